using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level8;

/// <summary>
/// Level 8's files: the room atlas "level8_0/images" cut by its table (it also holds the two figures' shadows, which
/// this level's skeletons take from there), and the puzzle atlas "level8_miniGames/images".
/// </summary>
public sealed class Level8Resources(ResourcesManager resourcesManager) : SLevelResources(resourcesManager, Level8AtlasRegions.LEVEL8_ROOM,
    Level8AtlasRegions.LEVEL8_MINI_GAMES_ATLAS, Level8AtlasRegions.LEVEL8_INVENTORY.name, Level8AtlasRegions.LEVEL8_DD_ITEMS.name)
{
    protected override void beforeCharactersInit()
    {
        useRoomPart(gorbleSprites, AtlasRegions.LEVEL_GORBLE_SHADOW.name);
        useRoomPart(tansySprites, AtlasRegions.LEVEL_TANSY_SHADOW.name);
    }

    private void useRoomPart(Dictionary<string, SimpleSprite> parts, string name)
    {
        SimpleSprite? own = sprite(name);
        if (own != null) parts[name] = own;
    }
}

using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level6;

/// <summary>
/// Level 6's files: the room atlas "level6_0/images" cut by its table and the puzzle atlas
/// "level6_miniGames/images". The figures' shadows come from the room atlas, their other parts from the shared one.
/// </summary>
public sealed class Level6Resources(ResourcesManager resourcesManager) : SLevelResources(resourcesManager, AtlasRegions.LEVEL6_ROOM,
    Level6AtlasRegions.LEVEL6_MINI_GAMES_ATLAS, Level6AtlasRegions.LEVEL6_INVENTORY.name, Level6AtlasRegions.LEVEL6_DD_ITEMS.name)
{
    protected override void cutRoomSprites(TexturesAtlas? atlas)
    {
        base.cutRoomSprites(atlas);
        foreach (var (figure, shadow) in new[] { (gorbleSprites, AtlasRegions.LEVEL_GORBLE_SHADOW.name), (tansySprites, AtlasRegions.LEVEL_TANSY_SHADOW.name) })
        {
            SimpleSprite? s = sprite(shadow);
            if (s != null) figure[shadow] = s;
        }
    }
}

using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3;

/// <summary>Level 3's files: the room atlas "level3_0/images" cut by its table, and the puzzle atlas "level3_miniGames/images".</summary>
public sealed class Level3Resources : SLevelResources
{
    public Level3Resources(ResourcesManager resourcesManager)
        : base(resourcesManager, Level3AtlasRegions.ROOM, Level3AtlasRegions.MINI_GAMES_ATLAS,
            Level3AtlasRegions.INVENTORY.name, Level3AtlasRegions.DD_ITEMS.name)
    {
    }
}

using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level2;

/// <summary>Level 2's files: the room atlas "level2_0/images" cut by its table, and the puzzle atlas "level2_miniGames/images".</summary>
public sealed class Level2Resources : SLevelResources
{
    public Level2Resources(ResourcesManager resourcesManager)
        : base(resourcesManager, AtlasRegions.LEVEL2_ROOM, AtlasRegions.LEVEL2_MINI_GAMES_ATLAS,
            AtlasRegions.LEVEL2_INVENTORY.name, AtlasRegions.LEVEL2_DD_ITEMS.name)
    {
    }
}

using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level1;

/// <summary>Level 1's files: the room atlas "level1_0/images" cut by its table, and the puzzle atlas "level1_miniGames/images".</summary>
public sealed class Level1Resources : SLevelResources
{
    public Level1Resources(ResourcesManager resourcesManager)
        : base(resourcesManager, AtlasRegions.LEVEL1_ROOM, AtlasRegions.LEVEL1_MINI_GAMES_ATLAS,
            AtlasRegions.LEVEL1_INVENTORY.name, AtlasRegions.LEVEL1_DD_ITEMS.name)
    {
    }
}

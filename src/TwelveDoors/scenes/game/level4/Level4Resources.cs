using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level4;

/// <summary>Level 4's files: the room atlas "level4_0/images" cut by its table, and the puzzle atlas "level4_miniGames/images".</summary>
public sealed class Level4Resources : SLevelResources
{
    public Level4Resources(ResourcesManager resourcesManager)
        : base(resourcesManager, Level4AtlasRegions.ROOM, Level4AtlasRegions.MINI_GAMES_ATLAS,
            Level4AtlasRegions.INVENTORY.name, Level4AtlasRegions.DD_ITEMS.name)
    {
    }
}

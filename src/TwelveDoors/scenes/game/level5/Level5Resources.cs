using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level5;

/// <summary>Level 5's files: the room atlas "level5_0/images" cut by its table, and the puzzle atlas "level5_miniGames/images".</summary>
public sealed class Level5Resources(ResourcesManager resourcesManager) : SLevelResources(resourcesManager, Level5AtlasRegions.LEVEL5_ROOM,
    Level5AtlasRegions.LEVEL5_MINI_GAMES_ATLAS, Level5AtlasRegions.LEVEL5_INVENTORY.name, Level5AtlasRegions.LEVEL5_DD_ITEMS.name);

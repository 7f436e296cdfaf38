using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level7;

/// <summary>Level 7's files: the room atlas "level7_0/images" cut by its table, and the puzzle atlas "level7_miniGames/images".</summary>
public sealed class Level7Resources(ResourcesManager resourcesManager) : SLevelResources(resourcesManager, Level7AtlasRegions.LEVEL7_ROOM,
    Level7AtlasRegions.LEVEL7_MINI_GAMES_ATLAS, Level7AtlasRegions.LEVEL7_INVENTORY.name, Level7AtlasRegions.LEVEL7_DD_ITEMS.name);

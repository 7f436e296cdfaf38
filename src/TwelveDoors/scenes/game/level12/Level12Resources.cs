using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level12;

/// <summary>Level 12's files: the room atlas "level12_0/images" cut by its table, and the puzzle atlas "level12_miniGames/images".</summary>
public sealed class Level12Resources(ResourcesManager resourcesManager) : SLevelResources(resourcesManager, Level12AtlasRegions.LEVEL12_ROOM,
    Level12AtlasRegions.LEVEL12_MINI_GAMES_ATLAS, Level12AtlasRegions.LEVEL12_INVENTORY.name, Level12AtlasRegions.LEVEL12_DD_ITEMS.name);

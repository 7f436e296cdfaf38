using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level11;

/// <summary>Level 11's files: the room atlas "level11_0/images" cut by its table, and the puzzle atlas "level11_miniGames/images".</summary>
public sealed class Level11Resources(ResourcesManager resourcesManager) : SLevelResources(resourcesManager, Level11AtlasRegions.LEVEL11_ROOM,
    Level11AtlasRegions.LEVEL11_MINI_GAMES_ATLAS, Level11AtlasRegions.LEVEL11_INVENTORY.name, Level11AtlasRegions.LEVEL11_DD_ITEMS.name);

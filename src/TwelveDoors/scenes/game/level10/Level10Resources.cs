using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level10;

/// <summary>Level 10's files: the room atlas "level10_0/images" cut by its table, and the puzzle atlas "level10_miniGames/images".</summary>
public sealed class Level10Resources(ResourcesManager resourcesManager) : SLevelResources(resourcesManager, Level10AtlasRegions.LEVEL10_ROOM,
    Level10AtlasRegions.LEVEL10_MINI_GAMES_ATLAS, Level10AtlasRegions.LEVEL10_INVENTORY.name, Level10AtlasRegions.LEVEL10_DD_ITEMS.name);

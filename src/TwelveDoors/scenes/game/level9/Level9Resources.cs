using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level9;

/// <summary>
/// Level 9's files: the room atlas "level9_0/images" cut by its table (it also holds the figures' arms, shadows and
/// party hats, which this level's skeletons take from there), and the puzzle atlas "level9_miniGames/images".
/// </summary>
public sealed class Level9Resources(ResourcesManager resourcesManager) : SLevelResources(resourcesManager, Level9AtlasRegions.LEVEL9_ROOM,
    Level9AtlasRegions.LEVEL9_MINI_GAMES_ATLAS, Level9AtlasRegions.LEVEL9_INVENTORY.name, Level9AtlasRegions.LEVEL9_DD_ITEMS.name)
{
    /// <summary>The parts each figure takes from the room: its arm, its shadow and its hat (a figure shows a hat only when its map holds one).</summary>
    public static readonly AtlasRegion[] GORBLE_ROOM_PARTS = { AtlasRegions.LEVEL_GORBLE_HAND, AtlasRegions.LEVEL_GORBLE_SHADOW, AtlasRegions.LEVEL9_GORBLE_HAT };

    public static readonly AtlasRegion[] TANSY_ROOM_PARTS = { AtlasRegions.LEVEL_TANSY_HAND, AtlasRegions.LEVEL_TANSY_SHADOW, AtlasRegions.LEVEL9_TANSY_HAT };

    /// <summary>Picture 5's small wall pieces, piece order.</summary>
    public SimpleSprite?[] pic5_img => Level9AtlasRegions.LEVEL9_WALL_PIECES.Select(r => sprite(r.name)).ToArray();

    protected override void beforeCharactersInit()
    {
        foreach (AtlasRegion part in GORBLE_ROOM_PARTS) swapIn(gorbleSprites, part.name);
        foreach (AtlasRegion part in TANSY_ROOM_PARTS) swapIn(tansySprites, part.name);
    }

    private void swapIn(Dictionary<string, SimpleSprite> parts, string name)
    {
        if (sprite(name) is { } own) parts[name] = own;
    }
}

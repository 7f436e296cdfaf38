using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Level5;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level7.minigames;

namespace TwelveDoors.AssetGen.Atlas.Level7;

/// <summary>Level 7's puzzle pictures, built once from the level's puzzle tables and shared by both atlases (the wall pictures are small copies of them).</summary>
public static class Level7Puzzles
{
    /// <summary>
    /// Differences whose spots would show too little as the picture chooses them, drawn as a plain change of a bold
    /// object instead (picture, difference counted from 1, look).
    /// </summary>
    private static readonly (int picture, int difference, SpotLook look)[] LOOKS =
    {
        (1, 7, new(Change.MISSING, Props.BUCKET, grow: 1.5f)),
        (1, 8, new(Change.SHAPE, Props.CARROT, FarmProps.PUMPKIN)),
        (1, 11, new(Change.ADDED, FarmProps.PUMPKIN)),
        (5, 7, new(Change.MISSING, FarmProps.PUMPKIN)),
        (7, 5, new(Change.ADDED, Props.BUTTERFLY)),
        (8, 9, new(Change.SHAPE, Props.APPLE, FarmProps.PUMPKIN)),
        (9, 3, new(Change.MISSING, FarmProps.FULL_MOON)),
        (9, 7, new(Change.MISSING, FarmProps.LANTERN)),
        (9, 9, new(Change.MISSING, FarmProps.OWL, grow: 0.5f)),
    };

    /// <summary>Copy sizes under their shared frames: "frame3" 315 x 390, "frame1" 400 x 279 (one copy above the other).</summary>
    private static DiffLayout layout(int picture, DifferencesLayout l) =>
        l.frame == "frame1"
            ? new(picture, 400, 279, l.copies, l.circles, l.patches, look: SpotLook.of(LOOKS, picture))
            : new(picture, 315, 390, l.copies, l.circles, l.patches, look: SpotLook.of(LOOKS, picture));

    public static readonly DiffLayout[] DIFFERENCES =
    {
        layout(1, MiniGamePic1.LAYOUT), layout(3, MiniGamePic3.LAYOUT), layout(5, MiniGamePic5.LAYOUT), layout(6, MiniGamePic6.LAYOUT),
        layout(7, MiniGamePic7.LAYOUT), layout(8, MiniGamePic8.LAYOUT), layout(9, MiniGamePic9.LAYOUT),
    };

    private static Theme themeFor(DiffLayout l) => l.picture switch
    {
        1 => new CornFieldTheme(l.width, l.height),
        3 => new PumpkinDuskTheme(l.width, l.height),
        5 => new HayLaneTheme(l.width, l.height),
        6 => new RainyBedTheme(l.width, l.height),
        7 => new BeehiveTheme(l.width, l.height),
        8 => new MarketTheme(l.width, l.height),
        _ => new NightLoftTheme(l.width, l.height),
    };

    private static readonly Lazy<IReadOnlyList<BuiltDifferences>> built =
        new(() => DIFFERENCES.AsParallel().AsOrdered().Select(l => BuiltDifferences.build(l, themeFor(l))).ToList());

    public static IReadOnlyList<BuiltDifferences> differences => built.Value;

    public static BuiltDifferences differencesOf(int picture) => differences.First(d => d.picture.layout.picture == picture);

    public const int SEARCH_WIDTH = 620, SEARCH_HEIGHT = 430;

    private static readonly Lazy<SearchScene> search2 = new(() => new SearchScene(new FarmKitchenTheme(SEARCH_WIDTH, SEARCH_HEIGHT),
        MiniGamePic2.CIRCLES, MiniGamePic2.LAYOUT.picPosition,
        new[] { Props.BUTTERFLY, Props.BALLOON },
        new[] { Props.APPLE, Props.EGG, Props.CARROT, Props.MUSHROOM, Props.BALL, Props.SNAIL, Props.PRESENT, Props.FISH }));

    public static SearchScene search => search2.Value;

    /// <summary>Tile sizes: the swapping picture in the puzzle (120) and on the wall (45); the turning picture (101, 41).</summary>
    public const int SWAP_TILE = 120, SWAP_WALL_TILE = 45, ROTATE_TILE = 101, ROTATE_WALL_TILE = 41;

    public static SKBitmap swap(int tile) => Level5Puzzles.grid(Level7Grids.balloon, Level7Grids.SIZE, tile, ModelPic4.WIDTH);

    public static SKBitmap rotate(int tile) => Level5Puzzles.grid(Level7Grids.barn, Level7Grids.SIZE, tile, ModelPic10.WIDTH);
}

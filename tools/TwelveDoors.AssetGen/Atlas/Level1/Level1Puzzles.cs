using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.scenes.game.level1.minigames;

namespace TwelveDoors.AssetGen.Atlas.Level1;

/// <summary>
/// Level 1's puzzle pictures, built once from the level's puzzle tables and shared by both atlases (the wall
/// pictures are small copies of them).
/// </summary>
public static class Level1Puzzles
{
    /// <summary>
    /// Differences whose small spots would show too little as the picture chooses them, drawn as a plain change of
    /// a bold object instead (picture, difference counted from 1, look).
    /// </summary>
    private static readonly (int picture, int difference, SpotLook look)[] LOOKS =
    {
        (2, 2, new(Change.SHAPE, Props.BIRD, Props.BUTTERFLY, grow: 1)),
        (2, 3, new(Change.SHAPE, Props.BALLOON, Props.BUTTERFLY, grow: 1.5f)),
        (2, 4, new(Change.SHAPE, Props.BIRD, Props.BUTTERFLY, otherColour: Palette.PINK, grow: 1.5f)),
        (2, 6, new(Change.MISSING, Props.BUTTERFLY, colour: Palette.PURPLE, grow: 1.5f)),
        (2, 10, new(Change.SHAPE, Props.SNAIL, Props.MUSHROOM, grow: 1)),
        (3, 4, new(Change.SHAPE, Props.BUBBLE, Props.FISH, grow: 1)),
        (3, 10, new(Change.SHAPE, Props.FISH, Props.JELLYFISH, grow: 1)),
        (6, 5, new(Change.SHAPE, Props.BIRD, Props.BUTTERFLY, grow: 1.5f)),
        (8, 1, new(Change.SHAPE, Props.BALLOON, Props.KITE, grow: 1)),
        (9, 4, new(Change.SHAPE, Props.BIRD, Props.SNOWFLAKE, grow: 1)),
        (9, 8, new(Change.MISSING, Props.BIRD, grow: 1)),
        (10, 2, new(Change.SHAPE, Props.APPLE, Props.EGG, grow: 1.5f)),
        (10, 6, new(Change.SHAPE, Props.HEART, Props.STAR, grow: 1)),
        (10, 7, new(Change.ADDED, Props.BUTTERFLY, grow: 1.5f)),
        (10, 11, new(Change.MISSING, Props.BUTTERFLY, grow: 2)),
    };

    /// <summary>
    /// The differences pictures: number, size of one copy, and the puzzle's copies, circles and patch points. Each
    /// copy reaches a little under the rails of its shared frame on every side ("frame1": 400 x 279; "frame2": 315 x
    /// 345; "frame3": 315 x 390); side by side, the first copy's right edge lies under the frame's middle bar.
    /// </summary>
    public static readonly DiffLayout[] DIFFERENCES = new DiffLayout[]
    {
        new(1, 400, 279, MiniGamePic1.PIC_POSITIONS, MiniGamePic1.CIRCLES, MiniGamePic1.PATCHES),
        new(2, 315, 345, MiniGamePic2.PIC_POSITIONS, MiniGamePic2.CIRCLES, MiniGamePic2.PATCHES),
        new(3, 315, 345, MiniGamePic3.PIC_POSITIONS, MiniGamePic3.CIRCLES, MiniGamePic3.PATCHES),
        new(4, 315, 390, MiniGamePic4.PIC_POSITIONS, MiniGamePic4.CIRCLES, MiniGamePic4.PATCHES),
        new(6, 315, 390, MiniGamePic6.PIC_POSITIONS, MiniGamePic6.CIRCLES, MiniGamePic6.PATCHES),
        new(8, 315, 390, MiniGamePic8.PIC_POSITIONS, MiniGamePic8.CIRCLES, MiniGamePic8.PATCHES),
        new(9, 315, 390, MiniGamePic9.PIC_POSITIONS, MiniGamePic9.CIRCLES, MiniGamePic9.PATCHES),
        new(10, 315, 390, MiniGamePic10.PIC_POSITIONS, MiniGamePic10.CIRCLES, MiniGamePic10.PATCHES),
    }.Select(l => l with { look = SpotLook.of(LOOKS, l.picture) }).ToArray();

    private static Theme themeFor(DiffLayout l) => l.picture switch
    {
        1 => new SeasideTheme(l.width, l.height),
        2 => new GardenTheme(l.width, l.height),
        3 => new UnderwaterTheme(l.width, l.height),
        4 => new NightTheme(l.width, l.height),
        6 => new ForestTheme(l.width, l.height),
        8 => new TownTheme(l.width, l.height),
        9 => new WinterTheme(l.width, l.height),
        _ => new FarmTheme(l.width, l.height),
    };

    private static readonly Lazy<IReadOnlyList<BuiltDifferences>> built =
        new(() => DIFFERENCES.Select(l => BuiltDifferences.build(l, themeFor(l))).ToList());

    public static IReadOnlyList<BuiltDifferences> differences => built.Value;

    public static BuiltDifferences differencesOf(int picture) => differences.First(d => d.picture.layout.picture == picture);

    /// <summary>The search picture's size (its top-left corner is the puzzle's).</summary>
    public const int SEARCH_WIDTH = 628, SEARCH_HEIGHT = 430;

    private static readonly Lazy<SearchPicture> searchPicture =
        new(() => new SearchPicture(SEARCH_WIDTH, SEARCH_HEIGHT, MiniGamePic7.CIRCLES, MiniGamePic7.PIC_POSITION));

    public static SearchPicture search => searchPicture.Value;

    /// <summary>The turning picture's tile in the puzzle and on the wall.</summary>
    public const int ROTATE_TILE = 101, ROTATE_WALL_TILE = 45;

    /// <summary>
    /// Tile f (row by row) of the whole turning picture into its frame. Each tile is turned on its own, so it keeps
    /// the grid's one-pixel empty rim and its picture is fitted inside it.
    /// </summary>
    public static void drawTile(SKCanvas c, SKBitmap whole, int f, int tile)
    {
        int col = f % ModelPic5.WIDTH, row = f / ModelPic5.WIDTH;
        float m = AtlasBuilder.FRAME_MARGIN;
        using SKImage image = SKImage.FromBitmap(whole);
        using var paint = new SKPaint { IsAntialias = true };
        c.DrawImage(image, SKRect.Create(col * tile, row * tile, tile, tile), SKRect.Create(m, m, tile - 2 * m, tile - 2 * m),
            new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
    }

    /// <summary>The turning picture at a tile size, whole (it is cut into the model's grid).</summary>
    public static SKBitmap rotate(int tile)
    {
        int size = tile * ModelPic5.WIDTH;
        return Level.PuzzleArt.render(size, tile * ModelPic5.HEIGHT, canvas => RotatePicture.paint(canvas, size));
    }
}

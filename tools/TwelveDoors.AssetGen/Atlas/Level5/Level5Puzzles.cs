using System.Numerics;
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level5.minigames;

namespace TwelveDoors.AssetGen.Atlas.Level5;

/// <summary>
/// Level 5's puzzle pictures, built once from the level's puzzle tables and shared by both atlases (the wall
/// pictures are small copies of them).
/// </summary>
public static class Level5Puzzles
{
    /// <summary>
    /// Differences too small to see as the picture chooses them, drawn as whole objects instead (picture, difference
    /// counted from 1, look). The farmyard, in place of two balloons: a butterfly filling its little spot in the sky,
    /// a window on the stable. The fair, in place of a thin kite and two recoloured small things: a balloon, a ball
    /// and a present that are gone. The windmill, in place of a small mushroom turning blue: a mushroom as large as
    /// its spot, gone.
    /// </summary>
    private static readonly (int picture, int difference, SpotLook look)[] LOOKS =
    {
        (2, 1, new(Change.ADDED, Level4.ToyProps.stretched(Props.BUTTERFLY, 1.3f, 1.3f), at: new[] { (69f, 105f, 8f) })),
        (2, 10, new(Change.ADDED, Props.WINDOW, fills: true)),
        (4, 1, new(Change.ADDED, Props.BALLOON, colour: Palette.RED, fills: true)),
        (4, 12, new(Change.MISSING, Props.BALL, colour: Palette.RED, fills: true)),
        (4, 16, new(Change.MISSING, Props.PRESENT, colour: Palette.PURPLE, fills: true)),
        (6, 6, new(Change.MISSING, Props.MUSHROOM, fills: true)),
    };

    /// <summary>Copy sizes under their shared frames: "frame3" 315 x 390, "frame2" 315 x 345.</summary>
    private static DiffLayout layout(int picture, DifferencesLayout l) =>
        new(picture, 315, l.frame == "frame2" ? 345 : 390, l.copies, l.circles, l.patches, look: SpotLook.of(LOOKS, picture));

    public static readonly DiffLayout[] DIFFERENCES =
    {
        layout(2, MiniGamePic2.LAYOUT), layout(3, MiniGamePic3.LAYOUT), layout(4, MiniGamePic4.LAYOUT),
        layout(6, MiniGamePic6.LAYOUT), layout(8, MiniGamePic8.LAYOUT),
    };

    private static Theme themeFor(DiffLayout l) => l.picture switch
    {
        2 => new FarmyardTheme(l.width, l.height),
        3 => new PondTheme(l.width, l.height),
        4 => new FairTheme(l.width, l.height),
        6 => new WindmillTheme(l.width, l.height),
        _ => new HenHouseTheme(l.width, l.height),
    };

    private static readonly Lazy<IReadOnlyList<BuiltDifferences>> built =
        new(() => DIFFERENCES.AsParallel().AsOrdered().Select(l => BuiltDifferences.build(l, themeFor(l))).ToList());

    public static IReadOnlyList<BuiltDifferences> differences => built.Value;

    public static BuiltDifferences differencesOf(int picture) => differences.First(d => d.picture.layout.picture == picture);

    public const int SEARCH_WIDTH = 620, SEARCH_HEIGHT = 430;

    private static readonly Lazy<SearchScene> search1 = new(() => new SearchScene(new OrchardTheme(SEARCH_WIDTH, SEARCH_HEIGHT),
        MiniGamePic1.CIRCLES, MiniGamePic1.LAYOUT.picPosition,
        new[] { Props.STAR, Props.BUTTERFLY, Props.BALLOON },
        new[] { Props.APPLE, Props.BUCKET, Props.LADYBUG, Props.CHICK, Props.SNAIL, Props.BALL, Props.CUP }));

    private static readonly Lazy<SearchScene> search7 = new(() => new SearchScene(new VegetableGardenTheme(SEARCH_WIDTH, SEARCH_HEIGHT),
        MiniGamePic7.CIRCLES, MiniGamePic7.LAYOUT.picPosition,
        new[] { Props.STAR, Props.BALLOON },
        new[] { Props.EGG, Props.PRESENT, Props.FLOWERPOT, Props.HEART, Props.LADYBUG, Props.CUP, Props.MUSHROOM, Props.SHELL }));

    public static SearchScene searchOf(int picture) => picture == 1 ? search1.Value : search7.Value;

    /// <summary>Tile sizes: the turning picture in the puzzle (95) and on the wall (36); the swapping picture (119, 45).</summary>
    public const int ROTATE_TILE = 95, ROTATE_WALL_TILE = 36, SWAP_TILE = 119, SWAP_WALL_TILE = 45;

    /// <summary>A whole grid picture at a tile size, painted by scale from its design size.</summary>
    public static SKBitmap grid(Action<SKCanvas> design, float designSize, int tile, int cells)
    {
        int size = tile * cells;
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(size / designSize);
        design(canvas);
        canvas.Flush();
        return bitmap;
    }

    public static SKBitmap rotate(int tile) => grid(GridPictures.picnic, GridPictures.SIZE, tile, ModelPic5.WIDTH);

    public static SKBitmap swap(int tile) => grid(GridPictures.tractor, GridPictures.SIZE, tile, ModelPic9.WIDTH);

    /// <summary>Tile f (row by row) of a whole grid picture into its frame, kept inside the grid's one-pixel rim.</summary>
    public static void drawTile(SKCanvas c, SKBitmap whole, int f, int tile, int cols, bool margin)
    {
        int col = f % cols, row = f / cols;
        float m = margin ? AtlasBuilder.FRAME_MARGIN : 0;
        using SKImage image = SKImage.FromBitmap(whole);
        using var paint = new SKPaint { IsAntialias = true };
        c.DrawImage(image, SKRect.Create(col * tile, row * tile, tile, tile), SKRect.Create(m, m, tile - 2 * m, tile - 2 * m),
            new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
    }
}

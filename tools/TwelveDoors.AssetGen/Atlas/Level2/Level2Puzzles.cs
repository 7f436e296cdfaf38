using System.Numerics;
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Level2.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level2.minigames;

namespace TwelveDoors.AssetGen.Atlas.Level2;

/// <summary>
/// Level 2's puzzle pictures, built once from the level's puzzle tables and shared by both atlases (the wall
/// pictures are small copies of them), and the wall pictures' frames.
/// </summary>
public static class Level2Puzzles
{
    /// <summary>A copy's size in "frame2" and in the deeper "frame3": reaching a little under the rails on every side.</summary>
    public const int COPY_WIDTH = 312, COPY_HEIGHT = 342, DEEP_COPY_HEIGHT = 390;

    public static readonly (int picture, DifferencesLayout table)[] DIFFERENCES =
    {
        (1, MiniGamePic1.TABLE), (2, MiniGamePic2.TABLE), (3, MiniGamePic3.TABLE), (6, MiniGamePic6.TABLE), (7, MiniGamePic7.TABLE),
        (8, MiniGamePic8.TABLE), (9, MiniGamePic9.TABLE),
    };

    /// <summary>
    /// Differences whose small spots would show too little as the picture chooses them, drawn as a plain change of
    /// a bold object instead (picture, difference counted from 1, look).
    /// </summary>
    private static readonly (int picture, int difference, SpotLook look)[] LOOKS =
    {
        (1, 3, new(Change.SHAPE, DinoProps.CYCAD, DinoProps.DINO_EGG, grow: 1)),
        (1, 4, new(Change.ADDED, DinoProps.AMMONITE, grow: 1.5f)),
        (1, 8, new(Change.SHAPE, Props.BIRD, Props.CLOUD, grow: 1)),
        (1, 11, new(Change.ADDED, DinoProps.DINO_EGG, grow: 1.5f)),
        (2, 3, new(Change.MISSING, Props.BIRD, grow: 1)),
        (3, 5, new(Change.MISSING, DinoProps.FOOTPRINT, grow: 1)),
        (6, 8, new(Change.SHAPE, Props.CLOUD, Props.BIRD, grow: 1.5f)),
        (6, 10, new(Change.ADDED, Props.BALLOON, grow: 1.5f)),
        (6, 12, new(Change.SHAPE, Props.BIRD, Props.CLOUD, grow: 1.5f)),
        (6, 14, new(Change.SHAPE, DinoProps.PTERO, Props.BIRD, grow: 1)),
        (7, 1, new(Change.SHAPE, Props.LADYBUG, Props.BUTTERFLY, grow: 1.5f)),
        (7, 4, new(Change.SHAPE, DinoProps.PTERO, Props.BUTTERFLY, grow: 1.5f)),
        (7, 6, new(Change.SHAPE, DinoProps.PTERO, Props.BUTTERFLY, grow: 1)),
    };

    public static DiffLayout layoutOf(int picture, DifferencesLayout t) =>
        new(picture, COPY_WIDTH, t.frame == "frame3" ? DEEP_COPY_HEIGHT : COPY_HEIGHT, t.copies, t.circles, t.patches,
            i => TwelveDoors.graphics.AtlasRegions.differencePatchReach(t.circles, i, t.patches[i], (x, _) => x > 0), SpotLook.of(LOOKS, picture));

    private static Theme themeFor(DiffLayout l) => l.picture switch
    {
        1 => new VolcanoValleyTheme(l.width, l.height),
        2 => new SwampTheme(l.width, l.height),
        3 => new IceAgeTheme(l.width, l.height),
        6 => new DesertDigTheme(l.width, l.height),
        7 => new JungleTheme(l.width, l.height),
        8 => new AncientSeaTheme(l.width, l.height),
        _ => new CaveTheme(l.width, l.height),
    };

    private static readonly Lazy<IReadOnlyList<BuiltDifferences>> built =
        new(() => DIFFERENCES.AsParallel().AsOrdered().Select(d => layoutOf(d.picture, d.table)).Select(l => BuiltDifferences.build(l, themeFor(l))).ToList());

    public static IReadOnlyList<BuiltDifferences> differences => built.Value;

    public static SKBitmap imageOf(int picture) =>
        picture == 10 ? search.image : differences.First(d => d.picture.layout.picture == picture).image;

    public const int SEARCH_WIDTH = 620, SEARCH_HEIGHT = 292;

    private static readonly Lazy<DigSiteSearch> searchPicture =
        new(() => new DigSiteSearch(SEARCH_WIDTH, SEARCH_HEIGHT, MiniGamePic10.CIRCLES, MiniGamePic10.PIC_POSITION));

    public static DigSiteSearch search => searchPicture.Value;

    /// <summary>The swap picture's tile in the puzzle and on the wall.</summary>
    public const int SWAP_TILE = 127, SWAP_WALL_TILE = 85;

    public static SKBitmap swap(int tile)
    {
        int size = tile * ModelPic5.WIDTH;
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        SwapScene.paint(canvas, size);
        canvas.Flush();
        return bitmap;
    }

    /// <summary>Tile f (row by row) of the whole swap picture, fitted inside the grid's one-pixel empty rim.</summary>
    public static void drawTile(SKCanvas c, SKBitmap whole, int f, int tile)
    {
        int col = f % ModelPic5.WIDTH, row = f / ModelPic5.WIDTH;
        float m = AtlasBuilder.FRAME_MARGIN;
        using SKImage image = SKImage.FromBitmap(whole);
        using var paint = new SKPaint { IsAntialias = true };
        c.DrawImage(image, SKRect.Create(col * tile, row * tile, tile, tile), SKRect.Create(m, m, tile - 2 * m, tile - 2 * m), new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
    }

    /// <summary>Least mean colour difference (0 .. 255) between any two tiles of the swap picture.</summary>
    public static float leastTileDifference(SKBitmap whole, int tile)
    {
        float least = float.MaxValue;
        int n = ModelPic5.WIDTH * ModelPic5.HEIGHT;
        for (int a = 0; a < n; a++)
        {
            for (int b = a + 1; b < n; b++) least = Math.Min(least, tileDifference(whole, tile, a, b));
        }
        return least;
    }

    private static float tileDifference(SKBitmap whole, int tile, int a, int b)
    {
        ReadOnlySpan<byte> px = whole.GetPixelSpan();
        int ax = a % 4 * tile, ay = a / 4 * tile, bx = b % 4 * tile, by = b / 4 * tile;
        long sum = 0;
        for (int y = 0; y < tile; y += 2)
        {
            for (int x = 0; x < tile; x += 2)
            {
                int i = ((ay + y) * whole.Width + ax + x) * 4, j = ((by + y) * whole.Width + bx + x) * 4;
                sum += Math.Abs(px[i] - px[j]) + Math.Abs(px[i + 1] - px[j + 1]) + Math.Abs(px[i + 2] - px[j + 2]);
            }
        }
        return sum / (3f * (tile / 2) * (tile / 2));
    }

    // ---- the wall pictures ----

    /// <summary>A framed wall picture of width x height; the lamp (its top-left corner in the frame) sits on the lower rail.</summary>
    public static void framed(SKCanvas c, int width, int height, Vector2? lamp, SKBitmap image, SKColor colour)
    {
        float border = 14;
        float bottom = lamp.HasValue ? lamp.Value.Y - 10 : height - border;
        var outer = new SKRect(3, 3, width - 3, height - 5);
        var window = new SKRect(border, border, width - border, bottom);
        using (SKPath frame = Shapes.roundRect(outer, 6))
        {
            Kit.shadow(c, frame, 3.5f, 4, 4);
            Level2Style.flat(c, frame, colour, 3.5f, true);
        }
        if (image.Width > 0)
        {
            float scale = Math.Max(window.Width / image.Width, window.Height / image.Height);
            float dw = image.Width * scale, dh = image.Height * scale;
            c.Save();
            c.ClipRect(window);
            using var paint = new SKPaint { IsAntialias = true };
            using SKImage img = SKImage.FromBitmap(image);
            c.DrawImage(img, SKRect.Create(window.MidX - dw / 2, window.MidY - dh / 2, dw, dh), new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
            c.Restore();
        }
        using (var edge = Kit.strokePaint(Palette.INK, 3)) c.DrawRect(window, edge);
        // Bone studs in the corners tell the hall's frames from the other rooms'.
        foreach (var (x, y) in new[] { (outer.Left + 7, outer.Top + 7), (outer.Right - 7, outer.Top + 7), (outer.Left + 7, outer.Bottom - 7), (outer.Right - 7, outer.Bottom - 7) })
        {
            using SKPath stud = Shapes.circle(x, y, 4.5f);
            Level2Style.flat(c, stud, Level2Style.BONE, 1.5f);
        }
    }
}

using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Shared;
using TwelveDoors.AssetGen.Atlas.Story;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Atlas.Intro;

/// <summary>
/// The title screen's own pictures in "introMain/images" (the two figures' parts come from the characters'
/// contribution): the game's name on a ribbon, a cloud, the museum of the logo screen on its lawn with more lawn to
/// tile beside it, the more-games icon with its shine and plate, and the pieces of the promotion popup.
/// </summary>
public sealed partial class TitleScreenPictures : IAtlasContribution, IReviewedContribution
{
    public const int TITLE_WIDTH = 540, TITLE_HEIGHT = 130;
    public const int CLOUD_WIDTH = 250, CLOUD_HEIGHT = 114;
    public const int MUSEUM_WIDTH = 800, MUSEUM_HEIGHT = 235;
    public const int GRASS_WIDTH = 120, GRASS_HEIGHT = 64;
    public const int ICON_SIZE = 112, LIGHT_SIZE = 140;
    public const int LABEL_WIDTH = 124, LABEL_HEIGHT = 46;
    public const int PROMO_WIDTH = 724, PROMO_HEIGHT = 560;
    public const int BORDER_WIDTH = 424, BORDER_HEIGHT = 400;
    public const int APP_ICON_SIZE = 200;
    public const int BOOK_WIDTH = 318, BOOK_HEIGHT = 416;
    public const int CLOSE_SIZE = 88;
    public const int GORBLE_WIDTH = 260, GORBLE_HEIGHT = 334;
    public const int BUTTON_WIDTH = 264, BUTTON_HEIGHT = 96;
    public const int BALLOON_WIDTH = 400, BALLOON_HEIGHT = 236;

    /// <summary>The museum's scale from its design size.</summary>
    private const float MUSEUM_SCALE = MUSEUM_WIDTH / Museum.WIDTH;

    public void draw(AtlasBuilder b)
    {
        b.frames(AtlasRegions.TITLE_IMAGE, TITLE_WIDTH, TITLE_HEIGHT, (c, _) => title(c));
        b.frames(AtlasRegions.TITLE_CLOUD, CLOUD_WIDTH, CLOUD_HEIGHT, (c, _) => Fx.skyCloud(c, new SKRect(0, 0, CLOUD_WIDTH, CLOUD_HEIGHT), 0));
        b.frames(AtlasRegions.TITLE_MUSEUM, MUSEUM_WIDTH, MUSEUM_HEIGHT, (c, _) => Museum.paint(c, new SKRect(0, 0, MUSEUM_WIDTH, MUSEUM_HEIGHT), lawnToEdges: true));
        b.frames(AtlasRegions.TITLE_MUSEUM_GRASS, GRASS_WIDTH, GRASS_HEIGHT, (c, _) => grass(c), tiles: true);
        b.frames(AtlasRegions.MORE_GAMES_LIGHT, LIGHT_SIZE, LIGHT_SIZE, (c, _) => shine(c));
        b.frames(AtlasRegions.MORE_GAMES_LABEL, LABEL_WIDTH, LABEL_HEIGHT, (c, _) => label(c));
        b.frames(AtlasRegions.MORE_GAMES_ICON, ICON_SIZE, ICON_SIZE, (c, frame) => MoreGames.icon(c, frame, new SKRect(8, 6, ICON_SIZE - 8, ICON_SIZE - 10)));
        b.frames(AtlasRegions.PROMO_BG, PROMO_WIDTH, PROMO_HEIGHT, (c, _) => Promo.panel(c));
        b.frames(AtlasRegions.PROMO_LEVEL_BORDER, BORDER_WIDTH, BORDER_HEIGHT, (c, _) => Promo.iconFrame(c));
        b.frames(AtlasRegions.PROMO_APP_ICON, APP_ICON_SIZE, APP_ICON_SIZE, (c, _) => Promo.appIcon(c));
        b.frames(AtlasRegions.PROMO_BOOK, BOOK_WIDTH, BOOK_HEIGHT, (c, _) => Promo.book(c));
        b.frames(AtlasRegions.PROMO_CLOSE, CLOSE_SIZE, CLOSE_SIZE, (c, _) => Promo.close(c));
        b.frames(AtlasRegions.PROMO_GORBLE, GORBLE_WIDTH, GORBLE_HEIGHT, (c, _) => Promo.gorble(c));
        b.frames(AtlasRegions.PROMO_BUTTON, BUTTON_WIDTH, BUTTON_HEIGHT, (c, _) => Promo.button(c));
        b.frames(AtlasRegions.PROMO_BALOON, BALLOON_WIDTH, BALLOON_HEIGHT, (c, _) => Promo.balloon(c));
    }

    // ---- the name ----

    /// <summary>"Twelve Doors" in golden lettering on a red ribbon bent into a smile, its ends folded back.</summary>
    private static void title(SKCanvas canvas)
    {
        const float cx = TITLE_WIDTH / 2f, top = 16, depth = 78, sag = 10, half = 248;
        foreach (int side in new[] { -1, 1 })
        {
            float x = cx + side * half;
            using SKPath tail = Shapes.polygon(4,
                new SKPoint(x - side * 44, top + 16),
                new SKPoint(x + side * 18, top + 12),
                new SKPoint(x + side * 2, top + depth / 2 + 14),
                new SKPoint(x + side * 20, top + depth + 16),
                new SKPoint(x - side * 44, top + depth + 12));
            Kit.body(canvas, tail, Palette.darker(Palette.RED, 0.2f), 5, withGloss: false);
        }
        using var band = new SKPath();
        band.MoveTo(cx - half + 18, top);
        band.QuadTo(cx, top + sag * 2, cx + half - 18, top);
        band.LineTo(cx + half - 18, top + depth);
        band.QuadTo(cx, top + depth + sag * 2, cx - half + 18, top + depth);
        band.Close();
        Kit.body(canvas, band, Palette.RED, 5);
        using (var stitch = Kit.strokePaint(Palette.withAlpha(Palette.lighter(Palette.RED, 0.5f), 0.9f), 2.2f))
        using (var dashes = SKPathEffect.CreateDash(new[] { 9f, 7f }, 0))
        {
            stitch.PathEffect = dashes;
            foreach (float y in new[] { top + 9, top + depth - 9 })
            {
                using var line = new SKPath();
                line.MoveTo(cx - half + 30, y);
                line.QuadTo(cx, y + sag * 2, cx + half - 30, y);
                canvas.DrawPath(line, stitch);
            }
        }
        using SKPath letters = Lettering.path("Twelve Doors", 72, cx, top + depth / 2 + 34, 420, tracking: 2, arch: -2400, embolden: 1);
        Lettering.paint(canvas, letters, Palette.GOLD_LIGHT, Palette.GOLD, 5, 5, dropColor: Palette.darker(Palette.RED, 0.55f));
        Kit.sparkle(canvas, 22, 18, 11, Palette.WHITE);
        Kit.sparkle(canvas, TITLE_WIDTH - 26, 108, 9, Palette.WHITE);
    }

    // ---- the lawn beside the museum ----

    /// <summary>
    /// The museum's strip of lawn, at the same height and in the same paint, with tufts of grass above it; what
    /// leaves one edge comes back at the other, so that tiles laid width - 1 apart join without a seam. No flowers
    /// or bushes: the tiles run under the corner buttons' captions, wherever the canvas's width puts them, and the
    /// captions need a clear ground.
    /// </summary>
    private static void grass(SKCanvas canvas)
    {
        const float period = GRASS_WIDTH - 1;
        // The same mapping as the museum's picture, moved up by a whole number of pixels (both stand on y 640).
        const float shiftUp = GRASS_HEIGHT - MUSEUM_HEIGHT;
        float lawnTop = shiftUp + Museum.LAWN_TOP * MUSEUM_SCALE;
        canvas.Save();
        canvas.Translate(0, shiftUp);
        canvas.Scale(MUSEUM_SCALE);
        Museum.paintLawn(canvas, -20, GRASS_WIDTH / MUSEUM_SCALE + 20);
        canvas.Restore();
        foreach (float shift in new[] { -period, 0, period })
        {
            canvas.Save();
            canvas.Translate(shift, 0);
            using var blades = Kit.strokePaint(Palette.darker(Palette.GREEN, 0.15f), 2);
            foreach (float x in new[] { 8f, 36f, 62f, 90f, 114f }) canvas.DrawLine(x, lawnTop + 1, x + 2, lawnTop - 6, blades);
            canvas.Restore();
        }
    }

    // ---- the more-games icon's shine and plate ----

    /// <summary>A white glow round the icon's rounded square and a light streak across it.</summary>
    private static void shine(SKCanvas canvas)
    {
        const float c = LIGHT_SIZE / 2f, half = ICON_SIZE / 2f - 8;
        using (SKPath ring = Shapes.subtract(Shapes.roundRect(new SKRect(c - half - 12, c - half - 12, c + half + 12, c + half + 12), 34),
                   Shapes.roundRect(new SKRect(c - half + 2, c - half + 2, c + half - 2, c + half - 2), 20)))
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
            using var paint = new SKPaint { IsAntialias = true, Color = Palette.withAlpha(Palette.WHITE, 0.9f), MaskFilter = blur };
            canvas.DrawPath(ring, paint);
        }
        canvas.Save();
        using (SKPath square = Shapes.roundRect(new SKRect(c - half, c - half, c + half, c + half), 22)) canvas.ClipPath(square, SKClipOperation.Intersect, true);
        using (SKPath streak = Shapes.rotated(Shapes.roundRect(new SKRect(c - 20, c - 90, c + 6, c + 90), 10), 35, c, c))
        {
            Kit.fill(canvas, streak, Palette.withAlpha(Palette.WHITE, 0.45f));
        }
        canvas.Restore();
        Kit.sparkle(canvas, c + half - 2, c - half + 4, 10, Palette.WHITE);
    }

    /// <summary>A purple plate with a bright rim, on which the screen writes "btn_game1".</summary>
    private static void label(SKCanvas canvas)
    {
        var plate = new SKRect(4, 4, LABEL_WIDTH - 4, LABEL_HEIGHT - 8);
        using SKPath shape = Shapes.roundRect(plate, plate.Height / 2);
        Kit.body(canvas, shape, Palette.PURPLE, 3.5f, withGloss: false);
        using var rim = Kit.strokePaint(Palette.withAlpha(Palette.lighter(Palette.PURPLE, 0.55f), 0.9f), 2);
        canvas.DrawRoundRect(SKRect.Inflate(plate, -4, -4), plate.Height / 2 - 4, plate.Height / 2 - 4, rim);
    }
}

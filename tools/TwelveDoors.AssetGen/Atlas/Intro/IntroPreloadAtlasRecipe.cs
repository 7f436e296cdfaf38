using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Atlas.Intro;

/// <summary>
/// "introPreload/images": the start picture shown on black while the game loads, and the progress dot. The
/// picture is a round badge: a ring of twelve little coloured doors round a sky in which a big door stands ajar
/// with light behind it and a golden key before it, and a red ribbon across its foot reading "Twelve Doors".
/// The dot has two frames: 0 lit (gold), 1 still to come (dim).
/// </summary>
public sealed partial class IntroPreloadAtlasRecipe : AtlasRecipe
{
    public const int SPLASH_WIDTH = 600, SPLASH_HEIGHT = 504;

    /// <summary>A dot's frame: the dots stand 30 apart, so five frames side by side make one centred row.</summary>
    public const int POINT_SIZE = 30;

    private const float CX = SPLASH_WIDTH / 2f, CY = 218, RING_OUTER = 206, RING_INNER = 150;

    public IntroPreloadAtlasRecipe() : base(AtlasRegions.INTRO_PRELOAD_ATLAS) { }

    protected override void draw(AtlasBuilder b)
    {
        b.frames(AtlasRegions.PRELOAD_SPLASH, SPLASH_WIDTH, SPLASH_HEIGHT, (c, _) => splash(c));
        b.frames(AtlasRegions.PRELOAD_POINT, POINT_SIZE, POINT_SIZE, point);
    }

    private static readonly SKColor[] RING_DOORS =
    {
        Palette.RED, Palette.ORANGE, Palette.YELLOW, Palette.GREEN, Palette.TEAL, Palette.BLUE,
        Palette.PURPLE, Palette.PINK, Palette.RED, Palette.ORANGE, Palette.GREEN, Palette.BLUE,
    };

    private static void splash(SKCanvas canvas)
    {
        // Soft light round the badge, so it stands out of the black; it fades out inside the frame.
        const float halo = CY - 2;
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(CX, CY), halo,
                   new[] { Palette.withAlpha(Palette.SKY_TOP, 0.5f), Palette.withAlpha(Palette.SKY_TOP, 0.5f), Palette.withAlpha(Palette.SKY_TOP, 0) },
                   new[] { 0f, RING_OUTER / halo, 1f }, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawCircle(CX, CY, halo, paint);
        }

        // The ring.
        using (SKPath ring = Shapes.circle(CX, CY, RING_OUTER))
        {
            Kit.body(canvas, ring, Palette.CREAM, 6, withGloss: false);
        }
        using (var rim = Kit.strokePaint(Palette.SAND, 4)) canvas.DrawCircle(CX, CY, RING_OUTER - 10, rim);

        // The sky inside, with rays from behind the door.
        using (SKPath sky = Shapes.circle(CX, CY, RING_INNER))
        {
            Kit.outline(canvas, sky, 5);
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, CY - RING_INNER), new SKPoint(0, CY + RING_INNER),
                new[] { Palette.SKY_TOP, Palette.lighter(Palette.SKY_TOP, 0.4f), Palette.SKY_BOTTOM }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawPath(sky, paint);
            canvas.Save();
            canvas.ClipPath(sky, SKClipOperation.Intersect, true);
            Kit.rays(canvas, CX, CY + 10, 30, RING_INNER * 1.2f, 14, 11, Palette.WHITE, 0.55f, 8);
            // Hills at the foot of the sky.
            using (SKPath hills = Shapes.union(Shapes.circle(CX - 120, CY + 215, 150), Shapes.circle(CX + 130, CY + 225, 160),
                       Shapes.roundRect(new SKRect(CX - 200, CY + 100, CX + 200, CY + 200), 20)))
            {
                Kit.outline(canvas, hills, 4);
                Kit.fillVertical(canvas, hills, Palette.lighter(Palette.GREEN, 0.25f), Palette.darker(Palette.GREEN, 0.1f));
            }
            foreach (var (x, y, r) in new[] { (CX - 100, CY - 92, 9f), (CX + 104, CY - 70, 7f), (CX - 118, CY + 6, 6f), (CX + 96, CY + 12, 8f) })
            {
                Kit.sparkle(canvas, x, y, r, Palette.withAlpha(Palette.WHITE, 0.9f));
            }
            canvas.Restore();
        }

        // Twelve little doors round the ring, each upright on its radius like the hours of a clock.
        for (int i = 0; i < 12; i++)
        {
            float angle = i * 30;
            float a = (angle - 90) * MathF.PI / 180, r = (RING_OUTER + RING_INNER) / 2 + 1;
            float x = CX + r * MathF.Cos(a), y = CY + r * MathF.Sin(a);
            canvas.Save();
            canvas.RotateDegrees(angle, x, y);
            Motifs.door(canvas, new SKRect(x - 13, y - 19, x + 13, y + 19), RING_DOORS[i], 2.4f, withFrame: false);
            canvas.Restore();
        }

        // The big door, ajar, and the key before it.
        var doorBox = new SKRect(CX - 56, CY - 92, CX + 56, CY + 102);
        Kit.glow(canvas, CX, CY + 6, 120, 130, Palette.GOLD_LIGHT, 0.5f);
        Motifs.door(canvas, doorBox, Palette.TEAL, 4.5f, ajar: 0.45f, frameColor: Palette.SAND);
        using (SKPath step = Shapes.roundRect(new SKRect(CX - 80, CY + 98, CX + 80, CY + 114), 5))
        {
            Kit.body(canvas, step, Palette.SAND, 4, withShadow: false, withGloss: false);
        }
        Motifs.key(canvas, CX + 34, CY + 42, 118, -32, 4.5f);

        // The ribbon with the name.
        ribbon(canvas);
        using SKPath letters = Lettering.path("Twelve Doors", 70, CX, 481, 436, tracking: 2, arch: -1000, embolden: 1);
        Lettering.paint(canvas, letters, Palette.GOLD_LIGHT, Palette.GOLD, 5, 5, dropColor: Palette.darker(Palette.RED, 0.55f));
        Kit.sparkle(canvas, CX - 226, 380, 12, Palette.WHITE);
        Kit.sparkle(canvas, CX + 228, 388, 9, Palette.WHITE);
    }

    /// <summary>A red ribbon bent into a smile across the badge's foot, its ends folded back behind it.</summary>
    private static void ribbon(SKCanvas canvas)
    {
        const float top = 394, depth = 76, sag = 24, half = 256;
        // Tails behind the band.
        foreach (int side in new[] { -1, 1 })
        {
            float x = CX + side * half;
            using SKPath tail = Shapes.polygon(4,
                new SKPoint(x - side * 40, top + 14),
                new SKPoint(x + side * 26, top + 10),
                new SKPoint(x + side * 8, top + depth / 2 + 14),
                new SKPoint(x + side * 30, top + depth + 16),
                new SKPoint(x - side * 40, top + depth + 12));
            Kit.body(canvas, tail, Palette.darker(Palette.RED, 0.2f), 5, withGloss: false);
        }
        using var band = new SKPath();
        band.MoveTo(CX - half + 22, top);
        band.QuadTo(CX, top + sag * 2, CX + half - 22, top);
        band.LineTo(CX + half - 22, top + depth);
        band.QuadTo(CX, top + depth + sag * 2, CX - half + 22, top + depth);
        band.Close();
        Kit.body(canvas, band, Palette.RED, 5);
        using var stitch = Kit.strokePaint(Palette.withAlpha(Palette.lighter(Palette.RED, 0.5f), 0.9f), 2.2f);
        using var dashes = SKPathEffect.CreateDash(new[] { 9f, 7f }, 0);
        stitch.PathEffect = dashes;
        using var upper = new SKPath();
        upper.MoveTo(CX - half + 34, top + 9);
        upper.QuadTo(CX, top + 9 + sag * 2, CX + half - 34, top + 9);
        canvas.DrawPath(upper, stitch);
        using var lower = new SKPath();
        lower.MoveTo(CX - half + 34, top + depth - 9);
        lower.QuadTo(CX, top + depth - 9 + sag * 2, CX + half - 34, top + depth - 9);
        canvas.DrawPath(lower, stitch);
    }

    /// <summary>Frame 0: a lit gold dot with a glow; frame 1: a dim dot still to come.</summary>
    private static void point(SKCanvas canvas, int frame)
    {
        const float c = POINT_SIZE / 2f;
        if (frame == 0)
        {
            Kit.glow(canvas, c, c, 14, 14, Palette.GOLD_LIGHT, 0.55f);
            using SKPath dot = Shapes.circle(c, c, 8.5f);
            Kit.outline(canvas, dot, 2, Palette.GOLD_INK);
            Kit.fillVertical(canvas, dot, Palette.GOLD_LIGHT, Palette.GOLD_DARK);
            using SKPath shine = Shapes.circle(c - 2.6f, c - 3, 2.6f);
            Kit.fill(canvas, shine, Palette.withAlpha(Palette.WHITE, 0.85f));
        }
        else
        {
            using SKPath dot = Shapes.circle(c, c, 7);
            Kit.outline(canvas, dot, 2, Palette.mix(Palette.INK, Palette.GREY, 0.35f));
            Kit.fillVertical(canvas, dot, Palette.mix(Palette.INK, Palette.GREY, 0.55f), Palette.mix(Palette.INK, Palette.GREY, 0.3f));
        }
    }
}

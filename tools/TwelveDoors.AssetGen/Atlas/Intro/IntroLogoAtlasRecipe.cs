using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Atlas.Intro;

/// <summary>
/// "introLogo/images": the maker's little animated logo. The museum rises into place over the sky, clouds drift,
/// and three balloons tied to the pediment pop up one after the other: a red one reading "Twelve", a blue one
/// reading "Doors", then a bunch of three (a door, "Studio", a key). Each balloon's picture ends in the knot at the
/// corner the code pins it by (bottom-left, bottom-right, bottom-centre), so that it grows out of that knot.
/// </summary>
public sealed partial class IntroLogoAtlasRecipe : AtlasRecipe
{
    public const int MUSEUM_WIDTH = 682, MUSEUM_HEIGHT = 200;
    public const int CLOUD1_WIDTH = 280, CLOUD1_HEIGHT = 130;
    public const int CLOUD2_WIDTH = 200, CLOUD2_HEIGHT = 96;
    public const int BALLOON_WIDTH = 330, BALLOON_HEIGHT = 420;
    public const int BUNCH_WIDTH = 460, BUNCH_HEIGHT = 430;

    /// <summary>How far the knot at the end of a string sits inside its pinned corner.</summary>
    private const float KNOT_INSET = 7;

    private const float LINE = 5;

    public IntroLogoAtlasRecipe() : base(AtlasRegions.INTRO_LOGO_ATLAS) { }

    protected override void draw(AtlasBuilder b)
    {
        b.frames(AtlasRegions.LOGO_MUSEUM, MUSEUM_WIDTH, MUSEUM_HEIGHT, (c, _) => Museum.paint(c, new SKRect(0, 0, MUSEUM_WIDTH, MUSEUM_HEIGHT)));
        b.frames(AtlasRegions.LOGO_CLOUD1, CLOUD1_WIDTH, CLOUD1_HEIGHT, (c, _) => cloud(c, CLOUD1_WIDTH, CLOUD1_HEIGHT, 1));
        b.frames(AtlasRegions.LOGO_CLOUD2, CLOUD2_WIDTH, CLOUD2_HEIGHT, (c, _) => cloud(c, CLOUD2_WIDTH, CLOUD2_HEIGHT, 2));
        b.frames(AtlasRegions.LOGO_BALLOON1, BALLOON_WIDTH, BALLOON_HEIGHT, (c, _) => wordBalloon(c, "Twelve", Palette.RED, false));
        b.frames(AtlasRegions.LOGO_BALLOON2, BALLOON_WIDTH, BALLOON_HEIGHT, (c, _) => wordBalloon(c, "Doors", Palette.BLUE, true));
        b.frames(AtlasRegions.LOGO_BALLOON3, BUNCH_WIDTH, BUNCH_HEIGHT, (c, _) => bunch(c));
    }

    // ---- clouds ----

    /// <summary>A puffy white cloud on a flat base, shaded blue underneath, with a soft sky-blue outline.</summary>
    private static void cloud(SKCanvas canvas, float width, float height, int kind)
    {
        // Puffs as fractions of a unit box (centre x, centre y, radius in heights) on a flat base; the union is
        // then fitted into the frame less its outline and shadow.
        (float x, float y, float r)[] puffs = kind == 1
            ? new[] { (0.16f, 0.68f, 0.3f), (0.34f, 0.48f, 0.4f), (0.56f, 0.4f, 0.48f), (0.76f, 0.56f, 0.36f), (0.88f, 0.7f, 0.26f) }
            : new[] { (0.18f, 0.66f, 0.32f), (0.42f, 0.44f, 0.46f), (0.68f, 0.52f, 0.4f), (0.85f, 0.7f, 0.27f) };
        const float unitW = 2.2f;
        var parts = new List<SKPath>();
        foreach (var (px, py, pr) in puffs) parts.Add(Shapes.circle(px * unitW, py, pr));
        parts.Add(Shapes.roundRect(new SKRect(0.1f * unitW, 0.55f, 0.93f * unitW, 1f), 0.22f));
        using SKPath shape = Shapes.union(parts.ToArray());
        SKRect b = shape.Bounds;
        const float pad = 6;
        var box = new SKRect(pad, pad, width - pad, height - pad - 3);
        shape.Transform(SKMatrix.CreateTranslation(-b.Left, -b.Top)
            .PostConcat(SKMatrix.CreateScale(box.Width / b.Width, box.Height / b.Height))
            .PostConcat(SKMatrix.CreateTranslation(box.Left, box.Top)));
        SKColor rim = Palette.mix(Palette.SKY_TOP, Palette.NAVY, 0.35f);
        Kit.outline(canvas, shape, 3, Palette.withAlpha(rim, 0.85f));
        Kit.fillVertical(canvas, shape, Palette.WHITE, Palette.mix(Palette.WHITE, Palette.SKY_TOP, 0.3f));
        // A bluish belly and bright rims on the two biggest puffs.
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        using (var belly = Shapes.roundRect(new SKRect(box.Left, box.Top + 0.76f * box.Height, box.Right, box.Bottom + 6), box.Height * 0.2f))
        {
            Kit.fill(canvas, belly, Palette.withAlpha(Palette.mix(Palette.WHITE, Palette.SKY_TOP, 0.45f), 0.7f));
        }
        canvas.Restore();
        float sx = box.Width / b.Width, sy = box.Height / b.Height;
        foreach (var (px, py, pr) in puffs.Skip(1).Take(2))
        {
            using var sheen = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.95f), 3);
            float x = box.Left + (px * unitW - b.Left) * sx, y = box.Top + (py - b.Top) * sy;
            float rx = pr * sx * 0.7f, ry = pr * sy * 0.7f;
            canvas.DrawArc(new SKRect(x - rx, y - ry, x + rx, y + ry), 200, 55, false, sheen);
        }
    }

    // ---- balloons ----

    /// <summary>A balloon's skin: round at the top, tapering to the knot at the bottom; centre (cx, cy), radius r.</summary>
    private static SKPath balloonShape(float cx, float cy, float r, float stretch = 1.08f)
    {
        float top = cy - r * stretch, tip = cy + r * 1.18f;
        var path = new SKPath();
        path.MoveTo(cx, tip);
        path.CubicTo(cx - r * 0.38f, tip - r * 0.08f, cx - r, cy + r * 0.62f, cx - r, cy - r * 0.02f);
        path.CubicTo(cx - r, cy - r * 0.66f, cx - r * 0.56f, top, cx, top);
        path.CubicTo(cx + r * 0.56f, top, cx + r, cy - r * 0.66f, cx + r, cy - r * 0.02f);
        path.CubicTo(cx + r, cy + r * 0.62f, cx + r * 0.38f, tip - r * 0.08f, cx, tip);
        path.Close();
        return path;
    }

    /// <summary>
    /// One balloon turned by tilt degrees about its knot: skin, gloss, the knot, and whatever decorate draws on the
    /// skin (in the balloon's upright coordinates).
    /// </summary>
    private static void balloon(SKCanvas canvas, float cx, float cy, float r, float tilt, SKColor color, Action<SKCanvas>? decorate)
    {
        float tipY = cy + r * 1.18f;
        canvas.Save();
        canvas.RotateDegrees(tilt, cx, tipY);
        using (SKPath skin = balloonShape(cx, cy, r))
        {
            Kit.shadow(canvas, skin, LINE, 5, 4);
            Kit.outline(canvas, skin, LINE);
            using (var shader = SKShader.CreateRadialGradient(new SKPoint(cx - r * 0.35f, cy - r * 0.45f), r * 1.9f,
                       new[] { Palette.lighter(color, 0.45f), color, Palette.darker(color, 0.22f) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp))
            using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
            {
                canvas.DrawPath(skin, paint);
            }
            canvas.Save();
            canvas.ClipPath(skin, SKClipOperation.Intersect, true);
            decorate?.Invoke(canvas);
            canvas.Restore();
            // A soft highlight up on the left.
            using (var sheen = Shapes.rotated(Shapes.oval(new SKRect(cx - r * 0.72f, cy - r * 0.86f, cx - r * 0.3f, cy - r * 0.2f)), 28, cx - r * 0.5f, cy - r * 0.53f))
            {
                Kit.fill(canvas, sheen, Palette.withAlpha(Palette.WHITE, 0.42f));
            }
        }
        using (SKPath knot = Shapes.polygon(2, new SKPoint(cx - r * 0.09f, tipY + r * 0.11f), new SKPoint(cx, tipY - 2), new SKPoint(cx + r * 0.09f, tipY + r * 0.11f)))
        {
            Kit.outline(canvas, knot, LINE * 0.6f);
            Kit.fill(canvas, knot, Palette.darker(color, 0.1f));
        }
        canvas.Restore();
    }

    /// <summary>A wavy string from the balloon's knot down to the anchor, ending in a little bow.</summary>
    private static void tether(SKCanvas canvas, SKPoint knot, SKPoint anchor, float sway)
    {
        using var path = new SKPath();
        path.MoveTo(knot);
        float dx = anchor.X - knot.X, dy = anchor.Y - knot.Y;
        path.CubicTo(knot.X + dx * 0.15f + sway, knot.Y + dy * 0.35f, anchor.X - dx * 0.3f - sway, anchor.Y - dy * 0.45f, anchor.X, anchor.Y);
        using var under = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.9f), 4.6f);
        canvas.DrawPath(path, under);
        using var line = Kit.strokePaint(Palette.INK, 2.2f);
        canvas.DrawPath(path, line);
    }

    private static void bow(SKCanvas canvas, SKPoint at, SKColor color)
    {
        using SKPath loops = Shapes.union(
            Shapes.polygon(2, at, new SKPoint(at.X - 7, at.Y - 5), new SKPoint(at.X - 7, at.Y + 4)),
            Shapes.polygon(2, at, new SKPoint(at.X + 7, at.Y - 5), new SKPoint(at.X + 7, at.Y + 4)));
        Kit.outline(canvas, loops, 1.6f);
        Kit.fill(canvas, loops, color);
        using SKPath middle = Shapes.circle(at.X, at.Y, 2.4f);
        Kit.outline(canvas, middle, 1.2f);
        Kit.fill(canvas, middle, Palette.lighter(color, 0.3f));
    }

    /// <summary>A word printed across a balloon, bent a little round its skin.</summary>
    private static Action<SKCanvas> printed(string word, float cx, float cy, float r, float size) => c =>
    {
        using SKPath letters = Lettering.path(word, size, cx, cy + size * 0.34f, r * 1.62f, tracking: 1, arch: r * 2.4f);
        Lettering.paint(c, letters, Palette.WHITE, Palette.CREAM, 3.6f, 3, dropColor: Palette.withAlpha(Palette.INK, 0.35f));
    };

    /// <summary>Balloons 1 and 2: one big balloon with a word, tied at the bottom-left (or bottom-right) corner.</summary>
    private static void wordBalloon(SKCanvas canvas, string word, SKColor color, bool mirrored)
    {
        const float r = 112;
        float cx = mirrored ? BALLOON_WIDTH - 190 : 190, cy = 150;
        var anchor = new SKPoint(mirrored ? BALLOON_WIDTH - KNOT_INSET : KNOT_INSET, BALLOON_HEIGHT - KNOT_INSET);
        float tilt = mirrored ? -9 : 9;
        // The string first, so the balloon's knot covers its end.
        SKPoint knot = knotOf(cx, cy, r, tilt);
        tether(canvas, knot, anchor, mirrored ? -14 : 14);
        balloon(canvas, cx, cy, r, tilt, color, printed(word, cx, cy, r, 62));
        bow(canvas, anchor, Palette.YELLOW);
    }

    /// <summary>Where the knot of a balloon (centre, radius, tilt about its tip) ends.</summary>
    private static SKPoint knotOf(float cx, float cy, float r, float tilt)
    {
        float tipY = cy + r * 1.18f, a = tilt * MathF.PI / 180, d = r * 0.11f;
        return new SKPoint(cx - d * MathF.Sin(a), tipY + d * MathF.Cos(a));
    }

    /// <summary>Balloon 3: a bunch of three on strings gathered at the bottom centre: a door, "Studio", a key.</summary>
    private static void bunch(SKCanvas canvas)
    {
        var anchor = new SKPoint(BUNCH_WIDTH / 2f, BUNCH_HEIGHT - KNOT_INSET);
        (float cx, float cy, float r, float tilt, SKColor color)[] balloons =
        {
            (118, 168, 72, -13, Palette.GREEN),
            (BUNCH_WIDTH - 118, 168, 72, 13, Palette.PURPLE),
            (BUNCH_WIDTH / 2f, 122, 104, 0, Palette.ORANGE),
        };
        foreach (var (cx, cy, r, tilt, _) in balloons) tether(canvas, knotOf(cx, cy, r, tilt), anchor, tilt == 0 ? 10 : tilt * -0.6f);
        var left = balloons[0];
        balloon(canvas, left.cx, left.cy, left.r, left.tilt, left.color, c =>
            Motifs.door(c, new SKRect(left.cx - 40, left.cy - 40, left.cx + 6, left.cy + 38), Palette.YELLOW, 3, frameColor: Palette.CREAM));
        var right = balloons[1];
        balloon(canvas, right.cx, right.cy, right.r, right.tilt, right.color, c =>
            Motifs.key(c, right.cx - 2, right.cy - 34, 74, 60, 3));
        var middle = balloons[2];
        balloon(canvas, middle.cx, middle.cy, middle.r, 0, middle.color, printed("Studio", middle.cx, middle.cy, middle.r, 60));
        bow(canvas, anchor, Palette.RED);
    }
}

using System.Numerics;
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.scenes.game.level3.elements;
using TwelveDoors.scenes.game.level3.minigames;

namespace TwelveDoors.AssetGen.Atlas.Level3;

/// <summary>
/// Level 3's special pictures: the colour-sorting tapestry with its five painted shields and the twenty tokens,
/// the turning picture with its two handles, the armoury to search, and the frames the still pictures hang in.
/// </summary>
public static class Level3Pictures
{
    // ---- colour sorting ----

    public const int SORT_WIDTH = 522, SORT_HEIGHT = 540;
    public const int ITEM_SIZE = 40, WALL_ITEM_SIZE = 24;

    /// <summary>The colour of tokens (and shield) k, and the symbol each carries, so that shape tells them apart too.</summary>
    public static readonly (SKColor colour, string symbol)[] SORT_COLOURS =
    {
        (Palette.GOLD, "star"),
        (Palette.RED, "heart"),
        (Palette.BLUE, "drop"),
        (Palette.GREEN, "leaf"),
        (Palette.PURPLE, "diamond"),
    };

    /// <summary>A zone's centre and radius in the sorting picture (the puzzle's coordinates moved to its top-left).</summary>
    public static (float x, float y, float r) zoneInPicture(int zone)
    {
        Vector3 z = ModelPic4.ZONES[zone];
        return (z.X - MiniGamePic4.PIC_POSITION.X, z.Y - MiniGamePic4.PIC_POSITION.Y, z.Z);
    }

    public static SKPath symbol(string name, float cx, float cy, float r) => name switch
    {
        "star" => Shapes.star(cx, cy, r, r * 0.45f, 5, r * 0.08f),
        "heart" => heart(cx, cy, r),
        "drop" => drop(cx, cy, r),
        "leaf" => Shapes.union(Shapes.circle(cx, cy - r * 0.45f, r * 0.45f), Shapes.circle(cx - r * 0.45f, cy + r * 0.05f, r * 0.45f),
            Shapes.circle(cx + r * 0.45f, cy + r * 0.05f, r * 0.45f), Shapes.roundRect(new SKRect(cx - r * 0.1f, cy, cx + r * 0.1f, cy + r), r * 0.08f)),
        _ => Shapes.polygon(r * 0.1f, new SKPoint(cx, cy - r), new SKPoint(cx + r * 0.75f, cy), new SKPoint(cx, cy + r), new SKPoint(cx - r * 0.75f, cy)),
    };

    private static SKPath heart(float cx, float cy, float r)
    {
        var p = new SKPath();
        p.MoveTo(cx, cy + r * 0.9f);
        p.CubicTo(cx - r * 1.3f, cy, cx - r * 0.7f, cy - r * 1.05f, cx, cy - r * 0.35f);
        p.CubicTo(cx + r * 0.7f, cy - r * 1.05f, cx + r * 1.3f, cy, cx, cy + r * 0.9f);
        p.Close();
        return p;
    }

    private static SKPath drop(float cx, float cy, float r)
    {
        var p = new SKPath();
        p.MoveTo(cx, cy - r);
        p.CubicTo(cx + r * 0.3f, cy - r * 0.4f, cx + r * 0.8f, cy, cx + r * 0.75f, cy + r * 0.35f);
        p.ArcTo(new SKRect(cx - r * 0.75f, cy - r * 0.4f, cx + r * 0.75f, cy + r * 1.0f), 10, 160, false);
        p.CubicTo(cx - r * 0.8f, cy, cx - r * 0.3f, cy - r * 0.4f, cx, cy - r);
        p.Close();
        return p;
    }

    /// <summary>The tapestry: woven blue ground with a border, a shield per zone in its colour with its symbol.</summary>
    public static void sortingPicture(SKCanvas c)
    {
        var r = new SKRect(2, 2, SORT_WIDTH - 2, SORT_HEIGHT - 2);
        using (SKPath cloth = Shapes.roundRect(r, 10))
        {
            Kit.outline(c, cloth, 3.5f);
            Kit.fillVertical(c, cloth, new SKColor(0x3B, 0x4F, 0x9A), new SKColor(0x2A, 0x3A, 0x78));
        }
        using (var weave = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.05f), 2))
        {
            for (float y = 8; y < SORT_HEIGHT; y += 8) c.DrawLine(6, y, SORT_WIDTH - 6, y, weave);
        }
        using (var border = Kit.strokePaint(Palette.GOLD, 6)) c.DrawRoundRect(SKRect.Inflate(r, -14, -14), 8, 8, border);
        using (var dots = Kit.fillPaint(Palette.GOLD_LIGHT))
        {
            for (float x = 30; x < SORT_WIDTH - 20; x += 28)
            {
                c.DrawCircle(x, 26, 3, dots);
                c.DrawCircle(x, SORT_HEIGHT - 26, 3, dots);
            }
        }
        for (int k = 0; k < ModelPic4.ZONES.Length; k++)
        {
            var (zx, zy, zr) = zoneInPicture(k);
            var (colour, sym) = SORT_COLOURS[k];
            using SKPath disc = Shapes.circle(zx, zy, zr);
            Kit.shadow(c, disc, 3, 3, 4);
            Kit.outline(c, disc, 3.5f);
            Kit.fillVertical(c, disc, Palette.lighter(colour, 0.6f), Palette.lighter(colour, 0.35f));
            using (var rim = Kit.strokePaint(colour, 10)) c.DrawCircle(zx, zy, zr - 7, rim);
            using (var ink = Kit.strokePaint(Palette.INK, 2)) c.DrawCircle(zx, zy, zr - 13, ink);
            using SKPath mark = symbol(sym, zx, zy, zr * 0.42f);
            Kit.fill(c, mark, Palette.withAlpha(colour, 0.4f));
        }
    }

    /// <summary>A token of colour k: a glossy raised disc with its symbol, drawn centred in a size x size frame.</summary>
    public static void token(SKCanvas c, int k, float size)
    {
        var (colour, sym) = SORT_COLOURS[k];
        float cx = size / 2, cy = size / 2, rr = size / 2 - 3;
        float w = Math.Max(1.5f, size * 0.06f);
        using SKPath mark = symbol(sym, cx, cy, rr);
        Kit.shadow(c, mark, w, w, w);
        Kit.outline(c, mark, w);
        Kit.fillVertical(c, mark, Palette.lighter(colour, 0.3f), Palette.darker(colour, 0.1f));
        Kit.gloss(c, mark, 0.45f);
    }

    /// <summary>The wall copy: the tapestry in small, at the wall's scale and place, in an oak frame.</summary>
    public static void wallSorting(SKCanvas c, int width, int height, SKBitmap tapestry, SKRect at)
    {
        using (SKPath frame = Shapes.roundRect(new SKRect(3, 3, width - 3, height - 3), 8))
        {
            Kit.shadow(c, frame, 3.5f, 4, 4);
            Level3Style.paint(c, frame, Level3Style.OAK, 3.5f);
        }
        using (var paint = new SKPaint { IsAntialias = true })
        using (SKImage img = SKImage.FromBitmap(tapestry))
        {
            c.DrawImage(img, at, new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
        }
        foreach (var (x, y) in new[] { (12f, 12f), (width - 12f, 12f), (12f, height - 12f), (width - 12f, height - 12f) }) Level3Style.rivet(c, x, y, 5);
    }

    // ---- turning picture ----

    public const int TURN_SIZE = 430;
    public const float TURN_WINDOW_W = 232, TURN_WINDOW_H = 262;

    /// <summary>
    /// One frame of the turning picture, centred in its square: the ship painted upside down (it hangs that way at
    /// 0 degrees), the frame, and the rod through the middle ending in a knob at each end, 180 from the pin, where
    /// the handles are. The lit frame glows, for while it stands right.
    /// </summary>
    public static void turning(SKCanvas c, bool lit)
    {
        float cx = TURN_SIZE / 2f, cy = TURN_SIZE / 2f;
        float d = ElementPic7.HANDLE_DISTANCE;
        if (lit) Kit.glow(c, cx, cy, 200, 200, Palette.GOLD_LIGHT, 0.7f);
        using (SKPath rod = Shapes.roundRect(new SKRect(cx - 7, cy - d, cx + 7, cy + d), 6)) Level3Style.paint(c, rod, Level3Style.IRON, 2.5f, true);
        var window = new SKRect(cx - TURN_WINDOW_W / 2, cy - TURN_WINDOW_H / 2, cx + TURN_WINDOW_W / 2, cy + TURN_WINDOW_H / 2);
        using (SKPath frame = Shapes.roundRect(SKRect.Inflate(window, 18, 18), 10))
        {
            Kit.shadow(c, frame, 3.5f, 4, 4);
            Level3Style.paint(c, frame, lit ? Palette.GOLD : Level3Style.OAK, 3.5f, lit);
        }
        c.Save();
        c.ClipRect(window);
        c.RotateDegrees(180, cx, cy);
        Level3Scenes.ship(c, window, lit);
        c.Restore();
        using (var edge = Kit.strokePaint(Palette.INK, 3)) c.DrawRect(window, edge);
        Level3Style.rivet(c, cx, cy, 9);
        foreach (float dy in new[] { -d, d })
        {
            float hy = cy + dy;
            using SKPath knob = Shapes.circle(cx, hy, 28);
            Kit.shadow(c, knob, 3, 3, 3);
            Level3Style.paint(c, knob, lit ? Palette.GOLD : Level3Style.CRIMSON, 3, true);
            using SKPath grip = Shapes.circle(cx, hy, 12);
            Kit.fill(c, grip, Palette.withAlpha(Palette.WHITE, 0.5f));
            // Curved arrows beside each knob: it turns round the pin.
            float side = dy < 0 ? 1 : -1;
            using SKPath arc = Shapes.arcBand(cx, cy, d, dy < 0 ? 284 : 104, 22, 5, SKStrokeCap.Round);
            Kit.outline(c, arc, 2);
            Kit.fill(c, arc, Palette.WHITE);
            float a = (dy < 0 ? 306 : 126) * MathF.PI / 180;
            var tip = new SKPoint(cx + MathF.Cos(a) * d, cy + MathF.Sin(a) * d);
            using SKPath head = Shapes.polygon(1, new SKPoint(tip.X, tip.Y - 9), new SKPoint(tip.X + 12 * side, tip.Y + (dy < 0 ? 4 : -4)), new SKPoint(tip.X, tip.Y + 9));
            head.Transform(SKMatrix.CreateRotationDegrees(dy < 0 ? 36 : 36, tip.X, tip.Y));
            Kit.outline(c, head, 2);
            Kit.fill(c, head, Palette.WHITE);
        }
        if (!lit) return;
        Kit.sparkle(c, window.Left - 6, window.Top + 10, 10, Palette.WHITE);
        Kit.sparkle(c, window.Right + 6, window.Bottom - 20, 12, Palette.WHITE);
    }

    // ---- frames of the still pictures ----

    /// <summary>An oak frame with gilt corners holding a picture; lamp is the lamp's top-left corner, on the lower rail.</summary>
    public static void framed(SKCanvas c, int width, int height, Vector2 lamp, SKBitmap image, SKColor wood)
    {
        const float border = 14;
        float railTop = lamp.Y - 8;
        var outer = new SKRect(3, 3, width - 3, height - 4);
        var window = new SKRect(border, border, width - border, railTop - 4);
        using (SKPath frame = Shapes.roundRect(outer, 6))
        {
            Kit.shadow(c, frame, 3.5f, 4, 4);
            Level3Style.paint(c, frame, wood, 3.5f);
        }
        Level.PuzzleArt.cover(c, image, window);
        using (var edge = Kit.strokePaint(Palette.INK, 3)) c.DrawRect(window, edge);
        foreach (var (x, y) in new[] { (outer.Left + 7, outer.Top + 7), (outer.Right - 7, outer.Top + 7), (outer.Left + 7, outer.Bottom - 7), (outer.Right - 7, outer.Bottom - 7) })
        {
            using SKPath corner = Shapes.star(x, y, 8, 4, 4);
            Level3Style.paint(c, corner, Palette.GOLD, 2, true);
        }
        using SKPath plaque = Shapes.roundRect(new SKRect(lamp.X - 8, railTop, lamp.X + 40, Math.Min(height - 8, lamp.Y + 40)), 8);
        Level3Style.paint(c, plaque, Level3Style.IRON, 2.5f);
    }

    /// <summary>Picture 1's wall frame: a window of window's size over the tiles, a turning badge on the lower rail.</summary>
    public static void rotateFrame(SKCanvas c, int width, int height, SKRect window)
    {
        using (SKPath frame = Shapes.subtract(Shapes.roundRect(new SKRect(3, 3, width - 3, height - 4), 10), Shapes.roundRect(window, 1)))
        {
            Kit.shadow(c, frame, 3.5f, 4, 4);
            Level3Style.paint(c, frame, Palette.GOLD, 3.5f, true);
        }
        using (var edge = Kit.strokePaint(Palette.INK, 3)) c.DrawRect(window, edge);
        float bx = width / 2f, by = (window.Bottom + height - 4) / 2f;
        using (SKPath badge = Shapes.circle(bx, by, Math.Min(15, (height - 4 - window.Bottom) / 2f - 3))) Level3Style.paint(c, badge, Level3Style.CRIMSON, 2.5f);
        using SKPath arc = Shapes.arcBand(bx, by, 7, -60, 270, 3, SKStrokeCap.Butt);
        Kit.fill(c, arc, Palette.WHITE);
    }
}

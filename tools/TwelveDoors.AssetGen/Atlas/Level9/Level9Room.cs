using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;
using S = TwelveDoors.AssetGen.Atlas.Level9.Level9Style;

namespace TwelveDoors.AssetGen.Atlas.Level9;

/// <summary>The party room's painting: its wall and floor tile, the door and its balloon arch, ribbons, props and frames.</summary>
public static class Level9Room
{
    public const int WIDTH = 1000, HEIGHT = 640;

    /// <summary>Where the wall meets the floor.</summary>
    public const float FLOOR_TOP = 548;

    /// <summary>
    /// The wall tile: lemon paper with confetti dots and wavy streamers, a white dado rail, a skirting board, and a
    /// floor of pink and blue diamonds. It repeats seamlessly every WIDTH.
    /// </summary>
    public static void paint(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, WIDTH, FLOOR_TOP), S.WALL_TOP, S.WALL);
        for (int i = 0; i < 160; i++)
        {
            float x = Theme.hash(i, 9001) * WIDTH, y = 20 + Theme.hash(i, 9002) * (FLOOR_TOP - 140);
            using var dot = Kit.fillPaint(Palette.withAlpha(S.PARTY[i % S.PARTY.Length], 0.45f));
            c.DrawCircle(x, y, 3 + Theme.hash(i, 9003) * 3, dot);
        }
        // Streamers hanging in loops from the ceiling, four to a tile so that the tile repeats.
        for (int k = 0; k < 4; k++)
        {
            float x0 = k * WIDTH / 4f;
            using var streamer = Kit.strokePaint(S.PARTY[(k * 3 + 1) % S.PARTY.Length], 7);
            using var path = new SKPath();
            path.MoveTo(x0, 0);
            path.CubicTo(x0 + 60, 70, x0 + 190, 70, x0 + WIDTH / 4f, 0);
            c.DrawPath(path, streamer);
        }
        float dado = FLOOR_TOP - 120;
        using (var rail = Kit.fillPaint(Palette.WHITE)) c.DrawRect(0, dado, WIDTH, 10, rail);
        using (var shade = Kit.fillPaint(Palette.withAlpha(S.WALL_DARK, 0.6f))) c.DrawRect(0, dado + 10, WIDTH, FLOOR_TOP - dado - 10, shade);
        using (var stripe = Kit.fillPaint(Palette.withAlpha(Palette.WHITE, 0.35f)))
        {
            for (float x = 0; x < WIDTH; x += 50) c.DrawRect(x, dado + 10, 25, FLOOR_TOP - dado - 10, stripe);
        }
        // The floor: diamonds in two colours, tiling every 100.
        var floor = new SKRect(0, FLOOR_TOP, WIDTH, HEIGHT);
        using (var blue = Kit.fillPaint(S.FLOOR_BLUE)) c.DrawRect(floor, blue);
        using (var pink = Kit.fillPaint(S.FLOOR_PINK))
        {
            for (float x = 0; x <= WIDTH; x += 100)
            {
                for (float y = FLOOR_TOP; y < HEIGHT + 46; y += 46)
                {
                    float ox = ((int)((y - FLOOR_TOP) / 46) % 2) * 50;
                    using SKPath d = Shapes.polygon(0, new SKPoint(x + ox, y - 23), new SKPoint(x + ox + 50, y), new SKPoint(x + ox, y + 23), new SKPoint(x + ox - 50, y));
                    c.DrawPath(d, pink);
                }
            }
        }
        using (var sheen = Kit.fillPaint(Palette.withAlpha(Palette.WHITE, 0.18f))) c.DrawRect(0, FLOOR_TOP, WIDTH, 20, sheen);
        using (SKPath skirting = Shapes.roundRect(new SKRect(-4, FLOOR_TOP - 12, WIDTH + 4, FLOOR_TOP + 2), 2)) S.paint(c, skirting, Palette.WHITE, 2);
    }

    /// <summary>The leaf: teal with a white zig-zag band, a big bow at the top and round studs, hinged on its right edge.</summary>
    public static void leaf(SKCanvas c, int w, int h)
    {
        var r = new SKRect(3, 3, w - 3, h - 3);
        using (SKPath board = Shapes.roundRect(r, 14)) S.paint(c, board, S.DOOR, 3, true);
        using (var panel = Kit.strokePaint(S.DOOR_DARK, 4))
        {
            c.DrawRoundRect(new SKRect(22, 24, w - 22, h * 0.45f), 10, 10, panel);
            c.DrawRoundRect(new SKRect(22, h * 0.5f, w - 22, h - 24), 10, 10, panel);
        }
        using (var zig = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.8f), 6))
        using (var path = new SKPath())
        {
            float y = h * 0.475f;
            path.MoveTo(8, y);
            for (float x = 8; x < w - 8; x += 20) path.LineTo(x + 10, y + ((int)(x / 20) % 2 == 0 ? -8 : 8));
            c.DrawPath(path, zig);
        }
        using (SKPath knob = Shapes.circle(24, h * 0.56f, 10)) S.paint(c, knob, Palette.GOLD, 2, true);
        foreach (var (x, y) in new[] { (30f, 40f), (w - 30f, 40f), (30f, h - 40f), (w - 30f, h - 40f) })
        {
            using SKPath stud = Shapes.circle(x, y, 6);
            S.paint(c, stud, Palette.GOLD_LIGHT, 1.5f);
        }
    }

    /// <summary>The doorway: a white frame with a dark opening, and an arch of balloons in the party colours round its top and sides.</summary>
    public static void arch(SKCanvas c, int w, int h, SKRect opening)
    {
        var frame = new SKRect(opening.Left - 14, opening.Top - 12, opening.Right + 14, Math.Min(h - 2, opening.Bottom + 4));
        // Balloons along a path just outside the frame: up the left side, over the top in a round arch, down the right.
        float r = 19, left = frame.Left - 6 + r * 0.2f, right = frame.Right + 6 - r * 0.2f, top = 2 + r, shoulder = frame.Top + 70;
        var points = new List<SKPoint>();
        for (float y = h - 60; y > shoulder; y -= 34) points.Add(new SKPoint(left, y));
        float cx = (left + right) / 2, rx = (right - left) / 2, ry = shoulder - top;
        for (int i = 0; i <= 12; i++)
        {
            float a = MathF.PI + i * MathF.PI / 12;
            points.Add(new SKPoint(cx + rx * MathF.Cos(a), shoulder + ry * MathF.Sin(a)));
        }
        for (float y = shoulder + 34; y < h - 40; y += 34) points.Add(new SKPoint(right, y));
        for (int i = 0; i < points.Count; i++)
        {
            using SKPath balloon = Shapes.circle(points[i].X, points[i].Y, r + (i % 3 == 1 ? 2 : 0));
            S.paint(c, balloon, S.PARTY[i % S.PARTY.Length], 2.2f, true);
        }
        using (SKPath outer = Shapes.roundRect(frame, 12)) S.paint(c, outer, S.FRAME, 3);
        using (SKPath hole = Shapes.roundRect(opening, 6)) Kit.fillVertical(c, hole, new SKColor(0x3A, 0x2A, 0x5E), new SKColor(0x5A, 0x40, 0x80));
    }

    /// <summary>A satin ribbon band with a stitched edge, lying across (or up) the door.</summary>
    public static void ribbon(SKCanvas c, int w, int h)
    {
        using (SKPath band = Shapes.roundRect(new SKRect(2, 2, w - 2, h - 2), Math.Min(w, h) * 0.2f)) S.paint(c, band, S.RIBBON, 2.5f, true);
        using var stitch = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.7f), 2);
        stitch.PathEffect = SKPathEffect.CreateDash(new[] { 6f, 4f }, 0);
        if (w >= h)
        {
            c.DrawLine(8, 7, w - 8, 7, stitch);
            c.DrawLine(8, h - 7, w - 8, h - 7, stitch);
        }
        else
        {
            c.DrawLine(7, 8, 7, h - 8, stitch);
            c.DrawLine(w - 7, 8, w - 7, h - 8, stitch);
        }
    }

    /// <summary>A frame's wood painted in its colour with white candy stripes running down to the right.</summary>
    private static void candyFrame(SKCanvas c, SKPath frame, SKColor colour)
    {
        Kit.shadow(c, frame, 3.5f, 4, 4);
        S.paint(c, frame, colour, 3.5f);
        SKRect b = frame.Bounds;
        c.Save();
        c.ClipPath(frame, SKClipOperation.Intersect, true);
        using var candy = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.55f), 5);
        for (float d = b.Left - b.Height; d < b.Right; d += 18) c.DrawLine(d, b.Top, d + b.Height, b.Bottom, candy);
        c.Restore();
    }

    /// <summary>A wall picture: a candy-striped frame round a small copy of its puzzle, with a plate under the lamp.</summary>
    public static void wallFrame(SKCanvas c, int width, int height, SKBitmap image, float lampX, float lampY, SKColor colour)
    {
        var outer = new SKRect(3, 3, width - 3, height - 5);
        const float border = 13;
        var window = new SKRect(border, border, width - border, lampY - 10);
        using (SKPath frame = Shapes.roundRect(outer, 8)) candyFrame(c, frame, colour);
        Level.PuzzleArt.cover(c, image, window);
        using (var edge = Kit.strokePaint(Palette.INK, 3)) c.DrawRect(window, edge);
        using SKPath plaque = Shapes.roundRect(new SKRect(lampX - 14, lampY - 6, lampX + 46, Math.Min(height - 7, lampY + 40)), 8);
        S.paint(c, plaque, Palette.WHITE, 2.5f);
    }

    /// <summary>A frame round a window (the swapping tiles or the drag board show through it).</summary>
    public static void windowFrame(SKCanvas c, int width, int height, SKRect window, SKColor colour)
    {
        var outer = new SKRect(3, 3, width - 3, height - 5);
        using (SKPath frame = Shapes.subtract(Shapes.roundRect(outer, 8), Shapes.roundRect(window, 1))) candyFrame(c, frame, colour);
        using (var rim = Kit.strokePaint(Palette.INK, 3)) c.DrawRect(window, rim);
        foreach (var (x, y) in new[] { (outer.Left + 8, outer.Top + 8), (outer.Right - 8, outer.Top + 8) })
        {
            using SKPath star = S.starShape(x, y, 9);
            S.paint(c, star, Palette.GOLD, 1.5f);
        }
    }

    /// <summary>A firework rocket standing on its fins, 36 wide: cone, striped tube, fins, and a curly fuse from its foot to (fuseX, fuseY).</summary>
    public static void rocket(SKCanvas c, int w, int h, SKColor colour, float fuseX, float fuseY)
    {
        float cx = w / 2f, bodyBottom = fuseY - 32;
        using (var fuse = Kit.strokePaint(Palette.INK, 3))
        using (var path = new SKPath())
        {
            path.MoveTo(cx, bodyBottom - 4);
            path.CubicTo(cx + 8, bodyBottom + 10, fuseX - 8, fuseY - 16, fuseX, fuseY);
            c.DrawPath(path, fuse);
        }
        using (var spark = Kit.fillPaint(Palette.ORANGE)) c.DrawCircle(fuseX, fuseY, 2.5f, spark);
        using (SKPath fins = Shapes.polygon(2, new SKPoint(cx - 17, bodyBottom), new SKPoint(cx - 9, bodyBottom - 30), new SKPoint(cx + 9, bodyBottom - 30),
                   new SKPoint(cx + 17, bodyBottom), new SKPoint(cx, bodyBottom - 8)))
        {
            S.paint(c, fins, Palette.darker(colour, 0.2f), 2.2f);
        }
        var tube = new SKRect(cx - 11, 30, cx + 11, bodyBottom - 4);
        using (SKPath t = Shapes.roundRect(tube, 4)) S.paint(c, t, colour, 2.5f, true);
        using (var stripe = Kit.fillPaint(Palette.WHITE))
        {
            for (float y = tube.Top + 14; y < tube.Bottom - 8; y += 22) c.DrawRect(tube.Left + 2, y, tube.Width - 4, 6, stripe);
        }
        using SKPath cone = Shapes.polygon(2, new SKPoint(cx - 14, 32), new SKPoint(cx + 14, 32), new SKPoint(cx, 3));
        S.paint(c, cone, Palette.YELLOW, 2.2f);
        using SKPath star = S.starShape(cx, tube.Top + 46 > tube.Bottom ? tube.MidY : tube.Top + 46, 7);
        S.paint(c, star, Palette.GOLD_LIGHT, 1.2f);
    }

    /// <summary>The rockets' table: a round-legged table under a blue cloth with white lace, a little rack on top.</summary>
    public static void table(SKCanvas c, int w, int h)
    {
        float top = 56;
        using (var leg = Kit.strokePaint(S.WOOD, 10))
        {
            c.DrawLine(40, top + 30, 30, h - 6, leg);
            c.DrawLine(w - 40, top + 30, w - 30, h - 6, leg);
        }
        using (SKPath rack = Shapes.roundRect(new SKRect(w * 0.2f, 0, w * 0.8f, top + 6), 6)) S.paint(c, rack, Palette.lighter(S.WOOD, 0.2f), 2.5f);
        using (var slot = Kit.fillPaint(Palette.withAlpha(Palette.INK, 0.35f)))
        {
            foreach (float x in new[] { 0.33f, 0.5f, 0.68f }) c.DrawRoundRect(new SKRect(w * x - 6, 8, w * x + 6, top - 4), 3, 3, slot);
        }
        using (SKPath cloth = Shapes.roundRect(new SKRect(4, top, w - 4, top + 44), 8)) S.paint(c, cloth, S.CLOTH, 2.5f);
        using var lace = Kit.fillPaint(Palette.WHITE);
        for (float x = 14; x < w - 8; x += 18) c.DrawCircle(x, top + 44, 6, lace);
    }

    /// <summary>A soft oval shadow on the floor.</summary>
    public static void shadow(SKCanvas c, int w, int h)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.withAlpha(new SKColor(0x6A, 0x30, 0x60), 0.3f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5) };
        c.DrawOval(w / 2f, h / 2f, w / 2f - 8, h / 2f - 8, paint);
    }

    /// <summary>The fuse flame: an orange drop with a yellow heart.</summary>
    public static void flame(SKCanvas c, int w, int h)
    {
        Kit.glow(c, w / 2f, h * 0.62f, w * 0.5f, w * 0.5f, Palette.GOLD_LIGHT, 0.6f);
        using SKPath outer = Shapes.union(Shapes.circle(w / 2f, h * 0.64f, w * 0.34f),
            Shapes.polygon(1, new SKPoint(w * 0.17f, h * 0.6f), new SKPoint(w / 2f, 2), new SKPoint(w * 0.83f, h * 0.6f)));
        S.paint(c, outer, Palette.ORANGE, 1.5f);
        using SKPath inner = Shapes.circle(w / 2f, h * 0.68f, w * 0.17f);
        Kit.fill(c, inner, Palette.YELLOW);
    }

    /// <summary>A bit of confetti, frame f of six: strips, dots, a star and a triangle in six colours.</summary>
    public static void confetti(SKCanvas c, int size, int f)
    {
        SKColor colour = new[] { Palette.RED, Palette.YELLOW, Palette.GREEN, Palette.BLUE, Palette.PINK, Palette.PURPLE }[f];
        float m = size / 2f;
        SKPath shape = (f % 3) switch
        {
            0 => Shapes.roundRect(new SKRect(2, m - 3, size - 2, m + 3), 1),
            1 => Shapes.circle(m, m, m - 3),
            _ => f == 2 ? S.starShape(m, m, m - 1) : Shapes.polygon(1, new SKPoint(2, size - 3), new SKPoint(size - 2, size - 3), new SKPoint(m, 2)),
        };
        using (shape) S.paint(c, shape, colour, 1.2f);
    }

    /// <summary>The lighter: a red body with a metal top, a wheel and, when lit, a small flame.</summary>
    public static void lighter(SKCanvas c, float x, float y, float h, bool lit, float outline)
    {
        float w = h * 0.5f;
        var body = new SKRect(x - w / 2, y - h * 0.62f, x + w / 2, y);
        using (SKPath b = Shapes.roundRect(body, w * 0.2f)) S.paint(c, b, Palette.RED, outline, true);
        var top = new SKRect(x - w / 2, y - h * 0.86f, x + w / 2, y - h * 0.6f);
        using (SKPath t = Shapes.roundRect(top, w * 0.1f)) S.paint(c, t, S.METAL, outline);
        using (SKPath wheel = Shapes.circle(x + w * 0.22f, y - h * 0.86f, w * 0.17f)) S.paint(c, wheel, Palette.GREY, outline * 0.8f);
        if (!lit) return;
        Kit.glow(c, x - w * 0.12f, y - h * 1.02f, w * 0.6f, w * 0.6f, Palette.GOLD_LIGHT, 0.6f);
        using SKPath f = Shapes.union(Shapes.circle(x - w * 0.12f, y - h * 0.98f, w * 0.2f),
            Shapes.polygon(1, new SKPoint(x - w * 0.31f, y - h * 0.99f), new SKPoint(x - w * 0.12f, y - h * 1.22f), new SKPoint(x + w * 0.07f, y - h * 0.99f)));
        S.paint(c, f, Palette.ORANGE, outline * 0.7f);
    }

    /// <summary>A folded note with a question mark, lying tilted, centred on (x, y), w wide.</summary>
    public static void note(SKCanvas c, float x, float y, float w, float turn, float outline)
    {
        float h = w * 0.72f;
        c.Save();
        c.RotateDegrees(turn, x, y);
        using (SKPath sheet = Shapes.polygon(w * 0.03f, new SKPoint(x - w / 2, y - h / 2), new SKPoint(x + w * 0.28f, y - h / 2), new SKPoint(x + w / 2, y - h * 0.2f),
                   new SKPoint(x + w / 2, y + h / 2), new SKPoint(x - w / 2, y + h / 2)))
        {
            S.paint(c, sheet, Palette.WHITE, outline);
        }
        using (SKPath fold = Shapes.polygon(1, new SKPoint(x + w * 0.28f, y - h / 2), new SKPoint(x + w * 0.28f, y - h * 0.2f), new SKPoint(x + w / 2, y - h * 0.2f)))
        {
            S.paint(c, fold, new SKColor(0xE0, 0xE4, 0xF0), outline * 0.7f);
        }
        using (var seal = Kit.fillPaint(S.RIBBON)) c.DrawCircle(x - w * 0.28f, y + h * 0.22f, w * 0.1f, seal);
        using var font = new SKFont(Typefaces.bold, h * 0.7f) { Edging = SKFontEdging.Antialias };
        using SKPath mark = font.GetTextPath("?", new SKPoint(0, 0));
        SKRect b = mark.TightBounds;
        mark.Transform(SKMatrix.CreateTranslation(x + w * 0.05f - b.MidX, y + h * 0.05f - b.MidY));
        Kit.fill(c, mark, Palette.BLUE);
        c.Restore();
    }

    /// <summary>The close-up of the paper: a sheet with a confetti border and a blank middle for the code.</summary>
    public static void bigPaper(SKCanvas c, int w, int h)
    {
        var sheet = new SKRect(4, 4, w - 4, h - 6);
        using (SKPath p = Shapes.roundRect(sheet, 10))
        {
            Kit.shadow(c, p, 3, 4, 4);
            S.paint(c, p, Palette.CREAM, 3);
        }
        for (int i = 0; i < 40; i++)
        {
            float t = i / 40f;
            float x, y;
            if (i % 2 == 0) { x = sheet.Left + 12 + t * (sheet.Width - 24); y = i % 4 == 0 ? sheet.Top + 14 : sheet.Bottom - 14; }
            else { x = i % 4 == 1 ? sheet.Left + 14 : sheet.Right - 14; y = sheet.Top + 20 + t * (sheet.Height - 40); }
            using var dot = Kit.fillPaint(S.PARTY[i % S.PARTY.Length]);
            c.DrawCircle(x, y, 4, dot);
        }
    }
}

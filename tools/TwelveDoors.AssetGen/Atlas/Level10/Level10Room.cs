using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.level10;
using TwelveDoors.scenes.game.level10.elements;
using S = TwelveDoors.AssetGen.Atlas.Level10.Level10Style;

namespace TwelveDoors.AssetGen.Atlas.Level10;

/// <summary>The beach hut's painting: its wall tile, the door in its driftwood frame, the bars, the frames, the palm's parts and the sun on its rope.</summary>
public static class Level10Room
{
    public const int WIDTH = Level10Constants.STRIP_LENGTH / 5, HEIGHT = 640;

    /// <summary>Where the boards meet the sand; the coconuts roll a little further forward, on y 550.</summary>
    public const float FLOOR_TOP = 512;

    /// <summary>
    /// Pale blue upright boards under a rope rail with little flags, round portholes onto the sea, a fishing net and
    /// starfish hung on the boards, and warm sand with shells and ripples; seamless left to right.
    /// </summary>
    public static void paint(SKCanvas c)
    {
        using (var gap = Kit.fillPaint(S.BOARD_DARK)) c.DrawRect(0, 0, WIDTH, FLOOR_TOP, gap);
        const int boards = 17;
        float bw = WIDTH / (float)boards;
        for (int i = 0; i < boards; i++)
        {
            var r = new SKRect(i * bw + 2, -4, (i + 1) * bw - 2, FLOOR_TOP);
            SKColor col = Palette.mix(S.BOARD, S.BOARD_LIGHT, 0.2f + 0.6f * Theme.hash(i, 10, 1));
            using SKPath board = Shapes.roundRect(r, 3);
            Kit.fillVertical(c, board, Palette.lighter(col, 0.06f), Palette.darker(col, 0.05f));
            using var grain = Kit.strokePaint(Palette.withAlpha(S.BOARD_DARK, 0.35f), 1.5f);
            for (int g = 0; g < 3; g++)
            {
                float gy = 60 + Theme.hash(i, g, 2) * 400;
                c.DrawLine(r.Left + 8, gy, r.Left + 8 + Theme.hash(i, g, 3) * (bw - 20), gy + 2, grain);
            }
        }
        // A rope rail along the top with bunting, so the room reads as a holiday hut.
        using (var rope = Kit.strokePaint(S.ROPE, 6)) c.DrawLine(0, 40, WIDTH, 40, rope);
        SKColor[] flags = { Palette.RED, Palette.YELLOW, S.SEA, Palette.WHITE, S.CORAL };
        for (int i = 0; i < 16; i++)
        {
            float x = i * WIDTH / 16f + 10;
            using SKPath flag = Shapes.polygon(2, new SKPoint(x, 42), new SKPoint(x + 40, 42), new SKPoint(x + 20, 74));
            S.paint(c, flag, flags[i % flags.Length], 2);
        }
        // Portholes onto the sea, between where the pictures hang.
        foreach (float x in new[] { WIDTH * 0.09f, WIDTH * 0.6f }) porthole(c, x, 470 - 260, 34);
        // Starfish and a shell hung on the boards low down, a life ring.
        starfish(c, WIDTH * 0.33f, 478, 18, S.CORAL);
        starfish(c, WIDTH * 0.86f, 470, 15, Palette.YELLOW);
        using (SKPath ring = Shapes.ring(WIDTH * 0.46f, 455, 30, 19)) S.paint(c, ring, Palette.RED, 2.5f);
        using (var band = Kit.strokePaint(Palette.WHITE, 9))
        {
            foreach (float a in new[] { 0f, 90f, 180f, 270f }) c.DrawArc(new SKRect(WIDTH * 0.46f - 24.5f, 430.5f, WIDTH * 0.46f + 24.5f, 479.5f), a - 14, 28, false, band);
        }
        // Skirting of driftwood, then the sand.
        using (SKPath skirting = Shapes.roundRect(new SKRect(-10, FLOOR_TOP - 14, WIDTH + 10, FLOOR_TOP + 4), 2)) S.paint(c, skirting, S.DRIFTWOOD, 2.5f);
        using (SKPath sand = Shapes.roundRect(new SKRect(-10, FLOOR_TOP + 4, WIDTH + 10, HEIGHT + 10), 0)) Kit.fillVertical(c, sand, S.SAND_DARK, S.SAND);
        using (var ripple = Kit.strokePaint(Palette.withAlpha(S.SAND_LIGHT, 0.9f), 3))
        {
            for (int row = 0; row < 4; row++)
            {
                float y = FLOOR_TOP + 30 + row * 28;
                for (int i = 0; i < 9; i++)
                {
                    float x = (i + (row % 2) * 0.5f) * WIDTH / 9f;
                    c.DrawArc(new SKRect(x, y, x + 70, y + 14), 200, 140, false, ripple);
                }
            }
        }
        for (int i = 0; i < 10; i++)
        {
            float x = Theme.hash(i, 7) * (WIDTH - 40) + 20, y = FLOOR_TOP + 40 + Theme.hash(i, 8) * 80;
            Props.SHELL.paint(c, x, y, 7 + Theme.hash(i, 9) * 4, i % 2 == 0 ? Palette.PINK : Palette.WHITE);
        }
    }

    private static void porthole(SKCanvas c, float x, float y, float r)
    {
        using (SKPath rim = Shapes.circle(x, y, r + 8)) S.paint(c, rim, new SKColor(0xC9, 0xA2, 0x4A), 3, true);
        using SKPath glass = Shapes.circle(x, y, r);
        c.Save();
        c.ClipPath(glass);
        Scenery.vertical(c, new SKRect(x - r, y - r, x + r, y + r * 0.2f), Palette.SKY_TOP, Palette.SKY_BOTTOM);
        using (var sea = Kit.fillPaint(S.SEA)) c.DrawRect(x - r, y + r * 0.1f, 2 * r, r, sea);
        using (var wave = Kit.strokePaint(S.SEA_FOAM, 2)) c.DrawLine(x - r, y + r * 0.35f, x + r, y + r * 0.3f, wave);
        c.Restore();
        Kit.outline(c, glass, 2.5f);
    }

    public static void starfish(SKCanvas c, float x, float y, float r, SKColor colour)
    {
        using SKPath star = Shapes.star(x, y, r, r * 0.45f, 5, r * 0.15f);
        S.paint(c, star, colour, 2, true);
    }

    /// <summary>The leaf: white-painted boards with a blue porthole window, a rope handle and a painted sun.</summary>
    public static void leaf(SKCanvas c, int w, int h)
    {
        var r = new SKRect(4, 4, w - 4, h - 4);
        using (SKPath board = Shapes.roundRect(r, 10))
        {
            Kit.shadow(c, board, 3, 4, 4);
            S.paint(c, board, new SKColor(0xF4, 0xF8, 0xFA), 3.5f);
            c.Save();
            c.ClipPath(board);
            using var plank = Kit.strokePaint(Palette.withAlpha(S.BOARD_DARK, 0.7f), 3);
            for (int i = 1; i < 6; i++) c.DrawLine(r.Left + i * r.Width / 6, r.Top, r.Left + i * r.Width / 6, r.Bottom, plank);
            c.Restore();
        }
        foreach (float y in new[] { r.Top + 30, r.Bottom - 44 })
        {
            using SKPath band = Shapes.roundRect(new SKRect(r.Left - 2, y, r.Right + 2, y + 18), 5);
            S.paint(c, band, S.SEA, 2.5f);
        }
        porthole(c, r.MidX, r.Top + 110, 30);
        using (SKPath handle = Shapes.ring(r.Left + 28, r.MidY + 60, 15, 9)) S.paint(c, handle, S.ROPE, 2);
    }

    /// <summary>The hut's doorway: a driftwood frame under a little roof with a shell on top; the opening is the dark inside.</summary>
    public static void doorway(SKCanvas c, int w, int h, SKRect opening)
    {
        using (SKPath frame = Shapes.union(Shapes.roundRect(new SKRect(14, 70, w - 14, h - 4), 8),
                   Shapes.polygon(8, new SKPoint(0, 84), new SKPoint(w / 2f, 4), new SKPoint(w, 84))))
        {
            Kit.shadow(c, frame, 3, 4, 5);
            S.paint(c, frame, S.DRIFTWOOD, 3.5f);
        }
        using (var roofLine = Kit.strokePaint(Palette.withAlpha(S.DRIFTWOOD_DARK, 0.8f), 3))
        {
            for (int i = 1; i < 5; i++) c.DrawLine(w / 2f - i * w / 10f, 4 + i * 16, w / 2f + i * w / 10f, 4 + i * 16, roofLine);
        }
        var hole = SKRect.Inflate(opening, 6, 6);
        using (SKPath inside = Shapes.roundRect(hole, 10)) S.paint(c, inside, new SKColor(0x24, 0x3A, 0x52), 3);
        Props.SHELL.paint(c, w / 2f, 30, 16, Palette.PINK);
    }

    /// <summary>A driftwood post a row of locks hangs on, with rope wound round it.</summary>
    public static void bar(SKCanvas c, int w, int h)
    {
        using (SKPath post = Shapes.roundRect(new SKRect(6, 4, w - 6, h - 4), 8))
        {
            Kit.shadow(c, post, 3, 3, 3);
            S.paint(c, post, S.DRIFTWOOD_DARK, 3);
        }
        using var rope = Kit.strokePaint(S.ROPE, 5);
        for (float y = 18; y < h - 12; y += 14) c.DrawLine(4, y, w - 4, y + 6, rope);
    }

    /// <summary>A wall picture's frame: bleached driftwood with rope-knot corners, the picture covering its window, a plaque for the lamp.</summary>
    public static void wallFrame(SKCanvas c, int width, int height, SKBitmap image, float lampX, float lampY, SKColor colour)
    {
        var outer = new SKRect(3, 3, width - 3, height - 5);
        float border = 13;
        var window = new SKRect(border, border, width - border, lampY - 8);
        using (SKPath frame = Shapes.roundRect(outer, 8))
        {
            Kit.shadow(c, frame, 3.5f, 4, 4);
            S.paint(c, frame, colour, 3.5f);
        }
        Level.PuzzleArt.cover(c, image, window);
        using (var edge = Kit.strokePaint(Palette.INK, 3)) c.DrawRect(window, edge);
        knots(c, outer);
        using SKPath plaque = Shapes.roundRect(new SKRect(lampX - 8, lampY - 5, lampX + 42, Math.Min(height - 7, lampY + 40)), 10);
        S.paint(c, plaque, Palette.darker(colour, 0.3f), 2.5f);
    }

    private static void knots(SKCanvas c, SKRect outer)
    {
        foreach (var (x, y) in new[] { (outer.Left + 8, outer.Top + 8), (outer.Right - 8, outer.Top + 8), (outer.Left + 8, outer.Bottom - 8), (outer.Right - 8, outer.Bottom - 8) })
        {
            using SKPath knot = Shapes.ring(x, y, 9, 4);
            S.paint(c, knot, S.ROPE, 1.8f);
        }
    }

    /// <summary>
    /// A frame round a grid window, with a coral tab under it whose sign tells tap-to-turn (a turning arrow) from
    /// drag-to-swap (two arrows).
    /// </summary>
    public static void windowFrame(SKCanvas c, int width, int height, SKRect window, SKColor colour, bool turning)
    {
        var outer = new SKRect(3, 3, width - 3, height - 5);
        using (SKPath wood = Shapes.subtract(Shapes.roundRect(outer, 8), Shapes.roundRect(window, 1)))
        {
            Kit.shadow(c, wood, 3.5f, 4, 4);
            S.paint(c, wood, colour, 3.5f);
        }
        using (var rim = Kit.strokePaint(Palette.INK, 3)) c.DrawRect(window, rim);
        knots(c, outer);
        float room = height - 5 - window.Bottom;
        if (room < 14) return;
        float tabH = Math.Min(26, room - 4), tabW = tabH * 1.8f, cx = width / 2f, cy = window.Bottom + room / 2f;
        using (SKPath tab = Shapes.roundRect(new SKRect(cx - tabW / 2, cy - tabH / 2, cx + tabW / 2, cy + tabH / 2), tabH * 0.5f)) S.paint(c, tab, S.CORAL, 2.5f);
        float r = tabH * 0.42f;
        if (turning)
        {
            using SKPath arc = Shapes.arcBand(cx, cy, r * 0.75f, -60, 270, 2.6f, SKStrokeCap.Round);
            Kit.fill(c, arc, Palette.WHITE);
            return;
        }
        using SKPath right = Shapes.arrowRight(new SKRect(cx - r * 1.4f, cy - r, cx + r * 1.4f, cy - r * 0.1f), 2.6f, 4.5f, 1);
        using SKPath left = Shapes.rotated(Shapes.arrowRight(new SKRect(cx - r * 1.4f, cy + r * 0.1f, cx + r * 1.4f, cy + r), 2.6f, 4.5f, 1), 180, cx, cy + r * 0.55f);
        Kit.fill(c, right, Palette.WHITE);
        Kit.fill(c, left, Palette.WHITE);
    }

    /// <summary>A trunk segment standing on its bottom middle: a ringed palm trunk narrowing upwards, overlapping the next by TRUNK_OVERLAP.</summary>
    public static void trunk(SKCanvas c, int w, int h, int segment)
    {
        float bottom = h - 2, top = 2, half0 = w / 2f - 2, half1 = half0 * 0.84f, mid = w / 2f;
        using (SKPath body = Shapes.polygon(6, new SKPoint(mid - half0, bottom), new SKPoint(mid - half1, top), new SKPoint(mid + half1, top), new SKPoint(mid + half0, bottom)))
        {
            S.paint(c, body, segment % 2 == 0 ? S.BARK : Palette.lighter(S.BARK, 0.08f), 2.5f);
        }
        using var ring = Kit.strokePaint(S.BARK_DARK, 2.5f);
        for (float y = top + 10; y < bottom - 4; y += 14)
        {
            float t = (y - top) / (bottom - top), half = half1 + (half0 - half1) * t;
            c.DrawArc(new SKRect(mid - half, y - 5, mid + half, y + 5), 10, 160, false, ring);
        }
    }

    /// <summary>The crown, drawn by pivot (0.5, 0.8) on the crown point: long green fronds fanned up and out, the tips drooping.</summary>
    public static void crown(SKCanvas c, int w, int h)
    {
        float px = w * 0.5f, py = h * 0.8f;
        float[] angles = { -170, -140, -112, -88, -64, -38, -10, 160, 20 };
        foreach (float a in angles)
        {
            float rad = a * MathF.PI / 180, len = Math.Abs(a + 90) > 60 ? w * 0.46f : h * 0.62f;
            var tip = new SKPoint(px + len * MathF.Cos(rad), Math.Min(h - 6, py + len * MathF.Sin(rad) + (Math.Abs(a + 90) > 60 ? 40 : 0)));
            var ctrl = new SKPoint(px + len * 0.6f * MathF.Cos(rad), py + len * 0.6f * MathF.Sin(rad) - 26);
            using var spine = new SKPath();
            spine.MoveTo(px, py);
            spine.QuadTo(ctrl, tip);
            using SKPath frond = Shapes.stroked(spine, 20, SKStrokeCap.Round);
            S.paint(c, frond, Math.Abs(a + 90) < 40 ? S.PALM_GREEN : Palette.darker(S.PALM_GREEN, 0.12f), 2.5f);
            using var vein = Kit.strokePaint(S.PALM_DARK, 2);
            c.DrawPath(spine, vein);
            // Leaflets along the frond.
            for (int i = 1; i <= 5; i++)
            {
                float t = i / 6f, u = 1 - t;
                var p = new SKPoint(u * u * px + 2 * u * t * ctrl.X + t * t * tip.X, u * u * py + 2 * u * t * ctrl.Y + t * t * tip.Y);
                c.DrawLine(p.X, p.Y, p.X + 9 * MathF.Cos(rad + 1.2f), p.Y + 9 * MathF.Sin(rad + 1.2f) + 6, vein);
            }
        }
    }

    /// <summary>The coconuts hanging under the crown, centred: frame 0 three, 1 two, 2 one.</summary>
    public static void cluster(SKCanvas c, int w, int h, int frame)
    {
        float r = 20;
        var spots = new[] { new SKPoint(w / 2f - 26, h / 2f + 4), new SKPoint(w / 2f + 26, h / 2f + 4), new SKPoint(w / 2f, h / 2f + 22) };
        for (int i = 0; i < 3 - frame; i++) S.coconut(c, spots[i].X, spots[i].Y, r, false);
    }

    /// <summary>The wooden tub round the palm's foot (drawn at (−75, 421)), with a curved double arrow telling that the palm bends.</summary>
    public static void pod(SKCanvas c, int w, int h)
    {
        using (SKPath sand = Shapes.oval(new SKRect(12, 14, w - 12, 46))) S.paint(c, sand, S.SAND, 2);
        using (SKPath tub = Shapes.polygon(8, new SKPoint(6, 30), new SKPoint(w - 6, 30), new SKPoint(w - 22, h - 4), new SKPoint(22, h - 4)))
        {
            Kit.shadow(c, tub, 3, 3, 3);
            S.paint(c, tub, S.DRIFTWOOD_DARK, 3);
        }
        using (var hoop = Kit.strokePaint(S.ROPE, 5))
        {
            c.DrawLine(10, 44, w - 10, 44, hoop);
            c.DrawLine(18, h - 18, w - 18, h - 18, hoop);
        }
        using SKPath arrows = Shapes.arcBand(w / 2f, h + 6, 46, 215, 110, 4, SKStrokeCap.Round);
        Kit.fill(c, arrows, Palette.WHITE);
        foreach (float a in new[] { 215f, 325f })
        {
            float rad = a * MathF.PI / 180, x = w / 2f + 46 * MathF.Cos(rad), y = h + 6 + 46 * MathF.Sin(rad);
            float dir = a < 270 ? -1 : 1;
            using SKPath head = Shapes.polygon(1, new SKPoint(x + dir * 9, y + 4), new SKPoint(x - dir * 2, y - 8), new SKPoint(x - dir * 4, y + 8));
            Kit.fill(c, head, Palette.WHITE);
        }
    }

    /// <summary>The sun: a round smiling face with pointed rays, a hook on top where the rope ties.</summary>
    public static void sun(SKCanvas c, int size)
    {
        float cx = size * 0.48f, cy = size * 0.5f, r = size * 0.36f;
        using (SKPath rays = Shapes.star(cx, cy, size * 0.49f, r * 0.98f, 14, 3))
        {
            Kit.shadow(c, rays, 2.5f, 3, 3);
            S.paint(c, rays, S.SUN_RAY, 2.5f);
        }
        using (SKPath face = Shapes.circle(cx, cy, r)) S.paint(c, face, S.SUN, 3, true);
        using (var ink = Kit.fillPaint(Palette.INK))
        {
            c.DrawCircle(cx - r * 0.35f, cy - r * 0.15f, r * 0.1f, ink);
            c.DrawCircle(cx + r * 0.35f, cy - r * 0.15f, r * 0.1f, ink);
        }
        using (var cheek = Kit.fillPaint(Palette.withAlpha(S.CORAL, 0.6f)))
        {
            c.DrawCircle(cx - r * 0.55f, cy + r * 0.2f, r * 0.14f, cheek);
            c.DrawCircle(cx + r * 0.55f, cy + r * 0.2f, r * 0.14f, cheek);
        }
        using (var smile = Kit.strokePaint(Palette.INK, 3)) c.DrawArc(new SKRect(cx - r * 0.4f, cy - r * 0.1f, cx + r * 0.4f, cy + r * 0.5f), 20, 140, false, smile);
    }

    /// <summary>A twisted rope hanging from its top.</summary>
    public static void rope(SKCanvas c, int w, int h)
    {
        using (SKPath cord = Shapes.roundRect(new SKRect(w / 2f - 5, 2, w / 2f + 5, h - 2), 4)) S.paint(c, cord, S.ROPE, 2);
        using var twist = Kit.strokePaint(S.DRIFTWOOD_DARK, 2);
        for (float y = 8; y < h - 6; y += 10) c.DrawLine(w / 2f - 5, y, w / 2f + 5, y + 6, twist);
        using SKPath knot = Shapes.circle(w / 2f, 8, 8);
        S.paint(c, knot, S.ROPE, 2);
    }
}

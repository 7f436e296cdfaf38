using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Level7;

/// <summary>
/// The harvest loft: a wall of warm upright planks under dark rafters hung with drying corn and garlic, a round
/// hay window, a straw floor, and the white picket fence that runs in front of it all.
/// </summary>
public static class Level7Room
{
    public const int WIDTH = 1024, HEIGHT = 640, FENCE_WIDTH = 512, FENCE_HEIGHT = 210;

    public static void paint(SKCanvas c)
    {
        // Upright planks, each a little different.
        const int plank = 64;
        for (int i = 0; i < WIDTH / plank; i++)
        {
            float t = Theme.hash(i, 71);
            SKColor colour = Palette.mix(Level7Style.PLANK, Level7Style.PLANK_LIGHT, t * 0.6f);
            using (var fill = Kit.fillPaint(colour)) c.DrawRect(i * plank, 0, plank, HEIGHT, fill);
            using (var grain = Kit.strokePaint(Palette.withAlpha(Level7Style.PLANK_DARK, 0.35f), 2))
            {
                for (int g = 0; g < 3; g++)
                {
                    float gx = i * plank + 14 + g * 16 + Theme.hash(i, g, 5) * 6;
                    c.DrawLine(gx, 0, gx + 3, HEIGHT, grain);
                }
            }
            using (var seam = Kit.strokePaint(Level7Style.PLANK_DARK, 3)) c.DrawLine(i * plank, 0, i * plank, HEIGHT, seam);
            using var nail = Kit.fillPaint(Level7Style.RAFTER);
            c.DrawCircle(i * plank + plank / 2f, 96, 3, nail);
            c.DrawCircle(i * plank + plank / 2f, 400, 3, nail);
        }
        // The rafters and a cross beam.
        using (SKPath beam = Shapes.roundRect(new SKRect(-10, 0, WIDTH + 10, 46), 2)) Level7Style.paint(c, beam, Level7Style.RAFTER, 3);
        using (SKPath beam = Shapes.roundRect(new SKRect(-10, 392, WIDTH + 10, 414), 2)) Level7Style.paint(c, beam, Level7Style.PLANK_DARK, 2.5f);
        // Round hay windows with a blue sky, half way between the pictures' usual places.
        foreach (float wx in new[] { 256f, 768f })
        {
            using SKPath window = Shapes.circle(wx, 88, 30);
            Kit.outline(c, window, 6);
            Kit.fillVertical(c, window, Palette.SKY_TOP, Palette.SKY_BOTTOM);
            using var cross = Kit.strokePaint(Level7Style.RAFTER, 5);
            c.DrawLine(wx - 30, 88, wx + 30, 88, cross);
            c.DrawLine(wx, 58, wx, 118, cross);
        }
        // Drying corn and garlic hanging from the rafter.
        for (int i = 0; i < 8; i++)
        {
            float x = 64 + i * 128;
            using (var cord = Kit.strokePaint(Level7Style.STRAW_DARK, 2)) c.DrawLine(x, 40, x, 60, cord);
            if (i % 2 == 0)
            {
                foreach (float dx in new[] { -9f, 9f })
                {
                    using SKPath cob = Shapes.roundRect(new SKRect(x + dx - 7, 58, x + dx + 7, 96), 7);
                    Level7Style.paint(c, cob, Level7Style.KERNEL, 2);
                }
                using SKPath husk = Shapes.polygon(3, new SKPoint(x - 16, 56), new SKPoint(x, 68), new SKPoint(x + 16, 56), new SKPoint(x, 50));
                Level7Style.paint(c, husk, Level7Style.HUSK, 2);
            }
            else
            {
                for (int k = 0; k < 3; k++)
                {
                    using SKPath bulb = Shapes.circle(x, 66 + k * 14, 8);
                    Level7Style.paint(c, bulb, Palette.CREAM, 2);
                }
            }
        }
        // The straw floor behind the fence.
        using (SKPath floor = Shapes.roundRect(new SKRect(-10, 560, WIDTH + 10, HEIGHT + 10), 0)) Kit.fillVertical(c, floor, Level7Style.STRAW, Level7Style.STRAW_DARK);
    }

    /// <summary>The fence band: pickets with pointed tops on two rails, straw at their feet; seamless left to right.</summary>
    public static void fence(SKCanvas c)
    {
        using (SKPath straw = Shapes.roundRect(new SKRect(-4, 150, FENCE_WIDTH + 4, FENCE_HEIGHT + 4), 0)) Kit.fillVertical(c, straw, Level7Style.STRAW, Level7Style.STRAW_DARK);
        using (var blades = Kit.strokePaint(Palette.withAlpha(Level7Style.STRAW_DARK, 0.7f), 2))
        {
            for (int i = 0; i < 40; i++)
            {
                float x = Theme.hash(i, 7) * FENCE_WIDTH, y = 160 + Theme.hash(i, 8) * 44;
                c.DrawLine(x, y, x - 4, y - 8, blades);
            }
        }
        foreach (float ry in new[] { 60f, 128f })
        {
            using SKPath rail = Shapes.roundRect(new SKRect(-4, ry, FENCE_WIDTH + 4, ry + 16), 3);
            Level7Style.paint(c, rail, Level7Style.PICKET_SHADE, 2.5f);
        }
        const int step = 64;
        for (int i = 0; i < FENCE_WIDTH / step; i++)
        {
            float x = i * step + 12;
            using SKPath picket = Shapes.polygon(3, new SKPoint(x, 30), new SKPoint(x + 20, 8), new SKPoint(x + 40, 30), new SKPoint(x + 40, 176), new SKPoint(x, 176));
            Kit.shadow(c, picket, 2.5f, 3, 2);
            Level7Style.paint(c, picket, Level7Style.PICKET, 2.5f);
        }
    }

    /// <summary>The leaf: a barn-red board door with a white Z brace, its code-lock place at (lockX, lockY).</summary>
    public static void leaf(SKCanvas c, int width, int height)
    {
        var r = new SKRect(4, 4, width - 4, height - 4);
        using (SKPath board = Shapes.roundRect(r, 8))
        {
            Kit.shadow(c, board, 3, 3, 3);
            Level7Style.paint(c, board, Level7Style.FRAME_RED, 3);
        }
        using (var seam = Kit.strokePaint(Palette.darker(Level7Style.FRAME_RED, 0.3f), 2))
        {
            for (float x = r.Left + 42; x < r.Right - 10; x += 42) c.DrawLine(x, r.Top + 6, x, r.Bottom - 6, seam);
        }
        using var brace = Kit.strokePaint(Level7Style.PICKET, 16);
        using var braceInk = Kit.strokePaint(Palette.INK, 21);
        foreach (SKPaint p in new[] { braceInk, brace })
        {
            c.DrawLine(r.Left + 12, r.Top + 30, r.Right - 12, r.Top + 30, p);
            c.DrawLine(r.Left + 12, r.Bottom - 30, r.Right - 12, r.Bottom - 30, p);
            c.DrawLine(r.Left + 20, r.Bottom - 34, r.Right - 20, r.Top + 34, p);
        }
    }

    /// <summary>The doorway: a dark loft opening in a heavy timber frame round it; the leaf (where it is drawn) covers the opening.</summary>
    public static void doorway(SKCanvas c, int width, int height, SKRect opening)
    {
        using (SKPath frame = Shapes.roundRect(new SKRect(opening.Left - 19, 3, Math.Min(width - 3, opening.Right + 21), height - 3), 6))
        {
            Kit.shadow(c, frame, 3, 3, 4);
            Level7Style.paint(c, frame, Level7Style.RAFTER, 3);
        }
        using SKPath hole = Shapes.roundRect(opening, 4);
        Kit.fillVertical(c, hole, new SKColor(0x2A, 0x1A, 0x10), new SKColor(0x4A, 0x30, 0x18));
        using var hay = Kit.fillPaint(Level7Style.STRAW_DARK);
        c.DrawRect(opening.Left, opening.Bottom - 30, opening.Width, 30, hay);
    }

    /// <summary>A rail that holds locks: a thick plank with iron bolts.</summary>
    public static void rail(SKCanvas c, int width, int height, bool upright)
    {
        var r = upright ? new SKRect(width * 0.2f, 3, width * 0.8f, height - 3) : new SKRect(3, height * 0.3f, width - 3, height * 0.7f);
        using (SKPath board = Shapes.roundRect(r, 5))
        {
            Kit.shadow(c, board, 2.5f, 3, 2);
            Level7Style.paint(c, board, Level7Style.PLANK_DARK, 2.5f);
        }
        using var bolt = Kit.fillPaint(Level7Style.IRON);
        foreach (float t in new[] { 0.12f, 0.88f })
        {
            if (upright) c.DrawCircle(r.MidX, r.Top + r.Height * t, 4, bolt);
            else c.DrawCircle(r.Left + r.Width * t, r.MidY, 4, bolt);
        }
    }

    /// <summary>A wall picture's frame: painted wood with corn-yellow corner knots, the picture cover-fitted in its window, a plaque for the lamp.</summary>
    public static void wallFrame(SKCanvas c, int width, int height, SKBitmap image, float? lampX, float? lampY, SKColor colour)
    {
        var outer = new SKRect(3, 3, width - 3, height - 5);
        float border = 13;
        var window = lampY.HasValue ? new SKRect(border, border, width - border, lampY.Value - 10) : SKRect.Inflate(outer, -border + 3, -border + 3);
        using (SKPath frame = Shapes.roundRect(outer, 4))
        {
            Kit.shadow(c, frame, 3.5f, 4, 4);
            Level7Style.paint(c, frame, colour, 3.5f);
        }
        TwelveDoors.AssetGen.Atlas.Level.PuzzleArt.cover(c, image, window);
        using (var edge = Kit.strokePaint(Palette.INK, 3)) c.DrawRect(window, edge);
        foreach (var (nx, ny) in new[] { (outer.Left + 7, outer.Top + 7), (outer.Right - 7, outer.Top + 7), (outer.Left + 7, outer.Bottom - 7), (outer.Right - 7, outer.Bottom - 7) })
        {
            using SKPath knot = Shapes.oval(new SKRect(nx - 5, ny - 4, nx + 5, ny + 4));
            Level7Style.paint(c, knot, Level7Style.KERNEL, 1.2f);
        }
        if (lampX.HasValue && lampY.HasValue)
        {
            using SKPath plaque = Shapes.roundRect(new SKRect(lampX.Value - 7, lampY.Value - 5, lampX.Value + 39, Math.Min(height - 7, lampY.Value + 37)), 7);
            Level7Style.paint(c, plaque, Palette.darker(colour, 0.35f), 2.5f);
        }
    }

    /// <summary>A frame with a window for live tiles (the swapping and turning pictures).</summary>
    public static void windowFrame(SKCanvas c, int width, int height, SKRect window, SKColor colour)
    {
        using (SKPath frame = Shapes.subtract(Shapes.roundRect(new SKRect(3, 3, width - 3, height - 5), 8), Shapes.roundRect(window, 2)))
        {
            Kit.shadow(c, frame, 3.5f, 4, 4);
            Level7Style.paint(c, frame, colour, 3.5f);
        }
        using (var edge = Kit.strokePaint(Palette.INK, 3)) c.DrawRect(window, edge);
        foreach (var (nx, ny) in new[] { (10f, 10f), (width - 10f, 10f), (10f, height - 12f), (width - 10f, height - 12f) })
        {
            using SKPath knot = Shapes.oval(new SKRect(nx - 5, ny - 4, nx + 5, ny + 4));
            Level7Style.paint(c, knot, Level7Style.KERNEL, 1.2f);
        }
    }

    /// <summary>The cob's stand: a wooden crate on short legs with a cream label board, the cob's husk leaves rising from it.</summary>
    public static void cornBase(SKCanvas c, int width, int height)
    {
        float mid = width / 2f;
        foreach (float dx in new[] { -46f, 32f })
        {
            using SKPath husk = Shapes.polygon(4, new SKPoint(mid + dx, 30), new SKPoint(mid + dx * 1.6f, -10 + 20), new SKPoint(mid + dx * 0.4f + 10, 4), new SKPoint(mid + dx * 0.2f + 8, 40));
            Level7Style.paint(c, husk, Level7Style.HUSK, 2.5f);
        }
        var crate = new SKRect(20, 22, width - 20, height - 26);
        using (SKPath box = Shapes.roundRect(crate, 6))
        {
            Kit.shadow(c, box, 3, 3, 3);
            Level7Style.paint(c, box, Level7Style.PLANK, 3);
        }
        using (var slat = Kit.strokePaint(Level7Style.PLANK_DARK, 3))
        {
            c.DrawLine(crate.Left + 4, crate.Top + 14, crate.Right - 4, crate.Top + 14, slat);
            c.DrawLine(crate.Left + 4, crate.Bottom - 12, crate.Right - 4, crate.Bottom - 12, slat);
        }
        // The label board the name is printed on (the code writes "Dova Vede" over it).
        using (SKPath label = Shapes.roundRect(new SKRect(mid - 120, 32, mid + 120, 90), 8)) Level7Style.paint(c, label, Level7Style.PAPER, 2.5f);
        foreach (float lx in new[] { crate.Left + 10, crate.Right - 30 })
        {
            using SKPath leg = Shapes.roundRect(new SKRect(lx, crate.Bottom - 4, lx + 20, height - 4), 4);
            Level7Style.paint(c, leg, Level7Style.RAFTER, 2.5f);
        }
    }
}

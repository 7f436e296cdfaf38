using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Level1;

/// <summary>
/// The exit door: a white-painted frame round a doorway that looks out on a sunny garden (seen when the leaf swings
/// open), a walnut leaf with four raised panels, the code lock on its brass plate, iron bars across it and the
/// padlocks. Padlock K has key K's colour and carries the number K; a padlock whose frame is wider than tall lies
/// on its side, its number still upright.
/// </summary>
public static class Level1Door
{
    public const int LEAF_WIDTH = 284, LEAF_HEIGHT = 400;
    public const int BACK_WIDTH = 328, BACK_HEIGHT = 420;
    public const int STICK1_WIDTH = 130, STICK1_HEIGHT = 30;
    public const int STICK2_WIDTH = 30, STICK2_HEIGHT = 130;

    private const float LINE = 4;

    /// <summary>
    /// The doorway: its frame and, through the opening (the part the closed leaf covers), the garden outside.
    /// opening is the leaf's rectangle in the picture's coordinates.
    /// </summary>
    public static void back(SKCanvas canvas, SKRect opening)
    {
        var outer = new SKRect(2, 2, BACK_WIDTH - 2, BACK_HEIGHT - 2);
        using (SKPath frame = Shapes.roundRect(new SKRect(outer.Left, outer.Top, outer.Right, outer.Bottom + 8), 6))
        {
            Kit.outline(canvas, frame, LINE);
            Level1Style.shaded(canvas, frame, Level1Style.MOULDING, 0.3f, 0.05f);
        }
        // The lintel: a deeper band with a keystone over the opening.
        using (SKPath lintel = Shapes.roundRect(new SKRect(outer.Left, outer.Top, outer.Right, opening.Top - 2), 5))
        {
            Level1Style.flat(canvas, lintel, Palette.mix(Level1Style.MOULDING, Palette.SAND, 0.35f), 2.5f);
        }
        using (SKPath keystone = Shapes.polygon(2, new SKPoint(opening.MidX - 16, outer.Top + 1), new SKPoint(opening.MidX + 16, outer.Top + 1),
                   new SKPoint(opening.MidX + 11, opening.Top), new SKPoint(opening.MidX - 11, opening.Top)))
        {
            Level1Style.flat(canvas, keystone, Level1Style.MOULDING, 2.5f);
        }
        // Reveal lines down the frame's sides.
        using (var reveal = Kit.strokePaint(Palette.mix(Level1Style.MOULDING, Palette.SAND, 0.7f), 2))
        {
            canvas.DrawLine(outer.Left + 9, opening.Top + 6, outer.Left + 9, outer.Bottom, reveal);
            canvas.DrawLine(outer.Right - 9, opening.Top + 6, outer.Right - 9, outer.Bottom, reveal);
        }

        // The garden through the doorway.
        canvas.Save();
        canvas.ClipRect(opening);
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, opening.Top), new SKPoint(0, opening.Bottom),
                   new[] { Palette.SKY_TOP, Palette.SKY_BOTTOM }, null, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = sky })
        {
            canvas.DrawRect(opening, paint);
        }
        Kit.glow(canvas, opening.Left + opening.Width * 0.72f, opening.Top + 70, 90, 90, Palette.WHITE, 0.8f);
        using (SKPath sun = Shapes.circle(opening.Left + opening.Width * 0.72f, opening.Top + 70, 26))
        {
            Level1Style.flat(canvas, sun, Palette.YELLOW, 3);
        }
        cloud(canvas, opening.Left + 70, opening.Top + 120, 1.0f);
        float horizon = opening.Top + opening.Height * 0.58f;
        using (var far = new SKPath())
        {
            far.MoveTo(opening.Left - 10, horizon + 10);
            far.CubicTo(opening.Left + 60, horizon - 40, opening.Left + 140, horizon - 30, opening.MidX + 20, horizon);
            far.CubicTo(opening.MidX + 80, horizon - 30, opening.Right - 30, horizon - 50, opening.Right + 10, horizon - 10);
            far.LineTo(opening.Right + 10, opening.Bottom + 10);
            far.LineTo(opening.Left - 10, opening.Bottom + 10);
            far.Close();
            Level1Style.flat(canvas, far, Palette.lighter(Palette.GREEN, 0.25f), 3);
        }
        using (var near = new SKPath())
        {
            near.MoveTo(opening.Left - 10, horizon + 70);
            near.CubicTo(opening.Left + 90, horizon + 40, opening.Right - 60, horizon + 50, opening.Right + 10, horizon + 80);
            near.LineTo(opening.Right + 10, opening.Bottom + 10);
            near.LineTo(opening.Left - 10, opening.Bottom + 10);
            near.Close();
            Level1Style.flat(canvas, near, Palette.GREEN, 3);
        }
        using (var path = new SKPath())
        {
            path.MoveTo(opening.MidX - 10, horizon + 55);
            path.LineTo(opening.MidX + 10, horizon + 55);
            path.LineTo(opening.MidX + 80, opening.Bottom + 4);
            path.LineTo(opening.MidX - 80, opening.Bottom + 4);
            path.Close();
            Level1Style.flat(canvas, path, Palette.SAND, 2.5f);
        }
        foreach (var (x, y, c) in new[] { (0.18f, 0.82f, Palette.RED), (0.82f, 0.86f, Palette.PINK), (0.3f, 0.92f, Palette.YELLOW), (0.7f, 0.95f, Palette.PURPLE) })
        {
            float fx = opening.Left + opening.Width * x, fy = opening.Top + opening.Height * y;
            using var stem = Kit.strokePaint(Palette.darker(Palette.GREEN, 0.2f), 3);
            canvas.DrawLine(fx, fy, fx, fy + 22, stem);
            using SKPath bloom = Shapes.star(fx, fy, 10, 6, 5, 3);
            Level1Style.flat(canvas, bloom, c, 2);
            using SKPath heart = Shapes.circle(fx, fy, 3.5f);
            Kit.fill(canvas, heart, Palette.YELLOW);
        }
        // The room's shadow falls across the threshold.
        using (var shade = SKShader.CreateLinearGradient(new SKPoint(opening.Left, 0), new SKPoint(opening.Left + 30, 0),
                   new[] { Palette.withAlpha(Palette.INK, 0.3f), Palette.withAlpha(Palette.INK, 0) }, null, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shade })
        {
            canvas.DrawRect(opening, paint);
        }
        canvas.Restore();
        using (var edge = Kit.strokePaint(Palette.INK, 3))
        {
            edge.StrokeJoin = SKStrokeJoin.Miter;
            canvas.DrawRect(opening, edge);
        }
    }

    private static void cloud(SKCanvas canvas, float cx, float cy, float s)
    {
        using SKPath c = Shapes.union(Shapes.circle(cx - 22 * s, cy + 4 * s, 15 * s), Shapes.circle(cx, cy - 6 * s, 20 * s),
            Shapes.circle(cx + 22 * s, cy + 4 * s, 14 * s), Shapes.roundRect(new SKRect(cx - 36 * s, cy, cx + 36 * s, cy + 18 * s), 9 * s));
        Kit.outline(canvas, c, 2.5f, Palette.mix(Palette.SKY_TOP, Palette.NAVY, 0.3f));
        Kit.fillVertical(canvas, c, Palette.WHITE, Palette.mix(Palette.WHITE, Palette.SKY_TOP, 0.3f));
    }

    /// <summary>
    /// The leaf, hinged on its right edge: walnut with four raised panels and the handle on the free (left) side (the
    /// code lock brings its own plate).
    /// </summary>
    public static void leaf(SKCanvas canvas)
    {
        var box = new SKRect(3, 3, LEAF_WIDTH - 3, LEAF_HEIGHT - 3);
        using (SKPath slab = Shapes.roundRect(box, 5))
        {
            Kit.outline(canvas, slab, LINE);
            Level1Style.shaded(canvas, slab, Level1Style.WOOD, 0.2f, 0.12f);
            // Grain: a few long soft lines.
            canvas.Save();
            canvas.ClipPath(slab, SKClipOperation.Intersect, true);
            using var grain = Kit.strokePaint(Palette.withAlpha(Level1Style.WOOD_DARK, 0.28f), 2);
            for (int i = 0; i < 9; i++)
            {
                float x = 18 + i * 31;
                using var g = new SKPath();
                g.MoveTo(x, box.Top);
                g.CubicTo(x + 6, box.Top + 120, x - 6, box.Top + 260, x + 3, box.Bottom);
                canvas.DrawPath(g, grain);
            }
            canvas.Restore();
        }
        float inset = 28, gap = 22, mid = box.Top + 150;
        var panels = new[]
        {
            new SKRect(box.Left + inset, box.Top + inset, box.MidX - gap / 2, mid),
            new SKRect(box.MidX + gap / 2, box.Top + inset, box.Right - inset, mid),
            new SKRect(box.Left + inset, mid + gap, box.MidX - gap / 2, box.Bottom - inset),
            new SKRect(box.MidX + gap / 2, mid + gap, box.Right - inset, box.Bottom - inset),
        };
        foreach (SKRect p in panels)
        {
            using SKPath groove = Shapes.roundRect(SKRect.Inflate(p, 3, 3), 6);
            Kit.fill(canvas, groove, Level1Style.WOOD_DARK);
            using SKPath raised = Shapes.roundRect(p, 5);
            Level1Style.shaded(canvas, raised, Level1Style.WOOD_LIGHT, 0.15f, 0.1f);
            using var bevel = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.3f), 2);
            canvas.DrawLine(p.Left + 5, p.Top + 3, p.Right - 5, p.Top + 3, bevel);
        }
        // The handle on the free side, and hinges on the right.
        using (SKPath rose = Shapes.roundRect(new SKRect(box.Left + 10, box.Top + 222, box.Left + 30, box.Top + 282), 8))
        {
            Level1Style.flat(canvas, rose, Palette.GOLD, 2.5f);
        }
        using (SKPath knob = Shapes.circle(box.Left + 20, box.Top + 244, 11))
        {
            Kit.shadow(canvas, knob, 2.5f, 3, 2);
            Level1Style.flat(canvas, knob, Palette.GOLD, 2.5f, true);
        }
        foreach (float y in new[] { box.Top + 40, box.Bottom - 70 })
        {
            using SKPath hinge = Shapes.roundRect(new SKRect(box.Right - 12, y, box.Right + 1, y + 34), 3);
            Level1Style.flat(canvas, hinge, Palette.GOLD_DARK, 2);
        }
    }

    /// <summary>An iron bar with rivets, along the longer side of width x height.</summary>
    public static void stick(SKCanvas canvas, int width, int height)
    {
        var box = new SKRect(3, 3, width - 3, height - 4);
        using SKPath bar = Shapes.roundRect(box, Math.Min(box.Width, box.Height) * 0.3f);
        Kit.shadow(canvas, bar, 2.5f, 2, 2);
        Level1Style.flat(canvas, bar, Level1Style.IRON, 2.5f, true);
        bool across = width >= height;
        float length = across ? box.Width : box.Height;
        int rivets = 3;
        for (int i = 0; i < rivets; i++)
        {
            float t = 0.12f + 0.76f * i / (rivets - 1);
            float x = across ? box.Left + length * t : box.MidX, y = across ? box.MidY : box.Top + length * t;
            using SKPath rivet = Shapes.circle(x, y, 3.6f);
            Level1Style.flat(canvas, rivet, Palette.lighter(Level1Style.IRON, 0.35f), 1.5f);
        }
    }

    /// <summary>
    /// Padlock K in a frame of width x height, centred: closed, or open with its shackle lifted and turned out.
    /// A frame wider than it is tall gets the padlock lying on its side with the shackle to the left.
    /// </summary>
    public static void padlock(SKCanvas canvas, int number, int width, int height, bool open)
    {
        SKColor colour = Level1Style.keyColour(number);
        bool sideways = width > height * 1.25f;
        float cx = width / 2f, cy = height / 2f;
        // The lock's size along its own axes: the shackle is above the body.
        float along = (sideways ? width : height) - 10, across = (sideways ? height : width) - 10;
        float bodyW = Math.Min(across, along * 0.78f), bodyH = Math.Min(along * 0.6f, bodyW * 1.05f);
        float total = bodyH + bodyW * 0.5f;
        float scale = Math.Min(1, along / total);
        bodyW *= scale;
        bodyH *= scale;
        float shackleR = bodyW * 0.3f, shackleT = Math.Max(4, bodyW * 0.13f);
        float topOfBody = -total * scale / 2 + shackleR + shackleT / 2;

        canvas.Save();
        canvas.Translate(cx, cy);
        if (sideways) canvas.RotateDegrees(-90);
        // The shackle: an iron arch; open, it is lifted and swung out about its right leg.
        canvas.Save();
        if (open)
        {
            canvas.Translate(0, -shackleR * 0.45f);
            canvas.RotateDegrees(-40, shackleR, topOfBody);
        }
        using (var arch = new SKPath())
        {
            arch.MoveTo(-shackleR, topOfBody + bodyH * 0.3f);
            arch.LineTo(-shackleR, topOfBody);
            arch.ArcTo(new SKRect(-shackleR, topOfBody - shackleR, shackleR, topOfBody + shackleR), 180, 180, false);
            arch.LineTo(shackleR, topOfBody + bodyH * 0.3f);
            using SKPath band = Shapes.stroked(arch, shackleT, SKStrokeCap.Butt);
            Level1Style.flat(canvas, band, Palette.lighter(Level1Style.IRON, 0.3f), 2, true);
        }
        canvas.Restore();
        var bodyRect = new SKRect(-bodyW / 2, topOfBody, bodyW / 2, topOfBody + bodyH);
        using (SKPath body = Shapes.roundRect(bodyRect, bodyW * 0.2f))
        {
            Kit.shadow(canvas, body, 3, 3, 2.5f);
            Level1Style.flat(canvas, body, colour, 3, true);
        }
        canvas.Restore();

        // The number, upright, on the body; the keyhole below it.
        SKPoint mid = sideways
            ? new SKPoint(cx + (topOfBody + bodyH / 2), cy)
            : new SKPoint(cx, cy + topOfBody + bodyH / 2);
        float face = Math.Min(bodyW, bodyH);
        Level1Style.printNumber(canvas, number, mid.X, mid.Y - face * 0.1f, face * 0.42f, colour);
        using SKPath hole = Shapes.union(Shapes.circle(mid.X, mid.Y + face * 0.26f, face * 0.07f),
            Shapes.roundRect(new SKRect(mid.X - face * 0.03f, mid.Y + face * 0.26f, mid.X + face * 0.03f, mid.Y + face * 0.38f), 1));
        Kit.fill(canvas, hole, Palette.withAlpha(Palette.INK, 0.75f));
    }

    /// <summary>
    /// The code lock on the leaf: a small keypad in a grey case with a lamp, red while locked and green open; with a
    /// plate colour, the screwed plate it is fixed to fills the frame (and goes with the lock once the code is in).
    /// </summary>
    public static void codeLock(SKCanvas canvas, int width, int height, bool open, SKColor? plate = null)
    {
        if (plate is SKColor metal)
        {
            using SKPath back = Shapes.roundRect(new SKRect(1.5f, 1.5f, width - 1.5f, height - 1.5f), 12);
            Level1Style.flat(canvas, back, metal, 3, true);
            foreach (var (sx, sy) in new[] { (7f, 7f), (width - 7f, 7f), (7f, height - 7f), (width - 7f, height - 7f) })
            {
                using SKPath screw = Shapes.circle(sx, sy, 3);
                Level1Style.flat(canvas, screw, Palette.darker(metal, 0.3f), 1.5f);
            }
        }
        var box = plate == null ? new SKRect(7, 6, width - 7, height - 9) : new SKRect(11, 10, width - 11, height - 13);
        using (SKPath casing = Shapes.roundRect(box, 12))
        {
            Kit.shadow(canvas, casing, 3, 3, 3);
            Level1Style.flat(canvas, casing, Palette.mix(Palette.GREY, Palette.NAVY, 0.25f), 3, true);
        }
        var screen = new SKRect(box.Left + 12, box.Top + 10, box.Right - 12, box.Top + 28);
        using (SKPath lamp = Shapes.roundRect(screen, 6))
        {
            Level1Style.flat(canvas, lamp, open ? Palette.GREEN : Palette.RED, 2);
            Kit.gloss(canvas, lamp, 0.5f);
        }
        float keysTop = screen.Bottom + 8, keysBottom = box.Bottom - 10;
        float cell = Math.Min((box.Width - 24) / 3, (keysBottom - keysTop) / 3);
        float left = box.MidX - cell * 1.5f;
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                var k = new SKRect(left + col * cell + 2, keysTop + row * cell + 2, left + (col + 1) * cell - 2, keysTop + (row + 1) * cell - 2);
                using SKPath key = Shapes.roundRect(k, 4);
                Level1Style.flat(canvas, key, Palette.CREAM, 1.5f);
            }
        }
    }
}

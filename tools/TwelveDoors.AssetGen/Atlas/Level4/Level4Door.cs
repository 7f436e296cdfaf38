using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;
using S = TwelveDoors.AssetGen.Atlas.Level4.Level4Style;

namespace TwelveDoors.AssetGen.Atlas.Level4;

/// <summary>
/// The garage's exit door: an orange steel leaf with rivets and a round window-plate where the turning wheel
/// sits, in a striped hazard frame; the bars are steel with bolts; the wheel a red valve wheel with spokes and a
/// knob on its rim, so it reads as something to turn. The code lock is a small keypad.
/// </summary>
public static class Level4Door
{
    public const int LEAF_WIDTH = 264, LEAF_HEIGHT = 410;
    public const int BACK_WIDTH = 324, BACK_HEIGHT = 440;
    public const int STICK1_WIDTH = 160, STICK1_HEIGHT = 30;
    public const int STICK2_WIDTH = 30, STICK2_HEIGHT = 200;
    public const int MIDDLE_SIZE = 104;

    /// <summary>The doorway: a hazard-striped frame round a dark opening (what shows once the leaf swings away).</summary>
    public static void back(SKCanvas c, SKRect opening)
    {
        using (SKPath frame = Shapes.roundRect(new SKRect(4, 4, BACK_WIDTH - 4, BACK_HEIGHT - 2), 16))
        {
            Kit.shadow(c, frame, 4, 4, 4);
            S.paint(c, frame, S.STEEL_DARK, 4);
        }
        c.Save();
        using (SKPath outer = Shapes.roundRect(new SKRect(12, 12, BACK_WIDTH - 12, BACK_HEIGHT - 2), 10)) c.ClipPath(outer, SKClipOperation.Intersect, true);
        using (var yellow = Kit.fillPaint(Palette.YELLOW)) c.DrawRect(0, 0, BACK_WIDTH, BACK_HEIGHT, yellow);
        using (var black = Kit.fillPaint(Palette.INK))
        {
            for (float d = -BACK_HEIGHT; d < BACK_WIDTH + BACK_HEIGHT; d += 40)
            {
                using var stripe = new SKPath();
                stripe.MoveTo(d, 0);
                stripe.LineTo(d + 20, 0);
                stripe.LineTo(d + 20 - BACK_HEIGHT, BACK_HEIGHT);
                stripe.LineTo(d - BACK_HEIGHT, BACK_HEIGHT);
                stripe.Close();
                c.DrawPath(stripe, black);
            }
        }
        c.Restore();
        var hole = SKRect.Inflate(opening, 2, 2);
        using (SKPath dark = Shapes.roundRect(hole, 6))
        {
            Kit.outline(c, dark, 4);
            Kit.fillVertical(c, dark, new SKColor(0x24, 0x2C, 0x44), new SKColor(0x3A, 0x46, 0x66));
        }
        // A glimpse of the next room: a lit floor line.
        using var glow = Kit.fillPaint(Palette.withAlpha(Palette.GOLD_LIGHT, 0.35f));
        c.DrawRect(hole.Left + 6, hole.Bottom - 40, hole.Width - 12, 30, glow);
    }

    /// <summary>The leaf: orange steel, a recessed middle panel, rivets, the dark round seat of the wheel and a plate for the code lock.</summary>
    public static void leaf(SKCanvas c, SKPoint wheel, SKPoint plate)
    {
        var r = new SKRect(3, 3, LEAF_WIDTH - 3, LEAF_HEIGHT - 3);
        using (SKPath p = Shapes.roundRect(r, 10))
        {
            S.paint(c, p, S.ORANGE, 4, true);
        }
        using (var panel = Kit.strokePaint(Palette.darker(S.ORANGE, 0.3f), 3))
        {
            c.DrawRoundRect(SKRect.Inflate(r, -20, -20), 8, 8, panel);
        }
        using (var rivet = Kit.fillPaint(Palette.darker(S.ORANGE, 0.35f)))
        using (var shine = Kit.fillPaint(Palette.withAlpha(Palette.WHITE, 0.6f)))
        {
            for (float y = 14; y < LEAF_HEIGHT - 8; y += 36)
            {
                foreach (float x in new[] { 11f, LEAF_WIDTH - 11f })
                {
                    c.DrawCircle(x, y, 4, rivet);
                    c.DrawCircle(x - 1, y - 1, 1.5f, shine);
                }
            }
        }
        using (SKPath seat = Shapes.circle(wheel.X, wheel.Y, MIDDLE_SIZE / 2f + 8))
        {
            Kit.outline(c, seat, 4);
            Kit.fill(c, seat, Palette.darker(S.STEEL_DARK, 0.35f));
        }
        using (SKPath p = Shapes.roundRect(new SKRect(plate.X - 62, plate.Y - 62, plate.X + 62, plate.Y + 62), 12))
        {
            S.paint(c, p, S.STEEL, 3);
        }
    }

    /// <summary>A steel bar with a bolt at each end.</summary>
    public static void stick(SKCanvas c, int w, int h)
    {
        using (SKPath p = Shapes.roundRect(new SKRect(2, 2, w - 2, h - 2), Math.Min(w, h) * 0.35f))
        {
            Kit.shadow(c, p, 2.5f, 3, 2);
            S.paint(c, p, S.STEEL, 2.5f, true);
        }
        bool across = w > h;
        using var bolt = Kit.fillPaint(S.STEEL_DARK);
        float t = Math.Min(w, h);
        if (across)
        {
            c.DrawCircle(t / 2, h / 2f, t * 0.18f, bolt);
            c.DrawCircle(w - t / 2, h / 2f, t * 0.18f, bolt);
        }
        else
        {
            c.DrawCircle(w / 2f, t / 2, t * 0.18f, bolt);
            c.DrawCircle(w / 2f, h - t / 2, t * 0.18f, bolt);
        }
    }

    /// <summary>The valve wheel: a red rim with six spokes, a hub and one knob on the rim that shows it turning.</summary>
    public static void middle(SKCanvas c)
    {
        float cx = MIDDLE_SIZE / 2f, cy = MIDDLE_SIZE / 2f, r = MIDDLE_SIZE / 2f - 10;
        using var spokes = new SKPath();
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3;
            using SKPath spoke = Shapes.bar(new SKPoint(cx, cy), new SKPoint(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r), 8);
            spokes.AddPath(spoke);
        }
        using SKPath all = Shapes.union(new SKPath(spokes), Shapes.ring(cx, cy, r, r - 11), Shapes.circle(cx, cy, 12),
            Shapes.circle(cx, cy - r + 5, 9));
        Kit.shadow(c, all, 3, 3, 2);
        S.paint(c, all, Palette.RED, 3, true);
        using var hub = Kit.fillPaint(Palette.lighter(Palette.RED, 0.5f));
        c.DrawCircle(cx, cy, 5, hub);
    }

    /// <summary>The code lock: a small grey keypad with a lamp, lit green once open.</summary>
    public static void codeLock(SKCanvas c, int w, int h, bool open) =>
        Story.Props.keypad(c, w / 2f, h / 2f, Math.Min(w, h) * 0.72f, open);
}

using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using P = TwelveDoors.AssetGen.Atlas.Level1.Pictures.Props;
using S = TwelveDoors.AssetGen.Atlas.Level4.Level4Style;
using T = TwelveDoors.AssetGen.Atlas.Level4.ToyProps;

namespace TwelveDoors.AssetGen.Atlas.Level4;

/// <summary>
/// The garage's exit door: an orange steel leaf with rivets and a round window-plate where the turning wheel
/// sits, in a striped hazard frame; the bars are steel with bolts; the wheel a red valve wheel with spokes and a
/// knob on its rim, so it reads as something to turn. The code lock is a small keypad.
/// </summary>
public static class Level4Door
{
    public const int LEAF_WIDTH = 264, LEAF_HEIGHT = 410;
    public const int BACK_WIDTH = 340, BACK_HEIGHT = 440;
    public const int STICK1_WIDTH = 160, STICK1_HEIGHT = 30;
    public const int STICK2_WIDTH = 30, STICK2_HEIGHT = 200;
    public const int MIDDLE_SIZE = 104;

    /// <summary>The doorway: a hazard-striped frame round the opening (where the leaf is drawn), the street outside seen through it once the leaf swings away.</summary>
    public static void back(SKCanvas c, SKRect opening)
    {
        using (SKPath frame = Shapes.roundRect(new SKRect(opening.Left - 26, 4, opening.Right + 26, BACK_HEIGHT - 2), 16))
        {
            Kit.shadow(c, frame, 4, 4, 4);
            S.paint(c, frame, S.STEEL_DARK, 4);
        }
        c.Save();
        using (SKPath outer = Shapes.roundRect(new SKRect(opening.Left - 18, 12, opening.Right + 18, BACK_HEIGHT - 2), 10)) c.ClipPath(outer, SKClipOperation.Intersect, true);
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
        using (SKPath outside = Shapes.roundRect(hole, 6))
        {
            c.Save();
            c.ClipPath(outside, SKClipOperation.Intersect, true);
            street(c, hole);
            c.Restore();
            Kit.outline(c, outside, 4);
        }
    }

    /// <summary>What the opened door shows: the street outside in daylight, a road running away between verges to the town.</summary>
    public static void street(SKCanvas c, SKRect r)
    {
        float horizon = r.Top + r.Height * 0.5f;
        Scenery.vertical(c, new SKRect(r.Left, r.Top, r.Right, horizon + 10), Palette.SKY_TOP, Palette.SKY_BOTTOM);
        Scenery.sun(c, r.Left + r.Width * 0.74f, r.Top + 64, 30);
        Scenery.softCloud(c, r.Left + 70, r.Top + 110, 24);
        P.HOUSE.paint(c, r.Left + 46, horizon - 22, 30, Palette.RED);
        P.HOUSE.paint(c, r.Right - 50, horizon - 18, 26, Palette.BLUE);
        P.PINE.paint(c, r.Left + 104, horizon - 26, 30, Palette.GREEN);
        using (SKPath verge = Scenery.hill(r.Right + 10, r.Bottom + 10, (r.Left - 10, horizon), (r.MidX, horizon - 6), (r.Right + 10, horizon + 2)))
        {
            Scenery.paint(c, verge, Palette.lighter(Palette.GREEN, 0.1f));
        }
        using (SKPath road = Shapes.polygon(2, new SKPoint(r.MidX - 14, horizon - 2), new SKPoint(r.MidX + 14, horizon - 2),
                   new SKPoint(r.Right - 18, r.Bottom + 4), new SKPoint(r.Left + 18, r.Bottom + 4)))
        {
            Scenery.paint(c, road, new SKColor(0x6E, 0x72, 0x86));
        }
        using var dash = Kit.fillPaint(Palette.YELLOW);
        for (float t = 0.1f; t < 1; t += 0.22f)
        {
            float y0 = horizon + (r.Bottom - horizon) * t, y1 = horizon + (r.Bottom - horizon) * (t + 0.1f);
            float w0 = 1 + 5 * t, w1 = 1 + 5 * (t + 0.1f);
            using SKPath d = Shapes.polygon(0.5f, new SKPoint(r.MidX - w0, y0), new SKPoint(r.MidX + w0, y0), new SKPoint(r.MidX + w1, y1), new SKPoint(r.MidX - w1, y1));
            c.DrawPath(d, dash);
        }
        T.CAR.paint(c, r.MidX - 8, horizon + 40, 22, Palette.YELLOW);
        P.FLOWER.paint(c, r.Left + 30, r.Bottom - 60, 18, Palette.PINK);
        P.FLOWER.paint(c, r.Right - 34, r.Bottom - 90, 16, Palette.YELLOW);
    }

    /// <summary>The leaf: orange steel, a recessed middle panel, rivets and the dark round seat of the wheel (the code lock brings its own plate).</summary>
    public static void leaf(SKCanvas c, SKPoint wheel)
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

    /// <summary>The code lock: a small grey keypad with a lamp, lit green once open, on its steel plate; both go when it opens.</summary>
    public static void codeLock(SKCanvas c, int w, int h, bool open)
    {
        using (SKPath p = Shapes.roundRect(new SKRect(3, 3, w - 3, h - 3), 12))
        {
            S.paint(c, p, S.STEEL, 3);
        }
        Story.Props.keypad(c, w / 2f, h / 2f, Math.Min(w, h) * 0.72f, open);
    }
}

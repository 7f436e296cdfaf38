using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Story;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Level4;

/// <summary>
/// Room 4's toys as its story pictures and its room card show them, looking like the room as built: the red car
/// facing right with its crank in the nose, the yellow plane flying right, and the orange steel door in its
/// hazard-striped frame.
/// </summary>
public static class Level4Story
{
    public static void car(SKCanvas c, float x, float footY, float w, bool crank = false, float bounce = 0, Action<SKCanvas>? driver = null) =>
        Props.car(c, x, footY, w, Level4Style.CAR_RED, crank: crank, flip: true, bounce: bounce, driver: driver);

    public static void plane(SKCanvas c, float x, float y, float w, bool spinning = false, float tilt = 0)
    {
        c.Save();
        c.Scale(-1, 1, x, y);
        Props.plane(c, x, y, w, Level4Style.PLANE_YELLOW, spinning, tilt);
        c.Restore();
    }

    /// <summary>
    /// The exit door standing on footY, centred on x: a hazard-striped frame round the doorway and the orange steel
    /// leaf, hinged on its right and swung open by ajar (0 shut .. 1 edge-on); ajar, the street shows through.
    /// </summary>
    public static void door(SKCanvas c, float x, float footY, float w, float h, float ajar = 0)
    {
        var frame = new SKRect(x - w / 2 - 10, footY - h - 10, x + w / 2 + 10, footY);
        using (SKPath f = Shapes.roundRect(frame, 8))
        {
            Kit.shadow(c, f, 3, 3, 3);
            Kit.outline(c, f, 3);
            c.Save();
            c.ClipPath(f, SKClipOperation.Intersect, true);
            using (var yellow = Kit.fillPaint(Palette.YELLOW)) c.DrawRect(frame, yellow);
            using (var black = Kit.fillPaint(Palette.INK))
            {
                for (float d = frame.Left - frame.Height; d < frame.Right; d += 16)
                {
                    using var stripe = new SKPath();
                    stripe.MoveTo(d, frame.Bottom);
                    stripe.LineTo(d + 8, frame.Bottom);
                    stripe.LineTo(d + 8 + frame.Height, frame.Top);
                    stripe.LineTo(d + frame.Height, frame.Top);
                    stripe.Close();
                    c.DrawPath(stripe, black);
                }
            }
            c.Restore();
        }
        var opening = new SKRect(x - w / 2, footY - h, x + w / 2, footY);
        if (ajar > 0)
        {
            // The street outside, as the room's doorway shows it, scaled to the opening's width.
            float k = w / Level4Door.LEAF_WIDTH;
            c.Save();
            c.ClipRect(opening);
            c.Translate(opening.Left, opening.Top);
            c.Scale(k);
            Level4Door.street(c, new SKRect(0, 0, Level4Door.LEAF_WIDTH, h / k));
            c.Restore();
        }
        else
        {
            using var dark = Kit.fillPaint(new SKColor(0x24, 0x2C, 0x44));
            c.DrawRect(opening, dark);
        }
        float leafW = w * (1 - Math.Clamp(ajar, 0, 1));
        if (leafW < 2) return;
        var leaf = new SKRect(opening.Right - leafW, opening.Top, opening.Right, opening.Bottom);
        using (SKPath l = Shapes.roundRect(leaf, 4)) Level4Style.paint(c, l, Level4Style.ORANGE, 3, true);
        using var rivet = Kit.fillPaint(Palette.darker(Level4Style.ORANGE, 0.35f));
        for (float y = leaf.Top + 10; y < leaf.Bottom - 6; y += 20)
        {
            c.DrawCircle(leaf.Left + 6, y, 2, rivet);
            c.DrawCircle(leaf.Right - 6, y, 2, rivet);
        }
    }
}

using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Intro;

/// <summary>The game's emblem pieces: a round-topped door and a golden key, drawn at any size.</summary>
public static class Motifs
{
    /// <summary>The outline of a door leaf: a rectangle whose top is a half circle when arched, else a small rounding.</summary>
    public static SKPath doorShape(SKRect box, bool arched)
    {
        var path = new SKPath();
        if (!arched)
        {
            path.AddRoundRect(box, box.Width * 0.08f, box.Width * 0.08f);
            return path;
        }
        float r = box.Width / 2;
        path.MoveTo(box.Left, box.Bottom);
        path.LineTo(box.Left, box.Top + r);
        path.ArcTo(new SKRect(box.Left, box.Top, box.Right, box.Top + 2 * r), 180, 180, false);
        path.LineTo(box.Right, box.Bottom);
        path.Close();
        return path;
    }

    /// <summary>
    /// A door in its frame: the frame (stone), the doorway, and the leaf in colour with two inset panels and a gold
    /// knob. With ajar above 0 the leaf swings inwards (it narrows towards its hinge on the left) and warm light
    /// shows through the gap.
    /// </summary>
    public static void door(SKCanvas canvas, SKRect box, SKColor color, float outline, bool arched = true, float ajar = 0,
        SKColor? frameColor = null, bool withFrame = true)
    {
        float f = withFrame ? Math.Max(outline * 1.6f, box.Width * 0.1f) : 0;
        if (withFrame)
        {
            var outer = new SKRect(box.Left - f, box.Top - f, box.Right + f, box.Bottom);
            using SKPath frame = doorShape(outer, arched);
            SKColor stone = frameColor ?? Palette.SAND;
            Kit.outline(canvas, frame, outline);
            Kit.fillVertical(canvas, frame, Palette.lighter(stone, 0.3f), Palette.darker(stone, 0.06f));
        }
        using SKPath opening = doorShape(box, arched);
        if (ajar > 0)
        {
            Kit.outline(canvas, opening, outline * 0.8f);
            Kit.fillVertical(canvas, opening, Palette.GOLD_LIGHT, Palette.lighter(Palette.GOLD, 0.2f));
            Kit.glow(canvas, box.MidX + box.Width * 0.2f, box.MidY, box.Width * 0.6f, box.Height * 0.45f, Palette.WHITE, 0.7f);
        }

        // The leaf: squeezed towards its hinge (left side) as it swings open.
        float open = 1 - Math.Clamp(ajar, 0, 1) * 0.62f;
        canvas.Save();
        canvas.ClipPath(opening, SKClipOperation.Intersect, true);
        canvas.Translate(box.Left, 0);
        canvas.Scale(open, 1);
        canvas.Translate(-box.Left, 0);
        using (SKPath leaf = doorShape(box, arched))
        {
            if (ajar > 0) Kit.outline(canvas, leaf, outline / open * 0.9f);
            Kit.fillVertical(canvas, leaf, Palette.lighter(color, 0.22f), Palette.darker(color, 0.12f));
            float inset = box.Width * 0.17f;
            float gap = box.Height * 0.05f;
            float panelTop = box.Top + (arched ? box.Width * 0.38f : inset);
            float mid = box.Top + box.Height * 0.58f;
            var upper = new SKRect(box.Left + inset, panelTop, box.Right - inset, mid - gap / 2);
            var lower = new SKRect(box.Left + inset, mid + gap / 2, box.Right - inset, box.Bottom - inset);
            foreach (SKRect panel in new[] { upper, lower })
            {
                if (panel.Height <= 0 || panel.Width <= 0) continue;
                using SKPath p = doorShape(panel, arched && panel == upper);
                Kit.fill(canvas, p, Palette.darker(color, 0.16f));
                using var rim = Kit.strokePaint(Palette.lighter(color, 0.35f), Math.Max(1f, outline * 0.45f));
                canvas.Save();
                canvas.Translate(outline * 0.25f, outline * 0.25f);
                canvas.DrawPath(p, rim);
                canvas.Restore();
            }
            float knobR = Math.Max(1.6f, box.Width * 0.075f);
            using SKPath knob = Shapes.circle(box.Right - box.Width * 0.16f, box.Top + box.Height * 0.6f, knobR);
            Kit.outline(canvas, knob, Math.Max(0.8f, outline * 0.45f));
            Kit.fillVertical(canvas, knob, Palette.GOLD_LIGHT, Palette.GOLD_DARK);
        }
        canvas.Restore();
        using (SKPath edge = doorShape(box, arched)) Kit.outline(canvas, edge, outline * 0.5f);
    }

    /// <summary>
    /// A golden key: the bow (a ring) at (cx, cy), the shaft running length along the direction angle (degrees,
    /// clockwise from the right), two teeth at its tip.
    /// </summary>
    public static void key(SKCanvas canvas, float cx, float cy, float length, float angle, float outline, SKColor? light = null, SKColor? dark = null)
    {
        float bow = length * 0.2f, shaft = length * 0.085f;
        using SKPath shape = Shapes.union(
            Shapes.ring(cx, cy, bow, bow * 0.48f),
            Shapes.roundRect(new SKRect(cx + bow * 0.8f, cy - shaft / 2, cx + length, cy + shaft / 2), shaft * 0.4f),
            Shapes.roundRect(new SKRect(cx + length - shaft * 2.9f, cy, cx + length - shaft * 1.9f, cy + shaft * 2.5f), shaft * 0.3f),
            Shapes.roundRect(new SKRect(cx + length - shaft * 1.3f, cy, cx + length, cy + shaft * 2.1f), shaft * 0.3f),
            Shapes.roundRect(new SKRect(cx + bow * 0.9f, cy - shaft * 0.95f, cx + bow * 1.25f, cy + shaft * 0.95f), shaft * 0.3f));
        using var turned = new SKPath(shape);
        turned.Transform(SKMatrix.CreateRotationDegrees(angle, cx, cy));
        Kit.shadow(canvas, turned, outline, outline * 0.8f + 1, outline * 0.6f + 0.5f);
        Kit.outline(canvas, turned, outline);
        Kit.fillVertical(canvas, turned, light ?? Palette.GOLD_LIGHT, dark ?? Palette.GOLD_DARK);
        Kit.gloss(canvas, turned, 0.35f);
        using var rim = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.7f), Math.Max(1f, bow * 0.12f));
        canvas.Save();
        canvas.RotateDegrees(angle, cx, cy);
        canvas.DrawArc(new SKRect(cx - bow * 0.74f, cy - bow * 0.74f, cx + bow * 0.74f, cy + bow * 0.74f), 200, 70, false, rim);
        canvas.Restore();
    }
}

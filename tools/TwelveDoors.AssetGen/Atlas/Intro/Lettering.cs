using SkiaSharp;
using SkiaSharp.HarfBuzz;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Intro;

/// <summary>
/// Display lettering of the intro pictures: a word in the bold face laid out by HarfBuzz (kerning included),
/// optionally bent along an arch, painted like the sprite fonts (drop, ink outline, shaded fill, gloss).
/// </summary>
public static class Lettering
{
    /// <summary>
    /// The outline of the text, centred on centreX with its baseline at baselineY. Wider than maxWidth it is
    /// squeezed sideways; tracking adds space between letters. With an arch radius the baseline bends round a
    /// circle of that radius whose centre lies below (positive) or above (negative) the baseline's middle.
    /// </summary>
    public static SKPath path(string text, float size, float centreX, float baselineY, float maxWidth = float.MaxValue,
        float tracking = 0, float arch = 0, float embolden = 0)
    {
        SKTypeface face = Typefaces.bold;
        using var font = new SKFont(face, size) { Edging = SKFontEdging.Antialias, Subpixel = true };
        using var shaper = new SKShaper(face);
        SKShaper.Result shaped = shaper.Shape(text, font);
        int n = shaped.Codepoints.Length;

        // Pen positions with tracking, then the glyphs centred on x 0.
        var xs = new float[n];
        for (int i = 0; i < n; i++) xs[i] = shaped.Points[i].X + tracking * i;
        float width = shaped.Width + tracking * Math.Max(0, n - 1);
        float k = width > maxWidth ? maxWidth / width : 1;

        var result = new SKPath();
        for (int i = 0; i < n; i++)
        {
            using SKPath? glyph = font.GetGlyphPath((ushort)shaped.Codepoints[i]);
            if (glyph == null || glyph.IsEmpty) continue;
            float advance = font.GetGlyphWidths(new[] { (ushort)shaped.Codepoints[i] })[0];
            float left = (xs[i] - width / 2) * k;
            float mid = left + advance * k / 2;
            var m = SKMatrix.CreateScale(k, 1);
            m = m.PostConcat(SKMatrix.CreateTranslation(left - mid, 0));
            if (arch != 0)
            {
                float angle = mid / arch * 180 / MathF.PI;
                m = m.PostConcat(SKMatrix.CreateRotationDegrees(angle, 0, 0));
                // The glyph's foot stands on the circle: centre (0, arch) below the baseline's middle.
                float a = mid / arch;
                m = m.PostConcat(SKMatrix.CreateTranslation(arch * MathF.Sin(a), arch - arch * MathF.Cos(a)));
            }
            else
            {
                m = m.PostConcat(SKMatrix.CreateTranslation(mid, 0));
            }
            m = m.PostConcat(SKMatrix.CreateTranslation(centreX, baselineY));
            glyph.Transform(m);
            result.AddPath(glyph);
        }
        if (embolden > 0 && !result.IsEmpty)
        {
            using var stroke = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = embolden * 2, StrokeJoin = SKStrokeJoin.Round };
            using SKPath grown = stroke.GetFillPath(result);
            SKPath bold = grown.Op(result, SKPathOp.Union) ?? throw new InvalidOperationException("Lettering union failed.");
            result.Dispose();
            result = bold;
        }
        return result;
    }

    /// <summary>Paints lettering: a drop of dropColor moved down by drop, the outline, a top-to-bottom fill and a gloss.</summary>
    public static void paint(SKCanvas canvas, SKPath letters, SKColor top, SKColor bottom, float outline, float drop,
        SKColor? outlineColor = null, SKColor? dropColor = null, float gloss = 0.5f)
    {
        SKColor ink = outlineColor ?? Palette.INK;
        using var stroke = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = outline * 2,
            StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round,
        };
        if (drop > 0)
        {
            canvas.Save();
            canvas.Translate(0, drop);
            stroke.Color = dropColor ?? Palette.darker(ink, 0.4f);
            canvas.DrawPath(letters, stroke);
            canvas.Restore();
        }
        stroke.Color = ink;
        canvas.DrawPath(letters, stroke);
        Kit.fillVertical(canvas, letters, top, bottom);
        if (gloss > 0) Kit.gloss(canvas, letters, gloss);
    }
}

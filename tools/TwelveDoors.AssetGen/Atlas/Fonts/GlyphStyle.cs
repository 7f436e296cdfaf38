using SkiaSharp;

namespace TwelveDoors.AssetGen.Atlas.Fonts;

/// <summary>How the glyphs of one sprite font are painted.</summary>
public sealed record GlyphStyle(
    SKTypeface typeface,
    float size,
    float outline,
    float drop,
    SKColor outlineColor,
    SKColor dropColor,
    SKColor[] fill,
    float glossAlpha,
    float embolden,
    float stretch = 1f);

/// <summary>
/// Rasterises one character into a sprite-font cell: the glyph outline is taken from the font, squeezed where it
/// would leave the cell (accents above a fixed line, tails below the baseline, a glyph wider than its pen width),
/// centred in its pen box on a common baseline, and painted with a drop, an outline and a shaded fill. The pen
/// widths of the font tables are measured here (<see cref="penWidthOf"/>).
/// </summary>
public static class GlyphPainter
{
    /// <summary>The glyph's path at the baseline origin, or null for a character the font lacks.</summary>
    public static SKPath? outlineOf(GlyphStyle style, char ch)
    {
        using var font = new SKFont(style.typeface, style.size) { Edging = SKFontEdging.Antialias, Subpixel = true };
        ushort[] glyphs = font.GetGlyphs(ch.ToString());
        if (glyphs.Length != 1 || glyphs[0] == 0) return null;
        SKPath? path = font.GetGlyphPath(glyphs[0]);
        if (path == null) return null;
        if (style.embolden > 0 && !path.IsEmpty)
        {
            SKPath bold = grow(path, style.embolden);
            path.Dispose();
            path = bold;
        }
        return path;
    }

    // The path grown by embolden on every side (union of the fill and a stroke of twice that width).
    private static SKPath grow(SKPath path, float embolden)
    {
        using var stroke = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = embolden * 2, StrokeJoin = SKStrokeJoin.Round };
        using SKPath grown = stroke.GetFillPath(path);
        return grown.Op(path, SKPathOp.Union) ?? throw new InvalidOperationException("Glyph union failed.");
    }

    /// <summary>Empty space on each side of a glyph's painted ink (outline included) inside its pen width.</summary>
    public const float SIDE_BEARING = 0.5f;

    /// <summary>
    /// The pen width that holds ch's painted ink (outline included) with SIDE_BEARING on each side, at most
    /// maxWidth: the sprite-font width table follows these, so letters stand evenly apart.
    /// </summary>
    public static int penWidthOf(GlyphStyle style, char ch, SKRect box, float baselineY, float capHeight, int maxWidth)
    {
        using SKPath? path = shaped(style, ch, box, baselineY, capHeight);
        if (path == null || path.IsEmpty) return Math.Min(maxWidth, (int)Math.Round(2 * (style.outline + SIDE_BEARING)));
        float natural = path.TightBounds.Width * style.stretch + 2 * (style.outline + SIDE_BEARING);
        return Math.Min(maxWidth, (int)Math.Round(natural));
    }

    // The glyph's outline at the baseline origin, accents squeezed under the box's top and tails above its bottom.
    private static SKPath? shaped(GlyphStyle style, char ch, SKRect box, float baselineY, float capHeight)
    {
        using SKPath? raw = outlineOf(style, ch);
        if (raw == null) throw new InvalidOperationException($"The font lacks U+{(int)ch:X4} '{ch}'.");
        if (raw.IsEmpty) return null;
        float margin = style.outline;
        float top = box.Top + margin - baselineY;                 // highest ink allowed, relative to the baseline
        float bottom = box.Bottom - margin - style.drop - baselineY; // lowest ink allowed
        SKRect ink = raw.TightBounds;
        float cap = -capHeight;
        float upK = ink.Top < top && ink.Top < cap ? Math.Clamp((top - cap) / (ink.Top - cap), 0.2f, 1f) : 1f;
        float downK = ink.Bottom > bottom && ink.Bottom > 0 ? Math.Clamp(bottom / ink.Bottom, 0.2f, 1f) : 1f;
        SKPath squeezed = remapY(raw, y => y < cap ? cap + (y - cap) * upK : y > 0 ? y * downK : y);
        if (ink.Top < top && ink.Top >= cap) squeezed.Transform(SKMatrix.CreateScale(1, top / ink.Top));
        return squeezed;
    }

    /// <summary>
    /// Paints ch into the box (pen box: left at box.Left, penWidth wide; baseline at baselineY), its ink centred in
    /// the pen width. Parts above the box's top are squeezed towards the cap line so that they stay inside it, tails
    /// likewise towards the baseline; a glyph wider than its pen width is narrowed.
    /// </summary>
    public static void paint(SKCanvas canvas, GlyphStyle style, char ch, SKRect box, float penWidth, float baselineY, float capHeight)
    {
        using SKPath? squeezed = shaped(style, ch, box, baselineY, capHeight);
        if (squeezed == null) return;

        float margin = style.outline;
        SKRect ink = squeezed.TightBounds;
        float room = penWidth - 2 * margin;
        float kx = ink.Width * style.stretch > room ? room / ink.Width : style.stretch;
        float left = box.Left + margin + (room - ink.Width * kx) / 2;
        squeezed.Transform(SKMatrix.CreateTranslation(-ink.Left, 0));
        squeezed.Transform(SKMatrix.CreateScale(kx, 1));
        squeezed.Transform(SKMatrix.CreateTranslation(left, baselineY));

        using var strokePaint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = style.outline * 2,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        if (style.drop > 0)
        {
            strokePaint.Color = style.dropColor;
            canvas.Save();
            canvas.Translate(0, style.drop);
            canvas.DrawPath(squeezed, strokePaint);
            using (var dropFill = new SKPaint { IsAntialias = true, Color = style.dropColor }) canvas.DrawPath(squeezed, dropFill);
            canvas.Restore();
        }
        strokePaint.Color = style.outlineColor;
        canvas.DrawPath(squeezed, strokePaint);

        float fillTop = baselineY - capHeight, fillBottom = baselineY;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, fillTop), new SKPoint(0, fillBottom), style.fill, null, SKShaderTileMode.Clamp);
        using (var fill = new SKPaint { IsAntialias = true, Shader = shader }) canvas.DrawPath(squeezed, fill);

        if (style.glossAlpha > 0)
        {
            float glossBottom = fillTop + capHeight * 0.45f;
            using var glossShader = SKShader.CreateLinearGradient(new SKPoint(0, fillTop), new SKPoint(0, glossBottom),
                new[] { SKColors.White.WithAlpha((byte)(style.glossAlpha * 255)), SKColors.White.WithAlpha(0) }, null, SKShaderTileMode.Clamp);
            using var gloss = new SKPaint { IsAntialias = true, Shader = glossShader };
            canvas.Save();
            canvas.ClipPath(squeezed, SKClipOperation.Intersect, true);
            canvas.DrawRect(new SKRect(box.Left, box.Top, box.Right, glossBottom), gloss);
            canvas.Restore();
        }
    }

    /// <summary>The path with every point's y replaced by f(y) (x unchanged).</summary>
    public static SKPath remapY(SKPath source, Func<float, float> f)
    {
        var result = new SKPath { FillType = source.FillType };
        using SKPath.RawIterator it = source.CreateRawIterator();
        var p = new SKPoint[4];
        SKPoint map(SKPoint q) => new(q.X, f(q.Y));
        SKPathVerb verb;
        while ((verb = it.Next(p)) != SKPathVerb.Done)
        {
            switch (verb)
            {
                case SKPathVerb.Move: result.MoveTo(map(p[0])); break;
                case SKPathVerb.Line: result.LineTo(map(p[1])); break;
                case SKPathVerb.Quad: result.QuadTo(map(p[1]), map(p[2])); break;
                case SKPathVerb.Conic: result.ConicTo(map(p[1]), map(p[2]), it.ConicWeight()); break;
                case SKPathVerb.Cubic: result.CubicTo(map(p[1]), map(p[2]), map(p[3])); break;
                case SKPathVerb.Close: result.Close(); break;
            }
        }
        return result;
    }
}

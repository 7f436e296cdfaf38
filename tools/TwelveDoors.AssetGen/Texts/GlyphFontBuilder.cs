/*
 * Turns strings into the glyphs of a bitmap font, given as a PNG sheet with a JSON table of its
 * cells. The constructor loads the typeface and derives the font size, outline and baseline from
 * the style. Each add shapes a string into a vector path and keeps it under one code unit;
 * ShapedWords uses this to store whole words. Once the glyphs are added, build measures, packs and
 * draws them. It overwrites the layout fields of the shared Glyph objects, so these hold zeros
 * before the first build.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace TwelveDoors.AssetGen.Texts;

/// <summary>How one linked glyph font is drawn and where it sits against the sprite font.</summary>
public sealed record GlyphFontStyle(
    string name,
    string fontFile,
    int faceIndex,
    float charsScale,
    float yOffset,
    string referenceGlyph,
    float referenceHeight);

/// <summary>
/// Rasterises the glyphs of one linked font (light fill, dark outline) into a sheet and writes its JSON in the
/// bitmap font format: every value a string holding a decimal integer.
/// </summary>
public sealed class GlyphFontBuilder
{
    /// <summary>Canvas units from a line's top down to the sprite font's baseline (72-unit cells, 48-unit capitals).</summary>
    public const float SPRITE_BASELINE = 58f;

    /// <summary>Outline thickness in canvas units at text scale 1, the same for every linked font.</summary>
    public const float OUTLINE = 4f;

    public static readonly SKColor FILL = new(0xFF, 0xFF, 0xFF);
    public static readonly SKColor OUTLINE_COLOR = new(0x3A, 0x23, 0x14);

    /// <summary>
    /// Empty pixels kept between neighbouring cells and along the sheet's edges.
    /// </summary>
    private const int GAP = 2;

    public sealed class Glyph
    {
        public required char id { get; init; }
        public required string source { get; init; }
        public required SKPath path { get; init; }
        public required int xadvance { get; init; }
        /// <summary>
        /// Set by build: left and top lead from the pen origin on the baseline to the cell's
        /// corner, so top is usually negative; x and y place that corner on the sheet.
        /// </summary>
        public int left, top, width, height, x, y;
        public int xoffset, yoffset;
    }

    private readonly GlyphFontStyle style;
    private readonly SKTypeface typeface;
    private readonly SKFont font;
    private readonly SKShaper shaper;
    private readonly float outlinePx;
    private readonly int baselinePx;
    /// <summary>
    /// Sorted by code unit, so the JSON entries come out in the same order however the glyphs were
    /// added.
    /// </summary>
    private readonly SortedDictionary<char, Glyph> glyphs = new();

    public GlyphFontBuilder(GlyphFontStyle style)
    {
        this.style = style;
        typeface = SKTypeface.FromFile(style.fontFile, style.faceIndex)
            ?? throw new FileNotFoundException("Font not found (install fonts-noto-core and fonts-noto-cjk)", style.fontFile);
        // Must be assigned before the probe below, because shape reads this field.
        shaper = new SKShaper(typeface);
        // Size the face so that the reference glyph stands referenceHeight canvas units above the baseline.
        using (var probe = new SKFont(typeface, 100f))
        using (SKPath reference = shape(style.referenceGlyph, probe, out _))
        {
            // Y grows downwards, so ink above the baseline has a negative top. With 70 px of ink
            // at size 100, referenceHeight 48 and charsScale 0.5, the size becomes 100 * 48 / 0.5
            // / 70, about 137.
            float inkAbove = -reference.Bounds.Top;
            font = new SKFont(typeface, 100f * style.referenceHeight / style.charsScale / inkAbove)
            {
                Edging = SKFontEdging.Antialias,
                Hinting = SKFontHinting.None,
                Subpixel = true,
            };
        }
        // Dividing by charsScale cancels the later scaling: at 0.5 the outline is 8 px on the
        // sheet and 4 canvas units on screen.
        outlinePx = OUTLINE / style.charsScale;
        baselinePx = (int)MathF.Round((SPRITE_BASELINE - style.yOffset) / style.charsScale);
    }

    public GlyphFontStyle fontStyle => style;
    public IReadOnlyCollection<Glyph> allGlyphs => glyphs.Values;
    public bool has(char id) => glyphs.ContainsKey(id);
    public Glyph this[char id] => glyphs[id];

    /// <summary>Adds the glyph of code unit id, drawn as the shaped rendering of text (one character, or a whole word).</summary>
    public void add(char id, string text)
    {
        // Adding the same text again does nothing, while a different text under a used id throws,
        // so a code unit never changes its meaning.
        if (glyphs.TryGetValue(id, out Glyph? known))
        {
            if (known.source != text) throw new InvalidOperationException($"U+{(int)id:X4} is already {known.source}");
            return;
        }
        SKPath path = shape(text, font, out float advance);
        // Only blank text may have an empty path; it still gets a cell and its advance.
        if (path.IsEmpty && text.Trim().Length > 0) throw new InvalidDataException(style.name + ": nothing drawn for " + text);
        glyphs.Add(id, new Glyph { id = id, source = text, path = path, xadvance = (int)MathF.Round(advance) });
    }

    private SKPath shape(string text, SKFont withFont, out float advance)
    {
        SKShaper.Result shaped = shaper.Shape(text, withFont);
        var path = new SKPath();
        for (int i = 0; i < shaped.Codepoints.Length; i++)
        {
            // After shaping, Codepoints holds glyph indices, and index 0 means the font lacks the
            // character.
            if (shaped.Codepoints[i] == 0)
                throw new InvalidDataException($"{style.name}: {Path.GetFileName(style.fontFile)} has no glyph in \"{text}\"");
            using SKPath? glyph = withFont.GetGlyphPath((ushort)shaped.Codepoints[i]);
            if (glyph == null) continue;
            path.AddPath(glyph, shaped.Points[i].X, shaped.Points[i].Y);
        }
        advance = shaped.Width;
        return path;
    }

    /// <summary>Lays the glyphs out on the sheet and returns font.json and font.png.</summary>
    public (string json, byte[] png) build()
    {
        // Room for the outline outside the path, plus one pixel for antialiased edges.
        int margin = (int)MathF.Ceiling(outlinePx) + 1;
        long area = 0;
        foreach (Glyph g in glyphs.Values)
        {
            SKRect b = g.path.IsEmpty ? new SKRect(0, 0, 0, 0) : g.path.Bounds;
            g.left = (int)MathF.Floor(b.Left) - margin;
            g.top = (int)MathF.Floor(b.Top) - margin;
            g.width = (int)MathF.Ceiling(b.Right) + margin - g.left;
            g.height = (int)MathF.Ceiling(b.Bottom) + margin - g.top;
            g.xoffset = g.left;
            // Distance from the line's top to the cell's top: baseline 116 and top -80 give 36.
            g.yoffset = baselinePx + g.top;
            area += (long)(g.width + GAP) * (g.height + GAP);
        }
        int sheetWidth = area > 900_000 ? 2048 : area > 200_000 ? 1024 : 512;
        int x = GAP, y = GAP, rowHeight = 0;
        // Placing the tallest first keeps the glyphs of a row close in height and wastes little
        // space; the id settles ties, so the layout is repeatable.
        foreach (Glyph g in glyphs.Values.OrderByDescending(g => g.height).ThenBy(g => g.id))
        {
            if (x + g.width + GAP > sheetWidth)
            {
                x = GAP;
                y += rowHeight + GAP;
                rowHeight = 0;
            }
            g.x = x;
            g.y = y;
            x += g.width + GAP;
            rowHeight = Math.Max(rowHeight, g.height);
        }
        // Rounds up to a multiple of 4, for example 41 to 44.
        int sheetHeight = (y + rowHeight + GAP + 3) / 4 * 4;

        using var bitmap = new SKBitmap(new SKImageInfo(sheetWidth, sheetHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2 * outlinePx, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round, Color = OUTLINE_COLOR })
        using (var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = FILL })
        {
            canvas.Clear(SKColors.Transparent);
            foreach (Glyph g in glyphs.Values)
            {
                canvas.Save();
                // Clip before translating, since the rectangle is in sheet coordinates. The shift
                // then brings the path's (left, top) to (x, y), and Restore undoes both for the
                // next glyph.
                canvas.ClipRect(new SKRect(g.x, g.y, g.x + g.width, g.y + g.height));
                canvas.Translate(g.x - g.left, g.y - g.top);
                // The stroke is centred on the path, hence its doubled width; the fill drawn
                // afterwards covers the inner half.
                canvas.DrawPath(g.path, stroke);
                canvas.DrawPath(g.path, fill);
                canvas.Restore();
            }
        }
        byte[] png;
        using (SKImage image = SKImage.FromBitmap(bitmap))
        using (SKData data = image.Encode(SKEncodedImageFormat.Png, 100))
            png = data.ToArray();

        var json = new StringBuilder();
        json.Append("{\n  \"chars\": [\n");
        int n = 0;
        foreach (Glyph g in glyphs.Values)
        {
            json.Append("    {");
            json.Append(field("id", g.id)).Append(", ").Append(field("x", g.x)).Append(", ").Append(field("y", g.y));
            json.Append(", ").Append(field("width", g.width)).Append(", ").Append(field("height", g.height));
            json.Append(", ").Append(field("xoffset", g.xoffset)).Append(", ").Append(field("yoffset", g.yoffset));
            json.Append(", ").Append(field("xadvance", g.xadvance)).Append('}');
            json.Append(++n < glyphs.Count ? ",\n" : "\n");
        }
        json.Append("  ]\n}\n");
        return (json.ToString(), png);
    }

    /// <summary>
    /// Offsets can be negative, and the invariant culture keeps their minus sign a plain "-". The
    /// name is not escaped, so pass only simple literals.
    /// </summary>
    private static string field(string name, int value) =>
        "\"" + name + "\": \"" + value.ToString(CultureInfo.InvariantCulture) + "\"";
}

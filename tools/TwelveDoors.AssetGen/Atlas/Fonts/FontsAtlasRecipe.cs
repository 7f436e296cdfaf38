/*
 * Draws the game's two sprite fonts into one atlas and refuses to draw when the tables and the
 * font disagree. For each font, font() checks the tables, measures the cap height and then paints
 * one glyph per cell through GlyphPainter; the default font must first pass checkWidths and
 * checkLookAlikes, which throw with a message saying what to change. The same trimmed rectangle,
 * baseline and cap height serve both measuring and painting, so the checked widths describe the
 * glyphs as painted. For review, SpriteText sets sample lines from the finished glyph images,
 * reading the same tables and cell trims that the drawing used.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Atlas.Fonts;

/// <summary>
/// "fonts/images": the two sprite fonts, drawn to the glyph tables of the game (mapping, pen widths, grid, cell
/// size and trims). Glyph i lies in cell i, row by row; its pen box starts at the trimmed cell's top-left corner
/// and is as wide as the table says; all glyphs of a font share one baseline. The default font's widths must be
/// the glyphs' own (their ink and an even bearing, so words read evenly), and a Cyrillic letter may borrow a Latin
/// glyph only where the font draws both alike: the recipe refuses tables that break either rule.
/// </summary>
public sealed class FontsAtlasRecipe : AtlasRecipe
{
    /// <summary>Light letters with a plum outline and a small drop, readable on any background.</summary>
    public static GlyphStyle defaultStyle => new(
        Typefaces.bold, size: 56, outline: 3.5f, drop: 2.5f,
        outlineColor: Palette.INK, dropColor: Palette.darker(Palette.INK, 0.3f),
        fill: new[] { Palette.WHITE, new SKColor(0xFF, 0xFB, 0xEE), new SKColor(0xE6, 0xEC, 0xFA) },
        glossAlpha: 0, embolden: 0.4f, stretch: 1f);

    /// <summary>Golden digits with a brown outline.</summary>
    public static GlyphStyle goldStyle => new(
        Typefaces.bold, size: 80, outline: 4.5f, drop: 3f,
        outlineColor: Palette.GOLD_INK, dropColor: Palette.darker(Palette.GOLD_INK, 0.35f),
        fill: new[] { Palette.GOLD_LIGHT, Palette.GOLD, Palette.GOLD_DARK },
        glossAlpha: 0.55f, embolden: 1f);

    /// <summary>Baseline of the default font, from the top of the trimmed cell.</summary>
    public const float DEFAULT_BASELINE = 50;

    /// <summary>Baseline of the gold font, from the top of the trimmed cell.</summary>
    public const float GOLD_BASELINE = 69;

    public FontsAtlasRecipe() : base(AtlasRegions.FONTS_ATLAS) { }

    protected override void draw(AtlasBuilder builder)
    {
        // The order of DEFAULT_MAPPING is the order of the cells, so inserting a character moves
        // each later glyph to another cell, and its width entry must be inserted at the same
        // index.
        font(builder, AtlasRegions.FONT_DEFAULT, SpriteFontTables.DEFAULT_MAPPING, SpriteFontTables.DEFAULT_WIDTHS,
            SpriteFontTables.DEFAULT_CELL_WIDTH, SpriteFontTables.DEFAULT_CELL_HEIGHT, defaultStyle, DEFAULT_BASELINE, widthsFollowGlyphs: true);
        // The gold widths are taken as given: paint narrows a digit that is too wide for its entry
        // and centres one that is narrower, so changing this table changes the look of the digits
        // instead of stopping the build.
        font(builder, AtlasRegions.FONT_GOLD, SpriteFontTables.GOLD_MAPPING, SpriteFontTables.GOLD_WIDTHS,
            SpriteFontTables.GOLD_CELL_WIDTH, SpriteFontTables.GOLD_CELL_HEIGHT, goldStyle, GOLD_BASELINE, widthsFollowGlyphs: false);
    }

    /// <summary>
    /// Runs every table check before the first cell is drawn, cheap length and range checks first,
    /// since the later ones index widths by positions in mapping. Passing widthsFollowGlyphs is
    /// meant for the default font only, because the borrowed-letter check reads that font's extra
    /// tables whatever region is given.
    /// </summary>
    private static void font(AtlasBuilder builder, AtlasRegion region, string mapping, int[] widths, int cellWidth, int cellHeight,
        GlyphStyle style, float baseline, bool widthsFollowGlyphs)
    {
        if (mapping.Length != widths.Length) throw new InvalidOperationException($"{region.name}: {mapping.Length} characters, {widths.Length} widths.");
        // Fewer glyphs than cells is allowed; the cells left over stay empty.
        if (mapping.Length > region.totalFrames) throw new InvalidOperationException($"{region.name}: {mapping.Length} glyphs in {region.totalFrames} cells.");
        // In the cell's own coordinates. wOffset and hOffset are the whole amounts taken off the
        // width and height, not just the right and bottom margins: a cell 64 wide with xOffset 2
        // and wOffset 4 gives left 2, right 62 and width 60.
        var trimmed = new SKRect(region.xOffset, region.yOffset, cellWidth - region.wOffset + region.xOffset, cellHeight - region.hOffset + region.yOffset);
        for (int i = 0; i < widths.Length; i++)
        {
            // A width is both the room the glyph is squeezed into and the distance the pen moves
            // on, so it must be positive and no wider than the part of the cell that is copied to
            // the screen.
            if (widths[i] <= 0 || widths[i] > trimmed.Width) throw new InvalidOperationException($"{region.name}: width {widths[i]} of glyph {i} does not fit its cell.");
        }
        float capHeight = capHeightOf(style);
        if (widthsFollowGlyphs)
        {
            checkWidths(region, mapping, widths, trimmed, style, baseline, capHeight);
            checkLookAlikes(style, SpriteFontTables.DEFAULT_EXTRA_MAPPING, SpriteFontTables.DEFAULT_EXTRA_MAPPING_SOURCE);
        }
        builder.frames(region, cellWidth, cellHeight, (canvas, frame) =>
        {
            // Called for each cell of the region, also for those past the last character.
            if (frame >= mapping.Length) return;
            // Keeps outline, drop and antialiased edges out of the trimmed margins, which are not
            // part of the glyph's picture.
            canvas.ClipRect(trimmed);
            // The baseline constants count from the trimmed top, hence the added trimmed.Top.
            GlyphPainter.paint(canvas, style, mapping[frame], trimmed, widths[frame], trimmed.Top + baseline, capHeight);
        });
    }

    // The width table must be the glyphs' own pen widths (ink plus even side bearings); otherwise stop and print
    // the table that matches the glyphs as drawn.
    private static void checkWidths(AtlasRegion region, string mapping, int[] widths, SKRect trimmed, GlyphStyle style, float baseline, float capHeight)
    {
        var measured = new int[mapping.Length];
        // Measured with the box and baseline used for painting, because squeezing accents and
        // tails happens before the width is taken. With the default style (outline 3.5, bearing
        // 0.5), ink 30.2 wide needs 30.2 + 8 = 38.2, rounded to 38; the trimmed width is the upper
        // limit.
        for (int i = 0; i < mapping.Length; i++)
            measured[i] = GlyphPainter.penWidthOf(style, mapping[i], trimmed, trimmed.Top + baseline, capHeight, (int)trimmed.Width);
        // The match must be exact: one entry that is off by 1 is refused, so a change to the
        // typeface, size, outline, embolden or stretch may call for a new table.
        if (measured.SequenceEqual(widths)) return;
        var table = new System.Text.StringBuilder();
        // One printed row per row of cells, with commas, ready to paste into the source table.
        for (int i = 0; i < measured.Length; i += region.cols)
            table.AppendLine("        " + string.Join(", ", measured.Skip(i).Take(region.cols)) + ",");
        throw new InvalidOperationException($"{region.name}: the width table does not follow the glyphs; the glyphs need:\n{table}");
    }

    // A letter drawn with another letter's glyph must have the same shape in the font: their rasterised outlines
    // may differ in at most a few per cent of their ink.
    private static void checkLookAlikes(GlyphStyle style, string letters, string glyphsOf)
    {
        // Collected over all pairs, so that one run names every letter that needs its own glyph.
        var unlike = new List<string>();
        // The two strings pair up by index: letters[j] is drawn with glyphsOf[j], so glyphsOf must
        // be at least as long as letters.
        for (int j = 0; j < letters.Length; j++)
        {
            using SKBitmap a = mask(style, letters[j]), b = mask(style, glyphsOf[j]);
            int ink = 0, differ = 0;
            for (int y = 0; y < a.Height; y++)
            {
                for (int x = 0; x < a.Width; x++)
                {
                    bool inA = a.GetPixel(x, y).Alpha > 127, inB = b.GetPixel(x, y).Alpha > 127;
                    // Ink counts the pixels covered by either letter, and differ those covered by
                    // just one, so a missing part and an extra part weigh the same.
                    if (inA || inB) ink++;
                    if (inA != inB) differ++;
                }
            }
            // With 1000 pixels of ink, 25 differing pixels pass and 40 are refused. Two empty
            // glyphs count as alike, since 0 > 0 is false.
            if (differ > ink * 0.03f) unlike.Add($"'{letters[j]}' unlike '{glyphsOf[j]}' ({differ} of {ink} pixels differ)");
        }
        if (unlike.Count > 0) throw new InvalidOperationException("Give these letters their own glyphs: " + string.Join(", ", unlike));
    }

    /// <summary>
    /// The bare letter shape, without painted outline or drop, at the same origin for each letter,
    /// so that two masks can be compared pixel by pixel. The caller disposes the bitmap.
    /// </summary>
    private static SKBitmap mask(GlyphStyle style, char ch)
    {
        using SKPath path = GlyphPainter.outlineOf(style, ch) ?? throw new InvalidOperationException($"The font lacks '{ch}'.");
        var bitmap = new SKBitmap(new SKImageInfo(96, 96, SKColorType.Alpha8, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // Puts the baseline at y 72, leaving 72 pixels above it and 24 below. Ink outside the
        // bitmap is cut off and not compared, so these numbers and the bitmap size must suit the
        // font size.
        canvas.Translate(8, 72);
        // Without antialiasing a pixel is either full or empty, so soft edges cannot blur the
        // count.
        using var paint = new SKPaint { IsAntialias = false, Color = SKColors.White };
        canvas.DrawPath(path, paint);
        return bitmap;
    }

    private static float capHeightOf(GlyphStyle style)
    {
        using SKPath h = GlyphPainter.outlineOf(style, 'H') ?? throw new InvalidOperationException("The font lacks H.");
        // y grows downwards from the baseline at 0, so the top of H is negative: a top of -40
        // gives a cap height of 40. It includes the emboldening but not the painted outline.
        // Accents are squeezed towards this height, and the fill gradient starts at it.
        return -h.TightBounds.Top;
    }

    protected override IEnumerable<(string fileName, byte[] png)> reviewPictures(AssetOutput output, IReadOnlyList<PlacedRegion> placed, RgbaImage sheet)
    {
        // Found by name among the placed regions; First throws if the region was not drawn.
        DrawnRegion fontDefault = placed.First(p => p.region.name == AtlasRegions.FONT_DEFAULT.name).region;
        DrawnRegion fontGold = placed.First(p => p.region.name == AtlasRegions.FONT_GOLD.name).region;
        string[] lines =
        {
            "Twelve Doors: find the key and open the door!",
            "The quick brown fox jumps over the lazy dog.",
            "Привет! Найди ключи и открой дверь: кп ЩЫЪЭЮЯ",
            "Tiếng Việt: Ẫ Ậ Ở Ữ ỹ ỵ ữ ặ đ Đ Ư ư Ơ ơ",
            "Türkçe: ığüşöç İĞÜŞÖÇ · Français: œ æ ï ÿ Ÿ",
            "« Bonjour » “quote” „low” ‘one’ … (a/b) #1 @ 20° <> — №5",
            "0123456789 .,?!:-'~ © ™ & € £ $ % * + = ^ ¡¿ gorble_ske",
        };
        using var bitmap = new SKBitmap(new SKImageInfo(1900, 1280, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 640), new[] { Palette.SKY_TOP, Palette.SKY_BOTTOM }, null, SKShaderTileMode.Clamp))
            using (var paint = new SKPaint { Shader = sky }) canvas.DrawRect(0, 0, 1900, 640, paint);
            using (var paint = Kit.fillPaint(new SKColor(0x3A, 0x2A, 0x22))) canvas.DrawRect(0, 640, 1900, 640, paint);
            using SKBitmap glyphs = fontDefault.image.toBitmap();
            using SKBitmap gold = fontGold.image.toBitmap();
            for (int i = 0; i < lines.Length; i++)
            {
                float scale = i < 2 ? 0.75f : 0.6f;
                SpriteText.draw(canvas, glyphs, AtlasRegions.FONT_DEFAULT, SpriteFontTables.DEFAULT_CELL_WIDTH, SpriteFontTables.DEFAULT_CELL_HEIGHT,
                    SpriteFontTables.DEFAULT_MAPPING, SpriteFontTables.DEFAULT_WIDTHS, SpriteFontTables.DEFAULT_SPACE_WIDTH,
                    SpriteFontTables.DEFAULT_CHARS_DISTANCE, SpriteFontTables.DEFAULT_EXTRA_MAPPING, SpriteFontTables.DEFAULT_EXTRA_MAPPING_SOURCE,
                    lines[i], 20, 14 + i * 60, scale);
                SpriteText.draw(canvas, glyphs, AtlasRegions.FONT_DEFAULT, SpriteFontTables.DEFAULT_CELL_WIDTH, SpriteFontTables.DEFAULT_CELL_HEIGHT,
                    SpriteFontTables.DEFAULT_MAPPING, SpriteFontTables.DEFAULT_WIDTHS, SpriteFontTables.DEFAULT_SPACE_WIDTH,
                    SpriteFontTables.DEFAULT_CHARS_DISTANCE, SpriteFontTables.DEFAULT_EXTRA_MAPPING, SpriteFontTables.DEFAULT_EXTRA_MAPPING_SOURCE,
                    lines[i], 20, 654 + i * 60, scale);
            }
            // Full size on both backgrounds (440 and 440 + 640), and half size on the sky. The
            // empty extra tables mean that no character borrows a glyph here.
            foreach (var (y, scale) in new[] { (440f, 1f), (1080f, 1f), (540f, 0.5f) })
            {
                SpriteText.draw(canvas, gold, AtlasRegions.FONT_GOLD, SpriteFontTables.GOLD_CELL_WIDTH, SpriteFontTables.GOLD_CELL_HEIGHT,
                    SpriteFontTables.GOLD_MAPPING, SpriteFontTables.GOLD_WIDTHS, SpriteFontTables.GOLD_SPACE_WIDTH,
                    SpriteFontTables.GOLD_CHARS_DISTANCE, "", "", "1234567890 Ø 7348", 20, y, scale);
            }
            SpriteText.draw(canvas, glyphs, AtlasRegions.FONT_DEFAULT, SpriteFontTables.DEFAULT_CELL_WIDTH, SpriteFontTables.DEFAULT_CELL_HEIGHT,
                SpriteFontTables.DEFAULT_MAPPING, SpriteFontTables.DEFAULT_WIDTHS, SpriteFontTables.DEFAULT_SPACE_WIDTH,
                SpriteFontTables.DEFAULT_CHARS_DISTANCE, SpriteFontTables.DEFAULT_EXTRA_MAPPING, SpriteFontTables.DEFAULT_EXTRA_MAPPING_SOURCE,
                "Settings  Hint  Play  Level 12", 900, 440, 1f);
            SpriteText.draw(canvas, glyphs, AtlasRegions.FONT_DEFAULT, SpriteFontTables.DEFAULT_CELL_WIDTH, SpriteFontTables.DEFAULT_CELL_HEIGHT,
                SpriteFontTables.DEFAULT_MAPPING, SpriteFontTables.DEFAULT_WIDTHS, SpriteFontTables.DEFAULT_SPACE_WIDTH,
                SpriteFontTables.DEFAULT_CHARS_DISTANCE, SpriteFontTables.DEFAULT_EXTRA_MAPPING, SpriteFontTables.DEFAULT_EXTRA_MAPPING_SOURCE,
                "Photos  Videos  Book  (caption scale 0.25)", 900, 560, 0.25f);
        }
        yield return ("fonts_images_sample.png", PngWriter.encode(RgbaImage.fromBitmap(bitmap)));
    }
}

/// <summary>Sets a line of text from a sprite-font sheet the way the game's text output does (review pictures only).</summary>
public static class SpriteText
{
    /// <summary>
    /// Here x is the pen position and y the top of the untrimmed cell, not the baseline. The tables
    /// must be those the sheet was drawn with, as a glyph's index in mapping decides both its cell
    /// and its width.
    /// </summary>
    public static void draw(SKCanvas canvas, SKBitmap sheet, AtlasRegion region, int cellWidth, int cellHeight, string mapping, int[] widths,
        int spaceWidth, float charsDistance, string extraMapping, string extraSource, string text, float x, float y, float scale)
    {
        using SKImage image = SKImage.FromBitmap(sheet);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        using var paint = new SKPaint { IsAntialias = true };
        foreach (char ch in text)
        {
            int g = mapping.IndexOf(ch);
            if (g < 0)
            {
                // Characters without a glyph of their own are looked up in extraMapping, and the
                // letter at the same index in extraSource lends its glyph and its width.
                int j = extraMapping.IndexOf(ch);
                if (j >= 0) g = mapping.IndexOf(extraSource[j]);
            }
            // A space, or any character found in neither table, draws nothing and moves the pen by
            // the space width, so a missing letter shows up as a gap.
            if (g < 0)
            {
                x += scale * (charsDistance + spaceWidth);
                continue;
            }
            // Cells run row by row: with 8 columns, glyph 13 lies in column 5 of row 1.
            int col = g % region.cols, row = g / region.cols;
            var source = SKRect.Create(col * cellWidth + region.xOffset, row * cellHeight + region.yOffset,
                cellWidth - region.wOffset, cellHeight - region.hOffset);
            // The trim offsets are added back, scaled, so the glyph lands where the whole cell
            // would have put it.
            var target = SKRect.Create(x + region.xOffset * scale, y + region.yOffset * scale, source.Width * scale, source.Height * scale);
            canvas.DrawImage(image, source, target, sampling, paint);
            // The pen moves by the table width, not by the cell width: width 38 and distance 2 at
            // scale 0.5 move it 20 pixels. The copied rectangles may therefore overlap, which does
            // no harm where the rest of the cell is transparent.
            x += scale * (charsDistance + widths[g]);
        }
    }
}

/*
 * Lays out nine chosen texts per language as rows of a PNG, for Arabic, Hindi and Chinese. render
 * loads the source texts, decodes the three font sheets and hands both to renderLanguage, which
 * draws each key's source text through reference and its display form through extentOf and
 * drawLine. The sheets are read from disk, so they must have been written before render runs, and
 * from the same builders as in the result, because drawLine cuts cells out of them by the
 * builders' glyph.x and glyph.y.
 */
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Texts;

/// <summary>
/// A picture for checking the display forms by eye: sample lines drawn glyph by glyph as the game's renderer draws
/// them (right-to-left rebuild, linked glyph placement, sprite glyph widths; sprite glyphs appear as grey cells with
/// a stand-in letter), each under the same text laid out directly by HarfBuzz for comparison.
/// </summary>
public static class TextReview
{
    /// <summary>
    /// Each key must exist in the texts of the three languages, since both lookups in
    /// renderLanguage throw on an unknown key. The list also sets the picture's height: nine keys
    /// give 9 * 170 + 20 = 1550 pixels.
    /// </summary>
    private static readonly string[] KEYS =
    {
        "level_time", "daily_bonus_next", "level_best_score", "sub_title", "restart_title", "level1_intro_4",
        "level1_end_0", "mini_game_2", "about_text1",
    };

    private static readonly (string name, string value)[] SAMPLE_PARAMETERS = { ("time", "12:34"), ("amount", "150") };

    public static void render(TextsRecipe.Result result, string assetFolder, string reviewFolder)
    {
        var sources = TextSource.LANGUAGES.ToDictionary(l => l, l => TextSource.load(TextSource.sourceFolder(), l));
        var images = new Dictionary<string, SKBitmap>();
        // Keyed by style name because renderLanguage finds the sheet through font.fontStyle.name.
        // The bitmaps are owned here and stay alive until the three pictures are done.
        foreach (var font in new[] { result.chinese, result.hindi, result.arabic })
            images[font.fontStyle.name] = SKBitmap.Decode(Path.Combine(assetFolder, "Fonts", font.fontStyle.name, "font.png"));
        Directory.CreateDirectory(reviewFolder);
        foreach (string lang in new[] { "ar", "hi", "zh" })
            renderLanguage(result, sources, images, lang, Path.Combine(reviewFolder, "text-review-" + lang + ".png"));
        foreach (SKBitmap b in images.Values) b.Dispose();
    }

    private static void renderLanguage(TextsRecipe.Result result, Dictionary<string, TextSource> sources,
        Dictionary<string, SKBitmap> images, string lang, string file)
    {
        const float scale = 0.6f;
        const int width = 1400;
        var rows = KEYS;
        int rowHeight = 170;
        using var bitmap = new SKBitmap(width, rows.Length * rowHeight + 20);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0x4A, 0x7F, 0xC0));
        using var label = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        using var labelFont = new SKFont(SKTypeface.FromFile(TextsRecipe.fontFile("NotoSans-Regular.ttf")), 14);
        float y = 10;
        foreach (string key in rows)
        {
            // Any code other than "ar" and "hi" falls to the Chinese font, so a further language
            // in render's list needs its own case here.
            GlyphFontBuilder font = lang switch { "ar" => result.arabic, "hi" => result.hindi, _ => result.chinese };
            string shown = substitute(result.display[lang][key]);
            string source = substitute(sources[lang][key]);
            canvas.DrawText(lang + " " + key, 8, y + 14, labelFont, label);
            reference(canvas, font.fontStyle, source, y + 4);
            float lineY = y + 50;
            float previousBottom = float.NaN;
            foreach (string line in shown.Split('\n'))
            {
                // As the renderer does: a line moves down until its glyphs clear those of the line above.
                var (top, bottom) = extentOf(font, line);
                // The step at the end of the loop has already moved down by the cell height less
                // 10, so adding only the excess puts this line's top exactly at the previous
                // line's bottom. With a previous bottom of 90 and a top of -5 the lines end up 95
                // units apart, 57 pixels at scale 0.6, if 95 is more than the normal step. NaN
                // must be kept out, as Math.Max would pass it on and spoil lineY for the rest of
                // the row.
                if (!float.IsNaN(previousBottom) && !float.IsNaN(top))
                    lineY += scale * Math.Max(0f, previousBottom - top - SpriteFontTables.DEFAULT_CELL_HEIGHT + 10);
                // Assigned even when NaN, so a line without glyph-font glyphs does not push down
                // the one after it.
                previousBottom = bottom;
                float w = drawLine(canvas, font, images[font.fontStyle.name], line, 260, lineY, scale);
                using var guide = new SKPaint { Color = new SKColor(0, 0, 0, 60), Style = SKPaintStyle.Stroke };
                canvas.DrawRect(260, lineY, w, SpriteFontTables.DEFAULT_CELL_HEIGHT * scale, guide);
                lineY += (SpriteFontTables.DEFAULT_CELL_HEIGHT - 10) * scale;
                // Lines that would start more than 150 pixels below the row's top are dropped, to
                // keep them out of the next key's row. The test comes before any push for overlap.
                if (lineY > y + rowHeight - 20) break;
            }
            y += rowHeight;
        }
        using SKImage image = SKImage.FromBitmap(bitmap);
        using SKData data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
    }

    // The highest top and lowest bottom of a line's glyph-font glyphs from the line's top, unscaled; NaN for none.
    private static (float top, float bottom) extentOf(GlyphFontBuilder font, string line)
    {
        float top = float.NaN, bottom = float.NaN;
        foreach (char ch in line)
        {
            // Same order of choice as in drawLine: a character with a sprite glyph never counts as
            // a glyph-font one. The two must agree, or lines are spaced for glyphs that are not
            // drawn.
            if (SpriteGlyphs.glyphOf(ch) >= 0 || !font.has(ch)) continue;
            GlyphFontBuilder.Glyph glyph = font[ch];
            // Only the glyph's own measures are scaled by charsScale, yOffset is not. With yOffset
            // -8, charsScale 1.2, yoffset 10 and height 40, the top is -8 + 12 = 4 and the bottom
            // 4 + 48 = 52.
            float t = font.fontStyle.yOffset + font.fontStyle.charsScale * glyph.yoffset, b = t + font.fontStyle.charsScale * glyph.height;
            if (float.IsNaN(top) || t < top) top = t;
            if (float.IsNaN(bottom) || b > bottom) bottom = b;
        }
        return (top, bottom);
    }

    /// <summary>
    /// Applied to source and display text alike so both show the same values: "$amount" becomes
    /// "150". The match is literal, so the name's letters must still stand unchanged in the display
    /// form.
    /// </summary>
    private static string substitute(string text)
    {
        foreach (var (name, value) in SAMPLE_PARAMETERS) text = text.Replace("$" + name, value);
        return text;
    }

    // The source text laid out by HarfBuzz in one run per line (no outline). HarfBuzz does no bidi reordering, so
    // digits inside an Arabic reference line come out reversed there; the rendered line below must not show that.
    private static void reference(SKCanvas canvas, GlyphFontStyle style, string text, float y)
    {
        using var typeface = SKTypeface.FromFile(style.fontFile, style.faceIndex);
        using var font = new SKFont(typeface, 22);
        using var shaper = new SKShaper(typeface);
        using var paint = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        float x = 700;
        foreach (string line in text.Split('\n'))
        {
            using var buffer = new HarfBuzzSharp.Buffer();
            buffer.AddUtf16(line);
            // Derives direction, script and language from the characters just added, so it has to
            // come after AddUtf16 and before Shape.
            buffer.GuessSegmentProperties();
            SKShaper.Result shaped = shaper.Shape(buffer, font);
            using var blob = new SKTextBlobBuilder();
            var run = blob.AllocatePositionedRun(font, shaped.Codepoints.Length);
            var glyphs = run.Glyphs;
            var points = run.Positions;
            for (int i = 0; i < shaped.Codepoints.Length; i++)
            {
                // After shaping, HarfBuzz's codepoints are glyph indices of the font, no longer
                // characters. OpenType indices fit 16 bits, so the cast loses nothing.
                glyphs[i] = (ushort)shaped.Codepoints[i];
                points[i] = shaped.Points[i];
            }
            using SKTextBlob? built = blob.Build();
            if (built != null) canvas.DrawText(built, x, y + 18, paint);
            // The lines of a text go side by side, 30 pixels apart, not below each other, which
            // leaves the space underneath to the rendered lines.
            x += shaped.Width + 30;
        }
    }

    /// <summary>One line as the renderer draws it; returns the pen advance.</summary>
    public static float drawLine(SKCanvas canvas, GlyphFontBuilder font, SKBitmap sheet, string line, float x, float y, float scale)
    {
        GlyphFontStyle style = font.fontStyle;
        // The pen below always moves from left to right, so right-to-left text has to be put into
        // visual order first.
        if (style.name == "arabic") line = rebuildRightToLeft(line);
        float start = x;
        using var cell = new SKPaint { Color = new SKColor(0xC8, 0xC8, 0xC8), IsAntialias = true };
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        using var standIn = new SKFont(SKTypeface.FromFile(TextsRecipe.fontFile("NotoSans-Bold.ttf")), 52 * scale);
        using var sampling = new SKPaint { IsAntialias = true };
        foreach (char ch in line)
        {
            int g = SpriteGlyphs.glyphOf(ch);
            if (g >= 0)
            {
                // Sprite widths take only the view scale; charsScale belongs to the glyph font.
                float w = SpriteFontTables.DEFAULT_WIDTHS[g] * scale;
                canvas.DrawRect(x, y + 4 * scale, w, 64 * scale, cell);
                canvas.DrawText(ch.ToString(), x + w / 2, y + GlyphFontBuilder.SPRITE_BASELINE * scale, SKTextAlign.Center, standIn, ink);
                x += scale * (SpriteFontTables.DEFAULT_CHARS_DISTANCE + SpriteFontTables.DEFAULT_WIDTHS[g]);
            }
            else if (font.has(ch))
            {
                GlyphFontBuilder.Glyph glyph = font[ch];
                // Glyph measures take both scales: at scale 0.6 and charsScale 1.5, s is 0.9, so a
                // glyph 40 wide covers 36 pixels and an xadvance of 50 moves the pen by 45.
                float s = scale * style.charsScale;
                var dest = SKRect.Create(x + s * glyph.xoffset, y + scale * (style.yOffset + style.charsScale * glyph.yoffset),
                    glyph.width * s, glyph.height * s);
                canvas.DrawBitmap(sheet, SKRect.Create(glyph.x, glyph.y, glyph.width, glyph.height), dest, sampling);
                x += s * glyph.xadvance;
            }
            else
            {
                // Reached by spaces and by characters that neither source can draw; both leave a
                // blank of the same width.
                x += scale * (SpriteFontTables.DEFAULT_CHARS_DISTANCE + SpriteFontTables.DEFAULT_SPACE_WIDTH);
            }
        }
        return x - start;
    }

    /// <summary>The renderer's right-to-left rebuild: sprite characters go to the end in order, all others to the front.</summary>
    public static string rebuildRightToLeft(string line)
    {
        var front = new List<char>();
        var back = new List<char>();
        foreach (char ch in line)
        {
            // Inserting at the front reverses the linked glyphs while sprite characters keep their
            // order. If a and b are linked glyphs and 1 and 2 sprites, "a1b2" becomes "ba12":
            // sprites lose their place between the letters and gather at the end.
            if (SpriteGlyphs.draws(ch)) back.Add(ch);
            else front.Insert(0, ch);
        }
        return new string(front.Concat(back).ToArray());
    }
}

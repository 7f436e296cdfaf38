/*
 * Turns the checked source texts into the forms the game displays and writes them with the fonts
 * that draw them. make does the work without writing anything: it loads the languages, shapes
 * Hindi and Arabic, collects Chinese glyphs and throws if any character cannot be drawn. write
 * calls it first, so bad texts stop the run before any output. The fonts are built only after the
 * texts have been gone through, because the glyphs are gathered on the way.
 */
using System.Text;
using System.Text.RegularExpressions;
using TwelveDoors.managers;

namespace TwelveDoors.AssetGen.Texts;

/// <summary>
/// The twelve language files "Texts/&lt;lang&gt;.json" and the three linked glyph fonts "Fonts/chinese", "Fonts/hindi"
/// and "Fonts/arabic", which hold exactly the glyphs those texts need.
/// </summary>
public sealed class TextsRecipe : IRecipe
{
    public string name => "texts and glyph fonts";

    /// <summary>Set to a folder to get a review sheet of shaped Arabic and Hindi lines there.</summary>
    public const string REVIEW_VARIABLE = "TWELVEDOORS_TEXT_REVIEW";

    /// <summary>
    /// Searched in this order by fontFile. Must stay above the three styles: static fields are
    /// initialized in textual order, and their initializers already call fontFile.
    /// </summary>
    private static readonly string[] FONT_FOLDERS = { "/usr/share/fonts/truetype/noto", "/usr/share/fonts/opentype/noto" };
    /// <summary>
    /// In .NET "$" also matches before a final line break, but TextSource.load has already refused
    /// texts that end in white space.
    /// </summary>
    private static readonly Regex ASSET_NAME = new("^[a-z0-9_]+$", RegexOptions.CultureInvariant);

    public static readonly GlyphFontStyle CHINESE = new("chinese", fontFile("NotoSansCJK-Bold.ttc"), 2, 1.5f, -8f, "国", 54f);
    public static readonly GlyphFontStyle HINDI = new("hindi", fontFile("NotoSansDevanagari-Bold.ttf"), 0, 1.4f, -21f, "क", 40f);
    /// <summary>
    /// The style name does more than name the output folder: TextReview.drawLine compares it with
    /// "arabic" to decide on the right-to-left rebuild.
    /// </summary>
    public static readonly GlyphFontStyle ARABIC = new("arabic", fontFile("NotoSansArabic-Bold.ttf"), 0, 1.2f, -8f, "ا", 46f);

    public static string fontFile(string file)
    {
        foreach (string folder in FONT_FOLDERS)
        {
            string path = Path.Combine(folder, file);
            if (File.Exists(path)) return path;
        }
        // Found nowhere, the file still gets a path in the first folder, so the failure comes when
        // the font is opened, not here.
        return Path.Combine(FONT_FOLDERS[0], file);
    }

    public sealed class Result
    {
        /// <summary>
        /// Language code, then key, then display text. Each inner dictionary holds every key of
        /// TextKeys.ALL, which textsFile relies on.
        /// </summary>
        public required Dictionary<string, Dictionary<string, string>> display { get; init; }
        public required GlyphFontBuilder chinese { get; init; }
        public required GlyphFontBuilder hindi { get; init; }
        public required GlyphFontBuilder arabic { get; init; }
    }

    public void write(AssetOutput output)
    {
        Result result = make(TextSource.sourceFolder());
        foreach (string lang in TextSource.LANGUAGES)
            output.writeText("Texts/" + lang + ".json", textsFile(result.display[lang]));
        foreach (GlyphFontBuilder font in new[] { result.chinese, result.hindi, result.arabic })
        {
            (string json, byte[] png) = font.build();
            output.writeText("Fonts/" + font.fontStyle.name + "/font.json", json);
            output.writeBytes("Fonts/" + font.fontStyle.name + "/font.png", png);
        }
        string? review = Environment.GetEnvironmentVariable(REVIEW_VARIABLE);
        // Has to come last, as the review decodes the font.png files from the output folder.
        if (!string.IsNullOrEmpty(review)) TextReview.render(result, output.folder, review);
    }

    public static Result make(string sourceFolder)
    {
        var sources = TextSource.LANGUAGES.ToDictionary(l => l, l => TextSource.load(sourceFolder, l));
        // Runs after the loading of all languages, which guarantees that each English key can be
        // looked up in the other text.
        foreach (string lang in TextSource.LANGUAGES)
            if (lang != "en") TextSource.checkParameters(sources["en"], sources[lang]);

        var chinese = new GlyphFontBuilder(CHINESE);
        var hindi = new GlyphFontBuilder(HINDI);
        var arabic = new GlyphFontBuilder(ARABIC);
        var hindiWords = new ShapedWords(hindi, ShapedWords.HINDI_FIRST, false);
        var arabicWords = new ShapedWords(arabic, ShapedWords.ARABIC_FIRST, true);

        var display = new Dictionary<string, Dictionary<string, string>>();
        var problems = new List<string>();
        foreach (string lang in TextSource.LANGUAGES)
        {
            // Null for the languages without a glyph font, whose texts must get by with sprite
            // glyphs, spaces and line breaks.
            GlyphFontBuilder? linked = lang switch { "zh" => chinese, "hi" => hindi, "ar" => arabic, _ => null };
            var texts = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var (key, text) in sources[lang].texts)
            {
                // These values are identifiers, not words to draw, so they skip shaping and the
                // glyph check and must reach the output unchanged. "title_2" passes, "Title-2" is
                // reported.
                if (TextKeys.ASSET_NAME_KEYS.Contains(key))
                {
                    if (!ASSET_NAME.IsMatch(text)) problems.Add($"{lang} {key}: \"{text}\" is not an asset name");
                    texts[key] = text;
                    continue;
                }
                string shown = lang switch
                {
                    "hi" => hindiWords.display(key, text),
                    "ar" => arabicWords.display(key, text),
                    _ => text,
                };
                foreach (char ch in shown)
                {
                    if (ch == ' ' || ch == '\n' || SpriteGlyphs.draws(ch)) continue;
                    // Chinese glyphs are added as characters turn up, so add is called again for
                    // repeated ones. A character above U+FFFF arrives as two surrogates, neither
                    // of which is a glyph by itself; each half goes on to the check below.
                    if (lang == "zh" && !char.IsSurrogate(ch)) chinese.add(ch, ch.ToString());
                    else if (linked == null || !linked.has(ch))
                        problems.Add($"{lang} {key}: no glyph for '{ch}' (U+{(int)ch:X4})");
                }
                texts[key] = shown;
            }
            display[lang] = texts;
        }
        if (problems.Count > 0) throw new InvalidDataException(string.Join("\n", problems));
        return new Result { display = display, chinese = chinese, hindi = hindi, arabic = arabic };
    }

    /// <summary>The language file: UTF-8 as it stands, line breaks written as "\n" and no other escape.</summary>
    public static string textsFile(IReadOnlyDictionary<string, string> texts)
    {
        var json = new StringBuilder();
        json.Append("{\n  \"texts\": {\n");
        int n = 0;
        // Walks TextKeys.ALL, not the dictionary, so the order of keys is the same in each
        // language file. A missing key throws.
        foreach (string key in TextKeys.ALL)
        {
            // Leaving out all other escapes gives valid JSON only because load refuses quotes,
            // backslashes and other control characters in the sources. A new check-free source of
            // texts would break that.
            json.Append("    \"").Append(key).Append("\": \"").Append(texts[key].Replace("\n", "\\n")).Append('"');
            // The counter leaves the comma off after the last key, where JSON allows none.
            json.Append(++n < TextKeys.ALL.Count ? ",\n" : "\n");
        }
        json.Append("  }\n}\n");
        return json.ToString();
    }
}

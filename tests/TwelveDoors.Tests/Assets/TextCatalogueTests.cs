/*
 * Checks the language files and glyph fonts in the assets folder against TextKeys and the sprite
 * font's mapping tables. The static helpers find and parse the files and decide which font draws a
 * character; the tests then compare keys, parameters, glyphs and right-to-left order. A character
 * belongs to the sprite font if spriteGlyph finds it, and only otherwise to the glyph font that
 * linkedFont gives for zh, hi and ar. TextFitTests uses the same helpers for measuring, so a
 * change to them moves its results too. Parsed texts are cached for the whole run, while glyph
 * fonts are read again on each call.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using TwelveDoors.graphics;
using TwelveDoors.managers;

namespace TwelveDoors.Tests.Assets;

/// <summary>The generated language files and glyph fonts against the key table and the sprite font's glyphs.</summary>
public class TextCatalogueTests
{
    /// <summary>
    /// Each code is also a file name under assets/Texts, so adding one here needs its json file.
    /// "en" has to stay, because the parameter tests read it as the reference.
    /// </summary>
    public static readonly string[] LANGUAGES = { "en", "ru", "it", "es", "ar", "hi", "vi", "tr", "fr", "zh", "pt", "id" };
    private static readonly string[] GLYPH_FONTS = { "chinese", "hindi", "arabic" };
    /// <summary>
    /// Group 1 is the name without the dollar sign. A match runs to the first character that is not
    /// an ASCII letter, so "$time:" gives "time" but "$times" gives "times".
    /// </summary>
    private static readonly Regex PARAMETER = new(@"\$([A-Za-z]+)");

    public static TheoryData<string> languages() => new(LANGUAGES);
    public static TheoryData<string> glyphFonts() => new(GLYPH_FONTS);

    // ---- files ----------------------------------------------------------------------------------------------------

    public static string assetFolder()
    {
        // The tests run from a build output folder, so the search climbs until a folder holds the
        // solution file. Past the root, Parent is null and the loop ends.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "TwelveDoors.sln"))) dir = dir.Parent;
        Assert.NotNull(dir);
        return Path.Combine(dir!.FullName, "assets");
    }

    /// <summary>
    /// Shared by test classes that xUnit may run in parallel, hence the lock in texts. Callers get
    /// the cached map itself and must not change it.
    /// </summary>
    private static readonly Dictionary<string, Dictionary<string, string>> textsCache = new();

    public static Dictionary<string, string> texts(string lang)
    {
        // The lock is held while the file is read, so a second caller waits and then finds the
        // finished map instead of parsing it again.
        lock (textsCache)
        {
            if (textsCache.TryGetValue(lang, out var known)) return known;
            byte[] bytes = File.ReadAllBytes(Path.Combine(assetFolder(), "Texts", lang + ".json"));
            // The second argument makes malformed bytes throw, where the default decoder would
            // quietly put U+FFFD in their place.
            string raw = new UTF8Encoding(false, true).GetString(bytes);
            using var doc = JsonDocument.Parse(raw);
            var map = new Dictionary<string, string>(StringComparer.Ordinal);
            // EnumerateObject also yields repeated names, and Add throws on the second one, so a
            // duplicate key fails the load and nothing is cached.
            foreach (JsonProperty p in doc.RootElement.GetProperty("texts").EnumerateObject())
                map.Add(p.Name, p.Value.GetString()!);
            textsCache[lang] = map;
            return map;
        }
    }

    /// <summary>
    /// Advances are in the font file's own units and count only after multiplying by charsScale: 40
    /// at 1.5 takes 60 units of width.
    /// </summary>
    public sealed class GlyphFont
    {
        public required Dictionary<char, int> xadvance { get; init; }
        public required float charsScale { get; init; }
    }

    public static GlyphFont glyphFont(string name)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(assetFolder(), "Fonts", name, "font.json")));
        var advance = new Dictionary<char, int>();
        // The file stores numbers as strings, hence the parsing. A repeated id would keep its last
        // advance here; glyphFontJsonHoldsOnlyDecimalIntegerStringsAndRegionsInsideItsPng reports
        // repeats and ids that do not fit a char.
        foreach (JsonElement ch in doc.RootElement.GetProperty("chars").EnumerateArray())
            advance[(char)int.Parse(ch.GetProperty("id").GetString()!)] = int.Parse(ch.GetProperty("xadvance").GetString()!);
        return new GlyphFont { xadvance = advance, charsScale = name switch { "chinese" => 1.5f, "hindi" => 1.4f, _ => 1.2f } };
    }

    /// <summary>The glyph font linked to the default font for a language, or none.</summary>
    public static GlyphFont? linkedFont(string lang) => lang switch
    {
        "zh" => glyphFont("chinese"),
        "hi" => glyphFont("hindi"),
        "ar" => glyphFont("arabic"),
        _ => null,
    };

    /// <summary>
    /// Gives the index of the glyph in the sprite font's tables, or -1 if it has none. An extra
    /// character borrows the glyph of the source character at the same position: if the extra at 4
    /// has the source 'A', and 'A' is at 0 in the main mapping, the result is 0. The two extra
    /// tables must therefore stay in step.
    /// </summary>
    public static int spriteGlyph(char ch)
    {
        int g = SpriteFontTables.DEFAULT_MAPPING.IndexOf(ch);
        if (g >= 0) return g;
        int j = SpriteFontTables.DEFAULT_EXTRA_MAPPING.IndexOf(ch);
        return j < 0 ? -1 : SpriteFontTables.DEFAULT_MAPPING.IndexOf(SpriteFontTables.DEFAULT_EXTRA_MAPPING_SOURCE[j]);
    }

    /// <summary>
    /// Leaves out the keys whose values name assets, so the glyph and order checks do not apply to
    /// them.
    /// </summary>
    private static IEnumerable<(string key, string text)> drawnTexts(string lang) =>
        texts(lang).Where(p => !TextKeys.ASSET_NAME_KEYS.Contains(p.Key)).Select(p => (p.Key, p.Value));

    // ---- the language files ---------------------------------------------------------------------------------------

    [Fact]
    public void theKeyTableHoldsEveryScreenKeyAndSixtyNineStoryCaptionsOnce()
    {
        Assert.Equal(TextKeys.ALL.Count, TextKeys.ALL.Distinct().Count());
        // The underscore before "intro" matters: "intro_start" is a button text and is not counted
        // as a caption.
        Assert.Equal(69, TextKeys.ALL.Count(k => k.Contains("_intro_") || k.Contains("_end_")));
        Assert.Contains("level3_end_1", TextKeys.ALL);
        Assert.Contains("level1_intro_6", TextKeys.ALL);
        Assert.DoesNotContain("level1_intro_7", TextKeys.ALL);
        Assert.Contains("level12_end_3", TextKeys.ALL);
        Assert.Contains(TextKeys.GAME_MODE_PREFIX + 1, TextKeys.ALL);
        Assert.Contains(TextKeys.MINI_GAME_PREFIX + 3, TextKeys.ALL);
        // A fixed total, so adding or removing a key means changing it here: 69 captions and 51
        // other keys.
        Assert.Equal(120, TextKeys.ALL.Count);
    }

    [Theory]
    [MemberData(nameof(languages))]
    public void everyKeyHasATextAndNothingElseIsInTheFile(string lang)
    {
        Dictionary<string, string> map = texts(lang);
        // Sorting both sides the same way makes the order in the file irrelevant, while a missing
        // key and a surplus one both fail.
        Assert.Equal(TextKeys.ALL.OrderBy(k => k, StringComparer.Ordinal), map.Keys.OrderBy(k => k, StringComparer.Ordinal));
        foreach (var (key, text) in map)
            Assert.False(string.IsNullOrWhiteSpace(text), lang + " " + key + " is empty");
    }

    [Theory]
    [MemberData(nameof(languages))]
    public void theFileIsPlainUtf8WithNoEscapeButLineBreaks(string lang)
    {
        byte[] bytes = File.ReadAllBytes(Path.Combine(assetFolder(), "Texts", lang + ".json"));
        Assert.False(bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF, "byte-order mark");
        string raw = new UTF8Encoding(false, true).GetString(bytes);
        // The game takes strings as the file holds them and turns only "\n" into a line break.
        for (int i = raw.IndexOf('\\'); i >= 0; i = raw.IndexOf('\\', i + 2))
            Assert.True(i + 1 < raw.Length && raw[i + 1] == 'n', lang + ": escape \\" + raw[Math.Min(i + 1, raw.Length - 1)]);
        using var doc = JsonDocument.Parse(raw);
        Assert.Equal(JsonValueKind.Object, doc.RootElement.GetProperty("texts").ValueKind);
        foreach (JsonProperty p in doc.RootElement.GetProperty("texts").EnumerateObject())
            Assert.Equal(JsonValueKind.String, p.Value.ValueKind);
    }

    [Theory]
    [MemberData(nameof(languages))]
    public void everyCharacterIsDrawnBySpriteFontOrTheLinkedGlyphFont(string lang)
    {
        GlyphFont? linked = linkedFont(lang);
        // Gaps are gathered first and asserted once, so a single run lists them all for the
        // language.
        var missing = new List<string>();
        foreach (var (key, text) in drawnTexts(lang))
            foreach (char ch in text)
            {
                // Spaces and line breaks need no glyph. For a language without a linked font, the
                // sprite font has to hold all the rest.
                if (ch == ' ' || ch == '\n' || spriteGlyph(ch) >= 0) continue;
                if (linked != null && linked.xadvance.ContainsKey(ch)) continue;
                missing.Add($"{key}: '{ch}' U+{(int)ch:X4}");
            }
        Assert.True(missing.Count == 0, lang + " lacks glyphs:\n" + string.Join("\n", missing));
    }

    [Fact]
    public void theTitlePictureKeyNamesARegionInEveryLanguage()
    {
        foreach (string lang in LANGUAGES)
            Assert.Matches("^[a-z0-9_]+$", texts(lang)[TextKeys.BRELVIK_IMAGE]);
    }

    [Theory]
    [MemberData(nameof(languages))]
    public void parametersOfTheEnglishTextSurviveTranslationAndNoneIsMisspelt(string lang)
    {
        foreach (var (key, english) in texts("en"))
        {
            // Only names are compared, not how often or in what order they occur, so a translation
            // may move or repeat a parameter. It may also use one the English text lacks, as long
            // as parametersOf lists it for the key.
            var theirs = PARAMETER.Matches(texts(lang)[key]).Select(m => m.Groups[1].Value).ToList();
            foreach (string name in PARAMETER.Matches(english).Select(m => m.Groups[1].Value))
                Assert.True(theirs.Contains(name), $"{lang} {key} lost ${name}");
            foreach (string name in theirs)
                Assert.True(TextKeys.parametersOf(key).Contains(name), $"{lang} {key} has unknown ${name}");
        }
    }

    [Theory]
    [InlineData("level_time", "time")]
    [InlineData("level_best_time", "time")]
    [InlineData("level_best_score", "amount")]
    [InlineData("daily_bonus_next", "amount")]
    public void theValueTextsCarryTheirParameter(string key, string name)
    {
        // Pins the English side only;
        // parametersOfTheEnglishTextSurviveTranslationAndNoneIsMisspelt carries the demand over to
        // the other languages.
        Assert.Contains("$" + name, texts("en")[key]);
    }

    // ---- right to left --------------------------------------------------------------------------------------------

    /// <summary>The renderer's rebuild of a right-to-left line: sprite characters go to the end in their order,
    /// every other character to the front, so the rest comes out reversed.</summary>
    public static string rebuildRightToLeft(string line)
    {
        // With word glyphs X and Y, "12 X Y" puts "12" in back, while front grows from " " to "X "
        // to " X " to "Y X ", giving "Y X 12".
        var front = new StringBuilder();
        var back = new StringBuilder();
        foreach (char ch in line)
        {
            if (spriteGlyph(ch) >= 0) back.Append(ch);
            else front.Insert(0, ch);
        }
        return front.ToString() + back;
    }

    [Fact]
    public void theRebuildMovesLinkedLettersInFrontInReverse()
    {
        // a, b: glyphs of the linked font; the example of the renderer's rule.
        Assert.Equal(" \uE001\uE00012", rebuildRightToLeft("\uE000\uE001 12"));
    }

    [Fact]
    public void arabicLinesComeOutInReadingOrderAfterTheRebuild()
    {
        // In a right-to-left line the first word stands at the right. The rebuild keeps sprite characters in their
        // order at the right end, so they are right only as one run (a number, a parameter) at the line's start;
        // after it, word glyphs and spaces reversed must give exactly the words in reverse order.
        var problems = new List<string>();
        foreach (var (key, text) in drawnTexts("ar"))
        {
            // The values go in before the check, since the renderer's rule depends on the
            // characters shown; left as it is, "$time" would be judged by the letters of its name.
            string shown = text.Replace("$time", "12:34").Replace("$amount", "150");
            foreach (string line in shown.Split('\n'))
            {
                string[] words = line.Split(' ');
                // A first word made up wholly of sprite characters is the one run allowed to stay
                // at the right end. Any other first word is checked like the rest, from index 0.
                int lead = words[0].All(c => spriteGlyph(c) >= 0) ? 1 : 0;
                for (int w = lead; w < words.Length; w++)
                    if (words[w].Any(c => spriteGlyph(c) >= 0)) problems.Add(key + ": sprite characters in \"" + line + "\"");
                // For "150 X Y" the lead is 1 and the expected line is "Y X 150". Words are
                // reversed whole, so a word of two linked glyphs would also be reported: the
                // rebuild turns "XY" into "YX".
                string expected = string.Join(" ", words.Skip(lead).Reverse()) + (lead == 1 ? " " + words[0] : "");
                if (rebuildRightToLeft(line) != expected) problems.Add(key + ": order of \"" + line + "\"");
            }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Theory]
    [InlineData("ar")]
    [InlineData("hi")]
    public void shapedLanguagesHoldOneGlyphPerWord(string lang)
    {
        // Each word of the script is one code unit of the glyph font, so no two of them stand side by side, and
        // wrapping, which breaks only at spaces, can never split a shaped word.
        GlyphFont font = linkedFont(lang)!;
        // Only two glyph-font characters in a row fail. A text of one character has no pair and
        // passes.
        foreach (var (key, text) in drawnTexts(lang))
            for (int i = 1; i < text.Length; i++)
                Assert.False(font.xadvance.ContainsKey(text[i - 1]) && font.xadvance.ContainsKey(text[i]), $"{lang} {key} at {i}");
    }

    [Fact]
    public void noSpriteGlyphTouchesAHindiWord()
    {
        // A sprite glyph wears the sprite font's outline and a word glyph the glyph font's: an ellipsis, a colon or a
        // hyphen drawn by the sprite font right against a word shows in another style than its letters. Only spaces
        // and line breaks stand between the two fonts.
        GlyphFont font = linkedFont("hi")!;
        var problems = new List<string>();
        foreach (var (key, text) in drawnTexts("hi"))
        {
            for (int i = 1; i < text.Length; i++)
            {
                bool before = font.xadvance.ContainsKey(text[i - 1]), after = font.xadvance.ContainsKey(text[i]);
                // Has a meaning only when exactly one of the two characters is a Hindi word; it is
                // then the neighbour, on whichever side it stands. The next condition drops the
                // other cases.
                char other = before ? text[i] : text[i - 1];
                if (before != after && other != ' ' && other != '\n') problems.Add($"{key}: \"{other}\" at {i}");
            }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    // ---- the glyph fonts ------------------------------------------------------------------------------------------

    [Theory]
    [MemberData(nameof(glyphFonts))]
    public void glyphFontJsonHoldsOnlyDecimalIntegerStringsAndRegionsInsideItsPng(string name)
    {
        string folder = Path.Combine(assetFolder(), "Fonts", name);
        byte[] png = File.ReadAllBytes(Path.Combine(folder, "font.png"));
        Assert.True(png.AsSpan(0, 8).SequenceEqual(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }), "not a PNG");
        // A PNG opens with 8 signature bytes, then the length and type of its IHDR chunk, so the
        // width starts at byte 16 and the height at 20. Both are big-endian: 00 00 02 00 is 512.
        int pngWidth = (png[16] << 24) | (png[17] << 16) | (png[18] << 8) | png[19];
        int pngHeight = (png[20] << 24) | (png[21] << 16) | (png[22] << 8) | png[23];

        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "font.json")));
        string[] members = { "id", "x", "y", "width", "height", "xoffset", "yoffset", "xadvance" };
        var ids = new HashSet<int>();
        JsonElement chars = doc.RootElement.GetProperty("chars");
        Assert.True(chars.GetArrayLength() > 0);
        foreach (JsonElement ch in chars.EnumerateArray())
        {
            var v = new Dictionary<string, int>();
            foreach (string m in members)
            {
                JsonElement value = ch.GetProperty(m);
                Assert.Equal(JsonValueKind.String, value.ValueKind);
                // Refuses "1.5", "+3" and an empty string, which leaves int.Parse only a plain
                // decimal to read.
                Assert.Matches("^-?[0-9]+$", value.GetString()!);
                v[m] = int.Parse(value.GetString()!);
            }
            Assert.True(ids.Add(v["id"]), name + ": id " + v["id"] + " twice");
            // The id becomes a char in glyphFont, so it has to fit 16 bits.
            Assert.InRange(v["id"], 1, 0xFFFF);
            // A region may touch the edge: x 500 with width 12 just fits a sheet 512 wide.
            Assert.True(v["x"] >= 0 && v["y"] >= 0 && v["x"] + v["width"] <= pngWidth && v["y"] + v["height"] <= pngHeight,
                $"{name}: glyph {v["id"]} outside the sheet");
            Assert.True(v["xadvance"] > 0, $"{name}: glyph {v["id"]} does not advance");
        }
        // Kerning is optional, and only the form of its numbers is checked.
        if (doc.RootElement.TryGetProperty("kerning", out JsonElement kerning))
            foreach (JsonElement pair in kerning.EnumerateArray())
                foreach (string m in new[] { "first", "second", "amount" })
                    Assert.Matches("^-?[0-9]+$", pair.GetProperty(m).GetString()!);
    }

    [Theory]
    [InlineData("chinese", "zh")]
    [InlineData("hindi", "hi")]
    [InlineData("arabic", "ar")]
    public void aGlyphFontHoldsOnlyWhatItsLanguageDraws(string name, string lang)
    {
        // The reverse of the coverage test: a glyph that no drawn text uses fails, and so does one
        // the sprite font already has, since the sprite font is asked first. After a text change
        // the glyph font may need to shrink as well as grow.
        var used = new HashSet<char>(drawnTexts(lang).SelectMany(t => t.text));
        foreach (char id in glyphFont(name).xadvance.Keys)
        {
            Assert.Contains(id, used);
            Assert.True(spriteGlyph(id) < 0, $"{name} holds '{id}', which the sprite font draws first");
        }
    }
}

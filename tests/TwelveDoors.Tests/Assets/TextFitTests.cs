using TwelveDoors.graphics;
using TwelveDoors.managers;

namespace TwelveDoors.Tests.Assets;

/// <summary>
/// Every text fits the place it is drawn in, in every language: measured with the sprite font's widths and the glyph
/// fonts' advances, wrapped at spaces (and between Chinese characters) where the screen wraps.
/// </summary>
public class TextFitTests
{
    /// <param name="scale">the text scale of the screen</param>
    /// <param name="maxWidth">widest line allowed, canvas units (the button, bubble or panel)</param>
    /// <param name="wrap">the screen's wrap width in canvas units, 0 for none</param>
    /// <param name="maxLines">lines the space holds</param>
    private sealed record Place(float scale, float maxWidth, float wrap, int maxLines);

    // Where each key is drawn: its screen's text scale and the width of its button, bubble, band or line. A key
    // without a known place is reported, so that a new text cannot go unmeasured.
    private static Place? place(string key)
    {
        if (key.Contains("_intro_") || key.Contains("_end_")) return new(0.6f, 790, 790, 2); // story caption
        return key switch
        {
            "help_hint" or "help_skip" => new(0.34f, 120, 0, 1), // the hint cloud closes round it; wider, it would run off the screen
            "btn_social" or "btn_video" or "btn_book" => new(0.3f, 104, 0, 1), // on its plate under a 112-wide corner button
            "sub_title" => new(0.6f, 640, 0, 1),
            "intro_start" => new(0.6f, 360, 0, 1), // between the two figures
            "daily_bonus_collect" or "daily_bonus_short" => new(0.4f, 124, 0, 1), // centred on x 70, clear of the screen edge
            "btn_game1" => new(0.24f, 104, 0, 2), // on the 124-wide label
            "book_available" or "new_app_available" => new(0.62f, 300, 300, 4), // promotion balloon
            "btn_open" or "btn_download" => new(0.5f, 200, 0, 1),
            "select_level_title" or "select_mini_game_title" or "select_game_mode_title" or "settings_title"
                or "language" or "about_title" or "level_bonus" or "coins_collected" or "daily_bonus_title"
                => new(1f, 560, 0, 1), // between the corner buttons of an 800-wide screen
            "level_start" or "level_time" or "level_best_time" or "level_best_score" => new(0.6f, 760, 0, 1),
            "restart_title" or "pause_title" => new(0.55f, 400, 0, 1), // on the panel's 440-wide title band
            "level_restart" or "level_continue" or "pause_home" or "pause_continue" => new(0.45f, 180, 0, 2), // buttons 200 apart
            "coins_multiply" or "daily_bonus_next" => new(0.6f, 760, 760, 2),
            "btn_collect" => new(0.6f, 190, 0, 1),
            "game_mode_0" or "game_mode_1" => new(0.8f, 340, 0, 2),
            "settings_sound" or "settings_language" or "settings_about" => new(0.5f, 154, 0, 2), // buttons 170 apart
            "about_text1" => new(0.7f, 480, 0, 3), // between the pictures at the sides
            "about_text2" => new(0.55f, 560, 0, 3),
            "rate_text" => new(0.7f, 790, 790, 3),
            "rate_button" => new(0.7f, 220, 0, 1),
            "mini_game_1" or "mini_game_2" or "mini_game_3" => new(0.35f, 240, 240, 4), // the boy's bubble
            "mini_game_ready" or "mini_game_go" => new(0.4f, 230, 230, 2), // the girl's bubble
            _ => null,
        };
    }

    // The widest values the parameters take on screen.
    private static string withValues(string key, string text)
    {
        bool story = key.Contains("_intro_") || key.Contains("_end_");
        return text.Replace("$time", story ? "55" : "55:55").Replace("$amount", key == "level_best_score" ? "5555" : "300");
    }

    private static float width(string line, TextCatalogueTests.GlyphFont? linked)
    {
        float sum = 0;
        foreach (char ch in line)
        {
            int g = TextCatalogueTests.spriteGlyph(ch);
            if (g >= 0) sum += (sum > 0 ? SpriteFontTables.DEFAULT_CHARS_DISTANCE : 0) + SpriteFontTables.DEFAULT_WIDTHS[g];
            else if (linked != null && linked.xadvance.TryGetValue(ch, out int advance)) sum += linked.charsScale * advance;
            else sum += (sum > 0 ? SpriteFontTables.DEFAULT_CHARS_DISTANCE : 0) + SpriteFontTables.DEFAULT_SPACE_WIDTH;
        }
        return sum;
    }

    // Pieces that a line may break between, each with the text that joins it to the piece before.
    private static List<(string join, string piece)> pieces(string paragraph, bool chinese, TextCatalogueTests.GlyphFont? linked)
    {
        var result = new List<(string, string)>();
        string join = "";
        string current = "";
        foreach (char ch in paragraph)
        {
            if (ch == ' ')
            {
                if (current.Length > 0) result.Add((join, current));
                current = "";
                join = " ";
            }
            else if (chinese && linked != null && linked.xadvance.ContainsKey(ch))
            {
                if (current.Length > 0) result.Add((join, current));
                result.Add((result.Count == 0 && current.Length == 0 ? "" : current.Length > 0 ? "" : join, ch.ToString()));
                current = "";
                join = "";
            }
            else current += ch;
        }
        if (current.Length > 0) result.Add((join, current));
        return result;
    }

    private static List<string> layout(string text, Place where, bool chinese, TextCatalogueTests.GlyphFont? linked)
    {
        var lines = new List<string>();
        foreach (string paragraph in text.Split('\n'))
        {
            if (where.wrap <= 0)
            {
                lines.Add(paragraph);
                continue;
            }
            string line = "";
            foreach (var (join, piece) in pieces(paragraph, chinese, linked))
            {
                string longer = line.Length == 0 ? piece : line + join + piece;
                if (line.Length > 0 && width(longer, linked) * where.scale > where.wrap)
                {
                    lines.Add(line);
                    line = piece;
                }
                else line = longer;
            }
            lines.Add(line);
        }
        return lines;
    }

    public static TheoryData<string> languages() => new(TextCatalogueTests.LANGUAGES);

    private const string CLOSING_MARKS = "，。！？：；、）…";

    [Theory]
    [MemberData(nameof(languages))]
    public void everyTextFitsItsButtonBubbleOrLine(string lang)
    {
        TextCatalogueTests.GlyphFont? linked = TextCatalogueTests.linkedFont(lang);
        var problems = new List<string>();
        foreach (var (key, text) in TextCatalogueTests.texts(lang))
        {
            if (TextKeys.ASSET_NAME_KEYS.Contains(key)) continue;
            Place? where = place(key);
            if (where == null)
            {
                problems.Add($"{key}: no place known; add where its screen draws it to {nameof(TextFitTests)}.{nameof(place)}");
                continue;
            }
            List<string> lines = layout(withValues(key, text), where, lang == "zh", linked);
            if (lines.Count > where.maxLines) problems.Add($"{key}: {lines.Count} lines, room for {where.maxLines}");
            foreach (string line in lines)
            {
                float w = width(line, linked) * where.scale;
                if (w > where.maxWidth) problems.Add($"{key}: {w:0} wide, room for {where.maxWidth}");
                // The wrap may break between any two Chinese characters: a closing mark must not be left alone at
                // the start of a line.
                if (lang == "zh" && line.Length > 0 && CLOSING_MARKS.Contains(line[0])) problems.Add($"{key}: a line starts with \"{line[0]}\"");
            }
        }
        Assert.True(problems.Count == 0, lang + ":\n" + string.Join("\n", problems));
    }

    [Fact]
    public void theMeasureFollowsTheSpriteFontTable()
    {
        // "AB" is A + 1 + B wide; a space and a character without a glyph advance 32 plus the spacing.
        int a = SpriteFontTables.DEFAULT_WIDTHS[0], b = SpriteFontTables.DEFAULT_WIDTHS[1];
        Assert.Equal(a + 1 + b, width("AB", null));
        Assert.Equal(a + 33 + 33, width("A \u2603", null));
    }

    [Fact]
    public void wrappingBreaksAtSpacesAndBetweenChineseCharacters()
    {
        var where = new Place(1f, 300, 300, 9);
        Assert.Equal(new[] { "ABC ABC", "ABC" }, layout("ABC ABC ABC", where, false, null));
        var font = new TextCatalogueTests.GlyphFont { xadvance = new() { ['国'] = 40, ['门'] = 40 }, charsScale = 1.5f };
        Assert.Equal(new[] { "国门", "国门" }, layout("国门国门", new Place(1f, 150, 150, 9), true, font));
        Assert.Equal(new[] { "12", "国" }, layout("12国", new Place(1f, 60, 60, 9), true, font));
    }
}

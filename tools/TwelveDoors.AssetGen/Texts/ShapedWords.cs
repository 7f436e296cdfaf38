using System.Text;

namespace TwelveDoors.AssetGen.Texts;

/// <summary>
/// Display forms for the scripts the renderer cannot shape itself (Arabic, Hindi). Every distinct word of the script
/// becomes one Private Use Area code unit whose glyph in the language's font is that word shaped by HarfBuzz (joined
/// letter forms, ligatures, vowel signs and conjuncts in place). Spaces, line breaks and everything the sprite font
/// draws (digits, "$name" parameters, Latin punctuation) stay as they are.
/// </summary>
public sealed class ShapedWords
{
    public const char ARABIC_FIRST = '\uE000';
    public const char HINDI_FIRST = '\uE800';

    private readonly GlyphFontBuilder font;
    private readonly bool rightToLeft;
    private readonly Dictionary<string, char> codes = new(StringComparer.Ordinal);
    private char next;

    public ShapedWords(GlyphFontBuilder font, char first, bool rightToLeft)
    {
        this.font = font;
        this.rightToLeft = rightToLeft;
        next = first;
    }

    public IReadOnlyDictionary<string, char> words => codes;

    private char codeOf(string word)
    {
        if (!codes.TryGetValue(word, out char code))
        {
            code = next++;
            if (code > '\uF8FF') throw new InvalidOperationException("Private Use Area exhausted");
            codes.Add(word, code);
            font.add(code, word);
        }
        return code;
    }

    public static bool isDevanagari(char ch) => (ch >= '\u0900' && ch <= '\u097F') || ch == '\u200C' || ch == '\u200D';

    /// <summary>The display form of one text; throws when the text would come out in the wrong order.</summary>
    public string display(string key, string text) => rightToLeft ? displayArabic(key, text) : displayHindi(text);

    /// <summary>Latin punctuation that a Hindi word takes into its glyph when it touches it: closing marks, the ellipsis, a hyphen between two words.</summary>
    public static bool joinsHindiWord(char ch) => ch is '!' or '?' or ',' or '.' or ':' or '-';

    // Runs of Devanagari become one glyph each, together with the punctuation that touches them ("!", "...", ":",
    // the "-" of a doubled word), so that these marks share the letters' style; what lies between the words (spaces,
    // digits, parameters) is left to the sprite font.
    private string displayHindi(string text)
    {
        var result = new StringBuilder();
        int i = 0;
        while (i < text.Length)
        {
            if (!isDevanagari(text[i]))
            {
                result.Append(text[i++]);
                continue;
            }
            int start = i;
            while (i < text.Length && (isDevanagari(text[i]) || joinsHindiWord(text[i]))) i++;
            result.Append(codeOf(text.Substring(start, i - start)));
        }
        return result.ToString();
    }

    // A right-to-left line is drawn with its sprite-font characters moved to its right end in their own order and
    // everything else reversed in front of them. So a line may start with one word of sprite characters (a number,
    // a "$name" parameter), which then stands at the right, where an Arabic sentence begins; every other word is
    // one glyph, its punctuation included, so that nothing of it moves.
    private string displayArabic(string key, string text)
    {
        var lines = new List<string>();
        foreach (string line in text.Split('\n'))
        {
            string[] words = line.Split(' ');
            var shaped = new List<string>();
            for (int w = 0; w < words.Length; w++)
            {
                string word = words[w];
                if (word.All(SpriteGlyphs.draws))
                {
                    if (w != 0) throw new InvalidDataException($"ar {key}: \"{word}\" can only stand at the start of its line");
                    shaped.Add(word);
                }
                else
                {
                    if (word.Contains('$')) throw new InvalidDataException($"ar {key}: a parameter must stand alone at the start of a line");
                    shaped.Add(codeOf(word).ToString());
                }
            }
            lines.Add(string.Join(" ", shaped));
        }
        return string.Join("\n", lines);
    }
}

using System.Text.Json;
using TwelveDoors.graphics;

namespace TwelveDoors.Tests.Assets;

/// <summary>
/// The default sprite font's pictures against its width table: neighbouring letters stand evenly apart. Measured on
/// the generated sheet: the ink gap between two glyphs set side by side is the first one's empty right part of its
/// pen width, the letter spacing and the second one's empty left part.
/// </summary>
public class FontSpacingTests
{
    private const int INK_ALPHA = 128;
    private const float ALLOWED_SPREAD = 3f;

    private sealed record Ink(int left, int right);

    private static readonly Lazy<Ink?[]> inks = new(measureInks);

    // Per glyph, the first and one past the last column with ink in its trimmed cell; null for an empty cell.
    private static Ink?[] measureInks()
    {
        string folder = TextCatalogueTests.assetFolder();
        PngPixels sheet = PngPixels.decode(File.ReadAllBytes(Path.Combine(folder, "Images", "fonts", "images.png")));
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "Images", "fonts", "images.json")));
        JsonElement frame = doc.RootElement.GetProperty("frames").GetProperty(SpriteFontTables.DEFAULT_REGION).GetProperty("frame");
        int regionX = frame.GetProperty("x").GetInt32(), regionY = frame.GetProperty("y").GetInt32();
        var result = new Ink?[SpriteFontTables.DEFAULT_MAPPING.Length];
        for (int g = 0; g < result.Length; g++)
        {
            int cellX = regionX + g % SpriteFontTables.DEFAULT_COLS * SpriteFontTables.DEFAULT_CELL_WIDTH + SpriteFontTables.DEFAULT_X_OFFSET;
            int cellY = regionY + g / SpriteFontTables.DEFAULT_COLS * SpriteFontTables.DEFAULT_CELL_HEIGHT + SpriteFontTables.DEFAULT_Y_OFFSET;
            int w = SpriteFontTables.DEFAULT_CELL_WIDTH - SpriteFontTables.DEFAULT_W_OFFSET;
            int h = SpriteFontTables.DEFAULT_CELL_HEIGHT - SpriteFontTables.DEFAULT_H_OFFSET;
            int left = -1, right = -1;
            for (int x = 0; x < w; x++)
            {
                for (int y = 0; y < h; y++)
                {
                    if (sheet.alpha(cellX + x, cellY + y) < INK_ALPHA) continue;
                    if (left < 0) left = x;
                    right = x + 1;
                    break;
                }
            }
            result[g] = left < 0 ? null : new Ink(left, right);
        }
        return result;
    }

    private static float gap(int first, int second) =>
        SpriteFontTables.DEFAULT_WIDTHS[first] - inks.Value[first]!.right + SpriteFontTables.DEFAULT_CHARS_DISTANCE + inks.Value[second]!.left;

    // Every pair of neighbouring letters in the texts of the languages the sprite font sets.
    private static SortedSet<string> commonPairs()
    {
        var pairs = new SortedSet<string>(StringComparer.Ordinal);
        foreach (string lang in TextCatalogueTests.LANGUAGES.Where(l => l is not ("ar" or "hi" or "zh")))
        {
            foreach (string text in TextCatalogueTests.texts(lang).Values)
            {
                for (int i = 0; i + 1 < text.Length; i++)
                {
                    if (char.IsLetter(text[i]) && char.IsLetter(text[i + 1])) pairs.Add(text.Substring(i, 2));
                }
            }
        }
        return pairs;
    }

    [Fact]
    public void neighbouringLettersStandEvenlyApart()
    {
        var measured = new List<(string pair, float gap)>();
        foreach (string pair in commonPairs())
        {
            int a = TextCatalogueTests.spriteGlyph(pair[0]), b = TextCatalogueTests.spriteGlyph(pair[1]);
            Assert.True(a >= 0 && b >= 0, "no glyph for " + pair);
            measured.Add((pair, gap(a, b)));
        }
        Assert.True(measured.Count > 300, measured.Count + " pairs");
        float mean = measured.Average(m => m.gap);
        var uneven = measured.Where(m => Math.Abs(m.gap - mean) > ALLOWED_SPREAD).Select(m => $"\"{m.pair}\" {m.gap}").ToList();
        Assert.True(uneven.Count == 0, $"mean gap {mean:0.0}; uneven: " + string.Join(", ", uneven));
        Assert.InRange(mean, 1f, 6f);
    }

    [Fact]
    public void everyGlyphKeepsItsInkInsideItsPenWidth()
    {
        var outside = new List<string>();
        for (int g = 0; g < SpriteFontTables.DEFAULT_MAPPING.Length; g++)
        {
            Ink? ink = inks.Value[g];
            if (ink == null) outside.Add($"'{SpriteFontTables.DEFAULT_MAPPING[g]}' has no ink");
            else if (ink.right > SpriteFontTables.DEFAULT_WIDTHS[g]) outside.Add($"'{SpriteFontTables.DEFAULT_MAPPING[g]}' ink to {ink.right}, width {SpriteFontTables.DEFAULT_WIDTHS[g]}");
        }
        Assert.True(outside.Count == 0, string.Join(", ", outside));
    }
}

using System.Globalization;
using System.Numerics;
using System.Text;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;
using static TwelveDoors.graphics.SpriteFontTables;

namespace TwelveDoors.Tests.graphics;

/// <summary>
/// The game's two sprite fonts built from their glyph tables over a fixture sheet laid out as the real one (cells
/// row by row), glyph fonts read from fixture files, and a canvas whose draws can be read back as characters.
/// </summary>
internal sealed class FontFixture : IDisposable
{
    public readonly AssetFolder folder = new();
    public readonly HeadlessPlatform platform;
    public readonly GameCanvas canvas;
    public readonly TexturesAtlas fonts;

    public const int SHEET_HEIGHT = DEFAULT_ROWS * DEFAULT_CELL_HEIGHT;

    public FontFixture()
    {
        platform = new HeadlessPlatform(folder.root);
        fonts = new TexturesAtlas("fonts/images", platform.graphics);
        fonts.setTextureAtlas(new HeadlessTexture(DEFAULT_COLS * DEFAULT_CELL_WIDTH, SHEET_HEIGHT + GOLD_CELL_HEIGHT, 1));
        fonts.addTextureSettings(DEFAULT_REGION, 0, 0, DEFAULT_COLS * DEFAULT_CELL_WIDTH, SHEET_HEIGHT);
        fonts.addTextureSettings(GOLD_REGION, 0, SHEET_HEIGHT, GOLD_COLS * GOLD_CELL_WIDTH, GOLD_CELL_HEIGHT);
        canvas = new GameCanvas(platform, 800, 640);
        // A wide screen, so that no test text runs off it.
        canvas.renderTextureDraw.beginDraw(null, 0, 0, 4000, 640, 1f, Color.BLACK);
        g.beginFrame();
    }

    public HeadlessGraphics g => platform.graphicsRecorder;

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A fixed width table for the default mapping, so that the layout cases keep their worked numbers ("AB" is
    /// 45 + 1 + 38) whatever widths the glyph art settles on.
    /// </summary>
    public static readonly int[] FIXED_WIDTHS =
    {
        45, 38, 41, 42, 39, 41, 45, 43, 26, 43, 42, 33, 49, 41, 46, 31, 46, 35, 43, 48,
        38, 39, 55, 41, 39, 42, 37, 38, 38, 40, 31, 35, 44, 35, 12, 21, 33, 29, 50, 34,
        33, 34, 42, 32, 30, 34, 43, 32, 48, 34, 39, 35, 39, 41, 49, 38, 53, 41, 45, 45,
        43, 43, 42, 60, 53, 39, 59, 38, 52, 37, 25, 27, 26, 40, 31, 47, 24, 27, 40, 28,
        47, 31, 46, 39, 27, 40, 49, 28, 38, 24, 42, 28, 43, 41, 43, 45, 41, 43, 40, 43,
        12, 14, 39, 13, 31, 46, 37, 25, 34, 31, 60, 12, 32, 16, 34, 44, 44, 46, 52, 13,
        40, 38, 38, 32, 32, 15, 15, 21, 34, 34, 44, 44, 44, 35, 46, 46, 40, 40, 27, 27,
        27, 48, 48, 39, 39, 39, 42, 53, 32, 39, 41, 35, 32, 38, 48, 43, 39, 40, 46, 55,
        32, 46, 40, 48, 44, 17, 17, 46, 48, 46, 45, 40, 45, 45, 55, 39, 45, 54, 56, 41,
        46, 46, 48, 40, 53, 40, 48, 40, 40, 46, 52, 48, 53, 48, 55, 46, 39, 48, 48, 55,
        40, 53, 53, 46, 40, 52, 19, 18, 27, 40, 52, 48, 45, 45, 39, 34, 39, 45, 32, 38,
        53, 38, 32, 34, 31, 14, 45, 34, 38, 42, 32, 38, 38, 44, 45, 38, 43, 43, 40, 38,
        38, 34, 33, 46, 32, 34, 32, 32, 38, 44, 34, 43, 34, 43, 38, 45, 34, 34, 43, 32,
        44, 46, 38, 32, 44, 15, 18, 27, 32, 45, 34, 38, 38, 45, 38, 46, 38, 46, 26, 39,
        39, 39, 39, 39, 39, 39, 39, 55, 62, 21, 27, 39, 39, 34, 34, 20, 20, 28, 22, 14,
        40, 14, 26, 26, 26, 40, 56, 22, 32, 32, 50, 58, 14, 30, 40, 34, 38, 42,
    };

    public DrawFont defaultFont()
    {
        var font = new DrawFont(DEFAULT_MAPPING, DEFAULT_CHARS_DISTANCE, DEFAULT_SPACE_WIDTH, DEFAULT_EXTRA_MAPPING,
            DEFAULT_EXTRA_MAPPING_SOURCE, true);
        font.setSprite(new SimpleSprite(fonts, DEFAULT_REGION, DEFAULT_COLS, DEFAULT_ROWS, DEFAULT_X_OFFSET, DEFAULT_Y_OFFSET,
            DEFAULT_W_OFFSET, DEFAULT_H_OFFSET), FIXED_WIDTHS);
        return font;
    }

    public DrawFont goldFont()
    {
        var font = new DrawFont(GOLD_MAPPING, GOLD_CHARS_DISTANCE, GOLD_SPACE_WIDTH, null, null, true);
        font.setSprite(new SimpleSprite(fonts, GOLD_REGION, GOLD_COLS, GOLD_ROWS, GOLD_X_OFFSET, GOLD_Y_OFFSET,
            GOLD_W_OFFSET, GOLD_H_OFFSET), GOLD_WIDTHS);
        return font;
    }

    /// <summary>Writes "Fonts/name/font.json" (values as strings) and its picture, and loads it.</summary>
    public BitmapFontLoader glyphFont(string name, float charsScale, float yOffset,
        (char ch, int width, int height, int xoffset, int yoffset, int xadvance)[] glyphs,
        (char first, char second, int amount)[]? kerning = null)
    {
        var json = new StringBuilder("{\"info\": {\"face\": \"x\"}, \"chars\": [");
        for (int i = 0; i < glyphs.Length; i++)
        {
            var (ch, w, h, xo, yo, xa) = glyphs[i];
            if (i > 0) json.Append(',');
            json.Append($"{{\"id\": \"{(int)ch}\", \"x\": \"{i * 64}\", \"y\": \"0\", \"width\": \"{w}\", \"height\": \"{h}\", " +
                $"\"xoffset\": \"{xo}\", \"yoffset\": \"{yo}\", \"xadvance\": \"{xa}\", \"page\": \"0\"}}");
        }
        json.Append(']');
        if (kerning != null)
        {
            json.Append(", \"kerning\": [");
            json.Append(string.Join(",", kerning.Select(k => $"{{\"first\": \"{(int)k.first}\", \"second\": \"{(int)k.second}\", \"amount\": \"{k.amount}\"}}")));
            json.Append(']');
        }
        json.Append('}');
        folder.write("Fonts/" + name + "/font.json", json.ToString());
        // The sheet holds every glyph: a region past its edge is refused.
        int sheetHeight = glyphs.Length == 0 ? 64 : System.Math.Max(64, glyphs.Max(g => g.height));
        folder.write("Fonts/" + name + "/font.png", TestPng.make(System.Math.Max(1, glyphs.Length) * 64, sheetHeight));
        var loader = new BitmapFontLoader(platform) { charsScale = charsScale, yOffset = yOffset };
        loader.load(name);
        Assert.True(loader.loaded);
        return loader;
    }

    /// <summary>Every character drawn this frame, in drawing order, with the pen position it was drawn at.</summary>
    public List<(char ch, Vector2 at)> drawn()
    {
        var list = new List<(char, Vector2)>();
        foreach (DrawRecord quad in Drawn.quads(g))
        {
            Vector2 topLeft = Drawn.topLeft(canvas.renderTextureDraw, g, quad);
            DrawSource s = quad.source;
            if (s.region == DEFAULT_REGION)
            {
                int glyph = (s.x - DEFAULT_X_OFFSET) / DEFAULT_CELL_WIDTH + (s.y - DEFAULT_Y_OFFSET) / DEFAULT_CELL_HEIGHT * DEFAULT_COLS;
                list.Add((DEFAULT_MAPPING[glyph], topLeft - new Vector2(DEFAULT_X_OFFSET, DEFAULT_Y_OFFSET)));
            }
            else if (s.region == GOLD_REGION) list.Add((GOLD_MAPPING[s.x / GOLD_CELL_WIDTH], topLeft));
            else list.Add(((char)int.Parse(s.region!, CultureInfo.InvariantCulture), topLeft));
        }
        return list;
    }

    /// <summary>The drawn characters, one string per line top to bottom (lines 72 apart), in drawing order.</summary>
    public List<string> drawnLines()
    {
        var lines = new SortedDictionary<float, StringBuilder>();
        foreach (var (ch, at) in drawn())
        {
            float key = MathF.Round(at.Y / DEFAULT_CELL_HEIGHT); // lines 72 apart
            if (!lines.TryGetValue(key, out StringBuilder? line)) lines[key] = line = new StringBuilder();
            line.Append(ch);
        }
        return lines.Values.Select(b => b.ToString()).ToList();
    }
}

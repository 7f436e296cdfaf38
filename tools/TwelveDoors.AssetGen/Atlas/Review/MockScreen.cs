using System.Text.Json;
using SkiaSharp;
using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Atlas.Review;

/// <summary>A written atlas read back for review pictures: its sheet and its regions.</summary>
public sealed class ReviewAtlas : IDisposable
{
    private readonly Dictionary<string, SKRectI> regions = new(StringComparer.Ordinal);

    private ReviewAtlas(SKImage sheet)
    {
        this.sheet = sheet;
    }

    public SKImage sheet { get; }

    public SKRectI region(string name) => regions.TryGetValue(name, out SKRectI r) ? r : throw new KeyNotFoundException("No region " + name);

    /// <summary>The atlas as the asset folder holds it, or null when it has not been written.</summary>
    public static ReviewAtlas? load(string assetFolder, string atlasName)
    {
        string json = Path.Combine(assetFolder, "Images", atlasName + ".json"), png = Path.Combine(assetFolder, "Images", atlasName + ".png");
        if (!File.Exists(json) || !File.Exists(png)) return null;
        SKImage? image = SKImage.FromEncodedData(png);
        if (image == null) return null;
        var atlas = new ReviewAtlas(image);
        using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(json));
        foreach (JsonProperty p in doc.RootElement.GetProperty("frames").EnumerateObject())
        {
            JsonElement f = p.Value.GetProperty("frame");
            atlas.regions[p.Name] = SKRectI.Create(f.GetProperty("x").GetInt32(), f.GetProperty("y").GetInt32(), f.GetProperty("w").GetInt32(), f.GetProperty("h").GetInt32());
        }
        return atlas;
    }

    public void Dispose() => sheet.Dispose();
}

/// <summary>
/// A canvas of the game's logical size on which review pictures place sprites and text the way the game's sprite
/// and text code will (frames row by row, pivots as fractions of the frame, clockwise angles, sprite-font text),
/// to judge sizes and looks in context.
/// </summary>
public sealed class MockScreen : IDisposable
{
    private readonly SKBitmap bitmap;
    private readonly ReviewAtlas? fonts;

    public MockScreen(int width, ReviewAtlas? fonts, int height = 640)
    {
        this.width = width;
        this.height = height;
        this.fonts = fonts;
        bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
    }

    public int width { get; }

    /// <summary>640 for a screen; review sheets may be taller.</summary>
    public int height { get; }

    public SKCanvas canvas { get; }

    /// <summary>Frame `frame` of a region cut into cols x rows, its pivot point (fractions of the frame) at (x, y).</summary>
    public void sprite(ReviewAtlas atlas, AtlasRegion region, int frame, float x, float y, float scaleX = 1, float scaleY = 1,
        float pivotX = 0, float pivotY = 0, float rotation = 0, float alpha = 1) =>
        drawSprite(canvas, atlas, region, frame, x, y, scaleX, scaleY, pivotX, pivotY, rotation, alpha);

    /// <summary>Sprite placement as the game does it: trims, pivot, turn, scale and alpha, on any canvas.</summary>
    public static void drawSprite(SKCanvas canvas, ReviewAtlas atlas, AtlasRegion region, int frame, float x, float y, float scaleX,
        float scaleY, float pivotX, float pivotY, float rotation, float alpha)
    {
        SKRectI r = atlas.region(region.name);
        int fw = r.Width / region.cols, fh = r.Height / region.rows;
        int col = frame % region.cols, row = frame / region.cols;
        var source = SKRect.Create(r.Left + col * fw + region.xOffset, r.Top + row * fh + region.yOffset, fw - region.wOffset, fh - region.hOffset);
        canvas.Save();
        canvas.Translate(x + region.xOffset, y + region.yOffset);
        canvas.RotateDegrees(rotation);
        canvas.Scale(scaleX, scaleY);
        canvas.Translate(-pivotX * source.Width, -pivotY * source.Height);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha((byte)(alpha * 255)) };
        canvas.DrawImage(atlas.sheet, source, SKRect.Create(0, 0, source.Width, source.Height), new SKSamplingOptions(SKFilterMode.Linear), paint);
        canvas.Restore();
    }

    /// <summary>The menus' tiled backdrop.</summary>
    public void backdrop(ReviewAtlas common)
    {
        int w = common.region(AtlasRegions.BACKGROUND.name).Width;
        for (int i = -1; i <= width / (w - 1); i++) sprite(common, AtlasRegions.BACKGROUND, 0, i * (w - 1), 0);
    }

    public void dim(float alpha)
    {
        using var paint = new SKPaint { Color = SKColors.Black.WithAlpha((byte)(alpha * 255)) };
        canvas.DrawRect(0, 0, width, height, paint);
    }

    /// <summary>One line of text in the default (or gold) sprite font: align 1 left, 2 centre, 3 right.</summary>
    public void text(string line, float x, float y, int align, float scale, bool gold = false)
    {
        if (fonts == null) return;
        float total = lineWidth(line, scale, gold);
        if (align == 2) x -= total / 2;
        else if (align == 3) x -= total;
        string mapping = gold ? SpriteFontTables.GOLD_MAPPING : SpriteFontTables.DEFAULT_MAPPING;
        int[] widths = gold ? SpriteFontTables.GOLD_WIDTHS : SpriteFontTables.DEFAULT_WIDTHS;
        int space = gold ? SpriteFontTables.GOLD_SPACE_WIDTH : SpriteFontTables.DEFAULT_SPACE_WIDTH;
        float distance = gold ? SpriteFontTables.GOLD_CHARS_DISTANCE : SpriteFontTables.DEFAULT_CHARS_DISTANCE;
        AtlasRegion region = gold ? AtlasRegions.FONT_GOLD : AtlasRegions.FONT_DEFAULT;
        foreach (char ch in line)
        {
            int g = glyph(ch, gold, mapping);
            if (g >= 0) sprite(fonts, region, g, x, y, scale, scale);
            x += scale * (distance + (g >= 0 ? widths[g] : space));
        }
    }

    /// <summary>The width of one line at the scale, as the sprite font measures it.</summary>
    public static float lineWidth(string line, float scale, bool gold = false)
    {
        string mapping = gold ? SpriteFontTables.GOLD_MAPPING : SpriteFontTables.DEFAULT_MAPPING;
        int[] widths = gold ? SpriteFontTables.GOLD_WIDTHS : SpriteFontTables.DEFAULT_WIDTHS;
        int space = gold ? SpriteFontTables.GOLD_SPACE_WIDTH : SpriteFontTables.DEFAULT_SPACE_WIDTH;
        float distance = gold ? SpriteFontTables.GOLD_CHARS_DISTANCE : SpriteFontTables.DEFAULT_CHARS_DISTANCE;
        float total = 0;
        foreach (char ch in line)
        {
            int g = glyph(ch, gold, mapping);
            if (total > 0) total += distance;
            total += g >= 0 ? widths[g] : space;
        }
        return total * scale;
    }

    /// <summary>
    /// Text of the default font in lines, as the game lays it out: a line ends at a newline, or at the last space
    /// before the line grows wider than displayWidth (0: no wrapping); lines stand (70 + distanceY) x scale apart.
    /// Returns the height of the block.
    /// </summary>
    public float textBlock(string content, float x, float y, int align, float scale, float distanceY = 0, float displayWidth = 0)
    {
        float lineHeight = (SpriteFontTables.DEFAULT_CELL_HEIGHT - SpriteFontTables.DEFAULT_H_OFFSET + distanceY) * scale;
        float height = 0;
        foreach (string line in wrap(content, scale, displayWidth))
        {
            text(line, x, y + height, align, scale);
            height += lineHeight;
        }
        return height;
    }

    /// <summary>The lines of a text wrapped at displayWidth (0: only at newlines).</summary>
    public static IReadOnlyList<string> wrap(string text, float scale, float displayWidth)
    {
        var lines = new List<string>();
        foreach (string paragraph in text.Split('\n'))
        {
            if (paragraph.Length == 0) continue;
            string current = "";
            foreach (string word in paragraph.Split(' '))
            {
                string tried = current.Length == 0 ? word : current + " " + word;
                if (displayWidth > 0 && current.Length > 0 && lineWidth(tried, scale) > displayWidth)
                {
                    lines.Add(current);
                    current = word;
                }
                else
                {
                    current = tried;
                }
            }
            if (current.Length > 0) lines.Add(current);
        }
        return lines;
    }

    private static int glyph(char ch, bool gold, string mapping)
    {
        int g = mapping.IndexOf(ch);
        if (g < 0 && !gold)
        {
            int j = SpriteFontTables.DEFAULT_EXTRA_MAPPING.IndexOf(ch);
            if (j >= 0) g = mapping.IndexOf(SpriteFontTables.DEFAULT_EXTRA_MAPPING_SOURCE[j]);
        }
        return g;
    }

    public byte[] png()
    {
        canvas.Flush();
        return PngWriter.encode(RgbaImage.fromBitmap(bitmap));
    }

    public void Dispose()
    {
        canvas.Dispose();
        bitmap.Dispose();
    }
}

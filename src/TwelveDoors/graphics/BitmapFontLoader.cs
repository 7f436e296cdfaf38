using System.Collections;
using System.Globalization;
using System.Text.Json;
using TwelveDoors.platform;

namespace TwelveDoors.graphics;

/// <summary>Callback type of <see cref="BitmapFontLoader.onBitmapFontLoaded"/>.</summary>
public delegate void BitmapFontLoadedAction(BitmapFontLoader loader);

/// <summary>One glyph of a glyph font. Its region in the font's atlas is named by <see cref="charId"/>.</summary>
public class BitmapFontCharSettings
{
    /// <summary>The "id" text: the character's UTF-16 code in decimal.</summary>
    public readonly string charId;

    /// <summary>The decimal value of <see cref="charId"/> (−1 when it is not a number).</summary>
    public readonly int id;

    /// <summary>Where the glyph's top-left corner lies from the pen position, and the pen advance, in pixels.</summary>
    public readonly int xoffset, yoffset, xadvance;

    public readonly int width, height;

    public BitmapFontCharSettings(string charId, int width, int height, int xoffset, int yoffset, int xadvance)
    {
        this.charId = charId;
        id = int.TryParse(charId, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) ? value : -1;
        this.width = width;
        this.height = height;
        this.xoffset = xoffset;
        this.yoffset = yoffset;
        this.xadvance = xadvance;
    }
}

/// <summary>Extra advance, in pixels, added to the first character's advance when the second follows it.</summary>
public class BitmapFontKerning
{
    public readonly int first, second, amount;

    public BitmapFontKerning(int first, int second, int amount)
    {
        this.first = first;
        this.second = second;
        this.amount = amount;
    }
}

/// <summary>
/// A glyph font read from "Fonts/" + url + "/font.json" and "/font.png": glyph metrics, kerning pairs, and an atlas
/// with one region per glyph. It draws the characters that the sprite font of a <c>DrawFont</c> lacks.
/// </summary>
public class BitmapFontLoader
{
    /// <summary>Fired once per load, whether it succeeded or not.</summary>
    public event BitmapFontLoadedAction? onBitmapFontLoaded;

    public string url = "";

    /// <summary>True once the picture is in.</summary>
    public bool loaded;

    /// <summary>
    /// The picture waits until <see cref="wantSheet"/> asks for it: the load answers once the glyphs are read. A font
    /// that only draws for some languages holds no sheet for the others.
    /// </summary>
    public bool sheetOnDemand;

    // The glyphs are in and the picture may follow; the picture was asked for; its read has started.
    private bool glyphsRead, sheetWanted, sheetStarted;

    public TexturesAtlas? texturesAtlas;

    /// <summary>Glyphs in file order.</summary>
    public readonly List<BitmapFontCharSettings> chars = new();

    /// <summary>Kerning pairs in file order.</summary>
    public readonly List<BitmapFontKerning> kerning = new();

    /// <summary>Extra advance after each glyph.</summary>
    public float charsDistance;

    /// <summary>Scale of the glyphs against the sprite font.</summary>
    public float charsScale = 1f;

    /// <summary>Vertical shift of every glyph, canvas units at scale 1.</summary>
    public float yOffset;

    public readonly IPlatform activity;

    // First glyph of each code and first amount of each pair, for the per-character look-ups of text drawing.
    private readonly Dictionary<int, BitmapFontCharSettings> glyphs = new();
    private readonly Dictionary<long, int> pairs = new();
    private int generation;

    public BitmapFontLoader(IPlatform activity) => this.activity = activity;

    public static string jsonPathOf(string url) => "Fonts/" + url + "/font.json";

    public static string pngPathOf(string url) => "Fonts/" + url + "/font.png";

    public void load(string url)
    {
        this.url = url;
        loaded = false;
        glyphsRead = false;
        sheetStarted = false;
        chars.Clear();
        kerning.Clear();
        glyphs.Clear();
        pairs.Clear();
        texturesAtlas = new TexturesAtlas(url, activity.graphics);
        activity.routines.start(loading(++generation, url, texturesAtlas));
    }

    /// <summary>The first glyph whose id is the character's code, or null.</summary>
    public BitmapFontCharSettings? getCharSettings(char ch) => glyphs.TryGetValue(ch, out var glyph) ? glyph : null;

    /// <summary>The amount of the first pair matching both codes, or 0.</summary>
    public int getPairKerning(int first, int second) => pairs.TryGetValue(pairKey(first, second), out int amount) ? amount : 0;

    private static long pairKey(int first, int second) => ((long)first << 32) | (uint)second;

    private IEnumerator loading(int mine, string url, TexturesAtlas atlas)
    {
        string jsonPath = jsonPathOf(url);
        var json = new AssetRead();
        yield return AssetReading.read(activity.assets, jsonPath, json);
        if (mine != generation) yield break;
        if (json.bytes == null)
        {
            Log.write("Missing font file: " + jsonPath);
            finish();
            yield break;
        }
        if (!readGlyphs(json.bytes, jsonPath, atlas))
        {
            finish();
            yield break;
        }
        glyphsRead = true;
        if (sheetOnDemand && !sheetWanted)
        {
            finish();
            yield break;
        }
        sheetStarted = true;
        yield return sheetLoading(mine, url, atlas);
        finish();
    }

    /// <summary>Has the picture of a font with <see cref="sheetOnDemand"/> read (at once when its glyphs are in, else as soon as they are).</summary>
    public void wantSheet()
    {
        sheetWanted = true;
        if (!glyphsRead || sheetStarted || texturesAtlas == null) return;
        sheetStarted = true;
        activity.routines.start(sheetLoading(generation, url, texturesAtlas));
    }

    private IEnumerator sheetLoading(int mine, string url, TexturesAtlas atlas)
    {
        string pngPath = pngPathOf(url);
        var png = new AssetRead();
        yield return AssetReading.read(activity.assets, pngPath, png);
        if (mine != generation) yield break;
        var made = new TextureMade();
        yield return AssetReading.makeTexture(activity.graphics, png.bytes, made, () => mine == generation);
        if (mine != generation) yield break;
        ITexture? sheet = made.texture;
        if (sheet == null)
        {
            Log.write((png.bytes == null ? "Missing font picture: " : "Unreadable font picture: ") + pngPath);
        }
        else
        {
            atlas.setTextureAtlas(sheet);
            loaded = true;
        }
    }

    private void finish() => onBitmapFontLoaded?.Invoke(this);

    // The glyphs and kerning pairs of the file. An entry with a bad value (a missing member, a value that is not a
    // decimal integer, an id that is no UTF-16 code, a negative size) is left out, and one line reports how many
    // were; a file that is not JSON or lacks "chars" is reported and read as empty (false: the picture is not read).
    private bool readGlyphs(byte[] bytes, string path, TexturesAtlas atlas)
    {
        int badGlyphs = 0, badPairs = 0;
        string? problem = AssetReading.readJson(bytes, path, root =>
        {
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("chars", out JsonElement list)
                || list.ValueKind != JsonValueKind.Array)
                return "no \"chars\" array";
            readEntries(root, list, atlas, ref badGlyphs, ref badPairs);
            return null;
        });
        if (problem != null)
        {
            Log.write("Unreadable font data: " + path + " (" + problem + ")");
            chars.Clear();
            kerning.Clear();
            glyphs.Clear();
            pairs.Clear();
            return false;
        }
        if (badGlyphs > 0 || badPairs > 0)
        {
            Log.write("Incorrect font data: " + path + " (" + badGlyphs + " glyphs and " + badPairs
                + " kerning pairs with bad values left out)");
        }
        return true;
    }

    private void readEntries(JsonElement root, JsonElement list, TexturesAtlas atlas, ref int badGlyphs, ref int badPairs)
    {
        foreach (JsonElement entry in list.EnumerateArray())
        {
            if (!AssetReading.tryReadInt(entry, "id", out int id) || id < 0 || id > char.MaxValue
                || !AssetReading.tryReadInt(entry, "x", out int x) || !AssetReading.tryReadInt(entry, "y", out int y)
                || !AssetReading.tryReadInt(entry, "width", out int width) || !AssetReading.tryReadInt(entry, "height", out int height)
                || !AssetReading.tryReadInt(entry, "xoffset", out int xoffset)
                || !AssetReading.tryReadInt(entry, "yoffset", out int yoffset)
                || !AssetReading.tryReadInt(entry, "xadvance", out int xadvance)
                || width < 0 || height < 0)
            {
                badGlyphs++;
                continue;
            }
            string charId = id.ToString(CultureInfo.InvariantCulture);
            atlas.addTextureSettings(charId, x, y, width, height);
            var glyph = new BitmapFontCharSettings(charId, width, height, xoffset, yoffset, xadvance);
            chars.Add(glyph);
            glyphs.TryAdd(id, glyph);
        }
        if (root.TryGetProperty("kerning", out JsonElement pairList))
        {
            if (pairList.ValueKind != JsonValueKind.Array) badPairs++;
            else
            {
                foreach (JsonElement entry in pairList.EnumerateArray())
                {
                    if (!AssetReading.tryReadInt(entry, "first", out int first) || !AssetReading.tryReadInt(entry, "second", out int second)
                        || !AssetReading.tryReadInt(entry, "amount", out int amount))
                    {
                        badPairs++;
                        continue;
                    }
                    kerning.Add(new BitmapFontKerning(first, second, amount));
                    pairs.TryAdd(pairKey(first, second), amount);
                }
            }
        }
    }
}

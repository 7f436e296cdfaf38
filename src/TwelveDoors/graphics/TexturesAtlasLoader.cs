using System.Collections;
using System.Text.Json;
using TwelveDoors.platform;

namespace TwelveDoors.graphics;

/// <summary>Callback type of <see cref="TexturesAtlasLoader.onTextureAtlasDataLoaded"/>.</summary>
public delegate void TextureAtlasDataLoadedAction(TexturesAtlasLoader loader);

/// <summary>
/// Reads one atlas: "Images/" + url + ".json" (the regions, in file order), then "Images/" + url + ".png" (the sheet).
/// The event fires once per load, with <see cref="loaded"/> telling whether the atlas is complete. A missing or
/// malformed JSON file ends the load at once (the picture is not read).
/// </summary>
public class TexturesAtlasLoader
{
    public event TextureAtlasDataLoadedAction? onTextureAtlasDataLoaded;

    public string url = "";
    public bool loaded;
    public TexturesAtlas? texturesAtlas;

    /// <summary>Runs the loading routine and supplies the files and the graphics.</summary>
    public readonly IPlatform activity;

    // Each load gets a number; a routine overtaken by a newer load stops without touching the fields.
    private int generation;

    public TexturesAtlasLoader(IPlatform activity) => this.activity = activity;

    public void load(string url)
    {
        this.url = url;
        loaded = false;
        texturesAtlas = new TexturesAtlas(url, activity.graphics);
        activity.routines.start(loading(++generation, url, texturesAtlas));
    }

    private IEnumerator loading(int mine, string url, TexturesAtlas atlas)
    {
        string jsonPath = "Images/" + url + ".json";
        var json = new AssetRead();
        yield return AssetReading.read(activity.assets, jsonPath, json);
        if (mine != generation) yield break;
        if (json.bytes == null)
        {
            Log.write("Missing atlas file: " + jsonPath);
            finish();
            yield break;
        }
        if (!readRegions(json.bytes, jsonPath, atlas))
        {
            finish();
            yield break;
        }

        string pngPath = "Images/" + url + ".png";
        var png = new AssetRead();
        yield return AssetReading.read(activity.assets, pngPath, png);
        if (mine != generation) yield break;
        var made = new TextureMade();
        yield return AssetReading.makeTexture(activity.graphics, png.bytes, made, () => mine == generation);
        if (mine != generation) yield break;
        ITexture? sheet = made.texture;
        if (sheet == null)
        {
            Log.write((png.bytes == null ? "Missing atlas picture: " : "Unreadable atlas picture: ") + pngPath);
        }
        else
        {
            atlas.setTextureAtlas(sheet);
            loaded = true;
        }
        finish();
    }

    private void finish() => onTextureAtlasDataLoaded?.Invoke(this);

    // The "frames" object's regions in file order; false (reported) when the file is not such an object or a
    // region's x, y, w or h is not an integer.
    private static bool readRegions(byte[] bytes, string path, TexturesAtlas atlas)
    {
        var found = new List<(string name, int x, int y, int w, int h)>();
        string? problem = AssetReading.readJson(bytes, path, root =>
        {
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("frames", out JsonElement frames)
                || frames.ValueKind != JsonValueKind.Object)
                return "no \"frames\" object";
            foreach (JsonProperty region in frames.EnumerateObject())
            {
                if (region.Value.ValueKind != JsonValueKind.Object || !region.Value.TryGetProperty("frame", out JsonElement frame)
                    || !AssetReading.tryReadInt(frame, "x", out int x) || !AssetReading.tryReadInt(frame, "y", out int y)
                    || !AssetReading.tryReadInt(frame, "w", out int w) || !AssetReading.tryReadInt(frame, "h", out int h))
                    return "region \"" + region.Name + "\" lacks an integer x, y, w or h";
                found.Add((region.Name, x, y, w, h));
            }
            return null;
        });
        if (problem != null)
        {
            Log.write("Unreadable atlas data: " + path + " (" + problem + ")");
            return false;
        }
        foreach (var (name, x, y, w, h) in found) atlas.addTextureSettings(name, x, y, w, h);
        return true;
    }
}

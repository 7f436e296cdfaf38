using System.Numerics;
using TwelveDoors.platform;

namespace TwelveDoors.graphics;

/// <summary>
/// One sprite sheet with its named regions and its drawing material. It has regions without texture coordinates
/// once its JSON is read, and is complete (texture, material, coordinates, whole-sheet region) once its picture is in.
/// </summary>
public class TexturesAtlas
{
    private static readonly Vector2 ONE = Vector2.One;
    private static readonly Vector2 ZERO = Vector2.Zero;

    private readonly IGraphics graphics;
    private readonly List<TextureSettings> regions = new();
    // First position of each region name; the whole-sheet region (no name) is kept apart.
    private readonly Dictionary<string, int> positions = new(StringComparer.Ordinal);
    private int sheetRegion = -1;

    /// <summary>The atlas name, for example "common/images".</summary>
    public string url { get; set; }

    /// <summary>"Custom/SimpleTextureDrawShader" with "_MainTex" = the sheet; null until the sheet arrives and after destroy.</summary>
    public IMaterial? material;

    /// <summary>The sheet; null until it arrives and after destroy.</summary>
    public ITexture? texture;

    /// <param name="graphics">makes the material when the sheet arrives</param>
    public TexturesAtlas(string url, IGraphics graphics)
    {
        this.url = url;
        this.graphics = graphics;
    }

    /// <summary>The regions in insertion order.</summary>
    public IReadOnlyList<TextureSettings> settings => regions;

    /// <summary>Pixel width of the sheet (0 without one).</summary>
    public int width => texture?.width ?? 0;

    /// <summary>Pixel height of the sheet (0 without one).</summary>
    public int height => texture?.height ?? 0;

    /// <summary>Keeps the sheet, makes the material, adds the unnamed whole-sheet region and computes every region's texture coordinates.</summary>
    public void setTextureAtlas(ITexture texture)
    {
        this.texture = texture;
        material?.destroy();
        material = graphics.createMaterial(IGraphics.SIMPLE_TEXTURE_SHADER);
        material?.setTexture("_MainTex", texture);
        addTextureSettings(null, 0, 0, texture.width, texture.height);
        refuseRegionsOutsideSheet();
        foreach (TextureSettings region in regions) calcTextureUVSettings(region);
    }

    /// <summary>
    /// Whether a region's size fits the sheet: not negative, and not reaching past its right or bottom edge (a
    /// position left of or above the sheet addresses the sheet's wrap).
    /// </summary>
    public bool liesOnSheet(int x, int y, int w, int h) =>
        w >= 0 && h >= 0 && w <= width && h <= height && (long)x + w <= width && (long)y + h <= height;

    // Named regions that do not lie on the sheet are dropped with one line, so that they read as absent and draw
    // nothing rather than sampling whatever the sheet's wrap puts there.
    private void refuseRegionsOutsideSheet()
    {
        List<string>? refused = null;
        foreach (TextureSettings r in regions)
        {
            if (r.textureName != null && !liesOnSheet(r.x, r.y, r.width, r.height)) (refused ??= new List<string>()).Add(r.textureName);
        }
        if (refused == null) return;
        var kept = regions.Where(r => r.textureName == null || !refused.Contains(r.textureName)).ToList();
        regions.Clear();
        positions.Clear();
        foreach (TextureSettings r in kept)
        {
            if (r.textureName == null) sheetRegion = regions.Count;
            else positions.TryAdd(r.textureName, regions.Count);
            regions.Add(r);
        }
        Log.write("Refused atlas regions of " + url + " (negative, too large or off the " + width + " x " + height
            + " sheet): " + string.Join(", ", refused.Take(5)) + (refused.Count > 5 ? ", ..." : ""));
    }

    /// <summary>A new region; one of the same name is replaced in place, else it is appended.</summary>
    public void addTextureSettings(string? textureName, int x, int y, int width, int height)
    {
        if (textureName != null && texture != null && !liesOnSheet(x, y, width, height))
        {
            Log.write("Refused atlas region " + textureName + " of " + url + " (off the " + this.width + " x " + this.height + " sheet)");
            return;
        }
        var record = new TextureSettings(textureName, 0, 0, x, y, width, height);
        if (texture != null) calcTextureUVSettings(record);
        if (textureName == null)
        {
            if (sheetRegion >= 0) regions[sheetRegion] = record;
            else
            {
                sheetRegion = regions.Count;
                regions.Add(record);
            }
            return;
        }
        if (positions.TryGetValue(textureName, out int at)) regions[at] = record;
        else
        {
            positions[textureName] = regions.Count;
            regions.Add(record);
        }
    }

    /// <summary>
    /// Texture coordinates of the record's corners (bottom-left, top-left, top-right, bottom-right). v is counted
    /// downward from 0 at the top and stays negative: the sheet wraps, so −y / H addresses 1 − y / H.
    /// </summary>
    public void calcTextureUVSettings(TextureSettings record)
    {
        float w = width, h = height;
        if (w <= 0f || h <= 0f) return;
        float u0 = record.x / w;
        float u1 = u0 + record.width / w;
        float vTop = -record.y / h;
        float vBottom = vTop - record.height / h;
        record.uv[0] = new Vector2(u0, vBottom);
        record.uv[1] = new Vector2(u0, vTop);
        record.uv[2] = new Vector2(u1, vTop);
        record.uv[3] = new Vector2(u1, vBottom);
    }

    /// <summary>The region of that name (null: the whole sheet), or null when there is none.</summary>
    public TextureSettings? getTextureSettings(string? textureName)
    {
        if (textureName == null) return sheetRegion >= 0 ? regions[sheetRegion] : null;
        return positions.TryGetValue(textureName, out int at) ? regions[at] : null;
    }

    public void drawTexture(GameCanvas canvas, string textureName, Vector2 position) =>
        drawTexture(canvas, textureName, position, 0f, ONE, ZERO);

    public void drawTexture(GameCanvas canvas, string textureName, Vector2 position, float rotationAngle) =>
        drawTexture(canvas, textureName, position, rotationAngle, ONE, ZERO);

    public void drawTexture(GameCanvas canvas, string textureName, Vector2 position, float rotationAngle, Vector2 scale) =>
        drawTexture(canvas, textureName, position, rotationAngle, scale, ZERO);

    /// <summary>Draws the region white; its angle is counter-clockwise on the screen. A missing region draws nothing.</summary>
    public void drawTexture(GameCanvas canvas, string textureName, Vector2 position, float rotationAngle, Vector2 scale,
        Vector2 pivotPoint)
    {
        TextureSettings? region = getTextureSettings(textureName);
        if (region == null) return;
        canvas.drawTexture(material, region, position, rotationAngle, scale, pivotPoint);
    }

    /// <summary>Releases the sheet and the material and drops the regions; sprites cut from it draw nothing afterwards.</summary>
    public void destroy()
    {
        texture?.destroy();
        material?.destroy();
        texture = null;
        material = null;
        regions.Clear();
        positions.Clear();
        sheetRegion = -1;
    }
}

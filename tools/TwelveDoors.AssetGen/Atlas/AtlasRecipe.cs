using System.Text;
using System.Text.Json;

namespace TwelveDoors.AssetGen.Atlas;

/// <summary>A region's place on the finished sheet.</summary>
public sealed record PlacedRegion(DrawnRegion region, PackedRect rect);

/// <summary>
/// Base of every atlas recipe: the subclass draws its regions, this class packs them and writes
/// "Images/" + name + ".png" and ".json", and renders the contact sheets for review beside the asset folder
/// (out/contact/).
/// </summary>
public abstract class AtlasRecipe : IRecipe
{
    protected AtlasRecipe(string atlasName)
    {
        name = atlasName;
    }

    public string name { get; }

    /// <summary>Adds every region of the atlas.</summary>
    protected abstract void draw(AtlasBuilder builder);

    /// <summary>Further review pictures beyond the two contact sheets (file name, PNG bytes).</summary>
    protected virtual IEnumerable<(string fileName, byte[] png)> reviewPictures(AssetOutput output, IReadOnlyList<PlacedRegion> placed, RgbaImage sheet) =>
        Array.Empty<(string, byte[])>();

    public void write(AssetOutput output)
    {
        var builder = new AtlasBuilder(name);
        draw(builder);
        IReadOnlyList<DrawnRegion> regions = builder.finish();
        var (sheet, placed) = compose(regions);
        output.writeBytes("Images/" + name + ".png", PngWriter.encode(sheet));
        output.writeText("Images/" + name + ".json", json(placed));

        string contact = output.reviewFolder("contact");
        string stem = name.Replace('/', '_');
        writeIfChanged(Path.Combine(contact, stem + "_sheet.png"), PngWriter.encode(ContactSheet.sheet(sheet, placed)));
        writeIfChanged(Path.Combine(contact, stem + "_regions.png"), PngWriter.encode(ContactSheet.gallery(placed)));
        foreach (var (fileName, png) in reviewPictures(output, placed, sheet)) writeIfChanged(Path.Combine(contact, fileName), png);
    }

    /// <summary>Packs the regions and paints them, with their extruded borders, onto one sheet.</summary>
    public static (RgbaImage sheet, IReadOnlyList<PlacedRegion> placed) compose(IReadOnlyList<DrawnRegion> regions)
    {
        var (width, height, rects) = AtlasPacker.pack(regions.Select(r => (r.image.width, r.image.height)).ToList());
        var sheet = new RgbaImage(width, height);
        var placed = new List<PlacedRegion>();
        for (int i = 0; i < regions.Count; i++)
        {
            sheet.blitExtruded(regions[i].image, rects[i].x, rects[i].y, AtlasPacker.BORDER);
            placed.Add(new PlacedRegion(regions[i], rects[i]));
        }
        return (sheet, placed);
    }

    /// <summary>The atlas JSON: "frames" maps each region name to its "frame" rectangle, in the order given.</summary>
    public static string json(IReadOnlyList<PlacedRegion> placed)
    {
        var text = new StringBuilder();
        text.Append("{\n  \"frames\": {\n");
        for (int i = 0; i < placed.Count; i++)
        {
            PackedRect r = placed[i].rect;
            text.Append("    ").Append(JsonSerializer.Serialize(placed[i].region.name))
                .Append(": { \"frame\": { \"x\": ").Append(r.x)
                .Append(", \"y\": ").Append(r.y)
                .Append(", \"w\": ").Append(r.width)
                .Append(", \"h\": ").Append(r.height)
                .Append(" } }").Append(i + 1 < placed.Count ? ",\n" : "\n");
        }
        text.Append("  }\n}\n");
        return text.ToString();
    }

    private static void writeIfChanged(string path, byte[] bytes)
    {
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes)) return;
        File.WriteAllBytes(path, bytes);
    }
}

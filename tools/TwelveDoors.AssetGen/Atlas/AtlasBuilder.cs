using SkiaSharp;
using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Atlas;

/// <summary>One drawn region before packing: its name, grid, frame size and pixels.</summary>
public sealed record DrawnRegion(string name, int cols, int rows, int frameWidth, int frameHeight, RgbaImage image);

/// <summary>
/// The drawing side of an atlas recipe. A recipe adds its regions one by one; each frame is drawn on its own,
/// with the canvas's origin at the frame's top-left corner and the drawing clipped to the frame. In a grid of
/// several frames the clip also leaves a one-pixel empty margin round every frame (unless the recipe asks for
/// none, for a picture cut into tiles), so that filtering at a frame's edge never picks up its neighbour. When the atlas has an entry in <see cref="AtlasRegions"/>, every region must
/// match it by name and grid, and every region it lists must be drawn.
/// </summary>
public sealed class AtlasBuilder
{
    /// <summary>Empty pixels kept round every frame of a grid.</summary>
    public const int FRAME_MARGIN = 1;

    private readonly AtlasCatalogue? catalogue;
    private readonly List<DrawnRegion> drawn = new();

    public AtlasBuilder(string atlasName)
    {
        this.atlasName = atlasName;
        catalogue = AtlasRegions.findAtlas(atlasName);
    }

    public string atlasName { get; }

    public IReadOnlyList<DrawnRegion> regions => drawn;

    /// <summary>A region of one picture.</summary>
    public void picture(string name, int width, int height, Action<SKCanvas> draw) =>
        frames(name, 1, 1, width, height, (canvas, _) => draw(canvas));

    /// <summary>A region cut by the code exactly as <paramref name="region"/> says, each frame frameWidth x frameHeight.</summary>
    public void frames(AtlasRegion region, int frameWidth, int frameHeight, Action<SKCanvas, int> draw, bool tiles = false) =>
        frames(region.name, region.cols, region.rows, frameWidth, frameHeight, draw, tiles);

    /// <summary>
    /// A region of cols x rows frames; frame i (row by row) is drawn by draw(canvas, i). With <paramref name="tiles"/>
    /// the frames are parts of one picture and are drawn up to their edges.
    /// </summary>
    public void frames(string name, int cols, int rows, int frameWidth, int frameHeight, Action<SKCanvas, int> draw, bool tiles = false)
    {
        if (cols <= 0 || rows <= 0 || frameWidth <= 0 || frameHeight <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(cols), $"Region {name}: empty grid or frame.");
        }
        if (drawn.Any(r => r.name == name)) throw new InvalidOperationException($"Region {name} is drawn twice in {atlasName}.");
        if (catalogue != null)
        {
            AtlasRegion expected = catalogue.find(name)
                ?? throw new InvalidOperationException($"Region {name} is not in the table of {atlasName}.");
            if (expected.cols != cols || expected.rows != rows)
            {
                throw new InvalidOperationException(
                    $"Region {name} is cut {expected.cols} x {expected.rows} by the code, drawn {cols} x {rows}.");
            }
        }

        int width = cols * frameWidth, height = rows * frameHeight;
        float margin = cols * rows > 1 && !tiles ? FRAME_MARGIN : 0;
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            for (int frame = 0; frame < cols * rows; frame++)
            {
                int col = frame % cols, row = frame / cols;
                canvas.Save();
                canvas.Translate(col * frameWidth, row * frameHeight);
                canvas.ClipRect(new SKRect(margin, margin, frameWidth - margin, frameHeight - margin));
                draw(canvas, frame);
                canvas.Restore();
            }
        }
        var image = RgbaImage.fromBitmap(bitmap);
        image.bleedIntoTransparent(4);
        drawn.Add(new DrawnRegion(name, cols, rows, frameWidth, frameHeight, image));
    }

    /// <summary>The drawn regions in the order the atlas lists them; fails when one of the table is missing.</summary>
    public IReadOnlyList<DrawnRegion> finish()
    {
        if (drawn.Count == 0) throw new InvalidOperationException($"Atlas {atlasName} has no regions.");
        if (catalogue == null) return drawn;
        var missing = catalogue.regions.Where(r => drawn.All(d => d.name != r.name)).Select(r => r.name).ToList();
        if (missing.Count > 0) throw new InvalidOperationException($"Atlas {atlasName} lacks {string.Join(", ", missing)}.");
        return catalogue.regions.Select(r => drawn.First(d => d.name == r.name)).ToList();
    }
}

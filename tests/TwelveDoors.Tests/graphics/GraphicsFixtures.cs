using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;
using System.Reflection;
using System.Text;
using TwelveDoors.graphics;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;

namespace TwelveDoors.Tests.graphics;

/// <summary>Valid PNG files of any size, fully transparent.</summary>
internal static class TestPng
{
    public static byte[] make(int width, int height) => PngEncoder.encode(new byte[width * height * 4], width, height);
}

/// <summary>A temporary asset folder, deleted on dispose.</summary>
internal sealed class AssetFolder : IDisposable
{
    public readonly string root = Path.Combine(Path.GetTempPath(), "twelvedoors-graphics-" + Guid.NewGuid().ToString("N"));

    public AssetFolder() => Directory.CreateDirectory(root);

    public void write(string path, string text) => write(path, Encoding.UTF8.GetBytes(text));

    public void write(string path, byte[] bytes)
    {
        string full = Path.Combine(root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, bytes);
    }

    public void delete(string path) => File.Delete(Path.Combine(root, path));

    /// <summary>"Images/" + name + ".json" with the regions in the given order, and a sheet of the given size.</summary>
    public void atlas(string name, int sheetWidth, int sheetHeight, params (string region, int x, int y, int w, int h)[] regions)
    {
        var json = new StringBuilder("{\"frames\": {");
        for (int i = 0; i < regions.Length; i++)
        {
            var (region, x, y, w, h) = regions[i];
            if (i > 0) json.Append(',');
            json.Append($"\"{region}\": {{\"frame\": {{\"x\": {x}, \"y\": {y}, \"w\": {w}, \"h\": {h}}}, \"rotated\": false}}");
        }
        json.Append("}, \"meta\": {\"size\": {\"w\": 1, \"h\": 1}}}");
        write("Images/" + name + ".json", json.ToString());
        write("Images/" + name + ".png", TestPng.make(sheetWidth, sheetHeight));
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(root, true);
        }
        catch (IOException)
        {
        }
    }
}

/// <summary>
/// The headless platform with an asset folder that answers through asynchronous requests, a frame after they are
/// made. Every other member is the headless platform's own.
/// </summary>
internal class AsyncPlatform : DispatchProxy
{
    private HeadlessPlatform inner = null!;
    private DiskAssetFiles files = null!;
    private IGraphics? graphics;

    /// <param name="graphics">graphics in place of the headless platform's own, when given</param>
    public static (IPlatform platform, HeadlessPlatform inner, DiskAssetFiles files) create(string folder, IGraphics? graphics = null)
    {
        var inner = new HeadlessPlatform(folder);
        var files = new DiskAssetFiles(folder, readsAsynchronously: true);
        IPlatform proxy = Create<IPlatform, AsyncPlatform>();
        var self = (AsyncPlatform)(object)proxy;
        self.inner = inner;
        self.files = files;
        self.graphics = graphics;
        return (proxy, inner, files);
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        if (targetMethod!.Name == "get_assets") return files;
        if (targetMethod.Name == "get_graphics" && graphics != null) return graphics;
        try
        {
            return targetMethod.Invoke(inner, args);
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            throw e.InnerException;
        }
    }
}

/// <summary>
/// Headless graphics whose textures decode over a number of frames (as the desktop's do on a worker thread) and which
/// keeps every texture it made, to see which were released.
/// </summary>
internal sealed class SlowDecodeGraphics(HeadlessGraphics inner, int decodeSteps) : IGraphics
{
    public readonly List<HeadlessTexture> made = new();

    public void clear(Color color) => inner.clear(color);
    public void loadOrthoUnitSquare() => inner.loadOrthoUnitSquare();
    public void setRenderTargetScreen() => inner.setRenderTargetScreen();
    public IMaterial? createMaterial(string shaderName) => inner.createMaterial(shaderName);

    public ITexture? createTexture(byte[] png)
    {
        var texture = (HeadlessTexture?)inner.createTexture(png);
        if (texture != null) made.Add(texture);
        return texture;
    }

    public ITextureDecode decodeTexture(byte[] png) => new Decode(this, png, decodeSteps);

    public void drawTriangles(IMaterial material, int pass, ReadOnlySpan<Vertex> vertices, in DrawSource source) =>
        inner.drawTriangles(material, pass, vertices, source);

    public void drawLines(IMaterial material, int pass, ReadOnlySpan<Vertex> vertices) => inner.drawLines(material, pass, vertices);

    /// <summary>Done after it has been asked <c>steps</c> times.</summary>
    private sealed class Decode(SlowDecodeGraphics owner, byte[] png, int steps) : ITextureDecode
    {
        private int asked;
        public bool isDone => ++asked > steps;
        public ITexture? take() => owner.createTexture(png);
    }
}

internal static class Drawn
{
    /// <summary>A recorded vertex back in canvas units (origin top-left, y downward).</summary>
    public static Vector2 onCanvas(RenderTextureDraw drawer, Vertex v) =>
        new(v.x * drawer.canvasWidth - drawer.canvasX, (1f - v.y) * drawer.canvasHeight - drawer.canvasY);

    public static Vector2[] onCanvas(RenderTextureDraw drawer, HeadlessGraphics graphics, in DrawRecord record)
    {
        ReadOnlySpan<Vertex> vertices = graphics.verticesOf(record);
        var points = new Vector2[vertices.Length];
        for (int i = 0; i < vertices.Length; i++) points[i] = onCanvas(drawer, vertices[i]);
        return points;
    }

    /// <summary>The textured quads of the frame, in order.</summary>
    public static List<DrawRecord> quads(HeadlessGraphics graphics)
    {
        var list = new List<DrawRecord>();
        foreach (DrawRecord r in graphics.records)
        {
            if (r.kind == DrawKind.TRIANGLES && r.shader == IGraphics.SIMPLE_TEXTURE_SHADER) list.Add(r);
        }
        return list;
    }

    /// <summary>The top-left corner of a recorded quad (its second vertex) in canvas units.</summary>
    public static Vector2 topLeft(RenderTextureDraw drawer, HeadlessGraphics graphics, in DrawRecord quad) =>
        onCanvas(drawer, graphics.verticesOf(quad)[1]);

    public static void near(Vector2 expected, Vector2 actual, float tolerance = 0.01f)
    {
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
    }

    public static void near(float expected, float actual, float tolerance = 0.001f)
    {
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");
    }
}

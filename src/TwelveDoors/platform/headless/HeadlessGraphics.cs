/*
 * Records draw calls in two growing arrays, one of records and one of vertices, so a frame can be
 * inspected without a GPU. After beginFrame, clear, drawTriangles and drawLines each append a
 * record in call order; the two drawing calls also copy their vertices and note the range. The two
 * counts mark the live part of the arrays, and the span members give views of it, to be read
 * before the next beginFrame.
 */
using System.Numerics;

namespace TwelveDoors.platform.headless;

public enum DrawKind
{
    TRIANGLES,
    LINES,
    CLEAR,
}

/// <summary>One recorded draw call: what the material held at the time and where its vertices lie in <see cref="HeadlessGraphics.vertices"/>.</summary>
public struct DrawRecord
{
    public DrawKind kind;
    public string shader;
    public int pass;
    public HeadlessTexture? texture;
    public Color color;
    public int maskType;
    public Vector4 maskInfo;
    public DrawSource source;
    public int firstVertex;
    public int vertexCount;
}

public sealed class HeadlessTexture : ITexture
{
    public HeadlessTexture(int width, int height, int id)
    {
        this.width = width;
        this.height = height;
        this.id = id;
    }

    public int width { get; }
    public int height { get; }
    public int id { get; }
    public bool destroyed { get; private set; }
    public void destroy() => destroyed = true;
}

public sealed class HeadlessMaterial : MaterialState
{
    public HeadlessMaterial(string shaderName) : base(shaderName)
    {
    }
}

/// <summary>
/// Drawing without a GL device: every call is recorded for the current frame. The records and vertex storage are
/// reused from frame to frame, so recording allocates nothing once warmed up.
/// </summary>
public sealed class HeadlessGraphics : IGraphics
{
    private DrawRecord[] recordArray = new DrawRecord[256];
    private Vertex[] vertexArray = new Vertex[1536];
    /// <summary>
    /// Serves as both the last id given and the number of textures made; beginFrame leaves it
    /// alone, so ids start at 1 and do not repeat from frame to frame.
    /// </summary>
    private int textureIds;

    public int recordCount { get; private set; }
    public int vertexCount { get; private set; }
    public ReadOnlySpan<DrawRecord> records => recordArray.AsSpan(0, recordCount);
    public ReadOnlySpan<Vertex> vertices => vertexArray.AsSpan(0, vertexCount);
    public bool orthoUnitSquareLoaded { get; private set; }
    public int texturesCreated => textureIds;

    /// <summary>Forgets the previous frame's records; the host calls it before each drawing pass.</summary>
    public void beginFrame()
    {
        // Only the counts go back: the arrays keep their size and old contents, which later calls
        // overwrite.
        recordCount = 0;
        vertexCount = 0;
        orthoUnitSquareLoaded = false;
    }

    public ReadOnlySpan<Vertex> verticesOf(in DrawRecord record) => vertexArray.AsSpan(record.firstVertex, record.vertexCount);

    public void clear(Color color)
    {
        ref DrawRecord r = ref nextRecord();
        // The slot may still hold an earlier frame's record; wiping it leaves the texture null and
        // the vertex count 0.
        r = default;
        r.kind = DrawKind.CLEAR;
        r.shader = "";
        r.color = color;
        r.firstVertex = vertexCount;
    }

    public void loadOrthoUnitSquare() => orthoUnitSquareLoaded = true;

    public void setRenderTargetScreen()
    {
    }

    public IMaterial? createMaterial(string shaderName)
    {
        if (shaderName != IGraphics.SIMPLE_TEXTURE_SHADER && shaderName != IGraphics.COLOR_RECTANGLE_SHADER)
        {
            Log.write("Unknown shader: " + shaderName);
            return null;
        }
        return new HeadlessMaterial(shaderName);
    }

    public ITexture? createTexture(byte[] png)
    {
        var size = PngInfo.read(png);
        if (size == null) return null;
        return new HeadlessTexture(size.Value.width, size.Value.height, ++textureIds);
    }

    public void drawTriangles(IMaterial material, int pass, ReadOnlySpan<Vertex> verts, in DrawSource source) =>
        record(DrawKind.TRIANGLES, material, pass, verts, source);

    public void drawLines(IMaterial material, int pass, ReadOnlySpan<Vertex> verts) =>
        record(DrawKind.LINES, material, pass, verts, DrawSource.NONE);

    /// <summary>
    /// Copies the material's values, so changing the material later does not alter this record. It
    /// sets every field, because a reused slot is not wiped here; a field added to DrawRecord must
    /// be set here too.
    /// </summary>
    private void record(DrawKind kind, IMaterial material, int pass, ReadOnlySpan<Vertex> verts, in DrawSource source)
    {
        // Throws InvalidCastException for any other kind of material, before a slot is taken.
        var m = (HeadlessMaterial)material;
        ref DrawRecord r = ref nextRecord();
        r.kind = kind;
        r.shader = m.shaderName;
        r.pass = pass;
        r.texture = m.mainTexture as HeadlessTexture;
        r.color = m.color;
        r.maskType = m.maskType;
        r.maskInfo = m.maskInfo;
        r.source = source;
        r.firstVertex = vertexCount;
        r.vertexCount = verts.Length;
        // Resizing keeps the contents, so earlier firstVertex values stay valid. With 1500 of 1536
        // vertices used, adding 100 grows the array to 3072.
        if (vertexCount + verts.Length > vertexArray.Length)
            Array.Resize(ref vertexArray, Math.Max(vertexArray.Length * 2, vertexCount + verts.Length));
        verts.CopyTo(vertexArray.AsSpan(vertexCount));
        vertexCount += verts.Length;
    }

    /// <summary>
    /// The reference points into the current array, so fill the record before asking for another: a
    /// resize would leave the old reference on the discarded array.
    /// </summary>
    private ref DrawRecord nextRecord()
    {
        if (recordCount == recordArray.Length) Array.Resize(ref recordArray, recordArray.Length * 2);
        return ref recordArray[recordCount++];
    }
}

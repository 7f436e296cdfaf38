using System.Numerics;

namespace TwelveDoors.platform;

/// <summary>One vertex of an immediate-mode batch: position in the unit square (y upward), texture coordinate, colour.</summary>
public struct Vertex
{
    public float x, y, u, v;
    public Color color;

    public Vertex(float x, float y, float u, float v, Color color)
    {
        this.x = x; this.y = y; this.u = u; this.v = v; this.color = color;
    }
}

/// <summary>Which part of which sheet a textured draw comes from; kept by the headless recorder for tests.</summary>
public readonly record struct DrawSource(string? region, int x, int y, int width, int height)
{
    public static readonly DrawSource NONE = new(null, 0, 0, 0, 0);
}

/// <summary>A texture made from PNG bytes. It repeats (wraps) in both directions; v runs from 0 at the bottom edge to 1 at the top.</summary>
public interface ITexture
{
    int width { get; }
    int height { get; }
    void destroy();
}

/// <summary>
/// A texture on its way from PNG bytes: the picture decodes where the platform can do it beside the frames, the texture
/// itself is made by <see cref="take"/> on the main thread once <see cref="isDone"/>.
/// </summary>
public interface ITextureDecode
{
    bool isDone { get; }

    /// <summary>The texture, null when the bytes were not a readable PNG; called once, after <see cref="isDone"/>.</summary>
    ITexture? take();
}

/// <summary>A decode that was finished when it was asked for.</summary>
public sealed class FinishedTextureDecode(ITexture? texture) : ITextureDecode
{
    public bool isDone => true;
    public ITexture? take() => texture;
}

/// <summary>A shader with its inputs. Inputs keep their values until set again.</summary>
public interface IMaterial
{
    string shaderName { get; }
    void setTexture(string name, ITexture? texture);
    void setColor(string name, Color color);
    void setInt(string name, int value);
    void setVector(string name, Vector4 value);
    void destroy();
}

/// <summary>
/// Immediate-mode drawing. Every primitive goes out at once with the given material pass; an implementation may batch
/// consecutive primitives that share texture, shader, pass and inputs as long as the picture stays the same.
/// </summary>
public interface IGraphics
{
    /// <summary>Names of the two shaders the game draws with.</summary>
    public const string SIMPLE_TEXTURE_SHADER = "Custom/SimpleTextureDrawShader";
    public const string COLOR_RECTANGLE_SHADER = "Custom/ColorRectangleDrawShader";

    /// <summary>Clears colour and depth.</summary>
    void clear(Color color);

    /// <summary>Loads the orthographic projection of the unit square: 0 to 1 on both axes, y upward.</summary>
    void loadOrthoUnitSquare();

    /// <summary>Sets the render target back to the screen.</summary>
    void setRenderTargetScreen();

    /// <summary>A material of a built-in shader looked up by name; null when no shader has that name.</summary>
    IMaterial? createMaterial(string shaderName);

    /// <summary>A texture from PNG bytes with the image's own size; null when the bytes are not a readable PNG.</summary>
    ITexture? createTexture(byte[] png);

    /// <summary>As <see cref="createTexture"/>, with the decoding done beside the frames where the platform can.</summary>
    ITextureDecode decodeTexture(byte[] png) => new FinishedTextureDecode(createTexture(png));

    /// <summary>A triangle list (three vertices per triangle).</summary>
    void drawTriangles(IMaterial material, int pass, ReadOnlySpan<Vertex> vertices, in DrawSource source);

    /// <summary>A line list (two vertices per segment).</summary>
    void drawLines(IMaterial material, int pass, ReadOnlySpan<Vertex> vertices);
}

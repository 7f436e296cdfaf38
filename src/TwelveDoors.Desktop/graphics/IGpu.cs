using System.Numerics;
using TwelveDoors.platform;

namespace TwelveDoors.Desktop.graphics;

/// <summary>A texture on the GPU: its id and size.</summary>
internal readonly record struct GpuTexture(uint id, int width, int height);

/// <summary>
/// The GPU calls that <see cref="RaylibGraphics"/> makes. The desktop implements it over Rlgl; tests record the calls to
/// check their order without a GL context.
/// </summary>
internal interface IGpu
{
    /// <summary>The 1 x 1 white texture drawn when a material has none.</summary>
    uint defaultTexture { get; }

    /// <summary>Draws every pending vertex with the state it was sent under.</summary>
    void flush();

    void useProgram(GpuProgram program);

    /// <summary>Sets the tinted program's colour and mask; only called with no vertices of that program pending.</summary>
    void uploadUniforms(GpuProgram program, Color color, int maskType, Vector4 maskInfo);

    /// <summary>Sends one primitive list into the open batch.</summary>
    void emit(PrimitiveMode mode, uint texture, ReadOnlySpan<Vertex> vertices);

    void clear(Color color);

    /// <summary>Projection 0 to 1 on both axes, y upward; blending by alpha, no culling.</summary>
    void loadOrthoUnitSquare();

    /// <summary>
    /// The picture of PNG bytes decoded into memory, ready for <see cref="uploadImage"/>; null when the bytes are not a
    /// complete, readable PNG. Safe to call off the main thread (it touches no GPU state).
    /// </summary>
    object? decodeImage(byte[] png);

    /// <summary>A texture from a decoded picture, repeating in both directions, filtered bilinearly, v upward; the picture's memory is freed. Null when the GPU refused it.</summary>
    GpuTexture? uploadImage(object decoded);

    void unloadTexture(uint id);

    /// <summary>Leaves the GPU as the window's own drawing expects it at the end of a frame.</summary>
    void endFrame();
}

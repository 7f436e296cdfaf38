using TwelveDoors.platform;
using Raylib_cs;

namespace TwelveDoors.Desktop.graphics;

/// <summary>The frame being drawn, read back from the framebuffer before it is shown.</summary>
internal sealed class ScreenPixels
{
    public readonly int width, height;

    /// <summary>RGBA, top row first, alpha always 255.</summary>
    public readonly byte[] rgba;

    public ScreenPixels(int width, int height, byte[] rgba)
    {
        this.width = width;
        this.height = height;
        this.rgba = rgba;
    }

    /// <summary>Reads what has been drawn so far this frame (the caller flushes first).</summary>
    public static unsafe ScreenPixels read()
    {
        int width = Raylib.GetRenderWidth(), height = Raylib.GetRenderHeight();
        byte* pixels = Rlgl.ReadScreenPixels(width, height);
        try
        {
            return new ScreenPixels(width, height, new ReadOnlySpan<byte>(pixels, width * height * 4).ToArray());
        }
        finally
        {
            Raylib.MemFree(pixels);
        }
    }

    /// <summary>The pixel at x from the left and y from the bottom edge, as 0-255 channels.</summary>
    public (int r, int g, int b) at(int x, int y)
    {
        int i = ((height - 1 - y) * width + x) * 4;
        return (rgba[i], rgba[i + 1], rgba[i + 2]);
    }

    public byte[] toPng() => PngEncoder.encode(rgba, width, height);
}

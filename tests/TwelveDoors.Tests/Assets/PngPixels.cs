/*
 * Holds a decoded PNG as one flat byte array, four bytes a pixel in rows from the top, built only
 * through decode.
 */
using System.Buffers.Binary;
using TwelveDoors.platform;

namespace TwelveDoors.Tests.Assets;

/// <summary>Decodes the 8-bit RGBA, non-interlaced PNGs that the asset generator writes, to look at their pixels.</summary>
public sealed class PngPixels
{
    private readonly byte[] rgba;

    private PngPixels(int width, int height, byte[] rgba)
    {
        this.width = width;
        this.height = height;
        this.rgba = rgba;
    }

    public int width { get; }
    public int height { get; }

    /// <summary>
    /// At width 10, pixel (3, 2) is number 23, its bytes start at 92 and its alpha is byte 95. Keep
    /// x below width, or the index runs into the next row.
    /// </summary>
    public int alpha(int x, int y) => rgba[(y * width + x) * 4 + 3];

    /// <summary>The pixel as 0xRRGGBBAA.</summary>
    public uint pixel(int x, int y) => BinaryPrimitives.ReadUInt32BigEndian(rgba.AsSpan((y * width + x) * 4, 4));

    public static PngPixels decode(byte[] png)
    {
        var (width, height) = PngDecoder.rgbaSize(png) ?? throw new InvalidDataException("Expected 8-bit RGBA without interlace.");
        var pixels = new byte[width * height * 4];
        // Top row first makes y count downwards, as in the atlas frames.
        if (PngDecoder.decode(png, pixels, bottomRowFirst: false) != PngDecoder.Result.DECODED) throw new InvalidDataException("Unreadable PNG.");
        return new PngPixels(width, height, pixels);
    }
}

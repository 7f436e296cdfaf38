/*
 * Builds a PNG in memory from raw RGBA bytes. encode checks the sizes, then writes the signature
 * and three chunks in the order the format demands: IHDR, one IDAT with all the rows, IEND. chunk
 * frames each of them with its length and checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;
namespace TwelveDoors.platform;

/// <summary>Writes 8-bit RGBA pixels (top row first) as a PNG file.</summary>
public static class PngEncoder
{
    private static readonly byte[] SIGNATURE = { 137, 80, 78, 71, 13, 10, 26, 10 };

    public static byte[] encode(ReadOnlySpan<byte> rgba, int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "The image is empty");
        if (rgba.Length != width * height * 4) throw new ArgumentException("Expected " + width * height * 4 + " bytes of RGBA", nameof(rgba));
        using var output = new MemoryStream();
        output.Write(SIGNATURE);
        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        chunk(output, "IHDR", header);
        using (var data = new MemoryStream())
        {
            // Disposing this stream writes the last compressed block and the zlib checksum, so it
            // must close before data is read; leaveOpen keeps data usable afterwards.
            using (var z = new ZLibStream(data, CompressionLevel.Fastest, leaveOpen: true))
            {
                int stride = width * 4;
                for (int y = 0; y < height; y++)
                {
                    // The format puts a filter byte before each row, so a row 2 pixels wide gives
                    // 9 bytes to compress.
                    z.WriteByte(0); // no filter
                    z.Write(rgba.Slice(y * stride, stride));
                }
            }
            chunk(output, "IDAT", data.GetBuffer().AsSpan(0, (int)data.Length));
        }
        chunk(output, "IEND", ReadOnlySpan<byte>.Empty);
        return output.ToArray();
    }

    /// <summary>
    /// The length counts the body alone, while the CRC covers type and body; a 13-byte IHDR body
    /// thus takes 25 bytes.
    /// </summary>
    private static void chunk(Stream output, string type, ReadOnlySpan<byte> body)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, body.Length);
        output.Write(word);
        byte[] typeAndBody = new byte[4 + body.Length];
        for (int i = 0; i < 4; i++) typeAndBody[i] = (byte)type[i];
        body.CopyTo(typeAndBody.AsSpan(4));
        output.Write(typeAndBody);
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc32.compute(typeAndBody));
        output.Write(word);
    }
}

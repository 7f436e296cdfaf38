/*
 * Turns an RgbaImage into the bytes of a complete PNG file. encode writes the signature and then
 * the header, pixel and end chunks, in the order the format demands. The pixels first pass through
 * filterRows, which replaces each row by differences from its neighbours, and then through
 * compress. writeChunk frames each body with its length, type and checksum. No state survives a
 * call.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using TwelveDoors.platform;

namespace TwelveDoors.AssetGen.Atlas;

/// <summary>
/// A PNG encoder of our own, so that the same pixels always give the same bytes: 8-bit RGBA, no interlace, no
/// ancillary chunks (no time stamp, no gamma), a fixed filter choice per row and one zlib stream.
/// </summary>
public static class PngWriter
{
    private static readonly byte[] SIGNATURE = { 137, 80, 78, 71, 13, 10, 26, 10 };

    public static byte[] encode(RgbaImage image)
    {
        using var png = new MemoryStream();
        png.Write(SIGNATURE);

        var header = new byte[13];
        // PNG stores its integers big-endian. The last three header bytes stay 0: deflate, the
        // standard filter set, no interlace.
        BinaryPrimitives.WriteInt32BigEndian(header, image.width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), image.height);
        header[8] = 8; // bit depth
        header[9] = 6; // colour type: RGBA
        writeChunk(png, "IHDR", header);

        writeChunk(png, "IDAT", compress(filterRows(image)));
        writeChunk(png, "IEND", Array.Empty<byte>());
        return png.ToArray();
    }

    // Each row gets the filter whose output has the smallest sum of absolute values (the usual heuristic).
    private static byte[] filterRows(RgbaImage image)
    {
        int stride = image.width * 4;
        // One extra byte per row holds its filter number: a 2 x 2 image has a stride of 8 and
        // gives 18 bytes.
        var output = new byte[(stride + 1) * image.height];
        var candidate = new byte[stride];
        var best = new byte[stride];
        var zero = new byte[stride];
        for (int y = 0; y < image.height; y++)
        {
            ReadOnlySpan<byte> row = image.pixels.AsSpan(y * stride, stride);
            ReadOnlySpan<byte> above = y > 0 ? image.pixels.AsSpan((y - 1) * stride, stride) : zero;
            long bestScore = long.MaxValue;
            byte bestFilter = 0;
            for (byte filter = 0; filter <= 4; filter++)
            {
                long score = applyFilter(filter, row, above, candidate);
                // The strict comparison lets the lowest filter number win a tie. The copy into
                // best is needed because the next filter overwrites candidate.
                if (score < bestScore)
                {
                    bestScore = score;
                    bestFilter = filter;
                    candidate.CopyTo(best, 0);
                }
            }
            int at = y * (stride + 1);
            output[at] = bestFilter;
            best.CopyTo(output, at + 1);
        }
        return output;
    }

    private static long applyFilter(byte filter, ReadOnlySpan<byte> row, ReadOnlySpan<byte> above, byte[] result)
    {
        long score = 0;
        for (int i = 0; i < row.Length; i++)
        {
            int a = i >= 4 ? row[i - 4] : 0;
            int b = above[i];
            int c = i >= 4 ? above[i - 4] : 0;
            int predictor = filter switch
            {
                0 => 0,
                1 => a,
                2 => b,
                3 => (a + b) >> 1,
                _ => paeth(a, b, c),
            };
            // Differences wrap modulo 256, which a decoder undoes by adding: 3 - 5 is stored as
            // 254 and scores 2, its distance from zero.
            byte value = (byte)(row[i] - predictor);
            result[i] = value;
            score += value < 128 ? value : 256 - value;
        }
        return score;
    }

    private static int paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        // Ties must fall to a, then b, then c, as in the decoder. For a=10, b=20, c=12, p is 18
        // and the distances 8, 2, 6 pick b.
        if (pa <= pb && pa <= pc) return a;
        return pb <= pc ? b : c;
    }

    private static byte[] compress(byte[] data)
    {
        using var buffer = new MemoryStream();
        // The zlib stream writes its end only when disposed, so it must close before the buffer is
        // read.
        using (var z = new ZLibStream(buffer, CompressionLevel.SmallestSize, leaveOpen: true)) z.Write(data);
        return buffer.ToArray();
    }

    private static void writeChunk(Stream png, string type, byte[] body)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, body.Length);
        png.Write(word);
        byte[] typeBytes = Encoding.ASCII.GetBytes(type);
        png.Write(typeBytes);
        png.Write(body);
        // The checksum covers type and body but not the length.
        uint crc = 0xFFFFFFFFu;
        crc = Crc32.update(crc, typeBytes);
        crc = Crc32.update(crc, body);
        BinaryPrimitives.WriteUInt32BigEndian(word, crc ^ 0xFFFFFFFFu);
        png.Write(word);
    }
}

using System.Buffers;
using System.Buffers.Binary;

namespace TwelveDoors.platform;

/// <summary>
/// Decodes the PNGs the game's own writers make (8-bit RGBA, no interlace) straight into the caller's pixels, checking
/// the file as <see cref="PngInfo"/> does (signature, chunk checksums, header, end, enough image data) on the way. Rows
/// are inflated and unfiltered one at a time, so the only picture-sized memory is the caller's.
/// </summary>
public static class PngDecoder
{
    private static readonly byte[] SIGNATURE = { 137, 80, 78, 71, 13, 10, 26, 10 };

    /// <summary>What <see cref="decode"/> found.</summary>
    public enum Result
    {
        DECODED,
        /// <summary>A readable PNG of another kind (bit depth, colour type or interlace): another decoder must read it.</summary>
        OTHER_KIND,
        BROKEN,
    }

    /// <summary>
    /// The size of an 8-bit RGBA PNG without interlace from its header, without checking the rest; null for any other
    /// file.
    /// </summary>
    public static (int width, int height)? rgbaSize(byte[] png)
    {
        if (png.Length < 33 || !png.AsSpan(0, 8).SequenceEqual(SIGNATURE)) return null;
        ReadOnlySpan<byte> ihdr = png.AsSpan(8);
        if (BinaryPrimitives.ReadInt32BigEndian(ihdr) != 13 || !ihdr.Slice(4, 4).SequenceEqual("IHDR"u8)) return null;
        int width = BinaryPrimitives.ReadInt32BigEndian(ihdr[8..]), height = BinaryPrimitives.ReadInt32BigEndian(ihdr[12..]);
        if (width <= 0 || height <= 0 || width > 16384 || height > 16384) return null;
        if (ihdr[16] != 8 || ihdr[17] != 6 || ihdr[20] != 0) return null;
        return (width, height);
    }

    /// <summary>
    /// Decodes into <paramref name="pixels"/> (width × height × 4 bytes, the size <see cref="rgbaSize"/> gives), the
    /// top row first, or the bottom row first when <paramref name="bottomRowFirst"/>. A broken file may leave the
    /// pixels partly written.
    /// </summary>
    public static Result decode(byte[] png, Span<byte> pixels, bool bottomRowFirst)
    {
        try
        {
            return decodeChecked(png, pixels, bottomRowFirst);
        }
        catch (InvalidDataException)
        {
            return Result.BROKEN;
        }
    }

    private static Result decodeChecked(byte[] png, Span<byte> pixels, bool bottomRowFirst)
    {
        PngFile? file = PngFile.parse(png);
        if (file == null) return Result.BROKEN;
        if (file.bitDepth != 8 || file.colorType != 6 || file.interlace != 0) return Result.OTHER_KIND;
        int width = file.width, height = file.height;
        int stride = width * 4;
        if (pixels.Length != (long)stride * height) throw new ArgumentException("Expected " + (long)stride * height + " bytes", nameof(pixels));

        byte[] rows = ArrayPool<byte>.Shared.Rent(2 * (stride + 1));
        try
        {
            using Stream z = file.imageData();
            Span<byte> previous = rows.AsSpan(0, stride + 1), current = rows.AsSpan(stride + 1, stride + 1);
            previous.Clear();
            for (int y = 0; y < height; y++)
            {
                if (!readFully(z, current)) return Result.BROKEN;
                if (!unfilter(current[0], current[1..], previous[1..])) return Result.BROKEN;
                current[1..].CopyTo(pixels.Slice((bottomRowFirst ? height - 1 - y : y) * stride, stride));
                Span<byte> t = previous;
                previous = current;
                current = t;
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(rows);
        }
        return Result.DECODED;
    }

    private static bool readFully(Stream s, Span<byte> into)
    {
        while (into.Length > 0)
        {
            int n = s.Read(into);
            if (n == 0) return false;
            into = into[n..];
        }
        return true;
    }

    // Undoes one row's filter in place against the row above (four bytes a pixel); false for an unknown filter.
    private static bool unfilter(byte filter, Span<byte> row, ReadOnlySpan<byte> above)
    {
        const int BPP = 4;
        switch (filter)
        {
            case 0:
                return true;
            case 1:
                for (int i = BPP; i < row.Length; i++) row[i] += row[i - BPP];
                return true;
            case 2:
                for (int i = 0; i < row.Length; i++) row[i] += above[i];
                return true;
            case 3:
                for (int i = 0; i < row.Length; i++) row[i] += (byte)(((i >= BPP ? row[i - BPP] : 0) + above[i]) >> 1);
                return true;
            case 4:
                for (int i = 0; i < row.Length; i++)
                {
                    int a = i >= BPP ? row[i - BPP] : 0, b = above[i], c = i >= BPP ? above[i - BPP] : 0;
                    int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
                    row[i] += (byte)(pa <= pb && pa <= pc ? a : pb <= pc ? b : c);
                }
                return true;
            default:
                return false;
        }
    }
}

using System.Buffers.Binary;
using System.IO.Compression;

namespace TwelveDoors.platform;

/// <summary>Checks a PNG file whole (signature, chunk checksums, header, image data) and reads its size.</summary>
public static class PngInfo
{
    private static readonly byte[] SIGNATURE = { 137, 80, 78, 71, 13, 10, 26, 10 };

    /// <summary>The image size, or null when the bytes are not a complete, readable PNG.</summary>
    public static (int width, int height)? read(byte[] data)
    {
        try
        {
            return readChecked(data);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private static (int width, int height)? readChecked(byte[] data)
    {
        if (data.Length < 8 || !data.AsSpan(0, 8).SequenceEqual(SIGNATURE)) return null;
        int pos = 8;
        int width = 0, height = 0, bitDepth = 0, colorType = 0, interlace = 0;
        bool header = false, end = false;
        using var idat = new MemoryStream();
        while (pos + 12 <= data.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(pos));
            if (length < 0 || pos + 12L + length > data.Length) return null;
            ReadOnlySpan<byte> typeAndBody = data.AsSpan(pos + 4, 4 + length);
            uint crc = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(pos + 8 + length));
            if (Crc32.compute(typeAndBody) != crc) return null;
            string type = System.Text.Encoding.ASCII.GetString(typeAndBody[..4]);
            ReadOnlySpan<byte> body = typeAndBody[4..];
            if (!header && type != "IHDR") return null;
            switch (type)
            {
                case "IHDR":
                    if (length != 13) return null;
                    width = BinaryPrimitives.ReadInt32BigEndian(body);
                    height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                    bitDepth = body[8];
                    colorType = body[9];
                    interlace = body[12];
                    header = true;
                    break;
                case "IDAT":
                    idat.Write(body);
                    break;
                case "IEND":
                    end = true;
                    break;
            }
            pos += 12 + length;
            if (end) break;
        }
        if (!header || !end || width <= 0 || height <= 0 || width > 16384 || height > 16384) return null;
        int channels = colorType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => 0 };
        if (channels == 0 || bitDepth is not (1 or 2 or 4 or 8 or 16)) return null;
        if (interlace == 0)
        {
            long rowBytes = ((long)width * channels * bitDepth + 7) / 8 + 1;
            long expected = rowBytes * height;
            idat.Position = 0;
            using var z = new ZLibStream(idat, CompressionMode.Decompress);
            var buffer = new byte[81920];
            long total = 0;
            int n;
            while ((n = z.Read(buffer, 0, buffer.Length)) > 0) total += n;
            if (total < expected) return null;
        }
        return (width, height);
    }
}

/// <summary>Reads an Ogg Vorbis stream's sample rate and length without decoding it.</summary>
public static class OggInfo
{
    /// <summary>(sample rate, length in seconds), or null when the bytes are not an Ogg Vorbis stream.</summary>
    public static (int sampleRate, double seconds)? read(byte[] data)
    {
        if (data.Length < 58 || data[0] != 'O' || data[1] != 'g' || data[2] != 'g' || data[3] != 'S') return null;
        int segments = data[26];
        int bodyStart = 27 + segments;
        if (bodyStart + 30 > data.Length) return null;
        // Vorbis identification header: packet type 1, "vorbis", version, channels, sample rate.
        if (data[bodyStart] != 1 || System.Text.Encoding.ASCII.GetString(data, bodyStart + 1, 6) != "vorbis") return null;
        int rate = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(bodyStart + 12));
        if (rate <= 0) return null;
        long granule = -1;
        for (int pos = data.Length - 27; pos >= 0; pos--)
        {
            if (data[pos] == 'O' && data[pos + 1] == 'g' && data[pos + 2] == 'g' && data[pos + 3] == 'S')
            {
                granule = BinaryPrimitives.ReadInt64LittleEndian(data.AsSpan(pos + 6));
                if (granule >= 0) break;
            }
        }
        if (granule < 0) return null;
        return (rate, (double)granule / rate);
    }
}

using System.Buffers.Binary;
using System.IO.Compression;

namespace TwelveDoors.platform;

/// <summary>
/// A PNG file's chunks, checked: the signature, every chunk's checksum, the header first and 13 bytes long, an end
/// chunk, and a size from 1 to 16384 on both sides. The image data stays in the file's bytes.
/// </summary>
internal sealed class PngFile
{
    private static readonly byte[] SIGNATURE = { 137, 80, 78, 71, 13, 10, 26, 10 };

    public int width, height, bitDepth, colorType, interlace;
    private readonly byte[] data;
    private readonly List<(int offset, int length)> idat = new();

    private PngFile(byte[] data) => this.data = data;

    /// <summary>The file's chunks, or null when the bytes are not a complete PNG.</summary>
    public static PngFile? parse(byte[] data)
    {
        if (data.Length < 8 || !data.AsSpan(0, 8).SequenceEqual(SIGNATURE)) return null;
        var file = new PngFile(data);
        int pos = 8;
        bool header = false, end = false;
        while (pos + 12 <= data.Length && !end)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(pos));
            if (length < 0 || pos + 12L + length > data.Length) return null;
            ReadOnlySpan<byte> typeAndBody = data.AsSpan(pos + 4, 4 + length);
            if (Crc32.compute(typeAndBody) != BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(pos + 8 + length))) return null;
            ReadOnlySpan<byte> type = typeAndBody[..4], body = typeAndBody[4..];
            if (!header && !type.SequenceEqual("IHDR"u8)) return null;
            if (type.SequenceEqual("IHDR"u8))
            {
                if (length != 13) return null;
                file.width = BinaryPrimitives.ReadInt32BigEndian(body);
                file.height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                file.bitDepth = body[8];
                file.colorType = body[9];
                file.interlace = body[12];
                header = true;
            }
            else if (type.SequenceEqual("IDAT"u8)) file.idat.Add((pos + 8, length));
            else if (type.SequenceEqual("IEND"u8)) end = true;
            pos += 12 + length;
        }
        if (!header || !end || file.width <= 0 || file.height <= 0 || file.width > 16384 || file.height > 16384) return null;
        return file;
    }

    /// <summary>The image data inflated, read from the data chunks one after another without copying them.</summary>
    public Stream imageData() => new ZLibStream(new ChunksStream(data, idat), CompressionMode.Decompress);

    private sealed class ChunksStream(byte[] file, List<(int offset, int length)> chunks) : Stream
    {
        private int chunk, inChunk;

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            while (chunk < chunks.Count && inChunk == chunks[chunk].length)
            {
                chunk++;
                inChunk = 0;
            }
            if (chunk == chunks.Count) return 0;
            var (start, length) = chunks[chunk];
            int n = Math.Min(buffer.Length, length - inChunk);
            file.AsSpan(start + inChunk, n).CopyTo(buffer);
            inChunk += n;
            return n;
        }

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}

/// <summary>Checks a PNG file whole (signature, chunk checksums, header, image data) and reads its size.</summary>
public static class PngInfo
{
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
        PngFile? file = PngFile.parse(data);
        if (file == null) return null;
        int channels = file.colorType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => 0 };
        if (channels == 0 || file.bitDepth is not (1 or 2 or 4 or 8 or 16)) return null;
        if (file.interlace == 0)
        {
            long rowBytes = ((long)file.width * channels * file.bitDepth + 7) / 8 + 1;
            long expected = rowBytes * file.height;
            using Stream z = file.imageData();
            var buffer = new byte[81920];
            long total = 0;
            int n;
            while ((n = z.Read(buffer, 0, buffer.Length)) > 0) total += n;
            if (total < expected) return null;
        }
        return (file.width, file.height);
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

using System.Buffers.Binary;
using System.IO.Compression;
using Raylib_cs;
using TwelveDoors.platform;
using TwelveDoors.Tests.Assets;

namespace TwelveDoors.Tests.platform;

/// <summary>The row-by-row decoder of the game's own pictures, held against raylib's decoder on real sheets.</summary>
public class PngDecoderTests
{
    // Sheets of the generator (every row filter it chooses), a glyph font, and one of the in-game encoder.
    public static TheoryData<string> Sheets => new()
    {
        "Images/level1_0/images.png",
        "Images/fonts/images.png",
        "Images/coinGames/images.png",
        "Fonts/hindi/font.png",
    };

    private static unsafe byte[] raylibPixels(byte[] png)
    {
        Image image = Raylib.LoadImageFromMemory(".png", png);
        try
        {
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            return new Span<byte>(image.Data, image.Width * image.Height * 4).ToArray();
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    [Theory]
    [MemberData(nameof(Sheets))]
    public void aSheetDecodesToRaylibsPixelsTopFirstAndUpsideDownOnRequest(string file)
    {
        byte[] png = File.ReadAllBytes(Path.Combine(LoadedAtlas.assetFolder, file));
        var (width, height) = PngDecoder.rgbaSize(png)!.Value;
        var top = new byte[width * height * 4];
        var bottom = new byte[top.Length];
        Assert.Equal(PngDecoder.Result.DECODED, PngDecoder.decode(png, top, bottomRowFirst: false));
        Assert.Equal(PngDecoder.Result.DECODED, PngDecoder.decode(png, bottom, bottomRowFirst: true));
        Assert.True(raylibPixels(png).AsSpan().SequenceEqual(top), file + " differs from raylib's decode");
        int stride = width * 4;
        for (int y = 0; y < height; y += 97) Assert.True(top.AsSpan(y * stride, stride).SequenceEqual(bottom.AsSpan((height - 1 - y) * stride, stride)));
    }

    [Fact]
    public void theGamesOwnEncoderRoundTrips()
    {
        var pixels = new byte[7 * 5 * 4];
        for (int i = 0; i < pixels.Length; i++) pixels[i] = (byte)(i * 37);
        var back = new byte[pixels.Length];
        Assert.Equal(PngDecoder.Result.DECODED, PngDecoder.decode(PngEncoder.encode(pixels, 7, 5), back, bottomRowFirst: false));
        Assert.Equal(pixels, back);
    }

    public static TheoryData<string> Damages => new() { "cut in its image data", "a checksum off", "no end chunk", "an unknown row filter", "not a PNG" };

    [Theory]
    [MemberData(nameof(Damages))]
    public void aDamagedFileIsBrokenAndSoIsItForTheWholeFileCheck(string damage)
    {
        byte[] png = PngEncoder.encode(new byte[16 * 16 * 4], 16, 16);
        byte[] bad = damage switch
        {
            "cut in its image data" => png[..(png.Length - 20)],
            "a checksum off" => flip(png, 30),
            "no end chunk" => png[..(png.Length - 12)],
            "an unknown row filter" => rgbaPng(16, 16, filter: 9),
            _ => "not a picture"u8.ToArray(),
        };
        Assert.Equal(PngDecoder.Result.BROKEN, PngDecoder.decode(bad, new byte[16 * 16 * 4], false));
        if (damage != "an unknown row filter") Assert.Null(PngInfo.read(bad));
    }

    [Fact]
    public void aPngOfAnotherKindIsLeftToAnotherDecoder()
    {
        byte[] rgb = chunkedPng(4, 4, colourType: 2, rows: Enumerable.Repeat(new byte[1 + 4 * 3], 4).ToArray());
        Assert.NotNull(PngInfo.read(rgb));
        Assert.Null(PngDecoder.rgbaSize(rgb));
        Assert.Equal(PngDecoder.Result.OTHER_KIND, PngDecoder.decode(rgb, new byte[4 * 4 * 4], false));
    }

    private static byte[] flip(byte[] png, int at)
    {
        byte[] copy = (byte[])png.Clone();
        copy[at] ^= 0x40;
        return copy;
    }

    private static byte[] rgbaPng(int width, int height, byte filter) =>
        chunkedPng(width, height, 6, Enumerable.Range(0, height).Select(_ => { var r = new byte[1 + width * 4]; r[0] = filter; return r; }).ToArray());

    // A PNG with the given rows (each its filter byte and data) in one image data chunk.
    private static byte[] chunkedPng(int width, int height, byte colourType, byte[][] rows)
    {
        using var file = new MemoryStream();
        file.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        header[9] = colourType;
        chunk(file, "IHDR", header);
        using (var data = new MemoryStream())
        {
            using (var z = new ZLibStream(data, CompressionLevel.Fastest, leaveOpen: true))
            {
                foreach (byte[] row in rows) z.Write(row);
            }
            chunk(file, "IDAT", data.ToArray());
        }
        chunk(file, "IEND", Array.Empty<byte>());
        return file.ToArray();
    }

    private static void chunk(Stream file, string type, byte[] body)
    {
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, body.Length);
        file.Write(length);
        byte[] typeAndBody = System.Text.Encoding.ASCII.GetBytes(type).Concat(body).ToArray();
        file.Write(typeAndBody);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc32.compute(typeAndBody));
        file.Write(crc);
    }
}

using SkiaSharp;

namespace TwelveDoors.AssetGen.Atlas;

/// <summary>An image in plain (not premultiplied) 8-bit RGBA, row by row from the top: what a PNG stores.</summary>
public sealed class RgbaImage
{
    public readonly int width;
    public readonly int height;
    public readonly byte[] pixels;

    public RgbaImage(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "An image needs a size.");
        this.width = width;
        this.height = height;
        pixels = new byte[width * height * 4];
    }

    public int alphaAt(int x, int y) => pixels[(y * width + x) * 4 + 3];

    /// <summary>The pixels of a premultiplied Skia bitmap, divided back by their alpha.</summary>
    public static RgbaImage fromBitmap(SKBitmap bitmap)
    {
        if (bitmap.ColorType != SKColorType.Rgba8888 || bitmap.AlphaType != SKAlphaType.Premul)
        {
            throw new ArgumentException("Expected a premultiplied RGBA bitmap.", nameof(bitmap));
        }
        var image = new RgbaImage(bitmap.Width, bitmap.Height);
        ReadOnlySpan<byte> source = bitmap.GetPixelSpan();
        int rowBytes = bitmap.RowBytes;
        for (int y = 0; y < image.height; y++)
        {
            for (int x = 0; x < image.width; x++)
            {
                int s = y * rowBytes + x * 4;
                int d = (y * image.width + x) * 4;
                int a = source[s + 3];
                if (a == 0) continue;
                for (int c = 0; c < 3; c++)
                {
                    int value = (source[s + c] * 255 + a / 2) / a;
                    image.pixels[d + c] = (byte)Math.Min(255, value);
                }
                image.pixels[d + 3] = (byte)a;
            }
        }
        return image;
    }

    /// <summary>A premultiplied Skia bitmap of these pixels (for drawing the image into something else).</summary>
    public SKBitmap toBitmap()
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Span<byte> target = bitmap.GetPixelSpan();
        int rowBytes = bitmap.RowBytes;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int s = (y * width + x) * 4;
                int d = y * rowBytes + x * 4;
                int a = pixels[s + 3];
                for (int c = 0; c < 3; c++) target[d + c] = (byte)((pixels[s + c] * a + 127) / 255);
                target[d + 3] = (byte)a;
            }
        }
        return bitmap;
    }

    /// <summary>
    /// Copies <paramref name="source"/> with its top-left at (x, y) and repeats its outermost pixels
    /// <paramref name="border"/> times outwards on every side, so that filtering at the edge of the picture reads
    /// the picture's own colours and never a neighbour's.
    /// </summary>
    public void blitExtruded(RgbaImage source, int x, int y, int border)
    {
        if (x - border < 0 || y - border < 0 || x + source.width + border > width || y + source.height + border > height)
        {
            throw new ArgumentOutOfRangeException(nameof(x), "The picture and its border must lie inside the sheet.");
        }
        for (int dy = -border; dy < source.height + border; dy++)
        {
            int sy = Math.Clamp(dy, 0, source.height - 1);
            for (int dx = -border; dx < source.width + border; dx++)
            {
                int sx = Math.Clamp(dx, 0, source.width - 1);
                Buffer.BlockCopy(source.pixels, (sy * source.width + sx) * 4, pixels, ((y + dy) * width + x + dx) * 4, 4);
            }
        }
    }

    /// <summary>
    /// Gives fully transparent pixels next to visible ones the average colour of those neighbours (alpha stays 0),
    /// repeated <paramref name="passes"/> times outwards. Filtering then blends an edge towards its own colour
    /// instead of towards black.
    /// </summary>
    public void bleedIntoTransparent(int passes)
    {
        var known = new bool[width * height];
        for (int i = 0; i < known.Length; i++) known[i] = pixels[i * 4 + 3] != 0;
        var next = new List<(int index, byte r, byte g, byte b)>();
        for (int pass = 0; pass < passes; pass++)
        {
            next.Clear();
            for (int y = 0; y < height; y++)
            {
                for (int x = 0; x < width; x++)
                {
                    int index = y * width + x;
                    if (known[index]) continue;
                    int r = 0, g = 0, b = 0, count = 0;
                    for (int ny = Math.Max(0, y - 1); ny <= Math.Min(height - 1, y + 1); ny++)
                    {
                        for (int nx = Math.Max(0, x - 1); nx <= Math.Min(width - 1, x + 1); nx++)
                        {
                            int n = ny * width + nx;
                            if (!known[n]) continue;
                            r += pixels[n * 4];
                            g += pixels[n * 4 + 1];
                            b += pixels[n * 4 + 2];
                            count++;
                        }
                    }
                    if (count == 0) continue;
                    next.Add((index, (byte)((r + count / 2) / count), (byte)((g + count / 2) / count), (byte)((b + count / 2) / count)));
                }
            }
            if (next.Count == 0) break;
            foreach (var (index, r, g, b) in next)
            {
                pixels[index * 4] = r;
                pixels[index * 4 + 1] = g;
                pixels[index * 4 + 2] = b;
                known[index] = true;
            }
        }
    }
}

using SkiaSharp;

namespace TwelveDoors.AssetGen.Atlas.Level1.Pictures;

/// <summary>A search picture's thing painted into its icon, as large as it goes within a reach from the icon's centre.</summary>
public static class IconFit
{
    /// <summary>
    /// The thing painted centred in a size x size icon, from radius <paramref name="radius"/> down until every
    /// painted pixel lies within <paramref name="reach"/> of the centre (or the radius is down to 12).
    /// </summary>
    public static SKBitmap fitted(PropPainter paint, SKColor colour, int size, float radius, float reach)
    {
        for (float r = radius; ; r -= 1)
        {
            var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                paint(canvas, size / 2f, size / 2f, r, colour);
                canvas.Flush();
            }
            if (IconFit.reach(bitmap) <= reach || r <= 12) return bitmap;
            bitmap.Dispose();
        }
    }

    /// <summary>How far a bitmap's painted pixels reach from its centre.</summary>
    public static float reach(SKBitmap bitmap)
    {
        ReadOnlySpan<byte> px = bitmap.GetPixelSpan();
        float most = 0;
        for (int y = 0; y < bitmap.Height; y++)
        {
            for (int x = 0; x < bitmap.Width; x++)
            {
                if (px[(y * bitmap.Width + x) * 4 + 3] == 0) continue;
                float dx = x + 0.5f - bitmap.Width / 2f, dy = y + 0.5f - bitmap.Height / 2f;
                most = Math.Max(most, MathF.Sqrt(dx * dx + dy * dy));
            }
        }
        return most;
    }
}

using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;

namespace TwelveDoors.AssetGen.Atlas.Level;

/// <summary>Painting steps and checks that every level's puzzle art shares.</summary>
public static class PuzzleArt
{
    /// <summary>Least mean colour difference (0 .. 255) between a turning tile and any of its turned copies.</summary>
    public const float MIN_TURN_DISTINCTNESS = 14;

    /// <summary>Fails when a tile of a turning picture (cols x rows tiles of the size) looks nearly the same turned, so that nobody could tell its right way up.</summary>
    public static void checkTilesShowWhichWayIsUp(SKBitmap tiles, int cols, int rows, int tile)
    {
        var weak = new List<string>();
        for (int row = 0; row < rows; row++)
        {
            for (int col = 0; col < cols; col++)
            {
                float d = RotatePicture.turnDistinctness(tiles, col, row, tile);
                if (d < MIN_TURN_DISTINCTNESS) weak.Add($"({col}, {row}): {d:0.0}");
            }
        }
        if (weak.Count > 0) throw new InvalidOperationException("Turning tiles that look alike turned: " + string.Join(", ", weak));
    }

    /// <summary>The image scaled to cover the window, centred and clipped to it (a wall copy of a puzzle picture).</summary>
    public static void drawCovering(SKCanvas c, SKBitmap image, SKRect window)
    {
        float scale = Math.Max(window.Width / image.Width, window.Height / image.Height);
        float dw = image.Width * scale, dh = image.Height * scale;
        c.Save();
        c.ClipRect(window);
        using (var paint = new SKPaint { IsAntialias = true })
        using (SKImage img = SKImage.FromBitmap(image))
        {
            c.DrawImage(img, SKRect.Create(window.MidX - dw / 2, window.MidY - dh / 2, dw, dh), new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
        }
        c.Restore();
    }

    /// <summary>A differences picture with its base look and its patches, rendered once.</summary>
    public sealed class BuiltDifferences
    {
        public required DiffPicture picture;
        public required SKBitmap image;
        public required SKBitmap[] patches;

        public static BuiltDifferences of(DiffLayout layout, Theme theme)
        {
            var picture = new DiffPicture(layout, theme);
            SKBitmap image = picture.render();
            var patches = Enumerable.Range(0, layout.patches.Length).Select(i => picture.patch(image, i)).ToArray();
            return new BuiltDifferences { picture = picture, image = image, patches = patches };
        }
    }
}

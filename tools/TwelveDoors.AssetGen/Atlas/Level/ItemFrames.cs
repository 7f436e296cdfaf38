using SkiaSharp;

namespace TwelveDoors.AssetGen.Atlas.Level;

/// <summary>
/// Inventory and floor items kept whole inside their frames: an item's painting is measured first, then drawn again
/// moved (and, when it is too large, scaled about its middle) so that its outline and shadow keep a margin from the
/// frame's edges. A floor item rests just above its frame's bottom edge, the floor it lies on.
/// </summary>
public static class ItemFrames
{
    /// <summary>Empty space between an item's ink and its frame's sides.</summary>
    public const float MARGIN = 4;

    /// <summary>Ink fainter than this (a soft shadow's last fringe) does not count when an item is measured.</summary>
    private const byte FAINT = 1;

    /// <summary>How far above the bottom edge a floor item's lowest ink lies.</summary>
    public const float FLOOR_GAP = 2;

    /// <summary>The painter for an inventory box: each item centred when it would reach a margin, else left where it is drawn.</summary>
    public static Action<SKCanvas, int> inventory(int width, int height, Action<SKCanvas, int> paint) =>
        (c, frame) => fit(c, frame, width, height, false, paint);

    /// <summary>The painter for items lying on the floor: each item's lowest ink just above the bottom edge.</summary>
    public static Action<SKCanvas, int> floor(int width, int height, Action<SKCanvas, int> paint) =>
        (c, frame) => fit(c, frame, width, height, true, paint);

    private static void fit(SKCanvas c, int frame, int width, int height, bool onFloor, Action<SKCanvas, int> paint)
    {
        SKRectI ink = measure(frame, width, height, paint);
        if (ink.IsEmpty) return;
        var room = new SKRect(MARGIN, MARGIN, width - MARGIN, onFloor ? height - FLOOR_GAP : height - MARGIN);
        float scale = Math.Min(1f, Math.Min(room.Width / ink.Width, room.Height / ink.Height));
        float w = ink.Width * scale, h = ink.Height * scale;
        // Where the scaled ink's left and top edges go: kept where it is drawn when it fits, else moved just inside.
        float left = Math.Clamp(ink.MidX - w / 2, room.Left, room.Right - w);
        float top = onFloor ? room.Bottom - h : Math.Clamp(ink.MidY - h / 2, room.Top, room.Bottom - h);
        c.Save();
        c.Translate(left, top);
        c.Scale(scale);
        c.Translate(-ink.Left, -ink.Top);
        paint(c, frame);
        c.Restore();
    }

    /// <summary>The painted pixels' bounds of one frame, drawn on a canvas three frames wide so that ink past the edges counts.</summary>
    private static SKRectI measure(int frame, int width, int height, Action<SKCanvas, int> paint)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width * 3, height * 3, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(width, height);
            paint(canvas, frame);
            canvas.Flush();
        }
        ReadOnlySpan<byte> px = bitmap.GetPixelSpan();
        int minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        for (int y = 0; y < bitmap.Height; y++)
        {
            for (int x = 0; x < bitmap.Width; x++)
            {
                if (px[(y * bitmap.Width + x) * 4 + 3] < FAINT) continue;
                minX = Math.Min(minX, x);
                maxX = Math.Max(maxX, x);
                minY = Math.Min(minY, y);
                maxY = Math.Max(maxY, y);
            }
        }
        if (maxX < 0) return SKRectI.Empty;
        return new SKRectI(minX - width, minY - height, maxX + 1 - width, maxY + 1 - height);
    }
}

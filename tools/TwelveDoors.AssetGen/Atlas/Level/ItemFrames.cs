using SkiaSharp;

namespace TwelveDoors.AssetGen.Atlas.Level;

/// <summary>
/// Inventory and floor items kept whole inside their frames: an item's painting is measured first, then drawn again
/// moved (and, when it is too large, scaled about its middle) so that its outline and shadow keep a margin from the
/// frame's edges. A floor item rests just above its frame's bottom edge, the floor it lies on, inside its sticker
/// edge (<see cref="sticker"/>), so that it reads on any floor or wall.
/// </summary>
public static class ItemFrames
{
    /// <summary>Empty space between an item's ink and its frame's sides.</summary>
    public const float MARGIN = 4;

    /// <summary>Ink fainter than this (a soft shadow's last fringe) does not count when an item is measured.</summary>
    private const byte FAINT = 1;

    /// <summary>
    /// The sticker edge round an item's silhouette: a dark band (the item's own ink outline, its outermost
    /// <see cref="EDGE_DARK_IN"/> pixels inked and <see cref="EDGE_DARK_OUT"/> more drawn round it), then a light band
    /// out to <see cref="EDGE_OUTER"/> from the silhouette.
    /// </summary>
    public const float EDGE_DARK_IN = 2, EDGE_DARK_OUT = 1, EDGE_OUTER = 4.4f;

    /// <summary>Ink at least this opaque is the item's silhouette; a soft shadow gets no edge of its own.</summary>
    private const byte SOLID = 128;

    /// <summary>The light band: pale enough to stand out on dark floors.</summary>
    public static readonly SKColor EDGE_LIGHT_COLOUR = new(0xFF, 0xFC, 0xF2);

    /// <summary>The dark band: the items' ink, dark enough to stand out on pale floors.</summary>
    public static readonly SKColor EDGE_DARK_COLOUR = Style.Palette.INK;

    /// <summary>The painter for an inventory box: each item centred when it would reach a margin, else left where it is drawn.</summary>
    public static Action<SKCanvas, int> inventory(int width, int height, Action<SKCanvas, int> paint) =>
        (c, frame) => fit(c, frame, width, height, false, MARGIN, paint);

    /// <summary>The painter for items lying on the floor: each item in its sticker edge, the edge's lowest ink a pixel above the bottom edge.</summary>
    public static Action<SKCanvas, int> floor(int width, int height, Action<SKCanvas, int> paint) =>
        (c, frame) => drawSticker(c, width, height, inner => fit(inner, frame, width, height, true, EDGE_SIDE, paint));

    /// <summary>
    /// Draws an item with its sticker edge: a dark band on its outline and a light band round it, so that one of the
    /// two stands out from whatever floor or wall lies behind it, light or dark. The item is painted
    /// by <paramref name="paint"/> on a canvas of the picture's size; its silhouette must stay
    /// <see cref="EDGE_OUTER"/> inside the picture's edges for the light band to show whole.
    /// </summary>
    public static void sticker(SKCanvas c, int width, int height, Action<SKCanvas> paint) => drawSticker(c, width, height, paint);

    /// <summary>
    /// An item that lies or stands where it is picked up, drawn by its own sprite: in its sticker edge, moved (and
    /// when too large, scaled about its middle) just enough for the edge to stay inside the picture.
    /// </summary>
    public static void stickerInside(SKCanvas c, int width, int height, Action<SKCanvas> paint) =>
        drawSticker(c, width, height, inner => fit(inner, 0, width, height, false, EDGE_ONLY, (k, _) => paint(k)));

    private static void drawSticker(SKCanvas c, int width, int height, Action<SKCanvas> paint)
    {
        using var item = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(item))
        {
            canvas.Clear(SKColors.Transparent);
            paint(canvas);
            canvas.Flush();
        }
        // Over the item: the bands lie on its soft shadow and its outline's faint fringe too.
        paint(c);
        using SKBitmap edge = edgeOf(item);
        c.DrawBitmap(edge, 0, 0);
    }

    // The bands outside the silhouette by each pixel's distance from the nearest solid pixel's centre, the dark band
    // inside it by the distance from the nearest pixel outside; each smoothed over a pixel at its border.
    private static SKBitmap edgeOf(SKBitmap item)
    {
        int w = item.Width, h = item.Height, reach = (int)EDGE_OUTER + 1;
        ReadOnlySpan<byte> px = item.GetPixelSpan();
        var solid = new bool[w * h];
        for (int i = 0; i < solid.Length; i++) solid[i] = px[i * 4 + 3] >= SOLID;
        var rgba = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                bool inside = solid[y * w + x];
                // Outside the picture counts as outside the item.
                float d = inside ? MathF.Min(MathF.Min(x + 1, y + 1), MathF.Min(w - x, h - y)) : float.MaxValue;
                for (int dy = -reach; dy <= reach; dy++)
                {
                    int sy = y + dy;
                    if (sy < 0 || sy >= h) continue;
                    for (int dx = -reach; dx <= reach; dx++)
                    {
                        int sx = x + dx;
                        if (sx >= 0 && sx < w && solid[sy * w + sx] != inside) d = MathF.Min(d, MathF.Sqrt(dx * dx + dy * dy));
                    }
                }
                float alpha = Math.Clamp((inside ? EDGE_DARK_IN + 1 : EDGE_OUTER + 0.5f) - d, 0, 1);
                if (alpha <= 0) continue;
                float dark = inside ? 1 : Math.Clamp(EDGE_DARK_OUT + 1 - d, 0, 1);
                int at = (y * w + x) * 4;
                rgba[at] = mix(EDGE_LIGHT_COLOUR.Red, EDGE_DARK_COLOUR.Red, dark);
                rgba[at + 1] = mix(EDGE_LIGHT_COLOUR.Green, EDGE_DARK_COLOUR.Green, dark);
                rgba[at + 2] = mix(EDGE_LIGHT_COLOUR.Blue, EDGE_DARK_COLOUR.Blue, dark);
                rgba[at + 3] = (byte)MathF.Round(alpha * 255);
            }
        }
        var edge = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        System.Runtime.InteropServices.Marshal.Copy(rgba, 0, edge.GetPixels(), rgba.Length);
        return edge;
    }

    private static byte mix(byte from, byte to, float t) => (byte)MathF.Round(from + (to - from) * t);

    // Room for the edge round an item (its last faint pixel lies four whole pixels out from the silhouette), beside
    // a frame's empty margin of three pixels (one at the floor); a sprite of its own needs only the edge's room.
    private const float EDGE_SIDE = 7, EDGE_FLOOR = 5, EDGE_ONLY = 5;

    private static void fit(SKCanvas c, int frame, int width, int height, bool onFloor, float side, Action<SKCanvas, int> paint)
    {
        SKRectI ink = measure(frame, width, height, paint);
        if (ink.IsEmpty) return;
        var room = new SKRect(side, side, width - side, onFloor ? height - EDGE_FLOOR : height - side);
        float scale = Math.Min(1f, Math.Min(room.Width / ink.Width, room.Height / ink.Height));
        float w = ink.Width * scale, h = ink.Height * scale;
        // Where the scaled ink's left and top edges go: kept where it is drawn when it fits, else moved just inside.
        float left = Math.Max(room.Left, Math.Min(ink.MidX - w / 2, room.Right - w));
        float top = onFloor ? room.Bottom - h : Math.Max(room.Top, Math.Min(ink.MidY - h / 2, room.Bottom - h));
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

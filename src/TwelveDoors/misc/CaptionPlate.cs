using System.Numerics;
using TwelveDoors.graphics;

namespace TwelveDoors.misc;

/// <summary>
/// A caption written on a dark plate, so that it reads over any picture: the plate's ends keep their shape and its
/// middle stretches to the text's widest line.
/// </summary>
public sealed class CaptionPlate
{
    // Room around the text's letters, in text units at scale 1: beside the widest line, and above and below the
    // letters inside each line's cell (the glyphs' ink lies about 6 to 66 units below the line's top).
    public const float SIDE = 26f, INK_TOP = 4f, INK_BOTTOM = 68f;

    private readonly SimpleSprite left, middle, right;

    public CaptionPlate(SimpleSprite left, SimpleSprite middle, SimpleSprite right)
    {
        this.left = left;
        this.middle = middle;
        this.right = right;
    }

    /// <summary>The plate's pieces cut from the common atlas.</summary>
    public static CaptionPlate cut(TexturesAtlas? common) => new(
        new SimpleSprite(common, AtlasRegions.CAPTION_PLATE_LEFT.name, 1, 1),
        new SimpleSprite(common, AtlasRegions.CAPTION_PLATE_MIDDLE.name, 1, 1),
        new SimpleSprite(common, AtlasRegions.CAPTION_PLATE_RIGHT.name, 1, 1));

    /// <summary>The text centred on x with its first line's top at y, on its plate; returns the text's width and height.</summary>
    public static Vector2 drawCentred(GameCanvas canvas, CaptionPlate? plate, DrawFont? font, string? text, float x, float y,
        float scale, float distanceY = 0f)
    {
        if (font == null || string.IsNullOrEmpty(text)) return Vector2.Zero;
        var (size, top, bottom) = inkOf(font, text, y, scale, distanceY);
        plate?.draw(canvas, x - size.X / 2 - SIDE * scale, top, size.X + 2 * SIDE * scale, bottom - top);
        font.textOut(canvas, x, y, text, distanceY, 0, DrawFont.ALIGN_CENTER, scale);
        return size;
    }

    /// <summary>
    /// A text laid out with its first line's top at y: its width and height, and where its letters' ink begins in
    /// the first line and ends in the last (glyph-font glyphs may reach past the sprite letters' band).
    /// </summary>
    public static (Vector2 size, float top, float bottom) inkOf(DrawFont font, string text, float y, float scale, float distanceY)
    {
        Vector2 size = font.textOut(null, 0, y, text, distanceY, 0, DrawFont.ALIGN_CENTER, scale);
        float lineGap = (font.charHeight + distanceY) * scale;
        var (linkedTop, linkedBottom) = font.getLinkedGlyphsExtent(text);
        float inkTop = float.IsNaN(linkedTop) ? INK_TOP : System.Math.Min(INK_TOP, linkedTop);
        float inkBottom = float.IsNaN(linkedBottom) ? INK_BOTTOM : System.Math.Max(INK_BOTTOM, linkedBottom);
        return (size, y + inkTop * scale, y + size.Y - lineGap + inkBottom * scale);
    }

    /// <summary>The plate over the rectangle: its ends scaled to its height, the middle stretched between them.</summary>
    public void draw(GameCanvas canvas, float x, float top, float width, float height)
    {
        if (left.height <= 0 || middle.width <= 0) return;
        float k = height / left.height;
        float end = left.width * k;
        float between = System.Math.Max(0f, width - 2 * end);
        left.draw(canvas, x, top, 0, new Vector2(k, k), 0f, Vector2.Zero);
        if (between > 0) middle.draw(canvas, x + end, top, 0, new Vector2(between / middle.width, k), 0f, Vector2.Zero);
        right.draw(canvas, x + end + between, top, 0, new Vector2(k, k), 0f, Vector2.Zero);
    }
}

using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;

namespace TwelveDoors.scenes.game.common;

/// <summary>
/// The speech cloud under the hint button, no larger than its word: a rounded body drawn from three pieces (its
/// ends keep their shape, its middle stretches to the word's width) round the word's letters, and a tail, a piece of
/// its own, whose tip stays under the button. The body hangs from a fixed top and is centred where the word is.
/// </summary>
public sealed class HintCloud
{
    /// <summary>The size of each piece: the body's left end, its plain middle, its right end, the tail.</summary>
    public const int PIECE_WIDTH = 36, PIECE_HEIGHT = 48;

    /// <summary>
    /// Where the body lies in its pieces: inset from the left, top, right and bottom edges of the three pieces laid
    /// side by side (the room on the right and below holds its shadow), with this corner radius.
    /// </summary>
    public const float INSET_LEFT = 3f, INSET_TOP = 3f, INSET_RIGHT = 6f, INSET_BOTTOM = 7f, CORNER = 14f;

    /// <summary>
    /// The tail's tip and root in its piece, drawn at scale 1: the root spans ROOT_X ± ROOT_HALF at the piece's
    /// foot, leaning from the tip towards the word's centre.
    /// </summary>
    public const float TIP_X = 24f, TIP_Y = 3f, ROOT_X = 19f, ROOT_HALF = 11f;

    /// <summary>How far the tail's piece reaches into the body, over the body's outline at the root.</summary>
    public const float TAIL_OVERLAP = 8f;

    /// <summary>Room between the word's letters and the body's edge, canvas units.</summary>
    public const float PAD_X = 9f, PAD_Y = 8f;

    /// <summary>The word's centre and the tail's tip, from the canvas's right edge; the tip's height under the button.</summary>
    public const float TEXT_FROM_RIGHT = 74f, TIP_FROM_RIGHT = 64f, TIP_AT = 232f;

    /// <summary>The body's top: the tail's piece ends TAIL_OVERLAP below it.</summary>
    public const float BODY_TOP = TIP_AT - TIP_Y + PIECE_HEIGHT - TAIL_OVERLAP;

    /// <summary>The word's scale and line distance.</summary>
    public const float TEXT_SCALE = 0.34f, TEXT_LINE_DISTANCE = -15f;

    /// <summary>
    /// Where the cloud stands for a word: the body's box as it shows (its outline's outer edge, without the shadow),
    /// the scale of its pieces, and the centre and top of the word's first line.
    /// </summary>
    public readonly record struct Layout(float left, float top, float width, float height, float scale, float textX, float textY)
    {
        public float right => left + width;
        public float bottom => top + height;
    }

    private readonly CaptionPlate body;
    private readonly SimpleSprite tail;

    public HintCloud(CaptionPlate body, SimpleSprite tail)
    {
        this.body = body;
        this.tail = tail;
    }

    /// <summary>The cloud's pieces cut from the common atlas.</summary>
    public static HintCloud cut(TexturesAtlas? common) => new(
        new CaptionPlate(Sprites.cut(common, AtlasRegions.HELP_CLOUD_LEFT), Sprites.cut(common, AtlasRegions.HELP_CLOUD_MIDDLE),
            Sprites.cut(common, AtlasRegions.HELP_CLOUD_RIGHT)),
        Sprites.cut(common, AtlasRegions.HELP_CLOUD_TAIL));

    /// <summary>
    /// The cloud round the word on a canvas w wide: the body reaches PAD_X beside the widest line and PAD_Y above
    /// and below the letters' ink, but is never narrower than its two ends, between which the tail's root fits.
    /// </summary>
    public static Layout layout(DrawFont font, string text, int w)
    {
        var (size, inkTop, inkBottom) = CaptionPlate.inkOf(font, text, 0f, TEXT_SCALE, TEXT_LINE_DISTANCE);
        return layout(size.X, inkTop, inkBottom, w);
    }

    /// <summary>The cloud round a word of that width whose ink lies from inkTop to inkBottom below its first line's top.</summary>
    public static Layout layout(float textWidth, float inkTop, float inkBottom, int w)
    {
        float x = w - TEXT_FROM_RIGHT;
        float height = inkBottom - inkTop + 2 * PAD_Y;
        float k = height / (PIECE_HEIGHT - INSET_TOP - INSET_BOTTOM);
        float width = System.Math.Max(textWidth + 2 * PAD_X, (2 * PIECE_WIDTH - INSET_LEFT - INSET_RIGHT) * k);
        return new Layout(x - width / 2, BODY_TOP, width, height, k, x, BODY_TOP + PAD_Y - inkTop);
    }

    /// <summary>The rectangle the body's three pieces cover, shadow room included: left, top, width, height.</summary>
    public static Vector4 piecesBox(Layout l) =>
        new(l.left - INSET_LEFT * l.scale, l.top - INSET_TOP * l.scale, l.width + (INSET_LEFT + INSET_RIGHT) * l.scale, PIECE_HEIGHT * l.scale);

    /// <summary>The top-left corner of the tail's piece, drawn at scale 1.</summary>
    public static Vector2 tailAt(int w) => new(w - TIP_FROM_RIGHT - TIP_X, TIP_AT - TIP_Y);

    /// <summary>The body, the tail over its top, then the word.</summary>
    public void draw(GameCanvas canvas, DrawFont font, string text, int w)
    {
        Layout l = layout(font, text, w);
        Vector4 box = piecesBox(l);
        body.draw(canvas, box.X, box.Y, box.Z, box.W);
        Vector2 at = tailAt(w);
        tail.draw(canvas, at.X, at.Y, 0);
        font.textOut(canvas, l.textX, l.textY, text, TEXT_LINE_DISTANCE, 0, DrawFont.ALIGN_CENTER, TEXT_SCALE);
    }
}

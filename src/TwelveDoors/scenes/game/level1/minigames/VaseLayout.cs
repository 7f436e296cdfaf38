using System.Numerics;
using TwelveDoors.graphics;

namespace TwelveDoors.scenes.game.level1.minigames;

/// <summary>The sprites of one size of vase: the close-up's or the room's (same region names, two atlases).</summary>
public sealed class VaseSprites
{
    public readonly SimpleSprite? vase, line, points, ring, sun, sunLight, hand1, hand2, snail;
    public readonly SimpleSprite?[] caps;

    public VaseSprites(Func<AtlasRegion, SimpleSprite?> cut)
    {
        vase = cut(AtlasRegions.LEVEL1_VASE);
        line = cut(AtlasRegions.LEVEL1_VASE_LINE);
        points = cut(AtlasRegions.LEVEL1_VASE_POINTS);
        ring = cut(AtlasRegions.LEVEL1_VASE_RING);
        sun = cut(AtlasRegions.LEVEL1_VASE_SUN);
        sunLight = cut(AtlasRegions.LEVEL1_VASE_SUN_LIGHT);
        hand1 = cut(AtlasRegions.LEVEL1_VASE_HAND_1);
        hand2 = cut(AtlasRegions.LEVEL1_VASE_HAND_2);
        snail = cut(AtlasRegions.LEVEL1_VASE_SNAIL);
        caps = new[] { cut(AtlasRegions.LEVEL1_VASE_CAP_1), cut(AtlasRegions.LEVEL1_VASE_CAP_2), cut(AtlasRegions.LEVEL1_VASE_CAP_3) };
    }
}

/// <summary>
/// Where a vase's parts stand, as offsets from the vase's top-left corner, for each look that moves a part: the
/// close-up's big vases and the table's small ones. The asset generator draws the parts to fit these places.
/// </summary>
public sealed record VaseLayout(
    Vector2 line, Vector2[] caps, Vector2[] leftHands, Vector2[] rightHands, Vector2 sun, Vector2[] dots, Vector2 snail, Vector2[] rings)
{
    public static readonly VaseLayout CLOSE_UP = new(
        new(8, 253), new Vector2[] { new(75, -50), new(84, -82), new(91, -27) },
        new Vector2[] { new(63, 157), new(62, 144) }, new Vector2[] { new(172, 157), new(173, 144) },
        new(115, 190), new Vector2[] { new(63, 229), new(136, 229), new(28, 301), new(173, 300) }, new(115, 330),
        new Vector2[] { new(62, 26), new(62, 54), new(63, 82) });

    /// <summary>The small vases on the table; the dots stand as in the close-up: dot 3 lower left, dot 4 lower right.</summary>
    public static readonly VaseLayout ROOM = new(
        new(2, 66), new Vector2[] { new(21, -13), new(23, -21), new(25, -6) },
        new Vector2[] { new(13, 47), new(12, 51) }, new Vector2[] { new(50, 49), new(50, 45) },
        new(31, 53), new Vector2[] { new(15, 60), new(37, 60), new(8, 85), new(46, 85) }, new(30, 87),
        new Vector2[] { new(16, 8), new(17, 15), new(16, 22) });

    /// <summary>The rays turn about a point two ray lengths below their top.</summary>
    public static readonly Vector2 RAY_PIVOT = new(0.5f, 2f);

    /// <summary>Handles hang from their top-right corner; the right one is the left one mirrored.</summary>
    public static readonly Vector2 HAND_PIVOT = new(1f, 0f);

    private static readonly Vector2 ONE = Vector2.One;
    private static readonly Vector2 MIRRORED = new(-1f, 1f);
    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);

    /// <summary>How many rays the sun shows in a look.</summary>
    public static int raysCount(int sunLook) => sunLook + 3;

    /// <summary>The ring look each of the three rings shows, from the top, for the rings' look.</summary>
    public static int ringLook(int ringsLook, int ring) => (ringsLook + ring) % 3;

    /// <summary>One vase with the parts' looks of state, its top-left corner at (x, y).</summary>
    public void draw(GameCanvas canvas, VaseSprites s, float x, float y, int[] state, float snailRotation)
    {
        s.vase?.draw(canvas, x, y, 0);
        s.line?.draw(canvas, x + line.X, y + line.Y, 0);
        int cap = state[MiniGameVase.HIT_CAP];
        s.caps[cap]?.draw(canvas, x + caps[cap].X, y + caps[cap].Y, 0);
        drawHand(canvas, s, x, y, state[MiniGameVase.HIT_HAND_1], leftHands, ONE);
        drawHand(canvas, s, x, y, state[MiniGameVase.HIT_HAND_2], rightHands, MIRRORED);
        float sx = x + sun.X, sy = y + sun.Y;
        s.sun?.draw(canvas, sx, sy, 0, ONE, 0f, CENTRE);
        int n = raysCount(state[MiniGameVase.HIT_SUN]);
        for (int i = 0; i < n; i++) s.sunLight?.draw(canvas, sx, sy, 0, ONE, i * 360 / n, RAY_PIVOT);
        for (int d = 0; d < dots.Length; d++) s.points?.draw(canvas, x + dots[d].X, y + dots[d].Y, state[MiniGameVase.HIT_POINT_1 + d]);
        s.snail?.draw(canvas, x + snail.X, y + snail.Y, 0, ONE, snailRotation, CENTRE);
        for (int r = 0; r < rings.Length; r++) s.ring?.draw(canvas, x + rings[r].X, y + rings[r].Y, ringLook(state[MiniGameVase.HIT_RINGS], r));
    }

    private static void drawHand(GameCanvas canvas, VaseSprites s, float x, float y, int look, Vector2[] places, Vector2 size)
    {
        SimpleSprite? hand = look == 0 ? s.hand1 : s.hand2;
        hand?.draw(canvas, x + places[look].X, y + places[look].Y, 0, size, 0f, HAND_PIVOT);
    }
}

using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Review;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.level1.minigames;

namespace TwelveDoors.AssetGen.Atlas.Level1;

/// <summary>
/// Where the close-up and the table put a vase's parts (offsets from the vase's corner), as MiniGameVase.drawVase
/// and ElementTable.drawVase place them, for the review pictures; the parts' art is drawn to fit these places.
/// </summary>
public sealed record Level1VaseLayout(
    (float x, float y) line, (float x, float y)[] caps, (float x, float y)[] leftHands, (float x, float y)[] rightHands,
    (float x, float y) sun, (float x, float y)[] dots, (float x, float y) snail, (float x, float y)[] rings)
{
    public static readonly Level1VaseLayout CLOSE_UP = new(
        (8, 253), new[] { (75f, -50f), (84f, -82f), (91f, -27f) }, new[] { (63f, 157f), (62f, 144f) }, new[] { (172f, 157f), (173f, 144f) },
        (115, 190), new[] { (63f, 229f), (136f, 229f), (28f, 301f), (173f, 300f) }, (115, 330), new[] { (62f, 26f), (62f, 54f), (63f, 82f) });

    public static readonly Level1VaseLayout ROOM = new(
        (2, 66), new[] { (21f, -13f), (23f, -21f), (25f, -6f) }, new[] { (13f, 47f), (12f, 51f) }, new[] { (50f, 49f), (50f, 45f) },
        (31, 53), new[] { (15f, 60f), (37f, 60f), (8f, 85f), (46f, 85f) }, (30, 87), new[] { (16f, 8f), (17f, 15f), (16f, 22f) });

    private static AtlasRegion single(string name) => new(name, 1, 1);

    /// <summary>One vase with the looks of state, its corner at (x, y).</summary>
    public static void draw(MockScreen s, ReviewAtlas atlas, float x, float y, int[] state, float snailRotation, Level1VaseLayout at)
    {
        s.sprite(atlas, AtlasRegions.LEVEL1_VASE, 0, x, y);
        s.sprite(atlas, AtlasRegions.LEVEL1_VASE_LINE, 0, x + at.line.x, y + at.line.y);
        AtlasRegion[] caps = { AtlasRegions.LEVEL1_VASE_CAP_1, AtlasRegions.LEVEL1_VASE_CAP_2, AtlasRegions.LEVEL1_VASE_CAP_3 };
        int cap = state[MiniGameVase.HIT_CAP];
        s.sprite(atlas, caps[cap], 0, x + at.caps[cap].x, y + at.caps[cap].y);
        AtlasRegion[] hands = { AtlasRegions.LEVEL1_VASE_HAND_1, AtlasRegions.LEVEL1_VASE_HAND_2 };
        int left = state[MiniGameVase.HIT_HAND_1], right = state[MiniGameVase.HIT_HAND_2];
        s.sprite(atlas, hands[left], 0, x + at.leftHands[left].x, y + at.leftHands[left].y, pivotX: 1);
        s.sprite(atlas, hands[right], 0, x + at.rightHands[right].x, y + at.rightHands[right].y, scaleX: -1, pivotX: 1);
        float sx = x + at.sun.x, sy = y + at.sun.y;
        s.sprite(atlas, AtlasRegions.LEVEL1_VASE_SUN, 0, sx, sy, pivotX: 0.5f, pivotY: 0.5f);
        int n = state[MiniGameVase.HIT_SUN] + 3;
        for (int i = 0; i < n; i++) s.sprite(atlas, AtlasRegions.LEVEL1_VASE_SUN_LIGHT, 0, sx, sy, pivotX: 0.5f, pivotY: 2, rotation: i * 360 / n);
        for (int d = 0; d < 4; d++) s.sprite(atlas, AtlasRegions.LEVEL1_VASE_POINTS, state[MiniGameVase.HIT_POINT_1 + d], x + at.dots[d].x, y + at.dots[d].y);
        s.sprite(atlas, AtlasRegions.LEVEL1_VASE_SNAIL, 0, x + at.snail.x, y + at.snail.y, pivotX: 0.5f, pivotY: 0.5f, rotation: snailRotation);
        int look = state[MiniGameVase.HIT_RINGS];
        for (int r = 0; r < 3; r++) s.sprite(atlas, AtlasRegions.LEVEL1_VASE_RING, (look + r) % 3, x + at.rings[r].x, y + at.rings[r].y);
    }
}

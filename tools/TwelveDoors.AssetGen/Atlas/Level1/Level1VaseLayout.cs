/*
 * Composes one vase from its atlas sprites for a review picture. The body goes first and the parts
 * follow on top, placed by the offsets in at and given their looks by state, which is indexed with
 * the game's HIT_ constants.
 */
using TwelveDoors.AssetGen.Atlas.Review;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.level1.minigames;

namespace TwelveDoors.AssetGen.Atlas.Level1;

/// <summary>A vase for the review pictures, its parts where the game's <see cref="VaseLayout"/> puts them.</summary>
public static class Level1VaseLayout
{
    /// <summary>One vase with the looks of state, its corner at (x, y).</summary>
    public static void draw(MockScreen s, ReviewAtlas atlas, float x, float y, int[] state, float snailRotation, VaseLayout at)
    {
        s.sprite(atlas, AtlasRegions.LEVEL1_VASE, 0, x, y);
        s.sprite(atlas, AtlasRegions.LEVEL1_VASE_LINE, 0, x + at.line.X, y + at.line.Y);
        AtlasRegion[] caps = { AtlasRegions.LEVEL1_VASE_CAP_1, AtlasRegions.LEVEL1_VASE_CAP_2, AtlasRegions.LEVEL1_VASE_CAP_3 };
        // The state value picks both the sprite and its offset, so it must be 0 to 2.
        int cap = state[MiniGameVase.HIT_CAP];
        s.sprite(atlas, caps[cap], 0, x + at.caps[cap].X, y + at.caps[cap].Y);
        AtlasRegion[] hands = { AtlasRegions.LEVEL1_VASE_HAND_1, AtlasRegions.LEVEL1_VASE_HAND_2 };
        int left = state[MiniGameVase.HIT_HAND_1], right = state[MiniGameVase.HIT_HAND_2];
        s.sprite(atlas, hands[left], 0, x + at.leftHands[left].X, y + at.leftHands[left].Y, pivotX: VaseLayout.HAND_PIVOT.X);
        // The right handle is the left one's sprite mirrored about the handle pivot, with an
        // offset list of its own.
        s.sprite(atlas, hands[right], 0, x + at.rightHands[right].X, y + at.rightHands[right].Y, scaleX: -1, pivotX: VaseLayout.HAND_PIVOT.X);
        float sx = x + at.sun.X, sy = y + at.sun.Y;
        s.sprite(atlas, AtlasRegions.LEVEL1_VASE_SUN, 0, sx, sy, pivotX: 0.5f, pivotY: 0.5f);
        int n = VaseLayout.raysCount(state[MiniGameVase.HIT_SUN]);
        // Rays share the sun's centre and turn about their pivot. The angle is in whole degrees: 7
        // rays stand at 0, 51, 102, 154 and so on. With n = 0 the loop is skipped, so nothing
        // divides by zero.
        for (int i = 0; i < n; i++)
            s.sprite(atlas, AtlasRegions.LEVEL1_VASE_SUN_LIGHT, 0, sx, sy, pivotX: VaseLayout.RAY_PIVOT.X, pivotY: VaseLayout.RAY_PIVOT.Y, rotation: i * 360 / n);
        // The dots' states must follow HIT_POINT_1 one after another, in the order of at.dots.
        for (int d = 0; d < at.dots.Length; d++)
            s.sprite(atlas, AtlasRegions.LEVEL1_VASE_POINTS, state[MiniGameVase.HIT_POINT_1 + d], x + at.dots[d].X, y + at.dots[d].Y);
        s.sprite(atlas, AtlasRegions.LEVEL1_VASE_SNAIL, 0, x + at.snail.X, y + at.snail.Y, pivotX: 0.5f, pivotY: 0.5f, rotation: snailRotation);
        // One state number covers the looks of the whole set of rings; ringLook takes out the one
        // for ring r.
        for (int r = 0; r < at.rings.Length; r++)
            s.sprite(atlas, AtlasRegions.LEVEL1_VASE_RING, VaseLayout.ringLook(state[MiniGameVase.HIT_RINGS], r), x + at.rings[r].X, y + at.rings[r].Y);
    }
}

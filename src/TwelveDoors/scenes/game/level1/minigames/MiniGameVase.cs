using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level1.minigames;

/// <summary>
/// The close-up of the two vases on the table: the goal on the left, the player's vase on the right. A tap on one
/// of the ten parts of the player's vase moves that part to its next look. Solved, the close-up closes on the 41st
/// frame counting the solving tap; a tap outside the close-up closes it too.
/// </summary>
public sealed class MiniGameVase : SMiniGame
{
    public const int HIT_CAP = 0, HIT_HAND_1 = 1, HIT_HAND_2 = 2, HIT_SUN = 3, HIT_POINT_1 = 4, HIT_POINT_2 = 5,
        HIT_POINT_3 = 6, HIT_POINT_4 = 7, HIT_SNAIL = 8, HIT_RINGS = 9;

    public const int FINISH_TIME = 40;

    /// <summary>The parts' circles on the player's vase (part, x, y, radius), x from the canvas middle.</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        (HIT_CAP, 135, 116, 49), (HIT_HAND_1, 43, 332, 49), (HIT_HAND_2, 233, 332, 49), (HIT_SUN, 136, 338, 45),
        (HIT_POINT_1, 95, 390, 25), (HIT_POINT_2, 171, 390, 25), (HIT_POINT_3, 62, 460, 25), (HIT_POINT_4, 207, 460, 25),
        (HIT_SNAIL, 135, 479, 39), (HIT_RINGS, 138, 222, 50),
    };

    /// <summary>Where the goal and the player's vase stand (x from the canvas middle), and the table under them.</summary>
    public static readonly Vector2 TARGET_VASE_POSITION = new(-252, 148);
    public static readonly Vector2 PLAYER_VASE_POSITION = new(21, 148);
    public static readonly Vector2 TABLE_POSITION = new(-256, 528);

    /// <summary>The close-up's area: a release outside it closes the puzzle.</summary>
    public const int AREA_LEFT = -325, AREA_TOP = 40, AREA_WIDTH = 650, AREA_HEIGHT = 570;

    public readonly HitAreasList hitAreasList = new();
    public readonly SimpleSprite tableSprite, vaseSprite, pointsSprite, cap1Sprite, cap2Sprite, cap3Sprite, lineSprite,
        ringSprite, sunSprite, sunLightSprite, hand1Sprite, hand2Sprite, snailSprite;

    public readonly ModelVase model;

    /// <summary>Frames since solved.</summary>
    public int gameFinishTime;

    /// <summary>The drawn angle of the player's snail, easing to its look.</summary>
    public float snailRotation;

    private static readonly Vector2 ONE = Vector2.One;
    private static readonly Vector2 MIRRORED = new(-1f, 1f);
    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);
    private static readonly Vector2 HAND_PIVOT = new(1f, 0f);
    private static readonly Vector2 RAY_PIVOT = new(0.5f, 2f);

    public MiniGameVase(Level1 level) : base(level.game)
    {
        helpSettingsId = Level1Constants.HELP_VASE;
        model = level.modelVase;
        TexturesAtlas? atlas = level.levelResources.miniGamesAtlas;
        tableSprite = Sprites.cut(atlas, AtlasRegions.LEVEL1_VASE_TABLE);
        vaseSprite = Sprites.cut(atlas, AtlasRegions.LEVEL1_VASE);
        pointsSprite = Sprites.cut(atlas, AtlasRegions.LEVEL1_VASE_POINTS);
        cap1Sprite = Sprites.cut(atlas, AtlasRegions.LEVEL1_VASE_CAP_1);
        cap2Sprite = Sprites.cut(atlas, AtlasRegions.LEVEL1_VASE_CAP_2);
        cap3Sprite = Sprites.cut(atlas, AtlasRegions.LEVEL1_VASE_CAP_3);
        lineSprite = Sprites.cut(atlas, AtlasRegions.LEVEL1_VASE_LINE);
        ringSprite = Sprites.cut(atlas, AtlasRegions.LEVEL1_VASE_RING);
        sunSprite = Sprites.cut(atlas, AtlasRegions.LEVEL1_VASE_SUN);
        sunLightSprite = Sprites.cut(atlas, AtlasRegions.LEVEL1_VASE_SUN_LIGHT);
        hand1Sprite = Sprites.cut(atlas, AtlasRegions.LEVEL1_VASE_HAND_1);
        hand2Sprite = Sprites.cut(atlas, AtlasRegions.LEVEL1_VASE_HAND_2);
        snailSprite = Sprites.cut(atlas, AtlasRegions.LEVEL1_VASE_SNAIL);
        foreach (var (id, x, y, radius) in CIRCLES) hitAreasList.add(id, new Vector2(x, y), radius);
        gameFinishTime = 0;
        snailRotation = model.state[HIT_SNAIL] * 90;
    }

    private static int centreX => GameManager.GAME_WIDTH / 2;

    /// <summary>
    /// A release toggles every part whose circle it lies in (two where circles overlap), whether or not the finger
    /// moved; once the vase is solved no further part changes, not even another one under the same release.
    /// </summary>
    public override bool hitTest(int hitX, int hitY, bool release, bool inTouchDistance)
    {
        int a = centreX;
        int[] ids = hitAreasList.hitTest(hitX, hitY, a, 0);
        if (release && !model.gameCompleted)
        {
            for (int id = HIT_CAP; id <= HIT_RINGS; id++)
            {
                if (model.gameCompleted || Array.IndexOf(ids, id) < 0) continue;
                playSound(game.gameSounds?.click);
                model.toggleState(id);
            }
            if (model.gameCompleted) playSound(game.gameSounds?.complete);
        }
        return Common.checkPointCollision(hitX, hitY, a + AREA_LEFT, AREA_TOP, AREA_WIDTH, AREA_HEIGHT);
    }

    private void playSound(string? id)
    {
        if (id != null) game.gameSounds!.playSound(id, false);
    }

    public override void update()
    {
        if (closesAfterSolved(model.gameCompleted, ref gameFinishTime, FINISH_TIME)) return;
        snailRotation = easeSnail(snailRotation, model.state[HIT_SNAIL]);
    }

    /// <summary>One frame of the snail's turn towards its look: always forward, from 270 on through 360 to 0.</summary>
    public static float easeSnail(float rotation, int look)
    {
        float t = look * 90;
        if (rotation > t) rotation -= 360;
        return rotation + (t - rotation) * 0.5f;
    }

    public override void redraw(GameCanvas canvas)
    {
        int a = centreX;
        drawVase(canvas, a + TARGET_VASE_POSITION.X, TARGET_VASE_POSITION.Y, ModelVase.TARGET_STATE, ModelVase.TARGET_STATE[HIT_SNAIL] * 90);
        drawVase(canvas, a + PLAYER_VASE_POSITION.X, PLAYER_VASE_POSITION.Y, model.state, snailRotation);
        tableSprite.draw(canvas, a + TABLE_POSITION.X, TABLE_POSITION.Y, 0);
    }

    /// <summary>One close-up vase with the parts' looks, its origin at (x, y).</summary>
    public void drawVase(GameCanvas canvas, float x, float y, int[] state, float snailRotation)
    {
        vaseSprite.draw(canvas, x, y, 0);
        lineSprite.draw(canvas, x + 8, y + 253, 0);
        switch (state[HIT_CAP])
        {
            case 0: cap1Sprite.draw(canvas, x + 75, y - 50, 0); break;
            case 1: cap2Sprite.draw(canvas, x + 84, y - 82, 0); break;
            case 2: cap3Sprite.draw(canvas, x + 91, y - 27, 0); break;
        }
        if (state[HIT_HAND_1] == 0) hand1Sprite.draw(canvas, x + 63, y + 157, 0, ONE, 0f, HAND_PIVOT);
        else hand2Sprite.draw(canvas, x + 62, y + 144, 0, ONE, 0f, HAND_PIVOT);
        if (state[HIT_HAND_2] == 0) hand1Sprite.draw(canvas, x + 172, y + 157, 0, MIRRORED, 0f, HAND_PIVOT);
        else hand2Sprite.draw(canvas, x + 173, y + 144, 0, MIRRORED, 0f, HAND_PIVOT);
        drawSun(canvas, sunSprite, sunLightSprite, x + 115, y + 190, state[HIT_SUN]);
        pointsSprite.draw(canvas, x + 63, y + 229, state[HIT_POINT_1]);
        pointsSprite.draw(canvas, x + 136, y + 229, state[HIT_POINT_2]);
        pointsSprite.draw(canvas, x + 28, y + 301, state[HIT_POINT_3]);
        pointsSprite.draw(canvas, x + 173, y + 300, state[HIT_POINT_4]);
        snailSprite.draw(canvas, x + 115, y + 330, 0, ONE, snailRotation, CENTRE);
        drawRings(canvas, ringSprite, state[HIT_RINGS], x + 62, y + 26, x + 62, y + 54, x + 63, y + 82);
    }

    /// <summary>The sun and its look + 3 rays, evenly turned about it.</summary>
    public static void drawSun(GameCanvas canvas, SimpleSprite? sun, SimpleSprite? ray, float x, float y, int look)
    {
        sun?.draw(canvas, x, y, 0, ONE, 0f, CENTRE);
        int n = look + 3;
        for (int i = 0; i < n; i++) ray?.draw(canvas, x, y, 0, ONE, i * 360 / n, RAY_PIVOT);
    }

    /// <summary>The three rings, showing looks v, v + 1 and v + 2 (of three) from the top.</summary>
    public static void drawRings(GameCanvas canvas, SimpleSprite? ring, int look, float x1, float y1, float x2, float y2, float x3, float y3)
    {
        ring?.draw(canvas, x1, y1, look % 3);
        ring?.draw(canvas, x2, y2, (look + 1) % 3);
        ring?.draw(canvas, x3, y3, (look + 2) % 3);
    }
}

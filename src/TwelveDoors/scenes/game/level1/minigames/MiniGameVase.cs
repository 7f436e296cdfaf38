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
    public readonly SimpleSprite tableSprite;
    public readonly VaseSprites vaseSprites;

    public readonly ModelVase model;

    /// <summary>Frames since solved.</summary>
    public int gameFinishTime;

    /// <summary>The drawn angle of the player's snail, easing to its look.</summary>
    public float snailRotation;


    public MiniGameVase(Level1 level) : base(level.game)
    {
        helpSettingsId = Level1Constants.HELP_VASE;
        model = level.modelVase;
        TexturesAtlas? atlas = level.levelResources.miniGamesAtlas;
        tableSprite = Sprites.cut(atlas, AtlasRegions.LEVEL1_VASE_TABLE);
        vaseSprites = new VaseSprites(region => Sprites.cut(atlas, region));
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
        VaseLayout.CLOSE_UP.draw(canvas, vaseSprites, a + TARGET_VASE_POSITION.X, TARGET_VASE_POSITION.Y, ModelVase.TARGET_STATE,
            ModelVase.TARGET_STATE[HIT_SNAIL] * 90);
        VaseLayout.CLOSE_UP.draw(canvas, vaseSprites, a + PLAYER_VASE_POSITION.X, PLAYER_VASE_POSITION.Y, model.state, snailRotation);
        tableSprite.draw(canvas, a + TABLE_POSITION.X, TABLE_POSITION.Y, 0);
    }
}

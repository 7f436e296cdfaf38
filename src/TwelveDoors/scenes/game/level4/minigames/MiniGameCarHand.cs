using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level4.Level4Constants;

namespace TwelveDoors.scenes.game.level4.minigames;

/// <summary>
/// The crank close-up: the front of the car with the crank in its socket. Dragging the knob round the pivot turns
/// the crank and builds up engine power, which drains a little every frame; the engine coughs as the power passes
/// 10, 30 and 40, and past 50 it starts. A crank let go swings back to hanging down. Solved, the close-up closes
/// on the 41st frame. Nothing carries over between openings.
/// </summary>
public sealed class MiniGameCarHand : SMiniGame
{
    /// <summary>The crank's pivot: x from the canvas middle, y from the top.</summary>
    public static readonly Vector2 PIVOT = new(0, 378);

    /// <summary>The knob's distance from the pivot, and how near a finger must come down to grab it.</summary>
    public const float HAND_LENGTH = 180;

    public const int GRAB_RADIUS = 40;

    /// <summary>The knob is drawn this far right of the point it is grabbed at.</summary>
    public const int KNOB_DRAW_OFFSET = 10;

    /// <summary>The car's top-left corner, and the arm's pivot within its sprite (the arm drawn pointing right).</summary>
    public static readonly Vector2 CAR_POSITION = new(-244, 151);

    public static readonly Vector2 ARM_PIVOT = new(0.15f, 0.5f);

    /// <summary>The crank hangs a little right of straight down when the close-up opens.</summary>
    public const float START_ROTATION = -10;

    /// <summary>A turn of this many degrees in a frame or more gives the full gain of 1; the power drains by DECAY a frame.</summary>
    public const float FULL_GAIN_TURN = 30, DECAY = 0.2f;

    public static readonly float[] COUGH_LEVELS = { 10, 30, 40 };
    public const float START_POWER = 50;
    public const int FINISH_TIME = 40;

    /// <summary>The close-up's area: a tap released outside it closes the puzzle.</summary>
    public const int AREA_LEFT = -220, AREA_WIDTH = 440;

    public readonly ModelCarHand model;
    public readonly SimpleSprite background, hand1Sprite, hand2Sprite;
    public int gameFinishTime;

    /// <summary>The arm's angle in degrees, in (−180, 180]: 0 straight down from the pivot, 90 to the left, −90 to the right, 180 up.</summary>
    public float handRotation;

    /// <summary>The knob's point, x from the canvas middle.</summary>
    public float handX, handY;

    /// <summary>The swing while the crank is let go.</summary>
    public float handSpeed;

    public float enginePower;
    public bool dragged;

    /// <summary>No sprite: only the shake offsets that move the close-up's car.</summary>
    public readonly ItemInteractive itemCar = new(null);

    private static readonly Vector2 ONE = Vector2.One;
    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);

    public MiniGameCarHand(Level4 level) : base(level.game)
    {
        helpSettingsId = C.HELP_CAR_HAND;
        model = level.modelCarHand;
        TexturesAtlas? atlas = level.levelResources.miniGamesAtlas;
        background = new SimpleSprite(atlas, "big_car", 1, 1);
        hand1Sprite = new SimpleSprite(atlas, "big_car_hand1", 1, 1);
        hand2Sprite = new SimpleSprite(atlas, "big_car_hand2", 1, 1);
        handRotation = START_ROTATION;
        placeKnob();
    }

    private static int centreX => GameManager.GAME_WIDTH / 2;

    /// <summary>A finger coming down on the knob grabs it; lifted, the crank is let go and swings back.</summary>
    public override bool hitTest(int hitX, int hitY, bool release, bool inTouchDistance)
    {
        int c = centreX;
        if (!release)
        {
            float dx = hitX - (c + handX), dy = hitY - handY;
            if ((int)MathF.Sqrt(dx * dx + dy * dy) < GRAB_RADIUS)
            {
                playSound(game.gameSounds?.click);
                dragged = true;
            }
        }
        else if (dragged)
        {
            dragged = false;
            handSpeed = handRotation;
        }
        return Common.checkPointCollision(hitX, hitY, c + AREA_LEFT, 0, AREA_WIDTH, GameManager.GAME_HEIGHT);
    }

    private void playSound(string? id)
    {
        if (id != null) game.gameSounds!.playSound(id, false);
    }

    public override void update()
    {
        if (closesAfterSolved(model.gameCompleted, ref gameFinishTime, FINISH_TIME)) return;
        if (dragged)
        {
            Vector2 finger = game.gameAction.currentPosition;
            turnTo(angleTo(finger.X, finger.Y));
        }
        else
        {
            swing();
        }
        if (enginePower > 0) enginePower -= DECAY;
        placeKnob();
        itemCar.update();
    }

    /// <summary>The arm's angle pointing from the pivot at a canvas point.</summary>
    public static float angleTo(float x, float y)
    {
        float a = MathF.Atan2(PIVOT.Y - y, centreX - x) * 180 / MathF.PI + 90;
        return a > 180 ? a - 360 : a;
    }

    /// <summary>The arm follows the finger; the turn, plainly the difference of the angles, builds power.</summary>
    private void turnTo(float a)
    {
        float gain = MathF.Min(FULL_GAIN_TURN, MathF.Abs(handRotation - a)) / FULL_GAIN_TURN;
        handRotation = a;
        float p = enginePower;
        enginePower = p + gain;
        foreach (float level in COUGH_LEVELS)
        {
            if (p < level && enginePower >= level)
            {
                itemCar.shake();
                playSound(game.gameSounds?.carEngineFail);
            }
        }
        if (enginePower <= START_POWER) return;
        dragged = false;
        handSpeed = handRotation;
        itemCar.shake();
        model.setGameComplete();
        playSound(game.gameSounds?.carEngineFail);
        playSound(game.gameSounds?.complete);
    }

    /// <summary>A damped swing about hanging straight down.</summary>
    private void swing()
    {
        handRotation += handSpeed / -10;
        if (MathF.Abs(handSpeed + handRotation) < MathF.Abs(handSpeed * 0.5f)) handSpeed *= -0.5f;
    }

    private void placeKnob()
    {
        float r = (handRotation + 90) * MathF.PI / 180;
        handX = MathF.Cos(r) * HAND_LENGTH;
        handY = MathF.Sin(r) * HAND_LENGTH + PIVOT.Y;
    }

    public override void redraw(GameCanvas canvas)
    {
        int c = centreX;
        background.draw(canvas, c + CAR_POSITION.X + itemCar.xOffset, CAR_POSITION.Y + itemCar.yOffset, 0);
        hand1Sprite.draw(canvas, c + PIVOT.X, PIVOT.Y, 0, ONE, handRotation + 90, ARM_PIVOT);
        hand2Sprite.draw(canvas, c + handX + KNOB_DRAW_OFFSET, handY, 0, ONE, 0, CENTRE);
    }
}

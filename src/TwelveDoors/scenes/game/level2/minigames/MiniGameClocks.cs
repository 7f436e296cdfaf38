using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level2.minigames;

/// <summary>
/// The clock close-up: the player drags the hour and the minute hand round the dial. The minute hand snaps to
/// multiples of five minutes, the hour hand to whole hours (it does not creep with the minutes). At 9:20 the
/// clock is solved, the drag stops and the close-up closes on the 51st frame after; a release saves the hands.
/// </summary>
public sealed class MiniGameClocks : SMiniGame
{
    /// <summary>The dial's centre: x at the canvas middle, y absolute. The hands turn about it.</summary>
    public const int DIAL_CENTRE_Y = 320;

    /// <summary>How far each hand's tip lies from the centre, and how near a press must come to a tip to grab it.</summary>
    public const int HOUR_TIP = 90, MINUTE_TIP = 130, GRAB_DISTANCE = 50;

    /// <summary>The dial's top-left corner, x from the canvas middle.</summary>
    public static readonly Vector2 DIAL_POSITION = new(-200, 68);

    /// <summary>The hands are drawn pointing up, turning about this point of their frame (the centre of the dial).</summary>
    public static readonly Vector2 HAND_PIVOT = new(0.5f, 0.9f);

    /// <summary>"big_clocks_arrows" frames.</summary>
    public const int FRAME_MINUTE_HAND = 0, FRAME_HOUR_HAND = 1;

    /// <summary>The close-up's area: a tap released outside it closes the puzzle.</summary>
    public const int AREA_LEFT = -250, AREA_TOP = 50, AREA_WIDTH = 500, AREA_HEIGHT = 540;

    public const int ARROW_HOURS = 0, ARROW_MINUTES = 1;
    public const int FINISH_TIME = 50;

    public readonly ModelClocks model;
    public readonly SimpleSprite? clocks, clocks_arrows;
    public int gameFinishTime;
    public bool dragged;
    public int arrowId;

    public MiniGameClocks(Level2 level) : base(level.game)
    {
        helpSettingsId = Level2Constants.HELP_CLOCKS;
        model = level.modelClocks;
        TexturesAtlas? atlas = level.levelResources.miniGamesAtlas;
        clocks = Sprites.cut(atlas, AtlasRegions.LEVEL2_BIG_CLOCKS);
        clocks_arrows = Sprites.cut(atlas, AtlasRegions.LEVEL2_BIG_CLOCKS_ARROWS);
    }

    private static int cx => GameManager.GAME_WIDTH / 2;

    /// <summary>A hand's tip on the canvas: the hour tip at (hours − 3) · 30°, the minute tip at (minutes − 15) · 6°, from three o'clock clockwise.</summary>
    public static Vector2 hourTip(int hours) => tip((hours - 3) * MathF.PI / 6, HOUR_TIP);

    public static Vector2 minuteTip(int minutes) => tip((minutes - 15) * MathF.PI / 30, MINUTE_TIP);

    private static Vector2 tip(float angle, int radius) =>
        new((int)(cx + radius * MathF.Cos(angle)), (int)(DIAL_CENTRE_Y + radius * MathF.Sin(angle)));

    /// <summary>The minutes a finger at this angle (radians from three o'clock, clockwise) sets: multiples of 5.</summary>
    public static int minutesAt(float angle) => Common.mod((int)misc.Math.round(angle * 30 / MathF.PI + 1.5f) + 15, 60) / 5 * 5;

    /// <summary>The hour a finger at this angle sets.</summary>
    public static int hoursAt(float angle) => Common.mod((int)misc.Math.round(angle * 6 / MathF.PI - 0.25f) + 3, 12);

    /// <summary>A press near a tip grabs that hand (the hour hand first); a release saves the hands.</summary>
    public override bool hitTest(int hitX, int hitY, bool release, bool inTouchDistance)
    {
        if (!release && !model.gameCompleted)
        {
            if (Vector2.Distance(new Vector2(hitX, hitY), hourTip(model.hours)) < GRAB_DISTANCE) (arrowId, dragged) = (ARROW_HOURS, true);
            else if (Vector2.Distance(new Vector2(hitX, hitY), minuteTip(model.minutes)) < GRAB_DISTANCE) (arrowId, dragged) = (ARROW_MINUTES, true);
        }
        else if (release && dragged)
        {
            dragged = false;
            model.saveTime();
        }
        return Common.checkPointCollision(hitX, hitY, cx + AREA_LEFT, AREA_TOP, AREA_WIDTH, AREA_HEIGHT);
    }

    public override void update()
    {
        if (closesAfterSolved(model.gameCompleted, ref gameFinishTime, FINISH_TIME)) return;
        if (!dragged) return;
        Vector2 finger = game.gameAction.currentPosition;
        float a = MathF.Atan2(finger.Y - DIAL_CENTRE_Y, finger.X - cx);
        if (arrowId == ARROW_MINUTES) model.minutes = minutesAt(a);
        else model.hours = hoursAt(a);
        if (model.gameCompleted) return;
        model.checkGameComplete();
        if (!model.gameCompleted) return;
        if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.complete, false);
        dragged = false;
    }

    public override void redraw(GameCanvas canvas)
    {
        clocks?.draw(canvas, cx + DIAL_POSITION.X, DIAL_POSITION.Y, 0);
        drawHands(canvas, clocks_arrows, cx, DIAL_CENTRE_Y, model.minutes, model.hours, FRAME_MINUTE_HAND, FRAME_HOUR_HAND);
    }

    /// <summary>The minute hand and then the hour hand, both pointing up in their frames, turned to the time about their pivot.</summary>
    public static void drawHands(GameCanvas canvas, SimpleSprite? hands, float x, float y, int minutes, int hours, int minuteFrame, int hourFrame)
    {
        if (hands == null) return;
        hands.draw(canvas, x, y, minuteFrame, Vector2.One, minutes * 360 / 60, HAND_PIVOT);
        hands.draw(canvas, x, y, hourFrame, Vector2.One, hours * 360 / 12, HAND_PIVOT);
    }
}

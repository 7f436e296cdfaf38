using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level8.Level8Constants;

namespace TwelveDoors.scenes.game.level8.elements;

/// <summary>
/// The code picture, hung upside down: two handles on opposite sides let a finger turn it about its middle, and
/// turned upright it shows lock 12's code. Nothing checks the angle; the turn is kept (whole degrees) when a handle
/// is let go, and a stored turn of a whole turn or more is read back as the same look within one turn. Taps on it
/// pass on to the elements behind; the handles are worked by press and drag.
/// </summary>
public sealed class ElementPicCode : SElement
{
    public const int HIT_PIC_1 = 0, HIT_PIC_2 = 1;
    public const int HANDLE_RADIUS = 35;

    /// <summary>The handles stand HANDLE_DISTANCE from (0, HANDLES_Y); the finger's angle is taken about (0, CENTRE_Y), where the picture is drawn.</summary>
    public const float HANDLE_DISTANCE = 57f, HANDLES_Y = 309f, CENTRE_Y = 313f;

    /// <summary>The picture is drawn turned by picRotation + DRAW_TURN degrees: a fresh room shows it upside down, upright at −DRAW_TURN.</summary>
    public const float DRAW_TURN = 185f;

    public const int DRAG_NONE = 0, DRAG_HANDLE_1 = 1, DRAG_HANDLE_2 = 2;

    public readonly Game game;
    public readonly Level8 level;
    public readonly Level8Resources resources;
    public readonly HitAreasList hitAreasList = new();
    public float picRotation;
    public float startRotationAngle;
    public int draggedPoint = DRAG_NONE;

    public ElementPicCode(Level8 level, int kind, int x, int y) : base(kind, x, y)
    {
        this.level = level;
        game = level.game;
        resources = level.resources;
        hitAreasList.add(HIT_PIC_1, Vector2.Zero, HANDLE_RADIUS);
        hitAreasList.add(HIT_PIC_2, Vector2.Zero, HANDLE_RADIUS);
        picRotation = storedTurn(game.getState(C.STATE_PIC_CODE_ROTATION));
    }

    /// <summary>
    /// A stored turn as read back: within one whole turn either way as stored, else the same look from 0 to 359
    /// degrees (the picture looks alike every 360), so that the float it becomes holds whole degrees exactly.
    /// </summary>
    public static int storedTurn(int degrees) => degrees is > -360 and < 360 ? degrees : Common.mod(degrees, 360);

    /// <summary>Handle 1's (or 2's) centre for a turn, relative to the element.</summary>
    public static Vector2 handlePosition(float rotation, bool second)
    {
        float b = rotation * MathF.PI / 180 + (second ? MathF.PI : 0);
        return new Vector2(HANDLE_DISTANCE * MathF.Cos(b), HANDLES_Y + HANDLE_DISTANCE * MathF.Sin(b));
    }

    public override bool hitTest(int hitX, int hitY) => false;

    public override void update()
    {
        GameAction action = game.gameAction;
        int sx = level.screenX(x);
        if (draggedPoint == DRAG_NONE && action.action == GameAction.TOUCH_DOWN)
        {
            int[] ids = hitAreasList.hitTest((int)action.currentPosition.X, (int)action.currentPosition.Y, sx, y);
            if (Common.findArrayValue(ids, HIT_PIC_1) >= 0) take(DRAG_HANDLE_1);
            else if (Common.findArrayValue(ids, HIT_PIC_2) >= 0) take(DRAG_HANDLE_2);
            startRotationAngle = picRotation;
        }
        if (draggedPoint != DRAG_NONE && action.action == GameAction.TOUCH_UP)
        {
            game.swipeAllowed = true;
            draggedPoint = DRAG_NONE;
            game.setState(C.STATE_PIC_CODE_ROTATION, (int)picRotation);
            game.saveState(true);
        }
        if (draggedPoint != DRAG_NONE)
        {
            Vector2 start = action.startPosition, now = action.currentPosition;
            float turn = MathF.Atan2(y + CENTRE_Y - now.Y, sx - now.X) - MathF.Atan2(y + CENTRE_Y - start.Y, sx - start.X);
            picRotation = startRotationAngle + turn * 180 / MathF.PI;
        }
        hitAreasList.replace(HIT_PIC_1, handlePosition(picRotation, false), HANDLE_RADIUS, 0);
        hitAreasList.replace(HIT_PIC_2, handlePosition(picRotation, true), HANDLE_RADIUS, 0);
    }

    private void take(int handle)
    {
        if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.click, false);
        game.swipeAllowed = false;
        draggedPoint = handle;
    }

    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);

    public override void redraw(GameCanvas canvas, int layerId)
    {
        if (layerId != 0) return;
        resources.sprite("pic_code")?.draw(canvas, level.screenX(x), y + CENTRE_Y, 0, Vector2.One, picRotation + DRAW_TURN, CENTRE);
    }

    /// <summary>"HIT_PIC_1": handle 1's centre, wherever the picture is turned.</summary>
    public override Vector2 getPosition(string id) =>
        new Vector2(x, y) + (id == "HIT_PIC_1" ? handlePosition(picRotation, false) : Vector2.Zero);
}

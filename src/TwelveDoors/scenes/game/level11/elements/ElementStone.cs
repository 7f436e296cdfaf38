using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level11.Level11Constants;

namespace TwelveDoors.scenes.game.level11.elements;

/// <summary>
/// A rock with key 11 stuck upright in it. A finger on the key pulls it up (it hangs a little above the finger and
/// never sinks below its rest height); pulled above <see cref="TAKE_Y"/> while still held, it goes into the
/// inventory. Let go earlier, it slides back into the rock. Taps pass through; while the key is held the room does
/// not scroll under the finger.
/// </summary>
public sealed class ElementStone : SElementProp
{
    public const int HIT_KEY = 0;

    /// <summary>The key sprite's top at rest, relative to the element.</summary>
    public const int KEY_Y = 425;

    /// <summary>The key hangs this far above the finger; above this top it is out of the rock.</summary>
    public const int HANG = 40, TAKE_Y = 90;

    /// <summary>How fast a let-go key slides back down, per frame.</summary>
    public const int FALL_SPEED = 15;

    /// <summary>The key's circle: x, its centre below the key's top, radius.</summary>
    public const int KEY_CIRCLE_X = -4, KEY_CIRCLE_DROP = 44, KEY_RADIUS = 43;

    /// <summary>The circle's height before the key first moves.</summary>
    public const int REST_CIRCLE_Y = 470;

    /// <summary>Where the rock's back half, the key and the rock's front are drawn (the key's y is its height).</summary>
    public static readonly Vector2 BACK_POSITION = new(-35, 494), KEY_X = new(-55, 0), STONE_POSITION = new(-109, 494);

    public float keyY = KEY_Y;
    public bool keyTaken;
    public bool dragged;

    public ElementStone(Level11 level, int kind, int x, int y) : base(level, kind, x, y)
    {
        hitAreasList.add(HIT_KEY, new Vector2(KEY_CIRCLE_X, REST_CIRCLE_Y), KEY_RADIUS);
        keyTaken = game.getState(C.STATE_STONE_KEY_TAKEN) == 1;
    }

    public static Vector2 keyCentre(float keyTop) => new(KEY_CIRCLE_X, (int)keyTop + KEY_CIRCLE_DROP);

    public override bool hitTest(int hitX, int hitY) => false;

    public override void update()
    {
        GameAction action = game.gameAction;
        if (!keyTaken && !dragged && action.touchDown)
        {
            int[] ids = hitAreasList.hitTest((int)action.currentPosition.X, (int)action.currentPosition.Y, screenX, y);
            if (Common.findArrayValue(ids, HIT_KEY) >= 0)
            {
                if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.click, false);
                game.swipeAllowed = false;
                dragged = true;
            }
        }
        if (dragged)
        {
            if (action.touchDown)
            {
                pull(action);
                return;
            }
            game.swipeAllowed = true;
            dragged = false;
        }
        if (!keyTaken && keyY < KEY_Y)
        {
            keyY += FALL_SPEED;
            moveCircle();
        }
    }

    private void pull(GameAction action)
    {
        keyY = System.Math.Min(action.currentPosition.Y - HANG, KEY_Y);
        moveCircle();
        if (keyY >= TAKE_Y) return;
        keyTaken = true;
        dragged = false;
        game.swipeAllowed = true;
        // The room follows the same finger again from where it is now.
        action.startPosition.X = action.currentPosition.X;
        if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.keyPick, false);
        game.inventory.addItem(C.INVENTORY_KEY_STONE);
        game.setState(C.STATE_STONE_KEY_TAKEN, 1);
        game.saveState(true);
    }

    private void moveCircle() => hitAreasList.replace(HIT_KEY, keyCentre(keyY), KEY_RADIUS, 0);

    public override void redraw(GameCanvas canvas, int layerId)
    {
        if (layerId != 0) return;
        int sx = screenX;
        resources.sprite("stone_back")?.draw(canvas, sx + BACK_POSITION.X, y + BACK_POSITION.Y, 0);
        if (!keyTaken) resources.sprite("stone_key")?.draw(canvas, sx + KEY_X.X, y + (int)keyY, 0);
        resources.sprite("stone")?.draw(canvas, sx + STONE_POSITION.X, y + STONE_POSITION.Y, 0);
    }

    /// <summary>"HIT_KEY": the middle of the key's circle, wherever the key is; else the stone's own point.</summary>
    public override Vector2 getPosition(string id) =>
        new Vector2(x, y) + (id == "HIT_KEY" ? hitAreasList.getMiddle(HIT_KEY) : Vector2.Zero);
}

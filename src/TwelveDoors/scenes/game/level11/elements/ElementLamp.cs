using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level11.Level11Constants;

namespace TwelveDoors.scenes.game.level11.elements;

/// <summary>
/// An old lamp that hides lock 12's code. Rubbing it (a finger down on it, moved to and fro) counts the sideways
/// travel of that one rub; past <see cref="RUB_NEEDED"/> units it puffs steam and the code's digits rise beside it,
/// the last digit first, and bob there from then on. A plain tap makes it hop, but not for a while after a rub.
/// While it is rubbed the room does not scroll.
/// </summary>
public sealed class ElementLamp : SElementProp
{
    public const int HIT_LAMP = 0;

    public static readonly (int x, int y, int radius) CIRCLE = (-2, 286, 43);

    /// <summary>Sideways travel a rub must pass; after the reveal taps do not make the lamp hop for AFTER_REVEAL frames, nor steam stop.</summary>
    public const int RUB_NEEDED = 400, AFTER_REVEAL = 30, STEAM_TIME = 30;

    /// <summary>Digit i of the code first shows DIGIT_DELAY × (4 − i) frames after the reveal.</summary>
    public const int DIGIT_DELAY = 10;

    public static readonly Vector2 BASE_POSITION = new(-96, 311), LAMP_POSITION = new(-90, 230), STEAM_POSITION = new(-81, 269);

    /// <summary>The steam is turned about its left middle, so that it blows out up and to the left of the spout.</summary>
    public const float STEAM_TURN = -169f;

    /// <summary>Digit i stands at DIGITS_X + DIGIT_STEP × i and bobs DIGITS_BOB about DIGITS_Y, one radian out of step with its neighbour.</summary>
    public const float DIGITS_X = -220, DIGIT_STEP = 30, DIGITS_Y = 230, DIGITS_BOB = 20, DIGITS_SCALE = 0.7f;

    /// <summary>The point a hint aims at once the digits show.</summary>
    public static readonly Vector2 DIGITS_POINT = new(-165, 250);

    public bool codeSearched;
    public readonly AnimatedElement steamAnimation = new(3);
    public readonly ItemInteractive itemLamp;
    public int codeAppearTime;
    public float codeAnimationTime;
    public bool dragged;
    public int cleanTime;
    public int steamTime;
    public float lastDragX;

    public ElementLamp(Level11 level, int kind, int x, int y) : base(level, kind, x, y)
    {
        hitAreasList.add(HIT_LAMP, new Vector2(CIRCLE.x, CIRCLE.y), CIRCLE.radius);
        itemLamp = new ItemInteractive(resources.sprite("lamp"));
        codeSearched = game.getState(C.STATE_LAMP_CODE_SEARCHED) == 1;
    }

    /// <summary>A tap makes the lamp hop, unless a rub has just ended.</summary>
    public override bool hitTest(int hitX, int hitY)
    {
        if (cleanTime != 0 || Common.findArrayValue(hitAreasList.hitTest(hitX, hitY, screenX, y), HIT_LAMP) < 0) return false;
        if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.itemJump, false);
        itemLamp.jump();
        return true;
    }

    public override void update()
    {
        GameAction action = game.gameAction;
        if (!codeSearched && !dragged && action.touchDown &&
            Common.findArrayValue(hitAreasList.hitTest((int)action.currentPosition.X, (int)action.currentPosition.Y, screenX, y), HIT_LAMP) >= 0)
        {
            game.swipeAllowed = false;
            cleanTime = 0;
            dragged = true;
            lastDragX = action.currentPosition.X;
        }
        if (dragged && action.touchDown) rub(action);
        else
        {
            if (dragged)
            {
                game.swipeAllowed = true;
                dragged = false;
            }
            if (cleanTime > 0) cleanTime--;
        }
        if (steamTime > 0) steamTime--;
        if (codeSearched) codeAppearTime++;
        codeAnimationTime += 0.1f;
        steamAnimation.updateFramesLoop();
        itemLamp.update();
    }

    private void rub(GameAction action)
    {
        float now = action.currentPosition.X;
        if (now == lastDragX) return;
        cleanTime += (int)MathF.Abs(lastDragX - now);
        lastDragX = now;
        if (cleanTime <= RUB_NEEDED) return;
        codeAppearTime = 0;
        cleanTime = AFTER_REVEAL;
        steamTime = STEAM_TIME;
        codeSearched = true;
        game.swipeAllowed = true;
        dragged = false;
        // The room follows the finger from where it is now, not from where the rub began.
        action.startPosition.X = now;
        if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.gas, false);
        game.setState(C.STATE_LAMP_CODE_SEARCHED, 1);
        game.saveState(true);
    }

    /// <summary>Digit i of the code shows from this frame after the reveal on.</summary>
    public static int digitShownAfter(int i) => DIGIT_DELAY * (C.LOCK_12_CODE.Length - i);

    private static readonly Vector2 STEAM_PIVOT = new(0, 0.5f);

    public override void redraw(GameCanvas canvas, int layerId)
    {
        if (layerId != 0) return;
        int sx = screenX;
        resources.sprite("lamp_base")?.draw(canvas, sx + BASE_POSITION.X, y + BASE_POSITION.Y, 0);
        itemLamp.draw(canvas, sx + LAMP_POSITION.X, y + LAMP_POSITION.Y, 0);
        if (codeSearched)
        {
            string code = C.LOCK_12_CODE;
            for (int i = code.Length - 1; i >= 0; i--)
            {
                if (codeAppearTime <= digitShownAfter(i)) continue;
                float dy = DIGITS_BOB * MathF.Cos(codeAnimationTime + i);
                game.resourcesManager.defaultFont?.textOut(canvas, sx + DIGITS_X + DIGIT_STEP * i, y + DIGITS_Y + dy, code[i].ToString(), 0, 0,
                    DrawFont.ALIGN_CENTER, DIGITS_SCALE);
            }
        }
        if (steamTime > 0)
        {
            resources.sprite("lamp_steam")?.draw(canvas, sx + STEAM_POSITION.X, y + STEAM_POSITION.Y, steamAnimation.currentFrame, Vector2.One, STEAM_TURN, STEAM_PIVOT);
        }
    }

    /// <summary>"HIT_LAMP": the digits once they show, before that the lamp; else the lamp's own point.</summary>
    public override Vector2 getPosition(string id)
    {
        var origin = new Vector2(x, y);
        if (id != "HIT_LAMP") return origin;
        return origin + (codeSearched ? DIGITS_POINT : new Vector2(CIRCLE.x, CIRCLE.y));
    }
}

using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level6.Level6Constants;

namespace TwelveDoors.scenes.game.level6.elements;

/// <summary>
/// A toy rocket on its launch pad. The button at the foot of the pad is held down for six seconds: the rocket beeps,
/// a digit counts down from 5 to 0 above the button, and then it lifts off with a flame and leaves the screen, and
/// the tenth key falls from the top of the screen onto the pad. Letting go before the end stops the countdown; the
/// next hold starts it again. Only a touch that goes down on the button starts a hold, and only the release ends it.
/// A tap on the rocket before the launch makes it hop. The launch and the key's pick-up are remembered.
/// </summary>
public sealed class ElementRocket : SElement
{
    public const int HIT_BUTTON = 0, HIT_ROCKET = 1;

    /// <summary>The height at which the flight ends.</summary>
    public const int ROCKET_TOP_Y_OFFSET = -500;

    /// <summary>Frames of a hold before the lift-off, and the frames between beeps.</summary>
    public const int HOLD_FRAMES = 180, BEEP_FRAMES = 30;

    /// <summary>The rocket's pull upwards each frame of flight.</summary>
    public const float LIFT = -0.25f;

    /// <summary>Frames of the flame.</summary>
    public const int FIRE_FRAMES = 3;

    public static readonly (int x, int y, int radius) BUTTON_CIRCLE = (-2, 532, 28);
    public static readonly (int x, int y, int radius)[] ROCKET_CIRCLES = { (-3, 444, 55), (-4, 350, 46), (-3, 272, 43) };

    /// <summary>The key starts just above the screen's top edge and lands on the pad.</summary>
    public static readonly Vector2 KEY_START = new(0, -10);

    public const float KEY_FLOOR_Y = 495;

    /// <summary>Top-left corners: the flame (plus the rocket's height), the pad, the body (plus its height).</summary>
    public static readonly Vector2 FIRE_POSITION = new(-49, 470), BOTTOM_POSITION = new(-142, 485), ROCKET_POSITION = new(-77, 227);

    /// <summary>The countdown digit: its top centre and its scale in the default font.</summary>
    public static readonly Vector2 DIGIT_POSITION = new(-2, 346);

    public const float DIGIT_SCALE = 0.35f;

    public readonly Game game;
    public readonly Level6 level;
    public readonly SLevelResources resources;
    public readonly HitAreasList hitAreasList = new();
    public bool keySearched;
    public bool keyTaken;
    public bool buttonPressed;
    public int rocketTimer;
    public bool rocketLaunched;
    public float rocketY;
    public float rocketSpeedY;
    public readonly ItemDropDown itemKey;
    public readonly ItemInteractive itemRocket;
    public readonly AnimatedElement fireAnimation = new(FIRE_FRAMES) { frameSpeed = 0.25f };

    public ElementRocket(Level6 level, int kind, int x, int y) : base(kind, x, y)
    {
        this.level = level;
        game = level.game;
        resources = level.levelResources;
        hitAreasList.add(HIT_BUTTON, new Vector2(BUTTON_CIRCLE.x, BUTTON_CIRCLE.y), BUTTON_CIRCLE.radius);
        foreach (var (cx, cy, r) in ROCKET_CIRCLES) hitAreasList.add(HIT_ROCKET, new Vector2(cx, cy), r);
        buttonPressed = false;
        itemKey = new ItemDropDown(resources.dd_items, KEY_START.X, KEY_START.Y, KEY_FLOOR_Y, 0);
        itemRocket = new ItemInteractive(resources.sprite("rocket"));
        keySearched = game.getState(C.STATE_ROCKET_KEY_SEARCHED) == 1;
        keyTaken = game.getState(C.STATE_ROCKET_KEY_TAKEN) == 1;
        if (keySearched && !keyTaken) itemKey.setActiveFast();
        rocketLaunched = keySearched;
        rocketY = rocketLaunched ? ROCKET_TOP_Y_OFFSET : 0;
        rocketSpeedY = 0;
    }

    /// <summary>The key lying on the pad; else, before the launch, a tap on the body makes it hop.</summary>
    public override bool hitTest(int hitX, int hitY)
    {
        int sx = level.screenX(x);
        if (itemKey.hitTest(hitX, hitY, sx, y))
        {
            keyTaken = true;
            itemKey.pickUp(game, game.gameSounds?.keyPick, C.INVENTORY_KEY_10, C.STATE_ROCKET_KEY_TAKEN);
            return true;
        }
        if (!rocketLaunched && Common.findArrayValue(hitAreasList.hitTest(hitX, hitY, sx, y), HIT_ROCKET) >= 0)
        {
            playSound(game.gameSounds?.itemJump);
            itemRocket.jump();
            return true;
        }
        return false;
    }

    private void playSound(string? id)
    {
        if (id != null) game.gameSounds!.playSound(id, false);
    }

    /// <summary>The hold and its countdown (read from the scene's input record), the flight, then the body's hops and the key.</summary>
    public override void update()
    {
        int sx = level.screenX(x);
        GameAction action = game.gameAction;
        if (!buttonPressed)
        {
            Vector2 p = action.currentPosition;
            if (action.action == GameAction.TOUCH_DOWN
                && Common.findArrayValue(hitAreasList.hitTest((int)p.X, (int)p.Y, sx, y), HIT_BUTTON) >= 0)
            {
                if (!rocketLaunched)
                {
                    playSound(game.gameSounds?.beep);
                    buttonPressed = true;
                    rocketTimer = HOLD_FRAMES;
                }
                else
                {
                    playSound(game.gameSounds?.click);
                }
            }
            if (!buttonPressed) rocketTimer = 0;
        }
        if (buttonPressed) hold(action);
        if (rocketLaunched && rocketY > ROCKET_TOP_Y_OFFSET) fly();
        itemRocket.update();
        itemKey.update();
    }

    /// <summary>A frame of the hold: the release ends it; else the countdown runs on, beeping, and at 0 the rocket lifts off.</summary>
    private void hold(GameAction action)
    {
        if (action.action == GameAction.TOUCH_UP)
        {
            buttonPressed = false;
            rocketTimer = 0;
            return;
        }
        rocketTimer--;
        if (rocketTimer == 0)
        {
            playSound(game.gameSounds?.buster);
            rocketLaunched = true;
            game.setState(C.STATE_ROCKET_KEY_SEARCHED, 1);
            game.saveState(true);
        }
        else if (rocketTimer % BEEP_FRAMES == 0)
        {
            playSound(game.gameSounds?.beep);
        }
    }

    /// <summary>A frame of the flight; the frame it reaches the top, the key starts falling from the sky.</summary>
    private void fly()
    {
        rocketSpeedY += LIFT;
        rocketY += rocketSpeedY;
        fireAnimation.updateFramesRandom(false);
        if (rocketY > ROCKET_TOP_Y_OFFSET) return;
        keySearched = true;
        playSound(game.gameSounds?.keyDropDown);
        itemKey.setActive(true);
    }

    /// <summary>The countdown digit: 5 for the first 30 frames of a hold down to 0 for the last ones.</summary>
    public int countdownDigit => System.Math.Min(5, rocketTimer / BEEP_FRAMES);

    /// <summary>Layer 1 the falling key; layer 0 the rocket on its pad.</summary>
    public override void redraw(GameCanvas canvas, int layerId)
    {
        int sx = level.screenX(x);
        if (layerId == 0) drawRocket(canvas, sx);
        else if (layerId == 1) itemKey.draw(canvas, sx, y, C.DD_KEY_10);
    }

    /// <summary>The flame (in flight), the pad, the body (until it is gone) and the countdown digit (during a hold).</summary>
    private void drawRocket(GameCanvas canvas, int sx)
    {
        bool flying = rocketY > ROCKET_TOP_Y_OFFSET;
        if (rocketLaunched && flying) resources.sprite("rocket_fire")?.draw(canvas, sx + FIRE_POSITION.X, y + FIRE_POSITION.Y + rocketY, fireAnimation.currentFrame);
        resources.sprite("rocket_bottom")?.draw(canvas, sx + BOTTOM_POSITION.X, y + BOTTOM_POSITION.Y, 0);
        if (flying) itemRocket.draw(canvas, sx + ROCKET_POSITION.X, y + ROCKET_POSITION.Y + rocketY, 0);
        if (rocketTimer > 0)
        {
            game.resourcesManager.defaultFont?.textOut(canvas, sx + DIGIT_POSITION.X, DIGIT_POSITION.Y,
                countdownDigit.ToString(System.Globalization.CultureInfo.InvariantCulture), 0, 0, DrawFont.ALIGN_CENTER, DIGIT_SCALE);
        }
    }

    /// <summary>"HIT_BUTTON": the middle of the button; "itemKey": 20 above the key's foot; else the rocket's own point.</summary>
    public override Vector2 getPosition(string id) => id switch
    {
        "HIT_BUTTON" => new Vector2(x, y) + hitAreasList.getMiddle(HIT_BUTTON),
        "itemKey" => new Vector2(x + itemKey.x, y + itemKey.y - 20),
        _ => new Vector2(x, y),
    };
}

using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level2.Level2Constants;

namespace TwelveDoors.scenes.game.level2.elements;

/// <summary>
/// A dinosaur skeleton that lacks a hand. With the skeleton hand from the box selected, a tap on the skeleton
/// hangs the hand on its arm. The hand can then be held and moved about: every frame of movement pulls the lower
/// jaw further open (up to one degree a frame), and once the jaw is fully open key 11 drops out. Let go, the hand
/// swings back and forth, each half swing half as wide, and the jaw falls shut. The room does not scroll while the
/// hand is held.
/// </summary>
public sealed class ElementDinoSkull : SElementProp
{
    public const int HIT_DINO = 0, HIT_HAND = 1;

    public static readonly (int x, int y, int radius)[] SKELETON_CIRCLES = { (-92, 220, 78), (-21, 313, 78), (73, 368, 78) };

    /// <summary>The hand's pivot on the arm, and its tip's circle, this far from the pivot along the hand.</summary>
    public static readonly Vector2 HAND_PIVOT = new(-52, 211);

    public const int HAND_LENGTH = 180, HAND_RADIUS = 40;

    /// <summary>The tip's circle before the first update moves it to the hand.</summary>
    public static readonly Vector2 HAND_TIP_START = new(-59, 382);

    public static readonly Vector2 SKULL_POSITION = new(-292, 122);

    /// <summary>The jaw's top-left corner; it hinges at its top-right corner.</summary>
    public static readonly Vector2 JAW_POSITION = new(-164, 186);

    public static readonly Vector2 JAW_PIVOT = new(1f, 0f);
    public static readonly Vector2 HAND_SPRITE_PIVOT = new(0.5f, 0f);

    /// <summary>The jaw's angle fully open.</summary>
    public const float JAW_OPEN = -35;

    /// <summary>The angle and the swing a freshly hung hand starts with.</summary>
    public const float HUNG_ANGLE = -10;

    /// <summary>Key 11 leaves the jaw here and falls, drifting left, to the floor.</summary>
    public const int KEY_START_X = -243, KEY_START_Y = 222, KEY_FLOOR_Y = 630, KEY_SPEED_X = -5;

    public bool handPlaced, keySearched, keyTaken;
    public float handRotation, handSpeed, mouthRotation;
    public Vector2 handPosition = HAND_PIVOT;
    public bool dragged;
    public readonly ItemDropDown itemKey;

    public ElementDinoSkull(Level2 level, int kind, int x, int y) : base(level, kind, x, y)
    {
        foreach (var (cx, cy, r) in SKELETON_CIRCLES) hitAreasList.add(HIT_DINO, new Vector2(cx, cy), r);
        hitAreasList.add(HIT_HAND, HAND_TIP_START, HAND_RADIUS);
        itemKey = new ItemDropDown(resources.dd_items, KEY_START_X, KEY_START_Y, KEY_FLOOR_Y, KEY_SPEED_X);
        handPlaced = game.getState(C.STATE_DINO_SKULL_HAND_PLACED) == 1;
        keySearched = game.getState(C.STATE_DINO_SKULL_KEY_SEARCHED) == 1;
        keyTaken = game.getState(C.STATE_DINO_SKULL_KEY_TAKEN) == 1;
        if (keySearched && !keyTaken) itemKey.setActiveFast();
    }

    /// <summary>The hand's tip for an angle (degrees, clockwise; 0 hangs straight down), from the element's point.</summary>
    public Vector2 tipAt(float rotation)
    {
        float theta = (rotation + 90) * MathF.PI / 180;
        return handPosition + HAND_LENGTH * new Vector2(MathF.Cos(theta), MathF.Sin(theta));
    }

    /// <summary>The angle that points the hand from its pivot at a finger on the canvas (degrees, in (−180, 180]).</summary>
    public float angleTowards(float fingerX, float fingerY, int sx)
    {
        float phi = MathF.Atan2(handPosition.Y + y - fingerY, handPosition.X + sx - fingerX);
        float angle = phi / MathF.PI * 180 + 90;
        return angle > 180 ? angle - 360 : angle;
    }

    /// <summary>The lying key; then, with the hand selected, a tap on the skeleton hangs it on.</summary>
    public override bool hitTest(int hitX, int hitY)
    {
        int sx = screenX;
        if (itemKey.hitTest(hitX, hitY, sx, y))
        {
            playSound(game.gameSounds?.keyPick);
            keyTaken = true;
            itemKey.setActive(false);
            game.inventory.addItem(C.INVENTORY_KEY_11);
            game.setState(C.STATE_DINO_SKULL_KEY_TAKEN, 1);
            game.saveState(true);
            return true;
        }
        if (game.inventory.activeItem != C.INVENTORY_SKULL_HAND) return false;
        if (Common.findArrayValue(hitAreasList.hitTest(hitX, hitY, sx, y), HIT_DINO) < 0) return false;
        playSound(game.gameSounds?.click);
        handPlaced = true;
        handRotation = HUNG_ANGLE;
        handSpeed = HUNG_ANGLE;
        game.inventory.removeItem(game.inventory.activeItem);
        game.setState(C.STATE_DINO_SKULL_HAND_PLACED, 1);
        game.saveState(true);
        return true;
    }

    private void playSound(string? id)
    {
        if (id != null) game.gameSounds!.playSound(id, false);
    }

    public override void update()
    {
        int sx = screenX;
        GameAction action = game.gameAction;
        Vector2 finger = action.currentPosition;
        if (!dragged && action.action == GameAction.TOUCH_DOWN && handPlaced
            && Common.findArrayValue(hitAreasList.hitTest((int)finger.X, (int)finger.Y, sx, y), HIT_HAND) >= 0)
        {
            playSound(game.gameSounds?.click);
            game.swipeAllowed = false;
            dragged = true;
        }
        if (dragged && action.action == GameAction.TOUCH_UP)
        {
            game.swipeAllowed = true;
            dragged = false;
            handSpeed = handRotation;
        }
        if (dragged) follow(finger, sx);
        else swing();
        if (!keySearched && game.getState(C.STATE_DINO_SKULL_KEY_SEARCHED) == 1)
        {
            keySearched = true;
            playSound(game.gameSounds?.keyDropDown);
            itemKey.setActive(true);
        }
        hitAreasList.replace(HIT_HAND, tipAt(handRotation), HAND_RADIUS, 0);
        itemKey.update();
    }

    /// <summary>The held hand points at the finger; the more it moves, the wider the jaw opens.</summary>
    private void follow(Vector2 finger, int sx)
    {
        float angle = angleTowards(finger.X, finger.Y, sx);
        mouthRotation -= MathF.Min(30, MathF.Abs(handRotation - angle)) / 30;
        handRotation = angle;
        if (mouthRotation >= JAW_OPEN) return;
        mouthRotation = JAW_OPEN;
        if (keySearched || game.getState(C.STATE_DINO_SKULL_KEY_SEARCHED) == 1) return;
        game.setState(C.STATE_DINO_SKULL_KEY_SEARCHED, 1);
        game.saveState(true);
    }

    /// <summary>The free hand swings back through 0 at a tenth of its drive a frame and turns, halving, on the other side; the jaw closes.</summary>
    private void swing()
    {
        mouthRotation *= 0.8f;
        handRotation += handSpeed / -10;
        if (MathF.Abs(handSpeed + handRotation) < MathF.Abs(handSpeed * 0.5f)) handSpeed *= -0.5f;
    }

    public override void redraw(GameCanvas canvas, int layerId)
    {
        int sx = screenX;
        if (layerId == 1)
        {
            itemKey.draw(canvas, sx, y, C.DD_KEY_11);
            return;
        }
        if (layerId != 0) return;
        resources.sprite("dino_skull")?.draw(canvas, sx + SKULL_POSITION.X, y + SKULL_POSITION.Y, 0);
        resources.sprite("dino_skull_mouth")?.draw(canvas, sx + JAW_POSITION.X, y + JAW_POSITION.Y, 0, Vector2.One, mouthRotation, JAW_PIVOT);
        if (handPlaced)
        {
            resources.sprite("dino_skull_hand")?.draw(canvas, sx + handPosition.X, y + handPosition.Y, 0, Vector2.One, handRotation, HAND_SPRITE_PIVOT);
        }
    }

    /// <summary>"HIT_DINO" the skeleton's circles' middle, "HIT_HAND" the hand's tip, "itemKey" just above the lying key.</summary>
    public override Vector2 getPosition(string id)
    {
        var origin = new Vector2(x, y);
        return id switch
        {
            "HIT_DINO" => origin + hitAreasList.getMiddle(HIT_DINO),
            "HIT_HAND" => origin + hitAreasList.getMiddle(HIT_HAND),
            "itemKey" => origin + new Vector2(itemKey.getX(), itemKey.getY() - 20),
            _ => origin,
        };
    }
}

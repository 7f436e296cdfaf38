using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level10.Level10Constants;

namespace TwelveDoors.scenes.game.level10.elements;

/// <summary>
/// The palm tree between pictures 2 and 3: three jointed trunk segments under a crown holding three coconuts. A
/// finger on the crown bends the palm (at most 30 degrees either way) while the room holds still; let go from more
/// than 25 degrees, it swings back and throws the next coconut as it passes upright. The thrown coconuts fly, bounce
/// and come to rest; the first tap on the third one cracks it and drops the key of lock 11. Taps on the coconuts
/// also reach the elements behind.
/// </summary>
public sealed class ElementPalm : SElement
{
    public const int HIT_COCOS = 0, HIT_PALM_1 = 1, HIT_PALM_2 = 2, HIT_COCONUT_1 = 3, HIT_COCONUT_2 = 4, HIT_COCONUT_3 = 5;

    /// <summary>The ground line of the coconuts.</summary>
    public const int BOTTOM_Y = 550;

    public const int COCONUTS = 3;

    /// <summary>The trunk's foot, the segments' lengths (foot first) and how many times the bend each is turned by; the crown turns 3.5 times.</summary>
    public static readonly Vector2 FOOT = new(3, 449);

    public static readonly float[] SEGMENTS = { 110, 90, 100 };

    public const float CROWN_TURN = 3.5f;

    /// <summary>The widest bend, the bend a throw needs and the bend that makes a release sound.</summary>
    public const float MAX_BEND = 30, THROW_BEND = 25, SOUND_BEND = 10;

    public const int COCOS_RADIUS = 41, CROWN_RADIUS = 65, COCONUT_RADIUS = 25;

    /// <summary>The crown's grab circles stand CROWN_LIFT above the crown point and CROWN_SPREAD to each side, in the crown's own turn.</summary>
    public const float CROWN_LIFT = 40, CROWN_SPREAD = 80;

    /// <summary>Circles before the first frame.</summary>
    public static readonly Vector2 FIRST_COCOS = new(0, 154), FIRST_PALM_1 = new(60, 109), FIRST_PALM_2 = new(-60, 109);

    /// <summary>The sprites' pivots, and where the ground round the foot is drawn.</summary>
    public static readonly Vector2 TRUNK_PIVOT = new(0.5f, 1f), TOP_PIVOT = new(0.5f, 0.8f), CENTRE = new(0.5f, 0.5f), POD_POSITION = new(-75, 421);

    /// <summary>A thrown coconut's start speeds: up, and sideways THROW_SPEED + THROW_SPEED_STEP × its number (0-based).</summary>
    public const float THROW_UP = -10, THROW_SPEED = 11, THROW_SPEED_STEP = 2, GRAVITY = 2, DRAG = 0.98f;

    /// <summary>Where coconut i lies when the room is built again: REST_X + REST_STEP × i from the trunk, on its side.</summary>
    public const int REST_X = 200, REST_STEP = 50;

    private const float PI = 3.1415927f;

    public readonly Game game;
    public readonly Level10 level;
    public readonly Level10Resources resources;
    public readonly HitAreasList hitAreasList = new();
    public readonly ItemInteractive itemCocos = new(null);
    public readonly ItemDropDown itemKey;
    public bool dragged;
    public float hitRotation;
    public float startAngle;
    public float palmAngle;
    public float relaseTargetAngle;
    public readonly PhysicsObject[] balls = { new(0, 0, 0), new(0, 0, 0), new(0, 0, 0) };
    public bool releaseAllowed;
    public int releasedCoconuts;
    public bool keySearched;
    public bool keyTaken;

    public ElementPalm(Level10 level, int kind, int x, int y) : base(kind, x, y)
    {
        this.level = level;
        game = level.game;
        resources = (Level10Resources)level.levelResources;
        hitAreasList.add(HIT_COCOS, FIRST_COCOS, COCOS_RADIUS);
        hitAreasList.add(HIT_PALM_1, FIRST_PALM_1, CROWN_RADIUS);
        hitAreasList.add(HIT_PALM_2, FIRST_PALM_2, CROWN_RADIUS);
        itemKey = new ItemDropDown(resources.dd_items, 0, 0, 630, 2, -5);
        releasedCoconuts = System.Math.Clamp(game.getState(C.STATE_RELEASED_COCONUTS), 0, COCONUTS);
        for (int i = 0; i < releasedCoconuts; i++)
        {
            PhysicsObject ball = balls[i];
            ball.x = game.getState(C.STATE_COCONUT1_DIR + i) != 0 ? REST_X + REST_STEP * i : -REST_X - REST_STEP * i;
            ball.y = BOTTOM_Y;
            if (i == COCONUTS - 1) (itemKey.x, itemKey.y) = ((int)ball.x, BOTTOM_Y);
        }
        keySearched = game.getState(C.STATE_PALM_KEY_SEARCHED) == 1;
        keyTaken = game.getState(C.STATE_PALM_KEY_TAKEN) == 1;
        if (keySearched && !keyTaken) itemKey.setActiveFast();
    }

    /// <summary>The crown point for a bend of <paramref name="angle"/> degrees, from the element.</summary>
    public static Vector2 crownPoint(float angle) => jointPoint(angle, SEGMENTS.Length);

    /// <summary>The end of the first <paramref name="segments"/> trunk segments (0: the foot); segment n is turned by (n + 1) × the bend.</summary>
    public static Vector2 jointPoint(float angle, int segments)
    {
        Vector2 p = FOOT;
        for (int n = 0; n < segments; n++)
        {
            float a = (n + 1) * angle * PI / 180;
            p += SEGMENTS[n] * new Vector2(MathF.Sin(a), -MathF.Cos(a));
        }
        return p;
    }

    /// <summary>Grab circle 1 (<paramref name="second"/> false) or 2 about the crown point p for a bend.</summary>
    public static Vector2 crownCircle(Vector2 p, float angle, bool second)
    {
        float b = CROWN_TURN * angle * PI / 180;
        Vector2 up = CROWN_LIFT * new Vector2(MathF.Sin(b), -MathF.Cos(b)), side = CROWN_SPREAD * new Vector2(MathF.Cos(b), MathF.Sin(b));
        return p + up + (second ? side : -side);
    }

    /// <summary>The finger's angle (radians) seen from the trunk's foot, mirrored so that a finger moving right turns it up.</summary>
    private float fingerAngle(int sx, Vector2 finger) => MathF.Atan2(FOOT.Y - finger.Y, sx + FOOT.X - finger.X);

    public override void update()
    {
        int sx = level.screenX(x);
        Vector2 p = crownPoint(palmAngle);
        GameAction action = game.gameAction;
        Vector2 finger = action.currentPosition;
        if (!dragged && action.action == GameAction.TOUCH_DOWN)
        {
            int[] hits = hitAreasList.hitTest((int)finger.X, (int)finger.Y, sx, y);
            if (Common.findArrayValue(hits, HIT_PALM_1) >= 0 || Common.findArrayValue(hits, HIT_PALM_2) >= 0) grab(sx, finger);
        }
        bool swing = true;
        if (dragged)
        {
            if (action.action == GameAction.TOUCH_UP) release();
            else
            {
                bend(sx, finger, action.startPosition);
                swing = false;
            }
        }
        if (swing) swingBack(p);
        hitAreasList.replace(HIT_COCOS, p, COCOS_RADIUS, 0);
        hitAreasList.replace(HIT_PALM_1, crownCircle(p, palmAngle, false), CROWN_RADIUS, 0);
        hitAreasList.replace(HIT_PALM_2, crownCircle(p, palmAngle, true), CROWN_RADIUS, 0);
        for (int i = 0; i < releasedCoconuts; i++) fly(i);
        itemCocos.update();
        itemKey.update();
    }

    private void grab(int sx, Vector2 finger)
    {
        hitRotation = fingerAngle(sx, finger);
        if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.click, false);
        startAngle = palmAngle;
        game.swipeAllowed = false;
        dragged = true;
    }

    /// <summary>Half the finger's turn about the foot, within the widest bend; right of where it went down the bend never points left.</summary>
    private void bend(int sx, Vector2 finger, Vector2 start)
    {
        float turn = (fingerAngle(sx, finger) - hitRotation) * 180 / PI * 0.5f;
        float target = System.Math.Max(-MAX_BEND, System.Math.Min(MAX_BEND, startAngle + turn));
        if (finger.X > start.X && target < 0) target = MAX_BEND;
        palmAngle += (target - palmAngle) * 0.5f;
    }

    private void release()
    {
        game.swipeAllowed = true;
        relaseTargetAngle = palmAngle / -5;
        releaseAllowed = releasedCoconuts < COCONUTS && MathF.Abs(palmAngle) > THROW_BEND;
        if (MathF.Abs(palmAngle) > SOUND_BEND && game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.jump, false);
        dragged = false;
    }

    /// <summary>One step of the swing: halfway to the target; passing upright on an allowed swing throws the next coconut from the crown point p.</summary>
    private void swingBack(Vector2 p)
    {
        float old = palmAngle;
        palmAngle = old + (relaseTargetAngle - old) * 0.5f;
        bool crossed = old <= 0 && palmAngle > 0 || old >= 0 && palmAngle < 0;
        if (releaseAllowed && crossed && releasedCoconuts < COCONUTS) throwCoconut(p, palmAngle > 0);
        if (relaseTargetAngle != 0 && MathF.Abs(palmAngle - relaseTargetAngle) < 3) relaseTargetAngle = 0;
    }

    private void throwCoconut(Vector2 p, bool right)
    {
        int k = releasedCoconuts++;
        PhysicsObject ball = balls[k];
        (ball.x, ball.y) = (p.X, p.Y);
        ball.speedY = THROW_UP;
        ball.speedX = (THROW_SPEED + THROW_SPEED_STEP * k) * (right ? 1 : -1);
        game.setState(C.STATE_COCONUT1_DIR + k, right ? 1 : 0);
        game.setState(C.STATE_RELEASED_COCONUTS, releasedCoconuts);
        game.saveState(true);
    }

    /// <summary>One step of a thrown coconut: it flies, falls, bounces on the ground line and settles.</summary>
    private void fly(int i)
    {
        PhysicsObject ball = balls[i];
        ball.x += ball.speedX;
        ball.y += ball.speedY;
        ball.speedX *= DRAG;
        ball.speedY += GRAVITY;
        if (ball.y > BOTTOM_Y && ball.speedY > 0)
        {
            ball.speedX *= 0.5f;
            ball.speedY *= -0.3f;
        }
        if (MathF.Abs(ball.speedY) < 1) ball.speedY = 0;
        hitAreasList.replace(HIT_COCONUT_1 + i, new Vector2(ball.x, ball.y), COCONUT_RADIUS, 0);
    }

    /// <summary>The lying key, then the cluster (it only shakes), then the thrown coconuts (they hop; the third cracks once), which let the tap go on.</summary>
    public override bool hitTest(int hitX, int hitY)
    {
        int sx = level.screenX(x);
        if (FloorItem.pickUp(game, itemKey, hitX, hitY, sx, y, C.INVENTORY_KEY_PALM, C.STATE_PALM_KEY_TAKEN))
        {
            keyTaken = true;
            return true;
        }
        int[] hits = hitAreasList.hitTest(hitX, hitY, sx, y);
        if (releasedCoconuts < COCONUTS && Common.findArrayValue(hits, HIT_COCOS) >= 0)
        {
            if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.doorShake, false);
            itemCocos.shake();
            return true;
        }
        for (int i = 0; i < releasedCoconuts; i++)
        {
            if (Common.findArrayValue(hits, HIT_COCONUT_1 + i) < 0) continue;
            if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.itemJump, false);
            balls[i].speedY = THROW_UP;
            if (i == COCONUTS - 1 && !keySearched) crack(balls[i]);
        }
        return false;
    }

    private void crack(PhysicsObject ball)
    {
        keySearched = true;
        game.setState(C.STATE_PALM_KEY_SEARCHED, 1);
        game.saveState(true);
        (itemKey.x, itemKey.y) = ((int)ball.x, (int)ball.y);
        itemKey.dropDown(game);
    }

    public override void redraw(GameCanvas canvas, int layerId)
    {
        int sx = level.screenX(x);
        if (layerId == 0) drawPalm(canvas, sx);
        else if (layerId == 1) drawCoconuts(canvas, sx);
    }

    // The trunk segments' sprites, "palm_trunk1" from the foot up (named once, not every frame).
    private static readonly string[] TRUNK_SPRITES = Enumerable.Range(1, SEGMENTS.Length).Select(n => "palm_trunk" + n).ToArray();

    private void drawPalm(GameCanvas canvas, int sx)
    {
        var at = new Vector2(sx, y);
        for (int n = 0; n < SEGMENTS.Length; n++)
        {
            Vector2 foot = at + jointPoint(palmAngle, n);
            resources.sprite(TRUNK_SPRITES[n])?.draw(canvas, foot.X, foot.Y, 0, Vector2.One, (n + 1) * palmAngle, TRUNK_PIVOT);
        }
        Vector2 p = at + crownPoint(palmAngle);
        float crownTurn = CROWN_TURN * palmAngle;
        resources.sprite("palm_top")?.draw(canvas, p.X, p.Y, 0, Vector2.One, crownTurn, TOP_PIVOT);
        if (releasedCoconuts < COCONUTS)
        {
            resources.sprite("palm_cocoses")?.draw(canvas, p.X + itemCocos.xOffset, p.Y + itemCocos.yOffset, releasedCoconuts, Vector2.One, crownTurn, CENTRE);
        }
        resources.sprite("palm_pod")?.draw(canvas, sx + POD_POSITION.X, y + POD_POSITION.Y, 0);
    }

    private void drawCoconuts(GameCanvas canvas, int sx)
    {
        SimpleSprite? coconut = resources.sprite("palm_cocos");
        for (int i = 0; i < releasedCoconuts; i++)
        {
            int frame = i == COCONUTS - 1 && keySearched ? 1 : 0;
            coconut?.draw(canvas, sx + balls[i].x, y + balls[i].y, frame, Vector2.One, 0, CENTRE);
        }
        itemKey.draw(canvas, sx, y, C.DD_KEY_PALM);
    }

    /// <summary>"HIT_PALM": grab circle 1 on the crown; "HIT_COCONUT": the third coconut once thrown; "itemKey": just above the lying key.</summary>
    public override Vector2 getPosition(string id)
    {
        var origin = new Vector2(x, y);
        return id switch
        {
            "HIT_PALM" => origin + hitAreasList.getMiddle(HIT_PALM_1),
            "HIT_COCONUT" => releasedCoconuts == COCONUTS ? origin + hitAreasList.getMiddle(HIT_COCONUT_3) : origin,
            "itemKey" => itemKey.hintPoint(origin),
            _ => origin,
        };
    }
}

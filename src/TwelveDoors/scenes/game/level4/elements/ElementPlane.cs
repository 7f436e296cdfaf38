using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level4.Level4Constants;

namespace TwelveDoors.scenes.game.level4.elements;

/// <summary>
/// A toy plane hanging from the ceiling. Each tap on its propeller spins it faster; the tap that drives the spin
/// past its top shakes key 11 loose, which falls from above the room to the floor. A tap on the body makes it hop.
/// The faster the propeller turns, the wider the plane swings. The spin is not kept between visits.
/// </summary>
public sealed class ElementPlane : SElement
{
    public const int HIT_VINT = 0, HIT_PLANE = 1;
    public const string HIT_VINT_POINT = "HIT_VINT";

    public static readonly (int x, int y, int radius) VINT_CIRCLE = (131, 226, 51);
    public static readonly (int x, int y, int radius) PLANE_CIRCLE = (0, 232, 88);

    /// <summary>The string's top: the plane hangs from the middle of its sprite's top edge, and swings about it.</summary>
    public static readonly Vector2 HANG_POINT = new(0, -10);

    /// <summary>The propeller's hub: this far from the plane's own origin, at this angle below the horizontal (radians).</summary>
    public const float VINT_DISTANCE = 265, VINT_ANGLE = 1.05f;

    public const float MAX_SPIN = 8, SPIN_DECAY = 0.02f, SPIN_REST = 0.1f;

    public readonly Game game;
    public readonly Level4 level;
    public readonly SLevelResources resources;
    public readonly HitAreasList hitAreasList = new();
    public bool keySearched, keyTaken;

    /// <summary>The propeller's angle and spin, in degrees and degrees a frame.</summary>
    public float vintRotation, vintSpeed;

    /// <summary>The swing's phase, and the plane's swing angle in radians.</summary>
    public float animationTime, planeAngle;

    public readonly ItemDropDown itemKey;

    /// <summary>No sprite: only the hop offsets.</summary>
    public readonly ItemInteractive itemPlane = new(null);

    private static readonly Vector2 ONE = Vector2.One;
    private static readonly Vector2 TOP_MIDDLE = new(0.5f, 0f);
    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);

    public ElementPlane(Level4 level, int kind, int x, int y) : base(kind, x, y)
    {
        this.level = level;
        game = level.game;
        resources = level.levelResources;
        hitAreasList.add(HIT_VINT, new Vector2(VINT_CIRCLE.x, VINT_CIRCLE.y), VINT_CIRCLE.radius);
        hitAreasList.add(HIT_PLANE, new Vector2(PLANE_CIRCLE.x, PLANE_CIRCLE.y), PLANE_CIRCLE.radius);
        itemKey = new ItemDropDown(resources.dd_items, 0, -5, 630, 0);
        keySearched = game.getState(C.STATE_PLANE_KEY_SEARCHED) == 1;
        keyTaken = game.getState(C.STATE_PLANE_KEY_TAKEN) == 1;
        if (keySearched && !keyTaken) itemKey.setActiveFast();
    }

    /// <summary>The key, then the body (it wins where the two overlap), then the propeller.</summary>
    public override bool hitTest(int hitX, int hitY)
    {
        int sx = level.screenX(x);
        if (FloorItem.pickUp(game, itemKey, hitX, hitY, sx, y, C.INVENTORY_KEY_11, C.STATE_PLANE_KEY_TAKEN))
        {
            keyTaken = true;
            return true;
        }
        int[] ids = hitAreasList.hitTest(hitX, hitY, sx, y);
        if (Common.findArrayValue(ids, HIT_PLANE) >= 0)
        {
            playSound(game.gameSounds?.click);
            itemPlane.jump();
            return true;
        }
        if (Common.findArrayValue(ids, HIT_VINT) < 0) return false;
        playSound(game.gameSounds?.wofSpin);
        vintSpeed += 1;
        if (vintSpeed > MAX_SPIN)
        {
            vintSpeed = MAX_SPIN;
            if (!keySearched)
            {
                playSound(game.gameSounds?.keyDropDown);
                keySearched = true;
                itemKey.setActive(true);
                game.setState(C.STATE_PLANE_KEY_SEARCHED, 1);
                game.saveState(true);
            }
        }
        return true;
    }

    private void playSound(string? id)
    {
        if (id != null) game.gameSounds!.playSound(id, false);
    }

    public override void update()
    {
        if (vintSpeed > SPIN_REST) vintSpeed -= SPIN_DECAY;
        animationTime += 0.1f;
        vintRotation += vintSpeed;
        planeAngle += (vintSpeed * 0.02f * MathF.Cos(animationTime) - planeAngle) * 0.2f;
        itemPlane.update();
        itemKey.update();
    }

    /// <summary>The propeller's hub on the canvas, riding on the swinging plane.</summary>
    public Vector2 vintCentre(int sx) => new(sx + itemPlane.xOffset + MathF.Cos(planeAngle + VINT_ANGLE) * VINT_DISTANCE,
        y + itemPlane.yOffset + MathF.Sin(planeAngle + VINT_ANGLE) * VINT_DISTANCE);

    public override void redraw(GameCanvas canvas, int layerId)
    {
        int sx = level.screenX(x);
        if (layerId == 1)
        {
            itemKey.draw(canvas, sx, y, C.DD_KEY_11);
            return;
        }
        if (layerId != 0) return;
        resources.sprite("plane")?.draw(canvas, sx + HANG_POINT.X + itemPlane.xOffset, y + HANG_POINT.Y + itemPlane.yOffset, 0, ONE,
            planeAngle * 180 / MathF.PI, TOP_MIDDLE);
        Vector2 hub = vintCentre(sx);
        resources.sprite("plane_vint")?.draw(canvas, hub.X, hub.Y, 0, ONE, vintRotation, CENTRE);
    }

    /// <summary>"HIT_VINT": the propeller's circle; "itemKey": just above the lying key; else the plane's own point.</summary>
    public override Vector2 getPosition(string id)
    {
        var origin = new Vector2(x, y);
        return id switch
        {
            HIT_VINT_POINT => origin + hitAreasList.getMiddle(HIT_VINT),
            "itemKey" => origin + new Vector2(itemKey.getX(), itemKey.getY() - 20),
            _ => origin,
        };
    }
}

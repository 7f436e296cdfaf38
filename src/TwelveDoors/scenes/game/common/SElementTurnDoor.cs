using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;

namespace TwelveDoors.scenes.game.common;

/// <summary>The part in a turning door's leaf (a wheel, a screw), as level data.</summary>
public sealed class DoorTurnSettings
{
    /// <summary>The part's touch id and circle, relative to the door's screen point.</summary>
    public required int circleId;

    public required (int x, int y, int radius) circle;

    /// <summary>The centre it is drawn turned about.</summary>
    public required Vector2 centre;

    /// <summary>The room sprite, drawn centred.</summary>
    public required string sprite;

    /// <summary>How far right it rides as the leaf swings half way open (narrowing to nothing by then).</summary>
    public required float slide;
}

/// <summary>
/// An exit door whose leaf never opens on a tap: once every lock is off, a tap on the part in its middle (a wheel,
/// a screw) turns it round once, and when the turn is whole the door opens by itself and the level is complete.
/// Before that the part and the leaf only shake. The turn is not remembered: a level left during it shows the
/// part at rest again.
/// </summary>
public class SElementTurnDoor : SElementDoor
{
    /// <summary>Degrees the part turns a frame, and its whole turn.</summary>
    public const int MIDDLE_STEP = 10, MIDDLE_TURN = 360;

    public readonly DoorTurnSettings turn;

    /// <summary>The part's angle in degrees.</summary>
    public int middleRotation;

    /// <summary>The turn has been started; the opening can no longer be stopped.</summary>
    public bool opened;

    /// <summary>No sprite: only the part's shake offsets.</summary>
    public readonly ItemInteractive itemMiddle = new(null);

    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);

    public SElementTurnDoor(SLevel level, int kind, int x, int y, DoorSettings settings, DoorTurnSettings turn) : base(level, kind, x, y, settings)
    {
        this.turn = turn;
        hitAreasList.add(turn.circleId, new Vector2(turn.circle.x, turn.circle.y), turn.circle.radius);
        middleRotation = 0;
    }

    /// <summary>The locks, then (until the turn is started) the part, then the leaf, which only ever shakes.</summary>
    public override bool hitTest(int hitX, int hitY)
    {
        int[] ids = hitAreasList.hitTest(hitX, hitY, level.screenX(x), y);
        if (hitTestLocks(ids)) return true;
        if (opened) return false;
        if (Common.findArrayValue(ids, turn.circleId) >= 0)
        {
            if (allLocksRemoved())
            {
                playSound(game.gameSounds?.rotate);
                opened = true;
            }
            else
            {
                playSound(game.gameSounds?.doorShake);
                itemMiddle.shake();
            }
            return true;
        }
        if (Common.findArrayValue(ids, HIT_DOOR) < 0) return false;
        playSound(game.gameSounds?.doorShake);
        itemDoor.shake();
        return true;
    }

    /// <summary>A started turn goes on a step; when it is whole the door opens and the level is complete, once.</summary>
    public override void update()
    {
        if (opened && middleRotation < MIDDLE_TURN)
        {
            middleRotation += MIDDLE_STEP;
            if (middleRotation >= MIDDLE_TURN)
            {
                middleRotation = MIDDLE_TURN;
                playSound(game.gameSounds?.doorOpen);
                itemDoor.open();
                game.setGameCompleted();
            }
        }
        itemMiddle.update();
        base.update();
    }

    /// <summary>The part rides on the leaf and, as the leaf swings open, slides right and narrows to nothing by half its travel.</summary>
    protected override void drawOnLeaf(GameCanvas canvas, int sx)
    {
        float k = System.Math.Min(1f, itemDoor.openK * 2);
        float cx = sx + turn.centre.X + itemDoor.xOffset + itemMiddle.xOffset + turn.slide * k;
        float cy = y + turn.centre.Y + itemDoor.yOffset + itemMiddle.yOffset;
        resources.sprite(turn.sprite)?.draw(canvas, cx, cy, 0, new Vector2(1 - k, 1), middleRotation, CENTRE);
    }

    /// <summary>"HIT_MIDDLE": the part's circle; else as every door.</summary>
    public override Vector2 getPosition(string id) =>
        id == "HIT_MIDDLE" ? new Vector2(x, y) + hitAreasList.getMiddle(turn.circleId) : base.getPosition(id);
}

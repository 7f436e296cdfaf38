using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level8.Level8Constants;

namespace TwelveDoors.scenes.game.level8.elements;

/// <summary>
/// Level 8's cellar door: eleven keyed locks on its frame and the code lock on the leaf, and a carved head on the
/// leaf that slides aside and narrows as the leaf swings open.
/// </summary>
public sealed class ElementDoor(Level8 level, int kind, int x, int y) : SElementDoor(level, kind, x, y, SETTINGS)
{
    /// <summary>
    /// Lock K is row K − 1: its circle and its sprite's top-left corner; lock 12 rides on the leaf. Every circle lies
    /// below the item bar (y 10 to 110), so that a full bar never takes a lock's tap.
    /// </summary>
    public static readonly ((int x, int y, int radius) circle, Vector2 position)[] LOCKS =
    {
        ((-152, 415, 32), new(-189, 387)), ((-100, 454, 31), new(-135, 406)), ((-48, 431, 31), new(-88, 388)),
        ((-179, 287, 33), new(-213, 252)), ((-131, 309, 31), new(-172, 262)), ((-84, 283, 32), new(-119, 250)),
        ((-47, 143, 31), new(-75, 115)), ((39, 145, 31), new(-3, 117)), ((79, 382, 31), new(38, 338)),
        ((138, 388, 32), new(108, 344)), ((-1, 191, 33), new(-43, 148)), ((-4, 352, 50), new(-60, 297)),
    };

    /// <summary>The bars in drawing order, each shown while any of its locks is.</summary>
    public static readonly DoorBar[] BARS =
    {
        new() { sprite = "door_stick1", position = new(-162, 247), locks = new[] { 4, 5, 6 } },
        new() { sprite = "door_stick1", position = new(76, 330), locks = new[] { 9, 10 } },
        new() { sprite = "door_stick2", position = new(-20, 104), locks = new[] { 7, 8, 11 } },
    };

    public static readonly DoorSettings SETTINGS = new()
    {
        leafCircles = new[] { (-9, 430, 133), (-9, 280, 133) },
        locks = DoorLock.numbered(LOCKS, C.STATE_LOCK_1, C.INVENTORY_KEY_1),
        bars = BARS,
        keypadGameId = C.MINI_GAME_ELOCK_12,
        backPosition = new Vector2(-249, 29),
        leafPosition = new Vector2(134, 103),
        pivotOffset = 0.05f,
        leafFrame = 0,
        leafOpenedFrame = 1,
    };

    /// <summary>The head's centre on a shut leaf; it slides HEAD_SLIDE right per unit of opening.</summary>
    public static readonly Vector2 HEAD_CENTRE = new(-97, 382);

    public const float HEAD_SLIDE = 500f;

    /// <summary>The head narrows by this much per unit of opening and is gone from HEAD_GONE on.</summary>
    public const float HEAD_NARROWING = 1.5f;

    public const float HEAD_GONE = 0.5f;

    protected override void drawOnLeaf(GameCanvas canvas, int sx)
    {
        float k = itemDoor.openK;
        if (k >= HEAD_GONE) return;
        SimpleSprite? head = resources.sprite("door_head");
        head?.draw(canvas, sx + HEAD_CENTRE.X + HEAD_SLIDE * k + itemDoor.xOffset, y + HEAD_CENTRE.Y + itemDoor.yOffset, 0,
            new Vector2(1 - HEAD_NARROWING * k, 1), 0, new Vector2(0.5f, 0.5f));
    }
}

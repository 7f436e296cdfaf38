using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level4.Level4Constants;

namespace TwelveDoors.scenes.game.level4.elements;

/// <summary>
/// Level 4's exit door: eleven keyed locks, the code lock on the leaf and a wheel in the leaf's middle. The leaf
/// never opens on a tap; once every lock is off, a tap on the wheel turns it round once, and when the turn is done
/// the door opens and the level is complete. Before that the wheel and the leaf only shake.
/// </summary>
public sealed class ElementDoor : SElementTurnDoor
{
    public const int HIT_MIDDLE = 13;

    public static readonly (int x, int y, int radius)[] LEAF_CIRCLES = { (1, 318, 142), (1, 429, 142) };

    /// <summary>Lock K is entry K − 1: its circle and the top-left corner of its sprite; lock 12 rides on the leaf.</summary>
    public static readonly ((int x, int y, int radius) circle, Vector2 position)[] LOCKS =
    {
        ((-203, 326, 35), new(-238, 282)),
        ((-147, 339, 33), new(-176, 292)),
        ((-93, 326, 32), new(-131, 282)),
        ((-205, 466, 37), new(-237, 427)),
        ((-147, 478, 34), new(-177, 436)),
        ((-88, 454, 32), new(-137, 420)),
        ((-29, 216, 35), new(-61, 177)),
        ((55, 203, 35), new(8, 177)),
        ((91, 416, 35), new(56, 373)),
        ((151, 437, 34), new(107, 387)),
        ((209, 413, 35), new(158, 372)),
        ((-4, 468, 53), new(-61, 411)),
    };

    public static readonly DoorBar[] BARS =
    {
        new() { sprite = "door_stick1", position = new(-189, 277), locks = new[] { 1, 2, 3 } },
        new() { sprite = "door_stick1", position = new(-189, 419), locks = new[] { 4, 5, 6 } },
        new() { sprite = "door_stick1", position = new(107, 368), locks = new[] { 10, 11 } },
        new() { sprite = "door_stick2", position = new(-10, 147), locks = new[] { 7, 8, 9 } },
    };

    public static readonly Vector2 BACK_POSITION = new(-162, 168);

    /// <summary>The leaf's top-right corner; it is hinged a twentieth of its width in from its right edge.</summary>
    public static readonly Vector2 LEAF_POSITION = new(132, 185);

    public const float LEAF_PIVOT_OFFSET = 0.05f;

    /// <summary>The wheel's touch circle, and the centre it is drawn turned about.</summary>
    public static readonly (int x, int y, int radius) MIDDLE_CIRCLE = (-2, 348, 49);

    public static readonly Vector2 MIDDLE_CENTRE = new(-3, 347);

    /// <summary>How far the wheel slides right as the leaf swings half way open.</summary>
    public const int MIDDLE_SLIDE = 150;

    public static readonly DoorTurnSettings WHEEL = new()
    {
        circleId = HIT_MIDDLE, circle = MIDDLE_CIRCLE, centre = MIDDLE_CENTRE, sprite = "door_middle", slide = MIDDLE_SLIDE,
    };

    public ElementDoor(Level4 level, int kind, int x, int y) : base(level, kind, x, y, buildSettings(), WHEEL)
    {
    }

    private static DoorSettings buildSettings()
    {
        var locks = new DoorLock[LOCKS.Length];
        for (int i = 0; i < LOCKS.Length; i++)
        {
            locks[i] = new DoorLock
            {
                circle = LOCKS[i].circle,
                position = LOCKS[i].position,
                sprite = "lock" + (i + 1),
                stateId = C.STATE_LOCK_1 + i,
                itemId = i == LOCKS.Length - 1 ? DoorLock.CODE_LOCK : C.INVENTORY_KEY_1 + i,
            };
        }
        return new DoorSettings
        {
            leafCircles = LEAF_CIRCLES,
            locks = locks,
            bars = BARS,
            keypadGameId = C.MINI_GAME_ELOCK_12,
            backPosition = BACK_POSITION,
            leafPosition = LEAF_POSITION,
            pivotOffset = LEAF_PIVOT_OFFSET,
        };
    }
}

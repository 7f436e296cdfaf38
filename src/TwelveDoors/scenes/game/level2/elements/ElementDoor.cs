using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level2.Level2Constants;

namespace TwelveDoors.scenes.game.level2.elements;

/// <summary>Level 2's exit door: twelve keyed locks (1 .. 11 and 13) and the keypad lock 12 on the leaf.</summary>
public sealed class ElementDoor : SElementDoor
{
    public const int HIT_LOCK_13 = 13;

    public static readonly (int x, int y, int radius)[] LEAF_CIRCLES = { (-4, 276, 148), (-4, 436, 145) };

    /// <summary>
    /// Lock K is entry K − 1: its circle and the top-left corner of its sprite; lock 12 rides on the leaf. Every
    /// circle lies below the item bar (y 10 to 110), so that a full bar never takes a lock's tap.
    /// </summary>
    public static readonly ((int x, int y, int radius) circle, Vector2 position)[] LOCKS =
    {
        ((-216, 302, 36), new(-262, 252)),
        ((-161, 319, 34), new(-191, 263)),
        ((153, 407, 35), new(115, 366)),
        ((-205, 493, 35), new(-235, 454)),
        ((-140, 503, 35), new(-175, 462)),
        ((-36, 150, 34), new(-67, 114)),
        ((205, 392, 36), new(173, 355)),
        ((98, 396, 34), new(64, 356)),
        ((-105, 291, 34), new(-147, 252)),
        ((-93, 477, 32), new(-131, 448)),
        ((25, 157, 34), new(-10, 118)),
        ((-5, 260, 53), new(-61, 204)),
        ((95, 172, 34), new(47, 139)),
    };

    public const int CODE_LOCK = 12;

    public static readonly DoorBar[] BARS =
    {
        new() { sprite = "door_stick1", position = new(-191, 448), locks = new[] { 4, 5, 10 } },
        new() { sprite = "door_stick1", position = new(-200, 244), locks = new[] { 1, 2, 9 } },
        new() { sprite = "door_stick1", position = new(115, 348), locks = new[] { 3, 7, 8 } },
        new() { sprite = "door_stick2", position = new(-72, 128), locks = new[] { 6, 11, 13 } },
    };

    public static readonly Vector2 BACK_POSITION = new(-175, 111);
    public static readonly Vector2 LEAF_POSITION = new(146, 137);

    public ElementDoor(Level2 level, int kind, int x, int y) : base(level, kind, x, y, new DoorSettings
    {
        leafCircles = LEAF_CIRCLES,
        locks = LOCKS.Select((l, i) => new DoorLock
        {
            circle = l.circle,
            position = l.position,
            sprite = "lock" + (i + 1),
            stateId = C.STATE_LOCK_1 + i,
            itemId = i + 1 == CODE_LOCK ? DoorLock.CODE_LOCK : C.keyItem(i + 1),
        }).ToArray(),
        bars = BARS,
        keypadGameId = C.MINI_GAME_ELOCK_12,
        backPosition = BACK_POSITION,
        leafPosition = LEAF_POSITION,
        pivotOffset = 0,
    })
    {
    }
}

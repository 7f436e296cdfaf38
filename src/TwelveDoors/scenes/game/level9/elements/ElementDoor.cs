using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9.elements;

/// <summary>
/// Level 9's party door: three rows of three keyed locks on bars either side of the leaf and below its middle, locks
/// 10 and 11 on a bar above, and the code lock on the leaf. Lock 11 takes the rockets' key.
/// </summary>
public sealed class ElementDoor(Level9 level, int kind, int x, int y) : SElementDoor(level, kind, x, y, SETTINGS)
{
    /// <summary>Lock K is row K − 1: its circle and its sprite's top-left corner; lock 12 rides on the leaf.</summary>
    public static readonly ((int x, int y, int radius) circle, Vector2 position)[] LOCKS =
    {
        ((-169, 379, 32), new(-205, 338)), ((-112, 395, 31), new(-143, 347)), ((-61, 362, 31), new(-103, 331)),
        ((-164, 482, 33), new(-205, 437)), ((-112, 500, 31), new(-145, 452)), ((-61, 463, 32), new(-100, 434)),
        ((61, 406, 31), new(30, 370)), ((116, 427, 31), new(79, 379)), ((168, 403, 31), new(121, 364)),
        ((-37, 153, 32), new(-71, 114)), ((33, 169, 33), new(-7, 131)), ((-2, 253, 50), new(-60, 196)),
    };

    /// <summary>The bars in drawing order, each shown while any of its locks is.</summary>
    public static readonly DoorBar[] BARS =
    {
        new() { sprite = "door_stick1", position = new(-154, 328), locks = new[] { 1, 2, 3 } },
        new() { sprite = "door_stick1", position = new(-145, 437), locks = new[] { 4, 5, 6 } },
        new() { sprite = "door_stick1", position = new(75, 364), locks = new[] { 7, 8, 9 } },
        new() { sprite = "door_stick2", position = new(-15, 94), locks = new[] { 10, 11 } },
    };

    public static readonly DoorSettings SETTINGS = new()
    {
        leafCircles = new[] { (-1, 442, 124), (-1, 272, 124) },
        locks = DoorLock.numbered(LOCKS, C.STATE_LOCK_1, C.INVENTORY_KEY_1),
        bars = BARS,
        keypadGameId = C.MINI_GAME_ELOCK_12,
        backPosition = new Vector2(-169, 95),
        leafPosition = new Vector2(109, 131),
        pivotOffset = 0.07f,
    };
}

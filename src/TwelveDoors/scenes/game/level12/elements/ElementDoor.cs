using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level12.Level12Constants;

namespace TwelveDoors.scenes.game.level12.elements;

/// <summary>Level 12's door: eleven keyed locks in four groups across the doorway, lock 11 taking the statue's key, and the code lock on the leaf.</summary>
public sealed class ElementDoor(Level12 level, int kind, int x, int y) : SElementDoor(level, kind, x, y, SETTINGS)
{
    /// <summary>Lock K is row K − 1: its circle and its sprite's top-left corner; lock 12 rides on the leaf.</summary>
    public static readonly ((int x, int y, int radius) circle, Vector2 position)[] LOCKS =
    {
        ((-185, 314, 32), new(-207, 273)), ((-130, 329, 31), new(-155, 287)), ((-80, 308, 31), new(-118, 273)),
        ((-186, 457, 33), new(-215, 420)), ((-134, 473, 31), new(-159, 432)), ((-86, 452, 32), new(-127, 420)),
        ((61, 406, 31), new(33, 369)), ((117, 421, 31), new(79, 379)), ((166, 396, 31), new(121, 364)),
        ((-36, 153, 32), new(-66, 115)), ((32, 163, 33), new(-5, 132)), ((1, 268, 50), new(-57, 210)),
    };

    /// <summary>The bars in drawing order, each shown while any of its locks is.</summary>
    public static readonly DoorBar[] BARS =
    {
        new() { sprite = "door_stick1", position = new(-165, 270), locks = new[] { 1, 2, 3 } },
        new() { sprite = "door_stick1", position = new(-171, 417), locks = new[] { 4, 5, 6 } },
        new() { sprite = "door_stick1", position = new(75, 364), locks = new[] { 7, 8, 9 } },
        new() { sprite = "door_stick2", position = new(-15, 94), locks = new[] { 10, 11 } },
    };

    public static readonly DoorSettings SETTINGS = new()
    {
        leafCircles = new[] { (-1, 442, 124), (-1, 272, 124) },
        locks = DoorLock.numbered(LOCKS, C.STATE_LOCK_1, C.INVENTORY_KEY_1),
        bars = BARS,
        keypadGameId = C.MINI_GAME_ELOCK_12,
        backPosition = new Vector2(-177, 85),
        leafPosition = new Vector2(110, 136),
        pivotOffset = 0.07f,
    };
}

using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level5.Level5Constants;

namespace TwelveDoors.scenes.game.level5.elements;

/// <summary>Level 5's barn door: eleven keyed locks hung on planks either side and above, and the code lock on the leaf.</summary>
public sealed class ElementDoor(Level5 level, int kind, int x, int y) : SElementDoor(level, kind, x, y, SETTINGS)
{
    /// <summary>Lock K is row K − 1: its circle and its sprite's top-left corner; lock 12 rides on the leaf.</summary>
    public static readonly ((int x, int y, int radius) circle, Vector2 position)[] LOCKS =
    {
        ((-197, 296, 35), new(-235, 262)), ((-135, 317, 33), new(-178, 268)), ((-81, 283, 32), new(-128, 254)),
        ((-188, 469, 37), new(-219, 434)), ((-134, 488, 34), new(-162, 448)), ((-84, 473, 32), new(-122, 430)),
        ((75, 392, 35), new(40, 356)), ((138, 415, 34), new(109, 362)), ((197, 399, 35), new(152, 356)),
        ((-38, 186, 35), new(-75, 145)), ((30, 185, 35), new(-5, 144)), ((-3, 278, 53), new(-56, 220)),
    };

    /// <summary>The planks in drawing order, each shown while any of its locks is.</summary>
    public static readonly DoorBar[] BARS =
    {
        new() { sprite = "door_stick1", position = new(-177, 430), locks = new[] { 4, 5, 6 } },
        new() { sprite = "door_stick1", position = new(-184, 254), locks = new[] { 1, 2, 3 } },
        new() { sprite = "door_stick1", position = new(97, 350), locks = new[] { 7, 8, 9 } },
        new() { sprite = "door_stick2", position = new(-20, 124), locks = new[] { 10, 11 } },
    };

    public static readonly DoorSettings SETTINGS = new()
    {
        leafCircles = new[] { (1, 288, 142), (1, 439, 142) },
        locks = DoorLock.numbered(LOCKS, C.STATE_LOCK_1, C.INVENTORY_KEY_1),
        bars = BARS,
        keypadGameId = C.MINI_GAME_ELOCK_12,
        backPosition = new Vector2(-163, 125),
        leafPosition = new Vector2(118, 156),
        pivotOffset = 0.05f,
    };
}

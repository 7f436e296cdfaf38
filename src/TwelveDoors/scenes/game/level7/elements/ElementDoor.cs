using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level7.Level7Constants;

namespace TwelveDoors.scenes.game.level7.elements;

/// <summary>Level 7's door: eleven keyed locks on rails across the doorway, lock 11 taking the corn cob's key, and the code lock on the leaf.</summary>
public sealed class ElementDoor(Level7 level, int kind, int x, int y) : SElementDoor(level, kind, x, y, SETTINGS)
{
    /// <summary>Lock K is row K − 1: its circle and its sprite's top-left corner; lock 12 rides on the leaf.</summary>
    public static readonly ((int x, int y, int radius) circle, Vector2 position)[] LOCKS =
    {
        ((-165, 265, 32), new(-207, 219)), ((-117, 278, 31), new(-143, 227)), ((-71, 247, 31), new(-107, 212)),
        ((-174, 444, 33), new(-207, 409)), ((-127, 466, 31), new(-154, 420)), ((-72, 448, 32), new(-110, 411)),
        ((91, 372, 35), new(56, 322)), ((149, 362, 31), new(114, 320)), ((-28, 169, 31), new(-69, 127)),
        ((39, 153, 32), new(-5, 119)), ((15, 213, 33), new(-18, 164)), ((-1, 307, 50), new(-56, 248)),
    };

    /// <summary>The rails in drawing order, each shown while any of its locks is.</summary>
    public static readonly DoorBar[] BARS =
    {
        new() { sprite = "door_stick1", position = new(-157, 208), locks = new[] { 1, 2, 3 } },
        new() { sprite = "door_stick1", position = new(-157, 402), locks = new[] { 4, 5, 6 } },
        new() { sprite = "door_stick1", position = new(76, 310), locks = new[] { 7, 8 } },
        new() { sprite = "door_stick2", position = new(-18, 119), locks = new[] { 9, 10, 11 } },
    };

    public static readonly DoorSettings SETTINGS = new()
    {
        leafCircles = new[] { (-2, 424, 133), (-2, 274, 133) },
        locks = DoorLock.numbered(LOCKS, C.STATE_LOCK_1, C.INVENTORY_KEY_1),
        bars = BARS,
        keypadGameId = C.MINI_GAME_ELOCK_12,
        backPosition = new Vector2(-157, 133),
        leafPosition = new Vector2(119, 138),
        pivotOffset = 0.05f,
    };
}

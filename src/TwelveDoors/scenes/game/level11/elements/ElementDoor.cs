using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level11.Level11Constants;

namespace TwelveDoors.scenes.game.level11.elements;

/// <summary>
/// Level 11's castle door: nine locks in three rows of three on iron straps, locks 10 and 11 (the stone's key) on
/// the strap over the arch, and the code lock in the middle of the leaf.
/// </summary>
public sealed class ElementDoor(Level11 level, int kind, int x, int y) : SElementDoor(level, kind, x, y, SETTINGS)
{
    /// <summary>Lock K is row K − 1: its circle and its sprite's top-left corner; lock 12 rides on the leaf.</summary>
    public static readonly ((int x, int y, int radius) circle, Vector2 position)[] LOCKS =
    {
        ((-166, 272, 32), new(-205, 228)), ((-120, 281, 31), new(-146, 238)), ((-68, 273, 31), new(-104, 227)),
        ((-164, 480, 29), new(-195, 439)), ((-120, 505, 27), new(-144, 452)), ((-61, 477, 32), new(-109, 437)),
        ((67, 416, 28), new(42, 378)), ((127, 432, 31), new(91, 387)), ((178, 414, 31), new(136, 372)),
        ((-30, 169, 29), new(-63, 125)), ((28, 181, 33), new(-5, 143)), ((0, 325, 50), new(-56, 269)),
    };

    /// <summary>The straps, each drawn while any of its locks is.</summary>
    public static readonly DoorBar[] BARS =
    {
        new() { sprite = "door_stick1", position = new(-155, 224), locks = new[] { 1, 2, 3 } },
        new() { sprite = "door_stick1", position = new(-151, 437), locks = new[] { 4, 5, 6 } },
        new() { sprite = "door_stick1", position = new(85, 372), locks = new[] { 7, 8, 9 } },
        new() { sprite = "door_stick2", position = new(-15, 99), locks = new[] { 10, 11 } },
    };

    public static readonly DoorSettings SETTINGS = new()
    {
        leafCircles = new[] { (2, 453, 124), (1, 279, 124) },
        locks = DoorLock.numbered(LOCKS, C.STATE_LOCK_1, C.INVENTORY_KEY_1),
        bars = BARS,
        keypadGameId = C.MINI_GAME_ELOCK_12,
        backPosition = new Vector2(-211, 99),
        leafPosition = new Vector2(121, 137),
        pivotOffset = 0.07f,
        leafFrame = 0,
        leafOpenedFrame = 0,
    };
}

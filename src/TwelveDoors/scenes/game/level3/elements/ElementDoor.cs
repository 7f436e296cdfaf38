/*
 * Describes the level's door as tables of circles, sprites and bars, and hands them to
 * SElementDoor in a DoorSettings; the class adds no behaviour of its own.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.elements;

/// <summary>Level 3's exit door: eleven keyed locks on four iron bars and the code lock on the leaf.</summary>
public sealed class ElementDoor : SElementDoor
{
    /// <summary>
    /// Two overlapping circles, one above the other, stand in for the tall leaf: together they
    /// reach from y 147 (289 − 142) to y 578 (436 + 142).
    /// </summary>
    public static readonly (int x, int y, int radius)[] LEAF_CIRCLES = { (-4, 289, 142), (-4, 436, 142) };

    /// <summary>Lock K is entry K − 1: its circle and the top-left corner of its sprite; lock 12 rides on the leaf.</summary>
    public static readonly ((int x, int y, int radius) circle, Vector2 position)[] LOCKS =
    {
        ((-198, 452, 39), new(-229, 417)),
        ((-148, 473, 37), new(-185, 421)),
        ((-95, 442, 35), new(-132, 407)),
        ((-203, 261, 34), new(-241, 226)),
        ((-161, 298, 32), new(-189, 253)),
        ((-106, 298, 33), new(-139, 254)),
        ((66, 206, 39), new(29, 163)),
        ((122, 155, 39), new(83, 132)),
        ((76, 382, 31), new(36, 347)),
        ((129, 404, 34), new(90, 355)),
        ((182, 391, 33), new(149, 349)),
        ((-8, 284, 53), new(-64, 227)),
    };

    /// <summary>
    /// Lock numbers count from 1, so { 7, 8 } means entries 6 and 7 of LOCKS. Locks 1 to 11 each
    /// sit on exactly one bar; renumbering LOCKS means changing these too.
    /// </summary>
    public static readonly DoorBar[] BARS =
    {
        new() { sprite = "door_stick1", position = new(-186, 407), locks = new[] { 1, 2, 3 } },
        new() { sprite = "door_stick1", position = new(-181, 227), locks = new[] { 4, 5, 6 } },
        new() { sprite = "door_stick2", position = new(90, 340), locks = new[] { 9, 10, 11 } },
        new() { sprite = "door_stick3", position = new(46, 128), locks = new[] { 7, 8 } },
    };

    public static readonly Vector2 BACK_POSITION = new(-164, 128);
    public static readonly Vector2 LEAF_POSITION = new(132, 147);

    /// <summary>
    /// Only the first state and key ids are passed for the locks, so both runs of constants must
    /// stay consecutive and in the order of LOCKS: lock 3 has state 7 and key id 2.
    /// </summary>
    public ElementDoor(Level3 level, int kind, int x, int y) : base(level, kind, x, y, new DoorSettings
    {
        leafCircles = LEAF_CIRCLES,
        locks = DoorLock.numbered(LOCKS, Level3Constants.STATE_LOCK_1, Level3Constants.INVENTORY_KEY_1),
        bars = BARS,
        keypadGameId = Level3Constants.MINI_GAME_ELOCK_12,
        backPosition = BACK_POSITION,
        leafPosition = LEAF_POSITION,
        pivotOffset = 0,
    })
    {
    }
}

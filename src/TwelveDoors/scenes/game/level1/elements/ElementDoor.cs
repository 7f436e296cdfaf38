using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level1.elements;

/// <summary>Level 1's exit door: eleven keyed locks and the code lock on the leaf.</summary>
public sealed class ElementDoor : SElementDoor
{
    public static readonly (int x, int y, int radius)[] LEAF_CIRCLES = { (1, 315, 142), (1, 445, 142) };

    /// <summary>
    /// Lock K is entry K − 1: its circle and the top-left corner of its sprite; lock 12 rides on the leaf. Every
    /// circle lies below the item bar (y 10 to 110), so that a full bar never takes a lock's tap.
    /// </summary>
    public static readonly ((int x, int y, int radius) circle, Vector2 position)[] LOCKS =
    {
        ((-204, 341, 39), new(-240, 306)),
        ((-146, 361, 39), new(-173, 312)),
        ((-93, 337, 39), new(-133, 298)),
        ((-191, 497, 39), new(-230, 462)),
        ((-134, 516, 39), new(-164, 471)),
        ((-68, 483, 39), new(-116, 458)),
        ((-22, 233, 39), new(-61, 186)),
        ((54, 191, 39), new(6, 164)),
        ((-16, 149, 39), new(-67, 114)),
        ((181, 419, 39), new(144, 374)),
        ((106, 415, 39), new(66, 372)),
        ((0, 329, 53), new(-55, 272)),
    };

    public static readonly DoorBar[] BARS =
    {
        new() { sprite = "door_stick1", position = new(-195, 298), locks = new[] { 1, 2, 3 } },
        new() { sprite = "door_stick1", position = new(-175, 458), locks = new[] { 4, 5, 6 } },
        new() { sprite = "door_stick1", position = new(107, 368), locks = new[] { 10, 11 } },
        new() { sprite = "door_stick2", position = new(-10, 147), locks = new[] { 7, 8, 9 } },
    };

    public static readonly Vector2 BACK_POSITION = new(-164, 173);
    public static readonly Vector2 LEAF_POSITION = new(142, 192);

    public ElementDoor(Level1 level, int kind, int x, int y) : base(level, kind, x, y, buildSettings())
    {
    }

    private static DoorSettings buildSettings()
    {
        DoorLock[] locks = DoorLock.numbered(LOCKS, Level1Constants.STATE_LOCK_1, Level1Constants.INVENTORY_KEY_1);
        return new DoorSettings
        {
            leafCircles = LEAF_CIRCLES,
            locks = locks,
            bars = BARS,
            keypadGameId = Level1Constants.MINI_GAME_ELOCK_12,
            backPosition = BACK_POSITION,
            leafPosition = LEAF_POSITION,
            pivotOffset = 0,
        };
    }
}

using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level6.Level6Constants;

namespace TwelveDoors.scenes.game.level6.elements;

/// <summary>
/// Level 6's hatch door: ten keyed locks on four struts (eight on the left, two on the right), the code lock on the
/// leaf and a big screw in its middle. A tap on the leaf never opens it: once all eleven locks are off, a tap on the
/// screw turns it round once and the door swings open by itself.
/// </summary>
public sealed class ElementDoor(Level6 level, int kind, int x, int y) : SElementTurnDoor(level, kind, x, y, SETTINGS, SCREW)
{
    public const int HIT_LOCK_1 = 1, HIT_LOCK_11 = 11;
    public const int HIT_MIDDLE = 12;

    /// <summary>Lock K is row K − 1: its circle and its sprite's top-left corner; lock 11 (the code lock) rides on the leaf.</summary>
    public static readonly ((int x, int y, int radius) circle, Vector2 position)[] LOCKS =
    {
        ((-157, 246, 35), new(-192, 215)), ((-108, 278, 33), new(-139, 242)), ((-246, 379, 36), new(-278, 343)),
        ((-177, 403, 37), new(-214, 353)), ((-113, 376, 34), new(-163, 342)), ((-201, 518, 32), new(-233, 486)),
        ((-142, 531, 35), new(-169, 481)), ((-94, 494, 35), new(-138, 456)), ((108, 289, 35), new(73, 242)),
        ((158, 249, 34), new(112, 220)), ((0, 497, 53), new(-55, 441)),
    };

    /// <summary>The struts in drawing order, each shown while any of its locks is.</summary>
    public static readonly DoorBar[] BARS =
    {
        new() { sprite = "door_stick1", position = new(-134, 214), locks = new[] { 1, 2 } },
        new() { sprite = "door_stick2", position = new(-223, 339), locks = new[] { 3, 4, 5 } },
        new() { sprite = "door_stick3", position = new(-192, 459), locks = new[] { 6, 7, 8 } },
        new() { sprite = "door_stick4", position = new(90, 221), locks = new[] { 9, 10 } },
    };

    public static readonly DoorSettings SETTINGS = new()
    {
        leafCircles = new[] { (5, 363, 175) },
        locks = DoorLock.numbered(LOCKS, C.STATE_LOCK_1, C.INVENTORY_KEY_1),
        bars = BARS,
        keypadGameId = C.MINI_GAME_ELOCK_11,
        backPosition = new Vector2(-199, 193),
        leafPosition = new Vector2(174, 214),
        pivotOffset = 0.05f,
    };

    /// <summary>The screw: its circle, and the centre it turns about (riding 200 to the right as the leaf swings open).</summary>
    public static readonly DoorTurnSettings SCREW = new()
    {
        circleId = HIT_MIDDLE, circle = (1, 386, 49), centre = new Vector2(0, 387), sprite = "door_vint", slide = 200,
    };
}

using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level10.Level10Constants;

namespace TwelveDoors.scenes.game.level10.elements;

/// <summary>Level 10's door: eleven keyed locks on four bars across the doorway, lock 11 taking the palm's key, and the code lock on the leaf.</summary>
public sealed class ElementDoor(Level10 level, int kind, int x, int y) : SElementDoor(level, kind, x, y, SETTINGS)
{
    public const int HIT_LOCK_1 = 1, HIT_LOCK_12 = 12;

    /// <summary>Lock K is row K − 1: its circle and its sprite's top-left corner; lock 12 rides on the leaf.</summary>
    public static readonly ((int x, int y, int radius) circle, Vector2 position)[] LOCKS =
    {
        ((-185, 267, 32), new(-216, 234)), ((-130, 298, 31), new(-158, 249)), ((-78, 289, 31), new(-117, 239)),
        ((69, 327, 33), new(27, 287)), ((117, 350, 31), new(84, 299)), ((173, 320, 32), new(127, 283)),
        ((-194, 449, 31), new(-225, 406)), ((-136, 469, 31), new(-172, 417)), ((-82, 441, 31), new(-130, 401)),
        ((89, 437, 32), new(60, 395)), ((154, 451, 33), new(122, 403)), ((-3, 240, 50), new(-60, 182)),
    };

    /// <summary>One bar sprite under each row of locks, drawn while any of its locks is.</summary>
    public static readonly DoorBar[] BARS =
    {
        new() { sprite = "door_stick", position = new(-153, 238), locks = new[] { 1, 2, 3 } },
        new() { sprite = "door_stick", position = new(88, 284), locks = new[] { 4, 5, 6 } },
        new() { sprite = "door_stick", position = new(-170, 404), locks = new[] { 7, 8, 9 } },
        new() { sprite = "door_stick", position = new(105, 395), locks = new[] { 10, 11 } },
    };

    public static readonly DoorSettings SETTINGS = new()
    {
        leafCircles = new[] { (-3, 407, 136), (-1, 242, 115) },
        locks = DoorLock.numbered(LOCKS, C.STATE_LOCK_1, C.INVENTORY_KEY_1),
        bars = BARS,
        keypadGameId = C.MINI_GAME_ELOCK_12,
        backPosition = new Vector2(-247, 5),
        leafPosition = new Vector2(124, 121),
        pivotOffset = 0.07f,
    };
}

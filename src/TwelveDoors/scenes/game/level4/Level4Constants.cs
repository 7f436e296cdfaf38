namespace TwelveDoors.scenes.game.level4;

/// <summary>
/// Level 4's ids. Nine pictures, no tenth: the crank game takes the tenth puzzle id, and the car, the crank and
/// the plane keep their states from 37 on.
/// </summary>
public static class Level4Constants
{
    /// <summary>The keypad's code, painted into picture 9 on the wall.</summary>
    public const string LOCK_12_CODE = "6475";

    public const int STRIP_LENGTH = 5620;

    public const int MINI_GAME_ELOCK_12 = 0;

    public const int MINI_GAME_PIC_1 = 1, MINI_GAME_PIC_2 = 2, MINI_GAME_PIC_3 = 3, MINI_GAME_PIC_4 = 4, MINI_GAME_PIC_5 = 5,
        MINI_GAME_PIC_6 = 6, MINI_GAME_PIC_7 = 7, MINI_GAME_PIC_8 = 8, MINI_GAME_PIC_9 = 9;

    /// <summary>The crank close-up.</summary>
    public const int MINI_GAME_CAR_HAND = 10;

    public const int STATE_LOCK_1 = 5, STATE_LOCK_2 = 6, STATE_LOCK_3 = 7, STATE_LOCK_4 = 8, STATE_LOCK_5 = 9,
        STATE_LOCK_6 = 10, STATE_LOCK_7 = 11, STATE_LOCK_8 = 12, STATE_LOCK_9 = 13, STATE_LOCK_10 = 14,
        STATE_LOCK_11 = 15, STATE_LOCK_12 = 16;

    /// <summary>Search pictures count their objects found; the others hold 1 once solved.</summary>
    public const int STATE_PIC_1_SEARCHES = 17, STATE_PIC_2_COMPLETED = 18, STATE_PIC_3_COMPLETED = 19,
        STATE_PIC_4_COMPLETED = 20, STATE_PIC_5_COMPLETED = 21, STATE_PIC_6_SEARCHES = 22, STATE_PIC_7_COMPLETED = 23,
        STATE_PIC_8_COMPLETED = 24, STATE_PIC_9_SEARCHES = 25;

    /// <summary>Named with the others; the level has no picture 10.</summary>
    public const int STATE_PIC_10_COMPLETED = 26;

    public const int STATE_PIC_1_KEY_TAKEN = 27, STATE_PIC_2_KEY_TAKEN = 28, STATE_PIC_3_KEY_TAKEN = 29,
        STATE_PIC_4_KEY_TAKEN = 30, STATE_PIC_5_KEY_TAKEN = 31, STATE_PIC_6_KEY_TAKEN = 32, STATE_PIC_7_KEY_TAKEN = 33,
        STATE_PIC_8_KEY_TAKEN = 34, STATE_PIC_9_KEY_TAKEN = 35;

    /// <summary>The crank was picked up at the boy's feet.</summary>
    public const int STATE_CAR_HAND_TAKEN = 37;

    /// <summary>The crank sits in the car.</summary>
    public const int STATE_CAR_HAND_PLACED = 38;

    public const int STATE_CAR_KEY_TAKEN = 39;

    /// <summary>Key 11 has dropped from the plane.</summary>
    public const int STATE_PLANE_KEY_SEARCHED = 40;

    public const int STATE_PLANE_KEY_TAKEN = 41;

    /// <summary>The engine has been started with the crank.</summary>
    public const int STATE_CAR_COMPLETED = 42;

    public const int STATE_ACTIVE_HELP = 75;

    public const int HELP_PIC_1 = 76, HELP_PIC_2 = 77, HELP_PIC_3 = 78, HELP_PIC_4 = 79, HELP_PIC_5 = 80, HELP_PIC_6 = 81,
        HELP_PIC_7 = 82, HELP_PIC_8 = 83, HELP_PIC_9 = 84;

    public const int HELP_ELOCK_12 = 85;
    public const int HELP_CAR_HAND = 86;

    /// <summary>Only the pictures that keep an array have one, numbered in turn.</summary>
    public const int ARR_STATE_PIC_2 = 0, ARR_STATE_PIC_3 = 1, ARR_STATE_PIC_4 = 2, ARR_STATE_PIC_5 = 3, ARR_STATE_PIC_7 = 4,
        ARR_STATE_PIC_8 = 5;

    /// <summary>Named with the others; never written.</summary>
    public const int ARR_STATE_PIC_10 = 6;

    public const int INVENTORY_KEY_1 = 0, INVENTORY_KEY_2 = 1, INVENTORY_KEY_3 = 2, INVENTORY_KEY_4 = 3, INVENTORY_KEY_5 = 4,
        INVENTORY_KEY_6 = 5, INVENTORY_KEY_7 = 6, INVENTORY_KEY_8 = 7, INVENTORY_KEY_9 = 8, INVENTORY_KEY_10 = 9,
        INVENTORY_KEY_11 = 10;

    /// <summary>The starting crank.</summary>
    public const int INVENTORY_CAR_HAND = 11;

    public const int DD_KEY_1 = 0, DD_KEY_2 = 1, DD_KEY_3 = 2, DD_KEY_4 = 3, DD_KEY_5 = 4, DD_KEY_6 = 5, DD_KEY_7 = 6,
        DD_KEY_8 = 7, DD_KEY_9 = 8, DD_KEY_10 = 9, DD_KEY_11 = 10;

    /// <summary>Named frames of the drop sheet that nothing drops.</summary>
    public const int DD_CAR_HAND = 11, DD_BANNER = 12;

    /// <summary>
    /// How a player tells which key opens which lock: key K and lock K share a colour and carry the number K.
    /// Colours as 0xRRGGBB, in a bright toy-box set of this room's own.
    /// </summary>
    public static readonly (int number, uint colour, string name)[] KEY_MARKS =
    {
        (1, 0xD32F2F, "red"),
        (2, 0xF57C00, "orange"),
        (3, 0xFBC02D, "yellow"),
        (4, 0x388E3C, "green"),
        (5, 0x0097A7, "cyan"),
        (6, 0x1E88E5, "blue"),
        (7, 0x5E35B1, "violet"),
        (8, 0xC2185B, "magenta"),
        (9, 0xF06292, "pink"),
        (10, 0x6D4C41, "brown"),
        (11, 0x546E7A, "steel grey"),
    };
}

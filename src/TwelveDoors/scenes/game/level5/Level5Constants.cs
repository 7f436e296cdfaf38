namespace TwelveDoors.scenes.game.level5;

/// <summary>Level 5's ids: its states, array states, inventory items, dropped items, hint counters and puzzles.</summary>
public static class Level5Constants
{
    /// <summary>The keypad's code, written on the wall behind the hanging picture.</summary>
    public const string LOCK_12_CODE = "2552";

    /// <summary>The order the piglets hop in when the mother shows it: piglet 1, 3, 2, 1.</summary>
    public const string PIGS_CODE = "1321";

    public const int INVENTORY_KEY_1 = 0, INVENTORY_KEY_2 = 1, INVENTORY_KEY_3 = 2, INVENTORY_KEY_4 = 3, INVENTORY_KEY_5 = 4,
        INVENTORY_KEY_6 = 5, INVENTORY_KEY_7 = 6, INVENTORY_KEY_8 = 7, INVENTORY_KEY_9 = 8, INVENTORY_KEY_10 = 9,
        INVENTORY_KEY_11 = 10;

    /// <summary>The piglets while carried.</summary>
    public const int INVENTORY_PIG_1 = 11, INVENTORY_PIG_2 = 12, INVENTORY_PIG_3 = 13;

    public const int DD_KEY_1 = 0, DD_KEY_2 = 1, DD_KEY_3 = 2, DD_KEY_4 = 3, DD_KEY_5 = 4, DD_KEY_6 = 5, DD_KEY_7 = 6,
        DD_KEY_8 = 7, DD_KEY_9 = 8, DD_KEY_10 = 9, DD_KEY_11 = 10;

    /// <summary>Not drawn.</summary>
    public const int DD_BANNER = 11;

    public const int STATE_LOCK_1 = 5, STATE_LOCK_2 = 6, STATE_LOCK_3 = 7, STATE_LOCK_4 = 8, STATE_LOCK_5 = 9,
        STATE_LOCK_6 = 10, STATE_LOCK_7 = 11, STATE_LOCK_8 = 12, STATE_LOCK_9 = 13, STATE_LOCK_10 = 14,
        STATE_LOCK_11 = 15, STATE_LOCK_12 = 16;

    /// <summary>Picture 1: the number of objects found.</summary>
    public const int STATE_PIC_1_SEARCHES = 17;

    public const int STATE_PIC_2_COMPLETED = 18, STATE_PIC_3_COMPLETED = 19, STATE_PIC_4_COMPLETED = 20,
        STATE_PIC_5_COMPLETED = 21;

    /// <summary>Picture 6 solved (a differences picture; the slot keeps this name).</summary>
    public const int STATE_PIC_6_SEARCHES = 22;

    /// <summary>Never used.</summary>
    public const int STATE_PIC_7_COMPLETED = 23;

    public const int STATE_PIC_8_COMPLETED = 24;

    /// <summary>Picture 7: the number of objects found.</summary>
    public const int STATE_PIC_7_SEARCHES = 25;

    public const int STATE_PIC_10_COMPLETED = 26;

    public const int STATE_PIC_1_KEY_TAKEN = 27, STATE_PIC_2_KEY_TAKEN = 28, STATE_PIC_3_KEY_TAKEN = 29,
        STATE_PIC_4_KEY_TAKEN = 30, STATE_PIC_5_KEY_TAKEN = 31, STATE_PIC_6_KEY_TAKEN = 32, STATE_PIC_7_KEY_TAKEN = 33,
        STATE_PIC_8_KEY_TAKEN = 34, STATE_PIC_9_KEY_TAKEN = 35;

    public const int STATE_PIC_9_COMPLETED = 36;
    public const int STATE_PIC_10_KEY_TAKEN = 37;

    /// <summary>Taps on the hanging picture, 0 to 3; at 3 it lies on the floor.</summary>
    public const int STATE_PIC_11_HITS = 38;

    public const int STATE_PIG_1_PLACED = 39, STATE_PIG_2_PLACED = 40, STATE_PIG_3_PLACED = 41;
    public const int STATE_PIG_KEY_SEARCHED = 42;
    public const int STATE_PIG_KEY_TAKEN = 43;
    public const int STATE_PIG_1_TAKEN = 44, STATE_PIG_2_TAKEN = 45, STATE_PIG_3_TAKEN = 46;

    public const int STATE_ACTIVE_HELP = 75;

    public const int HELP_PIC_1 = 76, HELP_PIC_2 = 77, HELP_PIC_3 = 78, HELP_PIC_4 = 79, HELP_PIC_5 = 80, HELP_PIC_6 = 81,
        HELP_PIC_7 = 82, HELP_PIC_8 = 83, HELP_PIC_9 = 84, HELP_PIC_10 = 85;

    public const int HELP_ELOCK_12 = 87;
    public const int HELP_PIGS = 88;

    public const int ARR_STATE_PIC_2 = 0, ARR_STATE_PIC_3 = 1, ARR_STATE_PIC_4 = 2, ARR_STATE_PIC_5 = 3, ARR_STATE_PIC_6 = 4;

    /// <summary>Never used.</summary>
    public const int ARR_STATE_PIC_7 = 5;

    public const int ARR_STATE_PIC_8 = 6, ARR_STATE_PIC_9 = 7, ARR_STATE_PIC_10 = 8;

    public const int MINI_GAME_ELOCK_12 = 0;

    public const int MINI_GAME_PIC_1 = 1, MINI_GAME_PIC_2 = 2, MINI_GAME_PIC_3 = 3, MINI_GAME_PIC_4 = 4, MINI_GAME_PIC_5 = 5,
        MINI_GAME_PIC_6 = 6, MINI_GAME_PIC_7 = 7, MINI_GAME_PIC_8 = 8, MINI_GAME_PIC_9 = 9, MINI_GAME_PIC_10 = 10;

    public const int STRIP_LENGTH = 5530;

    /// <summary>
    /// How a player tells which key opens which lock: key K (inventory icon K − 1, dropped item K − 1) and lock K
    /// share a colour and carry the number K. Colours as 0xRRGGBB; lock 12 is the code lock and has no key.
    /// </summary>
    public static readonly (int number, uint colour, string name)[] KEY_MARKS =
    {
        (1, 0xD32F2F, "red"),
        (2, 0xF57C00, "orange"),
        (3, 0xFBC02D, "yellow"),
        (4, 0x689F38, "green"),
        (5, 0x00796B, "teal"),
        (6, 0x0288D1, "blue"),
        (7, 0x303F9F, "indigo"),
        (8, 0x7B1FA2, "purple"),
        (9, 0xC2185B, "magenta"),
        (10, 0x6D4C41, "brown"),
        (11, 0xF06292, "pig pink"),
    };
}

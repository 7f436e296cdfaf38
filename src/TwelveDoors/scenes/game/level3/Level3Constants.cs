namespace TwelveDoors.scenes.game.level3;

/// <summary>Level 3's ids: its states, array states, inventory items, dropped items, hint counters and puzzles.</summary>
public static class Level3Constants
{
    /// <summary>The keypad's code, written on the statue's plinth.</summary>
    public const string LOCK_12_CODE = "8709";

    public const int STRIP_LENGTH = 5510;

    public const int STATE_LOCK_1 = 5, STATE_LOCK_2 = 6, STATE_LOCK_3 = 7, STATE_LOCK_4 = 8, STATE_LOCK_5 = 9,
        STATE_LOCK_6 = 10, STATE_LOCK_7 = 11, STATE_LOCK_8 = 12, STATE_LOCK_9 = 13, STATE_LOCK_10 = 14,
        STATE_LOCK_11 = 15, STATE_LOCK_12 = 16;

    public const int STATE_PIC_1_COMPLETED = 17, STATE_PIC_2_COMPLETED = 18, STATE_PIC_3_COMPLETED = 19,
        STATE_PIC_4_COMPLETED = 20, STATE_PIC_5_COMPLETED = 21, STATE_PIC_6_COMPLETED = 22;

    /// <summary>Kept free: picture 7 has no puzzle and stores its key in <see cref="STATE_PIC_7_KEY_SEARCHED"/>.</summary>
    public const int STATE_PIC_7_COMPLETED = 23;

    public const int STATE_PIC_8_COMPLETED = 24, STATE_PIC_9_COMPLETED = 25;

    /// <summary>The search picture's number of objects found.</summary>
    public const int STATE_PIC_10_SEARCHES = 26;

    public const int STATE_PIC_1_KEY_TAKEN = 27, STATE_PIC_2_KEY_TAKEN = 28, STATE_PIC_3_KEY_TAKEN = 29,
        STATE_PIC_4_KEY_TAKEN = 30, STATE_PIC_5_KEY_TAKEN = 31, STATE_PIC_6_KEY_TAKEN = 32;

    /// <summary>Picture 7's angle in whole degrees, as left at the last release (not wrapped).</summary>
    public const int STATE_PIC_7_ROTATION = 33;

    /// <summary>1 once picture 7 has stood the right way up and let its key fall.</summary>
    public const int STATE_PIC_7_KEY_SEARCHED = 34;

    public const int STATE_PIC_7_KEY_TAKEN = 35;

    public const int STATE_PIC_8_KEY_TAKEN = 36, STATE_PIC_9_KEY_TAKEN = 37, STATE_PIC_10_KEY_TAKEN = 38;

    public const int STATE_SWORD_TAKEN = 39, STATE_SWORD_PLACED = 40, STATE_HEAD_SEARCHED = 41, STATE_HEAD_TAKEN = 42,
        STATE_HEAD_PLACED = 43, STATE_STATUE_KEY_TAKEN = 44;

    public const int STATE_ACTIVE_HELP = 75;

    public const int HELP_PIC_1 = 76, HELP_PIC_2 = 77, HELP_PIC_3 = 78, HELP_PIC_4 = 79, HELP_PIC_5 = 80, HELP_PIC_6 = 81,
        HELP_PIC_7 = 82, HELP_PIC_8 = 83, HELP_PIC_9 = 84, HELP_PIC_10 = 85;

    public const int HELP_ELOCK_12 = 86;

    public const int ARR_STATE_PIC_1 = 0, ARR_STATE_PIC_2 = 1, ARR_STATE_PIC_3 = 2, ARR_STATE_PIC_4 = 3, ARR_STATE_PIC_5 = 4,
        ARR_STATE_PIC_6 = 5, ARR_STATE_PIC_7 = 6, ARR_STATE_PIC_8 = 7, ARR_STATE_PIC_9 = 8;

    public const int MINI_GAME_ELOCK_12 = 0;

    public const int MINI_GAME_PIC_1 = 1, MINI_GAME_PIC_2 = 2, MINI_GAME_PIC_3 = 3, MINI_GAME_PIC_4 = 4, MINI_GAME_PIC_5 = 5,
        MINI_GAME_PIC_6 = 6, MINI_GAME_PIC_7 = 7, MINI_GAME_PIC_8 = 8, MINI_GAME_PIC_9 = 9, MINI_GAME_PIC_10 = 10;

    public const int INVENTORY_KEY_1 = 0, INVENTORY_KEY_2 = 1, INVENTORY_KEY_3 = 2, INVENTORY_KEY_4 = 3, INVENTORY_KEY_5 = 4,
        INVENTORY_KEY_6 = 5, INVENTORY_KEY_7 = 6, INVENTORY_KEY_8 = 7, INVENTORY_KEY_9 = 8, INVENTORY_KEY_10 = 9,
        INVENTORY_KEY_11 = 10;

    public const int INVENTORY_SWORD = 11, INVENTORY_HEAD = 12;

    public const int DD_KEY_1 = 0, DD_KEY_2 = 1, DD_KEY_3 = 2, DD_KEY_4 = 3, DD_KEY_5 = 4, DD_KEY_6 = 5, DD_KEY_7 = 6,
        DD_KEY_8 = 7, DD_KEY_9 = 8, DD_KEY_10 = 9, DD_KEY_11 = 10;

    public const int DD_HEAD = 11;

    /// <summary>A spare frame of the drop sheet.</summary>
    public const int DD_BANNER = 12;
}

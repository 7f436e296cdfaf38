namespace TwelveDoors.scenes.game.level6;

/// <summary>Level 6's ids: its states, array states, inventory items, dropped items, hint counters and puzzles.</summary>
public static class Level6Constants
{
    /// <summary>The code lock's code, written in gold on the wall behind the planet.</summary>
    public const string LOCK_11_CODE = "2450";

    public const int INVENTORY_KEY_1 = 0, INVENTORY_KEY_2 = 1, INVENTORY_KEY_3 = 2, INVENTORY_KEY_4 = 3, INVENTORY_KEY_5 = 4,
        INVENTORY_KEY_6 = 5, INVENTORY_KEY_7 = 6, INVENTORY_KEY_8 = 7, INVENTORY_KEY_9 = 8;

    /// <summary>The key that falls from the sky after the rocket's launch; it opens lock 10.</summary>
    public const int INVENTORY_KEY_10 = 9;

    public const int DD_KEY_1 = 0, DD_KEY_2 = 1, DD_KEY_3 = 2, DD_KEY_4 = 3, DD_KEY_5 = 4, DD_KEY_6 = 5, DD_KEY_7 = 6,
        DD_KEY_8 = 7, DD_KEY_9 = 8, DD_KEY_10 = 9;

    /// <summary>Not drawn.</summary>
    public const int DD_BANNER = 10;

    public const int STATE_LOCK_1 = 5, STATE_LOCK_2 = 6, STATE_LOCK_3 = 7, STATE_LOCK_4 = 8, STATE_LOCK_5 = 9,
        STATE_LOCK_6 = 10, STATE_LOCK_7 = 11, STATE_LOCK_8 = 12, STATE_LOCK_9 = 13, STATE_LOCK_10 = 14;

    /// <summary>The code lock is open: set by its keypad or by the hint that solves it.</summary>
    public const int STATE_LOCK_11 = 15;

    public const int STATE_PIC_1_COMPLETED = 17;

    /// <summary>Picture 2: the number of objects found.</summary>
    public const int STATE_PIC_2_SEARCHES = 18;

    public const int STATE_PIC_3_COMPLETED = 19, STATE_PIC_4_COMPLETED = 20, STATE_PIC_5_COMPLETED = 21, STATE_PIC_6_COMPLETED = 22,
        STATE_PIC_7_COMPLETED = 23, STATE_PIC_8_COMPLETED = 24, STATE_PIC_9_COMPLETED = 25;

    public const int STATE_PIC_1_KEY_TAKEN = 27, STATE_PIC_2_KEY_TAKEN = 28, STATE_PIC_3_KEY_TAKEN = 29,
        STATE_PIC_4_KEY_TAKEN = 30, STATE_PIC_5_KEY_TAKEN = 31, STATE_PIC_6_KEY_TAKEN = 32, STATE_PIC_7_KEY_TAKEN = 33,
        STATE_PIC_8_KEY_TAKEN = 34, STATE_PIC_9_KEY_TAKEN = 35;

    /// <summary>The rocket has lifted off, so its key has fallen.</summary>
    public const int STATE_ROCKET_KEY_SEARCHED = 36;

    public const int STATE_ROCKET_KEY_TAKEN = 37;

    public const int STATE_ACTIVE_HELP = 75;

    public const int HELP_PIC_1 = 76, HELP_PIC_2 = 77, HELP_PIC_3 = 78, HELP_PIC_4 = 79, HELP_PIC_5 = 80, HELP_PIC_6 = 81,
        HELP_PIC_7 = 82, HELP_PIC_8 = 83, HELP_PIC_9 = 84;

    public const int HELP_ELOCK_11 = 87;

    public const int ARR_STATE_PIC_1 = 0;

    /// <summary>Not used: the search picture keeps only its count.</summary>
    public const int ARR_STATE_PIC_2 = 1;

    public const int ARR_STATE_PIC_3 = 2, ARR_STATE_PIC_4 = 3, ARR_STATE_PIC_5 = 4, ARR_STATE_PIC_6 = 5, ARR_STATE_PIC_7 = 6,
        ARR_STATE_PIC_8 = 7, ARR_STATE_PIC_9 = 8;

    public const int MINI_GAME_ELOCK_11 = 0;

    public const int MINI_GAME_PIC_1 = 1, MINI_GAME_PIC_2 = 2, MINI_GAME_PIC_3 = 3, MINI_GAME_PIC_4 = 4, MINI_GAME_PIC_5 = 5,
        MINI_GAME_PIC_6 = 6, MINI_GAME_PIC_7 = 7, MINI_GAME_PIC_8 = 8, MINI_GAME_PIC_9 = 9;

    public const int STRIP_LENGTH = 5070;

    /// <summary>
    /// Key K (inventory icon and dropped frame K − 1) and lock K are painted in the K-th of these bright space
    /// colours and carry the number K, so a child can match them; the code lock, lock 11, has no key. 0xRRGGBB.
    /// </summary>
    public static readonly (int number, uint colour, string name)[] KEY_MARKS =
    {
        (1, 0xFF5252, "red"), (2, 0xFF9100, "orange"), (3, 0xFDD835, "yellow"), (4, 0x76FF03, "lime"), (5, 0x1DE9B6, "mint"),
        (6, 0x00B0FF, "sky blue"), (7, 0x651FFF, "violet"), (8, 0xD500F9, "magenta"), (9, 0xFF4081, "pink"), (10, 0x8D6E63, "brown"),
    };
}

namespace TwelveDoors.scenes.game.level7;

/// <summary>Level 7's ids: its states, array states, inventory items, dropped items, hint counters and puzzles.</summary>
public static class Level7Constants
{
    /// <summary>The keypad's code, written on the paper behind picture 6.</summary>
    public const string LOCK_12_CODE = "4540";

    public const int STRIP_LENGTH = 4890;

    public const int INVENTORY_KEY_1 = 0, INVENTORY_KEY_2 = 1, INVENTORY_KEY_3 = 2, INVENTORY_KEY_4 = 3, INVENTORY_KEY_5 = 4,
        INVENTORY_KEY_6 = 5, INVENTORY_KEY_7 = 6, INVENTORY_KEY_8 = 7, INVENTORY_KEY_9 = 8, INVENTORY_KEY_10 = 9;

    /// <summary>The key from inside the corn cob; it opens lock 11.</summary>
    public const int INVENTORY_KEY_11 = 10;

    public const int DD_KEY_1 = 0, DD_KEY_2 = 1, DD_KEY_3 = 2, DD_KEY_4 = 3, DD_KEY_5 = 4, DD_KEY_6 = 5, DD_KEY_7 = 6,
        DD_KEY_8 = 7, DD_KEY_9 = 8, DD_KEY_10 = 9;

    /// <summary>The paper knocked down from behind picture 6.</summary>
    public const int DD_PAPER = 10;

    /// <summary>Not drawn.</summary>
    public const int DD_BANNER = 11;

    public const int STATE_LOCK_1 = 5, STATE_LOCK_2 = 6, STATE_LOCK_3 = 7, STATE_LOCK_4 = 8, STATE_LOCK_5 = 9,
        STATE_LOCK_6 = 10, STATE_LOCK_7 = 11, STATE_LOCK_8 = 12, STATE_LOCK_9 = 13, STATE_LOCK_10 = 14,
        STATE_LOCK_11 = 15, STATE_LOCK_12 = 16;

    public const int STATE_PIC_1_COMPLETED = 17;

    /// <summary>Picture 2: the number of objects found.</summary>
    public const int STATE_PIC_2_SEARCHES = 18;

    public const int STATE_PIC_3_COMPLETED = 19, STATE_PIC_4_COMPLETED = 20, STATE_PIC_5_COMPLETED = 21,
        STATE_PIC_6_COMPLETED = 22, STATE_PIC_7_COMPLETED = 23, STATE_PIC_8_COMPLETED = 24, STATE_PIC_9_COMPLETED = 25;

    public const int STATE_PIC_1_KEY_TAKEN = 27, STATE_PIC_2_KEY_TAKEN = 28, STATE_PIC_3_KEY_TAKEN = 29,
        STATE_PIC_4_KEY_TAKEN = 30, STATE_PIC_5_KEY_TAKEN = 31, STATE_PIC_6_KEY_TAKEN = 32, STATE_PIC_7_KEY_TAKEN = 33,
        STATE_PIC_8_KEY_TAKEN = 34, STATE_PIC_9_KEY_TAKEN = 35, STATE_PIC_10_KEY_TAKEN = 36;

    public const int STATE_PIC_10_COMPLETED = 37;
    public const int STATE_CORN_KEY_TAKEN = 38;
    public const int STATE_PAPER_SEARCHED = 39;

    public const int STATE_ACTIVE_HELP = 75;

    public const int HELP_PIC_1 = 76, HELP_PIC_2 = 77, HELP_PIC_3 = 78, HELP_PIC_4 = 79, HELP_PIC_5 = 80, HELP_PIC_6 = 81,
        HELP_PIC_7 = 82, HELP_PIC_8 = 83, HELP_PIC_9 = 84, HELP_PIC_10 = 85;

    public const int HELP_ELOCK_12 = 87;

    public const int ARR_STATE_PIC_1 = 0, ARR_STATE_PIC_3 = 2, ARR_STATE_PIC_4 = 3, ARR_STATE_PIC_5 = 4, ARR_STATE_PIC_6 = 5,
        ARR_STATE_PIC_7 = 6, ARR_STATE_PIC_8 = 7, ARR_STATE_PIC_9 = 8, ARR_STATE_PIC_10 = 9;

    /// <summary>Not used: the search picture keeps only its count.</summary>
    public const int ARR_STATE_PIC_2 = 1;

    /// <summary>The corn cob's 41 kernels, 1 popped, 0 still on the cob.</summary>
    public const int ARR_STATE_CORN = 10;

    public const int MINI_GAME_ELOCK_12 = 0;

    public const int MINI_GAME_PIC_1 = 1, MINI_GAME_PIC_2 = 2, MINI_GAME_PIC_3 = 3, MINI_GAME_PIC_4 = 4, MINI_GAME_PIC_5 = 5,
        MINI_GAME_PIC_6 = 6, MINI_GAME_PIC_7 = 7, MINI_GAME_PIC_8 = 8, MINI_GAME_PIC_9 = 9, MINI_GAME_PIC_10 = 10;

    /// <summary>The close-up of the fallen paper.</summary>
    public const int MINI_GAME_PAPER_CODE = 11;

    /// <summary>
    /// How a player tells which key opens which lock: key K (inventory icon K − 1, dropped item K − 1) and lock K
    /// share a colour and carry the number K. Colours as 0xRRGGBB; lock 12 is the code lock and has no key.
    /// </summary>
    public static readonly (int number, uint colour, string name)[] KEY_MARKS =
    {
        (1, 0xE53935, "red"),
        (2, 0xFB8C00, "orange"),
        (3, 0xFDD835, "yellow"),
        (4, 0x7CB342, "green"),
        (5, 0x00897B, "teal"),
        (6, 0x1E88E5, "blue"),
        (7, 0x3949AB, "indigo"),
        (8, 0x8E24AA, "purple"),
        (9, 0xD81B60, "magenta"),
        (10, 0x795548, "brown"),
        (11, 0xF48FB1, "pink"),
    };
}

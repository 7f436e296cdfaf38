namespace TwelveDoors.scenes.game.level10;

/// <summary>The beach hut's numbers: the strip, the code, and the ids of its states, saved arrays, items, hint counters and puzzles.</summary>
public static class Level10Constants
{
    public const int STRIP_LENGTH = 5440;

    /// <summary>Lock 12's code, written in gold on the wall behind the sun.</summary>
    public const string LOCK_12_CODE = "7348";

    public const int INVENTORY_KEY_1 = 0, INVENTORY_KEY_2 = 1, INVENTORY_KEY_3 = 2, INVENTORY_KEY_4 = 3, INVENTORY_KEY_5 = 4,
        INVENTORY_KEY_6 = 5, INVENTORY_KEY_7 = 6, INVENTORY_KEY_8 = 7, INVENTORY_KEY_9 = 8, INVENTORY_KEY_10 = 9;

    /// <summary>The key from the third coconut; it opens lock 11.</summary>
    public const int INVENTORY_KEY_PALM = 10;

    public const int DD_KEY_1 = 0, DD_KEY_2 = 1, DD_KEY_3 = 2, DD_KEY_4 = 3, DD_KEY_5 = 4, DD_KEY_6 = 5, DD_KEY_7 = 6,
        DD_KEY_8 = 7, DD_KEY_9 = 8, DD_KEY_10 = 9, DD_KEY_PALM = 10;

    /// <summary>Not drawn.</summary>
    public const int DD_BANNER = 13;

    public const int STATE_LOCK_1 = 5, STATE_LOCK_2 = 6, STATE_LOCK_3 = 7, STATE_LOCK_4 = 8, STATE_LOCK_5 = 9,
        STATE_LOCK_6 = 10, STATE_LOCK_7 = 11, STATE_LOCK_8 = 12, STATE_LOCK_9 = 13, STATE_LOCK_10 = 14,
        STATE_LOCK_11 = 15, STATE_LOCK_12 = 16;

    public const int STATE_PIC_1_COMPLETED = 17, STATE_PIC_2_COMPLETED = 18;

    /// <summary>Picture 3: objects found.</summary>
    public const int STATE_PIC_3_SEARCHES = 19;

    public const int STATE_PIC_4_COMPLETED = 20, STATE_PIC_5_COMPLETED = 21, STATE_PIC_6_COMPLETED = 22;

    /// <summary>Picture 7: objects found.</summary>
    public const int STATE_PIC_7_SEARCHES = 23;

    public const int STATE_PIC_8_COMPLETED = 24, STATE_PIC_9_COMPLETED = 25, STATE_PIC_10_COMPLETED = 26;

    public const int STATE_PIC_1_KEY_TAKEN = 27, STATE_PIC_2_KEY_TAKEN = 28, STATE_PIC_3_KEY_TAKEN = 29,
        STATE_PIC_4_KEY_TAKEN = 30, STATE_PIC_5_KEY_TAKEN = 31, STATE_PIC_6_KEY_TAKEN = 32, STATE_PIC_7_KEY_TAKEN = 33,
        STATE_PIC_8_KEY_TAKEN = 34, STATE_PIC_9_KEY_TAKEN = 35, STATE_PIC_10_KEY_TAKEN = 36;

    /// <summary>Named slots this level never reads or writes.</summary>
    public const int STATE_ROCKET_1_LAUNCHED = 37, STATE_ROCKET_2_LAUNCHED = 38, STATE_ROCKET_3_LAUNCHED = 39,
        STATE_LIGHTER_SEARCHED = 40, STATE_LIGHTER_TAKEN = 41, STATE_PAPER_SEARCHED = 42, STATE_PAPER_TAKEN = 43;

    /// <summary>Coconuts the palm has thrown, 0 .. 3.</summary>
    public const int STATE_RELEASED_COCONUTS = 44;

    /// <summary>The side coconut 1, 2, 3 flew to: 1 right, 0 left.</summary>
    public const int STATE_COCONUT1_DIR = 46, STATE_COCONUT2_DIR = 47, STATE_COCONUT3_DIR = 48;

    /// <summary>The third coconut is cracked and its key has dropped; the key is in the inventory.</summary>
    public const int STATE_PALM_KEY_SEARCHED = 49, STATE_PALM_KEY_TAKEN = 50;

    public const int STATE_ACTIVE_HELP = 75;

    public const int HELP_PIC_1 = 76, HELP_PIC_2 = 77, HELP_PIC_3 = 78, HELP_PIC_4 = 79, HELP_PIC_5 = 80, HELP_PIC_6 = 81,
        HELP_PIC_7 = 82, HELP_PIC_8 = 83, HELP_PIC_9 = 84, HELP_PIC_10 = 85;

    public const int HELP_ELOCK_12 = 87;

    public const int ARR_STATE_PIC_1 = 0, ARR_STATE_PIC_2 = 1, ARR_STATE_PIC_3 = 2, ARR_STATE_PIC_4 = 3, ARR_STATE_PIC_5 = 4,
        ARR_STATE_PIC_6 = 5, ARR_STATE_PIC_7 = 6, ARR_STATE_PIC_8 = 7, ARR_STATE_PIC_9 = 8, ARR_STATE_PIC_10 = 9;

    public const int MINI_GAME_ELOCK_12 = 0, MINI_GAME_PIC_1 = 1, MINI_GAME_PIC_10 = 10;

    /// <summary>A named puzzle id nothing opens.</summary>
    public const int MINI_GAME_PAPER = 11;

    /// <summary>
    /// Key K (inventory icon K − 1, dropped item K − 1) and lock K share a colour and carry the number K. Colours as
    /// 0xRRGGBB; lock 12 is the code lock and has no key; key 11 comes out of the third coconut.
    /// </summary>
    public static readonly (int number, uint colour, string name)[] KEY_MARKS =
    {
        (1, 0xE53935, "red"),
        (2, 0xFB8C00, "orange"),
        (3, 0xFDD835, "yellow"),
        (4, 0x43A047, "green"),
        (5, 0x00ACC1, "cyan"),
        (6, 0x1E88E5, "blue"),
        (7, 0x5E35B1, "violet"),
        (8, 0xD81B60, "magenta"),
        (9, 0x8D6E63, "brown"),
        (10, 0x212121, "black"),
        (11, 0xFFFFFF, "white"),
    };
}

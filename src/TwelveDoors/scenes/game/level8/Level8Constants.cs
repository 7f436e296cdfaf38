namespace TwelveDoors.scenes.game.level8;

/// <summary>Level 8's ids: its states, array states, inventory items, dropped items, hint counters and puzzles.</summary>
public static class Level8Constants
{
    /// <summary>The keypad's code, shown by the code picture once it is turned upright.</summary>
    public const string LOCK_12_CODE = "7762";

    public const int STRIP_LENGTH = 4930;

    public const int INVENTORY_KEY_1 = 0, INVENTORY_KEY_2 = 1, INVENTORY_KEY_3 = 2, INVENTORY_KEY_4 = 3, INVENTORY_KEY_5 = 4,
        INVENTORY_KEY_6 = 5, INVENTORY_KEY_7 = 6, INVENTORY_KEY_8 = 7, INVENTORY_KEY_9 = 8, INVENTORY_KEY_10 = 9;

    /// <summary>The jar's key; opens lock 11.</summary>
    public const int INVENTORY_KEY_11 = 10;

    /// <summary>Caught spiders carried: item INVENTORY_SPIDER_1 + n − 1 holds n spiders.</summary>
    public const int INVENTORY_SPIDER_1 = 11, INVENTORY_SPIDER_10 = 20;

    public const int DD_KEY_1 = 0, DD_KEY_10 = 9, DD_KEY_11 = 10;

    /// <summary>Not drawn.</summary>
    public const int DD_BANNER = 11;

    public const int STATE_LOCK_1 = 5, STATE_LOCK_11 = 15, STATE_LOCK_12 = 16;

    public const int STATE_PIC_1_COMPLETED = 17, STATE_PIC_2_COMPLETED = 18;

    /// <summary>Picture 3: objects found.</summary>
    public const int STATE_PIC_3_SEARCHES = 19;

    public const int STATE_PIC_4_COMPLETED = 20, STATE_PIC_5_COMPLETED = 21, STATE_PIC_6_COMPLETED = 22,
        STATE_PIC_7_COMPLETED = 23, STATE_PIC_8_COMPLETED = 24;

    /// <summary>Picture 9: objects found.</summary>
    public const int STATE_PIC_9_SEARCHES = 25;

    public const int STATE_PIC_1_KEY_TAKEN = 27, STATE_PIC_2_KEY_TAKEN = 28, STATE_PIC_3_KEY_TAKEN = 29,
        STATE_PIC_4_KEY_TAKEN = 30, STATE_PIC_5_KEY_TAKEN = 31, STATE_PIC_6_KEY_TAKEN = 32, STATE_PIC_7_KEY_TAKEN = 33,
        STATE_PIC_8_KEY_TAKEN = 34, STATE_PIC_9_KEY_TAKEN = 35, STATE_PIC_10_KEY_TAKEN = 36;

    /// <summary>Picture 10 solved; it follows the key slots (slot 26 stays unused).</summary>
    public const int STATE_PIC_10_COMPLETED = 37;

    /// <summary>The code picture's turn in whole degrees.</summary>
    public const int STATE_PIC_CODE_ROTATION = 38;

    /// <summary>The pumpkin is open and the spiders run free.</summary>
    public const int STATE_SPIDERS_SEARCHED = 39;

    /// <summary>Spider N caught: STATE_SPIDER_TAKEN_1 + N − 1.</summary>
    public const int STATE_SPIDER_TAKEN_1 = 40, STATE_SPIDER_TAKEN_10 = 49;

    /// <summary>Spiders dropped into the jar, 0 .. 10.</summary>
    public const int STATE_SPIDERS_PLACED = 50;

    public const int STATE_JAR_KEY_SEARCHED = 51, STATE_JAR_KEY_TAKEN = 52;

    public const int STATE_ACTIVE_HELP = 75;

    public const int HELP_PIC_1 = 76, HELP_PIC_2 = 77, HELP_PIC_3 = 78, HELP_PIC_4 = 79, HELP_PIC_5 = 80, HELP_PIC_6 = 81,
        HELP_PIC_7 = 82, HELP_PIC_8 = 83, HELP_PIC_9 = 84, HELP_PIC_10 = 85;

    public const int HELP_ELOCK_12 = 87;

    public const int ARR_STATE_PIC_1 = 0, ARR_STATE_PIC_2 = 1, ARR_STATE_PIC_3 = 2, ARR_STATE_PIC_4 = 3, ARR_STATE_PIC_5 = 4,
        ARR_STATE_PIC_6 = 5, ARR_STATE_PIC_7 = 6, ARR_STATE_PIC_8 = 7, ARR_STATE_PIC_9 = 8, ARR_STATE_PIC_10 = 9;

    public const int MINI_GAME_ELOCK_12 = 0, MINI_GAME_PIC_1 = 1;

    /// <summary>
    /// Key K (inventory icon K − 1, dropped item K − 1) and lock K share a colour and carry the number K. Colours as
    /// 0xRRGGBB; lock 12 is the code lock and has no key; key 11 comes out of the jar.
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
        (10, 0x6D4C41, "brown"),
        (11, 0xB0BEC5, "silver"),
    };
}

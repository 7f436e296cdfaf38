namespace TwelveDoors.scenes.game.level12;

/// <summary>Level 12's ids: its states, array states, inventory items, dropped items, hint counters and puzzles.</summary>
public static class Level12Constants
{
    /// <summary>The keypad's code, written on the paper behind picture 3.</summary>
    public const string LOCK_12_CODE = "3914";

    public const int STRIP_LENGTH = 4770;

    public const int INVENTORY_KEY_1 = 0, INVENTORY_KEY_2 = 1, INVENTORY_KEY_3 = 2, INVENTORY_KEY_4 = 3, INVENTORY_KEY_5 = 4,
        INVENTORY_KEY_6 = 5, INVENTORY_KEY_7 = 6, INVENTORY_KEY_8 = 7, INVENTORY_KEY_9 = 8, INVENTORY_KEY_10 = 9;

    /// <summary>The key the finished statue gives; it opens lock 11.</summary>
    public const int INVENTORY_KEY_STATUE = 10;

    /// <summary>Statue parts 1 .. 5 (part index = item − 11).</summary>
    public const int INVENTORY_STATUE_1 = 11, INVENTORY_STATUE_2 = 12, INVENTORY_STATUE_3 = 13, INVENTORY_STATUE_4 = 14, INVENTORY_STATUE_5 = 15;

    /// <summary>Never held: the whole statue, the icon of the statue's hint step.</summary>
    public const int INVENTORY_STATUE = 16;

    public const int DD_KEY_1 = 0, DD_KEY_2 = 1, DD_KEY_3 = 2, DD_KEY_4 = 3, DD_KEY_5 = 4, DD_KEY_6 = 5, DD_KEY_7 = 6,
        DD_KEY_8 = 7, DD_KEY_9 = 8, DD_KEY_10 = 9;

    /// <summary>Not drawn: the statue's key is drawn with its own sprite.</summary>
    public const int DD_KEY_STATUE = 10;

    /// <summary>The paper knocked down from behind picture 3.</summary>
    public const int DD_PAPER = 11;

    /// <summary>Not drawn.</summary>
    public const int DD_BANNER = 12;

    public const int STATE_LOCK_1 = 5, STATE_LOCK_2 = 6, STATE_LOCK_3 = 7, STATE_LOCK_4 = 8, STATE_LOCK_5 = 9,
        STATE_LOCK_6 = 10, STATE_LOCK_7 = 11, STATE_LOCK_8 = 12, STATE_LOCK_9 = 13, STATE_LOCK_10 = 14,
        STATE_LOCK_11 = 15, STATE_LOCK_12 = 16;

    public const int STATE_PIC_1_COMPLETED = 17, STATE_PIC_2_COMPLETED = 18;

    /// <summary>Picture 3: the number of objects found.</summary>
    public const int STATE_PIC_3_SEARCHES = 19;

    public const int STATE_PIC_4_COMPLETED = 20, STATE_PIC_5_COMPLETED = 21, STATE_PIC_6_COMPLETED = 22;

    /// <summary>Picture 7 solved (a differences picture, whatever the name says).</summary>
    public const int STATE_PIC_7_SEARCHES = 23;

    public const int STATE_PIC_8_COMPLETED = 24, STATE_PIC_9_COMPLETED = 25;

    /// <summary>Picture 10: the number of objects found.</summary>
    public const int STATE_PIC_10_SEARCHES = 26;

    public const int STATE_PIC_1_KEY_TAKEN = 27, STATE_PIC_2_KEY_TAKEN = 28, STATE_PIC_3_KEY_TAKEN = 29,
        STATE_PIC_4_KEY_TAKEN = 30, STATE_PIC_5_KEY_TAKEN = 31, STATE_PIC_6_KEY_TAKEN = 32, STATE_PIC_7_KEY_TAKEN = 33,
        STATE_PIC_8_KEY_TAKEN = 34, STATE_PIC_9_KEY_TAKEN = 35, STATE_PIC_10_KEY_TAKEN = 36;

    public const int STATE_PAPER_SEARCHED = 37;

    /// <summary>The statue part lying on picture 7 (part 3) and the one at picture 8 (part 5) have been taken.</summary>
    public const int STATE_PIC_7_STATUE_TAKEN = 38, STATE_PIC_8_STATUE_TAKEN = 39;

    public const int STATE_STATUE_COMPLETED = 40, STATE_STATUE_KEY_TAKEN = 41;

    public const int STATE_ACTIVE_HELP = 75;

    public const int HELP_PIC_1 = 76, HELP_PIC_2 = 77, HELP_PIC_3 = 78, HELP_PIC_4 = 79, HELP_PIC_5 = 80, HELP_PIC_6 = 81,
        HELP_PIC_7 = 82, HELP_PIC_8 = 83, HELP_PIC_9 = 84, HELP_PIC_10 = 85;

    public const int HELP_STATUE = 86, HELP_ELOCK_12 = 87;

    public const int ARR_STATE_PIC_1 = 0, ARR_STATE_PIC_2 = 1, ARR_STATE_PIC_4 = 3, ARR_STATE_PIC_5 = 4, ARR_STATE_PIC_6 = 5,
        ARR_STATE_PIC_7 = 6, ARR_STATE_PIC_8 = 7, ARR_STATE_PIC_9 = 8;

    /// <summary>Not used: the search pictures keep only their counts.</summary>
    public const int ARR_STATE_PIC_3 = 2, ARR_STATE_PIC_10 = 9;

    /// <summary>The statue's five slots from the bottom: part index 0 .. 4, or −1 for an empty slot.</summary>
    public const int ARR_STATE_STATUE = 10;

    /// <summary>The keypad of lock 12.</summary>
    public const int MINI_GAME_ELOCK_12 = 0;

    public const int MINI_GAME_PIC_1 = 1, MINI_GAME_PIC_2 = 2, MINI_GAME_PIC_3 = 3, MINI_GAME_PIC_4 = 4, MINI_GAME_PIC_5 = 5,
        MINI_GAME_PIC_6 = 6, MINI_GAME_PIC_7 = 7, MINI_GAME_PIC_8 = 8, MINI_GAME_PIC_9 = 9, MINI_GAME_PIC_10 = 10;

    /// <summary>The close-up of the fallen paper.</summary>
    public const int MINI_GAME_PAPER_CODE = 11;

    /// <summary>
    /// Key K and lock K share a colour (0xRRGGBB) and the number K, so that a child matches them at a glance; key 11
    /// is the statue's. The inventory icon and the dropped item of key K are frame K − 1. Lock 12 takes the code.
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
        (9, 0x6D4C41, "brown"),
        (10, 0x546E7A, "slate"),
        (11, 0xF8BBD0, "pink"),
    };
}

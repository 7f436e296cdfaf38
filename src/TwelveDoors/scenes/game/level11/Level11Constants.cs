namespace TwelveDoors.scenes.game.level11;

/// <summary>Level 11's ids: states, array states, inventory and floor items, hint counters and puzzles.</summary>
public static class Level11Constants
{
    /// <summary>The keypad's code; its digits rise beside the lamp once it has been rubbed.</summary>
    public const string LOCK_12_CODE = "0297";

    public const int STRIP_LENGTH = 5190;

    /// <summary>Key K of picture K is item K − 1; it opens lock K.</summary>
    public const int INVENTORY_KEY_1 = 0, INVENTORY_KEY_10 = 9;

    /// <summary>The key pulled up out of the stone; it opens lock 11.</summary>
    public const int INVENTORY_KEY_STONE = 10;

    /// <summary>Floor frames: K − 1 the key picture K drops; the banner is never drawn (the stone's key is "stone_key").</summary>
    public const int DD_KEY_1 = 0, DD_KEY_10 = 9, DD_BANNER = 10;

    /// <summary>Lock K (1 .. 11) is open at state 4 + K; the code lock at 16.</summary>
    public const int STATE_LOCK_1 = 5, STATE_LOCK_11 = 15, STATE_LOCK_12 = 16;

    public const int STATE_PIC_1_COMPLETED = 17, STATE_PIC_2_COMPLETED = 18, STATE_PIC_4_COMPLETED = 20, STATE_PIC_5_COMPLETED = 21,
        STATE_PIC_6_COMPLETED = 22, STATE_PIC_8_COMPLETED = 24, STATE_PIC_9_COMPLETED = 25;

    /// <summary>The search pictures keep the number of objects found.</summary>
    public const int STATE_PIC_3_SEARCHES = 19, STATE_PIC_7_SEARCHES = 23, STATE_PIC_10_SEARCHES = 26;

    /// <summary>The key of picture N is in the inventory at state 26 + N.</summary>
    public const int STATE_PIC_1_KEY_TAKEN = 27, STATE_PIC_10_KEY_TAKEN = 36;

    public const int STATE_STONE_KEY_TAKEN = 37;
    public const int STATE_LAMP_CODE_SEARCHED = 38;

    public const int STATE_ACTIVE_HELP = 75;

    /// <summary>Picture N's hint counter is 75 + N; the keypad's 87.</summary>
    public const int HELP_PIC_1 = 76, HELP_PIC_10 = 85, HELP_ELOCK_12 = 87;

    public const int ARR_STATE_PIC_1 = 0, ARR_STATE_PIC_2 = 1, ARR_STATE_PIC_4 = 3, ARR_STATE_PIC_5 = 4, ARR_STATE_PIC_6 = 5,
        ARR_STATE_PIC_8 = 7, ARR_STATE_PIC_9 = 8;

    /// <summary>Not used: the search pictures keep only their count.</summary>
    public const int ARR_STATE_PIC_3 = 2, ARR_STATE_PIC_7 = 6, ARR_STATE_PIC_10 = 9;

    public const int MINI_GAME_ELOCK_12 = 0, MINI_GAME_PIC_1 = 1, MINI_GAME_PIC_10 = 10;

    /// <summary>Picture N's counters, by the base's numbering (the key-taken state and hint of picture N).</summary>
    public static int keyTakenState(int picture) => STATE_PIC_1_KEY_TAKEN + picture - 1;

    public static int helpPic(int picture) => HELP_PIC_1 + picture - 1;

    /// <summary>
    /// Key K and lock K share a colour and carry the number K (colours 0xRRGGBB); key 11 is the stone's. Lock 12 is
    /// the code lock and has none.
    /// </summary>
    public static readonly (int number, uint colour, string name)[] KEY_MARKS =
    {
        (1, 0xD32F2F, "red"), (2, 0xF57C00, "orange"), (3, 0xFBC02D, "yellow"), (4, 0x388E3C, "green"),
        (5, 0x0097A7, "cyan"), (6, 0x1976D2, "blue"), (7, 0x5E35B1, "violet"), (8, 0xC2185B, "pink"),
        (9, 0x6D4C41, "brown"), (10, 0x9CCC65, "lime"), (11, 0xB0BEC5, "silver"),
    };
}

namespace TwelveDoors.scenes.game.level2;

/// <summary>
/// Level 2's ids. Its door has thirteen locks (lock 12 the keypad, lock 13 keyed), so every state from the locks on
/// sits one higher than in a twelve-lock room; the fourth picture slot holds the box with the clock.
/// </summary>
public static class Level2Constants
{
    /// <summary>The keypad's code, printed on the paper in the box.</summary>
    public const string LOCK_12_CODE = "2885";

    public const int STRIP_LENGTH = 5840;

    public const int MINI_GAME_ELOCK_12 = 0;

    public const int MINI_GAME_PIC_1 = 1, MINI_GAME_PIC_2 = 2, MINI_GAME_PIC_3 = 3, MINI_GAME_PIC_5 = 5, MINI_GAME_PIC_6 = 6,
        MINI_GAME_PIC_7 = 7, MINI_GAME_PIC_8 = 8, MINI_GAME_PIC_9 = 9, MINI_GAME_PIC_10 = 10;

    public const int MINI_GAME_CLOCKS = 11, MINI_GAME_PAPER_CODE = 12;

    public const int STATE_LOCK_1 = 5, STATE_LOCK_2 = 6, STATE_LOCK_3 = 7, STATE_LOCK_4 = 8, STATE_LOCK_5 = 9,
        STATE_LOCK_6 = 10, STATE_LOCK_7 = 11, STATE_LOCK_8 = 12, STATE_LOCK_9 = 13, STATE_LOCK_10 = 14,
        STATE_LOCK_11 = 15, STATE_LOCK_12 = 16, STATE_LOCK_13 = 17;

    public const int STATE_PIC_1_COMPLETED = 18, STATE_PIC_2_COMPLETED = 19, STATE_PIC_3_COMPLETED = 20,
        STATE_PIC_4_COMPLETED = 21, STATE_PIC_5_COMPLETED = 22, STATE_PIC_6_COMPLETED = 23, STATE_PIC_7_COMPLETED = 24,
        STATE_PIC_8_COMPLETED = 25, STATE_PIC_9_COMPLETED = 26;

    /// <summary>The search picture's number of objects found.</summary>
    public const int STATE_PIC_10_SEARCHES = 27;

    public const int STATE_PIC_1_KEY_TAKEN = 28, STATE_PIC_2_KEY_TAKEN = 29, STATE_PIC_3_KEY_TAKEN = 30,
        STATE_PIC_4_KEY_TAKEN = 31, STATE_PIC_5_KEY_TAKEN = 32, STATE_PIC_6_KEY_TAKEN = 33, STATE_PIC_7_KEY_TAKEN = 34,
        STATE_PIC_8_KEY_TAKEN = 35, STATE_PIC_9_KEY_TAKEN = 36, STATE_PIC_10_KEY_TAKEN = 37;

    public const int STATE_DINO_HEAD_KEY_TAKEN = 38;
    public const int STATE_DINO_SKULL_KEY_TAKEN = 39;

    /// <summary>The skull's jaw has opened and key 11 has dropped.</summary>
    public const int STATE_DINO_SKULL_KEY_SEARCHED = 40;

    public const int STATE_DINO_SKULL_HAND_TAKEN = 41;
    public const int STATE_DINO_SKULL_HAND_PLACED = 42;
    public const int STATE_BOX_DOOR_OPENED = 43;
    public const int STATE_CLOCKS_MINUTES = 44, STATE_CLOCKS_HOURS = 45;
    public const int STATE_CLOCKS_COMPLETED = 46;

    public const int STATE_ACTIVE_HELP = 75;

    public const int HELP_PIC_1 = 76, HELP_PIC_2 = 77, HELP_PIC_3 = 78;

    public const int HELP_PIC_5 = 79, HELP_PIC_6 = 80, HELP_PIC_7 = 81, HELP_PIC_8 = 82, HELP_PIC_9 = 83, HELP_PIC_10 = 84;

    public const int HELP_CLOCKS = 85;
    public const int HELP_ELOCK_12 = 86;
    public const int HELP_DINO_SKULL = 87;

    public const int ARR_STATE_PIC_1 = 0, ARR_STATE_PIC_2 = 1, ARR_STATE_PIC_3 = 2;

    public const int ARR_STATE_PIC_5 = 4, ARR_STATE_PIC_6 = 5, ARR_STATE_PIC_7 = 6, ARR_STATE_PIC_8 = 7, ARR_STATE_PIC_9 = 8;

    public const int INVENTORY_KEY_1 = 0, INVENTORY_KEY_2 = 1, INVENTORY_KEY_3 = 2, INVENTORY_KEY_4 = 3, INVENTORY_KEY_5 = 4,
        INVENTORY_KEY_6 = 5, INVENTORY_KEY_7 = 6, INVENTORY_KEY_8 = 7, INVENTORY_KEY_9 = 8, INVENTORY_KEY_10 = 9,
        INVENTORY_KEY_11 = 10;

    public const int INVENTORY_KEY_13 = 11;

    /// <summary>The skeleton hand from the box, for the skull.</summary>
    public const int INVENTORY_SKULL_HAND = 12;

    public const int DD_KEY_1 = 0, DD_KEY_2 = 1, DD_KEY_3 = 2, DD_KEY_4 = 3, DD_KEY_5 = 4, DD_KEY_6 = 5, DD_KEY_7 = 6,
        DD_KEY_8 = 7, DD_KEY_9 = 8, DD_KEY_10 = 9, DD_KEY_11 = 10;

    public const int DD_KEY_13 = 11;

    /// <summary>A frame of the drop sheet that nothing drops.</summary>
    public const int DD_BANNER = 12;

    /// <summary>
    /// How a player tells which key opens which lock: key K and lock K share a colour and carry the number K.
    /// Colours as 0xRRGGBB; lock 12 is the keypad and has no key. The room's keys are bone-handled, so the
    /// colours are this room's own set.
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
        (9, 0xC2185B, "pink"),
        (10, 0xE040FB, "magenta"),
        (11, 0x546E7A, "slate"),
        (13, 0xC0CA33, "lime"),
    };

    /// <summary>The inventory item of key K (K = 1 .. 11 or 13); -1 for the keypad lock 12.</summary>
    public static int keyItem(int lockNumber) => lockNumber switch
    {
        >= 1 and <= 11 => INVENTORY_KEY_1 + lockNumber - 1,
        13 => INVENTORY_KEY_13,
        _ => -1,
    };
}

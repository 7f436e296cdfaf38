namespace TwelveDoors.scenes.game.level9;

/// <summary>Level 9's ids: its states, array states, inventory items, dropped items, hint counters and puzzles.</summary>
public static class Level9Constants
{
    /// <summary>The keypad's code, printed on the paper that falls out of gift 4.</summary>
    public const string LOCK_12_CODE = "0273";

    public const int STRIP_LENGTH = 5000;

    public const int INVENTORY_KEY_1 = 0, INVENTORY_KEY_2 = 1, INVENTORY_KEY_3 = 2, INVENTORY_KEY_4 = 3, INVENTORY_KEY_5 = 4,
        INVENTORY_KEY_6 = 5, INVENTORY_KEY_7 = 6, INVENTORY_KEY_8 = 7, INVENTORY_KEY_9 = 8, INVENTORY_KEY_10 = 9;

    /// <summary>The key that falls once the three rockets have burst; opens lock 11.</summary>
    public const int INVENTORY_KEY_ROCKET = 10;

    /// <summary>The lighter out of gift 2; it lights the rockets.</summary>
    public const int INVENTORY_LIGHTER = 11;

    public const int DD_KEY_1 = 0, DD_KEY_10 = 9, DD_KEY_ROCKET = 10, DD_LIGHTER = 11, DD_CODE = 12;

    /// <summary>Not drawn.</summary>
    public const int DD_BANNER = 13;

    public const int STATE_LOCK_1 = 5, STATE_LOCK_11 = 15, STATE_LOCK_12 = 16;

    public const int STATE_PIC_1_COMPLETED = 17, STATE_PIC_2_COMPLETED = 18;

    /// <summary>Picture 3: objects found.</summary>
    public const int STATE_PIC_3_SEARCHES = 19;

    public const int STATE_PIC_4_COMPLETED = 20, STATE_PIC_5_COMPLETED = 21, STATE_PIC_6_COMPLETED = 22;

    /// <summary>Picture 7: objects found.</summary>
    public const int STATE_PIC_7_SEARCHES = 23;

    public const int STATE_PIC_8_COMPLETED = 24, STATE_PIC_9_COMPLETED = 25;

    /// <summary>Picture 10: objects found.</summary>
    public const int STATE_PIC_10_SEARCHES = 26;

    public const int STATE_PIC_1_KEY_TAKEN = 27, STATE_PIC_2_KEY_TAKEN = 28, STATE_PIC_3_KEY_TAKEN = 29,
        STATE_PIC_4_KEY_TAKEN = 30, STATE_PIC_5_KEY_TAKEN = 31, STATE_PIC_6_KEY_TAKEN = 32, STATE_PIC_7_KEY_TAKEN = 33,
        STATE_PIC_8_KEY_TAKEN = 34, STATE_PIC_9_KEY_TAKEN = 35, STATE_PIC_10_KEY_TAKEN = 36;

    public const int STATE_ROCKET_KEY_TAKEN = 37;

    /// <summary>Rocket N lit: STATE_ROCKET_1_LAUNCHED + N − 1.</summary>
    public const int STATE_ROCKET_1_LAUNCHED = 38, STATE_ROCKET_2_LAUNCHED = 39, STATE_ROCKET_3_LAUNCHED = 40;

    public const int STATE_LIGHTER_TAKEN = 41, STATE_LIGHTER_SEARCHED = 42, STATE_CODE_SEARCHED = 43;

    public const int STATE_ACTIVE_HELP = 75;

    public const int HELP_PIC_1 = 76, HELP_PIC_2 = 77, HELP_PIC_3 = 78, HELP_PIC_4 = 79, HELP_PIC_5 = 80, HELP_PIC_6 = 81,
        HELP_PIC_7 = 82, HELP_PIC_8 = 83, HELP_PIC_9 = 84, HELP_PIC_10 = 85;

    public const int HELP_ELOCK_12 = 87;

    /// <summary>Picture arrays; 0, 1, 3, 5, 7 differences, 4 picture 5's pieces, 8 picture 9's tiles.</summary>
    public const int ARR_STATE_PIC_1 = 0, ARR_STATE_PIC_2 = 1, ARR_STATE_PIC_3 = 2, ARR_STATE_PIC_4 = 3, ARR_STATE_PIC_5 = 4,
        ARR_STATE_PIC_6 = 5, ARR_STATE_PIC_7 = 6, ARR_STATE_PIC_8 = 7, ARR_STATE_PIC_9 = 8, ARR_STATE_PIC_10 = 9;

    public const int MINI_GAME_ELOCK_12 = 0, MINI_GAME_PIC_1 = 1, MINI_GAME_PAPER_CODE = 11;

    /// <summary>
    /// Key K (inventory icon K − 1, dropped item K − 1) and lock K share a colour and carry the number K. Colours as
    /// 0xRRGGBB; lock 12 is the code lock and has no key; key 11 falls after the rockets.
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
        (8, 0xD81B60, "pink"),
        (9, 0x6D4C41, "brown"),
        (10, 0xC0CA33, "lime"),
        (11, 0xB0BEC5, "silver"),
    };
}

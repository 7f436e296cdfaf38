namespace TwelveDoors.managers;

/// <summary>
/// Every key of the language files, in the order the files list them. The text files, the asset generator and the
/// catalogue tests all check against this table.
/// </summary>
public static class TextKeys
{
    // Level framework: the hint cloud.
    public const string HELP_HINT = "help_hint";
    public const string HELP_SKIP = "help_skip";

    // Captions of the corner buttons that open outward links.
    public const string BTN_SOCIAL = "btn_social";
    public const string BTN_VIDEO = "btn_video";
    public const string BTN_BOOK = "btn_book";

    // Title screen.
    /// <summary>Not drawn: the name of the title picture's region in "introMain/images".</summary>
    public const string BRELVIK_IMAGE = "brelvik_image";
    public const string SUB_TITLE = "sub_title";
    public const string INTRO_START = "intro_start";
    public const string DAILY_BONUS_COLLECT = "daily_bonus_collect";
    public const string DAILY_BONUS_SHORT = "daily_bonus_short";
    public const string BTN_GAME1 = "btn_game1";
    public const string BOOK_AVAILABLE = "book_available";
    public const string BTN_OPEN = "btn_open";
    public const string NEW_APP_AVAILABLE = "new_app_available";
    public const string BTN_DOWNLOAD = "btn_download";

    // Level and coin-game selection, restart menu.
    public const string SELECT_LEVEL_TITLE = "select_level_title";
    public const string SELECT_MINI_GAME_TITLE = "select_mini_game_title";
    public const string LEVEL_START = "level_start";
    /// <summary>Parameter "time".</summary>
    public const string LEVEL_TIME = "level_time";
    /// <summary>Parameter "time".</summary>
    public const string LEVEL_BEST_TIME = "level_best_time";
    /// <summary>Parameter "amount".</summary>
    public const string LEVEL_BEST_SCORE = "level_best_score";
    public const string RESTART_TITLE = "restart_title";
    public const string LEVEL_RESTART = "level_restart";
    public const string LEVEL_CONTINUE = "level_continue";

    // Result screen and daily bonus.
    public const string LEVEL_BONUS = "level_bonus";
    public const string COINS_COLLECTED = "coins_collected";
    public const string COINS_MULTIPLY = "coins_multiply";
    public const string DAILY_BONUS_TITLE = "daily_bonus_title";
    public const string BTN_COLLECT = "btn_collect";
    /// <summary>Parameter "amount".</summary>
    public const string DAILY_BONUS_NEXT = "daily_bonus_next";

    // Game mode, settings, language, about, rate.
    public const string SELECT_GAME_MODE_TITLE = "select_game_mode_title";
    /// <summary>Followed by the mode index, 0 (levels) or 1 (coin games).</summary>
    public const string GAME_MODE_PREFIX = "game_mode_";
    public const string SETTINGS_TITLE = "settings_title";
    public const string SETTINGS_SOUND = "settings_sound";
    public const string SETTINGS_LANGUAGE = "settings_language";
    public const string SETTINGS_ABOUT = "settings_about";
    public const string LANGUAGE = "language";
    public const string ABOUT_TITLE = "about_title";
    public const string ABOUT_TEXT1 = "about_text1";
    public const string ABOUT_TEXT2 = "about_text2";
    public const string RATE_TEXT = "rate_text";
    public const string RATE_BUTTON = "rate_button";

    // Coin games.
    /// <summary>Followed by the game id + 1: the boy's intro line of that game.</summary>
    public const string MINI_GAME_PREFIX = "mini_game_";
    public const string MINI_GAME_READY = "mini_game_ready";
    public const string MINI_GAME_GO = "mini_game_go";
    public const string PAUSE_TITLE = "pause_title";
    public const string PAUSE_HOME = "pause_home";
    public const string PAUSE_CONTINUE = "pause_continue";

    /// <summary>Story pictures per level (index 1 to 12) before and after the level; captions are keyed by them.</summary>
    public static readonly int[] STORY_INTRO_PICTURES = { 0, 7, 3, 4, 4, 3, 3, 3, 4, 3, 3, 3, 3 };
    public static readonly int[] STORY_END_PICTURES = { 0, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 4 };

    /// <summary>The caption key of story picture i: "level" + level + "_intro_" + i, or "_end_" after the level.</summary>
    public static string storyCaption(int level, bool end, int picture) =>
        "level" + level + (end ? "_end_" : "_intro_") + picture;

    /// <summary>Keys whose value names an asset instead of being drawn as text.</summary>
    public static readonly IReadOnlyList<string> ASSET_NAME_KEYS = new[] { BRELVIK_IMAGE };

    /// <summary>The parameters ("$" + name in the text) that the game substitutes into a key.</summary>
    public static IReadOnlyList<string> parametersOf(string key)
    {
        if (key is LEVEL_TIME or LEVEL_BEST_TIME) return new[] { "time" };
        if (key is LEVEL_BEST_SCORE or DAILY_BONUS_NEXT) return new[] { "amount" };
        if (key.StartsWith("level", StringComparison.Ordinal) && (key.Contains("_intro_") || key.Contains("_end_")))
            return new[] { "time" };
        return Array.Empty<string>();
    }

    /// <summary>Every key, in file order.</summary>
    public static readonly IReadOnlyList<string> ALL = buildAll();

    private static IReadOnlyList<string> buildAll()
    {
        var keys = new List<string>
        {
            HELP_HINT, HELP_SKIP,
            BTN_SOCIAL, BTN_VIDEO, BTN_BOOK,
            BRELVIK_IMAGE, SUB_TITLE, INTRO_START, DAILY_BONUS_COLLECT, DAILY_BONUS_SHORT, BTN_GAME1,
            BOOK_AVAILABLE, BTN_OPEN, NEW_APP_AVAILABLE, BTN_DOWNLOAD,
            SELECT_LEVEL_TITLE, SELECT_MINI_GAME_TITLE, LEVEL_START, LEVEL_TIME, LEVEL_BEST_TIME, LEVEL_BEST_SCORE,
            RESTART_TITLE, LEVEL_RESTART, LEVEL_CONTINUE,
            LEVEL_BONUS, COINS_COLLECTED, COINS_MULTIPLY, DAILY_BONUS_TITLE, BTN_COLLECT, DAILY_BONUS_NEXT,
            SELECT_GAME_MODE_TITLE, GAME_MODE_PREFIX + 0, GAME_MODE_PREFIX + 1,
            SETTINGS_TITLE, SETTINGS_SOUND, SETTINGS_LANGUAGE, SETTINGS_ABOUT, LANGUAGE,
            ABOUT_TITLE, ABOUT_TEXT1, ABOUT_TEXT2, RATE_TEXT, RATE_BUTTON,
            MINI_GAME_PREFIX + 1, MINI_GAME_PREFIX + 2, MINI_GAME_PREFIX + 3, MINI_GAME_READY, MINI_GAME_GO,
            PAUSE_TITLE, PAUSE_HOME, PAUSE_CONTINUE,
        };
        for (int level = 1; level <= 12; level++)
        {
            for (int i = 0; i < STORY_INTRO_PICTURES[level]; i++) keys.Add(storyCaption(level, false, i));
            for (int i = 0; i < STORY_END_PICTURES[level]; i++) keys.Add(storyCaption(level, true, i));
        }
        return keys.AsReadOnly();
    }
}

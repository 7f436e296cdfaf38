namespace TwelveDoors.graphics;

/// <summary>
/// One named region of an atlas as the code cuts it: its frame grid (frames numbered row by row) and the trim of
/// each frame (the offsets of the trimming sprite constructor).
/// </summary>
public sealed record AtlasRegion(string name, int cols, int rows, int xOffset = 0, int yOffset = 0, int wOffset = 0, int hOffset = 0)
{
    public int totalFrames => cols * rows;
}

/// <summary>The regions of one atlas, in the order its JSON lists them.</summary>
public sealed record AtlasCatalogue(string name, IReadOnlyList<AtlasRegion> regions)
{
    /// <summary>"Images/" + name + ".json".</summary>
    public string jsonPath => "Images/" + name + ".json";

    /// <summary>"Images/" + name + ".png".</summary>
    public string pngPath => "Images/" + name + ".png";

    public AtlasRegion? find(string regionName)
    {
        foreach (AtlasRegion region in regions)
        {
            if (region.name == regionName) return region;
        }
        return null;
    }
}

/// <summary>
/// The names and grids of every region that the code cuts from the shared atlases. The art is drawn to this table
/// and the sprites are cut by it, so it is the one place where a region's name and frame grid are written.
/// </summary>
public static class AtlasRegions
{
    public const string COMMON_ATLAS = "common/images";
    public const string FONTS_ATLAS = "fonts/images";
    public const string INTRO_PRELOAD_ATLAS = "introPreload/images";
    public const string INTRO_LOGO_ATLAS = "introLogo/images";

    // ---- "common/images": kept by ResourcesManager for the whole run ----

    /// <summary>Tiled backdrop of the menus, 640 high; copies are drawn width - 1 apart.</summary>
    public static readonly AtlasRegion BACKGROUND = new("background", 1, 1);

    /// <summary>
    /// The round corner buttons; frame = button code: 0 pause, 1 settings, 2 back, 3 next, 4 about, 5 privacy
    /// policy, 6 video channel, 7 photo page, 8 book, 9 help, 10 close; 11 home and 12 replay are spare faces.
    /// </summary>
    public static readonly AtlasRegion CONTROLS_MAIN = new("controls_main", 13, 1);

    /// <summary>An empty inventory box, 100 x 100.</summary>
    public static readonly AtlasRegion INVENTORY_BOX = new("inventory_box", 1, 1);

    /// <summary>The ring around the selected box, drawn 8 left of and 10 above the box.</summary>
    public static readonly AtlasRegion INVENTORY_SELECTED = new("inventory_selected", 1, 1);

    /// <summary>Paging arrows: frame 0 left, frame 1 right.</summary>
    public static readonly AtlasRegion INVENTORY_ARROW = new("inventory_arrow", 2, 1);

    /// <summary>Hint arrow pointing right, tip at pivot (1, 0.5): frame 0 plain, frame 1 for a step with an item.</summary>
    public static readonly AtlasRegion HELP_ARROW1 = new("help_arrow1", 1, 2);

    /// <summary>The extra arrows of a hint step, pointing right like the main arrow.</summary>
    public static readonly AtlasRegion HELP_ARROW2 = new("help_arrow2", 1, 1);

    /// <summary>
    /// Hint button faces: 0 hint ready, 1 a step is shown, 2 hint disabled, 3 solve ready, 4 solve disabled,
    /// 5 marking hint ready, 6 stars showing, 7 marking hint disabled.
    /// </summary>
    public static readonly AtlasRegion HELP_BUTTON = new("help_button", 8, 1);

    /// <summary>Glow behind the pulsing hint button, drawn with its top-left 62 left of and 75 above the button's centre.</summary>
    public static readonly AtlasRegion HELP_BUTTON_EFFECT = new("help_button_effect", 1, 1);

    /// <summary>Speech cloud under the hint button for its short text.</summary>
    public static readonly AtlasRegion HELP_CLOUD = new("help_cloud", 1, 1);

    /// <summary>One of the twelve stars that ring the thing a hint marks.</summary>
    public static readonly AtlasRegion HELP_STAR = new("help_star", 1, 1);

    /// <summary>Zoom button of the differences puzzle: frame 0 zoom in, frame 1 zoom out.</summary>
    public static readonly AtlasRegion ZOOM_ICON = new("zoom_icon", 2, 1);

    /// <summary>Face of the penalty clock, drawn centred.</summary>
    public static readonly AtlasRegion PUZZLE_CLOCKS = new("puzzle_clocks", 1, 1);

    /// <summary>Hand of the penalty clock pointing up, turning about pivot (0.5, 0.9).</summary>
    public static readonly AtlasRegion PUZZLE_CLOCKS_ARROW = new("puzzle_clocks_arrow", 1, 1);

    /// <summary>Round menu buttons by colour: 0 red, 1 green, 2 orange, 3 blue, 4 grey (disabled).</summary>
    public static readonly AtlasRegion MENU_BUTTONS = new("menu_buttons", 5, 1);

    /// <summary>
    /// Icons drawn over the menu buttons: 0 home, 1 continue, 2 restart, 3 next, 4 sound on, 5 sound off,
    /// 6 settings, 7 about.
    /// </summary>
    public static readonly AtlasRegion MENU_ICONS = new("menu_icons", 8, 1);

    /// <summary>Panel of the restart and pause menus, drawn with its top-left at (W / 2 - 250, 120).</summary>
    public static readonly AtlasRegion RESTART_BG = new("restart_bg", 1, 1);

    /// <summary>A gold coin, the balance and reward icon.</summary>
    public static readonly AtlasRegion COIN = new("coin", 1, 1);

    /// <summary>Language flags: frame i is language i of the settings' language order (en, ru, it, es, ar, hi, vi, tr, fr, zh, pt, id).</summary>
    public static readonly AtlasRegion FLAG_ICONS = new("flag_icons", 6, 2);

    /// <summary>The rate prompt's button, drawn stretched 2 across and 1.8 down.</summary>
    public static readonly AtlasRegion GREEN_BUTTON = new("green_button", 1, 1);

    /// <summary>A big rating star.</summary>
    public static readonly AtlasRegion MENU_STAR = new("menu_star", 1, 1);

    /// <summary>The title screen's daily-bonus gift, drawn centred.</summary>
    public static readonly AtlasRegion DAILY_BONUS_ICON = new("daily_bonus_icon", 1, 1);

    /// <summary>Sparkles over the daily-bonus gift while it pulses, drawn centred on the gift.</summary>
    public static readonly AtlasRegion DAILY_BONUS_EFFECT = new("daily_bonus_effect", 1, 1);

    public static readonly AtlasCatalogue COMMON = new(COMMON_ATLAS, new[]
    {
        BACKGROUND, CONTROLS_MAIN,
        INVENTORY_BOX, INVENTORY_SELECTED, INVENTORY_ARROW,
        HELP_ARROW1, HELP_ARROW2, HELP_BUTTON, HELP_BUTTON_EFFECT, HELP_CLOUD, HELP_STAR,
        ZOOM_ICON, PUZZLE_CLOCKS, PUZZLE_CLOCKS_ARROW,
        MENU_BUTTONS, MENU_ICONS, RESTART_BG, COIN, FLAG_ICONS, GREEN_BUTTON, MENU_STAR,
        DAILY_BONUS_ICON, DAILY_BONUS_EFFECT,
    });

    // ---- "fonts/images": the two sprite fonts ----

    public static readonly AtlasRegion FONT_DEFAULT = new(SpriteFontTables.DEFAULT_REGION,
        SpriteFontTables.DEFAULT_COLS, SpriteFontTables.DEFAULT_ROWS,
        SpriteFontTables.DEFAULT_X_OFFSET, SpriteFontTables.DEFAULT_Y_OFFSET,
        SpriteFontTables.DEFAULT_W_OFFSET, SpriteFontTables.DEFAULT_H_OFFSET);

    public static readonly AtlasRegion FONT_GOLD = new(SpriteFontTables.GOLD_REGION,
        SpriteFontTables.GOLD_COLS, SpriteFontTables.GOLD_ROWS,
        SpriteFontTables.GOLD_X_OFFSET, SpriteFontTables.GOLD_Y_OFFSET,
        SpriteFontTables.GOLD_W_OFFSET, SpriteFontTables.GOLD_H_OFFSET);

    public static readonly AtlasCatalogue FONTS = new(FONTS_ATLAS, new[] { FONT_DEFAULT, FONT_GOLD });

    // ---- "introPreload/images": the start picture of the preload screen ----

    /// <summary>The start picture, drawn centred at (W / 2, 320) growing from scale 0.5 towards 1.</summary>
    public static readonly AtlasRegion PRELOAD_SPLASH = new("splash", 1, 1);

    /// <summary>Progress dot, drawn five in a row 30 apart by their top-left: frame 0 lit, frame 1 still to come.</summary>
    public static readonly AtlasRegion PRELOAD_POINT = new("point", 2, 1);

    public static readonly AtlasCatalogue INTRO_PRELOAD = new(INTRO_PRELOAD_ATLAS, new[] { PRELOAD_SPLASH, PRELOAD_POINT });

    // ---- "introLogo/images": the maker's logo scene over the menus' sky ----

    /// <summary>The museum, 682 wide and reaching the canvas's foot, drawn by its top-left at (W / 2 - 341, 440) once in place.</summary>
    public static readonly AtlasRegion LOGO_MUSEUM = new("museum", 1, 1);

    /// <summary>A big cloud, drawn centred.</summary>
    public static readonly AtlasRegion LOGO_CLOUD1 = new("cloud1", 1, 1);

    /// <summary>A small cloud, drawn centred.</summary>
    public static readonly AtlasRegion LOGO_CLOUD2 = new("cloud2", 1, 1);

    /// <summary>First balloon; its string's knot is the bottom-left corner, where it is pinned and grows from.</summary>
    public static readonly AtlasRegion LOGO_BALLOON1 = new("balloon1", 1, 1);

    /// <summary>Second balloon, pinned by the bottom-right corner.</summary>
    public static readonly AtlasRegion LOGO_BALLOON2 = new("balloon2", 1, 1);

    /// <summary>Third balloon (a bunch), pinned by the middle of its bottom edge.</summary>
    public static readonly AtlasRegion LOGO_BALLOON3 = new("balloon3", 1, 1);

    public static readonly AtlasCatalogue INTRO_LOGO = new(INTRO_LOGO_ATLAS, new[]
    {
        LOGO_MUSEUM, LOGO_CLOUD1, LOGO_CLOUD2, LOGO_BALLOON1, LOGO_BALLOON2, LOGO_BALLOON3,
    });

    // ==== menus and intro screens: game mode, level and coin-game selection, result and daily bonus, about, story ====

    public const string MENU_GAME_MODE_ATLAS = "menuGameMode/images";

    // ---- "menuGameMode/images": the two big buttons of the game mode menu ----

    /// <summary>The rooms button (a door ajar and its key), drawn centred at (W / 2 - 180, 330); pressed within 175 of its centre.</summary>
    public static readonly AtlasRegion MODE_ROOMS = new("mode1", 1, 1);

    /// <summary>The coin-games button (balloons, a dart and coins), drawn centred at (W / 2 + 180, 330).</summary>
    public static readonly AtlasRegion MODE_COIN_GAMES = new("mode2", 1, 1);

    public static readonly AtlasCatalogue MENU_GAME_MODE = new(MENU_GAME_MODE_ATLAS, new[] { MODE_ROOMS, MODE_COIN_GAMES });

    public const string MENU_CHAPTERS_ATLAS = "menuChapters/images";

    // ---- "menuChapters/images": the cards of the level and coin-game carousels ----

    /// <summary>Room cards, 214 x 280 each: frame L - 1 shows a glimpse of room L with its number; drawn by the top-left 43 right of and 40 below the card frame's.</summary>
    public static readonly AtlasRegion LEVEL_ICONS = new("level_icons", 3, 4);

    /// <summary>Coin-game cards, the size of the room cards: frame g shows coin game g (0 darts, 1 ball shooter, 2 balloon colours).</summary>
    public static readonly AtlasRegion MINIGAMES_ICONS = new("minigames_icons", 3, 1);

    /// <summary>The card frame (a golden doorway, 300 x 360) drawn over the card's picture; its size sets the carousel's card size.</summary>
    public static readonly AtlasRegion LEVEL_BORDER = new("level_border", 1, 1);

    public static readonly AtlasCatalogue MENU_CHAPTERS = new(MENU_CHAPTERS_ATLAS, new[] { LEVEL_ICONS, MINIGAMES_ICONS, LEVEL_BORDER });

    public const string INTRO_BONUS_ATLAS = "introBonus/images";

    // ---- "introBonus/images": the result screen and the daily bonus ----

    /// <summary>The button that offers a video for twice the coins, drawn centred; its caption is the screen's text above it.</summary>
    public static readonly AtlasRegion BONUS_VIDEO_BUTTON = new("menu_video_button", 1, 1);

    /// <summary>The big coin before the counted amount, drawn by its top-left; the amount starts 90 to its right.</summary>
    public static readonly AtlasRegion BONUS_COIN = new("coin", 1, 1);

    /// <summary>Three clouds, drawn centred: frame 0 long, 1 round, 2 small.</summary>
    public static readonly AtlasRegion BONUS_CLOUDS = new("clouds", 1, 3);

    /// <summary>The empty collect button, drawn centred; the screen writes "btn_collect" on it.</summary>
    public static readonly AtlasRegion BONUS_COLLECT_BUTTON = new("collect_button", 1, 1);

    public static readonly AtlasCatalogue INTRO_BONUS = new(INTRO_BONUS_ATLAS, new[] { BONUS_VIDEO_BUTTON, BONUS_COIN, BONUS_CLOUDS, BONUS_COLLECT_BUTTON });

    public const string INTRO_ABOUT_ATLAS = "introAbout/images";

    // ---- "introAbout/images": the six pictures that sway round the about texts, each drawn centred ----

    /// <summary>"item1" .. "item6": Gorble's badge, Tansy's badge, a golden key, three little doors, a magnifier, a balloon bunch.</summary>
    public static readonly AtlasRegion[] ABOUT_ITEMS =
    {
        new("item1", 1, 1), new("item2", 1, 1), new("item3", 1, 1), new("item4", 1, 1), new("item5", 1, 1), new("item6", 1, 1),
    };

    public static readonly AtlasCatalogue INTRO_ABOUT = new(INTRO_ABOUT_ATLAS, ABOUT_ITEMS);

    // ---- "level" + N + "_intro/images", N = 1 .. 12: the picture stories before and after each room ----

    /// <summary>Pictures of the story before room N (index N; entry 0 unused).</summary>
    public static readonly int[] STORY_INTRO_FRAMES = { 0, 7, 3, 4, 4, 3, 3, 3, 4, 3, 3, 3, 3 };

    /// <summary>Pictures of the story after room N (index N; entry 0 unused).</summary>
    public static readonly int[] STORY_END_FRAMES = { 0, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 4 };

    /// <summary>The story atlas of room N: "level" + N + "_intro/images".</summary>
    public static string storyAtlasName(int level) => "level" + level + "_intro/images";

    /// <summary>The frame around a story picture (560 x 340), drawn by its top-left at (W / 2 - 280, 100); the picture shows through its opening.</summary>
    public static readonly AtlasRegion STORY_BORDER = new("intro_border", 1, 1);

    /// <summary>
    /// The pictures of the story before room N, 500 x 280 each, drawn by the top-left 30 right of and 30 below the
    /// frame's: one row of as many as the story has, but room 1's seven are cut 4 x 2 and the eighth cell is empty.
    /// </summary>
    public static AtlasRegion storyIntro(int level) => level == 1 ? new("intro", 4, 2) : new("intro", STORY_INTRO_FRAMES[level], 1);

    /// <summary>The pictures of the story after room N, in one row.</summary>
    public static AtlasRegion storyEnd(int level) => new("end", STORY_END_FRAMES[level], 1);

    public static readonly IReadOnlyList<AtlasCatalogue> STORIES = Enumerable.Range(1, 12)
        .Select(level => new AtlasCatalogue(storyAtlasName(level), new[] { STORY_BORDER, storyIntro(level), storyEnd(level) }))
        .ToArray();

    /// <summary>Every atlas of this table.</summary>
    public static readonly IReadOnlyList<AtlasCatalogue> ALL = new[]
    {
        COMMON, FONTS, INTRO_PRELOAD, INTRO_LOGO,
        MENU_GAME_MODE, MENU_CHAPTERS, INTRO_BONUS, INTRO_ABOUT,
    }.Concat(STORIES).ToArray();

    public static AtlasCatalogue? findAtlas(string name)
    {
        foreach (AtlasCatalogue atlas in ALL)
        {
            if (atlas.name == name) return atlas;
        }
        return null;
    }
}

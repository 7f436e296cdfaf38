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

    /// <summary>
    /// Speech cloud under the hint button for its short text, in four pieces of one size (HintCloud): the body's
    /// left end, its plain middle that stretches to the text, its right end, and the tail.
    /// </summary>
    public static readonly AtlasRegion HELP_CLOUD_LEFT = new("help_cloud_left", 1, 1);
    public static readonly AtlasRegion HELP_CLOUD_MIDDLE = new("help_cloud_middle", 1, 1);
    public static readonly AtlasRegion HELP_CLOUD_RIGHT = new("help_cloud_right", 1, 1);
    public static readonly AtlasRegion HELP_CLOUD_TAIL = new("help_cloud_tail", 1, 1);

    /// <summary>One of the twelve stars that ring the thing a hint marks.</summary>
    public static readonly AtlasRegion HELP_STAR = new("help_star", 1, 1);

    /// <summary>
    /// The dark plate behind a caption over a picture, in three pieces of one height: the left end, a plain middle
    /// that stretches to the text's width, and the right end.
    /// </summary>
    public static readonly AtlasRegion CAPTION_PLATE_LEFT = new("caption_plate_left", 1, 1);
    public static readonly AtlasRegion CAPTION_PLATE_MIDDLE = new("caption_plate_middle", 1, 1);
    public static readonly AtlasRegion CAPTION_PLATE_RIGHT = new("caption_plate_right", 1, 1);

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
        HELP_ARROW1, HELP_ARROW2, HELP_BUTTON, HELP_BUTTON_EFFECT,
        HELP_CLOUD_LEFT, HELP_CLOUD_MIDDLE, HELP_CLOUD_RIGHT, HELP_CLOUD_TAIL, HELP_STAR,
        CAPTION_PLATE_LEFT, CAPTION_PLATE_MIDDLE, CAPTION_PLATE_RIGHT,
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

    // ---- the two characters' part sprites, one set per atlas that a scene cuts them from ----
    // Eyes: frame 0 open, 1 half shut, 2 shut. Mouths: frame 0 shut, 1 half open, 2 open. A figure whose scene
    // has a pupil sprite ("_eye_point") shows its eye white on the head and draws the pupil under the eye's lids;
    // without a pupil sprite the eye frames hold the whole eye. Arms ("hand") hang from the shoulder.

    public const string LEVEL_COMMON_ATLAS = "level_common/images";
    public const string INTRO_MAIN_ATLAS = "introMain/images";
    public const string COIN_GAMES_ATLAS = "coinGames/images";
    public const string LEVEL6_ROOM_ATLAS = "level6_0/images";
    public const string LEVEL8_ROOM_ATLAS = "level8_0/images";
    public const string LEVEL9_ROOM_ATLAS = "level9_0/images";

    // "level_common/images": the figures of every level ("gorble_ske", "tansy_ske"), 1 x 1 but the eyes and
    // mouths, which are cut 1 x 3 with a one-pixel trim above and below each frame. The atlas's catalogue,
    // LEVEL_COMMON, follows the level framework's regions below.
    public static readonly AtlasRegion LEVEL_GORBLE_BODY = new("gorble_body", 1, 1);
    public static readonly AtlasRegion LEVEL_GORBLE_EYE = new("gorble_eye", 1, 3, 0, 1, 0, 2);
    public static readonly AtlasRegion LEVEL_GORBLE_EYE_POINT = new("gorble_eye_point", 1, 1);
    public static readonly AtlasRegion LEVEL_GORBLE_HAND = new("gorble_hand", 1, 1);
    public static readonly AtlasRegion LEVEL_GORBLE_HEAD = new("gorble_head", 1, 1);
    public static readonly AtlasRegion LEVEL_GORBLE_LEG = new("gorble_leg", 1, 1);
    public static readonly AtlasRegion LEVEL_GORBLE_MOUTH = new("gorble_mouth", 1, 3, 0, 1, 0, 2);
    public static readonly AtlasRegion LEVEL_GORBLE_SHADOW = new("gorble_shadow", 1, 1);
    public static readonly AtlasRegion LEVEL_TANSY_BODY = new("tansy_body", 1, 1);
    public static readonly AtlasRegion LEVEL_TANSY_EYE = new("tansy_eye", 1, 3, 0, 1, 0, 2);
    public static readonly AtlasRegion LEVEL_TANSY_EYE_POINT = new("tansy_eye_point", 1, 1);
    public static readonly AtlasRegion LEVEL_TANSY_HAND = new("tansy_hand", 1, 1);
    public static readonly AtlasRegion LEVEL_TANSY_HEAD = new("tansy_head", 1, 1);
    public static readonly AtlasRegion LEVEL_TANSY_LEG1 = new("tansy_leg1", 1, 1);
    public static readonly AtlasRegion LEVEL_TANSY_MOUTH = new("tansy_mouth", 1, 3, 0, 1, 0, 2);
    public static readonly AtlasRegion LEVEL_TANSY_SHADOW = new("tansy_shadow", 1, 1);

    // Room atlases of the levels that cut some character parts of their own: the shadows in levels 6 and 8; in
    // level 9 the arms, the shadows and the party hats the figures wear there.
    public static readonly AtlasRegion LEVEL9_GORBLE_HAT = new("gorble_hat", 1, 1);
    public static readonly AtlasRegion LEVEL9_TANSY_HAT = new("tansy_hat", 1, 1);

    // Level 6's room adds its own regions (Level6AtlasRegions) to the figures' shadows.
    public static readonly AtlasCatalogue LEVEL6_ROOM = new(LEVEL6_ROOM_ATLAS,
        new[] { LEVEL_GORBLE_SHADOW, LEVEL_TANSY_SHADOW }.Concat(Level6AtlasRegions.LEVEL6_ROOM_OWN()).ToArray());
    public static readonly AtlasCatalogue LEVEL8_ROOM = new(LEVEL8_ROOM_ATLAS, new[] { LEVEL_GORBLE_SHADOW, LEVEL_TANSY_SHADOW });
    public static readonly AtlasCatalogue LEVEL9_ROOM = new(LEVEL9_ROOM_ATLAS, new[]
    {
        LEVEL_GORBLE_HAND, LEVEL_GORBLE_SHADOW, LEVEL9_GORBLE_HAT, LEVEL_TANSY_HAND, LEVEL_TANSY_SHADOW, LEVEL9_TANSY_HAT,
    });

    // "introMain/images": the title screen's figures ("introGorble_ske", "introTansy_ske"), seen from the hips up.
    // Gorble's two arms differ (hand2 has an open palm for waving); Tansy's one arm serves both sides.
    public static readonly AtlasRegion INTRO_GORBLE_BODY = new("gorble_body", 1, 1);
    public static readonly AtlasRegion INTRO_GORBLE_EYE = new("gorble_eye", 1, 3, 0, 1, 0, 2);
    public static readonly AtlasRegion INTRO_GORBLE_EYE_POINT = new("gorble_eye_point", 1, 1);
    public static readonly AtlasRegion INTRO_GORBLE_HAND1 = new("gorble_hand1", 1, 1);
    public static readonly AtlasRegion INTRO_GORBLE_HAND2 = new("gorble_hand2", 1, 1);
    public static readonly AtlasRegion INTRO_GORBLE_HEAD = new("gorble_head", 1, 1);
    public static readonly AtlasRegion INTRO_GORBLE_MOUTH = new("gorble_mouth", 1, 3, 0, 1, 0, 2);
    public static readonly AtlasRegion INTRO_TANSY_BODY = new("tansy_body", 1, 1);
    public static readonly AtlasRegion INTRO_TANSY_EYE = new("tansy_eye", 1, 3, 0, 1, 0, 2);
    public static readonly AtlasRegion INTRO_TANSY_EYE_POINT = new("tansy_eye_point", 1, 1);
    public static readonly AtlasRegion INTRO_TANSY_HAND = new("tansy_hand", 1, 1);
    public static readonly AtlasRegion INTRO_TANSY_HEAD = new("tansy_head", 1, 1);
    public static readonly AtlasRegion INTRO_TANSY_MOUTH = new("tansy_mouth", 1, 3, 0, 1, 0, 2);

    public static readonly AtlasRegion[] INTRO_MAIN_FIGURES =
    {
        INTRO_GORBLE_BODY, INTRO_GORBLE_EYE, INTRO_GORBLE_EYE_POINT, INTRO_GORBLE_HAND1, INTRO_GORBLE_HAND2,
        INTRO_GORBLE_HEAD, INTRO_GORBLE_MOUTH,
        INTRO_TANSY_BODY, INTRO_TANSY_EYE, INTRO_TANSY_EYE_POINT, INTRO_TANSY_HAND, INTRO_TANSY_HEAD, INTRO_TANSY_MOUTH,
    };
    // The catalogue of "introMain/images" (the figures and the title screen's own pictures) follows the title
    // screen's regions further down.

    // "coinGames/images": the figures of the three coin games ("game" + N + "Gorble_ske" / "Tansy_ske"). The eyes
    // are trimmed like the levels' ones; the mouths are plain 1 x 3.
    // Darts: seen from the hips up; hand2 is the throwing arm, frame 0 holding darts, frame 1 empty.
    public static readonly AtlasRegion GAME1_GORBLE_BODY = new("game1_gorble_body", 1, 1);
    public static readonly AtlasRegion GAME1_GORBLE_EYE = new("game1_gorble_eye", 1, 3, 0, 1, 0, 2);
    public static readonly AtlasRegion GAME1_GORBLE_MOUTH = new("game1_gorble_mouth", 1, 3);
    public static readonly AtlasRegion GAME1_GORBLE_HAND1 = new("game1_gorble_hand1", 1, 1);
    public static readonly AtlasRegion GAME1_GORBLE_HAND2 = new("game1_gorble_hand2", 2, 1);
    public static readonly AtlasRegion GAME1_GORBLE_HEAD = new("game1_gorble_head", 1, 1);
    public static readonly AtlasRegion GAME1_TANSY_BODY = new("game1_tansy_body", 1, 1);
    public static readonly AtlasRegion GAME1_TANSY_EYE = new("game1_tansy_eye", 1, 3, 0, 1, 0, 2);
    public static readonly AtlasRegion GAME1_TANSY_MOUTH = new("game1_tansy_mouth", 1, 3);
    public static readonly AtlasRegion GAME1_TANSY_HAND1 = new("game1_tansy_hand1", 1, 1);
    public static readonly AtlasRegion GAME1_TANSY_HAND2 = new("game1_tansy_hand2", 2, 1);
    public static readonly AtlasRegion GAME1_TANSY_HEAD = new("game1_tansy_head", 1, 1);
    // Ball shooter: small whole figures; game2_ball is a ball of each coin-game colour (also the thrown balls).
    public static readonly AtlasRegion GAME2_GORBLE_BODY = new("game2_gorble_body", 1, 1);
    public static readonly AtlasRegion GAME2_GORBLE_EYE = new("game2_gorble_eye", 1, 3, 0, 1, 0, 2);
    public static readonly AtlasRegion GAME2_GORBLE_MOUTH = new("game2_gorble_mouth", 1, 3);
    public static readonly AtlasRegion GAME2_GORBLE_HAND = new("game2_gorble_hand", 1, 1);
    public static readonly AtlasRegion GAME2_GORBLE_HEAD = new("game2_gorble_head", 1, 1);
    public static readonly AtlasRegion GAME2_GORBLE_LEG = new("game2_gorble_leg", 1, 1);
    public static readonly AtlasRegion GAME2_SHADOW = new("game2_shadow", 1, 1);
    public static readonly AtlasRegion GAME2_BALL = new("game2_ball", 7, 1);
    public static readonly AtlasRegion GAME2_TANSY_BODY = new("game2_tansy_body", 1, 1);
    public static readonly AtlasRegion GAME2_TANSY_EYE = new("game2_tansy_eye", 1, 3, 0, 1, 0, 2);
    public static readonly AtlasRegion GAME2_TANSY_EYE_POINT = new("game2_tansy_eye_point", 1, 1);
    public static readonly AtlasRegion GAME2_TANSY_MOUTH = new("game2_tansy_mouth", 1, 3);
    public static readonly AtlasRegion GAME2_TANSY_HAND = new("game2_tansy_hand", 1, 1);
    public static readonly AtlasRegion GAME2_TANSY_HEAD = new("game2_tansy_head", 1, 1);
    public static readonly AtlasRegion GAME2_TANSY_LEG1 = new("game2_tansy_leg1", 1, 1);
    public static readonly AtlasRegion GAME2_TANSY_LEG2 = new("game2_tansy_leg2", 1, 1);
    // Balloon colours: seen from the hips up. The boy's pointing arm is drawn by the game from hand3 (a limb
    // segment, joint to joint across the middle 0.8 of its width) and hand2 (the pointing hand, wrist at 0.1).
    public static readonly AtlasRegion GAME3_GORBLE_BODY = new("game3_gorble_body", 1, 1);
    public static readonly AtlasRegion GAME3_GORBLE_EYE = new("game3_gorble_eye", 1, 3, 0, 1, 0, 2);
    public static readonly AtlasRegion GAME3_GORBLE_EYE_POINT = new("game3_gorble_eye_point", 1, 1);
    public static readonly AtlasRegion GAME3_GORBLE_MOUTH = new("game3_gorble_mouth", 1, 3);
    public static readonly AtlasRegion GAME3_GORBLE_HAND1 = new("game3_gorble_hand1", 1, 1);
    public static readonly AtlasRegion GAME3_GORBLE_HAND2 = new("game3_gorble_hand2", 1, 1);
    public static readonly AtlasRegion GAME3_GORBLE_HAND3 = new("game3_gorble_hand3", 1, 1);
    public static readonly AtlasRegion GAME3_GORBLE_HEAD = new("game3_gorble_head", 1, 1);
    public static readonly AtlasRegion GAME3_TANSY_BODY = new("game3_tansy_body", 1, 1);
    public static readonly AtlasRegion GAME3_TANSY_EYE = new("game3_tansy_eye", 1, 3, 0, 1, 0, 2);
    public static readonly AtlasRegion GAME3_TANSY_MOUTH = new("game3_tansy_mouth", 1, 3);
    public static readonly AtlasRegion GAME3_TANSY_EYE_POINT = new("game3_tansy_eye_point", 1, 1);
    public static readonly AtlasRegion GAME3_TANSY_HAND = new("game3_tansy_hand", 1, 1);
    public static readonly AtlasRegion GAME3_TANSY_HEAD = new("game3_tansy_head", 1, 1);

    // The coin games' own pictures (sizes and the points the games draw them at: scenes/coinGames/common/CoinGameLayout).
    /// <summary>0 coin, 1 doubled coin, 2 ten coins, 3 doubled ten coins, 4 the x2 sign, 5 the clock.</summary>
    public static readonly AtlasRegion CG_BONUSES = new("bonuses", 6, 1);
    /// <summary>A sky tile that repeats in both directions.</summary>
    public static readonly AtlasRegion CG_BACKGROUND = new("background", 1, 1);
    /// <summary>The ground strip, repeated along the bottom edge.</summary>
    public static readonly AtlasRegion CG_GROUND = new("ground", 1, 1);
    /// <summary>A dart pointing right, centred.</summary>
    public static readonly AtlasRegion CG_DARTS = new("darts", 1, 1);
    /// <summary>The colour game's balls, frame = coin-game colour.</summary>
    public static readonly AtlasRegion CG_BALLS = new("balls", 7, 1);
    /// <summary>Balloon bodies, frame = coin-game colour; the body's centre at (0.5, 0.35) of the frame.</summary>
    public static readonly AtlasRegion CG_BALOONS = new("baloons", 7, 1);
    /// <summary>0 resting, 1 hurt, 2 angry.</summary>
    public static readonly AtlasRegion CG_BALOONS_MOUTH = new("baloons_mouth", 1, 3);
    /// <summary>0 open, 1 half shut, 2 shut.</summary>
    public static readonly AtlasRegion CG_BALOONS_EYE = new("baloons_eye", 1, 3);
    public static readonly AtlasRegion CG_BALOONS_EYEBROWN = new("baloons_eyebrown", 1, 1);
    public static readonly AtlasRegion CG_SPEECH_BALLOON_1 = new("speech_balloon_1", 1, 1);
    public static readonly AtlasRegion CG_SPEECH_BALLOON_2 = new("speech_balloon_2", 1, 1);
    /// <summary>The burst of coin-game colour k: "explosion_" + (k + 1), 5 frames.</summary>
    public static readonly AtlasRegion[] CG_EXPLOSIONS = Enumerable.Range(1, 7).Select(k => new AtlasRegion("explosion_" + k, 5, 1)).ToArray();
    /// <summary>The five ground props, "bg_items_1" .. "bg_items_5".</summary>
    public static readonly AtlasRegion[] CG_BG_ITEMS = Enumerable.Range(1, 5).Select(k => new AtlasRegion("bg_items_" + k, 1, 1)).ToArray();
    /// <summary>Three clouds, one above the other.</summary>
    public static readonly AtlasRegion CG_CLOUD = new("cloud_1", 1, 3);

    public static readonly AtlasCatalogue COIN_GAMES = new(COIN_GAMES_ATLAS, new[]
    {
        GAME1_GORBLE_BODY, GAME1_GORBLE_EYE, GAME1_GORBLE_MOUTH, GAME1_GORBLE_HAND1, GAME1_GORBLE_HAND2, GAME1_GORBLE_HEAD,
        GAME1_TANSY_BODY, GAME1_TANSY_EYE, GAME1_TANSY_MOUTH, GAME1_TANSY_HAND1, GAME1_TANSY_HAND2, GAME1_TANSY_HEAD,
        GAME2_GORBLE_BODY, GAME2_GORBLE_EYE, GAME2_GORBLE_MOUTH, GAME2_GORBLE_HAND, GAME2_GORBLE_HEAD, GAME2_GORBLE_LEG,
        GAME2_SHADOW, GAME2_BALL,
        GAME2_TANSY_BODY, GAME2_TANSY_EYE, GAME2_TANSY_EYE_POINT, GAME2_TANSY_MOUTH, GAME2_TANSY_HAND, GAME2_TANSY_HEAD,
        GAME2_TANSY_LEG1, GAME2_TANSY_LEG2,
        GAME3_GORBLE_BODY, GAME3_GORBLE_EYE, GAME3_GORBLE_EYE_POINT, GAME3_GORBLE_MOUTH, GAME3_GORBLE_HAND1,
        GAME3_GORBLE_HAND2, GAME3_GORBLE_HAND3, GAME3_GORBLE_HEAD,
        GAME3_TANSY_BODY, GAME3_TANSY_EYE, GAME3_TANSY_MOUTH, GAME3_TANSY_EYE_POINT, GAME3_TANSY_HAND, GAME3_TANSY_HEAD,
        CG_BONUSES, CG_BACKGROUND, CG_GROUND, CG_DARTS, CG_BALLS, CG_BALOONS, CG_BALOONS_MOUTH, CG_BALOONS_EYE, CG_BALOONS_EYEBROWN,
        CG_SPEECH_BALLOON_1, CG_SPEECH_BALLOON_2,
    }.Concat(CG_EXPLOSIONS).Concat(CG_BG_ITEMS).Append(CG_CLOUD).ToArray());

    // ---- The level framework's regions of the two shared level atlases ----
    // "level_common/images" also holds the characters' parts, listed with the characters; the framework cuts only
    // the picture lamp from it. "level_miniGames/images" is the framework's alone: the shared puzzle frames and
    // the search puzzle's icon plates.
    // Each frame is drawn over the pictures, by its top-left corner at the point the levels give; its windows are
    // transparent. Points are x from the canvas middle and y from the top. A picture must cover its window and
    // reach a few pixels under the rails; the windows are:
    //   frame1 470 x 624 at (-235, 0): (-189, 42) .. (193, 305) and (-189, 321) .. (193, 584); count at (2, 574);
    //   frame2 710 x 416 at (-355, 110): (-304, 154) .. (-4, 486) and (10, 154) .. (310, 486); count at (2, 486);
    //   frame3 710 x 470 at (-355, 87): (-304, 131) .. (-4, 509) and (10, 131) .. (310, 509); count at (3, 513);
    //   frame4 710 x 566 at (-355, 12): (-305, 54) .. (300, 474); icon row at (0, 522) on the lower rail;
    //   frame5 592 x 590 at (-296, 30): (-246, 74) .. (243, 567), round a grid of 505 .. 514 from (-259 .. -250, 66 .. 71);
    //   frame6 710 x 426 at (-355, 87): (-305, 129) .. (300, 412); icon row at (0, 460) on the lower rail.
    // The count's plate (78 x 40, centred 18 below the count's point) reaches a little over the pictures' edge:
    // keep differences out from under it.

    public const string LEVEL_MINI_GAMES_ATLAS = "level_miniGames/images";

    /// <summary>A wall picture's lamp, 32 x 32, drawn by its top-left corner: frame 0 unsolved (unlit), 1 solved (lit).</summary>
    public static readonly AtlasRegion PICS_STATE = new("pics_state", 2, 1);

    /// <summary>"level_common/images": the level figures' parts and the pictures' lamp.</summary>
    public static readonly AtlasCatalogue LEVEL_COMMON = new(LEVEL_COMMON_ATLAS, new[]
    {
        LEVEL_GORBLE_BODY, LEVEL_GORBLE_EYE, LEVEL_GORBLE_EYE_POINT, LEVEL_GORBLE_HAND, LEVEL_GORBLE_HEAD,
        LEVEL_GORBLE_LEG, LEVEL_GORBLE_MOUTH, LEVEL_GORBLE_SHADOW,
        LEVEL_TANSY_BODY, LEVEL_TANSY_EYE, LEVEL_TANSY_EYE_POINT, LEVEL_TANSY_HAND, LEVEL_TANSY_HEAD,
        LEVEL_TANSY_LEG1, LEVEL_TANSY_MOUTH, LEVEL_TANSY_SHADOW,
        PICS_STATE,
    });

    /// <summary>Frame round two copies of a picture stacked one above the other (differences).</summary>
    public static readonly AtlasRegion FRAME1 = new("frame1", 1, 1);

    /// <summary>Frame round two copies side by side, the shallower of the two side-by-side frames (differences).</summary>
    public static readonly AtlasRegion FRAME2 = new("frame2", 1, 1);

    /// <summary>Frame round two copies side by side (differences).</summary>
    public static readonly AtlasRegion FRAME3 = new("frame3", 1, 1);

    /// <summary>Frame round one picture with the icon row on its lower rail (search).</summary>
    public static readonly AtlasRegion FRAME4 = new("frame4", 1, 1);

    /// <summary>Square frame round a tile grid (rotate and swap).</summary>
    public static readonly AtlasRegion FRAME5 = new("frame5", 1, 1);

    /// <summary>Frame round one picture with the icon row on its lower rail, the shallower of the two search frames.</summary>
    public static readonly AtlasRegion FRAME6 = new("frame6", 1, 1);

    /// <summary>
    /// The search puzzle's icon row, 80 x 80 a frame: frame 0 the plate over the object sought (its clear middle,
    /// 58 x 58, shows the object's image drawn under it), 1 a found object, 2 one still to find (drawn at 0.2).
    /// </summary>
    public static readonly AtlasRegion PIC_ELEMENT_ICON = new("pic_element_icon", 3, 1);

    public static readonly AtlasCatalogue LEVEL_MINI_GAMES = new(LEVEL_MINI_GAMES_ATLAS, new[]
    {
        FRAME1, FRAME2, FRAME3, FRAME4, FRAME5, FRAME6, PIC_ELEMENT_ICON,
    });

    // ---- Level 1: the room atlas "level1_0/images" and the puzzle atlas "level1_miniGames/images" ----
    // Sizes are in pixels (a grid's size is the whole region's, its frames being equal parts of it). Points are
    // the top-left corners where the code draws a region unless a pivot is named; room points are offsets from the
    // element's screen x and y 0, puzzle points from (canvas middle, 0). The tables the art must agree with are
    // the level's own: Level1.ELEMENTS, level1.ElementDoor.LOCKS, ElementPic1 .. ElementPic10, ElementTable,
    // MiniGamePic1 .. MiniGamePic10 (circles, patch points, copies), MiniGameVase, ModelPic5, Level1Constants
    // (LOCK_12_CODE, KEY_MARKS). Both atlases are in ALL, so the catalogue tests cover them.

    public const string LEVEL1_ROOM_ATLAS = "level1_0/images";
    public const string LEVEL1_MINI_GAMES_ATLAS = "level1_miniGames/images";

    /// <summary>Inventory icons, 500 x 300 (frames 100 x 100): frame K − 1 is key K (1 .. 11) in its colour with its number.</summary>
    public static readonly AtlasRegion LEVEL1_INVENTORY = new("level1_inventory", 5, 3);

    /// <summary>Keys lying on the floor, 300 x 180 (frames 60 x 60, drawn by the middle of their bottom edge): frame K − 1 is key K.</summary>
    public static readonly AtlasRegion LEVEL1_DD_ITEMS = new("level1_dd_items", 5, 3);

    /// <summary>Wall and floor, 1024 x 640, seamless left to right (tiled along the strip); the floor line where keys land is y 630.</summary>
    public static readonly AtlasRegion LEVEL1_BACKGROUND = new("background", 1, 1);

    /// <summary>The box under picture 4, 192 x 200 at (−96, 405), with a dark recess round (0, 505) where the code "2885" is printed.</summary>
    public static readonly AtlasRegion LEVEL1_BOX = new("box", 1, 1);

    /// <summary>
    /// The box's little door, 200 x 136 (frames 100 x 136): frame 0 its face, closed; frame 1 its inside, shown
    /// mirrored once it swings open. Hinged on its left, 10 px in, at (−45, 450); closed it covers (−55 .. 45, 450 .. 586).
    /// </summary>
    public static readonly AtlasRegion LEVEL1_BOX_DOOR = new("box_door", 2, 1);

    /// <summary>The exit door's leaf, 284 x 400, hinged on its right edge: its top-right corner at (142, 192).</summary>
    public static readonly AtlasRegion LEVEL1_DOOR = new("door", 1, 1);

    /// <summary>The doorway behind the leaf, 328 x 420 at (−164, 173).</summary>
    public static readonly AtlasRegion LEVEL1_DOOR_BACK = new("door_back", 1, 1);

    /// <summary>A horizontal bar holding a row of locks, 130 x 30; drawn at (−195, 298), (−175, 458) and (107, 368).</summary>
    public static readonly AtlasRegion LEVEL1_DOOR_STICK1 = new("door_stick1", 1, 1);

    /// <summary>An upright bar holding locks 7, 8 and 9, 30 x 130 at (−10, 147).</summary>
    public static readonly AtlasRegion LEVEL1_DOOR_STICK2 = new("door_stick2", 1, 1);

    /// <summary>
    /// Locks 1 .. 12, 2 x 1 (frame 0 closed, 1 open). Each frame is centred on the lock's circle: frame size =
    /// 2 × (circle centre − draw point): 1: 72 x 70, 2: 54 x 98, 3: 80 x 78, 4: 78 x 70, 5: 60 x 90, 6: 96 x 50,
    /// 7: 78 x 94, 8: 96 x 54, 9: 102 x 70, 10: 74 x 90, 11: 80 x 86 (padlocks in key K's colour with the number K),
    /// 12: 110 x 114 (the code lock: a small keypad face).
    /// </summary>
    public static readonly AtlasRegion[] LEVEL1_LOCKS =
    {
        new("lock1", 2, 1), new("lock2", 2, 1), new("lock3", 2, 1), new("lock4", 2, 1), new("lock5", 2, 1), new("lock6", 2, 1),
        new("lock7", 2, 1), new("lock8", 2, 1), new("lock9", 2, 1), new("lock10", 2, 1), new("lock11", 2, 1), new("lock12", 2, 1),
    };

    /// <summary>
    /// The framed wall pictures, small copies of their puzzles, by top-left corner: pic1 454 x 335 at (−227, 120),
    /// pic2 220 x 220 at (−110, 190), pic3 220 x 222 at (−110, 190), pic4 216 x 255 at (−108, 115), pic6 264 x 320
    /// at (−132, 131), pic7 544 x 355 at (−272, 110), pic8 and pic9 264 x 320 at (−132, 127), pic10 264 x 320 at
    /// (−132, 130). The picture's lamp ("pics_state") sits on the lower rail of its frame.
    /// </summary>
    public static readonly AtlasRegion[] LEVEL1_WALL_PICS =
    {
        new("pic1", 1, 1), new("pic2", 1, 1), new("pic3", 1, 1), new("pic4", 1, 1), new("pic6", 1, 1),
        new("pic7", 1, 1), new("pic8", 1, 1), new("pic9", 1, 1), new("pic10", 1, 1),
    };

    /// <summary>
    /// Picture 5 on the wall, 225 x 225 cut 5 x 5 (45 x 45 tiles): the puzzle's picture small. Each tile is drawn
    /// centred in its cell from (−112, 188), turned by its quarter turns.
    /// </summary>
    public static readonly AtlasRegion LEVEL1_WALL_PIC5 = new("pic5", 5, 5);

    /// <summary>The wall frame over picture 5's tiles, 302 x 310 at (−151, 145), with a 225 x 225 window from (39, 43).</summary>
    public static readonly AtlasRegion LEVEL1_PIC5_FRAME = new("pic5_frame", 1, 1);

    /// <summary>The table carrying the two small vases, 254 x 218 at (−127, 412).</summary>
    public static readonly AtlasRegion LEVEL1_TABLE = new("table", 1, 1);

    // The vase parts, drawn in both atlases under the same names: close-up in the puzzle atlas, small (about
    // 0.27 of it) on the table in the room. Sizes: close-up / room.

    /// <summary>The vase's body with a plain band for the sun, the dots and the snail: 230 x 380 / 62 x 101.</summary>
    public static readonly AtlasRegion LEVEL1_VASE = new("vase", 1, 1);

    /// <summary>The line round the vase's belly: 214 x 20 / 58 x 6.</summary>
    public static readonly AtlasRegion LEVEL1_VASE_LINE = new("vase_line", 1, 1);

    /// <summary>Lid looks 0, 1, 2 (a wide flat lid, a tall pointed one, a small knob): 80 x 55, 62 x 85, 48 x 30 / 22 x 15, 17 x 23, 13 x 8.</summary>
    public static readonly AtlasRegion LEVEL1_VASE_CAP_1 = new("vase_cap_1", 1, 1);
    public static readonly AtlasRegion LEVEL1_VASE_CAP_2 = new("vase_cap_2", 1, 1);
    public static readonly AtlasRegion LEVEL1_VASE_CAP_3 = new("vase_cap_3", 1, 1);

    /// <summary>
    /// Handle looks 0 and 1 (a round ear, a squared loop), the left handle, drawn by its top-right corner; the right
    /// handle is the same sprite mirrored: 60 x 80, 60 x 95 / 16 x 22, 16 x 26.
    /// </summary>
    public static readonly AtlasRegion LEVEL1_VASE_HAND_1 = new("vase_hand_1", 1, 1);
    public static readonly AtlasRegion LEVEL1_VASE_HAND_2 = new("vase_hand_2", 1, 1);

    /// <summary>The sun's disc, drawn centred: 40 x 40 / 11 x 11.</summary>
    public static readonly AtlasRegion LEVEL1_VASE_SUN = new("vase_sun", 1, 1);

    /// <summary>One ray, pointing up, pivot (0.5, 2) on the sun's centre (3 to 8 of them): 12 x 20 / 3 x 6.</summary>
    public static readonly AtlasRegion LEVEL1_VASE_SUN_LIGHT = new("vase_sun_light", 1, 1);

    /// <summary>A dot's three looks (filled, ring, cross): 78 x 26 (frames 26 x 26) / 21 x 7.</summary>
    public static readonly AtlasRegion LEVEL1_VASE_POINTS = new("vase_points", 3, 1);

    /// <summary>A snail, drawn centred and turned by quarter turns, so it must look different each way: 70 x 70 / 19 x 19.</summary>
    public static readonly AtlasRegion LEVEL1_VASE_SNAIL = new("vase_snail", 1, 1);

    /// <summary>A ring band's three looks (zigzag, waves, beads) stacked: 110 x 84 (frames 110 x 28) / 30 x 21.</summary>
    public static readonly AtlasRegion LEVEL1_VASE_RING = new("vase_ring", 1, 3);

    /// <summary>The close-up's table top under the two vases, 512 x 90 at (−256, 528).</summary>
    public static readonly AtlasRegion LEVEL1_VASE_TABLE = new("vase_table", 1, 1);

    public static readonly AtlasRegion[] LEVEL1_VASE_PARTS =
    {
        LEVEL1_VASE, LEVEL1_VASE_LINE, LEVEL1_VASE_CAP_1, LEVEL1_VASE_CAP_2, LEVEL1_VASE_CAP_3, LEVEL1_VASE_HAND_1,
        LEVEL1_VASE_HAND_2, LEVEL1_VASE_SUN, LEVEL1_VASE_SUN_LIGHT, LEVEL1_VASE_POINTS, LEVEL1_VASE_SNAIL, LEVEL1_VASE_RING,
    };

    public static readonly AtlasCatalogue LEVEL1_ROOM = new(LEVEL1_ROOM_ATLAS,
        new[]
        {
            LEVEL1_INVENTORY, LEVEL1_DD_ITEMS, LEVEL1_BACKGROUND, LEVEL1_BOX, LEVEL1_BOX_DOOR, LEVEL1_DOOR, LEVEL1_DOOR_BACK,
            LEVEL1_DOOR_STICK1, LEVEL1_DOOR_STICK2,
        }
        .Concat(LEVEL1_LOCKS).Concat(LEVEL1_WALL_PICS).Append(LEVEL1_WALL_PIC5).Append(LEVEL1_PIC5_FRAME).Append(LEVEL1_TABLE)
        .Concat(LEVEL1_VASE_PARTS).ToArray());

    // The keypad: its panel 414 x 470 at (−207, 140) with room for the 3 x 3 keys and the "0" key below them (touch
    // boxes 92 x 92 from (−140, 206) every 94); a key's face 88 x 88, drawn centred, its digit printed over it;
    // the lamp 128 x 64 (frames 64 x 64: 0 opened, green; 1 waiting, red) at (−32, 120) on its socket 120 x 90 at (−60, 100).
    public static readonly AtlasRegion LEVEL1_ELOCK_BG = new("big_elock_bg", 1, 1);
    public static readonly AtlasRegion LEVEL1_ELOCK_BUTTONS = new("big_elock_buttons", 1, 1);
    public static readonly AtlasRegion LEVEL1_ELOCK_LIGHTS = new("big_elock_lights", 2, 1);
    public static readonly AtlasRegion LEVEL1_ELOCK_LIGHT_BG = new("big_elock_light_bg", 1, 1);

    /// <summary>
    /// The differences pictures, each drawn twice unchanged at MiniGamePicK.PIC_POSITIONS and reaching a little
    /// under the rails of their shared frame: pic1 400 x 279 ("frame1"), pic2 and pic3 315 x 345 ("frame2"), pic4,
    /// pic6, pic8, pic9 and pic10 315 x 390 ("frame3"); the search picture pic7 628 x 430.
    /// </summary>
    public static readonly AtlasRegion[] LEVEL1_PUZZLE_PICS =
    {
        new("pic1", 1, 1), new("pic2", 1, 1), new("pic3", 1, 1), new("pic4", 1, 1), new("pic6", 1, 1),
        new("pic7", 1, 1), new("pic8", 1, 1), new("pic9", 1, 1), new("pic10", 1, 1),
    };

    /// <summary>The turning picture, 505 x 505 cut 5 x 5 (101 x 101 tiles), its grid's top-left at (−253, 70).</summary>
    public static readonly AtlasRegion LEVEL1_PUZZLE_PIC5 = new("pic5", 5, 5);

    /// <summary>Differences per picture: patches "picK_1" .. "picK_n".</summary>
    public static readonly (int picture, int count)[] LEVEL1_PATCH_COUNTS =
    {
        (1, 10), (2, 10), (3, 11), (4, 8), (6, 11), (8, 12), (9, 9), (10, 11),
    };

    /// <summary>
    /// Patch "picK_N": the spot of difference N − 1, drawn over the second copy at MiniGamePicK.PATCHES[N − 1]. It
    /// is centred on the middle of that difference's circles on the second copy, so its size is 2 × (middle − point)
    /// (<see cref="differencePatchSize"/>); it matches the picture along its edges and differs inside them. The search
    /// objects "pic7_1" .. "pic7_10" are 64 x 64 icons of the objects hidden under picture 7's circles.
    /// </summary>
    public static IEnumerable<AtlasRegion> LEVEL1_PATCHES()
    {
        foreach (var (picture, count) in LEVEL1_PATCH_COUNTS)
        {
            for (int n = 1; n <= count; n++) yield return new AtlasRegion("pic" + picture + "_" + n, 1, 1);
        }
        for (int n = 1; n <= 10; n++) yield return new AtlasRegion("pic7_" + n, 1, 1);
    }

    /// <summary>
    /// A patch's size from its difference's circles on the second copy (those <paramref name="onSecondCopy"/>
    /// accepts) and its top-left point: twice the distance from the point to the middle of their bounding box.
    /// </summary>
    public static (int width, int height) differencePatchSize((int id, int x, int y, int radius)[] circles, int difference,
        System.Numerics.Vector2 point, Func<int, int, bool> onSecondCopy)
    {
        int left = int.MaxValue, top = int.MaxValue, right = int.MinValue, bottom = int.MinValue;
        foreach (var (id, x, y, r) in circles)
        {
            if (id != difference || !onSecondCopy(x, y)) continue;
            left = System.Math.Min(left, x - r);
            top = System.Math.Min(top, y - r);
            right = System.Math.Max(right, x + r);
            bottom = System.Math.Max(bottom, y + r);
        }
        if (left == int.MaxValue) return (0, 0);
        return ((int)(left + right - 2 * point.X), (int)(top + bottom - 2 * point.Y));
    }

    /// <summary>
    /// A patch's size when it reaches from its top-left point to the right and lower edges of its difference's
    /// circles on the second copy (level 2's pictures, whose points are not centred on their circles).
    /// </summary>
    public static (int width, int height) differencePatchReach((int id, int x, int y, int radius)[] circles, int difference,
        System.Numerics.Vector2 point, Func<int, int, bool> onSecondCopy)
    {
        int right = int.MinValue, bottom = int.MinValue;
        foreach (var (id, x, y, r) in circles)
        {
            if (id != difference || !onSecondCopy(x, y)) continue;
            right = System.Math.Max(right, x + r);
            bottom = System.Math.Max(bottom, y + r);
        }
        if (right == int.MinValue) return (0, 0);
        return ((int)(right - point.X), (int)(bottom - point.Y));
    }

    public static readonly AtlasCatalogue LEVEL1_MINI_GAMES = new(LEVEL1_MINI_GAMES_ATLAS,
        new[] { LEVEL1_ELOCK_BG, LEVEL1_ELOCK_BUTTONS, LEVEL1_ELOCK_LIGHTS, LEVEL1_ELOCK_LIGHT_BG }
        .Concat(LEVEL1_PUZZLE_PICS).Append(LEVEL1_PUZZLE_PIC5).Concat(LEVEL1_PATCHES())
        .Concat(LEVEL1_VASE_PARTS).Append(LEVEL1_VASE_TABLE).ToArray());

    // ---- Level 2: the room atlas "level2_0/images" and the puzzle atlas "level2_miniGames/images" ----
    // Sizes in pixels as for level 1. The tables the art must agree with are the level's own: Level2.ELEMENTS,
    // level2.ElementDoor.LOCKS and BARS, Level2Pictures, ElementPic4 (the box), ElementDinoHead, ElementDinoSkull,
    // MiniGamePicK.TABLE / CIRCLES, MiniGameClocks, MiniGamePaperCode, ModelPic5, Level2Constants (LOCK_12_CODE,
    // KEY_MARKS).

    public const string LEVEL2_ROOM_ATLAS = "level2_0/images";
    public const string LEVEL2_MINI_GAMES_ATLAS = "level2_miniGames/images";

    /// <summary>Inventory icons, 500 x 300 (frames 100 x 100): frames 0 .. 10 keys 1 .. 11, frame 11 key 13, frame 12 the skeleton hand.</summary>
    public static readonly AtlasRegion LEVEL2_INVENTORY = new("level2_inventory", 5, 3);

    /// <summary>Keys lying on the floor, 300 x 180 (frames 60 x 60, drawn by the middle of their bottom edge): frames 0 .. 10 keys 1 .. 11, 11 key 13.</summary>
    public static readonly AtlasRegion LEVEL2_DD_ITEMS = new("level2_dd_items", 5, 3);

    /// <summary>The hall's wall and floor, 1024 x 640, seamless left to right; the floor line where keys land is y 630.</summary>
    public static readonly AtlasRegion LEVEL2_BACKGROUND = new("background", 1, 1);

    /// <summary>The box, 210 x 190 at (−105, 410); its top (where key 4 lands) at y 428, its compartment behind the little door.</summary>
    public static readonly AtlasRegion LEVEL2_BOX = new("box", 1, 1);

    /// <summary>A little dinosaur standing on the box, 120 x 110 at (−61, 309).</summary>
    public static readonly AtlasRegion LEVEL2_BOX_DINO = new("box_dino", 1, 1);

    /// <summary>The skeleton hand lying in the compartment, 92 x 56 at (−44, 508).</summary>
    public static readonly AtlasRegion LEVEL2_BOX_HAND = new("box_hand", 1, 1);

    /// <summary>The small clock on the box, 36 x 56 at (−78, 371), its face's centre at (−60, 399).</summary>
    public static readonly AtlasRegion LEVEL2_BOX_CLOCKS = new("box_clocks", 1, 1);

    /// <summary>The small clock's hands, 16 x 18 (frames 8 x 18), pointing up, pivot (0.5, 0.9): frame 0 the hour hand, 1 the minute hand.</summary>
    public static readonly AtlasRegion LEVEL2_BOX_CLOCKS_ARROWS = new("box_clocks_arrows", 2, 1);

    /// <summary>The code paper leaning on the box, 46 x 40 at (24, 385).</summary>
    public static readonly AtlasRegion LEVEL2_BOX_PAPER = new("box_paper", 1, 1);

    /// <summary>The framed picture above the box, 186 x 176 at (−93, 108): a clock reading 9:20 round (−42, 226).</summary>
    public static readonly AtlasRegion LEVEL2_BOX_PIC = new("box_pic", 1, 1);

    /// <summary>The box's little door, 220 x 120 (frames 110 x 120): 0 its face, 1 its inside; hinged 10 % in from its left edge at (−49, 463).</summary>
    public static readonly AtlasRegion LEVEL2_BOX_DOOR = new("box_door", 2, 1);

    /// <summary>The exit door's leaf, 300 x 470, hinged on its right edge: its top-right corner at (146, 137).</summary>
    public static readonly AtlasRegion LEVEL2_DOOR = new("door", 1, 1);

    /// <summary>The doorway behind the leaf, 350 x 500 at (−175, 111).</summary>
    public static readonly AtlasRegion LEVEL2_DOOR_BACK = new("door_back", 1, 1);

    /// <summary>A horizontal bone holding a row of locks, 130 x 26 (three places, see level2.ElementDoor.BARS).</summary>
    public static readonly AtlasRegion LEVEL2_DOOR_STICK1 = new("door_stick1", 1, 1);

    /// <summary>The upright bone holding locks 6, 11 and 13 at the top of the leaf, 32 x 100 at (−20, 94).</summary>
    public static readonly AtlasRegion LEVEL2_DOOR_STICK2 = new("door_stick2", 1, 1);

    /// <summary>Locks 1 .. 13, 2 x 1 (frame 0 closed, 1 open), each frame centred on the lock's circle; lock 12 the keypad.</summary>
    public static readonly AtlasRegion[] LEVEL2_LOCKS = Enumerable.Range(1, 13).Select(k => new AtlasRegion("lock" + k, 2, 1)).ToArray();

    /// <summary>The dinosaur head, 500 x 230 (frames 250 x 230) at (−125, 90): frame 0 mouth shut, 1 open round the key's place.</summary>
    public static readonly AtlasRegion LEVEL2_DINO_HEAD = new("dino_head", 2, 1);

    /// <summary>The stand under the head, 92 x 280 at (−46, 308), a blank plate where "REX" is printed at (0, 320).</summary>
    public static readonly AtlasRegion LEVEL2_DINO_HEAD_TABLE = new("dino_head_table", 1, 1);

    /// <summary>Key 10 in the open mouth, 56 x 30 at (−28, 209).</summary>
    public static readonly AtlasRegion LEVEL2_DINO_HEAD_KEY = new("dino_head_key", 1, 1);

    /// <summary>The skeleton without its hand, 460 x 508 at (−292, 122); its arm ends at (−52, 211).</summary>
    public static readonly AtlasRegion LEVEL2_DINO_SKULL = new("dino_skull", 1, 1);

    /// <summary>The skeleton's hand, 64 x 210, hanging from its top centre; the fingertips 180 below it.</summary>
    public static readonly AtlasRegion LEVEL2_DINO_SKULL_HAND = new("dino_skull_hand", 1, 1);

    /// <summary>The lower jaw, 128 x 52 at (−164, 186), hinged at its top-right corner.</summary>
    public static readonly AtlasRegion LEVEL2_DINO_SKULL_MOUTH = new("dino_skull_mouth", 1, 1);

    /// <summary>The still wall pictures, small copies of their puzzles, by Level2Pictures.STILL.</summary>
    public static readonly AtlasRegion[] LEVEL2_WALL_PICS =
    {
        new("pic1", 1, 1), new("pic2", 1, 1), new("pic3", 1, 1), new("pic6", 1, 1), new("pic7", 1, 1), new("pic8", 1, 1),
        new("pic9", 1, 1), new("pic10", 1, 1),
    };

    /// <summary>Picture 5 on the wall, 340 x 340 cut 4 x 4 (85 x 85 tiles), from (−169, 117).</summary>
    public static readonly AtlasRegion LEVEL2_WALL_PIC5 = new("pic5", 4, 4);

    /// <summary>The wall frame over picture 5's tiles, 430 x 424 at (−215, 76), its window over the grid.</summary>
    public static readonly AtlasRegion LEVEL2_PIC5_FRAME = new("pic5_frame", 1, 1);

    public static readonly AtlasCatalogue LEVEL2_ROOM = new(LEVEL2_ROOM_ATLAS,
        new[]
        {
            LEVEL2_INVENTORY, LEVEL2_DD_ITEMS, LEVEL2_BACKGROUND, LEVEL2_BOX, LEVEL2_BOX_DINO, LEVEL2_BOX_HAND, LEVEL2_BOX_CLOCKS,
            LEVEL2_BOX_CLOCKS_ARROWS, LEVEL2_BOX_PAPER, LEVEL2_BOX_PIC, LEVEL2_BOX_DOOR, LEVEL2_DOOR, LEVEL2_DOOR_BACK,
            LEVEL2_DOOR_STICK1, LEVEL2_DOOR_STICK2, LEVEL2_DINO_HEAD, LEVEL2_DINO_HEAD_TABLE, LEVEL2_DINO_HEAD_KEY,
            LEVEL2_DINO_SKULL, LEVEL2_DINO_SKULL_HAND, LEVEL2_DINO_SKULL_MOUTH,
        }
        .Concat(LEVEL2_LOCKS).Concat(LEVEL2_WALL_PICS).Append(LEVEL2_WALL_PIC5).Append(LEVEL2_PIC5_FRAME).ToArray());

    // The keypad as level 1's (panel, key face, lamp and socket); the clock close-up's dial 400 x 500 at (−200, 68)
    // with its centre at (200, 252) of the sprite, the canvas point (0, 320); its hands 2 x 1, pointing up with the
    // pivot (0.5, 0.9): frame 0 the minute hand (tip 130 from the pivot), frame 1 the hour hand (tip 90).
    public static readonly AtlasRegion LEVEL2_ELOCK_BG = new("big_elock_bg", 1, 1);
    public static readonly AtlasRegion LEVEL2_ELOCK_BUTTONS = new("big_elock_buttons", 1, 1);
    public static readonly AtlasRegion LEVEL2_ELOCK_LIGHTS = new("big_elock_lights", 2, 1);
    public static readonly AtlasRegion LEVEL2_ELOCK_LIGHT_BG = new("big_elock_light_bg", 1, 1);
    public static readonly AtlasRegion LEVEL2_BIG_CLOCKS = new("big_clocks", 1, 1);
    public static readonly AtlasRegion LEVEL2_BIG_CLOCKS_ARROWS = new("big_clocks_arrows", 2, 1);

    /// <summary>The paper close-up, 280 x 240 at (−140, 190), blank where the code is printed at (0, 290).</summary>
    public static readonly AtlasRegion LEVEL2_BIG_PAPER = new("big_paper", 1, 1);

    /// <summary>The differences pictures (copies of 312 x 342, or 312 x 390 in "frame3"), and the search picture pic10 620 x 292.</summary>
    public static readonly AtlasRegion[] LEVEL2_PUZZLE_PICS =
    {
        new("pic1", 1, 1), new("pic2", 1, 1), new("pic3", 1, 1), new("pic6", 1, 1), new("pic7", 1, 1), new("pic8", 1, 1),
        new("pic9", 1, 1), new("pic10", 1, 1),
    };

    /// <summary>The swap picture, 508 x 508 cut 4 x 4 (127 x 127 tiles), its grid's top-left at (−253, 70).</summary>
    public static readonly AtlasRegion LEVEL2_PUZZLE_PIC5 = new("pic5", 4, 4);

    /// <summary>Differences per picture: patches "picK_1" .. "picK_n".</summary>
    public static readonly (int picture, int count)[] LEVEL2_PATCH_COUNTS =
    {
        (1, 11), (2, 10), (3, 13), (6, 14), (7, 12), (8, 13), (9, 11),
    };

    /// <summary>The differences' patches (reaching from their points to their circles' far edges, <see cref="differencePatchReach"/>) and the search objects "pic10_1" .. "pic10_10", 64 x 64 icons.</summary>
    public static IEnumerable<AtlasRegion> LEVEL2_PATCHES()
    {
        foreach (var (picture, count) in LEVEL2_PATCH_COUNTS)
        {
            for (int n = 1; n <= count; n++) yield return new AtlasRegion("pic" + picture + "_" + n, 1, 1);
        }
        for (int n = 1; n <= 10; n++) yield return new AtlasRegion("pic10_" + n, 1, 1);
    }

    public static readonly AtlasCatalogue LEVEL2_MINI_GAMES = new(LEVEL2_MINI_GAMES_ATLAS,
        new[] { LEVEL2_ELOCK_BG, LEVEL2_ELOCK_BUTTONS, LEVEL2_ELOCK_LIGHTS, LEVEL2_ELOCK_LIGHT_BG, LEVEL2_BIG_CLOCKS, LEVEL2_BIG_CLOCKS_ARROWS, LEVEL2_BIG_PAPER }
        .Concat(LEVEL2_PUZZLE_PICS).Append(LEVEL2_PUZZLE_PIC5).Concat(LEVEL2_PATCHES()).ToArray());

    // ==== menus and intro screens: game mode, level and coin-game selection, result and daily bonus, about, story ====

    // ---- "introMain/images", the title screen's own pictures (the figures' parts are listed above) ----

    /// <summary>The game's name in lettering on a ribbon (540 x 130), drawn centred at (W / 2, 80); the region the texts' "brelvik_image" names.</summary>
    public static readonly AtlasRegion TITLE_IMAGE = new("title", 1, 1);

    /// <summary>A cloud, drawn four times by its top-left.</summary>
    public static readonly AtlasRegion TITLE_CLOUD = new("cloud", 1, 1);

    /// <summary>The museum (800 x 235), drawn by its top-left at (W / 2 - 400, 640 - 235); its lawn runs to both sides.</summary>
    public static readonly AtlasRegion TITLE_MUSEUM = new("museum", 1, 1);

    /// <summary>Lawn beside the museum, tiled width - 1 apart on both sides, its lawn level with the museum's.</summary>
    public static readonly AtlasRegion TITLE_MUSEUM_GRASS = new("museum_grass", 1, 1);

    /// <summary>Shine over the more-games icon, drawn centred on it in white at the light's alpha.</summary>
    public static readonly AtlasRegion MORE_GAMES_LIGHT = new("more_games_light", 1, 1);

    /// <summary>The plate under the more-games icon, drawn centred at (W - 63, 180 + 60 x scale); "btn_game1" is written on it.</summary>
    public static readonly AtlasRegion MORE_GAMES_LABEL = new("more_games_label", 1, 1);

    /// <summary>Six icons of the maker's other games (112 x 112 each), drawn centred, one at a time.</summary>
    public static readonly AtlasRegion MORE_GAMES_ICON = new("more_games_icon", 6, 1);

    /// <summary>The promotion's panel (724 x 560), drawn by its top-left at (W / 2 - 362, 48); its card is the tap area (W / 2 - 320, 60, 640 x 530).</summary>
    public static readonly AtlasRegion PROMO_BG = new("promo_bg", 1, 1);

    /// <summary>A golden frame with a ribbon of stars round the new game's icon, drawn by its top-left at (W / 2 - 140, 38) over the icon.</summary>
    public static readonly AtlasRegion PROMO_LEVEL_BORDER = new("promo_level_border", 1, 1);

    /// <summary>The new game's icon (200 x 200), drawn by its top-left at (W / 2 - 28, 176).</summary>
    public static readonly AtlasRegion PROMO_APP_ICON = new("promo_app_icon", 1, 1);

    /// <summary>The book's cover (a picture, no words), drawn by its top-left at (W / 2 - 100, 50).</summary>
    public static readonly AtlasRegion PROMO_BOOK = new("promo_book", 1, 1);

    /// <summary>The popup's round close button, drawn centred at (W / 2 + 274, 103).</summary>
    public static readonly AtlasRegion PROMO_CLOSE = new("promo_close", 1, 1);

    /// <summary>Gorble waving, drawn by its top-left at (W / 2 - 317, 256), feet on the panel's floor.</summary>
    public static readonly AtlasRegion PROMO_GORBLE = new("promo_gorble", 1, 1);

    /// <summary>The empty main button, drawn centred at (W / 2, 517); its caption is written on it.</summary>
    public static readonly AtlasRegion PROMO_BUTTON = new("promo_button", 1, 1);

    /// <summary>Gorble's speech balloon, drawn by its top-left at (W / 2 - 391, 32); its text is centred on (W / 2 - 195, 128).</summary>
    public static readonly AtlasRegion PROMO_BALOON = new("promo_baloon", 1, 1);

    public static readonly AtlasRegion[] INTRO_MAIN_SCREEN =
    {
        TITLE_IMAGE, TITLE_CLOUD, TITLE_MUSEUM, TITLE_MUSEUM_GRASS, MORE_GAMES_LIGHT, MORE_GAMES_LABEL, MORE_GAMES_ICON,
        PROMO_BG, PROMO_LEVEL_BORDER, PROMO_APP_ICON, PROMO_BOOK, PROMO_CLOSE, PROMO_GORBLE, PROMO_BUTTON, PROMO_BALOON,
    };

    public static readonly AtlasCatalogue INTRO_MAIN = new(INTRO_MAIN_ATLAS, INTRO_MAIN_FIGURES.Concat(INTRO_MAIN_SCREEN).ToArray());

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
        COMMON, FONTS, INTRO_PRELOAD, INTRO_LOGO, LEVEL_COMMON, LEVEL_MINI_GAMES, LEVEL6_ROOM, Level8AtlasRegions.LEVEL8_ROOM, Level9AtlasRegions.LEVEL9_ROOM,
        INTRO_MAIN, COIN_GAMES,
        MENU_GAME_MODE, MENU_CHAPTERS, INTRO_BONUS, INTRO_ABOUT,
        LEVEL1_ROOM, LEVEL1_MINI_GAMES,
        Level3AtlasRegions.ROOM, Level3AtlasRegions.MINI_GAMES,
        Level4AtlasRegions.ROOM, Level4AtlasRegions.MINI_GAMES,
        LEVEL2_ROOM, LEVEL2_MINI_GAMES,
        Level5AtlasRegions.LEVEL5_ROOM, Level5AtlasRegions.LEVEL5_MINI_GAMES,
        Level6AtlasRegions.LEVEL6_MINI_GAMES,
        Level7AtlasRegions.LEVEL7_ROOM, Level7AtlasRegions.LEVEL7_MINI_GAMES,
        Level8AtlasRegions.LEVEL8_MINI_GAMES,
        Level9AtlasRegions.LEVEL9_MINI_GAMES,
        Level10AtlasRegions.LEVEL10_ROOM, Level10AtlasRegions.LEVEL10_MINI_GAMES,
        Level11AtlasRegions.LEVEL11_ROOM, Level11AtlasRegions.LEVEL11_MINI_GAMES,
        Level12AtlasRegions.LEVEL12_ROOM, Level12AtlasRegions.LEVEL12_MINI_GAMES,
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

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
    // mouths, which are cut 1 x 3 with a one-pixel trim above and below each frame.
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

    public static readonly AtlasCatalogue LEVEL_COMMON = new(LEVEL_COMMON_ATLAS, new[]
    {
        LEVEL_GORBLE_BODY, LEVEL_GORBLE_EYE, LEVEL_GORBLE_EYE_POINT, LEVEL_GORBLE_HAND, LEVEL_GORBLE_HEAD,
        LEVEL_GORBLE_LEG, LEVEL_GORBLE_MOUTH, LEVEL_GORBLE_SHADOW,
        LEVEL_TANSY_BODY, LEVEL_TANSY_EYE, LEVEL_TANSY_EYE_POINT, LEVEL_TANSY_HAND, LEVEL_TANSY_HEAD,
        LEVEL_TANSY_LEG1, LEVEL_TANSY_MOUTH, LEVEL_TANSY_SHADOW,
    });

    // Room atlases of the levels that cut some character parts of their own: the shadows in levels 6 and 8; in
    // level 9 the arms, the shadows and the party hats the figures wear there.
    public static readonly AtlasRegion LEVEL9_GORBLE_HAT = new("gorble_hat", 1, 1);
    public static readonly AtlasRegion LEVEL9_TANSY_HAT = new("tansy_hat", 1, 1);

    public static readonly AtlasCatalogue LEVEL6_ROOM = new(LEVEL6_ROOM_ATLAS, new[] { LEVEL_GORBLE_SHADOW, LEVEL_TANSY_SHADOW });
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
    });

    // ---- The level framework's regions of the two shared level atlases ----
    // Drawn by the level artist from this table. "level_common/images" also holds the characters' parts, listed
    // with the characters; the framework cuts only the picture lamp from it. "level_miniGames/images" is the
    // framework's alone: the shared puzzle frames and the search puzzle's icon plates. Both atlases join ALL (and
    // the catalogue tests) once their art is committed.

    public const string LEVEL_MINI_GAMES_ATLAS = "level_miniGames/images";

    /// <summary>A wall picture's lamp, drawn by its top-left corner: frame 0 unsolved, 1 solved.</summary>
    public static readonly AtlasRegion PICS_STATE = new("pics_state", 2, 1);

    /// <summary>What the framework cuts from "level_common/images".</summary>
    public static readonly IReadOnlyList<AtlasRegion> LEVEL_COMMON_FRAMEWORK = new[] { PICS_STATE };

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

    /// <summary>A second square frame round a tile grid.</summary>
    public static readonly AtlasRegion FRAME6 = new("frame6", 1, 1);

    /// <summary>The search puzzle's icon row: frame 0 the plate over the object sought, 1 a found object, 2 one still to find.</summary>
    public static readonly AtlasRegion PIC_ELEMENT_ICON = new("pic_element_icon", 3, 1);

    public static readonly AtlasCatalogue LEVEL_MINI_GAMES = new(LEVEL_MINI_GAMES_ATLAS, new[]
    {
        FRAME1, FRAME2, FRAME3, FRAME4, FRAME5, FRAME6, PIC_ELEMENT_ICON,
    });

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
        COMMON, FONTS, INTRO_PRELOAD, INTRO_LOGO, LEVEL_COMMON, LEVEL6_ROOM, LEVEL8_ROOM, LEVEL9_ROOM, INTRO_MAIN, COIN_GAMES,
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

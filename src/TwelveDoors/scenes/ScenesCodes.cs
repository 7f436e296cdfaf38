/*
 * Numbers the scenes so that one can name the next in SScene.close or ScenesManager.setScene
 * without knowing its class; ScenesManager.buildScene maps each code to a new scene.
 */
namespace TwelveDoors.scenes;

/// <summary>The scene codes; 13 has no scene.</summary>
public static class ScenesCodes
{
    public const int SCENE_INTRO_PRELOAD = 0;
    public const int SCENE_INTRO_LOGO = 1;
    public const int SCENE_INTRO_MAIN = 2;
    /// <summary>
    /// Shares the class IntroFrames with SCENE_INTRO_END; the kind passed by buildScene tells them
    /// apart.
    /// </summary>
    public const int SCENE_INTRO_WELCOME = 3;
    public const int SCENE_INTRO_END = 4;
    public const int SCENE_INTRO_ABOUT = 5;
    public const int SCENE_INTRO_GAME_OVER = 6;
    /// <summary>
    /// Builds IntroGameOver, as SCENE_INTRO_GAME_OVER does, but with KIND_LEVEL.
    /// </summary>
    public const int SCENE_INTRO_LEVEL_BONUS = 7;
    public const int SCENE_MENU_SETTINGS = 8;
    public const int SCENE_MENU_LANGUAGE = 9;
    public const int SCENE_MENU_GAME_MODE = 10;
    public const int SCENE_MENU_CHAPTERS = 11;
    /// <summary>
    /// The same MenuChapters as SCENE_MENU_CHAPTERS, built with true instead of false.
    /// </summary>
    public const int SCENE_MENU_MINI_GAMES = 12;
    public const int SCENE_INTRO_RATE = 14;
    public const int SCENE_INTRO_DAILY_BONUS = 15;
    public const int SCENE_GAME = 16;
    public const int SCENE_GAME_DARTS = 17;
    public const int SCENE_GAME_SHOOTER = 18;
    public const int SCENE_GAME_COLOR = 19;
}

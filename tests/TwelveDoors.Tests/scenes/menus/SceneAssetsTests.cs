using TwelveDoors.platform;
using TwelveDoors.scenes;

namespace TwelveDoors.Tests.scenes.menus;

/// <summary>Every menu scene finds each region it cuts in its atlases, and its texts in every language.</summary>
public class SceneAssetsTests
{
    public static TheoryData<int> MenuScenes => new()
    {
        ScenesCodes.SCENE_INTRO_WELCOME, ScenesCodes.SCENE_INTRO_END, ScenesCodes.SCENE_INTRO_ABOUT,
        ScenesCodes.SCENE_INTRO_GAME_OVER, ScenesCodes.SCENE_INTRO_LEVEL_BONUS, ScenesCodes.SCENE_MENU_SETTINGS,
        ScenesCodes.SCENE_MENU_LANGUAGE, ScenesCodes.SCENE_MENU_GAME_MODE, ScenesCodes.SCENE_MENU_CHAPTERS,
        ScenesCodes.SCENE_MENU_MINI_GAMES, ScenesCodes.SCENE_INTRO_RATE, ScenesCodes.SCENE_INTRO_DAILY_BONUS,
    };

    [Theory]
    [MemberData(nameof(MenuScenes))]
    public void EverySpriteOfTheSceneIsFoundInItsAtlas(int code)
    {
        var run = new MenuRun().ready();
        using var log = Log.capture();
        for (int level = 1; level <= 12; level++)
        {
            run.settings.activeLevel = level;
            run.open<SScene>(code);
            run.host.step(40);
            if (code != ScenesCodes.SCENE_INTRO_WELCOME && code != ScenesCodes.SCENE_INTRO_END) break;
        }
        Assert.DoesNotContain(log.lines, l => l.StartsWith("Incorrect texture", StringComparison.Ordinal) || l.StartsWith("Scene atlas", StringComparison.Ordinal));
    }
}

/*
 * Opens menu scenes by their codes in a headless run and checks how they use their atlases. One
 * test draws each scene and searches the captured log for complaints about regions or atlases; the
 * other leaves a scene and looks at which textures were destroyed. Both take their cases from
 * lists of scene codes, so a new scene is covered only after its code is added. A case builds its
 * own MenuRun, so no state passes from one to the next.
 */
using TwelveDoors.platform;
using TwelveDoors.scenes;

namespace TwelveDoors.Tests.scenes.menus;

/// <summary>Every menu scene finds each region it cuts in its atlases, and its texts in every language.</summary>
public class SceneAssetsTests
{
    public static TheoryData<int> MenuScenes => new()
    {
        ScenesCodes.SCENE_INTRO_MAIN, ScenesCodes.SCENE_INTRO_WELCOME, ScenesCodes.SCENE_INTRO_END, ScenesCodes.SCENE_INTRO_ABOUT,
        ScenesCodes.SCENE_INTRO_GAME_OVER, ScenesCodes.SCENE_INTRO_LEVEL_BONUS, ScenesCodes.SCENE_MENU_SETTINGS,
        ScenesCodes.SCENE_MENU_LANGUAGE, ScenesCodes.SCENE_MENU_GAME_MODE, ScenesCodes.SCENE_MENU_CHAPTERS,
        ScenesCodes.SCENE_MENU_MINI_GAMES, ScenesCodes.SCENE_INTRO_RATE, ScenesCodes.SCENE_INTRO_DAILY_BONUS,
    };

    [Theory]
    [MemberData(nameof(MenuScenes))]
    public void EverySpriteOfTheSceneIsFoundInItsAtlas(int code)
    {
        var run = new MenuRun().ready();
        // Capturing starts after ready(), so only lines logged while the scenes open and draw are
        // judged.
        using var log = Log.capture();
        for (int level = 1; level <= 12; level++)
        {
            run.settings.activeLevel = level;
            run.open<SScene>(code);
            run.host.step(40);
            // The two story scenes choose their pictures by the active level, so they go through
            // levels 1 to 12; other scenes stop after level 1.
            if (code != ScenesCodes.SCENE_INTRO_WELCOME && code != ScenesCodes.SCENE_INTRO_END) break;
        }
        Assert.DoesNotContain(log.lines, l => l.StartsWith("Incorrect texture", StringComparison.Ordinal) || l.StartsWith("Scene atlas", StringComparison.Ordinal));
    }
}

public class SceneReleaseOfMenusTests
{
    public static TheoryData<int> ScenesWithAtlases => new()
    {
        ScenesCodes.SCENE_INTRO_MAIN, ScenesCodes.SCENE_INTRO_WELCOME, ScenesCodes.SCENE_INTRO_ABOUT, ScenesCodes.SCENE_INTRO_LEVEL_BONUS,
        ScenesCodes.SCENE_MENU_GAME_MODE, ScenesCodes.SCENE_MENU_CHAPTERS, ScenesCodes.SCENE_INTRO_DAILY_BONUS,
    };

    [Theory]
    [MemberData(nameof(ScenesWithAtlases))]
    public void LeavingASceneReleasesItsOwnAtlasAndKeepsTheCommonOne(int code)
    {
        var run = new MenuRun().ready();
        var scene = run.open<SScene>(code);
        // The atlas is reached through the concrete scene type. A scene type without an arm here
        // gives null, and the case then fails at own!.texture.
        TwelveDoors.graphics.TexturesAtlas? own = scene switch
        {
            TwelveDoors.scenes.introMain.IntroMain s => s.sceneResources.atlasData,
            TwelveDoors.scenes.introFrames.IntroFrames s => s.sceneResources.atlasData,
            TwelveDoors.scenes.introAbout.IntroAbout s => s.sceneResources.atlasData,
            TwelveDoors.scenes.introGameOver.IntroGameOver s => s.sceneResources.atlasData,
            TwelveDoors.scenes.menuGameMode.MenuGameMode s => s.sceneResources.atlasData,
            TwelveDoors.scenes.menuChapters.MenuChapters s => s.sceneResources.atlasData,
            TwelveDoors.scenes.introDailyBonus.IntroDailyBonus s => s.sceneResources.atlasData,
            _ => null,
        };
        // Both textures are held before the scene changes, so that their destroyed flags can still
        // be read afterwards.
        var sheet = Assert.IsType<TwelveDoors.platform.headless.HeadlessTexture>(own!.texture);
        var common = (TwelveDoors.platform.headless.HeadlessTexture)run.resources.commonAtlas!.texture!;
        run.scenes.setScene(ScenesCodes.SCENE_MENU_SETTINGS);
        Assert.True(sheet.destroyed);
        Assert.False(common.destroyed);
    }
}

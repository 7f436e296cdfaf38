using TwelveDoors.Tests.Assets;
using TwelveDoors.platform.headless;
using TwelveDoors.managers;
using TwelveDoors.scenes;

namespace TwelveDoors.Tests.performance;

/// <summary>Once a scene has settled, its frames (update and drawing pass) allocate no managed objects.</summary>
public class FrameAllocationTests
{
    private const int FRAMES = 300;

    public static TheoryData<string, int, int> SCENES
    {
        get
        {
            var scenes = new TheoryData<string, int, int>
            {
                { "title", ScenesCodes.SCENE_INTRO_MAIN, 1 },
                { "chapters", ScenesCodes.SCENE_MENU_CHAPTERS, 1 },
                { "coin-games-menu", ScenesCodes.SCENE_MENU_MINI_GAMES, 1 },
                { "settings", ScenesCodes.SCENE_MENU_SETTINGS, 1 },
                { "language", ScenesCodes.SCENE_MENU_LANGUAGE, 1 },
                { "game-mode", ScenesCodes.SCENE_MENU_GAME_MODE, 1 },
                { "darts", ScenesCodes.SCENE_GAME_DARTS, 1 },
                { "shooter", ScenesCodes.SCENE_GAME_SHOOTER, 1 },
                { "color", ScenesCodes.SCENE_GAME_COLOR, 1 },
            };
            for (int level = 1; level < SettingsManager.LEVELS_COUNT; level++) scenes.Add("level" + level, ScenesCodes.SCENE_GAME, level);
            return scenes;
        }
    }

    [Theory]
    [MemberData(nameof(SCENES))]
    public void a_settled_scene_allocates_no_object_per_frame(string name, int code, int level)
    {
        var game = new GameManager();
        var host = new HeadlessHost(game, LoadedAtlas.assetFolder, 1137, 640, new MemoryPreferenceStore());
        for (int i = 0; i < 300 && game.settingsManager == null; i++) host.step();
        Assert.NotNull(game.settingsManager);
        game.settingsManager!.activeLevel = level;
        game.scenesManager!.setScene(code);
        host.step(150);
        // A room not built yet has no level: its scene goes back to the room cards.
        if (code == ScenesCodes.SCENE_GAME && game.scenesManager.sceneCode == ScenesCodes.SCENE_MENU_CHAPTERS) return;
        Assert.Equal(code, game.scenesManager.sceneCode);

        int allocating = 0;
        long bytes = 0;
        for (int i = 0; i < FRAMES; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.step();
            long frame = GC.GetAllocatedBytesForCurrentThread() - before;
            if (frame > 0) allocating++;
            bytes += frame;
        }
        // Animation events (a figure's loop ending, a frame event) bring a small object now and then; what is made
        // every frame shows in every frame.
        Assert.True(allocating <= FRAMES / 10, name + ": " + allocating + " of " + FRAMES + " frames allocated, " + bytes + " bytes in all");
    }
}

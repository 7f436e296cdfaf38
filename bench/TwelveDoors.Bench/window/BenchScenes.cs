using TwelveDoors.platform;
using TwelveDoors.scenes;

namespace TwelveDoors.Bench.window;

/// <summary>The scenes the window figures cover: a name, the scene code and the active level it opens with.</summary>
public static class BenchScenes
{
    public static readonly (string name, int code, int level)[] ALL =
    {
        ("title", ScenesCodes.SCENE_INTRO_MAIN, 1),
        ("chapters", ScenesCodes.SCENE_MENU_CHAPTERS, 1),
        ("coin-games-menu", ScenesCodes.SCENE_MENU_MINI_GAMES, 1),
        ("settings", ScenesCodes.SCENE_MENU_SETTINGS, 1),
        ("language", ScenesCodes.SCENE_MENU_LANGUAGE, 1),
        ("game-mode", ScenesCodes.SCENE_MENU_GAME_MODE, 1),
        ("level1", ScenesCodes.SCENE_GAME, 1),
        ("level2", ScenesCodes.SCENE_GAME, 2),
        ("level3", ScenesCodes.SCENE_GAME, 3),
        ("level4", ScenesCodes.SCENE_GAME, 4),
        ("level5", ScenesCodes.SCENE_GAME, 5),
        ("darts", ScenesCodes.SCENE_GAME_DARTS, 1),
        ("shooter", ScenesCodes.SCENE_GAME_SHOOTER, 1),
        ("color", ScenesCodes.SCENE_GAME_COLOR, 1),
    };

    public static (string name, int code, int level) find(string name) =>
        ALL.FirstOrDefault(s => s.name == name) is { name: not null } s ? s : throw new ArgumentException("Unknown scene " + name);
}

/// <summary>
/// The real game, switched to one scene as soon as its managers are up (as the menus would), measured by a
/// <see cref="FrameProbe"/> once <c>warm</c> frames have run in that scene.
/// </summary>
public sealed class SceneJumpApp : IGameApp
{
    private readonly GameManager game;
    private readonly (string name, int code, int level) target;
    private readonly int warm;
    public readonly FrameProbe probe;
    private int inScene = -1;

    public SceneJumpApp(GameManager game, (string name, int code, int level) target, int warm, int frames)
    {
        this.game = game;
        this.target = target;
        this.warm = warm;
        probe = new FrameProbe(frames);
    }

    /// <summary>Frames run in the scene so far (-1 before the switch).</summary>
    public int framesInScene => inScene;

    private IPlatform? platform;

    public void start(IPlatform platform)
    {
        this.platform = platform;
        game.start(platform);
    }

    public void update()
    {
        bool switching = inScene < 0 && game.settingsManager != null && game.scenesManager != null;
        // Measuring from the switch itself takes in the frame that builds the scene.
        if (inScene >= warm || (switching && warm == 0)) probe.frameStart();
        // The closing sample taken, the window closes at the end of this frame through the game's exit.
        if (probe.samples == probe.capacity) platform!.quit();
        if (switching)
        {
            game.settingsManager!.activeLevel = target.level;
            game.scenesManager!.setScene(target.code);
            inScene = 0;
        }
        else if (inScene >= 0) inScene++;
        game.update();
    }

    public void onPostRender() => game.onPostRender();

    public void exit() => game.exit();
}

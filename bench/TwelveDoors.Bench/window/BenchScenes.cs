using TwelveDoors.platform;
using TwelveDoors.scenes;

namespace TwelveDoors.Bench.window;

/// <summary>The scenes the window figures cover: a name, the scene code and the active level it opens with.</summary>
public static class BenchScenes
{
    public static readonly (string name, int code, int level)[] ALL = new (string name, int code, int level)[]
    {
        ("title", ScenesCodes.SCENE_INTRO_MAIN, 1),
        ("chapters", ScenesCodes.SCENE_MENU_CHAPTERS, 1),
        ("coin-games-menu", ScenesCodes.SCENE_MENU_MINI_GAMES, 1),
        ("settings", ScenesCodes.SCENE_MENU_SETTINGS, 1),
        ("language", ScenesCodes.SCENE_MENU_LANGUAGE, 1),
        ("game-mode", ScenesCodes.SCENE_MENU_GAME_MODE, 1),
    }
        .Concat(Enumerable.Range(1, managers.SettingsManager.LEVELS_COUNT - 1).Select(level => ("level" + level, ScenesCodes.SCENE_GAME, level)))
        .Concat(new[]
        {
            ("darts", ScenesCodes.SCENE_GAME_DARTS, 1),
            ("shooter", ScenesCodes.SCENE_GAME_SHOOTER, 1),
            ("color", ScenesCodes.SCENE_GAME_COLOR, 1),
        })
        .ToArray();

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

/// <summary>
/// The way a player enters a level: from the title screen (a second of it, as a player would pass it), the story
/// before level N is shown for <c>read</c> frames (its sheets read ahead
/// meanwhile), then its last picture is tapped; the probe measures from that tap for <c>frames</c> frames (the
/// story's fade-out, the switch and the level's fade-in) and notes the frame the level came up on.
/// </summary>
public sealed class StoryToLevelApp : IGameApp
{
    private readonly GameManager game;
    private readonly int level, read;
    public readonly FrameProbe probe;
    private int inStory = -1;
    private int sinceTap = -1;
    private int onTitle;

    /// <summary>Frames from the tap until the level scene was initialised; -1 when it never was.</summary>
    public int levelReadyAfter = -1;

    public StoryToLevelApp(GameManager game, int level, int read, int frames)
    {
        this.game = game;
        this.level = level;
        this.read = read;
        probe = new FrameProbe(frames);
    }

    private IPlatform? platform;

    public void start(IPlatform platform)
    {
        this.platform = platform;
        game.start(platform);
    }

    public void update()
    {
        if (sinceTap >= 0) probe.frameStart();
        if (probe.samples == probe.capacity) platform!.quit();
        // The day's bonus screen of a first run is passed over to the title.
        if (inStory < 0 && game.scenesManager?.scene is scenes.introDailyBonus.IntroDailyBonus { } bonus && bonus.isInitialized())
            game.scenesManager.setScene(scenes.ScenesCodes.SCENE_INTRO_MAIN);
        else if (inStory < 0 && game.scenesManager?.scene is scenes.introMain.IntroMain title && title.isInitialized() && ++onTitle == 30)
        {
            game.settingsManager.activeLevel = level;
            game.scenesManager.setScene(scenes.ScenesCodes.SCENE_INTRO_WELCOME);
            inStory = 0;
        }
        else if (inStory >= 0 && sinceTap < 0 && game.scenesManager!.scene is scenes.introFrames.IntroFrames story && story.isInitialized())
        {
            if (++inStory >= read && story.state == scenes.SScene.STATE_NORMAL)
            {
                // The taps through to the last picture, the last one leaving for the level.
                while (story.state == scenes.SScene.STATE_NORMAL) story.releaseTouch();
                sinceTap = 0;
                probe.frameStart();
            }
        }
        else if (sinceTap >= 0)
        {
            sinceTap++;
            if (levelReadyAfter < 0 && game.scenesManager!.scene is scenes.game.Game { } g && g.isInitialized()) levelReadyAfter = sinceTap;
        }
        game.update();
    }

    public void onPostRender() => game.onPostRender();

    public void exit() => game.exit();
}

using TwelveDoors.ad;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.platform;
using TwelveDoors.scenes.coinGames.game1;
using TwelveDoors.scenes.coinGames.game2;
using TwelveDoors.scenes.coinGames.game3;
using TwelveDoors.scenes.introAbout;
using TwelveDoors.scenes.introDailyBonus;
using TwelveDoors.scenes.introFrames;
using TwelveDoors.scenes.introGameOver;
using TwelveDoors.scenes.introLogo;
using TwelveDoors.scenes.introMain;
using TwelveDoors.scenes.introPreload;
using TwelveDoors.scenes.introRate;
using TwelveDoors.scenes.menuChapters;
using TwelveDoors.scenes.menuGameMode;
using TwelveDoors.scenes.menuLanguage;
using TwelveDoors.scenes.menuSettings;
using TwelveDoors.sounds;

namespace TwelveDoors.scenes;

/// <summary>
/// Owns the one current scene and the managers that every scene shares, and builds scenes by code.
/// <para>
/// A scene asks for the next one from inside its own calls (its update after a fade-out, its input handling). The
/// switch waits until that call has returned: the old scene is destroyed then, and never runs again after its
/// destroy; the new one is built right after, within the same frame.
/// </para>
/// <para>
/// A code that has no scene is logged; the scene that asked for it is built again, so the game stays where the
/// player was.
/// </para>
/// </summary>
public class ScenesManager
{
    public IScene? scene;
    public readonly ResourcesManager resourcesManager;
    public SettingsManager? settingsManager;
    public RemoteSettingsManager? remoteSettingsManager;
    public VideoAdManager? videoAdManager;
    public AnalyticsManager? analyticsManager;
    public GameSounds? gameSounds;
    public readonly GameAction gameAction;

    /// <summary>"games" as a store page: the list of the maker's games.</summary>
    public const string MAKER_GAMES = "games";

    /// <summary>The platform the scenes' loaders run on.</summary>
    public readonly IPlatform activity;

    /// <summary>The code of the current scene; -1 before the first.</summary>
    public int sceneCode { get; private set; } = -1;

    private int sceneCalls;
    private bool switchPending;
    private int pendingCode;

    public ScenesManager(IPlatform activity, ResourcesManager resourcesManager, GameAction gameAction)
    {
        this.activity = activity;
        this.resourcesManager = resourcesManager;
        this.gameAction = gameAction;
    }

    /// <summary>The managers that exist once the common resources are in; the sound switch is applied.</summary>
    public void setupManagers(SettingsManager settingsManager, RemoteSettingsManager remoteSettingsManager,
        VideoAdManager videoAdManager, AnalyticsManager analyticsManager)
    {
        this.settingsManager = settingsManager;
        this.remoteSettingsManager = remoteSettingsManager;
        this.videoAdManager = videoAdManager;
        this.analyticsManager = analyticsManager;
        gameSounds = new GameSounds(resourcesManager);
        float volume = settingsManager.soundsEnabled ? 1f : 0f;
        resourcesManager.musicLoader.globalVolume = volume;
        resourcesManager.soundsProvider.setGlobalVolume(volume);
        resourcesManager.musicLoader.updateVolume();
        videoAdManager.onAdRewarded += onRewarded;
    }

    /// <summary>
    /// Destroys the current scene and builds the scene of the code. Asked for from within a scene's own call, it
    /// happens as soon as that call returns.
    /// </summary>
    public void setScene(int code)
    {
        if (sceneCalls > 0)
        {
            switchPending = true;
            pendingCode = code;
            return;
        }
        sceneCalls++;
        try
        {
            switchScene(code);
        }
        finally
        {
            endSceneCall();
        }
    }

    private void switchScene(int code)
    {
        IScene? old = scene;
        int previous = sceneCode;
        scene = null;
        old?.destroy();
        scene = buildScene(code);
        sceneCode = code;
        if (scene != null) return;
        Log.write("No scene for code " + code);
        if (old == null || previous == code) return;
        scene = buildScene(previous);
        sceneCode = previous;
    }

    private void endSceneCall()
    {
        sceneCalls--;
        while (sceneCalls == 0 && switchPending)
        {
            switchPending = false;
            sceneCalls++;
            try
            {
                switchScene(pendingCode);
            }
            finally
            {
                sceneCalls--;
            }
        }
    }

    /// <summary>The scene for a code; null for 13 and for codes without a scene.</summary>
    protected virtual IScene? buildScene(int code)
    {
        switch (code)
        {
            case ScenesCodes.SCENE_INTRO_PRELOAD:
                return new IntroPreload(this);
            case ScenesCodes.SCENE_INTRO_LOGO:
                return new IntroLogo(this);
            case ScenesCodes.SCENE_INTRO_MAIN:
                return new IntroMain(this);
            case ScenesCodes.SCENE_INTRO_WELCOME:
                return new IntroFrames(this, IntroFrames.KIND_INTRO);
            case ScenesCodes.SCENE_INTRO_END:
                return new IntroFrames(this, IntroFrames.KIND_END);
            case ScenesCodes.SCENE_INTRO_ABOUT:
                return new IntroAbout(this);
            case ScenesCodes.SCENE_INTRO_GAME_OVER:
                return new IntroGameOver(this, IntroGameOver.KIND_COIN_GAMES);
            case ScenesCodes.SCENE_INTRO_LEVEL_BONUS:
                return new IntroGameOver(this, IntroGameOver.KIND_LEVEL);
            case ScenesCodes.SCENE_MENU_SETTINGS:
                return new MenuSettings(this);
            case ScenesCodes.SCENE_MENU_LANGUAGE:
                return new MenuLanguage(this);
            case ScenesCodes.SCENE_MENU_GAME_MODE:
                return new MenuGameMode(this);
            case ScenesCodes.SCENE_MENU_CHAPTERS:
                return new MenuChapters(this, false);
            case ScenesCodes.SCENE_MENU_MINI_GAMES:
                return new MenuChapters(this, true);
            case ScenesCodes.SCENE_INTRO_RATE:
                return new IntroRate(this);
            case ScenesCodes.SCENE_INTRO_DAILY_BONUS:
                return new IntroDailyBonus(this);
            case ScenesCodes.SCENE_GAME:
                return new game.Game(this);
            case ScenesCodes.SCENE_GAME_DARTS:
                return new CoinGameDarts(this);
            case ScenesCodes.SCENE_GAME_SHOOTER:
                return new CoinGameShooter(this);
            case ScenesCodes.SCENE_GAME_COLOR:
                return new CoinGameColor(this);
            default:
                return null;
        }
    }

    private IScene? readyScene => scene != null && scene.isInitialized() ? scene : null;

    public void makeAction(GameAction action)
    {
        IScene? s = readyScene;
        if (s == null) return;
        sceneCalls++;
        try
        {
            s.makeAction(action);
        }
        finally
        {
            endSceneCall();
        }
    }

    public void update()
    {
        IScene? s = readyScene;
        if (s == null) return;
        sceneCalls++;
        try
        {
            s.update();
        }
        finally
        {
            endSceneCall();
        }
    }

    public void redraw(GameCanvas? canvas)
    {
        IScene? s = readyScene;
        if (s == null || canvas == null) return;
        sceneCalls++;
        try
        {
            s.redraw(canvas);
        }
        finally
        {
            endSceneCall();
        }
    }

    /// <summary>A video's reward, for the current scene once it is initialised.</summary>
    public void onRewarded(bool skipped)
    {
        IScene? s = readyScene;
        if (s == null) return;
        sceneCalls++;
        try
        {
            s.onRewarded(skipped);
        }
        finally
        {
            endSceneCall();
        }
    }

    /// <summary>Opens a web link in the user's browser (http and https links only); false when nothing opened it.</summary>
    public bool openUrl(string url) => activity.device.openUrl(url);

    /// <summary>A store page: <see cref="MAKER_GAMES"/> for the maker's games, null for this game, else the page of that package.</summary>
    public bool openMarketPage(string? packageName) =>
        openUrl(packageName == MAKER_GAMES ? LinkSettings.makerGamesPage() : LinkSettings.storePage(packageName));

    /// <summary>Asks the platform to quit; the exit path (the final save included) follows.</summary>
    public void quitApplication() => activity.quit();

    /// <summary>At exit: destroys the current scene, then the resources manager.</summary>
    public void destroy()
    {
        IScene? old = scene;
        scene = null;
        switchPending = false;
        old?.destroy();
        resourcesManager.destroy();
    }
}

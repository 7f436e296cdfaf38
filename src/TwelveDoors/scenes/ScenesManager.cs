using TwelveDoors.ad;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.platform;
using TwelveDoors.scenes.introLogo;
using TwelveDoors.scenes.introPreload;
using TwelveDoors.sounds;

namespace TwelveDoors.scenes;

/// <summary>
/// Owns the one current scene and the managers that every scene shares, and builds scenes by code.
/// <para>
/// A scene asks for the next one from inside its own calls (its update after a fade-out, its input handling). The
/// switch waits until that call has returned: the old scene is destroyed then, and never runs again after its
/// destroy; the new one is built right after, within the same frame.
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

    protected readonly IPlatform activity;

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
        scene = null;
        old?.destroy();
        scene = buildScene(code);
        if (scene == null) Log.write("No scene for code " + code);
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
            case ScenesCodes.SCENE_GAME:
                return new game.Game(this);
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

    /// <summary>Opens a web link in the user's browser (http and https links only).</summary>
    public void openUrl(string url) => activity.device.openUrl(url);

    /// <summary>A store page: "games" for the maker's games, null for this game, else the page of that package.</summary>
    public void openMarketPage(string? packageName) =>
        openUrl(packageName == "games" ? LinkSettings.makerGamesPage() : LinkSettings.storePage(packageName));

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

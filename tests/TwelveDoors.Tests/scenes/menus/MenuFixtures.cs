using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;
using TwelveDoors.scenes;
using TwelveDoors.Tests.Assets;
using TwelveDoors.Tests.graphics;

namespace TwelveDoors.Tests.scenes.menus;

/// <summary>
/// A stand-in for the level scene: it starts the level as the level scene does and, when told, completes it the way
/// the level scene does (best time, completion count, play time kept) and closes to the story after the level.
/// </summary>
internal sealed class StandInLevel : SScene
{
    public readonly int level;

    public StandInLevel(ScenesManager manager) : base(manager)
    {
        level = settingsManager!.activeLevel;
        onInitialized();
        settingsManager.setState(level, SettingsManager.STATE_LEVEL_STARTED, 2);
    }

    public void complete(int playFrames)
    {
        SettingsManager s = settingsManager!;
        s.setState(level, SettingsManager.STATE_GAME_TIME, playFrames);
        s.setBestTime(level, playFrames);
        s.setState(level, SettingsManager.STATE_COMPLETE_TIMES, s.getState(level, SettingsManager.STATE_COMPLETE_TIMES) + 1);
        s.saveState();
        close(ScenesCodes.SCENE_INTRO_END, false);
    }

    /// <summary>The back key leaves for the level selection, the level kept as it is.</summary>
    public override void makeAction(GameAction action)
    {
        if (!isAnimated() && action.action == GameAction.BACK_BUTTON_PRESSED) close(ScenesCodes.SCENE_MENU_CHAPTERS, false);
    }
}

/// <summary>The scenes manager of the game, recording every code it builds; the level scene can be a stand-in.</summary>
internal sealed class RecordingScenesManager : ScenesManager
{
    private readonly MenuGame game;

    public RecordingScenesManager(MenuGame game, IPlatform activity, ResourcesManager resources, GameAction action)
        : base(activity, resources, action) => this.game = game;

    protected override IScene? buildScene(int code)
    {
        game.codes.Add(code);
        if (code == ScenesCodes.SCENE_GAME && game.standInLevel) return new StandInLevel(this);
        return base.buildScene(code);
    }
}

internal sealed class MenuGame : GameManager
{
    public readonly List<int> codes = new();
    public bool standInLevel = true;

    /// <summary>The scenes' links open nothing, as on a machine without a browser.</summary>
    public bool noBrowser;

    protected override ScenesManager createScenesManager(IPlatform platform, ResourcesManager resources, GameAction action) =>
        new RecordingScenesManager(this, noBrowser ? NoBrowserPlatform.wrap(platform) : platform, resources, action);
}

/// <summary>A platform whose device opens no link; everything else is the platform's own.</summary>
internal class NoBrowserPlatform : System.Reflection.DispatchProxy
{
    private IPlatform inner = null!;
    private readonly NoBrowserDevice device = new();

    public static IPlatform wrap(IPlatform inner)
    {
        IPlatform proxy = Create<IPlatform, NoBrowserPlatform>();
        ((NoBrowserPlatform)(object)proxy).inner = inner;
        ((NoBrowserPlatform)(object)proxy).device.inner = inner.device;
        return proxy;
    }

    protected override object? Invoke(System.Reflection.MethodInfo? targetMethod, object?[]? args)
    {
        if (targetMethod!.Name == "get_device") return device;
        try
        {
            return targetMethod.Invoke(inner, args);
        }
        catch (System.Reflection.TargetInvocationException e) when (e.InnerException != null)
        {
            throw e.InnerException;
        }
    }

    private sealed class NoBrowserDevice : IDevice
    {
        public IDevice inner = null!;
        public string? languageCode => inner.languageCode;
        public string languageName => inner.languageName;
        public DateTime now => inner.now;
        public bool openUrl(string url) => false;
    }
}

/// <summary>
/// The game on the headless host at 1137 x 640 pixels, so that a pixel is a canvas unit, with the menu assets. It
/// can start from the preload screen or open a scene as soon as the common resources and texts are in.
/// </summary>
internal sealed class MenuRun
{
    public const int WIDTH = 1137;
    public const int HEIGHT = 640;
    public const int MIDDLE = WIDTH / 2;

    public readonly MenuGame game = new();
    public readonly HeadlessHost host;
    public readonly MemoryPreferenceStore store;

    public MenuRun(MemoryPreferenceStore? store = null, string language = "en", DateTime? now = null, int width = WIDTH)
    {
        this.store = store ?? new MemoryPreferenceStore();
        host = new HeadlessHost(game, LoadedAtlas.assetFolder, width, HEIGHT, this.store);
        host.platform.deviceState.languageCode = language;
        if (now != null) host.platform.deviceState.now = now.Value;
    }

    public HeadlessPlatform platform => host.platform;
    public ScenesManager scenes => game.scenesManager!;
    public SettingsManager settings => game.settingsManager!;
    public ResourcesManager resources => game.resourcesManager!;
    public IScene? scene => game.scenesManager?.scene;
    public T current<T>() where T : class, IScene => Assert.IsAssignableFrom<T>(scene);
    public List<string> played => platform.audio.played.Select(p => p.clip).ToList();
    public DateTime now { get => platform.deviceState.now; set => platform.deviceState.now = value; }

    /// <summary>Steps until the common resources and the texts are in (the preload screen is still up).</summary>
    public MenuRun ready()
    {
        for (int i = 0; i < 200 && !(game.settingsManager != null && resources.textsProvider.loaded); i++) host.step();
        Assert.NotNull(game.settingsManager);
        return this;
    }

    /// <summary>Opens the scene of a code and waits until it takes input.</summary>
    public T open<T>(int code) where T : class, IScene
    {
        if (game.settingsManager == null) ready();
        scenes.setScene(code);
        settle();
        return current<T>();
    }

    /// <summary>Steps until the current scene is initialised and no fade runs.</summary>
    public void settle(int most = 400)
    {
        for (int i = 0; i < most; i++)
        {
            if (scene is SScene { initialized: true } s && !s.isAnimated()) return;
            host.step();
        }
        throw new Xunit.Sdk.XunitException("The scene did not settle: " + scene?.GetType().Name);
    }

    /// <summary>Steps until the scene is of the type and takes input.</summary>
    public T until<T>(int most = 1000) where T : class, IScene
    {
        for (int i = 0; i < most && scene is not T; i++) host.step();
        settle();
        return current<T>();
    }

    public void tap(float x, float y) => host.tap(x, y);
    public void tap(Vector2 p) => host.tap(p.X, p.Y);

    /// <summary>A tap, then steps until the next scene takes input.</summary>
    public void tapAndSettle(float x, float y)
    {
        IScene? before = scene;
        host.tap(x, y);
        for (int i = 0; i < 100 && scene == before; i++) host.step();
        settle();
    }

    public void backAndSettle()
    {
        IScene? before = scene;
        host.pressBack();
        for (int i = 0; i < 100 && scene == before; i++) host.step();
        settle();
    }

    /// <summary>Texts drawn in the last frame are not recorded as such; the regions of the textured quads are.</summary>
    public List<string> drawnRegions()
    {
        var names = new List<string>();
        foreach (DrawRecord r in host.graphics.records)
        {
            if (r.kind == DrawKind.TRIANGLES && r.source.region != null) names.Add(r.source.region);
        }
        return names;
    }

    /// <summary>The canvas centre of each quad drawn from the region in the last frame.</summary>
    public List<Vector2> drawnCentres(string region)
    {
        var centres = new List<Vector2>();
        RenderTextureDraw drawer = game.gameCanvas!.renderTextureDraw;
        foreach (DrawRecord r in host.graphics.records)
        {
            if (r.kind != DrawKind.TRIANGLES || r.source.region != region) continue;
            Vector2[] corners = Drawn.onCanvas(drawer, host.graphics, r);
            var sum = Vector2.Zero;
            foreach (Vector2 c in corners) sum += c;
            centres.Add(sum / corners.Length);
        }
        return centres;
    }
}

using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;
using TwelveDoors.scenes;
using TwelveDoors.scenes.game;
using TwelveDoors.scenes.game.common;
using TwelveDoors.Tests.core;

namespace TwelveDoors.Tests.scenes.game;

/// <summary>
/// The real game on the headless host with every manager up, on an 800 × 640 screen so that screen pixels are
/// canvas units. Scene codes are built from the test's table; code 16 builds the level scene the test asks for.
/// </summary>
public sealed class LevelHost
{
    public const int WIDTH = 800;
    public const int HEIGHT = 640;

    public readonly TestGame app = new();
    public readonly HeadlessHost host;
    /// <summary>The preferences in memory; none when they live in a data folder.</summary>
    public readonly MemoryPreferenceStore? store;

    public readonly List<string> log = new();

    public LevelHost(string? assetFolder = null, MemoryPreferenceStore? store = null)
        : this(assetFolder, (IPreferenceStore)(store ?? new MemoryPreferenceStore()))
    {
    }

    /// <summary>The game with its preference file in a data folder, as on a player's machine.</summary>
    public LevelHost(string assetFolder, string dataFolder) : this(assetFolder, FilePreferenceStore.open(dataFolder))
    {
    }

    private LevelHost(string? assetFolder, IPreferenceStore preferences)
    {
        store = preferences as MemoryPreferenceStore;
        host = new HeadlessHost(app, assetFolder ?? checkoutAssets, WIDTH, HEIGHT, preferences);
        // The common atlas, the fonts and the texts come in as at a real start; then every manager is up.
        for (int i = 0; i < 300 && app.settingsManager == null; i++) host.step();
        Assert.NotNull(app.settingsManager);
        foreach (int code in new[] { ScenesCodes.SCENE_INTRO_END, ScenesCodes.SCENE_MENU_CHAPTERS })
        {
            app.scenes[code] = m => new ProbeScene(m, "scene" + code, log);
        }
    }

    /// <summary>The assets/ folder of the checkout the binaries were built in.</summary>
    public static string checkoutAssets
    {
        get
        {
            var dir = new DirectoryInfo(AppContext.BaseDirectory);
            while (dir != null && !File.Exists(Path.Combine(dir.FullName, "TwelveDoors.sln"))) dir = dir.Parent;
            return Path.Combine(dir?.FullName ?? throw new DirectoryNotFoundException("No checkout above the binaries."), "assets");
        }
    }

    public TwelveDoors.managers.SettingsManager settings => app.settingsManager!;

    public IScene? scene => app.scenesManager!.scene;

    /// <summary>Builds the level scene through the scenes manager, as the menus do.</summary>
    public T open<T>(Func<ScenesManager, T> build, int activeLevel = 1) where T : Game
    {
        settings.activeLevel = activeLevel;
        app.scenes[ScenesCodes.SCENE_GAME] = m => build(m);
        app.scenesManager!.setScene(ScenesCodes.SCENE_GAME);
        return (T)app.scenesManager.scene!;
    }

    /// <summary>Runs frames until the fade-in is over and the scene takes input.</summary>
    public void settle(SScene scene)
    {
        for (int i = 0; i < 120 && (scene.state == SScene.STATE_INIT || scene.isAnimated()); i++) host.step();
    }

    public void step(int frames = 1) => host.step(frames);

    /// <summary>Called with each tap's point before it goes in, while the last frame's draws are still recorded.</summary>
    public Action<Vector2>? beforeTap;

    public void tap(float x, float y)
    {
        beforeTap?.Invoke(new Vector2(x, y));
        host.tap(x, y);
    }

    public void tap(Vector2 p) => tap(p.X, p.Y);

    /// <summary>A finger put down (and held) at the point, after <see cref="beforeTap"/> has seen it.</summary>
    public void pointerDown(float x, float y)
    {
        beforeTap?.Invoke(new Vector2(x, y));
        host.pointerDown(x, y);
    }

    public void drag(float fromX, float fromY, float toX, float toY, int frames = 10) => host.drag(fromX, fromY, toX, toY, frames);

    /// <summary>Region names of the textured quads drawn in the last frame, in order.</summary>
    public List<string> drawnRegions()
    {
        var names = new List<string>();
        foreach (DrawRecord r in host.graphics.records)
        {
            if (r.kind == DrawKind.TRIANGLES && r.source.region != null) names.Add(r.source.region);
        }
        return names;
    }
}

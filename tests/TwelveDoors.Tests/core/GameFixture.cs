using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;
using TwelveDoors.scenes;

namespace TwelveDoors.Tests.core;

/// <summary>A headless run of <see cref="TestGame"/> with probe scenes by code.</summary>
public sealed class GameFixture
{
    public readonly TestGame game = new();
    public readonly HeadlessHost host;
    public readonly List<string> log = new();
    public readonly Dictionary<int, List<ProbeScene>> built = new();

    public GameFixture(int screenWidth = 1280, int screenHeight = 720, IPreferenceStore? preferences = null)
    {
        host = new HeadlessHost(game, Path.GetTempPath(), screenWidth, screenHeight, preferences);
    }

    public HeadlessPlatform platform => host.platform;

    /// <summary>Code <paramref name="code"/> builds a probe scene named after it.</summary>
    public GameFixture probe(int code, Action<ProbeScene>? setUp = null, bool initialiseAtOnce = true)
    {
        game.scenes[code] = manager =>
        {
            var scene = new ProbeScene(manager, "scene" + code, log, initialiseAtOnce);
            if (!built.TryGetValue(code, out var list)) built[code] = list = new List<ProbeScene>();
            list.Add(scene);
            setUp?.Invoke(scene);
            return scene;
        };
        return this;
    }

    public ProbeScene scene(int code) => built[code][^1];

    /// <summary>Starts the game and brings up every manager, as the common resources arriving would.</summary>
    public GameFixture startWithManagers()
    {
        host.start();
        game.onResourcesLoaded();
        return this;
    }

    public ProbeScene current => (ProbeScene)game.scenesManager!.scene!;
}

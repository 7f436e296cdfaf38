/*
 * Runs GameManager on scenes that a test supplies and records what reaches them. A test fills
 * TestGame.scenes with builders keyed by scene code; createScenesManager hands that same
 * dictionary to a TableScenesManager, whose buildScene looks codes up in it, so an entry added
 * later is still found. ProbeScene keeps counts and copies of its calls, and its log can be shared
 * between scenes to show their order relative to one another.
 */
using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;
using TwelveDoors.scenes;

namespace TwelveDoors.Tests.core;

/// <summary>A scene that records what reaches it. It initialises at once unless told to wait.</summary>
public class ProbeScene : SScene
{
    public readonly string name;
    public readonly List<string> log;
    public readonly List<(int action, Vector2 current, Vector2 last, Vector2 start, bool touchDown)> actions = new();
    public int updates;
    public int redraws;
    public bool destroyed;
    public readonly List<bool> rewards = new();

    /// <summary>Runs inside update after the base update (the menus' order).</summary>
    public Action<ProbeScene>? afterBaseUpdate;

    /// <summary>Runs inside makeAction.</summary>
    public Action<ProbeScene, GameAction>? onAction;

    /// <summary>Runs inside destroy.</summary>
    public Action<ProbeScene>? onDestroy;

    public ProbeScene(ScenesManager manager, string name, List<string> log, bool initialiseAtOnce = true) : base(manager)
    {
        this.name = name;
        this.log = log;
        // Logged before onInitialized(), so the entry comes ahead of anything initialising sets
        // off.
        log.Add(name + " built");
        if (initialiseAtOnce) onInitialized();
    }

    public override void update()
    {
        base.update();
        // The flag is read after base.update(), so a destroy that happens inside that call is
        // logged too.
        if (destroyed) log.Add(name + " ran after destroy");
        updates++;
        afterBaseUpdate?.Invoke(this);
    }

    public override void makeAction(GameAction action)
    {
        if (destroyed) log.Add(name + " input after destroy");
        // Copies the values out, so later changes to the action object leave the record as it was.
        actions.Add((action.action, action.currentPosition, action.lastPosition, action.startPosition, action.touchDown));
        onAction?.Invoke(this, action);
    }

    public override void onRewarded(bool skipped) => rewards.Add(skipped);

    public override void redraw(GameCanvas canvas)
    {
        redraws++;
        base.redraw(canvas);
    }

    public override void destroy()
    {
        log.Add(name + " destroy");
        // Set before the callback, which therefore already sees the scene as destroyed.
        destroyed = true;
        onDestroy?.Invoke(this);
    }
}

/// <summary>A scenes manager that builds scenes from a test's table.</summary>
public sealed class TableScenesManager : ScenesManager
{
    public readonly Dictionary<int, Func<ScenesManager, IScene>> table;

    public TableScenesManager(IPlatform activity, ResourcesManager resources, GameAction action, Dictionary<int, Func<ScenesManager, IScene>> table)
        : base(activity, resources, action) => this.table = table;

    /// <summary>
    /// A code missing from the table gives null, not an exception.
    /// </summary>
    protected override IScene? buildScene(int code) => table.TryGetValue(code, out var build) ? build(this) : null;
}

/// <summary>The real game with a test's scenes.</summary>
public sealed class TestGame : GameManager
{
    public readonly Dictionary<int, Func<ScenesManager, IScene>> scenes = new();

    protected override ScenesManager createScenesManager(IPlatform platform, ResourcesManager resources, GameAction action) =>
        new TableScenesManager(platform, resources, action, scenes);
}

using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;
using TwelveDoors.scenes;
using TwelveDoors.scenes.game;
using TwelveDoors.scenes.game.common;
using TwelveDoors.Tests.core;

namespace TwelveDoors.Tests.scenes.game;

/// <summary>The level host opening a stub level.</summary>
public static class StubHost
{
    /// <summary>A level scene over a stub level that is set up at once with the given strip length.</summary>
    public static HostGame openStub(this LevelHost host, int totalLength = 5000, int activeLevel = 1)
    {
        HostGame game = host.open(m => new HostGame(m), activeLevel);
        game.stub.start(totalLength);
        return game;
    }
}

/// <summary>A level of plain test elements, set up when the test says so; it records what the host asks of it.</summary>
public sealed class StubLevel : ILevel
{
    public readonly Game game;
    public readonly ElementsList elementsList = new();
    public int updates, redraws, destroys, musicPlays;
    public readonly List<(int x, int y)> taps = new();

    public StubLevel(Game game)
    {
        this.game = game;
        game.levelXStartOffset = 500;
    }

    public void start(int totalLength, SLevelHelp? help = null)
    {
        game.totalLength = totalLength;
        game.help = help;
        game.onLevelInitialized();
    }

    public void playMusic() => musicPlays++;

    public void touchElements(int x, int y)
    {
        taps.Add((x, y));
        elementsList.hitTest(x, y);
    }

    public void update()
    {
        updates++;
        elementsList.update();
    }

    public Vector2 getElementPosition(int elementId, string positionId) => elementsList.getElementPosition(elementId, positionId);

    public void redraw(GameCanvas canvas) => redraws++;

    public void destroy() => destroys++;
}

/// <summary>The level scene hosting a <see cref="StubLevel"/>.</summary>
public class HostGame : Game
{
    public HostGame(ScenesManager scenesManager) : base(scenesManager)
    {
    }

    public StubLevel stub => (StubLevel)level!;

    protected override ILevel? createLevel(int id) => new StubLevel(this);
}

/// <summary>An element that takes taps inside its box and records them.</summary>
public sealed class BoxElement : SElement
{
    public readonly List<string> log;
    public readonly string name;
    public readonly int size;

    public BoxElement(int kind, int x, int y, string name, List<string> log, int size = 100) : base(kind, x, y)
    {
        this.name = name;
        this.log = log;
        this.size = size;
    }

    public override bool hitTest(int hitX, int hitY)
    {
        if (!TwelveDoors.misc.Common.checkPointCollision(hitX, hitY, x, y, size, size)) return false;
        log.Add(name);
        return true;
    }

    public override Vector2 getPosition(string id) => new(x + 1, y + 2);
}

/// <summary>A puzzle that covers a box and records the touches it gets.</summary>
public sealed class ProbeMiniGame : SMiniGame
{
    public readonly List<(int x, int y, bool release, bool tap)> touches = new();
    public int updates, rewards;

    public ProbeMiniGame(Game game, int helpSettingsId = -1) : base(game) => this.helpSettingsId = helpSettingsId;

    public override bool hitTest(int hitX, int hitY, bool release, bool inTouchDistance)
    {
        touches.Add((hitX, hitY, release, inTouchDistance));
        return TwelveDoors.misc.Common.checkPointCollision(hitX, hitY, 200, 200, 400, 300);
    }

    public override void update() => updates++;

    public override void onRewarded() => rewards++;
}

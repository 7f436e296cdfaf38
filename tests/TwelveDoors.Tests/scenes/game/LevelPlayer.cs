using System.Numerics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.Tests.scenes.game;

/// <summary>
/// What every level's playthrough bot does the same way, only through taps and drags on the screen: opening the
/// level, asking the hint button what to do next, scrolling the room to a strip point and tapping it, picking an
/// item in the bar, and solving the generic puzzles (differences and search) as a person would, every other find by
/// a hint's stars. A level's bot adds its own steps.
/// </summary>
public abstract class LevelPlayer
{
    public const int W = LevelHost.WIDTH;
    public const int CX = W / 2;
    public static readonly Vector2 HINT_BUTTON = new(W - 64, 180);

    public readonly LevelHost host;
    public readonly Game game;
    public readonly List<string> journal = new();

    /// <param name="before">Stored progress to start from, written before the level opens.</param>
    protected LevelPlayer(LevelHost host, int levelId, Action<TwelveDoors.managers.SettingsManager>? before = null)
    {
        this.host = host;
        before?.Invoke(host.settings);
        game = host.open(m => new Game(m), levelId);
        for (int i = 0; i < 120 && !game.isInitialized(); i++) host.step();
        Assert.True(game.isInitialized(), "level " + levelId + " did not finish loading");
        host.settle(game);
    }

    public SLevelHelp help => game.help!;

    public T element<T>() where T : SElement => (T)((SLevel)game.level!).elementsList.elementsList.First(e => e is T)!;

    /// <summary>Does the step the hint shows, whatever it is; false once no hint is left.</summary>
    public abstract bool playStep();

    public void playToTheEnd()
    {
        for (int guard = 0; guard < 40 && playStep(); guard++)
        {
        }
        Assert.False(help.isAvailable);
    }

    // ---- The room ----

    /// <summary>Where a strip point shows on the canvas now.</summary>
    public Vector2 onScreen(Vector2 strip)
    {
        int l = game.totalLength;
        float x = Common.mod((int)(strip.X - game.levelX + l / 2), l) - l / 2;
        return new Vector2(x, strip.Y);
    }

    /// <summary>Drags the room until the strip x stands near the middle of the canvas.</summary>
    public void scrollTo(float stripX)
    {
        for (int guard = 0; guard < 20; guard++)
        {
            float sx = onScreen(new Vector2(stripX, 0)).X;
            if (sx > 150 && sx < W - 150) return;
            float delta = System.Math.Clamp(sx - CX, -500, 500);
            swipe(CX + delta / 2, CX - delta / 2);
        }
        Assert.Fail("could not scroll to strip x " + stripX);
    }

    /// <summary>Drags the room until the strip x stands within 40 units of the screen x.</summary>
    public void scrollToScreen(float stripX, float screenX)
    {
        for (int guard = 0; guard < 20; guard++)
        {
            float sx = onScreen(new Vector2(stripX, 0)).X;
            if (System.Math.Abs(sx - screenX) < 40) return;
            float delta = System.Math.Clamp(sx - screenX, -500, 500);
            swipe(CX + delta / 2, CX - delta / 2);
        }
        Assert.Fail("could not scroll strip x " + stripX + " to screen x " + screenX);
    }

    /// <summary>A finger drag across the room, held still at its end so that the room barely glides on.</summary>
    public void swipe(float fromX, float toX)
    {
        const float Y = 330;
        host.host.pointerDown(fromX, Y);
        host.step();
        for (int i = 1; i <= 10; i++)
        {
            host.host.pointerMove(fromX + (toX - fromX) * i / 10, Y);
            host.step();
        }
        float back = toX > fromX ? -1 : 1;
        host.host.pointerMove(toX + back, Y);
        host.step();
        host.host.pointerMove(toX, Y);
        host.step();
        host.host.pointerUp(toX, Y);
        host.step();
        for (int i = 0; i < 60 && game.levelSpeedX != 0; i++) host.step();
        host.step();
    }

    /// <summary>Scrolls to a strip point and taps it.</summary>
    public void tapStrip(Vector2 strip)
    {
        scrollTo(strip.X);
        host.tap(onScreen(strip));
    }

    /// <summary>The hint step to do now; a tap on the hint button picks it when none is shown.</summary>
    public HelpItem nextStep()
    {
        if (help.activeHelp == 0)
        {
            Assert.True(help.isAvailable, "no hint left");
            host.tap(HINT_BUTTON);
        }
        Assert.InRange(help.activeHelp, 1, help.helpList.Length);
        return help.helpList[help.activeHelp - 1];
    }

    public Vector2 target(int elementId, string positionId) => help.getElementPosition(elementId, positionId);

    /// <summary>The centre of the bar's box that shows the item.</summary>
    public Vector2 inventoryBox(int item)
    {
        int count = host.settings.inventoryCount[game.levelId];
        int boxes = System.Math.Min(count, Inventory.MAX_COUNT);
        for (int box = 0; box < boxes; box++)
        {
            if (game.inventory.itemAt(box) != item) continue;
            return new Vector2((W - boxes * Inventory.BOX_SIZE) / 2 + Inventory.BOX_STEP * box + Inventory.BOX_SIZE / 2, 60);
        }
        throw new Xunit.Sdk.XunitException("item " + item + " is not shown in the bar");
    }

    public void waitClosed()
    {
        for (int i = 0; i < 60 && game.miniGameManager.isActive(); i++) host.step();
        Assert.False(game.miniGameManager.isActive(), "the puzzle did not close itself");
    }

    private static bool nearHintButton(Vector2 p) => Vector2.Distance(p, HINT_BUTTON) < SLevelHelp.BUTTON_RADIUS + 5;

    /// <summary>Every other difference by a hint's stars, the rest by the circles' middle on one of the copies.</summary>
    public void solveDifferences(MiniGameDifferencesPic puzzle, int limit = int.MaxValue)
    {
        bool byHint = true;
        for (int found = 0; found < limit && !puzzle.model.gameCompleted; found++)
        {
            int next = puzzle.model.getNextUnsearched();
            Vector2 first, second;
            if (byHint)
            {
                host.tap(HINT_BUTTON);
                host.step();
                Assert.Equal(next, puzzle.helpPicIndex);
                first = puzzle.toScreen(puzzle.helpPic1Position.X, puzzle.helpPic1Position.Y);
                second = puzzle.toScreen(puzzle.helpPic2Position.X, puzzle.helpPic2Position.Y);
            }
            else
            {
                Vector2 a = circlesMiddle(puzzle, next, 0), b = circlesMiddle(puzzle, next, 1);
                first = puzzle.toScreen(a.X, a.Y);
                second = puzzle.toScreen(b.X, b.Y);
            }
            Vector2 at = found % 2 == 0 && !nearHintButton(second) ? second : first;
            host.tap(at);
            Assert.True(puzzle.model.state[next], "difference " + next + " was not found at " + at);
            Assert.Equal(0, puzzle.clocksTime);
            byHint = !byHint;
        }
    }

    /// <summary>The middle of a difference's circles on one copy, as the puzzle's own layout holds them.</summary>
    public static Vector2 circlesMiddle(MiniGameDifferencesPic puzzle, int difference, int copy)
    {
        HitAreasList areas = puzzle.hitAreasList;
        float left = float.MaxValue, top = float.MaxValue, right = float.MinValue, bottom = float.MinValue;
        for (int i = 0; i < HitAreasList.MAX_POINTS_COUNT; i++)
        {
            int r = areas.radiuses[i];
            Vector2 p = areas.points[i];
            if (r == 0 || areas.ids[i] != difference || !puzzle.validateHelpPoint(copy, p)) continue;
            left = MathF.Min(left, p.X - r);
            top = MathF.Min(top, p.Y - r);
            right = MathF.Max(right, p.X + r);
            bottom = MathF.Max(bottom, p.Y + r);
        }
        Assert.True(left < float.MaxValue, "difference " + difference + " has no circle on copy " + copy);
        return new Vector2((left + right) / 2, (top + bottom) / 2);
    }

    /// <summary>The objects in their order, every other one by a hint's stars.</summary>
    public void solveSearch(MiniGameSearchPic puzzle)
    {
        bool byHint = true;
        while (!puzzle.model.gameCompleted)
        {
            int next = puzzle.model.searchesCount;
            Vector2 at;
            if (byHint)
            {
                host.tap(HINT_BUTTON);
                host.step();
                Assert.Equal(next, puzzle.helpPicIndex);
                at = puzzle.helpPicPosition;
            }
            else
            {
                at = puzzle.hitAreasList.getMiddle(next);
            }
            host.tap(CX + at.X, at.Y);
            Assert.Equal(next + 1, puzzle.model.searchesCount);
            host.step(12);
            byHint = !byHint;
        }
    }

}

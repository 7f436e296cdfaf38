using System.Numerics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.Tests.scenes.game;

/// <summary>
/// What every level's playthrough bot does the way a person does, only through taps and drags on the screen:
/// scroll the room to a point and tap it, ask the hint button for the next step, pick items in the bar, and solve
/// the generic picture puzzles by tapping their differences, objects and tiles.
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
    protected LevelPlayer(LevelHost host, int levelId, Action<TwelveDoors.managers.SettingsManager>? before)
    {
        this.host = host;
        before?.Invoke(host.settings);
        game = host.open(m => new Game(m), levelId);
        for (int i = 0; i < 120 && !game.isInitialized(); i++) host.step();
        Assert.True(game.isInitialized(), "level " + levelId + " did not finish loading");
        host.settle(game);
    }

    public SLevel slevel => (SLevel)game.level!;
    public SLevelHelp help => game.help!;

    public T element<T>() where T : SElement => (T)slevel.elementsList.elementsList.First(e => e is T)!;

    // ---- The hints ----

    /// <summary>Does the step the hint shows, whatever it is; false once no hint is left.</summary>
    public bool playStep()
    {
        if (help.activeHelp == 0 && !help.isAvailable) return false;
        HelpItem step = nextStep();
        int index = help.activeHelp;
        doStep(step, index);
        journal.Add("step " + index + " done");
        return true;
    }

    /// <summary>Does hint step <paramref name="index"/> by taps and drags.</summary>
    protected abstract void doStep(HelpItem step, int index);

    public void playToTheEnd()
    {
        for (int guard = 0; guard < 40 && playStep(); guard++)
        {
        }
        Assert.False(help.isAvailable);
    }

    /// <summary>With every lock open, the level's own way of opening its door.</summary>
    public abstract void openTheDoor();

    /// <summary>
    /// The last lock is open: the clock has stopped; the door opens, the play time is the best time, and the level
    /// closes to its end frames once the completion delay has run.
    /// </summary>
    public void finishTheLevel(int firstLockState)
    {
        for (int k = 1; k <= 12; k++) Assert.Equal(1, game.getState(firstLockState + k - 1));
        host.step();
        int playTime = game.gameTime;
        host.step(10);
        Assert.Equal(playTime, game.gameTime);
        openTheDoor();
        Assert.Equal(playTime, host.settings.getBestTime(game.levelId));
        host.step(TwelveDoors.scenes.game.Game.GAME_COMPLETE_TIME - 2);
        Assert.Same(game, host.scene);
        host.step(20);
        Assert.Equal("scene4", ((TwelveDoors.Tests.core.ProbeScene)host.scene!).name);
        Assert.Equal(1, host.settings.getState(game.levelId, TwelveDoors.managers.SettingsManager.STATE_COMPLETE_TIMES));
        Assert.Equal(playTime, host.settings.getState(game.levelId, TwelveDoors.managers.SettingsManager.STATE_GAME_TIME));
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

    /// <summary>A finger drag across the room, held still at its end so that the room barely glides on.</summary>
    private void swipe(float fromX, float toX)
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

    /// <summary>Selects the key in the bar and taps the door's lock of the same number; the lock opens and the key is used up.</summary>
    public void useKey(int key, int doorKind, int firstLockState)
    {
        int lockNumber = key + 1;
        Vector2 lockPoint = target(doorKind, "HIT_LOCK_" + lockNumber);
        scrollTo(lockPoint.X);
        host.tap(inventoryBox(key));
        Assert.Equal(key, game.inventory.activeItem);
        host.tap(onScreen(lockPoint));
        Assert.Equal(1, game.getState(firstLockState + key));
        Assert.False(game.inventory.isInventoryItemExist(key));
    }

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

    // ---- The puzzles ----

    /// <summary>Solves the open puzzle and waits for it to close itself.</summary>
    public void solve(SMiniGame puzzle)
    {
        switch (puzzle)
        {
            case MiniGameDifferencesPic differences:
                solveDifferences(differences);
                break;
            case MiniGameSearchPic search:
                solveSearch(search);
                break;
            case MiniGameRotatePic rotate:
                solveRotate(rotate);
                break;
            default:
                if (!solveSpecial(puzzle)) throw new Xunit.Sdk.XunitException("no way to solve " + puzzle.GetType().Name);
                break;
        }
        waitClosed();
    }

    /// <summary>A puzzle of the level's own; false when the level has none of that kind.</summary>
    protected virtual bool solveSpecial(SMiniGame puzzle) => false;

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

    /// <summary>Each tile tapped upright, waiting for every turn to finish.</summary>
    public void solveRotate(MiniGameRotatePic puzzle)
    {
        int tw = puzzle.picSprite!.width, th = puzzle.picSprite.height;
        for (int row = 0; row < puzzle.model.height; row++)
        {
            for (int col = 0; col < puzzle.model.width; col++)
            {
                while (puzzle.model.field[col][row] != 0)
                {
                    int before = puzzle.model.field[col][row];
                    host.tap(CX + puzzle.picPosition.X + col * tw + tw / 2, puzzle.picPosition.Y + row * th + th / 2);
                    Assert.Equal((before + 1) % 4, puzzle.model.field[col][row]);
                    host.step(5);
                }
            }
        }
        Assert.True(puzzle.model.gameCompleted);
    }

}

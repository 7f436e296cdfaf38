using System.Numerics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.Tests.scenes.game;

/// <summary>
/// Plays a level the way a person does, only through taps and drags on the screen: it asks the hint button what
/// to do next, scrolls the room to the point the hint names and taps it, and solves each puzzle by tapping its
/// differences, objects or tiles. It never asks a hint to solve a puzzle. A level's player adds its own steps and
/// special puzzles.
/// </summary>
public abstract class LevelPlayer
{
    public const int W = LevelHost.WIDTH;
    public const int CX = W / 2;
    public static readonly Vector2 HINT_BUTTON = new(W - 64, 180);

    /// <summary>The door's element kind, the same in every level.</summary>
    public const int DOOR_KIND = 1;

    public readonly LevelHost host;
    public readonly Game game;
    public readonly int levelId;
    public readonly List<string> journal = new();

    /// <param name="before">Stored progress to start from, written before the level opens.</param>
    protected LevelPlayer(LevelHost host, int levelId, Action<TwelveDoors.managers.SettingsManager>? before)
    {
        this.host = host;
        this.levelId = levelId;
        before?.Invoke(host.settings);
        game = host.open(m => new Game(m), levelId);
        for (int i = 0; i < 120 && !game.isInitialized(); i++) host.step();
        Assert.True(game.isInitialized(), "level " + levelId + " did not finish loading");
        host.settle(game);
    }

    public SLevel slevel => (SLevel)game.level!;
    public SLevelHelp help => game.help!;

    public T element<T>() where T : SElement => (T)slevel.elementsList.elementsList.First(e => e is T)!;

    public SElement elementOfKind(int kind) => slevel.elementsList.elementsList.First(e => e?.kind == kind)!;
    public SElementDoor door => (SElementDoor)elementOfKind(DOOR_KIND);

    /// <summary>The key an element drops and the inventory item it becomes; a wall picture's unless the level says otherwise.</summary>
    protected virtual (ItemDropDown key, int item) keyOf(SElement element)
    {
        var pic = (SElementPic)element;
        return (pic.itemKey, pic.settings.inventoryKey);
    }

    /// <summary>Does a step of the level's own; false when it is not one.</summary>
    protected virtual bool playOwnStep(HelpItem step) => false;

    /// <summary>Goes where the keypad's second arrow points and reads the code there.</summary>
    protected virtual string readCode(HelpExtraItem codePlace) => throw new Xunit.Sdk.XunitException("no code to read at " + codePlace.positionId);

    /// <summary>
    /// The last lock is open: the clock has stopped; the door opens, the play time is the best time, and the level
    /// closes to its end frames once the completion delay has run.
    /// </summary>
    public void finishTheLevel(int firstLockState)
    {
        for (int k = 1; k <= 12; k++) Assert.Equal(1, game.getState(firstLockState + k - 1));
        finishTheLevel();
    }

    /// <summary>Every lock of the door is open: the rest of <see cref="finishTheLevel(int)"/>, for a door of any number of locks.</summary>
    public void finishTheLevel()
    {
        foreach (DoorLock l in door.settings.locks) Assert.True(game.getState(l.stateId) == 1, "lock state " + l.stateId + " is not open");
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
        if (strip.Y < Inventory.BOX_TOP + Inventory.BOX_SIZE + 10 && host.settings.inventoryCount[levelId] > 0) scrollToScreen(strip.X, leftOfTheBar() / 2);
        else scrollTo(strip.X);
        host.tap(onScreen(strip));
    }

    /// <summary>Where the item bar (with its arrows when it pages) begins on the left: a point as high as the bar is tapped left of it.</summary>
    public float leftOfTheBar()
    {
        int count = host.settings.inventoryCount[levelId];
        int boxes = System.Math.Min(count, Inventory.MAX_COUNT);
        return (W - boxes * Inventory.BOX_SIZE) / 2 - (count > Inventory.MAX_COUNT ? Inventory.BOX_SIZE : 0);
    }

    /// <summary>The hint step to do now; a tap on the hint button picks it when none is shown.</summary>
    public HelpItem nextStep()
    {
        if (help.activeHelp == 0)
        {
            Assert.True(help.isAvailable, "no hint left");
            host.tap(HINT_BUTTON);
        }
        return help.stepAt(help.activeHelp) ?? throw new Xunit.Sdk.XunitException("no step " + help.activeHelp);
    }

    public Vector2 target(int elementId, string positionId) => help.getElementPosition(elementId, positionId);

    /// <summary>Does the step the hint shows, whatever it is; false once no hint is left.</summary>
    public bool playStep()
    {
        if (help.activeHelp == 0 && !help.isAvailable) return false;
        HelpItem step = nextStep();
        int index = help.activeHelp;
        if (step.conditionType == HelpItem.CONDITION_TYPE_KEY_HELD) putHeldKey(step);
        else perform(step, index);
        journal.Add("step " + index + " done");
        return true;
    }

    /// <summary>A key picked up earlier and still held: put in the lock the arrow points at.</summary>
    private void putHeldKey(HelpItem step)
    {
        useKey(step.inventoryId);
        Assert.Equal(1, game.getState(step.state));
    }

    /// <summary>
    /// One hint step, done by hand: a key on the floor is picked up and taken to its lock, the keypad is opened with
    /// the code read where the hint's second arrow points, a step of the level's own is played, and any other opens
    /// the puzzle it points at and solves it.
    /// </summary>
    protected virtual void perform(HelpItem step, int index)
    {
        if (step.positionId == "itemKey") takeKey(step);
        else if (step.positionId == "HIT_LOCK_12") openCodeLock(step);
        else if (!playOwnStep(step)) solveAt(step, index);
    }

    /// <summary>Waits for the key to land, picks it up where the hint points, and opens its lock with it.</summary>
    private void takeKey(HelpItem step)
    {
        var (itemKey, key) = keyOf(elementOfKind(step.elementId));
        waitLanded(itemKey);
        tapStrip(target(step.elementId, step.positionId));
        Assert.True(game.inventory.isInventoryItemExist(key), "key " + (key + 1) + " was not picked up");
        useKey(key);
    }

    /// <summary>The keypad step: first where its second arrow points (where the code can be read), then the lock and the code.</summary>
    private void openCodeLock(HelpItem step)
    {
        Assert.Single(step.extraItems);
        string code = readCode(step.extraItems[0]);
        tapStrip(target(step.elementId, step.positionId));
        var keypad = Assert.IsAssignableFrom<MiniGameElock>(game.miniGameManager.activeGame);
        foreach (char digit in code) host.tap(MiniGameElock.buttonCentre(digit == '0' ? MiniGameElock.BUTTON_ZERO : digit - '1'));
        Assert.True(keypad.gameCompleted);
        Assert.Equal(1, game.getState(keypad.settingsStateId));
        waitClosed();
        host.step();
    }

    /// <summary>Taps where the step points and solves the puzzle that opens.</summary>
    protected void solveAt(HelpItem step, int index)
    {
        tapStrip(target(step.elementId, step.positionId));
        SMiniGame puzzle = game.miniGameManager.activeGame ?? throw new Xunit.Sdk.XunitException("step " + index + " opened nothing");
        solve(puzzle);
    }

    public void playToTheEnd()
    {
        for (int guard = 0; guard < 60 && playStep(); guard++)
        {
        }
        Assert.False(help.isAvailable, "hints left after: " + string.Join(", ", journal) + "; active " + help.activeHelp);
    }

    /// <summary>Waits until a dropped item lies still on its floor.</summary>
    public void waitLanded(ItemDropDown item)
    {
        for (int i = 0; i < 150 && !(item.isActive() && item.ySpeed == 0 && item.y == item.bottomY); i++) host.step();
    }

    /// <summary>Selects the key in the bar and taps the door's lock of the same number, the lock's state taken from the door's table.</summary>
    public virtual void useKey(int key)
    {
        int lockNumber = key + 1;
        Vector2 lockPoint = target(DOOR_KIND, "HIT_LOCK_" + lockNumber);
        scrollTo(lockPoint.X);
        selectItem(key);
        host.tap(onScreen(lockPoint));
        Assert.Equal(1, game.getState(door.settings.locks[key].stateId));
        Assert.False(game.inventory.isInventoryItemExist(key));
    }

    /// <summary>Selects the key in the bar and taps the door's lock of the same number.</summary>
    public void useKey(int key, int doorKind, int firstLockState)
    {
        int lockNumber = key + 1;
        Vector2 lockPoint = target(doorKind, "HIT_LOCK_" + lockNumber);
        scrollTo(lockPoint.X);
        selectItem(key);
        host.tap(onScreen(lockPoint));
        Assert.Equal(1, game.getState(firstLockState + key));
        Assert.False(game.inventory.isInventoryItemExist(key));
    }

    /// <summary>The centre of the bar's box that shows the item; with more items than boxes, the bar's right arrow turns it until one does.</summary>
    public Vector2 inventoryBox(int item)
    {
        int count = host.settings.inventoryCount[levelId];
        int boxes = System.Math.Min(count, Inventory.MAX_COUNT);
        float left = (W - boxes * Inventory.BOX_SIZE) / 2;
        for (int turn = 0; turn <= count; turn++)
        {
            for (int box = 0; box < boxes; box++)
            {
                if (game.inventory.itemAt(box) == item) return new Vector2(left + Inventory.BOX_STEP * box + Inventory.BOX_SIZE / 2, 60);
            }
            if (count <= Inventory.MAX_COUNT) break;
            host.tap(left + Inventory.BOX_STEP * boxes + Inventory.BOX_SIZE / 2, Inventory.BOX_TOP + Inventory.BOX_SIZE / 2);
        }
        throw new Xunit.Sdk.XunitException("item " + item + " is not in the bar");
    }

    /// <summary>Selects the item in the bar, unless it is selected already (a tap on its box would let it go).</summary>
    public void selectItem(int item)
    {
        if (game.inventory.activeItem != item) host.tap(inventoryBox(item));
        Assert.Equal(item, game.inventory.activeItem);
    }

    /// <summary>Opens the keypad where the step points, types the code on it and waits for it to close.</summary>
    protected void typeCode(HelpItem step, string code, int codeState)
    {
        tapStrip(target(step.elementId, step.positionId));
        var keypad = Assert.IsAssignableFrom<MiniGameElock>(game.miniGameManager.activeGame);
        foreach (char digit in code) host.tap(MiniGameElock.buttonCentre(digit == '0' ? MiniGameElock.BUTTON_ZERO : digit - '1'));
        Assert.True(keypad.gameCompleted);
        Assert.Equal(1, game.getState(codeState));
        waitClosed();
        host.step();
    }

    /// <summary>With every lock open, a tap on the leaf opens the door.</summary>
    /// <summary>With every lock open, the level's own way of opening its door; a tap on the leaf unless the level says otherwise.</summary>
    public virtual void openTheDoor() => openTheDoor(DOOR_KIND);

    /// <summary>With every lock open, a tap on the leaf opens the door.</summary>
    public void openTheDoor(int doorKind)
    {
        var door = (SElementDoor)elementOfKind(doorKind);
        Assert.True(door.allLocksRemoved());
        Assert.False(game.gameTimerEnabled);
        tapStrip(target(doorKind, "HIT_DOOR"));
        Assert.True(door.itemDoor.opened);
    }

    // ---- The puzzles ----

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
            case MiniGameSwapPic swap:
                solveSwap(swap);
                break;
            case MiniGameDragPic drag:
                solveDrag(drag);
                break;
            default:
                solveSpecial(puzzle);
                break;
        }
        waitClosed();
    }

    /// <summary>A puzzle of the level's own.</summary>
    protected virtual void solveSpecial(SMiniGame puzzle) => throw new Xunit.Sdk.XunitException("no way to solve " + puzzle.GetType().Name);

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

    /// <summary>Each cell filled in turn, row by row, by dragging its tile there one neighbour at a time through the cells not yet filled.</summary>
    public void solveSwap(MiniGameSwapPic puzzle)
    {
        ModelSwapPic m = puzzle.model;
        int tw = puzzle.picSprite!.width, th = puzzle.picSprite.height;
        Vector2 centre(int col, int row) => new(CX + puzzle.picPosition.X + col * tw + tw / 2, puzzle.picPosition.Y + row * th + th / 2);
        (int col, int row) find(int tile)
        {
            for (int c = 0; c < m.width; c++) for (int r = 0; r < m.height; r++) if (m.field[c][r] == tile) return (c, r);
            throw new Xunit.Sdk.XunitException("tile " + tile + " is nowhere");
        }
        void swap(int col, int row, int dc, int dr)
        {
            int before = m.field[col][row];
            Vector2 from = centre(col, row), to = from + new Vector2(dc * tw * 0.8f, dr * th * 0.8f);
            host.host.pointerDown(from.X, from.Y);
            host.step();
            for (int i = 1; i <= 4; i++)
            {
                host.host.pointerMove(from.X + (to.X - from.X) * i / 4, from.Y + (to.Y - from.Y) * i / 4);
                host.step();
            }
            host.host.pointerUp(to.X, to.Y);
            host.step(4);
            Assert.Equal(before, m.field[col + dc][row + dr]);
        }
        for (int row = 0; row < m.height && !m.gameCompleted; row++)
        {
            for (int col = 0; col < m.width && !m.gameCompleted; col++)
            {
                int tile = m.width * row + col;
                var (x, y) = find(tile);
                while (y > row && x < col) { swap(x, y, 1, 0); x++; }
                while (y > row) { swap(x, y, 0, -1); y--; }
                while (x > col) { swap(x, y, -1, 0); x--; }
                while (x < col) { swap(x, y, 1, 0); x++; }
            }
        }
        Assert.True(m.gameCompleted);
    }

    /// <summary>Each loose piece dragged from where it lies onto its place, in piece order.</summary>
    public void solveDrag(MiniGameDragPic puzzle)
    {
        ModelDragPic model = puzzle.model;
        for (int i = 0; i < model.COUNT; i++)
        {
            if (model.state[i]) continue;
            Vector2 from = model.positions[i], to = model.TARGET_POSITIONS[i];
            host.drag(CX + from.X, from.Y, CX + to.X, to.Y, 6);
            host.step();
            Assert.True(model.state[i], "piece " + i + " did not snap in");
        }
        Assert.True(model.gameCompleted);
    }
}

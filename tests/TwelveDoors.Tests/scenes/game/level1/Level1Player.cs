using System.Numerics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level1;
using E = TwelveDoors.scenes.game.level1.elements;
using L1 = TwelveDoors.scenes.game.level1.minigames;

namespace TwelveDoors.Tests.scenes.game.level1;

/// <summary>
/// Plays level 1 the way a person does, only through taps and drags on the screen: it asks the hint button what
/// to do next, scrolls the room to the point the hint names and taps it, and solves each puzzle by tapping its
/// differences, objects, tiles, vase parts or keys. It never asks a hint to solve a puzzle.
/// </summary>
public sealed class Level1Player : LevelPlayer
{
    /// <param name="before">Stored progress to start from, written before the level opens.</param>
    public Level1Player(LevelHost host, Action<TwelveDoors.managers.SettingsManager>? before = null) : base(host, 1, before)
    {
    }

    public Level1 level => (Level1)game.level!;

    /// <summary>A key, the code lock, or a tap that opens a puzzle to solve.</summary>
    protected override void doStep(HelpItem step, int index)
    {
        if (step.positionId == "itemKey")
        {
            takeKey(step);
        }
        else if (step.positionId == "HIT_LOCK_12")
        {
            openCodeLock(step);
        }
        else
        {
            tapStrip(target(step.elementId, step.positionId));
            SMiniGame puzzle = game.miniGameManager.activeGame ?? throw new Xunit.Sdk.XunitException("step " + index + " opened nothing");
            solve(puzzle);
        }
    }

    /// <summary>Waits for the key to land, picks it up where the hint points, and opens its lock with it.</summary>
    private void takeKey(HelpItem step)
    {
        var pic = (SElementPic)level.elementsList.elementsList.First(e => e?.kind == step.elementId)!;
        for (int i = 0; i < 150 && !(pic.itemKey.isActive() && pic.itemKey.ySpeed == 0 && pic.itemKey.y == pic.itemKey.bottomY); i++) host.step();
        tapStrip(target(step.elementId, step.positionId));
        int key = pic.settings.inventoryKey;
        Assert.True(game.inventory.isInventoryItemExist(key), "key " + (key + 1) + " was not picked up");
        useKey(key);
    }

    /// <summary>Selects the key in the bar and taps the door's lock of the same number.</summary>
    public void useKey(int key) => useKey(key, Level1Elements.KIND_DOOR, Level1Constants.STATE_LOCK_1);

    /// <summary>The keypad step: first where its second arrow points (the box's little door, behind which the code is printed), then the lock.</summary>
    private void openCodeLock(HelpItem step)
    {
        Assert.Single(step.extraItems);
        HelpExtraItem codePlace = step.extraItems[0];
        if (game.getState(Level1Constants.STATE_BOX_DOOR_OPENED) != 1) tapStrip(target(codePlace.elementId, codePlace.positionId));
        Assert.Equal(1, game.getState(Level1Constants.STATE_BOX_DOOR_OPENED));
        tapStrip(target(step.elementId, step.positionId));
        var keypad = Assert.IsType<L1.MiniGameElock12>(game.miniGameManager.activeGame);
        foreach (char digit in Level1Constants.LOCK_12_CODE) host.tap(MiniGameElock.buttonCentre(digit == '0' ? MiniGameElock.BUTTON_ZERO : digit - '1'));
        Assert.True(keypad.gameCompleted);
        Assert.Equal(1, game.getState(Level1Constants.STATE_LOCK_12));
        waitClosed();
        host.step();
    }

    /// <summary>With every lock open, a tap on the leaf opens the door.</summary>
    public override void openTheDoor()
    {
        var door = element<E.ElementDoor>();
        Assert.True(door.allLocksRemoved());
        Assert.False(game.gameTimerEnabled);
        tapStrip(target(Level1Elements.KIND_DOOR, "HIT_DOOR"));
        Assert.True(door.itemDoor.opened);
    }

    // ---- The puzzles ----

    protected override bool solveSpecial(SMiniGame puzzle)
    {
        if (puzzle is not L1.MiniGameVase vase) return false;
        solveVase(vase);
        return true;
    }

    /// <summary>Each part of the player's vase tapped on to the goal's look.</summary>
    public void solveVase(L1.MiniGameVase puzzle)
    {
        foreach (var (id, x, y, _) in L1.MiniGameVase.CIRCLES)
        {
            while (!puzzle.model.gameCompleted && puzzle.model.state[id] != L1.ModelVase.TARGET_STATE[id]) host.tap(CX + x, y);
        }
        Assert.True(puzzle.model.gameCompleted);
    }
}

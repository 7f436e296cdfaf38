using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level1;
using L1 = TwelveDoors.scenes.game.level1.minigames;

namespace TwelveDoors.Tests.scenes.game.level1;

/// <summary>
/// Plays level 1 by taps only, led by the hint button: its pictures and keys, the vase close-up, and the keypad
/// after opening the box's little door where the code is printed.
/// </summary>
public sealed class Level1Player : LevelPlayer
{
    /// <param name="before">Stored progress to start from, written before the level opens.</param>
    public Level1Player(LevelHost host, Action<TwelveDoors.managers.SettingsManager>? before = null) : base(host, 1, before)
    {
    }

    public Level1 level => (Level1)game.level!;

    protected override void perform(HelpItem step, int index)
    {
        if (step.positionId == "itemKey") takeKey(step);
        else if (step.positionId == "HIT_LOCK_12") openCodeLock(step);
        else solveAt(step, index);
    }

    /// <summary>Waits for the key to land, picks it up where the hint points, and opens its lock with it.</summary>
    private void takeKey(HelpItem step)
    {
        var pic = (SElementPic)elementOfKind(step.elementId);
        waitLanded(pic.itemKey);
        tapStrip(target(step.elementId, step.positionId));
        int key = pic.settings.inventoryKey;
        Assert.True(game.inventory.isInventoryItemExist(key), "key " + (key + 1) + " was not picked up");
        useKey(key);
    }

    /// <summary>The keypad step: first where its second arrow points (the box's little door, behind which the code is printed), then the lock.</summary>
    private void openCodeLock(HelpItem step)
    {
        Assert.Single(step.extraItems);
        HelpExtraItem codePlace = step.extraItems[0];
        if (game.getState(Level1Constants.STATE_BOX_DOOR_OPENED) != 1) tapStrip(target(codePlace.elementId, codePlace.positionId));
        Assert.Equal(1, game.getState(Level1Constants.STATE_BOX_DOOR_OPENED));
        typeCode(step, Level1Constants.LOCK_12_CODE, Level1Constants.STATE_LOCK_12);
        Assert.True(game.miniGameManager.activeGame == null);
    }

    protected override void solveSpecial(SMiniGame puzzle)
    {
        if (puzzle is not L1.MiniGameVase vase)
        {
            base.solveSpecial(puzzle);
            return;
        }
        solveVase(vase);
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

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

    /// <summary>The code is printed behind the box's little door, under picture 4: the door is opened to read it.</summary>
    protected override string readCode(HelpExtraItem codePlace)
    {
        if (game.getState(Level1Constants.STATE_BOX_DOOR_OPENED) != 1) tapStrip(target(codePlace.elementId, codePlace.positionId));
        Assert.Equal(1, game.getState(Level1Constants.STATE_BOX_DOOR_OPENED));
        return Level1Constants.LOCK_12_CODE;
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

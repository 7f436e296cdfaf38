/*
 * Checks the hint system: which script step a hint picks, when a step counts as done, how a hint
 * solves or marks a puzzle, and where the arrows stand. Most tests call start, which stores any
 * earlier progress, builds the four-step ScriptHelp and starts the stub level with it; then they
 * tap the hint button and step frames. The active step is counted from 1, with 0 for none, and is
 * kept in game state 75, so the tests read it both there and from activeHelp.
 */
using System.Numerics;
using TwelveDoors.scenes.game;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.Tests.scenes.game;

/// <summary>A hint script over the stub level: two plain steps, a rotate picture that a hint solves, and the code lock.</summary>
public sealed class ScriptHelp : SLevelHelp
{
    /// <summary>
    /// The STATE and HELP numbers are slots in the same game state store and so must not collide
    /// with each other or with 75. The KIND numbers are element ids that tie a step to an element
    /// or puzzle.
    /// </summary>
    public const int STATE_A = 40, STATE_B = 41, STATE_LOCK = 16;
    public const int HELP_ROTATE = 80, HELP_LOCK = 87, HELP_MARKING = 81;
    public const int KIND_A = 5, KIND_B = 6, KIND_ROTATE = 7, KIND_DOOR = 1;

    public readonly RotateModel rotate;

    public ScriptHelp(Game game, RotateModel rotate) : base(game)
    {
        this.rotate = rotate;
        // Steps are tried in the order they are added, so moving an addItem call changes both the
        // step numbers and what a hint shows first.
        initSettings(75);
        addItem(KIND_CLICK, KIND_A, "A", 0).setStateCondition(STATE_A, 1);
        addItem(KIND_TAKE, KIND_B, "B", 0).setStateCondition(STATE_B, 2).setInventory(3);
        addItem(KIND_PUZZLE, KIND_ROTATE, "HIT_PIC", 0).setCustomCondition("ModelPic5").setSkipPuzzleSettings(HELP_ROTATE, 1);
        addItem(KIND_PUZZLE, KIND_DOOR, "HIT_LOCK_12", 0).setStateCondition(STATE_LOCK, 1)
            .addExtraItem(KIND_A, "code", 0).setSkipPuzzleSettings(HELP_LOCK, 1);
        // The name must match the one given to setCustomCondition, since it is what links the step
        // to the model that tells whether it is done.
        addModelCondition("ModelPic5", rotate);
        // These two say what a used hint does: the first completes the rotate model, the second
        // sets the lock's state to open.
        addUnlockModel(HELP_ROTATE, rotate);
        addUnlockState(HELP_LOCK, STATE_LOCK);
        // Must come last, because it judges the stored step against the steps and conditions
        // registered above.
        updateState();
    }
}

public class HintTests
{
    private static readonly Vector2 BUTTON = new(LevelHost.WIDTH - 64, 180);

    /// <summary>
    /// The callback runs before ScriptHelp is built, because its constructor already reads the
    /// stored progress; states set later need a saveState to be noticed.
    /// </summary>
    private static (LevelHost host, HostGame game, ScriptHelp help) start(Action<HostGame>? before = null)
    {
        var host = new LevelHost();
        HostGame game = host.open(m => new HostGame(m));
        before?.Invoke(game);
        var help = new ScriptHelp(game, new RotateModel(game));
        game.stub.start(5000, help);
        host.settle(game);
        return (host, game, help);
    }

    /// <summary>
    /// Step 2 is done but step 1 is not, so the hint shows 1. While a plain step is shown the
    /// button is disabled, and a second tap must not skip ahead.
    /// </summary>
    [Fact]
    public void AHintShowsTheFirstStepNotDoneInScriptOrderAndASecondTapOnAPlainStepDoesNothing()
    {
        var (host, game, help) = start();
        game.setState(ScriptHelp.STATE_B, 2);
        game.saveState(true);
        host.tap(BUTTON);
        Assert.Equal(1, help.activeHelp);
        Assert.Equal(1, game.getState(75));
        host.tap(BUTTON);
        Assert.Equal(1, help.activeHelp);
        Assert.False(help.buttonEnabled);
    }

    /// <summary>
    /// Setting the state alone leaves the arrow in place; saveState is what makes the help look at
    /// its conditions again. The step is then cleared to 0, and the next tap finds step 2.
    /// </summary>
    [Fact]
    public void AStepDoneWhileShownLosesItsArrowAtTheNextSavedChange()
    {
        var (host, game, help) = start();
        host.tap(BUTTON);
        Assert.NotNull(help.getActiveHelp());
        game.setState(ScriptHelp.STATE_A, 1);
        Assert.NotNull(help.getActiveHelp());
        game.saveState(true);
        Assert.Null(help.getActiveHelp());
        Assert.Equal(0, game.getState(75));
        host.tap(BUTTON);
        Assert.Equal(2, help.activeHelp);
    }

    [Fact]
    public void InTheRoomAHintOnARotatePictureSolvesItWithoutOpeningIt()
    {
        var (host, game, help) = start(g =>
        {
            g.setState(ScriptHelp.STATE_A, 1);
            g.setState(ScriptHelp.STATE_B, 2);
            g.setState(75, 3);
        });
        Assert.Equal(3, help.activeHelp);
        // The button's flags are refreshed by a frame, so they are read only after a step.
        host.step();
        Assert.True(help.buttonSkipPuzzle);
        Assert.True(help.buttonEnabled);
        host.tap(BUTTON);
        Assert.True(help.rotate.gameCompleted);
        Assert.Equal(1, game.getState(ScriptHelp.HELP_ROTATE));
        // The stored turns are all zero, as for tiles standing upright, so the solution was saved
        // and not only shown.
        Assert.Equal(new[] { 0, 0, 0, 0 }, game.getArrState(4));
        Assert.False(game.miniGameManager.isActive());
        Assert.Equal(0, help.activeHelp);
    }

    [Fact]
    public void InsideTheKeypadAHintOpensTheLockAndTheKeypadClosesByItself()
    {
        var (host, game, help) = start(g =>
        {
            g.setState(ScriptHelp.STATE_A, 1);
            g.setState(ScriptHelp.STATE_B, 2);
        });
        // With steps 1 to 3 done only the lock is left, and so no hint remains once it is opened.
        help.rotate.setGameComplete();
        var pad = new CodeLock(game, "2885");
        game.openMiniGame(pad, false);
        host.step();
        Assert.True(help.buttonSkipPuzzle);
        host.tap(BUTTON);
        Assert.Equal(1, game.getState(ScriptHelp.STATE_LOCK));
        Assert.True(pad.gameCompleted);
        // The lock was opened through its state and not by typing, so the keypad holds no digits.
        // It then needs some frames to close.
        Assert.Equal("", pad.enteredCode);
        host.step(50);
        Assert.False(game.miniGameManager.isActive());
        Assert.False(help.isAvailable);
    }

    [Fact]
    public void APuzzleWithoutAStepHidesTheButtonWhileItIsOpen()
    {
        var (host, game, help) = start();
        // Id 33 belongs to no step of the script, so there is nothing the button could offer here.
        game.openMiniGame(new ProbeMiniGame(game, 33), false);
        host.step();
        Assert.True(help.buttonHidden);
        game.closeMiniGame();
        host.step();
        Assert.False(help.buttonHidden);
    }

    /// <summary>
    /// The script has four steps, so a stored 9 is out of range. It is reset to 0 in the store as
    /// well, and hints start again from step 1.
    /// </summary>
    [Fact]
    public void AStoredStepThatTheScriptDoesNotHaveCountsAsNone()
    {
        var (host, game, help) = start(g => g.setState(75, 9));
        Assert.Equal(0, help.activeHelp);
        Assert.Equal(0, game.getState(75));
        host.step(2);
        host.tap(BUTTON);
        Assert.Equal(1, help.activeHelp);
    }

    /// <summary>
    /// The puzzle has three differences and its x is measured from the canvas middle, 400.
    /// Difference 1 is found first, so the hint marks 0. Finding 2 leaves the mark alone; finding 0
    /// removes it and completes the puzzle.
    /// </summary>
    [Fact]
    public void AMarkingHintInsideTheDifferencesPuzzleMarksTheLowestUnfoundUntilItIsFound()
    {
        var host = new LevelHost();
        HostGame game = host.open(m => new HostGame(m));
        var help = new SLevelHelp(game);
        help.initSettings(75);
        help.addItem(help.KIND_SEARCH, 3, "HIT_PIC", 0).setCustomCondition("ModelPic1").setSkipPuzzleSettings(ScriptHelp.HELP_MARKING, 0);
        var model = new ModelPic1(game);
        help.addModelCondition("ModelPic1", model);
        help.updateState();
        game.stub.start(5000, help);
        host.settle(game);
        var puzzle = new MarkingPuzzle(game, model);
        game.openMiniGame(puzzle, true);
        host.tap(400 + 140, 330);
        Assert.True(model.state[1]);

        host.tap(BUTTON);
        Assert.Equal(1, game.getState(ScriptHelp.HELP_MARKING));
        host.step();
        Assert.Equal(0, puzzle.helpPicIndex);
        Assert.Equal(new Vector2(-250, 250), puzzle.helpPic1Position);
        // The same difference is marked on both copies of the picture, which lie 340 apart: -250 +
        // 340 = 90.
        Assert.Equal(new Vector2(90, 250), puzzle.helpPic2Position);
        Assert.False(help.buttonEnabled);
        host.tap(BUTTON);
        Assert.Equal(1, game.getState(ScriptHelp.HELP_MARKING));

        host.tap(400 + 230, 211);
        Assert.True(model.state[2]);
        Assert.Equal(0, puzzle.helpPicIndex);
        Assert.Equal(1, game.getState(ScriptHelp.HELP_MARKING));
        host.tap(400 + 90, 250);
        Assert.Equal(-1, puzzle.helpPicIndex);
        Assert.True(model.gameCompleted);
    }

    private sealed class MarkingPuzzle : MiniGameDifferencesPic
    {
        public MarkingPuzzle(Game game, ModelDifferencesPic model) : base(game)
        {
            // Links the puzzle to the state that the hint sets; it has to be the id given to the
            // script's step for the mark to appear.
            helpSettingsId = ScriptHelp.HELP_MARKING;
            this.model = model;
            addCircles(MiniGamePic1.CIRCLES);
            initialize();
        }
    }

    /// <summary>
    /// With levelX 100, target 1000 shows at 900, which is 100 past the right edge, so the arrow
    /// stands at 805. Its height moves from the target's towards 320 over the first 200 units off
    /// screen: 100 + 220 x 100 / 200 = 210. Target 3500 is nearer round the left, 3400 - 5000 =
    /// -1600.
    /// </summary>
    [Theory]
    [InlineData(600f, 300f, 0, 500f, 300f, 0f)]
    [InlineData(1000f, 100f, 1, 805f, 210f, 100f)]
    [InlineData(3500f, 300f, 0, -5f, 320f, 1600f)]
    [InlineData(2600f, 500f, 0, -5f, 320f, 2500f)]
    [InlineData(1100f, 500f, -1, 805f, 320f, 200f)]
    public void TheArrowStandsAtAnOnScreenTargetAndAtTheEdgeForOneFarOff(float tx, float ty, int from, float x, float y, float off)
    {
        var (_, game, help) = start();
        game.levelX = 100;
        Vector4 p = help.getArrowPosition(new Vector2(tx, ty), from);
        Assert.Equal(x, p.X, 2);
        Assert.Equal(y, p.Y, 2);
        Assert.Equal(off, p.W, 2);
        // 200 or more off screen the arrow is turned fully sideways: left to ±π, right to 0.
        if (off >= 200 && x < 0) Assert.Equal(MathF.PI, MathF.Abs(p.Z), 3);
        else if (off >= 200) Assert.Equal(0f, p.Z, 3);
    }

    /// <summary>
    /// At exactly half of the 5000 long strip both ways are equally long, and the tie goes to the
    /// left edge.
    /// </summary>
    [Fact]
    public void ATargetHalfAStripToTheRightIsTakenOnTheLeft()
    {
        var (_, game, help) = start();
        game.levelX = 100;
        Vector4 p = help.getArrowPosition(new Vector2(100 + 2500, 300), 0);
        Assert.Equal(-5f, p.X);
        Assert.Equal(2500f, p.W);
    }

    /// <summary>
    /// From the opening position 100, the main target at 3000 is nearer round the left. An extra
    /// one at 3010 lands on that same edge and is dropped, while 1200 lies past the right edge and
    /// gets its own arrow.
    /// </summary>
    [Theory]
    [InlineData(3010, false)]
    [InlineData(1200, true)]
    public void AnExtraArrowOnTheMainArrowsEdgePointingTheSameWayIsLeftOut(int extraX, bool drawn)
    {
        var (host, game, help) = start(g =>
        {
            g.setState(ScriptHelp.STATE_A, 1);
            g.setState(ScriptHelp.STATE_B, 2);
            g.setState(75, 4);
        });
        help.rotate.setGameComplete();
        game.stub.elementsList.elementsList[0] = new BoxElement(ScriptHelp.KIND_DOOR, 3000, 0, "door", new List<string>());
        game.stub.elementsList.elementsList[1] = new BoxElement(ScriptHelp.KIND_A, extraX, 0, "code", new List<string>());
        Assert.Equal(4, help.activeHelp);
        host.step();
        List<string> regions = host.drawnRegions();
        Assert.Single(regions, r => r == "help_arrow1");
        Assert.Equal(drawn ? 1 : 0, regions.Count(r => r == "help_arrow2"));
    }
}

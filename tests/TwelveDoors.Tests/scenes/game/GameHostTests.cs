/*
 * Exercises the level scene headlessly, frame by frame: the endless strip that a finger drags,
 * flings and wraps round, and the scene's handling of level ids, back presses, completion and open
 * puzzles. A test builds its own LevelHost, opens a HostGame over a stub level, usually lets it
 * settle, then feeds pointer or back events and steps frames before reading the game, the stub's
 * counters or the stored settings. Pointer moves are followed by a step so that they land in
 * successive frames, and the frame counts in the assertions depend on that order.
 */
using TwelveDoors.managers;
using TwelveDoors.scenes;
using TwelveDoors.scenes.game;
using TwelveDoors.Tests.core;

namespace TwelveDoors.Tests.scenes.game;

/// <summary>
/// The tests use a strip 5000 long and a canvas 800 wide. A finger moving right lowers levelBaseX,
/// which may run below zero, while the stored position stays within 0 to 4999.
/// </summary>
public class StripTests
{
    /// <summary>
    /// The screen x is the strip x minus levelX, rounded down and wrapped into -600 to 4399. With
    /// levelX 600, strip 0 gives -600 and stays left; with 700 it gives -700, which wraps to 4300.
    /// For strip 2500 and levelX -12345 the difference 14845 leaves 4845, past 4399, so it becomes
    /// -155. The 10.7 row shows the rounding: -0.7 becomes -1, not 0.
    /// </summary>
    [Theory]
    [InlineData(100, 100f, 0)]
    [InlineData(0, 500f, -500)]
    [InlineData(0, 600f, -600)]
    [InlineData(0, 700f, 4300)]
    [InlineData(4900, -50f, -50)]
    [InlineData(10, 10.7f, -1)]
    [InlineData(10, -0.7f, 10)]
    [InlineData(2500, -12345f, -155)]
    public void AnElementStandsUpTo600LeftOfTheCanvasBeforeItWrapsRight(int stripX, float levelX, int expected)
    {
        var host = new LevelHost();
        HostGame game = host.openStub(5000);
        game.levelX = levelX;
        Assert.Equal(expected, game.screenX(stripX));
    }

    /// <summary>
    /// With nothing stored, strip x 500 is put in the middle of the 800 wide canvas, so the base is
    /// 500 - 400 = 100, and that value is stored at once.
    /// </summary>
    [Fact]
    public void AFirstVisitCentresStripX500AndALaterVisitRestoresTheStoredPosition()
    {
        var host = new LevelHost();
        HostGame first = host.openStub(5000);
        Assert.Equal(500 - 800 / 2, first.levelBaseX);
        Assert.Equal(100, first.getState(SettingsManager.STATE_LEVEL_X));

        var later = new LevelHost();
        // The position has to be in the settings before the level opens, because opening is when
        // it is read.
        later.settings.setState(1, SettingsManager.STATE_LEVEL_X, 3210);
        HostGame again = later.openStub(5000);
        Assert.Equal(3210, again.levelBaseX);
        Assert.Equal(3210, again.levelX);
    }

    /// <summary>
    /// The finger goes 400 to the right, taking the base from 100 to below zero. The base itself is
    /// not wrapped; only the stored value is, so a base of -300 would be stored as 4700.
    /// </summary>
    [Fact]
    public void DraggingLeftAcrossTheStartStoresAPositionWithinTheStrip()
    {
        var host = new LevelHost();
        HostGame game = host.openStub(5000);
        host.settle(game);
        host.drag(200, 300, 600, 420);
        Assert.True(game.levelBaseX < 0);
        // The position is stored only some time after the strip has come to rest, so the glide and
        // that delay must both run out first.
        host.step(120);
        int stored = game.getState(SettingsManager.STATE_LEVEL_X);
        Assert.InRange(stored, 0, 4999);
        Assert.Equal(TwelveDoors.misc.Common.mod((int)game.levelBaseX, 5000), stored);
    }

    /// <summary>
    /// The numbers fit a speed that drops to nine tenths each frame until it is under 1: from 40
    /// the moves are 36, 32.4 and so on, the 36th is about 0.9, and together they make about 352.
    /// </summary>
    [Fact]
    public void ASwipeGlidesFromTwiceItsClampedLastMoveFor36FramesAndIsStored30FramesAfterRest()
    {
        var host = new LevelHost();
        HostGame game = host.openStub(5000);
        host.settle(game);
        host.host.pointerDown(100, 300);
        host.step();
        for (int i = 1; i <= 10; i++)
        {
            host.host.pointerMove(100 + 35 * i, 300 + 12 * i);
            host.step();
        }
        float released = game.levelBaseX;
        host.host.pointerUp(450, 420);
        var positions = new List<float>();
        var stored = new List<int>();
        // 80 frames cover the 36 of the glide and the 30 until the position is stored, with some
        // left to show that nothing moves afterwards.
        for (int i = 0; i < 80; i++)
        {
            host.step();
            positions.Add(game.levelBaseX);
            stored.Add(game.getState(SettingsManager.STATE_LEVEL_X));
        }
        // Speed 40 (35 doubled would be 70): the first move is 36.
        Assert.Equal(36f, released - positions[0], 3);
        // Counting starts from the position at release, so the first glide frame counts as a move.
        // With 36 moves in a row lastMove is index 35, and the store is expected at index 65.
        int moves = 0;
        float last = released;
        int lastMove = -1;
        for (int i = 0; i < positions.Count; i++)
        {
            if (positions[i] != last) { moves++; lastMove = i; }
            last = positions[i];
        }
        Assert.Equal(36, moves);
        Assert.InRange(released - positions[^1], 351f, 353f);
        // The rest position is wrapped before the search because the stored value is, and the
        // first match is the frame in which it was written.
        int savedAt = stored.FindIndex(v => v == TwelveDoors.misc.Common.mod((int)positions[^1], 5000));
        Assert.Equal(lastMove + 30, savedAt);
    }

    /// <summary>
    /// A press at x 100, then the given steps (units per frame, 0 a still frame), then the release where the finger
    /// stands; returns how far the strip moved while dragged and how far it glided after the release.
    /// </summary>
    private static (float dragged, float glided) dragAndRelease(params float[] steps)
    {
        // The strip is settled before its start is read, so that no opening movement is counted as
        // drag. Both results are positive for a finger moving right, since that lowers levelBaseX.
        var host = new LevelHost();
        HostGame game = host.openStub(5000);
        host.settle(game);
        float start = game.levelBaseX, x = 100;
        host.host.pointerDown(x, 300);
        host.step();
        foreach (float step in steps)
        {
            x += step;
            host.host.pointerMove(x, 300);
            host.step();
        }
        float released = game.levelBaseX;
        host.host.pointerUp(x, 300);
        // 120 frames outlast the longest glide the callers produce, so the second result is the
        // whole distance.
        host.step(120);
        return (start - released, released - game.levelBaseX);
    }

    private static float[] steps(float size, int count) => Enumerable.Repeat(size, count).ToArray();

    /// <summary>
    /// Up to two still frames keep the fling and the third cancels it. The glide starts from 28,
    /// first moves 25.2 and loses a tenth each frame; 32 moves add up to about 243.3.
    /// </summary>
    public static TheoryData<int, float> holds => new()
    {
        // still frames before the release's own frame, glide after it (a fling from 2 x 14 units per frame)
        { 0, 243.3f }, { 1, 243.3f }, { 2, 243.3f }, { 3, 0f }, { 12, 0f },
    };

    [Theory]
    [MemberData(nameof(holds))]
    public void AFlickGlidesButADragHeldStillBeforeTheReleaseStaysWhereTheFingerLeftIt(int stillFrames, float glide)
    {
        var (dragged, glided) = dragAndRelease(steps(14, 20).Concat(steps(0, stillFrames)).ToArray());
        Assert.Equal(280f, dragged);
        Assert.Equal(glide, glided, 1);
    }

    /// <summary>
    /// Each step of 45.75 is above the glide's top speed of 40, yet 20 of them move the strip the
    /// full 915: the limit holds for the glide and not for the drag. Six still frames are enough to
    /// cancel the fling.
    /// </summary>
    [Fact]
    public void ADragOf915UnitsHeldStillForAFifthOfASecondMovesTheStrip915()
    {
        var (dragged, glided) = dragAndRelease(steps(45.75f, 20).Concat(steps(0, 6)).ToArray());
        Assert.Equal(915f, dragged, 1);
        Assert.Equal(0f, glided);
    }

    /// <summary>
    /// The creep never has three still frames in a row, so the hold rule alone would not cancel the
    /// fling. The drag is 10 x 10 + 8 x 1 = 108, and the earlier steps of 10 must not feed the
    /// glide.
    /// </summary>
    [Fact]
    public void ASlowDragEndingInTinyStepsGlidesNoFurtherThanItsLastStep()
    {
        // Steady steps of 10, then the finger creeps one unit every second frame until it lets go.
        float[] creep = steps(10, 10).Concat(Enumerable.Range(0, 8).SelectMany(_ => new[] { 0f, 1f })).ToArray();
        var (dragged, glided) = dragAndRelease(creep);
        Assert.Equal(108f, dragged);
        Assert.InRange(glided, 0f, 1f);
    }

    [Fact]
    public void ATapWhileTheStripGlidesStopsItForGood()
    {
        var host = new LevelHost();
        HostGame game = host.openStub(5000);
        host.settle(game);
        host.drag(100, 300, 300, 420);
        host.step(3);
        // Guards the test itself: without a strip still in motion the tap would have nothing to
        // stop.
        Assert.NotEqual(0f, game.levelSpeedX);
        host.tap(400, 400);
        // The tap that stops the strip is also passed on to the level, while the drag before it,
        // which travelled too far, was not counted as a tap.
        Assert.Single(game.stub.taps);
        float afterTap = game.levelBaseX;
        host.step(30);
        Assert.Equal(afterTap, game.levelBaseX);
        Assert.Equal(0f, game.levelSpeedX);
    }
}

/// <summary>
/// Covers what the scene does around its level: choosing it, leaving it, finishing it, and deciding
/// whether the hint button, the puzzle, the inventory or the level gets a touch.
/// </summary>
public class GameHostTests
{
    /// <summary>
    /// An id outside 1 to 12 is replaced by 1, not by the nearest valid one, so 13 and 99 do not
    /// open level 12. The started mark is checked under the replaced id.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 7)]
    [InlineData(12, 12)]
    [InlineData(0, 1)]
    [InlineData(13, 1)]
    [InlineData(-4, 1)]
    [InlineData(99, 1)]
    public void AnActiveLevelOutsideOneToTwelveOpensLevelOne(int activeLevel, int expected)
    {
        var host = new LevelHost();
        HostGame game = host.openStub(5000, activeLevel);
        Assert.Equal(expected, game.levelId);
        Assert.Equal(2, host.settings.getState(expected, SettingsManager.STATE_LEVEL_STARTED));
    }

    [Fact]
    public void ALevelIdWithoutALevelClassGoesBackToTheLevelSelection()
    {
        var host = new LevelHost();
        // A level id that builds no level class.
        host.settings.activeLevel = 12;
        // The scene factory is swapped for one whose game creates no level, although id 12 itself
        // is valid. The change of scene has already happened when setScene returns; the extra
        // steps check that the frames after it run without failing.
        host.app.scenes[ScenesCodes.SCENE_GAME] = m => new LevelLessGame(m);
        host.app.scenesManager!.setScene(ScenesCodes.SCENE_GAME);
        Assert.Equal("scene11", ((ProbeScene)host.scene!).name);
        host.step(5);
    }

    [Fact]
    public void QuittingInsideALevelStoresThePlayTimeUpToTheLastFrame()
    {
        var host = new LevelHost();
        HostGame game = host.openStub(5000);
        host.settle(game);
        host.step(200);
        int played = game.gameTime;
        // The count includes the frames spent settling, so it is above the 200 stepped here.
        Assert.True(played > 200);
        host.host.exit();
        Assert.Equal(played, host.store!.saved[SettingsManager.stateKey(1, SettingsManager.STATE_GAME_TIME)].number);
        Assert.Equal(1, game.stub.destroys);
    }

    /// <summary>
    /// Once the level is completed, neither back nor a tap at the top right may start a way out.
    /// The countdown goes on to scene4, the completion is counted once, and the best time is the
    /// clock's value at setGameCompleted, not at the change of scene.
    /// </summary>
    [Fact]
    public void BackDuringTheCompletionCountdownDoesNotLeaveTheLevelUnfinished()
    {
        var host = new LevelHost();
        HostGame game = host.openStub(5000);
        host.settle(game);
        game.setGameCompleted();
        int timeAtDoor = game.gameTime;
        host.step(10);
        host.host.pressBack();
        host.tap(740, 60);
        Assert.False(game.isAnimated());
        Assert.Same(game, host.scene);
        host.step(60);
        Assert.Equal("scene4", ((ProbeScene)host.scene!).name);
        Assert.DoesNotContain(host.log, l => l.StartsWith("scene11"));
        Assert.Equal(1, host.settings.getState(1, SettingsManager.STATE_COMPLETE_TIMES));
        Assert.Equal(timeAtDoor, host.settings.getBestTime(1));
    }

    /// <summary>
    /// After 20 frames the countdown reads 30 and must still read 30 after 100 frames under the
    /// puzzle, while gameTime gains all 100. Once the puzzle is closed, 60 more frames are enough
    /// to finish it.
    /// </summary>
    [Fact]
    public void TheCompletionCountdownStandsStillUnderAnOpenPuzzleAndTheClockRunsOn()
    {
        var host = new LevelHost();
        HostGame game = host.openStub(5000);
        host.settle(game);
        game.setGameCompleted();
        host.step(20);
        game.openMiniGame(new ProbeMiniGame(game), false);
        int clock = game.gameTime;
        host.step(100);
        Assert.Equal(30, game.gameCompleteTime);
        Assert.Equal(clock + 100, game.gameTime);
        int levelUpdates = game.stub.updates;
        host.host.pressBack();
        Assert.False(game.miniGameManager.isActive());
        Assert.Same(game, host.scene);
        // Closing by back gives the level one update at once, before the test steps another frame.
        Assert.Equal(levelUpdates + 1, game.stub.updates);
        host.step(60);
        Assert.Equal("scene4", ((ProbeScene)host.scene!).name);
    }

    [Fact]
    public void BackClosesAnOpenPuzzleFirstAndLeavesTheLevelOnTheSecondPress()
    {
        var host = new LevelHost();
        HostGame game = host.openStub(5000);
        host.settle(game);
        game.openMiniGame(new ProbeMiniGame(game), false);
        host.host.pressBack();
        Assert.False(game.miniGameManager.isActive());
        Assert.Same(game, host.scene);
        host.host.pressBack();
        // Leaving takes some frames, unlike closing the puzzle, which shows directly after the
        // press.
        host.step(10);
        Assert.Equal("scene11", ((ProbeScene)host.scene!).name);
    }

    [Fact]
    public void ALongReleaseReachesAnOpenPuzzleAsNoTapAndDoesNotCloseIt()
    {
        var host = new LevelHost();
        HostGame game = host.openStub(5000);
        host.settle(game);
        var puzzle = new ProbeMiniGame(game);
        game.openMiniGame(puzzle, false);
        host.drag(100, 100, 100, 250, 5);
        Assert.True(game.miniGameManager.isActive());
        // A recorded touch holds x, y, whether it is the release, and whether it counts as a tap.
        // The finger travelled 150 units, so the last entry is a release but no tap.
        Assert.Equal((100, 100, false, false), puzzle.touches[0]);
        Assert.Equal((100, 250, true, false), puzzle.touches[^1]);
        Assert.Empty(game.stub.taps);

        host.tap(50, 50);
        Assert.False(game.miniGameManager.isActive());
        Assert.Empty(game.stub.taps);
    }

    /// <summary>
    /// The button's centre is at (736, 180) on the 800 wide canvas. The second tap, 20 below it, is
    /// still inside the circle, so the puzzle sees no touch and stays open.
    /// </summary>
    [Fact]
    public void APressOnTheHintButtonsCircleNeitherDragsNorReachesThePuzzleOrTheLevel()
    {
        var host = new LevelHost();
        HostGame game = host.openStub(5000);
        game.help = new TwelveDoors.scenes.game.common.SLevelHelp(game);
        host.settle(game);
        float before = game.levelBaseX;
        host.drag(736, 180, 700, 190, 3);
        Assert.Equal(before, game.levelBaseX);
        host.tap(736, 180);
        Assert.Empty(game.stub.taps);

        var puzzle = new ProbeMiniGame(game);
        game.openMiniGame(puzzle, false);
        host.tap(736, 200);
        Assert.Empty(puzzle.touches);
        Assert.True(game.miniGameManager.isActive());
    }

    /// <summary>
    /// A single item's box is centred on the canvas, so (400, 60) selects it and the level gets
    /// nothing. The last drag covers 100 units and adds no tap to the one already recorded.
    /// </summary>
    [Fact]
    public void TapsGoToTheInventoryBeforeTheLevelAndLongReleasesReachNeither()
    {
        var host = new LevelHost();
        HostGame game = host.openStub(5000);
        host.settle(game);
        game.inventory.addItem(3);
        host.tap(400, 60);
        Assert.Equal(3, game.inventory.activeItem);
        Assert.Empty(game.stub.taps);
        host.tap(400, 300);
        Assert.Equal(new[] { (400, 300) }, game.stub.taps);
        host.drag(400, 300, 400, 400, 4);
        Assert.Single(game.stub.taps);
    }

    /// <summary>
    /// Under a puzzle the level is frozen but still drawn: in 10 frames its updates stay the same,
    /// its redraws grow by 10, and the puzzle gets the 10 updates.
    /// </summary>
    [Fact]
    public void TheLevelUpdatesOnlyWithoutAPuzzleAndIsDrawnUnderOne()
    {
        var host = new LevelHost();
        HostGame game = host.openStub(5000);
        host.settle(game);
        var puzzle = new ProbeMiniGame(game);
        game.openMiniGame(puzzle, false);
        int updates = game.stub.updates, redraws = game.stub.redraws;
        host.step(10);
        Assert.Equal(updates, game.stub.updates);
        Assert.Equal(redraws + 10, game.stub.redraws);
        Assert.Equal(10, puzzle.updates);
    }
}

/// <summary>The level scene with no level class for any id.</summary>
public sealed class LevelLessGame(ScenesManager scenesManager) : Game(scenesManager)
{
    /// <summary>
    /// Null for any id makes the scene take its way out to the level selection.
    /// </summary>
    protected override ILevel? createLevel(int id) => null;
}

/*
 * Checks, frame by frame, the motion and timing of small scene props (jumps, shakes, locks,
 * dropped keys, doors, particles), the random actions of an animated figure, and the tapping rules
 * of a find-the-differences puzzle. The prop tests pass null as the first constructor argument and
 * call update by hand, so no game runs. The figure tests take a stub game from LevelHost, while
 * the puzzle tests show a puzzle in a hosted game through open() and then tap, drag and step
 * through the host. Each test builds its own objects, so no state passes between them.
 */
using System.Numerics;
using TwelveDoors.platform.headless;
using TwelveDoors.scenes.game;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.Tests.scenes.game;

public class PropsTests
{
    /// <summary>
    /// The figures fit a start speed of -5 (up is negative) that gains 0.5 before each move: 4.5 +
    /// 4 + ... + 0.5 = 22.5, reached on frame 9 and held on frame 10, where the speed is 0.
    /// </summary>
    [Fact]
    public void AJumpRises22AndAHalfAndLandsOnThe20thFrameAndIsIgnoredInMidAir()
    {
        var item = new ItemInteractive(null);
        item.jump();
        var offsets = new List<float>();
        for (int i = 0; i < 20; i++)
        {
            item.update();
            offsets.Add(item.yOffset);
            // This second jump comes while the item is still rising; if it restarted the speed,
            // the peak would pass -22.5 and the landing would come after frame 20.
            if (i == 4) item.jump();
        }
        Assert.Equal(-22.5f, offsets.Min());
        Assert.Equal(-22.5f, offsets[9]);
        Assert.True(offsets[18] < 0 || offsets[18] == 0);
        Assert.Equal(0f, offsets[19]);
        Assert.Equal(0f, item.ySpeed);
    }

    [Fact]
    public void AShakeJittersEverySecondFrameWithinThreeAndAJumpCutsItShort()
    {
        var item = new ItemInteractive(null);
        item.shake();
        var seen = new List<(float x, float y)>();
        for (int i = 0; i < 6; i++)
        {
            item.update();
            seen.Add((item.xOffset, item.yOffset));
        }
        Assert.All(seen, p => Assert.InRange(p.x, -3f, 3f));
        // The first frame (20 left) keeps the rest offsets; then each new jitter holds for two frames.
        Assert.Equal((0f, 0f), seen[0]);
        Assert.Equal(seen[1], seen[2]);
        Assert.Equal(seen[3], seen[4]);
        // Six of the shake's 20 frames have run, so it is still on when the jump below has to end
        // it.
        Assert.True(item.isShaken());
        item.jump();
        Assert.False(item.isShaken());
        Assert.Equal(-5f, item.ySpeed);
    }

    /// <summary>
    /// The countdown starts at 40, so the first update leaves 39. Above 30 the lock is shown
    /// steadily; from 30 down it is hidden for three values and shown for three, except that the
    /// first gap is the single value 30.
    /// </summary>
    [Fact]
    public void AnUnlockedLockShowsOpenForTenFramesThenBlinksThreeOffThreeOnAndIsGoneAfter40()
    {
        var lockItem = new ItemLock(null, 2, false);
        Assert.True(lockItem.allowShowLock());
        lockItem.unlock();
        var shownAt = new List<int>();
        // Running 45 frames goes past the 40 of the countdown, so a lock that came back after zero
        // would add entries to the list.
        for (int frame = 1; frame <= 45; frame++)
        {
            lockItem.update();
            if (lockItem.allowShowLock()) shownAt.Add(lockItem.time);
        }
        int[] expected = Enumerable.Range(31, 9).Reverse()
            .Concat(new[] { 29, 28, 27, 23, 22, 21, 17, 16, 15, 11, 10, 9, 5, 4, 3 }).ToArray();
        Assert.Equal(expected, shownAt);
        Assert.False(new ItemLock(null, 2, true).allowShowLock());
        // A lock built open shows nothing until unlock() is called, which starts the same
        // countdown for it too.
        var built = new ItemLock(null, 2, true);
        built.unlock();
        Assert.True(built.allowShowLock());
    }

    [Fact]
    public void ADroppedKeyBouncesKeepingThirtyPercentAndSettlesOnItsFloor()
    {
        var key = new ItemDropDown(null, 0, 330, 630, 10);
        Assert.False(key.isActive());
        key.setActive(true);
        Assert.Equal(-3f, key.ySpeed);
        float lastY = key.y;
        bool bounced = false;
        for (int i = 0; i < 200 && !bounced; i++)
        {
            // The fall adds 0.5 before the move, so this is the speed at which the key would hit
            // the floor in the coming update; the rebound is measured against it.
            float before = key.ySpeed + 0.5f;
            key.update();
            // On the landing frame y is set to the floor exactly and the speed has already turned
            // upwards, which tells a bounce from a key at rest.
            if (key.y == 630 && key.ySpeed < 0)
            {
                bounced = true;
                Assert.Equal(-0.3f * before, key.ySpeed, 4);
                // The sideways speed keeps the same share: 10 from the constructor becomes 3.
                Assert.Equal(3f, key.xSpeed, 4);
            }
            lastY = key.y;
        }
        Assert.True(bounced);
        for (int i = 0; i < 300; i++) key.update();
        Assert.Equal(630f, key.y);
        // The last argument shifts the key by 370, so its y of 630 falls on 1000. The box lies
        // above that edge: 999 hits, 1000 misses, and a point 30 to the right of getX() is
        // outside.
        Assert.True(key.hitTest(100 + key.getX(), 1000 - 1, 100, 1000 - 630));
        Assert.False(key.hitTest(100 + key.getX(), 1000, 100, 1000 - 630));
        Assert.False(key.hitTest(100 + key.getX() + 30, 1000 - 10, 100, 1000 - 630));
    }

    [Fact]
    public void AKeyPlacedAtOnceLiesOnItsFloorWithNoSpeed()
    {
        var key = new ItemDropDown(null, 0, 330, 630, 0);
        key.setActiveFast();
        Assert.True(key.isActive());
        Assert.Equal(630f, key.y);
        Assert.Equal(0f, key.xSpeed);
        Assert.Equal(0f, key.ySpeed);
        // Switching the key off has to stop it taking taps, even while it stays at its resting
        // place; the probe is 30 above the floor.
        key.setActive(false);
        Assert.False(key.hitTest(0, 600, 0, 0));
    }

    [Fact]
    public void ADoorOpensByATenthAFrameToItsLimitAndOneBuiltOpenSettlesThereAtOnce()
    {
        var door = new ItemDoor(null, false, false, 0.05f) { maxOpenK = 0.7f };
        door.open();
        var steps = new List<float>();
        for (int i = 0; i < 9; i++)
        {
            door.update();
            steps.Add(door.openK);
        }
        // Seven steps of 0.1 reach the limit of 0.7. The early steps are compared to four decimals
        // because float sums drift, but the last one exactly, since the door is held to maxOpenK.
        Assert.Equal(0.1f, steps[0], 4);
        Assert.Equal(0.7f, steps[6], 4);
        Assert.Equal(0.7f, steps[^1]);
        var built = new ItemDoor(null, false, true, 0.05f) { maxOpenK = 0.7f };
        // An object initializer runs after the constructor, so a door built open starts at 1 and
        // is brought down to maxOpenK by its first update.
        Assert.Equal(1f, built.openK);
        built.update();
        Assert.Equal(0.7f, built.openK);
        built.close();
        for (int i = 0; i < 10; i++) built.update();
        Assert.Equal(0f, built.openK);
    }

    [Fact]
    public void AFountainStartsOnlyFreeParticlesAndAFloorEndsThem()
    {
        var fountain = new Fountain(null, 3) { maxY = 50 };
        fountain.addItems(2, new Vector2(0, 40), new Vector2(1, 5));
        Assert.Equal(2, fountain.items.Count(p => p.liveTime > 0));
        // Two of the three particles are live, so just one of the five asked for can start; live
        // ones are not restarted.
        fountain.addItems(5, new Vector2(0, 0), Vector2.Zero);
        Assert.All(fountain.items, p => Assert.True(p.liveTime > 0));
        // A zero speed was passed in, yet the particle gets an upward speed between 1 and 5, which
        // keeps it away from the floor below.
        Assert.InRange(fountain.items[2].speedY, -5f, -1f);
        fountain.update();
        fountain.update();
        // The first two started at y 40 with a speed of 5, so two updates take them to maxY at 50
        // and end them; the third is still rising from 0.
        Assert.Equal(1, fountain.items.Count(p => p.liveTime > 0));
        fountain.addItems(0, Vector2.Zero, Vector2.Zero);
        Assert.Equal(1, fountain.items.Count(p => p.liveTime > 0));
    }

    [Fact]
    public void TheFiguresPupilMovesWithItsWanderAndIsNotTakenForAnEyeFrame()
    {
        var host = new LevelHost();
        HostGame game = host.openStub();
        var figure = new CharacterAnimation(game);
        figure.eyeAnimation.pointPosition = new Vector2(2, 0);
        var sprite = TileSprites.sheet(game, 30, 90, 1, 3);
        var canvas = host.app.gameCanvas!;
        var graphics = host.host.graphics;

        graphics.beginFrame();
        canvas.beginDraw();
        // Drawn before any update, so that the pupil offset set above still holds: 100 + 2 gives
        // the 102 checked below.
        figure.drawSprite(canvas, "slot", "gorble_eye_point", sprite, 100, 100, 2, Vector2.One, 0, Vector2.Zero);
        figure.mouthTime = 5;
        // Four of the five mouth frames pass, so the mouth is still moving when drawn; the fifth
        // update further down ends it and puts it back on frame 0.
        for (int i = 0; i < 4; i++) figure.update();
        figure.drawSprite(canvas, "slot", "tansy_mouth", sprite, 100, 100, 0, Vector2.One, 0, Vector2.Zero);
        canvas.endDraw();
        var quads = graphics.records.ToArray().Where(r => r.source.region == "sheet").ToList();
        Assert.Equal(2, quads.Count);
        Assert.Equal(0, quads[0].source.y);
        Assert.Equal(102f, graphics.verticesOf(quads[0])[1].x * canvas.renderTextureDraw.canvasWidth, 1);
        // The sheet has three rows 30 high, so the row drawn starts at the frame number times 30,
        // whichever frame the mouth is on.
        Assert.Equal(figure.mouthAnimation.currentFrame * 30, quads[1].source.y);
        figure.update();
        Assert.Equal(0, figure.mouthTime);
        Assert.Equal(0, figure.mouthAnimation.currentFrame);
    }
}

public class FigureTests
{
    [Fact]
    public void AFigureAlternatesIdleLoopsWithOneRandomActionOfFive()
    {
        HostGame game = new LevelHost().openStub();
        var figure = new CharacterAnimation(game);
        var done = new TwelveDoors.graphics.skeleton.EventObject();
        var actions = new HashSet<int>();
        // Each pass ends an idle loop and then an action. With even odds, the chance that one of
        // five actions is missing after 200 picks is about 2 in 10^19, so the full set can be
        // demanded.
        for (int i = 0; i < 200; i++)
        {
            figure.onComplete(TwelveDoors.graphics.skeleton.EventObject.COMPLETE, done);
            Assert.InRange(figure.actionId, 1, 5);
            actions.Add(figure.actionId);
            figure.onComplete(TwelveDoors.graphics.skeleton.EventObject.COMPLETE, done);
            Assert.Equal(0, figure.actionId);
        }
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, actions.OrderBy(a => a));
    }
}

public class DifferencesPlayTests
{
    private const int CX = LevelHost.WIDTH / 2;

    /// <summary>
    /// Joins the circles of a real picture to its three-flag model, so the tests can tap known
    /// places and read the result from model.state.
    /// </summary>
    private sealed class Puzzle : MiniGameDifferencesPic
    {
        public Puzzle(Game game) : base(game)
        {
            model = new ModelPic1(game);
            addCircles(MiniGamePic1.CIRCLES);
            initialize();
        }
    }

    private static (LevelHost host, HostGame game, Puzzle puzzle) open()
    {
        var host = new LevelHost();
        HostGame game = host.openStub();
        host.settle(game);
        // The frame bounds the pan of the zoomed view.
        var puzzle = new Puzzle(game) { frameSprite = TileSprites.sheet(game, 710, 460, 1, 1) };
        game.openMiniGame(puzzle, true);
        return (host, game, puzzle);
    }

    /// <summary>
    /// The first and third misses are at least 40 frames apart, so the 30 frames are counted from
    /// the miss before, not from the first one.
    /// </summary>
    [Fact]
    public void ThreeMissesWithin30FramesStartA60FramePenaltyDuringWhichTapsAreIgnored()
    {
        var (host, _, puzzle) = open();
        host.tap(100, 500);
        host.step(20);
        host.tap(100, 500);
        host.step(20);
        host.tap(100, 500);
        // The bound of 55 leaves room for a few frames of the 60 having been counted off already.
        Assert.True(puzzle.clocksTime > 55);
        host.tap(CX + 90, 250);
        Assert.False(puzzle.model.state[0]);
        host.step(60);
        Assert.Equal(0, puzzle.clocksTime);
        host.tap(CX + 90, 250);
        Assert.True(puzzle.model.state[0]);
    }

    [Fact]
    public void MissesSpread31FramesApartNeverStartThePenalty()
    {
        var (host, _, puzzle) = open();
        for (int i = 0; i < 4; i++)
        {
            host.tap(100, 500);
            // The tap and these 30 steps together outlast the window, so the count is back to 0
            // before the next miss and even four misses do not add up.
            host.step(30);
        }
        Assert.Equal(0, puzzle.clocksTime);
        Assert.Equal(0, puzzle.missClicks);
    }

    [Fact]
    public void AFoundDifferenceTappedAgainIsAMissAndAReleaseAfterA30UnitDragIsNeither()
    {
        var (host, _, puzzle) = open();
        host.tap(CX - 250, 250);
        Assert.True(puzzle.model.state[0]);
        // Each difference has a circle in both copies of the picture; this is the second-copy
        // circle of the one just found in the first copy.
        host.tap(CX + 90, 250);
        Assert.Equal(1, puzzle.missClicks);
        // Moving 30 units makes this a drag. The release lies outside the circle of radius 25, so
        // an unchanged count shows it was not taken for a miss; the 25-unit move below still
        // counts as a tap.
        host.drag(CX + 140, 330, CX + 140, 360, 2);
        Assert.False(puzzle.model.state[1]);
        Assert.Equal(1, puzzle.missClicks);
        host.drag(CX + 140, 330, CX + 140, 355, 2);
        Assert.True(puzzle.model.state[1]);
    }

    [Fact]
    public void ZoomingInScalesTheCirclesAndZoomingOutGlidesTheViewBackToTheCentre()
    {
        var (host, _, puzzle) = open();
        host.tap(LevelHost.WIDTH - 60, 580);
        Assert.True(puzzle.zoomEnabled);
        host.step(20);
        Assert.Equal(1.6f, puzzle.scale, 3);
        puzzle.xOffset = 120;
        // Difference 1's second-copy circle (140, 330) r 25 now shows at (cx + 120 + 224, 336), radius 48.
        Vector2 p = puzzle.toScreen(140, 330);
        // The view scales about its centre, at height 320: x is 140 * 1.6 = 224 plus the offset of
        // 120, and y is 320 + 10 * 1.6 = 336.
        Assert.True(Vector2.Distance(new Vector2(CX + 120 + 224, 336), p) < 0.01f, p.ToString());
        // A point 45 from the centre is well past the unzoomed radius of 25, so it hits because
        // the circle grows with the view.
        host.tap(p.X + 45, p.Y);
        Assert.True(puzzle.model.state[1]);
        host.tap(LevelHost.WIDTH - 60, 580);
        Assert.False(puzzle.zoomEnabled);
        // One step starts the glide before the offset is sampled; from then on each frame keeps 70
        // percent of it.
        host.step();
        float a = puzzle.xOffset;
        host.step();
        Assert.Equal(a * 0.7f, puzzle.xOffset, 3);
        // Even from 120, forty frames leave 120 * 0.7^40, about 0.00008, well under the 0.01
        // allowed below.
        host.step(40);
        Assert.Equal(1f, puzzle.scale, 3);
        Assert.True(MathF.Abs(puzzle.xOffset) < 0.01f);
    }
}

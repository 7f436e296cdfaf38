/*
 * Drives the frame counters of AnimatedElement and the blinking eye built on such frames one
 * update at a time, and compares the shown frames with sequences worked out by hand. A counter
 * moves by 0.3 a call and shows the whole part of its position, so the expected lists follow from
 * adding up 0.3. Tests that depend on random picks seed the game's generator first. The eye is
 * mostly built without sprites, since its timing needs none; the drawing test takes sprites and a
 * canvas from WidgetFixture.
 */
using System.Numerics;
using TwelveDoors.misc;
using TwelveDoors.Tests.graphics;
using GameMath = TwelveDoors.misc.Math;

namespace TwelveDoors.Tests.misc;

public class AnimatedElementTests
{
    /// <summary>
    /// Samples the frame after each step, so entry 0 is the state after the first call, not the
    /// starting state.
    /// </summary>
    private static List<int> run(AnimatedElement e, int calls, Action<AnimatedElement> step)
    {
        var frames = new List<int>();
        for (int i = 0; i < calls; i++)
        {
            step(e);
            frames.Add(e.currentFrame);
        }
        return frames;
    }

    /// <summary>
    /// A step that would pass the last frame is refused: it returns false and leaves the position
    /// alone. Without the limit, 20 steps of 0.3 reach about 6, beyond the three frames.
    /// </summary>
    [Fact]
    public void incWithTheLimitStopsOnTheLastFrameAndWithoutItRunsOn()
    {
        var e = new AnimatedElement(3);
        bool last = true;
        for (int i = 0; i < 30; i++)
        {
            float before = e.frame;
            last = e.updateFramesInc(true);
            if (!last) Assert.Equal(before, e.frame);
        }
        Assert.False(last);
        Assert.Equal(2, e.currentFrame);

        var free = new AnimatedElement(3);
        for (int i = 0; i < 20; i++) Assert.True(free.updateFramesInc(false));
        Assert.True(free.currentFrame > 2);
    }

    /// <summary>
    /// From 2, six steps lead to 0.2. The seventh would give −0.1, so it is refused until the limit
    /// is lifted.
    /// </summary>
    [Fact]
    public void decWithTheLimitStaysAboveZero()
    {
        var e = new AnimatedElement(3);
        e.setFrame(2);
        var results = Enumerable.Range(0, 10).Select(_ => e.updateFramesDec(true)).ToList();
        Assert.Equal(new[] { true, true, true, true, true, true, false, false, false, false }, results);
        Assert.Equal(0, e.currentFrame);
        Assert.True(e.frame > 0);

        Assert.True(e.updateFramesDec(false));
        Assert.True(e.frame < 0);
    }

    /// <summary>
    /// Ten steps of 0.3 add up in float to just under 3, so frame 2 shows for four calls and the
    /// eleventh call goes back to the start. That call shows frame 0 at exactly 0, which gives
    /// frame 0 a fourth call in later rounds. minFrame matters only at the restart: the first round
    /// still begins at 0.
    /// </summary>
    [Fact]
    public void loopShowsEachFrameThreeOrFourCallsAndStartsAgainAtMinFrame()
    {
        var e = new AnimatedElement(3);
        int[] cycle = { 0, 0, 0, 1, 1, 1, 2, 2, 2, 2, 0 };
        Assert.Equal(cycle.Concat(cycle), run(e, 22, a => a.updateFramesLoop()));

        var fromOne = new AnimatedElement(3) { minFrame = 1 };
        List<int> frames = run(fromOne, 60, a => a.updateFramesLoop());
        Assert.Equal(cycle[..10], frames.Take(10));
        Assert.Equal(1, frames[10]);
        Assert.DoesNotContain(0, frames.Skip(10));
    }

    /// <summary>
    /// The 400 calls make 100 picks, enough to meet all three frames. previous starts at 0 because
    /// a new element shows frame 0 until its first pick.
    /// </summary>
    [Fact]
    public void randomPicksANewDifferentFrameEveryFourthCall()
    {
        GameMath.seed(11);
        var e = new AnimatedElement(3);
        List<int> frames = run(e, 400, a => a.updateFramesRandom(false));
        int previous = 0;
        for (int call = 1; call <= frames.Count; call++)
        {
            int shown = frames[call - 1];
            if (call % 4 == 0) Assert.NotEqual(previous, shown);
            else Assert.Equal(previous, shown);
            previous = shown;
        }
        Assert.Equal(new[] { 0, 1, 2 }, frames.Distinct().Order());
    }

    /// <summary>
    /// Only the fourth, eighth and later fourth calls pick, so the filter drops the repeats shown
    /// in between. With a single frame no different one exists, and the pick must still return.
    /// </summary>
    [Fact]
    public void randomWithDuplicatesMayRepeatAndASingleFrameNeverHangs()
    {
        GameMath.seed(5);
        var e = new AnimatedElement(3);
        List<int> picks = run(e, 400, a => a.updateFramesRandom(true)).Where((_, i) => (i + 1) % 4 == 0).ToList();
        Assert.Contains(picks.Zip(picks.Skip(1)), p => p.First == p.Second);

        var single = new AnimatedElement(1);
        Assert.All(run(single, 40, a => a.updateFramesRandom(false)), f => Assert.Equal(0, f));
    }

    /// <summary>
    /// The turn happens on the call that would pass an end, and that call already moves the other
    /// way, so neighbouring positions always differ by 0.3. The first climb takes ten calls up to
    /// just under 3, the descent nine down to about 0.3, and the next climb starts at 0.6.
    /// </summary>
    [Fact]
    public void roundRunsBackAndForthWithinTheFrames()
    {
        // Built with one frame and given three afterwards, as some props do.
        var e = new AnimatedElement(1) { totalFrames = 3 };
        var positions = new List<float>();
        List<int> frames = run(e, 120, a =>
        {
            a.updateFramesRound();
            positions.Add(a.frame);
        });
        Assert.All(frames, f => Assert.InRange(f, 0, 2));
        Assert.All(positions.Zip(positions.Skip(1)), p => Assert.Equal(0.3f, MathF.Abs(p.Second - p.First), 1e-4f));
        // Up, down and up again, turning before either end is passed.
        int[] legs = { 0, 0, 0, 1, 1, 1, 2, 2, 2, 2, /* down */ 2, 2, 2, 1, 1, 1, 0, 0, 0, /* up */ 0, 0, 1, 1, 1, 2, 2, 2, 2 };
        Assert.Equal(legs, frames.Take(legs.Length));
    }

    /// <summary>
    /// Ten calls climb and the next two descend, which leaves frameDir at −1. Setting the base it
    /// already has changes nothing; only a different base turns the direction forward.
    /// </summary>
    [Fact]
    public void aNewBaseFrameShiftsTheShownFrameAndRestartsTheRunForward()
    {
        var e = new AnimatedElement(3);
        for (int i = 0; i < 12; i++) e.updateFramesRound();
        Assert.Equal(-1, e.frameDir);
        e.setBaseFrame(0);
        Assert.Equal(-1, e.frameDir);
        e.setBaseFrame(6);
        Assert.Equal(1, e.frameDir);
        Assert.Equal(6 + (int)e.frame, e.currentFrame);
    }
}

public class EyeAnimationTests : IDisposable
{
    private readonly WidgetFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// With 3000 eyes and at most 150 possible values, both ends of each range turn up, so the
    /// exact minimum and maximum can be compared.
    /// </summary>
    [Fact]
    public void waitsAreDrawnFromTheirWholeRanges()
    {
        GameMath.seed(3);
        var eyes = Enumerable.Range(0, 3000).Select(_ => new EyeAnimation(null, null)).ToList();
        Assert.Equal((60, 119), (eyes.Min(e => e.time), eyes.Max(e => e.time)));
        Assert.Equal((150, 299), (eyes.Min(e => e.pointTime), eyes.Max(e => e.pointTime)));
    }

    /// <summary>
    /// Three calls use up the wait, then closing adds 0.3 a call: 0.9 on call 6 still shows frame
    /// 0, 1.2 on call 7 shows frame 1, and 2.1 on call 10 shows frame 2.
    /// </summary>
    [Fact]
    public void theEyeWaitsThenClosesOverItsFramesAndOpensDuringTheNextWait()
    {
        var eye = new EyeAnimation(null, null) { time = 3 };
        var frames = new List<int>();
        var times = new List<int>();
        for (int i = 0; i < 40; i++)
        {
            eye.update();
            frames.Add(eye.getFrame());
            times.Add(eye.time);
        }
        Assert.Equal(new[] { 0, 0, 0, 0, 0, 0, 1, 1, 1, 2, 2, 2 }, frames.Take(12));
        // The new wait begins once the eye is fully closed.
        int rearm = Enumerable.Range(1, times.Count - 1).First(i => times[i - 1] == 0 && times[i] > 0);
        Assert.InRange(rearm, 12, 13);
        Assert.Equal(2, frames[rearm]);
        int wait = times[rearm];
        Assert.InRange(wait, 60, 119);
        // It opens within ten frames and stays open for the rest of the wait.
        Assert.All(frames.Skip(rearm + 10), fr => Assert.Equal(0, fr));
        // Carries on from the 40 calls already made up to the one that brings the new wait to 0;
        // the eye must stay open until then.
        for (int i = 40; i <= rearm + wait; i++)
        {
            eye.update();
            Assert.Equal(0, eye.getFrame());
        }
        for (int i = 0; i < 10; i++) eye.update();
        Assert.Equal(2, eye.getFrame());
    }

    /// <summary>
    /// 300 updates outlast the longest wait of 119, so an unlocked eye would have opened again
    /// meanwhile. Unlocking draws a new wait, and the eye opens during it and stays open to its
    /// end.
    /// </summary>
    [Fact]
    public void aLockedEyeClosesAndStaysClosedUntilUnlocked()
    {
        GameMath.seed(9);
        var eye = new EyeAnimation(null, null);
        eye.setLockClosed(true);
        for (int i = 0; i < 300; i++) eye.update();
        Assert.Equal(2, eye.getFrame());

        eye.setLockClosed(false);
        Assert.InRange(eye.time, 60, 119);
        int wait = eye.time;
        for (int i = 0; i < 10; i++) eye.update();
        Assert.Equal(0, eye.getFrame());
        for (int i = 10; i < wait; i++)
        {
            eye.update();
            Assert.Equal(0, eye.getFrame());
        }
    }

    [Fact]
    public void thePupilEasesTowardsItsTargetAndPicksANewOneWhenItsWaitRunsOut()
    {
        var eye = new EyeAnimation(null, null);
        int waitBefore = eye.pointTime;
        eye.update();
        Assert.Equal(Vector2.Zero, eye.pointPosition);
        Assert.Equal(waitBefore, eye.pointTime); // no targets: the pupil's clock stands

        Vector2[] targets = { new(4, 0), new(10, -5) };
        eye.setPointPositions(targets);
        Assert.Equal(new Vector2(4, 0), eye.pointPosition);
        eye.pointTargetPosition = new Vector2(10, -5);
        eye.update();
        // Each update covers a fifth of the remaining way: 4 + 0.2 × 6 = 5.2, then 5.2 + 0.2 × 4.8
        // = 6.16.
        Drawn.near(new Vector2(5.2f, -1f), eye.pointPosition, 1e-4f);
        eye.update();
        Drawn.near(new Vector2(6.16f, -1.8f), eye.pointPosition, 1e-4f);

        GameMath.seed(2);
        var picked = new HashSet<Vector2>();
        for (int i = 0; i < 20; i++)
        {
            // A wait of 1 runs out in the next update, so each pass forces one pick.
            eye.pointTime = 1;
            eye.update();
            Assert.InRange(eye.pointTime, 150, 299);
            Assert.Contains(eye.pointTargetPosition, targets);
            picked.Add(eye.pointTargetPosition);
        }
        Assert.Equal(2, picked.Count);
    }

    [Fact]
    public void drawsTheEyeFrameAfterTheGivenOneAndThePupilCentredOnItsOffset()
    {
        var eye = new EyeAnimation(f.eye, f.pupil) { time = 0 };
        eye.setPointPositions(new[] { new Vector2(4, -2) });
        eye.draw(f.canvas, 100, 200, 3);
        eye.drawPoint(f.canvas, 100, 200);
        WidgetFixture.Picture drawnEye = Assert.Single(f.pictures(WidgetFixture.EYE, WidgetFixture.EYE_SIZE));
        Assert.Equal(3, drawnEye.column);
        Drawn.near(new Vector2(100, 200), drawnEye.topLeft);
        WidgetFixture.Picture drawnPupil = Assert.Single(f.pictures(WidgetFixture.PUPIL, WidgetFixture.PUPIL_SIZE));
        Drawn.near(new Vector2(104, 198), drawnPupil.centre);

        // The wait was set to 0, so closing starts at once and ten updates reach frame 2. Drawn
        // after column 3, that is column 5.
        for (int i = 0; i < 10; i++) eye.update();
        f.beginFrame(800, 640);
        eye.draw(f.canvas, 100, 200, 3);
        Assert.Equal(5, Assert.Single(f.pictures(WidgetFixture.EYE, WidgetFixture.EYE_SIZE)).column);

        var bare = new EyeAnimation(null, null);
        f.beginFrame(800, 640);
        bare.draw(f.canvas, 0, 0, 0);
        bare.drawPoint(f.canvas, 0, 0);
        Assert.Empty(Drawn.quads(f.g));
    }
}

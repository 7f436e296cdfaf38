/*
 * Checks how an armature's animation turns elapsed time into poses and events. A test builds the
 * shared figure, plays a named animation, advances time, and then reads bones, slots or the list
 * of recorded events. Pose tests call advanceTime on the armature directly, because the pose is
 * ready when that call returns. Events are only queued in the clock at that point, so the event
 * tests mostly use the fixture's step, after which the events raised by that advance have also
 * been delivered.
 */
using TwelveDoors.graphics.skeleton;
using TwelveDoors.platform;
using static TwelveDoors.Tests.graphics.skeleton.SkeletonFixtures;

namespace TwelveDoors.Tests.graphics.skeleton;

public class TimelineMathTests
{
    /// <summary>
    /// Poses hold radians while the test data is in degrees: multiply by this to get radians,
    /// divide by it to get degrees.
    /// </summary>
    private const float DEG = MathF.PI / 180f;

    /// <summary>
    /// Wraps an angle and returns it in degrees, so that 265 and −95 compare as equal. Both ends of
    /// the range are the same direction, so a result within 0.001 of 180 is folded to −180;
    /// otherwise rounding could make equal angles differ by 360.
    /// </summary>
    private static float angleDegrees(float radians)
    {
        float d = Timeline.shortestAngle(radians) / DEG;
        return MathF.Abs(d - 180f) < 1e-3f ? -180f : d;
    }

    // idle: body rotation keys 0 (linear) → 20 at frame 5 (ease-in) → 0 at frame 10; translate y 0 → 10 linear.
    [Theory]
    [InlineData(0.0f, 0f, 0f)]
    [InlineData(0.25f, 10f, 2.5f)]     // linear half way from 0 to 20
    [InlineData(0.5f, 20f, 5f)]        // on the key
    [InlineData(0.75f, 15f, 7.5f)]     // ease-in from 20 to 0 at t = 0.5: 20 − 20 × 0.25
    [InlineData(0.9f, 20f - 20f * 0.64f, 9f)]
    public void boneKeysAreSampledAtAndBetweenKeyframes(float time, float rotation, float y)
    {
        var (armature, _) = figure();
        armature.animation.play("idle");
        // At 0.9 s the second span, from 0.5 s to 1 s, has reached t = 0.8, which ease-in squares
        // to 0.64.
        armature.advanceTime(time);
        Bone body = armature.getBone("body")!;
        Assert.Equal(rotation, body.pose.rotation / DEG, 3);
        // The y keys are offsets from the setup position of −100, so at 0.25 s the body stands at
        // −97.5.
        Assert.Equal(-100f + y, body.pose.y, 3);
    }

    /// <summary>
    /// The keys are added to the arm's setup rotation of 90 degrees. Plain interpolation from 170
    /// to −170 would pass through 0 at half time and give 90 where 270 is expected. The case at
    /// time 0 also shows that a step of zero still applies the first key.
    /// </summary>
    [Theory]
    [InlineData(0.0f, 90f + 170f)]
    [InlineData(0.25f, 90f + 175f)]   // 170 → −170 goes the short way, through 180
    [InlineData(0.5f, 90f + 180f)]
    [InlineData(0.75f, 90f + 185f)]
    public void rotationTakesTheShortestWay(float time, float expectedDegrees)
    {
        var (armature, _) = figure();
        armature.animation.play("wave");
        armature.advanceTime(time);
        float actual = armature.getBone("arm")!.pose.rotation / DEG;
        // Both sides are wrapped because the pose may hold either form of the same direction, such
        // as 270 or −90.
        Assert.Equal(angleDegrees(expectedDegrees * DEG), angleDegrees(actual * DEG), 3);
    }

    // grow: hand scale x keys 1 (step) → 2 at frame 2 (curve 0.5,0,0.5,1) → 4 at frame 4; setup scaleX 2.
    [Theory]
    [InlineData(0.1f, 1f)]
    [InlineData(0.19f, 1f)]
    [InlineData(0.2f, 2f)]
    [InlineData(0.3f, 3f)]   // the symmetric curve passes through its middle at half time
    [InlineData(0.4f, 4f)]
    public void stepAndCurveTweens(float time, float factor)
    {
        var (armature, _) = figure();
        armature.animation.play("grow");
        armature.advanceTime(time);
        // Scale keys multiply the setup scale instead of replacing it: at 0.3 s the factor is 3,
        // so scaleX is 2 × 3 = 6.
        Assert.Equal(2f * factor, armature.getBone("hand")!.pose.scaleX, 3);
    }

    /// <summary>
    /// Expected values follow from t: ease-in is t², so 0.3 gives 0.09; ease-out is 1 − (1 − t)²,
    /// so 0.3 gives 1 − 0.49 = 0.51; ease-in-out matches 3t² − 2t³, so 0.25 gives 0.1875 − 0.03125.
    /// A step stays at 0 right up to the next key.
    /// </summary>
    [Theory]
    [InlineData(TweenType.LINEAR, 0.3f, 0.3f)]
    [InlineData(TweenType.EASE_IN, 0.3f, 0.09f)]
    [InlineData(TweenType.EASE_OUT, 0.3f, 0.51f)]
    [InlineData(TweenType.EASE_IN_OUT, 0.5f, 0.5f)]
    [InlineData(TweenType.EASE_IN_OUT, 0.25f, 0.15625f)]
    [InlineData(TweenType.STEP, 0.99f, 0f)]
    public void easings(TweenType type, float t, float expected)
    {
        Assert.Equal(expected, new Tween(type).apply(t), 4);
    }

    /// <summary>
    /// Control points on the diagonal must give back t itself, while (0, 1) and (0, 1) pull the
    /// curve above it. The loop samples from 0.05 to 0.95 and so leaves out the ends, where both
    /// curves meet the diagonal.
    /// </summary>
    [Fact]
    public void curvesFollowTheirControlPoints()
    {
        var straight = new Tween(0.25f, 0.25f, 0.75f, 0.75f);
        var fastStart = new Tween(0f, 1f, 0f, 1f);
        for (float t = 0.05f; t < 1f; t += 0.1f)
        {
            Assert.Equal(t, straight.apply(t), 3);
            Assert.True(fastStart.apply(t) > t);
        }
        // Compared without tolerance, so that a tween ends on its key's own value.
        Assert.Equal(1f, fastStart.apply(1f));
    }

    /// <summary>
    /// The steps add up, so the slot is read at 0.1 s, 0.3 s and 0.5 s. Alpha is blended between
    /// keys, but the display index jumps from one whole value to the next.
    /// </summary>
    [Fact]
    public void slotDisplayIndexStepsAndAlphaTweens()
    {
        var (armature, _) = figure();
        armature.animation.play("blink");
        Slot eye = armature.getSlot("eye")!;

        armature.advanceTime(0.1f);
        Assert.Equal(0.75f, eye.color.a, 3);
        Assert.Equal("fig_eye", eye.currentDisplay!.name);

        armature.advanceTime(0.2f);
        Assert.Equal(1, eye.displayIndex);
        Assert.Equal("fig_eye_closed", eye.currentDisplay!.name);

        armature.advanceTime(0.2f);
        // An index of −1 shows nothing, and the display and its transform are then both null, so
        // callers must check before using them.
        Assert.Equal(-1, eye.displayIndex);
        Assert.Null(eye.currentDisplay);
        Assert.Null(eye.displayTransform);
    }

    [Fact]
    public void meshVerticesFollowTheBoneAndTheirOffsets()
    {
        var (armature, _) = figure();
        Slot cape = armature.getSlot("cape")!;
        // Vertices are in armature space: the body bone stands at (0, −100), so the bone-local
        // point (10, 20) appears at (10, −80).
        Assert.Equal(new System.Numerics.Vector2(10f, -80f), cape.meshVertices[2]);

        armature.animation.play("flap");
        armature.advanceTime(0.1f);    // half way: vertex 2 moved by (2, 1)
        Assert.Equal(12f, cape.meshVertices[2].X, 3);
        Assert.Equal(-79f, cape.meshVertices[2].Y, 3);
        // A vertex without an offset must stay where the bone puts it.
        Assert.Equal(new System.Numerics.Vector2(0f, -100f), cape.meshVertices[0]);
        Assert.Equal(6, cape.meshTriangles.Length);
        Assert.Equal(new System.Numerics.Vector2(1f, 1f), cape.meshUVs[2]);

        armature.animation.play("idle");
        armature.advanceTime(0.5f);    // body turned 20 degrees: the mesh turns with it, the offsets are gone
        var turned = armature.getBone("body")!.globalTransformMatrix.transformPoint(10f, 20f);
        // Transforming the local point by the bone's matrix alone gives the expected place, so an
        // offset left over from flap would show up here.
        Assert.Equal(turned, cape.meshVertices[2]);
    }
}

public class AnimationEventTests
{
    /// <summary>
    /// Advancing the armature only queues the events; the clock hands them out when it is advanced
    /// itself. A handler therefore never runs in the middle of the armature's advance.
    /// </summary>
    [Fact]
    public void eventsWaitInTheClockUntilItAdvances()
    {
        var (armature, events) = figure();
        armature.animation.play("idle");
        armature.advanceTime(0.033f);
        Assert.Empty(events);
        Assert.Equal(2, armature.clock!.pendingEvents);
        armature.clock.advanceTime(0.033f);
        Assert.Equal(new[] { "start:idle", "frameEvent:begin" }, events);
    }

    /// <summary>
    /// The third step goes from 0.8 s to 1.2 s. The event at the end of the loop and loopComplete
    /// must come before the begin event of the next loop, although one step raises them all.
    /// </summary>
    [Fact]
    public void aLoopBoundaryEndsTheLoopBeforeTheNextBegins()
    {
        var (armature, events) = figure();
        armature.animation.play("idle");
        step(armature, 0.4f);
        step(armature, 0.4f);
        Assert.Equal(new[] { "start:idle", "frameEvent:begin", "frameEvent:mid" }, events);
        events.Clear();
        step(armature, 0.4f);
        Assert.Equal(new[] { "frameEvent:end", "loopComplete:idle", "frameEvent:begin" }, events);
        Assert.Equal(1, armature.animation.lastAnimationState!.currentPlayTimes);
    }

    /// <summary>
    /// Frame events sit at 0 s, 0.5 s and 1 s, and these steps land exactly on the last two. An
    /// interval closed at both ends would fire them twice, and one open at both ends would lose
    /// them.
    /// </summary>
    [Fact]
    public void aStepLandingExactlyOnTheBoundaryFiresBothEndsOnce()
    {
        var (armature, events) = figure();
        armature.animation.play("idle");
        step(armature, 0.5f);
        step(armature, 0.5f);
        step(armature, 0.25f);
        Assert.Equal(new[] { "start:idle", "frameEvent:begin", "frameEvent:mid", "frameEvent:end", "loopComplete:idle", "frameEvent:begin" }, events);
    }

    /// <summary>
    /// 2.6 s covers two whole loops and 0.6 s of a third, so the third gets as far as its mid event
    /// at 0.5 s but not its end.
    /// </summary>
    [Fact]
    public void aLargeStepFiresEveryLoopAndEventCrossedInOrder()
    {
        var (armature, events) = figure();
        armature.animation.play("idle");
        step(armature, 2.6f);
        Assert.Equal(new[]
        {
            "start:idle", "frameEvent:begin", "frameEvent:mid", "frameEvent:end", "loopComplete:idle",
            "frameEvent:begin", "frameEvent:mid", "frameEvent:end", "loopComplete:idle",
            "frameEvent:begin", "frameEvent:mid",
        }, events);
        Assert.Equal(0.6f, armature.animation.lastAnimationState!.currentTime, 4);
    }

    /// <summary>
    /// 5 s is far more than the two plays of 1 s, so the surplus time must neither add loops nor
    /// move the pose.
    /// </summary>
    [Fact]
    public void aCountedPlayCompletesOnceAndHoldsItsLastFrame()
    {
        var (armature, events) = figure();
        armature.animation.play("wave");    // the file's own count: 2
        step(armature, 5f);
        Assert.Equal(new[]
        {
            "start:wave", "frameEvent:hit", "loopComplete:wave", "frameEvent:hit", "loopComplete:wave", "complete:wave",
        }, events);
        Assert.True(armature.animation.isCompleted);
        events.Clear();
        step(armature, 1f);
        Assert.Empty(events);
        float degrees = armature.getBone("arm")!.pose.rotation * 180f / MathF.PI;
        // The arm keeps its last key, −170, on top of its setup rotation of 90.
        Assert.Equal(90f - 170f, degrees, 3);
    }

    /// <summary>
    /// A positive count overrides the one in the file, and −1 keeps it, which is 2 for wave. The
    /// 400 steps make 13.2 s, more than the longest case of 5 s, so a second complete would be
    /// caught.
    /// </summary>
    [Theory]
    [InlineData("wave", 1, 1)]
    [InlineData("wave", 3, 3)]
    [InlineData("wave", -1, 2)]
    [InlineData("idle", 2, 2)]
    [InlineData("idle", 5, 5)]
    public void playCountDecidesWhenCompleteComes(string name, int playTimes, int expectedLoops)
    {
        var (armature, events) = figure();
        armature.animation.play(name, playTimes);
        for (int frame = 0; frame < 400; frame++) step(armature, 0.033f);
        Assert.Equal(expectedLoops, events.Count(e => e.StartsWith("loopComplete:")));
        Assert.Equal(1, events.Count(e => e.StartsWith("complete:")));
        Assert.Equal("complete:" + name, events[^1]);
    }

    [Theory]
    [InlineData("idle", -1)]   // the file says 0: forever
    [InlineData("wave", 0)]
    public void foreverNeverCompletes(string name, int playTimes)
    {
        var (armature, events) = figure();
        armature.animation.play(name, playTimes);
        for (int frame = 0; frame < 400; frame++) step(armature, 0.033f);
        Assert.DoesNotContain(events, e => e.StartsWith("complete:"));
        Assert.Equal(13, events.Count(e => e.StartsWith("loopComplete:")));   // 13.2 s of 1 s loops
    }

    /// <summary>
    /// With no duration there is nothing to divide time by, yet the full sequence has to come once.
    /// The second step shows that it is not repeated.
    /// </summary>
    [Fact]
    public void aZeroLengthPoseStartsFiresItsEventAndCompletes()
    {
        var (armature, events) = figure();
        armature.animation.play("pose");
        step(armature, 0.033f);
        step(armature, 0.033f);
        Assert.Equal(new[] { "start:pose", "frameEvent:posed", "loopComplete:pose", "complete:pose" }, events);
    }

    /// <summary>
    /// The listener calls play while complete is being delivered. The new animation raises nothing
    /// within that step; its start waits for the next advance.
    /// </summary>
    [Fact]
    public void playingFromCompleteStartsTheNextOnTheFollowingAdvance()
    {
        var (armature, events) = figure();
        armature.proxy!.addEventListener(EventObject.COMPLETE, (_, _) => armature.animation.play("idle"));
        armature.animation.play("wave", 1);
        step(armature, 1.2f);
        Assert.Equal("complete:wave", events[^1]);
        step(armature, 0.1f);
        // The four skipped events are those of wave: start, hit, loopComplete and complete.
        Assert.Equal(new[] { "start:idle", "frameEvent:begin" }, events.Skip(4));
    }

    /// <summary>
    /// play looks the name up before it changes anything, so a failed call returns null, logs one
    /// line and leaves idle running.
    /// </summary>
    [Fact]
    public void anUnknownAnimationIsReportedAndTheCurrentOneGoesOn()
    {
        var (armature, events) = figure();
        armature.animation.play("idle");
        using var log = Log.capture();
        Assert.Null(armature.animation.play("dance"));
        Assert.Equal(new[] { "Incorrect animation: dance" }, log.lines);
        Assert.Equal("idle", armature.animation.lastAnimationName);
        step(armature, 0.1f);
        Assert.Equal("start:idle", events[0]);
    }

    /// <summary>
    /// Such a step must leave the time at 0.25 s: NaN would spread into later poses, and infinity
    /// has no last loop.
    /// </summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(-1f)]
    public void aBadStepCountsAsNone(float passedTime)
    {
        var (armature, _) = figure();
        armature.animation.play("idle");
        armature.advanceTime(0.25f);
        armature.advanceTime(passedTime);
        Assert.Equal(0.25f, armature.animation.lastAnimationState!.currentTime, 5);
    }

    /// <summary>
    /// Events per step are capped, because ten million loops would otherwise queue several events
    /// each.
    /// </summary>
    [Fact]
    public void anAbsurdStepIsCutShortWithoutHanging()
    {
        var (armature, events) = figure();
        armature.animation.play("idle");
        step(armature, 1e7f);
        Assert.Equal(Animation.MAX_LOOPS_PER_STEP, events.Count(e => e.StartsWith("loopComplete:")));
        // The play counter still covers the whole time, though only the capped number of loops was
        // reported. The bound is one below ten million to allow for rounding.
        Assert.True(armature.animation.lastAnimationState!.currentPlayTimes >= 9_999_999);

        var (counted, countedEvents) = SkeletonFixtures.figure();
        counted.animation.play("wave", 100000);
        step(counted, 1e7f);
        // The cap must not swallow the final complete of a counted play.
        Assert.Equal("complete:wave", countedEvents[^1]);
    }

    /// <summary>
    /// stop alone is not checked against the pose; the advance after it is what must bring the body
    /// back from 20 degrees to 0.
    /// </summary>
    [Fact]
    public void stopReturnsToTheSetupPose()
    {
        var (armature, _) = figure();
        armature.animation.play("idle");
        armature.advanceTime(0.5f);
        armature.animation.stop();
        armature.advanceTime(0.033f);
        Assert.Equal(0f, armature.getBone("body")!.pose.rotation);
        Assert.False(armature.animation.isPlaying);
    }
}

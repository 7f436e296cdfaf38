/*
 * Pins down the shared helpers for numbers, angles, time, hit tests and arrays, and the game's own
 * rounding and random numbers. The cases sit mostly on boundaries, where callers depend on the
 * exact outcome: strict edges, the closed end of the angle range, halves in rounding. The helpers
 * are static and are called directly; the generator's state belongs to the calling thread, so a
 * test that needs a fixed sequence seeds it first.
 */
using TwelveDoors.misc;
using TwelveDoors.platform;
using GameMath = TwelveDoors.misc.Math;

namespace TwelveDoors.Tests.misc;

public class CommonTests
{
    /// <summary>
    /// C#'s % keeps the sign of the number, so −1 % 5 is −1, where 4 is wanted. For int.MinValue
    /// and 7 the remainder −2 becomes 5, without overflow.
    /// </summary>
    [Theory]
    [InlineData(-1, 5, 4)]
    [InlineData(-5, 5, 0)]
    [InlineData(7, 5, 2)]
    [InlineData(-601, 600, 599)]
    [InlineData(int.MinValue, 7, 5)]
    [InlineData(9, -1, 0)]
    [InlineData(-9, -1, 0)]
    public void modIsNonNegativeForAPositiveTotal(int num, int total, int expected)
    {
        Assert.Equal(expected, Common.mod(num, total));
    }

    /// <summary>
    /// No exception is thrown for a total of 0: the number comes back and one line goes to the log.
    /// </summary>
    [Fact]
    public void modByZeroIsReportedAndGivesTheNumberUnchanged()
    {
        using var log = Log.capture();
        Assert.Equal(3, Common.mod(3, 0));
        Assert.Equal(new[] { "Incorrect mod total" }, log.lines);
    }

    /// <summary>
    /// The range is open at −π and closed at π, so −180 comes out as +180. Others shift by whole
    /// turns: 270 − 360 = −90, 540 − 360 = 180.
    /// </summary>
    [Theory]
    [InlineData(540, 180f)]
    [InlineData(180, 180f)]
    [InlineData(-180, 180f)]
    [InlineData(-90, -90f)]
    [InlineData(270, -90f)]
    [InlineData(181, -179f)]
    [InlineData(720, 0f)]
    [InlineData(45, 45f)]
    public void gradToRadLandsInMinusPiToPi(int grad, float expectedDegrees)
    {
        float rad = Common.gradToRad(grad);
        Assert.Equal(expectedDegrees * GameMath.PI / 180f, rad, 1e-6f);
        // The small offset keeps −π itself out of the accepted range.
        Assert.InRange(rad, -GameMath.PI + 1e-6f, GameMath.PI);
    }

    /// <summary>
    /// A direction of 1 means the angle falls on the way from a1 to a2, −1 that it rises, 0 that
    /// they are equal. From 0.1 to 6.2 the direct way is 6.1, so the way through 0 is shorter: 2π −
    /// 6.1 ≈ 0.18318.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 6.2f, 1, 0.18318f)] // the short way runs down through 0
    [InlineData(6.2f, 0.1f, -1, 0.18318f)]
    [InlineData(1f, 2f, -1, 1f)]
    [InlineData(2f, 1f, 1, 1f)]
    [InlineData(3f, 3f, 0, 0f)]
    [InlineData(-3f, 3f, 1, 0.28319f)] // across π: the short way runs down from −3 past −π to 3
    public void anglesDirectionAndStepTakeTheShortWayRound(float a1, float a2, int dir, float step)
    {
        Assert.Equal(dir, Common.getAnglesDir(a1, a2));
        Assert.Equal(step, Common.getAnglesStep(a1, a2), 1e-4f);
    }

    /// <summary>
    /// minLength is only a minimum: longer numbers are not cut, and 0 adds no padding.
    /// </summary>
    [Theory]
    [InlineData(7, 3, "007")]
    [InlineData(1234, 2, "1234")]
    [InlineData(0, 2, "00")]
    [InlineData(5, 0, "5")]
    public void seroFormatPadsWithLeadingZeros(int num, int minLength, string expected)
    {
        Assert.Equal(expected, Common.seroFormat(num, minLength));
    }

    /// <summary>
    /// Thirty frames make a second and a started second is dropped, so 1799 frames show 59 seconds.
    /// Minutes don't roll over into hours and may grow to three digits.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(29, "00:00")]
    [InlineData(30, "00:01")]
    [InlineData(1799, "00:59")]
    [InlineData(1800, "01:00")]
    [InlineData(30 * (10 * 60 + 5), "10:05")]
    [InlineData(30 * 3600, "60:00")]
    [InlineData(30 * 6000 + 29, "100:00")]
    public void secToTimeShowsRealMinutesAndSecondsOfAFrameCount(int frames, string expected)
    {
        Assert.Equal(expected, Common.secToTime(frames));
    }

    /// <summary>
    /// The box is given as left, top, width and height, so it spans 10 to 40 across and 20 to 60
    /// down.
    /// </summary>
    [Theory]
    [InlineData(10.5f, 20.5f, true)]
    [InlineData(10f, 25f, false)] // left edge
    [InlineData(40f, 25f, false)] // right edge
    [InlineData(20f, 20f, false)] // top edge
    [InlineData(20f, 60f, false)] // bottom edge
    [InlineData(39.9f, 59.9f, true)]
    public void pointCollisionIsStrictOnAllFourEdges(float x, float y, bool inside)
    {
        Assert.Equal(inside, Common.checkPointCollision(x, y, 10, 20, 30, 40));
    }

    /// <summary>
    /// Here the box is given by its centre. The half of 5 is 2 in integers, so it reaches 2 to the
    /// left of 10 but 3 to the right.
    /// </summary>
    [Theory]
    [InlineData(8f, false)] // 10 − 5 / 2 = 8: the left edge
    [InlineData(8.1f, true)]
    [InlineData(12.9f, true)]
    [InlineData(13f, false)] // 8 + 5: the right edge
    public void buttonCollisionUsesTheIntegerHalfOfAnOddSize(float x, bool inside)
    {
        Assert.Equal(inside, Common.checkButtonCollision(10, 10, 5, 5, x, 10));
    }

    /// <summary>
    /// Sharing an edge, at x = 10 and at y = 0, is no collision; an overlap of 0.1 is.
    /// </summary>
    [Fact]
    public void boxesThatOnlyTouchDoNotCollide()
    {
        Assert.False(Common.checkBoxCollision(0, 0, 10, 10, 10, 0, 10, 10));
        Assert.False(Common.checkBoxCollision(0, 0, 10, 10, 0, -10, 10, 10));
        Assert.True(Common.checkBoxCollision(0, 0, 10, 10, 9.9f, 9.9f, 10, 10));
    }

    /// <summary>
    /// (10, 0) turns to (0, 10), which lies below the origin because y grows downwards.
    /// </summary>
    [Fact]
    public void rotatePointTurnsClockwiseOnTheDownwardCanvas()
    {
        var p = Common.rotatePoint(10, 0, GameMath.PI / 2);
        Assert.Equal(0f, p.X, 1e-5f);
        Assert.Equal(10f, p.Y, 1e-5f);
    }

    /// <summary>
    /// Writing into the copy must leave the source alone, so the inner arrays have to be copied as
    /// well as the outer one.
    /// </summary>
    [Fact]
    public void cloneArrayCopiesNestedArraysToo()
    {
        int[][] ints = { new[] { 1, 2 }, new[] { 3 } };
        int[][] intsCopy = Common.cloneArray(ints);
        intsCopy[0][0] = 9;
        Assert.Equal(1, ints[0][0]);
        Assert.NotSame(ints[1], intsCopy[1]);

        float[][] floats = { new[] { 1f }, new[] { 2f, 3f } };
        float[][] floatsCopy = Common.cloneArray(floats);
        floatsCopy[1][1] = 9f;
        Assert.Equal(3f, floats[1][1]);
    }

    /// <summary>
    /// null is a value that can be found like any other, and strings are compared with regard to
    /// case.
    /// </summary>
    [Fact]
    public void arraySearchesGiveTheFirstIndexOrMinusOne()
    {
        Assert.Equal(1, Common.findArrayValue(new[] { 4, 7, 7 }, 7));
        Assert.Equal(-1, Common.findArrayValue(new[] { 4, 7 }, 5));
        Assert.Equal(2, Common.findStringArrayValue(new[] { "a", null, "b", "b" }, "b"));
        Assert.Equal(1, Common.findStringArrayValue(new[] { "a", null }, null));
        Assert.Equal(-1, Common.findStringArrayValue(new[] { "a" }, "A"));
    }

    /// <summary>
    /// The margins of an hour keep the time passing between this reading of the clock and the one
    /// in the call from mattering.
    /// </summary>
    [Fact]
    public void nowDateInRangeIsStrictAndNeedsStartBeforeEnd()
    {
        DateTime now = DateTime.Now;
        Assert.True(Common.nowDateInRange(now.AddHours(-1), now.AddHours(1)));
        Assert.False(Common.nowDateInRange(now.AddHours(1), now.AddHours(-1)));
        Assert.False(Common.nowDateInRange(now.AddHours(1), now.AddHours(2)));
    }
}

public class MathTests
{
    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(1.5f, 2f)]
    [InlineData(2.5f, 2f)]
    [InlineData(3.5f, 4f)]
    [InlineData(-2.5f, -2f)]
    [InlineData(-3.5f, -4f)]
    [InlineData(2.4f, 2f)]
    [InlineData(2.6f, 3f)]
    [InlineData(-0.6f, -1f)]
    public void roundTakesHalvesToTheEvenNeighbour(float value, float expected)
    {
        Assert.Equal(expected, GameMath.round(value));
    }

    /// <summary>
    /// Callers turn a draw into an index with (int)(r * count). A draw of exactly 1 would give 3
    /// for three elements, one past the end, while 0.99999 gives 2.
    /// </summary>
    [Fact]
    public void randomStaysBelowOneSoATruncatedPickIsAlwaysAnIndex()
    {
        GameMath.seed(7);
        var seen = new bool[3];
        for (int i = 0; i < 20000; i++)
        {
            float r = GameMath.random();
            Assert.InRange(r, 0f, 0.99999f);
            int pick = (int)(r * 3);
            Assert.InRange(pick, 0, 2);
            seen[pick] = true;
        }
        Assert.All(seen, Assert.True);
    }

    [Fact]
    public void aSeedRepeatsTheSequenceAndOtherThreadsKeepTheirOwn()
    {
        GameMath.seed(42);
        float[] first = Enumerable.Range(0, 5).Select(_ => GameMath.random()).ToArray();

        GameMath.seed(42);
        GameMath.random();
        // Another game on another thread seeds and draws; this thread's sequence goes on undisturbed.
        var other = new Thread(() =>
        {
            GameMath.seed(1);
            for (int i = 0; i < 100; i++) GameMath.random();
        });
        other.Start();
        // Waiting here makes the other thread's seeding and draws fall between this thread's first
        // and second draw; a shared state would change the four that follow.
        other.Join();
        float[] rest = Enumerable.Range(0, 4).Select(_ => GameMath.random()).ToArray();
        Assert.Equal(first[1..], rest);
    }

    [Fact]
    public void maxAndMinGiveTheSecondOnATie()
    {
        // -0 and +0 compare equal, so a tie shows which argument came back.
        Assert.True(float.IsNegative(GameMath.max(0f, -0f)));
        Assert.True(float.IsNegative(GameMath.min(0f, -0f)));
        Assert.Equal(5, GameMath.max(5, 3));
        Assert.Equal(3, GameMath.min(5, 3));
    }
}

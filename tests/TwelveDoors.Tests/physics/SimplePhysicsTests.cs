using TwelveDoors.physics;

namespace TwelveDoors.Tests.physics;

/// <summary>The ball world, case by case from tables: walls, the ring test, bounces, push-out, contacts and rolling.</summary>
public class SimplePhysicsTests
{
    private const float PI = MathF.PI;

    private static SimplePhysics world(params PhysicsWall[] walls)
    {
        var w = new SimplePhysics(null, null, 0, 0);
        foreach (PhysicsWall wall in walls) w.addWall(wall);
        return w;
    }

    private static PhysicsWall ellipse(float x, float y, int width, int height, float rotation = 0) =>
        new(PhysicsWall.KIND_ELLIPSE, x, y, width, height, rotation);

    private static PhysicsBall ball(SimplePhysics w, float x, float y, float xSpeed = 0, float ySpeed = 0, bool passive = false)
    {
        var b = new PhysicsBall(x, y, 20) { xSpeed = xSpeed, ySpeed = ySpeed, passive = passive };
        w.addBall(b);
        return b;
    }

    // ---- Walls ----

    public static TheoryData<int, int, int, float, float, float, bool> WallPoints => new()
    {
        // kind, width, height, rotation, point x, point y (relative to the centre), inside
        { PhysicsWall.KIND_RECT, 100, 40, 0, 49, 19, true },
        { PhysicsWall.KIND_RECT, 100, 40, 0, 50, 0, false }, // edges are outside
        { PhysicsWall.KIND_RECT, 100, 40, 0, 0, -21, false },
        { PhysicsWall.KIND_RECT, 100, 40, PI / 2, 0, 49, true }, // turned a quarter: now tall
        { PhysicsWall.KIND_RECT, 100, 40, PI / 2, 49, 0, false },
        { PhysicsWall.KIND_ELLIPSE, 200, 100, 0, 99, 0, true },
        { PhysicsWall.KIND_ELLIPSE, 200, 100, 0, 0, 49, true },
        { PhysicsWall.KIND_ELLIPSE, 200, 100, 0, 0, 51, false },
        { PhysicsWall.KIND_ELLIPSE, 200, 100, 0, 80, 40, false }, // beyond the curve, inside the box
        { PhysicsWall.KIND_ELLIPSE, 200, 100, PI / 2, 0, 99, true },
        { PhysicsWall.KIND_ELLIPSE, 230, 230, 0, 114, 0, true },
        { PhysicsWall.KIND_ELLIPSE, 230, 230, 0, 115, 0, false },
    };

    [Theory]
    [MemberData(nameof(WallPoints))]
    public void AWallContainsThePointsInsideItsShape(int kind, int width, int height, float rotation, float px, float py, bool inside)
    {
        var wall = new PhysicsWall(kind, 300, -50, width, height, rotation);
        Assert.Equal(inside, wall.checkCollision(300 + px, -50 + py));
    }

    [Fact]
    public void WallsAreNumberedWhenFirstAddedAndTheFirstInListOrderAnswers()
    {
        PhysicsWall a = ellipse(0, 0, 100, 100), b = ellipse(20, 0, 100, 100);
        var w = world(a, b);
        Assert.Equal((0, 1), (a.id, b.id));
        Assert.Equal(0, w.checkWallCollision(10, 0));
        Assert.Equal(1, w.checkWallCollision(65, 0));
        Assert.Equal(-1, w.checkWallCollision(200, 0));
        w.removeWall(a);
        w.addWall(a);
        Assert.Equal(0, a.id); // keeps its number
        Assert.Equal(1, w.checkWallCollision(10, 0)); // b now comes first
        Assert.False(w.checkMapCollision(10, 0));
    }

    [Fact]
    public void AddingABallTwiceKeepsOneEntryAndRemovingAnAbsentOneChangesNothing()
    {
        var w = world();
        var a = ball(w, 0, 0);
        w.addBall(a);
        var stranger = new PhysicsBall(0, 0, 20);
        w.removeBall(stranger);
        Assert.Single(w.balls);
        Assert.Same(w, a.physics);
        Assert.Equal((1f, 1f), (a.gravitySin, a.gravity));
        Assert.Null(stranger.physics);
    }

    // ---- The ring test ----

    public static TheoryData<float, int, int> Rings => new()
    {
        // ball centre y over a flat floor at y 100 (a wide rectangle below it), touching samples, alternation count
        { 0, 0, 1 },     // clear of the floor: one free run
        { 85, 4, 3 },    // bottom arc of four (60° to 120°): free, touching, free
        { 100, 8, 3 },   // half sunk, the lower half bar the two samples level with the centre
        { 140, 18, 0 },  // buried: every sample touches, no free run at all
    };

    [Theory]
    [MemberData(nameof(Rings))]
    public void TheRingCountsTheSamplesInsideWalls(float y, int collisions, int holes)
    {
        var w = world(new PhysicsWall(PhysicsWall.KIND_RECT, 0, 300, 2000, 400, 0));
        var b = ball(w, 0, y);
        b.checkGroundCollision(-1);
        Assert.Equal((collisions, holes), (b.hitCollisions, b.hitHoles));
    }

    [Fact]
    public void APassiveBallTakesNoSamples()
    {
        var w = world(ellipse(0, 0, 400, 400));
        var b = ball(w, 0, 0, passive: true);
        b.checkGroundCollision(-1);
        Assert.Equal(0, b.hitCollisions);
    }

    // ---- Flight ----

    [Fact]
    public void WithNoWallsABallFollowsAPlainParabola()
    {
        var w = world();
        var b = ball(w, 0, 0, xSpeed: 5, ySpeed: -10);
        for (int step = 1; step <= 12; step++)
        {
            w.update();
            Assert.Equal(5f * step, b.x, 3);
            Assert.Equal(-10f * step + step * (step + 1) / 2f, b.y, 3);
        }
    }

    public static TheoryData<float, float, float> Throws => new()
    {
        // x speed, y speed, the longest first move
        { 60, 0, 51 },   // cut to 50, then gravity adds 1
        { 0, -60, 49 },  // cut to 50 upward, gravity takes 1
        { 30, 0, 30.1f },
    };

    [Theory]
    [MemberData(nameof(Throws))]
    public void AThrowIsHeldToTheTopSpeed(float xSpeed, float ySpeed, float most)
    {
        var w = world();
        var b = ball(w, 0, 0, xSpeed, ySpeed);
        w.update();
        Assert.True(MathF.Sqrt(b.x * b.x + b.y * b.y) <= most + 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APassiveBallFallsThroughAWallAndASolidOneBounces(bool passive)
    {
        var w = world(ellipse(0, 200, 200, 200));
        var b = ball(w, 0, 60, passive: passive);
        float lowest = b.y;
        for (int i = 0; i < 60; i++)
        {
            w.update();
            lowest = MathF.Max(lowest, b.y);
        }
        if (passive) Assert.True(b.y > 400);
        else Assert.True(lowest < 100 && b.y < 100);
    }

    [Fact]
    public void ABallDroppedOnTopOfAnEllipseBouncesUpWithFourFifthsOfItsSpeed()
    {
        var w = world(ellipse(0, 200, 200, 200));
        var b = ball(w, 0, 75, ySpeed: 9);
        b.update(true); // 10 down after gravity, 5 into the wall
        Assert.True(b.inGround);
        Assert.Equal(0f, b.xSpeed, 3);
        Assert.Equal(-8f, b.ySpeed, 3);
    }

    [Fact]
    public void ABallHittingTheSideOfAnEllipseKeepsNineTenthsOfItsSpeed()
    {
        var w = world(ellipse(0, 200, 200, 200));
        var b = ball(w, -125, 200, xSpeed: 9);
        b.update(true);
        float before = MathF.Sqrt(9 * 9 + 1);
        Assert.False(b.inGround);
        Assert.True(b.xSpeed < 0);
        Assert.Equal(0.9f * before, b.speed, 3);
    }

    [Fact]
    public void ABallMovingAwayFromItsContactKeepsItsVelocity()
    {
        var w = world(ellipse(0, 200, 200, 200));
        var b = ball(w, 0, 88, ySpeed: -6); // rising, still touching the top
        b.update(true);
        Assert.Equal(-5f, b.ySpeed, 3);
        Assert.True(b.resetCoords);
    }

    [Fact]
    public void AfterAContactTheBallIsPushedOutUntilTheTouchingSamplesMeanLiesARadiusPlusOneAway()
    {
        var w = world(new PhysicsWall(PhysicsWall.KIND_RECT, 0, 300, 2000, 400, 0));
        var b = ball(w, 0, 80, ySpeed: 5); // 86 after the step: the samples at 60° to 120° lie in the floor at 100
        w.update();
        // Their mean lies 18.508 below the centre, so the ball rises 20 - 18.508 + 1.
        Assert.Equal(83.508f, b.y, 2);
        Assert.Equal(0f, b.x, 3);
        Assert.True(b.ySpeed < 0);
    }

    [Fact]
    public void ABallSunkDeepIsPutBackWhereItWasBeforeTheStep()
    {
        var w = world(new PhysicsWall(PhysicsWall.KIND_RECT, 0, 300, 2000, 400, 0));
        var b = ball(w, 0, 70, ySpeed: 49); // would land with its centre 20 inside the floor
        w.update();
        Assert.True(b.y < 80, "back at the start of the step, not buried: " + b.y);
    }

    [Fact]
    public void ABallStillDeepAfterStepBackGoesToThePlaceTwoStepsAgo()
    {
        var w = world();
        var b = ball(w, 0, 0, xSpeed: 10, ySpeed: -1);
        w.update();
        w.update(); // history: (20, ..) then (10, ..)
        Assert.Equal(new[] { 20, 10 }, b.lastXList.Take(2));
        w.addWall(new PhysicsWall(PhysicsWall.KIND_RECT, 0, 0, 2000, 2000, 0)); // everything is solid now
        b.update(true);
        Assert.Equal((10f, (float)b.lastYList[1]), (b.x, b.y));
    }

    [Fact]
    public void TheHistoryKeepsThirtyTruncatedPositions()
    {
        var w = world();
        var b = ball(w, 0.9f, 0, xSpeed: 1.5f, ySpeed: -1);
        for (int i = 0; i < 40; i++) w.update();
        Assert.Equal(30, b.lastCoordsCount);
        Assert.Equal((int)b.x, b.lastXList[0]);
        Assert.Equal((int)(b.x - 1.5f), b.lastXList[1]);
    }

    // ---- Contacts between balls ----

    [Fact]
    public void TouchingBallsLeaveAlongTheirCentreLineWithHalfTheirSummedSpeedsEach()
    {
        var w = world();
        w.gravity = 0;
        var a = ball(w, 0, 0, xSpeed: 0, ySpeed: 0);
        var b = ball(w, 30, 0, xSpeed: 0, ySpeed: 0);
        a.xSpeed = 5;
        b.xSpeed = -3;
        float ax = a.x + 5, bx = b.x - 3; // where the step puts them, 22 apart
        w.update();
        float push = (40 - 22 + 1) / 2f;
        Assert.Equal(-(5 + 3) * 0.5f * 0.9f, a.xSpeed, 3);
        Assert.Equal(0f, a.ySpeed, 2);
        Assert.Equal((5 + 3) * 0.5f * 0.9f, b.xSpeed, 3);
        Assert.Equal(ax - push, a.x, 1);
        Assert.Equal(bx + push, b.x, 1);
    }

    public static TheoryData<float, float, float> Pairs => new()
    {
        // centre distance, mass of the second ball, how far the first is pushed (the second the same)
        { 30, 1, 5.5f },
        { 39, 1, 1f },
        { 40, 1, 0 },    // just touching: no contact
        { 0, 1, 20f },   // on top of each other: d counts as 1
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void TouchingBallsArePushedApartByHalfTheOverlapPlusHalfAUnit(float distance, float mass, float push)
    {
        var w = world();
        w.gravity = 0;
        var a = ball(w, 0, 0);
        var b = ball(w, distance, 0);
        b.mass = mass;
        w.update();
        Assert.Equal(-push, a.x, 3);
        Assert.Equal(distance + push, b.x, 3);
    }

    [Fact]
    public void HeavierBallsTakeTheLargerShare()
    {
        var w = world();
        w.gravity = 0;
        var a = ball(w, 0, 0, xSpeed: 6);
        var b = ball(w, 36, 0);
        b.mass = 2;
        w.update();
        Assert.Equal(-6 * 1 / 3f * 0.9f, a.xSpeed, 3);
        Assert.Equal(6 * 2 / 3f * 0.9f, b.xSpeed, 3);
    }

    [Fact]
    public void PassiveBallsTouchNoOtherBall()
    {
        var w = world();
        w.gravity = 0;
        var a = ball(w, 0, 0, passive: true);
        var b = ball(w, 10, 0);
        w.update();
        Assert.Equal((0f, 10f), (a.x, b.x));
    }

    // ---- Rolling ----

    public static TheoryData<float, float, float> Rolls => new()
    {
        // x speed, ball scale, turn speed after the step (degrees per step)
        { 10, 1, 15 },   // 1.5 degrees per unit sideways at radius 20
        { -4, 1, -6 },
        { 10, 2, 7.5f },
        { 0, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(Rolls))]
    public void ABallTurnsWithItsSidewaysMovement(float xSpeed, float scale, float angleSpeed)
    {
        var w = world();
        var b = ball(w, 0, 0, xSpeed);
        b.scale = scale;
        w.update();
        Assert.Equal(angleSpeed, b.angleSpeed, 3);
        w.update();
        Assert.Equal(angleSpeed * 0.95f, b.angle, 3);
    }
}

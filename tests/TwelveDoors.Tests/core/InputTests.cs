/*
 * Drives the game's input through a GameFixture and checks which GameActions reach scene 0. Each
 * test that needs a scene starts from running, which leaves an empty action list, then sets
 * pointer, touch or button state on the host and calls step. Input is read during that step, so an
 * assertion made before it would see nothing new. The probe's list keeps growing across frames,
 * and tests clear it between phases to look at one frame's actions.
 */
using System.Numerics;
using TwelveDoors.Tests.core;

namespace TwelveDoors.Tests.core;

public class InputTests
{
    /// <summary>
    /// The first step must come before any pointer work, because canvas positions depend on the
    /// size found while drawing. Clearing afterwards drops whatever start-up sent, so Assert.Single
    /// can count only the test's own actions.
    /// </summary>
    private static GameFixture running(int width, int height)
    {
        var f = new GameFixture(width, height).probe(0);
        f.startWithManagers();
        // The first drawing pass sizes the canvas for the screen.
        f.host.step();
        f.scene(0).actions.Clear();
        return f;
    }

    // Screen pixels as read off a screenshot (y downward) and where they land on the canvas.
    [Theory]
    [InlineData(1280, 720, 0, 0, 0f, 0f)]
    [InlineData(1280, 720, 1280, 720, 1137.78f, 640f)]
    [InlineData(1280, 720, 640, 360, 568.89f, 320f)]
    [InlineData(1920, 1080, 1920, 0, 1137.78f, 0f)]
    [InlineData(2400, 1080, 2400, 1080, 1422.22f, 640f)]
    [InlineData(1000, 1000, 0, 0, 0f, -80f)]
    [InlineData(1000, 1000, 1000, 1000, 800f, 720f)]
    [InlineData(1000, 1000, 500, 500, 400f, 320f)]
    [InlineData(1200, 1200, 0, 0, 0f, -80f)]
    [InlineData(1200, 1200, 1200, 1200, 800f, 720f)]
    [InlineData(1080, 1920, 0, 0, 0f, -391f)]
    [InlineData(1080, 1920, 1080, 1920, 800f, 1031.22f)]
    [InlineData(1000, 800, 1000, 400, 800f, 320f)]
    public void PixelsMapToTheCanvasWithOneScaleCentredAndYDownward(int sw, int sh, float px, float py, float x, float y)
    {
        // On a 1000 x 1000 screen the scale is 800 / 1000 = 0.8 and the band is 80, so pixel y
        // 1000 becomes 1000 x 0.8 - 80 = 720. Points inside a band therefore fall below 0 or above
        // 640.
        var f = running(sw, sh);
        f.host.pointerMove(px, py);
        f.host.step();
        var move = Assert.Single(f.scene(0).actions);
        Assert.Equal(GameAction.TOUCH_MOVE, move.action);
        Assert.Equal(x, move.current.X, 0.01f);
        Assert.Equal(y, move.current.Y, 0.01f);
    }

    [Fact]
    public void APressAtANewPointSendsMoveThenDownAndTheDownSeesOnePoint()
    {
        var f = running(1000, 1000);
        f.host.pointerMove(100, 100);
        f.host.step();
        f.scene(0).actions.Clear();

        f.host.pointerDown(500, 500);
        f.host.step();
        var actions = f.scene(0).actions;
        Assert.Equal(new[] { GameAction.TOUCH_MOVE, GameAction.TOUCH_DOWN }, actions.Select(a => a.action));
        // The move still remembers the earlier pointer position: pixel (100, 100) is (100 x 0.8,
        // 100 x 0.8 - 80) = (80, 0).
        Assert.Equal(new Vector2(80, 0), actions[0].last);
        var down = actions[1];
        Assert.Equal(new Vector2(400, 320), down.current);
        Assert.Equal(down.current, down.last);
        Assert.Equal(down.current, down.start);
        Assert.True(down.touchDown);
    }

    [Fact]
    public void OneFrameCarriesMoveDownUpAndBackInThatOrder()
    {
        var f = running(1280, 720);
        f.host.pointerDown(300, 300);
        // Setting the flags directly puts press, release and back into one frame, which fixes
        // their order within a single step.
        f.host.input.mouseWentUp = true;
        f.host.input.backWentDown = true;
        f.host.step();
        Assert.Equal(new[] { GameAction.TOUCH_MOVE, GameAction.TOUCH_DOWN, GameAction.TOUCH_UP, GameAction.BACK_BUTTON_PRESSED },
            f.scene(0).actions.Select(a => a.action));
        Assert.False(f.scene(0).actions[2].touchDown);
    }

    [Fact]
    public void LiftingOneOfTwoFingersSendsUpStillHeldAndTheOtherMovesWithoutANewDown()
    {
        var f = running(1000, 1000);
        var input = f.host.input;
        // Touches are in platform pixels, y upward.
        input.setTouches(new Vector2(100, 900));
        f.host.step();
        input.setTouches(new Vector2(100, 900), new Vector2(500, 500));
        f.host.step();
        var probe = f.scene(0);
        Assert.Equal(new[] { GameAction.TOUCH_MOVE, GameAction.TOUCH_DOWN, GameAction.TOUCH_MOVE, GameAction.TOUCH_DOWN },
            probe.actions.Select(a => a.action));
        probe.actions.Clear();

        input.setTouches(new Vector2(100, 900));
        f.host.step();
        // One finger remains, so the up still reports touchDown as true; only lifting the last one
        // makes it false.
        var up = Assert.Single(probe.actions);
        Assert.Equal(GameAction.TOUCH_UP, up.action);
        Assert.True(up.touchDown);
        // The last touch seen stands for the lifted finger, so the position stays.
        Assert.Equal(new Vector2(400, 320), up.current);
        probe.actions.Clear();

        input.setTouches(new Vector2(200, 900));
        f.host.step();
        var move = Assert.Single(probe.actions);
        Assert.Equal(GameAction.TOUCH_MOVE, move.action);
        Assert.Equal(new Vector2(160, 0), move.current);

        input.setTouches();
        f.host.step();
        Assert.Equal(GameAction.TOUCH_UP, probe.actions[^1].action);
        Assert.False(probe.actions[^1].touchDown);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 99.9f, true)]
    [InlineData(0f, 0f, 60f, 80f, false)]
    [InlineData(10f, 10f, 10f, 10f, true)]
    public void AReleaseIsATapOnlyWithin100Units(float sx, float sy, float cx, float cy, bool tap)
    {
        // The limit is exclusive: (60, 80) lies exactly 100 from the origin and is no tap, while
        // 99.9 is.
        var action = new GameAction { startPosition = new Vector2(sx, sy), currentPosition = new Vector2(cx, cy) };
        Assert.Equal(tap, action.inTouchDistance());
        action.resetTouch();
        Assert.Equal(new Vector2(-1, -1), action.startPosition);
    }
}

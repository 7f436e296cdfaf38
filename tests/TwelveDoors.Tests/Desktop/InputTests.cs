using System.Numerics;
using TwelveDoors.Desktop;

namespace TwelveDoors.Tests.Desktop;

public class InputTests
{
    public static TheoryData<Vector2, Vector2, Vector2, Vector2> points => new()
    {
        // window point, window size, framebuffer size, platform point (y upward)
        { new(0, 0), new(1137, 640), new(1137, 640), new(0, 640) },
        { new(0, 640), new(1137, 640), new(1137, 640), new(0, 0) },
        { new(100, 40), new(1137, 640), new(1137, 640), new(100, 600) },
        // A high-density screen: the framebuffer has twice the window's units.
        { new(100, 40), new(800, 500), new(1600, 1000), new(200, 920) },
        // A minimised window reports no size: no division by zero.
        { new(3, 4), new(0, 0), new(0, 0), new(3, -4) },
    };

    [Theory]
    [MemberData(nameof(points), DisableDiscoveryEnumeration = true)]
    public void pointer_positions_turn_y_upward_in_framebuffer_pixels(Vector2 window, Vector2 windowSize, Vector2 renderSize, Vector2 expected) =>
        Assert.Equal(expected, PointerMapping.toPlatform(window, windowSize, renderSize));

    [Fact]
    public void edges_seen_by_any_poll_of_a_frame_last_exactly_that_frame()
    {
        var latch = new InputLatch();
        // A click shorter than a frame: pressed in one poll, released in the next, both before the frame starts.
        latch.sample(pressed: true, released: false, backPressed: false);
        latch.sample(pressed: false, released: false, backPressed: false);
        latch.sample(pressed: false, released: true, backPressed: true);
        latch.beginFrame();
        Assert.Equal((true, true, true), (latch.mouseWentDown, latch.mouseWentUp, latch.backWentDown));
        latch.sample(false, false, false);
        latch.beginFrame();
        Assert.Equal((false, false, false), (latch.mouseWentDown, latch.mouseWentUp, latch.backWentDown));
        latch.sample(true, false, false);
        latch.beginFrame();
        Assert.Equal((true, false, false), (latch.mouseWentDown, latch.mouseWentUp, latch.backWentDown));
    }

    public static TheoryData<string, string[]> edgeOrders => new()
    {
        // edges in the order the window reported them (P press, R release) between frames, then what each frame takes
        { "PR", new[] { "down up" } },
        { "PRPR", new[] { "down up", "down up", "-" } },
        { "RP", new[] { "up", "down", "-" } },
        { "RPR", new[] { "up", "down up", "-" } },
        { "PRP", new[] { "down up", "down", "-" } },
        { "PP", new[] { "down", "down", "-" } },
    };

    [Theory]
    [MemberData(nameof(edgeOrders))]
    public void every_edge_reaches_a_frame_in_order_and_a_release_never_shares_a_frame_with_the_press_after_it(string reported, string[] frames)
    {
        var latch = new InputLatch();
        foreach (char edge in reported)
        {
            if (edge == 'P') latch.press();
            else latch.release();
        }
        foreach (string expected in frames)
        {
            latch.beginFrame();
            string taken = (latch.mouseWentDown ? "down " : "") + (latch.mouseWentUp ? "up" : "");
            Assert.Equal(expected, taken.Length == 0 ? "-" : taken.Trim());
        }
    }
}

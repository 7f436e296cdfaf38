/*
 * Checks the parts of the desktop host that run without a window. Option parsing returns a pair in
 * which a good command line has options and a null error, and a bad one has null options and a
 * message. Frame pacing is fed made-up clock times in seconds, so nothing sleeps. PNG encoding is
 * checked by reading the size back from the encoded bytes.
 */
using TwelveDoors.Desktop;
using TwelveDoors.Desktop.graphics;
using TwelveDoors.platform;

namespace TwelveDoors.Tests.Desktop;

public class DesktopHostTests
{
    /// <summary>
    /// Each row is the arguments, then the expected assets, frames, screenshot and demo. The empty
    /// row pins the defaults: null, 0, null and false.
    /// </summary>
    public static TheoryData<string[], string?, int, string?, bool> goodLines => new()
    {
        { new string[0], null, 0, null, false },
        { new[] { "--assets", "/data/a b", "--frames", "30", "--screenshot", "x.png" }, "/data/a b", 30, "x.png", false },
        { new[] { "--demo", "--frames", "1" }, null, 1, null, true },
    };

    [Theory]
    [MemberData(nameof(goodLines))]
    public void options_are_read(string[] args, string? assets, int frames, string? screenshot, bool demo)
    {
        var (o, error) = DesktopOptions.parse(args);
        Assert.Null(error);
        Assert.Equal((assets, frames, screenshot, demo), (o!.assets, o.frames, o.screenshot, o.demo));
    }

    /// <summary>
    /// The rows cover values out of range or malformed, options missing their value, an unknown
    /// option, an animation without a skeleton, and screenshot names that do not end in .png.
    /// </summary>
    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--frames", "12x")]
    [InlineData("--frames")]
    [InlineData("--assets")]
    [InlineData("--assets", "")]
    [InlineData("--fullscreen")]
    [InlineData("--animation", "idle")]
    [InlineData("--screenshot", "x.jpg")]
    [InlineData("--screenshot", "png")]
    public void bad_options_are_refused_with_a_message(params string[] args)
    {
        var (o, error) = DesktopOptions.parse(args);
        Assert.Null(o);
        Assert.False(string.IsNullOrWhiteSpace(error));
    }

    [Theory]
    [InlineData("gorble_ske", "gorble_ske")]
    [InlineData("gorble_ske.json", "gorble_ske")]
    [InlineData("tansy_ske.JSON", "tansy_ske")]
    public void a_skeleton_is_named_by_its_name_or_its_file_name(string given, string name)
    {
        var (o, error) = DesktopOptions.parse(new[] { "--skeleton", given, "--animation", "idle" });
        Assert.Null(error);
        Assert.Equal((name, "idle"), (o!.skeleton, o.animation));
    }

    [Fact]
    public void frames_are_due_at_even_steps_and_a_long_stall_is_not_made_up()
    {
        const double step = 1.0 / 30;
        var pacer = new FramePacer(step, 10.0);
        // The first frame is due at 10 + step, so finishing at 10.01 leaves step - 0.01, about
        // 0.0233 seconds, to wait.
        Assert.Equal(step - 0.01, pacer.frameDone(10.01), 9);
        // A frame that ends late starts the next one at once, and that one waits less, so the rate holds.
        Assert.Equal(0, pacer.frameDone(10.0 + 2 * step + 0.005));
        Assert.Equal(step - 0.01, pacer.frameDone(10.0 + 2 * step + 0.01), 9);
        // Seconds behind: the next frame starts at once and the count starts afresh from there.
        Assert.Equal(0, pacer.frameDone(20.0));
        Assert.Equal(step, pacer.frameDone(20.0), 9);
    }

    [Fact]
    public void screenshots_are_readable_png_files_of_the_given_size()
    {
        var rgba = new byte[5 * 3 * 4];
        for (int i = 0; i < rgba.Length; i++) rgba[i] = (byte)(i * 7);
        byte[] png = PngEncoder.encode(rgba, 5, 3);
        Assert.Equal((5, 3), PngInfo.read(png));
        // The 60 bytes fit 5 by 3 pixels at 4 bytes each; 4 by 3 would need 48, and the mismatch
        // is refused.
        Assert.Throws<ArgumentException>(() => PngEncoder.encode(rgba, 4, 3));
    }
}

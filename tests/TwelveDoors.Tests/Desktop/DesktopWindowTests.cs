/*
 * Runs the desktop executable as a child process and judges it from outside, by its exit code,
 * printed lines and written files. The interactive tests share one course: start the child, wait
 * for its started line, send signals or X11 events, then wait for the exit. Output may only be
 * counted after that exit, because waitForExit also drains the redirected streams. DisplayFact
 * skips the tests where no window can be opened.
 */
using System.Text.Json;
using TwelveDoors.Desktop;
using TwelveDoors.platform;
using Xunit.Abstractions;

namespace TwelveDoors.Tests.Desktop;

/// <summary>The desktop executable in a real window, each run in a child process.</summary>
public class DesktopWindowTests
{
    /// <summary>
    /// Limits each single wait, not a whole test, so a test with several waits can take a multiple
    /// of this.
    /// </summary>
    private static readonly TimeSpan TIMEOUT = TimeSpan.FromSeconds(60);
    /// <summary>
    /// The numbers go straight to the native kill call.
    /// </summary>
    private const int SIGINT = 2, SIGTERM = 15;
    private readonly ITestOutputHelper output;

    public DesktopWindowTests(ITestOutputHelper output) => this.output = output;

    [DisplayFact]
    public void the_backend_draws_what_it_is_given()
    {
        // A fresh name for each run keeps a result left by another run from being taken for this
        // one's.
        string resultFile = Path.Combine(Path.GetTempPath(), "twelvedoors-smoke-" + Guid.NewGuid().ToString("N") + ".json");
        try
        {
            var (code, stdout, stderr) = DesktopProcess.run(TIMEOUT, "--smoke-test", resultFile);
            // Checked before the exit code, so that a child that died early is reported with its
            // output rather than as a missing file.
            Assert.True(File.Exists(resultFile), $"no result (exit code {code})\n{stdout}\n{stderr}");
            SmokeResult result = JsonSerializer.Deserialize<SmokeResult>(File.ReadAllText(resultFile))!;
            // Written before the assertions, so the full list is in the test output even when one
            // of them fails.
            foreach (SmokeCheck check in result.checks) output.WriteLine($"{(check.passed ? "ok  " : "FAIL")} {check.name}: {check.detail}");
            Assert.True(result.window, "the window did not open: " + result.error);
            Assert.Null(result.error);
            // Comparing the failed checks' texts with an empty list puts the failures into the
            // assertion message.
            Assert.Empty(result.checks.Where(c => !c.passed).Select(c => c.name + ": " + c.detail));
            // A run that stopped early with only passing checks would otherwise look complete.
            Assert.True(result.checks.Count >= 20);
            Assert.Equal(0, code);
        }
        finally
        {
            File.Delete(resultFile);
        }
    }

    [DisplayFact]
    public void a_frame_limit_ends_through_the_exit_call_with_a_screenshot()
    {
        string shot = Path.Combine(Path.GetTempPath(), "twelvedoors-shot-" + Guid.NewGuid().ToString("N") + ".png");
        try
        {
            var (code, stdout, stderr) = DesktopProcess.run(TIMEOUT, "--demo", "--frames", "4", "--screenshot", shot);
            Assert.True(code == 0, $"exit code {code}\n{stdout}\n{stderr}");
            Assert.Single(stdout.Split('\n'), l => l.StartsWith("demo: 4 frames", StringComparison.Ordinal));
            // Without a sound card the sound libraries' own chatter stays off the terminal; the game says it in one line.
            Assert.DoesNotContain("AUDIO", stdout, StringComparison.Ordinal);
            // An empty error stream passes too, as on a machine with a sound card; any other line
            // fails.
            Assert.All(stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries),
                l => Assert.Equal("No audio device: the game runs silent", l));
            Assert.Equal((RaylibPlatform.WINDOW_WIDTH, RaylibPlatform.WINDOW_HEIGHT), PngInfo.read(File.ReadAllBytes(shot)));
        }
        finally
        {
            File.Delete(shot);
        }
    }

    [DisplayFact(x11 = true)]
    public void sigterm_ends_the_run_through_the_exit_call_once() => sigtermsEndTheRunThroughTheExitCallOnce(1);

    // A second signal in quick succession must not cut the exit (and its save) short.
    [DisplayFact(x11 = true)]
    public void two_quick_sigterms_still_end_the_run_through_the_exit_call_once() => sigtermsEndTheRunThroughTheExitCallOnce(2);

    private void sigtermsEndTheRunThroughTheExitCallOnce(int signals)
    {
        using var p = DesktopProcess.startReady("demo: started", TIMEOUT, output.WriteLine, "--demo");
        // Needed although startReady has waited already: it returns a second attempt without
        // waiting, and also a child that is still running but not ready after the timeout.
        Assert.True(p.waitForOutput("demo: started", TIMEOUT), p.describe());
        Thread.Sleep(300);
        for (int i = 0; i < signals; i++) p.signal(SIGTERM);
        int? code = p.waitForExit(TIMEOUT);
        Assert.True(code == 0, $"exit code {code}\n{p.describe()}");
        // Single fails on no match as well as on two, so this shows that the closing summary was
        // printed exactly once. The " frames" part leaves out the started line.
        Assert.Single(p.output.Split('\n'), l => l.StartsWith("demo: ", StringComparison.Ordinal) && l.Contains(" frames", StringComparison.Ordinal));
    }

    // Signals that keep coming once the exit call is done (and has saved) find the process still catching them: it
    // ends with the run's own exit code, not as killed by the signal.
    [DisplayFact(x11 = true)]
    public void signals_after_the_exit_call_leave_the_clean_exit_code()
    {
        using var p = DesktopProcess.startReady("demo: started", TIMEOUT, output.WriteLine, "--demo");
        Assert.True(p.waitForOutput("demo: started", TIMEOUT), p.describe());
        Thread.Sleep(300);
        p.signal(SIGTERM);
        // The summary line marks the exit call as done, so the signals that follow land in the
        // last stretch before the process ends.
        Assert.True(p.waitFor(() => p.output.Contains(" frames; last frame", StringComparison.Ordinal), TIMEOUT), p.describe());
        p.signalUntilGone(SIGTERM, SIGINT);
        int? code = p.waitForExit(TIMEOUT);
        // A child killed by a signal would show 128 plus its number, such as 143 for SIGTERM,
        // instead of 0.
        Assert.True(code == 0, $"exit code {code}\n{p.describe()}");
    }

    [DisplayFact(x11 = true)]
    public void closing_the_window_ends_the_run_through_the_exit_call_once()
    {
        using var p = DesktopProcess.startReady("demo: started", TIMEOUT, output.WriteLine, "--demo");
        Assert.True(p.waitForOutput("demo: started", TIMEOUT), p.describe());
        Thread.Sleep(300);
        // The driver is disposed before the wait for the exit; only the close request is needed
        // from it.
        using (X11Driver? x = X11Driver.find(p.id))
        {
            Assert.True(x != null, "the window was not found on the display");
            x!.requestClose();
        }
        int? code = p.waitForExit(TIMEOUT);
        Assert.True(code == 0, $"exit code {code}\n{p.describe()}");
        Assert.Single(p.output.Split('\n'), l => l.StartsWith("demo: ", StringComparison.Ordinal) && l.Contains(" frames", StringComparison.Ordinal));
    }

    [DisplayFact(x11 = true)]
    public void the_pointer_arrives_y_upward_with_its_button_edges_and_instant_clicks_and_a_quick_escape_quits()
    {
        using var p = DesktopProcess.startReady("input: started", TIMEOUT, output.WriteLine, "--input-echo", "--frames", "600");
        Assert.True(p.waitForOutput("input: started", TIMEOUT), p.describe());
        string started = p.output.Split('\n').First(l => l.StartsWith("input: started", StringComparison.Ordinal)).Trim();
        // The fourth space-separated word of the started line is the height, which is needed to
        // turn y around.
        int height = int.Parse(started.Split(' ')[3], System.Globalization.CultureInfo.InvariantCulture);
        using X11Driver? x = X11Driver.find(p.id);
        Assert.True(x != null, "the window was not found on the display");
        x!.movePointer(100, 40);
        // X11 counts y downward and the program upward: with a height of 640, y 40 is reported as
        // 600. The trailing space keeps a longer number from matching.
        string at = $"pos 100 {height - 40} ";
        Assert.True(p.waitForOutput(at + "down False", TIMEOUT), p.describe());
        x.button(down: true);
        // Waiting for the press to be reported before releasing keeps the two edges in different
        // frames.
        Assert.True(p.waitForOutput(at + "down True up False", TIMEOUT), p.describe());
        Thread.Sleep(60);
        x.button(down: false);
        Assert.True(p.waitForOutput(at + "down False up True", TIMEOUT), p.describe());
        // An instant click, press and release in one batch, is one frame's tap; so is each of two in a row.
        int taps = count(p.output, at + "down True up True");
        x.click();
        x.click();
        // Compared with the count from before the clicks, since a plain search for the line would
        // be content with a single tap.
        Assert.True(p.waitFor(() => count(p.output, at + "down True up True") == taps + 2, TIMEOUT), p.describe());
        x.tapEscape();
        int? code = p.waitForExit(TIMEOUT);
        Assert.True(code == 0, $"exit code {code}\n{p.describe()}");
        // The exit code alone would not show that Escape arrived, as the run also has a frame
        // limit. This line does: back is down in a frame without mouse edges.
        Assert.Contains(at + "down False up False back True touches 0", p.output);
        Assert.Single(p.output.Split('\n'), l => l.Trim() == "input: exit");
    }

    /// <summary>
    /// Counts the lines that contain the text, not its occurrences, so a line's beginning is enough
    /// to match.
    /// </summary>
    private static int count(string output, string line) => output.Split('\n').Count(l => l.Contains(line, StringComparison.Ordinal));
}

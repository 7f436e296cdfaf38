using System.Text.Json;
using TwelveDoors.Desktop;
using TwelveDoors.platform;
using Xunit.Abstractions;

namespace TwelveDoors.Tests.Desktop;

/// <summary>The desktop executable in a real window, each run in a child process.</summary>
public class DesktopWindowTests
{
    private static readonly TimeSpan TIMEOUT = TimeSpan.FromSeconds(60);
    private const int SIGTERM = 15;
    private readonly ITestOutputHelper output;

    public DesktopWindowTests(ITestOutputHelper output) => this.output = output;

    [DisplayFact]
    public void the_backend_draws_what_it_is_given()
    {
        string resultFile = Path.Combine(Path.GetTempPath(), "twelvedoors-smoke-" + Guid.NewGuid().ToString("N") + ".json");
        try
        {
            var (code, stdout, stderr) = DesktopProcess.run(TIMEOUT, "--smoke-test", resultFile);
            Assert.True(File.Exists(resultFile), $"no result (exit code {code})\n{stdout}\n{stderr}");
            SmokeResult result = JsonSerializer.Deserialize<SmokeResult>(File.ReadAllText(resultFile))!;
            foreach (SmokeCheck check in result.checks) output.WriteLine($"{(check.passed ? "ok  " : "FAIL")} {check.name}: {check.detail}");
            Assert.True(result.window, "the window did not open: " + result.error);
            Assert.Null(result.error);
            Assert.Empty(result.checks.Where(c => !c.passed).Select(c => c.name + ": " + c.detail));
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
            Assert.Equal((RaylibPlatform.WINDOW_WIDTH, RaylibPlatform.WINDOW_HEIGHT), PngInfo.read(File.ReadAllBytes(shot)));
        }
        finally
        {
            File.Delete(shot);
        }
    }

    [DisplayFact(x11 = true)]
    public void sigterm_ends_the_run_through_the_exit_call_once()
    {
        using var p = DesktopProcess.start("--demo");
        Assert.True(p.waitForOutput("demo: started", TIMEOUT), p.describe());
        Thread.Sleep(300);
        p.signal(SIGTERM);
        int? code = p.waitForExit(TIMEOUT);
        Assert.True(code == 0, $"exit code {code}\n{p.describe()}");
        Assert.Single(p.output.Split('\n'), l => l.StartsWith("demo: ", StringComparison.Ordinal) && l.Contains(" frames", StringComparison.Ordinal));
    }

    [DisplayFact(x11 = true)]
    public void closing_the_window_ends_the_run_through_the_exit_call_once()
    {
        using var p = DesktopProcess.start("--demo");
        Assert.True(p.waitForOutput("demo: started", TIMEOUT), p.describe());
        Thread.Sleep(300);
        Assert.True(X11Close.requestClose(p.id), "the window was not found on the display");
        int? code = p.waitForExit(TIMEOUT);
        Assert.True(code == 0, $"exit code {code}\n{p.describe()}");
        Assert.Single(p.output.Split('\n'), l => l.StartsWith("demo: ", StringComparison.Ordinal) && l.Contains(" frames", StringComparison.Ordinal));
    }
}

using Xunit.Abstractions;
using Xunit.Sdk;

namespace TwelveDoors.Tests.Desktop;

/// <summary>
/// A test that needs a real window. It is skipped, with the reason, only where no window can be had: no display, or
/// a window probe in a child process that reports it cannot open one. A probe that crashes or hangs does not skip:
/// the test then runs and fails with what happened.
/// </summary>
[XunitTestCaseDiscoverer("TwelveDoors.Tests.Desktop.DisplayFactDiscoverer", "TwelveDoors.Tests")]
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        string? reason = DisplayProbe.skipReason.Value;
        if (reason != null) Skip = reason;
    }

    private readonly bool x11Only;

    /// <summary>The test drives the window through X11 and POSIX signals, which only Linux and the BSDs have.</summary>
    public bool x11
    {
        get => x11Only;
        init
        {
            x11Only = value;
            if (value && Skip == null && !OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
                Skip = "This test sends X11 events and POSIX signals, which this system does not have.";
        }
    }
}

/// <summary>Says once, in the run's own output, why the real-window tests are skipped.</summary>
public sealed class DisplayFactDiscoverer : FactDiscoverer
{
    private static int told;

    public DisplayFactDiscoverer(IMessageSink diagnosticMessageSink) : base(diagnosticMessageSink)
    {
    }

    public override IEnumerable<IXunitTestCase> Discover(ITestFrameworkDiscoveryOptions discoveryOptions, ITestMethod testMethod, IAttributeInfo factAttribute)
    {
        string? reason = DisplayProbe.skipReason.Value;
        if (reason != null && Interlocked.Exchange(ref told, 1) == 0) DiagnosticMessageSink.OnMessage(new DiagnosticMessage(reason));
        return base.Discover(discoveryOptions, testMethod, factAttribute);
    }
}

internal static class DisplayProbe
{
    /// <summary>Exit code of the desktop executable when it cannot open a window.</summary>
    public const int EXIT_NO_WINDOW = 3;

    public static readonly Lazy<string?> skipReason = new(probe);

    private static string? probe()
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) &&
                string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
                return "No display (DISPLAY is not set): the real-window tests are skipped. Run `bash .ci/run`, which starts Xvfb.";
        }
        var (code, _, stderr) = DesktopProcess.run(TimeSpan.FromSeconds(60), "--probe-window");
        if (code == EXIT_NO_WINDOW)
        {
            string display = Environment.GetEnvironmentVariable("DISPLAY") ?? "";
            return "No window can be opened on display \"" + display + "\": the real-window tests are skipped. " + lastLines(stderr);
        }
        return null;
    }

    private static string lastLines(string text)
    {
        string[] lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return string.Join(" / ", lines.Skip(Math.Max(0, lines.Length - 3)));
    }
}

using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace TwelveDoors.Tests.Desktop;

/// <summary>The desktop executable run as a child process, so that a native crash cannot take the test host down.</summary>
internal sealed class DesktopProcess : IDisposable
{
    private readonly Process process;
    private readonly StringBuilder stdout = new();
    private readonly StringBuilder stderr = new();

    private DesktopProcess(params string[] args)
    {
        var info = new ProcessStartInfo(dotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "TwelveDoors.Desktop.dll"));
        foreach (string arg in args) info.ArgumentList.Add(arg);
        process = new Process { StartInfo = info };
        process.OutputDataReceived += (_, e) => append(stdout, e.Data);
        process.ErrorDataReceived += (_, e) => append(stderr, e.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public static DesktopProcess start(params string[] args) => new(args);

    /// <summary>
    /// Starts the program and waits for its ready line. A child that ends before it gets that far (it never opened
    /// its window, which happens now and then on a loaded virtual display) is started once more; the first
    /// attempt's output goes to <paramref name="log"/>.
    /// </summary>
    public static DesktopProcess startReady(string readyText, TimeSpan timeout, Action<string> log, params string[] args)
    {
        var p = start(args);
        if (p.waitForOutput(readyText, timeout) || !p.process.HasExited) return p;
        log("first start ended early (exit code " + p.process.ExitCode + "), starting again:\n" + p.describe());
        p.Dispose();
        return start(args);
    }

    /// <summary>Runs to its end; the exit code, or null when it had to be killed after the timeout.</summary>
    public static (int? exitCode, string stdout, string stderr) run(TimeSpan timeout, params string[] args)
    {
        using var p = start(args);
        int? code = p.waitForExit(timeout);
        return (code, p.output, p.errors);
    }

    public int id => process.Id;

    public string output
    {
        get { lock (stdout) return stdout.ToString(); }
    }

    public string errors
    {
        get { lock (stderr) return stderr.ToString(); }
    }

    /// <summary>Waits until the standard output holds the text.</summary>
    public bool waitForOutput(string text, TimeSpan timeout) => waitFor(() => output.Contains(text, StringComparison.Ordinal), timeout);

    /// <summary>Waits until the condition (on the output so far) holds, or the process has ended without it.</summary>
    public bool waitFor(Func<bool> condition, TimeSpan timeout)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < timeout)
        {
            if (condition()) return true;
            if (process.HasExited)
            {
                process.WaitForExit(); // drains the redirected streams
                return condition();
            }
            Thread.Sleep(20);
        }
        return false;
    }

    /// <summary>The exit code, or null (and the process killed) after the timeout.</summary>
    public int? waitForExit(TimeSpan timeout)
    {
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return null;
        }
        process.WaitForExit(); // drains the redirected streams
        return process.ExitCode;
    }

    public void signal(int signalNumber)
    {
        if (kill(process.Id, signalNumber) != 0) throw new InvalidOperationException("kill failed: " + Marshal.GetLastPInvokeError());
    }

    /// <summary>Sends the signal over and over, a millisecond apart, until the process has ended.</summary>
    public void signalUntilGone(params int[] signalNumbers)
    {
        for (int i = 0; !process.HasExited; i++)
        {
            kill(process.Id, signalNumbers[i % signalNumbers.Length]);
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.Dispose();
    }

    public string describe() =>
        (process.HasExited ? "exit code " + process.ExitCode + "\n" : "") + "stdout:\n" + output + "\nstderr:\n" + errors;

    private static void append(StringBuilder into, string? line)
    {
        if (line == null) return;
        lock (into) into.AppendLine(line);
    }

    private static string dotnetHost()
    {
        string? host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(host) && File.Exists(host)) return host;
        string? self = Environment.ProcessPath;
        if (self != null && Path.GetFileNameWithoutExtension(self) == "dotnet") return self;
        return "dotnet";
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int sig);
}

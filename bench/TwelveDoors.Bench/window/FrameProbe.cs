using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace TwelveDoors.Bench.window;

/// <summary>
/// Per-frame figures of a window run, taken at the start of each frame into arrays made beforehand, so taking them
/// allocates nothing: main-thread CPU, whole-process CPU, the gap between frame starts and managed bytes allocated
/// on the main thread. The game's window runs and the peer use the same probe.
/// </summary>
public sealed class FrameProbe
{
    private readonly long[] threadNs, processNs, wallNs, allocated;
    private int count;
    private double firstFrameMs = double.NaN;

    public FrameProbe(int frames)
    {
        threadNs = new long[frames + 1];
        processNs = new long[frames + 1];
        wallNs = new long[frames + 1];
        allocated = new long[frames + 1];
    }

    public int samples => count;

    /// <summary>Samples it holds: the frames measured and the closing one.</summary>
    public int capacity => threadNs.Length;

    /// <summary>Called as each measured frame starts, and once after the last.</summary>
    public void frameStart()
    {
        if (count == threadNs.Length) return;
        threadNs[count] = cpuNs(CLOCK_THREAD_CPUTIME_ID);
        processNs[count] = cpuNs(CLOCK_PROCESS_CPUTIME_ID);
        wallNs[count] = Stopwatch.GetTimestamp();
        allocated[count] = GC.GetAllocatedBytesForCurrentThread();
        count++;
    }

    public static long processStartTicks() => Process.GetCurrentProcess().StartTime.ToUniversalTime().Ticks;

    public void firstFrameDone(long startTicks) => firstFrameMs = (DateTime.UtcNow.Ticks - startTicks) / 10_000.0;

    /// <summary>One line of "name=value" figures (frame times in ms, memory in MB).</summary>
    public string report(string who, int quads)
    {
        int frames = count - 1;
        var inv = CultureInfo.InvariantCulture;
        double maxGap = 0;
        for (int i = 1; i < count; i++) maxGap = Math.Max(maxGap, (wallNs[i] - wallNs[i - 1]) * 1000.0 / Stopwatch.Frequency);
        if (Environment.GetEnvironmentVariable("BENCH_GAPS") != null)
            for (int i = 1; i < count; i++) Console.Error.Write($"{(wallNs[i] - wallNs[i - 1]) * 1000.0 / Stopwatch.Frequency:F0} ");
        double per(long[] a, double scale) => frames <= 0 ? 0 : (a[frames] - a[0]) * scale / frames;
        // The frames that allocated anything, and the most one frame allocated.
        long allocMax = 0;
        int allocFrames = 0;
        for (int i = 1; i < count; i++)
        {
            long bytes = allocated[i] - allocated[i - 1];
            allocMax = Math.Max(allocMax, bytes);
            if (bytes > 0) allocFrames++;
        }
        return string.Format(inv,
            "{0}: frames={1} quads={2} mainCpuMs={3:F3} processCpuMs={4:F2} maxFrameMs={5:F1} allocBytesPerFrame={6:F1} allocMaxBytes={7} allocFrames={8} peakRssMb={9:F1} rssMb={10:F1} managedMb={11:F1} gcCommittedMb={12:F1} firstFrameMs={13:F0}",
            who, frames, quads, per(threadNs, 1e-6), per(processNs, 1e-6), maxGap, per(allocated, 1), allocMax, allocFrames,
            procStatusMb("VmHWM:"), procStatusMb("VmRSS:"), GC.GetTotalMemory(false) / 1048576.0,
            GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0, firstFrameMs);
    }

    private static double procStatusMb(string key)
    {
        if (!File.Exists("/proc/self/status")) return double.NaN;
        foreach (string line in File.ReadLines("/proc/self/status"))
        {
            if (!line.StartsWith(key, StringComparison.Ordinal)) continue;
            string kb = line[key.Length..].Trim().Split(' ')[0];
            return long.Parse(kb, CultureInfo.InvariantCulture) / 1024.0;
        }
        return double.NaN;
    }

    private const int CLOCK_PROCESS_CPUTIME_ID = 2, CLOCK_THREAD_CPUTIME_ID = 3;

    [StructLayout(LayoutKind.Sequential)]
    private struct Timespec
    {
        public long seconds, nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int clock_gettime(int clock, out Timespec time);

    private static long cpuNs(int clock) =>
        OperatingSystem.IsLinux() && clock_gettime(clock, out Timespec t) == 0 ? t.seconds * 1_000_000_000 + t.nanoseconds : 0;
}

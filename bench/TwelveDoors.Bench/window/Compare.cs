using System.Diagnostics;
using System.Globalization;

namespace TwelveDoors.Bench.window;

/// <summary>
/// Runs the game and the peer as separate processes, alternating, on one display, and prints the game's figure,
/// the peer's and their ratio (medians over the runs).
/// </summary>
internal static class Compare
{
    private static readonly CultureInfo INV = CultureInfo.InvariantCulture;

    public static int run(int runs, string? sceneList)
    {
        string bin = AppContext.BaseDirectory;
        string config = bin.Contains("/Debug/", StringComparison.Ordinal) ? "Debug" : "Release";
        string root = Path.GetFullPath(Path.Combine(bin, "../../../../.."));
        string desktop = Path.Combine(root, "src/TwelveDoors.Desktop/bin", config, "net10.0/TwelveDoors.Desktop");
        string peer = Path.Combine(root, "bench/TwelveDoors.Peer/bin", config, "net10.0/TwelveDoors.Peer");
        string self = Path.Combine(bin, "TwelveDoors.Bench");
        foreach (string exe in new[] { desktop, peer, self })
        {
            if (!File.Exists(exe))
            {
                Console.Error.WriteLine("Build first (dotnet build -c " + config + "): missing " + exe);
                return 2;
            }
        }
        string data = Path.Combine(Path.GetTempPath(), "twelvedoors-compare-" + Environment.ProcessId);
        Directory.CreateDirectory(data);
        string replay = Path.Combine(data, "level1-frame.txt");
        Console.WriteLine(exec(self, "dump-frame " + replay, data).output.Trim());

        Console.WriteLine("| figure | game | peer | ratio |");
        Console.WriteLine("|---|---|---|---|");
        // Start: process start to exit after the first frame, against the bare window that exits straight after its
        // first frame (the peer's --start); a fresh data folder each time, as on a first run. The game's first two
        // frames are black (the logo fades in from the third): the second row is the start to the first frame that
        // shows anything.
        var gameStart = new List<double>();
        var gameShown = new List<double>();
        var peerStart = new List<double>();
        for (int i = 0; i < runs; i++)
        {
            gameStart.Add(exec(desktop, "--frames 1", Path.Combine(data, "start" + i)).ms);
            peerStart.Add(exec(peer, "--start", data).ms);
            gameShown.Add(exec(desktop, "--frames " + FIRST_SHOWN_FRAME, Path.Combine(data, "shown" + i)).ms);
        }
        row("start to exit after the first frame (ms)", median(gameStart), median(peerStart));
        row("start to exit after the first frame that shows the logo (frame " + FIRST_SHOWN_FRAME + ", ms)", median(gameShown), median(peerStart));

        var peerRuns = new List<Dictionary<string, double>>();
        for (int i = 0; i < runs; i++)
            peerRuns.Add(parse(exec(peer, "--replay " + replay + " --warm " + WindowCommands.WARM + " --frames " + WindowCommands.FRAMES, data).output));
        double peerOf(string key) => median(peerRuns.Select(r => r[key]));

        IEnumerable<string> scenes = sceneList?.Split(',') ?? BenchScenes.ALL.Select(s => s.name);
        foreach (string scene in scenes)
        {
            var gameRuns = new List<Dictionary<string, double>>();
            for (int i = 0; i < runs; i++) gameRuns.Add(parse(exec(self, "scene " + scene, Path.Combine(data, scene + i)).output));
            double gameOf(string key) => median(gameRuns.Select(r => r[key]));
            double gameMost(string key) => gameRuns.Max(r => r[key]);
            row(scene + ": main-thread CPU per frame (ms)", gameOf("mainCpuMs"), peerOf("mainCpuMs"));
            row(scene + ": process CPU per frame (ms)", gameOf("processCpuMs"), peerOf("processCpuMs"));
            row(scene + ": peak resident memory (MB)", gameOf("peakRssMb"), peerOf("peakRssMb"));
            row(scene + ": managed bytes allocated per frame", gameOf("allocBytesPerFrame"), peerOf("allocBytesPerFrame"));
            row(scene + ": managed bytes of the frame that allocated most (largest over the runs)", gameMost("allocMaxBytes"), peerRuns.Max(r => r["allocMaxBytes"]));
            row(scene + ": frames that allocated anything, of " + WindowCommands.FRAMES, gameOf("allocFrames"), peerOf("allocFrames"));
            row(scene + ": longest frame once warm (ms)", gameOf("maxFrameMs"), peerOf("maxFrameMs"));
        }
        // Entering level 1 as a player does (the title, its story, the last tap): the longest frame of the switch and
        // the frames from the tap until the level is up (the story's fade-out takes 6).
        var enter = new List<Dictionary<string, double>>();
        for (int i = 0; i < runs; i++) enter.Add(parse(exec(self, "enter-level 1", Path.Combine(data, "enter" + i)).output));
        row("entering level 1 from its story: longest frame (ms)", median(enter.Select(r => r["maxFrameMs"])), peerOf("maxFrameMs"));
        row("entering level 1 from its story: frames from the tap to the level", median(enter.Select(r => r["levelReadyAfter"])), 0);
        // Straight into level 1 without its story (as a restart does): the sheets load while frames go on.
        var jump = new List<double>();
        for (int i = 0; i < runs; i++) jump.Add(parse(exec(self, "scene level1 --warm 0 --frames 90", Path.Combine(data, "jump" + i)).output)["maxFrameMs"]);
        row("level 1 opened without its story: longest frame (ms)", median(jump), peerOf("maxFrameMs"));
        Directory.Delete(data, true);
        return 0;
    }

    /// <summary>The first frame of the game that is not all black: the logo's fade starts on it.</summary>
    private const int FIRST_SHOWN_FRAME = 3;

    private static void row(string figure, double game, double peer) =>
        Console.WriteLine(string.Format(INV, "| {0} | {1:0.###} | {2:0.###} | {3} |", figure, game, peer,
            peer > 0 ? (game / peer).ToString("0.00", INV) : "-"));

    private static double median(IEnumerable<double> values)
    {
        double[] v = values.OrderBy(x => x).ToArray();
        return v.Length == 0 ? double.NaN : v.Length % 2 == 1 ? v[v.Length / 2] : (v[v.Length / 2 - 1] + v[v.Length / 2]) / 2;
    }

    private static Dictionary<string, double> parse(string output)
    {
        string line = output.Split('\n').LastOrDefault(l => l.Contains("mainCpuMs=", StringComparison.Ordinal))
            ?? throw new InvalidOperationException("no figures in: " + output);
        var figures = new Dictionary<string, double>();
        foreach (string field in line[(line.IndexOf(':') + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            int eq = field.IndexOf('=');
            if (eq > 0) figures[field[..eq]] = double.Parse(field[(eq + 1)..], INV);
        }
        return figures;
    }

    private static (double ms, string output) exec(string exe, string arguments, string dataFolder)
    {
        var info = new ProcessStartInfo(exe, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        info.Environment["TWELVEDOORS_DATA"] = dataFolder;
        var clock = Stopwatch.StartNew();
        using Process process = Process.Start(info)!;
        var stderr = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        double ms = clock.Elapsed.TotalMilliseconds;
        if (process.ExitCode != 0) throw new InvalidOperationException(exe + " " + arguments + " exited with " + process.ExitCode + ": " + stderr.Result);
        return (ms, output);
    }
}

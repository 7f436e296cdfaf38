/*
 * Drives the fault checks from the command line and turns their result into an exit code. Main
 * parses the options and finds the assets and targets; then it either replays a single finish and
 * stops, or runs the fixed cases, kills and finishes before the random slices. Choosing one slice
 * skips everything ahead of the slices. The stages add to one Figures object and print their
 * failures as they go, with a replay command for finishes and slices, and figures.clean decides
 * the exit code at the end.
 */
using System.Diagnostics;
using System.Globalization;

namespace TwelveDoors.Faults;

/// <summary>
/// The fault harness: damaged preference files, broken asset files, kills during saves, and random taps, drags and
/// back presses across every scene, level and coin game the game builds, with saves on disk checked against what a
/// restart reads back.
/// <para>
/// Usage: dotnet run --project tests/TwelveDoors.Faults -- [--seconds S] [--frames N] [--seed N] [--kills N]
/// [--slice-frames N] [--slice K] [--finish-seeds N] [--finish-actions N] [--finish LEVEL,SEED]. The random run
/// stops at whichever budget (seconds, frames) ends first; the seed is printed, and a run with the same seed and
/// --frames (or one --slice) plays the same input again. Before it, every level is played at random for
/// --finish-actions actions and then led by the hint button to its opened door, on --finish-seeds seeds; --finish
/// plays one of those again alone.
/// </para>
/// </summary>
public static class Program
{
    /// <summary>
    /// Returns 2 for bad arguments, 0 when the figures are clean and 1 otherwise.
    /// </summary>
    public static int Main(string[] args)
    {
        var options = Options.parse(args);
        if (options == null)
        {
            Console.Error.WriteLine("usage: [--seconds S] [--frames N] [--seed N] [--kills N] [--slice-frames N] [--slice K] [--finish-seeds N] [--finish-actions N] [--finish LEVEL,SEED]");
            return 2;
        }
        var clock = Stopwatch.StartNew();
        var figures = new Figures();
        string assets = locateAssets();
        Console.WriteLine($"fault run: seed {options.seed}, {(options.frames > 0 ? options.frames + " frames" : "")}"
                          + $"{(options.frames > 0 && options.seconds > 0 ? " or " : "")}{(options.seconds > 0 ? options.seconds + " s" : "")}"
                          + $"; replay: --seed {options.seed} --frames N (or --slice K)");

        List<Target> targets = Targets.discover(assets);
        Console.WriteLine("targets: " + string.Join(", ", targets));

        // Zero means that no single finish was asked for.
        if (options.finishLevel > 0)
        {
            runFinishes(new[] { (options.finishLevel, options.finishSeed) }, options, figures);
            Console.WriteLine("level " + options.finishLevel + (figures.clean ? ": the door opened" : ": short of the door"));
            return figures.clean ? 0 : 1;
        }
        // A negative slice means that none was chosen. Replaying one slice needs none of these
        // stages.
        if (options.slice < 0)
        {
            runPreferenceCases(figures);
            runAssetCases(assets, targets, figures);
            runSaveCases(figures);
            if (options.kills > 0) runKills(options, figures);
            runFinishes(finishes(options), options, figures);
        }
        // The clock has been running since the start of Main, so the seconds budget also covers
        // the stages above; once they have used it up, no random slice starts.
        runMonkey(assets, targets, options, figures, clock);

        Console.WriteLine($"fault run done in {clock.Elapsed.TotalSeconds:F0} s, seed {options.seed}: {figures.frames} frames in "
                          + $"{figures.slices} slices ({figures.restarts} restarts), {figures.exceptions} exceptions, "
                          + $"{figures.saveChecks} save checks, {figures.lostStores} lost and {figures.corruptStores} corrupt stores; "
                          + $"{figures.cases} damaged-file and damaged-save cases, {figures.badCases} failed; {figures.kills} kills, {figures.badKills} torn stores; "
                          + $"{figures.finishes} random-then-hint plays, {figures.badFinishes} short of the door; "
                          + $"scenes reached: {string.Join(" ", figures.scenesSeen.Order())}");
        return figures.clean ? 0 : 1;
    }

    private static string locateAssets() =>
        platform.DiskAssetFiles.locate(null, AppContext.BaseDirectory) ?? throw new InvalidOperationException("no asset folder found");

    private static void runPreferenceCases(Figures figures)
    {
        foreach (PreferenceCase c in PreferenceCases.ALL) count(figures, "preferences: " + c.name, inEmptyFolder(folder => PreferenceCases.check(c, folder)));
    }

    /// <summary>A case's check in a folder of its own, removed afterwards.</summary>
    private static string? inEmptyFolder(Func<string, string?> check)
    {
        string folder = Directory.CreateTempSubdirectory("td-faults-").FullName;
        try
        {
            return check(folder);
        }
        finally
        {
            // Runs even when the check throws, and removes whatever the case left in the folder.
            Directory.Delete(folder, true);
        }
    }

    private static void runAssetCases(string assets, List<Target> targets, Figures figures)
    {
        foreach (AssetCase c in AssetCases.ALL) count(figures, "assets: " + c.name, AssetCases.check(c, assets, targets));
    }

    private static void runSaveCases(Figures figures)
    {
        foreach (SaveCase c in SaveCases.ALL) count(figures, "saved states: " + c.name, inEmptyFolder(folder => SaveCases.check(c, folder)));
    }

    /// <summary>Every level on each of the finish seeds, which follow from the run's seed.</summary>
    private static IEnumerable<(int level, int seed)> finishes(Options options) =>
        from k in Enumerable.Range(0, options.finishSeeds)
        from level in Players.LEVELS
        select (level, unchecked(options.seed + k));

    /// <summary>The random-then-hint plays, side by side (each has a game of its own), reported in order.</summary>
    private static void runFinishes(IEnumerable<(int level, int seed)> plays, Options options, Figures figures)
    {
        // Fixes the plays in a list, because they are reached by index from several threads and
        // again when reporting.
        var list = plays.ToList();
        var faults = new string?[list.Count];
        // Each iteration writes only its own slot, so no lock is needed. The shared figures are
        // left to the sequential loop below, which also keeps the output in play order whichever
        // play ends first.
        Parallel.For(0, list.Count, i => faults[i] = HintFinish.run(list[i].level, list[i].seed, options.finishActions));
        for (int i = 0; i < list.Count; i++)
        {
            figures.finishes++;
            if (faults[i] == null) continue;
            figures.badFinishes++;
            var (level, seed) = list[i];
            Console.WriteLine("SHORT OF THE DOOR: level " + level + " after " + options.finishActions + " random actions (seed " + seed + "): "
                              + faults[i] + "\n  replay: --finish " + level + "," + seed + " --finish-actions " + options.finishActions);
        }
    }

    /// <summary>
    /// Sorts a check's answer three ways: null is a pass, text starting with "skipped" is printed
    /// but not counted as a case, and any other text is a failure.
    /// </summary>
    private static void count(Figures figures, string name, string? fault)
    {
        if (fault != null && fault.StartsWith("skipped", StringComparison.Ordinal))
        {
            Console.WriteLine(name + ": " + fault);
            return;
        }
        figures.cases++;
        if (fault == null) return;
        figures.badCases++;
        Console.WriteLine("CASE FAILED: " + name + ": " + fault);
    }

    /// <summary>The store kill harness, run as its own process (it kills children of its own).</summary>
    private static void runKills(Options options, Figures figures)
    {
        string storeKill = typeof(StoreKill.Program).Assembly.Location;
        // Only standard output is captured; the child's error output still goes to this console.
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(storeKill);
        start.ArgumentList.Add(options.kills.ToString(CultureInfo.InvariantCulture));
        start.ArgumentList.Add(options.seed.ToString(CultureInfo.InvariantCulture));
        using var child = Process.Start(start)!;
        // Reads to the end before waiting. The other way round, a child that filled the pipe would
        // block on its write while this process waited for it to exit.
        string output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        string last = output.TrimEnd().Split('\n')[^1];
        Console.WriteLine("store kills: " + last);
        foreach (string line in output.Split('\n').Where(l => l.Contains("BAD STORE", StringComparison.Ordinal))) Console.WriteLine(line);
        figures.kills += options.kills;
        // Takes the number that opens the second comma-separated part of the last line: "x, 3 y"
        // gives 3. A missing part or one without a number gives -1, so unreadable output is not
        // taken for zero bad stores.
        int bad = int.TryParse(last.Split(", ").ElementAtOrDefault(1)?.Split(' ')[0], CultureInfo.InvariantCulture, out int b) ? b : -1;
        // A child that failed or gave no readable count adds at least one. A count of -1 adds 1, a
        // count of 0 with a non-zero exit code adds 1, and 3 with a non-zero exit code adds 3.
        figures.badKills += bad < 0 || child.ExitCode != 0 ? System.Math.Max(1, bad) : 0;
    }

    private static void runMonkey(string assets, List<Target> targets, Options options, Figures figures, Stopwatch clock)
    {
        // One data folder serves all the slices of this run and is removed when the loop ends or
        // throws.
        string data = Directory.CreateTempSubdirectory("td-monkey-").FullName;
        try
        {
            for (int k = options.slice < 0 ? 0 : options.slice; ; k++)
            {
                // Both budgets are checked only between slices, so a slice that has begun is not
                // cut short by them, and the totals can run past the limit.
                if (options.frames > 0 && figures.frames >= options.frames) break;
                if (options.seconds > 0 && clock.Elapsed.TotalSeconds >= options.seconds) break;
                // Takes the targets in turn: with 5 targets, slice 7 plays the one at index 2.
                Target target = targets[k % targets.Count];
                // The slice's seed follows from the run's seed and k alone, so one slice can be
                // replayed without those before it. Seed 1 and slice 2 give 1000005; larger
                // products wrap around instead of throwing.
                int seed = unchecked(options.seed * 1_000_003 + k);
                new MonkeySlice(assets, data, target, seed, figures,
                    line => Console.WriteLine(line + "\n  replay: --seed " + options.seed + " --slice " + k)).run(options.sliceFrames);
                // A chosen slice is played once, whatever budget is left.
                if (options.slice >= 0) break;
            }
        }
        finally
        {
            Directory.Delete(data, true);
        }
    }

    /// <summary>
    /// Holds the settings of a run, with defaults for options not given. Zero in seconds or frames
    /// means no such limit, -1 in slice means all slices, and 0 in finishLevel means no single
    /// finish.
    /// </summary>
    private sealed class Options
    {
        public double seconds;
        public long frames;
        /// <summary>
        /// The mask clears the sign bit, since TickCount turns negative after about 25 days of
        /// uptime; a default seed is therefore never negative.
        /// </summary>
        public int seed = Environment.TickCount & 0x7fffffff;
        public int kills = 100;
        public int sliceFrames = 3000;
        public int slice = -1;
        public int finishSeeds = 3;
        public int finishActions = 2500;
        public int finishLevel;
        public int finishSeed;

        /// <summary>
        /// Reads the arguments as name and value pairs, and returns null for an unknown name or a
        /// value that does not parse. A name given twice keeps its last value. Numbers use the
        /// invariant culture, so "1.5" means the same on every machine.
        /// </summary>
        public static Options? parse(string[] args)
        {
            var o = new Options();
            for (int i = 0; i + 1 < args.Length; i += 2)
            {
                string v = args[i + 1];
                bool ok = args[i] switch
                {
                    "--seconds" => double.TryParse(v, CultureInfo.InvariantCulture, out o.seconds),
                    "--frames" => long.TryParse(v, CultureInfo.InvariantCulture, out o.frames),
                    "--seed" => int.TryParse(v, CultureInfo.InvariantCulture, out o.seed),
                    "--kills" => int.TryParse(v, CultureInfo.InvariantCulture, out o.kills),
                    "--slice-frames" => int.TryParse(v, CultureInfo.InvariantCulture, out o.sliceFrames),
                    "--slice" => int.TryParse(v, CultureInfo.InvariantCulture, out o.slice),
                    "--finish-seeds" => int.TryParse(v, CultureInfo.InvariantCulture, out o.finishSeeds),
                    "--finish-actions" => int.TryParse(v, CultureInfo.InvariantCulture, out o.finishActions),
                    "--finish" => v.Split(',') is [var l, var k] && int.TryParse(l, CultureInfo.InvariantCulture, out o.finishLevel)
                                  && int.TryParse(k, CultureInfo.InvariantCulture, out o.finishSeed) && Players.LEVELS.Contains(o.finishLevel),
                    _ => false,
                };
                if (!ok) return null;
            }
            // The loop stops short of an unpaired last argument, so an odd count is refused here:
            // of three arguments, the first two are read and the third ends up at this check.
            if (args.Length % 2 != 0) return null;
            // Without either budget the random run would have no end, so it gets 50 seconds. When
            // only frames are given, seconds stays 0 and time does not affect where the run stops.
            if (o.seconds <= 0 && o.frames <= 0) o.seconds = 50;
            return o;
        }
    }
}

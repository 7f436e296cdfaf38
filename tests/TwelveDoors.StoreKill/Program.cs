using System.Diagnostics;
using System.Globalization;
using TwelveDoors.managers;
using TwelveDoors.platform;

namespace TwelveDoors.StoreKill;

/// <summary>
/// Kills a process that saves the preference file over and over (SIGKILL, at random moments) and checks after each
/// kill that the file is readable and holds one whole saved state: the last one the writer reported or the one it
/// was writing, never a mix of two.
/// <para>
/// Usage: dotnet run --project tests/TwelveDoors.StoreKill [-- kills [seed [in-place]]]. The writer mode
/// ("writer FOLDER") is the child it starts. "in-place" is the control run: the writer overwrites the file directly
/// instead of saving through the store, which the checks must catch.
/// </para>
/// </summary>
public static class Program
{
    private const string SEQUENCE_KEY = "sequence";

    public static int Main(string[] args)
    {
        if (args.Length >= 2 && args[0] == "writer") return writer(args[1], args.Length > 2 && args[2] == "in-place");
        int kills = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 200;
        int seed = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : Environment.TickCount;
        return driver(kills, seed, args.Length > 2 && args[2] == "in-place");
    }

    // Every key of a full game save, all holding the sequence number, so that a torn write shows as mixed values.
    private static readonly string[] KEYS = allKeys();

    private static string[] allKeys()
    {
        var keys = new List<string>();
        for (int level = 0; level < SettingsManager.LEVELS_COUNT; level++)
        {
            keys.Add(SettingsManager.levelKey(level, "bestTime"));
            keys.Add(SettingsManager.levelKey(level, "bestScore"));
            for (int i = 0; i < SettingsManager.MAX_ITEMS_COUNT; i++) keys.Add(SettingsManager.inventoryKey(level, i));
            for (int i = 0; i < SettingsManager.STATES_COUNT; i++) keys.Add(SettingsManager.stateKey(level, i));
            for (int j = 0; j < SettingsManager.ARR_STATES_COUNT; j++)
            {
                keys.Add(SettingsManager.arrLengthKey(level, j));
                for (int k = 0; k < 12; k++) keys.Add(SettingsManager.arrStateKey(level, j, k));
            }
        }
        keys.AddRange(new[] { "activeMiniGame", "activeLevel", "coins", "gameRated", "nextDailyBonusDay", "dailyBonusIndex", "soundsEnabled" });
        return keys.ToArray();
    }

    private static int writer(string folder, bool inPlace)
    {
        Log.setSink(_ => { });
        var store = FilePreferenceStore.open(folder);
        int sequence = store.getInt(SEQUENCE_KEY, 0);
        var output = Console.Out;
        while (true)
        {
            sequence++;
            foreach (string key in KEYS) store.setInt(key, sequence);
            store.setString("langCode", "s" + sequence.ToString(CultureInfo.InvariantCulture));
            store.setInt(SEQUENCE_KEY, sequence);
            if (inPlace)
            {
                using var file = new FileStream(store.path, FileMode.Create, FileAccess.Write);
                file.Write(store.serialize());
                file.Flush(flushToDisk: true);
            }
            else if (!store.save())
            {
                return 2;
            }
            output.WriteLine(sequence.ToString(CultureInfo.InvariantCulture));
            output.Flush();
        }
    }

    /// <summary>The store's single state, or a description of what is wrong with it.</summary>
    private static (int? sequence, string? fault) inspect(string folder)
    {
        using var capture = Log.capture();
        var store = FilePreferenceStore.open(folder);
        if (store.setAside.Count > 0) return (null, "unreadable: " + store.openReport);
        if (!store.hasKey(SEQUENCE_KEY)) return (0, null);
        int sequence = store.getInt(SEQUENCE_KEY, -1);
        foreach (string key in KEYS)
        {
            int value = store.getInt(key, -1);
            if (value != sequence) return (null, "mixed: " + key + " = " + value + " in state " + sequence);
        }
        if (store.getString("langCode", null) != "s" + sequence.ToString(CultureInfo.InvariantCulture))
            return (null, "mixed: langCode in state " + sequence);
        return (sequence, null);
    }

    private static int driver(int kills, int seed, bool inPlace)
    {
        string folder = Directory.CreateTempSubdirectory("td-storekill-").FullName;
        var random = new Random(seed);
        string self = Environment.ProcessPath!;
        string assembly = typeof(Program).Assembly.Location;
        bool viaHost = Path.GetFileNameWithoutExtension(self) == "dotnet";
        int bad = 0, fileMissing = 0, killedMidSave = 0;
        long totalSaves = 0;
        int confirmed = 0;
        Console.WriteLine($"store kill run{(inPlace ? " (control: in-place writes)" : "")}: {kills} kills, seed {seed}, folder {folder}");
        try
        {
            for (int round = 1; round <= kills; round++)
            {
                var start = new ProcessStartInfo(viaHost ? self : assembly.Replace(".dll", "", StringComparison.Ordinal))
                {
                    RedirectStandardOutput = true,
                    UseShellExecute = false,
                };
                if (viaHost) start.ArgumentList.Add(assembly);
                start.ArgumentList.Add("writer");
                start.ArgumentList.Add(folder);
                if (inPlace) start.ArgumentList.Add("in-place");
                using var child = Process.Start(start)!;
                int lastReported = confirmed;
                var lines = new List<string>();
                child.OutputDataReceived += (_, e) =>
                {
                    if (e.Data != null) lock (lines) lines.Add(e.Data);
                };
                child.BeginOutputReadLine();

                // Let it make a few saves first, then kill it at a random moment of its loop.
                var clock = Stopwatch.StartNew();
                while (true)
                {
                    lock (lines)
                    {
                        if (lines.Count >= 3) break;
                    }
                    if (child.HasExited || clock.ElapsedMilliseconds > 20000) break;
                    Thread.Sleep(1);
                }
                Thread.Sleep(random.Next(0, 40));
                SpinWait.SpinUntil(() => false, TimeSpan.FromTicks(random.Next(0, 20000)));
                child.Kill();
                child.WaitForExit();
                if (child.ExitCode != 137 && !OperatingSystem.IsWindows() && child.ExitCode != -1)
                    Console.WriteLine($"round {round}: writer ended by itself ({child.ExitCode})");

                lock (lines)
                {
                    foreach (string line in lines)
                    {
                        if (int.TryParse(line, CultureInfo.InvariantCulture, out int n)) lastReported = n;
                    }
                    totalSaves += lines.Count;
                }

                bool tempLeft = Directory.GetFiles(folder, "*.tmp").Length > 0;
                bool currentMissing = !File.Exists(Path.Combine(folder, FilePreferenceStore.FILE_NAME));
                if (tempLeft) killedMidSave++;
                if (currentMissing) fileMissing++;

                var (sequence, fault) = inspect(folder);
                if (fault == null && sequence != lastReported && sequence != lastReported + 1)
                    fault = $"state {sequence} is neither the last reported {lastReported} nor the next";
                if (fault != null)
                {
                    bad++;
                    Console.WriteLine($"round {round}: BAD STORE: {fault}");
                    // Start the next round from a clean folder so one fault is counted once.
                    string keep = Directory.CreateDirectory(Path.Combine(folder, "bad-" + round)).FullName;
                    foreach (string f in Directory.GetFiles(folder)) File.Move(f, Path.Combine(keep, Path.GetFileName(f)));
                    confirmed = 0;
                }
                else
                {
                    confirmed = sequence!.Value;
                }
            }
        }
        finally
        {
            Console.WriteLine($"{kills} kills, {bad} bad stores ({totalSaves} saves reported; killed inside a save: {killedMidSave}, file missing after a kill: {fileMissing})");
            if (bad == 0) Directory.Delete(folder, true);
            else Console.WriteLine("bad stores kept in " + folder);
        }
        return bad == 0 ? 0 : 1;
    }
}

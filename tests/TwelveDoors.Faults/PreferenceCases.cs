/*
 * Damages a saved preference file in one way per case and checks how the game starts from it. A
 * case's damage action rewrites the file at a given path; check() first makes real saves in the
 * folder, applies the damage, opens the store afresh and compares coins, set-aside files and log
 * lines with the case. It then saves once more and reopens, to show that the store still works
 * after the damage. The steps pass state through the folder, so each case needs an empty one.
 */
using System.Text;
using TwelveDoors.managers;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;

namespace TwelveDoors.Faults;

/// <summary>A damaged preference file: what is done to the file the game saved, and what the next start must make of it.</summary>
public sealed record PreferenceCase(string name, bool withPrevious, Action<string> damage, int coins, bool setAside)
{
    public override string ToString() => name;
}

/// <summary>
/// The damaged preference files the game must start from without a fault. The game saves 55 coins over a previous
/// copy holding 77; then the file is damaged, the game starts, saves once more and starts again.
/// </summary>
public static class PreferenceCases
{
    /// <summary>
    /// The two amounts differ so that the coins after a start tell which copy was read: 55 the
    /// damaged file itself, 77 the previous copy, 0 neither.
    /// </summary>
    public const int FILE_COINS = 55;
    public const int PREVIOUS_COINS = 77;

    /// <summary>
    /// Writes without a byte-order mark, so the replacement is the only thing that changes.
    /// </summary>
    private static Action<string> text(string from, string to) => file =>
        File.WriteAllText(file, replaceOnce(File.ReadAllText(file), from, to), new UTF8Encoding(false));

    /// <summary>
    /// Works on raw bytes because invalid UTF-8 would not survive being read into a string and
    /// written back.
    /// </summary>
    private static Action<string> bytes(Func<byte[], byte[]> change) => file => File.WriteAllBytes(file, change(File.ReadAllBytes(file)));

    /// <summary>
    /// Replaces the first match only. It throws when there is none, since a case whose damage was
    /// never applied would prove nothing.
    /// </summary>
    private static string replaceOnce(string s, string from, string to)
    {
        int at = s.IndexOf(from, StringComparison.Ordinal);
        if (at < 0) throw new InvalidOperationException("the saved file lacks " + from);
        return s[..at] + to + s[(at + from.Length)..];
    }

    /// <summary>
    /// Inserts bytes right after the first occurrence of the marker. With the marker "co and the
    /// byte C3, the key "coins" becomes "co, C3, ins", which breaks the encoding inside the key
    /// while its quotes stay in place.
    /// </summary>
    private static byte[] spliced(byte[] file, string after, byte[] inserted)
    {
        byte[] marker = Encoding.UTF8.GetBytes(after);
        int at = file.AsSpan().IndexOf(marker);
        if (at < 0) throw new InvalidOperationException("the saved file lacks " + after);
        at += marker.Length;
        return file[..at].Concat(inserted).Concat(file[at..]).ToArray();
    }

    /// <summary>
    /// Deletes the saved file first, because a pipe, link or folder cannot be created at a path
    /// that is already taken.
    /// </summary>
    private static Action<string> replaceWith(Action<string> make) => file =>
    {
        File.Delete(file);
        make(file);
    };

    /// <summary>
    /// Waits for the program to end, so what it creates is there before the game opens the store.
    /// </summary>
    private static void run(string program, params string[] args)
    {
        var start = new System.Diagnostics.ProcessStartInfo(program) { UseShellExecute = false };
        foreach (string a in args) start.ArgumentList.Add(a);
        using var p = System.Diagnostics.Process.Start(start)!;
        p.WaitForExit();
    }

    /// <summary>
    /// Must match the saved file's spelling exactly, space included; if the format changes,
    /// replaceOnce throws.
    /// </summary>
    private const string COINS = "\"coins\": 55";

    /// <summary>
    /// The last two values of a case are the coins expected after the start and whether the file
    /// must be set aside. Damage that leaves the values readable expects 55 and nothing set aside.
    /// The folder case expects 77 with nothing set aside, unlike the other cases that fall back to
    /// the previous copy.
    /// </summary>
    public static readonly PreferenceCase[] ALL =
    {
        new("invalid UTF-8 in a text", true, bytes(b => spliced(b, "\"langCode\": \"e", new byte[] { 0xFF })), PREVIOUS_COINS, true),
        new("invalid UTF-8 in a key", true, bytes(b => spliced(b, "\"co", new byte[] { 0xC3 })), PREVIOUS_COINS, true),
        new("lone surrogate escape in a text", true, text("\"langCode\": \"en\"", "\"langCode\": \"\\ud800\""), PREVIOUS_COINS, true),
        new("lone surrogate escape in a key", true, text("\"coins\"", "\"\\udc00coins\""), PREVIOUS_COINS, true),
        new("invalid UTF-8, no previous copy", false, bytes(b => spliced(b, "\"langCode\": \"e", new byte[] { 0xFF })), 0, true),
        new("coins as \"55\"", true, text(COINS, "\"coins\": \"55\""), FILE_COINS, false),
        new("coins as 55.0", true, text(COINS, "\"coins\": 55.0"), FILE_COINS, false),
        new("coins as true", true, text(COINS, "\"coins\": true"), PREVIOUS_COINS, true),
        new("coins as null", true, text(COINS, "\"coins\": null"), PREVIOUS_COINS, true),
        new("coins as true, no previous copy", false, text(COINS, "\"coins\": true"), 0, false),
        new("an empty values object", true, file => File.WriteAllText(file, "{\"format\":\"twelvedoors-preferences\",\"version\":1,\"values\":{}}"), PREVIOUS_COINS, true),
        new("a byte-order mark", true, bytes(b => new byte[] { 0xEF, 0xBB, 0xBF }.Concat(b).ToArray()), FILE_COINS, false),
        new("only the closing brace missing", true, bytes(b => b[..Array.LastIndexOf(b, (byte)'}')]), FILE_COINS, false),
        new("100 MB of trailing whitespace", true, file =>
        {
            using var stream = new FileStream(file, FileMode.Append);
            // Written in 1 MiB pieces so that the whole 100 MiB is not held in memory. Spaces
            // after the closing brace are legal JSON, so the 55 coins must still be read.
            byte[] spaces = new byte[1024 * 1024];
            Array.Fill(spaces, (byte)' ');
            for (int i = 0; i < 100; i++) stream.Write(spaces);
        }, FILE_COINS, false),
        new("cut short inside the values", true, bytes(b => b[..(b.Length / 2)]), PREVIOUS_COINS, true),
        new("9 MB of text after the table", true, file =>
        {
            using var stream = new FileStream(file, FileMode.Append);
            // A new array holds zero bytes, which JSON does not count as whitespace, so here the
            // file must be refused.
            stream.Write(new byte[9 * 1024 * 1024]);
        }, PREVIOUS_COINS, true),
        new("a pipe in place of the file", true, replaceWith(file => run("mkfifo", file)), PREVIOUS_COINS, true),
        new("a link to an endless device", true, replaceWith(file => File.CreateSymbolicLink(file, "/dev/zero")), PREVIOUS_COINS, true),
        new("a folder in place of the file", true, replaceWith(file => Directory.CreateDirectory(file)), PREVIOUS_COINS, false),
    };

    /// <summary>Runs one case in an empty folder; null when the game made of it what it should, else what went wrong.</summary>
    public static string? check(PreferenceCase c, string folder)
    {
        // Returns null here, so the pipe case counts as passed on other systems.
        if (c.name.Contains("pipe") && !OperatingSystem.IsLinux()) return null;
        string file = Path.Combine(folder, FilePreferenceStore.FILE_NAME);
        using var capture = Log.capture();
        if (c.withPrevious)
        {
            // The order matters: the second save leaves the first one, with 77 coins, as the
            // previous copy.
            saveGame(folder, PREVIOUS_COINS);
            saveGame(folder, FILE_COINS);
        }
        else
        {
            saveGame(folder, FILE_COINS);
            File.Delete(file + ".previous");
        }
        c.damage(file);
        // Drops what the setup saves logged, so the check below judges only the start from the
        // damaged file.
        capture.lines.Clear();

        var store = FilePreferenceStore.open(folder);
        var settings = settingsOn(store);
        if (settings.coins != c.coins) return "started with " + settings.coins + " coins, not " + c.coins;
        if ((store.setAside.Count > 0) != c.setAside) return c.setAside ? "the damaged file was not set aside" : "a readable file was set aside";
        foreach (string line in capture.lines)
        {
            if (!line.Contains(FilePreferenceStore.FILE_NAME, StringComparison.Ordinal)) return "a log line names no file: " + line;
        }

        // What the game writes next, it reads back; and a previous copy that holds more progress stays.
        settings.setCoins(settings.coins + 1);
        settings.saveStateData();
        // A file cannot be saved over a folder, so unsaveDataHold must still be set. The case ends
        // here because there is no saved file to read back.
        if (Directory.Exists(file)) return store.setAside.Count == 0 && settings.unsaveDataHold ? null : "a save over a folder was reported done";
        // Opens a new store so that the coins come from disk and not from the first store's
        // memory.
        var again = FilePreferenceStore.open(folder);
        if (again.openReport != null) return "the game's own save did not read back: " + again.openReport;
        if (settingsOn(again).coins != c.coins + 1) return "the save read back " + settingsOn(again).coins + " coins";
        // After a fallback the main file holds 78, and the previous copy must still hold 77. Had
        // the save moved the damaged file into its place, the parse would give null or another
        // amount.
        if (c.coins == PREVIOUS_COINS)
        {
            var previous = FilePreferenceStore.parse(File.ReadAllBytes(file + ".previous"), out _);
            int? kept = previous?.FirstOrDefault(v => v.key == "coins").value.number;
            if (kept != PREVIOUS_COINS) return "the previous copy was replaced (" + kept + " coins)";
        }
        return null;
    }

    private static SettingsManager settingsOn(IPreferenceStore store) =>
        new(new HeadlessPlatform(Path.GetTempPath(), preferences: store), null, null);

    /// <summary>
    /// Makes a save through the real store and settings. The language must be "en" because several
    /// cases look for that text in the file.
    /// </summary>
    private static void saveGame(string folder, int coins)
    {
        var settings = settingsOn(FilePreferenceStore.open(folder));
        settings.langCode = "en";
        settings.setState(3, SettingsManager.STATE_LEVEL_STARTED, 1);
        settings.setCoins(coins);
        settings.saveStateData();
    }
}

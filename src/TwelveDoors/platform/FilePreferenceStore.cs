using System.Globalization;
using System.Text.Json;

namespace TwelveDoors.platform;

/// <summary>
/// The preference store as one JSON file in the user's data folder.
/// <para>
/// A save writes the new values to a temporary file and flushes it to the disk, writes the file's current content
/// as the previous copy the same way, then renames the temporary file over the file: a write cut short at any moment
/// leaves the file whole, with either the old values or the new ones. A file that cannot be read or does not hold
/// the expected shape is renamed aside (never deleted), reported once, and the store starts from the previous copy
/// when that one is sound, else empty (every key at its default).
/// </para>
/// </summary>
public sealed class FilePreferenceStore : PreferenceTable
{
    public const string ENVIRONMENT_VARIABLE = "TWELVEDOORS_DATA";
    public const string FOLDER_NAME = "twelvedoors";
    public const string FILE_NAME = "preferences.json";
    public const string FORMAT = "twelvedoors-preferences";
    public const int VERSION = 1;

    /// <summary>Larger files are not read: no save of the game comes near this size.</summary>
    public const long MAX_FILE_BYTES = 8L * 1024 * 1024;

    private readonly string folder;
    private bool saveFailureReported;
    private bool saving = true;

    // What the file holds now, as far as this store knows: the bytes read at opening or last saved.
    private byte[]? fileBytes;

    private FilePreferenceStore(string folder)
    {
        this.folder = Path.GetFullPath(folder);
    }

    public string path => Path.Combine(folder, FILE_NAME);
    public string previousPath => path + ".previous";
    public string temporaryPath => path + ".tmp";
    private string previousTemporaryPath => previousPath + ".tmp";

    /// <summary>What happened at opening when the file was not simply read: null when it was (or when there was none).</summary>
    public string? openReport { get; private set; }

    /// <summary>Where an unreadable file was moved to, if one was.</summary>
    public IReadOnlyList<string> setAside => setAsideFiles;
    private readonly List<string> setAsideFiles = new();

    /// <summary>
    /// The data folder: the environment variable's folder when it is set, else $XDG_DATA_HOME (when absolute) or
    /// ~/.local/share, then "twelvedoors".
    /// </summary>
    public static string locateFolder(Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        string? explicitFolder = environment(ENVIRONMENT_VARIABLE);
        if (!string.IsNullOrEmpty(explicitFolder)) return Path.GetFullPath(explicitFolder);
        string? xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, FOLDER_NAME);
        string? home = environment("HOME");
        if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (!string.IsNullOrEmpty(home) && !OperatingSystem.IsWindows())
            return Path.Combine(home, ".local", "share", FOLDER_NAME);
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), FOLDER_NAME);
    }

    /// <summary>The store of the user's data folder (<see cref="locateFolder"/>).</summary>
    public static FilePreferenceStore openDefault() => open(locateFolder());

    /// <summary>Reads the store of a folder; never throws, whatever the folder holds.</summary>
    public static FilePreferenceStore open(string folder)
    {
        var store = new FilePreferenceStore(folder);
        store.load();
        return store;
    }

    private enum ReadResult { READ, MISSING, BAD }

    private void load()
    {
        var problems = new List<string>();
        ReadResult current = tryRead(path, out string? currentProblem);
        if (current == ReadResult.READ) return;
        if (current == ReadResult.BAD) problems.Add(describeSetAside(path, currentProblem!));

        ReadResult previous = tryRead(previousPath, out string? previousProblem);
        if (previous == ReadResult.BAD) problems.Add(describeSetAside(previousPath, previousProblem!));

        if (current == ReadResult.MISSING && previous != ReadResult.BAD)
        {
            // The file itself is gone (removed by hand): its previous copy is the last state known.
            if (previous == ReadResult.READ) openReport = "Preferences: restored the previous copy " + previousPath;
            if (openReport != null) Log.write(openReport);
            return;
        }
        string outcome = previous == ReadResult.READ ? "started from the previous copy" : "started from the defaults";
        openReport = "Preferences: " + string.Join("; ", problems) + "; " + outcome;
        Log.write(openReport);
    }

    private string describeSetAside(string file, string problem)
    {
        values.Clear();
        string? moved = moveAside(file);
        if (moved == null)
        {
            // The unreadable file stays where it is, so it must never be overwritten by a save.
            saving = false;
            return Path.GetFileName(file) + " " + problem + " and could not be set aside (saving is off)";
        }
        setAsideFiles.Add(moved);
        return Path.GetFileName(file) + " " + problem + ", set aside as " + Path.GetFileName(moved);
    }

    private static string? moveAside(string file)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        for (int n = 0; n < 1000; n++)
        {
            string target = file + ".unreadable-" + stamp + (n == 0 ? "" : "-" + n.ToString(CultureInfo.InvariantCulture));
            if (File.Exists(target)) continue;
            try
            {
                File.Move(file, target);
                return target;
            }
            catch (IOException) when (File.Exists(target))
            {
                // Taken between the check and the move; try the next name.
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }
        return null;
    }

    private ReadResult tryRead(string file, out string? problem)
    {
        problem = null;
        byte[] bytes;
        try
        {
            var info = new FileInfo(file);
            if (!info.Exists) return ReadResult.MISSING;
            if (info.Length > MAX_FILE_BYTES)
            {
                problem = "is larger than " + MAX_FILE_BYTES + " bytes";
                return ReadResult.BAD;
            }
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = "could not be read (" + e.Message + ")";
            return ReadResult.BAD;
        }
        var parsed = parse(bytes, out problem);
        if (parsed == null) return ReadResult.BAD;
        values.Clear();
        foreach (var (key, value) in parsed) values[key] = value;
        if (file == path) fileBytes = bytes;
        return ReadResult.READ;
    }

    /// <summary>
    /// The values of a store file, or null (with the reason) when the bytes are not one. Entries that are neither a
    /// whole number in the integer range nor a string are skipped, so their keys read as absent.
    /// </summary>
    public static List<(string key, PreferenceValue value)>? parse(byte[] bytes, out string? problem)
    {
        problem = null;
        try
        {
            using JsonDocument doc = JsonDocument.Parse(bytes, new JsonDocumentOptions { MaxDepth = 8 });
            JsonElement root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("values", out JsonElement list)
                || list.ValueKind != JsonValueKind.Object)
            {
                problem = "does not hold a preference table";
                return null;
            }
            var result = new List<(string, PreferenceValue)>();
            foreach (JsonProperty p in list.EnumerateObject())
            {
                switch (p.Value.ValueKind)
                {
                    case JsonValueKind.Number when p.Value.TryGetInt32(out int n):
                        result.Add((p.Name, PreferenceValue.of(n)));
                        break;
                    case JsonValueKind.String:
                        result.Add((p.Name, PreferenceValue.of(p.Value.GetString()!)));
                        break;
                }
            }
            return result;
        }
        catch (JsonException e)
        {
            problem = "is not a readable preference file (" + e.Message + ")";
            return null;
        }
        catch (ArgumentException e)
        {
            // Invalid UTF-8 in the text.
            problem = "is not a readable preference file (" + e.Message + ")";
            return null;
        }
    }

    /// <summary>The file's bytes for the current values.</summary>
    public byte[] serialize()
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteString("format", FORMAT);
            writer.WriteNumber("version", VERSION);
            writer.WriteStartObject("values");
            foreach (var (key, value) in values)
            {
                if (value.isText) writer.WriteString(key, value.text);
                else writer.WriteNumber(key, value.number);
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        stream.WriteByte((byte)'\n');
        return stream.ToArray();
    }

    public override bool save()
    {
        if (!saving) return false;
        byte[] bytes = serialize();
        try
        {
            Directory.CreateDirectory(folder);
            writeFlushed(temporaryPath, bytes);
            if (fileBytes != null)
            {
                writeFlushed(previousTemporaryPath, fileBytes);
                File.Move(previousTemporaryPath, previousPath, overwrite: true);
            }
            File.Move(temporaryPath, path, overwrite: true);
            fileBytes = bytes;
            saveFailureReported = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!saveFailureReported) Log.write("Preferences: could not save " + path + " (" + e.Message + ")");
            saveFailureReported = true;
            try
            {
                File.Delete(temporaryPath);
                File.Delete(previousTemporaryPath);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
                // The next save overwrites it.
            }
            return false;
        }
    }

    private static void writeFlushed(string file, byte[] bytes)
    {
        using var stream = new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }
}

using System.Globalization;
using System.Text.Json;

namespace TwelveDoors.platform;

/// <summary>
/// The preference store as one JSON file in the user's data folder.
/// <para>
/// A save writes the new values to a temporary file and flushes it to the disk, writes the file's current content
/// as the previous copy the same way, then renames the temporary file over the file: a write cut short at any moment
/// leaves the file whole, with either the old values or the new ones. When only the previous copy cannot be written
/// the new values are saved all the same.
/// </para>
/// <para>
/// Only a regular file is read, and only up to <see cref="MAX_FILE_BYTES"/> (whitespace past that is ignored). A
/// file that cannot be read or does not hold the expected shape, or one that has lost values its sound previous
/// copy holds, is renamed aside (never deleted), reported once, and the store starts from the previous copy when
/// that one is sound, else empty (every key at its default). A file that cannot be renamed stays in place with one
/// copy of it set aside, and saving is off.
/// </para>
/// <para>
/// A temporary file is always a new regular file: a save never writes through a link left at its name.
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
    private bool previousFailureReported;
    private bool trimReported;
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

    /// <summary>One copy of the store as read from disk.</summary>
    private sealed class Copy
    {
        public ReadResult result;
        public string? problem;
        public List<(string key, PreferenceValue value)> values = new();
        public List<string> dropped = new();
        public byte[]? bytes;
        public bool sound => result == ReadResult.READ && dropped.Count == 0;
    }

    private void load()
    {
        Copy current = readCopy(path);
        Copy previous = readCopy(previousPath);
        var problems = new List<string>();

        if (current.result == ReadResult.READ)
        {
            // A save never removes a key, so a file that lacks one its previous copy holds has lost something,
            // like one whose values could not all be read. The previous copy then holds more of the progress.
            string? loss = current.dropped.Count > 0 ? describeDropped(current.dropped)
                : previous.sound && lacksKeyOf(current, previous) ? "holds fewer values than its previous copy" : null;
            if (loss == null)
            {
                take(current);
                return;
            }
            if (!previous.sound)
            {
                take(current);
                openReport = "Preferences: " + FILE_NAME + " " + loss + "; read what it holds";
                Log.write(openReport);
                return;
            }
            problems.Add(describeSetAside(path, loss));
        }
        else if (current.result == ReadResult.BAD)
        {
            problems.Add(describeSetAside(path, current.problem!));
        }

        if (previous.result == ReadResult.BAD) problems.Add(describeSetAside(previousPath, previous.problem!));
        if (previous.result == ReadResult.READ)
        {
            values.Clear();
            foreach (var (key, value) in previous.values) values[key] = value;
        }

        if (current.result == ReadResult.MISSING && previous.result != ReadResult.BAD)
        {
            // The file itself is gone (removed by hand): its previous copy is the last state known.
            if (previous.result == ReadResult.READ) openReport = "Preferences: restored the previous copy " + previousPath;
            if (openReport != null) Log.write(openReport);
            return;
        }
        string outcome = previous.result == ReadResult.READ ? "started from the previous copy" : "started from the defaults";
        openReport = "Preferences: " + string.Join("; ", problems) + "; " + outcome;
        Log.write(openReport);
    }

    private void take(Copy copy)
    {
        values.Clear();
        foreach (var (key, value) in copy.values) values[key] = value;
        fileBytes = copy.bytes;
    }

    private static bool lacksKeyOf(Copy copy, Copy other)
    {
        var keys = new HashSet<string>(copy.values.Select(v => v.key), StringComparer.Ordinal);
        return other.values.Any(v => !keys.Contains(v.key));
    }

    private static string describeDropped(List<string> dropped)
    {
        const int SHOWN = 5;
        string names = string.Join(", ", dropped.Take(SHOWN)) + (dropped.Count > SHOWN ? ", ..." : "");
        return "holds " + dropped.Count + " values of no readable kind (" + names + ")";
    }

    private string describeSetAside(string file, string problem)
    {
        values.Clear();
        string? moved = moveAside(file, out string? copy);
        if (moved == null)
        {
            // The unreadable file stays where it is, so it must never be overwritten by a save.
            saving = false;
            string kept = copy == null ? "" : "; a copy is kept as " + Path.GetFileName(copy);
            return Path.GetFileName(file) + " " + problem + " and could not be set aside (saving is off" + kept + ")";
        }
        setAsideFiles.Add(moved);
        return Path.GetFileName(file) + " " + problem + ", set aside as " + Path.GetFileName(moved);
    }

    private const string SET_ASIDE_MARK = ".unreadable-";

    /// <summary>
    /// Renames the file aside; null when it stays where it is, with the set-aside copy of its bytes that exists all
    /// the same in <paramref name="copy"/>. Where the rename is refused (a sticky folder owned by someone else) a move
    /// copies the file and then cannot remove it: that copy is kept, recognised by its bytes at the next start and
    /// never made twice.
    /// </summary>
    private static string? moveAside(string file, out string? copy)
    {
        copy = earlierCopy(file);
        if (copy != null)
        {
            try
            {
                // An earlier start copied the file aside: removing it completes that move.
                File.Delete(file);
                string target = copy;
                copy = null;
                return target;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        for (int n = 0; n < 1000; n++)
        {
            string target = file + SET_ASIDE_MARK + stamp + (n == 0 ? "" : "-" + n.ToString(CultureInfo.InvariantCulture));
            if (File.Exists(target) || Directory.Exists(target)) continue;
            try
            {
                File.Move(file, target);
                return target;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (File.Exists(file) && sameBytes(file, target))
                {
                    // Copied, but the original could not be removed.
                    copy = target;
                    return null;
                }
                // Taken between the check and the move: the next name.
                if (e is IOException && File.Exists(target)) continue;
                return null;
            }
        }
        return null;
    }

    /// <summary>A set-aside copy of the file (a regular file, no link) that holds the same bytes; null when none does.</summary>
    private static string? earlierCopy(string file)
    {
        try
        {
            string? folder = Path.GetDirectoryName(file);
            if (folder == null || !Directory.Exists(folder)) return null;
            foreach (string candidate in Directory.EnumerateFiles(folder, Path.GetFileName(file) + SET_ASIDE_MARK + "*"))
            {
                if (new FileInfo(candidate).LinkTarget == null && sameBytes(file, candidate)) return candidate;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be listed holds no copy this store can find.
        }
        return null;
    }

    /// <summary>Whether both are regular files of at most <see cref="MAX_SCANNED_BYTES"/> holding the same bytes.</summary>
    private static bool sameBytes(string a, string b)
    {
        using FileStream? first = OutsideFiles.open(a, out _);
        using FileStream? second = OutsideFiles.open(b, out _);
        if (first == null || second == null || first.Length != second.Length || first.Length > MAX_SCANNED_BYTES) return false;
        try
        {
            byte[] x = new byte[81920], y = new byte[81920];
            while (true)
            {
                int n = first.Read(x, 0, x.Length);
                if (n == 0) return true;
                second.ReadExactly(y, 0, n);
                if (!x.AsSpan(0, n).SequenceEqual(y.AsSpan(0, n))) return false;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static Copy readCopy(string file)
    {
        var copy = new Copy();
        byte[]? bytes = readBounded(file, out string? problem);
        if (bytes == null)
        {
            copy.result = problem == null ? ReadResult.MISSING : ReadResult.BAD;
            copy.problem = problem;
            return copy;
        }
        var parsed = parse(bytes, out problem, copy.dropped);
        if (parsed == null)
        {
            copy.result = ReadResult.BAD;
            copy.problem = problem;
            return copy;
        }
        copy.result = ReadResult.READ;
        copy.values = parsed;
        copy.bytes = bytes;
        return copy;
    }

    /// <summary>Files past this size are not even looked through.</summary>
    public const long MAX_SCANNED_BYTES = 256L * 1024 * 1024;

    /// <summary>
    /// The file's bytes when it is a regular file of at most <see cref="MAX_FILE_BYTES"/>, or when all it holds past
    /// that is whitespace (up to <see cref="MAX_SCANNED_BYTES"/>), which is left off; else null with the reason (null
    /// reason: there is no file).
    /// </summary>
    private static byte[]? readBounded(string file, out string? problem)
    {
        using FileStream? stream = OutsideFiles.open(file, out problem);
        if (stream == null) return null;
        try
        {
            if (stream.Length > MAX_SCANNED_BYTES)
            {
                problem = "is larger than " + MAX_SCANNED_BYTES + " bytes";
                return null;
            }
            byte[] head = new byte[System.Math.Min(stream.Length, MAX_FILE_BYTES)];
            stream.ReadExactly(head);
            byte[] chunk = new byte[81920];
            int n;
            while ((n = stream.Read(chunk, 0, chunk.Length)) > 0)
            {
                for (int i = 0; i < n; i++)
                {
                    if (isJsonWhitespace(chunk[i])) continue;
                    problem = "is larger than " + MAX_FILE_BYTES + " bytes";
                    return null;
                }
            }
            return head;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = "could not be read (" + e.Message + ")";
            return null;
        }
    }

    private static bool isJsonWhitespace(byte b) => b is (byte)' ' or (byte)'\t' or (byte)'\n' or (byte)'\r';

    /// <summary>
    /// The values of a store file, or null (with the reason) when the bytes are not one. A number is kept when it is
    /// a whole number in the integer range (4321 or 4321.0), a string as it is; any other entry (true, null, 12.5, an
    /// object) is left out and its key named in <paramref name="dropped"/>, so that it reads as absent. A leading
    /// byte-order mark is skipped, and a file whose values are whole but whose closing brace is missing is read.
    /// </summary>
    public static List<(string key, PreferenceValue value)>? parse(byte[] bytes, out string? problem, List<string>? dropped = null)
    {
        problem = null;
        try
        {
            int start = bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF ? 3 : 0;
            var reader = new Utf8JsonReader(bytes.AsSpan(start), isFinalBlock: false,
                new JsonReaderState(new JsonReaderOptions { MaxDepth = 8 }));
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                problem = "does not hold a preference table";
                return null;
            }
            List<(string, PreferenceValue)>? result = null;
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.EndObject)
                {
                    // The root is closed: only whitespace may follow.
                    if (reader.Read()) throw new JsonException("text after the end of the table");
                    break;
                }
                string name = reader.GetString()!;
                if (!reader.Read()) break;
                if (name == "values" && reader.TokenType == JsonTokenType.StartObject && result == null)
                {
                    result = readValues(ref reader, dropped);
                    if (result == null) break;
                }
                else if (!reader.TrySkip())
                {
                    break;
                }
            }
            if (result == null)
            {
                problem = reader.CurrentDepth > 0
                    ? "is cut short"
                    : "does not hold a preference table";
                return null;
            }
            return result;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            // Not JSON, or a key or text that is not valid UTF-8 / UTF-16 (a lone surrogate escape).
            problem = "is not a readable preference file (" + e.Message + ")";
            return null;
        }
    }

    // The members of the values object; null when the text ends before the object does.
    private static List<(string, PreferenceValue)>? readValues(ref Utf8JsonReader reader, List<string>? dropped)
    {
        var result = new List<(string, PreferenceValue)>();
        while (true)
        {
            if (!reader.Read()) return null;
            if (reader.TokenType == JsonTokenType.EndObject) return result;
            string key = reader.GetString()!;
            if (!reader.Read()) return null;
            switch (reader.TokenType)
            {
                case JsonTokenType.Number when reader.TryGetInt32(out int n):
                    result.Add((key, PreferenceValue.of(n)));
                    break;
                case JsonTokenType.Number when reader.TryGetDouble(out double d) && d == System.Math.Floor(d)
                                               && d >= int.MinValue && d <= int.MaxValue:
                    result.Add((key, PreferenceValue.of((int)d)));
                    break;
                case JsonTokenType.String:
                    result.Add((key, PreferenceValue.of(reader.GetString()!)));
                    break;
                default:
                    if (!reader.TrySkip()) return null;
                    dropped?.Add(key);
                    break;
            }
        }
    }

    /// <summary>The file's bytes for the current values.</summary>
    public byte[] serialize() => serialize(values.Keys);

    private byte[] serialize(IEnumerable<string> keys)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteString("format", FORMAT);
            writer.WriteNumber("version", VERSION);
            writer.WriteStartObject("values");
            foreach (string key in keys)
            {
                PreferenceValue value = values[key];
                if (value.isText) writer.WriteString(key, value.text);
                else writer.WriteNumber(key, value.number);
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        stream.WriteByte((byte)'\n');
        return stream.ToArray();
    }

    /// <summary>
    /// The bytes to save: every value, or, when that would make a file too large to be read back, only the values
    /// set since the store was opened (a file grown by foreign keys keeps the game's own; <paramref name="trimmed"/>);
    /// null when even those are too many.
    /// </summary>
    private byte[]? bytesToSave(out bool trimmed)
    {
        trimmed = false;
        byte[] bytes = serialize();
        if (bytes.Length <= MAX_FILE_BYTES) return bytes;
        trimmed = true;
        bytes = serialize(values.Keys.Where(setKeys.Contains));
        return bytes.Length <= MAX_FILE_BYTES ? bytes : null;
    }

    public override bool save()
    {
        if (!saving) return false;
        byte[]? bytes = bytesToSave(out bool trimmed);
        if (bytes == null)
        {
            reportSaveFailure("the values would make a file larger than " + MAX_FILE_BYTES + " bytes");
            return false;
        }
        try
        {
            Directory.CreateDirectory(folder);
            writeFlushed(temporaryPath, bytes);
            if (trimmed && !trimReported)
            {
                Log.write("Preferences: " + path + " would grow past " + MAX_FILE_BYTES + " bytes; values the game never set are left out");
                trimReported = true;
            }
            // A trimmed file keeps fewer values than the old one, which as the previous copy would then look like the
            // fuller state at the next start: both copies get the trimmed values.
            keepPrevious(trimmed ? bytes : fileBytes);
            File.Move(temporaryPath, path, overwrite: true);
            fileBytes = bytes;
            saveFailureReported = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reportSaveFailure(e.Message);
            deleteQuietly(temporaryPath);
            return false;
        }
    }

    // The file's current content becomes the previous copy. When that fails the new values are still saved: the
    // previous copy is a spare, the file is the progress.
    private void keepPrevious(byte[]? content)
    {
        if (content == null) return;
        try
        {
            writeFlushed(previousTemporaryPath, content);
            File.Move(previousTemporaryPath, previousPath, overwrite: true);
            previousFailureReported = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!previousFailureReported) Log.write("Preferences: could not keep the previous copy " + previousPath + " (" + e.Message + ")");
            previousFailureReported = true;
            deleteQuietly(previousTemporaryPath);
        }
    }

    private void reportSaveFailure(string reason)
    {
        if (!saveFailureReported) Log.write("Preferences: could not save " + path + " (" + reason + ")");
        saveFailureReported = true;
    }

    private static void deleteQuietly(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The next save overwrites it.
        }
    }

    // A temporary file is always made anew: whatever lies at its name (a leftover of a cut save, or a link to some
    // other file) is removed first, and the exclusive create fails rather than open anything put there since, a
    // link included. Writing through a link would overwrite its target, and the rename would make the file a link.
    private static void writeFlushed(string file, byte[] bytes)
    {
        File.Delete(file);
        using var stream = new FileStream(file, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }
}

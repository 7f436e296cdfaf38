namespace TwelveDoors.platform;

/// <summary>
/// The read-only asset folder. Paths are relative, with "/" between folders ("Images/common/images.json").
/// </summary>
public interface IAssetFiles
{
    /// <summary>True where text and image files must also go through <see cref="request"/> (plain reads are for the others).</summary>
    bool readsAsynchronously { get; }

    /// <summary>A plain read; null when the file is missing, unreadable or the path leaves the folder.</summary>
    byte[]? readBytes(string path);

    /// <summary>A plain read of UTF-8 text; null as for <see cref="readBytes"/>.</summary>
    string? readText(string path);

    /// <summary>An asynchronous read: <paramref name="done"/> is called on the main thread on a later frame, with null on failure.</summary>
    void request(string path, Action<byte[]?> done);
}

/// <summary>An asset folder on disk. The asynchronous requests complete when the host pumps them at the start of a frame.</summary>
public sealed class DiskAssetFiles : IAssetFiles
{
    public const string ENVIRONMENT_VARIABLE = "TWELVEDOORS_ASSETS";

    private readonly string root;
    private readonly List<(string path, Action<byte[]?> done)> pending = new();
    private readonly List<(string path, Action<byte[]?> done)> running = new();

    public DiskAssetFiles(string root, bool readsAsynchronously = false)
    {
        this.root = Path.GetFullPath(root);
        this.readsAsynchronously = readsAsynchronously;
    }

    public string folder => root;
    public bool readsAsynchronously { get; }

    /// <summary>Requests still waiting for their frame.</summary>
    public int pendingRequests => pending.Count;

    /// <summary>
    /// Finds the asset folder: an explicit option first, then the environment variable, then "assets" beside the
    /// executable or in one of its parent folders (a checkout run with dotnet run).
    /// </summary>
    public static string? locate(string? option, string baseDirectory)
    {
        if (!string.IsNullOrEmpty(option)) return Path.GetFullPath(option);
        string? env = Environment.GetEnvironmentVariable(ENVIRONMENT_VARIABLE);
        if (!string.IsNullOrEmpty(env)) return Path.GetFullPath(env);
        var dir = new DirectoryInfo(baseDirectory);
        while (dir != null)
        {
            string candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(candidate)) return candidate;
            dir = dir.Parent;
        }
        return null;
    }

    /// <summary>The full path of an asset, or null when the relative path is empty, rooted or climbs out of the folder.</summary>
    public string? resolve(string path)
    {
        if (string.IsNullOrEmpty(path) || Path.IsPathRooted(path) || path.Contains('\0')) return null;
        foreach (string part in path.Split('/', '\\'))
        {
            if (part == ".." || part == "." || part.Length == 0) return null;
        }
        string full = Path.GetFullPath(Path.Combine(root, path));
        return full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    /// <summary>No asset of the game comes near this size; a larger file is not read.</summary>
    public const long MAX_ASSET_BYTES = 256L * 1024 * 1024;

    public byte[]? readBytes(string path)
    {
        string? full = resolve(path);
        if (full == null) return null;
        byte[]? bytes = OutsideFiles.read(full, MAX_ASSET_BYTES, out string? problem);
        if (problem != null) Log.write("Asset " + path + " " + problem);
        return bytes;
    }

    public string? readText(string path)
    {
        byte[]? bytes = readBytes(path);
        return bytes == null ? null : TextDecoding.utf8(bytes);
    }

    public void request(string path, Action<byte[]?> done) => pending.Add((path, done));

    /// <summary>Answers every request made before this call; requests made by the answers wait for the next pump.</summary>
    public void pump()
    {
        if (pending.Count == 0) return;
        running.AddRange(pending);
        pending.Clear();
        foreach (var (path, done) in running) done(readBytes(path));
        running.Clear();
    }
}

public static class TextDecoding
{
    /// <summary>UTF-8 text without a leading byte-order mark.</summary>
    public static string utf8(byte[] bytes)
    {
        int start = bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF ? 3 : 0;
        return System.Text.Encoding.UTF8.GetString(bytes, start, bytes.Length - start);
    }
}

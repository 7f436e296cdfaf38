using System.Runtime.InteropServices;

namespace TwelveDoors.platform;

/// <summary>
/// Reading files that the game does not control (the asset folder, the player's data folder). Only regular files
/// are opened: a pipe in place of a file would block the read forever, a device would never end it. The size is
/// bounded before anything is read.
/// </summary>
public static class OutsideFiles
{
    public enum Kind { MISSING, REGULAR, DIRECTORY, OTHER }

    /// <summary>What lies at the path (links followed).</summary>
    public static Kind kindOf(string path)
    {
        if (Directory.Exists(path)) return Kind.DIRECTORY;
        if (!File.Exists(path)) return Kind.MISSING;
        return isRegularFile(path) ? Kind.REGULAR : Kind.OTHER;
    }

    /// <summary>
    /// The whole file when it is a regular file of at most <paramref name="maxBytes"/>; null otherwise, with the
    /// reason (null reason: there is no file).
    /// </summary>
    public static byte[]? read(string path, long maxBytes, out string? problem)
    {
        using FileStream? stream = open(path, out problem);
        if (stream == null) return null;
        try
        {
            byte[]? bytes = readAtMost(stream, maxBytes);
            if (bytes == null) problem = "is larger than " + maxBytes + " bytes";
            return bytes;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = "could not be read (" + e.Message + ")";
            return null;
        }
    }

    /// <summary>
    /// A regular file opened for reading; null otherwise, with the reason (null reason: there is no file, or a folder).
    /// </summary>
    public static FileStream? open(string path, out string? problem)
    {
        problem = null;
        try
        {
            switch (kindOf(path))
            {
                case Kind.MISSING:
                case Kind.DIRECTORY:
                    // A folder is no file: the game's own save cannot replace it either, so it is left where it is.
                    return null;
                case Kind.OTHER:
                    problem = "is not a regular file";
                    return null;
            }
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            problem = "could not be read (" + e.Message + ")";
            return null;
        }
    }

    /// <summary>The rest of the stream when it holds at most <paramref name="maxBytes"/>; null when it holds more.</summary>
    public static byte[]? readAtMost(Stream stream, long maxBytes)
    {
        var buffer = new MemoryStream();
        byte[] chunk = new byte[81920];
        while (true)
        {
            int n = stream.Read(chunk, 0, (int)System.Math.Min(chunk.Length, maxBytes + 1 - buffer.Length));
            if (n <= 0) return buffer.ToArray();
            buffer.Write(chunk, 0, n);
            if (buffer.Length > maxBytes) return null;
        }
    }

    // ---- File type ----

    private const int AT_FDCWD = -100;
    private const uint STATX_TYPE = 1;
    private const int STATX_BUFFER = 256;
    private const int STATX_MODE_OFFSET = 28;
    private const int S_IFMT = 0xF000;
    private const int S_IFREG = 0x8000;

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int statx(int dirfd, string path, int flags, uint mask, byte[] buffer);

    private static bool statxMissing;

    /// <summary>
    /// Whether an existing path that is no folder is a regular file. Known on Linux; elsewhere every such path
    /// counts as one (the size bound still holds there).
    /// </summary>
    private static bool isRegularFile(string path)
    {
        if (!OperatingSystem.IsLinux() || statxMissing) return true;
        try
        {
            byte[] buffer = new byte[STATX_BUFFER];
            if (statx(AT_FDCWD, path, 0, STATX_TYPE, buffer) != 0) return true;
            int mode = BitConverter.ToUInt16(buffer, STATX_MODE_OFFSET);
            return (mode & S_IFMT) == S_IFREG;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            statxMissing = true;
            return true;
        }
    }
}

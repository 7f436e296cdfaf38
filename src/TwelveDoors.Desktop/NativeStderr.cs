/*
 * Silences native error output by duplicating descriptor 2, pointing it at /dev/null and handing
 * the caller an object that owns the duplicate and puts it back on disposal. The descriptor
 * belongs to the whole process, so other threads' error output is dropped meanwhile too.
 */
using System.Runtime.InteropServices;

namespace TwelveDoors.Desktop;

/// <summary>Keeps what native code writes to the standard error stream (descriptor 2) off the terminal for a while.</summary>
internal static class NativeStderr
{
    private const int STDERR = 2;
    private const int O_WRONLY = 1;

    /// <summary>Sends descriptor 2 to /dev/null until the result is disposed; does nothing where that cannot be done.</summary>
    public static IDisposable silence()
    {
        // A Restore holding -1 does nothing on disposal, so callers can dispose the result whether
        // or not the redirection worked.
        if (!OperatingSystem.IsLinux()) return new Restore(-1);
        try
        {
            int saved = dup(STDERR);
            if (saved < 0) return new Restore(-1);
            int sink = open("/dev/null", O_WRONLY);
            if (sink < 0 || dup2(sink, STDERR) < 0)
            {
                if (sink >= 0) close(sink);
                close(saved);
                return new Restore(-1);
            }
            // Descriptor 2 now refers to /dev/null by itself, so this extra descriptor is no
            // longer needed.
            close(sink);
            return new Restore(saved);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return new Restore(-1);
        }
    }

    private sealed class Restore : IDisposable
    {
        private int saved;

        public Restore(int saved) => this.saved = saved;

        public void Dispose()
        {
            if (saved < 0) return;
            dup2(saved, STDERR);
            close(saved);
            // A second Dispose must not close this number again, as the system may have reused it.
            saved = -1;
        }
    }

    private const string LIBC = "libc.so.6";

    [DllImport(LIBC, SetLastError = true)] private static extern int dup(int fd);
    [DllImport(LIBC, SetLastError = true)] private static extern int dup2(int fd, int fd2);
    [DllImport(LIBC, SetLastError = true)] private static extern int close(int fd);

    [DllImport(LIBC, SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern int open(string path, int flags);
}

using System.Runtime.InteropServices;

namespace TwelveDoors.Desktop;

/// <summary>The C heap that raylib and the GL driver allocate from.</summary>
internal static class NativeHeap
{
    private const int M_MMAP_THRESHOLD = -3;

    /// <summary>Blocks of at least this size get their own mapping, given back whole when freed.</summary>
    public const int LARGE_BLOCK = 1 << 20;

    /// <summary>
    /// Sheets pass through several decoded copies of many megabytes while they load. glibc otherwise raises its
    /// mapping threshold after the first such block is freed and serves the next ones from the main heap, which
    /// keeps them resident for good; a fixed threshold returns each to the system when it is freed.
    /// </summary>
    public static void returnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            mallopt(M_MMAP_THRESHOLD, LARGE_BLOCK);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int mallopt(int param, int value);
}

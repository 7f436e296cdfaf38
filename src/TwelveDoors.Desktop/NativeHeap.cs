using System.Runtime.InteropServices;

namespace TwelveDoors.Desktop;

/// <summary>The C heap that raylib and the GL driver allocate from.</summary>
internal static class NativeHeap
{
    /// <summary>
    /// Gives the free pages of the C heap back to the system. Sheets pass through decoded copies of many megabytes
    /// while they load; glibc keeps such freed blocks resident for reuse, which after a scene's sheets are in is
    /// only memory held. Called once after a frame that made textures, so the sheets of one frame still share the
    /// blocks while they load.
    /// </summary>
    public static void giveBackFreePages()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    /// <summary>
    /// Has every C-heap block of a megabyte or more mapped on its own, so that it goes back to the system the moment
    /// it is freed. glibc otherwise raises its mapping threshold after the first large free and serves the next
    /// decoded sheets from its arenas (one per thread that decodes), where their pages stay resident after use.
    /// </summary>
    public static void mapLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            mallopt(M_MMAP_THRESHOLD, 1 << 20);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    private const int M_MMAP_THRESHOLD = -3;

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int mallopt(int param, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int malloc_trim(nuint pad);
}

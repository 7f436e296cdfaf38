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

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int malloc_trim(nuint pad);
}

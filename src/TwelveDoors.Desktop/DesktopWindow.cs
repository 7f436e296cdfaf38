using Raylib_cs;

namespace TwelveDoors.Desktop;

/// <summary>Opening and closing the one window with its GL context.</summary>
internal static class DesktopWindow
{
    /// <summary>Opens the window; false when none can be had (no display, no GL 3.3).</summary>
    public static bool open(int width, int height, string title, bool resizable)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // No vertical sync: the host paces its own frames.
        Raylib.SetConfigFlags(resizable ? ConfigFlags.ResizableWindow : 0);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady()) return false;
        // Escape is the game's back key, never a way out of the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        if (resizable) Raylib.SetWindowMinSize(160, 120);
        return true;
    }

    public static void close()
    {
        if (Raylib.IsWindowReady()) Raylib.CloseWindow();
    }
}

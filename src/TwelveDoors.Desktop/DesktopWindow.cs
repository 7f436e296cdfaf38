using System.Runtime.InteropServices;
using Raylib_cs;

namespace TwelveDoors.Desktop;

/// <summary>Opening and closing the one window with its GL context.</summary>
internal static class DesktopWindow
{
    /// <summary>Opens the window; false, with the reason, when none can be had (no display, no GL 3.3).</summary>
    public static bool open(int width, int height, string title, bool resizable, out string? reason)
    {
        // raylib carries on into GL set-up after a failed window and crashes, so the display is checked first.
        reason = X11Display.check();
        if (reason != null) return false;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // No vertical sync: the host paces its own frames.
        Raylib.SetConfigFlags(resizable ? ConfigFlags.ResizableWindow : 0);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady())
        {
            reason = "The window did not open (is OpenGL 3.3 available?)";
            return false;
        }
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

/// <summary>Whether the X display that raylib's window would use can be reached and offers GL (GLX).</summary>
internal static class X11Display
{
    /// <summary>Null when a window can be tried; otherwise why not. Only Linux and the BSDs are checked.</summary>
    public static string? check()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return "No display: DISPLAY is not set";
        IntPtr display;
        try
        {
            display = XOpenDisplay(IntPtr.Zero);
        }
        catch (DllNotFoundException)
        {
            return "No display: libX11 is not installed";
        }
        if (display == IntPtr.Zero) return "No display: cannot open DISPLAY " + name;
        try
        {
            return XQueryExtension(display, "GLX", out _, out _, out _) != 0 ? null : "The display " + name + " has no OpenGL (GLX)";
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport("libX11.so.6", CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern int XQueryExtension(IntPtr display, string name, out int majorOpcode, out int firstEvent, out int firstError);
}

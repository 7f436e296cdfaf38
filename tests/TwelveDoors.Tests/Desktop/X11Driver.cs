/*
 * Finds the window of a process on the X display and plays a user's input to it. The static find
 * opens a connection, searches the window tree by _NET_WM_PID and hands the connection to the new
 * driver, which keeps it until Dispose. Close requests go straight to the window as a client
 * message, whereas pointer and key events go through XTest and reach whatever window the server
 * would give real input. Each public action flushes the connection, since Xlib otherwise holds
 * requests back in its buffer. The hand-written event layout presumes 64-bit Xlib.
 */
using System.Runtime.InteropServices;

namespace TwelveDoors.Tests.Desktop;

/// <summary>
/// Drives a process's window on the X display as a user would: a close request as from a window manager's close
/// button (WM_DELETE_WINDOW), and pointer and key events through the XTest extension.
/// </summary>
internal sealed class X11Driver : IDisposable
{
    private const int CLIENT_MESSAGE = 33;
    private const long XA_CARDINAL = 6;
    private const ulong XK_ESCAPE = 0xff1b;

    /// <summary>
    /// Owned by this object from the moment find succeeds; the actions here need it open, so none
    /// may follow Dispose.
    /// </summary>
    private readonly IntPtr display;
    private readonly IntPtr window;

    private X11Driver(IntPtr display, IntPtr window)
    {
        this.display = display;
        this.window = window;
    }

    /// <summary>The top-level window of the process, or null when it has none on the display.</summary>
    public static X11Driver? find(int pid)
    {
        IntPtr display = XOpenDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero) return null;
        IntPtr pidAtom = XInternAtom(display, "_NET_WM_PID", false);
        // The first match in tree order wins, even if the process has several windows.
        IntPtr? window = search(display, XDefaultRootWindow(display), pidAtom, pid, depth: 0);
        if (window != null) return new X11Driver(display, window.Value);
        // With no window there is no driver to own the connection, so it is closed here before
        // null is returned.
        XCloseDisplay(display);
        return null;
    }

    public void requestClose()
    {
        IntPtr e = Marshal.AllocHGlobal(192);
        try
        {
            // AllocHGlobal leaves old bytes in the block, so its 192 bytes, the size of a 64-bit
            // XEvent, are cleared in 24 steps of 8 before the fields are set.
            for (int i = 0; i < 192; i += 8) Marshal.WriteInt64(e, i, 0);
            Marshal.WriteInt32(e, 0, CLIENT_MESSAGE);
            Marshal.WriteInt32(e, 16, 1); // send_event
            Marshal.WriteIntPtr(e, 24, display);
            Marshal.WriteIntPtr(e, 32, window);
            // The message type is WM_PROTOCOLS and the first data item, at offset 56, is
            // WM_DELETE_WINDOW; together they form the close request a client listens for.
            Marshal.WriteIntPtr(e, 40, XInternAtom(display, "WM_PROTOCOLS", false));
            Marshal.WriteInt32(e, 48, 32); // format
            Marshal.WriteIntPtr(e, 56, XInternAtom(display, "WM_DELETE_WINDOW", false));
            // An empty event mask sends the event to the client that created the window, wherever
            // the pointer or focus is.
            XSendEvent(display, window, false, IntPtr.Zero, e);
        }
        finally
        {
            Marshal.FreeHGlobal(e);
        }
        XFlush(display);
    }

    /// <summary>Moves the pointer to a point of the window, in its own coordinates (y downward).</summary>
    public void movePointer(int x, int y)
    {
        // XTest takes positions on the root window, so the point is translated first. For a window
        // whose origin lies at (100, 50), the point (10, 20) becomes (110, 70). It is worked out
        // on every call, so a window that has moved is still hit.
        XTranslateCoordinates(display, window, XDefaultRootWindow(display), x, y, out int rootX, out int rootY, out _);
        // Screen -1 means the screen the pointer is already on, and a zero delay sends the motion
        // at once.
        XTestFakeMotionEvent(display, -1, rootX, rootY, IntPtr.Zero);
        XFlush(display);
    }

    /// <summary>
    /// Press and release are separate calls, so a test can hold the button over several frames or
    /// drag with movePointer in between. The press lands where the pointer is, so move it first.
    /// </summary>
    public void button(bool down)
    {
        XTestFakeButtonEvent(display, 1, down, IntPtr.Zero);
        XFlush(display);
    }

    /// <summary>Button 1 pressed and released at once, both reaching the window in one batch.</summary>
    public void click()
    {
        XTestFakeButtonEvent(display, 1, true, IntPtr.Zero);
        XTestFakeButtonEvent(display, 1, false, IntPtr.Zero);
        XFlush(display);
    }

    /// <summary>Escape pressed and released at once, both reaching the window in one batch.</summary>
    public void tapEscape()
    {
        // XTest wants a keycode, which depends on the server's keyboard mapping, so it is looked
        // up from the keysym instead of being fixed.
        uint keycode = XKeysymToKeycode(display, (UIntPtr)XK_ESCAPE);
        XTestFakeKeyEvent(display, keycode, true, IntPtr.Zero);
        XTestFakeKeyEvent(display, keycode, false, IntPtr.Zero);
        XFlush(display);
    }

    public void Dispose() => XCloseDisplay(display);

    /// <summary>
    /// Depth-first search that returns the first window whose process id matches, or null. Windows
    /// are tested down to depth 3, because a window manager may put its own frame between the root
    /// and the program's window.
    /// </summary>
    private static IntPtr? search(IntPtr display, IntPtr window, IntPtr pidAtom, int pid, int depth)
    {
        // Tested before the children, so an outer window wins over one nested inside it.
        if (windowPid(display, window, pidAtom) == pid) return window;
        if (depth > 2 || XQueryTree(display, window, out _, out _, out IntPtr children, out int count) == 0) return null;
        try
        {
            for (int i = 0; i < count; i++)
            {
                IntPtr? found = search(display, Marshal.ReadIntPtr(children, i * IntPtr.Size), pidAtom, pid, depth + 1);
                if (found != null) return found;
            }
            return null;
        }
        finally
        {
            // Runs on the early return from the loop too, so the list allocated by Xlib is
            // released on every path; it is null for a window without children.
            if (children != IntPtr.Zero) XFree(children);
        }
    }

    /// <summary>
    /// Reads one CARDINAL from the property. An error, a missing property, another format or no
    /// items gives -1, which no process id equals.
    /// </summary>
    private static long windowPid(IntPtr display, IntPtr window, IntPtr pidAtom)
    {
        if (XGetWindowProperty(display, window, pidAtom, IntPtr.Zero, (IntPtr)1, false, (IntPtr)XA_CARDINAL,
                out _, out int format, out IntPtr items, out _, out IntPtr data) != 0 || data == IntPtr.Zero) return -1;
        try
        {
            // Format 32 items arrive as C longs, which take 8 bytes on 64-bit systems, although
            // the value itself has 32 bits.
            return format == 32 && items != IntPtr.Zero ? Marshal.ReadInt64(data) : -1;
        }
        finally
        {
            XFree(data);
        }
    }

    [DllImport("libX11.so.6")] private static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport("libX11.so.6")] private static extern int XCloseDisplay(IntPtr display);
    [DllImport("libX11.so.6")] private static extern IntPtr XDefaultRootWindow(IntPtr display);
    [DllImport("libX11.so.6", CharSet = CharSet.Ansi, BestFitMapping = false)] private static extern IntPtr XInternAtom(IntPtr display, string name, bool onlyIfExists);
    [DllImport("libX11.so.6")] private static extern int XQueryTree(IntPtr display, IntPtr window, out IntPtr root, out IntPtr parent, out IntPtr children, out int count);
    [DllImport("libX11.so.6")] private static extern int XFree(IntPtr data);
    [DllImport("libX11.so.6")] private static extern int XFlush(IntPtr display);
    [DllImport("libX11.so.6")] private static extern int XSendEvent(IntPtr display, IntPtr window, bool propagate, IntPtr mask, IntPtr e);
    [DllImport("libX11.so.6")] private static extern byte XKeysymToKeycode(IntPtr display, UIntPtr keysym);
    [DllImport("libX11.so.6")] private static extern bool XTranslateCoordinates(IntPtr display, IntPtr src, IntPtr dest, int x, int y, out int destX, out int destY, out IntPtr child);

    [DllImport("libX11.so.6")]
    private static extern int XGetWindowProperty(IntPtr display, IntPtr window, IntPtr property, IntPtr offset, IntPtr length, bool delete,
        IntPtr type, out IntPtr actualType, out int actualFormat, out IntPtr items, out IntPtr bytesAfter, out IntPtr data);

    /// <summary>
    /// The XTest calls live in their own library, so input needs libXtst installed besides libX11.
    /// </summary>
    [DllImport("libXtst.so.6")] private static extern int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, IntPtr delay);
    [DllImport("libXtst.so.6")] private static extern int XTestFakeButtonEvent(IntPtr display, uint button, bool press, IntPtr delay);
    [DllImport("libXtst.so.6")] private static extern int XTestFakeKeyEvent(IntPtr display, uint keycode, bool press, IntPtr delay);
}

/*
 * Asks the windows of a process to close by sending them a WM_DELETE_WINDOW client message through
 * Xlib. It opens its own display connection, walks the window tree from the root, collects windows
 * whose _NET_WM_PID property equals the process id, and sends the message to each. The event is
 * written by hand into unmanaged memory at the offsets of the 64-bit Xlib layout, so it relies on
 * 8-byte longs and pointers.
 */
using System.Runtime.InteropServices;

namespace TwelveDoors.Tests.Desktop;

/// <summary>Asks a window on the X display to close, as a window manager's close button does (WM_DELETE_WINDOW).</summary>
internal static class X11Close
{
    private const int CLIENT_MESSAGE = 33;
    private const long XA_CARDINAL = 6;

    /// <summary>Sends the close request to the top-level windows owned by the process; false when it has none.</summary>
    public static bool requestClose(int pid)
    {
        // A null name makes Xlib use the DISPLAY environment variable. Without a reachable display
        // the result is false, as when no window is found.
        IntPtr display = XOpenDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero) return false;
        try
        {
            IntPtr pidAtom = XInternAtom(display, "_NET_WM_PID", false);
            IntPtr protocols = XInternAtom(display, "WM_PROTOCOLS", false);
            IntPtr delete = XInternAtom(display, "WM_DELETE_WINDOW", false);
            var windows = new List<IntPtr>();
            find(display, XDefaultRootWindow(display), pidAtom, pid, windows, depth: 0);
            foreach (IntPtr window in windows)
            {
                // 192 bytes is the size of the XEvent union on 64-bit systems. AllocHGlobal does
                // not clear its memory, so this zeroed array is copied over it first.
                var e = new byte[192];
                IntPtr buffer = Marshal.AllocHGlobal(e.Length);
                try
                {
                    Marshal.Copy(e, 0, buffer, e.Length);
                    Marshal.WriteInt32(buffer, 0, CLIENT_MESSAGE);
                    Marshal.WriteInt32(buffer, 16, 1); // send_event
                    Marshal.WriteIntPtr(buffer, 24, display);
                    Marshal.WriteIntPtr(buffer, 32, window);
                    Marshal.WriteIntPtr(buffer, 40, protocols);
                    Marshal.WriteInt32(buffer, 48, 32); // format
                    // The first data item names the protocol meant. The timestamp after it stays
                    // zero.
                    Marshal.WriteIntPtr(buffer, 56, delete);
                    // With an empty event mask the X server delivers the event to the client that
                    // created the window.
                    XSendEvent(display, window, false, IntPtr.Zero, buffer);
                }
                finally
                {
                    Marshal.FreeHGlobal(buffer);
                }
            }
            // XSendEvent just queues the request in the connection's buffer; the flush passes it
            // to the server.
            XFlush(display);
            // True says that a window was found and sent the request, not that it has closed.
            return windows.Count > 0;
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>
    /// Stops at a matching window without looking at its children. The search goes deeper than the
    /// root's children because a window manager may wrap a window in a frame of its own; windows
    /// are tested down to depth 3.
    /// </summary>
    private static void find(IntPtr display, IntPtr window, IntPtr pidAtom, int pid, List<IntPtr> found, int depth)
    {
        if (windowPid(display, window, pidAtom) == pid)
        {
            found.Add(window);
            return;
        }
        if (depth > 2 || XQueryTree(display, window, out _, out _, out IntPtr children, out int count) == 0) return;
        try
        {
            for (int i = 0; i < count; i++) find(display, Marshal.ReadIntPtr(children, i * IntPtr.Size), pidAtom, pid, found, depth + 1);
        }
        finally
        {
            // Xlib allocates the child list and leaves it null when there are no children.
            if (children != IntPtr.Zero) XFree(children);
        }
    }

    private static long windowPid(IntPtr display, IntPtr window, IntPtr pidAtom)
    {
        // Asks for a single item of type CARDINAL. An error or a missing property gives -1, which
        // matches no real process id.
        if (XGetWindowProperty(display, window, pidAtom, IntPtr.Zero, (IntPtr)1, false, (IntPtr)XA_CARDINAL,
                out _, out int format, out IntPtr items, out _, out IntPtr data) != 0 || data == IntPtr.Zero) return -1;
        try
        {
            // Xlib hands out format 32 items as C longs, 8 bytes each on 64-bit systems, hence the
            // 64-bit read.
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

    [DllImport("libX11.so.6")]
    private static extern int XGetWindowProperty(IntPtr display, IntPtr window, IntPtr property, IntPtr offset, IntPtr length, bool delete,
        IntPtr type, out IntPtr actualType, out int actualFormat, out IntPtr items, out IntPtr bytesAfter, out IntPtr data);
}

using System.Numerics;
using Raylib_cs;
using TwelveDoors.platform;

namespace TwelveDoors.Desktop;

/// <summary>Window coordinates (y downward from the top edge, in window units) to platform pixels (y upward from the bottom edge).</summary>
internal static class PointerMapping
{
    /// <param name="window">The pointer in window units, as the windowing system reports it.</param>
    /// <param name="windowSize">The window's size in the same units.</param>
    /// <param name="renderSize">The framebuffer's size in pixels (larger than the window on high-density screens).</param>
    public static Vector2 toPlatform(Vector2 window, Vector2 windowSize, Vector2 renderSize)
    {
        float sx = windowSize.X > 0 ? renderSize.X / windowSize.X : 1f;
        float sy = windowSize.Y > 0 ? renderSize.Y / windowSize.Y : 1f;
        return new Vector2(window.X * sx, renderSize.Y - window.Y * sy);
    }
}

/// <summary>
/// Keeps every press and release of button 0 in the order they came, and the back key, between frames, and hands them
/// to the frames in turn: a frame takes one press, or one release, or a press with the release after it (a tap, however
/// short). A release followed by a new press waits for the next frame, so a frame never shows a held button as let go.
/// </summary>
internal sealed class InputLatch
{
    /// <summary>Edges kept at most; more are dropped until frames take the earlier ones.</summary>
    public const int CAPACITY = 64;

    private readonly Queue<bool> edges = new(); // true: press, false: release
    private bool backSeen;

    public bool mouseWentDown { get; private set; }
    public bool mouseWentUp { get; private set; }
    public bool backWentDown { get; private set; }

    public void press() => add(true);

    public void release() => add(false);

    /// <summary>The edges one poll reported (a press before a release when it reports both).</summary>
    public void sample(bool pressed, bool released, bool backPressed)
    {
        if (pressed) press();
        if (released) release();
        backSeen |= backPressed;
    }

    /// <summary>Starts a frame: it takes the next press, release or tap, and the back key if it went down since the last frame.</summary>
    public void beginFrame()
    {
        mouseWentDown = mouseWentUp = false;
        if (edges.TryDequeue(out bool pressed))
        {
            mouseWentDown = pressed;
            mouseWentUp = !pressed;
            if (pressed && edges.TryPeek(out bool next) && !next)
            {
                edges.Dequeue();
                mouseWentUp = true;
            }
        }
        backWentDown = backSeen;
        backSeen = false;
    }

    private void add(bool pressed)
    {
        if (edges.Count < CAPACITY) edges.Enqueue(pressed);
    }
}

/// <summary>The mouse and the keyboard's back keys (Escape, Backspace). A desktop has no touches.</summary>
public sealed class RaylibInput : IInput
{
    private readonly InputLatch latch = new();

    // The window's button callback reports every edge; without it the edges come from raylib's state at each poll.
    private readonly bool hooked;

    /// <summary>Reads the open window's input.</summary>
    public RaylibInput() => hooked = MouseButtonHook.install(latch);

    public int touchCount => 0;

    public Vector2 getTouch(int index) => throw new ArgumentOutOfRangeException(nameof(index), "There are no touches on the desktop");

    public Vector2 mousePosition { get; private set; }
    public bool mouseWentDown => latch.mouseWentDown;
    public bool mouseWentUp => latch.mouseWentUp;
    public bool backWentDown => latch.backWentDown;

    /// <summary>Reads the edges of the poll that just ran.</summary>
    internal void sample()
    {
        // The queue of pressed keys also holds a key pressed and released within one poll, which the key states miss.
        bool back = false;
        for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
            back |= isBackKey((KeyboardKey)key);
        latch.sample(!hooked && Raylib.IsMouseButtonPressed(MouseButton.Left), !hooked && Raylib.IsMouseButtonReleased(MouseButton.Left), back);
    }

    internal static bool isBackKey(KeyboardKey key) => key is KeyboardKey.Escape or KeyboardKey.Backspace;

    /// <summary>Takes the frame's input: the pointer now and the next of the edges kept since the previous frames.</summary>
    internal void beginFrame(int renderWidth, int renderHeight)
    {
        latch.beginFrame();
        mousePosition = PointerMapping.toPlatform(Raylib.GetMousePosition(),
            new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), new Vector2(renderWidth, renderHeight));
    }
}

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
/// Collects the edges of button 0 and the back key over every input poll of a frame, so that a click shorter than a
/// frame still counts, and hands them to the frame at its start. (A press and release that reach one poll together
/// leave no trace in raylib's button state; polling every few milliseconds keeps that to clicks shorter than that.)
/// </summary>
internal sealed class InputLatch
{
    private bool downSeen, upSeen, backSeen;

    public bool mouseWentDown { get; private set; }
    public bool mouseWentUp { get; private set; }
    public bool backWentDown { get; private set; }

    /// <summary>The edges one poll reported.</summary>
    public void sample(bool pressed, bool released, bool backPressed)
    {
        downSeen |= pressed;
        upSeen |= released;
        backSeen |= backPressed;
    }

    /// <summary>Starts a frame: the edges seen since the previous start become this frame's.</summary>
    public void beginFrame()
    {
        mouseWentDown = downSeen;
        mouseWentUp = upSeen;
        backWentDown = backSeen;
        downSeen = upSeen = backSeen = false;
    }
}

/// <summary>The mouse and the keyboard's back keys (Escape, Backspace). A desktop has no touches.</summary>
public sealed class RaylibInput : IInput
{
    private readonly InputLatch latch = new();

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
        latch.sample(Raylib.IsMouseButtonPressed(MouseButton.Left), Raylib.IsMouseButtonReleased(MouseButton.Left), back);
    }

    internal static bool isBackKey(KeyboardKey key) => key is KeyboardKey.Escape or KeyboardKey.Backspace;

    /// <summary>Takes the frame's input: the pointer now and the edges since the previous frame.</summary>
    internal void beginFrame(int renderWidth, int renderHeight)
    {
        latch.beginFrame();
        mousePosition = PointerMapping.toPlatform(Raylib.GetMousePosition(),
            new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), new Vector2(renderWidth, renderHeight));
    }
}

using TwelveDoors.graphics;

namespace TwelveDoors.scenes;

/// <summary>The rules every menu and intro screen shares: the tiled backdrop and the pressed look of its buttons.</summary>
public static class MenuPattern
{
    /// <summary>No button pressed.</summary>
    public const int NONE = -1;

    /// <summary>A release closer than this to its press is a tap.</summary>
    public const float TAP_DISTANCE = 100f;

    /// <summary>
    /// The backdrop of width w at y 0 and x = i × (w − 1) for i from −1 to width / (w − 1): neighbouring copies
    /// overlap by one unit, so no seam shows at any canvas width.
    /// </summary>
    public static void drawBackdrop(GameCanvas canvas, SimpleSprite? background, int canvasWidth)
    {
        if (background == null || background.width <= 1) return;
        int step = background.width - 1;
        int last = canvasWidth / step;
        for (int i = -1; i <= last; i++) background.draw(canvas, i * step, 0, 0);
    }

    /// <summary>The blink phase of a button that invites a tap: 10 frames of every 30 of its counter.</summary>
    public static bool isBlinkOn(int t) => (t / 5) % 6 < 2;

    /// <summary>One frame of a button's scale: half the way to 0.9 while pressed, else to 1.1 while blinking, else to 1.</summary>
    public static float buttonScale(float scale, bool pressed, bool blinking)
    {
        float target = pressed ? 0.9f : blinking ? 1.1f : 1f;
        return scale + (target - scale) * 0.5f;
    }
}

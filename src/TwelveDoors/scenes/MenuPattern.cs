using TwelveDoors.graphics;

namespace TwelveDoors.scenes;

/// <summary>
/// What the menus and intro screens draw alike. The pressed look and blink of their buttons are those of
/// <see cref="misc.MainControls"/> (<c>pressedLookTarget</c>, <c>easeScale</c>, <c>isBlinkPhase</c>).
/// </summary>
public static class MenuPattern
{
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
}

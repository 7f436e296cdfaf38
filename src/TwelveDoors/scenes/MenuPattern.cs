using System.Globalization;
using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.misc;

namespace TwelveDoors.scenes;

/// <summary>
/// What the menus and intro screens draw alike. The pressed look and blink of their buttons are those of
/// <see cref="misc.MainControls"/> (<c>pressedLookTarget</c>, <c>easeScale</c>, <c>isBlinkPhase</c>).
/// </summary>
public static class MenuPattern
{
    /// <summary>A title's place: (W / 2, 40) at scale 1.</summary>
    public const int TITLE_Y = 40;

    public static readonly Vector2 CENTRE = new(0.5f, 0.5f);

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

    /// <summary>
    /// The text of a key (parameters as name and value pairs) in the default font, centred on x unless told
    /// otherwise, its first line's top at y; returns its width and height.
    /// </summary>
    public static Vector2 drawText(GameCanvas canvas, ResourcesManager resources, string key, float x, float y, float scale,
        string[]? parameters = null, int displayWidth = 0, float distanceY = 0f, int align = DrawFont.ALIGN_CENTER) =>
        drawString(canvas, resources, resources.getText(key, parameters), x, y, scale, displayWidth, distanceY, align);

    /// <summary>A string as it stands in the default font.</summary>
    public static Vector2 drawString(GameCanvas canvas, ResourcesManager resources, string? text, float x, float y, float scale,
        int displayWidth = 0, float distanceY = 0f, int align = DrawFont.ALIGN_CENTER) =>
        resources.defaultFont?.textOut(canvas, x, y, text, distanceY, displayWidth, align, scale) ?? Vector2.Zero;

    /// <summary>A whole number in decimal digits with no grouping.</summary>
    public static string number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A sprite's frame centred on (x, y) at a scale.</summary>
    public static void drawCentred(GameCanvas canvas, SimpleSprite? sprite, float x, float y, int frame, float scale) =>
        sprite?.draw(canvas, x, y, frame, new Vector2(scale, scale), 0f, CENTRE);

    /// <summary>A press that is still held within tap distance of its start: the moment a scene's own button may be marked.</summary>
    /// <summary>Every button's scale moves half the way to its pressed or resting look; the held one shrinks.</summary>
    public static void easeButtons(float[] scales, int pressed)
    {
        for (int i = 0; i < scales.Length; i++)
            scales[i] = MainControls.easeScale(scales[i], MainControls.pressedLookTarget(i == pressed, false));
    }

    public static bool pressHeld(GameAction action) => action.touchDown && action.inTouchDistance();

    /// <summary>
    /// One update of a coin count: once the wait runs out, every fifth update the shown amount grows by a step, with
    /// a coin sound, until it reaches the target. True on the update it gets there.
    /// </summary>
    public static bool countCoins(ref int updateFrame, ref float shown, float step, int target, sounds.GameSounds? gameSounds)
    {
        if (--updateFrame > 0) return false;
        updateFrame = 5;
        if (shown >= target) return false;
        gameSounds?.playSound(gameSounds.coin, false);
        shown += step;
        return shown >= target;
    }
}

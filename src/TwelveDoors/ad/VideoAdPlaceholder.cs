using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.platform;

namespace TwelveDoors.ad;

/// <summary>
/// The picture of a video on screen, drawn over the whole canvas in place of the scene: a play sign, a bar of the
/// time run, and a close button in the top right corner. A tap on the button or the back key closes the video.
/// </summary>
public class VideoAdPlaceholder
{
    public const float CLOSE_RADIUS = 40f;
    public const float CLOSE_MARGIN = 70f;

    private static readonly Color BACKDROP = new(0.10f, 0.12f, 0.20f, 1f);
    private static readonly Color SIGN = new(1f, 1f, 1f, 0.85f);
    private static readonly Color HALO = new(1f, 1f, 1f, 0.12f);
    private static readonly Color BAR = new(1f, 1f, 1f, 0.25f);
    private static readonly Color BAR_FILL = new(1f, 0.8f, 0.2f, 1f);
    private static readonly Color BUTTON = new(0f, 0f, 0f, 0.6f);
    private static readonly Color BUTTON_PRESSED = new(0.35f, 0.35f, 0.35f, 0.9f);
    private static readonly int[][] QUAD = { new[] { 0, 1, 2 }, new[] { 2, 3, 0 } };

    private readonly VideoAdMediator mediator;
    private readonly Vector2[] triangle = new Vector2[3];
    private readonly Vector2[] stroke = new Vector2[4];
    private bool closePressed;

    public VideoAdPlaceholder(VideoAdMediator mediator) => this.mediator = mediator;

    public static Vector2 closeButtonPosition => new(GameManager.GAME_WIDTH - CLOSE_MARGIN, CLOSE_MARGIN);

    public static bool onCloseButton(Vector2 point) => Vector2.Distance(point, closeButtonPosition) < CLOSE_RADIUS + 10f;

    /// <summary>The frame's pointer (on the canvas) and buttons while the video is on screen.</summary>
    public void update(Vector2 pointer, bool pressed, bool released, bool back)
    {
        if (back)
        {
            closePressed = false;
            mediator.closeVideo();
            return;
        }
        if (pressed) closePressed = onCloseButton(pointer);
        if (!released) return;
        bool close = closePressed && onCloseButton(pointer);
        closePressed = false;
        if (close) mediator.closeVideo();
    }

    public void redraw(GameCanvas canvas)
    {
        int width = GameManager.GAME_WIDTH;
        float cx = width / 2;
        canvas.drawColorRectangle(BACKDROP, Vector2.Zero, new Vector2(width, GameManager.GAME_HEIGHT));

        canvas.drawColorCircle(HALO, new Vector2(cx + 5, 300), 110);
        triangle[0] = new Vector2(cx - 40, 240);
        triangle[1] = new Vector2(cx - 40, 360);
        triangle[2] = new Vector2(cx + 65, 300);
        canvas.drawColorTriangle(SIGN, triangle);

        float barWidth = System.Math.Min(600, width - 200);
        var barPosition = new Vector2(cx - barWidth / 2, 520);
        canvas.drawColorRectangle(BAR, barPosition, new Vector2(barWidth, 14));
        canvas.drawColorRectangle(BAR_FILL, barPosition, new Vector2(barWidth * mediator.videoProgress(), 14));

        Vector2 button = closeButtonPosition;
        canvas.drawColorCircle(closePressed ? BUTTON_PRESSED : BUTTON, button, CLOSE_RADIUS);
        drawStroke(canvas, button, new Vector2(1, 1));
        drawStroke(canvas, button, new Vector2(1, -1));
    }

    // One bar of the cross: 36 long and 8 wide along the diagonal.
    private void drawStroke(GameCanvas canvas, Vector2 centre, Vector2 direction)
    {
        Vector2 along = Vector2.Normalize(direction) * 18f;
        Vector2 across = new Vector2(-along.Y, along.X) * (4f / 18f);
        stroke[0] = centre - along - across;
        stroke[1] = centre - along + across;
        stroke[2] = centre + along + across;
        stroke[3] = centre + along - across;
        canvas.drawColorShape(Color.WHITE, stroke, QUAD);
    }
}

using System.Numerics;
using TwelveDoors.platform;

namespace TwelveDoors.graphics;

/// <summary>
/// The one drawing surface: 640 units high, at least 800 wide, origin at the top-left corner, y downward. Its width
/// follows the screen's aspect and is published as <see cref="GameManager.GAME_WIDTH"/> by every beginDraw.
/// </summary>
public class GameCanvas
{
    public int canvasWidth;
    public int canvasHeight;
    public readonly RenderTextureDraw renderTextureDraw;

    /// <summary>Depth of the black band above and below the canvas, in canvas units.</summary>
    public int canvasY;

    private readonly IPlatform platform;

    public GameCanvas(IPlatform activity, int canvasWidth, int canvasHeight)
    {
        platform = activity;
        this.canvasWidth = canvasWidth;
        this.canvasHeight = canvasHeight;
        renderTextureDraw = new RenderTextureDraw(activity.graphics);
    }

    /// <summary>Recomputes the width and the letterbox for the screen, clears to black and loads the projection.</summary>
    public void beginDraw()
    {
        int screenWidth = System.Math.Max(1, platform.screenWidth);
        int screenHeight = System.Math.Max(1, platform.screenHeight);
        int width = screenWidth * GameManager.GAME_HEIGHT / screenHeight;
        if (width <= GameManager.MIN_WIDTH) width = GameManager.MIN_WIDTH;
        canvasWidth = width;
        GameManager.GAME_WIDTH = width;
        float ratio = System.Math.Max((float)canvasWidth / screenWidth, (float)canvasHeight / screenHeight);
        canvasY = (int)((ratio * screenHeight - canvasHeight) * 0.5f);
        int canvasX = (int)((ratio * screenWidth - canvasWidth) * 0.5f);
        renderTextureDraw.beginDraw(null, canvasX, canvasY, (int)(ratio * screenWidth), (int)(ratio * screenHeight), ratio, Color.BLACK);
    }

    /// <summary>The black bands above and below the canvas, then the render target back to the screen.</summary>
    public void endDraw()
    {
        if (canvasY > 0)
        {
            renderTextureDraw.drawColorRectangle(Color.BLACK, new Vector2(0, -canvasY), new Vector2(canvasWidth, canvasY));
            renderTextureDraw.drawColorRectangle(Color.BLACK, new Vector2(0, canvasHeight), new Vector2(canvasWidth, canvasY));
        }
        renderTextureDraw.endDraw();
    }

    public void drawColorLine(Color color, Vector2[] points) => renderTextureDraw.drawColorLine(color, points);
    public void drawColorTriangle(Color color, Vector2[] points) => renderTextureDraw.drawColorTriangle(color, points);
    public void drawColorShape(Color color, Vector2[] points, int[][] triangleIndexes) => renderTextureDraw.drawColorShape(color, points, triangleIndexes);
    public void drawColorRectangle(Color color, Vector2 position, Vector2 size) => renderTextureDraw.drawColorRectangle(color, position, size);
    public void drawColorCircle(Color color, Vector2 position, float radius) => renderTextureDraw.drawColorCircle(color, position, radius);
}

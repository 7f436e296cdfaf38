using System.Numerics;
using TwelveDoors.platform;

namespace TwelveDoors.graphics;

/// <summary>
/// The one drawing surface: 640 units high, at least 800 wide, origin at the top-left corner, x to the right and y
/// downward. Its width follows the screen's aspect and is published as <see cref="GameManager.GAME_WIDTH"/> by every
/// <see cref="beginDraw"/>. At scale 1 one sheet pixel is one canvas unit.
/// </summary>
public class GameCanvas
{
    /// <summary>Logical width, recomputed by every beginDraw; others only read it.</summary>
    public int canvasWidth;

    /// <summary>Logical height, 640.</summary>
    public int canvasHeight;

    public readonly RenderTextureDraw renderTextureDraw;

    /// <summary>Depth of the black band above and below the canvas, in canvas units; 0 when there is none.</summary>
    public int canvasY;

    private static readonly Vector2 ONE = Vector2.One;
    private static readonly Vector2 ZERO = Vector2.Zero;

    private readonly IPlatform platform;
    private int lastScreenWidth, lastScreenHeight;

    public GameCanvas(IPlatform activity, int canvasWidth, int canvasHeight)
    {
        platform = activity;
        this.canvasWidth = canvasWidth;
        this.canvasHeight = canvasHeight;
        lastScreenWidth = canvasWidth;
        lastScreenHeight = canvasHeight;
        renderTextureDraw = new RenderTextureDraw(activity.graphics);
    }

    /// <summary>Recomputes the width and the bands for the screen, clears to black and loads the projection.</summary>
    public void beginDraw()
    {
        int screenWidth = platform.screenWidth, screenHeight = platform.screenHeight;
        // A window with no area (minimised) keeps the last real size.
        if (screenWidth <= 0 || screenHeight <= 0)
        {
            screenWidth = lastScreenWidth;
            screenHeight = lastScreenHeight;
        }
        lastScreenWidth = screenWidth;
        lastScreenHeight = screenHeight;

        int width = (int)((long)screenWidth * canvasHeight / screenHeight);
        if (width <= GameManager.MIN_WIDTH) width = GameManager.MIN_WIDTH;
        canvasWidth = width;
        GameManager.GAME_WIDTH = width;

        float ratio = System.Math.Max((float)canvasWidth / screenWidth, (float)canvasHeight / screenHeight);
        canvasY = (int)((ratio * screenHeight - canvasHeight) * 0.5f);
        int canvasX = (int)((ratio * screenWidth - canvasWidth) * 0.5f);
        renderTextureDraw.beginDraw(null, canvasX, canvasY, (int)(ratio * screenWidth), (int)(ratio * screenHeight), ratio,
            Color.BLACK);
    }

    /// <summary>Paints the black bands above and below the canvas, then sets the render target back to the screen.</summary>
    public void endDraw()
    {
        if (canvasY > 0)
        {
            renderTextureDraw.drawColorRectangle(Color.BLACK, new Vector2(0, -canvasY), new Vector2(canvasWidth, canvasY));
            renderTextureDraw.drawColorRectangle(Color.BLACK, new Vector2(0, canvasHeight), new Vector2(canvasWidth, canvasY));
        }
        renderTextureDraw.endDraw();
    }

    public void setRectMask(float x, float y, float width, float height) => renderTextureDraw.setRectMask(x, y, width, height);

    public void setCircleMask(float x, float y, float radius) => renderTextureDraw.setCircleMask(x, y, radius);

    public void clearMask() => renderTextureDraw.clearMask();

    public void drawTexture(IMaterial? material, TextureSettings? textureSettings, Vector2 position, float rotationAngle) =>
        renderTextureDraw.drawTexture(material, textureSettings, position, rotationAngle, ONE, ZERO, Color.WHITE);

    public void drawTexture(IMaterial? material, TextureSettings? textureSettings, Vector2 position, float rotationAngle,
        Vector2 scale) =>
        renderTextureDraw.drawTexture(material, textureSettings, position, rotationAngle, scale, ZERO, Color.WHITE);

    public void drawTexture(IMaterial? material, TextureSettings? textureSettings, Vector2 position, float rotationAngle,
        Vector2 scale, Vector2 pivotPoint) =>
        renderTextureDraw.drawTexture(material, textureSettings, position, rotationAngle, scale, pivotPoint, Color.WHITE);

    public void drawTexture(IMaterial? material, TextureSettings? textureSettings, Vector2 position, float rotationAngle,
        Vector2 scale, Vector2 pivotPoint, Color color) =>
        renderTextureDraw.drawTexture(material, textureSettings, position, rotationAngle, scale, pivotPoint, color);

    public void drawPolyTexture(IMaterial? material, TextureSettings? textureSettings, Vector2 position, Vector2[] vertices,
        Vector2[] uv) =>
        renderTextureDraw.drawPolyTexture(material, textureSettings, position, vertices, uv, Color.WHITE);

    public void drawPolyTexture(IMaterial? material, TextureSettings? textureSettings, Vector2 position, Vector2[] vertices,
        Vector2[] uv, Color color) =>
        renderTextureDraw.drawPolyTexture(material, textureSettings, position, vertices, uv, color);

    public void drawColorLine(Color color, Vector2[] points) => renderTextureDraw.drawColorLine(color, points);

    public void drawColorTriangle(Color color, Vector2[] points) => renderTextureDraw.drawColorTriangle(color, points);

    public void drawColorShape(Color color, Vector2[] points, int[]?[] triangleIndexes) =>
        renderTextureDraw.drawColorShape(color, points, triangleIndexes);

    public void drawColorRectangle(Color color, Vector2 position, Vector2 size) =>
        renderTextureDraw.drawColorRectangle(color, position, size);

    public void drawColorCircle(Color color, Vector2 position, float radius) =>
        renderTextureDraw.drawColorCircle(color, position, radius);
}

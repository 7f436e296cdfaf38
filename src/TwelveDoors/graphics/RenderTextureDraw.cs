using System.Numerics;
using TwelveDoors.platform;

namespace TwelveDoors.graphics;

/// <summary>
/// The drawer behind the canvas: converts canvas units to the platform's unit square (y upward) and sends each
/// primitive at once.
/// </summary>
public class RenderTextureDraw
{
    public const int MASK_TYPE_NONE = 0;
    public const int MASK_TYPE_RECT = 1;
    public const int MASK_TYPE_CIRCLE = 2;

    private const int CIRCLE_SEGMENTS = 36;

    /// <summary>The whole screen in canvas units.</summary>
    public int canvasWidth;
    public int canvasHeight;

    /// <summary>Offset of the logical canvas inside the screen, in canvas units.</summary>
    public int canvasX;
    public int canvasY;

    /// <summary>Canvas units per screen pixel.</summary>
    public float ratio = 1f;

    public int maskType;
    public Vector4 maskInfo;
    public readonly IMaterial? colorRectangleMaterial;

    private readonly IGraphics graphics;

    public RenderTextureDraw(IGraphics graphics)
    {
        this.graphics = graphics;
        colorRectangleMaterial = graphics.createMaterial(IGraphics.COLOR_RECTANGLE_SHADER);
    }

    /// <summary>Stores the frame's geometry, clears (unless the colour is all but zero) and loads the unit-square projection.</summary>
    public void beginDraw(object? target, int canvasX, int canvasY, int canvasWidth, int canvasHeight, float ratio, Color clearColor)
    {
        this.canvasX = canvasX;
        this.canvasY = canvasY;
        this.canvasWidth = canvasWidth;
        this.canvasHeight = canvasHeight;
        this.ratio = ratio;
        float sum = clearColor.r * clearColor.r + clearColor.g * clearColor.g + clearColor.b * clearColor.b + clearColor.a * clearColor.a;
        if (sum >= 1e-10f) graphics.clear(clearColor);
        graphics.loadOrthoUnitSquare();
    }

    public void endDraw() => graphics.setRenderTargetScreen();

    private Vertex vertex(float x, float y, Color color) =>
        new((x + canvasX) / canvasWidth, 1f - (y + canvasY) / canvasHeight, 0f, 0f, color);

    private void send(ReadOnlySpan<Vertex> vertices)
    {
        if (colorRectangleMaterial == null || vertices.Length == 0) return;
        graphics.drawTriangles(colorRectangleMaterial, 0, vertices, DrawSource.NONE);
    }

    public void drawColorRectangle(Color color, Vector2 position, Vector2 size)
    {
        Span<Vertex> v = stackalloc Vertex[6];
        Vertex topLeft = vertex(position.X, position.Y, color);
        Vertex bottomLeft = vertex(position.X, position.Y + size.Y, color);
        Vertex bottomRight = vertex(position.X + size.X, position.Y + size.Y, color);
        Vertex topRight = vertex(position.X + size.X, position.Y, color);
        v[0] = topLeft; v[1] = bottomLeft; v[2] = bottomRight;
        v[3] = bottomRight; v[4] = topRight; v[5] = topLeft;
        send(v);
    }

    public void drawColorCircle(Color color, Vector2 position, float radius)
    {
        Span<Vertex> v = stackalloc Vertex[CIRCLE_SEGMENTS * 3];
        Vertex centre = vertex(position.X, position.Y, color);
        float rx = radius / canvasWidth, ry = radius / canvasHeight;
        for (int i = 0; i < CIRCLE_SEGMENTS; i++)
        {
            float a0 = i * 6.2831855f / CIRCLE_SEGMENTS, a1 = (i + 1) * 6.2831855f / CIRCLE_SEGMENTS;
            v[i * 3] = centre;
            v[i * 3 + 1] = new Vertex(centre.x + rx * MathF.Cos(a0), centre.y + ry * MathF.Sin(a0), 0f, 0f, color);
            v[i * 3 + 2] = new Vertex(centre.x + rx * MathF.Cos(a1), centre.y + ry * MathF.Sin(a1), 0f, 0f, color);
        }
        send(v);
    }

    /// <summary>The points in order as a triangle list, three to a triangle.</summary>
    public void drawColorTriangle(Color color, Vector2[] points)
    {
        int n = points.Length / 3 * 3;
        if (n == 0) return;
        var v = n <= 96 ? stackalloc Vertex[n] : new Vertex[n];
        for (int i = 0; i < n; i++) v[i] = vertex(points[i].X, points[i].Y, color);
        send(v);
    }

    /// <summary>A triangle list: each index array in order picks points (absent arrays skipped).</summary>
    public void drawColorShape(Color color, Vector2[] points, int[][] triangleIndexes)
    {
        int n = 0;
        foreach (int[]? t in triangleIndexes) n += t?.Length ?? 0;
        if (n == 0) return;
        var v = n <= 96 ? stackalloc Vertex[n] : new Vertex[n];
        int k = 0;
        foreach (int[]? t in triangleIndexes)
        {
            if (t == null) continue;
            foreach (int index in t) v[k++] = vertex(points[index].X, points[index].Y, color);
        }
        send(v[..(k / 3 * 3)]);
    }

    /// <summary>A polyline, each segment its own two-vertex line batch.</summary>
    public void drawColorLine(Color color, Vector2[] points)
    {
        if (colorRectangleMaterial == null) return;
        Span<Vertex> v = stackalloc Vertex[2];
        for (int k = 0; k + 1 < points.Length; k++)
        {
            v[0] = vertex(points[k].X, points[k].Y, color);
            v[1] = vertex(points[k + 1].X, points[k + 1].Y, color);
            graphics.drawLines(colorRectangleMaterial, 0, v);
        }
    }
}

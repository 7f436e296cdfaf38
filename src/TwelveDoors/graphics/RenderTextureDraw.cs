using System.Numerics;
using TwelveDoors.platform;

namespace TwelveDoors.graphics;

/// <summary>
/// The drawer behind the canvas: converts canvas units to the platform's unit square (y upward) and sends every
/// primitive at once, with the material inputs and pass set just before it. Nothing is buffered between calls.
/// </summary>
public class RenderTextureDraw
{
    public const int MASK_TYPE_NONE = 0;
    public const int MASK_TYPE_RECT = 1;
    public const int MASK_TYPE_CIRCLE = 2;

    private const int CIRCLE_SEGMENTS = 36;

    // Rim directions of the circle fan: angle i × 2π / 36 for i = 0 to 36.
    private static readonly float[] CIRCLE_COS = new float[CIRCLE_SEGMENTS + 1];
    private static readonly float[] CIRCLE_SIN = new float[CIRCLE_SEGMENTS + 1];

    static RenderTextureDraw()
    {
        for (int i = 0; i <= CIRCLE_SEGMENTS; i++)
        {
            float a = i * 6.2831855f / CIRCLE_SEGMENTS;
            CIRCLE_COS[i] = MathF.Cos(a);
            CIRCLE_SIN[i] = MathF.Sin(a);
        }
    }

    /// <summary>The whole screen in canvas units (W and H).</summary>
    public int canvasWidth;
    public int canvasHeight;

    /// <summary>Offset of the logical canvas inside the screen, in canvas units.</summary>
    public int canvasX;
    public int canvasY;

    /// <summary>Canvas units per screen pixel.</summary>
    public float ratio = 1f;

    /// <summary>The current mask: one of the MASK_TYPE constants. It stays until <see cref="clearMask"/>.</summary>
    public int maskType;

    /// <summary>The mask's geometry in canvas units, y counted upward from the bottom edge of the screen.</summary>
    public Vector4 maskInfo;

    /// <summary>The material of every solid-colour draw (its pass 0); null when the platform lacks the shader.</summary>
    public readonly IMaterial? colorRectangleMaterial;

    private readonly IGraphics graphics;

    // Room for vertex lists too long for the stack (large shapes); reused from call to call.
    private Vertex[] scratch = new Vertex[0];

    private const int STACK_VERTICES = 128;

    public RenderTextureDraw(IGraphics graphics)
    {
        this.graphics = graphics;
        colorRectangleMaterial = graphics.createMaterial(IGraphics.COLOR_RECTANGLE_SHADER);
    }

    /// <summary>
    /// Stores the frame's geometry, clears colour and depth (unless the clear colour is all but zero) and loads the
    /// unit-square projection. The game always draws to the screen: <paramref name="target"/> is null.
    /// </summary>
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

    public void setRectMask(float x, float y, float width, float height)
    {
        maskType = MASK_TYPE_RECT;
        maskInfo = new Vector4(x, canvasHeight - y - height, width, height);
    }

    public void setCircleMask(float x, float y, float radius)
    {
        maskType = MASK_TYPE_CIRCLE;
        maskInfo = new Vector4(x, canvasHeight - y, radius, 0f);
    }

    public void clearMask() => maskType = MASK_TYPE_NONE;

    /// <summary>
    /// A textured quad. The pivot is a fraction of the rectangle from its top-left corner and lands on
    /// <paramref name="position"/>; a positive angle (degrees) turns the quad counter-clockwise on the screen.
    /// </summary>
    public void drawTexture(IMaterial? material, TextureSettings? textureSettings, Vector2 position, float rotationAngle,
        Vector2 scale, Vector2 pivotPoint, Color color)
    {
        if (material == null || textureSettings == null) return;
        float w = textureSettings.width, h = textureSettings.height;
        float left = scale.X * pivotPoint.X * w;
        float right = scale.X * w - left;
        float down = scale.Y * (1f - pivotPoint.Y) * h;
        float up = scale.Y * h - down;

        // Corner offsets from the pivot, y upward: bottom-left, top-left, top-right, bottom-right.
        float x0 = -left, y0 = -down;
        float x1 = -left, y1 = up;
        float x2 = right, y2 = up;
        float x3 = right, y3 = -down;
        if (rotationAngle != 0f)
        {
            (float s, float c) = MathF.SinCos(rotationAngle * 3.1415927f / 180f);
            turn(ref x0, ref y0, s, c);
            turn(ref x1, ref y1, s, c);
            turn(ref x2, ref y2, s, c);
            turn(ref x3, ref y3, s, c);
        }

        float W = canvasWidth, H = canvasHeight;
        float baseX = (position.X + canvasX) / W;
        float baseY = 1f - (position.Y + canvasY) / H;
        Vector2[] uv = textureSettings.uv;
        var v0 = new Vertex(baseX + x0 / W, baseY + y0 / H, uv[0].X, uv[0].Y, color);
        var v1 = new Vertex(baseX + x1 / W, baseY + y1 / H, uv[1].X, uv[1].Y, color);
        var v2 = new Vertex(baseX + x2 / W, baseY + y2 / H, uv[2].X, uv[2].Y, color);
        var v3 = new Vertex(baseX + x3 / W, baseY + y3 / H, uv[3].X, uv[3].Y, color);
        Span<Vertex> v = stackalloc Vertex[6];
        v[0] = v0; v[1] = v1; v[2] = v2;
        v[3] = v2; v[4] = v3; v[5] = v0;

        int pass = setupTextured(material, color);
        graphics.drawTriangles(material, pass, v, textureSettings.source);
    }

    /// <summary>
    /// One textured triangle from the first three vertices (canvas offsets from <paramref name="position"/>, already
    /// transformed by the caller) and uv fractions across the record's rectangle, v downward from its top edge.
    /// </summary>
    public void drawPolyTexture(IMaterial? material, TextureSettings? textureSettings, Vector2 position, Vector2[] vertices,
        Vector2[] uv, Color color)
    {
        if (material == null || textureSettings == null || vertices.Length < 3 || uv.Length < 3) return;
        float bw = textureSettings.baseWidth, bh = textureSettings.baseHeight;
        // Only sprite frames know their sheet's size; without it there are no texture coordinates to give.
        if (bw <= 0f || bh <= 0f) return;
        float u0 = textureSettings.x / bw, du = textureSettings.width / bw;
        float v0 = -textureSettings.y / bh, dv = textureSettings.height / bh;
        Span<Vertex> v = stackalloc Vertex[3];
        for (int k = 0; k < 3; k++)
        {
            v[k] = new Vertex(
                unitX(position.X + vertices[k].X), unitY(position.Y + vertices[k].Y),
                u0 + du * uv[k].X, v0 - dv * uv[k].Y, color);
        }
        int pass = setupTextured(material, color);
        graphics.drawTriangles(material, pass, v, textureSettings.source);
    }

    /// <summary>A polyline: each segment between consecutive points goes out as its own two-vertex line batch.</summary>
    public void drawColorLine(Color color, Vector2[] points)
    {
        if (colorRectangleMaterial == null) return;
        Span<Vertex> v = stackalloc Vertex[2];
        for (int k = 0; k + 1 < points.Length; k++)
        {
            v[0] = vertex(points[k], color);
            v[1] = vertex(points[k + 1], color);
            graphics.drawLines(colorRectangleMaterial, 0, v);
        }
    }

    /// <summary>The points in order as a triangle list, three to a triangle (a trailing incomplete triangle is left out).</summary>
    public void drawColorTriangle(Color color, Vector2[] points)
    {
        int n = points.Length / 3 * 3;
        if (n == 0 || colorRectangleMaterial == null) return;
        Span<Vertex> v = n <= STACK_VERTICES ? stackalloc Vertex[n] : scratchOf(n);
        for (int i = 0; i < n; i++) v[i] = vertex(points[i], color);
        send(v);
    }

    /// <summary>
    /// A triangle list: each index array in order picks points. Absent arrays are skipped, as are arrays holding an
    /// index outside the points; an incomplete last triangle is left out.
    /// </summary>
    public void drawColorShape(Color color, Vector2[] points, int[]?[] triangleIndexes)
    {
        if (colorRectangleMaterial == null) return;
        int n = 0;
        foreach (int[]? t in triangleIndexes)
        {
            if (t != null && indexesFit(t, points.Length)) n += t.Length;
        }
        if (n < 3) return;
        Span<Vertex> v = n <= STACK_VERTICES ? stackalloc Vertex[n] : scratchOf(n);
        int k = 0;
        foreach (int[]? t in triangleIndexes)
        {
            if (t == null || !indexesFit(t, points.Length)) continue;
            foreach (int index in t) v[k++] = vertex(points[index], color);
        }
        send(v[..(k / 3 * 3)]);
    }

    /// <summary>Two triangles (top-left, bottom-left, bottom-right) and (bottom-right, top-right, top-left).</summary>
    public void drawColorRectangle(Color color, Vector2 position, Vector2 size)
    {
        if (colorRectangleMaterial == null) return;
        Vertex topLeft = vertex(position, color);
        Vertex bottomLeft = vertex(new Vector2(position.X, position.Y + size.Y), color);
        Vertex bottomRight = vertex(position + size, color);
        Vertex topRight = vertex(new Vector2(position.X + size.X, position.Y), color);
        Span<Vertex> v = stackalloc Vertex[6];
        v[0] = topLeft; v[1] = bottomLeft; v[2] = bottomRight;
        v[3] = bottomRight; v[4] = topRight; v[5] = topLeft;
        send(v);
    }

    /// <summary>36 triangles fanned from the centre; the radius is the same number of pixels both ways.</summary>
    public void drawColorCircle(Color color, Vector2 position, float radius)
    {
        if (colorRectangleMaterial == null) return;
        Vertex centre = vertex(position, color);
        float rx = radius / canvasWidth, ry = radius / canvasHeight;
        Span<Vertex> v = stackalloc Vertex[CIRCLE_SEGMENTS * 3];
        for (int i = 0; i < CIRCLE_SEGMENTS; i++)
        {
            v[i * 3] = centre;
            v[i * 3 + 1] = new Vertex(centre.x + rx * CIRCLE_COS[i], centre.y + ry * CIRCLE_SIN[i], 0f, 0f, color);
            v[i * 3 + 2] = new Vertex(centre.x + rx * CIRCLE_COS[i + 1], centre.y + ry * CIRCLE_SIN[i + 1], 0f, 0f, color);
        }
        send(v);
    }

    // Material inputs of a textured draw; the pass is 0 only for untinted white without a mask.
    private int setupTextured(IMaterial material, Color color)
    {
        material.setColor("_Color", color);
        material.setInt("_MaskType", maskType);
        if (maskType != MASK_TYPE_NONE)
        {
            material.setVector("_MaskInfo", new Vector4((maskInfo.X + canvasX) / ratio, (maskInfo.Y - canvasY) / ratio,
                maskInfo.Z / ratio, maskInfo.W / ratio));
        }
        return maskType == MASK_TYPE_NONE && color.isWhite ? 0 : 1;
    }

    private static void turn(ref float x, ref float y, float s, float c)
    {
        float nx = x * c - y * s;
        y = x * s + y * c;
        x = nx;
    }

    private float unitX(float x) => (x + canvasX) / canvasWidth;
    private float unitY(float y) => 1f - (y + canvasY) / canvasHeight;

    private Vertex vertex(Vector2 p, Color color) => new(unitX(p.X), unitY(p.Y), 0f, 0f, color);

    private void send(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.Length == 0) return;
        graphics.drawTriangles(colorRectangleMaterial!, 0, vertices, DrawSource.NONE);
    }

    private Span<Vertex> scratchOf(int n)
    {
        if (scratch.Length < n) scratch = new Vertex[System.Math.Max(n, scratch.Length * 2)];
        return scratch.AsSpan(0, n);
    }

    private static bool indexesFit(int[] indexes, int count)
    {
        foreach (int i in indexes)
        {
            if ((uint)i >= (uint)count) return false;
        }
        return true;
    }
}

using System.Numerics;
using TwelveDoors.Desktop.graphics;
using TwelveDoors.platform;

namespace TwelveDoors.Desktop;

/// <summary>
/// A small scene that shows the desktop backend at work: textured quads (plain, tinted, mirrored, masked), a row of
/// sprites that goes out as one batch, a solid circle, lines, and a cursor that follows the mouse. The back key quits.
/// </summary>
public sealed class DesktopDemoApp : IGameApp
{
    private const int SPRITE_ROW = 200;

    private IPlatform platform = null!;
    private IMaterial? textured;
    private IMaterial? solid;
    private ITexture? texture;
    private readonly Vertex[] quad = new Vertex[6];
    private readonly Vertex[] fan = new Vertex[36 * 3];
    private readonly Vertex[] line = new Vertex[2];
    private int frame;
    private int pressFlash;

    public void start(IPlatform platform)
    {
        this.platform = platform;
        textured = platform.graphics.createMaterial(IGraphics.SIMPLE_TEXTURE_SHADER);
        solid = platform.graphics.createMaterial(IGraphics.COLOR_RECTANGLE_SHADER);
        texture = platform.graphics.createTexture(makeTexture());
        textured?.setTexture("_MainTex", texture);
        Console.WriteLine("demo: started");
    }

    public void update()
    {
        frame++;
        if (platform.input.mouseWentDown) pressFlash = 10;
        else if (pressFlash > 0) pressFlash--;
        if (platform.input.backWentDown) platform.quit();
    }

    public void onPostRender()
    {
        IGraphics g = platform.graphics;
        float w = platform.screenWidth, h = platform.screenHeight;
        g.clear(new Color(0.08f, 0.10f, 0.16f, 1f));
        g.loadOrthoUnitSquare();
        if (textured == null || solid == null) return;
        float t = frame / 30f;
        float s = Math.Min(w / 1137f, h / 640f);

        // Plain, turning slowly.
        plain();
        drawQuad(g, 0.14f * w, 0.62f * h, 180 * s, 180 * s, t * 20f, false, 0);
        // Tinted with a colour that pulses.
        var tint = new Color(0.6f + 0.4f * MathF.Sin(t * 2f), 0.6f + 0.4f * MathF.Sin(t * 2f + 2.1f), 0.6f + 0.4f * MathF.Sin(t * 2f + 4.2f), 1f);
        textured.setColor("_Color", tint);
        textured.setInt("_MaskType", 0);
        drawQuad(g, 0.34f * w, 0.62f * h, 180 * s, 180 * s, 0, false, 1);
        // Mirrored: the winding turns clockwise and the quad must still show.
        plain();
        drawQuad(g, 0.54f * w, 0.62f * h, 180 * s, 180 * s, 0, true, 0);
        // Half transparent and kept inside a circle mask (screen pixels, origin bottom left).
        textured.setColor("_Color", new Color(0.5f, 1f, 0.5f, 0.75f));
        textured.setInt("_MaskType", 2);
        textured.setVector("_MaskInfo", new Vector4(0.74f * w, 0.62f * h, 80 * s, 0));
        drawQuad(g, 0.74f * w, 0.62f * h, 200 * s, 200 * s, -t * 30f, false, 1);

        // A row of small sprites of one sheet, one batch.
        plain();
        for (int i = 0; i < SPRITE_ROW; i++)
        {
            float x = (i + 0.5f) * w / SPRITE_ROW;
            float y = 0.33f * h + 14 * s * MathF.Sin(t * 3f + i * 0.2f);
            drawQuad(g, x, y, 12 * s, 12 * s, i * 9f + t * 90f, false, 0);
        }

        // A solid circle that drifts, and a wave of lines.
        drawCircle(g, (0.5f + 0.35f * MathF.Sin(t * 0.7f)) * w, 0.16f * h, 40 * s, new Color(1f, 0.55f, 0.1f, 1f));
        var white = new Color(1f, 1f, 1f, 0.9f);
        for (int i = 0; i < 80; i++)
        {
            float x0 = i * w / 80, x1 = (i + 1) * w / 80;
            drawLine(g, x0, wave(x0, w, h, t), x1, wave(x1, w, h, t), white);
        }

        // The cursor: red while the button is held, a ring when it went down.
        Vector2 m = platform.input.mousePosition;
        if (pressFlash > 0) drawCircle(g, m.X, m.Y, (14 + (10 - pressFlash) * 3) * s, new Color(1f, 1f, 1f, pressFlash / 12f));
        drawCircle(g, m.X, m.Y, 8 * s, pressFlash > 0 ? new Color(1f, 0.2f, 0.2f, 1f) : new Color(0.3f, 0.9f, 1f, 1f));
    }

    public void exit()
    {
        if (platform.graphics is RaylibGraphics raylib)
            Console.WriteLine($"demo: {frame} frames; last frame: {raylib.batchesLastFrame} batches, {raylib.primitivesLastFrame} primitives, {raylib.drawCallsLastFrame} draw calls");
        texture?.destroy();
        textured?.destroy();
        solid?.destroy();
    }

    private static float wave(float x, float w, float h, float t) => 0.06f * h + 0.025f * h * MathF.Sin(x / w * 12f + t * 2f);

    private void plain()
    {
        textured!.setColor("_Color", Color.WHITE);
        textured.setInt("_MaskType", 0);
    }

    // A quad centred at (cx, cy) in pixels (y upward), turned counter-clockwise by angle degrees.
    private void drawQuad(IGraphics g, float cx, float cy, float width, float height, float angle, bool mirrored, int pass)
    {
        float w = platform.screenWidth, h = platform.screenHeight;
        float a = angle * MathF.PI / 180f, cos = MathF.Cos(a), sin = MathF.Sin(a);
        float hx = (mirrored ? -width : width) / 2, hy = height / 2;
        Span<Vector2> corners = stackalloc Vector2[] { new(-hx, -hy), new(-hx, hy), new(hx, hy), new(hx, -hy) };
        Span<Vector2> uv = stackalloc Vector2[] { new(0, 0), new(0, 1), new(1, 1), new(1, 0) };
        Span<Vertex> v = stackalloc Vertex[4];
        for (int i = 0; i < 4; i++)
        {
            Vector2 c = corners[i];
            v[i] = new Vertex((cx + c.X * cos - c.Y * sin) / w, (cy + c.X * sin + c.Y * cos) / h, uv[i].X, uv[i].Y, Color.WHITE);
        }
        quad[0] = v[0]; quad[1] = v[1]; quad[2] = v[2];
        quad[3] = v[2]; quad[4] = v[3]; quad[5] = v[0];
        g.drawTriangles(textured!, pass, quad, DrawSource.NONE);
    }

    private void drawCircle(IGraphics g, float cx, float cy, float radius, Color color)
    {
        float w = platform.screenWidth, h = platform.screenHeight;
        for (int i = 0; i < 36; i++)
        {
            float a0 = i * MathF.Tau / 36, a1 = (i + 1) * MathF.Tau / 36;
            fan[i * 3] = new Vertex(cx / w, cy / h, 0, 0, color);
            fan[i * 3 + 1] = new Vertex((cx + radius * MathF.Cos(a0)) / w, (cy + radius * MathF.Sin(a0)) / h, 0, 0, color);
            fan[i * 3 + 2] = new Vertex((cx + radius * MathF.Cos(a1)) / w, (cy + radius * MathF.Sin(a1)) / h, 0, 0, color);
        }
        g.drawTriangles(solid!, 0, fan, DrawSource.NONE);
    }

    private void drawLine(IGraphics g, float x0, float y0, float x1, float y1, Color color)
    {
        float w = platform.screenWidth, h = platform.screenHeight;
        line[0] = new Vertex(x0 / w, y0 / h, 0, 0, color);
        line[1] = new Vertex(x1 / w, y1 / h, 0, 0, color);
        g.drawLines(solid!, 0, line);
    }

    // A 64 x 64 sheet: warm checks in the upper half, cool checks in the lower half, a white frame and a dark arrow
    // pointing up, so that orientation and mirroring show.
    private static byte[] makeTexture()
    {
        const int n = 64;
        var rgba = new byte[n * n * 4];
        for (int row = 0; row < n; row++)
        {
            for (int x = 0; x < n; x++)
            {
                bool upper = row < n / 2;
                bool check = ((x / 8) + (row / 8)) % 2 == 0;
                (byte r, byte g, byte b) c = upper ? (check ? ((byte)240, (byte)120, (byte)40) : ((byte)250, (byte)200, (byte)60))
                    : (check ? ((byte)40, (byte)110, (byte)230) : ((byte)60, (byte)200, (byte)200));
                if (x < 3 || row < 3 || x >= n - 3 || row >= n - 3) c = (255, 255, 255);
                // An arrow: a triangle head above a stem, left of centre so that a mirrored copy differs.
                int dx = x - 22;
                if ((row >= 10 && row < 26 && Math.Abs(dx) <= (row - 10) / 2) || (row >= 26 && row < 52 && Math.Abs(dx) <= 2)) c = (20, 20, 30);
                int i = (row * n + x) * 4;
                rgba[i] = c.r;
                rgba[i + 1] = c.g;
                rgba[i + 2] = c.b;
                rgba[i + 3] = 255;
            }
        }
        return PngEncoder.encode(rgba, n, n);
    }
}

/*
 * Tests drawing in a real window by comparing pixels with known colours, and offers a small app
 * that echoes input. run opens the window, and check has Scene draw its pictures through frame,
 * which returns the pixels read back. expect and add turn each comparison into a SmokeCheck, so a
 * mismatch is recorded and the later checks still run. The collected SmokeResult goes to a JSON
 * file and also decides the exit code. InputEchoApp is separate from this and runs as a game on
 * the platform.
 */
using System.Numerics;
using System.Text.Json;
using Raylib_cs;
using TwelveDoors.Desktop.graphics;
using TwelveDoors.platform;
using Color = TwelveDoors.platform.Color;

namespace TwelveDoors.Desktop;

/// <summary>One check of the window self-test.</summary>
public sealed record SmokeCheck(string name, bool passed, string detail);

/// <summary>What the window self-test found; written as JSON for the test that started it.</summary>
public sealed class SmokeResult
{
    public bool window { get; set; }
    public string? error { get; set; }
    public List<SmokeCheck> checks { get; set; } = new();
    /// <summary>
    /// The count is tested because TrueForAll is true for an empty list; a run that recorded
    /// nothing must not pass.
    /// </summary>
    public bool passed => window && error == null && checks.Count > 0 && checks.TrueForAll(c => c.passed);
}

/// <summary>
/// Draws known shapes through <see cref="RaylibGraphics"/> in a real window, reads the framebuffer back and checks
/// the colours: a tinted textured quad, the texture's orientation, a mirrored quad, both masks, a solid circle, alpha
/// blending, a line; the batched picture against the unbatched one; and a batch longer than Rlgl's buffer.
/// </summary>
internal static class SmokeTest
{
    /// <summary>
    /// Differs from the 1 that run returns for failed checks, so the caller can tell a missing
    /// window from wrong drawing.
    /// </summary>
    public const int EXIT_NO_WINDOW = 3;
    private const int WIDTH = 400, HEIGHT = 300;
    /// <summary>
    /// Allowed difference per colour channel, 0 to 255, which leaves room for rounding in blending
    /// and tinting.
    /// </summary>
    private const int TOLERANCE = 3;

    /// <summary>Opens and closes a window; exit code 0, or <see cref="EXIT_NO_WINDOW"/> when none can be had.</summary>
    public static int probe()
    {
        if (!DesktopWindow.open(64, 64, "TwelveDoors window probe", resizable: false, out string? reason))
        {
            Console.Error.WriteLine(reason);
            return EXIT_NO_WINDOW;
        }
        DesktopWindow.close();
        return 0;
    }

    public static int run(string resultPath)
    {
        var result = new SmokeResult();
        result.window = DesktopWindow.open(WIDTH, HEIGHT, "TwelveDoors smoke test", resizable: false, out string? reason);
        if (!result.window) result.error = reason;
        else
        {
            try
            {
                // Disposed on leaving the try block, also when check throws, and so before the
                // window it draws into is closed below.
                using var gpu = new RlglGpu();
                check(result, gpu);
            }
            catch (Exception e)
            {
                result.error = e.ToString();
            }
            DesktopWindow.close();
        }
        // Written on every outcome that gets this far, so the reader finds the reason even when no
        // window opened or the checks threw.
        File.WriteAllText(resultPath, JsonSerializer.Serialize(result, new JsonSerializerOptions { WriteIndented = true }));
        if (!result.window) return EXIT_NO_WINDOW;
        return result.passed ? 0 : 1;
    }

    private static void check(SmokeResult result, RlglGpu gpu)
    {
        var g = new RaylibGraphics(gpu, RlglGpu.vertexCapacity, RlglGpu.drawRecordLimit);
        int w = Raylib.GetRenderWidth(), h = Raylib.GetRenderHeight();
        add(result, "framebuffer size", w == WIDTH && h == HEIGHT, $"{w} x {h}");
        var scene = new Scene(g, w, h);

        // The scene batched, then again with one batch per draw: the pictures must be the same.
        ScreenPixels batched = frame(g, scene.draw);
        // Taken before the next frame is drawn, because the same property is read again for the
        // second picture.
        BatchStats batchedStats = g.lastFrame;
        g.batching = false;
        ScreenPixels unbatched = frame(g, scene.draw);
        BatchStats unbatchedStats = g.lastFrame;
        // Back on before drawMany, whose check counts merged batches.
        g.batching = true;

        // The clear colour of Scene.draw in bytes: 0.2 x 255 = 51 and 0.4 x 255 = 102. The points
        // below belong to the shapes in Scene.draw, so a shape that moves there needs its points
        // moved here.
        var bg = (51, 51, 102);
        expect(result, batched, "background", 8, 8, bg);
        // Grey texel 200 times the tint (1, 0.5, 0.25) gives 200, 100, 50.
        expect(result, batched, "tinted quad (texel x _Color)", 60, 60, (200, 100, 50));
        // The quad covers y 20 to 100, so its middle is at 60; 90 lies in the upper half and 30 in
        // the lower.
        expect(result, batched, "texture top half at the top (v upward)", 155, 90, (255, 0, 0));
        expect(result, batched, "texture bottom half at the bottom", 155, 30, (0, 255, 0));
        expect(result, batched, "mirrored quad drawn (no culling)", 250, 60, (200, 200, 200));
        expect(result, batched, "rectangle mask keeps its inside", 320, 60, (200, 200, 200));
        // The quad reaches x 385 but its mask only 335 (305 + 30), so this point is inside the
        // quad and outside the mask.
        expect(result, batched, "rectangle mask drops its outside", 370, 60, bg);
        expect(result, batched, "solid circle centre", 60, 200, (0, 255, 0));
        // The radius is 40: 36 is just inside the rim, and 45 below is just outside.
        expect(result, batched, "solid circle rim inside", 60 + 36, 200, (0, 255, 0));
        expect(result, batched, "outside the circle", 60 + 45, 200, bg);
        // Half of red plus half of the background: 127.5 + 25.5 = 153, then 25.5 and 51. The 25.5
        // may round either way within the tolerance.
        expect(result, batched, "alpha blending over the background", 155, 200, (153, 25, 51));
        expect(result, batched, "circle mask keeps its inside", 250, 200, (0, 0, 200));
        // 30 to the right and 30 up from the mask's centre is about 42 away, beyond its radius of
        // 30 but still inside the quad.
        expect(result, batched, "circle mask drops its outside", 280, 230, bg);
        expect(result, batched, "first of two tints in a row", 35, 265, (200, 0, 0));
        expect(result, batched, "second of two tints in a row", 75, 265, (0, 200, 0));
        expect(result, batched, "line", 345, 200, (255, 255, 0));
        expect(result, batched, "beside the line", 345, 206, bg);

        int differing = 0;
        for (int i = 0; i < batched.rgba.Length; i++)
        {
            // Compared channel by channel without tolerance: batching may change how draws are
            // grouped, but not a single value.
            if (batched.rgba[i] != unbatched.rgba[i]) differing++;
        }
        add(result, "batched picture equals unbatched", differing == 0, differing + " channel values differ");
        add(result, "batching merges draws", batchedStats.batches < unbatchedStats.batches && unbatchedStats.batches == unbatchedStats.drawCalls,
            $"batched {batchedStats.batches}, unbatched {unbatchedStats.batches}, draw calls {unbatchedStats.drawCalls}");

        // More quads of one sprite than Rlgl's buffer holds: two batches, and the last quad still arrives.
        ScreenPixels many = frame(g, scene.drawMany);
        BatchStats manyStats = g.lastFrame;
        // A quad takes six vertices. The slack is taken off first, as those vertices are not
        // counted on for quads.
        int quadsPerBatch = (RlglGpu.vertexCapacity - DrawBatcher.ALIGNMENT_SLACK) / 6;
        // Division rounded up, so that a partly filled last batch counts. If 4000 quads fitted,
        // (6000 + 3999) / 4000 would give 2.
        int expectedBatches = (Scene.MANY + quadsPerBatch - 1) / quadsPerBatch;
        add(result, "one sprite, many quads: batches", manyStats.batches == expectedBatches, $"{manyStats.batches} batches for {Scene.MANY} quads, expected {expectedBatches}");
        (int x, int y) first = Scene.manyCell(0), last = Scene.manyCell(Scene.MANY - 1);
        // Cells are 4 pixels apart and quads 3 wide, so +1 hits a quad's middle pixel and +3 the
        // gap beside it. The last cell is (396, 236).
        expect(result, many, "first of many quads", first.x + 1, first.y + 1, (200, 200, 200));
        expect(result, many, "last of many quads", last.x + 1, last.y + 1, (200, 200, 200));
        expect(result, many, "between the quads", last.x + 3, last.y + 3, (0, 0, 0));
        g.endFrame();
    }

    /// <summary>
    /// Draws one picture and returns its pixels. The order matters: endFrame has to hand over the
    /// batched draws before the read, and the read has to come before EndDrawing, which swaps the
    /// buffers.
    /// </summary>
    private static ScreenPixels frame(RaylibGraphics g, Action draw)
    {
        Raylib.BeginDrawing();
        draw();
        g.endFrame();
        ScreenPixels pixels = ScreenPixels.read();
        Raylib.EndDrawing();
        return pixels;
    }

    /// <summary>
    /// Coordinates count from the bottom left, as in Scene, so a shape's own numbers can be used
    /// here directly.
    /// </summary>
    private static void expect(SmokeResult result, ScreenPixels pixels, string name, int x, int y, (int r, int g, int b) expected)
    {
        var (r, g, b) = pixels.at(x, y);
        bool ok = Math.Abs(r - expected.r) <= TOLERANCE && Math.Abs(g - expected.g) <= TOLERANCE && Math.Abs(b - expected.b) <= TOLERANCE;
        add(result, name, ok, $"at ({x}, {y}) from bottom left: ({r}, {g}, {b}), expected {expected}");
    }

    private static void add(SmokeResult result, string name, bool passed, string detail) => result.checks.Add(new SmokeCheck(name, passed, detail));

    /// <summary>The shapes, in pixels with y upward, converted to the unit square.</summary>
    private sealed class Scene
    {
        /// <summary>
        /// At 100 to a row this makes 60 rows, 400 x 240 pixels, which fits the 400 x 300 window.
        /// </summary>
        public const int MANY = 6000;

        private readonly RaylibGraphics g;
        private readonly float w, h;
        private readonly IMaterial sprite, solid;
        private readonly ITexture grey, twoTone;

        /// <summary>
        /// A texture that does not load throws here; run catches it and reports it as the result's
        /// error.
        /// </summary>
        public Scene(RaylibGraphics g, int w, int h)
        {
            this.g = g;
            this.w = w;
            this.h = h;
            sprite = g.createMaterial(IGraphics.SIMPLE_TEXTURE_SHADER)!;
            solid = g.createMaterial(IGraphics.COLOR_RECTANGLE_SHADER)!;
            grey = g.createTexture(solidPng(8, 8, (200, 200, 200), (200, 200, 200)))
                ?? throw new InvalidOperationException("The grey texture did not load");
            twoTone = g.createTexture(solidPng(8, 8, (255, 0, 0), (0, 255, 0)))
                ?? throw new InvalidOperationException("The two-tone texture did not load");
        }

        /// <summary>
        /// Lower left corner of quad i, filling rows from the bottom: i = 250 is column 50 of row
        /// 2, at (200, 8).
        /// </summary>
        public static (int x, int y) manyCell(int i) => (i % 100 * 4, i / 100 * 4);

        public void draw()
        {
            g.clear(new Color(0.2f, 0.2f, 0.4f, 1f));
            g.loadOrthoUnitSquare();

            set(grey, new Color(1f, 0.5f, 0.25f, 1f), 0, default);
            quad(20, 20, 80, 80, 1, mirrored: false);
            set(twoTone, Color.WHITE, 0, default);
            quad(115, 20, 80, 80, 0, mirrored: false);
            set(grey, Color.WHITE, 0, default);
            quad(210, 20, 80, 80, 0, mirrored: true);
            set(grey, Color.WHITE, 1, new Vector4(305, 20, 30, 80));
            quad(305, 20, 80, 80, 1, mirrored: false);

            circle(60, 200, 40, new Color(0f, 1f, 0f, 1f));
            rectangle(115, 160, 80, 80, new Color(1f, 0f, 0f, 0.5f));
            set(grey, new Color(0f, 0f, 1f, 1f), 2, new Vector4(250, 200, 30, 0));
            quad(210, 160, 80, 80, 1, mirrored: false);
            // y 200.5 is the centre of pixel row 200, the row that the check reads; a whole number
            // would lie on the border between two rows.
            line(305, 200.5f, 385, 200.5f, new Color(1f, 1f, 0f, 1f));
            // Two tints in a row on one program: the first quad must be drawn before the second colour is uploaded.
            set(grey, new Color(1f, 0f, 0f, 1f), 0, default);
            quad(20, 250, 30, 30, 1, mirrored: false);
            set(grey, new Color(0f, 1f, 0f, 1f), 0, default);
            quad(60, 250, 30, 30, 1, mirrored: false);
            // The same sprite twice in a row: one batch for both.
            set(grey, Color.WHITE, 0, default);
            // No colour is expected at these two small quads; they matter for the batch counts, as
            // a pair that can be merged.
            quad(0, 290, 4, 4, 0, mirrored: false);
            quad(6, 290, 4, 4, 0, mirrored: false);
        }

        public void drawMany()
        {
            g.clear(Color.BLACK);
            g.loadOrthoUnitSquare();
            set(grey, Color.WHITE, 0, default);
            for (int i = 0; i < MANY; i++)
            {
                var (x, y) = manyCell(i);
                quad(x, y, 3, 3, 0, mirrored: false);
            }
        }

        /// <summary>
        /// Sets all four properties each time, because every quad shares the one sprite material
        /// and would otherwise keep the tint or mask of the quad before it.
        /// </summary>
        private void set(ITexture texture, Color color, int maskType, Vector4 maskInfo)
        {
            sprite.setTexture("_MainTex", texture);
            sprite.setColor("_Color", color);
            sprite.setInt("_MaskType", maskType);
            sprite.setVector("_MaskInfo", maskInfo);
        }

        /// <summary>
        /// Two triangles that share the diagonal from v[0] to v[2], with texture v = 1 at the top
        /// edge.
        /// </summary>
        private void quad(float x, float y, float width, float height, int pass, bool mirrored)
        {
            float l = x / w, r = (x + width) / w, b = y / h, t = (y + height) / h;
            // Swapping the sides flips the picture and also reverses the winding from clockwise to
            // counter-clockwise, so with culling on, one of the two kinds of quad would vanish.
            if (mirrored) (l, r) = (r, l);
            Span<Vertex> v = stackalloc Vertex[6];
            v[0] = new Vertex(l, b, 0, 0, Color.WHITE);
            v[1] = new Vertex(l, t, 0, 1, Color.WHITE);
            v[2] = new Vertex(r, t, 1, 1, Color.WHITE);
            v[3] = v[2];
            v[4] = new Vertex(r, b, 1, 0, Color.WHITE);
            v[5] = v[0];
            g.drawTriangles(sprite, pass, v, DrawSource.NONE);
        }

        /// <summary>
        /// Uses the untextured material, so the texture coordinates stay 0 and the colour travels
        /// in the vertices.
        /// </summary>
        private void rectangle(float x, float y, float width, float height, Color color)
        {
            float l = x / w, r = (x + width) / w, b = y / h, t = (y + height) / h;
            Span<Vertex> v = stackalloc Vertex[6];
            v[0] = new Vertex(l, t, 0, 0, color);
            v[1] = new Vertex(l, b, 0, 0, color);
            v[2] = new Vertex(r, b, 0, 0, color);
            v[3] = v[2];
            v[4] = new Vertex(r, t, 0, 0, color);
            v[5] = v[0];
            g.drawTriangles(solid, 0, v, DrawSource.NONE);
        }

        /// <summary>
        /// A fan of 36 triangles of 10 degrees each around the centre. x is divided by the width
        /// and y by the height, which keeps the circle round in pixels although the unit square is
        /// stretched to the window.
        /// </summary>
        private void circle(float cx, float cy, float radius, Color color)
        {
            Span<Vertex> v = stackalloc Vertex[36 * 3];
            for (int i = 0; i < 36; i++)
            {
                // One triangle's end angle is computed just like the next one's start angle, so
                // neighbours meet without a gap.
                float a0 = i * 6.2831855f / 36, a1 = (i + 1) * 6.2831855f / 36;
                v[i * 3] = new Vertex(cx / w, cy / h, 0, 0, color);
                v[i * 3 + 1] = new Vertex((cx + radius * MathF.Cos(a0)) / w, (cy + radius * MathF.Sin(a0)) / h, 0, 0, color);
                v[i * 3 + 2] = new Vertex((cx + radius * MathF.Cos(a1)) / w, (cy + radius * MathF.Sin(a1)) / h, 0, 0, color);
            }
            g.drawTriangles(solid, 0, v, DrawSource.NONE);
        }

        private void line(float x0, float y0, float x1, float y1, Color color)
        {
            Span<Vertex> v = stackalloc Vertex[2];
            v[0] = new Vertex(x0 / w, y0 / h, 0, 0, color);
            v[1] = new Vertex(x1 / w, y1 / h, 0, 0, color);
            g.drawLines(solid, 0, v);
        }

        // Upper half one colour, lower half the other.
        private static byte[] solidPng(int width, int height, (byte r, byte g, byte b) upper, (byte r, byte g, byte b) lower)
        {
            var rgba = new byte[width * height * 4];
            for (int y = 0; y < height; y++)
            {
                // PNG rows run from the top down, so the small y values are the upper half: rows 0
                // to 3 of 8.
                var c = y < height / 2 ? upper : lower;
                for (int x = 0; x < width; x++)
                {
                    // Four bytes per pixel, row after row: x = 2, y = 1 at width 8 starts at byte
                    // 40.
                    int i = (y * width + x) * 4;
                    rgba[i] = c.r;
                    rgba[i + 1] = c.g;
                    rgba[i + 2] = c.b;
                    rgba[i + 3] = 255;
                }
            }
            return PngEncoder.encode(rgba, width, height);
        }
    }
}

/// <summary>
/// Prints the input each frame that it changes, in platform pixels (y upward), and quits on the back key; the window
/// test drives it with synthetic X events.
/// </summary>
internal sealed class InputEchoApp : IGameApp
{
    private IPlatform platform = null!;
    /// <summary>
    /// The line of the previous frame; it starts empty, so the first update prints.
    /// </summary>
    private string last = "";

    public void start(IPlatform platform)
    {
        this.platform = platform;
        Console.WriteLine($"input: started {platform.screenWidth} {platform.screenHeight}");
    }

    public void update()
    {
        IInput input = platform.input;
        string line = $"input: pos {input.mousePosition.X:0} {input.mousePosition.Y:0} down {input.mouseWentDown} up {input.mouseWentUp} back {input.backWentDown} touches {input.touchCount}";
        // Every frame with an edge is shown, so that taps on frames in a row each get their line.
        if (line != last || input.mouseWentDown || input.mouseWentUp) Console.WriteLine(line);
        last = line;
        // Only asks for the end: RaylibPlatform still draws this frame and then calls exit.
        if (input.backWentDown) platform.quit();
    }

    public void onPostRender()
    {
        platform.graphics.clear(Color.BLACK);
        platform.graphics.loadOrthoUnitSquare();
    }

    public void exit() => Console.WriteLine("input: exit");
}

/*
 * Measures the canvas and sprite code without a window. setup builds one sprite over a blank 1024
 * × 1024 texture and fills parallel arrays, where index i describes one quad. frame then only
 * reads those arrays, so random numbers and array building stay out of the measured time.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using TwelveDoors.graphics;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;

namespace TwelveDoors.Bench;

/// <summary>
/// One drawing pass of the headless canvas with 2,000 sprite quads: frames, positions, turns, scales, pivots and
/// tints vary as in a busy scene. Target: at most 0.5 ms a frame and nothing allocated per draw.
/// </summary>
[MemoryDiagnoser]
public class CanvasBench
{
    public const int QUADS = 2000;

    private HeadlessPlatform platform = null!;
    private GameCanvas canvas = null!;
    private SimpleSprite sprite = null!;
    private readonly Vector2[] positions = new Vector2[QUADS];
    private readonly float[] angles = new float[QUADS];
    private readonly Vector2[] scales = new Vector2[QUADS];
    private readonly Color[] colors = new Color[QUADS];
    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);

    [GlobalSetup]
    public void setup()
    {
        platform = new HeadlessPlatform(Path.GetTempPath(), 1280, 720);
        canvas = new GameCanvas(platform, GameManager.GAME_WIDTH, GameManager.GAME_HEIGHT);
        var atlas = new TexturesAtlas("bench/images", platform.graphics);
        atlas.setTextureAtlas(new HeadlessTexture(1024, 1024, 1));
        atlas.addTextureSettings("items", 0, 0, 1024, 1024);
        sprite = new SimpleSprite(atlas, "items", 8, 8, 1, 1, 2, 2);
        // The fixed seed repeats the same scene on each run; adding or reordering calls to random
        // changes every later value.
        var random = new Random(7);
        for (int i = 0; i < QUADS; i++)
        {
            positions[i] = new Vector2(random.Next(0, 1137), random.Next(0, 640));
            // A third of the quads stay unturned; the rest get whole angles from -180 to 179.
            angles[i] = i % 3 == 0 ? 0f : random.Next(-180, 180);
            float s = 0.5f + (float)random.NextDouble();
            scales[i] = new Vector2(s, s);
            colors[i] = i % 4 == 0 ? new Color(1f, 1f, 1f, 0.5f) : Color.WHITE;
        }
        // One pass runs here so that work done only on a first draw falls outside the measurement.
        frame();
    }

    [Benchmark]
    public int frame()
    {
        platform.graphicsRecorder.beginFrame();
        canvas.beginDraw();
        for (int i = 0; i < QUADS; i++)
        {
            // i & 63 cycles through frames 0 to 63, the 64 cells of the 8 × 8 sheet.
            sprite.draw(canvas, positions[i].X, positions[i].Y, i & 63, scales[i], angles[i], CENTRE, colors[i]);
        }
        canvas.endDraw();
        return platform.graphicsRecorder.recordCount;
    }
}

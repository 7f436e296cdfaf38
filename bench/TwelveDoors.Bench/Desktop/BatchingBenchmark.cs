using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using TwelveDoors.Desktop.graphics;
using TwelveDoors.platform;

namespace TwelveDoors.Bench.Desktop;

/// <summary>A GPU that only counts: the cost measured is the drawing front end and its batching decisions.</summary>
internal sealed class NullGpu : IGpu
{
    private uint next = 10;
    public long vertices;
    public uint defaultTexture => 1;
    public void flush() { }
    public void useProgram(GpuProgram program) { }
    public void uploadUniforms(GpuProgram program, Color color, int maskType, Vector4 maskInfo) { }
    public void emit(PrimitiveMode mode, uint texture, ReadOnlySpan<Vertex> v) => vertices += v.Length;
    public void clear(Color color) { }
    public void loadOrthoUnitSquare() { }
    public object? decodeImage(byte[] png) => png;
    public GpuTexture? uploadImage(object decoded) => new GpuTexture(next++, 64, 64);
    public void unloadTexture(uint id) { }
    public void endFrame() { }
}

public enum BatchScene
{
    /// <summary>2,000 quads of one sprite sheet, untinted.</summary>
    ONE_SHEET,
    /// <summary>2,000 quads alternating between two sheets.</summary>
    ALTERNATING_SHEETS,
    /// <summary>2,000 quads of one sheet, each with its own tint (pass 1).</summary>
    TINT_PER_QUAD,
    /// <summary>2,000 quads in runs of 25 per sheet over four sheets, a tinted quad every 50, a solid circle every 100.</summary>
    MIXED_RUNS,
}

/// <summary>One frame of 2,000 quads through <see cref="RaylibGraphics"/>; the Batches column gives the batches it sends.</summary>
[Config(typeof(Config))]
[MemoryDiagnoser]
public class BatchingBenchmark
{
    public const int QUADS = 2000;

    private sealed class Config : ManualConfig
    {
        public Config() => AddColumn(new BatchesColumn());
    }

    [Params(BatchScene.ONE_SHEET, BatchScene.ALTERNATING_SHEETS, BatchScene.TINT_PER_QUAD, BatchScene.MIXED_RUNS)]
    public BatchScene scene;

    private Frame frame = null!;

    [GlobalSetup]
    public void setup() => frame = new Frame(scene);

    [Benchmark]
    public int drawFrame() => frame.draw();

    /// <summary>A frame of the scene, set up once and drawn again and again.</summary>
    internal sealed class Frame
    {
        private readonly BatchScene scene;
        private readonly RaylibGraphics g = new(new NullGpu(), 32768, 256);
        private readonly IMaterial[] sheets = new IMaterial[4];
        private readonly IMaterial solid;
        private readonly Vertex[] quad = new Vertex[6];
        private readonly Vertex[] circle = new Vertex[36 * 3];

        public Frame(BatchScene scene)
        {
            this.scene = scene;
            byte[] png = PngEncoder.encode(new byte[64 * 64 * 4], 64, 64);
            for (int i = 0; i < sheets.Length; i++)
            {
                sheets[i] = g.createMaterial(IGraphics.SIMPLE_TEXTURE_SHADER)!;
                sheets[i].setTexture("_MainTex", g.createTexture(png));
            }
            solid = g.createMaterial(IGraphics.COLOR_RECTANGLE_SHADER)!;
            for (int i = 0; i < quad.Length; i++) quad[i] = new Vertex(i * 0.1f, i * 0.05f, i % 2, i / 3, Color.WHITE);
        }

        /// <summary>Draws the frame; returns its batches.</summary>
        public int draw()
        {
            g.clear(Color.BLACK);
            g.loadOrthoUnitSquare();
            for (int i = 0; i < QUADS; i++)
            {
                switch (scene)
                {
                    case BatchScene.ONE_SHEET:
                        sprite(sheets[0], Color.WHITE);
                        break;
                    case BatchScene.ALTERNATING_SHEETS:
                        sprite(sheets[i % 2], Color.WHITE);
                        break;
                    case BatchScene.TINT_PER_QUAD:
                        sprite(sheets[0], new Color(1f, i / (float)QUADS, 0.5f, 1f));
                        break;
                    case BatchScene.MIXED_RUNS:
                        sprite(sheets[i / 25 % 4], i % 50 == 49 ? new Color(1f, 0.8f, 0.8f, 1f) : Color.WHITE);
                        if (i % 100 == 99) g.drawTriangles(solid, 0, circle, DrawSource.NONE);
                        break;
                }
            }
            g.endFrame();
            return g.batchesLastFrame;
        }

        // The canvas's pattern: the tint and mask are set before every quad; white without a mask is pass 0.
        private void sprite(IMaterial m, Color color)
        {
            m.setColor("_Color", color);
            m.setInt("_MaskType", 0);
            g.drawTriangles(m, color.isWhite ? 0 : 1, quad, DrawSource.NONE);
        }
    }

    /// <summary>Batches per frame of each scene, from one frame drawn in the host process.</summary>
    private sealed class BatchesColumn : IColumn
    {
        public string Id => nameof(BatchesColumn);
        public string ColumnName => "Batches/frame";
        public bool AlwaysShow => true;
        public ColumnCategory Category => ColumnCategory.Custom;
        public int PriorityInCategory => 0;
        public bool IsNumeric => true;
        public UnitType UnitType => UnitType.Dimensionless;
        public string Legend => "Batches sent for one frame of the scene";
        public bool IsAvailable(Summary summary) => true;
        public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
        public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, SummaryStyle.Default);

        public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
        {
            var scene = (BatchScene)benchmarkCase.Parameters["scene"];
            return new Frame(scene).draw().ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}

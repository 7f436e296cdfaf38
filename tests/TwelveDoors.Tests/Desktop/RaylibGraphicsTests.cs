/*
 * Checks how RaylibGraphics groups draw calls into GPU batches and manages textures, without a
 * real GPU. RecordingGpu takes the place of the device: it logs calls as text, keeps emitted
 * vertices pending, and on a flush moves them to its drawn list, stamped with the program and
 * uniforms of that moment. Calls that would disturb pending vertices add an ERROR line to the log,
 * which several tests search for. A test builds a fresh renderer and recorder with make, draws
 * through materials, ends the frame, and then compares the log, the drawn entries or the frame
 * counters.
 */
using System.Numerics;
using TwelveDoors.Desktop.graphics;
using TwelveDoors.platform;

namespace TwelveDoors.Tests.Desktop;

/// <summary>Records the GPU calls and keeps a model of Rlgl's pending batch, so tests can see what a frame would draw.</summary>
internal sealed class RecordingGpu : IGpu
{
    /// <summary>
    /// The tests match these entries by prefix ("ERROR", "emit", "unload") or by full text, so
    /// changing a string here changes what they check.
    /// </summary>
    public readonly List<string> calls = new();

    /// <summary>Per drawn batch: program, texture, uniforms at draw time, and its vertices.</summary>
    public readonly List<(GpuProgram program, uint texture, string uniforms, List<Vertex> vertices)> drawn = new();

    /// <summary>
    /// An entry holds no program or uniforms. Those are looked up at the flush, so a state change
    /// made too early shows up in the drawn result, as it would with a real pending batch.
    /// </summary>
    private readonly List<(uint texture, Vertex[] vertices)> pending = new();
    private GpuProgram program;
    /// <summary>
    /// Kept per program, so switching to another program and back finds the last upload again.
    /// </summary>
    private readonly Dictionary<GpuProgram, string> uniforms = new();
    /// <summary>
    /// Starting at 10 keeps uploaded ids apart from defaultTexture, which is 1. The destroy test
    /// counts on the first upload being 10.
    /// </summary>
    private uint nextTexture = 10;

    public uint defaultTexture => 1;

    public void flush()
    {
        calls.Add("flush");
        foreach (var (texture, vertices) in pending)
        {
            // A program that had no upload yet is drawn with an empty uniforms text rather than
            // failing.
            uniforms.TryGetValue(program, out string? u);
            drawn.Add((program, texture, u ?? "", vertices.ToList()));
        }
        pending.Clear();
    }

    public void useProgram(GpuProgram p)
    {
        calls.Add("use " + p);
        // Rlgl draws its pending vertices before it switches programs.
        if (pending.Count > 0 && p != program) flush();
        // Set after the flush above, so that the old vertices are stamped with the program they
        // were emitted for.
        program = p;
    }

    public void uploadUniforms(GpuProgram p, Color color, int maskType, Vector4 maskInfo)
    {
        calls.Add("uniforms " + p);
        // An upload for another program is harmless here, because pending vertices are drawn with
        // the current one.
        if (pending.Count > 0 && p == program) calls.Add("ERROR: uniforms changed under pending vertices");
        uniforms[p] = $"{color} {maskType} {maskInfo}";
    }

    public void emit(PrimitiveMode mode, uint texture, ReadOnlySpan<Vertex> vertices)
    {
        calls.Add($"emit {mode} {texture} {vertices.Length}");
        // The span is borrowed from the caller and cannot be stored, so the vertices are copied
        // until the flush.
        pending.Add((texture, vertices.ToArray()));
    }

    public void clear(Color color)
    {
        if (pending.Count > 0) calls.Add("ERROR: clear with pending vertices");
        calls.Add("clear");
    }

    public void loadOrthoUnitSquare()
    {
        if (pending.Count > 0) calls.Add("ERROR: projection changed with pending vertices");
        calls.Add("ortho");
    }

    /// <summary>
    /// The PNG bytes themselves serve as the decoded image once PngInfo.read accepts them; null
    /// reports an image that cannot be used.
    /// </summary>
    public object? decodeImage(byte[] png) => PngInfo.read(png) == null ? null : png;

    /// <summary>
    /// The size is fixed at 8 by 4, which matches the PNG encoded for the tests, so the argument is
    /// not read.
    /// </summary>
    public GpuTexture? uploadImage(object decoded)
    {
        calls.Add("upload");
        return new GpuTexture(nextTexture++, 8, 4);
    }

    public void unloadTexture(uint id)
    {
        // A pending entry still names its texture by id, so unloading first would leave the later
        // draw without its image.
        if (pending.Exists(p => p.texture == id)) calls.Add("ERROR: texture unloaded while pending");
        calls.Add("unload " + id);
    }

    public void endFrame()
    {
        if (pending.Count > 0) calls.Add("ERROR: frame ended with pending vertices");
        calls.Add("end");
    }

    /// <summary>The frame as drawn: per drawn primitive list, its state and vertices.</summary>
    public List<string> picture() => drawn.Select(d => $"{d.program} {d.texture} [{d.uniforms}] {string.Join(";", d.vertices.Select(v => $"{v.x},{v.y},{v.u},{v.v},{v.color}"))}").ToList();
}

public class RaylibGraphicsTests
{
    private static readonly byte[] PNG = PngEncoder.encode(new byte[8 * 4 * 4], 8, 4);

    /// <summary>
    /// Two triangles that share the diagonal from (0,0) to (1,1). Slices of the six vertices give
    /// the tests a single triangle, a single line or an incomplete primitive.
    /// </summary>
    private static readonly Vertex[] QUAD =
    {
        new(0, 0, 0, 0, Color.WHITE), new(0, 1, 0, 1, Color.WHITE), new(1, 1, 1, 1, Color.WHITE),
        new(1, 1, 1, 1, Color.WHITE), new(1, 0, 1, 0, Color.WHITE), new(0, 0, 0, 0, Color.WHITE),
    };

    /// <summary>
    /// A new recorder per call restarts the texture ids at 10, so the pictures of two separate runs
    /// can be compared as text.
    /// </summary>
    private static (RaylibGraphics g, RecordingGpu gpu) make(bool batching = true, int capacity = 32768)
    {
        var gpu = new RecordingGpu();
        return (new RaylibGraphics(gpu, capacity, 256, batching), gpu);
    }

    // A frame that mixes what a scene draws: sheets, tints, masks, solids and lines, in the canvas's call pattern.
    private static void scene(RaylibGraphics g)
    {
        IMaterial a = g.createMaterial(IGraphics.SIMPLE_TEXTURE_SHADER)!, b = g.createMaterial(IGraphics.SIMPLE_TEXTURE_SHADER)!;
        IMaterial solid = g.createMaterial(IGraphics.COLOR_RECTANGLE_SHADER)!;
        a.setTexture("_MainTex", g.createTexture(PNG));
        b.setTexture("_MainTex", g.createTexture(PNG));
        g.clear(Color.BLACK);
        g.loadOrthoUnitSquare();
        for (int i = 0; i < 40; i++)
        {
            // The sheet changes every 8 steps: a for 0 to 7, b for 8 to 15, and so on, which
            // forces texture changes between runs of equal draws.
            IMaterial m = i / 8 % 2 == 1 ? b : a;
            // Steps 10 to 14 and 25 to 29 are tinted and 17 to 19 masked. These runs do not line
            // up with the sheet changes, so state changes fall at many different points.
            bool tinted = i / 5 % 3 == 2, masked = i is >= 17 and <= 19;
            m.setColor("_Color", tinted ? new Color(1, 0.5f, 0.5f, 1) : Color.WHITE);
            m.setInt("_MaskType", masked ? 2 : 0);
            // The value differs at every step, even while the mask type is 0. Were each such
            // change to split a batch, the batch limit in the comparing test could not be met.
            m.setVector("_MaskInfo", new Vector4(i, 2, 3, 0));
            g.drawTriangles(m, tinted || masked ? 1 : 0, QUAD, DrawSource.NONE);
            // Lines come after steps 12, 25 and 38. Step 25 adds a triangle with the same solid
            // material, so there the primitive mode changes while the material stays.
            if (i % 13 == 12) g.drawLines(solid, 0, QUAD.AsSpan(0, 2));
            if (i == 25) g.drawTriangles(solid, 0, QUAD.AsSpan(0, 3), DrawSource.NONE);
        }
        g.endFrame();
    }

    [Fact]
    public void the_batched_frame_draws_the_same_as_the_unbatched_one_in_fewer_batches()
    {
        var (batched, batchedGpu) = make();
        var (unbatched, unbatchedGpu) = make(batching: false);
        scene(batched);
        scene(unbatched);
        // Equality covers order, program, texture, uniforms and vertices, so batching may not
        // reorder or merge away anything visible.
        Assert.Equal(unbatchedGpu.picture(), batchedGpu.picture());
        Assert.DoesNotContain(batchedGpu.calls, c => c.StartsWith("ERROR"));
        Assert.DoesNotContain(unbatchedGpu.calls, c => c.StartsWith("ERROR"));
        Assert.Equal(unbatched.drawCallsLastFrame, unbatched.batchesLastFrame);
        // The scene makes 44 draw calls: 40 quads, 3 lines and 1 triangle. The batched run must
        // therefore stay under 22 batches.
        Assert.True(batched.batchesLastFrame < unbatched.batchesLastFrame / 2, batched.batchesLastFrame + " batches");
    }

    [Fact]
    public void the_two_shaders_map_their_passes_and_nothing_else_draws()
    {
        var (g, gpu) = make();
        using var log = Log.capture();
        Assert.Null(g.createMaterial("Custom/Unknown"));
        IMaterial tex = g.createMaterial(IGraphics.SIMPLE_TEXTURE_SHADER)!, solid = g.createMaterial(IGraphics.COLOR_RECTANGLE_SHADER)!;
        g.drawTriangles(tex, 0, QUAD, DrawSource.NONE);
        g.drawTriangles(tex, 1, QUAD, DrawSource.NONE);
        g.drawTriangles(tex, 2, QUAD, DrawSource.NONE);
        g.drawTriangles(solid, 0, QUAD, DrawSource.NONE);
        g.drawTriangles(solid, 1, QUAD, DrawSource.NONE);
        // The same missing pass is drawn a second time, yet the expected log names it once: the
        // complaint is not repeated per draw.
        g.drawTriangles(solid, 1, QUAD, DrawSource.NONE);
        g.endFrame();
        Assert.Equal(new[] { GpuProgram.TEXTURE_PLAIN, GpuProgram.TEXTURE_TINTED, GpuProgram.VERTEX_COLOR }, gpu.drawn.Select(d => d.program));
        // A material without a texture samples the white default.
        Assert.All(gpu.drawn, d => Assert.Equal(gpu.defaultTexture, d.texture));
        Assert.Equal(new[] { "Unknown shader: Custom/Unknown", "Shader Custom/SimpleTextureDrawShader has no pass 2", "Shader Custom/ColorRectangleDrawShader has no pass 1" }, log.lines);
    }

    [Fact]
    public void destroying_a_texture_draws_the_pending_batch_first_and_later_draws_use_white()
    {
        var (g, gpu) = make();
        IMaterial m = g.createMaterial(IGraphics.SIMPLE_TEXTURE_SHADER)!;
        ITexture t = g.createTexture(PNG)!;
        m.setTexture("_MainTex", t);
        g.drawTriangles(m, 0, QUAD, DrawSource.NONE);
        // The quad is still pending here, so the renderer has to flush before it unloads;
        // otherwise the recorder logs an ERROR line.
        t.destroy();
        // A second destroy must not unload the id again, which the single "unload" entry below
        // confirms.
        t.destroy();
        g.drawTriangles(m, 0, QUAD, DrawSource.NONE);
        g.endFrame();
        Assert.DoesNotContain(gpu.calls, c => c.StartsWith("ERROR"));
        Assert.Single(gpu.calls, c => c.StartsWith("unload"));
        // 10 is the first uploaded id and 1 the default texture, which the material falls back to
        // once its own is gone.
        Assert.Equal(new[] { 10u, 1u }, gpu.drawn.Select(d => d.texture));
    }

    [Fact]
    public void textures_need_a_whole_png_and_keep_its_size()
    {
        var (g, _) = make();
        ITexture? t = g.createTexture(PNG);
        Assert.Equal((8, 4), (t!.width, t.height));
        // Cutting five bytes off the end makes the PNG incomplete, and that is enough for
        // createTexture to return null.
        Assert.Null(g.createTexture(PNG[..^5]));
        Assert.Null(g.createTexture(Array.Empty<byte>()));
    }

    [Fact]
    public void destroyed_materials_and_incomplete_primitives_draw_nothing()
    {
        var (g, gpu) = make();
        IMaterial m = g.createMaterial(IGraphics.COLOR_RECTANGLE_SHADER)!;
        // Five vertices hold one whole triangle; the two left over are dropped, hence "emit
        // TRIANGLES 1 3". Likewise three line vertices give one line of two, and a single one
        // emits nothing.
        g.drawTriangles(m, 0, QUAD.AsSpan(0, 5), DrawSource.NONE);
        g.drawLines(m, 0, QUAD.AsSpan(0, 3));
        g.drawLines(m, 0, QUAD.AsSpan(0, 1));
        m.destroy();
        g.drawTriangles(m, 0, QUAD, DrawSource.NONE);
        g.endFrame();
        Assert.Equal(new[] { "emit TRIANGLES 1 3", "emit LINES 1 2" }, gpu.calls.Where(c => c.StartsWith("emit")));
        Assert.Equal(2, g.primitivesLastFrame);
    }

    [Fact]
    public void frame_counters_move_to_the_last_frame_at_its_end()
    {
        var (g, _) = make();
        IMaterial m = g.createMaterial(IGraphics.SIMPLE_TEXTURE_SHADER)!;
        // 2000 quads make 4000 triangles, and with the capacity from make they still fit in one
        // batch.
        for (int i = 0; i < 2000; i++) g.drawTriangles(m, 0, QUAD, DrawSource.NONE);
        Assert.Equal(0, g.batchesLastFrame);
        g.endFrame();
        Assert.Equal((1, 4000, 2000), (g.batchesLastFrame, g.primitivesLastFrame, g.drawCallsLastFrame));
        // A frame without draws must bring the counters back to zero rather than keep the earlier
        // numbers.
        g.endFrame();
        Assert.Equal((0, 0, 0), (g.batchesLastFrame, g.primitivesLastFrame, g.drawCallsLastFrame));
    }
}

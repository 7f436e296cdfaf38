using System.Numerics;
using TwelveDoors.Desktop.graphics;
using TwelveDoors.platform;

namespace TwelveDoors.Tests.Desktop;

public class DrawBatcherTests
{
    private static readonly DrawState SPRITE_A = DrawState.of(GpuProgram.TEXTURE_PLAIN, 7, Color.WHITE, 0, default);
    private static readonly DrawState SPRITE_B = DrawState.of(GpuProgram.TEXTURE_PLAIN, 8, Color.WHITE, 0, default);
    private static readonly DrawState SOLID = DrawState.of(GpuProgram.VERTEX_COLOR, 1, Color.WHITE, 0, default);

    private static DrawState tinted(Color color, int maskType = 0, Vector4 maskInfo = default) =>
        DrawState.of(GpuProgram.TEXTURE_TINTED, 7, color, maskType, maskInfo);

    [Fact]
    public void quads_of_one_sprite_are_one_batch_and_alternating_sheets_fill_batches_up_to_the_record_limit()
    {
        var batcher = new DrawBatcher(32768, 256);
        for (int i = 0; i < 2000; i++) batcher.add(SPRITE_A, PrimitiveMode.TRIANGLES, 6);
        batcher.flush();
        batcher.endFrame();
        Assert.Equal(new BatchStats(1, 2000, 4000, 12000), batcher.lastFrame);

        // Every quad a draw record of its own: 255 records a batch (the 256th would reach the limit).
        for (int i = 0; i < 2000; i++) batcher.add(i % 2 == 0 ? SPRITE_A : SPRITE_B, PrimitiveMode.TRIANGLES, 6);
        batcher.endFrame();
        Assert.Equal((2000 + 254) / 255, batcher.lastFrame.batches);
    }

    [Fact]
    public void a_change_of_state_flushes_before_the_new_program_and_uniforms()
    {
        var batcher = new DrawBatcher(32768, 256);
        Assert.Equal(BatchActions.USE_PROGRAM | BatchActions.UPLOAD_UNIFORMS, batcher.add(tinted(Color.WHITE), PrimitiveMode.TRIANGLES, 6));
        Assert.Equal(BatchActions.NONE, batcher.add(tinted(Color.WHITE), PrimitiveMode.TRIANGLES, 6));
        // Same program, new colour: the pending quads must be drawn with the old one first.
        Assert.Equal(BatchActions.FLUSH | BatchActions.UPLOAD_UNIFORMS, batcher.add(tinted(new Color(1, 0, 0, 1)), PrimitiveMode.TRIANGLES, 6));
        Assert.Equal(BatchActions.FLUSH | BatchActions.USE_PROGRAM, batcher.add(SOLID, PrimitiveMode.TRIANGLES, 3));
        // Back to the tinted program with the colour it still holds: no upload needed.
        Assert.Equal(BatchActions.FLUSH | BatchActions.USE_PROGRAM, batcher.add(tinted(new Color(1, 0, 0, 1)), PrimitiveMode.TRIANGLES, 6));
        // Another sheet under the same program and colour goes on in the batch as a draw record of its own.
        Assert.Equal(BatchActions.NONE, batcher.add(DrawState.of(GpuProgram.TEXTURE_TINTED, 9, new Color(1, 0, 0, 1), 0, default), PrimitiveMode.TRIANGLES, 6));
    }

    private static readonly Dictionary<string, (DrawState first, DrawState second, bool shared)> PAIRS = new()
    {
        ["plain pass ignores colour and mask"] = (DrawState.of(GpuProgram.TEXTURE_PLAIN, 7, new Color(1, 0, 0, 1), 1, Vector4.One), SPRITE_A, true),
        ["vertex colour ignores the texture"] = (DrawState.of(GpuProgram.VERTEX_COLOR, 1, Color.WHITE, 0, default), DrawState.of(GpuProgram.VERTEX_COLOR, 1, Color.BLACK, 2, Vector4.One), true),
        ["mask geometry is ignored without a mask"] = (tinted(Color.WHITE, 0, new Vector4(1, 2, 3, 4)), tinted(Color.WHITE, 0, new Vector4(5, 6, 7, 8)), true),
        ["mask geometry counts with a mask"] = (tinted(Color.WHITE, 1, new Vector4(1, 2, 3, 4)), tinted(Color.WHITE, 1, new Vector4(5, 6, 7, 8)), false),
        ["mask type counts"] = (tinted(Color.WHITE, 1, Vector4.One), tinted(Color.WHITE, 2, Vector4.One), false),
        ["alpha counts"] = (tinted(Color.WHITE), tinted(new Color(1, 1, 1, 0.999f)), false),
        ["pass counts"] = (SPRITE_A, DrawState.of(GpuProgram.TEXTURE_TINTED, 7, Color.WHITE, 0, default), false),
        ["another texture shares the batch"] = (SPRITE_A, SPRITE_B, true),
    };

    public static TheoryData<string> pairs => new(PAIRS.Keys);

    [Theory]
    [MemberData(nameof(pairs))]
    public void which_draws_share_a_batch(string why)
    {
        var (first, second, shared) = PAIRS[why];
        var batcher = new DrawBatcher(32768, 256);
        batcher.add(first, PrimitiveMode.TRIANGLES, 3);
        bool flushed = (batcher.add(second, PrimitiveMode.TRIANGLES, 3) & BatchActions.FLUSH) != 0;
        Assert.True(shared != flushed, why);
    }

    [Fact]
    public void the_buffer_never_overflows_and_a_primitive_list_is_never_split()
    {
        // Room for 100 vertices less the reserve at the end: 16 quads, then a flush.
        var batcher = new DrawBatcher(100, 256);
        int flushes = 0;
        for (int i = 0; i < 40; i++)
        {
            if ((batcher.add(SPRITE_A, PrimitiveMode.TRIANGLES, 6) & BatchActions.FLUSH) != 0)
            {
                flushes++;
                Assert.Equal(0, i % 16);
            }
        }
        Assert.Equal(2, flushes);
        Assert.Equal(3, batcher.currentFrame.batches);
    }

    [Fact]
    public void switching_between_triangles_and_lines_stays_in_the_batch_within_the_record_limit()
    {
        var batcher = new DrawBatcher(32768, 4);
        var actions = new List<BatchActions>();
        for (int i = 0; i < 6; i++) actions.Add(batcher.add(SOLID, i % 2 == 0 ? PrimitiveMode.TRIANGLES : PrimitiveMode.LINES, i % 2 == 0 ? 3 : 2));
        // Records: tri, line, tri; a fourth record would reach the limit.
        Assert.Equal(new[] { true, false, false, true, false, false }, actions.Select(a => (a & BatchActions.FLUSH) != 0 || a.HasFlag(BatchActions.USE_PROGRAM)).ToArray());
        batcher.endFrame();
        Assert.Equal(2, batcher.lastFrame.batches);
        Assert.Equal(3 + 3, batcher.lastFrame.primitives);
    }

    [Fact]
    public void sheets_changing_inside_a_batch_count_as_records_and_padding()
    {
        // Record limit 4: A, B, A fit; the fourth sheet change would reach the limit and closes the batch.
        var batcher = new DrawBatcher(32768, 4);
        var flushed = new List<bool>();
        for (int i = 0; i < 6; i++) flushed.Add((batcher.add(i % 2 == 0 ? SPRITE_A : SPRITE_B, PrimitiveMode.TRIANGLES, 6) & BatchActions.FLUSH) != 0);
        Assert.Equal(new[] { false, false, false, true, false, false }, flushed);

        // Each change pads the buffer: of a 24-vertex buffer (20 without its reserve), A and B take 6 + 4 + 6; two more
        // vertices on B fit (18), two on A again would not (18 + 4 + 2).
        var small = new DrawBatcher(24, 256);
        small.add(SPRITE_A, PrimitiveMode.TRIANGLES, 6);
        small.add(SPRITE_B, PrimitiveMode.TRIANGLES, 6);
        Assert.Equal(BatchActions.NONE, small.add(SPRITE_B, PrimitiveMode.TRIANGLES, 2));
        Assert.Equal(BatchActions.FLUSH, small.add(SPRITE_A, PrimitiveMode.TRIANGLES, 2));
    }

    [Fact]
    public void without_batching_every_draw_is_its_own_batch()
    {
        var batcher = new DrawBatcher(32768, 256, batching: false);
        for (int i = 0; i < 5; i++) batcher.add(SPRITE_A, PrimitiveMode.TRIANGLES, 6);
        batcher.endFrame();
        Assert.Equal(5, batcher.lastFrame.batches);
    }

    [Fact]
    public void a_new_frame_binds_its_program_again_but_keeps_the_uploaded_uniforms()
    {
        var batcher = new DrawBatcher(32768, 256);
        batcher.add(tinted(Color.BLACK), PrimitiveMode.TRIANGLES, 6);
        Assert.True(batcher.flush());
        Assert.False(batcher.flush());
        batcher.endFrame();
        Assert.Equal(BatchActions.USE_PROGRAM, batcher.add(tinted(Color.BLACK), PrimitiveMode.TRIANGLES, 6));
    }
}

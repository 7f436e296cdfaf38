using System.Numerics;
using TwelveDoors.platform;

namespace TwelveDoors.Desktop.graphics;

/// <summary>The three GPU programs behind the two shaders: the plain and the tinted pass of the texture shader, and the vertex-colour shader.</summary>
internal enum GpuProgram
{
    TEXTURE_PLAIN,
    TEXTURE_TINTED,
    VERTEX_COLOR,
}

internal enum PrimitiveMode
{
    TRIANGLES,
    LINES,
}

/// <summary>
/// Everything a batch shares: the program, the texture and the program's uniforms. Only the tinted program reads the
/// colour and the mask; <see cref="of"/> blanks them for the others so that draws which cannot differ on screen share
/// a batch.
/// </summary>
internal readonly record struct DrawState(GpuProgram program, uint texture, Color color, int maskType, Vector4 maskInfo)
{
    public static DrawState of(GpuProgram program, uint texture, Color color, int maskType, Vector4 maskInfo)
    {
        if (program != GpuProgram.TEXTURE_TINTED) return new DrawState(program, texture, default, 0, default);
        return new DrawState(program, texture, color, maskType, maskType == 0 ? default : maskInfo);
    }

    public bool hasUniforms => program == GpuProgram.TEXTURE_TINTED;
    public (Color color, int maskType, Vector4 maskInfo) uniforms => (color, maskType, maskInfo);
}

/// <summary>What the GPU side must do, in this order, before it sends the vertices of a draw.</summary>
[Flags]
internal enum BatchActions
{
    NONE = 0,
    /// <summary>Draw the pending vertices with the state they were sent under.</summary>
    FLUSH = 1,
    /// <summary>Switch to the draw's program.</summary>
    USE_PROGRAM = 2,
    /// <summary>Upload the draw's uniforms to its program (never while vertices that use that program are pending).</summary>
    UPLOAD_UNIFORMS = 4,
}

/// <summary>Counts of one frame.</summary>
internal readonly record struct BatchStats(int batches, int drawCalls, int primitives, int vertices);

/// <summary>
/// Decides when consecutive draws can share one batch. A batch stays open while program and uniforms stay the same
/// and the vertices and draw records fit the GPU's batch (textures and primitives may change inside it, each change
/// a draw record of its own); any other change closes it first, so the picture is the same as with
/// one batch per draw. Uniform values live in their program, so an upload is only asked for when the program's
/// current values differ, and always after the pending vertices have been drawn.
/// </summary>
internal sealed class DrawBatcher
{
    /// <summary>Vertices kept free at the end of the buffer, and added for each change of primitive inside a batch
    /// (the GPU side pads its draw records to a multiple of four vertices).</summary>
    public const int ALIGNMENT_SLACK = 4;

    private readonly int vertexCapacity;
    private readonly int drawRecordLimit;
    private readonly (Color color, int maskType, Vector4 maskInfo)?[] uploaded = new (Color, int, Vector4)?[3];

    private DrawState current;
    private PrimitiveMode currentMode;
    private GpuProgram? boundProgram;
    private int pendingVertices;
    private int drawRecords;

    private int batches, drawCalls, primitives, vertices;

    /// <param name="vertexCapacity">Vertices the GPU side holds before it must draw.</param>
    /// <param name="drawRecordLimit">Primitive changes the GPU side records in one batch.</param>
    /// <param name="batching">False sends every draw as its own batch (the reference picture).</param>
    public DrawBatcher(int vertexCapacity, int drawRecordLimit, bool batching = true)
    {
        if (vertexCapacity <= 2 * ALIGNMENT_SLACK) throw new ArgumentOutOfRangeException(nameof(vertexCapacity));
        if (drawRecordLimit < 2) throw new ArgumentOutOfRangeException(nameof(drawRecordLimit));
        this.vertexCapacity = vertexCapacity;
        this.drawRecordLimit = drawRecordLimit;
        this.batching = batching;
    }

    public bool batching { get; set; }

    /// <summary>True while vertices wait in the open batch.</summary>
    public bool hasPending => pendingVertices > 0;

    /// <summary>The counts of the frame that <see cref="endFrame"/> closed last.</summary>
    public BatchStats lastFrame { get; private set; }

    /// <summary>The counts so far in the current frame.</summary>
    public BatchStats currentFrame => new(batches, drawCalls, primitives, vertices);

    /// <summary>Adds a draw of <paramref name="vertexCount"/> vertices and says what must happen before they are sent.</summary>
    public BatchActions add(in DrawState state, PrimitiveMode mode, int vertexCount)
    {
        var actions = BatchActions.NONE;
        if (pendingVertices > 0 && mustClose(state, mode, vertexCount))
        {
            actions |= BatchActions.FLUSH;
            pendingVertices = 0;
        }
        if (boundProgram != state.program)
        {
            actions |= BatchActions.USE_PROGRAM;
            boundProgram = state.program;
        }
        if (state.hasUniforms && uploaded[(int)state.program] != state.uniforms)
        {
            // Pending vertices can only share this program when they share its uniforms, so none are pending here.
            actions |= BatchActions.UPLOAD_UNIFORMS;
            uploaded[(int)state.program] = state.uniforms;
        }

        if (pendingVertices == 0)
        {
            batches++;
            drawRecords = 1;
        }
        else
        {
            int changes = recordChanges(state, mode);
            drawRecords += changes;
            pendingVertices += changes * ALIGNMENT_SLACK;
        }
        current = state;
        currentMode = mode;
        pendingVertices += vertexCount;
        drawCalls++;
        vertices += vertexCount;
        primitives += mode == PrimitiveMode.TRIANGLES ? vertexCount / 3 : vertexCount / 2;
        return actions;
    }

    /// <summary>Closes the open batch; true when it held vertices (the GPU side must then draw them).</summary>
    public bool flush()
    {
        if (pendingVertices == 0) return false;
        pendingVertices = 0;
        return true;
    }

    /// <summary>The program is no longer bound once the frame ends; the counts of the frame move to <see cref="lastFrame"/>.</summary>
    public void endFrame()
    {
        lastFrame = currentFrame;
        batches = drawCalls = primitives = vertices = 0;
        boundProgram = null;
    }

    // A batch holds one program with one set of uniforms; a change of texture or of primitive inside it opens a new
    // draw record on the GPU side (which binds each record's texture when it draws), padded like a primitive change.
    private bool mustClose(in DrawState state, PrimitiveMode mode, int vertexCount)
    {
        if (!batching || state with { texture = current.texture } != current) return true;
        int changes = recordChanges(state, mode);
        if (pendingVertices + vertexCount + changes * ALIGNMENT_SLACK > vertexCapacity - ALIGNMENT_SLACK) return true;
        return changes > 0 && drawRecords + changes >= drawRecordLimit;
    }

    private int recordChanges(in DrawState state, PrimitiveMode mode) =>
        (mode != currentMode ? 1 : 0) + (state.texture != current.texture ? 1 : 0);
}

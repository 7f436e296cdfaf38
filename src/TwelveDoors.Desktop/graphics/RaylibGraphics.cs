using System.Numerics;
using TwelveDoors.platform;

namespace TwelveDoors.Desktop.graphics;

public sealed class RaylibTexture : ITexture
{
    private readonly RaylibGraphics owner;

    internal RaylibTexture(RaylibGraphics owner, GpuTexture texture)
    {
        this.owner = owner;
        id = texture.id;
        width = texture.width;
        height = texture.height;
    }

    internal uint id { get; }
    public int width { get; }
    public int height { get; }
    public bool destroyed { get; private set; }

    public void destroy()
    {
        if (destroyed) return;
        destroyed = true;
        owner.unload(this);
    }
}

/// <summary>A material of one of the two shaders. Its inputs keep their values until set again.</summary>
public sealed class RaylibMaterial : MaterialState
{
    internal RaylibMaterial(string shaderName) : base(shaderName)
    {
    }

    internal bool isTextureShader => shaderName == IGraphics.SIMPLE_TEXTURE_SHADER;
}

/// <summary>
/// Immediate-mode drawing over Rlgl. Draws that share program and uniforms go out as one batch (Rlgl binds each draw
/// record's texture); any other change draws the pending vertices first (see <see cref="DrawBatcher"/>).
/// </summary>
public sealed class RaylibGraphics : IGraphics
{
    private readonly IGpu gpu;
    private readonly DrawBatcher batcher;
    private readonly HashSet<string> reported = new();

    internal RaylibGraphics(IGpu gpu, int vertexCapacity, int drawRecordLimit, bool batching = true)
    {
        this.gpu = gpu;
        batcher = new DrawBatcher(vertexCapacity, drawRecordLimit, batching);
    }

    /// <summary>False draws every call as its own batch: the reference the batched picture must equal.</summary>
    public bool batching
    {
        get => batcher.batching;
        set
        {
            flush();
            batcher.batching = value;
        }
    }

    /// <summary>Batches sent in the last finished frame.</summary>
    public int batchesLastFrame => batcher.lastFrame.batches;

    /// <summary>Triangles and line segments sent in the last finished frame.</summary>
    public int primitivesLastFrame => batcher.lastFrame.primitives;

    /// <summary>drawTriangles and drawLines calls in the last finished frame.</summary>
    public int drawCallsLastFrame => batcher.lastFrame.drawCalls;

    internal BatchStats lastFrame => batcher.lastFrame;
    internal BatchStats currentFrame => batcher.currentFrame;

    public void clear(Color color)
    {
        flush();
        gpu.clear(color);
    }

    public void loadOrthoUnitSquare()
    {
        // Pending vertices are transformed when they are drawn, so they must go out under the projection they were sent with.
        flush();
        gpu.loadOrthoUnitSquare();
    }

    public void setRenderTargetScreen() => flush();

    public IMaterial? createMaterial(string shaderName)
    {
        if (shaderName != IGraphics.SIMPLE_TEXTURE_SHADER && shaderName != IGraphics.COLOR_RECTANGLE_SHADER)
        {
            Log.write("Unknown shader: " + shaderName);
            return null;
        }
        return new RaylibMaterial(shaderName);
    }

    public ITexture? createTexture(byte[] png) => upload(gpu.decodeImage(png));

    /// <summary>Checks and decodes on a worker thread (a sheet takes longer than a frame); the upload waits for the main thread's take.</summary>
    public ITextureDecode decodeTexture(byte[] png) => new WorkerDecode(this, Task.Run(() => gpu.decodeImage(png)));

    private ITexture? upload(object? decoded)
    {
        if (decoded == null) return null;
        GpuTexture? texture = gpu.uploadImage(decoded);
        texturesMade = true;
        return texture == null ? null : new RaylibTexture(this, texture.Value);
    }

    private sealed class WorkerDecode(RaylibGraphics owner, Task<object?> decoding) : ITextureDecode
    {
        private bool taken;

        public bool isDone => decoding.IsCompleted;

        public ITexture? take()
        {
            if (taken) return null;
            taken = true;
            if (decoding.IsFaulted)
            {
                owner.report("Picture decoding failed: " + decoding.Exception!.InnerException?.Message);
                return null;
            }
            return owner.upload(decoding.Result);
        }
    }

    private bool texturesMade;

    /// <summary>Whether textures were made since the last call.</summary>
    public bool takeTexturesMade()
    {
        bool made = texturesMade;
        texturesMade = false;
        return made;
    }

    public void drawTriangles(IMaterial material, int pass, ReadOnlySpan<Vertex> vertices, in DrawSource source) =>
        draw(material, pass, PrimitiveMode.TRIANGLES, vertices[..(vertices.Length - vertices.Length % 3)]);

    public void drawLines(IMaterial material, int pass, ReadOnlySpan<Vertex> vertices) =>
        draw(material, pass, PrimitiveMode.LINES, vertices[..(vertices.Length - vertices.Length % 2)]);

    /// <summary>Draws what is pending; the frame's counts move to the last-frame counters.</summary>
    public void endFrame()
    {
        flush();
        gpu.endFrame();
        batcher.endFrame();
    }

    /// <summary>Draws the open batch.</summary>
    public void flush()
    {
        if (batcher.flush()) gpu.flush();
    }

    internal void unload(RaylibTexture texture)
    {
        // The open batch may still sample it.
        flush();
        gpu.unloadTexture(texture.id);
    }

    private void draw(IMaterial material, int pass, PrimitiveMode mode, ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.Length == 0) return;
        if (material is not RaylibMaterial m)
        {
            report("A material of another platform cannot draw here: " + material.GetType().Name);
            return;
        }
        if (m.destroyed) return;
        GpuProgram? program = programOf(m, pass);
        if (program == null)
        {
            report("Shader " + m.shaderName + " has no pass " + pass);
            return;
        }
        uint texture = m.isTextureShader && m.mainTexture is RaylibTexture { destroyed: false } t ? t.id : gpu.defaultTexture;
        var state = DrawState.of(program.Value, texture, m.color, m.maskType, m.maskInfo);
        BatchActions actions = batcher.add(state, mode, vertices.Length);
        if ((actions & BatchActions.FLUSH) != 0) gpu.flush();
        if ((actions & BatchActions.USE_PROGRAM) != 0) gpu.useProgram(state.program);
        if ((actions & BatchActions.UPLOAD_UNIFORMS) != 0) gpu.uploadUniforms(state.program, state.color, state.maskType, state.maskInfo);
        gpu.emit(mode, texture, vertices);
    }

    private static GpuProgram? programOf(RaylibMaterial material, int pass)
    {
        if (material.isTextureShader)
        {
            return pass switch
            {
                0 => GpuProgram.TEXTURE_PLAIN,
                1 => GpuProgram.TEXTURE_TINTED,
                _ => null,
            };
        }
        return pass == 0 ? GpuProgram.VERTEX_COLOR : null;
    }

    internal void report(string message)
    {
        if (reported.Add(message)) Log.write(message);
    }
}

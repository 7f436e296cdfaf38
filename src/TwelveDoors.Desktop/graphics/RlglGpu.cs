using System.Numerics;
using Raylib_cs;
using TwelveDoors.platform;
using Color = TwelveDoors.platform.Color;

namespace TwelveDoors.Desktop.graphics;

/// <summary>
/// The GPU over Rlgl's immediate mode. Rlgl keeps the vertices of one batch in its buffer and draws them, with the
/// current program and matrices, when asked or when the buffer is full; uniforms go to the program at once, which is
/// why <see cref="RaylibGraphics"/> flushes before any change.
/// </summary>
internal sealed unsafe class RlglGpu : IGpu, IDisposable
{
    /// <summary>Vertices in Rlgl's batch buffer (its elements are counted as quads of four vertices).</summary>
    public static int vertexCapacity => Rlgl.DEFAULT_BATCH_BUFFER_ELEMENTS * 4;

    /// <summary>Draw records per Rlgl batch (one per texture or primitive change).</summary>
    public static int drawRecordLimit => Rlgl.DEFAULT_BATCH_DRAWCALLS;

    private readonly Shader[] programs = new Shader[3];
    private readonly int colorLocation, maskTypeLocation, maskInfoLocation;

    public RlglGpu()
    {
        programs[(int)GpuProgram.TEXTURE_PLAIN] = load(Shaders.TEXTURE_PLAIN, "texture pass 0");
        programs[(int)GpuProgram.TEXTURE_TINTED] = load(Shaders.TEXTURE_TINTED, "texture pass 1");
        programs[(int)GpuProgram.VERTEX_COLOR] = load(Shaders.VERTEX_COLOR, "vertex colour");
        Shader tinted = programs[(int)GpuProgram.TEXTURE_TINTED];
        colorLocation = Raylib.GetShaderLocation(tinted, "_Color");
        maskTypeLocation = Raylib.GetShaderLocation(tinted, "_MaskType");
        maskInfoLocation = Raylib.GetShaderLocation(tinted, "_MaskInfo");
        if (colorLocation < 0 || maskTypeLocation < 0 || maskInfoLocation < 0)
            throw new InvalidOperationException("The tinted texture shader lacks _Color, _MaskType or _MaskInfo");
        defaultTexture = Rlgl.GetTextureIdDefault();
    }

    public uint defaultTexture { get; }

    public void flush() => Rlgl.DrawRenderBatchActive();

    public void useProgram(GpuProgram program) => Raylib.BeginShaderMode(programs[(int)program]);

    public void uploadUniforms(GpuProgram program, Color color, int maskType, Vector4 maskInfo)
    {
        Shader shader = programs[(int)program];
        Raylib.SetShaderValue(shader, colorLocation, new Vector4(color.r, color.g, color.b, color.a), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(shader, maskTypeLocation, maskType, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(shader, maskInfoLocation, maskInfo, ShaderUniformDataType.Vec4);
    }

    public void emit(PrimitiveMode mode, uint texture, ReadOnlySpan<Vertex> vertices)
    {
        // A new texture opens a draw record that keeps the previous record's mode (quads after a flush); Begin then
        // gives it the mode, which resets its texture to the default one, so the texture is set again after it.
        Rlgl.SetTexture(texture);
        Rlgl.Begin(mode == PrimitiveMode.TRIANGLES ? DrawMode.Triangles : DrawMode.Lines);
        Rlgl.SetTexture(texture);
        // Rlgl keeps the colour until it is set again: it is sent when it changes.
        bool first = true;
        Color colour = default;
        foreach (ref readonly Vertex v in vertices)
        {
            if (first || v.color != colour)
            {
                Rlgl.Color4ub(toByte(v.color.r), toByte(v.color.g), toByte(v.color.b), toByte(v.color.a));
                colour = v.color;
                first = false;
            }
            Rlgl.TexCoord2f(v.u, v.v);
            Rlgl.Vertex2f(v.x, v.y);
        }
        Rlgl.End();
    }

    public void clear(Color color)
    {
        Rlgl.ClearColor(toByte(color.r), toByte(color.g), toByte(color.b), toByte(color.a));
        Rlgl.ClearScreenBuffers();
    }

    public void loadOrthoUnitSquare()
    {
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, 1, 0, 1, -1, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        // Mirrored figures reverse their winding; both faces are drawn.
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public object? decodeImage(byte[] png)
    {
        // The game's own pictures decode row by row straight into the image raylib uploads, already bottom row first;
        // any other PNG goes through raylib's decoder after the file is checked whole.
        if (PngDecoder.rgbaSize(png) is var (width, height))
        {
            int bytes = width * height * 4;
            void* data = Raylib.MemAlloc((uint)bytes);
            if (data == null) return null;
            PngDecoder.Result result = PngDecoder.decode(png, new Span<byte>(data, bytes), bottomRowFirst: true);
            if (result == PngDecoder.Result.DECODED)
                return new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Raylib.MemFree(data);
            if (result == PngDecoder.Result.BROKEN) return null;
        }
        if (PngInfo.read(png) == null) return null;
        Image image = Raylib.LoadImageFromMemory(".png", png);
        if (!Raylib.IsImageValid(image)) return null;
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        // Images come top row first; texture v runs upward from the bottom edge.
        flipRows(image);
        return image;
    }

    public GpuTexture? uploadImage(object decoded)
    {
        var image = (Image)decoded;
        Texture2D texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        if (!Raylib.IsTextureValid(texture)) return null;
        Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return new GpuTexture(texture.Id, texture.Width, texture.Height);
    }

    // Turns an RGBA image upside down where it lies (raylib's own flip makes a second copy of the whole picture).
    private static void flipRows(Image image)
    {
        int row = image.Width * 4;
        Span<byte> pixels = new(image.Data, row * image.Height);
        byte[] scratch = System.Buffers.ArrayPool<byte>.Shared.Rent(row);
        try
        {
            Span<byte> held = scratch.AsSpan(0, row);
            for (int top = 0, bottom = image.Height - 1; top < bottom; top++, bottom--)
            {
                Span<byte> a = pixels.Slice(top * row, row), b = pixels.Slice(bottom * row, row);
                a.CopyTo(held);
                b.CopyTo(a);
                held.CopyTo(b);
            }
        }
        finally
        {
            System.Buffers.ArrayPool<byte>.Shared.Return(scratch);
        }
    }

    public void unloadTexture(uint id) => Rlgl.UnloadTexture(id);

    public void endFrame() => Raylib.EndShaderMode();

    public void Dispose()
    {
        foreach (Shader shader in programs)
        {
            if (shader.Id != 0) Raylib.UnloadShader(shader);
        }
        Array.Clear(programs);
    }

    internal static byte toByte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255f), 0f, 255f);

    private static Shader load(string fragment, string what)
    {
        Shader shader = Raylib.LoadShaderFromMemory(Shaders.VERTEX, fragment);
        // Rlgl falls back to its default program when a shader does not compile.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("The " + what + " shader did not compile (GLSL 330 is needed)");
        return shader;
    }
}

using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using TwelveDoors.Bench.window;

namespace TwelveDoors.Peer;

/// <summary>
/// The peer: a minimal Raylib-cs program that opens a 1137 x 640 window and draws a replayed frame (a list of
/// textured quads) with DrawTexturePro at 30 frames a second, measuring itself as the game's window runs are measured.
/// Without --replay it only clears the window. With --start it is the bare window of the start figure: it draws one
/// cleared frame and exits straight after it, as the game's --frames 1 does, with no pacing and no report.
/// Usage: TwelveDoors.Peer [--replay frame.txt] [--frames n] [--warm n] | --start
/// </summary>
public static class Program
{
    private readonly record struct Quad(int texture, Rectangle source, Rectangle dest, Vector2 origin, float rotation, Color tint);

    public static int Main(string[] args)
    {
        if (args.Length == 1 && args[0] == "--start") return startOnly();
        long startTicks = FrameProbe.processStartTicks();
        string? replay = null;
        int frames = 1, warm = 0;
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--replay": replay = args[i + 1]; break;
                case "--frames": frames = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--warm": warm = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                default: Console.Error.WriteLine("Unknown option " + args[i]); return 2;
            }
        }

        if (!openWindow()) return 1;

        var textures = new List<Texture2D>();
        var quads = new List<Quad>();
        if (replay != null) read(replay, textures, quads);
        Quad[] frame = quads.ToArray();
        Texture2D[] sheets = textures.ToArray();

        var probe = new FrameProbe(frames);
        double step = 1.0 / 30, clockStart = Raylib.GetTime(), deadline = clockStart + step;
        for (int n = 0; n < warm + frames; n++)
        {
            if (n >= warm) probe.frameStart();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            foreach (ref readonly Quad q in frame.AsSpan())
                Raylib.DrawTexturePro(sheets[q.texture], q.source, q.dest, q.origin, q.rotation, q.tint);
            Raylib.EndDrawing();
            if (n == 0) probe.firstFrameDone(startTicks);
            while (Raylib.GetTime() < deadline)
            {
                Thread.Sleep(Math.Max(1, (int)((deadline - Raylib.GetTime()) * 1000)));
                Raylib.PollInputEvents();
            }
            deadline += step;
        }
        probe.frameStart();
        foreach (Texture2D t in sheets) Raylib.UnloadTexture(t);
        Raylib.CloseWindow();
        Console.WriteLine(probe.report("peer", frame.Length));
        return 0;
    }

    private static bool openWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(1137, 640, "TwelveDoors peer");
        return Raylib.IsWindowReady();
    }

    private static int startOnly()
    {
        if (!openWindow()) return 1;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
        Raylib.CloseWindow();
        return 0;
    }

    // Lines: "texture <index> <png path> <width> <height>" (a missing file gives a blank sheet of the size), then
    // "quad <texture> <sx> <sy> <sw> <sh> <dx> <dy> <dw> <dh> <ox> <oy> <rotation> <r> <g> <b> <a>".
    private static void read(string path, List<Texture2D> textures, List<Quad> quads)
    {
        foreach (string line in File.ReadLines(path))
        {
            string[] f = line.Split(' ');
            if (f[0] == "texture")
            {
                int w = int.Parse(f[3], CultureInfo.InvariantCulture), h = int.Parse(f[4], CultureInfo.InvariantCulture);
                Image image = File.Exists(f[2]) ? Raylib.LoadImage(f[2]) : Raylib.GenImageColor(w, h, Color.White);
                Texture2D texture = Raylib.LoadTextureFromImage(image);
                Raylib.UnloadImage(image);
                Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
                textures.Add(texture);
            }
            else if (f[0] == "quad")
            {
                float p(int i) => float.Parse(f[i], CultureInfo.InvariantCulture);
                quads.Add(new Quad(int.Parse(f[1], CultureInfo.InvariantCulture), new Rectangle(p(2), p(3), p(4), p(5)),
                    new Rectangle(p(6), p(7), p(8), p(9)), new Vector2(p(10), p(11)), p(12),
                    new Color((byte)p(13), (byte)p(14), (byte)p(15), (byte)p(16))));
            }
        }
    }
}

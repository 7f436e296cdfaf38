/*
 * Dispatches the bench's window commands and holds the ones that run the game itself. The scene
 * and enter-level commands open the real window, let a wrapper app drive the game and print the
 * wrapper's probe report as one line. Compare starts these commands as child processes and reads
 * that line back by its names, so the names are a contract between the two. The dump-frame command
 * needs no window: it steps the game on a headless host and writes a text file that the peer
 * reads, so its field order must match the peer's reader.
 */
using System.Diagnostics;
using System.Globalization;
using TwelveDoors.Desktop;
using TwelveDoors.graphics;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;

namespace TwelveDoors.Bench.window;

/// <summary>
/// The side-by-side commands (run under a display):
///   scene &lt;name&gt; [--warm n] [--frames n]   the game in its window in one scene; prints its figures
///   enter-level &lt;n&gt; [--read n] [--frames n]  the story before level n, then its last tap: the switch's figures
///   dump-frame &lt;file&gt;                      level 1's settled frame as quads for the peer to replay
///   compare [--runs n] [--scenes a,b]       start, per-scene and level-entry figures of game and peer, with ratios
/// </summary>
public static class WindowCommands
{
    /// <summary>
    /// Used on both sides of the comparison: as defaults for a scene run here and as the options
    /// Compare passes to the peer. The dumped frame is also taken after WARM frames in the level.
    /// </summary>
    public const int WARM = 150, FRAMES = 150;

    /// <summary>
    /// Expects at least the command's name, and a second argument for scene, enter-level and
    /// dump-frame. Returns the command's exit code, or -1 when no command matches.
    /// </summary>
    public static int run(string[] args)
    {
        switch (args[0])
        {
            case "scene": return scene(args[1], option(args, "--warm", WARM), option(args, "--frames", FRAMES));
            case "enter-level": return enterLevel(int.Parse(args[1], CultureInfo.InvariantCulture), option(args, "--read", 90), option(args, "--frames", 60));
            case "dump-frame": return dumpFrame(args[1]);
            case "start-phases": return StartPhases.run();
            case "compare": return Compare.run(option(args, "--runs", 3), optionText(args, "--scenes"));
            default: return -1;
        }
    }

    /// <summary>
    /// Takes the argument after the first occurrence of the name; a missing name, or one with
    /// nothing after it, gives the fallback. With "scene level1 --warm 0 --frames 90" the results
    /// are 0 and 90 instead of 150 and 150. Text that is not a whole number throws.
    /// </summary>
    private static int option(string[] args, string name, int fallback)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? int.Parse(args[i + 1], CultureInfo.InvariantCulture) : fallback;
    }

    /// <summary>
    /// Null when the option is absent, which Compare takes as a request for its full scene list.
    /// </summary>
    private static string? optionText(string[] args, string name)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }

    public static string assetFolder() =>
        DiskAssetFiles.locate(null, AppContext.BaseDirectory) ?? throw new DirectoryNotFoundException("assets");

    private static int scene(string name, int warm, int frames)
    {
        var target = BenchScenes.find(name);
        using RaylibPlatform? platform = RaylibPlatform.open(assetFolder(), out string? error);
        if (platform == null)
        {
            Console.Error.WriteLine(error);
            return 1;
        }
        var app = new SceneJumpApp(new GameManager(), target, warm, frames);
        int code = platform.run(app);
        // Two triangles make a quad, so 300 primitives are reported as 150 quads. The extra
        // figures keep the "name=value" form with a space before each, because Compare splits the
        // line on spaces.
        Console.WriteLine(app.probe.report("game " + name, platform.graphicsBackend.primitivesLastFrame / 2) + " batches=" + platform.graphicsBackend.batchesLastFrame + " drawCalls=" + platform.graphicsBackend.drawCallsLastFrame);
        return code;
    }

    private static int enterLevel(int level, int read, int frames)
    {
        using RaylibPlatform? platform = RaylibPlatform.open(assetFolder(), out string? error);
        if (platform == null)
        {
            Console.Error.WriteLine(error);
            return 1;
        }
        var app = new StoryToLevelApp(new GameManager(), level, read, frames);
        int code = platform.run(app);
        // Compare looks up levelReadyAfter by this exact name.
        Console.WriteLine(app.probe.report("game enter-level " + level, platform.graphicsBackend.primitivesLastFrame / 2)
            + " levelReadyAfter=" + app.levelReadyAfter);
        return code;
    }

    /// <summary>Level 1 settled on the headless host at the window's size, written as the peer's replay.</summary>
    private static int dumpFrame(string file)
    {
        string assets = assetFolder();
        var game = new GameManager();
        var app = new SceneJumpApp(game, BenchScenes.find("level1"), WARM, 10);
        var host = new HeadlessHost(app, assets, RaylibPlatform.WINDOW_WIDTH, RaylibPlatform.WINDOW_HEIGHT, new MemoryPreferenceStore());
        var sheets = new Dictionary<ITexture, string>();
        var loaded = new List<(string url, HeadlessTexture texture)>();
        host.start();
        // Subscribed before the first step, so that sheets arriving while the game is stepped can
        // be traced back to their PNG files.
        game.resourcesManager!.texturesProvider.texturesAtlasLoader.onTextureAtlasDataLoaded += loader =>
        {
            if (loader.texturesAtlas?.texture is not HeadlessTexture t) return;
            sheets[t] = Path.Combine(assets, "Images", loader.url + ".png");
            loaded.Add((loader.url, t));
        };
        // Gives up after 600 steps, so a level that never opens ends in the exception below
        // instead of an endless loop or a dump of some other screen.
        for (int i = 0; i < 600 && app.framesInScene < WARM; i++) host.step();
        if (app.framesInScene < WARM) throw new InvalidOperationException("level 1 did not open: " + app.framesInScene + " frames in it, managers " + (game.settingsManager != null) + ", exited " + host.exited);

        // A texture's position in this list is its index in the file. The peer ignores the written
        // index and numbers textures by the order of their lines, so entries may only be appended.
        var textures = new List<HeadlessTexture?>();
        var text = new System.Text.StringBuilder();
        var quads = new System.Text.StringBuilder();
        var inv = CultureInfo.InvariantCulture;
        float w = host.platform.screenWidth, h = host.platform.screenHeight;
        int count = 0;
        foreach (DrawRecord r in host.graphics.records)
        {
            if (r.kind != DrawKind.TRIANGLES) continue;
            // Draws with another shader share one null entry, written as "-" with size 1 x 1; the
            // peer finds no such file and makes a white sheet, which the tint then colours.
            HeadlessTexture? t = r.shader == IGraphics.SIMPLE_TEXTURE_SHADER ? r.texture : null;
            int index = textures.IndexOf(t);
            if (index < 0)
            {
                index = textures.Count;
                textures.Add(t);
                string png = t != null && sheets.TryGetValue(t, out string? p) ? p : "-";
                text.AppendLine(string.Format(inv, "texture {0} {1} {2} {3}", index, png, t?.width ?? 1, t?.height ?? 1));
            }
            ReadOnlySpan<Vertex> v = host.graphics.verticesOf(r);
            // Each six vertices are taken as one quad and reduced to their bounding box; a
            // remainder is left out, so 14 vertices give two quads.
            for (int q = 0; q + 6 <= v.Length; q += 6)
            {
                float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
                float u0 = float.MaxValue, v0 = float.MaxValue, u1 = float.MinValue, v1 = float.MinValue;
                for (int k = q; k < q + 6; k++)
                {
                    x0 = Math.Min(x0, v[k].x); x1 = Math.Max(x1, v[k].x); y0 = Math.Min(y0, v[k].y); y1 = Math.Max(y1, v[k].y);
                    u0 = Math.Min(u0, v[k].u); u1 = Math.Max(u1, v[k].u); v0 = Math.Min(v0, v[k].v); v1 = Math.Max(v1, v[k].v);
                }
                int tw = t?.width ?? 1, th = t?.height ?? 1;
                // Pass 1 takes its colour from the draw record; otherwise the first vertex's
                // colour stands for the whole quad.
                Color c = r.pass == 1 ? r.color : v[q].color;
                // Positions and texture coordinates run upward from the bottom, the peer's
                // rectangles downward from the top, hence the 1 - y1 and 1 - v1. On a sheet 64
                // high, v from 0.25 to 0.5 becomes a source top of 32 and a height of 16. Only the
                // corner is wrapped, so a quad that repeats its sheet keeps its full size. Origin
                // and rotation are written as 0.
                quads.AppendLine(string.Format(inv, "quad {0} {1:F2} {2:F2} {3:F2} {4:F2} {5:F2} {6:F2} {7:F2} {8:F2} 0 0 0 {9} {10} {11} {12}",
                    index, wrap(u0) * tw, wrap(1 - v1) * th, (u1 - u0) * tw, (v1 - v0) * th,
                    x0 * w, (1 - y1) * h, (x1 - x0) * w, (y1 - y0) * h,
                    RlglByte(c.r), RlglByte(c.g), RlglByte(c.b), RlglByte(c.a)));
                count++;
            }
        }
        File.WriteAllText(file, text.ToString() + quads);
        Console.WriteLine("level 1 frame: " + count + " quads over " + textures.Count + " textures -> " + file);
        long held = 0;
        foreach (var (url, t) in loaded)
        {
            // Only sheets still alive count, at 4 bytes a pixel: one of 1024 x 1024 adds 4 MB.
            if (t.destroyed) continue;
            held += 4L * t.width * t.height;
            Console.WriteLine(string.Format(inv, "  sheet held in level 1: {0} {1} x {2}{3}", url, t.width, t.height, textures.Contains(t) ? " (drawn)" : ""));
        }
        Console.WriteLine(string.Format(inv, "  sheets held: {0:F1} MB of pixels", held / 1048576.0));
        host.exit();
        return 0;
    }

    // Sheets repeat: a coordinate outside 0..1 samples the same texel as its fraction.
    private static float wrap(float t) => t - MathF.Floor(t);

    /// <summary>
    /// Maps 0..1 to 0..255, so 0.5 gives 128; a channel of 1.2 is held at 255, since the peer casts
    /// the number to a byte.
    /// </summary>
    private static int RlglByte(float channel) => (int)Math.Clamp(MathF.Round(channel * 255f), 0f, 255f);
}

/*
 * Times the game's start and prints the milliseconds of each step. The steps share one clock: mark
 * prints the time since the previous mark, so a figure covers everything done in between. The
 * window, shaders and audio are first opened and closed by themselves; then the whole platform is
 * opened and runs the game inside Timed, which marks around the game's own calls.
 */
using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using TwelveDoors.Desktop;
using TwelveDoors.Desktop.audio;
using TwelveDoors.Desktop.graphics;
using TwelveDoors.platform;

namespace TwelveDoors.Bench.window;

/// <summary>Where the game's start goes: each step of opening the window and starting the game, timed once.</summary>
internal static class StartPhases
{
    public static int run()
    {
        var inv = CultureInfo.InvariantCulture;
        double sinceProcess = (DateTime.UtcNow.Ticks - FrameProbe.processStartTicks()) / 10_000.0;
        var clock = Stopwatch.StartNew();
        double last = 0;
        void mark(string what)
        {
            double now = clock.Elapsed.TotalMilliseconds;
            Console.WriteLine(string.Format(inv, "  {0,-34} {1,7:F1} ms", what, now - last));
            last = now;
        }
        Console.WriteLine(string.Format(inv, "  {0,-34} {1,7:F1} ms", "process start to Main", sinceProcess));
        string assets = WindowCommands.assetFolder();
        // The clock already runs while the line above is printed and the asset folder is located,
        // so this first figure includes both.
        string? problem = StartCheck.gameProblem(assets);
        mark("start check of the asset folder");
        StartCheck.gameProblem(assets);
        mark("the same check again");
        if (!DesktopWindow.open(RaylibPlatform.WINDOW_WIDTH, RaylibPlatform.WINDOW_HEIGHT, RaylibPlatform.TITLE, true, out string? error))
        {
            Console.Error.WriteLine(error ?? problem);
            return 1;
        }
        mark("window and GL context");
        // The mark comes before the object is disposed, so disposing the shaders counts towards
        // the audio device, and disposing the audio towards closing the window.
        using (var gpu = new RlglGpu()) mark("three shader programs");
        using (RaylibAudio audio = RaylibAudio.open(() => 0)) mark("audio device");
        DesktopWindow.close();
        mark("closing the window");
        using RaylibPlatform? platform = RaylibPlatform.open(assets, out error);
        if (platform == null) return 1;
        mark("the whole platform again");
        var app = new Timed(new GameManager(), mark);
        int code = platform.run(app, 2);
        mark("exit");
        return code;
    }

    private sealed class Timed : IGameApp
    {
        private readonly IGameApp inner;
        private readonly Action<string> mark;
        private int frame;

        public Timed(IGameApp inner, Action<string> mark)
        {
            this.inner = inner;
            this.mark = mark;
        }

        public void start(IPlatform platform)
        {
            mark("before the game's start");
            inner.start(platform);
            mark("the game's start");
        }

        public void update()
        {
            inner.update();
            // Also covers what the platform did after the previous mark, between two frames for
            // instance.
            mark("update of frame " + frame);
        }

        public void onPostRender()
        {
            inner.onPostRender();
            // The number rises only after drawing, so a frame's update and its drawing carry the
            // same one.
            mark("drawing of frame " + frame++);
        }

        public void exit() => inner.exit();
    }
}

using System.Diagnostics;
using Raylib_cs;
using TwelveDoors.Desktop.audio;
using TwelveDoors.Desktop.graphics;
using TwelveDoors.platform;

namespace TwelveDoors.Desktop;

/// <summary>
/// The platform over one raylib window. <see cref="run"/> is the fixed 30-frames-per-second loop; closing the window,
/// quitting, SIGTERM, SIGHUP and Ctrl+C all leave it the same way, through the game's exit call (<see cref="ExitSignals"/>).
/// </summary>
public sealed class RaylibPlatform : IPlatform, IDisposable
{
    public const int WINDOW_WIDTH = 1137;
    public const int WINDOW_HEIGHT = 640;
    public const string TITLE = "TwelveDoors";

    /// <summary>Input is polled this often while the loop waits for the next frame.</summary>
    private const double POLL_SECONDS = 0.004;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly RlglGpu gpu;
    private bool quitRequested;
    private bool closeRequested;
    private bool ran;
    private bool disposed;

    private RaylibPlatform(string assetFolder, RlglGpu gpu)
    {
        this.gpu = gpu;
        graphicsBackend = new RaylibGraphics(gpu, RlglGpu.vertexCapacity, RlglGpu.drawRecordLimit);
        inputBackend = new RaylibInput();
        files = new DiskAssetFiles(assetFolder);
        routines = new RoutineRunner(() => time);
        audioBackend = RaylibAudio.open(() => time);
        adService = new LocalAdService(() => time, events);
        offlineRemoteConfig = new OfflineRemoteConfig(events);
        refreshScreenSize();
        ExitSignals.catchFromNowOn();
    }

    /// <summary>Opens the window, its shaders and the audio device; null (with the reason) when no window can be had.</summary>
    public static RaylibPlatform? open(string assetFolder, out string? error)
    {
        NativeHeap.mapLargeBlocksApart();
        if (!DesktopWindow.open(WINDOW_WIDTH, WINDOW_HEIGHT, TITLE, resizable: true, out error)) return null;
        try
        {
            error = null;
            return new RaylibPlatform(assetFolder, new RlglGpu());
        }
        catch (InvalidOperationException e)
        {
            DesktopWindow.close();
            error = e.Message;
            return null;
        }
    }

    public readonly RaylibGraphics graphicsBackend;
    public readonly RaylibInput inputBackend;
    public readonly RaylibAudio audioBackend;
    public readonly DiskAssetFiles files;
    public readonly PlatformEvents events = new();
    public readonly EnvironmentDevice deviceInfo = new();
    public readonly LocalAdService adService;
    public readonly OfflineRemoteConfig offlineRemoteConfig;
    private FilePreferenceStore? preferenceStore;

    public IGraphics graphics => graphicsBackend;
    public IInput input => inputBackend;
    public IAudio audio => audioBackend;
    public IAssetFiles assets => files;
    public RoutineRunner routines { get; }
    public IDevice device => deviceInfo;

    /// <summary>The preference file of the user's data folder, read when the game first asks for it.</summary>
    public IPreferenceStore preferences => preferenceStore ??= FilePreferenceStore.openDefault();

    public IAdService ads => adService;
    public IRemoteConfig remoteConfig => offlineRemoteConfig;

    /// <summary>Runs on a background thread below the frames' priority.</summary>
    public void warmUp(Action work)
    {
        var thread = new Thread(() =>
        {
            try
            {
                work();
            }
            catch (Exception e)
            {
                Log.write("Warm-up stopped: " + e.Message);
            }
        })
        { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "warm-up" };
        thread.Start();
    }
    public int screenWidth { get; private set; }
    public int screenHeight { get; private set; }
    public double time => clock.Elapsed.TotalSeconds;

    /// <summary>Frames run so far.</summary>
    public long frame { get; private set; }

    public void quit() => quitRequested = true;

    /// <summary>
    /// Starts the game and runs frames until the window closes, the game quits, a signal arrives or
    /// <paramref name="frameLimit"/> frames have run (0: no limit); then calls the game's exit once. Returns the
    /// process exit code: 0, or 1 when the screenshot could not be written, or 70 when the game threw.
    /// </summary>
    public int run(IGameApp app, int frameLimit = 0, string? screenshotPath = null)
    {
        if (ran) throw new InvalidOperationException("The platform runs one game once");
        ran = true;
        int code = 0;
        try
        {
            app.start(this);
            var pacer = new FramePacer(FrameLoop.FRAME_SECONDS, time);
            while (true)
            {
                refreshScreenSize();
                inputBackend.beginFrame(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
                audioBackend.pump();
                FrameOrder.update(files, events, routines, app);

                Raylib.BeginDrawing();
                app.onPostRender();
                graphicsBackend.endFrame();
                if (graphicsBackend.takeTexturesMade()) NativeHeap.giveBackFreePages();
                bool last = (frameLimit > 0 && frame + 1 >= frameLimit) || quitRequested || ExitSignals.received || closeRequested;
                if (last && screenshotPath != null && !writeScreenshot(screenshotPath)) code = 1;
                // Shows the frame and polls the input of the next one.
                Raylib.EndDrawing();
                afterPoll();
                frame++;
                if (last) break;
                double now = time;
                waitUntil(now + pacer.frameDone(now));
            }
        }
        catch (Exception e)
        {
            Log.write("The game stopped on an error: " + e);
            code = 70;
        }
        finally
        {
            exitGame(app);
        }
        return code;
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        audioBackend.Dispose();
        gpu.Dispose();
        DesktopWindow.close();
    }

    private static void exitGame(IGameApp app)
    {
        try
        {
            app.exit();
        }
        catch (Exception e)
        {
            Log.write("The game's exit failed: " + e);
        }
    }

    private void waitUntil(double until)
    {
        while (true)
        {
            double left = until - time;
            if (left <= 0) return;
            Thread.Sleep((int)Math.Ceiling(Math.Min(left, POLL_SECONDS) * 1000));
            Raylib.PollInputEvents();
            afterPoll();
            audioBackend.pump();
        }
    }

    // raylib reports a close request only until its next poll, like the input edges.
    private void afterPoll()
    {
        inputBackend.sample();
        if (Raylib.WindowShouldClose()) closeRequested = true;
    }

    // The framebuffer's size; a minimised window reports none and keeps the last size.
    private void refreshScreenSize()
    {
        int w = Raylib.GetRenderWidth(), h = Raylib.GetRenderHeight();
        if (w <= 0 || h <= 0) return;
        screenWidth = w;
        screenHeight = h;
    }

    private static bool writeScreenshot(string path)
    {
        try
        {
            string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder != null) Directory.CreateDirectory(folder);
            File.WriteAllBytes(path, ScreenPixels.read().toPng());
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.write("Cannot write the screenshot " + path + ": " + e.Message);
            return false;
        }
    }
}

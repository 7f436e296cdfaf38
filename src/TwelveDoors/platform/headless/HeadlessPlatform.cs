using System.Numerics;

namespace TwelveDoors.platform.headless;

/// <summary>The platform with no window, GL or sound device. Its clock advances one thirtieth of a second per frame.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    /// <param name="preferences">The store to play on; an empty in-memory one when none is given.</param>
    public HeadlessPlatform(string assetFolder, int screenWidth = 1280, int screenHeight = 720, IPreferenceStore? preferences = null)
    {
        this.screenWidth = screenWidth;
        this.screenHeight = screenHeight;
        files = new DiskAssetFiles(assetFolder);
        routines = new RoutineRunner(() => time);
        audio = new HeadlessAudio(() => time);
        this.preferences = preferences ?? new MemoryPreferenceStore();
        adService = new LocalAdService(() => time, events);
        remote = new HeadlessRemoteConfig(events);
    }

    public readonly HeadlessGraphics graphicsRecorder = new();
    public readonly HeadlessInput inputState = new();
    public readonly DiskAssetFiles files;
    public readonly HeadlessAudio audio;
    public readonly PlatformEvents events = new();
    public readonly HeadlessDevice deviceState = new();
    public readonly LocalAdService adService;
    public readonly HeadlessRemoteConfig remote;

    public IGraphics graphics => graphicsRecorder;
    public IInput input => inputState;
    IAudio IPlatform.audio => audio;
    public IAssetFiles assets => files;
    public RoutineRunner routines { get; }
    public int screenWidth { get; set; }
    public int screenHeight { get; set; }
    public double time { get; internal set; }
    public bool quitRequested { get; private set; }

    public void quit() => quitRequested = true;

    public IDevice device => deviceState;
    public IPreferenceStore preferences { get; }
    public IAdService ads => adService;
    public IRemoteConfig remoteConfig => remote;
}

/// <summary>
/// Runs a game frame by frame as fast as the CPU allows. Pointer positions are given in screen pixels with y downward
/// from the top edge, as a person would read them off a screenshot.
/// </summary>
public sealed class HeadlessHost
{
    public readonly HeadlessPlatform platform;
    public readonly IGameApp app;
    public long frame { get; private set; }
    public bool started { get; private set; }
    public bool exited { get; private set; }

    /// <param name="dataFolder">A folder for the preference file; without one the preferences stay in memory.</param>
    public HeadlessHost(IGameApp app, string assetFolder, int screenWidth = 1280, int screenHeight = 720, string? dataFolder = null)
        : this(app, assetFolder, screenWidth, screenHeight, dataFolder == null ? null : FilePreferenceStore.open(dataFolder))
    {
    }

    public HeadlessHost(IGameApp app, string assetFolder, int screenWidth, int screenHeight, IPreferenceStore? preferences)
    {
        this.app = app;
        platform = new HeadlessPlatform(assetFolder, screenWidth, screenHeight, preferences);
    }

    public HeadlessGraphics graphics => platform.graphicsRecorder;
    public HeadlessInput input => platform.inputState;

    public void start()
    {
        if (started) return;
        started = true;
        app.start(platform);
    }

    /// <summary>Runs n frames (starting the game first if needed); stops early when the game quits.</summary>
    public void step(int n = 1)
    {
        start();
        for (int i = 0; i < n && !exited; i++)
        {
            FrameOrder.update(platform.files, platform.events, platform.routines, app);
            graphics.beginFrame();
            app.onPostRender();
            input.endFrame();
            frame++;
            platform.time = frame * FrameLoop.FRAME_SECONDS;
            if (platform.quitRequested) exit();
        }
    }

    public void exit()
    {
        if (exited || !started) return;
        exited = true;
        app.exit();
    }

    private Vector2 toPlatform(float px, float py) => new(px, platform.screenHeight - py);

    public void pointerMove(float px, float py) => input.mousePosition = toPlatform(px, py);

    public void pointerDown(float px, float py)
    {
        input.mousePosition = toPlatform(px, py);
        input.mouseWentDown = true;
    }

    public void pointerUp(float px, float py)
    {
        input.mousePosition = toPlatform(px, py);
        input.mouseWentUp = true;
    }

    /// <summary>A press and release at one point, a frame each.</summary>
    public void tap(float px, float py)
    {
        pointerDown(px, py);
        step();
        pointerUp(px, py);
        step();
    }

    /// <summary>A press, a move in even steps over the given frames, and a release.</summary>
    public void drag(float fromX, float fromY, float toX, float toY, int frames = 10)
    {
        pointerDown(fromX, fromY);
        step();
        for (int i = 1; i <= frames; i++)
        {
            pointerMove(fromX + (toX - fromX) * i / frames, fromY + (toY - fromY) * i / frames);
            step();
        }
        pointerUp(toX, toY);
        step();
    }

    public void pressBack()
    {
        input.backWentDown = true;
        step();
    }
}

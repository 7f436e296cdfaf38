using System.Collections;
using System.Numerics;
using TwelveDoors.ad;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.platform;
using TwelveDoors.scenes;

namespace TwelveDoors;

/// <summary>
/// The root object that the host calls at start, once per frame, after each rendered frame and at exit. It brings
/// up the managers in a fixed order, turns the pointer and the back key into the one <see cref="GameAction"/> record,
/// and runs the drawing pass.
/// </summary>
public partial class GameManager : IGameApp
{
    public const int GAME_HEIGHT = 640;
    public const int MIN_WIDTH = 800;

    // The game runs on one thread; the width is kept per thread so that games run side by side (tests) never
    // see each other's canvas.
    [ThreadStatic] private static int gameWidth;

    /// <summary>Current logical canvas width: 800 until the first drawing pass, then rewritten before every one.</summary>
    public static int GAME_WIDTH
    {
        get => gameWidth == 0 ? MIN_WIDTH : gameWidth;
        set => gameWidth = value;
    }

    /// <summary>The platform: what the loaders' routines, the audio sources and the device services run on.</summary>
    public IPlatform activity { get; private set; } = null!;

    public GameCanvas? gameCanvas;
    public GameAction? gameAction;
    public SettingsManager? settingsManager;
    public AnalyticsManager? analyticsManager;
    public ResourcesManager? resourcesManager;
    public RemoteSettingsManager? remoteSettingsManager;
    public ScenesManager? scenesManager;
    public VideoAdManager? videoAdManager;

    /// <summary>Touches seen in the previous frame.</summary>
    public int lastTouchesCount;

    /// <summary>Position of the last touch seen while at least one finger was down.</summary>
    public Vector2 lastTouch;

    public void start(IPlatform platform)
    {
        activity = platform;
        GAME_WIDTH = MIN_WIDTH;
        gameAction = new GameAction();
        gameCanvas = new GameCanvas(platform, GAME_WIDTH, GAME_HEIGHT);
        resourcesManager = createResourcesManager(platform);
        resourcesManager.onResourcesLoaded += onResourcesLoaded;
        scenesManager = createScenesManager(platform, resourcesManager, gameAction);
        scenesManager.setScene(ScenesCodes.SCENE_INTRO_PRELOAD);
        platform.routines.start(LoadWithDelay());
    }

    protected virtual ResourcesManager createResourcesManager(IPlatform platform) => new(platform);

    protected virtual ScenesManager createScenesManager(IPlatform platform, ResourcesManager resources, GameAction action) =>
        new(platform, resources, action);

    /// <summary>One second after start, the common files are requested.</summary>
    private IEnumerator LoadWithDelay()
    {
        yield return new WaitForSeconds(1.0);
        resourcesManager?.load();
    }

    /// <summary>The common resources are in: the remaining managers come up, then the texts start loading.</summary>
    public void onResourcesLoaded()
    {
        if (settingsManager != null || resourcesManager == null || scenesManager == null) return;
        remoteSettingsManager = new RemoteSettingsManager(activity);
        settingsManager = new SettingsManager(activity, remoteSettingsManager, resourcesManager);
        videoAdManager = new VideoAdManager(activity, resourcesManager, remoteSettingsManager);
        analyticsManager = new AnalyticsManager(activity, settingsManager, remoteSettingsManager);
        scenesManager.setupManagers(settingsManager, remoteSettingsManager, videoAdManager, analyticsManager);
        resourcesManager.settingsManager = settingsManager;
        resourcesManager.textsProvider.onTextsLoadedAction += onTextsLoaded;
        resourcesManager.reloadTexts();
    }

    public void onTextsLoaded()
    {
        if (resourcesManager != null) resourcesManager.textsProvider.onTextsLoadedAction -= onTextsLoaded;
    }

    public void update()
    {
        if (scenesManager != null)
        {
            if (videoAdManager != null && videoAdManager.isVideoOpened())
            {
                updateVideoScreen(videoAdManager.videoScreen);
            }
            else if (videoAdManager != null && videoAdManager.isJustClosed())
            {
                scenesManager.update();
            }
            else
            {
                translateInput();
                scenesManager.update();
            }
        }
        settingsManager?.update();
        videoAdManager?.update();
    }

    /// <summary>
    /// A screen pixel (y counted upward) on the logical canvas (y downward): one scale for both axes, the canvas
    /// centred, the offsets truncated to whole units.
    /// </summary>
    public static Vector2 screenToCanvas(Vector2 pixel, int screenWidth, int screenHeight, int canvasWidth, int canvasHeight)
    {
        float k = System.Math.Max((float)canvasWidth / screenWidth, (float)canvasHeight / screenHeight);
        int offX = (int)((k * screenWidth - canvasWidth) / 2);
        int offY = (int)((k * screenHeight - canvasHeight) / 2);
        return new Vector2(k * pixel.X - offX, k * (screenHeight - pixel.Y) - offY);
    }

    private Vector2 toCanvas(Vector2 pixel) =>
        screenToCanvas(pixel, System.Math.Max(1, activity.screenWidth), System.Math.Max(1, activity.screenHeight),
            gameCanvas!.canvasWidth, gameCanvas.canvasHeight);

    /// <summary>MOVE, DOWN, UP and BACK, in this order, each through the one record.</summary>
    private void translateInput()
    {
        IInput input = activity.input;
        GameAction action = gameAction!;
        Vector2 p = input.mousePosition;
        int n = input.touchCount;
        bool touchBegan = false, touchEnded = false;
        if (n < lastTouchesCount)
        {
            p = lastTouch;
            lastTouchesCount = n;
            touchEnded = true;
        }
        else if (n > 0)
        {
            lastTouch = input.getTouch(n - 1);
            p = lastTouch;
            touchBegan = lastTouchesCount < n;
            lastTouchesCount = n;
        }
        Vector2 point = toCanvas(p);

        action.nextFrame();
        if (point != action.currentPosition)
        {
            action.action = GameAction.TOUCH_MOVE;
            action.moveTo(point);
            scenesManager!.makeAction(action);
        }
        if (touchBegan || input.mouseWentDown)
        {
            action.action = GameAction.TOUCH_DOWN;
            action.pressAt(point);
            scenesManager!.makeAction(action);
        }
        if (touchEnded || (n == 0 && input.mouseWentUp))
        {
            action.action = GameAction.TOUCH_UP;
            action.touchDown = n > 0;
            scenesManager!.makeAction(action);
        }
        if (input.backWentDown)
        {
            action.action = GameAction.BACK_BUTTON_PRESSED;
            scenesManager!.makeAction(action);
        }
    }

    /// <summary>While a video is on screen the pointer and the back key go to its close button, never to the scene.</summary>
    private void updateVideoScreen(VideoAdPlaceholder screen)
    {
        IInput input = activity.input;
        screen.update(toCanvas(input.mousePosition), input.mouseWentDown, input.mouseWentUp, input.backWentDown);
    }

    /// <summary>The drawing pass after each rendered frame.</summary>
    public void onPostRender()
    {
        if (gameCanvas == null) return;
        gameCanvas.beginDraw();
        if (scenesManager != null)
        {
            if (videoAdManager != null && videoAdManager.isVideoOpened()) videoAdManager.videoScreen.redraw(gameCanvas);
            else scenesManager.redraw(gameCanvas);
        }
        else
        {
            gameCanvas.drawColorRectangle(Color.BLACK, Vector2.Zero, new Vector2(GAME_WIDTH, GAME_HEIGHT));
        }
        gameCanvas.endDraw();
    }

    /// <summary>
    /// At exit the scene is destroyed first (it may store its last state there), then the settings are written;
    /// managers never created are skipped.
    /// </summary>
    public void exit()
    {
        try
        {
            scenesManager?.destroy();
        }
        finally
        {
            // Written even when a scene's destroy fails: the player's progress outweighs the scene's last state.
            settingsManager?.destroy();
            remoteSettingsManager?.destroy();
            analyticsManager?.destroy();
        }
    }
}

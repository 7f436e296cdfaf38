using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.misc;

namespace TwelveDoors.scenes.menuChapters;

/// <summary>
/// The level selection (or, with <see cref="miniGamesMenu"/>, the coin-game selection): an endless carousel of cards
/// dragged sideways, the middle card selected; a tap in the middle band starts that level or coin game. A level
/// already under way opens the <see cref="RestartMenu"/> instead.
/// </summary>
public class MenuChapters : SScene
{
    /// <summary>Finger travel per card is 1 / this.</summary>
    public const float DRAG_FACTOR = 0.002f;

    /// <summary>The box round (W / 2, 560) where a press in the coin-game menu neither drags nor selects.</summary>
    public const int BOTTOM_BOX_Y = 560;
    public const int BOTTOM_BOX_WIDTH = 300;
    public const int BOTTOM_BOX_HEIGHT = 120;

    /// <summary>The scene of coin game 0, 1 and 2.</summary>
    public readonly int[] MINI_GAMES_SCENES =
    {
        ScenesCodes.SCENE_GAME_DARTS, ScenesCodes.SCENE_GAME_SHOOTER, ScenesCodes.SCENE_GAME_COLOR,
    };

    public readonly SceneResources sceneResources;
    public MainControls? mainControls;
    public RestartMenu? restartMenu;
    public BalanceLabel? balanceLabel;
    public readonly bool miniGamesMenu;

    /// <summary>The fling speed left over from the last drag.</summary>
    public float swapSpeed;

    /// <summary>The carousel position in cards: card k is in the middle at k.</summary>
    public float activeChapter;

    /// <summary><see cref="activeChapter"/> - <see cref="targetChapter"/> when the last press began.</summary>
    public float activeChapterOffset;

    /// <summary>The card nearest the middle when the last drag began.</summary>
    public int lastActiveChapter;

    /// <summary>The card the carousel settles on; it keeps counting past either end while the cards wrap.</summary>
    public int targetChapter;

    public bool dragged;

    /// <summary>The last press began in the bottom box (coin-game menu only).</summary>
    public bool buttonClicked;

    public MenuChapters(ScenesManager manager, bool miniGamesMenu) : base(manager)
    {
        this.miniGamesMenu = miniGamesMenu;
        sceneResources = new SceneResources(resourcesManager);
        sceneResources.onResourcesLoaded += onInitialized;
        sceneResources.load();
    }

    private int[] mapping => miniGamesMenu ? SettingsManager.MINI_GAMES_ORDER_MAPPING : SettingsManager.LEVELS_ORDER_MAPPING;

    /// <summary>What card k shows: the order mapping at k wrapped round its length.</summary>
    public int getMappingId(int id)
    {
        int[] m = mapping;
        return m[Common.mod(id, m.Length)];
    }

    /// <summary>The carousel settles on a card, which becomes the active level or coin game (saved with the next save).</summary>
    public void setTargetChapter(int value)
    {
        targetChapter = value;
        SettingsManager? s = settingsManager;
        if (s == null) return;
        if (miniGamesMenu) s.activeMiniGame = getMappingId(value);
        else s.activeLevel = getMappingId(value);
        s.saveState();
    }

    /// <summary>The nearest whole card; a value exactly halfway goes to the even neighbour.</summary>
    public static int nearest(float value) => (int)misc.Math.round(value);

    public override void onInitialized()
    {
        base.onInitialized();
        mainControls = new MainControls(this, resourcesManager.controlsMain!,
            new[] { MainControls.NONE, MainControls.NONE, MainControls.BUTTON_BACK, MainControls.NONE });
        restartMenu = new RestartMenu(this);
        balanceLabel = new BalanceLabel(this, sceneResources.coin!);
        int active = miniGamesMenu ? settingsManager?.activeMiniGame ?? 0 : settingsManager?.activeLevel ?? 1;
        int start = System.Math.Max(0, Array.IndexOf(mapping, active));
        setTargetChapter(start);
        activeChapter = targetChapter;
        gameSounds?.playMusic(gameSounds.musicIntro);
        if (miniGamesMenu) analyticsManager?.viewMiniGamesMenuScreen();
        else analyticsManager?.viewLevelsMenuScreen();
    }

    public void onRestartMenuClosed() => gameSounds?.setMusicVolume(1f);

    public override void playFadeOutSound()
    {
        if (gameSounds == null) return;
        if (Array.IndexOf(MINI_GAMES_SCENES, nextSceneCode) >= 0) gameSounds.playSound(gameSounds.transitionIn, false);
        else base.playFadeOutSound();
    }

    public override void makeAction(GameAction action)
    {
        if (isAnimated()) return;
        if (action.action == GameAction.BACK_BUTTON_PRESSED)
        {
            if (restartMenu!.isActive()) restartMenu.close();
            else close(ScenesCodes.SCENE_MENU_GAME_MODE, false);
            return;
        }
        if (restartMenu!.isActive())
        {
            restartMenu.makeAction(action);
            return;
        }
        switch (action.action)
        {
            case GameAction.TOUCH_UP:
                if (action.inTouchDistance()) releaseTouch();
                else if (!buttonClicked) snapAndFling(action);
                dragged = false;
                buttonClicked = false;
                mainControls!.reset();
                action.resetTouch();
                break;
            case GameAction.TOUCH_MOVE:
                mainControls!.checkTouch();
                break;
            case GameAction.TOUCH_DOWN:
                mainControls!.checkTouch();
                buttonClicked = miniGamesMenu && Common.checkButtonCollision(GameManager.GAME_WIDTH / 2, BOTTOM_BOX_Y,
                    BOTTOM_BOX_WIDTH, BOTTOM_BOX_HEIGHT, action.currentPosition.X, action.currentPosition.Y);
                if (buttonClicked)
                {
                    dragged = false;
                }
                else
                {
                    dragged = !mainControls.isAnyButtonClicked();
                    if (dragged) lastActiveChapter = nearest(activeChapter);
                }
                activeChapterOffset = activeChapter - targetChapter;
                break;
        }
    }

    /// <summary>A drag ends: the carousel settles on the nearest card, keeps the finger's speed and sounds a change of card.</summary>
    private void snapAndFling(GameAction action)
    {
        setTargetChapter(nearest(activeChapter));
        if (!dragged) return;
        swapSpeed = System.Math.Clamp(action.flingSpeedX(), -5f, 5f);
        if (gameSounds == null) return;
        if (nearest(activeChapter) != lastActiveChapter)
            gameSounds.playSound(activeChapter > lastActiveChapter ? gameSounds.swap3 : gameSounds.swap4, false);
        else if (MathF.Abs(swapSpeed) > 1f)
            gameSounds.playSound(swapSpeed > 0 ? gameSounds.swap3 : gameSounds.swap4, false);
    }

    public void releaseTouch()
    {
        if (mainControls!.isButtonClicked(MainControls.BUTTON_BACK))
        {
            if (miniGamesMenu) analyticsManager?.clickMiniGamesMenuBack();
            else analyticsManager?.clickLevelsMenuBack();
            playClick();
            close(ScenesCodes.SCENE_MENU_GAME_MODE, false);
            return;
        }
        if (buttonClicked) return;
        float half = (sceneResources.chaptersIcons?.width ?? 0) / 2;
        float x = gameAction.currentPosition.X;
        int middle = GameManager.GAME_WIDTH / 2;
        if (x <= middle - half - 10 || x >= middle + half + 10) return;
        if (miniGamesMenu)
        {
            int game = getMappingId(targetChapter);
            analyticsManager?.selectMiniGame(game);
            playClick();
            close(MINI_GAMES_SCENES[game], false);
            return;
        }
        int level = getMappingId(targetChapter);
        if (settingsManager != null && settingsManager.getState(level, SettingsManager.STATE_LEVEL_STARTED) > 0)
        {
            playClick();
            gameSounds?.setMusicVolume(0.5f);
            restartMenu!.activate();
            return;
        }
        analyticsManager?.selectLevel(level);
        close(ScenesCodes.SCENE_INTRO_WELCOME, false);
    }

    public override void update()
    {
        base.update();
        if (dragged)
        {
            activeChapter = activeChapterOffset + (gameAction.startPosition.X - gameAction.currentPosition.X) * DRAG_FACTOR + targetChapter;
        }
        else if (MathF.Abs(swapSpeed) > 0.5f)
        {
            swapSpeed *= 0.5f;
            activeChapter -= 0.05f * swapSpeed;
            if (MathF.Abs(swapSpeed) <= 0.5f) setTargetChapter(nearest(activeChapter));
        }
        else
        {
            activeChapter += (targetChapter - activeChapter) * 0.2f;
        }
        if (restartMenu!.isActive()) restartMenu.update();
        balanceLabel!.update();
        mainControls!.update();
    }

    /// <summary>The left edge of card k: cards further from the middle spread more.</summary>
    public int cardLeft(int k)
    {
        int b = sceneResources.border?.width ?? 0;
        int x = (GameManager.GAME_WIDTH - b) / 2;
        float d = (k - activeChapter) * b;
        return (int)(x + MathF.Sign(d) * MathF.Pow(MathF.Abs(d), 1.12f));
    }

    public override void redraw(GameCanvas canvas)
    {
        SceneResources r = sceneResources;
        int w = GameManager.GAME_WIDTH;
        int middle = w / 2;
        MenuPattern.drawBackdrop(canvas, r.background, w);
        int b = r.border?.width ?? 0, h = r.border?.height ?? 0;
        int x = (w - b) / 2;
        int t = (GameManager.GAME_HEIGHT - h) / 2;
        // Two cards either side of the one the position truncates to: an easing position stops a hair short of its
        // card (0.99999994 for 1), and on a wide canvas the card beyond must still be drawn. Cards off the canvas are
        // skipped below.
        int c = (int)activeChapter;
        int? infoCard = null;
        for (int k = c - 2; k <= c + 2; k++)
        {
            int e = cardLeft(k);
            if (e <= -b - 10 || e >= w + 10) continue;
            int id = getMappingId(k);
            if (miniGamesMenu) r.miniGamesIcons?.draw(canvas, e + 43, t + 30, id);
            else r.chaptersIcons?.draw(canvas, e + 43, t + 30, id - 1);
            r.border?.draw(canvas, e, t - 10, 0);
            if (System.Math.Abs(e - x) < 100) infoCard = id;
        }
        if (infoCard is int card && settingsManager != null) drawInformation(canvas, middle, card, settingsManager);
        MenuPattern.drawText(canvas, resourcesManager, miniGamesMenu ? TextKeys.SELECT_MINI_GAME_TITLE : TextKeys.SELECT_LEVEL_TITLE,
            middle, 30, 1f);
        balanceLabel!.redraw(canvas);
        mainControls!.redraw(canvas);
        if (restartMenu!.isActive()) restartMenu.redraw(canvas);
        base.redraw(canvas);
    }

    /// <summary>Under the middle card: the coin game's best score, or the level's play time so far and its best time.</summary>
    private void drawInformation(GameCanvas canvas, int x, int id, SettingsManager s)
    {
        if (miniGamesMenu)
        {
            MenuPattern.drawString(canvas, resourcesManager, information(TextKeys.LEVEL_BEST_SCORE, "amount", s.getBestScore(id), false),
                x, 520, 0.6f);
            return;
        }
        if (s.getState(id, SettingsManager.STATE_LEVEL_STARTED) < 1)
            MenuPattern.drawText(canvas, resourcesManager, TextKeys.LEVEL_START, x, 510, 0.6f);
        else
            MenuPattern.drawString(canvas, resourcesManager,
                information(TextKeys.LEVEL_TIME, "time", s.getState(id, SettingsManager.STATE_GAME_TIME), true), x, 510, 0.6f);
        if (s.getBestTime(id) > 0)
            MenuPattern.drawString(canvas, resourcesManager, information(TextKeys.LEVEL_BEST_TIME, "time", s.getBestTime(id), true),
                x, 560, 0.6f);
    }

    // The card texts with their figure filled in, composed once per text and figure rather than every frame.
    private readonly Dictionary<(string key, int value), string> informationTexts = new();

    private string information(string key, string parameter, int value, bool asTime)
    {
        if (informationTexts.TryGetValue((key, value), out string? text)) return text;
        if (informationTexts.Count > 64) informationTexts.Clear();
        text = resourcesManager.getText(key, new[] { parameter, asTime ? Common.secToTime(value) : MenuPattern.number(value) });
        informationTexts[(key, value)] = text;
        return text;
    }

    public override void destroy() => sceneResources.destroy();
}

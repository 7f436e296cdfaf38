using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.misc;
using TwelveDoors.platform;

namespace TwelveDoors.scenes.coinGames.common;

/// <summary>
/// The modal panel over a paused coin game: home ends the game now and keeps the coins won so far, continue (or a
/// tap beside the panel, or the back key) goes on playing.
/// </summary>
public class PauseMenu
{
    public const int BUTTON_HOME = 0;
    public const int BUTTON_CONTINUE = 1;

    /// <summary>The panel's top-left corner: (W / 2 - 250, 120).</summary>
    public const int PANEL_LEFT = 250;
    public const int PANEL_TOP = 120;

    private static readonly Color VEIL = new(0f, 0f, 0f, 0.7f);

    public readonly SCoinGame main;
    public readonly SceneResources sceneResources;
    public readonly ResourcesManager resourcesManager;

    /// <summary>Button centres, x from W / 2.</summary>
    public readonly Vector2[] buttonsPositions = { new(-100, 330), new(100, 330) };

    public readonly string[] buttonsTitle;
    public readonly int[] buttonsIcons = { 0, 1 };
    public readonly int[] buttonsColors = { 0, 1 };
    public readonly float[] buttonsScale = { 1f, 1f };
    public readonly float buttonScale = 0.9f;
    public int clickedButton = -1;
    public bool active;

    public PauseMenu(SCoinGame main)
    {
        this.main = main;
        sceneResources = main.sceneResources;
        resourcesManager = main.resourcesManager;
        buttonsTitle = new[]
        {
            resourcesManager.getText(TextKeys.PAUSE_HOME, null), resourcesManager.getText(TextKeys.PAUSE_CONTINUE, null),
        };
    }

    public void activate()
    {
        active = true;
        clickedButton = -1;
        for (int i = 0; i < buttonsScale.Length; i++) buttonsScale[i] = 1f;
        main.videoAdManager?.checkReload(false);
    }

    public void close()
    {
        active = false;
        main.onPauseMenuClosed();
    }

    public bool isActive() => active;

    public void makeAction(GameAction action)
    {
        if (action.action == GameAction.TOUCH_UP)
        {
            if (action.inTouchDistance()) releaseTouch();
            clickedButton = -1;
            action.resetTouch();
            return;
        }
        if (action.action != GameAction.TOUCH_DOWN && action.action != GameAction.TOUCH_MOVE) return;
        clickedButton = -1;
        if (!action.inTouchDistance()) return;
        for (int i = 0; i < buttonsPositions.Length; i++)
        {
            if (checkButtonCollision(i, (int)action.currentPosition.X, (int)action.currentPosition.Y)) clickedButton = i;
        }
    }

    /// <summary>The point lies inside the button's icon (one icon frame, centred on the button).</summary>
    public bool checkButtonCollision(int index, int x, int y)
    {
        SimpleSprite? icons = sceneResources.menuIcons;
        if (icons == null) return false;
        Vector2 p = buttonsPositions[index];
        int cx = GameManager.GAME_WIDTH / 2 + (int)p.X, cy = (int)p.Y;
        return Common.checkPointCollision(x, y, cx - icons.width / 2, cy - icons.height / 2, icons.width, icons.height);
    }

    /// <summary>A tap on a button of the panel chooses it; a tap beside the panel goes on playing.</summary>
    public void releaseTouch()
    {
        Vector2 p = main.gameAction.currentPosition;
        SimpleSprite? panel = sceneResources.restartMenu;
        int left = GameManager.GAME_WIDTH / 2 - PANEL_LEFT;
        if (panel == null || !Common.checkPointCollision(p.X, p.Y, left, PANEL_TOP, panel.width, panel.height))
        {
            close();
            return;
        }
        if (clickedButton == BUTTON_HOME) main.finishGame();
        else if (clickedButton == BUTTON_CONTINUE) close();
    }

    public void update() => MenuPattern.easeButtons(buttonsScale, clickedButton);

    public void redraw(GameCanvas canvas)
    {
        int w = GameManager.GAME_WIDTH;
        int x = w / 2;
        canvas.drawColorRectangle(VEIL, Vector2.Zero, new Vector2(w, GameManager.GAME_HEIGHT));
        sceneResources.restartMenu?.draw(canvas, x - PANEL_LEFT, PANEL_TOP, 0);
        MenuPattern.drawText(canvas, resourcesManager, TextKeys.PAUSE_TITLE, x, 170, 0.55f);
        int buttonHeight = sceneResources.menuButtons?.height ?? 0;
        for (int i = 0; i < buttonsPositions.Length; i++)
        {
            Vector2 b = buttonsPositions[i];
            float s = buttonsScale[i] * buttonScale;
            MenuPattern.drawCentred(canvas, sceneResources.menuButtons, x + b.X, b.Y, buttonsColors[i], s);
            MenuPattern.drawCentred(canvas, sceneResources.menuIcons, x + b.X + 1, b.Y + 1, buttonsIcons[i], s);
            MenuPattern.drawString(canvas, resourcesManager, buttonsTitle[i], x + b.X, b.Y + buttonHeight / 2 - 15, 0.45f, 0, -15f);
        }
    }
}

using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.misc;
using TwelveDoors.platform;

namespace TwelveDoors.scenes.menuChapters;

/// <summary>
/// The modal panel over the level selection for a level under way: start it again (its progress cleared, then its
/// story) or continue it. A tap outside the panel, or the back key, closes the panel without a choice.
/// </summary>
public class RestartMenu
{
    public const int BUTTON_RESTART = 0;
    public const int BUTTON_CONTINUE = 1;

    /// <summary>The colour frame of a disabled button, which takes no press.</summary>
    public const int DISABLED_COLOR = 4;

    /// <summary>The panel's top-left corner: (W / 2 - 250, 120).</summary>
    public const int PANEL_LEFT = 250;
    public const int PANEL_TOP = 120;

    private static readonly Color VEIL = new(0f, 0f, 0f, 0.4f);

    public readonly MenuChapters main;
    public readonly SceneResources sceneResources;
    public readonly ResourcesManager resourcesManager;

    /// <summary>Button centres, x from W / 2.</summary>
    public readonly Vector2[] buttonsPositions = { new(-100, 330), new(100, 330) };

    public readonly string[] buttonsTitle;
    public readonly int[] buttonsIcons = { 2, 1 };
    public readonly int[] buttonsColors = { 2, 1 };
    public readonly float[] buttonsScale = { 1f, 1f };
    public readonly float buttonScale = 0.9f;
    public int clickedButton = -1;
    public bool active;

    public RestartMenu(MenuChapters main)
    {
        this.main = main;
        sceneResources = main.sceneResources;
        resourcesManager = main.resourcesManager;
        buttonsTitle = new[]
        {
            resourcesManager.getText(TextKeys.LEVEL_RESTART, null), resourcesManager.getText(TextKeys.LEVEL_CONTINUE, null),
        };
    }

    public void activate()
    {
        active = true;
        clickedButton = -1;
        for (int i = 0; i < buttonsScale.Length; i++) buttonsScale[i] = 1f;
    }

    public void close()
    {
        main.onRestartMenuClosed();
        active = false;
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
        clickedButton = -1;
        if (!MenuPattern.pressHeld(action)) return;
        for (int i = 0; i < buttonsPositions.Length; i++)
        {
            if (buttonsColors[i] != DISABLED_COLOR
                && checkButtonCollision(i, (int)action.currentPosition.X, (int)action.currentPosition.Y))
                clickedButton = i;
        }
    }

    /// <summary>The point lies inside the button's icon (the size of one icon frame, centred on the button).</summary>
    public bool checkButtonCollision(int index, int x, int y)
    {
        SimpleSprite? icons = sceneResources.menuIcons;
        if (icons == null) return false;
        Vector2 p = buttonsPositions[index];
        float cx = GameManager.GAME_WIDTH / 2 + p.X;
        return Common.checkPointCollision(x, y, cx - icons.width / 2f, p.Y - icons.height / 2f, icons.width, icons.height);
    }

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
        SettingsManager? s = main.settingsManager;
        switch (clickedButton)
        {
            case BUTTON_CONTINUE:
                if (s != null) main.analyticsManager?.selectLevel(s.activeLevel);
                main.close(ScenesCodes.SCENE_GAME, false);
                break;
            case BUTTON_RESTART:
                if (s != null)
                {
                    main.analyticsManager?.selectLevel(s.activeLevel);
                    s.resetLevelStatus(s.activeLevel, true);
                    s.setState(s.activeLevel, SettingsManager.STATE_LEVEL_STARTED, 1);
                    s.saveState();
                }
                main.close(ScenesCodes.SCENE_INTRO_WELCOME, false);
                break;
        }
    }

    public void update()
    {
        MenuPattern.easeButtons(buttonsScale, clickedButton);
    }

    public void redraw(GameCanvas canvas)
    {
        int w = GameManager.GAME_WIDTH;
        int x = w / 2;
        canvas.drawColorRectangle(VEIL, Vector2.Zero, new Vector2(w, GameManager.GAME_HEIGHT));
        sceneResources.restartMenu?.draw(canvas, x - PANEL_LEFT, PANEL_TOP, 0);
        MenuPattern.drawText(canvas, resourcesManager, TextKeys.RESTART_TITLE, x, 170, 0.55f);
        for (int i = 0; i < buttonsPositions.Length; i++)
        {
            Vector2 p = buttonsPositions[i];
            float s = buttonsScale[i] * buttonScale;
            MenuPattern.drawCentred(canvas, sceneResources.menuButtons, x + p.X, p.Y, buttonsColors[i], s);
            drawButtonIcon(canvas, x, i);
            drawButtonText(canvas, x, i);
        }
    }

    public void drawButtonIcon(GameCanvas canvas, int drawX, int index)
    {
        Vector2 p = buttonsPositions[index];
        MenuPattern.drawCentred(canvas, sceneResources.menuIcons, drawX + p.X + 1, p.Y + 1, buttonsIcons[index],
            buttonsScale[index] * buttonScale);
    }

    public void drawButtonText(GameCanvas canvas, int drawX, int index)
    {
        Vector2 p = buttonsPositions[index];
        int buttonHeight = sceneResources.menuButtons?.height ?? 0;
        MenuPattern.drawString(canvas, resourcesManager, buttonsTitle[index], drawX + p.X, p.Y + buttonHeight / 2 - 15, 0.45f,
            0, -15f);
    }
}

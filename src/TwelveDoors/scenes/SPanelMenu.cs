using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.misc;
using TwelveDoors.platform;

namespace TwelveDoors.scenes;

/// <summary>
/// A modal panel over a scene: a veil, the panel at (W / 2 - 250, 120) with its title, and two round buttons with
/// labels. A press marks the button under it; a tap on a button inside the panel chooses it, a tap beside the
/// panel closes it. The restart menu of the level selection and the coin games' pause menu are such panels.
/// </summary>
public abstract class SPanelMenu
{
    public const int PANEL_LEFT = 250;
    public const int PANEL_TOP = 120;

    public readonly ResourcesManager resourcesManager;
    public readonly GameAction gameAction;

    /// <summary>Button centres, x from W / 2.</summary>
    public readonly Vector2[] buttonsPositions = { new(-100, 330), new(100, 330) };

    public readonly string[] buttonsTitle;
    public readonly int[] buttonsIcons;
    public readonly int[] buttonsColors;
    public readonly float[] buttonsScale = { 1f, 1f };
    public readonly float buttonScale = 0.9f;
    public int clickedButton = -1;
    public bool active;

    private readonly string titleKey;
    private readonly Color veil;

    protected SPanelMenu(ResourcesManager resourcesManager, GameAction gameAction, string titleKey, string[] labelKeys, int[] icons,
        int[] colors, Color veil)
    {
        this.resourcesManager = resourcesManager;
        this.gameAction = gameAction;
        this.titleKey = titleKey;
        this.veil = veil;
        buttonsTitle = labelKeys.Select(k => resourcesManager.getText(k, null)).ToArray();
        buttonsIcons = icons;
        buttonsColors = colors;
    }

    /// <summary>The panel, the button colours and the button icons.</summary>
    protected abstract SimpleSprite? panelSprite { get; }
    protected abstract SimpleSprite? buttonsSprite { get; }
    protected abstract SimpleSprite? iconsSprite { get; }

    /// <summary>A tap on a button inside the panel; -1 for a tap inside it on no button.</summary>
    protected abstract void onButton(int index);

    /// <summary>Closes the panel without a choice.</summary>
    public abstract void close();

    /// <summary>Whether the button takes a press.</summary>
    protected virtual bool isEnabled(int index) => true;

    public virtual void activate()
    {
        active = true;
        clickedButton = -1;
        for (int i = 0; i < buttonsScale.Length; i++) buttonsScale[i] = 1f;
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
            if (isEnabled(i) && checkButtonCollision(i, (int)action.currentPosition.X, (int)action.currentPosition.Y)) clickedButton = i;
        }
    }

    /// <summary>The point lies inside the button's icon (the size of one icon frame, centred on the button).</summary>
    public bool checkButtonCollision(int index, int x, int y)
    {
        SimpleSprite? icons = iconsSprite;
        if (icons == null) return false;
        Vector2 p = buttonsPositions[index];
        float cx = GameManager.GAME_WIDTH / 2 + p.X;
        return Common.checkPointCollision(x, y, cx - icons.width / 2f, p.Y - icons.height / 2f, icons.width, icons.height);
    }

    public void releaseTouch()
    {
        Vector2 p = gameAction.currentPosition;
        SimpleSprite? panel = panelSprite;
        int left = GameManager.GAME_WIDTH / 2 - PANEL_LEFT;
        if (panel == null || !Common.checkPointCollision(p.X, p.Y, left, PANEL_TOP, panel.width, panel.height))
        {
            close();
            return;
        }
        onButton(clickedButton);
    }

    public void update() => MenuPattern.easeButtons(buttonsScale, clickedButton);

    public void redraw(GameCanvas canvas)
    {
        int w = GameManager.GAME_WIDTH;
        int x = w / 2;
        canvas.drawColorRectangle(veil, Vector2.Zero, new Vector2(w, GameManager.GAME_HEIGHT));
        panelSprite?.draw(canvas, x - PANEL_LEFT, PANEL_TOP, 0);
        MenuPattern.drawText(canvas, resourcesManager, titleKey, x, 170, 0.55f);
        for (int i = 0; i < buttonsPositions.Length; i++)
        {
            Vector2 p = buttonsPositions[i];
            float s = buttonsScale[i] * buttonScale;
            MenuPattern.drawCentred(canvas, buttonsSprite, x + p.X, p.Y, buttonsColors[i], s);
            drawButtonIcon(canvas, x, i);
            drawButtonText(canvas, x, i);
        }
    }

    public void drawButtonIcon(GameCanvas canvas, int drawX, int index)
    {
        Vector2 p = buttonsPositions[index];
        MenuPattern.drawCentred(canvas, iconsSprite, drawX + p.X + 1, p.Y + 1, buttonsIcons[index], buttonsScale[index] * buttonScale);
    }

    public void drawButtonText(GameCanvas canvas, int drawX, int index)
    {
        Vector2 p = buttonsPositions[index];
        int buttonHeight = buttonsSprite?.height ?? 0;
        MenuPattern.drawString(canvas, resourcesManager, buttonsTitle[index], drawX + p.X, p.Y + buttonHeight / 2 - 15, 0.45f, 0, -15f);
    }
}

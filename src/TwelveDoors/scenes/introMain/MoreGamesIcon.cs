using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.platform;

namespace TwelveDoors.scenes.introMain;

/// <summary>The icon on the right that cycles through six of the maker's games and opens their list in the store.</summary>
public class MoreGamesIcon
{
    public const float RADIUS = 60f;
    public const int FRAMES = 6;

    /// <summary>The caption on the label under the icon: text scale and line distance.</summary>
    public const float LABEL_TEXT_SCALE = 0.24f, LABEL_LINE_DISTANCE = -17f;

    public readonly SScene main;
    public readonly SceneResources sceneResources;
    public int buttonSwapTime;
    public bool buttonClicked;
    public float buttonScale = 1f;

    /// <summary>The centre's offset: x from the right edge.</summary>
    public readonly Vector2 buttonPosition = new(60, 180);

    public int activeIcon;
    public float lightAlpha;

    public MoreGamesIcon(SScene main, SceneResources sceneResources)
    {
        this.main = main;
        this.sceneResources = sceneResources;
        activeIcon = (int)(misc.Math.random() * FRAMES);
    }

    public Vector2 centre => new(GameManager.GAME_WIDTH - buttonPosition.X, buttonPosition.Y);

    public void checkTouch()
    {
        GameAction a = main.gameAction;
        buttonClicked = a.touchDown && Vector2.Distance(centre, a.currentPosition) < RADIUS;
    }

    /// <summary>A release on the icon is taken (true) and opens the store's list of the maker's games.</summary>
    public bool releaseTouch()
    {
        if (!buttonClicked || !main.gameAction.inTouchDistance())
        {
            buttonClicked = false;
            return false;
        }
        main.gameSounds?.playSound(main.gameSounds.click, false);
        main.analyticsManager?.clickMainIntroMoreGames();
        main.scenesManager.openMarketPage(ScenesManager.MAKER_GAMES);
        buttonClicked = false;
        return true;
    }

    public void update()
    {
        float target, lightTarget;
        if (buttonClicked)
        {
            target = 0.9f;
            lightTarget = 0f;
        }
        else
        {
            buttonSwapTime++;
            if (buttonSwapTime > 155)
            {
                buttonSwapTime = 5;
                activeIcon = (activeIcon + 1) % FRAMES;
            }
            int c = buttonSwapTime;
            target = c / 5 - c / 150 * 30 < 2 ? 0.9f : 1f;
            lightTarget = (target - 0.9f) * -10f + 1f;
        }
        buttonScale += (target - buttonScale) * 0.3f;
        lightAlpha += (lightTarget - lightAlpha) * 0.3f;
    }

    public void redraw(GameCanvas canvas)
    {
        float s = buttonScale;
        Vector2 c = centre;
        var scale = new Vector2(s, s);
        sceneResources.moreGamesIcon?.draw(canvas, c.X, c.Y - 10 * s, activeIcon, scale, 0f, MenuPattern.CENTRE);
        sceneResources.moreGamesLight?.draw(canvas, c.X, c.Y - 10 * s, 0, scale, 0f, MenuPattern.CENTRE,
            new Color(1f, 1f, 1f, System.Math.Clamp(lightAlpha, 0f, 1f)));
        sceneResources.moreGamesLabel?.draw(canvas, c.X - 3, c.Y + 60 * s, 0, scale, 0f, MenuPattern.CENTRE);
        // The caption's letters centred on the label, however many lines it has (a line's letters fill its cell
        // but for 6 units at the top and its last 6).
        float textScale = LABEL_TEXT_SCALE * s;
        string text = main.resourcesManager.getText(TextKeys.BTN_GAME1, null);
        int h = main.resourcesManager.defaultFont?.getTextHeight(text, LABEL_LINE_DISTANCE, 0, textScale) ?? 0;
        float top = c.Y + 60 * s - (h - LABEL_LINE_DISTANCE * textScale) / 2;
        MenuPattern.drawString(canvas, main.resourcesManager, text, c.X - 3, top, textScale, 0, LABEL_LINE_DISTANCE);
    }
}

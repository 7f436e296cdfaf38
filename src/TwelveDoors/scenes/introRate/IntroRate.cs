/*
 * Shows the rating prompt and leaves for SCENE_MENU_CHAPTERS by the next button, the back button
 * or the rate button. The resources answer within load, so onInitialized runs inside the
 * constructor and mainControls exists before the first input or frame. makeAction records what is
 * pressed, update eases the button towards that look, and releaseTouch acts on it. Only the rate
 * button touches the settings, and only if the store page opened.
 */
using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.misc;

namespace TwelveDoors.scenes.introRate;

/// <summary>
/// Asks the player to rate the game: five bobbing stars and a big rate button that opens the game's store page.
/// Every way out leads to the level selection.
/// </summary>
public class IntroRate : SScene
{
    /// <summary>The rate button's hit area: top-left (W / 2 - 120, 460), 240 x 120.</summary>
    public const int BUTTON_TOP = 460;
    public const int BUTTON_WIDTH = 240;
    public const int BUTTON_HEIGHT = 120;

    public readonly SceneResources sceneResources;
    public MainControls? mainControls;
    public string message = "";
    public float buttonScale = 1f;
    public bool buttonPressed;
    /// <summary>
    /// Shifts the stars, the rate button and its caption together. The hit area does not use it, so
    /// a change here needs one in BUTTON_TOP as well.
    /// </summary>
    public readonly int buttonYOffset = 50;
    public float animationTime;

    public IntroRate(ScenesManager manager) : base(manager)
    {
        sceneResources = new SceneResources(resourcesManager);
        // Must be attached before load, which raises the event before it returns.
        sceneResources.onResourcesLoaded += onInitialized;
        sceneResources.load();
    }

    public override void onInitialized()
    {
        base.onInitialized();
        mainControls = new MainControls(this, resourcesManager.controlsMain!,
            new[] { MainControls.NONE, MainControls.NONE, MainControls.NONE, MainControls.BUTTON_NEXT });
        buttonScale = 1f;
        message = resourcesManager.getText(TextKeys.RATE_TEXT, null);
        gameSounds?.playMusic(gameSounds.musicIntro);
    }

    public override void makeAction(GameAction action)
    {
        if (isAnimated()) return;
        switch (action.action)
        {
            case GameAction.TOUCH_UP:
                // releaseTouch reads buttonPressed and the pressed control, so both are reset only
                // after it.
                if (action.inTouchDistance()) releaseTouch();
                buttonPressed = false;
                mainControls!.reset();
                action.resetTouch();
                break;
            case GameAction.BACK_BUTTON_PRESSED:
                close(ScenesCodes.SCENE_MENU_CHAPTERS, false);
                break;
            default:
                // The controls are checked first, because a press that one of them holds must not
                // also press the rate button.
                mainControls!.checkTouch();
                Vector2 p = action.currentPosition;
                buttonPressed = MenuPattern.pressHeld(action) && !mainControls.isAnyButtonClicked()
                    && Common.checkPointCollision(p.X, p.Y, GameManager.GAME_WIDTH / 2 - BUTTON_WIDTH / 2, BUTTON_TOP,
                        BUTTON_WIDTH, BUTTON_HEIGHT);
                break;
        }
    }

    public void releaseTouch()
    {
        // The next button leaves without touching rated.
        if (mainControls!.isButtonClicked(MainControls.BUTTON_NEXT))
        {
            playClick();
            close(ScenesCodes.SCENE_MENU_CHAPTERS, false);
            return;
        }
        if (!buttonPressed) return;
        playClick();
        // Counted as rated only when the store page really opened; otherwise the prompt comes again later.
        bool opened = scenesManager.openMarketPage(null);
        if (opened && settingsManager != null)
        {
            settingsManager.rated = true;
            settingsManager.saveState();
        }
        close(ScenesCodes.SCENE_MENU_CHAPTERS, false);
    }

    public override void update()
    {
        base.update();
        mainControls!.update();
        // The stars' phase in radians: at 0.1 per update one full bob takes about 63 updates.
        animationTime += 0.1f;
        buttonScale = MainControls.easeScale(buttonScale, MainControls.pressedLookTarget(buttonPressed, false));
    }

    public override void redraw(GameCanvas canvas)
    {
        SceneResources r = sceneResources;
        int x = GameManager.GAME_WIDTH / 2;
        MenuPattern.drawBackdrop(canvas, r.background, GameManager.GAME_WIDTH);
        MenuPattern.drawString(canvas, resourcesManager, message, x, 100, 0.7f, 790, -10f);
        // The stars stand 105 apart, from x - 255 to x + 165, and move 5 up and down round y =
        // 350. Adding i puts each star one radian ahead of the one before, which makes a wave.
        for (int i = 0; i < 5; i++)
            r.star?.draw(canvas, x - 255 + 105 * i, buttonYOffset + 300 + 5 * MathF.Cos(animationTime + i), 0);
        r.button?.draw(canvas, x, buttonYOffset + 480, 0, new Vector2(2f * buttonScale, 1.8f * buttonScale), 0f, MenuPattern.CENTRE);
        // The caption shrinks with the button and moves down a little to stay in its middle: y is
        // 500 at scale 1 and 501.5 at scale 0.9.
        MenuPattern.drawText(canvas, resourcesManager, TextKeys.RATE_BUTTON, x, buttonYOffset + 450 + 15 * (1 - buttonScale),
            0.7f * buttonScale);
        mainControls!.redraw(canvas);
        base.redraw(canvas);
    }
}

/*
 * Shows the about texts and leaves for the scene held in the settings. The constructor starts
 * loading the atlas, and onInitialized, run by the loaded event, builds controls whose single
 * button is back. From then on update() advances the clock that redraw() turns into the sway, and
 * makeAction() handles input. The back key and a released back button both close to returnScene.
 */
using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.misc;

namespace TwelveDoors.scenes.introAbout;

/// <summary>The about texts over six gently swaying pictures; back returns to the screen that opened it.</summary>
public class IntroAbout : SScene
{
    /// <summary>Picture centres, x from W / 2; picture i sways with phase i.</summary>
    public readonly Vector2[] POSITIONS =
    {
        new(-264, 90), new(275, 100), new(-196, 515), new(230, 510), new(-330, 270), new(330, 280),
    };

    public readonly SceneResources sceneResources;
    /// <summary>
    /// Null until onInitialized runs; update(), makeAction() and redraw() dereference it without a
    /// check, so they need the resources loaded first.
    /// </summary>
    public MainControls? mainControls;
    public float animationTime;

    public IntroAbout(ScenesManager manager) : base(manager)
    {
        sceneResources = new SceneResources(resourcesManager);
        // Subscribed before load(), so that an event raised during loading still reaches
        // onInitialized.
        sceneResources.onResourcesLoaded += onInitialized;
        sceneResources.load();
    }

    public override void onInitialized()
    {
        base.onInitialized();
        mainControls = new MainControls(this, resourcesManager.controlsMain!,
            new[] { MainControls.NONE, MainControls.NONE, MainControls.BUTTON_BACK, MainControls.NONE });
    }

    /// <summary>The title screen or the settings, whichever opened the about screen.</summary>
    private int returnScene => settingsManager?.aboutCloseScene ?? ScenesCodes.SCENE_INTRO_MAIN;

    public override void update()
    {
        base.update();
        animationTime += 0.01f;
        mainControls!.update();
    }

    public override void makeAction(GameAction action)
    {
        if (isAnimated()) return;
        switch (action.action)
        {
            case GameAction.TOUCH_UP:
                if (action.inTouchDistance()) releaseTouch();
                mainControls!.reset();
                action.resetTouch();
                break;
            case GameAction.BACK_BUTTON_PRESSED:
                close(returnScene, false);
                break;
            default:
                mainControls!.checkTouch();
                break;
        }
    }

    public void releaseTouch()
    {
        if (!mainControls!.isButtonClicked(MainControls.BUTTON_BACK)) return;
        playClick();
        close(returnScene, false);
    }

    public override void redraw(GameCanvas canvas)
    {
        int w = GameManager.GAME_WIDTH;
        float x = w / 2;
        MenuPattern.drawBackdrop(canvas, sceneResources.background, w);
        // Runs over the sprites, so POSITIONS needs at least as many entries as there are items.
        for (int i = 0; i < sceneResources.items.Length; i++)
        {
            Vector2 p = POSITIONS[i];
            // Each picture moves up to 15 either way: at time 0 picture 0 stands at -264 + 15 =
            // -249 from the middle. At 0.01 per update a full swing takes about 628 updates.
            MenuPattern.drawCentred(canvas, sceneResources.items[i], x + p.X + 15 * MathF.Cos(animationTime + i), p.Y, 0, 1f);
        }
        MenuPattern.drawText(canvas, resourcesManager, TextKeys.ABOUT_TITLE, x, MenuPattern.TITLE_Y, 1f);
        MenuPattern.drawText(canvas, resourcesManager, TextKeys.ABOUT_TEXT1, x, 170, 0.7f);
        MenuPattern.drawText(canvas, resourcesManager, TextKeys.ABOUT_TEXT2, x, 370, 0.55f);
        mainControls!.redraw(canvas);
        base.redraw(canvas);
    }

    public override void destroy() => sceneResources.destroy();
}

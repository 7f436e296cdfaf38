/*
 * Shows two large mode buttons and moves to the scene behind the one released. The constructor
 * loads the sprites, and onInitialized then builds the controls and resets the button state, both
 * of which redraw needs. Press handling is left to SButtonsMenu, which works through the overrides
 * here: buttonAt turns a point into an index, and buttonReleased turns that index into a scene.
 * Positions, scales, icons, labels and scenes are parallel arrays joined by this index.
 */
using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.misc;

namespace TwelveDoors.scenes.menuGameMode;

/// <summary>Two big buttons: the rooms (level selection) and the coin games (coin-game selection).</summary>
public class MenuGameMode : SButtonsMenu
{
    /// <summary>A mode button counts a press closer than this to its centre.</summary>
    public const float BUTTON_RADIUS = 175f;

    /// <summary>
    /// Indexed by button, so the order must match buttonsPositions, MODE_KEYS and modeIcons: 0
    /// opens the rooms, 1 the coin games.
    /// </summary>
    public static readonly int[] BUTTON_SCENES = { ScenesCodes.SCENE_MENU_CHAPTERS, ScenesCodes.SCENE_MENU_MINI_GAMES };

    public readonly SceneResources sceneResources;
    public readonly float[] buttonsScale = { 1f, 1f };

    /// <summary>Button centres, x from W / 2.</summary>
    public readonly Vector2[] buttonsPositions = { new(-180, 330), new(180, 330) };

    // The two buttons' label keys, joined once rather than every frame.
    private static readonly string[] MODE_KEYS = { TextKeys.GAME_MODE_PREFIX + 0, TextKeys.GAME_MODE_PREFIX + 1 };


    public MenuGameMode(ScenesManager manager) : base(manager)
    {
        sceneResources = new SceneResources(resourcesManager);
        // Subscribed before load, so that a load which finishes at once still reaches
        // onInitialized.
        sceneResources.onResourcesLoaded += onInitialized;
        sceneResources.load();
    }

    public override void onInitialized()
    {
        base.onInitialized();
        mainControls = new MainControls(this, resourcesManager.controlsMain!,
            new[] { MainControls.NONE, MainControls.NONE, MainControls.BUTTON_BACK, MainControls.NONE });
        clickedButton = MainControls.NONE;
        buttonsScale[0] = buttonsScale[1] = 1f;
        gameSounds?.playMusic(gameSounds.musicIntro);
        analyticsManager?.viewGameModeScreen();
    }

    /// <summary>
    /// Hands out the array itself, not a copy, so a scale written through it shows at the next
    /// redraw.
    /// </summary>
    protected override float[] buttonScales => buttonsScale;

    protected override int backSceneCode => ScenesCodes.SCENE_INTRO_MAIN;

    protected override int buttonAt(Vector2 point)
    {
        int found = MainControls.NONE;
        float x = GameManager.GAME_WIDTH / 2;
        for (int i = 0; i < buttonsPositions.Length; i++)
        {
            Vector2 p = buttonsPositions[i];
            // The centres are 360 apart and two radii make 350, so the circles can't overlap and a
            // point matches at most one button.
            if (Common.distance(x + p.X, p.Y, point.X, point.Y) < BUTTON_RADIUS) found = i;
        }
        return found;
    }

    protected override void backButtonReleased() => analyticsManager?.clickGameModeBack();

    protected override void buttonReleased(int button)
    {
        analyticsManager?.selectGameMode(button);
        close(BUTTON_SCENES[button], false);
    }

    public override void redraw(GameCanvas canvas)
    {
        int w = GameManager.GAME_WIDTH;
        float x = w / 2;
        MenuPattern.drawBackdrop(canvas, sceneResources.background, w);
        MenuPattern.drawText(canvas, resourcesManager, TextKeys.SELECT_GAME_MODE_TITLE, x, MenuPattern.TITLE_Y, 1f);
        for (int i = 0; i < buttonsPositions.Length; i++)
        {
            Vector2 p = buttonsPositions[i];
            MenuPattern.drawCentred(canvas, sceneResources.modeIcons[i], x + p.X, p.Y, 0, buttonsScale[i]);
            // The label goes at 330 + 175 = 505, level with the edge of the press circle.
            MenuPattern.drawText(canvas, resourcesManager, MODE_KEYS[i], x + p.X, p.Y + BUTTON_RADIUS, 0.8f);
        }
        mainControls!.redraw(canvas);
        base.redraw(canvas);
    }

    public override void destroy() => sceneResources.destroy();
}

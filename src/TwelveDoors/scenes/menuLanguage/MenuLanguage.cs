/*
 * Lays out the language flags in a grid and switches the game's texts to the flag released. The
 * index of a flag is shared by its position, its scale, its sprite frame and its entry in
 * SettingsManager.LANG_ORDER, so that list sets both the number and the order of the flags.
 * SButtonsMenu drives the presses through buttonAt and buttonReleased; the latter stores the
 * choice first and then closes to the settings menu.
 */
using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.misc;

namespace TwelveDoors.scenes.menuLanguage;

/// <summary>Twelve flags in four columns and three rows; a flag stores its language, reloads the texts and returns to the settings.</summary>
public class MenuLanguage : SButtonsMenu
{
    public const float FLAG_SCALE = 0.7f;

    public readonly SceneResources sceneResources;

    /// <summary>Flag centres, x from W / 2.</summary>
    public readonly Vector2[] buttonsPositions = new Vector2[SettingsManager.LANG_ORDER.Length];

    /// <summary>
    /// Holds zeros until onInitialized sets the scales to 1; a flag drawn with 0 would have no
    /// size.
    /// </summary>
    public readonly float[] buttonsScale = new float[SettingsManager.LANG_ORDER.Length];

    public MenuLanguage(ScenesManager manager) : base(manager)
    {
        sceneResources = new SceneResources(resourcesManager);
        // load raises this event before it returns, so the handler must be attached first.
        // onInitialized therefore runs inside this constructor.
        sceneResources.onResourcesLoaded += onInitialized;
        sceneResources.load();
    }

    public override void onInitialized()
    {
        base.onInitialized();
        mainControls = new MainControls(this, resourcesManager.controlsMain!,
            new[] { MainControls.NONE, MainControls.NONE, MainControls.BUTTON_BACK, MainControls.NONE });
        for (int i = 0; i < buttonsPositions.Length; i++)
        {
            // The column is i % 4 and the row i / 4, both 150 apart. Flag 5 is in column 1, row 1,
            // at (-75, 350); flag 11 is in column 3, row 2, at (225, 500).
            buttonsPositions[i] = new Vector2(-225 + 150 * (i % 4), 200 + 150 * (i / 4));
            buttonsScale[i] = 1f;
        }
        clickedButton = MainControls.NONE;
    }

    protected override float[] buttonScales => buttonsScale;

    protected override int backSceneCode => ScenesCodes.SCENE_MENU_SETTINGS;

    protected override int buttonAt(Vector2 point)
    {
        SimpleSprite? flags = sceneResources.flagIcons;
        if (flags == null) return MainControls.NONE;
        // The press area uses the resting size of a flag and leaves out buttonsScale, so it stays
        // the same while a flag is drawn scaled.
        int w = (int)(flags.width * FLAG_SCALE), h = (int)(flags.height * FLAG_SCALE);
        float x = GameManager.GAME_WIDTH / 2;
        int found = MainControls.NONE;
        for (int i = 0; i < buttonsPositions.Length; i++)
        {
            Vector2 p = buttonsPositions[i];
            if (Common.checkButtonCollision(x + p.X, p.Y, w, h, point.X, point.Y)) found = i;
        }
        return found;
    }

    /// <summary>
    /// Reports the same event as the back button of the settings menu.
    /// </summary>
    protected override void backButtonReleased() => analyticsManager?.clickSettingsBack();

    protected override void buttonReleased(int button)
    {
        chooseLanguage(SettingsManager.LANG_ORDER[button]);
        close(ScenesCodes.SCENE_MENU_SETTINGS, false);
    }

    /// <summary>Stores the language and starts loading its texts (its glyph font is linked at once).</summary>
    public void chooseLanguage(string code)
    {
        // Without settings nothing is stored or reloaded, yet buttonReleased still closes the
        // menu.
        if (settingsManager == null) return;
        settingsManager.langCode = code;
        settingsManager.saveState();
        // Comes after the store because the call is passed no language code.
        resourcesManager.reloadTexts();
    }

    public override void redraw(GameCanvas canvas)
    {
        int w = GameManager.GAME_WIDTH;
        float x = w / 2;
        MenuPattern.drawBackdrop(canvas, sceneResources.background, w);
        MenuPattern.drawText(canvas, resourcesManager, TextKeys.LANGUAGE, x, MenuPattern.TITLE_Y, 1f);
        for (int i = 0; i < buttonsPositions.Length; i++)
        {
            Vector2 p = buttonsPositions[i];
            MenuPattern.drawCentred(canvas, sceneResources.flagIcons, x + p.X, p.Y, i, FLAG_SCALE * buttonsScale[i]);
        }
        mainControls!.redraw(canvas);
        base.redraw(canvas);
    }

    public override void destroy() => sceneResources.destroy();
}

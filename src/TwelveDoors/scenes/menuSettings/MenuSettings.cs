/*
 * Runs the settings screen: a sound switch that acts on the spot, and two buttons that lead to
 * other scenes. The constructor loads the sprites, which calls onInitialized at once to build the
 * controls and bring the sound icon in line with the stored setting. SButtonsMenu handles presses
 * through buttonAt and buttonReleased. The BUTTON_ constants index the parallel arrays of
 * positions, titles, icons, colours and scales, so a new button needs an entry in each of them.
 */
using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.misc;

namespace TwelveDoors.scenes.menuSettings;

/// <summary>The settings: a sound switch, the flag of the language in use (to the language menu) and the about screen.</summary>
public class MenuSettings : SButtonsMenu
{
    public const int BUTTON_SOUND = 0;
    public const int BUTTON_LANGUAGE = 1;
    public const int BUTTON_ABOUT = 2;

    /// <summary>
    /// Frames of menuIcons. The sound button swaps between these two, while its colour frame stays
    /// the same.
    /// </summary>
    public const int ICON_SOUND_ON = 4;
    public const int ICON_SOUND_OFF = 5;

    public const int BUTTONS_Y = 320;

    public readonly SceneResources sceneResources;

    /// <summary>Button centres, absolute; recomputed at every draw.</summary>
    public readonly Vector2[] buttonsPositions = new Vector2[3];

    public readonly string[] buttonsTitle = { TextKeys.SETTINGS_SOUND, TextKeys.SETTINGS_LANGUAGE, TextKeys.SETTINGS_ABOUT };

    /// <summary>Frames of the icons; the language button shows a flag instead (-1).</summary>
    public readonly int[] buttonsIcons = { ICON_SOUND_ON, -1, 7 };

    /// <summary>Frames of the button colours; -1 for the flag.</summary>
    public readonly int[] buttonsColors = { 3, -1, 1 };

    /// <summary>
    /// Multiplies the drawn size of a button and its icon, or of the flag; the label and the press
    /// area don't follow it.
    /// </summary>
    public readonly float[] buttonsScale = { 1f, 1f, 1f };

    /// <summary>The sound switch has been reported during this visit.</summary>
    public bool soundTracked;

    public MenuSettings(ScenesManager manager) : base(manager)
    {
        sceneResources = new SceneResources(resourcesManager);
        // Attached before load, which raises the event before returning. sceneResources must also
        // be assigned by then, since onInitialized reads the button width through updatePositions.
        sceneResources.onResourcesLoaded += onInitialized;
        sceneResources.load();
    }

    /// <summary>
    /// Sound counts as on when there is no settings manager.
    /// </summary>
    private bool soundsOn => settingsManager?.soundsEnabled ?? true;

    public override void onInitialized()
    {
        base.onInitialized();
        mainControls = new MainControls(this, resourcesManager.controlsMain!,
            new[] { MainControls.NONE, MainControls.NONE, MainControls.BUTTON_BACK, MainControls.NONE });
        // Overwrites the initial icon, which would be wrong when the sound was switched off
        // earlier.
        buttonsIcons[BUTTON_SOUND] = soundsOn ? ICON_SOUND_ON : ICON_SOUND_OFF;
        for (int i = 0; i < buttonsScale.Length; i++) buttonsScale[i] = 1f;
        clickedButton = MainControls.NONE;
        // Fills the centres now, so that a press arriving before the first redraw is tested
        // against real positions.
        updatePositions();
        analyticsManager?.viewSettingsScreen();
    }

    /// <summary>Three buttons 10 units apart on y 320, the middle one on the centre line.</summary>
    public void updatePositions()
    {
        int w = sceneResources.menuButtons?.width ?? 0;
        // x is the centre of the left button. With a width of 100 the centres fall at -110, 0 and
        // +110 from the middle of the screen, which leaves gaps of 10.
        int x = GameManager.GAME_WIDTH / 2 - w - 10;
        for (int i = 0; i < buttonsPositions.Length; i++) buttonsPositions[i] = new Vector2(x + i * (w + 10), BUTTONS_Y);
    }

    protected override float[] buttonScales => buttonsScale;

    protected override int backSceneCode => ScenesCodes.SCENE_INTRO_MAIN;

    protected override int buttonAt(Vector2 point)
    {
        SimpleSprite? b = sceneResources.menuButtons;
        if (b == null) return MainControls.NONE;
        int found = MainControls.NONE;
        for (int i = 0; i < buttonsPositions.Length; i++)
        {
            Vector2 p = buttonsPositions[i];
            // The language button is tested with the size of a round button too, although a flag
            // is drawn there. The label under a button is not part of its area.
            if (Common.checkButtonCollision(p.X, p.Y, b.width, b.height, point.X, point.Y)) found = i;
        }
        return found;
    }

    protected override void backButtonReleased() => analyticsManager?.clickSettingsBack();

    protected override void buttonReleased(int button)
    {
        switch (button)
        {
            case BUTTON_SOUND:
                switchSound();
                break;
            case BUTTON_LANGUAGE:
                analyticsManager?.clickSettingsLanguage();
                close(ScenesCodes.SCENE_MENU_LANGUAGE, false);
                break;
            case BUTTON_ABOUT:
                analyticsManager?.clickSettingsAbout();
                // Set before close, so the value is in place by the time the about scene starts.
                if (settingsManager != null) settingsManager.aboutCloseScene = ScenesCodes.SCENE_MENU_SETTINGS;
                close(ScenesCodes.SCENE_INTRO_ABOUT, false);
                break;
        }
    }

    /// <summary>Sound and music off or on at once; stored with the next save. The second click is heard whichever way it went.</summary>
    public void switchSound()
    {
        // With no settings manager the switch does nothing: no volume change, no click, no report.
        if (settingsManager == null) return;
        settingsManager.soundsEnabled = !settingsManager.soundsEnabled;
        settingsManager.saveState();
        float volume = settingsManager.soundsEnabled ? 1f : 0f;
        resourcesManager.musicLoader.globalVolume = volume;
        // Follows the assignment of globalVolume so that it works with the new value. Music and
        // sound effects have separate volumes, so both must be set here.
        resourcesManager.musicLoader.updateVolume();
        resourcesManager.soundsProvider.setGlobalVolume(volume);
        playClick();
        buttonsIcons[BUTTON_SOUND] = settingsManager.soundsEnabled ? ICON_SOUND_ON : ICON_SOUND_OFF;
        // Reports the first switch and skips later ones, so toggling back and forth counts once.
        // Nothing in this class clears the flag again.
        if (soundTracked) return;
        soundTracked = true;
        analyticsManager?.clickSettingsSound();
    }

    public override void redraw(GameCanvas canvas)
    {
        SceneResources r = sceneResources;
        MenuPattern.drawBackdrop(canvas, r.background, GameManager.GAME_WIDTH);
        // Repeated at each draw because the centres depend on the width of the button sprite.
        updatePositions();
        int buttonHeight = r.menuButtons?.height ?? 0;
        // The position of the language in LANG_ORDER is also its frame in the flag sprite, so the
        // two orders must agree.
        int flag = Array.IndexOf(SettingsManager.LANG_ORDER, resourcesManager.langCode);
        for (int i = 0; i < buttonsPositions.Length; i++)
        {
            Vector2 p = buttonsPositions[i];
            float s = buttonsScale[i];
            if (i == BUTTON_LANGUAGE)
            {
                // This branch keeps the -1 placeholders in buttonsIcons and buttonsColors from
                // being used as frames.
                MenuPattern.drawCentred(canvas, r.flagIcons, p.X, p.Y, flag, s);
            }
            else
            {
                MenuPattern.drawCentred(canvas, r.menuButtons, p.X, p.Y, buttonsColors[i], s);
                MenuPattern.drawCentred(canvas, r.menuIcons, p.X + 3, p.Y + 3, buttonsIcons[i], s);
            }
            // Half the height is an integer division: a button 101 high puts its label 50 + 5 = 55
            // from the centre. The label keeps its size while the button scales.
            MenuPattern.drawText(canvas, resourcesManager, buttonsTitle[i], p.X, p.Y + buttonHeight / 2 + 5, 0.5f);
        }
        MenuPattern.drawText(canvas, resourcesManager, TextKeys.SETTINGS_TITLE, GameManager.GAME_WIDTH / 2, MenuPattern.TITLE_Y, 1f);
        mainControls!.redraw(canvas);
        base.redraw(canvas);
    }

    public override void destroy() => sceneResources.destroy();
}

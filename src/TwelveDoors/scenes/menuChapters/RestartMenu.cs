using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.platform;

namespace TwelveDoors.scenes.menuChapters;

/// <summary>
/// The modal panel over the level selection for a level under way: start it again (its progress cleared, then its
/// story) or continue it. A tap outside the panel, or the back key, closes the panel without a choice.
/// </summary>
public class RestartMenu : SPanelMenu
{
    public const int BUTTON_RESTART = 0;
    public const int BUTTON_CONTINUE = 1;

    /// <summary>The colour frame of a disabled button, which takes no press.</summary>
    public const int DISABLED_COLOR = 4;

    public readonly MenuChapters main;
    public readonly SceneResources sceneResources;

    public RestartMenu(MenuChapters main) : base(main.resourcesManager, main.gameAction, TextKeys.RESTART_TITLE,
        new[] { TextKeys.LEVEL_RESTART, TextKeys.LEVEL_CONTINUE }, new[] { 2, 1 }, new[] { 2, 1 }, new Color(0f, 0f, 0f, 0.4f))
    {
        this.main = main;
        sceneResources = main.sceneResources;
    }

    protected override SimpleSprite? panelSprite => sceneResources.restartMenu;
    protected override SimpleSprite? buttonsSprite => sceneResources.menuButtons;
    protected override SimpleSprite? iconsSprite => sceneResources.menuIcons;

    protected override bool isEnabled(int index) => buttonsColors[index] != DISABLED_COLOR;

    public override void close()
    {
        main.onRestartMenuClosed();
        active = false;
    }

    protected override void onButton(int index)
    {
        SettingsManager? s = main.settingsManager;
        switch (index)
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
}

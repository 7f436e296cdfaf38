using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.platform;

namespace TwelveDoors.scenes.coinGames.common;

/// <summary>
/// The modal panel over a paused coin game: home ends the game now and keeps the coins won so far, continue (or a
/// tap beside the panel, or the back key) goes on playing.
/// </summary>
public class PauseMenu : SPanelMenu
{
    public const int BUTTON_HOME = 0;
    public const int BUTTON_CONTINUE = 1;

    public readonly SCoinGame main;
    public readonly SceneResources sceneResources;

    public PauseMenu(SCoinGame main) : base(main.resourcesManager, main.gameAction, TextKeys.PAUSE_TITLE,
        new[] { TextKeys.PAUSE_HOME, TextKeys.PAUSE_CONTINUE }, new[] { 0, 1 }, new[] { 0, 1 }, new Color(0f, 0f, 0f, 0.7f))
    {
        this.main = main;
        sceneResources = main.sceneResources;
    }

    protected override SimpleSprite? panelSprite => sceneResources.restartMenu;
    protected override SimpleSprite? buttonsSprite => sceneResources.menuButtons;
    protected override SimpleSprite? iconsSprite => sceneResources.menuIcons;

    /// <summary>Opens the panel and asks the video service to have a video ready.</summary>
    public override void activate()
    {
        base.activate();
        main.videoAdManager?.checkReload(false);
    }

    public override void close()
    {
        active = false;
        main.onPauseMenuClosed();
    }

    protected override void onButton(int index)
    {
        if (index == BUTTON_HOME) main.finishGame();
        else if (index == BUTTON_CONTINUE) close();
    }
}

using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.misc;

namespace TwelveDoors.scenes.introMain;

/// <summary>
/// The title screen: sky, clouds, the museum, the title, Gorble and Tansy, the daily-bonus and more-games icons, the
/// corner buttons and a blinking prompt. A tap anywhere else opens the game mode menu; the back key quits. Once per
/// promotion it opens the promotion popup, which then takes all input.
/// </summary>
public class IntroMain : SScene
{
    /// <summary>Frames after a release during which a further release does not act on the screen.</summary>
    public const int RELEASE_TIMEOUT = 10;

    /// <summary>The subtitle's scale, and the room it keeps on each side for the daily bonus and the more-games icon.</summary>
    public const float SUB_TITLE_SCALE = 0.6f;
    public const int SUB_TITLE_SIDE = 150;

    /// <summary>The subtitle's scale on a canvas this wide: smaller on a narrow screen, so it passes between the side icons.</summary>
    public static float subTitleScale(float lineWidth, int canvasWidth) =>
        lineWidth <= 0 ? SUB_TITLE_SCALE : System.Math.Min(SUB_TITLE_SCALE, (canvasWidth - 2 * SUB_TITLE_SIDE) / lineWidth);

    public readonly SceneResources sceneResources;
    public MainControls? mainControls;

    /// <summary>Blinks the start prompt: shown on frames 0 and 1 of 3.</summary>
    public readonly AnimatedElement textAnimation = new(3) { frameSpeed = 0.05f };

    public DailyBonusIcon? dailyBonusIcon;
    public MoreGamesIcon? moreGamesIcon;
    public PromoPopup? promoPopup;
    public float animationTime;
    public GorbleAnimation? gorbleAnimation;
    public TansyAnimation? tansyAnimation;
    public int releaseTimeout;

    public IntroMain(ScenesManager manager) : base(manager)
    {
        sceneResources = new SceneResources(resourcesManager, manager.activity);
        sceneResources.onResourcesLoaded += onInitialized;
        sceneResources.load();
    }

    /// <summary>The corner buttons by slot; the book button only when there is a book in the player's language.</summary>
    public int[] cornerButtons()
    {
        bool book = settingsManager?.getBookPromoUrl() != null;
        return new[]
        {
            MainControls.NONE, MainControls.BUTTON_SETTINGS, MainControls.BUTTON_SOCIAL, MainControls.BUTTON_POLICY,
            MainControls.BUTTON_ABOUT, MainControls.NONE, MainControls.NONE, MainControls.NONE,
            MainControls.BUTTON_VIDEO_CHANNEL, book ? MainControls.BUTTON_BOOK : MainControls.NONE,
        };
    }

    public override void onInitialized()
    {
        base.onInitialized();
        mainControls = new MainControls(this, resourcesManager.controlsMain!, cornerButtons());
        releaseTimeout = 0;
        dailyBonusIcon = new DailyBonusIcon(this);
        moreGamesIcon = new MoreGamesIcon(this, sceneResources);
        textAnimation.setFrame(0);
        promoPopup = new PromoPopup(this, sceneResources.atlasData);
        promoPopup.onPopupClosed += onPopupClosed;
        gorbleAnimation = new GorbleAnimation(this);
        sceneResources.gorbleAnimationLoader.initArmatureComponent(gorbleAnimation, CharacterSkeleton.ARMATURE_NAME, "", "");
        tansyAnimation = new TansyAnimation(this);
        sceneResources.tansyAnimationLoader.initArmatureComponent(tansyAnimation, CharacterSkeleton.ARMATURE_NAME, "", "");
        gameSounds?.playMusic(gameSounds.musicIntro);
        analyticsManager?.viewMainIntroScreen();
        int promo = settingsManager?.availablePromoKind() ?? SettingsManager.PROMO_NONE;
        if (promo == SettingsManager.PROMO_NONE) return;
        promoPopup.activate(promo);
        gameSounds?.setMusicVolume(0.5f);
    }

    public void onPopupClosed() => gameSounds?.setMusicVolume(1f);

    public override void update()
    {
        base.update();
        animationTime += 0.01f;
        if (releaseTimeout > 0) releaseTimeout--;
        if (!promoPopup!.isActive())
        {
            gorbleAnimation!.update();
            tansyAnimation!.update();
            textAnimation.updateFramesLoop();
        }
        dailyBonusIcon!.update();
        mainControls!.update();
        moreGamesIcon!.update();
        promoPopup.update();
    }

    public override void makeAction(GameAction action)
    {
        if (isAnimated()) return;
        if (action.action == GameAction.BACK_BUTTON_PRESSED)
        {
            if (promoPopup!.isActive()) promoPopup.close();
            else scenesManager.quitApplication();
            return;
        }
        if (promoPopup!.isActive())
        {
            promoPopup.makeAction(action);
            return;
        }
        if (action.action == GameAction.TOUCH_UP)
        {
            if (!dailyBonusIcon!.releaseTouch() && !moreGamesIcon!.releaseTouch() && releaseTimeout == 0 && action.inTouchDistance())
                releaseTouch();
            mainControls!.reset();
            action.resetTouch();
            return;
        }
        moreGamesIcon!.checkTouch();
        dailyBonusIcon!.checkTouch();
        mainControls!.checkTouch();
    }

    /// <summary>A release on the screen itself: a corner button, or anywhere else the game mode menu.</summary>
    public void releaseTouch()
    {
        playClick();
        releaseTimeout = RELEASE_TIMEOUT;
        MainControls c = mainControls!;
        if (c.isButtonClicked(MainControls.BUTTON_SETTINGS))
        {
            analyticsManager?.clickMainIntroSettings();
            close(ScenesCodes.SCENE_MENU_SETTINGS, false);
        }
        else if (c.isButtonClicked(MainControls.BUTTON_ABOUT))
        {
            analyticsManager?.clickMainIntroAbout();
            if (settingsManager != null) settingsManager.aboutCloseScene = ScenesCodes.SCENE_INTRO_MAIN;
            close(ScenesCodes.SCENE_INTRO_ABOUT, false);
        }
        else if (c.isButtonClicked(MainControls.BUTTON_BOOK))
        {
            string? url = settingsManager?.getBookPromoUrl();
            if (url != null) scenesManager.openUrl(url);
        }
        else if (c.isButtonClicked(MainControls.BUTTON_SOCIAL))
        {
            scenesManager.openUrl(LinkSettings.SOCIAL_PAGE);
        }
        else if (c.isButtonClicked(MainControls.BUTTON_VIDEO_CHANNEL))
        {
            scenesManager.openUrl(LinkSettings.VIDEO_CHANNEL);
        }
        else if (c.isButtonClicked(MainControls.BUTTON_POLICY))
        {
            analyticsManager?.clickMainIntroPolicy();
            scenesManager.openUrl(LinkSettings.PRIVACY_POLICY);
        }
        else if (!c.isAnyButtonClicked())
        {
            analyticsManager?.clickMainIntroPlay();
            close(ScenesCodes.SCENE_MENU_GAME_MODE, false);
        }
    }

    /// <summary>Where the two characters stand: 230 either side of the middle, moving apart on canvases wider than 800.</summary>
    public static (float gorbleX, float tansyX) characterPositions(int width)
    {
        int c = width / 2;
        int a = System.Math.Max(0, (width - GameManager.MIN_WIDTH) / 4);
        return (c - a - 230, c + a + 230);
    }

    // The clouds' resting places, x from the middle of the screen.
    private static readonly Vector2[] CLOUDS = { new(-692, 252), new(-470, 117), new(243, 180), new(490, 82) };

    public override void redraw(GameCanvas canvas)
    {
        SceneResources r = sceneResources;
        int w = GameManager.GAME_WIDTH;
        int c = w / 2;
        float t = animationTime;
        MenuPattern.drawBackdrop(canvas, r.background, w);
        for (int k = 0; k < CLOUDS.Length; k++) r.cloud?.draw(canvas, MathF.Cos(t + k) * 15 + (c + CLOUDS[k].X), CLOUDS[k].Y, 0);
        drawMuseum(canvas, r, w, c);
        float pulse = 1f - 0.03f * System.Math.Clamp(MathF.Cos(t * 11) * 3 - 2, 0f, 1f);
        MenuPattern.drawCentred(canvas, r.title, c, 80, 0, pulse);
        string subTitle = resourcesManager.getText(TextKeys.SUB_TITLE, null);
        float subScale = subTitleScale(resourcesManager.defaultFont?.getTotalWidth(subTitle, 1f) ?? 0f, w);
        MenuPattern.drawString(canvas, resourcesManager, subTitle, c, 150 + (SUB_TITLE_SCALE - subScale) * 36, subScale);
        var (gorbleX, tansyX) = characterPositions(w);
        gorbleAnimation!.draw(canvas, gorbleX, GameManager.GAME_HEIGHT, Vector2.One);
        tansyAnimation!.draw(canvas, tansyX, GameManager.GAME_HEIGHT, Vector2.One);
        if (textAnimation.currentFrame < textAnimation.totalFrames - 1)
            CaptionPlate.drawCentred(canvas, resourcesManager.captionPlate, resourcesManager.defaultFont,
                resourcesManager.getText(TextKeys.INTRO_START, null), c, 590, 0.6f);
        moreGamesIcon!.redraw(canvas);
        dailyBonusIcon!.redraw(canvas);
        mainControls!.redraw(canvas);
        if (promoPopup!.isActive()) promoPopup.redraw(canvas);
        base.redraw(canvas);
    }

    /// <summary>The museum standing on the canvas's foot, with grass tiled out from both its sides when the canvas is wider.</summary>
    private static void drawMuseum(GameCanvas canvas, SceneResources r, int w, int c)
    {
        SimpleSprite? museum = r.museum, grass = r.museumGrass;
        if (museum == null) return;
        int mw = museum.width;
        if (grass != null && grass.width > 1 && mw < w)
        {
            int step = grass.width - 1;
            int y = GameManager.GAME_HEIGHT - grass.height;
            int n = (w - grass.width) / 2 / step;
            for (int i = 0; i <= n; i++)
            {
                grass.draw(canvas, c - mw / 2 + 1 - i * step, y, 0, Vector2.One, 0f, new Vector2(1f, 0f));
                grass.draw(canvas, c + mw / 2 - 1 + i * step, y, 0);
            }
        }
        museum.draw(canvas, c - mw / 2, GameManager.GAME_HEIGHT - museum.height, 0);
    }

    public override void destroy()
    {
        gorbleAnimation?.destroy();
        tansyAnimation?.destroy();
        sceneResources.destroy();
        base.destroy();
    }
}

using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.misc;

namespace TwelveDoors.scenes.introGameOver;

/// <summary>
/// Pays coins and shows them counting up: the result of a coin game or the bonus of a completed level. The coins are
/// credited when the screen comes up; when the count is over and a rewarded video is ready, the screen offers it,
/// and watching it pays the same reward once more.
/// </summary>
public class IntroGameOver : SScene
{
    public const int KIND_COIN_GAMES = 0;
    public const int KIND_LEVEL = 1;
    public const int BUTTON_REWARDED_VIDEO = 1;

    /// <summary>The amount line's rest and offer heights.</summary>
    public const int TEXT_Y = 270;
    public const int TEXT_Y_OFFER = 200;

    /// <summary>The video button is drawn and hit centred this far below the amount line.</summary>
    public const int REWARD_BUTTON_OFFSET = 310;

    public readonly SceneResources sceneResources;
    public MainControls? mainControls;
    public readonly int kind;

    public float animationTime;
    public float shownCoins;
    public float stepCoins;
    public int coinsUpdateFrame;
    public int targetCoins;

    /// <summary>What a video would pay once more; 0 once it has.</summary>
    public int rewardCoins;

    public int targetTextY;
    public float textY;
    public int rewardButtonBlinkTime;

    /// <summary>The video button's scale; 0 hidden.</summary>
    public float rewardButtonScale;

    public bool allowShowRewardButton;
    public bool bonusMultiplied;
    public int clickedButton = MainControls.NONE;

    public IntroGameOver(ScenesManager manager, int kind) : base(manager)
    {
        this.kind = kind;
        sceneResources = new SceneResources(resourcesManager);
        sceneResources.onResourcesLoaded += onInitialized;
        sceneResources.load();
    }

    private static bool isLevel(int level) => level >= 1 && level < SettingsManager.LEVELS_COUNT;

    public override void onInitialized()
    {
        base.onInitialized();
        mainControls = new MainControls(this, resourcesManager.controlsMain!,
            new[] { MainControls.NONE, MainControls.NONE, MainControls.NONE, MainControls.BUTTON_NEXT });
        videoAdManager?.checkReload(true);
        SettingsManager? s = settingsManager;
        int reward = s == null ? 0 : kind == KIND_LEVEL ? s.levelBonus : s.ingameCoinsCollected;
        shownCoins = 0f;
        targetCoins = rewardCoins = reward;
        stepCoins = System.Math.Max(5f, reward / 90f);
        animationTime = 0f;
        coinsUpdateFrame = 30;
        targetTextY = TEXT_Y;
        textY = TEXT_Y;
        bonusMultiplied = false;
        rewardButtonScale = 0f;
        clickedButton = MainControls.NONE;
        if (s != null)
        {
            if (kind == KIND_LEVEL)
            {
                // The finished level starts afresh next time; its completion count stays.
                if (isLevel(s.lastCompletedLevel)) s.resetLevelStatus(s.lastCompletedLevel, false);
            }
            else
            {
                s.setBestScore(s.activeMiniGame, reward);
            }
            // Paid now, whatever the player does next.
            s.setCoins(s.coins + reward);
        }
        if (gameSounds != null)
        {
            gameSounds.playMusic(kind == KIND_LEVEL ? gameSounds.musicIntro : gameSounds.musicMiniGame);
            gameSounds.setMusicVolume(0.5f);
        }
    }

    /// <summary>To the coin-game selection; after a level to the rate prompt (levels 1 and 4, until rated) or the level selection.</summary>
    public void closeDialog()
    {
        if (kind == KIND_COIN_GAMES)
        {
            close(ScenesCodes.SCENE_MENU_MINI_GAMES, false);
            return;
        }
        SettingsManager? s = settingsManager;
        bool rate = s != null && (s.lastCompletedLevel == 1 || s.lastCompletedLevel == 4) && !s.rated;
        close(rate ? ScenesCodes.SCENE_INTRO_RATE : ScenesCodes.SCENE_MENU_CHAPTERS, false);
    }

    /// <summary>The count jumps to its end; the cheer plays, and a ready video is offered if the reward has not been doubled.</summary>
    public void completeCoinsAnimation()
    {
        shownCoins = targetCoins;
        if (gameSounds != null)
        {
            gameSounds.setMusicVolume(1f);
            gameSounds.playSound(bonusMultiplied ? gameSounds.kidsWoah2 : gameSounds.kidsWoah1, false);
        }
        if (!bonusMultiplied && rewardCoins > 0 && videoAdManager != null && videoAdManager.isVideoLoaded(true))
        {
            allowShowRewardButton = true;
            targetTextY = TEXT_Y_OFFER;
        }
    }

    private bool counting => shownCoins < targetCoins;

    public override void update()
    {
        base.update();
        if (MenuPattern.countCoins(ref coinsUpdateFrame, ref shownCoins, stepCoins, targetCoins, gameSounds)) completeCoinsAnimation();
        rewardButtonBlinkTime++;
        textY += (targetTextY - textY) * 0.2f;
        animationTime += 0.02f;
        mainControls!.update();
        if (rewardCoins == 0)
        {
            rewardButtonScale *= 0.5f;
        }
        else if (allowShowRewardButton && shownCoins == targetCoins && MathF.Abs(textY - targetTextY) < 1f)
        {
            float target = MainControls.pressedLookTarget(clickedButton == BUTTON_REWARDED_VIDEO,
                MainControls.isBlinkPhase(rewardButtonBlinkTime));
            rewardButtonScale = MainControls.easeScale(rewardButtonScale, target);
        }
    }

    /// <summary>Where the video button stands: centred on the canvas, <see cref="REWARD_BUTTON_OFFSET"/> below the amount line.</summary>
    public float rewardButtonY => (int)textY + REWARD_BUTTON_OFFSET;

    public override void makeAction(GameAction action)
    {
        if (isAnimated()) return;
        switch (action.action)
        {
            case GameAction.TOUCH_UP:
                if (action.inTouchDistance()) releaseTouch();
                clickedButton = MainControls.NONE;
                mainControls!.reset();
                action.resetTouch();
                break;
            case GameAction.BACK_BUTTON_PRESSED:
                closeDialog();
                break;
            default:
                mainControls!.checkTouch();
                clickedButton = MainControls.NONE;
                SimpleSprite? button = sceneResources.rewardButton;
                if (!MenuPattern.pressHeld(action) || mainControls.isAnyButtonClicked() || rewardCoins <= 0
                    || rewardButtonScale <= 0f || button == null) break;
                if (Common.checkButtonCollision(GameManager.GAME_WIDTH / 2, rewardButtonY, button.width, button.height,
                        action.currentPosition.X, action.currentPosition.Y))
                    clickedButton = BUTTON_REWARDED_VIDEO;
                break;
        }
    }

    public void releaseTouch()
    {
        if (counting)
        {
            playClick();
            completeCoinsAnimation();
            return;
        }
        if (mainControls!.isButtonClicked(MainControls.BUTTON_NEXT))
        {
            playClick();
            closeDialog();
            return;
        }
        if (clickedButton == BUTTON_REWARDED_VIDEO)
        {
            playClick();
            videoAdManager?.showVideo(true);
        }
    }

    /// <summary>
    /// A watched video pays the reward once more and the count resumes towards the doubled total. A video that was
    /// skipped pays nothing and leaves the offer standing.
    /// </summary>
    public override void onRewarded(bool skipped)
    {
        if (skipped || rewardCoins <= 0) return;
        allowShowRewardButton = false;
        bonusMultiplied = true;
        targetCoins += rewardCoins;
        SettingsManager? s = settingsManager;
        if (s != null)
        {
            if (kind == KIND_COIN_GAMES) s.setBestScore(s.activeMiniGame, targetCoins);
            s.setCoins(s.coins + rewardCoins);
            if (kind == KIND_LEVEL) analyticsManager?.multitplyLevelBonus(s.lastCompletedLevel, skipped);
            else analyticsManager?.multitplyMiniGameScore(s.activeMiniGame, rewardCoins, skipped);
        }
        if (gameSounds != null)
        {
            gameSounds.setMusicVolume(0.5f);
            gameSounds.playSound(gameSounds.complete, false);
        }
        rewardCoins = 0;
        targetTextY = TEXT_Y;
    }

    public override void redraw(GameCanvas canvas)
    {
        SceneResources r = sceneResources;
        int x = GameManager.GAME_WIDTH / 2;
        MenuPattern.drawBackdrop(canvas, r.background, GameManager.GAME_WIDTH);
        BonusClouds.draw(canvas, r.clouds, x, animationTime);
        MenuPattern.drawText(canvas, resourcesManager, kind == KIND_LEVEL ? TextKeys.LEVEL_BONUS : TextKeys.COINS_COLLECTED,
            x, MenuPattern.TITLE_Y, 1f);
        int y = (int)textY;
        string amount = MenuPattern.number((int)shownCoins);
        float width = (resourcesManager.defaultFont?.getTotalWidth(amount, 1f) ?? 0f) * 1.2f + (r.coin?.width ?? 0) * 1.3f;
        int left = x - (int)width / 2;
        r.coin?.draw(canvas, left, y, 0);
        MenuPattern.drawString(canvas, resourcesManager, amount, left + 90, y + 5, 1.1f, align: DrawFont.ALIGN_LEFT);
        if (rewardButtonScale > 0f && allowShowRewardButton)
        {
            MenuPattern.drawText(canvas, resourcesManager, TextKeys.COINS_MULTIPLY, x, y + 140, 0.6f, null, 760, -10f);
            MenuPattern.drawCentred(canvas, r.rewardButton, x, y + REWARD_BUTTON_OFFSET, 0, rewardButtonScale);
        }
        mainControls!.redraw(canvas);
        base.redraw(canvas);
    }

    public override void destroy() => sceneResources.destroy();
}

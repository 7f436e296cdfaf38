/*
 * Tests the screen that pays out after a level or a coin game, and the rate prompt that can follow
 * it. The settings are filled in first, because opening the result screen pays the reward at once;
 * the count on screen only catches up with it afterwards. When the count has ended, a video may be
 * offered that pays the reward again. Some tests tap the button and let the video run, others call
 * onRewarded on the scenes manager directly, where true means skipped and false means watched.
 */
using TwelveDoors.managers;
using TwelveDoors.scenes;
using TwelveDoors.scenes.introGameOver;
using TwelveDoors.scenes.introRate;

namespace TwelveDoors.Tests.scenes.menus;

public class ResultScreenTests
{
    private const int M = MenuRun.MIDDLE;
    private static readonly (int x, int y) NEXT_BUTTON = (MenuRun.WIDTH - 60, MenuRun.HEIGHT - 60);

    /// <summary>The level bonus after a level: the level left with progress and one completion, as the story after it leaves it.</summary>
    private static (MenuRun run, IntroGameOver screen) levelBonus(int completed = 2, bool rated = false, bool settle = true)
    {
        var run = new MenuRun().ready();
        SettingsManager s = run.settings;
        s.setState(completed, SettingsManager.STATE_LEVEL_STARTED, 2);
        s.setState(completed, SettingsManager.STATE_GAME_TIME, 4000);
        s.setState(completed, SettingsManager.STATE_COMPLETE_TIMES, 1);
        // State 40 and the inventory item are progress within the level, which the tests expect to
        // be gone once the screen is up, while the completion count stays.
        s.setState(completed, 40, 7);
        s.addInventoryItem(completed, 3, 0);
        s.lastCompletedLevel = completed;
        s.levelBonus = 100;
        s.rated = rated;
        // Not zero, so that adding to the balance can be told from overwriting it: 20 + 100 gives
        // the 120 checked below.
        s.coins = 20;
        if (settle) return (run, run.open<IntroGameOver>(ScenesCodes.SCENE_INTRO_LEVEL_BONUS));
        // Returned before the first frame, so that a test can number the screen's updates from 1;
        // the settled way has already used some up.
        run.scenes.setScene(ScenesCodes.SCENE_INTRO_LEVEL_BONUS);
        return (run, run.current<IntroGameOver>());
    }

    /// <summary>Steps until the count has ended and the amount line has moved up for the offer.</summary>
    private static void untilOffer(MenuRun run, IntroGameOver screen)
    {
        // Waits for the button's size as well as the flag, so that a tap straight afterwards meets
        // a button that has nearly grown in; gives up after 300 frames.
        for (int i = 0; i < 300 && !(screen.allowShowRewardButton && screen.rewardButtonScale > 0.85f); i++) run.host.step();
        Assert.True(screen.allowShowRewardButton);
    }

    [Fact]
    public void TheLevelBonusIsPaidOnceWhenTheScreenComesUpAndTheFinishedLevelStartsAfresh()
    {
        var (run, screen) = levelBonus();
        SettingsManager s = run.settings;
        Assert.Equal(120, s.coins);
        Assert.Equal(0, s.getState(2, SettingsManager.STATE_LEVEL_STARTED));
        Assert.Equal(0, s.getState(2, 40));
        Assert.Equal(0, s.inventoryCount[2]);
        Assert.Equal(1, s.getState(2, SettingsManager.STATE_COMPLETE_TIMES));

        // Leaving at once, during the count, with a second back key in the fade: still paid once.
        run.host.pressBack();
        run.host.pressBack();
        run.settle();
        Assert.Equal(120, s.coins);
        run.host.step(60);
        Assert.Equal(120, run.store.getInt("coins", 0));
    }

    [Fact]
    public void TheCountShowsTwentyStepsOfFiveWithCoinSoundsAndEndsWithTheCheer()
    {
        var (run, screen) = levelBonus(settle: false);
        var steps = new List<(int update, float shown)>();
        // The atlas arrives in the first frame, whose update is the screen's first.
        for (int update = 1; update <= 130; update++)
        {
            float before = screen.shownCoins;
            run.host.step();
            // Keeps only the updates that changed the amount, with their numbers, so the list
            // gives both the size and the timing of the steps.
            if (screen.shownCoins != before) steps.Add((update, screen.shownCoins));
        }
        Assert.Equal(20, steps.Count);
        // The 19 steps after the first take updates 30 to 125, one every 5 updates, and 20 steps
        // of 5 make the 100.
        Assert.Equal((30, 5f), steps[0]);
        Assert.Equal((125, 100f), steps[^1]);
        Assert.Equal(20, run.played.Count(c => c.StartsWith("snd_coin", StringComparison.Ordinal)));
        Assert.Equal("snd_gorble_woah1", run.played.Last(c => c.StartsWith("snd_", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The step grows with the reward to keep the count short: 450 / 5 and 900 / 10 are both 90
    /// steps, where the level bonus of 100 takes 20 steps of 5.
    /// </summary>
    [Theory]
    [InlineData(450, 5f)]
    [InlineData(900, 10f)]
    public void ALargeRewardCountsInAboutNinetySteps(int reward, float step)
    {
        var run = new MenuRun().ready();
        // The result of a coin game takes its reward from here, not from levelBonus.
        run.settings.ingameCoinsCollected = reward;
        var screen = run.open<IntroGameOver>(ScenesCodes.SCENE_INTRO_GAME_OVER);
        Assert.Equal(step, screen.stepCoins);
    }

    [Fact]
    public void AWatchedVideoPaysTheRewardASecondTimeAndOnlyOnce()
    {
        var (run, screen) = levelBonus();
        untilOffer(run, screen);
        Assert.Equal(IntroGameOver.TEXT_Y_OFFER, screen.targetTextY);
        run.tap(M, screen.rewardButtonY);
        run.host.step();
        Assert.True(run.game.videoAdManager!.isVideoOpened());
        // 155 frames without a tap are enough for the video to end and close by itself, which
        // counts as watched.
        run.host.step((int)(5 * 30) + 5);
        Assert.False(run.game.videoAdManager.isVideoOpened());
        // 20 at the start, 100 when the screen opened and 100 for the video.
        Assert.Equal(220, run.settings.coins);
        Assert.True(screen.bonusMultiplied);
        // The target grows by the reward, 100 + 100, and the reward drops to 0, so nothing is left
        // for another video to pay.
        Assert.Equal((200, 0), (screen.targetCoins, screen.rewardCoins));
        Assert.Contains("snd_complete", run.played);

        // The count goes on to the doubled total and cheers again; no second offer.
        for (int i = 0; i < 200 && screen.shownCoins < screen.targetCoins; i++) run.host.step();
        Assert.Equal(200f, screen.shownCoins);
        Assert.Equal("snd_gorble_woah2", run.played.Last(c => c.StartsWith("snd_gorble", StringComparison.Ordinal)));
        Assert.False(screen.allowShowRewardButton);
        // A second report of a watched video must leave the balance at 220.
        run.scenes.onRewarded(false);
        Assert.Equal(220, run.settings.coins);
        run.host.step(30);
        Assert.True(screen.rewardButtonScale < 0.01f);
    }

    [Fact]
    public void ASkippedVideoPaysNothingAndLeavesTheOfferStanding()
    {
        var (run, screen) = levelBonus();
        untilOffer(run, screen);
        // Reports a skipped video without playing one. The reward stays at 100, so a video watched
        // later can still pay it.
        run.scenes.onRewarded(true);
        Assert.Equal(120, run.settings.coins);
        Assert.True(screen.allowShowRewardButton);
        Assert.Equal(100, screen.rewardCoins);
    }

    [Fact]
    public void TheVideoButtonIsPressedWhereItIsDrawn()
    {
        var (run, screen) = levelBonus();
        untilOffer(run, screen);
        // The offer is awaited only until the button is nearly full size; these frames let it come
        // to rest before its drawn place is compared.
        run.host.step(20);
        var drawn = Assert.Single(run.drawnCentres("menu_video_button"));
        Assert.Equal(screen.rewardButtonY, drawn.Y, 1);
        int half = screen.sceneResources.rewardButton!.height / 2;

        // Five units outside one edge of the drawn button must miss, and five units inside the
        // opposite edge must hit, so a touch area shifted from the picture fails one of the two.
        run.tap(M, drawn.Y - half - 5);
        run.host.step();
        Assert.False(run.game.videoAdManager!.isVideoOpened());
        run.tap(M, drawn.Y + half - 5);
        run.host.step();
        Assert.True(run.game.videoAdManager.isVideoOpened());
    }

    [Fact]
    public void WithNoVideoReadyNothingIsOffered()
    {
        var (run, screen) = levelBonus();
        // Switched off before the count ends, which is when the offer is decided; 200 frames go
        // well past the last step at update 125.
        run.platform.adService.available = false;
        for (int i = 0; i < 200; i++) run.host.step();
        Assert.Equal(100f, screen.shownCoins);
        Assert.False(screen.allowShowRewardButton);
        Assert.Equal(0f, screen.rewardButtonScale);
        Assert.Equal(IntroGameOver.TEXT_Y, screen.targetTextY);
    }

    [Fact]
    public void ATapDuringTheCountCompletesItAndTheNextTapOnTheNextButtonLeaves()
    {
        var (run, screen) = levelBonus();
        run.host.step(40);
        // Well away from the next button: during the count a tap anywhere here only completes it,
        // and the screen stays.
        run.tap(300, 300);
        Assert.Equal(100f, screen.shownCoins);
        Assert.Same(screen, run.scene);
        run.tapAndSettle(NEXT_BUTTON.x, NEXT_BUTTON.y);
        Assert.Equal(ScenesCodes.SCENE_MENU_CHAPTERS, run.scenes.sceneCode);
    }

    [Theory]
    [InlineData(1, false, ScenesCodes.SCENE_INTRO_RATE)]
    [InlineData(4, false, ScenesCodes.SCENE_INTRO_RATE)]
    [InlineData(1, true, ScenesCodes.SCENE_MENU_CHAPTERS)]
    [InlineData(4, true, ScenesCodes.SCENE_MENU_CHAPTERS)]
    [InlineData(2, false, ScenesCodes.SCENE_MENU_CHAPTERS)]
    [InlineData(3, false, ScenesCodes.SCENE_MENU_CHAPTERS)]
    [InlineData(12, false, ScenesCodes.SCENE_MENU_CHAPTERS)]
    public void TheRatePromptFollowsLevelsOneAndFourUntilTheGameIsRated(int level, bool rated, int next)
    {
        var (run, screen) = levelBonus(level, rated);
        // The first tap ends the count, so that the second, on the next button, leaves the screen.
        run.tap(300, 300);
        run.tapAndSettle(NEXT_BUTTON.x, NEXT_BUTTON.y);
        Assert.Equal(next, run.scenes.sceneCode);
    }

    [Fact]
    public void ACoinGameResultRaisesTheBestScoreToTheAmountWonAndToTheDoubledAmountAfterAVideo()
    {
        var run = new MenuRun().ready();
        run.settings.activeMiniGame = 1;
        // Best scores are indexed by the active coin game. The old best of 30 is below the 40 won,
        // so it rises to 40, and to 80 once the video doubles the amount.
        run.settings.bestScore[1] = 30;
        run.settings.ingameCoinsCollected = 40;
        var screen = run.open<IntroGameOver>(ScenesCodes.SCENE_INTRO_GAME_OVER);
        Assert.Equal(40, run.settings.getBestScore(1));
        Assert.Equal(40, run.settings.coins);
        untilOffer(run, screen);
        run.scenes.onRewarded(false);
        Assert.Equal(80, run.settings.getBestScore(1));
        Assert.Equal(80, run.settings.coins);
        run.backAndSettle();
        Assert.Equal(ScenesCodes.SCENE_MENU_MINI_GAMES, run.scenes.sceneCode);
    }
}

/// <summary>
/// The game counts as rated only when the rate button has opened the store page; each way out of
/// the prompt leads to the levels.
/// </summary>
public class RatePromptTests
{
    private const int M = MenuRun.MIDDLE;

    [Fact]
    public void TheRateButtonRecordsTheRatingOpensTheGamesStorePageAndLeadsToTheLevels()
    {
        var run = new MenuRun();
        run.open<IntroRate>(ScenesCodes.SCENE_INTRO_RATE);
        // Its area runs from y 460 to 580, 240 wide, whatever the drawn button's size.
        run.tap(M, 455);
        // Half of 240 is 120, so 125 from the middle misses and 115 hits; likewise y 455 lies just
        // above the area and 575 just inside it.
        run.tap(M + 125, 500);
        Assert.False(run.settings.rated);
        run.tapAndSettle(M + 115, 575);
        Assert.True(run.settings.rated);
        Assert.Equal(new[] { LinkSettings.storePage(null) }, run.platform.deviceState.openedUrls);
        Assert.StartsWith("https://", run.platform.deviceState.openedUrls[0]);
        Assert.Equal(ScenesCodes.SCENE_MENU_CHAPTERS, run.scenes.sceneCode);
        run.host.step(60);
        Assert.Equal(1, run.store.getInt("gameRated", 0));
    }

    [Fact]
    public void LeavingByTheNextButtonOrTheBackKeyDoesNotCountAsRated()
    {
        var run = new MenuRun();
        run.open<IntroRate>(ScenesCodes.SCENE_INTRO_RATE);
        run.tapAndSettle(MenuRun.WIDTH - 60, MenuRun.HEIGHT - 60);
        Assert.Equal(ScenesCodes.SCENE_MENU_CHAPTERS, run.scenes.sceneCode);
        // Opened again on the same run, so that the back key is tried with the rating still unset.
        run.open<IntroRate>(ScenesCodes.SCENE_INTRO_RATE);
        run.backAndSettle();
        Assert.Equal(ScenesCodes.SCENE_MENU_CHAPTERS, run.scenes.sceneCode);
        Assert.False(run.settings.rated);
        Assert.Empty(run.platform.deviceState.openedUrls);
    }

    [Fact]
    public void WhenTheStorePageCannotOpenTheGameIsNotCountedAsRated()
    {
        var run = new MenuRun();
        // Must be set before open() starts stepping the host: the flag is read once, when the
        // scenes manager is created, and decides whether the platform is wrapped.
        run.game.noBrowser = true;
        run.open<IntroRate>(ScenesCodes.SCENE_INTRO_RATE);
        run.tapAndSettle(M, 500);
        // The failed link doesn't hold the player back; only the rating is left unrecorded.
        Assert.Equal(ScenesCodes.SCENE_MENU_CHAPTERS, run.scenes.sceneCode);
        Assert.False(run.settings.rated);
    }
}

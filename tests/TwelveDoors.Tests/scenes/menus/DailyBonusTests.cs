using TwelveDoors.managers;
using TwelveDoors.platform.headless;
using TwelveDoors.scenes;
using TwelveDoors.scenes.introDailyBonus;
using TwelveDoors.scenes.introMain;

namespace TwelveDoors.Tests.scenes.menus;

public class DailyBonusTests
{
    private static readonly DateTime FIRST_DAY = new(2025, 3, 10, 10, 0, 0, DateTimeKind.Local);
    private static readonly (int x, int y) COLLECT = (MenuRun.MIDDLE, IntroDailyBonus.BUTTON_Y);

    /// <summary>Opens the daily bonus at the given time and collects it with the back key; the bonus and the hint shown.</summary>
    private static (int bonus, int next) collectOn(MenuRun run, DateTime when)
    {
        run.now = when;
        var scene = run.open<IntroDailyBonus>(ScenesCodes.SCENE_INTRO_DAILY_BONUS);
        (int, int) shown = (scene.targetCoins, scene.nextBonus);
        run.backAndSettle();
        run.current<IntroMain>();
        return shown;
    }

    [Fact]
    public void TheBonusGrowsOnConsecutiveDaysUpToThreeHundred()
    {
        var run = new MenuRun(now: FIRST_DAY).ready();
        var shown = new List<(int, int)>();
        for (int day = 0; day < 8; day++)
        {
            // Any time of the day: late on one, early on the next.
            run.now = FIRST_DAY.Date.AddDays(day).AddHours(day % 2 == 0 ? 23.5 : 0.25);
            Assert.True(run.settings.isDailyBonusReady());
            shown.Add(collectOn(run, run.now));
            Assert.False(run.settings.isDailyBonusReady());
        }
        Assert.Equal(new[] { (50, 100), (100, 150), (150, 200), (200, 250), (250, 300), (300, 300), (300, 300), (300, 300) }, shown);
        Assert.Equal(50 + 100 + 150 + 200 + 250 + 300 * 3, run.settings.coins);
    }

    [Fact]
    public void AWholeDayWithoutCollectingStartsTheStreakAgain()
    {
        var run = new MenuRun(now: FIRST_DAY);
        collectOn(run, FIRST_DAY);
        // The streak holds through the end of the next day...
        Assert.Equal((100, 150), collectOn(run, FIRST_DAY.Date.AddDays(2).AddTicks(-1)));
        // ...and a day missed after that starts it again.
        Assert.Equal((50, 100), collectOn(run, FIRST_DAY.Date.AddDays(3).AddMinutes(1)));
        Assert.Equal(1, run.settings.dailyBonusIndex);
    }

    [Fact]
    public void ABrokenStreakIsSavedAsSoonAsTheScreenShowsIt()
    {
        var run = new MenuRun(now: FIRST_DAY);
        collectOn(run, FIRST_DAY);
        collectOn(run, FIRST_DAY.AddDays(1));
        run.host.step(500);
        Assert.Equal(2, run.store.saved["dailyBonusIndex"].number);
        // Days later the screen opens and the player leaves the game before collecting.
        run.now = FIRST_DAY.AddDays(5);
        run.open<IntroDailyBonus>(ScenesCodes.SCENE_INTRO_DAILY_BONUS);
        run.host.exit();
        Assert.Equal(0, run.store.saved["dailyBonusIndex"].number);
    }

    [Fact]
    public void AClockSetBackMakesTheBonusDueAgainFromTheStartOfTheStreakButNeverTwiceOnOneDay()
    {
        var run = new MenuRun(now: FIRST_DAY);
        collectOn(run, FIRST_DAY);
        collectOn(run, FIRST_DAY.AddDays(1));
        // Earlier the same day: already collected.
        run.now = FIRST_DAY.AddDays(1).AddHours(-2);
        Assert.False(run.settings.isDailyBonusReady());
        // The clock went back before the day of the last collection: the stored day says nothing any more.
        run.now = FIRST_DAY.AddDays(-5);
        Assert.True(run.settings.isDailyBonusReady());
        Assert.Equal((50, 100), collectOn(run, run.now));
        Assert.Equal(SettingsManager.dayNumber(FIRST_DAY.AddDays(-4)), run.settings.nextDailyBonusDay);
        Assert.False(run.settings.isDailyBonusReady());
    }

    [Fact]
    public void TheCountTakesStepsOfTenFromTheThirtiethUpdateAndTheCollectButtonBlinksOnceItIsDone()
    {
        var run = new MenuRun(now: FIRST_DAY).ready();
        run.scenes.setScene(ScenesCodes.SCENE_INTRO_DAILY_BONUS);
        var scene = run.current<IntroDailyBonus>();
        var shown = new List<float>();
        var scales = new List<float>();
        for (int update = 1; update <= 80; update++)
        {
            run.host.step();
            shown.Add(scene.shownCoins);
            scales.Add(scene.collectButtonScale);
        }
        // The atlas arrives in the first frame, whose update is the scene's first.
        Assert.Equal(0f, shown[28]);
        Assert.Equal(10f, shown[29]);
        Assert.Equal(40f, shown[48]);
        Assert.Equal(50f, shown[49]);
        Assert.Contains("snd_gorble_woah1", run.played);
        // Grows towards 1.1 during the count; then 10 frames at 1.1, 20 at 1.0.
        Assert.InRange(scales[45], 1.09f, 1.1f);
        Assert.InRange(scales[74], 0.99f, 1.01f);
        Assert.Equal(80 - 49, scene.collectButtonBlinkTime);
    }

    [Fact]
    public void ATapOnCollectDuringTheCountPaysTheWholeBonusOnceAndLeaves()
    {
        var run = new MenuRun(now: FIRST_DAY);
        var scene = run.open<IntroDailyBonus>(ScenesCodes.SCENE_INTRO_DAILY_BONUS);
        Assert.True(scene.shownCoins < scene.targetCoins);
        run.tap(COLLECT.x, COLLECT.y);
        Assert.Equal(50f, scene.shownCoins);
        Assert.Equal(50, run.settings.coins);
        Assert.Equal(SScene.STATE_HIDE_ANIMATION, scene.state);
        // Ignored during the fade-out: nothing is paid twice.
        run.tap(COLLECT.x, COLLECT.y);
        run.host.pressBack();
        run.until<IntroMain>();
        Assert.Equal(50, run.settings.coins);
        Assert.Equal(1, run.settings.dailyBonusIndex);
        Assert.Equal(new[] { "snd_stars", "snd_click", "snd_gorble_woah1" }, run.played.Where(c => c.StartsWith("snd_", StringComparison.Ordinal) && !c.StartsWith("snd_coin", StringComparison.Ordinal)).Take(3));
    }

    [Fact]
    public void ATapBesideTheCollectButtonOrADragAwayFromItPaysNothing()
    {
        var run = new MenuRun(now: FIRST_DAY);
        var scene = run.open<IntroDailyBonus>(ScenesCodes.SCENE_INTRO_DAILY_BONUS);
        run.tap(COLLECT.x, COLLECT.y + 120);
        run.host.drag(COLLECT.x, COLLECT.y, COLLECT.x + 150, COLLECT.y);
        Assert.Equal(0, run.settings.coins);
        Assert.Equal(SScene.STATE_NORMAL, scene.state);
    }

    [Fact]
    public void TheTitleScreensGiftOpensTheBonusOnlyWhenOneIsDueAndShowsTheTimeLeftOtherwise()
    {
        var store = new MemoryPreferenceStore();
        store.setInt("nextDailyBonusDay", SettingsManager.dayNumber(FIRST_DAY) + 1);
        var run = new MenuRun(store, now: FIRST_DAY);
        var title = run.open<IntroMain>(ScenesCodes.SCENE_INTRO_MAIN);
        Assert.Equal("14:00:00", title.dailyBonusIcon!.timeLeft());
        run.tap(70, 75);
        run.host.step(20);
        // Taken by the icon: neither the bonus nor the game mode menu opens.
        Assert.Same(title, run.scene);
        Assert.Equal(SScene.STATE_NORMAL, title.state);

        run.now = FIRST_DAY.Date.AddDays(1).AddSeconds(1);
        run.tapAndSettle(70, 75);
        run.current<IntroDailyBonus>();
    }
}

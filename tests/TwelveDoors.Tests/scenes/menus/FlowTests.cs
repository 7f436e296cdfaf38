/*
 * Plays the game from outside: taps and back keys go in at canvas positions through MenuRun, which
 * steps the headless host until the next scene takes input. The tests then check which scene class
 * is up, what the settings and the preference store hold, and the list of scene codes that the
 * recording scenes manager appends to on each build. That list shows the path taken, so a skipped
 * or repeated scene fails even when the last scene is right. Every test builds its own MenuRun and
 * so starts from its own store.
 */
using TwelveDoors.managers;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;
using TwelveDoors.scenes;
using TwelveDoors.scenes.introDailyBonus;
using TwelveDoors.scenes.introFrames;
using TwelveDoors.scenes.introGameOver;
using TwelveDoors.scenes.introMain;
using TwelveDoors.scenes.introRate;
using TwelveDoors.scenes.menuChapters;
using TwelveDoors.scenes.menuGameMode;

namespace TwelveDoors.Tests.scenes.menus;

/// <summary>The whole game through the host's taps, as a player goes through it.</summary>
public class FlowTests
{
    /// <summary>
    /// Integer division makes this 568 for the 1137 wide canvas; at this size a canvas unit is one
    /// pixel, so the positions below serve directly as taps.
    /// </summary>
    private const int M = MenuRun.MIDDLE;
    private static readonly (int x, int y) SKY = (M, 300);
    private static readonly (int x, int y) LEVELS_BUTTON = (M - 180, 330);
    private static readonly (int x, int y) COIN_GAMES_BUTTON = (M + 180, 330);
    private static readonly (int x, int y) MIDDLE_CARD = (M, 320);
    private static readonly (int x, int y) NEXT_BUTTON = (MenuRun.WIDTH - 60, MenuRun.HEIGHT - 60);
    private static readonly (int x, int y) CONTINUE_BUTTON = (M + 100, 330);

    private static void tapAndSettle(MenuRun run, (int x, int y) p) => run.tapAndSettle(p.x, p.y);

    [Fact]
    public void AFirstPlayGoesFromTheTitleThroughTheFirstLevelToTheRatePromptAndBackToTheLevels()
    {
        // No ready() here: the run starts at the preload screen, so the codes checked at the end
        // include the start-up scenes.
        var run = new MenuRun();
        run.until<IntroMain>();
        tapAndSettle(run, SKY);
        run.current<MenuGameMode>();
        tapAndSettle(run, LEVELS_BUTTON);
        var levels = run.current<MenuChapters>();
        Assert.False(levels.miniGamesMenu);
        Assert.Equal(1, run.settings.activeLevel);

        tapAndSettle(run, MIDDLE_CARD);
        var story = run.current<IntroFrames>();
        Assert.Equal((IntroFrames.KIND_INTRO, 1), (story.kind, story.level));
        // Six taps lead from picture 0 to picture 6; the tap after the loop leaves the story
        // instead of turning a picture.
        for (int picture = 1; picture < 7; picture++)
        {
            run.tap(M, 300);
            Assert.Equal(picture, story.frame);
        }
        tapAndSettle(run, SKY);
        var level = run.current<StandInLevel>();
        Assert.Equal(1, level.level);

        level.complete(5400);
        run.settle();
        var end = run.current<IntroFrames>();
        Assert.Equal(IntroFrames.KIND_END, end.kind);
        run.tap(M, 300);
        tapAndSettle(run, SKY);
        var bonus = run.current<IntroGameOver>();
        Assert.Equal(IntroGameOver.KIND_LEVEL, bonus.kind);
        // Already paid while the bonus screen is still up, before the count is tapped to its end.
        Assert.Equal(100, run.settings.coins);
        Assert.Equal((2, 1), (run.settings.activeLevel, run.settings.lastCompletedLevel));

        run.tap(M, 300); // the count completes at once
        tapAndSettle(run, NEXT_BUTTON);
        run.current<IntroRate>();
        tapAndSettle(run, NEXT_BUTTON);
        var again = run.current<MenuChapters>();
        // Chapters count from 0 and levels from 1, so active level 2 is chapter 1.
        Assert.Equal(1, again.targetChapter); // the second level in the middle

        // After the start-up codes 0 and 1: title 2, game mode 10, levels 11, story 3, level 16,
        // story after it 4, bonus 7, rate prompt 14, levels 11.
        Assert.Equal(new[] { 0, 1, 2, 10, 11, 3, 16, 4, 7, 14, 11 }, run.game.codes);
        // The finished level starts afresh; its completion and best time stay.
        Assert.Equal(0, run.settings.getState(1, SettingsManager.STATE_LEVEL_STARTED));
        Assert.Equal(1, run.settings.getState(1, SettingsManager.STATE_COMPLETE_TIMES));
        Assert.Equal(5400, run.settings.getBestTime(1));
        // The settings object is checked at once, the store only after 60 more frames, which
        // leaves time for the values to be written.
        run.host.step(60);
        Assert.Equal(100, run.store.getInt("coins", 0));
        Assert.Equal(2, run.store.getInt("activeLevel", 0));
    }

    /// <summary>A player who finished level 1 yesterday and left level 2 under way.</summary>
    private static MemoryPreferenceStore returningPlayer()
    {
        var store = new MemoryPreferenceStore();
        store.setInt("level_1_bestTime", 5400);
        store.setInt("level_1_state3", 1);
        store.setInt("activeLevel", 2);
        // State 0 marks the level as started and state 2 holds its play time; together they make
        // level 2 one to continue.
        store.setInt("level_2_state0", 2);
        store.setInt("level_2_state2", 900);
        store.setInt("coins", 100);
        // The streak goes on only on exactly this day, so the device clock, which the test leaves
        // at its default, has to stand on it; index 1 then gives 100 coins.
        store.setInt("nextDailyBonusDay", SettingsManager.dayNumber(new DateTime(2025, 3, 10)));
        store.setInt("dailyBonusIndex", 1);
        return store;
    }

    [Fact]
    public void AReturningPlayerCollectsTheDailyBonusAndContinuesTheLevelUnderWay()
    {
        var run = new MenuRun(returningPlayer());
        var daily = run.until<IntroDailyBonus>();
        Assert.Equal(100, daily.targetCoins); // the second day of the streak
        // The back key collects the bonus too: 100 stored coins and 100 from the bonus make 200.
        run.backAndSettle();
        run.current<IntroMain>();
        Assert.Equal(200, run.settings.coins);

        tapAndSettle(run, SKY);
        tapAndSettle(run, LEVELS_BUTTON);
        var levels = run.current<MenuChapters>();
        Assert.Equal(1, levels.targetChapter);
        // A started level brings up the restart menu within the same scene, so a plain tap is used
        // instead of waiting for a scene change.
        run.tap(MIDDLE_CARD.x, MIDDLE_CARD.y);
        Assert.True(levels.restartMenu!.isActive());
        tapAndSettle(run, CONTINUE_BUTTON);
        Assert.Equal(2, run.current<StandInLevel>().level);
        Assert.Equal(900, run.settings.getState(2, SettingsManager.STATE_GAME_TIME));

        // Code 15 is the daily bonus ahead of the title. Code 3 is missing because continuing goes
        // from the levels straight to the level, without the story.
        Assert.Equal(new[] { 0, 1, 15, 2, 10, 11, 16 }, run.game.codes);
    }

    [Theory]
    [InlineData(0, ScenesCodes.SCENE_GAME_DARTS, typeof(TwelveDoors.scenes.coinGames.game1.CoinGameDarts))]
    [InlineData(1, ScenesCodes.SCENE_GAME_SHOOTER, typeof(TwelveDoors.scenes.coinGames.game2.CoinGameShooter))]
    [InlineData(2, ScenesCodes.SCENE_GAME_COLOR, typeof(TwelveDoors.scenes.coinGames.game3.CoinGameColor))]
    public void TheCoinGameMenuOpensTheGameOnItsMiddleCard(int activeMiniGame, int code, Type scene)
    {
        var run = new MenuRun().ready();
        // Set before the menu is built, since it decides which card is in the middle; ready()
        // comes first because the settings don't exist earlier.
        run.settings.activeMiniGame = activeMiniGame;
        run.open<MenuGameMode>(ScenesCodes.SCENE_MENU_GAME_MODE);
        tapAndSettle(run, COIN_GAMES_BUTTON);
        Assert.True(run.current<MenuChapters>().miniGamesMenu);
        tapAndSettle(run, MIDDLE_CARD);
        Assert.IsType(scene, run.scene);
        // Only the last three codes count, whatever was built during start-up: game mode, coin
        // game menu, then the game itself.
        Assert.Equal(new[] { 10, 12, code }, run.game.codes.Skip(run.game.codes.Count - 3));
        Assert.Contains("snd_transition_in", run.played);
    }

    [Fact]
    public void TheStoryHandsOverToTheGamesOwnLevelSceneForTheActiveLevel()
    {
        var run = new MenuRun();
        // Read when the level scene is built, so it has to be false before the story ends.
        run.game.standInLevel = false;
        run.open<MenuChapters>(ScenesCodes.SCENE_MENU_CHAPTERS);
        tapAndSettle(run, MIDDLE_CARD);
        run.current<IntroFrames>();
        for (int i = 0; i < 6; i++) run.tap(M, 300);
        run.host.tap(SKY.x, SKY.y);
        // Stops at the first frame with another scene, after 60 frames at most, and doesn't wait
        // for that scene to take input as settle() would.
        for (int i = 0; i < 60 && run.scene is IntroFrames; i++) run.host.step();
        var game = run.current<TwelveDoors.scenes.game.Game>();
        run.host.step(5);
        Assert.Equal(1, game.levelId);
        // Skips the one scene built while the common resources were loading.
        Assert.Equal(new[] { 11, 3, 16 }, run.game.codes.Skip(1));
        Assert.False(run.host.exited);
    }

    [Fact]
    public void TheBackKeyOnTheTitleScreenQuitsAndTheSettingsAreWritten()
    {
        var run = new MenuRun();
        run.until<IntroMain>();
        run.settings.coins = 42;
        run.settings.saveState();
        run.host.pressBack();
        Assert.True(run.host.exited);
        // Read without further steps, so the value must have reached the store by the time the
        // game has quit.
        Assert.Equal(42, run.store.getInt("coins", 0));
    }

    [Theory]
    [InlineData(ScenesCodes.SCENE_MENU_GAME_MODE, ScenesCodes.SCENE_INTRO_MAIN)]
    [InlineData(ScenesCodes.SCENE_MENU_CHAPTERS, ScenesCodes.SCENE_MENU_GAME_MODE)]
    [InlineData(ScenesCodes.SCENE_MENU_MINI_GAMES, ScenesCodes.SCENE_MENU_GAME_MODE)]
    [InlineData(ScenesCodes.SCENE_MENU_SETTINGS, ScenesCodes.SCENE_INTRO_MAIN)]
    [InlineData(ScenesCodes.SCENE_MENU_LANGUAGE, ScenesCodes.SCENE_MENU_SETTINGS)]
    [InlineData(ScenesCodes.SCENE_INTRO_WELCOME, ScenesCodes.SCENE_INTRO_MAIN)]
    [InlineData(ScenesCodes.SCENE_INTRO_END, ScenesCodes.SCENE_INTRO_LEVEL_BONUS)]
    [InlineData(ScenesCodes.SCENE_INTRO_GAME_OVER, ScenesCodes.SCENE_MENU_MINI_GAMES)]
    [InlineData(ScenesCodes.SCENE_INTRO_LEVEL_BONUS, ScenesCodes.SCENE_MENU_CHAPTERS)]
    [InlineData(ScenesCodes.SCENE_INTRO_RATE, ScenesCodes.SCENE_MENU_CHAPTERS)]
    [InlineData(ScenesCodes.SCENE_INTRO_DAILY_BONUS, ScenesCodes.SCENE_INTRO_MAIN)]
    public void TheBackKeyLeadsWhereTheFlowSays(int from, int to)
    {
        var run = new MenuRun().ready();
        // Level 2 keeps the rate prompt out of the way; after level 1 or 4 the bonus screen would
        // lead there and not to the levels.
        run.settings.lastCompletedLevel = 2;
        run.open<TwelveDoors.scenes.SScene>(from);
        run.backAndSettle();
        Assert.Equal(to, run.scenes.sceneCode);
    }
}

/*
 * Plays the colour game frame by frame to check what the coin games share: intro, clock, closing,
 * pause menu, waves of balloons and bonuses. The tests open it through CoinGameRun and often set
 * fields such as time, coins or gameFinishTime directly, to stand just before the event they
 * check, then step the host over it. Timers are counts of frames, 30 to the second. The tests at
 * the end check what a game, or its resources alone, releases when it goes.
 */
using TwelveDoors.managers;
using TwelveDoors.scenes;
using TwelveDoors.scenes.coinGames.common;
using TwelveDoors.scenes.coinGames.game3;
using TwelveDoors.scenes.introGameOver;
using TwelveDoors.Tests.scenes.menus;

namespace TwelveDoors.Tests.scenes.coinGames;

/// <summary>What the three games share, played on the colour game: intro, clock, end, pause, waves and bonuses.</summary>
public class CoinGameSceneTests
{
    /// <summary>
    /// These are canvas points, measured from the left edge, unlike the centred points that
    /// CoinGameRun.tap takes; the tap helper below therefore goes straight to the host. Home and
    /// continue sit 100 units either side of the middle.
    /// </summary>
    private static readonly (float x, float y) PAUSE_BUTTON = (MenuRun.WIDTH - 60, 60);
    private static readonly (float x, float y) HOME_BUTTON = (MenuRun.MIDDLE - 100, 330);
    private static readonly (float x, float y) CONTINUE_BUTTON = (MenuRun.MIDDLE + 100, 330);
    private static readonly (float x, float y) BESIDE_THE_PANEL = (40, 600);

    private static CoinGameRun<CoinGameColor> colours() => new(ScenesCodes.SCENE_GAME_COLOR);

    private static void tap(CoinGameRun<CoinGameColor> g, (float x, float y) p) => g.run.host.tap(p.x, p.y);

    // ---- The intro ----

    [Fact]
    public void TheBoySaysTheGamesLineThenTheGirlSaysReadyAndGoAndPlayStarts()
    {
        var g = colours();
        CoinGameColor game = g.game;
        for (int i = 0; i < 5 && game.activationState == 0; i++) g.step(); // the line starts once the fade-in is over
        Assert.Equal((1, false), (game.activationState, game.active));
        Assert.Equal(g.run.resources.getText("mini_game_3", null), game.gorbleAnimation!.speechText);
        Assert.Contains("snd_gorble_speech1", g.played);
        int talking = game.gorbleAnimation.mouthTime, frames = 0;
        for (; frames < 200 && game.activationState == 1; frames++) g.step();
        Assert.Equal(talking + 1, frames); // the line and its 105 frames end together
        Assert.Equal(2, game.activationState);
        Assert.Equal(0, game.gorbleAnimation.mouthTime);
        Assert.Equal(g.run.resources.getText("mini_game_ready", null), game.tansyAnimation!.speechText);
        g.step(33);
        Assert.Equal(g.run.resources.getText("mini_game_go", null), game.tansyAnimation.speechText);
        Assert.Contains("snd_tansy_go", g.played);
        g.step(33);
        Assert.True(game.active);
        Assert.Equal(1800, game.time);
        g.step();
        Assert.Equal(1799, game.time);
    }

    [Fact]
    public void ATapSkipsTheGamesLineAndReadyButNotGo()
    {
        var g = colours();
        CoinGameColor game = g.game;
        g.step(3);
        g.tap(0, 600);
        g.step();
        Assert.Equal(2, game.activationState); // "ready" is on
        g.tap(0, 600);
        g.step();
        Assert.Equal(3, game.activationState); // "go" is on
        // A tap lasts two frames, the press and the release, so a loss of exactly 2 means that it
        // skipped nothing and the countdown just ran on.
        int left = game.activationTime;
        g.tap(0, 600);
        Assert.Equal(left - 2, game.activationTime);
        Assert.False(game.active);
    }

    // ---- The clock and the end ----

    [Fact]
    public void TheClockTicksInItsLastFiveSecondsRingsAtZeroAndTheGameClosesOnThe91stFrameAfter()
    {
        var g = colours().skipIntro();
        CoinGameColor game = g.game;
        // Starting above 150 puts all five ticks inside the loop. They fall on multiples of 30,
        // one second apart, and at 0 the alarm rings in place of a tick.
        game.time = 200;
        var sounds = new List<(int time, string clip)>();
        int before = g.played.Count;
        while (game.time > 0)
        {
            g.step();
            // Only the clips added by this step are read, so that each is paired with the clock as
            // the step left it.
            foreach (string clip in g.played.Skip(before)) sounds.Add((game.time, clip));
            before = g.played.Count;
        }
        Assert.Equal(new[] { 150, 120, 90, 60, 30 }, sounds.Where(s => s.clip == "snd_tick").Select(s => s.time));
        Assert.Equal(new[] { 0 }, sounds.Where(s => s.clip == "snd_alarm_clock").Select(s => s.time));
        g.step(90);
        Assert.Equal(SScene.STATE_NORMAL, game.state);
        g.step();
        Assert.Equal(SScene.STATE_HIDE_ANIMATION, game.state);
    }

    [Theory]
    [InlineData(0, ScenesCodes.SCENE_MENU_MINI_GAMES)]
    [InlineData(1, ScenesCodes.SCENE_INTRO_GAME_OVER)]
    [InlineData(37, ScenesCodes.SCENE_INTRO_GAME_OVER)]
    public void WhenTimeIsUpTheCoinsGoToTheResultScreenOrWithNoneStraightBackToTheSelection(int coins, int next)
    {
        var g = colours().skipIntro();
        g.game.coins = coins;
        g.game.time = 1;
        // One frame takes the clock from 1 to 0 and the 91st after it closes the game, which makes
        // 92.
        g.step(92);
        Assert.Equal((coins, next), (g.run.settings.ingameCoinsCollected, g.game.nextSceneCode));
        g.run.settle();
        Assert.Equal(next, g.run.scenes.sceneCode);
    }

    [Fact]
    public void ATimeBonusCollectedInTheFinishWindowBringsBackTwentySecondsOfPlay()
    {
        var g = colours().skipIntro();
        g.game.time = 1;
        // The first of the 41 frames ends the clock and the other 40 count in the finish window.
        // takeTime then gives 20 × 30 = 600 frames and sets the window back to 0. The 200 frames
        // stepped afterwards are more than the 91 that would have closed the game.
        g.step(41);
        Assert.Equal((0, 40), (g.game.time, g.game.gameFinishTime));
        g.game.takeTime();
        Assert.Equal((600, 0), (g.game.time, g.game.gameFinishTime));
        g.step(200);
        Assert.Equal(SScene.STATE_NORMAL, g.game.state);
    }

    [Fact]
    public void CoinsStillFlyingToTheScoreBoxWhenTheGameEndsAreCountedOnTheResultScreen()
    {
        var g = colours().skipIntro();
        CoinGameColor game = g.game;
        game.coins = 3;
        // A special bonus is a hundred coins away, so all four are plain coins worth 1 and the
        // total must be 3 + 4 = 7.
        game.timeToBonus = 100;
        game.addBonus(4, 0, 300);
        game.time = 1;
        g.step(2); // the bonuses are still bursting
        // Jumping to 90 makes the next frame the closing one while the coins are still bursting,
        // so they must be paid without finishing their flight, and their slots emptied.
        game.gameFinishTime = 90;
        g.step();
        Assert.Equal(7, game.coins);
        Assert.Equal(7, g.run.settings.ingameCoinsCollected);
        Assert.All(game.bonuses, b => Assert.Null(b));
        var result = g.run.until<IntroGameOver>();
        Assert.Equal(7, result.targetCoins);
    }

    // ---- Pause ----

    [Fact]
    public void APressOnThePauseButtonDoesNotPlayAndItsReleaseOpensThePauseMenuThatStopsTheClock()
    {
        var g = colours().skipIntro();
        CoinGameColor game = g.game;
        g.untilWaveInPlace();
        // The balloon lies right under the pause button, given here in centred coordinates, with
        // one life and the colour asked for, so a press that got through to the game would pop it.
        Baloon b = g.setBaloons(g.baloon(MenuRun.WIDTH / 2 - 60, 60, 0.32f, 1, game.activeColor))[0];
        g.run.host.pointerDown(PAUSE_BUTTON.x, PAUSE_BUTTON.y);
        g.step();
        Assert.Equal(1, b.lives); // under the button, not popped
        Assert.False(game.pauseMenu!.active);
        g.run.host.pointerUp(PAUSE_BUTTON.x, PAUSE_BUTTON.y);
        g.step();
        Assert.True(game.pauseMenu.active);
        int time = game.time;
        g.step(30);
        Assert.Equal(time, game.time);
        tap(g, BESIDE_THE_PANEL);
        Assert.False(game.pauseMenu.active);
        Assert.Equal(time - 1, game.time); // running again from the frame of the release
    }

    [Fact]
    public void TheBackKeyOpensAndClosesThePauseMenuAndTheMusicFollows()
    {
        var g = colours().skipIntro();
        g.run.host.pressBack();
        Assert.True(g.game.pauseMenu!.active);
        // The music plays at half volume while the menu is open and at full volume after it. The
        // third press opens the menu again to try the continue button as the other way out.
        Assert.Equal(0.5f, g.run.resources.musicLoader.volume, 3);
        g.run.host.pressBack();
        Assert.False(g.game.pauseMenu.active);
        Assert.Equal(1f, g.run.resources.musicLoader.volume, 3);
        g.run.host.pressBack();
        tap(g, CONTINUE_BUTTON);
        Assert.False(g.game.pauseMenu.active);
    }

    [Theory]
    [InlineData(0, ScenesCodes.SCENE_MENU_MINI_GAMES)]
    [InlineData(12, ScenesCodes.SCENE_INTRO_GAME_OVER)]
    public void HomeEndsTheGameAtOnceWithTheCoinsWonSoFar(int coins, int next)
    {
        var g = colours().skipIntro();
        g.game.coins = coins;
        g.run.host.pressBack();
        tap(g, HOME_BUTTON);
        Assert.Equal((coins, next), (g.run.settings.ingameCoinsCollected, g.game.nextSceneCode));
        // The menu stays open after the tap on home, which keeps the game halted while the scene
        // closes.
        Assert.True(g.game.pauseMenu!.active);
        g.run.settle();
        Assert.Equal(next, g.run.scenes.sceneCode);
    }

    [Fact]
    public void AHomePressSlidOffTheButtonClosesNothingInsideThePanelAndResumesOutsideIt()
    {
        var g = colours().skipIntro();
        g.run.host.pressBack();
        g.run.host.pointerDown(HOME_BUTTON.x, HOME_BUTTON.y);
        g.step();
        Assert.Equal(PauseMenu.BUTTON_HOME, g.game.pauseMenu!.clickedButton);
        // Sixty units to the right is off the home button but still inside the panel. Although
        // clickedButton remembers the press, a release there neither goes home nor resumes; the
        // later tap outside the panel does resume.
        g.run.host.pointerMove(HOME_BUTTON.x + 60, HOME_BUTTON.y);
        g.step();
        g.run.host.pointerUp(HOME_BUTTON.x + 60, HOME_BUTTON.y);
        g.step();
        Assert.True(g.game.pauseMenu.active);
        Assert.Equal(SScene.STATE_NORMAL, g.game.state);
        tap(g, BESIDE_THE_PANEL);
        Assert.False(g.game.pauseMenu.active);
    }

    [Fact]
    public void OnACanvasAThousandWideThePanelStandsAt250AndTheButtonsAt400And600()
    {
        var run = new MenuRun(width: 1000).ready();
        var g = new CoinGameRun<CoinGameColor>(ScenesCodes.SCENE_GAME_COLOR, run).skipIntro();
        g.run.host.pressBack();
        g.step();
        // The buttons follow the middle of the canvas: 500 - 100 and 500 + 100. Button 0 is the
        // left one, so it must answer at 400 and not at 600, in step with where it is drawn.
        Assert.Contains(g.run.drawnCentres("menu_buttons"), c => System.Math.Abs(c.X - 400) < 1);
        Assert.Contains(g.run.drawnCentres("menu_buttons"), c => System.Math.Abs(c.X - 600) < 1);
        PauseMenu menu = g.game.pauseMenu!;
        Assert.True(menu.checkButtonCollision(0, 400, 330));
        Assert.False(menu.checkButtonCollision(0, 600, 330));
    }

    // ---- Waves ----

    [Fact]
    public void AClearedWaveIsReplacedThirtyFramesLaterFromTheRightAndEveryThirdNewWaveIsABossWave()
    {
        var g = colours().skipIntro();
        CoinGameColor game = g.game;
        Assert.False(game.baloonsSet!.isBoss);
        var bosses = new List<bool>();
        for (int wave = 1; wave <= 6; wave++)
        {
            g.untilWaveInPlace();
            SBaloonsSet old = game.baloonsSet!;
            foreach (Baloon b in old.liveBaloons().ToArray())
            {
                b.lives = 0;
                b.pop();
            }
            g.step(30);
            Assert.Same(old, game.baloonsSet);
            g.step();
            Assert.NotSame(old, game.baloonsSet);
            Assert.Same(old, game.prevSet);
            Assert.Equal(wave, game.setId);
            Assert.Equal(800f, game.setOffset, 1); // it slides from the next frame on
            bosses.Add(game.baloonsSet!.isBoss);
            game.time = 1800; // keep playing
        }
        // The list starts with the wave of setId 1, so the two bosses are waves 3 and 6; the
        // opening wave was checked on its own before the loop.
        Assert.Equal(new[] { false, false, true, false, false, true }, bosses);
        Assert.Contains("snd_swap_01", g.played);
    }

    [Fact]
    public void TapsOnANewWaveStillSlidingInDoNothing()
    {
        var g = colours().skipIntro();
        CoinGameColor game = g.game;
        g.untilWaveInPlace();
        game.setOffset = 300;
        game.baloonsSet!.active = false;
        Baloon b = g.setBaloons(g.baloon(0, 200, 0.32f, 1, game.activeColor))[0];
        // setBaloons ends by making the set active, so the flag must be cleared again. Place,
        // colour and single life would let the tap pop the balloon; only the unfinished slide and
        // the inactive set stand in the way.
        game.baloonsSet.active = false;
        g.tap(0, 200);
        Assert.Equal(1, b.lives);
    }

    // ---- Bonuses ----

    [Fact]
    public void BonusesTakeTheFreeSlotsAndAfterTheCountedPlainCoinsComesOneSpecial()
    {
        var g = colours();
        CoinGameColor game = g.game;
        // With 2 to go, two plain coins use up the count, the third bonus is the special and sets
        // a new count, and the fourth is plain again. The range 49 to 68 is read after that fourth
        // coin has taken one off.
        game.timeToBonus = 2;
        game.addBonus(4, 10, 20);
        int[] kinds = game.bonuses.Take(4).Select(b => b!.kind).ToArray();
        Assert.Equal(new[] { Bonus.KIND_COIN, Bonus.KIND_COIN }, kinds.Take(2));
        Assert.Contains(kinds[2], new[] { Bonus.KIND_COIN_10, Bonus.KIND_MULTIPLIER, Bonus.KIND_TIME });
        Assert.Equal(Bonus.KIND_COIN, kinds[3]);
        Assert.InRange(game.timeToBonus, 49, 68);

        // Slots 0 to 3 are taken, so filling 4 to 48 leaves one of the 50 free. Of the five
        // bonuses asked for next, one gets in, and the count drops by 1, not 5. Asking for 0 or -3
        // changes nothing.
        for (int i = 4; i < 49; i++) game.bonuses[i] = new Bonus(game, Bonus.KIND_COIN, 0, 0);
        int scheduled = game.timeToBonus;
        game.addBonus(5, 0, 0); // one slot left
        Assert.All(game.bonuses, b => Assert.NotNull(b));
        Assert.Equal(scheduled - 1, game.timeToBonus);
        game.addBonus(0, 0, 0);
        game.addBonus(-3, 0, 0);
        Assert.Equal(scheduled - 1, game.timeToBonus);
    }

    public static TheoryData<int, bool, int> Payouts => new()
    {
        // kind, multiplier running when it arrives, coins paid
        { Bonus.KIND_COIN, false, 1 },
        { Bonus.KIND_COIN, true, 2 },
        { Bonus.KIND_COIN_10, false, 10 },
        { Bonus.KIND_COIN_10, true, 20 },
        { Bonus.KIND_MULTIPLIER, false, 0 },
        { Bonus.KIND_TIME, false, 0 },
    };

    [Theory]
    [MemberData(nameof(Payouts))]
    public void ABonusFliesToTheScoreBoxAndPaysWhatTheMultiplierSaysWhenItArrives(int kind, bool multiplied, int paid)
    {
        var g = colours().skipIntro();
        CoinGameColor game = g.game;
        var bonus = new Bonus(game, kind, 0, 300);
        game.bonuses[0] = bonus;
        g.step(31); // the burst
        // The multiplier is switched on after the burst, when the bonus already exists, so a
        // doubled payout shows that the amount is settled on arrival and not when the bonus is
        // made.
        if (multiplied) game.multiplierTime = 1000;
        for (int i = 0; i < 60 && game.bonuses[0] != null; i++) g.step();
        Assert.Null(game.bonuses[0]);
        Assert.Equal(paid, game.coins);
        if (kind == Bonus.KIND_MULTIPLIER) Assert.True(game.multiplierTime > 100);
        // Play began with 1800 frames and the clock otherwise runs down, so a higher value must
        // come from the bonus.
        if (kind == Bonus.KIND_TIME) Assert.True(game.time > 1800);
        Assert.Equal(multiplied && bonus.isCoin ? 1 : 0, bonus.coinFrame);
    }

    [Fact]
    public void TwoMultipliersCollectedTogetherGiveTenSeconds()
    {
        var g = colours();
        g.game.takeMultiplier();
        g.game.takeMultiplier();
        // One multiplier is worth 150 frames, and the second is added to the first instead of
        // restarting it: 300 frames, ten seconds.
        Assert.Equal(300, g.game.multiplierTime);
        g.game.takeCoin(10);
        g.game.takeCoin(1);
        Assert.Equal(new[] { "snd_powerup", "snd_powerup", "snd_powerup" }, g.played.Where(p => p == "snd_powerup"));
        Assert.Contains(g.played, p => p.StartsWith("snd_coin", StringComparison.Ordinal));
    }

    [Fact]
    public void OnACanvas1200WideTheSkyTilesFillColumnsMinusOneToFour()
    {
        var run = new MenuRun(width: 1200).ready();
        var g = new CoinGameRun<CoinGameColor>(ScenesCodes.SCENE_GAME_COLOR, run);
        g.step();
        // Distinct folds the three rows together, leaving one x per column; the full count of 18
        // then shows that no tile is missing or drawn twice.
        var xs = g.run.drawnCentres("background").Select(c => c.X).Distinct().OrderBy(x => x).ToArray();
        Assert.Equal(6, xs.Length); // columns -1 .. 4
        Assert.Equal(3 * 6, g.run.drawnCentres("background").Count); // rows 0, 300, 600
    }
}

/// <summary>What a coin game holds is let go with it, also when it is left before its files are in.</summary>
public class CoinGameReleaseTests
{
    public static TheoryData<int> Games => new() { ScenesCodes.SCENE_GAME_DARTS, ScenesCodes.SCENE_GAME_SHOOTER, ScenesCodes.SCENE_GAME_COLOR };

    [Theory]
    [MemberData(nameof(Games))]
    public void LeavingAGameReleasesItsAtlasSoundsAndFiguresAndKeepsTheCommonAtlas(int code)
    {
        var run = new MenuRun().ready();
        var game = run.open<SCoinGame>(code);
        var sheet = Assert.IsType<TwelveDoors.platform.headless.HeadlessTexture>(game.sceneResources.atlasData!.texture);
        Assert.Equal(2, game.figures.Count);
        Assert.All(game.figures, f => Assert.NotNull(f.armature));
        // setScene switches without a fade and destroys the old game before it returns, so the
        // checks need no further frame.
        run.scenes.setScene(ScenesCodes.SCENE_MENU_MINI_GAMES);
        Assert.True(sheet.destroyed);
        Assert.False(((TwelveDoors.platform.headless.HeadlessTexture)run.resources.commonAtlas!.texture!).destroyed);
        Assert.False(run.resources.soundsProvider.isLibLoaded("game"));
        Assert.All(game.figures, f => Assert.Null(f.armature));
    }

    [Fact]
    public void AnAtlasArrivingAfterTheGameHasGoneIsReleasedAndOpensNothing()
    {
        var run = new MenuRun().ready();
        TwelveDoors.graphics.TexturesAtlas? sheet = null;
        void keep(string url, TwelveDoors.graphics.TexturesAtlas? atlas)
        {
            if (url == TwelveDoors.scenes.coinGames.SceneResources.ATLAS) sheet = atlas;
        }
        run.resources.texturesProvider.onTexturesAtlasLoaded += keep;
        run.resources.texturesProvider.loadTexturesAtlas(TwelveDoors.scenes.coinGames.SceneResources.ATLAS, false);
        for (int i = 0; i < 300 && sheet == null; i++) run.host.step();
        run.resources.texturesProvider.onTexturesAtlasLoaded -= keep;
        var resources = new TwelveDoors.scenes.coinGames.SceneResources(run.resources);
        bool raised = false;
        resources.onResourcesLoaded += () => raised = true;
        var texture = Assert.IsType<TwelveDoors.platform.headless.HeadlessTexture>(sheet!.texture);
        // Destroying first and then calling the handler by hand gives the order of a late arrival.
        // The sheet was loaded beforehand through the provider, so there is a real texture whose
        // release can be seen.
        resources.destroy();
        resources.onTexturesAtlasLoaded(TwelveDoors.scenes.coinGames.SceneResources.ATLAS, sheet);
        Assert.True(texture.destroyed);
        Assert.False(raised);
        Assert.Null(resources.atlasData);
    }
}

/*
 * Checks the rules of the three coin games by playing their scenes through CoinGameRun, which
 * steps frames, sends taps and records the sounds played and the regions drawn. The usual path is
 * to build a run, skip the intro because taps before it ends do nothing, swap the wave for
 * hand-placed balloons with setBaloons, then tap or step and read the game's state. Where timing
 * would get in the way, collision checks and skeleton events are called directly instead. No run
 * is shared between tests. Coordinates are centred in x, and y grows downward, so upward speeds
 * are negative.
 */
using TwelveDoors.graphics;
using TwelveDoors.graphics.skeleton;
using TwelveDoors.scenes;
using TwelveDoors.scenes.coinGames.common;
using TwelveDoors.scenes.coinGames.game1;
using TwelveDoors.scenes.coinGames.game2;
using TwelveDoors.scenes.coinGames.game3;
using G1 = TwelveDoors.scenes.coinGames.game1;
using G2 = TwelveDoors.scenes.coinGames.game2;
using G3 = TwelveDoors.scenes.coinGames.game3;

namespace TwelveDoors.Tests.scenes.coinGames;

/// <summary>Darts: who throws, what a dart pops on its way, and the pool of ten.</summary>
public class DartsRulesTests
{
    private static CoinGameRun<CoinGameDarts> darts() => new(ScenesCodes.SCENE_GAME_DARTS);

    /// <summary>
    /// Builds a skeleton event by hand, so a test can fire a figure's handler at once instead of
    /// stepping until the animation reaches that frame.
    /// </summary>
    private static EventObject frameEvent(string name) => new() { name = name, type = EventObject.FRAME_EVENT };

    /// <summary>
    /// An x of 250 on either side still counts as the middle, where the boy is asked first and the
    /// girl throws only if he is busy. At 260 the side belongs to one figure: a busy boy on the
    /// right, or a busy girl on the left, means no throw even though the other is free.
    /// </summary>
    [Theory]
    [InlineData(250, false, false, "boy")]
    [InlineData(250, true, false, "girl")]
    [InlineData(-250, false, false, "boy")]
    [InlineData(0, true, true, "none")]
    [InlineData(260, false, false, "boy")]
    [InlineData(260, true, false, "none")] // the right part is the boy's alone
    [InlineData(-260, false, false, "girl")]
    [InlineData(-260, false, true, "none")]
    public void TheMiddleGoesToWhoeverIsFreeAndEachSideToTheFigureAcrossFromIt(float tx, bool boyBusy, bool girlBusy, string thrower)
    {
        var g = darts().skipIntro();
        CoinGameDarts game = g.game;
        game.gorbleAnimation!.inAction = boyBusy;
        game.tansyAnimation!.inAction = girlBusy;
        // Counted before the tap, so the comparison below measures only what this tap added: one
        // more sound for a throw, none when nobody may throw.
        int throws = g.played.Count(p => p == "snd_throw");
        g.tap(tx, 200);
        DartsThrower? who = thrower == "boy" ? game.gorbleAnimation : thrower == "girl" ? game.tansyAnimation : null;
        Assert.Equal(who == null ? throws : throws + 1, g.played.Count(p => p == "snd_throw"));
        if (who != null) Assert.Equal((tx, 200f), (who.targetX, who.targetY));
    }

    [Fact]
    public void ATapThrowsADartFromTheFiguresHandThatPopsTheBalloonItAimsAt()
    {
        var g = darts().skipIntro();
        CoinGameDarts game = g.game;
        g.untilWaveInPlace();
        Baloon b = g.setBaloons(g.baloon(0, 300, 0.32f, 1))[0];
        g.tap(0, 260);
        Assert.True(game.gorbleAnimation!.inAction);
        // Remembers that the dart was in flight in some frame. Checking active only after the loop
        // would not do, since the loop ends at the pop, when the dart's state may already have
        // changed.
        bool flew = false;
        for (int i = 0; i < 60 && !b.isPopped; i++)
        {
            g.step();
            flew |= game.darts[0].active;
        }
        Assert.True(flew && b.isPopped);
        Assert.Contains(g.played, p => p.StartsWith("snd_balloon_pop", StringComparison.Ordinal));
    }

    [Fact]
    public void ADartLeavesTheHandPassiveWithFiveLivesAtFortyTowardTheTargetAndLeavesThePoolBelowTheScreen()
    {
        var g = darts().skipIntro();
        CoinGameDarts game = g.game;
        // The target is 400 straight above the hand at (209, 461), so the whole speed of 40 falls
        // on y as -40 and x gets 0.
        game.addDarts(1, 209, 61);
        DartsObj dart = game.darts[0];
        Assert.Equal((true, 5, true), (dart.active, dart.lives, dart.physicsObj.passive));
        Assert.Equal((209f, 461f), (dart.physicsObj.x, dart.physicsObj.y));
        Assert.Equal(0f, dart.physicsObj.xSpeed, 3);
        Assert.Equal(-40f, dart.physicsObj.ySpeed, 3);
        // The 200 steps are only a ceiling that stops a dart that never ends from hanging the
        // test; the loop normally stops when the dart frees its place. Its body must then be gone
        // from the physics list too.
        for (int i = 0; i < 200 && dart.active; i++) g.step();
        Assert.False(dart.active);
        Assert.DoesNotContain(dart.physicsObj, game.simplePhysics!.balls);
    }

    [Fact]
    public void ADartTakesFiveLivesOnItsWayAndShakesTheBalloonItSpendsItselfOn()
    {
        var g = darts().skipIntro();
        CoinGameDarts game = g.game;
        // All four balloons share one spot, so a single check meets them in array order. The
        // dart's 5 lives go 2, 1, 1, which leaves 1 for the last balloon: it drops from 2 lives to
        // 1 and shakes. The dart ends at 0 lives and is no longer passive.
        Baloon[] row = g.setBaloons(g.baloon(0, 200, 0.32f, 2), g.baloon(0, 200, 0.24f, 1), g.baloon(0, 200, 0.24f, 1),
            g.baloon(0, 200, 0.32f, 2));
        var dart = new DartsObj { active = true, lives = DartsObj.LIVES };
        dart.physicsObj.x = 0;
        dart.physicsObj.y = 200;
        dart.physicsObj.passive = true;
        game.activeBaloonsSet!.checkBallonCollision(dart);
        Assert.Equal(new[] { true, true, true, false }, row.Select(b => b.isPopped));
        Assert.Equal((1, 0, false), (row[3].lives, dart.lives, dart.physicsObj.passive));
        Assert.True(row[3].itemShake.isShaken());

        // Clears the shake left by the first hit, so that the shake asserted below can come only
        // from the second check.
        row[3].itemShake.shakeTime = 0;
        game.activeBaloonsSet.checkBallonCollision(dart); // spent: it only shakes
        Assert.Equal(1, row[3].lives);
        Assert.True(row[3].itemShake.isShaken());
    }

    [Fact]
    public void ABossOfTwentyLivesTakesFourFreshDarts()
    {
        var g = darts().skipIntro();
        Baloon boss = g.setBaloons(g.baloon(0, 250, 0.8f, 20, boss: true, minBonus: 10, maxBonus: 25))[0];
        // A new dart is made for each round because a used one has no lives left to give. The boss
        // goes 20, 15, 10, 5, 0 and so pops on the fourth dart, not before.
        for (int n = 1; n <= 4; n++)
        {
            var dart = new DartsObj { active = true, lives = DartsObj.LIVES };
            dart.physicsObj.y = 250;
            g.game.activeBaloonsSet!.checkBallonCollision(dart);
            Assert.Equal(n == 4, boss.isPopped);
        }
        // The upper bound is 24 because maxBonus itself is never reached: the count runs from
        // minBonus to maxBonus - 1.
        Assert.InRange(g.game.bonuses.Count(b => b != null), 10, 24);
    }

    [Fact]
    public void AnEleventhThrowWhileTenDartsFlyIsThrownButLaunchesNothing()
    {
        var g = darts().skipIntro();
        CoinGameDarts game = g.game;
        // Fills the whole pool and parks the darts at y = -5000. That height serves as a marker: a
        // launch that reused one of these places would move its dart to the hand and fail the
        // check below.
        foreach (DartsObj d in game.darts)
        {
            d.active = true;
            d.physicsObj.y = -5000;
            d.physicsObj.passive = true;
        }
        game.gorbleAnimation!.makeShoot(0, 100);
        // The throw event empties the hand even though no place is free for a dart. The later take
        // event fills it again, so a full pool doesn't leave the figure stuck.
        game.gorbleAnimation.onFrameEvent(EventObject.FRAME_EVENT, frameEvent(CharacterSkeletons.THROW_DARTS));
        Assert.All(game.darts, d => Assert.Equal(-5000f, d.physicsObj.y));
        Assert.False(game.gorbleAnimation.dartsTaken);
        game.gorbleAnimation.onFrameEvent(EventObject.FRAME_EVENT, frameEvent(CharacterSkeletons.TAKE_DARTS));
        Assert.True(game.gorbleAnimation.dartsTaken);
    }

    [Fact]
    public void TapsDuringTheIntroOrAfterTheClockThrowNothing()
    {
        var g = darts();
        g.tap(0, 200);
        Assert.False(g.game.gorbleAnimation!.inAction);
        g.skipIntro();
        // With the clock at zero the game is over for input, although the intro has been skipped
        // and the figures are idle.
        g.game.time = 0;
        g.tap(0, 200);
        Assert.False(g.game.gorbleAnimation.inAction);
        Assert.DoesNotContain("snd_throw", g.played);
    }

    [Fact]
    public void TheFiguresBodiesAreWallsThatSpentDartsBounceOff()
    {
        var g = darts();
        // The balloons of an active wave are walls as well, so they are subtracted first; the four
        // that remain belong to the figures. In the next check -1 would mean that the point
        // touches no wall.
        Assert.Equal(4, g.game.simplePhysics!.walls.Length - g.game.baloonsSet!.baloons.Count(b => b != null && g.game.baloonsSet.active));
        Assert.NotEqual(-1, g.game.simplePhysics.checkWallCollision(-348, 466));
    }
}

/// <summary>The ball shooter: the throw's direction, colours, and what a ball does to a balloon.</summary>
public class ShooterRulesTests
{
    private static CoinGameRun<CoinGameShooter> shooter() => new(ScenesCodes.SCENE_GAME_SHOOTER);

    private static EventObject frameEvent(string name) => new() { name = name, type = EventObject.FRAME_EVENT };

    /// <summary>
    /// Angles are measured from the point (5, 540), with straight up at -90. For (-30, 300) the
    /// offset is (-35, -240), which gives -98.3 and lies within the limits. For (-600, 400) the raw
    /// angle is about -167, so it is held at -135. A target level with the point or below it gives
    /// -45 on both sides.
    /// </summary>
    public static TheoryData<float, float, float> Aims => new()
    {
        // target (centred), throw angle in degrees
        { 5, 100, -90 },      // straight above the aim point
        { 300, 540, -45 },    // level with it
        { -300, 540, -45 },   // level, on the left too
        { -300, 620, -45 },   // below
        { -600, 400, -135 },  // above and far to the left
        { 105, 440, -45 },    // exactly the right limit
        { -30, 300, -98.3f },
    };

    [Theory]
    [MemberData(nameof(Aims))]
    public void AThrowGoesUpTowardTheTapHeldBetweenFortyFiveDegreesEitherSide(float x, float y, float degrees)
    {
        Assert.Equal(degrees, CoinGameShooter.throwAngle(x, y) * 180 / MathF.PI, 1);
    }

    [Fact]
    public void ATapMakesTheBoyThrowHisBallAndTheGirlHandOverHersWhileFurtherTapsWait()
    {
        var g = shooter().skipIntro();
        CoinGameShooter game = g.game;
        G2.GorbleAnimation boy = game.gorbleAnimation!;
        G2.TansyAnimation girl = game.tansyAnimation!;
        // Read before the tap, because the hand-over changes both colours and the assertions need
        // the ones held at the start.
        int boyColour = boy.ballColor, girlColour = girl.ballColor;
        g.tap(5, 100);
        Assert.True(boy.inAction);
        Assert.Contains(g.played, p => p.StartsWith("snd_gorble_throw", StringComparison.Ordinal));
        // Waits for the girl to begin her move. By then the boy's ball has left his hand, so it
        // can be checked in place 0 while his hand is still empty.
        for (int i = 0; i < 30 && !girl.inAction; i++) g.step();
        BallObj ball = game.balls[0];
        Assert.Equal((true, boyColour), (ball.active, ball.color));
        Assert.False(boy.ballShown);
        g.tap(5, 100); // ignored while she gives
        Assert.False(game.balls[1].active);
        // Once she has finished, her old colour is in the boy's hand. Her waiting colour has
        // become her current one, and nextBallColor is back to -1, meaning that none is waiting.
        for (int i = 0; i < 60 && girl.inAction; i++) g.step();
        Assert.Equal((girlColour, true), (boy.ballColor, boy.ballShown));
        Assert.Equal((-1, true), (girl.nextBallColor, girl.ballShown));
    }

    [Fact]
    public void TheGirlsEventsPassHerBallToTheBoyAndPickUpTheNext()
    {
        var g = shooter();
        G2.TansyAnimation girl = g.game.tansyAnimation!;
        G2.GorbleAnimation boy = g.game.gorbleAnimation!;
        girl.ballColor = 1;
        boy.ballShown = false;
        // Only stores 2 as the colour to come; the hands change on the events. PLACE_BALL gives
        // her 1 to the boy and hides her ball, then TAKE_BALL moves 2 into her hand and resets the
        // waiting colour to -1.
        girl.giveBall(2);
        girl.onFrameEvent(EventObject.FRAME_EVENT, frameEvent(CharacterSkeletons.PLACE_BALL));
        Assert.Equal((1, true, false), (boy.ballColor, boy.ballShown, girl.ballShown));
        girl.onFrameEvent(EventObject.FRAME_EVENT, frameEvent(CharacterSkeletons.TAKE_BALL));
        Assert.Equal((2, -1, true), (girl.ballColor, girl.nextBallColor, girl.ballShown));
        // An event name the handler doesn't know must leave colours and visibility as they were.
        girl.onFrameEvent(EventObject.FRAME_EVENT, frameEvent("wave"));
        Assert.Equal((2, -1, true), (girl.ballColor, girl.nextBallColor, girl.ballShown));
    }

    /// <summary>
    /// Throws a ball the normal way, so that it is active, coloured and known to the physics, then
    /// moves it to the wanted spot. It returns place 0 of the pool whatever happens, so that place
    /// must be free when it is called.
    /// </summary>
    private static BallObj ballAt(CoinGameRun<CoinGameShooter> g, int color, float x, float y)
    {
        BallObj ball = g.game.balls[0];
        g.game.onThrowBall(x, y - 100, color);
        ball.physicsObj.x = x;
        ball.physicsObj.y = y;
        return ball;
    }

    [Fact]
    public void ABallShakesABalloonOfAnotherColourAndGoesOnToPopOneOfItsOwn()
    {
        var g = shooter().skipIntro();
        // Both balloons share one spot and the one of the wrong colour comes first. This shows
        // that a mismatch shakes the balloon but doesn't use up the ball, which still reaches its
        // own colour in the same check.
        Baloon[] pair = g.setBaloons(g.baloon(0, 200, 0.32f, 1, color: 2), g.baloon(0, 200, 0.32f, 1, color: 0));
        BallObj ball = ballAt(g, 0, 0, 200);
        g.game.activeBaloonsSet!.checkBallonCollision(ball);
        Assert.Equal((false, true), (pair[0].isPopped, pair[0].itemShake.isShaken()));
        Assert.True(pair[1].isPopped);
        Assert.True(ball.splash);
        Assert.DoesNotContain(ball.physicsObj, g.game.simplePhysics!.balls);
    }

    [Fact]
    public void AThreeLifeBossTakesThreeBallsOfItsColour()
    {
        var g = shooter().skipIntro();
        Baloon boss = g.setBaloons(g.baloon(0, 115, 0.49f, 3, color: 1, boss: true, minBonus: 10, maxBonus: 15))[0];
        for (int n = 1; n <= 3; n++)
        {
            BallObj ball = ballAt(g, 1, 0, 115);
            g.game.activeBaloonsSet!.checkBallonCollision(ball);
            Assert.Equal(n == 3, boss.isPopped);
            // Frees place 0, which ballAt needs for the next ball. Each ball takes one life, so
            // the boss goes 3, 2, 1, 0.
            ball.active = false;
        }
    }

    [Fact]
    public void WhenTheLastBalloonOfAColourPopsTheHandsGetAColourStillAliveAndWithNoneAliveTheyStay()
    {
        var g = shooter().skipIntro();
        CoinGameShooter game = g.game;
        Baloon[] pair = g.setBaloons(g.baloon(-100, 200, 0.32f, 1, color: 0), g.baloon(100, 200, 0.32f, 1, color: 2));
        game.gorbleAnimation!.ballColor = 0;
        game.tansyAnimation!.ballColor = 0;
        game.tansyAnimation.nextBallColor = 0;
        pair[0].lives = 0;
        pair[0].pop();
        // Only colour 2 is still alive, so all three held colours of 0 must become 2, including
        // the one waiting for the girl.
        game.checkBallColors();
        Assert.Equal((2, 2, 2), (game.gorbleAnimation.ballColor, game.tansyAnimation.ballColor, game.tansyAnimation.nextBallColor));
        pair[1].lives = 0;
        pair[1].pop();
        // Now nothing is alive and the lookup answers -1. The hands keep 2 rather than take over
        // that -1.
        game.checkBallColors();
        Assert.Equal((2, 2), (game.gorbleAnimation.ballColor, game.tansyAnimation.ballColor));
        Assert.Equal(-1, game.activeBaloonsSet!.getAvailableColor());
    }

    [Fact]
    public void AHandLeftWithoutAColourThrowsNoBallAndTheSceneDrawsOn()
    {
        // Between the last pop of a wave and the next one no balloon is alive, so a hand filled then holds -1.
        var g = shooter().skipIntro();
        Baloon gone = g.setBaloons(g.baloon(0, 200, 0.32f, 1, color: 0))[0];
        gone.lives = 0;
        gone.pop();
        Assert.Equal(-1, g.game.activeBaloonsSet!.getAvailableColor());
        g.game.onThrowBall(5, 100, -1);
        Assert.All(g.game.balls, b => Assert.False(b.active));
        // Five frames of update and drawing would bring out an exception caused by the missing
        // colour.
        g.step(5);
    }

    [Fact]
    public void ABallThatFallsBelowTheFloorLineBurstsThereAndFreesItsPlace()
    {
        var g = shooter().skipIntro();
        // Puts the only balloon far above the screen, so the ball cannot burst on it and the floor
        // line is the only cause left.
        g.setBaloons(g.baloon(0, -500, 0.32f, 1));
        BallObj ball = ballAt(g, 0, 200, 500);
        // Replaces the speeds of the throw, which point upward, with a straight fall of 20.
        ball.physicsObj.xSpeed = 0;
        ball.physicsObj.ySpeed = 20;
        for (int i = 0; i < 10 && !ball.splash; i++) g.step();
        Assert.True(ball.splash);
        Assert.True(ball.physicsObj.y > CoinGameShooter.FLOOR_Y);
        // The burst keeps the place occupied while it plays; active goes false only afterwards, so
        // splash and active are checked one after the other.
        for (int i = 0; i < 40 && ball.active; i++) g.step();
        Assert.False(ball.active);
    }

    [Fact]
    public void TheMiddleGroundPropIsLeftOutOfTheShooter()
    {
        var g = shooter();
        g.step();
        Assert.False(g.game.allowShowMiddle);
        Assert.DoesNotContain("bg_items_3", g.run.drawnRegions());
    }
}

/// <summary>Balloon colours: the tap rule and the pointing arm.</summary>
public class ColourRulesTests
{
    private static CoinGameRun<CoinGameColor> colours() => new(ScenesCodes.SCENE_GAME_COLOR);

    [Fact]
    public void ATapJustOutsideTheBalloonDoesNothingAndOneInsidePopsIt()
    {
        var g = colours().skipIntro();
        g.untilWaveInPlace();
        // The balloon takes the active colour, so a tap that fails can fail only because of its
        // distance.
        Baloon b = g.setBaloons(g.baloon(0, 200, 0.32f, 1, g.game.activeColor))[0];
        // The radius is the scale times 120, here 38.4. This tap at 39.4 misses, and the next one
        // at 36.4 hits.
        g.tap(0.32f * 120 + 1, 200);
        Assert.False(b.isPopped);
        g.tap(0.32f * 120 - 2, 200);
        Assert.True(b.isPopped);
    }

    [Fact]
    public void ATapOverTwoBalloonsShakesTheOtherColourAndPopsTheActiveOne()
    {
        var g = colours().skipIntro();
        g.untilWaveInPlace();
        // Picks another of the colours 0 to 2, wrapping round: an active 2 gives 0.
        int active = g.game.activeColor, other = (active + 1) % 3;
        Baloon[] three = g.setBaloons(g.baloon(0, 200, 0.32f, 1, other), g.baloon(10, 200, 0.32f, 1, active),
            g.baloon(300, 200, 0.32f, 1, other));
        g.game.activeColor = active;
        // The tap is 5 away from the centres at 0 and 10, so it is inside both balloons, and far
        // outside the one at 300. That third balloon keeps a colour alive for the change checked
        // at the end.
        g.tap(5, 200);
        Assert.True(three[0].itemShake.isShaken() && !three[0].isPopped);
        Assert.True(three[1].isPopped);
        Assert.Equal(other, g.game.activeColor); // the only colour left
    }

    [Fact]
    public void ABossOfSevenLivesNeedsSevenTapsAndTheFirstSixOnlyShakeIt()
    {
        var g = colours().skipIntro();
        g.untilWaveInPlace();
        Baloon boss = g.setBaloons(g.baloon(0, 250, 0.8f, 7, g.game.activeColor, 10, 30, boss: true))[0];
        // The boss is the only balloon, so its colour stays the active one throughout, and tap n
        // leaves 7 - n lives.
        for (int n = 1; n <= 7; n++)
        {
            g.tap(0, 250);
            Assert.Equal(n == 7, boss.isPopped);
            Assert.Equal(7 - n, boss.lives);
        }
    }

    [Fact]
    public void AfterTheLastBalloonPopsTheArmKeepsItsColourUntilTheNextWave()
    {
        var g = colours().skipIntro();
        g.untilWaveInPlace();
        CoinGameColor game = g.game;
        Baloon b = g.setBaloons(g.baloon(0, 200, 0.32f, 1, 2))[0];
        game.activeColor = 2;
        g.tap(0, 200);
        Assert.True(b.isPopped);
        Assert.Equal(2, game.activeColor);
        // The arm moves over several frames, so it is given 25 to arrive. Its third point is then
        // compared with the pose for colour 2, rounded to whole units.
        g.step(25);
        Assert.Equal(CoinGameColor.HAND_POINTS[2][2].X, game.handPoints[2].X, 0);
        // Waits for the change from wave 0 to wave 1. The kept colour may be missing from the new
        // wave, so the rule is only that the active colour is one the wave contains.
        for (int i = 0; i < 60 && game.setId == 0; i++) g.step();
        Assert.Equal(1, game.setId);
        Assert.True(game.activeBaloonsSet!.checkColorAvailable(game.activeColor));
    }

    [Fact]
    public void TheGirlFidgetsBetweenIdleRunsAndHerThreeActions()
    {
        var g = colours();
        G3.TansyAnimation girl = g.game.tansyAnimation!;
        var complete = new EventObject { type = EventObject.COMPLETE };
        var seen = new HashSet<int>();
        // Completions alternate: one leaves idle (0) for an action from 1 to 3, the next returns
        // to idle. If the actions are drawn evenly, 40 rounds miss one of them less than once in a
        // million runs.
        for (int i = 0; i < 40; i++)
        {
            girl.onComplete(EventObject.COMPLETE, complete);
            Assert.InRange(girl.actionId, 1, 3);
            seen.Add(girl.actionId);
            girl.onComplete(EventObject.COMPLETE, complete);
            Assert.Equal(0, girl.actionId);
        }
        Assert.Equal(3, seen.Count);
    }
}

/// <summary>Balloons and the figures' talk, as every game has them.</summary>
public class BaloonAndFigureTests
{
    private static CoinGameRun<CoinGameColor> colours() => new(ScenesCodes.SCENE_GAME_COLOR);

    /// <summary>
    /// The upper bound is exclusive, so 10 and 25 give 10 to 24, and 1 and 2 give exactly 1. Equal
    /// bounds release the minimum: 0 and 0 give none, while 1 and 1 give one, which the assertion
    /// sets itself in place of the zeros in that row.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 0)]
    [InlineData(1, 2, 1, 1)]
    [InlineData(10, 25, 10, 24)]
    [InlineData(0, 0, 0, 0)]
    public void APoppedBalloonReleasesFromMinBonusToOneBelowMaxBonus(int min, int max, int least, int most)
    {
        var g = colours();
        for (int i = 0; i < 20; i++)
        {
            // Empties the bonus array in each round, so that the count covers this pop alone.
            Array.Clear(g.game.bonuses);
            g.game.timeToBonus = 1000;
            Baloon b = g.baloon(0, 200, 0.3f, 1, minBonus: min, maxBonus: max);
            b.pop();
            int made = g.game.bonuses.Count(x => x != null);
            Assert.InRange(made, min == 1 && max == 1 ? 1 : least, min == 1 && max == 1 ? 1 : most);
        }
    }

    [Fact]
    public void ASecondHitWhileShakingPlaysNoSoundButRestartsTheShakeAndTheHurtMouth()
    {
        var g = colours();
        Baloon b = g.baloon(0, 200, 0.3f, 3);
        b.shake();
        int hits = g.played.Count(p => p.StartsWith("snd_balloon_hit", StringComparison.Ordinal));
        // Two updates let both timers run down from 20 while the balloon is still shaking. Without
        // them the final check for 20 couldn't tell a restart from timers left untouched.
        b.update();
        b.update();
        b.shake();
        Assert.Equal(hits, g.played.Count(p => p.StartsWith("snd_balloon_hit", StringComparison.Ordinal)));
        Assert.Equal((20, 20), (b.mouthTime, b.itemShake.shakeTime));
    }

    [Fact]
    public void ABossWaveGrowlsOnceWhenItGoesLiveAndItsBossGlaresAndShakes()
    {
        var g = colours();
        var set = new G3.BaloonsSet(g.game, true);
        int growls() => g.played.Count(p => p.StartsWith("snd_balloon_angry", StringComparison.Ordinal));
        int before = growls();
        set.setActive();
        // The second call must change nothing that can be heard: the growl belongs to the switch
        // to active, not to the call.
        set.setActive();
        Assert.Equal(before + 1, growls());
        Baloon boss = set.baloons.Single()!;
        Assert.Equal((2, 20, true, true), (boss.mouthFrame, boss.bossMouthTime, boss.itemShake.isShaken(), boss.showFace));
    }

    [Fact]
    public void APoppedWaveIsCompletedAtOnceButItsBalloonsLeaveOnlyWhenTheirBurstAndFaceHaveGone()
    {
        var g = colours();
        var set = new G3.BaloonsSet(g.game, false);
        // The two balloons differ only in place and face, so the difference in when they leave
        // comes from the face. A slot turns null when its balloon is gone, and the wave may be
        // destroyed once both are.
        set.baloons = new Baloon?[] { g.baloon(0, 200, 0.3f, 1, face: true), g.baloon(100, 200, 0.3f, 1, face: false) };
        foreach (Baloon? b in set.baloons) b!.pop();
        Assert.True(set.isCompleted());
        Assert.False(set.isReadyToDestroy());
        for (int i = 0; i < 17; i++) set.update(); // 0.3 of a frame each: frame 5 after 17
        Assert.Null(set.baloons[1]); // faceless: gone with its burst
        Assert.NotNull(set.baloons[0]);
        for (int i = 0; i < 120; i++) set.update();
        Assert.True(set.isReadyToDestroy());
    }

    [Fact]
    public void ALineOfThirtyFiveFramesShowsItsBubbleThatLongAndEndsWithTheMouthShut()
    {
        var g = colours();
        G3.TansyAnimation girl = g.game.tansyAnimation!;
        girl.startSpeech("snd_tansy_ready", "Ready?", 35);
        int talking = 0;
        // The mouth is read before each update, so the first frame counts and a length of 35 gives
        // exactly 35. The remaining 15 rounds show that the speech has ended and stays ended.
        for (int i = 0; i < 50; i++)
        {
            if (girl.mouthTime > 0) talking++;
            girl.update();
        }
        Assert.Equal(35, talking);
        Assert.Equal(0, girl.mouthAnimation.currentFrame);
        Assert.Contains("snd_tansy_ready", g.played);
    }

    [Fact]
    public void APartsFramesFollowTheSkeletonsRules()
    {
        var g = new CoinGameRun<CoinGameDarts>(ScenesCodes.SCENE_GAME_DARTS);
        G1.GorbleAnimation boy = g.game.gorbleAnimation!;
        // A frame has to be drawn first, since drawnRegions reports what was drawn.
        g.step();
        Assert.Contains("game1_gorble_hand2", g.run.drawnRegions());
        Assert.Equal(PartFrames.DARTS_HAND, boy.skeleton.framesOf("arm", "game1_gorble_hand2"));
    }
}

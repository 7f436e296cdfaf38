/*
 * Tests level 4's mechanics one at a time, without playing up to them. A test describes the wanted
 * save with states, start hands it to the player helper as the room is built, and the test then
 * taps, drags and steps frames. Results are read from three sides: the elements' fields for what
 * the room shows, getState and the inventory for what is kept, and plays for the sounds heard.
 * Frame counts matter, because a solved puzzle changes its element only on a later frame.
 */
using System.Numerics;
using TwelveDoors.managers;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level4;
using TwelveDoors.sounds;
using C = TwelveDoors.scenes.game.level4.Level4Constants;
using E = TwelveDoors.scenes.game.level4.elements;
using K = TwelveDoors.scenes.game.level4.Level4Elements;
using L4 = TwelveDoors.scenes.game.level4.minigames;

namespace TwelveDoors.Tests.scenes.game.level4;

/// <summary>Level 4's own mechanics: the crank and the car, the propeller plane, the door's wheel, and the hints that solve.</summary>
public class Level4ContentTests
{
    private const int CX = LevelPlayer.CX;

    private static string assets => TwelveDoors.Tests.Assets.LoadedAtlas.assetFolder;

    /// <summary>
    /// Each call builds a new room on a new host, so one test can compare two rooms, as the
    /// propeller and door tests do.
    /// </summary>
    private static Level4Player start(Action<SettingsManager>? before = null) => new(new LevelHost(assets), before);

    /// <summary>
    /// Nothing is stored when this is called; the returned action writes the values for level 4
    /// once it is given the settings.
    /// </summary>
    private static Action<SettingsManager> states(params (int id, int value)[] values) => s =>
    {
        foreach (var (id, value) in values) s.setState(4, id, value);
    };

    /// <summary>
    /// Counts from the start of the host, so a test that has already heard the clip must note the
    /// count first and compare the difference.
    /// </summary>
    private static int plays(Level4Player player, string clip) => player.host.host.platform.audio.played.Count(p => p.clip == clip);

    /// <summary>The crank fitted, the close-up opened by a tap on it.</summary>
    private static L4.MiniGameCarHand openCrank(Level4Player player)
    {
        // Works only with the crank fitted: on an empty socket the same tap opens nothing and the
        // type check fails.
        player.tapStrip(player.target(K.KIND_CAR, "HIT_HAND"));
        return Assert.IsType<L4.MiniGameCarHand>(player.game.miniGameManager.activeGame);
    }

    /// <summary>
    /// Both places are set but not the started state, so the close-up is still there to be solved.
    /// </summary>
    private static readonly (int, int)[] CRANK_FITTED = { (C.STATE_CAR_HAND_TAKEN, 1), (C.STATE_CAR_HAND_PLACED, 1) };

    /// <summary>
    /// The crank's stored places read as one, the furthest winning: (picked up, fitted, engine started, held) as
    /// stored, then as read. A crank picked up but neither held nor fitted lies at the boy's feet again.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false, 0, 0, false)]
    [InlineData(1, 0, 0, true, 1, 0, true)]
    [InlineData(1, 1, 0, false, 1, 1, false)]
    [InlineData(0, 1, 0, false, 1, 1, false)]
    [InlineData(1, 1, 0, true, 1, 1, false)]
    [InlineData(0, 0, 1, true, 1, 1, false)]
    [InlineData(1, 0, 0, false, 0, 0, false)]
    [InlineData(0, 0, 0, true, 1, 0, true)]
    public void TheCranksStoredPlacesAreReadAsOnePlace(int taken, int placed, int started, bool held, int takenRead, int placedRead, bool heldRead)
    {
        // The action from states is called at once with the same settings, because the held crank
        // has to be added to the inventory in the same step. In the row (0, 0, 1, held) the
        // started engine wins: the crank reads as picked up and fitted, and is gone from the
        // inventory.
        var player = start(s =>
        {
            states((C.STATE_CAR_HAND_TAKEN, taken), (C.STATE_CAR_HAND_PLACED, placed), (C.STATE_CAR_COMPLETED, started))(s);
            if (held) s.addInventoryItem(4, C.INVENTORY_CAR_HAND, 4);
        });
        Assert.Equal((takenRead, placedRead, heldRead),
            (player.game.getState(C.STATE_CAR_HAND_TAKEN), player.game.getState(C.STATE_CAR_HAND_PLACED), player.game.inventory.isInventoryItemExist(C.INVENTORY_CAR_HAND)));
        // The elements must agree with the corrected states, or the crank could be seen in two
        // places or in none.
        Assert.Equal(takenRead == 1, player.element<E.ElementGorble>().carHandTaken);
        Assert.Equal(placedRead == 1, player.element<E.ElementCar>().handPlaced);
    }

    [Fact]
    public void TheCrankIsPickedUpAtTheBoysFeetAndFittedToTheCar()
    {
        var player = start();
        var boy = player.element<E.ElementGorble>();
        var car = player.element<E.ElementCar>();
        // Without the crank the car only coughs, and nothing is kept.
        player.tapStrip(player.target(K.KIND_CAR, "HIT_CAR"));
        Assert.True(car.itemCar.isShaken());
        Assert.Equal(1, plays(player, GameSoundsCatalogue.carEngineFail));
        Assert.False(player.game.miniGameManager.isActive());
        // The empty socket neither opens the close-up nor counts the crank as fitted.
        player.tapStrip(player.target(K.KIND_CAR, "HIT_HAND"));
        Assert.False(player.game.miniGameManager.isActive());
        Assert.Equal(0, player.game.getState(C.STATE_CAR_HAND_PLACED));

        player.tapStrip(player.target(K.KIND_GORBLE, "HIT_CAR_HAND"));
        Assert.True(boy.carHandTaken);
        Assert.True(player.game.inventory.isInventoryItemExist(C.INVENTORY_CAR_HAND));
        Assert.Equal(1, player.game.getState(C.STATE_CAR_HAND_TAKEN));
        player.fitCrank();
        Assert.True(car.handPlaced);
        // Where the body's circle and the socket's overlap, the body wins: a cough, no close-up.
        int coughs = plays(player, GameSoundsCatalogue.carEngineFail);
        player.host.tap(player.onScreen(new Vector2(2110 + 185, 420)));
        Assert.False(player.game.miniGameManager.isActive());
        Assert.Equal(coughs + 1, plays(player, GameSoundsCatalogue.carEngineFail));
        // The socket's own point still opens the close-up, so the overlap gives the body only the
        // shared part.
        openCrank(player);
    }

    [Fact]
    public void TheKnobIsGrabbedOnlyWithinItsReachAndTheCrankFollowsTheFinger()
    {
        var player = start(states(CRANK_FITTED));
        L4.MiniGameCarHand crank = openCrank(player);
        Assert.Equal(L4.MiniGameCarHand.START_ROTATION, crank.handRotation);
        // The crank measures x from the middle of the canvas, so CX is added to get a screen
        // point; y needs no change.
        Vector2 knob = new(CX + crank.handX, crank.handY);
        // 41 to the side misses and 38 below grabs, so the reach ends between the two. The missed
        // touch must not close the close-up either.
        player.host.host.pointerDown(knob.X + 41, knob.Y);
        player.host.step();
        Assert.False(crank.dragged);
        player.host.host.pointerUp(knob.X + 41, knob.Y);
        player.host.step();
        Assert.True(player.game.miniGameManager.isActive());
        player.host.host.pointerDown(knob.X + 38, knob.Y);
        player.host.step();
        Assert.True(crank.dragged);
        // The finger goes straight to where the knob is at 90 degrees, and the crank must be there
        // after a single frame.
        Vector2 left = Level4Player.knobAt(90);
        player.host.host.pointerMove(left.X, left.Y);
        player.host.step();
        Assert.Equal(90, crank.handRotation, 0.5f);
        // Let go at 90 degrees, the crank swings back through hanging down and turns back short of the other side.
        player.host.host.pointerUp(left.X, left.Y);
        player.host.step();
        Assert.False(crank.dragged);
        // Starts at the largest float so that the first frame's angle replaces it. The lowest
        // angle over 30 frames is the turning point: an undamped swing from 90 would come near
        // -90, while this one ends between -60 and -40.
        float least = float.MaxValue;
        for (int i = 0; i < 30; i++)
        {
            player.host.step();
            least = System.Math.Min(least, crank.handRotation);
        }
        Assert.InRange(least, -60, -40);
        Assert.True(player.game.miniGameManager.isActive());
    }

    [Fact]
    public void FastTurningStartsTheEngineAfterCoughingOnceAtEachLevel()
    {
        var player = start(states(CRANK_FITTED));
        L4.MiniGameCarHand crank = openCrank(player);
        // The helper returns the frames it turned, so this fixes how long the engine takes to
        // start at its default speed.
        int turned = player.turnCrank(crank);
        Assert.Equal(63, turned);
        Assert.True(crank.model.gameCompleted);
        Assert.Equal(1, player.game.getState(C.STATE_CAR_COMPLETED));
        // Three coughs on the way and one as it starts.
        Assert.Equal(4, plays(player, GameSoundsCatalogue.carEngineFail));
        Assert.Equal(1, plays(player, GameSoundsCatalogue.complete));
        // Open 41 frames from the solving one (the release took one), the crank swinging back meanwhile.
        player.host.step(39);
        Assert.True(player.game.miniGameManager.isActive());
        // One frame for the release, 39 above and this one make the 41.
        player.host.step();
        Assert.False(player.game.miniGameManager.isActive());
        // The car takes up the solved puzzle one frame after the close-up has gone.
        player.host.step();
        var car = player.element<E.ElementCar>();
        Assert.True(car.keySearched && car.itemKey.isActive());
        Assert.Equal(1, plays(player, GameSoundsCatalogue.carEngine));
        // Ten frames give the smoke time to appear and the key time to leave its starting point.
        player.host.step(10);
        Assert.Contains(car.dustPoints, p => p.liveTime > 0);
        Assert.True(car.itemKey.x < E.ElementCar.KEY_START.X, "the key does not fly out to the left");
        // The running car lets taps on its body pass.
        int coughs = plays(player, GameSoundsCatalogue.carEngineFail);
        player.host.tap(player.onScreen(player.target(K.KIND_CAR, "HIT_CAR")));
        Assert.Equal(coughs, plays(player, GameSoundsCatalogue.carEngineFail));
    }

    [Fact]
    public void SlowTurningOnlyMatchesTheDrainAndClosingLosesThePower()
    {
        var player = start(states(CRANK_FITTED));
        L4.MiniGameCarHand crank = openCrank(player);
        // Speed counts, not distance: 6 a frame for 200 frames makes 1200 in all, yet the power
        // never gets past 5 and no cough is heard.
        Assert.Equal(200, player.turnCrank(crank, step: 6, frames: 200));
        Assert.False(crank.model.gameCompleted);
        Assert.InRange(crank.enginePower, 0, 5);
        Assert.Equal(0, plays(player, GameSoundsCatalogue.carEngineFail));
        player.host.host.pressBack();
        Assert.False(player.game.miniGameManager.isActive());
        // Reopening builds a new close-up, so the power starts from 0 and the crank from its first
        // angle.
        L4.MiniGameCarHand again = openCrank(player);
        Assert.NotSame(crank, again);
        Assert.Equal((0f, L4.MiniGameCarHand.START_ROTATION), (again.enginePower, again.handRotation));
        // Twenty fast frames bring the power to between 10 and 20, past the first cough level,
        // hence exactly one cough.
        player.turnCrank(again, step: 35, frames: 20);
        Assert.InRange(again.enginePower, 10, 20);
        Assert.Equal(1, plays(player, GameSoundsCatalogue.carEngineFail));
        // Let go, the power drains; turned again, it coughs again as it passes 10.
        player.host.step(60);
        Assert.True(again.enginePower < 10);
        player.turnCrank(again, step: 35, frames: 10);
        // The first cough is still in the count, so two or more means that passing 10 again was
        // heard.
        Assert.True(plays(player, GameSoundsCatalogue.carEngineFail) >= 2);
    }

    [Fact]
    public void AStartedCarSmokesOnEveryVisitAndItsKeyWaitsOnTheFloor()
    {
        var player = start(states((C.STATE_CAR_HAND_TAKEN, 1), (C.STATE_CAR_HAND_PLACED, 1), (C.STATE_CAR_COMPLETED, 1)));
        var car = player.element<E.ElementCar>();
        Assert.True(car.keySearched && car.itemKey.isActive());
        // No frame has been stepped by the test yet, so the key was put on the floor rather than
        // dropped there.
        Assert.Equal(630f, car.itemKey.y);
        // The engine's sound belongs to the moment it starts; a later visit has the smoke without
        // it.
        Assert.Equal(0, plays(player, GameSoundsCatalogue.carEngine));
        player.host.step(10);
        Assert.Contains(car.dustPoints, p => p.liveTime > 0);
        player.tapStrip(player.target(K.KIND_CAR, "itemKey"));
        // Taking the key has to do three things together: add it to the inventory, store that it
        // was taken, and remove it from the floor.
        Assert.True(player.game.inventory.isInventoryItemExist(C.INVENTORY_KEY_10));
        Assert.Equal(1, player.game.getState(C.STATE_CAR_KEY_TAKEN));
        Assert.False(car.itemKey.isActive());
    }

    [Fact]
    public void ATapOnTheFittedCrankWithTheHintSolvedStartsTheCarOnTheNextFrame()
    {
        var player = start(states(CRANK_FITTED));
        // The hint completes the model at once, but the car looks at the model only while a frame
        // runs, hence the step before the car is checked.
        player.game.help!.processUnlockPuzzle(C.HELP_CAR_HAND);
        Assert.True(player.level.modelCarHand.gameCompleted);
        player.host.step();
        var car = player.element<E.ElementCar>();
        Assert.True(car.keySearched);
        Assert.Equal(1, plays(player, GameSoundsCatalogue.complete));
    }

    /// <summary>
    /// Scrolls to the propeller once, so no scrolling comes between the taps to slow them. With
    /// framesBetween at 0 only the frames of the taps themselves pass.
    /// </summary>
    private static void tapPropeller(Level4Player player, int taps, int framesBetween = 0)
    {
        Vector2 vint = player.target(K.KIND_PLANE, E.ElementPlane.HIT_VINT_POINT);
        player.scrollTo(vint.X);
        for (int i = 0; i < taps; i++)
        {
            player.host.tap(player.onScreen(vint));
            player.host.step(framesBetween);
        }
    }

    [Fact]
    public void NineQuickTapsOnThePropellerDropKey11AndSlowTapsNever()
    {
        var player = start();
        var plane = player.element<E.ElementPlane>();
        // The propeller slows between taps, so eight leave it just short of 8; the ninth takes it
        // there and the key drops.
        tapPropeller(player, 8);
        Assert.False(plane.keySearched);
        Assert.InRange(plane.vintSpeed, 7, 8);
        tapPropeller(player, 1);
        Assert.True(plane.keySearched && plane.itemKey.isActive());
        Assert.Equal(8f, plane.vintSpeed, 0.1f);
        Assert.Equal(1, player.game.getState(C.STATE_PLANE_KEY_SEARCHED));
        // More taps neither push the speed past 8 nor drop the key a second time.
        tapPropeller(player, 3);
        Assert.True(plane.vintSpeed <= 8);
        Assert.Equal(1, plays(player, GameSoundsCatalogue.keyDropDown));
        // The fast propeller swings the plane wide.
        float widest = 0;
        // The plane swings to both sides, so the largest angle of either sign is kept over 70
        // frames; the last frame alone could catch it near the middle.
        for (int i = 0; i < 70; i++)
        {
            player.host.step();
            widest = MathF.Max(widest, MathF.Abs(plane.planeAngle));
        }
        Assert.InRange(widest, 0.06f, 0.17f);

        // With 50 frames after each tap the speed is lost again, so even 20 taps, more than twice
        // the nine needed, do not add up.
        var slow = start();
        tapPropeller(slow, 20, 50);
        Assert.False(slow.element<E.ElementPlane>().keySearched);
    }

    [Fact]
    public void ATapOnThePlanesBodyOnlyMakesItHop()
    {
        var player = start();
        var plane = player.element<E.ElementPlane>();
        // A point on the plane's body away from the propeller. Twelve taps there are more than the
        // nine that would drop the key from the propeller, so the count alone cannot be what drops
        // it.
        Vector2 body = new(4040, E.ElementPlane.PLANE_CIRCLE.y);
        for (int i = 0; i < 12; i++)
        {
            player.tapStrip(body);
            player.host.step(2);
        }
        Assert.False(plane.keySearched);
        Assert.Equal(0f, plane.vintSpeed);
        Assert.Equal(12, plays(player, GameSoundsCatalogue.click));
    }

    [Fact]
    public void OnAVisitAfterTheKeyDroppedItLiesOnTheFloorAndThePropellerStandsStill()
    {
        // The key has dropped but is not marked as taken, so it must be there to pick up; the
        // propeller's speed is not kept between visits.
        var player = start(states((C.STATE_PLANE_KEY_SEARCHED, 1)));
        var plane = player.element<E.ElementPlane>();
        Assert.True(plane.itemKey.isActive());
        Assert.Equal(630f, plane.itemKey.y);
        Assert.Equal(0f, plane.vintSpeed);
        player.tapStrip(player.target(K.KIND_PLANE, "itemKey"));
        Assert.True(player.game.inventory.isInventoryItemExist(C.INVENTORY_KEY_11));
        Assert.Equal(1, player.game.getState(C.STATE_PLANE_KEY_TAKEN));
    }

    /// <summary>
    /// The lock states have consecutive ids, so lock k is STATE_LOCK_1 + k - 1. The default of 0
    /// matches no lock and gives all twelve; except: 12 gives locks 1 to 11.
    /// </summary>
    private static (int, int)[] allLocks(int except = 0) =>
        Enumerable.Range(1, 12).Where(k => k != except).Select(k => (C.STATE_LOCK_1 + k - 1, 1)).ToArray();

    [Fact]
    public void TheLeafNeverOpensOnATapAndTheWheelShakesWhileALockIsClosed()
    {
        // A single closed lock, and not the last one, is enough to hold the wheel.
        var player = start(states(allLocks(except: 7)));
        var door = player.element<E.ElementDoor>();
        player.tapStrip(player.target(K.KIND_DOOR, "HIT_MIDDLE"));
        Assert.False(door.opened);
        Assert.True(door.itemMiddle.isShaken());
        Assert.Equal(1, plays(player, GameSoundsCatalogue.doorShake));

        var open = start(states(allLocks()));
        var openDoor = open.element<E.ElementDoor>();
        // The door finds all its locks open during a frame, and the clock stops then.
        open.host.step();
        Assert.False(open.game.gameTimerEnabled);
        // With every lock open, a tap on the leaf itself still only shakes it; the wheel is what
        // opens it.
        open.tapStrip(new Vector2(500 + 1, 250));
        Assert.False(openDoor.itemDoor.opened || openDoor.opened);
        Assert.True(openDoor.itemDoor.isShaken());
        open.openTheDoor();
        Assert.Equal(1, plays(open, GameSoundsCatalogue.rotate));
        Assert.Equal(1, plays(open, GameSoundsCatalogue.doorOpen));
    }

    /// <summary>Once the code lock has blinked away nothing of it is drawn, and the opened door draws its doorway behind the leaf.</summary>
    [Fact]
    public void TheOpenedDoorDrawsItsDoorwayAndNothingOfTheCodeLock()
    {
        var player = start(states(allLocks(except: 12)));
        // The list of drawn regions needs a drawn frame, so one is stepped before the lock is
        // looked for.
        player.host.step();
        Assert.Contains("lock12", player.host.drawnRegions());
        player.game.setState(C.STATE_LOCK_12, 1);
        // The lock blinks for LOCK_DISAPPEAR_TIME frames; the extra one lets the door notice the
        // changed state.
        player.host.step(ItemLock.LOCK_DISAPPEAR_TIME + 1);
        Assert.DoesNotContain("lock12", player.host.drawnRegions());
        player.openTheDoor();
        player.host.step(30);
        List<string> drawn = player.host.drawnRegions();
        Assert.True(player.element<E.ElementDoor>().itemDoor.openK > 0.5f);
        // Regions are listed in drawing order, so the lower index lies behind. The check for 0 or
        // more is needed because a missing doorway gives -1, which would also be less than the
        // leaf's index.
        Assert.True(drawn.IndexOf("door_back") >= 0 && drawn.IndexOf("door_back") < drawn.IndexOf("door"), "the doorway is not drawn behind the leaf");
        Assert.DoesNotContain("lock12", drawn);
    }

    [Fact]
    public void ASecondTapOnTheTurningWheelPassesAndDoesNotRestartIt()
    {
        var player = start(states(allLocks()));
        var door = player.element<E.ElementDoor>();
        player.tapStrip(player.target(K.KIND_DOOR, "HIT_MIDDLE"));
        Assert.True(door.opened);
        // Read between the two taps: a restarted wheel would fall back, so a larger angle after
        // the second tap, with the sound still played once, shows the first turn going on.
        int turned = door.middleRotation;
        player.host.tap(player.onScreen(player.target(K.KIND_DOOR, "HIT_MIDDLE")));
        Assert.True(door.middleRotation > turned);
        Assert.Equal(1, plays(player, GameSoundsCatalogue.rotate));
    }

    [Fact]
    public void AHintThatSolvesTheKeypadOpensLock12OnTheNextFrameAndStopsTheClock()
    {
        var player = start(states(allLocks(except: 12)));
        var door = player.element<E.ElementDoor>();
        // One closed lock keeps the clock running, so its stop below can only come from lock 12.
        Assert.True(player.game.gameTimerEnabled);
        player.game.help!.processUnlockPuzzle(C.HELP_ELOCK_12);
        Assert.Equal(1, player.game.getState(C.STATE_LOCK_12));
        // The state is stored at once, but the lock on the door, index 11 for lock 12, follows
        // only when the next frame compares the two.
        Assert.False(door.itemLocks[11].unlocked);
        player.host.step();
        Assert.True(door.itemLocks[11].unlocked);
        Assert.False(player.game.gameTimerEnabled);
    }

    [Fact]
    public void AHintSolvesTheTurningPictureAndItsKeyDropsOnTheNextFrame()
    {
        var player = start();
        // As with the crank, the hint completes the model and the picture drops its key on the
        // frame after.
        player.game.help!.processUnlockPuzzle(C.HELP_PIC_7);
        Assert.True(player.level.modelPic7.gameCompleted);
        player.host.step();
        Assert.True(player.element<E.ElementPic7>().itemKey.isActive());
        // A hint for a puzzle solved one find at a time solves nothing here.
        player.game.help!.processUnlockPuzzle(C.HELP_PIC_2);
        Assert.False(player.level.modelPic2.gameCompleted);
    }

    [Fact]
    public void TheScriptAsksForTheCrankBeforeTheCarAndPointsTwiceForTheKeypad()
    {
        var player = start();
        HelpItem[] steps = player.help.helpList;
        Assert.Equal(25, steps.Length);
        // Indexes count from 0: the fifth step points at the crank, the sixth takes it to the car,
        // and the seventh offers the puzzle. Any other order would ask for a crank the player does
        // not hold.
        Assert.Equal((K.KIND_GORBLE, "HIT_CAR_HAND"), (steps[4].elementId, steps[4].positionId));
        Assert.Equal((K.KIND_CAR, C.INVENTORY_CAR_HAND), (steps[5].elementId, steps[5].inventoryId));
        Assert.Equal((C.HELP_CAR_HAND, 1), (steps[6].puzzleSettingsId, steps[6].puzzleSkipSteps));
        Assert.Equal((K.KIND_PLANE, E.ElementPlane.HIT_VINT_POINT), (steps[16].elementId, steps[16].positionId));
        // The last step has exactly one extra pointer, which must resolve to (5273, 350) on the
        // strip.
        HelpExtraItem code = Assert.Single(steps[24].extraItems);
        Assert.Equal(new Vector2(5300 - 27, 350), player.target(code.elementId, code.positionId));
        Assert.Equal((C.HELP_ELOCK_12, 1), (steps[24].puzzleSettingsId, steps[24].puzzleSkipSteps));
    }

    [Fact]
    public void TheGirlLaughsWithHerOwnVoiceAndTheStripWrapsFromHerToPicture9()
    {
        var player = start();
        player.tapStrip(new Vector2(150, 400));
        // The clips are matched by the start of their names, so whichever of her laughs is played
        // counts as one.
        Assert.Equal(1, player.host.host.platform.audio.played.Count(p => p.clip.StartsWith("snd_tansy_haha", StringComparison.Ordinal)));
        Assert.Equal(0, player.host.host.platform.audio.played.Count(p => p.clip.StartsWith("snd_gorble_haha", StringComparison.Ordinal)));
        Assert.Equal(C.STRIP_LENGTH, player.game.totalLength);
        float girl = player.onScreen(new Vector2(150, 0)).X, picture9 = player.onScreen(new Vector2(5300, 0)).X;
        // The strip is 5620 long, so the girl at 150 stands 5620 - 5300 + 150 = 470 to the right
        // of picture 9. Without the wrap she would be 5150 to its left.
        Assert.Equal(C.STRIP_LENGTH - 5300 + 150, girl - picture9);
    }
}

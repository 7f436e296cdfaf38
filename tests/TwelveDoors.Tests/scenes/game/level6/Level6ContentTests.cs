/*
 * Plays level 6 frame by frame on a host without a window: pointer events are queued on the host,
 * `step` lets the room react, and the tests then read element fields, saved states and the
 * inventory. `open` builds a `Level6Player` over the test's own data folder, optionally with
 * states already set, so a test can begin in the middle of the level or reopen what an earlier
 * session saved. Element positions are strip coordinates, and the room must be scrolled before
 * they are turned into screen points. Frame counts are exact in many places, so adding or removing
 * a `step` changes what a test proves.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level6;
using TwelveDoors.scenes.game.level6.elements;
using TwelveDoors.Tests.Assets;
using C = TwelveDoors.scenes.game.level6.Level6Constants;
using K = TwelveDoors.scenes.game.level6.Level6Elements;
using Door6 = TwelveDoors.scenes.game.level6.elements.ElementDoor;

namespace TwelveDoors.Tests.scenes.game.level6;

/// <summary>Level 6's own mechanics through the screen: the rocket's hold and flight, the planet on its rope, the hatch door and its screw.</summary>
public class Level6ContentTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the random name gives each test
    /// its own save. Two `open()` calls within one test share the folder, which is what the reload
    /// test depends on.
    /// </summary>
    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "twelvedoors-level6-content-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Runs after each test. The existence check covers a test that never wrote anything, because
    /// `Directory.Delete` throws on a missing folder.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(dataFolder)) Directory.Delete(dataFolder, true);
    }

    /// <summary>
    /// The pairs are written as states of level 6 through the settings callback. With no pairs
    /// nothing is written, so the room starts from whatever the data folder already holds: a fresh
    /// level the first time, the saved one after an exit.
    /// </summary>
    private Level6Player open(params (int id, int value)[] states) =>
        new(new LevelHost(LoadedAtlas.assetFolder, dataFolder), s =>
        {
            foreach (var (id, value) in states) s.setState(6, id, value);
        });

    /// <summary>
    /// Scrolls the button into view before converting it, because the screen point depends on the
    /// scroll. The result holds only while the room stays where it is.
    /// </summary>
    private static Vector2 button(Level6Player p)
    {
        Vector2 b = p.target(K.KIND_ROCKET, "HIT_BUTTON");
        p.scrollTo(b.X);
        return p.onScreen(b);
    }

    [Fact]
    public void ReleasingTheButtonOneFrameEarlyLaunchesNothingAndTheNextHoldStartsAfresh()
    {
        Level6Player p = open();
        ElementRocket r = p.rocket;
        Vector2 at = button(p);
        p.host.host.pointerDown(at.X, at.Y);
        p.host.step();
        // The frame that notices the press already counts, so the timer stands one below
        // `HOLD_FRAMES` after a single step.
        Assert.Equal((true, ElementRocket.HOLD_FRAMES - 1, 5), (r.buttonPressed, r.rocketTimer, r.countdownDigit));
        // One frame plus `HOLD_FRAMES - 2` leaves the timer at 1, the last moment at which letting
        // go can still prevent the launch.
        p.host.step(ElementRocket.HOLD_FRAMES - 2);
        Assert.Equal((1, 0), (r.rocketTimer, r.countdownDigit));
        p.host.host.pointerUp(at.X, at.Y);
        // The release has to win over the countdown in this frame. If the timer were lowered first
        // it would reach 0 and the rocket would start.
        p.host.step();
        Assert.False(r.rocketLaunched);
        Assert.Equal((false, 0), (r.buttonPressed, r.rocketTimer));
        Assert.Equal(0, p.game.getState(C.STATE_ROCKET_KEY_SEARCHED));
        p.host.host.pointerDown(at.X, at.Y);
        p.host.step();
        Assert.Equal((ElementRocket.HOLD_FRAMES - 1, 5), (r.rocketTimer, r.countdownDigit));
        // The second hold needs the full count again: 1 + (`HOLD_FRAMES` - 1) frames. Had the
        // first hold's progress been kept, the timer read above would already have been lower.
        p.host.step(ElementRocket.HOLD_FRAMES - 1);
        Assert.True(r.rocketLaunched);
        Assert.Equal(1, p.game.getState(C.STATE_ROCKET_KEY_SEARCHED));
    }

    [Fact]
    public void OnlyATouchThatGoesDownOnTheButtonHoldsAndMovingOffItDoesNotEndTheHold()
    {
        Level6Player p = open();
        ElementRocket r = p.rocket;
        Vector2 at = button(p);
        // The finger lands 90 above the button and only then slides onto it. The hold is decided
        // where the touch goes down, so three frames on the button start nothing.
        p.host.host.pointerDown(at.X, at.Y - 90);
        p.host.step();
        p.host.host.pointerMove(at.X, at.Y);
        p.host.step(3);
        Assert.False(r.buttonPressed);
        p.host.host.pointerUp(at.X, at.Y);
        p.host.step(20);
        p.host.host.pointerDown(at.X, at.Y);
        p.host.step();
        // The finger leaves the button after one counted frame, and the launch still comes, so the
        // position is not checked again during a hold.
        p.host.host.pointerMove(at.X + 60, at.Y - 150);
        p.host.step(ElementRocket.HOLD_FRAMES);
        Assert.True(r.rocketLaunched);
    }

    [Fact]
    public void ATapOnTheRocketMakesItHopBeforeTheLaunchAndTheKeyFallsFromTheSkyOntoThePad()
    {
        Level6Player p = open();
        ElementRocket r = p.rocket;
        // The circle's x is relative to the rocket, while its y is used as it stands because the
        // elements of this room sit at y 0.
        Vector2 body = new(r.x + ElementRocket.ROCKET_CIRCLES[1].x, ElementRocket.ROCKET_CIRCLES[1].y);
        p.tapStrip(body);
        // Either value is proof of a hop: at the take-off the offset can still be 0, and at the
        // top the speed can be.
        Assert.True(r.itemRocket.ySpeed != 0 || r.itemRocket.yOffset != 0);
        Assert.False(r.buttonPressed);
        p.host.step(30);
        Vector2 at = button(p);
        p.host.host.pointerDown(at.X, at.Y);
        p.host.step(ElementRocket.HOLD_FRAMES);
        p.host.host.pointerUp(at.X, at.Y);
        p.host.step();
        // The launch fell on the last of the `HOLD_FRAMES` steps, so the step after the release is
        // flight frame 1. The limit of 100 ends the loop if the key never appears, and the range
        // check below then fails.
        int flight = 1;
        while (!r.keySearched && flight < 100) { p.host.step(); flight++; }
        Assert.InRange(flight, 60, 64);
        Assert.True(r.itemKey.y < 0, "the key starts above the screen");
        // The key is still falling here, so its resting height can be read only after it has
        // landed.
        p.waitLanded(r.itemKey);
        Assert.Equal(ElementRocket.KEY_FLOOR_Y, r.itemKey.y);
        // After the launch the body takes no tap.
        p.tapStrip(body);
        Assert.Equal(0, r.itemRocket.ySpeed);
    }

    /// <summary>A finger kept on the button after the lift-off runs the countdown on below zero until it lets go; a later touch there starts no hold.</summary>
    [Fact]
    public void AfterTheLiftOffTheHoldRunsOnUntilReleasedAndANewTouchStartsNoHold()
    {
        Level6Player p = open();
        ElementRocket r = p.rocket;
        Vector2 at = button(p);
        p.host.host.pointerDown(at.X, at.Y);
        // The timer reaches 0 on frame `HOLD_FRAMES` and loses one more on each of the 40 frames
        // after it, hence -40. The lift-off itself does not clear `buttonPressed`.
        p.host.step(ElementRocket.HOLD_FRAMES + 40);
        Assert.True(r.rocketLaunched && r.buttonPressed);
        Assert.Equal(-40, r.rocketTimer);
        p.host.host.pointerUp(at.X, at.Y);
        p.host.step();
        Assert.Equal((false, 0), (r.buttonPressed, r.rocketTimer));
        p.host.host.pointerDown(at.X, at.Y);
        p.host.step(5);
        Assert.Equal((false, 0), (r.buttonPressed, r.rocketTimer));
        p.host.host.pointerUp(at.X, at.Y);
        p.host.step();
    }

    /// <summary>
    /// The launch writes the searched state at once, not when the key lands. Leaving in mid-flight
    /// therefore loses nothing: the reopened room goes straight to the end position, with the
    /// rocket at its top offset and the key on its floor height without a fall.
    /// </summary>
    [Fact]
    public void AReloadDuringTheFlightShowsNoRocketAndTheKeyOnThePad()
    {
        Level6Player p = open();
        Vector2 at = button(p);
        p.host.host.pointerDown(at.X, at.Y);
        p.host.step(ElementRocket.HOLD_FRAMES + 5);
        p.host.host.pointerUp(at.X, at.Y);
        p.host.step();
        p.host.host.exit();
        // No states are passed, so what follows can come only from the save the first session left
        // in the shared folder.
        Level6Player again = open();
        ElementRocket r = again.rocket;
        Assert.True(r.rocketLaunched && r.keySearched);
        Assert.Equal(ElementRocket.ROCKET_TOP_Y_OFFSET, r.rocketY);
        Assert.True(r.itemKey.isActive());
        Assert.Equal(ElementRocket.KEY_FLOOR_Y, r.itemKey.y);
    }

    [Fact]
    public void ThePlanetFollowsTheFingerUpToItsRopesReachHoldsTheRoomAndSwingsBackHalfWayAFrame()
    {
        Level6Player p = open();
        ElementPlanet planet = p.planet;
        Vector2 centre = p.target(K.KIND_PLANET, "HIT_PLANET");
        p.scrollToScreen(centre.X, Level6Player.CX);
        // A touch beside the planet that slides onto it grabs nothing.
        Vector2 at = p.onScreen(centre);
        p.host.host.pointerDown(at.X + 120, at.Y);
        p.host.step();
        p.host.host.pointerMove(at.X, at.Y);
        p.host.step(2);
        Assert.False(planet.dragged);
        p.host.host.pointerUp(at.X, at.Y);
        p.host.step(30);
        // The point is read afresh because the first touch did not take hold of the planet and may
        // have moved the room instead.
        at = p.onScreen(p.target(K.KIND_PLANET, "HIT_PLANET"));
        float levelX = p.game.levelX;
        p.host.host.pointerDown(at.X, at.Y);
        p.host.step();
        Assert.True(planet.dragged);
        Assert.False(p.game.swipeAllowed);
        // 500 below is beyond the rope. The planet stops at `ROPE_REACH` straight under the rope's
        // fixed end, so its x stays at 0.
        p.host.host.pointerMove(at.X, at.Y + 500);
        p.host.step();
        Assert.Equal(ElementPlanet.ROPE_REACH, planetDistance(planet), 1);
        Assert.Equal(0, planet.planetPosition.X, 1);
        p.host.host.pointerMove(at.X + 60, at.Y + 20);
        p.host.step();
        // The planet's place is its rest point plus the finger's whole way since the touch, (60,
        // 20), not plus the last move. The stretch to the rope's limit just before leaves no
        // trace.
        Assert.Equal(ElementPlanet.REST + new Vector2(60, 20), planet.planetPosition, new Vec2Comparer(1));
        // The finger went 60 sideways, yet the room did not scroll, because swiping is off while
        // the planet is held.
        Assert.Equal(levelX, p.game.levelX);
        Vector2 away = planet.planetPosition - planet.planetBasePosition;
        p.host.host.pointerUp(at.X + 60, at.Y + 20);
        p.host.step();
        Assert.True(p.game.swipeAllowed);
        Assert.False(planet.dragged);
        Assert.Equal(planet.planetBasePosition + away * 0.5f, planet.planetPosition, new Vec2Comparer(0.01f));
        p.host.step(4);
        // The distance to the base halves each frame: one frame after the release and four more
        // give 2 to the 5th, or 32. A distance of 60 would go 30, 15, 7.5, 3.75, 1.875.
        Assert.Equal(planet.planetBasePosition + away / 32, planet.planetPosition, new Vec2Comparer(0.01f));
    }

    /// <summary>
    /// `planetPosition` is measured from the rope's fixed end, so its length is the rope's stretch.
    /// </summary>
    private static float planetDistance(ElementPlanet planet) => planet.planetPosition.Length();

    /// <summary>
    /// Treats two points as equal when they lie within the tolerance of each other. The hash is
    /// constant because two points that differ slightly may count as equal, and equal values must
    /// share a hash.
    /// </summary>
    private sealed class Vec2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        public int GetHashCode(Vector2 v) => 0;
    }

    /// <summary>
    /// Locks 1 to 10 as opened states, relying on their ids being consecutive from `STATE_LOCK_1`.
    /// Lock 11, which opens by code, is left out and is added by the test that needs it.
    /// </summary>
    private static readonly (int id, int value)[] ALL_KEYED_LOCKS_OPEN =
        Enumerable.Range(0, 10).Select(i => (C.STATE_LOCK_1 + i, 1)).ToArray();

    [Fact]
    public void TheRocketsKeyOpensLockTenOnlyAndTheLeafNeverOpensOnATap()
    {
        Level6Player p = open((C.STATE_ROCKET_KEY_SEARCHED, 1));
        p.waitLanded(p.rocket.itemKey);
        p.tapStrip(p.target(K.KIND_ROCKET, "itemKey"));
        Assert.True(p.game.inventory.isInventoryItemExist(C.INVENTORY_KEY_10));
        // Held over lock 9 it only shakes that lock.
        Vector2 lock9 = p.target(LevelPlayer.DOOR_KIND, "HIT_LOCK_9");
        p.scrollTo(lock9.X);
        p.host.tap(p.inventoryBox(C.INVENTORY_KEY_10));
        p.host.tap(p.onScreen(lock9));
        Assert.Equal(0, p.game.getState(C.STATE_LOCK_9));
        // `itemLocks` counts from 0, so index 8 is lock 9.
        Assert.True(p.door.itemLocks[8].isShaken());
        // The key stays selected after the wrong lock; a second tap on its box puts it down before it is used.
        Assert.Equal(C.INVENTORY_KEY_10, p.game.inventory.activeItem);
        p.host.tap(p.inventoryBox(C.INVENTORY_KEY_10));
        p.useKey(C.INVENTORY_KEY_10);
        Assert.Equal(1, p.game.getState(C.STATE_LOCK_10));
        // Before every lock is off the screw only jiggles.
        p.tapStrip(p.target(LevelPlayer.DOOR_KIND, "HIT_MIDDLE"));
        Assert.False(p.door6.opened);
        Assert.True(p.door6.itemMiddle.isShaken());
    }

    /// <summary>
    /// Once the locks are gone the leaf still does not open on a tap; only the screw in the middle
    /// starts the opening. The game timer is already off when the room is opened in this state.
    /// </summary>
    [Fact]
    public void WithEveryLockOpenTheLeafOnlyShakesAndTheScrewTurns36FramesThenTheLevelCompletesOnce()
    {
        Level6Player p = open(ALL_KEYED_LOCKS_OPEN.Append((C.STATE_LOCK_11, 1)).ToArray());
        Door6 door = p.door6;
        Assert.True(door.allLocksRemoved());
        Assert.False(p.game.gameTimerEnabled);
        // Lock 2's spot lies in the door circle: the tap there shakes the leaf.
        p.tapStrip(p.target(LevelPlayer.DOOR_KIND, "HIT_LOCK_2"));
        Assert.True(door.itemDoor.isShaken());
        Assert.False(door.itemDoor.opened);
        p.host.step(25);
        p.tapStrip(p.target(LevelPlayer.DOOR_KIND, "HIT_MIDDLE"));
        Assert.True(door.opened);
        int frames = 0;
        // The limit of 60 keeps a door that never opens from hanging the test. Only the steps
        // after the tap helper returns are counted, so 35 is accepted beside 36.
        while (!door.itemDoor.opened && frames < 60) { p.host.step(); frames++; }
        Assert.InRange(frames, 35, 36);
        Assert.Equal(SElementTurnDoor.MIDDLE_TURN, door.middleRotation);
        // `hitTest` takes a screen x but an unscrolled y, as the room moves only sideways.
        // Refusing the tap on an opened door is what keeps the level from being completed twice.
        Assert.False(door.hitTest((int)p.onScreen(p.target(LevelPlayer.DOOR_KIND, "HIT_MIDDLE")).X, (int)p.target(LevelPlayer.DOOR_KIND, "HIT_MIDDLE").Y));
    }

    [Fact]
    public void TheHintsStateOpensLockElevenOnTheNextFrameWithNoKeypadOpen()
    {
        Level6Player p = open();
        Assert.False(p.door.itemLocks[10].unlocked);
        // The state is set directly, as a hint does, past the keypad. The door notices it during
        // its next frame, so the lock must not be expected to open before the step.
        p.game.setState(C.STATE_LOCK_11, 1);
        p.host.step();
        Assert.True(p.door.itemLocks[10].unlocked);
    }

    [Fact]
    public void UnknownKindsBuildNothingAndUnknownPuzzlesOpenNothing()
    {
        Level6Player p = open();
        var factory = (Level6Elements)p.slevel.elementsList;
        // The room's kinds run from 0 to 13, so 14 and -1 are the nearest values outside on either
        // side.
        Assert.Null(factory.createElement(14, 0, 0));
        Assert.Null(factory.createElement(-1, 0, 0));
        p.slevel.openMiniGame(10);
        Assert.False(p.game.miniGameManager.isActive());
        Assert.Equal(21, p.help.helpList.Length);
        // Strip positions are the element's x plus the circle's own offset: the rocket stands at
        // 2100 and its button 2 to the left. The door stands at 550 and lock 11's offset is 0.
        Assert.Equal(new Vector2(2100 - 2, 532), p.target(K.KIND_ROCKET, "HIT_BUTTON"));
        Assert.Equal(new Vector2(550, 497), p.target(LevelPlayer.DOOR_KIND, "HIT_LOCK_11"));
    }
}

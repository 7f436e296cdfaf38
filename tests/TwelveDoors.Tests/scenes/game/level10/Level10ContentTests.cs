/*
 * Exercises the parts peculiar to level 10 through the simulated screen: bending the palm to throw
 * its coconuts, finding and using its key, dragging the sun, and the last hint with the door. Each
 * test opens a Level10Player on the temporary folder of its base class, with stored states where
 * it needs a later point in the game. Input takes effect as the host steps its frames, so the
 * number of steps between an action and its check matters. Results are read from the elements, the
 * stored states and the list of played sounds.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level10;
using TwelveDoors.scenes.game.level10.elements;
using TwelveDoors.Tests.Assets;
using C = TwelveDoors.scenes.game.level10.Level10Constants;
using K = TwelveDoors.scenes.game.level10.Level10Elements;

namespace TwelveDoors.Tests.scenes.game.level10;

/// <summary>Level 10's own mechanics through screen taps and drags: the palm and its coconuts, the sun on its rope, the door and the hints.</summary>
public class Level10ContentTests : TempDataFolder
{
    /// <summary>
    /// The states are written to the save before the level opens, so the elements build themselves
    /// from them as they would after a restart.
    /// </summary>
    private Level10Player open(params (int id, int value)[] states) =>
        new(new LevelHost(LoadedAtlas.assetFolder, dataFolder), s =>
        {
            foreach (var (id, value) in states) s.setState(10, id, value);
        });

    private static void near(Vector2 expected, Vector2 actual, float tolerance) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"{actual} is not within {tolerance} of {expected}");

    /// <summary>
    /// The list holds the sounds since the host began, so a test notes its count first and skips
    /// that many to see only the new ones.
    /// </summary>
    private static List<string> played(Level10Player p) => p.host.host.platform.audio.played.Select(s => s.clip).ToList();

    /// <summary>Bend by the finger (degrees, signed), whether a coconut flies, whether a jump sound plays on release.</summary>
    [Theory]
    [InlineData(30f, true, true)]
    [InlineData(-30f, true, true)]
    [InlineData(20f, false, true)]
    [InlineData(8f, false, false)]
    public void LettingGoFarEnoughThrowsOneCoconutAsThePalmPassesUpright(float bend, bool throws, bool jumpSound)
    {
        Level10Player p = open();
        // The finger stays down, so the bend can be read and the room's own swipe is seen to be
        // blocked until the release.
        p.bendPalm(bend, letGo: false);
        Assert.Equal(bend, p.palm.palmAngle, 0.1f);
        Assert.False(p.game.swipeAllowed);
        int before = played(p).Count;
        p.host.host.pointerUp(p.finger.X, p.finger.Y);
        p.host.step();
        Assert.True(p.game.swipeAllowed);
        // The sound needs less bend than the throw: 20 degrees plays it but keeps the coconut, 30
        // does both and 8 does neither.
        Assert.Equal(jumpSound, played(p).Skip(before).Any(s => s.StartsWith("snd_jump", StringComparison.Ordinal)));
        // Gives the palm time to swing back upright and a thrown coconut time to come to rest on
        // the ground before its place is checked.
        for (int i = 0; i < 100; i++) p.host.step();
        Assert.Equal(throws ? 1 : 0, p.palm.releasedCoconuts);
        Assert.Equal(throws ? 1 : 0, p.game.getState(C.STATE_RELEASED_COCONUTS));
        Assert.Equal(0, p.palm.palmAngle, 0.01f);
        if (!throws) return;
        // Thrown the way the palm swings back: a right bend throws to the left.
        bool right = bend < 0;
        Assert.Equal(right ? 1 : 0, p.game.getState(C.STATE_COCONUT1_DIR));
        // A ball's x is measured from the palm, so its sign alone tells the side it was thrown to.
        Assert.True(right ? p.palm.balls[0].x > 100 : p.palm.balls[0].x < -100);
        Assert.InRange(p.palm.balls[0].y, ElementPalm.BOTTOM_Y - 1, ElementPalm.BOTTOM_Y + 2);
    }

    [Fact]
    public void ThreeSwingsEmptyTheClusterAndAFourthThrowsNothing()
    {
        Level10Player p = open();
        float[] speeds = new float[3];
        for (int k = 0; k < 3; k++)
        {
            p.bendPalm(-30);
            // Stops at the very frame the coconut leaves, since its speed falls from then on. One
            // frame's drag keeps 0.98 of it, so a throw at 11 is read as 10.78.
            for (int i = 0; i < 3 && p.palm.releasedCoconuts == k; i++) p.host.step();
            Assert.Equal(k + 1, p.palm.releasedCoconuts);
            speeds[k] = p.palm.balls[k].speedX;
            for (int i = 0; i < 100; i++) p.host.step();
        }
        // Thrown right at 11, 13, 15, less the drag of the frame they were thrown in.
        Assert.Equal(new[] { 10.78f, 12.74f, 14.7f }, speeds.Select(s => MathF.Round(s, 2)).ToArray());
        p.swingPalm(-30);
        Assert.Equal(3, p.palm.releasedCoconuts);
        Assert.Equal(3, p.game.getState(C.STATE_RELEASED_COCONUTS));
        // The empty crown takes no tap of its own any more.
        int before = played(p).Count;
        // A tap on the spot where the cluster hung; with coconuts still there, a tap in this area
        // plays the shake sound.
        p.tapStrip(p.target(K.KIND_PALM, "HIT_PALM") + new Vector2(77, 45));
        Assert.DoesNotContain("snd_door_shake", played(p).Skip(before));
    }

    [Fact]
    public void TheBendStaysWithinThirtyDegreesAndAFingerRightOfItsStartNeverBendsItLeft()
    {
        Level10Player p = open();
        p.bendPalm(70, letGo: false);
        Assert.Equal(ElementPalm.MAX_BEND, p.palm.palmAngle, 0.1f);
        // Round under the foot on the right: the finger's angle wraps, the bend stays right.
        Vector2 foot = new(p.onScreen(new Vector2(p.palm.x, 0)).X + ElementPalm.FOOT.X, ElementPalm.FOOT.Y);
        // The finger ends up right of the foot and below it. Its angle has then passed the
        // horizontal, and a bend taken from it unchecked could jump to the other side.
        p.host.host.pointerMove(foot.X + 60, foot.Y + 80);
        p.host.step(4);
        Assert.Equal(ElementPalm.MAX_BEND, p.palm.palmAngle, 0.1f);
        p.host.host.pointerUp(foot.X + 60, foot.Y + 80);
        // Lets the palm come back to rest, so the bend to the left starts from upright.
        p.host.step(60);
        p.bendPalm(-70, letGo: false);
        Assert.Equal(-ElementPalm.MAX_BEND, p.palm.palmAngle, 0.1f);
        p.host.host.pointerUp(p.finger.X, p.finger.Y);
        p.host.step(60);
    }

    [Fact]
    public void TheClusterOnlyShakesAndTheThirdCoconutCracksOnceForTheKey()
    {
        Level10Player p = open();
        int before = played(p).Count;
        p.tapStrip(p.target(K.KIND_PALM, "HIT_PALM") + new Vector2(80, 40));
        Assert.Contains("snd_door_shake", played(p).Skip(before));
        Assert.True(p.palm.itemCocos.isShaken());
        for (int k = 0; k < 3; k++) p.swingPalm(30);
        Assert.Equal(3, p.palm.releasedCoconuts);
        // The second coconut only hops.
        ElementPalm palm = p.palm;
        p.tapStrip(new Vector2(palm.x + palm.balls[1].x, palm.balls[1].y));
        // By the time of the check one frame has passed, so the upward speed already has one step
        // of gravity added.
        Assert.Equal(ElementPalm.THROW_UP + ElementPalm.GRAVITY, palm.balls[1].speedY, 0.01f);
        Assert.False(palm.keySearched);
        // The hop has to end first, so that the next tap meets coconuts lying still.
        p.host.step(40);
        p.tapStrip(p.target(K.KIND_PALM, "HIT_COCONUT"));
        Assert.True(palm.keySearched);
        Assert.Equal(1, p.game.getState(C.STATE_PALM_KEY_SEARCHED));
        Assert.True(palm.itemKey.isActive());
        p.host.step(40);
        p.tapStrip(p.target(K.KIND_PALM, "HIT_COCONUT"));
        // The coconut was tapped twice, but the drop sound is counted over the whole run, so a
        // second key falling would make it 2.
        Assert.Equal(1, p.host.host.platform.audio.played.Count(s => s.clip == "snd_key_drop_down"));
        p.waitLanded(palm.itemKey);
        p.tapStrip(p.target(K.KIND_PALM, "itemKey"));
        Assert.True(p.game.inventory.isInventoryItemExist(C.INVENTORY_KEY_PALM));
        Assert.Equal(1, p.game.getState(C.STATE_PALM_KEY_TAKEN));
        Assert.False(palm.itemKey.isActive());
    }

    [Fact]
    public void AKeyFoundButNotTakenLiesBesideTheThirdCoconutWhenTheRoomIsBuiltAgain()
    {
        Level10Player p = open((C.STATE_RELEASED_COCONUTS, 3), (C.STATE_COCONUT1_DIR, 1), (C.STATE_COCONUT2_DIR, 0), (C.STATE_COCONUT3_DIR, 1),
            (C.STATE_PALM_KEY_SEARCHED, 1));
        ElementPalm palm = p.palm;
        // A stored direction of 1 puts a coconut to the right and 0 to the left, at 200, 250 and
        // 300 for the first, second and third. Directions 1, 0, 1 give 200, -250, 300.
        Assert.Equal(new[] { 200f, -250f, 300f }, palm.balls.Select(b => b.x).ToArray());
        Assert.True(palm.itemKey.isActive());
        // No frame is stepped here, so the key has to be built already lying on the floor rather
        // than falling once more.
        Assert.Equal(630, palm.itemKey.y);
        Assert.InRange(palm.itemKey.x, 300, 400);
        Assert.Equal(0, palm.palmAngle);
    }

    [Fact]
    public void ACoconutCountBeyondThreeInTheSaveBuildsThePalmWithItsThreeCoconutsThrown()
    {
        Level10Player p = open((C.STATE_RELEASED_COCONUTS, 7));
        Assert.Equal(ElementPalm.COCONUTS, p.palm.releasedCoconuts);
        // The count of 7 is cut to three, which keeps it within the array of balls. No direction
        // was stored, so the three lie on the left.
        Assert.Equal(new[] { -200f, -250f, -300f }, p.palm.balls.Select(b => b.x).ToArray());
        p.host.step(5);
        // The last argument is a whole number, which xUnit takes as decimal places and not as a
        // tolerance; the float arguments elsewhere are tolerances.
        Assert.Equal(p.target(K.KIND_PALM, "HIT_COCONUT").X, p.palm.x - 300, 3);
    }

    [Fact]
    public void ThePalmsKeyOpensLockElevenOnlyAndAPicturesKeyThereOnlyShakesIt()
    {
        Level10Player p = open((C.STATE_PALM_KEY_TAKEN, 1), (C.STATE_PIC_1_KEY_TAKEN, 1));
        p.game.inventory.addItem(C.INVENTORY_KEY_1);
        p.game.inventory.addItem(C.INVENTORY_KEY_PALM);
        p.host.step();
        Vector2 lock11 = p.target(LevelPlayer.DOOR_KIND, "HIT_LOCK_11"), lock1 = p.target(LevelPlayer.DOOR_KIND, "HIT_LOCK_1");
        p.scrollTo(lock11.X);
        p.host.tap(p.inventoryBox(C.INVENTORY_KEY_1));
        p.host.tap(p.onScreen(lock11));
        Assert.Equal(0, p.game.getState(C.STATE_LOCK_11));
        p.host.tap(p.inventoryBox(C.INVENTORY_KEY_PALM));
        p.host.tap(p.onScreen(lock1));
        Assert.Equal(0, p.game.getState(C.STATE_LOCK_1));
        // A wrong lock neither uses up the key nor puts it down. As useKey selects the key in the
        // bar itself, the box is tapped once more before it.
        Assert.Equal(C.INVENTORY_KEY_PALM, p.game.inventory.activeItem);
        p.host.tap(p.inventoryBox(C.INVENTORY_KEY_PALM));
        p.useKey(C.INVENTORY_KEY_PALM);
        Assert.Equal(1, p.game.getState(C.STATE_LOCK_11));
    }

    [Fact]
    public void TheSunFollowsTheFingerOnItsRopeHoldsTheRoomAndGlidesBack()
    {
        Level10Player p = open();
        ElementSun sun = p.sun;
        Assert.Equal(ElementSun.REST, sun.planetPosition);
        float levelX = p.game.levelX;
        p.dragSun(new Vector2(0, 600), letGo: false);
        // The pull of 600 goes past the rope, so the sun stops at the rope's full length from its
        // anchor, the point its position is measured from.
        Assert.Equal(SElementRope.ROPE_REACH, sun.planetPosition.Length(), 1);
        Assert.False(p.game.swipeAllowed);
        p.host.host.pointerMove(p.finger.X - 600, p.finger.Y - 400);
        p.host.step();
        Assert.Equal(SElementRope.ROPE_REACH, sun.planetPosition.Length(), 1);
        Assert.True(sun.planetPosition.X < -200);
        levelX = p.game.levelX;
        p.host.step(3);
        // The finger is held still far to the left, and the room must not scroll under it while
        // the sun is in hand.
        Assert.Equal(levelX, p.game.levelX);
        Vector2 away = sun.planetPosition - ElementSun.REST;
        p.host.host.pointerUp(p.finger.X, p.finger.Y);
        p.host.step();
        Assert.True(p.game.swipeAllowed);
        // The first frame after the release halves the distance to rest: 400 away becomes 200.
        // Forty more frames bring it within the 0.01 allowed.
        near(ElementSun.REST + away * 0.5f, sun.planetPosition, 0.01f);
        p.host.step(40);
        near(ElementSun.REST, sun.planetPosition, 0.01f);
        // Down and up without moving: it stays, then eases back to rest.
        p.dragSun(Vector2.Zero);
        near(ElementSun.REST, sun.planetPosition, 0.01f);
        near(new Vector2(p.sun.x, 0) + ElementSun.REST, p.target(K.KIND_SUN, "HIT_SUN"), 0.01f);
    }

    [Fact]
    public void AHintOnTheKeypadOpensLockTwelveOnTheNextFrameAndTheDoorThenOpensOnce()
    {
        // The state ids of the locks and of the picture keys run on from the first, so adding k
        // reaches locks 1 to 11 and the ten keys. Only lock 12 is left shut, which makes the
        // keypad the next step.
        var all = Enumerable.Range(0, 11).Select(k => (C.STATE_LOCK_1 + k, 1))
            .Concat(Enumerable.Range(0, 10).Select(k => (C.STATE_PIC_1_KEY_TAKEN + k, 1)))
            .Concat(new[] { (C.STATE_PIC_1_COMPLETED, 1), (C.STATE_PIC_2_COMPLETED, 1), (C.STATE_PIC_3_SEARCHES, 10), (C.STATE_PIC_4_COMPLETED, 1),
                (C.STATE_PIC_5_COMPLETED, 1), (C.STATE_PIC_6_COMPLETED, 1), (C.STATE_PIC_7_SEARCHES, 10), (C.STATE_PIC_8_COMPLETED, 1),
                (C.STATE_PIC_9_COMPLETED, 1), (C.STATE_PIC_10_COMPLETED, 1), (C.STATE_RELEASED_COCONUTS, 3), (C.STATE_PALM_KEY_SEARCHED, 1),
                (C.STATE_PALM_KEY_TAKEN, 1) }).ToArray();
        Level10Player p = open(all);
        HelpItem step = p.nextStep();
        Assert.Equal(24, p.help.activeHelp);
        Assert.Equal((K.KIND_SUN, "HIT_SUN"), (step.extraItems[0].elementId, step.extraItems[0].positionId));
        Assert.True(p.game.gameTimerEnabled);
        p.tapStrip(p.target(step.elementId, step.positionId));
        Assert.IsAssignableFrom<MiniGameElock>(p.game.miniGameManager.activeGame);
        p.host.tap(LevelPlayer.HINT_BUTTON);
        p.waitClosed();
        Assert.Equal(1, p.game.getState(C.STATE_LOCK_12));
        // The puzzle stores the state, and the door takes it over on its next frame; without this
        // step the lock would still be shut and the timer running.
        p.host.step();
        Assert.True(p.door.itemLocks[11].unlocked);
        Assert.False(p.game.gameTimerEnabled);
        p.openTheDoor();
        // A second tap on the open door must leave it open.
        p.tapStrip(p.target(LevelPlayer.DOOR_KIND, "HIT_DOOR"));
        Assert.True(p.door.itemDoor.opened);
    }

    [Fact]
    public void AnUnknownKindBuildsNothingAndTheStripHoldsItsFifteenElements()
    {
        Level10Player p = open();
        var list = new Level10Elements(p.level);
        Assert.Null(list.createElement(15, 0, 0));
        Assert.Null(list.createElement(-1, 0, 0));
        Assert.Equal(15, p.slevel.elementsList.elementsList.Count(e => e != null));
        // Compares the kinds in sequence, so a changed order along the strip fails as well as a
        // missing element.
        Assert.Equal(Level10.ELEMENTS.Select(e => e.kind), p.slevel.elementsList.elementsList.Where(e => e != null).Select(e => e!.kind));
    }
}

/*
 * Checks the stone's key, the lamp, the door locks and the hints of level 11 by sending pointer
 * events to a headless host and reading the elements' fields, the saved states and the drawn
 * regions. A test opens a Level11Player on the temporary dataFolder, scrolls the target into view,
 * turns its level position into a screen point, and then presses, moves and steps frames. Input
 * shows its effect when a frame is stepped, so pointer calls are followed by a step before
 * anything is asserted. Tests that reload exit the first host and then build a second one on the
 * same folder.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level11;
using TwelveDoors.scenes.game.level11.elements;
using TwelveDoors.Tests.Assets;
using C = TwelveDoors.scenes.game.level11.Level11Constants;
using K = TwelveDoors.scenes.game.level11.Level11Elements;

namespace TwelveDoors.Tests.scenes.game.level11;

/// <summary>Level 11's own mechanics through the screen: the key pulled out of the stone, the rubbed lamp, the door and its hints.</summary>
public class Level11ContentTests : TempDataFolder
{
    /// <summary>
    /// Hands the player a callback that writes the given pairs as states of level 11; with no pairs
    /// it writes nothing and the level starts fresh.
    /// </summary>
    private Level11Player open(params (int id, int value)[] states) =>
        new(new LevelHost(LoadedAtlas.assetFolder, dataFolder), s =>
        {
            foreach (var (id, value) in states) s.setState(11, id, value);
        });

    /// <summary>
    /// Scrolls first and converts afterwards, because the screen point depends on where the room
    /// stands.
    /// </summary>
    private static Vector2 keyOnScreen(Level11Player p)
    {
        p.scrollTo(p.target(K.KIND_STONE, "HIT_KEY").X);
        return p.onScreen(p.target(K.KIND_STONE, "HIT_KEY"));
    }

    // ---- The key in the stone ----

    [Fact]
    public void ATapOnTheStoneOrItsKeyDoesNothing()
    {
        Level11Player p = open();
        Vector2 key = keyOnScreen(p);
        Assert.Equal(new Vector2(ElementStone.KEY_CIRCLE_X, ElementStone.REST_CIRCLE_Y), p.stone.hitAreasList.getMiddle(ElementStone.HIT_KEY));
        p.host.tap(key);
        // The second tap lands 60 units lower, on the stone and off the middle of the key.
        p.host.tap(key + new Vector2(0, 60));
        p.host.step(5);
        Assert.False(p.stone.keyTaken);
        Assert.Equal(ElementStone.KEY_Y, p.stone.keyY);
        Assert.False(p.game.inventory.isInventoryItemExist(C.INVENTORY_KEY_STONE));
    }

    /// <summary>Let go at any height of 90 or more (a finger at 130 or lower), the key slides back 15 a frame and comes to rest from 425 to under 440.</summary>
    [Theory]
    [InlineData(135f)]
    [InlineData(140f)]
    [InlineData(300f)]
    [InlineData(420f)]
    public void AKeyLetGoTooEarlySlidesBackIntoTheStone(float fingerY)
    {
        Level11Player p = open();
        // Scrolled here so that the room position noted next is the one that must still hold
        // during the pull.
        keyOnScreen(p);
        float levelX = p.game.levelBaseX;
        p.pullKey(fingerY, release: false);
        Assert.True(p.stone.dragged);
        Assert.False(p.game.swipeAllowed);
        // The key hangs HANG (40) above the finger but cannot go below its rest at KEY_Y (425): a
        // finger at 140 holds it at 100, one at 420 at 380.
        Assert.Equal(System.Math.Min(fingerY - ElementStone.HANG, ElementStone.KEY_Y), p.stone.keyY, 3);
        // The hit circle follows the key in whole units, so the fraction of keyY is dropped before
        // the offset is added.
        Assert.Equal(new Vector2(ElementStone.KEY_CIRCLE_X, (int)p.stone.keyY + ElementStone.KEY_CIRCLE_DROP), p.stone.hitAreasList.getMiddle(ElementStone.HIT_KEY));
        // The room did not follow the finger while it held the key.
        Assert.Equal(levelX, p.game.levelBaseX);
        // Released exactly where the finger is, so that letting go adds no movement of its own.
        Vector2 at = p.game.gameAction.currentPosition;
        p.host.host.pointerUp(at.X, at.Y);
        p.host.step();
        Assert.True(p.game.swipeAllowed);
        float before = p.stone.keyY;
        p.host.step();
        if (before < ElementStone.KEY_Y) Assert.Equal(System.Math.Min(before + ElementStone.FALL_SPEED, 440), p.stone.keyY, 3);
        p.host.step(40);
        // The slide stops at the first step that reaches KEY_Y, and may overshoot it by less than
        // one step. From 100, 22 steps of 15 end at 430; from 95 they end at exactly 425.
        Assert.InRange(p.stone.keyY, ElementStone.KEY_Y, ElementStone.KEY_Y + ElementStone.FALL_SPEED - 0.01f);
        Assert.False(p.stone.keyTaken);
        Assert.Equal(0, p.game.getState(C.STATE_STONE_KEY_TAKEN));
    }

    [Fact]
    public void PressedAgainWhileItSlidesTheKeyJumpsToTheFinger()
    {
        Level11Player p = open();
        p.pullKey(150);
        // The finger at 150 held the key at 110, so a value under 200 shows that it is still on
        // its way down when it is pressed again.
        Assert.True(p.stone.keyY < 200);
        float sliding = p.stone.keyY;
        Vector2 key = p.onScreen(p.target(K.KIND_STONE, "HIT_KEY"));
        p.host.host.pointerDown(key.X, key.Y);
        p.host.step();
        Assert.True(p.stone.dragged);
        Assert.Equal(key.Y - ElementStone.HANG, p.stone.keyY, 3);
        // The press is aimed at a circle placed on whole units, so the key may jump back by the
        // lost fraction, which is less than one unit.
        Assert.True(p.stone.keyY > sliding - 1);
        p.host.host.pointerUp(key.X, key.Y);
        p.host.step();
    }

    /// <summary>Taken only while the finger is down above the line; from there the room follows the same finger again, from where it is.</summary>
    [Fact]
    public void PulledHighEnoughTheKeyGoesIntoTheBarAndTheRoomFollowsTheFingerFromThere()
    {
        Level11Player p = open();
        // Y grows downwards, so this finger height puts the key 10 units above the line at which
        // it is taken.
        p.pullKey(ElementStone.TAKE_Y + ElementStone.HANG - 10, release: false);
        Assert.True(p.stone.keyTaken);
        Assert.False(p.stone.dragged);
        Assert.True(p.game.swipeAllowed);
        Assert.True(p.game.inventory.isInventoryItemExist(C.INVENTORY_KEY_STONE));
        Assert.Equal(1, p.game.getState(C.STATE_STONE_KEY_TAKEN));
        Vector2 at = p.game.gameAction.currentPosition;
        // Taking the key moves the start of the swipe to the finger. Otherwise the 50 units moved
        // below would be added to the whole sideways distance since the press.
        Assert.Equal(at.X, p.game.gameAction.startPosition.X);
        float levelX = p.game.levelBaseX;
        p.host.host.pointerMove(at.X - 50, at.Y);
        p.host.step();
        Assert.Equal(levelX + 50, p.game.levelBaseX, 3);
        p.host.host.pointerUp(at.X - 50, at.Y);
        p.host.step(5);
        Assert.DoesNotContain("stone_key", p.host.drawnRegions());
        p.host.host.exit();

        var again = new Level11Player(new LevelHost(LoadedAtlas.assetFolder, dataFolder));
        Assert.True(again.stone.keyTaken);
        Assert.True(again.game.inventory.isInventoryItemExist(C.INVENTORY_KEY_STONE));
        // The key is already in the bar, so a pull at its old place must not start a drag.
        again.pullKey(100);
        Assert.False(again.stone.dragged);
    }

    // ---- The lamp ----

    [Fact]
    public void ATapMakesTheLampHopButNotRightAfterARub()
    {
        Level11Player p = open();
        Vector2 lamp = p.onScreen(p.target(K.KIND_LAMP, "HIT_LAMP"));
        p.scrollTo(p.target(K.KIND_LAMP, "HIT_LAMP").X);
        // Read again after the scroll, since the point found before it belongs to another room
        // position.
        lamp = p.onScreen(p.target(K.KIND_LAMP, "HIT_LAMP"));
        p.host.tap(lamp);
        // Either value proves a hop, as the offset can be zero while the lamp still has speed.
        Assert.True(p.lamp.itemLamp.ySpeed != 0 || p.lamp.itemLamp.yOffset != 0, "the lamp did not hop");
        // Lets the first hop die out, so that the zero offset asserted after the rub cannot be
        // confused with it.
        p.host.step(60);
        // A short rub of 60 units: the release is near its press, a tap, but the lamp does not hop for 60 frames.
        p.rubLamp(1, 60, release: false);
        Assert.Equal(30, p.lamp.cleanTime);
        p.host.host.pointerUp(lamp.X, lamp.Y);
        p.host.step();
        Assert.Equal(0f, p.lamp.itemLamp.yOffset);
        Assert.False(p.lamp.codeSearched);
        // The rub left cleanTime at 30; the release frame and these 40 outlast it, so the next tap
        // makes the lamp hop again.
        p.host.step(40);
        p.host.tap(lamp);
        Assert.True(p.lamp.itemLamp.ySpeed != 0 || p.lamp.itemLamp.yOffset != 0, "the lamp did not hop again after the rub wore off");
    }

    /// <summary>Only sideways travel of one rub counts: 400 units show nothing, the next unit shows the code; up and down counts nothing.</summary>
    [Theory]
    [InlineData(new float[] { 100, -100, 100, -100 }, false)]
    [InlineData(new float[] { 100, -100, 100, -100, 1 }, true)]
    [InlineData(new float[] { 0.5f, 0.4f, 0.5f, 0.4f, 0.5f, 0.4f }, false)]
    public void TheCodeShowsAfterMoreThan400UnitsOfOneRub(float[] moves, bool shown)
    {
        Level11Player p = open();
        p.scrollTo(p.target(K.KIND_LAMP, "HIT_LAMP").X);
        Vector2 at = p.onScreen(p.target(K.KIND_LAMP, "HIT_LAMP"));
        float levelX = p.game.levelBaseX;
        p.host.host.pointerDown(at.X, at.Y);
        p.host.step();
        float x = at.X;
        // Distances add up whatever their direction: 100, -100, 100, -100 ends where it began but
        // counts as 400, which is not yet enough, and one more unit makes 401.
        foreach (float dx in moves)
        {
            x += dx;
            p.host.host.pointerMove(x, at.Y);
            p.host.step();
            // Until the code shows, the lamp holds the finger and the room must stay still.
            if (!p.lamp.codeSearched) Assert.Equal(levelX, p.game.levelBaseX);
        }
        Assert.Equal(shown, p.lamp.codeSearched);
        Assert.Equal(shown ? 1 : 0, p.game.getState(C.STATE_LAMP_CODE_SEARCHED));
        if (shown)
        {
            Assert.True(p.game.swipeAllowed);
            // The frame that revealed the code has already used one frame of steam.
            Assert.Equal(ElementLamp.STEAM_TIME - 1, p.lamp.steamTime);
            Assert.Contains("lamp_steam", p.host.drawnRegions());
        }
        p.host.host.pointerUp(x, at.Y);
        p.host.step();
    }

    /// <summary>A finger that stays down after the code shows moves the room from where it is then, not by the whole rub at once.</summary>
    [Fact]
    public void AfterTheCodeShowsTheRoomFollowsTheFingerWithoutAJump()
    {
        Level11Player p = open();
        p.scrollTo(p.target(K.KIND_LAMP, "HIT_LAMP").X);
        Vector2 at = p.onScreen(p.target(K.KIND_LAMP, "HIT_LAMP"));
        p.host.host.pointerDown(at.X, at.Y);
        p.host.step();
        // 150 out, 200 back, 150 out again: the code shows with the finger 100 right of where the touch began.
        foreach (float dx in new[] { 150f, -50f, 100f })
        {
            p.host.host.pointerMove(at.X + dx, at.Y);
            p.host.step();
        }
        Assert.True(p.lamp.codeSearched);
        float levelX = p.game.levelBaseX;
        p.host.host.pointerMove(at.X + 90, at.Y);
        p.host.step();
        // The finger went from 100 to 90, so the room moves by 10. Measured from the press point
        // it would have jumped by 90 the other way.
        Assert.Equal(levelX + 10, p.game.levelBaseX, 3);
        p.host.host.pointerUp(at.X + 90, at.Y);
        p.host.step();
    }

    [Fact]
    public void RubbingUpAndDownOrInTwoShortRubsShowsNothing()
    {
        Level11Player p = open();
        p.scrollTo(p.target(K.KIND_LAMP, "HIT_LAMP").X);
        Vector2 at = p.onScreen(p.target(K.KIND_LAMP, "HIT_LAMP"));
        p.host.host.pointerDown(at.X, at.Y);
        p.host.step();
        // The finger travels 30 and then 19 times 60, 1170 units in all, but its x stays the same,
        // so cleanTime remains 0.
        for (int i = 0; i < 20; i++)
        {
            p.host.host.pointerMove(at.X, at.Y + (i % 2 == 0 ? 30 : -30));
            p.host.step();
        }
        p.host.host.pointerUp(at.X, at.Y);
        p.host.step();
        Assert.Equal(0, p.lamp.cleanTime);
        // Six strokes travel 30 + 5 × 60 = 330 units. Two such rubs would pass 400 together, so
        // this shows that the count starts over with a new press.
        p.rubLamp(6, 60);
        p.rubLamp(6, 60);
        Assert.False(p.lamp.codeSearched);
    }

    /// <summary>The digits rise 10, 20, 30 and 40 frames after the reveal, the last one first; a reload shows them again the same way, with no steam.</summary>
    [Fact]
    public void TheDigitsRiseOneByOneLastFirstAndAgainAfterAReload()
    {
        Level11Player p = open();
        // The eighth stroke passes 400 units (30 + 6 × 60 + 60).
        p.rubLamp(8, 60, release: false);
        Assert.True(p.lamp.codeSearched);
        Assert.Equal(1, p.lamp.codeAppearTime);
        // Once the code is shown, the hint's target moves from the lamp's circle to the digits.
        Assert.Equal(p.target(K.KIND_LAMP, "HIT_LAMP"), new Vector2(p.lamp.x, 0) + ElementLamp.DIGITS_POINT);
        int shownAt(int digit) => ElementLamp.digitShownAfter(digit);
        Assert.Equal(new[] { 40, 30, 20, 10 }, Enumerable.Range(0, 4).Select(shownAt).ToArray());
        // Counts all text drawn in this font, not just the code, which is why the checks below use
        // differences and not totals.
        int glyphs() => p.host.drawnRegions().Count(r => r.StartsWith("font_default"));
        var seen = new List<int>();
        int start = p.lamp.codeAppearTime;
        // Counting from 1 to 45 takes in the four thresholds at 10, 20, 30 and 40.
        for (int frame = start; frame <= 45; frame++)
        {
            seen.Add(glyphs());
            p.host.step();
        }
        Vector2 at = p.game.gameAction.currentPosition;
        p.host.host.pointerUp(at.X, at.Y);
        p.host.step();
        // Four more glyphs in all, one at a time.
        Assert.Equal(4, seen.Max() - seen.Min());
        // Compares neighbouring frames: two digits rising together would give a step of 2 and
        // leave fewer than four steps of 1.
        Assert.Equal(4, seen.Zip(seen.Skip(1), (a, b) => b - a).Count(d => d == 1));
        p.host.host.exit();

        var again = new Level11Player(new LevelHost(LoadedAtlas.assetFolder, dataFolder));
        Assert.True(again.lamp.codeSearched);
        Assert.Equal(0, again.lamp.steamTime);
        // Counted from the level's first frame, not carried over.
        Assert.True(again.lamp.codeAppearTime < start + 46);
        // A lamp whose code is already known must not steam again, however long it is rubbed.
        again.rubLamp(16);
        Assert.Equal(0, again.lamp.steamTime);
        Assert.Equal(again.target(K.KIND_LAMP, "HIT_LAMP"), new Vector2(again.lamp.x, 0) + ElementLamp.DIGITS_POINT);
    }

    // ---- The door and the hints ----

    [Fact]
    public void LockElevenTakesOnlyTheStonesKeyAndTheStonesKeyOpensNoOtherLock()
    {
        // The states mark the two keys as taken; the items themselves are put in the bar by hand
        // below.
        Level11Player p = open((C.keyTakenState(1), 1), (C.STATE_STONE_KEY_TAKEN, 1));
        p.game.inventory.addItem(C.INVENTORY_KEY_1);
        p.game.inventory.addItem(C.INVENTORY_KEY_STONE);
        Vector2 lock11 = p.target(K.KIND_DOOR, "HIT_LOCK_11"), lock1 = p.target(K.KIND_DOOR, "HIT_LOCK_1");
        p.scrollTo(lock11.X);
        p.host.tap(p.inventoryBox(C.INVENTORY_KEY_1));
        p.host.tap(p.onScreen(lock11));
        Assert.Equal(0, p.game.getState(C.STATE_LOCK_11));
        // Locks are numbered from 1 but stored from 0, so lock 11 is at index 10.
        Assert.True(p.door.itemLocks[10].isShaken());
        p.host.tap(p.inventoryBox(C.INVENTORY_KEY_STONE));
        p.host.tap(p.onScreen(lock1));
        Assert.Equal(0, p.game.getState(C.STATE_LOCK_1));
        Assert.True(p.door.itemLocks[0].isShaken());
        // The stone's key is not picked again: a refused key stays selected, so this tap alone
        // opens the lock.
        p.host.tap(p.onScreen(lock11));
        Assert.Equal(1, p.game.getState(C.STATE_LOCK_11));
        Assert.False(p.game.inventory.isInventoryItemExist(C.INVENTORY_KEY_STONE));
    }

    /// <summary>A hint on the keypad step opens lock 12 on the next frame through its state, whether or not the lamp was rubbed; the stone step only points.</summary>
    [Fact]
    public void HintsPointAtTheStoneFromAboveAndSolveTheKeypadWithoutTheLamp()
    {
        // Sets the ten picture keys as taken and the pictures as solved, so that the help goes
        // straight to step 21, the stone. Pictures 3, 7 and 10 are solved by a search count of 10
        // instead of a completed flag.
        var done = Enumerable.Range(1, 10).SelectMany(n => new[] { (C.keyTakenState(n), 1) })
            .Concat(new[] { (C.STATE_PIC_1_COMPLETED, 1), (C.STATE_PIC_2_COMPLETED, 1), (C.STATE_PIC_3_SEARCHES, 10), (C.STATE_PIC_4_COMPLETED, 1), (C.STATE_PIC_5_COMPLETED, 1),
                (C.STATE_PIC_6_COMPLETED, 1), (C.STATE_PIC_7_SEARCHES, 10), (C.STATE_PIC_8_COMPLETED, 1), (C.STATE_PIC_9_COMPLETED, 1), (C.STATE_PIC_10_SEARCHES, 10) }).ToArray();
        Level11Player p = open(done);
        HelpItem step = p.nextStep();
        Assert.Equal(21, p.help.activeHelp);
        Assert.Equal((K.KIND_STONE, "HIT_KEY", -1), (step.elementId, step.positionId, step.arrowLocation));
        p.host.tap(LevelPlayer.HINT_BUTTON);
        p.host.step(3);
        Assert.False(p.stone.keyTaken);
        Assert.Equal(21, p.help.activeHelp);
        // The arrow follows the key as it is pulled.
        p.pullKey(250, release: false);
        Assert.Equal(new Vector2(p.stone.x, 0) + p.stone.hitAreasList.getMiddle(ElementStone.HIT_KEY), p.target(K.KIND_STONE, "HIT_KEY"));
        Vector2 at = p.game.gameAction.currentPosition;
        // A finger at TAKE_Y holds the key HANG units above the line, so it is taken before the
        // release.
        p.host.host.pointerMove(at.X, ElementStone.TAKE_Y);
        p.host.step();
        p.host.host.pointerUp(at.X, ElementStone.TAKE_Y);
        p.host.step(3);
        Assert.True(p.stone.keyTaken);
        // The key in hand comes first: the arrow at its lock, the key behind it.
        step = p.nextStep();
        Assert.Equal((K.KIND_DOOR, "HIT_LOCK_11", C.INVENTORY_KEY_STONE), (step.elementId, step.positionId, step.inventoryId));
        p.useKey(C.INVENTORY_KEY_STONE);

        step = p.nextStep();
        Assert.Equal(22, p.help.activeHelp);
        Assert.Equal((K.KIND_LAMP, "HIT_LAMP", -1), (step.extraItems[0].elementId, step.extraItems[0].positionId, step.extraItems[0].arrowLocation));
        // With the lamp not yet rubbed, the arrow points at its circle.
        Assert.Equal(p.target(K.KIND_LAMP, "HIT_LAMP"), new Vector2(p.lamp.x, 0) + new Vector2(ElementLamp.CIRCLE.x, ElementLamp.CIRCLE.y));
        Assert.False(p.lamp.codeSearched);
        p.host.tap(LevelPlayer.HINT_BUTTON);
        // The tap sets the state at once, while the door's own lock is checked after the next
        // frame.
        Assert.Equal(1, p.game.getState(C.STATE_LOCK_12));
        p.host.step();
        Assert.True(p.door.itemLocks[11].unlocked);
        Assert.False(p.lamp.codeSearched);
    }

    [Fact]
    public void AnUnknownKindBuildsNothingAndTheTablesHoldTheirIds()
    {
        Level11Player p = open();
        // Valid kinds run from 0 to 14, so 15 and -1 are the nearest values outside on either
        // side.
        Assert.Null(p.level.elementsList.createElement(15, 0, 0));
        Assert.Null(p.level.elementsList.createElement(-1, 0, 0));
        Assert.Equal(15, Level11.ELEMENTS.Length);
        Assert.Equal(Enumerable.Range(0, 15), Level11.ELEMENTS.Select(e => e.kind).Order());
        Assert.Equal(5190, p.game.totalLength);
        Assert.Equal(Enumerable.Range(C.STATE_LOCK_1, 12), p.door.settings.locks.Select(l => l.stateId));
        // Locks 1 to 11 take the items 0 to 10 in order; the twelfth takes no item but the code.
        Assert.Equal(Enumerable.Range(0, 11).Append(DoorLock.CODE_LOCK), p.door.settings.locks.Select(l => l.itemId));
        Assert.Equal(22, p.help.helpList.Length);
    }
}

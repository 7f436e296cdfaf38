/*
 * Tests the puzzles and elements peculiar to Level 2, partly by calling the clock's angle
 * functions directly but mainly through taps and drags on a running level. The start helper builds
 * a level and lets a callback write settings first, since the models and elements read their
 * stored states while they are built. A test then acts through Level2Player and checks three
 * things that must agree: the element or model, the stored state and the item bar. Positions from
 * target() lie on the long strip and need onScreen or tapStrip, whereas close-ups are tapped in
 * screen coordinates around CX. Some changes made by a hint only reach an element on the next
 * frame, so those tests step the host before they look.
 */
using System.Numerics;
using TwelveDoors.managers;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level2;
using TwelveDoors.scenes.game.level2.elements;
using TwelveDoors.scenes.game.level2.minigames;
using TwelveDoors.Tests.Assets;
using C = TwelveDoors.scenes.game.level2.Level2Constants;
using HallDoor = TwelveDoors.scenes.game.level2.elements.ElementDoor;
using K = TwelveDoors.scenes.game.level2.Level2Elements;

namespace TwelveDoors.Tests.scenes.game.level2;

/// <summary>Level 2's own mechanics: the clock and its close-up, the box, the paper, the dinosaur head and skeleton, and the door of thirteen locks.</summary>
public class Level2ContentTests
{
    private const int CX = LevelPlayer.CX;

    /// <summary>
    /// Without a callback the level starts from empty settings, in which each state reads as 0.
    /// </summary>
    private static Level2Player start(Action<SettingsManager>? before = null) => new(new LevelHost(LoadedAtlas.assetFolder), before);

    /// <summary>
    /// Writes under level 2 and so has to run inside the callback of start; after the level is
    /// built its models would no longer read these values.
    /// </summary>
    private static void states(SettingsManager s, params (int id, int value)[] values)
    {
        foreach (var (id, value) in values) s.setState(2, id, value);
    }

    // ---- the clock ----

    /// <summary>A finger's angle (radians, clockwise from three o'clock) and the minutes and hour it sets.</summary>
    [Theory]
    [InlineData(-MathF.PI / 2, 0, 0)]
    [InlineData(MathF.PI / 2, 30, 6)]
    [InlineData(0f, 15, 3)]
    [InlineData(MathF.PI, 45, 9)]
    [InlineData(-MathF.PI * 5 / 6, 50, 10)]
    [InlineData(-MathF.PI / 3, 5, 1)]
    [InlineData(MathF.PI / 6 * 4.6f, 35, 7)]
    public void AHandSnapsToFiveMinutesOrAWholeHourAtTheFingersAngle(float angle, int minutes, int hours)
    {
        // Twelve o'clock is at -90 degrees and the marks are 30 degrees apart. -150 degrees is 300
        // past twelve, mark 10, so 50 minutes or ten o'clock. The last row, 138 degrees, is 228
        // past twelve or 7.6 marks and counts as mark 7.
        Assert.Equal(minutes, MiniGameClocks.minutesAt(angle));
        Assert.Equal(hours, MiniGameClocks.hoursAt(angle));
    }

    /// <summary>Stored hands and solved flag as read: a time the hands cannot show is never set (1:40), solved shows 9:20, 9:20 is solved.</summary>
    [Theory]
    [InlineData(40, 1, 0, 40, 1, false)]
    [InlineData(35, 11, 0, 35, 11, false)]
    [InlineData(7, 99, 0, 40, 1, false)]
    [InlineData(7, 3, 0, 40, 1, false)]
    [InlineData(60, 3, 0, 40, 1, false)]
    [InlineData(10, -1, 0, 40, 1, false)]
    [InlineData(10, 12, 0, 40, 1, false)]
    [InlineData(20, 9, 0, 20, 9, true)]
    [InlineData(35, 11, 1, 20, 9, true)]
    public void StoredHandsAreReadAsATimeTheHandsCanShow(int minutes, int hours, int solved, int minutesRead, int hoursRead, bool solvedRead)
    {
        // Minutes must be a multiple of five below 60 and hours 0 to 11. If either is out of range
        // both are replaced, so 7 minutes past 3 becomes 1:40 and not 3:40.
        Level2Player player = start(s => states(s, (C.STATE_CLOCKS_MINUTES, minutes), (C.STATE_CLOCKS_HOURS, hours), (C.STATE_CLOCKS_COMPLETED, solved)));
        ModelClocks clock = player.level.modelClocks;
        Assert.Equal((minutesRead, hoursRead, solvedRead), (clock.minutes, clock.hours, clock.gameCompleted));
        // The stored flag is brought in line with what was read: hands saved at 9:20 with the flag
        // still 0 leave the flag at 1 once the level is built.
        Assert.Equal(solvedRead ? 1 : 0, player.game.getState(C.STATE_CLOCKS_COMPLETED));
    }

    /// <summary>
    /// Goes through the clock on the strip instead of creating the close-up, so it works only while
    /// the clock is unsolved; a set clock no longer opens.
    /// </summary>
    private static MiniGameClocks openClock(Level2Player player)
    {
        player.tapStrip(player.target(K.KIND_PIC_4, "HIT_CLOCKS"));
        return Assert.IsType<MiniGameClocks>(player.game.miniGameManager.activeGame);
    }

    [Fact]
    public void AFreshClockShowsOneFortyAndAPressAwayFromBothTipsMovesAndSavesNothing()
    {
        var player = start();
        MiniGameClocks clocks = openClock(player);
        Assert.Equal((1, 40), (clocks.model.hours, clocks.model.minutes));
        // Lies 60 below the tip of the hour hand, too far to grab it, and the drag that starts
        // here must therefore be ignored to its end.
        Vector2 far = MiniGameClocks.hourTip(1) + new Vector2(0, 60);
        player.host.drag(far.X, far.Y, CX - 120, 320);
        Assert.False(clocks.dragged);
        Assert.Equal((1, 40), (clocks.model.hours, clocks.model.minutes));
        // The 1:40 on show is only a default. The states stay 0 until a hand has been moved, which
        // is how an untouched clock is recognised next time.
        Assert.Equal((0, 0), (player.game.getState(C.STATE_CLOCKS_HOURS), player.game.getState(C.STATE_CLOCKS_MINUTES)));
        // A release of a real drag stores the hands.
        player.dragHand(clocks, false, 4);
        // Both hands are stored together, so the 40 minutes that had only been a default are now
        // saved beside the new hour.
        Assert.Equal((4, 40), (player.game.getState(C.STATE_CLOCKS_HOURS), player.game.getState(C.STATE_CLOCKS_MINUTES)));
    }

    [Fact]
    public void SettingNineTwentySolvesTheClockOnceClosesOnThe51stFrameAndDropsKey4IntoTheBox()
    {
        var player = start();
        MiniGameClocks clocks = openClock(player);
        // The hour is set first. At 9:40 the clock is still unsolved, which leaves the minute hand
        // to bring the solution in the middle of a drag.
        player.dragHand(clocks, false, 9);
        Vector2 grab = MiniGameClocks.minuteTip(40);
        player.host.host.pointerDown(grab.X, grab.Y);
        player.host.step();
        // Counted beforehand, so that the later check is for exactly one more sound, whatever was
        // played earlier.
        int completes = player.host.host.platform.audio.played.Count(p => p.clip == "snd_complete");
        // The finger goes on past 20 to 15 and 10 on purpose. Solving ends the drag at once, so
        // those two moves must neither shift the hand nor solve the clock again.
        foreach (int m in new[] { 35, 30, 25, 20, 15, 10 })
        {
            Vector2 p = MiniGameClocks.minuteTip(m);
            player.host.host.pointerMove(p.X, p.Y);
            player.host.step();
            if (m == 20)
            {
                Assert.True(clocks.model.gameCompleted);
                Assert.False(clocks.dragged);
            }
        }
        Assert.Equal((9, 20), (clocks.model.hours, clocks.model.minutes));
        Assert.Equal(completes + 1, player.host.host.platform.audio.played.Count(p => p.clip == "snd_complete"));
        Assert.Equal((20, 9, 1), (player.game.getState(C.STATE_CLOCKS_MINUTES), player.game.getState(C.STATE_CLOCKS_HOURS), player.game.getState(C.STATE_CLOCKS_COMPLETED)));
        player.host.host.pointerUp(CX, 100);
        // Two frames have passed since the solving one, for the moves to 15 and 10. These 45 make
        // 47, before the close; the next ten make 57, after it, so the pair of checks brackets the
        // 51st frame.
        player.host.step(45);
        Assert.True(player.game.miniGameManager.isActive());
        player.host.step(10);
        Assert.False(player.game.miniGameManager.isActive());
        var box = player.element<ElementPic4>();
        Assert.True(box.itemKey.isActive());
        // A set clock hops when tapped and opens nothing.
        player.tapStrip(player.target(K.KIND_PIC_4, "HIT_CLOCKS"));
        Assert.False(player.game.miniGameManager.isActive());
        // Negative speed is upwards, so the clock has just begun its hop.
        Assert.True(box.itemClocks.ySpeed < 0);
    }

    /// <summary>
    /// A state that was never written reads as 0, so hands saved at 0:00 cannot be told from a
    /// clock never touched and give 1:40. With only one of the two at 0, as in 6:00, the saved time
    /// is kept.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 40)]
    [InlineData(45, 11, 11, 45)]
    [InlineData(0, 6, 6, 0)]
    public void TheClockRemembersItsHandsAndTwelveOClockReadsAsNeverSet(int savedMinutes, int savedHours, int hours, int minutes)
    {
        var player = start(s => states(s, (C.STATE_CLOCKS_MINUTES, savedMinutes), (C.STATE_CLOCKS_HOURS, savedHours)));
        Assert.Equal((hours, minutes), (player.level.modelClocks.hours, player.level.modelClocks.minutes));
    }

    /// <summary>
    /// The key's own taken state is unset, so the solved clock must put the key back. It lies at
    /// its resting height at once, without falling again, and can be picked up.
    /// </summary>
    [Fact]
    public void ASetClocksKeyNotPickedUpLiesSettledInTheBoxOnTheNextVisit()
    {
        var player = start(s => states(s, (C.STATE_CLOCKS_COMPLETED, 1), (C.STATE_CLOCKS_MINUTES, 20), (C.STATE_CLOCKS_HOURS, 9)));
        var box = player.element<ElementPic4>();
        Assert.True(box.itemKey.isActive());
        Assert.Equal((float)ElementPic4.KEY_FLOOR_Y, box.itemKey.y);
        player.tapStrip(player.target(K.KIND_PIC_4, "itemKey"));
        Assert.True(player.game.inventory.isInventoryItemExist(C.INVENTORY_KEY_4));
    }

    // ---- the box and the paper ----

    [Fact]
    public void TheLittleDoorOpensAndClosesAtItsSpotsAndTheHandIsTakenOnce()
    {
        var player = start();
        var box = player.element<ElementPic4>();
        // The same spot serves three purposes in turn: it opens the closed door, then takes the
        // hand from the compartment, and then does nothing more.
        Vector2 open = player.target(K.KIND_PIC_4, "HIT_DOOR_OPEN");
        player.tapStrip(open);
        Assert.True(box.itemDoor.opened);
        Assert.Equal(1, player.game.getState(C.STATE_BOX_DOOR_OPENED));
        player.tapStrip(open);
        Assert.True(box.handTaken);
        Assert.True(player.game.inventory.isInventoryItemExist(C.INVENTORY_SKULL_HAND));
        // Taken once: another tap in the compartment does nothing more but is still the box's.
        player.tapStrip(open);
        // inventoryCount is indexed by level, so entry 2 is this level's bar. A count of 1 shows
        // that the third tap added no second hand.
        Assert.Equal(1, player.host.settings.inventoryCount[2]);
        Assert.True(box.itemDoor.opened);
        // The circles are stored relative to the box's x but with an absolute y, so only x gets
        // the box's position added. The tap goes 30 left of the centre, which also tests the
        // circle's reach.
        var (cx, cy, _) = ElementPic4.CIRCLES[ElementPic4.HIT_DOOR_CLOSE];
        player.tapStrip(new Vector2(box.x + cx - 30, cy));
        Assert.False(box.itemDoor.opened);
        Assert.Equal(0, player.game.getState(C.STATE_BOX_DOOR_OPENED));

        // A new level with the two states shows that the open door and the missing hand are both
        // restored from the settings.
        var again = start(s => states(s, (C.STATE_BOX_DOOR_OPENED, 1), (C.STATE_DINO_SKULL_HAND_TAKEN, 1)));
        var reloaded = again.element<ElementPic4>();
        Assert.True(reloaded.itemDoor.opened);
        Assert.True(reloaded.handTaken);
    }

    /// <summary>The paper opens its close-up; a tap on the paper as drawn keeps it open (its leftmost columns too) and a tap beside it closes it.</summary>
    [Theory]
    [InlineData(-138, 300, true)]
    [InlineData(0, 300, true)]
    [InlineData(138, 420, true)]
    [InlineData(-146, 300, false)]
    [InlineData(146, 300, false)]
    [InlineData(0, 180, false)]
    public void ThePaperCloseUpStaysOpenForATapOnThePaperAndClosesForOneBeside(int x, int y, bool open)
    {
        var player = start();
        player.tapStrip(player.target(K.KIND_PIC_4, "HIT_PAPER"));
        Assert.IsType<MiniGamePaperCode>(player.game.miniGameManager.activeGame);
        player.host.step();
        // x is an offset from the middle of the screen. The rows put the paper's side edges
        // between 138 and 146 from it, and its upper edge between y 180 and y 300.
        player.host.tap(CX + x, y);
        Assert.Equal(open, player.game.miniGameManager.isActive());
    }

    [Fact]
    public void ThePaperShowsTheCodeAndTheKeypadTakesIt()
    {
        var player = start();
        player.tapStrip(player.target(K.KIND_PIC_4, "HIT_PAPER"));
        // The regions are recorded when a frame is drawn, so the paper can be found among them
        // only after a step.
        player.host.step();
        Assert.Contains("big_paper", player.host.drawnRegions());
        // Taps below the paper to close it, because the keypad on the door can only be reached
        // with no close-up in the way.
        player.host.tap(CX, 620);
        player.tapStrip(player.target(K.KIND_DOOR, "HIT_LOCK_12"));
        var keypad = Assert.IsType<MiniGameElock12>(player.game.miniGameManager.activeGame);
        Assert.Equal(C.LOCK_12_CODE, keypad.targetCode);
        // The keypad stores its success under this id; with a wrong one the right code would leave
        // lock 12 shut.
        Assert.Equal(C.STATE_LOCK_12, keypad.settingsStateId);
    }

    /// <summary>The box's little dinosaur hops when tapped; a tap on the picture above the box is not the box's.</summary>
    [Fact]
    public void TheToyDinosaurHopsAndThePictureAboveTheBoxLetsTheTapGoOn()
    {
        var player = start();
        var box = player.element<ElementPic4>();
        player.scrollTo(player.target(K.KIND_PIC_4, "HIT_TIME").X);
        Vector2 time = player.onScreen(player.target(K.KIND_PIC_4, "HIT_TIME"));
        // The hit test must be false here, since a hit would let the box swallow taps meant for
        // the picture behind it.
        Assert.False(box.hitTest((int)time.X, (int)time.Y));
        var (dx, dy, _) = ElementPic4.CIRCLES[ElementPic4.HIT_DINO];
        player.host.tap(player.onScreen(new Vector2(box.x + dx, dy - 30)));
        // Depending on the frames the tap takes, the hop may just have received its speed or may
        // already have lifted the toy, so either sign of it will do.
        Assert.True(box.itemDino.ySpeed < 0 || box.itemDino.yOffset < 0);
        Assert.False(player.game.miniGameManager.isActive());
    }

    // ---- the dinosaur head ----

    [Fact]
    public void TheHeadOpensItsMouthForThirtyFramesAndGivesKey10OnlyWhileOpen()
    {
        var player = start();
        var head = player.element<ElementDinoHead>();
        var (kx, ky, _) = ElementDinoHead.KEY_CIRCLE;
        var keySpot = new Vector2(head.x + kx, ky);
        // The key's spot lies in the mouth, so while the mouth is shut a tap there only opens it
        // and the key stays.
        player.tapStrip(keySpot);
        Assert.True(head.mouthTime > 0);
        Assert.False(head.keyTaken);
        player.host.step(30);
        Assert.Equal(0, head.mouthTime);
        // After 30 frames the mouth is shut again and the chance is gone: this tap opens it once
        // more, and the next one, made while it is open, takes the key.
        player.host.tap(player.onScreen(keySpot));
        Assert.False(head.keyTaken);
        player.host.tap(player.onScreen(keySpot));
        Assert.True(head.keyTaken);
        Assert.Equal(1, player.game.getState(C.STATE_DINO_HEAD_KEY_TAKEN));
        // One frame more than the mouth stays open, so the next tap is sure to meet a closed
        // mouth.
        player.host.step(31);
        int roars = player.host.host.platform.audio.played.Count(p => p.clip == "snd_dino");
        player.host.tap(player.onScreen(keySpot));
        Assert.True(head.mouthTime > 0);
        Assert.Equal(roars + 1, player.host.host.platform.audio.played.Count(p => p.clip == "snd_dino"));
        // The head goes on opening and roaring without its key, but the bar must still hold just
        // the one.
        Assert.Equal(1, player.host.settings.inventoryCount[2]);
    }

    // ---- the skeleton ----

    [Fact]
    public void ATapOnTheSkeletonWithoutTheHandPassesOnAndWithItHangsTheHandSwingingAndHalving()
    {
        var player = start(s =>
        {
            states(s, (C.STATE_DINO_SKULL_HAND_TAKEN, 1));
            // Having the hand in the bar is not enough: it also has to be selected, which is why
            // the first hit test below expects a miss.
            s.addInventoryItem(2, C.INVENTORY_SKULL_HAND, 0);
        });
        var skull = player.element<ElementDinoSkull>();
        Vector2 body = player.target(K.KIND_DINO_SKULL, "HIT_DINO");
        player.scrollTo(body.X);
        // Kept for the last check, which shows that placing the hand and watching it swing did not
        // scroll the strip.
        int sx = player.level.screenX(skull.x);
        Assert.False(skull.hitTest((int)player.onScreen(body).X, (int)body.Y));
        Assert.False(skull.handPlaced);
        player.host.tap(player.inventoryBox(C.INVENTORY_SKULL_HAND));
        player.host.tap(player.onScreen(body));
        Assert.True(skull.handPlaced);
        Assert.Equal(1, player.game.getState(C.STATE_DINO_SKULL_HAND_PLACED));
        Assert.False(player.game.inventory.isInventoryItemExist(C.INVENTORY_SKULL_HAND));
        // Hung at −10, it swings through 0 to the other side and back, each half swing half as wide.
        float widest(int frames, bool max)
        {
            float w = skull.handRotation;
            for (int i = 0; i < frames; i++)
            {
                player.host.step();
                w = max ? MathF.Max(w, skull.handRotation) : MathF.Min(w, skull.handRotation);
            }
            return w;
        }
        // The second call carries on where the first stopped, so their order matters. The
        // tolerance of 0.6 allows 5.4 to 6.6 for the first peak and -3.6 to -2.4 for the swing
        // back.
        Assert.Equal(6, widest(20, true), 0.6f);
        Assert.Equal(-3, widest(20, false), 0.6f);
        Assert.Equal(sx, player.level.screenX(skull.x));
    }

    [Fact]
    public void DraggingTheHandOpensTheJawNoFurtherThanFullyAndDropsKey11Once()
    {
        // The key's searched state is left at 0, so the hand hangs in place but the jaw has not
        // yet given up its key.
        var player = start(s => states(s, (C.STATE_DINO_SKULL_HAND_TAKEN, 1), (C.STATE_DINO_SKULL_HAND_PLACED, 1)));
        var skull = player.element<ElementDinoSkull>();
        player.host.step(2);
        player.dragTheHand(player.target(K.KIND_DINO_SKULL, "HIT_HAND"));
        // Fully open when the key went, it has begun to fall shut on the release.
        Assert.Equal(ElementDinoSkull.JAW_OPEN * 0.8f, skull.mouthRotation, 0.01f);
        Assert.True(skull.keySearched);
        Assert.True(skull.itemKey.isActive());
        int drops = player.host.host.platform.audio.played.Count(p => p.clip == "snd_key_drop_down");
        // Let go, the jaw falls shut by a fifth a frame.
        player.host.step();
        Assert.Equal(ElementDinoSkull.JAW_OPEN * 0.8f * 0.8f, skull.mouthRotation, 0.01f);
        // Grabbed and let go again after the key is out (once the swing has died down), nothing more drops.
        player.host.step(200);
        player.dragTheHand(player.target(K.KIND_DINO_SKULL, "HIT_HAND"));
        Assert.Equal(drops, player.host.host.platform.audio.played.Count(p => p.clip == "snd_key_drop_down"));
    }

    [Fact]
    public void AFoundSkullKeyLiesOnTheFloorOnTheNextVisitAndAHintDropsItWithoutADrag()
    {
        // Only the searched state is set and not a taken one, so the key must be lying at its
        // resting height and not hidden in the jaw or falling.
        var lying = start(s => states(s, (C.STATE_DINO_SKULL_KEY_SEARCHED, 1)));
        var skull = lying.element<ElementDinoSkull>();
        Assert.True(skull.itemKey.isActive());
        Assert.Equal((float)ElementDinoSkull.KEY_FLOOR_Y, skull.itemKey.y);

        var hinted = start(s => states(s, (C.STATE_DINO_SKULL_HAND_TAKEN, 1), (C.STATE_DINO_SKULL_HAND_PLACED, 1)));
        var hand = hinted.element<ElementDinoSkull>();
        while (hinted.help.activeHelp == 0 || hinted.help.helpList[hinted.help.activeHelp - 1].positionId != "HIT_HAND")
        {
            hinted.help.activeHelp = 24;
        }
        hinted.host.tap(LevelPlayer.HINT_BUTTON);
        // The hint records the key as found straight away, while the skeleton brings it out in its
        // next update, so the state is checked before the step and the key after it.
        Assert.Equal(1, hinted.game.getState(C.STATE_DINO_SKULL_KEY_SEARCHED));
        hinted.host.step();
        Assert.True(hand.itemKey.isActive());
        Assert.False(hand.dragged);
    }

    // ---- the door ----

    [Fact]
    public void Lock13TakesOnlyPicture10sKeyAndAWrongKeyShakesIt()
    {
        var player = start(s =>
        {
            s.addInventoryItem(2, C.INVENTORY_KEY_1, 0);
            s.addInventoryItem(2, C.INVENTORY_KEY_13, 0);
        });
        var door = player.element<HallDoor>();
        Vector2 lock13 = player.target(K.KIND_DOOR, "HIT_LOCK_13");
        // Places the lock at screen x 150, so that the tap on it and the taps on the bar do not
        // compete for the same spot.
        player.scrollToScreen(lock13.X, 150);
        player.host.tap(player.inventoryBox(C.INVENTORY_KEY_1));
        player.host.tap(player.onScreen(lock13));
        Assert.False(door.itemLocks[12].unlocked);
        // Locks are indexed from 0, so lock 13 is entry 12. The shake is checked before another
        // frame runs, while it is still going on.
        Assert.True(door.itemLocks[12].isShaken());
        player.useKey(C.INVENTORY_KEY_13);
        Assert.True(door.itemLocks[12].unlocked);
    }

    /// <summary>
    /// With the bar full (six keys, its arrows shown) and lock 13 scrolled to the bar's middle, key 13 is selected
    /// in the bar and a tap on the lock opens it: the bar never lies over a lock.
    /// </summary>
    [Fact]
    public void Lock13OpensWithAFullBar()
    {
        var player = start(s =>
        {
            s.addInventoryItem(2, C.INVENTORY_KEY_13, 0);
            // Keys 1 to 5 must have consecutive ids for this loop; with key 13 they make the six
            // that fill the bar.
            for (int key = C.INVENTORY_KEY_1; key <= C.INVENTORY_KEY_5; key++) s.addInventoryItem(2, key, 0);
        });
        Assert.Equal(6, player.host.settings.inventoryCount[2]);
        var door = player.element<HallDoor>();
        Vector2 lock13 = player.target(K.KIND_DOOR, "HIT_LOCK_13");
        // The middle of the bar is the worst place for the lock: if the bar reached up to it, the
        // bar would take the tap.
        player.scrollToScreen(lock13.X, CX);
        player.host.tap(player.inventoryBox(C.INVENTORY_KEY_13));
        Assert.Equal(C.INVENTORY_KEY_13, player.game.inventory.activeItem);
        player.host.tap(player.onScreen(lock13));
        Assert.True(door.itemLocks[12].unlocked, "the tap on lock 13 went to the item bar");
        // An opened lock uses up its key, so the bar has to be one item shorter.
        Assert.False(player.game.inventory.isInventoryItemExist(C.INVENTORY_KEY_13));
    }

    [Fact]
    public void AHintOpensLock12AndTheClockStopsOnceEveryLockIsOpen()
    {
        var player = start(s =>
        {
            // Leaves out lock 12 alone, the one with a keypad, so that opening it is what
            // completes the door.
            for (int k = 1; k <= 13; k++) if (k != 12) s.setState(2, C.STATE_LOCK_1 + k - 1, 1);
        });
        var door = player.element<HallDoor>();
        Assert.True(player.game.gameTimerEnabled);
        // Sets the active hint by hand, because the settings prepared above leave the earlier
        // steps undone and the hints would stand elsewhere.
        player.help.activeHelp = 27;
        player.tapStrip(player.target(K.KIND_DOOR, "HIT_LOCK_12"));
        Assert.IsType<MiniGameElock12>(player.game.miniGameManager.activeGame);
        player.host.tap(LevelPlayer.HINT_BUTTON);
        Assert.Equal(1, player.game.getState(C.STATE_LOCK_12));
        // The keypad was open when the hint was used, so the test waits until it has closed and
        // then gives the door a frame to open its lock and stop the clock.
        player.waitClosed();
        player.host.step();
        Assert.True(door.itemLocks[11].unlocked);
        Assert.False(player.game.gameTimerEnabled);

        // The timer must also stay off when the door is already fully open as the level is built,
        // with no lock opening to stop it.
        var restarted = start(s =>
        {
            for (int k = 1; k <= 13; k++) s.setState(2, C.STATE_LOCK_1 + k - 1, 1);
        });
        Assert.False(restarted.game.gameTimerEnabled);
    }

    [Fact]
    public void PuzzleFourAndKindSixDoNotExist()
    {
        // The numbering of puzzles and element kinds has holes, and asking for one must give
        // nothing instead of an error. The strip length and the count of hints guard the level's
        // overall layout.
        var player = start();
        player.level.miniGames.openGame(4);
        Assert.False(player.game.miniGameManager.isActive());
        Assert.Null(player.level.elementsList.createElement(6, 0, 0));
        Assert.Equal(C.STRIP_LENGTH, player.game.totalLength);
        Assert.Equal(27, player.help.helpList.Length);
    }
}

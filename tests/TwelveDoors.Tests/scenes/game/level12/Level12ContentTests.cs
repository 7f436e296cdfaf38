/*
 * Checks how Level 12 keeps its saved state, its item bar and its elements in step, by building a
 * real level over prepared settings and tapping it through Level12Player. Each test starts with
 * open, which writes the stack, items and states before the level reads them; the test then acts
 * through the player or the model and compares the model's blocks, the stored states and the bar.
 * A stack is five slots from the bottom up, holding part indexes 0 to 4 with -1 for an empty slot,
 * while item names and part() count parts from 1. So stack value 3 is the item part(4), and mixing
 * the two numberings shifts a test by one part.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level12.elements;
using TwelveDoors.scenes.game.level12.minigames;
using TwelveDoors.Tests.Assets;
using C = TwelveDoors.scenes.game.level12.Level12Constants;
using K = TwelveDoors.scenes.game.level12.Level12Elements;

namespace TwelveDoors.Tests.scenes.game.level12;

/// <summary>Level 12's own mechanics through screen taps: the statue's stack, its key, the loose parts, the paper behind picture 3, the door's locks and the hints.</summary>
public class Level12ContentTests : TempDataFolder
{
    /// <summary>The level with a stored stack and items; the loose parts the stack or the items hold count as picked up.</summary>
    private Level12Player open(int[]? stack = null, int[]? items = null, params (int id, int value)[] states) =>
        new(new LevelHost(LoadedAtlas.assetFolder, dataFolder), s =>
        {
            // Without these marks the level would see such a part both in the stack or bar and
            // still lying on its picture, and would drop it from the stack when reading.
            foreach (var (part, takenState) in ModelStatue.LYING_PARTS)
            {
                // The list holds zero-based parts, so the item id is INVENTORY_STATUE_1 plus the
                // part with no further offset, unlike in part().
                if ((stack ?? Array.Empty<int>()).Contains(part) || (items ?? Array.Empty<int>()).Contains(C.INVENTORY_STATUE_1 + part))
                    s.setState(12, takenState, 1);
            }
            // The caller's states are written after the marks above, so a test can override a
            // mark, for example set a part back to 0 while the stack still holds it.
            foreach (var (id, value) in states) s.setState(12, id, value);
            if (stack != null) s.setArrState(12, C.ARR_STATE_STATUE, stack);
            foreach (int item in items ?? Array.Empty<int>()) s.addInventoryItem(12, item, 4);
        });

    /// <summary>
    /// Takes the one-based number: part(1) is INVENTORY_STATUE_1 itself and part(5) is four ids
    /// further on, which needs the five ids to be consecutive.
    /// </summary>
    private static int part(int n) => C.INVENTORY_STATUE_1 + n - 1;

    /// <summary>
    /// The starting stack comes from the model and not from storage, so the stored array stays
    /// empty until a move. Lifting slot 2 takes index 1, the top part, and the whole array is then
    /// written, empty slots included.
    /// </summary>
    [Fact]
    public void TheFirstStartShowsParts4_1_2AndSavesNothingUntilTheFirstChange()
    {
        Level12Player p = open();
        Assert.Equal(new[] { 3, 0, 1, -1, -1 }, p.model.blocks);
        Assert.Empty(p.game.getArrState(C.ARR_STATE_STATUE));
        p.liftPart(2);
        Assert.Equal(new[] { 3, 0, -1, -1, -1 }, p.game.getArrState(C.ARR_STATE_STATUE));
        Assert.Equal(0, p.game.getState(C.STATE_STATUE_COMPLETED));
    }

    [Theory]
    // A part put on a filled slot slides in under the part there; the parts above move up.
    [InlineData(new[] { 3, 0, 1, -1, -1 }, 3, 0, new[] { 2, 3, 0, 1, -1 })]
    [InlineData(new[] { 3, 0, 1, -1, -1 }, 3, 2, new[] { 3, 0, 2, 1, -1 })]
    // On an empty slot, however high, it lands on top of the stack.
    [InlineData(new[] { 3, 0, 1, -1, -1 }, 3, 4, new[] { 3, 0, 1, 2, -1 })]
    [InlineData(new[] { -1, -1, -1, -1, -1 }, 1, 3, new[] { 0, -1, -1, -1, -1 })]
    // Four standing and the fifth dropped anywhere: all five stand.
    [InlineData(new[] { 1, 2, 3, 4, -1 }, 1, 1, new[] { 1, 0, 2, 3, 4 })]
    [InlineData(new[] { 1, 2, 3, 4, -1 }, 1, 4, new[] { 1, 2, 3, 4, 0 })]
    public void APartInHandGoesInUnderTheTappedPartOrOnTopOfTheStack(int[] stack, int held, int slot, int[] after)
    {
        // held is one-based and the stacks are zero-based: held 3 put on slot 2 of 3, 0, 1 enters
        // as index 2, pushes index 1 up to slot 3 and gives 3, 0, 2, 1, -1.
        Level12Player p = open(stack, new[] { part(held) });
        p.putPart(part(held), slot);
        Assert.Equal(after, p.model.blocks);
        Assert.Equal(after, p.game.getArrState(C.ARR_STATE_STATUE));
        // Five standing parts are not enough to finish. Both rows that end with a full stack, 1,
        // 0, 2, 3, 4 and 1, 2, 3, 4, 0, differ in order from the target and so must stay unsolved.
        Assert.False(p.model.gameCompleted);
    }

    /// <summary>
    /// The last argument is the one-based number of the lifted part: slot 0 of 3, 0, 1 holds index
    /// 3, so part 4 must turn up in the bar while 0 and 1 each sink by one slot.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 0, 1, -1, -1 }, 0, new[] { 0, 1, -1, -1, -1 }, 4)]
    [InlineData(new[] { 3, 0, 1, -1, -1 }, 1, new[] { 3, 1, -1, -1, -1 }, 1)]
    [InlineData(new[] { 3, 0, 1, -1, -1 }, 2, new[] { 3, 0, -1, -1, -1 }, 2)]
    public void ATapWithoutAPartInHandLiftsTheTappedPartAndThoseAboveSink(int[] stack, int slot, int[] after, int lifted)
    {
        Level12Player p = open(stack);
        p.liftPart(slot);
        Assert.Equal(after, p.model.blocks);
        Assert.True(p.game.inventory.isInventoryItemExist(part(lifted)));
    }

    [Fact]
    public void AKeySelectedCountsAsNoPartAndAnEmptySlotWithoutAPartTakesNoTap()
    {
        // The stack argument is null, so the level starts from 3, 0, 1. The tap on slot 1 with the
        // key selected then lifts index 0, which is part 1, and leaves 3, 1.
        Level12Player p = open(null, new[] { C.INVENTORY_KEY_1 }, (C.STATE_PIC_1_KEY_TAKEN, 1));
        p.scrollTo(p.statue.x);
        p.host.tap(p.inventoryBox(C.INVENTORY_KEY_1));
        p.host.tap(p.onScreen(p.slotPoint(1)));
        Assert.Equal(new[] { 3, 1, -1, -1, -1 }, p.model.blocks);
        Assert.True(p.game.inventory.isInventoryItemExist(part(1)));
        // Slot 3 is empty: the element lets the tap go.
        Vector2 empty = p.onScreen(p.slotPoint(3));
        Assert.False(p.statue.hitTest((int)empty.X, (int)empty.Y));
        Assert.Equal(new[] { 3, 1, -1, -1, -1 }, p.model.blocks);
    }

    /// <summary>
    /// Slot middles are measured upwards from the pedestal at y 555, so each is 555 less the
    /// heights below it and half its own. An empty slot has no part to measure and borrows the
    /// height of index 0, which gives the player a place to tap above the stack.
    /// </summary>
    [Fact]
    public void EmptySlotsHaveCirclesOfPartOnesHeightStackedAboveTheParts()
    {
        Level12Player p = open(new[] { 4, -1, -1, -1, -1 });
        int[] heights = ElementStatue.BLOCK_HEIGHT;
        Assert.Equal(555 - heights[4] / 2, p.statue.slotMiddleY(0));
        Assert.Equal(555 - heights[4] - heights[0] / 2, p.statue.slotMiddleY(1));
        Assert.Equal(555 - heights[4] - heights[0] - heights[0] / 2, p.statue.slotMiddleY(2));
        // The hint points just above the top part; on an empty pedestal a little below slot 0's middle.
        Assert.Equal(new Vector2(p.statue.x, 555 - heights[4] / 2 - 40), p.target(K.KIND_STATUE, "HIT_BLOCK"));
        // With the only part lifted, slot 0 itself is empty and takes the borrowed height, so its
        // middle moves and the hint switches from 40 above the middle to 20 below it.
        p.liftPart(0);
        Assert.Equal(new Vector2(p.statue.x, 555 - heights[0] / 2 + 20), p.target(K.KIND_STATUE, "HIT_BLOCK"));
    }

    [Fact]
    public void TheWholeStatueTakesTheLastPartsFromTheBarShowsItsKeyAndGivesItOnce()
    {
        Level12Player p = open(new[] { 0, 1, 2, 3, -1 }, new[] { part(5) });
        // The element has an entry for every part from the start, also for the one that is still
        // in the bar.
        Assert.All(p.statue.statue_parts, s => Assert.NotNull(s));
        p.putPart(part(5), 4);
        Assert.True(p.model.gameCompleted);
        Assert.Equal(1, p.game.getState(C.STATE_STATUE_COMPLETED));
        Assert.Contains(p.host.host.platform.audio.played, a => a.clip.Contains("complete"));
        // The key blinks in over 40 frames and can be taken while it does.
        p.host.step(2);
        // Two frames are enough for the element to notice the finished model, and well short of
        // the 40 of the blink, so the time is still running when the key is tapped.
        Assert.True(p.statue.keySearched);
        Assert.True(p.statue.itemKeyLock.time > 0);
        p.tapStrip(p.target(K.KIND_STATUE, "HIT_KEY"));
        Assert.True(p.game.inventory.isInventoryItemExist(C.INVENTORY_KEY_STATUE));
        Assert.Equal(1, p.game.getState(C.STATE_STATUE_KEY_TAKEN));
        // Further taps on the parts do nothing.
        Vector2 top = p.onScreen(p.slotPoint(4));
        // The hit test has to refuse the parts of a finished statue; otherwise a tap could lift
        // one out again and undo a solved puzzle.
        Assert.False(p.statue.hitTest((int)top.X, (int)top.Y));
        Assert.Equal(p.model.TARGET_STATE, p.model.blocks);
    }

    [Fact]
    public void AHintOnTheStatueStandsItWholeAndTakesThePartsFromTheBar()
    {
        // The stack holds indexes 3 and 1 and the bar parts 1, 3 and 5, so all five are accounted
        // for, and the hint has to gather them from both places.
        Level12Player p = open(new[] { 3, 1, -1, -1, -1 }, new[] { part(1), part(3), part(5) },
            (C.STATE_PIC_7_STATUE_TAKEN, 1), (C.STATE_PIC_8_STATUE_TAKEN, 1), (C.STATE_ACTIVE_HELP, 23));
        // Relies on ten consecutive state ids starting at STATE_PIC_1_KEY_TAKEN. With these steps
        // done, step 23 is still the open one when the hint is pressed.
        for (int k = 1; k <= 10; k++) p.game.setState(C.STATE_PIC_1_KEY_TAKEN + k - 1, 1);
        Assert.Equal(23, p.help.activeHelp);
        // activeHelp counts from 1 and helpList from 0, so step 23 is entry 22.
        Assert.Equal(C.INVENTORY_STATUE, p.help.helpList[22].inventoryId);
        Assert.Equal(-1, p.help.helpList[22].arrowLocation);
        p.host.tap(LevelPlayer.HINT_BUTTON);
        Assert.True(p.model.gameCompleted);
        Assert.Equal(p.model.TARGET_STATE, p.model.blocks);
        for (int n = 1; n <= 5; n++) Assert.False(p.game.inventory.isInventoryItemExist(part(n)));
    }

    /// <summary>
    /// The completed flag alone decides: no stack is stored, yet the model must read the target
    /// order. The key has to be there without the blink, because nothing was solved on this visit.
    /// </summary>
    [Fact]
    public void AStatueWholeBeforeTheLevelWasBuiltShowsItsKeyAtOnce()
    {
        Level12Player p = open(null, null, (C.STATE_STATUE_COMPLETED, 1));
        Assert.Equal(p.model.TARGET_STATE, p.model.blocks);
        Assert.True(p.statue.keySearched);
        Assert.False(p.statue.itemKeyLock.allowShowLock());
    }

    /// <summary>
    /// The rows break one rule each: three entries where five are needed, a gap under a standing
    /// part, index 0 twice, and index 5 where 4 is the highest. The whole array is then dropped for
    /// the starting stack and not repaired.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2 })]
    [InlineData(new[] { 0, -1, 1, -1, -1 })]
    [InlineData(new[] { 0, 0, -1, -1, -1 })]
    [InlineData(new[] { 5, -1, -1, -1, -1 })]
    public void ASavedStackOfAnotherLengthWithGapsTwinsOrStrangePartsIsNoSavedStack(int[] saved)
    {
        Level12Player p = open(saved);
        Assert.Equal(p.model.INITIAL_STATE, p.model.blocks);
    }

    /// <summary>A part is in one place: the stored stack loses a part its picture (state 1 once picked up) or the bar holds.</summary>
    [Theory]
    [InlineData(new[] { 4, 3, 2, 1, 0 }, 0, 0, new int[0], new[] { 3, 1, 0, -1, -1 })]
    [InlineData(new[] { 4, 3, 2, 1, 0 }, 1, 0, new int[0], new[] { 3, 2, 1, 0, -1 })]
    [InlineData(new[] { 3, 0, 1, 2, -1 }, 1, 0, new[] { 1 }, new[] { 3, 1, 2, -1, -1 })]
    [InlineData(new[] { 3, 0, 1, -1, -1 }, 0, 0, new int[0], new[] { 3, 0, 1, -1, -1 })]
    public void AStoredStackHoldingAPartShownElsewhereIsReadWithoutIt(int[] stored, int part3Taken, int part5Taken, int[] held, int[] read)
    {
        // The two picture states are passed explicitly and so replace the marks set by open. In
        // the first row both are 0, so indexes 2 and 4 still lie on their pictures, and 4, 3, 2,
        // 1, 0 closes up to 3, 1, 0.
        Level12Player p = open(stored, held.Select(part).ToArray(), (C.STATE_PIC_7_STATUE_TAKEN, part3Taken), (C.STATE_PIC_8_STATUE_TAKEN, part5Taken));
        Assert.Equal(read, p.model.blocks);
        // Where the stack and the bar both claim a part, the bar keeps it and the stack gives it
        // up.
        foreach (int n in held) Assert.True(p.game.inventory.isInventoryItemExist(part(n)));
    }

    /// <summary>
    /// The stored data contradict each other on purpose: the statue is complete, yet part 5 is in
    /// the bar and part 3 is marked as not taken. Completion wins, so both picture states are read
    /// back as 1 and the bar loses its part.
    /// </summary>
    [Fact]
    public void AWholeStatueHoldsEveryPartSoNoneLiesOnAPictureOrStaysInTheBar()
    {
        Level12Player p = open(null, new[] { part(5) }, (C.STATE_STATUE_COMPLETED, 1), (C.STATE_PIC_7_STATUE_TAKEN, 0));
        Assert.Equal(p.model.TARGET_STATE, p.model.blocks);
        Assert.Equal((1, 1), (p.game.getState(C.STATE_PIC_7_STATUE_TAKEN), p.game.getState(C.STATE_PIC_8_STATUE_TAKEN)));
        Assert.False(p.game.inventory.isInventoryItemExist(part(5)));
    }

    /// <summary>
    /// Builds a second model over the stored full stack and calls it directly, because a player who
    /// has all five parts standing holds none to tap with.
    /// </summary>
    [Fact]
    public void AFullStackTakesNoFurtherPartSoNoneIsPushedOffTheTop()
    {
        var model = new ModelStatue(open(new[] { 1, 0, 2, 3, 4 }).game);
        Assert.False(model.insertBlock(0, 4));
        Assert.Equal(new[] { 1, 0, 2, 3, 4 }, model.blocks);
    }

    [Theory]
    [InlineData(K.KIND_PIC_7, C.INVENTORY_STATUE_3, C.STATE_PIC_7_STATUE_TAKEN)]
    [InlineData(K.KIND_PIC_8, C.INVENTORY_STATUE_5, C.STATE_PIC_8_STATUE_TAKEN)]
    public void ALoosePartIsTakenWithoutOpeningItsPictureAndThenItsPlaceTakesNoTap(int kind, int item, int takenState)
    {
        Level12Player p = open();
        Vector2 at = p.target(kind, "HIT_STATUE");
        p.tapStrip(at);
        Assert.True(p.game.inventory.isInventoryItemExist(item));
        Assert.Equal(1, p.game.getState(takenState));
        Assert.False(p.game.miniGameManager.isActive());
        var pic = (SElementPic)p.elementOfKind(kind);
        Vector2 screen = p.onScreen(at);
        // Asks the picture's hit test directly, since a refused hit is what leaves the emptied
        // place without an effect.
        Assert.False(pic.hitTest((int)screen.X, (int)screen.Y));
        Assert.False(p.game.miniGameManager.isActive());
    }

    /// <summary>
    /// Ten searches make picture 3 solved, and the paper must still come loose. The first tap only
    /// knocks it down; the close-up opens from the paper on the floor, so the test waits for the
    /// landing before it taps there.
    /// </summary>
    [Fact]
    public void ThePaperFallsSolvedPictureOrNotAndItsCloseUpOpensAgainAfterLock12()
    {
        Level12Player p = open(null, null, (C.STATE_PIC_3_SEARCHES, 10), (C.STATE_LOCK_12, 1));
        Assert.True(p.level.modelPic3.gameCompleted);
        p.tapStrip(p.target(K.KIND_PIC_3, "HIT_PAPER"));
        Assert.True(p.pic3.paperSearched);
        Assert.Equal(1, p.game.getState(C.STATE_PAPER_SEARCHED));
        Assert.False(p.game.miniGameManager.isActive());
        p.waitLanded(p.pic3.itemPaper);
        // Runs twice to show that reading the paper does not use it up, even with lock 12 already
        // open.
        for (int i = 0; i < 2; i++)
        {
            p.tapStrip(p.target(K.KIND_PIC_3, "itemPaper"));
            var closeUp = Assert.IsType<MiniGamePaperCode>(p.game.miniGameManager.activeGame);
            Assert.Equal("3914", closeUp.code);
            p.host.tap(new Vector2(60, 600));
            p.waitClosed();
        }
    }

    [Fact]
    public void APaperAlreadyDownLiesOnTheFloorBesideTheKeyAndTheKeyIsTakenFirst()
    {
        Level12Player p = open(null, null, (C.STATE_PAPER_SEARCHED, 1), (C.STATE_PIC_3_SEARCHES, 10));
        Assert.True(p.pic3.itemPaper.isActive());
        Assert.Equal(630, p.pic3.itemPaper.y);
        p.waitLanded(p.pic3.itemKey);
        Vector2 key = p.target(K.KIND_PIC_3, "itemKey"), paper = p.target(K.KIND_PIC_3, "itemPaper");
        Assert.True(paper.X - key.X > ItemDropDown.PICK_SIZE, "the paper lies on the key");
        // With the key's box made to cover the paper's, the key still goes first.
        p.pic3.itemKey.x = p.pic3.itemPaper.x;
        // Both taps go to the same point. The first removes the key that covers the paper, and
        // only then can the second reach the paper and open its close-up.
        p.tapStrip(paper);
        Assert.True(p.game.inventory.isInventoryItemExist(C.INVENTORY_KEY_3));
        Assert.False(p.game.miniGameManager.isActive());
        p.tapStrip(paper);
        Assert.IsType<MiniGamePaperCode>(p.game.miniGameManager.activeGame);
    }

    [Fact]
    public void CloseUpTapsOnThePaperKeepItOpenAndItsLeftStripClosesIt()
    {
        Level12Player p = open(null, null, (C.STATE_PAPER_SEARCHED, 1));
        p.tapStrip(p.target(K.KIND_PIC_3, "itemPaper"));
        var closeUp = Assert.IsType<MiniGamePaperCode>(p.game.miniGameManager.activeGame);
        // PAPER_POSITION.X is an offset from the screen's middle, so the sum is the paper's left
        // edge on the screen. A tap 100 inside it counts as on the paper, one only 4 inside it
        // closes the close-up.
        int left = LevelPlayer.CX + (int)MiniGamePaper.PAPER_POSITION.X;
        p.host.tap(new Vector2(left + 100, 300));
        Assert.Same(closeUp, p.game.miniGameManager.activeGame);
        p.host.tap(new Vector2(left + 4, 300));
        p.waitClosed();
    }

    [Fact]
    public void LockElevenTakesOnlyTheStatuesKeyAndTheStatuesKeyNoOtherLock()
    {
        Level12Player p = open(null, new[] { C.INVENTORY_KEY_1, C.INVENTORY_KEY_STATUE }, (C.STATE_PIC_1_KEY_TAKEN, 1), (C.STATE_STATUE_KEY_TAKEN, 1));
        foreach (var (key, lockNumber) in new[] { (C.INVENTORY_KEY_1, 11), (C.INVENTORY_KEY_STATUE, 1) })
        {
            Vector2 at = p.target(K.KIND_DOOR, "HIT_LOCK_" + lockNumber);
            p.scrollTo(at.X);
            // The key may still be selected after an earlier tap, so its box is tapped only when
            // it is not the active item.
            if (p.game.inventory.activeItem != key) p.host.tap(p.inventoryBox(key));
            p.host.tap(p.onScreen(at));
            // A refused key must change nothing: the lock's state stays 0 and the key stays in the
            // bar. Lock n has the state STATE_LOCK_1 + n - 1, so lock 11 is ten ids after lock 1.
            Assert.Equal(0, p.game.getState(C.STATE_LOCK_1 + lockNumber - 1));
            Assert.True(p.game.inventory.isInventoryItemExist(key));
        }
        if (p.game.inventory.activeItem == C.INVENTORY_KEY_STATUE) p.host.tap(p.inventoryBox(C.INVENTORY_KEY_STATUE));
        p.useKey(C.INVENTORY_KEY_STATUE);
        Assert.Equal(1, p.game.getState(C.STATE_LOCK_11));
    }

    [Fact]
    public void AHintOnTheKeypadStepOpensLock12OnTheNextFrameWithTheKeypadClosed()
    {
        // Marks all earlier steps as done, so that the level opens with step 26, the keypad, as
        // its active hint.
        var states = Enumerable.Range(C.STATE_PIC_1_KEY_TAKEN, 10).Select(s => (s, 1))
            .Concat(new[] { (C.STATE_PIC_7_STATUE_TAKEN, 1), (C.STATE_PIC_8_STATUE_TAKEN, 1), (C.STATE_STATUE_COMPLETED, 1), (C.STATE_STATUE_KEY_TAKEN, 1),
                (C.STATE_PAPER_SEARCHED, 1), (C.STATE_ACTIVE_HELP, 26) }).ToArray();
        Level12Player p = open(null, null, states);
        Assert.Equal(26, p.help.activeHelp);
        Assert.Equal((K.KIND_PIC_3, "itemPaper"), (p.help.helpList[25].extraItems[0].elementId, p.help.helpList[25].extraItems[0].positionId));
        p.host.tap(LevelPlayer.HINT_BUTTON);
        Assert.Equal(1, p.game.getState(C.STATE_LOCK_12));
        // The hint writes only the state; the door picks it up in its next update, so a frame has
        // to pass before the lock shows as open. Lock 12 is index 11.
        p.host.step();
        Assert.True(p.door.itemLocks[11].unlocked);
    }

    /// <summary>
    /// Kinds and puzzle numbers outside the known range must give null or no close-up instead of
    /// throwing; -1 and 14 try the kinds from both sides.
    /// </summary>
    [Fact]
    public void AnUnknownElementKindBuildsNothingAndAnUnknownPuzzleOpensNothing()
    {
        Level12Player p = open();
        Assert.Null(p.level.elementsList.createElement(14, 0, 0));
        Assert.Null(p.level.elementsList.createElement(-1, 0, 0));
        p.level.openMiniGame(12);
        Assert.False(p.game.miniGameManager.isActive());
    }
}

/*
 * Tries level 7's own mechanics with taps on a running room: the corn cob and its key, the paper
 * at picture 6 with its close-up, lock 11, the hint on the last step and picture 9's hint stars.
 * `open` starts a `Level7Player` on the data folder of the base class, with kernels and states
 * already saved where a test needs them, so hardly any test has to play up to its subject. The
 * tests tap strip points through the player or screen points through the host, then compare the
 * live elements with the saved states. A screen tap relies on the room still being scrolled as the
 * tap before left it.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level7.elements;
using TwelveDoors.scenes.game.level7.minigames;
using TwelveDoors.Tests.Assets;
using C = TwelveDoors.scenes.game.level7.Level7Constants;
using K = TwelveDoors.scenes.game.level7.Level7Elements;

namespace TwelveDoors.Tests.scenes.game.level7;

/// <summary>Level 7's own mechanics through screen taps: the corn cob, the paper behind picture 6 and its close-up, the door's locks, the hint's keypad.</summary>
public class Level7ContentTests : TempDataFolder
{
    /// <summary>
    /// The kernels come first, so a test that needs only states passes null for them. Null writes
    /// no array at all, which is different from saving one full of zeros.
    /// </summary>
    private Level7Player open(int[]? corn = null, params (int id, int value)[] states) =>
        new(new LevelHost(LoadedAtlas.assetFolder, dataFolder), s =>
        {
            foreach (var (id, value) in states) s.setState(7, id, value);
            if (corn != null) s.setArrState(7, C.ARR_STATE_CORN, corn);
        });

    /// <summary>
    /// Builds a saved kernel array with 1 at the given indexes and 0 elsewhere. Its length follows
    /// `KERNELS`, because an array of another length is not accepted as progress.
    /// </summary>
    private static int[] popped(params int[] kernels) =>
        Enumerable.Range(0, ElementCorn.KERNELS.Length).Select(i => kernels.Contains(i) ? 1 : 0).ToArray();

    /// <summary>
    /// Kernel positions are relative to the cob, so its place in the room is added to get a strip
    /// point.
    /// </summary>
    private static Vector2 kernelAt(Level7Player p, int index) =>
        new(p.corn.x + ElementCorn.KERNELS[index].x, p.corn.y + ElementCorn.KERNELS[index].y);

    [Theory]
    // An inner kernel with an outer one in its row on its side: the outer one pops.
    [InlineData(22, new int[0], 1)]
    [InlineData(23, new int[0], 10)]
    // Its outer one gone: the inner one pops itself.
    [InlineData(22, new[] { 1 }, 22)]
    // An outer kernel pops itself.
    [InlineData(0, new int[0], 0)]
    // Several farther kernels in the row: the lowest index goes first (kernel 4 before 30's other neighbours).
    [InlineData(30, new int[0], 4)]
    public void ATapOnAKernelPopsTheOutermostOfItsRowOnItsSide(int tapped, int[] gone, int pops)
    {
        Level7Player p = open(gone.Length > 0 ? popped(gone) : null);
        p.tapStrip(kernelAt(p, tapped));
        Assert.True(p.corn.corns[pops].active, $"kernel {pops} did not pop");
        // One tap removes one kernel, whichever was touched. With 41 kernels and kernel 1 already
        // gone, a tap on 22 leaves 39.
        Assert.Equal(ElementCorn.KERNELS.Length - gone.Length - 1, p.corn.cornCount);
        // Each pop is saved at once, as the same 0 and 1 values that `open` accepts.
        Assert.Equal(p.corn.corns.Select(k => k.active ? 1 : 0).ToArray(), p.game.getArrState(C.ARR_STATE_CORN));
        // It flies out to its side and comes to rest below the canvas.
        float side = Math.Sign(ElementCorn.KERNELS[pops].x);
        p.host.step(120);
        Assert.Equal(ElementCorn.REST_Y, p.corn.corns[pops].y);
        // Multiplying by the side turns the way outwards into a positive number for kernels on the
        // left and on the right alike, so one comparison serves both.
        Assert.True((p.corn.corns[pops].x - ElementCorn.KERNELS[pops].x) * side > 20);
    }

    [Fact]
    public void ATapOnTheCobAwayFromTheKernelsOnlyShakesItAndTheBareCobGivesTheKeyOnce()
    {
        // Kernels 0 to 39 are gone, which leaves only kernel 40. That is the edge at which the key
        // must still be refused.
        Level7Player p = open(popped(Enumerable.Range(0, 40).ToArray()));
        Assert.Equal(1, p.corn.cornCount);
        // The bottom of the cob, away from kernel 40 at the top.
        var bottom = new Vector2(p.corn.x - 4, p.corn.y + 470);
        p.tapStrip(bottom);
        // The key's item is what shakes. One remaining kernel is enough to hold the key back.
        Assert.True(p.corn.itemKey.isShaken());
        Assert.False(p.corn.keyTaken);
        Assert.Equal(1, p.corn.cornCount);
        p.tapStrip(kernelAt(p, 40));
        Assert.Equal(0, p.corn.cornCount);
        p.tapStrip(bottom);
        Assert.True(p.corn.keyTaken);
        Assert.Equal(1, p.game.getState(C.STATE_CORN_KEY_TAKEN));
        Assert.True(p.game.inventory.isInventoryItemExist(C.INVENTORY_KEY_11));
        int items = p.host.settings.inventoryCount[7];
        // With the key taken the cob no longer accepts the touch, and the unchanged item count
        // shows that a second key was not handed out.
        Assert.False(p.corn.hitTest((int)p.onScreen(bottom).X, (int)bottom.Y));
        Assert.Equal(items, p.host.settings.inventoryCount[7]);
    }

    [Fact]
    public void AReloadShowsTheKernelsLeftAndABareCobGivesItsKeyAtOnce()
    {
        Level7Player p = open(popped(Enumerable.Range(0, 41).ToArray()));
        Assert.Equal(0, p.corn.cornCount);
        // Kernels saved as popped are placed at rest straight away and do not fly out again.
        Assert.All(p.corn.corns, k => Assert.Equal(ElementCorn.REST_Y, k.y));
        p.tapStrip(p.target(K.KIND_CORN, "HIT_KEY"));
        Assert.True(p.corn.keyTaken);
    }

    /// <summary>
    /// The first array is too short, and the second holds a 2, which is neither of the two values a
    /// kernel can have. Either fault discards the whole array and the cob starts full.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 1 })]
    [InlineData(new[] { 2, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 })]
    public void ASavedKernelArrayOfAnotherLengthOrWithOtherValuesIsNoSavedProgress(int[] saved)
    {
        Level7Player p = open(saved);
        Assert.Equal(41, p.corn.cornCount);
        Assert.All(p.corn.corns, k => Assert.False(k.active));
    }

    [Fact]
    public void LockElevenTakesOnlyTheCornKeyAndTheCornKeyNoOtherLock()
    {
        // The keys are put into the inventory by hand, and the matching taken states are set so
        // that picture 1 and the cob do not offer theirs as well.
        Level7Player p = open(null, (C.STATE_PIC_1_KEY_TAKEN, 1), (C.STATE_CORN_KEY_TAKEN, 1));
        p.game.inventory.addItem(C.INVENTORY_KEY_1);
        p.game.inventory.addItem(C.INVENTORY_KEY_11);
        // Each key is tried on the other's lock. A wrong lock must stay shut and must not use the
        // key up.
        foreach (var (key, lockNumber) in new[] { (C.INVENTORY_KEY_1, 11), (C.INVENTORY_KEY_11, 1) })
        {
            Vector2 at = p.target(K.KIND_DOOR, "HIT_LOCK_" + lockNumber);
            p.scrollTo(at.X);
            p.host.tap(p.inventoryBox(key));
            p.host.tap(p.onScreen(at));
            // Lock n has the state `STATE_LOCK_1` + n - 1, so lock 11 is 10 after the first.
            Assert.Equal(0, p.game.getState(C.STATE_LOCK_1 + lockNumber - 1));
            Assert.True(p.game.inventory.isInventoryItemExist(key));
        }
        // A second tap on the selected key's box lets it go again before it is taken to its own lock.
        if (p.game.inventory.activeItem == C.INVENTORY_KEY_11) p.host.tap(p.inventoryBox(C.INVENTORY_KEY_11));
        p.useKey(C.INVENTORY_KEY_11);
        Assert.Equal(1, p.game.getState(C.STATE_LOCK_11));
    }

    [Fact]
    public void ThePaperFallsWhereItsCircleMeetsThePicturesThenTheSameTapOpensThePicture()
    {
        Level7Player p = open();
        // A point inside both the paper's circle and picture 6's.
        var (cx, cy, _) = ElementPic6.PAPER_CIRCLE;
        // 20 below the centre of the paper's circle, where picture 6's circle reaches too. While
        // the paper hangs there it gets the tap first, so one spot needs two taps to open the
        // picture.
        var both = new Vector2(p.pic6.x + cx, p.pic6.y + cy + 20);
        p.tapStrip(both);
        Assert.True(p.pic6.paperSearched);
        Assert.Equal(1, p.game.getState(C.STATE_PAPER_SEARCHED));
        Assert.False(p.game.miniGameManager.isActive());
        p.host.tap(p.onScreen(both));
        Assert.IsType<MiniGamePic6>(p.game.miniGameManager.activeGame);
    }

    [Fact]
    public void TheFallenPaperOpensItsCloseUpWhichATapBesideThePaperCloses()
    {
        Level7Player p = open(null, (C.STATE_PAPER_SEARCHED, 1));
        Assert.True(p.pic6.itemPaper.isActive());
        // A paper already found in the save lies on the floor from the start, without falling.
        Assert.Equal(ElementPic6.FLOOR_Y, p.pic6.itemPaper.y);
        Vector2 paper = p.target(K.KIND_PIC_6, "itemPaper");
        p.tapStrip(paper);
        var closeUp = Assert.IsType<MiniGamePaperCode>(p.game.miniGameManager.activeGame);
        Assert.Equal(-1, closeUp.helpSettingsId);
        // Inside the box that keeps it open (it starts 10 to the right of the drawn paper), and just left of it.
        int left = LevelPlayer.CX + (int)MiniGamePaperCode.TOUCH_POSITION.X;
        // The left edge of the box lies between these two points, 4 to the left and 2 to the right
        // of `TOUCH_POSITION`.
        Assert.True(closeUp.hitTest(left + 2, 200, true, true));
        Assert.False(closeUp.hitTest(left - 4, 200, true, true));
        p.host.tap(left + 20, 260);
        Assert.True(p.game.miniGameManager.isActive());
        // A tap outside the box closes the close-up, but not at once, so the test waits before
        // tapping the room again.
        p.host.tap(60, 600);
        p.waitClosed();
        // It stays on the floor and opens again.
        p.host.tap(p.onScreen(paper));
        Assert.IsType<MiniGamePaperCode>(p.game.miniGameManager.activeGame);
    }

    [Fact]
    public void TheKeyLyingOverTheFallenPaperIsTakenFirst()
    {
        Level7Player p = open(null, (C.STATE_PAPER_SEARCHED, 1), (C.STATE_PIC_6_COMPLETED, 1));
        // Moves the paper under the key by hand, so that one tap meets both. The key takes the
        // first tap alone, and the paper opens only on the second.
        p.pic6.itemPaper.x = p.pic6.itemKey.x;
        Vector2 at = p.target(K.KIND_PIC_6, "itemKey");
        p.tapStrip(at);
        Assert.True(p.pic6.keyTaken);
        Assert.False(p.game.miniGameManager.isActive());
        p.host.tap(p.onScreen(at));
        Assert.IsType<MiniGamePaperCode>(p.game.miniGameManager.activeGame);
    }

    /// <summary>
    /// The save has everything done except lock 12, so the script is at its last step. A tap on the
    /// hint button there writes the lock's state itself, and the level can then be finished as
    /// usual.
    /// </summary>
    [Fact]
    public void TheHintOnTheLastStepOpensLockTwelveWithoutTheKeypad()
    {
        var done = new List<(int, int)>();
        // The states are given as bare numbers, so this list has to be revised if the level's
        // state ids are renumbered.
        for (int s = 5; s <= 15; s++) done.Add((s, 1));
        for (int s = 27; s <= 36; s++) done.Add((s, 1));
        foreach (int s in new[] { 17, 19, 20, 21, 22, 23, 24, 25, 37, 38, 39 }) done.Add((s, 1));
        // Picture 2 saves a number of searches, not a flag, so it needs 10 where the others need
        // 1.
        done.Add((C.STATE_PIC_2_SEARCHES, 10));
        Level7Player p = open(null, done.ToArray());
        HelpItem step = p.nextStep();
        Assert.Equal(23, p.help.activeHelp);
        Assert.Equal((K.KIND_DOOR, "HIT_LOCK_12"), (step.elementId, step.positionId));
        // The step also points at the paper beside the lock.
        Assert.Equal((K.KIND_PIC_6, "itemPaper"), (step.extraItems[0].elementId, step.extraItems[0].positionId));
        p.host.tap(LevelPlayer.HINT_BUTTON);
        Assert.Equal(1, p.game.getState(C.STATE_LOCK_12));
        // The door takes the state over while the frames run, so the lock is read only after
        // stepping.
        p.host.step(2);
        Assert.True(p.door.itemLocks[11].unlocked);
        p.finishTheLevel(C.STATE_LOCK_1);
    }

    [Fact]
    public void PictureNinesHintStarsStandOnBothCopies()
    {
        Level7Player p = open();
        p.tapStrip(p.target(K.KIND_PIC_9, "HIT_PIC"));
        var puzzle = Assert.IsType<MiniGamePic9>(p.game.miniGameManager.activeGame);
        // The split lies between 304 and 306. Star 0 accepts only the point below it and star 1
        // only the one above, which keeps the two stars on different copies.
        Assert.True(puzzle.validateHelpPoint(0, new Vector2(0, 306)) && !puzzle.validateHelpPoint(0, new Vector2(0, 304)));
        Assert.True(puzzle.validateHelpPoint(1, new Vector2(0, 304)) && !puzzle.validateHelpPoint(1, new Vector2(0, 306)));
        p.host.tap(LevelPlayer.HINT_BUTTON);
        p.host.step();
        // The two comparisons are evaluated before `!=`, so this says that exactly one of the
        // stars lies below the split, whichever it is.
        Assert.True(puzzle.helpPic1Position.Y > MiniGamePic9.SPLIT_Y != puzzle.helpPic2Position.Y > MiniGamePic9.SPLIT_Y);
    }

    [Fact]
    public void UnknownKindsAndPuzzlesBuildAndOpenNothing()
    {
        Level7Player p = open();
        Assert.Null(p.level.elementsList.createElement(14, 0, 0));
        Assert.Null(p.level.elementsList.createElement(-1, 0, 0));
        p.level.openMiniGame(12);
        p.level.openMiniGame(-1);
        // Checked after both calls, since an unknown number must leave the manager idle. The
        // paper's number then opens its close-up through the same method.
        Assert.False(p.game.miniGameManager.isActive());
        p.level.openMiniGame(C.MINI_GAME_PAPER_CODE);
        Assert.IsType<MiniGamePaperCode>(p.game.miniGameManager.activeGame);
    }
}

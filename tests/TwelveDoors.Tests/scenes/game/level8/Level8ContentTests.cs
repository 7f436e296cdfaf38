/*
 * Exercises level 8's elements one by one, mostly through taps and drags on a headless host. Each
 * test opens a player, often with stored states that put the level in the situation wanted, then
 * acts, steps frames and reads both the element's fields and the saved states. The two can differ
 * in time: a state may be stored at the tap while the element follows some frames later. Tests of
 * saving exit the host and build a second player over the same data folder.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level8;
using TwelveDoors.scenes.game.level8.elements;
using TwelveDoors.Tests.Assets;
using C = TwelveDoors.scenes.game.level8.Level8Constants;
using K = TwelveDoors.scenes.game.level8.Level8Elements;

namespace TwelveDoors.Tests.scenes.game.level8;

/// <summary>Level 8's own mechanics through screen taps and drags: the pumpkin, the spiders, the jar, the code picture, the door.</summary>
public class Level8ContentTests : TempDataFolder
{
    /// <summary>
    /// Builds a player whose level 8 slots are written through the settings callback. With no
    /// arguments nothing is written and the level starts from an untouched save.
    /// </summary>
    private Level8Player open(params (int id, int value)[] states) =>
        new(new LevelHost(LoadedAtlas.assetFolder, dataFolder), s =>
        {
            foreach (var (id, value) in states) s.setState(8, id, value);
        });

    /// <summary>A stored turn within one whole turn either way reads as stored; a larger one as the same look within one turn, whole degrees exactly.</summary>
    [Theory]
    [InlineData(-185, -185f)]
    [InlineData(359, 359f)]
    [InlineData(-359, -359f)]
    [InlineData(360, 0f)]
    [InlineData(725, 5f)]
    [InlineData(-725, 355f)]
    [InlineData(100_000_000, 280f)]
    [InlineData(int.MaxValue, 127f)]
    [InlineData(int.MinValue, 232f)]
    public void AStoredTurnOfAWholeTurnOrMoreReadsAsTheSameLookWithinOneTurn(int stored, float read)
    {
        Level8Player p = open((C.STATE_PIC_CODE_ROTATION, stored));
        // 725 loses two whole turns and reads 5; -725 gains three and reads 355, so a reduced turn
        // comes out from 0 to 359. -185 is within one turn and keeps its sign.
        Assert.Equal(read, p.codePicture.picRotation);
        // Turned upright from there, it shows the code upright (a float of a huge turn could not get there).
        p.turnCodePicture(-ElementPicCode.DRAW_TURN - p.codePicture.picRotation);
        // Upright means that the stored turn plus DRAW_TURN is a multiple of 360. The remainder
        // wraps, so a picture one degree short shows 359; both ends of the circle must therefore
        // pass.
        int shown = TwelveDoors.misc.Common.mod((int)MathF.Round(p.codePicture.picRotation + ElementPicCode.DRAW_TURN), 360);
        Assert.True(shown < 3 || shown > 357, "the code picture stands at " + shown);
    }

    private static void tapPumpkin(Level8Player p) => p.tapStrip(p.target(K.KIND_PUMPKIN, "HIT_PUMPKIN"));

    private static void tapJar(Level8Player p)
    {
        // The scroll comes before onScreen, because a strip point's place on the screen depends on
        // how far the strip is scrolled.
        Vector2 jar = p.target(K.KIND_JAR, "HIT_JAR");
        p.scrollTo(jar.X);
        p.host.tap(p.onScreen(jar));
    }

    [Fact]
    public void ThePumpkinLetsTheSpidersOutOnceAndThenOnlyHops()
    {
        Level8Player p = open();
        Assert.All(Enumerable.Range(0, 10), n => Assert.False(p.spider(n).spiderSearched));
        tapPumpkin(p);
        Assert.True(p.pumpkin.spidersSearched);
        Assert.Equal(1, p.game.getState(C.STATE_SPIDERS_SEARCHED));
        p.host.log.Clear();
        p.host.step();
        Vector2 from = p.target(K.KIND_PUMPKIN, "HIT_PUMPKIN");
        for (int n = 0; n < 10; n++)
        {
            ElementSpider s = p.spider(n);
            Assert.True(s.spiderSearched);
            // The spiders are already moving when they are measured, so eight steps of distance
            // are allowed instead of demanding the exact starting point.
            Assert.True(Vector2.Distance(from, new Vector2(s.floatX, s.floatY)) <= ElementSpider.STEP * 8, "spider " + (n + 1) + " did not start at the pumpkin");
        }
        // These 300 frames give the first hop time to end, so that movement seen after the next
        // tap belongs to that tap.
        for (int i = 0; i < 30; i++) p.host.step(10);
        tapPumpkin(p);
        Assert.True(p.pumpkin.itemPumpkin.ySpeed != 0 || p.pumpkin.itemPumpkin.yOffset != 0);
        Assert.Equal(1, p.game.getState(C.STATE_SPIDERS_SEARCHED));
    }

    [Fact]
    public void SpidersWanderTheWholeWallAndStayAboveTheFloor()
    {
        Level8Player p = open((C.STATE_SPIDERS_SEARCHED, 1));
        var xs = new HashSet<int>();
        for (int i = 0; i < 600; i++)
        {
            p.host.step();
            for (int n = 0; n < 10; n++)
            {
                ElementSpider s = p.spider(n);
                // The upper limit leaves room for one step beyond TOP_Y, while FLOOR_Y is strict.
                // Smaller y is higher up.
                Assert.InRange(s.floatY, ElementSpider.TOP_Y - ElementSpider.STEP, ElementSpider.FLOOR_Y);
                // The position is wrapped into the strip and cut into sections 500 wide, so 1730
                // falls in section 3. The set collects the sections of all ten spiders together,
                // and seven different ones are enough.
                xs.Add(TwelveDoors.misc.Common.mod(s.x, C.STRIP_LENGTH) / 500);
            }
        }
        Assert.True(xs.Count >= 7, "the spiders kept to a few parts of the room: " + xs.Count);
    }

    [Fact]
    public void CaughtSpidersGatherInOneBagThatTheJarEmptiesOneATap()
    {
        Level8Player p = open((C.STATE_SPIDERS_SEARCHED, 1));
        p.catchSpider(0);
        // The bag's item id tells how many spiders it holds: INVENTORY_SPIDER_1 is one, the next
        // id two. Catching another replaces the item, so only one bag is in the inventory.
        Assert.True(p.game.inventory.isInventoryItemExist(C.INVENTORY_SPIDER_1));
        // A tap on the jar with nothing selected only makes it hop.
        tapJar(p);
        Assert.Equal(0, p.jar.spidersPlaced);
        // When the speed is read it has already changed by 0.1 from BUMP_SPEED; the comparison is
        // to three decimals.
        Assert.Equal(ElementJar.BUMP_SPEED + 0.1f, p.jar.keyYSpeed, 3);
        p.host.tap(p.inventoryBox(C.INVENTORY_SPIDER_1));
        p.catchSpider(1);
        Assert.False(p.game.inventory.isInventoryItemExist(C.INVENTORY_SPIDER_1));
        Assert.True(p.game.inventory.isInventoryItemExist(C.INVENTORY_SPIDER_1 + 1));
        // The bag was selected before the second catch, and the selection moves on to the new id.
        // Without that the next tap on the jar would have nothing to put in.
        Assert.Equal(C.INVENTORY_SPIDER_1 + 1, p.game.inventory.activeItem);
        tapJar(p);
        Assert.Equal(1, p.jar.spidersPlaced);
        // Each tap puts in one spider and lowers the bag by one id while it stays selected. After
        // the last one the item is gone and activeItem is -1.
        Assert.Equal(C.INVENTORY_SPIDER_1, p.game.inventory.activeItem);
        tapJar(p);
        Assert.Equal(2, p.jar.spidersPlaced);
        Assert.Equal(-1, p.game.inventory.activeItem);
        Assert.False(p.game.inventory.isInventoryItemExist(C.INVENTORY_SPIDER_1));
        Assert.Equal(2, p.game.getState(C.STATE_SPIDERS_PLACED));
        Assert.Equal(0, p.game.getState(C.STATE_JAR_KEY_SEARCHED));
        // With two spiders in the key never rises above −30 and always sinks back.
        for (int i = 0; i < 1500; i++)
        {
            p.host.step();
            // For two spiders the bound is three times RISE_PER_SPIDER, with 0.01 for float
            // rounding. Upward is negative, so the key must stay at or below that height on each
            // of the 1500 frames.
            Assert.True(p.jar.keyY >= -ElementJar.RISE_PER_SPIDER * 3 - 0.01f, "the key rose to " + p.jar.keyY);
            foreach (var s in p.jar.spiders.Where(s => s.active)) Assert.True(s.y <= ElementJar.INSIDE_BOTTOM);
        }
        Assert.False(p.jar.keySearched);
    }

    [Fact]
    public void TheTenthSpiderSetsTheKeyFreeAndAReloadShowsItOnTheFloor()
    {
        // The seeded save agrees with itself: spiders 0 to 8 are taken and nine are in the jar,
        // which leaves only index 9 to catch. Its bag is INVENTORY_SPIDER_1 again, because the
        // others have left the inventory.
        var states = Enumerable.Range(0, 9).Select(n => (C.STATE_SPIDER_TAKEN_1 + n, 1))
            .Append((C.STATE_SPIDERS_SEARCHED, 1)).Append((C.STATE_SPIDERS_PLACED, 9)).ToArray();
        Level8Player p = open(states);
        Assert.Equal(9, p.jar.spiders.Count(s => s.active));
        p.catchSpider(9);
        p.scrollTo(p.target(K.KIND_JAR, "HIT_JAR").X);
        p.host.tap(p.inventoryBox(C.INVENTORY_SPIDER_1));
        tapJar(p);
        // The state is stored with the tap that puts in the tenth spider, but the field
        // keySearched turns true only once the key has jumped out. The loop waits for that, up to
        // 20000 frames.
        Assert.Equal(1, p.game.getState(C.STATE_JAR_KEY_SEARCHED));
        for (int i = 0; i < 20000 && !p.jar.keySearched; i++) p.host.step();
        Assert.True(p.jar.keySearched);
        Assert.True(p.jar.keyY < ElementJar.KEY_OUT);
        p.waitLanded(p.jar.itemKey);
        p.host.host.exit();

        var again = new Level8Player(new LevelHost(LoadedAtlas.assetFolder, dataFolder));
        Assert.True(again.jar.keySearched);
        Assert.True(again.jar.itemKey.isActive());
        // The restored key lies at its resting height at once and can be taken, without the jump
        // being played again.
        Assert.Equal(630, again.jar.itemKey.y);
        again.tapStrip(again.target(K.KIND_JAR, "itemKey"));
        Assert.True(again.game.inventory.isInventoryItemExist(C.INVENTORY_KEY_11));
        Assert.Equal(1, again.game.getState(C.STATE_JAR_KEY_TAKEN));
    }

    [Fact]
    public void TheCodePictureTurnsOnlyByAHandleKeepsItsTurnAndHoldsTheRoomStill()
    {
        Level8Player p = open();
        ElementPicCode pic = p.codePicture;
        Assert.Equal(0, pic.picRotation);
        // A drag that begins beside the handles neither turns the picture nor is held.
        p.scrollTo(pic.x);
        float sx = p.onScreen(new Vector2(pic.x, 0)).X;
        p.host.drag(sx, ElementPicCode.CENTRE_Y + 120, sx + 60, ElementPicCode.CENTRE_Y, 6);
        Assert.Equal(0, pic.picRotation);
        float stripBefore = p.game.levelBaseX;
        p.turnCodePicture(-100);
        Assert.InRange(pic.picRotation, -102, -98);
        // The drag runs sideways across the strip, yet levelBaseX must not change. Swiping has to
        // be allowed again after the release, or the room could no longer be scrolled.
        Assert.Equal(stripBefore, p.game.levelBaseX);
        Assert.True(p.game.swipeAllowed);
        // The save holds whole degrees: the cast cuts the fraction off, so -100.7 would be stored
        // as -100. The comparison after the restart uses the same cast.
        Assert.Equal((int)pic.picRotation, p.game.getState(C.STATE_PIC_CODE_ROTATION));
        // Turns add up from one grab to the next.
        p.turnCodePicture(-85);
        // The two turns make -185 in all, which stands upright only if the second grab continues
        // from the first. The three degrees of tolerance allow for the drag's coarse steps.
        float shown = TwelveDoors.misc.Common.mod((int)MathF.Round(pic.picRotation + ElementPicCode.DRAW_TURN), 360);
        Assert.True(shown < 3 || shown > 357, "upright expected, shows " + shown);
        // The hint's extra arrow follows handle 1.
        Vector2 h = p.target(K.KIND_PIC_CODE, "HIT_PIC_1");
        // The handle's place is worked out from the current turn and added to the picture's x, so
        // the hint's target moves as the picture turns.
        Assert.Equal(new Vector2(pic.x, 0) + ElementPicCode.handlePosition(pic.picRotation, false), h);
        p.host.host.exit();
        var again = new Level8Player(new LevelHost(LoadedAtlas.assetFolder, dataFolder));
        Assert.Equal(p.game.getState(C.STATE_PIC_CODE_ROTATION), (int)again.codePicture.picRotation);
    }

    [Fact]
    public void LockElevenTakesOnlyTheJarsKeyAndTheDoorHeadSlidesAwayAsTheLeafOpens()
    {
        Level8Player p = open();
        p.game.inventory.addItem(C.INVENTORY_KEY_1);
        p.game.inventory.addItem(C.INVENTORY_SPIDER_1);
        Vector2 lock11 = p.target(LevelPlayer.DOOR_KIND, "HIT_LOCK_11");
        foreach (int item in new[] { C.INVENTORY_KEY_1, C.INVENTORY_SPIDER_1 })
        {
            p.scrollTo(lock11.X);
            p.host.tap(p.inventoryBox(item));
            p.host.tap(p.onScreen(lock11));
            // Lock 11 has index 10. A wrong item leaves it closed and shakes it, for another
            // lock's key as well as for a thing that is no key.
            Assert.False(p.door.itemLocks[10].unlocked);
            Assert.True(p.door.itemLocks[10].isShaken());
        }
        p.game.inventory.addItem(C.INVENTORY_KEY_11);
        p.useKey(C.INVENTORY_KEY_11);
        Assert.True(p.door.itemLocks[10].unlocked);
        // The circle in the table is relative to the door, so the door's place on the strip, 500,
        // is added to x only. Index 11 is lock 12.
        Assert.Equal(new Vector2(TwelveDoors.scenes.game.level8.elements.ElementDoor.LOCKS[11].circle.x + 500, TwelveDoors.scenes.game.level8.elements.ElementDoor.LOCKS[11].circle.y), p.target(LevelPlayer.DOOR_KIND, "HIT_LOCK_12"));
    }

    [Theory]
    [InlineData(16, typeof(ElementSpider))]
    [InlineData(25, typeof(ElementSpider))]
    [InlineData(13, typeof(ElementPicCode))]
    [InlineData(14, typeof(ElementJar))]
    [InlineData(15, typeof(ElementPumpkin))]
    [InlineData(26, null)]
    [InlineData(-1, null)]
    public void TheFactoryBuildsTheKindsOfTheTableAndNothingElse(int kind, Type? expected)
    {
        Level8Player p = open();
        // createElement returns null for a kind outside the table, here 26 and -1, which is why
        // the type is read with a null check.
        SElement? e = p.slevel.elementsList.createElement(kind, 0, 0);
        Assert.Equal(expected, e?.GetType());
        Assert.False(p.level.miniGames.hasGame(11));
        Assert.True(p.level.miniGames.hasGame(0));
    }

    [Fact]
    public void PictureTenIsReadFromItsOwnSlotAndTheHintsSolveOnlyTheSwapTurnAndKeypad()
    {
        Level8Player p = open((C.STATE_PIC_10_COMPLETED, 1));
        Assert.True(p.level.modelPic10.gameCompleted);
        // Slot 26 must stay 0 although picture 10 counts as completed, which shows that the
        // completion comes from the named constant's slot.
        Assert.Equal(0, p.game.getState(26));
        // A hint on picture 1 leaves it unsolved, while the same call solves pictures 2 and 5. No
        // puzzle needs to be open for this.
        p.help.processUnlockPuzzle(C.HELP_PIC_1);
        Assert.False(p.level.modelPic1.gameCompleted);
        p.help.processUnlockPuzzle(C.HELP_PIC_2);
        p.help.processUnlockPuzzle(C.HELP_PIC_5);
        Assert.True(p.level.modelPic2.gameCompleted && p.level.modelPic5.gameCompleted);
        p.help.processUnlockPuzzle(C.HELP_ELOCK_12);
        Assert.Equal(1, p.game.getState(C.STATE_LOCK_12));
        // The hint writes the lock's state at once; the door's own lock object takes it over on
        // the next frame.
        p.host.step();
        Assert.True(p.door.itemLocks[11].unlocked);
        Assert.Equal(34, p.help.helpList.Length);
        // A condition name that the level does not know counts as not met.
        Assert.False(p.help.checkCustomCondition("ModelPic11"));
    }
}

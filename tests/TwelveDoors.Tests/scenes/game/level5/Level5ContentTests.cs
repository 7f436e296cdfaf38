/*
 * Exercises Level 5's piglets, hanging picture, drag picture, hints and door through a
 * Level5Player on a LevelHost. A test opens the level, fresh or with chosen saved states, taps or
 * drags, then compares the live elements and models with the saved state. Tests of reloading exit
 * the first host and build a second player on the same dataFolder, so whatever the second one
 * shows must have come from the save. Frames advance only as the host is stepped, which is why
 * checks on falls and delays follow explicit step counts. The last test compares the level's hint
 * script with the STEPS table row by row.
 */
using System.Numerics;
using TwelveDoors.managers;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level5.elements;
using TwelveDoors.scenes.game.level5.minigames;
using TwelveDoors.Tests.Assets;
using C = TwelveDoors.scenes.game.level5.Level5Constants;
using K = TwelveDoors.scenes.game.level5.Level5Elements;

namespace TwelveDoors.Tests.scenes.game.level5;

/// <summary>Level 5's own mechanics through screen taps and drags: the piglets, the hanging picture, the drag picture, the door.</summary>
public class Level5ContentTests : TempDataFolder
{
    /// <summary>
    /// The states go in through the player's set-up callback, so the level comes up as if they had
    /// been saved earlier. With no arguments the level is fresh.
    /// </summary>
    private Level5Player open(params (int id, int value)[] states) =>
        new(new LevelHost(LoadedAtlas.assetFolder, dataFolder), s =>
        {
            foreach (var (id, value) in states) s.setState(5, id, value);
        });

    /// <summary>
    /// Taken and placed are separate flags, and a piglet that is home has both. Setting the three
    /// pairs skips the carrying and leaves only the show and its code to play.
    /// </summary>
    private static readonly (int id, int value)[] ALL_PIGLETS_HOME =
    {
        (C.STATE_PIG_1_TAKEN, 1), (C.STATE_PIG_2_TAKEN, 1), (C.STATE_PIG_3_TAKEN, 1),
        (C.STATE_PIG_1_PLACED, 1), (C.STATE_PIG_2_PLACED, 1), (C.STATE_PIG_3_PLACED, 1),
    };

    private static void tapMother(Level5Player p) => p.tapStrip(p.target(K.KIND_PIGS, "HIT_PIG"));

    /// <summary>
    /// Every carrier names its piglet's spot HIT_PIG, so the element kind alone decides which
    /// piglet is taken.
    /// </summary>
    private static void pick(Level5Player p, int carrierKind) => p.tapStrip(p.target(carrierKind, "HIT_PIG"));

    /// <summary>
    /// Scrolls to the mother before choosing the item, so that a following tapMother finds her in
    /// view with the item in hand. The check on activeItem catches a tap that missed the box.
    /// </summary>
    private static void select(Level5Player p, int item)
    {
        p.scrollTo(p.target(K.KIND_PIGS, "HIT_PIG").X);
        p.host.tap(p.inventoryBox(item));
        Assert.Equal(item, p.game.inventory.activeItem);
    }

    [Fact]
    public void PigletsAreCarriedToTheMotherOneATapAndTheThirdStartsTheShow()
    {
        Level5Player p = open();
        ElementPigs mother = p.pigs;
        pick(p, K.KIND_GORBLE);
        Assert.True(p.element<ElementGorble>().pigTaken);
        Assert.Equal(1, p.game.getState(C.STATE_PIG_1_TAKEN));
        // With nothing selected the mother only squeals and hops.
        tapMother(p);
        Assert.False(mother.pig1Placed);
        Assert.True(p.game.inventory.isInventoryItemExist(C.INVENTORY_PIG_1));
        select(p, C.INVENTORY_PIG_1);
        tapMother(p);
        Assert.True(mother.pig1Placed);
        // Placing the piglet uses it up: the selection falls back to -1, meaning nothing is held.
        Assert.Equal(-1, p.game.inventory.activeItem);
        // Picture 8 gives piglet 2 and picture 5 gives piglet 3. Both are collected before either
        // is delivered, so the inventory holds two at once.
        pick(p, K.KIND_PIC_8);
        pick(p, K.KIND_PIC_5);
        Assert.True(p.element<ElementPic8>().pigTaken);
        Assert.True(p.element<ElementPic5>().pigTaken);
        select(p, C.INVENTORY_PIG_2);
        tapMother(p);
        // Two piglets home are not enough; the show's clock must still stand at 0.
        Assert.Equal(0, mother.animationTime);
        select(p, C.INVENTORY_PIG_3);
        tapMother(p);
        Assert.True(mother.allPlaced);
        // A range is used because some frames of the show may already have run by the time the tap
        // returns.
        Assert.InRange(mother.animationTime, 1, ElementPigs.SHOW_FRAMES);
        Assert.Equal(0, p.host.settings.inventoryCount[5]);
    }

    [Fact]
    public void TheShowPlaysOneThreeTwoOneAndRepeatingItDropsKey11FifteenFramesAfterTheLastTap()
    {
        Level5Player p = open(ALL_PIGLETS_HOME);
        ElementPigs mother = p.pigs;
        p.startShow(mother);
        // Taps on the piglets during the show do nothing.
        p.tapPiglet(mother, 2);
        Assert.Equal("", mother.pigsCode);
        p.watch(mother);
        Assert.Equal(new[] { 1, 3, 2, 1 }, p.watched);
        // Only three of the four digits go through the helper. The last is tapped directly on the
        // host, so that the frames until the key drops are counted from that very tap.
        foreach (int n in new[] { 1, 3, 2 }) p.tapPiglet(mother, n);
        // PIGLETS counts from 0, so entry 0 is piglet 1, the closing digit of 1321.
        var c = ElementPigs.PIGLETS[0].circle;
        p.host.tap(p.onScreen(new Vector2(mother.x + c.x, c.y)));
        Assert.Equal(C.PIGS_CODE, mother.pigsCode);
        // The solved state is saved at the last digit, while the key itself appears only after
        // DROP_KEY_FRAMES. The two checks around the step hold that order.
        Assert.Equal(1, p.game.getState(C.STATE_PIG_KEY_SEARCHED));
        Assert.False(mother.itemKey.isActive());
        p.host.step(ElementPigs.DROP_KEY_FRAMES);
        Assert.True(mother.itemKey.isActive());
        p.host.step(120);
        p.tapStrip(p.target(K.KIND_PIGS, "itemKey"));
        Assert.True(p.game.inventory.isInventoryItemExist(C.INVENTORY_KEY_11));
        Assert.Equal(1, p.game.getState(C.STATE_PIG_KEY_TAKEN));
        // Lock 11 takes key 11 only: key 11 on lock 10 shakes it.
        Vector2 lock10 = p.target(LevelPlayer.DOOR_KIND, "HIT_LOCK_10");
        // Scrolling comes first so that selecting the key and tapping the lock happen on an
        // unmoved strip.
        p.scrollTo(lock10.X);
        p.host.tap(p.inventoryBox(C.INVENTORY_KEY_11));
        p.host.tap(p.onScreen(lock10));
        Assert.Equal(0, p.game.getState(C.STATE_LOCK_10));
        Assert.True(p.door.itemLocks[9].isShaken());
        // The key is not selected again: the refusal by lock 10 must have left it in hand for this
        // tap to open lock 11.
        p.host.tap(p.onScreen(p.target(LevelPlayer.DOOR_KIND, "HIT_LOCK_11")));
        Assert.Equal(1, p.game.getState(C.STATE_LOCK_11));
        Assert.False(p.game.inventory.isInventoryItemExist(C.INVENTORY_KEY_11));
    }

    [Fact]
    public void AWrongDigitSpoilsTheCodeUntilTheMotherIsTappedAgainAndAfterAReloadNoShowIsNeeded()
    {
        Level5Player p = open(ALL_PIGLETS_HOME);
        ElementPigs mother = p.pigs;
        // After a reload with all three home the digits can be tapped without a show.
        foreach (int n in new[] { 1, 3, 3, 2, 1 }) p.tapPiglet(mother, n);
        Assert.Equal("13321", mother.pigsCode);
        Assert.Equal(0, p.game.getState(C.STATE_PIG_KEY_SEARCHED));
        // Starting the show again is what clears the spoilt digits.
        p.startShow(mother);
        Assert.Equal("", mother.pigsCode);
        p.watch(mother);
        foreach (int n in p.watched) p.tapPiglet(mother, n);
        Assert.True(mother.keySearched);
    }

    [Fact]
    public void AHintOnThePigletsReleasesTheKeyAtOnceWithoutTheShow()
    {
        Level5Player p = open(ALL_PIGLETS_HOME);
        p.game.help!.processUnlockPuzzle(C.HELP_PIGS);
        Assert.Equal(1, p.game.getState(C.STATE_PIG_KEY_SEARCHED));
        // The hint sets the saved state at once, but the key becomes active only when the next
        // frame runs.
        p.host.step();
        Assert.True(p.pigs.itemKey.isActive());
        Assert.Equal(0, p.pigs.animationTime);
    }

    [Fact]
    public void TheThirdTapDropsTheHangingPictureAndUncoversTheCodeAndAReloadKeepsTheTaps()
    {
        // Two hits are already stored, so the single tap below is the third.
        Level5Player p = open((C.STATE_PIC_11_HITS, 2));
        var picture = p.element<ElementPic11>();
        Assert.False(picture.dropped);
        // The offset is 0 while the picture hangs and DROP once it has come to rest on the floor.
        Assert.Equal(0f, picture.picObj.y);
        p.tapStrip(p.target(K.KIND_PIC_11, "HIT_PIC"));
        Assert.True(picture.dropped);
        Assert.Equal(3, p.game.getState(C.STATE_PIC_11_HITS));
        p.host.step(120);
        Assert.Equal(ElementPic11.DROP, picture.picObj.y);
        // The wall spot is done with; the picture on the floor hops.
        p.tapStrip(p.target(K.KIND_PIC_11, "HIT_PIC"));
        // A further tap on the wall spot must not push the stored count past 3.
        Assert.Equal(3, p.game.getState(C.STATE_PIC_11_HITS));
        var floor = ElementPic11.FLOOR_CIRCLE;
        p.host.tap(p.onScreen(new Vector2(picture.x + floor.x, floor.y)));
        // The hop shows as a negative vertical speed, read right after the tap before any further
        // frame changes it.
        Assert.True(picture.itemPic.ySpeed < 0);
        p.host.step(60);
        p.host.host.exit();

        // No frames are stepped before the check below: a picture saved as fallen must start at
        // DROP rather than fall again.
        var again = new Level5Player(new LevelHost(LoadedAtlas.assetFolder, dataFolder));
        var lying = again.element<ElementPic11>();
        Assert.True(lying.dropped);
        Assert.Equal(ElementPic11.DROP, lying.picObj.y);
    }

    [Fact]
    public void TheHangingPictureCoversTheCodeUntilItFalls()
    {
        Level5Player p = open();
        // The picture has to be scrolled into view first, as the test judges it by the regions
        // actually drawn. The rope's region serves as the sign that it still hangs.
        p.scrollTo(p.target(K.KIND_PIC_11, "HIT_CODE").X);
        List<string> before = p.host.drawnRegions();
        Assert.Contains("pic11_rope", before);
        // Two taps shake it; it stays.
        p.tapStrip(p.target(K.KIND_PIC_11, "HIT_PIC"));
        p.host.step(25);
        p.tapStrip(p.target(K.KIND_PIC_11, "HIT_PIC"));
        Assert.False(p.element<ElementPic11>().dropped);
        p.host.step(25);
        p.tapStrip(p.target(K.KIND_PIC_11, "HIT_PIC"));
        p.host.step(120);
        Assert.DoesNotContain("pic11_rope", p.host.drawnRegions());
    }

    /// <summary>
    /// Opens the puzzle by its wall picture. Assert.IsType demands exactly MiniGamePic10, and so
    /// fails at once if the tap opened nothing or another mini game.
    /// </summary>
    private static MiniGamePic10 openDrag(Level5Player p)
    {
        p.tapStrip(p.target(K.KIND_PIC_10, "HIT_PIC"));
        return Assert.IsType<MiniGamePic10>(p.game.miniGameManager.activeGame);
    }

    [Fact]
    public void APieceSnapsWithinTwentyOfItsPlaceAndStaysLooseFurtherOff()
    {
        Level5Player p = open();
        ModelPic10 model = p.level.modelPic10;
        // Twelve pieces with three numbers each: placed flag, x, y. Piece n starts at index 3n, so
        // index 1 is the x of piece 0.
        Assert.Equal(36, p.game.getArrState(C.ARR_STATE_PIC_10).Length);
        MiniGamePic10 puzzle = openDrag(p);
        Vector2 from = model.positions[0], to = ModelPic10.TARGET[0];
        const int CX = LevelPlayer.CX;
        // Piece positions measure x from the middle of the screen, hence the added CX. A drop
        // exactly 20 to the right of the target stays loose; the next drag leaves the piece 19
        // off, and it snaps. The limit itself is therefore excluded.
        p.host.drag(CX + from.X, from.Y, CX + to.X + 20, to.Y, 5);
        Assert.False(model.state[0]);
        Assert.Equal(to + new Vector2(20, 0), model.positions[0]);
        // A loose drop is not saved by itself.
        Assert.Equal((int)from.X, p.game.getArrState(C.ARR_STATE_PIC_10)[1]);
        p.host.drag(CX + to.X + 20, to.Y, CX + to.X + 19, to.Y, 2);
        Assert.True(model.state[0]);
        // The snapped piece sits exactly on the target, not at the 19 where it was let go.
        Assert.Equal(to, model.positions[0]);
        int[] saved = p.game.getArrState(C.ARR_STATE_PIC_10);
        Assert.Equal(new[] { 1, (int)to.X, (int)to.Y }, saved.Take(3));
        // A placed piece cannot be picked up again.
        p.host.drag(CX + to.X, to.Y, CX + to.X + 100, to.Y + 100, 5);
        Assert.Equal(to, model.positions[0]);
        Assert.Same(puzzle, p.game.miniGameManager.activeGame);
    }

    [Fact]
    public void ADraggedPieceStopsWithItsEdgeAtThePlayAreaAndTheLowerNumberIsTakenWhereTwoLie()
    {
        Level5Player p = open();
        ModelPic10 model = p.level.modelPic10;
        MiniGamePic10 puzzle = openDrag(p);
        const int CX = LevelPlayer.CX;
        Vector2 start = model.positions[3];
        // The drag aims well past the right and lower limits, so both coordinates must be clamped.
        p.host.drag(CX + start.X, start.Y, CX + start.X + 600, start.Y + 300, 8);
        // Whole-number halves, as the expected position must match exactly: a width of 45 would
        // give 22.
        int hw = puzzle.imgSprites[3]!.width / 2, hh = puzzle.imgSprites[3]!.height / 2;
        Assert.Equal(new Vector2(MiniGameDragPic.AREA_HALF_WIDTH - hw, MiniGameDragPic.AREA_BOTTOM - hh), model.positions[3]);
        // Piece 5 dropped onto piece 1: a press there takes piece 1.
        Vector2 one = model.positions[1], five = model.positions[5];
        p.host.drag(CX + five.X, five.Y, CX + one.X, one.Y, 6);
        // Piece 5 stays exactly where it was dropped, since piece 1's starting spot is not its own
        // target. Both centres now coincide, which sets up the press below.
        Assert.Equal(one, model.positions[5]);
        p.host.drag(CX + one.X, one.Y, CX + one.X, one.Y + 40, 4);
        Assert.Equal(one + new Vector2(0, 40), model.positions[1]);
        // Only piece 1 moved by 40, which proves that the press took the lower number and left
        // piece 5 behind.
        Assert.Equal(one, model.positions[5]);
    }

    [Fact]
    public void AHintSolvesTheDragPictureAndTheWallShowsThePiecesAfterAReload()
    {
        Level5Player p = open();
        MiniGamePic10 puzzle = openDrag(p);
        const int CX = LevelPlayer.CX;
        Vector2 from = p.level.modelPic10.positions[2], to = ModelPic10.TARGET[2];
        // Placing one piece by hand gives the reload something to keep: piece 2 must return
        // placed, piece 3 at its start.
        p.host.drag(CX + from.X, from.Y, CX + to.X, to.Y, 5);
        Assert.True(p.level.modelPic10.state[2]);
        p.host.host.pressBack();
        p.host.step(5);
        p.host.host.exit();

        var again = new Level5Player(new LevelHost(LoadedAtlas.assetFolder, dataFolder));
        ModelPic10 model = again.level.modelPic10;
        Assert.True(model.state[2]);
        Assert.False(model.state[3]);
        Assert.Equal(ModelPic10.INITIAL[3], model.positions[3]);
        again.scrollTo(again.element<ElementPic10>().x);
        // Region names count from 1, so the piece at index 2 is drawn as pic10_3.
        Assert.Contains("pic10_3", again.host.drawnRegions());
        openDrag(again);
        again.game.help!.processUnlockPuzzle(C.HELP_PIC_10);
        Assert.True(model.gameCompleted);
        Assert.All(model.state, Assert.True);
        Assert.Equal(ModelPic10.TARGET, model.positions);
        // The solved puzzle takes time to close, and the wall picture releases its key only after
        // that, so the order of these waits matters.
        again.waitClosed();
        again.host.step(2);
        Assert.True(again.element<ElementPic10>().itemKey.isActive());
    }

    /// <summary>
    /// The first row is stored as it stands and is far too short. The other two are markers that
    /// the callback turns into full arrays of 36: the empty one into bad flags, -1 into centres
    /// outside the area. The empty case has to be tested first, because stored[0] would throw on
    /// it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3 })]
    [InlineData(new int[0])]
    [InlineData(new[] { -1 })]
    public void AStoredDragPictureOfTheWrongShapeStartsAfresh(int[] stored)
    {
        var p = new Level5Player(new LevelHost(LoadedAtlas.assetFolder, dataFolder), s =>
        {
            // Flags of 7; or every piece's centre far off to the left of the play area.
            int[] bad = stored.Length == 0 ? Enumerable.Repeat(7, 36).ToArray()
                : stored[0] == -1 ? Enumerable.Range(0, 36).Select(i => i % 3 == 1 ? -900 : i % 3 == 2 ? 300 : 0).ToArray() : stored;
            s.setArrState(5, C.ARR_STATE_PIC_10, bad);
        });
        // One bad value rejects the whole store; the pieces go back to their starting places with
        // no flag set.
        Assert.Equal(ModelPic10.INITIAL, p.level.modelPic10.positions);
        Assert.All(p.level.modelPic10.state, Assert.False);
    }

    [Fact]
    public void HintsSolveTheTilePicturesAndTheKeypadButOnlyMarkOnTheOthers()
    {
        Level5Player p = open();
        SLevelHelp help = p.game.help!;
        help.processUnlockPuzzle(C.HELP_PIC_5);
        help.processUnlockPuzzle(C.HELP_PIC_9);
        help.processUnlockPuzzle(C.HELP_ELOCK_12);
        help.processUnlockPuzzle(C.HELP_PIC_2);
        Assert.True(p.level.modelPic5.gameCompleted);
        Assert.True(p.level.modelPic9.gameCompleted);
        // Picture 2 is a search for differences, where a hint helps the player on but does not
        // finish the picture.
        Assert.False(p.level.modelPic2.gameCompleted);
        // The door takes up the solved keypad on the next frame. Lock 12 is index 11.
        p.host.step();
        Assert.True(p.door.itemLocks[11].unlocked);
        Assert.Equal(0, p.game.getState(C.STATE_PIC_7_COMPLETED));
    }

    /// <summary>The thirty hint steps: kind (0 click, 2 puzzle, 3 take, 4 search), element, point, done-condition ("s38=3" a state, else the model), settings and skip, icon.</summary>
    private static readonly (int kind, int element, string point, string done, int settings, int skip, int icon)[] STEPS =
    {
        (4, 3, "HIT_PIC", "ModelPic1", 76, 0, -1), (3, 3, "itemKey", "s27=1", -1, 0, -1),
        (4, 4, "HIT_PIC", "ModelPic2", 77, 0, -1), (3, 4, "itemKey", "s28=1", -1, 0, -1),
        (3, 0, "HIT_PIG", "s44=1", -1, 0, -1), (0, 14, "HIT_PIG", "s39=1", -1, 0, 11),
        (3, 10, "HIT_PIG", "s45=1", -1, 0, -1), (0, 14, "HIT_PIG", "s40=1", -1, 0, 12),
        (3, 7, "HIT_PIG", "s46=1", -1, 0, -1), (0, 14, "HIT_PIG", "s41=1", -1, 0, 13),
        (2, 14, "HIT_PIG", "s42=1", 88, 1, -1), (3, 14, "itemKey", "s43=1", -1, 0, -1),
        (4, 5, "HIT_PIC", "ModelPic3", 78, 0, -1), (3, 5, "itemKey", "s29=1", -1, 0, -1),
        (4, 6, "HIT_PIC", "ModelPic4", 79, 0, -1), (3, 6, "itemKey", "s30=1", -1, 0, -1),
        (2, 7, "HIT_PIC", "ModelPic5", 80, 1, -1), (3, 7, "itemKey", "s31=1", -1, 0, -1),
        (4, 8, "HIT_PIC", "ModelPic6", 81, 0, -1), (3, 8, "itemKey", "s32=1", -1, 0, -1),
        (4, 9, "HIT_PIC", "ModelPic7", 82, 0, -1), (3, 9, "itemKey", "s33=1", -1, 0, -1),
        (4, 10, "HIT_PIC", "ModelPic8", 83, 0, -1), (3, 10, "itemKey", "s34=1", -1, 0, -1),
        (2, 11, "HIT_PIC", "ModelPic9", 84, 1, -1), (3, 11, "itemKey", "s35=1", -1, 0, -1),
        (2, 12, "HIT_PIC", "ModelPic10", 85, 1, -1), (3, 12, "itemKey", "s37=1", -1, 0, -1),
        (0, 13, "HIT_PIC", "s38=3", -1, 0, -1), (2, 1, "HIT_LOCK_12", "s16=1", 87, 1, -1),
    };

    [Fact]
    public void TheHintScriptHasTheThirtyStepsInPlayOrder()
    {
        Level5Player p = open();
        HelpItem[] steps = p.help.helpList;
        Assert.Equal(STEPS.Length, steps.Length);
        for (int i = 0; i < STEPS.Length; i++)
        {
            var (kind, element, point, done, settings, skip, icon) = STEPS[i];
            HelpItem h = steps[i];
            // Brings both kinds of condition into the table's one text form: a custom condition is
            // used as it is, a state with its target becomes, for example, s38=3.
            string condition = h.conditionType == HelpItem.CONDITION_TYPE_CUSTOM ? h.customCondition : "s" + h.state + "=" + h.stateTargetValue;
            Assert.Equal((kind, element, point, done, settings, icon), (h.kind, h.elementId, h.positionId, condition, h.puzzleSettingsId, h.inventoryId));
            // A settings id of -1 marks a step without a puzzle, and its skip value is not
            // compared.
            if (settings >= 0) Assert.Equal(skip, h.puzzleSkipSteps);
        }
        // The last step, the keypad of lock 12, also points to the code behind the hanging
        // picture; Assert.Single allows no second extra item.
        HelpExtraItem code = Assert.Single(steps[^1].extraItems);
        Assert.Equal((K.KIND_PIC_11, "HIT_CODE"), (code.elementId, code.positionId));
        Assert.Equal(C.STATE_ACTIVE_HELP, p.help.activeHelpSettingsId);
    }
}

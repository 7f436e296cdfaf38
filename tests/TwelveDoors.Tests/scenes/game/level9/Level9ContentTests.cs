/*
 * Tests level 9's gifts, rockets, drag picture, pattern picture, door and hints on a headless
 * host, mostly by taps and drags. The open helpers seed states, inventory and other settings, and
 * reopen leaves the game and loads it again from the same data folder. Many tests compare three
 * things: the element's fields, the stored states and what a reload makes of them. After reopen
 * the old player and its elements belong to the closed game, so they have to be fetched again from
 * the new one.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level9;
using TwelveDoors.scenes.game.level9.elements;
using TwelveDoors.scenes.game.level9.minigames;
using TwelveDoors.Tests.Assets;
using C = TwelveDoors.scenes.game.level9.Level9Constants;
using K = TwelveDoors.scenes.game.level9.Level9Elements;

namespace TwelveDoors.Tests.scenes.game.level9;

/// <summary>Level 9's own mechanics through screen taps and drags: the gift pile and its paper, the rockets, the drag picture, the door, the hints.</summary>
public class Level9ContentTests : TempDataFolder
{
    private Level9Player open(params (int id, int value)[] states) => open(states, Array.Empty<int>());

    /// <summary>
    /// Seeds level 9 through the settings callback: states first, then inventory items, then the
    /// optional extra action. The last one runs after the others, so it can store arrays or
    /// overwrite what they wrote.
    /// </summary>
    private Level9Player open((int id, int value)[] states, int[] items, Action<TwelveDoors.managers.SettingsManager>? more = null) =>
        new(new LevelHost(LoadedAtlas.assetFolder, dataFolder), s =>
        {
            foreach (var (id, value) in states) s.setState(9, id, value);
            foreach (int item in items) s.addInventoryItem(9, item, 0);
            more?.Invoke(s);
        });

    private Level9Player reopen(Level9Player p)
    {
        // The exit must come first: the new host reads the same folder, and what the closing game
        // saves has to be there by then. The caller must replace its player with the returned one.
        p.host.host.exit();
        return new Level9Player(new LevelHost(LoadedAtlas.assetFolder, dataFolder));
    }

    private static void tapGift(Level9Player p, int gift)
    {
        // Hit areas are relative to the element, so its x is added to get a point on the strip.
        // Only x needs it; heights are already those of the room.
        Vector2 at = new Vector2(p.gifts.x, 0) + p.gifts.hitAreasList.getMiddle(gift);
        p.scrollTo(at.X);
        p.host.tap(p.onScreen(at));
    }

    private static void tapRocket(Level9Player p, int i)
    {
        // Rockets are indexed from 0 in the arrays and named from 1 in the hit areas: index 2 is
        // HIT_ROCKET_3.
        Vector2 at = p.target(K.KIND_ROCKETS, "HIT_ROCKET_" + (i + 1));
        p.scrollTo(at.X);
        p.host.tap(p.onScreen(at));
    }

    [Fact]
    public void GiftTwoDropsTheLighterOnceAndGiftFourThePaperThatOpensItsCloseUp()
    {
        Level9Player p = open();
        ElementGifts g = p.gifts;
        foreach (int gift in new[] { ElementGifts.HIT_GIFT_1, ElementGifts.HIT_GIFT_3, ElementGifts.HIT_GIFT_5 })
        {
            tapGift(p, gift);
            // Height grows downwards, so a negative speed is the start of a hop.
            Assert.True(g.gifts[gift].ySpeed < 0, "gift " + (gift + 1) + " did not hop");
        }
        Assert.False(g.itemLighter.isActive() || g.itemCode.isActive());
        tapGift(p, ElementGifts.HIT_GIFT_2);
        Assert.True(g.lighterSearched && g.itemLighter.isActive());
        Assert.Equal(1, p.game.getState(C.STATE_LIGHTER_SEARCHED));
        p.waitLanded(g.itemLighter);
        float lyingAt = g.itemLighter.x;
        tapGift(p, ElementGifts.HIT_GIFT_2);
        // The lighter is already out, so a second tap on the box must leave it where it landed;
        // dropping it anew could have moved it.
        Assert.Equal(lyingAt, g.itemLighter.x);

        // After a reload the lighter lies on the floor at once and gift 2 only hops.
        p = reopen(p);
        // The old g still points at the element of the closed game; without this line the checks
        // below would read stale values.
        g = p.gifts;
        Assert.True(g.itemLighter.isActive());
        Assert.Equal(ElementGifts.FLOOR_Y, g.itemLighter.y);
        // A tap on the lighter wins over the box behind it.
        p.tapStrip(p.target(K.KIND_GIFTS, "itemLighter"));
        Assert.True(g.lighterTaken && !g.itemLighter.isActive());
        Assert.True(p.game.inventory.isInventoryItemExist(C.INVENTORY_LIGHTER));
        Assert.Equal(1, p.game.getState(C.STATE_LIGHTER_TAKEN));
        tapGift(p, ElementGifts.HIT_GIFT_2);
        // The taken state blocks the box from dropping a second lighter, although the lighter is
        // no longer lying on the floor.
        Assert.False(g.itemLighter.isActive());

        tapGift(p, ElementGifts.HIT_GIFT_4);
        Assert.Equal(1, p.game.getState(C.STATE_CODE_SEARCHED));
        p.waitLanded(g.itemCode);
        // The second round proves that closing the paper uses nothing up: unlike the lighter, it
        // can be opened again from the floor.
        for (int time = 0; time < 2; time++)
        {
            p.tapStrip(p.target(K.KIND_GIFTS, "itemCode"));
            var paper = Assert.IsType<MiniGamePaperCode>(p.game.miniGameManager.activeGame);
            // The paper has no puzzle for a hint to solve, shown by the id -1, and two frames
            // after it opens the hint button is hidden.
            Assert.Equal(-1, paper.helpSettingsId);
            p.host.step(2);
            Assert.True(p.help.buttonHidden);
            // A tap on the paper keeps it open; one on the dimmed room closes it. The paper stays on the floor.
            p.host.tap(LevelPlayer.CX, 300);
            Assert.Same(paper, p.game.miniGameManager.activeGame);
            p.host.tap(LevelPlayer.CX, 600);
            p.waitClosed();
            Assert.True(g.itemCode.isActive());
        }
    }

    /// <summary>The close-up's box starts 10 to the right of the drawn paper: its leftmost strip closes it, a strip past its right edge does not.</summary>
    [Theory]
    [InlineData(-135, true)]
    [InlineData(-125, false)]
    [InlineData(135, false)]
    [InlineData(145, false)]
    [InlineData(155, true)]
    public void ThePaperCloseUpKeepsItsBoxTenToTheRight(int dx, bool closes)
    {
        Level9Player p = open((C.STATE_CODE_SEARCHED, 1));
        p.tapStrip(p.target(K.KIND_GIFTS, "itemCode"));
        var paper = Assert.IsType<MiniGamePaperCode>(p.game.miniGameManager.activeGame);
        // Half of 280 is 140, and the shift of 10 makes the box run from -130 to 150 around the
        // middle. So -135 closes the paper and -125 does not; 145 is still inside and 155 is out.
        Assert.Equal(280, paper.background!.width);
        p.host.tap(LevelPlayer.CX + dx, 300);
        Assert.Equal(closes, !p.game.miniGameManager.isActive());
    }

    [Fact]
    public void RocketsHopWithoutTheLighterAndBurnFlyAndBurstOnTimeWithIt()
    {
        // The states say that the lighter was found and taken, and the inventory holds it, so the
        // two agree. Key 1 is there as an item that must not light anything.
        Level9Player p = open(new[] { (C.STATE_LIGHTER_TAKEN, 1), (C.STATE_LIGHTER_SEARCHED, 1) }, new[] { C.INVENTORY_LIGHTER, C.INVENTORY_KEY_1 });
        ElementRockets r = p.rockets;
        // Nothing selected, then key 1: the rocket hops and nothing is saved.
        tapRocket(p, 0);
        Assert.True(r.itemRocket[0].ySpeed < 0);
        p.host.tap(p.inventoryBox(C.INVENTORY_KEY_1));
        tapRocket(p, 1);
        Assert.All(r.rocketLaunched, l => Assert.False(l));
        // An item that cannot light a rocket must not leave a trace in the save either, or the
        // rocket would count as launched after a reload.
        Assert.Equal(0, p.game.getState(C.STATE_ROCKET_2_LAUNCHED));

        p.host.tap(p.inventoryBox(C.INVENTORY_LIGHTER));
        tapRocket(p, 2);
        Assert.True(r.rocketLaunched[2] && r.rocketFire[2].active);
        // The launch is stored when the fuse is lit and not at the burst, which is what lets a
        // player leave during the burning.
        Assert.Equal(1, p.game.getState(C.STATE_ROCKET_3_LAUNCHED));
        // The lighter stays selected while rockets remain, so the next one can be lit without
        // choosing it again.
        Assert.Equal(C.INVENTORY_LIGHTER, p.game.inventory.activeItem);
        // Rocket 3 lit first: the hint steps of rockets 1 and 2 stay open and the one of rocket 3 is done.
        HelpItem[] steps = p.help.helpList;
        // Indices 16 to 18 of the list are the steps of rockets 1 to 3. Each has to look at its
        // own rocket and not at how many were lit, since the order is free.
        Assert.False(p.help.processHelpCondition(steps[16]) || p.help.processHelpCondition(steps[17]));
        Assert.True(p.help.processHelpCondition(steps[18]));
        // The flame climbs half a unit a frame; the rocket takes off on the 61st frame and bursts on its 20th flight frame, at −400.
        while (r.rocketState[2] == ElementRockets.WAITING) p.host.step();
        // 61 frames of half a unit make 30.5, negative because the flame climbs. It goes out on
        // the frame in which the rocket takes off.
        Assert.Equal(-30.5f, r.rocketFire[2].y);
        Assert.False(r.rocketFire[2].active);
        // The count starts at 1 because the loop above has already stepped through the first frame
        // of flight.
        int flight = 1;
        for (; r.rocketState[2] == ElementRockets.FLYING; flight++) p.host.step();
        Assert.Equal(20, flight);
        Assert.Equal(-400, r.rocketY[2]);
        // Pieces count as visible while their liveTime is above 0; on the burst frame the whole
        // set must be alive.
        Assert.Equal(ElementRockets.CONFETTI, r.rocketConfetti[2].items.Count(c => c.liveTime > 0));
        // A burst rocket ignores taps; rocket 1 lights and burns while rocket 2 still waits.
        tapRocket(p, 2);
        tapRocket(p, 0);
        Assert.True(r.rocketLaunched[0] && r.rocketFire[0].active);
        tapRocket(p, 0);
        // A second tap on a burning rocket leaves the flame alight.
        Assert.True(r.rocketFire[0].active);
        Assert.False(r.keySearched);
        // The third lighting uses the lighter up at once; the key falls only after the last burst.
        tapRocket(p, 1);
        // Lighting the last rocket removes the lighter from the inventory and clears the selection
        // while two rockets are still burning or flying.
        Assert.Equal(-1, p.game.inventory.activeItem);
        Assert.False(p.game.inventory.isInventoryItemExist(C.INVENTORY_LIGHTER));
        for (int i = 0; i < 200 && r.rocketState.Any(s => s != ElementRockets.BURST); i++)
        {
            // Checked before each step, so the key may appear only on the frame that turns the
            // last rocket to BURST. The limit of 200 frames keeps a rocket that hangs from
            // blocking the test.
            Assert.False(r.keySearched);
            p.host.step();
        }
        Assert.True(r.keySearched && r.itemKey.isActive());
        p.waitLanded(r.itemKey);
        p.tapStrip(p.target(K.KIND_ROCKETS, "itemKey"));
        Assert.True(p.game.inventory.isInventoryItemExist(C.INVENTORY_KEY_ROCKET));
        Assert.Equal(1, p.game.getState(C.STATE_ROCKET_KEY_TAKEN));
    }

    [Fact]
    public void LeavingWhileTheLastRocketBurnsShowsTheKeyOnTheFloorOnReturn()
    {
        // Rockets 1 and 2 are stored as launched, so they load as burst at once, without fuse or
        // flight. Only rocket 3 is left to light.
        Level9Player p = open(new[] { (C.STATE_LIGHTER_TAKEN, 1), (C.STATE_ROCKET_1_LAUNCHED, 1), (C.STATE_ROCKET_2_LAUNCHED, 1) }, new[] { C.INVENTORY_LIGHTER });
        Assert.Equal(new[] { ElementRockets.BURST, ElementRockets.BURST, ElementRockets.WAITING }, p.rockets.rocketState);
        p.scrollTo(p.rockets.x);
        p.host.tap(p.inventoryBox(C.INVENTORY_LIGHTER));
        tapRocket(p, 2);
        // The game is left with the flame still burning, so neither the burst nor the fall of the
        // key has happened on the screen.
        Assert.True(p.rockets.rocketFire[2].active);
        p = reopen(p);
        ElementRockets r = p.rockets;
        // On loading, a launched rocket counts as burst. With all three burst the key is free and
        // lies at floor height, so leaving early cannot lose it.
        Assert.All(r.rocketState, s => Assert.Equal(ElementRockets.BURST, s));
        Assert.False(r.rocketFire[2].active);
        Assert.True(r.keySearched && r.itemKey.isActive());
        Assert.Equal(ElementRockets.FLOOR_Y, r.itemKey.y);
        // The bursts are not shown again after a reload: no piece of confetti is alive.
        Assert.All(r.rocketConfetti, f => Assert.DoesNotContain(f.items, c => c.liveTime > 0));
    }

    [Fact]
    public void LockElevenTakesOnlyTheRocketsKeyAndTheLighterOnlyShakesALock()
    {
        Level9Player p = open(Array.Empty<(int, int)>(), new[] { C.INVENTORY_LIGHTER, C.INVENTORY_KEY_1 });
        Vector2 lock11 = p.target(LevelPlayer.DOOR_KIND, "HIT_LOCK_11"), lock1 = p.target(LevelPlayer.DOOR_KIND, "HIT_LOCK_1");
        // Each case names the item, the place to tap and the index of the lock there, counted from
        // 0: index 10 is lock 11.
        foreach (var (item, at, index) in new[] { (C.INVENTORY_LIGHTER, lock11, 10), (C.INVENTORY_KEY_1, lock11, 10), (C.INVENTORY_LIGHTER, lock1, 0) })
        {
            p.scrollTo(at.X);
            if (p.game.inventory.activeItem != item) p.host.tap(p.inventoryBox(item));
            p.host.tap(p.onScreen(at));
            Assert.False(p.door.itemLocks[index].unlocked);
            Assert.True(p.door.itemLocks[index].isShaken());
            // Thirty frames let the shaking die down. Lock 11 is tried twice in a row, and the
            // second check would otherwise pass on the shake of the first.
            p.host.step(30);
        }
        // Failed tries on the locks must not use the lighter up, or the rockets could no longer be
        // lit.
        Assert.True(p.game.inventory.isInventoryItemExist(C.INVENTORY_LIGHTER));
        p.game.inventory.addItem(C.INVENTORY_KEY_ROCKET);
        p.useKey(C.INVENTORY_KEY_ROCKET);
        Assert.True(p.door.itemLocks[10].unlocked);
        Assert.Equal(1, p.game.getState(C.STATE_LOCK_11));
    }

    [Fact]
    public void DragPiecesSnapOnlyCloseToTheirPlaceAndStayInsideThePlayArea()
    {
        Level9Player p = open();
        ModelPic5 model = p.level.modelPic5;
        // A first visit stores the ten start points at once.
        int[] saved = p.game.getArrState(C.ARR_STATE_PIC_5);
        // Each of the ten pieces takes three numbers: 1 if placed or 0 if loose, then x and y.
        // Piece 1 starts loose at (-190, 247).
        Assert.Equal(30, saved.Length);
        Assert.Equal(new[] { 0, -190, 247 }, saved[..3]);
        p.tapStrip(p.target(K.KIND_PIC_5, "HIT_PIC"));
        var puzzle = Assert.IsType<MiniGamePic5>(p.game.miniGameManager.activeGame);
        const int CX = LevelPlayer.CX;

        // Piece 1 (index 0) let go 20 from its place stays loose where it fell; 19.9 would snap, so 19 does.
        Vector2 from = model.positions[0], target = ModelPic5.TARGET[0];
        // Screen points measure x from the left edge and piece positions from the middle, so CX is
        // added to x while y is used as it is.
        p.host.drag(CX + from.X, from.Y, CX + target.X, target.Y - 20, 6);
        p.host.step();
        Assert.False(model.state[0]);
        Assert.Equal(target - new Vector2(0, 20), model.positions[0]);
        // The drop is not stored: the saved array still has the start point.
        Assert.Equal(-190, p.game.getArrState(C.ARR_STATE_PIC_5)[1]);
        // The piece is grabbed where it was dropped and let go 1 above its place. Snapping moves
        // it exactly onto the target, and only then does the array in the save change.
        p.host.drag(CX + target.X, target.Y - 20, CX + target.X, target.Y - 1, 6);
        p.host.step();
        Assert.True(model.state[0]);
        Assert.Equal(target, model.positions[0]);
        Assert.Equal(new[] { 1, (int)target.X, (int)target.Y }, p.game.getArrState(C.ARR_STATE_PIC_5)[..3]);
        // A placed piece cannot be picked up again.
        p.host.drag(CX + target.X, target.Y, CX + target.X - 100, target.Y - 100, 6);
        // The drag starts on the placed piece itself; its position must not follow the pointer.
        Assert.Equal(target, model.positions[0]);

        // Piece 5 (the cone) dragged far right and down is held inside by its edges.
        int w = puzzle.imgSprites[4]!.width, h = puzzle.imgSprites[4]!.height;
        from = model.positions[4];
        // Press, move and release are sent one at a time so that the position can be read while
        // the piece is still held.
        p.host.host.pointerDown(CX + from.X, from.Y);
        p.host.step();
        p.host.host.pointerMove(CX + 390, 700);
        p.host.step();
        // Positions are piece centres, so the limit lies half the piece's size inside the edge.
        // The halves are whole numbers: a width of 61 would give 30.
        Assert.Equal(new Vector2(MiniGameDragPic.AREA_HALF_WIDTH - w / 2, MiniGameDragPic.AREA_BOTTOM - h / 2), model.positions[4]);
        p.host.host.pointerMove(CX - 390, 0);
        p.host.step();
        Assert.Equal(new Vector2(w / 2 - MiniGameDragPic.AREA_HALF_WIDTH, h / 2 + MiniGameDragPic.AREA_TOP), model.positions[4]);
        p.host.host.pointerUp(CX - 390, 0);
        p.host.step();
        // Letting go at the edge, far from its place, leaves the piece loose.
        Assert.False(model.state[4]);

        // The wall shows each piece at 0.42 of its puzzle point from (2, 157).
        Assert.Equal(new Vector2(2, 157), ElementPic5.WALL_PIECES.origin);
        Assert.Equal(0.42f, ElementPic5.WALL_PIECES.scale);

        // A hint in the open puzzle solves it at once; it closes 51 frames later.
        p.host.tap(LevelPlayer.HINT_BUTTON);
        // The hint moves the pieces to their targets and stores the completion in the same tap.
        Assert.True(model.gameCompleted);
        Assert.All(Enumerable.Range(0, 10), i => Assert.Equal(ModelPic5.TARGET[i], model.positions[i]));
        Assert.Equal(1, p.game.getState(C.STATE_PIC_5_COMPLETED));
        p.host.step(49);
        Assert.True(p.game.miniGameManager.isActive());
        // The puzzle is still open after 49 frames and closed after 52, so the check leaves a
        // small margin around the closing frame.
        p.host.step(3);
        Assert.False(p.game.miniGameManager.isActive());
    }

    /// <summary>A stored pieces array of the wrong length or with a piece outside the play area counts as no progress: the start points again.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(29)]
    [InlineData(31)]
    [InlineData(-1)]
    public void ABrokenPiecesArrayReadsAsAFreshStart(int length)
    {
        // A positive length gives an array of zeros of that wrong length. For -1 the length is the
        // right 30, but each third number, the y, is 9999, so only the check of the play area can
        // reject it.
        int[] broken = length > 0 ? new int[length] : Enumerable.Range(0, 30).Select(i => i % 3 == 2 ? 9999 : 0).ToArray();
        Level9Player p = open(Array.Empty<(int, int)>(), Array.Empty<int>(), s => s.setArrState(9, C.ARR_STATE_PIC_5, broken));
        ModelPic5 model = p.level.modelPic5;
        Assert.Equal(ModelPic5.INITIAL, model.positions);
        Assert.All(model.state, placed => Assert.False(placed));
        // The start points are written back on loading, so the broken array is gone from the save
        // and has 30 entries again.
        Assert.Equal(30, p.game.getArrState(C.ARR_STATE_PIC_5).Length);
    }

    [Fact]
    public void PictureNineStartsInItsPatternOnTheWallAndIsStoredAtOnce()
    {
        Level9Player p = open();
        ModelPic9 model = p.level.modelPic9;
        Assert.Equal(new[] { 6, 8, 12, 3 }, Enumerable.Range(0, 4).Select(c => model.field[c][0]).ToArray());
        Assert.Equal(ModelPic9.INITIAL_PATTERN.Length, p.game.getArrState(C.ARR_STATE_PIC_9).Length);
        // The pattern is stored row by row with four columns, while field is indexed by column
        // first. Entry 6 therefore goes to column 6 % 4 = 2 and row 6 / 4 = 1.
        Assert.Equal(ModelPic9.INITIAL_PATTERN, Enumerable.Range(0, 20).Select(i => model.field[i % 4][i / 4]).ToArray());
    }

    [Fact]
    public void TheHintsLeadThroughTheGiftsAndRocketsAndSolveOnlyTheDragSwapAndKeypad()
    {
        // Seven consecutive key states and the pictures before the gifts are set as done, so the
        // first open step is gift 2. Pictures 3 and 7 are marked by ten searches instead of a
        // completed flag.
        var states = Enumerable.Range(0, 7).SelectMany(k => new[] { (C.STATE_PIC_1_KEY_TAKEN + k, 1) })
            .Concat(new[] { (C.STATE_PIC_1_COMPLETED, 1), (C.STATE_PIC_2_COMPLETED, 1), (C.STATE_PIC_3_SEARCHES, 10), (C.STATE_PIC_4_COMPLETED, 1),
                (C.STATE_PIC_5_COMPLETED, 1), (C.STATE_PIC_6_COMPLETED, 1), (C.STATE_PIC_7_SEARCHES, 10) }).ToArray();
        Level9Player p = open(states);
        Assert.Equal(28, p.help.helpList.Length);
        HelpItem next() => p.nextStep();
        Assert.Equal((K.KIND_GIFTS, "HIT_GIFT_2"), (next().elementId, next().positionId));
        tapGift(p, ElementGifts.HIT_GIFT_2);
        // The frame lets the help notice the new state before the next step is asked for; the same
        // is done after each action below.
        p.host.step();
        Assert.Equal("itemLighter", next().positionId);
        // The lighter's place is its hint target, so the tap waits until it has stopped falling.
        p.waitLanded(p.gifts.itemLighter);
        p.tapStrip(p.target(K.KIND_GIFTS, "itemLighter"));
        p.host.step();
        for (int i = 0; i < 3; i++)
        {
            HelpItem step = next();
            // Each rocket step also names the lighter as the item to use, and the steps come in
            // rocket order when the rockets are lit in that order.
            Assert.Equal(("HIT_ROCKET_" + (i + 1), C.INVENTORY_LIGHTER), (step.positionId, step.inventoryId));
            p.lightRocket(i);
            p.host.step();
        }
        Assert.Equal((K.KIND_ROCKETS, "itemKey"), (next().elementId, next().positionId));
        Assert.Equal(p.target(K.KIND_ROCKETS, "HIT_ROCKET_2"), new Vector2(p.rockets.x, 0) + p.rockets.hitAreasList.getMiddle(1));

        // The keypad is solved by its hint even while no keypad is open; so are pictures 5 and 9.
        p.help.processUnlockPuzzle(C.HELP_ELOCK_12);
        Assert.Equal(1, p.game.getState(C.STATE_LOCK_12));
        // The hint only stores the state; the lock on the door opens when the next frame reads it.
        p.host.step();
        Assert.True(p.door.itemLocks[11].unlocked);
        p.help.processUnlockPuzzle(C.HELP_PIC_9);
        Assert.True(p.level.modelPic9.gameCompleted);
        p.help.processUnlockPuzzle(C.HELP_PIC_8);
        // Picture 8 is not one of the puzzles that a hint solves by itself, so the call leaves it
        // open.
        Assert.False(p.level.modelPic8.gameCompleted);
        Assert.False(p.help.checkCustomCondition("ModelPic11"));
        // True because the seeded save marks picture 5 as completed; the unknown name above gives
        // false.
        Assert.True(p.help.checkCustomCondition("ModelPic5"));
    }

    [Fact]
    public void AHintOnPictureFiveSolvesItAndNamesItsKeyNext()
    {
        // Four keys and the first four pictures are done, which makes picture 5 the next step. Its
        // own key state stays unset, so the hint after it has something to point at.
        var states = Enumerable.Range(0, 4).Select(k => (C.STATE_PIC_1_KEY_TAKEN + k, 1))
            .Concat(new[] { (C.STATE_PIC_1_COMPLETED, 1), (C.STATE_PIC_2_COMPLETED, 1), (C.STATE_PIC_3_SEARCHES, 10), (C.STATE_PIC_4_COMPLETED, 1) }).ToArray();
        Level9Player p = open(states);
        HelpItem step = p.nextStep();
        Assert.Equal((K.KIND_PIC_5, "HIT_PIC", C.HELP_PIC_5, 1), (step.elementId, step.positionId, step.puzzleSettingsId, step.puzzleSkipSteps));
        // The step points at the picture on the wall, and the puzzle is never opened: the tap on
        // the hint button solves it from the room.
        p.host.tap(LevelPlayer.HINT_BUTTON);
        Assert.True(p.level.modelPic5.gameCompleted);
        p.host.step();
        Assert.Equal((K.KIND_PIC_5, "itemKey"), (p.nextStep().elementId, p.nextStep().positionId));
    }

    [Fact]
    public void BothFiguresWearTheirHatsHereAndOnlyHere()
    {
        Level9Player p = open();
        var r = p.level.resources;
        // Assert.Same demands the very same sprite object, so the figures' tables must refer to
        // the level's sprites and not hold others that merely look alike.
        Assert.Same(r.sprite("gorble_hat"), r.gorbleSprites["gorble_hat"]);
        Assert.Same(r.sprite("tansy_hat"), r.tansySprites["tansy_hat"]);
        Assert.Same(r.sprite("gorble_hand"), r.gorbleSprites["gorble_hand"]);
        Assert.Same(r.sprite("tansy_shadow"), r.tansySprites["tansy_shadow"]);
        Assert.Contains(p.host.drawnRegions(), n => n == "gorble_hat");
        Assert.Contains(p.host.drawnRegions(), n => n == "tansy_hat");
        p.host.host.exit();
        // Level 8 is started in the same process after level 9 was left, so a hat kept from the
        // earlier level would show up here.
        var eight = new TwelveDoors.Tests.scenes.game.level8.Level8Player(new LevelHost(LoadedAtlas.assetFolder, dataFolder));
        Assert.False(eight.level.resources.gorbleSprites.ContainsKey("gorble_hat"));
        Assert.DoesNotContain(eight.host.drawnRegions(), n => n.EndsWith("_hat", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(13, typeof(ElementRockets))]
    [InlineData(14, typeof(ElementGifts))]
    [InlineData(7, typeof(ElementPic5))]
    [InlineData(15, null)]
    [InlineData(-1, null)]
    public void TheFactoriesBuildTheTablesKindsAndPuzzlesAndNothingElse(int kind, Type? expected)
    {
        Level9Player p = open();
        Assert.Equal(expected, p.slevel.elementsList.createElement(kind, 0, 0)?.GetType());
        Assert.True(Enumerable.Range(0, 12).All(p.level.miniGames.hasGame));
        Assert.False(p.level.miniGames.hasGame(12));
        // The list may contain empty places, which are skipped; the remaining kinds must follow
        // the table's order exactly.
        Assert.Equal(Level9.ELEMENTS.Select(e => e.kind), p.slevel.elementsList.elementsList.Where(e => e != null).Select(e => e!.kind));
        // An unknown puzzle id opens nothing.
        p.level.openMiniGame(12);
        Assert.False(p.game.miniGameManager.isActive());
    }

    /// <summary>Picture 6's one circle is what its hint arrow aims at (not the element's own point at the top of the room).</summary>
    [Fact]
    public void PictureSixsHintPointsAtItsCircle()
    {
        Level9Player p = open();
        // The circle's middle is (1, 280) relative to the element at 3170, so x becomes 3171.
        // Tapping that same point must also open the puzzle, so the arrow and the hit area agree.
        Assert.Equal(new Vector2(3170 + 1, 280), p.target(K.KIND_PIC_6, "HIT_PIC"));
        p.tapStrip(p.target(K.KIND_PIC_6, "HIT_PIC"));
        Assert.IsType<MiniGamePic6>(p.game.miniGameManager.activeGame);
    }
}

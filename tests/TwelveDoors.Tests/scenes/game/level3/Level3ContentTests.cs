/*
 * Runs level 3 without a display and checks its puzzles, statue, door and hints through taps and
 * drags, then through the models, the saved state, the sounds and the drawn regions. The tests get
 * their level from start, which can seed the save before the level opens; the player object then
 * turns positions in the room or a puzzle into pointer input. Order matters: a hint or a drop
 * writes the saved state at once, while keys and locks in the room follow on a later step, so
 * tests step the host before looking at them. Restart tests exit the first host and open a second
 * level on the reopened store.
 */
using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.platform.headless;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level3;
using TwelveDoors.Tests.Assets;
using TwelveDoors.Tests.graphics;
using C = TwelveDoors.scenes.game.level3.Level3Constants;
using E = TwelveDoors.scenes.game.level3.elements;
using K = TwelveDoors.scenes.game.level3.Level3Elements;
using L3 = TwelveDoors.scenes.game.level3.minigames;

namespace TwelveDoors.Tests.scenes.game.level3;

/// <summary>Level 3's own behaviour: the colour sorting, the turning picture, the table and the statue, the door and the hints that solve puzzles.</summary>
public class Level3ContentTests
{
    /// <summary>
    /// Puzzle positions have x = 0 in the middle of the screen, so CX is added to x to get a
    /// pointer position, while y is used unchanged.
    /// </summary>
    private const int CX = LevelPlayer.CX;

    /// <summary>
    /// The before action edits the settings ahead of the level's loading, which is how a test
    /// starts from a half-played save. Passing the same store again after reopen carries the first
    /// run's progress into a second one.
    /// </summary>
    private static Level3Player start(Action<SettingsManager>? before = null, MemoryPreferenceStore? store = null) =>
        new(new LevelHost(LoadedAtlas.assetFolder, store), before);

    /// <summary>
    /// Builds a new list on each call, so a count taken earlier stays a fixed mark that later
    /// sounds can be compared against.
    /// </summary>
    private static List<string> played(Level3Player player) => player.host.host.platform.audio.played.Select(p => p.clip).ToList();

    private static int countOf(Level3Player player, string sound) => played(player).Count(c => c == sound);

    // ---- colour sorting ----

    private static L3.MiniGamePic4 openSorting(Level3Player player)
    {
        // The puzzle is opened by tapping its picture in the room, so the test also covers the way
        // in; IsType then fails if another puzzle came up.
        player.tapStrip(player.target(K.KIND_PIC_4, "HIT_PIC"));
        return Assert.IsType<L3.MiniGamePic4>(player.game.miniGameManager.activeGame);
    }

    /// <summary>
    /// Twenty tokens start in zone 0. The first nine lie on a ring 30 from its centre; the later
    /// ones move outwards, from 61.5 for token 9 to 79 for token 19.
    /// </summary>
    [Fact]
    public void AFreshSortingHasEveryTokenInTheMiddleZoneScatteredByTheRule()
    {
        var model = start().level.modelPic4;
        Assert.False(model.gameCompleted);
        Assert.All(model.zoneId, z => Assert.Equal(0, z));
        // With every zoneId at 0, the equality picks out the tokens whose own colour is 0. These
        // four are already in their right zone before the first drop.
        Assert.Equal(new[] { 0, 5, 10, 15 }, Enumerable.Range(0, 20).Where(i => model.color[i] == model.zoneId[i]));
        Vector2 middle = new(ModelPic4Zone(0).X, ModelPic4Zone(0).Y);
        for (int i = 0; i <= 8; i++) Assert.Equal(30f, Vector2.Distance(model.positions[i], middle), 3);
        Assert.Equal(61.5f, Vector2.Distance(model.positions[9], middle), 3);
        Assert.Equal(79f, Vector2.Distance(model.positions[19], middle), 3);
        // Item 9 in a zone of radius 61 sits 39.45 out, at 9 + 3 radians.
        Vector2 p = L3.ModelPic4.placeInZone(9, 1);
        Assert.Equal(39.45f, Vector2.Distance(p, new Vector2(ModelPic4Zone(1).X, ModelPic4Zone(1).Y)), 3);
        Assert.All(model.rotation, r => Assert.InRange(r, 0f, 360f));
    }

    /// <summary>
    /// A zone is a circle packed in a vector: X and Y are its centre and Z is its radius.
    /// </summary>
    private static Vector3 ModelPic4Zone(int k) => L3.ModelPic4.ZONES[k];

    /// <summary>
    /// An arrangement is usable when it has 20 entries, all from 0 to 4. It need not be a solution,
    /// as twenty 2s show. The other rows break one rule each: 19 entries, a zone of 5, a zone of
    /// -1.
    /// </summary>
    public static TheoryData<int[], bool> storedArrangements() => new()
    {
        { Enumerable.Range(0, 20).Select(i => i % 5).ToArray(), true },
        { Enumerable.Repeat(2, 20).ToArray(), true },
        { Enumerable.Repeat(1, 19).ToArray(), false },
        { Enumerable.Repeat(0, 19).Append(5).ToArray(), false },
        { Enumerable.Repeat(0, 19).Append(-1).ToArray(), false },
    };

    [Theory]
    [MemberData(nameof(storedArrangements))]
    public void AStoredArrangementIsRestoredOnlyWhenItHasAZoneForEveryToken(int[] stored, bool used)
    {
        var model = start(s => s.setArrState(3, C.ARR_STATE_PIC_4, stored)).level.modelPic4;
        // A refused arrangement gives way to the fresh one: nineteen stored 1s come back as twenty
        // 0s, not as nineteen 1s and a gap.
        Assert.Equal(used ? stored : new int[20], model.zoneId);
        // Only zone numbers are stored. A token's position is worked out again from its index and
        // its zone, so the same save gives the same layout.
        for (int i = 0; i < 20; i++) Assert.Equal(L3.ModelPic4.placeInZone(i, model.zoneId[i]), model.positions[i]);
    }

    /// <summary>
    /// A drop counts only strictly inside a zone's circle. Otherwise the token keeps its zone,
    /// flies back to the exact spot it left, and nothing is saved.
    /// </summary>
    [Fact]
    public void ADropOnAZonesRimOrOutsideEveryZoneSendsTheTokenHomeWithASwapSound()
    {
        var player = start();
        L3.MiniGamePic4 puzzle = openSorting(player);
        var model = puzzle.model;
        Vector3 zone4 = ModelPic4Zone(4);
        Vector2 home = model.positions[19];
        // Exactly on the rim: outside.
        player.dragToken(Level3Player.gripPoint(model, 19)!.Value, new Vector2(zone4.X + zone4.Z, zone4.Y));
        Assert.Equal(0, model.zoneId[19]);
        Assert.Equal(1, countOf(player, "snd_swap_01"));
        // The zone and the sound are settled on release, but the flight home takes further steps.
        // Until it ends selectedItem still names the token; -1 means none is held or moving.
        player.host.step(20);
        Assert.Equal(-1, puzzle.selectedItem);
        Assert.Equal(home, model.positions[19]);
        // Far outside the puzzle, but not a tap: it flies home again and the puzzle stays open.
        player.dragToken(Level3Player.gripPoint(model, 19)!.Value, new Vector2(-330, 304));
        Assert.Equal(2, countOf(player, "snd_swap_01"));
        Assert.True(player.game.miniGameManager.isActive());
        player.host.step(20);
        // A tap outside the puzzle closes it.
        player.host.tap(CX - 340, 600);
        Assert.False(player.game.miniGameManager.isActive());
        // The two failed drops left no trace in the save, so the stored array is still empty and a
        // reload would give the fresh scatter.
        Assert.Empty(player.game.getArrState(C.ARR_STATE_PIC_4));
    }

    [Fact]
    public void ADropInsideAZoneStoresItSilentlyAndOnlyTheFinishingDropSoundsComplete()
    {
        var player = start();
        L3.MiniGamePic4 puzzle = openSorting(player);
        var model = puzzle.model;
        Vector3 zone4 = ModelPic4Zone(4);
        // Opening the puzzle has already made sounds, so this mark lets the check below look only
        // at what the drop adds.
        int before = played(player).Count;
        // Just inside the rim of the right zone.
        player.dragToken(Level3Player.gripPoint(model, 19)!.Value, new Vector2(zone4.X + zone4.Z - 1, zone4.Y));
        Assert.Equal(4, model.zoneId[19]);
        // The whole arrangement is saved after a single good drop, so leaving the puzzle
        // unfinished loses no progress.
        Assert.Equal(model.zoneId, player.game.getArrState(C.ARR_STATE_PIC_4));
        Assert.Equal(L3.ModelPic4.placeInZone(19, 4), model.positions[19]);
        // The press's click and nothing after it.
        Assert.Equal(new[] { "snd_click" }, played(player).Skip(before).Where(c => c.StartsWith("snd_", StringComparison.Ordinal)).Distinct());
        int drops = player.solveSorting(puzzle);
        // Four tokens of colour 0 started at home and token 19 has just been placed, so 20 - 4 - 1
        // = 15 are left, each needing at least one drop.
        Assert.True(drops >= 15, "the sorting took only " + drops + " more drops");
        Assert.Equal(1, countOf(player, "snd_complete"));
        Assert.Equal(1, player.game.getState(C.STATE_PIC_4_COMPLETED));
        // The puzzle stays up for a while after it is solved. The picture's key is checked only
        // once it has closed and the room has had two steps to react.
        player.waitClosed();
        player.host.step(2);
        Assert.True(player.element<E.ElementPic4>().itemKey.isActive());
    }

    [Fact]
    public void APressNearTwoTokensTakesTheOneDrawnOnTop()
    {
        var player = start();
        L3.MiniGamePic4 puzzle = openSorting(player);
        var model = puzzle.model;
        // Looks for two tokens so close that the point midway is within grabbing reach of both;
        // testing the distance to a is enough, since b is equally far. The 1 taken off keeps the
        // press clear of the limit. Indices run with a below b, and First throws if the scatter
        // has no such pair.
        var pair = (from a in Enumerable.Range(0, 20)
                    from b in Enumerable.Range(a + 1, 19 - a)
                    let mid = (model.positions[a] + model.positions[b]) / 2
                    where Vector2.Distance(mid, model.positions[a]) < L3.MiniGamePic4.GRAB_DISTANCE - 1
                    select (a, b, mid)).First();
        player.host.host.pointerDown(CX + pair.mid.X, pair.mid.Y);
        player.host.step();
        Assert.True(puzzle.dragged);
        // Higher indices are drawn later and so lie on top. The check is not for equality because
        // a third token with a still higher index may also be within reach.
        Assert.True(puzzle.selectedItem >= pair.b);
        player.host.host.pointerUp(CX + pair.mid.X, pair.mid.Y);
        player.host.step();
    }

    /// <summary>
    /// The hint finishes the model and the save in the same call, without waiting for a step; only
    /// the closing of the puzzle is delayed. Testing after 50 steps and again after one more fixes
    /// that delay from both sides.
    /// </summary>
    [Fact]
    public void AHintSortsEveryTokenStoresItAndClosesThePuzzleOnThe51stUpdate()
    {
        var store = new MemoryPreferenceStore();
        var player = start(store: store);
        openSorting(player);
        player.help.processUnlockPuzzle(C.HELP_PIC_4);
        var model = player.level.modelPic4;
        Assert.True(model.gameCompleted);
        Assert.Equal(model.color, model.zoneId);
        Assert.Equal(model.color, player.game.getArrState(C.ARR_STATE_PIC_4));
        Assert.Equal(1, player.game.getState(C.STATE_PIC_4_COMPLETED));
        player.host.step(50);
        Assert.True(player.game.miniGameManager.isActive());
        player.host.step();
        Assert.False(player.game.miniGameManager.isActive());
        player.host.step(20);
        player.host.host.exit();

        // The second level must find the puzzle solved and the key out from the save alone, as no
        // hint is given here.
        var again = start(store: store.reopen());
        Assert.True(again.level.modelPic4.gameCompleted);
        Assert.Equal(again.level.modelPic4.color, again.level.modelPic4.zoneId);
        Assert.True(again.element<E.ElementPic4>().itemKey.isActive());
    }

    // ---- the turning picture ----

    [Fact]
    public void TurningThroughTheWindowDropsTheKeyOnceAndTheAngleIsStoredInWholeDegrees()
    {
        var store = new MemoryPreferenceStore();
        var player = start(store: store);
        var pic = player.element<E.ElementPic7>();
        Assert.Equal(0f, pic.picRotation);
        player.scrollTo(pic.x);
        float stripBefore = player.game.levelBaseX;
        // The angle is cut to whole degrees for the save, not rounded: 200.7 is stored as 200,
        // where rounding would give 201. The running picture keeps its own angle, and only the
        // reload below shows 200.
        player.turnPicture7(200.7f);
        Assert.Equal(stripBefore, player.game.levelBaseX);
        Assert.True(player.game.swipeAllowed);
        Assert.Equal(200, player.game.getState(C.STATE_PIC_7_ROTATION));
        Assert.Equal(1, player.game.getState(C.STATE_PIC_7_KEY_SEARCHED));
        Assert.True(pic.keySearched);
        Assert.True(pic.itemKey.isActive());
        Assert.Equal(1, countOf(player, "snd_key_drop_down"));
        // Out of the window again: only the face changes; the key stays found.
        player.turnPicture7(100);
        // 100 degrees is outside the upright window and 180 is inside it, so this goes out and in
        // again. The sound count stays at 1 because the key's state is remembered apart from the
        // angle.
        Assert.False(E.ElementPic7.upright(pic.picRotation));
        player.turnPicture7(180);
        Assert.Equal(1, countOf(player, "snd_key_drop_down"));
        player.turnPicture7(200.7f);
        player.host.step(10);
        player.host.host.exit();

        var again = start(store: store.reopen());
        var reopened = again.element<E.ElementPic7>();
        Assert.Equal(200f, reopened.picRotation);
        Assert.True(E.ElementPic7.upright(reopened.picRotation));
        Assert.True(reopened.itemKey.isActive());
        // After a reload the key is already lying at floor height instead of falling again.
        Assert.Equal(630f, reopened.itemKey.y);
    }

    /// <summary>
    /// Whatever the angle, both handles and their knobs stand below the item bar; with the bar full, the top handle
    /// is pressed where it shows and turned right way up, and the bar's selection is left as it was.
    /// </summary>
    [Fact]
    public void TheHandlesStayBelowAFullBar()
    {
        const int barBottom = Inventory.BOX_TOP + Inventory.BOX_SIZE;
        // Steps through 72 angles for both handles. The handle's centre less its radius is its
        // highest point, since y grows downwards, and that point must not rise above the bar's
        // lower edge.
        for (int degrees = 0; degrees < 360; degrees += 5)
        {
            foreach (bool second in new[] { false, true })
            {
                float top = E.ElementPic7.handlePosition(degrees, second).Y - E.ElementPic7.HANDLE_RADIUS;
                Assert.True(top >= barBottom, $"at {degrees} degrees handle {(second ? 2 : 1)} reaches up to y {top}, under the bar");
            }
        }
        var player = start(s =>
        {
            // Filling the bar makes a press that strays onto it show up, because it would select a
            // key; the checks for NONE below depend on that.
            for (int key = C.INVENTORY_KEY_1; key <= C.INVENTORY_KEY_6; key++) s.addInventoryItem(3, key, 0);
        });
        var pic = player.element<E.ElementPic7>();
        player.turnPicture7(180);
        Assert.True(pic.keySearched);
        Assert.Equal(Inventory.NONE, player.game.inventory.activeItem);
        // Handle 1 now stands on top: it is taken again where it shows and turned on.
        player.turnPicture7(200);
        Assert.Equal(200, player.game.getState(C.STATE_PIC_7_ROTATION));
        Assert.Equal(Inventory.NONE, player.game.inventory.activeItem);
    }

    [Fact]
    public void WhileAHandleIsHeldTheRoomDoesNotScroll()
    {
        var player = start();
        var pic = player.element<E.ElementPic7>();
        player.scrollTo(pic.x);
        // handlePosition gives x relative to the picture but y as a height in the room, so only
        // the picture's x is added before converting to the screen.
        Vector2 handle = player.onScreen(new Vector2(pic.x, 0) + E.ElementPic7.handlePosition(0, false));
        float strip = player.game.levelBaseX;
        player.host.host.pointerDown(handle.X, handle.Y);
        player.host.step();
        Assert.Equal(E.ElementPic7.DRAG_HANDLE_1, pic.draggedPoint);
        Assert.False(player.game.swipeAllowed);
        // A sideways move of 150 would be a swipe if it began on the bare wall. Taking the handle
        // has switched swiping off, so the strip must stay exactly where it was until release.
        player.host.host.pointerMove(handle.X - 150, handle.Y - 20);
        player.host.step(3);
        Assert.Equal(strip, player.game.levelBaseX);
        player.host.host.pointerUp(handle.X - 150, handle.Y - 20);
        player.host.step();
        Assert.True(player.game.swipeAllowed);
        Assert.Equal(E.ElementPic7.DRAG_NONE, pic.draggedPoint);
    }

    /// <summary>
    /// No pointer is used. The hint marks the key as found at once; the picture takes up the new
    /// angle and shows its key on the next step.
    /// </summary>
    [Fact]
    public void AHintTurnsThePictureRightWayUpAndDropsItsKeyUntouched()
    {
        var player = start();
        var pic = player.element<E.ElementPic7>();
        player.help.processUnlockPuzzle(C.HELP_PIC_7);
        Assert.Equal(1, player.game.getState(C.STATE_PIC_7_KEY_SEARCHED));
        player.host.step();
        Assert.Equal(180f, pic.picRotation);
        Assert.True(pic.itemKey.isActive());
    }

    [Fact]
    public void AnAngleStoredPastAFullTurnIsKeptAsItIsAndShowsThePlainFace()
    {
        // 400 degrees is 40 past a full turn. The loaded angle is not wrapped, and the upright
        // test reads it as it stands.
        var pic = start(s => s.setState(3, C.STATE_PIC_7_ROTATION, 400)).element<E.ElementPic7>();
        Assert.Equal(400f, pic.picRotation);
        Assert.False(E.ElementPic7.upright(pic.picRotation));
        Assert.False(pic.keySearched);
        // The first handle hangs 180 below the picture's centre at 0 degrees and turns about that
        // centre, so 400 puts it where 40 would. The tolerance absorbs the rounding of the
        // rotation.
        Assert.Equal(new Vector2(0, E.ElementPic7.CENTRE_Y) + Vector2.Transform(new Vector2(0, 180), Matrix3x2.CreateRotation(400 * MathF.PI / 180)),
            E.ElementPic7.handlePosition(400, false), new Vector2Comparer(0.01f));
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors that differ slightly can be equal here, and equal values must have equal hashes.
        /// A constant is the simplest hash that keeps this rule.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }

    // ---- table and statue ----

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStatueDropsItsKeyOnlyWhenItsSecondPartIsGivenInEitherOrder(bool headFirst)
    {
        // Both orders run through the same steps: collect the sword, open the box for the head,
        // then give the parts one by one. The key must wait for the second part, whichever that
        // is.
        var player = start();
        var table = player.element<E.ElementTable>();
        var statue = player.element<E.ElementStatue>();
        player.tapStrip(player.target(K.KIND_TABLE, "HIT_SWORD"));
        Assert.True(player.game.inventory.isInventoryItemExist(C.INVENTORY_SWORD));
        player.tapStrip(player.target(K.KIND_TABLE, "HIT_BOX"));
        Assert.Equal(1, player.game.getState(C.STATE_HEAD_SEARCHED));
        // Once the head is out, the lid only hops.
        player.host.step(40);
        // Counted after the lid has had 40 steps to come to rest, so the next tap must add exactly
        // one hop. A negative ySpeed means that the lid is moving up.
        int jumps = countOf(player, "snd_item_jump");
        player.tapStrip(player.target(K.KIND_TABLE, "HIT_BOX"));
        Assert.Equal(jumps + 1, countOf(player, "snd_item_jump"));
        Assert.True(table.itemBoxTop.ySpeed < 0);
        // The head is thrown out of the box and is picked up only after it has landed, where its
        // target lies.
        player.waitLanded(table.itemHead);
        player.tapStrip(player.target(K.KIND_TABLE, "itemHead"));
        Assert.True(player.game.inventory.isInventoryItemExist(C.INVENTORY_HEAD));

        Vector2 body = player.target(K.KIND_STATUE, "HIT_STATUE");
        Vector2 headSpot = player.target(K.KIND_STATUE, "HIT_HEAD");
        int first = headFirst ? C.INVENTORY_HEAD : C.INVENTORY_SWORD, second = headFirst ? C.INVENTORY_SWORD : C.INVENTORY_HEAD;
        player.scrollTo(body.X);
        // The selected part tapped on the head's spot (no statue circle there) is not given.
        player.host.tap(player.inventoryBox(first));
        player.host.tap(player.onScreen(headSpot));
        Assert.True(player.game.inventory.isInventoryItemExist(first));
        player.host.tap(player.onScreen(body));
        Assert.False(player.game.inventory.isInventoryItemExist(first));
        // Several steps are allowed so that a key released late by the first part alone would
        // still be caught.
        player.host.step(5);
        Assert.False(statue.itemKey.isActive());
        player.host.tap(player.inventoryBox(second));
        player.host.tap(player.onScreen(body));
        Assert.False(player.game.inventory.isInventoryItemExist(second));
        player.host.step();
        Assert.True(statue.itemKey.isActive());
        Assert.True(statue.swordPlaced && statue.headPlaced);
    }

    /// <summary>
    /// Runs once with an untouched save and once with both parts already given. The key and the
    /// statue's sprites differ between the passes, but the code on the plinth must be drawn in
    /// both.
    /// </summary>
    [Fact]
    public void AfterAReloadWithBothPartsGivenTheKeyLiesOnTheFloorAndTheCodeStaysOnThePlinth()
    {
        foreach (bool given in new[] { false, true })
        {
            var player = start(s =>
            {
                if (!given) return;
                s.setState(3, C.STATE_SWORD_PLACED, 1);
                s.setState(3, C.STATE_HEAD_PLACED, 1);
            });
            var statue = player.element<E.ElementStatue>();
            Assert.Equal(given, statue.itemKey.isActive());
            if (given) Assert.Equal(630f, statue.itemKey.y);
            player.scrollTo(statue.x);
            player.host.step();
            float sx = player.onScreen(new Vector2(statue.x, 0)).X;
            // Finds the code by where it is drawn: default font quads whose top edge lies from 515
            // up to but not including 545 and whose left edge is within 70 of the statue. One quad
            // stands for one character, so their number must match the code's length.
            var glyphs = Drawn.quads(player.host.host.graphics)
                .Select(r => (r.source.region, p: Drawn.onCanvas(player.host.app.gameCanvas!.renderTextureDraw, player.host.host.graphics, r)))
                .Where(q => q.region == AtlasRegions.FONT_DEFAULT.name && q.p.Min(v => v.Y) >= 515 && q.p.Min(v => v.Y) < 545
                    && MathF.Abs(q.p.Min(v => v.X) - sx) < 70)
                .ToList();
            Assert.Equal(C.LOCK_12_CODE.Length, glyphs.Count);
            var drawn = player.host.drawnRegions();
            Assert.Equal(given, drawn.Contains("statue_head"));
            Assert.Equal(given, drawn.Contains("statue_sword"));
            Assert.Equal(!given, drawn.Contains("statue_hand"));
        }
    }

    // ---- level ----

    [Fact]
    public void UnknownKindsAddNothingAndPicture7OrAnUnknownIdOpensNoPuzzle()
    {
        var player = start();
        var elements = new Level3Elements(player.level);
        // An unknown kind gives null instead of an exception, so a caller has to be ready for no
        // element.
        foreach (int kind in new[] { 6, 16, -1 }) Assert.Null(elements.createElement(kind, 0, 0));
        foreach (int id in new[] { C.MINI_GAME_PIC_7, 11, -1 })
        {
            // Picture 7 is turned in the room itself and has no puzzle window, so its id is
            // refused like the unknown ones. Picture 2 opening afterwards shows that the refusals
            // left the manager usable.
            player.level.openMiniGame(id);
            Assert.False(player.game.miniGameManager.isActive());
        }
        player.tapStrip(player.target(K.KIND_PIC_2, "HIT_PIC"));
        Assert.IsType<L3.MiniGamePic2>(player.game.miniGameManager.activeGame);
    }

    [Fact]
    public void Lock11OpensWithTheStatuesKeyAndAnyOtherItemOnlyShakesALock()
    {
        var player = start(s =>
        {
            s.addInventoryItem(3, C.INVENTORY_SWORD, 0);
            s.addInventoryItem(3, C.INVENTORY_KEY_11, 1);
        });
        var door = player.element<E.ElementDoor>();
        Vector2 lock11 = player.target(K.KIND_DOOR, "HIT_LOCK_11");
        player.scrollTo(lock11.X);
        player.host.tap(player.inventoryBox(C.INVENTORY_SWORD));
        player.host.tap(player.onScreen(lock11));
        // Locks are stored from 0, so lock 11 is at index 10. The wrong item shakes the lock and
        // leaves it shut, and the right key still opens it afterwards.
        Assert.False(door.itemLocks[10].unlocked);
        Assert.True(door.itemLocks[10].isShaken());
        player.useKey(C.INVENTORY_KEY_11);
        Assert.True(door.itemLocks[10].unlocked);
    }

    [Fact]
    public void HintsSolvePicture1Picture4Picture7AndTheKeypadButMarkOnlyOnTheOthers()
    {
        var player = start();
        SLevelHelp help = player.help;
        // These ids leave the puzzles unsolved, and the unknown 87 and -1 pass without an
        // exception. They go first, so the two models are checked before any solving hint has run.
        foreach (int marking in new[] { C.HELP_PIC_2, C.HELP_PIC_10, 87, -1 }) help.processUnlockPuzzle(marking);
        Assert.False(player.level.modelPic2.gameCompleted);
        Assert.False(player.level.modelPic10.gameCompleted);
        help.processUnlockPuzzle(C.HELP_PIC_1);
        Assert.True(player.level.modelPic1.gameCompleted);
        Assert.All(player.game.getArrState(C.ARR_STATE_PIC_1), v => Assert.Equal(0, v));
        help.processUnlockPuzzle(C.HELP_PIC_4);
        Assert.True(player.level.modelPic4.gameCompleted);
        help.processUnlockPuzzle(C.HELP_PIC_7);
        Assert.Equal(180, player.game.getState(C.STATE_PIC_7_ROTATION));
        help.processUnlockPuzzle(C.HELP_ELOCK_12);
        Assert.Equal(1, player.game.getState(C.STATE_LOCK_12));
        // The hint has already set the lock's state; the door takes it over on its next step, and
        // only then does the lock at index 11 count as open.
        player.host.step();
        Assert.True(player.element<E.ElementDoor>().itemLocks[11].unlocked);
        // Picture 7 has just been turned upright by its hint, yet its name still answers false,
        // while picture 4, solved the same way, answers true.
        Assert.False(help.checkCustomCondition("ModelPic7"));
        Assert.True(help.checkCustomCondition("ModelPic4"));
    }
}

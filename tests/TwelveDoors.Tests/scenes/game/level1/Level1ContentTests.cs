/*
 * Plays level 1 on a headless host and checks its vase, box, door locks and hints against both the
 * live elements and the stored state. A test usually gets its level from start, which can fill the
 * settings first, so that a visit begins from a chosen saved state; it then taps strip points
 * looked up by target, or canvas points inside an open puzzle. The room may follow a state change
 * some frames later, which is why steps often stand between an action and its check. One test
 * reads the last frame's quads instead and judges their order and bounds.
 */
using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level1;
using TwelveDoors.Tests.graphics;
using C = TwelveDoors.scenes.game.level1.Level1Constants;
using E = TwelveDoors.scenes.game.level1.elements;
using L1 = TwelveDoors.scenes.game.level1.minigames;

namespace TwelveDoors.Tests.scenes.game.level1;

/// <summary>Level 1's own behaviour: the vase, the box with the code, the door's locks and the hints that solve puzzles.</summary>
public class Level1ContentTests
{
    private const int CX = Level1Player.CX;

    /// <summary>
    /// The before action fills the settings so that the level opens on that state. A call makes a
    /// new host, so two players in one test stay apart.
    /// </summary>
    private static Level1Player start(Action<SettingsManager>? before = null) => new(new LevelHost(Level1Assets.path), before);

    /// <summary>
    /// Opens the vase by tapping its spot on the table, and stops the test if another puzzle or
    /// none came up.
    /// </summary>
    private static L1.MiniGameVase openVase(Level1Player player)
    {
        player.tapStrip(player.target(Level1Elements.KIND_TABLE, "HIT_VASE"));
        return Assert.IsType<L1.MiniGameVase>(player.game.miniGameManager.activeGame);
    }

    /// <summary>
    /// The id is used as the row number, which holds while CIRCLES is kept in id order. A row's x
    /// is counted from the canvas centre, its y from the top.
    /// </summary>
    private static Vector2 part(int id)
    {
        var (_, x, y, _) = L1.MiniGameVase.CIRCLES[id];
        return new Vector2(CX + x, y);
    }

    [Fact]
    public void AFirstVisitStoresTheStartVaseAndTwentyTapsSolveIt()
    {
        var player = start();
        Assert.Equal(L1.ModelVase.INITIAL_STATE, player.game.getArrState(C.ARR_STATE_VASE));
        L1.MiniGameVase vase = openVase(player);
        int taps = 0;
        foreach (var (id, _, _, _) in L1.MiniGameVase.CIRCLES)
        {
            // A tap moves a part on by one look, so a part already at its target gets no tap. The
            // total of 20 below therefore depends on both the start and the target array.
            while (vase.model.state[id] != L1.ModelVase.TARGET_STATE[id])
            {
                player.host.tap(part(id));
                taps++;
                Assert.Equal(vase.model.state, player.game.getArrState(C.ARR_STATE_VASE));
            }
        }
        Assert.Equal(20, taps);
        Assert.True(vase.model.gameCompleted);
        Assert.Equal(1, player.game.getState(C.STATE_VASE_COMPLETED));
        // The last tap's second frame solved the vase; it stays open for 39 more frames and closes
        // on the 40th.
        player.host.step(39);
        Assert.True(player.game.miniGameManager.isActive());
        player.host.step();
        Assert.False(player.game.miniGameManager.isActive());
        player.host.step(2);
        var table = player.element<E.ElementTable>();
        Assert.True(table.itemKey.isActive());
    }

    [Fact]
    public void APressAloneChangesNothingAndAReleaseAfterADragStillToggles()
    {
        var player = start();
        L1.MiniGameVase vase = openVase(player);
        Vector2 cap = part(L1.MiniGameVase.HIT_CAP);
        player.host.host.pointerDown(cap.X, cap.Y);
        player.host.step(5);
        Assert.Equal(1, vase.model.state[L1.MiniGameVase.HIT_CAP]);
        // The two moves get a frame each, so the drag is seen leaving the cap and coming back
        // before the release turns it from 1 to 2.
        player.host.host.pointerMove(cap.X + 150, cap.Y + 200);
        player.host.step();
        player.host.host.pointerMove(cap.X, cap.Y);
        player.host.step();
        player.host.host.pointerUp(cap.X, cap.Y);
        player.host.step();
        Assert.Equal(2, vase.model.state[L1.MiniGameVase.HIT_CAP]);
    }

    // A point in both the sun's circle and dot 1's.
    private static readonly Vector2 SUN_AND_DOT_1 = new(CX + 112, 372);

    [Fact]
    public void AReleaseWhereTwoPartsOverlapTurnsBothButNotOnceTheVaseIsSolved()
    {
        var player = start();
        L1.MiniGameVase vase = openVase(player);
        player.host.tap(SUN_AND_DOT_1);
        Assert.Equal(1, vase.model.state[L1.MiniGameVase.HIT_SUN]);
        Assert.Equal(2, vase.model.state[L1.MiniGameVase.HIT_POINT_1]);

        // Only the sun is left to set; the same tap solves the vase and must leave dot 1 as it is.
        int[] almost = (int[])L1.ModelVase.TARGET_STATE.Clone();
        // Look 3 is one tap short of the sun's target. A copy is changed, as the target array
        // itself is compared with below.
        almost[L1.MiniGameVase.HIT_SUN] = 3;
        var second = start(s => s.setArrState(1, C.ARR_STATE_VASE, almost));
        L1.MiniGameVase nearly = openVase(second);
        second.host.tap(SUN_AND_DOT_1);
        Assert.True(nearly.model.gameCompleted);
        Assert.Equal(L1.ModelVase.TARGET_STATE, nearly.model.state);
        Assert.Equal(L1.ModelVase.TARGET_STATE, second.game.getArrState(C.ARR_STATE_VASE));
        // The solved vase is still on screen here, within its closing wait, and must ignore taps
        // on other parts too.
        second.host.tap(part(L1.MiniGameVase.HIT_CAP));
        Assert.Equal(L1.ModelVase.TARGET_STATE, nearly.model.state);
    }

    /// <summary>
    /// The first two points lie inside the close-up but on no part, so it stays open; the other two
    /// lie past its right edge and above it. In both cases the looks must stay as they were.
    /// </summary>
    [Theory]
    [InlineData(CX + 300, 600, true)]
    [InlineData(CX - 200, 300, true)]
    [InlineData(CX + 330, 300, false)]
    [InlineData(CX, 30, false)]
    public void AReleaseOutsideTheCloseUpClosesItAndOneInsideKeepsItOpen(float x, float y, bool open)
    {
        var player = start();
        L1.MiniGameVase vase = openVase(player);
        player.host.tap(x, y);
        Assert.Equal(open, player.game.miniGameManager.isActive());
        Assert.Equal(L1.ModelVase.INITIAL_STATE, vase.model.state);
    }

    /// <summary>
    /// Ten looks are expected. The rows are too short (3 values), too high in the fourth place (6),
    /// too low in the last (-1) and one value too long (11).
    /// </summary>
    public static IEnumerable<object[]> BadVases() => new[]
    {
        new object[] { new[] { 0, 0, 0 } },
        new object[] { new[] { 0, 0, 0, 6, 0, 1, 2, 0, 3, 1 } },
        new object[] { new[] { 0, 0, 0, 4, 0, 1, 2, 0, 3, -1 } },
        new object[] { new[] { 0, 0, 0, 4, 0, 1, 2, 0, 3, 1, 0 } },
    };

    [Theory]
    [MemberData(nameof(BadVases))]
    public void AStoredVaseOfTheWrongLengthOrWithALookOutOfRangeStartsAfresh(int[] stored)
    {
        var player = start(s => s.setArrState(1, C.ARR_STATE_VASE, stored));
        Assert.Equal(L1.ModelVase.INITIAL_STATE, player.level.modelVase.state);
        // The stored array is replaced as well as the model's, so the bad one does not come back
        // on the next visit.
        Assert.Equal(L1.ModelVase.INITIAL_STATE, player.game.getArrState(C.ARR_STATE_VASE));
    }

    [Fact]
    public void TheSnailTurnsOnForwardFrom270ThroughAFullTurn()
    {
        float angle = 270;
        // 270 and -90 are the same direction. From -90 on to 0 is a quarter turn forward, while
        // going down from 270 would be three quarters back.
        float last = angle - 360;
        for (int i = 0; i < 20; i++)
        {
            angle = L1.MiniGameVase.easeSnail(angle, 0);
            // The first round is excused from this check, and the small allowance covers rounding.
            // The next check, for 0 or less, shows that the first step has already gone over to
            // the negative angles.
            Assert.True(angle > last - 1e-3f || i == 0, "the snail turned back");
            Assert.True(angle <= 0);
            last = angle;
        }
        Assert.Equal(0, angle, 2);
        Assert.Equal(135f, L1.MiniGameVase.easeSnail(90, 2));
    }

    [Fact]
    public void HintsSolveTheVaseThePictureOfTilesAndTheKeypadButMarkOnlyOnAPicture()
    {
        var player = start();
        var help = (Level1Help)player.help;
        help.processUnlockPuzzle(C.HELP_VASE);
        Assert.True(player.level.modelVase.gameCompleted);
        Assert.Equal(L1.ModelVase.TARGET_STATE, player.level.modelVase.state);
        help.processUnlockPuzzle(C.HELP_PIC_5);
        Assert.True(player.level.modelPic5.gameCompleted);
        Assert.All(player.game.getArrState(C.ARR_STATE_PIC_5), v => Assert.Equal(0, v));
        // Hints that mark on a picture, and the ids 88 and -1, must pass without solving anything
        // or opening lock 12.
        foreach (int marking in new[] { C.HELP_PIC_1, C.HELP_PIC_7, 88, -1 }) help.processUnlockPuzzle(marking);
        Assert.False(player.level.modelPic1.gameCompleted);
        Assert.False(player.level.modelPic7.gameCompleted);
        Assert.Equal(0, player.game.getState(C.STATE_LOCK_12));
        help.processUnlockPuzzle(C.HELP_ELOCK_12);
        Assert.Equal(1, player.game.getState(C.STATE_LOCK_12));
        var door = player.element<E.ElementDoor>();
        // The state is set at once, but the door's own lock follows it on the next frame.
        Assert.False(door.itemLocks[11].unlocked);
        player.host.step();
        Assert.True(door.itemLocks[11].unlocked);
        player.host.step(2);
        Assert.True(player.element<E.ElementTable>().itemKey.isActive());
        Assert.True(player.element<E.ElementPic5>().itemKey.isActive());
        // This name gives false instead of failing, while the name of the solved vase's model
        // gives true.
        Assert.False(help.checkCustomCondition("ModelPic11"));
        Assert.True(help.checkCustomCondition("ModelVase"));
    }

    [Fact]
    public void TheLittleDoorOpensAndClosesAtItsTwoSpotsAndIsRememberedAcrossVisits()
    {
        var store = new TwelveDoors.platform.headless.MemoryPreferenceStore();
        var player = new Level1Player(new LevelHost(Level1Assets.path, store));
        var box = player.element<E.ElementPic4>();
        Vector2 openSpot = player.target(Level1Elements.KIND_PIC_4, "HIT_DOOR");
        // The target is the opening spot; the closing spot lies at the same height, moved by the
        // distance between the two circles' x.
        Vector2 closeSpot = openSpot + new Vector2(E.ElementPic4.DOOR_CLOSE_CIRCLE.x - E.ElementPic4.DOOR_OPEN_CIRCLE.x, 0);
        // The spot that does not fit the door's state does nothing: the closing one on a shut door
        // here, the opening one on an open door below.
        player.tapStrip(closeSpot);
        Assert.False(box.itemDoor.opened);
        player.tapStrip(openSpot);
        Assert.True(box.itemDoor.opened);
        Assert.Equal(1, player.game.getState(C.STATE_BOX_DOOR_OPENED));
        player.tapStrip(openSpot);
        Assert.True(box.itemDoor.opened);
        Assert.False(player.game.miniGameManager.isActive());
        player.tapStrip(closeSpot);
        Assert.False(box.itemDoor.opened);
        Assert.Equal(0, player.game.getState(C.STATE_BOX_DOOR_OPENED));
        player.tapStrip(openSpot);
        player.host.step(20);
        player.host.host.exit();

        var again = new Level1Player(new LevelHost(Level1Assets.path, store.reopen()));
        var reopened = again.element<E.ElementPic4>();
        Assert.True(reopened.itemDoor.opened);
        Assert.Equal(reopened.itemDoor.maxOpenK, reopened.itemDoor.openK);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCodeIsPrintedInTheBoxAndTheClosedDoorIsDrawnOverIt(bool doorOpen)
    {
        var player = start(s => s.setState(1, C.STATE_BOX_DOOR_OPENED, doorOpen ? 1 : 0));
        player.scrollTo(player.target(Level1Elements.KIND_PIC_4, "HIT_DOOR").X);
        player.host.step();
        var quads = drawnQuads(player.host);
        float sx = player.onScreen(new Vector2(player.element<E.ElementPic4>().x, 0)).X;
        // The font alone does not single out the code, so glyphs are narrowed to those starting
        // from y 490 up to 520 and less than 60 from the box's x.
        var glyphs = quads.Where(q => q.region == AtlasRegions.FONT_DEFAULT.name && q.min.Y >= 490 && q.min.Y < 520
            && MathF.Abs(q.min.X - sx) < 60).ToList();
        Assert.Equal(C.LOCK_12_CODE.Length, glyphs.Count);
        float codeLeft = glyphs.Min(g => g.min.X), codeRight = glyphs.Max(g => g.max.X);
        Assert.InRange((codeLeft + codeRight) / 2, sx - 6, sx + 6);
        int door = quads.FindIndex(q => q.region == "box_door");
        // Comparing with the last glyph makes the door come after the whole code; a door that is
        // not drawn gives index -1 and fails here too.
        Assert.True(door > quads.IndexOf(glyphs[^1]), "the little door is drawn before the code");
        // Shut, the door's quad spans the code from side to side; open, it must leave at least
        // part of it free.
        bool covers = quads[door].min.X <= codeLeft && quads[door].max.X >= codeRight;
        Assert.Equal(!doorOpen, covers);
    }

    /// <summary>The textured quads of the last frame with their bounds on the canvas, in drawing order.</summary>
    private static List<(string? region, Vector2 min, Vector2 max)> drawnQuads(LevelHost host)
    {
        var drawer = host.app.gameCanvas!.renderTextureDraw;
        var list = new List<(string?, Vector2, Vector2)>();
        foreach (var record in Drawn.quads(host.host.graphics))
        {
            Vector2[] points = Drawn.onCanvas(drawer, host.host.graphics, record);
            // Bounds are taken over all the quad's points, so they hold for a turned or mirrored
            // quad as well.
            Vector2 min = points.Aggregate(Vector2.Min), max = points.Aggregate(Vector2.Max);
            list.Add((record.source.region, min, max));
        }
        return list;
    }

    [Fact]
    public void ALockTappedWithoutItsKeyOnlyShakesAndTheCodeLockOpensTheKeypad()
    {
        var player = start(s =>
        {
            s.addInventoryItem(1, C.INVENTORY_KEY_2, 0);
        });
        var door = player.element<E.ElementDoor>();
        Vector2 lock1 = player.target(Level1Elements.KIND_DOOR, "HIT_LOCK_1");
        player.tapStrip(lock1);
        Assert.True(door.itemLocks[0].isShaken());
        // With key 2 selected, lock 1 must stay shut and the wrong key must not be used up.
        player.host.tap(player.inventoryBox(C.INVENTORY_KEY_2));
        player.host.tap(player.onScreen(lock1));
        Assert.False(door.itemLocks[0].unlocked);
        Assert.True(player.game.inventory.isInventoryItemExist(C.INVENTORY_KEY_2));
        // The leaf's middle lies in the code lock's circle, which takes taps first; lower down is the leaf alone.
        Vector2 leaf = player.target(Level1Elements.KIND_DOOR, "HIT_DOOR") + new Vector2(0, 180);
        player.host.tap(player.onScreen(leaf));
        Assert.True(door.itemDoor.isShaken());
        Assert.False(player.game.miniGameManager.isActive());
        // Lock 12 opens by code, so a tap brings up its keypad.
        player.host.tap(player.onScreen(player.target(Level1Elements.KIND_DOOR, "HIT_LOCK_12")));
        Assert.IsType<L1.MiniGameElock12>(player.game.miniGameManager.activeGame);
    }
}

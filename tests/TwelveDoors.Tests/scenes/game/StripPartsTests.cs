/*
 * Checks the bookkeeping behind a level's strip: the list of elements that passes taps on, the
 * list of circles that turns a touch into ids, and the inventory bar that shows its items as a
 * ring. The two lists are built on their own and asked directly. The inventory needs a host and a
 * stub level, because its items live in the settings stored per level. Expected values are mostly
 * positions and orders worked out by hand from the coordinates each test sets up.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.Tests.scenes.game;

public class ElementsListTests
{
    /// <summary>
    /// Builds box elements that write their name to one shared log when they take a tap, such as
    /// "k2@50" for kind 2 at x 50. A negative kind stands for one the factory does not know; it
    /// returns null before the counter goes up.
    /// </summary>
    private sealed class BoxFactory : ElementsList
    {
        public readonly List<string> log = new();
        public int built;

        public override SElement? createElement(int kind, int x, int y)
        {
            if (kind < 0) return null;
            built++;
            return new BoxElement(kind, x, y, "k" + kind + "@" + x, log);
        }
    }

    [Fact]
    public void TapsGoFromTheLastAddedElementToTheFirstAndStopAtTheOneThatTakesThem()
    {
        var list = new BoxFactory();
        list.add(1, 0, 0);
        list.add(2, 50, 50);
        list.add(3, 500, 500);
        // (60, 60) lies in the first box (0 to 100) and in the second (50 to 150). Just the second
        // is logged, so the search stops there and does not reach the box beneath.
        Assert.True(list.hitTest(60, 60));
        Assert.Equal(new[] { "k2@50" }, list.log);
        Assert.True(list.hitTest(20, 20));
        Assert.False(list.hitTest(300, 300));
        Assert.Equal(new[] { "k2@50", "k1@0" }, list.log);
    }

    [Fact]
    public void ANamedPointComesFromTheFirstElementOfTheKind()
    {
        var list = new BoxFactory();
        list.add(7, 10, 0);
        list.add(7, 900, 0);
        // The box element answers with its own position plus (1, 2), so (11, 2) can come only from
        // the element at x 10. A kind that is not in the list gives zero.
        Assert.Equal(new Vector2(11, 2), list.getElementPosition(7, "any"));
        Assert.Equal(Vector2.Zero, list.getElementPosition(8, "any"));
    }

    [Fact]
    public void AnUnknownKindAndAFullListAddNothing()
    {
        var list = new BoxFactory();
        list.add(-1, 0, 0);
        // The refused element takes no slot, so the loop below can still fill the list to its last
        // place.
        Assert.All(list.elementsList, Assert.Null);
        for (int i = 0; i < ElementsList.MAX_ELEMENTS_COUNT; i++) list.add(1, i, 0);
        list.add(2, 0, 0);
        // Had the list called the factory for the element that no longer fits, this would be one
        // higher. The room is checked before anything is built.
        Assert.Equal(ElementsList.MAX_ELEMENTS_COUNT, list.built);
        Assert.DoesNotContain(list.elementsList, e => e!.kind == 2);
    }
}

public class HitAreasListTests
{
    [Fact]
    public void EveryCircleHitReportsItsIdInSlotOrderEvenTwiceAndTheEdgeIsOutside()
    {
        var areas = new HitAreasList();
        areas.add(4, new Vector2(0, 0), 20);
        areas.add(9, new Vector2(10, 0), 20);
        areas.add(4, new Vector2(20, 0), 20);
        // The last two arguments shift the circles, putting the centres at x 100, 110 and 120. The
        // touch is 10, 0 and 10 away, all under 20, and id 4 is reported once per circle.
        Assert.Equal(new[] { 4, 9, 4 }, areas.hitTest(110, 100, 100, 100));
        // The distances are 10, about 14.1 and about 22.4, so the third circle is missed.
        Assert.Equal(new[] { 4, 9 }, areas.hitTest(100, 90, 100, 100));
        // Exactly one radius away is outside.
        Assert.Empty(areas.hitTest(100, 80, 100, 100));
        Assert.Empty(areas.hitTest(80, 100, 100, 100));
        Assert.Empty(new HitAreasList().hitTest(0, 0, 0, 0));
    }

    [Fact]
    public void ScaleOffsetsAndTheExtraRadiusMapTheCirclesAsAZoomedViewDoes()
    {
        // The extra radius is added before scaling. Added afterwards it would give 20 · 1.6 + 5 =
        // 37, and the touch 39 away would miss.
        var areas = new HitAreasList { scale = 1.6f, xOffset = 30, yOffset = -10, extraRadius = 5 };
        areas.add(2, new Vector2(100, 50), 20);
        // Centre (30 + 160 + 400, -10 + 80 + 0) = (590, 70); radius (20 + 5) · 1.6 = 40.
        Assert.Equal(new[] { 2 }, areas.hitTest(590 + 39, 70, 400, 0));
        Assert.Empty(areas.hitTest(590 + 40, 70, 400, 0));
    }

    [Fact]
    public void AFiftyFirstCircleIsIgnored()
    {
        var areas = new HitAreasList();
        for (int i = 0; i < HitAreasList.MAX_POINTS_COUNT; i++) areas.add(i, new Vector2(i * 100, 0), 10);
        areas.add(77, new Vector2(-500, 0), 10);
        Assert.Empty(areas.hitTest(-500, 0, 0, 0));
        // The last circle that fits has id 49 and lies at 49 · 100 = 4900, so the limit is 50 and
        // the refused circle overwrote nothing.
        Assert.Equal(new[] { 49 }, areas.hitTest(4900, 0, 0, 0));
    }

    [Fact]
    public void ReplaceMovesTheNthCircleOfAnIdFreesItWithRadiusZeroAndAddsWhenThereIsNone()
    {
        var areas = new HitAreasList();
        areas.add(3, new Vector2(0, 0), 10);
        areas.add(5, new Vector2(100, 0), 10);
        areas.add(3, new Vector2(200, 0), 10);
        // The last argument picks among the circles with this id, counted from 0, so 1 means the
        // one at x 200 and skips id 5. The touch at 311 is 11 from the new centre: inside the new
        // radius of 12, outside the old 10.
        areas.replace(3, new Vector2(300, 0), 12, 1);
        Assert.Empty(areas.hitTest(200, 0, 0, 0));
        Assert.Equal(new[] { 3 }, areas.hitTest(311, 0, 0, 0));
        areas.replace(3, new Vector2(0, 0), 0, 0);
        Assert.Empty(areas.hitTest(0, 0, 0, 0));
        areas.replace(8, new Vector2(-100, 0), 10, 0);
        Assert.Equal(new[] { 8 }, areas.hitTest(-100, 0, 0, 0));
        // The new circle took the freed first slot, so id 3's first circle is now the one moved to 300.
        areas.replace(3, new Vector2(50, 50), 10, 0);
        Assert.Equal(new[] { 3 }, areas.hitTest(50, 50, 0, 0));
        Assert.Empty(areas.hitTest(311, 0, 0, 0));
    }

    [Fact]
    public void TheMiddleOfAnIdIsTheCentreOfTheBoxRoundAllItsCircles()
    {
        var areas = new HitAreasList { scale = 2, xOffset = 100 };
        areas.add(1, new Vector2(0, 0), 10);
        areas.add(1, new Vector2(100, 40), 30);
        areas.add(2, new Vector2(1000, 1000), 5);
        // The circles reach from -10 to 130 across and from -10 to 70 down, which gives (60, 30).
        // Scale and offset play no part: the result is in the circles' own coordinates.
        Assert.Equal(new Vector2(60, 30), areas.getMiddle(1));
        Assert.Equal(Vector2.Zero, areas.getMiddle(6));
    }
}

public class InventoryTests
{
    /// <summary>
    /// Adds the items the way the game does, so with more than four the bar may already have turned
    /// by the time the test gets it.
    /// </summary>
    private static (LevelHost host, HostGame game, Inventory bar) bar(params int[] items)
    {
        var host = new LevelHost();
        HostGame game = host.openStub();
        foreach (int item in items) game.inventory.addItem(item);
        return (host, game, game.inventory);
    }

    /// <summary>Puts the items straight into the level's stored list, in this order.</summary>
    private static Inventory stored(params int[] items)
    {
        var (_, game, inventory) = bar();
        var settings = game.settingsManager!;
        // Writing past addItem leaves the page at 0, which the paging tests count from. List and
        // count must be set together, as the bar takes the number of items from the count. Index 1
        // is the level that openStub opens by default.
        items.CopyTo(settings.inventoryList[1], 0);
        settings.inventoryCount[1] = items.Length;
        return inventory;
    }

    /// <summary>
    /// What the boxes show from left to right. With fewer items than boxes only the filled ones are
    /// read.
    /// </summary>
    private static int[] shown(Inventory bar)
    {
        int n = System.Math.Min(Inventory.MAX_COUNT, bar.game.settingsManager!.inventoryCount[bar.game.levelId]);
        return Enumerable.Range(0, n).Select(bar.itemAt).ToArray();
    }

    // Four boxes: a = (800 − 400) / 2 = 200, boxes at 200, 305, 410, 515; arrows at 100 .. 200 and 620 .. 720.
    [Fact]
    public void WithFourItemsThereAreNoArrowsAndTheirPlacesDoNotTakeATap()
    {
        var (_, _, inventory) = bar(0, 1, 2, 3);
        Assert.False(inventory.hitTest(150, 60));
        Assert.False(inventory.hitTest(670, 60));
        Assert.Equal(new[] { 0, 1, 2, 3 }, shown(inventory));
    }

    [Fact]
    public void TheLeftArrowPagesBackRoundTheRing()
    {
        Inventory inventory = stored(0, 1, 2, 3, 4, 5);
        Assert.True(inventory.hitTest(150, 60));
        // One page back from 0 starts at the last item and runs on over the end: 5, 0, 1, 2. Two
        // steps right then lead to page 1.
        Assert.Equal(new[] { 5, 0, 1, 2 }, shown(inventory));
        Assert.True(inventory.hitTest(670, 60));
        Assert.True(inventory.hitTest(670, 60));
        Assert.Equal(new[] { 1, 2, 3, 4 }, shown(inventory));
    }

    [Fact]
    public void AFifthItemGoesRightAfterTheLastBoxAndTheBarTurnsToShowItRightmost()
    {
        var (_, game, inventory) = bar(10, 11, 12, 13);
        inventory.addItem(14);
        Assert.Equal(new[] { 14, 10, 11, 12, 13 }, game.settingsManager!.inventoryList[1].Take(5));
        // Page -3 in a ring of five starts at index 2, so the boxes show indexes 2, 3, 4 and 0. In
        // the ring the 14 at index 0 follows the 13 at index 4.
        Assert.Equal(-3, inventory.pageIndex);
        Assert.Equal(new[] { 11, 12, 13, 14 }, shown(inventory));

        inventory.pageIndex = 1;
        // Item 12 is already held, so the count stays at five and the bar merely turns until 12 is
        // in the last box.
        inventory.addItem(12);
        Assert.Equal(5, game.settingsManager.inventoryCount[1]);
        Assert.Equal(12, shown(inventory)[3]);
    }

    [Fact]
    public void ATapOnTheSelectedBoxClearsTheSelectionAndSoDoesRemovingTheItem()
    {
        var (_, _, inventory) = bar(5, 6);
        // Two boxes: a = 300.
        Assert.True(inventory.hitTest(350, 60));
        Assert.Equal(5, inventory.activeItem);
        Assert.True(inventory.hitTest(450, 60));
        Assert.Equal(6, inventory.activeItem);
        Assert.True(inventory.hitTest(450, 60));
        Assert.Equal(Inventory.NONE, inventory.activeItem);
        // x 300 is exactly the first box's left edge, which does not count as inside.
        Assert.False(inventory.hitTest(300, 60));
        Assert.True(inventory.hitTest(350, 60));
        inventory.removeItem(5);
        Assert.Equal(Inventory.NONE, inventory.activeItem);
        Assert.False(inventory.isInventoryItemExist(5));
    }

    [Fact]
    public void AfterPagingAndRemovingTheBarKeepsTheRingOrderFromWhereverItStands()
    {
        Inventory inventory = stored(0, 1, 2, 3, 4, 5);
        // A page beyond the six stored items is allowed. After both removals it has to lie within
        // the remaining four, and the ring 1, 2, 3, 5 is read on from 2.
        inventory.pageIndex = 7;
        inventory.removeItem(0);
        inventory.removeItem(4);
        Assert.Equal(1, inventory.pageIndex);
        Assert.Equal(new[] { 2, 3, 5, 1 }, shown(inventory));
    }

    [Fact]
    public void ReplacingAnItemKeepsItsBoxAndItsSelection()
    {
        var (_, game, inventory) = bar(3, 4);
        inventory.activeItem = 4;
        inventory.replaceItem(4, 9);
        Assert.Equal(9, inventory.activeItem);
        Assert.Equal(new[] { 3, 9 }, shown(inventory));
        // Item 7 is not in the bar, so nothing is replaced and 8 is not added.
        inventory.replaceItem(7, 8);
        Assert.Equal(new[] { 3, 9 }, shown(inventory));
    }
}

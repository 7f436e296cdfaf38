using System.Numerics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.Tests.scenes.game.level10;
using L5 = TwelveDoors.scenes.game.level5.elements;
using L7 = TwelveDoors.scenes.game.level7.elements;
using L10 = TwelveDoors.scenes.game.level10.elements;

namespace TwelveDoors.Tests.scenes.game;

/// <summary>
/// Besides the door locks, whatever a child must tap in a room stands wholly below the item bar (its circle and its
/// sprite), and with the bar full (six items, its arrows shown) and the thing scrolled under the bar's span, a tap on
/// its circle reaches it. The palm's crown is high by nature: it is worked by a press and a drag, which the bar
/// never takes, so it bends from under the bar's boxes as from below them.
/// </summary>
public class ThingsBelowTheBarTests
{
    private const int BAR_BOTTOM = Inventory.BOX_TOP + Inventory.BOX_SIZE;

    /// <summary>The full bar's span on the test screen: four boxes between two arrows.</summary>
    private const int BAR_LEFT = (LevelPlayer.W - Inventory.MAX_COUNT * Inventory.BOX_SIZE) / 2 - Inventory.BOX_SIZE,
        BAR_RIGHT = BAR_LEFT + Inventory.BOX_SIZE + Inventory.BOX_STEP * Inventory.MAX_COUNT + Inventory.BOX_SIZE;

    /// <summary>Keys 1 to 4, 7 and 8 of the level: enough for the bar's arrows.</summary>
    private static readonly int[] FULL_BAR = { 0, 1, 2, 3, 6, 7 };

    private sealed class Player(LevelHost host, int levelId) : LevelPlayer(host, levelId, s =>
    {
        foreach (int item in FULL_BAR) s.addInventoryItem(levelId, item, 0);
    });

    /// <summary>A thing to tap: its circle and its sprite's top on the strip, the key to hold (or none) and what shows that it answered.</summary>
    private sealed record Thing(int level, Func<LevelPlayer, (Vector2 centre, int radius, float spriteTop)> where, int key, Func<LevelPlayer, bool> answered);

    private static (Vector2, int, float) atElement(SElement e, (int x, int y, int radius) circle, float spriteTop) =>
        (new Vector2(e.x + circle.x, e.y + circle.y), circle.radius, e.y + spriteTop);

    private static (Vector2, int, float) doorLock(LevelPlayer p, int number) =>
        atElement(p.door, p.door.settings.locks[number - 1].circle, p.door.settings.locks[number - 1].position.Y);

    private static readonly Dictionary<string, Thing> THINGS = new()
    {
        ["level 5: piglet 2 on picture 8's frame"] = new(5, p => atElement(p.element<L5.ElementPic8>(), L5.ElementPigs.CARRIED[1].circle, L5.ElementPigs.CARRIED[1].position.Y),
            Inventory.NONE, p => p.element<L5.ElementPic8>().pigTaken),
        ["level 7: the paper behind picture 6"] = new(7, p => atElement(p.element<L7.ElementPic6>(), L7.ElementPic6.PAPER_CIRCLE, L7.ElementPic6.PAPER_POSITION.Y),
            Inventory.NONE, p => p.element<L7.ElementPic6>().paperSearched),
        ["level 8: lock 7"] = new(8, p => doorLock(p, 7), 6, p => p.door.itemLocks[6].unlocked),
        ["level 8: lock 8"] = new(8, p => doorLock(p, 8), 7, p => p.door.itemLocks[7].unlocked),
    };

    public static TheoryData<string> thingNames() => new(THINGS.Keys);

    [Theory]
    [MemberData(nameof(thingNames))]
    public void TheThingLiesBelowAFullBarAndATapReachesIt(string name)
    {
        Thing thing = THINGS[name];
        var p = new Player(new LevelHost(Assets.LoadedAtlas.assetFolder), thing.level);
        Assert.Equal(FULL_BAR.Length, p.host.settings.inventoryCount[thing.level]);
        var (centre, radius, spriteTop) = thing.where(p);
        Assert.True(centre.Y - radius >= BAR_BOTTOM, $"{name}: its circle reaches up to y {centre.Y - radius}, under the item bar");
        Assert.True(spriteTop >= BAR_BOTTOM, $"{name}: it is drawn from y {spriteTop}, under the item bar");
        p.scrollTo(centre.X);
        Vector2 top = p.onScreen(centre - new Vector2(0, radius - 4));
        Assert.InRange(top.X, BAR_LEFT, BAR_RIGHT);
        if (thing.key != Inventory.NONE)
        {
            p.host.tap(p.inventoryBox(thing.key));
            Assert.Equal(thing.key, p.game.inventory.activeItem);
        }
        // The circle's top, just inside it: the part nearest the bar.
        p.host.tap(top);
        Assert.True(thing.answered(p), $"{name}: the tap went to the item bar");
    }

    /// <summary>
    /// With a full bar and the crown scrolled under the bar's boxes, the crown is pressed in the bar's rows and below
    /// them; each time the palm bends, a release throws a coconut, and the bar's selection is left as it was.
    /// </summary>
    [Fact]
    public void ThePalmBendsFromUnderAFullBarAndBelowIt()
    {
        var p = new Level10Player(new LevelHost(Assets.LoadedAtlas.assetFolder), s =>
        {
            foreach (int item in FULL_BAR) s.addInventoryItem(10, item, 0);
        });
        Assert.Equal(FULL_BAR.Length, p.host.settings.inventoryCount[10]);
        // The upright crown's second grab circle, on the strip.
        Vector2 crown = new Vector2(p.palm.x, p.palm.y) + p.palm.hitAreasList.getMiddle(L10.ElementPalm.HIT_PALM_2);
        p.scrollToScreen(crown.X, LevelPlayer.CX);
        int thrown = 0;
        foreach (float grabY in new[] { 60f, BAR_BOTTOM + 30f })
        {
            Vector2 grab = new(p.onScreen(crown).X, grabY);
            p.swingPalm(L10.ElementPalm.MAX_BEND, grab);
            Assert.Equal(++thrown, p.palm.releasedCoconuts);
            Assert.Equal(Inventory.NONE, p.game.inventory.activeItem);
        }
    }
}

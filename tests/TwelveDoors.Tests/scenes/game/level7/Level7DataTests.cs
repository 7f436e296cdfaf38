/*
 * Checks the constant tables of level 7 against literal values, without starting a game or a
 * screen. The tests read the strip elements, the door's lock settings, the differences layouts,
 * the kernels and the start patterns as static data, so they share no state and can run in any
 * order. The rows of Differences feed one theory, and layoutOf turns a picture number into the
 * layout that both theories examine. A changed table fails here directly, before the play tests
 * trip over it.
 */
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level7;
using TwelveDoors.scenes.game.level7.elements;
using TwelveDoors.scenes.game.level7.minigames;
using Door7 = TwelveDoors.scenes.game.level7.elements.ElementDoor;
using Pic1 = TwelveDoors.scenes.game.level7.minigames.MiniGamePic1;
using C = TwelveDoors.scenes.game.level7.Level7Constants;

namespace TwelveDoors.Tests.scenes.game.level7;

/// <summary>Level 7's tables: the strip, the door, the pictures' counts, radii and twin shifts, the corn cob, the start patterns.</summary>
public class Level7DataTests
{
    [Fact]
    public void TheStripHoldsItsFourteenElementsInOrder()
    {
        // Positions and kinds are compared as two parallel lists, so entry n of both describes the
        // same element: the ninth stands at 2950 and has kind 13, out of numerical order.
        Assert.Equal(new[] { 150, 470, 770, 1070, 1510, 1950, 2280, 2610, 2950, 3290, 3650, 4010, 4390, 4740 }, Level7.ELEMENTS.Select(e => e.x));
        Assert.Equal(new[] { 2, 1, 0, 3, 4, 5, 6, 7, 13, 8, 9, 10, 11, 12 }, Level7.ELEMENTS.Select(e => e.kind));
        Assert.Equal(4890, C.STRIP_LENGTH);
    }

    [Fact]
    public void TheDoorsLocksOpenWithTheirKeysAndTheLastWithTheCode()
    {
        DoorLock[] locks = Door7.SETTINGS.locks;
        Assert.Equal(12, locks.Length);
        // Items count from 0 and lock states from 5, so lock 1 takes item 0 and state 5, and lock
        // 11 takes item 10 and state 15. The last lock breaks this pattern and is checked
        // separately below.
        for (int k = 1; k <= 11; k++) Assert.Equal((k - 1, 4 + k, "lock" + k), (locks[k - 1].itemId, locks[k - 1].stateId, locks[k - 1].sprite));
        Assert.Equal((DoorLock.CODE_LOCK, C.STATE_LOCK_12), (locks[11].itemId, locks[11].stateId));
        Assert.Equal(0.05f, Door7.SETTINGS.pivotOffset);
    }

    /// <summary>
    /// Each row reads picture, number of differences, number of circles, smallest radius, largest
    /// radius. Picture 1 has 12 differences but 26 circles, two more than one pair for each.
    /// </summary>
    public static IEnumerable<object[]> Differences() => new[]
    {
        new object[] { 1, 12, 26, 13, 27 }, new object[] { 3, 11, 24, 19, 27 }, new object[] { 5, 11, 24, 14, 26 }, new object[] { 6, 10, 20, 15, 26 },
        new object[] { 7, 11, 22, 15, 26 }, new object[] { 8, 12, 24, 13, 25 }, new object[] { 9, 12, 25, 12, 24 },
    };

    /// <summary>
    /// The default arm returns picture 9, so a number without an arm of its own is tested against
    /// that layout instead of failing. A new picture needs its arm here as well as its rows.
    /// </summary>
    private static DifferencesLayout layoutOf(int picture) => picture switch
    {
        1 => Pic1.LAYOUT, 3 => MiniGamePic3.LAYOUT, 5 => MiniGamePic5.LAYOUT, 6 => MiniGamePic6.LAYOUT, 7 => MiniGamePic7.LAYOUT,
        8 => MiniGamePic8.LAYOUT, _ => MiniGamePic9.LAYOUT,
    };

    [Theory]
    [MemberData(nameof(Differences))]
    public void EveryDifferencesPictureHasItsCountCirclesAndRadii(int picture, int count, int circles, int least, int most)
    {
        DifferencesLayout l = layoutOf(picture);
        Assert.Equal(circles, l.circles.Length);
        // Several circles may share an id, so duplicates are dropped first; the remaining ids must
        // run from 0 to count - 1 without a gap. The patches must then match that count, one for
        // each id.
        Assert.Equal(Enumerable.Range(0, count), l.circles.Select(c => c.id).Distinct().OrderBy(i => i));
        Assert.Equal(count, l.patches.Length);
        Assert.Equal(least, l.circles.Min(c => c.radius));
        Assert.Equal(most, l.circles.Max(c => c.radius));
    }

    [Theory]
    [InlineData(1, -166, 189, 154, 189, 22)]
    [InlineData(3, -203, 294, 118, 294, 19)]
    [InlineData(5, -141, 185, 178, 185, 22)]
    [InlineData(6, -238, 186, 81, 186, 26)]
    [InlineData(7, -125, 207, 195, 207, 26)]
    [InlineData(8, -120, 210, 197, 210, 15)]
    [InlineData(9, -81, 261, -81, 539, 22)]
    public void TheFirstDifferenceStandsWhereItIsGiven(int picture, int x1, int y1, int x2, int y2, int r)
    {
        // Difference 0 has a circle on both halves of the picture. For picture 1 the shift is 154
        // + 166 = 320 to the right at equal height; picture 9 keeps x and shifts down by 539 - 261
        // = 278.
        var zero = layoutOf(picture).circles.Where(c => c.id == 0).ToArray();
        Assert.Contains((0, x1, y1, r), zero);
        Assert.Contains((0, x2, y2, r), zero);
    }

    [Fact]
    public void TheGivenPatchPointsAndTwinsStand()
    {
        Assert.Equal(new System.Numerics.Vector2(134, 173), Pic1.PATCHES[0]);
        Assert.Equal(new System.Numerics.Vector2(-103, 527), MiniGamePic9.PATCHES[0]);
        var seven = Pic1.CIRCLES.Where(c => c.id == 7).OrderBy(c => c.x).ToArray();
        // Sorting by x puts the left twin first. The right one lies 321 across and 3 lower, and
        // its radius is 23 instead of 19, so twins need not be exact copies.
        Assert.Equal((seven[0].x + 321, seven[0].y + 3, 19, 23), (seven[1].x, seven[1].y, seven[0].radius, seven[1].radius));
        var nine = MiniGamePic9.CIRCLES.Where(c => c.id == 9).OrderBy(c => c.y).ThenBy(c => c.x).ToArray();
        // Sorted by y and then x, the larger circle comes first and the two of radius 17 follow,
        // 24 apart. The indices depend on this sort and not on the order in the table.
        Assert.Equal((21, 17, 17, 24), (nine[0].radius, nine[1].radius, nine[2].radius, nine[2].x - nine[1].x));
        Assert.Equal(2, MiniGamePic5.CIRCLES.Count(c => c.id == 1 && c.x > 0));
        Assert.Equal(2, MiniGamePic5.CIRCLES.Count(c => c.id == 7 && c.x < 0));
        Assert.Equal(10, MiniGamePic2.CIRCLES.Length);
        Assert.Equal((0, 75, 98, 34), MiniGamePic2.CIRCLES[0]);
        Assert.Equal((9, 267, 429, 34), MiniGamePic2.CIRCLES[9]);
    }

    [Fact]
    public void TheCornCobAndTheStartPatternsAreAsGiven()
    {
        Assert.Equal(41, ElementCorn.KERNELS.Length);
        Assert.Equal((-41, 419), ElementCorn.KERNELS[0]);
        // Index 40 is the last of the 41 kernels, so the first and last entries pin both ends of
        // the table.
        Assert.Equal((-9, 186), ElementCorn.KERNELS[40]);
        Assert.Equal(5, ElementCorn.CIRCLES.Length);
        Assert.Equal("Dova Vede", ElementCorn.LABEL);
        Assert.Equal(new[] { 11, 13, 9, 7, 3, 10, 4, 8, 12, 6, 5, 15, 14, 1, 2, 0 }, ModelPic4.INITIAL_PATTERN);
        Assert.Equal(25, ModelPic10.INITIAL_PATTERN.Length);
        Assert.Equal("4540", C.LOCK_12_CODE);
    }
}

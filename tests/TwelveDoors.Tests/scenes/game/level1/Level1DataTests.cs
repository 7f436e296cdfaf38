/*
 * Checks level 1's puzzle tables as plain data, without opening the level. The theories take their
 * picture numbers from RULES, look up the circles, copies and patches of that picture in
 * Level1Assets, and split the circles by onSecondCopy. A difference's zero-based id ties
 * everything together: its circles on both copies, its place in the patch array and, plus one, the
 * name of its patch region. The facts after them cover the search picture, the turning picture,
 * the door's locks and the atlas tables, and the last theory compares the layout sizes with the
 * art's JSON.
 */
using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using E = TwelveDoors.scenes.game.level1.elements;
using L1 = TwelveDoors.scenes.game.level1.minigames;

namespace TwelveDoors.Tests.scenes.game.level1;

/// <summary>
/// The rules level 1's puzzle tables keep so that a person can play them: every difference can be found on both
/// copies at the spot its patch changes, the hint's stars land inside a circle of the difference they mark, no two
/// differences share a spot, and everything lies on its copy and away from the hint button.
/// </summary>
public class Level1DataTests
{
    // Layout coordinates of the hint button's centre on the narrowest canvas (800), where it reaches furthest in.
    private static readonly Vector2 HINT_BUTTON = new(Level1Player.W / 2 - 64, 180);

    /// <summary>Per picture: its model's count, the differences, the circles on the second copy and on the first, the smallest and largest radius.</summary>
    private static readonly Dictionary<int, (int model, int differences, int second, int first, int smallest, int largest)> RULES = new()
    {
        [1] = (L1.ModelPic1.DIFFERENCES_COUNT, 10, 12, 12, 16, 25),
        [2] = (L1.ModelPic2.DIFFERENCES_COUNT, 10, 11, 11, 18, 28),
        [3] = (L1.ModelPic3.DIFFERENCES_COUNT, 11, 13, 12, 15, 25),
        [4] = (L1.ModelPic4.DIFFERENCES_COUNT, 8, 8, 8, 25, 25),
        [6] = (L1.ModelPic6.DIFFERENCES_COUNT, 11, 16, 16, 13, 22),
        [8] = (L1.ModelPic8.DIFFERENCES_COUNT, 12, 20, 20, 15, 30),
        [9] = (L1.ModelPic9.DIFFERENCES_COUNT, 9, 11, 12, 16, 23),
        [10] = (L1.ModelPic10.DIFFERENCES_COUNT, 11, 16, 16, 9, 25),
    };

    /// <summary>
    /// Pictures 5 and 7 have no entry in RULES, so the shared theories skip them; the turning
    /// picture and the search picture have facts of their own below. A picture added to RULES joins
    /// each theory that draws on this list.
    /// </summary>
    public static IEnumerable<object[]> Pictures() => RULES.Keys.Select(k => new object[] { k });

    /// <summary>
    /// First throws when the table has no entry for the picture, so a number in RULES without its
    /// table fails the test rather than passing on an empty list.
    /// </summary>
    private static (int id, int x, int y, int radius)[] circlesOf(int picture) => Level1Assets.DIFFERENCES.First(d => d.picture == picture).circles;

    /// <summary>
    /// Index 0 is the first copy and index 1 the second, an order the tests below rely on. Both
    /// copies get the size of the one region "pic" plus the number, since the two are drawn equally
    /// large.
    /// </summary>
    private static (Vector2 origin, Vector2 size)[] copiesOf(int picture)
    {
        var entry = Level1Assets.DIFFERENCES.First(d => d.picture == picture);
        var (w, h) = Level1Assets.PUZZLES["pic" + picture];
        return entry.copies.Select(c => (c, new Vector2(w, h))).ToArray();
    }

    /// <summary>
    /// The centre of the box around whole circles, radii included, not the average of their
    /// centres. Circles at x 100 with radius 20 and x 140 with radius 10 span 80 to 150, which
    /// gives 115 and not 120. Min and Max throw on an empty list, so a difference with no circle on
    /// a copy fails here.
    /// </summary>
    private static Vector2 middle(IEnumerable<(int id, int x, int y, int radius)> circles)
    {
        var list = circles.ToList();
        float left = list.Min(c => c.x - c.radius), right = list.Max(c => c.x + c.radius);
        float top = list.Min(c => c.y - c.radius), bottom = list.Max(c => c.y + c.radius);
        return new Vector2((left + right) / 2, (top + bottom) / 2);
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void EveryDifferenceHasItsCirclesOnBothCopiesInTheStatedCountsAndRadii(int picture)
    {
        var (model, differences, secondCount, firstCount, smallest, largest) = RULES[picture];
        Assert.Equal(differences, model);
        var circles = circlesOf(picture);
        // Each circle goes to exactly one of the two lists by its centre, so the two counts
        // together account for the whole table.
        var second = circles.Where(c => Level1Assets.onSecondCopy(picture, c.x, c.y)).ToList();
        var first = circles.Where(c => !Level1Assets.onSecondCopy(picture, c.x, c.y)).ToList();
        Assert.Equal(secondCount, second.Count);
        Assert.Equal(firstCount, first.Count);
        Assert.Equal(smallest, circles.Min(c => c.radius));
        Assert.Equal(largest, circles.Max(c => c.radius));
        // A difference may need several circles, as in picture 1 with 12 circles for 10
        // differences, so repeated ids are dropped first. Matching the full range then proves that
        // no id from 0 up is missing and none lies beyond the count.
        Assert.Equal(Enumerable.Range(0, differences), second.Select(c => c.id).Distinct().Order());
        Assert.Equal(Enumerable.Range(0, differences), first.Select(c => c.id).Distinct().Order());
        // Patches go by difference and not by circle, so their number follows the differences even
        // where one of them has several circles.
        Assert.Equal(differences, Level1Assets.DIFFERENCES.First(d => d.picture == picture).patches.Length);
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void EachSpotIsTheSameOnBothCopiesAndLiesOnItsCopy(int picture)
    {
        int differences = RULES[picture].differences;
        var circles = circlesOf(picture);
        var copies = copiesOf(picture);
        // The twin shift: 280 up for the stacked picture, the copies' distance for those side by side.
        Vector2 shift = picture == 1 ? new Vector2(0, -280) : new Vector2(copies[0].origin.X - copies[1].origin.X, 0);
        // The second copy lies to the right, which makes the shift from second to first negative;
        // the distance is checked with its sign turned round.
        if (picture != 1) Assert.InRange(-shift.X, 315, 320);
        for (int i = 0; i < differences; i++)
        {
            var onSecond = circles.Where(c => c.id == i && Level1Assets.onSecondCopy(picture, c.x, c.y));
            var onFirst = circles.Where(c => c.id == i && !Level1Assets.onSecondCopy(picture, c.x, c.y));
            // What is left after taking off the expected shift. With middles at (182, 301) and
            // (500, 300) and a shift of (-318, 0), the gap is (0, 1), within the 2 units allowed.
            Vector2 gap = middle(onFirst) - middle(onSecond) - shift;
            Assert.True(gap.Length() <= 2, $"picture {picture} difference {i}: the copies' spots are {gap} apart");
        }
        foreach (var (id, x, y, r) in circles)
        {
            var (origin, size) = copies[Level1Assets.onSecondCopy(picture, x, y) ? 1 : 0];
            Assert.True(x - r >= origin.X && x + r <= origin.X + size.X && y - r >= origin.Y && y + r <= origin.Y + size.Y,
                $"picture {picture} difference {id}: circle ({x}, {y}) r {r} leaves its copy");
        }
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void TheHintsStarsLandInsideTheDifferenceTheyMarkAndOneCopyIsClearOfTheButton(int picture)
    {
        int differences = RULES[picture].differences;
        var circles = circlesOf(picture);
        for (int i = 0; i < differences; i++)
        {
            bool clear = false;
            foreach (bool second in new[] { false, true })
            {
                var mine = circles.Where(c => c.id == i && Level1Assets.onSecondCopy(picture, c.x, c.y) == second).ToList();
                Vector2 star = middle(mine);
                // With several circles the middle of their box can fall into the space between
                // them, where a star would mark nothing. Being strictly inside one circle is
                // enough.
                Assert.True(mine.Any(c => Vector2.Distance(star, new Vector2(c.x, c.y)) < c.radius),
                    $"picture {picture} difference {i}: the stars at {star} miss its circles");
                // One clear copy suffices, because the same difference can be tapped on either;
                // only a spot covered on both fails.
                if (Vector2.Distance(star, HINT_BUTTON) > SLevelHelp.BUTTON_RADIUS) clear = true;
            }
            Assert.True(clear, $"picture {picture} difference {i} lies under the hint button on both copies");
        }
    }

    /// <summary>The pictures whose spots this game chose; picture 2's table is the given one, where spots 5 and 8 touch.</summary>
    public static IEnumerable<object[]> ChosenPictures() => Pictures().Where(p => (int)p[0] != 2);

    [Theory]
    [MemberData(nameof(ChosenPictures))]
    public void NoTwoDifferencesShareASpot(int picture)
    {
        var circles = circlesOf(picture);
        // The puzzle widens every circle by 5.
        const int widened = 10;
        foreach (var a in circles)
        {
            foreach (var b in circles)
            {
                // Circles of one difference may overlap, and going on only when a's id is the
                // smaller tests each pair once.
                if (a.id >= b.id) continue;
                float d = Vector2.Distance(new Vector2(a.x, a.y), new Vector2(b.x, b.y));
                // Each circle grows by 5, so a pair needs 10 more than its radii: 16 and 20 must
                // lie more than 46 apart. Otherwise one tap could fall within two differences.
                Assert.True(d > a.radius + b.radius + widened, $"picture {picture}: differences {a.id} and {b.id} overlap");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void EachPatchCoversItsDifferenceOnTheSecondCopy(int picture)
    {
        int differences = RULES[picture].differences;
        var circles = circlesOf(picture);
        var (origin, size) = copiesOf(picture)[1];
        Vector2[] patches = Level1Assets.DIFFERENCES.First(d => d.picture == picture).patches;
        for (int i = 0; i < differences; i++)
        {
            // Region names count from 1 while ids and the patch array count from 0, so difference
            // 0 of picture 3 has the patch "pic3_1".
            var (w, h) = Level1Assets.PUZZLES["pic" + picture + "_" + (i + 1)];
            Vector2 p = patches[i];
            Assert.True(w > 0 && h > 0, $"picture {picture} patch {i + 1} is empty");
            // The patch position is its top left corner in the same coordinates as the copy's
            // origin, so both far edges are checked with the sizes added.
            Assert.True(p.X >= origin.X && p.Y >= origin.Y && p.X + w <= origin.X + size.X && p.Y + h <= origin.Y + size.Y,
                $"picture {picture} patch {i + 1} leaves the copy");
            foreach (var c in circles.Where(c => c.id == i && Level1Assets.onSecondCopy(picture, c.x, c.y)))
            {
                // Only the circle's centre has to lie within the patch; its rim may reach past the
                // edge.
                Assert.True(c.x > p.X && c.x < p.X + w && c.y > p.Y && c.y < p.Y + h, $"picture {picture} patch {i + 1} misses its circle");
            }
        }
    }

    [Fact]
    public void TheSearchObjectsLieEachOnceInThePicture()
    {
        // The ids are sorted but not made distinct, so an object listed twice fails just as a
        // missing one does.
        Assert.Equal(Enumerable.Range(0, L1.ModelPic7.OBJECTS_COUNT), L1.MiniGamePic7.CIRCLES.Select(c => c.id).Order());
        var (w, h) = Level1Assets.PUZZLES["pic7"];
        Vector2 p = L1.MiniGamePic7.PIC_POSITION;
        foreach (var (id, x, y, r) in L1.MiniGamePic7.CIRCLES)
        {
            Assert.Equal(32, r);
            Assert.True(x - r >= p.X && x + r <= p.X + w && y - r >= p.Y && y + r <= p.Y + h, $"object {id} leaves the picture");
        }
    }

    [Fact]
    public void TheTurningPictureStartsUnsolvedWithQuarterTurnsOnly()
    {
        Assert.Equal(25, L1.ModelPic5.INITIAL_PATTERN.Length);
        // The 25 values stand for a grid of 5 by 5 tiles, each turned by 0 to 3 quarter turns. At
        // least one must differ from 0, or the puzzle would begin solved.
        Assert.All(L1.ModelPic5.INITIAL_PATTERN, v => Assert.InRange(v, 0, 3));
        Assert.Contains(L1.ModelPic5.INITIAL_PATTERN, v => v != 0);
        var (w, h) = Level1Assets.PUZZLES["pic5"];
        // A side that is no multiple of 5 could not be cut into five equal tiles of whole pixels.
        Assert.Equal((0, 0), (w % 5, h % 5));
    }

    [Fact]
    public void EveryLocksCentreLiesOutsideTheOtherLocksCircles()
    {
        var locks = E.ElementDoor.LOCKS;
        for (int a = 0; a < locks.Length; a++)
        {
            for (int b = 0; b < locks.Length; b++)
            {
                if (a == b) continue;
                var (ca, cb) = (locks[a].circle, locks[b].circle);
                float d = Vector2.Distance(new Vector2(ca.x, ca.y), new Vector2(cb.x, cb.y));
                // The circles may overlap, but not as far as a centre. Both orders of a pair are
                // visited, so each radius is tested: at distance 30 with radii 25 and 35, one
                // order passes and the other fails.
                Assert.True(d >= cb.radius, $"lock {a + 1}'s centre lies in lock {b + 1}'s circle");
            }
        }
    }

    [Fact]
    public void TheAtlasTablesHoldEveryRegionTheFixturesGiveASize()
    {
        // Comparing sorted name lists catches a region missing on either side as well as one
        // registered twice, and makes the size lookups below certain to find their key.
        Assert.Equal(Level1Assets.ROOM.Keys.Order(), AtlasRegions.LEVEL1_ROOM.regions.Select(r => r.name).Order());
        Assert.Equal(Level1Assets.PUZZLES.Keys.Order(), AtlasRegions.LEVEL1_MINI_GAMES.regions.Select(r => r.name).Order());
        foreach (var (atlas, sizes) in new[] { (AtlasRegions.LEVEL1_ROOM, Level1Assets.ROOM), (AtlasRegions.LEVEL1_MINI_GAMES, Level1Assets.PUZZLES) })
        {
            foreach (AtlasRegion region in atlas.regions)
            {
                var (w, h) = sizes[region.name];
                // A region drawn as a grid of frames needs sizes that its columns and rows divide
                // evenly: 300 wide fits 4 columns but not 7.
                Assert.True(w % region.cols == 0 && h % region.rows == 0, $"{atlas.name} {region.name}: {w} x {h} does not split {region.cols} x {region.rows}");
            }
        }
    }

    [Theory]
    [InlineData(AtlasRegions.LEVEL1_ROOM_ATLAS)]
    [InlineData(AtlasRegions.LEVEL1_MINI_GAMES_ATLAS)]
    public void CommittedArtHasTheSizesTheLayoutIsDrawnFor(string atlas)
    {
        // Without committed art there is no JSON to compare, so the case ends here and counts as
        // passed.
        if (!Level1Assets.isCommitted(atlas)) return;
        var sizes = atlas == AtlasRegions.LEVEL1_ROOM_ATLAS ? Level1Assets.ROOM : Level1Assets.PUZZLES;
        string json = File.ReadAllText(Path.Combine(Assets.LoadedAtlas.assetFolder, "Images", atlas + ".json"));
        using var doc = System.Text.Json.JsonDocument.Parse(json);
        var frames = doc.RootElement.GetProperty("frames");
        // Goes by the names in the layout table: a listed name absent from the JSON throws, while
        // extra frames in the JSON are not looked at.
        foreach (var (name, (w, h)) in sizes)
        {
            var frame = frames.GetProperty(name).GetProperty("frame");
            Assert.Equal((w, h), (frame.GetProperty("w").GetInt32(), frame.GetProperty("h").GetInt32()));
        }
    }
}

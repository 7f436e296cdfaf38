using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level3;
using L3 = TwelveDoors.scenes.game.level3.minigames;

namespace TwelveDoors.Tests.scenes.game.level3;

/// <summary>
/// The rules level 3's puzzle tables keep: each differences picture has its stated number of differences, circles
/// and radii; every difference has as many circles on the right copy as on the left, each the copies' distance to
/// the right at the same height and size; the hint's stars land in a circle; patches lie on the right copy over
/// their circles; the element table and the hint script hold their stated rows.
/// </summary>
public class Level3DataTests
{
    /// <summary>Per picture: differences, circles in all, smallest and largest radius, and its tables.</summary>
    public static readonly Dictionary<int, (int differences, int circles, int smallest, int largest, int model,
        (int id, int x, int y, int radius)[] table, Vector2[] copies, Vector2[] patches)> RULES = new()
    {
        [2] = (10, 22, 13, 22, L3.ModelPic2.DIFFERENCES_COUNT, L3.MiniGamePic2.CIRCLES, L3.MiniGamePic2.PIC_POSITIONS, L3.MiniGamePic2.PATCHES),
        [3] = (11, 28, 13, 45, L3.ModelPic3.DIFFERENCES_COUNT, L3.MiniGamePic3.CIRCLES, L3.MiniGamePic3.PIC_POSITIONS, L3.MiniGamePic3.PATCHES),
        [5] = (12, 24, 14, 24, L3.ModelPic5.DIFFERENCES_COUNT, L3.MiniGamePic5.CIRCLES, L3.MiniGamePic5.PIC_POSITIONS, L3.MiniGamePic5.PATCHES),
        [6] = (10, 20, 14, 26, L3.ModelPic6.DIFFERENCES_COUNT, L3.MiniGamePic6.CIRCLES, L3.MiniGamePic6.PIC_POSITIONS, L3.MiniGamePic6.PATCHES),
        [8] = (10, 20, 15, 28, L3.ModelPic8.DIFFERENCES_COUNT, L3.MiniGamePic8.CIRCLES, L3.MiniGamePic8.PIC_POSITIONS, L3.MiniGamePic8.PATCHES),
        [9] = (11, 22, 14, 31, L3.ModelPic9.DIFFERENCES_COUNT, L3.MiniGamePic9.CIRCLES, L3.MiniGamePic9.PIC_POSITIONS, L3.MiniGamePic9.PATCHES),
    };

    public static IEnumerable<object[]> Pictures() => RULES.Keys.Select(k => new object[] { k });

    [Theory]
    [MemberData(nameof(Pictures))]
    public void EveryDifferenceIsTwinnedOnTheRightCopyAtTheCopiesDistance(int picture)
    {
        var (differences, count, smallest, largest, model, circles, copies, patches) = RULES[picture];
        Assert.Equal(differences, model);
        Assert.Equal(differences, patches.Length);
        Assert.Equal(count, circles.Length);
        Assert.Equal(smallest, circles.Min(c => c.radius));
        Assert.Equal(largest, circles.Max(c => c.radius));
        float shift = copies[1].X - copies[0].X;
        Assert.InRange(shift, 315, 320);
        for (int i = 0; i < differences; i++)
        {
            var right = circles.Where(c => c.id == i && c.x > 0).OrderBy(c => c.x).ThenBy(c => c.y).ToList();
            var left = circles.Where(c => c.id == i && c.x < 0).OrderBy(c => c.x).ThenBy(c => c.y).ToList();
            Assert.NotEmpty(right);
            Assert.Equal(right.Count, left.Count);
            for (int k = 0; k < right.Count; k++)
            {
                Assert.Equal((left[k].x + shift, left[k].y, left[k].radius), ((float)right[k].x, right[k].y, right[k].radius));
            }
            // The hint's stars, at the middle of a copy's circles, fall inside one of them.
            float l = right.Min(c => c.x - c.radius), r = right.Max(c => c.x + c.radius);
            float t = right.Min(c => c.y - c.radius), b = right.Max(c => c.y + c.radius);
            var star = new Vector2((l + r) / 2, (t + b) / 2);
            Assert.Contains(right, c => Vector2.Distance(star, new Vector2(c.x, c.y)) < c.radius);
            // The patch starts on the right copy and reaches over every right circle's centre.
            var (w, h) = Level3AtlasRegions.patchSize(circles, i, patches[i]);
            Vector2 p = patches[i];
            Assert.True(p.X >= copies[1].X && p.Y >= copies[1].Y, $"picture {picture} patch {i + 1} starts off the right copy");
            Assert.All(right, c => Assert.True(c.x > p.X && c.x < p.X + w && c.y > p.Y && c.y < p.Y + h, $"picture {picture} patch {i + 1} misses a circle"));
        }
    }

    /// <summary>Where this game chose the spots (all but picture 3's given table), no two differences' circles come near.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(9)]
    public void NoTwoChosenDifferencesShareASpot(int picture)
    {
        var circles = RULES[picture].table;
        foreach (var a in circles)
        {
            foreach (var b in circles.Where(b => b.id > a.id))
            {
                float d = Vector2.Distance(new Vector2(a.x, a.y), new Vector2(b.x, b.y));
                Assert.True(d > a.radius + b.radius + 10, $"picture {picture}: differences {a.id} and {b.id} overlap");
            }
        }
    }

    [Fact]
    public void TheRoomHoldsItsFifteenElementsAtTheirPlacesAndTheTurningPictureStartsLikeLevel1s()
    {
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 15, 5, 7, 8, 14, 9, 10, 11, 12, 13 }, Level3.ELEMENTS.Select(e => e.kind));
        Assert.Equal(new[] { 100, 470, 820, 1230, 1670, 2050, 2410, 2770, 3140, 3430, 3710, 4080, 4450, 4770, 5220 }, Level3.ELEMENTS.Select(e => e.x));
        Assert.All(Level3.ELEMENTS, e => Assert.Equal(0, e.y));
        Assert.Equal(TwelveDoors.scenes.game.level1.minigames.ModelPic5.INITIAL_PATTERN, L3.ModelPic1.INITIAL_PATTERN);
        Assert.Equal("8709", Level3Constants.LOCK_12_CODE);
    }

    [Fact]
    public void TheHintScriptHasItsTwentySevenStepsInOrder()
    {
        var player = new Level3Player(new LevelHost(TwelveDoors.Tests.Assets.LoadedAtlas.assetFolder));
        HelpItem[] steps = player.help.helpList;
        Assert.Equal(27, steps.Length);
        Assert.Equal(new[] { 3, 3, 4, 4, 5, 5, 7, 7, 8, 8, 9, 9, 10, 10, 15, 15, 15, 14, 14, 14, 11, 11, 12, 12, 13, 13, 1 }, steps.Select(s => s.elementId));
        var help = player.help;
        Assert.Equal(new[] { help.KIND_PUZZLE, help.KIND_TAKE, help.KIND_DRAG, help.KIND_TAKE, help.KIND_TAKE, help.KIND_CLICK, help.KIND_TAKE, help.KIND_CLICK, help.KIND_CLICK, help.KIND_TAKE },
            new[] { 0, 1, 12, 13, 14, 15, 16, 17, 18, 19 }.Select(i => steps[i].kind));
        Assert.Equal((Level3Constants.INVENTORY_SWORD, Level3Constants.INVENTORY_HEAD, -1), (steps[17].inventoryId, steps[18].inventoryId, steps[19].inventoryId));
        Assert.Equal((-1, -1), (steps[17].arrowLocation, steps[18].arrowLocation));
        Assert.Equal((86, 1), (steps[26].puzzleSettingsId, steps[26].puzzleSkipSteps));
        var extra = Assert.Single(steps[26].extraItems);
        Assert.Equal((Level3Elements.KIND_STATUE, "HIT_CODE"), (extra.elementId, extra.positionId));
        Assert.Equal(new[] { 76, 77, 78, 79, 80, 81, 82, 83, 84, 85, 86 }, steps.Where(s => s.puzzleSettingsId >= 0).Select(s => s.puzzleSettingsId));
    }
}

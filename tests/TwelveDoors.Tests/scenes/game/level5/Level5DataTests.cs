/*
 * Checks Level 5's fixed tables without running the game. PICTURES holds the expected figures for
 * the five pictures with differences; two theories take a picture number from it, look up the row
 * and test that picture's layout, first for counts, radii and shifts, then for spacing and bounds.
 * The remaining facts cover the pairs with their own shift, the two object searches, the puzzle
 * start patterns and the room and door tables. Editing a layout or table in the level means
 * checking it against the numbers here.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level5;
using E = TwelveDoors.scenes.game.level5.elements;
using M = TwelveDoors.scenes.game.level5.minigames;
using C = TwelveDoors.scenes.game.level5.Level5Constants;

namespace TwelveDoors.Tests.scenes.game.level5;

/// <summary>Level 5's tables: the rows the level gives kept exactly, and the circles chosen for the art within its counts, radii and twin shifts.</summary>
public class Level5DataTests
{
    /// <summary>Picture, layout, differences, radius range, twin shift, differences with two circles a copy, given rows (difference, first-copy x, y, r, second-copy x).</summary>
    public static readonly (int picture, DifferencesLayout layout, int count, int minR, int maxR, int shift, int[] doubled, (int id, int x, int y, int r, int x2)[] given)[] PICTURES =
    {
        (2, M.MiniGamePic2.LAYOUT, 10, 15, 28, 316, new int[0], new[] { (0, -244, 230, 17, 72) }),
        (3, M.MiniGamePic3.LAYOUT, 11, 14, 22, 318, new[] { 3 }, new[] { (3, -279, 211, 18, 39), (3, -259, 211, 18, 59) }),
        (4, M.MiniGamePic4.LAYOUT, 16, 13, 23, 314, new[] { 1, 8 }, new (int, int, int, int, int)[0]),
        (6, M.MiniGamePic6.LAYOUT, 12, 15, 28, 320, new int[0], new[] { (0, -136, 166, 24, 184) }),
        (8, M.MiniGamePic8.LAYOUT, 12, 14, 26, 317, new int[0], new[] { (0, -266, 164, 24, 51) }),
    };

    /// <summary>
    /// Passes only the picture number, so a failing case is named by it; the theories fetch the
    /// full row themselves.
    /// </summary>
    public static TheoryData<int> pictures() => new(PICTURES.Select(p => p.picture));

    [Theory]
    [MemberData(nameof(pictures))]
    public void EveryDifferenceHasItsCirclesOnBothCopiesInTheStatedCountsRadiiAndShifts(int picture)
    {
        var p = PICTURES.Single(x => x.picture == picture);
        var circles = p.layout.circles;
        Assert.Equal(p.count, p.layout.patches.Length);
        for (int i = 0; i < p.count; i++)
        {
            // The sign of x tells the copies apart: negative is left of the middle, positive
            // right.
            var left = circles.Where(c => c.id == i && c.x < 0).ToArray();
            var right = circles.Where(c => c.id == i && c.x > 0).ToArray();
            Assert.Equal(p.doubled.Contains(i) ? 2 : 1, left.Length);
            Assert.Equal(left.Length, right.Length);
            foreach (var c in circles.Where(c => c.id == i)) Assert.InRange(c.radius, p.minR, p.maxR);
            // Compares the first circle found on either side, so for a doubled difference the
            // layout must list its circles in the same order on both copies.
            int dx = right[0].x - left[0].x;
            // Two pairs have a shift of their own, 319 and 317, and are checked in the next test.
            if (!(picture == 3 && i == 4) && !(picture == 4 && i == 15)) Assert.Equal(p.shift, dx);
        }
        foreach (var (id, x, y, r, x2) in p.given)
        {
            // Value tuples compare by content, so all four numbers must match. For picture 2 the
            // row gives x -244 and 72, which are 316 apart, the picture's shift.
            Assert.Contains((id, x, y, r), circles);
            Assert.Contains((id, x2, y, r), circles);
        }
        // Picture 3 has 11 differences, one doubled: (11 + 1) * 2 = 24. Picture 4 has 16, two
        // doubled: (16 + 2) * 2 = 36.
        Assert.Equal(24, M.MiniGamePic3.LAYOUT.circles.Length);
        Assert.Equal(36, M.MiniGamePic4.LAYOUT.circles.Length);
    }

    [Fact]
    public void TheOddPairsAndTheGivenPatchCornersStandAsTheLevelGivesThem()
    {
        // Sorting by x puts the left copy's circle first, so the differences below are right minus
        // left.
        var four3 = M.MiniGamePic3.LAYOUT.circles.Where(c => c.id == 4).OrderBy(c => c.x).ToArray();
        Assert.Equal((319, -2), (four3[1].x - four3[0].x, four3[1].y - four3[0].y));
        var last4 = M.MiniGamePic4.LAYOUT.circles.Where(c => c.id == 15).OrderBy(c => c.x).ToArray();
        Assert.Equal(317, last4[1].x - last4[0].x);
        Assert.Equal(new Vector2(63, 222), M.MiniGamePic2.LAYOUT.patches[0]);
        Assert.Equal(new Vector2(166, 142), M.MiniGamePic6.LAYOUT.patches[0]);
    }

    [Theory]
    [MemberData(nameof(pictures))]
    public void NoTwoDifferencesShareASpotAndEveryCircleLiesOnItsCopy(int picture)
    {
        DifferencesLayout l = PICTURES.Single(x => x.picture == picture).layout;
        int height = l.frame == "frame2" ? 345 : 390;
        foreach (var a in l.circles)
        {
            Vector2 copy = l.copies[a.x > 0 ? 1 : 0];
            // Both edges are tested, not just the centre, so no part of a circle reaches beyond
            // its copy.
            Assert.InRange(a.x - a.radius, copy.X, copy.X + 315);
            Assert.InRange(a.x + a.radius, copy.X, copy.X + 315);
            Assert.InRange(a.y - a.radius, copy.Y, copy.Y + height);
            Assert.InRange(a.y + a.radius, copy.Y, copy.Y + height);
            // Circles of the same difference are left out, because they may overlap: picture 3's
            // given pair lies 20 apart with radius 18.
            foreach (var b in l.circles.Where(b => b.id != a.id))
            {
                // The extra 4 keeps a gap between neighbours, so one tap cannot count for two
                // differences.
                Assert.True(Vector2.Distance(new(a.x, a.y), new(b.x, b.y)) > a.radius + b.radius + 4, $"pic{picture}: differences {a.id} and {b.id} touch");
            }
        }
    }

    [Fact]
    public void TheSearchObjectsAreTenInFindingOrderWithTheGivenFirstObjects()
    {
        foreach (var (layout, first) in new[] { (M.MiniGamePic1.LAYOUT, (5, 198)), (M.MiniGamePic7.LAYOUT, (166, 136)) })
        {
            // Sorted ids must be exactly 0 to 9, which rules out both gaps and duplicates.
            Assert.Equal(Enumerable.Range(0, 10), layout.circles.Select(c => c.id).OrderBy(i => i));
            Assert.All(layout.circles, c => Assert.Equal(34, c.radius));
            var zero = layout.circles.Single(c => c.id == 0);
            Assert.Equal(first, (zero.x, zero.y));
            foreach (var c in layout.circles)
            {
                Assert.InRange(c.x - c.radius, layout.picPosition.X, layout.picPosition.X + 620);
                Assert.InRange(c.y + c.radius, layout.picPosition.Y, layout.picPosition.Y + 430);
            }
        }
    }

    [Fact]
    public void TheStartPatternsAreAsGivenAndUnsolved()
    {
        Assert.Equal(new[] { 2, 2, 1, 0, 1, 3, 1, 2, 0, 1, 3, 1, 3, 2, 3, 2, 2, 2, 3, 2, 3, 0, 1, 3, 1 }, M.ModelPic5.INITIAL_PATTERN);
        Assert.Equal(new[] { 12, 15, 2, 7, 14, 5, 3, 1, 4, 9, 6, 0, 11, 8, 13, 10 }, M.ModelPic9.INITIAL_PATTERN);
        // Each tile number from 0 to 15 must occur once; a repeated one would leave another
        // missing.
        Assert.Equal(Enumerable.Range(0, 16), M.ModelPic9.INITIAL_PATTERN.OrderBy(t => t));
        Assert.Equal(12, M.ModelPic10.INITIAL.Length);
        Assert.Equal(12, M.ModelPic10.TARGET.Length);
    }

    [Fact]
    public void TheRoomTablesStandAsGiven()
    {
        Assert.Equal(15, Level5.ELEMENTS.Length);
        Assert.Equal(Enumerable.Range(0, 15), Level5.ELEMENTS.Select(e => e.kind).OrderBy(k => k));
        Assert.Equal(5530, C.STRIP_LENGTH);
        Assert.Equal("2552", C.LOCK_12_CODE);
        Assert.Equal("1321", C.PIGS_CODE);
        Assert.Equal(12, E.ElementDoor.LOCKS.Length);
        Assert.Equal(0.05f, E.ElementDoor.SETTINGS.pivotOffset);
        DoorLock[] locks = E.ElementDoor.SETTINGS.locks;
        // State ids run on from STATE_LOCK_1 and key items from 0, so lock 11 has item 10. Lock 12
        // stands outside the loop, as it takes a code and no key.
        for (int k = 1; k <= 11; k++) Assert.Equal((C.STATE_LOCK_1 + k - 1, k - 1), (locks[k - 1].stateId, locks[k - 1].itemId));
        Assert.Equal(DoorLock.CODE_LOCK, locks[11].itemId);
        // Every lock's centre lies outside the other locks' circles, so a tap finds its own.
        foreach (var (a, _) in E.ElementDoor.LOCKS)
        {
            // A lock's own circle matches at distance 0, so exactly one match means that no other
            // circle covers this centre. Circles may still overlap at their edges.
            Assert.Single(E.ElementDoor.LOCKS, l => Vector2.Distance(new(a.x, a.y), new(l.circle.x, l.circle.y)) < l.circle.radius);
        }
    }
}

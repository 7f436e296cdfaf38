/*
 * Pins level 6's tables to values written out by hand: the difference pictures, the search and
 * turning pictures, the wall pictures, the room's rows, the door and the hint script. The tables
 * are read directly and no frame is played; only the hint test builds a player, since the script
 * is reached through a loaded level. `PICTURES` holds the expected rows for the difference
 * pictures and feeds one theory that checks them alike, while their exceptions have a test of
 * their own. A deliberate change to a table has to be repeated here.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level6;
using TwelveDoors.Tests.Assets;
using E = TwelveDoors.scenes.game.level6.elements;
using M = TwelveDoors.scenes.game.level6.minigames;
using C = TwelveDoors.scenes.game.level6.Level6Constants;
using K = TwelveDoors.scenes.game.level6.Level6Elements;

namespace TwelveDoors.Tests.scenes.game.level6;

/// <summary>Level 6's tables: the rows the level gives kept exactly, and the circles chosen for the art within its counts, radii and twin shifts.</summary>
public class Level6DataTests
{
    /// <summary>Picture, layout, differences, circles, radius range, twin shift, difference 0 (first-copy x, y, r, second-copy x) and its patch corner, the copies' corners.</summary>
    public static readonly (int picture, DifferencesLayout layout, int count, int circles, int minR, int maxR, int shift, (int x, int y, int r, int x2) first, Vector2 patch, Vector2[] copies)[] PICTURES =
    {
        (1, M.MiniGamePic1.LAYOUT, 13, 26, 18, 27, 320, (-278, 206, 22, 42), new(27, 198), new Vector2[] { new(-313, 124), new(7, 124) }),
        (3, M.MiniGamePic3.LAYOUT, 12, 24, 19, 36, 317, (-183, 138, 26, 134), new(112, 127), new Vector2[] { new(-315, 127), new(3, 127) }),
        (4, M.MiniGamePic4.LAYOUT, 11, 26, 17, 32, 316, (-251, 235, 19, 65), new(59, 229), new Vector2[] { new(-311, 126), new(5, 126) }),
        (6, M.MiniGamePic6.LAYOUT, 9, 18, 20, 29, 319, (-145, 147, 29, 174), new(151, 126), new Vector2[] { new(-312, 128), new(6, 128) }),
        (7, M.MiniGamePic7.LAYOUT, 8, 16, 17, 33, 320, (-205, 475, 32, 115), new(98, 457), new Vector2[] { new(-314, 127), new(6, 127) }),
        (8, M.MiniGamePic8.LAYOUT, 10, 20, 22, 54, 317, (-285, 168, 54, 32), new(-1, 124), new Vector2[] { new(-313, 124), new(4, 124) }),
        (9, M.MiniGamePic9.LAYOUT, 11, 22, 21, 42, 316, (-193, 168, 31, 123), new(101, 151), new Vector2[] { new(-310, 126), new(5, 126) }),
    };

    /// <summary>
    /// Hands the theory only the picture number, which keeps the test names short; the theory then
    /// looks the row up in `PICTURES`. Each number may occur there once, as the lookup uses
    /// `Single`.
    /// </summary>
    public static TheoryData<int> pictures() => new(PICTURES.Select(p => p.picture));

    [Theory]
    [MemberData(nameof(pictures))]
    public void EveryDifferenceHasItsTwinsInTheStatedCountsRadiiAndShiftsWithTheGivenRowKept(int picture)
    {
        var p = PICTURES.Single(x => x.picture == picture);
        var circles = p.layout.circles;
        Assert.Equal((p.count, p.circles), (p.layout.patches.Length, circles.Length));
        Assert.Equal(p.copies, p.layout.copies);
        Assert.Equal(("frame3", new Vector2(-355, 87), new Vector2(2, 513)), (p.layout.frame, p.layout.framePosition, p.layout.counterPosition));
        Assert.InRange(circles.Min(c => c.radius), p.minR, p.maxR);
        // The smallest and largest radius must be met exactly, so shrinking the spread fails as
        // well as widening it.
        Assert.Equal((p.minR, p.maxR), (circles.Min(c => c.radius), circles.Max(c => c.radius)));
        for (int i = 0; i < p.count; i++)
        {
            // The sign of x tells the two copies apart. Sorting both sides by y pairs the k-th
            // circle on the left with the k-th on the right, which works because twins share their
            // height.
            var left = circles.Where(c => c.id == i && c.x < 0).OrderBy(c => c.y).ToArray();
            var right = circles.Where(c => c.id == i && c.x > 0).OrderBy(c => c.y).ToArray();
            // Picture 4's difference 7 has three circles on each side and the other differences
            // have one. That gives its 26 circles for 11 differences: 10 x 2 + 3 x 2.
            Assert.Equal(picture == 4 && i == 7 ? 3 : 1, left.Length);
            Assert.Equal(left.Length, right.Length);
            // The pattern `5 or 6` belongs to `i` alone, so both are skipped for picture 8 only.
            // Their twins are not at the common shift and are checked by themselves in the next
            // test.
            if (picture == 8 && i is 5 or 6) continue;
            // A twin lies exactly the shift to the right at the same height and radius. In picture
            // 1, difference 0 goes from -278 to -278 + 320 = 42.
            for (int k = 0; k < left.Length; k++) Assert.Equal((p.shift, 0, left[k].radius), (right[k].x - left[k].x, right[k].y - left[k].y, right[k].radius));
        }
        // Tuples are id, x, y and radius. The second copy's x is taken from the row instead of
        // being computed, so this also checks the row against the shift.
        Assert.Contains((0, p.first.x, p.first.y, p.first.r), circles);
        Assert.Contains((0, p.first.x2, p.first.y, p.first.r), circles);
        Assert.Equal(p.patch, p.layout.patches[0]);
    }

    [Fact]
    public void TheOddTwinsAndThreeCircleDifferenceStandAsGiven()
    {
        var c8 = M.MiniGamePic8.LAYOUT.circles;
        // The radius is looked up in the table itself, so only the positions are pinned here.
        // Difference 5's twins are 311 apart and 1 off in height, and difference 6's are 322 apart
        // and 6 off, against the usual shift of 317. `Single` also demands one circle per side.
        Assert.Contains((5, -111, 350, c8.Single(c => c.id == 5 && c.x < 0).radius), c8);
        Assert.Contains((5, 200, 349, c8.Single(c => c.id == 5 && c.x > 0).radius), c8);
        Assert.Contains((6, -155, 378, c8.Single(c => c.id == 6 && c.x < 0).radius), c8);
        Assert.Contains((6, 167, 384, c8.Single(c => c.id == 6 && c.x > 0).radius), c8);
        // Compared as a set, so the order of the three circles in the table does not matter. The
        // twins on the right are covered by the shift check in the theory.
        var seven = M.MiniGamePic4.LAYOUT.circles.Where(c => c.id == 7 && c.x < 0).Select(c => (c.x, c.y, c.radius)).ToHashSet();
        Assert.Equal(new HashSet<(int, int, int)> { (-66, 146, 17), (-77, 170, 17), (-95, 193, 17) }, seven);
    }

    [Fact]
    public void TheSearchPictureTheTurningPictureAndTheWallsHoldTheirRows()
    {
        var s = M.MiniGamePic2.LAYOUT;
        // The ids equal the positions in the table, so `circles[9]` is the circle with id 9.
        Assert.Equal(Enumerable.Range(0, 10), s.circles.Select(c => c.id));
        Assert.All(s.circles, c => Assert.Equal(34, c.radius));
        Assert.Equal((0, -46, 316, 34), s.circles[0]);
        Assert.Equal((9, 257, 314, 34), s.circles[9]);
        Assert.Equal((new Vector2(-312, 49), new Vector2(-355, 12), new Vector2(0, 522), 500, "frame4"), (s.picPosition, s.framePosition, s.iconsPosition, s.iconsWidth, s.frame));
        Assert.Equal(new[] { 3, 1, 1, 3, 1, 0, 0, 1, 2, 2, 0, 0, 3, 3, 2, 0, 0, 3, 1, 2, 2, 1, 0, 1, 0 }, M.ModelPic5.INITIAL_PATTERN);
        Assert.Equal((new Vector2(-257, 69), new Vector2(-296, 30)), (M.MiniGamePic5.PIC_POSITION, M.MiniGamePic5.FRAME_POSITION));
        // Listed by picture number, so the comparisons below go by index: the one start height of
        // 270 at index 3 is picture 4's.
        var walls = new[] { E.ElementPic1.WALL, E.ElementPic2.WALL, E.ElementPic3.WALL, E.ElementPic4.WALL, E.ElementPic5.WALL, E.ElementPic6.WALL, E.ElementPic7.WALL, E.ElementPic8.WALL, E.ElementPic9.WALL };
        Assert.Equal(Enumerable.Range(1, 9), walls.Select(w => w.number));
        Assert.Equal(new[] { 330f, 330, 330, 270, 330, 330, 330, 330, 330 }, walls.Select(w => w.keyStartY));
        // The key-taken ids must stay consecutive: picture n uses `STATE_PIC_1_KEY_TAKEN` + n - 1.
        Assert.Equal(Enumerable.Range(C.STATE_PIC_1_KEY_TAKEN, 9), walls.Select(w => w.keyTakenState));
        // Picture 2 is touched through two circles. Their centres are 170 apart and each radius is
        // 159, so they overlap and leave no gap along the middle.
        Assert.Equal(new[] { (89, 296, 159), (-81, 296, 159) }, E.ElementPic2.WALL.circles);
        Assert.Equal((new Vector2(-98, 205), "pic5_frame", new Vector2(-134, 171)), (E.ElementPic5.WALL.picturePosition, E.ElementPic5.WALL.frame, E.ElementPic5.WALL.framePosition));
    }

    [Fact]
    public void TheRoomAndTheDoorHoldTheirRows()
    {
        // The table's own order is compared, and it is not strictly by x: kind 9 at 4170 comes
        // before kind 12 at 3870.
        Assert.Equal(new[] { (2, 150), (1, 550), (0, 950), (3, 1250), (4, 1690), (13, 2100), (5, 2490), (6, 2850), (7, 3210), (8, 3570), (9, 4170), (12, 3870), (10, 4530), (11, 4890) },
            Level6.ELEMENTS.Select(e => (e.kind, e.x)));
        Assert.All(Level6.ELEMENTS, e => Assert.Equal(0, e.y));
        var locks = E.ElementDoor.SETTINGS.locks;
        Assert.Equal(11, locks.Length);
        Assert.Equal(Enumerable.Range(C.STATE_LOCK_1, 11), locks.Select(l => l.stateId));
        // The first ten locks take items 0 to 9 in order. The eleventh carries `CODE_LOCK` in
        // place of an item, as no key fits it.
        Assert.Equal(Enumerable.Range(0, 10).Append(DoorLock.CODE_LOCK), locks.Select(l => l.itemId));
        Assert.Equal((0, 497, 53), locks[10].circle);
        Assert.Equal(new[] { (5, 363, 175) }, E.ElementDoor.SETTINGS.leafCircles);
        Assert.Equal((E.ElementDoor.HIT_MIDDLE, (1, 386, 49)), (E.ElementDoor.SCREW.circleId, E.ElementDoor.SCREW.circle));
        // Locks are numbered from 1 here. Each of locks 1 to 10 belongs to exactly one bar, and
        // lock 11 belongs to none.
        Assert.Equal(new[] { new[] { 1, 2 }, new[] { 3, 4, 5 }, new[] { 6, 7, 8 }, new[] { 9, 10 } }, E.ElementDoor.BARS.Select(b => b.locks));
        Assert.Equal(("2450", 15, 87), (C.LOCK_11_CODE, C.STATE_LOCK_11, C.HELP_ELOCK_11));
        // The door circle covers the middles of locks 2, 5, 8, 9 and 11 and no other.
        var (dx, dy, dr) = E.ElementDoor.SETTINGS.leafCircles[0];
        // `k` is the lock's number, hence `k - 1` as the index. Lock 11 at (0, 497) is about 134
        // from the centre (5, 363), which is inside the radius of 175. On these locks' spots a tap
        // reaches the leaf once the lock is gone.
        int[] covered = Enumerable.Range(1, 11).Where(k => Vector2.Distance(new(locks[k - 1].circle.x, locks[k - 1].circle.y), new(dx, dy)) < dr).ToArray();
        Assert.Equal(new[] { 2, 5, 8, 9, 11 }, covered);
    }

    /// <summary>The hint steps in order: kind, element, point, condition and the puzzle they point at.</summary>
    [Fact]
    public void TheHintScriptHasItsTwentyOneStepsInOrder()
    {
        // The preferences live in memory, so this class writes no save and needs no clean-up.
        var player = new Level6Player(new LevelHost(LoadedAtlas.assetFolder, new TwelveDoors.platform.headless.MemoryPreferenceStore()));
        SLevelHelp h = player.help;
        HelpItem[] steps = h.helpList;
        Assert.Equal((0, 2, 3, 4), (h.KIND_CLICK, h.KIND_PUZZLE, h.KIND_TAKE, h.KIND_SEARCH));
        var expected = new List<(int kind, int element, string point)>();
        // Each picture gives two steps, first solving it and then taking its key. The flag picks
        // the puzzle kind over the search kind, and of the nine pictures only picture 5 sets it.
        void picture(int kind, bool puzzle) { expected.Add((puzzle ? h.KIND_PUZZLE : h.KIND_SEARCH, kind, "HIT_PIC")); expected.Add((h.KIND_TAKE, kind, "itemKey")); }
        picture(K.KIND_PIC_1, false);
        picture(K.KIND_PIC_2, false);
        expected.Add((h.KIND_CLICK, K.KIND_ROCKET, "HIT_BUTTON"));
        expected.Add((h.KIND_TAKE, K.KIND_ROCKET, "itemKey"));
        // Counts on the picture kinds being consecutive. With index 0 first, pictures 1 and 2 fill
        // steps 0 to 3, the rocket 4 and 5, pictures 3 to 9 the next fourteen, and the door is
        // step 20.
        for (int k = 3; k <= 9; k++) picture(K.KIND_PIC_1 + k - 1, k == 5);
        expected.Add((h.KIND_PUZZLE, K.KIND_DOOR, "HIT_LOCK_11"));
        Assert.Equal(expected, steps.Select(s => (s.kind, s.elementId, s.positionId)));
        // The rocket step is done when the searched state is set, which happens at the launch.
        // Taking the fallen key is a separate step.
        Assert.Equal((C.STATE_ROCKET_KEY_SEARCHED, 1), (steps[4].state, steps[4].stateTargetValue));
        Assert.Equal((C.STATE_LOCK_11, 1, C.HELP_ELOCK_11), (steps[20].state, steps[20].stateTargetValue, steps[20].puzzleSettingsId));
        // The last step also points at the planet, besides the lock. `Single` fails if there is
        // any other extra item.
        Assert.Equal((K.KIND_PLANET, "HIT_PLANET"), (steps[20].extraItems.Single().elementId, steps[20].extraItems.Single().positionId));
        Assert.Equal(new[] { 76, 77, 78, 79, 80, 81, 82, 83, 84 }, steps.Where(s => s.positionId == "HIT_PIC").Select(s => s.puzzleSettingsId));
    }
}

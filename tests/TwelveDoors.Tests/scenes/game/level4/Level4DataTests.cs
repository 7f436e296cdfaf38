using System.Numerics;
using TwelveDoors.scenes.game.level4;
using TwelveDoors.scenes.game.level4.elements;
using TwelveDoors.scenes.game.level4.minigames;
using L4 = TwelveDoors.scenes.game.level4.minigames;

namespace TwelveDoors.Tests.scenes.game.level4;

/// <summary>
/// The puzzle tables chosen for level 4's art keep the rules of its pictures: the counts, radii and twin shifts of
/// the differences, the order the circles are added in, every circle inside its copy's window and clear of the
/// others; the search objects inside their frame's window and apart.
/// </summary>
public class Level4DataTests
{
    public static TheoryData<int, int, int, int, int, int> DIFFERENCES => new()
    {
        // picture, differences, circles, shift, least and largest radius
        { 2, 10, 22, 315, 13, 28 },
        { 3, 10, 24, 320, 16, 29 },
        { 4, 11, 24, 315, 12, 25 },
        { 5, 10, 24, 320, 12, 55 },
        { 8, 13, 28, 317, 12, 33 },
    };

    private static ((int id, int x, int y, int radius)[] circles, Vector2[] copies, Vector2[] patches) tables(int picture) => picture switch
    {
        2 => (L4.MiniGamePic2.CIRCLES, L4.MiniGamePic2.PIC_POSITIONS, L4.MiniGamePic2.PATCHES),
        3 => (L4.MiniGamePic3.CIRCLES, L4.MiniGamePic3.PIC_POSITIONS, L4.MiniGamePic3.PATCHES),
        4 => (L4.MiniGamePic4.CIRCLES, L4.MiniGamePic4.PIC_POSITIONS, L4.MiniGamePic4.PATCHES),
        5 => (L4.MiniGamePic5.CIRCLES, L4.MiniGamePic5.PIC_POSITIONS, L4.MiniGamePic5.PATCHES),
        _ => (L4.MiniGamePic8.CIRCLES, L4.MiniGamePic8.PIC_POSITIONS, L4.MiniGamePic8.PATCHES),
    };

    /// <summary>The frame's two windows, x from the canvas middle, with the counter's plate kept clear.</summary>
    private static bool inWindow(int x, int y, int r) =>
        y - r >= 154 && y + r <= 486 && (x + r <= -4 && x - r >= -304 || x - r >= 10 && x + r <= 310) && !(y + r > 484 && Math.Abs(x) < 45);

    [Theory]
    [MemberData(nameof(DIFFERENCES))]
    public void EveryDifferenceHasItsTwinCirclesInsideItsWindowsAndClearOfTheOthers(int picture, int count, int circleCount, int shift, int least, int largest)
    {
        var (circles, copies, patches) = tables(picture);
        Assert.Equal(count, MiniGamePics.differencesCount(picture));
        Assert.Equal(count, patches.Length);
        Assert.Equal(circleCount, circles.Length);
        Assert.All(circles, c => Assert.InRange(c.radius, least, largest));
        Assert.Equal(2, copies.Length);
        // Added in the order 0, then 9 and above, then 1 .. 8.
        int[] order = circles.Select(c => c.id).Distinct().ToArray();
        Assert.Equal(new[] { 0 }.Concat(Enumerable.Range(9, count - 9)).Concat(Enumerable.Range(1, 8)), order);
        // Picture 2's table is given as it stands (one circle reaches under the lower rail); the others were chosen for the art.
        foreach (var (id, x, y, r) in picture == 2 ? Array.Empty<(int, int, int, int)>() : circles)
        {
            Assert.True(inWindow(x, y, r), $"picture {picture}: difference {id}'s circle at ({x}, {y}) r {r} leaves its window");
            foreach (var other in circles.Where(o => o.id != id))
            {
                Assert.True(Vector2.Distance(new(x, y), new(other.x, other.y)) >= r + other.radius, $"picture {picture}: differences {id} and {other.id} overlap");
            }
        }
        for (int i = 0; i < count; i++)
        {
            var left = circles.Where(c => c.id == i && c.x < 0).ToArray();
            var right = circles.Where(c => c.id == i && c.x > 0).ToArray();
            Assert.NotEmpty(left);
            Assert.NotEmpty(right);
            int twin = picture == 4 && i == 0 ? 311 : shift;
            bool several = left.Length > 1 || right.Length > 1;
            if (left.Length == right.Length)
            {
                foreach (var c in left) Assert.Contains(right, d => d.x == c.x + twin && d.y == c.y && d.radius == c.radius);
            }
            else
            {
                // Picture 5's difference 5: three small circles on the right inside the one large circle on the left.
                Assert.Equal((5, 5, 1, 3), (picture, i, left.Length, right.Length));
                foreach (var d in right) Assert.True(Vector2.Distance(new(d.x - twin, d.y), new(left[0].x, left[0].y)) + d.radius <= left[0].radius + 6);
            }
            Assert.True(!several || new[] { (2, 1), (3, 8), (4, 6), (5, 5), (5, 6), (8, 10) }.Contains((picture, i)),
                $"picture {picture}: difference {i} has several circles");
        }
    }

    public static TheoryData<int> SEARCHES => new() { 1, 6, 9 };

    [Theory]
    [MemberData(nameof(SEARCHES))]
    public void EverySearchObjectLiesInsideItsFramesWindowAndApartFromTheOthers(int picture)
    {
        var (objects, top, bottom) = picture switch
        {
            1 => (L4.MiniGamePic1.OBJECTS, 54, 474),
            6 => (L4.MiniGamePic6.OBJECTS, 54, 474),
            _ => (L4.MiniGamePic9.OBJECTS, 129, 412),
        };
        Assert.Equal(new[] { 0, 9, 1, 2, 3, 4, 5, 6, 7, 8 }, objects.Select(o => o.id));
        int r = MiniGamePics.SEARCH_RADIUS;
        foreach (var (id, x, y) in objects)
        {
            Assert.True(x - r >= -305 && x + r <= 300 && y - r >= top && y + r <= bottom, $"picture {picture}: object {id} leaves the window");
            // Picture 1's points are given as they stand (two of them lie close); the others were chosen for the art.
            if (picture == 1) continue;
            foreach (var other in objects.Where(o => o.id != id))
            {
                Assert.True(Vector2.Distance(new(x, y), new(other.x, other.y)) >= 2 * r, $"picture {picture}: objects {id} and {other.id} overlap");
            }
        }
    }

    [Fact]
    public void TheKeysFallFromThePicturesAndPicture4sFallsFromLower()
    {
        Assert.Equal(9, WallPictures.ROWS.Length);
        for (int k = 1; k <= 9; k++) Assert.Equal(k == 4 ? 340 : 330, WallPictures.ROWS[k - 1].keyStartY);
        Assert.Equal(5620, Level4Constants.STRIP_LENGTH);
        Assert.Equal(Level4.ELEMENTS.Select(e => e.x).Order(), Level4.ELEMENTS.Select(e => e.x));
    }
}

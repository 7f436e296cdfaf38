using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level10;
using TwelveDoors.scenes.game.level10.elements;
using TwelveDoors.scenes.game.level10.minigames;
using A = TwelveDoors.graphics.Level10AtlasRegions;

namespace TwelveDoors.Tests.Assets;

/// <summary>
/// Level 10's art held against its tables: the differences under their circles (picture 9's copies one above the
/// other), the search objects under theirs, turning tiles that show which way is up and swapping tiles that all
/// differ, keys and locks in their colours, the sun that hides the code at rest, and the palm's parts fitting its
/// segments and circles.
/// </summary>
public class Level10ArtTests
{
    private static LoadedAtlas puzzles => LoadedAtlas.load(A.LEVEL10_MINI_GAMES_ATLAS);
    private static LoadedAtlas room => LoadedAtlas.load(A.LEVEL10_ROOM_ATLAS);

    private static DifferencesLayout layoutOf(int picture) => picture switch
    {
        1 => MiniGamePic1.LAYOUT, 2 => MiniGamePic2.LAYOUT, 4 => MiniGamePic4.LAYOUT, 6 => MiniGamePic6.LAYOUT, 8 => MiniGamePic8.LAYOUT, _ => MiniGamePic9.LAYOUT,
    };

    private static int stacked(Vector2 p) => p.Y > MiniGamePic9.SPLIT_Y ? 1 : 0;

    [Theory]
    [InlineData(1, 11, 28)]
    [InlineData(2, 11, 22)]
    [InlineData(4, 10, 22)]
    [InlineData(6, 10, 20)]
    [InlineData(8, 10, 22)]
    [InlineData(9, 10, 20)]
    public void EveryDifferenceShowsUnderItsCirclesOnBothCopiesAndNowhereElse(int picture, int count, int circles)
    {
        DifferencesLayout l = layoutOf(picture);
        Assert.Equal(count, l.patches.Length);
        Assert.Equal(circles, l.circles.Length);
        Assert.Equal(A.LEVEL10_PATCH_COUNTS.Single(c => c.picture == picture).count, count);
        Func<Vector2, int> copyOf = picture == 9 ? stacked : LevelArt.sideBySide;
        // Patches reach from their points to their circles' far edges on the second copy.
        LevelArt.differencesShowUnderTheirCircles(puzzles, new LevelArt.Differences(picture, l.copies, l.circles, l.patches, copyOf,
            i => AtlasRegions.differencePatchReach(l.circles, i, l.patches[i], (x, y) => copyOf(new Vector2(x, y)) == 1)));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    public void EverySearchObjectLiesUnderItsCircleAndLooksLikeItsIcon(int picture)
    {
        SearchLayout l = picture == 3 ? MiniGamePic3.LAYOUT : MiniGamePic7.LAYOUT;
        Assert.Equal(10, l.circles.Max(c => c.id) + 1);
        LevelArt.searchObjectsLookLikeTheirIcons(puzzles, "pic" + picture, l.circles, l.picPosition);
    }

    [Theory]
    [InlineData(A.LEVEL10_MINI_GAMES_ATLAS)]
    [InlineData(A.LEVEL10_ROOM_ATLAS)]
    public void EveryTurningTileLooksWrongWhenTurnedAndEverySwappingTileIsItsOwn(string atlasName)
    {
        LoadedAtlas atlas = LoadedAtlas.load(atlasName);
        LevelArt.turningTilesLookWrongTurned(atlas, "pic10", ModelPic10.WIDTH, ModelPic10.HEIGHT);
        LevelArt.swappingTilesAllDiffer(atlas, "pic5", ModelPic5.WIDTH, ModelPic5.HEIGHT);
    }

    [Fact]
    public void KeysAndTheirLocksShareTheirColour() =>
        LevelArt.keysShareTheirLocksColour(room, A.LEVEL10_INVENTORY, A.LEVEL10_DD_ITEMS, Level10Constants.KEY_MARKS, n => n - 1,
            n => A.LEVEL10_LOCKS.Single(l => l.name == "lock" + n));

    /// <summary>At rest the sun (drawn by its pivot on (0, 190)) hides every pixel of the gold code; the rope lets it go far enough to free all of it.</summary>
    [Fact]
    public void TheSunAtRestHidesTheGoldCode()
    {
        LoadedAtlas atlas = room;
        var sun = atlas.frame("sun");
        var (half, height) = LevelArt.goldPrintedBox(Level10Constants.LOCK_12_CODE, SElementRope.CODE_SCALE);
        float left = ElementSun.REST.X - SElementRope.PLANET_PIVOT.X * sun.w, top = ElementSun.REST.Y - SElementRope.PLANET_PIVOT.Y * sun.h;
        for (int y = SElementRope.CODE_Y; y < SElementRope.CODE_Y + height; y++)
        {
            for (int x = -half; x <= half; x++)
            {
                var p = LevelArt.rgba(atlas.pixels, sun.x + (int)(x - left), sun.y + (int)(y - top));
                Assert.True(p.a == 255, $"the sun at rest leaves ({x}, {y}) of the code uncovered");
            }
        }
        Assert.True(sun.w / 2 + half < SElementRope.ROPE_REACH, "the rope is too short to uncover the code");
        Assert.True(atlas.frame("sun_rope").h > SElementRope.ROPE_SLACK + 100);
    }

    /// <summary>
    /// Each trunk segment is as long as its part of the palm plus the overlap into the next; the crown's fronds fill
    /// both grab circles of the upright palm, and the cluster shows three, two and one coconuts.
    /// </summary>
    [Fact]
    public void ThePalmsPartsFitItsSegmentsAndCircles()
    {
        LoadedAtlas atlas = room;
        for (int n = 0; n < 3; n++) Assert.Equal((int)ElementPalm.SEGMENTS[n] + A.TRUNK_OVERLAP, atlas.frame("palm_trunk" + (n + 1)).h);
        var top = atlas.frame("palm_top");
        Vector2 p = ElementPalm.crownPoint(0);
        var pivot = new Vector2(top.w * ElementPalm.TOP_PIVOT.X, top.h * ElementPalm.TOP_PIVOT.Y);
        foreach (bool second in new[] { false, true })
        {
            Vector2 c = ElementPalm.crownCircle(p, 0, second) - p + pivot;
            int leafy = 0, all = 0;
            for (int dy = -30; dy <= 30; dy += 5)
            {
                for (int dx = -30; dx <= 30; dx += 5)
                {
                    all++;
                    if (LevelArt.rgba(atlas.pixels, top.x + (int)(c.X + dx), top.y + (int)(c.Y + dy)).a > 200) leafy++;
                }
            }
            Assert.True(leafy > all / 3, $"grab circle {(second ? 2 : 1)} lies off the fronds ({leafy} of {all})");
        }
        var cluster = atlas.frame("palm_cocoses");
        int w = cluster.w / 3;
        int[] brown = Enumerable.Range(0, 3).Select(f => LevelArt.pixelsNear(atlas, A.LEVEL10_PALM_COCOSES, f, 0x7A4E2C)).ToArray();
        Assert.True(brown[0] > brown[1] && brown[1] > brown[2] && brown[2] > 200, "the cluster does not lose a coconut a frame: " + string.Join(", ", brown));
        Assert.True(w >= 2 * ElementPalm.COCOS_RADIUS);
    }

    /// <summary>The shut leaf, drawn by its hinge, stands centred on its two circles and covers them from top to bottom.</summary>
    [Fact]
    public void TheLeafStandsOnItsCircles()
    {
        var leaf = room.frame("door");
        DoorSettings d = ElementDoor.SETTINGS;
        float left = d.leafPosition.X - (1 - d.pivotOffset) * leaf.w;
        float middle = (float)d.leafCircles.Average(c => c.x);
        Assert.InRange(left + leaf.w / 2f - middle, -6, 6);
        Assert.True(d.leafCircles.All(c => c.y - c.radius >= d.leafPosition.Y - 10 && c.y + c.radius <= d.leafPosition.Y + leaf.h + 10), "the leaf is shorter than its circles");
    }
}

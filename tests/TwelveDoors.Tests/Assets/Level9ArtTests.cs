using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level9;
using TwelveDoors.scenes.game.level9.elements;
using TwelveDoors.scenes.game.level9.minigames;
using A = TwelveDoors.graphics.Level9AtlasRegions;

namespace TwelveDoors.Tests.Assets;

/// <summary>
/// Level 9's art held against its tables: the differences under their circles, the search objects under theirs,
/// swapping tiles that all differ, keys and locks in their colours, a place on the drag board for every piece that
/// the piece covers, rockets whose fuses end where their flames start, gift boxes under their circles, a paper with
/// room for its code.
/// </summary>
public class Level9ArtTests
{
    private static LoadedAtlas puzzles => LoadedAtlas.load(A.LEVEL9_MINI_GAMES_ATLAS);
    private static LoadedAtlas room => LoadedAtlas.load(A.LEVEL9_ROOM_ATLAS);

    private static DifferencesLayout layoutOf(int picture) => picture switch
    {
        1 => MiniGamePic1.LAYOUT, 2 => MiniGamePic2.LAYOUT, 4 => MiniGamePic4.LAYOUT, 6 => MiniGamePic6.LAYOUT, _ => MiniGamePic8.LAYOUT,
    };

    [Theory]
    [InlineData(1, 12, 28, 17, 33)]
    [InlineData(2, 11, 24, 16, 26)]
    [InlineData(4, 12, 24, 17, 24)]
    [InlineData(6, 10, 20, 16, 24)]
    [InlineData(8, 10, 22, 19, 23)]
    public void EveryDifferenceShowsUnderItsCirclesOnBothCopiesAndNowhereElse(int picture, int count, int circles, int smallest, int largest)
    {
        DifferencesLayout l = layoutOf(picture);
        Assert.Equal(count, l.patches.Length);
        Assert.Equal(circles, l.circles.Length);
        Assert.Equal((smallest, largest), (l.circles.Min(c => c.radius), l.circles.Max(c => c.radius)));
        Assert.Equal(A.LEVEL9_PATCH_COUNTS.Single(c => c.picture == picture).count, count);
        // Patches reach from their points to their circles' far edges on the right copy.
        LevelArt.differencesShowUnderTheirCircles(puzzles, new LevelArt.Differences(picture, l.copies, l.circles, l.patches, LevelArt.sideBySide,
            i => AtlasRegions.differencePatchReach(l.circles, i, l.patches[i], (x, _) => x > 0)));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(10)]
    public void EverySearchObjectLiesUnderItsCircleAndLooksLikeItsIcon(int picture)
    {
        SearchLayout l = picture switch { 3 => MiniGamePic3.LAYOUT, 7 => MiniGamePic7.LAYOUT, _ => MiniGamePic10.LAYOUT };
        Assert.Equal(10, l.circles.Max(c => c.id) + 1);
        LevelArt.searchObjectsLookLikeTheirIcons(puzzles, "pic" + picture, l.circles, l.picPosition);
    }

    /// <summary>The puzzle pictures are opaque everywhere, so that nothing of the room shows through them.</summary>
    [Theory]
    [InlineData("pic1")]
    [InlineData("pic2")]
    [InlineData("pic3")]
    [InlineData("pic4")]
    [InlineData("pic6")]
    [InlineData("pic7")]
    [InlineData("pic8")]
    [InlineData("pic10")]
    public void EveryPuzzlePictureIsOpaque(string name)
    {
        var f = puzzles.frame(name);
        for (int y = 0; y < f.h; y++)
        {
            for (int x = 0; x < f.w; x++) Assert.True(LevelArt.rgba(puzzles.pixels, f.x + x, f.y + y).a == 255, $"{name} lets the room through at ({x}, {y})");
        }
    }

    [Theory]
    [InlineData(A.LEVEL9_MINI_GAMES_ATLAS)]
    [InlineData(A.LEVEL9_ROOM_ATLAS)]
    public void EverySwappingTileIsItsOwn(string atlasName) =>
        LevelArt.swappingTilesAllDiffer(LoadedAtlas.load(atlasName), "pic9", ModelPic9.WIDTH, ModelPic9.HEIGHT);

    [Fact]
    public void KeysAndTheirLocksShareTheirColour() =>
        LevelArt.keysShareTheirLocksColour(room, A.LEVEL9_INVENTORY, A.LEVEL9_DD_ITEMS, Level9Constants.KEY_MARKS, n => n - 1,
            n => A.LEVEL9_LOCKS.Single(l => l.name == "lock" + n));

    /// <summary>
    /// The board shows a pale place of each piece's shape at its target, and the ten pieces laid on their targets
    /// cover every pixel of those places; the wall's pieces are the puzzle's at 0.42.
    /// </summary>
    [Fact]
    public void EveryPieceHasItsPlaceOnTheBoardAndCoversIt()
    {
        LoadedAtlas atlas = puzzles;
        var board = atlas.frame("pic5");
        Vector2 corner = MiniGamePic5.PIC_POSITION;
        var pieces = Enumerable.Range(1, 10).Select(n => atlas.frame("pic5_" + n)).ToArray();
        bool covered(int bx, int by)
        {
            for (int i = 0; i < pieces.Length; i++)
            {
                var f = pieces[i];
                Vector2 at = ModelPic5.TARGET[i] - corner;
                int x = bx - (int)MathF.Round(at.X - f.w / 2f), y = by - (int)MathF.Round(at.Y - f.h / 2f);
                if (x >= 0 && y >= 0 && x < f.w && y < f.h && LevelArt.rgba(atlas.pixels, f.x + x, f.y + y).a > 0) return true;
            }
            return false;
        }
        const int HOLLOW_R = 0xC9, HOLLOW_G = 0xB8, HOLLOW_B = 0xE8;
        bool hollow(int x, int y)
        {
            var p = LevelArt.rgba(atlas.pixels, board.x + x, board.y + y);
            return p.a == 255 && Math.Abs(p.r - HOLLOW_R) + Math.Abs(p.g - HOLLOW_G) + Math.Abs(p.b - HOLLOW_B) <= 24;
        }
        for (int i = 0; i < 10; i++)
        {
            Vector2 at = ModelPic5.TARGET[i] - corner;
            int near = 0;
            for (int dy = -3; dy <= 3; dy++) for (int dx = -3; dx <= 3; dx++) if (hollow((int)at.X + dx, (int)at.Y + dy)) near++;
            Assert.True(near > 20, $"piece {i + 1} has no place drawn at its target");
        }
        int count = 0;
        for (int y = 0; y < board.h; y++)
        {
            for (int x = 0; x < board.w; x++)
            {
                if (!hollow(x, y)) continue;
                count++;
                Assert.True(covered(x, y), $"the board's place at ({x}, {y}) is left showing once every piece is in");
            }
        }
        Assert.True(count > 20000, "the places are hard to see: " + count + " pixels");
        // Every piece is its own, and the wall's copies are the puzzle's shrunk.
        Assert.Equal(10, pieces.Select(f => (f.w, f.h)).Distinct().Count());
        for (int n = 1; n <= 10; n++)
        {
            var big = atlas.frame("pic5_" + n);
            var small = room.frame("pic5_" + n);
            Assert.InRange(small.w, big.w * ElementPic5.WALL_PIECES.scale - 5, big.w * ElementPic5.WALL_PIECES.scale + 2);
            Assert.InRange(small.h, big.h * ElementPic5.WALL_PIECES.scale - 5, big.h * ElementPic5.WALL_PIECES.scale + 2);
        }
    }

    /// <summary>Each rocket's fuse reaches the point its flame starts from; each gift box is solid under its circles' centres.</summary>
    [Fact]
    public void RocketFusesEndAtTheirFlamesAndGiftsStandUnderTheirCircles()
    {
        LoadedAtlas atlas = room;
        for (int i = 0; i < ElementRockets.ROCKETS; i++)
        {
            var f = atlas.frame("rockets_" + (i + 1));
            Vector2 fuse = ElementRockets.flameOrigin(i) - ElementRockets.ROCKET_TABLE[i].position;
            int inked = 0;
            for (int dy = -3; dy <= 3; dy++) for (int dx = -3; dx <= 3; dx++)
            {
                int x = (int)fuse.X + dx, y = (int)fuse.Y + dy;
                if (x >= 0 && y >= 0 && x < f.w && y < f.h && LevelArt.rgba(atlas.pixels, f.x + x, f.y + y).a > 200) inked++;
            }
            Assert.True(inked >= 6, $"rocket {i + 1}'s fuse does not reach its flame ({inked})");
            foreach (var (cx, cy) in ElementRockets.ROCKET_TABLE[i].circles)
            {
                Vector2 p = new Vector2(cx, cy) - ElementRockets.ROCKET_TABLE[i].position;
                Assert.InRange(p.X, 0, f.w);
                Assert.InRange(p.Y, 0, f.h);
            }
        }
        for (int g = 0; g < ElementGifts.BOXES.Length; g++)
        {
            var f = atlas.frame("gifts_" + (g + 1));
            Assert.Equal(A.GIFT_SIZES[g], (f.w, f.h));
            foreach (var (cx, cy, _) in ElementGifts.BOXES[g].circles)
            {
                Vector2 p = new Vector2(cx, cy) - ElementGifts.BOXES[g].position;
                Assert.True(LevelArt.rgba(atlas.pixels, f.x + (int)p.X, f.y + (int)p.Y).a == 255, $"gift {g + 1} is not under its circle at ({cx}, {cy})");
            }
        }
    }

    /// <summary>The paper is as wide as its close-up draws it, light where the dark code is printed; the lighter shows its flame in the bar, the paper lies on the floor.</summary>
    [Fact]
    public void ThePaperLeavesRoomForItsCodeAndTheLighterShowsFire()
    {
        var paper = puzzles.frame("big_paper");
        Assert.Equal(A.BIG_PAPER_WIDTH, paper.w);
        var (half, height) = LevelArt.printedBox(Level9Constants.LOCK_12_CODE, 1);
        int top = MiniGamePaperCode.CODE_Y - (int)MiniGamePaperCode.PAPER_POSITION.Y;
        for (int y = top; y < top + height; y += 2)
        {
            for (int x = paper.w / 2 - half; x < paper.w / 2 + half; x += 2)
            {
                var p = LevelArt.rgba(puzzles.pixels, paper.x + x, paper.y + y);
                Assert.True(p.a == 255 && 0.3 * p.r + 0.59 * p.g + 0.11 * p.b > 200, $"the paper is not plain where the code goes ({x}, {y})");
            }
        }
        Assert.True(LevelArt.pixelsNear(room, A.LEVEL9_INVENTORY, Level9Constants.INVENTORY_LIGHTER, 0xFF9B26) > 40, "the lighter in the bar shows no flame");
        Assert.True(LevelArt.pixelsNear(room, A.LEVEL9_DD_ITEMS, Level9Constants.DD_LIGHTER, 0xEF4B4B) > 60, "the lighter on the floor is not red");
        Assert.True(LevelArt.pixelsNear(room, A.LEVEL9_DD_ITEMS, Level9Constants.DD_CODE, 0xFFFFFF) > 200, "no paper lies on the floor");
    }

    /// <summary>
    /// The doorway's frame and opening follow the leaf as it is drawn, hinged a twentieth or so in from its right edge
    /// (no strip of the opening beside the leaf, no jamb under it), and the code lock carries its own plate.
    /// </summary>
    [Fact]
    public void TheDoorwayFollowsTheLeafAsDrawn() =>
        LevelArt.doorFollowsTheLeafAsDrawn(room, A.LEVEL9_DOOR, A.LEVEL9_LOCKS, ElementDoor.SETTINGS,
            p => p.g > p.r + 40 || 0.3f * p.r + 0.59f * p.g + 0.11f * p.b > 150);
}

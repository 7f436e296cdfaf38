using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level5;
using TwelveDoors.scenes.game.level5.elements;
using TwelveDoors.scenes.game.level5.minigames;
using A = TwelveDoors.graphics.Level5AtlasRegions;

namespace TwelveDoors.Tests.Assets;

/// <summary>
/// Level 5's art held against its tables: the differences under their circles, the search objects under theirs,
/// turning tiles that show which way is up and swapping tiles that all differ, keys and locks in their colours,
/// the hanging picture over the code, the drag picture's recesses shaped like their pieces.
/// </summary>
public class Level5ArtTests
{
    private static LoadedAtlas puzzles => LoadedAtlas.load(A.LEVEL5_MINI_GAMES_ATLAS);
    private static LoadedAtlas room => LoadedAtlas.load(A.LEVEL5_ROOM_ATLAS);

    private static DifferencesLayout layoutOf(int picture) => picture switch
    {
        2 => MiniGamePic2.LAYOUT, 3 => MiniGamePic3.LAYOUT, 4 => MiniGamePic4.LAYOUT, 6 => MiniGamePic6.LAYOUT, _ => MiniGamePic8.LAYOUT,
    };

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(8)]
    public void EveryDifferenceShowsUnderItsCirclesOnBothCopiesAndNowhereElse(int picture)
    {
        DifferencesLayout l = layoutOf(picture);
        Assert.Equal(A.LEVEL5_PATCH_COUNTS.Single(c => c.picture == picture).count, l.patches.Length);
        LevelArt.differencesShowUnderTheirCircles(puzzles, LevelArt.Differences.centred(picture, l.copies, l.circles, l.patches, LevelArt.sideBySide));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void EverySearchObjectLiesUnderItsCircleAndLooksLikeItsIcon(int picture)
    {
        SearchLayout l = picture == 1 ? MiniGamePic1.LAYOUT : MiniGamePic7.LAYOUT;
        Assert.Equal(10, l.circles.Max(c => c.id) + 1);
        LevelArt.searchObjectsLookLikeTheirIcons(puzzles, "pic" + picture, l.circles, l.picPosition);
    }

    [Theory]
    [InlineData(A.LEVEL5_MINI_GAMES_ATLAS)]
    [InlineData(A.LEVEL5_ROOM_ATLAS)]
    public void EveryTurningTileLooksWrongWhenTurnedAndEverySwappingTileIsItsOwn(string atlasName)
    {
        LoadedAtlas atlas = LoadedAtlas.load(atlasName);
        LevelArt.turningTilesLookWrongTurned(atlas, "pic5", ModelPic5.WIDTH, ModelPic5.HEIGHT);
        LevelArt.swappingTilesAllDiffer(atlas, "pic9", ModelPic9.WIDTH, ModelPic9.HEIGHT);
    }

    [Fact]
    public void KeysAndTheirLocksShareTheirColour() =>
        LevelArt.keysShareTheirLocksColour(room, A.LEVEL5_INVENTORY, A.LEVEL5_DD_ITEMS, A.LEVEL5_LOCKS, Level5Constants.KEY_MARKS);

    /// <summary>Where the default font prints the code on the wall: half its width either side of the element's x, and its height, from CODE_Y.</summary>
    private static (int half, int height) codeBox()
    {
        float width = 0;
        foreach (char ch in Level5Constants.LOCK_12_CODE)
        {
            width += SpriteFontTables.DEFAULT_WIDTHS[SpriteFontTables.DEFAULT_MAPPING.IndexOf(ch)] + SpriteFontTables.DEFAULT_CHARS_DISTANCE;
        }
        return ((int)MathF.Ceiling(width * ElementPic11.CODE_SCALE / 2),
            (int)MathF.Ceiling((SpriteFontTables.DEFAULT_CELL_HEIGHT - SpriteFontTables.DEFAULT_H_OFFSET) * ElementPic11.CODE_SCALE));
    }

    /// <summary>The hanging picture hides every pixel of the code while it hangs and lies wholly below it once it has dropped.</summary>
    [Fact]
    public void TheHangingPictureHidesTheCodeUntilItHasFallen()
    {
        LoadedAtlas atlas = room;
        var pic = atlas.frame("pic11");
        var (half, height) = codeBox();
        Vector2 at = ElementPic11.PICTURE_POSITION;
        for (int y = ElementPic11.CODE_Y; y < ElementPic11.CODE_Y + height; y++)
        {
            for (int x = -half; x <= half; x++)
            {
                var p = LevelArt.rgba(atlas.pixels, pic.x + (int)(x - at.X), pic.y + (int)(y - at.Y));
                Assert.True(p.a == 255, $"the hanging picture leaves ({x}, {y}) of the code uncovered");
            }
        }
        Assert.True(at.Y + ElementPic11.DROP > ElementPic11.CODE_Y + height, "the fallen picture still covers the code");
        // The code reads: the wall behind it is dark enough for the white digits.
        var wall = atlas.frame("background");
        var w = LevelArt.rgba(atlas.pixels, wall.x + 300, wall.y + ElementPic11.CODE_Y + height / 2);
        Assert.True(0.3f * w.r + 0.59f * w.g + 0.11f * w.b < 170, "the wall behind the code is too light");
    }

    /// <summary>Inside each piece's shape at its place the backdrop is sunk (darker than the picture just around it), and the piece fits the play area there.</summary>
    [Fact]
    public void EveryRecessHasItsPiecesShapeAndEveryPlaceLiesInThePlayArea()
    {
        LoadedAtlas atlas = puzzles;
        var backdrop = atlas.frame("pic10");
        for (int i = 0; i < ModelPic10.TARGET.Length; i++)
        {
            AtlasRegion region = A.LEVEL5_PUZZLE_PIECES[i];
            var piece = atlas.frame(region.name);
            int pw = piece.w / region.cols, ph = piece.h / region.rows;
            Vector2 at = ModelPic10.TARGET[i] - MiniGamePic10.PIC_POSITION;
            Assert.InRange(ModelPic10.TARGET[i].X + pw / 2, -MiniGameDragPic.AREA_HALF_WIDTH, MiniGameDragPic.AREA_HALF_WIDTH);
            Assert.InRange(ModelPic10.TARGET[i].X - pw / 2, -MiniGameDragPic.AREA_HALF_WIDTH, MiniGameDragPic.AREA_HALF_WIDTH);
            Assert.InRange(ModelPic10.TARGET[i].Y - ph / 2, MiniGameDragPic.AREA_TOP, MiniGameDragPic.AREA_BOTTOM);
            Assert.InRange(ModelPic10.TARGET[i].Y + ph / 2, MiniGameDragPic.AREA_TOP, MiniGameDragPic.AREA_BOTTOM);
            // The piece's body: opaque with everything 4 pixels round it opaque too (its rim of light left out).
            bool solid(int x, int y)
            {
                for (int dy = -4; dy <= 4; dy += 4)
                {
                    for (int dx = -4; dx <= 4; dx += 4)
                    {
                        int sx = x + dx, sy = y + dy;
                        if (sx < 0 || sy < 0 || sx >= pw || sy >= ph || LevelArt.rgba(atlas.pixels, piece.x + sx, piece.y + sy).a < 255) return false;
                    }
                }
                return true;
            }
            double inside = 0, ring = 0;
            int nIn = 0, nRing = 0;
            for (int y = 0; y < ph; y++)
            {
                for (int x = 0; x < pw; x++)
                {
                    var p = LevelArt.rgba(atlas.pixels, piece.x + x, piece.y + y);
                    int bx = (int)(at.X - pw / 2f) + x, by = (int)(at.Y - ph / 2f) + y;
                    var b = LevelArt.rgba(atlas.pixels, backdrop.x + bx, backdrop.y + by);
                    double l = 0.3 * b.r + 0.59 * b.g + 0.11 * b.b;
                    if (solid(x, y)) { inside += l; nIn++; }
                    else if (p.a == 0) { ring += l; nRing++; }
                }
            }
            Assert.True(nIn > 100, $"piece {i + 1} is nearly empty");
            Assert.True(inside / nIn < ring / nRing - 25, $"the recess of piece {i + 1} is not sunk ({inside / nIn:0} against {ring / nRing:0})");
        }
    }

    /// <summary>The code lock takes its iron plate along: where it rode, the leaf (hinged a twentieth in from its right edge) shows its boards and brace.</summary>
    [Fact]
    public void TheCodeLockLeavesNothingOnTheLeaf()
    {
        var leaf = room.frame("door");
        var corner = new Vector2(ElementDoor.SETTINGS.leafPosition.X - (1 - ElementDoor.SETTINGS.pivotOffset) * leaf.w, ElementDoor.SETTINGS.leafPosition.Y);
        LevelArt.codeLockLeavesNothingOnTheLeaf(room, A.LEVEL5_LOCKS[^1], corner, ElementDoor.LOCKS[^1].circle,
            p => p.r > p.g + 25 || 0.3f * p.r + 0.59f * p.g + 0.11f * p.b > 190);
    }

    /// <summary>The two-frame pieces look loose (frame 1) otherwise than placed (frame 0).</summary>
    [Fact]
    public void TwoFramePiecesLookLooseOtherwiseThanPlaced()
    {
        foreach (var (atlas, regions) in new[] { (puzzles, A.LEVEL5_PUZZLE_PIECES), (room, A.LEVEL5_WALL_PIECES) })
        {
            foreach (AtlasRegion region in regions.Where(r => r.rows == 2))
            {
                var f = atlas.frame(region.name);
                int h = f.h / 2, differ = 0;
                for (int y = 0; y < h; y++)
                {
                    for (int x = 0; x < f.w; x++)
                    {
                        var a = LevelArt.rgba(atlas.pixels, f.x + x, f.y + y);
                        var b = LevelArt.rgba(atlas.pixels, f.x + x, f.y + h + y);
                        if (Math.Abs(a.a - b.a) > 60) differ++;
                    }
                }
                Assert.True(differ > 40, $"{region.name}: loose and placed look alike");
            }
        }
    }
}

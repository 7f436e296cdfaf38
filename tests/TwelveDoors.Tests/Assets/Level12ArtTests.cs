using System.Numerics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level12;
using TwelveDoors.scenes.game.level12.elements;
using TwelveDoors.scenes.game.level12.minigames;
using A = TwelveDoors.graphics.Level12AtlasRegions;
using R = TwelveDoors.graphics.AtlasRegions;

namespace TwelveDoors.Tests.Assets;

/// <summary>
/// Level 12's art held against its tables: the differences under their circles, the search objects under theirs,
/// turning tiles that show which way is up and swapping tiles that all differ, keys and locks in their colours, the
/// statue's parts as tall as their slots and the head that wakes, the paper's corner showing beside picture 3, and
/// a clear middle on the paper's close-up for the code.
/// </summary>
public class Level12ArtTests
{
    private static readonly Dictionary<int, DifferencesLayout> DIFFERENCES = new()
    {
        [1] = MiniGamePic1.LAYOUT, [2] = MiniGamePic2.LAYOUT, [4] = MiniGamePic4.LAYOUT, [6] = MiniGamePic6.LAYOUT, [7] = MiniGamePic7.LAYOUT, [8] = MiniGamePic8.LAYOUT,
    };

    private static LoadedAtlas room => LoadedAtlas.load(A.LEVEL12_ROOM_ATLAS);
    private static LoadedAtlas puzzles => LoadedAtlas.load(A.LEVEL12_MINI_GAMES_ATLAS);

    [Theory]
    [InlineData(1, 10, 28)]
    [InlineData(2, 10, 21)]
    [InlineData(4, 15, 32)]
    [InlineData(6, 11, 22)]
    [InlineData(7, 10, 20)]
    [InlineData(8, 13, 26)]
    public void EveryDifferenceShowsUnderItsCirclesOnBothCopiesAndNowhereElse(int picture, int count, int circles)
    {
        DifferencesLayout l = DIFFERENCES[picture];
        Assert.Equal(count, l.patches.Length);
        Assert.Equal(circles, l.circles.Length);
        Assert.Equal(A.LEVEL12_PATCH_COUNTS.Single(c => c.picture == picture).count, count);
        LevelArt.differencesShowUnderTheirCircles(puzzles, new LevelArt.Differences(picture, l.copies, l.circles, l.patches, LevelArt.sideBySide,
            i => R.differencePatchReach(l.circles, i, l.patches[i], (x, _) => x > 0)));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(10)]
    public void EverySearchObjectLiesUnderItsCircleAndLooksLikeItsIcon(int picture)
    {
        SearchLayout l = picture == 3 ? MiniGamePic3.LAYOUT : MiniGamePic10.LAYOUT;
        Assert.Equal(10, l.circles.Max(c => c.id) + 1);
        Assert.All(l.circles, c => Assert.Equal(34, c.radius));
        LevelArt.searchObjectsLookLikeTheirIcons(puzzles, "pic" + picture, l.circles, l.picPosition);
    }

    [Theory]
    [InlineData(A.LEVEL12_MINI_GAMES_ATLAS)]
    [InlineData(A.LEVEL12_ROOM_ATLAS)]
    public void EveryTurningTileLooksWrongWhenTurnedAndEverySwappingTileIsItsOwn(string atlasName)
    {
        LoadedAtlas atlas = LoadedAtlas.load(atlasName);
        LevelArt.turningTilesLookWrongTurned(atlas, "pic5", ModelPic5.WIDTH, ModelPic5.HEIGHT);
        LevelArt.swappingTilesAllDiffer(atlas, "pic9", ModelPic9.WIDTH, ModelPic9.HEIGHT);
    }

    [Fact]
    public void KeysAndTheirLocksShareTheirColour() =>
        LevelArt.keysShareTheirLocksColour(room, A.LEVEL12_INVENTORY, A.LEVEL12_DD_ITEMS, Level12Constants.KEY_MARKS, n => n - 1,
            n => A.LEVEL12_LOCKS[n - 1]);

    /// <summary>The statue's key in the room is key 11's colour, as lock 11 is.</summary>
    [Fact]
    public void TheStatuesKeyInTheRoomIsLockElevensColour()
    {
        var (_, colour, name) = Level12Constants.KEY_MARKS.Single(m => m.number == 11);
        Assert.True(LevelArt.pixelsNear(room, A.LEVEL12_STATUE_KEY, 0, colour) >= 60, "the statue's key is not " + name);
    }

    /// <summary>Each part fills its slot's height (so the stack stands without gaps) and the head looks otherwise asleep than awake.</summary>
    [Fact]
    public void TheStatuesPartsAreAsTallAsTheirSlotsAndTheHeadWakesWhenWhole()
    {
        LoadedAtlas atlas = room;
        for (int p = 0; p < 5; p++)
        {
            var f = atlas.frame("statue_part" + (p + 1));
            int frames = A.LEVEL12_STATUE_PARTS[p].cols;
            Assert.Equal(ElementStatue.BLOCK_HEIGHT[p], f.h);
            Assert.Equal(A.STATUE_PART_WIDTHS[p] * frames, f.w);
            int w = f.w / frames;
            // Ink reaches within a few pixels of the top and the bottom edge.
            int top = Enumerable.Range(0, f.h).First(y => Enumerable.Range(0, w).Any(x => LevelArt.rgba(atlas.pixels, f.x + x, f.y + y).a > 128));
            int bottom = Enumerable.Range(0, f.h).Last(y => Enumerable.Range(0, w).Any(x => LevelArt.rgba(atlas.pixels, f.x + x, f.y + y).a > 128));
            Assert.True(top <= 6 && bottom >= f.h - 7, $"part {p + 1} leaves gaps in the stack ({top} .. {bottom} of {f.h})");
        }
        var head = atlas.frame("statue_part4");
        int half = head.w / 2;
        long diff = 0;
        for (int y = 0; y < head.h; y++)
        {
            for (int x = 0; x < half; x++)
            {
                var a = LevelArt.rgba(atlas.pixels, head.x + x, head.y + y);
                var b = LevelArt.rgba(atlas.pixels, head.x + half + x, head.y + y);
                diff += Math.Abs(a.r - b.r) + Math.Abs(a.g - b.g) + Math.Abs(a.b - b.b);
            }
        }
        Assert.True(diff / (float)(half * head.h * 3) > 2, "the head looks the same asleep and awake");
    }

    /// <summary>The paper's corner on the wall lies under its circle and sticks out beside the picture, where a child sees it.</summary>
    [Fact]
    public void ThePapersCornerShowsBesidePictureThreeUnderItsCircle()
    {
        LoadedAtlas atlas = room;
        var paper = atlas.frame("pic3_paper");
        var pic = atlas.frame("pic3");
        TuckedPaperSettings s = ElementPic3.PAPER;
        float pictureRight = ElementPic3.WALL.picturePosition.X + pic.w;
        int showing = 0;
        for (int y = 0; y < paper.h; y++)
        {
            for (int x = 0; x < paper.w; x++)
            {
                var at = new Vector2(s.wallPosition.X + x, s.wallPosition.Y + y);
                if (at.X <= pictureRight || LevelArt.rgba(atlas.pixels, paper.x + x, paper.y + y).a < 200) continue;
                if (Vector2.Distance(at, new Vector2(s.circle.x, s.circle.y)) < s.circle.radius) showing++;
            }
        }
        Assert.True(showing > 150, $"too little of the paper shows under its circle ({showing} pixels)");
    }

    /// <summary>The close-up's middle, where the code is written at scale 1, is plain light paper so that dark digits read clearly.</summary>
    [Fact]
    public void ThePapersCloseUpIsPlainAndLightWhereTheCodeIsWritten()
    {
        LoadedAtlas atlas = puzzles;
        var f = atlas.frame("big_paper");
        Assert.Equal((280, 240), (f.w, f.h));
        var (half, height) = LevelArt.printedBox(Level12Constants.LOCK_12_CODE, 1);
        int top = MiniGamePaper.CODE_Y - (int)MiniGamePaper.PAPER_POSITION.Y, mid = -(int)MiniGamePaper.PAPER_POSITION.X;
        for (int y = top; y < top + height; y += 2)
        {
            for (int x = mid - half; x < mid + half; x += 2)
            {
                var p = LevelArt.rgba(atlas.pixels, f.x + x, f.y + y);
                Assert.True(p.a == 255 && 0.3f * p.r + 0.59f * p.g + 0.11f * p.b > 200, $"the paper is not plain at ({x}, {y})");
            }
        }
    }
}

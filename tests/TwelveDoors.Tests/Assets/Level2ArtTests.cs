using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level2;
using TwelveDoors.scenes.game.level2.elements;
using TwelveDoors.scenes.game.level2.minigames;
using HallDoor = TwelveDoors.scenes.game.level2.elements.ElementDoor;

namespace TwelveDoors.Tests.Assets;

/// <summary>
/// Level 2's art read back from the committed atlases and held against the level's tables: differences under their
/// circles only, search objects under their circles as their icons, swap tiles that each show their own place,
/// keys and locks sharing colours, the clock hands and the skeleton's hinge points where the code turns them, the
/// target time in the picture above the box, and the blank places where the game prints "2885" and "REX".
/// </summary>
public class Level2ArtTests
{
    private static LoadedAtlas puzzles => LoadedAtlas.load(AtlasRegions.LEVEL2_MINI_GAMES_ATLAS);
    private static LoadedAtlas room => LoadedAtlas.load(AtlasRegions.LEVEL2_ROOM_ATLAS);

    private static (int r, int g, int b, int a) at(LoadedAtlas atlas, string region, int x, int y)
    {
        var f = atlas.frame(region);
        return LevelArt.rgba(atlas.pixels, f.x + x, f.y + y);
    }

    public static TheoryData<int> differencePictures()
    {
        var data = new TheoryData<int>();
        foreach (var (picture, _) in AtlasRegions.LEVEL2_PATCH_COUNTS) data.Add(picture);
        return data;
    }

    private static DifferencesLayout tableOf(int picture) => picture switch
    {
        1 => MiniGamePic1.TABLE, 2 => MiniGamePic2.TABLE, 3 => MiniGamePic3.TABLE, 6 => MiniGamePic6.TABLE, 7 => MiniGamePic7.TABLE,
        8 => MiniGamePic8.TABLE, _ => MiniGamePic9.TABLE,
    };

    /// <summary>The stated counts: differences, circles on each copy, and the copies' circle shift.</summary>
    [Theory]
    [InlineData(1, 11, 12, 12, 315)]
    [InlineData(2, 10, 11, 11, 316)]
    [InlineData(3, 13, 13, 13, 317)]
    [InlineData(6, 14, 16, 16, 318)]
    [InlineData(7, 12, 13, 14, 321)]
    [InlineData(8, 13, 15, 15, 317)]
    [InlineData(9, 11, 11, 11, 316)]
    public void EachDifferencesPictureHasItsCountsAndItsCirclesSitOnBothCopies(int picture, int count, int right, int left, int shift)
    {
        DifferencesLayout t = tableOf(picture);
        Assert.Equal(count, t.patches.Length);
        Assert.Equal(AtlasRegions.LEVEL2_PATCH_COUNTS.Single(c => c.picture == picture).count, count);
        Assert.Equal(right, t.circles.Count(c => c.x > 0));
        Assert.Equal(left, t.circles.Count(c => c.x < 0));
        // The right copy's circles come first.
        Assert.True(t.circles.Take(right).All(c => c.x > 0));
        for (int i = 0; i < count; i++)
        {
            var r = t.circles.Where(c => c.id == i && c.x > 0).ToList();
            var l = t.circles.Where(c => c.id == i && c.x < 0).ToList();
            Assert.NotEmpty(r);
            Assert.NotEmpty(l);
            if (r.Count == l.Count && picture != 1) Assert.All(r.Zip(l), p => Assert.Equal(shift, p.First.x - p.Second.x));
        }
    }

    [Theory]
    [MemberData(nameof(differencePictures))]
    public void EveryDifferenceShowsUnderItsCirclesOnBothCopiesAndNowhereElse(int picture)
    {
        DifferencesLayout t = tableOf(picture);
        int copyOf(Vector2 p) => p.X > 0 ? 1 : 0;
        LevelArt.differencesShowUnderTheirCircles(puzzles, new LevelArt.Differences(picture, t.copies, t.circles, t.patches, copyOf,
            i => AtlasRegions.differencePatchReach(t.circles, i, t.patches[i], (x, y) => x > 0)));
    }

    [Fact]
    public void EverySearchObjectLiesUnderItsCircleAndLooksLikeItsIcon()
    {
        Assert.Equal(ModelPic10.OBJECTS_COUNT, MiniGamePic10.CIRCLES.Max(c => c.id) + 1);
        LevelArt.searchObjectsLookLikeTheirIcons(puzzles, "pic10", MiniGamePic10.CIRCLES, MiniGamePic10.PIC_POSITION);
    }

    /// <summary>Every swap tile differs clearly from every other, in the close-up and on the wall, so each shows where it belongs.</summary>
    [Theory]
    [InlineData(AtlasRegions.LEVEL2_MINI_GAMES_ATLAS)]
    [InlineData(AtlasRegions.LEVEL2_ROOM_ATLAS)]
    public void EverySwapTileLooksUnlikeEveryOther(string atlasName) =>
        LevelArt.swappingTilesAllDiffer(LoadedAtlas.load(atlasName), "pic5", ModelPic5.WIDTH, ModelPic5.HEIGHT);

    [Fact]
    public void KeysAndTheirLocksShareTheirColour() =>
        LevelArt.keysShareTheirLocksColour(room, AtlasRegions.LEVEL2_INVENTORY, AtlasRegions.LEVEL2_DD_ITEMS, Level2Constants.KEY_MARKS,
            Level2Constants.keyItem, number => AtlasRegions.LEVEL2_LOCKS[number - 1]);

    /// <summary>Each lock's frame is centred on its circle and fits it; lock 12 is the keypad.</summary>
    [Fact]
    public void EveryLockIsCentredOnItsCircle()
    {
        for (int i = 0; i < HallDoor.LOCKS.Length; i++)
        {
            var ((x, y, r), position) = HallDoor.LOCKS[i];
            var f = room.frame("lock" + (i + 1));
            Assert.Equal(2 * (x - position.X), f.w / 2f, 0);
            Assert.Equal(2 * (y - position.Y), f.h, 0);
            var centre = at(room, "lock" + (i + 1), (int)(x - position.X), (int)(y - position.Y));
            Assert.Equal(255, centre.a);
        }
    }

    /// <summary>
    /// The hands point straight up from their pivot (0.5, 0.9) and reach as far as the code grabs them: in the
    /// close-up the minute hand to 130 and the hour hand to 90, told apart by length; in the box the minute hand is
    /// the longer too.
    /// </summary>
    [Theory]
    [InlineData(AtlasRegions.LEVEL2_MINI_GAMES_ATLAS, "big_clocks_arrows", MiniGameClocks.FRAME_MINUTE_HAND, MiniGameClocks.FRAME_HOUR_HAND, MiniGameClocks.MINUTE_TIP, MiniGameClocks.HOUR_TIP)]
    [InlineData(AtlasRegions.LEVEL2_ROOM_ATLAS, "box_clocks_arrows", ElementPic4.FRAME_MINUTE_HAND, ElementPic4.FRAME_HOUR_HAND, 0, 0)]
    public void TheClockHandsPointUpFromTheirPivotAndTheMinuteHandIsTheLonger(string atlasName, string region, int minuteFrame, int hourFrame, int minuteTip, int hourTip)
    {
        LoadedAtlas atlas = LoadedAtlas.load(atlasName);
        var f = atlas.frame(region);
        int fw = f.w / 2, fh = f.h;
        int pivotY = (int)(fh * MiniGameClocks.HAND_PIVOT.Y);
        int reach(int frame)
        {
            for (int y = 0; y < fh; y++)
            {
                var p = LevelArt.rgba(atlas.pixels, f.x + frame * fw + fw / 2, f.y + y);
                if (p.a > 128) return pivotY - y;
            }
            return 0;
        }
        int minute = reach(minuteFrame), hour = reach(hourFrame);
        Assert.True(minute > hour + 3, $"minute hand {minute}, hour hand {hour}");
        if (minuteTip > 0) Assert.InRange(minute, minuteTip - 6, minuteTip + 2);
        if (hourTip > 0) Assert.InRange(hour, hourTip - 6, hourTip + 2);
        Assert.Equal(255, LevelArt.rgba(atlas.pixels, f.x + minuteFrame * fw + fw / 2, f.y + pivotY).a);
    }

    /// <summary>The picture above the box shows a clock at the "HIT_TIME" point: its hour hand on 9 and its minute hand on 4 (9:20).</summary>
    [Fact]
    public void ThePictureAboveTheBoxShowsNineTwentyAtTheTimePoint()
    {
        Vector2 c = ElementPic4.TIME_POINT - ElementPic4.PICTURE_POSITION;
        (int r, int g, int b, int a) along(float degrees, float radius)
        {
            float a = (degrees - 90) * MathF.PI / 180;
            return at(room, "box_pic", (int)(c.X + MathF.Cos(a) * radius), (int)(c.Y + MathF.Sin(a) * radius));
        }
        bool red((int r, int g, int b, int a) p) => p.r > 180 && p.g < 120 && p.b < 120;
        bool navy((int r, int g, int b, int a) p) => p.b > 120 && p.r < 100;
        Assert.True(red(along(ModelClocks.TARGET_HOURS * 30, 9)), "no hour hand towards 9");
        Assert.True(navy(along(ModelClocks.TARGET_MINUTES * 6, 17)), "no minute hand towards 4");
        Assert.False(red(along(ModelClocks.START_HOURS * 30, 9)), "an hour hand towards 1");
    }

    /// <summary>The skeleton's arm ends bare at the hand's pivot, and the jaw's hinge (its top-right corner) meets the skull.</summary>
    [Fact]
    public void TheSkeletonsArmEndsAtTheHandsPivotAndTheJawHingesOnTheSkull()
    {
        Vector2 wrist = ElementDinoSkull.HAND_PIVOT - ElementDinoSkull.SKULL_POSITION;
        Assert.Equal(255, at(room, "dino_skull", (int)wrist.X, (int)wrist.Y).a);
        Vector2 hinge = ElementDinoSkull.JAW_POSITION + new Vector2(room.frame("dino_skull_mouth").w, 0) - ElementDinoSkull.SKULL_POSITION;
        Assert.Equal(255, at(room, "dino_skull", (int)hinge.X - 4, (int)hinge.Y - 2).a);
        var hand = room.frame("dino_skull_hand");
        Assert.True(hand.h >= ElementDinoSkull.HAND_LENGTH);
        Assert.Equal(255, at(room, "dino_skull_hand", hand.w / 2, 8).a);
        Assert.True(Enumerable.Range(hand.w / 2 - 20, 40).Any(x => at(room, "dino_skull_hand", x, ElementDinoSkull.HAND_LENGTH - 4).a == 255),
            "no fingertips at the hand's tip");
    }

    /// <summary>Where the game prints "2885" on the paper and "REX" on the head's plate, the art is plain and light or plain and even.</summary>
    [Fact]
    public void ThePaperAndTheNamePlateAreBlankWhereTheGamePrints()
    {
        Vector2 code = new Vector2(0, MiniGamePaperCode.CODE_Y) - MiniGamePaperCode.PAPER_POSITION;
        for (int dx = -60; dx <= 60; dx += 10)
        {
            for (int dy = 4; dy <= 40; dy += 6)
            {
                var p = at(puzzles, "big_paper", (int)code.X + dx, (int)code.Y + dy);
                Assert.True(p.a == 255 && p.r > 200 && p.g > 190, $"the paper is not blank at ({dx}, {dy}) below the code's top");
            }
        }
        Vector2 name = new Vector2(0, ElementDinoHead.NAME_Y) - ElementDinoHead.TABLE_POSITION;
        var first = at(room, "dino_head_table", (int)name.X, (int)name.Y + 8);
        for (int dx = -24; dx <= 24; dx += 6)
        {
            var p = at(room, "dino_head_table", (int)name.X + dx, (int)name.Y + 8);
            Assert.True(p.a == 255 && Math.Abs(p.r - first.r) + Math.Abs(p.g - first.g) + Math.Abs(p.b - first.b) < 60, $"the name plate is not plain at {dx}");
        }
    }
}

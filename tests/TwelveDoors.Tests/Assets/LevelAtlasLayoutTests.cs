using TwelveDoors.graphics;

namespace TwelveDoors.Tests.Assets;

/// <summary>
/// The shared puzzle frames against the places the puzzles draw them and the pictures under them. Points are the
/// puzzles' own: x from the canvas middle, y from the top.
/// </summary>
public class LevelAtlasLayoutTests
{
    private static LoadedAtlas puzzles => LoadedAtlas.load(AtlasRegions.LEVEL_MINI_GAMES_ATLAS);

    // frame, where the levels draw it, its windows (left, top, right, bottom)
    private static readonly Dictionary<string, ((int x, int y) at, (int l, int t, int r, int b)[] windows)> FRAMES = new()
    {
        [AtlasRegions.FRAME1.name] = ((-235, 0), new[] { (-189, 42, 193, 305), (-189, 321, 193, 584) }),
        [AtlasRegions.FRAME2.name] = ((-355, 110), new[] { (-304, 154, -4, 486), (10, 154, 310, 486) }),
        [AtlasRegions.FRAME3.name] = ((-355, 87), new[] { (-304, 131, -4, 509), (10, 131, 310, 509) }),
        [AtlasRegions.FRAME4.name] = ((-355, 12), new[] { (-305, 54, 300, 474) }),
        [AtlasRegions.FRAME5.name] = ((-296, 30), new[] { (-246, 74, 243, 567) }),
        [AtlasRegions.FRAME6.name] = ((-355, 87), new[] { (-305, 129, 300, 412) }),
    };

    // Where the differences puzzles write their count (the top centre of the text, default font at half size).
    private static readonly Dictionary<string, (int x, int y)> COUNTERS = new()
    {
        [AtlasRegions.FRAME1.name] = (2, 574),
        [AtlasRegions.FRAME2.name] = (2, 486),
        [AtlasRegions.FRAME3.name] = (3, 513),
    };

    private const int COUNT_HEIGHT = 35, COUNT_HALF_WIDTH = 22;

    public static TheoryData<string> frames()
    {
        var data = new TheoryData<string>();
        foreach (string name in FRAMES.Keys) data.Add(name);
        return data;
    }

    // The count's plate may reach over the foot of a picture.
    private static bool underCount(string frame, int x, int y) =>
        COUNTERS.TryGetValue(frame, out var c) && Math.Abs(x - c.x) <= 50 && y >= c.y - 8;

    [Theory]
    [MemberData(nameof(frames))]
    public void TheWindowsAreClearAndTheRailsCoverTheEdgesOfThePicturesBehindThem(string frame)
    {
        LoadedAtlas atlas = puzzles;
        var f = atlas.frame(frame);
        var (at, windows) = FRAMES[frame];
        foreach (var (l, t, r, b) in windows)
        {
            Assert.True(l - at.x >= 0 && r - at.x <= f.w && t - at.y >= 0 && b - at.y <= f.h, $"{frame}: window ({l}, {t}) .. ({r}, {b}) leaves the frame");
            for (int y = t; y < b; y++)
            {
                for (int x = l; x < r; x++)
                {
                    if (underCount(frame, x, y)) continue;
                    int alpha = atlas.pixels.alpha(f.x + x - at.x, f.y + y - at.y);
                    Assert.True(alpha == 0, $"{frame}: paint (alpha {alpha}) at ({x}, {y}) inside its window");
                }
            }
            // Two pixels out from the window the frame is solid all round, so no picture edge shows past it.
            for (int x = l - 2; x < r + 2; x++)
            {
                foreach (int y in new[] { t - 3, b + 2 })
                {
                    Assert.Equal(255, atlas.pixels.alpha(f.x + x - at.x, f.y + y - at.y));
                }
            }
            for (int y = t - 2; y < b + 2; y++)
            {
                foreach (int x in new[] { l - 3, r + 2 })
                {
                    Assert.Equal(255, atlas.pixels.alpha(f.x + x - at.x, f.y + y - at.y));
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(frames))]
    public void TheFrameFitsTheNarrowestCanvas(string frame)
    {
        // 800 x 640, the narrowest canvas; the frames are drawn from the middle.
        var f = puzzles.frame(frame);
        var (at, _) = FRAMES[frame];
        Assert.True(400 + at.x >= 0 && 400 + at.x + f.w <= 800, $"{frame} spans x {400 + at.x} .. {400 + at.x + f.w}");
        Assert.True(at.y >= 0 && at.y + f.h <= 640, $"{frame} spans y {at.y} .. {at.y + f.h}");
    }

    public static TheoryData<string> counters() => new() { AtlasRegions.FRAME1.name, AtlasRegions.FRAME2.name, AtlasRegions.FRAME3.name };

    [Theory]
    [MemberData(nameof(counters))]
    public void TheCountIsWrittenOnASolidPlate(string frame)
    {
        LoadedAtlas atlas = puzzles;
        var f = atlas.frame(frame);
        var (at, _) = FRAMES[frame];
        var (cx, cy) = COUNTERS[frame];
        // The digits' box: two digits of the half-size default font, from the count's point down.
        for (int y = cy + 4; y < cy + COUNT_HEIGHT - 4; y++)
        {
            for (int x = cx - COUNT_HALF_WIDTH; x <= cx + COUNT_HALF_WIDTH; x++)
            {
                Assert.True(atlas.pixels.alpha(f.x + x - at.x, f.y + y - at.y) == 255, $"{frame}: no plate under the count at ({x}, {y})");
            }
        }
    }

    // frame, where it is drawn, the icon row's centre y as the levels pass it
    public static TheoryData<string, int, int, int> searchFrames() => new()
    {
        { AtlasRegions.FRAME4.name, -355, 12, 522 },
        { AtlasRegions.FRAME6.name, -356, 87, 460 },
        { AtlasRegions.FRAME6.name, -354, 92, 460 },
    };

    [Theory]
    [MemberData(nameof(searchFrames))]
    public void TheSearchFramesTapBoxHoldsTheFrameAndTheIconRowStandsOnItsRail(string frame, int x, int y, int rowY)
    {
        LoadedAtlas atlas = puzzles;
        var f = atlas.frame(frame);
        // A tap outside the box (cx - fw / 2 - 25, 295 - fh / 2) .. (fw + 50) x (fh + 50) closes the puzzle.
        int boxLeft = -f.w / 2 - 25, boxTop = 295 - f.h / 2, boxRight = boxLeft + f.w + 50, boxBottom = boxTop + f.h + 50;
        Assert.True(boxLeft < x && x + f.w < boxRight && boxTop <= y && y + f.h < boxBottom,
            $"{frame} at ({x}, {y}) reaches out of its tap box ({boxLeft}, {boxTop}) .. ({boxRight}, {boxBottom})");
        // The 500-wide row and the current object's 80-unit plate lie on the solid rail under the picture.
        for (int px = -250; px <= 250; px++)
        {
            foreach (int py in new[] { rowY - 30, rowY, rowY + 30 })
            {
                Assert.True(atlas.pixels.alpha(f.x + px - x, f.y + py - y) == 255, $"{frame}: icon row at ({px}, {py}) is off the rail");
            }
        }
    }

    [Fact]
    public void TheCurrentObjectsPlateIsOpenInTheMiddleAndTheSmallMarksDiffer()
    {
        LoadedAtlas atlas = puzzles;
        var f = atlas.frame(AtlasRegions.PIC_ELEMENT_ICON.name);
        int size = f.w / 3;
        Assert.Equal(80, size);
        Assert.Equal(80, f.h);
        // Frame 0 is drawn over the object's image: its middle is clear, its rim solid.
        for (int y = 14; y < 66; y++)
        {
            for (int x = 14; x < 66; x++) Assert.Equal(0, atlas.pixels.alpha(f.x + x, f.y + y));
        }
        foreach (var (x, y) in new[] { (7, 40), (72, 40), (40, 7), (40, 72) }) Assert.Equal(255, atlas.pixels.alpha(f.x + x, f.y + y));
        // Frames 1 (found) and 2 (to find) are solid marks of different colours.
        uint found = atlas.pixels.pixel(f.x + size + 20, f.y + 40), toFind = atlas.pixels.pixel(f.x + 2 * size + 20, f.y + 40);
        Assert.Equal(255u, found & 0xFF);
        Assert.Equal(255u, toFind & 0xFF);
        Assert.NotEqual(found, toFind);
    }

    [Fact]
    public void ThePictureLampLightsUpWhenSolved()
    {
        LoadedAtlas atlas = LoadedAtlas.load(AtlasRegions.LEVEL_COMMON_ATLAS);
        var f = atlas.frame(AtlasRegions.PICS_STATE.name);
        Assert.Equal(64, f.w);
        Assert.Equal(32, f.h);
        static int lightness(uint rgba) => (int)((rgba >> 24) * 3 + ((rgba >> 16) & 0xFF) * 6 + ((rgba >> 8) & 0xFF)) / 10;
        uint unlit = atlas.pixels.pixel(f.x + 16, f.y + 15), lit = atlas.pixels.pixel(f.x + 32 + 16, f.y + 15);
        Assert.Equal(255u, unlit & 0xFF);
        Assert.Equal(255u, lit & 0xFF);
        Assert.True(lightness(lit) > lightness(unlit) + 60, $"lit {lit:X8} is not clearly brighter than unlit {unlit:X8}");
    }
}

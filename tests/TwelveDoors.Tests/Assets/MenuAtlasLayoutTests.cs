using TwelveDoors.graphics;

namespace TwelveDoors.Tests.Assets;

/// <summary>
/// The pictures of the menus, the title screen and the stories against the places their screens draw them, on the
/// narrowest canvas (800 x 640, centre x 400): each at its largest drawn scale must stay inside the room its
/// screen leaves for it (the canvas, the texts above and below it, the buttons beside it).
/// </summary>
public class MenuAtlasLayoutTests
{
    private const int X = 400;

    public static IEnumerable<object[]> placements() => new (string atlas, string region, float x, float y, float pivotX, float pivotY, float scale,
        float left, float top, float right, float bottom)[]
    {
        // atlas, region, x, y, pivot x, pivot y, scale, left, top, right, bottom allowed
        // Game mode: below the title, above the labels at y + 175, the two buttons 360 apart.
        (AtlasRegions.MENU_GAME_MODE_ATLAS, AtlasRegions.MODE_ROOMS.name, X - 180, 330, 0.5f, 0.5f, 1, 0, 110, X, 505),
        (AtlasRegions.MENU_GAME_MODE_ATLAS, AtlasRegions.MODE_COIN_GAMES.name, X + 180, 330, 0.5f, 0.5f, 1, X, 110, 800, 505),
        // Result screen: the video button under its caption at the amount's raised place (y 200), blinking to 1.1.
        (AtlasRegions.INTRO_BONUS_ATLAS, AtlasRegions.BONUS_VIDEO_BUTTON.name, X, 200 + 310, 0.5f, 0.5f, 1.1f, 0, 200 + 140 + 80, 800 - 120, 640),
        // Daily bonus: the collect button between the amount (to 300) and the next day's line at 500.
        (AtlasRegions.INTRO_BONUS_ATLAS, AtlasRegions.BONUS_COLLECT_BUTTON.name, X, 410, 0.5f, 0.5f, 1.1f, 0, 300, 800, 500),
        // Title: the name between the daily-bonus gift (to x 125) and the settings button (from 684), above the subtitle.
        (AtlasRegions.INTRO_MAIN_ATLAS, AtlasRegions.TITLE_IMAGE.name, X, 80, 0.5f, 0.5f, 1, 125, 0, 684, 150),
        // The more-games icon between the settings button (to y 116) and its plate; the plate above the about button.
        (AtlasRegions.INTRO_MAIN_ATLAS, AtlasRegions.MORE_GAMES_ICON.name, 800 - 60, 170, 0.5f, 0.5f, 1, 684, 110, 800, 240),
        (AtlasRegions.INTRO_MAIN_ATLAS, AtlasRegions.MORE_GAMES_LABEL.name, 800 - 63, 240, 0.5f, 0.5f, 1, 660, 200, 800, 412),
        // Promotion: every piece on the card (400 - 320, 60) .. (400 + 320, 590); the book and the new game's frame
        // above the main button (its top at 517 - 48) and left of the close button (from 400 + 274 - 44).
        (AtlasRegions.INTRO_MAIN_ATLAS, AtlasRegions.PROMO_BG.name, X - 362, 48, 0, 0, 1, 0, 0, 800, 640),
        (AtlasRegions.INTRO_MAIN_ATLAS, AtlasRegions.PROMO_GORBLE.name, X - 317, 256, 0, 0, 1, X - 320, 60, X, 590),
        (AtlasRegions.INTRO_MAIN_ATLAS, AtlasRegions.PROMO_BOOK.name, X - 100, 50, 0, 0, 1, X - 110, 40, X + 230, 469),
        (AtlasRegions.INTRO_MAIN_ATLAS, AtlasRegions.PROMO_LEVEL_BORDER.name, X - 140, 38, 0, 0, 1, X - 150, 30, X + 290, 469),
        // Gorble's balloon over the card's top left, its tail ending above his hair (from y 273).
        (AtlasRegions.INTRO_MAIN_ATLAS, AtlasRegions.PROMO_BALOON.name, X - 391, 32, 0, 0, 1, 0, 0, X + 20, 273),
    }.Select(p => new object[] { p.atlas, p.region, p.x, p.y, p.pivotX, p.pivotY, p.scale, p.left, p.top, p.right, p.bottom });

    [Theory]
    [MemberData(nameof(placements))]
    public void APictureAtItsLargestStaysInTheRoomItsScreenLeaves(string atlasName, string regionName, float x, float y, float pivotX, float pivotY,
        float scale, float minLeft, float minTop, float maxRight, float maxBottom)
    {
        AtlasRegion region = AtlasRegions.findAtlas(atlasName)!.find(regionName)!;
        var f = LoadedAtlas.load(atlasName).frame(regionName);
        float w = f.w / region.cols * scale, h = f.h / region.rows * scale;
        float left = x - pivotX * w, top = y - pivotY * h;
        Assert.True(left >= minLeft && left + w <= maxRight, $"{regionName} spans x {left}..{left + w}, room {minLeft}..{maxRight}");
        Assert.True(top >= minTop && top + h <= maxBottom, $"{regionName} spans y {top}..{top + h}, room {minTop}..{maxBottom}");
    }

    public static TheoryData<int> levels()
    {
        var data = new TheoryData<int>();
        for (int level = 1; level <= 12; level++) data.Add(level);
        return data;
    }

    [Theory]
    [MemberData(nameof(levels))]
    public void AStoryPictureFillsItsFrameAndTheCaptionStartsBelowTheFrame(int level)
    {
        // The frame is drawn at (W / 2 - width / 2, 100), the picture 30 in from its top-left, the caption at
        // picture height + 175.
        LoadedAtlas atlas = LoadedAtlas.load(AtlasRegions.storyAtlasName(level));
        var border = atlas.frame(AtlasRegions.STORY_BORDER.name);
        Assert.True(border.w <= 800, $"frame {border.w} wide");
        foreach (AtlasRegion pictures in new[] { AtlasRegions.storyIntro(level), AtlasRegions.storyEnd(level) })
        {
            var f = atlas.frame(pictures.name);
            int pw = f.w / pictures.cols, ph = f.h / pictures.rows;
            Assert.Equal(border.w - 60, pw);
            Assert.Equal(border.h - 60, ph);
            Assert.True(ph + 175 >= 100 + border.h, $"caption at {ph + 175} starts inside the frame (to {100 + border.h})");
            Assert.True(ph + 175 + 2 * 36 <= 570, "two caption lines reach the play time line");
        }
    }

    [Fact]
    public void ACarouselCardHoldsItsPictureAndLeavesTheTitleAndTheInformationLinesFree()
    {
        LoadedAtlas atlas = LoadedAtlas.load(AtlasRegions.MENU_CHAPTERS_ATLAS);
        var border = atlas.frame(AtlasRegions.LEVEL_BORDER.name);
        int t = (640 - border.h) / 2;
        Assert.True(t - 10 >= 100, $"card top {t - 10} under the title");
        Assert.True(t - 10 + border.h <= 505, $"card bottom {t - 10 + border.h} over the information line at 510");
        foreach (AtlasRegion icons in new[] { AtlasRegions.LEVEL_ICONS, AtlasRegions.MINIGAMES_ICONS })
        {
            var f = atlas.frame(icons.name);
            int iw = f.w / icons.cols, ih = f.h / icons.rows;
            // Pictures sit 43 in from the card's left and 40 below its top.
            Assert.True(43 + iw <= border.w && 40 + ih <= border.h, $"{icons.name} {iw} x {ih} overflows the card");
        }
    }

    [Fact]
    public void TheLawnTilesContinueTheMuseumsLawnWithoutASeam()
    {
        // Tiles stand on the canvas's foot beside the museum; their first column lies under the museum's edge
        // column, so for the lawn's rows the two must be the same colour.
        LoadedAtlas atlas = LoadedAtlas.load(AtlasRegions.INTRO_MAIN_ATLAS);
        var museum = atlas.frame(AtlasRegions.TITLE_MUSEUM.name);
        var grass = atlas.frame(AtlasRegions.TITLE_MUSEUM_GRASS.name);
        Assert.True(grass.h < museum.h);
        int lawnRows = 0;
        for (int up = 1; up <= grass.h; up++)
        {
            int my = museum.y + museum.h - up, gy = grass.y + grass.h - up;
            if (atlas.pixels.alpha(museum.x, my) < 255) break;
            lawnRows++;
            foreach (int mx in new[] { museum.x, museum.x + museum.w - 1 })
            {
                uint m = atlas.pixels.pixel(mx, my), g = atlas.pixels.pixel(grass.x, gy);
                for (int shift = 8; shift < 32; shift += 8) Assert.InRange((int)((m >> shift) & 0xFF) - (int)((g >> shift) & 0xFF), -3, 3);
            }
            // The tile's two edge columns match too (copies stand width - 1 apart).
            Assert.Equal(atlas.pixels.pixel(grass.x, gy), atlas.pixels.pixel(grass.x + grass.w - 1, gy));
        }
        Assert.True(lawnRows >= 10, $"only {lawnRows} rows of lawn at the museum's edge");
    }
}

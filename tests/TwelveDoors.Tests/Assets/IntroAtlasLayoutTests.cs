using TwelveDoors.graphics;

namespace TwelveDoors.Tests.Assets;

/// <summary>
/// The pictures of the preload and logo screens against the places those screens draw them, on the narrowest
/// canvas (800 x 640, centre x 400); the about screen's pictures whole inside their frames.
/// </summary>
public class IntroAtlasLayoutTests
{
    private const int NARROWEST = 800, HEIGHT = 640, X = NARROWEST / 2;

    public static TheoryData<string, string, float, float, float, float, float> placements() => new()
    {
        // atlas, region, x, y, pivot x, pivot y, lowest bottom allowed
        { AtlasRegions.INTRO_PRELOAD_ATLAS, AtlasRegions.PRELOAD_SPLASH.name, X, 320, 0.5f, 0.5f, 600 }, // above the dots
        { AtlasRegions.INTRO_LOGO_ATLAS, AtlasRegions.LOGO_BALLOON1.name, X + 24, 470, 0, 1, HEIGHT },
        { AtlasRegions.INTRO_LOGO_ATLAS, AtlasRegions.LOGO_BALLOON2.name, X - 44, 480, 1, 1, HEIGHT },
        { AtlasRegions.INTRO_LOGO_ATLAS, AtlasRegions.LOGO_BALLOON3.name, X, 455, 0.5f, 1, HEIGHT },
    };

    [Theory]
    [MemberData(nameof(placements))]
    public void APictureAtFullSizeStaysOnTheNarrowestCanvas(string atlasName, string region, float x, float y, float pivotX, float pivotY, float lowest)
    {
        var f = LoadedAtlas.load(atlasName).frame(region);
        float left = x - pivotX * f.w, top = y - pivotY * f.h;
        Assert.True(left >= 0 && left + f.w <= NARROWEST, $"{region} spans x {left}..{left + f.w}");
        Assert.True(top >= 0 && top + f.h <= lowest, $"{region} spans y {top}..{top + f.h}, lowest {lowest}");
    }

    public static TheoryData<string, float> balloons() => new()
    {
        { AtlasRegions.LOGO_BALLOON1.name, 0 },
        { AtlasRegions.LOGO_BALLOON2.name, 1 },
        { AtlasRegions.LOGO_BALLOON3.name, 0.5f },
    };

    [Theory]
    [MemberData(nameof(balloons))]
    public void ABalloonsStringEndsAtTheCornerItIsPinnedAndGrowsFrom(string region, float pivotX)
    {
        LoadedAtlas atlas = LoadedAtlas.load(AtlasRegions.INTRO_LOGO_ATLAS);
        var f = atlas.frame(region);
        int px = f.x + (int)MathF.Round(pivotX * (f.w - 1)), py = f.y + f.h - 1;
        bool ink = false;
        for (int y = py - 10; y <= py && !ink; y++)
        {
            for (int x = Math.Max(f.x, px - 10); x <= Math.Min(f.x + f.w - 1, px + 10) && !ink; x++) ink = atlas.pixels.alpha(x, y) > 200;
        }
        Assert.True(ink, $"{region}: nothing drawn within 10 pixels of its pivot");
    }

    [Fact]
    public void TheMuseumIsCentredReachesTheCanvasFootAndHoldsTheBalloonKnots()
    {
        LoadedAtlas atlas = LoadedAtlas.load(AtlasRegions.INTRO_LOGO_ATLAS);
        var f = atlas.frame(AtlasRegions.LOGO_MUSEUM.name);
        // Drawn by its top-left at (X - 341, 440) once risen.
        Assert.Equal(682, f.w);
        Assert.True(440 + f.h >= HEIGHT, $"museum {f.h} high leaves sky under it");
        for (int x = f.x + f.w / 20; x < f.x + f.w - f.w / 20; x++) Assert.Equal(255, atlas.pixels.alpha(x, f.y + f.h - 1));
        // The balloons' knots, in the building's own coordinates, lie on the building.
        foreach (var (kx, ky) in new[] { (24 + 341, 470 - 440), (-44 + 341, 480 - 440), (341, 455 - 440) })
        {
            Assert.True(atlas.pixels.alpha(f.x + kx, f.y + ky) == 255, $"knot at ({kx}, {ky}) is off the building");
        }
    }

    [Fact]
    public void TheProgressDotFitsItsThirtyUnitStepAndItsTwoFramesDiffer()
    {
        LoadedAtlas atlas = LoadedAtlas.load(AtlasRegions.INTRO_PRELOAD_ATLAS);
        var f = atlas.frame(AtlasRegions.PRELOAD_POINT.name);
        int fw = f.w / AtlasRegions.PRELOAD_POINT.cols;
        Assert.InRange(fw, 10, 30);
        Assert.InRange(f.h, 10, 40);
        uint lit = atlas.pixels.pixel(f.x + fw / 2, f.y + f.h / 2), dim = atlas.pixels.pixel(f.x + fw + fw / 2, f.y + f.h / 2);
        Assert.Equal(255u, lit & 0xFF);
        Assert.Equal(255u, dim & 0xFF);
        Assert.NotEqual(lit, dim);
    }

    public static TheoryData<string> aboutPictures() => new(AtlasRegions.ABOUT_ITEMS.Select(r => r.name));

    [Theory]
    [MemberData(nameof(aboutPictures))]
    public void AnAboutPictureFadesOutBeforeItsEdgesSoNothingOfItIsCutFlat(string region)
    {
        // A key, a glow or a shadow reaching the picture's edge would end there in a straight line.
        LoadedAtlas atlas = LoadedAtlas.load(AtlasRegions.INTRO_ABOUT_ATLAS);
        var f = atlas.frame(region);
        var cut = new List<string>();
        for (int x = f.x; x < f.x + f.w; x++)
        {
            foreach (int y in new[] { f.y, f.y + f.h - 1 })
                if (atlas.pixels.alpha(x, y) > EDGE_ALPHA) cut.Add($"({x - f.x}, {y - f.y})");
        }
        for (int y = f.y; y < f.y + f.h; y++)
        {
            foreach (int x in new[] { f.x, f.x + f.w - 1 })
                if (atlas.pixels.alpha(x, y) > EDGE_ALPHA) cut.Add($"({x - f.x}, {y - f.y})");
        }
        Assert.True(cut.Count == 0, $"{region} is cut at its edge: {string.Join(" ", cut.Take(12))}");
    }

    /// <summary>What a picture may still show on its outermost pixels: a trace of a soft shadow, no more.</summary>
    private const int EDGE_ALPHA = 12;
}

/*
 * Checks the committed sprite sheets against the tables the game's code cuts them by, so that a
 * repacked or redrawn sheet that no longer fits fails here. Theories receive an atlas or font
 * region name as text and pass through LoadedAtlas.load, which joins the code's catalogue, the
 * JSON rectangles and the decoded PNG. The result is cached by name for the whole run and shared
 * between tests, so they must only read it. From there the tests compare names and grid sizes, or
 * walk over pixels looking for ink where sampling, trims or glyph widths allow none.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using TwelveDoors.graphics;
using TwelveDoors.platform;

namespace TwelveDoors.Tests.Assets;

/// <summary>One committed atlas, read as the game reads it, with its pixels.</summary>
public sealed class LoadedAtlas
{
    public required AtlasCatalogue catalogue { get; init; }
    /// <summary>
    /// Rectangles in sheet pixels, in the order of the JSON. A list, unlike a dictionary, keeps a
    /// name that occurs twice, so the tests can notice it.
    /// </summary>
    public required IReadOnlyList<(string name, int x, int y, int w, int h)> frames { get; init; }
    public required PngPixels pixels { get; init; }

    /// <summary>
    /// Single throws when the name is missing or occurs twice, so a caller never gets an arbitrary
    /// one of two rectangles.
    /// </summary>
    public (string name, int x, int y, int w, int h) frame(string name) => frames.Single(f => f.name == name);

    /// <summary>
    /// Threads racing for one name may both run the loader, but they all receive the one instance
    /// that was stored. A loader that throws stores nothing, so the next test tries again and fails
    /// with the same cause.
    /// </summary>
    private static readonly ConcurrentDictionary<string, LoadedAtlas> cache = new();

    public static string assetFolder => TwelveDoors.Tests.scenes.game.LevelHost.checkoutAssets;

    public static LoadedAtlas load(string atlasName) => cache.GetOrAdd(atlasName, name =>
    {
        AtlasCatalogue catalogue = AtlasRegions.findAtlas(name) ?? throw new ArgumentException("Not in the table: " + name);
        string json = File.ReadAllText(Path.Combine(assetFolder, catalogue.jsonPath));
        using JsonDocument doc = JsonDocument.Parse(json);
        var frames = new List<(string, int, int, int, int)>();
        foreach (JsonProperty region in doc.RootElement.GetProperty("frames").EnumerateObject())
        {
            // Both 12 and "12" read as 12 below, while 12.0 or 1e2 throws, as does a missing key.
            JsonElement f = region.Value.GetProperty("frame");
            // The game reads each value as the text of the JSON value, parsed as a decimal integer.
            int read(string key) => int.Parse(f.GetProperty(key).GetRawText().Trim('"'), System.Globalization.CultureInfo.InvariantCulture);
            frames.Add((region.Name, read("x"), read("y"), read("w"), read("h")));
        }
        byte[] png = File.ReadAllBytes(Path.Combine(assetFolder, catalogue.pngPath));
        // Only the header reader's acceptance of the file is checked here; the pixels come from
        // the separate full decode.
        Assert.NotNull(PngInfo.read(png));
        return new LoadedAtlas { catalogue = catalogue, frames = frames, pixels = PngPixels.decode(png) };
    });
}

public class AtlasCatalogueTests
{
    /// <summary>
    /// Hands out names instead of catalogue objects: xUnit can serialize strings, so each atlas
    /// shows up as its own test case.
    /// </summary>
    public static TheoryData<string> atlases()
    {
        var data = new TheoryData<string>();
        foreach (AtlasCatalogue atlas in AtlasRegions.ALL) data.Add(atlas.name);
        return data;
    }

    /// <summary>
    /// Compares the keys of the doubled groups with an empty list, so a failure prints the repeated
    /// names themselves.
    /// </summary>
    [Fact]
    public void EachAtlasIsListedOnce() =>
        Assert.Empty(AtlasRegions.ALL.GroupBy(a => a.name).Where(g => g.Count() > 1).Select(g => g.Key));

    [Theory]
    [MemberData(nameof(atlases))]
    public void TheAtlasHoldsExactlyTheRegionsTheCodeCutsAndEachGridDividesItsRegion(string atlasName)
    {
        LoadedAtlas atlas = LoadedAtlas.load(atlasName);
        // Sorting both sides makes the order in the JSON irrelevant, while a missing, extra or
        // doubled name on either side still breaks the equality.
        Assert.Equal(atlas.catalogue.regions.Select(r => r.name).OrderBy(n => n, StringComparer.Ordinal),
            atlas.frames.Select(f => f.name).OrderBy(n => n, StringComparer.Ordinal));
        foreach (AtlasRegion region in atlas.catalogue.regions)
        {
            var f = atlas.frame(region.name);
            Assert.True(f.w > 0 && f.h > 0, region.name);
            // A remainder would make integer division shorten the cells, and the error would grow
            // along the row: 302 pixels in 3 columns gives cells of 100 and leaves 2 over.
            Assert.True(f.w % region.cols == 0, $"{region.name}: width {f.w} is not {region.cols} whole frames");
            Assert.True(f.h % region.rows == 0, $"{region.name}: height {f.h} is not {region.rows} whole frames");
            // The drawn size is the cell less its trim, so a 40 pixel cell with a wOffset of 40
            // would draw nothing.
            Assert.True(f.w / region.cols - region.wOffset > 0 && f.h / region.rows - region.hOffset > 0, region.name + ": trims leave nothing");
            Assert.True(f.x >= 0 && f.y >= 0 && f.x + f.w <= atlas.pixels.width && f.y + f.h <= atlas.pixels.height, region.name + " leaves the sheet");
        }
    }

    [Theory]
    [MemberData(nameof(atlases))]
    public void RegionsStayOffTheWrappingSheetEdgesAndNeighboursAndRepeatTheirEdgesAround(string atlasName)
    {
        LoadedAtlas atlas = LoadedAtlas.load(atlasName);
        PngPixels px = atlas.pixels;
        // Filtering at a region's edge reads one texel beyond it: that ring must be the region's own edge,
        // and must not wrap round to the sheet's opposite side.
        foreach (var f in atlas.frames)
        {
            // Two pixels leave room for the ring and one more beyond it. It also keeps the ring
            // reads below inside the sheet.
            Assert.True(f.x >= 2 && f.y >= 2 && f.x + f.w <= px.width - 2 && f.y + f.h <= px.height - 2, f.name + " touches the sheet's edge");
            foreach (var other in atlas.frames.Where(o => o.name != f.name))
            {
                // Being apart on one axis is enough. Each region's ring takes one pixel and at
                // least one more must lie between the rings: with f covering columns 2 to 11, its
                // ring is column 12 and other may start at 15 (ring 14), but not at 14.
                bool apart = f.x + f.w + 1 < other.x - 1 || other.x + other.w + 1 < f.x - 1 || f.y + f.h + 1 < other.y - 1 || other.y + other.h + 1 < f.y - 1;
                Assert.True(apart, $"{f.name} and {other.name} lie too close for filtering");
            }
            // Runs one column past both ends so that the ring's four corners are covered here; the
            // loop over rows then needs only the sides.
            for (int x = f.x - 1; x <= f.x + f.w; x++)
            {
                // Clamping maps a corner of the ring to the region's nearest corner pixel, and
                // leaves the columns between as they are.
                int sx = Math.Clamp(x, f.x, f.x + f.w - 1);
                Assert.Equal(px.pixel(sx, f.y), px.pixel(x, f.y - 1));
                Assert.Equal(px.pixel(sx, f.y + f.h - 1), px.pixel(x, f.y + f.h));
            }
            for (int y = f.y; y < f.y + f.h; y++)
            {
                Assert.Equal(px.pixel(f.x, y), px.pixel(f.x - 1, y));
                Assert.Equal(px.pixel(f.x + f.w - 1, y), px.pixel(f.x + f.w, y));
            }
        }
    }

    [Theory]
    [MemberData(nameof(atlases))]
    public void EveryInventoryAndDroppedItemFrameHoldsItsWholeObjectWithAMargin(string atlasName)
    {
        // Items stand in the inventory's boxes and lie on the floor: no part of one (outline and shadow included)
        // may be cut by its frame. A dropped item rests on its frame's bottom edge, so there it may come closer.
        const int side = 3, floor = 1;
        LoadedAtlas atlas = LoadedAtlas.load(atlasName);
        var cut = new List<string>();
        // Regions are picked by name suffix, so an atlas without such names passes with nothing to
        // check.
        foreach (AtlasRegion region in atlas.catalogue.regions.Where(r => r.name.EndsWith("_inventory") || r.name.EndsWith("_dd_items")))
        {
            var f = atlas.frame(region.name);
            int fw = f.w / region.cols, fh = f.h / region.rows;
            int bottom = region.name.EndsWith("_dd_items") ? floor : side;
            for (int frame = 0; frame < region.totalFrames; frame++)
            {
                // Frames count along the rows from the top left: with 4 columns, frame 6 is column
                // 2 of row 1.
                int left = f.x + frame % region.cols * fw, top = f.y + frame / region.cols * fh;
                for (int y = 0; y < fh; y++)
                {
                    for (int x = 0; x < fw; x++)
                    {
                        // For a 40 by 40 cell the margin is columns 0 to 2 and 37 to 39 and rows 0
                        // to 2, plus rows 37 to 39 for an inventory item but only row 39 for a
                        // dropped one.
                        bool inMargin = x < side || x >= fw - side || y < side || y >= fh - bottom;
                        if (inMargin && atlas.pixels.alpha(left + x, top + y) > 0)
                        {
                            cut.Add($"{region.name} frame {frame} at ({x}, {y})");
                            // Moving both counters to their limits ends both loops, so a cut frame
                            // is listed once, at its first offending pixel.
                            x = fw;
                            y = fh;
                        }
                    }
                }
            }
        }
        // Asserting after the loops lets one failure name all the cut frames of the atlas.
        Assert.True(cut.Count == 0, string.Join(", ", cut));
    }

    [Theory]
    [MemberData(nameof(atlases))]
    public void NoFrameOfAGridTouchesItsNeighbourFrame(string atlasName)
    {
        LoadedAtlas atlas = LoadedAtlas.load(atlasName);
        foreach (AtlasRegion region in atlas.catalogue.regions.Where(r => r.totalFrames > 1))
        {
            var f = atlas.frame(region.name);
            int fw = f.w / region.cols, fh = f.h / region.rows;
            for (int frame = 0; frame < region.totalFrames; frame++)
            {
                // A frame is drawn as its cell less the trims. Filtering at its edge reads the pixel just outside:
                // inside the region that pixel is a trim or a neighbour frame's edge, and it must be empty.
                int left = f.x + frame % region.cols * fw + region.xOffset, top = f.y + frame / region.cols * fh + region.yOffset;
                // The last drawn column and row, inclusive. A 40 pixel cell with xOffset 1 and
                // wOffset 2 draws its columns 1 to 38, so columns 0 and 39 are the ones that must
                // be empty.
                int right = left + fw - region.wOffset - 1, bottom = top + fh - region.hOffset - 1;
                // Pixels outside the region are skipped because the ring there repeats the
                // region's edge and may rightly hold ink.
                bool inside(int x, int y) => x >= f.x && y >= f.y && x < f.x + f.w && y < f.y + f.h;
                // Starts one row above and ends one below, which takes in the corners; the loop
                // over columns can then stay between left and right.
                for (int y = top - 1; y <= bottom + 1; y++)
                {
                    foreach (int x in new[] { left - 1, right + 1 })
                    {
                        if (inside(x, y)) Assert.True(atlas.pixels.alpha(x, y) == 0, $"{region.name} frame {frame}: ink at ({x - f.x}, {y - f.y}) beside it");
                    }
                }
                for (int x = left; x <= right; x++)
                {
                    foreach (int y in new[] { top - 1, bottom + 1 })
                    {
                        if (inside(x, y)) Assert.True(atlas.pixels.alpha(x, y) == 0, $"{region.name} frame {frame}: ink at ({x - f.x}, {y - f.y}) beside it");
                    }
                }
            }
        }
    }

    public static TheoryData<string> spriteFonts() => new() { SpriteFontTables.DEFAULT_REGION, SpriteFontTables.GOLD_REGION };

    [Theory]
    [MemberData(nameof(spriteFonts))]
    public void EveryGlyphLiesInsideItsPenWidthAndCellsBeyondTheMappingAreEmpty(string regionName)
    {
        bool gold = regionName == SpriteFontTables.GOLD_REGION;
        string mapping = gold ? SpriteFontTables.GOLD_MAPPING : SpriteFontTables.DEFAULT_MAPPING;
        int[] widths = gold ? SpriteFontTables.GOLD_WIDTHS : SpriteFontTables.DEFAULT_WIDTHS;
        int cellWidth = gold ? SpriteFontTables.GOLD_CELL_WIDTH : SpriteFontTables.DEFAULT_CELL_WIDTH;
        int cellHeight = gold ? SpriteFontTables.GOLD_CELL_HEIGHT : SpriteFontTables.DEFAULT_CELL_HEIGHT;
        LoadedAtlas atlas = LoadedAtlas.load(AtlasRegions.FONTS_ATLAS);
        AtlasRegion region = atlas.catalogue.find(regionName)!;
        var f = atlas.frame(regionName);

        Assert.Equal(mapping.Length, widths.Length);
        Assert.Equal(region.cols * cellWidth, f.w);
        Assert.Equal(region.rows * cellHeight, f.h);
        // The grid may have more cells than the mapping has characters; the spare ones are checked
        // for emptiness below.
        Assert.InRange(mapping.Length, 1, region.totalFrames);

        for (int cell = 0; cell < region.totalFrames; cell++)
        {
            int x0 = f.x + cell % region.cols * cellWidth, y0 = f.y + cell / region.cols * cellHeight;
            // Starting values for a cell without ink: inkRight stays at -1, which the checks below
            // read as empty.
            int inkLeft = int.MaxValue, inkRight = -1;
            for (int y = y0; y < y0 + cellHeight; y++)
            {
                for (int x = x0; x < x0 + cellWidth; x++)
                {
                    if (atlas.pixels.alpha(x, y) == 0) continue;
                    inkLeft = Math.Min(inkLeft, x - x0);
                    inkRight = Math.Max(inkRight, x - x0);
                }
            }
            if (cell >= mapping.Length)
            {
                Assert.True(inkRight < 0, $"{regionName}: cell {cell} has no character but is drawn");
                continue;
            }
            Assert.True(inkRight >= 0, $"{regionName}: glyph {cell} '{mapping[cell]}' is empty");
            // With an xOffset of 2 and a width of 10, ink may lie in columns 2 to 11 of the cell.
            // Ink outside would run into the space of a neighbouring letter.
            Assert.True(inkLeft >= region.xOffset && inkRight < region.xOffset + widths[cell],
                $"{regionName}: glyph {cell} '{mapping[cell]}' spans {inkLeft}..{inkRight}, its pen box {region.xOffset}..{region.xOffset + widths[cell] - 1}");
        }
    }

    [Fact]
    public void TheBackdropRepeatsEveryWidthLessOnePixel()
    {
        // Backdrop copies stand (width - 1) apart, so the last column is drawn over the next copy's first.
        LoadedAtlas atlas = LoadedAtlas.load(AtlasRegions.COMMON_ATLAS);
        var f = atlas.frame(AtlasRegions.BACKGROUND.name);
        Assert.Equal(640, f.h);
        for (int y = f.y; y < f.y + f.h; y++)
        {
            // With a width of 100 the copies start at 0 and 99, so column 99 of one and column 0
            // of the next share a place; if they differed, a seam would show.
            Assert.Equal(atlas.pixels.pixel(f.x, y), atlas.pixels.pixel(f.x + f.w - 1, y));
            Assert.Equal(255, atlas.pixels.alpha(f.x, y));
        }
    }
}

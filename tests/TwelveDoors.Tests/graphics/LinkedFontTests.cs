/*
 * Tests text drawn with a glyph font linked to a sprite font, and the loader that reads such glyph
 * fonts from asset files. The text tests set a small glyph font as the draw font's
 * linkedBitmapFont, call textOut on a headless canvas, and turn the recorded quads back into
 * canvas units to compare them with positions worked out by hand. The loader tests write font.json
 * and font.png under a folder in Fonts, subscribe to the loaded event, call load, and then look at
 * glyphs, kerning, atlas and log. xUnit builds a new instance of the class for each test and
 * disposes it afterwards, so fonts and folders are not shared between tests.
 */
using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;

namespace TwelveDoors.Tests.graphics;

/// <summary>Text in the scripts of the linked glyph fonts: placement, kerning, wrapping and right to left.</summary>
public class LinkedFontTests : IDisposable
{
    /// <summary>
    /// Owns the canvas, the graphics recorder (f.g), the platform and the asset folder that the
    /// tests draw with; disposing it ends the test's use of them.
    /// </summary>
    private readonly FontFixture f = new();
    private readonly DrawFont font;

    // Two word glyphs of the right-to-left font, as the texts write them (one private-use code unit per word).
    private const char A = '\uE000', B = '\uE001', C = '\uE002', D = '\uE003';

    /// <summary>
    /// Only the sprite font is made here. Each test links the glyph font it needs before it
    /// measures or draws, because the linked font changes both widths and line breaks.
    /// </summary>
    public LinkedFontTests() => font = f.defaultFont();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// The numbers after each character are width, height, x offset, y offset and advance, in font
    /// units that charsScale 1.5 multiplies. An advance of 40 is therefore 60 on the canvas, and
    /// the punctuation marks advance by the same 60 although their pictures are narrower. Kerning
    /// amounts are in font units too, so −4 moves the next glyph by −6.
    /// </summary>
    private BitmapFontLoader chinese(params (char first, char second, int amount)[] kerning) =>
        f.glyphFont("chinese", 1.5f, -8f, new[]
        {
            ('国', 38, 40, 2, 3, 40),
            ('门', 38, 40, 1, 4, 40),
            ('。', 20, 20, 0, 10, 40),
            ('，', 20, 20, 0, 10, 40),
        }, kerning);

    /// <summary>
    /// Word glyphs that advance 1.2 × 100 = 120 each. Their x offset is 0, so a drawn glyph's left
    /// edge is also its pen position.
    /// </summary>
    private BitmapFontLoader arabic() =>
        f.glyphFont("arabic", 1.2f, -8f, new[]
        {
            (A, 100, 40, 0, 5, 100),
            (B, 100, 40, 0, 5, 100),
            (C, 100, 40, 0, 5, 100),
            (D, 100, 40, 0, 5, 100),
        });

    [Fact]
    public void aLinkedGlyphIsPlacedByItsOffsetsAndScaledByTheFontScale()
    {
        // With charsScale 1.5 and a text scale of 0.5 a glyph is drawn at 0.75 of its size. The
        // font's own −8 is scaled by the text scale alone, while the glyph's offsets take both
        // factors.
        font.linkedBitmapFont = chinese();
        font.textOut(f.canvas, 100, 200, "国", 0, 0, DrawFont.ALIGN_LEFT, 0.5f);
        DrawRecord quad = Drawn.quads(f.g)[0];
        Vector2[] p = Drawn.onCanvas(f.canvas.renderTextureDraw, f.g, quad);
        // (x + 0.5 × 1.5 × 2, y + 0.5 × (−8 + 1.5 × 3)), a 38 × 40 glyph at 0.75.
        Drawn.near(new Vector2(101.5f, 198.25f), p[1]);
        // Vertex 1 of a quad is its top-left corner and vertex 4 its bottom-right one, so the
        // difference is the drawn size: 38 × 0.75 = 28.5 by 40 × 0.75 = 30.
        Drawn.near(new Vector2(101.5f + 28.5f, 198.25f + 30f), p[4]);
        // The glyph's region in the atlas is named by its decimal character code; 国 is U+56FD,
        // which is 22269.
        Assert.Equal("22269", quad.source.region);
    }

    // A tall glyph reaches 70 below its line's top and starts 10 above it (font yOffset −10, charsScale 1); a short
    // one spans 0 to 40. The sprite font's lines are 72 apart.
    private BitmapFontLoader tallAndShort() =>
        f.glyphFont("hindi", 1f, -10f, new[] { (A, 40, 80, 0, 0, 40), (B, 40, 40, 0, 10, 40) });

    /// <summary>
    /// distanceY counts once for each line, the last included: two lines at 10 measure 2 × (72 +
    /// 10) = 164, and at −20 they measure 2 × 52 = 104. In the fourth case the second glyph's top
    /// would lie at 52 − 10 = 42 under a bottom at 70, so 28 is added. The extra depends on linked
    /// glyphs in both lines, which is why sprite letters below a tall glyph add nothing.
    /// </summary>
    [Theory]
    [InlineData("\uE001\n\uE001", 0f, 144f)]        // short glyphs clear each other at the normal pitch
    [InlineData("\uE000\n\uE000", 10f, 164f)]       // 70 deep over a top at 82 − 10: clear
    [InlineData("\uE000\n\uE000", 0f, 144f + 8f)]    // a top at 72 − 10 would cut 8 in: the second line moves down 8
    [InlineData("\uE000\n\uE000", -20f, 104f + 28f)]
    [InlineData("\uE000\nAB", -20f, 104f)]           // sprite letters below keep the normal pitch
    [InlineData("AB\nAB", -20f, 104f)]
    public void aLineClearsTheLinkedGlyphsOfTheLineAbove(string text, float distanceY, float height)
    {
        font.linkedBitmapFont = tallAndShort();
        Assert.Equal(height, font.textOut(f.canvas, 0, 0, text, distanceY, 0, DrawFont.ALIGN_LEFT).Y);
        // The measure made without drawing must agree with the drawn height, scaled and cut to an
        // integer: 152 at scale 0.5 gives 76. A difference would put callers' layouts out of step
        // with the text.
        Assert.Equal((int)(height / 2), font.getTextHeight(text, distanceY, 0, 0.5f));
    }

    /// <summary>
    /// Checks the drawn quads, as the returned height alone would not show that the second line
    /// really moved. The first glyph ends at 70; the second line starts at 52 + 28 = 80 and its
    /// glyph 10 higher, at 70, so the two just touch.
    /// </summary>
    [Fact]
    public void theSecondLineIsDrawnBelowTheFirstLinesDeepestGlyph()
    {
        font.linkedBitmapFont = tallAndShort();
        font.textOut(f.canvas, 0, 0, "\uE000\n\uE000", -20f, 0, DrawFont.ALIGN_LEFT);
        var quads = Drawn.quads(f.g);
        float firstBottom = Drawn.onCanvas(f.canvas.renderTextureDraw, f.g, quads[0])[4].Y;
        float secondTop = Drawn.onCanvas(f.canvas.renderTextureDraw, f.g, quads[1])[1].Y;
        // The edges meet exactly, so the small tolerance only absorbs float rounding from the
        // conversion back to canvas units.
        Assert.True(secondTop >= firstBottom - 0.01f, $"second line's top {secondTop} above the first line's bottom {firstBottom}");
    }

    [Fact]
    public void aSpriteGlyphWinsOverTheLinkedFont()
    {
        // 'A' is in both fonts with different advances, so the width tells which one was used: 45
        // from the sprite font, but 1.5 × 10 = 15 had the linked glyph been taken.
        BitmapFontLoader linked = f.glyphFont("chinese", 1.5f, -8f, new[] { ('A', 10, 10, 0, 0, 10), ('国', 38, 40, 2, 3, 40) });
        font.linkedBitmapFont = linked;
        Assert.Equal(45f + 60f, font.getTotalWidth("A国", 1f));
        font.textOut(f.canvas, 0, 0, "A国", 0, 0, DrawFont.ALIGN_LEFT);
        Assert.Equal(new[] { 'A', '国' }, f.drawn().Select(d => d.ch));
        Assert.Equal(SpriteFontTables.DEFAULT_REGION, Drawn.quads(f.g)[0].source.region);
    }

    [Fact]
    public void kerningIsAddedToTheFirstCharacterAndTheLastIsKernedAgainstAHyphen()
    {
        // The amount is found by the ordered pair: 国 before 门 is −4, while 门 before 国 has no entry
        // and adds 0. The pair with '-' applies to 国 at the end of the text, which then advances
        // 1.5 × (40 + 10) = 75 instead of 60.
        font.linkedBitmapFont = chinese(('国', '-', 10), ('国', '门', -4));
        Assert.Equal(1.5f * 50, font.getTotalWidth("国", 1f));
        Assert.Equal(1.5f * 36 + 1.5f * 40, font.getTotalWidth("国门", 1f));
        Assert.Equal(1.5f * 40 + 1.5f * 50, font.getTotalWidth("门国", 1f));
        font.textOut(f.canvas, 0, 0, "国门国", 0, 0, DrawFont.ALIGN_LEFT);
        // The pen stands at 0, then at 1.5 × 36 = 54, then at 54 + 60 = 114. The x offsets of 2
        // and 1 become 3 and 1.5 on the canvas and are taken off to compare the pen alone.
        var drawn = f.drawn();
        // Pen positions less each glyph's scaled x offset.
        Drawn.near(0f, drawn[0].at.X - 3f);
        Drawn.near(54f, drawn[1].at.X - 1.5f);
        Drawn.near(114f, drawn[2].at.X - 3f);
    }

    [Fact]
    public void chineseWrapsBetweenCharactersAndLosesNone()
    {
        font.linkedBitmapFont = chinese();
        // Each character advances 1.5 × 40 = 60: two fit in 150.
        Vector2 size = font.textOut(f.canvas, 0, 0, "国门国门国门", 0, 150, DrawFont.ALIGN_LEFT);
        // A third character would need 180. The returned size is the widest line, 2 × 60 = 120, by
        // three lines of 72.
        Assert.Equal(new[] { "国门", "国门", "国门" }, f.drawnLines());
        Assert.Equal(new Vector2(120, 216), size);
    }

    [Fact]
    public void theWrapMeasureCountsALinkedCharacterByItsRealAdvance()
    {
        // The width of 135 is picked to separate the two measures: 4 × 33 = 132 would fit, whereas
        // three real advances already take 180.
        font.linkedBitmapFont = chinese();
        // Measured as spaces (33 each) four would fit in 135; at their real 60 only two do.
        font.textOut(f.canvas, 0, 0, "国国国国", 0, 135, DrawFont.ALIGN_LEFT);
        Assert.Equal(new[] { "国国", "国国" }, f.drawnLines());
    }

    /// <summary>
    /// A run of digits stays whole even when too wide: "12" measures 28 + 1 + 43 = 72 and is not
    /// split at 60, yet a break may fall on either side of 国. Punctuation has no special treatment,
    /// so "，" may begin a line. The last two cases differ only in whether the first 国 still fits
    /// after "Ш" and the space.
    /// </summary>
    [Theory]
    [InlineData("12国", 60, new[] { "12", "国" })]
    [InlineData("国12", 100, new[] { "国", "12" })]
    [InlineData("国门，国门。", 150, new[] { "国门", "，国", "门。" })]
    [InlineData("Ш 国国", 150, new[] { "Ш", "国国" })]
    [InlineData("Ш 国国", 160, new[] { "Ш国", "国" })]
    public void breaksFallBetweenCharactersWrittenWithoutSpacesAndAtSpaces(string text, int width, string[] lines)
    {
        font.linkedBitmapFont = chinese();
        font.textOut(f.canvas, 0, 0, text, 0, width, DrawFont.ALIGN_LEFT);
        Assert.Equal(lines, f.drawnLines());
        // Spaces leave no entry in drawn(), so they are left out of the count; any other character
        // lost or repeated at a break would change it.
        Assert.Equal(text.Count(ch => ch != ' '), f.drawn().Count);
    }

    [Fact]
    public void wordGlyphsOfOtherScriptsAreNeverBreakPoints()
    {
        // The break between characters is for scripts written without spaces. Word glyphs are not
        // in that group, so the line can only end at the space, which leaves C on the second line.
        font.linkedBitmapFont = arabic();
        // Words of 120: "AB" is 240 wide and stays whole although 150 is less.
        font.textOut(f.canvas, 0, 0, $"{A}{B} {C}", 0, 150, DrawFont.ALIGN_LEFT);
        Assert.Equal(new[] { $"{A}{B}", $"{C}" }, f.drawnLines());
    }

    [Fact]
    public void rightToLeftLinesPutTheLinkedCharactersFirstReversedAndSpriteCharactersLast()
    {
        // isRTL is set apart from the linked font: linking a glyph font alone does not turn the
        // order round, so both lines are needed.
        font.linkedBitmapFont = arabic();
        font.isRTL = true;
        // a, b, space, 1, 2 is drawn left to right as space, b, a, 1, 2.
        font.textOut(f.canvas, 0, 0, $"{A}{B} 12", 0, 0, DrawFont.ALIGN_LEFT);
        var drawn = f.drawn();
        Assert.Equal(new[] { B, A, '1', '2' }, drawn.Select(d => d.ch));
        // The space now opens the line and takes 32 plus 1 of spacing, which puts B at 33. A
        // follows 120 later, and the digits start at 33 + 240 = 273 in their written order.
        Drawn.near(33f, drawn[0].at.X);
        Drawn.near(33f + 120f, drawn[1].at.X);
        Drawn.near(new Vector2(33f + 240f, 0f), drawn[2].at);
        Drawn.near(new Vector2(33f + 240f + 29f, 0f), drawn[3].at);
        // The measure is taken of the rebuilt line: 32 + 120 + 120 + 1 + 28 + 1 + 43 (the glyph font adds no spacing).
        Assert.Equal(345f, font.getTotalWidth($"{A}{B} 12", 1f));
    }

    [Fact]
    public void rightToLeftTextWithAutoAlignmentEndsEachLineAtXPlusTheWidth()
    {
        font.linkedBitmapFont = arabic();
        font.isRTL = true;
        // The right edge is 50 + 300 = 350. Lines are filled in reading order before they are
        // reversed: A and B take 273, C would exceed 300, and so C goes to the second line.
        font.textOut(f.canvas, 50, 0, $"{A} {B} {C}", 0, 300, DrawFont.ALIGN_AUTO);
        var drawn = f.drawn();
        Assert.Equal(new[] { B, A, C }, drawn.Select(d => d.ch));
        // Line one is B, space, A (120 + 33 + 120 = 273 wide); line two is C alone.
        Drawn.near(350f - 273f, drawn[0].at.X);
        Drawn.near(350f - 120f, drawn[1].at.X);
        Drawn.near(350f - 120f, drawn[2].at.X);
        // C shares its x with A, so only its y shows that it went to a new line.
        Assert.True(drawn[2].at.Y > 60f);
    }

    /// <summary>
    /// A width of 0 means no wrapping and gives no right edge to reach, so x itself becomes that
    /// edge: 500 − 120 = 380.
    /// </summary>
    [Fact]
    public void rightToLeftWithoutAWidthRightAlignsOnX()
    {
        font.linkedBitmapFont = arabic();
        font.isRTL = true;
        font.textOut(f.canvas, 500, 0, $"{A}", 0, 0, DrawFont.ALIGN_AUTO);
        Drawn.near(380f, f.drawn()[0].at.X);
    }

    [Fact]
    public void glyphsOfAFontWhosePictureFailedDrawNothingButKeepTheirAdvance()
    {
        // Only the JSON is written, without font.png, so the glyph's metrics load but there is
        // nothing to draw it with.
        f.folder.write("Fonts/broken/font.json",
            "{\"chars\": [{\"id\": \"22269\", \"x\": \"0\", \"y\": \"0\", \"width\": \"38\", \"height\": \"40\", " +
            "\"xoffset\": \"0\", \"yoffset\": \"0\", \"xadvance\": \"40\"}]}");
        using var log = Log.capture();
        var broken = new BitmapFontLoader(f.platform) { charsScale = 1.5f };
        broken.load("broken");
        Assert.False(broken.loaded);
        font.linkedBitmapFont = broken;
        font.textOut(f.canvas, 0, 0, "国A", 0, 0, DrawFont.ALIGN_LEFT);
        var drawn = f.drawn();
        Assert.Equal(new[] { 'A' }, drawn.Select(d => d.ch));
        // 'A' still starts at 1.5 × 40 = 60. Keeping the advance means that a failed picture
        // leaves a gap and does not shift the rest of the line.
        Drawn.near(60f, drawn[0].at.X);
        // The one line comes from loading; drawing a glyph that has no picture must not log again,
        // or it would do so at each draw.
        Assert.Single(log.lines);
    }
}

/// <summary>Reading glyph fonts: their metrics, kerning and picture, and what bad files do.</summary>
public class BitmapFontLoaderTests : IDisposable
{
    private readonly AssetFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Glyph 20013 (中) and its kerning pair with 22269 (国) both appear twice with different values,
    /// so a test can tell which entry a lookup takes.
    /// </summary>
    private const string GOOD =
        "{\"chars\": [" +
        "{\"id\": \"20013\", \"x\": \"0\", \"y\": \"0\", \"width\": \"38\", \"height\": \"40\", \"xoffset\": \"2\", \"yoffset\": \"-3\", \"xadvance\": \"40\"}," +
        "{\"id\": \"22269\", \"x\": \"40\", \"y\": \"8\", \"width\": \"36\", \"height\": \"41\", \"xoffset\": \"1\", \"yoffset\": \"4\", \"xadvance\": \"39\"}," +
        "{\"id\": \"20013\", \"x\": \"80\", \"y\": \"0\", \"width\": \"1\", \"height\": \"1\", \"xoffset\": \"0\", \"yoffset\": \"0\", \"xadvance\": \"1\"}]," +
        "\"kerning\": [{\"first\": \"20013\", \"second\": \"22269\", \"amount\": \"-3\"}, {\"first\": \"20013\", \"second\": \"22269\", \"amount\": \"5\"}]}";

    /// <summary>
    /// The handler is added before load because the headless platform answers within that call; one
    /// added afterwards would miss the event. The files must be written before this is called.
    /// </summary>
    private (BitmapFontLoader loader, List<BitmapFontLoader> events) load(string name)
    {
        var platform = new HeadlessPlatform(folder.root);
        var loader = new BitmapFontLoader(platform);
        var events = new List<BitmapFontLoader>();
        loader.onBitmapFontLoaded += l => events.Add(l);
        loader.load(name);
        return (loader, events);
    }

    [Fact]
    public void glyphsAndKerningAreReadInFileOrderAndTheFirstMatchWins()
    {
        folder.write("Fonts/chinese/font.json", GOOD);
        folder.write("Fonts/chinese/font.png", TestPng.make(128, 64));
        var (loader, events) = load("chinese");
        Assert.Equal(new[] { loader }, events);
        Assert.True(loader.loaded);
        Assert.Equal("chinese", loader.url);
        Assert.Equal(1f, loader.charsScale);
        Assert.Equal(0f, loader.charsDistance);
        // A repeated id stays in the list; getCharSettings searches from the start and so finds
        // the 38 × 40 entry.
        Assert.Equal(new[] { 20013, 22269, 20013 }, loader.chars.Select(c => c.id));
        BitmapFontCharSettings zhong = loader.getCharSettings('中')!;
        Assert.Equal(("20013", 38, 40, 2, -3, 40), (zhong.charId, zhong.width, zhong.height, zhong.xoffset, zhong.yoffset, zhong.xadvance));
        Assert.Null(loader.getCharSettings('门'));
        Assert.Equal(2, loader.kerning.Count);
        Assert.Equal(-3, loader.getPairKerning('中', '国'));
        // A pair counts in one order only, and an absent pair gives 0.
        Assert.Equal(0, loader.getPairKerning('国', '中'));
        // Each glyph is a region of the font's atlas named by its id; a repeated id replaces the region.
        TexturesAtlas atlas = loader.texturesAtlas!;
        TextureSettings region = atlas.getTextureSettings("22269")!;
        Assert.Equal((40, 8, 36, 41), (region.x, region.y, region.width, region.height));
        // Metrics and picture region differ for a repeated id: the lookup returns the first entry,
        // but the atlas holds the region added last, at x 80.
        Assert.Equal(80, atlas.getTextureSettings("20013")!.x);
        Assert.Equal(128, atlas.width);
        Assert.NotNull(atlas.material);
    }

    [Fact]
    public void entriesWithBadValuesAreLeftOutWithOneLineAndTheRestIsKept()
    {
        // The five rejected entries are an x that is no number, an id above 65535 that fits no
        // single char, a negative width, a missing xadvance and a plain string. Glyph 69 shows
        // that unquoted numbers and a negative offset are accepted.
        folder.write("Fonts/f/font.json",
            "{\"chars\": [" +
            "{\"id\": \"65\", \"x\": \"0\", \"y\": \"0\", \"width\": \"10\", \"height\": \"10\", \"xoffset\": \"0\", \"yoffset\": \"0\", \"xadvance\": \"12\"}," +
            "{\"id\": \"66\", \"x\": \"ten\", \"y\": \"0\", \"width\": \"10\", \"height\": \"10\", \"xoffset\": \"0\", \"yoffset\": \"0\", \"xadvance\": \"12\"}," +
            "{\"id\": \"70000\", \"x\": \"0\", \"y\": \"0\", \"width\": \"10\", \"height\": \"10\", \"xoffset\": \"0\", \"yoffset\": \"0\", \"xadvance\": \"12\"}," +
            "{\"id\": \"67\", \"x\": \"0\", \"y\": \"0\", \"width\": \"-10\", \"height\": \"10\", \"xoffset\": \"0\", \"yoffset\": \"0\", \"xadvance\": \"12\"}," +
            "{\"id\": \"68\", \"x\": \"0\", \"y\": \"0\", \"width\": \"10\", \"height\": \"10\", \"xoffset\": \"0\", \"yoffset\": \"0\"}," +
            "\"not an object\"," +
            "{\"id\": \"69\", \"x\": 0, \"y\": 0, \"width\": 10, \"height\": 10, \"xoffset\": -1, \"yoffset\": 2, \"xadvance\": 12}]," +
            "\"kerning\": [{\"first\": \"65\", \"second\": \"69\", \"amount\": \"1.5\"}, {\"first\": \"65\", \"second\": \"69\", \"amount\": \"2\"}]}");
        folder.write("Fonts/f/font.png", TestPng.make(16, 16));
        using var log = Log.capture();
        var (loader, events) = load("f");
        Assert.Single(events);
        Assert.True(loader.loaded);
        Assert.Equal(new[] { 65, 69 }, loader.chars.Select(c => c.id));
        // The pair with 1.5 is dropped for not being a whole number, so the later one with 2
        // becomes the first match.
        Assert.Equal(2, loader.getPairKerning('A', 'E'));
        Assert.Equal(new[] { "Incorrect font data: Fonts/f/font.json (5 glyphs and 1 kerning pairs with bad values left out)" }, log.lines);
    }

    /// <summary>
    /// In order: no file, JSON cut short, no "chars" entry, "chars" that is not an array, and a
    /// root that is not an object. The event must come in each case, or code waiting for the font
    /// would wait forever.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"chars\": [")]
    [InlineData("{\"glyphs\": []}")]
    [InlineData("{\"chars\": {}}")]
    [InlineData("[]")]
    public void aMissingOrUnreadableFileLeavesTheFontEmptyAndStillAnswers(string? json)
    {
        if (json != null) folder.write("Fonts/f/font.json", json);
        // The picture is present, so the single log line can only be about the JSON.
        folder.write("Fonts/f/font.png", TestPng.make(16, 16));
        using var log = Log.capture();
        var (loader, events) = load("f");
        Assert.Single(events);
        Assert.False(loader.loaded);
        Assert.Empty(loader.chars);
        Assert.Single(log.lines);
        Assert.Contains("Fonts/f/font.json", log.lines[0]);
    }

    [Fact]
    public void aMissingPictureKeepsTheGlyphsAndReportsTheFontNotLoaded()
    {
        folder.write("Fonts/chinese/font.json", GOOD);
        using var log = Log.capture();
        var (loader, events) = load("chinese");
        Assert.Single(events);
        Assert.False(loader.loaded);
        Assert.Equal(3, loader.chars.Count);
        // The atlas exists without a material, so the glyph metrics remain usable while nothing
        // can be drawn from it.
        Assert.Null(loader.texturesAtlas!.material);
        Assert.Equal(new[] { "Missing font picture: Fonts/chinese/font.png" }, log.lines);
    }

    [Fact]
    public void withAsynchronousReadsTheFontArrivesOnALaterFrame()
    {
        folder.write("Fonts/chinese/font.json", GOOD);
        folder.write("Fonts/chinese/font.png", TestPng.make(128, 64));
        var (platform, inner, files) = AsyncPlatform.create(folder.root);
        var loader = new BitmapFontLoader(platform);
        int events = 0;
        loader.onBitmapFontLoaded += _ => events++;
        loader.load("chinese");
        Assert.Equal(0, events);
        // Each round plays one frame: pump delivers the finished reads, then step runs the
        // routines that wait for them. The limit of 10 makes a load that never ends fail the test
        // instead of hanging it.
        for (int frame = 0; frame < 10 && events == 0; frame++)
        {
            files.pump();
            inner.routines.step();
        }
        Assert.Equal(1, events);
        Assert.True(loader.loaded);
        Assert.Equal(3, loader.chars.Count);
    }

    [Fact]
    public void loadingAgainStartsFromAnEmptyFont()
    {
        folder.write("Fonts/chinese/font.json", GOOD);
        folder.write("Fonts/chinese/font.png", TestPng.make(128, 64));
        var (loader, _) = load("chinese");
        // No files exist under this name, so nothing overwrites the old glyphs and kerning; they
        // are gone only because load clears them first.
        loader.load("missing");
        Assert.Empty(loader.chars);
        Assert.Null(loader.getCharSettings('中'));
        Assert.Equal(0, loader.getPairKerning('中', '国'));
        Assert.Equal("missing", loader.url);
    }
}

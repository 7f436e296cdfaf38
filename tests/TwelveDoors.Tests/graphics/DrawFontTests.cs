/*
 * Checks how DrawFont measures, wraps, aligns and draws text with sprite fonts. Most tests draw
 * into a recording canvas and read the quads back, either raw through Drawn.quads or as characters
 * and pen positions through the fixture, which turns sheet cells back into mapping entries.
 * Expected numbers come from the fixture's fixed widths, plus 1 unit of spacing and a 32-unit
 * space. Two width rules run side by side: getTotalWidth leaves out the spacing after the last
 * character, while textOut returns a size that includes it. The arguments after the text in
 * textOut are the extra line distance, the wrapping width (0 for none), the alignment and the
 * scale.
 */
using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.platform;
using static TwelveDoors.graphics.SpriteFontTables;

namespace TwelveDoors.Tests.graphics;

/// <summary>Measuring and drawing with the game's sprite fonts (their real tables over a fixture sheet).</summary>
public class DrawFontTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the fixture is ready when the
    /// constructor asks it for the font. xUnit builds a new instance for each test case, so
    /// recorded quads don't carry over between cases.
    /// </summary>
    private readonly FontFixture f = new();
    private readonly DrawFont font;

    public DrawFontTests() => font = f.defaultFont();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// A character outside the mapping (here U+2603) counts as a 32-unit space, so it gives the
    /// same 117 as "A B". Empty text must give 0 and not -1, although a line's width has one
    /// spacing fewer than its characters.
    /// </summary>
    [Theory]
    [InlineData("AB", 84f)]
    [InlineData("A", 45f)]
    [InlineData("Ф", 60f)]
    [InlineData("A B", 45 + 1 + 32 + 1 + 38)]
    [InlineData("A\u2603B", 45 + 1 + 32 + 1 + 38)]
    [InlineData("\u2603", 32f)]
    [InlineData("2450", 43 + 1 + 43 + 1 + 45 + 1 + 42)]
    [InlineData("", 0f)]
    public void aLineMeasuresItsWidthsWithTheSpacingBetweenCharactersOnly(string text, float width)
    {
        Assert.Equal(width, font.getTotalWidth(text, 1f));
        Assert.Equal(width * 0.5f, font.getTotalWidth(text, 0.5f));
    }

    [Fact]
    public void drawingMovesThePenOneSpacingFurtherThanTheWidth()
    {
        // Advances are width plus 1: 46 for A and 39 for B. The pen therefore stands at 0, 46 and
        // 85 and ends at 131, one more than the measured 130.
        Vector2 size = font.textOut(f.canvas, 0, 0, "ABA", 0, 0, DrawFont.ALIGN_LEFT);
        var drawn = f.drawn();
        Assert.Equal(new[] { 'A', 'B', 'A' }, drawn.Select(d => d.ch));
        Drawn.near(new Vector2(0, 0), drawn[0].at);
        Drawn.near(new Vector2(46, 0), drawn[1].at);
        Drawn.near(new Vector2(85, 0), drawn[2].at);
        Assert.Equal(new Vector2(131, 72), size);
        // With a null canvas textOut only measures, and returns the size it would return when
        // drawing.
        Assert.Equal(new Vector2(85, 72), font.textOut(null, 0, 0, "AB", 0, 0, DrawFont.ALIGN_LEFT));
    }

    [Fact]
    public void glyphsAreTheTrimmedCellsOfTheSheetInMappingOrder()
    {
        font.textOut(f.canvas, 0, 0, "Aa0", 0, 0, DrawFont.ALIGN_LEFT);
        // A glyph index is column + row * 20, in cells of 64 by 72: 26 is column 6 of row 1, 90 is
        // column 10 of row 4. Each source starts 1 pixel inside its cell and is 2 smaller both
        // ways.
        DrawSource a = Drawn.quads(f.g)[0].source, small = Drawn.quads(f.g)[1].source, zero = Drawn.quads(f.g)[2].source;
        Assert.Equal(new DrawSource(DEFAULT_REGION, 1, 1, 62, 70), a);
        Assert.Equal(new DrawSource(DEFAULT_REGION, 1 + 6 * 64, 1 + 72, 62, 70), small); // glyph 26
        Assert.Equal(new DrawSource(DEFAULT_REGION, 1 + 10 * 64, 1 + 4 * 72, 62, 70), zero); // glyph 90
        Assert.Equal(DEFAULT_CELL_HEIGHT, font.charHeight);
    }

    [Theory]
    [InlineData('I', 8)]
    [InlineData('i', 34)]
    [InlineData('ı', 225)]
    [InlineData('İ', 165)]
    [InlineData('–', 160)]
    [InlineData('-', 112)]
    public void aCharacterTakesItsFirstPlaceInTheMapping(char ch, int glyph)
    {
        font.textOut(f.canvas, 0, 0, ch.ToString(), 0, 0, DrawFont.ALIGN_LEFT);
        DrawSource s = Drawn.quads(f.g)[0].source;
        // Inverts the cell layout with integer division. For "i", x is 1 + 14 * 64 and y is 1 +
        // 72, which gives 14 + 20 = 34.
        Assert.Equal(glyph, (s.x - 1) / 64 + (s.y - 1) / 72 * 20);
        Assert.Equal(FontFixture.FIXED_WIDTHS[glyph], font.getTotalWidth(ch.ToString(), 1f));
    }

    /// <summary>
    /// Yields one case per index, since a look-alike and its Latin twin are paired by holding the
    /// same index in two strings.
    /// </summary>
    public static TheoryData<int> lookAlikes() => new(Enumerable.Range(0, DEFAULT_EXTRA_MAPPING.Length));

    [Theory]
    [MemberData(nameof(lookAlikes))]
    public void aCyrillicLookAlikeIsDrawnWithTheGlyphOfItsLatinTwin(int j)
    {
        string cyrillic = DEFAULT_EXTRA_MAPPING[j].ToString(), latin = DEFAULT_EXTRA_MAPPING_SOURCE[j].ToString();
        // The look-alike must be missing from the main mapping; otherwise it would have a glyph of
        // its own there and the pairing would not be what is tested.
        Assert.DoesNotContain(DEFAULT_EXTRA_MAPPING[j], DEFAULT_MAPPING);
        font.textOut(f.canvas, 0, 0, cyrillic + latin, 0, 0, DrawFont.ALIGN_LEFT);
        var quads = Drawn.quads(f.g);
        Assert.Equal(2, quads.Count);
        Assert.Equal(quads[1].source, quads[0].source);
        Assert.Equal(font.getTotalWidth(latin, 1f), font.getTotalWidth(cyrillic, 1f));
    }

    [Fact]
    public void theCyrillicErUsesLatinPWhileLettersOfAnotherShapeHaveTheirOwnGlyphs()
    {
        font.textOut(f.canvas, 0, 0, "Рикп", 0, 0, DrawFont.ALIGN_LEFT);
        // The first letter typed is the Cyrillic one, but it is read back as Latin "P" because
        // drawn() names a quad by its cell in the main mapping.
        Assert.Equal(new[] { 'P', 'и', 'к', 'п' }, f.drawn().Select(d => d.ch));
    }

    [Fact]
    public void aCharacterInNoFontAdvancesLikeASpaceAndDrawsNothing()
    {
        font.textOut(f.canvas, 0, 0, "A\u2603B", 0, 0, DrawFont.ALIGN_LEFT);
        var drawn = f.drawn();
        Assert.Equal(2, drawn.Count);
        Drawn.near(new Vector2(45 + 1 + 33, 0), drawn[1].at);
    }

    [Fact]
    public void noTextDrawsNothingAndMeasuresNothing()
    {
        // Null and empty text return zero height too, even with a line distance, a wrapping width
        // and a scale given.
        Assert.Equal(Vector2.Zero, font.textOut(f.canvas, 10, 10, null, 5, 100, DrawFont.ALIGN_CENTER));
        Assert.Equal(Vector2.Zero, font.textOut(f.canvas, 10, 10, "", 5, 100, DrawFont.ALIGN_CENTER, 2f));
        Assert.Equal(0, font.getTextHeight(null, 5, 100, 1f));
        Assert.Equal(0f, font.getTotalWidth(null, 1f));
        Assert.Equal(0, f.g.recordCount);
    }

    /// <summary>
    /// Alignment uses the measured width of 60, not the advance of 61: centred text starts at 100 -
    /// 30 = 70 and right-aligned text at 100 - 60 = 40.
    /// </summary>
    [Theory]
    [InlineData(DrawFont.ALIGN_CENTER, 70f)]
    [InlineData(DrawFont.ALIGN_RIGHT, 40f)]
    [InlineData(DrawFont.ALIGN_LEFT, 100f)]
    [InlineData(DrawFont.ALIGN_AUTO, 100f)]
    public void eachLineIsPlacedOnXByItsAlignment(int align, float left)
    {
        // "Ф" is 60 wide.
        font.textOut(f.canvas, 100, 20, "Ф", 0, 0, align);
        Drawn.near(new Vector2(left, 20), f.drawn()[0].at);
    }

    [Fact]
    public void centredLinesAreEachCentredOnX()
    {
        font.textOut(f.canvas, 500, 0, "Ф\nФФ", 0, 0, DrawFont.ALIGN_CENTER);
        var drawn = f.drawn();
        Drawn.near(new Vector2(470, 0), drawn[0].at);
        // Two letters measure 60 + 1 + 60 = 121, so this line starts half of that, 60.5, left of
        // x.
        Drawn.near(new Vector2(500 - 60.5f, 72), drawn[1].at);
    }

    [Fact]
    public void emptyLinesDrawNothingAndAddNoHeight()
    {
        Vector2 size = font.textOut(f.canvas, 0, 0, "A\n\nB", 10, 0, DrawFont.ALIGN_LEFT);
        // Each line that holds text adds the cell height plus the line distance, the last one
        // included: 2 * 82 = 164. The empty line between them adds nothing, so B sits at 82.
        Assert.Equal(2 * (72 + 10), size.Y);
        var drawn = f.drawn();
        Assert.Equal(new[] { 'A', 'B' }, drawn.Select(d => d.ch));
        Drawn.near(new Vector2(0, 82), drawn[1].at);
        Assert.Equal(72, font.getTextHeight("\nA", 0, 0, 1f));
        Assert.Equal(72, font.getTextHeight("A\n", 0, 0, 1f));
    }

    [Fact]
    public void withoutAWidthOnlyNewlinesBreak()
    {
        string ten = string.Join(" ", Enumerable.Repeat("Ш", 10));
        Vector2 size = font.textOut(f.canvas, 0, 0, ten + "\n" + ten, 0, 0, DrawFont.ALIGN_LEFT);
        // Spaces leave no quad, so the lines read back hold only the letters.
        Assert.Equal(new[] { new string('Ш', 10), new string('Ш', 10) }, f.drawnLines());
        Assert.Equal(144f, size.Y);
        Assert.Equal(10 * 60 + 9 * 33, size.X);
    }

    [Fact]
    public void linesBreakBeforeTheWordThatWouldPassTheWidth()
    {
        // Ten words of 60 units ("Ш" advances 59 + 1) with spaces of 33: two words make 153, a third would reach 246.
        string ten = string.Join(" ", Enumerable.Repeat("Ш", 10));
        Vector2 size = font.textOut(f.canvas, 0, 0, ten, 0, 200, DrawFont.ALIGN_LEFT);
        Assert.Equal(Enumerable.Repeat("ШШ", 5), f.drawnLines());
        var drawn = f.drawn();
        for (int line = 0; line < 5; line++)
        {
            Drawn.near(new Vector2(0, line * 72), drawn[line * 2].at);
            Drawn.near(new Vector2(93, line * 72), drawn[line * 2 + 1].at);
        }
        // The width is 60 + 33 + 60 = 153: the space at which a line breaks isn't counted.
        Assert.Equal(new Vector2(153, 5 * 72), size);
    }

    [Fact]
    public void aWordThatPassesTheWidthAtTheVeryLastLetterStillGoesToTheNextLine()
    {
        // After the second space the pen is at 186, still within 200, and only the final letter
        // takes it to 246. No later space or newline follows to trigger the check, so the end of
        // the text must do so.
        Vector2 size = font.textOut(f.canvas, 0, 0, "Ш Ш Ш", 0, 200, DrawFont.ALIGN_LEFT);
        Assert.Equal(new[] { "ШШ", "Ш" }, f.drawnLines());
        Assert.Equal(new Vector2(153, 144), size);
    }

    [Fact]
    public void aWordWiderThanTheWidthIsDrawnWholeOnItsOwnLine()
    {
        font.textOut(f.canvas, 0, 0, "ФФФФ Ш", 0, 100, DrawFont.ALIGN_LEFT);
        Assert.Equal(new[] { "ФФФФ", "Ш" }, f.drawnLines());
        // An overlong first word stays at the top: no empty line is put before it.
        Drawn.near(Vector2.Zero, f.drawn()[0].at);

        // Starts a new frame so that the lines read below come from the second text alone.
        f.g.beginFrame();
        Vector2 size = font.textOut(f.canvas, 0, 0, "Ш ФФФФФ Ш Ш", 0, 160, DrawFont.ALIGN_LEFT);
        Assert.Equal(new[] { "Ш", "ФФФФФ", "ШШ" }, f.drawnLines());
        // The widest line is the overlong word, 5 * 61 = 305, which exceeds the requested 160.
        Assert.Equal(new Vector2(5 * 61, 3 * 72), size);
    }

    [Fact]
    public void theReturnedWidthIsTheWidestLineAsDrawn()
    {
        Assert.Equal(new Vector2(85, 144), font.textOut(null, 0, 0, "AB\nA", 0, 0, DrawFont.ALIGN_LEFT));
        Assert.Equal(new Vector2(61, 144), font.textOut(null, 0, 0, "Ф\nA", 0, 0, DrawFont.ALIGN_LEFT));
    }

    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(0.4f, 1)]
    public void theWidthIsComparedWithTheScaledLine(float scale, int lines)
    {
        // The three words are 246 units at scale 1.
        Assert.Equal((int)(lines * 72 * scale), font.getTextHeight("Ш Ш Ш", 0, 100, scale));
        font.textOut(f.canvas, 0, 0, "Ш Ш Ш", 0, 100, DrawFont.ALIGN_LEFT, scale);
        Assert.Equal(3, f.drawn().Count);
    }

    [Fact]
    public void aScaleShrinksGlyphsAdvancesAndLines()
    {
        Vector2 size = font.textOut(f.canvas, 10, 20, "AB\nA", 4, 0, DrawFont.ALIGN_LEFT, new Vector2(0.5f, 0.25f));
        // X and Y scale separately, and the line distance scales with the line: 85 * 0.5 = 42.5
        // wide and 2 * 0.25 * (72 + 4) = 38 high.
        Assert.Equal(new Vector2(42.5f, 2 * 0.25f * 76), size);
        var quads = Drawn.quads(f.g);
        Vector2[] b = Drawn.onCanvas(f.canvas.renderTextureDraw, f.g, quads[1]);
        // B starts at 10 + 46 * 0.5 = 33, and the 1-pixel glyph offset is then added unscaled.
        // Vertices 1 and 4 are the top left and bottom right corners.
        Drawn.near(new Vector2(10 + 23 + 1, 21), b[1]);
        Drawn.near(new Vector2(10 + 23 + 1 + 31, 21 + 17.5f), b[4]);
        Drawn.near(new Vector2(11, 21 + 19), Drawn.onCanvas(f.canvas.renderTextureDraw, f.g, quads[2])[1]);
    }

    [Fact]
    public void theTextHeightIsWhatTextOutReturnsTruncated()
    {
        Assert.Equal(144, font.getTextHeight("Ш Ш Ш", 0, 200, 1f));
        Assert.Equal(114, font.getTextHeight("Ш Ш Ш", -15, 200, 1f));
        // The width is integer arithmetic, 124. Two scaled words (94.86) fit and three (152.52)
        // don't, so the height is 70.68, truncated to 70.
        Assert.Equal((int)(2 * 0.62f * 57), font.getTextHeight("Ш Ш Ш", -15, 200 * 62 / 100, 0.62f));
        Assert.Equal(0, f.g.recordCount);
    }

    [Fact]
    public void aFontThatIsNotCaseSensitiveUpperCasesTheText()
    {
        var upper = new DrawFont(DEFAULT_MAPPING, 1, 32, null, null, false);
        upper.setSprite(new SimpleSprite(f.fonts, DEFAULT_REGION, DEFAULT_COLS, DEFAULT_ROWS, 1, 1, 2, 2), FontFixture.FIXED_WIDTHS);
        Assert.Equal(84f, upper.getTotalWidth("ab", 1f));
        upper.textOut(f.canvas, 0, 0, "ab", 0, 0, DrawFont.ALIGN_LEFT);
        Assert.Equal(new[] { 'A', 'B' }, f.drawn().Select(d => d.ch));
    }

    [Fact]
    public void theGoldFontDrawsDigitsFromItsOwnRegion()
    {
        DrawFont gold = f.goldFont();
        Assert.Equal(45 + 1 + 49 + 1 + 44 + 1 + 52, gold.getTotalWidth("2450", 1f));
        Assert.Equal(GOLD_CELL_HEIGHT, gold.charHeight);
        gold.textOut(f.canvas, 0, 0, "2450 Ø", 0, 0, DrawFont.ALIGN_LEFT);
        var drawn = f.drawn();
        Assert.Equal("2450Ø", new string(drawn.Select(d => d.ch).ToArray()));
        // The gold region lies directly below the default sheet, hence y is SHEET_HEIGHT; "2" is
        // in column 2 of cells 60 wide.
        Assert.Equal(new DrawSource(GOLD_REGION, 2 * 60, FontFixture.SHEET_HEIGHT, 59, 80), Drawn.quads(f.g)[0].source);
        Drawn.near(new Vector2(46 + 50 + 45 + 53 + 33, 0), drawn[4].at);
    }

    [Fact]
    public void theAtlasFormDrawsNumberedRegionsInPlaceOfTheSprite()
    {
        var atlas = new TexturesAtlas("small", f.platform.graphics);
        atlas.setTextureAtlas(new TwelveDoors.platform.headless.HeadlessTexture(128, 128, 9));
        atlas.addTextureSettings("small/00", 0, 0, 10, 50);
        atlas.addTextureSettings("small/02", 40, 0, 30, 40);
        var small = new DrawFont("abc", 1, 20, null, null, true);
        small.setSprite(new SimpleSprite(f.fonts, DEFAULT_REGION, DEFAULT_COLS, DEFAULT_ROWS), FontFixture.FIXED_WIDTHS);
        small.setAtlas(atlas, "small");
        // The atlas replaces the widths given with the sprite. The two-digit number in a region's
        // name is the character's index in "abc", so the absent 01 leaves "b" with width 0.
        Assert.Equal(new[] { 10, 0, 30 }, small.charsWidth);
        Assert.Equal(50, small.charHeight);
        // "b" has no region: it advances like a space.
        Assert.Equal(30 + 1 + 10 + 1 + 20, small.getTotalWidth("cab", 1f));
        small.textOut(f.canvas, 0, 0, "cab", 0, 0, DrawFont.ALIGN_LEFT);
        var quads = Drawn.quads(f.g);
        Assert.Equal(new[] { "small/02", "small/00" }, quads.Select(q => q.source.region));
        Drawn.near(new Vector2(31, 0), Drawn.topLeft(f.canvas.renderTextureDraw, f.g, quads[1]));
    }

    [Fact]
    public void aFontWithoutAUsableSpriteDrawsNothingYetMeasures()
    {
        using var log = Log.capture();
        var broken = new DrawFont(DEFAULT_MAPPING, 1, 32, null, null, true);
        broken.setSprite(new SimpleSprite(f.fonts, "no_region", 20, 16), FontFixture.FIXED_WIDTHS);
        Assert.Equal(0, broken.charHeight);
        // Widths come from the table passed in, so measuring works even though the region is
        // unknown and the height is 0.
        Assert.Equal(84f, broken.getTotalWidth("AB", 1f));
        broken.textOut(f.canvas, 0, 0, "AB", 0, 0, DrawFont.ALIGN_LEFT);
        Assert.Equal(0, f.g.recordCount);
        // Exactly one message is expected over the whole sequence, so measuring and drawing with
        // the broken font must not log again.
        Assert.Equal(new[] { "Incorrect texture: no_region" }, log.lines);
    }

    [Fact]
    public void theDefaultTablesCoverEveryGlyphOfTheSheet()
    {
        // Widths are looked up by glyph index, so each table must be as long as its mapping.
        Assert.Equal(DEFAULT_MAPPING.Length, DEFAULT_WIDTHS.Length);
        Assert.Equal(DEFAULT_MAPPING.Length, FontFixture.FIXED_WIDTHS.Length);
        Assert.True(DEFAULT_MAPPING.Length <= DEFAULT_COLS * DEFAULT_ROWS);
        Assert.Equal(GOLD_MAPPING.Length, GOLD_WIDTHS.Length);
        Assert.Equal(DEFAULT_EXTRA_MAPPING.Length, DEFAULT_EXTRA_MAPPING_SOURCE.Length);
        // Every character of the mapping measures its own width (its first place; "I" is the one repeat).
        for (int i = 0; i < DEFAULT_MAPPING.Length; i++)
        {
            int first = DEFAULT_MAPPING.IndexOf(DEFAULT_MAPPING[i]);
            Assert.Equal(FontFixture.FIXED_WIDTHS[first], font.getTotalWidth(DEFAULT_MAPPING[i].ToString(), 1f));
        }
    }
}

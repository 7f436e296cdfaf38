/*
 * Checks the canvas geometry and the drawing primitives by reading back what HeadlessGraphics
 * records. CanvasSizeTests builds a real GameCanvas for a screen size and looks at scale, width
 * and bands; it sits in a named collection because tests within one collection do not run in
 * parallel, and GAME_WIDTH is shared. DrawerTests drives RenderTextureDraw directly with a fixed
 * geometry. Recorded vertices lie in a unit square with y upward, so Drawn.onCanvas turns them
 * back into canvas units with y downward before they are compared. Records gather until beginFrame
 * empties them.
 */
using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;

namespace TwelveDoors.Tests.graphics;

/// <summary>The canvas's size, bands and projection for a screen. These write the process-wide game width.</summary>
[Collection("GameManager.GAME_WIDTH")]
public class CanvasSizeTests
{
    /// <summary>
    /// Draws no assets, so the temp folder serves as root. GAME_WIDTH may still hold the width left
    /// by an earlier test; beginDraw works it out again from the screen, which is why the canvas is
    /// returned only after that call. The clear it records is the first record of the frame.
    /// </summary>
    private static (HeadlessPlatform platform, GameCanvas canvas) frame(int screenWidth, int screenHeight)
    {
        var platform = new HeadlessPlatform(Path.GetTempPath(), screenWidth, screenHeight);
        var canvas = new GameCanvas(platform, GameManager.GAME_WIDTH, GameManager.GAME_HEIGHT);
        platform.graphicsRecorder.beginFrame();
        canvas.beginDraw();
        return (platform, canvas);
    }

    [Theory]
    [InlineData(1280, 720, 1137, 0)]
    [InlineData(1920, 1080, 1137, 0)]
    [InlineData(2400, 1080, 1422, 0)]
    [InlineData(1000, 1000, 800, 80)]
    [InlineData(1200, 1200, 800, 80)]
    [InlineData(1080, 1920, 800, 391)]
    [InlineData(800, 640, 800, 0)]
    [InlineData(1024, 768, 853, 0)]
    [InlineData(1280, 1024, 800, 0)]
    [InlineData(1024, 1000, 800, 70)]
    public void widthAndBandsFollowTheScreen(int screenWidth, int screenHeight, int width, int bands)
    {
        // At 1280 x 720 the width is 640 x 1280 / 720 = 1137.78, cut to 1137. At 1000 x 1000 the
        // same sum gives 640, below the minimum of 800, so the width stays 800, the screen is 800
        // units high and each band is (800 - 640) / 2 = 80. For 1080 x 1920 it is (1422.2 - 640) /
        // 2 = 391.1, cut to 391.
        var (_, canvas) = frame(screenWidth, screenHeight);
        RenderTextureDraw drawer = canvas.renderTextureDraw;
        Assert.Equal(width, canvas.canvasWidth);
        Assert.Equal(width, GameManager.GAME_WIDTH);
        Assert.Equal(640, canvas.canvasHeight);
        Assert.Equal(bands, canvas.canvasY);
        Assert.Equal(bands, drawer.canvasY);
        Assert.Equal(0, drawer.canvasX);
        // One scale for both axes: the canvas fills the screen's width, or its height, exactly.
        float expectedRatio = System.Math.Max((float)width / screenWidth, 640f / screenHeight);
        Assert.Equal(expectedRatio, drawer.ratio);
        // The one-unit ranges allow for whole-number rounding. At 1024 x 1000 the full height is
        // 1000 x 0.78125 = 781.25, while two bands of 70 add up to only 780.
        Assert.InRange(drawer.canvasWidth, width, width + 1);
        Assert.InRange(drawer.canvasHeight, 640 + 2 * bands - 1, 640 + 2 * bands + 1);
    }

    [Fact]
    public void aWideScreenMapsTheCanvasOntoTheWholeScreen()
    {
        var (platform, canvas) = frame(1280, 720);
        RenderTextureDraw drawer = canvas.renderTextureDraw;
        Assert.Equal(0.8888889f, drawer.ratio, 6);
        Assert.Equal(1137, drawer.canvasWidth);
        Assert.Equal(640, drawer.canvasHeight);
        HeadlessGraphics g = platform.graphicsRecorder;
        Assert.True(g.orthoUnitSquareLoaded);
        Assert.Equal(DrawKind.CLEAR, g.records[0].kind);
        Assert.Equal(Color.BLACK, g.records[0].color);

        // A rectangle the size of the canvas should touch the edges of the unit square. Vertex 0
        // is its top-left corner and vertex 2 its bottom-right.
        canvas.drawColorRectangle(Color.WHITE, new Vector2(0, 0), new Vector2(1137, 640));
        ReadOnlySpan<Vertex> v = g.verticesOf(g.records[^1]);
        // Top-left of the canvas is (0, 1) of the unit square, bottom-right (1, 0).
        Drawn.near(new Vector2(0f, 1f), new Vector2(v[0].x, v[0].y));
        Drawn.near(new Vector2(1f, 0f), new Vector2(v[2].x, v[2].y));
        canvas.endDraw();
        // The two records are the clear and the rectangle, so endDraw added nothing on a screen
        // without bands.
        Assert.Equal(2, g.recordCount); // no bands
    }

    [Fact]
    public void aSquareScreenGetsBlackBandsAboveAndBelow()
    {
        var (platform, canvas) = frame(1000, 1000);
        HeadlessGraphics g = platform.graphicsRecorder;
        // The clear is already recorded, so the count is taken here and the bands are found
        // relative to it.
        int before = g.recordCount;
        canvas.endDraw();
        Assert.Equal(before + 2, g.recordCount);
        var top = Drawn.onCanvas(canvas.renderTextureDraw, g, g.records[before]);
        var bottom = Drawn.onCanvas(canvas.renderTextureDraw, g, g.records[before + 1]);
        Assert.Equal(Color.BLACK, g.verticesOf(g.records[before])[0].color);
        // Each band is 80 units (100 pixels) deep and spans the canvas width.
        Drawn.near(new Vector2(0, -80), top[0]);
        Drawn.near(new Vector2(800, 0), top[2]);
        Drawn.near(new Vector2(0, 640), bottom[0]);
        Drawn.near(new Vector2(800, 720), bottom[2]);
        // In screen terms: the first band covers the top 100 pixels.
        Drawn.near(1f, g.verticesOf(g.records[before])[0].y);
        // Vertex 1 is the band's bottom-left corner: 100 of 1000 pixels down from the top is 1 -
        // 0.1 = 0.9 in the y-upward square.
        Drawn.near(0.9f, g.verticesOf(g.records[before])[1].y);
    }

    [Fact]
    public void aScreenWithNoAreaKeepsTheLastSize()
    {
        var (platform, canvas) = frame(2400, 1080);
        // A screen of zero by zero would make the scale a division by zero, so beginDraw has to
        // keep the previous width of 1422 and a finite ratio.
        platform.screenWidth = 0;
        platform.screenHeight = 0;
        canvas.beginDraw();
        Assert.Equal(1422, canvas.canvasWidth);
        Assert.True(float.IsFinite(canvas.renderTextureDraw.ratio));
    }
}

/// <summary>The drawer's primitives, passes and masks, driven with a fixed screen geometry.</summary>
public class DrawerTests
{
    private readonly HeadlessGraphics g = new();
    private readonly RenderTextureDraw drawer;
    private readonly IMaterial material;

    /// <summary>
    /// xUnit creates the class anew for each test, so recorder, mask and geometry never carry over.
    /// beginFrame comes after beginDraw to drop the recorded clear, which lets tests count their
    /// own records from zero.
    /// </summary>
    public DrawerTests()
    {
        drawer = new RenderTextureDraw(g);
        material = g.createMaterial(IGraphics.SIMPLE_TEXTURE_SHADER)!;
        // A 1000 x 1000 screen: W = H = 800 canvas units, bands of 80, 0.8 units per pixel.
        drawer.beginDraw(null, 0, 80, 800, 800, 0.8f, Color.BLACK);
        g.beginFrame();
    }

    /// <summary>
    /// The coordinates are made up and do not match the rectangle on its 512 x 256 sheet. A quad
    /// that worked them out again, rather than copying uv, would therefore be noticed. Their order
    /// is bottom-left, top-left, top-right, bottom-right.
    /// </summary>
    private static TextureSettings region(int x, int y, int w, int h)
    {
        var ts = new TextureSettings("r", 512, 256, x, y, w, h);
        ts.uv[0] = new Vector2(0.1f, 0.2f);
        ts.uv[1] = new Vector2(0.1f, 0.3f);
        ts.uv[2] = new Vector2(0.4f, 0.3f);
        ts.uv[3] = new Vector2(0.4f, 0.2f);
        return ts;
    }

    private Vector2[] lastOnCanvas() => Drawn.onCanvas(drawer, g, g.records[^1]);

    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(0.00001f, 0f, 0f, 0f)]
    public void aClearColourOfAllButZeroLeavesTheFrameUncleared(float r, float gr, float b, float a)
    {
        // Components as small as 0.00001 count as zero, while the next test shows that an alpha of
        // 0.001 already clears. The projection must be loaded even when the clear is skipped, or
        // later drawing would have none.
        drawer.beginDraw(null, 0, 0, 800, 640, 1f, new Color(r, gr, b, a));
        Assert.Equal(0, g.recordCount);
        Assert.True(g.orthoUnitSquareLoaded);
    }

    [Fact]
    public void anyRealClearColourClears()
    {
        drawer.beginDraw(null, 0, 0, 800, 640, 1f, new Color(0f, 0f, 0f, 0.001f));
        Assert.Equal(DrawKind.CLEAR, g.records[0].kind);
    }

    [Fact]
    public void aPlainQuadCoversItsRectangleFromThePosition()
    {
        TextureSettings ts = region(0, 0, 100, 50);
        drawer.drawTexture(material, ts, new Vector2(30, 40), 0f, Vector2.One, Vector2.Zero, Color.WHITE);
        Vector2[] p = lastOnCanvas();
        // Two triangles share the diagonal, so the six vertices run bottom-left, top-left,
        // top-right, top-right, bottom-right, bottom-left. That is why vertices 2 and 3 match, and
        // 0 and 5.
        Assert.Equal(6, p.Length);
        Drawn.near(new Vector2(30, 90), p[0]);   // bottom-left
        Drawn.near(new Vector2(30, 40), p[1]);   // top-left
        Drawn.near(new Vector2(130, 40), p[2]);  // top-right
        Drawn.near(new Vector2(130, 90), p[4]);  // bottom-right
        Assert.Equal(p[2], p[3]);
        Assert.Equal(p[0], p[5]);
        ReadOnlySpan<Vertex> v = g.verticesOf(g.records[^1]);
        Assert.Equal(new Vector2(0.1f, 0.2f), new Vector2(v[0].u, v[0].v));
        Assert.Equal(new Vector2(0.1f, 0.3f), new Vector2(v[1].u, v[1].v));
        Assert.Equal(new Vector2(0.4f, 0.3f), new Vector2(v[2].u, v[2].v));
        Assert.Equal(new Vector2(0.4f, 0.2f), new Vector2(v[4].u, v[4].v));
        Assert.Equal(new DrawSource("r", 0, 0, 100, 50), g.records[^1].source);
    }

    [Fact]
    public void thePivotIsAFractionOfTheScaledRectangleFromItsTopLeftCorner()
    {
        TextureSettings ts = region(0, 0, 100, 50);
        // Scaling comes first: 100 x 50 becomes 200 x 150, and pivot (1, 1) puts the bottom-right
        // corner on the position. The top-left is then (300 - 200, 200 - 150) = (100, 50).
        drawer.drawTexture(material, ts, new Vector2(300, 200), 0f, new Vector2(2f, 3f), new Vector2(1f, 1f), Color.WHITE);
        Vector2[] p = lastOnCanvas();
        Drawn.near(new Vector2(100, 50), p[1]);
        Drawn.near(new Vector2(300, 200), p[4]);

        drawer.drawTexture(material, ts, new Vector2(300, 200), 0f, Vector2.One, new Vector2(0.5f, 0.5f), Color.WHITE);
        p = lastOnCanvas();
        Drawn.near(new Vector2(250, 175), p[1]);
        Drawn.near(new Vector2(350, 225), p[4]);
    }

    [Fact]
    public void aPositiveAngleTurnsTheQuadCounterClockwiseAboutItsPivot()
    {
        TextureSettings ts = region(0, 0, 100, 50);
        // The top-left corner starts at (-50, -25) from the centre. A quarter turn
        // counter-clockwise with y downward sends (x, y) to (y, -x), here (-25, 50), which lands
        // on (275, 250).
        drawer.drawTexture(material, ts, new Vector2(300, 200), 90f, Vector2.One, new Vector2(0.5f, 0.5f), Color.WHITE);
        Vector2[] p = lastOnCanvas();
        // A quarter turn counter-clockwise on the screen: the top-left corner goes to the bottom-left, the
        // top-right corner to the top-left; the quad now stands 50 wide and 100 high about its centre.
        Drawn.near(new Vector2(275, 250), p[1], 0.05f);
        Drawn.near(new Vector2(275, 150), p[2], 0.05f);
        Drawn.near(new Vector2(325, 150), p[4], 0.05f);
        Drawn.near(new Vector2(325, 250), p[0], 0.05f);
    }

    /// <summary>
    /// Each row holds a colour, a mask type and the expected pass. An alpha of 0.999 is already
    /// enough to leave pass 0, so the comparison with white is strict and has no tolerance.
    /// </summary>
    public static TheoryData<Color, int, int> passes() => new()
    {
        { Color.WHITE, RenderTextureDraw.MASK_TYPE_NONE, 0 },
        { new Color(1f, 1f, 1f, 0.999f), RenderTextureDraw.MASK_TYPE_NONE, 1 },
        { new Color(0.5f, 1f, 1f, 1f), RenderTextureDraw.MASK_TYPE_NONE, 1 },
        { Color.WHITE, RenderTextureDraw.MASK_TYPE_RECT, 1 },
        { Color.WHITE, RenderTextureDraw.MASK_TYPE_CIRCLE, 1 },
    };

    [Theory]
    [MemberData(nameof(passes), DisableDiscoveryEnumeration = true)]
    public void onlyUntintedWhiteWithoutAMaskDrawsWithPassZero(Color color, int mask, int pass)
    {
        // The mask has to be set before drawing, because each draw takes the mask in force at that
        // moment into its record. Quad and polygon are both drawn so that the two paths cannot
        // choose the pass differently.
        if (mask == RenderTextureDraw.MASK_TYPE_RECT) drawer.setRectMask(0, 0, 10, 10);
        if (mask == RenderTextureDraw.MASK_TYPE_CIRCLE) drawer.setCircleMask(0, 0, 10);
        TextureSettings ts = region(0, 0, 10, 10);
        drawer.drawTexture(material, ts, Vector2.Zero, 0f, Vector2.One, Vector2.Zero, color);
        drawer.drawPolyTexture(material, ts, Vector2.Zero, new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY },
            new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY }, color);
        foreach (DrawRecord r in g.records)
        {
            Assert.Equal(pass, r.pass);
            Assert.Equal(color, r.color);
            Assert.Equal(mask, r.maskType);
        }
        Assert.Equal(2, g.recordCount);
    }

    [Fact]
    public void aRectangleMaskReachesTheShaderInScreenPixelsFromTheBottomLeft()
    {
        drawer.setRectMask(100, 50, 200, 100);
        // The stored mask is still in canvas units, but measured upward from 800: 800 - 50 - 100 =
        // 650 is the rectangle's lower edge. Only drawing takes off the band and divides by the
        // scale, giving (650 - 80) / 0.8 = 712.5.
        Assert.Equal(new Vector4(100, 800 - 50 - 100, 200, 100), drawer.maskInfo);
        drawer.drawTexture(material, region(0, 0, 10, 10), Vector2.Zero, 0f, Vector2.One, Vector2.Zero, Color.WHITE);
        Vector4 m = g.records[^1].maskInfo;
        // The rectangle's canvas top 50 lies 130 units (162.5 px) below the screen's top edge; its bottom 712.5 px
        // above the screen's bottom edge.
        Drawn.near(125f, m.X);
        Drawn.near(712.5f, m.Y);
        Drawn.near(250f, m.Z);
        Drawn.near(125f, m.W);
    }

    [Fact]
    public void aCircleMaskGivesCentreAndRadiusInPixels()
    {
        drawer.setCircleMask(400, 320, 40);
        // Only the centre is flipped, 800 - 320 = 480, with no height taken off as there is for a
        // rectangle. In pixels that is (480 - 80) / 0.8 = 500, and the radius is 40 / 0.8 = 50.
        Assert.Equal(new Vector4(400, 480, 40, 0), drawer.maskInfo);
        drawer.drawTexture(material, region(0, 0, 10, 10), Vector2.Zero, 0f, Vector2.One, Vector2.Zero, Color.WHITE);
        Vector4 m = g.records[^1].maskInfo;
        Drawn.near(500f, m.X); // the screen's centre
        Drawn.near(500f, m.Y);
        Drawn.near(50f, m.Z);
        Assert.Equal(RenderTextureDraw.MASK_TYPE_CIRCLE, g.records[^1].maskType);
    }

    [Fact]
    public void aMaskStaysAcrossFramesUntilCleared()
    {
        drawer.setRectMask(0, 0, 10, 10);
        // A new beginDraw leaves the mask in force, so whoever sets one must also call clearMask,
        // or everything drawn in later frames is masked too.
        drawer.beginDraw(null, 0, 80, 800, 800, 0.8f, Color.BLACK);
        g.beginFrame();
        drawer.drawTexture(material, region(0, 0, 10, 10), Vector2.Zero, 0f, Vector2.One, Vector2.Zero, Color.WHITE);
        Assert.Equal(1, g.records[^1].pass);
        drawer.clearMask();
        drawer.drawTexture(material, region(0, 0, 10, 10), Vector2.Zero, 0f, Vector2.One, Vector2.Zero, Color.WHITE);
        Assert.Equal(0, g.records[^1].pass);
        Assert.Equal(RenderTextureDraw.MASK_TYPE_NONE, g.records[^1].maskType);
    }

    [Fact]
    public void theTexturedTriangleSpansItsRecordWithVDownward()
    {
        var frame = new TextureSettings("frame", 200, 100, 20, 10, 40, 30);
        var vertices = new[] { new Vector2(0, 0), new Vector2(40, 0), new Vector2(0, 30) };
        // These coordinates are fractions of the region, not of the sheet. For (0.5, 1) the result
        // is u = (20 + 0.5 x 40) / 200 = 0.2 and v = -(10 + 1 x 30) / 100 = -0.4. The region's own
        // uv array is never filled in here, so the sheet size has to be known.
        var uv = new[] { new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 1) };
        drawer.drawPolyTexture(material, frame, new Vector2(100, 100), vertices, uv, Color.WHITE);
        ReadOnlySpan<Vertex> v = g.verticesOf(g.records[^1]);
        Assert.Equal(3, v.Length);
        Drawn.near(new Vector2(0.1f, -0.1f), new Vector2(v[0].u, v[0].v));
        Drawn.near(new Vector2(0.3f, -0.1f), new Vector2(v[1].u, v[1].v));
        Drawn.near(new Vector2(0.2f, -0.4f), new Vector2(v[2].u, v[2].v));
        Vector2[] p = lastOnCanvas();
        Drawn.near(new Vector2(100, 100), p[0]);
        Drawn.near(new Vector2(140, 100), p[1]);
        Drawn.near(new Vector2(100, 130), p[2]);
        Assert.Equal(new DrawSource("frame", 20, 10, 40, 30), g.records[^1].source);
    }

    [Fact]
    public void aTexturedTriangleWithoutItsSheetSizeOrVerticesDrawsNothing()
    {
        // A sheet size of zero cannot be divided by, two vertices make no triangle, and a quad
        // without a material has nothing to draw with. Each of the three calls must return without
        // a record and without throwing.
        var noSheet = new TextureSettings("region", 0, 0, 0, 0, 10, 10);
        var three = new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY };
        drawer.drawPolyTexture(material, noSheet, Vector2.Zero, three, three, Color.WHITE);
        drawer.drawPolyTexture(material, new TextureSettings("f", 10, 10, 0, 0, 10, 10), Vector2.Zero, three[..2], three, Color.WHITE);
        drawer.drawTexture(null, noSheet, Vector2.Zero, 0f, Vector2.One, Vector2.Zero, Color.WHITE);
        Assert.Equal(0, g.recordCount);
    }

    [Fact]
    public void aRectangleIsTwoTrianglesFromItsTopLeftCorner()
    {
        var red = new Color(1, 0, 0, 1);
        // The second vector is a size and not a corner, so the far corner is (10 + 30, 20 + 40) =
        // (40, 60). The vertices start at the top-left, unlike those of a textured quad, which
        // start at the bottom-left.
        drawer.drawColorRectangle(red, new Vector2(10, 20), new Vector2(30, 40));
        DrawRecord r = g.records[^1];
        Assert.Equal(IGraphics.COLOR_RECTANGLE_SHADER, r.shader);
        Assert.Equal(0, r.pass);
        Vector2[] p = lastOnCanvas();
        Vector2[] expected =
        {
            new(10, 20), new(10, 60), new(40, 60),
            new(40, 60), new(40, 20), new(10, 20),
        };
        for (int i = 0; i < 6; i++) Drawn.near(expected[i], p[i]);
        foreach (Vertex v in g.verticesOf(r)) Assert.Equal(red, v.color);
    }

    [Fact]
    public void aCircleIsThirtySixTrianglesWithTheSameRadiusInPixelsBothWays()
    {
        // A 1280 x 720 screen: the unit square is wider than high, yet the rim stays round in pixels.
        drawer.beginDraw(null, 0, 0, 1137, 640, 0.8888889f, Color.BLACK);
        g.beginFrame();
        drawer.drawColorCircle(Color.WHITE, new Vector2(500, 300), 90f);
        DrawRecord r = g.records[0];
        Assert.Equal(1, g.recordCount);
        ReadOnlySpan<Vertex> v = g.verticesOf(r);
        Assert.Equal(108, v.Length);
        // 90 units at 0.8888889 units per pixel are 101.25 pixels. Distances below are scaled by
        // 1280 across and 720 up, because equal steps in the unit square are not equal on the
        // screen.
        float pixelRadius = 90f / 0.8888889f;
        for (int i = 0; i < 36; i++)
        {
            Vertex centre = v[i * 3], rim = v[i * 3 + 1], next = v[i * 3 + 2];
            Drawn.near(new Vector2(500, 300), Drawn.onCanvas(drawer, centre));
            float dx = (rim.x - centre.x) * 1280f, dy = (rim.y - centre.y) * 720f;
            Drawn.near(pixelRadius, MathF.Sqrt(dx * dx + dy * dy), 0.2f);
            // Rim point i lies at angle i × 10 degrees, counter-clockwise in the y-upward square.
            float angle = MathF.Atan2(dy, dx) * 180f / MathF.PI;
            Drawn.near(0f, wrapDegrees(angle - i * 10f), 0.05f);
            // Each slice ends where the next begins. The remainder by 36 compares the last slice
            // with slice 0, so a gap where the circle closes would be found.
            Assert.Equal(v[((i + 1) % 36) * 3 + 1].x, next.x, 4);
        }
    }

    /// <summary>
    /// Brings an angle difference into the range from -180 to 180. Atan2 never exceeds 180 while i
    /// x 10 goes up to 350: for i = 27 it returns -90, and -90 - 270 = -360 has to count as no
    /// difference.
    /// </summary>
    private static float wrapDegrees(float degrees)
    {
        float d = degrees % 360f;
        if (d > 180f) d -= 360f;
        if (d < -180f) d += 360f;
        return d;
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(5, 4)]
    public void aPolylineSendsOneLineBatchPerSegment(int points, int segments)
    {
        // The y values grow as squares, so the segments differ in slope and a swapped or repeated
        // one would not match. No points or a single point give no segment.
        var list = Enumerable.Range(0, points).Select(i => new Vector2(i * 10, i * i)).ToArray();
        drawer.drawColorLine(Color.WHITE, list);
        Assert.Equal(segments, g.recordCount);
        for (int k = 0; k < segments; k++)
        {
            DrawRecord r = g.records[k];
            Assert.Equal(DrawKind.LINES, r.kind);
            Vector2[] p = Drawn.onCanvas(drawer, g, r);
            Assert.Equal(2, p.Length);
            Drawn.near(list[k], p[0]);
            Drawn.near(list[k + 1], p[1]);
        }
    }

    [Fact]
    public void triangleListsKeepWholeTrianglesOnly()
    {
        var points = Enumerable.Range(0, 7).Select(i => new Vector2(i, i)).ToArray();
        drawer.drawColorTriangle(Color.WHITE, points);
        // Seven points hold two whole triangles, so the seventh is dropped. Two points hold none,
        // and the record count below stays at 1.
        Assert.Equal(6, g.records[^1].vertexCount);
        drawer.drawColorTriangle(Color.WHITE, points[..2]);
        Assert.Equal(1, g.recordCount);
    }

    [Fact]
    public void aShapePicksItsPointsByIndexSkippingAbsentAndBadArrays()
    {
        var points = new[] { new Vector2(0, 0), new Vector2(10, 0), new Vector2(10, 10), new Vector2(0, 10) };
        // Null is skipped, and so is the third triple as a whole, because index 9 lies outside the
        // four points. Keeping its valid indices would shift the vertices after it and spoil the
        // last triangle.
        int[]?[] triangles = { new[] { 0, 1, 2 }, null, new[] { 0, 9, 3 }, new[] { 2, 3, 0 } };
        drawer.drawColorShape(Color.WHITE, points, triangles);
        Vector2[] p = lastOnCanvas();
        Assert.Equal(6, p.Length);
        int[] picked = { 0, 1, 2, 2, 3, 0 };
        for (int i = 0; i < 6; i++) Drawn.near(points[picked[i]], p[i]);
    }

    [Fact]
    public void aLargeShapeGoesOutInOneBatch()
    {
        var points = new Vector2[600];
        for (int i = 0; i < points.Length; i++) points[i] = new Vector2(i % 40, i / 40);
        // Two hundred triangles of three distinct points use each of the 600 points once. The
        // shape and the plain triangle list must each send them as one record of 600 vertices,
        // without splitting or cutting off a long list.
        int[][] triangles = Enumerable.Range(0, 200).Select(t => new[] { t * 3, t * 3 + 1, t * 3 + 2 }).ToArray();
        drawer.drawColorShape(Color.WHITE, points, triangles);
        drawer.drawColorTriangle(Color.WHITE, points);
        Assert.Equal(2, g.recordCount);
        Assert.Equal(600, g.records[0].vertexCount);
        Assert.Equal(600, g.records[1].vertexCount);
    }
}

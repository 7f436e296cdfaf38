/*
 * Tests how SimpleSprite cuts an atlas region into a grid of frames and how those frames are
 * drawn. The constructor builds an atlas with three named regions on a 512 × 256 headless texture
 * and opens a canvas for drawing. Tests then compare the cut rectangles directly, or draw and read
 * the quads back from the graphics recorder. The later tests cover frames, regions and atlases
 * that cannot be drawn, which must leave the recorder empty and throw nothing.
 */
using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;

namespace TwelveDoors.Tests.graphics;

/// <summary>Cutting regions into frames and drawing them.</summary>
public class SpriteTests
{
    private readonly HeadlessPlatform platform = new(Path.GetTempPath());
    private readonly TexturesAtlas atlas;
    private readonly GameCanvas canvas;
    /// <summary>
    /// The recorder behind platform.graphics; the canvas draws into it, and tests read its records
    /// in drawing order.
    /// </summary>
    private HeadlessGraphics g => platform.graphicsRecorder;

    /// <summary>
    /// The texture must be set and the regions added before a test makes a sprite, since frames are
    /// cut in the sprite's constructor. The canvas covers 800 × 640 at scale 1, so positions given
    /// to draw come back unchanged, and record 0 is the first thing a test draws.
    /// </summary>
    public SpriteTests()
    {
        atlas = new TexturesAtlas("test/images", platform.graphics);
        atlas.setTextureAtlas(new HeadlessTexture(512, 256, 1));
        atlas.addTextureSettings("strip", 10, 20, 300, 100);
        atlas.addTextureSettings("grid", 0, 128, 200, 100);
        atlas.addTextureSettings("odd", 0, 0, 101, 30);
        canvas = new GameCanvas(platform, 800, 640);
        canvas.renderTextureDraw.beginDraw(null, 0, 0, 800, 640, 1f, Color.BLACK);
        g.beginFrame();
    }

    /// <summary>
    /// Puts a frame's rectangle in a tuple, so that one assertion compares all four numbers.
    /// </summary>
    private static (int x, int y, int w, int h) rect(TextureSettings s) => (s.x, s.y, s.width, s.height);

    [Fact]
    public void columnsRunLeftToRight()
    {
        // The arguments are columns, then rows. Each cell is 300 / 3 = 100 wide, and frame i
        // starts at x = 10 + 100 × i within the sheet.
        var sprite = new SimpleSprite(atlas, "strip", 3, 1);
        Assert.Equal(3, sprite.totalFrames);
        Assert.Equal((100, 100), (sprite.width, sprite.height));
        Assert.Equal((10, 20, 100, 100), rect(sprite.framesSettings[0]));
        Assert.Equal((110, 20, 100, 100), rect(sprite.framesSettings[1]));
        Assert.Equal((210, 20, 100, 100), rect(sprite.framesSettings[2]));
        Assert.All(sprite.framesSettings, f =>
        {
            Assert.Equal("strip", f.textureName);
            Assert.Equal((512, 256), (f.baseWidth, f.baseHeight));
        });
        // Texture coordinates are fractions of the whole sheet, not of the region, and v runs
        // negative downwards: a top edge at y 20 becomes −20 / 256.
        Assert.Equal(new Vector2(110f / 512, -20f / 256), sprite.framesSettings[1].uv[1]);
    }

    [Fact]
    public void framesAreNumberedRowByRow()
    {
        // A frame's number is row × columns + column, so frame 2 opens the second row at y = 128 +
        // 50 = 178.
        var sprite = new SimpleSprite(atlas, "grid", 2, 2);
        Assert.Equal((0, 128, 100, 50), rect(sprite.framesSettings[0]));
        Assert.Equal((100, 128, 100, 50), rect(sprite.framesSettings[1]));
        Assert.Equal((0, 178, 100, 50), rect(sprite.framesSettings[2]));
        Assert.Equal((100, 178, 100, 50), rect(sprite.framesSettings[3]));
    }

    [Fact]
    public void cellsUseIntegerDivisionSoTheLastPixelColumnIsNeverDrawn()
    {
        // 101 / 2 gives 50, so the two frames cover columns 0 to 99 and column 100 belongs to
        // neither.
        var sprite = new SimpleSprite(atlas, "odd", 2, 1);
        Assert.Equal(50, sprite.width);
        Assert.Equal((50, 0, 50, 30), rect(sprite.framesSettings[1]));
    }

    [Fact]
    public void offsetsTrimEachCellAndTheTrimmedFrameLandsWhereItLiesInTheCell()
    {
        // The last four arguments move the cut by 2 and 2 and shrink it by 4 and 4. Frame 1 starts
        // at 10 + 100 + 2 = 112 and is 96 wide, while the sprite's own size remains the untrimmed
        // 100 × 100.
        var sprite = new SimpleSprite(atlas, "strip", 3, 1, 2, 2, 4, 4);
        Assert.Equal((100, 100), (sprite.width, sprite.height));
        Assert.Equal((112, 22, 96, 96), rect(sprite.framesSettings[1]));
        sprite.draw(canvas, 50, 60, 1);
        // Drawn at (50, 60), the trimmed frame lands 2 further right and down, so trimming does
        // not shift the picture within its cell.
        Drawn.near(new Vector2(52, 62), Drawn.topLeft(canvas.renderTextureDraw, g, g.records[0]));
        Assert.Equal(new DrawSource("strip", 112, 22, 96, 96), g.records[0].source);
        // The pivot is a fraction of the trimmed frame.
        Assert.Equal(new Vector2(0.5f, 0.25f), sprite.calcPivotPoint(48, 24));
        Assert.Equal(new Vector2(-0.5f, -0.25f), sprite.calcRevertPivotPoint(48, 24));
    }

    /// <summary>
    /// Covers both sides of the valid range 0 to 2, where 3 is the first number past the end, and
    /// the int limits, where arithmetic on the frame number could overflow.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void aFrameOutsideTheSpriteDrawsNothing(int frame)
    {
        var sprite = new SimpleSprite(atlas, "strip", 3, 1);
        var three = new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY };
        sprite.draw(canvas, 0, 0, frame);
        sprite.draw(canvas, 0, 0, frame, Vector2.One, 10f, Vector2.Zero, new Color(1, 0, 0, 1));
        sprite.drawPoly(canvas, 0, 0, frame, three, three);
        Assert.Equal(0, g.recordCount);
        // A valid frame drawn last shows that the zero before it came from the frame check and not
        // from a canvas that records nothing.
        sprite.draw(canvas, 0, 0, 2);
        Assert.Equal(1, g.recordCount);
    }

    [Fact]
    public void aSpriteAngleTurnsClockwiseWhileTheAtlasAngleTurnsCounterClockwise()
    {
        var sprite = new SimpleSprite(atlas, "strip", 3, 1);
        // With the pivot in the middle, (400, 300) is the centre of both quads whatever their
        // angle, so a corner's direction from there shows the turn alone.
        var centre = new Vector2(0.5f, 0.5f);
        sprite.draw(canvas, 400, 300, 0, Vector2.One, 30f, centre);
        // The same +30 goes to both calls, yet the expected angles are −45 + 30 = −15 and −26.565
        // − 30 = −56.565. Code that passes an angle from a sprite to the atlas has to change its
        // sign.
        atlas.drawTexture(canvas, "grid", new Vector2(400, 300), 30f, Vector2.One, centre);
        // The top-right corner of each quad, seen from its centre, in screen terms (y downward).
        Vector2 spriteCorner = Drawn.onCanvas(canvas.renderTextureDraw, g.verticesOf(g.records[0])[2]) - new Vector2(400, 300);
        Vector2 atlasCorner = Drawn.onCanvas(canvas.renderTextureDraw, g.verticesOf(g.records[1])[2]) - new Vector2(400, 300);
        float spriteAngle = MathF.Atan2(spriteCorner.Y, spriteCorner.X) * 180f / MathF.PI;
        float atlasAngle = MathF.Atan2(atlasCorner.Y, atlasCorner.X) * 180f / MathF.PI;
        // Unturned, the strip's corner lies at −45° and the grid's (200 × 100) at about −26.57°; with y downward a
        // clockwise turn adds to the angle.
        Drawn.near(-45f + 30f, spriteAngle, 0.01f);
        Drawn.near(-26.565f - 30f, atlasAngle, 0.01f);
    }

    [Fact]
    public void drawPolyAddsTheOffsetsAndUsesTheFrame()
    {
        // Frame 3 starts at (100, 178); the offsets 1 and 2 move it to (101, 180), and with no
        // trim its size stays 100 × 50.
        var sprite = new SimpleSprite(atlas, "grid", 2, 2, 1, 2, 0, 0);
        var vertices = new[] { new Vector2(0, 0), new Vector2(10, 0), new Vector2(0, 10) };
        var uv = new[] { new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 1) };
        sprite.drawPoly(canvas, 100, 100, 3, vertices, uv, new Color(1, 1, 1, 0.5f));
        DrawRecord r = g.records[0];
        Assert.Equal(1, r.pass);
        Vector2[] p = Drawn.onCanvas(canvas.renderTextureDraw, g, r);
        // The offsets are added to the vertices as well: (100 + 1, 100 + 2) for the vertex at the
        // origin.
        Drawn.near(new Vector2(101, 102), p[0]);
        ReadOnlySpan<Vertex> v = g.verticesOf(r);
        // The given uv run from 0 to 1 within the frame and are mapped to the sheet: u = 1 gives
        // 101 + 100 = 201 and v = 1 gives 180 + 50 = 230, with v negated.
        Drawn.near(new Vector2(101f / 512, -180f / 256), new Vector2(v[0].u, v[0].v));
        Drawn.near(new Vector2(201f / 512, -180f / 256), new Vector2(v[1].u, v[1].v));
        Drawn.near(new Vector2(101f / 512, -230f / 256), new Vector2(v[2].u, v[2].v));
    }

    [Fact]
    public void aSpriteWithoutItsAtlasOrRegionIsReportedAndDrawsNothing()
    {
        using var log = Log.capture();
        // The three cases are a null atlas, an unknown region and a grid of 0 columns, which must
        // be caught before the region's width is divided by it. Each logs one line and still
        // yields a usable object.
        var noAtlas = new SimpleSprite(null, "controls_main", 13, 1);
        var noRegion = new SimpleSprite(atlas, "no_such_region", 2, 2, 1, 1, 2, 2);
        var noGrid = new SimpleSprite(atlas, "strip", 0, 1);
        Assert.Equal("Incorrect texture atlas: controls_main", log.lines[0]);
        Assert.Equal("Incorrect texture: no_such_region", log.lines[1]);
        Assert.Equal(3, log.lines.Count);
        foreach (SimpleSprite s in new[] { noAtlas, noRegion, noGrid })
        {
            // With no frames even frame 0 is out of range, so callers can draw such a sprite
            // without checking it first.
            Assert.Equal(0, s.totalFrames);
            Assert.Equal((0, 0), (s.width, s.height));
            s.draw(canvas, 0, 0, 0);
            s.drawPoly(canvas, 0, 0, 0, new[] { Vector2.Zero, Vector2.One, Vector2.UnitX }, new[] { Vector2.Zero, Vector2.One, Vector2.UnitX });
        }
        Assert.Equal(0, g.recordCount);
    }

    [Fact]
    public void spritesOfADestroyedAtlasDrawNothing()
    {
        // The sprite is cut while the atlas is still whole, so its frames are valid and only the
        // later destroy can stop the draw.
        var sprite = new SimpleSprite(atlas, "strip", 3, 1);
        atlas.destroy();
        sprite.draw(canvas, 0, 0, 0);
        Assert.Equal(0, g.recordCount);
    }
}

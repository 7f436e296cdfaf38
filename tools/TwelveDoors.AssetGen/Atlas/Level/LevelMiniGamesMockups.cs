/*
 * Builds PNG screens that show the puzzle frames and picture lamps in place, drawn from atlases
 * read back from the output folder, so those must be written first. reviewPictures opens the
 * atlases and yields one file name and image at a time. The puzzle helpers share one order:
 * dimmedRoom makes the screen, StandIn paints the picture, frameOver lays the frame on top, then a
 * counter or icon row follows where the layout has one. wallLamps instead paints its own bright
 * wall. Each helper disposes its screen once the PNG bytes are taken.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Review;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Atlas.Level;

// Review pictures: each puzzle layout of the levels at 1137 x 640, with stand-in pictures where the levels' pictures
// go (at the extreme positions the levels use), the frame over them, the count or the icon row, and the wall
// pictures' lamps.
public sealed partial class LevelMiniGamesAtlasRecipe
{
    private const int MOCK_WIDTH = 1137;
    /// <summary>
    /// Integer division makes this 568. The layout points give x relative to this middle and y from
    /// the top of the screen, so a picture at x -310 starts at 258.
    /// </summary>
    private const int CX = MOCK_WIDTH / 2;

    /// <summary>
    /// Runs lazily as an iterator: the atlases load, and a missing puzzle atlas throws, only when
    /// the caller starts to enumerate, and they stay open until the enumeration ends or is
    /// disposed. The other three atlases may be null; what is drawn from them directly here is then
    /// left out.
    /// </summary>
    protected override IEnumerable<(string fileName, byte[] png)> reviewPictures(AssetOutput output, IReadOnlyList<PlacedRegion> placed, RgbaImage sheet)
    {
        using ReviewAtlas atlas = ReviewAtlas.load(output.folder, AtlasRegions.LEVEL_MINI_GAMES_ATLAS)
            ?? throw new InvalidOperationException("The level puzzle atlas was not written.");
        using ReviewAtlas? common = ReviewAtlas.load(output.folder, AtlasRegions.COMMON_ATLAS);
        using ReviewAtlas? fonts = ReviewAtlas.load(output.folder, AtlasRegions.FONTS_ATLAS);
        using ReviewAtlas? levelCommon = ReviewAtlas.load(output.folder, AtlasRegions.LEVEL_COMMON_ATLAS);

        // Differences: the two copies at the levels' outermost points, the frame, the count and the zoom button.
        yield return ("mock_puzzle_frame1.png", differences(atlas, common, fonts, AtlasRegions.FRAME1, new SKSize(400, 279),
            new[] { new SKPoint(-200, 34), new SKPoint(-195, 312) }, "12"));
        // These copies stand side by side, covering x 258 to 573 and 576 to 891, which leaves 3
        // pixels between them. Those of the first frame are stacked instead and share one row,
        // since 34 + 279 = 313 and the second starts at 312.
        yield return ("mock_puzzle_frame2.png", differences(atlas, common, fonts, AtlasRegions.FRAME2, new SKSize(315, 345),
            new[] { new SKPoint(-310, 151), new SKPoint(8, 145) }, "7"));
        yield return ("mock_puzzle_frame3.png", differences(atlas, common, fonts, AtlasRegions.FRAME3, new SKSize(315, 390),
            new[] { new SKPoint(-316, 122), new SKPoint(3, 128) }, "20"));
        // Search: the picture, the frame and the icon row with three objects found and the fourth sought.
        yield return ("mock_puzzle_frame4.png", search(atlas, common, AtlasRegions.FRAME4, new SKSize(620, 430), new SKPoint(-310, 51), 3, 60));
        // Swap time 45 catches the change halfway: |45 - 30| / 30 = 0.5, so the sought object and
        // its plate show at half size.
        yield return ("mock_puzzle_frame6.png", search(atlas, common, AtlasRegions.FRAME6, new SKSize(620, 296), new SKPoint(-310, 125), 7, 45));
        // With none found, the full-size plate opens the row. The frame goes to an explicit point
        // here instead of the one stored in PuzzleFrames.
        yield return ("mock_puzzle_frame6_level4.png", search(atlas, common, AtlasRegions.FRAME6, new SKSize(620, 296), new SKPoint(-309, 126), 0, 0,
            frameAt: new SKPoint(-354, 92)));
        // Grids: a 5 x 5 rotate grid with one tile half turned, and a 4 x 4 swap grid with one tile dragged.
        yield return ("mock_puzzle_frame5.png", grid(atlas, common, 5, 101, new SKPoint(-259, 66), rotate: true));
        // Four tiles of 127 make 508 pixels against 505 for five of 101, so both grids go under
        // the same frame.
        yield return ("mock_puzzle_frame5_swap.png", grid(atlas, common, 4, 127, new SKPoint(-250, 71), rotate: false));
        // Without the level common atlas there are no lamps to show, so the sequence is one
        // picture shorter.
        if (levelCommon != null) yield return ("mock_wall_lamps.png", wallLamps(levelCommon));
    }

    /// <summary>
    /// Makes the darkened background of the puzzle screens. The caller owns the returned screen and
    /// must dispose it.
    /// </summary>
    private static MockScreen dimmedRoom(ReviewAtlas? common, ReviewAtlas? fonts)
    {
        var s = new MockScreen(MOCK_WIDTH, fonts);
        using (var room = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 640),
                   new[] { new SKColor(0xF2, 0xC0, 0x8A), new SKColor(0x9A, 0x66, 0x44) }, null, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = room })
        {
            s.canvas.DrawRect(0, 0, MOCK_WIDTH, 640, paint);
        }
        if (common != null) s.sprite(common, AtlasRegions.CONTROLS_MAIN, 2, MOCK_WIDTH - 60, 60, pivotX: 0.5f, pivotY: 0.5f);
        // Dimming comes after the room and the corner control, so both darken; what the callers
        // draw later keeps its full brightness.
        s.dim(0.7f);
        return s;
    }

    /// <summary>
    /// Call this after the picture is painted, because the frame has to cover the picture's edges.
    /// Without a given point it uses the position held in PuzzleFrames.
    /// </summary>
    private static void frameOver(MockScreen s, ReviewAtlas atlas, AtlasRegion region, SKPoint? at = null)
    {
        PuzzleFrame frame = PuzzleFrames.of(region);
        SKPoint p = at ?? new SKPoint(frame.x, frame.y);
        s.sprite(atlas, region, 0, CX + p.X, p.Y);
    }

    private static byte[] differences(ReviewAtlas atlas, ReviewAtlas? common, ReviewAtlas? fonts, AtlasRegion region, SKSize size,
        SKPoint[] copies, string count)
    {
        using MockScreen s = dimmedRoom(common, fonts);
        for (int i = 0; i < copies.Length; i++)
        {
            var rect = SKRect.Create(CX + copies[i].X, copies[i].Y, size.Width, size.Height);
            // The second copy is the altered one, so the two must be passed in that order.
            StandIn.scene(s.canvas, rect, 1, changed: i == 1);
        }
        frameOver(s, atlas, region);
        PuzzleFrame frame = PuzzleFrames.of(region);
        // Only a frame that defines a counter may come here; for another, Value throws. The icon
        // row in search has the same condition.
        SKPoint counter = frame.counter!.Value;
        // The count as the puzzle writes it: default font, centred, half size, its top at the point.
        s.text(count, CX + counter.X, counter.Y, 2, 0.5f);
        if (common != null)
        {
            s.sprite(common, AtlasRegions.ZOOM_ICON, 0, MOCK_WIDTH - 60, 580, pivotX: 0.5f, pivotY: 0.5f);
            // Twelve stars, 30 degrees apart, ring a spot 30% across and 40% down the first copy
            // at a radius of 35. As y grows downwards, k = 3 lies straight below the centre.
            for (int k = 0; k < 12; k++)
            {
                float a = k * MathF.PI / 6;
                s.sprite(common, AtlasRegions.HELP_STAR, 0, CX + copies[0].X + size.Width * 0.3f + 35 * MathF.Cos(a),
                    copies[0].Y + size.Height * 0.4f + 35 * MathF.Sin(a), pivotX: 0.5f, pivotY: 0.5f);
            }
        }
        return s.png();
    }

    /// <summary>The icon row as the search puzzle draws it, with `found` objects found and the change animation at swapTime.</summary>
    private static byte[] search(ReviewAtlas atlas, ReviewAtlas? common, AtlasRegion region, SKSize size, SKPoint picture, int found, int swapTime,
        SKPoint? frameAt = null)
    {
        using MockScreen s = dimmedRoom(common, null);
        StandIn.scene(s.canvas, SKRect.Create(CX + picture.X, picture.Y, size.Width, size.Height), 2, changed: false);
        frameOver(s, atlas, region, frameAt);
        PuzzleFrame frame = PuzzleFrames.of(region);
        SKPoint row = frame.iconRow!.Value;
        const int n = 10, width = 500;
        // Full size at times 0 and 60, nothing at 30: the plate shrinks away and grows back over
        // the animation.
        float sc = MathF.Abs(swapTime - 30) / 30f;
        // a is the width kept for the sought object, b the step between neighbours, c the running
        // offset from the row's middle. With 3 found at full size, a = 80 and b = 420 / 9 = 46.7:
        // marks at -250, -203.3 and -156.7, the plate centred at -70, the next mark at 16.7 and
        // the last at 250. When all ten are found, a is 0 and the marks spread evenly.
        float a = found < n ? 80 * sc : 0, b = (width - a) / (n - 1), c = -width / 2;
        float x = CX + row.X, y = row.Y;
        for (int i = 0; i < n; i++)
        {
            if (i == found)
            {
                float centre = x + c + a * 0.5f;
                // The object goes first, as the plate is drawn over it and shows it through its
                // open middle.
                StandIn.objectImage(s.canvas, centre, y, 30 * sc, i);
                s.sprite(atlas, AtlasRegions.PIC_ELEMENT_ICON, 0, centre, y, sc, sc, 0.5f, 0.5f);
                c += a;
            }
            else
            {
                // A fifth of the 80-pixel icon gives a 16-pixel mark: frame 1 for objects before
                // the sought one, frame 2 for those after it.
                s.sprite(atlas, AtlasRegions.PIC_ELEMENT_ICON, i < found ? 1 : 2, x + c, y, 0.2f, 0.2f, 0.5f, 0.5f);
            }
            c += b;
        }
        return s.png();
    }

    /// <summary>
    /// Paints the whole picture once off screen, then draws each cell's part of it at that cell's
    /// place, so turned or shifted tiles still carry their own piece.
    /// </summary>
    private static byte[] grid(ReviewAtlas atlas, ReviewAtlas? common, int cells, int tile, SKPoint corner, bool rotate)
    {
        using MockScreen s = dimmedRoom(common, null);
        int side = cells * tile;
        using var picture = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var pc = new SKCanvas(picture))
        {
            StandIn.scene(pc, SKRect.Create(0, 0, side, side), 3, changed: false);
        }
        using SKImage image = SKImage.FromBitmap(picture);
        using var paint = new SKPaint { IsAntialias = true };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        float gx = CX + corner.X, gy = corner.Y;
        for (int col = 0; col < cells; col++)
        {
            for (int row = 0; row < cells; row++)
            {
                var source = SKRect.Create(col * tile, row * tile, tile, tile);
                // Quarter turns vary by cell: column 1, row 0 gets 3 x 90 = 270 degrees. Column 2,
                // row 1 works out at 0 and then loses 45, which leaves it caught between two
                // positions.
                float turn = rotate ? (col * 3 + row * 2) % 4 * 90 - (col == 2 && row == 1 ? 45 : 0) : 0;
                float dx = !rotate && col == 1 && row == 2 ? 38 : 0;
                s.canvas.Save();
                // The origin moves to the tile's centre so that it turns about its own middle; the
                // tile is then drawn from minus half its size.
                s.canvas.Translate(gx + (col + 0.5f) * tile + dx, gy + (row + 0.5f) * tile);
                s.canvas.RotateDegrees(turn);
                s.canvas.DrawImage(image, source, SKRect.Create(-tile / 2f, -tile / 2f, tile, tile), sampling, paint);
                s.canvas.Restore();
            }
        }
        frameOver(s, atlas, AtlasRegions.FRAME5);
        return s.png();
    }

    /// <summary>Two wall pictures with their lamps as the rooms place them: unsolved on the left, solved on the right.</summary>
    private static byte[] wallLamps(ReviewAtlas levelCommon)
    {
        using var s = new MockScreen(MOCK_WIDTH, null);
        using (var wall = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 640),
                   new[] { new SKColor(0xF6, 0xD9, 0xA8), new SKColor(0xE0, 0xB0, 0x7A) }, null, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = wall })
        {
            s.canvas.DrawRect(0, 0, MOCK_WIDTH, 640, paint);
        }
        // Picture at (-172, 90) of its element, lamp at (-18, 433); and a smaller one at (-132, 127), lamp (-17, 410).
        foreach (var (ex, solved) in new[] { (210f, false), (590f, true) })
        {
            StandIn.wallPicture(s.canvas, SKRect.Create(ex - 172, 90, 344, 325));
            s.sprite(levelCommon, AtlasRegions.PICS_STATE, solved ? 1 : 0, ex - 18, 433);
        }
        StandIn.wallPicture(s.canvas, SKRect.Create(950 - 132, 127, 264, 265));
        s.sprite(levelCommon, AtlasRegions.PICS_STATE, 1, 950 - 17, 410);
        // Both frames at four times their size, to judge the drawing itself.
        s.sprite(levelCommon, AtlasRegions.PICS_STATE, 0, 40, 500, 4, 4);
        // At four times 32 pixels each lamp is 128 wide, so starting at 190 clears the one at 40
        // by 22 pixels.
        s.sprite(levelCommon, AtlasRegions.PICS_STATE, 1, 190, 500, 4, 4);
        return s.png();
    }

    /// <summary>Simple stand-in pictures for the review screens.</summary>
    private static class StandIn
    {
        /// <summary>
        /// Paints one landscape scaled to r. With changed set, the sun turns orange, the roof of
        /// variants 1 and 2 turns blue and the seventh flower is missing; variant 2 has a violet
        /// sky.
        /// </summary>
        public static void scene(SKCanvas canvas, SKRect r, int variant, bool changed)
        {
            canvas.Save();
            // The hills reach past the sides and foot of r, so without the clip they would spill
            // over the screen.
            canvas.ClipRect(r);
            SKColor skyTop = variant == 2 ? new SKColor(0x8E, 0x7C, 0xE8) : Palette.SKY_TOP;
            using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom),
                       new[] { skyTop, Palette.SKY_BOTTOM }, null, SKShaderTileMode.Clamp))
            using (var paint = new SKPaint { Shader = sky })
            {
                canvas.DrawRect(r, paint);
            }
            // One unit is a hundredth of the shorter side, which keeps round shapes and outlines
            // in proportion: 2.79 pixels for a 400 x 279 picture.
            float u = Math.Min(r.Width, r.Height) / 100;
            using (SKPath sun = Shapes.circle(r.Left + r.Width * 0.78f, r.Top + r.Height * 0.2f, 9 * u))
            {
                Kit.body(canvas, sun, changed ? Palette.ORANGE : Palette.YELLOW, Kit.outlineFor(18 * u));
            }
            foreach (var (fx, fy, fr, color) in new[] { (0.25f, 0.95f, 0.55f, Palette.GREEN), (0.8f, 1.05f, 0.6f, Palette.mix(Palette.GREEN, Palette.TEAL, 0.4f)) })
            {
                using SKPath hill = Shapes.oval(new SKRect(r.Left + r.Width * (fx - fr), r.Top + r.Height * (fy - fr * 0.55f),
                    r.Left + r.Width * (fx + fr), r.Top + r.Height * (fy + fr * 0.55f)));
                Kit.body(canvas, hill, color, Kit.outlineFor(40 * u), withGloss: false);
            }
            // A house.
            float hx = r.Left + r.Width * 0.32f, hy = r.Top + r.Height * 0.58f, hw = r.Width * 0.26f, hh = r.Height * 0.2f;
            using (SKPath wall = Shapes.roundRect(hx, hy, hw, hh, 2 * u)) Kit.body(canvas, wall, Palette.CREAM, Kit.outlineFor(hw), withGloss: false);
            using (SKPath roof = Shapes.polygon(2 * u, new SKPoint(hx - hw * 0.1f, hy + 1), new SKPoint(hx + hw / 2, hy - hh * 0.8f), new SKPoint(hx + hw * 1.1f, hy + 1)))
            {
                Kit.body(canvas, roof, changed && variant != 3 ? Palette.BLUE : Palette.RED, Kit.outlineFor(hw));
            }
            using (SKPath door = Shapes.roundRect(hx + hw * 0.4f, hy + hh * 0.4f, hw * 0.2f, hh * 0.6f, u)) Kit.body(canvas, door, Palette.BROWN, Kit.outlineFor(hw * 0.5f), withShadow: false);
            // Flowers along the foot.
            for (int i = 0; i < 9; i++)
            {
                if (changed && i == 6) continue;
                float fx = r.Left + r.Width * (0.08f + i * 0.105f), fy = r.Top + r.Height * (0.9f - (i % 3) * 0.03f);
                using SKPath flower = Shapes.star(fx, fy, 4.5f * u, 2.6f * u, 5, u);
                Kit.body(canvas, flower, i % 2 == 0 ? Palette.PINK : Palette.YELLOW, Kit.outlineFor(9 * u), withShadow: false, withGloss: false);
            }
            // A faint grid of tenths, to see how much of the picture each window shows.
            using (var lines = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.18f), 1))
            {
                for (int i = 1; i < 10; i++)
                {
                    canvas.DrawLine(r.Left + r.Width * i / 10, r.Top, r.Left + r.Width * i / 10, r.Bottom, lines);
                    canvas.DrawLine(r.Left, r.Top + r.Height * i / 10, r.Right, r.Top + r.Height * i / 10, lines);
                }
            }
            // The picture's own edge in red: it should sit just under the frame's rails.
            using (var edge = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = new SKColor(0xFF, 0x20, 0x20) })
            {
                // Inset by one pixel, the 2-pixel stroke lies wholly inside r; on the edge itself
                // the clip would cut off its outer half.
                canvas.DrawRect(SKRect.Inflate(r, -1, -1), edge);
            }
            canvas.Restore();
        }

        /// <summary>An object's image of the icon row: a coloured ball with a star on it, radius r.</summary>
        public static void objectImage(SKCanvas canvas, float x, float y, float r, int index)
        {
            // Near the middle of the swap the radius falls towards zero, and nothing is drawn at
            // half a pixel or less.
            if (r <= 0.5f) return;
            SKColor[] colours = { Palette.RED, Palette.BLUE, Palette.GREEN, Palette.PURPLE, Palette.ORANGE, Palette.TEAL, Palette.PINK, Palette.YELLOW, Palette.NAVY, Palette.BROWN };
            using SKPath ball = Shapes.circle(x, y, r * 0.8f);
            Kit.body(canvas, ball, colours[index % colours.Length], Kit.outlineFor(r * 1.6f));
            using SKPath star = Shapes.star(x, y, r * 0.45f, r * 0.2f, 5, r * 0.05f);
            Kit.body(canvas, star, Palette.WHITE, Kit.outlineFor(r), withShadow: false, withGloss: false);
        }

        /// <summary>
        /// The wooden border is a ring reaching 10 pixels beyond r on each side, so leave that much
        /// room around the picture.
        /// </summary>
        public static void wallPicture(SKCanvas canvas, SKRect r)
        {
            scene(canvas, r, 1, changed: false);
            using SKPath border = Shapes.subtract(Shapes.roundRect(SKRect.Inflate(r, 10, 10), 8), Shapes.roundRect(r, 2));
            Kit.body(canvas, border, Palette.BROWN, 4);
        }
    }
}

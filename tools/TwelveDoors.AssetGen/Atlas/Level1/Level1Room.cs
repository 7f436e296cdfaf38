/*
 * Paints the 1024 by 640 picture of wall and floor that the room atlas recipe stores as its
 * background frame. The way in is paint, which runs the bands in a fixed order, because the
 * shadows and ink lines of some bands fall on others that must already be there. The bands share
 * nothing but the constants for their edges, so moving one edge moves the areas on both sides of
 * it. Flat areas go through rect and line, while shaded ones build a gradient and draw it
 * directly.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Level1;

/// <summary>
/// The room's wall and floor: one tile that repeats along the strip. Butter-yellow striped wallpaper under a cream
/// cornice, a chair rail, a sage wainscot of raised panels, a cream skirting board and honey floorboards. Every
/// pattern repeats a whole number of times across the tile, so its right edge meets its left edge, and the art is
/// flat colour with straight edges so that the sheet stays small.
/// </summary>
public static class Level1Room
{
    /// <summary>
    /// WIDTH has to stay a multiple of the 64-pixel stripes, the 128-pixel panels and the 256-pixel
    /// boards, which now fit 16, 8 and 4 times; otherwise a pattern breaks off where two tiles
    /// meet.
    /// </summary>
    public const int WIDTH = 1024, HEIGHT = 640;

    /// <summary>Where the skirting board meets the floor; the door and the figures stand on this line.</summary>
    public const int FLOOR_TOP = 592;

    private const int CORNICE_BOTTOM = 26;
    private const int RAIL_TOP = 404, RAIL_BOTTOM = 418;
    private const int SKIRTING_TOP = 562;
    private const int STRIPE_PERIOD = 64, PANEL_PERIOD = 128;

    public static void paint(SKCanvas canvas)
    {
        wallpaper(canvas);
        cornice(canvas);
        // The wainscot comes before the rail and the skirting because both paint over it: the
        // rail's shadow on its top 10 rows, the skirting's ink line on its last two.
        wainscot(canvas);
        chairRail(canvas);
        skirting(canvas);
        floor(canvas);
    }

    private static void rect(SKCanvas canvas, float left, float top, float right, float bottom, SKColor colour)
    {
        using var paint = Kit.fillPaint(colour);
        // Edges stay hard, with no blended pixels between two flat colours, whatever the paint
        // from Kit was set to.
        paint.IsAntialias = false;
        canvas.DrawRect(new SKRect(left, top, right, bottom), paint);
    }

    /// <summary>
    /// The y is the line's top edge, not its middle: y 8 with thickness 2 covers 8 to 10.
    /// </summary>
    private static void line(SKCanvas canvas, float y, float thickness, SKColor colour) => rect(canvas, 0, y, WIDTH, y + thickness, colour);

    private static void wallpaper(SKCanvas canvas)
    {
        // A soft light from above: the paper darkens a little towards the rail.
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, CORNICE_BOTTOM), new SKPoint(0, RAIL_TOP),
                   new[] { Palette.lighter(Level1Style.WALL, 0.25f), Level1Style.WALL }, null, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
        {
            // The paper starts at 0 although its gradient starts at 26: Clamp holds the lightest
            // tone above that, and the cornice then covers this part.
            canvas.DrawRect(new SKRect(0, 0, WIDTH, RAIL_TOP), paint);
        }
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, CORNICE_BOTTOM), new SKPoint(0, RAIL_TOP),
                   new[] { Palette.lighter(Level1Style.WALL_STRIPE, 0.25f), Level1Style.WALL_STRIPE }, null, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
        {
            for (int x = 0; x < WIDTH; x += STRIPE_PERIOD) canvas.DrawRect(new SKRect(x + 20, 0, x + 44, RAIL_TOP), paint);
        }
        // Thin pinstripes beside the broad ones, and a small four-petal flower between them, rows offset.
        for (int x = 0; x < WIDTH; x += STRIPE_PERIOD)
        {
            // The pinstripes at 16 and 47 leave 3 pixels on either side of the broad stripe (20 to
            // 44), so each period is symmetric about 32.
            rect(canvas, x + 16, 0, x + 17, RAIL_TOP, Palette.withAlpha(Level1Style.WALL_MOTIF, 0.55f));
            rect(canvas, x + 47, 0, x + 48, RAIL_TOP, Palette.withAlpha(Level1Style.WALL_MOTIF, 0.55f));
        }
        // Rows stand 56 apart from y 60 and must start more than 10 above the rail: six rows fit,
        // the last at 340, as the next would be at 396.
        for (int row = 0; row * 56 + 60 < RAIL_TOP - 10; row++)
        {
            float y = 60 + row * 56;
            for (int x = 0; x < WIDTH; x += STRIPE_PERIOD)
            {
                // Even rows sit on the broad stripes, odd rows midway between them.
                float cx = row % 2 == 0 ? x + 32 : x;
                flower(canvas, cx, y);
                // A flower centred on x 0 loses its left half at the tile's edge, so a second one
                // at 1024 puts that half on the right edge and the two join when the tile repeats.
                if (cx == 0) flower(canvas, WIDTH, y);
            }
        }
    }

    private static void flower(SKCanvas canvas, float cx, float cy)
    {
        using var petals = new SKPath();
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 2;
            // Petal centres lie 4.2 out, so neighbours are about 5.9 apart and overlap at radius
            // 3.4; one path lets them be filled in a single pass.
            petals.AddCircle(cx + MathF.Cos(a) * 4.2f, cy + MathF.Sin(a) * 4.2f, 3.4f);
        }
        Kit.fill(canvas, petals, Level1Style.WALL_MOTIF);
        using var heart = Shapes.circle(cx, cy, 2.2f);
        Kit.fill(canvas, heart, Palette.lighter(Level1Style.WALL_MOTIF, 0.5f));
    }

    private static void cornice(SKCanvas canvas)
    {
        rect(canvas, 0, 0, WIDTH, CORNICE_BOTTOM, Level1Style.MOULDING);
        line(canvas, 8, 2, Palette.withAlpha(Palette.SAND, 0.9f));
        line(canvas, 15, 6, Palette.mix(Level1Style.MOULDING, Palette.SAND, 0.45f));
        line(canvas, CORNICE_BOTTOM - 3, 3, Palette.INK);
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, CORNICE_BOTTOM), new SKPoint(0, CORNICE_BOTTOM + 12),
            new[] { Palette.withAlpha(Palette.INK, 0.18f), Palette.withAlpha(Palette.INK, 0) }, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        // The shadow falls on the 12 rows of wallpaper under the cornice and fades to clear, so
        // the paper must be painted first.
        canvas.DrawRect(new SKRect(0, CORNICE_BOTTOM, WIDTH, CORNICE_BOTTOM + 12), paint);
    }

    private static void chairRail(SKCanvas canvas)
    {
        using (var shade = SKShader.CreateLinearGradient(new SKPoint(0, RAIL_BOTTOM), new SKPoint(0, RAIL_BOTTOM + 10),
                   new[] { Palette.withAlpha(Palette.INK, 0.2f), Palette.withAlpha(Palette.INK, 0) }, null, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shade })
        {
            canvas.DrawRect(new SKRect(0, RAIL_BOTTOM, WIDTH, RAIL_BOTTOM + 10), paint);
        }
        line(canvas, RAIL_TOP - 2, 2, Palette.INK);
        rect(canvas, 0, RAIL_TOP, WIDTH, RAIL_BOTTOM, Level1Style.MOULDING);
        line(canvas, RAIL_TOP + 3, 2, Palette.WHITE);
        line(canvas, RAIL_BOTTOM - 4, 2, Palette.mix(Level1Style.MOULDING, Palette.SAND, 0.8f));
        // This covers the first two rows of the shadow; with the line above, the rail takes up 402
        // to 420.
        line(canvas, RAIL_BOTTOM, 2, Palette.INK);
    }

    private static void wainscot(SKCanvas canvas)
    {
        rect(canvas, 0, RAIL_BOTTOM, WIDTH, SKIRTING_TOP, Level1Style.WAINSCOT);
        const float top = RAIL_BOTTOM + 24, bottom = SKIRTING_TOP - 20;
        for (int x = 0; x < WIDTH; x += PANEL_PERIOD)
        {
            // Each panel is 92 wide with 18 free on both sides, so the gap is 36 between
            // neighbours and also across the seam between tiles.
            var panel = new SKRect(x + 18, top, x + PANEL_PERIOD - 18, bottom);
            // A raised panel: dark groove round it, a light bevel at top and left, a darker one at bottom and right.
            using var groove = Kit.strokePaint(Level1Style.WAINSCOT_DARK, 3);
            groove.StrokeJoin = SKStrokeJoin.Miter;
            // The 3-wide stroke runs 2 outside the panel and so covers 0.5 to 3.5 beyond its edge,
            // where the panel's fill does not hide it.
            canvas.DrawRect(SKRect.Inflate(panel, 2, 2), groove);
            rect(canvas, panel.Left, panel.Top, panel.Right, panel.Bottom, Palette.lighter(Level1Style.WAINSCOT, 0.12f));
            rect(canvas, panel.Left, panel.Top, panel.Right, panel.Top + 4, Palette.lighter(Level1Style.WAINSCOT, 0.4f));
            rect(canvas, panel.Left, panel.Top, panel.Left + 4, panel.Bottom, Palette.lighter(Level1Style.WAINSCOT, 0.3f));
            rect(canvas, panel.Left, panel.Bottom - 4, panel.Right, panel.Bottom, Level1Style.WAINSCOT_DARK);
            // Drawn last, the right bevel takes both corners on its side.
            rect(canvas, panel.Right - 4, panel.Top, panel.Right, panel.Bottom, Palette.mix(Level1Style.WAINSCOT, Level1Style.WAINSCOT_DARK, 0.6f));
        }
    }

    private static void skirting(SKCanvas canvas)
    {
        line(canvas, SKIRTING_TOP - 2, 2, Palette.INK);
        rect(canvas, 0, SKIRTING_TOP, WIDTH, FLOOR_TOP, Level1Style.MOULDING);
        line(canvas, SKIRTING_TOP + 2, 3, Palette.WHITE);
        line(canvas, SKIRTING_TOP + 8, 2, Palette.mix(Level1Style.MOULDING, Palette.SAND, 0.9f));
        line(canvas, FLOOR_TOP - 8, 8, Palette.mix(Level1Style.MOULDING, Palette.SAND, 0.5f));
        // The ink takes the last three of the band's eight rows and ends exactly on FLOOR_TOP.
        line(canvas, FLOOR_TOP - 3, 3, Palette.INK);
    }

    private static void floor(SKCanvas canvas)
    {
        // Rows of boards, deeper towards the front, each row's joints offset from the last.
        int[] rows = { FLOOR_TOP, 604, 618, HEIGHT };
        // One start for each row of boards; rows holds one entry more, since it lists edges.
        int[] offsets = { 0, 160, 64 };
        for (int r = 0; r < rows.Length - 1; r++)
        {
            float top = rows[r], bottom = rows[r + 1];
            using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom),
                       new[] { Palette.lighter(Level1Style.FLOOR, 0.08f + r * 0.04f), Level1Style.FLOOR }, null, SKShaderTileMode.Clamp))
            using (var paint = new SKPaint { Shader = shader })
            {
                canvas.DrawRect(new SKRect(0, top, WIDTH, bottom), paint);
            }
            rect(canvas, 0, bottom - 2, WIDTH, bottom, Level1Style.FLOOR_DARK);
            for (int x = offsets[r]; x < WIDTH + 256; x += 256)
            {
                // The remainder brings a joint past the edge back into the tile: 1184 becomes 160.
                // Four steps of 256 make 1024, so the spacing holds across the seam.
                float jx = x % WIDTH;
                rect(canvas, jx, top, jx + 2, bottom - 2, Level1Style.FLOOR_DARK);
            }
        }
        // The skirting's shadow on the boards.
        using var shade = SKShader.CreateLinearGradient(new SKPoint(0, FLOOR_TOP), new SKPoint(0, FLOOR_TOP + 8),
            new[] { Palette.withAlpha(Palette.INK, 0.25f), Palette.withAlpha(Palette.INK, 0) }, null, SKShaderTileMode.Clamp);
        using var p = new SKPaint { Shader = shade };
        // The shadow comes last, or the first row of boards would cover it.
        canvas.DrawRect(new SKRect(0, FLOOR_TOP, WIDTH, FLOOR_TOP + 8), p);
    }
}

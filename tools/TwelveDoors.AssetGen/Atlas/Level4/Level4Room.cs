/*
 * Paints the garage backdrop, 1024 by 640, in one pass from back to front. The wall gradient goes
 * down first, then clouds and birds, then the chequered band with its rules, the strip below it,
 * the skirting and the floor. Later layers cover earlier ones, so the order of the blocks matters.
 * The constants fix where the layers meet, and no state is kept between calls.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;
using S = TwelveDoors.AssetGen.Atlas.Level4.Level4Style;

namespace TwelveDoors.AssetGen.Atlas.Level4;

/// <summary>
/// The garage's wall-and-floor tile: a sky painted on the walls with soft clouds and little white birds, a
/// chequered racing band for a dado, an orange skirting, and a grey chequered floor. Seamless left to right.
/// </summary>
public static class Level4Room
{
    public const int WIDTH = 1024, HEIGHT = 640;
    /// <summary>
    /// Measured down from the top: the band fills 418 to 446, its rules add 4 pixels above and
    /// below, and the skirting fills 476 to 494. The strip between gets what is left, 476 - 450 =
    /// 26 pixels, so SKIRTING_TOP must stay greater than BAND_TOP + BAND_HEIGHT + 4.
    /// </summary>
    public const int BAND_TOP = 418, BAND_HEIGHT = 28, SKIRTING_TOP = 476, FLOOR_TOP = 494;

    public static void paint(SKCanvas c)
    {
        using (var wall = Kit.fillPaint(S.WALL_TOP))
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, SKIRTING_TOP), new[] { S.WALL_TOP, S.WALL_BOTTOM }, null, SKShaderTileMode.Clamp))
        {
            // The shader supplies the colours in place of the flat WALL_TOP, and reaches
            // WALL_BOTTOM at the rectangle's lower edge.
            wall.Shader = shader;
            c.DrawRect(0, 0, WIDTH, SKIRTING_TOP, wall);
        }
        // Clouds: each drawn at x and again one tile over, so the tile wraps.
        (float x, float y, float s)[] clouds = { (90, 90, 46), (380, 190, 34), (640, 70, 52), (880, 260, 38), (220, 330, 30), (760, 380, 28) };
        foreach (var (x, y, s) in clouds)
        {
            // A cloud moved to x = 1000 with s = 40 would reach 1064; its copy at -24 then paints
            // the missing 40 pixels at the left edge.
            for (int k = -1; k <= 1; k++) cloud(c, x + k * WIDTH, y, s);
        }
        (float x, float y)[] birds = { (300, 110), (330, 125), (560, 300), (980, 150) };
        using (var bird = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.85f), 3))
        {
            foreach (var (x, y) in birds)
            {
                for (int k = -1; k <= 1; k++)
                {
                    float bx = x + k * WIDTH;
                    using var p = new SKPath();
                    p.MoveTo(bx - 9, y);
                    p.QuadTo(bx - 4, y - 6, bx, y);
                    p.QuadTo(bx + 4, y - 6, bx + 9, y);
                    c.DrawPath(p, bird);
                }
            }
        }
        // The racing band: two rows of black and white squares between ink rules.
        const int square = BAND_HEIGHT / 2;
        using (var white = Kit.fillPaint(Palette.WHITE))
        using (var black = Kit.fillPaint(Palette.darker(Palette.INK, 0.2f)))
        {
            for (int col = 0; col * square < WIDTH; col++)
            {
                // Two rows of 14 pixel squares fill the band exactly, which needs an even
                // BAND_HEIGHT because square is an integer division.
                for (int row = 0; row < 2; row++) c.DrawRect(col * square, BAND_TOP + row * square, square, square, (col + row) % 2 == 0 ? white : black);
            }
        }
        using (var rule = Kit.fillPaint(Palette.INK))
        {
            c.DrawRect(0, BAND_TOP - 4, WIDTH, 4, rule);
            c.DrawRect(0, BAND_TOP + BAND_HEIGHT, WIDTH, 4, rule);
        }
        using (var lower = Kit.fillPaint(Palette.darker(S.WALL_BOTTOM, 0.08f))) c.DrawRect(0, BAND_TOP + BAND_HEIGHT + 4, WIDTH, SKIRTING_TOP - BAND_TOP - BAND_HEIGHT - 4, lower);
        using (var skirting = Kit.fillPaint(S.ORANGE)) c.DrawRect(0, SKIRTING_TOP, WIDTH, FLOOR_TOP - SKIRTING_TOP, skirting);
        using (var skirtingTop = Kit.fillPaint(Palette.lighter(S.ORANGE, 0.35f))) c.DrawRect(0, SKIRTING_TOP, WIDTH, 4, skirtingTop);
        using (var skirtingLine = Kit.fillPaint(Palette.INK)) c.DrawRect(0, FLOOR_TOP - 3, WIDTH, 3, skirtingLine);
        // The floor: big grey checks, lighter towards the wall.
        const int tile = 64;
        for (int col = 0; col * tile < WIDTH; col++)
        {
            // Rows start at 494, 544 and 594; the last would end at 644, so the tile's bottom edge
            // cuts it short.
            for (int row = 0; FLOOR_TOP + row * 50 < HEIGHT; row++)
            {
                SKColor colour = (col + row) % 2 == 0 ? S.FLOOR : S.FLOOR_DARK;
                // The lightening falls by row, 0.14, 0.09, 0.04; a fourth row would make it
                // negative.
                using var p = Kit.fillPaint(Palette.lighter(colour, 0.14f - row * 0.05f));
                c.DrawRect(col * tile, FLOOR_TOP + row * 50, tile, 50, p);
            }
        }
    }

    /// <summary>
    /// The parts are joined into one path before filling, since separate fills at 0.75 alpha would
    /// show brighter patches where they overlap. Sizes scale with s, reaching about 1.6 s to either
    /// side of x.
    /// </summary>
    private static void cloud(SKCanvas c, float x, float y, float s)
    {
        using SKPath p = Shapes.union(Shapes.circle(x - s, y + s * 0.2f, s * 0.62f), Shapes.circle(x, y - s * 0.2f, s * 0.9f),
            Shapes.circle(x + s, y + s * 0.15f, s * 0.6f), Shapes.roundRect(new SKRect(x - s * 1.5f, y + s * 0.1f, x + s * 1.5f, y + s * 0.8f), s * 0.35f));
        Kit.fill(c, p, Palette.withAlpha(Palette.WHITE, 0.75f));
    }
}

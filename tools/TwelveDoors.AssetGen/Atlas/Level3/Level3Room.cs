/*
 * Paints the room's backdrop onto a canvas the caller owns; Level3RoomAtlasRecipe calls it for the
 * BACKGROUND frame. The public paint method runs the private ones from back to front: wall
 * gradient, stones, windows, torches, beam, pennants and last the floor, so an early step may
 * spill into an area that a later one covers. They share no state beyond the size constants.
 * Stones, windows, torches and swags repeat every 128 or 256 pixels, which divide the width of
 * 1024 exactly, and that is what lets the right edge run on into the left.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Level3;

/// <summary>
/// The castle hall's backdrop, seamless left to right: blue-grey ashlar stone with a band of crimson and gold
/// pennants under the ceiling beam, arrow-slit windows with a sliver of sky, torches in iron brackets, and a floor
/// of warm flagstones whose front edge is the line keys land on.
/// </summary>
public static class Level3Room
{
    /// <summary>
    /// Keep WIDTH a multiple of 256, or the patterns stop meeting at the seam. The windows and
    /// torches are also counted by hand, four of each, so a wider room needs more of them.
    /// </summary>
    public const int WIDTH = 1024, HEIGHT = 640;

    /// <summary>Where the wall meets the floor.</summary>
    public const int FLOOR_TOP = 585;

    public static void paint(SKCanvas c)
    {
        using (var wall = new SKPaint { IsAntialias = true })
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, FLOOR_TOP),
                new[] { Level3Style.STONE_DARK, Level3Style.STONE, Level3Style.STONE_LIGHT }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
            wall.Shader = shader;
            c.DrawRect(0, 0, WIDTH, FLOOR_TOP, wall);
        }
        blocks(c);
        // Windows stand at 128, 384, 640 and 896 and torches at 0, 256, 512 and 768, so they
        // alternate, and only the torch at 0 straddles the seam.
        for (int i = 0; i < 4; i++) window(c, 128 + i * 256);
        for (int i = 0; i < 4; i++) torch(c, i * 256, 250);
        beam(c);
        pennants(c);
        floor(c);
    }

    /// <summary>Ashlar courses, each course's joints offset by half a block, with a slight tone per block.</summary>
    private static void blocks(SKCanvas c)
    {
        const int course = 48, block = 128;
        using var mortar = Kit.strokePaint(Palette.withAlpha(Level3Style.MORTAR, 0.75f), 3);
        using var lit = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.22f), 2);
        // The first course starts at 40, right under the beam. The last ones run past FLOOR_TOP
        // (row 11 spans 568 to 616), which relies on the floor being painted afterwards.
        for (int row = 0; row * course < FLOOR_TOP; row++)
        {
            float y = 40 + row * course;
            int shift = row % 2 == 0 ? 0 : block / 2;
            // Starts one block left of the picture and ends past the right edge, so that shifted
            // courses are filled at both ends.
            for (int x = -block + shift; x < WIDTH + block; x += block)
            {
                // The hash takes the wrapped x, so the two halves of a stone cut by the seam get
                // the same tone: x = -64 and x = 960 both give 960.
                float t = Theme.hash(Common.mod(x, WIDTH), row, 3);
                using var tone = Kit.fillPaint(Palette.withAlpha(t < 0.5f ? Palette.WHITE : Level3Style.MORTAR, 0.08f + 0.06f * t));
                c.DrawRect(x + 2, y + 2, block - 4, course - 4, tone);
                c.DrawLine(x + 4, y + 3, x + block - 6, y + 3, lit);
                c.DrawLine(x, y, x, Math.Min(y + course, FLOOR_TOP), mortar);
            }
            c.DrawLine(0, y, WIDTH, y, mortar);
        }
    }

    private static class Common
    {
        /// <summary>
        /// C#'s % keeps the sign of a, so n is added and the remainder taken again: -64 % 1024 is
        /// -64, then 960. The result lies in 0 to n - 1 for a positive n.
        /// </summary>
        public static int mod(int a, int n) => ((a % n) + n) % n;
    }

    /// <summary>A tall arrow slit with sky and a stone sill.</summary>
    private static void window(SKCanvas c, float x)
    {
        // Frame and hole are each a rounded rectangle joined with a circle of its own half width
        // (30 and 18), which turns the top into an arch.
        var slit = new SKRect(x - 18, 120, x + 18, 250);
        using SKPath frame = Shapes.union(Shapes.roundRect(SKRect.Inflate(slit, 12, 10), 18), Shapes.circle(x, slit.Top + 4, 30));
        Level3Style.paint(c, frame, Level3Style.STONE_LIGHT, 3);
        using SKPath hole = Shapes.union(Shapes.roundRect(slit, 16), Shapes.circle(x, slit.Top + 6, 18));
        Kit.outline(c, hole, 3);
        Kit.fillVertical(c, hole, Palette.SKY_TOP, Palette.SKY_BOTTOM);
        using SKPath sill = Shapes.roundRect(new SKRect(x - 40, slit.Bottom + 6, x + 40, slit.Bottom + 20), 4);
        Level3Style.paint(c, sill, Level3Style.STONE_DARK, 3);
    }

    /// <summary>A torch in an iron bracket, drawn at x and its wrapped copies.</summary>
    private static void torch(SKCanvas c, float x, float y)
    {
        foreach (float dx in new[] { -WIDTH, 0f, WIDTH })
        {
            float tx = x + dx;
            // Skips copies well outside the picture. The torch at 0 is drawn at 0 and 1024, half
            // of it at each edge; the one at 256 only once.
            if (tx < -80 || tx > WIDTH + 80) continue;
            Kit.glow(c, tx, y - 40, 130, 150, Palette.GOLD_LIGHT, 0.35f);
            using SKPath plate = Shapes.roundRect(new SKRect(tx - 12, y + 10, tx + 12, y + 50), 5);
            Level3Style.paint(c, plate, Level3Style.IRON, 2.5f);
            using SKPath stick = Shapes.polygon(3, new SKPoint(tx - 9, y - 28), new SKPoint(tx + 9, y - 28), new SKPoint(tx + 5, y + 30), new SKPoint(tx - 5, y + 30));
            Level3Style.paint(c, stick, Level3Style.OAK, 2.5f);
            using SKPath cup = Shapes.polygon(3, new SKPoint(tx - 17, y - 34), new SKPoint(tx + 17, y - 34), new SKPoint(tx + 9, y - 16), new SKPoint(tx - 9, y - 16));
            Level3Style.paint(c, cup, Level3Style.IRON, 2.5f);
            Level3Style.flame(c, tx, y - 34, 40);
        }
    }

    private static void beam(SKCanvas c)
    {
        using SKPath beam = Shapes.roundRect(new SKRect(-10, 0, WIDTH + 10, 40), 0);
        // The beam reaches 10 pixels beyond both sides, so its end outlines fall outside the
        // picture and leave no upright line at the seam.
        Level3Style.paint(c, beam, Level3Style.OAK_DARK, 3);
        using var grain = Kit.strokePaint(Palette.withAlpha(Level3Style.OAK_LIGHT, 0.5f), 2);
        for (int i = 0; i < 8; i++) c.DrawLine(i * 128 + 20, 14 + (i % 3) * 7, i * 128 + 100, 14 + (i % 3) * 7, grain);
    }

    /// <summary>Bunting of pennants hung in swags under the beam, crimson and gold in turn, each with a small crest.</summary>
    private static void pennants(SKCanvas c)
    {
        const int swag = 128;
        using var rope = Kit.strokePaint(Level3Style.OAK_DARK, 3);
        for (int s = 0; s < WIDTH / swag; s++)
        {
            float x0 = s * swag, x1 = x0 + swag;
            using var path = new SKPath();
            path.MoveTo(x0, 44);
            // The control point's x is midway between the ends, so x grows evenly with t, and y
            // works out as 44 + 64t(1 - t). The pennants below use that formula to hang exactly on
            // the rope; change 44 or 76 and it must change too.
            path.QuadTo((x0 + x1) / 2, 76, x1, 44);
            c.DrawPath(path, rope);
            for (int k = 0; k < 3; k++)
            {
                // Gives t = 1/6, 1/2 and 5/6, so the spacing stays even from one swag to the next.
                // The middle pennant hangs at y = 60.
                float t = (k + 0.5f) / 3f;
                float px = x0 + t * swag, py = 44 + 64 * t * (1 - t);
                // Counts pennants across swags. There are 24, an even number, so the last (23) is
                // gold and the first (0) crimson, and the turns hold over the seam.
                SKColor colour = (s * 3 + k) % 2 == 0 ? Level3Style.CRIMSON : Palette.GOLD;
                using SKPath flag = Shapes.polygon(2, new SKPoint(px - 15, py), new SKPoint(px + 15, py), new SKPoint(px, py + 40));
                Level3Style.paint(c, flag, colour, 2.5f);
                using SKPath dot = Shapes.circle(px, py + 12, 4);
                Kit.fill(c, dot, colour == Palette.GOLD ? Level3Style.CRIMSON : Palette.GOLD_LIGHT);
            }
        }
    }

    /// <summary>Flagstones in rows that grow towards the front, with a skirting of darker stone.</summary>
    private static void floor(SKCanvas c)
    {
        using (var paint = new SKPaint { IsAntialias = true })
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, FLOOR_TOP), new SKPoint(0, HEIGHT),
                new[] { Level3Style.FLAG_DARK, Level3Style.FLAG }, null, SKShaderTileMode.Clamp);
            paint.Shader = shader;
            c.DrawRect(0, FLOOR_TOP, WIDTH, HEIGHT - FLOOR_TOP, paint);
        }
        using var joint = Kit.strokePaint(Palette.withAlpha(Level3Style.OAK_DARK, 0.55f), 2.5f);
        // Each pair of neighbours bounds one row; HEIGHT only closes the last. The middle values
        // must stay between FLOOR_TOP and HEIGHT.
        float[] rows = { FLOOR_TOP, 600, 620, HEIGHT };
        for (int r = 0; r < rows.Length - 1; r++)
        {
            c.DrawLine(0, rows[r], WIDTH, rows[r], joint);
            int step = 64 + r * 32;
            int shift = r % 2 == 0 ? 0 : step / 2;
            // Including WIDTH itself puts a joint on both edges where the step divides it, as 64
            // and 128 do, each edge showing half the stroke.
            for (int x = shift; x <= WIDTH; x += step) c.DrawLine(x, rows[r], x, rows[r + 1], joint);
        }
        using SKPath skirting = Shapes.roundRect(new SKRect(-10, FLOOR_TOP - 14, WIDTH + 10, FLOOR_TOP + 2), 0);
        // Drawn last and 2 pixels into the floor, to cover the line where wall and floor meet.
        Level3Style.paint(c, skirting, Level3Style.STONE_DARK, 2.5f);
    }
}

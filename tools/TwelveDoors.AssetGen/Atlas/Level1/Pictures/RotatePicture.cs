using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Level1.Pictures;

/// <summary>
/// The turning picture: a cottage in a flower garden under a sky with a sun, a balloon and birds. It is drawn in a
/// design square of <see cref="SIZE"/> units and cut into a grid of tiles; every tile holds something that only
/// looks right one way up (a smiling sun, a fence with pointed tops, a roof, a trunk on the ground, flowers on
/// stems, the light sky above the dark grass), so that a child can turn each tile upright on its own.
/// </summary>
public static class RotatePicture
{
    public const float SIZE = 505;

    public static void paint(SKCanvas c, float size)
    {
        c.Save();
        c.Scale(size / SIZE);
        design(c);
        c.Restore();
    }

    private const float HORIZON = 300;

    private static void design(SKCanvas c)
    {
        // Sky: deep blue at the top to nearly white at the horizon; meadow: light at the horizon to deep green.
        Scenery.vertical(c, new SKRect(0, 0, SIZE, HORIZON + 10), Palette.darker(Palette.SKY_TOP, 0.2f), Palette.SKY_BOTTOM);
        Scenery.sun(c, 62, 58, 34);
        sunFace(c, 62, 58, 34);
        // A rainbow arching over the middle.
        SKColor[] bands = { Palette.RED, Palette.ORANGE, Palette.YELLOW, Palette.GREEN, Palette.BLUE };
        for (int i = 0; i < bands.Length; i++)
        {
            using SKPath arc = Shapes.arcBand(330, 300, 200 - i * 11, 180, 180, 11, SKStrokeCap.Butt);
            Kit.fill(c, arc, Palette.withAlpha(bands[i], 0.75f));
        }
        cloud(c, 210, 64, 1.0f);
        cloud(c, 440, 150, 0.8f);
        cloud(c, 150, 200, 0.7f);
        // Small clouds give the sky's corner tiles a flat-bottomed shape of their own.
        cloud(c, 70, 188, 0.42f);
        cloud(c, 458, 94, 0.4f);
        balloon(c, 330, 84);
        foreach (var (x, y, s) in new[] { (445f, 48f, 1f), (478f, 70f, 0.75f), (70f, 126f, 0.8f), (265f, 178f, 0.7f), (30f, 92f, 0.6f) }) bird(c, x, y, s);
        Props.KITE.paint(c, 52, 168, 26, Palette.PURPLE);

        using (SKPath far = Scenery.hill(SIZE, HORIZON + 40, (0, HORIZON - 20), (120, HORIZON - 44), (300, HORIZON - 10), (420, HORIZON - 36), (SIZE, HORIZON - 14)))
        {
            Scenery.paint(c, far, Palette.lighter(Palette.GREEN, 0.3f), 3);
        }
        using (var meadow = new SKPath())
        {
            meadow.AddRect(new SKRect(-10, HORIZON, SIZE + 10, SIZE + 10));
            Kit.outline(c, meadow, 3);
        }
        Scenery.vertical(c, new SKRect(0, HORIZON, SIZE, SIZE), Palette.lighter(Palette.GREEN, 0.15f), Palette.darker(Palette.GREEN, 0.2f));

        // The tree on the right and the cottage on the left of the middle.
        Scenery.trunk(c, 430, 190, 380, 34);
        Scenery.crown(c, 430, 170, 80, Palette.darker(Palette.GREEN, 0.05f));
        foreach (var (x, y) in new[] { (400f, 150f), (455f, 190f), (420f, 215f) })
        {
            using SKPath apple = Shapes.circle(x, y, 10);
            Scenery.paint(c, apple, Palette.RED, 2);
        }
        cottage(c, new SKRect(130, 210, 300, 380));

        // A path from the door to the front, a fence on the left, flowers and mushrooms in the grass.
        using (SKPath path = Shapes.polygon(6, new SKPoint(198, 378), new SKPoint(232, 378), new SKPoint(300, SIZE + 6), new SKPoint(150, SIZE + 6)))
        {
            Scenery.paint(c, path, Palette.SAND, 3);
        }
        // The whole fence, pointed tops and all, stands inside one tile, so that it shows which way is up.
        fence(c, 4, 112, 372);
        foreach (var (x, y, s, col) in new[]
                 {
                     (40f, 430f, 1.1f, Palette.RED), (100f, 470f, 0.9f, Palette.PURPLE), (330f, 430f, 1f, Palette.YELLOW),
                     (380f, 470f, 1.2f, Palette.PINK), (470f, 430f, 1f, Palette.BLUE), (440f, 486f, 1f, Palette.ORANGE),
                     (120f, 400f, 0.8f, Palette.YELLOW), (360f, 395f, 0.8f, Palette.RED),
                 })
        {
            flower(c, x, y, s, col);
        }
        mushroom(c, 70, 492, 0.9f);
        mushroom(c, 352, 352, 1.1f);
        Props.BUTTERFLY.paint(c, 388, 330, 15, Palette.ORANGE);
        mushroom(c, 322, 496, 0.7f);
        mushroom(c, 484, 460, 1.0f);
        cat(c, 470, 362);
    }

    /// <summary>Eyes and a smile: a face turned sideways or upside down is plain to see.</summary>
    private static void sunFace(SKCanvas c, float x, float y, float r)
    {
        using (var eye = Kit.fillPaint(Palette.INK))
        {
            c.DrawOval(x - r * 0.32f, y - r * 0.14f, r * 0.09f, r * 0.14f, eye);
            c.DrawOval(x + r * 0.32f, y - r * 0.14f, r * 0.09f, r * 0.14f, eye);
        }
        using var smile = Kit.strokePaint(Palette.INK, r * 0.09f);
        smile.StrokeCap = SKStrokeCap.Round;
        c.DrawArc(new SKRect(x - r * 0.42f, y - r * 0.15f, x + r * 0.42f, y + r * 0.5f), 20, 140, false, smile);
    }

    private static void cloud(SKCanvas c, float x, float y, float s)
    {
        // Flat underneath, puffy on top.
        using SKPath p = Shapes.union(Shapes.circle(x - 34 * s, y + 6 * s, 22 * s), Shapes.circle(x, y - 10 * s, 30 * s), Shapes.circle(x + 34 * s, y + 4 * s, 22 * s),
            Shapes.roundRect(new SKRect(x - 56 * s, y + 2 * s, x + 56 * s, y + 28 * s), 6 * s));
        Kit.outline(c, p, 3, Palette.mix(Palette.SKY_TOP, Palette.NAVY, 0.4f));
        Kit.fillVertical(c, p, Palette.WHITE, Palette.mix(Palette.WHITE, Palette.SKY_TOP, 0.35f));
    }

    private static void balloon(SKCanvas c, float x, float y)
    {
        using var ropes = Kit.strokePaint(Palette.INK, 2);
        c.DrawLine(x - 22, y + 30, x - 10, y + 64, ropes);
        c.DrawLine(x + 22, y + 30, x + 10, y + 64, ropes);
        using SKPath env = Shapes.union(Shapes.circle(x, y - 8, 38), Shapes.polygon(6, new SKPoint(x - 30, y + 14), new SKPoint(x + 30, y + 14), new SKPoint(x + 12, y + 40), new SKPoint(x - 12, y + 40)));
        Scenery.paint(c, env, Palette.ORANGE, 3);
        using (SKPath stripe = Shapes.oval(new SKRect(x - 12, y - 46, x + 12, y + 38))) Kit.fill(c, stripe, Palette.YELLOW);
        Kit.gloss(c, env, 0.4f);
        using SKPath basket = Shapes.roundRect(new SKRect(x - 13, y + 62, x + 13, y + 82), 3);
        Scenery.paint(c, basket, Palette.BROWN, 2.5f);
    }

    private static void bird(SKCanvas c, float x, float y, float s)
    {
        using var wings = new SKPath();
        wings.MoveTo(x - 16 * s, y - 4 * s);
        wings.QuadTo(x - 8 * s, y - 12 * s, x, y);
        wings.QuadTo(x + 8 * s, y - 12 * s, x + 16 * s, y - 4 * s);
        using var p = Kit.strokePaint(Palette.INK, 3.2f * s);
        c.DrawPath(wings, p);
    }

    private static void cottage(SKCanvas c, SKRect walls)
    {
        using (SKPath chimney = Shapes.roundRect(new SKRect(walls.Right - 46, walls.Top - 66, walls.Right - 22, walls.Top - 10), 3)) Scenery.paint(c, chimney, Palette.RED, 3);
        using (SKPath wall = Shapes.roundRect(walls, 4)) Scenery.paint(c, wall, Palette.CREAM, 3);
        using (SKPath roof = Shapes.polygon(6, new SKPoint(walls.Left - 22, walls.Top + 8), new SKPoint(walls.MidX, walls.Top - 78), new SKPoint(walls.Right + 22, walls.Top + 8)))
        {
            Scenery.paint(c, roof, Palette.RED, 3);
        }
        using (SKPath attic = Shapes.circle(walls.MidX, walls.Top - 26, 14)) Scenery.paint(c, attic, Palette.SKY_TOP, 2.5f);
        using (SKPath door = doorArch(walls)) Scenery.paint(c, door, Palette.BLUE, 3);
        using (SKPath knob = Shapes.circle(walls.MidX + 10, walls.Bottom - 34, 3.5f)) Kit.fill(c, knob, Palette.GOLD);
        foreach (float x in new[] { walls.Left + 16, walls.Right - 56 })
        {
            var w = new SKRect(x, walls.Top + 26, x + 40, walls.Top + 70);
            using SKPath glass = Shapes.roundRect(w, 3);
            Scenery.paint(c, glass, Palette.lighter(Palette.SKY_TOP, 0.3f), 2.5f);
            using var bars = Kit.strokePaint(Palette.CREAM, 3);
            c.DrawLine(w.MidX, w.Top, w.MidX, w.Bottom, bars);
            c.DrawLine(w.Left, w.MidY, w.Right, w.MidY, bars);
            using SKPath box = Shapes.roundRect(new SKRect(w.Left - 4, w.Bottom, w.Right + 4, w.Bottom + 12), 2);
            Scenery.paint(c, box, Palette.BROWN, 2);
            for (int i = 0; i < 3; i++)
            {
                using SKPath bloom = Shapes.circle(w.Left + 6 + i * 14, w.Bottom - 2, 5);
                Scenery.paint(c, bloom, i == 1 ? Palette.YELLOW : Palette.PINK, 1.5f);
            }
        }
    }

    private static SKPath doorArch(SKRect walls)
    {
        var box = new SKRect(walls.MidX - 22, walls.Bottom - 78, walls.MidX + 22, walls.Bottom);
        var p = new SKPath();
        p.MoveTo(box.Left, box.Bottom);
        p.LineTo(box.Left, box.Top + 22);
        p.ArcTo(new SKRect(box.Left, box.Top, box.Right, box.Top + 44), 180, 180, false);
        p.LineTo(box.Right, box.Bottom);
        p.Close();
        return p;
    }

    private static void fence(SKCanvas c, float left, float right, float y)
    {
        using var rails = new SKPath();
        rails.AddRoundRect(new SKRect(left, y - 30, right, y - 22), 2, 2);
        rails.AddRoundRect(new SKRect(left, y - 12, right, y - 4), 2, 2);
        for (float x = left + 4; x < right - 8; x += 26) rails.AddPoly(new[] { new SKPoint(x, y + 10), new SKPoint(x, y - 40), new SKPoint(x + 7, y - 50), new SKPoint(x + 14, y - 40), new SKPoint(x + 14, y + 10) });
        using SKPath merged = rails.Simplify() ?? new SKPath(rails);
        Scenery.paint(c, merged, Palette.WHITE, 2.5f);
    }

    private static void flower(SKCanvas c, float x, float y, float s, SKColor colour)
    {
        using var stem = Kit.strokePaint(Palette.darker(Palette.GREEN, 0.3f), 4 * s);
        c.DrawLine(x, y, x, y + 34 * s, stem);
        using SKPath leaf = Shapes.rotated(Shapes.oval(new SKRect(x, y + 14 * s, x + 16 * s, y + 24 * s)), -30, x, y + 19 * s);
        Scenery.paint(c, leaf, Palette.GREEN, 2);
        using SKPath bloom = Shapes.star(x, y, 15 * s, 9 * s, 5, 4 * s);
        Scenery.paint(c, bloom, colour, 2.5f);
        using SKPath heart = Shapes.circle(x, y, 5 * s);
        Kit.fill(c, heart, Palette.YELLOW);
    }

    private static void mushroom(SKCanvas c, float x, float y, float s) => Props.MUSHROOM.paint(c, x, y, 20 * s, Palette.RED);

    private static void cat(SKCanvas c, float x, float y)
    {
        // A sitting cat seen from the side, tail curling up behind it.
        using SKPath tail = Shapes.arcBand(x + 14, y + 10, 18, -90, 150, 7);
        Scenery.paint(c, tail, Palette.ORANGE, 2.5f);
        using SKPath b = Shapes.oval(new SKRect(x - 16, y - 6, x + 16, y + 30));
        Scenery.paint(c, b, Palette.ORANGE, 2.5f);
        using SKPath head = Shapes.union(Shapes.circle(x - 6, y - 14, 13),
            Shapes.polygon(1, new SKPoint(x - 18, y - 20), new SKPoint(x - 16, y - 34), new SKPoint(x - 8, y - 24)),
            Shapes.polygon(1, new SKPoint(x + 4, y - 24), new SKPoint(x + 6, y - 34), new SKPoint(x + 7, y - 18)));
        Scenery.paint(c, head, Palette.ORANGE, 2.5f);
        using SKPath eye = Shapes.circle(x - 10, y - 16, 2);
        Kit.fill(c, eye, Palette.INK);
    }

    /// <summary>
    /// How unlike its own quarter and half turns a tile looks: the smallest mean difference (0 .. 255) between the
    /// tile and its turned copies. A tile that looks alike turned has nearly 0.
    /// </summary>
    public static float turnDistinctness(SKBitmap picture, int col, int row, int tile)
    {
        ReadOnlySpan<byte> px = picture.GetPixelSpan();
        int w = picture.Width;
        float least = float.MaxValue;
        for (int turn = 1; turn < 4; turn++)
        {
            long sum = 0;
            for (int y = 0; y < tile; y++)
            {
                for (int x = 0; x < tile; x++)
                {
                    // The pixel that lands on (x, y) when the tile is turned clockwise by turn quarters.
                    (int sx, int sy) = turn switch
                    {
                        1 => (y, tile - 1 - x),
                        2 => (tile - 1 - x, tile - 1 - y),
                        _ => (tile - 1 - y, x),
                    };
                    int a = ((row * tile + y) * w + col * tile + x) * 4, b = ((row * tile + sy) * w + col * tile + sx) * 4;
                    for (int k = 0; k < 3; k++) sum += Math.Abs(px[a + k] - px[b + k]);
                }
            }
            least = Math.Min(least, sum / (float)(tile * tile * 3));
        }
        return least;
    }

    /// <summary>Fails when a tile of a turning picture looks nearly the same turned, so that nobody could tell its right way up.</summary>
    public static void checkShowsWhichWayIsUp(SKBitmap tiles, int cols, int rows, int tile, float least)
    {
        var weak = new List<string>();
        for (int row = 0; row < rows; row++)
        {
            for (int col = 0; col < cols; col++)
            {
                float d = turnDistinctness(tiles, col, row, tile);
                if (d < least) weak.Add($"({col}, {row}): {d:0.0}");
            }
        }
        if (weak.Count > 0) throw new InvalidOperationException("Turning tiles that look alike turned: " + string.Join(", ", weak));
    }
}

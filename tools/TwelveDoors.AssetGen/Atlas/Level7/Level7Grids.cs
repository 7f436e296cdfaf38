using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Level7;

/// <summary>
/// The two tile pictures, designed on a 500 x 500 canvas: the swapping picture (a hot-air balloon over a patchwork
/// of fields, every tile a different part) and the turning picture (a red barn with a weathervane at sunset; every
/// tile carries something that shows which way is up: the sky's glow, the sun, birds, the barn, the corn stalks).
/// </summary>
public static class Level7Grids
{
    public const float SIZE = 500;

    public static void balloon(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, SIZE, 260), new SKColor(0x3C, 0x9C, 0xF0), new SKColor(0xDC, 0xF2, 0xFF));
        Scenery.softCloud(c, 80, 60, 30);
        Scenery.softCloud(c, 436, 192, 36);
        Props.KITE.paint(c, 60, 186, 56, Palette.PURPLE);
        Scenery.sun(c, 440, 66, 28);
        // A second balloon far off, small and blue.
        using (var ropes = Kit.strokePaint(Palette.INK, 2))
        {
            c.DrawLine(392, 160, 398, 176, ropes);
            c.DrawLine(412, 160, 406, 176, ropes);
        }
        using (SKPath far = Shapes.oval(new SKRect(384, 122, 420, 164))) Scenery.paint(c, far, Palette.BLUE, 2.5f);
        using (SKPath farBasket = Shapes.roundRect(new SKRect(396, 174, 408, 184), 2)) Scenery.paint(c, farBasket, Level7Style.PLANK, 2);
        // The patchwork fields, each its own colour.
        SKColor[] fields = { Level7Style.STRAW, Palette.GREEN, Palette.darker(Level7Style.STRAW, 0.2f), new(0x9C, 0xC8, 0x5C), Palette.ORANGE, Palette.lighter(Palette.GREEN, 0.2f) };
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 5; col++)
            {
                float top = 260 + row * 80, left = col * 125 - row * 20;
                using SKPath f = Shapes.polygon(2, new SKPoint(left, top), new SKPoint(left + 145, top), new SKPoint(left + 125, top + 80), new SKPoint(left - 20, top + 80));
                Scenery.paint(c, f, fields[(row * 4 + col) % fields.Length], 2);
            }
        }
        // The balloon: striped envelope, ropes, basket.
        float bx = 250, by = 150;
        using (SKPath env = Shapes.oval(new SKRect(bx - 95, by - 115, bx + 95, by + 85)))
        {
            Scenery.paint(c, env, Palette.RED, 4);
            c.Save();
            c.ClipPath(env);
            for (int s = 0; s < 7; s += 2)
            {
                using var band = Kit.fillPaint(Palette.YELLOW);
                c.DrawRect(bx - 95 + s * 27, by - 115, 27, 200, band);
            }
            c.Restore();
            Kit.outline(c, env, 4);
        }
        using (var rope = Kit.strokePaint(Palette.INK, 3))
        {
            c.DrawLine(bx - 50, by + 70, bx - 24, by + 150, rope);
            c.DrawLine(bx + 50, by + 70, bx + 24, by + 150, rope);
        }
        using (SKPath basket = Shapes.roundRect(new SKRect(bx - 30, by + 148, bx + 30, by + 188), 6)) Scenery.paint(c, basket, Level7Style.PLANK);
        // A barn and a tree on the fields, a river.
        using (SKPath river = Shapes.stroked(curve(0, 470, 250, 420, 500, 480), 18)) Scenery.paint(c, river, Palette.BLUE, 2);
        using (SKPath barn = Shapes.roundRect(new SKRect(380, 300, 460, 360), 3)) Scenery.paint(c, barn, Level7Style.FRAME_RED);
        Scenery.trunk(c, 70, 330, 380, 12);
        Scenery.crown(c, 70, 320, 34, Palette.darker(Palette.GREEN, 0.1f));
        foreach (var (x, y) in new[] { (330f, 60f), (480f, 138f), (150f, 230f) }) Props.BIRD.paint(c, x, y, 12, Palette.INK);
    }

    /// <summary>The weathervane's rooster standing on its rod at (x, feet), facing right.</summary>
    private static void rooster(SKCanvas c, float x, float feet)
    {
        using (var legs = Kit.strokePaint(Palette.INK, 3)) c.DrawLine(x, feet, x, feet - 10, legs);
        using SKPath bird = Shapes.union(Shapes.oval(new SKRect(x - 18, feet - 30, x + 12, feet - 8)), Shapes.circle(x + 12, feet - 34, 8),
            Shapes.polygon(2, new SKPoint(x - 14, feet - 22), new SKPoint(x - 30, feet - 48), new SKPoint(x - 22, feet - 20)),
            Shapes.polygon(2, new SKPoint(x - 12, feet - 26), new SKPoint(x - 20, feet - 54), new SKPoint(x - 6, feet - 26)));
        Scenery.paint(c, bird, Palette.GOLD, 1.5f);
        using (SKPath comb = Shapes.polygon(1, new SKPoint(x + 6, feet - 40), new SKPoint(x + 10, feet - 48), new SKPoint(x + 14, feet - 42), new SKPoint(x + 18, feet - 47), new SKPoint(x + 18, feet - 38)))
            Scenery.paint(c, comb, Palette.RED, 1);
        using SKPath beak = Shapes.polygon(1, new SKPoint(x + 19, feet - 37), new SKPoint(x + 27, feet - 34), new SKPoint(x + 19, feet - 31));
        Scenery.paint(c, beak, Palette.ORANGE, 1);
    }

    private static SKPath curve(float x0, float y0, float x1, float y1, float x2, float y2)
    {
        var p = new SKPath();
        p.MoveTo(x0, y0);
        p.QuadTo(x1, y1, x2, y2);
        return p;
    }

    public static void barn(SKCanvas c)
    {
        float horizon = 300;
        Scenery.vertical(c, new SKRect(0, 0, SIZE, horizon + 10), new SKColor(0x4A, 0x3C, 0x9A), new SKColor(0xFF, 0xB0, 0x60));
        Scenery.sun(c, 400, 250, 40);
        Scenery.softCloud(c, 130, 36, 26);
        Scenery.softCloud(c, 350, 30, 22);
        Scenery.softCloud(c, 455, 150, 20);
        // The evening's first moon and stars in the dark top corner, a kite with its tail hanging down, a balloon on its string.
        Props.MOON.paint(c, 42, 42, 30, Palette.GOLD_LIGHT);
        foreach (var (x, y, r) in new[] { (82f, 22f, 7f), (78f, 70f, 5f), (18f, 86f, 5f) })
        {
            using SKPath star = Shapes.star(x, y, r, r * 0.45f, 5, 1);
            Scenery.paint(c, star, Palette.GOLD_LIGHT, 1.2f);
        }
        Props.KITE.paint(c, 455, 50, 40, Palette.YELLOW);
        Props.BALLOON.paint(c, 52, 140, 34, Palette.PINK);
        foreach (var (x, y) in new[] { (200f, 110f), (300f, 50f), (430f, 120f), (85f, 185f), (362f, 150f) }) Props.BIRD.paint(c, x, y, 14, Palette.INK);
        using (SKPath field = Scenery.hill(SIZE, SIZE, (0, horizon), (250, horizon - 16), (500, horizon + 6))) Scenery.paint(c, field, Level7Style.STRAW_DARK);
        // Dark tilled soil along the bottom, where the corn stands.
        using (SKPath soil = Scenery.hill(SIZE, SIZE + 10, (0, 466), (160, 460), (340, 468), (500, 462))) Scenery.paint(c, soil, new SKColor(0x6A, 0x44, 0x26), 2);
        // The barn: walls, gambrel roof, white trim, big door; the weathervane on top.
        var walls = new SKRect(120, 220, 330, 400);
        using (SKPath w = Shapes.roundRect(walls, 3)) Scenery.paint(c, w, Level7Style.FRAME_RED, 3);
        using (SKPath roof = Shapes.polygon(3, new SKPoint(105, 226), new SKPoint(140, 160), new SKPoint(225, 120), new SKPoint(310, 160), new SKPoint(345, 226)))
        {
            Scenery.paint(c, roof, Palette.darker(Level7Style.FRAME_RED, 0.3f), 3);
        }
        using (SKPath door = Shapes.roundRect(new SKRect(185, 300, 265, 400), 2)) Scenery.paint(c, door, Level7Style.PICKET, 3);
        using (var cross = Kit.strokePaint(Level7Style.FRAME_RED, 6))
        {
            c.DrawLine(188, 303, 262, 397, cross);
            c.DrawLine(262, 303, 188, 397, cross);
        }
        using (SKPath loft = Shapes.circle(225, 190, 16)) Scenery.paint(c, loft, Level7Style.PICKET, 3);
        using (var vane = Kit.strokePaint(Palette.INK, 4))
        {
            c.DrawLine(225, 120, 225, 70, vane);
            c.DrawLine(205, 84, 245, 84, vane);
        }
        using (SKPath arrow = Shapes.polygon(1, new SKPoint(245, 76), new SKPoint(262, 84), new SKPoint(245, 92))) Scenery.paint(c, arrow, Palette.INK, 1);
        rooster(c, 225, 70);
        // Corn stalks standing in rows in front, pumpkins at their feet.
        for (int i = 0; i < 8; i++) HarvestScenery.cornStalk(c, 12 + i * 64, 490, 90 + (i % 3) * 10);
        // A fence running down to the right, a scarecrow post on the left, pumpkins.
        using (var rail = Kit.strokePaint(Level7Style.PICKET, 6)) c.DrawLine(340, 350, 500, 380, rail);
        for (float x = 350; x < 500; x += 36)
        {
            using SKPath post = Shapes.polygon(1, new SKPoint(x, 330 + (x - 340) * 0.19f), new SKPoint(x + 6, 318 + (x - 340) * 0.19f), new SKPoint(x + 12, 330 + (x - 340) * 0.19f),
                new SKPoint(x + 12, 392 + (x - 340) * 0.19f), new SKPoint(x, 392 + (x - 340) * 0.19f));
            Scenery.paint(c, post, Level7Style.PICKET, 2);
        }
        // The scarecrow: hat and face high on its pole, arms out, the shirt below.
        using (var pole = Kit.strokePaint(Level7Style.RAFTER, 6))
        {
            c.DrawLine(50, 262, 50, 400, pole);
            c.DrawLine(14, 292, 86, 292, pole);
        }
        using (SKPath shirt = Shapes.polygon(2, new SKPoint(28, 284), new SKPoint(72, 284), new SKPoint(64, 340), new SKPoint(36, 340))) Scenery.paint(c, shirt, Palette.BLUE);
        using (SKPath head = Shapes.circle(50, 262, 17)) Scenery.paint(c, head, Level7Style.PAPER);
        using (var face = Kit.strokePaint(Palette.INK, 2.5f))
        {
            c.DrawCircle(44, 258, 1.5f, face);
            c.DrawCircle(56, 258, 1.5f, face);
            using var smile = new SKPath();
            smile.AddArc(new SKRect(42, 258, 58, 272), 20, 140);
            c.DrawPath(smile, face);
        }
        using (SKPath hat = Shapes.polygon(2, new SKPoint(22, 250), new SKPoint(78, 250), new SKPoint(60, 240), new SKPoint(50, 212), new SKPoint(40, 240))) Scenery.paint(c, hat, Level7Style.STRAW);
        HarvestScenery.pumpkin(c, 130, 430, 18, Palette.ORANGE);
        HarvestScenery.pumpkin(c, 430, 440, 22, Palette.ORANGE);
        Props.TULIP.paint(c, 380, 460, 14, Palette.PINK);
    }
}

using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Level10;
using TwelveDoors.AssetGen.Atlas.Style;
using S = TwelveDoors.AssetGen.Atlas.Level11.Level11Style;

namespace TwelveDoors.AssetGen.Atlas.Level11;

/// <summary>Level 11's two grid pictures, painted on a 500-unit square: the turning picture and the swapping picture.</summary>
public static class Level11Grids
{
    public const float SIZE = 500;

    /// <summary>The turning picture: a castle at sunrise with its drawbridge down over the moat, a knight riding in and birds overhead.</summary>
    public static void drawbridge(SKCanvas c)
    {
        const float horizon = 300;
        Scenery.vertical(c, new SKRect(0, 0, SIZE, horizon + 10), new SKColor(0xF8, 0x8A, 0x5C), new SKColor(0xFF, 0xE2, 0x9A));
        Scenery.sun(c, 400, 230, 46);
        Scenery.softCloud(c, 110, 70, 26);
        Scenery.softCloud(c, 330, 110, 18);
        foreach (var (x, y, r) in new[] { (200f, 50f, 16f), (270f, 84f, 12f), (60f, 160f, 13f), (310f, 90f, 11f) }) Props.BIRD.paint(c, x, y, r, Palette.NAVY);
        Props.KITE.paint(c, 436, 44, 38, S.FLAG_BLUE);
        Props.BALLOON.paint(c, 480, 76, 18, Palette.YELLOW);
        Props.BALLOON.paint(c, 236, 44, 40, Palette.RED);
        SpotProps.HOT_AIR_BALLOON.paint(c, 350, 48, 38, Palette.PURPLE);
        foreach (var (x, y) in new[] { (430f, 120f), (462f, 140f), (440f, 160f) }) Props.BIRD.paint(c, x, y, 16, Palette.NAVY);
        // The castle: a keep between two towers, the gate open.
        CastleScenery.tower(c, 70, 140, horizon + 20, 70, S.STONE, S.CRIMSON);
        CastleScenery.tower(c, 290, 170, horizon + 20, 60, S.STONE, S.FLAG_BLUE);
        using (SKPath keep = Shapes.roundRect(new SKRect(100, 200, 265, horizon + 20), 3)) Scenery.paint(c, keep, S.STONE_LIGHT);
        using (SKPath gate = Shapes.roundRect(new SKRect(150, 240, 215, horizon + 22), 30)) Scenery.paint(c, gate, S.OAK_DARK);
        using (SKPath window = Shapes.roundRect(new SKRect(60, 190, 80, 220), 10)) Scenery.paint(c, window, Palette.GOLD, 2);
        // A banner flying from a pole on the keep.
        using (var pole = Kit.strokePaint(S.OAK_DARK, 4)) c.DrawLine(130, 200, 130, 112, pole);
        using (SKPath banner = Shapes.polygon(2, new SKPoint(130, 114), new SKPoint(190, 124), new SKPoint(176, 140), new SKPoint(190, 156), new SKPoint(130, 160)))
            Scenery.paint(c, banner, S.CRIMSON);
        // The moat and the bridge over it, and the green bank in front.
        using (SKPath moat = Shapes.roundRect(new SKRect(-10, horizon + 20, SIZE + 10, 390), 0)) Scenery.paint(c, moat, new SKColor(0x3E, 0x8E, 0xD8), 2);
        using (var ripple = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.7f), 3))
        {
            for (int i = 0; i < 6; i++) c.DrawLine(20 + i * 80, 350 + (i % 2) * 16, 60 + i * 80, 350 + (i % 2) * 16, ripple);
        }
        using (SKPath bridge = Shapes.polygon(2, new SKPoint(150, horizon + 20), new SKPoint(215, horizon + 20), new SKPoint(240, 400), new SKPoint(125, 400))) Scenery.paint(c, bridge, S.OAK);
        using (var chain = Kit.strokePaint(S.IRON, 3))
        {
            c.DrawLine(150, 250, 128, 398, chain);
            c.DrawLine(215, 250, 238, 398, chain);
        }
        using (SKPath bank = Scenery.hill(SIZE, SIZE, (0, 400), (250, 392), (500, 404))) Scenery.paint(c, bank, new SKColor(0x6C, 0xBE, 0x4E));
        // A knight on a white horse on the bank, riding to the bridge.
        using (SKPath horse = Shapes.union(Shapes.oval(new SKRect(300, 410, 400, 460)), Shapes.roundRect(new SKRect(280, 380, 310, 430), 10))) Scenery.paint(c, horse, Palette.WHITE);
        using (var legs = Kit.strokePaint(Palette.INK, 6))
        {
            foreach (float x in new[] { 312f, 332f, 370f, 390f }) c.DrawLine(x, 455, x, 490, legs);
        }
        using (SKPath rider = Shapes.roundRect(new SKRect(335, 370, 365, 420), 8)) Scenery.paint(c, rider, S.CRIMSON);
        Level11Props.HELMET.paint(c, 350, 356, 18, Palette.GREY);
        Level11Props.PENNANT.paint(c, 385, 345, 26, Palette.YELLOW);
        foreach (var (x, r, col) in new[] { (40f, 18f, Palette.RED), (110f, 14f, Palette.YELLOW), (460f, 16f, Palette.PINK), (250f, 12f, Palette.PURPLE) })
            Props.FLOWER.paint(c, x, 470, r, col);
        Props.MUSHROOM.paint(c, 62, 432, 22, Palette.RED);
        Props.SNAIL.paint(c, 160, 440, 20, Palette.ORANGE);
        Props.BUTTERFLY.paint(c, 140, 415, 14, Palette.PINK);
        Props.STONE.paint(c, 20, 488, 12, Palette.GREY);
        Props.TULIP.paint(c, 182, 452, 30, Palette.RED);
        Props.TULIP.paint(c, 432, 452, 32, Palette.YELLOW);
        Props.BUTTERFLY.paint(c, 476, 418, 16, Palette.PURPLE);
        Props.BUTTERFLY.paint(c, 28, 416, 15, Palette.ORANGE);
        Props.MUSHROOM.paint(c, 228, 440, 22, Palette.ORANGE);
    }

    /// <summary>The swapping picture: a golden royal coach drawn by two horses along a road past a windmill.</summary>
    public static void coach(SKCanvas c)
    {
        const float horizon = 250;
        Scenery.vertical(c, new SKRect(0, 0, SIZE, horizon + 10), new SKColor(0x7E, 0xCE, 0xF8), new SKColor(0xE8, 0xF8, 0xFF));
        Scenery.sun(c, 80, 70, 34);
        Scenery.softCloud(c, 300, 60, 24);
        Scenery.softCloud(c, 440, 130, 16);
        // A rainbow over the hills at the top left, a big cloud at the top right.
        SKColor[] bands = { Palette.RED, Palette.ORANGE, Palette.YELLOW, Palette.GREEN, Palette.BLUE, Palette.PURPLE };
        for (int i = 0; i < bands.Length; i++)
        {
            using SKPath band = Shapes.arcBand(190, 170, 118 - i * 9, 180, 180, 9, SKStrokeCap.Butt);
            Kit.fill(c, band, Palette.withAlpha(bands[i], 0.85f));
        }
        Scenery.softCloud(c, 445, 58, 30);
        foreach (var (x, y, r) in new[] { (160f, 36f, 15f), (205f, 78f, 12f), (230f, 30f, 10f) }) Props.BIRD.paint(c, x, y, r, Palette.NAVY);
        Props.BALLOON.paint(c, 345, 110, 22, Palette.PINK);
        using (SKPath hills = Scenery.hill(SIZE, SIZE, (0, horizon), (160, horizon - 40), (340, horizon - 10), (500, horizon - 30))) Scenery.paint(c, hills, new SKColor(0x8C, 0xCE, 0x5C));
        // A windmill on the far hill.
        using (SKPath mill = Shapes.polygon(2, new SKPoint(400, 230), new SKPoint(418, 160), new SKPoint(438, 160), new SKPoint(456, 230))) Scenery.paint(c, mill, Palette.CREAM);
        using (var sail = Kit.strokePaint(S.OAK_DARK, 6))
        {
            c.DrawLine(388, 120, 468, 200, sail);
            c.DrawLine(468, 120, 388, 200, sail);
        }
        // The road.
        using (SKPath road = Shapes.polygon(6, new SKPoint(-10, 380), new SKPoint(510, 340), new SKPoint(510, 420), new SKPoint(-10, 470))) Scenery.paint(c, road, Palette.SAND, 2);
        // Two brown horses in front, pulling to the right.
        foreach (float hx in new[] { 330f, 410f })
        {
            using (SKPath horse = Shapes.union(Shapes.oval(new SKRect(hx - 34, 300, hx + 34, 340)), Shapes.roundRect(new SKRect(hx + 22, 270, hx + 44, 318), 10))) Scenery.paint(c, horse, Palette.BROWN);
            using var legs = Kit.strokePaint(Palette.INK, 5);
            foreach (float dx in new[] { -24f, -8f, 10f, 26f }) c.DrawLine(hx + dx, 336, hx + dx, 372, legs);
        }
        // The coach: a round gold body on two red wheels, a crown on its roof.
        using (SKPath body = Shapes.roundRect(new SKRect(110, 240, 280, 350), 40)) Scenery.paint(c, body, Palette.GOLD);
        using (SKPath door = Shapes.roundRect(new SKRect(170, 262, 220, 330), 16)) Scenery.paint(c, door, S.CRIMSON);
        using (SKPath window = Shapes.roundRect(new SKRect(182, 272, 208, 300), 10)) Scenery.paint(c, window, Palette.SKY_BOTTOM, 2);
        Level11Props.CROWN.paint(c, 195, 222, 26, Palette.GOLD);
        foreach (float wx in new[] { 140f, 250f })
        {
            using SKPath wheel = Shapes.ring(wx, 370, 34, 24);
            Scenery.paint(c, wheel, S.CRIMSON, 2.5f);
            using var spoke = Kit.strokePaint(S.CRIMSON_DARK, 4);
            for (int i = 0; i < 4; i++)
            {
                float a = i * MathF.PI / 4;
                c.DrawLine(wx - 26 * MathF.Cos(a), 370 - 26 * MathF.Sin(a), wx + 26 * MathF.Cos(a), 370 + 26 * MathF.Sin(a), spoke);
            }
        }
        using (SKPath meadow = Scenery.hill(SIZE, SIZE, (0, 455), (250, 420), (500, 410))) Scenery.paint(c, meadow, new SKColor(0x5C, 0xB0, 0x48));
        foreach (var (x, y, r, col) in new[] { (50f, 480f, 16f, Palette.RED), (180f, 475f, 14f, Palette.YELLOW), (352f, 476f, 18f, Palette.PINK), (450f, 470f, 14f, Palette.PURPLE) })
            Props.TULIP.paint(c, x, y, r, col);
        Props.BUTTERFLY.paint(c, 420, 500 - 60, 16, Palette.ORANGE);
        // A goose on the verge, a signpost and a kite: each cell of the road and the sky a thing of its own.
        SpotProps.PLUMP_BIRD.paint(c, 292, 440, 26, Palette.WHITE);
        using (var post = Kit.strokePaint(S.OAK_DARK, 6)) c.DrawLine(470, 490, 470, 396, post);
        using (SKPath sign = Shapes.polygon(2, new SKPoint(440, 398), new SKPoint(486, 398), new SKPoint(498, 410), new SKPoint(486, 422), new SKPoint(440, 422)))
            Scenery.paint(c, sign, S.OAK);
        Props.KITE.paint(c, 398, 96, 26, Palette.RED);
        SpotProps.HOT_AIR_BALLOON.paint(c, 346, 40, 30, Palette.YELLOW);
    }
}

using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Level3;

/// <summary>
/// Level 3's two whole scenes: picture 1's hilltop castle (cut into tiles that are turned, so every tile holds
/// something that shows its top: sky above land, towers pointing up, flags blowing one way) and picture 7's
/// sailing ship, which hangs upside down until it is turned round.
/// </summary>
public static class Level3Scenes
{
    /// <summary>The castle on its hill above a river, at size x size.</summary>
    public static void castleHill(SKCanvas c, float size)
    {
        float s = size / 505f;
        c.Save();
        c.Scale(s);
        const float W = 505, horizon = 250;
        Scenery.vertical(c, new SKRect(0, 0, W, horizon + 20), Palette.SKY_TOP, Palette.SKY_BOTTOM);
        Scenery.sun(c, 70, 66, 34);
        Scenery.softCloud(c, 250, 50, 26);
        Scenery.softCloud(c, 420, 120, 18);
        Props.BALLOON.paint(c, 150, 140, 30, Palette.ORANGE);
        Props.BIRD.paint(c, 200, 190, 12, Props.BIRD.colour);
        Props.KITE.paint(c, 440, 40, 22, Palette.PURPLE);
        // Birds and a small cloud, so that no tile of the sky is plain blue.
        Props.BIRD.paint(c, 160, 44, 18, Props.BIRD.colour);
        Props.BIRD.paint(c, 286, 82, 15, Props.BIRD.colour);
        Props.BIRD.paint(c, 40, 150, 13, Props.BIRD.colour);
        Scenery.softCloud(c, 466, 82, 13);
        using (SKPath far = Scenery.hill(W, horizon + 40, (0, horizon - 10), (140, horizon - 40), (300, horizon), (W, horizon - 30))) Scenery.paint(c, far, Palette.lighter(Palette.GREEN, 0.3f));
        using (SKPath hill = Scenery.hill(W, W, (0, horizon + 60), (180, horizon + 30), (330, horizon - 10), (W, horizon + 20))) Scenery.paint(c, hill, Palette.GREEN);
        // The castle on the hilltop: a wall between two towers, a keep, a gate.
        CastleScenery.wall(c, 250, 470, 200, 262, Level3Style.STONE);
        CastleScenery.tower(c, 250, 262, 150, 52, Level3Style.CRIMSON, Palette.GOLD);
        CastleScenery.tower(c, 470, 262, 160, 50, Level3Style.CRIMSON, Palette.GOLD);
        CastleScenery.tower(c, 362, 230, 80, 64, Level3Style.ROYAL, Level3Style.CRIMSON);
        using (SKPath gate = Level3Door.arch(new SKRect(340, 222, 384, 264))) Scenery.paint(c, gate, Level3Style.OAK);
        // The road from the gate winds down to a bridge over the river.
        using (var road = new SKPath())
        {
            road.MoveTo(362, 262);
            road.CubicTo(330, 320, 420, 360, 300, 420);
            road.CubicTo(240, 450, 260, 480, 250, W + 10);
            using SKPath band = Shapes.stroked(road, 30, SKStrokeCap.Butt);
            Scenery.paint(c, band, Palette.SAND, 2);
        }
        using (var river = new SKPath())
        {
            river.MoveTo(-10, 360);
            river.CubicTo(80, 380, 120, 460, 200, 470);
            river.CubicTo(280, 480, 360, 440, W + 10, 470);
            using SKPath band = Shapes.stroked(river, 34, SKStrokeCap.Butt);
            Scenery.paint(c, band, Palette.lighter(Palette.BLUE, 0.2f), 2);
        }
        using (SKPath bridge = Shapes.roundRect(new SKRect(228, 440, 290, 478), 6)) Scenery.paint(c, bridge, Level3Style.OAK_LIGHT);
        // Trees on the left, a windmill of a cottage below, flowers in the grass.
        Scenery.trunk(c, 60, 250, 330, 20);
        Scenery.crown(c, 60, 236, 46, Palette.darker(Palette.GREEN, 0.1f));
        Scenery.trunk(c, 150, 300, 360, 16);
        Scenery.crown(c, 150, 290, 32, Palette.darker(Palette.GREEN, 0.2f));
        signpost(c, 262, 372);
        Props.HOUSE.paint(c, 420, 350, 34, Palette.ORANGE);
        Props.PINE.paint(c, 470, 400, 30, Props.PINE.colour);
        Props.FLOWER.paint(c, 60, 440, 18, Palette.RED);
        Props.MUSHROOM.paint(c, 30, 484, 14, Palette.RED);
        Props.TULIP.paint(c, 122, 486, 20, Palette.YELLOW);
        Props.MUSHROOM.paint(c, 380, 480, 16, Palette.RED);
        Props.SNAIL.paint(c, 460, 470, 14, Props.SNAIL.colour);
        Props.BUTTERFLY.paint(c, 180, 400, 14, Palette.PINK);
        Props.FLOWER.paint(c, 116, 386, 13, Palette.PURPLE);
        c.Restore();
    }

    /// <summary>A signpost standing on (x, y) with its arrow pointing right.</summary>
    private static void signpost(SKCanvas c, float x, float y)
    {
        using (SKPath post = Shapes.roundRect(new SKRect(x - 5, y - 70, x + 5, y), 3)) Scenery.paint(c, post, Level3Style.OAK_DARK, 2);
        using SKPath sign = Shapes.polygon(3, new SKPoint(x - 24, y - 66), new SKPoint(x + 22, y - 66), new SKPoint(x + 40, y - 54), new SKPoint(x + 22, y - 42), new SKPoint(x - 24, y - 42));
        Scenery.paint(c, sign, Palette.SAND, 2.5f);
        using SKPath flowers = Shapes.circle(x - 14, y - 4, 6);
        Scenery.paint(c, flowers, Palette.PINK, 1.5f);
    }

    /// <summary>A sailing ship on the sea under the sun, as it looks the right way up, in a w x h window.</summary>
    public static void ship(SKCanvas c, SKRect r, bool lit)
    {
        float sea = r.Top + r.Height * 0.62f;
        Scenery.vertical(c, new SKRect(r.Left, r.Top, r.Right, sea + 2), lit ? Palette.lighter(Palette.SKY_TOP, 0.1f) : Palette.mix(Palette.SKY_TOP, Palette.GREY, 0.45f), Palette.SKY_BOTTOM);
        Scenery.sun(c, r.Left + r.Width * 0.78f, r.Top + 44, lit ? 26 : 20);
        Scenery.softCloud(c, r.Left + r.Width * 0.3f, r.Top + 40, 16);
        Props.BIRD.paint(c, r.Left + r.Width * 0.5f, r.Top + 70, 12, Props.BIRD.colour);
        Scenery.vertical(c, new SKRect(r.Left, sea, r.Right, r.Bottom), Palette.lighter(Palette.TEAL, 0.1f), Palette.darker(Palette.BLUE, 0.15f));
        using (var waves = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.6f), 2))
        {
            for (float y = sea + 12; y < r.Bottom; y += 16)
            {
                for (float x = r.Left + (y % 30) - 10; x < r.Right; x += 40) c.DrawArc(new SKRect(x, y - 3, x + 16, y + 3), 200, 140, false, waves);
            }
        }
        float cx = r.MidX, deck = sea + 4;
        using (SKPath hull = Shapes.polygon(6, new SKPoint(cx - 78, deck - 22), new SKPoint(cx + 86, deck - 22), new SKPoint(cx + 58, deck + 20), new SKPoint(cx - 60, deck + 20)))
        {
            Scenery.paint(c, hull, Level3Style.OAK);
        }
        using (var mast = Kit.strokePaint(Level3Style.OAK_DARK, 5)) c.DrawLine(cx, deck - 22, cx, deck - 150, mast);
        using (SKPath sail = Shapes.polygon(4, new SKPoint(cx + 6, deck - 140), new SKPoint(cx + 70, deck - 40), new SKPoint(cx + 6, deck - 34)))
        {
            Scenery.paint(c, sail, lit ? Palette.WHITE : Palette.CREAM);
        }
        using (SKPath jib = Shapes.polygon(4, new SKPoint(cx - 6, deck - 120), new SKPoint(cx - 6, deck - 34), new SKPoint(cx - 60, deck - 34)))
        {
            Scenery.paint(c, jib, lit ? Palette.WHITE : Palette.CREAM);
        }
        using (SKPath flag = Shapes.polygon(1, new SKPoint(cx, deck - 150), new SKPoint(cx + 30, deck - 142), new SKPoint(cx, deck - 134))) Scenery.paint(c, flag, Level3Style.CRIMSON, 2);
        for (int i = 0; i < 3; i++)
        {
            using SKPath port = Shapes.circle(cx - 36 + i * 36, deck - 4, 5);
            Kit.fill(c, port, Palette.GOLD_LIGHT);
        }
        Props.FISH.paint(c, r.Left + 40, r.Bottom - 26, 14, Palette.ORANGE);
    }
}

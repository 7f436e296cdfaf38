/*
 * Paints the backgrounds of level 5's pictures and answers, for a point in a picture, which kinds
 * of prop suit it. A theme's constructor turns the picture size into a horizon, and in two themes
 * a landmark rectangle as well; scenery, kindsAt and decorAt share these, so moving one moves the
 * painted ground and the choice of props together. SearchScene calls scenery first and then
 * decorAt for its scattered points, where an empty array leaves the spot bare. Scenery is painted
 * back to front, so the order of the calls decides what covers what. Since y grows downwards, a y
 * smaller than the horizon means sky.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Level5;

/// <summary>Painting helpers of level 5's picture scenes.</summary>
internal static class FarmScenery
{
    /// <summary>
    /// x is the middle, r half the width and bottom the line it stands on; the base reaches 4 below
    /// that line. The oval gives the dome and the slab squares off its lower part, so the stack
    /// sits flat. With r = 26 it is 52 wide, its dome rises 39 above bottom and the slab 15.6.
    /// </summary>
    public static void haystack(SKCanvas c, float x, float bottom, float r)
    {
        using SKPath p = Shapes.union(Shapes.oval(new SKRect(x - r, bottom - r * 1.5f, x + r, bottom + 4)), Shapes.roundRect(new SKRect(x - r, bottom - r * 0.6f, x + r, bottom + 4), 4));
        Scenery.paint(c, p, Level5Style.STRAW);
        using var straw = Kit.strokePaint(Level5Style.STRAW_DARK, 2);
        // Five strands fan out downwards: with r = 26 the outermost starts 15.6 from the middle
        // and ends 19.76 from it.
        for (int i = -2; i <= 2; i++) c.DrawLine(x + i * r * 0.3f, bottom - r * 1.1f, x + i * r * 0.38f, bottom - 2, straw);
    }

    /// <summary>
    /// The posts reach from y - 26 to y + 6, so y lies near the foot, not at the top. They start at
    /// left + 6 and repeat every 30 while still short of right.
    /// </summary>
    public static void fence(SKCanvas c, float left, float right, float y, SKColor colour)
    {
        using var ink = Kit.strokePaint(Palette.INK, 7);
        using var wood = Kit.strokePaint(colour, 4);
        // The whole fence is drawn in ink first and then again in wood. The 4 wide wood over the 7
        // wide ink leaves 1.5 of outline on either side, and finishing one pass before the other
        // keeps ink lines from cutting across the wood where posts meet rails.
        foreach (SKPaint p in new[] { ink, wood })
        {
            c.DrawLine(left, y - 14, right, y - 14, p);
            c.DrawLine(left, y - 2, right, y - 2, p);
            for (float x = left + 6; x < right; x += 30) c.DrawLine(x, y - 26, x, y + 6, p);
        }
    }

    /// <summary>
    /// Positions come from Theme.hash of the index and the seed, not from a random source. The tips
    /// rise up to 7 above the base point, so they can stick out a little over top.
    /// </summary>
    public static void grassBlades(SKCanvas c, float width, float top, float bottom, SKColor colour, int seed)
    {
        using var blades = Kit.strokePaint(Palette.withAlpha(colour, 0.6f), 2);
        for (int i = 0; i < 50; i++)
        {
            // x and y use different seeds; with one seed both would get the same fraction and the
            // tufts would line up on a diagonal. The seed after the given one is therefore taken
            // as well.
            float x = Theme.hash(i, seed) * width, y = top + Theme.hash(i, seed + 1) * (bottom - top);
            c.DrawLine(x, y, x - 2, y - 6, blades);
            c.DrawLine(x + 3, y, x + 4, y - 7, blades);
        }
    }
}

/// <summary>Picture 2: a farmyard at noon: a stone well, a hay cart and haystacks before a red-roofed stable.</summary>
internal sealed class FarmyardTheme : Theme
{
    private readonly float ground;

    public FarmyardTheme(int width, int height) : base(width, height) => ground = height * 0.5f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, ground + 4), Palette.SKY_TOP, Palette.SKY_BOTTOM);
        Scenery.sun(c, width * 0.5f, height * 0.08f, 16);
        // The stable goes in before the yard, so the yard covers the foot of the walls wherever
        // its edge lies higher than ground + 6. Roof and door are measured from this rectangle and
        // move with it.
        var stable = new SKRect(width * 0.55f, ground - 90, width * 0.98f, ground + 6);
        using (SKPath walls = Shapes.roundRect(stable, 3)) Scenery.paint(c, walls, Palette.CREAM);
        // The eaves hang 8 over at both sides and come 6 below the top of the walls, which hides
        // the walls' upper edge.
        using (SKPath roof = Shapes.polygon(3, new SKPoint(stable.Left - 8, stable.Top + 6), new SKPoint(stable.Left + 20, stable.Top - 34),
                   new SKPoint(stable.Right - 10, stable.Top - 34), new SKPoint(stable.Right + 8, stable.Top + 6))) Scenery.paint(c, roof, Palette.RED);
        using (SKPath door = Shapes.roundRect(new SKRect(stable.MidX - 20, stable.Bottom - 50, stable.MidX + 20, stable.Bottom), 3)) Scenery.paint(c, door, Level5Style.BEAM);
        using (SKPath yard = Scenery.hill(width, height, (0, ground + 2), (width * 0.5f, ground + 8), (width, ground))) Scenery.paint(c, yard, Palette.mix(Palette.SAND, Palette.BROWN, 0.25f));
        // The well, left.
        var well = new SKRect(width * 0.05f, ground + 20, width * 0.3f, ground + 80);
        using (SKPath stones = Shapes.roundRect(well, 8)) Scenery.paint(c, stones, Palette.GREY);
        using (var posts = Kit.strokePaint(Level5Style.BEAM, 5))
        {
            c.DrawLine(well.Left + 8, well.Top, well.Left + 8, well.Top - 60, posts);
            c.DrawLine(well.Right - 8, well.Top, well.Right - 8, well.Top - 60, posts);
        }
        // The cap's base is 4 lower than the upper ends of the posts, so painting it after them
        // tucks those ends under the roof.
        using (SKPath cap = Shapes.polygon(2, new SKPoint(well.Left - 6, well.Top - 56), new SKPoint(well.MidX, well.Top - 84), new SKPoint(well.Right + 6, well.Top - 56)))
            Scenery.paint(c, cap, Palette.RED);
        FarmScenery.haystack(c, width * 0.45f, ground + 4, 26);
        // The near haystack: its base reaches 4 below the given line, so height - 8 keeps it 4
        // inside the picture.
        FarmScenery.haystack(c, width * 0.86f, height - 8, 22);
    }

    /// <summary>
    /// The last 8 units above the horizon already count as ground. With height 400 the horizon is
    /// 200, so y = 191 gets sky things and y = 192 yard things.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) => y < ground - 8
        ? new[] { Props.BIRD, Props.BUTTERFLY, Props.CLOUD, Props.BALLOON }
        : new[] { Props.CHICK, Props.EGG, Props.BUCKET, Props.APPLE, Props.CARROT, Props.STONE };

    public override PropKind[] decorAt(float x, float y) => y < ground - 8 ? new[] { Props.BIRD, Props.CLOUD } : new[] { Props.STONE, Props.FLOWER, Props.CHICK };
}

/// <summary>Picture 3: a duck pond with reeds and a willow under a morning sky.</summary>
internal sealed class PondTheme : Theme
{
    private readonly float bank;
    private readonly SKRect pond;

    public PondTheme(int width, int height) : base(width, height)
    {
        bank = height * 0.34f;
        // The pond runs 20 past both sides, so the picture's edges cut off the narrow ends of the
        // oval. With height 400 it spans 180 to 360, below the bank at 136.
        pond = new SKRect(-20, height * 0.45f, width + 20, height * 0.9f);
    }

    public override void scenery(SKCanvas c)
    {
        // The sky goes on to bank + 4 because the meadow's edge drops that low on the right;
        // ending it at bank would leave an unpainted sliver there.
        Scenery.vertical(c, new SKRect(0, 0, width, bank + 4), Palette.mix(Palette.SKY_TOP, Palette.PINK, 0.15f), Palette.SKY_BOTTOM);
        Scenery.softCloud(c, width * 0.7f, height * 0.08f, 15);
        using (SKPath meadow = Scenery.hill(width, height, (0, bank), (width * 0.4f, bank - 12), (width, bank + 4))) Scenery.paint(c, meadow, Palette.lighter(Palette.GREEN, 0.1f));
        Scenery.trunk(c, width * 0.12f, bank - 40, bank + 40, 16);
        // Circle and slab are joined into one outline, a round top with a hanging curtain below.
        // The foliage ends at bank + 20, so the lower part of the trunk, painted before it, stays
        // visible.
        using (SKPath willow = Shapes.union(Shapes.circle(width * 0.12f, bank - 50, 46), Shapes.roundRect(new SKRect(width * 0.12f - 50, bank - 50, width * 0.12f + 50, bank + 20), 20)))
            Scenery.paint(c, willow, Palette.mix(Palette.GREEN, Palette.YELLOW, 0.3f));
        using (SKPath water = Shapes.oval(pond)) Scenery.paint(c, water, Palette.lighter(Palette.BLUE, 0.3f));
        using (var ripple = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.7f), 2))
        {
            for (int i = 0; i < 8; i++)
            {
                // The ripples keep 20 away from the pond's top and bottom: with height 400 a hash
                // of 0.5 gives 180 + 20 + 0.5 * 140 = 270. The arc's 140 degrees from 200 are
                // centred on the top of its flat oval.
                float rx = hash(i, 31) * width, ry = pond.Top + 20 + hash(i, 32) * (pond.Height - 40);
                c.DrawArc(new SKRect(rx - 16, ry - 3, rx + 16, ry + 3), 200, 140, false, ripple);
            }
        }
        using var reed = Kit.strokePaint(Palette.darker(Palette.GREEN, 0.25f), 3);
        using var cat = Kit.strokePaint(Level5Style.BEAM, 6);
        for (int i = 0; i < 7; i++)
        {
            float rx = width * (0.72f + 0.04f * i), ry = pond.Top + 12 + (i % 2) * 6;
            // i % 3 - 1 gives -1, 0 or 1, so the tips lean 3 to the left, stand straight or lean 3
            // to the right. The brown head below uses the same offset and must change with it, or
            // it leaves its stalk.
            c.DrawLine(rx, ry, rx + (i % 3 - 1) * 3, ry - 50, reed);
            c.DrawLine(rx + (i % 3 - 1) * 3, ry - 44, rx + (i % 3 - 1) * 3, ry - 30, cat);
        }
    }

    public override PropKind[] kindsAt(float x, float y)
    {
        // The pond has to be tested before the split at the bank, since its points would otherwise
        // fall into the meadow case. The test takes the oval's bounding rectangle.
        if (pond.Contains(x, y)) return new[] { Props.FISH, Props.BUBBLE, Props.BOAT, Props.BALL };
        return y < bank - 8 ? new[] { Props.BIRD, Props.BUTTERFLY, Props.KITE, Props.CLOUD } : new[] { Props.FLOWER, Props.SNAIL, Props.MUSHROOM, Props.LADYBUG, Props.STONE };
    }

    /// <summary>
    /// Here the sky ends at the bank itself, without the 8 units that kindsAt takes off: with
    /// height 400, y = 130 is sky for decor but meadow for kindsAt.
    /// </summary>
    public override PropKind[] decorAt(float x, float y) => pond.Contains(x, y) ? new[] { Props.BUBBLE, Props.FISH } : y < bank ? new[] { Props.BIRD } : new[] { Props.FLOWER, Props.STONE };
}

/// <summary>Picture 4: a village fair: striped tents, bunting and a carousel on the green.</summary>
internal sealed class FairTheme : Theme
{
    private readonly float green;

    public FairTheme(int width, int height) : base(width, height) => green = height * 0.55f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, green + 4), Palette.SKY_TOP, Palette.SKY_BOTTOM);
        using (SKPath grass = Scenery.hill(width, height, (0, green), (width * 0.5f, green - 6), (width, green + 2))) Scenery.paint(c, grass, Palette.GREEN);
        // Tent t takes entry t * 2 for its bands and t * 2 + 1 for its roof: red with yellow, then
        // blue with orange. Another tent would need two more colours; the pennants simply cycle
        // through the array.
        SKColor[] stripes = { Palette.RED, Palette.YELLOW, Palette.BLUE, Palette.ORANGE };
        for (int t = 0; t < 2; t++)
        {
            float cx = width * (0.25f + 0.5f * t), top = green - 110, bottom = green + 10;
            var tent = new SKRect(cx - 60, top + 40, cx + 60, bottom);
            using (SKPath walls = Shapes.roundRect(tent, 3)) Scenery.paint(c, walls, Palette.CREAM);
            // The bands are plain rectangles, so the clip keeps them within the rounded walls. It
            // must be undone before the roof, which is wider than the walls and rises above them
            // and would be cut off.
            c.Save();
            using (SKPath clip = Shapes.roundRect(tent, 3)) c.ClipPath(clip);
            using (var band = Kit.fillPaint(Palette.withAlpha(stripes[t * 2], 0.8f)))
            {
                // The walls are 120 wide, so five bands of 12 fit, and the last one leaves 12 of
                // cream at the right.
                for (float x = tent.Left; x < tent.Right; x += 24) c.DrawRect(new SKRect(x, tent.Top, x + 12, tent.Bottom), band);
            }
            c.Restore();
            using (SKPath roof = Shapes.polygon(3, new SKPoint(cx - 70, top + 44), new SKPoint(cx, top), new SKPoint(cx + 70, top + 44))) Scenery.paint(c, roof, stripes[t * 2 + 1]);
            using (SKPath flag = Shapes.polygon(1, new SKPoint(cx, top - 24), new SKPoint(cx + 18, top - 17), new SKPoint(cx, top - 10))) Scenery.paint(c, flag, Palette.PURPLE, 1.5f);
            using var pole = Kit.strokePaint(Palette.INK, 2);
            c.DrawLine(cx, top, cx, top - 24, pole);
        }
        // Bunting across the top.
        using (var cord = Kit.strokePaint(Palette.INK, 1.5f)) c.DrawLine(0, 30, width, 44, cord);
        for (int i = 0; i < 12; i++)
        {
            // Twelve pennants have eleven gaps, so they run from x = 8 to width - 8. y follows the
            // cord's own slope from 30 to 44; if the cord's ends change, this formula must change
            // too, or the pennants come off it.
            float x = 8 + i * (width - 16) / 11f, y = 30 + 14 * x / width;
            using SKPath pennant = Shapes.polygon(1, new SKPoint(x - 9, y), new SKPoint(x + 9, y + 1), new SKPoint(x, y + 18));
            Scenery.paint(c, pennant, stripes[i % stripes.Length], 1.5f);
        }
    }

    public override PropKind[] kindsAt(float x, float y) => y < green - 8
        ? new[] { Props.BALLOON, Props.KITE, Props.BIRD, Props.STAR, Props.HEART }
        : new[] { Props.BALL, Props.PRESENT, Props.CUP, Props.FLOWER, Props.APPLE, Props.BUCKET };

    public override PropKind[] decorAt(float x, float y) => y < green - 8 ? new[] { Props.BALLOON, Props.BIRD } : new[] { Props.FLOWER, Props.BALL };
}

/// <summary>Picture 6: a windmill on a green hill over fields of corn, and sheep-white clouds.</summary>
internal sealed class WindmillTheme : Theme
{
    private readonly float hill;

    public WindmillTheme(int width, int height) : base(width, height) => hill = height * 0.5f;

    public override void scenery(SKCanvas c)
    {
        // The hill's edge swings from hill - 30 at its crest to hill + 30 at the left, so the sky
        // must reach down to the lowest of these.
        Scenery.vertical(c, new SKRect(0, 0, width, hill + 30), Palette.lighter(Palette.SKY_TOP, 0.1f), Palette.SKY_BOTTOM);
        using (SKPath h = Scenery.hill(width, height, (0, hill + 30), (width * 0.55f, hill - 30), (width, hill + 20))) Scenery.paint(c, h, Palette.lighter(Palette.GREEN, 0.05f));
        float mx = width * 0.7f, top = hill - 150;
        using (SKPath tower = Shapes.polygon(4, new SKPoint(mx - 24, top), new SKPoint(mx + 24, top), new SKPoint(mx + 38, hill - 20), new SKPoint(mx - 38, hill - 20)))
            Scenery.paint(c, tower, Palette.CREAM);
        using (SKPath cap = Shapes.circle(mx, top, 26)) Scenery.paint(c, cap, Palette.RED);
        // Every sail is built upright above the hub and then turned about it, by 20, 110, 200 and
        // 290 degrees. Coming after the cap, the sails lie in front of it.
        for (int s = 0; s < 4; s++)
        {
            using SKPath sail = Shapes.rotated(Shapes.roundRect(new SKRect(mx - 9, top - 96, mx + 9, top - 8), 3), 20 + s * 90, mx, top);
            Scenery.paint(c, sail, Palette.lighter(Level5Style.BEAM, 0.35f), 2);
        }
        using (SKPath field = Scenery.hill(width, height, (0, height * 0.78f), (width, height * 0.74f))) Scenery.paint(c, field, Level5Style.STRAW);
        using var rows = Kit.strokePaint(Level5Style.STRAW_DARK, 2);
        // The rows rise 6 to the right, the same way as the field's upper edge. With height 400
        // they start at 320, below that edge, which runs from 312 to 296.
        for (float y = height * 0.8f; y < height; y += 14) c.DrawLine(0, y, width, y - 6, rows);
    }

    public override PropKind[] kindsAt(float x, float y) => y < hill - 20
        ? new[] { Props.CLOUD, Props.BIRD, Props.KITE, Props.BUTTERFLY }
        : new[] { Props.FLOWER, Props.TULIP, Props.MUSHROOM, Props.LADYBUG, Props.APPLE, Props.BUSH };

    /// <summary>
    /// The mill's column is tested first because it overlaps the sky: SearchScene paints decor over
    /// the scenery, so a bird there would land on the tower at 0.7 of the width. The empty array
    /// keeps it bare.
    /// </summary>
    public override PropKind[] decorAt(float x, float y) => x > width * 0.55f && x < width * 0.85f && y < hill ? Array.Empty<PropKind>()
        : y < hill - 20 ? new[] { Props.BIRD } : new[] { Props.FLOWER, Props.BUSH };
}

/// <summary>Picture 8: a hen house at dawn: an orange sky, the coop on stilts with its ramp, and the yard.</summary>
internal sealed class HenHouseTheme : Theme
{
    private readonly float yard;
    private readonly SKRect coop;

    public HenHouseTheme(int width, int height) : base(width, height)
    {
        yard = height * 0.6f;
        // Needs yard, so it comes second. The floor of the coop hangs 40 above the yard line,
        // which leaves room for the stilts and the ramp.
        coop = new SKRect(width * 0.3f, yard - 130, width * 0.8f, yard - 40);
    }

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, yard + 4), Palette.lighter(Palette.ORANGE, 0.2f), Palette.lighter(Palette.YELLOW, 0.5f));
        Scenery.sun(c, width * 0.12f, yard - 30, 26);
        using (SKPath ground = Scenery.hill(width, height, (0, yard), (width * 0.6f, yard - 4), (width, yard + 4))) Scenery.paint(c, ground, Palette.mix(Palette.GREEN, Palette.SAND, 0.4f));
        using (var stilts = Kit.strokePaint(Level5Style.BEAM, 6))
        {
            // The stilts end 8 below the yard line, so their feet stand in the grass and not on
            // its edge, which varies by 4 either way.
            c.DrawLine(coop.Left + 12, coop.Bottom, coop.Left + 12, yard + 8, stilts);
            c.DrawLine(coop.Right - 12, coop.Bottom, coop.Right - 12, yard + 8, stilts);
        }
        using (SKPath walls = Shapes.roundRect(coop, 3)) Scenery.paint(c, walls, Level5Style.BOARD);
        using (var boards = Kit.strokePaint(Palette.withAlpha(Level5Style.BOARD_DARK, 0.8f), 2))
        {
            // The lines stop 2 short of the top and bottom of the walls, and start one board's
            // width in, to spare the outline.
            for (float x = coop.Left + 14; x < coop.Right; x += 14) c.DrawLine(x, coop.Top + 2, x, coop.Bottom - 2, boards);
        }
        using (SKPath roof = Shapes.polygon(3, new SKPoint(coop.Left - 12, coop.Top + 6), new SKPoint(coop.MidX, coop.Top - 40), new SKPoint(coop.Right + 12, coop.Top + 6)))
            Scenery.paint(c, roof, Palette.GREY);
        using (SKPath hole = Shapes.roundRect(new SKRect(coop.MidX - 14, coop.Bottom - 40, coop.MidX + 14, coop.Bottom), 12)) Scenery.paint(c, hole, Palette.INK, 2);
        // The ramp's upper edge lies on the coop's floor line under the hole and is 24 wide
        // against the hole's 28; it slants to the right down to yard + 6.
        using (SKPath ramp = Shapes.polygon(2, new SKPoint(coop.MidX - 12, coop.Bottom), new SKPoint(coop.MidX + 12, coop.Bottom), new SKPoint(coop.MidX + 40, yard + 6), new SKPoint(coop.MidX + 14, yard + 6)))
            Scenery.paint(c, ramp, Level5Style.FRAME_WOOD, 2);
        // Painted last as the nearest thing; its posts stand between height - 46 and height - 14.
        FarmScenery.fence(c, 0, width, height - 20, Palette.CREAM);
    }

    public override PropKind[] kindsAt(float x, float y) => y < yard - 10
        ? new[] { Props.BIRD, Props.CLOUD, Props.STAR, Props.BALLOON }
        : new[] { Props.EGG, Props.CHICK, Props.CARROT, Props.BUCKET, Props.FLOWER, Props.STONE };

    /// <summary>
    /// The bare zone follows the painted coop: 45 above its top clears the roof's peak at 40, 20 at
    /// the sides clears the eaves at 12, and yard + 10 takes in the stilts and the ramp. Change
    /// these margins together with the coop's shape.
    /// </summary>
    public override PropKind[] decorAt(float x, float y) =>
        x > coop.Left - 20 && x < coop.Right + 20 && y > coop.Top - 45 && y < yard + 10 ? Array.Empty<PropKind>()
        : y < yard - 10 ? new[] { Props.BIRD } : new[] { Props.STONE, Props.FLOWER };
}

/// <summary>Search picture 1: an orchard in late summer: rows of apple trees, a ladder and baskets.</summary>
internal sealed class OrchardTheme : Theme
{
    public readonly float grass;

    public OrchardTheme(int width, int height) : base(width, height) => grass = height * 0.42f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, grass + 4), Palette.SKY_TOP, Palette.SKY_BOTTOM);
        Scenery.softCloud(c, width * 0.3f, height * 0.08f, 16);
        using (SKPath lawn = Scenery.hill(width, height, (0, grass), (width * 0.5f, grass - 10), (width, grass + 4))) Scenery.paint(c, lawn, Palette.mix(Palette.GREEN, Palette.YELLOW, 0.15f));
        for (int i = 0; i < 4; i++)
        {
            // The trees stand at 0.12, 0.38, 0.64 and 0.9 of the width, and every second one is 16
            // lower so the row looks less even. The trunk starts 30 below the crown's centre and
            // is painted first, so the crown covers its top.
            float tx = width * (0.12f + 0.26f * i), ty = grass - 50 + (i % 2) * 16;
            Scenery.trunk(c, tx, ty + 30, grass + 50, 18);
            Scenery.crown(c, tx, ty, 62, Palette.darker(Palette.GREEN, 0.08f));
        }
        FarmScenery.grassBlades(c, width, grass + 30, height, Palette.darker(Palette.GREEN, 0.2f), 40);
    }

    public override PropKind[] kindsAt(float x, float y) => y < grass ? new[] { Props.BIRD, Props.CLOUD } : new[] { Props.FLOWER };

    /// <summary>
    /// The band from grass - 70 to grass stays bare because the crowns have their centres there, at
    /// grass - 50 and grass - 34. With height 400 that is about y = 98 to 168.
    /// </summary>
    public override PropKind[] decorAt(float x, float y) => y < grass - 70 ? new[] { Props.BIRD, Props.CLOUD } : y < grass ? Array.Empty<PropKind>()
        : new[] { Props.FLOWER, Props.TULIP, Props.BUSH, Props.STONE, Props.MUSHROOM };
}

/// <summary>Search picture 7: the vegetable garden behind the barn: beds of cabbages, a scarecrow and a shed.</summary>
internal sealed class VegetableGardenTheme : Theme
{
    public readonly float soil;

    public VegetableGardenTheme(int width, int height) : base(width, height) => soil = height * 0.38f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, soil + 4), Palette.lighter(Palette.SKY_TOP, 0.15f), Palette.SKY_BOTTOM);
        var shed = new SKRect(width * 0.78f, soil - 80, width * 0.97f, soil + 6);
        using (SKPath walls = Shapes.roundRect(shed, 3)) Scenery.paint(c, walls, Level5Style.BOARD);
        using (SKPath roof = Shapes.polygon(3, new SKPoint(shed.Left - 8, shed.Top + 4), new SKPoint(shed.MidX, shed.Top - 30), new SKPoint(shed.Right + 8, shed.Top + 4))) Scenery.paint(c, roof, Palette.GREY);
        // Painted after the shed, whose walls reach soil + 6, so the earth covers their foot.
        using (SKPath ground = Scenery.hill(width, height, (0, soil), (width, soil + 4))) Scenery.paint(c, ground, Palette.mix(Palette.BROWN, Palette.SAND, 0.3f));
        using var furrow = Kit.strokePaint(Palette.withAlpha(Palette.darker(Palette.BROWN, 0.3f), 0.5f), 3);
        // The furrows fall 4 to the right like the ground's upper edge; a change to one slope
        // should be made to the other.
        for (float y = soil + 40; y < height; y += 60) c.DrawLine(0, y, width, y + 4, furrow);
        // The scarecrow.
        float sx = width * 0.5f, sy = soil - 20;
        using (var pole = Kit.strokePaint(Level5Style.BEAM, 6))
        {
            // The pole goes in first, so coat and head cover it. The crossbar reaches 40 to each
            // side and the coat only 22, which leaves 18 of bare arm.
            c.DrawLine(sx, sy - 60, sx, soil + 40, pole);
            c.DrawLine(sx - 40, sy - 30, sx + 40, sy - 30, pole);
        }
        using (SKPath coat = Shapes.roundRect(new SKRect(sx - 22, sy - 40, sx + 22, sy + 10), 6)) Scenery.paint(c, coat, Palette.BLUE);
        using (SKPath head = Shapes.circle(sx, sy - 58, 14)) Scenery.paint(c, head, Level5Style.STRAW);
        // The hat's brim comes 4 below the top of the head, so it must follow the head to sit on
        // it.
        using (SKPath hat = Shapes.roundRect(new SKRect(sx - 20, sy - 76, sx + 20, sy - 68), 3)) Scenery.paint(c, hat, Level5Style.BEAM, 2);
    }

    public override PropKind[] kindsAt(float x, float y) => y < soil ? new[] { Props.BIRD } : new[] { Props.CARROT };

    /// <summary>
    /// The band of 100 above the soil stays bare for the scarecrow, whose hat tops out at soil -
    /// 96, and the shed's walls. SearchScene drops kinds that are among the searched things, so
    /// when carrots are searched for, bushes, stones and snails remain for the beds.
    /// </summary>
    public override PropKind[] decorAt(float x, float y) => y < soil - 100 ? new[] { Props.BIRD, Props.CLOUD } : y < soil ? Array.Empty<PropKind>()
        : new[] { Props.BUSH, Props.STONE, Props.CARROT, Props.SNAIL };
}

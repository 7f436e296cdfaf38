/*
 * Paints the castle backdrops for level 3's pictures and names which kinds of prop suit a given
 * point of them. A theme's constructor turns the picture's height into one or two boundary lines,
 * kept in readonly fields with y growing downward. Its scenery method paints from back to front
 * against those lines, so a later shape hides the feet of an earlier one and the order of the
 * calls matters. The kindsAt and decorAt methods test y against the same lines and ignore x, so
 * moving a line moves the painting and the choice of props together. The static scenery helpers
 * keep no state and draw straight onto the canvas they are given.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Level3;

/// <summary>Castle scenery shared by level 3's themes: towers, battlements, tents and awnings.</summary>
internal static class CastleScenery
{
    /// <summary>A round tower from the ground up to its cone roof, with a slit window and a pennant.</summary>
    public static void tower(SKCanvas c, float cx, float ground, float top, float w, SKColor roof, SKColor pennant)
    {
        // The body runs 8 pixels below ground, so a foreground painted afterwards can cover its
        // rounded foot.
        using (SKPath body = Shapes.roundRect(new SKRect(cx - w / 2, top, cx + w / 2, ground + 8), 3)) Scenery.paint(c, body, Level3Style.STONE_LIGHT);
        using (var joint = Kit.strokePaint(Palette.withAlpha(Level3Style.MORTAR, 0.6f), 1.5f))
        {
            for (float y = top + 18; y < ground; y += 18) c.DrawLine(cx - w / 2 + 2, y, cx + w / 2 - 2, y, joint);
        }
        // The cone overhangs the body by 6 pixels on either side and starts 2 below its top, which
        // hides the body's upper edge. Its tip stands 0.9 of the width above top and the pole adds
        // 18, so a tower 44 wide needs about 58 pixels of room above top.
        using (SKPath cone = Shapes.polygon(2, new SKPoint(cx - w / 2 - 6, top + 2), new SKPoint(cx, top - w * 0.9f), new SKPoint(cx + w / 2 + 6, top + 2))) Scenery.paint(c, cone, roof);
        using (var pole = Kit.strokePaint(Palette.INK, 2)) c.DrawLine(cx, top - w * 0.9f, cx, top - w * 0.9f - 18, pole);
        using (SKPath flag = Shapes.polygon(1, new SKPoint(cx, top - w * 0.9f - 18), new SKPoint(cx + 16, top - w * 0.9f - 13), new SKPoint(cx, top - w * 0.9f - 8))) Scenery.paint(c, flag, pennant, 1.5f);
        using (SKPath slit = Shapes.roundRect(new SKRect(cx - 4, top + 16, cx + 4, top + 36), 4)) Kit.fill(c, slit, Palette.INK);
    }

    /// <summary>A wall with battlements along its top.</summary>
    public static void wall(SKCanvas c, float left, float right, float top, float ground, SKColor colour)
    {
        using var p = new SKPath();
        p.MoveTo(left, ground + 8);
        p.LineTo(left, top);
        // One step is a merlon 12 wide and 12 tall, then a gap of 12. Min ends the last gap at
        // right: on a wall 90 wide the fourth step starts at 72, its merlon ends at 84 and its gap
        // at 90 instead of 96.
        for (float x = left; x < right; x += 24)
        {
            p.LineTo(x, top - 12);
            p.LineTo(x + 12, top - 12);
            p.LineTo(x + 12, top);
            p.LineTo(Math.Min(x + 24, right), top);
        }
        p.LineTo(right, ground + 8);
        p.Close();
        Scenery.paint(c, p, colour);
        using var joint = Kit.strokePaint(Palette.withAlpha(Level3Style.MORTAR, 0.5f), 1.5f);
        // A course's upright joints reach 16 pixels below its line, so the lowest can pass ground.
        // Callers paint their lawn or water after the wall, which covers them.
        for (float y = top + 16; y < ground; y += 16)
        {
            c.DrawLine(left + 2, y, right - 2, y, joint);
            // Courses are 16 apart, so y / 16 changes parity from one to the next and the uprights
            // shift by 12, half their spacing of 24. With top at 100, the course at 116 gives 7
            // and starts at 22, and the one at 132 gives 8 and starts at 10.
            for (float x = left + ((int)(y / 16) % 2 == 0 ? 10 : 22); x < right; x += 24) c.DrawLine(x, y, x, y + 16, joint);
        }
    }

    /// <summary>A striped tournament tent with a pointed top.</summary>
    public static void tent(SKCanvas c, float cx, float ground, float w, float h, SKColor a, SKColor b)
    {
        using SKPath body = Shapes.polygon(3, new SKPoint(cx - w / 2, ground), new SKPoint(cx - w * 0.32f, ground - h * 0.55f), new SKPoint(cx, ground - h),
            new SKPoint(cx + w * 0.32f, ground - h * 0.55f), new SKPoint(cx + w / 2, ground));
        Scenery.paint(c, body, a);
        // A clip can only shrink until it is restored, so the save and restore must enclose the
        // stripes, or all later drawing would be cut to this tent.
        c.Save();
        c.ClipPath(body);
        using (var stripe = Kit.fillPaint(b))
        {
            // Stripes are an eighth of the width at every quarter, so the two colours alternate in
            // eight equal bands. A tent 96 wide gets 12-pixel stripes starting at -48, -24, 0 and
            // 24 from its centre.
            for (float x = cx - w / 2; x < cx + w / 2; x += w / 4) c.DrawRect(x, ground - h, w / 8, h, stripe);
        }
        c.Restore();
        // The stripes cover the body right up to its edge, so the ink line is drawn after them,
        // and outside the clip so that it keeps its full thickness.
        using (var edge = Kit.strokePaint(Palette.INK, 2.5f)) c.DrawPath(body, edge);
        using SKPath door = Shapes.polygon(2, new SKPoint(cx - w * 0.12f, ground), new SKPoint(cx, ground - h * 0.4f), new SKPoint(cx + w * 0.12f, ground));
        Kit.fill(c, door, Palette.darker(a, 0.45f));
    }
}

/// <summary>Picture 2: a castle's courtyard of grass inside its walls, two towers under a bright sky.</summary>
internal sealed class CourtyardTheme : Theme
{
    private readonly float wallTop, ground;

    public CourtyardTheme(int width, int height) : base(width, height)
    {
        // A height of 500 puts the wall's top at 180 and the grass line at 290. Sky lies above the
        // first, stonework between them and lawn below.
        wallTop = height * 0.36f;
        ground = height * 0.58f;
    }

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, ground), Palette.SKY_TOP, Palette.SKY_BOTTOM);
        Scenery.softCloud(c, width * 0.5f, height * 0.1f, 15);
        // The wall starts and ends 4 pixels outside the picture, which keeps its side edges out of
        // sight. The towers follow it and rise 30 and 40 above wallTop, clear of the 12-pixel
        // merlons.
        CastleScenery.wall(c, -4, width + 4, wallTop, ground, Level3Style.STONE);
        CastleScenery.tower(c, width * 0.12f, ground, wallTop - 30, 44, Level3Style.CRIMSON, Palette.GOLD);
        CastleScenery.tower(c, width * 0.88f, ground, wallTop - 40, 48, Level3Style.ROYAL, Palette.GOLD);
        using (SKPath gate = Level3Door.arch(new SKRect(width * 0.42f, ground - 62, width * 0.58f, ground + 4))) Scenery.paint(c, gate, Level3Style.OAK);
        // The lawn must come after the wall, towers and gate because it covers their feet, which
        // reach 4 to 8 pixels below ground.
        using (SKPath lawn = Scenery.hill(width, height, (0, ground + 2), (width * 0.5f, ground - 2), (width, ground + 4))) Scenery.paint(c, lawn, Palette.GREEN);
        using SKPath path = Shapes.polygon(4, new SKPoint(width * 0.45f, ground + 2), new SKPoint(width * 0.55f, ground + 2), new SKPoint(width * 0.7f, height + 4), new SKPoint(width * 0.3f, height + 4));
        Scenery.paint(c, path, Level3Style.FLAG);
    }

    /// <summary>
    /// The bands are tested from the top down and the first match wins. The sky band ends at
    /// wallTop - 12, the top of the merlons, so flying things stay clear of the stone.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) =>
        y < wallTop - 12 ? new[] { Props.BIRD, Props.BALLOON, Props.KITE, Props.CLOUD }
        : y < ground ? new[] { Props.WINDOW, Props.FLOWERPOT, Props.HEART, Props.STAR }
        : new[] { Props.FLOWER, Props.BALL, Props.BUCKET, Props.MUSHROOM, Props.TULIP, Props.CHICK };

    /// <summary>
    /// The empty array means no decoration kinds for the wall band, while kindsAt does offer kinds
    /// there.
    /// </summary>
    public override PropKind[] decorAt(float x, float y) =>
        y < wallTop - 12 ? new[] { Props.BIRD, Props.CLOUD } : y < ground ? Array.Empty<PropKind>() : new[] { Props.BUSH, Props.STONE, Props.FLOWER };
}

/// <summary>Picture 3: a tournament field: striped tents and a fence along a green meadow.</summary>
internal sealed class TournamentTheme : Theme
{
    private readonly float ground;

    public TournamentTheme(int width, int height) : base(width, height) => ground = height * 0.5f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, ground + 4), Palette.lighter(Palette.SKY_TOP, 0.1f), Palette.SKY_BOTTOM);
        Scenery.sun(c, width * 0.85f, height * 0.12f, 20);
        using (SKPath far = Scenery.hill(width, ground + 20, (0, ground - 20), (width * 0.5f, ground - 34), (width, ground - 16))) Scenery.paint(c, far, Palette.lighter(Palette.GREEN, 0.3f));
        CastleScenery.tent(c, width * 0.2f, ground + 6, 96, 96, Level3Style.CRIMSON, Palette.WHITE);
        CastleScenery.tent(c, width * 0.72f, ground + 6, 110, 106, Level3Style.ROYAL, Palette.GOLD_LIGHT);
        // The tents stand at ground + 6, so the meadow is painted after them to overlap their
        // feet. The far hill has to come before both.
        using (SKPath meadow = Scenery.hill(width, height, (0, ground + 4), (width, ground + 8))) Scenery.paint(c, meadow, Palette.GREEN);
        float fence = height * 0.8f;
        using var rail = Kit.strokePaint(Level3Style.OAK_DARK, 5);
        c.DrawLine(0, fence, width, fence, rail);
        c.DrawLine(0, fence + 16, width, fence + 16, rail);
        // Posts are painted after the rails and so stand in front of them. They start at 10 and
        // repeat every 52, which gives six on a picture 320 wide, the last at 270.
        for (float x = 10; x < width; x += 52)
        {
            using SKPath post = Shapes.roundRect(new SKRect(x - 5, fence - 12, x + 5, fence + 32), 3);
            Scenery.paint(c, post, Level3Style.OAK, 2);
        }
    }

    public override PropKind[] kindsAt(float x, float y) =>
        y < ground - 30 ? new[] { Props.BALLOON, Props.BIRD, Props.KITE, Props.STAR }
        : new[] { Props.FLOWER, Props.APPLE, Props.BALL, Props.CHICK, Props.LADYBUG, Props.HEART, Props.MUSHROOM };

    public override PropKind[] decorAt(float x, float y) =>
        y < ground - 30 ? new[] { Props.BIRD, Props.CLOUD } : new[] { Props.FLOWER, Props.BUSH, Props.TULIP };
}

/// <summary>Picture 5: the dragon's treasure cave: dark rock, a glowing hoard and stalactites.</summary>
internal sealed class CaveTheme : Theme
{
    private readonly float floor;

    public CaveTheme(int width, int height) : base(width, height) => floor = height * 0.7f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, height), new SKColor(0x4A, 0x3E, 0x6E), new SKColor(0x7A, 0x5E, 0x8E));
        // The glow goes down before the rock and the cave floor, so both stand out in front of the
        // light.
        Kit.glow(c, width * 0.5f, floor, width * 0.6f, height * 0.4f, Palette.GOLD_LIGHT, 0.45f);
        using (var rock = new SKPath())
        {
            rock.MoveTo(-4, -4);
            // Nine rounds each add a notch half a step before x and a stalactite tip at x, the
            // last tip landing on the right edge. On a width of 400 with i at 3, the notch is at
            // 125 and the tip at 150; a hash of 0.5 would hang that tip at y 60. The fixed hash
            // makes the rock come out the same on every run.
            for (int i = 0; i <= 8; i++)
            {
                float x = i * width / 8f;
                rock.LineTo(x - width / 16f, 18 + hash(i, 5) * 10);
                rock.LineTo(x, 40 + hash(i, 6) * 40);
            }
            rock.LineTo(width + 4, -4);
            rock.Close();
            Scenery.paint(c, rock, new SKColor(0x5B, 0x4A, 0x7A));
        }
        using (SKPath ground = Scenery.hill(width, height, (0, floor), (width * 0.3f, floor - 14), (width * 0.7f, floor + 6), (width, floor - 8))) Scenery.paint(c, ground, new SKColor(0x8C, 0x74, 0x96));
        using (SKPath hoard = Scenery.hill(width, height, (width * 0.2f, height + 8), (width * 0.5f, floor + 30), (width * 0.8f, height + 8)))
        {
            c.Save();
            // The clip keeps the gold within the middle 70 percent of the width, and is lifted
            // again so it does not limit later drawing.
            c.ClipRect(new SKRect(width * 0.15f, 0, width * 0.85f, height));
            Scenery.paint(c, hoard, Palette.GOLD);
            c.Restore();
        }
        using var coin = Kit.strokePaint(Palette.GOLD_DARK, 2);
        // Coins spread over the middle half of the width, from floor + 44 down to height - 6 for a
        // hash of 1, which leaves room for their radius of 5. At a height of 400 that is y 324 to
        // 394. The span height - floor - 50 is positive only for heights above about 167.
        for (int i = 0; i < 30; i++) c.DrawCircle(width * (0.25f + 0.5f * hash(i, 8)), floor + 44 + hash(i, 9) * (height - floor - 50), 5, coin);
    }

    public override PropKind[] kindsAt(float x, float y) =>
        y < floor - 20 ? new[] { Props.STAR, Props.MOON, Props.PLANET, Props.HEART }
        : new[] { Props.PRESENT, Props.CUP, Props.EGG, Props.STONE, Props.SHELL, Props.BALL };

    public override PropKind[] decorAt(float x, float y) => y < floor - 20 ? new[] { Props.STAR } : new[] { Props.STONE, Props.EGG };
}

/// <summary>Picture 6: the castle across its moat, the drawbridge down over the water.</summary>
internal sealed class MoatTheme : Theme
{
    private readonly float water, bank;

    public MoatTheme(int width, int height) : base(width, height)
    {
        water = height * 0.48f;
        bank = height * 0.72f;
    }

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, water), Palette.SKY_TOP, Palette.SKY_BOTTOM);
        Scenery.softCloud(c, width * 0.3f, height * 0.08f, 14);
        CastleScenery.wall(c, width * 0.08f, width * 0.92f, water - 90, water, Level3Style.STONE_LIGHT);
        // The towers are centred just inside the wall's ends and painted over them to hide the
        // corners. On a width of 400 the wall starts at 32 and the left tower spans 17 to 63.
        CastleScenery.tower(c, width * 0.1f, water, water - 130, 46, Level3Style.ROYAL, Level3Style.CRIMSON);
        CastleScenery.tower(c, width * 0.9f, water, water - 120, 46, Level3Style.ROYAL, Level3Style.CRIMSON);
        // The water covers the 8 pixels by which wall and towers reach below the waterline. It
        // runs 6 past the bank so that no gap shows under the uneven edge of the grass.
        Scenery.vertical(c, new SKRect(0, water, width, bank + 6), Palette.lighter(Palette.TEAL, 0.1f), Palette.darker(Palette.BLUE, 0.1f));
        using (var waves = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.55f), 2))
        {
            for (float y = water + 14; y < bank; y += 16)
            {
                // Rows are 16 apart, so y % 32 differs by 16 between neighbours and the crests are
                // staggered. At a height of 400 the rows start at x 6, 22, 6 and so on. The arc
                // from 200 through 140 degrees is the upper part of its oval.
                for (float x = (y % 32) - 8; x < width; x += 40) c.DrawArc(new SKRect(x, y - 3, x + 16, y + 3), 200, 140, false, waves);
            }
        }
        using (SKPath bridge = Shapes.polygon(2, new SKPoint(width * 0.42f, water - 2), new SKPoint(width * 0.58f, water - 2), new SKPoint(width * 0.62f, bank + 4), new SKPoint(width * 0.38f, bank + 4)))
        {
            Scenery.paint(c, bridge, Level3Style.OAK_LIGHT);
        }
        using (var chain = Kit.strokePaint(Level3Style.IRON, 2.5f))
        {
            // The chains run from the wall, 60 above the water, to the bridge's outer corners.
            // They come after the bridge to lie on top of it, and before the grass, which hides
            // the near ends.
            c.DrawLine(width * 0.43f, water - 60, width * 0.385f, bank, chain);
            c.DrawLine(width * 0.57f, water - 60, width * 0.615f, bank, chain);
        }
        using SKPath grass = Scenery.hill(width, height, (0, bank + 2), (width * 0.5f, bank - 3), (width, bank + 4));
        Scenery.paint(c, grass, Palette.GREEN);
    }

    /// <summary>
    /// Each test relies on the ones before it having failed, so water things are offered only
    /// between water and bank. The order must stay from top to bottom.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) =>
        y < water - 90 ? new[] { Props.BIRD, Props.BALLOON, Props.CLOUD, Props.KITE }
        : y < water ? new[] { Props.WINDOW, Props.STAR, Props.HEART }
        : y < bank ? new[] { Props.FISH, Props.BOAT, Props.BUBBLE, Props.JELLYFISH }
        : new[] { Props.FLOWER, Props.SNAIL, Props.MUSHROOM, Props.LADYBUG, Props.TULIP };

    public override PropKind[] decorAt(float x, float y) =>
        y < water - 90 ? new[] { Props.BIRD } : y < water ? Array.Empty<PropKind>() : y < bank ? new[] { Props.FISH } : new[] { Props.FLOWER, Props.STONE };
}

/// <summary>Picture 8: market day below the castle: stalls with striped awnings and baskets.</summary>
internal sealed class MarketTheme : Theme
{
    private readonly float counter, ground;

    public MarketTheme(int width, int height) : base(width, height)
    {
        counter = height * 0.5f;
        ground = height * 0.66f;
    }

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, ground), Palette.SKY_TOP, Palette.SKY_BOTTOM);
        // The base is at counter - 60 and the roof line at a fixed y of 60, so the height must
        // exceed 240 for the body to have any extent. The cone takes 36 and the pole 18, which
        // puts the pole's tip at y 6, just inside the picture.
        CastleScenery.tower(c, width * 0.5f, counter - 60, 60, 40, Level3Style.CRIMSON, Palette.GOLD);
        using (SKPath square = new SKPath()) { square.AddRect(new SKRect(0, ground, width, height)); Scenery.paint(c, square, Level3Style.FLAG); }
        using (var joint = Kit.strokePaint(Palette.withAlpha(Level3Style.FLAG_DARK, 0.7f), 2))
        {
            for (float y = ground + 20; y < height; y += 22) c.DrawLine(0, y, width, y, joint);
        }
        foreach (var (x0, x1, a) in new[] { (6f, width * 0.48f, Level3Style.CRIMSON), (width * 0.52f, width - 6f, Palette.TEAL) })
        {
            using (SKPath stall = Shapes.roundRect(new SKRect(x0, counter, x1, ground + 6), 4)) Scenery.paint(c, stall, Level3Style.OAK_LIGHT);
            using (var post = Kit.strokePaint(Level3Style.OAK_DARK, 5))
            {
                // The posts end at 0.22 of the height, behind the awning that is painted next from
                // 0.2 to 0.3, so their tops do not show.
                c.DrawLine(x0 + 6, counter, x0 + 6, height * 0.22f, post);
                c.DrawLine(x1 - 6, counter, x1 - 6, height * 0.22f, post);
            }
            using SKPath awning = Shapes.polygon(3, new SKPoint(x0 - 4, height * 0.2f), new SKPoint(x1 + 4, height * 0.2f), new SKPoint(x1 + 10, height * 0.3f), new SKPoint(x0 - 10, height * 0.3f));
            Scenery.paint(c, awning, a);
            c.Save();
            c.ClipPath(awning);
            using (var stripe = Kit.fillPaint(Palette.WHITE))
            {
                for (float x = x0; x < x1; x += 28) c.DrawRect(x, 0, 14, height, stripe);
            }
            // This must happen inside the loop: clips intersect, so with the first awning's clip
            // still in force the second stall would not appear.
            c.Restore();
        }
    }

    public override PropKind[] kindsAt(float x, float y) =>
        y < height * 0.3f ? new[] { Props.BIRD, Props.BALLOON, Props.KITE }
        : y < ground ? new[] { Props.APPLE, Props.CARROT, Props.EGG, Props.CUP, Props.FLOWERPOT, Props.PRESENT }
        : new[] { Props.BUCKET, Props.BALL, Props.CHICK, Props.FLOWER, Props.SNAIL };

    public override PropKind[] decorAt(float x, float y) =>
        y < height * 0.3f ? new[] { Props.BIRD } : y < ground ? new[] { Props.APPLE, Props.EGG } : new[] { Props.STONE };
}

/// <summary>Picture 9: the royal garden: clipped hedges, a fountain and a gravel walk.</summary>
internal sealed class RoyalGardenTheme : Theme
{
    private readonly float hedge, ground;

    public RoyalGardenTheme(int width, int height) : base(width, height)
    {
        hedge = height * 0.32f;
        ground = height * 0.46f;
    }

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, ground), Palette.lighter(Palette.SKY_TOP, 0.05f), Palette.SKY_BOTTOM);
        Scenery.sun(c, width * 0.15f, height * 0.1f, 18);
        using (SKPath lawn = new SKPath()) { lawn.AddRect(new SKRect(0, ground - 4, width, height)); Scenery.paint(c, lawn, Palette.lighter(Palette.GREEN, 0.08f)); }
        // Bushes 52 wide stand 60 apart. Going 40 past the width brings in one that overlaps the
        // right edge: at 400 the last centre is 420 and its bush starts at 394, whereas stopping
        // at 400 would end the hedge at 386.
        for (float x = 0; x < width + 40; x += 60)
        {
            using SKPath bush = Shapes.roundRect(new SKRect(x - 26, hedge, x + 26, ground + 6), 20);
            Scenery.paint(c, bush, Palette.darker(Palette.GREEN, 0.15f));
        }
        using (SKPath walk = Shapes.oval(new SKRect(width * 0.1f, height * 0.62f, width * 0.9f, height * 0.98f))) Scenery.paint(c, walk, Palette.SAND);
        float fx = width * 0.5f, fy = height * 0.78f;
        // The fountain is built up in order: the basin, the pool inset 12 pixels at the sides so
        // that a stone rim remains, then the column standing in the pool's middle.
        using (SKPath basin = Shapes.oval(new SKRect(fx - 70, fy - 18, fx + 70, fy + 22))) Scenery.paint(c, basin, Level3Style.STONE_LIGHT);
        using (SKPath pool = Shapes.oval(new SKRect(fx - 58, fy - 12, fx + 58, fy + 12))) Scenery.paint(c, pool, Palette.lighter(Palette.BLUE, 0.3f), 2);
        using (SKPath column = Shapes.roundRect(new SKRect(fx - 8, fy - 60, fx + 8, fy), 3)) Scenery.paint(c, column, Level3Style.STONE_LIGHT);
        using var jet = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.85f), 3);
        // The two arcs mirror each other about fx: 200 to 320 degrees on the left matches 220 to
        // 340 on the right. Both spring from near the column's top and fall outward.
        c.DrawArc(new SKRect(fx - 40, fy - 80, fx, fy - 20), 200, 120, false, jet);
        c.DrawArc(new SKRect(fx, fy - 80, fx + 40, fy - 20), 220, 120, false, jet);
    }

    /// <summary>
    /// The middle band reaches 8 below ground because the bushes' feet end at ground + 6, so lawn
    /// things start below the hedge.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) =>
        y < hedge - 8 ? new[] { Props.BUTTERFLY, Props.BIRD, Props.BALLOON, Props.KITE }
        : y < ground + 8 ? new[] { Props.APPLE, Props.HEART, Props.STAR, Props.LADYBUG }
        : new[] { Props.TULIP, Props.FLOWER, Props.SNAIL, Props.MUSHROOM, Props.LADYBUG, Props.BALL };

    public override PropKind[] decorAt(float x, float y) =>
        y < hedge - 8 ? new[] { Props.BUTTERFLY } : y < ground + 8 ? Array.Empty<PropKind>() : new[] { Props.FLOWER, Props.TULIP, Props.STONE };
}

/*
 * Paints the backdrops of the puzzle pictures and says which small objects fit at a point of each.
 * A theme's constructor turns the picture size into a few boundary heights and, for some, building
 * rectangles; scenery, kindsAt and decorAt then read those same read-only fields, so what is
 * painted and what is offered at a point stay in step. The scenery methods paint back to front
 * through the static helpers, later layers hiding the feet of earlier ones. Scattered details get
 * their places from hash, so the same size gives the same layout, and the lookups do not need
 * scenery to have run.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Level1.Pictures;

/// <summary>Painting helpers shared by the themes.</summary>
internal static class Scenery
{
    /// <summary>
    /// The gradient's ends sit on the rectangle's own top and bottom, so both colours are reached
    /// whatever its height. Passing the same colour twice gives a flat fill, as for the town's
    /// pavement.
    /// </summary>
    public static void vertical(SKCanvas c, SKRect r, SKColor top, SKColor bottom)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom), new[] { top, bottom }, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        c.DrawRect(r, paint);
    }

    /// <summary>A filled band under a wavy top edge from x 0 to width: (x, y) points of the edge, smoothed.</summary>
    public static SKPath hill(float width, float bottom, params (float x, float y)[] edge)
    {
        // The path runs 10 outside the left, right and bottom limits, so its side and bottom
        // outlines fall out of view when those limits are the picture's own. The edge needs at
        // least one point, in order of rising x. The caller owns the returned path and disposes
        // it.
        var p = new SKPath();
        p.MoveTo(-10, bottom + 10);
        // A first or last point that lies inside the picture is carried on level to the side,
        // which is why the seaside island is clipped.
        p.LineTo(-10, edge[0].y);
        p.LineTo(edge[0].x, edge[0].y);
        for (int i = 1; i < edge.Length; i++)
        {
            var (x0, y0) = edge[i - 1];
            var (x1, y1) = edge[i];
            // Both control points sit halfway across, each at the height of its own end, so the
            // curve leaves and meets each point level and neighbouring pieces join without a kink.
            // From (0, 100) to (80, 60) the controls are (40, 100) and (40, 60).
            float mx = (x0 + x1) / 2;
            p.CubicTo(mx, y0, mx, y1, x1, y1);
        }
        p.LineTo(width + 10, edge[^1].y);
        p.LineTo(width + 10, bottom + 10);
        p.Close();
        return p;
    }

    /// <summary>
    /// Gives a shape the common look: an outline, then a fill made from a lighter and a darker tone
    /// of the colour. The fill comes second so that it covers whatever part of the outline falls
    /// inside the shape. The path stays the caller's to dispose.
    /// </summary>
    public static void paint(SKCanvas c, SKPath path, SKColor colour, float outline = 2.5f)
    {
        Kit.outline(c, path, outline);
        Kit.fillVertical(c, path, Palette.lighter(colour, 0.22f), Palette.darker(colour, 0.06f));
    }

    /// <summary>
    /// The glow goes down first so that rays and disc stay crisp on top of it. With r 20 the rays
    /// run from 25 to 32 from the centre, starting 5 clear of the disc's edge.
    /// </summary>
    public static void sun(SKCanvas c, float x, float y, float r)
    {
        Kit.glow(c, x, y, r * 2.4f, r * 2.4f, Palette.WHITE, 0.6f);
        using var rays = new SKPath();
        for (int i = 0; i < 10; i++)
        {
            // Steps of 36 degrees, so ten rays close the circle evenly.
            float a = i * MathF.PI / 5;
            rays.MoveTo(x + MathF.Cos(a) * r * 1.25f, y + MathF.Sin(a) * r * 1.25f);
            rays.LineTo(x + MathF.Cos(a) * r * 1.6f, y + MathF.Sin(a) * r * 1.6f);
        }
        using var rp = Kit.strokePaint(Palette.GOLD, 3);
        c.DrawPath(rays, rp);
        using SKPath disc = Shapes.circle(x, y, r);
        paint(c, disc, Palette.YELLOW);
    }

    /// <summary>
    /// The parts are merged into one path before the fill: overlapping translucent shapes filled
    /// one by one would show whiter patches where they meet. s is a scale, not a width; the cloud
    /// reaches about 1.5 s to each side of x.
    /// </summary>
    public static void softCloud(SKCanvas c, float x, float y, float s, float alpha = 0.9f)
    {
        using SKPath p = Shapes.union(Shapes.circle(x - s * 0.9f, y + s * 0.2f, s * 0.6f), Shapes.circle(x, y - s * 0.25f, s * 0.85f),
            Shapes.circle(x + s * 0.9f, y + s * 0.2f, s * 0.55f), Shapes.roundRect(new SKRect(x - s * 1.4f, y + s * 0.1f, x + s * 1.4f, y + s * 0.75f), s * 0.3f));
        Kit.fill(c, p, Palette.withAlpha(Palette.WHITE, alpha));
    }

    /// <summary>
    /// x is the middle of the trunk. The shape runs 10 past bottom, so that ground painted
    /// afterwards can bury the rounded foot.
    /// </summary>
    public static void trunk(SKCanvas c, float x, float top, float bottom, float w)
    {
        using SKPath t = Shapes.roundRect(new SKRect(x - w / 2, top, x + w / 2, bottom + 10), w * 0.2f);
        paint(c, t, Palette.BROWN);
        using var bark = Kit.strokePaint(Palette.withAlpha(Palette.darker(Palette.BROWN, 0.3f), 0.6f), 2);
        // Short slanted marks left of the middle, every 34: a trunk from 0 to 100 gets them at 20,
        // 54 and 88.
        for (float y = top + 20; y < bottom; y += 34) c.DrawLine(x - w * 0.2f, y, x - w * 0.05f, y + 12, bark);
    }

    /// <summary>
    /// Three circles are merged first, so the outline follows the crown as a whole and not each
    /// circle. r is a scale: the crown reaches 1.15 r to each side, 1.02 r up and 0.75 r down from
    /// (x, y).
    /// </summary>
    public static void crown(SKCanvas c, float x, float y, float r, SKColor colour)
    {
        using SKPath p = Shapes.union(Shapes.circle(x - r * 0.55f, y + r * 0.15f, r * 0.6f), Shapes.circle(x + r * 0.55f, y + r * 0.15f, r * 0.6f),
            Shapes.circle(x, y - r * 0.3f, r * 0.72f));
        paint(c, p, colour);
    }
}

/// <summary>Picture 1: the seaside: sky with a sun, the sea with an island, and the beach.</summary>
internal sealed class SeasideTheme : Theme
{
    /// <summary>
    /// Heights of the horizon and of the beach's edge, measured down from the top: 160 and 264 for
    /// a picture 400 high. Both the painting and the lookups use them, so changing one moves the
    /// band and its objects together.
    /// </summary>
    private readonly float sea, sand;

    public SeasideTheme(int width, int height) : base(width, height)
    {
        sea = height * 0.4f;
        sand = height * 0.66f;
    }

    public override void scenery(SKCanvas c)
    {
        // Runs 2 past the horizon, where the water starts, so no bare line can show between the
        // two gradients.
        Scenery.vertical(c, new SKRect(0, 0, width, sea + 2), Palette.SKY_TOP, Palette.SKY_BOTTOM);
        Scenery.sun(c, width * 0.12f, height * 0.15f, 20);
        Scenery.softCloud(c, width * 0.55f, height * 0.12f, 16);
        using (SKPath island = Scenery.hill(width, sea + 5, (width * 0.62f, sea + 2), (width * 0.72f, sea - 22), (width * 0.84f, sea + 2)))
        {
            c.Save();
            // Without the clip the level ends of the hill would show as a strip along the whole
            // horizon. Restore must follow before the water is painted, or the sea and the beach
            // would be cut to this rectangle too.
            c.ClipRect(new SKRect(width * 0.55f, 0, width * 0.92f, sea + 4));
            Scenery.paint(c, island, Palette.lighter(Palette.GREEN, 0.2f));
            c.Restore();
        }
        // Reaches 8 below sand because the beach's edge dips that far at 0.7 of the width.
        var water = new SKRect(0, sea, width, sand + 8);
        Scenery.vertical(c, water, Palette.lighter(Palette.TEAL, 0.2f), Palette.darker(Palette.BLUE, 0.05f));
        using (var waves = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.6f), 2))
        {
            for (float y = sea + 14; y < sand; y += 18)
            {
                // Rows are 18 apart, so y % 36 switches between two values and every other row is
                // shifted by 18. With sea at 160, the rows at 174 and 192 start at x 20 and 2. A
                // start of 200 degrees and a sweep of 140 trace the upper part of each oval, which
                // reads as a crest.
                for (float x = (y % 36) - 10; x < width; x += 46) c.DrawArc(new SKRect(x, y - 4, x + 18, y + 4), 200, 140, false, waves);
            }
        }
        using (SKPath beach = Scenery.hill(width, height, (0, sand + 6), (width * 0.3f, sand - 4), (width * 0.7f, sand + 8), (width, sand)))
        {
            Scenery.paint(c, beach, Palette.SAND);
        }
        using var dots = Kit.fillPaint(Palette.withAlpha(Palette.darker(Palette.SAND, 0.15f), 0.5f));
        // hash stays below 1, so y runs from sand + 14 to just under height - 2. Its second
        // argument works as a salt: x and y need different ones, or the dots would fall on one
        // diagonal line. The other themes use other salts, so their patterns differ.
        for (int i = 0; i < 40; i++) c.DrawCircle(hash(i, 1) * width, sand + 14 + hash(i, 2) * (height - sand - 16), 1.5f, dots);
    }

    /// <summary>
    /// Tested from the top down, so the second test already means "below the sky". For a height of
    /// 400, y 150 gives the sky list, 200 the sea list and 300 the beach list.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) =>
        y < sea - 6 ? new[] { Props.BIRD, Props.BALLOON, Props.KITE, Props.CLOUD }
        : y < sand ? new[] { Props.BOAT, Props.FISH, Props.BALL, Props.BUBBLE }
        : new[] { Props.SHELL, Props.STARFISH, Props.BUCKET, Props.CRAB, Props.BALL };

    public override PropKind[] decorAt(float x, float y) =>
        y < sea - 6 ? new[] { Props.BIRD, Props.CLOUD } : y < sand ? new[] { Props.FISH, Props.BOAT } : new[] { Props.SHELL, Props.STONE, Props.STARFISH };
}

/// <summary>Picture 2: a garden with a little house under a blue sky.</summary>
internal sealed class GardenTheme : Theme
{
    /// <summary>
    /// At 400 by 400 the grass line is at 224 and the house spans x 168 to 296 and y 96 to 236, so
    /// its foot lies 12 below the line.
    /// </summary>
    private readonly float grass;
    private readonly SKRect house;

    public GardenTheme(int width, int height) : base(width, height)
    {
        grass = height * 0.56f;
        house = new SKRect(width * 0.42f, height * 0.24f, width * 0.74f, grass + 12);
    }

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, grass + 2), Palette.SKY_TOP, Palette.SKY_BOTTOM);
        Scenery.sun(c, width * 0.86f, height * 0.1f, 18);
        Scenery.softCloud(c, width * 0.22f, height * 0.08f, 14);
        using (SKPath far = Scenery.hill(width, grass + 20, (0, grass - 24), (width * 0.35f, grass - 46), (width * 0.7f, grass - 20), (width, grass - 38)))
        {
            Scenery.paint(c, far, Palette.lighter(Palette.GREEN, 0.3f));
        }
        // The house: walls, roof, door and a chimney.
        using (SKPath chimney = Shapes.roundRect(new SKRect(house.Right - 28, house.Top - 30, house.Right - 12, house.Top + 10), 2)) Scenery.paint(c, chimney, Palette.RED);
        // The walls follow the chimney and the roof follows both, so the chimney's foot is hidden
        // and the roof overlaps the top of the walls.
        using (SKPath walls = Shapes.roundRect(house, 4)) Scenery.paint(c, walls, Palette.CREAM);
        using (SKPath roof = Shapes.polygon(4, new SKPoint(house.Left - 14, house.Top + 4), new SKPoint(house.MidX, house.Top - 46), new SKPoint(house.Right + 14, house.Top + 4)))
        {
            Scenery.paint(c, roof, Palette.RED);
        }
        using (SKPath door = Shapes.roundRect(new SKRect(house.MidX - 13, house.Bottom - 52, house.MidX + 13, house.Bottom), 10)) Scenery.paint(c, door, Palette.BLUE);
        // Painted after the house because its edge lies above house.Bottom and so covers the foot
        // of the walls and the door, which makes the house stand in the grass.
        using (SKPath lawn = Scenery.hill(width, height, (0, grass + 4), (width * 0.5f, grass - 4), (width, grass + 6))) Scenery.paint(c, lawn, Palette.GREEN);
        // Widens from 24 at the house to 90 at the bottom, as if coming towards the viewer, and
        // ends 4 outside the picture so that no closing edge shows.
        using (SKPath path = Shapes.polygon(4, new SKPoint(house.MidX - 12, grass + 6), new SKPoint(house.MidX + 12, grass + 6), new SKPoint(house.MidX + 50, height + 4), new SKPoint(house.MidX - 40, height + 4)))
        {
            Scenery.paint(c, path, Palette.SAND);
        }
        using var blades = Kit.strokePaint(Palette.withAlpha(Palette.darker(Palette.GREEN, 0.2f), 0.6f), 2);
        for (int i = 0; i < 40; i++)
        {
            // Each tuft is two strokes that lean apart from feet 3 apart; the feet stay between
            // grass + 20 and height - 4.
            float x = hash(i, 3) * width, y = grass + 20 + hash(i, 4) * (height - grass - 24);
            c.DrawLine(x, y, x - 2, y - 6, blades);
            c.DrawLine(x + 3, y, x + 4, y - 7, blades);
        }
    }

    public override PropKind[] kindsAt(float x, float y)
    {
        // The house has to be tested first because it crosses the grass line: at a height of 400,
        // a point on its wall at y 230 would otherwise get the flower list. The roof is outside
        // the rectangle, so points on it get the sky list.
        if (house.Contains(x, y)) return new[] { Props.WINDOW, Props.FLOWERPOT, Props.HEART };
        return y < grass - 10 ? new[] { Props.BIRD, Props.BUTTERFLY, Props.BALLOON, Props.CLOUD }
            : new[] { Props.FLOWER, Props.MUSHROOM, Props.LADYBUG, Props.TULIP, Props.SNAIL, Props.APPLE };
    }

    public override PropKind[] decorAt(float x, float y)
    {
        // An empty array means that no decoration may stand here, and callers have to allow for
        // it. The box is larger than the walls to take in the chimney and the roof, whose eaves
        // stick out 14 and whose peak is 46 up.
        if (house.Contains(x, y) || (x > house.Left - 20 && x < house.Right + 20 && y > house.Top - 50 && y < grass + 20)) return Array.Empty<PropKind>();
        return y < grass - 10 ? new[] { Props.BIRD, Props.CLOUD } : new[] { Props.FLOWER, Props.BUSH, Props.STONE, Props.TULIP };
    }
}

/// <summary>Picture 3: under the sea, with weed and sand at the bottom.</summary>
internal sealed class UnderwaterTheme : Theme
{
    private readonly float sand;

    public UnderwaterTheme(int width, int height) : base(width, height) => sand = height * 0.8f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, height), Palette.lighter(Palette.TEAL, 0.35f), Palette.darker(Palette.BLUE, 0.2f));
        using (var light = Kit.fillPaint(Palette.withAlpha(Palette.WHITE, 0.12f)))
        {
            for (int i = 0; i < 4; i++)
            {
                // Beams start at 0.1, 0.36, 0.62 and 0.88 of the width. Each slants to the right
                // and widens from 26 at the top to 40 at the sand.
                float x = width * (0.1f + i * 0.26f);
                using var beam = new SKPath();
                beam.MoveTo(x, 0);
                beam.LineTo(x + 26, 0);
                beam.LineTo(x + 70, sand);
                beam.LineTo(x + 30, sand);
                beam.Close();
                c.DrawPath(beam, light);
            }
        }
        // Centred on or near the sand line, so that the sand painted next buries the lower half of
        // each rock.
        using (SKPath rock = Shapes.union(Shapes.circle(width * 0.12f, sand, 40), Shapes.circle(width * 0.26f, sand + 8, 30)))
        {
            Scenery.paint(c, rock, Palette.mix(Palette.GREY, Palette.PURPLE, 0.2f));
        }
        using (SKPath bottom = Scenery.hill(width, height, (0, sand + 4), (width * 0.4f, sand - 6), (width * 0.8f, sand + 6), (width, sand))) Scenery.paint(c, bottom, Palette.SAND);
        foreach (float x in new[] { 0.45f, 0.62f, 0.9f })
        {
            // The weed is an S-shaped centre line, 90 from foot to tip, pulled left and then right
            // by its control points. Scenery.paint needs an area to fill, so the line is made into
            // a band before it is painted.
            using var weed = new SKPath();
            float wx = width * x;
            weed.MoveTo(wx, sand + 6);
            weed.CubicTo(wx - 14, sand - 30, wx + 14, sand - 50, wx - 4, sand - 84);
            using SKPath band = Shapes.stroked(weed, 7);
            Scenery.paint(c, band, Palette.GREEN, 2);
        }
    }

    /// <summary>
    /// The painted sand wavers between sand - 6 and sand + 6; a single cut at sand - 4 stands for
    /// its edge across the whole width.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) =>
        y < sand - 4 ? new[] { Props.FISH, Props.JELLYFISH, Props.BUBBLE }
        : new[] { Props.SHELL, Props.STARFISH, Props.CRAB, Props.STONE };

    public override PropKind[] decorAt(float x, float y) =>
        y < sand - 4 ? new[] { Props.BUBBLE, Props.FISH } : new[] { Props.SHELL, Props.STONE };
}

/// <summary>Picture 4: a starry night over a hill with a little village.</summary>
internal sealed class NightTheme : Theme
{
    private readonly float hill;

    public NightTheme(int width, int height) : base(width, height) => hill = height * 0.66f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, height), Palette.darker(Palette.NAVY, 0.35f), Palette.mix(Palette.NAVY, Palette.PURPLE, 0.5f));
        using (var twinkle = Kit.fillPaint(Palette.withAlpha(Palette.WHITE, 0.8f)))
        {
            // Stars are scattered down to hill, with radii from 0.8 to 2, and the hills painted
            // next cover those that fall behind them.
            for (int i = 0; i < 70; i++) c.DrawCircle(hash(i, 8) * width, hash(i, 9) * hill, 0.8f + hash(i, 10) * 1.2f, twinkle);
        }
        using (SKPath far = Scenery.hill(width, height, (0, hill), (width * 0.3f, hill - 30), (width * 0.65f, hill - 8), (width, hill - 26)))
        {
            Scenery.paint(c, far, Palette.mix(Palette.GREEN, Palette.NAVY, 0.55f));
        }
        using (SKPath near = Scenery.hill(width, height, (0, hill + 40), (width * 0.5f, hill + 24), (width, hill + 44)))
        {
            Scenery.paint(c, near, Palette.mix(Palette.GREEN, Palette.NAVY, 0.35f));
        }
    }

    /// <summary>
    /// At a height of 400 the cut is at 244, while the far hill's edge wavers between 234 and 264,
    /// so near that edge the list can differ from what is painted there.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) =>
        y < hill - 20 ? new[] { Props.STAR, Props.MOON, Props.PLANET, Props.BALLOON, Props.KITE }
        : new[] { Props.HOUSE, Props.PINE, Props.FLOWER, Props.STONE };

    /// <summary>
    /// STAR is listed twice and so holds two of the three sky places.
    /// </summary>
    public override PropKind[] decorAt(float x, float y) =>
        y < hill - 20 ? new[] { Props.STAR, Props.STAR, Props.PLANET } : new[] { Props.PINE, Props.HOUSE };
}

/// <summary>Picture 6: a forest glade with tall trees.</summary>
internal sealed class ForestTheme : Theme
{
    private readonly float ground;

    public ForestTheme(int width, int height) : base(width, height) => ground = height * 0.62f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, ground + 4), Palette.lighter(Palette.GREEN, 0.55f), Palette.lighter(Palette.GREEN, 0.25f));
        // All three trunks end below the floor's edge, so the floor must be painted after them to
        // plant them in the ground. The outer two start at the picture's top edge.
        Scenery.trunk(c, width * 0.12f, 0, ground + 10, 30);
        Scenery.trunk(c, width * 0.86f, 0, ground + 6, 34);
        Scenery.trunk(c, width * 0.5f, height * 0.2f, ground, 22);
        // Painted over the middle trunk to hide its top. The margin is small and the crown does
        // not grow with the picture: at a height of 400 the trunk starts at 80 and the crown
        // reaches down to about 83 at its middle.
        Scenery.crown(c, width * 0.5f, height * 0.16f, 46, Palette.darker(Palette.GREEN, 0.08f));
        Scenery.crown(c, width * 0.1f, height * 0.05f, 60, Palette.GREEN);
        Scenery.crown(c, width * 0.9f, height * 0.03f, 62, Palette.darker(Palette.GREEN, 0.04f));
        using (SKPath floor = Scenery.hill(width, height, (0, ground), (width * 0.5f, ground - 10), (width, ground + 4))) Scenery.paint(c, floor, Palette.mix(Palette.GREEN, Palette.BROWN, 0.3f));
        using var leaves = Kit.fillPaint(Palette.withAlpha(Palette.darker(Palette.GREEN, 0.2f), 0.5f));
        for (int i = 0; i < 30; i++) c.DrawOval(hash(i, 12) * width, ground + 16 + hash(i, 13) * (height - ground - 20), 4, 2, leaves);
    }

    /// <summary>
    /// The cut, ground - 10, is the highest point of the floor's edge.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) =>
        y < ground - 10 ? new[] { Props.APPLE, Props.BIRD, Props.BUTTERFLY, Props.STAR }
        : new[] { Props.MUSHROOM, Props.FLOWER, Props.SNAIL, Props.LADYBUG, Props.STONE };

    public override PropKind[] decorAt(float x, float y) =>
        y < ground - 10 ? new[] { Props.APPLE, Props.BUTTERFLY } : new[] { Props.MUSHROOM, Props.STONE, Props.BUSH };
}

/// <summary>Picture 8: a little town street with houses.</summary>
internal sealed class TownTheme : Theme
{
    /// <summary>
    /// At a height of 400 these are 120 and 296. The house tops are set off from roofs, at 130, 106
    /// and 142, to give an uneven row.
    /// </summary>
    private readonly float roofs, street;
    private readonly SKRect[] houses;

    public TownTheme(int width, int height) : base(width, height)
    {
        roofs = height * 0.3f;
        street = height * 0.74f;
        houses = new[]
        {
            new SKRect(4, roofs + 10, width * 0.34f, street),
            new SKRect(width * 0.34f, roofs - 14, width * 0.68f, street),
            new SKRect(width * 0.68f, roofs + 22, width - 4, street),
        };
    }

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, street), Palette.SKY_TOP, Palette.SKY_BOTTOM);
        Scenery.softCloud(c, width * 0.7f, height * 0.08f, 15);
        // Both colour arrays are read with the index into houses, so each needs an entry for every
        // house; a house added without them would end in an index exception.
        SKColor[] walls = { Palette.lighter(Palette.PINK, 0.45f), Palette.lighter(Palette.YELLOW, 0.35f), Palette.lighter(Palette.TEAL, 0.45f) };
        SKColor[] roofColours = { Palette.BROWN, Palette.RED, Palette.NAVY };
        for (int i = 0; i < houses.Length; i++)
        {
            SKRect h = houses[i];
            // The roof's base reaches 6 below the top of the wall and is painted first, so the
            // wall closes the join.
            using (SKPath roof = Shapes.polygon(3, new SKPoint(h.Left - 4, h.Top + 6), new SKPoint(h.MidX, h.Top - 36), new SKPoint(h.Right + 4, h.Top + 6)))
            {
                Scenery.paint(c, roof, roofColours[i]);
            }
            using SKPath wall = Shapes.roundRect(h, 2);
            Scenery.paint(c, wall, walls[i]);
        }
        Scenery.vertical(c, new SKRect(0, street, width, street + 10), Palette.GREY, Palette.GREY);
        Scenery.vertical(c, new SKRect(0, street + 10, width, height), Palette.mix(Palette.GREY, Palette.INK, 0.35f), Palette.mix(Palette.GREY, Palette.INK, 0.5f));
        using var stripe = Kit.fillPaint(Palette.WHITE);
        // Dashes of 28 every 52 leave gaps of 24. At a height of 400 the road runs from 306 to 400
        // and the dashes from 350 to 355, close to its middle.
        for (float x = 8; x < width; x += 52) c.DrawRect(x, (street + height) / 2 + 2, 28, 5, stripe);
        using var kerb = Kit.strokePaint(Palette.INK, 2.5f);
        c.DrawLine(0, street, width, street, kerb);
        c.DrawLine(0, street + 10, width, street + 10, kerb);
    }

    public override PropKind[] kindsAt(float x, float y)
    {
        // Has to come before the house test because the houses reach down to street: the lowest 6
        // of a wall already count as street. What is left after both tests, roofs included, counts
        // as sky.
        if (y >= street - 6) return new[] { Props.BALL, Props.PRESENT, Props.FLOWERPOT, Props.CUP };
        if (houses.Any(h => h.Contains(x, y))) return new[] { Props.WINDOW, Props.FLOWERPOT, Props.HEART, Props.STAR };
        return new[] { Props.BALLOON, Props.BIRD, Props.KITE, Props.CLOUD };
    }

    public override PropKind[] decorAt(float x, float y)
    {
        if (y >= street - 6) return new[] { Props.FLOWERPOT, Props.STONE };
        if (houses.Any(h => h.Contains(x, y))) return new[] { Props.WINDOW, Props.WINDOW, Props.FLOWERPOT };
        return new[] { Props.BIRD, Props.CLOUD };
    }
}

/// <summary>Picture 9: a snowy winter day.</summary>
internal sealed class WinterTheme : Theme
{
    private readonly float snow;

    public WinterTheme(int width, int height) : base(width, height) => snow = height * 0.6f;

    public override void scenery(SKCanvas c)
    {
        // Reaches snow + 4 because the snowfield's edge sinks that low at the right side.
        Scenery.vertical(c, new SKRect(0, 0, width, snow + 4), Palette.mix(Palette.SKY_TOP, Palette.NAVY, 0.25f), Palette.SKY_BOTTOM);
        using (SKPath mountains = Shapes.union(
                   Shapes.polygon(4, new SKPoint(-20, snow), new SKPoint(width * 0.25f, snow - 90), new SKPoint(width * 0.55f, snow)),
                   Shapes.polygon(4, new SKPoint(width * 0.35f, snow), new SKPoint(width * 0.72f, snow - 120), new SKPoint(width + 30, snow))))
        {
            Scenery.paint(c, mountains, Palette.mix(Palette.BLUE, Palette.WHITE, 0.45f));
        }
        // Each cap's tip repeats a mountain's peak, so the two must be moved together. The other
        // corners are fixed distances, while the flanks spread with the width: at a width of 300,
        // the taller mountain's left flank is about 30 out at 32 below the peak, just beyond the
        // cap's 28. A much narrower picture would let the caps stick out.
        using (SKPath caps = Shapes.union(
                   Shapes.polygon(2, new SKPoint(width * 0.25f - 24, snow - 62), new SKPoint(width * 0.25f, snow - 90), new SKPoint(width * 0.25f + 27, snow - 60)),
                   Shapes.polygon(2, new SKPoint(width * 0.72f - 28, snow - 88), new SKPoint(width * 0.72f, snow - 120), new SKPoint(width * 0.72f + 30, snow - 86))))
        {
            Scenery.paint(c, caps, Palette.WHITE, 2);
        }
        using (SKPath field = Scenery.hill(width, height, (0, snow), (width * 0.4f, snow - 14), (width, snow + 4))) Scenery.paint(c, field, Palette.WHITE);
        using var dots = Kit.fillPaint(Palette.withAlpha(Palette.WHITE, 0.85f));
        for (int i = 0; i < 50; i++) c.DrawCircle(hash(i, 14) * width, hash(i, 15) * snow, 1.2f + hash(i, 16) * 1.6f, dots);
        using var shade = Kit.fillPaint(Palette.withAlpha(Palette.SKY_TOP, 0.25f));
        // Faint hollows in the snow, centred between snow + 20 and height - 10, so that ovals
        // reaching 4 up and down stay inside the field.
        for (int i = 0; i < 8; i++) c.DrawOval(hash(i, 17) * width, snow + 20 + hash(i, 18) * (height - snow - 30), 22, 4, shade);
    }

    public override PropKind[] kindsAt(float x, float y) =>
        y < snow - 14 ? new[] { Props.SNOWFLAKE, Props.BIRD, Props.STAR, Props.BALLOON }
        : new[] { Props.PRESENT, Props.PINE, Props.SNOWMAN, Props.CUP, Props.STONE };

    public override PropKind[] decorAt(float x, float y) =>
        y < snow - 14 ? new[] { Props.SNOWFLAKE, Props.SNOWFLAKE, Props.BIRD } : new[] { Props.PINE, Props.PRESENT, Props.SNOWMAN };
}

/// <summary>Picture 10: a farm with a red barn and a field.</summary>
internal sealed class FarmTheme : Theme
{
    private readonly float field;
    /// <summary>
    /// At 400 by 400 it spans x 24 to 160 and y 104 to 230, while the field starts at 220.
    /// </summary>
    private readonly SKRect barn;

    public FarmTheme(int width, int height) : base(width, height)
    {
        field = height * 0.55f;
        barn = new SKRect(width * 0.06f, height * 0.26f, width * 0.4f, field + 10);
    }

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, field + 4), Palette.SKY_TOP, Palette.SKY_BOTTOM);
        Scenery.sun(c, width * 0.8f, height * 0.09f, 17);
        using (SKPath far = Scenery.hill(width, field + 20, (0, field - 10), (width * 0.6f, field - 40), (width, field - 16))) Scenery.paint(c, far, Palette.lighter(Palette.GREEN, 0.3f));
        // Painted before the walls, so the walls cover the lowest 8 of the roof; its eaves still
        // show 10 to each side.
        using (SKPath roof = Shapes.polygon(4, new SKPoint(barn.Left - 10, barn.Top + 8), new SKPoint(barn.MidX, barn.Top - 40), new SKPoint(barn.Right + 10, barn.Top + 8)))
        {
            Scenery.paint(c, roof, Palette.BROWN);
        }
        using (SKPath walls = Shapes.roundRect(barn, 3)) Scenery.paint(c, walls, Palette.RED);
        using (SKPath door = Shapes.roundRect(new SKRect(barn.MidX - 22, barn.Bottom - 56, barn.MidX + 22, barn.Bottom), 2)) Scenery.paint(c, door, Palette.CREAM);
        using (var cross = Kit.strokePaint(Palette.RED, 4))
        {
            c.DrawLine(barn.MidX - 20, barn.Bottom - 54, barn.MidX + 20, barn.Bottom - 2, cross);
            c.DrawLine(barn.MidX + 20, barn.Bottom - 54, barn.MidX - 20, barn.Bottom - 2, cross);
        }
        // Comes after the barn so that its edge, above barn.Bottom, covers the foot of the walls
        // and the door.
        using (SKPath ground = Scenery.hill(width, height, (0, field + 4), (width * 0.5f, field - 2), (width, field + 6))) Scenery.paint(c, ground, Palette.mix(Palette.GREEN, Palette.YELLOW, 0.25f));
        using var rows = Kit.strokePaint(Palette.withAlpha(Palette.darker(Palette.GREEN, 0.2f), 0.45f), 3);
        for (float y = field + 30; y < height; y += 28) c.DrawLine(0, y, width, y + 6, rows);
        using var fence = Kit.strokePaint(Palette.CREAM, 4);
        using var fenceInk = Kit.strokePaint(Palette.INK, 7);
        float fy = field + 8;
        // The whole fence is drawn in ink 7 wide and then again in cream 4 wide, which leaves a
        // rim of 1.5 on each side. Finishing one bar at a time would let the ink of later posts
        // cut across the rails.
        foreach (SKPaint p in new[] { fenceInk, fence })
        {
            c.DrawLine(barn.Right + 14, fy - 16, width, fy - 16, p);
            c.DrawLine(barn.Right + 14, fy - 4, width, fy - 4, p);
            for (float x = barn.Right + 18; x < width; x += 26) c.DrawLine(x, fy - 26, x, fy + 4, p);
        }
    }

    public override PropKind[] kindsAt(float x, float y)
    {
        // Tested first because the barn reaches 10 below the field line; its lower wall would
        // otherwise get the field's list.
        if (barn.Contains(x, y)) return new[] { Props.WINDOW, Props.HEART, Props.STAR };
        return y < field - 8 ? new[] { Props.BIRD, Props.BUTTERFLY, Props.BALLOON, Props.CLOUD }
            : new[] { Props.CHICK, Props.EGG, Props.CARROT, Props.APPLE, Props.FLOWER, Props.TULIP };
    }

    public override PropKind[] decorAt(float x, float y)
    {
        // Keeps decorations off the barn, its roof (10 out, 40 up) and the strip to its left,
        // since x has no lower limit here. The result is then an empty array, as beside the garden
        // house.
        if (x < barn.Right + 16 && y > barn.Top - 44 && y < field + 14) return Array.Empty<PropKind>();
        return y < field - 8 ? new[] { Props.BIRD, Props.CLOUD } : new[] { Props.CARROT, Props.FLOWER, Props.BUSH, Props.CHICK };
    }
}

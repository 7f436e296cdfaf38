/*
 * Paints the backdrops of a set of space pictures and says which props suit a given point in each.
 * Every theme's scenery draws straight onto the canvas from back to front, so the order of its
 * calls decides what hides what. The themes with a land, sea, bench or roof line keep it in one
 * property, a fixed share of the height, which scenery and the two prop methods both read, so
 * picture and props move together. Those prop methods look only at that line, not at the domes,
 * rockets or planets painted. SpaceScenery holds the shared shapes and keeps no state between
 * calls.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Level6;

/// <summary>Painting helpers of level 6's space scenes.</summary>
internal static class SpaceScenery
{
    /// <summary>
    /// Scatters 60 dots whatever the area, so a smaller sky looks denser. Position and size come
    /// from Theme.hash with seed, seed + 1 and seed + 2, so seeds of two skies should lie at least
    /// three apart or they share number rows.
    /// </summary>
    public static void starField(SKCanvas c, float width, float bottom, int seed, float alpha = 0.9f)
    {
        using var dot = Kit.fillPaint(Palette.withAlpha(Palette.WHITE, alpha));
        for (int i = 0; i < 60; i++)
        {
            // The hash is scaled to the area, so y is measured down from the canvas top and bottom
            // is the sky's lower limit.
            float x = Theme.hash(i, seed) * width, y = Theme.hash(i, seed + 1) * bottom;
            // A hash of 0.5 gives a radius of 0.8 + 0.7 = 1.5.
            c.DrawCircle(x, y, 0.8f + Theme.hash(i, seed + 2) * 1.4f, dot);
        }
    }

    /// <summary>
    /// The oval is squashed to 0.4 of its width to look as if seen from a low angle: r 30 gives 60
    /// across and 24 high. Both shades derive from ground, so pass the colour of the land beneath.
    /// </summary>
    public static void crater(SKCanvas c, float x, float y, float r, SKColor ground)
    {
        using SKPath p = Shapes.oval(new SKRect(x - r, y - r * 0.4f, x + r, y + r * 0.4f));
        Kit.fill(c, p, Palette.darker(ground, 0.18f));
        // The light rim goes on after the dark fill, otherwise the fill would cover its inner
        // half.
        using var rim = Kit.strokePaint(Palette.lighter(ground, 0.2f), 2);
        c.DrawOval(new SKRect(x - r, y - r * 0.4f, x + r, y + r * 0.4f), rim);
    }

    /// <summary>
    /// Layers run halo, disc, bands, then ring; with ring false the method stops after the bands.
    /// </summary>
    public static void bigPlanet(SKCanvas c, float x, float y, float r, SKColor colour, bool ring)
    {
        Kit.glow(c, x, y, r * 1.3f, r * 1.3f, colour, 0.35f);
        using SKPath p = Shapes.circle(x, y, r);
        Scenery.paint(c, p, colour);
        using var band = Kit.strokePaint(Palette.withAlpha(Palette.lighter(colour, 0.3f), 0.7f), r * 0.16f);
        // The bands run the full width of the disc and would stick out past its curve, so they are
        // clipped to it. The clip must be restored before the ring, which reaches 1.6 r to each
        // side and would otherwise be cut off at the disc.
        c.Save();
        c.ClipPath(p);
        c.DrawLine(x - r, y - r * 0.2f, x + r, y - r * 0.35f, band);
        c.DrawLine(x - r, y + r * 0.3f, x + r, y + r * 0.15f, band);
        c.Restore();
        if (!ring) return;
        // The ring's line never gets thinner than 3, the value reached at r 30. It is a whole oval
        // drawn last, so it passes in front of the planet all the way round.
        using var ringPaint = Kit.strokePaint(Palette.GOLD_LIGHT, Math.Max(3, r * 0.1f));
        c.DrawOval(new SKRect(x - r * 1.6f, y - r * 0.35f, x + r * 1.6f, y + r * 0.35f), ringPaint);
    }

    /// <summary>A comet falling to the lower left: its bright head at (x, y), its tail streaming up and right.</summary>
    public static void comet(SKCanvas c, float x, float y, float r)
    {
        // Two of the tail's corners lie about 0.54 r from (x, y), just inside the head's radius of
        // 0.55 r, so the head painted afterwards hides the tail's blunt root.
        using (SKPath tail = Shapes.polygon(r * 0.2f, new SKPoint(x - r * 0.3f, y - r * 0.45f), new SKPoint(x + r * 2.2f, y - r * 1.6f), new SKPoint(x + r * 0.45f, y + r * 0.3f)))
        {
            Scenery.paint(c, tail, Palette.withAlpha(Palette.GOLD_LIGHT, 0.85f), 1.5f);
        }
        using SKPath head = Shapes.circle(x, y, r * 0.55f);
        Scenery.paint(c, head, Palette.YELLOW);
    }

    /// <summary>A satellite: a round body with its dish on top and a solar wing either side.</summary>
    public static void satellite(SKCanvas c, float x, float y, float r)
    {
        // One formula serves both wings: side -1 spans x - 1.2 r to x - 0.45 r, side 1 spans x +
        // 0.45 r to x + 1.2 r. The inner edges meet the body's sides, so a change to the body's
        // half width of 0.45 r must be made here too.
        foreach (float side in new[] { -1f, 1f })
        {
            using SKPath wing = Shapes.roundRect(new SKRect(x + side * r * 0.45f - (side < 0 ? r * 0.75f : 0), y - r * 0.22f,
                x + side * r * 0.45f + (side > 0 ? r * 0.75f : 0), y + r * 0.22f), 2);
            Scenery.paint(c, wing, Palette.BLUE, 1.5f);
        }
        // The mast runs from behind the dish down to the body's middle; dish and body are painted
        // later and cover both its ends.
        using (SKPath mast = Shapes.roundRect(new SKRect(x - r * 0.06f, y - r * 0.75f, x + r * 0.06f, y), 1)) Scenery.paint(c, mast, Palette.GREY, 1.5f);
        using (SKPath dish = Shapes.polygon(1, new SKPoint(x - r * 0.4f, y - r * 0.95f), new SKPoint(x + r * 0.4f, y - r * 0.95f), new SKPoint(x, y - r * 0.6f)))
        {
            Scenery.paint(c, dish, Palette.WHITE, 1.5f);
        }
        using SKPath body = Shapes.roundRect(new SKRect(x - r * 0.45f, y - r * 0.4f, x + r * 0.45f, y + r * 0.5f), r * 0.12f);
        Scenery.paint(c, body, Palette.GOLD);
    }

    /// <summary>
    /// The circle's centre sits 0.6 r above bottom, so the dome rises 1.6 r over that line, and its
    /// round underside reaches 0.4 r below it. For r 36 that is about 58 up and 14 down, which
    /// matters when placing it on a slope.
    /// </summary>
    public static void dome(SKCanvas c, float x, float bottom, float r, SKColor colour)
    {
        using SKPath p = Shapes.union(Shapes.circle(x, bottom - r * 0.6f, r), Shapes.roundRect(new SKRect(x - r, bottom - r * 0.6f, x + r, bottom + 4), 3));
        Scenery.paint(c, p, colour);
        // The seam starts at the very top and stops 0.2 r above bottom.
        using var seam = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.4f), 2);
        c.DrawLine(x, bottom - r * 1.6f, x, bottom - r * 0.2f, seam);
    }
}

/// <summary>Picture 1: a garden on the moon: grey craters, glass-domed flower beds, the blue Earth rising.</summary>
internal sealed class MoonGardenTheme(int width, int height) : Theme(width, height)
{
    private float ground => height * 0.52f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, ground + 6), new SKColor(0x0B, 0x10, 0x35), new SKColor(0x2C, 0x2A, 0x6E));
        SpaceScenery.starField(c, width, ground, 11);
        SpaceScenery.bigPlanet(c, width * 0.8f, height * 0.12f, 26, Palette.BLUE, false);
        // One colour serves the land and both craters, so the craters stay shades of the same
        // rock.
        var rock = new SKColor(0xB5, 0xB7, 0xC4);
        using (SKPath moon = Scenery.hill(width, height, (0, ground + 4), (width * 0.4f, ground - 10), (width, ground + 8))) Scenery.paint(c, moon, rock);
        SpaceScenery.crater(c, width * 0.2f, height * 0.9f, 30, rock);
        SpaceScenery.crater(c, width * 0.72f, height * 0.7f, 22, rock);
        // The dome is slightly see-through and painted last, so rock and sky show faintly behind
        // the glass.
        SpaceScenery.dome(c, width * 0.5f, ground + 30, 36, Palette.withAlpha(Palette.SKY_BOTTOM, 0.85f));
    }

    /// <summary>
    /// The change from sky to ground props comes 8 above the ground line: at height 400 the line is
    /// at 208, so y 199 gets sky props and y 201 ground props. A new array is built on every call,
    /// so a caller may reorder its copy.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) => y < ground - 8
        ? new[] { Props.STAR, Props.PLANET, Props.MOON, Props.BALLOON }
        : new[] { Props.MUSHROOM, Props.FLOWER, Props.STONE, Props.TULIP, Props.FLOWERPOT };

    /// <summary>
    /// Uses the same limit as kindsAt; change both together, or the two would disagree about points
    /// near the horizon.
    /// </summary>
    public override PropKind[] decorAt(float x, float y) => y < ground - 8 ? new[] { Props.STAR } : new[] { Props.STONE, Props.FLOWER };
}

/// <summary>Picture 3: a space station of round modules over a big blue planet.</summary>
internal sealed class SpaceStationTheme(int width, int height) : Theme(width, height)
{
    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, height), new SKColor(0x05, 0x08, 0x24), new SKColor(0x1B, 0x23, 0x5C));
        SpaceScenery.starField(c, width, height, 23);
        // The centre lies below the canvas at 1.25 of the height, and with a radius of 0.55 only
        // the cap from 0.7 of the height downwards is seen.
        SpaceScenery.bigPlanet(c, width * 0.5f, height * 1.25f, height * 0.55f, Palette.TEAL, false);
        // Painted before the modules so that they sit on the truss; its slope from 0.42 to 0.46 of
        // the height stays within their span of 0.36 to 0.52.
        using (var truss = Kit.strokePaint(Level6Style.STEEL_DARK, 6)) c.DrawLine(10, height * 0.42f, width - 10, height * 0.46f, truss);
        // Modules are 68 wide at any picture width, with centres 0.32 of the width apart, so they
        // would touch in a picture narrower than about 213.
        foreach (float fx in new[] { 0.18f, 0.5f, 0.82f })
        {
            using SKPath module = Shapes.roundRect(new SKRect(width * fx - 34, height * 0.36f, width * fx + 34, height * 0.52f), 14);
            Scenery.paint(c, module, Level6Style.HULL);
        }
        using SKPath panel = Shapes.roundRect(new SKRect(width * 0.3f, height * 0.2f, width * 0.7f, height * 0.27f), 3);
        Scenery.paint(c, panel, Palette.NAVY);
    }

    /// <summary>
    /// There is no horizon here, so every point gets the same choice and x and y are ignored.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) => new[] { Props.STAR, Props.PLANET, Props.BALL, Props.BUBBLE, Props.HEART, Props.MOON };

    public override PropKind[] decorAt(float x, float y) => new[] { Props.STAR };
}

/// <summary>Picture 4: an observatory with its telescope on a pine hill under a purple night.</summary>
internal sealed class ObservatoryTheme(int width, int height) : Theme(width, height)
{
    private float ground => height * 0.55f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, ground + 6), new SKColor(0x2A, 0x12, 0x5A), new SKColor(0x7A, 0x4F, 0xB8));
        SpaceScenery.starField(c, width, ground, 37);
        // The crest is at 0.55 of the width, 20 above the ground line, which is why the dome is
        // set near there.
        using (SKPath hill = Scenery.hill(width, height, (0, ground + 10), (width * 0.55f, ground - 20), (width, ground + 4))) Scenery.paint(c, hill, new SKColor(0x2E, 0x6B, 0x4A));
        // The observatory stands on the crest, its telescope reaching up to the right.
        SpaceScenery.dome(c, width * 0.62f, ground - 4, 40, Level6Style.HULL);
        // The tube's lower end is 8 below the dome's top (ground - 60 against ground - 68);
        // painted after the dome, it lies over the shell.
        using (SKPath tube = Shapes.bar(new SKPoint(width * 0.66f, ground - 60), new SKPoint(width * 0.84f, height * 0.1f), 12)) Scenery.paint(c, tube, Level6Style.STEEL);
    }

    public override PropKind[] kindsAt(float x, float y) => y < ground - 8
        ? new[] { Props.STAR, Props.MOON, Props.PLANET, Props.KITE }
        : new[] { Props.PINE, Props.BUSH, Props.STONE, Props.HOUSE, Props.MUSHROOM };

    public override PropKind[] decorAt(float x, float y) => y < ground - 8 ? new[] { Props.STAR } : new[] { Props.PINE, Props.STONE };
}

/// <summary>Picture 6: a village of round alien houses under a green sky with two suns.</summary>
internal sealed class AlienVillageTheme(int width, int height) : Theme(width, height)
{
    private float ground => height * 0.5f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, ground + 6), new SKColor(0x3E, 0xA8, 0x8A), new SKColor(0xC8, 0xF0, 0xB0));
        Scenery.sun(c, width * 0.15f, height * 0.1f, 12);
        Scenery.sun(c, width * 0.9f, height * 0.16f, 9);
        // The land dips 12 in the middle. It must come before the domes, whose lower parts stand
        // in front of it.
        using (SKPath land = Scenery.hill(width, height, (0, ground), (width * 0.5f, ground + 12), (width, ground - 4))) Scenery.paint(c, land, new SKColor(0xB0, 0x6C, 0xD8));
        SpaceScenery.dome(c, width * 0.3f, ground + 8, 30, Palette.ORANGE);
        SpaceScenery.dome(c, width * 0.78f, ground + 14, 24, Palette.PINK);
    }

    public override PropKind[] kindsAt(float x, float y) => y < ground - 8
        ? new[] { Props.BALLOON, Props.BIRD, Props.CLOUD, Props.PLANET }
        : new[] { Props.MUSHROOM, Props.FLOWER, Props.BALL, Props.TULIP, Props.SNAIL, Props.EGG };

    public override PropKind[] decorAt(float x, float y) => y < ground - 8 ? new[] { Props.CLOUD } : new[] { Props.MUSHROOM, Props.STONE };
}

/// <summary>Picture 7: a launch field at dawn, a rocket in its tower and a windsock.</summary>
internal sealed class LaunchFieldTheme(int width, int height) : Theme(width, height)
{
    private float ground => height * 0.6f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, ground + 6), new SKColor(0xFF, 0x9E, 0x80), new SKColor(0xFF, 0xE3, 0xA6));
        // The sun's centre is only 10 above the ground line, so the field painted next cuts off
        // its lower part and it seems to be rising.
        Scenery.sun(c, width * 0.2f, ground - 10, 22);
        using (SKPath field = Scenery.hill(width, height, (0, ground), (width, ground + 6))) Scenery.paint(c, field, new SKColor(0x8C, 0xC8, 0x5A));
        // The posts at 0.55 and 0.68 of the width leave 0.02 on either side of the rocket, which
        // spans 0.57 to 0.66. Move them and the rocket together.
        using (var tower = Kit.strokePaint(Palette.RED, 6))
        {
            c.DrawLine(width * 0.55f, ground, width * 0.55f, height * 0.08f, tower);
            c.DrawLine(width * 0.68f, ground, width * 0.68f, height * 0.08f, tower);
        }
        using SKPath rocket = Shapes.union(Shapes.roundRect(new SKRect(width * 0.57f, height * 0.16f, width * 0.66f, ground - 6), 10),
            Shapes.polygon(2, new SKPoint(width * 0.57f, height * 0.18f), new SKPoint(width * 0.615f, height * 0.06f), new SKPoint(width * 0.66f, height * 0.18f)));
        // The nose begins at 0.18 of the height, below the body's top at 0.16, so the union has no
        // gap and is painted as one shape.
        Scenery.paint(c, rocket, Level6Style.HULL);
    }

    public override PropKind[] kindsAt(float x, float y) => y < ground - 8
        ? new[] { Props.BIRD, Props.CLOUD, Props.KITE, Props.BALLOON, Props.BUTTERFLY }
        : new[] { Props.BUCKET, Props.STONE, Props.FLOWER, Props.BALL, Props.CARROT };

    public override PropKind[] decorAt(float x, float y) => y < ground - 8 ? new[] { Props.CLOUD } : new[] { Props.FLOWER, Props.STONE };
}

/// <summary>Picture 8: a comet with a long tail over a frozen sea with ice floes.</summary>
internal sealed class FrozenSeaTheme(int width, int height) : Theme(width, height)
{
    private float sea => height * 0.5f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, sea + 6), new SKColor(0x06, 0x3C, 0x4E), new SKColor(0x3A, 0x8E, 0x9C));
        SpaceScenery.starField(c, width, sea, 51);
        // The tail starts at the head's centre and runs to the lower left; the head goes on
        // afterwards to cover the join.
        using (var tail = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.5f), 10)) c.DrawLine(width * 0.3f, height * 0.05f, width * 0.05f, height * 0.3f, tail);
        using (SKPath comet = Shapes.circle(width * 0.3f, height * 0.05f, 9)) Scenery.paint(c, comet, Palette.GOLD_LIGHT);
        // The water starts at the sea line and covers the 6 by which the sky was painted too deep,
        // so no seam can show between them.
        Scenery.vertical(c, new SKRect(0, sea, width, height), new SKColor(0xD8, 0xF2, 0xFA), new SKColor(0x9C, 0xCF, 0xE6));
        using var crack = Kit.strokePaint(Palette.withAlpha(Palette.NAVY, 0.35f), 2);
        // Only the x ends are scattered; the y values are fixed steps of 30 with a drop of 20. The
        // last crack runs from sea + 160 to sea + 180, so a picture under 360 high loses some of
        // them off its lower edge.
        for (int i = 0; i < 6; i++) c.DrawLine(width * Theme.hash(i, 5), sea + 10 + i * 30, width * Theme.hash(i, 6), sea + 30 + i * 30, crack);
    }

    public override PropKind[] kindsAt(float x, float y) => y < sea - 8
        ? new[] { Props.STAR, Props.SNOWFLAKE, Props.MOON, Props.PLANET }
        : new[] { Props.FISH, Props.SNOWMAN, Props.SHELL, Props.BOAT, Props.STARFISH, Props.STONE };

    public override PropKind[] decorAt(float x, float y) => y < sea - 8 ? new[] { Props.SNOWFLAKE } : new[] { Props.STONE, Props.SNOWFLAKE };
}

/// <summary>Picture 9: the rocket workshop: a pegboard wall with tools, a workbench and a half-built rocket.</summary>
internal sealed class WorkshopTheme(int width, int height) : Theme(width, height)
{
    private float bench => height * 0.58f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, height), new SKColor(0xE8, 0xC9, 0x8E), new SKColor(0xC9, 0x9A, 0x5E));
        using (var peg = Kit.fillPaint(Palette.withAlpha(Palette.BROWN, 0.45f)))
        {
            // The pegs stop at the bench line, and the bench top painted next covers the part of a
            // last row that reaches over it.
            for (float y = 16; y < bench; y += 22) for (float x = 14; x < width; x += 22) c.DrawCircle(x, y, 2, peg);
        }
        using (SKPath top = Shapes.roundRect(new SKRect(0, bench, width, bench + 18), 3)) Scenery.paint(c, top, Palette.BROWN);
        using (SKPath under = Shapes.roundRect(new SKRect(0, bench + 18, width, height), 0)) Kit.fill(c, under, new SKColor(0x7A, 0x52, 0x34));
        using SKPath rocket = Shapes.union(Shapes.roundRect(new SKRect(width * 0.42f, bench - 120, width * 0.58f, bench), 12),
            Shapes.polygon(2, new SKPoint(width * 0.42f, bench - 112), new SKPoint(width * 0.5f, bench - 150), new SKPoint(width * 0.58f, bench - 112)));
        // Body and nose have fixed heights of 120 and 150 above the bench, so the whole rocket
        // fits only where the bench line is at least 150 down, a height of about 259.
        Scenery.paint(c, rocket, Level6Style.HULL);
    }

    public override PropKind[] kindsAt(float x, float y) => y < bench - 8
        ? new[] { Props.WINDOW, Props.STAR, Props.HEART, Props.KITE }
        : new[] { Props.CUP, Props.PRESENT, Props.BALL, Props.BUCKET, Props.APPLE, Props.EGG };

    public override PropKind[] decorAt(float x, float y) => y < bench - 8 ? new[] { Props.STAR } : new[] { Props.CUP, Props.BALL };
}

/// <summary>Picture 2 (search): rooftops of a little town under a starry night, with a lit window here and there.</summary>
internal sealed class NightRoofsTheme(int width, int height) : Theme(width, height)
{
    private float roofs => height * 0.55f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, height), new SKColor(0x14, 0x1C, 0x58), new SKColor(0x4A, 0x5C, 0xB0));
        SpaceScenery.starField(c, width, roofs, 61, 0.7f);
        SpaceScenery.bigPlanet(c, width * 0.86f, height * 0.14f, 30, Palette.ORANGE, true);
        for (int i = 0; i < 6; i++)
        {
            // Dividing by 6f keeps the fraction, so the six houses fill the width exactly: at
            // width 400 the second starts at 66.7, not 66.
            float x = i * width / 6f, w = width / 6f;
            float top = roofs + Theme.hash(i, 3) * 40;
            SKColor wall = i % 2 == 0 ? new SKColor(0x6C, 0x5C, 0x9C) : new SKColor(0x5A, 0x7C, 0xA8);
            // The wall is inset 4 on each side and runs 4 past the canvas bottom, which keeps its
            // lower edge out of sight.
            using (SKPath house = Shapes.roundRect(new SKRect(x + 4, top, x + w - 4, height + 4), 3)) Scenery.paint(c, house, wall);
            // The eaves overhang the house's strip by 2 on each side, so neighbouring roofs
            // overlap by 4 and the right one lies on top. The roof goes on after the wall to hide
            // its upper edge.
            using (SKPath roof = Shapes.polygon(2, new SKPoint(x - 2, top + 4), new SKPoint(x + w / 2, top - 30), new SKPoint(x + w + 2, top + 4))) Scenery.paint(c, roof, Palette.RED);
        }
    }

    /// <summary>
    /// No kinds are offered anywhere in this picture, so a caller must be ready for an empty array.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) => Array.Empty<PropKind>();

    /// <summary>
    /// The limit is 20 above the roof line here, not 8, because the gables rise 30 above their
    /// walls.
    /// </summary>
    public override PropKind[] decorAt(float x, float y) => y < roofs - 20 ? new[] { Props.CLOUD } : new[] { Props.WINDOW };
}

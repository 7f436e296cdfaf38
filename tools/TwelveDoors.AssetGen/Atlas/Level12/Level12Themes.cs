/*
 * Draws eight backdrops and answers, for a point in one of them, which kinds of prop suit it. Each
 * theme turns its height into one or two horizon fields; scenery lays out the ground from them and
 * decorAt splits the picture into bands by them, so picture and props move together when a
 * fraction changes. scenery paints from back to front, so the order of its calls decides what
 * hides what. kindsAt in six themes first asks SpotProps for fixed pixel spots, which do not scale
 * with the picture, and falls back to the bands. HallScenery lends the themes shared colours and
 * figures.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Level10;
using TwelveDoors.AssetGen.Atlas.Style;
using S = TwelveDoors.AssetGen.Atlas.Level12.Level12Style;

namespace TwelveDoors.AssetGen.Atlas.Level12;

/// <summary>Painting helpers of level 12's picture scenes.</summary>
internal static class HallScenery
{
    /// <summary>
    /// Read-only fields, as SKColor is a struct and cannot be a const. The pair feeds the park's
    /// sky gradient.
    /// </summary>
    public static readonly SKColor SUNSET_TOP = new(0xF6, 0x9C, 0xC4), SUNSET_BOTTOM = new(0xFF, 0xDC, 0x9A);
    /// <summary>
    /// SAND serves both the park's path and the near dune of the oasis, so a change here shows in
    /// two pictures.
    /// </summary>
    public static readonly SKColor SAND = new(0xF2, 0xD6, 0x8E), DUNE = new(0xE6, 0xB8, 0x62), LAWN = new(0x6C, 0xB8, 0x4A);

    /// <summary>A little marble statue on a plinth: a round head on a body, standing on footY.</summary>
    public static void bust(SKCanvas c, float x, float footY, float size)
    {
        // Everything is a fraction of size measured up from footY: the plinth takes the lowest
        // 0.45, the body stands on it up to 1.05, and the head's top reaches 1.47. A size of 48
        // thus stands about 70.6 high.
        using (SKPath plinth = Shapes.roundRect(new SKRect(x - size * 0.4f, footY - size * 0.45f, x + size * 0.4f, footY), 3)) Scenery.paint(c, plinth, S.MARBLE_SHADE);
        using (SKPath body = Shapes.roundRect(new SKRect(x - size * 0.28f, footY - size * 1.05f, x + size * 0.28f, footY - size * 0.45f), size * 0.14f)) Scenery.paint(c, body, S.MARBLE);
        using SKPath head = Shapes.circle(x, footY - size * 1.25f, size * 0.22f);
        // The head's circle ends at 1.03 of size, a little below the body's top at 1.05, so that
        // no gap shows between them; it is painted last to lie over the body.
        Scenery.paint(c, head, S.MARBLE);
    }

    /// <summary>A palm tree with a curved trunk and fronds, its foot at (x, footY).</summary>
    public static void palm(SKCanvas c, float x, float footY, float height, float lean)
    {
        // The trunk's thickness grows with the height, 9 for a palm of 100. The block ends before
        // the fronds, which are painted over the trunk's top.
        using (var trunk = Kit.strokePaint(new SKColor(0x9A, 0x6A, 0x3A), height * 0.09f))
        {
            using var t = new SKPath();
            t.MoveTo(x, footY);
            // The control point has only 0.3 of the lean at half height, less than a straight
            // trunk would have there, so the trunk starts steeply and bends over towards the crown
            // at x + lean.
            t.QuadTo(x + lean * 0.3f, footY - height * 0.5f, x + lean, footY - height);
            c.DrawPath(t, trunk);
        }
        for (int i = 0; i < 5; i++)
        {
            // The five angles run -160, -125, -90, -55 and -20, a fan even on both sides of
            // straight up. Each frond is an oval that starts at the crown and points right, then
            // turns about the crown, so its inner end stays on the trunk.
            float a = -160 + i * 35;
            using SKPath frond = Shapes.rotated(Shapes.oval(new SKRect(x + lean, footY - height - height * 0.07f, x + lean + height * 0.45f, footY - height + height * 0.07f)), a, x + lean, footY - height);
            Scenery.paint(c, frond, Palette.darker(Palette.GREEN, 0.1f), 2);
        }
    }
}

/// <summary>Picture 1: a sculpture park at sunset: marble figures on plinths along a clipped hedge, a pink sky.</summary>
internal sealed class SculptureParkTheme(int width, int height) : Theme(width, height)
{
    /// <summary>
    /// The top edge of the grass, 232 in a picture 400 high. The hedge, the path's far end, the
    /// busts and both prop methods hang on it.
    /// </summary>
    private readonly float lawn = height * 0.58f;

    public override void scenery(SKCanvas c)
    {
        // The sky runs 4 past the lawn's edge, and the hedge and grass cover the surplus, so no
        // bare strip can show at the seam.
        Scenery.vertical(c, new SKRect(0, 0, width, lawn + 4), HallScenery.SUNSET_TOP, HallScenery.SUNSET_BOTTOM);
        Scenery.softCloud(c, width * 0.7f, height * 0.12f, 22, 0.7f);
        using (SKPath hedge = Shapes.roundRect(new SKRect(-6, lawn - 70, width + 6, lawn + 6), 24)) Scenery.paint(c, hedge, new SKColor(0x3E, 0x8A, 0x44));
        // Painted after the hedge, whose lowest 6 it hides. The sides and the bottom lie 6 outside
        // the picture, which keeps the shape's own edges out of sight.
        using (SKPath grass = Shapes.roundRect(new SKRect(-6, lawn, width + 6, height + 6), 0)) Scenery.paint(c, grass, HallScenery.LAWN);
        // The path widens from 0.16 of the width at the lawn's edge to 0.6 at the bottom, which
        // makes it seem to run away from the viewer.
        using (SKPath path = Shapes.polygon(6, new SKPoint(width * 0.42f, lawn), new SKPoint(width * 0.58f, lawn), new SKPoint(width * 0.8f, height + 4), new SKPoint(width * 0.2f, height + 4)))
            Scenery.paint(c, path, HallScenery.SAND);
        // At size 48 the head tops out near lawn - 74.6, just over the hedge's top at lawn - 70,
        // so the marble stands almost wholly against the green.
        HallScenery.bust(c, width * 0.16f, lawn - 4, 48);
        HallScenery.bust(c, width * 0.84f, lawn - 4, 48);
    }

    /// <summary>
    /// Each tuple is a spot's x, y and its prop. A null from SpotProps.at means no spot applies,
    /// and the bands decide. The brackets round the choice are needed, as ?? binds tighter than ?:
    /// and would otherwise take the comparison as its right side. The border is the hedge's top, so
    /// a point on the hedge gets ground things.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) => SpotProps.at(x, y, (104, 51, SpotProps.HOT_AIR_BALLOON), (141, 136, SpotProps.HOT_AIR_BALLOON.tinted(Palette.YELLOW)))
        ?? (y < lawn - 70
           ? new[] { Props.BIRD, Props.BUTTERFLY, Props.CLOUD, Props.KITE, Props.BALLOON }
           : new[] { Props.FLOWER, Props.TULIP, Props.FLOWERPOT, Props.LADYBUG, Props.BALL, Props.STONE, Props.SNAIL });

    /// <summary>
    /// Must split at the same height as kindsAt, or decoration and props would disagree about where
    /// the sky ends.
    /// </summary>
    public override PropKind[] decorAt(float x, float y) => y < lawn - 70 ? new[] { Props.BIRD } : new[] { Props.FLOWER, Props.TULIP };
}

/// <summary>Picture 2: a glasshouse: white iron ribs over green panes, palms in tubs and a tiled walk.</summary>
internal sealed class GlasshouseTheme(int width, int height) : Theme(width, height)
{
    /// <summary>
    /// Where the glass wall meets the walk; ribs end here and joints start here.
    /// </summary>
    private readonly float floor = height * 0.7f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, floor + 4), new SKColor(0xCF, 0xF2, 0xE4), new SKColor(0x9A, 0xDC, 0xC0));
        using (var rib = Kit.strokePaint(Palette.WHITE, 6))
        {
            // The <= lets a rib stand on the right edge as well: a width of 300 gives steps of 60
            // and six ribs, from 0 to 300.
            for (float x = 0; x <= width; x += width / 5f) c.DrawLine(x, 0, x, floor, rib);
            c.DrawArc(new SKRect(-width * 0.2f, -height * 0.3f, width * 1.2f, floor * 0.9f), 180, 180, false, rib);
            c.DrawLine(0, floor * 0.45f, width, floor * 0.45f, rib);
        }
        // Comes after the ribs, so it covers the stroke ends that meet the floor.
        using (SKPath walk = Shapes.roundRect(new SKRect(-6, floor, width + 6, height + 6), 0)) Scenery.paint(c, walk, new SKColor(0xE8, 0x9A, 0x7A));
        using (var joint = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.6f), 2))
        {
            // Each joint ends 20 left of where it starts, which slants the tiling; the lines lie
            // 36 apart at the floor's edge.
            for (float x = 0; x < width; x += 36) c.DrawLine(x, floor, x - 20, height, joint);
        }
        // The feet stand 6 below the floor's edge, on the walk, and the opposite leans bend both
        // crowns towards the middle.
        HallScenery.palm(c, width * 0.12f, floor + 6, height * 0.42f, 18);
        HallScenery.palm(c, width * 0.88f, floor + 6, height * 0.4f, -18);
    }

    /// <summary>
    /// The border lies 10 above the floor, so a point just over the edge already gets things that
    /// stand on the ground; y equal to floor - 10 counts as ground.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) => SpotProps.at(x, y, (186, 37, SpotProps.PLUMP_BIRD))
        ?? (y < floor - 10
           ? new[] { Props.BUTTERFLY, Props.BIRD, Props.FLOWER, Props.LADYBUG, Props.SNAIL }
           : new[] { Props.FLOWERPOT, Props.TULIP, Props.MUSHROOM, Props.CUP, Props.BUCKET, Props.STONE });

    public override PropKind[] decorAt(float x, float y) => y < floor - 10 ? new[] { Props.BUTTERFLY } : new[] { Props.FLOWERPOT };
}

/// <summary>Picture 4: a painter's studio: a tall north window, an easel with a canvas, a rug on the boards.</summary>
internal sealed class StudioTheme(int width, int height) : Theme(width, height)
{
    private readonly float floor = height * 0.66f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, floor + 4), new SKColor(0xF4, 0xE2, 0xC8), new SKColor(0xE2, 0xC4, 0x9E));
        // The window ends 40 above the floor, so its height must be worked out again in the bars
        // below if either edge moves.
        using (SKPath window = Shapes.roundRect(new SKRect(width * 0.58f, height * 0.06f, width * 0.92f, floor - 40), 6)) Scenery.paint(c, window, new SKColor(0xA8, 0xDC, 0xFF));
        using (var bar = Kit.strokePaint(Palette.WHITE, 5))
        {
            // 0.75 is the middle of 0.58 and 0.92, and the next line averages top and bottom, so
            // the bars cross in the window's centre.
            c.DrawLine(width * 0.75f, height * 0.06f, width * 0.75f, floor - 40, bar);
            c.DrawLine(width * 0.58f, (height * 0.06f + floor - 40) / 2, width * 0.92f, (height * 0.06f + floor - 40) / 2, bar);
        }
        using (SKPath boards = Shapes.roundRect(new SKRect(-6, floor, width + 6, height + 6), 0)) Scenery.paint(c, boards, new SKColor(0xB8, 0x80, 0x4E));
        using (SKPath rug = Shapes.oval(new SKRect(width * 0.2f, floor + 30, width * 0.8f, height - 10))) Scenery.paint(c, rug, Palette.lighter(S.VELVET, 0.2f));
        using (var leg = Kit.strokePaint(new SKColor(0x7A, 0x4E, 0x2A), 6))
        {
            // Both legs start at one point, 0.2 of the height, which the canvas painted afterwards
            // hides; only the parts below 0.42 of the height stay in view.
            c.DrawLine(width * 0.2f, height * 0.2f, width * 0.12f, floor + 20, leg);
            c.DrawLine(width * 0.2f, height * 0.2f, width * 0.28f, floor + 20, leg);
        }
        using (SKPath canvas = Shapes.roundRect(new SKRect(width * 0.08f, height * 0.16f, width * 0.32f, height * 0.42f), 3)) Scenery.paint(c, canvas, Palette.WHITE);
        // This sun belongs to the painting on the easel, so it has to follow the canvas, whose
        // middle it shares in x.
        Scenery.sun(c, width * 0.2f, height * 0.27f, 14);
    }

    public override PropKind[] kindsAt(float x, float y) => SpotProps.at(x, y, (190, 106, SpotProps.LANTERN.tinted(Palette.RED)), (240, 226, SpotProps.JAR), (40, 364, SpotProps.JAR.tinted(Palette.BLUE)))
        ?? (y < floor - 10
           ? new[] { Props.STAR, Props.HEART, Props.MOON, Props.KITE, Props.BALLOON }
           : new[] { Props.CUP, Props.APPLE, Props.BALL, Props.BUCKET, Props.FLOWERPOT, Props.PRESENT });

    public override PropKind[] decorAt(float x, float y) => y < floor - 10 ? new[] { Props.STAR } : new[] { Props.APPLE };
}

/// <summary>Picture 6: a mountain lake: snowy peaks, a waterfall into the blue water, a log cabin on the shore.</summary>
internal sealed class MountainLakeTheme(int width, int height) : Theme(width, height)
{
    /// <summary>
    /// Two borders make three bands: at a height of 400 the lake begins at 200 and the bank at
    /// about 296.
    /// </summary>
    private readonly float water = height * 0.5f, shore = height * 0.74f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, water + 4), new SKColor(0x7E, 0xC8, 0xF4), new SKColor(0xD8, 0xF0, 0xFF));
        using (SKPath peaks = Shapes.polygon(6, new SKPoint(-10, water), new SKPoint(width * 0.22f, height * 0.12f), new SKPoint(width * 0.45f, water * 0.7f),
                   new SKPoint(width * 0.68f, height * 0.08f), new SKPoint(width + 10, water * 0.8f), new SKPoint(width + 10, water)))
        {
            Scenery.paint(c, peaks, new SKColor(0x8A, 0x92, 0xB4));
        }
        // These are the two summits of the peaks polygon written out again; move a summit there
        // and its snow must move here too.
        foreach (var (x, y) in new[] { (width * 0.22f, height * 0.12f), (width * 0.68f, height * 0.08f) })
        {
            using SKPath snow = Shapes.polygon(3, new SKPoint(x - 24, y + 30), new SKPoint(x, y), new SKPoint(x + 24, y + 30));
            Scenery.paint(c, snow, Palette.WHITE, 2);
        }
        using (SKPath lake = Shapes.roundRect(new SKRect(-6, water, width + 6, shore), 0)) Scenery.paint(c, lake, new SKColor(0x3E, 0x9A, 0xD8));
        // The fall starts just below the dip between the summits (0.72 against 0.7 of water) and
        // runs 8 into the lake, so it must be painted after both.
        using (SKPath fall = Shapes.roundRect(new SKRect(width * 0.44f, water * 0.72f, width * 0.5f, water + 8), 4)) Scenery.paint(c, fall, new SKColor(0xD8, 0xF4, 0xFF), 2);
        using (SKPath bank = Scenery.hill(width, height, (0, shore), (width * 0.5f, shore - 8), (width, shore + 4))) Scenery.paint(c, bank, new SKColor(0x5E, 0xA8, 0x44));
        using (SKPath cabin = Shapes.roundRect(new SKRect(width * 0.7f, shore - 50, width * 0.9f, shore + 6), 3)) Scenery.paint(c, cabin, new SKColor(0x9A, 0x5E, 0x30));
        // The roof's base lies 2 below the cabin's top to close the seam, and its eaves stand out
        // 0.03 of the width on each side.
        using (SKPath roof = Shapes.polygon(3, new SKPoint(width * 0.67f, shore - 48), new SKPoint(width * 0.8f, shore - 84), new SKPoint(width * 0.93f, shore - 48))) Scenery.paint(c, roof, Palette.RED);
    }

    /// <summary>
    /// The tests run from the top down, so the second needs only the lower border: with a height of
    /// 400, y 250 fails the first, passes the second and gets lake things.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) => SpotProps.at(x, y, (132, 43, SpotProps.HOT_AIR_BALLOON))
        ?? (y < water
           ? new[] { Props.CLOUD, Props.BIRD, Props.KITE, Props.BALLOON, Props.BUTTERFLY }
           : y < shore ? new[] { Props.BOAT, Props.FISH, Props.BUBBLE, Props.SHELL }
           : new[] { Props.PINE, Props.FLOWER, Props.MUSHROOM, Props.STONE, Props.SNAIL });

    public override PropKind[] decorAt(float x, float y) => y < water ? new[] { Props.CLOUD } : y < shore ? new[] { Props.BUBBLE } : new[] { Props.STONE };
}

/// <summary>Picture 7: a lighthouse on a rocky point at dusk, gulls and a striped tower with its beam.</summary>
internal sealed class LighthouseTheme(int width, int height) : Theme(width, height)
{
    private readonly float sea = height * 0.52f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, sea + 4), new SKColor(0x6A, 0x5A, 0xB8), new SKColor(0xFF, 0xA8, 0x7A));
        using (SKPath water = Shapes.roundRect(new SKRect(-6, sea, width + 6, height + 6), 0)) Scenery.paint(c, water, new SKColor(0x2E, 0x6E, 0xB8));
        using (var wave = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.6f), 2.5f))
        {
            // i % 3 * 40 drops successive waves by 0, 40 and 80, then starts over, so neighbours
            // never share a row. The division by 6f keeps fractions of the width.
            for (int i = 0; i < 6; i++) c.DrawArc(new SKRect(i * width / 6f, sea + 20 + i % 3 * 40, i * width / 6f + 40, sea + 36 + i % 3 * 40), 200, 140, false, wave);
        }
        using (SKPath rock = Scenery.hill(width * 0.5f, height, (0, sea + 30), (width * 0.2f, sea - 10), (width * 0.42f, sea + 40))) Scenery.paint(c, rock, new SKColor(0x7A, 0x70, 0x6A));
        float tx = width * 0.18f;
        using (SKPath tower = Shapes.polygon(3, new SKPoint(tx - 22, sea), new SKPoint(tx - 14, height * 0.16f), new SKPoint(tx + 14, height * 0.16f), new SKPoint(tx + 22, sea)))
            Scenery.paint(c, tower, Palette.WHITE);
        using (var stripe = Kit.strokePaint(Palette.RED, 12))
        {
            // The tower is about 16.8 wide on either side of tx here and 19.7 at the lower stripe,
            // so 19 and 21 reach just past its edges. A new taper needs new lengths.
            c.DrawLine(tx - 19, sea * 0.55f, tx + 19, sea * 0.55f, stripe);
            c.DrawLine(tx - 21, sea * 0.8f, tx + 21, sea * 0.8f, stripe);
        }
        // Centred on the lamp and painted before it, so the light spreads behind and the lamp
        // itself stays crisp.
        Kit.glow(c, tx, height * 0.13f, 60, 24, Palette.GOLD_LIGHT, 0.8f);
        using (SKPath lamp = Shapes.roundRect(new SKRect(tx - 14, height * 0.09f, tx + 14, height * 0.17f), 4)) Scenery.paint(c, lamp, Palette.GOLD_LIGHT);
    }

    public override PropKind[] kindsAt(float x, float y) => SpotProps.at(x, y, (210, 50, SpotProps.PLUMP_BIRD.tinted(Palette.WHITE)), (100, 46, SpotProps.PLUMP_BIRD.tinted(Palette.ORANGE)))
        ?? (y < sea
           ? new[] { Props.BIRD, Props.STAR, Props.CLOUD, Props.MOON, Props.KITE }
           : new[] { Props.BOAT, Props.FISH, Props.STARFISH, Props.JELLYFISH, Props.SHELL, Props.CRAB, Props.BUBBLE });

    public override PropKind[] decorAt(float x, float y) => y < sea ? new[] { Props.STAR } : new[] { Props.BUBBLE };
}

/// <summary>Picture 8: a desert oasis: golden dunes, a blue pool ringed by palms, a hot white sun.</summary>
internal sealed class OasisTheme(int width, int height) : Theme(width, height)
{
    private readonly float dunes = height * 0.5f;

    public override void scenery(SKCanvas c)
    {
        // The far ridge sinks to dunes + 10 at the left edge, so the sky has to reach lower than
        // the horizon field, here by 20.
        Scenery.vertical(c, new SKRect(0, 0, width, dunes + 20), new SKColor(0x5C, 0xB8, 0xF0), new SKColor(0xFF, 0xEE, 0xC0));
        Scenery.sun(c, width * 0.8f, height * 0.14f, 24);
        using (SKPath far = Scenery.hill(width, height, (0, dunes + 10), (width * 0.3f, dunes - 24), (width * 0.7f, dunes + 4), (width, dunes - 16))) Scenery.paint(c, far, HallScenery.DUNE);
        using (SKPath near = Scenery.hill(width, height, (0, dunes + 60), (width * 0.5f, dunes + 40), (width, dunes + 70))) Scenery.paint(c, near, HallScenery.SAND);
        using (SKPath pool = Shapes.oval(new SKRect(width * 0.25f, dunes + 90, width * 0.75f, dunes + 150))) Scenery.paint(c, pool, new SKColor(0x3E, 0xB0, 0xE0));
        // The feet stand at 0.2 and 0.82 of the width, just outside the pool's 0.25 to 0.75, and
        // the trunks lean in over the water.
        HallScenery.palm(c, width * 0.2f, dunes + 110, height * 0.36f, 20);
        HallScenery.palm(c, width * 0.82f, dunes + 100, height * 0.32f, -16);
    }

    /// <summary>
    /// The border is a straight line although the far ridge rises to dunes - 24, so a point on that
    /// crest still gets sky things.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) => SpotProps.at(x, y, (55, 89, SpotProps.HOT_AIR_BALLOON))
        ?? (y < dunes
           ? new[] { Props.BIRD, Props.CLOUD, Props.KITE, Props.BALLOON, Props.BUTTERFLY }
           : new[] { Props.SHELL, Props.STONE, Props.FLOWER, Props.SNAIL, Props.BUCKET, Props.EGG, Props.STARFISH });

    public override PropKind[] decorAt(float x, float y) => y < dunes ? new[] { Props.CLOUD } : new[] { Props.STONE };
}

/// <summary>Picture 3 (search): a museum store room: crates, a dust sheet over a statue, plinths and a ladder against shelves.</summary>
internal sealed class StoreRoomTheme(int width, int height) : Theme(width, height)
{
    private readonly float floor = height * 0.64f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, floor + 4), new SKColor(0xB6, 0x9C, 0xD8), new SKColor(0x8E, 0x70, 0xB8));
        using (SKPath boards = Shapes.roundRect(new SKRect(-6, floor, width + 6, height + 6), 0)) Scenery.paint(c, boards, new SKColor(0xA8, 0x78, 0x4E));
        foreach (float y in new[] { height * 0.22f, height * 0.44f })
        {
            using SKPath shelf = Shapes.roundRect(new SKRect(width * 0.55f, y, width - 10, y + 10), 2);
            Scenery.paint(c, shelf, new SKColor(0x7A, 0x4E, 0x2A));
        }
        using (SKPath crate = Shapes.roundRect(new SKRect(30, floor - 80, 150, floor + 20), 4)) Scenery.paint(c, crate, new SKColor(0xD0, 0x9E, 0x5E));
        using (var plank = Kit.strokePaint(new SKColor(0x8E, 0x60, 0x30), 4))
        {
            // The plank ends keep 4 inside each side of the crate, whose size is in fixed pixels;
            // change both together.
            c.DrawLine(34, floor - 76, 146, floor + 16, plank);
            c.DrawLine(146, floor - 76, 34, floor + 16, plank);
        }
        using (SKPath sheet = Shapes.polygon(18, new SKPoint(width * 0.36f, floor + 10), new SKPoint(width * 0.4f, floor - 150), new SKPoint(width * 0.48f, floor - 170),
                   new SKPoint(width * 0.56f, floor - 150), new SKPoint(width * 0.6f, floor + 10)))
        {
            Scenery.paint(c, sheet, Palette.WHITE);
        }
        using (var rung = Kit.strokePaint(new SKColor(0x8E, 0x60, 0x30), 5))
        {
            // Two parallel rails, 0.06 of the width apart, painted after the shelves so that the
            // ladder stands in front of them.
            c.DrawLine(width * 0.66f, floor + 10, width * 0.74f, 20, rung);
            c.DrawLine(width * 0.72f, floor + 10, width * 0.8f, 20, rung);
        }
    }

    /// <summary>
    /// The point plays no part here: there are no spots and no bands, and the answer is the same
    /// kind throughout.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) => new[] { Props.CUP };

    public override PropKind[] decorAt(float x, float y) => y < floor ? new[] { Props.STAR } : new[] { Props.STONE };
}

/// <summary>Picture 10 (search): a grand ballroom: a chandelier, tall draped windows and a chequered floor.</summary>
internal sealed class BallroomTheme(int width, int height) : Theme(width, height)
{
    private readonly float floor = height * 0.62f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, floor + 4), new SKColor(0xF0, 0xD8, 0xB0), new SKColor(0xE0, 0xB8, 0x80));
        foreach (float x in new[] { width * 0.12f, width * 0.88f })
        {
            using SKPath window = Shapes.roundRect(new SKRect(x - 40, 40, x + 40, floor - 30), 40);
            // A corner radius of 40 is half the window's width, which turns its top into a round
            // arch.
            Scenery.paint(c, window, new SKColor(0x3A, 0x4A, 0x9E));
            using SKPath drape = Shapes.polygon(6, new SKPoint(x - 56, 30), new SKPoint(x - 20, 30), new SKPoint(x - 40, floor - 20), new SKPoint(x - 60, floor - 20));
            Scenery.paint(c, drape, S.VELVET);
        }
        for (int row = 0; row < 3; row++)
        {
            for (int i = 0; i < 12; i++)
            {
                // Dividing by 12f matters: whole-number division would make a width of 320 into
                // tiles of 26 and leave 8 bare at the right.
                float w = width / 12f, h = (height - floor) / 3f;
                using SKPath tile = Shapes.roundRect(new SKRect(i * w, floor + row * h, (i + 1) * w, floor + (row + 1) * h), 0);
                // Column plus row decides the colour, so each row starts with the other one: tile
                // 0 is light in row 0 and plum in row 1.
                Kit.fill(c, tile, (i + row) % 2 == 0 ? S.FLOOR_LIGHT : S.PLUM);
            }
        }
        using (var chain = Kit.strokePaint(S.GILT_DARK, 3)) c.DrawLine(width * 0.5f, 0, width * 0.5f, 40, chain);
        // The circle reaches up to 58 and so overlaps the bar, which ends at 60; the union makes
        // them one shape. The chain ends at 40, where the bar begins.
        using (SKPath chandelier = Shapes.union(Shapes.roundRect(new SKRect(width * 0.42f, 40, width * 0.58f, 60), 10), Shapes.circle(width * 0.5f, 70, 12)))
            Scenery.paint(c, chandelier, S.GILT);
        // Painted last, unlike the lighthouse's glow, so the light also falls over the gilding.
        Kit.glow(c, width * 0.5f, 60, 70, 40, Palette.GOLD_LIGHT, 0.5f);
    }

    public override PropKind[] kindsAt(float x, float y) => new[] { Props.CUP };

    public override PropKind[] decorAt(float x, float y) => y < floor ? new[] { Props.HEART } : new[] { Props.BALL };
}

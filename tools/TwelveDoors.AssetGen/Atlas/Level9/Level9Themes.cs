/*
 * Paints the backgrounds of level 9's pictures on a SkiaSharp canvas and tells which props suit a
 * given spot. PartyScenery holds stateless helpers that the scenes and PartyTable draw on. The
 * other classes derive from Theme; where a scene has a border between wall and ground, its height
 * is set once at construction as a share of the picture's height, and both scenery and decorAt
 * read it, so painted edge and choice of props move together. scenery paints back to front, later
 * layers hiding the loose ends of earlier ones, so the order of its steps matters.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;
using P = TwelveDoors.AssetGen.Atlas.Level9.PartyProps;

namespace TwelveDoors.AssetGen.Atlas.Level9;

/// <summary>Painting helpers of level 9's picture scenes: streamers, garlands, stripes, spotlights.</summary>
internal static class PartyScenery
{
    /// <summary>
    /// Hangs a cord between two points and spaces triangular flags along it. It expects x0 to lie
    /// left of x1: the flag count comes from x1 - x0, and a negative span falls back to the
    /// minimum. The seed shifts the colour cycle, so two garlands can start on different colours;
    /// it must not be negative, or the remainder could become a negative index.
    /// </summary>
    public static void garland(SKCanvas c, float x0, float y0, float x1, float y1, float flag, int seed)
    {
        using var cord = Kit.strokePaint(Palette.INK, Math.Max(1.2f, flag * 0.1f));
        // The sag moves the curve's control point, and a quadratic curve drops only half as far at
        // its middle: with flag 18 the sag is 28.8 and the cord hangs 14.4 below the straight
        // line.
        float sag = flag * 1.6f;
        using var path = new SKPath();
        path.MoveTo(x0, y0);
        path.QuadTo((x0 + x1) / 2, (y0 + y1) / 2 + sag, x1, y1);
        c.DrawPath(path, cord);
        // One gap takes 1.4 flag widths. From x -10 to 714 with flag 26 that is 724 / 36.4, cut to
        // 19 gaps and so 18 flags, because the loop leaves out both ends of the cord. The minimum
        // of 2 keeps one flag on a very short cord.
        int n = Math.Max(2, (int)((x1 - x0) / (flag * 1.4f)));
        for (int i = 1; i < n; i++)
        {
            float t = i / (float)n, px = x0 + (x1 - x0) * t;
            // The same quadratic curve as the cord's path, worked out at t, so that each flag's
            // top edge is centred on the cord. A change to the control point above must be made
            // here too.
            float py = (1 - t) * (1 - t) * y0 + 2 * (1 - t) * t * ((y0 + y1) / 2 + sag) + t * t * y1;
            using SKPath f = Shapes.polygon(1, new SKPoint(px - flag / 2, py), new SKPoint(px + flag / 2, py), new SKPoint(px, py + flag * 1.2f));
            Scenery.paint(c, f, Level9Style.PARTY[(i + seed) % Level9Style.PARTY.Length], 1.5f);
        }
    }

    /// <summary>
    /// Fills r with bands of a and b in turn, starting with a at the left or top edge. The width
    /// must be above zero, since p moves on by it and the loop would otherwise not end.
    /// </summary>
    public static void stripes(SKCanvas c, SKRect r, SKColor a, SKColor b, float width, bool vertical = true)
    {
        using var pa = Kit.fillPaint(a);
        using var pb = Kit.fillPaint(b);
        int i = 0;
        for (float p = vertical ? r.Left : r.Top; p < (vertical ? r.Right : r.Bottom); p += width, i++)
        {
            // The last band is cut at the edge of r: 704 across with bands of 34 gives 20 whole
            // bands and a last one of 24.
            var band = vertical ? new SKRect(p, r.Top, Math.Min(p + width, r.Right), r.Bottom) : new SKRect(r.Left, p, r.Right, Math.Min(p + width, r.Bottom));
            c.DrawRect(band, i % 2 == 0 ? pa : pb);
        }
    }

    /// <summary>
    /// Scatters count small slips over the area from the origin to width and height. Position and
    /// turn come from Theme.hash with seed, seed + 1 and seed + 2, so calls with neighbouring seeds
    /// share some of their values; keep seeds at least 3 apart for unrelated patterns.
    /// </summary>
    public static void confetti(SKCanvas c, float width, float height, int seed, int count)
    {
        for (int i = 0; i < count; i++)
        {
            float x = Theme.hash(i, seed) * width, y = Theme.hash(i, seed + 1) * height;
            using var p = Kit.fillPaint(Palette.withAlpha(Level9Style.PARTY[i % Level9Style.PARTY.Length], 0.7f));
            // Turning the canvas about the slip's own centre leaves its place unchanged, and
            // Restore keeps the turn from adding up over the following slips.
            c.Save();
            c.RotateDegrees(Theme.hash(i, seed + 2) * 180, x, y);
            c.DrawRect(x - 3, y - 1.5f, 6, 3, p);
            c.Restore();
        }
    }
}

/// <summary>Picture 1: a birthday tea table under a striped wall, a cake in the middle.</summary>
internal sealed class TeaTableTheme(int width, int height) : Theme(width, height)
{
    /// <summary>
    /// Border between wall and table, for example 290 in a picture 500 high. The prop choices below
    /// switch 6 above it, at 284.
    /// </summary>
    private readonly float tableTop = height * 0.58f;

    public override void scenery(SKCanvas c)
    {
        // The wall stops at the table top and the cloth is painted after it. The cloth runs 6 past
        // the left, right and bottom edges, so its rounded lower corners and side outlines fall
        // outside the picture.
        PartyScenery.stripes(c, new SKRect(0, 0, width, tableTop), new SKColor(0xFF, 0xE9, 0xF2), new SKColor(0xFF, 0xD2, 0xE6), 26);
        PartyScenery.garland(c, -10, 16, width + 10, 16, 18, 1);
        using (SKPath cloth = Shapes.roundRect(new SKRect(-6, tableTop, width + 6, height + 6), 8)) Scenery.paint(c, cloth, new SKColor(0x8E, 0xD1, 0xFC));
        using (var lace = Kit.fillPaint(Palette.WHITE))
        {
            // Half circles would need a clip; whole ones centred 4 below the edge do instead,
            // reaching 2 above the cloth's top and 10 below it, with gaps of 10 between them.
            for (float x = 6; x < width; x += 22) c.DrawCircle(x, tableTop + 4, 6, lace);
        }
    }

    /// <summary>
    /// Hanging and flying things go above the table, things that can stand go on it. A spot less
    /// than 6 above the edge already counts as the table.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) => y < tableTop - 6
        ? new[] { Props.BALLOON, Props.STAR, Props.HEART, P.LANTERN, Props.BUTTERFLY }
        : new[] { P.CUPCAKE, Props.CUP, P.DONUT, P.CANDY, Props.PRESENT, P.LOLLIPOP, Props.APPLE };

    public override PropKind[] decorAt(float x, float y) => y < tableTop - 6 ? new[] { Props.STAR } : new[] { Props.CUP, P.CANDY };
}

/// <summary>Picture 2: a garden party at dusk under paper lanterns, a hedge and a path.</summary>
internal sealed class GardenPartyTheme(int width, int height) : Theme(width, height)
{
    /// <summary>
    /// Border between sky and lawn; the hedge, the grass and the path are placed relative to it.
    /// </summary>
    private readonly float lawn = height * 0.55f;

    public override void scenery(SKCanvas c)
    {
        // The sky reaches 4 below the lawn line and the hedge 10 below it, so that the grass,
        // painted next, overlaps both and leaves no bare strip along its wavy top.
        Scenery.vertical(c, new SKRect(0, 0, width, lawn + 4), new SKColor(0x5B, 0x4F, 0xB8), new SKColor(0xFF, 0xB8, 0x8C));
        using (SKPath hedge = Scenery.hill(width, lawn + 10, (0, lawn - 30), (width * 0.4f, lawn - 50), (width, lawn - 24))) Scenery.paint(c, hedge, new SKColor(0x2F, 0x8A, 0x4A));
        using (SKPath grass = Scenery.hill(width, height, (0, lawn), (width * 0.5f, lawn + 8), (width, lawn - 4))) Scenery.paint(c, grass, new SKColor(0x6C, 0xCB, 0x5A));
        // Wider towards the viewer to give depth: 16 percent of the width at the far end, 60
        // percent at the bottom, where it runs 4 past the edge.
        using (SKPath path = Shapes.polygon(4, new SKPoint(width * 0.42f, lawn + 6), new SKPoint(width * 0.58f, lawn + 6), new SKPoint(width * 0.8f, height + 4), new SKPoint(width * 0.2f, height + 4)))
        {
            Scenery.paint(c, path, Palette.SAND, 2);
        }
        using var cord = Kit.strokePaint(Palette.INK, 1.6f);
        c.DrawLine(0, 30, width, 44, cord);
    }

    /// <summary>
    /// The switch lies 10 above the lawn line, so spots at the foot of the hedge already get garden
    /// things.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) => y < lawn - 10
        ? new[] { P.LANTERN, Props.STAR, Props.MOON, Props.BALLOON, Props.BUTTERFLY }
        : new[] { Props.FLOWER, Props.TULIP, P.ICE_LOLLY, Props.BALL, Props.SNAIL, Props.MUSHROOM, P.CUPCAKE };

    public override PropKind[] decorAt(float x, float y) => y < lawn - 10 ? new[] { Props.STAR } : new[] { Props.FLOWER, Props.STONE };
}

/// <summary>Picture 4: a puppet stage with red curtains, footlights and a painted backdrop.</summary>
internal sealed class PuppetStageTheme(int width, int height) : Theme(width, height)
{
    /// <summary>
    /// Height of the stage's front edge: backdrop and curtains lie above it, the planks below.
    /// </summary>
    private readonly float board = height * 0.7f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, board), new SKColor(0x7E, 0xC8, 0xF2), new SKColor(0xD8, 0xF2, 0xFF));
        using (SKPath hills = Scenery.hill(width, board, (0, board - 60), (width * 0.5f, board - 90), (width, board - 50))) Scenery.paint(c, hills, new SKColor(0x9C, 0xD8, 0x6A));
        // 0 stands for the left curtain and 1 for the right. Each is 56 wide with 4 outside the
        // picture, which leaves 52 in view. They come after the hills, so they cover the
        // backdrop's sides.
        foreach (float side in new[] { 0f, 1f })
        {
            float x0 = side == 0 ? -4 : width - 52, x1 = side == 0 ? 52 : width + 4;
            using SKPath curtain = Shapes.roundRect(new SKRect(x0, -4, x1, board + 2), 6);
            Scenery.paint(c, curtain, new SKColor(0xD8, 0x2E, 0x3C));
        }
        // The valance hides the tops of the curtains and the stage floor their lower ends, which
        // reach 2 below the board line; painted earlier, both would lie behind the curtains.
        using (SKPath valance = Shapes.roundRect(new SKRect(-4, -4, width + 4, 34), 6)) Scenery.paint(c, valance, new SKColor(0xB8, 0x20, 0x30));
        using (SKPath stage = Shapes.roundRect(new SKRect(-6, board, width + 6, height + 6), 4)) Scenery.paint(c, stage, new SKColor(0xC9, 0x8A, 0x52));
        using var plank = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.3f), 2);
        // Starts one plank down, as the stage's own outline already marks the first edge.
        for (float y = board + 26; y < height; y += 26) c.DrawLine(0, y, width, y, plank);
    }

    public override PropKind[] kindsAt(float x, float y) => y < board - 8
        ? new[] { Props.STAR, Props.CLOUD, Props.BIRD, Props.HEART, Props.KITE, Props.MOON }
        : new[] { P.PARTY_HAT, Props.BALL, P.DRUM, P.HORN, P.ROSETTE, Props.PRESENT };

    public override PropKind[] decorAt(float x, float y) => y < board - 8 ? new[] { Props.CLOUD } : new[] { Props.BALL };
}

/// <summary>Picture 6: a dance floor under a mirror ball, coloured spotlights on a violet wall.</summary>
internal sealed class DanceFloorTheme(int width, int height) : Theme(width, height)
{
    /// <summary>
    /// Border between wall and dance floor; the beams end here and the tiles start here.
    /// </summary>
    private readonly float floor = height * 0.62f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, height), new SKColor(0x3A, 0x1E, 0x6E), new SKColor(0x7A, 0x3E, 0xB0));
        // Each beam widens from 16 at the ceiling to 120 at the floor. The low opacity lets the
        // violet wall show through, and the tiles painted afterwards cover the beams' lower edge.
        foreach (var (x, col) in new[] { (width * 0.2f, Palette.PINK), (width * 0.55f, Palette.TEAL), (width * 0.85f, Palette.YELLOW) })
        {
            using SKPath beam = Shapes.polygon(2, new SKPoint(x - 8, 0), new SKPoint(x + 8, 0), new SKPoint(x + 60, floor), new SKPoint(x - 60, floor));
            Kit.fill(c, beam, Palette.withAlpha(col, 0.25f));
        }
        using var tile = Kit.fillPaint(Palette.WHITE);
        for (int row = 0; row < 6; row++)
        {
            for (int col = 0; col < 8; col++)
            {
                // Eight columns and six rows share the floor evenly, and each tile is drawn 1
                // larger than its cell so that fractional sizes leave no hairline gaps.
                float x0 = col * width / 8f, y0 = floor + row * (height - floor) / 6f;
                // Stepping 3 colours per row shifts the pattern sideways, so row 1 starts with
                // colour 3 rather than repeating row 0. One paint is reused and only its colour
                // changes.
                tile.Color = Palette.mix(Level9Style.PARTY[(row * 3 + col) % Level9Style.PARTY.Length], Palette.WHITE, 0.2f);
                c.DrawRect(x0, y0, width / 8f + 1, (height - floor) / 6f + 1, tile);
            }
        }
        using var grid = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.4f), 1.5f);
        for (int col = 0; col <= 8; col++) c.DrawLine(col * width / 8f, floor, col * width / 8f, height, grid);
        using var wire = Kit.strokePaint(Palette.INK, 2);
        // The ball spans y 24 to 68, so the wire's last 2 points vanish behind it; this is why the
        // wire is drawn first.
        c.DrawLine(width / 2f, 0, width / 2f, 26, wire);
        using SKPath ball = Shapes.circle(width / 2f, 46, 22);
        Scenery.paint(c, ball, new SKColor(0xD8, 0xE0, 0xEE));
        using var facet = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.35f), 1.2f);
        // Five lines each way, 8 apart, centred on the ball at y 46. The literal numbers here
        // follow its centre and its radius of 22, and must change with them.
        for (int i = -2; i <= 2; i++)
        {
            c.DrawLine(width / 2f + i * 8, 26, width / 2f + i * 8, 66, facet);
            c.DrawLine(width / 2f - 22, 46 + i * 8, width / 2f + 22, 46 + i * 8, facet);
        }
    }

    public override PropKind[] kindsAt(float x, float y) => y < floor - 6
        ? new[] { Props.STAR, P.NOTE, Props.BALLOON, Props.HEART, Props.PLANET }
        : new[] { P.PARTY_HAT, P.HORN, P.DRUM, P.CANDY, Props.BALL, P.ROSETTE };

    public override PropKind[] decorAt(float x, float y) => y < floor - 6 ? new[] { Props.STAR } : new[] { P.CANDY };
}

/// <summary>Picture 8: a bouncy castle on the lawn on a sunny day.</summary>
internal sealed class BouncyCastleTheme(int width, int height) : Theme(width, height)
{
    /// <summary>
    /// Lawn height; the castle is set into the ground relative to it.
    /// </summary>
    private readonly float lawn = height * 0.66f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, lawn + 4), Palette.SKY_TOP, Palette.SKY_BOTTOM);
        // The grass goes before the castle, whose walls, towers and doorway all end 10 below the
        // lawn line and so appear to stand on the grass, not behind it.
        using (SKPath grass = Scenery.hill(width, height, (0, lawn), (width * 0.5f, lawn - 8), (width, lawn + 4))) Scenery.paint(c, grass, Palette.GREEN);
        float left = width * 0.18f, right = width * 0.82f, top = height * 0.3f;
        using (SKPath castle = Shapes.roundRect(new SKRect(left, top, right, lawn + 10), 18)) Scenery.paint(c, castle, new SKColor(0xFF, 0x8A, 0x3D));
        // The towers are centred on the castle's side edges and reach 22 to either side, which
        // covers the wall's corners of radius 18. They rise 50 above the wall.
        foreach (float tx in new[] { left, right })
        {
            using SKPath tower = Shapes.roundRect(new SKRect(tx - 22, top - 50, tx + 22, lawn + 10), 16);
            Scenery.paint(c, tower, new SKColor(0x4F, 0x8E, 0xF7));
        }
        using SKPath doorway = Shapes.roundRect(new SKRect(width * 0.4f, lawn - 50, width * 0.6f, lawn + 10), 22);
        Scenery.paint(c, doorway, new SKColor(0xFF, 0xD2, 0x3F));
    }

    public override PropKind[] kindsAt(float x, float y) => y < lawn - 6
        ? new[] { Props.BALLOON, Props.KITE, Props.BIRD, Props.CLOUD, Props.STAR, Props.BUTTERFLY }
        : new[] { Props.BALL, Props.FLOWER, P.ICE_LOLLY, Props.BUCKET, Props.LADYBUG, Props.TULIP };

    public override PropKind[] decorAt(float x, float y) => y < lawn - 6 ? new[] { Props.CLOUD } : new[] { Props.FLOWER };
}

/// <summary>Picture 3: a toy shop's shelves before the party, a counter below.</summary>
internal sealed class ToyShopTheme(int width, int height) : Theme(width, height)
{
    public override void scenery(SKCanvas c)
    {
        // The wall fills the whole picture, because the shelves sit at fixed shares of the height
        // and there is no ground; hence this scene keeps no border field.
        PartyScenery.stripes(c, new SKRect(0, 0, width, height), new SKColor(0xE6, 0xF4, 0xFF), new SKColor(0xD2, 0xEA, 0xFC), 30);
        foreach (float y in new[] { height * 0.3f, height * 0.58f, height * 0.86f })
        {
            using SKPath shelf = Shapes.roundRect(new SKRect(6, y, width - 6, y + 14), 3);
            Scenery.paint(c, shelf, Level9Style.WOOD);
        }
        PartyScenery.garland(c, -10, 10, width + 10, 10, 16, 3);
    }

    /// <summary>
    /// Any spot may hold any kind from Props.ALL, whatever its height. The list is handed out as it
    /// is, so callers should only read it.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) => Props.ALL;

    public override PropKind[] decorAt(float x, float y) => new[] { P.CANDY, P.LOLLIPOP };
}

/// <summary>Picture 7: a fairground at dusk: a big wheel, striped tents, strings of lights.</summary>
internal sealed class FairgroundTheme(int width, int height) : Theme(width, height)
{
    /// <summary>
    /// Foot of the wheel's legs and of the tents, and the line where the grass begins.
    /// </summary>
    private readonly float ground = height * 0.72f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, ground + 4), new SKColor(0x2E, 0x2A, 0x7A), new SKColor(0xF6, 0x8E, 0x7A));
        using (var spoke = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.8f), 3))
        {
            // The centre moves with the picture's size but the radius stays at 110, so a much
            // smaller picture would cut the wheel off.
            float cx = width * 0.3f, cy = height * 0.38f, r = 110;
            c.DrawCircle(cx, cy, r, spoke);
            // Eight spokes 45 degrees apart. As y grows downwards, i = 2 points straight down, to
            // cy + 110.
            for (int i = 0; i < 8; i++) c.DrawLine(cx, cy, cx + r * MathF.Cos(i * MathF.PI / 4), cy + r * MathF.Sin(i * MathF.PI / 4), spoke);
            c.DrawLine(cx, cy, cx - 50, ground, spoke);
            c.DrawLine(cx, cy, cx + 50, ground, spoke);
        }
        // Each tent has walls 60 high and a peak at 120 above its middle. The tents follow the
        // wheel and so stand in front of it.
        foreach (var (x, w, col) in new[] { (width * 0.62f, 130f, Palette.RED), (width * 0.88f, 110f, Palette.BLUE) })
        {
            using SKPath tent = Shapes.polygon(4, new SKPoint(x - w / 2, ground), new SKPoint(x - w / 2, ground - 60), new SKPoint(x, ground - 120),
                new SKPoint(x + w / 2, ground - 60), new SKPoint(x + w / 2, ground));
            Scenery.paint(c, tent, col);
        }
        using (SKPath grass = Scenery.hill(width, height, (0, ground), (width * 0.5f, ground + 6), (width, ground - 4))) Scenery.paint(c, grass, new SKColor(0x4E, 0x9A, 0x4A));
        using var bulb = Kit.fillPaint(Palette.GOLD_LIGHT);
        // The string of bulbs follows a sine wave between y 16 and 36; dividing x by 60 makes one
        // full wave about 377 long.
        for (float x = 8; x < width; x += 28) c.DrawCircle(x, 26 + 10 * MathF.Sin(x / 60), 4, bulb);
    }

    public override PropKind[] kindsAt(float x, float y) => Props.ALL;

    /// <summary>
    /// Unlike kindsAt, the decoration does depend on height: stars in the sky, stones and flowers
    /// from the ground line down.
    /// </summary>
    public override PropKind[] decorAt(float x, float y) => y < ground ? new[] { Props.STAR } : new[] { Props.STONE, Props.FLOWER };
}

/// <summary>Picture 10: a circus ring under a red and white striped big top.</summary>
internal sealed class CircusTheme(int width, int height) : Theme(width, height)
{
    /// <summary>
    /// Line where the tent wall ends and the sand begins.
    /// </summary>
    private readonly float ring = height * 0.6f;

    public override void scenery(SKCanvas c)
    {
        // The wall runs 10 below the ring line so that the sand, painted over it, leaves no gap.
        PartyScenery.stripes(c, new SKRect(0, 0, width, ring + 10), new SKColor(0xF0, 0x4A, 0x4A), new SKColor(0xFF, 0xF0, 0xE6), 40);
        using (SKPath sand = Shapes.roundRect(new SKRect(-6, ring, width + 6, height + 6), 4)) Scenery.paint(c, sand, new SKColor(0xF3, 0xCF, 0x8C));
        using (SKPath ringEdge = Shapes.ring(width / 2f, ring + 90, width * 0.45f, width * 0.45f - 14))
        {
            c.Save();
            // Halving the height about the ring's own centre turns the circle into a flat ellipse
            // without moving it. At a width of 400 the outer radius of 180 becomes 90 vertically,
            // so the far side just touches the sand's upper edge. Restore must follow, or the rope
            // would be squashed too.
            c.Scale(1, 0.5f, width / 2f, ring + 90);
            Scenery.paint(c, ringEdge, Palette.BLUE, 2);
            c.Restore();
        }
        using var rope = Kit.strokePaint(Palette.GOLD, 4);
        c.DrawLine(0, 60, width, 60, rope);
    }

    public override PropKind[] kindsAt(float x, float y) => Props.ALL;

    public override PropKind[] decorAt(float x, float y) => y < ring ? new[] { Props.BALLOON } : new[] { P.CANDY, Props.BALL };
}

/*
 * Paints the backgrounds of level 10's picture scenes and says which props may stand at a given
 * point of them. Each theme derives from Theme and overrides the same three methods: scenery draws
 * back to front, so a later shape hides the edges of earlier ones, while kindsAt and decorAt turn
 * a point into a list of prop kinds. The two halves are tied by shared heights, such as a horizon
 * or quay field or a repeated fraction of the height, so moving a painted edge means moving the
 * matching prop zone too. Coast supplies the sea and sand they draw with.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;
using S = TwelveDoors.AssetGen.Atlas.Level10.Level10Style;

namespace TwelveDoors.AssetGen.Atlas.Level10;

/// <summary>Painting helpers of level 10's picture scenes: the sea with its waves, sand, rocks, gulls.</summary>
internal static class Coast
{
    /// <summary>A sea from y to the bottom with rows of white wave crests.</summary>
    public static void sea(SKCanvas c, float width, float y, float bottom, SKColor top, SKColor deep, int seed)
    {
        // The gradient goes down first because the crests are drawn straight onto it. A later
        // shape that should hide the sea's lower edge must be painted after this call.
        Scenery.vertical(c, new SKRect(0, y, width, bottom), top, deep);
        using var crest = Kit.strokePaint(Palette.withAlpha(S.SEA_FOAM, 0.85f), 2.2f);
        for (int row = 0; row < 5; row++)
        {
            // Rows are a fifth of the band apart, starting 10 below its top: a sea from 100 to 200
            // gets crests at 110, 130, 150, 170 and 190. In a shallow band the last row falls past
            // the bottom: from 60 to 90 it lands at 94, so such callers paint their ground
            // afterwards to cover it.
            float wy = y + 10 + row * (bottom - y) / 5;
            for (int i = 0; i < 6; i++)
            {
                // The hash shifts a crest within its sixth of the width, so the rows don't line up
                // in columns. Row and seed both feed it, and the scenes here pass different seeds
                // to get different waves.
                float x = (i + Theme.hash(i, row, seed) * 0.6f) * width / 6;
                // Angles run clockwise from the right, so 200 to 340 degrees passes over the top
                // of the oval and draws a shallow arch instead of a full ring.
                c.DrawArc(new SKRect(x, wy, x + 26, wy + 10), 200, 140, false, crest);
            }
        }
    }

    /// <summary>
    /// The path stays the caller's to dispose; both callers here hold it in a using statement.
    /// </summary>
    public static void sand(SKCanvas c, SKPath shore) => Scenery.paint(c, shore, S.SAND);

    /// <summary>
    /// (x, y) is the middle of the rock's flat base, and h runs upwards from it. The peak sits a
    /// tenth of the width right of the middle, which keeps the outline from looking symmetrical.
    /// </summary>
    public static void rock(SKCanvas c, float x, float y, float w, float h, SKColor colour)
    {
        using SKPath r = Shapes.polygon(8, new SKPoint(x - w / 2, y), new SKPoint(x - w * 0.35f, y - h * 0.8f), new SKPoint(x + w * 0.1f, y - h),
            new SKPoint(x + w * 0.45f, y - h * 0.55f), new SKPoint(x + w / 2, y));
        Scenery.paint(c, r, colour);
    }

    /// <summary>A sandcastle of three towers with a flag, standing on baseY, size wide.</summary>
    public static void sandcastle(SKCanvas c, float x, float baseY, float size)
    {
        // Heights hang on half the width. At size 100 the body is 50 high, the side towers reach
        // 65, the middle tower 85 and the flagpole 115 above baseY, so allow 1.15 times size of
        // room above the base.
        float h = size * 0.5f;
        // The towers reach 2 below the top of the body so that the shapes overlap, and the union
        // turns them into a single outline with no lines where they meet.
        using (SKPath castle = Shapes.union(Shapes.roundRect(new SKRect(x - size / 2, baseY - h, x + size / 2, baseY), 3),
                   Shapes.roundRect(new SKRect(x - size * 0.18f, baseY - h * 1.7f, x + size * 0.18f, baseY - h + 2), 2),
                   Shapes.roundRect(new SKRect(x - size / 2, baseY - h * 1.3f, x - size * 0.3f, baseY - h + 2), 2),
                   Shapes.roundRect(new SKRect(x + size * 0.3f, baseY - h * 1.3f, x + size / 2, baseY - h + 2), 2)))
            Scenery.paint(c, castle, S.SAND_DARK);
        // Painted over the finished castle, with its foot on baseY; it takes up a fifth of the
        // width and 0.6 of the body's height.
        using (var door = Kit.fillPaint(Palette.darker(S.SAND_DARK, 0.35f))) c.DrawRoundRect(new SKRect(x - size * 0.1f, baseY - h * 0.6f, x + size * 0.1f, baseY), 6, 6, door);
        // The pole starts exactly at the middle tower's top, 1.7 h, and ends at 2.3 h, where the
        // flag's upper corner is fixed.
        using (var pole = Kit.strokePaint(Palette.INK, 2)) c.DrawLine(x, baseY - h * 1.7f, x, baseY - h * 2.3f, pole);
        using SKPath flag = Shapes.polygon(1, new SKPoint(x, baseY - h * 2.3f), new SKPoint(x + size * 0.3f, baseY - h * 2.15f), new SKPoint(x, baseY - h * 2f));
        Scenery.paint(c, flag, Palette.BLUE, 1.5f);
    }

    /// <summary>A beach towel with red and white stripes across it.</summary>
    public static void towel(SKCanvas c, SKRect r)
    {
        using SKPath cloth = Shapes.roundRect(r, 3);
        // The white cloth is the ground for the red bands and must come first; the gaps between
        // the bands are this white showing through.
        Scenery.paint(c, cloth, Palette.WHITE, 2);
        c.Save();
        // Keeps the stripes inside the rounded corners and the right edge. The clip lasts until
        // Restore, so the Save before it is what stops it from cutting off later drawing on the
        // same canvas.
        c.ClipPath(cloth, SKClipOperation.Intersect, true);
        using (var stripe = Kit.fillPaint(Palette.RED))
        {
            // Bands 9 wide repeat every 18. On a towel from 0 to 100 they start at 6, 24, 42, 60,
            // 78 and 96, and the last, which would end at 105, is cut at 100 by the clip.
            for (float x = r.Left + 6; x < r.Right; x += 18) c.DrawRect(x, r.Top, 9, r.Height, stripe);
        }
        c.Restore();
    }

    /// <summary>A spade stuck upright in the sand: a T grip on a wooden handle over a coloured blade, its tip at (x, tipY).</summary>
    public static void spade(SKCanvas c, float x, float tipY, float length, SKColor colour)
    {
        // The blade takes 0.32 of the length and the handle the rest: 32 and 68 for a length of
        // 100. Widths are fixed, and the blade's lower corners sit 4 above the tip, so a length of
        // 12.5 or less would fold the blade over itself.
        float blade = length * 0.32f, top = tipY - length;
        using (var handle = Kit.strokePaint(S.DRIFTWOOD_DARK, 5)) c.DrawLine(x, top, x, tipY - blade, handle);
        using (var grip = Kit.strokePaint(S.DRIFTWOOD_DARK, 5)) c.DrawLine(x - 9, top, x + 9, top, grip);
        using SKPath b = Shapes.polygon(3, new SKPoint(x - 11, tipY - blade), new SKPoint(x + 11, tipY - blade), new SKPoint(x + 9, tipY - 4), new SKPoint(x, tipY), new SKPoint(x - 9, tipY - 4));
        // Comes after the handle, so the blade's top edge lies over the handle's end.
        Scenery.paint(c, b, colour, 2);
    }

    public static void gull(SKCanvas c, float x, float y, float w)
    {
        using var wing = Kit.strokePaint(Palette.INK, 2.4f);
        using var path = new SKPath();
        path.MoveTo(x - w / 2, y);
        // A quadratic curve rises half as high as its control point, so each wing peaks at 0.15 w
        // above y: 6 for a gull 40 wide. Both curves meet at (x, y), the body, which hangs level
        // with the wing tips.
        path.QuadTo(x - w / 4, y - w * 0.3f, x, y);
        path.QuadTo(x + w / 4, y - w * 0.3f, x + w / 2, y);
        c.DrawPath(path, wing);
    }
}

/// <summary>Picture 1: a striped lighthouse on grey rocks over a blue bay, gulls wheeling round it.</summary>
internal sealed class LighthouseTheme(int width, int height) : Theme(width, height)
{
    /// <summary>
    /// Shared by scenery and the two prop methods, so the painted waterline and the prop zones move
    /// together.
    /// </summary>
    private readonly float horizon = height * 0.5f;

    public override void scenery(SKCanvas c)
    {
        // The sky runs 2 past the horizon so that rounding leaves no bare line between it and the
        // sea, which is painted over the extra strip next.
        Scenery.vertical(c, new SKRect(0, 0, width, horizon + 2), Palette.SKY_TOP, Palette.SKY_BOTTOM);
        Scenery.softCloud(c, width * 0.7f, height * 0.1f, 18);
        Coast.sea(c, width, horizon, height, S.SEA, S.SEA_DARK, 11);
        using (SKPath rocks = Scenery.hill(width, height, (0, height * 0.62f), (width * 0.3f, height * 0.55f), (width * 0.55f, height * 0.7f), (width, height * 0.85f)))
            Scenery.paint(c, rocks, new SKColor(0x8E, 0x96, 0xA4));
        float lx = width * 0.7f, top = height * 0.16f, foot = height * 0.62f;
        using (SKPath tower = Shapes.polygon(3, new SKPoint(lx - 16, top), new SKPoint(lx + 16, top), new SKPoint(lx + 24, foot), new SKPoint(lx - 24, foot)))
        {
            // The white tower is the ground for the red bands, which are clipped to its tapering
            // sides: they are drawn 60 wide, more than the 48 of the foot, so they reach both
            // edges at every height.
            Scenery.paint(c, tower, Palette.WHITE);
            c.Save();
            c.ClipPath(tower);
            using var stripe = Kit.fillPaint(Palette.RED);
            // Red bands 18 high repeat every 40. At a height of 400 the tower runs from 64 to 248
            // and the bands start at 82, 122, 162, 202 and 242, the last cut off at the foot by
            // the clip.
            for (float y = top + 18; y < foot; y += 40) c.DrawRect(lx - 30, y, 60, 18, stripe);
            // Has to come before the lamp and cap, which stand above the tower's top and would
            // otherwise be clipped away.
            c.Restore();
        }
        using (SKPath lamp = Shapes.roundRect(new SKRect(lx - 14, top - 22, lx + 14, top), 3)) Scenery.paint(c, lamp, Palette.GOLD_LIGHT);
        using (SKPath cap = Shapes.polygon(2, new SKPoint(lx - 18, top - 22), new SKPoint(lx, top - 38), new SKPoint(lx + 18, top - 22))) Scenery.paint(c, cap, Palette.RED);
    }

    /// <summary>
    /// A spot's own prop wins, and the zones decide when SpotProps.at gives null. At a height of
    /// 300 the sky list holds above 142, the sea list from there to 192, and the shore list below.
    /// The brackets round the zones are needed, because ?? binds tighter than ?: and would
    /// otherwise become part of the condition.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) => SpotProps.at(x, y, (192, 37, SpotProps.HOT_AIR_BALLOON.tinted(Palette.YELLOW)))
        ?? (y < horizon - 8
           ? new[] { Props.BIRD, Props.CLOUD, Props.KITE, Props.BALLOON, Props.STAR }
           : y < height * 0.64f ? new[] { Props.BOAT, Props.FISH, Props.BUBBLE, Props.JELLYFISH } : new[] { Props.CRAB, Props.SHELL, Props.STARFISH, Props.STONE, Props.BUCKET });

    public override PropKind[] decorAt(float x, float y) => y < horizon - 8 ? new[] { Props.CLOUD } : new[] { Props.STONE, Props.SHELL };
}

/// <summary>Picture 2: rock pools at low tide, green weed, starfish and crabs between wet stones.</summary>
internal sealed class RockPoolTheme(int width, int height) : Theme(width, height)
{
    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, height * 0.2f + 2), Palette.SKY_TOP, Palette.SKY_BOTTOM);
        // This strip is a tenth of the height, too shallow for five rows of crests at common
        // sizes; the ground painted next from 0.3 of the height covers what spills over.
        Coast.sea(c, width, height * 0.2f, height * 0.3f, S.SEA, S.SEA_DARK, 21);
        Scenery.vertical(c, new SKRect(0, height * 0.3f, width, height), new SKColor(0x9A, 0x8C, 0x7A), new SKColor(0x7A, 0x6C, 0x5E));
        // Centre and size as fractions of the picture. The first pool, 0.5 wide round 0.3, spans
        // 0.05 to 0.55 across and 0.40 to 0.56 down; keep centre plus or minus half the size
        // within 0 and 1 when changing a row.
        foreach (var (x, y, w, h) in new[] { (0.3f, 0.48f, 0.5f, 0.16f), (0.72f, 0.7f, 0.46f, 0.18f), (0.25f, 0.86f, 0.44f, 0.14f) })
        {
            using SKPath pool = Shapes.oval(new SKRect(width * (x - w / 2), height * (y - h / 2), width * (x + w / 2), height * (y + h / 2)));
            Scenery.paint(c, pool, new SKColor(0x5F, 0xC4, 0xD8));
        }
        using var weed = Kit.strokePaint(new SKColor(0x3F, 0x8F, 0x3A), 4);
        for (int i = 0; i < 8; i++)
        {
            // The differing second arguments, 5 and 6, give x and y separate hashes; the same
            // number for both would string the weed along a diagonal. The blades come after the
            // pools and so may stand in them.
            float x = Theme.hash(i, 5) * width, y = height * 0.35f + Theme.hash(i, 6) * height * 0.6f;
            c.DrawLine(x, y, x + 6, y - 16, weed);
        }
    }

    /// <summary>
    /// Three spots are asked before the zones. The upper zone takes in both sky and sea strip, down
    /// to 0.3 of the height where the ground begins, which is why birds and boats share a list.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) => SpotProps.at(x, y, (202, 27, SpotProps.PLUMP_BIRD), (272, 37, SpotProps.HOT_AIR_BALLOON.tinted(Palette.YELLOW)), (243, 79, SpotProps.PLUMP_BIRD.tinted(Palette.RED)))
        ?? (y < height * 0.3f
           ? new[] { Props.BIRD, Props.BOAT, Props.CLOUD }
           : new[] { Props.STARFISH, Props.CRAB, Props.SHELL, Props.FISH, Props.SNAIL, Props.STONE, Props.BUBBLE });

    public override PropKind[] decorAt(float x, float y) => y < height * 0.3f ? new[] { Props.CLOUD } : new[] { Props.STONE, Props.SHELL };
}

/// <summary>Picture 4: a harbour wall with a red crane, sailing boats on the water and bollards on the quay.</summary>
internal sealed class HarbourTheme(int width, int height) : Theme(width, height)
{
    /// <summary>
    /// The wall's top edge, from which the boats, the crane's foot and the prop zones are measured.
    /// </summary>
    private readonly float quay = height * 0.7f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, height * 0.35f + 2), new SKColor(0x8F, 0xD3, 0xF7), Palette.SKY_BOTTOM);
        Coast.sea(c, width, height * 0.35f, quay, new SKColor(0x3C, 0x9C, 0xC8), S.SEA_DARK, 41);
        // Reaches 4 past the left, right and bottom of the picture, so of its border the top edge
        // is what shows.
        using (SKPath wall = Shapes.roundRect(new SKRect(-4, quay, width + 4, height + 4), 0)) Scenery.paint(c, wall, new SKColor(0xC9, 0xB0, 0x8C));
        using (var stone = Kit.strokePaint(Palette.withAlpha(S.DRIFTWOOD_DARK, 0.6f), 2))
        {
            for (float y = quay + 24; y < height; y += 24) c.DrawLine(0, y, width, y, stone);
        }
        using (var crane = Kit.strokePaint(Palette.RED, 7))
        {
            // Mast and jib share the point at 0.85 of the width and 0.12 of the height; move both
            // lines together or the corner opens. The hook's cable hangs from the jib at the same
            // height.
            c.DrawLine(width * 0.85f, quay, width * 0.85f, height * 0.12f, crane);
            c.DrawLine(width * 0.85f, height * 0.12f, width * 0.5f, height * 0.12f, crane);
        }
        using (var hook = Kit.strokePaint(Palette.INK, 2)) c.DrawLine(width * 0.55f, height * 0.12f, width * 0.55f, height * 0.26f, hook);
        // Two sailing boats moored along the quay.
        foreach (var (x, sail) in new[] { (width * 0.22f, Palette.RED), (width * 0.62f, Palette.YELLOW) })
        {
            using (SKPath hull = Shapes.polygon(4, new SKPoint(x - 34, quay - 22), new SKPoint(x + 34, quay - 22), new SKPoint(x + 24, quay - 4), new SKPoint(x - 24, quay - 4)))
                Scenery.paint(c, hull, Palette.WHITE);
            using (SKPath cloth = Shapes.polygon(2, new SKPoint(x - 2, quay - 26), new SKPoint(x - 2, quay - 90), new SKPoint(x + 28, quay - 30)))
                Scenery.paint(c, cloth, sail);
        }
    }

    /// <summary>
    /// Apart from the spot, the zones follow the painted edges: at a height of 300, sky above 105,
    /// water from 105 to 210, quay below.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) => SpotProps.at(x, y, (110, 126, SpotProps.HOT_AIR_BALLOON))
        ?? (y < height * 0.35f
           ? new[] { Props.BIRD, Props.CLOUD, Props.KITE, Props.BALLOON }
           : y < quay ? new[] { Props.BOAT, Props.FISH, Props.JELLYFISH, Props.BUBBLE } : new[] { Props.BUCKET, Props.CRAB, Props.BALL, Props.CUP, Props.SHELL });

    public override PropKind[] decorAt(float x, float y) => y < height * 0.35f ? new[] { Props.CLOUD } : y < quay ? new[] { Props.BUBBLE } : new[] { Props.STONE };
}

/// <summary>Picture 6: surfers' waves curling under an orange sunset, a pier on stilts and a red sun going down.</summary>
internal sealed class SurfSunsetTheme(int width, int height) : Theme(width, height)
{
    private readonly float horizon = height * 0.42f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, horizon + 2), new SKColor(0xFF, 0x8A, 0x65), new SKColor(0xFF, 0xD5, 0x80));
        // The disc is centred on the horizon and painted before the sea, whose gradient then
        // covers the lower half and leaves a setting sun.
        using (SKPath sunset = Shapes.circle(width * 0.3f, horizon, 40)) Scenery.paint(c, sunset, new SKColor(0xFF, 0x5A, 0x3C));
        Coast.sea(c, width, horizon, height, new SKColor(0x3A, 0x8E, 0xC0), new SKColor(0x1A, 0x4E, 0x8A), 61);
        using (SKPath curl = Scenery.hill(width, height * 0.8f, (0, height * 0.62f), (width * 0.4f, height * 0.52f), (width * 0.7f, height * 0.6f), (width, height * 0.7f)))
            Scenery.paint(c, curl, new SKColor(0x56, 0xB8, 0xE0));
        using var stilt = Kit.strokePaint(S.DRIFTWOOD_DARK, 6);
        // The posts start 20 above the horizon, inside the deck's span of 26 to 14 above it, so
        // the deck painted afterwards hides their tops.
        for (int i = 0; i < 4; i++) c.DrawLine(width * (0.62f + i * 0.1f), horizon - 20, width * (0.62f + i * 0.1f), horizon + 40, stilt);
        using SKPath deck = Shapes.roundRect(new SKRect(width * 0.58f, horizon - 26, width + 6, horizon - 14), 2);
        // The deck runs 6 past the right edge, so the pier seems to come in from outside the
        // picture.
        Scenery.paint(c, deck, S.DRIFTWOOD);
    }

    public override PropKind[] kindsAt(float x, float y) => SpotProps.at(x, y, (116, 147, SpotProps.HOT_AIR_BALLOON.tinted(Palette.PURPLE)), (163, 43, SpotProps.PLUMP_BIRD))
        ?? (y < horizon - 8
           ? new[] { Props.BIRD, Props.CLOUD, Props.STAR, Props.KITE }
           : new[] { Props.BOAT, Props.FISH, Props.BALL, Props.JELLYFISH, Props.BUBBLE, Props.SHELL });

    public override PropKind[] decorAt(float x, float y) => y < horizon - 8 ? new[] { Props.CLOUD } : new[] { Props.BUBBLE };
}

/// <summary>Picture 8: a green island with a smoking volcano in a warm turquoise sea, a rowing boat in the shallows.</summary>
internal sealed class VolcanoIslandTheme(int width, int height) : Theme(width, height)
{
    private readonly float horizon = height * 0.38f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, horizon + 2), new SKColor(0x7C, 0xD4, 0xF4), Palette.SKY_BOTTOM);
        Coast.sea(c, width, horizon, height, new SKColor(0x3F, 0xD0, 0xC8), new SKColor(0x1F, 0x8E, 0xA8), 81);
        // The foot lies at horizon + 30, lower than the island's crest at horizon + 20, so the
        // island painted later hides the base of the slope.
        using (SKPath mountain = Shapes.polygon(6, new SKPoint(width * 0.1f, horizon + 30), new SKPoint(width * 0.42f, height * 0.16f),
                   new SKPoint(width * 0.56f, height * 0.16f), new SKPoint(width * 0.9f, horizon + 30)))
            Scenery.paint(c, mountain, new SKColor(0x8D, 0x6E, 0x63));
        using (SKPath lava = Shapes.polygon(3, new SKPoint(width * 0.43f, height * 0.17f), new SKPoint(width * 0.49f, height * 0.3f), new SKPoint(width * 0.55f, height * 0.17f)))
            Scenery.paint(c, lava, Palette.ORANGE);
        Scenery.softCloud(c, width * 0.5f, height * 0.08f, 16, 0.8f);
        using (SKPath island = Scenery.hill(width, horizon + 60, (0, horizon + 34), (width * 0.5f, horizon + 20), (width, horizon + 34)))
            Scenery.paint(c, island, S.PALM_GREEN);
        // Laid last, from 40 to 66 below the horizon, to cover the island's lower edge at horizon
        // + 60.
        using (SKPath beach = Shapes.oval(new SKRect(width * 0.05f, horizon + 40, width * 0.95f, horizon + 66))) Coast.sand(c, beach);
    }

    /// <summary>
    /// The middle zone, 70 deep, takes in the island and its beach, which ends at horizon + 66. At
    /// a height of 300 the horizon is 114, so land props hold from 114 to 184 and sea props below.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) => SpotProps.at(x, y, (262, 47, SpotProps.HOT_AIR_BALLOON))
        ?? (y < horizon
           ? new[] { Props.BIRD, Props.CLOUD, Props.BALLOON, Props.KITE }
           : y < horizon + 70 ? new[] { Props.STARFISH, Props.SHELL, Props.CRAB, Props.BUCKET, Props.BALL }
           : new[] { Props.FISH, Props.BOAT, Props.JELLYFISH, Props.STARFISH, Props.BUBBLE });

    public override PropKind[] decorAt(float x, float y) => y < horizon ? new[] { Props.CLOUD } : new[] { Props.BUBBLE };
}

/// <summary>Picture 9: a beach at night under a big moon, where baby turtles' eggs lie in the sand and lanterns glow.</summary>
internal sealed class MoonBeachTheme(int width, int height) : Theme(width, height)
{
    private readonly float horizon = height * 0.45f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, horizon + 2), new SKColor(0x1E, 0x2A, 0x5E), new SKColor(0x4A, 0x5C, 0xA8));
        using (var dot = Kit.fillPaint(Palette.withAlpha(Palette.GOLD_LIGHT, 0.9f)))
        {
            // Three hash series give x, y and size. The factor 0.8 keeps the stars clear of the
            // horizon as long as the hash stays between 0 and 1.
            for (int i = 0; i < 20; i++) c.DrawCircle(Theme.hash(i, 91) * width, Theme.hash(i, 92) * horizon * 0.8f, 1.2f + Theme.hash(i, 93) * 1.4f, dot);
        }
        // Before the moon, so that the halo lies behind the disc and shows round its radius of 22.
        Kit.glow(c, width * 0.82f, height * 0.16f, 40, 40, Palette.GOLD_LIGHT, 0.4f);
        using (SKPath moon = Shapes.circle(width * 0.82f, height * 0.16f, 22)) Scenery.paint(c, moon, new SKColor(0xFF, 0xF4, 0xC2));
        // Runs down to 0.62 of the height, as low as the shore's lowest point at the right edge,
        // so the sand painted next meets water all along.
        Coast.sea(c, width, horizon, height * 0.62f, new SKColor(0x2A, 0x4E, 0x8C), new SKColor(0x1A, 0x30, 0x60), 95);
        using (SKPath shore = Scenery.hill(width, height, (0, height * 0.6f), (width * 0.5f, height * 0.56f), (width, height * 0.62f)))
            Scenery.paint(c, shore, new SKColor(0xC8, 0xB0, 0x88));
    }

    public override PropKind[] kindsAt(float x, float y) => SpotProps.at(x, y, (170, 109, SpotProps.HOT_AIR_BALLOON.tinted(Palette.PINK)), (277, 39, SpotProps.PLUMP_BIRD.tinted(Palette.ORANGE)))
        ?? (y < horizon - 8
           ? new[] { Props.STAR, Props.MOON, Props.BIRD, Props.CLOUD }
           : y < height * 0.6f ? new[] { Props.BOAT, Props.FISH, Props.JELLYFISH } : new[] { Props.EGG, Props.SHELL, Props.CRAB, Props.STARFISH, Props.BUCKET, Props.STONE });

    public override PropKind[] decorAt(float x, float y) => y < horizon - 8 ? new[] { Props.STAR } : new[] { Props.STONE };
}

/// <summary>Picture 3 (search): a wide sandy beach with a big sandcastle, a striped windbreak and the sea behind.</summary>
internal sealed class SandcastleBeachTheme(int width, int height) : Theme(width, height)
{
    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, height * 0.3f + 2), Palette.SKY_TOP, Palette.SKY_BOTTOM);
        Scenery.sun(c, width * 0.88f, height * 0.1f, 20);
        Coast.sea(c, width, height * 0.3f, height * 0.45f, S.SEA, S.SEA_DARK, 31);
        using (SKPath beach = Scenery.hill(width, height, (0, height * 0.45f), (width * 0.5f, height * 0.42f), (width, height * 0.46f))) Coast.sand(c, beach);
        float cx = width * 0.55f, base0 = height * 0.78f;
        // The side towers straddle the body's ends by 20 each way and the middle one sinks 10 into
        // it, so the union has one outline. Sizes are fixed: the castle stands 130 high on base0
        // at any picture size.
        using (SKPath castle = Shapes.union(Shapes.roundRect(new SKRect(cx - 70, base0 - 60, cx + 70, base0), 4),
                   Shapes.roundRect(new SKRect(cx - 90, base0 - 100, cx - 50, base0), 3), Shapes.roundRect(new SKRect(cx + 50, base0 - 100, cx + 90, base0), 3),
                   Shapes.roundRect(new SKRect(cx - 22, base0 - 130, cx + 22, base0 - 50), 3)))
            Scenery.paint(c, castle, S.SAND_DARK);
        using (var door = Kit.fillPaint(Palette.darker(S.SAND_DARK, 0.35f))) c.DrawRoundRect(new SKRect(cx - 14, base0 - 34, cx + 14, base0), 12, 12, door);
        using var stripe = Kit.fillPaint(Palette.RED);
        using var white = Kit.fillPaint(Palette.WHITE);
        // Six panels of 16 make a windbreak 96 wide, red first. It is painted after the castle and
        // lies in front of it where they meet, which can happen only in pictures narrower than
        // 372.
        for (int i = 0; i < 6; i++) c.DrawRect(width * 0.05f + i * 16, height * 0.5f, 16, 70, i % 2 == 0 ? stripe : white);
    }

    /// <summary>
    /// No fixed spots here, just two zones. The lower one starts at the top of the sea, so boats
    /// and beach things share its list.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) => y < height * 0.3f
        ? new[] { Props.BIRD, Props.KITE, Props.BALLOON, Props.CLOUD }
        : new[] { Props.BUCKET, Props.SHELL, Props.CRAB, Props.STARFISH, Props.BALL, Props.BOAT };

    public override PropKind[] decorAt(float x, float y) => y < height * 0.3f ? new[] { Props.CLOUD } : new[] { Props.STONE };
}

/// <summary>Picture 7 (search): a wooden boardwalk by the sea with striped beach huts and an ice-cream cart with a parasol.</summary>
internal sealed class BoardwalkTheme(int width, int height) : Theme(width, height)
{
    /// <summary>
    /// Foot of the huts and top edge of the boards.
    /// </summary>
    private readonly float deck = height * 0.62f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, height * 0.34f + 2), new SKColor(0x9A, 0xDE, 0xFA), Palette.SKY_BOTTOM);
        Coast.sea(c, width, height * 0.34f, height * 0.45f, S.SEA, S.SEA_DARK, 71);
        SKColor[] huts = { Palette.RED, Palette.YELLOW, S.SEA, Palette.GREEN, Palette.PINK };
        for (int i = 0; i < 5; i++)
        {
            // Five equal slots between margins of 20, with the wall 16 narrower than its slot. At
            // a width of 340 the slots are 60, the walls 44, starting at 20, 80, 140, 200 and 260.
            // The roofs overhang by 6 on each side, which leaves 4 between neighbours.
            float x = 20 + i * (width - 40) / 5f, w = (width - 40) / 5f - 16;
            using SKPath hut = Shapes.union(Shapes.roundRect(new SKRect(x, height * 0.45f, x + w, deck), 2),
                Shapes.polygon(2, new SKPoint(x - 6, height * 0.45f + 2), new SKPoint(x + w / 2, height * 0.36f), new SKPoint(x + w + 6, height * 0.45f + 2)));
            // The loop indexes huts directly, so the array needs a colour for each hut drawn.
            Scenery.paint(c, hut, huts[i]);
            using var stripe = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.8f), 5);
            for (float sx = x + 8; sx < x + w - 4; sx += 16) c.DrawLine(sx, height * 0.47f, sx, deck - 2, stripe);
        }
        // After the huts, so the boards cover the lower border of their walls; the overhang of 4
        // keeps the side and bottom borders out of the picture.
        using (SKPath boards = Shapes.roundRect(new SKRect(-4, deck, width + 4, height + 4), 0)) Scenery.paint(c, boards, S.DRIFTWOOD);
        using var seam = Kit.strokePaint(Palette.withAlpha(S.DRIFTWOOD_DARK, 0.7f), 2);
        for (float y = deck + 20; y < height; y += 22) c.DrawLine(0, y, width, y, seam);
    }

    /// <summary>
    /// Splits at the sea's top edge, 0.34 of the height, so the sea strip, huts and boards share
    /// the lower list.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) => y < height * 0.34f
        ? new[] { Props.BIRD, Props.KITE, Props.BALLOON }
        : new[] { Props.CUP, Props.BALL, Props.BUCKET, Props.FLOWERPOT, Props.PRESENT };

    public override PropKind[] decorAt(float x, float y) => y < height * 0.34f ? new[] { Props.CLOUD } : new[] { Props.STONE };
}

/*
 * Paints the backdrops of level 8's pictures and names the props that suit a given point in them.
 * A scene's scenery draws back to front, wall or sky first, and its kindsAt and decorAt return
 * prop lists, in several scenes chosen by y. Where painting and choice share a ground line, it is
 * a field computed from the height, so moving the field moves both together. The scenes draw
 * through NightScenery's helpers in Level8Style's colours, and CaveProps adds a bat as a prop.
 * Large shapes sit at fractions of the size, while many details keep fixed pixel sizes.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;
using S = TwelveDoors.AssetGen.Atlas.Level8.Level8Style;

namespace TwelveDoors.AssetGen.Atlas.Level8;

/// <summary>Painting helpers of level 8's picture scenes: night skies, stone, shelves, webs.</summary>
internal static class NightScenery
{
    /// <summary>
    /// The ends of a vertical sky gradient. NIGHT_BOTTOM also fills the attic's round window as a
    /// flat colour, so changing it reaches beyond the skies.
    /// </summary>
    public static readonly SKColor NIGHT_TOP = new(0x1F, 0x1A, 0x4A), NIGHT_BOTTOM = new(0x5A, 0x3E, 0x8C);
    public static readonly SKColor DUSK_TOP = new(0x3A, 0x2A, 0x6E), DUSK_BOTTOM = new(0xF2, 0x9E, 0x6A);

    /// <summary>
    /// Scatters dots between the top edge and bottom. A star takes x, y and radius from seed, seed
    /// + 1 and seed + 2, so two calls whose seeds differ by 1 or 2 would share number series; the
    /// scenes use 41, 61 and 91.
    /// </summary>
    public static void stars(SKCanvas c, float width, float bottom, int seed, int count = 22)
    {
        using var dot = Kit.fillPaint(Palette.withAlpha(Palette.GOLD_LIGHT, 0.9f));
        for (int i = 0; i < count; i++) c.DrawCircle(Theme.hash(i, seed) * width, Theme.hash(i, seed + 1) * bottom, 1.2f + Theme.hash(i, seed + 2) * 1.6f, dot);
    }

    public static void moon(SKCanvas c, float x, float y, float r)
    {
        // The glow goes down first so that the disc covers its middle and leaves a halo around it.
        Kit.glow(c, x, y, r * 2.2f, r * 2.2f, Palette.GOLD_LIGHT, 0.35f);
        using SKPath m = Shapes.circle(x, y, r);
        Scenery.paint(c, m, new SKColor(0xFF, 0xF4, 0xC2));
        using var crater = Kit.fillPaint(Palette.withAlpha(new SKColor(0xE8, 0xD7, 0x96), 0.9f));
        // Both craters stay within the disc: this one reaches about 0.36r + 0.18r = 0.54r from the
        // centre, the other about 0.51r.
        c.DrawCircle(x - r * 0.3f, y - r * 0.2f, r * 0.18f, crater);
        c.DrawCircle(x + r * 0.25f, y + r * 0.3f, r * 0.12f, crater);
    }

    /// <summary>
    /// y is the board's top edge, where things would stand; the board hangs 12 pixels below it.
    /// </summary>
    public static void shelf(SKCanvas c, float left, float right, float y)
    {
        using SKPath board = Shapes.roundRect(new SKRect(left, y, right, y + 12), 3);
        Scenery.paint(c, board, S.OAK);
    }

    /// <summary>
    /// Goes through the room's own cobweb painter, so a change there alters the webs in these
    /// pictures too.
    /// </summary>
    public static void web(SKCanvas c, float x, float y, float size) => Level8Room.cobweb(c, x, y, size);
}

/// <summary>Picture 1: a cellar shelf of jam jars and candles against violet stone.</summary>
internal sealed class CellarShelfTheme(int width, int height) : Theme(width, height)
{
    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, height), S.STONE_DARK, S.STONE);
        using (var joint = Kit.strokePaint(Palette.withAlpha(S.MORTAR, 0.7f), 2))
        {
            // Courses are 46 high, with the first joint at 40, so the strip above it has no
            // upright joints.
            for (float y = 40; y < height; y += 46)
            {
                c.DrawLine(0, y, width, y, joint);
                // The division is in floats, so the remainder is not a plain 0 or 1: y = 40 gives
                // 0.87 x 30 = 26 and y = 86 gives 1.87 x 30 = 56. Neighbouring courses are thus
                // shifted by 30, half a 60-wide stone, and the uprights do not line up.
                for (float x = (y / 46 % 2) * 30; x < width; x += 60) c.DrawLine(x, y, x, y + 46, joint);
            }
        }
        foreach (float y in new[] { height * 0.3f, height * 0.62f, height * 0.9f }) NightScenery.shelf(c, 6, width - 6, y);
        NightScenery.web(c, 0, 0, 60);
    }

    /// <summary>
    /// The position is ignored: the whole shelf picture draws from one list.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) => new[] { Props.CUP, Props.APPLE, Props.EGG, Props.MUSHROOM, Props.FLOWERPOT, Props.SHELL, Props.STONE };

    public override PropKind[] decorAt(float x, float y) => new[] { Props.CUP, Props.STONE };
}

/// <summary>Picture 4: an owl's oak at dusk, with a hollow, a swing and a path.</summary>
internal sealed class OwlTreeTheme(int width, int height) : Theme(width, height)
{
    /// <summary>
    /// The grass line, shared by the painting and both prop choices.
    /// </summary>
    private readonly float ground = height * 0.72f;

    public override void scenery(SKCanvas c)
    {
        // The sky runs 4 past the ground line because the grass edge drops to ground + 4 at the
        // right; a shorter sky would leave a gap there.
        Scenery.vertical(c, new SKRect(0, 0, width, ground + 4), NightScenery.DUSK_TOP, NightScenery.DUSK_BOTTOM);
        NightScenery.stars(c, width, ground * 0.4f, 41, 12);
        using (SKPath grass = Scenery.hill(width, height, (0, ground), (width * 0.5f, ground - 10), (width, ground + 4))) Scenery.paint(c, grass, Palette.darker(S.MOSS, 0.2f));
        // Painted after the grass, with its foot at ground + 6, so that the tree stands in the
        // meadow and not behind it.
        Scenery.trunk(c, width * 0.55f, height * 0.2f, ground + 6, 46);
        Scenery.crown(c, width * 0.55f, height * 0.18f, 70, Palette.darker(Palette.GREEN, 0.35f));
        using var hollow = Kit.fillPaint(new SKColor(0x2A, 0x18, 0x0C));
        // Comes after the trunk, which would otherwise cover it; 12 and 17 are radii, so the hole
        // is 24 x 34.
        c.DrawOval(width * 0.55f, height * 0.42f, 12, 17, hollow);
    }

    /// <summary>
    /// The border lies 8 above the ground line, because the grass rises to ground - 10 in the
    /// middle. With a height of 400, ground is 288: y = 279 gets sky things and y = 281 gets ground
    /// things. decorAt uses the same border.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) => y < ground - 8
        ? new[] { Props.BIRD, Props.STAR, Props.MOON, Props.BUTTERFLY, Props.CLOUD }
        : new[] { Props.MUSHROOM, Props.SNAIL, Props.FLOWER, Props.STONE, Props.LADYBUG };

    public override PropKind[] decorAt(float x, float y) => y < ground - 8 ? new[] { Props.STAR, Props.CLOUD } : new[] { Props.STONE, Props.FLOWER };
}

/// <summary>Picture 6: a bat cave under the moon: a dark mouth in the cliff, a stream and stepping stones.</summary>
internal sealed class BatCaveTheme(int width, int height) : Theme(width, height)
{
    private readonly float ground = height * 0.62f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, height), NightScenery.NIGHT_TOP, NightScenery.NIGHT_BOTTOM);
        // The stars reach down to 0.31 of the height, below the cliff's peak at 0.22, so the cliff
        // must be painted later to hide those behind it.
        NightScenery.stars(c, width, ground * 0.5f, 61);
        NightScenery.moon(c, width * 0.8f, height * 0.12f, 24);
        using (SKPath cliff = Scenery.hill(width, height, (0, height * 0.3f), (width * 0.35f, height * 0.22f), (width * 0.6f, ground), (width, ground + 10)))
            Scenery.paint(c, cliff, S.STONE);
        using (var mouth = Kit.fillPaint(new SKColor(0x12, 0x0C, 0x22))) c.DrawOval(width * 0.25f, height * 0.45f, 44, 52, mouth);
        // Drawn last, so that the water covers the foot of the cliff.
        using (SKPath stream = Scenery.hill(width, height, (0, height * 0.86f), (width, height * 0.82f))) Scenery.paint(c, stream, Palette.darker(Palette.TEAL, 0.2f));
    }

    /// <summary>
    /// Three bands by y alone: with a height of 400, sky above 120, water below 328 and ground
    /// between. 0.82 matches the right end of the stream's edge.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) => y < height * 0.3f
        ? new[] { Props.STAR, Props.BIRD, Props.CLOUD, Props.PLANET }
        : y > height * 0.82f ? new[] { Props.FISH, Props.BUBBLE, Props.STONE } : new[] { Props.MUSHROOM, Props.STONE, Props.SNAIL, Props.FLOWER };

    public override PropKind[] decorAt(float x, float y) => y < height * 0.3f ? new[] { Props.STAR } : new[] { Props.STONE };
}

/// <summary>Night things for level 8's differences, painted inside their circles.</summary>
internal static class CaveProps
{
    /// <summary>A bat with spread wings as wide as its circle.</summary>
    public static readonly PropKind BAT = new("bat", (c, x, y, r, col) => Level8Puzzles.bat(c, x, y, 2 * (r - Props.ink(r) - 1)), S.STONE_DARK);
}

/// <summary>Picture 7: a mushroom glade at twilight with glowing toadstools and a pine wood behind.</summary>
internal sealed class MushroomGladeTheme(int width, int height) : Theme(width, height)
{
    private readonly float ground = height * 0.55f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, ground + 4), new SKColor(0x2E, 0x4A, 0x7A), new SKColor(0xA8, 0x8C, 0xC8));
        // The pines stand at fixed steps, x = 30, 94, 158, 222 and 286, whatever the width. Their
        // circles reach ground - 24 + 34 = ground + 10, and the grass painted next hides their
        // feet.
        for (int i = 0; i < 5; i++) Props.PINE.paint(c, 30 + i * 64, ground - 24, 34, Palette.darker(Palette.GREEN, 0.45f));
        using (SKPath grass = Scenery.hill(width, height, (0, ground), (width * 0.5f, ground + 8), (width, ground - 4))) Scenery.paint(c, grass, S.MOSS);
    }

    public override PropKind[] kindsAt(float x, float y) => y < ground - 8
        ? new[] { Props.BUTTERFLY, Props.MOON, Props.STAR, Props.BIRD }
        : new[] { Props.MUSHROOM, Props.SNAIL, Props.LADYBUG, Props.FLOWER, Props.TULIP, Props.STONE };

    public override PropKind[] decorAt(float x, float y) => y < ground - 8 ? new[] { Props.STAR } : new[] { Props.MUSHROOM, Props.TULIP };
}

/// <summary>Picture 8: a garden shed at night, a big web in its window and pots on the bench.</summary>
internal sealed class GardenShedTheme(int width, int height) : Theme(width, height)
{
    /// <summary>
    /// Places the painted bench only; the prop choices below switch at the window's lower edge
    /// instead.
    /// </summary>
    private readonly float bench = height * 0.6f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, height), new SKColor(0x6B, 0x4A, 0x36), new SKColor(0x8A, 0x60, 0x40));
        using (var plank = Kit.strokePaint(Palette.withAlpha(S.OAK_DARK, 0.8f), 2)) for (float x = 30; x < width; x += 36) c.DrawLine(x, 0, x, height, plank);
        // The lower edge, 0.42 of the height, is repeated in kindsAt and decorAt, so the three
        // must change together to keep night things at window level.
        var window = new SKRect(width * 0.15f, height * 0.08f, width * 0.85f, height * 0.42f);
        // The night sky is laid over the planks, so it must follow them or their lines would cross
        // the window.
        Scenery.vertical(c, window, NightScenery.NIGHT_TOP, NightScenery.NIGHT_BOTTOM);
        using (var edge = Kit.strokePaint(Palette.INK, 3)) c.DrawRect(window, edge);
        NightScenery.web(c, window.Left, window.Top, window.Width * 0.5f);
        NightScenery.shelf(c, 0, width, bench);
    }

    public override PropKind[] kindsAt(float x, float y) => y < height * 0.42f
        ? new[] { Props.STAR, Props.MOON, Props.BUTTERFLY }
        : new[] { Props.FLOWERPOT, Props.BUCKET, Props.CARROT, Props.APPLE, Props.TULIP, Props.STONE };

    public override PropKind[] decorAt(float x, float y) => y < height * 0.42f ? new[] { Props.STAR } : new[] { Props.STONE, Props.FLOWERPOT };
}

/// <summary>Picture 10: a witch's kitchen: a bubbling green cauldron over the fire, a window with the moon.</summary>
internal sealed class WitchKitchenTheme(int width, int height) : Theme(width, height)
{
    private readonly float floor = height * 0.74f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, floor), new SKColor(0x4E, 0x36, 0x6E), new SKColor(0x6E, 0x4E, 0x8E));
        var window = new SKRect(width * 0.6f, height * 0.08f, width * 0.92f, height * 0.32f);
        Scenery.vertical(c, window, NightScenery.NIGHT_TOP, NightScenery.NIGHT_BOTTOM);
        // Nothing clips to the window, so the glow, reaching 2.2 x 16 = 35 from the centre, has to
        // fit inside it. The frame is drawn afterwards.
        NightScenery.moon(c, window.MidX, window.MidY, 16);
        using (var edge = Kit.strokePaint(Palette.INK, 3)) c.DrawRect(window, edge);
        // The sides and bottom lie 4 outside the picture, so just the top edge shows as a line
        // across the floor.
        using (SKPath floorPath = Shapes.roundRect(new SKRect(-4, floor, width + 4, height + 4), 0)) Scenery.paint(c, floorPath, S.OAK_DARK);
        using (SKPath pot = Shapes.oval(new SKRect(width * 0.36f, floor - 70, width * 0.64f, floor + 6))) Scenery.paint(c, pot, Palette.lighter(Palette.INK, 0.25f));
        // The brew is slightly narrower than the pot and overlaps its top, starting 2 higher, so
        // it reads as liquid at the brim; painted before the pot it would be mostly hidden.
        using (SKPath brew = Shapes.oval(new SKRect(width * 0.38f, floor - 72, width * 0.62f, floor - 56))) Scenery.paint(c, brew, Palette.GREEN);
        NightScenery.shelf(c, 6, width * 0.5f, height * 0.3f);
    }

    public override PropKind[] kindsAt(float x, float y) => y < height * 0.5f
        ? new[] { Props.STAR, Props.CUP, Props.HEART, Props.BUTTERFLY, Props.SNOWFLAKE }
        : new[] { Props.BUBBLE, Props.APPLE, Props.MUSHROOM, Props.EGG, Props.CARROT, Props.STONE };

    public override PropKind[] decorAt(float x, float y) => y < height * 0.5f ? new[] { Props.STAR } : new[] { Props.BUBBLE };
}

/// <summary>Picture 3: an attic full of toys under a round window, trunks and boxes on the boards.</summary>
internal sealed class AtticTheme(int width, int height) : Theme(width, height)
{
    private readonly float boards = height * 0.6f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, boards), new SKColor(0xC9, 0x9A, 0x6B), new SKColor(0xE3, 0xBE, 0x8A));
        // This triangle and its mirror image turn the wall's upper corners into roof slopes,
        // meeting the top 18% in from the sides and the sides at 70% of the wall's height.
        using (SKPath roof = Shapes.polygon(4, new SKPoint(0, 0), new SKPoint(width * 0.18f, 0), new SKPoint(0, boards * 0.7f))) Scenery.paint(c, roof, S.OAK_DARK);
        using (SKPath roof2 = Shapes.polygon(4, new SKPoint(width, 0), new SKPoint(width * 0.82f, 0), new SKPoint(width, boards * 0.7f))) Scenery.paint(c, roof2, S.OAK_DARK);
        using (SKPath window = Shapes.circle(width * 0.5f, boards * 0.32f, 46)) Scenery.paint(c, window, NightScenery.NIGHT_BOTTOM);
        using (SKPath floor = Shapes.roundRect(new SKRect(-4, boards, width + 4, height + 4), 0)) Scenery.paint(c, floor, S.OAK);
        // The trunk extends 20 below the wall's foot, so it follows the floor, which would
        // otherwise cut it off.
        using (SKPath trunk = Shapes.roundRect(new SKRect(width * 0.62f, boards - 60, width * 0.86f, boards + 20), 8)) Scenery.paint(c, trunk, S.PLUM);
        // Hangs where the left roof slope meets the top edge, so its x must follow the 0.18 used
        // for the roof.
        NightScenery.web(c, width * 0.18f, 0, 70);
    }

    /// <summary>
    /// Balls everywhere, whatever the position; the decor still differs between wall and boards.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) => new[] { Props.BALL };

    public override PropKind[] decorAt(float x, float y) => y < boards ? new[] { Props.STAR, Props.HEART } : new[] { Props.BALL, Props.STONE };
}

/// <summary>Picture 9: a pumpkin patch at night under a big moon, a scarecrow's post and a fence.</summary>
internal sealed class PumpkinPatchTheme(int width, int height) : Theme(width, height)
{
    private readonly float ground = height * 0.5f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, ground + 4), NightScenery.NIGHT_TOP, NightScenery.NIGHT_BOTTOM);
        NightScenery.stars(c, width, ground * 0.8f, 91, 30);
        NightScenery.moon(c, width * 0.82f, height * 0.16f, 34);
        using (SKPath field = Scenery.hill(width, height, (0, ground), (width * 0.4f, ground - 14), (width, ground + 6))) Scenery.paint(c, field, new SKColor(0x4E, 0x6E, 0x3A));
        using var vine = Kit.strokePaint(Palette.darker(S.MOSS, 0.3f), 3);
        // Odd vines lie 60 lower than even ones. With a width of 300 they start at 0, 60, 120, 180
        // and 240, and being 140 wide they overlap, the last running off the right edge. Each
        // sweeps from its left end over the top and stops 20 degrees short of a half circle.
        for (int i = 0; i < 5; i++) c.DrawArc(new SKRect(i * width / 5f, ground + 20 + i % 2 * 60, i * width / 5f + 140, ground + 90 + i % 2 * 60), 180, 160, false, vine);
    }

    public override PropKind[] kindsAt(float x, float y) => new[] { Props.STONE };

    public override PropKind[] decorAt(float x, float y) => y < ground ? new[] { Props.STAR, Props.CLOUD } : new[] { Props.STONE, Props.MUSHROOM };
}

/*
 * Paints the backdrops of medieval scenes and tells which props suit each point of them. Each
 * theme overrides the same three methods: scenery paints the whole backdrop, while kindsAt and
 * decorAt answer with an array of prop kinds for a position. CastleScenery holds shapes that
 * several themes share and keeps no state of its own. Painting runs from back to front, so the
 * order of the calls decides what hides what. The boundaries used for the props repeat the
 * fractions used for the painting, so moving a horizon or a floor means changing both.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Level10;
using TwelveDoors.AssetGen.Atlas.Style;
using P = TwelveDoors.AssetGen.Atlas.Level11.Level11Props;
using S = TwelveDoors.AssetGen.Atlas.Level11.Level11Style;

namespace TwelveDoors.AssetGen.Atlas.Level11;

/// <summary>Painting helpers of level 11's castle scenes.</summary>
internal static class CastleScenery
{
    /// <summary>
    /// The point (x, bottom) is the middle of the tent's foot, and every other measure is a share
    /// of w, so the tent scales as one. A tent of w 70 has its cloth's tip 63 above the ground and
    /// its pole's end 77 above it.
    /// </summary>
    public static void tent(SKCanvas c, float x, float bottom, float w, SKColor colour)
    {
        using SKPath cloth = Shapes.polygon(3, new SKPoint(x - w / 2, bottom), new SKPoint(x, bottom - w * 0.9f), new SKPoint(x + w / 2, bottom));
        Scenery.paint(c, cloth, colour);
        // Save and Restore bracket the clip. Without the Restore, the door, the pole and
        // everything painted later on this canvas would be cut to the cloth's triangle.
        c.Save();
        c.ClipPath(cloth);
        using (var stripe = Kit.fillPaint(Palette.withAlpha(Palette.WHITE, 0.75f)))
        {
            // The step of 2 leaves a gap between stripes: at w 70 they are 7 wide and centred at x
            // - 14, x and x + 14. The rectangles start at bottom - w, above the tip, and rely on
            // the clip to trim them to the slanting sides.
            for (int i = -2; i <= 2; i += 2) c.DrawRect(x + i * w / 10 - w / 20, bottom - w, w / 10, w, stripe);
        }
        c.Restore();
        using SKPath door = Shapes.polygon(1, new SKPoint(x - w * 0.12f, bottom), new SKPoint(x, bottom - w * 0.35f), new SKPoint(x + w * 0.12f, bottom));
        // The door comes after the stripes because the middle stripe runs down the same centre
        // line and would otherwise cross it.
        Scenery.paint(c, door, Palette.darker(colour, 0.45f), 1.5f);
        using var pole = Kit.strokePaint(S.OAK_DARK, 3);
        // The pole starts at the cloth's tip, 0.9 w up, and the flag hangs from 1.1 w down to 0.96
        // w, so it stays clear of the cloth.
        c.DrawLine(x, bottom - w * 0.9f, x, bottom - w * 1.1f, pole);
        using SKPath flag = Shapes.polygon(1, new SKPoint(x, bottom - w * 1.1f), new SKPoint(x + w * 0.25f, bottom - w * 1.03f), new SKPoint(x, bottom - w * 0.96f));
        Scenery.paint(c, flag, Palette.YELLOW, 1.5f);
    }

    /// <summary>
    /// The values top and bottom bound only the stone body. The roof rises 1.1 w above top, so a
    /// tower of w 80 needs 88 more units of room over it.
    /// </summary>
    public static void tower(SKCanvas c, float x, float top, float bottom, float w, SKColor stone, SKColor roof)
    {
        using (SKPath body = Shapes.roundRect(new SKRect(x - w / 2, top, x + w / 2, bottom), 3)) Scenery.paint(c, body, stone);
        // Three merlons start at 0, 0.4 and 0.8 of the width, each 0.2 w wide plus 2 on either
        // side. The gaps are therefore 0.2 w - 4: 12 at w 80 and 2 at w 30, and they close at w
        // 20. Each merlon reaches 2 below top so that it joins the body without a seam.
        for (int i = 0; i < 3; i++)
        {
            using SKPath merlon = Shapes.roundRect(new SKRect(x - w / 2 + i * w * 0.4f - 2, top - 12, x - w / 2 + i * w * 0.4f + w * 0.2f + 2, top + 2), 2);
            Scenery.paint(c, merlon, stone, 2);
        }
        using SKPath cone = Shapes.polygon(3, new SKPoint(x - w * 0.6f, top - 10), new SKPoint(x, top - w * 1.1f), new SKPoint(x + w * 0.6f, top - 10));
        // The roof is painted last and its base lies at top - 10, so it overlaps the merlons'
        // upper 2 units and looks as if it rests on them. It juts out 0.1 w past the body on both
        // sides.
        Scenery.paint(c, cone, roof);
    }

    /// <summary>
    /// Fills r with mortar and lays rows of blocks over it, leaving the mortar showing in the
    /// joints. The row height must be above zero, as the row loop would otherwise never reach the
    /// bottom. Blocks are not clipped at the sides and can stick out of r, which goes unseen when r
    /// spans the whole picture's width.
    /// </summary>
    public static void stoneWall(SKCanvas c, SKRect r, SKColor colour, float rowH)
    {
        using (var mortar = Kit.fillPaint(Palette.darker(colour, 0.25f))) c.DrawRect(r, mortar);
        for (int row = 0; r.Top + row * rowH < r.Bottom; row++)
        {
            // Odd rows start half a block to the left, which staggers the upright joints. With
            // rowH 34 a block's pitch is 71.4 and the shift 35.7.
            float bw = rowH * 2.1f, off = row % 2 == 0 ? 0 : bw / 2;
            for (float x = r.Left - off; x < r.Right; x += bw)
            {
                // Insetting each side by 2 gives joints 4 wide between neighbours. The Min cuts
                // the last row at the wall's foot, so blocks never run below r.
                var b = new SKRect(x + 2, r.Top + row * rowH + 2, x + bw - 2, Math.Min(r.Bottom, r.Top + (row + 1) * rowH) - 2);
                // A cut last row can be thinner than its own joints, giving a flat or even
                // inverted rectangle, so such slivers stay plain mortar.
                if (b.Height < 2) continue;
                using SKPath block = Shapes.roundRect(b, 4);
                // The shade comes from the block's column and row, not from a random generator,
                // and lies between the given colour and one darkened by 0.2.
                SKColor col = Palette.mix(colour, Palette.darker(colour, 0.2f), Theme.hash((int)x, row, 4));
                Kit.fill(c, block, col);
            }
        }
    }

    /// <summary>
    /// The value y is the upper rail's height. Posts reach from y - 12 to y + 30, so a caller has
    /// to leave room both above and below it.
    /// </summary>
    public static void fence(SKCanvas c, float width, float y, SKColor colour)
    {
        using var rail = Kit.strokePaint(colour, 6);
        c.DrawLine(0, y, width, y, rail);
        c.DrawLine(0, y + 18, width, y + 18, rail);
        // Posts stand 36 apart from x 10 on and are painted after the rails, so they appear in
        // front of them. The last one may cross the right edge, since only its centre is compared
        // with width.
        for (float x = 10; x < width; x += 36)
        {
            using SKPath post = Shapes.roundRect(new SKRect(x - 4, y - 12, x + 4, y + 30), 2);
            Scenery.paint(c, post, colour, 1.5f);
        }
    }
}

/// <summary>Picture 1: a knights' camp in a meadow by a river, striped tents under a bright sky.</summary>
internal sealed class KnightsCampTheme(int width, int height) : Theme(width, height)
{
    /// <summary>
    /// Shared by the painting and by both prop methods, so that sky props and meadow props part
    /// where the meadow begins.
    /// </summary>
    private float horizon => height * 0.36f;

    public override void scenery(SKCanvas c)
    {
        // The sky runs 8 past the horizon because the meadow's edge dips to horizon + 6 at the
        // right, where a bare strip would otherwise show.
        Scenery.vertical(c, new SKRect(0, 0, width, horizon + 8), Palette.SKY_TOP, Palette.SKY_BOTTOM);
        Scenery.softCloud(c, width * 0.7f, height * 0.08f, 18);
        // Painted before the meadow, whose rising edge then hides the tower's foot.
        CastleScenery.tower(c, width * 0.18f, horizon - 70, horizon + 4, 34, S.STONE_LIGHT, S.FLAG_BLUE);
        using (SKPath meadow = Scenery.hill(width, height, (0, horizon), (width * 0.5f, horizon - 10), (width, horizon + 6))) Scenery.paint(c, meadow, new SKColor(0x7C, 0xC8, 0x5A));
        // The river widens from 0.13 of the width at the horizon to 0.3 at the bottom, which makes
        // it seem to come nearer. Its lower corners lie 4 below the picture, so that the closing
        // edge stays out of sight.
        using (SKPath river = Shapes.polygon(20, new SKPoint(width * 0.55f, horizon + 4), new SKPoint(width * 0.68f, horizon + 4), new SKPoint(width * 0.5f, height + 4), new SKPoint(width * 0.2f, height + 4)))
        {
            Scenery.paint(c, river, new SKColor(0x5C, 0xB4, 0xF0), 2);
        }
        CastleScenery.tent(c, width * 0.42f, horizon + 40, 70, Palette.RED);
        CastleScenery.tent(c, width * 0.84f, horizon + 56, 60, S.FLAG_BLUE);
    }

    /// <summary>
    /// A point exactly on the horizon counts as meadow, since only a smaller y is sky.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) => y < horizon
        ? new[] { Props.BIRD, Props.CLOUD, Props.BUTTERFLY, P.PENNANT }
        : new[] { P.SHIELD, P.HELMET, Props.FLOWER, P.PENNANT, Props.APPLE, Props.BUCKET, Props.MUSHROOM };

    /// <summary>
    /// Uses the same split as kindsAt, with shorter lists.
    /// </summary>
    public override PropKind[] decorAt(float x, float y) => y < horizon ? new[] { Props.CLOUD } : new[] { Props.FLOWER, Props.BUSH, Props.STONE };
}

/// <summary>Picture 2: a green dragon asleep on its heap of gold in a cave.</summary>
internal sealed class DragonHoardTheme(int width, int height) : Theme(width, height)
{
    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, height), new SKColor(0x4A, 0x3C, 0x5E), new SKColor(0x7A, 0x5E, 0x58));
        // This lighter oval goes straight over the dark backdrop, before the gold, so the heaps
        // cover its lower part.
        using (SKPath mouth = Shapes.oval(new SKRect(width * 0.1f, height * 0.05f, width * 0.9f, height * 0.7f)))
        {
            Kit.fill(c, mouth, new SKColor(0x6C, 0x58, 0x6E));
        }
        using (SKPath heap = Scenery.hill(width, height, (0, height * 0.72f), (width * 0.5f, height * 0.55f), (width, height * 0.74f))) Scenery.paint(c, heap, Palette.GOLD);
        // A second, taller pile of gold at the right, glowing in the dark.
        Kit.glow(c, width * 0.83f, height * 0.55f, 70, 60, Palette.GOLD_LIGHT, 0.5f);
        // The pile follows its glow, so the light shows only around its rim and not across the
        // gold.
        using (SKPath pile = Shapes.oval(new SKRect(width * 0.68f, height * 0.44f, width * 0.98f, height * 0.78f))) Scenery.paint(c, pile, Palette.GOLD);
        // The dragon curled round the heap, its head on its paws at the left.
        using (SKPath tail = Shapes.stroked(curve(width * 0.85f, height * 0.62f, width * 0.6f, height * 0.44f, width * 0.35f, height * 0.5f), 26)) Scenery.paint(c, tail, new SKColor(0x4C, 0xA8, 0x5A));
        // The tail's end at (0.35, 0.5) of the picture lies inside this oval, so painting the head
        // afterwards hides the cut end and joins the two.
        using (SKPath head = Shapes.oval(new SKRect(width * 0.12f, height * 0.44f, width * 0.38f, height * 0.56f))) Scenery.paint(c, head, new SKColor(0x5C, 0xB8, 0x66));
        // A nearly level line instead of a round eye makes the dragon look asleep.
        using (var eye = Kit.strokePaint(Palette.INK, 3)) c.DrawLine(width * 0.28f, height * 0.48f, width * 0.33f, height * 0.485f, eye);
        using (SKPath horn = Shapes.polygon(2, new SKPoint(width * 0.3f, height * 0.45f), new SKPoint(width * 0.36f, height * 0.38f), new SKPoint(width * 0.35f, height * 0.46f))) Scenery.paint(c, horn, Palette.CREAM, 2);
        // The stars climb from above the head to the right: x goes 0.14, 0.20, 0.26 of the width,
        // y goes 0.38, 0.31, 0.24 of the height, and the first radius grows 6, 8, 10.
        for (int i = 0; i < 3; i++)
        {
            using SKPath z = Shapes.star(width * (0.14f + i * 0.06f), height * (0.38f - i * 0.07f), 6 + i * 2, 3 + i, 4);
            Kit.fill(c, z, Palette.withAlpha(Palette.WHITE, 0.8f));
        }
    }

    /// <summary>
    /// Builds an open quadratic curve from the first point to the last. The middle point only pulls
    /// the line towards itself: for the tail, with its control at 0.44 of the height, the curve's
    /// midpoint lies at (0.6, 0.5) of the picture.
    /// </summary>
    private static SKPath curve(float x0, float y0, float x1, float y1, float x2, float y2)
    {
        var p = new SKPath();
        p.MoveTo(x0, y0);
        p.QuadTo(x1, y1, x2, y2);
        return p;
    }

    /// <summary>
    /// A matching spot wins, and the area rules apply only when the lookup gives null. Spot
    /// positions are fixed numbers that do not scale with the picture as the fractions do. The
    /// right-hand region has to be tested before the height rule because the two overlap: a point
    /// at (0.8, 0.5) of the picture gets a ruby, though it also lies above 0.6.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) => SpotProps.at(x, y, (262, 47, SpotProps.LANTERN), (264, 214, SpotProps.marquise(260.8f, 213, 10.8f, 4.9f, 10)))
        ?? (x > width * 0.7f && y > height * 0.45f && y < height * 0.7f
           ? new[] { P.RUBY }
           : y < height * 0.6f
           ? new[] { P.GEM, P.CROWN, P.CANDLE, Props.STAR, P.POTION }
           : new[] { P.COIN, P.GOBLET, P.GEM, P.CROWN, P.SHIELD });

    /// <summary>
    /// Splits at the same 0.6 of the height as kindsAt but makes no exception for the pile at the
    /// right.
    /// </summary>
    public override PropKind[] decorAt(float x, float y) => y < height * 0.6f ? new[] { Props.STONE } : new[] { P.COIN };
}

/// <summary>Picture 4: a castle kitchen at feast time, the fire lit and the long table laid.</summary>
internal sealed class CastleKitchenTheme(int width, int height) : Theme(width, height)
{
    /// <summary>
    /// The table's upper edge, from which the slab, the floor, the legs and the prop areas are all
    /// measured.
    /// </summary>
    private float tableTop => height * 0.62f;

    public override void scenery(SKCanvas c)
    {
        // The wall covers the full height, and the table and floor are painted over its lower
        // part, so no seam can open behind the table.
        CastleScenery.stoneWall(c, new SKRect(0, 0, width, height), new SKColor(0xC9, 0xA8, 0x84), 34);
        using (SKPath hearth = Shapes.roundRect(new SKRect(width * 0.3f, height * 0.12f, width * 0.7f, height * 0.5f), 8)) Scenery.paint(c, hearth, new SKColor(0x5A, 0x3A, 0x2E));
        // The fire's glow goes between hearth and pot, which leaves the pot dark in front of the
        // light.
        Kit.glow(c, width * 0.5f, height * 0.42f, 60, 40, S.FLAME, 0.7f);
        using (SKPath pot = Shapes.oval(new SKRect(width * 0.4f, height * 0.3f, width * 0.6f, height * 0.46f))) Scenery.paint(c, pot, S.IRON);
        // Running 10 past both sides puts the slab's rounded ends outside the picture, so the
        // table seems to go on.
        using (SKPath table = Shapes.roundRect(new SKRect(-10, tableTop, width + 10, tableTop + 26), 4)) Scenery.paint(c, table, S.OAK);
        // Starts exactly where the slab ends, at tableTop + 26. Both the floor and the legs depend
        // on that thickness, so the three have to change together.
        using (SKPath floor = Shapes.roundRect(new SKRect(-10, tableTop + 26, width + 10, height + 10), 0)) Kit.fillVertical(c, floor, new SKColor(0x8A, 0x6A, 0x4A), new SKColor(0x6A, 0x4E, 0x36));
        using var leg = Kit.strokePaint(S.OAK_DARK, 10);
        c.DrawLine(width * 0.1f, tableTop + 26, width * 0.1f, height, leg);
        c.DrawLine(width * 0.9f, tableTop + 26, width * 0.9f, height, leg);
    }

    /// <summary>
    /// The fixed spot is asked first; otherwise the table's upper edge divides the things of the
    /// table and wall from those of the floor.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) => SpotProps.at(x, y, (80, 356, SpotProps.JAR))
        ?? (y < tableTop
           ? new[] { P.GOBLET, Props.APPLE, P.CANDLE, Props.CUP, Props.CARROT, Props.EGG }
           : new[] { Props.BUCKET, Props.APPLE, Props.CARROT, Props.BALL, Props.EGG });

    /// <summary>A few cups on the wall's ledges; the floor under the table stays clear.</summary>
    public override PropKind[] decorAt(float x, float y) => y < tableTop && Theme.hash((int)x, (int)y, 5) < 0.25f ? new[] { Props.CUP } : Array.Empty<PropKind>();
}

/// <summary>Picture 6: a jousting field with its stands and flags, a fence down the middle.</summary>
internal sealed class JoustingTheme(int width, int height) : Theme(width, height)
{
    /// <summary>
    /// Places the stand, its arches and the field, and divides the props in the same way.
    /// </summary>
    private float horizon => height * 0.4f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, horizon + 8), new SKColor(0x7C, 0xC4, 0xF4), new SKColor(0xE8, 0xF6, 0xFF));
        Scenery.sun(c, width * 0.85f, height * 0.1f, 16);
        using (SKPath stand = Shapes.roundRect(new SKRect(width * 0.05f, horizon - 60, width * 0.95f, horizon + 6), 4)) Scenery.paint(c, stand, S.CRIMSON);
        // Five arches are spread evenly at 0.12, 0.31, 0.50, 0.69 and 0.88 of the width. Each is a
        // fixed 32 wide, so a much narrower picture would make them touch.
        for (int i = 0; i < 5; i++)
        {
            float x = width * (0.12f + i * 0.19f);
            using SKPath arch = Shapes.roundRect(new SKRect(x - 16, horizon - 46, x + 16, horizon), 14);
            Kit.fill(c, arch, S.CRIMSON_DARK);
        }
        // The field starts at horizon + 4 and is painted after the stand, which reaches horizon +
        // 6, so the stand's lower edge disappears behind the grass.
        using (SKPath field = Scenery.hill(width, height, (0, horizon + 4), (width, horizon + 4))) Scenery.paint(c, field, new SKColor(0x9C, 0xD0, 0x5C));
        using (SKPath lane = Shapes.polygon(4, new SKPoint(0, height * 0.62f), new SKPoint(width, height * 0.56f), new SKPoint(width, height * 0.66f), new SKPoint(0, height * 0.74f)))
        {
            Scenery.paint(c, lane, new SKColor(0xD8, 0xB8, 0x7A), 1.5f);
        }
        // The fence is level while the lane slants upwards to the right, and it comes last so that
        // it stands in front of the lane.
        CastleScenery.fence(c, width, height * 0.58f, Palette.CREAM);
    }

    /// <summary>
    /// The two fixed spots come before the split at the horizon, so a matching spot gets its own
    /// prop whichever side it lies on.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) => SpotProps.at(x, y, (243, 133, SpotProps.PLUMP_BIRD), (101, 296, SpotProps.JAR.tinted(Palette.RED)))
        ?? (y < horizon
           ? new[] { P.PENNANT, Props.BIRD, Props.BALLOON, Props.CLOUD }
           : new[] { P.SHIELD, P.HELMET, Props.FLOWER, Props.BUCKET, P.PENNANT, Props.TULIP });

    public override PropKind[] decorAt(float x, float y) => y < horizon ? new[] { Props.CLOUD } : new[] { Props.FLOWER, Props.BUSH };
}

/// <summary>Picture 8: a princess's tower by night, its window lit under the moon.</summary>
internal sealed class TowerNightTheme(int width, int height) : Theme(width, height)
{
    /// <summary>
    /// Set low, at 0.72 of the height, so that the night sky takes up most of the picture and most
    /// positions get sky props.
    /// </summary>
    private float horizon => height * 0.72f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, horizon + 8), S.NIGHT, new SKColor(0x5C, 0x4C, 0x9A));
        using (SKPath moon = Shapes.circle(width * 0.8f, height * 0.1f, 20)) Scenery.paint(c, moon, Palette.GOLD_LIGHT);
        // The roof's tip lies 88 above the body's top, which starts at 0.22 of the height, so a
        // shorter picture would push the tip towards the upper edge.
        CastleScenery.tower(c, width * 0.5f, height * 0.22f, horizon + 10, 80, new SKColor(0x9A, 0x92, 0xB0), S.CRIMSON);
        using (SKPath window = Shapes.roundRect(new SKRect(width * 0.5f - 14, height * 0.3f, width * 0.5f + 14, height * 0.38f), 12)) Scenery.paint(c, window, Palette.GOLD);
        // The hill is painted after the tower and passes above its foot at horizon + 10, so the
        // tower seems to rise from behind it.
        using (SKPath hill = Scenery.hill(width, height, (0, horizon + 6), (width * 0.3f, horizon - 8), (width, horizon + 10))) Scenery.paint(c, hill, new SKColor(0x2E, 0x5A, 0x4A));
    }

    /// <summary>
    /// These spots are fixed positions too, and a picture of another size would need them placed
    /// anew. Everywhere else the horizon decides.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) => SpotProps.at(x, y, (88, 77, SpotProps.PLUMP_BIRD.tinted(Palette.ORANGE)), (267, 65, SpotProps.PLUMP_BIRD.tinted(Palette.YELLOW)), (32, 155, SpotProps.HOT_AIR_BALLOON), (172, 255, SpotProps.JAR), (42, 320, SpotProps.PLUMP_BIRD.tinted(Palette.WHITE)))
        ?? (y < horizon
           ? new[] { Props.STAR, Props.MOON, Props.CLOUD, Props.BIRD, P.PENNANT }
           : new[] { Props.FLOWER, Props.MUSHROOM, Props.SNAIL, P.CANDLE, Props.TULIP });

    public override PropKind[] decorAt(float x, float y) => y < horizon ? new[] { Props.STAR } : new[] { Props.BUSH, Props.STONE };
}

/// <summary>The search picture 3: a wizard's round tower room with shelves, a starry rug and a round window.</summary>
internal sealed class WizardRoomTheme(int width, int height) : Theme(width, height)
{
    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, height * 0.7f), new SKColor(0x5E, 0x4A, 0x9C), new SKColor(0x8A, 0x6C, 0xC4));
        using (SKPath window = Shapes.circle(width * 0.5f, height * 0.22f, 44)) Scenery.paint(c, window, S.NIGHT, 4);
        // The moon's centre is 0.02 of each dimension away from the window's, which keeps it well
        // within the pane's radius of 44.
        using (SKPath moon = Shapes.circle(width * 0.52f, height * 0.2f, 12)) Kit.fill(c, moon, Palette.GOLD_LIGHT);
        // Each x is a shelf's left end, not its middle: the shelves cover 0.10 to 0.24 and 0.78 to
        // 0.92 of the width.
        foreach (float x in new[] { width * 0.1f, width * 0.78f })
        {
            using SKPath shelf = Shapes.roundRect(new SKRect(x, height * 0.3f, x + width * 0.14f, height * 0.34f), 2);
            Scenery.paint(c, shelf, S.OAK, 2);
        }
        // Begins at 0.7 of the height, where the wall's gradient ends, and decorAt divides at the
        // same value.
        using (SKPath floor = Shapes.roundRect(new SKRect(-10, height * 0.7f, width + 10, height + 10), 0)) Kit.fillVertical(c, floor, S.OAK, S.OAK_DARK);
        using (SKPath rug = Shapes.oval(new SKRect(width * 0.2f, height * 0.76f, width * 0.8f, height * 0.98f))) Scenery.paint(c, rug, S.ROYAL, 2);
    }

    /// <summary>
    /// Position plays no part here, so stars and potions are offered on wall and floor alike.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) => new[] { Props.STAR, P.POTION };

    /// <summary>
    /// On the wall a snowflake is offered only where the hash falls below 0.3, and an empty array
    /// means no decoration there. The floor offers a star at every point.
    /// </summary>
    public override PropKind[] decorAt(float x, float y) => y < height * 0.7f ? (Theme.hash((int)x, (int)y, 3) < 0.3f ? new[] { Props.SNOWFLAKE } : Array.Empty<PropKind>()) : new[] { Props.STAR };
}

/// <summary>The search picture 7: a castle garden maze of clipped hedges round a fountain.</summary>
internal sealed class GardenMazeTheme(int width, int height) : Theme(width, height)
{
    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, height * 0.2f), Palette.SKY_TOP, Palette.SKY_BOTTOM);
        CastleScenery.tower(c, width * 0.85f, height * 0.05f, height * 0.2f, 30, S.STONE_LIGHT, S.CRIMSON);
        // The last two numbers are a width and a height, not a corner: starting at 0.2 and
        // measuring 0.8 of the height, the lawn ends at the picture's foot.
        using (var lawn = Kit.fillPaint(new SKColor(0xC8, 0xB8, 0x8A))) c.DrawRect(0, height * 0.2f, width, height * 0.8f, lawn);
        SKColor hedge = new(0x3E, 0x9A, 0x48);
        for (int row = 0; row < 4; row++)
        {
            float y = height * (0.26f + row * 0.2f);
            for (int i = 0; i < 5; i++)
            {
                // Leaves openings that move one column to the left with each row: columns 1 and 4
                // are open in row 0, columns 0 and 3 in row 1, column 2 in row 2, and row 3
                // repeats row 0.
                if ((i + row) % 3 == 1) continue;
                using SKPath bush = Shapes.roundRect(new SKRect(i * width / 5f + 8, y, (i + 1) * width / 5f - 8, y + 22), 10);
                Scenery.paint(c, bush, hedge, 2);
            }
        }
        // The pond sits in the middle column between rows 1 and 2. Row 2 is open in just that
        // column, so no hedge touches it.
        using (SKPath pond = Shapes.oval(new SKRect(width * 0.42f, height * 0.55f, width * 0.58f, height * 0.66f))) Scenery.paint(c, pond, new SKColor(0x5C, 0xB4, 0xF0));
    }

    public override PropKind[] kindsAt(float x, float y) => new[] { Props.FLOWER, Props.BUTTERFLY };

    /// <summary>
    /// The split at 0.2 of the height is the line where sky meets lawn.
    /// </summary>
    public override PropKind[] decorAt(float x, float y) => y < height * 0.2f ? new[] { Props.CLOUD } : new[] { Props.TULIP, Props.STONE };
}

/// <summary>The search picture 10: a treasure vault with chests and heaps of gold under stone arches.</summary>
internal sealed class TreasureVaultTheme(int width, int height) : Theme(width, height)
{
    public override void scenery(SKCanvas c)
    {
        CastleScenery.stoneWall(c, new SKRect(0, 0, width, height * 0.75f), new SKColor(0x8E, 0x86, 0x9E), 30);
        // Each x is an arch's middle. The corner radius of 60 is half the arch's width of 120, so
        // the top closes in a full half circle.
        foreach (float x in new[] { width * 0.25f, width * 0.75f })
        {
            using SKPath arch = Shapes.roundRect(new SKRect(x - 60, height * 0.12f, x + 60, height * 0.75f), 60);
            Kit.fill(c, arch, new SKColor(0x4A, 0x42, 0x5E));
        }
        using (SKPath floor = Shapes.roundRect(new SKRect(-10, height * 0.75f, width + 10, height + 10), 0)) Kit.fillVertical(c, floor, new SKColor(0x7A, 0x6A, 0x5A), new SKColor(0x5A, 0x4C, 0x40));
        // Both ends of the heap lie on the picture's bottom edge and only its middle rises, to
        // 0.82 of the height.
        using (SKPath heap = Scenery.hill(width, height, (width * 0.3f, height), (width * 0.5f, height * 0.82f), (width * 0.7f, height))) Scenery.paint(c, heap, Palette.GOLD, 2);
        // The chests straddle the line between wall and floor at 0.75 of the height, so they
        // follow both in the painting order and seem to stand against the wall.
        foreach (float x in new[] { width * 0.12f, width * 0.86f })
        {
            using SKPath chest = Shapes.roundRect(new SKRect(x - 34, height * 0.7f, x + 34, height * 0.86f), 6);
            Scenery.paint(c, chest, S.OAK);
            using var band = Kit.strokePaint(Palette.GOLD_DARK, 4);
            c.DrawLine(x - 34, height * 0.76f, x + 34, height * 0.76f, band);
        }
    }

    public override PropKind[] kindsAt(float x, float y) => new[] { P.COIN, P.GEM };

    /// <summary>
    /// The wall stays free of decoration; coins lie only from the floor's edge at 0.75 downwards.
    /// </summary>
    public override PropKind[] decorAt(float x, float y) => y < height * 0.75f ? Array.Empty<PropKind>() : new[] { P.COIN };
}

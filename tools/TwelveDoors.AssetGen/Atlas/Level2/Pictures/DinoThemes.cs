/*
 * Paints the backgrounds of seven puzzle pictures and tells which props suit a given spot in them.
 * A theme's constructor hands the size to Theme and fixes one dividing height, such as the ground
 * or water line, as a fraction of the picture height. Its scenery method then paints from back to
 * front around that line, so the order of the calls decides what hides what. Its kindsAt and
 * decorAt compare y with the same line less 10 and return an upper or a lower list; the decor
 * kinds are a subset of the kinds for that zone. DinoScenery holds the larger shapes, and its
 * volcano also serves SwapScene.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;
using D = TwelveDoors.AssetGen.Atlas.Level2.Pictures.DinoProps;

namespace TwelveDoors.AssetGen.Atlas.Level2.Pictures;

/// <summary>Painting helpers of the hall's picture scenes.</summary>
internal static class DinoScenery
{
    /// <summary>A long-neck dinosaur standing on ground y, its body centred at x, facing the way dir says (1 right).</summary>
    public static void longNeck(SKCanvas c, float x, float ground, float size, SKColor colour, int dir)
    {
        using SKPath p = Shapes.union(Shapes.oval(new SKRect(x - size, ground - size * 1.05f, x + size, ground - size * 0.25f)),
            Shapes.bar(new SKPoint(x + dir * size * 0.6f, ground - size * 0.7f), new SKPoint(x + dir * size * 1.2f, ground - size * 2.1f), size * 0.32f),
            Shapes.oval(new SKRect(x + dir * size * 1.2f - size * 0.3f, ground - size * 2.35f, x + dir * size * 1.2f + size * 0.3f, ground - size * 1.95f)),
            Shapes.bar(new SKPoint(x - dir * size * 0.8f, ground - size * 0.55f), new SKPoint(x - dir * size * 1.8f, ground - size * 0.3f), size * 0.22f));
        using SKPath legs = Shapes.union(Shapes.roundRect(new SKRect(x - size * 0.7f, ground - size * 0.5f, x - size * 0.4f, ground), 3),
            Shapes.roundRect(new SKRect(x + size * 0.4f, ground - size * 0.5f, x + size * 0.7f, ground), 3));
        // Legs go first and darker: they start half a size above the ground, while the body
        // reaches down to a quarter, so the body hides their tops.
        Scenery.paint(c, legs, Palette.darker(colour, 0.12f));
        // Body, neck, head and tail are one merged path. The sideways offsets of neck, head and
        // tail are multiplied by dir, so -1 mirrors the animal; a value other than 1 or -1 would
        // stretch or squash it. It needs about 2.35 sizes of height, 61 units at size 26.
        Scenery.paint(c, p, colour);
        using SKPath eye = Shapes.circle(x + dir * size * 1.28f, ground - size * 2.2f, Math.Max(1.5f, size * 0.06f));
        // The eye sits 0.08 sizes ahead of the head's centre, on the side the animal faces. Its
        // radius stops shrinking at 1.5, which takes over below size 25.
        Kit.fill(c, eye, Palette.INK);
    }

    /// <summary>
    /// A cone standing on ground, where w is half the base and not the full width: w = 90 gives a
    /// base of 180 and a crater of 32.4. The height h is measured up from ground to the rim.
    /// </summary>
    public static void volcano(SKCanvas c, float x, float ground, float w, float h)
    {
        using SKPath v = Shapes.polygon(6, new SKPoint(x - w, ground), new SKPoint(x - w * 0.18f, ground - h), new SKPoint(x + w * 0.18f, ground - h), new SKPoint(x + w, ground));
        Scenery.paint(c, v, new SKColor(0x7A, 0x55, 0x48));
        using SKPath lava = Shapes.polygon(3, new SKPoint(x - w * 0.16f, ground - h + 2), new SKPoint(x + w * 0.16f, ground - h + 2), new SKPoint(x + w * 0.05f, ground - h * 0.45f), new SKPoint(x - w * 0.08f, ground - h * 0.6f));
        // Painted over the cone. The lava starts 2 below the rim and spans 0.16 w to either side
        // against the crater's 0.18 w, so it stays within the slopes.
        Kit.fill(c, lava, Palette.ORANGE);
        Scenery.softCloud(c, x + w * 0.1f, ground - h - 18, 16, 0.8f);
    }
}

/// <summary>Picture 1: a valley under a smoking volcano with long-necks grazing.</summary>
internal sealed class VolcanoValleyTheme : Theme
{
    /// <summary>
    /// Dividing height of the valley, from which hills, dinosaur, river and the prop lists take
    /// their offsets. Changing the fraction moves them together: a height of 400 gives 208.
    /// </summary>
    private readonly float ground;

    public VolcanoValleyTheme(int width, int height) : base(width, height) => ground = height * 0.52f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, ground + 4), new SKColor(0xFF, 0xB0, 0x6E), new SKColor(0xFF, 0xE3, 0xB5));
        // The volcano's foot lies 4 below the ground line, so the far hill painted next, whose
        // ridge is above that line, hides it.
        DinoScenery.volcano(c, width * 0.7f, ground + 4, 90, 110);
        using (SKPath far = Scenery.hill(width, ground + 20, (0, ground - 10), (width * 0.4f, ground - 26), (width, ground - 6))) Scenery.paint(c, far, new SKColor(0x9C, 0xC7, 0x6A));
        // Stands between the two hill layers: in front of the far hill, but painted before the
        // meadow, whose edge passes close to the feet and can cover them.
        DinoScenery.longNeck(c, width * 0.2f, ground + 8, 26, new SKColor(0x6F, 0xA8, 0xDC), 1);
        // The far hill is filled down to ground + 20 and the meadow's given edge points go no
        // lower than ground + 14, so the two layers overlap without a gap.
        using (SKPath meadow = Scenery.hill(width, height, (0, ground + 10), (width * 0.5f, ground), (width, ground + 14))) Scenery.paint(c, meadow, new SKColor(0x7C, 0xB8, 0x4F));
        using SKPath river = Shapes.polygon(10, new SKPoint(width * 0.55f, ground + 14), new SKPoint(width * 0.62f, ground + 14), new SKPoint(width * 0.5f, height + 4), new SKPoint(width * 0.3f, height + 4));
        // Half transparent, so the meadow's green shows through; it must therefore come after the
        // meadow. The river's lower corners lie 4 beyond the bottom edge, out of sight.
        Kit.fill(c, river, Palette.withAlpha(Palette.BLUE, 0.55f));
    }

    /// <summary>
    /// The choice depends on y alone. With ground at 208, a y of 197 gets the sky list, while 198
    /// and anything larger get the ground list. A new array is built per call, so a caller may
    /// change its copy.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) =>
        y < ground - 10 ? new[] { D.PTERO, Props.CLOUD, Props.BIRD, Props.STAR }
        : new[] { D.DINO_EGG, D.FERN, Props.FLOWER, Props.STONE, D.CYCAD, Props.MUSHROOM };

    public override PropKind[] decorAt(float x, float y) => y < ground - 10 ? new[] { Props.CLOUD } : new[] { D.FERN, Props.STONE, Props.FLOWER };
}

/// <summary>Picture 2: a misty swamp with reeds and lily pads.</summary>
internal sealed class SwampTheme : Theme
{
    private readonly float water;

    public SwampTheme(int width, int height) : base(width, height) => water = height * 0.45f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, water + 4), new SKColor(0xB8, 0xE0, 0xC8), new SKColor(0xE8, 0xF5, 0xD8));
        for (int i = 0; i < 5; i++) Scenery.trunk(c, 30 + i * 70 + hash(i, 2) * 20, water - 120 - hash(i, 3) * 30, water, 14);
        // Repeats the hash arguments of the trunk loop, so a crown lands on its own trunk, centred
        // 10 above the top. Change the two loops together, or crowns and trunks drift apart. The
        // second loop also lays the crowns over the finished trunks.
        for (int i = 0; i < 5; i++) Scenery.crown(c, 30 + i * 70 + hash(i, 2) * 20, water - 130 - hash(i, 3) * 30, 30, new SKColor(0x4F, 0x8F, 0x5A));
        // Comes after the trees and covers the sky's 4 units of overlap below the water line.
        Scenery.vertical(c, new SKRect(0, water, width, height), new SKColor(0x5E, 0xA6, 0x94), new SKColor(0x2F, 0x6B, 0x66));
        using var ripple = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.35f), 2);
        for (float y = water + 16; y < height; y += 22)
        {
            // Rows are 22 apart and the start repeats every 44, so neighbouring rows are shifted
            // by 22 like brickwork. At height 400 the first row is y = 196, where 196 % 44 = 20
            // starts it at x = 0; the next, 218, starts at 22.
            for (float x = (y % 44) - 20; x < width; x += 60) c.DrawLine(x, y, x + 22, y, ripple);
        }
        using var reed = Kit.strokePaint(new SKColor(0x3D, 0x6B, 0x35), 3);
        for (int i = 0; i < 14; i++)
        {
            float x = hash(i, 8) * width;
            // Reeds root 12 below the water line and lean 3 to the right. Drawn after the ripples,
            // they stand in front of them.
            c.DrawLine(x, water + 12, x + 3, water - 30 - hash(i, 9) * 20, reed);
        }
    }

    public override PropKind[] kindsAt(float x, float y) =>
        y < water - 10 ? new[] { Props.BUTTERFLY, D.PTERO, Props.BIRD, Props.APPLE }
        : new[] { Props.FISH, Props.SNAIL, Props.BUBBLE, D.AMMONITE, Props.LADYBUG, Props.FLOWER };

    public override PropKind[] decorAt(float x, float y) => y < water - 10 ? new[] { Props.BUTTERFLY } : new[] { Props.BUBBLE, Props.FISH };
}

/// <summary>Picture 3: the ice age: snowy hills, a frozen lake and a starry evening.</summary>
internal sealed class IceAgeTheme : Theme
{
    private readonly float snow;

    public IceAgeTheme(int width, int height) : base(width, height) => snow = height * 0.5f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, snow + 4), new SKColor(0x3B, 0x4F, 0x9A), new SKColor(0xA9, 0xB8, 0xE8));
        using (SKPath moon = Shapes.circle(width * 0.82f, height * 0.12f, 18)) Scenery.paint(c, moon, Palette.CREAM);
        // Closed at snow + 20, while the edge points of the snow field stay at or above snow + 8,
        // so the field overlaps the foot of the peaks.
        using (SKPath peaks = Scenery.hill(width, snow + 20, (0, snow - 40), (width * 0.3f, snow - 90), (width * 0.6f, snow - 30), (width, snow - 70))) Scenery.paint(c, peaks, new SKColor(0xDD, 0xE8, 0xF8));
        using (SKPath field = Scenery.hill(width, height, (0, snow + 4), (width * 0.5f, snow - 6), (width, snow + 8))) Scenery.paint(c, field, Palette.WHITE);
        using SKPath lake = Shapes.oval(new SKRect(width * 0.1f, height * 0.74f, width * 0.75f, height * 0.9f));
        // Needs the field beneath it, since white snow painted later would cover the lake. At
        // height 400 it spans y from 296 to 360.
        Kit.fill(c, lake, new SKColor(0xB9, 0xE3, 0xF5));
    }

    /// <summary>
    /// The peaks rise 30 to 90 above the snow line, so sky props may land on them, and the lake
    /// gets the same list as the snow around it.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) =>
        y < snow - 10 ? new[] { Props.STAR, Props.SNOWFLAKE, Props.MOON, Props.PLANET }
        : new[] { Props.PINE, Props.STONE, D.CRYSTAL, D.BONE, Props.SNOWMAN, D.FOOTPRINT };

    public override PropKind[] decorAt(float x, float y) => y < snow - 10 ? new[] { Props.STAR } : new[] { Props.PINE, Props.STONE };
}

/// <summary>Picture 6: a desert dig with dunes, a tent and bones in the sand.</summary>
internal sealed class DesertDigTheme : Theme
{
    private readonly float sand;

    public DesertDigTheme(int width, int height) : base(width, height) => sand = height * 0.42f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, sand + 4), Palette.SKY_TOP, new SKColor(0xFF, 0xF1, 0xC8));
        Scenery.sun(c, width * 0.15f, height * 0.12f, 18);
        using (SKPath dunes = Scenery.hill(width, height, (0, sand), (width * 0.35f, sand - 22), (width * 0.7f, sand + 6), (width, sand - 14))) Scenery.paint(c, dunes, new SKColor(0xF2, 0xC6, 0x7C));
        using (SKPath tent = Shapes.polygon(3, new SKPoint(width * 0.62f, sand + 4), new SKPoint(width * 0.75f, sand - 50), new SKPoint(width * 0.88f, sand + 4))) Scenery.paint(c, tent, Palette.RED);
        using var rope = Kit.strokePaint(Palette.withAlpha(Palette.BROWN, 0.8f), 2);
        for (int i = 0; i < 3; i++)
        {
            // Rope spacing is in fixed units and does not follow the height. At height 400 the
            // ropes lie at 228, 298 and 368; the third falls inside the picture only when 0.58 of
            // the height exceeds 200, so from about 345 up.
            float y = sand + 60 + i * 70;
            c.DrawLine(8, y, width - 8, y, rope);
        }
    }

    public override PropKind[] kindsAt(float x, float y) =>
        y < sand - 10 ? new[] { D.PTERO, Props.BIRD, Props.CLOUD, Props.BALLOON }
        : new[] { D.BONE, D.TOOTH, D.AMMONITE, Props.SHELL, D.FOOTPRINT, Props.STONE, Props.BUCKET };

    public override PropKind[] decorAt(float x, float y) => y < sand - 10 ? new[] { Props.CLOUD } : new[] { Props.STONE, Props.SHELL };
}

/// <summary>Picture 7: the jungle: tall trunks, hanging vines and big leaves.</summary>
internal sealed class JungleTheme : Theme
{
    private readonly float floor;

    public JungleTheme(int width, int height) : base(width, height) => floor = height * 0.7f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, height), new SKColor(0x3E, 0x8E, 0x4E), new SKColor(0x9C, 0xD0, 0x6A));
        // Starting at -10 keeps the trunk tops out of view, so the trees seem to go on above the
        // picture.
        for (int i = 0; i < 4; i++) Scenery.trunk(c, 40 + i * 80, -10, floor, 22);
        using var vine = Kit.strokePaint(new SKColor(0x2E, 0x6B, 0x34), 4);
        // Skia measures angles clockwise from the right, so 20 to 160 degrees is the lower part of
        // the oval and the vine sags. Ovals are 80 wide at steps of 55, so neighbours overlap by
        // 25.
        for (int i = 0; i < 6; i++) c.DrawArc(new SKRect(i * 55 - 20, -40, i * 55 + 60, 60 + hash(i, 4) * 40), 20, 140, false, vine);
        using (SKPath ground = Scenery.hill(width, height, (0, floor), (width * 0.5f, floor - 10), (width, floor + 4))) Scenery.paint(c, ground, new SKColor(0x8A, 0x6A, 0x3E));
    }

    public override PropKind[] kindsAt(float x, float y) =>
        y < floor - 10 ? new[] { Props.BUTTERFLY, Props.BIRD, Props.APPLE, D.PTERO, Props.LADYBUG }
        : new[] { Props.MUSHROOM, D.DINO_EGG, Props.SNAIL, D.FERN, Props.FLOWER, Props.STONE };

    public override PropKind[] decorAt(float x, float y) => y < floor - 10 ? new[] { Props.BUTTERFLY, Props.APPLE } : new[] { D.FERN, Props.MUSHROOM };
}

/// <summary>Picture 8: an old sea with swimming reptiles, shells and coral.</summary>
internal sealed class AncientSeaTheme : Theme
{
    private readonly float bed;

    public AncientSeaTheme(int width, int height) : base(width, height) => bed = height * 0.78f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, height), new SKColor(0x6F, 0xD4, 0xE8), new SKColor(0x1E, 0x5C, 0x9A));
        using (var light = Kit.fillPaint(Palette.withAlpha(Palette.WHITE, 0.1f)))
        {
            // Shafts of light at x = 40, 140 and 240, drawn before the reptile and the sea floor
            // so that both lie over them.
            for (int i = 0; i < 3; i++) c.DrawRect(40 + i * 100, 0, 30, bed, light);
        }
        using (SKPath sea = Shapes.union(Shapes.oval(new SKRect(width * 0.3f, height * 0.3f, width * 0.7f, height * 0.42f)),
                   Shapes.bar(new SKPoint(width * 0.62f, height * 0.34f), new SKPoint(width * 0.8f, height * 0.22f), 10)))
        {
            // The neck begins inside the body oval, so the union gives one silhouette. Body and
            // neck positions scale with the picture, but the neck's thickness stays 10.
            Scenery.paint(c, sea, new SKColor(0x5A, 0x7E, 0x9C));
        }
        using (SKPath floor = Scenery.hill(width, height, (0, bed), (width * 0.5f, bed - 12), (width, bed + 4))) Scenery.paint(c, floor, Palette.SAND);
    }

    public override PropKind[] kindsAt(float x, float y) =>
        y < bed - 10 ? new[] { Props.FISH, Props.JELLYFISH, Props.BUBBLE, D.AMMONITE }
        : new[] { Props.SHELL, Props.STARFISH, Props.CRAB, D.AMMONITE, Props.STONE };

    public override PropKind[] decorAt(float x, float y) => y < bed - 10 ? new[] { Props.BUBBLE, Props.FISH } : new[] { Props.SHELL, Props.STONE };
}

/// <summary>Picture 9: inside a cave lit by a fire, with paintings of animals on its wall.</summary>
internal sealed class CaveTheme : Theme
{
    private readonly float floor;

    public CaveTheme(int width, int height) : base(width, height) => floor = height * 0.72f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, height), new SKColor(0x8C, 0x5E, 0x40), new SKColor(0x5A, 0x3A, 0x2A));
        // The glow is centred on the floor line and laid before the ground, which covers its lower
        // part, so the light falls mainly on the wall.
        Kit.glow(c, width * 0.5f, floor, 160, 120, Palette.ORANGE, 0.45f);
        using (var paint = Kit.strokePaint(new SKColor(0xD9, 0x5B, 0x2E), 4))
        {
            // An animal in four strokes: body, two legs and a neck. Its coordinates are fixed, so
            // it keeps its size and its place at the upper left whatever the picture's size.
            c.DrawOval(new SKRect(40, 50, 110, 80), paint);
            c.DrawLine(50, 80, 50, 100, paint);
            c.DrawLine(100, 80, 100, 100, paint);
            c.DrawLine(110, 64, 130, 44, paint);
        }
        using (SKPath ground = Scenery.hill(width, height, (0, floor), (width * 0.5f, floor - 8), (width, floor + 4))) Scenery.paint(c, ground, new SKColor(0x6E, 0x4C, 0x36));
        using SKPath fire = Shapes.polygon(4, new SKPoint(width * 0.45f, floor + 6), new SKPoint(width * 0.5f, floor - 40), new SKPoint(width * 0.55f, floor + 6));
        // Follows the ground because the fire's foot, at floor + 6, lies below the ground's edge
        // and would otherwise be buried.
        Kit.fill(c, fire, Palette.YELLOW);
    }

    public override PropKind[] kindsAt(float x, float y) =>
        y < floor - 10 ? new[] { Props.STAR, Props.HEART, D.FOOTPRINT, Props.MOON, D.CRYSTAL }
        : new[] { D.BONE, Props.STONE, D.TOOTH, Props.CUP, D.DINO_EGG };

    public override PropKind[] decorAt(float x, float y) => y < floor - 10 ? new[] { D.CRYSTAL } : new[] { Props.STONE };
}

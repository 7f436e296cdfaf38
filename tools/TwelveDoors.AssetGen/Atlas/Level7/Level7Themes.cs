using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Level7;

/// <summary>Painting helpers of level 7's harvest scenes.</summary>
internal static class HarvestScenery
{
    public static void cornStalk(SKCanvas c, float x, float bottom, float h)
    {
        using (var stem = Kit.strokePaint(Palette.darker(Level7Style.HUSK, 0.2f), 5)) c.DrawLine(x, bottom, x + 3, bottom - h, stem);
        foreach (float t in new[] { 0.35f, 0.6f })
        {
            float y = bottom - h * t, side = t < 0.5f ? -1 : 1;
            using SKPath leaf = Shapes.polygon(3, new SKPoint(x, y), new SKPoint(x + side * 26, y - 18), new SKPoint(x + side * 8, y - 4));
            Scenery.paint(c, leaf, Level7Style.HUSK, 1.5f);
        }
        using SKPath cob = Shapes.roundRect(new SKRect(x + 2, bottom - h * 0.55f, x + 12, bottom - h * 0.3f), 5);
        Scenery.paint(c, cob, Level7Style.KERNEL, 1.5f);
    }

    public static void pumpkin(SKCanvas c, float x, float bottom, float r, SKColor colour)
    {
        using SKPath body = Shapes.oval(new SKRect(x - r * 1.2f, bottom - r * 1.7f, x + r * 1.2f, bottom));
        Scenery.paint(c, body, colour);
        using (var rib = Kit.strokePaint(Palette.darker(colour, 0.25f), 2)) c.DrawLine(x, bottom - r * 1.6f, x, bottom - 2, rib);
        using var stem = Kit.strokePaint(Level7Style.RAFTER, 4);
        c.DrawLine(x, bottom - r * 1.7f, x + 3, bottom - r * 2.1f, stem);
    }

    public static void bale(SKCanvas c, SKRect r)
    {
        using SKPath b = Shapes.roundRect(r, 6);
        Scenery.paint(c, b, Level7Style.STRAW);
        using var band = Kit.strokePaint(Level7Style.STRAW_DARK, 3);
        c.DrawLine(r.Left + r.Width * 0.3f, r.Top + 2, r.Left + r.Width * 0.3f, r.Bottom - 2, band);
        c.DrawLine(r.Left + r.Width * 0.7f, r.Top + 2, r.Left + r.Width * 0.7f, r.Bottom - 2, band);
    }

    public static void ground(SKCanvas c, float width, float height, float top, SKColor near, SKColor far)
    {
        using SKPath g = Scenery.hill(width, height, (0, top + 6), (width * 0.45f, top - 6), (width, top + 4));
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, height), new[] { far, near }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawPath(g, paint);
    }
}

/// <summary>Picture 1: a corn field at noon with a scarecrow and a crow-shy blue sky.</summary>
internal sealed class CornFieldTheme(int width, int height) : Theme(width, height)
{
    private float horizon => height * 0.42f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, horizon + 8), Palette.SKY_TOP, Palette.SKY_BOTTOM);
        Scenery.sun(c, width * 0.82f, height * 0.1f, 18);
        HarvestScenery.ground(c, width, height, horizon, Palette.darker(Level7Style.STRAW, 0.1f), Palette.mix(Level7Style.HUSK, Level7Style.STRAW, 0.4f));
        for (int i = 0; i < 9; i++) HarvestScenery.cornStalk(c, 10 + i * width / 9f, horizon + 30, 70);
        // The scarecrow.
        float sx = width * 0.5f, sy = horizon + 10;
        using (var pole = Kit.strokePaint(Level7Style.RAFTER, 6))
        {
            c.DrawLine(sx, sy - 60, sx, sy + 70, pole);
            c.DrawLine(sx - 44, sy - 30, sx + 44, sy - 30, pole);
        }
        using (SKPath coat = Shapes.polygon(4, new SKPoint(sx - 30, sy - 36), new SKPoint(sx + 30, sy - 36), new SKPoint(sx + 22, sy + 20), new SKPoint(sx - 22, sy + 20))) Scenery.paint(c, coat, Palette.BLUE);
        using (SKPath head = Shapes.circle(sx, sy - 52, 14)) Scenery.paint(c, head, Level7Style.PAPER);
        using (SKPath hat = Shapes.polygon(2, new SKPoint(sx - 24, sy - 60), new SKPoint(sx + 24, sy - 60), new SKPoint(sx, sy - 88))) Scenery.paint(c, hat, Level7Style.STRAW_DARK);
    }

    public override PropKind[] kindsAt(float x, float y) => y < horizon
        ? new[] { Props.BIRD, Props.CLOUD, Props.BUTTERFLY, Props.KITE }
        : new[] { Props.APPLE, Props.CARROT, Props.LADYBUG, Props.BUCKET, Props.MUSHROOM, Props.SNAIL };

    public override PropKind[] decorAt(float x, float y) => y < horizon ? new[] { Props.CLOUD, Props.BIRD } : new[] { Props.FLOWER, Props.STONE };
}

/// <summary>Picture 3: a pumpkin patch at dusk under a big orange moon.</summary>
internal sealed class PumpkinDuskTheme(int width, int height) : Theme(width, height)
{
    private float horizon => height * 0.38f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, horizon + 8), new SKColor(0x3A, 0x2C, 0x6E), new SKColor(0xF2, 0x9E, 0x6A));
        using (SKPath moon = Shapes.circle(width * 0.24f, height * 0.12f, 26)) Scenery.paint(c, moon, new SKColor(0xFF, 0xD5, 0x8A));
        HarvestScenery.ground(c, width, height, horizon, new SKColor(0x5E, 0x3A, 0x20), new SKColor(0x7A, 0x8A, 0x3A));
        using (var vine = Kit.strokePaint(Palette.darker(Level7Style.HUSK, 0.3f), 3))
        {
            for (int i = 0; i < 4; i++) c.DrawLine(0, horizon + 50 + i * 70, width, horizon + 30 + i * 72, vine);
        }
        HarvestScenery.pumpkin(c, width * 0.85f, horizon + 60, 22, Palette.ORANGE);
        HarvestScenery.pumpkin(c, width * 0.12f, height - 12, 18, Palette.darker(Palette.ORANGE, 0.1f));
    }

    public override PropKind[] kindsAt(float x, float y) => y < horizon
        ? new[] { Props.STAR, Props.MOON, Props.BIRD, Props.CLOUD }
        : new[] { Props.MUSHROOM, Props.APPLE, Props.SNAIL, Props.LADYBUG, Props.BUCKET, Props.STONE };

    public override PropKind[] decorAt(float x, float y) => y < horizon ? new[] { Props.STAR } : new[] { Props.STONE, Props.BUSH };
}

/// <summary>Picture 5: a tractor lane between round hay bales on a windy afternoon.</summary>
internal sealed class HayLaneTheme(int width, int height) : Theme(width, height)
{
    private float horizon => height * 0.36f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, horizon + 8), new SKColor(0x6C, 0xB4, 0xF0), new SKColor(0xE6, 0xF4, 0xFF));
        Scenery.softCloud(c, width * 0.3f, height * 0.1f, 22);
        HarvestScenery.ground(c, width, height, horizon, Level7Style.STRAW_DARK, Level7Style.STRAW);
        using (SKPath lane = Shapes.polygon(4, new SKPoint(width * 0.45f, horizon), new SKPoint(width * 0.55f, horizon), new SKPoint(width * 0.8f, height), new SKPoint(width * 0.2f, height)))
        {
            Scenery.paint(c, lane, new SKColor(0xB0, 0x84, 0x56), 2);
        }
        HarvestScenery.bale(c, new SKRect(width * 0.04f, horizon + 10, width * 0.3f, horizon + 50));
        HarvestScenery.bale(c, new SKRect(width * 0.72f, horizon + 16, width * 0.96f, horizon + 56));
    }

    public override PropKind[] kindsAt(float x, float y) => y < horizon
        ? new[] { Props.KITE, Props.BALLOON, Props.BIRD, Props.CLOUD }
        : new[] { Props.BUCKET, Props.EGG, Props.CHICK, Props.STONE, Props.CARROT, Props.BALL };

    public override PropKind[] decorAt(float x, float y) => y < horizon ? new[] { Props.CLOUD } : new[] { Props.STONE, Props.FLOWER };
}

/// <summary>Picture 6: a vegetable bed in the rain, a wheelbarrow and watering cans, a grey-blue sky.</summary>
internal sealed class RainyBedTheme(int width, int height) : Theme(width, height)
{
    private float horizon => height * 0.34f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, horizon + 8), new SKColor(0x8A, 0x9C, 0xB4), new SKColor(0xC8, 0xD4, 0xE0));
        Scenery.softCloud(c, width * 0.2f, height * 0.07f, 26, 0.8f);
        Scenery.softCloud(c, width * 0.7f, height * 0.1f, 22, 0.8f);
        using (var rain = Kit.strokePaint(Palette.withAlpha(Palette.BLUE, 0.5f), 2))
        {
            for (int i = 0; i < 40; i++)
            {
                float x = Theme.hash(i, 3) * width, y = Theme.hash(i, 4) * horizon;
                c.DrawLine(x, y, x - 4, y + 10, rain);
            }
        }
        HarvestScenery.ground(c, width, height, horizon, new SKColor(0x6A, 0x44, 0x28), new SKColor(0x5E, 0x8E, 0x3A));
        using (var furrow = Kit.strokePaint(new SKColor(0x4A, 0x2E, 0x1A), 4))
        {
            for (int i = 0; i < 5; i++) c.DrawLine(0, horizon + 40 + i * 56, width, horizon + 40 + i * 56, furrow);
        }
        // The wheelbarrow, bottom right.
        using (SKPath tub = Shapes.polygon(3, new SKPoint(width * 0.62f, height - 70), new SKPoint(width * 0.95f, height - 70), new SKPoint(width * 0.88f, height - 40), new SKPoint(width * 0.68f, height - 40)))
        {
            Scenery.paint(c, tub, Palette.TEAL);
        }
        using (SKPath wheel = Shapes.circle(width * 0.7f, height - 30, 12)) Scenery.paint(c, wheel, Palette.INK);
    }

    public override PropKind[] kindsAt(float x, float y) => y < horizon
        ? new[] { Props.CLOUD, Props.BIRD, Props.BUBBLE }
        : new[] { Props.CARROT, Props.SNAIL, Props.MUSHROOM, Props.FLOWERPOT, Props.LADYBUG, Props.CUP };

    public override PropKind[] decorAt(float x, float y) => y < horizon ? new[] { Props.CLOUD } : new[] { Props.STONE, Props.BUSH };
}

/// <summary>Picture 7: beehives among sunflowers, bees about, a pale yellow sky.</summary>
internal sealed class BeehiveTheme(int width, int height) : Theme(width, height)
{
    private float horizon => height * 0.4f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, horizon + 8), new SKColor(0xFF, 0xE9, 0xA0), new SKColor(0xFF, 0xF8, 0xE0));
        HarvestScenery.ground(c, width, height, horizon, new SKColor(0x5C, 0x9A, 0x3C), new SKColor(0x9C, 0xC8, 0x5C));
        for (int i = 0; i < 6; i++)
        {
            float x = 20 + i * width / 6f, top = horizon - 30 + (i % 2) * 14;
            using (var stem = Kit.strokePaint(Palette.darker(Level7Style.HUSK, 0.2f), 4)) c.DrawLine(x, top, x, horizon + 40, stem);
            using (SKPath petals = Shapes.star(x, top, 16, 9, 10)) Scenery.paint(c, petals, Palette.YELLOW, 1.5f);
            using SKPath seed = Shapes.circle(x, top, 6);
            Scenery.paint(c, seed, Level7Style.RAFTER, 1.2f);
        }
        foreach (float hx in new[] { 0.2f, 0.78f })
        {
            float x = width * hx, bottom = height - 20;
            for (int k = 0; k < 3; k++)
            {
                using SKPath ring = Shapes.roundRect(new SKRect(x - 30 + k * 3, bottom - 22 * (k + 1), x + 30 - k * 3, bottom - 22 * k), 8);
                Scenery.paint(c, ring, Palette.darker(Level7Style.STRAW, 0.05f * k));
            }
        }
    }

    public override PropKind[] kindsAt(float x, float y) => y < horizon
        ? new[] { Props.BUTTERFLY, Props.BIRD, Props.BALLOON, Props.CLOUD }
        : new[] { Props.FLOWER, Props.TULIP, Props.LADYBUG, Props.CUP, Props.HEART, Props.SNAIL };

    public override PropKind[] decorAt(float x, float y) => y < horizon ? new[] { Props.CLOUD } : new[] { Props.BUSH, Props.STONE };
}

/// <summary>Picture 8: a harvest market: striped awnings over stalls of fruit, bunting overhead.</summary>
internal sealed class MarketTheme(int width, int height) : Theme(width, height)
{
    private float counter => height * 0.55f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, height), new SKColor(0x9E, 0xD8, 0xF5), new SKColor(0xF5, 0xE8, 0xD0));
        using (var string_ = Kit.strokePaint(Palette.INK, 1.5f)) c.DrawLine(0, 24, width, 34, string_);
        for (int i = 0; i < 10; i++)
        {
            float x = 8 + i * width / 10f;
            using SKPath flag = Shapes.polygon(1, new SKPoint(x, 25 + i), new SKPoint(x + 22, 26 + i), new SKPoint(x + 11, 46 + i));
            Scenery.paint(c, flag, i % 2 == 0 ? Palette.RED : Palette.YELLOW, 1.2f);
        }
        foreach (var (left, colour) in new[] { (0.02f, Palette.RED), (0.52f, Palette.GREEN) })
        {
            float l = width * left, r = l + width * 0.46f;
            for (int s = 0; s < 6; s++)
            {
                using SKPath stripe = Shapes.roundRect(new SKRect(l + s * (r - l) / 6, 70, l + (s + 1) * (r - l) / 6, 100), 2);
                Scenery.paint(c, stripe, s % 2 == 0 ? colour : Palette.WHITE, 1.2f);
            }
            using (var post = Kit.strokePaint(Level7Style.RAFTER, 5))
            {
                c.DrawLine(l + 4, 100, l + 4, counter, post);
                c.DrawLine(r - 4, 100, r - 4, counter, post);
            }
        }
        using (SKPath table = Shapes.roundRect(new SKRect(-4, counter, width + 4, counter + 26), 2)) Scenery.paint(c, table, Level7Style.PLANK);
        using (SKPath floor = Shapes.roundRect(new SKRect(-4, counter + 26, width + 4, height + 4), 0)) Scenery.paint(c, floor, new SKColor(0xD8, 0xC0, 0x98), 0);
    }

    public override PropKind[] kindsAt(float x, float y) => y < 110
        ? new[] { Props.BALLOON, Props.STAR, Props.HEART }
        : new[] { Props.APPLE, Props.CARROT, Props.EGG, Props.CUP, Props.PRESENT, Props.BUCKET, Props.FISH };

    public override PropKind[] decorAt(float x, float y) => y < 110 ? new[] { Props.STAR } : new[] { Props.APPLE, Props.EGG };
}

/// <summary>Picture 9: the hayloft at night, owls on the beams, a lantern and a starry gable window.</summary>
internal sealed class NightLoftTheme(int width, int height) : Theme(width, height)
{
    private float floor => height * 0.7f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, height), new SKColor(0x1E, 0x24, 0x4A), new SKColor(0x4A, 0x3A, 0x5A));
        using (SKPath window = Shapes.polygon(3, new SKPoint(width * 0.4f, 90), new SKPoint(width * 0.5f, 30), new SKPoint(width * 0.6f, 90)))
        {
            Scenery.paint(c, window, new SKColor(0x10, 0x18, 0x40));
        }
        using (var beam = Kit.strokePaint(Level7Style.RAFTER, 10)) c.DrawLine(0, 110, width, 110, beam);
        Kit.glow(c, width * 0.85f, floor - 40, 50, 50, new SKColor(0xFF, 0xD0, 0x60), 0.6f);
        using (SKPath lantern = Shapes.roundRect(new SKRect(width * 0.85f - 10, floor - 56, width * 0.85f + 10, floor - 26), 4)) Scenery.paint(c, lantern, Palette.GOLD);
        using (SKPath hay = Shapes.roundRect(new SKRect(-4, floor, width + 4, height + 4), 0)) Scenery.paint(c, hay, Level7Style.STRAW_DARK, 0);
        HarvestScenery.bale(c, new SKRect(width * 0.05f, floor - 40, width * 0.3f, floor + 6));
    }

    public override PropKind[] kindsAt(float x, float y) => y < 120
        ? new[] { Props.STAR, Props.MOON, Props.BIRD }
        : new[] { Props.EGG, Props.MUSHROOM, Props.BUCKET, Props.CUP, Props.BALL, Props.STONE, Props.CHICK };

    public override PropKind[] decorAt(float x, float y) => y < 120 ? new[] { Props.STAR } : new[] { Props.STONE };
}

/// <summary>Picture 2 (search): a farm kitchen at harvest time: a dresser, jars, a window on the field, a red-checked floor.</summary>
internal sealed class FarmKitchenTheme(int width, int height) : Theme(width, height)
{
    private float floor => height * 0.68f;

    public override void scenery(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, width, floor), new SKColor(0xFF, 0xEE, 0xC8), new SKColor(0xF4, 0xD8, 0xA8));
        var window = new SKRect(width * 0.38f, 30, width * 0.62f, 150);
        using (SKPath w = Shapes.roundRect(window, 6)) Scenery.paint(c, w, Palette.SKY_BOTTOM, 4);
        for (int i = 0; i < 4; i++) HarvestScenery.cornStalk(c, window.Left + 20 + i * 34, window.Bottom - 4, 60);
        using (var bar = Kit.strokePaint(Palette.INK, 4)) c.DrawLine(window.MidX, window.Top, window.MidX, window.Bottom, bar);
        // The dresser on the left with two shelves, a stove on the right.
        var dresser = new SKRect(20, 60, width * 0.3f, floor + 10);
        using (SKPath d = Shapes.roundRect(dresser, 4)) Scenery.paint(c, d, Palette.TEAL);
        using (var shelf = Kit.strokePaint(Palette.darker(Palette.TEAL, 0.3f), 5))
        {
            c.DrawLine(dresser.Left + 6, 140, dresser.Right - 6, 140, shelf);
            c.DrawLine(dresser.Left + 6, 220, dresser.Right - 6, 220, shelf);
        }
        var stove = new SKRect(width * 0.72f, 130, width * 0.97f, floor + 10);
        using (SKPath s = Shapes.roundRect(stove, 6)) Scenery.paint(c, s, Palette.GREY);
        // A red-checked floor.
        for (int row = 0; row < 5; row++)
        {
            for (int col = 0; col < 16; col++)
            {
                using var tile = Kit.fillPaint((row + col) % 2 == 0 ? new SKColor(0xE0, 0x5A, 0x4A) : new SKColor(0xFF, 0xF2, 0xE0));
                c.DrawRect(col * width / 16f, floor + row * (height - floor) / 5f, width / 16f + 1, (height - floor) / 5f + 1, tile);
            }
        }
    }

    public override PropKind[] kindsAt(float x, float y) => new[] { Props.CUP };

    public override PropKind[] decorAt(float x, float y) => y < floor ? new[] { Props.FLOWERPOT, Props.HEART } : new[] { Props.STONE };
}

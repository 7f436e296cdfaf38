using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Level3;

/// <summary>
/// The castle's exit door: an arched oak leaf with iron straps and studs in a doorway of dressed stone, the green
/// hills outside showing through the opening; iron bars that carry the padlocks.
/// </summary>
public static class Level3Door
{
    public const int LEAF_WIDTH = 280, LEAF_HEIGHT = 438;
    public const int BACK_WIDTH = 328, BACK_HEIGHT = 470;
    public const int STICK1_WIDTH = 124, STICK1_HEIGHT = 26;
    public const int STICK2_WIDTH = 124, STICK2_HEIGHT = 26;
    public const int STICK3_WIDTH = 100, STICK3_HEIGHT = 90;

    private const float LINE = 3.5f;

    /// <summary>An arch-topped rectangle: straight sides, a half-round top.</summary>
    public static SKPath arch(SKRect r)
    {
        float radius = r.Width / 2;
        var p = new SKPath();
        p.MoveTo(r.Left, r.Bottom);
        p.LineTo(r.Left, r.Top + radius);
        p.ArcTo(new SKRect(r.Left, r.Top, r.Right, r.Top + 2 * radius), 180, 180, false);
        p.LineTo(r.Right, r.Bottom);
        p.Close();
        return p;
    }

    /// <summary>The leaf, filling its region: planks, two iron straps with studs, a ring pull (the keypad lock brings its own plate).</summary>
    public static void leaf(SKCanvas c)
    {
        var r = new SKRect(3, 3, LEAF_WIDTH - 3, LEAF_HEIGHT - 1);
        using SKPath shape = arch(r);
        Kit.outline(c, shape, LINE);
        Kit.fillVertical(c, shape, Level3Style.OAK_LIGHT, Level3Style.OAK);
        c.Save();
        c.ClipPath(shape);
        using (var seam = Kit.strokePaint(Palette.withAlpha(Level3Style.OAK_DARK, 0.8f), 3))
        {
            for (float x = r.Left + 46; x < r.Right - 10; x += 46) c.DrawLine(x, r.Top, x, r.Bottom, seam);
        }
        using (var grain = Kit.strokePaint(Palette.withAlpha(Level3Style.OAK_DARK, 0.3f), 1.5f))
        {
            for (int i = 0; i < 30; i++)
            {
                float x = r.Left + 10 + Theme.hash(i, 31) * (r.Width - 20), y = r.Top + 40 + Theme.hash(i, 32) * (r.Height - 60);
                c.DrawLine(x, y, x + 2, y + 26, grain);
            }
        }
        foreach (float y in new[] { r.Top + 100, r.Bottom - 70 })
        {
            using SKPath strap = Shapes.roundRect(new SKRect(r.Left - 4, y - 12, r.Right + 4, y + 12), 4);
            Level3Style.paint(c, strap, Level3Style.IRON, 2.5f);
            for (float x = r.Left + 18; x < r.Right - 10; x += 36) Level3Style.rivet(c, x, y, 4.5f);
        }
        c.Restore();
        // The ring pull near the opening edge.
        float rx = r.Left + 34, ry = r.Top + r.Height * 0.62f;
        using (SKPath boss = Shapes.circle(rx, ry, 11)) Level3Style.paint(c, boss, Level3Style.IRON, 2.5f, true);
        using (SKPath ring = Shapes.ring(rx, ry + 22, 19, 13)) Level3Style.paint(c, ring, Level3Style.IRON_LIGHT, 2.5f, true);
    }

    /// <summary>The stone doorway; opening is the leaf's rectangle in its coordinates, through which the hills show.</summary>
    public static void back(SKCanvas c, SKRect opening)
    {
        var outer = new SKRect(2, 2, BACK_WIDTH - 2, BACK_HEIGHT - 2);
        using (SKPath frame = arch(outer))
        {
            Kit.shadow(c, frame, LINE, 4, 4);
            Level3Style.paint(c, frame, Level3Style.STONE_LIGHT, LINE);
        }
        // Voussoirs round the arch and blocks down the jambs.
        using (var joint = Kit.strokePaint(Palette.withAlpha(Level3Style.MORTAR, 0.9f), 2.5f))
        {
            float cx = outer.MidX, cy = outer.Top + outer.Width / 2;
            for (int i = 1; i < 9; i++)
            {
                float a = MathF.PI + i * MathF.PI / 9;
                c.DrawLine(cx + MathF.Cos(a) * (opening.Width / 2 + 2), cy + MathF.Sin(a) * (opening.Width / 2 + 2),
                    cx + MathF.Cos(a) * outer.Width / 2, cy + MathF.Sin(a) * outer.Width / 2, joint);
            }
            for (float y = cy + 50; y < outer.Bottom; y += 56)
            {
                c.DrawLine(outer.Left, y, opening.Left, y, joint);
                c.DrawLine(opening.Right, y, outer.Right, y, joint);
            }
        }
        using SKPath hole = arch(opening);
        c.Save();
        c.ClipPath(hole);
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, opening.Top), new SKPoint(0, opening.Bottom),
                   new[] { Palette.SKY_TOP, Palette.SKY_BOTTOM }, null, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = sky })
        {
            c.DrawRect(opening, paint);
        }
        Scenery.sun(c, opening.Left + opening.Width * 0.7f, opening.Top + 110, 24);
        using (SKPath hills = Scenery.hill(BACK_WIDTH, opening.Bottom, (opening.Left, opening.Bottom - 170), (opening.MidX, opening.Bottom - 210), (opening.Right, opening.Bottom - 160)))
        {
            Scenery.paint(c, hills, Palette.lighter(Palette.GREEN, 0.25f));
        }
        using (SKPath meadow = Scenery.hill(BACK_WIDTH, opening.Bottom, (opening.Left, opening.Bottom - 100), (opening.MidX, opening.Bottom - 80), (opening.Right, opening.Bottom - 110)))
        {
            Scenery.paint(c, meadow, Palette.GREEN);
        }
        using (SKPath road = Shapes.polygon(4, new SKPoint(opening.MidX - 16, opening.Bottom - 84), new SKPoint(opening.MidX + 16, opening.Bottom - 84),
                   new SKPoint(opening.MidX + 70, opening.Bottom + 4), new SKPoint(opening.MidX - 70, opening.Bottom + 4)))
        {
            Scenery.paint(c, road, Palette.SAND);
        }
        c.Restore();
        using var edge = Kit.strokePaint(Palette.INK, LINE);
        c.DrawPath(hole, edge);
    }

    /// <summary>A horizontal iron bar with a stud at each end.</summary>
    public static void stick(SKCanvas c, int width, int height)
    {
        using SKPath bar = Shapes.roundRect(new SKRect(3, 4, width - 3, height - 4), (height - 8) / 2f);
        Level3Style.raised(c, bar, Level3Style.IRON, 2.5f, true);
        Level3Style.rivet(c, 12, height / 2f, 5);
        Level3Style.rivet(c, width - 12, height / 2f, 5);
    }

    /// <summary>An iron bar slanting up from the lower left corner to the upper right.</summary>
    public static void slantedStick(SKCanvas c, int width, int height)
    {
        var a = new SKPoint(12, height - 14);
        var b = new SKPoint(width - 12, 14);
        using SKPath bar = Shapes.bar(a, b, 18);
        Level3Style.raised(c, bar, Level3Style.IRON, 2.5f, true);
        Level3Style.rivet(c, a.X, a.Y, 5);
        Level3Style.rivet(c, b.X, b.Y, 5);
    }
}

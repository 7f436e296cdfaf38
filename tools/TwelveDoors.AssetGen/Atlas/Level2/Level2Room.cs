using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Level2;

/// <summary>
/// The dinosaur hall: terracotta sandstone blocks lit from high windows, an olive frieze of ferns and fossil
/// shells under the ceiling, a basalt skirting and slate flagstones; and the exit door, a teal plank door in a
/// stone arch, with its bone bars.
/// </summary>
public static class Level2Room
{
    public const int WIDTH = 1024, HEIGHT = 640;

    /// <summary>Where the wall meets the skirting, and the skirting the floor.</summary>
    public const int SKIRTING_Y = 560, FLOOR_Y = 588;

    public const int FRIEZE_TOP = 18, FRIEZE_BOTTOM = 66;

    private static float hash(int a, int b) => Level1.Pictures.Theme.hash(a, b, 2);

    public static void paint(SKCanvas c)
    {
        // The wall: courses of sandstone blocks, offset every other course, seamless across the tile.
        using (var wall = Kit.fillPaint(Level2Style.STONE)) c.DrawRect(0, 0, WIDTH, SKIRTING_Y, wall);
        const int course = 62, block = 128;
        for (int row = 0; (row * course) + FRIEZE_BOTTOM < SKIRTING_Y; row++)
        {
            float top = FRIEZE_BOTTOM + row * course;
            float offset = row % 2 == 0 ? 0 : block / 2;
            for (int col = -1; col <= WIDTH / block; col++)
            {
                float left = col * block + offset;
                float shade = hash(row, (col + 16) % (WIDTH / block)) * 0.12f;
                var r = new SKRect(left + 2, top + 2, left + block - 2, Math.Min(top + course - 2, SKIRTING_Y));
                using var fill = Kit.fillPaint(Palette.mix(Level2Style.STONE_LIGHT, Level2Style.STONE_DARK, 0.3f + shade * 3));
                c.DrawRoundRect(r, 5, 5, fill);
            }
        }
        using (var joints = Kit.strokePaint(Palette.withAlpha(Level2Style.STONE_DARK, 0.7f), 2))
        {
            for (int row = 0; FRIEZE_BOTTOM + row * course < SKIRTING_Y; row++) c.DrawLine(0, FRIEZE_BOTTOM + row * course, WIDTH, FRIEZE_BOTTOM + row * course, joints);
        }
        // Light falls in from high windows: soft pale shafts.
        for (int i = 0; i < 2; i++)
        {
            float x = 180 + i * 512;
            using var shaft = new SKPath();
            shaft.MoveTo(x, FRIEZE_BOTTOM);
            shaft.LineTo(x + 120, FRIEZE_BOTTOM);
            shaft.LineTo(x + 260, SKIRTING_Y);
            shaft.LineTo(x + 60, SKIRTING_Y);
            shaft.Close();
            Kit.fill(c, shaft, Palette.withAlpha(Palette.WHITE, 0.1f));
        }
        // The frieze: olive band with ferns and ammonites.
        using (var band = Kit.fillPaint(Level2Style.FRIEZE)) c.DrawRect(0, 0, WIDTH, FRIEZE_BOTTOM, band);
        using (var edge = Kit.fillPaint(Level2Style.BRONZE)) c.DrawRect(0, FRIEZE_BOTTOM - 6, WIDTH, 6, edge);
        using (var edge = Kit.fillPaint(Level2Style.BRONZE_DARK)) c.DrawRect(0, FRIEZE_TOP - 4, WIDTH, 4, edge);
        for (int i = 0; i < 8; i++)
        {
            float x = i * 128 + 32;
            fern(c, x, 40, 20);
            ammonite(c, x + 64, 40, 14);
        }
        // The skirting and the floor.
        using (var skirt = Kit.fillPaint(Level2Style.BASALT)) c.DrawRect(0, SKIRTING_Y, WIDTH, FLOOR_Y - SKIRTING_Y, skirt);
        using (var top = Kit.fillPaint(Palette.lighter(Level2Style.BASALT, 0.2f))) c.DrawRect(0, SKIRTING_Y, WIDTH, 5, top);
        using (var floor = SKShader.CreateLinearGradient(new SKPoint(0, FLOOR_Y), new SKPoint(0, HEIGHT),
                   new[] { Level2Style.SLATE_DARK, Level2Style.SLATE }, null, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = floor })
        {
            c.DrawRect(0, FLOOR_Y, WIDTH, HEIGHT - FLOOR_Y, paint);
        }
        using (var seams = Kit.strokePaint(Palette.withAlpha(Level2Style.BASALT, 0.5f), 2))
        {
            c.DrawLine(0, 612, WIDTH, 612, seams);
            for (int i = 0; i < 16; i++)
            {
                float x = i * 64;
                c.DrawLine(x + (i % 2) * 20, FLOOR_Y, x - 14 + (i % 2) * 20, 612, seams);
                c.DrawLine(x + 32, 612, x + 12, HEIGHT, seams);
            }
        }
    }

    private static void fern(SKCanvas c, float x, float y, float s)
    {
        using var stem = Kit.strokePaint(Level2Style.FRIEZE_LIGHT, 2.5f);
        c.DrawLine(x, y + s, x, y - s, stem);
        for (int k = 0; k < 4; k++)
        {
            float yy = y + s - 8 - k * 9, w = s * (1 - k * 0.2f);
            using SKPath l = Shapes.oval(new SKRect(x - w, yy - 3, x, yy + 3));
            using SKPath rr = Shapes.oval(new SKRect(x, yy - 3, x + w, yy + 3));
            Kit.fill(c, l, Level2Style.FRIEZE_LIGHT);
            Kit.fill(c, rr, Level2Style.FRIEZE_LIGHT);
        }
    }

    /// <summary>A coil from near the centre out to radius r: steps points turning by step radians each, starting at inner · r.</summary>
    public static SKPath spiral(float x, float y, float r, int steps, float step, float inner)
    {
        var path = new SKPath();
        for (int i = 0; i <= steps; i++)
        {
            float a = i * step, rr = r * (inner + (1 - inner) * i / steps);
            if (i == 0) path.MoveTo(x + MathF.Cos(a) * rr, y + MathF.Sin(a) * rr);
            else path.LineTo(x + MathF.Cos(a) * rr, y + MathF.Sin(a) * rr);
        }
        return path;
    }

    /// <summary>A coiled fossil shell drawn in lines.</summary>
    public static void ammonite(SKCanvas c, float x, float y, float r, SKColor? colour = null)
    {
        SKColor col = colour ?? Level2Style.FRIEZE_LIGHT;
        using SKPath path = spiral(x, y, r, 120, 0.16f, 0.12f);
        using var p = Kit.strokePaint(col, Math.Max(2, r * 0.16f));
        c.DrawPath(path, p);
        using var rim = Kit.strokePaint(col, Math.Max(1.5f, r * 0.1f));
        c.DrawCircle(x, y, r, rim);
    }

    // ---- the door ----

    public const int LEAF_WIDTH = 300, LEAF_HEIGHT = 470;
    public const int BACK_WIDTH = 350, BACK_HEIGHT = 500;
    public const int STICK1_WIDTH = 130, STICK1_HEIGHT = 26;
    /// <summary>The bone across the top row of locks (6, 11 and 13), lying behind them.</summary>
    public const int STICK2_WIDTH = 184, STICK2_HEIGHT = 26;

    /// <summary>The stone arch round the doorway; through the opening (the leaf's rectangle) the dig site outside.</summary>
    public static void back(SKCanvas c, SKRect opening)
    {
        var outer = new SKRect(2, 2, BACK_WIDTH - 2, BACK_HEIGHT);
        using (var arch = new SKPath())
        {
            arch.MoveTo(outer.Left, outer.Bottom);
            arch.LineTo(outer.Left, 120);
            arch.ArcTo(new SKRect(outer.Left, outer.Top, outer.Right, 240), 180, 180, false);
            arch.LineTo(outer.Right, outer.Bottom);
            arch.Close();
            Kit.outline(c, arch, 4);
            Kit.fillVertical(c, arch, Palette.lighter(Level2Style.STONE_DARK, 0.2f), Palette.darker(Level2Style.STONE_DARK, 0.1f));
        }
        // Voussoirs round the arch.
        using (var joints = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.35f), 2))
        {
            for (int i = 1; i < 9; i++)
            {
                float a = MathF.PI + i * MathF.PI / 9;
                float cx = BACK_WIDTH / 2f, cy = 120;
                c.DrawLine(cx + MathF.Cos(a) * 120, cy + MathF.Sin(a) * 100, cx + MathF.Cos(a) * 170, cy + MathF.Sin(a) * 118, joints);
            }
        }
        using (SKPath keystone = Shapes.roundRect(new SKRect(BACK_WIDTH / 2f - 18, 0, BACK_WIDTH / 2f + 18, 30), 4)) Level2Style.flat(c, keystone, Level2Style.BONE_DARK, 2.5f);
        ammonite(c, BACK_WIDTH / 2f, 15, 9, Level2Style.BRONZE_DARK);
        // The opening.
        c.Save();
        c.ClipRect(opening);
        Level1.Pictures.Scenery.vertical(c, opening, new SKColor(0xF7, 0xB2, 0x6B), new SKColor(0xFF, 0xE6, 0xB0));
        using (SKPath hills = Level1.Pictures.Scenery.hill(opening.Right, opening.Bottom, (opening.Left, opening.Top + 300), (opening.MidX, opening.Top + 250), (opening.Right, opening.Top + 310)))
        {
            Level1.Pictures.Scenery.paint(c, hills, new SKColor(0xD9, 0x8C, 0x52));
        }
        Kit.glow(c, opening.MidX + 50, opening.Top + 150, 80, 80, Palette.WHITE, 0.8f);
        c.Restore();
        using var edge = Kit.strokePaint(Palette.INK, 4);
        c.DrawRect(opening, edge);
    }

    /// <summary>The leaf: teal-painted planks with bronze bands and studs, a ring handle, and an ammonite carving.</summary>
    public static void leaf(SKCanvas c)
    {
        var r = new SKRect(2, 2, LEAF_WIDTH - 2, LEAF_HEIGHT - 2);
        using (SKPath board = Shapes.roundRect(r, 6))
        {
            Kit.outline(c, board, 4);
            Kit.fillVertical(c, board, Palette.lighter(Level2Style.TEAL_PAINT, 0.15f), Palette.darker(Level2Style.TEAL_PAINT, 0.12f));
        }
        using (var planks = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.4f), 2.5f))
        {
            for (int i = 1; i < 5; i++) c.DrawLine(r.Left + i * r.Width / 5, r.Top + 4, r.Left + i * r.Width / 5, r.Bottom - 4, planks);
        }
        foreach (float y in new[] { 36f, LEAF_HEIGHT - 44f })
        {
            using SKPath band = Shapes.roundRect(new SKRect(r.Left + 4, y, r.Right - 4, y + 16), 3);
            Level2Style.flat(c, band, Level2Style.BRONZE, 2.5f, true);
            for (int i = 0; i < 6; i++)
            {
                using SKPath stud = Shapes.circle(r.Left + 24 + i * (r.Width - 48) / 5, y + 8, 3.5f);
                Kit.fill(c, stud, Level2Style.BRONZE_DARK);
            }
        }
        ammonite(c, r.MidX, LEAF_HEIGHT - 118, 26, Palette.withAlpha(Palette.darker(Level2Style.TEAL_PAINT, 0.35f), 0.9f));
        using var ring = Kit.strokePaint(Level2Style.BRONZE_DARK, 5);
        c.DrawCircle(r.Left + 30, LEAF_HEIGHT / 2f + 40, 14, ring);
    }

    /// <summary>A bar across a group of locks: an old bone, knobbed at both ends.</summary>
    public static void bone(SKCanvas c, int width, int height, bool upright)
    {
        float thick = (upright ? width : height) * 0.5f;
        c.Save();
        if (upright)
        {
            c.Translate(width, 0);
            c.RotateDegrees(90);
            (width, height) = (height, width);
        }
        float k = height * 0.26f;
        using SKPath b = Shapes.union(Shapes.roundRect(new SKRect(k * 1.4f, height / 2f - thick / 2, width - k * 1.4f, height / 2f + thick / 2), thick / 3),
            Shapes.circle(k + 2, height / 2f - k * 0.9f, k), Shapes.circle(k + 2, height / 2f + k * 0.9f, k),
            Shapes.circle(width - k - 2, height / 2f - k * 0.9f, k), Shapes.circle(width - k - 2, height / 2f + k * 0.9f, k));
        Kit.shadow(c, b, 2.5f, 2, 2);
        Level2Style.flat(c, b, Level2Style.BONE, 2.5f, true);
        c.Restore();
    }
}

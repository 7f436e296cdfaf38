using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Intro;

/// <summary>
/// The museum of the intro screens: a cream stone building with a pillared portico under a pediment that holds a
/// golden key, five coloured doors between the pillars, two low wings with arched windows and balustrades, broad
/// steps, and a strip of lawn with bushes at either end. It is drawn in a design box of
/// <see cref="WIDTH"/> x <see cref="HEIGHT"/> units, scaled to any size.
/// </summary>
public static class Museum
{
    public const float WIDTH = 682, HEIGHT = 200;

    /// <summary>Centre x and apex y of the pediment, in design units.</summary>
    public const float APEX_X = WIDTH / 2, APEX_Y = 6;

    /// <summary>The colours of the five portico doors, left to right.</summary>
    public static readonly SKColor[] DOOR_COLORS = { Palette.RED, Palette.GREEN, Palette.BLUE, Palette.ORANGE, Palette.PURPLE };

    private const float LINE = 2.6f, FINE = 1.6f;

    private static readonly SKColor STONE = new(0xF7, 0xE6, 0xC4);
    private static readonly SKColor STONE_SHADE = new(0xDF, 0xC5, 0x98);
    private static readonly SKColor PILLAR = new(0xFF, 0xF8, 0xEA);
    private static readonly SKColor ROOF = new(0xE9, 0x8A, 0x5A);
    private static readonly SKColor GLASS = new(0x7F, 0xC8, 0xF4);

    /// <summary>
    /// Paints the building scaled into rect (its top-left at rect's, the scale set by rect's width). With
    /// lawnToEdges the strip of lawn runs past both sides, so that more lawn (<see cref="paintLawn"/>) can continue it.
    /// </summary>
    public static void paint(SKCanvas canvas, SKRect rect, bool lawnToEdges = false)
    {
        float s = rect.Width / WIDTH;
        canvas.Save();
        canvas.Translate(rect.Left, rect.Top);
        canvas.Scale(s);
        paintDesign(canvas, lawnToEdges);
        canvas.Restore();
    }

    /// <summary>Top and bottom of the strip of lawn, in design units.</summary>
    public const float LAWN_TOP = 186, LAWN_BOTTOM = 206;

    /// <summary>The strip of lawn the building stands on, from left to right in design units.</summary>
    public static void paintLawn(SKCanvas canvas, float left, float right)
    {
        using var lawn = Shapes.roundRect(new SKRect(left, LAWN_TOP, right, LAWN_BOTTOM), 8);
        Kit.body(canvas, lawn, Palette.GREEN, LINE, withShadow: false, withGloss: false);
    }

    private static void stone(SKCanvas canvas, SKPath path, SKColor color, float line = LINE)
    {
        Kit.outline(canvas, path, line);
        Kit.fillVertical(canvas, path, Palette.lighter(color, 0.25f), Palette.darker(color, 0.05f));
    }

    private static void paintDesign(SKCanvas canvas, bool lawnToEdges)
    {
        const float cx = APEX_X;

        // Wings: walls, cornice and balustrade, behind the portico.
        using (var silhouette = new SKPath())
        {
            silhouette.AddRect(new SKRect(34, 84, WIDTH - 34, 188));
            silhouette.AddRect(new SKRect(140, 60, WIDTH - 140, 188));
            Kit.shadow(canvas, silhouette, LINE, 3, 3);
        }
        balustrade(canvas, 38, 150, 70, 86);
        balustrade(canvas, WIDTH - 150, WIDTH - 38, 70, 86);
        using (var wall = SKPath.ParseSvgPathData("M36 94 L646 94 L646 188 L36 188 Z")) stone(canvas, wall, STONE);
        using (var cornice = Shapes.roundRect(new SKRect(28, 84, WIDTH - 28, 96), 3)) stone(canvas, cornice, PILLAR);
        using (var plinth = Shapes.roundRect(new SKRect(32, 176, WIDTH - 32, 188), 2)) stone(canvas, plinth, STONE_SHADE, FINE);
        for (int side = 0; side < 2; side++)
        {
            for (int i = 0; i < 3; i++)
            {
                float x = side == 0 ? 56 + i * 30 : WIDTH - 56 - 22 - i * 30;
                archWindow(canvas, new SKRect(x, 110, x + 22, 160));
            }
            // Corner pilasters.
            float px = side == 0 ? 36 : WIDTH - 46;
            using var pilaster = Shapes.roundRect(new SKRect(px, 96, px + 10, 178), 1.5f);
            stone(canvas, pilaster, PILLAR, FINE);
        }

        // Portico: back wall with the doors, pillars, entablature and pediment.
        using (var back = SKPath.ParseSvgPathData("M150 90 L532 90 L532 172 L150 172 Z")) stone(canvas, back, STONE_SHADE);
        float[] pillars = new float[6];
        for (int i = 0; i < 6; i++) pillars[i] = 168 + i * (WIDTH - 2 * 168) / 5f;
        for (int i = 0; i < 5; i++)
        {
            float mid = (pillars[i] + pillars[i + 1]) / 2;
            bool main = i == 2;
            float w = main ? 34 : 24, top = main ? 110 : 120;
            Motifs.door(canvas, new SKRect(mid - w / 2, top, mid + w / 2, 166), DOOR_COLORS[i], FINE, frameColor: STONE);
        }
        foreach (float x in pillars) pillar(canvas, x, 96, 166);
        using (var stylobate = Shapes.roundRect(new SKRect(146, 164, WIDTH - 146, 172), 2)) stone(canvas, stylobate, PILLAR, FINE);

        // Entablature: architrave, frieze with dentils, cornice.
        using (var architrave = Shapes.roundRect(new SKRect(144, 78, WIDTH - 144, 94), 2)) stone(canvas, architrave, PILLAR);
        using (var dentils = new SKPath())
        {
            for (float x = 150; x < WIDTH - 150; x += 9) dentils.AddRect(new SKRect(x, 83, x + 5, 88));
            Kit.fill(canvas, dentils, STONE_SHADE);
        }
        using (var cornice = Shapes.roundRect(new SKRect(132, 64, WIDTH - 132, 78), 3)) stone(canvas, cornice, PILLAR);

        // Pediment: a roof edge of terracotta over a stone triangle with the key in its middle.
        using (var roof = Shapes.polygon(5, new SKPoint(cx, APEX_Y), new SKPoint(WIDTH - 126, 66), new SKPoint(126, 66))) stone(canvas, roof, ROOF);
        using (var gable = Shapes.polygon(3, new SKPoint(cx, APEX_Y + 13), new SKPoint(WIDTH - 156, 64), new SKPoint(156, 64))) stone(canvas, gable, STONE, FINE);
        using (var tympanum = Shapes.polygon(2, new SKPoint(cx, APEX_Y + 22), new SKPoint(WIDTH - 180, 60), new SKPoint(180, 60)))
        {
            Kit.fillVertical(canvas, tympanum, STONE_SHADE, Palette.lighter(STONE_SHADE, 0.2f));
        }
        Motifs.key(canvas, cx - 34, 48, 70, 0, FINE);

        // Steps down to the lawn.
        for (int i = 0; i < 3; i++)
        {
            float y = 172 + i * 6, inset = 152 - i * 10;
            using var step = Shapes.roundRect(new SKRect(inset, y, WIDTH - inset, y + 7), 2);
            stone(canvas, step, i % 2 == 0 ? PILLAR : STONE, FINE);
        }

        // Lawn and bushes.
        if (lawnToEdges) paintLawn(canvas, -20, WIDTH + 20);
        else paintLawn(canvas, 6, WIDTH - 6);
        bush(canvas, 36, 188, 24);
        bush(canvas, WIDTH - 36, 188, 24);
        bush(canvas, 124, 190, 16);
        bush(canvas, WIDTH - 124, 190, 16);
    }

    private static void pillar(SKCanvas canvas, float x, float top, float bottom)
    {
        using (var shaft = Shapes.roundRect(new SKRect(x - 9, top, x + 9, bottom), 2)) stone(canvas, shaft, PILLAR, FINE);
        using (var fluting = Kit.strokePaint(Palette.withAlpha(STONE_SHADE, 0.9f), 1.3f))
        {
            canvas.DrawLine(x - 4, top + 5, x - 4, bottom - 5, fluting);
            canvas.DrawLine(x + 1, top + 5, x + 1, bottom - 5, fluting);
            canvas.DrawLine(x + 5, top + 5, x + 5, bottom - 5, fluting);
        }
        using (var capital = Shapes.roundRect(new SKRect(x - 13, top - 3, x + 13, top + 5), 2)) stone(canvas, capital, PILLAR, FINE);
        using (var basis = Shapes.roundRect(new SKRect(x - 12, bottom - 5, x + 12, bottom + 1), 2)) stone(canvas, basis, PILLAR, FINE);
    }

    private static void balustrade(SKCanvas canvas, float left, float right, float top, float bottom)
    {
        using var rail = new SKPath();
        rail.AddRoundRect(new SKRect(left, top, right, top + 5), 2, 2);
        for (float x = left + 5; x < right - 6; x += 11) rail.AddRoundRect(new SKRect(x, top + 4, x + 5, bottom), 2, 2);
        using SKPath merged = rail.Simplify() ?? new SKPath(rail);
        stone(canvas, merged, PILLAR, FINE);
    }

    private static void archWindow(SKCanvas canvas, SKRect box)
    {
        using SKPath frame = Motifs.doorShape(new SKRect(box.Left - 3, box.Top - 3, box.Right + 3, box.Bottom + 2), true);
        stone(canvas, frame, PILLAR, FINE);
        using SKPath glass = Motifs.doorShape(box, true);
        Kit.outline(canvas, glass, FINE * 0.7f);
        Kit.fillVertical(canvas, glass, Palette.lighter(GLASS, 0.35f), Palette.darker(GLASS, 0.1f));
        using var bars = Kit.strokePaint(PILLAR, 1.6f);
        canvas.DrawLine(box.MidX, box.Top + 2, box.MidX, box.Bottom, bars);
        canvas.DrawLine(box.Left, box.Top + box.Width * 0.9f, box.Right, box.Top + box.Width * 0.9f, bars);
        using var sill = Shapes.roundRect(new SKRect(box.Left - 5, box.Bottom, box.Right + 5, box.Bottom + 5), 1.5f);
        stone(canvas, sill, PILLAR, FINE);
    }

    private static void bush(SKCanvas canvas, float cx, float bottom, float r)
    {
        using SKPath shape = Shapes.union(
            Shapes.circle(cx - r * 0.7f, bottom - r * 0.55f, r * 0.62f),
            Shapes.circle(cx + r * 0.7f, bottom - r * 0.55f, r * 0.62f),
            Shapes.circle(cx, bottom - r * 0.95f, r * 0.8f),
            Shapes.roundRect(new SKRect(cx - r * 1.2f, bottom - r * 0.6f, cx + r * 1.2f, bottom + 2), r * 0.3f));
        Kit.body(canvas, shape, Palette.darker(Palette.GREEN, 0.05f), LINE, withShadow: false);
    }
}

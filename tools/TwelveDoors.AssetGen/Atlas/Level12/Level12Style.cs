using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.scenes.game.level12;

namespace TwelveDoors.AssetGen.Atlas.Level12;

/// <summary>Level 12's look: a lilac sculpture hall with gold lattice, white marble and gilded trim; its keys and locks.</summary>
public static class Level12Style
{
    public static readonly SKColor WALL_TOP = new(0xC8, 0x9C, 0xF0), WALL_BOTTOM = new(0x9C, 0x6A, 0xDC), LATTICE = new(0xFF, 0xD2, 0x5A);
    public static readonly SKColor MARBLE = new(0xFA, 0xF5, 0xEE), MARBLE_SHADE = new(0xDD, 0xD2, 0xE8), VEIN = new(0xB8, 0xA8, 0xCC);
    public static readonly SKColor GILT = new(0xF2, 0xB8, 0x2E), GILT_DARK = new(0xB8, 0x7E, 0x12), GILT_LIGHT = new(0xFF, 0xE6, 0x8A);
    public static readonly SKColor FLOOR_LIGHT = new(0xFF, 0xF6, 0xE6), FLOOR_DARK = new(0xC8, 0xB8, 0xE8), VELVET = new(0xA8, 0x1E, 0x4E);
    public static readonly SKColor DOOR = new(0xE0, 0xA8, 0x24), DOOR_PANEL = new(0xF6, 0xCE, 0x5C), PLUM = new(0x5E, 0x2E, 0x8C);

    public static SKColor keyColour(int number) => Level.PuzzleArt.keyColour(Level12Constants.KEY_MARKS, number);

    public static int keyCount => Level12Constants.KEY_MARKS.Length;

    /// <summary>The house's flat paint: ink outline, a vertical run of the colour, an optional gloss.</summary>
    public static void paint(SKCanvas c, SKPath path, SKColor colour, float outline = 2.5f, bool gloss = false) => Level1Style.flat(c, path, colour, outline, gloss);

    /// <summary>
    /// A palace key: a round bow in the key's colour with its number, a little upright crown of three points on it, and a
    /// gilded shaft with a stepped bit. (cx, cy) is the bow's centre, r its radius; the key runs right for length, turned by angle.
    /// </summary>
    public static void key(SKCanvas c, int number, float cx, float cy, float r, float length, float angle, float outline)
    {
        SKColor colour = keyColour(number);
        c.Save();
        c.RotateDegrees(angle, cx, cy);
        float t = r * 0.34f;
        using (SKPath shaft = Shapes.union(
                   Shapes.roundRect(new SKRect(cx + r * 0.8f, cy - t / 2, cx + length, cy + t / 2), t * 0.4f),
                   Shapes.roundRect(new SKRect(cx + length - t * 2.6f, cy, cx + length - t * 0.2f, cy + t * 1.3f), t * 0.2f),
                   Shapes.roundRect(new SKRect(cx + length - t * 1.6f, cy, cx + length - t * 0.2f, cy + t * 2.1f), t * 0.2f)))
        {
            Kit.shadow(c, shaft, outline, outline, outline);
            paint(c, shaft, GILT, outline, true);
        }
        using (SKPath bow = Shapes.circle(cx, cy, r))
        {
            Kit.shadow(c, bow, outline, outline, outline);
            paint(c, bow, colour, outline, true);
        }
        c.Restore();
        // The little crown stays upright on top of the bow however the key lies.
        using (SKPath crown = Shapes.polygon(r * 0.08f, new SKPoint(cx - r * 0.6f, cy - r * 0.7f), new SKPoint(cx - r * 0.55f, cy - r * 1.3f),
                   new SKPoint(cx - r * 0.25f, cy - r * 0.95f), new SKPoint(cx, cy - r * 1.4f), new SKPoint(cx + r * 0.25f, cy - r * 0.95f),
                   new SKPoint(cx + r * 0.55f, cy - r * 1.3f), new SKPoint(cx + r * 0.6f, cy - r * 0.7f)))
        {
            paint(c, crown, GILT, outline * 0.8f, true);
        }
        Level1Style.printNumber(c, number, cx, cy, r * 1.05f, colour);
    }

    /// <summary>A round-bellied padlock K in its colour with a gold shackle, centred in width x height: shut, or with the shackle lifted aside.</summary>
    public static void padlock(SKCanvas c, int number, int width, int height, bool open)
    {
        SKColor colour = keyColour(number);
        float cx = width / 2f, cy = height / 2f, size = Math.Min(width, height * 0.8f) - 6;
        float r = size * 0.46f, bodyTop = cy - r * 0.35f;
        float hasp = r * 0.6f, t = Math.Max(4, r * 0.28f);
        c.Save();
        if (open) c.Translate(hasp * 0.9f, -r * 0.3f);
        using (var arch = new SKPath())
        {
            float top = bodyTop - hasp * 1.7f;
            arch.MoveTo(cx - hasp, bodyTop + 4);
            arch.LineTo(cx - hasp, top + hasp);
            arch.ArcTo(new SKRect(cx - hasp, top, cx + hasp, top + 2 * hasp), 180, 180, false);
            arch.LineTo(cx + hasp, bodyTop + 4);
            using SKPath band = Shapes.stroked(arch, t, SKStrokeCap.Butt);
            paint(c, band, GILT, 2, true);
        }
        c.Restore();
        float bodyH = Math.Min(r * 1.9f, height - 4 - bodyTop);
        var body = new SKRect(cx - r, bodyTop, cx + r, bodyTop + bodyH);
        using (SKPath box = Shapes.roundRect(body, r * 0.7f))
        {
            Kit.shadow(c, box, 3, 3, 2.5f);
            paint(c, box, colour, 3, true);
        }
        using (var rim = Kit.strokePaint(Palette.withAlpha(GILT_LIGHT, 0.95f), 2.5f)) c.DrawRoundRect(SKRect.Inflate(body, -4, -4), r * 0.55f, r * 0.55f, rim);
        Level1Style.printNumber(c, number, body.MidX, body.MidY, Math.Min(r * 0.95f, bodyH * 0.5f), colour);
    }

    /// <summary>The code lock on the leaf: a gilded oval plate with a lamp and a little keypad, red while locked, green open.</summary>
    public static void codeLock(SKCanvas c, int width, int height, bool open)
    {
        var box = new SKRect(8, 6, width - 8, height - 8);
        using (SKPath plate = Shapes.roundRect(box, 22))
        {
            Kit.shadow(c, plate, 3, 3, 3);
            paint(c, plate, PLUM, 3, true);
        }
        using (var rim = Kit.strokePaint(GILT, 3)) c.DrawRoundRect(SKRect.Inflate(box, -5, -5), 17, 17, rim);
        using (SKPath lamp = Shapes.circle(box.MidX, box.Top + 17, 8)) paint(c, lamp, open ? Palette.GREEN : Palette.RED, 2, true);
        float top = box.Top + 30, cell = Math.Min((box.Width - 28) / 3, (box.Bottom - 10 - top) / 4);
        float left = box.MidX - cell * 1.5f;
        for (int k = 0; k < 10; k++)
        {
            int col = k < 9 ? k % 3 : 1, row = k < 9 ? k / 3 : 3;
            using SKPath button = Shapes.circle(left + (col + 0.5f) * cell, top + (row + 0.5f) * cell, cell * 0.38f);
            paint(c, button, GILT_LIGHT, 1.5f);
        }
    }

    /// <summary>A sheet of cream paper turned by angle, with a gold pin at its top.</summary>
    public static void paper(SKCanvas c, SKRect r, float angle, float outline)
    {
        c.Save();
        c.RotateDegrees(angle, r.MidX, r.MidY);
        using (SKPath sheet = Shapes.polygon(2, new SKPoint(r.Left, r.Top), new SKPoint(r.Right - r.Width * 0.18f, r.Top), new SKPoint(r.Right, r.Top + r.Width * 0.18f),
                   new SKPoint(r.Right, r.Bottom), new SKPoint(r.Left, r.Bottom)))
        {
            Kit.shadow(c, sheet, outline, outline, outline);
            paint(c, sheet, new SKColor(0xFF, 0xF8, 0xE4), outline);
        }
        using (var line = Kit.strokePaint(Palette.withAlpha(VEIN, 0.8f), Math.Max(1.5f, outline * 0.6f)))
        {
            for (float y = r.Top + r.Height * 0.2f; y < r.Bottom - 6; y += Math.Max(8, r.Height * 0.14f)) c.DrawLine(r.Left + 5, y, r.Right - 6, y, line);
        }
        c.Restore();
    }
}

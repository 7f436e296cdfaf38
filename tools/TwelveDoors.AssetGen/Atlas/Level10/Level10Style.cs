using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.scenes.game.level10;

namespace TwelveDoors.AssetGen.Atlas.Level10;

/// <summary>Level 10's look: a sunny beach hut of pale blue boards over warm sand, driftwood and rope; its keys and locks.</summary>
public static class Level10Style
{
    public static readonly SKColor BOARD = new(0x9F, 0xD8, 0xE8), BOARD_LIGHT = new(0xC4, 0xEB, 0xF4), BOARD_DARK = new(0x6C, 0xB4, 0xCC);
    public static readonly SKColor SAND = new(0xF6, 0xD7, 0x8E), SAND_DARK = new(0xE0, 0xB5, 0x62), SAND_LIGHT = new(0xFF, 0xEC, 0xBE);
    public static readonly SKColor DRIFTWOOD = new(0xC8, 0xA2, 0x78), DRIFTWOOD_DARK = new(0x8E, 0x6A, 0x48), ROPE = new(0xD9, 0xB8, 0x7C);
    public static readonly SKColor SEA = new(0x2F, 0xA8, 0xD8), SEA_DARK = new(0x1C, 0x74, 0xA8), SEA_FOAM = new(0xE8, 0xFA, 0xFF);
    public static readonly SKColor CORAL = new(0xFF, 0x7A, 0x5C), PALM_GREEN = new(0x4C, 0xAF, 0x50), PALM_DARK = new(0x2E, 0x7D, 0x32);
    public static readonly SKColor BARK = new(0xB0, 0x7A, 0x4A), BARK_DARK = new(0x7E, 0x52, 0x2E), COCONUT = new(0x7A, 0x4E, 0x2C);
    public static readonly SKColor SUN = new(0xFF, 0xC8, 0x2E), SUN_LIGHT = new(0xFF, 0xEA, 0x7A), SUN_RAY = new(0xFF, 0x9E, 0x1E);

    public static SKColor keyColour(int number) => Level.PuzzleArt.keyColour(Level10Constants.KEY_MARKS, number);

    public static int keyCount => Level10Constants.KEY_MARKS.Length;

    /// <summary>The house's flat paint: ink outline, a vertical run of the colour, an optional gloss.</summary>
    public static void paint(SKCanvas c, SKPath path, SKColor colour, float outline = 2.5f, bool gloss = false) => Level1Style.flat(c, path, colour, outline, gloss);

    /// <summary>
    /// A beach key: a scallop-shell bow in the key's colour carrying its number, on a driftwood-brown shaft with two
    /// square teeth. (cx, cy) is the bow's centre, r its radius; the key runs right for length, turned by angle.
    /// </summary>
    public static void key(SKCanvas c, int number, float cx, float cy, float r, float length, float angle, float outline)
    {
        SKColor colour = keyColour(number);
        c.Save();
        c.RotateDegrees(angle, cx, cy);
        float t = r * 0.34f, end = cx + length;
        using (SKPath shaft = Shapes.union(
                   Shapes.roundRect(new SKRect(cx + r * 0.6f, cy - t / 2, end, cy + t / 2), t * 0.4f),
                   Shapes.roundRect(new SKRect(end - t * 2.6f, cy, end - t * 1.5f, cy + t * 1.9f), t * 0.15f),
                   Shapes.roundRect(new SKRect(end - t * 1.1f, cy, end, cy + t * 1.4f), t * 0.15f)))
        {
            Kit.shadow(c, shaft, outline, outline, outline);
            paint(c, shaft, Palette.mix(colour, DRIFTWOOD_DARK, 0.5f), outline, true);
        }
        using (var shell = new SKPath())
        {
            // A fan of rounded lobes over a little hinge.
            for (int i = 0; i < 5; i++)
            {
                float a = (200 + i * 35) * MathF.PI / 180;
                using SKPath lobe = Shapes.circle(cx + r * 0.62f * MathF.Cos(a), cy + r * 0.1f + r * 0.62f * MathF.Sin(a), r * 0.42f);
                shell.AddPath(lobe);
            }
            using SKPath hinge = Shapes.roundRect(new SKRect(cx - r * 0.55f, cy - r * 0.2f, cx + r * 0.55f, cy + r * 0.95f), r * 0.3f);
            shell.AddPath(hinge);
            using SKPath bow = Shapes.union(shell);
            Kit.shadow(c, bow, outline, outline, outline);
            paint(c, bow, colour, outline, true);
        }
        c.Restore();
        Level1Style.printNumber(c, number, cx, cy + r * 0.05f, r * 0.95f, colour);
    }

    /// <summary>A round padlock K like a buoy, with a white rim, centred in width x height: shut, or with its shackle sprung up.</summary>
    public static void padlock(SKCanvas c, int number, int width, int height, bool open)
    {
        SKColor colour = keyColour(number);
        // The body as big as the frame allows below its shackle, whatever the frame's shape.
        float r = Math.Min(width * 0.44f, height * 0.3f), cx = width / 2f, cy = Math.Min(height / 2f + r * 0.45f, height - r - 5);
        float hasp = r * 0.55f, lift = open ? r * 0.35f : 0;
        using (var arch = new SKPath())
        {
            float top = cy - r - hasp - lift;
            arch.MoveTo(cx - hasp, cy - r * 0.3f - lift);
            arch.LineTo(cx - hasp, top + hasp);
            arch.ArcTo(new SKRect(cx - hasp, top, cx + hasp, top + 2 * hasp), 180, 180, false);
            arch.LineTo(cx + hasp, cy - r * (open ? 0.9f : 0.3f) - lift);
            using SKPath band = Shapes.stroked(arch, Math.Max(4, r * 0.26f), SKStrokeCap.Butt);
            paint(c, band, new SKColor(0xB8, 0xC2, 0xCC), 2, true);
        }
        using (SKPath body = Shapes.circle(cx, cy, r))
        {
            Kit.shadow(c, body, 3, 3, 2.5f);
            paint(c, body, colour, 3);
        }
        using (var rim = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.8f), 2)) c.DrawCircle(cx, cy, r * 0.9f, rim);
        Level1Style.printNumber(c, number, cx, cy, r * 0.8f, colour);
    }

    /// <summary>The code lock on the leaf: a driftwood plaque with a shell lamp over a little keypad, red while locked, green open.</summary>
    public static void codeLock(SKCanvas c, int width, int height, bool open)
    {
        var box = new SKRect(10, 8, width - 10, height - 8);
        using (SKPath plate = Shapes.roundRect(box, 18))
        {
            Kit.shadow(c, plate, 3, 3, 3);
            paint(c, plate, DRIFTWOOD, 3, true);
        }
        using (SKPath lamp = Shapes.circle(box.MidX, box.Top + 15, 8)) paint(c, lamp, open ? Palette.GREEN : Palette.RED, 2, true);
        float top = box.Top + 28, cell = Math.Min((box.Width - 20) / 3, (box.Bottom - 6 - top) / 4);
        float left = box.MidX - cell * 1.5f;
        for (int k = 0; k < 10; k++)
        {
            int col = k < 9 ? k % 3 : 1, row = k < 9 ? k / 3 : 3;
            using SKPath button = Shapes.roundRect(SKRect.Create(left + col * cell + cell * 0.14f, top + row * cell + cell * 0.14f, cell * 0.72f, cell * 0.72f), cell * 0.2f);
            paint(c, button, SAND_LIGHT, 1.5f);
        }
    }

    /// <summary>A coconut centred at (cx, cy): a brown ball with three eyes; cracked, a white zigzag split across it.</summary>
    public static void coconut(SKCanvas c, float cx, float cy, float r, bool cracked)
    {
        using (SKPath ball = Shapes.circle(cx, cy, r))
        {
            Kit.shadow(c, ball, 2.5f, 2, 2);
            paint(c, ball, COCONUT, 2.5f, true);
        }
        using (var hair = Kit.strokePaint(Palette.withAlpha(Palette.darker(COCONUT, 0.35f), 0.8f), 1.6f))
        {
            for (int i = 0; i < 6; i++) c.DrawLine(cx - r * 0.6f + i * r * 0.24f, cy + r * 0.2f, cx - r * 0.5f + i * r * 0.24f, cy + r * 0.65f, hair);
        }
        using (var eye = Kit.fillPaint(Palette.darker(COCONUT, 0.55f)))
        {
            c.DrawCircle(cx - r * 0.28f, cy - r * 0.3f, r * 0.13f, eye);
            c.DrawCircle(cx + r * 0.28f, cy - r * 0.3f, r * 0.13f, eye);
            c.DrawCircle(cx, cy - r * 0.02f, r * 0.13f, eye);
        }
        if (!cracked) return;
        using var split = new SKPath();
        split.MoveTo(cx - r * 0.95f, cy + r * 0.05f);
        for (int i = 1; i <= 6; i++) split.LineTo(cx - r * 0.95f + i * r * 0.32f, cy + (i % 2 == 0 ? 0.05f : -0.22f) * r);
        using (var white = Kit.strokePaint(Palette.WHITE, r * 0.22f)) c.DrawPath(split, white);
        using (var ink = Kit.strokePaint(Palette.INK, 1.5f)) c.DrawPath(split, ink);
    }
}

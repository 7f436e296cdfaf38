using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.scenes.game.level8;

namespace TwelveDoors.AssetGen.Atlas.Level8;

/// <summary>Level 8's look: a violet stone cellar lit by candles, iron-bound oak, bright orange spiders; its keys and locks.</summary>
public static class Level8Style
{
    public static readonly SKColor STONE = new(0x5B, 0x4A, 0x82), STONE_LIGHT = new(0x6E, 0x5C, 0x96), STONE_DARK = new(0x3E, 0x30, 0x5E);
    public static readonly SKColor MORTAR = new(0x33, 0x27, 0x4D), FLOOR = new(0x4A, 0x3B, 0x5C), FLOOR_DARK = new(0x38, 0x2C, 0x48);
    public static readonly SKColor OAK = new(0xA8, 0x6A, 0x3A), OAK_DARK = new(0x7A, 0x48, 0x26), IRON = new(0x55, 0x5B, 0x66);
    public static readonly SKColor CANDLE = new(0xFF, 0xF1, 0xC8), FLAME = new(0xFF, 0xB3, 0x2E), MOSS = new(0x7D, 0xA8, 0x4E);
    public static readonly SKColor SPIDER = new(0xFF, 0x8A, 0x1E), SPIDER_DARK = new(0xC7, 0x55, 0x0C), WEB = new(0xE8, 0xE4, 0xF4);
    public static readonly SKColor GLASS = new(0xCF, 0xE9, 0xF2), PLUM = new(0x8E, 0x3B, 0x7A);

    public static SKColor keyColour(int number) => Level.PuzzleArt.keyColour(Level8Constants.KEY_MARKS, number);

    public static int keyCount => Level8Constants.KEY_MARKS.Length;

    /// <summary>The house's flat paint: ink outline, a vertical run of the colour, an optional gloss.</summary>
    public static void paint(SKCanvas c, SKPath path, SKColor colour, float outline = 2.5f, bool gloss = false) => Level1Style.flat(c, path, colour, outline, gloss);

    /// <summary>
    /// A cellar key: a big shield-shaped bow in the key's colour carrying its number, and a dark iron shaft with a
    /// double bit. (cx, cy) is the bow's centre, r its half height; the key runs right for length, turned by angle.
    /// </summary>
    public static void key(SKCanvas c, int number, float cx, float cy, float r, float length, float angle, float outline)
    {
        SKColor colour = keyColour(number);
        c.Save();
        c.RotateDegrees(angle, cx, cy);
        float t = r * 0.36f;
        using (SKPath iron = Shapes.union(
                   Shapes.roundRect(new SKRect(cx + r * 0.7f, cy - t / 2, cx + length, cy + t / 2), t * 0.3f),
                   Shapes.roundRect(new SKRect(cx + length - t * 3.2f, cy, cx + length - t * 2.2f, cy + t * 2.2f), t * 0.2f),
                   Shapes.roundRect(new SKRect(cx + length - t * 1.6f, cy, cx + length - t * 0.3f, cy + t * 1.6f), t * 0.2f),
                   Shapes.circle(cx + r * 1.05f, cy, t * 0.8f)))
        {
            Kit.shadow(c, iron, outline, outline, outline);
            paint(c, iron, Palette.mix(colour, IRON, 0.55f), outline, true);
        }
        using (SKPath bow = Shapes.polygon(r * 0.25f, new SKPoint(cx - r, cy - r * 0.85f), new SKPoint(cx + r, cy - r * 0.85f), new SKPoint(cx + r, cy + r * 0.2f),
                   new SKPoint(cx, cy + r * 1.05f), new SKPoint(cx - r, cy + r * 0.2f)))
        {
            Kit.shadow(c, bow, outline, outline, outline);
            paint(c, bow, colour, outline, true);
        }
        c.Restore();
        Level1Style.printNumber(c, number, cx, cy - r * 0.05f, r * 0.95f, colour);
    }

    /// <summary>A square iron-rimmed padlock K, centred in width x height: shut, or with its shackle lifted and turned aside.</summary>
    public static void padlock(SKCanvas c, int number, int width, int height, bool open)
    {
        SKColor colour = keyColour(number);
        float cx = width / 2f, cy = height / 2f, size = Math.Min(width, height) - 8;
        float half = size * 0.34f, bodyTop = cy - size * 0.1f;
        float hasp = half * 0.62f, t = Math.Max(4, half * 0.3f);
        c.Save();
        if (open) c.Translate(hasp * 0.9f, -size * 0.08f);
        using (var arch = new SKPath())
        {
            float top = bodyTop - hasp * 1.5f;
            arch.MoveTo(cx - hasp, bodyTop + 2);
            arch.LineTo(cx - hasp, top + hasp);
            arch.ArcTo(new SKRect(cx - hasp, top, cx + hasp, top + 2 * hasp), 180, 180, false);
            arch.LineTo(cx + hasp, bodyTop + 2);
            using SKPath band = Shapes.stroked(arch, t, SKStrokeCap.Butt);
            paint(c, band, Palette.lighter(IRON, 0.3f), 2, true);
        }
        c.Restore();
        var body = new SKRect(cx - half, bodyTop, cx + half, bodyTop + half * 1.7f);
        body = SKRect.Create(body.Left, Math.Min(body.Top, height - 4 - body.Height), body.Width, body.Height);
        using (SKPath box = Shapes.roundRect(body, half * 0.25f))
        {
            Kit.shadow(c, box, 3, 3, 2.5f);
            paint(c, box, colour, 3, true);
        }
        using (var rim = Kit.strokePaint(Palette.withAlpha(IRON, 0.9f), 2.5f)) c.DrawRoundRect(SKRect.Inflate(body, -4, -4), half * 0.18f, half * 0.18f, rim);
        Level1Style.printNumber(c, number, body.MidX, body.MidY, half * 0.95f, colour);
    }

    /// <summary>The code lock on the leaf: an iron plate with a round lamp and a little keypad, red while locked, green open.</summary>
    public static void codeLock(SKCanvas c, int width, int height, bool open)
    {
        var box = new SKRect(8, 6, width - 8, height - 8);
        using (SKPath plate = Shapes.roundRect(box, 14))
        {
            Kit.shadow(c, plate, 3, 3, 3);
            paint(c, plate, IRON, 3, true);
        }
        using (SKPath lamp = Shapes.circle(box.MidX, box.Top + 15, 8)) paint(c, lamp, open ? Palette.GREEN : Palette.RED, 2, true);
        float top = box.Top + 28, cell = Math.Min((box.Width - 24) / 3, (box.Bottom - 8 - top) / 4);
        float left = box.MidX - cell * 1.5f;
        for (int k = 0; k < 10; k++)
        {
            int col = k < 9 ? k % 3 : 1, row = k < 9 ? k / 3 : 3;
            using SKPath button = Shapes.circle(left + (col + 0.5f) * cell, top + (row + 0.5f) * cell, cell * 0.38f);
            paint(c, button, CANDLE, 1.5f);
        }
    }

    /// <summary>
    /// A bright orange spider seen from above, facing right, centred in size x size; frame 0 .. 2 swing its legs.
    /// A pale rim keeps it clear against the dark stone.
    /// </summary>
    public static void spider(SKCanvas c, float size, int frame)
    {
        float cx = size / 2, cy = size / 2, s = size * 0.5f;
        float swing = (frame - 1) * 9f;
        using var rim = Kit.strokePaint(Palette.withAlpha(WEB, 0.9f), s * 0.16f);
        using var leg = Kit.strokePaint(Palette.INK, s * 0.09f);
        foreach (SKPaint p in new[] { rim, leg })
        {
            for (int side = -1; side <= 1; side += 2)
            {
                for (int i = 0; i < 4; i++)
                {
                    float a = (-55 + i * 36 + (i % 2 == 0 ? swing : -swing)) * MathF.PI / 180;
                    var knee = new SKPoint(cx + s * 0.5f * MathF.Cos(a) * 0.9f, cy + side * s * 0.6f * MathF.Sin(MathF.PI / 2 - MathF.Abs(a) * 0.4f));
                    var foot = new SKPoint(cx + s * 0.85f * MathF.Cos(a), cy + side * s * 0.86f);
                    using var path = new SKPath();
                    path.MoveTo(cx, cy);
                    path.LineTo(knee);
                    path.LineTo(foot);
                    c.DrawPath(path, p);
                }
            }
        }
        using (SKPath abdomen = Shapes.oval(new SKRect(cx - s * 0.62f, cy - s * 0.34f, cx + s * 0.05f, cy + s * 0.34f)))
        {
            paint(c, abdomen, SPIDER, 2.2f, true);
        }
        using (var stripe = Kit.strokePaint(SPIDER_DARK, s * 0.08f))
        {
            c.DrawLine(cx - s * 0.42f, cy - s * 0.2f, cx - s * 0.42f, cy + s * 0.2f, stripe);
            c.DrawLine(cx - s * 0.24f, cy - s * 0.28f, cx - s * 0.24f, cy + s * 0.28f, stripe);
        }
        using (SKPath head = Shapes.circle(cx + s * 0.2f, cy, s * 0.24f)) paint(c, head, Palette.lighter(SPIDER, 0.15f), 2.2f);
        foreach (float side in new[] { -1f, 1f })
        {
            using var eye = Kit.fillPaint(Palette.WHITE);
            c.DrawCircle(cx + s * 0.3f, cy + side * s * 0.1f, s * 0.09f, eye);
            using var pupil = Kit.fillPaint(Palette.INK);
            c.DrawCircle(cx + s * 0.34f, cy + side * s * 0.1f, s * 0.045f, pupil);
        }
    }
}

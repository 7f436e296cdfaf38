using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.scenes.game.level4;

namespace TwelveDoors.AssetGen.Atlas.Level4;

/// <summary>
/// Level 4's toy garage: sky-blue walls with painted clouds and a chequered racing band, a grey chequered floor,
/// orange painted steel. Keys are wind-up keys (two round wings and a stem) in the colours of the level's table;
/// key K and lock K share the colour and the number K.
/// </summary>
public static class Level4Style
{
    public static readonly SKColor WALL_TOP = new(0xB8, 0xE6, 0xFF);
    public static readonly SKColor WALL_BOTTOM = new(0x86, 0xCE, 0xF6);
    public static readonly SKColor FLOOR = new(0x8A, 0x90, 0xA6);
    public static readonly SKColor FLOOR_DARK = new(0x70, 0x76, 0x8E);
    public static readonly SKColor STEEL = new(0xC4, 0xCC, 0xDC);
    public static readonly SKColor STEEL_DARK = new(0x7C, 0x86, 0x9C);
    public static readonly SKColor ORANGE = new(0xFF, 0x8F, 0x1F);
    public static readonly SKColor CAR_RED = new(0xE8, 0x3A, 0x3A);
    public static readonly SKColor PLANE_YELLOW = new(0xFF, 0xCC, 0x33);

    public static SKColor keyColour(int number)
    {
        foreach (var (n, colour, _) in Level4Constants.KEY_MARKS)
        {
            if (n == number) return new SKColor((byte)(colour >> 16), (byte)(colour >> 8), (byte)colour);
        }
        throw new ArgumentOutOfRangeException(nameof(number), "No key " + number);
    }

    public static int keyCount => Level4Constants.KEY_MARKS.Length;

    /// <summary>A shape painted flat: outline, a vertical run of its colour, and a gloss if asked.</summary>
    public static void paint(SKCanvas c, SKPath path, SKColor colour, float outline, bool gloss = false)
    {
        if (outline > 0) Kit.outline(c, path, outline);
        Kit.fillVertical(c, path, Palette.lighter(colour, 0.28f), Palette.darker(colour, 0.1f));
        if (gloss) Kit.gloss(c, path, 0.35f);
    }

    /// <summary>Digits centred on (cx, cy), size high: white with an ink rim, or ink on light colours.</summary>
    public static void printNumber(SKCanvas c, string text, float cx, float cy, float size, SKColor on)
    {
        using var font = new SKFont(Typefaces.bold, size * 1.38f) { Edging = SKFontEdging.Antialias, Subpixel = true };
        if (text.Length > 1) font.ScaleX = 0.86f;
        using SKPath path = font.GetTextPath(text, new SKPoint(0, 0));
        SKRect b = path.TightBounds;
        path.Transform(SKMatrix.CreateTranslation(cx - b.MidX, cy - b.MidY));
        float l = (0.3f * on.Red + 0.59f * on.Green + 0.11f * on.Blue) / 255f;
        bool light = l > 0.68f;
        if (!light) Kit.outline(c, path, Math.Max(1f, size * 0.14f));
        Kit.fill(c, path, light ? Palette.INK : Palette.WHITE);
    }

    /// <summary>
    /// A wind-up key: its round hub with the number at (cx, cy), two wings either side of the stem's far end, and
    /// the stem with its bit running along angle degrees for length.
    /// </summary>
    public static void key(SKCanvas c, int number, float cx, float cy, float hub, float length, float angle, float outline)
    {
        SKColor colour = keyColour(number);
        float stem = hub * 0.4f;
        using SKPath shape = Shapes.union(
            Shapes.circle(cx, cy, hub),
            Shapes.circle(cx - hub * 0.55f, cy - hub * 0.95f, hub * 0.62f),
            Shapes.circle(cx - hub * 0.55f, cy + hub * 0.95f, hub * 0.62f),
            Shapes.roundRect(new SKRect(cx + hub * 0.6f, cy - stem / 2, cx + length, cy + stem / 2), stem * 0.3f),
            Shapes.roundRect(new SKRect(cx + length - stem * 2.2f, cy - stem * 1.3f, cx + length - stem * 0.9f, cy + stem * 1.3f), stem * 0.3f));
        shape.Transform(SKMatrix.CreateRotationDegrees(angle, cx, cy));
        Kit.shadow(c, shape, outline, outline * 0.8f + 1, outline * 0.6f + 0.5f);
        paint(c, shape, colour, outline, true);
        using SKPath face = Shapes.circle(cx, cy, hub * 0.76f);
        Kit.fill(c, face, Palette.lighter(colour, 0.15f));
        printNumber(c, number.ToString(System.Globalization.CultureInfo.InvariantCulture), cx, cy, hub * 0.85f, colour);
    }

    /// <summary>
    /// A padlock in key K's colour with the number K, filling a frame of w x h: a steel shackle over a square body
    /// with a keyhole; open, the shackle stands lifted and swung aside.
    /// </summary>
    public static void padlock(SKCanvas c, int number, int w, int h, bool open)
    {
        SKColor colour = keyColour(number);
        float size = Math.Min(w - 8, (h - 6) / 1.1f);
        float cx = w / 2f, bodyTop = h / 2f - size * 0.18f;
        var body = new SKRect(cx - size / 2, bodyTop, cx + size / 2, bodyTop + size * 0.72f);
        float sw = size * 0.13f, sr = size * 0.3f;
        float lift = open ? size * 0.22f : 0;
        using (SKPath shackle = Shapes.arcBand(cx + (open ? size * 0.28f : 0), bodyTop - lift, sr, 180, 180, sw))
        using (SKPath legs = Shapes.union(
            Shapes.bar(new SKPoint(cx - sr + (open ? size * 0.28f : 0), bodyTop - lift), new SKPoint(cx - sr + (open ? size * 0.28f : 0), bodyTop + 4 - lift), sw),
            Shapes.bar(new SKPoint(cx + sr + (open ? size * 0.28f : 0), bodyTop - lift), new SKPoint(cx + sr + (open ? size * 0.28f : 0), bodyTop + 4), sw)))
        using (SKPath all = Shapes.union(new SKPath(shackle), new SKPath(legs)))
        {
            paint(c, all, STEEL, 2.5f);
        }
        using (SKPath b = Shapes.roundRect(body, size * 0.14f))
        {
            Kit.shadow(c, b, 2.5f, 2, 2);
            paint(c, b, open ? Palette.greyed(colour) : colour, 2.5f, true);
        }
        printNumber(c, number.ToString(System.Globalization.CultureInfo.InvariantCulture), cx, body.MidY, size * 0.36f, open ? Palette.greyed(colour) : colour);
    }
}

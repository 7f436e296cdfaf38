using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.scenes.game.level1;

namespace TwelveDoors.AssetGen.Atlas.Level1;

/// <summary>
/// Level 1's own colours and small shared painters: the room's woods and wallpaper, the key colours (key K and lock
/// K share the colour and the number K, from the level's table) and the number badges printed on keys and locks.
/// </summary>
public static class Level1Style
{
    // The room: warm butter wallpaper over a sage wainscot, honey floorboards, walnut furniture.
    public static readonly SKColor WALL = new(0xFF, 0xEB, 0xB8);
    public static readonly SKColor WALL_STRIPE = new(0xFB, 0xDF, 0xA2);
    public static readonly SKColor WALL_MOTIF = new(0xF2, 0xC9, 0x86);
    public static readonly SKColor WAINSCOT = new(0x9F, 0xC9, 0xA8);
    public static readonly SKColor WAINSCOT_DARK = new(0x7F, 0xAE, 0x8C);
    public static readonly SKColor MOULDING = new(0xFF, 0xF6, 0xE2);
    public static readonly SKColor FLOOR = new(0xD9, 0x9A, 0x5B);
    public static readonly SKColor FLOOR_DARK = new(0xC4, 0x83, 0x47);
    public static readonly SKColor WOOD = new(0xB0, 0x6E, 0x3C);
    public static readonly SKColor WOOD_LIGHT = new(0xD4, 0x93, 0x58);
    public static readonly SKColor WOOD_DARK = new(0x7E, 0x47, 0x24);
    public static readonly SKColor IRON = new(0x6E, 0x73, 0x86);
    public static readonly SKColor FRAME_GOLD = new(0xF2, 0xB8, 0x3A);

    /// <summary>The colour of key (and lock) number 1 .. 11.</summary>
    public static SKColor keyColour(int number)
    {
        foreach (var (n, colour, _) in Level1Constants.KEY_MARKS)
        {
            if (n == number) return new SKColor((byte)(colour >> 16), (byte)(colour >> 8), (byte)colour);
        }
        throw new ArgumentOutOfRangeException(nameof(number), "No key " + number);
    }

    /// <summary>How many keys the level has.</summary>
    public static int keyCount => Level1Constants.KEY_MARKS.Length;

    /// <summary>Whether white or ink reads better as text on the colour.</summary>
    public static SKColor textOn(SKColor colour)
    {
        float l = (0.3f * colour.Red + 0.59f * colour.Green + 0.11f * colour.Blue) / 255f;
        return l > 0.68f ? Palette.INK : Palette.WHITE;
    }

    /// <summary>A number centred on (cx, cy), its digits size high, in white (or ink on light colours) with an ink outline.</summary>
    public static void printNumber(SKCanvas canvas, int value, float cx, float cy, float size, SKColor on)
    {
        string text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        using var font = new SKFont(Typefaces.bold, size * 1.38f) { Edging = SKFontEdging.Antialias, Subpixel = true };
        if (text.Length > 1) font.ScaleX = 0.86f;
        using SKPath path = font.GetTextPath(text, new SKPoint(0, 0));
        SKRect b = path.TightBounds;
        path.Transform(SKMatrix.CreateTranslation(cx - b.MidX, cy - b.MidY));
        SKColor fill = textOn(on);
        float outline = Math.Max(1f, size * 0.12f);
        if (fill == Palette.WHITE) Kit.outline(canvas, path, outline);
        Kit.fill(canvas, path, fill);
    }

    /// <summary>Fills the path with a vertical run of the colour, lighter at the top.</summary>
    public static void shaded(SKCanvas canvas, SKPath path, SKColor colour, float light = 0.25f, float dark = 0.1f) =>
        Kit.fillVertical(canvas, path, Palette.lighter(colour, light), Palette.darker(colour, dark));

    /// <summary>A painted shape without shadow: outline, shaded fill and an optional gloss.</summary>
    public static void flat(SKCanvas canvas, SKPath path, SKColor colour, float outline, bool gloss = false)
    {
        if (outline > 0) Kit.outline(canvas, path, outline);
        shaded(canvas, path, colour);
        if (gloss) Kit.gloss(canvas, path, 0.35f);
    }

    /// <summary>The key's outline (bow, shaft, teeth and collar), turned by angle degrees about the bow's centre.</summary>
    public static SKPath keyShape(float cx, float cy, float bow, float length, float angle)
    {
        float shaft = bow * 0.42f;
        SKPath shape = Shapes.union(
            Shapes.circle(cx, cy, bow),
            Shapes.roundRect(new SKRect(cx + bow * 0.7f, cy - shaft / 2, cx + length, cy + shaft / 2), shaft * 0.35f),
            Shapes.roundRect(new SKRect(cx + length - shaft * 2.9f, cy, cx + length - shaft * 1.8f, cy + shaft * 1.7f), shaft * 0.25f),
            Shapes.roundRect(new SKRect(cx + length - shaft * 1.2f, cy, cx + length, cy + shaft * 2.1f), shaft * 0.25f),
            Shapes.roundRect(new SKRect(cx + bow * 0.95f, cy - shaft * 0.95f, cx + bow * 1.3f, cy + shaft * 0.95f), shaft * 0.3f));
        shape.Transform(SKMatrix.CreateRotationDegrees(angle, cx, cy));
        return shape;
    }

    /// <summary>
    /// A key lying flat: the round bow with its number at (cx, cy), radius bow, the shaft running to the right for
    /// length (from the bow's centre) with two teeth below its tip; turned by angle degrees about the bow's centre.
    /// </summary>
    public static void key(SKCanvas canvas, int number, float cx, float cy, float bow, float length, float angle, float outline, bool withShadow = true)
    {
        SKColor colour = keyColour(number);
        using SKPath shape = keyShape(cx, cy, bow, length, angle);
        if (withShadow) Kit.shadow(canvas, shape, outline, outline * 0.8f + 1, outline * 0.6f + 0.5f);
        Kit.outline(canvas, shape, outline);
        shaded(canvas, shape, colour, 0.3f, 0.12f);
        Kit.gloss(canvas, shape, 0.3f);
        // The bow: a lighter disc holding the number, and a hole for the key ring at its far side.
        using SKPath face = Shapes.circle(cx, cy, bow * 0.74f);
        Kit.fill(canvas, face, Palette.lighter(colour, 0.12f));
        using var rim = Kit.strokePaint(Palette.withAlpha(Palette.darker(colour, 0.3f), 0.6f), Math.Max(1f, outline * 0.5f));
        canvas.DrawCircle(cx, cy, bow * 0.74f, rim);
        printNumber(canvas, number, cx, cy, bow * 0.82f, colour);
    }
}

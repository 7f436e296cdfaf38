using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.scenes.game.level11;

namespace TwelveDoors.AssetGen.Atlas.Level11;

/// <summary>Level 11's colours and the painted things of its castle hall: stone, oak, iron, the keys and their locks.</summary>
public static class Level11Style
{
    public static readonly SKColor STONE = Palette.rgb(0xB9B2A4);
    public static readonly SKColor STONE_LIGHT = Palette.rgb(0xD6D0C2);
    public static readonly SKColor STONE_DARK = Palette.rgb(0x8A8274);
    public static readonly SKColor MORTAR = Palette.rgb(0x6E665A);
    public static readonly SKColor OAK = Palette.rgb(0x9C6234);
    public static readonly SKColor OAK_DARK = Palette.rgb(0x6A3E1E);
    public static readonly SKColor IRON = Palette.rgb(0x4E525E);
    public static readonly SKColor CRIMSON = Palette.rgb(0xB02236);
    public static readonly SKColor CRIMSON_DARK = Palette.rgb(0x7C1426);
    public static readonly SKColor ROYAL = Palette.rgb(0x2E3E9C);
    public static readonly SKColor FLAME = Palette.rgb(0xFFB02E);
    public static readonly SKColor FLAG_BLUE = Palette.rgb(0x3A5CC8);
    public static readonly SKColor NIGHT = Palette.rgb(0x1C245A);
    public static readonly SKColor BRASS = Palette.rgb(0xD9A432);

    public static int keyCount => Level11Constants.KEY_MARKS.Length;

    public static SKColor keyColour(int number) => Level.PuzzleArt.keyColour(Level11Constants.KEY_MARKS, number);

    /// <summary>An ink outline round a flat fill of the colour, so a key and its lock show exactly the same colour; gloss on request.</summary>
    public static void paint(SKCanvas c, SKPath path, SKColor colour, float outline, bool gloss = false)
    {
        Kit.outline(c, path, outline);
        Kit.fill(c, path, colour);
        if (gloss) Kit.gloss(c, path, 0.25f);
    }

    /// <summary>
    /// An old castle key: a round bow with a disc holding its number, a long shaft and a two-toothed bit, pointing
    /// from the bow's centre (cx, cy) along the angle; bow is the bow's radius.
    /// </summary>
    public static void key(SKCanvas c, int number, float cx, float cy, float bow, float length, float angle, float outline)
    {
        SKColor colour = keyColour(number);
        float t = bow * 0.42f, end = cx + length;
        // Bow, collar, shaft and a bit of two teeth, as rectangles along the key (left, top, right, bottom in shaft widths).
        var parts = new List<SKPath> { Shapes.circle(cx, cy, bow) };
        foreach (var (l, top, r, bottom) in new[] { (bow * 0.7f, -0.5f, length, 0.5f), (bow * 0.95f, -0.9f, bow * 1.25f, 0.9f) })
            parts.Add(Shapes.roundRect(new SKRect(cx + l, cy + top * t, cx + r, cy + bottom * t), t * 0.3f));
        foreach (var (from, to, depth) in new[] { (2.4f, 1.2f, 2.2f), (1.0f, 0f, 1.6f) })
            parts.Add(Shapes.roundRect(new SKRect(end - from * t, cy, end - to * t, cy + depth * t), t * 0.2f));
        using SKPath shape = Shapes.union(parts.ToArray());
        shape.Transform(SKMatrix.CreateRotationDegrees(angle, cx, cy));
        Kit.shadow(c, shape, outline, outline * 0.8f + 1, outline * 0.6f + 0.5f);
        paint(c, shape, colour, outline, true);
        using (SKPath face = Shapes.circle(cx, cy, bow * 0.74f)) Kit.fill(c, face, Palette.lighter(colour, 0.55f));
        Level1Style.printNumber(c, number, cx, cy, bow * 0.95f, colour);
    }

    /// <summary>Lock K: an iron shackle over a shield-shaped body in its key's colour with its number; open, the shackle lifts and turns aside.</summary>
    public static void padlock(SKCanvas c, int number, int width, int height, bool open)
    {
        SKColor colour = keyColour(number);
        float cx = width / 2f, cy = height / 2f;
        // Narrow lock frames get a body as wide as they allow.
        float half = Math.Min(width * 0.45f, height * 0.36f);
        var body = new SKRect(cx - half, cy - half * 0.5f, cx + half, cy + half * 1.2f);
        // The shackle: a half ring on two legs, lifted and moved aside when open.
        float ring = half * 0.58f, thick = half * 0.26f, hx = cx + (open ? half * 0.6f : 0), foot = body.Top + 2 - (open ? half * 0.5f : 0);
        float bend = foot - ring * 0.5f;
        using (SKPath shackle = Shapes.union(Shapes.arcBand(hx, bend, ring, 180, 180, thick, SKStrokeCap.Butt),
                   Shapes.roundRect(new SKRect(hx - ring - thick / 2, bend, hx - ring + thick / 2, foot), 1),
                   Shapes.roundRect(new SKRect(hx + ring - thick / 2, bend, hx + ring + thick / 2, foot), 1)))
        {
            paint(c, shackle, IRON, 2, true);
        }
        using (SKPath shield = Shapes.polygon(half * 0.25f, new SKPoint(body.Left, body.Top), new SKPoint(body.Right, body.Top),
                   new SKPoint(body.Right, body.Top + body.Height * 0.55f), new SKPoint(cx, body.Bottom), new SKPoint(body.Left, body.Top + body.Height * 0.55f)))
        {
            Kit.shadow(c, shield, 2.5f, 3, 2.5f);
            paint(c, shield, colour, 2.5f, true);
        }
        using (var rim = Kit.strokePaint(Palette.withAlpha(Palette.GOLD_LIGHT, 0.8f), 2)) c.DrawLine(body.Left + 5, body.Top + 5, body.Right - 5, body.Top + 5, rim);
        Level1Style.printNumber(c, number, cx, body.Top + body.Height * 0.42f, half * 0.95f, colour);
    }

    /// <summary>The code lock on the leaf: a round brass boss with a little keypad of ten keys and a lamp, red while locked, green open.</summary>
    public static void codeLock(SKCanvas c, int width, int height, bool open)
    {
        float cx = width / 2f, cy = height / 2f, r = Math.Min(width, height) / 2f - 6;
        using (SKPath boss = Shapes.circle(cx, cy, r))
        {
            Kit.shadow(c, boss, 3, 3, 3);
            paint(c, boss, BRASS, 3, true);
        }
        using (SKPath inner = Shapes.circle(cx, cy, r * 0.8f)) paint(c, inner, Palette.darker(IRON, 0.1f), 2);
        using (SKPath lamp = Shapes.circle(cx, cy - r * 0.58f, r * 0.13f)) paint(c, lamp, open ? Palette.GREEN : Palette.RED, 1.5f, true);
        float cell = r * 0.3f, top = cy - r * 0.38f;
        for (int k = 0; k < 10; k++)
        {
            int col = k < 9 ? k % 3 : 1, row = k < 9 ? k / 3 : 3;
            using SKPath button = Shapes.circle(cx + (col - 1) * cell, top + (row + 0.5f) * cell, cell * 0.36f);
            paint(c, button, Palette.CREAM, 1.2f);
        }
    }
}

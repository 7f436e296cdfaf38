using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.scenes.game.level6;

namespace TwelveDoors.AssetGen.Atlas.Level6;

/// <summary>
/// Level 6's space room: midnight-blue walls with painted stars, a teal metal floor, brushed steel and rivets,
/// the warm light of a ceiling lamp shaped like a moon; the key colours (key K and lock K share the colour and the
/// number K, from the level's table).
/// </summary>
public static class Level6Style
{
    public static readonly SKColor WALL_TOP = new(0x12, 0x1A, 0x4A);
    public static readonly SKColor WALL_BOTTOM = new(0x2A, 0x3A, 0x8C);
    public static readonly SKColor FLOOR = new(0x1F, 0x7A, 0x82);
    public static readonly SKColor FLOOR_DARK = new(0x15, 0x55, 0x5C);
    public static readonly SKColor STEEL = new(0xB8, 0xC4, 0xD6);
    public static readonly SKColor STEEL_DARK = new(0x6E, 0x7C, 0x94);
    public static readonly SKColor HULL = new(0xF2, 0xF4, 0xFA);
    public static readonly SKColor FRAME = new(0x4A, 0x5A, 0x8A);

    /// <summary>Key K's colour, from the level's table.</summary>
    public static SKColor keyColour(int number) => Palette.rgb(Level6Constants.KEY_MARKS.Single(m => m.number == number).colour);

    /// <summary>How many keys the door takes (the code lock has none).</summary>
    public static int keyCount => Level6Constants.KEY_MARKS.Length;

    /// <summary>Ink outline and the house shading, with an optional gloss.</summary>
    public static void paint(SKCanvas c, SKPath path, SKColor colour, float outline = 2.5f, bool gloss = false)
    {
        Level1Style.flat(c, path, colour, outline, gloss);
    }

    /// <summary>
    /// A space key: a star-shaped bow in the key's colour with its number, and a steel blade with two teeth.
    /// (cx, cy) is the bow's centre, r its radius; the key runs to the right for length, turned by angle.
    /// </summary>
    public static void key(SKCanvas c, int number, float cx, float cy, float r, float length, float angle, float outline)
    {
        SKColor colour = keyColour(number);
        c.Save();
        c.RotateDegrees(angle, cx, cy);
        float t = r * 0.36f;
        using (SKPath blade = Shapes.union(
                   Shapes.roundRect(new SKRect(cx + r * 0.6f, cy - t / 2, cx + length, cy + t / 2), t * 0.4f),
                   Shapes.roundRect(new SKRect(cx + length - t * 2.8f, cy, cx + length - t * 1.7f, cy + t * 2f), t * 0.25f),
                   Shapes.roundRect(new SKRect(cx + length - t * 1.2f, cy, cx + length, cy + t * 2.5f), t * 0.25f)))
        {
            Kit.shadow(c, blade, outline, outline, outline);
            paint(c, blade, STEEL, outline, true);
        }
        using (SKPath bow = Shapes.star(cx, cy, r * 1.15f, r * 0.8f, 8, r * 0.12f))
        {
            Kit.shadow(c, bow, outline, outline, outline);
            paint(c, bow, colour, outline, true);
        }
        c.Restore();
        Level1Style.printNumber(c, number, cx, cy, r * 0.9f, colour);
    }

    /// <summary>A round porthole lock K centred in its frame: closed with its bolt across, or open with the bolt drawn back.</summary>
    public static void portholeLock(SKCanvas c, int number, int width, int height, bool open)
    {
        SKColor colour = keyColour(number);
        float cx = width / 2f, cy = height / 2f;
        float r = Math.Min(width, height) / 2f - 5;
        using (SKPath rim = Shapes.circle(cx, cy, r))
        {
            Kit.shadow(c, rim, 3, 3, 2.5f);
            paint(c, rim, STEEL, 2.5f, true);
        }
        using (SKPath face = Shapes.circle(cx, cy, r * 0.82f))
        {
            Kit.outline(c, face, 2);
            Kit.fill(c, face, colour);
            Kit.gloss(c, face, 0.25f);
        }
        using (var bolt = Kit.fillPaint(STEEL_DARK))
        {
            for (int i = 0; i < 6; i++)
            {
                float a = i * MathF.PI / 3;
                c.DrawCircle(cx + MathF.Cos(a) * r * 0.89f, cy + MathF.Sin(a) * r * 0.89f, Math.Max(1.5f, r * 0.06f), bolt);
            }
        }
        float bw = r * (open ? 0.5f : 1.1f);
        using (SKPath bar = Shapes.roundRect(new SKRect(cx - bw, cy + r * 0.4f, cx + (open ? r * 0.1f : bw), cy + r * 0.62f), r * 0.1f))
            paint(c, bar, STEEL, 1.5f);
        Level1Style.printNumber(c, number, cx, cy - r * 0.1f, r * 0.6f, colour);
    }

    /// <summary>The code lock on the leaf: a dark control box with ten little keys (0 below the nine) and a lamp, red while locked, green open.</summary>
    public static void codeLock(SKCanvas c, int width, int height, bool open)
    {
        // The steel plate it is fixed to: it goes with the lock once the code is in.
        using (SKPath plate = Shapes.roundRect(new SKRect(2, 2, width - 2, height - 2), 14)) paint(c, plate, STEEL_DARK, 2.5f);
        var box = new SKRect(6, 6, width - 6, height - 8);
        using (SKPath casing = Shapes.roundRect(box, 14))
        {
            Kit.shadow(c, casing, 3, 3, 3);
            paint(c, casing, new SKColor(0x2B, 0x30, 0x4A), 3, true);
        }
        using (SKPath lamp = Shapes.circle(box.MidX, box.Top + 15, 8)) paint(c, lamp, open ? Palette.GREEN : Palette.RED, 2, true);
        float top = box.Top + 28, cell = Math.Min((box.Width - 20) / 3, (box.Bottom - 8 - top) / 4);
        float left = box.MidX - cell * 1.5f;
        for (int k = 0; k < 10; k++)
        {
            int col = k < 9 ? k % 3 : 1, row = k < 9 ? k / 3 : 3;
            var r = new SKRect(left + col * cell + 2, top + row * cell + 2, left + (col + 1) * cell - 2, top + (row + 1) * cell - 2);
            using SKPath key = Shapes.roundRect(r, 3);
            paint(c, key, Palette.TEAL, 1.2f);
        }
    }
}

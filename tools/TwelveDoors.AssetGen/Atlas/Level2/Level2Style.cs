using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.scenes.game.level2;

namespace TwelveDoors.AssetGen.Atlas.Level2;

/// <summary>
/// Level 2's own colours and small painters: a dinosaur hall of terracotta sandstone over a basalt skirting, slate
/// flagstones, old bone and bronze; the key colours (key K and lock K share the colour and the number K, from the
/// level's table); bone-handled keys and round bronze padlocks.
/// </summary>
public static class Level2Style
{
    public static readonly SKColor STONE = new(0xE6, 0xA8, 0x7C);
    public static readonly SKColor STONE_LIGHT = new(0xF2, 0xC4, 0x9C);
    public static readonly SKColor STONE_DARK = new(0xC9, 0x85, 0x5E);
    public static readonly SKColor FRIEZE = new(0x5E, 0x6B, 0x3E);
    public static readonly SKColor FRIEZE_LIGHT = new(0xB9, 0xC2, 0x7E);
    public static readonly SKColor BASALT = new(0x4A, 0x44, 0x52);
    public static readonly SKColor SLATE = new(0x7C, 0x8C, 0x94);
    public static readonly SKColor SLATE_DARK = new(0x61, 0x70, 0x79);
    public static readonly SKColor BONE = new(0xF4, 0xEA, 0xCF);
    public static readonly SKColor BONE_DARK = new(0xD8, 0xC7, 0x9E);
    public static readonly SKColor BRONZE = new(0xC8, 0x8A, 0x3C);
    public static readonly SKColor BRONZE_DARK = new(0x8C, 0x5A, 0x22);
    public static readonly SKColor WOOD = new(0x6F, 0x4A, 0x35);
    public static readonly SKColor WOOD_LIGHT = new(0x94, 0x66, 0x47);
    public static readonly SKColor TEAL_PAINT = new(0x3F, 0x8F, 0x88);

    /// <summary>The colour of key (and lock) number 1 .. 11 or 13.</summary>
    public static SKColor keyColour(int number)
    {
        foreach (var (n, colour, _) in Level2Constants.KEY_MARKS)
        {
            if (n == number) return new SKColor((byte)(colour >> 16), (byte)(colour >> 8), (byte)colour);
        }
        throw new ArgumentOutOfRangeException(nameof(number), "No key " + number);
    }

    /// <summary>Key K of inventory (and drop) frame f; -1 for the frames without a key.</summary>
    public static int keyOfFrame(int frame) => frame <= 10 ? frame + 1 : frame == Level2Constants.INVENTORY_KEY_13 ? 13 : -1;

    public static void flat(SKCanvas c, SKPath path, SKColor colour, float outline, bool gloss = false) => Level1Style.flat(c, path, colour, outline, gloss);

    public static void printNumber(SKCanvas c, int value, float cx, float cy, float size, SKColor on) => Level1Style.printNumber(c, value, cx, cy, size, on);

    /// <summary>
    /// A key with a bone for a handle: the bone's two knobbed ends round a coloured disc with the number at (cx, cy),
    /// the bronze shaft running to the right for length with its bit; turned by angle degrees about the disc.
    /// </summary>
    public static void key(SKCanvas c, int number, float cx, float cy, float size, float length, float angle, float outline, bool withShadow = true)
    {
        SKColor colour = keyColour(number);
        c.Save();
        c.RotateDegrees(angle, cx, cy);
        float shaft = size * 0.36f;
        using SKPath metal = Shapes.union(
            Shapes.roundRect(new SKRect(cx + size * 0.6f, cy - shaft / 2, cx + length, cy + shaft / 2), shaft * 0.4f),
            Shapes.roundRect(new SKRect(cx + length - shaft * 2.6f, cy, cx + length - shaft * 1.6f, cy + shaft * 1.8f), shaft * 0.25f),
            Shapes.roundRect(new SKRect(cx + length - shaft * 1.1f, cy, cx + length, cy + shaft * 2.3f), shaft * 0.25f));
        // The bone handle: a bar across with two knobs at each end.
        float bh = size * 1.05f;
        using SKPath bone = Shapes.union(
            Shapes.roundRect(new SKRect(cx - size * 0.28f, cy - bh, cx + size * 0.28f, cy + bh), size * 0.2f),
            Shapes.circle(cx - size * 0.3f, cy - bh, size * 0.3f), Shapes.circle(cx + size * 0.3f, cy - bh, size * 0.3f),
            Shapes.circle(cx - size * 0.3f, cy + bh, size * 0.3f), Shapes.circle(cx + size * 0.3f, cy + bh, size * 0.3f));
        using SKPath disc = Shapes.circle(cx, cy, size * 0.78f);
        if (withShadow)
        {
            using SKPath all = Shapes.union(new SKPath(metal), new SKPath(bone), new SKPath(disc));
            Kit.shadow(c, all, outline, outline * 0.8f + 1, outline * 0.6f + 0.5f);
        }
        flat(c, metal, BRONZE, outline, true);
        flat(c, bone, BONE, outline);
        flat(c, disc, colour, outline, true);
        c.Restore();
        printNumber(c, number, cx, cy, size * 0.8f, colour);
    }

    /// <summary>
    /// Padlock K centred in a frame of width x height: a round bronze-rimmed body in key K's colour with its number
    /// and a keyhole, under a bone shackle; open, the shackle stands lifted and turned aside.
    /// </summary>
    public static void padlock(SKCanvas c, int number, int width, int height, bool open)
    {
        SKColor colour = keyColour(number);
        float cx = width / 2f, cy = height / 2f;
        float r = Math.Min(width * 0.42f, height * 0.3f);
        float bodyY = cy + r * 0.35f;
        float shackleR = r * 0.62f, t = Math.Max(4, r * 0.26f);
        c.Save();
        if (open)
        {
            c.Translate(0, -r * 0.35f);
            c.RotateDegrees(-35, cx + shackleR, bodyY - r * 0.4f);
        }
        using (var arch = new SKPath())
        {
            float top = bodyY - r * 0.4f;
            arch.MoveTo(cx - shackleR, bodyY);
            arch.LineTo(cx - shackleR, top);
            arch.ArcTo(new SKRect(cx - shackleR, top - shackleR, cx + shackleR, top + shackleR), 180, 180, false);
            arch.LineTo(cx + shackleR, bodyY);
            using SKPath band = Shapes.stroked(arch, t, SKStrokeCap.Butt);
            flat(c, band, BONE, 2, true);
        }
        c.Restore();
        using (SKPath rim = Shapes.circle(cx, bodyY, r))
        {
            Kit.shadow(c, rim, 3, 3, 2.5f);
            flat(c, rim, BRONZE, 3, true);
        }
        using (SKPath face = Shapes.circle(cx, bodyY, r * 0.8f)) flat(c, face, colour, 2, true);
        printNumber(c, number, cx, bodyY - r * 0.12f, r * 0.68f, colour);
        using SKPath hole = Shapes.union(Shapes.circle(cx, bodyY + r * 0.5f, r * 0.1f),
            Shapes.roundRect(new SKRect(cx - r * 0.04f, bodyY + r * 0.5f, cx + r * 0.04f, bodyY + r * 0.68f), 1));
        Kit.fill(c, hole, Palette.withAlpha(Palette.INK, 0.75f));
    }

    /// <summary>The keypad lock: a small stone tablet with ten keys (the 0 below) and a lamp, red while locked and green open.</summary>
    public static void codeLock(SKCanvas c, int width, int height, bool open)
    {
        var box = new SKRect(8, 6, width - 8, height - 8);
        using (SKPath tablet = Shapes.roundRect(box, 14))
        {
            Kit.shadow(c, tablet, 3, 3, 3);
            flat(c, tablet, BASALT, 3, true);
        }
        using (SKPath lamp = Shapes.circle(box.MidX, box.Top + 14, 8)) flat(c, lamp, open ? Palette.GREEN : Palette.RED, 2, true);
        float cell = (box.Width - 22) / 3;
        float top = box.Top + 28, rowH = (box.Bottom - 6 - top) / 4;
        for (int k = 0; k < 10; k++)
        {
            int col = k < 9 ? k % 3 : 1, row = k < 9 ? k / 3 : 3;
            var r = SKRect.Create(box.Left + 11 + col * cell + 2, top + row * rowH + 1, cell - 4, rowH - 3);
            using SKPath key = Shapes.roundRect(r, 3);
            flat(c, key, BONE, 1.2f);
        }
    }
}

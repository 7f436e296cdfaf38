using SkiaSharp;

namespace TwelveDoors.AssetGen.Atlas.Style;

/// <summary>
/// The game's colours: saturated, friendly main colours, a warm cream for panels and one deep plum ink for every
/// outline, so that shapes read clearly on any background.
/// </summary>
public static class Palette
{
    /// <summary>Outlines and dark details.</summary>
    public static readonly SKColor INK = new(0x2E, 0x1F, 0x47);

    /// <summary>An opaque colour written 0xRRGGBB (as the levels' key tables hold them).</summary>
    public static SKColor rgb(uint colour) => new((byte)(colour >> 16), (byte)(colour >> 8), (byte)colour);
    public static readonly SKColor WHITE = new(0xFF, 0xFF, 0xFF);
    public static readonly SKColor CREAM = new(0xFF, 0xF6, 0xDE);
    public static readonly SKColor SAND = new(0xF3, 0xDD, 0xB0);

    public static readonly SKColor RED = new(0xEF, 0x4B, 0x4B);
    public static readonly SKColor ORANGE = new(0xFF, 0x9B, 0x26);
    public static readonly SKColor YELLOW = new(0xFF, 0xD2, 0x3F);
    public static readonly SKColor GREEN = new(0x5C, 0xC8, 0x4A);
    public static readonly SKColor TEAL = new(0x26, 0xC0, 0xB0);
    public static readonly SKColor BLUE = new(0x3E, 0x8E, 0xF7);
    public static readonly SKColor NAVY = new(0x24, 0x4C, 0xA8);
    public static readonly SKColor PURPLE = new(0x9C, 0x5C, 0xE6);
    public static readonly SKColor PINK = new(0xFF, 0x70, 0xB0);
    public static readonly SKColor BROWN = new(0xA8, 0x6B, 0x3A);
    public static readonly SKColor GREY = new(0xA9, 0xAC, 0xB9);

    public static readonly SKColor GOLD_LIGHT = new(0xFF, 0xF2, 0x9A);
    public static readonly SKColor GOLD = new(0xFF, 0xC8, 0x2A);
    public static readonly SKColor GOLD_DARK = new(0xE0, 0x85, 0x00);
    public static readonly SKColor GOLD_INK = new(0x6B, 0x38, 0x00);

    public static readonly SKColor SKY_TOP = new(0x5C, 0xC6, 0xF5);
    public static readonly SKColor SKY_BOTTOM = new(0xDD, 0xF5, 0xFF);

    /// <summary>Soft drop shadows.</summary>
    public static readonly SKColor SHADOW = new(0x1A, 0x10, 0x30, 0x50);

    /// <summary>The colour moved towards white by t (0 .. 1).</summary>
    public static SKColor lighter(SKColor c, float t) => mix(c, WHITE, t);

    /// <summary>The colour moved towards the ink by t (0 .. 1).</summary>
    public static SKColor darker(SKColor c, float t) => mix(c, INK, t);

    public static SKColor mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(
            (byte)MathF.Round(a.Red + (b.Red - a.Red) * t),
            (byte)MathF.Round(a.Green + (b.Green - a.Green) * t),
            (byte)MathF.Round(a.Blue + (b.Blue - a.Blue) * t),
            (byte)MathF.Round(a.Alpha + (b.Alpha - a.Alpha) * t));
    }

    public static SKColor withAlpha(SKColor c, float alpha) => c.WithAlpha((byte)MathF.Round(Math.Clamp(alpha, 0f, 1f) * 255));

    /// <summary>A grey of the same lightness, for disabled faces.</summary>
    public static SKColor greyed(SKColor c)
    {
        float l = (0.3f * c.Red + 0.59f * c.Green + 0.11f * c.Blue) / 255f;
        byte v = (byte)MathF.Round(120 + l * 80);
        return new SKColor(v, v, (byte)Math.Min(255, v + 8), c.Alpha);
    }
}

using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Level3;

/// <summary>
/// Level 3's look: a castle hall of cool blue-grey stone lit by torches, crimson and gold pennants, oak and iron,
/// and a flagged floor. Keys and padlocks keep the game's key colours, so key K and lock K match.
/// </summary>
public static class Level3Style
{
    public static readonly SKColor STONE = new(0xA7, 0xB3, 0xC9);
    public static readonly SKColor STONE_LIGHT = new(0xBF, 0xCA, 0xDC);
    public static readonly SKColor STONE_DARK = new(0x7F, 0x8C, 0xA8);
    public static readonly SKColor MORTAR = new(0x6C, 0x77, 0x93);
    public static readonly SKColor FLAG = new(0xC9, 0xA8, 0x7C);
    public static readonly SKColor FLAG_DARK = new(0x9E, 0x7F, 0x5A);
    public static readonly SKColor OAK = new(0x9A, 0x5B, 0x2E);
    public static readonly SKColor OAK_LIGHT = new(0xBE, 0x7E, 0x45);
    public static readonly SKColor OAK_DARK = new(0x6B, 0x3A, 0x1B);
    public static readonly SKColor IRON = new(0x5A, 0x5F, 0x72);
    public static readonly SKColor IRON_LIGHT = new(0x8A, 0x90, 0xA6);
    public static readonly SKColor CRIMSON = new(0xC8, 0x2C, 0x3C);
    public static readonly SKColor ROYAL = new(0x2E, 0x5A, 0xB8);
    public static readonly SKColor MARBLE = new(0xE6, 0xE2, 0xD8);
    public static readonly SKColor MARBLE_DARK = new(0xB9, 0xB3, 0xA6);
    public static readonly SKColor STEEL = new(0xC9, 0xD3, 0xE0);

    /// <summary>A shape painted flat: ink outline, a top-lit fill, optional gloss.</summary>
    public static void paint(SKCanvas c, SKPath path, SKColor colour, float outline = 3f, bool gloss = false)
    {
        if (outline > 0) Kit.outline(c, path, outline);
        Kit.fillVertical(c, path, Palette.lighter(colour, 0.22f), Palette.darker(colour, 0.08f));
        if (gloss) Kit.gloss(c, path, 0.3f);
    }

    /// <summary>The same, with a soft shadow under it.</summary>
    public static void raised(SKCanvas c, SKPath path, SKColor colour, float outline = 3f, bool gloss = false)
    {
        Kit.shadow(c, path, outline, outline + 1, outline);
        paint(c, path, colour, outline, gloss);
    }

    /// <summary>A round iron rivet.</summary>
    public static void rivet(SKCanvas c, float x, float y, float r)
    {
        using SKPath p = Shapes.circle(x, y, r);
        paint(c, p, IRON_LIGHT, Math.Max(1f, r * 0.35f), true);
    }

    /// <summary>A torch flame with its glow, standing on (x, y).</summary>
    public static void flame(SKCanvas c, float x, float y, float h)
    {
        Kit.glow(c, x, y - h * 0.5f, h * 1.6f, h * 1.6f, Palette.GOLD_LIGHT, 0.55f);
        using var outer = new SKPath();
        outer.MoveTo(x, y - h);
        outer.CubicTo(x + h * 0.45f, y - h * 0.55f, x + h * 0.42f, y - h * 0.05f, x, y);
        outer.CubicTo(x - h * 0.42f, y - h * 0.05f, x - h * 0.45f, y - h * 0.55f, x, y - h);
        outer.Close();
        Kit.fill(c, outer, Palette.ORANGE);
        using SKPath inner = Shapes.oval(new SKRect(x - h * 0.18f, y - h * 0.5f, x + h * 0.18f, y - h * 0.04f));
        Kit.fill(c, inner, Palette.GOLD_LIGHT);
    }

    /// <summary>A tapered sword lying flat: the blade from (x0, y) to the tip at x1, the hilt to the left of x0.</summary>
    public static void sword(SKCanvas c, float x0, float x1, float y, float blade, float outline)
    {
        float hilt = blade * 4.2f;
        using var bladePath = new SKPath();
        bladePath.MoveTo(x0, y - blade / 2);
        bladePath.LineTo(x1 - blade * 1.6f, y - blade / 2);
        bladePath.LineTo(x1, y);
        bladePath.LineTo(x1 - blade * 1.6f, y + blade / 2);
        bladePath.LineTo(x0, y + blade / 2);
        bladePath.Close();
        Kit.outline(c, bladePath, outline);
        Kit.fillVertical(c, bladePath, Palette.WHITE, STEEL);
        using (var fuller = Kit.strokePaint(Palette.withAlpha(IRON_LIGHT, 0.8f), Math.Max(1f, blade * 0.14f)))
        {
            c.DrawLine(x0 + blade, y, x1 - blade * 2.2f, y, fuller);
        }
        using SKPath guard = Shapes.roundRect(new SKRect(x0 - blade * 0.6f, y - hilt / 2, x0 + blade * 0.3f, y + hilt / 2), blade * 0.3f);
        paint(c, guard, Palette.GOLD, outline, true);
        using SKPath grip = Shapes.roundRect(new SKRect(x0 - blade * 3.4f, y - blade * 0.42f, x0 - blade * 0.5f, y + blade * 0.42f), blade * 0.2f);
        paint(c, grip, CRIMSON, outline);
        using SKPath pommel = Shapes.circle(x0 - blade * 3.9f, y, blade * 0.7f);
        paint(c, pommel, Palette.GOLD, outline, true);
    }
}

/*
 * Defines farm props as PropKind values, each pairing a name and a colour with a painting function
 * that runs only when the prop is drawn. Each function gets the canvas, a centre, a radius r and a
 * colour, takes a line width from Props.ink and scales its shapes by s, the radius left inside
 * that line. Shapes are painted back to front, the main ones through body.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Level7;

/// <summary>Farm things for level 7's differences, each painted centred and kept inside its circle, outline included; both fill most of it.</summary>
public static class FarmProps
{
    /// <summary>
    /// The outline goes first and the gradient over it, so the fill covers whatever part of the
    /// line falls inside the path. The gradient runs from a lighter to a slightly darker shade of
    /// the one colour given.
    /// </summary>
    private static void body(SKCanvas c, SKPath path, SKColor colour, float w)
    {
        Kit.outline(c, path, w);
        Kit.fillVertical(c, path, Palette.lighter(colour, 0.3f), Palette.darker(colour, 0.08f));
    }

    public static readonly PropKind PUMPKIN = new("pumpkin", (c, x, y, r, col) =>
    {
        // With r 24 and a line of 2, s is 21. The radius must exceed w + 1, or s drops to zero or
        // below and the shapes collapse.
        float w = Props.ink(r), s = r - w - 1;
        // The stem reaches down to 0.5 s above the centre while the fruit's top is at 0.7 s, so
        // the fruit painted next hides its foot.
        using (SKPath stem = Shapes.roundRect(new SKRect(x - s * 0.12f, y - s * 0.95f, x + s * 0.14f, y - s * 0.5f), s * 0.06f)) body(c, stem, Level7Style.RAFTER, w * 0.7f);
        using SKPath fruit = Shapes.union(Shapes.oval(new SKRect(x - s * 0.98f, y - s * 0.62f, x + s * 0.1f, y + s * 0.85f)),
            Shapes.oval(new SKRect(x - s * 0.1f, y - s * 0.62f, x + s * 0.98f, y + s * 0.85f)), Shapes.oval(new SKRect(x - s * 0.5f, y - s * 0.7f, x + s * 0.5f, y + s * 0.88f)));
        // The three ovals are joined before painting, so no inner edges show; the two ribs below
        // bring back the segments.
        body(c, fruit, col, w);
        // The rib colour derives from col, so a pumpkin painted in another colour keeps matching
        // ribs, never thinner than 1.
        using var rib = Kit.strokePaint(Palette.darker(col, 0.3f), Math.Max(1, w * 0.7f));
        c.DrawLine(x - s * 0.42f, y - s * 0.4f, x - s * 0.42f, y + s * 0.6f, rib);
        c.DrawLine(x + s * 0.42f, y - s * 0.4f, x + s * 0.42f, y + s * 0.6f, rib);
    }, Palette.ORANGE);

    /// <summary>A round owl with ear tufts and two big eyes, sitting upright.</summary>
    public static readonly PropKind OWL = new("owl", (c, x, y, r, col) =>
    {
        float w = Props.ink(r), s = r - w - 1;
        using SKPath owl = Shapes.union(Shapes.oval(new SKRect(x - s * 0.78f, y - s * 0.55f, x + s * 0.78f, y + s * 0.95f)),
            Shapes.polygon(s * 0.05f, new SKPoint(x - s * 0.78f, y - s * 0.2f), new SKPoint(x - s * 0.62f, y - s * 0.95f), new SKPoint(x - s * 0.15f, y - s * 0.5f),
                new SKPoint(x + s * 0.15f, y - s * 0.5f), new SKPoint(x + s * 0.62f, y - s * 0.95f), new SKPoint(x + s * 0.78f, y - s * 0.2f)));
        body(c, owl, col, w);
        // Painted after the body and before the beak, whose tip reaches down over the belly's top
        // edge.
        using (SKPath belly = Shapes.oval(new SKRect(x - s * 0.45f, y + s * 0.1f, x + s * 0.45f, y + s * 0.85f))) Kit.fill(c, belly, Palette.lighter(col, 0.45f));
        // Eyes of radius 0.28 s set 0.32 s off centre leave a gap of 0.08 s between them; larger
        // eyes would soon touch.
        foreach (float dx in new[] { -0.32f, 0.32f })
        {
            using SKPath eye = Shapes.circle(x + s * dx, y - s * 0.22f, s * 0.28f);
            body(c, eye, Palette.WHITE, w * 0.6f);
            using SKPath pupil = Shapes.circle(x + s * dx, y - s * 0.2f, s * 0.13f);
            Kit.fill(c, pupil, Palette.INK);
        }
        using SKPath beak = Shapes.polygon(0.5f, new SKPoint(x - s * 0.1f, y - s * 0.02f), new SKPoint(x + s * 0.1f, y - s * 0.02f), new SKPoint(x, y + s * 0.2f));
        Kit.fill(c, beak, Palette.ORANGE);
    }, new SKColor(0xE8, 0xB8, 0x78));

    /// <summary>A full moon filling its circle, two craters on its face.</summary>
    public static readonly PropKind FULL_MOON = new("full moon", (c, x, y, r, col) =>
    {
        float w = Props.ink(r), s = r - w - 1;
        // The disc is half a line wider than s, which makes the moon fill more of its circle than
        // the other shapes do.
        using (SKPath disc = Shapes.circle(x, y, s + w * 0.5f)) body(c, disc, col, w);
        // Each entry is an offset and a radius as shares of s. Both craters end within 0.6 s of
        // the centre, well inside the disc.
        foreach (var (dx, dy, k) in new[] { (-0.3f, -0.2f, 0.22f), (0.3f, 0.3f, 0.16f) })
        {
            using SKPath crater = Shapes.circle(x + s * dx, y + s * dy, s * k);
            Kit.fill(c, crater, Palette.darker(col, 0.12f));
        }
    }, new SKColor(0xFF, 0xF0, 0xB8));

    /// <summary>A lit lantern hanging by its ring, in a glow that fills its circle.</summary>
    public static readonly PropKind LANTERN = new("lantern", (c, x, y, r, col) =>
    {
        float w = Props.ink(r), s = r - w - 1;
        // The glow is sized by r, not s, because it has no outline. Its rim is still half opaque,
        // so it ends in a clear edge instead of fading out.
        using (SKPath glow = Shapes.circle(x, y, r - 0.5f))
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r, new[] { Palette.withAlpha(col, 0.95f), Palette.withAlpha(Palette.ORANGE, 0.5f) }, SKShaderTileMode.Clamp))
        using (var light = new SKPaint { IsAntialias = true, Shader = shader })
        {
            c.DrawPath(glow, light);
        }
        // The ring's lower edge is at 0.62 s above the centre and the cap's top at 0.66 s, so the
        // cap covers the join and the lantern seems to hang from it.
        using (var ring = Kit.strokePaint(Palette.INK, Math.Max(1, w * 0.7f))) c.DrawCircle(x, y - s * 0.78f, s * 0.16f, ring);
        using (SKPath cap = Shapes.roundRect(new SKRect(x - s * 0.42f, y - s * 0.66f, x + s * 0.42f, y - s * 0.42f), s * 0.08f)) body(c, cap, Palette.INK, w * 0.6f);
        // Cap, glass and foot share their edges at -0.42 s and 0.62 s, so moving one means moving
        // its neighbour. Only the glass and the glow follow col.
        using (SKPath glass = Shapes.roundRect(new SKRect(x - s * 0.5f, y - s * 0.42f, x + s * 0.5f, y + s * 0.62f), s * 0.2f)) body(c, glass, Palette.lighter(col, 0.5f), w);
        using (SKPath flame = Shapes.oval(new SKRect(x - s * 0.16f, y - s * 0.2f, x + s * 0.16f, y + s * 0.35f))) Kit.fill(c, flame, Palette.ORANGE);
        using SKPath foot = Shapes.roundRect(new SKRect(x - s * 0.46f, y + s * 0.62f, x + s * 0.46f, y + s * 0.82f), s * 0.06f);
        body(c, foot, Palette.INK, w * 0.6f);
    }, Palette.GOLD_LIGHT);
}

/*
 * Paints the castle props as kinds that pair a name and a colour with a delegate drawing into a
 * circle of radius r about (x, y). Each delegate first calls size to split r into an ink width w
 * and a unit s, sets out its shapes in fractions of s, and has body paint them from back to front,
 * so the order of calls decides what covers what. Strokes for slits, stripes and glints go on
 * last, over the gloss. Nothing changes between calls apart from the canvas. SpotProps draws with
 * the same body, so a change there alters its pictures too.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;
using S = TwelveDoors.AssetGen.Atlas.Level11.Level11Style;

namespace TwelveDoors.AssetGen.Atlas.Level11;

/// <summary>
/// The castle's small things for level 11's pictures: crowns, shields, goblets, pennants, candles, gems, coins,
/// helmets, potions and scrolls. Each is painted centred on its point and kept inside its circle, outline included,
/// and its colour is what a differences picture may change.
/// </summary>
public static class Level11Props
{
    /// <summary>
    /// The outline goes down before the fill, so the fill covers whatever ink falls inside the path
    /// and the edge of the colour stays crisp. The fill runs between a lighter and a darker shade
    /// of the one colour, which lets a recoloured prop keep its shading. Small trims pass gloss as
    /// false and a thinner w.
    /// </summary>
    internal static void body(SKCanvas c, SKPath path, SKColor colour, float w, bool gloss = true)
    {
        Kit.outline(c, path, w);
        Kit.fillVertical(c, path, Palette.lighter(colour, 0.3f), Palette.darker(colour, 0.08f));
        if (gloss) Kit.gloss(c, path, 0.35f);
    }

    /// <summary>
    /// Shares the radius out so that s + w = r - 1: a path reaching s from the centre has its ink
    /// end one pixel inside the circle. With r = 20 and an ink width of 2, s is 17 and the ink ends
    /// at 19. SpotProps.fill is the roomier counterpart, reaching r + 0.7.
    /// </summary>
    internal static (float w, float s) size(float r)
    {
        float w = Props.ink(r);
        return (w, r - w - 1);
    }

    public static readonly PropKind CROWN = new("crown", (c, x, y, r, col) =>
    {
        var (w, s) = size(r);
        using SKPath p = Shapes.polygon(s * 0.06f, new SKPoint(x - s * 0.9f, y + s * 0.55f), new SKPoint(x - s * 0.9f, y - s * 0.55f), new SKPoint(x - s * 0.45f, y - s * 0.05f),
            new SKPoint(x, y - s * 0.75f), new SKPoint(x + s * 0.45f, y - s * 0.05f), new SKPoint(x + s * 0.9f, y - s * 0.55f), new SKPoint(x + s * 0.9f, y + s * 0.55f));
        body(c, p, col, w);
        using SKPath gem = Shapes.circle(x, y + s * 0.2f, s * 0.18f);
        // The stone is red whatever col is, so recolouring a crown changes the metal alone.
        body(c, gem, Palette.RED, w * 0.7f, false);
    }, Palette.GOLD);

    public static readonly PropKind SHIELD = new("shield", (c, x, y, r, col) =>
    {
        var (w, s) = size(r);
        using SKPath p = Shapes.polygon(s * 0.12f, new SKPoint(x - s * 0.75f, y - s * 0.9f), new SKPoint(x + s * 0.75f, y - s * 0.9f), new SKPoint(x + s * 0.75f, y - s * 0.05f),
            new SKPoint(x, y + s * 0.95f), new SKPoint(x - s * 0.75f, y - s * 0.05f));
        body(c, p, col, w);
        // The floor of 1.5 pixels takes over once s drops below about 8.3, keeping the cross
        // visible on tiny shields. Nothing clips the two lines, so their ends must stay within the
        // outline: the bar stops at 0.55 s where the shield's side is at 0.75 s.
        using var stripe = Kit.strokePaint(Palette.GOLD_LIGHT, Math.Max(1.5f, s * 0.18f));
        c.DrawLine(x, y - s * 0.75f, x, y + s * 0.6f, stripe);
        c.DrawLine(x - s * 0.55f, y - s * 0.35f, x + s * 0.55f, y - s * 0.35f, stripe);
    }, S.FLAG_BLUE);

    /// <summary>
    /// Cup, stem and foot are joined into one path so that a single outline runs round them, with
    /// no ink across the joins. Each neighbour overlaps by 0.1 s (the stem starts at -0.2 s, the
    /// cup ends at -0.1 s); without that the pieces would part.
    /// </summary>
    public static readonly PropKind GOBLET = new("goblet", (c, x, y, r, col) =>
    {
        var (w, s) = size(r);
        using SKPath cup = Shapes.union(
            Shapes.polygon(s * 0.2f, new SKPoint(x - s * 0.62f, y - s * 0.9f), new SKPoint(x + s * 0.62f, y - s * 0.9f), new SKPoint(x + s * 0.4f, y - s * 0.1f), new SKPoint(x - s * 0.4f, y - s * 0.1f)),
            Shapes.roundRect(new SKRect(x - s * 0.1f, y - s * 0.2f, x + s * 0.1f, y + s * 0.7f), s * 0.05f),
            Shapes.oval(new SKRect(x - s * 0.5f, y + s * 0.6f, x + s * 0.5f, y + s * 0.92f)));
        body(c, cup, col, w);
    }, Palette.GOLD);

    public static readonly PropKind PENNANT = new("pennant", (c, x, y, r, col) =>
    {
        var (w, s) = size(r);
        // The pole's right side and the flag's left side share x - 0.56 s, so the flag, painted
        // second, lies against the pole without a gap. The pole keeps its oak colour.
        using (SKPath pole = Shapes.roundRect(new SKRect(x - s * 0.72f, y - s * 0.95f, x - s * 0.56f, y + s * 0.95f), s * 0.06f)) body(c, pole, S.OAK, w, false);
        using SKPath flag = Shapes.polygon(s * 0.05f, new SKPoint(x - s * 0.56f, y - s * 0.9f), new SKPoint(x + s * 0.92f, y - s * 0.5f), new SKPoint(x - s * 0.56f, y - s * 0.05f));
        body(c, flag, col, w);
    }, Palette.RED);

    public static readonly PropKind CANDLE = new("candle", (c, x, y, r, col) =>
    {
        var (w, s) = size(r);
        using (SKPath dish = Shapes.oval(new SKRect(x - s * 0.6f, y + s * 0.62f, x + s * 0.6f, y + s * 0.92f))) body(c, dish, S.BRASS, w, false);
        // The wax ends at 0.72 s, below the dish's top at 0.62 s, and is painted after it, so the
        // candle appears to stand in the dish. Only the wax takes col.
        using (SKPath wax = Shapes.roundRect(new SKRect(x - s * 0.26f, y - s * 0.3f, x + s * 0.26f, y + s * 0.72f), s * 0.08f)) body(c, wax, col, w);
        using SKPath flame = Shapes.polygon(s * 0.1f, new SKPoint(x, y - s * 0.95f), new SKPoint(x + s * 0.18f, y - s * 0.52f), new SKPoint(x, y - s * 0.36f), new SKPoint(x - s * 0.18f, y - s * 0.52f));
        body(c, flame, S.FLAME, w * 0.7f, false);
    }, Palette.CREAM);

    public static readonly PropKind GEM = new("gem", (c, x, y, r, col) =>
    {
        var (w, s) = size(r);
        using SKPath p = Shapes.polygon(s * 0.05f, new SKPoint(x - s * 0.9f, y - s * 0.3f), new SKPoint(x - s * 0.5f, y - s * 0.75f), new SKPoint(x + s * 0.5f, y - s * 0.75f),
            new SKPoint(x + s * 0.9f, y - s * 0.3f), new SKPoint(x, y + s * 0.9f));
        body(c, p, col, w);
        // Facet lines are translucent white, so they suit any col, and they stop short of the
        // gem's corners (0.8 s against 0.9 s) to leave the outline unbroken.
        using var facet = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.7f), Math.Max(1, w * 0.6f));
        c.DrawLine(x - s * 0.8f, y - s * 0.3f, x + s * 0.8f, y - s * 0.3f, facet);
        c.DrawLine(x - s * 0.3f, y - s * 0.3f, x, y + s * 0.75f, facet);
    }, Palette.TEAL);

    /// <summary>A round cut ruby: a full disc with a glint, the most of its circle a thing can fill.</summary>
    public static readonly PropKind RUBY = new("ruby", (c, x, y, r, col) =>
    {
        var (w, s) = size(r);
        using (SKPath p = Shapes.circle(x, y, s)) body(c, p, col, w);
        using var glint = Kit.fillPaint(Palette.withAlpha(Palette.WHITE, 0.8f));
        // The glint is never smaller than 0.8 pixels in radius, a floor that matters once s is
        // under about 3.6.
        c.DrawCircle(x - s * 0.35f, y - s * 0.35f, Math.Max(0.8f, s * 0.22f), glint);
    }, new SKColor(0xA8, 0x12, 0x34));

    public static readonly PropKind COIN = new("coin", (c, x, y, r, col) =>
    {
        var (w, s) = size(r);
        using (SKPath p = Shapes.circle(x, y, s * 0.85f)) body(c, p, col, w);
        using SKPath star = Shapes.star(x, y, s * 0.45f, s * 0.2f, 5, s * 0.04f);
        // The star's shade is derived from col, so a recoloured coin changes as a whole.
        body(c, star, Palette.darker(col, 0.15f), w * 0.6f, false);
    }, Palette.GOLD);

    public static readonly PropKind HELMET = new("helmet", (c, x, y, r, col) =>
    {
        var (w, s) = size(r);
        using var dome = new SKPath();
        dome.MoveTo(x - s * 0.7f, y + s * 0.8f);
        dome.LineTo(x - s * 0.7f, y - s * 0.1f);
        // The oval spans -0.85 s to 0.55 s, so its middle is at -0.15 s. Starting at 180 degrees
        // and sweeping 180 goes from its left side over the top to its right. The false joins the
        // arc to the line before it by a short step from -0.1 s to -0.15 s; true would start a new
        // contour and split the dome.
        dome.ArcTo(new SKRect(x - s * 0.7f, y - s * 0.85f, x + s * 0.7f, y + s * 0.55f), 180, 180, false);
        dome.LineTo(x + s * 0.7f, y + s * 0.8f);
        dome.Close();
        body(c, dome, col, w);
        using var slit = Kit.strokePaint(Palette.INK, Math.Max(1.5f, s * 0.14f));
        c.DrawLine(x - s * 0.5f, y + s * 0.05f, x + s * 0.5f, y + s * 0.05f, slit);
        using SKPath plume = Shapes.oval(new SKRect(x - s * 0.18f, y - s * 0.98f, x + s * 0.5f, y - s * 0.55f));
        body(c, plume, Palette.RED, w * 0.7f, false);
    }, Palette.GREY);

    public static readonly PropKind POTION = new("potion", (c, x, y, r, col) =>
    {
        var (w, s) = size(r);
        using SKPath bottle = Shapes.union(Shapes.circle(x, y + s * 0.3f, s * 0.6f), Shapes.roundRect(new SKRect(x - s * 0.2f, y - s * 0.7f, x + s * 0.2f, y), s * 0.05f));
        body(c, bottle, col, w);
        using SKPath cork = Shapes.roundRect(new SKRect(x - s * 0.24f, y - s * 0.95f, x + s * 0.24f, y - s * 0.66f), s * 0.06f);
        // The cork reaches down to -0.66 s, just past the neck's top at -0.7 s, and is painted
        // last to hide that edge.
        body(c, cork, S.OAK, w * 0.7f, false);
    }, Palette.PURPLE);

    public static readonly PropKind SCROLL = new("scroll", (c, x, y, r, col) =>
    {
        var (w, s) = size(r);
        using (SKPath sheet = Shapes.roundRect(new SKRect(x - s * 0.6f, y - s * 0.7f, x + s * 0.6f, y + s * 0.7f), s * 0.06f)) body(c, sheet, col, w, false);
        // Each roll covers 0.62 s to 0.94 s from the middle, so it hides the sheet's end at 0.7 s
        // and must be painted after the sheet.
        foreach (float dy in new[] { -0.78f, 0.78f })
        {
            using SKPath roll = Shapes.roundRect(new SKRect(x - s * 0.85f, y + s * dy - s * 0.16f, x + s * 0.85f, y + s * dy + s * 0.16f), s * 0.16f);
            body(c, roll, Palette.darker(col, 0.15f), w * 0.8f, false);
        }
        using var text = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.55f), Math.Max(1, w * 0.5f));
        // The three lines of writing fall at -0.3 s, -0.02 s and 0.26 s, clear of both rolls.
        for (int i = 0; i < 3; i++) c.DrawLine(x - s * 0.4f, y - s * 0.3f + i * s * 0.28f, x + s * 0.4f, y - s * 0.3f + i * s * 0.28f, text);
    }, Palette.SAND);

    /// <summary>
    /// Static fields are set in the order they are written, so this list must stay below the kinds
    /// it names or it would pick up unset ones. RUBY is not in it and has to be named directly.
    /// </summary>
    public static readonly PropKind[] ALL = { CROWN, SHIELD, GOBLET, PENNANT, CANDLE, GEM, COIN, HELMET, POTION, SCROLL };
}

using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;
using static TwelveDoors.AssetGen.Atlas.Level11.Level11Props;

namespace TwelveDoors.AssetGen.Atlas.Level10;

/// <summary>
/// Stout objects for the small spots of levels 10 to 12's differences pictures: each fills most of its circle,
/// so that even a spot of a dozen pixels across changes a thing a child can see. A theme puts one at a spot by
/// <see cref="at"/>.
/// </summary>
public static class SpotProps
{
    /// <summary>The object a theme puts at the spot whose centre lies within 6 pixels of (x, y), or null.</summary>
    public static PropKind[]? at(float x, float y, params (float x, float y, PropKind kind)[] spots)
    {
        foreach (var s in spots)
        {
            if ((s.x - x) * (s.x - x) + (s.y - y) * (s.y - y) <= 36) return new[] { s.kind };
        }
        return null;
    }

    /// <summary>
    /// The outline width and the size of a shape whose outline reaches to r + 0.7: a spot's radius is its room less
    /// 1.5 pixels, so the outline's outer edge stays clear of the pixels round the spot.
    /// </summary>
    private static (float w, float s) fill(float r)
    {
        float w = Props.ink(r);
        return (w, r + 0.7f - w);
    }

    /// <summary>A kind of this set in another colour (the one a difference may change).</summary>
    public static PropKind tinted(this PropKind kind, SKColor colour) => kind with { colour = colour };

    /// <summary>A hot-air balloon: a round striped envelope over a little basket.</summary>
    public static readonly PropKind HOT_AIR_BALLOON = new("hot-air balloon", (c, x, y, r, col) =>
    {
        var (w, s) = fill(r);
        using (SKPath basket = Shapes.roundRect(new SKRect(x - s * 0.24f, y + s * 0.68f, x + s * 0.24f, y + s * 0.95f), s * 0.06f)) body(c, basket, Palette.BROWN, w * 0.7f, false);
        using (var rope = Kit.strokePaint(Palette.INK, Math.Max(1, w * 0.5f)))
        {
            c.DrawLine(x - s * 0.3f, y + s * 0.5f, x - s * 0.2f, y + s * 0.7f, rope);
            c.DrawLine(x + s * 0.3f, y + s * 0.5f, x + s * 0.2f, y + s * 0.7f, rope);
        }
        using SKPath envelope = Shapes.union(Shapes.circle(x, y - s * 0.2f, s * 0.76f),
            Shapes.polygon(s * 0.1f, new SKPoint(x - s * 0.66f, y + s * 0.1f), new SKPoint(x + s * 0.66f, y + s * 0.1f), new SKPoint(x + s * 0.3f, y + s * 0.56f), new SKPoint(x - s * 0.3f, y + s * 0.56f)));
        body(c, envelope, col, w, false);
        c.Save();
        c.ClipPath(envelope, SKClipOperation.Intersect, true);
        using (SKPath band = Shapes.oval(new SKRect(x - s * 0.26f, y - s * 1.1f, x + s * 0.26f, y + s * 0.7f))) Kit.fill(c, band, Palette.lighter(col, 0.5f));
        c.Restore();
        Kit.gloss(c, envelope, 0.3f);
    }, Palette.RED);

    /// <summary>A plump round bird, its body filling most of its circle.</summary>
    public static readonly PropKind PLUMP_BIRD = new("plump bird", (c, x, y, r, col) =>
    {
        var (w, s) = fill(r);
        using (SKPath tail = Shapes.polygon(s * 0.05f, new SKPoint(x - s * 0.55f, y - s * 0.05f), new SKPoint(x - s * 0.9f, y - s * 0.36f), new SKPoint(x - s * 0.88f, y + s * 0.18f)))
            body(c, tail, Palette.darker(col, 0.2f), w, false);
        using SKPath plump = Shapes.union(Shapes.circle(x - s * 0.08f, y + s * 0.1f, s * 0.72f), Shapes.circle(x + s * 0.34f, y - s * 0.4f, s * 0.42f));
        body(c, plump, col, w);
        using (SKPath beak = Shapes.polygon(s * 0.04f, new SKPoint(x + s * 0.7f, y - s * 0.52f), new SKPoint(x + s * 0.9f, y - s * 0.36f), new SKPoint(x + s * 0.7f, y - s * 0.22f)))
            body(c, beak, Palette.ORANGE, w * 0.7f, false);
        using (SKPath wing = Shapes.oval(new SKRect(x - s * 0.52f, y - s * 0.1f, x + s * 0.2f, y + s * 0.42f))) body(c, wing, Palette.darker(col, 0.15f), w * 0.7f, false);
        using SKPath eye = Shapes.circle(x + s * 0.44f, y - s * 0.48f, Math.Max(1, s * 0.1f));
        Kit.fill(c, eye, Palette.INK);
    }, Palette.BLUE);

    /// <summary>A round earthen jar with a lid and a pale band round its belly.</summary>
    public static readonly PropKind JAR = new("jar", (c, x, y, r, col) =>
    {
        var (w, s) = fill(r);
        using SKPath pot = Shapes.union(Shapes.circle(x, y + s * 0.18f, s * 0.78f), Shapes.roundRect(new SKRect(x - s * 0.45f, y - s * 0.78f, x + s * 0.45f, y - s * 0.3f), s * 0.08f));
        body(c, pot, col, w);
        c.Save();
        c.ClipPath(pot, SKClipOperation.Intersect, true);
        using (var band = Kit.fillPaint(Palette.lighter(col, 0.55f))) c.DrawRect(x - s, y + s * 0.05f, s * 2, s * 0.26f, band);
        c.Restore();
        using SKPath lid = Shapes.roundRect(new SKRect(x - s * 0.4f, y - s * 0.88f, x + s * 0.4f, y - s * 0.66f), s * 0.1f);
        body(c, lid, Palette.darker(col, 0.2f), w * 0.8f, false);
    }, Palette.ORANGE);

    /// <summary>A glass lantern with a ring on top, its light the colour.</summary>
    public static readonly PropKind LANTERN = new("lantern", (c, x, y, r, col) =>
    {
        var (w, s) = fill(r);
        using (var ring = Kit.strokePaint(Palette.INK, Math.Max(1.2f, w * 0.8f))) c.DrawCircle(x, y - s * 0.8f, s * 0.16f, ring);
        using (SKPath cap = Shapes.polygon(s * 0.05f, new SKPoint(x - s * 0.5f, y - s * 0.48f), new SKPoint(x, y - s * 0.66f), new SKPoint(x + s * 0.5f, y - s * 0.48f)))
            body(c, cap, Palette.GREY, w, false);
        using SKPath glass = Shapes.roundRect(new SKRect(x - s * 0.62f, y - s * 0.5f, x + s * 0.62f, y + s * 0.72f), s * 0.22f);
        body(c, glass, col, w);
        using (SKPath flame = Shapes.oval(new SKRect(x - s * 0.16f, y - s * 0.2f, x + s * 0.16f, y + s * 0.3f))) Kit.fill(c, flame, Palette.lighter(col, 0.7f));
        using SKPath foot = Shapes.roundRect(new SKRect(x - s * 0.45f, y + s * 0.66f, x + s * 0.45f, y + s * 0.88f), s * 0.08f);
        body(c, foot, Palette.GREY, w * 0.8f, false);
    }, Palette.GOLD);

    /// <summary>
    /// A marquise-cut gem, a pointed oval, lying at (cx, cy) along an angle wherever the spot's point falls: for a
    /// long narrow spot where two circles barely overlap.
    /// </summary>
    public static PropKind marquise(float cx, float cy, float halfLength, float halfHeight, float degrees) => new("marquise gem", (c, _, _, _, col) =>
    {
        float w = Props.ink(halfHeight) * 0.8f, l = halfLength - w, h = halfHeight - w;
        c.Save();
        c.RotateDegrees(degrees, cx, cy);
        using var gem = new SKPath();
        gem.MoveTo(cx - l, cy);
        gem.QuadTo(cx, cy - h * 2, cx + l, cy);
        gem.QuadTo(cx, cy + h * 2, cx - l, cy);
        gem.Close();
        body(c, gem, col, w);
        using (var facet = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.7f), Math.Max(1, w * 0.6f)))
        {
            c.DrawLine(cx - l * 0.6f, cy, cx + l * 0.6f, cy, facet);
            c.DrawLine(cx - l * 0.2f, cy - h * 0.7f, cx + l * 0.2f, cy + h * 0.7f, facet);
        }
        c.Restore();
    }, new SKColor(0xB8, 0x16, 0x3C));
}

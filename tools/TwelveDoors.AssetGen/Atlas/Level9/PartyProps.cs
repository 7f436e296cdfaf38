/*
 * Defines the party props as PropKind values, each pairing a name with a function that paints the
 * thing at a centre (x, y), within radius r and in a chosen colour. The painters share one scheme:
 * ink gives the outline width w, s is the radius left inside it, the parts are placed as fractions
 * of s, and body paints them from back to front. The painters keep no state, so a prop can be
 * drawn at any size and any number of times. ALL gathers the fields and has to stay below them,
 * since static fields are set in textual order and it would otherwise collect nulls.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Level9;

/// <summary>Party things for level 9's pictures, each painted centred and kept inside its circle, outline included.</summary>
public static class PartyProps
{
    /// <summary>
    /// Passes on to Props.ink, so party props get the same outline width as the other props of that
    /// radius.
    /// </summary>
    private static float ink(float r) => Props.ink(r);

    /// <summary>
    /// Lays the outline first and the fill over it, so the fill is not narrowed by ink drawn on
    /// top. The gradient runs from a lighter to a slightly darker tone of the colour. The path
    /// stays the caller's to dispose of.
    /// </summary>
    private static void body(SKCanvas c, SKPath path, SKColor colour, float w)
    {
        Kit.outline(c, path, w);
        Kit.fillVertical(c, path, Palette.lighter(colour, 0.3f), Palette.darker(colour, 0.08f));
    }

    public static readonly PropKind CUPCAKE = new("cupcake", (c, x, y, r, col) =>
    {
        // s is what remains of the radius after the outline and 1 spare: r 40 with an outline of 3
        // gives 36. The fractions below keep within s; here the cherry's top is the farthest, at
        // 0.98 of it. A radius no larger than w + 1 leaves nothing to draw with.
        float w = ink(r), s = r - w - 1;
        using SKPath cup = Shapes.polygon(s * 0.06f, new SKPoint(x - s * 0.62f, y + s * 0.05f), new SKPoint(x + s * 0.62f, y + s * 0.05f),
            new SKPoint(x + s * 0.42f, y + s * 0.78f), new SKPoint(x - s * 0.42f, y + s * 0.78f));
        body(c, cup, Palette.CREAM, w);
        using SKPath icing = Shapes.union(Shapes.circle(x - s * 0.35f, y - s * 0.05f, s * 0.36f), Shapes.circle(x + s * 0.35f, y - s * 0.05f, s * 0.36f),
            Shapes.circle(x, y - s * 0.38f, s * 0.42f));
        // Joining the three circles first gives a single outline round the icing, without lines
        // where they cross. Only the icing takes the chosen colour; cup and cherry keep theirs.
        body(c, icing, col, w);
        using SKPath cherry = Shapes.circle(x, y - s * 0.8f, s * 0.18f);
        body(c, cherry, Palette.RED, w * 0.8f);
    }, Palette.PINK);

    public static readonly PropKind PARTY_HAT = new("party hat", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using SKPath cone = Shapes.polygon(s * 0.06f, new SKPoint(x - s * 0.55f, y + s * 0.72f), new SKPoint(x + s * 0.55f, y + s * 0.72f), new SKPoint(x, y - s * 0.66f));
        body(c, cone, col, w);
        c.Save();
        // The stripes run from x - s to x + s, wider than the cone, and rely on this clip to end
        // at its sides.
        c.ClipPath(cone, SKClipOperation.Intersect, true);
        using (var stripe = Kit.strokePaint(Palette.WHITE, s * 0.16f))
        {
            c.DrawLine(x - s, y + s * 0.1f, x + s, y - s * 0.2f, stripe);
            c.DrawLine(x - s, y + s * 0.6f, x + s, y + s * 0.3f, stripe);
        }
        // The clip must be lifted before the pom is painted, because the pom sticks out above the
        // cone's tip and would be cut off.
        c.Restore();
        using SKPath pom = Shapes.circle(x, y - s * 0.7f, s * 0.2f);
        body(c, pom, Palette.YELLOW, w * 0.8f);
    }, Palette.BLUE);

    public static readonly PropKind LOLLIPOP = new("lollipop", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        // The stick starts at the centre and the candy reaches 0.25 of s below it, so the candy,
        // painted later, hides the stick's upper end.
        using (SKPath stick = Shapes.roundRect(new SKRect(x - s * 0.08f, y, x + s * 0.08f, y + s * 0.95f), s * 0.05f)) body(c, stick, Palette.WHITE, w * 0.8f);
        using SKPath candy = Shapes.circle(x, y - s * 0.35f, s * 0.6f);
        body(c, candy, col, w);
        // The minimum of 1 keeps the line visible on small sprites, where 0.12 of s would be
        // thinner than a pixel.
        using var swirl = Kit.strokePaint(Palette.WHITE, Math.Max(1, s * 0.12f));
        c.DrawCircle(x, y - s * 0.35f, s * 0.34f, swirl);
    }, Palette.PURPLE);

    public static readonly PropKind DONUT = new("donut", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using SKPath dough = Shapes.ring(x, y, s * 0.9f, s * 0.3f);
        body(c, dough, Palette.BROWN, w);
        using SKPath icing = Shapes.ring(x, y, s * 0.72f, s * 0.36f);
        // The icing lies between 0.36 and 0.72 of s and the dough between 0.3 and 0.9, so a brown
        // edge shows on both sides. It is filled without an outline to look like a coating.
        Kit.fill(c, icing, col);
        using var sprinkle = Kit.strokePaint(Palette.WHITE, Math.Max(1, s * 0.08f));
        for (int i = 0; i < 6; i++)
        {
            // Six sprinkles 60 degrees apart. Each runs from radius 0.5 to 0.6 of s while turning
            // 0.25 radians, which sets it at a slant and keeps it on the icing.
            float a = i * MathF.PI / 3 + 0.4f;
            c.DrawLine(x + MathF.Cos(a) * s * 0.5f, y + MathF.Sin(a) * s * 0.5f, x + MathF.Cos(a + 0.25f) * s * 0.6f, y + MathF.Sin(a + 0.25f) * s * 0.6f, sprinkle);
        }
    }, Palette.PINK);

    public static readonly PropKind CANDY = new("candy", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using SKPath ends = Shapes.union(
            Shapes.polygon(s * 0.05f, new SKPoint(x - s * 0.35f, y), new SKPoint(x - s * 0.88f, y - s * 0.32f), new SKPoint(x - s * 0.88f, y + s * 0.32f)),
            Shapes.polygon(s * 0.05f, new SKPoint(x + s * 0.35f, y), new SKPoint(x + s * 0.88f, y - s * 0.32f), new SKPoint(x + s * 0.88f, y + s * 0.32f)));
        // The wrapper's two ends form one path, so they share one gradient. Their inner points
        // start 0.35 of s from the centre, under the middle oval that reaches 0.5 and is painted
        // next.
        body(c, ends, Palette.lighter(col, 0.2f), w);
        using SKPath middle = Shapes.oval(new SKRect(x - s * 0.5f, y - s * 0.4f, x + s * 0.5f, y + s * 0.4f));
        body(c, middle, col, w);
    }, Palette.ORANGE);

    public static readonly PropKind HORN = new("party horn", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using SKPath tube = Shapes.polygon(s * 0.05f, new SKPoint(x - s * 0.9f, y - s * 0.1f), new SKPoint(x + s * 0.45f, y - s * 0.32f),
            new SKPoint(x + s * 0.45f, y + s * 0.32f), new SKPoint(x - s * 0.9f, y + s * 0.1f));
        // The tube opens from 0.2 to 0.64 of s in height; its wide end at 0.45 is then hidden by
        // the bell, which starts at 0.35.
        body(c, tube, col, w);
        using SKPath bell = Shapes.oval(new SKRect(x + s * 0.35f, y - s * 0.48f, x + s * 0.85f, y + s * 0.48f));
        body(c, bell, Palette.YELLOW, w);
    }, Palette.GREEN);

    public static readonly PropKind ICE_LOLLY = new("ice lolly", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        // The stick begins 0.15 of s above the ice's lower edge, so the ice painted over it leaves
        // no gap between them.
        using (SKPath stick = Shapes.roundRect(new SKRect(x - s * 0.12f, y + s * 0.3f, x + s * 0.12f, y + s * 0.95f), s * 0.1f)) body(c, stick, Palette.SAND, w * 0.8f);
        using SKPath ice = Shapes.roundRect(new SKRect(x - s * 0.42f, y - s * 0.9f, x + s * 0.42f, y + s * 0.45f), s * 0.38f);
        body(c, ice, col, w);
        using var bite = Kit.fillPaint(Palette.withAlpha(Palette.WHITE, 0.6f));
        // A see-through white bar, so the ice's own colour still tints it.
        c.DrawRect(x - s * 0.3f, y - s * 0.2f, s * 0.6f, s * 0.14f, bite);
    }, Palette.RED);

    public static readonly PropKind LANTERN = new("lantern", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using SKPath globe = Shapes.oval(new SKRect(x - s * 0.8f, y - s * 0.6f, x + s * 0.8f, y + s * 0.7f));
        body(c, globe, col, w);
        using var rib = Kit.strokePaint(Palette.withAlpha(Palette.darker(col, 0.3f), 0.8f), Math.Max(1, w * 0.6f));
        // Centred 0.05 of s below y because the globe itself is off centre, from 0.6 above to 0.7
        // below. The height of 0.64 nearly fills the globe's 0.65, which makes the line read as a
        // rib running from top to bottom.
        c.DrawOval(x, y + s * 0.05f, s * 0.4f, s * 0.64f, rib);
        using SKPath cap = Shapes.roundRect(new SKRect(x - s * 0.35f, y - s * 0.9f, x + s * 0.35f, y - s * 0.55f), s * 0.08f);
        // Painted last to cover the globe's top, where the rib lines meet.
        body(c, cap, Palette.INK, w * 0.6f);
    }, Palette.ORANGE);

    public static readonly PropKind NOTE = new("note", (c, x, y, r, col) =>
    {
        // The extra 0.72 is needed because this shape reaches into the corners: its farthest
        // point, at 0.82 and 0.9, lies about 1.22 from the centre, and 0.72 brings that down to
        // 0.88 of the usual radius.
        float w = ink(r), s = (r - w - 1) * 0.72f;
        using SKPath note = Shapes.union(Shapes.oval(new SKRect(x - s * 0.85f, y + s * 0.3f, x - s * 0.05f, y + s * 0.9f)),
            Shapes.oval(new SKRect(x + s * 0.05f, y + s * 0.1f, x + s * 0.85f, y + s * 0.7f)),
            Shapes.roundRect(new SKRect(x - s * 0.25f, y - s * 0.7f, x - s * 0.08f, y + s * 0.6f), 1),
            Shapes.roundRect(new SKRect(x + s * 0.65f, y - s * 0.9f, x + s * 0.82f, y + s * 0.4f), 1),
            Shapes.polygon(1, new SKPoint(x - s * 0.25f, y - s * 0.7f), new SKPoint(x + s * 0.82f, y - s * 0.9f), new SKPoint(x + s * 0.82f, y - s * 0.6f), new SKPoint(x - s * 0.25f, y - s * 0.4f)));
        // Heads, stems and beam are joined into one path beforehand, so they are outlined as a
        // single sign.
        body(c, note, col, w);
    }, Palette.NAVY);

    public static readonly PropKind DRUM = new("drum", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using SKPath shell = Shapes.roundRect(new SKRect(x - s * 0.7f, y - s * 0.3f, x + s * 0.7f, y + s * 0.62f), s * 0.15f);
        body(c, shell, col, w);
        using var zig = Kit.strokePaint(Palette.WHITE, Math.Max(1, s * 0.1f));
        using (var path = new SKPath())
        {
            path.MoveTo(x - s * 0.6f, y - s * 0.15f);
            // Six steps of 0.2 lead from -0.6 to +0.6 of s; odd steps go down and even ones up, so
            // the lacing starts and ends at the top.
            for (int i = 1; i <= 6; i++) path.LineTo(x - s * 0.6f + i * s * 0.2f, i % 2 == 1 ? y + s * 0.5f : y - s * 0.15f);
            c.DrawPath(path, zig);
        }
        using SKPath top = Shapes.oval(new SKRect(x - s * 0.7f, y - s * 0.56f, x + s * 0.7f, y - s * 0.1f));
        // The skin comes after the shell and the lacing, because it has to cover the shell's upper
        // edge.
        body(c, top, Palette.CREAM, w);
    }, Palette.RED);

    public static readonly PropKind ROSETTE = new("rosette", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using SKPath tails = Shapes.union(
            Shapes.polygon(1, new SKPoint(x - s * 0.3f, y), new SKPoint(x - s * 0.05f, y), new SKPoint(x - s * 0.25f, y + s * 0.95f), new SKPoint(x - s * 0.5f, y + s * 0.8f)),
            Shapes.polygon(1, new SKPoint(x + s * 0.05f, y), new SKPoint(x + s * 0.3f, y), new SKPoint(x + s * 0.5f, y + s * 0.8f), new SKPoint(x + s * 0.25f, y + s * 0.95f)));
        // The ribbons start at the centre height and are painted first, so that the flower hides
        // where they begin.
        body(c, tails, Palette.darker(col, 0.1f), w);
        using SKPath flower = Shapes.star(x, y - s * 0.25f, s * 0.7f, s * 0.55f, 10, s * 0.05f);
        // The flower's centre is raised by 0.25 of s to make room for the ribbons; with 0.7 as its
        // larger radius it still ends at 0.95 above the centre. The two radii are close, which
        // gives shallow petals rather than sharp points.
        body(c, flower, col, w);
        using SKPath heart = Shapes.circle(x, y - s * 0.25f, s * 0.3f);
        body(c, heart, Palette.GOLD, w * 0.8f);
    }, Palette.BLUE);

    /// <summary>Every party thing, for the search pictures' and the differences' choices.</summary>
    public static readonly PropKind[] ALL = { CUPCAKE, PARTY_HAT, LOLLIPOP, DONUT, CANDY, HORN, ICE_LOLLY, LANTERN, NOTE, DRUM, ROSETTE };
}

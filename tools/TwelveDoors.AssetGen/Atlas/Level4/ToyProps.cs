/*
 * Paints small props, each bundled as a PropKind holding a name, a paint delegate (canvas, centre,
 * radius, colour) and a default colour. A painter first derives s, the radius less some room for
 * the outline, and places its parts as fractions of s around (x, y), so the prop scales with r.
 * Parts go on from back to front and later ones hide the joins of earlier ones, so statement order
 * is part of the drawing. Larger shapes go through fill, which lays outline, gradient and gloss;
 * small marks are drawn straight on the canvas. The painters here keep no state between calls.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Level4;

/// <summary>
/// Small things of the garage's pictures, each painted centred on (x, y) within radius r: vehicles, road things
/// and toys. Colour-led ones (cars, cones, flags) can be recoloured for a difference.
/// </summary>
public static class ToyProps
{
    /// <summary>
    /// The outline width comes from Props, and the painters subtract this same width to get s, so a
    /// change there moves both the line and the size of the shape inside it.
    /// </summary>
    private static float ink(float r) => Props.ink(r);

    /// <summary>
    /// Paints one closed shape in three layers. The path still belongs to the caller, which
    /// disposes it after the call. Pass the prop's r, not the size of the part, so that big and
    /// small parts of one prop get the same outline width.
    /// </summary>
    private static void fill(SKCanvas c, SKPath p, SKColor colour, float r, bool gloss = true)
    {
        // The outline must come first: the gradient then covers the part of the line that falls
        // inside the shape, which would otherwise eat into small parts.
        Kit.outline(c, p, ink(r));
        Kit.fillVertical(c, p, Palette.lighter(colour, 0.3f), Palette.darker(colour, 0.08f));
        // Gloss lies over the gradient, so it has to be last; flat, thin or dark parts pass false
        // to go without it.
        if (gloss) Kit.gloss(c, p, 0.3f);
    }

    /// <summary>
    /// Takes no colour, so wheels stay dark when a vehicle is recoloured.
    /// </summary>
    private static void dark(SKCanvas c, SKPath p, float r) => fill(c, p, new SKColor(0x3A, 0x36, 0x48), r, false);

    /// <summary>A kind drawn stretched by (sx, sy) about its centre: a wide plane for a low strip, a tall cone for a narrow one.</summary>
    public static PropKind stretched(PropKind kind, float sx, float sy) => new(kind.name, (c, x, y, r, col) =>
    {
        // The transform is saved here and put back after painting, or whatever is drawn next on
        // this canvas would be moved and stretched too.
        c.Save();
        c.Translate(x, y);
        // Scaling after the move keeps the centre fixed. With x = 100 and sx = 2, a point 10 right
        // of the centre lands at 120; scaling without the move and painting at x would put the
        // centre itself at 200. Outlines are stretched along with the shape.
        c.Scale(sx, sy);
        // The centre is (0, 0) because the translation already stands at (x, y).
        kind.paint(c, 0, 0, r, col);
        c.Restore();
    }, kind.colour);

    /// <summary>A cheering banner held up in the stands: a wide cloth with a checked band.</summary>
    public static readonly PropKind BANNER = new("banner", (c, x, y, r, col) =>
    {
        // Taking one outline width off r leaves room for the line around shapes that reach out to
        // nearly s.
        float s = r - ink(r);
        var cloth = new SKRect(x - s * 0.95f, y - s * 0.6f, x + s * 0.95f, y + s * 0.6f);
        using (SKPath p = Shapes.roundRect(cloth, s * 0.12f)) fill(c, p, col, r, false);
        // Within this painter the name dark means this paint and hides the method dark.
        using var dark = Kit.fillPaint(Palette.INK);
        using var light = Kit.fillPaint(Palette.WHITE);
        // Six cells of 0.3s make 1.8s, running from -0.9s to 0.9s, just inside the cloth's 0.95s.
        // Change the count and the cell width together.
        float cell = s * 0.3f;
        // Even cells are dark and odd ones light, so the band starts dark on the left and ends
        // light on the right.
        for (int i = 0; i < 6; i++) c.DrawRect(x - s * 0.9f + i * cell, y - s * 0.15f, cell, s * 0.3f, i % 2 == 0 ? dark : light);
    }, Palette.YELLOW);

    /// <summary>A square board held up in the stands, a red disc on it.</summary>
    public static readonly PropKind BOARD = new("board", (c, x, y, r, col) =>
    {
        // Only half an outline width comes off here, since the board stops at 0.9s and so has
        // spare room of its own.
        float s = r - ink(r) * 0.5f;
        using (SKPath p = Shapes.roundRect(new SKRect(x - s * 0.9f, y - s * 0.9f, x + s * 0.9f, y + s * 0.9f), s * 0.2f)) fill(c, p, col, r, false);
        // The disc has no outline and stays red whatever colour the board is given.
        using (SKPath d = Shapes.circle(x, y, s * 0.45f)) Kit.fill(c, d, Palette.RED);
    }, Palette.YELLOW);

    /// <summary>
    /// Cabin first, then the body over its lower edge (they overlap by 0.2s), then the window and
    /// last the wheels, which cover the body's bottom edge. The given colour reaches cabin and body
    /// only.
    /// </summary>
    public static readonly PropKind CAR = new("car", (c, x, y, r, col) =>
    {
        float s = r - ink(r);
        using (SKPath top = Shapes.roundRect(new SKRect(x - s * 0.45f, y - s * 0.55f, x + s * 0.35f, y), s * 0.2f)) fill(c, top, col, r);
        using (SKPath body = Shapes.roundRect(new SKRect(x - s * 0.95f, y - s * 0.2f, x + s * 0.95f, y + s * 0.35f), s * 0.2f)) fill(c, body, col, r);
        // Drawn after the body because its lowest 0.08s reaches below the body's top edge and
        // would be hidden otherwise.
        using (SKPath w = Shapes.roundRect(new SKRect(x - s * 0.3f, y - s * 0.45f, x + s * 0.2f, y - s * 0.12f), s * 0.08f)) Kit.fill(c, w, Palette.SKY_TOP);
        foreach (float wx in new[] { -0.55f, 0.55f })
        {
            using SKPath t = Shapes.circle(x + wx * s, y + s * 0.38f, s * 0.28f);
            dark(c, t, r);
        }
    }, Palette.RED);

    /// <summary>
    /// The box ends at 0.25s and the cab starts at 0.3s, so a narrow gap parts them. The cab's
    /// colour is a lighter mix of the given one, and a recoloured truck keeps its two tones.
    /// </summary>
    public static readonly PropKind TRUCK = new("truck", (c, x, y, r, col) =>
    {
        float s = r - ink(r);
        using (SKPath box = Shapes.roundRect(new SKRect(x - s * 0.95f, y - s * 0.6f, x + s * 0.25f, y + s * 0.3f), s * 0.1f)) fill(c, box, col, r);
        using (SKPath cab = Shapes.roundRect(new SKRect(x + s * 0.3f, y - s * 0.3f, x + s * 0.95f, y + s * 0.3f), s * 0.15f)) fill(c, cab, Palette.lighter(col, 0.35f), r);
        foreach (float wx in new[] { -0.6f, 0.6f })
        {
            using SKPath t = Shapes.circle(x + wx * s, y + s * 0.4f, s * 0.25f);
            dark(c, t, r);
        }
    }, Palette.BLUE);

    /// <summary>
    /// The foot goes on last and overlaps the cone by 0.05s, hiding its rounded lower corners. The
    /// band stays white under any colour.
    /// </summary>
    public static readonly PropKind CONE = new("cone", (c, x, y, r, col) =>
    {
        float s = r - ink(r);
        using (SKPath cone = Shapes.polygon(s * 0.1f, new SKPoint(x, y - s * 0.95f), new SKPoint(x + s * 0.5f, y + s * 0.7f), new SKPoint(x - s * 0.5f, y + s * 0.7f))) fill(c, cone, col, r);
        using (var band = Kit.fillPaint(Palette.WHITE)) c.DrawRect(x - s * 0.32f, y - s * 0.15f, s * 0.64f, s * 0.2f, band);
        using (SKPath foot = Shapes.roundRect(new SKRect(x - s * 0.8f, y + s * 0.65f, x + s * 0.8f, y + s * 0.9f), s * 0.08f)) fill(c, foot, col, r, false);
    }, Palette.ORANGE);

    /// <summary>
    /// The cloth starts at -0.45s, exactly the pole's right edge, so moving one means moving the
    /// other. Only the cloth takes the given colour.
    /// </summary>
    public static readonly PropKind FLAG = new("flag", (c, x, y, r, col) =>
    {
        float s = r - ink(r);
        using (SKPath pole = Shapes.roundRect(new SKRect(x - s * 0.6f, y - s * 0.95f, x - s * 0.45f, y + s * 0.95f), s * 0.05f)) fill(c, pole, Palette.GREY, r, false);
        using (SKPath cloth = Shapes.polygon(s * 0.1f, new SKPoint(x - s * 0.45f, y - s * 0.9f), new SKPoint(x + s * 0.85f, y - s * 0.55f), new SKPoint(x - s * 0.45f, y - s * 0.1f))) fill(c, cloth, col, r);
    }, Palette.GREEN);

    /// <summary>
    /// The tread circle at 0.72s runs close to the middle of the rubber, halfway between the hole
    /// at 0.45s and the rim at s (0.725s).
    /// </summary>
    public static readonly PropKind TYRE = new("tyre", (c, x, y, r, col) =>
    {
        float s = r - ink(r);
        using (SKPath t = Shapes.ring(x, y, s, s * 0.45f)) fill(c, t, col, r, false);
        using var tread = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.4f), ink(r));
        c.DrawCircle(x, y, s * 0.72f, tread);
    }, new SKColor(0x4A, 0x46, 0x58));

    /// <summary>
    /// The pole begins at the centre line and the disc reaches down to 0.32s, so the disc, painted
    /// second, hides the pole's top.
    /// </summary>
    public static readonly PropKind SIGN = new("sign", (c, x, y, r, col) =>
    {
        float s = r - ink(r);
        using (SKPath pole = Shapes.roundRect(new SKRect(x - s * 0.08f, y, x + s * 0.08f, y + s * 0.95f), s * 0.04f)) fill(c, pole, Palette.GREY, r, false);
        using (SKPath disc = Shapes.circle(x, y - s * 0.3f, s * 0.62f)) fill(c, disc, col, r);
        // The bar spans -0.4s to -0.2s, which centres it on the disc's middle at -0.3s.
        using (var bar = Kit.fillPaint(Palette.WHITE)) c.DrawRect(x - s * 0.4f, y - s * 0.4f, s * 0.8f, s * 0.2f, bar);
    }, Palette.RED);

    /// <summary>
    /// Recolouring changes the box alone; the lamps keep their own three colours.
    /// </summary>
    public static readonly PropKind LIGHTS = new("traffic lights", (c, x, y, r, col) =>
    {
        float s = r - ink(r);
        using (SKPath box = Shapes.roundRect(new SKRect(x - s * 0.35f, y - s * 0.95f, x + s * 0.35f, y + s * 0.95f), s * 0.15f)) fill(c, box, col, r, false);
        SKColor[] lamps = { Palette.RED, Palette.YELLOW, Palette.GREEN };
        // Centres fall at -0.6s, 0 and 0.6s, red on top. With a radius of 0.22s that leaves 0.16s
        // between lamps, and the outer ones reach 0.82s inside a box of 0.95s. The bound must
        // match the lamps array.
        for (int i = 0; i < 3; i++)
        {
            using SKPath l = Shapes.circle(x, y - s * 0.6f + i * s * 0.6f, s * 0.22f);
            fill(c, l, lamps[i], r, false);
        }
    }, new SKColor(0x4A, 0x46, 0x58));

    /// <summary>
    /// The wing stands across the fuselage and is painted first, so the body passes over its
    /// middle. The tail sits at the left end, which makes the nose point right.
    /// </summary>
    public static readonly PropKind AIRPLANE = new("plane", (c, x, y, r, col) =>
    {
        float s = r - ink(r);
        using (SKPath wing = Shapes.roundRect(new SKRect(x - s * 0.25f, y - s * 0.8f, x + s * 0.15f, y + s * 0.8f), s * 0.15f)) fill(c, wing, Palette.lighter(col, 0.3f), r);
        using (SKPath body = Shapes.roundRect(new SKRect(x - s * 0.95f, y - s * 0.2f, x + s * 0.95f, y + s * 0.2f), s * 0.2f)) fill(c, body, col, r);
        using (SKPath tail = Shapes.polygon(s * 0.05f, new SKPoint(x - s * 0.95f, y - s * 0.15f), new SKPoint(x - s * 0.75f, y - s * 0.65f), new SKPoint(x - s * 0.55f, y - s * 0.15f))) fill(c, tail, col, r);
    }, Palette.WHITE);

    /// <summary>
    /// Ropes come first because both their ends are tucked away: the envelope covers the tops at
    /// 0.35s and the basket, starting at 0.68s, covers the feet at 0.7s.
    /// </summary>
    public static readonly PropKind HOT_AIR = new("hot-air balloon", (c, x, y, r, col) =>
    {
        float s = r - ink(r);
        using (var rope = Kit.strokePaint(Palette.INK, ink(r) * 0.7f))
        {
            c.DrawLine(x - s * 0.3f, y + s * 0.35f, x - s * 0.18f, y + s * 0.7f, rope);
            c.DrawLine(x + s * 0.3f, y + s * 0.35f, x + s * 0.18f, y + s * 0.7f, rope);
        }
        using (SKPath env = Shapes.oval(new SKRect(x - s * 0.65f, y - s * 0.95f, x + s * 0.65f, y + s * 0.45f))) fill(c, env, col, r);
        // The stripe stops 0.05s short of the envelope at both ends, so it doesn't run over the
        // outline.
        using (var stripe = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.7f), ink(r) * 1.5f)) c.DrawLine(x, y - s * 0.9f, x, y + s * 0.4f, stripe);
        using (SKPath basket = Shapes.roundRect(new SKRect(x - s * 0.22f, y + s * 0.68f, x + s * 0.22f, y + s * 0.95f), s * 0.05f)) fill(c, basket, Palette.BROWN, r, false);
    }, Palette.PURPLE);

    /// <summary>
    /// Head and body share the given colour, the head in a lighter mix, with a gap of 0.05s between
    /// them. The red ball on top reaches the full s above the centre, so there is no room to raise
    /// it.
    /// </summary>
    public static readonly PropKind ROBOT = new("robot", (c, x, y, r, col) =>
    {
        float s = r - ink(r);
        using (SKPath body = Shapes.roundRect(new SKRect(x - s * 0.5f, y - s * 0.05f, x + s * 0.5f, y + s * 0.9f), s * 0.12f)) fill(c, body, col, r);
        using (SKPath head = Shapes.roundRect(new SKRect(x - s * 0.42f, y - s * 0.72f, x + s * 0.42f, y - s * 0.1f), s * 0.12f)) fill(c, head, Palette.lighter(col, 0.3f), r);
        using (var eye = Kit.fillPaint(Palette.INK))
        {
            c.DrawCircle(x - s * 0.18f, y - s * 0.42f, s * 0.09f, eye);
            c.DrawCircle(x + s * 0.18f, y - s * 0.42f, s * 0.09f, eye);
        }
        using (SKPath antenna = Shapes.circle(x, y - s * 0.9f, s * 0.1f)) fill(c, antenna, Palette.RED, r, false);
    }, Palette.GREY);

    /// <summary>
    /// The skin is an oval whose widest line, at -0.35s, is the body's straight top edge; painted
    /// second, it turns the flat box into a cylinder.
    /// </summary>
    public static readonly PropKind DRUM = new("drum", (c, x, y, r, col) =>
    {
        float s = r - ink(r);
        using (SKPath body = Shapes.roundRect(new SKRect(x - s * 0.8f, y - s * 0.35f, x + s * 0.8f, y + s * 0.6f), s * 0.15f)) fill(c, body, col, r);
        using (SKPath top = Shapes.oval(new SKRect(x - s * 0.8f, y - s * 0.6f, x + s * 0.8f, y - s * 0.1f))) fill(c, top, Palette.CREAM, r, false);
        using var zig = Kit.strokePaint(Palette.GOLD, ink(r));
        using var p = new SKPath();
        p.MoveTo(x - s * 0.7f, y);
        // Each step goes 0.233s right, and six of them cover about 1.4s, from -0.7s to 0.7s. Odd
        // steps go down to 0.45s and even ones return to y, so an even count is needed to end at
        // the top.
        for (int i = 1; i <= 6; i++) p.LineTo(x - s * 0.7f + i * s * 0.233f, i % 2 == 1 ? y + s * 0.45f : y);
        c.DrawPath(p, zig);
    }, Palette.RED);

    /// <summary>
    /// Built upwards: the cap covers the cone's upper edge, then the stick overlaps the cap by
    /// 0.05s. The stick stays brown.
    /// </summary>
    public static readonly PropKind TOP = new("spinning top", (c, x, y, r, col) =>
    {
        float s = r - ink(r);
        using (SKPath top = Shapes.polygon(s * 0.15f, new SKPoint(x - s * 0.85f, y - s * 0.2f), new SKPoint(x + s * 0.85f, y - s * 0.2f), new SKPoint(x, y + s * 0.95f))) fill(c, top, col, r);
        using (SKPath cap = Shapes.roundRect(new SKRect(x - s * 0.6f, y - s * 0.5f, x + s * 0.6f, y - s * 0.15f), s * 0.15f)) fill(c, cap, Palette.lighter(col, 0.4f), r);
        using (SKPath stick = Shapes.roundRect(new SKRect(x - s * 0.08f, y - s * 0.95f, x + s * 0.08f, y - s * 0.45f), s * 0.05f)) fill(c, stick, Palette.BROWN, r, false);
    }, Palette.TEAL);

    public static readonly PropKind DICE = new("dice", (c, x, y, r, col) =>
    {
        // A square's corners reach further than its sides, hence the 0.75. The rounded corner lies
        // about 1.31s from the centre, which is 0.98 of r less the outline; at full size it would
        // stick out of the radius.
        float s = (r - ink(r)) * 0.75f;
        using (SKPath d = Shapes.roundRect(new SKRect(x - s, y - s, x + s, y + s), s * 0.25f)) fill(c, d, col, r);
        using var pip = Kit.fillPaint(Palette.INK);
        // Pips at the four corners and the middle show a five.
        foreach (var (px, py) in new[] { (-0.5f, -0.5f), (0.5f, 0.5f), (0f, 0f), (0.5f, -0.5f), (-0.5f, 0.5f) }) c.DrawCircle(x + px * s, y + py * s, s * 0.16f, pip);
    }, Palette.WHITE);

    /// <summary>
    /// The fins form one triangle with its tip at 0.3s, painted first so that the body, reaching
    /// 0.7s, hides the tip and leaves a fin on each side.
    /// </summary>
    public static readonly PropKind ROCKET = new("rocket", (c, x, y, r, col) =>
    {
        float s = r - ink(r);
        using (SKPath fins = Shapes.polygon(s * 0.05f, new SKPoint(x - s * 0.55f, y + s * 0.9f), new SKPoint(x, y + s * 0.3f), new SKPoint(x + s * 0.55f, y + s * 0.9f))) fill(c, fins, Palette.RED, r, false);
        using (SKPath body = Shapes.union(Shapes.oval(new SKRect(x - s * 0.32f, y - s * 0.95f, x + s * 0.32f, y + s * 0.7f)))) fill(c, body, col, r);
        using (SKPath window = Shapes.circle(x, y - s * 0.25f, s * 0.16f)) fill(c, window, Palette.SKY_TOP, r, false);
    }, Palette.WHITE);

    public static readonly PropKind TEDDY = new("teddy bear", (c, x, y, r, col) =>
    {
        float s = r - ink(r);
        // Ears, head and body are merged into one path, so a single outline and a single gradient
        // run round the whole bear. Filled one by one, each would draw its own line across its
        // neighbour.
        using (SKPath bear = Shapes.union(Shapes.circle(x - s * 0.42f, y - s * 0.72f, s * 0.2f), Shapes.circle(x + s * 0.42f, y - s * 0.72f, s * 0.2f),
            Shapes.circle(x, y - s * 0.4f, s * 0.42f), Shapes.oval(new SKRect(x - s * 0.5f, y - s * 0.1f, x + s * 0.5f, y + s * 0.95f)))) fill(c, bear, col, r);
        using (var eye = Kit.fillPaint(Palette.INK))
        {
            c.DrawCircle(x - s * 0.15f, y - s * 0.45f, s * 0.06f, eye);
            c.DrawCircle(x + s * 0.15f, y - s * 0.45f, s * 0.06f, eye);
            // The nose uses the same paint as the eyes but is a little larger, 0.08s against
            // 0.06s.
            c.DrawCircle(x, y - s * 0.28f, s * 0.08f, eye);
        }
    }, Palette.BROWN);

    /// <summary>
    /// The string runs down to the centre and the disc, whose top is at -0.43s, covers its lower
    /// part. The groove is a darker mix of the given colour, so it follows a recolouring.
    /// </summary>
    public static readonly PropKind YOYO = new("yo-yo", (c, x, y, r, col) =>
    {
        float s = r - ink(r);
        using (var str = Kit.strokePaint(Palette.INK, ink(r) * 0.8f)) c.DrawLine(x, y - s * 0.95f, x, y, str);
        using (SKPath disc = Shapes.circle(x, y + s * 0.25f, s * 0.68f)) fill(c, disc, col, r);
        using var groove = Kit.strokePaint(Palette.darker(col, 0.35f), ink(r));
        c.DrawCircle(x, y + s * 0.25f, s * 0.32f, groove);
    }, Palette.PINK);

    /// <summary>
    /// The tube is painted over the bell's narrow end, overlapping it by 0.1s to hide the join. The
    /// valves end at -0.14s, right on the tube's top edge.
    /// </summary>
    public static readonly PropKind TRUMPET = new("trumpet", (c, x, y, r, col) =>
    {
        float s = r - ink(r);
        using (SKPath bell = Shapes.polygon(s * 0.05f, new SKPoint(x + s * 0.2f, y - s * 0.15f), new SKPoint(x + s * 0.95f, y - s * 0.55f), new SKPoint(x + s * 0.95f, y + s * 0.55f), new SKPoint(x + s * 0.2f, y + s * 0.15f))) fill(c, bell, col, r);
        using (SKPath tube = Shapes.roundRect(new SKRect(x - s * 0.95f, y - s * 0.14f, x + s * 0.3f, y + s * 0.14f), s * 0.1f)) fill(c, tube, col, r);
        using (SKPath valves = Shapes.roundRect(new SKRect(x - s * 0.45f, y - s * 0.5f, x, y - s * 0.14f), s * 0.05f)) fill(c, valves, Palette.lighter(col, 0.3f), r, false);
    }, Palette.GOLD);

    public static readonly PropKind SUITCASE = new("suitcase", (c, x, y, r, col) =>
    {
        float s = r - ink(r);
        // The ring is centred on the box's top edge; the box, painted next, hides the lower half
        // and leaves an arch as the handle.
        using (SKPath handle = Shapes.ring(x, y - s * 0.45f, s * 0.3f, s * 0.16f)) fill(c, handle, Palette.INK, r, false);
        using (SKPath box = Shapes.roundRect(new SKRect(x - s * 0.85f, y - s * 0.45f, x + s * 0.85f, y + s * 0.75f), s * 0.15f)) fill(c, box, col, r);
        using var strap = Kit.fillPaint(Palette.darker(col, 0.3f));
        c.DrawRect(x - s * 0.45f, y - s * 0.45f, s * 0.14f, s * 1.2f, strap);
        // DrawRect takes the left edge, so 0.31s plus the width of 0.14s ends at 0.45s and mirrors
        // the left strap. The height of 1.2s is the box's own, from -0.45s to 0.75s.
        c.DrawRect(x + s * 0.31f, y - s * 0.45f, s * 0.14f, s * 1.2f, strap);
    }, Palette.PURPLE);

    /// <summary>
    /// The sock starts on the pole's right edge, 0.8s tall, and narrows to 0.3s at the free end.
    /// Pole and band keep their colours when the sock is recoloured.
    /// </summary>
    public static readonly PropKind WINDSOCK = new("windsock", (c, x, y, r, col) =>
    {
        float s = r - ink(r);
        using (SKPath pole = Shapes.roundRect(new SKRect(x - s * 0.85f, y - s * 0.95f, x - s * 0.7f, y + s * 0.95f), s * 0.05f)) fill(c, pole, Palette.GREY, r, false);
        using (SKPath sock = Shapes.polygon(s * 0.08f, new SKPoint(x - s * 0.7f, y - s * 0.85f), new SKPoint(x + s * 0.95f, y - s * 0.55f), new SKPoint(x + s * 0.95f, y - s * 0.25f), new SKPoint(x - s * 0.7f, y - s * 0.05f))) fill(c, sock, col, r);
        using var band = Kit.fillPaint(Palette.WHITE);
        c.DrawRect(x - s * 0.1f, y - s * 0.72f, s * 0.3f, s * 0.6f, band);
    }, Palette.ORANGE);

    /// <summary>
    /// Dome and brim are merged, so no outline crosses between them. The visor reaches 0.7s on the
    /// right but 0.55s on the left, which turns the helmet to the right.
    /// </summary>
    public static readonly PropKind HELMET = new("helmet", (c, x, y, r, col) =>
    {
        float s = r - ink(r);
        using (SKPath dome = Shapes.union(Shapes.oval(new SKRect(x - s * 0.8f, y - s * 0.8f, x + s * 0.8f, y + s * 0.6f)), Shapes.roundRect(new SKRect(x - s * 0.9f, y + s * 0.2f, x + s * 0.9f, y + s * 0.55f), s * 0.15f))) fill(c, dome, col, r);
        using (SKPath visor = Shapes.roundRect(new SKRect(x - s * 0.55f, y - s * 0.2f, x + s * 0.7f, y + s * 0.15f), s * 0.15f)) fill(c, visor, Palette.darker(Palette.SKY_TOP, 0.3f), r, false);
    }, Palette.YELLOW);

    /// <summary>
    /// The frame is five bars merged into one path, laid over the wheels. Joints are repeated as
    /// numbers: the bars start or end at the wheel centres, and the handlebar joint (0.45s, -0.3s)
    /// appears three times, so move every copy together or the frame comes apart.
    /// </summary>
    public static readonly PropKind BICYCLE = new("bicycle", (c, x, y, r, col) =>
    {
        float s = r - ink(r);
        using var tyre = Kit.strokePaint(Palette.INK, ink(r) * 1.4f);
        c.DrawCircle(x - s * 0.55f, y + s * 0.35f, s * 0.4f, tyre);
        c.DrawCircle(x + s * 0.55f, y + s * 0.35f, s * 0.4f, tyre);
        using SKPath frame = Shapes.union(Shapes.bar(new SKPoint(x - s * 0.55f, y + s * 0.35f), new SKPoint(x - s * 0.1f, y - s * 0.3f), s * 0.13f),
            Shapes.bar(new SKPoint(x - s * 0.1f, y - s * 0.3f), new SKPoint(x + s * 0.45f, y - s * 0.3f), s * 0.13f),
            Shapes.bar(new SKPoint(x + s * 0.45f, y - s * 0.3f), new SKPoint(x + s * 0.55f, y + s * 0.35f), s * 0.13f),
            Shapes.bar(new SKPoint(x - s * 0.55f, y + s * 0.35f), new SKPoint(x + s * 0.1f, y + s * 0.35f), s * 0.13f),
            Shapes.bar(new SKPoint(x + s * 0.1f, y + s * 0.35f), new SKPoint(x + s * 0.45f, y - s * 0.3f), s * 0.13f));
        fill(c, frame, col, r, false);
        using (SKPath seat = Shapes.roundRect(new SKRect(x - s * 0.3f, y - s * 0.5f, x + s * 0.05f, y - s * 0.35f), s * 0.06f)) fill(c, seat, Palette.INK, r, false);
    }, Palette.GREEN);

    /// <summary>
    /// The oval's middle lies at -0.55s, the box's top edge, so merging the two gives a domed top
    /// without a seam.
    /// </summary>
    public static readonly PropKind MAILBOX = new("letter box", (c, x, y, r, col) =>
    {
        float s = r - ink(r);
        using (SKPath box = Shapes.union(Shapes.roundRect(new SKRect(x - s * 0.5f, y - s * 0.55f, x + s * 0.5f, y + s * 0.95f), s * 0.12f), Shapes.oval(new SKRect(x - s * 0.5f, y - s * 0.9f, x + s * 0.5f, y - s * 0.2f)))) fill(c, box, col, r);
        using var slot = Kit.fillPaint(Palette.INK);
        c.DrawRect(x - s * 0.3f, y - s * 0.35f, s * 0.6f, s * 0.12f, slot);
    }, Palette.RED);

    public static readonly PropKind BUS = new("bus", (c, x, y, r, col) =>
    {
        float s = r - ink(r);
        using (SKPath body = Shapes.roundRect(new SKRect(x - s * 0.95f, y - s * 0.55f, x + s * 0.95f, y + s * 0.4f), s * 0.15f)) fill(c, body, col, r);
        using (var w = Kit.fillPaint(Palette.SKY_TOP))
        {
            // Windows are 0.3s wide at steps of 0.42s, leaving 0.12s between them. The last ends
            // at 0.76s, inside the body's 0.95s.
            for (int i = 0; i < 4; i++) c.DrawRect(x - s * 0.8f + i * s * 0.42f, y - s * 0.42f, s * 0.3f, s * 0.3f, w);
        }
        foreach (float wx in new[] { -0.55f, 0.55f })
        {
            using SKPath t = Shapes.circle(x + wx * s, y + s * 0.45f, s * 0.22f);
            dark(c, t, r);
        }
    }, Palette.YELLOW);

    /// <summary>
    /// Shares the kind defined in Props, so a change to that kite shows here as well.
    /// </summary>
    public static readonly PropKind KITE = Props.KITE;
}

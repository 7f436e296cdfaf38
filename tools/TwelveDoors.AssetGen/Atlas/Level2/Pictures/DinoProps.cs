/*
 * Defines the prehistoric props as static PropKind values: a name, a paint lambda taking canvas,
 * centre, radius and colour, and a colour of its own. A lambda first takes the pen width from ink,
 * then works out s, the half-size left inside the circle, and places its shapes as fractions of s,
 * so a prop scales with its radius. The silhouettes go through body, which gives them one shared
 * look, and details such as dots or spirals are drawn over it afterwards. The theme classes offer
 * these kinds by height in the picture, while SwapScene paints them directly at fixed places.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Level2.Pictures;

/// <summary>The objects of the hall's puzzle pictures that the other rooms' pictures lack: prehistoric things, each inside its circle.</summary>
public static class DinoProps
{
    private static float ink(float r) => Props.ink(r);

    /// <summary>
    /// Layers a closed path in a fixed order: the fill covers whatever ink falls inside the path,
    /// and the gloss must come last or the fill would hide it. Both gradient shades derive from the
    /// one colour, so a caller recolours a prop with a single value.
    /// </summary>
    private static void body(SKCanvas c, SKPath path, SKColor colour, float w, bool gloss = true)
    {
        Kit.outline(c, path, w);
        Kit.fillVertical(c, path, Palette.lighter(colour, 0.3f), Palette.darker(colour, 0.08f));
        if (gloss) Kit.gloss(c, path, 0.35f);
    }

    /// <summary>A speckled dinosaur egg.</summary>
    public static readonly PropKind DINO_EGG = new("dino egg", (c, x, y, r, col) =>
    {
        // The pen width and one more unit come off the radius to leave room for the outline. If
        // ink gave 2 for r = 24, s would be 21 and the egg would reach 19.95 up and 18.9 down. The
        // radius must exceed w + 1 for s to stay positive.
        float w = ink(r), s = r - w - 1;
        using SKPath p = Shapes.oval(new SKRect(x - s * 0.7f, y - s * 0.95f, x + s * 0.7f, y + s * 0.9f));
        body(c, p, col, w);
        // Derived from the egg's own colour, so the speckles stay darker than the shell whatever
        // colour the caller passes.
        using var dots = Kit.fillPaint(Palette.withAlpha(Palette.darker(col, 0.4f), 0.8f));
        c.DrawCircle(x - s * 0.25f, y - s * 0.3f, s * 0.13f, dots);
        c.DrawCircle(x + s * 0.28f, y + s * 0.05f, s * 0.11f, dots);
        c.DrawCircle(x - s * 0.1f, y + s * 0.45f, s * 0.1f, dots);
    }, Palette.lighter(Palette.TEAL, 0.35f));

    /// <summary>An old bone.</summary>
    public static readonly PropKind BONE = new("bone", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using SKPath p = Shapes.union(Shapes.bar(new SKPoint(x - s * 0.55f, y + s * 0.35f), new SKPoint(x + s * 0.55f, y - s * 0.35f), s * 0.32f),
            Shapes.circle(x - s * 0.78f, y + s * 0.3f, s * 0.22f), Shapes.circle(x - s * 0.5f, y + s * 0.62f, s * 0.22f),
            Shapes.circle(x + s * 0.78f, y - s * 0.3f, s * 0.22f), Shapes.circle(x + s * 0.5f, y - s * 0.62f, s * 0.22f));
        // Shaft and knobs were merged by the union, so one outline runs round the whole bone and
        // no ink crosses the joints.
        body(c, p, col, w);
    }, Level2Style.BONE);

    /// <summary>A young fern.</summary>
    public static readonly PropKind FERN = new("fern", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using var stem = Kit.strokePaint(Palette.darker(col, 0.3f), Math.Max(1.5f, s * 0.12f));
        c.DrawLine(x, y + s * 0.95f, x, y - s * 0.9f, stem);
        for (int k = 0; k < 4; k++)
        {
            // Going up, the leaf pairs get shorter: k = 0 sits 0.55 s below the centre with length
            // 0.85 s, k = 3 sits 0.71 s above it with length 0.37 s. The step of 0.42 s exceeds
            // the leaf height of 0.32 s, so pairs do not touch.
            float yy = y + s * 0.55f - k * s * 0.42f, l = s * (0.85f - k * 0.16f);
            using SKPath a = Shapes.oval(new SKRect(x - l, yy - s * 0.16f, x, yy + s * 0.16f));
            using SKPath b = Shapes.oval(new SKRect(x, yy - s * 0.16f, x + l, yy + s * 0.16f));
            body(c, a, col, w * 0.7f, false);
            body(c, b, col, w * 0.7f, false);
        }
    }, Palette.GREEN);

    /// <summary>A coiled fossil shell.</summary>
    public static readonly PropKind AMMONITE = new("ammonite", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using SKPath p = Shapes.circle(x, y, s * 0.92f);
        body(c, p, col, w);
        using SKPath path = Level2Room.spiral(x, y, s * 0.82f, 80, 0.2f, 0.12f);
        using var line = Kit.strokePaint(Palette.darker(col, 0.4f), Math.Max(1.2f, s * 0.1f));
        c.DrawPath(path, line);
    }, Palette.ORANGE);

    /// <summary>A three-toed footprint.</summary>
    public static readonly PropKind FOOTPRINT = new("footprint", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using SKPath p = Shapes.union(Shapes.oval(new SKRect(x - s * 0.4f, y - s * 0.05f, x + s * 0.4f, y + s * 0.8f)),
            Shapes.rotated(Shapes.oval(new SKRect(x - s * 0.16f, y - s * 0.9f, x + s * 0.16f, y + s * 0.1f)), 0, x, y),
            Shapes.rotated(Shapes.oval(new SKRect(x - s * 0.16f, y - s * 0.9f, x + s * 0.16f, y + s * 0.1f)), -38, x, y + s * 0.2f),
            Shapes.rotated(Shapes.oval(new SKRect(x - s * 0.16f, y - s * 0.9f, x + s * 0.16f, y + s * 0.1f)), 38, x, y + s * 0.2f));
        // The middle toe ends 0.1 s below the centre and the sole starts 0.05 s above it, so they
        // overlap and the union yields a single print.
        body(c, p, col, w, false);
    }, Palette.BROWN);

    /// <summary>A flying reptile with spread wings.</summary>
    public static readonly PropKind PTERO = new("pterosaur", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using SKPath wings = Shapes.polygon(1, new SKPoint(x - s * 0.95f, y - s * 0.25f), new SKPoint(x, y - s * 0.05f), new SKPoint(x + s * 0.95f, y - s * 0.25f),
            new SKPoint(x + s * 0.3f, y + s * 0.3f), new SKPoint(x, y + s * 0.15f), new SKPoint(x - s * 0.3f, y + s * 0.3f));
        body(c, wings, col, w);
        using SKPath head = Shapes.union(Shapes.circle(x, y - s * 0.2f, s * 0.2f),
            Shapes.polygon(0.5f, new SKPoint(x + s * 0.1f, y - s * 0.3f), new SKPoint(x + s * 0.55f, y - s * 0.2f), new SKPoint(x + s * 0.1f, y - s * 0.12f)));
        body(c, head, Palette.darker(col, 0.1f), w * 0.8f, false);
    }, Palette.PURPLE);

    /// <summary>A dinosaur tooth.</summary>
    public static readonly PropKind TOOTH = new("tooth", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using SKPath p = Shapes.polygon(s * 0.2f, new SKPoint(x - s * 0.45f, y - s * 0.8f), new SKPoint(x + s * 0.45f, y - s * 0.8f), new SKPoint(x + s * 0.1f, y + s * 0.9f));
        body(c, p, col, w);
    }, Palette.WHITE);

    /// <summary>A little palm with round leaves.</summary>
    public static readonly PropKind CYCAD = new("cycad", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using SKPath trunk = Shapes.roundRect(new SKRect(x - s * 0.16f, y - s * 0.1f, x + s * 0.16f, y + s * 0.92f), s * 0.08f);
        // The trunk ignores col and stays brown, so a caller's colour changes the leaves alone. It
        // goes first because the leaves cover its top.
        body(c, trunk, Palette.BROWN, w, false);
        for (int k = 0; k < 5; k++)
        {
            // Directions fan over the upper half circle: k = 0 points left, k = 2 straight up, k =
            // 4 right.
            float a = -MathF.PI + k * MathF.PI / 4;
            using SKPath leaf = Shapes.oval(new SKRect(x - s * 0.18f, y - s * 0.95f, x + s * 0.18f, y - s * 0.05f));
            // The leaf is built pointing up, which is already -90 degrees, so a quarter turn is
            // added: k = 2 gives no rotation. The pivot is the leaf's lower end, which keeps the
            // fan joined at the trunk.
            leaf.Transform(SKMatrix.CreateRotation(a + MathF.PI / 2, x, y - s * 0.05f));
            body(c, leaf, col, w * 0.8f, false);
        }
    }, Palette.lighter(Palette.GREEN, 0.1f));

    /// <summary>A glowing crystal.</summary>
    public static readonly PropKind CRYSTAL = new("crystal", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using SKPath p = Shapes.polygon(1, new SKPoint(x, y - s * 0.95f), new SKPoint(x + s * 0.5f, y - s * 0.3f), new SKPoint(x + s * 0.35f, y + s * 0.85f),
            new SKPoint(x - s * 0.35f, y + s * 0.85f), new SKPoint(x - s * 0.5f, y - s * 0.3f));
        body(c, p, col, w);
    }, Palette.PINK);

    /// <summary>A little fish in a river.</summary>
    public static void fishAt(SKCanvas c, float x, float y) => Props.FISH.paint(c, x, y, 22, Palette.ORANGE);
}

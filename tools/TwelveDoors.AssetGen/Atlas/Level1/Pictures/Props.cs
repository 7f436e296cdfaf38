/*
 * Paints the small objects of the puzzle pictures as vector shapes scaled from a centre and one
 * radius. A PropKind's painter takes its outline width from ink, subtracts it from the radius to
 * get a working size s, then lays shapes down from back to front through body, line and Kit, so
 * later shapes hide the joints of earlier ones. Offsets are fractions of s, and y grows downward,
 * so a minus sign on y means up. Painters keep nothing between calls and only draw on the canvas
 * they get. ALL must stay below the kinds it lists, because static fields initialise in textual
 * order and a kind declared after it would be stored as null.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Level1.Pictures;

/// <summary>A small object of a picture, painted centred on a point and inside a circle of the given radius.</summary>
public delegate void PropPainter(SKCanvas canvas, float cx, float cy, float r, SKColor colour);

/// <summary>One kind of object: its painter and the colour it has unless a difference recolours it.</summary>
public sealed record PropKind(string name, PropPainter paint, SKColor colour);

/// <summary>
/// The objects that fill the puzzle pictures, each in the house style (ink outline, shaded fill) and each kept
/// inside the circle it is given, outline included, so that a difference never spills out of its spot.
/// </summary>
public static class Props
{
    /// <summary>The outline width for an object of radius r.</summary>
    public static float ink(float r) => Math.Clamp(r * 0.1f, 1.2f, 2.6f);

    /// <summary>
    /// Shared finish for a solid part. The outline goes down first and the fill over it, so the
    /// fill covers any ink that falls inside the path; gloss comes last or it would be painted
    /// over. The path is only read here and stays the caller's to dispose. Small or thin parts pass
    /// gloss as false.
    /// </summary>
    private static void body(SKCanvas c, SKPath path, SKColor colour, float w, bool gloss = true)
    {
        Kit.outline(c, path, w);
        Kit.fillVertical(c, path, Palette.lighter(colour, 0.3f), Palette.darker(colour, 0.08f));
        if (gloss) Kit.gloss(c, path, 0.35f);
    }

    /// <summary>
    /// Strokes a bare line with no ink outline of its own, for strings, stems, legs and ribs. Width
    /// is in canvas units, so callers put a floor under it with Math.Max to keep it visible at
    /// small radii.
    /// </summary>
    private static void line(SKCanvas c, float x0, float y0, float x1, float y1, float w, SKColor colour)
    {
        using var p = Kit.strokePaint(colour, w);
        c.DrawLine(x0, y0, x1, y1, p);
    }

    /// <summary>The strong alternative colour a recoloured object takes.</summary>
    public static SKColor contrast(SKColor c)
    {
        // Read as neighbours in twos: RED with BLUE, YELLOW with PURPLE, and so on, so the count
        // must stay even. YELLOW and RED appear again near the end only to give BROWN and GREY a
        // partner.
        SKColor[] pairs =
        {
            Palette.RED, Palette.BLUE, Palette.YELLOW, Palette.PURPLE, Palette.ORANGE, Palette.TEAL,
            Palette.PINK, Palette.GREEN, Palette.WHITE, Palette.NAVY, Palette.BROWN, Palette.YELLOW, Palette.GREY, Palette.RED,
        };
        // The first matching pair wins, so order matters: BROWN gives YELLOW, but YELLOW gives
        // PURPLE because that pair comes earlier. In the same way GREY gives RED while RED gives
        // BLUE. The match is on the exact colour, alpha included.
        for (int i = 0; i < pairs.Length; i += 2)
        {
            if (pairs[i] == c) return pairs[i + 1];
            if (pairs[i + 1] == c) return pairs[i];
        }
        // Colours outside the table are judged by weighted brightness from 0 to 1, ignoring alpha.
        // For example (200, 100, 50) gives 124.5 / 255, about 0.49, so it takes YELLOW. NAVY and
        // YELLOW are both in the table, so this fallback cannot hand back the colour it was given.
        float l = (0.3f * c.Red + 0.59f * c.Green + 0.11f * c.Blue) / 255f;
        return l > 0.5f ? Palette.NAVY : Palette.YELLOW;
    }

    // ---- sky ----

    public static readonly PropKind CLOUD = new("cloud", (c, x, y, r, col) =>
    {
        // Outline width is a tenth of the radius, held between 1.2 and 2.6, so it stops changing
        // below radius 12 and above 26.
        float w = ink(r);
        // Working size: the radius less the outline and one spare unit. With r = 20, w is 2 and s
        // is 17. The other painters derive s in much the same way, so offsets near 1.0 leave room
        // for the ink.
        float s = r - w - 1;
        using SKPath p = Shapes.union(Shapes.circle(x - s * 0.5f, y + s * 0.12f, s * 0.42f), Shapes.circle(x + s * 0.05f, y - s * 0.18f, s * 0.52f),
            Shapes.circle(x + s * 0.52f, y + s * 0.14f, s * 0.38f), Shapes.roundRect(new SKRect(x - s * 0.88f, y, x + s * 0.86f, y + s * 0.5f), s * 0.25f));
        // Bypasses body because the outline is the cloud's own colour mixed with navy instead of
        // the default ink, and the fill ends on the plain colour without darkening.
        Kit.outline(c, p, w, Palette.mix(col, Palette.NAVY, 0.45f));
        Kit.fillVertical(c, p, Palette.lighter(col, 0.5f), col);
    }, Palette.WHITE);

    /// <summary>
    /// Beak tip and tail tip sit at 0.98s on either side, which sets the bird's width. Tail and
    /// wing are darker shades of the given colour and follow a recolour; the beak stays orange.
    /// </summary>
    public static readonly PropKind BIRD = new("bird", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using SKPath bodyPath = Shapes.oval(new SKRect(x - s * 0.75f, y - s * 0.38f, x + s * 0.45f, y + s * 0.42f));
        using SKPath head = Shapes.circle(x + s * 0.45f, y - s * 0.3f, s * 0.32f);
        using SKPath beak = Shapes.polygon(1, new SKPoint(x + s * 0.72f, y - s * 0.4f), new SKPoint(x + s * 0.98f, y - s * 0.26f), new SKPoint(x + s * 0.72f, y - s * 0.14f));
        using SKPath tail = Shapes.polygon(1, new SKPoint(x - s * 0.6f, y - s * 0.05f), new SKPoint(x - s * 0.98f, y - s * 0.3f), new SKPoint(x - s * 0.9f, y + s * 0.15f));
        // The tail goes first because its inner point, at -0.6s, lies within the body oval, whose
        // left edge is at -0.75s. The body then covers the joint.
        body(c, tail, Palette.darker(col, 0.15f), w, false);
        body(c, bodyPath, col, w);
        body(c, head, col, w);
        body(c, beak, Palette.ORANGE, w * 0.8f, false);
        using SKPath wing = Shapes.oval(new SKRect(x - s * 0.45f, y - s * 0.2f, x + s * 0.12f, y + s * 0.2f));
        body(c, wing, Palette.darker(col, 0.12f), w * 0.8f, false);
        using SKPath eye = Shapes.circle(x + s * 0.52f, y - s * 0.36f, Math.Max(1, s * 0.08f));
        // The eye's radius has a floor of 1, which applies while s is below 12.5; otherwise it
        // would fade to a speck.
        Kit.fill(c, eye, Palette.INK);
    }, Palette.BLUE);

    public static readonly PropKind BALLOON = new("balloon", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        // The string starts exactly at the balloon's lowest point, 0.35s below centre. The knot,
        // painted last from 0.3s to 0.46s, covers the place where they meet.
        line(c, x, y + s * 0.35f, x - s * 0.1f, y + s * 0.98f, Math.Max(1, w * 0.6f), Palette.INK);
        using SKPath p = Shapes.oval(new SKRect(x - s * 0.52f, y - s * 0.98f, x + s * 0.52f, y + s * 0.35f));
        body(c, p, col, w);
        using SKPath knot = Shapes.polygon(0.5f, new SKPoint(x - s * 0.1f, y + s * 0.46f), new SKPoint(x, y + s * 0.3f), new SKPoint(x + s * 0.1f, y + s * 0.46f));
        body(c, knot, col, w * 0.6f, false);
    }, Palette.RED);

    public static readonly PropKind KITE = new("kite", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        // The tail hangs from the kite's bottom corner at 0.3s and is painted before the kite,
        // which hides its upper end. The two control points pull to opposite sides, which gives
        // the S bend.
        using (var tail = new SKPath())
        {
            tail.MoveTo(x, y + s * 0.3f);
            tail.CubicTo(x + s * 0.3f, y + s * 0.55f, x - s * 0.3f, y + s * 0.7f, x + s * 0.1f, y + s * 0.98f);
            using var p = Kit.strokePaint(Palette.INK, Math.Max(1, w * 0.6f));
            c.DrawPath(tail, p);
        }
        using SKPath k = Shapes.polygon(1, new SKPoint(x, y - s * 0.98f), new SKPoint(x + s * 0.55f, y - s * 0.3f), new SKPoint(x, y + s * 0.3f), new SKPoint(x - s * 0.55f, y - s * 0.3f));
        body(c, k, col, w);
        // The two spars are partly transparent so the kite's colour shows through, and they stop
        // short of the corners: 0.48s sideways against a corner at 0.55s.
        line(c, x, y - s * 0.9f, x, y + s * 0.25f, Math.Max(1, w * 0.5f), Palette.withAlpha(Palette.INK, 0.6f));
        line(c, x - s * 0.48f, y - s * 0.3f, x + s * 0.48f, y - s * 0.3f, Math.Max(1, w * 0.5f), Palette.withAlpha(Palette.INK, 0.6f));
    }, Palette.YELLOW);

    /// <summary>
    /// The four wing ovals are merged into one path so that the outline runs around the whole and
    /// not across the overlaps. Left and right wings stay 0.1s apart at the middle, and the body,
    /// 0.2s wide, covers that gap.
    /// </summary>
    public static readonly PropKind BUTTERFLY = new("butterfly", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using SKPath wings = Shapes.union(Shapes.oval(new SKRect(x - s * 0.95f, y - s * 0.8f, x - s * 0.05f, y + s * 0.05f)),
            Shapes.oval(new SKRect(x + s * 0.05f, y - s * 0.8f, x + s * 0.95f, y + s * 0.05f)),
            Shapes.oval(new SKRect(x - s * 0.75f, y - s * 0.1f, x - s * 0.05f, y + s * 0.7f)),
            Shapes.oval(new SKRect(x + s * 0.05f, y - s * 0.1f, x + s * 0.75f, y + s * 0.7f)));
        body(c, wings, col, w);
        foreach (float dx in new[] { -0.5f, 0.5f })
        {
            using SKPath spot = Shapes.circle(x + s * dx, y - s * 0.38f, s * 0.16f);
            // The wing spots are a lighter tint of the given colour, so they change along with a
            // recolour.
            Kit.fill(c, spot, Palette.lighter(col, 0.65f));
        }
        using SKPath b = Shapes.roundRect(new SKRect(x - s * 0.1f, y - s * 0.6f, x + s * 0.1f, y + s * 0.65f), s * 0.1f);
        body(c, b, Palette.INK, w * 0.5f, false);
    }, Palette.ORANGE);

    public static readonly PropKind STAR = new("star", (c, x, y, r, col) =>
    {
        // A five-pointed star standing on two tips reaches its full radius up but only about 0.81
        // of it down, so its centre is set 0.06s low to balance it in the circle.
        float w = ink(r), s = r - w - 1;
        using SKPath p = Shapes.star(x, y + s * 0.06f, s, s * 0.45f, 5, s * 0.12f);
        body(c, p, col, w);
    }, Palette.YELLOW);

    public static readonly PropKind HEART = new("heart", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using var p = new SKPath();
        p.MoveTo(x, y + s * 0.85f);
        // The control points at 1.3s lie outside the circle, but a cubic curve only leans towards
        // them: the lobes get no wider than about 0.72s and no higher than about 0.62s. The second
        // curve mirrors the first, so change both together.
        p.CubicTo(x - s * 1.3f, y - s * 0.05f, x - s * 0.55f, y - s * 1.05f, x, y - s * 0.42f);
        p.CubicTo(x + s * 0.55f, y - s * 1.05f, x + s * 1.3f, y - s * 0.05f, x, y + s * 0.85f);
        p.Close();
        body(c, p, col, w);
    }, Palette.PINK);

    /// <summary>
    /// A crescent made by cutting a 0.8s circle out of a full one. The cutter's centre is about
    /// 0.56s away to the upper right, so it reaches past the rim and opens that side, leaving about
    /// 0.76s of thickness at the lower left.
    /// </summary>
    public static readonly PropKind MOON = new("moon", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using SKPath p = Shapes.subtract(Shapes.circle(x, y, s), Shapes.circle(x + s * 0.5f, y - s * 0.25f, s * 0.8f));
        body(c, p, col, w);
    }, Palette.YELLOW);

    public static readonly PropKind PLANET = new("planet", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using SKPath ring = Shapes.rotated(Shapes.ring(x, y, s, s * 0.78f), 0, x, y);
        // The squash must come before the tilt. Flattening to 0.32 of the height about the centre
        // turns the round ring into a level ellipse, and the next step turns that ellipse by 18
        // degrees, right end up. In the other order the ellipse would be skewed.
        ring.Transform(SKMatrix.CreateScale(1, 0.32f, x, y));
        ring.Transform(SKMatrix.CreateRotationDegrees(-18, x, y));
        using SKPath globe = Shapes.circle(x, y, s * 0.55f);
        body(c, globe, col, w);
        // Painted after the globe, so the ring crosses in front of it. Its gold is fixed; a
        // recolour changes the globe alone.
        body(c, ring, Palette.lighter(Palette.GOLD, 0.2f), w * 0.7f, false);
    }, Palette.PURPLE);

    public static readonly PropKind SNOWFLAKE = new("snowflake", (c, x, y, r, col) =>
    {
        // Here s runs to the end of an arm's centre line, and the band made around that line adds
        // half its own width, so the margin taken off is larger than usual.
        float w = ink(r), s = r - w * 1.5f - 1;
        using var flake = new SKPath();
        for (int i = 0; i < 6; i++)
        {
            // Arms are 60 degrees apart, and the quarter turn taken off makes the first one point
            // straight up.
            float a = i * MathF.PI / 3 - MathF.PI / 2;
            float ex = x + MathF.Cos(a) * s, ey = y + MathF.Sin(a) * s;
            flake.MoveTo(x, y);
            flake.LineTo(ex, ey);
            // Two twigs branch off 0.6 of the way along the arm, 0.8 radians (about 46 degrees) to
            // each side and 0.3s long.
            float mx = x + MathF.Cos(a) * s * 0.6f, my = y + MathF.Sin(a) * s * 0.6f;
            flake.MoveTo(mx, my);
            flake.LineTo(mx + MathF.Cos(a + 0.8f) * s * 0.3f, my + MathF.Sin(a + 0.8f) * s * 0.3f);
            flake.MoveTo(mx, my);
            flake.LineTo(mx + MathF.Cos(a - 0.8f) * s * 0.3f, my + MathF.Sin(a - 0.8f) * s * 0.3f);
        }
        using SKPath band = Shapes.stroked(flake, Math.Max(1.6f, s * 0.16f));
        // The strokes were turned into a closed shape first, so the flake can take an ink outline
        // and a shaded fill like a solid part.
        body(c, band, col, w * 0.8f, false);
    }, Palette.WHITE);

    // ---- ground and garden ----

    public static readonly PropKind FLOWER = new("flower", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        // The stem starts at the centre and is painted first, so the bloom later covers its upper
        // end.
        line(c, x, y, x, y + s * 0.98f, Math.Max(1.5f, s * 0.14f), Palette.darker(Palette.GREEN, 0.25f));
        using SKPath leafPath = Shapes.rotated(Shapes.oval(new SKRect(x, y + s * 0.45f, x + s * 0.45f, y + s * 0.7f)), -25, x, y + s * 0.6f);
        body(c, leafPath, Palette.GREEN, w * 0.7f, false);
        using var petals = new SKPath();
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.PI * 2 / 5 - MathF.PI / 2;
            // Petal centres lie 0.3s from the bloom's middle, about 0.35s from their neighbours,
            // and the petals have a radius of 0.28s, so they overlap. They stop 0.02s short of the
            // very middle, which the yellow heart covers. Simplify then merges them; where it
            // returns null, a copy of the overlapping circles is used, so both paths can be
            // disposed separately.
            petals.AddCircle(x + MathF.Cos(a) * s * 0.3f, y - s * 0.25f + MathF.Sin(a) * s * 0.3f, s * 0.28f);
        }
        using SKPath merged = petals.Simplify() ?? new SKPath(petals);
        body(c, merged, col, w);
        using SKPath heart = Shapes.circle(x, y - s * 0.25f, s * 0.17f);
        body(c, heart, Palette.YELLOW, w * 0.6f, false);
    }, Palette.PINK);

    public static readonly PropKind TULIP = new("tulip", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        line(c, x, y, x, y + s * 0.98f, Math.Max(1.5f, s * 0.14f), Palette.darker(Palette.GREEN, 0.25f));
        // Three points form the zigzag rim, then two mirrored curves run down to a shared base at
        // 0.1s. The control points beside the base are level with it, which keeps the bottom
        // rounded. The cup overlaps the top 0.1s of the stem.
        using var cup = new SKPath();
        cup.MoveTo(x - s * 0.45f, y - s * 0.75f);
        cup.LineTo(x - s * 0.2f, y - s * 0.45f);
        cup.LineTo(x, y - s * 0.8f);
        cup.LineTo(x + s * 0.2f, y - s * 0.45f);
        cup.LineTo(x + s * 0.45f, y - s * 0.75f);
        cup.CubicTo(x + s * 0.5f, y - s * 0.1f, x + s * 0.3f, y + s * 0.1f, x, y + s * 0.1f);
        cup.CubicTo(x - s * 0.3f, y + s * 0.1f, x - s * 0.5f, y - s * 0.1f, x - s * 0.45f, y - s * 0.75f);
        cup.Close();
        body(c, cup, col, w);
    }, Palette.RED);

    public static readonly PropKind MUSHROOM = new("mushroom", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using SKPath stem = Shapes.roundRect(new SKRect(x - s * 0.25f, y - s * 0.1f, x + s * 0.25f, y + s * 0.9f), s * 0.15f);
        // The stem's top, at -0.1s, lies above the cap's lower edge at 0.05s, so the cap painted
        // next hides it. Stem and spots keep their colours; only the cap is recoloured.
        body(c, stem, Palette.CREAM, w, false);
        using var cap = new SKPath();
        cap.MoveTo(x - s * 0.95f, y + s * 0.05f);
        // With control points at -0.95s, the cap's top comes to 0.25 * 0.05 - 0.75 * 0.95, about
        // -0.7s.
        cap.CubicTo(x - s * 0.9f, y - s * 0.95f, x + s * 0.9f, y - s * 0.95f, x + s * 0.95f, y + s * 0.05f);
        cap.Close();
        body(c, cap, col, w);
        foreach (var (dx, dy) in new[] { (-0.45f, -0.25f), (0.15f, -0.48f), (0.5f, -0.15f) })
        {
            using SKPath dot = Shapes.circle(x + s * dx, y + s * dy, s * 0.13f);
            Kit.fill(c, dot, Palette.WHITE);
        }
    }, Palette.RED);

    public static readonly PropKind LADYBUG = new("ladybug", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using SKPath head = Shapes.circle(x, y - s * 0.62f, s * 0.32f);
        // The head goes under the shell, whose top edge at -0.68s covers its lower part.
        body(c, head, Palette.INK, w * 0.6f, false);
        using SKPath shell = Shapes.circle(x, y + s * 0.1f, s * 0.78f);
        body(c, shell, col, w);
        // The wing line starts at the head's centre so that it runs on from the head without a
        // gap, and stops at 0.85s, just inside the shell's lower edge at 0.88s.
        line(c, x, y - s * 0.62f, x, y + s * 0.85f, Math.Max(1, w * 0.7f), Palette.INK);
        foreach (var (dx, dy) in new[] { (-0.4f, -0.1f), (0.4f, -0.1f), (-0.35f, 0.42f), (0.35f, 0.42f) })
        {
            using SKPath dot = Shapes.circle(x + s * dx, y + s * dy, s * 0.14f);
            Kit.fill(c, dot, Palette.INK);
        }
    }, Palette.RED);

    /// <summary>
    /// Two circles of radius 0.58s set 0.6s apart merge into a fruit with a dip at the top. The
    /// stalk and leaf have fixed colours, so a recolour touches the fruit only.
    /// </summary>
    public static readonly PropKind APPLE = new("apple", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        line(c, x, y - s * 0.55f, x + s * 0.12f, y - s * 0.95f, Math.Max(1.2f, s * 0.12f), Palette.BROWN);
        using SKPath leafPath = Shapes.rotated(Shapes.oval(new SKRect(x + s * 0.1f, y - s * 0.95f, x + s * 0.6f, y - s * 0.7f)), -20, x + s * 0.1f, y - s * 0.8f);
        body(c, leafPath, Palette.GREEN, w * 0.6f, false);
        using SKPath fruit = Shapes.union(Shapes.circle(x - s * 0.3f, y + s * 0.1f, s * 0.58f), Shapes.circle(x + s * 0.3f, y + s * 0.1f, s * 0.58f));
        body(c, fruit, col, w);
    }, Palette.RED);

    public static readonly PropKind SNAIL = new("snail", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        // The long sole and the upright neck overlap between 0.35s and 0.6s and are merged, so no
        // ink line separates them. The feelers then start at the neck's top edge.
        using var foot = new SKPath();
        foot.AddRoundRect(new SKRect(x - s * 0.95f, y + s * 0.35f, x + s * 0.95f, y + s * 0.7f), s * 0.17f, s * 0.17f);
        foot.AddRoundRect(new SKRect(x + s * 0.55f, y - s * 0.2f, x + s * 0.85f, y + s * 0.6f), s * 0.15f, s * 0.15f);
        using SKPath f = foot.Simplify() ?? new SKPath(foot);
        body(c, f, Palette.lighter(Palette.GREEN, 0.3f), w, false);
        line(c, x + s * 0.66f, y - s * 0.2f, x + s * 0.55f, y - s * 0.55f, Math.Max(1, w * 0.6f), Palette.INK);
        line(c, x + s * 0.78f, y - s * 0.2f, x + s * 0.9f, y - s * 0.52f, Math.Max(1, w * 0.6f), Palette.INK);
        using SKPath shell = Shapes.circle(x - s * 0.15f, y - s * 0.05f, s * 0.58f);
        body(c, shell, col, w);
        using var swirl = new SKPath();
        // The arc shares the shell's centre and has about half its radius. Sweeping 300 degrees
        // from the right leaves a gap at the upper right, which makes it read as a coil.
        swirl.AddArc(new SKRect(x - s * 0.45f, y - s * 0.35f, x + s * 0.15f, y + s * 0.25f), 0, 300);
        using var p = Kit.strokePaint(Palette.darker(col, 0.35f), Math.Max(1, w * 0.6f));
        c.DrawPath(swirl, p);
    }, Palette.ORANGE);

    public static readonly PropKind STONE = new("stone", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using SKPath p = Shapes.oval(new SKRect(x - s * 0.95f, y - s * 0.55f, x + s * 0.95f, y + s * 0.6f));
        body(c, p, col, w);
        using SKPath spot = Shapes.circle(x + s * 0.3f, y + s * 0.1f, s * 0.15f);
        // The spot is a darker shade of the stone's own colour, so it stays visible after a
        // recolour.
        Kit.fill(c, spot, Palette.darker(col, 0.15f));
    }, Palette.GREY);

    public static readonly PropKind BUSH = new("bush", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using SKPath p = Shapes.union(Shapes.circle(x - s * 0.5f, y + s * 0.2f, s * 0.45f), Shapes.circle(x + s * 0.5f, y + s * 0.2f, s * 0.45f),
            Shapes.circle(x, y - s * 0.2f, s * 0.58f), Shapes.roundRect(new SKRect(x - s * 0.9f, y + s * 0.1f, x + s * 0.9f, y + s * 0.65f), s * 0.2f));
        // The leaves are green whatever colour is passed in. The colour goes to the three berries,
        // so those are what a recolour changes.
        body(c, p, Palette.GREEN, w);
        foreach (var (dx, dy) in new[] { (-0.45f, 0.2f), (0.05f, -0.3f), (0.45f, 0.25f) })
        {
            using SKPath berry = Shapes.circle(x + s * dx, y + s * dy, s * 0.14f);
            body(c, berry, col, w * 0.5f, false);
        }
    }, Palette.RED);

    public static readonly PropKind CARROT = new("carrot", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        // The leaves fan out by turning one upright oval about its foot at -0.45s. The root's top
        // edge is at -0.5s and it is painted afterwards, so it covers the point where they meet.
        foreach (float a in new[] { -25f, 0f, 25f })
        {
            using SKPath leafPath = Shapes.rotated(Shapes.oval(new SKRect(x - s * 0.12f, y - s * 0.98f, x + s * 0.12f, y - s * 0.45f)), a, x, y - s * 0.45f);
            body(c, leafPath, Palette.GREEN, w * 0.6f, false);
        }
        using SKPath root = Shapes.polygon(s * 0.15f, new SKPoint(x - s * 0.38f, y - s * 0.5f), new SKPoint(x + s * 0.38f, y - s * 0.5f), new SKPoint(x, y + s * 0.95f));
        body(c, root, col, w);
    }, Palette.ORANGE);

    /// <summary>
    /// The rectangle's corners lie beyond s, but the oval inside it touches only the middles of the
    /// sides, so the egg reaches no further than 0.9s.
    /// </summary>
    public static readonly PropKind EGG = new("egg", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using SKPath p = Shapes.oval(new SKRect(x - s * 0.65f, y - s * 0.9f, x + s * 0.65f, y + s * 0.9f));
        body(c, p, col, w);
    }, Palette.CREAM);

    /// <summary>
    /// Body and head are merged so that no line crosses the neck. The beak starts at 0.55s, just
    /// inside the head's right edge at 0.6s, and is painted over it.
    /// </summary>
    public static readonly PropKind CHICK = new("chick", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using SKPath bodyPath = Shapes.union(Shapes.circle(x, y + s * 0.2f, s * 0.72f), Shapes.circle(x + s * 0.15f, y - s * 0.45f, s * 0.45f));
        body(c, bodyPath, col, w);
        using SKPath beak = Shapes.polygon(0.5f, new SKPoint(x + s * 0.55f, y - s * 0.5f), new SKPoint(x + s * 0.92f, y - s * 0.38f), new SKPoint(x + s * 0.55f, y - s * 0.25f));
        body(c, beak, Palette.ORANGE, w * 0.6f, false);
        using SKPath eye = Shapes.circle(x + s * 0.28f, y - s * 0.52f, Math.Max(1, s * 0.09f));
        Kit.fill(c, eye, Palette.INK);
    }, Palette.YELLOW);

    // ---- sea and beach ----

    public static readonly PropKind FISH = new("fish", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using SKPath tail = Shapes.polygon(1, new SKPoint(x - s * 0.45f, y), new SKPoint(x - s * 0.98f, y - s * 0.5f), new SKPoint(x - s * 0.98f, y + s * 0.5f));
        // The tail's point at -0.45s lies inside the body oval, which begins at -0.65s, so the
        // body painted next hides the joint.
        body(c, tail, Palette.darker(col, 0.1f), w, false);
        using SKPath b = Shapes.oval(new SKRect(x - s * 0.65f, y - s * 0.52f, x + s * 0.95f, y + s * 0.52f));
        body(c, b, col, w);
        using SKPath stripe = Shapes.roundRect(new SKRect(x - s * 0.05f, y - s * 0.45f, x + s * 0.15f, y + s * 0.45f), s * 0.08f);
        // No clip is needed for the stripe: the body is at least 0.5s high on each side of centre
        // where the stripe stands, and the stripe reaches 0.45s.
        Kit.fill(c, stripe, Palette.lighter(col, 0.55f));
        using SKPath eye = Shapes.circle(x + s * 0.55f, y - s * 0.1f, Math.Max(1.2f, s * 0.12f));
        Kit.fill(c, eye, Palette.INK);
    }, Palette.ORANGE);

    public static readonly PropKind SHELL = new("shell", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using var p = new SKPath();
        p.MoveTo(x, y + s * 0.85f);
        p.LineTo(x - s * 0.3f, y + s * 0.55f);
        p.CubicTo(x - s * 1.05f, y + s * 0.2f, x - s * 0.7f, y - s * 0.9f, x, y - s * 0.9f);
        p.CubicTo(x + s * 0.7f, y - s * 0.9f, x + s * 1.05f, y + s * 0.2f, x + s * 0.3f, y + s * 0.55f);
        p.Close();
        body(c, p, col, w);
        // Five ribs fan out from one point near the hinge. Their upper ends fall at -0.56s,
        // -0.28s, 0, 0.28s and 0.56s.
        for (int i = -2; i <= 2; i++) line(c, x, y + s * 0.6f, x + i * s * 0.28f, y - s * 0.6f, Math.Max(1, w * 0.5f), Palette.darker(col, 0.3f));
    }, Palette.PINK);

    public static readonly PropKind STARFISH = new("starfish", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using SKPath p = Shapes.star(x, y + s * 0.06f, s, s * 0.5f, 5, s * 0.28f, 12);
        body(c, p, col, w);
        foreach (int i in Enumerable.Range(0, 5))
        {
            // The 12 degrees match the tilt passed to the star above, and 72 degrees is one fifth
            // of a turn, so a dot lands on each arm. The dots also repeat the star's 0.06s drop;
            // change tilt or drop in both places.
            float a = (12 + i * 72 - 90) * MathF.PI / 180;
            using SKPath dot = Shapes.circle(x + MathF.Cos(a) * s * 0.45f, y + s * 0.06f + MathF.Sin(a) * s * 0.45f, s * 0.08f);
            Kit.fill(c, dot, Palette.lighter(col, 0.6f));
        }
    }, Palette.ORANGE);

    /// <summary>
    /// Painted without body, because the two coloured panels have to go between the white base and
    /// the gloss.
    /// </summary>
    public static readonly PropKind BALL = new("ball", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using SKPath p = Shapes.circle(x, y, s);
        Kit.outline(c, p, w);
        Kit.fill(c, p, Palette.WHITE);
        c.Save();
        // The panels run out to 1.4s, and this clip cuts them to the ball. Save and Restore must
        // enclose it, or whatever is drawn on the canvas afterwards would be clipped too.
        c.ClipPath(p, SKClipOperation.Intersect, true);
        using (SKPath a = Shapes.oval(new SKRect(x - s * 1.4f, y - s * 1.1f, x + s * 0.1f, y + s * 0.2f))) Kit.fill(c, a, col);
        // The second panel takes the partner colour: a red ball gets blue. Recolouring it to blue
        // makes this panel red, so the two swap.
        using (SKPath b = Shapes.oval(new SKRect(x - s * 0.1f, y - s * 0.1f, x + s * 1.4f, y + s * 1.2f))) Kit.fill(c, b, contrast(col));
        c.Restore();
        Kit.gloss(c, p, 0.4f);
    }, Palette.RED);

    public static readonly PropKind BUCKET = new("bucket", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using (var handle = new SKPath())
        {
            // A half turn starting at the left gives the upper half of the ellipse. Its ends come
            // down at -0.5s, where the rim, painted last from -0.55s to -0.3s, covers them.
            handle.AddArc(new SKRect(x - s * 0.55f, y - s * 0.95f, x + s * 0.55f, y - s * 0.05f), 180, 180);
            using var p = Kit.strokePaint(Palette.INK, Math.Max(1, w * 0.7f));
            c.DrawPath(handle, p);
        }
        using SKPath pail = Shapes.polygon(s * 0.1f, new SKPoint(x - s * 0.7f, y - s * 0.45f), new SKPoint(x + s * 0.7f, y - s * 0.45f),
            new SKPoint(x + s * 0.5f, y + s * 0.9f), new SKPoint(x - s * 0.5f, y + s * 0.9f));
        body(c, pail, col, w);
        using SKPath rim = Shapes.roundRect(new SKRect(x - s * 0.75f, y - s * 0.55f, x + s * 0.75f, y - s * 0.3f), s * 0.1f);
        body(c, rim, Palette.lighter(col, 0.3f), w * 0.7f, false);
    }, Palette.BLUE);

    public static readonly PropKind CRAB = new("crab", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        // One pass per side, with the sign mirroring the offsets. Legs start inside the shell's
        // outline and are painted before it, so their inner ends are hidden. They end at 0.45s and
        // 0.75s below centre.
        foreach (float side in new[] { -1f, 1f })
        {
            for (int i = 0; i < 2; i++) line(c, x + side * s * 0.4f, y + s * 0.2f, x + side * s * 0.9f, y + s * (0.45f + i * 0.3f), Math.Max(1, w * 0.7f), Palette.darker(col, 0.2f));
            using SKPath claw = Shapes.circle(x + side * s * 0.7f, y - s * 0.55f, s * 0.25f);
            body(c, claw, col, w * 0.8f, false);
        }
        using SKPath shell = Shapes.oval(new SKRect(x - s * 0.6f, y - s * 0.4f, x + s * 0.6f, y + s * 0.45f));
        body(c, shell, col, w);
        foreach (float dx in new[] { -0.2f, 0.2f })
        {
            using SKPath eye = Shapes.circle(x + s * dx, y - s * 0.18f, Math.Max(1, s * 0.09f));
            Kit.fill(c, eye, Palette.INK);
        }
    }, Palette.RED);

    public static readonly PropKind BOAT = new("boat", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        // The mast runs down to the hull's top edge at 0.3s, and the hull is painted over its
        // foot. Only the sail takes the given colour.
        line(c, x, y - s * 0.95f, x, y + s * 0.3f, Math.Max(1.2f, w * 0.8f), Palette.INK);
        using SKPath sail = Shapes.polygon(1, new SKPoint(x + s * 0.08f, y - s * 0.9f), new SKPoint(x + s * 0.7f, y + s * 0.2f), new SKPoint(x + s * 0.08f, y + s * 0.2f));
        body(c, sail, col, w);
        using SKPath hull = Shapes.polygon(s * 0.12f, new SKPoint(x - s * 0.95f, y + s * 0.3f), new SKPoint(x + s * 0.95f, y + s * 0.3f),
            new SKPoint(x + s * 0.6f, y + s * 0.8f), new SKPoint(x - s * 0.6f, y + s * 0.8f));
        body(c, hull, Palette.BROWN, w);
    }, Palette.RED);

    public static readonly PropKind BUBBLE = new("bubble", (c, x, y, r, col) =>
    {
        float w = ink(r) * 0.8f, s = r - w - 1;
        // Each entry holds a bubble's centre offset and its radius, as fractions of s. Offset
        // length plus radius must stay within 1: the first gives about 0.42 + 0.55 = 0.97.
        foreach (var (dx, dy, k) in new[] { (-0.3f, 0.3f, 0.55f), (0.45f, -0.2f, 0.4f), (-0.1f, -0.65f, 0.3f) })
        {
            using SKPath b = Shapes.circle(x + s * dx, y + s * dy, s * k);
            Kit.outline(c, b, w, Palette.darker(col, 0.35f));
            // Slightly transparent, so a little of what lies behind shows through. The highlight
            // sits up and left by 0.35 of the bubble's radius and so scales with each bubble.
            Kit.fill(c, b, Palette.withAlpha(Palette.lighter(col, 0.6f), 0.95f));
            using SKPath shine = Shapes.circle(x + s * (dx - k * 0.35f), y + s * (dy - k * 0.35f), s * k * 0.25f);
            Kit.fill(c, shine, Palette.WHITE);
        }
    }, Palette.TEAL);

    public static readonly PropKind JELLYFISH = new("jellyfish", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        for (int i = -2; i <= 2; i++)
        {
            using var t = new SKPath();
            // Five tentacles 0.22s apart. They start at the centre height, 0.1s above the dome's
            // lower edge, so the dome painted later hides their tops.
            float tx = x + i * s * 0.22f;
            t.MoveTo(tx, y);
            t.CubicTo(tx + s * 0.15f, y + s * 0.3f, tx - s * 0.15f, y + s * 0.6f, tx, y + s * 0.92f);
            using var p = Kit.strokePaint(Palette.darker(col, 0.2f), Math.Max(1.2f, s * 0.1f));
            c.DrawPath(t, p);
        }
        using var dome = new SKPath();
        dome.MoveTo(x - s * 0.85f, y + s * 0.1f);
        // The control points at -1.1s are outside the circle, but the curve itself peaks at about
        // -0.8s.
        dome.CubicTo(x - s * 0.85f, y - s * 1.1f, x + s * 0.85f, y - s * 1.1f, x + s * 0.85f, y + s * 0.1f);
        dome.Close();
        body(c, dome, col, w);
    }, Palette.PINK);

    // ---- houses and things ----

    public static readonly PropKind WINDOW = new("window", (c, x, y, r, col) =>
    {
        // The extra 0.92 makes room for the frame's corners, which reach about 1.08s even when
        // rounded; 1.08 * 0.92 is just under 1.
        float w = ink(r), s = (r - w - 1) * 0.92f;
        using SKPath frame = Shapes.roundRect(new SKRect(x - s * 0.75f, y - s * 0.85f, x + s * 0.75f, y + s * 0.85f), s * 0.12f);
        body(c, frame, col, w, false);
        var glass = new SKRect(x - s * 0.55f, y - s * 0.65f, x + s * 0.55f, y + s * 0.65f);
        using SKPath g = Shapes.rounded(Shapes.roundRect(glass, s * 0.06f), 1);
        Kit.fillVertical(c, g, Palette.lighter(Palette.SKY_TOP, 0.35f), Palette.SKY_TOP);
        // The bars use the frame's colour and the glass rectangle's edges, so they follow a
        // recolour and any change to the glass size. The glass itself stays sky blue.
        line(c, x, glass.Top, x, glass.Bottom, Math.Max(1.2f, s * 0.12f), col);
        line(c, glass.Left, y, glass.Right, y, Math.Max(1.2f, s * 0.12f), col);
    }, Palette.WHITE);

    public static readonly PropKind FLOWERPOT = new("flowerpot", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using var bloom = new SKPath();
        foreach (var (dx, dy) in new[] { (-0.35f, -0.55f), (0.35f, -0.55f), (0f, -0.75f) }) bloom.AddCircle(x + s * dx, y + s * dy, s * 0.27f);
        using SKPath b = bloom.Simplify() ?? new SKPath(bloom);
        body(c, b, col, w);
        using SKPath pot = Shapes.polygon(s * 0.1f, new SKPoint(x - s * 0.6f, y - s * 0.2f), new SKPoint(x + s * 0.6f, y - s * 0.2f),
            new SKPoint(x + s * 0.42f, y + s * 0.9f), new SKPoint(x - s * 0.42f, y + s * 0.9f));
        // The pot has a fixed colour; the given colour goes to the blooms behind it.
        body(c, pot, new SKColor(0xD9, 0x6C, 0x3F), w);
    }, Palette.PINK);

    public static readonly PropKind HOUSE = new("house", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using SKPath wall = Shapes.roundRect(new SKRect(x - s * 0.65f, y - s * 0.15f, x + s * 0.65f, y + s * 0.85f), s * 0.06f);
        // The wall's top at -0.15s tucks under the roof's lower edge at -0.1s. Wall and window
        // keep their colours, so a recolour shows on the roof.
        body(c, wall, Palette.CREAM, w, false);
        using SKPath roof = Shapes.polygon(s * 0.08f, new SKPoint(x - s * 0.9f, y - s * 0.1f), new SKPoint(x, y - s * 0.92f), new SKPoint(x + s * 0.9f, y - s * 0.1f));
        body(c, roof, col, w);
        using SKPath light = Shapes.roundRect(new SKRect(x - s * 0.3f, y + s * 0.1f, x + s * 0.3f, y + s * 0.55f), s * 0.05f);
        body(c, light, Palette.YELLOW, w * 0.6f, false);
    }, Palette.RED);

    public static readonly PropKind PINE = new("pine", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using SKPath trunk = Shapes.roundRect(new SKRect(x - s * 0.13f, y + s * 0.5f, x + s * 0.13f, y + s * 0.95f), s * 0.05f);
        // The trunk's top at 0.5s sits behind the lower tier, whose base is at 0.55s. The two
        // tiers are then merged so that no outline cuts across the tree.
        body(c, trunk, Palette.BROWN, w, false);
        using SKPath tree = Shapes.union(
            Shapes.polygon(s * 0.08f, new SKPoint(x, y - s * 0.95f), new SKPoint(x + s * 0.45f, y - s * 0.25f), new SKPoint(x - s * 0.45f, y - s * 0.25f)),
            Shapes.polygon(s * 0.08f, new SKPoint(x, y - s * 0.6f), new SKPoint(x + s * 0.65f, y + s * 0.55f), new SKPoint(x - s * 0.65f, y + s * 0.55f)));
        body(c, tree, col, w);
    }, Palette.GREEN);

    public static readonly PropKind PRESENT = new("present", (c, x, y, r, col) =>
    {
        // Scaled by 0.9 because the box's lower corners would otherwise reach about 1.08s, past
        // the working size.
        float w = ink(r), s = (r - w - 1) * 0.9f;
        using SKPath box = Shapes.roundRect(new SKRect(x - s * 0.72f, y - s * 0.35f, x + s * 0.72f, y + s * 0.85f), s * 0.08f);
        body(c, box, col, w);
        // The ribbon contrasts with the box: a blue box gives a lightened red. Only where the
        // partner is white, as for a navy box, does yellow replace it.
        SKColor ribbon = contrast(col) == Palette.WHITE ? Palette.YELLOW : Palette.lighter(contrast(col), 0.2f);
        using SKPath band = Shapes.roundRect(new SKRect(x - s * 0.14f, y - s * 0.35f, x + s * 0.14f, y + s * 0.85f), 1);
        Kit.fill(c, band, ribbon);
        using SKPath bow = Shapes.union(Shapes.circle(x - s * 0.28f, y - s * 0.55f, s * 0.24f), Shapes.circle(x + s * 0.28f, y - s * 0.55f, s * 0.24f));
        body(c, bow, ribbon, w * 0.7f, false);
    }, Palette.BLUE);

    public static readonly PropKind CUP = new("cup", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using SKPath handle = Shapes.ring(x + s * 0.58f, y + s * 0.05f, s * 0.36f, s * 0.17f);
        // The ring's centre, at 0.58s, is just right of the mug's edge at 0.55s, so the mug
        // painted next hides almost half the ring and leaves a handle.
        body(c, handle, col, w * 0.8f, false);
        using SKPath mug = Shapes.roundRect(new SKRect(x - s * 0.75f, y - s * 0.55f, x + s * 0.55f, y + s * 0.75f), s * 0.18f);
        body(c, mug, col, w);
        using SKPath dot = Shapes.circle(x - s * 0.1f, y + s * 0.1f, s * 0.2f);
        Kit.fill(c, dot, Palette.WHITE);
    }, Palette.TEAL);

    /// <summary>
    /// The given colour goes to the scarf alone; snow, hat and nose are fixed, so the scarf is what
    /// a recolour changes.
    /// </summary>
    public static readonly PropKind SNOWMAN = new("snowman", (c, x, y, r, col) =>
    {
        float w = ink(r), s = r - w - 1;
        using SKPath b = Shapes.union(Shapes.circle(x, y + s * 0.45f, s * 0.52f), Shapes.circle(x, y - s * 0.3f, s * 0.36f));
        body(c, b, Palette.WHITE, w, false);
        using SKPath hat = Shapes.union(Shapes.roundRect(new SKRect(x - s * 0.28f, y - s * 0.98f, x + s * 0.28f, y - s * 0.62f), 1),
            Shapes.roundRect(new SKRect(x - s * 0.42f, y - s * 0.66f, x + s * 0.42f, y - s * 0.56f), 1));
        body(c, hat, Palette.INK, w * 0.5f, false);
        using SKPath scarf = Shapes.roundRect(new SKRect(x - s * 0.36f, y - s * 0.05f, x + s * 0.36f, y + s * 0.08f), 2);
        // The two snowballs meet at about -0.02s, and the scarf, from -0.05s to 0.08s, covers that
        // narrow neck.
        body(c, scarf, col, w * 0.6f, false);
        using SKPath nose = Shapes.polygon(0.5f, new SKPoint(x, y - s * 0.34f), new SKPoint(x + s * 0.3f, y - s * 0.27f), new SKPoint(x, y - s * 0.22f));
        Kit.fill(c, nose, Palette.ORANGE);
    }, Palette.RED);

    /// <summary>Every kind, for lookups by name.</summary>
    public static readonly PropKind[] ALL =
    {
        CLOUD, BIRD, BALLOON, KITE, BUTTERFLY, STAR, HEART, MOON, PLANET, SNOWFLAKE, FLOWER, TULIP, MUSHROOM, LADYBUG,
        APPLE, SNAIL, STONE, BUSH, CARROT, EGG, CHICK, FISH, SHELL, STARFISH, BALL, BUCKET, CRAB, BOAT, BUBBLE, JELLYFISH,
        WINDOW, FLOWERPOT, HOUSE, PINE, PRESENT, CUP, SNOWMAN,
    };
}

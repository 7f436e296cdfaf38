/*
 * Draws small signs onto a Skia canvas at pixel positions, and builds heart and cloud outlines
 * that callers can paint themselves. Filled signs take a path from Shapes and hand it to Kit for
 * line and colour, while open strokes such as motion lines go straight to the canvas. Line widths
 * are often a share of the sign's size with a lower limit, so tiny signs keep a visible line.
 * Calls keep nothing between them; scatter comes from a Dice made from the caller's seed. Props
 * also uses Dice and CONFETTI, so a change to either alters its pictures too.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Story;

/// <summary>
/// The little signs of picture-book drawing: twinkles, hearts, confetti, motion and sound lines, a burst, the
/// question and exclamation marks of a surprised face. All sizes in pixels of the picture.
/// </summary>
public static class Fx
{
    /// <summary>A small deterministic random sequence, so that every run scatters things the same way.</summary>
    public sealed class Dice
    {
        /// <summary>
        /// This one number is the whole sequence: two Dice with equal state give equal numbers from
        /// then on.
        /// </summary>
        private ulong state;

        public Dice(ulong seed)
        {
            // The product wraps modulo 2^64, which relies on unchecked arithmetic, the C# default;
            // a checked build would throw on large seeds. The added constant gives seed 0 a state
            // other than zero.
            state = seed * 2862933555777941757UL + 3037000493UL;
        }

        public float next(float min, float max)
        {
            state = state * 6364136223846793005UL + 1442695040888963407UL;
            // The shift keeps the top 24 bits, as many as a float holds exactly, so unit runs from
            // 0 to 16777215/16777216 and stays below 1. Rounding in the sum that follows can still
            // land on max, so callers should not rely on a strict upper end.
            float unit = (state >> 40) / (float)(1UL << 24);
            return min + (max - min) * unit;
        }

        /// <summary>
        /// Uses one draw and cuts it to a whole number, so with count 8 a draw of 5.7 gives 5.
        /// Math.Min holds the index in range should a draw round up to count. count must be at
        /// least 1, since 0 yields -1.
        /// </summary>
        public int pick(int count) => Math.Min(count - 1, (int)next(0, count));
    }

    /// <summary>
    /// Order and length both matter: confetti picks by random index, Props.lockedDoor steps through
    /// the colours in turn and Props.art uses the first five.
    /// </summary>
    public static readonly SKColor[] CONFETTI = { Palette.RED, Palette.YELLOW, Palette.GREEN, Palette.BLUE, Palette.PINK, Palette.ORANGE, Palette.PURPLE, Palette.TEAL };

    /// <summary>A four-pointed twinkle with a thin ink rim, readable on light and dark grounds.</summary>
    public static void twinkle(SKCanvas canvas, float x, float y, float r, SKColor? color = null)
    {
        using SKPath star = Shapes.star(x, y, r, r * 0.3f, 4);
        // The ink goes down before the fill, so the fill covers any part of the line that falls
        // inside the star.
        Kit.outline(canvas, star, Math.Max(0.8f, r * 0.12f), Palette.withAlpha(Palette.INK, 0.55f));
        Kit.fill(canvas, star, color ?? Palette.WHITE);
    }

    /// <summary>A five-pointed star in the house style.</summary>
    public static void star(SKCanvas canvas, float x, float y, float r, SKColor color, float turn = 0)
    {
        using SKPath path = Shapes.star(x, y, r, r * 0.48f, 5, r * 0.14f, turn);
        Kit.body(canvas, path, color, Math.Max(1.5f, r * 0.14f), withShadow: false);
    }

    /// <summary>
    /// Returns a new path that the caller must dispose.
    /// </summary>
    public static SKPath heartShape(float x, float y, float size)
    {
        // A heart whose middle is (x, y) and whose width is size.
        float s = size / 2;
        var path = new SKPath();
        path.MoveTo(x, y + s * 0.9f);
        // The left half goes up from the bottom point to the notch at y - 0.45 s, and the next two
        // curves mirror it. The handles at x - s and x + s are vertical, so the outline just
        // touches those lines and is exactly size wide.
        path.CubicTo(x - s * 0.2f, y + s * 0.6f, x - s, y + s * 0.15f, x - s, y - s * 0.3f);
        path.CubicTo(x - s, y - s * 0.85f, x - s * 0.25f, y - s * 0.95f, x, y - s * 0.45f);
        path.CubicTo(x + s * 0.25f, y - s * 0.95f, x + s, y - s * 0.85f, x + s, y - s * 0.3f);
        path.CubicTo(x + s, y + s * 0.15f, x + s * 0.2f, y + s * 0.6f, x, y + s * 0.9f);
        path.Close();
        return path;
    }

    public static void heart(SKCanvas canvas, float x, float y, float size, SKColor? color = null, float tilt = 0)
    {
        using SKPath path = Shapes.rotated(heartShape(x, y, size), tilt, x, y);
        // Below a size of about 19 the 8% line would drop under 1.5 pixels, so the limit takes
        // over.
        Kit.body(canvas, path, color ?? Palette.RED, Math.Max(1.5f, size * 0.08f), withShadow: false);
    }

    /// <summary>Confetti pieces (little strips and dots) scattered over a box.</summary>
    public static void confetti(SKCanvas canvas, SKRect box, int count, ulong seed, float size = 9)
    {
        var dice = new Dice(seed);
        for (int i = 0; i < count; i++)
        {
            // Each piece uses five draws in a fixed order: x, y, colour, turn, kind. The turn is
            // drawn even for a dot, which ignores it, so a larger count with the same seed keeps
            // the earlier pieces where they were. Only centres are held to the box; a piece can
            // stick out by about half its size.
            float x = dice.next(box.Left, box.Right), y = dice.next(box.Top, box.Bottom);
            SKColor color = CONFETTI[dice.pick(CONFETTI.Length)];
            float turn = dice.next(0, 180);
            using SKPath piece = dice.next(0, 1) < 0.6f
                ? Shapes.rotated(Shapes.roundRect(new SKRect(x - size * 0.5f, y - size * 0.22f, x + size * 0.5f, y + size * 0.22f), size * 0.12f), turn, x, y)
                : Shapes.circle(x, y, size * 0.3f);
            Kit.outline(canvas, piece, Math.Max(0.8f, size * 0.1f));
            Kit.fill(canvas, piece, color);
        }
    }

    /// <summary>Short strokes that show movement: count lines behind a point, pointing along the angle (degrees).</summary>
    public static void motion(SKCanvas canvas, float x, float y, float angle, float length, int count, float spread, SKColor? color = null, float width = 3)
    {
        // (nx, ny) is the unit vector across the direction of travel, used to set the lines side
        // by side. At angle 0 it is (0, 1), so the lines stack downwards; y grows downwards, so
        // positive angles turn clockwise.
        float a = angle * MathF.PI / 180, nx = -MathF.Sin(a), ny = MathF.Cos(a);
        using var paint = Kit.strokePaint(color ?? Palette.withAlpha(Palette.INK, 0.7f), width);
        for (int i = 0; i < count; i++)
        {
            // Centres the row on the point: 3 lines with spread 10 sit at -10, 0 and 10, and 2
            // lines at -5 and 5.
            float off = (i - (count - 1) / 2f) * spread;
            // Every second line is cut to 70%, which gives the group an uneven trailing edge.
            float l = length * (i % 2 == 0 ? 1 : 0.7f);
            float sx = x + nx * off, sy = y + ny * off;
            // The cosine and sine are subtracted, so the stroke runs backwards from the point: at
            // angle 0 a line of 20 ends 20 pixels to the left.
            canvas.DrawLine(sx, sy, sx - MathF.Cos(a) * l, sy - MathF.Sin(a) * l, paint);
        }
    }

    /// <summary>Curved sound lines on one side of a point: side 1 to the right, -1 to the left.</summary>
    public static void sound(SKCanvas canvas, float x, float y, float r, int side, int count = 3, SKColor? color = null)
    {
        using var paint = Kit.strokePaint(color ?? Palette.INK, Math.Max(2, r * 0.16f));
        for (int i = 0; i < count; i++)
        {
            // Radii grow by half of r each time, so r = 20 gives arcs at 12, 22 and 32.
            float rr = r * (0.6f + i * 0.5f);
            // Skia measures angles clockwise from the right, so a 70 degree sweep from -35 is
            // centred on 0 and one from 145 on 180. A side of 0 counts as left.
            float start = side > 0 ? -35 : 145;
            canvas.DrawArc(new SKRect(x - rr, y - rr, x + rr, y + rr), start, 70, false, paint);
        }
    }

    /// <summary>A spiky burst (a "bang" without words): a star of many points.</summary>
    public static void burst(SKCanvas canvas, float x, float y, float r, SKColor color, int points = 12)
    {
        using SKPath path = Shapes.star(x, y, r, r * 0.62f, points, r * 0.05f, 8);
        // The pale inner star is drawn over this one. Its tips reach 0.62 r, the radius of this
        // star's valleys, so it stays within the line, and its turn of 20 against 8 keeps the two
        // sets of spikes from lining up at 12 points.
        Kit.body(canvas, path, color, Math.Max(2, r * 0.06f), withShadow: false);
        using SKPath inner = Shapes.star(x, y, r * 0.62f, r * 0.4f, points, r * 0.04f, 20);
        Kit.fill(canvas, inner, Palette.lighter(color, 0.45f));
    }

    /// <summary>A big question mark or exclamation mark of the ink-outlined style.</summary>
    public static void mark(SKCanvas canvas, char mark, float x, float y, float size, SKColor color, float tilt = 0)
    {
        using var font = new SKFont(Typefaces.bold, size);
        using SKPath glyphs = font.GetTextPath(mark.ToString(), new SKPoint(0, 0));
        // Text paths start on the baseline, so the glyph's real bounds are measured and their
        // middle is moved to (x, y). Without this, marks of different shapes would sit off centre.
        // size is the font size, not the height of the glyph.
        SKRect b = glyphs.Bounds;
        glyphs.Transform(SKMatrix.CreateTranslation(x - b.MidX, y - b.MidY));
        using SKPath turned = Shapes.rotated(new SKPath(glyphs), tilt, x, y);
        // turned was made from a copy, so glyphs remains owned by its own using.
        Kit.outline(canvas, turned, Math.Max(1.5f, size * 0.07f));
        Kit.fillVertical(canvas, turned, Palette.lighter(color, 0.2f), color);
    }

    /// <summary>Soft light spreading from a point (a lamp, an open door).</summary>
    public static void light(SKCanvas canvas, float x, float y, float r, SKColor color, float alpha = 0.7f) =>
        Kit.glow(canvas, x, y, r, r, color, alpha);

    /// <summary>A rounded thought or speech bubble with a tail towards (tailX, tailY).</summary>
    public static void bubble(SKCanvas canvas, SKRect body, float tailX, float tailY, SKColor fill, bool thought = false)
    {
        float w = Math.Max(2, Math.Min(body.Width, body.Height) * 0.04f);
        if (thought)
        {
            using SKPath cloud = cloudShape(body);
            Kit.body(canvas, cloud, fill, w, withGloss: false);
            // The trail starts just under the cloud, 35% of the way from its middle towards the
            // tail, so it leans to the speaker.
            float bx = body.MidX + (tailX - body.MidX) * 0.35f, by = body.Bottom + 4;
            for (int i = 0; i < 3; i++)
            {
                // t takes the values 0.29, 0.57 and 0.86, so the last dot stops short of the tail
                // point. Radii shrink from 9% to 6.8% and 4.6% of the height, but not below 3
                // pixels.
                float t = (i + 1) / 3.5f, r = Math.Max(3, body.Height * (0.09f - i * 0.022f));
                using SKPath dot = Shapes.circle(bx + (tailX - bx) * t, by + (tailY - by) * t, r);
                Kit.body(canvas, dot, fill, w * 0.8f, withShadow: false, withGloss: false);
            }
            return;
        }
        float r0 = Math.Min(body.Width, body.Height) * 0.3f;
        // Keeps the tail's base clear of the rounded corners when the target lies far to one side.
        // r0 is at most 30% of the width, so the lower limit stays under the upper one, as
        // Math.Clamp demands.
        float mid = Math.Clamp(tailX, body.Left + r0, body.Right - r0);
        // This is half the base, which is therefore at most 56 pixels wide. The base sits r0 / 2
        // above the bottom edge, inside the body, so the union gives one outline with no line
        // across the joint.
        float baseW = Math.Min(body.Width * 0.18f, 28);
        using SKPath shape = Shapes.union(
            Shapes.roundRect(body, r0),
            Shapes.polygon(3, new SKPoint(mid - baseW, body.Bottom - r0 * 0.5f), new SKPoint(mid + baseW, body.Bottom - r0 * 0.5f), new SKPoint(tailX, tailY)));
        Kit.body(canvas, shape, fill, w, withGloss: false);
    }

    /// <summary>A cloud of puffs filling a box.</summary>
    public static SKPath cloudShape(SKRect box)
    {
        // The ovals touch the left, top and right of the box and the round rectangle gives a flat
        // foot, so the cloud spans the whole box. The caller disposes the returned path.
        float h = box.Height, w = box.Width;
        return Shapes.union(
            Shapes.oval(new SKRect(box.Left, box.Top + h * 0.3f, box.Left + w * 0.42f, box.Bottom)),
            Shapes.oval(new SKRect(box.Left + w * 0.2f, box.Top, box.Left + w * 0.68f, box.Bottom - h * 0.15f)),
            Shapes.oval(new SKRect(box.Left + w * 0.48f, box.Top + h * 0.12f, box.Right, box.Bottom - h * 0.05f)),
            Shapes.roundRect(new SKRect(box.Left + w * 0.14f, box.Top + h * 0.5f, box.Right - w * 0.1f, box.Bottom), h * 0.25f));
    }

    /// <summary>Wavy lines rising from a point (a smell, steam, heat).</summary>
    public static void wavy(SKCanvas canvas, float x, float y, float height, int count, SKColor? color = null, float spread = 10)
    {
        using var paint = Kit.strokePaint(color ?? Palette.withAlpha(Palette.INK, 0.6f), Math.Max(2, height * 0.06f));
        for (int i = 0; i < count; i++)
        {
            float sx = x + (i - (count - 1) / 2f) * spread;
            using var path = new SKPath();
            path.MoveTo(sx, y);
            // The two handles pull to opposite sides, making an S that ends straight above its
            // start. The sway is tied to height, so tall lines swing wider.
            path.CubicTo(sx - height * 0.2f, y - height * 0.3f, sx + height * 0.2f, y - height * 0.6f, sx, y - height);
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>A musical note.</summary>
    public static void note(SKCanvas canvas, float x, float y, float size, SKColor color)
    {
        using SKPath shape = Shapes.union(
            Shapes.rotated(Shapes.oval(new SKRect(x - size * 0.32f, y - size * 0.2f, x + size * 0.28f, y + size * 0.2f)), -20, x, y),
            Shapes.roundRect(new SKRect(x + size * 0.16f, y - size, x + size * 0.28f, y), 1),
            Shapes.polygon(1, new SKPoint(x + size * 0.16f, y - size), new SKPoint(x + size * 0.6f, y - size * 0.7f), new SKPoint(x + size * 0.6f, y - size * 0.5f), new SKPoint(x + size * 0.28f, y - size * 0.72f)));
        // Head, stem and flag were joined first so that one line runs round the whole note. (x, y)
        // is the middle of the head, and the stem rises size above it.
        Kit.body(canvas, shape, color, Math.Max(1.5f, size * 0.1f), withShadow: false, withGloss: false);
    }

    /// <summary>A green tick in a white disc.</summary>
    public static void check(SKCanvas canvas, float x, float y, float r)
    {
        // The disc is painted green and the tick is stroked over it in white, so the disc must
        // come first.
        using (SKPath disc = Shapes.circle(x, y, r)) Kit.body(canvas, disc, Palette.GREEN, Math.Max(1.5f, r * 0.14f), withShadow: false);
        using var tick = Kit.strokePaint(Palette.WHITE, Math.Max(2, r * 0.28f));
        using var path = new SKPath();
        path.MoveTo(x - r * 0.45f, y);
        path.LineTo(x - r * 0.1f, y + r * 0.38f);
        path.LineTo(x + r * 0.5f, y - r * 0.35f);
        canvas.DrawPath(path, tick);
    }

    /// <summary>
    /// A big puffy cloud of the menus' sky, fitted into box less its outline: kind 0 long and flat, 1 tall and
    /// round, 2 small (three quarters of the box, centred). A soft sky-blue rim, a bluish belly and bright sheens.
    /// </summary>
    public static void skyCloud(SKCanvas canvas, SKRect box, int kind)
    {
        (float x, float y, float r)[] puffs = kind switch
        {
            0 => new[] { (0.14f, 0.7f, 0.28f), (0.32f, 0.5f, 0.38f), (0.55f, 0.42f, 0.46f), (0.76f, 0.56f, 0.36f), (0.9f, 0.72f, 0.24f) },
            1 => new[] { (0.2f, 0.66f, 0.32f), (0.44f, 0.42f, 0.48f), (0.7f, 0.5f, 0.4f), (0.86f, 0.7f, 0.26f) },
            _ => new[] { (0.22f, 0.66f, 0.3f), (0.48f, 0.46f, 0.44f), (0.76f, 0.62f, 0.32f) },
        };
        // Puffs are given as fractions of a unit cloud 2.2 wide and 1 high. Only the x centres are
        // multiplied by this, so the puffs are true circles until the final scaling.
        const float unitW = 2.2f;
        var parts = new List<SKPath>();
        foreach (var (px, py, pr) in puffs) parts.Add(Shapes.circle(px * unitW, py, pr));
        // This slab reaches y = 1, lower than the puffs of each kind, and so forms the flat foot.
        parts.Add(Shapes.roundRect(new SKRect(0.1f * unitW, 0.58f, 0.93f * unitW, 1f), 0.2f));
        using SKPath shape = Shapes.union(parts.ToArray());
        SKRect b = shape.Bounds;
        float pad = 6;
        // Taking 13% off each side leaves 74%: a box 200 wide becomes 148. A kind other than 0, 1
        // or 2 gets the small cloud's puffs but keeps the full box.
        SKRect fit = kind == 2 ? SKRect.Inflate(box, -box.Width * 0.13f, -box.Height * 0.13f) : box;
        // The margin leaves room for the 3 pixel outline, with 3 more below. The fitted box must
        // be wider than 12 and higher than 15, or the scale would reach zero or turn negative.
        var target = new SKRect(fit.Left + pad, fit.Top + pad, fit.Right - pad, fit.Bottom - pad - 3);
        float sx = target.Width / b.Width, sy = target.Height / b.Height;
        // The order counts: move the shape's corner to the origin, scale, then move to the target.
        // Scaling the path rather than the canvas keeps the outline an even width.
        shape.Transform(SKMatrix.CreateTranslation(-b.Left, -b.Top).PostConcat(SKMatrix.CreateScale(sx, sy)).PostConcat(SKMatrix.CreateTranslation(target.Left, target.Top)));
        SKColor rim = Palette.mix(Palette.SKY_TOP, Palette.NAVY, 0.35f);
        Kit.outline(canvas, shape, 3, Palette.withAlpha(rim, 0.85f));
        Kit.fillVertical(canvas, shape, Palette.WHITE, Palette.mix(Palette.WHITE, Palette.SKY_TOP, 0.3f));
        canvas.Save();
        // The belly is a plain round rectangle reaching past the foot, so the clip is what gives
        // it the cloud's edge. Restore must follow before the sheens.
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        using (SKPath belly = Shapes.roundRect(new SKRect(target.Left, target.Top + 0.76f * target.Height, target.Right, target.Bottom + 6), target.Height * 0.2f))
        {
            Kit.fill(canvas, belly, Palette.withAlpha(Palette.mix(Palette.WHITE, Palette.SKY_TOP, 0.45f), 0.7f));
        }
        canvas.Restore();
        using var sheen = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.95f), 3);
        // In each of the three sets the second and third puffs are the largest, and they carry the
        // sheens. Keep that order when changing the tables.
        foreach (var (px, py, pr) in puffs.Skip(1).Take(2))
        {
            // Repeats the path's transform by hand for the puff's centre, so it must change
            // together with that matrix.
            float x = target.Left + (px * unitW - b.Left) * sx, y = target.Top + (py - b.Top) * sy;
            float rx = pr * sx * 0.7f, ry = pr * sy * 0.7f;
            canvas.DrawArc(new SKRect(x - rx, y - ry, x + rx, y + ry), 200, 55, false, sheen);
        }
    }

    /// <summary>A white cloud in the sky, with a bluish belly.</summary>
    public static void cloud(SKCanvas canvas, SKRect box, float outline = 2.5f)
    {
        using SKPath shape = cloudShape(box);
        // Uses the same colours as skyCloud, but the shape here already touches the box, so the
        // outline needs room outside it.
        SKColor rim = Palette.mix(Palette.SKY_TOP, Palette.NAVY, 0.35f);
        Kit.outline(canvas, shape, outline, Palette.withAlpha(rim, 0.85f));
        Kit.fillVertical(canvas, shape, Palette.WHITE, Palette.mix(Palette.WHITE, Palette.SKY_TOP, 0.3f));
    }
}

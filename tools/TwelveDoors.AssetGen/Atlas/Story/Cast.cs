/*
 * Draws two cartoon figures from vector shapes onto a Skia canvas. The two public methods share
 * draw, which lays the floor shadow, moves the origin to the feet, scales, and hands over to
 * paintGorble or paintTansy. Those work in figure units, with the floor at y = 0 and up negative,
 * and paint from back to front, so the order of their statements decides what covers what. One
 * pose table in hands serves both the arms and the holding callback, which keeps a held object at
 * the fists. No state is kept between figures.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Story;

/// <summary>How a figure holds its arms.</summary>
public enum Pose { Stand, Wave, Cheer, Point, Surprised, Hold, ReachUp, Pull, Walk, Jump, Clap }

/// <summary>The face a figure makes.</summary>
public enum Face { Smile, Grin, Wow, Worried, Happy, Chew, Sleepy }

/// <summary>
/// Gorble and Tansy as the story pictures show them: whole figures seen from the front, in the colours and shapes
/// of their model sheet (the boy with brown spiky hair, a blue sweater with a yellow star, navy shorts and red
/// trainers; the girl with orange bunches tied with yellow bows, a pink dotted dress and purple shoes). A figure
/// is drawn with its feet at a point and a scale: at scale 1 the boy is about 215 pixels tall, the girl 180.
/// </summary>
public static class Cast
{
    public static readonly SKColor SKIN = new(0xFF, 0xCF, 0xA6);
    public static readonly SKColor SKIN_LIGHT = new(0xFF, 0xE3, 0xC8);
    public static readonly SKColor CHEEK = new(0xFF, 0x7E, 0x8E);
    public static readonly SKColor MOUTH = new(0x6A, 0x1E, 0x3A);
    public static readonly SKColor TONGUE = new(0xFF, 0x6E, 0x86);

    public static readonly SKColor GORBLE_HAIR = new(0x8E, 0x4B, 0x1F);
    public static readonly SKColor GORBLE_HAIR_LIGHT = new(0xC0, 0x73, 0x37);
    public static readonly SKColor GORBLE_IRIS = new(0x6B, 0x3D, 0x1B);
    public static readonly SKColor GORBLE_SWEATER = Palette.BLUE;
    public static readonly SKColor GORBLE_SHORTS = new(0x2F, 0x45, 0x86);

    public static readonly SKColor TANSY_HAIR = new(0xE8, 0x5E, 0x1C);
    public static readonly SKColor TANSY_HAIR_LIGHT = new(0xFF, 0x98, 0x4A);
    public static readonly SKColor TANSY_IRIS = new(0x2E, 0x8C, 0x5C);
    public static readonly SKColor TANSY_DRESS = Palette.PINK;

    /// <summary>
    /// Default outline width in figure units. It is scaled along with the figure, so at scale 0.5
    /// the line is 2.1 pixels wide.
    /// </summary>
    private const float LINE = 4.2f;

    /// <summary>Where a figure is and what it does.</summary>
    public sealed record Figure(float x, float footY, float scale)
    {
        public Pose pose { get; init; } = Pose.Stand;
        public Face face { get; init; } = Face.Smile;
        /// <summary>Which way a one-armed pose goes: 1 the figure's left (our right), -1 the other.</summary>
        public int side { get; init; } = 1;
        /// <summary>Where the eyes look, in eye units (-1 .. 1 each way).</summary>
        public float lookX { get; init; }
        /// <summary>
        /// Positive values look down, since y grows downwards on the canvas. Neither look value is
        /// clamped.
        /// </summary>
        public float lookY { get; init; }
        /// <summary>Drawn into the hands after the arms (hand positions in picture pixels: the figure's right, left).</summary>
        public Action<SKCanvas, SKPoint, SKPoint>? holding { get; init; }
        /// <summary>
        /// The shadow is painted before the figure is moved, so it stays at footY even when the
        /// figure jumps.
        /// </summary>
        public bool shadow { get; init; } = true;
    }

    public static void gorble(SKCanvas canvas, Figure f) => draw(canvas, f, true);

    public static void tansy(SKCanvas canvas, Figure f) => draw(canvas, f, false);

    private static void draw(SKCanvas canvas, Figure f, bool boy)
    {
        canvas.Save();
        // Height of the jump in figure units: at scale 2 the feet are 44 pixels above footY. The
        // same lift must enter the hand positions given to holding below, or a held object would
        // stay behind.
        float lift = f.pose == Pose.Jump ? 22 : 0;
        if (f.shadow)
        {
            float sw = boy ? 44 : 36;
            using SKPath floorShadow = Shapes.oval(new SKRect(f.x - sw * f.scale, f.footY - 6 * f.scale, f.x + sw * f.scale, f.footY + 6 * f.scale));
            // The floor shadow is fainter under a jumping figure. Its size was already multiplied
            // by the scale, because the canvas is still in picture pixels here.
            Kit.fill(canvas, floorShadow, Palette.withAlpha(Palette.INK, lift > 0 ? 0.16f : 0.24f));
        }
        // The move comes before the scaling and is therefore in picture pixels, which is why lift
        // is multiplied by hand. From here on (0, 0) is the point between the feet.
        canvas.Translate(f.x, f.footY - lift * f.scale);
        canvas.Scale(f.scale);
        if (boy) paintGorble(canvas, f);
        else paintTansy(canvas, f);
        canvas.Restore();
        // The callback runs after Restore, on the caller's own canvas settings, so the hands are
        // converted to picture pixels here. For the boy at x 100, footY 600 and scale 2, Pose.Hold
        // puts the left hand (15, -90) at (130, 420). The callback has to size its object itself,
        // and canvas settings it changes without restoring stay in force for later drawing.
        if (f.holding != null)
        {
            var (right, left) = hands(f, boy);
            float lx = f.x, ly = f.footY - lift * f.scale;
            f.holding(canvas, new SKPoint(lx + right.X * f.scale, ly + right.Y * f.scale), new SKPoint(lx + left.X * f.scale, ly + left.Y * f.scale));
        }
    }

    private static void part(SKCanvas canvas, SKPath path, SKColor color, float width = LINE)
    {
        // The outline goes down first and the fill over it. As each part brings its own outline, a
        // part painted later also covers the lines of those beneath it.
        Kit.outline(canvas, path, width);
        Kit.fillVertical(canvas, path, Palette.lighter(color, 0.2f), Palette.darker(color, 0.06f));
    }

    // ---- arms and hands (figure units, y up negative, x: positive is our right) ----

    private static (SKPoint shoulderR, SKPoint shoulderL) shoulders(bool boy) =>
        boy ? (new SKPoint(-23, -117), new SKPoint(23, -117)) : (new SKPoint(-17, -99), new SKPoint(17, -99));

    /// <summary>The hand positions of a pose: the figure's right hand (on our left) first. The girl's arms are the boy's, shorter.</summary>
    private static (SKPoint right, SKPoint left) hands(Figure f, bool boy)
    {
        // Only the sign of side counts, and 0 is treated like -1. The two variants of a one-armed
        // pose mirror each other: x changes sign and the hands swap places, so Wave has its high
        // hand at (44, -172) or at (-44, -172). A changed number has to be changed in both. Poses
        // without a variant ignore side.
        int s = f.side;
        (SKPoint r, SKPoint l) = f.pose switch
        {
            Pose.Wave => s > 0 ? (new SKPoint(-32, -64), new SKPoint(44, -172)) : (new SKPoint(-44, -172), new SKPoint(32, -64)),
            Pose.Cheer => (new SKPoint(-48, -176), new SKPoint(48, -176)),
            Pose.Point => s > 0 ? (new SKPoint(-32, -64), new SKPoint(72, -120)) : (new SKPoint(-72, -120), new SKPoint(32, -64)),
            Pose.Surprised => (new SKPoint(-46, -150), new SKPoint(46, -150)),
            Pose.Hold => (new SKPoint(-15, -90), new SKPoint(15, -90)),
            Pose.ReachUp => s > 0 ? (new SKPoint(14, -224), new SKPoint(34, -212)) : (new SKPoint(-34, -212), new SKPoint(-14, -224)),
            Pose.Pull => s > 0 ? (new SKPoint(30, -122), new SKPoint(52, -138)) : (new SKPoint(-52, -138), new SKPoint(-30, -122)),
            Pose.Walk => (new SKPoint(-38, -72), new SKPoint(30, -60)),
            Pose.Jump => (new SKPoint(-52, -168), new SKPoint(52, -168)),
            Pose.Clap => (new SKPoint(-5, -128), new SKPoint(5, -128)),
            _ => (new SKPoint(-32, -64), new SKPoint(32, -64)),
        };
        // The table is written for the boy's shoulders. The girl's hand keeps its direction from
        // the shoulder at 0.84 of the distance. For Cheer the left hand (48, -176) lies (25, -59)
        // from his shoulder, which becomes (21, -49.6) from hers at (17, -99), so her hand is at
        // about (38, -148.6).
        if (boy) return (r, l);
        var (bR, bL) = shoulders(true);
        var (tR, tL) = shoulders(false);
        const float k = 0.84f;
        return (new SKPoint(tR.X + (r.X - bR.X) * k, tR.Y + (r.Y - bR.Y) * k), new SKPoint(tL.X + (l.X - bL.X) * k, tL.Y + (l.Y - bL.Y) * k));
    }

    private static void arm(SKCanvas canvas, SKPoint shoulder, SKPoint hand, SKColor sleeve, float thick, float sleeveShare)
    {
        // The elbow lies on the straight line from shoulder to hand, sleeveShare of the way along,
        // so arms never bend. The sleeve is painted after the bare forearm to cover its upper end,
        // and the fist last to cover its lower end.
        var elbow = new SKPoint(shoulder.X + (hand.X - shoulder.X) * sleeveShare, shoulder.Y + (hand.Y - shoulder.Y) * sleeveShare);
        using (SKPath skin = Shapes.bar(elbow, hand, thick * 0.82f)) part(canvas, skin, SKIN);
        using (SKPath cloth = Shapes.bar(shoulder, elbow, thick)) part(canvas, cloth, sleeve);
        using (SKPath fist = Shapes.circle(hand.X, hand.Y, thick * 0.62f)) part(canvas, fist, SKIN);
    }

    // ---- faces ----

    private static void eyes(SKCanvas canvas, Figure f, float cx, float cy, float dx, float rx, float ry, SKColor iris)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            float ex = cx + side * dx;
            // Closed eyes are a single arc each and ignore lookX, lookY and the iris colour. Skia
            // measures angles clockwise from the right, so 200 to 340 degrees is the upper part of
            // the oval, an arched happy eye, while 20 to 160 is the lower part, a drooping lid.
            if (f.face == Face.Happy || f.face == Face.Sleepy)
            {
                using var lid = Kit.strokePaint(Palette.INK, 3.6f);
                if (f.face == Face.Happy) canvas.DrawArc(new SKRect(ex - rx * 0.9f, cy - ry * 0.5f, ex + rx * 0.9f, cy + ry * 0.9f), 200, 140, false, lid);
                else canvas.DrawArc(new SKRect(ex - rx * 0.9f, cy - ry * 0.8f, ex + rx * 0.9f, cy + ry * 0.3f), 20, 140, false, lid);
                continue;
            }
            // Only the white of the eye grows. The iris keeps its size, so more white shows around
            // it.
            float grow = f.face == Face.Wow ? 1.12f : 1;
            using SKPath white = Shapes.oval(new SKRect(ex - rx * grow, cy - ry * grow, ex + rx * grow, cy + ry * grow));
            Kit.outline(canvas, white, 2.6f);
            Kit.fillVertical(canvas, white, Palette.WHITE, new SKColor(0xE2, 0xE8, 0xF6));
            // A full look moves the iris by 36 percent of the eye's radius. With the boy's rx of
            // 9.5, lookX = 1 shifts it 3.42, and with its own radius of 5.7 it reaches 9.12, just
            // inside the white. There is no clip, so a value such as 2 would carry it over the
            // edge.
            float px = ex + f.lookX * rx * 0.36f, py = cy + 1.5f + f.lookY * ry * 0.36f;
            using SKPath pupil = Shapes.circle(px, py, rx * 0.6f);
            Kit.fill(canvas, pupil, iris);
            using SKPath dark = Shapes.circle(px, py, rx * 0.34f);
            Kit.fill(canvas, dark, Palette.INK);
            using var shine = Kit.fillPaint(Palette.WHITE);
            // The highlight sits up and to the left in both eyes rather than being mirrored, as if
            // lit from one side.
            canvas.DrawCircle(px - rx * 0.2f, py - rx * 0.22f, rx * 0.17f, shine);
        }
    }

    /// <summary>
    /// The size is half the width of the open grin, and the other mouths take fractions of it.
    /// Everything is placed around (cx, cy), so a mouth scales as a whole.
    /// </summary>
    private static void mouth(SKCanvas canvas, Face face, float cx, float cy, float size)
    {
        switch (face)
        {
            case Face.Grin:
            case Face.Happy:
            {
                using var path = new SKPath();
                path.MoveTo(cx - size, cy - size * 0.25f);
                path.CubicTo(cx - size * 0.6f, cy - size * 0.35f, cx + size * 0.6f, cy - size * 0.35f, cx + size, cy - size * 0.25f);
                path.CubicTo(cx + size * 0.8f, cy + size * 0.9f, cx - size * 0.8f, cy + size * 0.9f, cx - size, cy - size * 0.25f);
                path.Close();
                Kit.outline(canvas, path, 3);
                Kit.fill(canvas, path, MOUTH);
                canvas.Save();
                // Tongue and teeth are simple shapes larger than the opening, and the clip trims
                // them to the lips. Restore must follow, or the clip would cut off whatever is
                // painted next.
                canvas.ClipPath(path, SKClipOperation.Intersect, true);
                using (SKPath tongue = Shapes.oval(new SKRect(cx - size * 0.55f, cy + size * 0.2f, cx + size * 0.55f, cy + size * 1.0f))) Kit.fill(canvas, tongue, TONGUE);
                using (SKPath teeth = Shapes.roundRect(new SKRect(cx - size * 0.8f, cy - size * 0.4f, cx + size * 0.8f, cy - size * 0.05f), 2)) Kit.fill(canvas, teeth, Palette.WHITE);
                canvas.Restore();
                break;
            }
            case Face.Wow:
            {
                using SKPath o = Shapes.oval(new SKRect(cx - size * 0.42f, cy - size * 0.35f, cx + size * 0.42f, cy + size * 0.6f));
                Kit.outline(canvas, o, 3);
                Kit.fill(canvas, o, MOUTH);
                using SKPath tongue = Shapes.oval(new SKRect(cx - size * 0.25f, cy + size * 0.2f, cx + size * 0.25f, cy + size * 0.55f));
                // No clip is needed here: the tongue's oval lies wholly inside the mouth, 0.25 of
                // size to each side where the opening has about 0.36.
                Kit.fill(canvas, tongue, TONGUE);
                break;
            }
            case Face.Worried:
            {
                using var paint = Kit.strokePaint(Palette.INK, 3.4f);
                using var path = new SKPath();
                path.MoveTo(cx - size * 0.6f, cy + size * 0.15f);
                path.CubicTo(cx - size * 0.3f, cy - size * 0.2f, cx - size * 0.1f, cy + size * 0.3f, cx + size * 0.1f, cy);
                path.CubicTo(cx + size * 0.3f, cy - size * 0.3f, cx + size * 0.45f, cy + size * 0.15f, cx + size * 0.6f, cy);
                canvas.DrawPath(path, paint);
                break;
            }
            case Face.Chew:
            {
                using var paint = Kit.strokePaint(Palette.INK, 3.4f);
                // The lower part of a small oval, from 10 to 170 degrees, gives a short closed
                // mouth. The boy's cheeks are puffed to go with it.
                canvas.DrawArc(new SKRect(cx - size * 0.4f, cy - size * 0.3f, cx + size * 0.4f, cy + size * 0.3f), 10, 160, false, paint);
                break;
            }
            default:
            {
                // Smile and Sleepy both end here, so a sleepy face differs from a smiling one only
                // around the eyes. A new Face without a case of its own would also get this smile.
                using var paint = Kit.strokePaint(Palette.INK, 3.6f);
                canvas.DrawArc(new SKRect(cx - size * 0.75f, cy - size * 0.7f, cx + size * 0.75f, cy + size * 0.45f), 25, 130, false, paint);
                break;
            }
        }
    }

    private static void cheeks(SKCanvas canvas, float cx, float cy, float dx, float r, bool puffed)
    {
        // Puffing widens the oval by 40 percent but leaves its height alone: the boy's radius of 6
        // becomes 8.4 to each side.
        for (int side = -1; side <= 1; side += 2)
        {
            using SKPath cheek = Shapes.oval(new SKRect(cx + side * dx - r * (puffed ? 1.4f : 1), cy - r * 0.6f, cx + side * dx + r * (puffed ? 1.4f : 1), cy + r * 0.6f));
            Kit.fill(canvas, cheek, Palette.withAlpha(CHEEK, 0.55f));
        }
    }

    // ---- the boy ----

    private static void paintGorble(SKCanvas canvas, Figure f)
    {
        bool walk = f.pose == Pose.Walk;
        // Negative lifts raise a foot. In a walk the figure's right foot (side -1) is 8 units up
        // and the left only 2, and the wider stance below completes the step.
        float footL = walk ? -2 : 0, footR = walk ? -8 : 0;
        // Legs with striped socks, then trainers.
        for (int side = -1; side <= 1; side += 2)
        {
            float fx = side * (walk ? 17 : 13), lift = side < 0 ? footR : footL;
            using (SKPath leg = Shapes.bar(new SKPoint(side * 10, -62), new SKPoint(fx, -14 + lift), 12)) part(canvas, leg, SKIN);
            // The sock's upper end is placed 72 percent of the way from hip to foot, so it follows
            // a slanting leg: walking, x runs from 10 to 17 and the sock starts at 15.04. Painted
            // after the leg and before the shoe, it covers the one and tucks into the other.
            using (SKPath sock = Shapes.bar(new SKPoint(side * 10 + (fx - side * 10) * 0.72f, -26 + lift), new SKPoint(fx, -12 + lift), 12.5f)) part(canvas, sock, Palette.WHITE);
            using (var stripe = Kit.strokePaint(Palette.RED, 2.6f)) canvas.DrawLine(fx - 5.5f, -20 + lift, fx + 5.5f, -20 + lift, stripe);
            using (SKPath shoe = Shapes.roundRect(new SKRect(fx - 13 + side * 2, -15 + lift, fx + 13 + side * 2, -1 + lift), 7)) part(canvas, shoe, Palette.RED);
            using (var sole = Kit.strokePaint(Palette.WHITE, 2.4f)) canvas.DrawLine(fx - 9 + side * 2, -4 + lift, fx + 9 + side * 2, -4 + lift, sole);
        }
        // Shorts and sweater.
        using (SKPath shorts = Shapes.polygon(5, new SKPoint(-25, -82), new SKPoint(25, -82), new SKPoint(27, -54), new SKPoint(3, -54), new SKPoint(0, -62), new SKPoint(-3, -54), new SKPoint(-27, -54)))
        {
            part(canvas, shorts, GORBLE_SHORTS);
        }
        using (SKPath sweater = Shapes.polygon(12, new SKPoint(-22, -126), new SKPoint(22, -126), new SKPoint(28, -74), new SKPoint(-28, -74)))
        {
            part(canvas, sweater, GORBLE_SWEATER);
            Kit.gloss(canvas, sweater, 0.3f);
        }
        using (SKPath hem = Shapes.roundRect(new SKRect(-28, -80, 28, -72), 3)) part(canvas, hem, Palette.darker(GORBLE_SWEATER, 0.12f), 3);
        using (SKPath starShape = Shapes.star(0, -101, 10, 4.6f, 5, 1.4f))
        {
            Kit.outline(canvas, starShape, 2.4f);
            Kit.fillVertical(canvas, starShape, Palette.GOLD_LIGHT, Palette.YELLOW);
        }
        var (shR, shL) = shoulders(true);
        var (hR, hL) = hands(f, true);
        // Arms that are not raised go behind the head, raised ones are painted at the very end.
        // Both places ask the same question, so each arm is drawn exactly once. ReachUp with side
        // 1 splits the pair: the right hand at x 14 is too near the middle to count as raised and
        // passes behind the face, while the left at x 34 passes in front.
        if (!raised(hR, true)) arm(canvas, shR, hR, GORBLE_SWEATER, 12, 0.55f);
        if (!raised(hL, true)) arm(canvas, shL, hL, GORBLE_SWEATER, 12, 0.55f);

        // Head: ears, face, hair with two big spikes, eyes, nose, cheeks and mouth.
        const float hy = -160;
        for (int side = -1; side <= 1; side += 2)
        {
            using SKPath ear = Shapes.oval(new SKRect(side * 37 - 8, hy - 8, side * 37 + 8, hy + 9));
            // The ears come before the face, whose edge at 38 then hides the inner part of each
            // ear, which spans 29 to 45.
            part(canvas, ear, SKIN);
        }
        using (SKPath face = Shapes.oval(new SKRect(-38, hy - 36, 38, hy + 36))) part(canvas, face, SKIN_LIGHT);
        // Cap and spikes are united into one path so that a single outline runs round the hair,
        // with no lines where the shapes overlap.
        using (SKPath hair = Shapes.union(
                   Shapes.oval(new SKRect(-40, hy - 42, 40, hy + 2)),
                   Shapes.polygon(3, new SKPoint(-18, hy - 30), new SKPoint(-8, hy - 62), new SKPoint(4, hy - 34)),
                   Shapes.polygon(3, new SKPoint(0, hy - 34), new SKPoint(16, hy - 60), new SKPoint(22, hy - 30))))
        {
            // Cut the fringe: keep the hair above a wavy line over the forehead.
            using var cut = new SKPath();
            // The path encloses everything below the fringe line and is subtracted from the hair.
            // It reaches past the cap at the sides (44 against 40) and below it (hy + 40 against
            // hy + 2), so that no slivers of hair are left over the face.
            cut.MoveTo(-44, hy - 6);
            cut.LineTo(-33, hy - 10);
            cut.QuadTo(-22, hy - 24, -12, hy - 18);
            cut.QuadTo(-2, hy - 28, 8, hy - 20);
            cut.QuadTo(20, hy - 27, 30, hy - 12);
            cut.LineTo(44, hy - 6);
            cut.LineTo(44, hy + 40);
            cut.LineTo(-44, hy + 40);
            cut.Close();
            using SKPath shaped = hair.Op(cut, SKPathOp.Difference) ?? new SKPath(hair);
            // Skia's path operation returns null when it fails. In that case a copy of the uncut
            // hair is painted, which would cover the forehead down to the eyes.
            part(canvas, shaped, GORBLE_HAIR);
            using var streak = Kit.strokePaint(Palette.withAlpha(GORBLE_HAIR_LIGHT, 0.9f), 3);
            canvas.DrawArc(new SKRect(-30, hy - 38, 18, hy - 8), 200, 60, false, streak);
        }
        float eyeY = hy - 2;
        eyes(canvas, f, 0, eyeY, 14, 9.5f, 11, GORBLE_IRIS);
        // Closed eyes go without brows.
        if (f.face != Face.Happy && f.face != Face.Sleepy)
        {
            using var brow = Kit.strokePaint(GORBLE_HAIR, 2.6f);
            // Negative lifts the brows, as for Wow. A worried brow drops by 1 while its inner end
            // rises by 2, so the slope grows: the outer end is at eyeY - 14 and the inner at eyeY
            // - 18, against 15 and 17 normally.
            float lift = f.face == Face.Wow ? -4 : f.face == Face.Worried ? 1 : 0;
            canvas.DrawLine(-20, eyeY - 15 + lift, -9, eyeY - 17 + lift + (f.face == Face.Worried ? -2 : 0), brow);
            canvas.DrawLine(9, eyeY - 17 + lift + (f.face == Face.Worried ? -2 : 0), 20, eyeY - 15 + lift, brow);
        }
        cheeks(canvas, 0, hy + 14, 25, 6, f.face == Face.Chew);
        using (var freckles = Kit.fillPaint(Palette.withAlpha(Palette.BROWN, 0.7f)))
        {
            foreach (float side in new[] { -1f, 1f })
            {
                canvas.DrawCircle(side * 22, hy + 11, 1.2f, freckles);
                canvas.DrawCircle(side * 27, hy + 14, 1.2f, freckles);
                canvas.DrawCircle(side * 23, hy + 16, 1.2f, freckles);
            }
        }
        using (SKPath nose = Shapes.oval(new SKRect(-4, hy + 6, 4, hy + 12))) Kit.fill(canvas, nose, Palette.darker(SKIN, 0.12f));
        mouth(canvas, f.face, 0, hy + 22, 10);
        // Raised arms pass in front of the ears and hair.
        if (raised(hR, true)) arm(canvas, shR, hR, GORBLE_SWEATER, 12, 0.55f);
        if (raised(hL, true)) arm(canvas, shL, hL, GORBLE_SWEATER, 12, 0.55f);
    }

    /// <summary>A hand up beside the head, whose arm is drawn over the head.</summary>
    private static bool raised(SKPoint hand, bool boy) => hand.Y < (boy ? -136 : -116) && MathF.Abs(hand.X) > 20;

    // ---- the girl ----

    private static void paintTansy(SKCanvas canvas, Figure f)
    {
        bool walk = f.pose == Pose.Walk;
        for (int side = -1; side <= 1; side += 2)
        {
            // Unlike the boy's, only her right foot leaves the ground in a walk, by 7 units.
            float fx = side * (walk ? 14 : 10), lift = walk && side < 0 ? -7 : 0;
            using (SKPath leg = Shapes.bar(new SKPoint(side * 8, -52), new SKPoint(fx, -10 + lift), 10)) part(canvas, leg, SKIN);
            using (SKPath sock = Shapes.bar(new SKPoint(side * 8 + (fx - side * 8) * 0.75f, -19 + lift), new SKPoint(fx, -9 + lift), 10.5f)) part(canvas, sock, Palette.WHITE);
            using (SKPath shoe = Shapes.roundRect(new SKRect(fx - 10 + side * 2, -11 + lift, fx + 10 + side * 2, -1 + lift), 5)) part(canvas, shoe, Palette.PURPLE);
            using (var strap = Kit.strokePaint(Palette.darker(Palette.PURPLE, 0.2f), 2)) canvas.DrawLine(fx - 7 + side * 2, -9 + lift, fx + 7 + side * 2, -9 + lift, strap);
        }
        using (SKPath dress = Shapes.polygon(8, new SKPoint(-16, -104), new SKPoint(16, -104), new SKPoint(22, -82), new SKPoint(34, -46), new SKPoint(-34, -46), new SKPoint(-22, -82)))
        {
            part(canvas, dress, TANSY_DRESS);
            canvas.Save();
            // The grid of dots is wider than the dress, and the clip cuts it to the skirt's shape.
            // It is lifted again before the gloss and the waistband.
            canvas.ClipPath(dress, SKClipOperation.Intersect, true);
            using var dots = Kit.fillPaint(Palette.withAlpha(Palette.WHITE, 0.95f));
            for (int row = 0; row < 5; row++)
            {
                for (int col = -4; col <= 4; col++)
                {
                    // Odd rows move by half the spacing of 9, which staggers the dots. The five
                    // rows run from y -98 to -54, and the hem is at -46, so a longer dress needs
                    // more rows.
                    float x = col * 9 + (row % 2) * 4.5f, y = -98 + row * 11;
                    canvas.DrawCircle(x, y, 2, dots);
                }
            }
            canvas.Restore();
            Kit.gloss(canvas, dress, 0.25f);
        }
        using (SKPath waist = Shapes.roundRect(new SKRect(-22, -86, 22, -79), 3)) part(canvas, waist, Palette.darker(TANSY_DRESS, 0.15f), 3);
        using (SKPath bow = Shapes.union(
                   Shapes.polygon(2, new SKPoint(0, -82.5f), new SKPoint(-11, -89), new SKPoint(-11, -76)),
                   Shapes.polygon(2, new SKPoint(0, -82.5f), new SKPoint(11, -89), new SKPoint(11, -76))))
        {
            part(canvas, bow, Palette.YELLOW, 2.6f);
        }
        using (SKPath collar = Shapes.union(Shapes.oval(new SKRect(-15, -108, 1, -97)), Shapes.oval(new SKRect(-1, -108, 15, -97)))) part(canvas, collar, Palette.WHITE, 2.6f);
        var (shR, shL) = shoulders(false);
        var (hR, hL) = hands(f, false);
        // Her arms are bare: the sleeve takes the skin colour and ends after 1 percent of the arm.
        // The test and the two drawing places work as for the boy, with a lower limit for her
        // smaller height.
        if (!raised(hR, false)) arm(canvas, shR, hR, SKIN, 10, 0.01f);
        if (!raised(hL, false)) arm(canvas, shL, hL, SKIN, 10, 0.01f);
        foreach (SKPoint sh in new[] { shR, shL })
        {
            using SKPath puff = Shapes.circle(sh.X, sh.Y + 1, 8.5f);
            // The puffed sleeves cover the shoulder ends of lowered arms. Raised arms are painted
            // later and lie over them.
            part(canvas, puff, TANSY_DRESS, 3);
        }

        const float hy = -138;
        // Bunches behind the head, then the face, the hair cap with its fringe, and the bows.
        for (int side = -1; side <= 1; side += 2)
        {
            using SKPath bunch = Shapes.union(
                Shapes.circle(side * 40, hy + 2, 16),
                Shapes.circle(side * 44, hy + 16, 12));
            // Each bunch is one united shape. It is painted before the face and the hair cap,
            // which hide its inner edge.
            part(canvas, bunch, TANSY_HAIR);
        }
        using (SKPath face = Shapes.oval(new SKRect(-34, hy - 32, 34, hy + 32))) part(canvas, face, SKIN_LIGHT);
        using (SKPath cap = Shapes.oval(new SKRect(-36, hy - 38, 36, hy + 4)))
        {
            using var cut = new SKPath();
            // The fringe is cut in the same way as the boy's: this path covers all below the wavy
            // line and is taken away from the cap.
            cut.MoveTo(-40, hy - 2);
            cut.QuadTo(-26, hy - 8, -20, hy - 18);
            cut.QuadTo(-8, hy - 12, 0, hy - 22);
            cut.QuadTo(10, hy - 12, 20, hy - 18);
            cut.QuadTo(26, hy - 8, 40, hy - 2);
            cut.LineTo(40, hy + 40);
            cut.LineTo(-40, hy + 40);
            cut.Close();
            using SKPath shaped = cap.Op(cut, SKPathOp.Difference) ?? new SKPath(cap);
            part(canvas, shaped, TANSY_HAIR);
            using var streak = Kit.strokePaint(Palette.withAlpha(TANSY_HAIR_LIGHT, 0.95f), 3);
            canvas.DrawArc(new SKRect(-26, hy - 34, 14, hy - 10), 200, 70, false, streak);
        }
        for (int side = -1; side <= 1; side += 2)
        {
            float bx = side * 30, by = hy - 20;
            using SKPath bow = Shapes.union(
                Shapes.polygon(2, new SKPoint(bx, by), new SKPoint(bx - 9, by - 7), new SKPoint(bx - 9, by + 7)),
                Shapes.polygon(2, new SKPoint(bx, by), new SKPoint(bx + 9, by - 7), new SKPoint(bx + 9, by + 7)));
            part(canvas, bow, Palette.YELLOW, 2.6f);
            using SKPath knot = Shapes.circle(bx, by, 3.2f);
            // The knot must follow the bow, since it hides the point where the two loops meet.
            part(canvas, knot, Palette.GOLD, 1.8f);
        }
        float eyeY = hy + 2;
        eyes(canvas, f, 0, eyeY, 13, 9, 10.5f, TANSY_IRIS);
        if (f.face != Face.Happy && f.face != Face.Sleepy)
        {
            using var lash = Kit.strokePaint(Palette.INK, 2.2f);
            foreach (float side in new[] { -1f, 1f })
            {
                // 13 is the eye distance passed to eyes above and 8 leads almost to the eye's
                // outer edge, so the lash starts 21 from the middle and runs outwards and up. If
                // the eyes move, this has to move with them.
                float ex = side * 13 + side * 8;
                canvas.DrawLine(ex, eyeY - 7, ex + side * 4, eyeY - 10, lash);
            }
        }
        // Her cheeks are never puffed, so Chew shows only in her mouth.
        cheeks(canvas, 0, hy + 13, 22, 5.5f, false);
        using (SKPath nose = Shapes.oval(new SKRect(-3, hy + 8, 3, hy + 13))) Kit.fill(canvas, nose, Palette.darker(SKIN, 0.12f));
        mouth(canvas, f.face, 0, hy + 21, 8.5f);
        // Raised arms come last so that they pass in front of the bunches and bows.
        if (raised(hR, false)) arm(canvas, shR, hR, SKIN, 10, 0.01f);
        if (raised(hL, false)) arm(canvas, shL, hL, SKIN, 10, 0.01f);
    }
}

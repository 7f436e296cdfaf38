/*
 * Paints cartoon story props straight onto a SkiaSharp canvas: animals, space toys, a corn cob, a
 * pumpkin, a jar and a ghost. Canvas y grows downward, so subtracting from footY goes up, and
 * proportions are fractions of the size passed in. Depth comes only from paint order, so later
 * shapes hide the joins of earlier ones and reordering calls changes the picture. Larger props
 * reuse smaller ones: planet calls rope, jar calls spider and puzzlePieces calls puzzlePiece.
 * Where a method rotates, scales or clips, it pairs Save with Restore, so the caller's canvas
 * state comes back unchanged.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Story;

// The things of the middle rooms: piglets, space, the corn cob, the pumpkin and its spiders.
public static partial class Props
{
    /// <summary>
    /// Base tone of the pig: legs, ears, snout and nostrils are darker shades computed from it, so
    /// changing this one value recolours them together. The cheeks use the palette's red instead.
    /// </summary>
    public static readonly SKColor PIG = new(0xFF, 0xB3, 0xC8);

    /// <summary>A round pig standing on footY, facing us; width w. Happy pigs close their eyes in a smile.</summary>
    public static void pig(SKCanvas canvas, float x, float footY, float w, bool happy = false, float hop = 0)
    {
        float lw = line(w * 1.2f), h = w * 0.86f;
        // A positive hop lifts the whole pig, because legs, body and face are placed from y and
        // never from footY directly.
        float y = footY - hop;
        float cx = x, cy = y - h * 0.5f;
        // Legs go down before the body, which hides their tops. They reach 0.2h up from y while
        // the body oval ends 0.08h above y, so only that last strip shows as feet.
        foreach (float side in new[] { -1f, 1f })
        {
            using SKPath leg = Shapes.roundRect(new SKRect(cx + side * w * 0.22f - w * 0.09f, y - h * 0.2f, cx + side * w * 0.22f + w * 0.09f, y), w * 0.05f);
            Kit.body(canvas, leg, Palette.darker(PIG, 0.08f), lw, withShadow: false, withGloss: false);
        }
        // Ears also precede the body: their inner corners vanish under it, while the tips at 0.58h
        // above centre clear the body's top at 0.45h.
        foreach (float side in new[] { -1f, 1f })
        {
            using SKPath ear = Shapes.polygon(w * 0.05f, new SKPoint(cx + side * w * 0.18f, cy - h * 0.34f), new SKPoint(cx + side * w * 0.44f, cy - h * 0.58f), new SKPoint(cx + side * w * 0.42f, cy - h * 0.22f));
            Kit.body(canvas, ear, Palette.darker(PIG, 0.05f), lw, withShadow: false, withGloss: false);
        }
        using (SKPath body = Shapes.oval(new SKRect(cx - w / 2, cy - h * 0.45f, cx + w / 2, cy + h * 0.42f))) Kit.body(canvas, body, PIG, lw);
        // Snout, nostrils, eyes, cheeks and a little smile.
        using (SKPath snout = Shapes.oval(new SKRect(cx - w * 0.16f, cy - h * 0.02f, cx + w * 0.16f, cy + h * 0.2f))) Kit.body(canvas, snout, Palette.darker(PIG, 0.12f), lw * 0.8f, withShadow: false, withGloss: false);
        using (var dot = Kit.fillPaint(Palette.darker(PIG, 0.55f)))
        {
            canvas.DrawOval(cx - w * 0.06f, cy + h * 0.09f, w * 0.025f, h * 0.04f, dot);
            canvas.DrawOval(cx + w * 0.06f, cy + h * 0.09f, w * 0.025f, h * 0.04f, dot);
        }
        foreach (float side in new[] { -1f, 1f })
        {
            float ex = cx + side * w * 0.17f, ey = cy - h * 0.14f;
            if (happy)
            {
                using var lid = Kit.strokePaint(Palette.INK, Math.Max(1.5f, lw * 0.8f));
                // Skia measures angles clockwise from the right, so 200 sweeping 140 runs over the
                // top of the box and gives an arched, closed eye. The mouth's 20 sweeping 140 runs
                // through the bottom and curves the other way.
                canvas.DrawArc(new SKRect(ex - w * 0.05f, ey - w * 0.03f, ex + w * 0.05f, ey + w * 0.06f), 200, 140, false, lid);
            }
            else
            {
                using var eye = Kit.fillPaint(Palette.INK);
                // The minimum radius keeps the eye visible on a tiny pig: at w = 40 the scaled
                // radius would be 1.4, so 1.6 is used.
                canvas.DrawCircle(ex, ey, Math.Max(1.6f, w * 0.035f), eye);
                using var shine = Kit.fillPaint(Palette.WHITE);
                canvas.DrawCircle(ex - w * 0.01f, ey - w * 0.012f, Math.Max(0.6f, w * 0.012f), shine);
            }
            using SKPath cheek = Shapes.oval(new SKRect(ex + side * w * 0.05f - w * 0.06f, cy + h * 0.04f, ex + side * w * 0.05f + w * 0.06f, cy + h * 0.12f));
            Kit.fill(canvas, cheek, Palette.withAlpha(Palette.RED, 0.3f));
        }
        using (var smile = Kit.strokePaint(Palette.INK, Math.Max(1.4f, lw * 0.7f))) canvas.DrawArc(new SKRect(cx - w * 0.08f, cy + h * 0.16f, cx + w * 0.08f, cy + h * 0.28f), 20, 140, false, smile);
    }

    /// <summary>A broken picture: its pieces (jigsaw-like squares) scattered about a centre.</summary>
    public static void puzzlePieces(SKCanvas canvas, float x, float y, float size, ulong seed, int count = 5)
    {
        var dice = new Fx.Dice(seed);
        for (int i = 0; i < count; i++)
        {
            // Pieces scatter in a wide, flat band: with size 100 a centre lies up to 100 to either
            // side but only 30 above or below (0.5 * 0.6). The three rolls come from one dice in
            // this order, so swapping or adding a call changes the layout for a given seed.
            float px = x + dice.next(-1, 1) * size, py = y + dice.next(-0.5f, 0.5f) * size * 0.6f, turn = dice.next(-30, 30);
            puzzlePiece(canvas, px, py, size * 0.36f, Fx.CONFETTI[(i + (int)seed) % 6], turn);
        }
    }

    /// <summary>One square piece of a picture with two knobs, centred at (x, y), s across.</summary>
    public static void puzzlePiece(SKCanvas canvas, float x, float y, float s, SKColor color, float turn = 0)
    {
        using SKPath piece = Shapes.rotated(Shapes.union(
            Shapes.roundRect(new SKRect(x - s / 2, y - s / 2, x + s / 2, y + s / 2), s * 0.1f),
            Shapes.circle(x + s / 2, y, s * 0.16f),
            Shapes.circle(x, y - s / 2, s * 0.16f)), turn, x, y);
        // The two knobs are circles centred on the right and top edges, so half of each, 0.16s,
        // sticks out. They are merged with the square before painting, which gives the piece a
        // single outline, and the turn pivots on the square's centre rather than on the lopsided
        // whole.
        Kit.body(canvas, piece, color, line(s * 2), withGloss: false);
    }

    // ---- level 6: space ----

    /// <summary>A toy rocket standing on footY (or flying, with a flame under it), height h.</summary>
    public static void rocket(SKCanvas canvas, float x, float footY, float h, SKColor color, bool flame = false, float tilt = 0)
    {
        float w = h * 0.36f, lw = line(h * 0.7f);
        canvas.Save();
        // Tilting about mid-height keeps the rocket in place as it leans. The rotation stays in
        // force for the flame, fins and hull until the last Restore.
        canvas.RotateDegrees(tilt, x, footY - h / 2);
        // The flame is painted first so that hull and nozzle cover its flat upper edge. Its tip
        // hangs 0.45h below footY, so a flying rocket needs that much room underneath.
        if (flame)
        {
            using SKPath fire = Shapes.union(
                Shapes.polygon(w * 0.1f, new SKPoint(x - w * 0.32f, footY - h * 0.1f), new SKPoint(x + w * 0.32f, footY - h * 0.1f), new SKPoint(x, footY + h * 0.45f)));
            Kit.outline(canvas, fire, lw);
            Kit.fillVertical(canvas, fire, Palette.YELLOW, Palette.RED);
            using SKPath core = Shapes.polygon(w * 0.05f, new SKPoint(x - w * 0.16f, footY - h * 0.08f), new SKPoint(x + w * 0.16f, footY - h * 0.08f), new SKPoint(x, footY + h * 0.22f));
            Kit.fill(canvas, core, Palette.GOLD_LIGHT);
        }
        // The fins' inner edges lie at 0.35w, inside the hull's sides, so the hull must be painted
        // after them to hide the roots.
        foreach (float side in new[] { -1f, 1f })
        {
            using SKPath fin = Shapes.polygon(w * 0.06f, new SKPoint(x + side * w * 0.35f, footY - h * 0.42f), new SKPoint(x + side * w * 0.85f, footY - h * 0.08f), new SKPoint(x + side * w * 0.8f, footY), new SKPoint(x + side * w * 0.35f, footY - h * 0.12f));
            Kit.body(canvas, fin, Palette.RED, lw, withShadow: false, withGloss: false);
        }
        using var hull = new SKPath();
        // The outline starts at the nose tip, runs down the right side, across the flat base and
        // back up the left with mirrored control points. Change both curves together to keep the
        // rocket symmetrical.
        hull.MoveTo(x, footY - h);
        hull.CubicTo(x + w * 0.5f, footY - h * 0.8f, x + w * 0.55f, footY - h * 0.45f, x + w * 0.42f, footY - h * 0.08f);
        hull.LineTo(x - w * 0.42f, footY - h * 0.08f);
        hull.CubicTo(x - w * 0.55f, footY - h * 0.45f, x - w * 0.5f, footY - h * 0.8f, x, footY - h);
        hull.Close();
        Kit.body(canvas, hull, Palette.WHITE, lw, withShadow: false);
        // This inner Save guards only the clip. Nose and band are plain rectangles 2w wide that
        // the hull shape trims, and the matching Restore drops the clip but keeps the tilt.
        canvas.Save();
        canvas.ClipPath(hull, SKClipOperation.Intersect, true);
        using (var nose = Kit.fillPaint(color)) canvas.DrawRect(x - w, footY - h, w * 2, h * 0.24f, nose);
        using (var band = Kit.fillPaint(color)) canvas.DrawRect(x - w, footY - h * 0.22f, w * 2, h * 0.08f, band);
        canvas.Restore();
        // The clipped colours have painted over the inner half of the hull's edge, so the edge is
        // stroked again on top.
        using (var edge = Kit.strokePaint(Palette.INK, lw)) canvas.DrawPath(hull, edge);
        using (SKPath window = Shapes.circle(x, footY - h * 0.56f, w * 0.22f))
        {
            Kit.outline(canvas, window, lw);
            Kit.fillVertical(canvas, window, Palette.lighter(Palette.SKY_TOP, 0.5f), Palette.BLUE);
        }
        using (SKPath nozzle = Shapes.roundRect(new SKRect(x - w * 0.28f, footY - h * 0.1f, x + w * 0.28f, footY - h * 0.02f), 2)) Kit.body(canvas, nozzle, Palette.GREY, lw, withShadow: false, withGloss: false);
        canvas.Restore();
    }

    /// <summary>The launch pad: a little stand with a big round button at its foot.</summary>
    public static void launchPad(SKCanvas canvas, float x, float footY, float w, bool pressed = false)
    {
        float lw = line(w);
        using (SKPath pad = Shapes.polygon(4, new SKPoint(x - w * 0.5f, footY), new SKPoint(x - w * 0.36f, footY - w * 0.14f), new SKPoint(x + w * 0.36f, footY - w * 0.14f), new SKPoint(x + w * 0.5f, footY)))
        {
            Kit.body(canvas, pad, Palette.GREY, lw, withGloss: false);
        }
        using (var stripes = Kit.strokePaint(Palette.YELLOW, w * 0.03f))
        {
            // Five stripes sit at -0.28w to 0.28w, each leaning right as it rises. The outermost
            // ends at 0.31w, within the pad's top half-width of 0.36w, so no clip is needed.
            for (int i = -2; i <= 2; i++) canvas.DrawLine(x + i * w * 0.14f - w * 0.03f, footY - w * 0.02f, x + i * w * 0.14f + w * 0.03f, footY - w * 0.12f, stripes);
        }
        // The button box stands to the right, with its left side at 0.5w touching the pad's foot.
        // The whole prop therefore spans from -0.5w to 0.74w and is not centred on x.
        float bx = x + w * 0.62f, by = footY - w * 0.08f;
        using (SKPath box = Shapes.roundRect(new SKRect(bx - w * 0.12f, by - w * 0.06f, bx + w * 0.12f, footY), 3)) Kit.body(canvas, box, Palette.GREY, lw, withGloss: false);
        // Pressing lowers only the top of the button while its bottom stays put: at w = 100 its
        // height goes from 10 to 6.
        using (SKPath button = Shapes.oval(new SKRect(bx - w * 0.09f, by - w * (pressed ? 0.08f : 0.12f), bx + w * 0.09f, by - w * 0.02f))) Kit.body(canvas, button, Palette.RED, lw, withShadow: false);
    }

    /// <summary>A ringed planet of radius r at (x, y), hanging on a rope from ropeTop when it is given.</summary>
    public static void planet(SKCanvas canvas, float x, float y, float r, SKColor color, float ropeTop = float.NaN)
    {
        float lw = line(r * 2);
        // NaN stands for "no rope" and needs IsNaN, since NaN compares unequal even to itself. The
        // rope ends at the top of the ball.
        if (!float.IsNaN(ropeTop)) rope(canvas, x, ropeTop, x, y - r, Math.Max(2, r * 0.08f));
        // The ring is painted in two halves, this one before the ball and the other after it, so
        // that it seems to pass behind and then in front. Both halves need the same radius, band
        // width and scale or they will not meet at the sides.
        using (SKPath back = Shapes.arcBand(x, y, r * 1.5f, 180, 180, r * 0.22f))
        {
            canvas.Save();
            canvas.Scale(1, 0.35f, x, y);
            // The 0.35 scale flattens strokes as well as shape, so a thicker line goes in. Where
            // the ring runs level it comes out near 0.58 lw, and where it turns at the sides near
            // 1.67 lw.
            Kit.body(canvas, back, Palette.YELLOW, lw / 0.6f, withShadow: false, withGloss: false);
            canvas.Restore();
        }
        using (SKPath ball = Shapes.circle(x, y, r))
        {
            Kit.body(canvas, ball, color, lw);
            canvas.Save();
            // The stripe's arc ends about 1.3r to either side of the centre, so the clip cuts it
            // off at the ball's edge.
            canvas.ClipPath(ball, SKClipOperation.Intersect, true);
            using var band = Kit.strokePaint(Palette.withAlpha(Palette.darker(color, 0.2f), 0.8f), r * 0.2f);
            canvas.DrawArc(new SKRect(x - r * 1.4f, y - r * 0.5f, x + r * 1.4f, y + r * 1.1f), 200, 140, false, band);
            canvas.Restore();
        }
        using (SKPath front = Shapes.arcBand(x, y, r * 1.5f, 0, 180, r * 0.22f))
        {
            canvas.Save();
            canvas.Scale(1, 0.35f, x, y);
            Kit.body(canvas, front, Palette.YELLOW, lw / 0.6f, withShadow: false, withGloss: false);
            canvas.Restore();
        }
    }

    /// <summary>A rope from (x0, y0) to (x1, y1), with a twist pattern.</summary>
    public static void rope(SKCanvas canvas, float x0, float y0, float x1, float y1, float thickness)
    {
        using SKPath cord = Shapes.bar(new SKPoint(x0, y0), new SKPoint(x1, y1), thickness);
        Kit.outline(canvas, cord, Math.Max(1, thickness * 0.35f));
        Kit.fill(canvas, cord, new SKColor(0xE2, 0xB8, 0x78));
        using var twist = Kit.strokePaint(Palette.darker(new SKColor(0xE2, 0xB8, 0x78), 0.25f), Math.Max(0.8f, thickness * 0.25f));
        float len = MathF.Sqrt((x1 - x0) * (x1 - x0) + (y1 - y0) * (y1 - y0));
        // Marks start one thickness in and repeat every 1.6 thicknesses: length 20 at thickness 4
        // gives marks at 4, 10.4 and 16.8. A zero-length rope skips the loop, so the division by
        // len is never reached with zero. Thickness must be positive because it is the step;
        // planet passes at least 2.
        for (float t = thickness; t < len; t += thickness * 1.6f)
        {
            float k = t / len, px = x0 + (x1 - x0) * k, py = y0 + (y1 - y0) * k;
            // Each mark is as long as the rope is thick (0.8 across, 0.6 down) and keeps the same
            // slant on the canvas whichever way the rope runs.
            canvas.DrawLine(px - thickness * 0.4f, py - thickness * 0.3f, px + thickness * 0.4f, py + thickness * 0.3f, twist);
        }
    }

    /// <summary>A crescent moon, centred at (x, y).</summary>
    public static void moon(SKCanvas canvas, float x, float y, float r)
    {
        using SKPath shape = Shapes.subtract(Shapes.circle(x, y, r), Shapes.circle(x + r * 0.5f, y - r * 0.3f, r * 0.85f));
        // The circle cut away sits up and to the right, leaving the crescent at the lower left,
        // about 0.73r at its thickest. The given centre is that of the full disc, not of the
        // visible sliver.
        Kit.body(canvas, shape, Palette.YELLOW, line(r * 2), withShadow: false);
    }

    // ---- level 7: the corn loft ----

    /// <summary>A big corn cob on a little stand (or without it), standing on footY; popped kernels are left out of its rows.</summary>
    public static void cornCob(SKCanvas canvas, float x, float footY, float h, int popped = 0, bool stand = true)
    {
        float w = h * 0.34f, lw = line(h * 0.8f);
        if (stand) pedestal(canvas, x, footY, w * 1.6f, h * 0.18f, WOOD);
        // Cob and husk are placed from footY whether or not the stand is drawn, so switching it
        // off removes the pedestal and moves nothing else.
        float top = footY - h, bottom = footY - h * 0.2f;
        using (SKPath husk = Shapes.union(
                   Shapes.polygon(w * 0.1f, new SKPoint(x - w * 0.1f, bottom), new SKPoint(x - w * 0.9f, top + h * 0.35f), new SKPoint(x - w * 0.3f, bottom)),
                   Shapes.polygon(w * 0.1f, new SKPoint(x + w * 0.1f, bottom), new SKPoint(x + w * 0.9f, top + h * 0.38f), new SKPoint(x + w * 0.3f, bottom))))
        {
            Kit.body(canvas, husk, Palette.GREEN, lw, withGloss: false);
        }
        using SKPath cob = Shapes.roundRect(new SKRect(x - w / 2, top, x + w / 2, bottom + w * 0.1f), w * 0.5f);
        Kit.body(canvas, cob, Palette.YELLOW, lw, withShadow: false);
        canvas.Save();
        canvas.ClipPath(cob, SKClipOperation.Intersect, true);
        // Counts kernel positions across rows, skipped ones included, so that a gap does not shift
        // the ones after it.
        int index = 0;
        for (float ky = top + w * 0.22f; ky < bottom; ky += w * 0.2f)
        {
            for (int col = -2; col <= 2; col++)
            {
                index++;
                // Odd rows move right by half a column. Starting at 0.22w with steps of 0.2w gives
                // row values of 1.1, 2.1, 3.1 and so on, which stay clear of whole numbers, so
                // float rounding cannot flip a row's parity.
                float kx = x + col * w * 0.2f + ((int)((ky - top) / (w * 0.2f)) % 2) * w * 0.1f;
                // popped is a share in sevenths, not a number of kernels: 0 keeps them all, 2
                // drops positions 7, 8, 14, 15 and so on, and 7 or more empties the cob. With five
                // kernels to a row, the gaps land in different columns from row to row.
                if (index % 7 < popped) continue;
                using SKPath kernel = Shapes.oval(new SKRect(kx - w * 0.085f, ky - w * 0.085f, kx + w * 0.085f, ky + w * 0.085f));
                Kit.outline(canvas, kernel, lw * 0.35f, Palette.GOLD_DARK);
                Kit.fillVertical(canvas, kernel, Palette.GOLD_LIGHT, Palette.GOLD);
            }
        }
        canvas.Restore();
        // Stroked after the clip is lifted, because the kernels may have covered the inner half of
        // the cob's edge.
        using var edge = Kit.strokePaint(Palette.INK, lw);
        canvas.DrawPath(cob, edge);
    }

    // ---- level 8: the pumpkin and its spiders ----

    /// <summary>A big friendly pumpkin standing on footY, with a carved smiling face that glows when lit.</summary>
    public static void pumpkin(SKCanvas canvas, float x, float footY, float w, bool lit = true, bool openMouth = false)
    {
        float h = w * 0.78f, lw = line(w * 1.1f), cy = footY - h / 2;
        // The halo comes first so that the pumpkin sits in front of its own light.
        if (lit) Fx.light(canvas, x, cy, w * 0.9f, Palette.ORANGE, 0.35f);
        using (SKPath stem = Shapes.rotated(Shapes.roundRect(new SKRect(x - w * 0.05f, footY - h - w * 0.14f, x + w * 0.06f, footY - h + w * 0.06f), w * 0.03f), 12, x, footY - h))
        {
            Kit.body(canvas, stem, Palette.darker(Palette.GREEN, 0.2f), lw, withShadow: false, withGloss: false);
        }
        // Three overlapping ovals become one shape so that no outline shows between them; the ribs
        // painted next suggest the segments instead. The middle oval is 0.08h taller than its
        // neighbours.
        using (SKPath body = Shapes.union(
                   Shapes.oval(new SKRect(x - w * 0.5f, footY - h * 0.92f, x - w * 0.02f, footY)),
                   Shapes.oval(new SKRect(x + w * 0.02f, footY - h * 0.92f, x + w * 0.5f, footY)),
                   Shapes.oval(new SKRect(x - w * 0.3f, footY - h, x + w * 0.3f, footY))))
        {
            Kit.body(canvas, body, Palette.ORANGE, lw);
        }
        using (var ribs = Kit.strokePaint(Palette.withAlpha(Palette.darker(Palette.ORANGE, 0.3f), 0.9f), lw * 0.8f))
        {
            canvas.DrawArc(new SKRect(x - w * 0.3f, footY - h * 0.96f, x + w * 0.02f, footY - h * 0.04f), 110, 140, false, ribs);
            canvas.DrawArc(new SKRect(x - w * 0.02f, footY - h * 0.96f, x + w * 0.3f, footY - h * 0.04f), -70, 140, false, ribs);
        }
        SKColor glow = lit ? Palette.GOLD_LIGHT : Palette.darker(Palette.ORANGE, 0.55f);
        foreach (float side in new[] { -1f, 1f })
        {
            using SKPath eye = Shapes.polygon(w * 0.015f, new SKPoint(x + side * w * 0.22f, cy - h * 0.02f), new SKPoint(x + side * w * 0.12f, cy - h * 0.26f), new SKPoint(x + side * w * 0.04f, cy - h * 0.02f));
            Kit.outline(canvas, eye, lw * 0.7f);
            Kit.fill(canvas, eye, glow);
        }
        using var smile = new SKPath();
        smile.MoveTo(x - w * 0.28f, cy + h * 0.08f);
        // A quadratic curve reaches only halfway to its control point, so the lower lip's middle
        // lies 0.22h below cy, or 0.29h when open. The upper lip's lies at 0.13h, which makes the
        // mouth 0.09h or 0.16h deep there.
        smile.QuadTo(x, cy + h * (openMouth ? 0.5f : 0.36f), x + w * 0.28f, cy + h * 0.08f);
        smile.QuadTo(x, cy + h * 0.18f, x - w * 0.28f, cy + h * 0.08f);
        smile.Close();
        Kit.outline(canvas, smile, lw * 0.7f);
        Kit.fill(canvas, smile, glow);
        // Painted in the skin colour over the glow, so it reads as a part left uncarved. It ends
        // at 0.22h, spanning the closed smile but leaving a gap below when the mouth is open.
        using (SKPath tooth = Shapes.roundRect(new SKRect(x - w * 0.05f, cy + h * 0.14f, x + w * 0.05f, cy + h * 0.22f), 1)) Kit.fill(canvas, tooth, Palette.ORANGE);
    }

    /// <summary>A cute little spider, centred at (x, y), body size across; hanging on a thread from threadTop when given.</summary>
    public static void spider(SKCanvas canvas, float x, float y, float size, float threadTop = float.NaN, float turn = 0)
    {
        float lw = line(size * 2);
        // The thread is drawn before the rotation so that it stays vertical while the spider
        // turns. It runs to the centre, where the body later covers its end.
        if (!float.IsNaN(threadTop))
        {
            using var thread = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.85f), Math.Max(1, size * 0.05f));
            canvas.DrawLine(x, threadTop, x, y, thread);
        }
        canvas.Save();
        canvas.RotateDegrees(turn, x, y);
        using var legs = Kit.strokePaint(Palette.INK, Math.Max(1.4f, size * 0.09f));
        for (int side = -1; side <= 1; side += 2)
        {
            for (int i = 0; i < 4; i++)
            {
                // The four legs fan out at -40, -12, 16 and 44 degrees, and side mirrors them. At
                // size 100 the knees go from about 47 above the centre to 13 below it, and the
                // feet from 35 to 53 below.
                float a = (-40 + i * 28) * MathF.PI / 180;
                var knee = new SKPoint(x + side * size * 0.55f * MathF.Cos(a), y + size * 0.45f * MathF.Sin(a) - size * 0.18f);
                var foot = new SKPoint(x + side * size * 0.85f * MathF.Cos(a * 0.8f), y + size * 0.45f + i * size * 0.06f - size * 0.1f);
                using var leg = new SKPath();
                leg.MoveTo(x, y);
                leg.LineTo(knee);
                leg.LineTo(foot);
                canvas.DrawPath(leg, legs);
            }
        }
        // Painted over the legs, which start at the centre, so that they seem to grow from the
        // body's rim.
        using (SKPath body = Shapes.circle(x, y, size * 0.38f)) Kit.body(canvas, body, Palette.lighter(Palette.INK, 0.15f), lw, withShadow: false);
        foreach (float side in new[] { -1f, 1f })
        {
            using var eye = Kit.fillPaint(Palette.WHITE);
            canvas.DrawCircle(x + side * size * 0.13f, y - size * 0.06f, size * 0.11f, eye);
            using var pupil = Kit.fillPaint(Palette.INK);
            canvas.DrawCircle(x + side * size * 0.13f, y - size * 0.04f, size * 0.055f, pupil);
        }
        using (var smile = Kit.strokePaint(Palette.WHITE, Math.Max(1, size * 0.05f))) canvas.DrawArc(new SKRect(x - size * 0.1f, y + size * 0.02f, x + size * 0.1f, y + size * 0.16f), 20, 140, false, smile);
        canvas.Restore();
    }

    /// <summary>A glass jar with a lid standing on footY, with spiders inside.</summary>
    public static void jar(SKCanvas canvas, float x, float footY, float h, int spiders = 0)
    {
        float w = h * 0.72f, lw = line(h);
        using SKPath glass = Shapes.roundRect(new SKRect(x - w / 2, footY - h * 0.86f, x + w / 2, footY), w * 0.18f);
        // The glass is see-through, so shadow, fill and edge are separate steps here, letting the
        // spiders go between the fill and the edge.
        Kit.shadow(canvas, glass, lw, lw, lw);
        Kit.fill(canvas, glass, Palette.withAlpha(Palette.lighter(Palette.SKY_TOP, 0.5f), 0.45f));
        for (int i = 0; i < spiders; i++)
        {
            // Spiders fill columns left, middle, right, then stack upwards by 0.24h, odd ones
            // 0.06h higher: number 5 sits on the right at 0.52h above footY. Nine fit under the
            // lid; a tenth would be placed at h, on the lid itself.
            float sx = x + ((i % 3) - 1) * w * 0.26f, sy = footY - h * 0.22f - (i / 3) * h * 0.24f - (i % 2) * h * 0.06f;
            // The turn is worked out from the index, giving -20, 17, 14, 11 and so on within -20
            // to 19 degrees, so a jar looks the same each time it is drawn. NaN means no thread.
            spider(canvas, sx, sy, h * 0.16f, float.NaN, (i * 37) % 40 - 20);
        }
        using (var edge = Kit.strokePaint(Palette.INK, lw)) canvas.DrawPath(glass, edge);
        using (var shine = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.85f), lw * 1.2f)) canvas.DrawLine(x - w * 0.32f, footY - h * 0.7f, x - w * 0.32f, footY - h * 0.25f, shine);
        using SKPath lid = Shapes.roundRect(new SKRect(x - w * 0.44f, footY - h, x + w * 0.44f, footY - h * 0.84f), h * 0.04f);
        Kit.body(canvas, lid, Palette.RED, lw, withShadow: false);
    }

    /// <summary>A small friendly ghost floating at (x, y), size across, waving its little arms.</summary>
    public static void ghost(SKCanvas canvas, float x, float y, float size)
    {
        float r = size / 2, lw = line(size * 1.4f);
        using var shape = new SKPath();
        shape.MoveTo(x - r, y);
        // The half circle begins exactly where MoveTo left off and runs over the head to the right
        // side, so no stray joining line appears.
        shape.ArcTo(new SKRect(x - r, y - r, x + r, y + r), 180, 180, false);
        shape.LineTo(x + r, y + r * 0.9f);
        for (int i = 0; i < 4; i++)
        {
            float x0 = x + r - i * r / 2, x1 = x + r - (i + 1) * r / 2;
            // The hem runs right to left in four waves, each r/2 wide, meeting at 0.9r. Even waves
            // dip to about 1.13r and odd ones rise to about 0.83r, halfway to their control
            // points. Four waves end exactly at the left side, where Close draws the edge back up.
            shape.QuadTo((x0 + x1) / 2, y + r * (i % 2 == 0 ? 1.35f : 0.75f), x1, y + r * 0.9f);
        }
        shape.Close();
        using SKPath arms = Shapes.union(Shapes.oval(new SKRect(x - r * 1.35f, y - r * 0.1f, x - r * 0.7f, y + r * 0.25f)), Shapes.oval(new SKRect(x + r * 0.7f, y - r * 0.35f, x + r * 1.35f, y)));
        using SKPath whole = Shapes.union(new SKPath(shape), new SKPath(arms));
        // Body and arms are merged so that one outline runs around both. The right arm sits 0.25r
        // higher than the left, which gives the wave. The union is handed copies, while shape and
        // arms remain owned by this method.
        Kit.body(canvas, whole, Palette.WHITE, lw);
        using var eye = Kit.fillPaint(Palette.INK);
        canvas.DrawOval(x - r * 0.3f, y - r * 0.15f, r * 0.1f, r * 0.16f, eye);
        canvas.DrawOval(x + r * 0.3f, y - r * 0.15f, r * 0.1f, r * 0.16f, eye);
        using SKPath mouth = Shapes.oval(new SKRect(x - r * 0.14f, y + r * 0.12f, x + r * 0.14f, y + r * 0.42f));
        Kit.fill(canvas, mouth, Palette.INK);
        using SKPath blush = Shapes.oval(new SKRect(x - r * 0.62f, y + r * 0.05f, x - r * 0.38f, y + r * 0.2f));
        Kit.fill(canvas, blush, Palette.withAlpha(Palette.PINK, 0.5f));
    }
}

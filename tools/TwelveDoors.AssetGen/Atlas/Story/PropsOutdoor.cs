/*
 * Draws the props of the party, beach, castle and golden room, plus the museum and its crowd, onto
 * an SKCanvas. It is the same static class as the furniture, so it uses WOOD and the line, key and
 * rope helpers by their bare names. Most pieces are sized as fractions of one given measure and
 * painted back to front, with Fx adding glows, twinkles and motion marks. Some props are built
 * from others: the palm hangs up coconuts, the statue stacks its parts, and the museum is handed
 * to Museum.paint. Methods that turn or clip the canvas put it back with Restore before they
 * return.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Intro;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Story;

// The things of the last rooms: the party, the beach, the castle and the last, golden room; and the museum outside.
public static partial class Props
{
    // ---- level 9: the party ----

    /// <summary>A gift box with a ribbon and bow standing on footY; with a lid lifted open when asked.</summary>
    public static void gift(SKCanvas canvas, float x, float footY, float w, SKColor color, SKColor ribbon, float lidUp = 0)
    {
        // w is the width of the lid; the box is 0.88 w wide and 0.78 w high. A closed gift with
        // its bow is about 1.14 w high.
        float h = w * 0.78f, lw = line(w * 1.2f);
        using (SKPath box = Shapes.roundRect(new SKRect(x - w * 0.44f, footY - h, x + w * 0.44f, footY), w * 0.06f)) Kit.body(canvas, box, color, lw);
        using (SKPath band = Shapes.roundRect(new SKRect(x - w * 0.08f, footY - h, x + w * 0.08f, footY), 1))
        {
            Kit.outline(canvas, band, lw * 0.6f);
            Kit.fillVertical(canvas, band, Palette.lighter(ribbon, 0.2f), ribbon);
        }
        // The lid, its band, the bow and the knot are all placed from lidY, so they rise together
        // while the box stays. lidUp is a distance in canvas units, not a fraction: with w = 100
        // and lidUp = 30, lidY is 108 above footY. At zero the lid overlaps the box by w * 0.02.
        float lidY = footY - h - lidUp;
        using (SKPath lid = Shapes.roundRect(new SKRect(x - w * 0.5f, lidY - w * 0.18f, x + w * 0.5f, lidY + w * 0.02f), w * 0.05f)) Kit.body(canvas, lid, Palette.lighter(color, 0.1f), lw, withShadow: false);
        using (SKPath lidBand = Shapes.roundRect(new SKRect(x - w * 0.09f, lidY - w * 0.18f, x + w * 0.09f, lidY + w * 0.02f), 1))
        {
            Kit.outline(canvas, lidBand, lw * 0.6f);
            Kit.fill(canvas, lidBand, ribbon);
        }
        using SKPath bow = Shapes.union(
            Shapes.rotated(Shapes.oval(new SKRect(x - w * 0.3f, lidY - w * 0.36f, x - w * 0.02f, lidY - w * 0.16f)), 18, x - w * 0.16f, lidY - w * 0.26f),
            Shapes.rotated(Shapes.oval(new SKRect(x + w * 0.02f, lidY - w * 0.36f, x + w * 0.3f, lidY - w * 0.16f)), -18, x + w * 0.16f, lidY - w * 0.26f));
        // The loops are ovals turned 18 degrees in opposite directions, each about its own centre.
        // The knot follows to cover the place where they meet.
        Kit.body(canvas, bow, ribbon, lw, withShadow: false, withGloss: false);
        using SKPath knot = Shapes.circle(x, lidY - w * 0.2f, w * 0.06f);
        Kit.body(canvas, knot, Palette.lighter(ribbon, 0.2f), lw * 0.8f, withShadow: false, withGloss: false);
    }

    /// <summary>A firework rocket on its stick standing on footY; lit, its fuse sparkles.</summary>
    public static void firework(SKCanvas canvas, float x, float footY, float h, SKColor color, bool lit = false, float tilt = 0)
    {
        float w = h * 0.22f, lw = line(h * 0.8f);
        canvas.Save();
        // The tilt turns the rocket about the foot of its stick, so that point stays on footY. The
        // glow and twinkle of the fuse are drawn before the Restore and lean with it.
        canvas.RotateDegrees(tilt, x, footY);
        using (SKPath stick = Shapes.roundRect(new SKRect(x - w * 0.08f, footY - h * 0.5f, x + w * 0.08f, footY), 1)) Kit.body(canvas, stick, WOOD, lw * 0.7f, withShadow: false, withGloss: false);
        // The tube starts 0.42 h above footY and hides the top of the stick, which goes up to 0.5
        // h. The cone in turn covers the tube's upper edge and brings the full height to 1.1 h.
        using (SKPath tube = Shapes.roundRect(new SKRect(x - w / 2, footY - h * 0.92f, x + w / 2, footY - h * 0.42f), w * 0.12f)) Kit.body(canvas, tube, color, lw);
        // The stripe is drawn without a clip, so it is narrowed by half a line width on each side
        // to leave the tube's outline visible.
        using (var stripe = Kit.fillPaint(Palette.WHITE)) canvas.DrawRect(x - w / 2 + lw / 2, footY - h * 0.7f, w - lw, h * 0.06f, stripe);
        using (SKPath cone = Shapes.polygon(w * 0.06f, new SKPoint(x - w * 0.6f, footY - h * 0.9f), new SKPoint(x + w * 0.6f, footY - h * 0.9f), new SKPoint(x, footY - h * 1.1f))) Kit.body(canvas, cone, Palette.YELLOW, lw, withShadow: false, withGloss: false);
        using (var fuse = Kit.strokePaint(Palette.INK, Math.Max(1.2f, lw * 0.6f)))
        {
            canvas.DrawLine(x + w * 0.5f, footY - h * 0.5f, x + w * 1.1f, footY - h * 0.44f, fuse);
        }
        // The sparks use the same point as the end of the fuse line above; if that end moves, both
        // calls have to move with it.
        if (lit)
        {
            Fx.light(canvas, x + w * 1.1f, footY - h * 0.44f, w * 1.1f, Palette.YELLOW, 0.9f);
            Fx.twinkle(canvas, x + w * 1.1f, footY - h * 0.44f, w * 0.6f, Palette.GOLD_LIGHT);
        }
        canvas.Restore();
    }

    /// <summary>A firework bursting in the sky: rays of dots and twinkles around (x, y).</summary>
    public static void fireworkBurst(SKCanvas canvas, float x, float y, float r, SKColor color)
    {
        // The soft glow goes first, under the rays, and is the widest part at 1.1 r.
        Fx.light(canvas, x, y, r * 1.1f, color, 0.35f);
        using var ray = Kit.strokePaint(color, Math.Max(2, r * 0.06f));
        using var dot = Kit.fillPaint(Palette.lighter(color, 0.4f));
        for (int i = 0; i < 12; i++)
        {
            // Twelve rays stand 30 degrees apart. Each line runs from 0.25 r to 0.75 r and its dot
            // sits apart at 0.9 r. Line width and dot radius don't go below 2, which keeps small
            // bursts visible.
            float a = i * MathF.PI / 6;
            canvas.DrawLine(x + MathF.Cos(a) * r * 0.25f, y + MathF.Sin(a) * r * 0.25f, x + MathF.Cos(a) * r * 0.75f, y + MathF.Sin(a) * r * 0.75f, ray);
            canvas.DrawCircle(x + MathF.Cos(a) * r * 0.9f, y + MathF.Sin(a) * r * 0.9f, Math.Max(2, r * 0.07f), dot);
        }
        Fx.twinkle(canvas, x, y, r * 0.22f, Palette.WHITE);
    }

    /// <summary>A string of little flags across the top of a wall, from (x0, y0) to (x1, y1), sagging.</summary>
    public static void bunting(SKCanvas canvas, float x0, float y0, float x1, float y1, float flag)
    {
        using var cord = Kit.strokePaint(Palette.INK, Math.Max(1.2f, flag * 0.08f));
        float sag = flag * 1.2f;
        using var path = new SKPath();
        path.MoveTo(x0, y0);
        // A quadratic curve passes halfway between its chord and its control point at the middle,
        // so the control point is lowered by twice the sag. With flag = 20 the control point is 48
        // below the chord and the cord hangs 24 below it.
        path.QuadTo((x0 + x1) / 2, (y0 + y1) / 2 + sag * 2, x1, y1);
        canvas.DrawPath(path, cord);
        // n is the number of gaps, cut to a whole number, and the loop skips both ends, which
        // leaves n - 1 flags. A span of 400 with flag = 20 gives 400 / 26 = 15 gaps and 14 flags.
        // The points must run from left to right: if x1 is not greater than x0, only the cord is
        // drawn.
        int n = (int)((x1 - x0) / (flag * 1.3f));
        for (int i = 1; i < n; i++)
        {
            float t = i / (float)n, px = x0 + (x1 - x0) * t;
            // This is the height of the cord's curve at t, so the flags hang exactly on it; it
            // must use the same control point as QuadTo. x needs no such formula, because the
            // control point lies midway and x then grows evenly with t.
            float py = (1 - t) * (1 - t) * y0 + 2 * (1 - t) * t * ((y0 + y1) / 2 + sag * 2) + t * t * y1;
            using SKPath f = Shapes.polygon(1, new SKPoint(px - flag / 2, py), new SKPoint(px + flag / 2, py), new SKPoint(px, py + flag * 1.1f));
            Kit.body(canvas, f, Fx.CONFETTI[i % Fx.CONFETTI.Length], line(flag * 2), withShadow: false, withGloss: false);
        }
    }

    /// <summary>A pointed party hat on a head whose top is at (x, y), size across its foot.</summary>
    public static void partyHat(SKCanvas canvas, float x, float y, float size, SKColor color, float tilt = 0)
    {
        float lw = line(size * 1.6f);
        canvas.Save();
        // The hat turns about the middle of its brim, which keeps it on the head at any tilt.
        canvas.RotateDegrees(tilt, x, y);
        using SKPath cone = Shapes.polygon(size * 0.05f, new SKPoint(x - size / 2, y), new SKPoint(x + size / 2, y), new SKPoint(x, y - size * 1.2f));
        Kit.body(canvas, cone, color, lw, withShadow: false);
        canvas.Save();
        // The stripes run well past the cone on both sides and are cut to it by the clip. The
        // inner Save and Restore drop only the clip: the pompom needs the tilt but lies partly
        // outside the cone.
        canvas.ClipPath(cone, SKClipOperation.Intersect, true);
        using (var stripe = Kit.strokePaint(Palette.YELLOW, size * 0.12f))
        {
            canvas.DrawLine(x - size, y - size * 0.3f, x + size, y - size * 0.55f, stripe);
            canvas.DrawLine(x - size, y - size * 0.8f, x + size, y - size * 1.05f, stripe);
        }
        canvas.Restore();
        using SKPath pompom = Shapes.circle(x, y - size * 1.2f, size * 0.14f);
        Kit.body(canvas, pompom, Palette.WHITE, lw, withShadow: false, withGloss: false);
        canvas.Restore();
    }

    /// <summary>A round cake with candles standing on footY.</summary>
    public static void cake(SKCanvas canvas, float x, float footY, float w)
    {
        // The height is half the width. Candles and flames add 0.32 w, so the cake takes about
        // 0.82 w above footY, and the plate reaches 0.04 w below it.
        float lw = line(w), h = w * 0.5f;
        using (SKPath plate = Shapes.oval(new SKRect(x - w * 0.6f, footY - w * 0.08f, x + w * 0.6f, footY + w * 0.04f))) Kit.body(canvas, plate, Palette.WHITE, lw, withGloss: false);
        using (SKPath body = Shapes.roundRect(new SKRect(x - w / 2, footY - h, x + w / 2, footY - w * 0.02f), w * 0.1f)) Kit.body(canvas, body, Palette.PINK, lw);
        // The icing band and three drips are merged so that one outline follows the wavy lower
        // edge. The drips' centres lie just under the band's edge, so about half of each shows.
        using (SKPath icing = Shapes.union(Shapes.roundRect(new SKRect(x - w / 2, footY - h - w * 0.02f, x + w / 2, footY - h + w * 0.1f), w * 0.06f),
                   Shapes.circle(x - w * 0.3f, footY - h + w * 0.11f, w * 0.06f), Shapes.circle(x, footY - h + w * 0.12f, w * 0.06f), Shapes.circle(x + w * 0.3f, footY - h + w * 0.11f, w * 0.06f)))
        {
            Kit.body(canvas, icing, Palette.WHITE, lw, withShadow: false, withGloss: false);
        }
        for (int i = -1; i <= 1; i++)
        {
            float cx = x + i * w * 0.25f;
            using SKPath candle = Shapes.roundRect(new SKRect(cx - w * 0.035f, footY - h - w * 0.22f, cx + w * 0.035f, footY - h), 1);
            // i runs from -1 to 1, so the candles take colours 1, 2 and 3 of Fx.CONFETTI, which
            // therefore needs at least four entries.
            Kit.body(canvas, candle, Fx.CONFETTI[i + 2], lw * 0.7f, withShadow: false, withGloss: false);
            using SKPath flame = Shapes.oval(new SKRect(cx - w * 0.035f, footY - h - w * 0.32f, cx + w * 0.035f, footY - h - w * 0.22f));
            // The flame starts exactly at the candle's top and gets no outline, unlike the rest of
            // the cake.
            Kit.fillVertical(canvas, flame, Palette.YELLOW, Palette.ORANGE);
        }
    }

    // ---- level 10: the beach ----

    /// <summary>A palm tree standing on footY, height h, with coconuts under its crown (fewer once picked).</summary>
    public static void palm(SKCanvas canvas, float x, float footY, float h, int coconuts = 3, float lean = 8)
    {
        float lw = line(h * 0.6f), tw = h * 0.1f;
        // lean is the sideways shift of the crown for each 100 units of height: with h = 200 and
        // lean = 8 the top is 16 to the right of x. A negative lean bends the tree to the left.
        float topX = x + lean * h / 100, topY = footY - h;
        // Trunk of rings, bending a little.
        for (int i = 0; i < 8; i++)
        {
            float t0 = i / 8f, t1 = (i + 1) / 8f;
            // Squaring t bends the trunk: halfway up it has moved only a quarter of the lean, and
            // the rest comes near the top. The rings also narrow evenly to 65% of the foot's
            // width.
            float x0 = x + (topX - x) * t0 * t0, x1 = x + (topX - x) * t1 * t1;
            float y0 = footY - h * t0, y1 = footY - h * t1;
            float w0 = tw * (1 - t0 * 0.35f), w1 = tw * (1 - t1 * 0.35f);
            using SKPath ring = Shapes.polygon(2, new SKPoint(x0 - w0 / 2, y0), new SKPoint(x0 + w0 / 2, y0), new SKPoint(x1 + w1 / 2, y1 - 2), new SKPoint(x1 - w1 / 2, y1 - 2));
            // Each ring ends 2 units above the start of the next, so the two overlap and no gap
            // opens between them. Even and odd rings alternate between two wood shades.
            Kit.body(canvas, ring, i % 2 == 0 ? WOOD : Palette.lighter(WOOD, 0.15f), lw, withShadow: false, withGloss: false);
        }
        // Leaves: long drooping ovals round the top.
        float[] angles = { -160, -125, -90, -55, -20, 200, 20 };
        // Angles are in degrees with -90 pointing straight up, since y grows downwards.
        foreach (float deg in angles)
        {
            float a = deg * MathF.PI / 180, len = h * 0.42f;
            // The leaf tip lies on a flattened circle that is lowered by a quarter of the length,
            // which makes the crown droop. The leaf at -90 rises only 0.3 len above the top, and
            // the one at -20 already ends slightly below it.
            float ex = topX + MathF.Cos(a) * len, ey = topY + MathF.Sin(a) * len * 0.55f + len * 0.25f;
            using var leaf = new SKPath();
            leaf.MoveTo(topX, topY);
            // The upper edge bulges to a control point 0.3 len above the higher end of the leaf,
            // while the way back is almost straight; the space between the two curves is the leaf.
            leaf.QuadTo((topX + ex) / 2 + MathF.Sin(a) * len * 0.12f, Math.Min(topY, ey) - len * 0.3f, ex, ey);
            leaf.QuadTo((topX + ex) / 2, (topY + ey) / 2 + len * 0.05f, topX, topY);
            leaf.Close();
            // The odd angles, -125 and -55, get the darker green so that neighbouring leaves stand
            // apart.
            Kit.body(canvas, leaf, deg % 2 == 0 ? Palette.GREEN : Palette.darker(Palette.GREEN, 0.08f), lw, withShadow: false, withGloss: false);
        }
        // Coconuts are filled in from the left: the first hangs left of the trunk top, the second
        // under it and a little lower, the third to the right. A count of 1 thus leaves only the
        // left one, and 0 leaves none.
        for (int i = 0; i < coconuts; i++)
        {
            float cx = topX + (i - 1) * h * 0.07f, cy = topY + h * 0.06f + (i == 1 ? h * 0.03f : 0);
            coconut(canvas, cx, cy, h * 0.045f);
        }
    }

    /// <summary>
    /// Draws one coconut of radius r about (x, y), with two dark dots above its centre. The palm
    /// uses it at 0.045 of its height, and the line width is taken from three times the radius.
    /// </summary>
    public static void coconut(SKCanvas canvas, float x, float y, float r)
    {
        using SKPath nut = Shapes.circle(x, y, r);
        Kit.body(canvas, nut, Palette.BROWN, line(r * 3), withShadow: false);
        using var dots = Kit.fillPaint(Palette.darker(Palette.BROWN, 0.4f));
        canvas.DrawCircle(x - r * 0.3f, y - r * 0.2f, r * 0.14f, dots);
        canvas.DrawCircle(x + r * 0.2f, y - r * 0.3f, r * 0.14f, dots);
    }

    /// <summary>A smiling sun of radius r at (x, y), hanging on a rope from ropeTop when it is given.</summary>
    public static void sun(SKCanvas canvas, float x, float y, float r, float ropeTop = float.NaN, bool face = true)
    {
        float lw = line(r * 2);
        // NaN stands for no rope and needs IsNaN, because a comparison with NaN is never true. The
        // rope is drawn first and ends at 1.2 r, between the inner and outer radius of the rays.
        if (!float.IsNaN(ropeTop)) rope(canvas, x, ropeTop, x, y - r * 1.2f, Math.Max(2, r * 0.1f));
        using (SKPath rays = Shapes.star(x, y, r * 1.45f, r * 1.05f, 12, r * 0.08f)) Kit.body(canvas, rays, Palette.ORANGE, lw, withShadow: false, withGloss: false);
        using (SKPath disc = Shapes.circle(x, y, r)) Kit.body(canvas, disc, Palette.YELLOW, lw, withShadow: false);
        // Without a face, the disc and rays are the whole picture, so the eyes, smile and cheeks
        // are skipped.
        if (!face) return;
        using (var eye = Kit.fillPaint(Palette.INK))
        {
            // Unlike Shapes.oval, which takes a rectangle, this DrawOval takes a centre and two
            // radii.
            canvas.DrawOval(x - r * 0.32f, y - r * 0.12f, r * 0.08f, r * 0.12f, eye);
            canvas.DrawOval(x + r * 0.32f, y - r * 0.12f, r * 0.08f, r * 0.12f, eye);
        }
        // The arc starts 20 degrees below the right-hand side and sweeps 140 degrees clockwise,
        // which is the lower part of the oval and so a smile.
        using (var smile = Kit.strokePaint(Palette.INK, Math.Max(1.5f, r * 0.08f))) canvas.DrawArc(new SKRect(x - r * 0.35f, y - r * 0.1f, x + r * 0.35f, y + r * 0.45f), 20, 140, false, smile);
        using SKPath cheekL = Shapes.oval(new SKRect(x - r * 0.62f, y + r * 0.08f, x - r * 0.38f, y + r * 0.24f));
        Kit.fill(canvas, cheekL, Palette.withAlpha(Palette.RED, 0.35f));
        using SKPath cheekR = Shapes.oval(new SKRect(x + r * 0.38f, y + r * 0.08f, x + r * 0.62f, y + r * 0.24f));
        Kit.fill(canvas, cheekR, Palette.withAlpha(Palette.RED, 0.35f));
    }

    /// <summary>A striped beach ball.</summary>
    public static void beachBall(SKCanvas canvas, float x, float y, float r)
    {
        using SKPath ball = Shapes.circle(x, y, r);
        Kit.body(canvas, ball, Palette.WHITE, line(r * 2), withGloss: false);
        canvas.Save();
        canvas.ClipPath(ball, SKClipOperation.Intersect, true);
        SKColor[] colors = { Palette.RED, Palette.YELLOW, Palette.BLUE };
        for (int i = 0; i < 3; i++)
        {
            using SKPath wedge = new();
            wedge.MoveTo(x, y);
            // Each coloured wedge is 60 degrees wide and they start at -90, 30 and 150 degrees.
            // The white ball shows through the 60 degrees between them. With the last argument
            // false, the arc is joined by a line from the centre.
            wedge.ArcTo(new SKRect(x - r, y - r, x + r, y + r), i * 120 - 90, 60, false);
            wedge.Close();
            Kit.fill(canvas, wedge, colors[i]);
        }
        canvas.Restore();
        // The wedges cover the inner half of the ball's outline, so the circle is stroked again
        // once the clip is gone. The gloss comes last to lie over the colours.
        using var edge = Kit.strokePaint(Palette.INK, line(r * 2));
        canvas.DrawCircle(x, y, r, edge);
        Kit.gloss(canvas, ball, 0.5f);
    }

    // ---- level 11: the castle ----

    /// <summary>A grey rock standing on footY with the room's silver key stuck in its top; keyFree: the key is out of it (taken, or lying beside it).</summary>
    public static void stoneWithKey(SKCanvas canvas, float x, float footY, float w, bool keyFree = false, bool keyBeside = true)
    {
        float h = w * 0.6f, lw = line(w);
        // The stuck key is drawn before the rock, so the rock hides its lower part and the key
        // seems to stand in it.
        if (!keyFree) key(canvas, x + w * 0.02f, footY - h - w * 0.1f, w * 0.5f, 90, silver: true);
        using (SKPath rock = Shapes.polygon(w * 0.12f, new SKPoint(x - w / 2, footY), new SKPoint(x - w * 0.42f, footY - h * 0.7f), new SKPoint(x - w * 0.12f, footY - h), new SKPoint(x + w * 0.28f, footY - h * 0.92f), new SKPoint(x + w * 0.5f, footY - h * 0.4f), new SKPoint(x + w * 0.48f, footY)))
        {
            Kit.body(canvas, rock, Palette.GREY, lw);
        }
        using (var crack = Kit.strokePaint(Palette.darker(Palette.GREY, 0.35f), lw * 0.7f))
        {
            canvas.DrawLine(x - w * 0.2f, footY - h * 0.5f, x - w * 0.05f, footY - h * 0.3f, crack);
            canvas.DrawLine(x + w * 0.18f, footY - h * 0.6f, x + w * 0.3f, footY - h * 0.45f, crack);
        }
        // The dark slot is painted on the rock in both states, so it stays as a hole when the key
        // is out.
        using (SKPath slot = Shapes.oval(new SKRect(x - w * 0.06f, footY - h - w * 0.02f, x + w * 0.1f, footY - h + w * 0.05f))) Kit.fill(canvas, slot, Palette.darker(Palette.GREY, 0.5f));
        // keyBeside counts only when the key is free. Both flags true puts the key flat on the
        // ground to the right, at x + 0.75 w; keyFree alone leaves no key in the picture.
        if (keyFree && keyBeside) key(canvas, x + w * 0.75f, footY - w * 0.05f, w * 0.5f, 0, silver: true);
    }

    /// <summary>An old oil lamp standing on footY, spout to the left; with steam puffing when rubbed.</summary>
    public static void lamp(SKCanvas canvas, float x, float footY, float w, bool steam = false)
    {
        float lw = line(w * 1.2f), h = w * 0.5f;
        // The steam is drawn before the lamp and so stays behind it.
        if (steam)
        {
            for (int i = 0; i < 4; i++)
            {
                // The puffs start near the spout's tip and drift up and left while growing: the
                // radius goes from 0.1 w to 0.22 w. The last one tops out about 1.65 w above
                // footY, more than twice the lamp's own height, so a steaming lamp needs that
                // room.
                float sx = x - w * 0.55f - i * w * 0.08f, sy = footY - h * 1.2f - i * h * 0.55f, r = w * (0.1f + i * 0.04f);
                using SKPath puff = Fx.cloudShape(new SKRect(sx - r * 1.4f, sy - r, sx + r * 1.4f, sy + r));
                Kit.outline(canvas, puff, lw * 0.6f, Palette.withAlpha(Palette.PURPLE, 0.6f));
                Kit.fill(canvas, puff, Palette.withAlpha(Palette.lighter(Palette.PURPLE, 0.7f), 0.85f));
            }
            Fx.twinkle(canvas, x - w * 0.8f, footY - h * 2.2f, w * 0.08f, Palette.GOLD_LIGHT);
            Fx.twinkle(canvas, x - w * 0.4f, footY - h * 2.6f, w * 0.06f, Palette.GOLD_LIGHT);
        }
        // Handle and spout come before the body, which covers the ends where they join it; foot
        // and lid are laid over the body afterwards.
        using (SKPath handle = Shapes.arcBand(x + w * 0.38f, footY - h * 0.6f, h * 0.32f, -90, 200, w * 0.06f)) Kit.body(canvas, handle, Palette.GOLD, lw, withShadow: false, withGloss: false);
        using (SKPath spout = Shapes.polygon(w * 0.03f, new SKPoint(x - w * 0.2f, footY - h * 0.55f), new SKPoint(x - w * 0.6f, footY - h * 1.05f), new SKPoint(x - w * 0.52f, footY - h * 1.12f), new SKPoint(x - w * 0.1f, footY - h * 0.8f)))
        {
            Kit.body(canvas, spout, Palette.GOLD, lw, withShadow: false, withGloss: false);
        }
        using (SKPath body = Shapes.oval(new SKRect(x - w * 0.34f, footY - h, x + w * 0.4f, footY - h * 0.2f))) Kit.body(canvas, body, Palette.GOLD, lw);
        using (SKPath foot = Shapes.roundRect(new SKRect(x - w * 0.16f, footY - h * 0.28f, x + w * 0.2f, footY), w * 0.04f)) Kit.body(canvas, foot, Palette.GOLD_DARK, lw, withShadow: false, withGloss: false);
        using (SKPath lid = Shapes.oval(new SKRect(x - w * 0.1f, footY - h * 1.16f, x + w * 0.16f, footY - h * 0.9f))) Kit.body(canvas, lid, Palette.GOLD, lw, withShadow: false);
    }

    /// <summary>A burning torch in a wall bracket, its flame at (x, y).</summary>
    public static void torch(SKCanvas canvas, float x, float y, float h)
    {
        float lw = line(h);
        // The glow comes first, so stick and flame stay crisp on top of it. (x, y) is the flame
        // and not the foot: the stick hangs down to y + 0.75 h and the flame rises to y - 0.4 h.
        Fx.light(canvas, x, y, h * 0.9f, Palette.ORANGE, 0.45f);
        using (SKPath stick = Shapes.polygon(2, new SKPoint(x - h * 0.1f, y + h * 0.12f), new SKPoint(x + h * 0.1f, y + h * 0.12f), new SKPoint(x + h * 0.05f, y + h * 0.75f), new SKPoint(x - h * 0.05f, y + h * 0.75f)))
        {
            Kit.body(canvas, stick, WOOD, lw, withShadow: false, withGloss: false);
        }
        // A rounded base and a pointed top are merged into one flame shape with a single outline.
        // It is painted after the stick to hide the stick's upper end.
        using (SKPath flame = Shapes.union(Shapes.oval(new SKRect(x - h * 0.16f, y - h * 0.12f, x + h * 0.16f, y + h * 0.16f)), Shapes.polygon(h * 0.02f, new SKPoint(x - h * 0.14f, y), new SKPoint(x, y - h * 0.4f), new SKPoint(x + h * 0.14f, y))))
        {
            Kit.outline(canvas, flame, lw);
            Kit.fillVertical(canvas, flame, Palette.YELLOW, Palette.ORANGE);
        }
    }

    /// <summary>A hanging banner with a pointed end, its top edge from (x - w / 2, y).</summary>
    public static void banner(SKCanvas canvas, float x, float y, float w, float h, SKColor color)
    {
        float lw = line(w * 1.5f);
        // The pole is centred on y and slightly wider than the cloth. The cloth starts at y and is
        // painted later, so it covers the lower half of the pole.
        using (SKPath pole = Shapes.roundRect(new SKRect(x - w * 0.62f, y - w * 0.06f, x + w * 0.62f, y + w * 0.06f), w * 0.05f)) Kit.body(canvas, pole, WOOD, lw, withShadow: false, withGloss: false);
        // The middle of the lower edge is at 0.8 h and its corners are at h, so the cloth ends in
        // a notch between two points.
        using (SKPath cloth = Shapes.polygon(2, new SKPoint(x - w / 2, y), new SKPoint(x + w / 2, y), new SKPoint(x + w / 2, y + h), new SKPoint(x, y + h * 0.8f), new SKPoint(x - w / 2, y + h)))
        {
            Kit.body(canvas, cloth, color, lw, withShadow: false);
        }
        Fx.star(canvas, x, y + h * 0.38f, w * 0.22f, Palette.YELLOW);
    }

    // ---- level 12: the statue of five parts and the hidden paper ----

    /// <summary>The colours of the statue's five parts, bottom to top.</summary>
    public static readonly SKColor[] TOTEM = { new(0xB8, 0xA0, 0x7A), Palette.TEAL, Palette.ORANGE, Palette.PURPLE, Palette.GOLD };

    /// <summary>One part of the statue (0 the plinth, 1 the legs, 2 the belly, 3 the head, 4 the crown), centred at (x, y), width w.</summary>
    public static void statuePart(SKCanvas canvas, int part, float x, float y, float w, float turn = 0)
    {
        float lw = line(w * 1.2f), h = w * 0.42f;
        canvas.Save();
        canvas.RotateDegrees(turn, x, y);
        // part is the index of its colour, so TOTEM must keep one entry for each part, in order. A
        // value outside 0 to 4 throws here, before the switch, which means that default only ever
        // draws the crown.
        SKColor c = TOTEM[part];
        switch (part)
        {
            case 0:
                using (SKPath block = Shapes.polygon(w * 0.05f, new SKPoint(x - w / 2, y + h / 2), new SKPoint(x - w * 0.42f, y - h / 2), new SKPoint(x + w * 0.42f, y - h / 2), new SKPoint(x + w / 2, y + h / 2))) Kit.body(canvas, block, c, lw);
                break;
            case 1:
                // The two legs are separate blocks with a gap of 0.12 w between them; side mirrors
                // the block about x.
                foreach (float side in new[] { -1f, 1f })
                {
                    using SKPath leg = Shapes.roundRect(new SKRect(x + side * w * 0.2f - w * 0.14f, y - h / 2, x + side * w * 0.2f + w * 0.14f, y + h / 2), w * 0.06f);
                    Kit.body(canvas, leg, c, lw);
                }
                break;
            case 2:
                using (SKPath belly = Shapes.roundRect(new SKRect(x - w * 0.4f, y - h / 2, x + w * 0.4f, y + h / 2), w * 0.16f)) Kit.body(canvas, belly, c, lw);
                Fx.heart(canvas, x, y, w * 0.22f, Palette.RED);
                break;
            case 3:
                // The head is 1.2 h high, more than the nominal part height h, so it reaches over
                // the belly below. In the stacked statue, the crown drawn after it covers its top.
                using (SKPath head = Shapes.roundRect(new SKRect(x - w * 0.32f, y - h * 0.6f, x + w * 0.32f, y + h * 0.6f), w * 0.14f)) Kit.body(canvas, head, c, lw);
                using (var eye = Kit.fillPaint(Palette.INK))
                {
                    canvas.DrawCircle(x - w * 0.12f, y - h * 0.1f, w * 0.04f, eye);
                    canvas.DrawCircle(x + w * 0.12f, y - h * 0.1f, w * 0.04f, eye);
                }
                using (var smile = Kit.strokePaint(Palette.INK, lw * 0.8f)) canvas.DrawArc(new SKRect(x - w * 0.12f, y - h * 0.05f, x + w * 0.12f, y + h * 0.3f), 20, 140, false, smile);
                break;
            default:
                // The crown's outer points rise to 0.3 h above the centre and the middle one to
                // 0.6 h, with the dips at the centre line.
                using (SKPath crown = Shapes.polygon(w * 0.03f, new SKPoint(x - w * 0.32f, y + h / 2), new SKPoint(x - w * 0.32f, y - h * 0.3f), new SKPoint(x - w * 0.16f, y), new SKPoint(x, y - h * 0.6f), new SKPoint(x + w * 0.16f, y), new SKPoint(x + w * 0.32f, y - h * 0.3f), new SKPoint(x + w * 0.32f, y + h / 2)))
                {
                    Kit.body(canvas, crown, c, lw);
                }
                using (SKPath jewel = Shapes.circle(x, y + h * 0.15f, w * 0.06f)) Kit.body(canvas, jewel, Palette.RED, lw * 0.7f, withShadow: false);
                break;
        }
        canvas.Restore();
    }

    /// <summary>The whole statue standing on footY: the parts stacked in order, or only some of them.</summary>
    public static void statue(SKCanvas canvas, float x, float footY, float w, int parts = 5)
    {
        // This ratio has to match the part height in statuePart, or the stacked parts would drift
        // apart or overlap too much.
        float h = w * 0.42f;
        // Parts are drawn from the bottom up, each 0.96 h above the last, so each one covers a
        // thin strip of the one below. With w = 100, h is 42 and the centres lie 21, 61.3, 101.6
        // and so on above footY. parts = 0 draws nothing, and more than 5 would throw in
        // statuePart.
        for (int i = 0; i < parts; i++) statuePart(canvas, i, x, footY - h / 2 - i * h * 0.96f, w);
    }

    /// <summary>A folded sheet of paper, centred at (x, y), with a few scribbled lines (no words).</summary>
    public static void paper(SKCanvas canvas, float x, float y, float w, float turn = 0)
    {
        float h = w * 0.7f, lw = line(w * 1.2f);
        canvas.Save();
        canvas.RotateDegrees(turn, x, y);
        // The upper right corner is cut off at a slant, from 0.32 w along the top edge to a
        // quarter of h above the centre on the right.
        using (SKPath sheet = Shapes.polygon(w * 0.03f, new SKPoint(x - w / 2, y - h / 2), new SKPoint(x + w * 0.32f, y - h / 2), new SKPoint(x + w / 2, y - h * 0.25f), new SKPoint(x + w / 2, y + h / 2), new SKPoint(x - w / 2, y + h / 2)))
        {
            Kit.body(canvas, sheet, Palette.WHITE, lw, withGloss: false);
        }
        using (var scribble = Kit.strokePaint(Palette.withAlpha(Palette.BLUE, 0.7f), Math.Max(1.2f, w * 0.05f)))
        {
            // The three lines start at the same left edge and each ends 0.1 w earlier than the one
            // above, like a paragraph running out.
            for (int i = 0; i < 3; i++) canvas.DrawLine(x - w * 0.32f, y - h * 0.15f + i * h * 0.22f, x + w * (0.3f - i * 0.1f), y - h * 0.15f + i * h * 0.22f, scribble);
        }
        canvas.Restore();
    }

    /// <summary>The museum building (the one of the logo and title screens) drawn with its top-left at (x, y), w wide.</summary>
    public static void museum(SKCanvas canvas, float x, float y, float w) =>
        Museum.paint(canvas, new SKRect(x, y, x + w, y + w * Museum.HEIGHT / Museum.WIDTH));

    /// <summary>A small person of the clapping crowd: a head and shoulders, colours by index.</summary>
    public static void fan(SKCanvas canvas, float x, float footY, float h, int index, bool clapping = true)
    {
        // The three lists have 6, 5 and 4 entries and are each indexed by the remainder of index,
        // so a combination comes back only after 60 people. Index 7 gets shirt 1, hair 2 and skin
        // 3. The index must not be negative, since the remainder would be negative too.
        SKColor[] shirts = { Palette.GREEN, Palette.ORANGE, Palette.PURPLE, Palette.TEAL, Palette.RED, Palette.YELLOW };
        SKColor[] hair = { new(0x3A, 0x28, 0x1C), new(0xF2, 0xC1, 0x4E), new(0x8E, 0x4B, 0x1F), new(0x1E, 0x1E, 0x2A), new(0xE8, 0x5E, 0x1C) };
        SKColor[] skins = { new(0xFF, 0xD6, 0xB0), new(0xE0, 0xA8, 0x7C), new(0xB8, 0x7A, 0x52), new(0xFF, 0xE3, 0xC8) };
        float lw = line(h * 0.7f), r = h * 0.22f;
        // The body runs 0.2 h below footY, so the crowd is meant to be cut off or covered there if
        // only the shoulders should show.
        using (SKPath body = Shapes.roundRect(new SKRect(x - h * 0.3f, footY - h * 0.5f, x + h * 0.3f, footY + h * 0.2f), h * 0.18f)) Kit.body(canvas, body, shirts[index % shirts.Length], lw, withShadow: false);
        SKColor skin = skins[index % skins.Length];
        using (SKPath head = Shapes.circle(x, footY - h * 0.72f, r)) Kit.body(canvas, head, skin, lw, withShadow: false, withGloss: false);
        // The hair is a circle slightly larger and higher than the head, minus everything below
        // its own centre, which leaves a half-round cap. The face is drawn afterwards.
        using (SKPath top = Shapes.subtract(Shapes.circle(x, footY - h * 0.76f, r * 1.02f), Shapes.roundRect(new SKRect(x - r * 1.2f, footY - h * 0.76f, x + r * 1.2f, footY), 0)))
        {
            Kit.body(canvas, top, hair[index % hair.Length], lw, withShadow: false, withGloss: false);
        }
        using (var eye = Kit.fillPaint(Palette.INK))
        {
            canvas.DrawCircle(x - r * 0.35f, footY - h * 0.7f, Math.Max(1, r * 0.12f), eye);
            canvas.DrawCircle(x + r * 0.35f, footY - h * 0.7f, Math.Max(1, r * 0.12f), eye);
        }
        using (var smile = Kit.strokePaint(Palette.INK, Math.Max(1, lw * 0.6f))) canvas.DrawArc(new SKRect(x - r * 0.35f, footY - h * 0.68f, x + r * 0.35f, footY - h * 0.56f), 10, 160, false, smile);
        // The hands are merged into one shape in the skin colour and lie over the shirt. Motion
        // marks at 160 and 20 degrees mirror each other on both sides. Without clapping, neither
        // hands nor marks are drawn.
        if (clapping)
        {
            using SKPath hands = Shapes.union(Shapes.circle(x - r * 0.25f, footY - h * 0.42f, r * 0.32f), Shapes.circle(x + r * 0.25f, footY - h * 0.44f, r * 0.32f));
            Kit.body(canvas, hands, skin, lw, withShadow: false, withGloss: false);
            Fx.motion(canvas, x - r * 0.9f, footY - h * 0.5f, 160, r * 0.5f, 2, r * 0.4f, null, Math.Max(1.2f, lw * 0.6f));
            Fx.motion(canvas, x + r * 0.9f, footY - h * 0.5f, 20, r * 0.5f, 2, r * 0.4f, null, Math.Max(1.2f, lw * 0.6f));
        }
    }
}

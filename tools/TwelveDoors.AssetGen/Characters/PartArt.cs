/*
 * Paints the body parts and props of two cartoon figures with Skia. The public methods draw on the
 * caller's canvas in local units with y growing downward, taking sizes and colours from a Look and
 * the ink width from o; the caller's transform decides where the part lands. Head, body and leg
 * branch on look.who, and Gorble has his own painter while another value gets Tansy's. Most of the
 * drawing passes through the small helpers shape, fill, stroke and clipped at the top. Within a
 * method, later drawing covers earlier drawing, so the statement order is the layering and must be
 * kept when a detail is added. Canvas transforms and clips are undone before a method returns.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Characters;

/// <summary>How an arm part is drawn.</summary>
public enum ArmArt
{
    /// <summary>Sleeve, arm and a round hand with its thumb.</summary>
    Plain,
    /// <summary>An open palm with spread fingers, for waving.</summary>
    OpenPalm,
    /// <summary>Frame 0 holds three darts, frame 1 is the empty fist.</summary>
    Darts,
}

/// <summary>
/// Paints the characters' parts in figure units (<see cref="Look"/>), each around its anchor at (0, 0): the head
/// around the neck point, the body around the hips, arms and legs from their joint downward, eyes, pupils and
/// mouths around their middle. Outlines are the house style's ink; fills shade from light at the top.
/// </summary>
public static class PartArt
{
    /// <summary>
    /// Inks first and fills second, so the fill covers whatever ink falls inside the path and the
    /// visible line stays outside the shape. A width of 0 or less leaves the ink out and paints
    /// just the fill.
    /// </summary>
    private static void shape(SKCanvas c, SKPath p, SKColor top, SKColor bottom, float o)
    {
        if (o > 0) Kit.outline(c, p, o);
        Kit.fillVertical(c, p, top, bottom);
    }

    /// <summary>
    /// Derives both ends of the gradient from one colour: 22% lighter at the top, 6% darker at the
    /// bottom. Use the overload above when the two ends are separate palette colours.
    /// </summary>
    private static void shape(SKCanvas c, SKPath p, SKColor colour, float o) =>
        shape(c, p, Palette.lighter(colour, 0.22f), Palette.darker(colour, 0.06f), o);

    /// <summary>
    /// Takes a centre and two radii, not a rectangle: oval(0, 3, 17, 15) spans x from -17 to 17 and
    /// y from -12 to 18. The caller owns the returned path and disposes it.
    /// </summary>
    private static SKPath oval(float cx, float cy, float rx, float ry) => Shapes.oval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));

    /// <summary>
    /// Draws a line along the path without the house outline or shading. The paint is disposed
    /// here, but the path stays with the caller.
    /// </summary>
    private static void stroke(SKCanvas c, SKPath p, SKColor colour, float width)
    {
        using var paint = Kit.strokePaint(colour, width);
        c.DrawPath(p, paint);
    }

    private static void fill(SKCanvas c, SKPath p, SKColor colour)
    {
        using var paint = Kit.fillPaint(colour);
        c.DrawPath(p, paint);
    }

    /// <summary>
    /// Runs draw at once, between Save and Restore, so the lambda may use paths the caller disposes
    /// later and the clip ends with this call. Details can therefore be drawn larger than their
    /// shape and are cut at its edge. The last ClipPath argument turns on antialiasing for that
    /// cut.
    /// </summary>
    private static void clipped(SKCanvas c, SKPath clip, Action draw)
    {
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        draw();
        c.Restore();
    }

    // ================================================================ head

    /// <summary>The head around the neck point: hair, ears, face, eye whites, brows, nose and cheeks (no eyelids, pupils or mouth).</summary>
    public static void head(SKCanvas c, Look look, float o)
    {
        if (look.who == Who.Gorble) gorbleHead(c, look, o);
        else tansyHead(c, look, o);
    }

    /// <summary>
    /// The jaw shade is an oval centred just below the chin, so the clip leaves only its upper
    /// part. With faceRy 60 its centre lies 61.2 below faceY and its top 48 below, which shades the
    /// lowest fifth of the face height.
    /// </summary>
    private static void face(SKCanvas c, Look look, float o)
    {
        using SKPath face = oval(0, look.faceY, look.faceRx, look.faceRy);
        shape(c, face, Look.SKIN_LIGHT, Look.SKIN, o);
        // a soft shade under the jaw
        clipped(c, face, () =>
        {
            using var jaw = oval(0, look.faceY + look.faceRy * 1.02f, look.faceRx * 0.8f, look.faceRy * 0.22f);
            fill(c, jaw, Palette.withAlpha(Look.SKIN_SHADE, 0.35f));
        });
    }

    /// <summary>
    /// The whites use 0.8 of the ink width. The lids in eye() are enlarged by that same amount, so
    /// change both together or a shut lid will no longer match the ink round the white.
    /// </summary>
    private static void eyeWhites(SKCanvas c, Look look, float o)
    {
        foreach (int side in new[] { -1, 1 })
        {
            using SKPath white = oval(side * look.eyeX, look.eyeY, look.eyeRx, look.eyeRy);
            shape(c, white, Look.EYE_WHITE, Look.EYE_WHITE_SHADE, o * 0.8f);
        }
    }

    /// <summary>
    /// Takes the position of the right cheek and mirrors it for the left. The blur softens the
    /// blush past its oval, so it is drawn straight onto the face without ink or clip.
    /// </summary>
    private static void cheeks(SKCanvas c, Look look, float x, float y, float rx, float ry, float alpha)
    {
        foreach (int side in new[] { -1, 1 })
        {
            using SKPath cheek = oval(side * x, y, rx, ry);
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
            using var paint = new SKPaint { IsAntialias = true, Color = Palette.withAlpha(Look.CHEEK, alpha), MaskFilter = blur };
            c.DrawPath(cheek, paint);
        }
    }

    /// <summary>
    /// The nose has no ink; it stands out by its darker skin tone. The highlight is offset by
    /// fractions of the nose's own radii, up and to the left, so it follows when the nose is
    /// resized.
    /// </summary>
    private static void nose(SKCanvas c, float y, float rx, float ry)
    {
        using SKPath n = oval(0, y, rx, ry);
        fill(c, n, Palette.mix(Look.SKIN_SHADE, Look.SKIN, 0.2f));
        using SKPath shine = oval(-rx * 0.3f, y - ry * 0.35f, rx * 0.35f, ry * 0.3f);
        fill(c, shine, Palette.withAlpha(Palette.WHITE, 0.6f));
    }

    /// <summary>
    /// Layers from back to front: ears, face, hair, eye whites, brows, nose, cheeks, freckles.
    /// Ears, eyes, nose and cheeks follow the Look's measures, while the hair uses fixed
    /// coordinates, so a change of faceY or faceRx moves the face under hair that stays where it
    /// is.
    /// </summary>
    private static void gorbleHead(SKCanvas c, Look look, float o)
    {
        // ears, behind the face
        foreach (int side in new[] { -1, 1 })
        {
            using SKPath ear = oval(side * 71, look.faceY + 4, 14, 17);
            // The ears sit at x 71 with a half width of 14, and the face painted next hides their
            // inner part, so they seem to grow from behind it.
            shape(c, ear, Look.SKIN, o);
            using SKPath inner = oval(side * 72.5f, look.faceY + 4, 6, 9.5f);
            fill(c, inner, Palette.withAlpha(Look.SKIN_SHADE, 0.9f));
        }
        face(c, look, o);

        // hair: a cap that runs round the top of the face with a fringe of tufts, and two spikes on top
        using var cap = new SKPath();
        // The outline starts at the left temple, runs over the crown to the right temple and then
        // to (60, -106). That end must equal the first hairline point, because the fringe loop
        // continues from wherever the pen stands.
        cap.MoveTo(-77, -62);
        cap.CubicTo(-86, -118, -50, -150, 0, -148);
        cap.CubicTo(50, -150, 86, -118, 77, -62);
        cap.CubicTo(74, -80, 68, -98, 60, -106);
        (float x, float y)[] hairline = { (60, -106), (36, -114), (10, -110), (-16, -115), (-42, -111), (-64, -98) };
        // Starts at 1 because the pen already stands on point 0; every pass draws one tuft from
        // the previous point to the next, going right to left.
        for (int i = 1; i < hairline.Length; i++)
        {
            var (x0, y0) = hairline[i - 1];
            var (x1, y1) = hairline[i];
            // Y grows downward, so Max picks the lower of the two ends and the control point hangs
            // 10 below it. From (60, -106) to (36, -114) the control is (48, -96), and the curve
            // itself passes through (48, -103), which makes a rounded tuft.
            cap.QuadTo((x0 + x1) / 2, Math.Max(y0, y1) + 10, x1, y1);
        }
        // Continues from the last hairline point, (-64, -98), back to the start at the left
        // temple. Moving that last point changes how smoothly this side meets the fringe.
        cap.CubicTo(-70, -90, -76, -76, -77, -62);
        cap.Close();
        using SKPath spikes = Shapes.polygon(5,
            new SKPoint(-34, -138), new SKPoint(-22, -178), new SKPoint(-4, -146),
            new SKPoint(10, -174), new SKPoint(30, -140));
        using SKPath hair = Shapes.union(new SKPath(cap), new SKPath(spikes));
        // Cap and spikes have been merged into one path, so the ink follows their common
        // silhouette and no line crosses the roots of the spikes.
        shape(c, hair, look.hairLight, look.hair, o);
        clipped(c, hair, () =>
        {
            using var shine = new SKPath();
            // Skia measures angles clockwise from the right, so 200 plus a sweep of 70 runs from
            // just above the left end of the oval to its top. The shine therefore lies on the
            // upper left of the hair.
            shine.AddArc(new SKRect(-56, -140, 40, -92), 200, 70);
            stroke(c, shine, Palette.withAlpha(Palette.WHITE, 0.45f), 6);
        });

        // Comes after the hair so that the fringe cannot cover the eyes. The eye frames and pupils
        // are painted by eye() and pupil(), to be laid over these whites.
        eyeWhites(c, look, o);
        // brows
        foreach (int side in new[] { -1, 1 })
        {
            using SKPath brow = Shapes.arcBand(side * look.eyeX, look.eyeY - 4, 21, side < 0 ? 240 : 250, 50, 5.5f);
            fill(c, brow, look.hair);
        }
        nose(c, look.faceY + 16, 7, 5.5f);
        cheeks(c, look, 48, look.faceY + 24, 12, 8, 0.55f);
        // freckles
        using var freckle = Kit.fillPaint(Palette.withAlpha(new SKColor(0xC0, 0x6A, 0x3C), 0.8f));
        // Three freckles a side, mirrored through side, drawn after the cheeks so that the blush
        // does not veil them.
        foreach (int side in new[] { -1, 1 })
        {
            c.DrawCircle(side * 42, look.faceY + 16, 1.9f, freckle);
            c.DrawCircle(side * 50, look.faceY + 19, 1.9f, freckle);
            c.DrawCircle(side * 46, look.faceY + 25, 1.9f, freckle);
        }
    }

    /// <summary>
    /// Layers from back to front: pigtails, face, hair cap, bows, eye whites, nose, cheeks. The
    /// pigtails come before the face so that it overlaps their inner edge, and the bows come after
    /// the cap so that they lie on the hair.
    /// </summary>
    private static void tansyHead(SKCanvas c, Look look, float o)
    {
        // pigtails, behind the face, each with a bow
        foreach (int side in new[] { -1, 1 })
        {
            using SKPath puff = Shapes.union(oval(side * 88, look.faceY + 6, 29, 33), oval(side * 101, look.faceY + 32, 15, 17));
            // Each pigtail is a large and a small oval joined into one path, so the ink runs round
            // both and not between them.
            shape(c, puff, look.hairLight, look.hair, o);
            clipped(c, puff, () =>
            {
                using var curl = new SKPath();
                curl.AddArc(new SKRect(side * 88 - 18, look.faceY - 16, side * 88 + 18, look.faceY + 22), side < 0 ? 160 : -20, side < 0 ? 80 : 80);
                stroke(c, curl, Palette.withAlpha(Palette.darker(look.hair, 0.25f), 0.7f), 3);
            });
        }
        face(c, look, o);

        using var cap = new SKPath();
        // Built like the cap in gorbleHead: left temple, crown, right temple, then to (52, -90),
        // which must stay equal to the first fringe point.
        cap.MoveTo(-71, -52);
        cap.CubicTo(-80, -108, -44, -138, 0, -136);
        cap.CubicTo(44, -138, 80, -108, 71, -52);
        cap.CubicTo(66, -70, 60, -84, 52, -90);
        (float x, float y)[] fringe = { (52, -90), (28, -94), (4, -92), (-20, -95), (-44, -92), (-60, -80) };
        for (int i = 1; i < fringe.Length; i++)
        {
            var (x0, y0) = fringe[i - 1];
            var (x1, y1) = fringe[i];
            // The control point hangs 11 below the lower end. For the first tuft, from (52, -90)
            // to (28, -94), it is (40, -79).
            cap.QuadTo((x0 + x1) / 2, Math.Max(y0, y1) + 11, x1, y1);
        }
        cap.CubicTo(-66, -72, -70, -62, -71, -52);
        cap.Close();
        shape(c, cap, look.hairLight, look.hair, o);
        clipped(c, cap, () =>
        {
            using var shine = new SKPath();
            shine.AddArc(new SKRect(-50, -128, 34, -84), 200, 70);
            stroke(c, shine, Palette.withAlpha(Palette.WHITE, 0.45f), 6);
        });
        // bows where the pigtails are tied
        foreach (int side in new[] { -1, 1 })
        {
            // The point where both loops of the bow meet. They are turned about it and the knot is
            // centred on it, so the knot keeps covering the join at whatever angle the loops are
            // given.
            float bx = side * 66, by = look.faceY - 30;
            using SKPath loops = Shapes.union(
                Shapes.polygon(4, new SKPoint(bx, by), new SKPoint(bx - 18, by - 13), new SKPoint(bx - 18, by + 11)),
                Shapes.polygon(4, new SKPoint(bx, by), new SKPoint(bx + 18, by - 11), new SKPoint(bx + 18, by + 13)));
            using SKPath rotatedLoops = Shapes.rotated(new SKPath(loops), side * 20, bx, by);
            shape(c, rotatedLoops, look.accent, o * 0.85f);
            using SKPath knot = Shapes.circle(bx, by, 6);
            shape(c, knot, Palette.darker(look.accent, 0.12f), o * 0.7f);
        }

        eyeWhites(c, look, o);
        nose(c, look.faceY + 14, 6, 4.5f);
        cheeks(c, look, 44, look.faceY + 24, 13, 8.5f, 0.65f);
    }

    // ================================================================ eyes

    /// <summary>
    /// One eye frame around the eye's middle: 0 open, 1 half shut, 2 shut. A lid frame holds only what lies over
    /// the eye white of the head (the lash line, the lids); a whole eye (<paramref name="gaze"/> given) also holds
    /// the white and a pupil looking that way.
    /// </summary>
    public static void eye(SKCanvas c, Look look, float o, int frame, (float x, float y)? gaze)
    {
        // The eye is drawn in layers: the white and pupil if a gaze is given, then the lid or lash
        // line on top. Without a gaze the rest of the frame stays unpainted, so the head's white
        // and a separate pupil can show through an open or half-shut eye.
        float rx = look.eyeRx, ry = look.eyeRy;
        // The pattern matches only when gaze has a value, and it unpacks that value into gx and
        // gy. A gaze of (0, 0) still counts as given and looks straight ahead.
        if (gaze is var (gx, gy))
        {
            using SKPath white = oval(0, 0, rx, ry);
            shape(c, white, Look.EYE_WHITE, Look.EYE_WHITE_SHADE, o * 0.8f);
            // Clipping to the white lets a far sideways gaze push the pupil partly under the rim
            // instead of over the cheek.
            clipped(c, white, () => pupil(c, look, o, gx, gy));
        }
        // The face is shaded from top to bottom, so the lid asks for the colour at the height of
        // the eye; a fixed skin tone could show as a patch.
        SKColor lid = look.faceAt(look.eyeY);
        // Enlarged on all sides by 0.8 of the ink width, the width used for the white's outline,
        // so a closed lid covers that ink too. With rx 14 and o 5 the half width becomes 18.
        var lidRect = new SKRect(-rx - o * 0.8f, -ry - o * 0.8f, rx + o * 0.8f, ry + o * 0.8f);
        float lash = o * 1.15f;
        switch (frame)
        {
            case 0:
            {
                using var line = new SKPath();
                // Runs from 195 to 345 degrees, over the top of the eye, and stops 15 degrees
                // short of horizontal at both ends. The lower rim gets no lash line.
                line.AddArc(new SKRect(-rx, -ry, rx, ry), 195, 150);
                stroke(c, line, Palette.INK, lash);
                if (look.who == Who.Tansy) lashes(c, rx, ry, false, o);
                break;
            }
            case 1:
            {
                // The lid's lower edge is a curve whose control point lies 0.35 ry below the
                // middle, and a quadratic curve reaches half of that. With ry 20 the control is at
                // 7 and the edge sags to 3.5, so the lower part of the eye stays visible.
                float edge = ry * 0.05f;
                using var upper = new SKPath();
                upper.AddArc(lidRect, 180, 180);
                upper.QuadTo(0, edge + ry * 0.3f, lidRect.Left, 0);
                upper.Close();
                fill(c, upper, lid);
                using var rim = new SKPath();
                // Strokes just the arc of the lid. Its lower edge is stroked separately below,
                // because that one takes the heavier lash width.
                rim.AddArc(lidRect, 180, 180);
                stroke(c, rim, Palette.INK, o * 0.8f);
                using var edgeLine = new SKPath();
                edgeLine.MoveTo(lidRect.Left + 1, 0);
                edgeLine.QuadTo(0, edge + ry * 0.3f, lidRect.Right - 1, 0);
                stroke(c, edgeLine, Palette.INK, lash);
                // Lashes start on an ellipse with the given radii. Flattening ry to 0.3 brings
                // their roots down near the edge of the half-shut lid.
                if (look.who == Who.Tansy) lashes(c, rx, ry * 0.3f, false, o);
                break;
            }
            // Frame 2 and other values not handled above end here as a shut eye.
            default:
            {
                using SKPath full = Shapes.oval(lidRect);
                fill(c, full, lid);
                stroke(c, full, Palette.withAlpha(Palette.INK, 0.55f), o * 0.6f);
                using var shut = new SKPath();
                // The line runs across 0.85 of the eye's width and bows downward: with ry 20 its
                // ends are at -1 and its middle at 5. The lashes below use the same 0.85, so they
                // start near the ends of this line.
                shut.MoveTo(-rx * 0.85f, -ry * 0.05f);
                shut.QuadTo(0, ry * 0.55f, rx * 0.85f, -ry * 0.05f);
                stroke(c, shut, Palette.INK, lash);
                if (look.who == Who.Tansy) lashes(c, rx * 0.85f, ry * 0.15f, true, o);
                break;
            }
        }
    }

    // Two lashes at each outer corner of the eye, pointing up and out (or, on a shut eye, down and out).
    private static void lashes(SKCanvas c, float rx, float ry, bool down, float o)
    {
        // The eye is drawn round its own middle without knowing which side of the face it is on,
        // so both corners get two lashes.
        foreach (int side in new[] { -1, 1 })
        {
            for (int k = 0; k < 2; k++)
            {
                // Angles are in degrees clockwise from the right, so values between 180 and 360
                // lie above the middle. For an open eye the roots are at 190 and 204 on the left,
                // mirrored at 350 and 336 on the right; for a shut one at 180 and 170, mirrored at
                // 0 and 10.
                float at = down ? (side < 0 ? 180 - k * 10 : k * 10) : (side < 0 ? 190 + k * 14 : 350 - k * 14);
                // The direction fans out more than the roots do: 205 and 229 on the left of an
                // open eye, 24 degrees apart against 14. This keeps the two lashes from running
                // parallel.
                float dir = down ? (side < 0 ? 150 - k * 22 : 30 + k * 22) : (side < 0 ? 205 + k * 24 : 335 - k * 24);
                float a = at * MathF.PI / 180, d = dir * MathF.PI / 180;
                float px = MathF.Cos(a) * rx, py = MathF.Sin(a) * ry;
                using var line = new SKPath();
                line.MoveTo(px, py);
                // The length is a fixed 8 units, independent of the eye's radii, so flattening ry
                // for a half-shut eye does not shorten the lashes.
                line.LineTo(px + MathF.Cos(d) * 8, py + MathF.Sin(d) * 8);
                stroke(c, line, Palette.INK, o * 0.75f);
            }
        }
    }

    /// <summary>A pupil around (x, y): coloured iris, dark middle, two highlights.</summary>
    public static void pupil(SKCanvas c, Look look, float o, float x = 0, float y = 0)
    {
        float r = look.pupilR;
        using SKPath iris = Shapes.circle(x, y, r);
        Kit.fillVertical(c, iris, Palette.lighter(look.iris, 0.15f), Palette.darker(look.iris, 0.2f));
        // The rim follows the ink width but stops at 1.6: o 4 gives 1.2, while o 8 would give 2.4
        // and is held at 1.6, so thick ink does not swallow the iris.
        stroke(c, iris, Palette.darker(look.iris, 0.5f), Math.Min(1.6f, o * 0.3f));
        using var dark = Kit.fillPaint(Palette.INK);
        c.DrawCircle(x, y + r * 0.05f, r * 0.55f, dark);
        using var shine = Kit.fillPaint(Palette.WHITE);
        // A large highlight at the upper left and a small one at the lower right. The large one
        // reaches about 0.8 r from the middle, so it overlaps the dark centre but stays inside the
        // iris.
        c.DrawCircle(x - r * 0.34f, y - r * 0.36f, r * 0.3f, shine);
        c.DrawCircle(x + r * 0.34f, y + r * 0.32f, r * 0.13f, shine);
    }

    // ================================================================ mouth

    /// <summary>A mouth frame around its middle: 0 a shut smile, 1 a small open smile, 2 a wide open laugh.</summary>
    public static void mouth(SKCanvas c, Look look, float o, int frame)
    {
        c.Save();
        c.Scale(look.mouthScale);
        // The canvas scale also multiplies line widths, so the ink is divided by it beforehand:
        // with mouthScale 0.8 and o 4, ow is 5 and shows as 4 again. This needs a mouthScale other
        // than 0.
        float ow = o / look.mouthScale;
        SKColor inside = look.who == Who.Tansy ? Palette.mix(Look.MOUTH_DARK, Look.TONGUE, 0.15f) : Look.MOUTH_DARK;
        switch (frame)
        {
            case 0:
            {
                using var smile = new SKPath();
                smile.MoveTo(-15, -3);
                smile.QuadTo(0, 11, 15, -3);
                stroke(c, smile, Palette.INK, ow * 1.15f);
                break;
            }
            case 1:
                openMouth(c, 13, 13, -4, inside, ow, false);
                break;
            // Frames other than 0 and 1 give the wide laugh. Its lower lip lies at -6 + 18 + 1 =
            // 13, against 10 for the small smile.
            default:
                openMouth(c, 18, 18, -6, inside, ow, true);
                break;
        }
        c.Restore();
    }

    /// <summary>
    /// Half is half the width and top the height of the corners. The upper lip sags slightly
    /// between the corners, and the lower lip reaches top + depth + 1.
    /// </summary>
    private static void openMouth(SKCanvas c, float half, float depth, float top, SKColor inside, float o, bool teeth)
    {
        using var m = new SKPath();
        m.MoveTo(-half, top);
        m.QuadTo(0, top + 3, half, top);
        m.CubicTo(half - 1, top + depth * 0.75f, half * 0.5f, top + depth + 1, 0, top + depth + 1);
        m.CubicTo(-half * 0.5f, top + depth + 1, -half + 1, top + depth * 0.75f, -half, top);
        m.Close();
        // Outline and fill are called directly, not through shape, because the inside of the mouth
        // is one flat colour without a gradient.
        Kit.outline(c, m, o);
        fill(c, m, inside);
        // The tongue is centred on the lower lip, so the clip leaves its upper half. The teeth are
        // a plain bar that starts 2 above the corners; the clip gives it the curve of the upper
        // lip.
        clipped(c, m, () =>
        {
            using SKPath tongue = oval(0, top + depth + 1, half * 0.6f, depth * 0.42f);
            fill(c, tongue, Look.TONGUE);
            if (teeth)
            {
                using var t = Kit.fillPaint(Look.TEETH);
                c.DrawRect(new SKRect(-half, top - 2, half, top + 5), t);
            }
        });
    }

    // ================================================================ body

    /// <summary>
    /// The body around the hips: shirt and shorts, or the dress. A bust (seen from the hips up) runs on below the
    /// frame's bottom so that no edge shows when the figure bobs; <paramref name="sleeveRight"/> adds the right
    /// sleeve for an arm the game draws itself, turned toward its elbow.
    /// </summary>
    public static void body(SKCanvas c, Look look, float o, bool bust, float? sleeveRight = null)
    {
        // The sleeve angle reaches Gorble's body only; for Tansy it is ignored.
        if (look.who == Who.Gorble) gorbleBody(c, look, o, bust, sleeveRight);
        else tansyBody(c, look, o, bust);
    }

    private static void neck(SKCanvas c, float top, float bottom, float half, float o)
    {
        using SKPath n = Shapes.roundRect(new SKRect(-half, top, half, bottom), half * 0.6f);
        shape(c, n, Look.SKIN, Look.SKIN_SHADE, o);
    }

    private static void gorbleBody(SKCanvas c, Look look, float o, bool bust, float? sleeveRight)
    {
        // Heights above the hips are negative. With chestUp 60 and neckUp 40 the neck point is at
        // -100 and the neck spans -114 to -86; its lower part then disappears under the shirt,
        // which starts at -102.
        float neckTop = -(look.chestUp + look.neckUp);
        neck(c, neckTop - 14, neckTop + 14, 15, o);

        // shorts
        using SKPath shorts = bust
            ? Shapes.polygon(5, new SKPoint(-52, -36), new SKPoint(52, -36), new SKPoint(56, 118), new SKPoint(-56, 118))
            : Shapes.polygon(5, new SKPoint(-52, -36), new SKPoint(52, -36), new SKPoint(56, 24), new SKPoint(8, 24),
                new SKPoint(0, 8), new SKPoint(-8, 24), new SKPoint(-56, 24));
        // The shorts begin at -36 and the shirt, painted later, reaches down to -16, so the waist
        // is hidden. The standing version has a notch at (0, 8) between the legs, while the bust
        // runs straight down to 118.
        shape(c, shorts, look.bottom, o);
        clipped(c, shorts, () =>
        {
            using var seam = new SKPath();
            seam.MoveTo(0, -24);
            seam.LineTo(0, bust ? 118 : 8);
            stroke(c, seam, Palette.withAlpha(Palette.darker(look.bottom, 0.35f), 0.8f), 2.5f);
            using var pocket = new SKPath();
            pocket.MoveTo(-40, -20);
            pocket.QuadTo(-34, -4, -24, -20);
            stroke(c, pocket, Palette.withAlpha(Palette.lighter(look.bottom, 0.35f), 0.9f), 2.5f);
            using var pocket2 = new SKPath();
            pocket2.MoveTo(40, -20);
            pocket2.QuadTo(34, -4, 24, -20);
            stroke(c, pocket2, Palette.withAlpha(Palette.lighter(look.bottom, 0.35f), 0.9f), 2.5f);
        });

        // Drawn before the shirt so that the shirt covers the shoulder end of the sleeve.
        if (sleeveRight is float angle)
        {
            // the sleeve of the arm the game draws, on the right shoulder, pointing toward its elbow
            using SKPath sleeve = Shapes.roundRect(new SKRect(-6, -17, 30, 17), 15);
            // The sleeve lies along +x with its joint near the origin, so it must be rotated first
            // and moved to the shoulder afterwards; the other order would swing it round the hips.
            // The angle is clockwise, so 90 points straight down.
            var m = SKMatrix.CreateRotationDegrees(angle).PostConcat(SKMatrix.CreateTranslation(look.shoulderX - 4, -(look.chestUp + look.shoulderUp) + 2));
            sleeve.Transform(m);
            shape(c, sleeve, look.top, o);
        }

        // shirt
        float top = neckTop - 2;
        using SKPath shirt = Shapes.polygon(14,
            new SKPoint(-30, top), new SKPoint(30, top), new SKPoint(54, top + 12), new SKPoint(57, -62),
            new SKPoint(56, -16), new SKPoint(-56, -16), new SKPoint(-57, -62), new SKPoint(-54, top + 12));
        shape(c, shirt, look.top, o);
        Kit.gloss(c, shirt, 0.22f);
        // Hem and collar are drawn past the shirt and cut by the clip. The collar oval is centred
        // on the shirt's top edge, and the skin oval on it ends 5 units higher, at top + 6 against
        // top + 11, which leaves a crescent of collar.
        clipped(c, shirt, () =>
        {
            using var hem = Kit.fillPaint(Palette.withAlpha(look.topDark, 0.9f));
            c.DrawRect(new SKRect(-60, -26, 60, -14), hem);
            using SKPath collar = oval(0, top, 25, 11);
            fill(c, collar, look.topDark);
            using SKPath skin = oval(0, top - 2, 17, 8);
            fill(c, skin, Look.SKIN_SHADE);
        });
        using SKPath star = Shapes.star(0, -70, 20, 9, 5, 2.5f);
        shape(c, star, look.accent, o * 0.8f);
    }

    private static void tansyBody(SKCanvas c, Look look, float o, bool bust)
    {
        float neckTop = -(look.chestUp + look.neckUp);
        neck(c, neckTop - 12, neckTop + 14, 12, o);

        // A bust gets a straight hem far down at 118; the standing dress ends at 12, with scallops
        // hanging below that.
        float top = neckTop - 1, hem = bust ? 118 : 12;
        using var dress = new SKPath();
        dress.MoveTo(-22, top);
        dress.LineTo(22, top);
        dress.QuadTo(37, top + 2, 40, top + 15);
        dress.LineTo(32, -52);
        if (bust)
        {
            dress.LineTo(60, 40);
            dress.LineTo(62, hem);
            dress.LineTo(-62, hem);
            dress.LineTo(-60, 40);
        }
        else
        {
            dress.LineTo(62, hem);
            const int scallops = 4;
            for (int i = 0; i < scallops; i++)
            {
                // Splits the hem's width of 124 into equal scallops, right to left. Four give 31
                // each: the first runs from 62 to 31 and the last ends at -62, where the left side
                // of the dress begins. The control lies 15 below the hem, so the cloth drops 7.5.
                float x0 = 62 - i * 124f / scallops, x1 = 62 - (i + 1) * 124f / scallops;
                dress.QuadTo((x0 + x1) / 2, hem + 15, x1, hem);
            }
        }
        dress.LineTo(-32, -52);
        dress.LineTo(-40, top + 15);
        dress.QuadTo(-37, top + 2, -22, top);
        dress.Close();
        shape(c, dress, look.top, o);
        clipped(c, dress, () =>
        {
            using var dot = Kit.fillPaint(Palette.withAlpha(Palette.WHITE, 0.85f));
            // Nine rows, 18 apart, reach from -36 to 108, enough for the long bust; on the
            // standing dress the clip cuts off the lower ones. Odd rows are shifted by 11, half
            // the column spacing, to stagger the dots.
            for (int row = 0; row < 9; row++)
            {
                for (int col = -4; col <= 4; col++)
                {
                    float x = col * 22 + (row % 2 == 0 ? 0 : 11), y = -36 + row * 18;
                    c.DrawCircle(x, y, 3.6f, dot);
                }
            }
            using var sash = Kit.fillPaint(look.topDark);
            // The sash crosses the narrow waist at -52, above the first row of dots. The gloss is
            // added last so that it lies over both dots and sash.
            c.DrawRect(new SKRect(-60, -60, 60, -47), sash);
            Kit.gloss(c, dress, 0.2f);
        });
        // collar
        foreach (int side in new[] { -1, 1 })
        {
            using SKPath petal = Shapes.rotated(oval(side * 11, top + 5, 13, 8), side * 18, side * 11, top + 5);
            shape(c, petal, Palette.WHITE, Palette.mix(Palette.WHITE, Palette.GREY, 0.25f), o * 0.8f);
        }
        // bow at the waist
        using SKPath bow = Shapes.union(
            Shapes.polygon(3, new SKPoint(0, -54), new SKPoint(-15, -63), new SKPoint(-15, -44)),
            Shapes.polygon(3, new SKPoint(0, -54), new SKPoint(15, -63), new SKPoint(15, -44)));
        shape(c, bow, look.accent, o * 0.75f);
        using SKPath knot = Shapes.circle(0, -54, 4.5f);
        shape(c, knot, Palette.darker(look.accent, 0.12f), o * 0.6f);
    }

    // ================================================================ arms

    /// <summary>
    /// An arm hanging from its shoulder joint at (0, 0), hand at (0, arm length). thumbSide -1 puts the thumb on
    /// the left (an arm on the figure's right-hand side of the picture).
    /// </summary>
    public static void arm(SKCanvas c, Look look, float o, ArmArt art, int thumbSide, int frame)
    {
        float len = look.armLength;
        bool boy = look.who == Who.Gorble;
        float thickness = boy ? 20 : 16, handR = boy ? 15.5f : 12.5f;

        // The darts are painted before the arm, so the fist covers their middle and seems to grip
        // them. The frame number matters only for this kind of arm; other frames show the fist
        // alone.
        if (art == ArmArt.Darts && frame == 0) heldDarts(c, look, o, len, handR);

        using SKPath limb = Shapes.bar(new SKPoint(0, 12), new SKPoint(0, len - handR * 0.6f), thickness);
        // The limb stops short of the hand's centre, by 9.3 units for a hand radius of 15.5, and
        // the hand is painted over its end.
        shape(c, limb, Look.SKIN, Look.SKIN_SHADE, o);

        if (art == ArmArt.OpenPalm)
        {
            for (int i = 0; i < 4; i++)
            {
                // Spaces the four fingers across the palm: for handR 15.5 at about -9.6, -3.1, 3.4
                // and 9.9. The root uses 0.8 of this and the tip 1.35, so the fingers spread
                // outward, and the palm painted afterwards hides the roots.
                float fx = -handR * 0.62f + i * handR * 0.42f;
                using SKPath finger = Shapes.bar(new SKPoint(fx * 0.8f, len + 2), new SKPoint(fx * 1.35f, len + handR * 1.55f), handR * 0.5f);
                shape(c, finger, Look.SKIN, Look.SKIN_SHADE, o * 0.8f);
            }
            using SKPath palm = oval(0, len + 1, handR * 1.02f, handR * 0.95f);
            shape(c, palm, Look.SKIN_LIGHT, Look.SKIN, o);
            using SKPath thumb = Shapes.bar(new SKPoint(thumbSide * handR * 0.5f, len - 2), new SKPoint(thumbSide * handR * 1.45f, len - handR * 0.7f), handR * 0.52f);
            shape(c, thumb, Look.SKIN_LIGHT, Look.SKIN, o * 0.8f);
        }
        else
        {
            using SKPath hand = Shapes.circle(0, len, handR);
            shape(c, hand, Look.SKIN_LIGHT, Look.SKIN, o);
            using SKPath thumb = Shapes.rotated(oval(thumbSide * handR * 0.72f, len - handR * 0.45f, handR * 0.42f, handR * 0.58f), -thumbSide * 25,
                thumbSide * handR * 0.72f, len - handR * 0.45f);
            // The thumb is tilted about its own centre, and both its offset and its tilt take
            // their sign from thumbSide, so 1 and -1 give mirror images.
            shape(c, thumb, Look.SKIN_LIGHT, Look.SKIN, o * 0.8f);
            using var knuckle = new SKPath();
            knuckle.MoveTo(-thumbSide * handR * 0.5f, len + handR * 0.35f);
            knuckle.QuadTo(0, len + handR * 0.6f, thumbSide * handR * 0.25f, len + handR * 0.35f);
            stroke(c, knuckle, Palette.withAlpha(Look.SKIN_SHADE, 0.9f), 2);
        }

        // sleeve over the top of the arm
        if (boy)
        {
            using SKPath sleeve = Shapes.roundRect(new SKRect(-18, -15, 18, 27), 15);
            // The sleeve comes last, so it hides the upper end of the limb around the shoulder
            // joint. The band below is drawn one unit past the sleeve's edge and trimmed by the
            // clip.
            shape(c, sleeve, look.top, o);
            clipped(c, sleeve, () =>
            {
                using var band = Kit.fillPaint(look.topDark);
                c.DrawRect(new SKRect(-20, 19, 20, 28), band);
            });
        }
        else
        {
            using SKPath puff = oval(0, 3, 17, 15);
            shape(c, puff, look.top, o);
            using var cuff = new SKPath();
            // The arc from 20 to 160 degrees follows the lower side of the puff, since 90 points
            // down, and so marks where the sleeve ends.
            cuff.AddArc(new SKRect(-14, -8, 14, 16), 20, 140);
            stroke(c, cuff, Palette.WHITE, 3.5f);
        }
    }

    /// <summary>
    /// Indexed by the dart number in heldDarts, so it needs at least as many colours as that loop
    /// draws darts.
    /// </summary>
    private static readonly SKColor[] DART_FLIGHTS = { Palette.RED, Palette.YELLOW, Palette.GREEN };

    // Three darts held in the fist, tips beyond the hand along the arm.
    private static void heldDarts(SKCanvas c, Look look, float o, float len, float handR)
    {
        for (int i = 0; i < 3; i++)
        {
            // The darts fan out at -9, 0 and 9 degrees, turned about the hand's centre at (0, len)
            // so that they cross inside the fist. With len 100 a dart runs from 68 at its tail to
            // 158 at its tip.
            float angle = (i - 1) * 9;
            c.Save();
            c.RotateDegrees(angle, 0, len);
            float tail = len - 32, tip = len + 58;
            using SKPath flight = Shapes.polygon(2, new SKPoint(0, tail + 18), new SKPoint(-12, tail - 3), new SKPoint(0, tail + 5), new SKPoint(12, tail - 3));
            shape(c, flight, DART_FLIGHTS[i], o * 0.75f);
            using SKPath shaft = Shapes.bar(new SKPoint(0, tail + 8), new SKPoint(0, tip - 12), 7);
            shape(c, shaft, new SKColor(0xF4, 0xE9, 0xD8), new SKColor(0xC9, 0xB8, 0x9C), o * 0.7f);
            using SKPath point = Shapes.polygon(1, new SKPoint(-4.5f, tip - 15), new SKPoint(4.5f, tip - 15), new SKPoint(0, tip));
            shape(c, point, new SKColor(0xE8, 0xEC, 0xF2), new SKColor(0x9A, 0xA4, 0xB4), o * 0.6f);
            c.Restore();
        }
    }

    // ================================================================ legs

    /// <summary>A leg from its hip joint at (0, 0) down to the sole at the feet line; toeSide +1 turns the toe right.</summary>
    public static void leg(SKCanvas c, Look look, float o, int toeSide)
    {
        c.Save();
        // The leg painters draw the toe toward +x. A negative toeSide mirrors the whole leg about
        // its joint; 0 counts as turned right.
        if (toeSide < 0) c.Scale(-1, 1);
        if (look.who == Who.Gorble) gorbleLeg(c, look, o);
        else tansyLeg(c, look, o);
        c.Restore();
    }

    private static void gorbleLeg(SKCanvas c, Look look, float o)
    {
        // The leg starts at the hip joint, so the look's hipY serves as the distance down to the
        // sole. Sock and shoe are measured up from there, and a longer leg stretches just the bare
        // limb.
        float sole = look.hipY;
        using SKPath limb = Shapes.bar(new SKPoint(0, -6), new SKPoint(0, sole - 40), 22);
        shape(c, limb, Look.SKIN, Look.SKIN_SHADE, o);
        using SKPath sock = Shapes.roundRect(new SKRect(-12.5f, sole - 56, 12.5f, sole - 24), 6);
        shape(c, sock, Look.SOCK, Palette.mix(Look.SOCK, Palette.GREY, 0.25f), o);
        clipped(c, sock, () =>
        {
            using var stripe = Kit.fillPaint(look.sockStripe);
            c.DrawRect(new SKRect(-14, sole - 52, 14, sole - 48), stripe);
            c.DrawRect(new SKRect(-14, sole - 45, 14, sole - 41), stripe);
        });
        var shoe = new SKPath();
        shoe.MoveTo(-17, sole);
        shoe.LineTo(-17, sole - 22);
        shoe.QuadTo(-16, sole - 33, -3, sole - 33);
        shoe.LineTo(12, sole - 31);
        shoe.QuadTo(39, sole - 27, 39, sole - 9);
        shoe.QuadTo(39, sole, 30, sole);
        shoe.Close();
        using SKPath rounded = Shapes.rounded(shoe, 4);
        // Limb, sock and shoe overlap and are painted in that order, so the shoe covers the bottom
        // of the sock and the sock the end of the limb.
        shape(c, rounded, look.shoe, o);
        clipped(c, rounded, () =>
        {
            using var soleBand = Kit.fillPaint(Palette.WHITE);
            // Drawn a little past the shoe at the back, front and bottom; the clip gives the white
            // sole the shoe's rounded corners.
            c.DrawRect(new SKRect(-20, sole - 8, 42, sole + 2), soleBand);
            using SKPath toe = oval(31, sole - 12, 11, 9);
            fill(c, toe, Palette.WHITE);
            using var lace = Kit.strokePaint(Palette.WHITE, 3);
            c.DrawLine(2, sole - 29, 10, sole - 24, lace);
            c.DrawLine(8, sole - 31, 16, sole - 26, lace);
        });
        using var line = Kit.strokePaint(Palette.INK, o * 0.6f);
        // Separates the sole from the upper along the top edge of the white band. It is drawn
        // outside the clip, from the heel at -17 almost to the toe at 39.
        c.DrawLine(-17, sole - 8, 38, sole - 8, line);
    }

    private static void tansyLeg(SKCanvas c, Look look, float o)
    {
        float sole = look.hipY;
        using SKPath limb = Shapes.bar(new SKPoint(0, -6), new SKPoint(0, sole - 30), 17);
        shape(c, limb, Look.SKIN, Look.SKIN_SHADE, o);
        using SKPath sock = Shapes.roundRect(new SKRect(-10, sole - 48, 10, sole - 16), 5);
        shape(c, sock, Look.SOCK, Palette.mix(Look.SOCK, Palette.GREY, 0.25f), o);
        using var frill = new SKPath();
        // Three circles of radius 4.2 spaced 7 apart overlap a little. They share one path, so the
        // fill, painted after the ink, covers the lines where they meet.
        for (int i = 0; i < 3; i++) frill.AddCircle(-7 + i * 7, sole - 48, 4.2f);
        shape(c, frill, Look.SOCK, Palette.mix(Look.SOCK, Palette.GREY, 0.2f), o * 0.6f);
        var shoe = new SKPath();
        shoe.MoveTo(-12, sole);
        shoe.LineTo(-12, sole - 14);
        shoe.QuadTo(-11, sole - 22, -2, sole - 22);
        shoe.LineTo(10, sole - 21);
        shoe.QuadTo(29, sole - 18, 29, sole - 7);
        shoe.QuadTo(29, sole, 22, sole);
        shoe.Close();
        using SKPath rounded = Shapes.rounded(shoe, 3);
        shape(c, rounded, look.shoe, o);
        clipped(c, rounded, () =>
        {
            using var strap = Kit.fillPaint(Palette.darker(look.shoe, 0.3f));
            c.DrawRect(new SKRect(-14, sole - 18, 14, sole - 13), strap);
            using var shine = Kit.fillPaint(Palette.withAlpha(Palette.WHITE, 0.5f));
            c.DrawOval(new SKRect(12, sole - 16, 24, sole - 10), shine);
        });
        using var button = Kit.fillPaint(look.accent);
        // Centred at sole - 15.5, the middle of the strap between sole - 18 and sole - 13. Keep
        // these in step when the strap is moved.
        c.DrawCircle(6, sole - 15.5f, 2.6f, button);
    }

    // ================================================================ shadow, hat, ball

    /// <summary>The soft oval shadow under the feet.</summary>
    public static void shadow(SKCanvas c, float rx, float ry, SKColor colour, float alpha)
    {
        c.Save();
        // The gradient is circular, so the canvas is squashed to make both circle and fade oval:
        // rx 60 and ry 15 give a vertical scale of 0.25. This needs an rx other than 0.
        c.Scale(1, ry / rx);
        using var shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), rx,
            new[] { Palette.withAlpha(colour, alpha), Palette.withAlpha(colour, alpha * 0.85f), Palette.withAlpha(colour, 0) },
            new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        // The gradient keeps 85% of its strength out to 0.6 of the radius and then fades to 0 at
        // the rim, so the circle drawn here shows no hard edge and takes no ink.
        c.DrawCircle(0, 0, rx, paint);
        c.Restore();
    }

    /// <summary>A party hat standing on (0, 0): a striped cone with a pompom.</summary>
    public static void hat(SKCanvas c, Look look, float o)
    {
        using SKPath cone = Shapes.polygon(4, new SKPoint(-29, 0), new SKPoint(0, -80), new SKPoint(29, 0));
        shape(c, cone, look.hatColour, o);
        clipped(c, cone, () =>
        {
            using var stripe = Kit.strokePaint(look.hatStripe, 8);
            stripe.StrokeCap = SKStrokeCap.Butt;
            // Seven slanted stripes, 22 apart, start below the cone's base and end above its tip,
            // so the clip forms their ends and the cut line caps never show.
            for (int i = -3; i <= 3; i++) c.DrawLine(-40 + i * 22, 10, 10 + i * 22, -90, stripe);
            Kit.gloss(c, cone, 0.3f);
        });
        // Inks the cone's edge again at half width, over the stripes and the gloss. The trim and
        // the pompom come after it and cover the base and the tip.
        Kit.outline(c, cone, o * 0.5f);
        using SKPath trim = Shapes.roundRect(new SKRect(-32, -6, 32, 5), 5);
        shape(c, trim, Palette.WHITE, Palette.mix(Palette.WHITE, Palette.GREY, 0.3f), o * 0.8f);
        using SKPath pompom = Shapes.circle(0, -82, 11);
        shape(c, pompom, look.hatPompom, o * 0.8f);
    }

    /// <summary>A shiny ball of the colour, centred on (0, 0).</summary>
    public static void ball(SKCanvas c, float r, SKColor colour, float o)
    {
        using SKPath disc = Shapes.circle(0, 0, r);
        shape(c, disc, Palette.lighter(colour, 0.3f), Palette.darker(colour, 0.12f), o);
        clipped(c, disc, () =>
        {
            using var seam = new SKPath();
            // Part of a larger oval centred to the lower left of the ball, so that it crosses the
            // disc as a curved seam. With r 10 it runs from about (-8.8, -4.3) at the left to
            // (5.3, 2.9) at the right.
            seam.AddArc(new SKRect(-r * 1.6f, -r * 0.5f, r * 0.6f, r * 1.9f), 250, 90);
            stroke(c, seam, Palette.withAlpha(Palette.WHITE, 0.55f), r * 0.14f);
        });
        using SKPath shine = oval(-r * 0.35f, -r * 0.42f, r * 0.34f, r * 0.22f);
        fill(c, shine, Palette.withAlpha(Palette.WHITE, 0.8f));
    }

    // ================================================================ the pointing arm of the colour game

    /// <summary>A pointing hand, wrist at (0, 0), index finger along +x.</summary>
    public static void pointingHand(SKCanvas c, Look look, float o)
    {
        using SKPath finger = Shapes.bar(new SKPoint(20, -5), new SKPoint(52, -5), 11);
        // The finger starts inside the area of the fist, which is painted next and hides its root;
        // the thumb then lies across the top of the fist.
        shape(c, finger, Look.SKIN_LIGHT, Look.SKIN, o * 0.9f);
        using SKPath fist = Shapes.circle(17, 2, 15);
        shape(c, fist, Look.SKIN_LIGHT, Look.SKIN, o);
        using SKPath thumb = Shapes.bar(new SKPoint(10, -9), new SKPoint(25, -11), 9);
        shape(c, thumb, Look.SKIN_LIGHT, Look.SKIN, o * 0.8f);
        using var knuckle = Kit.strokePaint(Palette.withAlpha(Look.SKIN_SHADE, 0.9f), 2);
        c.DrawLine(14, 9, 24, 11, knuckle);
        c.DrawLine(12, 4, 23, 5, knuckle);
    }

    /// <summary>A bare arm segment from x0 to x1 along the x axis (round ends).</summary>
    public static void armSegment(SKCanvas c, Look look, float o, float x0, float x1)
    {
        using SKPath limb = Shapes.bar(new SKPoint(x0, 0), new SKPoint(x1, 0), 20);
        // The thickness of 20 equals the boy's limb in arm(), and the shading is the same, so a
        // segment matches his ordinary arm. The two values must be changed together.
        shape(c, limb, Look.SKIN, Look.SKIN_SHADE, o);
    }
}

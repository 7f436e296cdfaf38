/*
 * Paints the vase's parts as vector shapes into atlas frames, at two sizes from one set of
 * drawings. draw looks up a region's size by name, works out the scale from design units to output
 * pixels and gives the atlas builder a callback; the callback scales the canvas and hands the
 * frame to part, which picks the shape by the region's name. body, snail and ring hold the longer
 * drawings, and paint gives shapes their outline and shading. The region's name thus ties together
 * its entries in CLOSE_UP and SMALL and its case in part.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Atlas.Level1;

/// <summary>
/// The vase and its ten changeable parts, drawn once in design units (the close-up's pixels) and scaled for the
/// small vases on the room's table. The body is a terracotta amphora: a straight neck that carries the three ring
/// bands, a round belly with a cream line across it, and a foot. The parts: three lids (a wide flat lid, a tall
/// pointed one, a small knob), two handles (a round ear, a squared loop), a sun whose rays are counted, dots in
/// three looks (filled, ring, cross), a snail that faces one way only, and ring bands in three looks (zigzag,
/// waves, beads).
/// </summary>
public static class Level1Vase
{
    public static readonly SKColor CLAY = new(0xD9, 0x74, 0x3E);
    public static readonly SKColor CLAY_LIGHT = new(0xF0, 0x9A, 0x5E);
    private static readonly SKColor GLAZE = new(0xFB, 0xD9, 0xB0);

    /// <summary>Close-up sizes of every part (design units).</summary>
    public static readonly Dictionary<string, (int w, int h)> CLOSE_UP = new()
    {
        ["vase"] = (230, 380), ["vase_line"] = (214, 20), ["vase_cap_1"] = (80, 55), ["vase_cap_2"] = (62, 85), ["vase_cap_3"] = (48, 30),
        ["vase_hand_1"] = (60, 80), ["vase_hand_2"] = (60, 95), ["vase_sun"] = (40, 40), ["vase_sun_light"] = (12, 20),
        ["vase_points"] = (78, 26), ["vase_snail"] = (70, 70), ["vase_ring"] = (110, 84),
    };

    /// <summary>Sizes of the small parts on the room's table.</summary>
    public static readonly Dictionary<string, (int w, int h)> SMALL = new()
    {
        ["vase"] = (62, 101), ["vase_line"] = (58, 6), ["vase_cap_1"] = (22, 15), ["vase_cap_2"] = (17, 23), ["vase_cap_3"] = (13, 8),
        ["vase_hand_1"] = (16, 22), ["vase_hand_2"] = (16, 26), ["vase_sun"] = (11, 11), ["vase_sun_light"] = (3, 6),
        ["vase_points"] = (21, 7), ["vase_snail"] = (19, 19), ["vase_ring"] = (30, 21),
    };

    /// <summary>Adds the twelve part regions, close-up or small.</summary>
    public static void draw(AtlasBuilder b, bool small)
    {
        var sizes = small ? SMALL : CLOSE_UP;
        foreach (AtlasRegion region in AtlasRegions.LEVEL1_VASE_PARTS)
        {
            // A name missing from the table throws KeyNotFoundException. CLOSE_UP is read for
            // small parts too, because shapes are laid out in its units, so a new part needs an
            // entry in both tables and a case in part; without the case nothing is painted and no
            // error is raised.
            var (w, h) = sizes[region.name];
            var (dw, dh) = CLOSE_UP[region.name];
            // The tables give the size of a whole region, which its columns and rows divide into
            // frames. The division is in whole numbers, so a size that is no multiple of the count
            // loses its remainder.
            int fw = w / region.cols, fh = h / region.rows, dfw = dw / region.cols, dfh = dh / region.rows;
            // The line width is scaled along with the drawing, so for small parts it is divided by
            // the smaller scale first. For a one-frame vase sy = 101 / 380, about 0.266, so line
            // is about 4.9 design units and comes out 1.3 pixels wide.
            float sx = fw / (float)dfw, sy = fh / (float)dfh;
            // Small parts keep outlines of about one pixel.
            float line = small ? 1.3f / Math.Min(sx, sy) : 3f;
            // The values the callback captures are declared inside the loop, so it keeps its own
            // region's sizes whenever the builder runs it.
            b.frames(region, fw, fh, (c, frame) =>
            {
                c.Save();
                c.Scale(sx, sy);
                part(c, region.name, frame, dfw, dfh, line, small);
                c.Restore();
            });
        }
    }

    /// <summary>
    /// The outline goes down first, so the fill covers whatever part of it falls within the shape.
    /// The path stays the caller's to dispose.
    /// </summary>
    private static void paint(SKCanvas c, SKPath p, SKColor colour, float line, bool gloss = false)
    {
        Kit.outline(c, p, line);
        Kit.fillVertical(c, p, Palette.lighter(colour, 0.25f), Palette.darker(colour, 0.1f));
        if (gloss) Kit.gloss(c, p, 0.35f);
    }

    /// <summary>
    /// w and h are the frame's size in design units, not in output pixels. frame matters only to
    /// vase_points and vase_ring, whose looks are separate frames of one region.
    /// </summary>
    private static void part(SKCanvas c, string name, int frame, float w, float h, float line, bool small)
    {
        switch (name)
        {
            case "vase": body(c, line); break;
            case "vase_line":
            {
                using SKPath band = Shapes.roundRect(new SKRect(line, h * 0.25f, w - line, h * 0.75f), h * 0.25f);
                paint(c, band, GLAZE, line * 0.7f);
                break;
            }
            case "vase_cap_1":
            {
                using SKPath lid = Shapes.union(Shapes.roundRect(new SKRect(line + 1, h * 0.55f, w - line - 1, h - line - 1), 6),
                    Shapes.oval(new SKRect(w * 0.2f, h * 0.2f, w * 0.8f, h * 0.75f)));
                paint(c, lid, Palette.BLUE, line, true);
                using SKPath knob = Shapes.circle(w / 2, h * 0.22f, h * 0.15f);
                // The knob comes after the lid so that its own outline shows where the two
                // overlap.
                paint(c, knob, Palette.GOLD, line * 0.8f);
                break;
            }
            case "vase_cap_2":
            {
                using SKPath lid = Shapes.polygon(4, new SKPoint(w / 2, line + 2), new SKPoint(w - line - 2, h - line - 2), new SKPoint(line + 2, h - line - 2));
                paint(c, lid, Palette.GREEN, line, true);
                using var bands = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.75f), line);
                // The stripe ends short of the slanted sides: at close-up size the triangle is
                // about 32 wide at this height and the stripe about 22.
                c.DrawLine(w * 0.32f, h * 0.6f, w * 0.68f, h * 0.6f, bands);
                break;
            }
            case "vase_cap_3":
            {
                using SKPath knob = Shapes.union(Shapes.roundRect(new SKRect(line + 1, h * 0.5f, w - line - 1, h - line - 1), 4),
                    Shapes.circle(w / 2, h * 0.4f, h * 0.32f));
                paint(c, knob, Palette.PURPLE, line, true);
                break;
            }
            case "vase_hand_1":
            {
                // A round ear: from the neck (top right) out to the left and down to the belly (bottom right).
                using var ear = new SKPath();
                ear.MoveTo(w - 2, h * 0.12f);
                // The two control points only pull the curve left and are not reached: with w = 60
                // its middle lies at x = (58 + 9 + 9 + 45) / 8, about 15, which leaves room for
                // half the band's width of 12.
                ear.CubicTo(w * 0.05f, h * 0.0f, w * 0.05f, h * 0.95f, w * 0.75f, h * 0.86f);
                using SKPath band = Shapes.stroked(ear, w * 0.2f);
                paint(c, band, CLAY, line);
                break;
            }
            case "vase_hand_2":
            {
                // A squared loop with a curl at its outer top corner.
                using var loop = new SKPath();
                // The open end is at the right, towards the neck, as in the round ear, so one
                // drawing can serve both sides when mirrored. The miter join keeps the corners
                // square.
                loop.MoveTo(w - 2, h * 0.12f);
                loop.LineTo(w * 0.22f, h * 0.12f);
                loop.LineTo(w * 0.22f, h * 0.8f);
                loop.LineTo(w * 0.75f, h * 0.8f);
                using SKPath band = Shapes.stroked(loop, w * 0.18f, SKStrokeCap.Round, SKStrokeJoin.Miter);
                paint(c, band, Palette.darker(CLAY, 0.2f), line);
                using SKPath curl = Shapes.circle(w * 0.22f, h * 0.12f, w * 0.14f);
                paint(c, curl, Palette.GOLD, line * 0.8f);
                break;
            }
            case "vase_sun":
            {
                using SKPath disc = Shapes.circle(w / 2, h / 2, w / 2 - line - 1);
                paint(c, disc, Palette.YELLOW, line, true);
                // The inner disc is left out of the small sun, where its radius of 7.2 units would
                // be only about 2 pixels.
                if (!small)
                {
                    using SKPath face = Shapes.circle(w / 2, h / 2, w * 0.18f);
                    Kit.fill(c, face, Palette.withAlpha(Palette.ORANGE, 0.6f));
                }
                break;
            }
            // The small ray has no room for rounded corners: at 3 x 6 pixels line is 1.3 / 0.25 =
            // 5.2, so the triangle's base runs only from 5.2 to 6.8.
            case "vase_sun_light":
            {
                using SKPath ray = Shapes.polygon(small ? 0 : 2, new SKPoint(w / 2, line), new SKPoint(w - line, h - line), new SKPoint(line, h - line));
                paint(c, ray, Palette.ORANGE, line * 0.8f);
                break;
            }
            case "vase_points":
            {
                // The radius leaves room for the outline inside the frame: in a 26-unit close-up
                // frame it is 13 - 3 - 1.5 = 8.5.
                float cx = w / 2, cy = h / 2, r = w / 2 - line - 1.5f;
                // The frame number is the dot's state value as the vase layout passes it, so the
                // order of these cases must match the game's.
                switch (frame)
                {
                    case 0:
                    {
                        using SKPath dot = Shapes.circle(cx, cy, r);
                        paint(c, dot, Palette.NAVY, line);
                        break;
                    }
                    case 1:
                    {
                        using SKPath ring = Shapes.ring(cx, cy, r, r * 0.5f);
                        paint(c, ring, Palette.WHITE, line);
                        break;
                    }
                    default:
                    {
                        using SKPath cross = Shapes.union(Shapes.rotated(Shapes.roundRect(new SKRect(cx - r, cy - r * 0.3f, cx + r, cy + r * 0.3f), r * 0.2f), 45, cx, cy),
                            Shapes.rotated(Shapes.roundRect(new SKRect(cx - r * 0.3f, cy - r, cx + r * 0.3f, cy + r), r * 0.2f), 45, cx, cy));
                        // The two bars are joined into one path before painting, so the outline
                        // runs round the cross and not across its middle.
                        paint(c, cross, Palette.GREEN, line);
                        break;
                    }
                }
                break;
            }
            case "vase_snail": snail(c, w, h, line); break;
            case "vase_ring": ring(c, frame, w, h, line, small); break;
        }
    }

    /// <summary>
    /// The coordinates are fixed for the 230 x 380 close-up vase, so changing that size in the
    /// table does not reshape the body. The pieces overlap (the neck ends at 200, the belly starts
    /// at 156) and are joined, which keeps seams out of the outline.
    /// </summary>
    private static void body(SKCanvas c, float line)
    {
        using SKPath shape = Shapes.union(
            Shapes.roundRect(new SKRect(52, 0, 178, 18), 8),
            Shapes.roundRect(new SKRect(63, 10, 171, 200), 6),
            Shapes.oval(new SKRect(8, 156, 222, 372)),
            Shapes.polygon(6, new SKPoint(70, 340), new SKPoint(160, 340), new SKPoint(172, 378), new SKPoint(58, 378)));
        Kit.outline(c, shape, line);
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(8, 0), new SKPoint(222, 0),
                   new[] { Palette.darker(CLAY, 0.1f), CLAY_LIGHT, CLAY, Palette.darker(CLAY, 0.18f) }, new[] { 0f, 0.35f, 0.6f, 1f }, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
        {
            // Inside this block paint is the brush just declared; below it the name means the
            // method again. The gradient spans the belly's width, with its lightest point at 8 +
            // 0.35 * 214, about x = 83.
            c.DrawPath(shape, paint);
        }
        // The glazed panel where the sun, the dots and the snail stand, and a shine.
        c.Save();
        // The clip keeps the panel's rim and the shine within the silhouette.
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        using (SKPath panel = Shapes.oval(new SKRect(16, 166, 214, 364)))
        {
            Kit.fillVertical(c, panel, Palette.lighter(GLAZE, 0.35f), GLAZE);
            using var rim = Kit.strokePaint(Palette.darker(CLAY, 0.15f), line * 0.8f);
            c.DrawPath(panel, rim);
        }
        using (SKPath shine = Shapes.oval(new SKRect(70, 14, 86, 150))) Kit.fill(c, shine, Palette.withAlpha(Palette.WHITE, 0.28f));
        c.Restore();
        using SKPath lip = Shapes.roundRect(new SKRect(52, 0, 178, 18), 8);
        // The lip is already part of the silhouette; painting it again last gives it its own
        // outline and covers the top of the shine.
        paint(c, lip, CLAY_LIGHT, line);
    }

    private static void snail(SKCanvas c, float w, float h, float line)
    {
        // Facing right and upright: the foot along the bottom, the head and two feelers up on the right.
        float s = w / 70f;
        // The numbers below suit a 70-unit frame, for which s is 1. Widths are divided by s so
        // that this second scale does not thicken or thin the lines.
        c.Save();
        c.Scale(s);
        using SKPath foot = Shapes.union(Shapes.roundRect(new SKRect(6, 48, 64, 60), 6), Shapes.roundRect(new SKRect(48, 26, 62, 58), 7));
        paint(c, foot, Palette.lighter(Palette.GREEN, 0.2f), line / s);
        using var feelers = Kit.strokePaint(Palette.INK, Math.Max(2, line / s * 0.8f));
        c.DrawLine(52, 28, 46, 10, feelers);
        c.DrawLine(58, 28, 64, 12, feelers);
        using SKPath tips = Shapes.union(Shapes.circle(46, 9, 3.2f), Shapes.circle(64, 11, 3.2f));
        Kit.fill(c, tips, Palette.INK);
        using SKPath shell = Shapes.circle(28, 32, 22);
        // The shell follows the foot and hides its upper edge on the left; the eye at x = 57 lies
        // clear of the shell, which ends at x = 50.
        paint(c, shell, Palette.PINK, line / s, true);
        using var swirl = new SKPath();
        swirl.MoveTo(28, 32);
        // Both arcs share the shell's centre (28, 32). The inner one, radius 6, ends at the top
        // (28, 26), and the outer one, radius 12, starts at (28, 20); as neither forces a new
        // contour, a short line joins them into one spiral.
        swirl.ArcTo(new SKRect(22, 26, 34, 38), 0, 270, false);
        swirl.ArcTo(new SKRect(16, 20, 40, 44), 270, 240, false);
        using var sp = Kit.strokePaint(Palette.darker(Palette.PINK, 0.4f), Math.Max(2, line / s * 0.8f));
        c.DrawPath(swirl, sp);
        using SKPath eye = Shapes.circle(57, 36, 2.4f);
        Kit.fill(c, eye, Palette.INK);
        c.Restore();
    }

    /// <summary>
    /// look must be 0, 1 or 2: a higher number would reach the beads in the switch, but the colour
    /// lookup throws first.
    /// </summary>
    private static void ring(SKCanvas c, int look, float w, float h, float line, bool small)
    {
        var band = new SKRect(line, line + 1, w - line, h - line - 1);
        SKColor[] colours = { Palette.TEAL, Palette.YELLOW, Palette.RED };
        using (SKPath strip = Shapes.roundRect(band, 4)) paint(c, strip, colours[look], line);
        using var mark = Kit.strokePaint(Palette.INK, Math.Max(small ? 4 : 2.5f, line * 0.9f));
        using var path = new SKPath();
        switch (look)
        {
            case 0:
                path.MoveTo(band.Left + 6, band.Bottom - 5);
                // A step draws one tooth, 8 up and 8 down. In a 110-wide close-up frame x runs 9,
                // 25, .. 89, which gives six teeth ending at 105, just inside the band's edge at
                // 107.
                for (float x = band.Left + 6; x < band.Right - 10; x += 16)
                {
                    path.LineTo(x + 8, band.Top + 5);
                    path.LineTo(x + 16, band.Bottom - 5);
                }
                c.DrawPath(path, mark);
                break;
            case 1:
                path.MoveTo(band.Left + 4, band.MidY);
                // A step is one full wave, a crest then a trough, starting and ending on the
                // middle line so the pieces join smoothly. A quadratic curve rises only halfway to
                // its control point, so the crests stay well inside the band. The close-up has
                // five waves, the last ending at 107.
                for (float x = band.Left + 4; x < band.Right - 12; x += 20)
                {
                    path.QuadTo(x + 5, band.Top + 3, x + 10, band.MidY);
                    path.QuadTo(x + 15, band.Bottom - 3, x + 20, band.MidY);
                }
                c.DrawPath(path, mark);
                break;
            default:
                // In the close-up, beads of radius 6 stand 18 apart from x = 15 to 87, five in
                // all.
                for (float x = band.Left + 12; x < band.Right - 6; x += 18)
                {
                    using SKPath bead = Shapes.circle(x, band.MidY, (band.Height - 8) / 2);
                    paint(c, bead, Palette.WHITE, line * 0.8f);
                }
                break;
        }
    }
}

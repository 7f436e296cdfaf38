/*
 * Draws balloons, darts, doors, locks, framed pictures and other props onto a Skia canvas,
 * building each from back to front so that later parts hide the joints of earlier ones. Where a
 * prop is shifted, turned or clipped, this happens between Save and Restore, so the caller's
 * canvas state comes back. Larger props are composed: lockedDoor calls door and then padlock, and
 * picture runs a callback inside its clipped frame. art supplies content suited to such a frame,
 * with help from flower, fish and Fx. Line widths come mainly from line, and nothing is kept
 * between calls.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Common;
using TwelveDoors.AssetGen.Atlas.Intro;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Story;

/// <summary>
/// The things of the museum's rooms, drawn at any size for the story pictures, the room cards and the menus:
/// every prop takes its place (a centre or a foot point) and a size in pixels, and an outline suited to it.
/// </summary>
public static partial class Props
{
    /// <summary>A line width that suits a thing of this size at picture scale.</summary>
    public static float line(float size) => Math.Clamp(size * 0.035f, 1.6f, 5f);

    // ---- balloons, darts, coins ----

    public static SKPath balloonShape(float cx, float cy, float r)
    {
        // The outline reaches 1.08 r above the centre and 1.18 r below it. Its handles are
        // vertical at cx - r and cx + r, so it is exactly 2 r wide. balloon repeats the 1.18 to
        // place the knot, so the two must agree. The caller disposes the path.
        float top = cy - r * 1.08f, tip = cy + r * 1.18f;
        var path = new SKPath();
        path.MoveTo(cx, tip);
        path.CubicTo(cx - r * 0.38f, tip - r * 0.08f, cx - r, cy + r * 0.62f, cx - r, cy - r * 0.02f);
        path.CubicTo(cx - r, cy - r * 0.66f, cx - r * 0.56f, top, cx, top);
        path.CubicTo(cx + r * 0.56f, top, cx + r, cy - r * 0.66f, cx + r, cy - r * 0.02f);
        path.CubicTo(cx + r, cy + r * 0.62f, cx + r * 0.38f, tip - r * 0.08f, cx, tip);
        path.Close();
        return path;
    }

    /// <summary>A balloon of radius r at (cx, cy) with its string hanging to (endX, endY); no string when endY is NaN.</summary>
    public static void balloon(SKCanvas canvas, float cx, float cy, float r, SKColor color, float endX = float.NaN, float endY = float.NaN, float tilt = 0)
    {
        float w = line(r * 2.4f), tipY = cy + r * 1.18f;
        float a = tilt * MathF.PI / 180;
        // The string is drawn before the canvas turns, so its end stays where the caller put it;
        // its start must therefore be turned by hand. At tilt 90 the knot, normally 1.24 r below
        // the centre, lands 1.24 r to its left, just as RotateDegrees will place it.
        var knot = new SKPoint(cx - r * 1.24f * MathF.Sin(a), cy + r * 1.24f * MathF.Cos(a));
        // Only endY decides whether there is a string, so endX has to be given with it.
        if (!float.IsNaN(endY))
        {
            using var path = new SKPath();
            path.MoveTo(knot);
            float dx = endX - knot.X, dy = endY - knot.Y;
            // The handles lean 0.25 r to the right near the knot and 0.25 r to the left near the
            // end, so even a string hanging straight down gets a slight S.
            path.CubicTo(knot.X + dx * 0.1f + r * 0.25f, knot.Y + dy * 0.35f, endX - dx * 0.2f - r * 0.25f, endY - dy * 0.4f, endX, endY);
            using var paint = Kit.strokePaint(Palette.INK, Math.Max(1.2f, w * 0.5f));
            canvas.DrawPath(path, paint);
        }
        canvas.Save();
        // Skin, sheen and knot turn together about the balloon's centre.
        canvas.RotateDegrees(tilt, cx, cy);
        using (SKPath skin = balloonShape(cx, cy, r))
        {
            Kit.shadow(canvas, skin, w, w, w);
            Kit.outline(canvas, skin, w);
            // The light spot sits up and to the left. The far edge of the round part is about 1.57
            // r from it, some 83% of the gradient's radius, so the skin there darkens without
            // reaching the darkest stop.
            using var shader = SKShader.CreateRadialGradient(new SKPoint(cx - r * 0.35f, cy - r * 0.45f), r * 1.9f,
                new[] { Palette.lighter(color, 0.45f), color, Palette.darker(color, 0.22f) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawPath(skin, paint);
        }
        // The turn is about the oval's own centre, so it leans without moving.
        using (SKPath sheen = Shapes.rotated(Shapes.oval(new SKRect(cx - r * 0.7f, cy - r * 0.84f, cx - r * 0.3f, cy - r * 0.22f)), 28, cx - r * 0.5f, cy - r * 0.53f))
        {
            Kit.fill(canvas, sheen, Palette.withAlpha(Palette.WHITE, 0.45f));
        }
        // The knot starts one pixel above the balloon's tip to leave no gap, and it covers the
        // start of the string, which lies 1.24 r below the centre, between 1.18 r and 1.30 r.
        using (SKPath knotShape = Shapes.polygon(1.5f, new SKPoint(cx - r * 0.1f, tipY + r * 0.12f), new SKPoint(cx, tipY - 1), new SKPoint(cx + r * 0.1f, tipY + r * 0.12f)))
        {
            Kit.outline(canvas, knotShape, w * 0.6f);
            Kit.fill(canvas, knotShape, Palette.darker(color, 0.1f));
        }
        canvas.Restore();
    }

    /// <summary>A dart flying along angle (degrees, clockwise from the right), its tip at (x, y).</summary>
    public static void dart(SKCanvas canvas, float x, float y, float length, float angle)
    {
        float w = line(length * 1.3f);
        canvas.Save();
        // Turning about (x, y) leaves the tip fixed whatever the angle, so callers can aim it at a
        // target.
        canvas.RotateDegrees(angle, x, y);
        float l = length;
        // Flights, shaft, barrel and tip, drawn pointing right with the tip at (x, y).
        using (SKPath flights = Shapes.union(
                   Shapes.polygon(l * 0.03f, new SKPoint(x - l, y), new SKPoint(x - l * 0.72f, y), new SKPoint(x - l * 0.92f, y - l * 0.2f), new SKPoint(x - l * 1.06f, y - l * 0.2f)),
                   Shapes.polygon(l * 0.03f, new SKPoint(x - l, y), new SKPoint(x - l * 0.72f, y), new SKPoint(x - l * 0.92f, y + l * 0.2f), new SKPoint(x - l * 1.06f, y + l * 0.2f))))
        {
            // The flights come first because the shaft lies over them. They also reach back to
            // 1.06 of the length, so the whole dart is slightly longer than length.
            Kit.body(canvas, flights, Palette.RED, w, withGloss: false);
        }
        using (SKPath shaft = Shapes.roundRect(new SKRect(x - l * 0.95f, y - l * 0.035f, x - l * 0.4f, y + l * 0.035f), l * 0.03f))
        {
            Kit.body(canvas, shaft, Palette.YELLOW, w * 0.8f, withShadow: false, withGloss: false);
        }
        // The barrel overlaps the shaft by 5% of the length and the tip overlaps the barrel by 2%,
        // which hides the joints. Moving one part means moving its neighbour.
        using (SKPath barrel = Shapes.roundRect(new SKRect(x - l * 0.45f, y - l * 0.07f, x - l * 0.14f, y + l * 0.07f), l * 0.06f))
        {
            Kit.body(canvas, barrel, Palette.BLUE, w, withShadow: false);
        }
        using (SKPath tip = Shapes.polygon(l * 0.01f, new SKPoint(x - l * 0.16f, y - l * 0.035f), new SKPoint(x, y), new SKPoint(x - l * 0.16f, y + l * 0.035f)))
        {
            Kit.body(canvas, tip, Palette.GREY, w * 0.7f, withShadow: false, withGloss: false);
        }
        canvas.Restore();
    }

    /// <summary>A gold coin with a star, centred at (x, y), size across.</summary>
    public static void coin(SKCanvas canvas, float x, float y, float size)
    {
        canvas.Save();
        // Shifts the origin by half the size, so that a coin filling the square from 0 to size
        // ends up centred on (x, y).
        canvas.Translate(x - size / 2, y - size / 2);
        CommonAtlasRecipe.coin(canvas, size);
        canvas.Restore();
    }

    // ---- doors, keys, locks ----

    /// <summary>A golden key (or a silver one), centred on (x, y), length long, turned by angle degrees.</summary>
    public static void key(SKCanvas canvas, float x, float y, float length, float angle = 0, bool silver = false)
    {
        float a = angle * MathF.PI / 180;
        // Motifs.key starts at the bow; move the bow so the key's middle is at (x, y).
        float bx = x - MathF.Cos(a) * length * 0.42f, by = y - MathF.Sin(a) * length * 0.42f;
        if (silver) Motifs.key(canvas, bx, by, length, angle, line(length * 0.9f), Palette.WHITE, Palette.darker(STEEL, 0.25f));
        else Motifs.key(canvas, bx, by, length, angle, line(length * 0.9f));
    }

    /// <summary>A padlock, its body centred at (x, y), width w; open swings the shackle up and aside.</summary>
    public static void padlock(SKCanvas canvas, float x, float y, float w, SKColor color, bool open = false)
    {
        float lw = line(w * 2.2f), h = w * 0.8f;
        float sh = w * 0.34f, thick = w * 0.14f;
        canvas.Save();
        // Lifts the shackle only; the Restore further down puts the canvas back before the body is
        // drawn.
        if (open) canvas.Translate(0, -w * 0.22f);
        // An open shackle moves 0.28 w to the right and its left leg is cut short. The right leg
        // reaches 0.24 w below the body's top edge and the lift takes back 0.22 w, so it still
        // sits 0.02 w inside the body and looks attached.
        using (SKPath shackle = Shapes.arcBand(open ? x + w * 0.28f : x, y - h * 0.5f, sh, 180, 180, thick, SKStrokeCap.Butt))
        using (SKPath legs = Shapes.union(
                   Shapes.roundRect(new SKRect((open ? x + w * 0.28f : x) - sh - thick / 2, y - h * 0.5f - 1, (open ? x + w * 0.28f : x) - sh + thick / 2, y - h * 0.5f + (open ? -w * 0.02f : h * 0.3f)), 1),
                   Shapes.roundRect(new SKRect((open ? x + w * 0.28f : x) + sh - thick / 2, y - h * 0.5f - 1, (open ? x + w * 0.28f : x) + sh + thick / 2, y - h * 0.5f + h * 0.3f), 1)))
        using (SKPath whole = Shapes.union(new SKPath(shackle), new SKPath(legs)))
        {
            // The arc and legs were joined into one shape to avoid lines between them. The union
            // got copies, since shackle and legs are disposed by their own usings.
            Kit.outline(canvas, whole, lw);
            Kit.fillVertical(canvas, whole, Palette.lighter(Palette.GREY, 0.5f), Palette.GREY);
        }
        canvas.Restore();
        // Drawn after the shackle so that it covers the ends of the legs.
        using (SKPath body = Shapes.roundRect(new SKRect(x - w / 2, y - h / 2, x + w / 2, y + h / 2), w * 0.16f))
        {
            Kit.body(canvas, body, color, lw, withShadow: false);
        }
        using (SKPath hole = Shapes.union(Shapes.circle(x, y - h * 0.08f, w * 0.09f),
                   Shapes.polygon(1, new SKPoint(x - w * 0.05f, y - h * 0.05f), new SKPoint(x + w * 0.05f, y - h * 0.05f), new SKPoint(x + w * 0.07f, y + h * 0.22f), new SKPoint(x - w * 0.07f, y + h * 0.22f))))
        {
            Kit.fill(canvas, hole, Palette.darker(color, 0.6f));
        }
    }

    /// <summary>A big room door (a museum door in its frame) standing on the floor at footY, centred on x.</summary>
    public static void door(SKCanvas canvas, float x, float footY, float w, float h, SKColor color, float ajar = 0, bool arched = true)
    {
        // footY is the bottom edge, so the door grows upwards from the floor. Motifs.door takes
        // arched before ajar, the reverse of the order here.
        Motifs.door(canvas, new SKRect(x - w / 2, footY - h, x + w / 2, footY), color, line(w * 1.4f), arched, ajar, Palette.SAND);
    }

    /// <summary>A door with padlocks hanging on it: count locks in rows, each open or shut.</summary>
    public static void lockedDoor(SKCanvas canvas, float x, float footY, float w, float h, SKColor color, int count, int openCount = 0, float ajar = 0)
    {
        door(canvas, x, footY, w, h, color, ajar);
        // A door that stands open at all shows no locks, whatever count says.
        if (ajar > 0) return;
        int cols = count > 9 ? 3 : 2;
        // Rounds up, so 5 locks in 2 columns need 3 rows, and 10 locks in 3 columns need 4. A last
        // row that is not full is filled from the left.
        int rows = (count + cols - 1) / cols;
        // Takes the smaller of a width and a height limit. The additions to cols and rows leave
        // gaps between the locks and around them.
        float lockW = Math.Min(w / (cols + 1.9f), h / (rows + 2.6f));
        float top = footY - h + w * 0.5f + lockW * 0.4f, bottom = footY - lockW * 0.9f;
        for (int i = 0; i < count; i++)
        {
            int c = i % cols, r = i / cols;
            // Spaces the columns evenly inside the door: 2 columns stand at 1/3 and 2/3 of the
            // width, 3 at 1/4, 1/2 and 3/4.
            float lx = x - w / 2 + w * (c + 1f) / (cols + 1f);
            // A single row goes half way between top and bottom; this case also avoids dividing by
            // rows - 1 = 0.
            float ly = rows == 1 ? (top + bottom) / 2 : top + (bottom - top) * r / (rows - 1f);
            // The first openCount locks are open. Colours follow CONFETTI in order and start again
            // with the ninth lock.
            padlock(canvas, lx, ly, lockW, Fx.CONFETTI[i % Fx.CONFETTI.Length], i < openCount);
        }
    }

    /// <summary>A picture in a gold frame hung on the wall: frame box, with paint drawing the picture inside.</summary>
    public static void picture(SKCanvas canvas, SKRect box, SKColor frame, Action<SKCanvas, SKRect> paint, float tilt = 0)
    {
        // The frame is 11% of the shorter side but at least 4 pixels, so a box 100 by 200 gets a
        // frame of 11.
        float w = line(Math.Min(box.Width, box.Height) * 1.6f), f = Math.Max(4, Math.Min(box.Width, box.Height) * 0.11f);
        canvas.Save();
        // The pivot is the middle of the top edge, so a tilted picture swings as if from a nail
        // there.
        canvas.RotateDegrees(tilt, box.MidX, box.Top);
        using (SKPath outer = Shapes.roundRect(box, f * 0.4f)) Kit.body(canvas, outer, frame, w, withGloss: false);
        var inner = SKRect.Inflate(box, -f, -f);
        using (SKPath innerPath = Shapes.roundRect(inner, 2))
        {
            Kit.outline(canvas, innerPath, w * 0.7f);
            canvas.Save();
            // The callback may paint past the rectangle it is given, as art does, and the clip
            // cuts that off. It must balance its own Save and Restore calls, since only one level
            // is popped after it.
            canvas.ClipPath(innerPath, SKClipOperation.Intersect, true);
            paint(canvas, inner);
            canvas.Restore();
        }
        // This thin light line runs along the middle of the frame, 0.45 f in from the edge, after
        // the picture so that it lies on top.
        using var rim = Kit.strokePaint(Palette.withAlpha(Palette.lighter(frame, 0.6f), 0.8f), Math.Max(1, f * 0.18f));
        canvas.DrawRoundRect(SKRect.Inflate(box, -f * 0.45f, -f * 0.45f), f * 0.3f, f * 0.3f, rim);
        canvas.Restore();
    }

    /// <summary>Simple picture contents for the frames on the walls.</summary>
    public enum Art { Hills, Sun, Flower, Boat, Portrait, Dots, Moon, Fish }

    /// <summary>
    /// Draws one scene scaled to r. Several scenes run over its edges, so call this under a clip,
    /// as picture provides. A value outside the enum draws nothing.
    /// </summary>
    public static void art(SKCanvas canvas, SKRect r, Art kind)
    {
        float w = line(Math.Min(r.Width, r.Height));
        switch (kind)
        {
            case Art.Hills:
                fillRect(canvas, r, Palette.lighter(Palette.SKY_TOP, 0.3f), Palette.SKY_BOTTOM);
                // The hill runs past the left and bottom edges, so that only its rounded top shows
                // inside the clip.
                using (SKPath hill = Shapes.oval(new SKRect(r.Left - r.Width * 0.3f, r.Top + r.Height * 0.55f, r.Left + r.Width * 0.8f, r.Bottom + r.Height * 0.6f))) Kit.body(canvas, hill, Palette.GREEN, w, false, false);
                using (SKPath hill2 = Shapes.oval(new SKRect(r.Left + r.Width * 0.4f, r.Top + r.Height * 0.65f, r.Right + r.Width * 0.4f, r.Bottom + r.Height * 0.6f))) Kit.body(canvas, hill2, Palette.darker(Palette.GREEN, 0.1f), w, false, false);
                using (SKPath sun = Shapes.circle(r.Right - r.Width * 0.25f, r.Top + r.Height * 0.28f, r.Height * 0.13f)) Kit.body(canvas, sun, Palette.YELLOW, w, false, false);
                break;
            case Art.Sun:
                fillRect(canvas, r, Palette.lighter(Palette.ORANGE, 0.5f), Palette.lighter(Palette.PINK, 0.4f));
                Kit.rays(canvas, r.MidX, r.MidY, r.Height * 0.2f, r.Height * 0.6f, 10, 14, Palette.WHITE, 0.8f);
                using (SKPath sun = Shapes.circle(r.MidX, r.MidY, r.Height * 0.22f)) Kit.body(canvas, sun, Palette.YELLOW, w, false, false);
                break;
            case Art.Flower:
                fillRect(canvas, r, Palette.lighter(Palette.TEAL, 0.6f), Palette.lighter(Palette.TEAL, 0.3f));
                // The stem runs to the bottom edge, so the flower seems to grow from the frame.
                flower(canvas, r.MidX, r.MidY - r.Height * 0.1f, r.Height * 0.22f, Palette.PINK, r.Bottom);
                break;
            case Art.Boat:
                fillRect(canvas, r, Palette.lighter(Palette.SKY_TOP, 0.4f), Palette.lighter(Palette.BLUE, 0.2f));
                // The sea goes 4 pixels past the sides and bottom, which keeps its outline there
                // out of view.
                using (SKPath sea = Shapes.roundRect(new SKRect(r.Left - 4, r.Top + r.Height * 0.66f, r.Right + 4, r.Bottom + 4), 2)) Kit.body(canvas, sea, Palette.BLUE, w, false, false);
                // The hull spans 60% to 76% of the height and the sea starts at 66%, so drawing it
                // later sets the boat in front of the waterline.
                using (SKPath hull = Shapes.polygon(2, new SKPoint(r.MidX - r.Width * 0.3f, r.Top + r.Height * 0.6f), new SKPoint(r.MidX + r.Width * 0.3f, r.Top + r.Height * 0.6f), new SKPoint(r.MidX + r.Width * 0.2f, r.Top + r.Height * 0.76f), new SKPoint(r.MidX - r.Width * 0.2f, r.Top + r.Height * 0.76f))) Kit.body(canvas, hull, Palette.RED, w, false, false);
                using (SKPath sail = Shapes.polygon(2, new SKPoint(r.MidX, r.Top + r.Height * 0.15f), new SKPoint(r.MidX + r.Width * 0.22f, r.Top + r.Height * 0.55f), new SKPoint(r.MidX, r.Top + r.Height * 0.55f))) Kit.body(canvas, sail, Palette.WHITE, w, false, false);
                break;
            case Art.Portrait:
                fillRect(canvas, r, Palette.lighter(Palette.PURPLE, 0.55f), Palette.lighter(Palette.PURPLE, 0.3f));
                using (SKPath shoulders = Shapes.oval(new SKRect(r.MidX - r.Width * 0.38f, r.Top + r.Height * 0.68f, r.MidX + r.Width * 0.38f, r.Bottom + r.Height * 0.4f))) Kit.body(canvas, shoulders, Palette.NAVY, w, false, false);
                // The head overlaps the shoulders and the hat then overlaps the head, so these
                // three must keep their order.
                using (SKPath head = Shapes.oval(new SKRect(r.MidX - r.Width * 0.2f, r.Top + r.Height * 0.22f, r.MidX + r.Width * 0.2f, r.Top + r.Height * 0.7f))) Kit.body(canvas, head, new SKColor(0xFF, 0xD9, 0xB3), w, false, false);
                using (SKPath hat = Shapes.roundRect(new SKRect(r.MidX - r.Width * 0.24f, r.Top + r.Height * 0.12f, r.MidX + r.Width * 0.24f, r.Top + r.Height * 0.3f), 3)) Kit.body(canvas, hat, Palette.INK, w, false, false);
                using (var dots = Kit.fillPaint(Palette.INK))
                {
                    canvas.DrawCircle(r.MidX - r.Width * 0.07f, r.Top + r.Height * 0.44f, Math.Max(1.2f, r.Width * 0.025f), dots);
                    canvas.DrawCircle(r.MidX + r.Width * 0.07f, r.Top + r.Height * 0.44f, Math.Max(1.2f, r.Width * 0.025f), dots);
                }
                using (var smile = Kit.strokePaint(Palette.INK, Math.Max(1, w * 0.6f)))
                {
                    // From 20 degrees a sweep of 140 goes through the bottom of the oval, which
                    // makes the mouth curve upwards at its ends.
                    canvas.DrawArc(new SKRect(r.MidX - r.Width * 0.08f, r.Top + r.Height * 0.48f, r.MidX + r.Width * 0.08f, r.Top + r.Height * 0.6f), 20, 140, false, smile);
                }
                break;
            case Art.Dots:
                fillRect(canvas, r, Palette.CREAM, Palette.SAND);
                // The seed comes from the frame's place: Left 10 and Top 20 give 330. The same
                // frame therefore gets the same dots each run, while moving it changes them.
                var dice = new Fx.Dice((ulong)(r.Left * 7 + r.Top * 13));
                for (int i = 0; i < 9; i++)
                {
                    // The radius is drawn first because the position ranges depend on it; that
                    // keeps a whole dot inside r.
                    float dr = r.Height * dice.next(0.07f, 0.13f);
                    using SKPath dot = Shapes.circle(dice.next(r.Left + dr, r.Right - dr), dice.next(r.Top + dr, r.Bottom - dr), dr);
                    // Colours go round the first five of CONFETTI in order and use no draws.
                    Kit.body(canvas, dot, Fx.CONFETTI[i % 5], w * 0.8f, false, false);
                }
                break;
            case Art.Moon:
                fillRect(canvas, r, Palette.NAVY, Palette.darker(Palette.NAVY, 0.3f));
                // The circle cut away is a little smaller and sits up and to the right, which
                // leaves a crescent with its thick side at the lower left.
                using (SKPath moon = Shapes.subtract(Shapes.circle(r.MidX, r.MidY, r.Height * 0.28f), Shapes.circle(r.MidX + r.Height * 0.14f, r.MidY - r.Height * 0.08f, r.Height * 0.25f))) Kit.body(canvas, moon, Palette.YELLOW, w, false, false);
                Fx.twinkle(canvas, r.Left + r.Width * 0.2f, r.Top + r.Height * 0.25f, r.Height * 0.07f);
                Fx.twinkle(canvas, r.Right - r.Width * 0.18f, r.Bottom - r.Height * 0.25f, r.Height * 0.06f);
                break;
            case Art.Fish:
                fillRect(canvas, r, Palette.lighter(Palette.TEAL, 0.4f), Palette.TEAL);
                fish(canvas, r.MidX, r.MidY, r.Width * 0.55f, Palette.ORANGE);
                break;
        }
    }

    public static void fillRect(SKCanvas canvas, SKRect r, SKColor top, SKColor bottom)
    {
        using var path = new SKPath();
        // Two extra pixels on each side keep the background from showing through at a soft clip
        // edge.
        path.AddRect(SKRect.Inflate(r, 2, 2));
        Kit.fillVertical(canvas, path, top, bottom);
    }

    /// <summary>
    /// (x, y) is the middle of the blossom. The stem runs from there to stemTo, with NaN meaning no
    /// stem and no leaf.
    /// </summary>
    public static void flower(SKCanvas canvas, float x, float y, float r, SKColor color, float stemTo = float.NaN)
    {
        float w = line(r * 3);
        if (!float.IsNaN(stemTo))
        {
            using SKPath stem = Shapes.bar(new SKPoint(x, y), new SKPoint(x, stemTo), r * 0.25f);
            // Stem and leaf come before the petals, which then hide the top of the stem. The leaf
            // starts half way down.
            Kit.body(canvas, stem, Palette.GREEN, w, false, false);
            using SKPath leaf = Shapes.rotated(Shapes.oval(new SKRect(x, y + (stemTo - y) * 0.5f - r * 0.25f, x + r * 1.1f, y + (stemTo - y) * 0.5f + r * 0.25f)), -25, x, y + (stemTo - y) * 0.5f);
            Kit.body(canvas, leaf, Palette.GREEN, w, false, false);
        }
        using var petals = new SKPath();
        for (int i = 0; i < 5; i++)
        {
            // Petals stand 72 degrees apart, starting at -90, which is straight up because y grows
            // downwards.
            float a = (i * 72 - 90) * MathF.PI / 180;
            // Neighbouring centres are about 0.73 r apart and each petal is 0.96 r across, so they
            // overlap and can be merged into one blossom.
            petals.AddCircle(x + MathF.Cos(a) * r * 0.62f, y + MathF.Sin(a) * r * 0.62f, r * 0.48f);
        }
        using SKPath merged = petals.Simplify() ?? new SKPath(petals);
        // Simplify dropped the lines where petals overlap. It can return null, and then a copy of
        // the raw petals is used, so that both paths can be disposed separately.
        Kit.body(canvas, merged, color, w, false, false);
        using SKPath middle = Shapes.circle(x, y, r * 0.36f);
        // The petals stop 0.14 r short of the centre, and this disc covers the hole.
        Kit.body(canvas, middle, Palette.YELLOW, w * 0.8f, false, false);
    }

    public static void fish(SKCanvas canvas, float x, float y, float length, SKColor color)
    {
        // The height follows from the length. Body and tail overlap between 0.22 and 0.32 of the
        // length, so their union is one outline.
        float w = line(length), h = length * 0.5f;
        using SKPath body = Shapes.union(
            Shapes.oval(new SKRect(x - length * 0.42f, y - h / 2, x + length * 0.32f, y + h / 2)),
            Shapes.polygon(length * 0.04f, new SKPoint(x + length * 0.22f, y), new SKPoint(x + length * 0.5f, y - h * 0.45f), new SKPoint(x + length * 0.5f, y + h * 0.45f)));
        Kit.body(canvas, body, color, w, false);
        using var eye = Kit.fillPaint(Palette.INK);
        // The eye lies left of the middle and the tail on the right, so the fish faces left. The
        // lower limit keeps the eye visible on a small fish.
        canvas.DrawCircle(x - length * 0.24f, y - h * 0.1f, Math.Max(1.2f, length * 0.05f), eye);
    }
}

/*
 * Draws furniture and room props onto an SKCanvas as layered vector shapes, at a position and size
 * the caller gives. Each method builds paths with Shapes, paints them through Kit from back to
 * front, and disposes them; a later piece hides the joints of earlier ones, so the order of calls
 * is part of the picture. Simple props measure their pieces as fractions of the given size, while
 * the dinosaur, knight, car and plane use fixed design units on a scaled canvas. That is why their
 * line width is divided by the scale. Every Save has its Restore, so the caller gets its transform
 * and clip back.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Story;

// Furniture of every room, and the things of the first rooms: the museum gallery, the dinosaur bones, the knight,
// the cars and planes.
public static partial class Props
{
    /// <summary>
    /// These base colours are shared across the partial class: the dinosaur shades its bones from
    /// this one, and the others serve as defaults or fixed materials in several props. Changing one
    /// recolours each prop that reads it.
    /// </summary>
    public static readonly SKColor BONE = new(0xFF, 0xF4, 0xDC);
    public static readonly SKColor STONE = new(0xD8, 0xD2, 0xC6);
    /// <summary>
    /// Besides the table and the clock here, the firework stick, palm trunk, torch and banner pole
    /// take this colour.
    /// </summary>
    public static readonly SKColor WOOD = new(0xC2, 0x7E, 0x48);
    public static readonly SKColor STEEL = new(0xC9, 0xD2, 0xE2);

    /// <summary>A stone pedestal standing on footY.</summary>
    public static void pedestal(SKCanvas canvas, float x, float footY, float w, float h, SKColor? color = null)
    {
        // A missing colour falls back to STONE; the column is then lightened from whichever colour
        // was chosen, so one argument recolours the whole pedestal.
        SKColor c = color ?? STONE;
        float lw = line(w * 1.4f);
        // The three pieces overlap so that no gap shows between them. With h = 100 the foot covers
        // 0 to 16 above footY, the column 14 to 86 and the top 84 to 100. Only the foot leaves the
        // shadow setting at its default.
        using (SKPath foot = Shapes.roundRect(new SKRect(x - w / 2, footY - h * 0.16f, x + w / 2, footY), 3)) Kit.body(canvas, foot, c, lw, withGloss: false);
        using (SKPath column = Shapes.roundRect(new SKRect(x - w * 0.38f, footY - h * 0.86f, x + w * 0.38f, footY - h * 0.14f), 2)) Kit.body(canvas, column, Palette.lighter(c, 0.2f), lw, withShadow: false, withGloss: false);
        using (SKPath top = Shapes.roundRect(new SKRect(x - w / 2, footY - h, x + w / 2, footY - h * 0.84f), 3)) Kit.body(canvas, top, c, lw, withShadow: false, withGloss: false);
    }

    /// <summary>A table with four legs; its top at footY - h.</summary>
    public static void table(SKCanvas canvas, float x, float footY, float w, float h, SKColor? color = null, SKColor? cloth = null)
    {
        SKColor c = color ?? WOOD;
        float lw = line(w);
        // Two legs are drawn, mirrored about x. The right one subtracts its own width because lx
        // is a left edge: with w = 100 they cover -40 to -33 and 33 to 40.
        foreach (float lx in new[] { x - w * 0.4f, x + w * 0.4f - w * 0.07f })
        {
            using SKPath leg = Shapes.roundRect(new SKRect(lx, footY - h, lx + w * 0.07f, footY), 2);
            Kit.body(canvas, leg, Palette.darker(c, 0.1f), lw, withShadow: false, withGloss: false);
        }
        // The board is painted after the legs to cover their upper ends. It reaches w * 0.06 above
        // footY - h and w * 0.02 below it, so a thing standing on the table belongs at footY - h -
        // w * 0.06.
        using (SKPath top = Shapes.roundRect(new SKRect(x - w / 2, footY - h - w * 0.06f, x + w / 2, footY - h + w * 0.02f), 3)) Kit.body(canvas, top, c, lw, withGloss: false);
        // The cloth comes last and hides the board. It starts at the board's upper edge, hangs
        // down over 45% of h, and flares from 2 to 4 units past each side; those margins are fixed
        // and don't grow with the table.
        if (cloth is SKColor cl)
        {
            using SKPath drape = Shapes.polygon(3, new SKPoint(x - w / 2 - 2, footY - h - w * 0.06f), new SKPoint(x + w / 2 + 2, footY - h - w * 0.06f),
                new SKPoint(x + w / 2 + 4, footY - h + h * 0.45f), new SKPoint(x - w / 2 - 4, footY - h + h * 0.45f));
            Kit.body(canvas, drape, cl, lw, withShadow: false);
        }
    }

    /// <summary>A round-bellied vase with a band of pattern, standing on footY.</summary>
    public static void vase(SKCanvas canvas, float x, float footY, float h, SKColor color)
    {
        // The width follows from the height, so the vase keeps its proportions at any size.
        float w = h * 0.62f, lw = line(h);
        using var path = new SKPath();
        // The outline runs clockwise from the left of the neck: half-width 0.22 w at the neck, 0.5
        // w at the belly, 0.26 w at the foot. The two left curves are the right ones mirrored,
        // with their control points in reverse order, so a change on one side has to be repeated
        // on the other.
        path.MoveTo(x - w * 0.22f, footY - h);
        path.LineTo(x + w * 0.22f, footY - h);
        path.CubicTo(x + w * 0.18f, footY - h * 0.82f, x + w * 0.6f, footY - h * 0.66f, x + w * 0.5f, footY - h * 0.32f);
        path.CubicTo(x + w * 0.44f, footY - h * 0.1f, x + w * 0.3f, footY - h * 0.04f, x + w * 0.26f, footY);
        path.LineTo(x - w * 0.26f, footY);
        path.CubicTo(x - w * 0.3f, footY - h * 0.04f, x - w * 0.44f, footY - h * 0.1f, x - w * 0.5f, footY - h * 0.32f);
        path.CubicTo(x - w * 0.6f, footY - h * 0.66f, x - w * 0.18f, footY - h * 0.82f, x - w * 0.22f, footY - h);
        path.Close();
        Kit.body(canvas, path, color, lw);
        canvas.Save();
        // The band is a plain rectangle wider than the vase and the outer dots come close to its
        // edge, so both are clipped to the outline.
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        using (var band = Kit.fillPaint(Palette.darker(color, 0.25f))) canvas.DrawRect(x - w, footY - h * 0.5f, w * 2, h * 0.12f, band);
        using (var dots = Kit.fillPaint(Palette.GOLD_LIGHT))
        {
            // Seven dots sit on the middle line of the band, which spans 0.5 h to 0.38 h above
            // footY. Their radius stops shrinking at 1.2, which takes effect when h is under 48.
            for (int i = -3; i <= 3; i++) canvas.DrawCircle(x + i * w * 0.16f, footY - h * 0.44f, Math.Max(1.2f, h * 0.025f), dots);
        }
        // The clip has to go before the rim is drawn, because the rim lies partly outside the vase
        // outline. The rim brings the full height to 1.05 h.
        canvas.Restore();
        using SKPath rim = Shapes.roundRect(new SKRect(x - w * 0.3f, footY - h - h * 0.05f, x + w * 0.3f, footY - h + h * 0.03f), h * 0.03f);
        Kit.body(canvas, rim, Palette.lighter(color, 0.1f), lw, withShadow: false, withGloss: false);
    }

    // ---- level 2: dinosaur bones, the wall clock ----

    /// <summary>
    /// A friendly dinosaur skeleton standing on footY and facing left: skull with teeth, a neck of vertebrae, ribs,
    /// two legs and a long tail. With waving, one little arm is raised.
    /// </summary>
    public static void dinosaur(SKCanvas canvas, float x, float footY, float h, bool waving = false, bool flip = false)
    {
        // One design unit is h / 200, with y = 0 at the feet and negative y upwards. The skull
        // peaks at -214, so the figure stands slightly taller than h. Since s is also a divisor
        // below, h must not be zero.
        float s = h / 200, lw = line(h * 0.7f);
        canvas.Save();
        canvas.Translate(x, footY);
        // The mirror is applied after the move to x, so the figure flips about its own standing
        // point and not about the canvas edge.
        if (flip) canvas.Scale(-1, 1);
        canvas.Scale(s);
        void bone(SKPath p)
        {
            // lw is in canvas units but the canvas is already scaled by s, so it is divided by s
            // first. With h = 100, s is 0.5: the doubled width is halved again by the scale and
            // comes out as lw.
            Kit.outline(canvas, p, lw / s);
            Kit.fillVertical(canvas, p, Palette.WHITE, Palette.darker(BONE, 0.06f));
        }
        // Tail: a tapering chain of bones curving to the right.
        for (int i = 0; i < 9; i++)
        {
            // t runs from 0 to 1 over nine bones. x moves evenly from 40 to 160, y falls with t
            // squared from -92 to -32, and the radius shrinks from 11 to 4. The middle bone, t =
            // 0.5, lands at (100, -77) with radius 7.5.
            float t = i / 8f;
            float bx = 40 + t * 120, by = -92 + t * t * 60, r = 11 - t * 7;
            using SKPath v = Shapes.oval(new SKRect(bx - r * 1.3f, by - r, bx + r * 1.3f, by + r));
            bone(v);
        }
        // Legs: thigh and shin to a clawed foot.
        foreach (float lx in new[] { -10f, 30f })
        {
            // Thigh and shin share the point (lx - 8, -44), which keeps the knee closed. The hip
            // bone is painted after both legs and covers the thigh tops at y = -92.
            using (SKPath thigh = Shapes.bar(new SKPoint(lx, -92), new SKPoint(lx - 8, -44), 16)) bone(thigh);
            using (SKPath shin = Shapes.bar(new SKPoint(lx - 8, -44), new SKPoint(lx + 4, -10), 12)) bone(shin);
            using (SKPath foot = Shapes.roundRect(new SKRect(lx - 14, -14, lx + 20, -2), 6)) bone(foot);
        }
        // Hip bone joining the legs to the spine.
        using (SKPath hip = Shapes.oval(new SKRect(-22, -112, 44, -86))) bone(hip);
        // Ribs under the spine.
        for (int i = 0; i < 5; i++)
        {
            // Ribs stand 16 units apart, and 22 - |i - 2| * 2 gives the sizes 18, 20, 22, 20, 18,
            // so the cage is fullest in the middle.
            float rx = -34 + i * 16;
            using SKPath rib = Shapes.arcBand(rx, -104, 22 - Math.Abs(i - 2) * 2, 20, 140, 6);
            bone(rib);
        }
        // Spine along the back, then the neck rising to the skull.
        for (int i = 0; i < 6; i++)
        {
            using SKPath v = Shapes.oval(new SKRect(-46 + i * 17 - 9, -126 + i * 3, -46 + i * 17 + 9, -112 + i * 3));
            bone(v);
        }
        // The neck climbs left in steps of (-10, -14) from (-52, -128) to (-82, -170), where the
        // jaw and skull, painted later, cover its last bone. Moving the head means moving this end
        // too.
        for (int i = 0; i < 4; i++)
        {
            float nx = -52 - i * 10, ny = -128 - i * 14;
            using SKPath v = Shapes.oval(new SKRect(nx - 9, ny - 7, nx + 9, ny + 7));
            bone(v);
        }
        // Little arms.
        using (SKPath arm = waving
                   ? Shapes.bar(new SKPoint(-56, -112), new SKPoint(-80, -150), 7)
                   : Shapes.bar(new SKPoint(-56, -112), new SKPoint(-76, -98), 7))
        {
            bone(arm);
        }
        // The second arm stays the same in both poses; waving only swaps the end point of the
        // first, which keeps its shoulder at (-56, -112).
        using (SKPath arm2 = Shapes.bar(new SKPoint(-44, -110), new SKPoint(-62, -94), 7)) bone(arm2);
        // Skull: big rounded head with a jaw, an eye hole and teeth.
        using (SKPath jaw = Shapes.polygon(8, new SKPoint(-124, -168), new SKPoint(-70, -170), new SKPoint(-72, -150), new SKPoint(-122, -154))) bone(jaw);
        // The skull goes over the jaw's upper edge, and the eye, teeth and nostril must follow it
        // or they would be hidden.
        using (SKPath skull = Shapes.polygon(18, new SKPoint(-134, -182), new SKPoint(-104, -214), new SKPoint(-62, -206), new SKPoint(-56, -176), new SKPoint(-82, -168), new SKPoint(-132, -168)))
        {
            bone(skull);
        }
        using (SKPath eye = Shapes.oval(new SKRect(-86, -202, -70, -186))) Kit.fill(canvas, eye, Palette.darker(BONE, 0.55f));
        using (var dot = Kit.fillPaint(Palette.WHITE)) canvas.DrawCircle(-80, -197, 2.6f, dot);
        using (var teeth = Kit.strokePaint(Palette.darker(BONE, 0.45f), 2.2f))
        {
            for (int i = 0; i < 5; i++) canvas.DrawLine(-122 + i * 9, -170, -120 + i * 9, -164, teeth);
        }
        using (SKPath nostril = Shapes.oval(new SKRect(-128, -190, -120, -184))) Kit.fill(canvas, nostril, Palette.darker(BONE, 0.45f));
        canvas.Restore();
    }

    /// <summary>A round wall clock with a pendulum box below, centred at (x, y), radius r.</summary>
    public static void wallClock(SKCanvas canvas, float x, float y, float r, float minutes = 40, float hours = 1, bool pendulum = true)
    {
        float lw = line(r * 2);
        // The pendulum box is drawn before the clock ring, so the ring hides its upper end. It
        // reaches 2.1 r below the centre, so the clock needs 3.1 r of height with it and 2 r
        // without. The rod leans by a fixed amount; nothing here swings it.
        if (pendulum)
        {
            using SKPath box = Shapes.roundRect(new SKRect(x - r * 0.45f, y + r * 0.6f, x + r * 0.45f, y + r * 2.1f), r * 0.15f);
            Kit.body(canvas, box, WOOD, lw, withGloss: false);
            using SKPath rod = Shapes.bar(new SKPoint(x, y + r * 0.8f), new SKPoint(x + r * 0.12f, y + r * 1.7f), r * 0.06f);
            Kit.body(canvas, rod, Palette.GOLD, lw * 0.6f, withShadow: false, withGloss: false);
            using SKPath bob = Shapes.circle(x + r * 0.13f, y + r * 1.78f, r * 0.17f);
            Kit.body(canvas, bob, Palette.GOLD, lw * 0.8f, withShadow: false);
        }
        using (SKPath ring = Shapes.circle(x, y, r)) Kit.body(canvas, ring, WOOD, lw);
        using (SKPath face = Shapes.circle(x, y, r * 0.8f))
        {
            Kit.outline(canvas, face, lw * 0.6f);
            Kit.fillVertical(canvas, face, Palette.WHITE, Palette.CREAM);
        }
        using (var tick = Kit.strokePaint(Palette.INK, Math.Max(1.2f, r * 0.05f)))
        {
            for (int i = 0; i < 12; i++)
            {
                float a = i * MathF.PI / 6;
                // Each third tick starts further in, at 0.6 r and not 0.68 r, which marks 12, 3, 6
                // and 9. The ticks end at 0.74 r, inside the face of radius 0.8 r.
                float r0 = r * (i % 3 == 0 ? 0.6f : 0.68f);
                canvas.DrawLine(x + MathF.Cos(a) * r0, y + MathF.Sin(a) * r0, x + MathF.Cos(a) * r * 0.74f, y + MathF.Sin(a) * r * 0.74f, tick);
            }
        }
        // Canvas angles start at three o'clock and grow clockwise, so 90 degrees are taken off to
        // make zero point at twelve. The default 1:40 gives 240 - 90 = 150 degrees for the minute
        // hand and (1 + 40/60) / 12 * 360 - 90 = -40 for the hour hand. The remainder makes 13
        // hours read as 1.
        float ma = (minutes / 60f * 360 - 90) * MathF.PI / 180, ha = ((hours % 12 + minutes / 60f) / 12f * 360 - 90) * MathF.PI / 180;
        using (SKPath hourHand = Shapes.bar(new SKPoint(x, y), new SKPoint(x + MathF.Cos(ha) * r * 0.42f, y + MathF.Sin(ha) * r * 0.42f), r * 0.1f)) Kit.fill(canvas, hourHand, Palette.INK);
        using (SKPath minuteHand = Shapes.bar(new SKPoint(x, y), new SKPoint(x + MathF.Cos(ma) * r * 0.62f, y + MathF.Sin(ma) * r * 0.62f), r * 0.07f)) Kit.fill(canvas, minuteHand, Palette.RED);
        using (var hub = Kit.fillPaint(Palette.INK)) canvas.DrawCircle(x, y, r * 0.07f, hub);
    }

    // ---- level 3: the knight ----

    /// <summary>A knight's suit of armour on a plinth, standing on footY; without its helmet or its sword when asked.</summary>
    public static void knight(SKCanvas canvas, float x, float footY, float h, bool head = true, bool sword = true, bool swordUp = false)
    {
        // The figure is designed 220 units high, and lw is converted into those units at once, so
        // the helpers below use it unchanged. The helmet's dome tops out at about 219 units, but
        // its plume rises to about 247, so leave room above h.
        float s = h / 220, lw = line(h * 0.6f) / s;
        canvas.Save();
        canvas.Translate(x, footY);
        canvas.Scale(s);
        void metal(SKPath p, SKColor? c = null)
        {
            // Armour pieces share this shading; without a colour they are steel, and the belt
            // passes brown.
            Kit.outline(canvas, p, lw);
            Kit.fillVertical(canvas, p, Palette.lighter(c ?? STEEL, 0.4f), Palette.darker(c ?? STEEL, 0.08f));
        }
        using (SKPath plinth = Shapes.roundRect(new SKRect(-52, -22, 52, 0), 4))
        {
            Kit.outline(canvas, plinth, lw);
            Kit.fillVertical(canvas, plinth, Palette.lighter(STONE, 0.2f), STONE);
        }
        // Legs and feet.
        foreach (float side in new[] { -1f, 1f })
        {
            // side mirrors each leg about the middle. The boot is pushed 3 units further outwards,
            // so the right one covers 4 to 30 and the left one -30 to -4.
            using (SKPath leg = Shapes.roundRect(new SKRect(side * 14 - 10, -92, side * 14 + 10, -30), 6)) metal(leg);
            using (SKPath knee = Shapes.circle(side * 14, -62, 9)) metal(knee);
            using (SKPath boot = Shapes.roundRect(new SKRect(side * 14 - 13 + side * 3, -36, side * 14 + 13 + side * 3, -22), 6)) metal(boot);
        }
        // Body: breastplate, belt, shoulders, arms.
        using (SKPath chest = Shapes.polygon(10, new SKPoint(-32, -158), new SKPoint(32, -158), new SKPoint(26, -92), new SKPoint(-26, -92))) metal(chest);
        using (var ridge = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.8f), 3)) canvas.DrawLine(0, -152, 0, -100, ridge);
        // The belt spans -100 to -88 and so covers the seam at -92 where the breastplate meets the
        // legs.
        using (SKPath belt = Shapes.roundRect(new SKRect(-28, -100, 28, -88), 3)) metal(belt, Palette.BROWN);
        foreach (float side in new[] { -1f, 1f })
        {
            using (SKPath pauldron = Shapes.oval(new SKRect(side * 36 - 16, -164, side * 36 + 16, -140))) metal(pauldron);
        }
        using (SKPath armL = Shapes.bar(new SKPoint(-38, -148), new SKPoint(-44, -98), 15)) metal(armL);
        if (sword)
        {
            // The pose only matters when there is a sword at all. Raised, the blade points 70
            // degrees above the horizontal and its tip gets to about 303 units, well over the
            // figure's own height.
            if (swordUp)
            {
                using (SKPath armR = Shapes.bar(new SKPoint(38, -148), new SKPoint(56, -188), 15)) metal(armR);
                canvas.Save();
                // The scale is undone for the sword, and its numbers are multiplied by s instead.
                // This way the sword works out its line width from its real length, and the line
                // isn't scaled a second time.
                canvas.Scale(1 / s);
                // The class name is needed here because the bool parameter sword hides the method
                // of the same name.
                Props.sword(canvas, 58 * s, -190 * s, 120 * s, -70);
                canvas.Restore();
            }
            else
            {
                using (SKPath armR = Shapes.bar(new SKPoint(38, -148), new SKPoint(44, -100), 15)) metal(armR);
                canvas.Save();
                canvas.Scale(1 / s);
                Props.sword(canvas, 46 * s, -102 * s, 110 * s, 90);
                canvas.Restore();
            }
        }
        else
        {
            using SKPath armR = Shapes.bar(new SKPoint(38, -148), new SKPoint(44, -98), 15);
            metal(armR);
        }
        // Shield on the left arm.
        using (SKPath shield = Shapes.polygon(8, new SKPoint(-70, -140), new SKPoint(-34, -140), new SKPoint(-36, -100), new SKPoint(-52, -84), new SKPoint(-68, -100)))
        {
            // The shield is painted after the left arm, so it covers the forearm and hand.
            Kit.outline(canvas, shield, lw);
            Kit.fillVertical(canvas, shield, Palette.lighter(Palette.RED, 0.2f), Palette.RED);
            using var cross = Kit.strokePaint(Palette.GOLD, 6);
            canvas.DrawLine(-52, -134, -52, -96, cross);
            canvas.DrawLine(-64, -120, -40, -120, cross);
        }
        if (head)
        {
            canvas.Save();
            canvas.Scale(1 / s);
            // Like the sword, the helmet is drawn at real size with the scale undone. Without a
            // head, a short neck piece closes the top of the breastplate instead.
            helmet(canvas, 0, -188 * s, 62 * s);
            canvas.Restore();
        }
        else
        {
            using SKPath neck = Shapes.roundRect(new SKRect(-12, -168, 12, -156), 4);
            metal(neck);
        }
        canvas.Restore();
    }

    /// <summary>A knight's helmet with a visor and a red plume, centred at (x, y), size across.</summary>
    public static void helmet(SKCanvas canvas, float x, float y, float size, float turn = 0)
    {
        // The dome is 0.84 of size wide, while the plume goes up to 0.95 of size above the centre
        // and 0.6 to its right. The whole picture turns about (x, y), so a tilted helmet needs
        // room for the plume.
        float lw = line(size * 1.5f);
        canvas.Save();
        canvas.RotateDegrees(turn, x, y);
        // Two ovals are merged into one plume so that a single outline runs round both; the dome
        // drawn next hides its root.
        using (SKPath plume = Shapes.union(Shapes.oval(new SKRect(x - size * 0.12f, y - size * 0.95f, x + size * 0.5f, y - size * 0.35f)), Shapes.oval(new SKRect(x - size * 0.05f, y - size * 0.75f, x + size * 0.6f, y - size * 0.3f))))
        {
            Kit.body(canvas, plume, Palette.RED, lw, withShadow: false);
        }
        using (SKPath dome = Shapes.roundRect(new SKRect(x - size * 0.42f, y - size * 0.5f, x + size * 0.42f, y + size * 0.45f), size * 0.38f))
        {
            Kit.outline(canvas, dome, lw);
            Kit.fillVertical(canvas, dome, Palette.lighter(STEEL, 0.45f), Palette.darker(STEEL, 0.1f));
            Kit.gloss(canvas, dome, 0.5f);
        }
        using (var slit = Kit.strokePaint(Palette.INK, Math.Max(2, size * 0.07f)))
        {
            canvas.DrawLine(x - size * 0.28f, y - size * 0.04f, x + size * 0.28f, y - size * 0.04f, slit);
            canvas.DrawLine(x, y + size * 0.08f, x, y + size * 0.32f, slit);
        }
        canvas.Restore();
    }

    /// <summary>A sword with its hilt at (x, y), the blade running length along angle degrees (clockwise from the right).</summary>
    public static void sword(SKCanvas canvas, float x, float y, float length, float angle)
    {
        // The sword is laid out pointing right and then turned about (x, y), the middle of the
        // grip. Angle 90 points the blade down and -90 up. The tip is length away from (x, y), and
        // the pommel adds about 0.15 of length behind it.
        float lw = line(length * 0.8f), w = length * 0.09f;
        canvas.Save();
        canvas.RotateDegrees(angle, x, y);
        using (SKPath blade = Shapes.polygon(w * 0.2f, new SKPoint(x + length * 0.12f, y - w / 2), new SKPoint(x + length * 0.9f, y - w / 2), new SKPoint(x + length, y), new SKPoint(x + length * 0.9f, y + w / 2), new SKPoint(x + length * 0.12f, y + w / 2)))
        {
            Kit.outline(canvas, blade, lw);
            Kit.fillVertical(canvas, blade, Palette.WHITE, STEEL);
        }
        // The guard spans 0.08 to 0.14 of length and covers the blunt start of the blade at 0.12,
        // so it has to come after the blade.
        using (SKPath guard = Shapes.roundRect(new SKRect(x + length * 0.08f, y - w * 1.5f, x + length * 0.14f, y + w * 1.5f), w * 0.25f)) Kit.body(canvas, guard, Palette.GOLD, lw, withShadow: false, withGloss: false);
        using (SKPath grip = Shapes.roundRect(new SKRect(x - length * 0.08f, y - w * 0.4f, x + length * 0.08f, y + w * 0.4f), w * 0.3f)) Kit.body(canvas, grip, Palette.BROWN, lw, withShadow: false, withGloss: false);
        using (SKPath pommel = Shapes.circle(x - length * 0.1f, y, w * 0.55f)) Kit.body(canvas, pommel, Palette.GOLD, lw, withShadow: false, withGloss: false);
        canvas.Restore();
    }

    /// <summary>A small keypad of a code lock, centred at (x, y), size across; the keys show no numbers.</summary>
    public static void keypad(SKCanvas canvas, float x, float y, float size, bool lit = false)
    {
        // size is the width of the box; its height is 1.24 times that. lit changes nothing but the
        // screen colour.
        float lw = line(size * 1.2f);
        using (SKPath box = Shapes.roundRect(new SKRect(x - size / 2, y - size * 0.62f, x + size / 2, y + size * 0.62f), size * 0.1f)) Kit.body(canvas, box, Palette.GREY, lw, withGloss: false);
        using (SKPath screen = Shapes.roundRect(new SKRect(x - size * 0.38f, y - size * 0.52f, x + size * 0.38f, y - size * 0.3f), size * 0.04f))
        {
            Kit.outline(canvas, screen, lw * 0.7f);
            Kit.fill(canvas, screen, lit ? Palette.lighter(Palette.GREEN, 0.3f) : Palette.darker(Palette.NAVY, 0.2f));
        }
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                // Column 1 is centred on x and the rows go down from just above y. With size = 100
                // the key centres lie at -27, 0, 27 across and -8, 14, 36 down.
                float kx = x + (col - 1) * size * 0.27f, ky = y - size * 0.08f + row * size * 0.22f;
                using SKPath keyCap = Shapes.roundRect(new SKRect(kx - size * 0.1f, ky - size * 0.08f, kx + size * 0.1f, ky + size * 0.08f), size * 0.03f);
                Kit.body(canvas, keyCap, Palette.WHITE, lw * 0.6f, withShadow: false, withGloss: false);
            }
        }
    }

    // ---- level 4: the toy car, the crank and the propeller plane ----

    /// <summary>An old-fashioned toy car standing on footY, its bonnet to the left; with a crank stuck in its nose.</summary>
    public static void car(SKCanvas canvas, float x, float footY, float w, SKColor color, bool crank = false, bool flip = false, float bounce = 0,
        Action<SKCanvas>? driver = null)
    {
        float s = w / 200, lw = line(w * 0.7f) / s;
        // The caller's matrix is kept before any change, so that the driver can later be drawn
        // without the car's move, flip and scale.
        SKMatrix outer = canvas.TotalMatrix;
        canvas.Save();
        // bounce lifts the car in the caller's units, because the move comes before the scale. The
        // tyres have their centre at -24 and radius 24, so with no bounce they touch footY.
        canvas.Translate(x, footY - bounce);
        if (flip) canvas.Scale(-1, 1);
        canvas.Scale(s);
        void paint(SKPath p, SKColor c, bool gloss = false)
        {
            Kit.outline(canvas, p, lw);
            Kit.fillVertical(canvas, p, Palette.lighter(c, 0.25f), Palette.darker(c, 0.08f));
            if (gloss) Kit.gloss(canvas, p, 0.4f);
        }
        using (SKPath body = Shapes.polygon(10, new SKPoint(-96, -62), new SKPoint(-40, -66), new SKPoint(-26, -112), new SKPoint(48, -112), new SKPoint(62, -66), new SKPoint(98, -62), new SKPoint(98, -24), new SKPoint(-96, -24)))
        {
            paint(body, color, true);
        }
        using (SKPath window = Shapes.polygon(6, new SKPoint(-16, -70), new SKPoint(-8, -102), new SKPoint(36, -102), new SKPoint(48, -70)))
        {
            Kit.outline(canvas, window, lw * 0.8f);
            Kit.fillVertical(canvas, window, Palette.lighter(Palette.SKY_TOP, 0.5f), Palette.SKY_TOP);
            if (driver != null)
            {
                // Whoever sits in the car shows through the window, drawn in the caller's own coordinates.
                canvas.Save();
                // The clip must be set while the car's matrix is active, since the window path is
                // in design units. Skia keeps the clip in place when the matrix changes, so the
                // driver is still cut to the window. The driver doesn't follow flip or bounce; the
                // caller has to place it to match.
                canvas.ClipPath(window, SKClipOperation.Intersect, true);
                canvas.SetMatrix(outer);
                driver(canvas);
                canvas.Restore();
                // After the driver is restored away, a thin white film puts it behind glass, and
                // the window edge is stroked again because the driver may have painted over its
                // inner half.
                using var glass = Kit.fillPaint(Palette.withAlpha(Palette.WHITE, 0.18f));
                canvas.DrawPath(window, glass);
                using var rim = Kit.strokePaint(Palette.INK, lw * 0.8f);
                canvas.DrawPath(window, rim);
            }
        }
        using (SKPath lamp = Shapes.circle(-92, -54, 9)) paint(lamp, Palette.YELLOW);
        using (SKPath grille = Shapes.roundRect(new SKRect(-100, -50, -88, -28), 3)) paint(grille, STEEL);
        // Shaft, arm and grip are merged to get one outline. The grip extends past x = -140, so a
        // car with the crank is clearly wider than w. The shape is separate from the crank method
        // and must be changed on its own.
        if (crank)
        {
            using SKPath handle = Shapes.union(Shapes.bar(new SKPoint(-100, -38), new SKPoint(-126, -38), 6), Shapes.bar(new SKPoint(-126, -38), new SKPoint(-126, -62), 6), Shapes.bar(new SKPoint(-126, -62), new SKPoint(-140, -62), 9));
            paint(handle, STEEL);
        }
        foreach (float wx in new[] { -58f, 60f })
        {
            using SKPath tyre = Shapes.circle(wx, -24, 24);
            paint(tyre, Palette.darker(Palette.INK, 0.1f));
            using SKPath hub = Shapes.circle(wx, -24, 11);
            paint(hub, STEEL);
        }
        canvas.Restore();
    }

    /// <summary>A crank handle held at (x, y), its shaft pointing along angle degrees.</summary>
    public static void crank(SKCanvas canvas, float x, float y, float length, float angle)
    {
        // (x, y) is the free end of the shaft and the centre of the turn. Before turning, the
        // shaft runs 0.7 of length to the right, the arm goes up 0.35, and a thicker grip
        // continues to the full length.
        float lw = line(length), t = length * 0.12f;
        canvas.Save();
        canvas.RotateDegrees(angle, x, y);
        using SKPath handle = Shapes.union(
            Shapes.bar(new SKPoint(x, y), new SKPoint(x + length * 0.7f, y), t),
            Shapes.bar(new SKPoint(x + length * 0.7f, y), new SKPoint(x + length * 0.7f, y - length * 0.35f), t),
            Shapes.bar(new SKPoint(x + length * 0.7f, y - length * 0.35f), new SKPoint(x + length, y - length * 0.35f), t * 1.5f));
        Kit.body(canvas, handle, STEEL, lw, withShadow: false);
        canvas.Restore();
    }

    /// <summary>A little propeller plane flying left, centred at (x, y), width w; the propeller blurs when spinning.</summary>
    public static void plane(SKCanvas canvas, float x, float y, float w, SKColor color, bool spinning = false, float tilt = 0)
    {
        float s = w / 200, lw = line(w * 0.7f) / s;
        canvas.Save();
        canvas.Translate(x, y);
        // Positive tilt turns clockwise, which lifts the nose because the plane faces left.
        canvas.RotateDegrees(tilt);
        canvas.Scale(s);
        void paint(SKPath p, SKColor c)
        {
            Kit.outline(canvas, p, lw);
            Kit.fillVertical(canvas, p, Palette.lighter(c, 0.3f), Palette.darker(c, 0.06f));
        }
        using (SKPath tail = Shapes.polygon(6, new SKPoint(60, -8), new SKPoint(96, -46), new SKPoint(100, -4))) paint(tail, Palette.darker(color, 0.1f));
        // The far wing comes before the body and the near wing after it, which gives the plane its
        // depth.
        using (SKPath wingBack = Shapes.roundRect(new SKRect(-30, -26, 30, -14), 6)) paint(wingBack, Palette.darker(color, 0.15f));
        using (SKPath body = Shapes.union(Shapes.oval(new SKRect(-84, -22, 70, 22)), Shapes.roundRect(new SKRect(40, -10, 100, 8), 6)))
        {
            paint(body, color);
            Kit.gloss(canvas, body, 0.4f);
        }
        using (SKPath cockpit = Shapes.oval(new SKRect(-30, -34, 10, -6)))
        {
            Kit.outline(canvas, cockpit, lw * 0.8f);
            Kit.fillVertical(canvas, cockpit, Palette.lighter(Palette.SKY_TOP, 0.6f), Palette.SKY_TOP);
        }
        using (SKPath wing = Shapes.roundRect(new SKRect(-44, 2, 34, 18), 8)) paint(wing, Palette.YELLOW);
        using (SKPath wheel = Shapes.circle(-20, 30, 9)) paint(wheel, Palette.INK);
        using (SKPath nose = Shapes.circle(-86, 0, 9)) paint(nose, Palette.RED);
        // A spinning propeller is a translucent oval with a faint edge, so the nose shows through.
        // At rest, two blades are drawn with a gap from -4 to 4 at the hub.
        if (spinning)
        {
            using SKPath blur = Shapes.oval(new SKRect(-96, -52, -82, 52));
            Kit.fill(canvas, blur, Palette.withAlpha(Palette.WHITE, 0.55f));
            using var edge = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.5f), lw * 0.6f);
            canvas.DrawOval(new SKRect(-96, -52, -82, 52), edge);
        }
        else
        {
            using SKPath blade = Shapes.union(Shapes.oval(new SKRect(-95, -50, -83, -4)), Shapes.oval(new SKRect(-95, 4, -83, 50)));
            paint(blade, Palette.BROWN);
        }
        canvas.Restore();
    }

    /// <summary>A ship's-wheel-like turning wheel, centred at (x, y), radius r.</summary>
    public static void wheel(SKCanvas canvas, float x, float y, float r, SKColor color, float turn = 0)
    {
        // The spokes reach 1.2 r, past the rim at r, so the wheel takes more room than its radius
        // says. With eight spokes, a turn of 45 degrees looks like no turn at all.
        float lw = line(r * 2);
        using SKPath spokes = new();
        for (int i = 0; i < 8; i++)
        {
            float a = (turn + i * 45) * MathF.PI / 180;
            using SKPath spoke = Shapes.bar(new SKPoint(x, y), new SKPoint(x + MathF.Cos(a) * r * 1.2f, y + MathF.Sin(a) * r * 1.2f), r * 0.16f);
            spokes.AddPath(spoke);
        }
        using SKPath spokesSimple = spokes.Simplify() ?? new SKPath(spokes);
        using SKPath rim = Shapes.ring(x, y, r, r * 0.74f);
        using SKPath all = Shapes.union(new SKPath(spokesSimple), new SKPath(rim), Shapes.circle(x, y, r * 0.26f));
        // The spokes overlap at the hub, so they are simplified first, with a plain copy as
        // fallback when Simplify returns null. Merged with rim and hub, they are painted as one
        // shape without lines where the pieces cross.
        Kit.body(canvas, all, color, lw);
    }
}

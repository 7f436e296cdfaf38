/*
 * Draws the fixed parts of the barn scene as vector art: the wall-and-floor tile, the door and
 * doorway, and the planks, frames and small fittings. The methods share no state and do not call
 * each other, so they can run in any order. The room recipe hands them to its atlas builder as
 * frame painters, and the mini-games recipe uses the window frame too. Each method works in its
 * frame's own coordinates, from the top left corner, and paints from back to front, so the order
 * of steps inside a method decides what covers what.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Level5;

/// <summary>
/// The barn: red-brown upright boards under a dark roof beam with hanging lanterns, a band of hay bales along the
/// foot of the wall and a straw-strewn plank floor. The tile repeats seamlessly left to right.
/// </summary>
public static class Level5Room
{
    /// <summary>
    /// The width must stay a multiple of both 64 and 128, because it is cut into 16 boards and 8
    /// bales with integer division. An even number of boards also keeps light and dark alternating
    /// where the tile meets its own copy.
    /// </summary>
    public const int WIDTH = 1024, HEIGHT = 640;
    /// <summary>
    /// The wall, bales, straw and floor edge follow FLOOR_TOP, but the plank lines at 592 and 620
    /// and the lantern heights are plain numbers that must be moved by hand.
    /// </summary>
    public const float FLOOR_TOP = 560, BEAM_BOTTOM = 70;

    /// <summary>
    /// Each layer hides the loose ends of the one before: the beam covers the board tops, and the
    /// floor, painted after the bales, covers their feet.
    /// </summary>
    public static void paint(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, WIDTH, FLOOR_TOP), Level5Style.BOARD_LIGHT, Level5Style.BOARD_DARK);
        // Upright boards with their seams and knots.
        const int board = 64;
        for (int i = 0; i < WIDTH / board; i++)
        {
            float x = i * board;
            using (var shade = Kit.fillPaint(Palette.withAlpha(i % 2 == 0 ? Palette.WHITE : Palette.INK, 0.05f))) c.DrawRect(new SKRect(x, 0, x + board, FLOOR_TOP), shade);
            // A 3-wide line centred 1.5 to the right of the board's edge covers x to x + 3, so the
            // first board's seam is not cut in half by the tile's left edge.
            using (var seam = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.45f), 3)) c.DrawLine(x + 1.5f, 0, x + 1.5f, FLOOR_TOP, seam);
            // The knot's height depends on the board number, which breaks up the row: a hash of
            // 0.5 puts it at 160 + 150 = 310.
            float ky = 160 + Theme.hash(i, 3) * 300;
            using var knot = Kit.strokePaint(Palette.withAlpha(Level5Style.BEAM, 0.5f), 2);
            c.DrawOval(new SKRect(x + 20, ky, x + 36, ky + 9), knot);
        }
        // The roof beam and its brackets; lanterns hang from it and light the wall.
        using (SKPath beam = Shapes.roundRect(new SKRect(-10, 0, WIDTH + 10, BEAM_BOTTOM), 0)) Level5Style.paint(c, beam, Level5Style.BEAM, 3);
        using (var grain = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.3f), 2))
        {
            c.DrawLine(0, 24, WIDTH, 24, grain);
            c.DrawLine(0, 48, WIDTH, 48, grain);
        }
        // The lanterns hang 512 apart, and from 768 to the next tile's 256 is 512 again, so the
        // spacing stays even when the tile repeats.
        foreach (float lx in new[] { 256f, 768f })
        {
            Kit.glow(c, lx, 150, 190, 150, Palette.lighter(Palette.YELLOW, 0.3f), 0.35f);
            // The chain ends at 110, just below the cap's tip at 108, and the cap painted next
            // hides its end.
            using (var chain = Kit.strokePaint(Palette.INK, 2)) c.DrawLine(lx, BEAM_BOTTOM, lx, 110, chain);
            using (SKPath cap = Shapes.polygon(2, new SKPoint(lx - 16, 122), new SKPoint(lx, 108), new SKPoint(lx + 16, 122))) Level5Style.paint(c, cap, Level5Style.IRON, 2);
            using (SKPath glass = Shapes.roundRect(new SKRect(lx - 13, 122, lx + 13, 158), 5)) Level5Style.paint(c, glass, Palette.lighter(Palette.YELLOW, 0.4f), 2.5f, true);
            // The flame has to come after the glass, whose fill would otherwise cover it.
            using (SKPath flame = Shapes.oval(new SKRect(lx - 5, 130, lx + 5, 150))) Kit.fill(c, flame, Palette.ORANGE);
        }
        // Hay bales along the foot of the wall.
        for (int i = 0; i < WIDTH / 128; i++)
        {
            // Each bale is 120 wide in a 128 step, leaving 4 free on both sides. The last one ends
            // at 1020 and the next tile's first starts at 1028, the same gap of 8 as between
            // neighbours.
            float x = i * 128 + 4;
            // The bale reaches 4 below the floor line so that the floor painted later cuts off its
            // bottom edge and it seems to stand behind that line.
            var bale = new SKRect(x, FLOOR_TOP - 58, x + 120, FLOOR_TOP + 4);
            using SKPath p = Shapes.roundRect(bale, 10);
            Level5Style.paint(c, p, Level5Style.STRAW, 2.5f);
            using var tie = Kit.strokePaint(Level5Style.STRAW_DARK, 3);
            c.DrawLine(bale.Left + 30, bale.Top + 3, bale.Left + 30, bale.Bottom - 3, tie);
            c.DrawLine(bale.Right - 30, bale.Top + 3, bale.Right - 30, bale.Bottom - 3, tie);
            using var stalk = Kit.strokePaint(Palette.withAlpha(Level5Style.STRAW_DARK, 0.7f), 1.5f);
            for (int s = 0; s < 10; s++)
            {
                // The last hash argument, 5 for x and 6 for y, gives the two coordinates separate
                // values; with the same one the stalks would line up on a diagonal.
                float sx = bale.Left + 8 + Theme.hash(i, s, 5) * 104, sy = bale.Top + 8 + Theme.hash(i, s, 6) * 46;
                c.DrawLine(sx, sy, sx + 8, sy - 3, stalk);
            }
        }
        // The plank floor with straw on it.
        Scenery.vertical(c, new SKRect(0, FLOOR_TOP, WIDTH, HEIGHT), Level5Style.FLOOR, Palette.darker(Level5Style.FLOOR, 0.2f));
        using (var line = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.5f), 3)) c.DrawLine(0, FLOOR_TOP + 1, WIDTH, FLOOR_TOP + 1, line);
        using (var plank = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.25f), 2))
        {
            c.DrawLine(0, 592, WIDTH, 592, plank);
            c.DrawLine(0, 620, WIDTH, 620, plank);
        }
        using var straw = Kit.strokePaint(Level5Style.STRAW, 2);
        for (int s = 0; s < 70; s++)
        {
            // The third hash becomes a tilt from its value times 40 less 20: 0.75 gives 10, which
            // lowers the stalk's right end by 10 * 0.2 = 2.
            float sx = Theme.hash(s, 11) * (WIDTH - 20) + 10, sy = FLOOR_TOP + 8 + Theme.hash(s, 12) * 70, a = Theme.hash(s, 13) * 40 - 20;
            c.DrawLine(sx, sy, sx + 12, sy + a * 0.2f, straw);
        }
    }

    /// <summary>The barn door's leaf: boards with a white-painted Z brace (the code lock brings its own plate).</summary>
    public static void leaf(SKCanvas c, int width, int height)
    {
        var box = new SKRect(2, 2, width - 2, height - 2);
        using (SKPath p = Shapes.roundRect(box, 6))
        {
            Level5Style.paint(c, p, Palette.mix(Level5Style.BOARD, Palette.RED, 0.25f), 3.5f);
            c.Save();
            // The clip keeps the seams, which run the box's full height, inside the rounded
            // outline.
            c.ClipPath(p);
            using var seam = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.45f), 2.5f);
            // For a leaf 236 wide the box runs from 2 to 234, so seams fall at 41, 80, 119, 158
            // and 197 and make six boards, the last slightly narrower.
            for (float x = box.Left + 39; x < box.Right; x += 39) c.DrawLine(x, box.Top, x, box.Bottom, seam);
            c.Restore();
        }
        // Cutting the smaller rectangle out of the larger leaves a border 20 wide, with the boards
        // still showing in the middle.
        using (SKPath frame = Shapes.subtract(Shapes.roundRect(SKRect.Inflate(box, -4, -4), 5), Shapes.roundRect(SKRect.Inflate(box, -24, -24), 3)))
            Level5Style.paint(c, frame, Palette.CREAM, 2.5f);
        using (SKPath brace = Shapes.bar(new SKPoint(box.Left + 26, box.Bottom - 28), new SKPoint(box.Right - 26, box.Top + 28), 22)) Level5Style.paint(c, brace, Palette.CREAM, 2.5f);
        using (SKPath handle = Shapes.ring(box.Left + 30, box.MidY + 60, 14, 9)) Level5Style.paint(c, handle, Level5Style.IRON, 2);
    }

    /// <summary>The doorway: a heavy beam frame round the opening (where the leaf is drawn), which looks out on a field at sunset.</summary>
    public static void doorway(SKCanvas c, int width, int height, SKRect opening)
    {
        // The beam is painted as one solid block and the view then goes over its middle. Its right
        // side is clamped to the frame, so an opening near that edge gets a narrower post there.
        using (SKPath frame = Shapes.roundRect(new SKRect(opening.Left - 43, 2, Math.Min(width - 2, opening.Right + 43), height - 2), 6))
        {
            Level5Style.paint(c, frame, Level5Style.BEAM, 4);
        }
        c.Save();
        // The hills and field run 10 to 20 past the opening so that their side outlines fall
        // outside this clip. Their heights are fixed distances from the top, down to 320, so the
        // opening must be taller than that for the field to show.
        c.ClipRect(opening);
        Scenery.vertical(c, opening, Palette.lighter(Palette.ORANGE, 0.2f), Palette.lighter(Palette.YELLOW, 0.6f));
        Scenery.sun(c, opening.MidX + 40, opening.Top + 170, 30);
        using (SKPath hills = Scenery.hill(opening.Right + 20, opening.Bottom, (opening.Left - 10, opening.Top + 250), (opening.MidX, opening.Top + 220), (opening.Right + 10, opening.Top + 260)))
            Scenery.paint(c, hills, Palette.lighter(Palette.GREEN, 0.1f));
        using (SKPath field = Scenery.hill(opening.Right + 20, opening.Bottom + 10, (opening.Left - 10, opening.Top + 320), (opening.Right + 10, opening.Top + 300)))
            Scenery.paint(c, field, Level5Style.STRAW);
        c.Restore();
        // Drawn after the clip is lifted, since the clip would cut away the outer half of the
        // line.
        using var edge = Kit.strokePaint(Palette.INK, 3);
        c.DrawRect(opening, edge);
    }

    /// <summary>A plank that holds locks, with two nails.</summary>
    public static void plank(SKCanvas c, int width, int height)
    {
        var box = new SKRect(3, 3, width - 3, height - 4);
        using (SKPath p = Shapes.roundRect(box, 5))
        {
            Kit.shadow(c, p, 2.5f, 3, 2);
            Level5Style.paint(c, p, Level5Style.FRAME_WOOD, 2.5f);
        }
        // The nails go along the longer side: a 150 x 44 plank has them near x 20 and 130 at
        // mid-height, while a 40 x 130 one has them near its top and bottom.
        bool across = width >= height;
        foreach (float t in new[] { 0.12f, 0.88f })
        {
            float x = across ? box.Left + box.Width * t : box.MidX, y = across ? box.MidY : box.Top + box.Height * t;
            using SKPath nail = Shapes.circle(x, y, 3.5f);
            Level5Style.paint(c, nail, Level5Style.IRON, 1.5f);
        }
    }

    /// <summary>The hanging picture: a round-topped frame holding a pig's portrait, a ribbon at its top for the string.</summary>
    public static void hangingPicture(SKCanvas c, int width, int height)
    {
        var box = new SKRect(4, 6, width - 4, height - 6);
        using (SKPath frame = Shapes.roundRect(box, 18))
        {
            Kit.shadow(c, frame, 3, 4, 4);
            Level5Style.paint(c, frame, Palette.GOLD, 3, true);
        }
        var window = SKRect.Inflate(box, -14, -14);
        using (SKPath w = Shapes.roundRect(window, 10))
        {
            c.Save();
            c.ClipPath(w);
            Scenery.vertical(c, window, Palette.lighter(Palette.TEAL, 0.4f), Palette.lighter(Palette.GREEN, 0.2f));
            Level5Style.pig(c, new SKRect(window.Left + 8, window.Top + 20, window.Right - 8, window.Bottom - 6), false, true);
            c.Restore();
            using var edge = Kit.strokePaint(Palette.INK, 2.5f);
            c.DrawPath(w, edge);
        }
    }

    /// <summary>The picture's string: a thin V from the nail to the frame's two top corners.</summary>
    public static void rope(SKCanvas c, int width, int height)
    {
        using var ink = Kit.strokePaint(Palette.INK, 4);
        using var cord = Kit.strokePaint(Palette.SAND, 2);
        // Both strands are drawn in ink before either is drawn in sand. Finishing one strand at a
        // time would lay the second one's ink over the first one's cord where they meet.
        foreach (SKPaint p in new[] { ink, cord })
        {
            c.DrawLine(width / 2f, 3, 4, height - 2, p);
            c.DrawLine(width / 2f, 3, width - 4, height - 2, p);
        }
    }

    public static void nail(SKCanvas c, int width, int height)
    {
        using SKPath head = Shapes.circle(width / 2f, height / 2f, Math.Min(width, height) / 2f - 3);
        // no
        Level5Style.paint(c, head, Level5Style.IRON, 2, true);
    }

    /// <summary>The straw bed under the pig family.</summary>
    public static void strawBed(SKCanvas c, int width, int height)
    {
        using (SKPath bed = Shapes.oval(new SKRect(4, 8, width - 4, height - 4))) Level5Style.paint(c, bed, Level5Style.STRAW, 3);
        using var stalk = Kit.strokePaint(Level5Style.STRAW_DARK, 2);
        for (int s = 0; s < 60; s++)
        {
            // The square root spreads the stalks evenly over the bed instead of crowding them at
            // the centre, and 0.85 keeps them off the rim. A hash of 0.25 gives 0.5 * 0.85 =
            // 0.425, or 102 sideways at most in a bed 500 wide.
            float a = Theme.hash(s, 21) * MathF.Tau, d = MathF.Sqrt(Theme.hash(s, 22)) * 0.85f;
            float x = width / 2f + MathF.Cos(a) * d * (width / 2f - 10), y = height / 2f + MathF.Sin(a) * d * (height / 2f - 8);
            c.DrawLine(x - 7, y + 2, x + 7, y - 2, stalk);
        }
    }

    /// <summary>A rustic wall frame round a picture: rough boards, four nails, and a plaque on the lower rail for the lamp.</summary>
    public static void wallFrame(SKCanvas c, int width, int height, SKBitmap image, float? lampX, float? lampY, SKColor colour)
    {
        var outer = new SKRect(3, 3, width - 3, height - 5);
        // With a lamp the lower rail grows to hold it: the window below works out to end at lampY
        // - 10, whatever the height. lampY must therefore be above 24, or no window is left under
        // the top border of 14.
        float border = 14, bottomRail = lampY.HasValue ? height - 5 - (lampY.Value - 8) : border;
        var window = new SKRect(border, border, width - border, height - 5 - bottomRail - 2);
        // Without a lamp the window is 14 in from the left, top and right, and ends at height -
        // 16.
        if (!lampY.HasValue) window = SKRect.Inflate(outer, -border + 3, -border + 3);
        using (SKPath frame = Shapes.roundRect(outer, 6))
        {
            Kit.shadow(c, frame, 3.5f, 4, 4);
            Level5Style.paint(c, frame, colour, 3.5f);
        }
        // The bitmap is only drawn here and stays the caller's to dispose; the room recipe does so
        // for picture 10 alone, as the others are shared.
        Level.PuzzleArt.cover(c, image, window);
        using (var edge = Kit.strokePaint(Palette.INK, 3)) c.DrawRect(window, edge);
        foreach (var (nx, ny) in new[] { (outer.Left + 7, outer.Top + 7), (outer.Right - 7, outer.Top + 7), (outer.Left + 7, outer.Bottom - 7), (outer.Right - 7, outer.Bottom - 7) })
        {
            using SKPath n = Shapes.circle(nx, ny, 3.2f);
            Level5Style.paint(c, n, Level5Style.IRON, 1.2f);
        }
        if (lampX.HasValue && lampY.HasValue)
        {
            using SKPath plaque = Shapes.roundRect(new SKRect(lampX.Value - 8, lampY.Value - 6, lampX.Value + 40, Math.Min(height - 8, lampY.Value + 38)), 8);
            Level5Style.paint(c, plaque, Palette.darker(colour, 0.35f), 2.5f);
        }
    }

    /// <summary>A frame with a window (rotate and swap pictures' wall frames, and the puzzles' own frames).</summary>
    public static void windowFrame(SKCanvas c, int width, int height, SKRect window, SKColor colour, bool turning)
    {
        // The window is a real hole, left transparent so that the separately drawn tiles can show
        // in it.
        using (SKPath frame = Shapes.subtract(Shapes.roundRect(new SKRect(3, 3, width - 3, height - 5), 10), Shapes.roundRect(window, 2)))
        {
            Kit.shadow(c, frame, 3.5f, 4, 4);
            Level5Style.paint(c, frame, colour, 3.5f);
        }
        using (var inner = Kit.strokePaint(Palette.INK, 3)) c.DrawRect(window, inner);
        // The badge sits midway down the lower rail and shrinks to fit. With height 270 and a
        // window ending at 240 the rail is 25, so the radius is 12.5 - 2 = 10.5; it stops growing
        // at 16.
        float bx = width / 2f, by = (window.Bottom + height - 5) / 2f, r = Math.Min(16, (height - 5 - window.Bottom) / 2f - 2);
        // A rail under 16 high has no room for a readable badge, so the frame is left plain; it is
        // already complete here.
        if (r < 6) return;
        using (SKPath badge = Shapes.circle(bx, by, r)) Level5Style.paint(c, badge, Palette.darker(colour, 0.35f), 2.5f);
        if (turning)
        {
            using SKPath arc = Shapes.arcBand(bx, by, r * 0.5f, -60, 270, 3f, SKStrokeCap.Round);
            Kit.fill(c, arc, Palette.WHITE);
        }
        else
        {
            using SKPath arrows = Shapes.union(Shapes.arrowRight(new SKRect(bx - r * 0.7f, by - r * 0.55f, bx + r * 0.7f, by - r * 0.05f), 3, 5, 1),
                Shapes.rotated(Shapes.arrowRight(new SKRect(bx - r * 0.7f, by + r * 0.05f, bx + r * 0.7f, by + r * 0.55f), 3, 5, 1), 180, bx, by + r * 0.3f));
            Kit.fill(c, arrows, Palette.WHITE);
        }
    }
}

/*
 * Paints the art for the title screen's promotions on a canvas the caller supplies: small icons
 * for other games, then the popup's panel, icon frame, app icon, book, buttons, waving figure and
 * speech balloon. The methods return nothing, keep no state between calls and do not call one
 * another, so their order is free. Inside a method the order of drawing is the stacking order. The
 * scenes share one pattern: fill a rounded shape, clip to it, paint details that may overrun it,
 * restore the canvas, then stroke the border on top.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Story;
using TwelveDoors.AssetGen.Atlas.Style;
using static TwelveDoors.AssetGen.Atlas.Intro.TitleScreenPictures;

namespace TwelveDoors.AssetGen.Atlas.Intro;

/// <summary>
/// Six icons for the maker's other games, all our own: a fish under the sea, a rocket among the stars, a racing
/// car, a painter's palette, a puzzle piece and a drum with notes. Each is a rounded square with a thick outline.
/// </summary>
public static class MoreGames
{
    /// <summary>
    /// Indexed by the icon's frame, so the order must match the cases in icon: teal lies behind the
    /// fish, navy behind the rocket, and so on to purple behind the drum. A new icon needs both a
    /// colour here and a case there.
    /// </summary>
    private static readonly SKColor[] GROUNDS = { Palette.TEAL, Palette.NAVY, Palette.ORANGE, Palette.PINK, Palette.GREEN, Palette.PURPLE };

    /// <summary>
    /// Details are placed from the box's middle in fractions of its width, even vertically, so the
    /// box should be about square. Corner radius and line widths are plain pixels and do not grow
    /// with the box.
    /// </summary>
    public static void icon(SKCanvas canvas, int frame, SKRect box)
    {
        // A frame outside 0 to 5 throws here before anything is drawn, so the switch's default
        // case is reached by frame 5 alone.
        SKColor ground = GROUNDS[frame];
        using SKPath square = Shapes.roundRect(box, 22);
        // The shadow and outline go down before the clip is set, because the clip would cut away
        // whatever falls outside the square.
        Kit.shadow(canvas, square, 5, 4, 3);
        Kit.outline(canvas, square, 5);
        Kit.fillVertical(canvas, square, Palette.lighter(ground, 0.35f), ground);
        canvas.Save();
        // With the clip in force the scenes can run past the square and still end cleanly at its
        // rounded corners.
        canvas.ClipPath(square, SKClipOperation.Intersect, true);
        float cx = box.MidX, cy = box.MidY, s = box.Width;
        switch (frame)
        {
            case 0:
                using (var bubble = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.8f), 2))
                {
                    canvas.DrawCircle(cx + s * 0.3f, cy - s * 0.28f, 5, bubble);
                    canvas.DrawCircle(cx + s * 0.2f, cy - s * 0.16f, 3.5f, bubble);
                }
                // The oval reaches 10 pixels past both sides and well below the foot, so only its
                // crown shows. In a box 100 wide it is 48 high, of which the top 18 lie above the
                // box's bottom edge.
                using (SKPath sand = Shapes.oval(new SKRect(box.Left - 10, box.Bottom - s * 0.18f, box.Right + 10, box.Bottom + s * 0.3f))) Kit.body(canvas, sand, Palette.SAND, 3, false, false);
                Props.fish(canvas, cx - 2, cy, s * 0.62f, Palette.ORANGE);
                break;
            case 1:
                // Five stars step across at 0.15, 0.34, 0.53, 0.72 and 0.91 of the width. The
                // remainder of i by 2 alternates them between a high row of size 4 and a low row
                // of size 6.
                for (int i = 0; i < 5; i++) Fx.twinkle(canvas, box.Left + s * (0.15f + i * 0.19f), box.Top + s * (0.2f + (i % 2) * 0.5f), 4 + i % 2 * 2);
                Props.rocket(canvas, cx, cy + s * 0.3f, s * 0.62f, Palette.RED, flame: true, tilt: 35);
                break;
            case 2:
                // A corner radius of 0 makes a plain rectangle, and the 10 spare pixels at the
                // sides and foot push its outer edges out of the clip.
                using (SKPath road = Shapes.roundRect(new SKRect(box.Left - 10, cy + s * 0.12f, box.Right + 10, box.Bottom + 10), 0)) Kit.fill(canvas, road, Palette.darker(Palette.GREY, 0.3f));
                using (var dash = Kit.strokePaint(Palette.WHITE, 3))
                {
                    // Dashes 10 long start every 22 pixels, which leaves 12 between them. The last
                    // may run past the box, where the clip trims it. They come before the car so
                    // that it covers them.
                    for (float x = box.Left; x < box.Right; x += 22) canvas.DrawLine(x, cy + s * 0.34f, x + 10, cy + s * 0.34f, dash);
                }
                Props.car(canvas, cx + 2, cy + s * 0.24f, s * 0.74f, Palette.RED);
                break;
            case 3:
            {
                using SKPath palette = Shapes.subtract(Shapes.oval(new SKRect(cx - s * 0.34f, cy - s * 0.26f, cx + s * 0.34f, cy + s * 0.26f)), Shapes.circle(cx + s * 0.16f, cy + s * 0.1f, s * 0.07f));
                // The small circle has been subtracted from the oval, so the square's ground shows
                // through the hole and needs no painting of its own.
                Kit.body(canvas, palette, Palette.CREAM, 3.5f, withShadow: false);
                SKColor[] blobs = { Palette.RED, Palette.YELLOW, Palette.GREEN, Palette.BLUE };
                for (int i = 0; i < 4; i++)
                {
                    // The angles are 200, 250, 300 and 350 degrees. As y grows downwards their
                    // sines are negative, so the blobs run from left to right along an arc over
                    // the palette's upper half.
                    float a = (200 + i * 50) * MathF.PI / 180;
                    using SKPath blob = Shapes.circle(cx + MathF.Cos(a) * s * 0.2f, cy + MathF.Sin(a) * s * 0.14f + s * 0.02f, s * 0.065f);
                    Kit.body(canvas, blob, blobs[i], 2.2f, withShadow: false, withGloss: false);
                }
                using SKPath brush = Shapes.bar(new SKPoint(cx + s * 0.06f, cy + s * 0.3f), new SKPoint(cx + s * 0.36f, cy - s * 0.3f), s * 0.07f);
                Kit.body(canvas, brush, Palette.BROWN, 3, withShadow: false, withGloss: false);
                using SKPath tip = Shapes.oval(new SKRect(cx + s * 0.01f, cy + s * 0.22f, cx + s * 0.13f, cy + s * 0.38f));
                // Painted after the handle, so the bristles cover its lower end.
                Kit.body(canvas, tip, Palette.BLUE, 2.5f, withShadow: false, withGloss: false);
                break;
            }
            case 4:
                Props.puzzlePiece(canvas, cx - 4, cy + 4, s * 0.5f, Palette.YELLOW, -10);
                Fx.twinkle(canvas, cx + s * 0.3f, cy - s * 0.3f, 7);
                break;
            default:
            {
                using SKPath drum = Shapes.roundRect(new SKRect(cx - s * 0.28f, cy - s * 0.06f, cx + s * 0.28f, cy + s * 0.3f), s * 0.08f);
                Kit.body(canvas, drum, Palette.RED, 3.5f, withShadow: false);
                using SKPath skin = Shapes.oval(new SKRect(cx - s * 0.28f, cy - s * 0.15f, cx + s * 0.28f, cy + s * 0.03f));
                // The oval is as wide as the drum and centred on its top edge, 0.06 of the width
                // above the middle, so painting it second hides that straight edge and makes the
                // drum look round.
                Kit.body(canvas, skin, Palette.CREAM, 3, withShadow: false, withGloss: false);
                using (var zig = Kit.strokePaint(Palette.YELLOW, 3))
                {
                    using var path = new SKPath();
                    path.MoveTo(cx - s * 0.26f, cy + s * 0.08f);
                    // Odd points are low and even points high. Six steps of 0.087 from -0.26 end
                    // at about +0.26, so the zigzag stays inside the drum's sides at 0.28 either
                    // way.
                    for (int i = 1; i <= 6; i++) path.LineTo(cx - s * 0.26f + i * s * 0.087f, cy + (i % 2 == 1 ? s * 0.24f : s * 0.08f));
                    canvas.DrawPath(path, zig);
                }
                Fx.note(canvas, cx - s * 0.22f, cy - s * 0.2f, s * 0.22f, Palette.YELLOW);
                Fx.note(canvas, cx + s * 0.18f, cy - s * 0.26f, s * 0.18f, Palette.WHITE);
                break;
            }
        }
        // The clip must go before the border is stroked: half of the 5 pixel line lies outside the
        // square and would be lost.
        canvas.Restore();
        using var edge = Kit.strokePaint(Palette.INK, 5);
        canvas.DrawPath(square, edge);
        Kit.gloss(canvas, square, 0.35f);
    }
}

/// <summary>
/// The promotion popup: a panel with a sky, Gorble waving from its lower left, his speech balloon across the top
/// left, and on the right either the book's cover or the new game's icon in a golden frame; a close button and an
/// empty main button for the screen's caption. The book and the game are pictures with no words on them.
/// </summary>
public static class Promo
{
    /// <summary>The card's edges in the panel picture: (W / 2 - 320, 60) .. (W / 2 + 320, 590) on the screen.</summary>
    public static readonly SKRect CARD = new(42, 12, 682, 542);

    /// <summary>
    /// Most parts are placed from CARD, but the centre height of the rays and the twinkles'
    /// positions are plain numbers, so moving or resizing the card means adjusting those by hand.
    /// </summary>
    public static void panel(SKCanvas canvas)
    {
        using SKPath card = Shapes.roundRect(CARD, 36);
        Kit.shadow(canvas, card, 6, 6, 6);
        Kit.outline(canvas, card, 6);
        Kit.fillVertical(canvas, card, Palette.lighter(Palette.SKY_TOP, 0.25f), Palette.SKY_BOTTOM);
        canvas.Save();
        canvas.ClipPath(card, SKClipOperation.Intersect, true);
        // The centre falls at (472, 250), in the card's right half, so the rays spread from behind
        // the cover or icon shown there.
        Kit.rays(canvas, CARD.MidX + 110, 250, 40, 520, 14, 9, Palette.WHITE, 0.35f);
        Fx.skyCloud(canvas, new SKRect(CARD.Right - 150, CARD.Top + 200, CARD.Right + 20, CARD.Top + 270), 2);
        // A meadow along the foot, where Gorble stands.
        using (SKPath meadow = Shapes.oval(new SKRect(CARD.Left - 120, CARD.Bottom - 70, CARD.Right + 120, CARD.Bottom + 150)))
        {
            // Only the crown of this wide oval survives the clip: it stands 70 pixels high in the
            // middle of the card and about 35 at its sides, which gives a gentle hill.
            Kit.body(canvas, meadow, Palette.GREEN, 4, withShadow: false, withGloss: false);
        }
        Props.flower(canvas, CARD.Left + 40, CARD.Bottom - 44, 9, Palette.PINK, CARD.Bottom - 20);
        Props.flower(canvas, CARD.Right - 60, CARD.Bottom - 48, 9, Palette.YELLOW, CARD.Bottom - 22);
        canvas.Restore();
        // The three strokes nest without gaps. Measured inwards from the card's edge, the ink
        // border covers up to 3 pixels, this cream band 3 to 11, and the faint line is centred on
        // 11, the cream's inner edge. Changing one width or inset means changing its neighbours.
        using (var rim = Kit.strokePaint(Palette.CREAM, 8)) canvas.DrawRoundRect(SKRect.Inflate(CARD, -7, -7), 30, 30, rim);
        using (var edge = Kit.strokePaint(Palette.INK, 6)) canvas.DrawRoundRect(CARD, 36, 36, edge);
        using (var inner = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.5f), 2)) canvas.DrawRoundRect(SKRect.Inflate(CARD, -11, -11), 26, 26, inner);
        // Twinkles beyond the card's edges.
        Kit.sparkle(canvas, 20, 90, 12, Palette.WHITE);
        Kit.sparkle(canvas, PROMO_WIDTH - 20, 420, 12, Palette.WHITE);
        Kit.sparkle(canvas, PROMO_WIDTH - 22, 170, 8, Palette.WHITE);
        Kit.sparkle(canvas, 22, 470, 8, Palette.WHITE);
    }

    /// <summary>A golden frame round a square opening (where the icon shows), a ribbon of three stars above and rays.</summary>
    public static void iconFrame(SKCanvas canvas)
    {
        // The icon sits at (112, 138) in this picture's coordinates.
        var hole = new SKRect(112 + 6, 138 + 6, 112 + APP_ICON_SIZE - 6, 138 + APP_ICON_SIZE - 6);
        // The opening is 6 pixels smaller than the icon's area on each side, while the icon's own
        // square is inset by only 4, so no gap shows between them. The frame is then 24 wide all
        // round.
        var outer = SKRect.Inflate(hole, 24, 24);
        canvas.Save();
        // The difference clip keeps the rays out of the opening, where they would otherwise cover
        // the icon's place.
        using (SKPath opening = Shapes.roundRect(hole, 34)) canvas.ClipPath(opening, SKClipOperation.Difference, true);
        Kit.rays(canvas, hole.MidX, hole.MidY, 100, 200, 12, 10, Palette.YELLOW, 0.7f, 6);
        canvas.Restore();
        using (SKPath frame = Shapes.subtract(Shapes.roundRect(outer, 50), Shapes.roundRect(hole, 34)))
        {
            Kit.shadow(canvas, frame, 5, 5, 4);
            Kit.outline(canvas, frame, 5);
            Kit.fillVertical(canvas, frame, Palette.GOLD_LIGHT, Palette.GOLD_DARK);
            Kit.gloss(canvas, frame, 0.4f);
        }
        using (var edge = Kit.strokePaint(Palette.INK, 4)) canvas.DrawRoundRect(hole, 34, 34, edge);
        // Ribbon with three stars across the top.
        float cx = hole.MidX, top = 40;
        using (var band = new SKPath())
        {
            // Upper and lower edges use the same curve 52 pixels apart, so the ribbon has an even
            // height. A quadratic curve passes halfway to its control point: the upper edge starts
            // at 48 and rises to 37 in the middle.
            band.MoveTo(cx - 140, top + 8);
            band.QuadTo(cx, top - 14, cx + 140, top + 8);
            band.LineTo(cx + 140, top + 60);
            band.QuadTo(cx, top + 38, cx - 140, top + 60);
            band.Close();
            Kit.body(canvas, band, Palette.RED, 4.5f);
        }
        // The middle star is larger and sits 8 pixels higher than its neighbours, following the
        // ribbon's arch.
        for (int i = -1; i <= 1; i++) Fx.star(canvas, cx + i * 62, top + 28 - (i == 0 ? 8 : 0), i == 0 ? 22 : 17, Palette.YELLOW);
        Kit.sparkle(canvas, outer.Left - 8, outer.Bottom - 20, 10, Palette.WHITE);
        Kit.sparkle(canvas, outer.Right + 6, outer.Top + 40, 9, Palette.WHITE);
    }

    /// <summary>The new game's icon: Gorble and Tansy in a hot-air balloon's basket under a striped balloon.</summary>
    public static void appIcon(SKCanvas canvas)
    {
        // The inset of 4 leaves room for the outer half of the 5 pixel border. The scene inside
        // uses fixed coordinates, so it does not follow a change of APP_ICON_SIZE.
        var box = new SKRect(4, 4, APP_ICON_SIZE - 4, APP_ICON_SIZE - 4);
        using SKPath square = Shapes.roundRect(box, 40);
        Kit.fillVertical(canvas, square, Palette.lighter(Palette.SKY_TOP, 0.2f), Palette.SKY_BOTTOM);
        canvas.Save();
        canvas.ClipPath(square, SKClipOperation.Intersect, true);
        Fx.skyCloud(canvas, new SKRect(-10, 120, 90, 166), 2);
        Fx.skyCloud(canvas, new SKRect(120, 30, 210, 72), 2);
        // The balloon and its ropes.
        const float bx = 100, by = 66;
        using (SKPath envelope = Props.balloonShape(bx, by, 50))
        {
            Kit.outline(canvas, envelope, 4);
            Kit.fill(canvas, envelope, Palette.RED);
            canvas.Save();
            // A second clip, nested in the square's, cuts the straight stripes to the balloon's
            // curve. Its own restore returns to the square's clip, which the children and basket
            // still need.
            canvas.ClipPath(envelope, SKClipOperation.Intersect, true);
            using var stripe = Kit.fillPaint(Palette.YELLOW);
            canvas.DrawRect(bx - 12, by - 70, 24, 140, stripe);
            canvas.DrawRect(bx - 56, by - 70, 14, 140, stripe);
            canvas.DrawRect(bx + 42, by - 70, 14, 140, stripe);
            canvas.Restore();
            Kit.gloss(canvas, envelope, 0.4f);
        }
        using (var ropes = Kit.strokePaint(Palette.INK, 2))
        {
            // The ropes spread from 14 to 30 pixels off the middle and end 2 pixels below the
            // basket's top edge, so the basket, painted later, hides their ends.
            canvas.DrawLine(bx - 14, by + 58, bx - 30, by + 86, ropes);
            canvas.DrawLine(bx + 14, by + 58, bx + 30, by + 86, ropes);
        }
        // The two children looking out of the basket.
        Cast.gorble(canvas, new Cast.Figure(bx - 17, by + 142, 0.42f) { face = Face.Grin, pose = Pose.Wave, side = -1, shadow = false });
        Cast.tansy(canvas, new Cast.Figure(bx + 19, by + 136, 0.44f) { face = Face.Happy, pose = Pose.Wave, side = 1, shadow = false });
        // Painted after the children so that it covers part of them and they seem to stand inside.
        using (SKPath basket = Shapes.roundRect(new SKRect(bx - 40, by + 84, bx + 40, by + 128), 8)) Kit.body(canvas, basket, Props.WOOD, 4, withShadow: false);
        using (var weave = Kit.strokePaint(Palette.darker(Props.WOOD, 0.3f), 2))
        {
            for (int i = 1; i < 4; i++) canvas.DrawLine(bx - 40 + i * 20, by + 88, bx - 40 + i * 20, by + 124, weave);
        }
        canvas.Restore();
        using var edge = Kit.strokePaint(Palette.INK, 5);
        canvas.DrawPath(square, edge);
        Kit.gloss(canvas, square, 0.3f);
    }

    /// <summary>The book: a thick hardback, turned a little, its cover showing the two children at an open door.</summary>
    public static void book(SKCanvas canvas)
    {
        canvas.Save();
        // Turns all that follows about the picture's middle until the last restore. The margins
        // round the cover leave space for its swung corners and the pages that stick out.
        canvas.RotateDegrees(4, BOOK_WIDTH / 2f, BOOK_HEIGHT / 2f);
        var cover = new SKRect(30, 18, BOOK_WIDTH - 22, BOOK_HEIGHT - 26);
        // Pages showing at the side and foot.
        using (SKPath pages = Shapes.roundRect(new SKRect(cover.Left + 14, cover.Top + 10, cover.Right + 8, cover.Bottom + 10), 10))
        {
            Kit.body(canvas, pages, Palette.CREAM, 5, withGloss: false);
            using var leaves = Kit.strokePaint(Palette.withAlpha(Palette.SAND, 0.9f), 1.5f);
            // The lines lie 2.5, 5 and 7.5 pixels in from the pages' right edge, all within the 8
            // pixel strip that the cover leaves in view.
            for (int i = 1; i < 4; i++) canvas.DrawLine(cover.Right + 8 - i * 2.5f, cover.Top + 20, cover.Right + 8 - i * 2.5f, cover.Bottom + 2, leaves);
        }
        using SKPath board = Shapes.roundRect(cover, 14);
        Kit.body(canvas, board, Palette.BLUE, 5, withGloss: false);
        var picture = SKRect.Inflate(cover, -22, -22);
        // Moves the top edge alone, so the picture gets shorter. The blue margin above it becomes
        // 30 pixels instead of 22, which makes room for the corner stars.
        picture.Top += 8;
        using (SKPath window = Shapes.roundRect(picture, 10))
        {
            Kit.outline(canvas, window, 4);
            canvas.Save();
            canvas.ClipPath(window, SKClipOperation.Intersect, true);
            // The scene is built from back to front: room, rays, door, then the children, whose
            // lower position makes them stand nearer than the door.
            Rooms.paint(canvas, picture, Rooms.of(1), picture.Bottom - 70);
            Kit.rays(canvas, picture.MidX, picture.Top + 120, 30, 260, 12, 10, Palette.WHITE, 0.35f);
            Props.door(canvas, picture.MidX, picture.Bottom - 66, 90, 150, Palette.RED, ajar: 0.7f);
            Cast.gorble(canvas, new Cast.Figure(picture.Left + 60, picture.Bottom - 10, 0.64f) { pose = Pose.Point, face = Face.Grin, lookX = 0.8f });
            Cast.tansy(canvas, new Cast.Figure(picture.Right - 56, picture.Bottom - 8, 0.66f) { pose = Pose.Cheer, face = Face.Happy });
            // Drops the window's clip but keeps the book's turn, so the spine, border and stars
            // tilt with the cover.
            canvas.Restore();
        }
        // Spine band and corner stars.
        using (var band = Kit.fillPaint(Palette.darker(Palette.BLUE, 0.2f))) canvas.DrawRoundRect(new SKRect(cover.Left, cover.Top, cover.Left + 14, cover.Bottom), 6, 6, band);
        // Stroked after the spine band, which would otherwise cover the border's inner half on the
        // left.
        using (var edge = Kit.strokePaint(Palette.INK, 5)) canvas.DrawRoundRect(cover, 14, 14, edge);
        Fx.star(canvas, cover.Left + 40, cover.Top + 16, 10, Palette.YELLOW);
        Fx.star(canvas, cover.Right - 24, cover.Top + 16, 10, Palette.YELLOW);
        Kit.gloss(canvas, board, 0.25f);
        canvas.Restore();
    }

    public static void close(SKCanvas canvas)
    {
        const float c = CLOSE_SIZE / 2f, r = 36;
        Kit.roundButton(canvas, c, c - 2, r, Palette.RED);
        // The icon's 48 pixel square is centred on c - 2 vertically, the same as the button, so
        // both must be shifted together.
        Icons.draw(canvas, Icon.Close, new SKRect(c - 24, c - 26, c + 24, c + 22), Palette.RED);
    }

    /// <summary>Gorble waving, whole, his feet near the picture's foot (on the panel's meadow).</summary>
    public static void gorble(SKCanvas canvas) =>
        Cast.gorble(canvas, new Cast.Figure(GORBLE_WIDTH / 2f, GORBLE_HEIGHT - 12, 1.42f) { pose = Pose.Wave, face = Face.Grin, side = 1, lookX = 0.5f, lookY = -0.4f });

    public static void button(SKCanvas canvas)
    {
        var pill = new SKRect(8, 8, BUTTON_WIDTH - 8, BUTTON_HEIGHT - 14);
        // A radius of half the height turns the ends into half circles.
        using (SKPath shape = Shapes.roundRect(pill, pill.Height / 2)) Kit.body(canvas, shape, Palette.GREEN, 5);
        using var rim = Kit.strokePaint(Palette.withAlpha(Palette.lighter(Palette.GREEN, 0.55f), 0.9f), 3);
        // The radius shrinks by the same 7 pixels as the inset, so the rim keeps an even distance
        // from the edge round the ends.
        canvas.DrawRoundRect(SKRect.Inflate(pill, -7, -7), pill.Height / 2 - 7, pill.Height / 2 - 7, rim);
    }

    /// <summary>A white speech balloon; its body is centred on (196, 96) of the picture and its tail points down to Gorble.</summary>
    public static void balloon(SKCanvas canvas)
    {
        var body = new SKRect(16, 8, 376, 184);
        using SKPath shape = Shapes.union(
            Shapes.roundRect(body, 60),
            Shapes.polygon(6, new SKPoint(150, 170), new SKPoint(214, 170), new SKPoint(172, 226)));
        // Body and tail are one path, because the tail's root at 170 overlaps the body's foot at
        // 184. The outline therefore runs round both with no line across the join.
        Kit.body(canvas, shape, Palette.WHITE, 5, withGloss: false);
        using var rim = Kit.strokePaint(Palette.withAlpha(Palette.SKY_TOP, 0.5f), 3);
        // This rim follows the rounded body only and does not run down into the tail.
        canvas.DrawRoundRect(SKRect.Inflate(body, -9, -9), 52, 52, rim);
    }
}

/*
 * Paints the level scene's inventory, hint and differences-puzzle pictures, one frame per call on
 * the canvas it is given. The methods do not call each other; they build shapes and layer them
 * through Kit, back to front, so the order of calls decides what covers what. Pictures that join
 * on screen depend on shared numbers: the hint cloud and its tail use HintCloud's measures and one
 * line width, and the cloud and the caption plate are each drawn three pieces long and shifted so
 * that a frame shows its own third.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.AssetGen.Atlas.Common;

// The level scene's own pictures: inventory bar, hint system and the differences puzzle's controls.
public sealed partial class CommonAtlasRecipe
{
    // ---- inventory bar ----

    private static void inventoryBox(SKCanvas canvas)
    {
        // The box keeps 6 free below but only 2 above, because the shadow falls downwards.
        var rect = new SKRect(3, 2, INVENTORY_BOX_SIZE - 3, INVENTORY_BOX_SIZE - 6);
        using var box = Shapes.roundRect(rect, 18);
        Kit.shadow(canvas, box, 3, 3, 2);
        Kit.outline(canvas, box, 3);
        Kit.fillVertical(canvas, box, Palette.withAlpha(Palette.WHITE, 0.92f), Palette.withAlpha(Palette.CREAM, 0.92f));
        using var inner = Kit.strokePaint(Palette.withAlpha(Palette.SAND, 0.9f), 3);
        // A negative inflate shrinks the rectangle, here by 7 on each side, and the corner radius
        // drops from 18 to 12 to suit the smaller frame.
        canvas.DrawRoundRect(SKRect.Inflate(rect, -7, -7), 12, 12, inner);
    }

    private static void inventorySelected(SKCanvas canvas)
    {
        // The box lies 8 in from the left and 10 down; the ring hugs it.
        var ring = new SKRect(8, 10, 108, 104);
        // The filter is declared outside the glow's block so that it outlives the paint that uses
        // it.
        using var glowMask = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3.5f);
        using (var glow = Kit.strokePaint(Palette.withAlpha(Palette.YELLOW, 0.75f), 12))
        {
            glow.MaskFilter = glowMask;
            canvas.DrawRoundRect(ring, 18, 18, glow);
        }
        // The same ring is stroked 10 wide in ink and then 5 wide in yellow, which leaves 2.5 of
        // ink on either side of the gold.
        using (var ink = Kit.strokePaint(Palette.INK, 10)) canvas.DrawRoundRect(ring, 18, 18, ink);
        using (var gold = Kit.strokePaint(Palette.YELLOW, 5)) canvas.DrawRoundRect(ring, 18, 18, gold);
        using (var shine = Kit.strokePaint(Palette.lighter(Palette.YELLOW, 0.6f), 2))
        {
            // The 36 wide box is the circle of the ring's top-left corner, whose radius is 18.
            // Clockwise from the right, 185 to 265 degrees stays within that corner's quarter, 180
            // to 270.
            canvas.DrawArc(new SKRect(ring.Left, ring.Top, ring.Left + 36, ring.Top + 36), 185, 80, false, shine);
        }
        Kit.sparkle(canvas, 102, 12, 8, Palette.WHITE);
        Kit.sparkle(canvas, 14, 104, 6, Palette.WHITE);
    }

    private static void inventoryArrow(SKCanvas canvas, int frame)
    {
        using var arrow = Shapes.polygon(8, new SKPoint(12, 9), new SKPoint(45, 34), new SKPoint(12, 59));
        // Frame 0 points left: the matrix turns x into INVENTORY_ARROW_WIDTH - x and leaves y
        // alone. Flipping the shape and not the canvas keeps the shadow and gloss on the same side
        // in both frames.
        if (frame == 0) arrow.Transform(new SKMatrix(-1, 0, INVENTORY_ARROW_WIDTH, 0, 1, 0, 0, 0, 1));
        Kit.body(canvas, arrow, Palette.ORANGE, 3.5f);
    }

    // ---- hint system ----

    /// <summary>A hint arrow pointing right, its tip near the right edge (the sprite's pivot is (1, 0.5)).</summary>
    private static void hintArrow(SKCanvas canvas, SKColor color, float shaft, bool carriesItem)
    {
        using var arrow = Shapes.arrowRight(new SKRect(8, 7, HELP_ARROW_WIDTH - 6, HELP_ARROW_HEIGHT - 9), shaft, 44, 6);
        Kit.body(canvas, arrow, color, 3.5f);
        if (carriesItem)
        {
            // Two bright dots along the shaft: "bring this".
            foreach (float x in new[] { 26f, 46f }) Kit.fill(canvas, Shapes.circle(x, HELP_ARROW_HEIGHT / 2f - 4.5f, 5), Palette.WHITE);
        }
    }

    /// <summary>
    /// Two switches on the face number must agree, one for the button's colour and one for its
    /// icon. Faces 2, 4 and anything above 6 are grey there and get a disabled icon here.
    /// </summary>
    private static void hintButton(SKCanvas canvas, int face)
    {
        const float cx = HELP_BUTTON_SIZE / 2f, cy = HELP_BUTTON_SIZE / 2f - 3, r = 48;
        SKColor color = face switch
        {
            0 or 1 => Palette.ORANGE,
            3 => Palette.GREEN,
            5 or 6 => Palette.BLUE,
            _ => Palette.GREY,
        };
        Kit.roundButton(canvas, cx, cy, r, color);
        // The rays of face 1 go on after the button and before the icon, so they shine from behind
        // the bulb.
        if (face == 1) Kit.rays(canvas, cx, cy - 6, 20, r * 0.9f, 10, 16, Palette.YELLOW, 0.9f);
        float s = r * 1.3f;
        var box = new SKRect(cx - s / 2, cy - s / 2, cx + s / 2, cy + s / 2);
        switch (face)
        {
            case 0: Icons.draw(canvas, Icon.Bulb, box, color); break;
            case 1: Icons.draw(canvas, Icon.Bulb, box, color, Palette.YELLOW); break;
            case 2: Icons.draw(canvas, Icon.Bulb, box, color, disabled: true); break;
            case 3: Icons.draw(canvas, Icon.Wand, box, color); break;
            case 4: Icons.draw(canvas, Icon.Wand, box, color, disabled: true); break;
            case 5: Icons.draw(canvas, Icon.SearchStar, box, color); break;
            case 6: Icons.draw(canvas, Icon.StarsRing, box, color); break;
            default: Icons.draw(canvas, Icon.SearchStar, box, color, disabled: true); break;
        }
    }

    /// <summary>The pulse glow, centred where the button's centre falls (62, 75).</summary>
    private static void hintButtonEffect(SKCanvas canvas)
    {
        const float cx = 62, cy = 75;
        Kit.glow(canvas, cx, cy, 61, 73, Palette.YELLOW, 0.7f);
        Kit.rays(canvas, cx, cy, 30, 62, 12, 12, Palette.WHITE, 0.7f, 15);
        Kit.sparkle(canvas, 14, 30, 8, Palette.WHITE);
        Kit.sparkle(canvas, 108, 122, 7, Palette.WHITE);
        Kit.sparkle(canvas, 112, 24, 5, Palette.withAlpha(Palette.WHITE, 0.8f));
    }

    /// <summary>
    /// The cloud and its tail share this outline width, so the line keeps its thickness where they
    /// meet.
    /// </summary>
    private const float HINT_CLOUD_LINE = 3.5f;

    /// <summary>
    /// Piece of the hint cloud's body as HintCloud lays it out: one navy body three pieces long, cut into its left
    /// end, its plain middle and its right end, the outline's outer edge on the insets.
    /// </summary>
    private static void hintCloud(SKCanvas canvas, int piece)
    {
        const float w = HintCloud.PIECE_WIDTH, h = HintCloud.PIECE_HEIGHT, line = HINT_CLOUD_LINE;
        // The canvas moves left by whole pieces, so piece 1 shows the stretch from w to 2w of the
        // long body. Drawing the full body each time makes outline and colours meet exactly at the
        // cuts.
        canvas.Translate(-piece * w, 0);
        // The rectangle is in the long body's coordinates, hence 3 * w, and is pulled in by the
        // line width to leave room for the outline inside the insets.
        var rect = new SKRect(HintCloud.INSET_LEFT + line, HintCloud.INSET_TOP + line, 3 * w - HintCloud.INSET_RIGHT - line, h - HintCloud.INSET_BOTTOM - line);
        using SKPath body = Shapes.roundRect(rect, HintCloud.CORNER - line);
        Kit.body(canvas, body, Palette.NAVY, line, withGloss: false);
        using var inner = Kit.strokePaint(Palette.withAlpha(Palette.lighter(Palette.BLUE, 0.5f), 0.8f), 2f);
        // Moving 4 inwards also takes 4 off the corner radius, which keeps the inner line parallel
        // to the edge round the corners.
        canvas.DrawRoundRect(SKRect.Inflate(rect, -4, -4), HintCloud.CORNER - line - 4, HintCloud.CORNER - line - 4, inner);
    }

    /// <summary>The hint cloud's tail: its tip under the button, its root in the body's top colour, reaching over the body's outline.</summary>
    private static void hintCloudTail(SKCanvas canvas)
    {
        const float w = HintCloud.PIECE_WIDTH, h = HintCloud.PIECE_HEIGHT, line = HINT_CLOUD_LINE;
        using SKPath tail = Shapes.polygon(3, new SKPoint(HintCloud.ROOT_X - HintCloud.ROOT_HALF, h + 8),
            new SKPoint(HintCloud.TIP_X, HintCloud.TIP_Y + line), new SKPoint(HintCloud.ROOT_X + HintCloud.ROOT_HALF, h + 8));
        canvas.Save();
        // Only the outline is clipped. Without this the tail's ink would run down its sides into
        // the cloud's body and show as lines across it.
        canvas.ClipRect(new SKRect(0, 0, w, h - HintCloud.TAIL_OVERLAP + 2 * line));
        Kit.outline(canvas, tail, line);
        canvas.Restore();
        // Filling after the clip is lifted lets the colour reach the bottom edge, so it covers the
        // body's outline and the two look like one shape.
        Kit.fill(canvas, tail, Palette.lighter(Palette.NAVY, 0.28f));
    }

    /// <summary>
    /// Piece of the caption plate: one rounded dark pill three pieces long, cut into its left end, its plain middle
    /// and its right end.
    /// </summary>
    private static void captionPlate(SKCanvas canvas, int frame)
    {
        // Cut the same way as the hint cloud: frame 2 shows the last third of the pill.
        canvas.Translate(-frame * CAPTION_PLATE_TILE, 0);
        var pill = new SKRect(1, 2, 3 * CAPTION_PLATE_TILE - 1, CAPTION_PLATE_HEIGHT - 2);
        float r = pill.Height / 2;
        using (var fill = Kit.fillPaint(Palette.withAlpha(Palette.INK, 0.68f))) canvas.DrawRoundRect(pill, r, r, fill);
        using var rim = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.35f), 1.5f);
        // This call changes pill itself, which is fine only because the fill is already painted.
        // The rim's radius shrinks by the same 1.5.
        pill.Inflate(-1.5f, -1.5f);
        canvas.DrawRoundRect(pill, r - 1.5f, r - 1.5f, rim);
    }

    private static void hintStar(SKCanvas canvas)
    {
        using var star = Shapes.star(HELP_STAR_SIZE / 2f, HELP_STAR_SIZE / 2f + 0.5f, 8.2f, 3.9f, 5, 0.8f);
        Kit.outline(canvas, star, 1.4f);
        Kit.fillVertical(canvas, star, Palette.lighter(Palette.YELLOW, 0.5f), Palette.GOLD);
    }

    // ---- differences puzzle controls ----

    private static void zoomIcon(SKCanvas canvas, int frame)
    {
        const float cx = ZOOM_ICON_SIZE / 2f, cy = ZOOM_ICON_SIZE / 2f - 2, r = 40;
        Kit.roundButton(canvas, cx, cy, r, Palette.BLUE);
        float s = r * 1.35f;
        // Frame 0 is zoom in and any other frame is zoom out.
        Icons.draw(canvas, frame == 0 ? Icon.ZoomIn : Icon.ZoomOut, new SKRect(cx - s / 2, cy - s / 2, cx + s / 2, cy + s / 2), Palette.BLUE);
    }

    /// <summary>The penalty clock: a stopwatch face without its hand, centred in the picture.</summary>
    private static void penaltyClock(SKCanvas canvas)
    {
        const float c = CLOCK_SIZE / 2f, r = 68;
        // The crown and the side buttons are painted before the case, so its rim covers their
        // lower ends.
        using (var crown = Shapes.union(Shapes.roundRect(78, 6, 24, 14, 5), Shapes.roundRect(85, 16, 10, 10, 2)))
        {
            Kit.body(canvas, crown, Palette.RED, 3);
        }
        foreach (float angle in new[] { -45f, 45f })
        {
            // Each button is built upright at the top and then turned about the clock's centre, 45
            // degrees to either side.
            using var button = Shapes.rotated(Shapes.roundRect(c - 9, c - r - 12, 18, 16, 5), angle, c, c);
            Kit.body(canvas, button, Palette.RED, 3);
        }
        using (var rim = Shapes.circle(c, c, r)) Kit.body(canvas, rim, Palette.RED, 4);
        using (var face = Shapes.circle(c, c, r - 12))
        {
            Kit.outline(canvas, face, 2.5f);
            Kit.fillVertical(canvas, face, Palette.WHITE, new SKColor(0xEE, 0xF1, 0xFA));
        }
        for (int i = 0; i < 12; i++)
        {
            bool major = i % 3 == 0;
            // Ticks stand every 30 degrees and every third one is major. All start 50 from the
            // centre and differ only inwards, to 36 for major and 42 for minor, so their outer
            // ends lie on one circle.
            using var tick = Shapes.rotated(Shapes.bar(new SKPoint(c, c - r + 18), new SKPoint(c, c - r + (major ? 32 : 26)), major ? 6 : 4), i * 30, c, c);
            Kit.fill(canvas, tick, major ? Palette.INK : Palette.withAlpha(Palette.INK, 0.6f));
        }
        using var sheen = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.55f), 4);
        // The arc's radius is 63, which puts the sheen on the red rim between the face at 56 and
        // the edge at 68.
        canvas.DrawArc(new SKRect(c - r + 5, c - r + 5, c + r - 5, c + r - 5), 200, 70, false, sheen);
    }

    /// <summary>The clock hand pointing up; the sprite turns about (0.5, 0.9), where its hub sits.</summary>
    private static void penaltyClockHand(SKCanvas canvas)
    {
        // The hub must sit at 0.9 of the height, the point the sprite turns about; moved
        // elsewhere, the hand would swing off the dial's centre.
        const float cx = CLOCK_HAND_WIDTH / 2f, pivot = CLOCK_HAND_HEIGHT * 0.9f;
        // The hand is widest just above the pivot and runs 5 past it, where the hub covers the
        // blunt end.
        using var hand = Shapes.polygon(1.5f, new SKPoint(cx, 4), new SKPoint(cx + 4.5f, pivot - 6), new SKPoint(cx + 3, pivot + 5),
            new SKPoint(cx - 3, pivot + 5), new SKPoint(cx - 4.5f, pivot - 6));
        Kit.outline(canvas, hand, 1.5f);
        Kit.fill(canvas, hand, Palette.RED);
        using var hub = Shapes.circle(cx, pivot, 5.5f);
        Kit.outline(canvas, hub, 1.5f);
        Kit.fill(canvas, hub, Palette.INK);
        Kit.fill(canvas, Shapes.circle(cx, pivot, 2), Palette.lighter(Palette.RED, 0.3f));
    }
}

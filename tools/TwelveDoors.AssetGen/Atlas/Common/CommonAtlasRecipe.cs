/*
 * Draws the frames of the shared atlas in code. The builder is given a region name, a frame size
 * and a painter for each picture, and the painter receives a canvas and a frame number. The
 * backdrop and corner buttons are painted here, from a seeded number sequence and a colour and
 * icon table, so repeated runs make the same choices. The size constants are public because
 * layouts and review mocks depend on them: a change to one has to be carried through to the
 * positions computed from it.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.AssetGen.Atlas.Common;

/// <summary>
/// "common/images": the pictures every scene shares (backdrop, corner buttons, inventory bar, hint system, puzzle
/// controls, menu buttons and panels, coin, flags, rating and daily-bonus icons). Frame sizes follow the layouts
/// that draw them; the names and grids come from <see cref="AtlasRegions"/>.
/// </summary>
public sealed partial class CommonAtlasRecipe : AtlasRecipe
{
    /// <summary>
    /// 257 is a repeat of 256 pixels plus one closing column that equals the first, so copies laid
    /// 256 apart share a column and show no seam.
    /// </summary>
    public const int BACKGROUND_WIDTH = 257, BACKGROUND_HEIGHT = 640;
    public const int CONTROL_SIZE = 112;
    public const int INVENTORY_BOX_SIZE = 100;
    /// <summary>
    /// Exceeds the inventory box by 16 and 20, which leaves a margin of 8 at each side and 10 above
    /// and below when the two are centred on each other.
    /// </summary>
    public const int INVENTORY_SELECTED_WIDTH = 116, INVENTORY_SELECTED_HEIGHT = 120;
    public const int INVENTORY_ARROW_WIDTH = 52, INVENTORY_ARROW_HEIGHT = 70;
    public const int HELP_ARROW_WIDTH = 120, HELP_ARROW_HEIGHT = 60;
    public const int HELP_BUTTON_SIZE = 120;
    public const int HELP_EFFECT_WIDTH = 124, HELP_EFFECT_HEIGHT = 150;
    public const int CAPTION_PLATE_TILE = 24, CAPTION_PLATE_HEIGHT = 48;
    public const int HELP_STAR_SIZE = 20;
    public const int ZOOM_ICON_SIZE = 100;
    public const int CLOCK_SIZE = 180;
    public const int CLOCK_HAND_WIDTH = 16, CLOCK_HAND_HEIGHT = 60;
    public const int MENU_BUTTON_SIZE = 160;
    public const int MENU_ICON_SIZE = 110;
    public const int PANEL_WIDTH = 500, PANEL_HEIGHT = 360;
    public const int COIN_SIZE = 80;
    public const int FLAG_WIDTH = 170, FLAG_HEIGHT = 120;
    public const int GREEN_BUTTON_WIDTH = 120, GREEN_BUTTON_HEIGHT = 66;
    public const int MENU_STAR_SIZE = 100;
    public const int DAILY_ICON_SIZE = 110;
    public const int DAILY_EFFECT_SIZE = 150;

    public CommonAtlasRecipe() : base(AtlasRegions.COMMON_ATLAS) { }

    /// <summary>
    /// Registers regions with their painters. Lambdas that discard the second argument paint the
    /// same picture for whatever frame they are asked for; the others choose by frame number and
    /// must cope with each number the region's grid produces.
    /// </summary>
    protected override void draw(AtlasBuilder b)
    {
        b.frames(AtlasRegions.BACKGROUND, BACKGROUND_WIDTH, BACKGROUND_HEIGHT, (c, _) => backdrop(c));
        b.frames(AtlasRegions.CONTROLS_MAIN, CONTROL_SIZE, CONTROL_SIZE, cornerButton);

        b.frames(AtlasRegions.INVENTORY_BOX, INVENTORY_BOX_SIZE, INVENTORY_BOX_SIZE, (c, _) => inventoryBox(c));
        b.frames(AtlasRegions.INVENTORY_SELECTED, INVENTORY_SELECTED_WIDTH, INVENTORY_SELECTED_HEIGHT, (c, _) => inventorySelected(c));
        b.frames(AtlasRegions.INVENTORY_ARROW, INVENTORY_ARROW_WIDTH, INVENTORY_ARROW_HEIGHT, inventoryArrow);

        // Frame 0 is the orange arrow and frame 1 the green one; the last argument is true only
        // for frame 1, which the level mock pairs with an item behind the arrow.
        b.frames(AtlasRegions.HELP_ARROW1, HELP_ARROW_WIDTH, HELP_ARROW_HEIGHT, (c, f) => hintArrow(c, f == 0 ? Palette.ORANGE : Palette.GREEN, 30, f == 1));
        b.frames(AtlasRegions.HELP_ARROW2, HELP_ARROW_WIDTH, HELP_ARROW_HEIGHT, (c, _) => hintArrow(c, Palette.BLUE, 22, false));
        b.frames(AtlasRegions.HELP_BUTTON, HELP_BUTTON_SIZE, HELP_BUTTON_SIZE, hintButton);
        b.frames(AtlasRegions.HELP_BUTTON_EFFECT, HELP_EFFECT_WIDTH, HELP_EFFECT_HEIGHT, (c, _) => hintButtonEffect(c));
        // The number picks the piece: 0 left, 1 middle, 2 right. The frame size is taken from
        // HintCloud itself, so the art and the layout that stretches the middle piece agree on
        // PIECE_WIDTH.
        b.frames(AtlasRegions.HELP_CLOUD_LEFT, HintCloud.PIECE_WIDTH, HintCloud.PIECE_HEIGHT, (c, _) => hintCloud(c, 0));
        b.frames(AtlasRegions.HELP_CLOUD_MIDDLE, HintCloud.PIECE_WIDTH, HintCloud.PIECE_HEIGHT, (c, _) => hintCloud(c, 1));
        b.frames(AtlasRegions.HELP_CLOUD_RIGHT, HintCloud.PIECE_WIDTH, HintCloud.PIECE_HEIGHT, (c, _) => hintCloud(c, 2));
        b.frames(AtlasRegions.HELP_CLOUD_TAIL, HintCloud.PIECE_WIDTH, HintCloud.PIECE_HEIGHT, (c, _) => hintCloudTail(c));
        b.frames(AtlasRegions.HELP_STAR, HELP_STAR_SIZE, HELP_STAR_SIZE, (c, _) => hintStar(c));
        // The caption plate is cut up in the same way as the cloud, with 0, 1 and 2 for left,
        // middle and right.
        b.frames(AtlasRegions.CAPTION_PLATE_LEFT, CAPTION_PLATE_TILE, CAPTION_PLATE_HEIGHT, (c, _) => captionPlate(c, 0));
        b.frames(AtlasRegions.CAPTION_PLATE_MIDDLE, CAPTION_PLATE_TILE, CAPTION_PLATE_HEIGHT, (c, _) => captionPlate(c, 1));
        b.frames(AtlasRegions.CAPTION_PLATE_RIGHT, CAPTION_PLATE_TILE, CAPTION_PLATE_HEIGHT, (c, _) => captionPlate(c, 2));

        b.frames(AtlasRegions.ZOOM_ICON, ZOOM_ICON_SIZE, ZOOM_ICON_SIZE, zoomIcon);
        b.frames(AtlasRegions.PUZZLE_CLOCKS, CLOCK_SIZE, CLOCK_SIZE, (c, _) => penaltyClock(c));
        b.frames(AtlasRegions.PUZZLE_CLOCKS_ARROW, CLOCK_HAND_WIDTH, CLOCK_HAND_HEIGHT, (c, _) => penaltyClockHand(c));

        b.frames(AtlasRegions.MENU_BUTTONS, MENU_BUTTON_SIZE, MENU_BUTTON_SIZE, menuButton);
        b.frames(AtlasRegions.MENU_ICONS, MENU_ICON_SIZE, MENU_ICON_SIZE, menuIcon);
        b.frames(AtlasRegions.RESTART_BG, PANEL_WIDTH, PANEL_HEIGHT, (c, _) => menuPanel(c));
        b.frames(AtlasRegions.COIN, COIN_SIZE, COIN_SIZE, (c, _) => coin(c, COIN_SIZE));
        // The frame number is used directly as the index into Flags.LANGUAGES, so the region's
        // grid may not hold more frames than that array has entries. Flags.draw keeps its own
        // margins inside the cell.
        b.frames(AtlasRegions.FLAG_ICONS, FLAG_WIDTH, FLAG_HEIGHT, (c, f) => Flags.draw(c, f, new SKRect(0, 0, FLAG_WIDTH, FLAG_HEIGHT)));
        b.frames(AtlasRegions.GREEN_BUTTON, GREEN_BUTTON_WIDTH, GREEN_BUTTON_HEIGHT, (c, _) => greenButton(c));
        b.frames(AtlasRegions.MENU_STAR, MENU_STAR_SIZE, MENU_STAR_SIZE, (c, _) => menuStar(c));
        b.frames(AtlasRegions.DAILY_BONUS_ICON, DAILY_ICON_SIZE, DAILY_ICON_SIZE, (c, _) => giftBox(c));
        b.frames(AtlasRegions.DAILY_BONUS_EFFECT, DAILY_EFFECT_SIZE, DAILY_EFFECT_SIZE, (c, _) => giftSparkles(c));
    }

    // ---- backdrop ----

    /// <summary>
    /// A sky that runs from blue to nearly white, with faint bubbles and twinkles. Copies are drawn one pixel
    /// narrower than the picture apart, so the pattern repeats every width - 1 pixels: every decoration is also drawn
    /// one period to the left and right, and the last column equals the first.
    /// </summary>
    private static void backdrop(SKCanvas canvas)
    {
        // The distance between repeats, 256. A bubble at x = 250 with radius 20 is cut off at the
        // right edge, but its copy at -6 shows the missing part at the left.
        const int period = BACKGROUND_WIDTH - 1;
        // The colour depends on height alone, so the sky needs no wrapping. The middle stop at
        // 0.55 falls at 352 pixels.
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, BACKGROUND_HEIGHT),
                   new[] { Palette.SKY_TOP, Palette.lighter(Palette.SKY_TOP, 0.35f), Palette.SKY_BOTTOM }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = sky })
        {
            canvas.DrawRect(0, 0, BACKGROUND_WIDTH, BACKGROUND_HEIGHT, paint);
        }
        // The fixed seed keeps the picture the same from run to run. Each call to next moves the
        // sequence on, so an added call, another order or a changed loop count alters the
        // decorations that follow.
        var random = new Lcg(20240611);
        for (int i = 0; i < 9; i++)
        {
            // Position, radius and opacity are drawn once, before the loop over dx, because the
            // three copies must be identical for the edges to match.
            float x = random.next(0, period), y = random.next(20, 620), r = random.next(14, 34);
            float alpha = random.next(0.06f, 0.12f);
            foreach (float dx in new[] { -period, 0f, period })
            {
                using var paint = Kit.fillPaint(Palette.withAlpha(Palette.WHITE, alpha));
                canvas.DrawCircle(x + dx, y, r, paint);
                using var ring = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, alpha * 1.6f), 2);
                canvas.DrawCircle(x + dx, y, r, ring);
            }
        }
        for (int i = 0; i < 14; i++)
        {
            // y stays from 10 to 630 and the radius at 7 or less, so no twinkle is cut at the top
            // or bottom, where nothing repeats.
            float x = random.next(0, period), y = random.next(10, 630), r = random.next(3, 7);
            float alpha = random.next(0.35f, 0.6f);
            foreach (float dx in new[] { -period, 0f, period }) Kit.sparkle(canvas, x + dx, y, r, Palette.withAlpha(Palette.WHITE, alpha));
        }
    }

    // ---- corner buttons ----

    /// <summary>Colour and symbol of each corner-button code.</summary>
    public static readonly (SKColor color, Icon icon)[] CORNER_BUTTONS =
    {
        (Palette.ORANGE, Icon.Pause),       // 0 pause
        (Palette.PURPLE, Icon.Gear),        // 1 settings
        (Palette.RED, Icon.Back),           // 2 back
        (Palette.GREEN, Icon.Next),         // 3 next
        (Palette.BLUE, Icon.Info),          // 4 about
        (Palette.TEAL, Icon.Shield),        // 5 privacy policy
        (Palette.NAVY, Icon.VideoScreen),   // 6 video channel
        (Palette.PINK, Icon.Photo),         // 7 photo page
        (Palette.GREEN, Icon.Book),         // 8 book
        (Palette.ORANGE, Icon.Question),    // 9 help
        (Palette.RED, Icon.Close),          // 10 close
        (Palette.BLUE, Icon.Home),          // 11 spare: home
        (Palette.GREEN, Icon.Replay),       // 12 spare: replay
    };

    /// <summary>
    /// The frame number indexes CORNER_BUTTONS, so the table needs an entry for each frame of the
    /// region; a missing one ends in an index exception.
    /// </summary>
    private static void cornerButton(SKCanvas canvas, int frame)
    {
        var (color, icon) = CORNER_BUTTONS[frame];
        // The centre is raised by 2, which leaves 9 pixels above the circle and 13 below it.
        const float cx = CONTROL_SIZE / 2f, cy = CONTROL_SIZE / 2f - 2, r = 45;
        Kit.roundButton(canvas, cx, cy, r, color);
        // The icon square is 54 wide. Its corners are about 38 from the centre, inside the
        // circle's radius of 45.
        float s = r * 1.2f;
        Icons.draw(canvas, icon, new SKRect(cx - s / 2, cy - s / 2, cx + s / 2, cy + s / 2), color);
    }

    /// <summary>A small deterministic random sequence (the same numbers on every machine and run).</summary>
    private sealed class Lcg
    {
        /// <summary>
        /// The whole state of the sequence: equal seeds and equal calls give equal numbers.
        /// </summary>
        private ulong state;

        public Lcg(ulong seed)
        {
            state = seed;
        }

        /// <summary>
        /// Scales a unit value to the range. A unit of 0.5 with limits 20 and 620 gives 320.
        /// </summary>
        public float next(float min, float max)
        {
            // Relies on unsigned arithmetic wrapping modulo 2^64, so it must not run in a checked
            // context.
            state = state * 6364136223846793005UL + 1442695040888963407UL;
            // Keeps the top 24 bits, which a float holds exactly, so unit runs from 0 to just
            // below 1.
            float unit = (state >> 40) / (float)(1UL << 24);
            return min + (max - min) * unit;
        }
    }
}

/*
 * Composes four review screens from the finished common atlas, so that packed frames can be judged
 * together at set positions and scales. reviewPictures loads the atlas back from the output
 * folder, and each mock method then opens its own MockScreen, paints from back to front and
 * returns the picture's bytes. The common atlas must already have been written, while the fonts
 * atlas may be absent and is passed on as null. Several positions are worked out from the frame
 * sizes drawn by this class, so a changed size constant can call for changed numbers here.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Review;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.AssetGen.Atlas.Common;

// Review pictures: the common sprites placed as the screens that use them place them, at 1137 x 640.
public sealed partial class CommonAtlasRecipe
{
    /// <summary>
    /// Close to 16:9 for the height of 640 that the vertical positions below are written for (640 *
    /// 16 / 9 = 1137.8).
    /// </summary>
    private const int MOCK_WIDTH = 1137;
    private const int P = 60; // distance of a corner button's centre from the edges

    /// <summary>
    /// As an iterator this runs only while it is enumerated: the exception for a missing common
    /// atlas comes at the first step, and each picture is drawn when the caller asks for it. Both
    /// atlases stay open between the yields and are disposed when the enumeration ends.
    /// </summary>
    protected override IEnumerable<(string fileName, byte[] png)> reviewPictures(AssetOutput output, IReadOnlyList<PlacedRegion> placed, RgbaImage sheet)
    {
        using ReviewAtlas common = ReviewAtlas.load(output.folder, AtlasRegions.COMMON_ATLAS)
            ?? throw new InvalidOperationException("The common atlas was not written.");
        using ReviewAtlas? fonts = ReviewAtlas.load(output.folder, AtlasRegions.FONTS_ATLAS);
        yield return ("mock_title.png", titleMock(common, fonts));
        yield return ("mock_level.png", levelMock(common, fonts));
        yield return ("mock_menus.png", menusMock(common, fonts));
        yield return ("mock_rate_bonus.png", rateMock(common, fonts));
    }

    /// <summary>
    /// Takes the button's centre, not its corner. cornerButton paints a circle of radius 45 whose
    /// middle lies 2 above the frame's, so its lower edge is 43 below y, and 47 anchors the caption
    /// just under it.
    /// </summary>
    private static void corner(MockScreen s, ReviewAtlas common, int code, float x, float y, string? caption = null)
    {
        s.sprite(common, AtlasRegions.CONTROLS_MAIN, code, x, y, pivotX: 0.5f, pivotY: 0.5f);
        if (caption != null) s.text(caption, x, y + 47, 2, 0.25f);
    }

    private static byte[] titleMock(ReviewAtlas common, ReviewAtlas? fonts)
    {
        using var s = new MockScreen(MOCK_WIDTH, fonts);
        int w = s.width, h = CONTROL_SIZE;
        s.backdrop(common);
        s.text("Twelve Doors", w / 2f, 50, 2, 1.2f);
        s.text("Tap to play", w / 2f, 590, 2, 0.6f);
        corner(s, common, 1, w - P, P);
        // The captioned left column is spaced wider than the right one: its centres are at 565,
        // 438 and 304, while the right column steps by exactly one frame, from 580 to 468.
        corner(s, common, 7, P, 640 - P - 15, "Photos");
        corner(s, common, 5, w - P, 640 - P);
        corner(s, common, 4, w - P, 640 - P - h);
        corner(s, common, 6, P, 610 - P - h, "Videos");
        corner(s, common, 8, P, 700 - P - 3 * h, "Book");
        // Icon and effect share the centre (70, 75). The icon covers 110 * 1.1 = 121 pixels and
        // the effect 150, so the effect, painted second, reaches about 14 pixels past it on each
        // side.
        s.sprite(common, AtlasRegions.DAILY_BONUS_ICON, 0, 70, 75, 1.1f, 1.1f, 0.5f, 0.5f);
        s.sprite(common, AtlasRegions.DAILY_BONUS_EFFECT, 0, 70, 75, pivotX: 0.5f, pivotY: 0.5f);
        s.text("Collect!", 70, 120, 2, 0.4f);
        s.sprite(common, AtlasRegions.COIN, 0, 300, 300, 0.9f, 0.9f);
        s.text("1250", 382, 320, 1, 0.7f, gold: true);
        // Shows codes 0 to 12 in a row, centred from 230 to 926. The step of 58 is less than the
        // 112 pixel frame, so frames overlap and later ones lie on top. The 13 is a literal and
        // has to follow the length of CORNER_BUTTONS.
        for (int code = 0; code < 13; code++) corner(s, common, code, 230 + code * 58, 420, null);
        return s.png();
    }

    private static byte[] levelMock(ReviewAtlas common, ReviewAtlas? fonts)
    {
        using var s = new MockScreen(MOCK_WIDTH, fonts);
        int w = s.width;
        using (var room = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 640),
                   new[] { new SKColor(0xC9, 0x9B, 0x6A), new SKColor(0x8A, 0x5A, 0x3A) }, null, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = room })
        {
            s.canvas.DrawRect(0, 0, w, 640, paint);
        }
        const int n = 6, c = 4;
        // Integer division gives (1137 - 400) / 2 = 368. The centring counts 100 for each box
        // while the boxes step by 105, so the fourth is placed at 368 + 315 = 683.
        int a = (w - c * 100) / 2;
        s.sprite(common, AtlasRegions.INVENTORY_ARROW, 0, a - 60, 25);
        s.sprite(common, AtlasRegions.INVENTORY_ARROW, 1, a + 105 * c + 8, 25);
        for (int i = 0; i < c; i++)
        {
            s.sprite(common, AtlasRegions.INVENTORY_BOX, 0, a + 105 * i, 10);
            // Painted between box and coin so that the item stays on top. The offsets, 8 to the
            // left and 0 against the box's 10, spread the larger frame evenly round the box.
            if (i == 1) s.sprite(common, AtlasRegions.INVENTORY_SELECTED, 0, a + 105 * i - 8, 0);
            s.sprite(common, AtlasRegions.COIN, 0, a + 105 * i + 10, 20);
        }
        _ = n;
        corner(s, common, 2, w - P, P);
        // Placed by its corner: half of 124 x 150 added to (w - 126, 105) gives (w - 64, 180), the
        // point the button is centred on in the next call.
        s.sprite(common, AtlasRegions.HELP_BUTTON_EFFECT, 0, w - 126, 105);
        s.sprite(common, AtlasRegions.HELP_BUTTON, 0, w - 64, 180, 1.1f, 1.1f, 0.5f, 0.5f);
        // The cloud round "Hint" as HintCloud lays it out for the sprite font's letters.
        HintCloud.Layout cloud = HintCloud.layout(MockScreen.lineWidth("Hint", HintCloud.TEXT_SCALE),
            TwelveDoors.misc.CaptionPlate.INK_TOP * HintCloud.TEXT_SCALE, TwelveDoors.misc.CaptionPlate.INK_BOTTOM * HintCloud.TEXT_SCALE, w);
        System.Numerics.Vector4 box = HintCloud.piecesBox(cloud);
        // The two ends keep their proportions at scale ck, and only the middle piece is stretched
        // sideways to fill the rest of box.Z. Math.Max stops a box narrower than both ends from
        // giving the middle a negative width.
        float ck = cloud.scale, end = HintCloud.PIECE_WIDTH * ck, middle = Math.Max(0, box.Z - 2 * end);
        s.sprite(common, AtlasRegions.HELP_CLOUD_LEFT, 0, box.X, box.Y, ck, ck);
        s.sprite(common, AtlasRegions.HELP_CLOUD_MIDDLE, 0, box.X + end, box.Y, middle / HintCloud.PIECE_WIDTH, ck);
        s.sprite(common, AtlasRegions.HELP_CLOUD_RIGHT, 0, box.X + end + middle, box.Y, ck, ck);
        System.Numerics.Vector2 tail = HintCloud.tailAt(w);
        s.sprite(common, AtlasRegions.HELP_CLOUD_TAIL, 0, tail.X, tail.Y);
        s.text("Hint", cloud.textX, cloud.textY, 2, HintCloud.TEXT_SCALE);
        for (int face = 0; face < 8; face++) s.sprite(common, AtlasRegions.HELP_BUTTON, face, 80 + face * 110, 560, pivotX: 0.5f, pivotY: 0.5f);
        // A hint arrow with an item behind it, pointing down-right at (600, 330).
        float angle = 35 * MathF.PI / 180, pull = -25;
        float tx = 600, ty = 330;
        // With pivotX 1 the arrow turns about its right end, which lands 25 short of the target
        // along its own direction: about (579.5, 315.7). The coin sits 160 further back on the
        // same line, near (448.5, 223.9). MathF needs radians, whereas rotation is given in
        // degrees.
        s.sprite(common, AtlasRegions.HELP_ARROW1, 1, tx + pull * MathF.Cos(angle), ty + pull * MathF.Sin(angle), pivotX: 1, pivotY: 0.5f, rotation: 35);
        s.sprite(common, AtlasRegions.COIN, 0, tx + (pull - 160) * MathF.Cos(angle), ty + (pull - 160) * MathF.Sin(angle), 0.7f, 0.7f, 0.5f, 0.5f);
        s.sprite(common, AtlasRegions.HELP_ARROW1, 0, 850 + pull, 330, pivotX: 1, pivotY: 0.5f);
        s.sprite(common, AtlasRegions.HELP_ARROW2, 0, 300, 400, pivotX: 1, pivotY: 0.5f, rotation: 180);
        // Differences controls.
        s.sprite(common, AtlasRegions.ZOOM_ICON, 0, w - 60, 580, pivotX: 0.5f, pivotY: 0.5f);
        s.sprite(common, AtlasRegions.ZOOM_ICON, 1, w - 170, 580, pivotX: 0.5f, pivotY: 0.5f);
        s.sprite(common, AtlasRegions.PUZZLE_CLOCKS, 0, 330, 230, pivotX: 0.5f, pivotY: 0.5f);
        // The pivot is 0.9 * 60 = 54 pixels down the hand's frame and is laid on the clock's
        // centre. 40 * 6 = 240 degrees is 40 steps of a dial with sixty.
        s.sprite(common, AtlasRegions.PUZZLE_CLOCKS_ARROW, 0, 330, 230, pivotX: 0.5f, pivotY: 0.9f, rotation: 40 * 6);
        for (int k = 0; k < 12; k++)
        {
            float t = k * MathF.PI / 6;
            s.sprite(common, AtlasRegions.HELP_STAR, 0, 470 + 35 * MathF.Cos(t), 220 + 35 * MathF.Sin(t), pivotX: 0.5f, pivotY: 0.5f);
        }
        return s.png();
    }

    private static byte[] menusMock(ReviewAtlas common, ReviewAtlas? fonts)
    {
        using var s = new MockScreen(MOCK_WIDTH, fonts);
        int w = s.width, bw = MENU_BUTTON_SIZE;
        s.backdrop(common);
        s.text("Settings", w / 4f, 40, 2, 1);
        // Settings row (sound, language flag, about), drawn at half the screen to leave room for the panel.
        float cx = w / 4f;
        // Centres lie one button width plus 10 apart: 114.25, 284.25 and 454.25.
        var positions = new[] { cx - bw - 10, cx, cx + bw + 10 };
        s.sprite(common, AtlasRegions.MENU_BUTTONS, 3, positions[0], 320, pivotX: 0.5f, pivotY: 0.5f);
        s.sprite(common, AtlasRegions.MENU_ICONS, 4, positions[0] + 3, 323, pivotX: 0.5f, pivotY: 0.5f);
        s.sprite(common, AtlasRegions.FLAG_ICONS, 0, positions[1], 320, pivotX: 0.5f, pivotY: 0.5f);
        s.sprite(common, AtlasRegions.MENU_BUTTONS, 1, positions[2], 320, pivotX: 0.5f, pivotY: 0.5f);
        s.sprite(common, AtlasRegions.MENU_ICONS, 7, positions[2] + 3, 323, pivotX: 0.5f, pivotY: 0.5f);
        string[] labels = { "Sound", "Language", "About" };
        for (int i = 0; i < 3; i++) s.text(labels[i], positions[i], 320 + bw / 2f + 5, 2, 0.5f);
        corner(s, common, 2, P, 640 - P);

        // The restart panel on the right half.
        float mx = w * 0.72f;
        s.sprite(common, AtlasRegions.RESTART_BG, 0, mx - 250, 120);
        s.text("Start again?", mx, 170, 2, 0.55f);
        // Each tuple holds the offset from the panel's middle, the button frame, the icon frame
        // and the label; colour is a frame number, not a colour value.
        foreach (var (x, colour, icon, label) in new[] { (-100f, 2, 2, "Restart"), (100f, 1, 1, "Continue") })
        {
            s.sprite(common, AtlasRegions.MENU_BUTTONS, colour, mx + x, 330, 0.9f, 0.9f, 0.5f, 0.5f);
            s.sprite(common, AtlasRegions.MENU_ICONS, icon, mx + x + 1, 331, 0.9f, 0.9f, 0.5f, 0.5f);
            s.text(label, mx + x, 330 + bw / 2f - 15, 2, 0.45f);
        }
        // All icons on all buttons.
        for (int i = 0; i < 8; i++)
        {
            float x = 60 + i * 64;
            // The button frame wraps at 5, so icons 5, 6 and 7 appear on buttons 0, 1 and 2. At
            // 0.38 a button is 60.8 pixels wide, which just fits the step of 64.
            s.sprite(common, AtlasRegions.MENU_BUTTONS, i % 5, x, 560, 0.38f, 0.38f, 0.5f, 0.5f);
            s.sprite(common, AtlasRegions.MENU_ICONS, i, x + 1, 561, 0.38f, 0.38f, 0.5f, 0.5f);
        }
        // Language flags at the language menu's scale, in its grid.
        for (int i = 0; i < 12; i++)
        {
            // Four columns 75 apart and three rows 45 apart: i % 4 picks the column and the
            // integer division i / 4 the row, so flag 6 is in column 2 of row 1.
            s.sprite(common, AtlasRegions.FLAG_ICONS, i, mx - 225 + 150 * (i % 4) * 0.5f + 40, 500 + 50 * (i / 4) * 0.9f, 0.35f, 0.35f, 0.5f, 0.5f);
        }
        return s.png();
    }

    private static byte[] rateMock(ReviewAtlas common, ReviewAtlas? fonts)
    {
        using var s = new MockScreen(MOCK_WIDTH, fonts);
        int w = s.width, x0 = w / 2;
        s.backdrop(common);
        s.text("Do you like the game?", x0, 100, 2, 0.7f);
        // The cosine takes i as radians and serves only to stagger the row, by about +5, +2.7,
        // -2.1, -4.9 and -3.3 pixels.
        for (int i = 0; i < 5; i++) s.sprite(common, AtlasRegions.MENU_STAR, 0, x0 - 255 + 105 * i, 350 + 5 * MathF.Cos(i));
        s.sprite(common, AtlasRegions.GREEN_BUTTON, 0, x0, 530, 2, 1.8f, 0.5f, 0.5f);
        s.text("Rate", x0, 500, 2, 0.7f);
        corner(s, common, 3, w - P, 640 - P);
        s.sprite(common, AtlasRegions.COIN, 0, 8, 8, 0.9f, 0.9f);
        s.text("300", 90, 28, 1, 0.7f, gold: true);
        return s.png();
    }
}

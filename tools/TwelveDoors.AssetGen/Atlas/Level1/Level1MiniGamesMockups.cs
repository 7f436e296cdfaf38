/*
 * Puts the written puzzle atlas back together into PNG mock-ups, so that a misplaced sprite, patch
 * or circle can be seen by eye. reviewPictures loads the atlases from the output folder and passes
 * them to one mock method per kind of puzzle. Each of these opens its own MockScreen, places
 * sprites at the positions held by the game's classes and returns the PNG bytes. Those x positions
 * count from the canvas middle, which is why cx is added to them, while y is used as it stands.
 * Paint order matters, because later sprites and the data marks cover earlier ones.
 */
using System.Numerics;
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Review;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.level1.minigames;

namespace TwelveDoors.AssetGen.Atlas.Level1;

// Review pictures: every puzzle laid out as the game lays it out on the narrowest canvas (800 wide), once as the
// player sees it and once with the data drawn over it (circles, patch rectangles, object positions).
public sealed partial class Level1MiniGamesAtlasRecipe
{
    private const int MOCK_WIDTH = 800;

    /// <summary>
    /// Only the level's own atlas is required. Without the shared atlas the mock-ups leave out the
    /// picture frames. The pictures are finished bytes in the list before the atlases are disposed
    /// on return.
    /// </summary>
    protected override IEnumerable<(string fileName, byte[] png)> reviewPictures(AssetOutput output, IReadOnlyList<PlacedRegion> placed, RgbaImage sheet)
    {
        using ReviewAtlas atlas = ReviewAtlas.load(output.folder, AtlasRegions.LEVEL1_MINI_GAMES_ATLAS)
            ?? throw new InvalidOperationException("The level 1 puzzle atlas was not written.");
        using ReviewAtlas? shared = ReviewAtlas.load(output.folder, AtlasRegions.LEVEL_MINI_GAMES_ATLAS);
        using ReviewAtlas? fonts = ReviewAtlas.load(output.folder, AtlasRegions.FONTS_ATLAS);
        var pictures = new List<(string, byte[])>();
        foreach (Level.PuzzleArt.BuiltDifferences d in Level1Puzzles.differences)
        {
            // The layout's number names both the files and the sprites, so pic3 in the atlas ends
            // up in mock_level1_pic3.png and mock_level1_pic3_data.png.
            int n = d.picture.layout.picture;
            pictures.Add(($"mock_level1_pic{n}.png", differencesMock(atlas, shared, fonts, d.picture, false)));
            pictures.Add(($"mock_level1_pic{n}_data.png", differencesMock(atlas, shared, fonts, d.picture, true)));
        }
        pictures.Add(("mock_level1_pic7.png", searchMock(atlas, shared, fonts, false)));
        pictures.Add(("mock_level1_pic7_data.png", searchMock(atlas, shared, fonts, true)));
        pictures.Add(("mock_level1_pic5_start.png", rotateMock(atlas, shared, ModelPic5.INITIAL_PATTERN)));
        // A new array holds only zeros, meaning no tile is turned, so this is the solved picture.
        pictures.Add(("mock_level1_pic5_solved.png", rotateMock(atlas, shared, new int[ModelPic5.INITIAL_PATTERN.Length])));
        pictures.Add(("mock_level1_vase_start.png", vaseMock(atlas, ModelVase.INITIAL_STATE, false)));
        pictures.Add(("mock_level1_vase_data.png", vaseMock(atlas, ModelVase.INITIAL_STATE, true)));
        pictures.Add(("mock_level1_vase_solved.png", vaseMock(atlas, ModelVase.TARGET_STATE, false)));
        pictures.Add(("mock_level1_keypad.png", keypadMock(atlas, fonts)));
        return pictures;
    }

    private static byte[] searchMock(ReviewAtlas atlas, ReviewAtlas? shared, ReviewAtlas? fonts, bool withData)
    {
        using var s = new MockScreen(MOCK_WIDTH, fonts);
        int cx = MOCK_WIDTH / 2;
        s.dim(0.7f);
        s.sprite(atlas, single("pic7"), 0, cx + MiniGamePic7.PIC_POSITION.X, MiniGamePic7.PIC_POSITION.Y);
        if (shared != null) s.sprite(shared, single("frame4"), 0, cx + MiniGamePic7.FRAME_POSITION.X, MiniGamePic7.FRAME_POSITION.Y);
        // The icon row with the first object sought, as drawIcons lays it out at rest.
        int n = Level1Puzzles.search.icons.Length, width = MiniGamePic7.ICONS_WIDTH;
        // The sought object gets a slot 80 wide and the other n - 1 share the rest in steps of b.
        // c runs along the row from its left end: with ten icons the last dot falls at -width / 2
        // + 80 + 9b, which is the row's right end.
        float a = 80, b = (width - a) / (n - 1), c = -width / 2;
        for (int i = 0; i < n; i++)
        {
            float x = cx + MiniGamePic7.ICONS_POSITION.X + c;
            if (i == 0)
            {
                // The icon is drawn by its middle, so it moves half a slot to the right; c then
                // skips the whole slot before the usual step.
                x += a * 0.5f;
                s.sprite(atlas, single("pic7_1"), 0, x, MiniGamePic7.ICONS_POSITION.Y, pivotX: 0.5f, pivotY: 0.5f);
                c += a;
            }
            else
            {
                using var dot = Kit.fillPaint(Palette.withAlpha(Palette.WHITE, 0.8f));
                s.canvas.DrawCircle(x, MiniGamePic7.ICONS_POSITION.Y, 7, dot);
            }
            c += b;
        }
        if (withData)
        {
            using var ring = Kit.strokePaint(Palette.RED, 2);
            using var font = new SKFont(Typefaces.label, 13);
            using var ink = Kit.fillPaint(Palette.WHITE);
            using var back = Kit.fillPaint(Palette.withAlpha(Palette.INK, 0.7f));
            // The circles are stored in canvas coordinates, not relative to the picture, so
            // PIC_POSITION must not be added.
            foreach (var (id, x, y, r) in MiniGamePic7.CIRCLES)
            {
                s.canvas.DrawCircle(cx + x, y, r, ring);
                string label = id + " " + Level1Puzzles.search.nameOf(id);
                // The plate is 6 wider than the text, which starts 3 in, so 3 are left on each
                // side.
                s.canvas.DrawRect(cx + x - r, y + r - 2, font.MeasureText(label) + 6, 16, back);
                s.canvas.DrawText(label, cx + x - r + 3, y + r + 11, font, ink);
            }
        }
        return s.png();
    }

    private static byte[] rotateMock(ReviewAtlas atlas, ReviewAtlas? shared, int[] turns)
    {
        using var s = new MockScreen(MOCK_WIDTH, null);
        int cx = MOCK_WIDTH / 2;
        s.dim(0.7f);
        SKRectI region = atlas.region(AtlasRegions.LEVEL1_PUZZLE_PIC5.name);
        // The region holds the whole grid of tiles, so dividing by the tile counts gives the size
        // of one.
        int tw = region.Width / ModelPic5.WIDTH, th = region.Height / ModelPic5.HEIGHT;
        for (int row = 0; row < ModelPic5.HEIGHT; row++)
        {
            for (int col = 0; col < ModelPic5.WIDTH; col++)
            {
                int value = turns[row * ModelPic5.WIDTH + col];
                // Pattern and frames both run row by row: row 1, column 2 of a grid five wide is
                // index 7. Placing the tile by its middle lets it turn on the spot. The value
                // counts quarter turns, so 5 gives 90 degrees just as 1 does.
                s.sprite(atlas, AtlasRegions.LEVEL1_PUZZLE_PIC5, col + ModelPic5.WIDTH * row,
                    cx + MiniGamePic5.PIC_POSITION.X + (int)((col + 0.5f) * tw), MiniGamePic5.PIC_POSITION.Y + (int)((row + 0.5f) * th),
                    pivotX: 0.5f, pivotY: 0.5f, rotation: value % 4 * 90);
            }
        }
        if (shared != null) s.sprite(shared, single("frame5"), 0, cx + MiniGamePic5.FRAME_POSITION.X, MiniGamePic5.FRAME_POSITION.Y);
        return s.png();
    }

    /// <summary>
    /// The goal vase is drawn from TARGET_STATE and the other from the given state, so passing
    /// TARGET_STATE shows two matching vases. For both, the HIT_SNAIL entry is turned into degrees,
    /// 90 for each step.
    /// </summary>
    private static byte[] vaseMock(ReviewAtlas atlas, int[] player, bool withData)
    {
        using var s = new MockScreen(MOCK_WIDTH, null);
        int cx = MOCK_WIDTH / 2;
        s.dim(0.7f);
        Level1VaseLayout.draw(s, atlas, cx + MiniGameVase.TARGET_VASE_POSITION.X, MiniGameVase.TARGET_VASE_POSITION.Y, ModelVase.TARGET_STATE,
            ModelVase.TARGET_STATE[MiniGameVase.HIT_SNAIL] * 90, VaseLayout.CLOSE_UP);
        Level1VaseLayout.draw(s, atlas, cx + MiniGameVase.PLAYER_VASE_POSITION.X, MiniGameVase.PLAYER_VASE_POSITION.Y, player,
            player[MiniGameVase.HIT_SNAIL] * 90, VaseLayout.CLOSE_UP);
        // The table comes after the vases, so it covers them wherever they overlap.
        s.sprite(atlas, AtlasRegions.LEVEL1_VASE_TABLE, 0, cx + MiniGameVase.TABLE_POSITION.X, MiniGameVase.TABLE_POSITION.Y);
        if (withData)
        {
            using var ring = Kit.strokePaint(Palette.RED, 2);
            foreach (var (_, x, y, r) in MiniGameVase.CIRCLES) s.canvas.DrawCircle(cx + x, y, r, ring);
            using var area = Kit.strokePaint(Palette.YELLOW, 2);
            s.canvas.DrawRect(cx + MiniGameVase.AREA_LEFT, MiniGameVase.AREA_TOP, MiniGameVase.AREA_WIDTH, MiniGameVase.AREA_HEIGHT, area);
        }
        return s.png();
    }

    private static byte[] keypadMock(ReviewAtlas atlas, ReviewAtlas? fonts)
    {
        using var s = new MockScreen(MOCK_WIDTH, fonts);
        int cx = MOCK_WIDTH / 2;
        s.dim(0.7f);
        s.sprite(atlas, AtlasRegions.LEVEL1_ELOCK_BG, 0, cx + Level1Keypad.PANEL_POSITION.X, Level1Keypad.PANEL_POSITION.Y);
        // The socket reaches from 100 to 190 and the panel starts at 140, so the socket has to
        // follow the panel to lie over its top edge. The lamp comes next, with frame 1, the red
        // one.
        s.sprite(atlas, AtlasRegions.LEVEL1_ELOCK_LIGHT_BG, 0, cx - Level1Keypad.LIGHT_BG_WIDTH / 2, 100);
        s.sprite(atlas, AtlasRegions.LEVEL1_ELOCK_LIGHTS, 1, cx - Level1Keypad.LIGHT_SIZE / 2, 120);
        for (int k = 0; k < scenes.game.common.MiniGameElock.BUTTONS_COUNT; k++)
        {
            // keyOnPanel is relative to the panel's corner; adding the corner back gives the place
            // on the canvas. The digit is written after the face, which would otherwise hide it.
            System.Numerics.Vector2 p = Level1Keypad.keyOnPanel(k) + Level1Keypad.PANEL_POSITION;
            s.sprite(atlas, AtlasRegions.LEVEL1_ELOCK_BUTTONS, 0, cx + p.X, p.Y, pivotX: 0.5f, pivotY: 0.5f);
            s.text(scenes.game.common.MiniGameElock.digit(k), cx + p.X + 3, p.Y - 22, 2, 0.7f);
        }
        return s.png();
    }

    /// <summary>
    /// Wraps a sprite name, often one built at run time, as a region of a single frame, so it is
    /// drawn with frame 0.
    /// </summary>
    private static AtlasRegion single(string name) => new(name, 1, 1);

    private static byte[] differencesMock(ReviewAtlas atlas, ReviewAtlas? shared, ReviewAtlas? fonts, DiffPicture picture, bool withData)
    {
        DiffLayout l = picture.layout;
        using var s = new MockScreen(MOCK_WIDTH, fonts);
        int cx = MOCK_WIDTH / 2;
        s.dim(0.7f);
        string name = "pic" + l.picture;
        foreach (Vector2 copy in l.copies) s.sprite(atlas, single(name), 0, cx + copy.X, copy.Y);
        // The same picture lies at each copy and only the patches make a difference, so they must
        // be painted after the copies. Their names count from 1: index 0 of picture 3 is pic3_1.
        for (int i = 0; i < l.patches.Length; i++) s.sprite(atlas, single(name + "_" + (i + 1)), 0, cx + l.patches[i].X, l.patches[i].Y);
        if (shared != null)
        {
            // Pictures 2 and 3 share a frame sprite, and so do those from 4 on, but each picture
            // has its own frame position.
            string frame = l.picture switch { 1 => "frame1", 2 or 3 => "frame2", _ => "frame3" };
            Vector2 framePosition = framePositionOf(l.picture);
            s.sprite(shared, single(frame), 0, cx + framePosition.X, framePosition.Y);
        }
        Vector2 counter = counterPositionOf(l.picture);
        s.text(l.patches.Length.ToString(System.Globalization.CultureInfo.InvariantCulture), cx + counter.X, counter.Y, 2, 0.5f);
        if (withData)
        {
            using var right = Kit.strokePaint(Palette.RED, 2);
            using var left = Kit.strokePaint(Palette.YELLOW, 2);
            using var box = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.8f), 1);
            box.StrokeCap = SKStrokeCap.Butt;
            foreach (var (id, x, y, r) in l.circles)
            {
                // copyOf tells which copy a circle's middle lies on: red marks copy 1, yellow the
                // other result.
                s.canvas.DrawCircle(cx + x, y, r, picture.copyOf(x, y) == 1 ? right : left);
                using var font = new SKFont(Typefaces.label, 11);
                using var ink = Kit.fillPaint(Palette.WHITE);
                s.canvas.DrawText(id.ToString(System.Globalization.CultureInfo.InvariantCulture), cx + x - 3, y + 4, font, ink);
            }
            foreach (DiffPicture.Spot spot in picture.spots)
            {
                SKRectI r = spot.patch;
                // Patch rectangles are relative to the picture, unlike the circles, so the second
                // copy's corner is added. The layout therefore needs at least two copies.
                Vector2 o = l.copies[1];
                s.canvas.DrawRect(cx + o.X + r.Left, o.Y + r.Top, r.Width, r.Height, box);
            }
        }
        return s.png();
    }

    /// <summary>
    /// 5 and 7 have no case because rotateMock and searchMock draw those puzzles. A number without
    /// a case gets picture 10's position, so another differences picture needs a line both here and
    /// in framePositionOf.
    /// </summary>
    private static Vector2 counterPositionOf(int picture) => picture switch
    {
        1 => MiniGamePic1.COUNTER_POSITION,
        2 => MiniGamePic2.COUNTER_POSITION,
        3 => MiniGamePic3.COUNTER_POSITION,
        4 => MiniGamePic4.COUNTER_POSITION,
        6 => MiniGamePic6.COUNTER_POSITION,
        8 => MiniGamePic8.COUNTER_POSITION,
        9 => MiniGamePic9.COUNTER_POSITION,
        _ => MiniGamePic10.COUNTER_POSITION,
    };

    /// <summary>
    /// Keeps the same cases as counterPositionOf, with picture 10 again served by the default.
    /// </summary>
    private static Vector2 framePositionOf(int picture) => picture switch
    {
        1 => scenes.game.level1.minigames.MiniGamePic1.FRAME_POSITION,
        2 => scenes.game.level1.minigames.MiniGamePic2.FRAME_POSITION,
        3 => scenes.game.level1.minigames.MiniGamePic3.FRAME_POSITION,
        4 => scenes.game.level1.minigames.MiniGamePic4.FRAME_POSITION,
        6 => scenes.game.level1.minigames.MiniGamePic6.FRAME_POSITION,
        8 => scenes.game.level1.minigames.MiniGamePic8.FRAME_POSITION,
        9 => scenes.game.level1.minigames.MiniGamePic9.FRAME_POSITION,
        _ => scenes.game.level1.minigames.MiniGamePic10.FRAME_POSITION,
    };
}

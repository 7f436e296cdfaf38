/*
 * Builds review pictures of the room from the atlas as it was written to the output folder, so
 * they show the packed regions and the level's position tables together. From reviewPictures, each
 * picture goes through stripMock, which lays the wall tiles and hands every element in view to
 * drawElement; that picks the drawing by kind and passes the door, table, turning picture and
 * cabinet to their own methods. All of them draw on one MockScreen, so the order of calls decides
 * what covers what. Offsets in the element tables are relative to the element's point, sx and y.
 */
using System.Numerics;
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Review;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.level1;
using TwelveDoors.scenes.game.level1.elements;
using TwelveDoors.scenes.game.level1.minigames;
using K = TwelveDoors.scenes.game.level1.Level1Elements;
using GameLevel1 = TwelveDoors.scenes.game.level1.Level1;

namespace TwelveDoors.AssetGen.Atlas.Level1;

// Review pictures of the room: the whole strip (at a reduced scale, and its two ends joined where it wraps), the
// door with all locks and with some open, and the cabinet with its little door closed and open.
public sealed partial class Level1RoomAtlasRecipe
{
    /// <summary>
    /// Needs the room atlas on disk and throws if it cannot be loaded. The fonts and common atlases
    /// may be missing: without the common one, the figures' shadows are left out and the lamps
    /// become plain red circles.
    /// </summary>
    protected override IEnumerable<(string fileName, byte[] png)> reviewPictures(AssetOutput output, IReadOnlyList<PlacedRegion> placed, RgbaImage sheet)
    {
        using ReviewAtlas room = ReviewAtlas.load(output.folder, AtlasRegions.LEVEL1_ROOM_ATLAS)
            ?? throw new InvalidOperationException("The level 1 room atlas was not written.");
        using ReviewAtlas? fonts = ReviewAtlas.load(output.folder, AtlasRegions.FONTS_ATLAS);
        using ReviewAtlas? common = ReviewAtlas.load(output.folder, AtlasRegions.LEVEL_COMMON_ATLAS);
        var pictures = new List<(string, byte[])>();
        byte[] strip = stripMock(room, fonts, common, 0, Level1Constants.STRIP_LENGTH, false);
        pictures.Add(("mock_level1_strip.png", scaled(strip, 0.32f)));
        pictures.Add(("mock_level1_strip_data.png", scaled(stripMock(room, fonts, common, 0, Level1Constants.STRIP_LENGTH, true), 0.32f)));
        // Starting 700 before the end with a width of 1400 puts the joint of the strip's two ends
        // in the middle of the picture.
        pictures.Add(("mock_level1_wrap.png", stripMock(room, fonts, common, Level1Constants.STRIP_LENGTH - 700, 1400, false)));
        // Subtracting half the width centres a strip position: 470 lands at x 400 of 800. The box
        // picture does the same with 2410.
        pictures.Add(("mock_level1_door.png", stripMock(room, fonts, common, 470 - 400, 800, false)));
        pictures.Add(("mock_level1_door_data.png", stripMock(room, fonts, common, 470 - 400, 800, true)));
        // Seven open locks show the state in between, where some locks are gone but the leaf is
        // still shut.
        pictures.Add(("mock_level1_door_opening.png", stripMock(room, fonts, common, 470 - 400, 800, false, openLocks: 7, boxOpen: true)));
        pictures.Add(("mock_level1_door_open.png", stripMock(room, fonts, common, 470 - 400, 800, false, openLocks: 12)));
        pictures.Add(("mock_level1_box_open.png", stripMock(room, fonts, common, 2410 - 400, 800, false, boxOpen: true)));
        return pictures;
    }

    private static byte[] scaled(byte[] png, float scale)
    {
        using SKBitmap source = SKBitmap.Decode(png);
        // The casts round the size down, so the scale must leave at least one whole pixel each
        // way.
        var info = new SKImageInfo((int)(source.Width * scale), (int)(source.Height * scale), SKColorType.Rgba8888, SKAlphaType.Premul);
        using SKBitmap target = source.Resize(info, new SKSamplingOptions(SKCubicResampler.Mitchell));
        return PngWriter.encode(RgbaImage.fromBitmap(target));
    }

    /// <summary>
    /// Describes a region of one frame by name, for sprites that are always drawn with frame 0.
    /// </summary>
    private static AtlasRegion single(string name) => new(name, 1, 1);

    /// <summary>
    /// Asks by trying: an unknown name makes region throw KeyNotFoundException, which becomes false
    /// here, while any other exception passes through.
    /// </summary>
    private static bool has(ReviewAtlas atlas, string name)
    {
        try
        {
            atlas.region(name);
            return true;
        }
        catch (KeyNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// The strip as the level draws it with levelX = left: the tiled wall, then every element at its screen x
    /// (wrapped as the level wraps it). openLocks opens locks 1 .. n; boxOpen shows the little door open.
    /// </summary>
    private static byte[] stripMock(ReviewAtlas room, ReviewAtlas? fonts, ReviewAtlas? common, int left, int width, bool withData,
        int openLocks = 0, bool boxOpen = false)
    {
        using var s = new MockScreen(width, fonts);
        int total = Level1Constants.STRIP_LENGTH;
        int w = room.region(AtlasRegions.LEVEL1_BACKGROUND.name).Width;
        // In C# the remainder of a negative number is negative, so w is added and the remainder
        // taken again to land in 0 to w - 1. With left 70 and w 1024, -70 becomes 954.
        int x0 = ((-left) % w + w) % w;
        // Starting one tile to the left fills the part before x0: with x0 at 954, the first tile
        // starts at -70.
        for (int c = -1; c <= width / w; c++) s.sprite(room, AtlasRegions.LEVEL1_BACKGROUND, 0, x0 + c * w, 0);
        foreach (var (kind, x, y) in GameLevel1.ELEMENTS)
        {
            // Each element is tried one strip length back, in place and one ahead, so that it also
            // shows beyond the joint. With left at the strip's length less 700, an element at 470
            // appears at 1170 through lap 1.
            foreach (int lap in new[] { -1, 0, 1 })
            {
                int sx = x + lap * total - left;
                // The margin of 700 keeps elements whose point is outside the picture but whose
                // art may reach into it.
                if (sx < -700 || sx > width + 700) continue;
                drawElement(s, room, fonts, common, kind, sx, y, withData, openLocks, boxOpen);
            }
        }
        return s.png();
    }

    private static void drawElement(MockScreen s, ReviewAtlas room, ReviewAtlas? fonts, ReviewAtlas? common, int kind, int sx, int y, bool withData,
        int openLocks, bool boxOpen)
    {
        using var circle = Kit.strokePaint(Palette.RED, 3);
        // Adds the element's touch circles in red, and does nothing unless withData is set. The
        // table's centres are relative to the element, hence the added sx and y.
        void circles((int x, int y, int radius)[] list)
        {
            if (!withData) return;
            foreach (var (cx, cy, r) in list) s.canvas.DrawCircle(sx + cx, y + cy, r, circle);
        }
        switch (kind)
        {
            case K.KIND_GORBLE:
            case K.KIND_TANSY:
            {
                // The figures are drawn from their skeletons; here only where they stand.
                string shadow = kind == K.KIND_GORBLE ? "gorble_shadow" : "tansy_shadow";
                if (common != null) s.sprite(common, single(shadow), 0, sx, y + 588, pivotX: 0.5f, pivotY: 0.5f);
                using var stand = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.5f), 2);
                // The line ends at the height of the shadow's centre, y + 588, and marks the
                // figure's x.
                s.canvas.DrawLine(sx, y + 200, sx, y + 588, stand);
                break;
            }
            case K.KIND_DOOR:
                drawDoor(s, room, sx, y, withData, openLocks);
                break;
            case K.KIND_TABLE:
                drawTable(s, room, sx, y);
                circles(ElementTable.CIRCLES);
                break;
            // Picture 5 needs its own case: WALL_PICTURES has no entry for it, so the default
            // branch would throw.
            case K.KIND_PIC_5:
                drawRotatePicture(s, room, sx, y);
                circles(ElementPic5.CIRCLES);
                break;
            default:
            {
                // Turns a kind into a picture number. The table's kind lies among the pictures'
                // kinds, so those after it are one too high: a kind 7 above KIND_PIC_1 gives 8
                // before the table and 7 after it. A new kind that is not a still picture needs
                // its own case above.
                int picture = kind - K.KIND_PIC_1 + 1;
                if (kind > K.KIND_TABLE) picture--;
                var (_, _, position, lamp) = WALL_PICTURES[picture];
                s.sprite(room, single("pic" + picture), 0, sx + position.X, y + position.Y);
                if (common != null && has(common, "pics_state")) s.sprite(common, new AtlasRegion("pics_state", 2, 1), 0, sx + lamp.X, y + lamp.Y);
                else
                {
                    using var lampPaint = Kit.fillPaint(Palette.withAlpha(Palette.RED, 0.8f));
                    // Centred 16 right of and below the lamp's position, the circle spans 3 to 29
                    // from that point each way.
                    s.canvas.DrawCircle(sx + lamp.X + 16, y + lamp.Y + 16, 13, lampPaint);
                }
                // The cabinet belongs to picture 4 and is drawn before the circles, so that they
                // stay visible on it.
                if (picture == 4) drawBox(s, room, sx, y, boxOpen, withData);
                circles(picture switch
                {
                    1 => ElementPic1.CIRCLES, 2 => ElementPic2.CIRCLES, 3 => ElementPic3.CIRCLES, 4 => ElementPic4.CIRCLES,
                    6 => ElementPic6.CIRCLES, 7 => ElementPic7.CIRCLES, 8 => ElementPic8.CIRCLES, 9 => ElementPic9.CIRCLES,
                    _ => ElementPic10.CIRCLES,
                });
                break;
            }
        }
    }

    private static void drawDoor(MockScreen s, ReviewAtlas room, int sx, int y, bool withData, int openLocks)
    {
        s.sprite(room, single("door_back"), 0, sx + ElementDoor.BACK_POSITION.X, y + ElementDoor.BACK_POSITION.Y);
        // Open (every lock gone), the leaf stands at its widest swing: drawn narrowed and mirrored about the hinge.
        float leafScale = openLocks >= ElementDoor.LOCKS.Length ? (0.5f - 0.7f) * 2 : 1;
        // For the open door the scale is (0.5 - 0.7) * 2 = -0.4: the leaf is mirrored at 40
        // percent of its width. Pivot 1 holds its right edge, the hinge, in place.
        s.sprite(room, single("door"), 0, sx + ElementDoor.LEAF_POSITION.X, y + ElementDoor.LEAF_POSITION.Y, scaleX: leafScale, pivotX: 1);
        // Lock numbers count from 1, so with 7 open, locks 8 and up still show.
        bool shows(int number) => number > openLocks;
        foreach (var bar in ElementDoor.BARS)
        {
            // A bar stays until the last of its locks is open.
            if (bar.locks.Any(shows)) s.sprite(room, single(bar.sprite), 0, sx + bar.position.X, y + bar.position.Y);
        }
        var order = Enumerable.Range(0, ElementDoor.LOCKS.Length).ToList();
        // Remove takes a value, not an index; here both are the same, as the list runs 0, 1, 2 and
        // so on. Moved to the front, the last lock is drawn first and the others lie over it: 11,
        // 0, 1 to 10 for twelve locks.
        order.Remove(order.Count - 1);
        order.Insert(0, ElementDoor.LOCKS.Length - 1);
        using var circle = Kit.strokePaint(Palette.RED, 2);
        foreach (int i in order)
        {
            var (c, p) = ElementDoor.LOCKS[i];
            if (shows(i + 1)) s.sprite(room, AtlasRegions.LEVEL1_LOCKS[i], 0, sx + p.X, y + p.Y);
            // The circle is drawn for open locks too, since withData shows the touch areas
            // whatever the state.
            if (withData) s.canvas.DrawCircle(sx + c.x, y + c.y, c.radius, circle);
        }
        if (withData)
        {
            foreach (var (cx, cy, r) in ElementDoor.LEAF_CIRCLES) s.canvas.DrawCircle(sx + cx, y + cy, r, circle);
        }
    }

    private static void drawRotatePicture(MockScreen s, ReviewAtlas room, int sx, int y)
    {
        SKRectI region = room.region(AtlasRegions.LEVEL1_WALL_PIC5.name);
        // The region holds the whole grid of tiles, so dividing by the grid's size gives one tile.
        int tw = region.Width / ModelPic5.WIDTH, th = region.Height / ModelPic5.HEIGHT;
        for (int row = 0; row < ModelPic5.HEIGHT; row++)
        {
            for (int col = 0; col < ModelPic5.WIDTH; col++)
            {
                int turns = ModelPic5.INITIAL_PATTERN[row * ModelPic5.WIDTH + col];
                // The frame number counts row by row, the same order in which drawTile cuts the
                // tiles. The centre is both position and pivot, so a tile turns in place; 5 turns
                // count as 1, which is 90 degrees. For a 45-pixel tile, column 1 has its centre at
                // 67.5, cut to 67.
                s.sprite(room, AtlasRegions.LEVEL1_WALL_PIC5, col + ModelPic5.WIDTH * row,
                    sx + ElementPic5.GRID_POSITION.X + (int)((col + 0.5f) * tw), y + ElementPic5.GRID_POSITION.Y + (int)((row + 0.5f) * th),
                    pivotX: 0.5f, pivotY: 0.5f, rotation: turns % 4 * 90);
            }
        }
        // The frame goes over the tiles, so its inner edge covers any overlap.
        s.sprite(room, single("pic5_frame"), 0, sx + ElementPic5.FRAME_POSITION.X, y + ElementPic5.FRAME_POSITION.Y);
    }

    // The small vases as the table draws them: the goal and the player's vase at the start of the game.
    private static void drawTable(MockScreen s, ReviewAtlas room, int sx, int y)
    {
        drawSmallVase(s, room, sx + ElementTable.TARGET_VASE_POSITION.X, y + ElementTable.TARGET_VASE_POSITION.Y, ModelVase.TARGET_STATE);
        drawSmallVase(s, room, sx + ElementTable.PLAYER_VASE_POSITION.X, y + ElementTable.PLAYER_VASE_POSITION.Y, ModelVase.INITIAL_STATE);
        // The table is drawn after both vases and covers them where they meet.
        s.sprite(room, single("table"), 0, sx + ElementTable.TABLE_POSITION.X, y + ElementTable.TABLE_POSITION.Y);
    }

    /// <summary>
    /// The state's HIT_SNAIL entry counts quarter turns, so 2 becomes 180 degrees.
    /// </summary>
    private static void drawSmallVase(MockScreen s, ReviewAtlas atlas, float x, float y, int[] state) =>
        Level1VaseLayout.draw(s, atlas, x, y, state, state[MiniGameVase.HIT_SNAIL] * 90, VaseLayout.ROOM);

    private static void drawBox(MockScreen s, ReviewAtlas room, int sx, int y, bool open, bool withData)
    {
        s.sprite(room, single("box"), 0, sx + ElementPic4.BOX_POSITION.X, y + ElementPic4.BOX_POSITION.Y);
        // The code is printed before the door, so that a closed door can cover it.
        s.text(Level1Constants.LOCK_12_CODE, sx, y + ElementPic4.CODE_Y, 2, ElementPic4.CODE_SCALE);
        var door = new AtlasRegion("box_door", 2, 1);
        float hx = sx + ElementPic4.BOX_DOOR_POSITION.X, hy = y + ElementPic4.BOX_DOOR_POSITION.Y;
        // Scale -1 mirrors frame 1 about the hinge, a tenth in from the left edge: a door that
        // reached 0.9 of its width to the right of the hinge now reaches that far to the left.
        if (open) s.sprite(room, door, 1, hx + ElementPic4.BOX_DOOR_OPENED_OFFSET, hy, scaleX: -1, pivotX: BOX_DOOR_HINGE);
        else s.sprite(room, door, 0, hx, hy, pivotX: BOX_DOOR_HINGE);
        if (withData)
        {
            using var circle = Kit.strokePaint(Palette.YELLOW, 2);
            foreach (var c in new[] { ElementPic4.DOOR_CLOSE_CIRCLE, ElementPic4.DOOR_OPEN_CIRCLE }) s.canvas.DrawCircle(sx + c.x, y + c.y, c.radius, circle);
        }
    }
}

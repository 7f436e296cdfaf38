/*
 * Supplies the frames of level 2's room atlas, giving the builder a size and a painter for each
 * region. draw drives it all: it takes sizes from the tables and lockSize, gets rectangles from
 * leafRect and boxDoorRect, and passes painters that receive a canvas and, where it matters, a
 * frame number. The level's tables hold room coordinates while a painter works from its own
 * frame's corner, so offsets are found by subtracting the frame's position. Keys, locks and flat
 * shapes go through Level2Style, most other things through Level2Props, Level2Room and
 * Level2Puzzles; only the surround of picture 5 is painted here, by swapFrame.
 */
using System.Numerics;
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.level2;
using TwelveDoors.scenes.game.level2.elements;
using TwelveDoors.scenes.game.level2.minigames;

namespace TwelveDoors.AssetGen.Atlas.Level2;

/// <summary>
/// "level2_0/images": level 2's dinosaur hall: the wall-and-floor tile, the exit door with its arch, bone bars and
/// thirteen locks, the wall pictures, the box with its props, the dinosaur head and the skeleton, and the keys and
/// the hand for the inventory and the floor. Positions come from the level's element tables.
/// </summary>
public sealed class Level2RoomAtlasRecipe : AtlasRecipe
{
    /// <summary>Each still wall picture's frame: width and height (its top-left corner and lamp are the element's).</summary>
    public static readonly Dictionary<int, (int w, int h, SKColor colour)> WALL_PICTURES = new()
    {
        [1] = (344, 390, Level2Style.BRONZE), [2] = (300, 318, Level2Style.WOOD_LIGHT), [3] = (280, 297, Palette.TEAL),
        [6] = (264, 329, Level2Style.BRONZE), [7] = (302, 319, Palette.lighter(Palette.GREEN, 0.05f)), [8] = (264, 329, Palette.BLUE),
        [9] = (264, 329, Level2Style.WOOD_LIGHT), [10] = (620, 312, Level2Style.BRONZE),
    };

    /// <summary>
    /// The grid of picture 5's tiles, set at its offset from the frame, has to fit inside this size
    /// with enough rail below it for arrows 18 high.
    /// </summary>
    public const int PIC5_FRAME_WIDTH = 430, PIC5_FRAME_HEIGHT = 424;
    /// <summary>
    /// The painters inventory and dropped place their shapes with literals chosen for these sizes,
    /// such as the turning point (50, 50), so a change here means changing those too.
    /// </summary>
    public const int INVENTORY_SIZE = 100, DROP_SIZE = 60;

    /// <summary>
    /// Looked up by name in draw, where a missing key throws. The entry box_clocks_arrows is the
    /// width of both clock hands together: 16 is halved into two frames of 8.
    /// </summary>
    public static readonly Dictionary<string, (int w, int h)> PROP_SIZES = new()
    {
        ["box_dino"] = (120, 118), ["box_hand"] = (92, 56), ["box_clocks"] = (36, 56), ["box_clocks_arrows"] = (16, 18),
        ["box_paper"] = (46, 40), ["box_pic"] = (186, 176),
    };

    public Level2RoomAtlasRecipe() : base(AtlasRegions.LEVEL2_ROOM_ATLAS) { }

    /// <summary>A lock's frame: centred on its circle.</summary>
    public static (int w, int h) lockSize(int index)
    {
        // The circle's offset from the lock's top-left corner is half the frame, so doubling it
        // puts the circle in the middle: a lock at (100, 50) with its circle at (130, 95) gets 60
        // x 90. The cast drops any fraction, and the circle must lie right of and below the corner
        // for the size to be positive.
        var ((x, y, _), position) = ElementDoor.LOCKS[index];
        return ((int)(2 * (x - position.X)), (int)(2 * (y - position.Y)));
    }

    /// <summary>
    /// LEAF_POSITION.X is the leaf's right edge, hence the width taken off to reach the left one;
    /// the result is in room coordinates.
    /// </summary>
    public static SKRect leafRect => SKRect.Create(ElementDoor.LEAF_POSITION.X - Level2Room.LEAF_WIDTH, ElementDoor.LEAF_POSITION.Y, Level2Room.LEAF_WIDTH, Level2Room.LEAF_HEIGHT);

    /// <summary>The little door's rectangle, closed, in the box's picture.</summary>
    public static SKRect boxDoorRect => SKRect.Create(
        ElementPic4.BOX_DOOR_POSITION.X - ElementPic4.BOX_DOOR_HINGE * Level2Props.BOX_DOOR_WIDTH - ElementPic4.BOX_POSITION.X,
        ElementPic4.BOX_DOOR_POSITION.Y - ElementPic4.BOX_POSITION.Y, Level2Props.BOX_DOOR_WIDTH, Level2Props.BOX_DOOR_HEIGHT);

    public static void inventory(SKCanvas c, int frame)
    {
        // The hand is no key, so it is drawn and left before the frame is turned into a key
        // number.
        if (frame == Level2Constants.INVENTORY_SKULL_HAND)
        {
            c.Save();
            // The turn is about the middle of the 100 x 100 cell, and Save and Restore keep it
            // from reaching whatever is drawn on this canvas next.
            c.RotateDegrees(-30, 50, 50);
            Level2Props.hand(c, 50, 8, 84, 0.55f);
            c.Restore();
            return;
        }
        // Frames 0 to 10 give keys 1 to 11 and INVENTORY_KEY_13 gives 13. Other frames give -1 and
        // stay undrawn here. The key's disc sits at (30, 30) and its shaft of 60 runs down to the
        // right at 45 degrees, ending near (72, 72).
        int number = Level2Style.keyOfFrame(frame);
        if (number > 0) Level2Style.key(c, number, 30, 30, 22, 60, 45, 3.5f);
    }

    public static void dropped(SKCanvas c, int frame)
    {
        int number = Level2Style.keyOfFrame(frame);
        // The key lies flat with its disc at (16, 38). Its bone handle reaches 1.05 + 0.3 times
        // the size of 16 below that, about 21.6, so it ends at 59.6, just within the 60 of the
        // frame before the outline is added.
        if (number > 0) Level2Style.key(c, number, 16, DROP_SIZE - 22, 16, 27, 0, 2.5f);
    }

    protected override void draw(AtlasBuilder b)
    {
        b.frames(AtlasRegions.LEVEL2_INVENTORY, INVENTORY_SIZE, INVENTORY_SIZE, Level.ItemFrames.inventory(INVENTORY_SIZE, INVENTORY_SIZE, inventory));
        b.frames(AtlasRegions.LEVEL2_DD_ITEMS, DROP_SIZE, DROP_SIZE, Level.ItemFrames.floor(DROP_SIZE, DROP_SIZE, dropped));
        b.frames(AtlasRegions.LEVEL2_BACKGROUND, Level2Room.WIDTH, Level2Room.HEIGHT, (c, _) => Level2Room.paint(c));

        // The box and its props.
        b.frames(AtlasRegions.LEVEL2_BOX, Level2Props.BOX_WIDTH, Level2Props.BOX_HEIGHT, (c, _) => Level2Props.box(c, boxDoorRect));
        b.frames(AtlasRegions.LEVEL2_BOX_DOOR, Level2Props.BOX_DOOR_WIDTH, Level2Props.BOX_DOOR_HEIGHT, Level2Props.boxDoor);
        var (dw, dh) = PROP_SIZES["box_dino"];
        b.frames(AtlasRegions.LEVEL2_BOX_DINO, dw, dh, (c, _) => Level2Props.toyDino(c, dw, dh));
        var (hw, hh) = PROP_SIZES["box_hand"];
        b.frames(AtlasRegions.LEVEL2_BOX_HAND, hw, hh, (c, _) => Level2Props.lyingHand(c, hw, hh));
        var (cw, ch) = PROP_SIZES["box_clocks"];
        b.frames(AtlasRegions.LEVEL2_BOX_CLOCKS, cw, ch, (c, _) => Level2Props.smallClock(c, cw, ch));
        var (aw, ah) = PROP_SIZES["box_clocks_arrows"];
        // Each hand gets half the listed width. The frame number picks the hand: 14 for the minute
        // hand and 9 for the other.
        b.frames(AtlasRegions.LEVEL2_BOX_CLOCKS_ARROWS, aw / 2, ah,
            (c, f) => Level2Props.clockHand(c, aw / 2, ah, f == ElementPic4.FRAME_MINUTE_HAND ? 14 : 9, f == ElementPic4.FRAME_MINUTE_HAND, 1));
        var (pw, ph) = PROP_SIZES["box_paper"];
        b.frames(AtlasRegions.LEVEL2_BOX_PAPER, pw, ph, (c, _) => Level2Props.smallPaper(c, pw, ph));
        var (tw, th) = PROP_SIZES["box_pic"];
        // Turns the room position of the time into a point inside the picture, which is where
        // timePicture needs it.
        Vector2 time = ElementPic4.TIME_POINT - ElementPic4.PICTURE_POSITION;
        b.frames(AtlasRegions.LEVEL2_BOX_PIC, tw, th, (c, _) => Level2Props.timePicture(c, tw, th, new SKPoint(time.X, time.Y)));

        // The door.
        SKRect leaf = leafRect;
        b.frames(AtlasRegions.LEVEL2_DOOR, Level2Room.LEAF_WIDTH, Level2Room.LEAF_HEIGHT, (c, _) => Level2Room.leaf(c));
        // The leaf's rectangle moved from room coordinates into those of the door's back, so that
        // the opening lines up with the leaf when both stand in the room.
        var opening = SKRect.Create(leaf.Left - ElementDoor.BACK_POSITION.X, leaf.Top - ElementDoor.BACK_POSITION.Y, leaf.Width, leaf.Height);
        b.frames(AtlasRegions.LEVEL2_DOOR_BACK, Level2Room.BACK_WIDTH, Level2Room.BACK_HEIGHT, (c, _) => Level2Room.back(c, opening));
        b.frames(AtlasRegions.LEVEL2_DOOR_STICK1, Level2Room.STICK1_WIDTH, Level2Room.STICK1_HEIGHT, (c, _) => Level2Room.bone(c, Level2Room.STICK1_WIDTH, Level2Room.STICK1_HEIGHT, false));
        b.frames(AtlasRegions.LEVEL2_DOOR_STICK2, Level2Room.STICK2_WIDTH, Level2Room.STICK2_HEIGHT, (c, _) => Level2Room.bone(c, Level2Room.STICK2_WIDTH, Level2Room.STICK2_HEIGHT, false));
        for (int i = 0; i < AtlasRegions.LEVEL2_LOCKS.Length; i++)
        {
            // Lock numbers start at 1 while the tables start at 0. Being declared inside the loop,
            // number, w and h are separate for each painter that captures them.
            int number = i + 1;
            var (w, h) = lockSize(i);
            // The code lock has to be split off here, since padlock asks for a key colour and
            // keyColour throws for a number without an entry in KEY_MARKS. In both kinds frame 1
            // is the open lock.
            if (number == ElementDoor.CODE_LOCK) b.frames(AtlasRegions.LEVEL2_LOCKS[i], w, h, (c, f) => Level2Style.codeLock(c, w, h, f == 1));
            else b.frames(AtlasRegions.LEVEL2_LOCKS[i], w, h, (c, f) => Level2Style.padlock(c, number, w, h, f == 1));
        }

        // The dinosaurs.
        b.frames(AtlasRegions.LEVEL2_DINO_HEAD, Level2Props.HEAD_WIDTH, Level2Props.HEAD_HEIGHT, Level2Props.dinoHead);
        b.frames(AtlasRegions.LEVEL2_DINO_HEAD_TABLE, Level2Props.TABLE_WIDTH, Level2Props.TABLE_HEIGHT, (c, _) => Level2Props.headTable(c));
        b.frames(AtlasRegions.LEVEL2_DINO_HEAD_KEY, Level2Props.HEAD_KEY_WIDTH, Level2Props.HEAD_KEY_HEIGHT, (c, _) =>
            Level.ItemFrames.stickerInside(c, Level2Props.HEAD_KEY_WIDTH, Level2Props.HEAD_KEY_HEIGHT, k => Level2Style.key(k, 10, 11, 15, 8, 36, 0, 2f)));
        b.frames(AtlasRegions.LEVEL2_DINO_SKULL, Level2Props.SKULL_WIDTH, Level2Props.SKULL_HEIGHT, (c, _) => Level2Props.skeleton(c));
        b.frames(AtlasRegions.LEVEL2_DINO_SKULL_MOUTH, Level2Props.JAW_WIDTH, Level2Props.JAW_HEIGHT, (c, _) => Level2Props.jaw(c));
        b.frames(AtlasRegions.LEVEL2_DINO_SKULL_HAND, Level2Props.HAND_WIDTH, Level2Props.HAND_HEIGHT, (c, _) => Level2Props.skullHand(c));

        // The wall pictures.
        foreach (AtlasRegion region in AtlasRegions.LEVEL2_WALL_PICS)
        {
            // The picture's number follows a prefix of three characters, so a name like pic10
            // gives 10. It must also be a key of WALL_PICTURES, or the lookup below throws.
            int picture = int.Parse(region.name[3..], System.Globalization.CultureInfo.InvariantCulture);
            var (w, h, colour) = WALL_PICTURES[picture];
            var (_, position, lamp) = Level2Pictures.STILL[picture];
            b.frames(region, w, h, (c, _) => Level2Puzzles.framed(c, w, h, lamp - position, Level2Puzzles.imageOf(picture), colour));
        }
        // The tile painter reads this bitmap, so the builder has to run it before the block ends
        // and disposes the bitmap.
        using (SKBitmap tiles = Level2Puzzles.swap(Level2Puzzles.SWAP_WALL_TILE))
        {
            b.frames(AtlasRegions.LEVEL2_WALL_PIC5, Level2Puzzles.SWAP_WALL_TILE, Level2Puzzles.SWAP_WALL_TILE,
                (c, f) => Level2Puzzles.drawTile(c, tiles, f, Level2Puzzles.SWAP_WALL_TILE));
        }
        Vector2 window = Level2Pictures.PIC5_GRID_POSITION - Level2Pictures.PIC5_FRAME_POSITION;
        // One side of the tile grid; it serves as width and height alike, so the window is square.
        int grid = Level2Puzzles.SWAP_WALL_TILE * ModelPic5.WIDTH;
        b.frames(AtlasRegions.LEVEL2_PIC5_FRAME, PIC5_FRAME_WIDTH, PIC5_FRAME_HEIGHT, (c, _) => swapFrame(c, SKRect.Create(window.X, window.Y, grid, grid)));
    }

    /// <summary>The wall frame round picture 5's live tiles: its window clear, two swap arrows on the lower rail.</summary>
    private static void swapFrame(SKCanvas c, SKRect window)
    {
        var outer = new SKRect(3, 3, PIC5_FRAME_WIDTH - 3, PIC5_FRAME_HEIGHT - 5);
        // Cutting the window out of the path, rather than painting over it, leaves those pixels
        // clear for the tiles to show through.
        using (SKPath frame = Shapes.subtract(Shapes.roundRect(outer, 8), Shapes.roundRect(window, 2)))
        {
            Kit.shadow(c, frame, 3.5f, 4, 4);
            Level2Style.flat(c, frame, Level2Style.WOOD_LIGHT, 3.5f, true);
        }
        // The line is centred on the window's edge, so 1.5 of its 3 units fall inside the window,
        // over the rim of the tiles.
        using (var edge = Kit.strokePaint(Palette.INK, 3)) c.DrawRect(window, edge);
        // Half way down the lower rail: with the window ending at 379 and the frame at 419, y is
        // 399 and the arrows span 390 to 408. The left arrow is a right arrow turned by 180
        // degrees about the centre of its own rectangle, 22 left of the middle.
        float y = (window.Bottom + outer.Bottom) / 2;
        using SKPath right = Shapes.arrowRight(new SKRect(outer.MidX + 4, y - 9, outer.MidX + 40, y + 9), 7, 12, 2);
        using SKPath left = Shapes.rotated(Shapes.arrowRight(new SKRect(outer.MidX - 40, y - 9, outer.MidX - 4, y + 9), 7, 12, 2), 180, outer.MidX - 22, y);
        Level2Style.flat(c, right, Level2Style.BONE, 2);
        Level2Style.flat(c, left, Level2Style.BONE, 2);
    }
}

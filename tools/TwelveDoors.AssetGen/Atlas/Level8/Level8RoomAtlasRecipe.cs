/*
 * Fills the atlas of level 8's room by handing AtlasBuilder.frames one region after another, each
 * with a width, a height and a callback that paints a given frame number. The recipe only joins
 * the atlas name, a character part and a Level8RoomArt; the work runs from that class's draw. The
 * painting itself lives mostly in Level8Room, Level8Style and Level8Puzzles, while this code
 * chooses sizes and turns positions from the game's own tables into coordinates local to one
 * frame. The doorway, lamp plaques, grid windows and knobs therefore follow those tables when the
 * atlas is drawn again.
 */
using System.Numerics;
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level5;
using TwelveDoors.AssetGen.Atlas.Shared;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.AssetGen.Characters;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level8;
using TwelveDoors.scenes.game.level8.elements;
using TwelveDoors.scenes.game.level8.minigames;
using S = TwelveDoors.AssetGen.Atlas.Level8.Level8Style;

namespace TwelveDoors.AssetGen.Atlas.Level8;

/// <summary>"level8_0/images": the figures' violet shadows (shared with the skeletons) and level 8's cellar itself.</summary>
public sealed class Level8RoomAtlasRecipe : SharedAtlasRecipe
{
    public Level8RoomAtlasRecipe() : base(Level8AtlasRegions.LEVEL8_ROOM_ATLAS, new CharacterAtlasParts.LevelRoom(8), new Level8RoomArt()) { }
}

/// <summary>
/// The cellar: its wall tile, the oak door in its stone arch with bolts, head and twelve locks, the wall pictures
/// (small copies of their puzzles), the code picture, the spider, the jar on its table, the pumpkin, and the keys
/// and spider bags for the inventory and the floor. Positions come from the level's tables.
/// </summary>
public sealed class Level8RoomArt : IAtlasContribution
{
    public const int INVENTORY_SIZE = 100, DROP_SIZE = 60;
    /// <summary>
    /// The leaf size also feeds leafRect, and through it the dark opening painted in the arch, so
    /// changing it reshapes both.
    /// </summary>
    public const int LEAF_WIDTH = 280, LEAF_HEIGHT = 490, BACK_WIDTH = 500, BACK_HEIGHT = 580, HEAD_WIDTH = 96, HEAD_HEIGHT = 110;
    /// <summary>
    /// Level8Room.bolt compares width with height to set its rivets: the first size gets them side
    /// by side, the second one above another.
    /// </summary>
    public const int STICK1_WIDTH = 150, STICK1_HEIGHT = 40, STICK2_WIDTH = 40, STICK2_HEIGHT = 130;
    public const int SPIDER_SIZE = 64, CODE_WIDTH = 190, CODE_HEIGHT = 150;
    public const int JAR_WIDTH = 212, JAR_HEIGHT = 230, JAR_KEY_WIDTH = 116, JAR_KEY_HEIGHT = 40, TABLE_WIDTH = 200, TABLE_HEIGHT = 180;
    public const int PUMPKIN_WIDTH = 116, PUMPKIN_HEIGHT = 124, PUMPKIN_SHADOW_WIDTH = 174, PUMPKIN_SHADOW_HEIGHT = 50;
    /// <summary>
    /// windowFrame leaves out the tab with the turn or swap sign when fewer than 14 units remain
    /// between the window and height - 5. At height 220 the window must therefore end at 201 or
    /// above, at height 270 at 251 or above.
    /// </summary>
    public const int SWAP_FRAME_WIDTH = 216, SWAP_FRAME_HEIGHT = 220, ROTATE_FRAME_WIDTH = 280, ROTATE_FRAME_HEIGHT = 270;

    /// <summary>
    /// draw looks up each key of WALL_SIZES here, so a picture listed there but missing here throws
    /// KeyNotFoundException.
    /// </summary>
    public static readonly Dictionary<int, WallPicture> WALLS = new()
    {
        [1] = ElementPic1.WALL, [2] = ElementPic2.WALL, [3] = ElementPic3.WALL, [4] = ElementPic4.WALL, [5] = ElementPic5.WALL,
        [6] = ElementPic6.WALL, [7] = ElementPic7.WALL, [8] = ElementPic8.WALL, [9] = ElementPic9.WALL, [10] = ElementPic10.WALL,
    };

    /// <summary>
    /// Numbers without a case of their own, such as 10, fall through to blue. gridWall does not ask
    /// here; it passes S.OAK_DARK.
    /// </summary>
    private static SKColor frameColour(int picture) => picture switch
    {
        1 => S.OAK, 3 => S.PLUM, 4 => Palette.TEAL, 6 => S.OAK_DARK, 7 => Palette.GREEN, 8 => Palette.ORANGE, 9 => Palette.PURPLE, _ => Palette.BLUE,
    };

    /// <summary>A lock's frame: centred on its circle, so twice the distance from the draw point to the circle's centre.</summary>
    public static (int w, int h) lockSize(int index)
    {
        // The index counts from 0. A circle centred at (130, 90) with draw point (100, 50) gives
        // 60 by 80; the cast drops any fraction, and the centre must lie right of and below the
        // draw point for a usable size.
        var ((x, y, _), position) = ElementDoor.LOCKS[index];
        return ((int)(2 * (x - position.X)), (int)(2 * (y - position.Y)));
    }

    /// <summary>Where the shut leaf lies as the game draws it (hinged pivotOffset of its width in from its right edge).</summary>
    public static SKRect leafRect => Level.PuzzleArt.leafRect(ElementDoor.SETTINGS, LEAF_WIDTH, LEAF_HEIGHT);

    /// <summary>Handle 1 seen on the upright picture: where it stands at the upright turn (−185), relative to the picture's middle.</summary>
    public static SKPoint uprightKnob
    {
        get
        {
            // Taking off CENTRE_Y leaves an offset from the picture's middle. codePicture draws
            // the second knob at the negated offset and sizes the gold frame from the absolute X,
            // so the sign of X does not change the frame.
            Vector2 h = ElementPicCode.handlePosition(-ElementPicCode.DRAW_TURN, false) - new Vector2(0, ElementPicCode.CENTRE_Y);
            return new SKPoint(h.X, h.Y);
        }
    }

    public static SKBitmap wallImage(int picture) => picture is 3 or 9 ? Level8Puzzles.searchOf(picture).image : Level8Puzzles.differencesOf(picture).image;

    public void draw(AtlasBuilder b)
    {
        b.frames(Level8AtlasRegions.LEVEL8_INVENTORY, INVENTORY_SIZE, INVENTORY_SIZE, Level.ItemFrames.inventory(INVENTORY_SIZE, INVENTORY_SIZE, inventory));
        b.frames(Level8AtlasRegions.LEVEL8_DD_ITEMS, DROP_SIZE, DROP_SIZE, Level.ItemFrames.floor(DROP_SIZE, DROP_SIZE, dropped));
        b.frames(Level8AtlasRegions.LEVEL8_BACKGROUND, Level8Room.WIDTH, Level8Room.HEIGHT, (c, _) => Level8Room.paint(c));

        SKRect leaf = leafRect;
        b.frames(Level8AtlasRegions.LEVEL8_DOOR, LEAF_WIDTH, LEAF_HEIGHT, (c, f) => Level8Room.leaf(c, LEAF_WIDTH, LEAF_HEIGHT, f));
        Vector2 back = ElementDoor.SETTINGS.backPosition;
        // The arch is painted on its own canvas, so the leaf's place is made relative to
        // backPosition: a leaf at x 500 with the back at x 390 puts the opening at x 110.
        var opening = SKRect.Create(leaf.Left - back.X, leaf.Top - back.Y, leaf.Width, leaf.Height);
        b.frames(Level8AtlasRegions.LEVEL8_DOOR_BACK, BACK_WIDTH, BACK_HEIGHT, (c, _) => Level8Room.arch(c, BACK_WIDTH, BACK_HEIGHT, opening));
        b.frames(Level8AtlasRegions.LEVEL8_DOOR_HEAD, HEAD_WIDTH, HEAD_HEIGHT, (c, _) => Level8Room.head(c, HEAD_WIDTH, HEAD_HEIGHT));
        b.frames(Level8AtlasRegions.LEVEL8_DOOR_STICK1, STICK1_WIDTH, STICK1_HEIGHT, (c, _) => Level8Room.bolt(c, STICK1_WIDTH, STICK1_HEIGHT));
        b.frames(Level8AtlasRegions.LEVEL8_DOOR_STICK2, STICK2_WIDTH, STICK2_HEIGHT, (c, _) => Level8Room.bolt(c, STICK2_WIDTH, STICK2_HEIGHT));
        foreach (AtlasRegion region in Level8AtlasRegions.LEVEL8_LOCKS)
        {
            // Skips the first four characters of the region's name and reads the rest as the
            // lock's number from 1, hence number - 1 for the table. A name with anything but a
            // number there throws.
            int number = int.Parse(region.name[4..], System.Globalization.CultureInfo.InvariantCulture);
            var (w, h) = lockSize(number - 1);
            if (number > S.keyCount) b.frames(region, w, h, (c, f) => S.codeLock(c, w, h, f == 1));
            else b.frames(region, w, h, (c, f) => S.padlock(c, number, w, h, f == 1));
        }

        foreach (var (picture, (w, h)) in Level8AtlasRegions.WALL_SIZES)
        {
            WallPicture wall = WALLS[picture];
            // The lamp is made relative to the picture's corner because wallFrame works in frame
            // coordinates. A local Y of 150 ends the window at 140 and starts the plaque at 144.
            Vector2 l = wall.lampPosition - wall.picturePosition;
            b.frames(new AtlasRegion("pic" + picture, 1, 1), w, h, (c, _) => Level8Room.wallFrame(c, w, h, wallImage(picture), l.X, l.Y, frameColour(picture)));
        }
        gridWall(b, Level8AtlasRegions.LEVEL8_WALL_PIC2, Level8AtlasRegions.LEVEL8_WALL_PIC2_FRAME, ElementPic2.WALL, Level8Puzzles.swap(Level8AtlasRegions.WALL_SWAP_TILE),
            Level8AtlasRegions.WALL_SWAP_TILE, ModelPic2.WIDTH, SWAP_FRAME_WIDTH, SWAP_FRAME_HEIGHT, false);
        gridWall(b, Level8AtlasRegions.LEVEL8_WALL_PIC5, Level8AtlasRegions.LEVEL8_WALL_PIC5_FRAME, ElementPic5.WALL, Level8Puzzles.rotate(Level8AtlasRegions.WALL_ROTATE_TILE),
            Level8AtlasRegions.WALL_ROTATE_TILE, ModelPic5.WIDTH, ROTATE_FRAME_WIDTH, ROTATE_FRAME_HEIGHT, true);

        b.frames(Level8AtlasRegions.LEVEL8_PIC_CODE, CODE_WIDTH, CODE_HEIGHT, (c, _) => Level8Room.codePicture(c, CODE_WIDTH, CODE_HEIGHT, Level8Constants.LOCK_12_CODE, uprightKnob));
        b.frames(Level8AtlasRegions.LEVEL8_SPIDER, SPIDER_SIZE, SPIDER_SIZE, (c, f) => S.spider(c, SPIDER_SIZE, f));
        b.frames(Level8AtlasRegions.LEVEL8_JAR_TABLE, TABLE_WIDTH, TABLE_HEIGHT, (c, _) => Level8Room.table(c, TABLE_WIDTH, TABLE_HEIGHT));
        b.frames(Level8AtlasRegions.LEVEL8_JAR, JAR_WIDTH, JAR_HEIGHT, (c, _) => Level8Room.jar(c, JAR_WIDTH, JAR_HEIGHT));
        b.frames(Level8AtlasRegions.LEVEL8_JAR_KEY, JAR_KEY_WIDTH, JAR_KEY_HEIGHT, (c, _) => Level8Room.jarKey(c, JAR_KEY_WIDTH, JAR_KEY_HEIGHT));
        b.frames(Level8AtlasRegions.LEVEL8_PUMPKIN, PUMPKIN_WIDTH, PUMPKIN_HEIGHT, (c, f) => Level8Room.pumpkin(c, PUMPKIN_WIDTH, PUMPKIN_HEIGHT, f == 1));
        b.frames(Level8AtlasRegions.LEVEL8_PUMPKIN_SHADOW, PUMPKIN_SHADOW_WIDTH, PUMPKIN_SHADOW_HEIGHT, (c, _) => Level8Room.shadow(c, PUMPKIN_SHADOW_WIDTH, PUMPKIN_SHADOW_HEIGHT));
    }

    private static void gridWall(AtlasBuilder b, AtlasRegion tiles, AtlasRegion frame, WallPicture wall, SKBitmap whole, int tile, int cols, int fw, int fh, bool turning)
    {
        // The bitmap passed in is owned here and disposed once frames returns, so the callback
        // must have run by then and callers must not use the bitmap again.
        using (whole) b.frames(tiles, tile, tile, (c, f) => Level5Puzzles.drawTile(c, whole, f, tile, cols, true));
        Vector2 window = wall.picturePosition - wall.framePosition;
        // The window is square, with cols standing for rows too. With tile 40, 4 columns and an
        // offset of (20, 20), it runs from 20 to 180 both ways.
        int grid = tile * cols;
        b.frames(frame, fw, fh, (c, _) => Level8Room.windowFrame(c, fw, fh, SKRect.Create(window.X, window.Y, grid, grid), S.OAK_DARK, turning));
    }

    /// <summary>Frames 0 .. 10 keys 1 .. 11; 11 .. 20 a cloth bag of 1 .. 10 spiders with the count on it.</summary>
    private static void inventory(SKCanvas c, int frame)
    {
        // The 10 and 20 below are tied to a keyCount of 11: frame 11 gives a bag of 1 and frame 20
        // a bag of 10. Adding a key means moving both. Later frames stay blank.
        if (frame < S.keyCount) S.key(c, frame + 1, 30, 32, 25, 74, 40, 3f);
        else if (frame <= 20) spiderBag(c, frame - 10);
    }

    private static void spiderBag(SKCanvas c, int count)
    {
        // Sack and neck are joined into one path so that shadow and paint treat them as a single
        // shape. The coordinates are literals for a 100-unit frame and do not follow
        // INVENTORY_SIZE.
        using (SKPath bag = Shapes.union(Shapes.oval(new SKRect(14, 30, 86, 94)), Shapes.roundRect(new SKRect(34, 18, 66, 40), 6)))
        {
            Kit.shadow(c, bag, 3, 3, 3);
            S.paint(c, bag, new SKColor(0xD9, 0xC2, 0x9A), 3);
        }
        using (var tie = Kit.strokePaint(S.PLUM, 5)) c.DrawLine(32, 36, 68, 36, tie);
        // The shift puts the 40-unit spider at (10, 42); it must be undone before the count is
        // printed, whose position is in frame coordinates.
        c.Save();
        c.Translate(10, 42);
        S.spider(c, 40, 1);
        c.Restore();
        Level1.Level1Style.printNumber(c, count, 64, 68, 22, S.SPIDER);
    }

    /// <summary>The keys lying flat on the floor; frame 11 a little banner, never drawn.</summary>
    private static void dropped(SKCanvas c, int frame)
    {
        // Keys keep the same frame numbers as in the inventory. This test comes first, so a
        // keyCount above 11 would turn frame 11 into a key; frames past the banner stay blank.
        if (frame < S.keyCount) S.key(c, frame + 1, 19, DROP_SIZE - 22, 17, 25, 0, 2f);
        else if (frame == 11)
        {
            using SKPath flag = Shapes.polygon(2, new SKPoint(10, 10), new SKPoint(50, 20), new SKPoint(10, 30));
            S.paint(c, flag, Palette.PURPLE, 2);
        }
    }
}

using System.Numerics;
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level5.elements;
using TwelveDoors.scenes.game.level5.minigames;

namespace TwelveDoors.AssetGen.Atlas.Level5;

/// <summary>
/// "level5_0/images": the barn: its wall-and-floor tile, the barn door with its doorway, planks and twelve locks,
/// the wall pictures (small copies of their puzzles), the hanging picture with its string and nail, the pig family
/// and their straw, and the keys and piglets for the inventory and the floor. Positions come from the level's
/// tables; sizes are this art's own and are listed with the regions in AtlasRegions.
/// </summary>
public sealed class Level5RoomAtlasRecipe : AtlasRecipe
{
    public const int INVENTORY_SIZE = 100, DROP_SIZE = 60;
    public const int LEAF_WIDTH = 236, LEAF_HEIGHT = 430, BACK_WIDTH = 338, BACK_HEIGHT = 470;
    public const int STICK1_WIDTH = 150, STICK1_HEIGHT = 44, STICK2_WIDTH = 40, STICK2_HEIGHT = 130;
    public const int GRID_FRAME_SIZE = 270;
    public const int PIC11_WIDTH = 138, PIC11_HEIGHT = 144;

    /// <summary>Wall picture sizes (the still ones and the drag picture's).</summary>
    public static readonly Dictionary<int, (int w, int h, WallPicture wall)> WALL_PICTURES = new()
    {
        [1] = (398, 296, ElementPic1.WALL), [2] = (264, 324, ElementPic2.WALL), [3] = (264, 324, ElementPic3.WALL),
        [4] = (264, 324, ElementPic4.WALL), [6] = (264, 324, ElementPic6.WALL), [7] = (480, 363, ElementPic7.WALL),
        [8] = (264, 324, ElementPic8.WALL), [10] = (322, 270, ElementPic10.WALL),
    };

    /// <summary>Frame colours, so that neighbouring pictures are easy to tell apart.</summary>
    private static SKColor frameColour(int picture) => picture switch
    {
        1 => Level5Style.FRAME_WOOD, 2 => Palette.GREEN, 3 => Palette.TEAL, 4 => Palette.PURPLE, 6 => Level5Style.STRAW_DARK,
        7 => Level5Style.FRAME_WOOD, 8 => Palette.ORANGE, _ => Palette.BLUE,
    };

    public Level5RoomAtlasRecipe() : base(Level5AtlasRegions.LEVEL5_ROOM_ATLAS) { }

    /// <summary>A lock's frame: centred on its circle, so twice the distance from the draw point to the circle's centre.</summary>
    public static (int w, int h) lockSize(int index)
    {
        var ((x, y, _), position) = ElementDoor.LOCKS[index];
        return ((int)(2 * (x - position.X)), (int)(2 * (y - position.Y)));
    }

    /// <summary>Where the leaf is drawn: its hinge point lies a twentieth of its width in from its right edge.</summary>
    public static SKRect leafRect => Level.PuzzleArt.leafRect(ElementDoor.SETTINGS, LEAF_WIDTH, LEAF_HEIGHT);

    public static SKBitmap wallImage(int picture) => picture switch
    {
        1 or 7 => Level5Puzzles.searchOf(picture).image,
        10 => DragPicture.backdrop(),
        _ => Level5Puzzles.differencesOf(picture).image,
    };

    protected override void draw(AtlasBuilder b)
    {
        b.frames(Level5AtlasRegions.LEVEL5_INVENTORY, INVENTORY_SIZE, INVENTORY_SIZE, Level.ItemFrames.inventory(INVENTORY_SIZE, INVENTORY_SIZE, inventory));
        b.frames(Level5AtlasRegions.LEVEL5_DD_ITEMS, DROP_SIZE, DROP_SIZE, Level.ItemFrames.floor(DROP_SIZE, DROP_SIZE, dropped));
        b.frames(Level5AtlasRegions.LEVEL5_BACKGROUND, Level5Room.WIDTH, Level5Room.HEIGHT, (c, _) => Level5Room.paint(c));

        SKRect leaf = leafRect;
        b.frames(Level5AtlasRegions.LEVEL5_DOOR, LEAF_WIDTH, LEAF_HEIGHT, (c, _) => Level5Room.leaf(c, LEAF_WIDTH, LEAF_HEIGHT));
        Vector2 back = ElementDoor.SETTINGS.backPosition;
        var opening = SKRect.Create(leaf.Left - back.X, leaf.Top - back.Y, leaf.Width, leaf.Height);
        b.frames(Level5AtlasRegions.LEVEL5_DOOR_BACK, BACK_WIDTH, BACK_HEIGHT, (c, _) => Level5Room.doorway(c, BACK_WIDTH, BACK_HEIGHT, opening));
        b.frames(Level5AtlasRegions.LEVEL5_DOOR_STICK1, STICK1_WIDTH, STICK1_HEIGHT, (c, _) => Level5Room.plank(c, STICK1_WIDTH, STICK1_HEIGHT));
        b.frames(Level5AtlasRegions.LEVEL5_DOOR_STICK2, STICK2_WIDTH, STICK2_HEIGHT, (c, _) => Level5Room.plank(c, STICK2_WIDTH, STICK2_HEIGHT));
        for (int i = 0; i < Level5AtlasRegions.LEVEL5_LOCKS.Length; i++)
        {
            int number = i + 1;
            var (w, h) = lockSize(i);
            if (number > Level5Style.keyCount) b.frames(Level5AtlasRegions.LEVEL5_LOCKS[i], w, h, (c, f) => Level5Style.codeLock(c, w, h, f == 1));
            else b.frames(Level5AtlasRegions.LEVEL5_LOCKS[i], w, h, (c, f) => Level5Style.padlock(c, number, w, h, f == 1));
        }

        foreach (AtlasRegion region in Level5AtlasRegions.LEVEL5_WALL_PICS)
        {
            int picture = int.Parse(region.name[3..], System.Globalization.CultureInfo.InvariantCulture);
            var (w, h, wall) = WALL_PICTURES[picture];
            bool lamp = picture != 10;
            Vector2 l = wall.lampPosition - wall.picturePosition;
            b.frames(region, w, h, (c, _) =>
            {
                // The puzzle pictures are shared with the puzzle atlas; only the drag picture's backdrop is made here.
                SKBitmap image = wallImage(picture);
                Level5Room.wallFrame(c, w, h, image, lamp ? l.X : null, lamp ? l.Y : null, frameColour(picture));
                if (picture == 10) image.Dispose();
            });
        }
        gridWall(b, Level5AtlasRegions.LEVEL5_WALL_PIC5, Level5AtlasRegions.LEVEL5_PIC5_FRAME, ElementPic5.WALL, Level5Puzzles.rotate(Level5Puzzles.ROTATE_WALL_TILE),
            Level5Puzzles.ROTATE_WALL_TILE, ModelPic5.WIDTH, true);
        gridWall(b, Level5AtlasRegions.LEVEL5_WALL_PIC9, Level5AtlasRegions.LEVEL5_PIC9_FRAME, ElementPic9.WALL, Level5Puzzles.swap(Level5Puzzles.SWAP_WALL_TILE),
            Level5Puzzles.SWAP_WALL_TILE, ModelPic9.WIDTH, false);
        for (int i = 0; i < Level5AtlasRegions.LEVEL5_WALL_PIECES.Length; i++)
        {
            DragPicture.pieceFrames(b, Level5AtlasRegions.LEVEL5_WALL_PIECES[i], i, ElementPic10.WALL_PIECES.scale);
        }

        b.frames(Level5AtlasRegions.LEVEL5_PIC11, PIC11_WIDTH, PIC11_HEIGHT, (c, _) => Level5Room.hangingPicture(c, PIC11_WIDTH, PIC11_HEIGHT));
        b.frames(Level5AtlasRegions.LEVEL5_PIC11_ROPE, 46, 26, (c, _) => Level5Room.rope(c, 46, 26));
        b.frames(Level5AtlasRegions.LEVEL5_PIC11_STICK, 26, 20, (c, _) => Level5Room.nail(c, 26, 20));
        b.frames(Level5AtlasRegions.LEVEL5_PIG1, 300, 240, (c, _) => Level5Style.pig(c, new SKRect(6, 6, 294, 234), false, true));
        b.frames(Level5AtlasRegions.LEVEL5_PIG2, 74, 64, (c, _) => Level5Style.piglet(c, 74, 64, false));
        b.frames(Level5AtlasRegions.LEVEL5_PIG3, 54, 44, (c, _) => Level5Style.piglet(c, 54, 44, true));
        b.frames(Level5AtlasRegions.LEVEL5_PIG_BOTTOM, 500, 96, (c, _) => Level5Room.strawBed(c, 500, 96));
    }

    private static void gridWall(AtlasBuilder b, AtlasRegion tiles, AtlasRegion frame, WallPicture wall, SKBitmap whole, int tile, int cols, bool turning)
    {
        using (whole) b.frames(tiles, tile, tile, (c, f) => Level5Puzzles.drawTile(c, whole, f, tile, cols, true));
        Vector2 window = wall.picturePosition - wall.framePosition;
        int grid = tile * cols;
        b.frames(frame, GRID_FRAME_SIZE, GRID_FRAME_SIZE,
            (c, _) => Level5Room.windowFrame(c, GRID_FRAME_SIZE, GRID_FRAME_SIZE, SKRect.Create(window.X, window.Y, grid, grid), Level5Style.FRAME_WOOD, turning));
    }

    /// <summary>Frames 0 .. 10 keys 1 .. 11; 11 and 13 the pink piglet, 12 the spotted one.</summary>
    private static void inventory(SKCanvas c, int frame)
    {
        if (frame < Level5Style.keyCount) Level5Style.key(c, frame + 1, 30, 34, 20, 78, 40, 3f);
        else if (frame == 11 || frame == 13) Level5Style.piglet(c, INVENTORY_SIZE, INVENTORY_SIZE * 0.86f, false);
        else if (frame == 12)
        {
            c.Translate(10, 14);
            Level5Style.piglet(c, 80, 66, true);
        }
    }

    /// <summary>The keys lying flat on the floor (the frame's bottom edge); frame 11 a little banner, never drawn.</summary>
    private static void dropped(SKCanvas c, int frame)
    {
        if (frame < Level5Style.keyCount) Level5Style.key(c, frame + 1, 15, DROP_SIZE - 17, 13, 30, 0, 2.2f);
        else if (frame == 11)
        {
            using SKPath flag = Shapes.polygon(2, new SKPoint(10, 10), new SKPoint(50, 20), new SKPoint(10, 30));
            Level5Style.paint(c, flag, Palette.RED, 2);
        }
    }
}

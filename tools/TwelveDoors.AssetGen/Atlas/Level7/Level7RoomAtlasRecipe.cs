using System.Numerics;
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level7.elements;
using TwelveDoors.scenes.game.level7.minigames;

namespace TwelveDoors.AssetGen.Atlas.Level7;

/// <summary>
/// "level7_0/images": the harvest loft: its wall-and-floor tile and the picket fence band, the barn-red door with
/// its doorway, rails and twelve locks, the wall pictures (small copies of their puzzles) and the live-tile frames,
/// the paper behind picture 6, the corn cob's stand, kernel and key, and the keys and paper for the inventory and
/// the floor. Positions come from the level's tables; sizes are this art's own.
/// </summary>
public sealed class Level7RoomAtlasRecipe : AtlasRecipe
{
    public const int INVENTORY_SIZE = 100, DROP_SIZE = 60;
    public const int LEAF_WIDTH = 254, LEAF_HEIGHT = 440, BACK_WIDTH = 313, BACK_HEIGHT = 470;
    public const int STICK1_WIDTH = 120, STICK1_HEIGHT = 100, STICK2_WIDTH = 70, STICK2_HEIGHT = 130;
    public const int PAPER_WIDTH = 80, PAPER_HEIGHT = 110;
    public const int CORN_BASE_WIDTH = 296, CORN_BASE_HEIGHT = 150, KERNEL_SIZE = 26, CORN_KEY_WIDTH = 116, CORN_KEY_HEIGHT = 320;
    public const int SWAP_FRAME_WIDTH = 268, SWAP_FRAME_HEIGHT = 280, ROTATE_FRAME_WIDTH = 268, ROTATE_FRAME_HEIGHT = 270;

    /// <summary>The still wall pictures' sizes.</summary>
    public static readonly Dictionary<int, (int w, int h, WallPicture wall)> WALL_PICTURES = new()
    {
        [1] = (264, 324, ElementPic1.WALL), [2] = (454, 324, ElementPic2.WALL), [3] = (264, 324, ElementPic3.WALL),
        [5] = (264, 324, ElementPic5.WALL), [6] = (264, 324, ElementPic6.WALL), [7] = (264, 324, ElementPic7.WALL),
        [8] = (264, 324, ElementPic8.WALL), [9] = (356, 262, ElementPic9.WALL),
    };

    /// <summary>Frame colours, so that neighbouring pictures are easy to tell apart.</summary>
    public static SKColor frameColour(int picture) => picture switch
    {
        1 => Level7Style.FRAME_RED, 2 => Palette.TEAL, 3 => Palette.PURPLE, 4 => Level7Style.RAFTER, 5 => Palette.GREEN,
        6 => Palette.BLUE, 7 => Palette.ORANGE, 8 => Level7Style.FRAME_RED, 9 => Palette.NAVY, _ => Level7Style.PLANK_DARK,
    };

    public Level7RoomAtlasRecipe() : base(Level7AtlasRegions.LEVEL7_ROOM_ATLAS) { }

    /// <summary>A lock's frame: centred on its circle, so twice the distance from the draw point to the circle's centre.</summary>
    public static (int w, int h) lockSize(int index)
    {
        var ((x, y, _), position) = ElementDoor.LOCKS[index];
        return ((int)(2 * (x - position.X)), (int)(2 * (y - position.Y)));
    }

    /// <summary>Where the shut leaf lies as the game draws it (hinged pivotOffset of its width in from its right edge).</summary>
    public static SKRect leafRect => Level.PuzzleArt.leafRect(ElementDoor.SETTINGS, LEAF_WIDTH, LEAF_HEIGHT);

    public static SKBitmap wallImage(int picture) => picture == 2 ? Level7Puzzles.search.image : Level7Puzzles.differencesOf(picture).image;

    protected override void draw(AtlasBuilder b)
    {
        b.frames(Level7AtlasRegions.LEVEL7_INVENTORY, INVENTORY_SIZE, INVENTORY_SIZE, Level.ItemFrames.inventory(INVENTORY_SIZE, INVENTORY_SIZE, inventory));
        b.frames(Level7AtlasRegions.LEVEL7_DD_ITEMS, DROP_SIZE, DROP_SIZE, Level.ItemFrames.floor(DROP_SIZE, DROP_SIZE, dropped));
        b.frames(Level7AtlasRegions.LEVEL7_BACKGROUND, Level7Room.WIDTH, Level7Room.HEIGHT, (c, _) => Level7Room.paint(c));
        b.frames(Level7AtlasRegions.LEVEL7_BG_FENCE, Level7Room.FENCE_WIDTH, Level7Room.FENCE_HEIGHT, (c, _) => Level7Room.fence(c));

        SKRect leaf = leafRect;
        b.frames(Level7AtlasRegions.LEVEL7_DOOR, LEAF_WIDTH, LEAF_HEIGHT, (c, _) => Level7Room.leaf(c, LEAF_WIDTH, LEAF_HEIGHT));
        Vector2 back = ElementDoor.SETTINGS.backPosition;
        var opening = SKRect.Create(leaf.Left - back.X, leaf.Top - back.Y, leaf.Width, leaf.Height);
        b.frames(Level7AtlasRegions.LEVEL7_DOOR_BACK, BACK_WIDTH, BACK_HEIGHT, (c, _) => Level7Room.doorway(c, BACK_WIDTH, BACK_HEIGHT, opening));
        b.frames(Level7AtlasRegions.LEVEL7_DOOR_STICK1, STICK1_WIDTH, STICK1_HEIGHT, (c, _) => Level7Room.rail(c, STICK1_WIDTH, STICK1_HEIGHT, false));
        b.frames(Level7AtlasRegions.LEVEL7_DOOR_STICK2, STICK2_WIDTH, STICK2_HEIGHT, (c, _) => Level7Room.rail(c, STICK2_WIDTH, STICK2_HEIGHT, true));
        for (int i = 0; i < Level7AtlasRegions.LEVEL7_LOCKS.Length; i++)
        {
            int number = i + 1;
            var (w, h) = lockSize(i);
            if (number > Level7Style.keyCount) b.frames(Level7AtlasRegions.LEVEL7_LOCKS[i], w, h, (c, f) => Level7Style.codeLock(c, w, h, f == 1));
            else b.frames(Level7AtlasRegions.LEVEL7_LOCKS[i], w, h, (c, f) => Level7Style.padlock(c, number, w, h, f == 1));
        }

        foreach (AtlasRegion region in Level7AtlasRegions.LEVEL7_WALL_PICS)
        {
            int picture = int.Parse(region.name[3..], System.Globalization.CultureInfo.InvariantCulture);
            var (w, h, wall) = WALL_PICTURES[picture];
            Vector2 l = wall.lampPosition - wall.picturePosition;
            b.frames(region, w, h, (c, _) => Level7Room.wallFrame(c, w, h, wallImage(picture), l.X, l.Y, frameColour(picture)));
        }
        gridWall(b, Level7AtlasRegions.LEVEL7_WALL_PIC4, Level7AtlasRegions.LEVEL7_PIC4_FRAME, ElementPic4.WALL, Level7Puzzles.swap(Level7Puzzles.SWAP_WALL_TILE),
            Level7Puzzles.SWAP_WALL_TILE, ModelPic4.WIDTH, SWAP_FRAME_WIDTH, SWAP_FRAME_HEIGHT, frameColour(4));
        gridWall(b, Level7AtlasRegions.LEVEL7_WALL_PIC10, Level7AtlasRegions.LEVEL7_PIC10_FRAME, ElementPic10.WALL, Level7Puzzles.rotate(Level7Puzzles.ROTATE_WALL_TILE),
            Level7Puzzles.ROTATE_WALL_TILE, ModelPic10.WIDTH, ROTATE_FRAME_WIDTH, ROTATE_FRAME_HEIGHT, frameColour(10));

        b.frames(Level7AtlasRegions.LEVEL7_PIC6_PAPER, PAPER_WIDTH, PAPER_HEIGHT, (c, _) => wallPaper(c));
        b.frames(Level7AtlasRegions.LEVEL7_CORN_BASE, CORN_BASE_WIDTH, CORN_BASE_HEIGHT, (c, _) => Level7Room.cornBase(c, CORN_BASE_WIDTH, CORN_BASE_HEIGHT));
        b.frames(Level7AtlasRegions.LEVEL7_CORN_SINGLE, KERNEL_SIZE, KERNEL_SIZE, (c, _) => Level7Style.kernel(c, KERNEL_SIZE));
        b.frames(Level7AtlasRegions.LEVEL7_CORN_KEY, CORN_KEY_WIDTH, CORN_KEY_HEIGHT, (c, _) => Level7Style.cornKey(c, CORN_KEY_WIDTH, CORN_KEY_HEIGHT));
    }

    /// <summary>The paper on the wall: a bright note pinned at its top, so the strip beside picture 6's frame catches the eye.</summary>
    private static void wallPaper(SKCanvas c)
    {
        Level7Style.paper(c, new SKRect(6, 6, PAPER_WIDTH - 6, PAPER_HEIGHT - 6), 0, 2.5f);
        using SKPath pin = Shapes.circle(ElementPic6.PAPER_CIRCLE.x - ElementPic6.PAPER_POSITION.X, 10, 5);
        Level7Style.paint(c, pin, Palette.RED, 1.5f, true);
    }

    private static void gridWall(AtlasBuilder b, AtlasRegion tiles, AtlasRegion frame, WallPicture wall, SKBitmap whole, int tile, int cols,
        int frameWidth, int frameHeight, SKColor colour)
    {
        using (whole) b.frames(tiles, tile, tile, (c, f) => Level5.Level5Puzzles.drawTile(c, whole, f, tile, cols, true));
        Vector2 window = wall.picturePosition - wall.framePosition;
        int grid = tile * cols;
        b.frames(frame, frameWidth, frameHeight, (c, _) => Level7Room.windowFrame(c, frameWidth, frameHeight, SKRect.Create(window.X, window.Y, grid, grid), colour));
    }

    /// <summary>Frames 0 .. 10 keys 1 .. 11.</summary>
    private static void inventory(SKCanvas c, int frame)
    {
        if (frame < Level7Style.keyCount) Level7Style.key(c, frame + 1, 30, 36, 20, 80, 35, 3f);
    }

    /// <summary>The keys lying flat on the floor (frames 0 .. 9), the fallen paper (10); 11 a little banner, never drawn.</summary>
    private static void dropped(SKCanvas c, int frame)
    {
        if (frame < 10) Level7Style.key(c, frame + 1, 14, DROP_SIZE - 16, 11, 35, 0, 2.2f);
        else if (frame == 10) Level7Style.paper(c, new SKRect(6, 20, 54, 56), -8, 2);
        else if (frame == 11)
        {
            using SKPath flag = Shapes.polygon(2, new SKPoint(10, 10), new SKPoint(50, 20), new SKPoint(10, 30));
            Level7Style.paint(c, flag, Palette.YELLOW, 2);
        }
    }
}

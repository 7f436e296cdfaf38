using System.Numerics;
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level10.elements;
using TwelveDoors.scenes.game.level10.minigames;
using R = TwelveDoors.graphics.Level10AtlasRegions;
using S = TwelveDoors.AssetGen.Atlas.Level10.Level10Style;

namespace TwelveDoors.AssetGen.Atlas.Level10;

/// <summary>
/// "level10_0/images": the beach hut: its wall-and-sand tile, the white door in its driftwood doorway with posts and
/// twelve locks, the wall pictures (small copies of their puzzles) and the live-tile frames, the palm's trunk,
/// crown, coconuts and tub, the sun and its rope, and the keys for the inventory and the floor. Positions come from
/// the level's tables; sizes are this art's own.
/// </summary>
public sealed class Level10RoomAtlasRecipe : AtlasRecipe
{
    public const int INVENTORY_SIZE = 100, DROP_SIZE = 60;
    public const int LEAF_WIDTH = 293, LEAF_HEIGHT = 440, BACK_WIDTH = 494, BACK_HEIGHT = 600, STICK_WIDTH = 120, STICK_HEIGHT = 44;
    public const int SWAP_FRAME_WIDTH = 256, SWAP_FRAME_HEIGHT = 264, ROTATE_FRAME_WIDTH = 256, ROTATE_FRAME_HEIGHT = 270;

    public static readonly Dictionary<int, WallPicture> WALLS = new()
    {
        [1] = ElementPic1.WALL, [2] = ElementPic2.WALL, [3] = ElementPic3.WALL, [4] = ElementPic4.WALL, [5] = ElementPic5.WALL,
        [6] = ElementPic6.WALL, [7] = ElementPic7.WALL, [8] = ElementPic8.WALL, [9] = ElementPic9.WALL, [10] = ElementPic10.WALL,
    };

    /// <summary>Frame colours, so that neighbouring pictures are easy to tell apart.</summary>
    public static SKColor frameColour(int picture) => picture switch
    {
        1 => S.DRIFTWOOD, 2 => S.CORAL, 3 => Palette.TEAL, 4 => S.SEA_DARK, 5 => Palette.YELLOW, 6 => Palette.ORANGE, 7 => S.DRIFTWOOD_DARK,
        8 => Palette.GREEN, 9 => Palette.NAVY, _ => Palette.PINK,
    };

    public Level10RoomAtlasRecipe() : base(R.LEVEL10_ROOM_ATLAS) { }

    /// <summary>A lock's frame: centred on its circle, so twice the distance from the draw point to the circle's centre.</summary>
    public static (int w, int h) lockSize(int index)
    {
        var ((x, y, _), position) = ElementDoor.LOCKS[index];
        return ((int)(2 * (x - position.X)), (int)(2 * (y - position.Y)));
    }

    /// <summary>Where the shut leaf lies: drawn by its hinge, pivotOffset of its width in from its right edge, so it stands centred on its circles.</summary>
    public static SKRect leafRect => Level.PuzzleArt.leafRect(ElementDoor.SETTINGS, LEAF_WIDTH, LEAF_HEIGHT);

    public static SKBitmap wallImage(int picture) => picture is 3 or 7 ? Level10Puzzles.searchOf(picture).image : Level10Puzzles.differencesOf(picture).image;

    protected override void draw(AtlasBuilder b)
    {
        b.frames(R.LEVEL10_INVENTORY, INVENTORY_SIZE, INVENTORY_SIZE, Level.ItemFrames.inventory(INVENTORY_SIZE, INVENTORY_SIZE, inventory));
        b.frames(R.LEVEL10_DD_ITEMS, DROP_SIZE, DROP_SIZE, Level.ItemFrames.floor(DROP_SIZE, DROP_SIZE, dropped));
        b.frames(R.LEVEL10_BACKGROUND, Level10Room.WIDTH, Level10Room.HEIGHT, (c, _) => Level10Room.paint(c));

        SKRect leaf = leafRect;
        b.frames(R.LEVEL10_DOOR, LEAF_WIDTH, LEAF_HEIGHT, (c, _) => Level10Room.leaf(c, LEAF_WIDTH, LEAF_HEIGHT));
        Vector2 back = ElementDoor.SETTINGS.backPosition;
        var opening = SKRect.Create(leaf.Left - back.X, leaf.Top - back.Y, leaf.Width, leaf.Height);
        b.frames(R.LEVEL10_DOOR_BACK, BACK_WIDTH, BACK_HEIGHT, (c, _) => Level10Room.doorway(c, BACK_WIDTH, BACK_HEIGHT, opening));
        b.frames(R.LEVEL10_DOOR_STICK, STICK_WIDTH, STICK_HEIGHT, (c, _) => Level10Room.bar(c, STICK_WIDTH, STICK_HEIGHT));
        Level.PuzzleArt.doorLocks(b, R.LEVEL10_LOCKS, n => lockSize(n - 1), S.keyCount, S.padlock, S.codeLock);

        foreach (var (picture, (w, h)) in R.WALL_SIZES)
        {
            WallPicture wall = WALLS[picture];
            Vector2 l = wall.lampPosition - wall.picturePosition;
            b.frames(new AtlasRegion("pic" + picture, 1, 1), w, h, (c, _) => Level10Room.wallFrame(c, w, h, wallImage(picture), l.X, l.Y, frameColour(picture)));
        }
        gridWall(b, R.LEVEL10_WALL_PIC5, R.LEVEL10_WALL_PIC5_FRAME, ElementPic5.WALL, Level10Puzzles.swap(R.WALL_SWAP_TILE), R.WALL_SWAP_TILE, ModelPic5.WIDTH,
            SWAP_FRAME_WIDTH, SWAP_FRAME_HEIGHT, frameColour(5), false);
        gridWall(b, R.LEVEL10_WALL_PIC10, R.LEVEL10_WALL_PIC10_FRAME, ElementPic10.WALL, Level10Puzzles.rotate(R.WALL_ROTATE_TILE), R.WALL_ROTATE_TILE, ModelPic10.WIDTH,
            ROTATE_FRAME_WIDTH, ROTATE_FRAME_HEIGHT, frameColour(10), true);

        b.frames(R.LEVEL10_SUN, R.SUN_SIZE, R.SUN_SIZE, (c, _) => Level10Room.sun(c, R.SUN_SIZE));
        b.frames(R.LEVEL10_SUN_ROPE, R.ROPE_WIDTH, R.ROPE_HEIGHT, (c, _) => Level10Room.rope(c, R.ROPE_WIDTH, R.ROPE_HEIGHT));
        b.frames(R.LEVEL10_PALM_COCOSES, R.COCOSES_WIDTH, R.COCOSES_HEIGHT, (c, f) => Level10Room.cluster(c, R.COCOSES_WIDTH, R.COCOSES_HEIGHT, f));
        b.frames(R.LEVEL10_PALM_COCOS, R.COCOS_SIZE, R.COCOS_SIZE, (c, f) => S.coconut(c, R.COCOS_SIZE / 2f, R.COCOS_SIZE / 2f, ElementPalm.COCONUT_RADIUS - 1, f == 1));
        b.frames(R.LEVEL10_PALM_POD, R.POD_WIDTH, R.POD_HEIGHT, (c, _) => Level10Room.pod(c, R.POD_WIDTH, R.POD_HEIGHT));
        b.frames(R.LEVEL10_PALM_TOP, R.TOP_WIDTH, R.TOP_HEIGHT, (c, _) => Level10Room.crown(c, R.TOP_WIDTH, R.TOP_HEIGHT));
        for (int n = 0; n < R.LEVEL10_PALM_TRUNKS.Length; n++)
        {
            int segment = n, w = R.TRUNK_WIDTHS[n], h = (int)ElementPalm.SEGMENTS[n] + R.TRUNK_OVERLAP;
            b.frames(R.LEVEL10_PALM_TRUNKS[n], w, h, (c, _) => Level10Room.trunk(c, w, h, segment));
        }
    }

    private static void gridWall(AtlasBuilder b, AtlasRegion tiles, AtlasRegion frame, WallPicture wall, SKBitmap whole, int tile, int cols, int fw, int fh,
        SKColor colour, bool turning)
    {
        Level.PuzzleArt.gridTiles(b, tiles, whole, tile, false);
        Vector2 window = wall.picturePosition - wall.framePosition;
        int grid = tile * cols;
        b.frames(frame, fw, fh, (c, _) => Level10Room.windowFrame(c, fw, fh, SKRect.Create(window.X, window.Y, grid, grid), colour, turning));
    }

    /// <summary>Frames 0 .. 10 keys 1 .. 11.</summary>
    private static void inventory(SKCanvas c, int frame)
    {
        if (frame < S.keyCount) S.key(c, frame + 1, 30, 34, 24, 74, 38, 3f);
    }

    /// <summary>The keys lying flat on the floor, frames 0 .. 10; the rest stay empty.</summary>
    private static void dropped(SKCanvas c, int frame)
    {
        if (frame < S.keyCount) S.key(c, frame + 1, 19, DROP_SIZE - 22, 17, 30, 0, 2f);
    }
}

using System.Numerics;
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level12.elements;
using TwelveDoors.scenes.game.level12.minigames;
using A = TwelveDoors.graphics.Level12AtlasRegions;
using S = TwelveDoors.AssetGen.Atlas.Level12.Level12Style;

namespace TwelveDoors.AssetGen.Atlas.Level12;

/// <summary>
/// "level12_0/images": the sculpture hall: its wall-and-floor tile, the golden door in its marble doorway with its
/// rails and twelve locks, the wall pictures (small copies of their puzzles) and the live-tile frames, the paper
/// behind picture 3, the statue's pedestal, parts, shadow and key, and the keys, statue parts and paper for the
/// inventory and the floor. Positions come from the level's tables.
/// </summary>
public sealed class Level12RoomAtlasRecipe : AtlasRecipe
{
    public const int INVENTORY_SIZE = 100, DROP_SIZE = 60;
    public const int LEAF_WIDTH = 236, LEAF_HEIGHT = 450, BACK_WIDTH = 354, BACK_HEIGHT = 530;
    public const int STICK1_WIDTH = 150, STICK1_HEIGHT = 60, STICK2_WIDTH = 30, STICK2_HEIGHT = 110;
    public const int PAPER_WIDTH = 44, PAPER_HEIGHT = 64, BOTTOM_WIDTH = 258, BOTTOM_HEIGHT = 80, SHADOW_WIDTH = 180, SHADOW_HEIGHT = 30;
    public const int KEY_WIDTH = 52, KEY_HEIGHT = 80;
    public const int ROTATE_FRAME_WIDTH = 262, ROTATE_FRAME_HEIGHT = 266, SWAP_FRAME_WIDTH = 250, SWAP_FRAME_HEIGHT = 252;

    public static readonly Dictionary<int, WallPicture> WALLS = new()
    {
        [1] = ElementPic1.WALL, [2] = ElementPic2.WALL, [3] = ElementPic3.WALL, [4] = ElementPic4.WALL, [6] = ElementPic6.WALL,
        [7] = ElementPic7.WALL, [8] = ElementPic8.WALL, [10] = ElementPic10.WALL,
    };

    /// <summary>The mount colour inside each gilt frame, so that neighbouring pictures are easy to tell apart.</summary>
    public static SKColor matColour(int picture) => picture switch
    {
        1 => Palette.RED, 2 => Palette.TEAL, 3 => S.PLUM, 4 => Palette.BLUE, 6 => Palette.GREEN, 7 => Palette.NAVY, 8 => Palette.ORANGE, _ => S.VELVET,
    };

    public Level12RoomAtlasRecipe() : base(A.LEVEL12_ROOM_ATLAS) { }

    /// <summary>A lock's frame: centred on its circle, so twice the distance from the draw point to the circle's centre.</summary>
    public static (int w, int h) lockSize(int index)
    {
        var ((x, y, _), position) = ElementDoor.LOCKS[index];
        return ((int)(2 * (x - position.X)), (int)(2 * (y - position.Y)));
    }

    /// <summary>Where the closed leaf lies: its hinge point stands the pivot offset in from its right edge.</summary>
    public static SKRect leafRect => Level.PuzzleArt.leafRect(ElementDoor.SETTINGS, LEAF_WIDTH, LEAF_HEIGHT);

    public static SKBitmap wallImage(int picture) => picture is 3 or 10 ? Level12Puzzles.searchOf(picture).image : Level12Puzzles.DIFFERENCES.of(picture).image;

    /// <summary>The size of statue part p's frame: its width, and its slot's height.</summary>
    public static (int w, int h) partSize(int part) => (A.STATUE_PART_WIDTHS[part], ElementStatue.BLOCK_HEIGHT[part]);

    protected override void draw(AtlasBuilder b)
    {
        b.frames(A.LEVEL12_INVENTORY, INVENTORY_SIZE, INVENTORY_SIZE, Level.ItemFrames.inventory(INVENTORY_SIZE, INVENTORY_SIZE, inventory));
        b.frames(A.LEVEL12_DD_ITEMS, DROP_SIZE, DROP_SIZE, Level.ItemFrames.floor(DROP_SIZE, DROP_SIZE, dropped));
        b.frames(A.LEVEL12_BACKGROUND, Level12Room.WIDTH, Level12Room.HEIGHT, (c, _) => Level12Room.paint(c));

        SKRect leaf = leafRect;
        b.frames(A.LEVEL12_DOOR, LEAF_WIDTH, LEAF_HEIGHT, (c, _) => Level12Room.leaf(c, LEAF_WIDTH, LEAF_HEIGHT));
        Vector2 back = ElementDoor.SETTINGS.backPosition;
        var opening = SKRect.Create(leaf.Left - back.X, leaf.Top - back.Y, leaf.Width, leaf.Height);
        b.frames(A.LEVEL12_DOOR_BACK, BACK_WIDTH, BACK_HEIGHT, (c, _) => Level12Room.doorway(c, BACK_WIDTH, BACK_HEIGHT, opening));
        b.frames(A.LEVEL12_DOOR_STICK1, STICK1_WIDTH, STICK1_HEIGHT, (c, _) => Level12Room.rail(c, STICK1_WIDTH, STICK1_HEIGHT));
        b.frames(A.LEVEL12_DOOR_STICK2, STICK2_WIDTH, STICK2_HEIGHT, (c, _) => Level12Room.rail(c, STICK2_WIDTH, STICK2_HEIGHT));
        for (int i = 0; i < A.LEVEL12_LOCKS.Length; i++)
        {
            int number = i + 1;
            var (w, h) = lockSize(i);
            if (number > S.keyCount) b.frames(A.LEVEL12_LOCKS[i], w, h, (c, f) => S.codeLock(c, w, h, f == 1));
            else b.frames(A.LEVEL12_LOCKS[i], w, h, (c, f) => S.padlock(c, number, w, h, f == 1));
        }

        foreach (var (picture, (w, h)) in A.WALL_SIZES)
        {
            WallPicture wall = WALLS[picture];
            Vector2 l = wall.lampPosition - wall.picturePosition;
            b.frames(new AtlasRegion("pic" + picture, 1, 1), w, h, (c, _) => Level12Room.wallFrame(c, w, h, wallImage(picture), l.X, l.Y, matColour(picture)));
        }
        gridWall(b, A.LEVEL12_WALL_PIC5, A.LEVEL12_WALL_PIC5_FRAME, ElementPic5.WALL, Level12Puzzles.rotate(A.WALL_ROTATE_TILE), A.WALL_ROTATE_TILE,
            ModelPic5.WIDTH, ROTATE_FRAME_WIDTH, ROTATE_FRAME_HEIGHT, true);
        gridWall(b, A.LEVEL12_WALL_PIC9, A.LEVEL12_WALL_PIC9_FRAME, ElementPic9.WALL, Level12Puzzles.swap(A.WALL_SWAP_TILE), A.WALL_SWAP_TILE,
            ModelPic9.WIDTH, SWAP_FRAME_WIDTH, SWAP_FRAME_HEIGHT, false);

        b.frames(A.LEVEL12_PIC3_PAPER, PAPER_WIDTH, PAPER_HEIGHT, (c, _) => S.paper(c, new SKRect(5, 5, PAPER_WIDTH - 5, PAPER_HEIGHT - 5), 6, 2.5f));
        b.frames(A.LEVEL12_STATUE_BOTTOM, BOTTOM_WIDTH, BOTTOM_HEIGHT, (c, _) => Level12Room.pedestal(c, BOTTOM_WIDTH, BOTTOM_HEIGHT));
        for (int p = 0; p < A.LEVEL12_STATUE_PARTS.Length; p++)
        {
            int part = p;
            var (w, h) = partSize(part);
            b.frames(A.LEVEL12_STATUE_PARTS[part], w, h, (c, f) => Level12Room.statuePart(c, part, w, h, f));
        }
        b.frames(A.LEVEL12_STATUE_SHADOW, SHADOW_WIDTH, SHADOW_HEIGHT, (c, _) => Level12Room.shadow(c, SHADOW_WIDTH, SHADOW_HEIGHT));
        b.frames(A.LEVEL12_STATUE_KEY, KEY_WIDTH, KEY_HEIGHT, (c, _) =>
            Level.ItemFrames.stickerInside(c, KEY_WIDTH, KEY_HEIGHT, k => Level12Room.statueKey(k, KEY_WIDTH, KEY_HEIGHT)));
    }

    private static void gridWall(AtlasBuilder b, AtlasRegion tiles, AtlasRegion frame, WallPicture wall, SKBitmap whole, int tile, int cols,
        int frameWidth, int frameHeight, bool turning)
    {
        using (whole) b.frames(tiles, tile, tile, (c, f) => Level5.Level5Puzzles.drawTile(c, whole, f, tile, cols, true));
        // The turning grid is drawn centred on its cells, so its corner is where its first tile's corner lands.
        Vector2 window = wall.picturePosition - wall.framePosition;
        int grid = tile * cols;
        b.frames(frame, frameWidth, frameHeight, (c, _) => Level12Room.windowFrame(c, frameWidth, frameHeight, SKRect.Create(window.X, window.Y, grid, grid), turning));
    }

    /// <summary>Frames 0 .. 10 keys 1 .. 11; 11 .. 15 the statue's parts; 16 the whole statue on its pedestal.</summary>
    private static void inventory(SKCanvas c, int frame)
    {
        if (frame < S.keyCount) S.key(c, frame + 1, 32, 42, 20, 70, 30, 3f);
        else if (frame < 16) partIcon(c, frame - 11);
        else if (frame == 16) wholeStatue(c);
    }

    /// <summary>A statue part as its room sprite, scaled to sit in the box.</summary>
    private static void partIcon(SKCanvas c, int part)
    {
        var (w, h) = partSize(part);
        float scale = Math.Min(86f / w, 86f / h);
        c.Save();
        c.Translate(50 - w * scale / 2, 50 - h * scale / 2);
        c.Scale(scale);
        Level12Room.statuePart(c, part, w, h, 1);
        c.Restore();
    }

    /// <summary>The five parts standing in order, awake, small.</summary>
    private static void wholeStatue(SKCanvas c)
    {
        int total = ElementStatue.BLOCK_HEIGHT.Sum();
        float scale = 92f / total, y = 96;
        for (int part = 0; part < 5; part++)
        {
            var (w, h) = partSize(part);
            y -= h * scale;
            c.Save();
            c.Translate(50 - w * scale / 2, y);
            c.Scale(scale);
            Level12Room.statuePart(c, part, w, h, 0);
            c.Restore();
        }
    }

    /// <summary>The keys lying flat on the floor (frames 0 .. 10), the fallen paper (11); 12 is never drawn.</summary>
    private static void dropped(SKCanvas c, int frame)
    {
        if (frame < S.keyCount) S.key(c, frame + 1, 16, DROP_SIZE - 19, 13, 29, 0, 2.2f);
        else if (frame == 11) S.paper(c, new SKRect(8, 24, 52, 56), -10, 2);
    }
}

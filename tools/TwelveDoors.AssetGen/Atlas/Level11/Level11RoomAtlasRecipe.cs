using System.Numerics;
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level5;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level11;
using TwelveDoors.scenes.game.level11.elements;
using TwelveDoors.scenes.game.level11.minigames;
using R = TwelveDoors.graphics.Level11AtlasRegions;
using S = TwelveDoors.AssetGen.Atlas.Level11.Level11Style;

namespace TwelveDoors.AssetGen.Atlas.Level11;

/// <summary>
/// "level11_0/images": the castle hall: its wall tile, the oak door in its stone arch with iron straps and twelve
/// locks, the wall pictures (small copies of their puzzles) and the two grid frames, the rock with its key, the lamp
/// on its shelf with its steam, and the keys for the inventory and the floor. Positions come from the level's tables.
/// </summary>
public sealed class Level11RoomAtlasRecipe : AtlasRecipe
{
    public const int INVENTORY_SIZE = 100, DROP_SIZE = 60;
    public const int LEAF_WIDTH = 244, LEAF_HEIGHT = 452, BACK_WIDTH = 422, BACK_HEIGHT = 500;
    public const int STICK1_WIDTH = 136, STICK1_HEIGHT = 96, STICK2_WIDTH = 34, STICK2_HEIGHT = 150;
    public const int STONE_WIDTH = 218, STONE_HEIGHT = 110, STONE_BACK_WIDTH = 70, STONE_BACK_HEIGHT = 30, KEY_WIDTH = 110, KEY_HEIGHT = 170;
    public const int LAMP_WIDTH = 180, LAMP_HEIGHT = 90, LAMP_BASE_WIDTH = 192, LAMP_BASE_HEIGHT = 60, STEAM_WIDTH = 150, STEAM_HEIGHT = 90;
    public const int ROTATE_FRAME_WIDTH = 262, ROTATE_FRAME_HEIGHT = 266, SWAP_FRAME_WIDTH = 250, SWAP_FRAME_HEIGHT = 246;

    public Level11RoomAtlasRecipe() : base(R.LEVEL11_ROOM_ATLAS) { }

    /// <summary>Frame colours, so that neighbouring pictures are easy to tell apart.</summary>
    public static SKColor frameColour(int picture) => picture switch
    {
        1 => Palette.GOLD, 2 => S.CRIMSON, 3 => S.ROYAL, 4 => S.OAK, 5 => Palette.GOLD_DARK, 6 => Palette.TEAL,
        7 => Palette.GREEN, 8 => Palette.PURPLE, 9 => S.CRIMSON, _ => Palette.GOLD,
    };

    /// <summary>A lock's frame: centred on its circle, so twice the distance from the draw point to the circle's centre.</summary>
    public static (int w, int h) lockSize(int index)
    {
        var ((x, y, _), position) = ElementDoor.LOCKS[index];
        return ((int)(2 * (x - position.X)), (int)(2 * (y - position.Y)));
    }

    /// <summary>Where the shut leaf lies: it is drawn with its hinge point (pivotOffset of its width in from the right edge) at the leaf point.</summary>
    public static SKRect leafRect => Level.PuzzleArt.leafRect(ElementDoor.SETTINGS, LEAF_WIDTH, LEAF_HEIGHT);

    public static SKBitmap wallImage(int picture) =>
        Level11Puzzles.SEARCHES.Contains(picture) ? Level11Puzzles.searchOf(picture).image : Level11Puzzles.differencesOf(picture).image;

    /// <summary>The key's bow centre in "stone_key": the grab circle's middle at rest, relative to the sprite.</summary>
    public static SKPoint keyBow => new(ElementStone.KEY_CIRCLE_X - ElementStone.KEY_X.X, ElementStone.KEY_CIRCLE_DROP);

    /// <summary>The spout's tip in "lamp": where the steam starts, relative to the sprite.</summary>
    public static SKPoint spout => new(ElementLamp.STEAM_POSITION.X - ElementLamp.LAMP_POSITION.X, ElementLamp.STEAM_POSITION.Y - ElementLamp.LAMP_POSITION.Y);

    protected override void draw(AtlasBuilder b)
    {
        b.frames(R.LEVEL11_INVENTORY, INVENTORY_SIZE, INVENTORY_SIZE, Level.ItemFrames.inventory(INVENTORY_SIZE, INVENTORY_SIZE, inventory));
        b.frames(R.LEVEL11_DD_ITEMS, DROP_SIZE, DROP_SIZE, Level.ItemFrames.floor(DROP_SIZE, DROP_SIZE, dropped));
        b.frames(R.LEVEL11_BACKGROUND, Level11Room.WIDTH, Level11Room.HEIGHT, (c, _) => Level11Room.paint(c));

        SKRect leaf = leafRect;
        b.frames(R.LEVEL11_DOOR, LEAF_WIDTH, LEAF_HEIGHT, (c, _) => Level11Room.leaf(c, LEAF_WIDTH, LEAF_HEIGHT));
        Vector2 back = ElementDoor.SETTINGS.backPosition;
        var opening = SKRect.Create(leaf.Left - back.X, leaf.Top - back.Y, leaf.Width, leaf.Height);
        b.frames(R.LEVEL11_DOOR_BACK, BACK_WIDTH, BACK_HEIGHT, (c, _) => Level11Room.arch(c, BACK_WIDTH, BACK_HEIGHT, opening));
        b.frames(R.LEVEL11_DOOR_STICK1, STICK1_WIDTH, STICK1_HEIGHT, (c, _) => Level11Room.strap(c, STICK1_WIDTH, STICK1_HEIGHT));
        b.frames(R.LEVEL11_DOOR_STICK2, STICK2_WIDTH, STICK2_HEIGHT, (c, _) => Level11Room.strap(c, STICK2_WIDTH, STICK2_HEIGHT));
        foreach (var (region, number) in R.LEVEL11_LOCKS.Select((region, i) => (region, i + 1)))
        {
            var (w, h) = lockSize(number - 1);
            // Keyed locks wear their key's colour and number; the last one is the code lock on the leaf.
            Action<SKCanvas, int> look = number <= S.keyCount ? (c, f) => S.padlock(c, number, w, h, f == 1) : (c, f) => S.codeLock(c, w, h, f == 1);
            b.frames(region, w, h, look);
        }

        foreach (var (picture, (w, h)) in R.WALL_SIZES)
        {
            WallPicture wall = Level11Pictures.wall(picture);
            Vector2 l = wall.lampPosition - wall.picturePosition;
            b.frames(new AtlasRegion("pic" + picture, 1, 1), w, h, (c, _) => Level11Room.wallFrame(c, w, h, wallImage(picture), l.X, l.Y, frameColour(picture)));
        }
        gridWall(b, R.LEVEL11_WALL_PIC5, R.LEVEL11_WALL_PIC5_FRAME, Level11Pictures.wall(5), Level11Puzzles.rotate(R.WALL_ROTATE_TILE), R.WALL_ROTATE_TILE,
            ModelPic5.WIDTH, ROTATE_FRAME_WIDTH, ROTATE_FRAME_HEIGHT, true);
        gridWall(b, R.LEVEL11_WALL_PIC9, R.LEVEL11_WALL_PIC9_FRAME, Level11Pictures.wall(9), Level11Puzzles.swap(R.WALL_SWAP_TILE), R.WALL_SWAP_TILE,
            ModelPic9.WIDTH, SWAP_FRAME_WIDTH, SWAP_FRAME_HEIGHT, false);

        float slotX = ElementStone.BACK_POSITION.X + STONE_BACK_WIDTH / 2f - ElementStone.STONE_POSITION.X;
        b.frames(R.LEVEL11_STONE, STONE_WIDTH, STONE_HEIGHT, (c, _) => Level11Room.stone(c, STONE_WIDTH, STONE_HEIGHT, slotX));
        b.frames(R.LEVEL11_STONE_BACK, STONE_BACK_WIDTH, STONE_BACK_HEIGHT, (c, _) => Level11Room.stoneBack(c, STONE_BACK_WIDTH, STONE_BACK_HEIGHT));
        b.frames(R.LEVEL11_STONE_KEY, KEY_WIDTH, KEY_HEIGHT, (c, _) => Level11Room.stoneKey(c, KEY_WIDTH, KEY_HEIGHT, keyBow.X, keyBow.Y));
        b.frames(R.LEVEL11_LAMP, LAMP_WIDTH, LAMP_HEIGHT, (c, _) => Level11Room.lamp(c, LAMP_WIDTH, LAMP_HEIGHT, spout));
        b.frames(R.LEVEL11_LAMP_BASE, LAMP_BASE_WIDTH, LAMP_BASE_HEIGHT, (c, _) => Level11Room.lampBase(c, LAMP_BASE_WIDTH, LAMP_BASE_HEIGHT));
        b.frames(R.LEVEL11_LAMP_STEAM, STEAM_WIDTH, STEAM_HEIGHT, (c, f) => Level11Room.steam(c, STEAM_WIDTH, STEAM_HEIGHT, f));
    }

    private static void gridWall(AtlasBuilder b, AtlasRegion tiles, AtlasRegion frame, WallPicture wall, SKBitmap whole, int tile, int cols, int fw, int fh, bool turning)
    {
        using (whole) b.frames(tiles, tile, tile, (c, f) => Level5Puzzles.drawTile(c, whole, f, tile, cols, true));
        // The turning picture's point is its grid's corner; its tiles are drawn centred from there.
        Vector2 window = wall.picturePosition - wall.framePosition;
        int grid = tile * cols;
        b.frames(frame, fw, fh, (c, _) => Level11Room.windowFrame(c, fw, fh, SKRect.Create(window.X, window.Y, grid, grid), frameColour(wall.number), turning));
    }

    /// <summary>Frames 0 .. 9 keys 1 .. 10, 10 the stone's key.</summary>
    private static void inventory(SKCanvas c, int frame)
    {
        if (frame < S.keyCount) S.key(c, frame + 1, 30, 40, 22, 80, 30, 3f);
    }

    /// <summary>The keys lying on the floor (frames 0 .. 9); 10 a little banner, never drawn.</summary>
    private static void dropped(SKCanvas c, int frame)
    {
        if (frame < 10) S.key(c, frame + 1, 15, DROP_SIZE - 18, 13, 34, 0, 2.2f);
        else if (frame == Level11Constants.DD_BANNER)
        {
            using SKPath flag = Shapes.polygon(2, new SKPoint(10, 10), new SKPoint(50, 20), new SKPoint(10, 30));
            S.paint(c, flag, S.CRIMSON, 2);
        }
    }
}

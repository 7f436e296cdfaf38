using System.Numerics;
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.level1.elements;
using TwelveDoors.scenes.game.level1.minigames;

namespace TwelveDoors.AssetGen.Atlas.Level1;

/// <summary>
/// "level1_0/images": level 1's room: the wall-and-floor tile, the exit door with its frame, bars and twelve locks,
/// the wall pictures (small copies of their puzzles), the table with the small vase parts, the cabinet under
/// picture 4 with its little door, and the keys for the inventory and the floor. Positions come from the level's
/// element tables; sizes are this art's own and are listed with the regions in AtlasRegions.
/// </summary>
public sealed partial class Level1RoomAtlasRecipe : AtlasRecipe
{
    /// <summary>Frame sizes of the still wall pictures.</summary>
    public static readonly Dictionary<int, (int w, int h, Vector2 position, Vector2 lamp)> WALL_PICTURES = new()
    {
        [1] = (454, 335, ElementPic1.PICTURE_POSITION, ElementPic1.LAMP_POSITION),
        [2] = (220, 220, ElementPic2.PICTURE_POSITION, ElementPic2.LAMP_POSITION),
        [3] = (220, 222, ElementPic3.PICTURE_POSITION, ElementPic3.LAMP_POSITION),
        [4] = (216, 255, ElementPic4.PICTURE_POSITION, ElementPic4.LAMP_POSITION),
        [6] = (264, 320, ElementPic6.PICTURE_POSITION, ElementPic6.LAMP_POSITION),
        [7] = (544, 355, ElementPic7.PICTURE_POSITION, ElementPic7.LAMP_POSITION),
        [8] = (264, 320, ElementPic8.PICTURE_POSITION, ElementPic8.LAMP_POSITION),
        [9] = (264, 320, ElementPic9.PICTURE_POSITION, ElementPic9.LAMP_POSITION),
        [10] = (264, 320, ElementPic10.PICTURE_POSITION, ElementPic10.LAMP_POSITION),
    };

    public const int PIC5_FRAME_WIDTH = 302, PIC5_FRAME_HEIGHT = 310;

    /// <summary>The code lock's frame (lock 12), larger than the padlocks'.</summary>
    public const int CODE_LOCK_WIDTH = 110, CODE_LOCK_HEIGHT = 114;

    /// <summary>The little door's hinge lies this fraction of its width in from its left edge.</summary>
    public const float BOX_DOOR_HINGE = 0.1f;

    public Level1RoomAtlasRecipe() : base(AtlasRegions.LEVEL1_ROOM_ATLAS) { }

    /// <summary>A lock's frame: centred on its circle, so twice the distance from the draw point to the circle's centre.</summary>
    public static (int w, int h) lockSize(int index)
    {
        var ((x, y, _), position) = ElementDoor.LOCKS[index];
        return ((int)(2 * (x - position.X)), (int)(2 * (y - position.Y)));
    }

    /// <summary>The leaf's rectangle relative to the door's screen point (hinged by its top-right corner).</summary>
    public static SKRect leafRect => SKRect.Create(ElementDoor.LEAF_POSITION.X - Level1Door.LEAF_WIDTH, ElementDoor.LEAF_POSITION.Y,
        Level1Door.LEAF_WIDTH, Level1Door.LEAF_HEIGHT);

    /// <summary>The little door's rectangle, closed, in the cabinet's picture.</summary>
    public static SKRect boxDoorRect => SKRect.Create(
        ElementPic4.BOX_DOOR_POSITION.X - BOX_DOOR_HINGE * Level1Furniture.BOX_DOOR_WIDTH - ElementPic4.BOX_POSITION.X,
        ElementPic4.BOX_DOOR_POSITION.Y - ElementPic4.BOX_POSITION.Y, Level1Furniture.BOX_DOOR_WIDTH, Level1Furniture.BOX_DOOR_HEIGHT);

    protected override void draw(AtlasBuilder b)
    {
        b.frames(AtlasRegions.LEVEL1_INVENTORY, Level1Items.INVENTORY_SIZE, Level1Items.INVENTORY_SIZE, Level1Items.inventory);
        b.frames(AtlasRegions.LEVEL1_DD_ITEMS, Level1Items.DROP_SIZE, Level1Items.DROP_SIZE,
            Level.ItemFrames.floor(Level1Items.DROP_SIZE, Level1Items.DROP_SIZE, Level1Items.dropped));
        b.frames(AtlasRegions.LEVEL1_BACKGROUND, Level1Room.WIDTH, Level1Room.HEIGHT, (c, _) => Level1Room.paint(c));

        // The cabinet: the code is printed centred on the element's x, its top at CODE_Y.
        float codeX = -ElementPic4.BOX_POSITION.X, codeY = ElementPic4.CODE_Y + 10 - ElementPic4.BOX_POSITION.Y;
        b.frames(AtlasRegions.LEVEL1_BOX, Level1Furniture.BOX_WIDTH, Level1Furniture.BOX_HEIGHT, (c, _) => Level1Furniture.box(c, boxDoorRect, codeX, codeY));
        b.frames(AtlasRegions.LEVEL1_BOX_DOOR, Level1Furniture.BOX_DOOR_WIDTH, Level1Furniture.BOX_DOOR_HEIGHT, Level1Furniture.boxDoor);

        SKRect leaf = leafRect;
        b.frames(AtlasRegions.LEVEL1_DOOR, Level1Door.LEAF_WIDTH, Level1Door.LEAF_HEIGHT, (c, _) => Level1Door.leaf(c));
        var opening = SKRect.Create(leaf.Left - ElementDoor.BACK_POSITION.X, leaf.Top - ElementDoor.BACK_POSITION.Y, leaf.Width, leaf.Height);
        b.frames(AtlasRegions.LEVEL1_DOOR_BACK, Level1Door.BACK_WIDTH, Level1Door.BACK_HEIGHT, (c, _) => Level1Door.back(c, opening));
        b.frames(AtlasRegions.LEVEL1_DOOR_STICK1, Level1Door.STICK1_WIDTH, Level1Door.STICK1_HEIGHT, (c, _) => Level1Door.stick(c, Level1Door.STICK1_WIDTH, Level1Door.STICK1_HEIGHT));
        b.frames(AtlasRegions.LEVEL1_DOOR_STICK2, Level1Door.STICK2_WIDTH, Level1Door.STICK2_HEIGHT, (c, _) => Level1Door.stick(c, Level1Door.STICK2_WIDTH, Level1Door.STICK2_HEIGHT));
        for (int i = 0; i < AtlasRegions.LEVEL1_LOCKS.Length; i++)
        {
            AtlasRegion region = AtlasRegions.LEVEL1_LOCKS[i];
            int number = i + 1;
            if (number > Level1Style.keyCount)
            {
                b.frames(region, CODE_LOCK_WIDTH, CODE_LOCK_HEIGHT, (c, f) => Level1Door.codeLock(c, CODE_LOCK_WIDTH, CODE_LOCK_HEIGHT, f == 1, Palette.GOLD));
                continue;
            }
            var (w, h) = lockSize(i);
            b.frames(region, w, h, (c, f) => Level1Door.padlock(c, number, w, h, f == 1));
        }

        foreach (AtlasRegion region in AtlasRegions.LEVEL1_WALL_PICS)
        {
            int picture = int.Parse(region.name[3..], System.Globalization.CultureInfo.InvariantCulture);
            var (w, h, position, lamp) = WALL_PICTURES[picture];
            b.frames(region, w, h, (c, _) => Level1WallPictures.framed(c, picture, w, h, lamp - position, Level1WallPictures.imageOf(picture)));
        }
        using (SKBitmap tiles = Level1Puzzles.rotate(Level1Puzzles.ROTATE_WALL_TILE))
        {
            b.frames(AtlasRegions.LEVEL1_WALL_PIC5, Level1Puzzles.ROTATE_WALL_TILE, Level1Puzzles.ROTATE_WALL_TILE, (c, f) => Level1Puzzles.drawTile(c, tiles, f, Level1Puzzles.ROTATE_WALL_TILE));
        }
        Vector2 window = ElementPic5.GRID_POSITION - ElementPic5.FRAME_POSITION;
        int gridSize = Level1Puzzles.ROTATE_WALL_TILE * ModelPic5.WIDTH;
        b.frames(AtlasRegions.LEVEL1_PIC5_FRAME, PIC5_FRAME_WIDTH, PIC5_FRAME_HEIGHT,
            (c, _) => Level1WallPictures.rotateFrame(c, PIC5_FRAME_WIDTH, PIC5_FRAME_HEIGHT, SKRect.Create(window.X, window.Y, gridSize, gridSize)));
        b.frames(AtlasRegions.LEVEL1_TABLE, Level1Furniture.TABLE_WIDTH, Level1Furniture.TABLE_HEIGHT, (c, _) => Level1Furniture.table(c));
        Level1Vase.draw(b, small: true);
    }
}

using System.Numerics;
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.level3.elements;
using TwelveDoors.scenes.game.level3.minigames;

namespace TwelveDoors.AssetGen.Atlas.Level3;

/// <summary>
/// "level3_0/images": level 3's castle hall: the stone wall and flagstones, the arched door with its iron bars and
/// twelve locks, the wall pictures (small copies of their puzzles, the sorting tapestry, the turning ship), the
/// statue and its parts, the table with the sword and the chest, and the items for the inventory and the floor.
/// Positions come from the level's element tables; sizes are this art's own.
/// </summary>
public sealed class Level3RoomAtlasRecipe : AtlasRecipe
{
    /// <summary>Frame sizes of the still wall pictures, their points and lamps.</summary>
    public static readonly Dictionary<int, (int w, int h, Vector2 position, Vector2 lamp)> WALL_PICTURES = new()
    {
        [2] = (264, 330, ElementPic2.PICTURE_POSITION, ElementPic2.LAMP_POSITION),
        [3] = (264, 330, ElementPic3.PICTURE_POSITION, ElementPic3.LAMP_POSITION),
        [5] = (264, 330, ElementPic5.PICTURE_POSITION, ElementPic5.LAMP_POSITION),
        [6] = (264, 330, ElementPic6.PICTURE_POSITION, ElementPic6.LAMP_POSITION),
        [8] = (264, 330, ElementPic8.PICTURE_POSITION, ElementPic8.LAMP_POSITION),
        [9] = (264, 366, ElementPic9.PICTURE_POSITION, ElementPic9.LAMP_POSITION),
        [10] = (460, 372, ElementPic10.PICTURE_POSITION, ElementPic10.LAMP_POSITION),
    };

    /// <summary>Wood of each still picture's frame, so neighbours are easy to tell apart.</summary>
    private static SKColor frameWood(int picture) => picture switch
    {
        2 => Level3Style.OAK,
        3 => Level3Style.CRIMSON,
        5 => Level3Style.OAK_DARK,
        6 => Level3Style.ROYAL,
        8 => Level3Style.OAK,
        9 => Style.Palette.darker(Style.Palette.GREEN, 0.2f),
        _ => Level3Style.OAK_DARK,
    };

    public const int PIC1_FRAME_WIDTH = 424, PIC1_FRAME_HEIGHT = 440;
    public const int PIC4_WIDTH = 316, PIC4_HEIGHT = 345;

    public Level3RoomAtlasRecipe() : base(Level3AtlasRegions.ROOM_ATLAS) { }

    /// <summary>A lock's frame: centred on its circle, so twice the distance from the draw point to the circle's centre.</summary>
    public static (int w, int h) lockSize(int index)
    {
        var ((x, y, _), position) = ElementDoor.LOCKS[index];
        return ((int)(2 * (x - position.X)), (int)(2 * (y - position.Y)));
    }

    /// <summary>The leaf's rectangle relative to the door's point (hinged by its top-right corner).</summary>
    public static SKRect leafRect => SKRect.Create(ElementDoor.LEAF_POSITION.X - Level3Door.LEAF_WIDTH, ElementDoor.LEAF_POSITION.Y,
        Level3Door.LEAF_WIDTH, Level3Door.LEAF_HEIGHT);

    /// <summary>Where the sorting tapestry lies in the wall picture: the puzzle's own rectangle at the wall's scale.</summary>
    public static SKRect tapestryOnWall
    {
        get
        {
            Vector2 topLeft = ElementPic4.onWall(MiniGamePic4.PIC_POSITION) - ElementPic4.PICTURE_POSITION;
            float s = ElementPic4.ITEMS_SCALE;
            return SKRect.Create(topLeft.X, topLeft.Y, Level3Pictures.SORT_WIDTH * s, Level3Pictures.SORT_HEIGHT * s);
        }
    }

    protected override void draw(AtlasBuilder b)
    {
        b.frames(Level3AtlasRegions.INVENTORY, Level3Props.INVENTORY_SIZE, Level3Props.INVENTORY_SIZE,
            Level.ItemFrames.inventory(Level3Props.INVENTORY_SIZE, Level3Props.INVENTORY_SIZE, Level3Props.inventory));
        b.frames(Level3AtlasRegions.DD_ITEMS, Level3Props.DROP_SIZE, Level3Props.DROP_SIZE,
            Level.ItemFrames.floor(Level3Props.DROP_SIZE, Level3Props.DROP_SIZE, Level3Props.dropped));
        b.frames(Level3AtlasRegions.BACKGROUND, Level3Room.WIDTH, Level3Room.HEIGHT, (c, _) => Level3Room.paint(c));

        SKRect leaf = leafRect;
        b.frames(Level3AtlasRegions.DOOR, Level3Door.LEAF_WIDTH, Level3Door.LEAF_HEIGHT, (c, _) => Level3Door.leaf(c));
        var opening = SKRect.Create(leaf.Left - ElementDoor.BACK_POSITION.X, leaf.Top - ElementDoor.BACK_POSITION.Y, leaf.Width, leaf.Height);
        b.frames(Level3AtlasRegions.DOOR_BACK, Level3Door.BACK_WIDTH, Level3Door.BACK_HEIGHT, (c, _) => Level3Door.back(c, opening));
        b.frames(Level3AtlasRegions.DOOR_STICK1, Level3Door.STICK1_WIDTH, Level3Door.STICK1_HEIGHT, (c, _) => Level3Door.stick(c, Level3Door.STICK1_WIDTH, Level3Door.STICK1_HEIGHT));
        b.frames(Level3AtlasRegions.DOOR_STICK2, Level3Door.STICK2_WIDTH, Level3Door.STICK2_HEIGHT, (c, _) => Level3Door.stick(c, Level3Door.STICK2_WIDTH, Level3Door.STICK2_HEIGHT));
        b.frames(Level3AtlasRegions.DOOR_STICK3, Level3Door.STICK3_WIDTH, Level3Door.STICK3_HEIGHT, (c, _) => Level3Door.slantedStick(c, Level3Door.STICK3_WIDTH, Level3Door.STICK3_HEIGHT));
        for (int i = 0; i < Level3AtlasRegions.LOCKS.Length; i++)
        {
            int number = i + 1;
            var (w, h) = lockSize(i);
            if (number == Level3AtlasRegions.LOCKS.Length) b.frames(Level3AtlasRegions.LOCKS[i], w, h, (c, f) => Level1Door.codeLock(c, w, h, f == 1, Level3Style.IRON));
            else b.frames(Level3AtlasRegions.LOCKS[i], w, h, (c, f) => Level1Door.padlock(c, number, w, h, f == 1));
        }

        foreach (var (picture, (w, h, position, lamp)) in WALL_PICTURES)
        {
            SKBitmap image = picture == 10 ? Level3Puzzles.search.image : Level3Puzzles.differencesOf(picture).image;
            b.picture("pic" + picture, w, h, c => Level3Pictures.framed(c, w, h, lamp - position, image, frameWood(picture)));
        }
        using (SKBitmap tiles = Level3Puzzles.rotate(Level3Puzzles.ROTATE_WALL_TILE))
        {
            b.frames(Level3AtlasRegions.WALL_PIC1, Level3Puzzles.ROTATE_WALL_TILE, Level3Puzzles.ROTATE_WALL_TILE, (c, f) => Level1Puzzles.drawTile(c, tiles, f, Level3Puzzles.ROTATE_WALL_TILE));
        }
        Vector2 window = ElementPic1.GRID_POSITION - ElementPic1.FRAME_POSITION;
        int gridSize = Level3Puzzles.ROTATE_WALL_TILE * ModelPic1.WIDTH;
        b.frames(Level3AtlasRegions.PIC1_FRAME, PIC1_FRAME_WIDTH, PIC1_FRAME_HEIGHT,
            (c, _) => Level3Pictures.rotateFrame(c, PIC1_FRAME_WIDTH, PIC1_FRAME_HEIGHT, SKRect.Create(window.X, window.Y, gridSize, gridSize)));
        b.picture("pic4", PIC4_WIDTH, PIC4_HEIGHT, c => Level3Pictures.wallSorting(c, PIC4_WIDTH, PIC4_HEIGHT, Level3Puzzles.sorting, tapestryOnWall));
        b.frames(Level3AtlasRegions.PIC4_ITEMS, Level3Pictures.WALL_ITEM_SIZE, Level3Pictures.WALL_ITEM_SIZE, (c, f) => Level3Pictures.token(c, f, Level3Pictures.WALL_ITEM_SIZE));
        b.frames(Level3AtlasRegions.WALL_PIC7, Level3Pictures.TURN_SIZE, Level3Pictures.TURN_SIZE, (c, f) => Level3Pictures.turning(c, f == 1));

        // The statue: the code's top centre and the fist's middle in its own coordinates.
        Vector2 code = ElementStatue.CODE_POSITION - ElementStatue.STATUE_POSITION;
        Vector2 fistInHand = new(Level3Props.HAND_WIDTH / 2f, Level3Props.HAND_HEIGHT / 2f);
        Vector2 fist = ElementStatue.HAND_POSITION + fistInHand - ElementStatue.STATUE_POSITION;
        b.picture("statue", Level3Props.STATUE_WIDTH, Level3Props.STATUE_HEIGHT, c => Level3Props.statue(c, code.X, code.Y, new SKPoint(fist.X, fist.Y)));
        b.picture("statue_hand", Level3Props.HAND_WIDTH, Level3Props.HAND_HEIGHT, Level3Props.hand);
        Vector2 grip = ElementStatue.HAND_POSITION + fistInHand - ElementStatue.SWORD_POSITION;
        b.picture("statue_sword", Level3Props.STATUE_SWORD_WIDTH, Level3Props.STATUE_SWORD_HEIGHT, c => Level3Props.statueSword(c, new SKPoint(grip.X, grip.Y)));
        b.picture("statue_head", Level3Props.HEAD_WIDTH, Level3Props.HEAD_HEIGHT, c => Level3Props.head(c, Level3Props.HEAD_WIDTH, Level3Props.HEAD_HEIGHT, 3));
        b.picture("table", Level3Props.TABLE_WIDTH, Level3Props.TABLE_HEIGHT, Level3Props.table);
        // The sword lies on the table top, its blade just over its circles' line.
        float swordY = ElementTable.SWORD_CIRCLES[0].y + 7 - ElementTable.SWORD_POSITION.Y;
        float guardX = ElementTable.SWORD_CIRCLES.Min(s => s.x) - ElementTable.SWORD_POSITION.X + 40;
        b.picture("table_sword", Level3Props.TABLE_SWORD_WIDTH, Level3Props.TABLE_SWORD_HEIGHT, c => Level3Props.tableSword(c, guardX, swordY));
        b.picture("table_box", Level3Props.BOX_WIDTH, Level3Props.BOX_HEIGHT, Level3Props.box);
        b.picture("table_box_top", Level3Props.LID_WIDTH, Level3Props.LID_HEIGHT, Level3Props.lid);
    }
}

/*
 * Draws the sprites of the garage room into its atlas, one b.frames call per region, each with a
 * frame size and a painter that gets the canvas and the frame index. The element tables hold
 * positions in room coordinates, while painters work from their own sprite's top left corner, so
 * draw subtracts a sprite's position before handing a point on. The helpers lockSize, leafRect and
 * codeInPicture9 do the same kind of conversion. The wall pictures and the turning tiles reuse the
 * art built by the level's puzzle classes, so the wall follows the puzzles.
 */
using System.Numerics;
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.level4;
using TwelveDoors.scenes.game.level4.elements;
using TwelveDoors.scenes.game.level4.minigames;
using R = TwelveDoors.graphics.Level4AtlasRegions;
using S = TwelveDoors.AssetGen.Atlas.Level4.Level4Style;

namespace TwelveDoors.AssetGen.Atlas.Level4;

/// <summary>
/// "level4_0/images": the toy garage: the wall-and-floor tile, the exit door with its wheel, bars and twelve
/// locks, the wall pictures (small copies of their puzzles, picture 9 with the code), the car in its parts, the
/// crank, the plane and its propeller, and the keys and the crank for the inventory and the floor. Positions come
/// from the level's element tables.
/// </summary>
public sealed class Level4RoomAtlasRecipe : AtlasRecipe
{
    /// <summary>Frame sizes of the still wall pictures.</summary>
    public static readonly Dictionary<int, (int w, int h)> WALL_PICTURES = new()
    {
        [1] = (454, 340), [2] = (302, 312), [3] = (302, 312), [4] = (264, 326), [5] = (226, 214), [6] = (454, 332),
        [8] = (302, 310), [9] = (620, 306),
    };

    /// <summary>
    /// Picture 7 has its own frame size and no entry in WALL_PICTURES, because it is drawn as loose
    /// tiles plus a separate frame.
    /// </summary>
    public const int PIC7_FRAME_WIDTH = 302, PIC7_FRAME_HEIGHT = 310;
    /// <summary>
    /// Most of the key coordinates in draw are plain numbers that do not scale with these sizes, so
    /// changing a size means placing the keys again.
    /// </summary>
    public const int INVENTORY_SIZE = 100, DROP_SIZE = 60;

    public Level4RoomAtlasRecipe() : base(R.ROOM_ATLAS) { }

    /// <summary>A lock's frame: centred on its circle, so twice the distance from its draw point to the circle's centre.</summary>
    public static (int w, int h) lockSize(int index)
    {
        var ((x, y, _), position) = ElementDoor.LOCKS[index];
        // A centre 30 pixels right of the draw point gives a width of 60. The cast drops any
        // fraction, and a centre left of or above the draw point would give a negative size.
        return ((int)(2 * (x - position.X)), (int)(2 * (y - position.Y)));
    }

    /// <summary>Where the leaf is drawn: its hinge point lies a twentieth of its width in from its right edge.</summary>
    public static SKRect leafRect => SKRect.Create(ElementDoor.LEAF_POSITION.X - (1 - ElementDoor.LEAF_PIVOT_OFFSET) * Level4Door.LEAF_WIDTH,
        ElementDoor.LEAF_POSITION.Y, Level4Door.LEAF_WIDTH, Level4Door.LEAF_HEIGHT);

    /// <summary>Where the code stands in picture 9's sprite.</summary>
    public static Vector2 codeInPicture9 => ElementPic9.CODE_POSITION - WallPictures.ROWS[8].picturePosition;

    protected override void draw(AtlasBuilder b)
    {
        b.frames(R.INVENTORY, INVENTORY_SIZE, INVENTORY_SIZE, Level.ItemFrames.inventory(INVENTORY_SIZE, INVENTORY_SIZE, (c, f) =>
        {
            // Frames count from 0 and keys from 1, so frame 0 shows key 1. The key test comes
            // first, so INVENTORY_CAR_HAND must not be below keyCount or a key would take its
            // frame; other frames get nothing from this painter.
            if (f < S.keyCount) S.key(c, f + 1, 34, 50, 20, 76, -35, 3.5f);
            else if (f == Level4Constants.INVENTORY_CAR_HAND) Level4Toys.handIcon(c);
        }));
        b.frames(R.DD_ITEMS, DROP_SIZE, DROP_SIZE, Level.ItemFrames.floor(DROP_SIZE, DROP_SIZE, (c, f) =>
        {
            if (f < S.keyCount) S.key(c, f + 1, 17, DROP_SIZE - 19, 11, 33, 0, 2.5f);
        }));
        b.frames(R.BACKGROUND, Level4Room.WIDTH, Level4Room.HEIGHT, (c, _) => Level4Room.paint(c));

        b.frames(R.CAR, Level4Toys.CAR_WIDTH, Level4Toys.CAR_HEIGHT, (c, _) => Level4Toys.carBody(c));
        b.frames(R.CAR_DUST, Level4Toys.DUST_SIZE, Level4Toys.DUST_SIZE, (c, _) => Level4Toys.dust(c));
        b.frames(R.CAR_BOTTOM, Level4Toys.BOTTOM_WIDTH, Level4Toys.BOTTOM_HEIGHT, (c, _) => Level4Toys.bottom(c));
        b.frames(R.CAR_WHEEL, Level4Toys.WHEEL_SIZE, Level4Toys.WHEEL_SIZE, (c, _) => Level4Toys.wheel(c));
        b.frames(R.CAR_HAND, Level4Toys.HAND_SIZE, Level4Toys.HAND_SIZE, (c, _) => Level4Toys.handFitted(c));
        b.frames(R.CAR_HAND_ITEM, Level4Toys.HAND_ITEM_WIDTH, Level4Toys.HAND_ITEM_HEIGHT, (c, _) => Level4Toys.handItem(c));

        SKRect leaf = leafRect;
        // The wheel's centre is moved from room to leaf coordinates, so the leaf's art stays under
        // the separately drawn DOOR_MIDDLE.
        var wheel = new SKPoint(ElementDoor.MIDDLE_CENTRE.X - leaf.Left, ElementDoor.MIDDLE_CENTRE.Y - leaf.Top);
        b.frames(R.DOOR, Level4Door.LEAF_WIDTH, Level4Door.LEAF_HEIGHT, (c, _) => Level4Door.leaf(c, wheel));
        // The same leaf rectangle, now relative to the back's sprite, places the doorway exactly
        // behind the shut leaf.
        var opening = SKRect.Create(leaf.Left - ElementDoor.BACK_POSITION.X, leaf.Top - ElementDoor.BACK_POSITION.Y, leaf.Width, leaf.Height);
        b.frames(R.DOOR_BACK, Level4Door.BACK_WIDTH, Level4Door.BACK_HEIGHT, (c, _) => Level4Door.back(c, opening));
        b.frames(R.DOOR_STICK1, Level4Door.STICK1_WIDTH, Level4Door.STICK1_HEIGHT, (c, _) => Level4Door.stick(c, Level4Door.STICK1_WIDTH, Level4Door.STICK1_HEIGHT));
        b.frames(R.DOOR_STICK2, Level4Door.STICK2_WIDTH, Level4Door.STICK2_HEIGHT, (c, _) => Level4Door.stick(c, Level4Door.STICK2_WIDTH, Level4Door.STICK2_HEIGHT));
        b.frames(R.DOOR_MIDDLE, Level4Door.MIDDLE_SIZE, Level4Door.MIDDLE_SIZE, (c, _) => Level4Door.middle(c));
        for (int i = 0; i < R.LOCKS.Length; i++)
        {
            // The painters capture this copy rather than i, because one i is shared by all turns
            // of a for loop and would have moved on if a painter ran later.
            int number = i + 1;
            var (w, h) = lockSize(i);
            // Locks numbered up to keyCount are padlocks and the rest are code locks. Both get
            // true for frame 1 only, which selects their second look. Index i must mean the same
            // lock in R.LOCKS and ElementDoor.LOCKS.
            if (number > S.keyCount) b.frames(R.LOCKS[i], w, h, (c, f) => Level4Door.codeLock(c, w, h, f == 1));
            else b.frames(R.LOCKS[i], w, h, (c, f) => S.padlock(c, number, w, h, f == 1));
        }

        foreach (AtlasRegion region in R.WALL_PICS)
        {
            // The picture number is whatever follows the first three characters of the region's
            // name, so "pic8" gives 8. Parsing throws if the rest is not a number, and the lookup
            // below throws for a picture without a size, such as 7.
            int picture = int.Parse(region.name[3..], System.Globalization.CultureInfo.InvariantCulture);
            var (w, h) = WALL_PICTURES[picture];
            // ROWS counts from 0, so picture 9 is row 8, the row codeInPicture9 also uses.
            WallPictures.Row row = WallPictures.ROWS[picture - 1];
            Vector2 lamp = row.lampPosition - row.picturePosition;
            b.frames(region, w, h, (c, _) =>
            {
                Level4WallPictures.framed(c, picture, w, h, lamp, Level4WallPictures.imageOf(picture));
                if (picture == 9) Level4WallPictures.code(c, codeInPicture9, Level4Constants.LOCK_12_CODE);
            });
        }
        // The painter reads this bitmap, so the tiles have to be drawn before the block ends and
        // disposes it.
        using (SKBitmap tiles = Level4Puzzles.rotate(Level4Puzzles.ROTATE_WALL_TILE))
        {
            b.frames(R.WALL_PIC7, Level4Puzzles.ROTATE_WALL_TILE, Level4Puzzles.ROTATE_WALL_TILE,
                (c, f) => Level4Puzzles.drawTile(c, tiles, f, Level4Puzzles.ROTATE_WALL_TILE));
        }
        Vector2 window = WallPictures.ROWS[6].picturePosition - WallPictures.ROTATE_FRAME_POSITION;
        // With five columns of 46 pixel tiles the window is 230 wide. The same value serves as its
        // height, so the grid must have as many rows as columns.
        int grid = Level4Puzzles.ROTATE_WALL_TILE * ModelPic7.WIDTH;
        b.frames(R.PIC7_FRAME, PIC7_FRAME_WIDTH, PIC7_FRAME_HEIGHT,
            (c, _) => Level4WallPictures.rotateFrame(c, PIC7_FRAME_WIDTH, PIC7_FRAME_HEIGHT, SKRect.Create(window.X, window.Y, grid, grid)));
        b.frames(R.PLANE, Level4Toys.PLANE_WIDTH, Level4Toys.PLANE_HEIGHT, (c, _) => Level4Toys.plane(c));
        b.frames(R.PLANE_VINT, Level4Toys.VINT_SIZE, Level4Toys.VINT_SIZE, (c, _) => Level4Toys.vint(c));
    }
}

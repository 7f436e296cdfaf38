namespace TwelveDoors.graphics;

/// <summary>
/// Level 3's two atlases, the room "level3_0/images" and the puzzles "level3_miniGames/images": the names and grids
/// the code cuts. Points are the top-left corners the code draws at unless a pivot is named; room points are offsets
/// from the element's screen x and y 0, puzzle points from (canvas middle, 0). The tables the art agrees with are the
/// level's own: Level3.ELEMENTS, level3.ElementDoor, ElementPic1 .. ElementPic10, ElementTable, ElementStatue,
/// MiniGamePicK (circles, patch points, copies), ModelPic4.ZONES, ModelPic1 and Level3Constants.LOCK_12_CODE.
/// </summary>
public static class Level3AtlasRegions
{
    public const string ROOM_ATLAS = "level3_0/images";
    public const string MINI_GAMES_ATLAS = "level3_miniGames/images";

    /// <summary>Inventory icons, frames 100 x 100: K − 1 is key K (1 .. 11), 11 the sword, 12 the statue's head.</summary>
    public static readonly AtlasRegion INVENTORY = new("level3_inventory", 5, 3);

    /// <summary>Things lying on the floor, frames 60 x 60 drawn by the middle of their bottom edge: K − 1 key K, 11 the head, 12 a pennant.</summary>
    public static readonly AtlasRegion DD_ITEMS = new("level3_dd_items", 5, 3);

    /// <summary>The castle hall's stone wall and flagged floor, 1024 x 640, seamless left to right; the floor line is y 630.</summary>
    public static readonly AtlasRegion BACKGROUND = new("background", 1, 1);

    /// <summary>The exit door's leaf, hinged on its right edge at (132, 147).</summary>
    public static readonly AtlasRegion DOOR = new("door", 1, 1);

    /// <summary>The arched doorway behind the leaf, at (−164, 128).</summary>
    public static readonly AtlasRegion DOOR_BACK = new("door_back", 1, 1);

    /// <summary>Iron bars: stick1 across locks 1 .. 3 and 4 .. 6, stick2 across 9 .. 11, stick3 slanted up from 7 to 8.</summary>
    public static readonly AtlasRegion DOOR_STICK1 = new("door_stick1", 1, 1);

    public static readonly AtlasRegion DOOR_STICK2 = new("door_stick2", 1, 1);
    public static readonly AtlasRegion DOOR_STICK3 = new("door_stick3", 1, 1);

    /// <summary>Locks 1 .. 12, frame 0 closed and 1 open, each centred on its circle; 12 is the code lock.</summary>
    public static readonly AtlasRegion[] LOCKS = Enumerable.Range(1, 12).Select(k => new AtlasRegion("lock" + k, 2, 1)).ToArray();

    /// <summary>Picture 1's tiles on the wall, 350 x 350 cut 5 x 5, and its frame at (−212, 77).</summary>
    public static readonly AtlasRegion WALL_PIC1 = new("pic1", 5, 5);

    public static readonly AtlasRegion PIC1_FRAME = new("pic1_frame", 1, 1);

    /// <summary>The still wall pictures, small copies of their puzzles in frames.</summary>
    public static readonly AtlasRegion[] WALL_PICS =
    {
        new("pic2", 1, 1), new("pic3", 1, 1), new("pic4", 1, 1), new("pic5", 1, 1), new("pic6", 1, 1), new("pic8", 1, 1),
        new("pic9", 1, 1), new("pic10", 1, 1),
    };

    /// <summary>The five sorting items (frame = colour), in both atlases: small on the wall, large in the puzzle.</summary>
    public static readonly AtlasRegion PIC4_ITEMS = new("pic4_items", 5, 1);

    /// <summary>The turning picture, drawn centred on its pin: frame 0 as it hangs, frame 1 lit, shown while it stands upright.</summary>
    public static readonly AtlasRegion WALL_PIC7 = new("pic7", 2, 1);

    public static readonly AtlasRegion STATUE = new("statue", 1, 1);
    public static readonly AtlasRegion STATUE_HAND = new("statue_hand", 1, 1);
    public static readonly AtlasRegion STATUE_HEAD = new("statue_head", 1, 1);
    public static readonly AtlasRegion STATUE_SWORD = new("statue_sword", 1, 1);
    public static readonly AtlasRegion TABLE = new("table", 1, 1);
    public static readonly AtlasRegion TABLE_BOX = new("table_box", 1, 1);
    public static readonly AtlasRegion TABLE_BOX_TOP = new("table_box_top", 1, 1);
    public static readonly AtlasRegion TABLE_SWORD = new("table_sword", 1, 1);

    public static readonly AtlasCatalogue ROOM = new(ROOM_ATLAS,
        new[] { INVENTORY, DD_ITEMS, BACKGROUND, DOOR, DOOR_BACK, DOOR_STICK1, DOOR_STICK2, DOOR_STICK3 }
        .Concat(LOCKS).Append(WALL_PIC1).Append(PIC1_FRAME).Concat(WALL_PICS).Append(PIC4_ITEMS).Append(WALL_PIC7)
        .Concat(new[] { STATUE, STATUE_HAND, STATUE_HEAD, STATUE_SWORD, TABLE, TABLE_BOX, TABLE_BOX_TOP, TABLE_SWORD })
        .ToArray());

    public static readonly AtlasRegion ELOCK_BG = new("big_elock_bg", 1, 1);
    public static readonly AtlasRegion ELOCK_BUTTONS = new("big_elock_buttons", 1, 1);
    public static readonly AtlasRegion ELOCK_LIGHTS = new("big_elock_lights", 2, 1);
    public static readonly AtlasRegion ELOCK_LIGHT_BG = new("big_elock_light_bg", 1, 1);

    /// <summary>The differences pictures (each drawn twice), the search picture and the sorting picture.</summary>
    public static readonly AtlasRegion[] PUZZLE_PICS =
    {
        new("pic2", 1, 1), new("pic3", 1, 1), new("pic5", 1, 1), new("pic6", 1, 1), new("pic8", 1, 1), new("pic9", 1, 1),
        new("pic10", 1, 1), new("pic4", 1, 1),
    };

    /// <summary>The turning picture, 505 x 505 cut 5 x 5 (101 x 101 tiles), its grid's top-left at (−253, 70).</summary>
    public static readonly AtlasRegion PUZZLE_PIC1 = new("pic1", 5, 5);

    /// <summary>Differences per picture: patches "picK_1" .. "picK_n".</summary>
    public static readonly (int picture, int count)[] PATCH_COUNTS = { (2, 10), (3, 11), (5, 12), (6, 10), (8, 10), (9, 11) };

    /// <summary>The differences' patches and the search picture's ten objects "pic10_1" .. "pic10_10" (64 x 64 icons).</summary>
    public static IEnumerable<AtlasRegion> PATCHES()
    {
        foreach (var (picture, count) in PATCH_COUNTS)
        {
            for (int n = 1; n <= count; n++) yield return new AtlasRegion("pic" + picture + "_" + n, 1, 1);
        }
        for (int n = 1; n <= 10; n++) yield return new AtlasRegion("pic10_" + n, 1, 1);
    }

    /// <summary>
    /// Patch "picK_N" of a level 3 picture reaches from its top-left point to the far (right and lower) edges of its
    /// difference's circles on the right copy, where the right copy's circles lie at x > 0.
    /// </summary>
    public static (int width, int height) patchSize((int id, int x, int y, int radius)[] circles, int difference, System.Numerics.Vector2 point)
    {
        int right = int.MinValue, bottom = int.MinValue;
        foreach (var (id, x, y, r) in circles)
        {
            if (id != difference || x <= 0) continue;
            right = System.Math.Max(right, x + r);
            bottom = System.Math.Max(bottom, y + r);
        }
        if (right == int.MinValue) return (0, 0);
        return ((int)(right - point.X), (int)(bottom - point.Y));
    }

    public static readonly AtlasCatalogue MINI_GAMES = new(MINI_GAMES_ATLAS,
        new[] { ELOCK_BG, ELOCK_BUTTONS, ELOCK_LIGHTS, ELOCK_LIGHT_BG }
        .Concat(PUZZLE_PICS).Append(PUZZLE_PIC1).Append(PIC4_ITEMS).Concat(PATCHES()).ToArray());
}

namespace TwelveDoors.graphics;

// ---- Level 10: the room atlas "level10_0/images" and the puzzle atlas "level10_miniGames/images" ----
// Sizes are in pixels; points are where the code draws a region (top-left unless a pivot is named), room points from
// the element's screen x and y 0, puzzle points from (canvas middle, 0). The tables the art agrees with are the
// level's own: Level10.ELEMENTS, level10.ElementDoor, ElementPic1 .. ElementPic10, ElementPalm, ElementSun,
// MiniGamePic1 .. MiniGamePic10, ModelPic5, ModelPic10, Level10Constants (LOCK_12_CODE, KEY_MARKS).
public static class Level10AtlasRegions
{
    public const string LEVEL10_ROOM_ATLAS = "level10_0/images";
    public const string LEVEL10_MINI_GAMES_ATLAS = "level10_miniGames/images";

    /// <summary>Inventory icons, 500 x 300 (frames 100 x 100): frames 0 .. 9 keys 1 .. 10, 10 the palm's key.</summary>
    public static readonly AtlasRegion LEVEL10_INVENTORY = new("level10_inventory", 5, 3);

    /// <summary>Items on the floor, 300 x 180 (frames 60 x 60, drawn by their bottom middle): frame K − 1 key K, 10 the palm's key; 13 a banner, never drawn.</summary>
    public static readonly AtlasRegion LEVEL10_DD_ITEMS = new("level10_dd_items", 5, 3);

    /// <summary>The beach hut's wall and floor, seamless left to right; coconuts roll on y 550, items land on y 630.</summary>
    public static readonly AtlasRegion LEVEL10_BACKGROUND = new("background", 1, 1);

    /// <summary>The leaf, 293 x 440, drawn by its hinge at (124, 121), 0.07 of its width in from its right edge, so that it stands centred on its circles.</summary>
    public static readonly AtlasRegion LEVEL10_DOOR = new("door", 1, 1);

    /// <summary>The doorway round the leaf, at (−247, 5).</summary>
    public static readonly AtlasRegion LEVEL10_DOOR_BACK = new("door_back", 1, 1);

    /// <summary>The bar under a row of locks, at (−153, 238), (88, 284), (−170, 404) and (105, 395).</summary>
    public static readonly AtlasRegion LEVEL10_DOOR_STICK = new("door_stick", 1, 1);

    /// <summary>Locks in the field order 1, 10, 11, 12, 2 .. 9, each 2 x 1 (0 shut, 1 open), centred on its circle: 2 × (circle centre − draw point).</summary>
    public static readonly AtlasRegion[] LEVEL10_LOCKS = new[] { 1, 10, 11, 12, 2, 3, 4, 5, 6, 7, 8, 9 }.Select(k => new AtlasRegion("lock" + k, 2, 1)).ToArray();

    /// <summary>
    /// The still wall pictures by top-left corner (each a small copy of its puzzle in a frame, with room for the lamp):
    /// pic1, pic2, pic4, pic6, pic8 264 x 324, pic3 326 x 236, pic7 356 x 262, pic9 334 x 258.
    /// </summary>
    public static readonly Dictionary<int, (int width, int height)> WALL_SIZES = new()
    {
        [1] = (264, 324), [2] = (264, 324), [3] = (326, 236), [4] = (264, 324), [6] = (264, 324), [7] = (356, 262), [8] = (264, 324), [9] = (334, 258),
    };

    public static IEnumerable<AtlasRegion> LEVEL10_WALL_PICS() => WALL_SIZES.Keys.Order().Select(k => new AtlasRegion("pic" + k, 1, 1));

    public const int WALL_SWAP_TILE = 49, WALL_ROTATE_TILE = 40;

    /// <summary>Picture 5 on the wall: 196 x 196 cut 4 x 4 from (−98, 187), framed 256 x 264 at (−128, 153).</summary>
    public static readonly AtlasRegion LEVEL10_WALL_PIC5 = new("pic5", 4, 4);

    public static readonly AtlasRegion LEVEL10_WALL_PIC5_FRAME = new("pic5_frame", 1, 1);

    /// <summary>Picture 10 on the wall: 200 x 200 cut 5 x 5 (tiles drawn centred from (−100, 185)), framed 256 x 270 at (−128, 150).</summary>
    public static readonly AtlasRegion LEVEL10_WALL_PIC10 = new("pic10", 5, 5);

    public static readonly AtlasRegion LEVEL10_WALL_PIC10_FRAME = new("pic10_frame", 1, 1);

    /// <summary>The sun, 150 x 150, drawn by pivot (0.48, 0.5) on its centre; its rope, 24 x 200 (190 long at scale 1), hung by pivot (0.5, 0.05).</summary>
    public static readonly AtlasRegion LEVEL10_SUN = new("sun", 1, 1);

    public static readonly AtlasRegion LEVEL10_SUN_ROPE = new("sun_rope", 1, 1);

    public const int SUN_SIZE = 150, ROPE_WIDTH = 24, ROPE_HEIGHT = 200;

    /// <summary>
    /// The palm: the cluster on the crown, 3 frames of 110 x 90 (three, two, one coconut) drawn centred; a coconut, 2
    /// frames 54 x 54 (whole, cracked) drawn centred; the planter round the foot, 160 x 90 at (−75, 421); the crown,
    /// 300 x 200, by pivot (0.5, 0.8) on the crown point; the three trunk segments standing by their bottom middle.
    /// </summary>
    public static readonly AtlasRegion LEVEL10_PALM_COCOSES = new("palm_cocoses", 3, 1);

    public static readonly AtlasRegion LEVEL10_PALM_COCOS = new("palm_cocos", 2, 1);
    public static readonly AtlasRegion LEVEL10_PALM_POD = new("palm_pod", 1, 1);
    public static readonly AtlasRegion LEVEL10_PALM_TOP = new("palm_top", 1, 1);
    public static readonly AtlasRegion[] LEVEL10_PALM_TRUNKS = { new("palm_trunk1", 1, 1), new("palm_trunk2", 1, 1), new("palm_trunk3", 1, 1) };

    public const int COCOSES_WIDTH = 110, COCOSES_HEIGHT = 90, COCOS_SIZE = 54, POD_WIDTH = 160, POD_HEIGHT = 90, TOP_WIDTH = 300, TOP_HEIGHT = 200;

    /// <summary>Trunk segment widths (foot first); each is its segment's length plus a little overlap into the next.</summary>
    public static readonly int[] TRUNK_WIDTHS = { 40, 34, 30 };

    public const int TRUNK_OVERLAP = 10;

    public static readonly AtlasCatalogue LEVEL10_ROOM = new(LEVEL10_ROOM_ATLAS,
        new[] { LEVEL10_INVENTORY, LEVEL10_DD_ITEMS, LEVEL10_BACKGROUND, LEVEL10_DOOR, LEVEL10_DOOR_BACK, LEVEL10_DOOR_STICK }
        .Concat(LEVEL10_LOCKS).Concat(LEVEL10_WALL_PICS())
        .Concat(new[]
        {
            LEVEL10_WALL_PIC5, LEVEL10_WALL_PIC5_FRAME, LEVEL10_WALL_PIC10, LEVEL10_WALL_PIC10_FRAME, LEVEL10_SUN, LEVEL10_SUN_ROPE,
            LEVEL10_PALM_COCOSES, LEVEL10_PALM_COCOS, LEVEL10_PALM_POD, LEVEL10_PALM_TOP,
        }).Concat(LEVEL10_PALM_TRUNKS).ToArray());

    /// <summary>The keypad: panel, key face, lamps and socket.</summary>
    public static readonly AtlasRegion[] LEVEL10_ELOCK =
    {
        new("big_elock_bg", 1, 1), new("big_elock_buttons", 1, 1), new("big_elock_lights", 2, 1), new("big_elock_light_bg", 1, 1),
    };

    /// <summary>
    /// The differences pictures, drawn twice unchanged at their copies' corners: pic1, pic2, pic6, pic8 315 x 390, pic4
    /// 310 x 390 ("frame3"), pic9 400 x 279 ("frame1", one copy above the other); the search pictures pic3 and pic7 620 x 430 ("frame4").
    /// </summary>
    public static readonly AtlasRegion[] LEVEL10_PUZZLE_PICS =
        new[] { 1, 2, 3, 4, 6, 7, 8, 9 }.Select(k => new AtlasRegion("pic" + k, 1, 1)).ToArray();

    /// <summary>The swapping picture 512 x 512 cut 4 x 4 from (−256, 66), and the turning picture 500 x 500 cut 5 x 5 from (−250, 70), both in the shared "frame5".</summary>
    public static readonly AtlasRegion LEVEL10_PUZZLE_PIC5 = new("pic5", 4, 4);

    public static readonly AtlasRegion LEVEL10_PUZZLE_PIC10 = new("pic10", 5, 5);

    public const int SWAP_TILE = 128, ROTATE_TILE = 100;

    /// <summary>Patches of the differences pictures and the objects of the search pictures: "picK_1" .. "picK_n".</summary>
    public static readonly (int picture, int count)[] LEVEL10_PATCH_COUNTS = { (1, 11), (2, 11), (3, 10), (4, 10), (6, 10), (7, 10), (8, 10), (9, 10) };

    public static IEnumerable<AtlasRegion> LEVEL10_PATCHES() =>
        LEVEL10_PATCH_COUNTS.SelectMany(p => Enumerable.Range(1, p.count).Select(n => new AtlasRegion("pic" + p.picture + "_" + n, 1, 1)));

    public static readonly AtlasCatalogue LEVEL10_MINI_GAMES = new(LEVEL10_MINI_GAMES_ATLAS,
        LEVEL10_ELOCK.Concat(LEVEL10_PUZZLE_PICS).Concat(new[] { LEVEL10_PUZZLE_PIC5, LEVEL10_PUZZLE_PIC10 }).Concat(LEVEL10_PATCHES()).ToArray());
}

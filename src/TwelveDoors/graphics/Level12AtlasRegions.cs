namespace TwelveDoors.graphics;

// ---- Level 12: the room atlas "level12_0/images" and the puzzle atlas "level12_miniGames/images" ----
// Sizes are in pixels; points are where the code draws a region (top-left unless centred), room points from the
// element's screen x and y 0, puzzle points from (canvas middle, 0). The tables the art agrees with are the level's
// own: Level12.ELEMENTS, level12.ElementDoor, ElementPic1 .. ElementPic10, ElementStatue, MiniGamePic1 ..
// MiniGamePic10, MiniGamePaper, ModelPic5, ModelPic9, Level12Constants (LOCK_12_CODE, KEY_MARKS).
public static class Level12AtlasRegions
{
    public const string LEVEL12_ROOM_ATLAS = "level12_0/images";
    public const string LEVEL12_MINI_GAMES_ATLAS = "level12_miniGames/images";

    /// <summary>Inventory icons (frames 100 x 100): frames 0 .. 9 keys 1 .. 10, 10 the statue's key, 11 .. 15 statue parts 1 .. 5, 16 the whole statue.</summary>
    public static readonly AtlasRegion LEVEL12_INVENTORY = new("level12_inventory", 5, 4);

    /// <summary>Items lying on the floor (frames 60 x 60, drawn by their bottom middle): frame K − 1 key K, 11 the fallen paper; 10 and 12 never drawn.</summary>
    public static readonly AtlasRegion LEVEL12_DD_ITEMS = new("level12_dd_items", 5, 3);

    /// <summary>The hall's wall and floor, 954 x 640 (five tiles make the strip), seamless left to right; items land on y 630.</summary>
    public static readonly AtlasRegion LEVEL12_BACKGROUND = new("background", 1, 1);

    /// <summary>The leaf, 240 x 450, hinged on its right edge: its top-right corner at (110, 136).</summary>
    public static readonly AtlasRegion LEVEL12_DOOR = new("door", 1, 1);

    /// <summary>The marble doorway round the leaf, 354 x 530 at (−177, 85).</summary>
    public static readonly AtlasRegion LEVEL12_DOOR_BACK = new("door_back", 1, 1);

    /// <summary>A golden rail, 150 x 60, behind locks 1 .. 3 at (−165, 270), 4 .. 6 at (−171, 417) and 7 .. 9 at (75, 364).</summary>
    public static readonly AtlasRegion LEVEL12_DOOR_STICK1 = new("door_stick1", 1, 1);

    /// <summary>An upright golden post, 30 x 110, between locks 10 and 11 at (−15, 94).</summary>
    public static readonly AtlasRegion LEVEL12_DOOR_STICK2 = new("door_stick2", 1, 1);

    /// <summary>Locks 1 .. 12, 2 x 1 (0 closed, 1 open); each frame is centred on its circle, so its size is 2 × (circle centre − draw point).</summary>
    public static readonly AtlasRegion[] LEVEL12_LOCKS = Enumerable.Range(1, 12).Select(k => new AtlasRegion("lock" + k, 2, 1)).ToArray();

    /// <summary>
    /// The still wall pictures by top-left corner (small copies of their puzzles in frames, with room for the lamp):
    /// pic1, pic4, pic6 270 x 330, pic2 270 x 320, pic7 270 x 300, pic8 270 x 290, pic3 282 x 210, pic10 356 x 250.
    /// </summary>
    public static readonly Dictionary<int, (int width, int height)> WALL_SIZES = new()
    {
        [1] = (270, 330), [2] = (270, 320), [3] = (282, 210), [4] = (270, 330), [6] = (270, 330), [7] = (270, 300), [8] = (270, 290), [10] = (356, 250),
    };

    public static IEnumerable<AtlasRegion> LEVEL12_WALL_PICS() => WALL_SIZES.Keys.Order().Select(k => new AtlasRegion("pic" + k, 1, 1));

    /// <summary>Picture 5 on the wall: 200 x 200 cut 5 x 5 (tiles drawn centred from (−100, 193)), framed 262 x 266 at (−131, 160).</summary>
    public static readonly AtlasRegion LEVEL12_WALL_PIC5 = new("pic5", 5, 5);

    public static readonly AtlasRegion LEVEL12_WALL_PIC5_FRAME = new("pic5_frame", 1, 1);

    /// <summary>Picture 9 on the wall: 185 x 185 cut 5 x 5 from (−92, 190), framed 250 x 252 at (−125, 157).</summary>
    public static readonly AtlasRegion LEVEL12_WALL_PIC9 = new("pic9", 5, 5);

    public static readonly AtlasRegion LEVEL12_WALL_PIC9_FRAME = new("pic9_frame", 1, 1);

    public const int WALL_ROTATE_TILE = 40, WALL_SWAP_TILE = 37;

    /// <summary>The paper tucked behind picture 3's right edge, 44 x 64 at (123, 239); its corner shows round (135, 270).</summary>
    public static readonly AtlasRegion LEVEL12_PIC3_PAPER = new("pic3_paper", 1, 1);

    /// <summary>The pedestal, 258 x 80 at (−129, 550); the stack stands on it from y 555.</summary>
    public static readonly AtlasRegion LEVEL12_STATUE_BOTTOM = new("statue_bottom", 1, 1);

    /// <summary>
    /// The statue's parts by part index, each drawn centred on its slot and as tall as its height in
    /// ElementStatue.BLOCK_HEIGHT: part 1 the plinth block (130 wide), 2 the legs (110), 3 the belly (100), 4 the
    /// head (2 frames, 120 wide: 1 asleep while the statue is not whole, 0 awake), 5 the crown (120).
    /// </summary>
    public static readonly AtlasRegion[] LEVEL12_STATUE_PARTS =
    {
        new("statue_part1", 1, 1), new("statue_part2", 1, 1), new("statue_part3", 1, 1), new("statue_part4", 2, 1), new("statue_part5", 1, 1),
    };

    public static readonly int[] STATUE_PART_WIDTHS = { 130, 110, 100, 120, 120 };

    /// <summary>The shadow under part 5 at picture 8's foot, 180 x 30 at (−17, 540).</summary>
    public static readonly AtlasRegion LEVEL12_STATUE_SHADOW = new("statue_shadow", 1, 1);

    /// <summary>The statue's key, 52 x 80 at (−109, 160), beside the crown (over its circle round (−90, 195)).</summary>
    public static readonly AtlasRegion LEVEL12_STATUE_KEY = new("statue_key", 1, 1);

    public static readonly AtlasCatalogue LEVEL12_ROOM = new(LEVEL12_ROOM_ATLAS,
        new[] { LEVEL12_INVENTORY, LEVEL12_DD_ITEMS, LEVEL12_BACKGROUND, LEVEL12_DOOR, LEVEL12_DOOR_BACK, LEVEL12_DOOR_STICK1, LEVEL12_DOOR_STICK2 }
        .Concat(LEVEL12_LOCKS).Concat(LEVEL12_WALL_PICS())
        .Concat(new[] { LEVEL12_WALL_PIC5, LEVEL12_WALL_PIC5_FRAME, LEVEL12_WALL_PIC9, LEVEL12_WALL_PIC9_FRAME, LEVEL12_PIC3_PAPER, LEVEL12_STATUE_BOTTOM })
        .Concat(LEVEL12_STATUE_PARTS).Concat(new[] { LEVEL12_STATUE_SHADOW, LEVEL12_STATUE_KEY })
        .ToArray());

    /// <summary>The keypad: panel, key face, lamps and socket.</summary>
    public static readonly AtlasRegion[] LEVEL12_ELOCK =
    {
        new("big_elock_bg", 1, 1), new("big_elock_buttons", 1, 1), new("big_elock_lights", 2, 1), new("big_elock_light_bg", 1, 1),
    };

    /// <summary>
    /// The differences pictures, drawn twice unchanged at their copies' corners: pic1, pic2, pic4, pic6 315 x 390
    /// ("frame3"), pic7 and pic8 315 x 345 ("frame2"); the search pictures pic3 and pic10 620 x 430 ("frame4").
    /// </summary>
    public static readonly AtlasRegion[] LEVEL12_PUZZLE_PICS = new[] { 1, 2, 3, 4, 6, 7, 8, 10 }.Select(k => new AtlasRegion("pic" + k, 1, 1)).ToArray();

    /// <summary>The turning picture cut 5 x 5 at (−250, 70) and the swapping picture cut 5 x 5 at (−252, 71), both in the shared "frame5".</summary>
    public static readonly AtlasRegion LEVEL12_PUZZLE_PIC5 = new("pic5", 5, 5);

    public static readonly AtlasRegion LEVEL12_PUZZLE_PIC9 = new("pic9", 5, 5);

    public const int ROTATE_TILE = 101, SWAP_TILE = 102;

    /// <summary>The paper's close-up, 280 x 240 at (−140, 190), with the code written on it at y 290.</summary>
    public static readonly AtlasRegion LEVEL12_BIG_PAPER = new("big_paper", 1, 1);

    /// <summary>Patches of the differences pictures and the objects of the search pictures: "picK_1" .. "picK_n".</summary>
    public static readonly (int picture, int count)[] LEVEL12_PATCH_COUNTS = { (1, 10), (2, 10), (3, 10), (4, 15), (6, 11), (7, 10), (8, 13), (10, 10) };

    public static IEnumerable<AtlasRegion> LEVEL12_PATCHES() =>
        LEVEL12_PATCH_COUNTS.SelectMany(p => Enumerable.Range(1, p.count).Select(n => new AtlasRegion("pic" + p.picture + "_" + n, 1, 1)));

    public static readonly AtlasCatalogue LEVEL12_MINI_GAMES = new(LEVEL12_MINI_GAMES_ATLAS,
        LEVEL12_ELOCK.Concat(LEVEL12_PUZZLE_PICS).Concat(new[] { LEVEL12_PUZZLE_PIC5, LEVEL12_PUZZLE_PIC9, LEVEL12_BIG_PAPER })
        .Concat(LEVEL12_PATCHES()).ToArray());
}

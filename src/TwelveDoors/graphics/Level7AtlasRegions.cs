namespace TwelveDoors.graphics;

// ---- Level 7: the room atlas "level7_0/images" and the puzzle atlas "level7_miniGames/images" ----
// Points are where the code draws a region (top-left unless a pivot is named), room points from the element's
// screen x and y 0, puzzle points from (canvas middle, 0). The tables the art agrees with are the level's own:
// Level7.ELEMENTS, level7.ElementDoor, ElementPic1 .. ElementPic10, ElementCorn, MiniGamePic1 .. MiniGamePic10,
// MiniGamePaperCode, ModelPic4, ModelPic10, Level7Constants (LOCK_12_CODE, KEY_MARKS).
public static class Level7AtlasRegions
{
    public const string LEVEL7_ROOM_ATLAS = "level7_0/images";
    public const string LEVEL7_MINI_GAMES_ATLAS = "level7_miniGames/images";

    /// <summary>Inventory icons (frames 100 x 100): frames 0 .. 10 keys 1 .. 11.</summary>
    public static readonly AtlasRegion LEVEL7_INVENTORY = new("level7_inventory", 5, 3);

    /// <summary>Items lying on the floor (frames 60 x 60, drawn by their bottom middle): frame K − 1 key K, 10 the paper, 11 a banner never drawn.</summary>
    public static readonly AtlasRegion LEVEL7_DD_ITEMS = new("level7_dd_items", 5, 3);

    /// <summary>The loft's wall and floor, seamless left to right; items land on y 630.</summary>
    public static readonly AtlasRegion LEVEL7_BACKGROUND = new("background", 1, 1);

    /// <summary>The picket fence band, seamless left to right, tiled from y 430 in front of the wall.</summary>
    public static readonly AtlasRegion LEVEL7_BG_FENCE = new("bg_fence", 1, 1);

    /// <summary>The door's leaf, hinged on its right edge: its top-right corner at (119, 138).</summary>
    public static readonly AtlasRegion LEVEL7_DOOR = new("door", 1, 1);

    /// <summary>The doorway behind the leaf, at (−157, 133).</summary>
    public static readonly AtlasRegion LEVEL7_DOOR_BACK = new("door_back", 1, 1);

    /// <summary>A rail under a row of locks, at (−157, 208), (−157, 402) and (76, 310).</summary>
    public static readonly AtlasRegion LEVEL7_DOOR_STICK1 = new("door_stick1", 1, 1);

    /// <summary>The rail over the doorway holding locks 9, 10 and 11, at (−18, 119).</summary>
    public static readonly AtlasRegion LEVEL7_DOOR_STICK2 = new("door_stick2", 1, 1);

    /// <summary>Locks 1 .. 12, 2 x 1 (0 closed, 1 open); each frame is centred on its circle, so its size is 2 × (circle centre − draw point).</summary>
    public static readonly AtlasRegion[] LEVEL7_LOCKS = Enumerable.Range(1, 12).Select(k => new AtlasRegion("lock" + k, 2, 1)).ToArray();

    /// <summary>The framed still pictures on the wall (small copies of their puzzles) by top-left corner.</summary>
    public static readonly AtlasRegion[] LEVEL7_WALL_PICS =
    {
        new("pic1", 1, 1), new("pic2", 1, 1), new("pic3", 1, 1), new("pic5", 1, 1), new("pic6", 1, 1),
        new("pic7", 1, 1), new("pic8", 1, 1), new("pic9", 1, 1),
    };

    /// <summary>Picture 4 on the wall cut 4 x 4, from (−90, 170), and its frame at (−134, 124).</summary>
    public static readonly AtlasRegion LEVEL7_WALL_PIC4 = new("pic4", 4, 4);

    public static readonly AtlasRegion LEVEL7_PIC4_FRAME = new("pic4_frame", 1, 1);

    /// <summary>Picture 10 on the wall cut 5 x 5, tiles centred from (−102, 155), and its frame at (−134, 124).</summary>
    public static readonly AtlasRegion LEVEL7_WALL_PIC10 = new("pic10", 5, 5);

    public static readonly AtlasRegion LEVEL7_PIC10_FRAME = new("pic10_frame", 1, 1);

    /// <summary>The paper tucked behind picture 6, at (0, 79); its corner shows above the frame round (38, 102).</summary>
    public static readonly AtlasRegion LEVEL7_PIC6_PAPER = new("pic6_paper", 1, 1);

    /// <summary>The cob's stand at (−148, 478); one kernel, drawn centred; the key inside the cob at (−58, 147).</summary>
    public static readonly AtlasRegion LEVEL7_CORN_BASE = new("corn_base", 1, 1);

    public static readonly AtlasRegion LEVEL7_CORN_SINGLE = new("corn_single", 1, 1);
    public static readonly AtlasRegion LEVEL7_CORN_KEY = new("corn_key", 1, 1);

    public static readonly AtlasCatalogue LEVEL7_ROOM = new(LEVEL7_ROOM_ATLAS,
        new[] { LEVEL7_INVENTORY, LEVEL7_DD_ITEMS, LEVEL7_BACKGROUND, LEVEL7_BG_FENCE, LEVEL7_DOOR, LEVEL7_DOOR_BACK, LEVEL7_DOOR_STICK1, LEVEL7_DOOR_STICK2 }
        .Concat(LEVEL7_LOCKS).Concat(LEVEL7_WALL_PICS)
        .Concat(new[] { LEVEL7_WALL_PIC4, LEVEL7_PIC4_FRAME, LEVEL7_WALL_PIC10, LEVEL7_PIC10_FRAME, LEVEL7_PIC6_PAPER, LEVEL7_CORN_BASE, LEVEL7_CORN_SINGLE, LEVEL7_CORN_KEY })
        .ToArray());

    /// <summary>The keypad: panel, key face, lamps and socket.</summary>
    public static readonly AtlasRegion[] LEVEL7_ELOCK =
    {
        new("big_elock_bg", 1, 1), new("big_elock_buttons", 1, 1), new("big_elock_lights", 2, 1), new("big_elock_light_bg", 1, 1),
    };

    /// <summary>
    /// The differences pictures, drawn twice unchanged at their copies' corners: pic1, pic3, pic5 .. pic8 315 x 390
    /// ("frame3"), pic9 400 x 279 ("frame1", one copy above the other); the search picture pic2 620 x 430 ("frame4").
    /// </summary>
    public static readonly AtlasRegion[] LEVEL7_PUZZLE_PICS =
    {
        new("pic1", 1, 1), new("pic2", 1, 1), new("pic3", 1, 1), new("pic5", 1, 1), new("pic6", 1, 1), new("pic7", 1, 1), new("pic8", 1, 1), new("pic9", 1, 1),
    };

    /// <summary>The swapping picture cut 4 x 4 at (−241, 84) in its frame at (−285, 36); the turning picture cut 5 x 5 at (−259, 66) in "frame5".</summary>
    public static readonly AtlasRegion LEVEL7_PUZZLE_PIC4 = new("pic4", 4, 4);

    public static readonly AtlasRegion LEVEL7_PUZZLE_PIC4_FRAME = new("pic4_frame", 1, 1);
    public static readonly AtlasRegion LEVEL7_PUZZLE_PIC10 = new("pic10", 5, 5);

    /// <summary>The paper's close-up, at (−140, 190), with the code written on it at y 290.</summary>
    public static readonly AtlasRegion LEVEL7_BIG_PAPER = new("big_paper", 1, 1);

    /// <summary>Patches of the differences pictures and the objects of the search picture: "picK_1" .. "picK_n".</summary>
    public static readonly (int picture, int count)[] LEVEL7_PATCH_COUNTS = { (1, 12), (2, 10), (3, 11), (5, 11), (6, 10), (7, 11), (8, 12), (9, 12) };

    public static IEnumerable<AtlasRegion> LEVEL7_PATCHES() =>
        LEVEL7_PATCH_COUNTS.SelectMany(p => Enumerable.Range(1, p.count).Select(n => new AtlasRegion("pic" + p.picture + "_" + n, 1, 1)));

    public static readonly AtlasCatalogue LEVEL7_MINI_GAMES = new(LEVEL7_MINI_GAMES_ATLAS,
        LEVEL7_ELOCK.Concat(LEVEL7_PUZZLE_PICS)
        .Concat(new[] { LEVEL7_PUZZLE_PIC4, LEVEL7_PUZZLE_PIC4_FRAME, LEVEL7_PUZZLE_PIC10, LEVEL7_BIG_PAPER })
        .Concat(LEVEL7_PATCHES()).ToArray());
}

namespace TwelveDoors.graphics;

// ---- Level 9: the room atlas "level9_0/images" and the puzzle atlas "level9_miniGames/images" ----
// Sizes are in pixels; points are where the code draws a region (top-left unless centred), room points from the
// element's screen x and y 0, puzzle points from (canvas middle, 0). The tables the art agrees with are the level's
// own: Level9.ELEMENTS, level9.ElementDoor, ElementPic1 .. ElementPic10, ElementGifts, ElementRockets,
// MiniGamePic1 .. MiniGamePic10, ModelPic5, ModelPic9, MiniGamePaperCode, Level9Constants (LOCK_12_CODE, KEY_MARKS).
public static class Level9AtlasRegions
{
    public const string LEVEL9_ROOM_ATLAS = AtlasRegions.LEVEL9_ROOM_ATLAS;
    public const string LEVEL9_MINI_GAMES_ATLAS = "level9_miniGames/images";

    /// <summary>Inventory icons, 500 x 300 (frames 100 x 100): frames 0 .. 10 keys 1 .. 11, 11 the lighter.</summary>
    public static readonly AtlasRegion LEVEL9_INVENTORY = new("level9_inventory", 5, 3);

    /// <summary>Items lying on the floor, 300 x 180 (frames 60 x 60, drawn by their bottom middle): K − 1 key K, 11 the lighter, 12 the folded paper, 13 a banner never drawn.</summary>
    public static readonly AtlasRegion LEVEL9_DD_ITEMS = new("level9_dd_items", 5, 3);

    /// <summary>The party room's wall and floor, 1000 x 640 (five tiles make the strip), seamless left to right.</summary>
    public static readonly AtlasRegion LEVEL9_BACKGROUND = new("background", 1, 1);

    /// <summary>The leaf, 220 x 460, hinged on its right edge: top-right corner at (109, 131).</summary>
    public static readonly AtlasRegion LEVEL9_DOOR = new("door", 1, 1);

    /// <summary>The frame round the doorway, 336 x 505 at (−169, 95).</summary>
    public static readonly AtlasRegion LEVEL9_DOOR_BACK = new("door_back", 1, 1);

    /// <summary>A ribbon across the door, 130 x 48, behind locks 1 .. 3 at (−154, 328), 4 .. 6 at (−145, 437), 7 .. 9 at (75, 364); an upright one, 30 x 130, behind 10 and 11 at (−15, 94).</summary>
    public static readonly AtlasRegion LEVEL9_DOOR_STICK1 = new("door_stick1", 1, 1);

    public static readonly AtlasRegion LEVEL9_DOOR_STICK2 = new("door_stick2", 1, 1);

    /// <summary>Locks in the field order 1, 10, 11, 12, 2 .. 9, each 2 x 1 (0 shut, 1 open), centred on its circle: 2 × (circle centre − draw point).</summary>
    public static readonly AtlasRegion[] LEVEL9_LOCKS = new[] { 1, 10, 11, 12, 2, 3, 4, 5, 6, 7, 8, 9 }.Select(k => new AtlasRegion("lock" + k, 2, 1)).ToArray();

    /// <summary>
    /// The still wall pictures by top-left corner, each a small copy of its puzzle in a frame with room for the lamp:
    /// pic1, pic4, pic6 270 x 330; pic2, pic8 264 x 316; pic3 320 x 240; pic7 360 x 246; pic10 360 x 254.
    /// </summary>
    public static readonly Dictionary<int, (int width, int height)> WALL_SIZES = new()
    {
        [1] = (270, 330), [2] = (264, 316), [3] = (320, 240), [4] = (270, 330), [6] = (270, 330), [7] = (360, 246), [8] = (264, 316), [10] = (360, 254),
    };

    /// <summary>Picture 5 on the wall: the board's small copy (its puzzle board shrunk 0.42 from (−146, 165)) in a frame 332 x 290 at (−164, 146).</summary>
    public static readonly AtlasRegion LEVEL9_WALL_PIC5 = new("pic5", 1, 1);

    /// <summary>Picture 5's pieces small (0.42 of the puzzle's), drawn centred on 0.42 of their puzzle points from (2, 157).</summary>
    public static readonly AtlasRegion[] LEVEL9_WALL_PIECES = Enumerable.Range(1, 10).Select(n => new AtlasRegion("pic5_" + n, 1, 1)).ToArray();

    public const float WALL_PIECE_SCALE = 0.42f;

    /// <summary>Picture 9 on the wall: 180 x 225 cut 4 x 5 from (−90, 183), framed 250 x 300 at (−125, 147).</summary>
    public static readonly AtlasRegion LEVEL9_WALL_PIC9 = new("pic9", 4, 5);

    public static readonly AtlasRegion LEVEL9_WALL_PIC9_FRAME = new("pic9_frame", 1, 1);

    public const int WALL_SWAP_TILE = 45;

    /// <summary>The gift pile's shadow 296 x 70 at (−148, 548) and its boxes at ElementGifts.BOXES: 98 x 132, 126 x 142, 76 x 78, 58 x 62, 94 x 84.</summary>
    public static readonly AtlasRegion LEVEL9_GIFTS_SHADOW = new("gifts_shadow", 1, 1);

    public static readonly AtlasRegion[] LEVEL9_GIFTS = Enumerable.Range(1, 5).Select(n => new AtlasRegion("gifts_" + n, 1, 1)).ToArray();

    public static readonly (int width, int height)[] GIFT_SIZES = { (98, 132), (126, 142), (76, 78), (58, 62), (94, 84) };

    public static readonly (int width, int height) GIFTS_SHADOW_SIZE = (296, 70);

    /// <summary>The rockets' table 230 x 154 at (−115, 476); the rockets 36 x 150 at ElementRockets.ROCKET_TABLE, fuse ends at their flame origins.</summary>
    public static readonly AtlasRegion LEVEL9_ROCKETS_TABLE = new("rockets_table", 1, 1);

    public static readonly AtlasRegion[] LEVEL9_ROCKETS = Enumerable.Range(1, 3).Select(n => new AtlasRegion("rockets_" + n, 1, 1)).ToArray();

    /// <summary>The fuse flame, 22 x 30, drawn centred and turned.</summary>
    public static readonly AtlasRegion LEVEL9_ROCKETS_FIRE = new("rockets_fire", 1, 1);

    /// <summary>Six confetti bits, 6 x 1 frames of 22 x 22, drawn centred and turned.</summary>
    public static readonly AtlasRegion LEVEL9_CONFETTI = new("confetti_particles", 6, 1);

    public const int TABLE_WIDTH = 230, TABLE_HEIGHT = 154, ROCKET_WIDTH = 36, ROCKET_HEIGHT = 150, FIRE_WIDTH = 22, FIRE_HEIGHT = 30, CONFETTI_SIZE = 22;

    public static IEnumerable<AtlasRegion> LEVEL9_WALL_PICS() => WALL_SIZES.Keys.Order().Select(k => new AtlasRegion("pic" + k, 1, 1));

    /// <summary>The room's own regions, then the figures' parts that the skeletons take from this atlas (arms, shadows, hats).</summary>
    public static readonly AtlasCatalogue LEVEL9_ROOM = new(LEVEL9_ROOM_ATLAS,
        new[] { LEVEL9_INVENTORY, LEVEL9_DD_ITEMS, LEVEL9_BACKGROUND, LEVEL9_DOOR, LEVEL9_DOOR_BACK, LEVEL9_DOOR_STICK1, LEVEL9_DOOR_STICK2 }
        .Concat(LEVEL9_LOCKS).Concat(LEVEL9_WALL_PICS())
        .Concat(new[] { LEVEL9_WALL_PIC5 }).Concat(LEVEL9_WALL_PIECES)
        .Concat(new[] { LEVEL9_WALL_PIC9, LEVEL9_WALL_PIC9_FRAME, LEVEL9_GIFTS_SHADOW }).Concat(LEVEL9_GIFTS)
        .Concat(new[] { LEVEL9_ROCKETS_TABLE, LEVEL9_ROCKETS_FIRE }).Concat(LEVEL9_ROCKETS).Concat(new[] { LEVEL9_CONFETTI })
        .Concat(AtlasRegions.LEVEL9_ROOM.regions).ToArray());

    /// <summary>The keypad: panel, key face, lamps and socket.</summary>
    public static readonly AtlasRegion[] LEVEL9_ELOCK =
    {
        new("big_elock_bg", 1, 1), new("big_elock_buttons", 1, 1), new("big_elock_lights", 2, 1), new("big_elock_light_bg", 1, 1),
    };

    /// <summary>
    /// The differences pictures, drawn twice unchanged at their copies' corners: pic1, pic2, pic6, pic8 315 x 390, pic4
    /// 312 x 390 (its copies stand 312 apart); the search pictures pic3, pic7, pic10 620 x 430 ("frame4").
    /// </summary>
    public static readonly AtlasRegion[] LEVEL9_PUZZLE_PICS = new[] { 1, 2, 3, 4, 6, 7, 8, 10 }.Select(k => new AtlasRegion("pic" + k, 1, 1)).ToArray();

    /// <summary>The drag picture's board, 704 x 600 at (−352, 20), with a dashed place for each piece.</summary>
    public static readonly AtlasRegion LEVEL9_PUZZLE_PIC5 = new("pic5", 1, 1);

    /// <summary>Its ten pieces, drawn centred on their points (ModelPic5).</summary>
    public static readonly AtlasRegion[] LEVEL9_PUZZLE_PIECES = Enumerable.Range(1, 10).Select(n => new AtlasRegion("pic5_" + n, 1, 1)).ToArray();

    /// <summary>The swapping picture 400 x 500 cut 4 x 5 from (−200, 61), in its tall frame 480 x 580 at (−240, 20).</summary>
    public static readonly AtlasRegion LEVEL9_PUZZLE_PIC9 = new("pic9", 4, 5);

    public static readonly AtlasRegion LEVEL9_PUZZLE_FRAME8 = new("frame8", 1, 1);

    public const int SWAP_TILE = 100, FRAME8_WIDTH = 480, FRAME8_HEIGHT = 580;

    /// <summary>The paper's close-up, 280 x 210 at (−140, 190), with room for the code at y 290.</summary>
    public static readonly AtlasRegion LEVEL9_BIG_PAPER = new("big_paper", 1, 1);

    public const int BIG_PAPER_WIDTH = 280, BIG_PAPER_HEIGHT = 210;

    /// <summary>Patches of the differences pictures and the objects of the search pictures: "picK_1" .. "picK_n".</summary>
    public static readonly (int picture, int count)[] LEVEL9_PATCH_COUNTS = { (1, 12), (2, 11), (3, 10), (4, 12), (6, 10), (7, 10), (8, 10), (10, 10) };

    public static IEnumerable<AtlasRegion> LEVEL9_PATCHES() =>
        LEVEL9_PATCH_COUNTS.SelectMany(p => Enumerable.Range(1, p.count).Select(n => new AtlasRegion("pic" + p.picture + "_" + n, 1, 1)));

    public static readonly AtlasCatalogue LEVEL9_MINI_GAMES = new(LEVEL9_MINI_GAMES_ATLAS,
        LEVEL9_ELOCK.Concat(LEVEL9_PUZZLE_PICS).Concat(new[] { LEVEL9_PUZZLE_PIC5 }).Concat(LEVEL9_PUZZLE_PIECES)
        .Concat(new[] { LEVEL9_PUZZLE_PIC9, LEVEL9_PUZZLE_FRAME8, LEVEL9_BIG_PAPER }).Concat(LEVEL9_PATCHES()).ToArray());
}

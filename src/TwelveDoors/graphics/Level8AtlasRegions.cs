namespace TwelveDoors.graphics;

// ---- Level 8: the room atlas "level8_0/images" and the puzzle atlas "level8_miniGames/images" ----
// Sizes are in pixels; points are where the code draws a region (top-left unless centred), room points from the
// element's screen x and y 0, puzzle points from (canvas middle, 0). The tables the art agrees with are the level's
// own: Level8.ELEMENTS, level8.ElementDoor, ElementPic1 .. ElementPic10, ElementPicCode, ElementJar, ElementPumpkin,
// ElementSpider, MiniGamePic1 .. MiniGamePic10, ModelPic2, ModelPic5, Level8Constants (LOCK_12_CODE, KEY_MARKS).
public static class Level8AtlasRegions
{
    public const string LEVEL8_ROOM_ATLAS = AtlasRegions.LEVEL8_ROOM_ATLAS;
    public const string LEVEL8_MINI_GAMES_ATLAS = "level8_miniGames/images";

    /// <summary>Inventory icons, 500 x 500 (frames 100 x 100): frames 0 .. 10 keys 1 .. 11, 11 .. 20 a bag of 1 .. 10 spiders.</summary>
    public static readonly AtlasRegion LEVEL8_INVENTORY = new("level8_inventory", 5, 5);

    /// <summary>Keys lying on the floor, 300 x 180 (frames 60 x 60, drawn by their bottom middle): frame K − 1 is key K; 11 a banner, never drawn.</summary>
    public static readonly AtlasRegion LEVEL8_DD_ITEMS = new("level8_dd_items", 5, 3);

    /// <summary>The cellar's stone wall and floor, 986 x 640 (five tiles make the strip), seamless left to right.</summary>
    public static readonly AtlasRegion LEVEL8_BACKGROUND = new("background", 1, 1);

    /// <summary>The leaf, 2 frames 280 x 490 (1 shows its edge, past half-open), hinged on its right edge: top-right corner at (134, 103).</summary>
    public static readonly AtlasRegion LEVEL8_DOOR = new("door", 2, 1);

    /// <summary>The stone arch round the doorway, 500 x 580 at (−249, 29).</summary>
    public static readonly AtlasRegion LEVEL8_DOOR_BACK = new("door_back", 1, 1);

    /// <summary>The carved spider head on the leaf, 96 x 110, drawn centred at (−97, 382) and narrowed as the leaf swings.</summary>
    public static readonly AtlasRegion LEVEL8_DOOR_HEAD = new("door_head", 1, 1);

    /// <summary>An iron bolt, 150 x 40, behind locks 4 .. 6 at (−162, 247) and 9, 10 at (76, 330); an upright one, 40 x 130, behind 7, 8, 11 at (−20, 79).</summary>
    public static readonly AtlasRegion LEVEL8_DOOR_STICK1 = new("door_stick1", 1, 1);

    public static readonly AtlasRegion LEVEL8_DOOR_STICK2 = new("door_stick2", 1, 1);

    /// <summary>Locks in the field order 1, 10, 11, 12, 2 .. 9, each 2 x 1 (0 shut, 1 open), centred on its circle: 2 × (circle centre − draw point).</summary>
    public static readonly AtlasRegion[] LEVEL8_LOCKS = new[] { 1, 10, 11, 12, 2, 3, 4, 5, 6, 7, 8, 9 }.Select(k => new AtlasRegion("lock" + k, 2, 1)).ToArray();

    /// <summary>
    /// The still wall pictures by top-left corner: pic1, pic4, pic6, pic7, pic10 270 x 330, pic3 456 x 320, pic8 210 x 230,
    /// pic9 356 x 260 (each a small copy of its puzzle in a frame, with room for the lamp).
    /// </summary>
    public static readonly Dictionary<int, (int width, int height)> WALL_SIZES = new()
    {
        [1] = (270, 330), [3] = (456, 320), [4] = (270, 330), [6] = (270, 330), [7] = (270, 330), [8] = (210, 230), [9] = (356, 260), [10] = (270, 330),
    };

    /// <summary>Picture 2 on the wall: 160 x 160 cut 4 x 4 from (−77, 220), framed 216 x 220 at (−105, 190).</summary>
    public static readonly AtlasRegion LEVEL8_WALL_PIC2 = new("pic2", 4, 4);

    public static readonly AtlasRegion LEVEL8_WALL_PIC2_FRAME = new("pic2_frame", 1, 1);

    /// <summary>Picture 5 on the wall: 190 x 190 cut 5 x 5 (tiles drawn centred from (−91, 196)), framed 280 x 270 at (−134, 154).</summary>
    public static readonly AtlasRegion LEVEL8_WALL_PIC5 = new("pic5", 5, 5);

    public static readonly AtlasRegion LEVEL8_WALL_PIC5_FRAME = new("pic5_frame", 1, 1);

    public const int WALL_SWAP_TILE = 40, WALL_ROTATE_TILE = 38;

    /// <summary>The code picture with its two handle knobs, 190 x 150, drawn centred at (0, 313) turned by rotation + 185.</summary>
    public static readonly AtlasRegion LEVEL8_PIC_CODE = new("pic_code", 1, 1);

    /// <summary>A spider, 3 frames of 64 x 64 facing right (legs swinging), drawn centred.</summary>
    public static readonly AtlasRegion LEVEL8_SPIDER = new("spider", 3, 1);

    /// <summary>The jar, 212 x 230 at (−104, 253); its key, 116 x 40 at (−56, 402 + lift); the table, 200 x 180 at (−99, 450).</summary>
    public static readonly AtlasRegion LEVEL8_JAR = new("jar", 1, 1);

    public static readonly AtlasRegion LEVEL8_JAR_KEY = new("jar_key", 1, 1);
    public static readonly AtlasRegion LEVEL8_JAR_TABLE = new("jar_table", 1, 1);

    /// <summary>The pumpkin, 2 frames of 116 x 124 (shut, lid off) at (−58, 470); its shadow 174 x 50 at (−87, 544).</summary>
    public static readonly AtlasRegion LEVEL8_PUMPKIN = new("pumpkin", 2, 1);

    public static readonly AtlasRegion LEVEL8_PUMPKIN_SHADOW = new("pumpkin_shadow", 1, 1);

    public static IEnumerable<AtlasRegion> LEVEL8_WALL_PICS() => WALL_SIZES.Keys.Order().Select(k => new AtlasRegion("pic" + k, 1, 1));

    public static readonly AtlasCatalogue LEVEL8_ROOM = new(LEVEL8_ROOM_ATLAS,
        new[] { LEVEL8_INVENTORY, LEVEL8_DD_ITEMS, LEVEL8_BACKGROUND, LEVEL8_DOOR, LEVEL8_DOOR_BACK, LEVEL8_DOOR_HEAD, LEVEL8_DOOR_STICK1, LEVEL8_DOOR_STICK2 }
        .Concat(LEVEL8_LOCKS).Concat(LEVEL8_WALL_PICS())
        .Concat(new[]
        {
            LEVEL8_WALL_PIC2, LEVEL8_WALL_PIC2_FRAME, LEVEL8_WALL_PIC5, LEVEL8_WALL_PIC5_FRAME, LEVEL8_PIC_CODE, LEVEL8_SPIDER,
            LEVEL8_JAR_TABLE, LEVEL8_JAR, LEVEL8_JAR_KEY, LEVEL8_PUMPKIN, LEVEL8_PUMPKIN_SHADOW,
            AtlasRegions.LEVEL_GORBLE_SHADOW, AtlasRegions.LEVEL_TANSY_SHADOW,
        }).ToArray());

    /// <summary>The keypad, as level 1's: panel, key face, lamps and socket.</summary>
    public static readonly AtlasRegion[] LEVEL8_ELOCK =
    {
        new("big_elock_bg", 1, 1), new("big_elock_buttons", 1, 1), new("big_elock_lights", 2, 1), new("big_elock_light_bg", 1, 1),
    };

    /// <summary>
    /// The differences pictures, drawn twice unchanged at their copies' corners: pic1, pic4, pic6, pic7, pic10 315 x 390
    /// ("frame3"), pic8 315 x 345 ("frame2"); the search pictures pic3 and pic9 620 x 430 ("frame4").
    /// </summary>
    public static readonly AtlasRegion[] LEVEL8_PUZZLE_PICS =
        new[] { 1, 3, 4, 6, 7, 8, 9, 10 }.Select(k => new AtlasRegion("pic" + k, 1, 1)).ToArray();

    /// <summary>The swapping picture 504 x 504 cut 4 x 4 from (−252, 69) in the shared "frame5".</summary>
    public static readonly AtlasRegion LEVEL8_PUZZLE_PIC2 = new("pic2", 4, 4);

    /// <summary>The turning picture 475 x 475 cut 5 x 5 from (−238, 85), in its own frame 570 x 570 at (−285, 36).</summary>
    public static readonly AtlasRegion LEVEL8_PUZZLE_PIC5 = new("pic5", 5, 5);

    public static readonly AtlasRegion LEVEL8_PUZZLE_PIC5_FRAME = new("pic5_frame", 1, 1);

    public const int SWAP_TILE = 126, ROTATE_TILE = 95;

    /// <summary>Patches of the differences pictures and the objects of the search pictures: "picK_1" .. "picK_n".</summary>
    public static readonly (int picture, int count)[] LEVEL8_PATCH_COUNTS = { (1, 11), (3, 10), (4, 12), (6, 10), (7, 11), (8, 13), (9, 10), (10, 11) };

    public static IEnumerable<AtlasRegion> LEVEL8_PATCHES() =>
        LEVEL8_PATCH_COUNTS.SelectMany(p => Enumerable.Range(1, p.count).Select(n => new AtlasRegion("pic" + p.picture + "_" + n, 1, 1)));

    public static readonly AtlasCatalogue LEVEL8_MINI_GAMES = new(LEVEL8_MINI_GAMES_ATLAS,
        LEVEL8_ELOCK.Concat(LEVEL8_PUZZLE_PICS).Concat(new[] { LEVEL8_PUZZLE_PIC2, LEVEL8_PUZZLE_PIC5, LEVEL8_PUZZLE_PIC5_FRAME })
        .Concat(LEVEL8_PATCHES()).ToArray());
}

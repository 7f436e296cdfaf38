namespace TwelveDoors.graphics;

// ---- Level 11: the room atlas "level11_0/images" and the puzzle atlas "level11_miniGames/images" ----
// Sizes are in pixels; points are where the code draws a region (top-left unless a pivot is named), room points from
// the element's screen x and y 0, puzzle points from (canvas middle, 0). The tables the art agrees with are the
// level's own: Level11.ELEMENTS, level11.ElementDoor, Level11Pictures, ElementStone, ElementLamp, Level11Constants.
public static class Level11AtlasRegions
{
    public const string LEVEL11_ROOM_ATLAS = "level11_0/images";
    public const string LEVEL11_MINI_GAMES_ATLAS = "level11_miniGames/images";

    /// <summary>Inventory icons (frames 100 x 100): frames 0 .. 9 keys 1 .. 10, 10 the stone's key.</summary>
    public static readonly AtlasRegion LEVEL11_INVENTORY = new("level11_inventory", 5, 3);

    /// <summary>Keys lying on the floor (frames 60 x 60, drawn by their bottom middle): frame K − 1 key K; 10 a banner, never drawn.</summary>
    public static readonly AtlasRegion LEVEL11_DD_ITEMS = new("level11_dd_items", 5, 3);

    /// <summary>The castle hall's wall and floor, 1038 x 640 (five tiles make the strip), seamless left to right.</summary>
    public static readonly AtlasRegion LEVEL11_BACKGROUND = new("background", 1, 1);

    /// <summary>The leaf, 244 x 452, hinged on its right edge: top-right corner at (121, 137).</summary>
    public static readonly AtlasRegion LEVEL11_DOOR = new("door", 1, 1);

    /// <summary>The stone arch round the doorway, 422 x 500 at (−211, 99).</summary>
    public static readonly AtlasRegion LEVEL11_DOOR_BACK = new("door_back", 1, 1);

    /// <summary>An iron strap behind a row of three locks, 136 x 96, at (−155, 224), (−151, 437) and (85, 372).</summary>
    public static readonly AtlasRegion LEVEL11_DOOR_STICK1 = new("door_stick1", 1, 1);

    /// <summary>The upright iron strap behind locks 10 and 11 over the arch, 34 x 150 at (−15, 99).</summary>
    public static readonly AtlasRegion LEVEL11_DOOR_STICK2 = new("door_stick2", 1, 1);

    /// <summary>Locks 1 .. 12, 2 x 1 (0 shut, 1 open), each centred on its circle: 2 × (circle centre − draw point).</summary>
    public static readonly AtlasRegion[] LEVEL11_LOCKS = Enumerable.Range(1, 12).Select(k => new AtlasRegion("lock" + k, 2, 1)).ToArray();

    /// <summary>The still wall pictures by top-left corner (small copies of their puzzles in a frame, with room for the lamp).</summary>
    public static readonly Dictionary<int, (int width, int height)> WALL_SIZES = new()
    {
        [1] = (270, 330), [2] = (270, 330), [3] = (320, 236), [4] = (270, 330), [6] = (270, 290), [7] = (356, 250), [8] = (270, 305), [10] = (356, 250),
    };

    public static IEnumerable<AtlasRegion> LEVEL11_WALL_PICS() => WALL_SIZES.Keys.Order().Select(k => new AtlasRegion("pic" + k, 1, 1));

    /// <summary>Picture 5 on the wall: 200 x 200 cut 5 x 5 (tiles drawn centred from (−100, 193)), framed 262 x 266 at (−131, 160).</summary>
    public static readonly AtlasRegion LEVEL11_WALL_PIC5 = new("pic5", 5, 5);

    public static readonly AtlasRegion LEVEL11_WALL_PIC5_FRAME = new("pic5_frame", 1, 1);

    /// <summary>Picture 9 on the wall: 180 x 180 cut 4 x 4 from (−90, 203), framed 250 x 246 at (−125, 172).</summary>
    public static readonly AtlasRegion LEVEL11_WALL_PIC9 = new("pic9", 4, 4);

    public static readonly AtlasRegion LEVEL11_WALL_PIC9_FRAME = new("pic9_frame", 1, 1);

    public const int WALL_ROTATE_TILE = 40, WALL_SWAP_TILE = 45;

    /// <summary>The rock's front, 218 x 110 at (−109, 494), drawn over the key; the slot behind the key, 70 x 30 at (−35, 494).</summary>
    public static readonly AtlasRegion LEVEL11_STONE = new("stone", 1, 1);

    public static readonly AtlasRegion LEVEL11_STONE_BACK = new("stone_back", 1, 1);

    /// <summary>The key in the rock, 110 x 170, bow up, drawn from (−55, key height); its bow's middle is the grab circle's.</summary>
    public static readonly AtlasRegion LEVEL11_STONE_KEY = new("stone_key", 1, 1);

    /// <summary>The lamp, 180 x 90 at (−90, 230) (spout to the left); its little stand, 192 x 60 at (−96, 311).</summary>
    public static readonly AtlasRegion LEVEL11_LAMP = new("lamp", 1, 1);

    public static readonly AtlasRegion LEVEL11_LAMP_BASE = new("lamp_base", 1, 1);

    /// <summary>The steam, 3 frames of 150 x 90, drawn from its left middle at (−81, 269) turned −169° (so it blows up and left).</summary>
    public static readonly AtlasRegion LEVEL11_LAMP_STEAM = new("lamp_steam", 3, 1);

    public static readonly AtlasCatalogue LEVEL11_ROOM = new(LEVEL11_ROOM_ATLAS,
        new[] { LEVEL11_INVENTORY, LEVEL11_DD_ITEMS, LEVEL11_BACKGROUND, LEVEL11_DOOR, LEVEL11_DOOR_BACK, LEVEL11_DOOR_STICK1, LEVEL11_DOOR_STICK2 }
        .Concat(LEVEL11_LOCKS).Concat(LEVEL11_WALL_PICS())
        .Concat(new[]
        {
            LEVEL11_WALL_PIC5, LEVEL11_WALL_PIC5_FRAME, LEVEL11_WALL_PIC9, LEVEL11_WALL_PIC9_FRAME, LEVEL11_STONE, LEVEL11_STONE_BACK, LEVEL11_STONE_KEY,
            LEVEL11_LAMP, LEVEL11_LAMP_BASE, LEVEL11_LAMP_STEAM,
        }).ToArray());

    /// <summary>The keypad: panel, key face, lamps and socket.</summary>
    public static readonly AtlasRegion[] LEVEL11_ELOCK =
    {
        new("big_elock_bg", 1, 1), new("big_elock_buttons", 1, 1), new("big_elock_lights", 2, 1), new("big_elock_light_bg", 1, 1),
    };

    /// <summary>
    /// The differences pictures, drawn twice unchanged at their copies' corners: pic1, pic2 315 x 390 and pic4 310 x 390
    /// ("frame3"), pic6 and pic8 315 x 345 ("frame2"); the search pictures pic3, pic7, pic10 620 x 430 ("frame4").
    /// </summary>
    public static readonly AtlasRegion[] LEVEL11_PUZZLE_PICS = new[] { 1, 2, 3, 4, 6, 7, 8, 10 }.Select(k => new AtlasRegion("pic" + k, 1, 1)).ToArray();

    /// <summary>The turning picture 500 x 500 cut 5 x 5 from (−250, 70) and the swapping one 504 x 504 cut 4 x 4 from (−252, 71), both in "frame5".</summary>
    public static readonly AtlasRegion LEVEL11_PUZZLE_PIC5 = new("pic5", 5, 5);

    public static readonly AtlasRegion LEVEL11_PUZZLE_PIC9 = new("pic9", 4, 4);

    public const int ROTATE_TILE = 100, SWAP_TILE = 126;

    /// <summary>Patches of the differences pictures and the objects of the search pictures: "picK_1" .. "picK_n".</summary>
    public static readonly (int picture, int count)[] LEVEL11_PATCH_COUNTS = { (1, 11), (2, 9), (3, 10), (4, 10), (6, 12), (7, 10), (8, 11), (10, 10) };

    public static IEnumerable<AtlasRegion> LEVEL11_PATCHES() =>
        LEVEL11_PATCH_COUNTS.SelectMany(p => Enumerable.Range(1, p.count).Select(n => new AtlasRegion("pic" + p.picture + "_" + n, 1, 1)));

    public static readonly AtlasCatalogue LEVEL11_MINI_GAMES = new(LEVEL11_MINI_GAMES_ATLAS,
        LEVEL11_ELOCK.Concat(LEVEL11_PUZZLE_PICS).Concat(new[] { LEVEL11_PUZZLE_PIC5, LEVEL11_PUZZLE_PIC9 }).Concat(LEVEL11_PATCHES()).ToArray());
}

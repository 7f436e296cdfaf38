namespace TwelveDoors.graphics;

/// <summary>
/// Level 4's two atlases: the room "level4_0/images" and the puzzles "level4_miniGames/images". Sizes are in
/// pixels (a grid's size is the whole region's). Room points are offsets from the element's screen x and y 0,
/// puzzle points from (canvas middle, 0); the tables the art is drawn to are the level's own: Level4.ELEMENTS,
/// level4.ElementDoor, WallPictures, ElementCar, ElementPlane, ElementGorble, MiniGamePic1 .. MiniGamePic9,
/// MiniGameCarHand, ModelPic7 and Level4Constants (LOCK_12_CODE, KEY_MARKS).
/// </summary>
public static class Level4AtlasRegions
{
    public const string ROOM_ATLAS = "level4_0/images";
    public const string MINI_GAMES_ATLAS = "level4_miniGames/images";

    /// <summary>Inventory icons, 500 x 300 (frames 100 x 100): frame K − 1 is key K (1 .. 11), frame 11 the crank.</summary>
    public static readonly AtlasRegion INVENTORY = new("level4_inventory", 5, 3);

    /// <summary>Keys lying on the floor, 300 x 180 (frames 60 x 60, drawn by the middle of their bottom edge): frame K − 1 is key K.</summary>
    public static readonly AtlasRegion DD_ITEMS = new("level4_dd_items", 5, 3);

    /// <summary>The garage's wall and floor, 1024 x 640, seamless left to right; keys land on the floor line y 630.</summary>
    public static readonly AtlasRegion BACKGROUND = new("background", 1, 1);

    /// <summary>The toy car's body (with its windows, headlamp and exhaust pipe at the rear left), 420 x 250 at (−211, 190).</summary>
    public static readonly AtlasRegion CAR = new("car", 1, 1);

    /// <summary>A puff of smoke, 100 x 100, drawn centred at scale 0.1 .. 0.7.</summary>
    public static readonly AtlasRegion CAR_DUST = new("car_dust", 1, 1);

    /// <summary>The chassis and its shadow on the floor, 530 x 70 at (−265, 492).</summary>
    public static readonly AtlasRegion CAR_BOTTOM = new("car_bottom", 1, 1);

    /// <summary>A wheel, 124 x 124, drawn at (−172, 394) and (48, 394).</summary>
    public static readonly AtlasRegion CAR_WHEEL = new("car_wheel", 1, 1);

    /// <summary>The crank fitted in the car's front socket, 86 x 86 at (178, 402), its knob round the socket's circle (221, 431).</summary>
    public static readonly AtlasRegion CAR_HAND = new("car_hand", 1, 1);

    /// <summary>The crank lying at the boy's feet, 136 x 36 at (80, 553) from the boy.</summary>
    public static readonly AtlasRegion CAR_HAND_ITEM = new("car_hand_item", 1, 1);

    /// <summary>The door's leaf, 264 x 410, hinged near its right edge: its top-right corner at (132, 185).</summary>
    public static readonly AtlasRegion DOOR = new("door", 1, 1);

    /// <summary>The doorway behind the leaf, 324 x 440 at (−162, 168).</summary>
    public static readonly AtlasRegion DOOR_BACK = new("door_back", 1, 1);

    /// <summary>A horizontal bar holding a row of locks, 160 x 30, and the upright bar of locks 7, 8 and 9, 30 x 200.</summary>
    public static readonly AtlasRegion DOOR_STICK1 = new("door_stick1", 1, 1);

    public static readonly AtlasRegion DOOR_STICK2 = new("door_stick2", 1, 1);

    /// <summary>The wheel in the leaf's middle, 104 x 104, drawn centred on (−3, 347) and turned.</summary>
    public static readonly AtlasRegion DOOR_MIDDLE = new("door_middle", 1, 1);

    /// <summary>Locks 1 .. 12, 2 x 1 (frame 0 closed, 1 open), each frame centred on its circle; lock 12 is the keypad face.</summary>
    public static readonly AtlasRegion[] LOCKS = Enumerable.Range(1, 12).Select(k => new AtlasRegion("lock" + k, 2, 1)).ToArray();

    /// <summary>
    /// The still wall pictures, by top-left corner: pic1 454 x 340 at (−227, 120), pic2 and pic3 302 x 312 at
    /// (−151, 140), pic4 264 x 326 at (−132, 135), pic5 226 x 214 at (−113, 200), pic6 454 x 332 at (−227, 131), pic8
    /// 302 x 310 at (−151, 137), pic9 620 x 306 at (−310, 147) with the code "6475" painted round (−27, 350).
    /// </summary>
    public static readonly AtlasRegion[] WALL_PICS =
    {
        new("pic1", 1, 1), new("pic2", 1, 1), new("pic3", 1, 1), new("pic4", 1, 1), new("pic5", 1, 1), new("pic6", 1, 1),
        new("pic8", 1, 1), new("pic9", 1, 1),
    };

    /// <summary>Picture 7 on the wall, 230 x 230 cut 5 x 5 (46 x 46 tiles), drawn centred in its cells from (−116, 180).</summary>
    public static readonly AtlasRegion WALL_PIC7 = new("pic7", 5, 5);

    /// <summary>The wall frame over picture 7's tiles, 302 x 310 at (−151, 143), its window the grid's.</summary>
    public static readonly AtlasRegion PIC7_FRAME = new("pic7_frame", 1, 1);

    /// <summary>The toy plane on its string, 280 x 330, hanging by the middle of its top edge from (0, −10).</summary>
    public static readonly AtlasRegion PLANE = new("plane", 1, 1);

    /// <summary>The propeller, 104 x 104, drawn centred on its hub and turned.</summary>
    public static readonly AtlasRegion PLANE_VINT = new("plane_vint", 1, 1);

    public static readonly AtlasCatalogue ROOM = new(ROOM_ATLAS,
        new[]
        {
            INVENTORY, DD_ITEMS, BACKGROUND, CAR, CAR_DUST, CAR_BOTTOM, CAR_WHEEL, CAR_HAND, CAR_HAND_ITEM,
            DOOR, DOOR_BACK, DOOR_STICK1, DOOR_STICK2, DOOR_MIDDLE,
        }
        .Concat(LOCKS).Concat(WALL_PICS).Append(WALL_PIC7).Append(PIC7_FRAME).Append(PLANE).Append(PLANE_VINT).ToArray());

    // The keypad, laid out as every level's (see the level framework's regions in AtlasRegions).
    public static readonly AtlasRegion ELOCK_BG = new("big_elock_bg", 1, 1);
    public static readonly AtlasRegion ELOCK_BUTTONS = new("big_elock_buttons", 1, 1);
    public static readonly AtlasRegion ELOCK_LIGHTS = new("big_elock_lights", 2, 1);
    public static readonly AtlasRegion ELOCK_LIGHT_BG = new("big_elock_light_bg", 1, 1);

    /// <summary>The crank close-up: the car's front, 488 x 420 at (−244, 151), its socket at sprite (244, 227) under the pivot.</summary>
    public static readonly AtlasRegion BIG_CAR = new("big_car", 1, 1);

    /// <summary>The crank's arm drawn pointing right, 212 x 40, turning about (0.15, 0.5); its end 180 from the pivot.</summary>
    public static readonly AtlasRegion BIG_CAR_HAND1 = new("big_car_hand1", 1, 1);

    /// <summary>The crank's knob, 64 x 64, drawn centred 10 right of the grab point.</summary>
    public static readonly AtlasRegion BIG_CAR_HAND2 = new("big_car_hand2", 1, 1);

    /// <summary>
    /// The puzzle pictures: differences pic2, pic3, pic4, pic5, pic8 (each copy 315 x 345, drawn twice in "frame2"),
    /// search pic1 and pic6 (620 x 426) and pic9 (616 x 290).
    /// </summary>
    public static readonly AtlasRegion[] PUZZLE_PICS =
    {
        new("pic1", 1, 1), new("pic2", 1, 1), new("pic3", 1, 1), new("pic4", 1, 1), new("pic5", 1, 1), new("pic6", 1, 1),
        new("pic8", 1, 1), new("pic9", 1, 1),
    };

    /// <summary>The turning picture, 505 x 505 cut 5 x 5 (101 x 101 tiles), its grid's top-left at (−253, 70).</summary>
    public static readonly AtlasRegion PUZZLE_PIC7 = new("pic7", 5, 5);

    /// <summary>Patches and objects per picture: "picK_1" .. "picK_n" (differences' patches; search objects 68 x 68).</summary>
    public static readonly (int picture, int count)[] PART_COUNTS =
    {
        (1, 10), (2, 10), (3, 10), (4, 11), (5, 10), (6, 10), (8, 13), (9, 10),
    };

    public static IEnumerable<AtlasRegion> PARTS()
    {
        foreach (var (picture, count) in PART_COUNTS)
        {
            for (int n = 1; n <= count; n++) yield return new AtlasRegion("pic" + picture + "_" + n, 1, 1);
        }
    }

    public static readonly AtlasCatalogue MINI_GAMES = new(MINI_GAMES_ATLAS,
        new[] { ELOCK_BG, ELOCK_BUTTONS, ELOCK_LIGHTS, ELOCK_LIGHT_BG, BIG_CAR, BIG_CAR_HAND1, BIG_CAR_HAND2 }
        .Concat(PUZZLE_PICS).Append(PUZZLE_PIC7).Concat(PARTS()).ToArray());
}

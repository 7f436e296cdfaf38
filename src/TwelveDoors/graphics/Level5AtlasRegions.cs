namespace TwelveDoors.graphics;

// ---- Level 5: the room atlas "level5_0/images" and the puzzle atlas "level5_miniGames/images" ----
// Sizes are in pixels; points are where the code draws a region (top-left unless a pivot is named), room points
// from the element's screen x and y 0, puzzle points from (canvas middle, 0). The tables the art agrees with are
// the level's own: Level5.ELEMENTS, level5.ElementDoor, ElementPic1 .. ElementPic11, ElementPigs, the carriers'
// piglets, MiniGamePic1 .. MiniGamePic10, ModelPic5, ModelPic9, ModelPic10, Level5Constants (LOCK_12_CODE, KEY_MARKS).
public static class Level5AtlasRegions
{
    public const string LEVEL5_ROOM_ATLAS = "level5_0/images";
    public const string LEVEL5_MINI_GAMES_ATLAS = "level5_miniGames/images";

    /// <summary>Inventory icons, 500 x 300 (frames 100 x 100): frames 0 .. 10 keys 1 .. 11, 11 and 13 the pink piglet, 12 the spotted one.</summary>
    public static readonly AtlasRegion LEVEL5_INVENTORY = new("level5_inventory", 5, 3);

    /// <summary>Keys lying on the floor, 300 x 180 (frames 60 x 60, drawn by their bottom middle): frame K − 1 is key K; 11 a banner, never drawn.</summary>
    public static readonly AtlasRegion LEVEL5_DD_ITEMS = new("level5_dd_items", 5, 3);

    /// <summary>The barn's wall and floor, 1024 x 640, seamless left to right; keys land on y 630.</summary>
    public static readonly AtlasRegion LEVEL5_BACKGROUND = new("background", 1, 1);

    /// <summary>The barn door's leaf, 236 x 430, hinged on its right edge: its top-right corner at (118, 156).</summary>
    public static readonly AtlasRegion LEVEL5_DOOR = new("door", 1, 1);

    /// <summary>The doorway behind the leaf, 326 x 470 at (−163, 125).</summary>
    public static readonly AtlasRegion LEVEL5_DOOR_BACK = new("door_back", 1, 1);

    /// <summary>A plank holding a row of three locks, 150 x 44, at (−184, 254), (−177, 430) and (97, 350).</summary>
    public static readonly AtlasRegion LEVEL5_DOOR_STICK1 = new("door_stick1", 1, 1);

    /// <summary>An upright plank between locks 10 and 11, 40 x 130 at (−20, 124).</summary>
    public static readonly AtlasRegion LEVEL5_DOOR_STICK2 = new("door_stick2", 1, 1);

    /// <summary>Locks 1 .. 12, 2 x 1 (0 closed, 1 open); each frame is centred on its circle, so its size is 2 × (circle centre − draw point).</summary>
    public static readonly AtlasRegion[] LEVEL5_LOCKS = Enumerable.Range(1, 12).Select(k => new AtlasRegion("lock" + k, 2, 1)).ToArray();

    /// <summary>
    /// The framed wall pictures (small copies of their puzzles) by top-left corner: pic1 398 x 296 at (−199, 144),
    /// pic2, pic3, pic4, pic6, pic8 264 x 324 at their points, pic7 480 x 363 at (−240, 114), pic10 322 x 270 at
    /// (−164, 178) (the backdrop of the drag picture at 0.412 in a frame, no lamp).
    /// </summary>
    public static readonly AtlasRegion[] LEVEL5_WALL_PICS =
    {
        new("pic1", 1, 1), new("pic2", 1, 1), new("pic3", 1, 1), new("pic4", 1, 1), new("pic6", 1, 1),
        new("pic7", 1, 1), new("pic8", 1, 1), new("pic10", 1, 1),
    };

    /// <summary>Picture 5 on the wall, 180 x 180 cut 5 x 5, from (−90, 216); its frame 270 x 270 at (−135, 176).</summary>
    public static readonly AtlasRegion LEVEL5_WALL_PIC5 = new("pic5", 5, 5);

    public static readonly AtlasRegion LEVEL5_PIC5_FRAME = new("pic5_frame", 1, 1);

    /// <summary>Picture 9 on the wall, 180 x 180 cut 4 x 4, from (−94, 210); its frame 270 x 270 at (−135, 174).</summary>
    public static readonly AtlasRegion LEVEL5_WALL_PIC9 = new("pic9", 4, 4);

    public static readonly AtlasRegion LEVEL5_PIC9_FRAME = new("pic9_frame", 1, 1);

    /// <summary>Picture 10's pieces small, drawn centred: "pic10_2" and "pic10_11" 1 x 2 (0 placed, 1 loose), the others 1 x 1.</summary>
    public static readonly AtlasRegion[] LEVEL5_WALL_PIECES = Enumerable.Range(1, 12)
        .Select(n => new AtlasRegion("pic10_" + n, 1, n == 2 || n == 11 ? 2 : 1)).ToArray();

    /// <summary>The hanging picture, 138 x 144, drawn at (−69, 250 + drop) over the code.</summary>
    public static readonly AtlasRegion LEVEL5_PIC11 = new("pic11", 1, 1);

    /// <summary>Its string, 46 x 26 at (−23, 230), and its nail, 26 x 20 at (−13, 221).</summary>
    public static readonly AtlasRegion LEVEL5_PIC11_ROPE = new("pic11_rope", 1, 1);

    public static readonly AtlasRegion LEVEL5_PIC11_STICK = new("pic11_stick", 1, 1);

    /// <summary>The mother pig, 300 x 240 at (−115, 308); the pink piglet 74 x 64; the spotted piglet 54 x 44; the straw bed 500 x 96 at (−257, 520).</summary>
    public static readonly AtlasRegion LEVEL5_PIG1 = new("pig1", 1, 1);

    public static readonly AtlasRegion LEVEL5_PIG2 = new("pig2", 1, 1);
    public static readonly AtlasRegion LEVEL5_PIG3 = new("pig3", 1, 1);
    public static readonly AtlasRegion LEVEL5_PIG_BOTTOM = new("pig_bottom", 1, 1);

    public static readonly AtlasCatalogue LEVEL5_ROOM = new(LEVEL5_ROOM_ATLAS,
        new[] { LEVEL5_INVENTORY, LEVEL5_DD_ITEMS, LEVEL5_BACKGROUND, LEVEL5_DOOR, LEVEL5_DOOR_BACK, LEVEL5_DOOR_STICK1, LEVEL5_DOOR_STICK2 }
        .Concat(LEVEL5_LOCKS).Concat(LEVEL5_WALL_PICS)
        .Concat(new[] { LEVEL5_WALL_PIC5, LEVEL5_PIC5_FRAME, LEVEL5_WALL_PIC9, LEVEL5_PIC9_FRAME })
        .Concat(LEVEL5_WALL_PIECES)
        .Concat(new[] { LEVEL5_PIC11, LEVEL5_PIC11_ROPE, LEVEL5_PIC11_STICK, LEVEL5_PIG1, LEVEL5_PIG2, LEVEL5_PIG3, LEVEL5_PIG_BOTTOM })
        .ToArray());

    /// <summary>The keypad, as level 1's: panel, key face, lamps and socket.</summary>
    public static readonly AtlasRegion[] LEVEL5_ELOCK =
    {
        new("big_elock_bg", 1, 1), new("big_elock_buttons", 1, 1), new("big_elock_lights", 2, 1), new("big_elock_light_bg", 1, 1),
    };

    /// <summary>
    /// The differences pictures, drawn twice unchanged at their copies' corners: pic2, pic3, pic6, pic8 315 x 390
    /// ("frame3"), pic4 315 x 345 ("frame2"); the search pictures pic1 and pic7 620 x 430 ("frame4").
    /// </summary>
    public static readonly AtlasRegion[] LEVEL5_PUZZLE_PICS =
    {
        new("pic1", 1, 1), new("pic2", 1, 1), new("pic3", 1, 1), new("pic4", 1, 1), new("pic6", 1, 1), new("pic7", 1, 1), new("pic8", 1, 1),
    };

    /// <summary>The turning picture 475 x 475 cut 5 x 5 at (−238, 85), the swapping picture 476 x 476 cut 4 x 4 at (−238, 85); each framed 570 x 570 at (−285, 36).</summary>
    public static readonly AtlasRegion LEVEL5_PUZZLE_PIC5 = new("pic5", 5, 5);

    public static readonly AtlasRegion LEVEL5_PUZZLE_PIC5_FRAME = new("pic5_frame", 1, 1);
    public static readonly AtlasRegion LEVEL5_PUZZLE_PIC9 = new("pic9", 4, 4);
    public static readonly AtlasRegion LEVEL5_PUZZLE_PIC9_FRAME = new("pic9_frame", 1, 1);

    /// <summary>The drag picture's backdrop, 704 x 600 at (−352, 15), with a recess the shape of each piece at its place.</summary>
    public static readonly AtlasRegion LEVEL5_PUZZLE_PIC10 = new("pic10", 1, 1);

    /// <summary>Its pieces, drawn centred: "pic10_2", "pic10_9" and "pic10_11" 1 x 2 (0 placed, 1 loose), the others 1 x 1.</summary>
    public static readonly AtlasRegion[] LEVEL5_PUZZLE_PIECES = Enumerable.Range(1, 12)
        .Select(n => new AtlasRegion("pic10_" + n, 1, n == 2 || n == 9 || n == 11 ? 2 : 1)).ToArray();

    /// <summary>Patches of the differences pictures and the objects of the search pictures: "picK_1" .. "picK_n".</summary>
    public static readonly (int picture, int count)[] LEVEL5_PATCH_COUNTS = { (1, 10), (2, 10), (3, 11), (4, 16), (6, 12), (7, 10), (8, 12) };

    public static IEnumerable<AtlasRegion> LEVEL5_PATCHES() =>
        LEVEL5_PATCH_COUNTS.SelectMany(p => Enumerable.Range(1, p.count).Select(n => new AtlasRegion("pic" + p.picture + "_" + n, 1, 1)));

    public static readonly AtlasCatalogue LEVEL5_MINI_GAMES = new(LEVEL5_MINI_GAMES_ATLAS,
        LEVEL5_ELOCK.Concat(LEVEL5_PUZZLE_PICS)
        .Concat(new[] { LEVEL5_PUZZLE_PIC5, LEVEL5_PUZZLE_PIC5_FRAME, LEVEL5_PUZZLE_PIC9, LEVEL5_PUZZLE_PIC9_FRAME, LEVEL5_PUZZLE_PIC10 })
        .Concat(LEVEL5_PUZZLE_PIECES).Concat(LEVEL5_PATCHES()).ToArray());
}

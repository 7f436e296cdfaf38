namespace TwelveDoors.graphics;

// ---- Level 6: the room atlas "level6_0/images" and the puzzle atlas "level6_miniGames/images" ----
// Sizes are in pixels; points are where the code draws a region (top-left unless a pivot is named), room points
// from the element's screen x and y 0, puzzle points from (canvas middle, 0). The tables the art agrees with are
// the level's own: Level6.ELEMENTS, level6.ElementDoor, ElementPic1 .. ElementPic9, ElementRocket, ElementPlanet,
// MiniGamePic1 .. MiniGamePic9, ModelPic5, Level6Constants (LOCK_11_CODE, KEY_MARKS).
public static class Level6AtlasRegions
{
    public const string LEVEL6_MINI_GAMES_ATLAS = "level6_miniGames/images";

    /// <summary>Inventory icons, 500 x 300 (frames 100 x 100): frames 0 .. 9 keys 1 .. 10.</summary>
    public static readonly AtlasRegion LEVEL6_INVENTORY = new("level6_inventory", 5, 3);

    /// <summary>Keys lying on the floor, 300 x 180 (frames 60 x 60, drawn by their bottom middle): frame K − 1 is key K; 10 a banner, never drawn.</summary>
    public static readonly AtlasRegion LEVEL6_DD_ITEMS = new("level6_dd_items", 5, 3);

    /// <summary>The space room's wall and floor, 1024 x 640, seamless left to right; keys land on y 630.</summary>
    public static readonly AtlasRegion LEVEL6_BACKGROUND = new("background", 1, 1);

    /// <summary>The hatch's leaf, 300 x 350, hinged on its right edge: its top-right corner at (174, 214).</summary>
    public static readonly AtlasRegion LEVEL6_DOOR = new("door", 1, 1);

    /// <summary>The hatchway behind the leaf, 398 x 400 at (−199, 193).</summary>
    public static readonly AtlasRegion LEVEL6_DOOR_BACK = new("door_back", 1, 1);

    /// <summary>
    /// The struts the keyed locks hang on: stick1 70 x 92 at (−134, 214) (locks 1, 2), stick2 160 x 56 at
    /// (−223, 339) (locks 3 .. 5), stick3 140 x 60 at (−192, 459) (locks 6 .. 8), stick4 96 x 96 at (90, 221) (locks 9, 10).
    /// </summary>
    public static readonly AtlasRegion[] LEVEL6_DOOR_STICKS = Enumerable.Range(1, 4).Select(n => new AtlasRegion("door_stick" + n, 1, 1)).ToArray();

    /// <summary>The screw in the leaf's middle, 104 x 104, drawn centred on (0, 387) and turned about its middle.</summary>
    public static readonly AtlasRegion LEVEL6_DOOR_VINT = new("door_vint", 1, 1);

    /// <summary>Locks 1 .. 11, 2 x 1 (0 closed, 1 open); each frame is centred on its circle, so its size is 2 × (circle centre − draw point).</summary>
    public static readonly AtlasRegion[] LEVEL6_LOCKS = Enumerable.Range(1, 11).Select(k => new AtlasRegion("lock" + k, 2, 1)).ToArray();

    /// <summary>The framed wall pictures (small copies of their puzzles) by top-left corner: pic2 454 x 316 at (−227, 140), the others 264 x 324.</summary>
    public static readonly AtlasRegion[] LEVEL6_WALL_PICS =
    {
        new("pic1", 1, 1), new("pic2", 1, 1), new("pic3", 1, 1), new("pic4", 1, 1), new("pic6", 1, 1), new("pic7", 1, 1),
        new("pic8", 1, 1), new("pic9", 1, 1),
    };

    /// <summary>Picture 5 on the wall, 195 x 195 cut 5 x 5 (tiles of 39), from (−98, 205); its frame 268 x 268 at (−134, 171).</summary>
    public static readonly AtlasRegion LEVEL6_WALL_PIC5 = new("pic5", 5, 5);

    public static readonly AtlasRegion LEVEL6_PIC5_FRAME = new("pic5_frame", 1, 1);

    /// <summary>The planet, 140 x 140 (a ball of radius 63 with a ring), drawn by its middle (pivot 0.48, 0.5); its rope 16 x 200, hung by its top (pivot 0.5, 0.05) and stretched.</summary>
    public static readonly AtlasRegion LEVEL6_PLANET = new("planet", 1, 1);

    public static readonly AtlasRegion LEVEL6_PLANET_ROPE = new("planet_rope", 1, 1);

    /// <summary>
    /// The rocket, 154 x 268 at (−77, 227 + height), with a dark window where the countdown digit shows; the pad
    /// 284 x 100 at (−142, 485) with its round button centred on (−2, 532); the flame 3 x 1 (98 x 120) at (−49, 470 + height).
    /// </summary>
    public static readonly AtlasRegion LEVEL6_ROCKET = new("rocket", 1, 1);

    public static readonly AtlasRegion LEVEL6_ROCKET_BOTTOM = new("rocket_bottom", 1, 1);
    public static readonly AtlasRegion LEVEL6_ROCKET_FIRE = new("rocket_fire", 3, 1);

    /// <summary>The room's own regions; the figures' shadows of the shared table join them in <see cref="AtlasRegions.LEVEL6_ROOM"/>.</summary>
    public static AtlasRegion[] LEVEL6_ROOM_OWN() =>
        new[] { LEVEL6_INVENTORY, LEVEL6_DD_ITEMS, LEVEL6_BACKGROUND, LEVEL6_DOOR, LEVEL6_DOOR_BACK }
            .Concat(LEVEL6_DOOR_STICKS).Append(LEVEL6_DOOR_VINT).Concat(LEVEL6_LOCKS).Concat(LEVEL6_WALL_PICS)
            .Concat(new[] { LEVEL6_WALL_PIC5, LEVEL6_PIC5_FRAME, LEVEL6_PLANET, LEVEL6_PLANET_ROPE, LEVEL6_ROCKET, LEVEL6_ROCKET_BOTTOM, LEVEL6_ROCKET_FIRE })
            .ToArray();

    /// <summary>The keypad, as level 1's: panel, key face, lamps and socket.</summary>
    public static readonly AtlasRegion[] LEVEL6_ELOCK =
    {
        new("big_elock_bg", 1, 1), new("big_elock_buttons", 1, 1), new("big_elock_lights", 2, 1), new("big_elock_light_bg", 1, 1),
    };

    /// <summary>The differences pictures 315 x 390 ("frame3"), drawn twice unchanged at their copies' corners; the search picture 620 x 430 ("frame4").</summary>
    public static readonly AtlasRegion[] LEVEL6_PUZZLE_PICS =
    {
        new("pic1", 1, 1), new("pic2", 1, 1), new("pic3", 1, 1), new("pic4", 1, 1), new("pic6", 1, 1), new("pic7", 1, 1),
        new("pic8", 1, 1), new("pic9", 1, 1),
    };

    /// <summary>The turning picture 505 x 505 cut 5 x 5 (tiles of 101) at (−257, 69), framed by the shared "frame5".</summary>
    public static readonly AtlasRegion LEVEL6_PUZZLE_PIC5 = new("pic5", 5, 5);

    /// <summary>Patches of the differences pictures and the things of the search picture: "picK_1" .. "picK_n".</summary>
    public static readonly (int picture, int count)[] LEVEL6_PATCH_COUNTS = { (1, 13), (2, 10), (3, 12), (4, 11), (6, 9), (7, 8), (8, 10), (9, 11) };

    /// <summary>
    /// A patch's size on the right copy (x &gt; 0): difference 0's patch reaches from its given corner to the far edges
    /// of its circles; the others are centred on their circles.
    /// </summary>
    public static (int width, int height) patchSize((int id, int x, int y, int radius)[] circles, int difference, System.Numerics.Vector2 corner) =>
        difference == 0
            ? AtlasRegions.differencePatchReach(circles, difference, corner, (x, _) => x > 0)
            : AtlasRegions.differencePatchSize(circles, difference, corner, (x, _) => x > 0);

    public static IEnumerable<AtlasRegion> LEVEL6_PATCHES() =>
        LEVEL6_PATCH_COUNTS.SelectMany(p => Enumerable.Range(1, p.count).Select(n => new AtlasRegion("pic" + p.picture + "_" + n, 1, 1)));

    public static readonly AtlasCatalogue LEVEL6_MINI_GAMES = new(LEVEL6_MINI_GAMES_ATLAS,
        LEVEL6_ELOCK.Concat(LEVEL6_PUZZLE_PICS).Append(LEVEL6_PUZZLE_PIC5).Concat(LEVEL6_PATCHES()).ToArray());
}

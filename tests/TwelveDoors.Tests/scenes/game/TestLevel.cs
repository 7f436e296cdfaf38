/*
 * Builds two small levels for tests: one with a door and a differences picture, one with two
 * characters, along with the asset folders they load from. A game scene creates its level, whose
 * constructor starts loading; the overridden hooks then hand over resources, models, puzzles,
 * elements and help. Shared constants tie these pieces together, and the picture's model is shared
 * by its element, its puzzle and the help. The fixture atlases are written to a temporary folder
 * beside links to the real common files, so region names and sizes there must agree with what the
 * level asks for.
 */
using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.scenes;
using TwelveDoors.scenes.game;
using TwelveDoors.scenes.game.common;
using TwelveDoors.Tests.Assets;
using TwelveDoors.Tests.graphics;

namespace TwelveDoors.Tests.scenes.game;

/// <summary>
/// A small level of our own, declared the way the game's levels are: a strip with a differences picture that drops
/// key 1, and a door with one lock. Its atlases are tiny fixtures.
/// </summary>
public static class TestLevelConstants
{
    /// <summary>
    /// A kind ties together the elements table, the switch in createElement and the help items that
    /// point at the element. One missing from the switch yields null, and no element is added.
    /// </summary>
    public const int KIND_DOOR = 1;
    public const int KIND_PIC_1 = 3;

    public const int STATE_LOCK_1 = 5;
    public const int STATE_PIC_1_COMPLETED = 17;
    public const int STATE_PIC_1_KEY_TAKEN = 27;
    public const int STATE_ACTIVE_HELP = 75;
    public const int HELP_PIC_1 = 76;
    public const int ARR_STATE_PIC_1 = 0;
    public const int INVENTORY_KEY_1 = 0;
    public const int DD_KEY_1 = 0;
    public const int MINI_GAME_PIC_1 = 1;

    public const int STRIP_LENGTH = 2000;
    public const int DOOR_X = 200;
    public const int PIC_X = 550;

    public const string ROOM_ATLAS = "testLevel_0/images";
    public const string PUZZLE_ATLAS = "testLevel_miniGames/images";

    /// <summary>
    /// The numbers after each name are columns and rows, and the fixture regions in create are
    /// sized to divide evenly: lock1 at 64 × 32 gives two frames of 32 × 32, the inventory at 500 ×
    /// 300 gives cells of 100 × 100, and the drop items at 300 × 180 give 60 × 60.
    /// </summary>
    public static readonly AtlasCatalogue ROOM = new(ROOM_ATLAS, new[]
    {
        new AtlasRegion("background", 1, 1), new AtlasRegion("door", 1, 1), new AtlasRegion("door_back", 1, 1),
        new AtlasRegion("lock1", 2, 1), new AtlasRegion("pic1", 1, 1),
        new AtlasRegion("testLevel_inventory", 5, 3), new AtlasRegion("testLevel_dd_items", 5, 3),
    });
}

public sealed class TestLevel : SLevel
{
    /// <summary>
    /// Null until createModels has run. The picture element and the help read it in their
    /// constructors, so the model must exist before either is created.
    /// </summary>
    public ModelPic1 modelPic1 = null!;

    private static readonly (int kind, int x, int y)[] ELEMENTS =
    {
        (TestLevelConstants.KIND_DOOR, TestLevelConstants.DOOR_X, 0),
        (TestLevelConstants.KIND_PIC_1, TestLevelConstants.PIC_X, 0),
    };

    public TestLevel(Game game) : base(game) => startLoading();

    protected override (int kind, int x, int y)[] elementsTable => ELEMENTS;
    protected override int stripLength => TestLevelConstants.STRIP_LENGTH;
    /// <summary>
    /// Comes before the help as well, which takes its inventory sprite from the level's resources.
    /// </summary>
    protected override SLevelResources createResources() => new TestLevelResources(game.resourcesManager);
    protected override SLevelMiniGames createMiniGames() => new TestLevelMiniGames(this);
    protected override void createModels() => modelPic1 = new ModelPic1(game);
    protected override ElementsList createElements() => new TestLevelElements(this);
    protected override SLevelHelp createHelp() => new TestLevelHelp(this);
}

public sealed class TestLevelResources : SLevelResources
{
    public TestLevelResources(ResourcesManager resourcesManager)
        : base(resourcesManager, TestLevelConstants.ROOM, TestLevelConstants.PUZZLE_ATLAS, "testLevel_inventory", "testLevel_dd_items")
    {
    }

    /// <summary>
    /// Without characters this level can load from the plain fixture folder, which has no
    /// Animations.
    /// </summary>
    protected override bool withCharacters => false;
}

public sealed class TestLevelElements : ElementsList
{
    public readonly TestLevel level;

    public TestLevelElements(TestLevel level) => this.level = level;

    public override SElement? createElement(int kind, int x, int y) => kind switch
    {
        TestLevelConstants.KIND_DOOR => new ElementDoor(level, kind, x, y),
        TestLevelConstants.KIND_PIC_1 => new ElementPic1(level, kind, x, y),
        _ => null,
    };
}

public sealed class TestLevelMiniGames : SLevelMiniGames
{
    /// <summary>
    /// The puzzle is passed as a factory, so its constructor, which reads the model and both puzzle
    /// atlases from the level, runs only when the factory is called.
    /// </summary>
    public TestLevelMiniGames(TestLevel level) : base(level) =>
        add(TestLevelConstants.MINI_GAME_PIC_1, () => new MiniGamePic1(level), true);
}

public sealed class TestLevelHelp : SLevelHelp
{
    public TestLevelHelp(TestLevel level) : base(level.game)
    {
        inventorySprite = level.levelResources.inventory;
        initSettings(TestLevelConstants.STATE_ACTIVE_HELP);
        // The condition name has to match the one given to addModelCondition below, which ties it
        // to the picture's model. HELP_PIC_1 is also the puzzle's helpSettingsId, so hint and
        // puzzle refer to the same setting.
        addItem(KIND_SEARCH, TestLevelConstants.KIND_PIC_1, "HIT_PIC", 0).setCustomCondition("ModelPic1")
            .setSkipPuzzleSettings(TestLevelConstants.HELP_PIC_1, 0);
        // Tied to the key's taken state, the same one the picture element gets as keyTakenState.
        addItem(KIND_TAKE, TestLevelConstants.KIND_PIC_1, "itemKey", 0)
            .setStateCondition(TestLevelConstants.STATE_PIC_1_KEY_TAKEN, 1);
        addModelCondition("ModelPic1", level.modelPic1);
        // Comes last, when both items and the model condition they depend on are registered.
        updateState();
    }
}

/// <summary>
/// A door with a single lock that asks for key 1, the item the picture gives. Positions and circles
/// are in the door's own coordinates, not the strip's.
/// </summary>
public sealed class ElementDoor : SElementDoor
{
    public ElementDoor(TestLevel level, int kind, int x, int y) : base(level, kind, x, y, new DoorSettings
    {
        leafCircles = new[] { (60, 300, 90), (60, 420, 90) },
        locks = new[]
        {
            new DoorLock
            {
                // The lock frame is 32 × 32, so drawn at (44, 184) its middle is (60, 200), the
                // centre of the touch circle. Move the two together.
                circle = (60, 200, 30), position = new Vector2(44, 184), sprite = "lock1",
                stateId = TestLevelConstants.STATE_LOCK_1, itemId = TestLevelConstants.INVENTORY_KEY_1,
            },
        },
        backPosition = new Vector2(-10, 150),
        leafPosition = new Vector2(120, 160),
        pivotOffset = 0.05f,
    })
    {
    }
}

/// <summary>
/// The picture on the wall that opens the puzzle and holds the key. Its 160 × 160 image at (-80,
/// 170) has its middle at (0, 250), the centre of the touch circle, whose radius of 80 reaches the
/// image's sides.
/// </summary>
public sealed class ElementPic1 : SElementPic
{
    public ElementPic1(TestLevel level, int kind, int x, int y) : base(level, kind, x, y, new PicSettings
    {
        model = level.modelPic1,
        miniGameId = TestLevelConstants.MINI_GAME_PIC_1,
        keyTakenState = TestLevelConstants.STATE_PIC_1_KEY_TAKEN,
        inventoryKey = TestLevelConstants.INVENTORY_KEY_1,
        ddKey = TestLevelConstants.DD_KEY_1,
        circles = new[] { (0, 250, 80) },
        picture = "pic1",
        picturePosition = new Vector2(-80, 170),
        lampPosition = new Vector2(60, 160),
    })
    {
    }
}

public sealed class ModelPic1 : ModelDifferencesPic
{
    public ModelPic1(Game game) : base(game)
    {
    }

    public override void initialize()
    {
        // Three finds complete the picture, one for each id 0 to 2 in MiniGamePic1.CIRCLES.
        // Nothing checks that the two agree, so a new difference needs a change in both places.
        totalCount = 3;
        settingsStateId = TestLevelConstants.STATE_PIC_1_COMPLETED;
        settingsArrStateId = TestLevelConstants.ARR_STATE_PIC_1;
        // Called after the assignments, so the base class starts with this picture's count and
        // state ids rather than its defaults.
        base.initialize();
    }
}

/// <summary>
/// The differences puzzle on two copies of one picture. Horizontal positions count from the middle
/// of the screen, so negative x is the left copy. PuzzleClosingTests reuses CIRCLES, and its taps
/// rely on these coordinates.
/// </summary>
public sealed class MiniGamePic1 : MiniGameDifferencesPic
{
    /// <summary>Difference i on the first copy and on the second, 340 to the right; difference 2 has two circles on the second.</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        (0, -250, 250, 25), (0, 90, 250, 25),
        (1, -200, 330, 25), (1, 140, 330, 25),
        (2, -120, 200, 20), (2, 220, 200, 20), (2, 240, 222, 12),
    };

    public MiniGamePic1(TestLevel level) : base(level.game)
    {
        helpSettingsId = TestLevelConstants.HELP_PIC_1;
        model = level.modelPic1;
        setupSprites(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, "pic1", "frame3");
        addCircles(CIRCLES);
        // The copies start 20 - (-320) = 340 apart, the same shift as between the paired circles.
        // Each is 300 wide, which leaves a gap of 40 around the middle.
        picPositions = new[] { new Vector2(-320, 150), new Vector2(20, 150) };
        // One 40 × 40 patch per difference, placed on the right-hand copy so that its middle is
        // the circle's centre: (70, 230) plus 20 each way is (90, 250), difference 0.
        patchPositions = new[] { new Vector2(70, 230), new Vector2(120, 310), new Vector2(200, 180) };
        // The frame is 710 wide, so starting at -355 centres it on the screen.
        framePosition = new Vector2(-355, 87);
        counterPosition = new Vector2(0, 513);
        // Stays at the end, after the model, sprites, circles and positions have been set.
        initialize();
    }
}

/// <summary>The level scene hosting the test level.</summary>
public sealed class TestLevelGame : Game
{
    public TestLevelGame(ScenesManager scenesManager) : base(scenesManager)
    {
    }

    public TestLevel testLevel => (TestLevel)level!;

    protected override ILevel? createLevel(int id) => new TestLevel(this);
}

/// <summary>
/// An asset folder with the game's common files (linked from the committed assets) and the test level's fixture
/// atlases; made once per test run.
/// </summary>
public static class TestLevelAssets
{
    /// <summary>
    /// Lazy runs create once for each variant, on first use, even when tests ask from several
    /// threads. A run that never needs the characters does not build the second folder.
    /// </summary>
    private static readonly Lazy<string> folder = new(() => create(false));
    private static readonly Lazy<string> folderWithCharacters = new(() => create(true));

    /// <summary>The fixtures with a shared level atlas of the picture lamp only.</summary>
    public static string path => folder.Value;

    /// <summary>The fixtures with the game's own shared level atlas and the characters' skeletons.</summary>
    public static string pathWithCharacters => folderWithCharacters.Value;

    private static string create(bool withCharacters)
    {
        // A fresh name per call keeps the two variants, and test runs going on at the same time,
        // out of each other's files.
        string root = Path.Combine(Path.GetTempPath(), "twelvedoors-testlevel-" + Guid.NewGuid().ToString("N"));
        var files = new FixtureFolder(root);
        string assets = LoadedAtlas.assetFolder;
        foreach (string linked in new[] { "Images/common", "Images/fonts", "Fonts", "Texts", "Sounds" })
            files.link(linked, Path.Combine(assets, linked));
        if (withCharacters)
        {
            // With characters the real shared level folder is linked; otherwise a one-region atlas
            // takes its place. A file written beneath a linked folder ends up in the link's
            // target, so generated atlases must keep to folders that are not linked.
            files.link("Images/level_common", Path.Combine(assets, "Images/level_common"));
            files.link("Animations", Path.Combine(assets, "Animations"));
        }
        else
        {
            files.atlas(SLevelResources.COMMON_ATLAS, 64, 32, ("pics_state", 0, 0, 64, 32));
        }
        files.atlas(AtlasRegions.LEVEL_MINI_GAMES_ATLAS, 720, 470, ("frame3", 0, 0, 710, 460), ("pic_element_icon", 0, 0, 240, 80));
        // Regions may overlap, as door and pic1 do, since each name is looked up by its own
        // rectangle. They only have to fit inside the 512 × 640 sheet.
        files.atlas(TestLevelConstants.ROOM_ATLAS, 512, 640,
            ("background", 0, 0, 256, 640), ("door", 256, 0, 120, 300), ("door_back", 256, 300, 140, 320),
            ("lock1", 400, 0, 64, 32), ("pic1", 256, 0, 160, 160),
            ("testLevel_inventory", 0, 0, 500, 300), ("testLevel_dd_items", 0, 300, 300, 180));
        files.atlas(TestLevelConstants.PUZZLE_ATLAS, 300, 250,
            ("pic1", 0, 0, 300, 250), ("pic1_1", 0, 0, 40, 40), ("pic1_2", 40, 0, 40, 40), ("pic1_3", 80, 0, 40, 40));
        // The folders are shared by the whole run, so they go when the process ends rather than
        // after a single test.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => files.delete();
        return root;
    }

    /// <summary>
    /// Writes fixture files beneath one root and remembers the links it makes, so that delete can
    /// take those away separately.
    /// </summary>
    internal sealed class FixtureFolder
    {
        private readonly string root;
        private readonly List<string> links = new();

        public FixtureFolder(string root)
        {
            this.root = root;
            Directory.CreateDirectory(root);
        }

        public void link(string path, string target)
        {
            string full = Path.Combine(root, path);
            // Creates the folders above the link but not the link's own place, because a symbolic
            // link cannot be made where something already exists.
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            Directory.CreateSymbolicLink(full, target);
            links.Add(full);
        }

        /// <summary>
        /// Writes a pair of files with the same base name: a JSON of named rectangles and a PNG of
        /// the given size. The region frame3 becomes an entry "frame3" whose "frame" holds x 0, y
        /// 0, w 710 and h 460.
        /// </summary>
        public void atlas(string name, int width, int height, params (string region, int x, int y, int w, int h)[] regions)
        {
            var json = new System.Text.StringBuilder("{\"frames\": {");
            for (int i = 0; i < regions.Length; i++)
            {
                var (region, x, y, w, h) = regions[i];
                if (i > 0) json.Append(',');
                json.Append($"\"{region}\": {{\"frame\": {{\"x\": {x}, \"y\": {y}, \"w\": {w}, \"h\": {h}}}}}");
            }
            // Plain text, not an interpolated string, so these are two real braces, closing
            // "frames" and the whole object. In the line above a doubled brace stands for one.
            json.Append("}}");
            write("Images/" + name + ".json", System.Text.Encoding.UTF8.GetBytes(json.ToString()));
            write("Images/" + name + ".png", TestPng.make(width, height));
        }

        private void write(string path, byte[] bytes)
        {
            string full = Path.Combine(root, path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllBytes(full, bytes);
        }

        public void delete()
        {
            try
            {
                // The links go first, each as a link and without its target, so the recursive
                // delete meets only generated files. If removing one fails with an IOException,
                // the recursive delete is skipped and the folder stays behind; leftovers do not
                // fail the run.
                foreach (string l in links) Directory.Delete(l);
                Directory.Delete(root, true);
            }
            catch (IOException)
            {
            }
        }
    }
}

/// <summary>A strip with the two characters, the boy first, the girl added after him and standing in front.</summary>
public sealed class CharacterLevel : SLevel
{
    public const int KIND_GORBLE = 0, KIND_TANSY = 2;

    /// <summary>
    /// The order matters: taps are offered to the last added element first, so where the two
    /// overlap, 20 apart on the strip, the second one gets them.
    /// </summary>
    private static readonly (int kind, int x, int y)[] ELEMENTS = { (KIND_GORBLE, 300, 0), (KIND_TANSY, 320, 0) };

    public CharacterLevel(Game game) : base(game) => startLoading();

    protected override (int kind, int x, int y)[] elementsTable => ELEMENTS;
    protected override int stripLength => TestLevelConstants.STRIP_LENGTH;
    protected override SLevelResources createResources() => new CharacterResources(game.resourcesManager);
    protected override SLevelMiniGames createMiniGames() => new SLevelMiniGames(this);

    /// <summary>
    /// Nothing to create: this level has no puzzle, and its elements and help use no model.
    /// </summary>
    protected override void createModels()
    {
    }

    protected override ElementsList createElements() => new CharacterElements(this);
    protected override SLevelHelp createHelp() => new SLevelHelp(game);

    /// <summary>
    /// Reuses the test level's atlases but, unlike TestLevelResources, leaves withCharacters as the
    /// base class has it. This level therefore needs the folder from pathWithCharacters, where the
    /// skeletons are linked.
    /// </summary>
    private sealed class CharacterResources : SLevelResources
    {
        public CharacterResources(ResourcesManager resourcesManager)
            : base(resourcesManager, TestLevelConstants.ROOM, TestLevelConstants.PUZZLE_ATLAS, "testLevel_inventory", "testLevel_dd_items")
        {
        }
    }

    private sealed class CharacterElements : ElementsList
    {
        private readonly CharacterLevel level;

        public CharacterElements(CharacterLevel level) => this.level = level;

        public override SElement? createElement(int kind, int x, int y) => kind switch
        {
            KIND_GORBLE => new SElementCharacter(level, kind, x, y, true),
            KIND_TANSY => new SElementCharacter(level, kind, x, y, false),
            _ => null,
        };
    }
}

public sealed class CharacterLevelGame : Game
{
    public CharacterLevelGame(ScenesManager scenesManager) : base(scenesManager)
    {
    }

    public CharacterLevel characterLevel => (CharacterLevel)level!;

    /// <summary>
    /// The id is ignored: whichever level number a test opens, it gets this strip.
    /// </summary>
    protected override ILevel? createLevel(int id) => new CharacterLevel(this);
}

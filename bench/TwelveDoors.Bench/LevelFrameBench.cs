/*
 * Runs a made-up level through the game's own managers and measures one host step. setup writes a
 * temporary asset folder, starts BenchApp on a headless host, switches to the game scene and steps
 * until the level is ready. BenchApp, BenchScenesManager and BenchLevelGame each override one
 * factory method, and that chain leads to BenchLevel. BenchLevel supplies the models, the table of
 * elements and the hints, and its BenchElements turns table rows into door and picture elements.
 * The atlas and region names in writeAssets must match those BenchLevel uses.
 */
using System.Numerics;
using System.Text;
using BenchmarkDotNet.Attributes;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;
using TwelveDoors.scenes;
using TwelveDoors.scenes.game;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.Bench;

/// <summary>
/// One frame of a level with 50 elements on the headless host: the game's update (input, the level scene, its
/// strip, inventory, the 50 elements, the hint engine) and the drawing pass recorded by the headless canvas. The
/// strip scrolls a little every frame. Target: at most 1 ms a frame.
/// </summary>
[MemoryDiagnoser]
public class LevelFrameBench
{
    private HeadlessHost host = null!;
    private BenchLevelGame game = null!;
    private string folder = null!;
    /// <summary>
    /// Symbolic links made by writeAssets, kept so that cleanup can remove them one by one.
    /// </summary>
    private readonly List<string> links = new();
    /// <summary>
    /// Bit 64 of this counter sets the drift's direction: 64 frames at +3 move the strip by 192,
    /// the next 64 bring it back, so it does not wander off over a long run.
    /// </summary>
    private int frames;

    [GlobalSetup]
    public void setup()
    {
        // The GUID gives each run its own folder, so concurrent or aborted runs do not collide.
        folder = Path.Combine(Path.GetTempPath(), "twelvedoors-levelbench-" + Guid.NewGuid().ToString("N"));
        writeAssets();
        var app = new BenchApp();
        host = new HeadlessHost(app, folder, 1137, 640, new MemoryPreferenceStore());
        // Start-up is spread over frames; the settings manager appearing is the sign that the
        // scene can be switched. The limit of 300 steps prevents an endless wait.
        for (int i = 0; i < 300 && app.settingsManager == null; i++) host.step();
        app.scenesManager!.setScene(ScenesCodes.SCENE_GAME);
        game = (BenchLevelGame)app.scenesManager.scene!;
        // Steps past loading and any opening animation, so that they are not measured. Only a
        // level still uninitialised after 200 steps counts as a failure below.
        for (int i = 0; i < 200 && (!game.isInitialized() || game.isAnimated() || game.state == SScene.STATE_INIT); i++) host.step();
        if (!game.isInitialized()) throw new InvalidOperationException("the bench level did not start");
        game.inventory.addItem(0);
        game.inventory.addItem(1);
        game.levelSpeedX = 0;
        // Draws one frame so that the recorder holds records to count.
        frame();
        int quads = 0;
        foreach (DrawRecord r in host.graphics.records)
        {
            // A quad is two triangles, six vertices.
            if (r.kind == DrawKind.TRIANGLES) quads += r.vertexCount / 6;
        }
        // BenchmarkDotNet marks its own informational output with the same leading slashes.
        Console.WriteLine("// level frame: " + host.graphics.recordCount + " draw records, " + quads + " quads");
        // Guards the figure: a level that comes up mostly empty would otherwise give a flattering
        // time.
        if (quads < 150) throw new InvalidOperationException("the bench level draws only " + quads + " quads");
    }

    [GlobalCleanup]
    public void cleanup()
    {
        // A non-recursive delete removes the link itself and leaves the real assets in place; the
        // folder follows once the links are gone.
        foreach (string link in links) Directory.Delete(link);
        Directory.Delete(folder, true);
    }

    [Benchmark(Description = "level frame: 50 elements, update + drawing pass")]
    public int frame()
    {
        // A gentle drift keeps the strip moving, so the wrap and the elements' screen positions change every frame.
        game.levelBaseX += (frames++ & 64) == 0 ? 3 : -3;
        host.step();
        return host.graphics.recordCount;
    }

    /// <summary>
    /// Links the shared assets from the real asset folder and generates the atlases of the level
    /// itself, so the benchmark needs no level artwork.
    /// </summary>
    private void writeAssets()
    {
        Directory.CreateDirectory(folder);
        string assets = DiskAssetFiles.locate(null, AppContext.BaseDirectory) ?? throw new DirectoryNotFoundException("assets");
        foreach (string linked in new[] { "Images/common", "Images/fonts", "Fonts", "Texts", "Sounds" })
        {
            string full = Path.Combine(folder, linked);
            // The parent must exist before a link can be made in it: Images for Images/common.
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            Directory.CreateSymbolicLink(full, Path.Combine(assets, linked));
            links.Add(full);
        }
        atlas(SLevelResources.COMMON_ATLAS, 64, 32, ("pics_state", 0, 0, 64, 32));
        atlas(AtlasRegions.LEVEL_MINI_GAMES_ATLAS, 64, 64, ("frame3", 0, 0, 64, 64), ("pic_element_icon", 0, 0, 48, 16));
        // Regions may overlap, as bench_inventory and door do, because the image is blank and only
        // the rectangles matter. Each must fit the 1024 × 1024 sheet.
        var room = new List<(string, int, int, int, int)>
        {
            ("background", 0, 0, 256, 640), ("door", 256, 0, 120, 300), ("door_back", 256, 300, 140, 320),
            ("pic", 400, 0, 160, 160), ("grid", 400, 160, 250, 250), ("grid_frame", 400, 410, 270, 270),
            ("bench_inventory", 0, 0, 500, 300), ("bench_dd_items", 0, 300, 300, 180), ("door_stick1", 600, 0, 20, 300),
        };
        for (int k = 1; k <= 12; k++) room.Add(("lock" + k, 700, 20 * k, 64, 32));
        atlas(BenchLevel.ROOM_ATLAS, 1024, 1024, room.ToArray());
        atlas(BenchLevel.PUZZLE_ATLAS, 32, 32, ("unused", 0, 0, 32, 32));
    }

    /// <summary>
    /// Writes name.json with the region rectangles and name.png, an image of the given size whose
    /// bytes are all zero, four to a pixel.
    /// </summary>
    private void atlas(string name, int width, int height, params (string region, int x, int y, int w, int h)[] regions)
    {
        var json = new StringBuilder("{\"frames\": {");
        for (int i = 0; i < regions.Length; i++)
        {
            // The door region becomes "door": {"frame": {"x": 256, "y": 0, "w": 120, "h": 300}};
            // doubled braces in the interpolated string write one brace each.
            var (region, x, y, w, h) = regions[i];
            if (i > 0) json.Append(',');
            json.Append($"\"{region}\": {{\"frame\": {{\"x\": {x}, \"y\": {y}, \"w\": {w}, \"h\": {h}}}}}");
        }
        // This string is not interpolated, so both braces are written: one closes frames, the
        // other the root object.
        json.Append("}}");
        string path = Path.Combine(folder, "Images", name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path + ".json", json.ToString());
        File.WriteAllBytes(path + ".png", PngEncoder.encode(new byte[width * height * 4], width, height));
    }
}

internal sealed class BenchApp : GameManager
{
    protected override ScenesManager createScenesManager(IPlatform platform, ResourcesManager resources, GameAction action) =>
        new BenchScenesManager(platform, resources, action);
}

internal sealed class BenchScenesManager : ScenesManager
{
    public BenchScenesManager(IPlatform activity, ResourcesManager resources, GameAction action) : base(activity, resources, action)
    {
    }

    /// <summary>
    /// Only the game scene can be built; any other code gives null.
    /// </summary>
    protected override IScene? buildScene(int code) => code == ScenesCodes.SCENE_GAME ? new BenchLevelGame(this) : null;
}

internal sealed class BenchLevelGame : Game
{
    public BenchLevelGame(ScenesManager scenesManager) : base(scenesManager)
    {
    }

    /// <summary>
    /// The id is ignored: whichever level is active, the bench level opens.
    /// </summary>
    protected override ILevel? createLevel(int id) => new BenchLevel(this);
}

/// <summary>A door with twelve locks, four rotate pictures of 5 × 5 tiles and 45 still pictures with keys, half of them lying on the floor.</summary>
internal sealed class BenchLevel : SLevel
{
    public const string ROOM_ATLAS = "benchLevel_0/images";
    public const string PUZZLE_ATLAS = "benchLevel_miniGames/images";
    public const int KIND_DOOR = 1, KIND_ROTATE = 2, KIND_PIC = 3;
    public const int ELEMENTS = 50;

    /// <summary>
    /// The second number pair of each region gives its grid of cells, while writeAssets gives its
    /// pixels; the names must agree.
    /// </summary>
    private static readonly AtlasCatalogue ROOM = new(ROOM_ATLAS, roomRegions());

    /// <summary>
    /// Field initialisers run before the base constructor, so both arrays are non-null even if a
    /// base constructor reads them; createModels replaces them.
    /// </summary>
    public ModelDifferencesPic[] pictures = Array.Empty<ModelDifferencesPic>();
    public ModelRotatePic[] grids = Array.Empty<ModelRotatePic>();

    // The models' base constructors run their initialize before any constructor body of theirs: the index they
    // take their state ids from is handed over here.
    private static int modelIndex;

    public BenchLevel(Game game) : base(game) => startLoading();

    private static AtlasRegion[] roomRegions()
    {
        var regions = new List<AtlasRegion>
        {
            new("background", 1, 1), new("door", 1, 1), new("door_back", 1, 1), new("pic", 1, 1), new("grid", 5, 5),
            new("grid_frame", 1, 1), new("bench_inventory", 5, 3), new("bench_dd_items", 5, 3), new("door_stick1", 1, 1),
        };
        for (int k = 1; k <= 12; k++) regions.Add(new AtlasRegion("lock" + k, 2, 1));
        return regions.ToArray();
    }

    /// <summary>
    /// Row 0 is the door; rows 12, 24, 36 and 48 are rotate pictures and the other 45 are still
    /// ones. They stand 290 apart, from x = 300 to 14510. Each read builds a new array.
    /// </summary>
    protected override (int kind, int x, int y)[] elementsTable
    {
        get
        {
            var table = new (int kind, int x, int y)[ELEMENTS];
            table[0] = (KIND_DOOR, 300, 0);
            for (int i = 1; i < ELEMENTS; i++) table[i] = (i % 12 == 0 ? KIND_ROTATE : KIND_PIC, 300 + 290 * i, 0);
            return table;
        }
    }

    /// <summary>
    /// 14800, one spacing of 290 past the last element.
    /// </summary>
    protected override int stripLength => 300 + 290 * ELEMENTS;

    protected override SLevelResources createResources() => new BenchResources(game.resourcesManager);

    protected override SLevelMiniGames createMiniGames() => new SLevelMiniGames(this);

    protected override void createModels()
    {
        pictures = new ModelDifferencesPic[10];
        for (int i = 0; i < pictures.Length; i++)
        {
            modelIndex = i;
            pictures[i] = new BenchDifferences(game);
            // Models 0, 2, 4, 6 and 8 start solved. Elements share the ten models, so 23 of the 45
            // still pictures show a solved one.
            if (i % 2 == 0) pictures[i].setGameComplete();
        }
        grids = new ModelRotatePic[4];
        for (int i = 0; i < grids.Length; i++)
        {
            modelIndex = i;
            grids[i] = new BenchRotate(game);
        }
    }

    protected override ElementsList createElements() => new BenchElements(this);

    protected override SLevelHelp createHelp()
    {
        var help = new SLevelHelp(game);
        help.initSettings(75);
        help.addItem(help.KIND_SEARCH, KIND_PIC, "HIT_PIC", 0).setCustomCondition("pic").setSkipPuzzleSettings(76, 0);
        // The name "pic" ties this condition to the item above. Picture 1 is among the unsolved
        // ones; createModels must have run, or the array is still empty.
        help.addModelCondition("pic", pictures[1]);
        help.updateState();
        return help;
    }

    private sealed class BenchResources : SLevelResources
    {
        public BenchResources(ResourcesManager resourcesManager)
            : base(resourcesManager, ROOM, PUZZLE_ATLAS, "bench_inventory", "bench_dd_items")
        {
        }

        protected override bool withCharacters => false;
    }

    private sealed class BenchDifferences : ModelDifferencesPic
    {
        public BenchDifferences(Game game) : base(game)
        {
        }

        public override void initialize()
        {
            totalCount = 10;
            // modelIndex is read while the base constructor runs. State ids must not collide: the
            // door's locks take 5 to 16, these models 17 to 26, the rotate models 40 to 43, and
            // taken keys 60 to 70. Array ids are 0 to 9 here and 10 to 13 for the rotate models.
            settingsStateId = 17 + modelIndex;
            settingsArrStateId = modelIndex;
            base.initialize();
        }
    }

    private sealed class BenchRotate : ModelRotatePic
    {
        public BenchRotate(Game game) : base(game)
        {
        }

        public override void initialize()
        {
            int index = modelIndex;
            settingsStateId = 40 + index;
            settingsArrStateId = 10 + index;
            // One turn from 0 to 3 for each of the 5 × 5 tiles; index 0 starts 0, 3, 2, 1, 0. The
            // length must equal width times height, and the values are set before base.initialize
            // runs.
            initialPattern = Enumerable.Range(0, 25).Select(i => (i * 7 + index) % 4).ToArray();
            width = 5;
            height = 5;
            base.initialize();
        }
    }

    private sealed class BenchElements : ElementsList
    {
        private readonly BenchLevel level;
        /// <summary>
        /// Counts of elements created so far by kind, not the level's arrays of the same names.
        /// They make the result depend on the order of the createElement calls.
        /// </summary>
        private int pictures, grids;

        public BenchElements(BenchLevel level) => this.level = level;

        public override SElement? createElement(int kind, int x, int y)
        {
            switch (kind)
            {
                case KIND_DOOR:
                    return new SElementDoor(level, kind, x, y, door());
                case KIND_ROTATE:
                {
                    // Four rotate rows meet four models, so each model is used once; the remainder
                    // keeps the index valid if rows are added.
                    ModelRotatePic model = level.grids[grids++ % level.grids.Length];
                    return new SElementPic(level, kind, x, y, new PicSettings
                    {
                        model = model, miniGameId = 1, keyTakenState = 60, inventoryKey = 5, ddKey = 5,
                        circles = new[] { (0, 260, 120) }, picture = "grid", picturePosition = new Vector2(-125, 140),
                        frame = "grid_frame", framePosition = new Vector2(-135, 130),
                    });
                }
                default:
                {
                    // Picture 13 gets model 3, taken state 64, inventory key 3 and floor key 13.
                    // Pictures ten apart share model and taken state; floor keys repeat after 15,
                    // the 5 × 3 cells of bench_dd_items.
                    int n = pictures++;
                    return new SElementPic(level, kind, x, y, new PicSettings
                    {
                        model = level.pictures[n % level.pictures.Length], miniGameId = 2, keyTakenState = 61 + n % 10,
                        inventoryKey = n % 10, ddKey = n % 15, circles = new[] { (0, 250, 80), (0, 300, 60) },
                        picture = "pic", picturePosition = new Vector2(-80, 170), lampPosition = new Vector2(60, 160),
                    });
                }
            }
        }

        private static DoorSettings door()
        {
            var locks = new DoorLock[12];
            for (int k = 1; k <= 12; k++)
            {
                // The sprite position is the circle's centre less 16 on both axes: lock 1 has its
                // centre at (-40, 165) and its sprite at (-56, 150). Lock 12 is the code lock,
                // with a wider circle and no item; the others take items 0 to 10.
                locks[k - 1] = new DoorLock
                {
                    circle = (-60 + 20 * k, 150 + 15 * k, k == 12 ? 50 : 32), position = new Vector2(-76 + 20 * k, 134 + 15 * k),
                    sprite = "lock" + k, stateId = 4 + k, itemId = k == 12 ? DoorLock.CODE_LOCK : k - 1,
                };
            }
            return new DoorSettings
            {
                leafCircles = new[] { (0, 300, 100), (0, 420, 100) },
                locks = locks,
                bars = new[]
                {
                    new DoorBar { sprite = "door_stick1", position = new Vector2(-50, 150), locks = new[] { 1, 2, 3 } },
                    new DoorBar { sprite = "door_stick1", position = new Vector2(50, 150), locks = new[] { 4, 5, 6 } },
                },
                leafPosition = new Vector2(60, 160), backPosition = new Vector2(-70, 140), pivotOffset = 0.05f,
            };
        }
    }
}

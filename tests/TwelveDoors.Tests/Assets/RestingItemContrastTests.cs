using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;
using TwelveDoors.scenes.game.common;
using TwelveDoors.Tests.scenes.game;
using Xunit.Abstractions;

namespace TwelveDoors.Tests.Assets;

/// <summary>
/// Every key and carried item, where it lies when a player comes to pick it up, stands out from the floor or wall
/// behind it. Each level is played through by its hint bot; just before each tap on a lying item the last frame is
/// rebuilt from its recorded draws with and without the item, and the item's outer band of pixels (its silhouette's
/// edge, 3 pixels deep) is compared with what lies behind it there.
/// </summary>
public class RestingItemContrastTests
{
    /// <summary>How far inside its edge an item's contrasting ring may lie.</summary>
    public const int REACH = 5;

    /// <summary>The step in CIE lightness (0 black .. 100 white) between item and floor that an eye picks out at a glance.</summary>
    public const double LIGHTNESS_STEP = 25;

    /// <summary>The share of an item's edge that must stand out.</summary>
    public const double MIN_CLEAR_SHARE = 0.9;

    /// <summary>Sprites, besides each level's floor items, that show an item a tap picks up where it lies.</summary>
    private static readonly HashSet<string> RESTING_SPRITES = new(StringComparer.Ordinal)
    {
        "statue_key", "stone_key", "corn_key", "dino_head_key",
    };

    /// <summary>Frames a tap waits for an item to show before it goes in.</summary>
    private const int SHOW_WAIT = 60;

    private readonly ITestOutputHelper output;

    public RestingItemContrastTests(ITestOutputHelper output) => this.output = output;

    public static readonly TheoryData<int, int> LEVELS = new()
    {
        // level, items picked up from where they lie
        { 1, 11 }, { 2, 12 }, { 3, 12 }, { 4, 11 }, { 5, 11 }, { 6, 10 }, { 7, 12 }, { 8, 11 }, { 9, 13 }, { 10, 11 }, { 11, 11 }, { 12, 12 },
    };

    [Theory]
    [MemberData(nameof(LEVELS))]
    public void EveryLyingItemStandsOutFromWhatIsBehindIt(int level, int items)
    {
        var host = new LevelHost(level == 1 ? scenes.game.level1.Level1Assets.path : LoadedAtlas.assetFolder);
        LevelPlayer player = playerOf(level, host);
        var measured = new List<Measure>();
        host.beforeTap = p => measureAt(player, p, measured);
        player.playToTheEnd();
        foreach (Measure m in measured) output.WriteLine(m.ToString());
        Assert.Equal(items, measured.Count);
        var faint = measured.Where(m => m.clearShare < MIN_CLEAR_SHARE).ToList();
        Assert.True(faint.Count == 0, "level " + level + ": " + string.Join("; ", faint));
    }

    public sealed record Measure(int level, string item, int x, int y, int edgePixels, double clearShare)
    {
        public override string ToString() => $"level {level} {item} at ({x}, {y}): {clearShare:P0} of {edgePixels} edge pixels stand out";
    }

    private static LevelPlayer playerOf(int level, LevelHost host) => level switch
    {
        1 => new scenes.game.level1.Level1Player(host),
        2 => new scenes.game.level2.Level2Player(host),
        3 => new scenes.game.level3.Level3Player(host),
        4 => new scenes.game.level4.Level4Player(host),
        5 => new scenes.game.level5.Level5Player(host),
        6 => new scenes.game.level6.Level6Player(host),
        7 => new scenes.game.level7.Level7Player(host),
        8 => new scenes.game.level8.Level8Player(host),
        9 => new scenes.game.level9.Level9Player(host),
        10 => new scenes.game.level10.Level10Player(host),
        11 => new scenes.game.level11.Level11Player(host),
        12 => new scenes.game.level12.Level12Player(host),
        _ => throw new ArgumentOutOfRangeException(nameof(level)),
    };

    /// <summary>A tap in the room on a lying item: the item's band measured against what it covers.</summary>
    private static void measureAt(LevelPlayer player, Vector2 tap, List<Measure> measured)
    {
        if (player.game.miniGameManager.isActive() || tap.Y < Inventory.BOX_TOP + Inventory.BOX_SIZE) return;
        SLevelResources resources = player.slevel.levelResources;
        string? floorItems = resources.dd_items?.framesSettings.FirstOrDefault()?.textureName;
        bool lying(string? region) => region != null && (region == floorItems || RESTING_SPRITES.Contains(region));
        // The statue's key blinks in once the statue is whole: it is waited for, as a player would.
        for (int wait = 0; wait < SHOW_WAIT && blinkingIn(player); wait++) player.host.step();
        var sampler = new ScreenSampler(player.host.host.graphics, LevelHost.WIDTH, LevelHost.HEIGHT, sheetsOf(resources));
        int item = -1;
        for (int i = 0; i < sampler.count; i++)
        {
            string? region = sampler.record(i).source.region;
            if (!lying(region)) continue;
            if (sampler.covers(i, tap.X, tap.Y)) item = i;
        }
        if (item < 0) return;
        DrawSource source = sampler.record(item).source;
        string name = source.region == floorItems ? "floor item " + frameOf(resources.dd_items!, source) : source.region!;
        // An item tapped more than once (a pile that shows its key bit by bit) counts where it lay when taken.
        measured.RemoveAll(m => m.item == name);
        measured.Add(measure(sampler, item, player.levelId, name));
        string? crops = Environment.GetEnvironmentVariable(CROPS_FOLDER);
        if (crops != null) writeCrop(sampler, item, Path.Combine(crops, $"level{player.levelId}_{name.Replace(' ', '_')}.png"));
    }

    /// <summary>Set to a folder to have each item written there as it lies, 1:1 with 40 pixels of its surroundings, to look at.</summary>
    public const string CROPS_FOLDER = "TWELVEDOORS_ITEM_CROPS";

    private static void writeCrop(ScreenSampler sampler, int item, string path)
    {
        var (left, top, right, bottom) = sampler.bounds(item);
        left = Math.Max(0, left - 40);
        top = Math.Max(0, top - 40);
        right = Math.Min(LevelHost.WIDTH, right + 40);
        bottom = Math.Min(LevelHost.HEIGHT, bottom + 40);
        int w = right - left, h = bottom - top;
        var rgba = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                var (r, g, b) = sampler.colour(left + x, top + y);
                int at = (y * w + x) * 4;
                rgba[at] = (byte)Math.Clamp(r, 0, 255);
                rgba[at + 1] = (byte)Math.Clamp(g, 0, 255);
                rgba[at + 2] = (byte)Math.Clamp(b, 0, 255);
                rgba[at + 3] = 255;
            }
        }
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, PngEncoder.encode(rgba, w, h));
    }

    private static bool blinkingIn(LevelPlayer player) =>
        player is scenes.game.level12.Level12Player p && p.statue.keySearched && !p.statue.keyTaken && p.statue.itemKeyLock.allowShowLock();

    private static int frameOf(SimpleSprite sprite, DrawSource source) =>
        Array.FindIndex(sprite.framesSettings, f => f.x == source.x && f.y == source.y);

    private static Dictionary<ITexture, PngPixels> sheetsOf(SLevelResources resources)
    {
        var sheets = new Dictionary<ITexture, PngPixels>();
        foreach (TexturesAtlas? atlas in new[] { resources.atlasData1, resources.commonAtlas, resources.miniGamesAtlas, resources.miniGamesCommonAtlas })
        {
            if (atlas?.texture != null && AtlasRegions.findAtlas(atlas.url) != null) sheets[atlas.texture] = LoadedAtlas.load(atlas.url).pixels;
        }
        return sheets;
    }

    /// <summary>
    /// How much of the item's outline a child can follow: the share of its visible silhouette's edge pixels (what
    /// is drawn over it, such as the stone round a key stuck in it, left out) that have,
    /// within <see cref="REACH"/> pixels, a contrasting ring at least three pixels thick (a pixel whose 3 × 3
    /// neighbourhood lies inside the item and differs in lightness from what the item covers there by
    /// <see cref="LIGHTNESS_STEP"/> or more). A thin line alone, or a body as light or dark as the floor, does not count.
    /// </summary>
    public static Measure measure(ScreenSampler sampler, int item, int level, string name)
    {
        var (left, top, right, bottom) = sampler.bounds(item);
        int w = right - left, h = bottom - top;
        var inside = new bool[w, h];
        var contrast = new bool[w, h];
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                if (sampler.ownColour(item, left + x, top + y).a < 0.5f || sampler.hiddenAfter(item, left + x, top + y)) continue;
                inside[x, y] = true;
                double seen = ColourDistance.lightness(sampler.colour(left + x, top + y));
                double behind = ColourDistance.lightness(sampler.colour(left + x, top + y, i => i == item));
                contrast[x, y] = Math.Abs(seen - behind) >= LIGHTNESS_STEP;
            }
        }
        bool at(bool[,] map, int x, int y) => x >= 0 && y >= 0 && x < w && y < h && map[x, y];
        bool all(int x, int y, int r, Func<int, int, bool> test)
        {
            for (int dy = -r; dy <= r; dy++)
            {
                for (int dx = -r; dx <= r; dx++)
                {
                    if (!test(x + dx, y + dy)) return false;
                }
            }
            return true;
        }
        var core = new bool[w, h];
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++) core[x, y] = all(x, y, 1, (cx, cy) => at(contrast, cx, cy));
        }
        int edge = 0, followed = 0;
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                if (!inside[x, y] || all(x, y, 1, (cx, cy) => at(inside, cx, cy))) continue;
                edge++;
                if (!all(x, y, REACH, (cx, cy) => !at(core, cx, cy))) followed++;
            }
        }
        return new Measure(level, name, left + w / 2, bottom, edge, edge == 0 ? 0 : followed / (double)edge);
    }
}

/// <summary>Colour distance as the eye judges it, roughly: the distance of two sRGB colours in CIE L*a*b*.</summary>
public static class ColourDistance
{
    public static double cie76((float r, float g, float b) a, (float r, float g, float b) b)
    {
        var (l1, a1, b1) = lab(a);
        var (l2, a2, b2) = lab(b);
        return Math.Sqrt((l1 - l2) * (l1 - l2) + (a1 - a2) * (a1 - a2) + (b1 - b2) * (b1 - b2));
    }

    public static double lightness((float r, float g, float b) c) => lab(c).l;

    public static (double l, double a, double b) lab((float r, float g, float b) c)
    {
        static double linear(float v)
        {
            double s = v / 255.0;
            return s <= 0.04045 ? s / 12.92 : Math.Pow((s + 0.055) / 1.055, 2.4);
        }
        double r = linear(c.r), g = linear(c.g), b = linear(c.b);
        double x = (0.4124 * r + 0.3576 * g + 0.1805 * b) / 0.95047;
        double y = 0.2126 * r + 0.7152 * g + 0.0722 * b;
        double z = (0.0193 * r + 0.1192 * g + 0.9505 * b) / 1.08883;
        static double f(double t) => t > 0.008856 ? Math.Cbrt(t) : 7.787 * t + 16.0 / 116;
        double fx = f(x), fy = f(y), fz = f(z);
        return (116 * fy - 16, 500 * (fx - fy), 200 * (fy - fz));
    }
}

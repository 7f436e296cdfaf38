using System.Numerics;
using TwelveDoors.graphics;
using L1 = TwelveDoors.scenes.game.level1.minigames;
using TwelveDoors.Tests.Assets;

namespace TwelveDoors.Tests.scenes.game.level1;

/// <summary>
/// Level 1's region sizes, as the code lays its points out around them, and an asset folder to play it in: the
/// game's committed assets, with fixture atlases of these sizes for every atlas whose art is not committed yet.
/// </summary>
public static class Level1Assets
{
    /// <summary>Whole-region sizes of the room atlas (a grid's frames are equal parts).</summary>
    public static readonly Dictionary<string, (int w, int h)> ROOM = new()
    {
        ["level1_inventory"] = (500, 300), ["level1_dd_items"] = (300, 180), ["background"] = (1024, 640),
        ["box"] = (192, 200), ["box_door"] = (200, 136), ["door"] = (284, 400), ["door_back"] = (328, 420),
        ["door_stick1"] = (130, 30), ["door_stick2"] = (30, 130),
        ["lock1"] = (144, 70), ["lock2"] = (108, 98), ["lock3"] = (160, 78), ["lock4"] = (156, 70), ["lock5"] = (120, 90),
        ["lock6"] = (192, 50), ["lock7"] = (156, 94), ["lock8"] = (192, 54), ["lock9"] = (204, 70), ["lock10"] = (148, 90),
        ["lock11"] = (160, 86), ["lock12"] = (220, 114),
        ["pic1"] = (454, 335), ["pic2"] = (220, 220), ["pic3"] = (220, 222), ["pic4"] = (216, 255), ["pic5"] = (225, 225),
        ["pic5_frame"] = (302, 310), ["pic6"] = (264, 320), ["pic7"] = (544, 355), ["pic8"] = (264, 320), ["pic9"] = (264, 320),
        ["pic10"] = (264, 320), ["table"] = (254, 218),
        ["vase"] = (62, 101), ["vase_line"] = (58, 6), ["vase_cap_1"] = (22, 15), ["vase_cap_2"] = (17, 23), ["vase_cap_3"] = (13, 8),
        ["vase_hand_1"] = (16, 22), ["vase_hand_2"] = (16, 26), ["vase_sun"] = (11, 11), ["vase_sun_light"] = (3, 6),
        ["vase_points"] = (21, 7), ["vase_snail"] = (19, 19), ["vase_ring"] = (30, 21),
    };

    /// <summary>The shared puzzle frames and icon plates, as level 1's puzzles lay themselves out in them.</summary>
    public static readonly Dictionary<string, (int w, int h)> SHARED_PUZZLES = new()
    {
        ["frame1"] = (470, 624), ["frame2"] = (710, 416), ["frame3"] = (710, 470), ["frame4"] = (710, 566),
        ["frame5"] = (592, 590), ["frame6"] = (710, 426), ["pic_element_icon"] = (240, 80),
    };

    /// <summary>Each differences picture: its circles, its patch points and which circles lie on the second copy.</summary>
    public static readonly (int picture, (int id, int x, int y, int radius)[] circles, Vector2[] patches, Vector2[] copies)[] DIFFERENCES =
    {
        (1, L1.MiniGamePic1.CIRCLES, L1.MiniGamePic1.PATCHES, L1.MiniGamePic1.PIC_POSITIONS),
        (2, L1.MiniGamePic2.CIRCLES, L1.MiniGamePic2.PATCHES, L1.MiniGamePic2.PIC_POSITIONS),
        (3, L1.MiniGamePic3.CIRCLES, L1.MiniGamePic3.PATCHES, L1.MiniGamePic3.PIC_POSITIONS),
        (4, L1.MiniGamePic4.CIRCLES, L1.MiniGamePic4.PATCHES, L1.MiniGamePic4.PIC_POSITIONS),
        (6, L1.MiniGamePic6.CIRCLES, L1.MiniGamePic6.PATCHES, L1.MiniGamePic6.PIC_POSITIONS),
        (8, L1.MiniGamePic8.CIRCLES, L1.MiniGamePic8.PATCHES, L1.MiniGamePic8.PIC_POSITIONS),
        (9, L1.MiniGamePic9.CIRCLES, L1.MiniGamePic9.PATCHES, L1.MiniGamePic9.PIC_POSITIONS),
        (10, L1.MiniGamePic10.CIRCLES, L1.MiniGamePic10.PATCHES, L1.MiniGamePic10.PIC_POSITIONS),
    };

    /// <summary>Whole-region sizes of the puzzle atlas; the patches' sizes follow from their differences' circles.</summary>
    public static readonly Dictionary<string, (int w, int h)> PUZZLES = puzzleSizes();

    /// <summary>Whether a circle centre lies on picture's second copy (lower for picture 1, right for the others).</summary>
    public static bool onSecondCopy(int picture, int x, int y) => picture == 1 ? y > L1.MiniGamePic1.SPLIT_Y : x > 0;

    private static Dictionary<string, (int w, int h)> puzzleSizes()
    {
        var sizes = new Dictionary<string, (int w, int h)>
        {
            ["big_elock_bg"] = (414, 470), ["big_elock_buttons"] = (88, 88), ["big_elock_lights"] = (128, 64),
            ["big_elock_light_bg"] = (120, 90),
            ["pic1"] = (400, 279), ["pic2"] = (315, 345), ["pic3"] = (315, 345), ["pic4"] = (315, 390), ["pic5"] = (505, 505),
            ["pic6"] = (315, 390), ["pic7"] = (628, 430), ["pic8"] = (315, 390), ["pic9"] = (315, 390), ["pic10"] = (315, 390),
            ["vase"] = (230, 380), ["vase_line"] = (214, 20), ["vase_cap_1"] = (80, 55), ["vase_cap_2"] = (62, 85),
            ["vase_cap_3"] = (48, 30), ["vase_hand_1"] = (60, 80), ["vase_hand_2"] = (60, 95), ["vase_sun"] = (40, 40),
            ["vase_sun_light"] = (12, 20), ["vase_points"] = (78, 26), ["vase_snail"] = (70, 70), ["vase_ring"] = (110, 84),
            ["vase_table"] = (512, 90),
        };
        foreach (var (picture, circles, patches, _) in DIFFERENCES)
        {
            for (int i = 0; i < patches.Length; i++)
            {
                int p = picture;
                sizes["pic" + picture + "_" + (i + 1)] =
                    AtlasRegions.differencePatchSize(circles, i, patches[i], (x, y) => onSecondCopy(p, x, y));
            }
        }
        for (int i = 1; i <= 10; i++) sizes["pic7_" + i] = (64, 64);
        return sizes;
    }

    private static readonly Lazy<string> folder = new(create);

    /// <summary>The folder: committed assets linked, fixtures for the level's atlases still to come.</summary>
    public static string path => folder.Value;

    /// <summary>Whether the game's own art for the atlas is committed.</summary>
    public static bool isCommitted(string atlas) => File.Exists(Path.Combine(LoadedAtlas.assetFolder, "Images", atlas + ".json"));

    private static string create()
    {
        string root = Path.Combine(Path.GetTempPath(), "twelvedoors-level1-" + Guid.NewGuid().ToString("N"));
        var files = new TestLevelAssets.FixtureFolder(root);
        string assets = LoadedAtlas.assetFolder;
        foreach (string linked in new[] { "Images/common", "Images/fonts", "Images/level_common", "Fonts", "Texts", "Sounds", "Animations" })
            files.link(linked, Path.Combine(assets, linked));
        (string atlas, Dictionary<string, (int w, int h)> sizes)[] level =
        {
            (AtlasRegions.LEVEL_MINI_GAMES_ATLAS, SHARED_PUZZLES),
            (AtlasRegions.LEVEL1_ROOM_ATLAS, ROOM),
            (AtlasRegions.LEVEL1_MINI_GAMES_ATLAS, PUZZLES),
        };
        foreach (var (atlas, sizes) in level)
        {
            string dir = atlas.Substring(0, atlas.IndexOf('/'));
            if (isCommitted(atlas))
            {
                files.link("Images/" + dir, Path.Combine(assets, "Images", dir));
                continue;
            }
            int w = sizes.Values.Max(s => s.w), h = sizes.Values.Max(s => s.h);
            files.atlas(atlas, w, h, sizes.Select(s => (s.Key, 0, 0, s.Value.w, s.Value.h)).ToArray());
        }
        AppDomain.CurrentDomain.ProcessExit += (_, _) => files.delete();
        return root;
    }
}

using System.Text;
using System.Text.RegularExpressions;
using TwelveDoors.platform;
using TwelveDoors.scenes;

namespace TwelveDoors.Faults;

/// <summary>One broken file of the asset folder and the scene that reads it (null: the start itself).</summary>
/// <param name="language">the device language the game runs in (a glyph font's picture is read only for its own)</param>
public sealed record AssetCase(string name, string file, Func<byte[], byte[]> damage, Target? target, string language = "en")
{
    public override string ToString() => name;
}

/// <summary>
/// Broken copies of the asset folder. With each, the game must come up without an exception, the scene that reads
/// the file must come up (without what failed), the failure must be logged naming the file, and the back key must
/// leave the scene.
/// </summary>
public static class AssetCases
{
    private static readonly Target TITLE = new(ScenesCodes.SCENE_INTRO_MAIN, 0);
    private static readonly Target LEVEL_1 = new(ScenesCodes.SCENE_GAME, 1);
    private static readonly Target LEVEL_MENU = new(ScenesCodes.SCENE_MENU_CHAPTERS, 0);

    // Where a second-level object or list of the file starts: its first entries are what every reader reads.
    private static int body(byte[] b)
    {
        int containers = 0;
        for (int i = 0; i < b.Length; i++)
        {
            if ((b[i] == '{' || b[i] == '[') && ++containers == 2) return i;
        }
        throw new InvalidOperationException("no second-level object");
    }

    private static byte[] insert(byte[] b, int at, byte[] what) => b[..at].Concat(what).Concat(b[at..]).ToArray();

    private static int after(byte[] b, int from, string marker)
    {
        int at = b.AsSpan(from).IndexOf(Encoding.UTF8.GetBytes(marker));
        if (at < 0) throw new InvalidOperationException("no " + marker);
        return from + at + marker.Length;
    }

    private static readonly byte[] LONE_SURROGATE = Encoding.ASCII.GetBytes("\\ud800");

    /// <summary>The file cut off in its middle.</summary>
    public static byte[] cut(byte[] b) => b[..(b.Length / 2)];

    /// <summary>A lone surrogate escape at the start of the first name of the file's main table.</summary>
    public static byte[] surrogateName(byte[] b) => insert(b, after(b, body(b), "\""), LONE_SURROGATE);

    /// <summary>A lone surrogate escape at the start of the first text value of the file's main table.</summary>
    public static byte[] surrogateText(byte[] b) => insert(b, after(b, body(b), "\": \""), LONE_SURROGATE);

    /// <summary>A byte that is no UTF-8 inside the first text value of the file's main table.</summary>
    public static byte[] invalidUtf8(byte[] b) => insert(b, after(b, body(b), "\": \""), new byte[] { 0xFF, 0xFE });

    /// <summary>Not a picture, not a sound: a few words of text.</summary>
    public static byte[] garbage(byte[] b) => Encoding.ASCII.GetBytes("this is not what it claims to be");

    /// <summary>The first region's width at the integer limit.</summary>
    public static byte[] hugeRegion(byte[] b) =>
        Encoding.UTF8.GetBytes(new Regex("\"w\": *\\d+").Replace(Encoding.UTF8.GetString(b), "\"w\": 2147483647", 1));

    /// <summary>The first region at a negative size.</summary>
    public static byte[] negativeRegion(byte[] b) =>
        Encoding.UTF8.GetBytes(new Regex("\"h\": *\\d+").Replace(Encoding.UTF8.GetString(b), "\"h\": -40", 1));

    public static readonly AssetCase[] ALL =
    {
        new("common atlas cut short", "Images/common/images.json", cut, null),
        new("common atlas region named with a lone surrogate", "Images/common/images.json", surrogateName, null),
        new("common atlas region of a huge width", "Images/common/images.json", hugeRegion, null),
        new("common atlas region of a negative height", "Images/common/images.json", negativeRegion, null),
        new("common atlas picture not a PNG", "Images/common/images.png", garbage, null),
        new("fonts atlas cut short", "Images/fonts/images.json", cut, null),
        new("Hindi glyph font with a lone surrogate", "Fonts/hindi/font.json", surrogateText, null),
        new("Chinese glyph font picture not a PNG", "Fonts/chinese/font.png", garbage, null, "zh"),
        new("Arabic glyph font cut short", "Fonts/arabic/font.json", cut, null),
        new("English texts with a lone surrogate", "Texts/en.json", surrogateText, TITLE),
        new("English texts with invalid UTF-8", "Texts/en.json", invalidUtf8, TITLE),
        new("English texts cut short", "Texts/en.json", cut, TITLE),
        new("common sound list with a lone surrogate", "Sounds/common.json", surrogateName, TITLE),
        new("title atlas cut short", "Images/introMain/images.json", cut, TITLE),
        new("title character skeleton with a lone surrogate", "Animations/introGorble_ske.json", surrogateText, TITLE),
        new("level menu atlas picture not a PNG", "Images/menuChapters/images.png", garbage, LEVEL_MENU),
        new("level sound list cut short", "Sounds/levels.json", cut, LEVEL_1),
        new("level sound list with a lone surrogate", "Sounds/levels.json", surrogateName, LEVEL_1),
        new("a level sound clip not Ogg", "Sounds/snd_beep.ogg", garbage, LEVEL_1),
        new("shared level atlas cut short", "Images/level_common/images.json", cut, LEVEL_1),
        new("shared puzzle atlas with a lone surrogate", "Images/level_miniGames/images.json", surrogateName, LEVEL_1),
        new("level 1 room atlas picture not a PNG", "Images/level1_0/images.png", garbage, LEVEL_1),
        new("level 1 room atlas region of a huge width", "Images/level1_0/images.json", hugeRegion, LEVEL_1),
        new("boy's skeleton cut short", "Animations/gorble_ske.json", cut, LEVEL_1),
        new("girl's skeleton with a lone surrogate", "Animations/tansy_ske.json", surrogateText, LEVEL_1),
        new("coin-game sound list cut short", "Sounds/coinGames.json", cut, new Target(ScenesCodes.SCENE_GAME_DARTS, 0)),
        new("coin-game atlas cut short", "Images/coinGames/images.json", cut, new Target(ScenesCodes.SCENE_GAME_SHOOTER, 0)),
        new("coin-game skeleton cut short", "Animations/game3Gorble_ske.json", cut, new Target(ScenesCodes.SCENE_GAME_COLOR, 0)),
    };

    /// <summary>
    /// Runs one case on a broken copy of the assets; null when the game coped, "skipped: ..." when the case's scene
    /// or file is not in this build, else what went wrong.
    /// </summary>
    public static string? check(AssetCase c, string assetFolder, IReadOnlyCollection<Target> targets)
    {
        static bool paused(GameRun run) => run.scenes?.scene is TwelveDoors.scenes.coinGames.common.SCoinGame coin && coin.pauseMenu?.isActive() == true;

        if (c.target is Target t && !targets.Contains(t)) return "skipped: " + t + " is not in this build";
        string source = Path.Combine(assetFolder, c.file);
        if (!File.Exists(source)) return "skipped: no " + c.file;
        using var copy = new AssetCopy(assetFolder);
        copy.replace(c.file, c.damage(File.ReadAllBytes(source)));
        using var capture = Log.capture();
        var run = new GameRun(copy.root, null);
        run.host.platform.deviceState.languageCode = c.language;
        try
        {
            if (!run.startManagers()) return "the common files never answered";
            Target target = c.target ?? TITLE;
            run.open(target);
            if (!run.waitInitialised(600)) return target + " never came up";
            run.host.step(90);
            if (run.scenes!.sceneCode != target.code) return target + " did not stay up";
            run.host.pressBack();
            for (int i = 0; i < 150 && !run.host.exited && run.scenes.sceneCode == target.code && !paused(run); i++) run.host.step();
            // A coin game answers the back key with its pause menu; anywhere else it leaves the scene.
            if (!run.host.exited && run.scenes.sceneCode == target.code && !paused(run)) return "the back key did not leave " + target;
            string named = Path.ChangeExtension(c.file[(c.file.IndexOf('/') + 1)..], null);
            if (!capture.lines.Any(l => l.Contains(c.file, StringComparison.Ordinal) || l.Contains(named, StringComparison.Ordinal)))
                return "no log line names the file";
            return null;
        }
        catch (Exception e)
        {
            return "EXCEPTION " + e.GetType().Name + ": " + e.Message + "\n" + string.Join("\n", (e.StackTrace ?? "").Split('\n').Take(8));
        }
    }
}

/// <summary>A copy of an asset folder made of links to its files, in which single files can be replaced.</summary>
public sealed class AssetCopy : IDisposable
{
    public readonly string root = Directory.CreateTempSubdirectory("td-assets-").FullName;

    public AssetCopy(string source)
    {
        foreach (string file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(root, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.CreateSymbolicLink(target, file);
        }
    }

    public void replace(string relative, byte[] bytes)
    {
        string target = Path.Combine(root, relative);
        File.Delete(target);
        File.WriteAllBytes(target, bytes);
    }

    public void Dispose() => Directory.Delete(root, true);
}

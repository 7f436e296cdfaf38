using System.Reflection;
using TwelveDoors.managers;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;
using TwelveDoors.scenes;

namespace TwelveDoors.Faults;

/// <summary>What the harness drives: one scene code, and for the level scene one level.</summary>
public readonly record struct Target(int code, int level)
{
    public override string ToString() => code == ScenesCodes.SCENE_GAME ? "level " + level : "scene " + code + " (" + Targets.nameOf(code) + ")";
}

/// <summary>
/// Every scene the game builds, found from the scene codes and from the level scene itself, so that a scene, level or
/// coin game added later runs under the harness without being named here.
/// </summary>
public static class Targets
{
    public static readonly (string name, int code)[] CODES = typeof(ScenesCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.IsLiteral && f.FieldType == typeof(int))
        .Select(f => (f.Name, (int)f.GetRawConstantValue()!))
        .OrderBy(c => c.Item2)
        .ToArray();

    public static string nameOf(int code) => CODES.FirstOrDefault(c => c.code == code).name ?? "?";

    /// <summary>
    /// The targets the game can open: each scene code whose scene the scenes manager builds, and each level for
    /// which the level scene finds a level class (one that has none sends the player back to the level menu).
    /// </summary>
    public static List<Target> discover(string assetFolder)
    {
        var found = new List<Target>();
        foreach (var (_, code) in CODES)
        {
            if (code == ScenesCodes.SCENE_GAME)
            {
                for (int level = 1; level < SettingsManager.LEVELS_COUNT; level++)
                {
                    if (opens(assetFolder, new Target(code, level))) found.Add(new Target(code, level));
                }
            }
            else if (opens(assetFolder, new Target(code, 0)))
            {
                found.Add(new Target(code, 0));
            }
        }
        return found;
    }

    private static bool opens(string assetFolder, Target target)
    {
        using var capture = Log.capture();
        var run = new GameRun(assetFolder, null);
        if (!run.startManagers()) return false;
        run.open(target);
        run.host.step(1);
        return run.game.scenesManager!.sceneCode == target.code;
    }
}

/// <summary>The real game, headless, on an asset folder and (optionally) a data folder on disk.</summary>
public sealed class GameRun
{
    public const int SCREEN_WIDTH = 1280;
    public const int SCREEN_HEIGHT = 720;

    public readonly GameManager game = new();
    public readonly HeadlessHost host;
    public readonly FilePreferenceStore? store;

    public GameRun(string assetFolder, string? dataFolder)
    {
        store = dataFolder == null ? null : FilePreferenceStore.open(dataFolder);
        host = new HeadlessHost(game, assetFolder, SCREEN_WIDTH, SCREEN_HEIGHT, (IPreferenceStore?)store ?? new MemoryPreferenceStore());
        host.platform.deviceState.languageCode = "en";
    }

    public SettingsManager? settings => game.settingsManager;
    public ScenesManager? scenes => game.scenesManager;

    /// <summary>Runs until every manager is up (the common files have answered); false if that never happens.</summary>
    public bool startManagers(int most = 300)
    {
        for (int i = 0; i < most && settings == null && !host.exited; i++) host.step();
        return settings != null;
    }

    /// <summary>Switches straight to the target, as a developer option would.</summary>
    public void open(Target target)
    {
        if (target.code == ScenesCodes.SCENE_GAME) settings!.activeLevel = target.level;
        if (target.code is >= ScenesCodes.SCENE_GAME_DARTS and <= ScenesCodes.SCENE_GAME_COLOR)
            settings!.activeMiniGame = target.code - ScenesCodes.SCENE_GAME_DARTS;
        // The selection menus save the choice they make; so does this shortcut.
        settings!.saveState();
        scenes!.setScene(target.code);
    }

    /// <summary>Steps until the current scene is initialised; false when it is not within the frames given.</summary>
    public bool waitInitialised(int most)
    {
        for (int i = 0; i < most; i++)
        {
            if (host.exited) return false;
            if (scenes?.scene?.isInitialized() == true) return true;
            host.step();
        }
        return scenes?.scene?.isInitialized() == true;
    }
}

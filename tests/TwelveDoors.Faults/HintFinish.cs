using TwelveDoors.managers;
using TwelveDoors.scenes.game;
using TwelveDoors.Tests.scenes.game;
using TwelveDoors.Tests.scenes.game.level1;
using TwelveDoors.Tests.scenes.game.level10;
using TwelveDoors.Tests.scenes.game.level11;
using TwelveDoors.Tests.scenes.game.level12;
using TwelveDoors.Tests.scenes.game.level2;
using TwelveDoors.Tests.scenes.game.level3;
using TwelveDoors.Tests.scenes.game.level4;
using TwelveDoors.Tests.scenes.game.level5;
using TwelveDoors.Tests.scenes.game.level6;
using TwelveDoors.Tests.scenes.game.level7;
using TwelveDoors.Tests.scenes.game.level8;
using TwelveDoors.Tests.scenes.game.level9;

namespace TwelveDoors.Faults;

/// <summary>The hint-led player of each level.</summary>
public static class Players
{
    /// <summary>The levels a player plays: 1 .. 12.</summary>
    public static readonly int[] LEVELS = Enumerable.Range(1, SettingsManager.LEVELS_COUNT - 1).ToArray();

    /// <summary>Opens the level on the host (after <paramref name="before"/> has written to the stored progress) with its player.</summary>
    public static LevelPlayer open(int level, LevelHost host, Action<SettingsManager>? before = null) => level switch
    {
        1 => new Level1Player(host, before),
        2 => new Level2Player(host, before),
        3 => new Level3Player(host, before),
        4 => new Level4Player(host, before),
        5 => new Level5Player(host, before),
        6 => new Level6Player(host, before),
        7 => new Level7Player(host, before),
        8 => new Level8Player(host, before),
        9 => new Level9Player(host, before),
        10 => new Level10Player(host, before),
        11 => new Level11Player(host, before),
        12 => new Level12Player(host, before),
        _ => throw new ArgumentOutOfRangeException(nameof(level), level, "no such level"),
    };

    /// <summary>Plays the level from where it stands to the opened door; null when it gets there, else where and why it did not.</summary>
    public static string? finish(LevelPlayer player)
    {
        try
        {
            player.playToTheEnd();
            player.finishTheLevel();
            return null;
        }
        catch (Exception e)
        {
            SettingsManager s = player.host.settings;
            int level = player.levelId;
            return "the hint-led play stopped at step " + player.help.activeHelp + " after [" + string.Join(", ", player.journal) + "]"
                   + " holding [" + string.Join(",", s.inventoryList[level].Take(s.inventoryCount[level])) + "]: "
                   + e.GetType().Name + ": " + e.Message.ReplaceLineEndings(" ")
                   + string.Concat((e.StackTrace ?? "").Split('\n').Where(l => l.Contains("Player.cs", StringComparison.Ordinal)).Take(3).Select(l => "\n  " + l.Trim()));
        }
    }
}

/// <summary>
/// A room played at random, then led by the hint button to its opened door: random taps, drags, presses and back
/// presses in one level (opened again whenever the back key leaves it), then the puzzle left open is closed and the
/// level's hint-led player finishes the room from whatever state the random play left.
/// </summary>
public static class HintFinish
{
    public const int SETTLE_FRAMES = 60;

    /// <summary>Null when the room was finished, else what went wrong.</summary>
    public static string? run(int level, int seed, int actions, string? assetFolder = null)
    {
        var host = new LevelHost(assetFolder);
        LevelPlayer player = Players.open(level, host);
        var input = new RandomInput(new Random(seed), LevelHost.WIDTH, LevelHost.HEIGHT);
        try
        {
            for (int i = 0; i < actions; i++)
            {
                if (host.scene is not Game) player = Players.open(level, host);
                input.act(host.host);
            }
            host.step(SETTLE_FRAMES);
            if (host.scene is not Game) player = Players.open(level, host);
            if (player.game.miniGameManager.isActive())
            {
                host.host.pressBack();
                host.step(SETTLE_FRAMES);
            }
        }
        catch (Exception e)
        {
            return "the random play threw " + e.GetType().Name + ": " + e.Message + "\n" + string.Join("\n", (e.StackTrace ?? "").Split('\n').Take(8));
        }
        return Players.finish(player);
    }
}

using TwelveDoors.platform;
using TwelveDoors.scenes;

namespace TwelveDoors.Faults;

/// <summary>Figures of a run, summed over its slices.</summary>
public sealed class Figures
{
    public long frames;
    public int slices;
    public int exceptions;
    public int saveChecks;
    public int restarts;
    public int lostStores;
    public int corruptStores;
    public int cases;
    public int badCases;
    public int kills;
    public int badKills;
    public int finishes;
    public int badFinishes;
    public readonly HashSet<int> scenesSeen = new();

    public bool clean => exceptions == 0 && lostStores == 0 && corruptStores == 0 && badCases == 0 && badKills == 0 && badFinishes == 0;
}

/// <summary>
/// One slice of the random run: a fresh start on a data folder that keeps the progress of earlier slices, straight
/// into one target, then random taps, drags and back presses. The game may wander anywhere from there; when the back
/// key quits it, the exit's save is checked and the game starts again on the same folder. Every so often, and at the
/// end, what the game holds is saved and compared with what a restart reads back.
/// </summary>
public sealed class MonkeySlice
{
    public const int CHECK_EVERY = 900;

    private readonly string assetFolder;
    private readonly string dataFolder;
    private readonly Target target;
    private readonly RandomInput input;
    private readonly Figures figures;
    private readonly Action<string> report;
    private GameRun game = null!;

    public MonkeySlice(string assetFolder, string dataFolder, Target target, int seed, Figures figures, Action<string> report)
    {
        this.assetFolder = assetFolder;
        this.dataFolder = dataFolder;
        this.target = target;
        input = new RandomInput(new Random(seed), GameRun.SCREEN_WIDTH, GameRun.SCREEN_HEIGHT);
        this.figures = figures;
        this.report = report;
    }

    /// <summary>Runs about the given number of frames; what went wrong is reported and counted.</summary>
    public void run(int frames)
    {
        figures.slices++;
        long done = 0;
        long nextCheck = CHECK_EVERY;
        using var capture = Log.capture();
        try
        {
            begin();
            while (done < frames)
            {
                long before = game.host.frame;
                input.act(game.host);
                done += game.host.frame - before;
                if (game.scenes != null) figures.scenesSeen.Add(game.scenes.sceneCode);
                if (game.host.exited)
                {
                    checkExit();
                    figures.restarts++;
                    begin();
                }
                else if (done >= nextCheck && game.settings != null)
                {
                    nextCheck += CHECK_EVERY;
                    check(SaveCheck.saveAndCompare(game.settings, dataFolder, out bool corrupt), corrupt, "a save during play");
                }
                capture.lines.Clear();
            }
            game.host.exit();
            checkExit();
        }
        catch (Exception e)
        {
            figures.exceptions++;
            report("EXCEPTION in " + target + " at frame " + game.host.frame + ": " + e.GetType().Name + ": " + e.Message
                   + "\n" + string.Join("\n", (e.StackTrace ?? "").Split('\n').Take(8)));
        }
        finally
        {
            figures.frames += done;
        }
    }

    private void begin()
    {
        game = new GameRun(assetFolder, dataFolder);
        if (!game.startManagers()) throw new InvalidOperationException("the managers never came up");
        game.open(target);
    }

    private void checkExit()
    {
        if (game.settings == null) return;
        check(SaveCheck.compareWithDisk(game.settings, dataFolder, out bool corrupt), corrupt, "the exit's save");
    }

    private void check(string? fault, bool corrupt, string what)
    {
        figures.saveChecks++;
        if (fault == null) return;
        if (corrupt) figures.corruptStores++;
        else figures.lostStores++;
        report((corrupt ? "CORRUPT STORE" : "LOST PROGRESS") + " in " + target + " at frame " + game.host.frame + " (" + what + "): " + fault);
    }
}

/*
 * Turns the command line into one run and an exit code: 2 for bad options or a failed start check,
 * 1 when the platform does not open, otherwise the result of the self-test or run. Problems that
 * can be found without a window are reported before one is opened.
 */
using TwelveDoors.platform;

namespace TwelveDoors.Desktop;

public static class Program
{
    /// <summary>The game the window runs.</summary>
    private static IGameApp createApp() => new GameManager();

    public static int Main(string[] args)
    {
        var (options, error) = DesktopOptions.parse(args);
        if (options == null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(DesktopOptions.USAGE);
            return 2;
        }
        if (options.help)
        {
            Console.WriteLine(DesktopOptions.USAGE);
            return 0;
        }
        // Both window tests return before assets are looked up, so they work without an asset
        // folder.
        if (options.probeWindow) return SmokeTest.probe();
        if (options.smokeTest != null) return SmokeTest.run(options.smokeTest);

        string? screenshotProblem = options.screenshot == null ? null : StartCheck.screenshotProblem(options.screenshot);
        if (screenshotProblem != null)
        {
            Console.Error.WriteLine(screenshotProblem);
            return 2;
        }

        string? assets = DiskAssetFiles.locate(options.assets, AppContext.BaseDirectory);
        if (!options.demo && !options.inputEcho)
        {
            string? problem = options.skeleton != null
                ? StartCheck.skeletonProblem(assets, options.skeleton, options.animation)
                : StartCheck.gameProblem(assets);
            if (problem != null)
            {
                Console.Error.WriteLine(problem);
                return 2;
            }
        }
        // The demo and input echo skip the check above, so no folder may have been found; the
        // platform still gets a path.
        assets ??= Path.Combine(AppContext.BaseDirectory, "assets");

        using RaylibPlatform? platform = RaylibPlatform.open(assets, out string? openError);
        if (platform == null)
        {
            Console.Error.WriteLine(openError);
            return 1;
        }
        IGameApp app = options.inputEcho ? new InputEchoApp()
            : options.skeleton != null ? new SkeletonViewerApp(options.skeleton, options.animation)
            : options.demo ? new DesktopDemoApp()
            : createApp();
        // A frames value of 0 means --frames was not given, since the parser rejects 0. The
        // platform is disposed once run has returned.
        return platform.run(app, options.frames, options.screenshot);
    }
}

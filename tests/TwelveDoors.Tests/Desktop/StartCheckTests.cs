/*
 * Tests the checks made before a window opens: the asset folder, the skeleton and animation for
 * the viewer, and the screenshot path. StartCheck answers null when nothing is wrong and otherwise
 * a line of text, which the tests compare. Two tests run the real program through DesktopProcess
 * and expect exit code 2, nothing on stdout and that one line on stderr. Every test case works in
 * its own scratch folder, created by the constructor and deleted by Dispose, while the asset
 * folder is just read or copied from.
 */
using TwelveDoors.Desktop;
using TwelveDoors.managers;
using TwelveDoors.Tests.Assets;

namespace TwelveDoors.Tests.Desktop;

/// <summary>What stops a run before its window opens: one line, and a non-zero exit.</summary>
public sealed class StartCheckTests : IDisposable
{
    private static readonly string ASSETS = LoadedAtlas.assetFolder;
    /// <summary>
    /// xUnit builds a new instance per test case, so the random name keeps cases from seeing each
    /// other's files.
    /// </summary>
    private readonly string scratch = Path.Combine(Path.GetTempPath(), "twelvedoors-start-" + Guid.NewGuid().ToString("N"));

    public StartCheckTests() => Directory.CreateDirectory(scratch);

    public void Dispose() => Directory.Delete(scratch, recursive: true);

    /// <summary>A folder holding the start files, all but the given ones.</summary>
    private string startFilesWithout(params string[] left)
    {
        foreach (string path in StartFiles.all().Except(left))
        {
            string target = Path.Combine(scratch, path);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            // One test fills the same folder twice, so the second pass meets files already there
            // and has to overwrite them.
            File.Copy(Path.Combine(ASSETS, path), target, overwrite: true);
        }
        return scratch;
    }

    [Fact]
    public void the_game_starts_only_from_a_folder_that_holds_its_start_files()
    {
        Assert.Null(StartCheck.gameProblem(ASSETS));
        Assert.Contains("No asset folder found", StartCheck.gameProblem(null));
        Assert.Contains(" does not exist", StartCheck.gameProblem(Path.Combine(scratch, "gone")));

        // This must run while the scratch folder is still empty, before startFilesWithout copies
        // anything into it.
        string? empty = StartCheck.gameProblem(scratch);
        Assert.Contains(scratch + " holds no game assets", empty);
        Assert.Contains("tools/TwelveDoors.AssetGen", empty);

        string? partial = StartCheck.gameProblem(startFilesWithout("Fonts/hindi/font.png", "Sounds/common.json"));
        // Sounds/common.json comes first although it was passed second, so the order of the list
        // is set by the check and not by the arguments here.
        Assert.Equal("The asset folder " + scratch + " lacks what the game needs to start: Sounds/common.json, Fonts/hindi/font.png.", partial);
        // The second call copies the whole set, which adds the two files left out before, so the
        // same folder now passes.
        Assert.Null(StartCheck.gameProblem(startFilesWithout()));
    }

    /// <summary>
    /// A null problem means that the check must pass. With a null animation the skeleton alone
    /// decides; otherwise the name must be among those the skeleton has.
    /// </summary>
    [Theory]
    [InlineData("gorble_ske", null, null)]
    [InlineData("tansy_ske", "idle", null)]
    [InlineData("nobody", null, "No skeleton Animations/nobody.json in ")]
    [InlineData("gorble_ske", "dance", "The skeleton gorble_ske has no animation \"dance\"; it has: idle, ")]
    public void the_viewer_names_a_missing_skeleton_or_animation(string skeleton, string? animation, string? problem)
    {
        string? found = StartCheck.skeletonProblem(ASSETS, skeleton, animation);
        if (problem == null) Assert.Null(found);
        else Assert.StartsWith(problem, found);
    }

    /// <summary>
    /// The two a-file cases fail because a plain file stands where a folder is needed, directly or
    /// further up. The null cases must pass and leave no trace of the trial.
    /// </summary>
    [Theory]
    [InlineData("a-file/shot.png", "its folder ")]
    [InlineData("a-file/deeper/shot.png", "its folder ")]
    [InlineData("a-folder.png", "it is a folder.")]
    [InlineData("new/folder/shot.png", null)]
    [InlineData("kept.png", null)]
    public void a_screenshot_path_is_tried_before_the_run_and_left_as_it_was(string path, string? problem)
    {
        File.WriteAllText(Path.Combine(scratch, "a-file"), "a file where a folder would be");
        File.WriteAllText(Path.Combine(scratch, "kept.png"), "an earlier shot");
        Directory.CreateDirectory(Path.Combine(scratch, "a-folder.png"));
        string full = Path.Combine(scratch, path);
        string? found = StartCheck.screenshotProblem(full);
        if (problem == null)
        {
            Assert.Null(found);
            // Only kept.png existed beforehand. For new/folder/shot.png a leftover file would mean
            // that the trial write was not cleaned up.
            Assert.Equal(path == "kept.png", File.Exists(full));
            Assert.Equal("an earlier shot", File.ReadAllText(Path.Combine(scratch, "kept.png")));
        }
        else
        {
            Assert.StartsWith("The screenshot " + full + " cannot be written: " + problem, found);
        }
    }

    [Fact]
    public void a_screenshot_that_cannot_be_written_ends_the_program_before_its_window_with_one_line_and_code_2()
    {
        File.WriteAllText(Path.Combine(scratch, "a-file"), "a file where a folder would be");
        string shot = Path.Combine(scratch, "a-file", "shot.png");
        var (code, stdout, stderr) = DesktopProcess.run(TimeSpan.FromSeconds(60), "--demo", "--frames", "3", "--screenshot", shot);
        Assert.Equal(2, code);
        Assert.Equal("", stdout.Trim());
        // Assert.Single returns the one line it finds, so any further line on stderr fails the
        // test as well.
        Assert.StartsWith("The screenshot " + shot + " cannot be written: its folder ", Assert.Single(stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Fact]
    public void an_empty_asset_folder_ends_the_program_with_one_line_and_code_2()
    {
        // The scratch folder exists but is empty, so the program has to stop on its contents and
        // not on a missing path.
        var (code, stdout, stderr) = DesktopProcess.run(TimeSpan.FromSeconds(60), "--assets", scratch);
        Assert.Equal(2, code);
        Assert.Equal("", stdout.Trim());
        Assert.StartsWith("The asset folder " + scratch + " holds no game assets", Assert.Single(stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}

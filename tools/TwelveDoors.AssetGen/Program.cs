/*
 * Command line entry of the asset generator: it picks the folder to write to, then runs the
 * recipes one after another against one shared AssetOutput. Main reads the arguments, asks
 * findCheckout for the default folder, filters the list from recipes() by name and times each
 * write. An exception from a recipe is not caught here, so it ends the run before the later
 * recipes and the cleanup. Only a full run reaches the removal of stale files.
 */
namespace TwelveDoors.AssetGen;

public static class Program
{
    /// <summary>Every recipe, in the order they run.</summary>
    public static IReadOnlyList<IRecipe> recipes() => new List<IRecipe>
    {
        new Atlas.Fonts.FontsAtlasRecipe(),
        new Atlas.Common.CommonAtlasRecipe(),
        new Atlas.Intro.IntroPreloadAtlasRecipe(),
        new Atlas.Intro.IntroLogoAtlasRecipe(),
        new Atlas.Shared.LevelCommonAtlasRecipe(),
        new Atlas.Level.LevelMiniGamesAtlasRecipe(),
        new Atlas.Shared.Level6RoomAtlasRecipe(),
        new Atlas.Shared.Level9RoomAtlasRecipe(),
        new Atlas.Shared.IntroMainAtlasRecipe(),
        new Atlas.Shared.CoinGamesAtlasRecipe(),
        new Atlas.Level1.Level1RoomAtlasRecipe(),
        new Atlas.Level1.Level1MiniGamesAtlasRecipe(),
        new Atlas.Level3.Level3RoomAtlasRecipe(),
        new Atlas.Level3.Level3MiniGamesAtlasRecipe(),
        new Atlas.Level4.Level4RoomAtlasRecipe(),
        new Atlas.Level4.Level4MiniGamesAtlasRecipe(),
        new Atlas.Level2.Level2RoomAtlasRecipe(),
        new Atlas.Level2.Level2MiniGamesAtlasRecipe(),
        new Atlas.Level5.Level5RoomAtlasRecipe(),
        new Atlas.Level5.Level5MiniGamesAtlasRecipe(),
        new Atlas.Level6.Level6MiniGamesAtlasRecipe(),
        new Atlas.Level7.Level7RoomAtlasRecipe(),
        new Atlas.Level7.Level7MiniGamesAtlasRecipe(),
        new Atlas.Level8.Level8RoomAtlasRecipe(),
        new Atlas.Level8.Level8MiniGamesAtlasRecipe(),
        new Atlas.Level9.Level9MiniGamesAtlasRecipe(),
        new Atlas.Level10.Level10RoomAtlasRecipe(),
        new Atlas.Level10.Level10MiniGamesAtlasRecipe(),
        new Atlas.Level11.Level11RoomAtlasRecipe(),
        new Atlas.Level11.Level11MiniGamesAtlasRecipe(),
        new Atlas.Level12.Level12RoomAtlasRecipe(),
        new Atlas.Level12.Level12MiniGamesAtlasRecipe(),
        new Skeletons.CharacterSkeletonsRecipe(),
        new Atlas.Menus.MenuGameModeAtlasRecipe(),
        new Atlas.Menus.MenuChaptersAtlasRecipe(),
        new Atlas.Intro.IntroBonusAtlasRecipe(),
        new Atlas.Intro.IntroAboutAtlasRecipe(),
        new Atlas.Story.StoryAtlasRecipe(1), new Atlas.Story.StoryAtlasRecipe(2), new Atlas.Story.StoryAtlasRecipe(3),
        new Atlas.Story.StoryAtlasRecipe(4), new Atlas.Story.StoryAtlasRecipe(5), new Atlas.Story.StoryAtlasRecipe(6),
        new Atlas.Story.StoryAtlasRecipe(7), new Atlas.Story.StoryAtlasRecipe(8), new Atlas.Story.StoryAtlasRecipe(9),
        new Atlas.Story.StoryAtlasRecipe(10), new Atlas.Story.StoryAtlasRecipe(11), new Atlas.Story.StoryAtlasRecipe(12),
        new Texts.TextsRecipe(),
        new Sound.SoundLibrariesRecipe(),
        new Sound.MusicRecipe(),
    };

    /// <summary>
    /// Arguments: [asset folder] [--only text]. With --only, just the recipes whose name contains the text run
    /// (to redraw one atlas while working on it) and no stale files are removed.
    /// </summary>
    public static int Main(string[] args)
    {
        // Stays null without --only; both the recipe filter and the early return below test for
        // that null.
        string? only = null;
        var rest = new List<string>();
        for (int i = 0; i < args.Length; i++)
        {
            // The ++i consumes the text after --only, so it does not land in rest as a folder. For
            // example "build --only Level3" gives only = "Level3" and rest = ["build"]. A repeated
            // --only keeps the last text.
            if (args[i] == "--only" && i + 1 < args.Length) only = args[++i];
            else rest.Add(args[i]);
        }
        string? checkout = findCheckout();
        // An explicit folder wins over the checkout's assets folder. With neither, this throws
        // before any recipe has run. Only the first entry of rest is read.
        string target = rest.Count > 0 ? rest[0]
            : checkout != null ? Path.Combine(checkout, "assets")
            : throw new DirectoryNotFoundException("Run inside the checkout, or pass the asset folder as the first argument.");
        // Review pictures go to the checkout's out/ wherever the assets are written (out/ here outside a checkout).
        var output = new AssetOutput(target, Path.Combine(checkout ?? Directory.GetCurrentDirectory(), "out"));
        // The match is case-sensitive: "characters" finds "Animations (characters)", "Characters"
        // does not. Filtering keeps the order of recipes(), which matters because the character
        // contact sheets need the part atlases drawn before them.
        List<IRecipe> chosen = recipes().Where(r => only == null || r.name.Contains(only, StringComparison.Ordinal)).ToList();
        var total = System.Diagnostics.Stopwatch.StartNew();
        for (int i = 0; i < chosen.Count; i++)
        {
            IRecipe recipe = chosen[i];
            // Written without a line end before the work starts, so the name of a recipe that
            // throws is already on the console; the time completes the line afterwards.
            Console.Write($"[{i + 1,2}/{chosen.Count}] {recipe.name,-32} ");
            var started = System.Diagnostics.Stopwatch.StartNew();
            recipe.write(output);
            Console.WriteLine($"{started.ElapsedMilliseconds,6} ms");
        }
        // The invariant culture keeps the point as decimal separator on every machine: 12345 ms
        // prints as 12.3.
        string time = (total.ElapsedMilliseconds / 1000.0).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture);
        // A filtered run returns here, ahead of removeStale(), because the files of the recipes
        // left out were not written in this run.
        if (only != null)
        {
            Console.WriteLine($"{chosen.Count} recipes with \"{only}\" in {time} s; assets written to {output.folder}, review pictures to {output.reviewRoot}");
            return 0;
        }
        int removed = output.removeStale();
        Console.WriteLine($"{chosen.Count} recipes in {time} s; assets written to {output.folder} ({removed} stale files removed), review pictures to {output.reviewRoot}");
        return 0;
    }

    // The checkout's root, found upward from the working directory; null outside one.
    private static string? findCheckout()
    {
        // Parent is null at the root of the drive, which ends the climb. The nearest folder that
        // matches wins.
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        {
            // The solution file marks the root, so renaming it means changing this name too;
            // otherwise Main finds no default folder.
            if (File.Exists(Path.Combine(dir.FullName, "TwelveDoors.sln"))) return dir.FullName;
        }
        return null;
    }
}

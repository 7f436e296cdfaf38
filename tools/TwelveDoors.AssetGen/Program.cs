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
        new Atlas.Shared.Level8RoomAtlasRecipe(),
        new Atlas.Shared.Level9RoomAtlasRecipe(),
        new Atlas.Shared.IntroMainAtlasRecipe(),
        new Atlas.Shared.CoinGamesAtlasRecipe(),
        new Atlas.Level1.Level1RoomAtlasRecipe(),
        new Atlas.Level1.Level1MiniGamesAtlasRecipe(),
        new Atlas.Level5.Level5RoomAtlasRecipe(),
        new Atlas.Level5.Level5MiniGamesAtlasRecipe(),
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
        string? only = null;
        var rest = new List<string>();
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--only" && i + 1 < args.Length) only = args[++i];
            else rest.Add(args[i]);
        }
        string target = rest.Count > 0 ? rest[0] : findAssetsFolder();
        var output = new AssetOutput(target);
        foreach (IRecipe recipe in recipes())
        {
            if (only != null && !recipe.name.Contains(only, StringComparison.Ordinal)) continue;
            var started = System.Diagnostics.Stopwatch.StartNew();
            recipe.write(output);
            Console.WriteLine($"{recipe.name,-32} {started.ElapsedMilliseconds,6} ms");
        }
        if (only != null)
        {
            Console.WriteLine($"assets written to {output.folder}; only recipes with \"{only}\" ran");
            return 0;
        }
        int removed = output.removeStale();
        Console.WriteLine($"assets written to {output.folder}; {removed} stale files removed");
        return 0;
    }

    // The checkout's assets/ folder, found upward from the working directory.
    private static string findAssetsFolder()
    {
        var dir = new DirectoryInfo(Directory.GetCurrentDirectory());
        while (dir != null)
        {
            if (File.Exists(Path.Combine(dir.FullName, "TwelveDoors.sln"))) return Path.Combine(dir.FullName, "assets");
            dir = dir.Parent;
        }
        throw new DirectoryNotFoundException("Run inside the checkout, or pass the asset folder as the first argument.");
    }
}

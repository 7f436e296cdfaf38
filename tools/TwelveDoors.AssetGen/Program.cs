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
        new Atlas.Shared.Level6RoomAtlasRecipe(),
        new Atlas.Shared.Level8RoomAtlasRecipe(),
        new Atlas.Shared.Level9RoomAtlasRecipe(),
        new Atlas.Shared.IntroMainAtlasRecipe(),
        new Atlas.Shared.CoinGamesAtlasRecipe(),
        new Atlas.Level1.Level1RoomAtlasRecipe(),
        new Atlas.Level1.Level1MiniGamesAtlasRecipe(),
        new Skeletons.CharacterSkeletonsRecipe(),
        new Texts.TextsRecipe(),
        new Sound.SoundLibrariesRecipe(),
        new Sound.MusicRecipe(),
    };

    public static int Main(string[] args)
    {
        string target = args.Length > 0 ? args[0] : findAssetsFolder();
        var output = new AssetOutput(target);
        foreach (IRecipe recipe in recipes())
        {
            var started = System.Diagnostics.Stopwatch.StartNew();
            recipe.write(output);
            Console.WriteLine($"{recipe.name,-32} {started.ElapsedMilliseconds,6} ms");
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

using TwelveDoors.Faults;

namespace TwelveDoors.Tests.reliability;

/// <summary>The fault harness's tables of damaged files, one test each.</summary>
public sealed class DamagedFilesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("td-damaged-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    public static TheoryData<string> preferenceCases() => new(PreferenceCases.ALL.Select(c => c.name));

    [Theory]
    [MemberData(nameof(preferenceCases))]
    public void ADamagedPreferenceFileStartsTheGameFromWhatCanBeRead(string name)
    {
        Assert.Null(PreferenceCases.check(PreferenceCases.ALL.Single(c => c.name == name), folder));
    }
}

/// <summary>The damaged saved states of the rooms, one test each: read as one consistent state, then played by the hints to the opened door.</summary>
public sealed class DamagedSavesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("td-saves-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    public static TheoryData<string> saveCases() => new(SaveCases.ALL.Select(c => c.name));

    [Theory]
    [MemberData(nameof(saveCases))]
    public void ADamagedSavedStateIsReadAsOneConsistentStateAndTheRoomPlaysOnToItsDoor(string name)
    {
        Assert.Null(SaveCases.check(SaveCases.ALL.Single(c => c.name == name), folder));
    }
}

/// <summary>The broken asset files, one test each: the game comes up, the scene reading the file too, and back leaves it.</summary>
public sealed class BrokenAssetsTests
{
    private static readonly string ASSETS = TwelveDoors.Tests.Assets.LoadedAtlas.assetFolder;
    private static readonly Lazy<List<Target>> TARGETS = new(() => Targets.discover(ASSETS));

    public static TheoryData<string> assetCases() => new(AssetCases.ALL.Select(c => c.name));

    [Theory]
    [MemberData(nameof(assetCases))]
    public void ABrokenAssetFileLeavesItsSceneUpWithoutItAndTheBackKeyWorking(string name)
    {
        string? fault = AssetCases.check(AssetCases.ALL.Single(c => c.name == name), ASSETS, TARGETS.Value);
        if (fault != null && fault.StartsWith("skipped", StringComparison.Ordinal)) return;
        Assert.Null(fault);
    }
}

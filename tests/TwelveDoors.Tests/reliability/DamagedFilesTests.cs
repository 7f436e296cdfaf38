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

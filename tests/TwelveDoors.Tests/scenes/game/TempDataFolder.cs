namespace TwelveDoors.Tests.scenes.game;

/// <summary>A test that keeps its saved progress in a data folder of its own, removed afterwards.</summary>
public abstract class TempDataFolder : IDisposable
{
    protected readonly string dataFolder = Path.Combine(Path.GetTempPath(), "twelvedoors-data-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(dataFolder)) Directory.Delete(dataFolder, true);
        GC.SuppressFinalize(this);
    }
}

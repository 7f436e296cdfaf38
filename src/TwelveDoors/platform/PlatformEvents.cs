namespace TwelveDoors.platform;

/// <summary>
/// Completions of the device services (adverts, remote configuration), delivered on the main thread when the host
/// pumps them at the start of a frame, as a service's callbacks arrive between frames.
/// </summary>
public sealed class PlatformEvents
{
    private readonly List<Action> tickers = new();
    private List<Action> posted = new();
    private List<Action> running = new();

    public int pending => posted.Count;

    /// <summary>Queues a completion for the next pump.</summary>
    public void post(Action action) => posted.Add(action);

    /// <summary>Runs once per pump, before the queued completions (a service's clock).</summary>
    public void addTicker(Action tick) => tickers.Add(tick);

    /// <summary>Ticks every service, then delivers what was queued before; completions queued meanwhile wait.</summary>
    public void pump()
    {
        foreach (Action tick in tickers) tick();
        if (posted.Count == 0) return;
        (posted, running) = (running, posted);
        foreach (Action action in running) action();
        running.Clear();
    }
}

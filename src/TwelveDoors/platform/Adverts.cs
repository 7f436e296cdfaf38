namespace TwelveDoors.platform;

/// <summary>
/// The video advert service: rewarded and interstitial videos with ready, show and load calls, and shown, closed and
/// failed events (their argument: whether the video was of the rewarded kind). Events arrive between frames.
/// </summary>
public interface IAdService
{
    bool isReady(bool rewarded);
    void show(bool rewarded);

    /// <summary>Asks for a video of the kind to be made ready.</summary>
    void load(bool rewarded);

    event Action<bool>? shown;
    event Action<bool>? closed;
    event Action<bool, string>? failed;

    /// <summary>A video is on the screen; the game draws it (see the playback fields) in place of the scene.</summary>
    bool playing { get; }

    /// <summary>Seconds the video on screen has run.</summary>
    double playedSeconds { get; }

    /// <summary>The video's length in seconds.</summary>
    double duration { get; }

    /// <summary>The viewer closes the video (its close button).</summary>
    void closePlaying();
}

/// <summary>
/// The stand-in for an advert network, with no network: a "video" is a placeholder of <see cref="VIDEO_SECONDS"/>
/// seconds that the game draws full screen with a close button. It is shown on the next frame after the request,
/// closes by itself at its end or when the viewer closes it, and reports shown, closed and failed on the platform's
/// event queue. Every video is ready unless a test says otherwise.
/// </summary>
public sealed class LocalAdService : IAdService
{
    public const double VIDEO_SECONDS = 5.0;

    private readonly Func<double> clock;
    private readonly PlatformEvents events;
    private bool requested;
    private bool showing;
    private bool showingRewarded;
    private double startedAt;

    public LocalAdService(Func<double> clock, PlatformEvents events)
    {
        this.clock = clock;
        this.events = events;
        events.addTicker(tick);
    }

    /// <summary>Whether videos are ready; a test sets it false to have none.</summary>
    public bool available { get; set; } = true;

    /// <summary>When set, the next shown video fails to show instead (the flag then clears).</summary>
    public bool failNextShow { get; set; }

    public int showCount { get; private set; }
    public int loadCount { get; private set; }

    public event Action<bool>? shown;
    public event Action<bool>? closed;
    public event Action<bool, string>? failed;

    public bool playing => showing;
    public double playedSeconds => showing ? System.Math.Max(0, clock() - startedAt) : 0;
    public double duration => VIDEO_SECONDS;

    public bool isReady(bool rewarded) => available && !showing && !requested;

    public void load(bool rewarded) => loadCount++;

    public void show(bool rewarded)
    {
        if (showing || requested) return;
        requested = true;
        showCount++;
        bool fail = failNextShow || !available;
        failNextShow = false;
        events.post(() =>
        {
            requested = false;
            if (fail)
            {
                failed?.Invoke(rewarded, "no video to show");
                return;
            }
            showing = true;
            showingRewarded = rewarded;
            startedAt = clock();
            shown?.Invoke(rewarded);
        });
    }

    public void closePlaying()
    {
        if (!showing) return;
        finish();
    }

    private void tick()
    {
        if (showing && clock() - startedAt >= VIDEO_SECONDS - 1e-9) finish();
    }

    private void finish()
    {
        showing = false;
        bool rewarded = showingRewarded;
        events.post(() => closed?.Invoke(rewarded));
    }
}

namespace TwelveDoors.platform.headless;

public sealed class HeadlessClip : IAudioClip
{
    public HeadlessClip(string name, float length)
    {
        this.name = name;
        this.length = length;
    }

    public string name { get; }
    public float length { get; }
    public bool destroyed { get; private set; }
    public void destroy() => destroyed = true;
}

/// <summary>A voice that keeps time on the platform clock: it is playing until its clip's length has passed (or forever when looping).</summary>
public sealed class HeadlessSource : IAudioSource
{
    private readonly HeadlessAudio owner;
    private double startedAt;
    private bool started;

    internal HeadlessSource(HeadlessAudio owner) => this.owner = owner;

    public IAudioClip? clip { get; set; }
    public float volume { get; set; } = 1f;
    public bool loop { get; set; }
    public int playCount { get; private set; }
    public bool destroyed { get; private set; }

    public bool isPlaying
    {
        get
        {
            if (!started || clip == null || destroyed) return false;
            if (loop) return true;
            return owner.clock() - startedAt < clip.length;
        }
    }

    public void play()
    {
        if (clip == null || destroyed) return;
        started = true;
        startedAt = owner.clock();
        playCount++;
        owner.played.Add((clip.name, volume));
    }

    public void stop() => started = false;

    public void destroy()
    {
        destroyed = true;
        started = false;
        owner.sources.Remove(this);
    }
}

/// <summary>Sound without a device. Clips are checked and timed from their Ogg headers; every play is listed for tests.</summary>
public sealed class HeadlessAudio : IAudio
{
    internal readonly Func<double> clock;
    internal readonly List<HeadlessSource> sources = new();

    /// <summary>Every play call in order: the clip's name and the source's volume at that moment.</summary>
    public readonly List<(string clip, float volume)> played = new();

    public HeadlessAudio(Func<double> clock) => this.clock = clock;

    public IReadOnlyList<HeadlessSource> liveSources => sources;

    public IAudioSource createSource()
    {
        var source = new HeadlessSource(this);
        sources.Add(source);
        return source;
    }

    public IAudioClip? createClip(string name, byte[] ogg)
    {
        var info = OggInfo.read(ogg);
        return info == null ? null : new HeadlessClip(name, (float)info.Value.seconds);
    }
}

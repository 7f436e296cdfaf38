using TwelveDoors.platform;

namespace TwelveDoors.Desktop.audio;

public sealed class RaylibClip : IAudioClip
{
    private readonly RaylibAudio owner;

    internal RaylibClip(RaylibAudio owner, string name, float length, int? handle)
    {
        this.owner = owner;
        this.name = name;
        this.length = length;
        this.handle = handle;
    }

    public string name { get; }
    public float length { get; }

    /// <summary>The device's clip; null when the audio is silent.</summary>
    internal int? handle { get; private set; }

    public bool destroyed { get; private set; }

    public void destroy()
    {
        if (destroyed) return;
        destroyed = true;
        owner.release(this);
        handle = null;
    }
}

/// <summary>
/// One voice. With a device it plays an alias of its clip of its own, so sources that share a clip never cut each
/// other off. Without one it keeps time on the clock: playing until the clip's length has passed.
/// </summary>
public sealed class RaylibSource : IAudioSource
{
    private readonly RaylibAudio owner;
    private IAudioClip? clipValue;
    private float volumeValue = 1f;
    private bool wantPlaying;
    private double startedAt;

    internal RaylibSource(RaylibAudio owner) => this.owner = owner;

    /// <summary>The device voice and the clip it was made for.</summary>
    internal int? voice { get; private set; }
    internal RaylibClip? voiceClip { get; private set; }

    public bool destroyed { get; private set; }

    public IAudioClip? clip
    {
        get => clipValue;
        set
        {
            if (ReferenceEquals(value, clipValue)) return;
            stop();
            releaseVoice();
            clipValue = value;
        }
    }

    public float volume
    {
        get => volumeValue;
        set
        {
            volumeValue = value;
            if (voice != null) owner.device!.setVolume(voice.Value, deviceVolume);
        }
    }

    public bool loop { get; set; }

    public bool isPlaying
    {
        get
        {
            if (!wantPlaying || playable == null) return false;
            if (loop) return true;
            if (voice != null) return owner.device!.isPlaying(voice.Value);
            return owner.clock() - startedAt < playable.length;
        }
    }

    public void play()
    {
        RaylibClip? c = playable;
        if (c == null) return;
        wantPlaying = true;
        startedAt = owner.clock();
        if (c.handle == null || owner.device == null) return;
        if (voice == null)
        {
            voice = owner.device.createVoice(c.handle.Value);
            voiceClip = c;
            owner.device.setVolume(voice.Value, deviceVolume);
        }
        owner.device.play(voice.Value);
    }

    public void stop()
    {
        wantPlaying = false;
        if (voice != null) owner.device!.stop(voice.Value);
    }

    public void destroy()
    {
        if (destroyed) return;
        stop();
        releaseVoice();
        destroyed = true;
        owner.remove(this);
    }

    /// <summary>Once per frame (and between frames): a looping voice that reached its end starts again; one that does not loop ends.</summary>
    internal void pump()
    {
        if (!wantPlaying) return;
        RaylibClip? c = playable;
        if (c == null)
        {
            wantPlaying = false;
            return;
        }
        if (voice != null)
        {
            if (owner.device!.isPlaying(voice.Value)) return;
            if (loop) owner.device.play(voice.Value);
            else wantPlaying = false;
            return;
        }
        double elapsed = owner.clock() - startedAt;
        if (elapsed < c.length) return;
        if (loop && c.length > 0) startedAt += Math.Floor(elapsed / c.length) * c.length;
        else if (!loop) wantPlaying = false;
    }

    /// <summary>Drops the device voice (its clip is going, or the device is closing).</summary>
    internal void releaseVoice()
    {
        if (voice != null) owner.device?.unloadVoice(voice.Value);
        voice = null;
        voiceClip = null;
    }

    internal void clipDestroyed()
    {
        wantPlaying = false;
        releaseVoice();
    }

    private RaylibClip? playable => !destroyed && clipValue is RaylibClip { destroyed: false } c ? c : null;

    private float deviceVolume => Math.Clamp(volumeValue, 0f, 1f);
}

/// <summary>
/// Sound through raylib. Without an output device (or once closed) everything still works and stays silent; clips
/// are then checked and timed from their Ogg headers.
/// </summary>
public sealed class RaylibAudio : IAudio, IDisposable
{
    internal readonly Func<double> clock;
    private readonly List<RaylibSource> sources = new();
    private readonly List<RaylibClip> clips = new();

    internal RaylibAudio(ISoundDevice? device, Func<double> clock)
    {
        this.device = device;
        this.clock = clock;
    }

    /// <summary>Opens the default output device, or runs silent when there is none.</summary>
    public static RaylibAudio open(Func<double> clock)
    {
        ISoundDevice? device = RaylibSoundDevice.open();
        if (device == null) Log.write("No audio device: the game runs silent");
        return new RaylibAudio(device, clock);
    }

    internal ISoundDevice? device { get; private set; }

    public bool hasDevice => device != null;

    public IReadOnlyList<RaylibSource> liveSources => sources;

    public IAudioSource createSource()
    {
        var source = new RaylibSource(this);
        sources.Add(source);
        return source;
    }

    public IAudioClip? createClip(string name, byte[] ogg)
    {
        var info = OggInfo.read(ogg);
        if (info == null) return null;
        if (device == null) return new RaylibClip(this, name, (float)info.Value.seconds, null);
        var loaded = device.loadClip(ogg);
        if (loaded == null)
        {
            Log.write("Cannot decode sound: " + name);
            return null;
        }
        var clip = new RaylibClip(this, name, loaded.Value.seconds, loaded.Value.clip);
        clips.Add(clip);
        return clip;
    }

    /// <summary>Restarts looping voices that reached their end; called every frame and between frames.</summary>
    public void pump()
    {
        for (int i = 0; i < sources.Count; i++) sources[i].pump();
    }

    /// <summary>Unloads every voice and clip and closes the device; later sounds are silent.</summary>
    public void Dispose()
    {
        if (device == null) return;
        foreach (RaylibSource source in sources) source.releaseVoice();
        foreach (RaylibClip clip in clips)
        {
            if (clip.handle != null) device.unloadClip(clip.handle.Value);
        }
        clips.Clear();
        device.close();
        device = null;
    }

    internal void remove(RaylibSource source) => sources.Remove(source);

    internal void release(RaylibClip clip)
    {
        // Voices share the clip's samples: they go first.
        foreach (RaylibSource source in sources)
        {
            if (ReferenceEquals(source.voiceClip, clip)) source.clipDestroyed();
        }
        if (clip.handle != null) device?.unloadClip(clip.handle.Value);
        clips.Remove(clip);
    }
}

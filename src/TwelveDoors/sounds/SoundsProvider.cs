using TwelveDoors.platform;

namespace TwelveDoors.sounds;

/// <summary>One sound of a library: its clip and a voice of its own.</summary>
public class SoundSettings
{
    public string name;
    public float volume = 1f;
    public IAudioClip? audioClip;
    public IAudioSource audioSource;

    public SoundSettings(string name, IAudioSource audioSource)
    {
        this.name = name;
        this.audioSource = audioSource;
    }
}

/// <summary>A named list of sounds, each with its own voice.</summary>
public class SoundsLib
{
    public string id;
    public string url;
    public bool initialized;
    public SoundSettings[] soundsList = Array.Empty<SoundSettings>();
    public float globalVolume;

    private readonly IAudio audio;

    public SoundsLib(IAudio audio, string id, string url, float globalVolume)
    {
        this.audio = audio;
        this.id = id;
        this.url = url;
        this.globalVolume = globalVolume;
    }

    public void addSound(string name)
    {
        initialized = true;
        IAudioSource source = audio.createSource();
        source.volume = globalVolume;
        var list = new SoundSettings[soundsList.Length + 1];
        Array.Copy(soundsList, list, soundsList.Length);
        list[^1] = new SoundSettings(name, source);
        soundsList = list;
    }

    private SoundSettings? find(string name)
    {
        foreach (SoundSettings s in soundsList)
        {
            if (s.name == name) return s;
        }
        return null;
    }

    public bool soundExist(string name) => find(name) != null;

    public void setClip(string name, IAudioClip clip)
    {
        SoundSettings? s = find(name);
        if (s == null) return;
        s.audioClip = clip;
        s.audioSource.clip = clip;
    }

    public void playSound(string name, bool loop)
    {
        SoundSettings? s = find(name);
        if (s?.audioClip == null) return;
        s.audioSource.loop = loop;
        s.audioSource.play();
    }

    public void stopSound(string name)
    {
        SoundSettings? s = find(name);
        if (s?.audioClip != null && s.audioSource.isPlaying) s.audioSource.stop();
    }

    public void setSoundVolume(string name, float volume)
    {
        SoundSettings? s = find(name);
        if (s == null) return;
        s.volume = volume;
        s.audioSource.volume = globalVolume * volume;
    }

    public void setGlobalVolume(float g)
    {
        globalVolume = g;
        foreach (SoundSettings s in soundsList) s.audioSource.volume = s.volume * g;
    }

    public void unload()
    {
        foreach (SoundSettings s in soundsList)
        {
            s.audioClip?.destroy();
            s.audioSource.destroy();
        }
        soundsList = Array.Empty<SoundSettings>();
    }
}

/// <summary>The loaded sound libraries; a sound is played by name from the first library that lists it.</summary>
public class SoundsProvider
{
    public readonly List<SoundsLib> cachedLibs = new();

    /// <summary>0 until the sound switch is applied.</summary>
    public float globalVolume;

    protected readonly IPlatform activity;

    public SoundsProvider(IPlatform activity) => this.activity = activity;

    public void setGlobalVolume(float value)
    {
        globalVolume = value;
        foreach (SoundsLib lib in cachedLibs) lib.setGlobalVolume(value);
    }

    private SoundsLib? libraryOf(string name)
    {
        foreach (SoundsLib lib in cachedLibs)
        {
            if (lib.soundExist(name)) return lib;
        }
        return null;
    }

    public void playSound(string name) => playSound(name, false);
    public void playSound(string name, bool loop) => libraryOf(name)?.playSound(name, loop);
    public void stopSound(string name) => libraryOf(name)?.stopSound(name);
    public void setSoundVolume(string name, float volume) => libraryOf(name)?.setSoundVolume(name, volume);
}

using TwelveDoors.platform;

namespace TwelveDoors.sounds;

/// <summary>The one looping music track: its source and the volumes that the sound switch and the videos set.</summary>
public class MusicLoader
{
    public string? name;
    public readonly IAudioSource audioSource;
    public bool muted;
    public bool autoPlay;

    /// <summary>The sound switch: 1 on, 0 off.</summary>
    public float globalVolume = 1f;

    /// <summary>The scene's music level.</summary>
    public float volume = 1f;

    protected readonly IPlatform activity;

    public MusicLoader(IPlatform activity)
    {
        this.activity = activity;
        audioSource = activity.audio.createSource();
        audioSource.loop = true;
        audioSource.volume = 1f;
    }

    public void setVolume(float value)
    {
        volume = value;
        updateVolume();
    }

    public void setGlobalVolume(float value)
    {
        globalVolume = value;
        updateVolume();
    }

    public void mute()
    {
        muted = true;
        updateVolume();
    }

    public void unmute()
    {
        muted = false;
        updateVolume();
    }

    public void updateVolume() => audioSource.volume = muted ? 0f : volume * globalVolume;
}

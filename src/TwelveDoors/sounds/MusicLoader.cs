using TwelveDoors.platform;

namespace TwelveDoors.sounds;

/// <summary>
/// The one looping music track: its voice, the clip of the track asked for last, and the volumes that the sound
/// switch, the scenes and the videos set. Muting is a volume of 0; the track plays on underneath.
/// </summary>
public class MusicLoader
{
    /// <summary>The track asked for last (null at start).</summary>
    public string? name;

    public readonly IAudioSource audioSource;
    public bool muted;

    /// <summary>The track starts as soon as its clip arrives.</summary>
    public bool autoPlay;

    /// <summary>The sound switch: 1 on, 0 off.</summary>
    public float globalVolume = 1f;

    /// <summary>The scene's music level.</summary>
    public float volume = 1f;

    protected readonly IPlatform activity;

    private IAudioClip? clip;

    // Each request gets a number; an answer to an older one finds a newer number here and is dropped.
    private int request;
    private bool loading;

    public MusicLoader(IPlatform activity)
    {
        this.activity = activity;
        audioSource = activity.audio.createSource();
        audioSource.loop = true;
        audioSource.volume = 1f;
    }

    /// <summary>The clip of the current track, once it has arrived.</summary>
    public IAudioClip? audioClip => clip;

    /// <summary>
    /// Asks for a track. The current track goes on as it is (started again if it was stopped and
    /// <paramref name="autoPlay"/> is set); a track whose last load failed is asked for again; any other name
    /// stops and releases the current track and loads "Music/" + name + ".ogg". Null only stops and releases.
    /// </summary>
    public void loadMusic(string? name, bool autoPlay)
    {
        if (name == this.name)
        {
            if (name == null) return;
            if (loading)
            {
                if (autoPlay) this.autoPlay = true;
                return;
            }
            if (clip != null)
            {
                if (autoPlay) playMusic();
                return;
            }
        }
        this.name = name;
        request++;
        loading = false;
        audioSource.stop();
        audioSource.clip = null;
        clip?.destroy();
        clip = null;
        if (name == null) return;
        this.autoPlay = autoPlay;
        loading = true;
        int mine = request;
        string path = GameSoundsCatalogue.musicFile(name);
        activity.assets.request(path, bytes => onMusicLoaded(mine, path, bytes));
    }

    private void onMusicLoaded(int mine, string path, byte[]? bytes)
    {
        // A newer track was asked for meanwhile: this one is never made.
        if (mine != request) return;
        loading = false;
        if (bytes == null)
        {
            Log.write("Missing music track: " + path);
            return;
        }
        IAudioClip? track = activity.audio.createClip(Path.GetFileNameWithoutExtension(path), bytes);
        if (track == null)
        {
            Log.write("Unreadable music track: " + path);
            return;
        }
        clip = track;
        audioSource.clip = track;
        if (autoPlay) audioSource.play();
    }

    /// <summary>Starts the track when its clip is in and it is not playing.</summary>
    public void playMusic()
    {
        if (clip != null && !audioSource.isPlaying) audioSource.play();
    }

    public void stopMusic()
    {
        if (clip != null) audioSource.stop();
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

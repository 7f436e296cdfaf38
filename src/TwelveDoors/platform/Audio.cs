namespace TwelveDoors.platform;

/// <summary>A decoded Ogg Vorbis clip.</summary>
public interface IAudioClip
{
    string name { get; }

    /// <summary>Length in seconds.</summary>
    float length { get; }

    void destroy();
}

/// <summary>One voice: a clip with volume and loop, played from its start.</summary>
public interface IAudioSource
{
    IAudioClip? clip { get; set; }
    float volume { get; set; }
    bool loop { get; set; }
    bool isPlaying { get; }

    /// <summary>Plays the clip from its start (restarts it when already playing).</summary>
    void play();

    void stop();
    void destroy();
}

/// <summary>Sound output. Without a device everything still works and stays silent.</summary>
public interface IAudio
{
    IAudioSource createSource();

    /// <summary>A clip from Ogg Vorbis bytes; null when the bytes are not a readable Ogg Vorbis stream.</summary>
    IAudioClip? createClip(string name, byte[] ogg);
}

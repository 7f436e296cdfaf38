namespace TwelveDoors.Desktop.audio;

/// <summary>
/// A sound output device: decoded clips and voices that play them. A voice shares its clip's samples, so a clip's
/// voices must be unloaded before the clip.
/// </summary>
internal interface ISoundDevice
{
    /// <summary>Decodes Ogg Vorbis bytes; the handle and length in seconds, or null when they cannot be decoded.</summary>
    (int clip, float seconds)? loadClip(byte[] ogg);

    void unloadClip(int clip);

    /// <summary>A new voice of the clip, stopped, at full volume.</summary>
    int createVoice(int clip);

    void unloadVoice(int voice);

    /// <summary>Plays the voice from its start.</summary>
    void play(int voice);

    void stop(int voice);
    bool isPlaying(int voice);
    void setVolume(int voice, float volume);

    /// <summary>Closes the device; every clip and voice must be unloaded first.</summary>
    void close();
}

using Raylib_cs;

namespace TwelveDoors.Desktop.audio;

/// <summary>
/// The raylib audio device. A clip is a loaded sound that never plays itself; every voice is an alias of it with its
/// own cursor and volume. Ogg bytes are decoded during the load call and not kept by raylib.
/// </summary>
internal sealed class RaylibSoundDevice : ISoundDevice
{
    private readonly Dictionary<int, Sound> clips = new();
    private readonly Dictionary<int, Sound> voices = new();
    private int nextHandle;

    private RaylibSoundDevice()
    {
    }

    /// <summary>Opens the default output device; null when there is none.</summary>
    public static RaylibSoundDevice? open()
    {
        // The sound libraries tell the terminal about every backend they try; the game reports the outcome itself.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        using (NativeStderr.silence()) Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        return Raylib.IsAudioDeviceReady() ? new RaylibSoundDevice() : null;
    }

    public (int clip, float seconds)? loadClip(byte[] ogg)
    {
        Wave wave = Raylib.LoadWaveFromMemory(".ogg", ogg);
        if (!Raylib.IsWaveValid(wave)) return null;
        // Raylib-cs calls the frame count SampleCount.
        float seconds = wave.SampleRate > 0 ? (float)wave.SampleCount / wave.SampleRate : 0f;
        Sound sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        if (!Raylib.IsSoundValid(sound)) return null;
        int handle = ++nextHandle;
        clips[handle] = sound;
        return (handle, seconds);
    }

    public void unloadClip(int clip)
    {
        if (clips.Remove(clip, out Sound sound)) Raylib.UnloadSound(sound);
    }

    public int createVoice(int clip)
    {
        int handle = ++nextHandle;
        voices[handle] = Raylib.LoadSoundAlias(clips[clip]);
        return handle;
    }

    public void unloadVoice(int voice)
    {
        if (voices.Remove(voice, out Sound sound)) Raylib.UnloadSoundAlias(sound);
    }

    public void play(int voice) => Raylib.PlaySound(voices[voice]);
    public void stop(int voice) => Raylib.StopSound(voices[voice]);
    public bool isPlaying(int voice) => Raylib.IsSoundPlaying(voices[voice]);
    public void setVolume(int voice, float volume) => Raylib.SetSoundVolume(voices[voice], volume);

    public void close()
    {
        foreach (Sound sound in voices.Values) Raylib.UnloadSoundAlias(sound);
        voices.Clear();
        foreach (Sound sound in clips.Values) Raylib.UnloadSound(sound);
        clips.Clear();
        Raylib.CloseAudioDevice();
    }
}

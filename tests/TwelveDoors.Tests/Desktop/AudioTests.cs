/*
 * Runs RaylibAudio against a fake device, and for some cases with no device at all, in simulated
 * time. The field now is the clock for both the audio and the device: a test sets it, calls pump
 * where the audio has to notice the passing time, and then looks at the sources. The fake notes
 * wrong use of handles in errors instead of throwing, so a test about unloading order has to check
 * that list. The clips are tiny Ogg byte arrays built by ogg, with just enough in them to give a
 * length.
 */
using System.Buffers.Binary;
using TwelveDoors.Desktop.audio;
using TwelveDoors.platform;

namespace TwelveDoors.Tests.Desktop;

/// <summary>A device that plays in simulated time: a voice plays until its clip's length has passed.</summary>
internal sealed class FakeSoundDevice : ISoundDevice
{
    /// <summary>
    /// Length in seconds by clip handle; an entry exists as long as the clip is loaded.
    /// </summary>
    public readonly Dictionary<int, float> clips = new();
    public readonly Dictionary<int, (int clip, double startedAt, bool playing, float volume)> voices = new();
    public readonly List<string> errors = new();
    public readonly Func<double> clock;
    public bool closed;
    /// <summary>
    /// One counter serves clips and voices, so a clip handle never equals a voice handle. The first
    /// handle given out is 1.
    /// </summary>
    private int next;

    public FakeSoundDevice(Func<double> clock) => this.clock = clock;

    public (int clip, float seconds)? loadClip(byte[] ogg)
    {
        var info = OggInfo.read(ogg);
        if (info == null) return null;
        clips[++next] = (float)info.Value.seconds;
        return (next, (float)info.Value.seconds);
    }

    public void unloadClip(int clip)
    {
        // Voices share the samples of their clip, so they have to be unloaded before it. The clip
        // is removed either way, and the test fails later on errors.
        if (voices.Values.Any(v => v.clip == clip)) errors.Add("clip " + clip + " unloaded under a live voice");
        clips.Remove(clip);
    }

    public int createVoice(int clip)
    {
        if (!clips.ContainsKey(clip)) errors.Add("voice of a missing clip");
        // A new voice is silent and at full volume until play and setVolume are called.
        voices[++next] = (clip, 0, false, 1f);
        return next;
    }

    public void unloadVoice(int voice)
    {
        if (!voices.Remove(voice)) errors.Add("voice " + voice + " unloaded twice");
    }

    /// <summary>
    /// Playing again restarts the voice from the current time. Reading the old entry first means
    /// that an unknown or unloaded handle throws here.
    /// </summary>
    public void play(int voice) => voices[voice] = voices[voice] with { startedAt = clock(), playing = true };
    public void stop(int voice) => voices[voice] = voices[voice] with { playing = false };

    public bool isPlaying(int voice)
    {
        var v = voices[voice];
        // The end of a sound is worked out from the clock and not stored: a clip of 1 second
        // started at 0 plays at 0.99 and has ended at 1.
        return v.playing && clock() - v.startedAt < clips[v.clip];
    }

    public void setVolume(int voice, float volume) => voices[voice] = voices[voice] with { volume = volume };

    public void close()
    {
        if (voices.Count > 0 || clips.Count > 0) errors.Add("closed with live clips or voices");
        closed = true;
    }
}

public class AudioTests
{
    /// <summary>
    /// Simulated seconds. xUnit makes a new instance for each test, so it starts at 0 every time.
    /// </summary>
    private double now;

    // The two Ogg pages OggInfo reads: a Vorbis identification header and a last page whose granule gives the length.
    private static byte[] ogg(int sampleRate, long samples)
    {
        // The first page takes 58 bytes: a 27-byte header, one segment size and a 30-byte packet.
        // The last page is a bare 27-byte header.
        var data = new byte[58 + 27];
        "OggS"u8.CopyTo(data);
        data[26] = 1;
        data[27] = 30;
        data[28] = 1;
        "vorbis"u8.CopyTo(data.AsSpan(29));
        // In the packet the sample rate follows the type byte, "vorbis", a 4-byte version and the
        // channel count: 1 + 6 + 4 + 1 = 12.
        BinaryPrimitives.WriteInt32LittleEndian(data.AsSpan(28 + 12), sampleRate);
        "OggS"u8.CopyTo(data.AsSpan(58));
        // The granule position sits at byte 6 of a page header and holds the total number of
        // samples, so 44100 at a rate of 44100 lasts 1 second.
        BinaryPrimitives.WriteInt64LittleEndian(data.AsSpan(58 + 6), samples);
        return data;
    }

    private (RaylibAudio audio, FakeSoundDevice? device) make(bool withDevice)
    {
        // Both lambdas read the field when called, so a later assignment to now reaches audio and
        // device alike.
        var device = withDevice ? new FakeSoundDevice(() => now) : null;
        return (new RaylibAudio(device, () => now), device);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void a_clip_plays_for_its_length_and_sources_sharing_it_play_independently(bool withDevice)
    {
        var (audio, device) = make(withDevice);
        IAudioClip clip = audio.createClip("pop", ogg(44100, 44100))!;
        Assert.Equal(1f, clip.length, 3);
        IAudioSource a = audio.createSource(), b = audio.createSource();
        a.clip = clip;
        b.clip = clip;
        a.play();
        now = 0.6;
        b.play();
        // By now a has run for 1.2 seconds of its 1-second clip and b for only 0.6; at 1.7 b has
        // run for 1.1.
        now = 1.2;
        audio.pump();
        Assert.False(a.isPlaying);
        Assert.True(b.isPlaying);
        now = 1.7;
        audio.pump();
        Assert.False(b.isPlaying);
        if (device != null) Assert.Equal(2, device.voices.Count);
        Assert.Empty(device?.errors ?? new List<string>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void a_looping_source_plays_until_stopped_and_ends_its_round_when_the_loop_is_turned_off(bool withDevice)
    {
        var (audio, _) = make(withDevice);
        IAudioSource s = audio.createSource();
        s.clip = audio.createClip("music", ogg(22050, 22050 * 2));
        s.loop = true;
        s.play();
        // The clip lasts 2 seconds, so the fourth round starts near 6 and ends near 8. Small steps
        // keep a restart that waits for pump close to the true end; 7.5 is therefore inside the
        // round and 8.6 clearly after it.
        for (now = 0; now < 7.05; now += 0.1) audio.pump();
        Assert.True(s.isPlaying);
        s.loop = false;
        now = 7.5;
        audio.pump();
        Assert.True(s.isPlaying);
        now = 8.6;
        audio.pump();
        Assert.False(s.isPlaying);
        // A sound that has ended does not start again when looping is switched on later.
        s.loop = true;
        audio.pump();
        Assert.False(s.isPlaying);
        s.play();
        Assert.True(s.isPlaying);
        s.stop();
        Assert.False(s.isPlaying);
    }

    [Fact]
    public void volume_reaches_the_device_within_its_range()
    {
        var (audio, device) = make(true);
        IAudioSource s = audio.createSource();
        // Set before there is a clip or a voice, so the source has to remember it and pass it on
        // when the voice is made.
        s.volume = 0.25f;
        s.clip = audio.createClip("pop", ogg(44100, 4410));
        s.play();
        Assert.Equal(0.25f, device!.voices.Values.Single().volume);
        s.volume = 3f;
        // The source keeps the value it was given; only what reaches the device is limited to 1.
        Assert.Equal(3f, s.volume);
        Assert.Equal(1f, device.voices.Values.Single().volume);
    }

    [Fact]
    public void destroying_a_clip_first_drops_the_voices_that_share_its_samples()
    {
        var (audio, device) = make(true);
        IAudioClip clip = audio.createClip("pop", ogg(44100, 44100))!;
        IAudioSource a = audio.createSource(), b = audio.createSource();
        a.clip = clip;
        b.clip = clip;
        a.play();
        b.play();
        clip.destroy();
        // A second destroy has to be harmless, as does playing a source whose clip is gone:
        // neither may bring back a voice.
        clip.destroy();
        Assert.Empty(device!.errors);
        Assert.Empty(device.voices);
        Assert.Empty(device.clips);
        Assert.False(a.isPlaying);
        a.play();
        Assert.False(a.isPlaying);
        Assert.Empty(device.voices);
    }

    [Fact]
    public void changing_the_clip_stops_the_old_one_and_destroyed_sources_go_quiet()
    {
        var (audio, device) = make(true);
        IAudioSource s = audio.createSource();
        s.clip = audio.createClip("one", ogg(44100, 44100));
        s.play();
        // Assigning a clip drops the old voice at once, and no voice exists for the new clip until
        // play.
        s.clip = audio.createClip("two", ogg(44100, 44100));
        Assert.False(s.isPlaying);
        Assert.Empty(device!.voices);
        s.play();
        s.destroy();
        Assert.False(s.isPlaying);
        Assert.Empty(device.voices);
        Assert.Empty(audio.liveSources);
    }

    [Fact]
    public void closing_the_device_unloads_everything_first_and_sound_goes_on_silently()
    {
        var (audio, device) = make(true);
        IAudioSource s = audio.createSource();
        s.clip = audio.createClip("pop", ogg(44100, 44100));
        s.play();
        // Voices and clips have to be unloaded before the device closes, or the fake's close
        // records an error. Afterwards the source still holds its clip and is timed by the clock
        // alone.
        audio.Dispose();
        Assert.True(device!.closed);
        Assert.Empty(device.errors);
        Assert.False(audio.hasDevice);
        now = 5;
        s.play();
        Assert.True(s.isPlaying);
        Assert.NotNull(audio.createClip("late", ogg(44100, 100)));
        s.clip!.destroy();
    }

    [Fact]
    public void bytes_that_are_not_ogg_vorbis_give_no_clip()
    {
        var (audio, _) = make(true);
        Assert.Null(audio.createClip("bad", new byte[100]));
        // The cut at 40 falls right before the sample rate and also removes the last page, so
        // neither the rate nor the length can be read.
        Assert.Null(audio.createClip("short", ogg(44100, 10)[..40]));
        var (silent, _) = make(false);
        Assert.Null(silent.createClip("bad", new byte[100]));
        IAudioSource s = silent.createSource();
        s.play();
        Assert.False(s.isPlaying);
    }
}

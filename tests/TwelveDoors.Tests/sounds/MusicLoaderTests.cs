/*
 * Tests the music loader without real sound or waiting. A request made with loadMusic is answered
 * only when arrive() pumps the headless file queue, so each test decides what happens before and
 * after a track comes in. The results are read from two places: the loader's own source tells what
 * plays, how loud and how often it was started, and the counting audio keeps each clip that was
 * made, destroyed ones included.
 */
using TwelveDoors.managers;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;
using TwelveDoors.sounds;

namespace TwelveDoors.Tests.sounds;

public sealed class MusicLoaderTests : IDisposable
{
    /// <summary>
    /// Only "one" and "two" exist at first; "three" and "missing" are absent, so asking for them
    /// takes the failure path.
    /// </summary>
    private readonly SoundFolder files = new SoundFolder().clip("Music/one.ogg").clip("Music/two.ogg");
    private readonly IPlatform platform;
    private readonly HeadlessPlatform headless;
    private readonly CountingAudio audio;
    private readonly MusicLoader music;
    private readonly HeadlessSource source;

    public MusicLoaderTests()
    {
        (platform, headless, audio) = CountingPlatform.create(files.root);
        music = new MusicLoader(platform);
        // CountingAudio passes sources through unwrapped, so the loader's source can be cast to
        // the headless type.
        source = (HeadlessSource)music.audioSource;
    }

    public void Dispose() => files.Dispose();

    private void arrive() => headless.files.pump();

    /// <summary>
    /// Null when the source is not playing, even if it still holds a clip.
    /// </summary>
    private string? playingTrack => source.isPlaying ? source.clip?.name : null;

    [Fact]
    public void ATrackThatArrivesAfterANewerRequestIsNeverMade()
    {
        music.loadMusic("one", true);
        music.loadMusic("two", true);
        arrive();
        Assert.Equal("two", playingTrack);
        // Both files exist, yet a clip was made for "two" alone: the answer for "one" was dropped
        // before decoding.
        Assert.Equal(new[] { "two" }, audio.clips.Select(c => c.name));

        // Back and forth before anything arrives: only the last request counts.
        music.loadMusic("one", true);
        music.loadMusic("two", true);
        music.loadMusic("one", true);
        arrive();
        Assert.Equal("one", playingTrack);
        // "two" had played before "one" replaced it, so a single live clip shows that the old one
        // was destroyed.
        Assert.Equal(1, audio.liveClips);
    }

    [Fact]
    public void TheCurrentTrackGoesOnAndAStoppedOneStartsAgain()
    {
        music.loadMusic("one", true);
        arrive();
        Assert.Equal(1, source.playCount);

        music.loadMusic("one", true);
        Assert.Equal(1, source.playCount);
        Assert.Equal("one", playingTrack);

        music.stopMusic();
        Assert.Null(playingTrack);
        music.loadMusic("one", true);
        // No arrive() is needed here: the stopped track's clip was kept and is started again.
        Assert.Equal("one", playingTrack);
        Assert.Single(audio.clips);

        // Without autoPlay the same name leaves a stopped track stopped.
        music.stopMusic();
        music.loadMusic("one", false);
        Assert.Null(playingTrack);
    }

    [Fact]
    public void AFailedTrackLogsOneLineAndTheSameNameIsTriedAgain()
    {
        using var log = Log.capture();
        music.loadMusic("three", true);
        arrive();
        Assert.Null(playingTrack);
        Assert.Equal(new[] { "Missing music track: Music/three.ogg" }, log.lines);

        // The file appears only after the failure, so the second request succeeds only if the
        // failed name was not taken as the current track.
        files.clip("Music/three.ogg");
        music.loadMusic("three", true);
        arrive();
        Assert.Equal("three", playingTrack);
    }

    [Fact]
    public void AMissingTrackIsSilenceAndTheNextNameLoadsNormally()
    {
        using var log = Log.capture();
        music.loadMusic("one", true);
        arrive();
        music.loadMusic("missing", true);
        Assert.Null(playingTrack);
        // The old clip is gone at the request itself, before the answer for the missing file comes
        // in.
        Assert.True(audio.clips[0].destroyed);
        arrive();
        music.loadMusic("two", true);
        arrive();
        Assert.Equal("two", playingTrack);
        Assert.Single(log.lines);
    }

    [Fact]
    public void TheSameNameWhileLoadingWaitsForTheOneRequest()
    {
        music.loadMusic("one", false);
        // The first call asked for no autoplay; the later call's true decides, and still one clip
        // is made.
        music.loadMusic("one", true);
        arrive();
        Assert.Equal("one", playingTrack);
        Assert.Single(audio.clips);
    }

    [Fact]
    public void MutingIsAVolumeOfZeroUnderWhichTheTrackPlaysOn()
    {
        music.loadMusic("one", true);
        arrive();
        music.setGlobalVolume(1f);
        music.setVolume(0.5f);
        Assert.Equal(0.5f, source.volume);
        music.mute();
        Assert.Equal(0f, source.volume);
        music.setVolume(0.8f);
        // A volume set while muted is kept but not heard; unmute() then brings out 0.8, not the
        // earlier 0.5.
        Assert.Equal(0f, source.volume);
        Assert.Equal("one", playingTrack);
        music.unmute();
        Assert.Equal(0.8f, source.volume);
        music.setGlobalVolume(0f);
        Assert.Equal(0f, source.volume);
    }

    [Fact]
    public void GameSoundsPlayMusicPutsTheVolumeBackToOneWithoutRestartingTheTrack()
    {
        var resources = new ResourcesManager(platform);
        var sounds = new GameSounds(resources);
        var loader = resources.musicLoader;
        // GameSounds plays through the loader of this ResourcesManager, so its source is watched
        // instead of the fixture's.
        var voice = (HeadlessSource)loader.audioSource;
        sounds.playMusic(sounds.musicIntro);
        files.clip("Music/" + sounds.musicIntro + ".ogg");
        arrive();
        sounds.setMusicVolume(0.5f);
        sounds.playMusic(sounds.musicIntro);
        Assert.Equal(1f, voice.volume);
        // The second playMusic raised the volume from 0.5 to 1 but did not start the track again.
        Assert.Equal(1, voice.playCount);
        Assert.True(voice.isPlaying);
        sounds.stopMusic();
        Assert.False(voice.isPlaying);
    }
}

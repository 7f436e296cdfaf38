/*
 * Tests the sounds provider, which reads a JSON list of sounds per library and then requests a
 * clip for each. In the first class the list is read during loadSoundsLib and the clips wait for
 * arrive(); in the second the list itself comes later, so a library can be unloaded before its
 * list is known. The tests compare the event ids, the clips made, the live sources and the record
 * of played clips to show that late answers are dropped and that unloading releases what loading
 * took.
 */
using TwelveDoors.platform;
using TwelveDoors.platform.headless;
using TwelveDoors.sounds;

namespace TwelveDoors.Tests.sounds;

public sealed class SoundsProviderTests : IDisposable
{
    /// <summary>
    /// A sound without "fileName" takes its own name as the file: "a" plays a.ogg, while "b" plays
    /// shared.ogg. No c.ogg is written, so "c" is listed but has no clip, and "other" is a key
    /// beside "sounds" that must not disturb the reading. In the second library "a" points to
    /// shared.ogg, which lets a test tell from the played clip which library answered.
    /// </summary>
    private readonly SoundFolder files = new SoundFolder()
        .library("Sounds/lib", "{\"sounds\": {\"a\": {}, \"b\": {\"fileName\": \"shared\"}, \"c\": {}}, \"other\": 1}")
        .library("Sounds/second", "{\"sounds\": {\"a\": {\"fileName\": \"shared\"}, \"d\": {}}}")
        .library("Sounds/broken", "{\"sounds\": [")
        .library("Sounds/empty", "{\"sounds\": {}}")
        .clip("Sounds/a.ogg").clip("Sounds/shared.ogg").clip("Sounds/d.ogg");

    private readonly IPlatform platform;
    private readonly HeadlessPlatform headless;
    private readonly CountingAudio audio;
    private readonly SoundsProvider provider;
    private readonly List<string> events = new();

    public SoundsProviderTests()
    {
        (platform, headless, audio) = CountingPlatform.create(files.root);
        provider = new SoundsProvider(platform);
        // With the global volume at 1, the volume recorded for a play is the sound's own.
        provider.setGlobalVolume(1f);
        provider.onSoundsLibLoaded += id => events.Add(id);
    }

    public void Dispose() => files.Dispose();

    /// <summary>
    /// Holds clip names, not sound names, so playing "b" shows up as "shared". The record grows
    /// through a test and is not cleared between asserts.
    /// </summary>
    private List<string> played => headless.audio.played.Select(p => p.clip).ToList();

    private void arrive() => headless.files.pump();

    [Fact]
    public void TheListIsReadAtOnceAndTheClipsArriveLaterThroughTheRequest()
    {
        using var log = Log.capture();
        provider.loadSoundsLib("lib", "Sounds/lib");
        // The event comes with the list, before any clip has arrived.
        Assert.Equal(new[] { "lib" }, events);
        Assert.True(provider.isLibLoaded("lib"));
        Assert.Equal(new[] { "a", "b", "c" }, provider.cachedLibs.Single().soundsList.Select(s => s.name));

        // Listed but without clips yet: silent.
        provider.playSound("a");
        Assert.Empty(played);

        arrive();
        provider.playSound("a");
        provider.playSound("b");
        provider.playSound("c");
        provider.playSound("nowhere");
        // Four plays leave two entries: "c" has no file and "nowhere" is in no library, and both
        // are passed over without an exception.
        Assert.Equal(new[] { "a", "shared" }, played);
        Assert.Equal(new[] { "Missing sound clip: Sounds/c.ogg" }, log.lines);
    }

    [Theory]
    [InlineData("Sounds/none", "Missing sound library: Sounds/none.json")]
    [InlineData("Sounds/broken", "Unreadable sound library: Sounds/broken.json")]
    public void AMissingOrBrokenListLogsOneLineRemovesTheLibraryAndStillAnswers(string url, string line)
    {
        using var log = Log.capture();
        provider.loadSoundsLib("x", url);
        // The event is raised on failure too, so a caller waiting for it is not left hanging;
        // isLibLoaded tells the two outcomes apart.
        Assert.Equal(new[] { "x" }, events);
        Assert.False(provider.isLibLoaded("x"));
        Assert.Empty(provider.cachedLibs);
        arrive();
        provider.playSound("a");
        Assert.Empty(played);
        Assert.Single(log.lines);
        // Only the start is compared, so further text may follow the path.
        Assert.StartsWith(line, log.lines[0]);
    }

    [Fact]
    public void AnEmptyListIsReadButDoesNotCountAsLoaded()
    {
        provider.loadSoundsLib("e", "Sounds/empty");
        Assert.Equal(new[] { "e" }, events);
        // The event alone does not prove a usable library: with no sounds in the list, isLibLoaded
        // stays false.
        Assert.False(provider.isLibLoaded("e"));
    }

    [Fact]
    public void ClipsThatArriveAfterTheirLibraryWasUnloadedAreDroppedWithoutAClipMade()
    {
        // Sources are compared with the count before loading, so those that exist already do not
        // matter.
        int sourcesBefore = headless.audio.liveSources.Count;
        using var log = Log.capture();
        provider.loadSoundsLib("lib", "Sounds/lib");
        provider.unloadSoundsLib("lib");
        Assert.Equal(sourcesBefore, headless.audio.liveSources.Count);
        arrive();
        Assert.Empty(audio.clips);
        // Not even the absent c.ogg is logged, because the answers of an unloaded library are
        // ignored.
        Assert.Empty(log.lines);
        Assert.False(provider.isLibLoaded("lib"));
    }

    [Fact]
    public void ReloadingAnIdReplacesTheLibraryAndOnlyTheNewOnesClipsAreKept()
    {
        provider.loadSoundsLib("lib", "Sounds/lib");
        // The second load comes before arrive(), so the first library's requests are still open
        // when it is replaced.
        provider.loadSoundsLib("lib", "Sounds/second");
        arrive();
        Assert.Single(provider.cachedLibs);
        // Only the second list's two clips were made, and both are in use.
        Assert.Equal(2, audio.clips.Count);
        Assert.Equal(2, audio.liveClips);
        provider.playSound("a");
        provider.playSound("b");
        // "a" now follows the second list and plays "shared"; "b" was only in the first list and
        // is silent.
        Assert.Equal(new[] { "shared" }, played);
    }

    [Fact]
    public void UnloadingReleasesEveryClipAndVoice()
    {
        int sourcesBefore = headless.audio.liveSources.Count;
        provider.loadSoundsLib("lib", "Sounds/lib");
        arrive();
        // Three sounds are listed but two clips live, as "c" has no file.
        Assert.Equal(2, audio.liveClips);
        provider.unloadSoundsLib("lib");
        Assert.Equal(0, audio.liveClips);
        Assert.Equal(sourcesBefore, headless.audio.liveSources.Count);
        // Unloading an id that is already gone must do nothing and not throw.
        provider.unloadSoundsLib("lib");
    }

    [Fact]
    public void ANameInTwoLibrariesPlaysFromTheOneLoadedFirst()
    {
        provider.loadSoundsLib("lib", "Sounds/lib");
        provider.loadSoundsLib("second", "Sounds/second");
        arrive();
        provider.playSound("a");
        Assert.Equal(new[] { "a" }, played);
        provider.unloadSoundsLib("lib");
        provider.playSound("a");
        // With the first library gone, "a" is found in the second, where it means shared.ogg.
        Assert.Equal(new[] { "a", "shared" }, played);
    }

    [Fact]
    public void SoundsOfALibraryLoadedWhileSwitchedOffStaySilentUntilTheSwitchGoesOn()
    {
        provider.setGlobalVolume(0f);
        provider.loadSoundsLib("lib", "Sounds/lib");
        arrive();
        provider.setSoundVolume("a", 0.5f);
        provider.playSound("a");
        provider.setGlobalVolume(1f);
        provider.playSound("a");
        provider.playSound("b");
        // While switched off, a play still reaches the audio, at volume 0. The 0.5 set during that
        // time is kept and applies once the global volume is 1; "b", never set, plays at 1.
        Assert.Equal(new[] { ("a", 0f), ("a", 0.5f), ("shared", 1f) }, headless.audio.played);
    }

    [Fact]
    public void AReplayRestartsTheSoundAndStopEndsALoop()
    {
        provider.loadSoundsLib("lib", "Sounds/lib");
        arrive();
        provider.playSound("a", true);
        var source = (HeadlessSource)provider.cachedLibs[0].soundsList[0].audioSource;
        headless.time = 100;
        // The loop is still playing after the clock has moved on to 100.
        Assert.True(source.isPlaying);
        provider.playSound("a", false);
        // Playing a sound that is already running starts it again, so the count goes from 1 to 2.
        Assert.Equal(2, source.playCount);
        provider.playSound("a", true);
        provider.stopSound("a");
        Assert.False(source.isPlaying);
    }
}

public sealed class AsynchronousSoundsTests : IDisposable
{
    private readonly SoundFolder files = new SoundFolder()
        .library("Sounds/lib", "{\"sounds\": {\"a\": {}, \"b\": {\"fileName\": \"shared\"}}}")
        .clip("Sounds/a.ogg").clip("Sounds/shared.ogg");

    public void Dispose() => files.Dispose();

    [Fact]
    public void ALibraryUnloadedWhileItsListIsReadTakesNothingAndTellsNobody()
    {
        var (platform, inner, asyncFiles) = graphics.AsyncPlatform.create(files.root);
        var provider = new SoundsProvider(platform);
        var events = new List<string>();
        provider.onSoundsLibLoaded += id => events.Add(id);
        provider.loadSoundsLib("lib", "Sounds/lib");
        // Nothing is told yet: unlike on the headless platform, the list has not been read when
        // loadSoundsLib returns.
        Assert.Empty(events);
        provider.unloadSoundsLib("lib");
        // Each round answers the open file requests and then steps the routines. Three rounds are
        // more than the list and its clips need, so anything still coming for the unloaded library
        // would show.
        for (int i = 0; i < 3; i++)
        {
            asyncFiles.pump();
            inner.routines.step();
        }
        Assert.Empty(events);
        Assert.Empty(inner.audio.liveSources);
        // No request is left open, so no clips were asked for on behalf of the unloaded library.
        Assert.Equal(0, asyncFiles.pendingRequests);

        // Loaded again and left alone, it arrives a frame later and its clips one more frame after that.
        provider.loadSoundsLib("lib", "Sounds/lib");
        for (int i = 0; i < 3; i++)
        {
            asyncFiles.pump();
            inner.routines.step();
        }
        Assert.Equal(new[] { "lib" }, events);
        provider.setGlobalVolume(1f);
        provider.playSound("b");
        // The clip named by the list was fetched after the reload, so the earlier unload does not
        // block the same id.
        Assert.Equal(new[] { "shared" }, inner.audio.played.Select(p => p.clip));
    }
}

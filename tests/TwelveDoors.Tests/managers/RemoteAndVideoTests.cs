/*
 * Tests the remote settings and the video ads on a HeadlessPlatform, whose fake services record
 * calls and give the answers a test sets. Answers arrive through platform.events, so a test acts,
 * pumps the queue and then looks at the result. The two halves meet in rewardedIndex:
 * RemoteSettingsManager derives from it whether rewarded ads are allowed, and VideoAdManager picks
 * the kind of ad by that. The Fixture class wires both managers together and collects the rewards
 * and the kinds of ad shown.
 */
using TwelveDoors.ad;
using TwelveDoors.managers;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;

namespace TwelveDoors.Tests.managers;

public class RemoteSettingsTests
{
    [Fact]
    public void OfflineTheServiceIsNeverStartedAndTheDefaultsHold()
    {
        var platform = new HeadlessPlatform(Path.GetTempPath());
        var remote = new RemoteSettingsManager(platform);
        platform.events.pump();
        Assert.Empty(platform.remote.calls);
        // These are the values the game runs on until a fresh answer arrives. The −1 in
        // rewardedIndex goes with rewarded ads being allowed.
        Assert.Equal((12, -1, true, (string?)null, false),
            (remote.lastAvailableLevel, remote.rewardedIndex, remote.rewardedAdsAllowed, remote.newAppPromo, remote.bookPromoAvailable));
    }

    [Fact]
    public void TheDesktopServiceNeverSignsInAndAnswersWithTheDefaults()
    {
        var events = new PlatformEvents();
        var offline = new OfflineRemoteConfig(events);
        // Starting from null tells a callback that answered false from one that was not called.
        bool? started = null, signedIn = null;
        RemoteConfigOrigin? origin = null;
        offline.initialize(ok => started = ok);
        offline.signInAnonymously(ok => signedIn = ok);
        offline.fetchCompleted += o => origin = o;
        offline.fetch();
        events.pump();
        Assert.Equal((false, false, RemoteConfigOrigin.DEFAULT), (started, signedIn, origin));
        Assert.False(offline.internetReachable);
        // The result is the fallback passed in by the caller, not a value of the service.
        Assert.Equal(7, offline.getInt("rewardedIndex", 7));
    }

    [Fact]
    public void OnlineTheStartUpSignsInSetsTheEnvironmentFetchesAndAppliesTheAnswer()
    {
        var platform = new HeadlessPlatform(Path.GetTempPath());
        platform.remote.online = true;
        // Set before the manager is built, so the values are there when the fetch is answered.
        platform.remote.values["rewardedIndex"] = 1;
        platform.remote.values["newAppPromo"] = "org.example.other";
        platform.remote.values["bookPromoAvailable"] = true;
        var remote = new RemoteSettingsManager(platform);
        int updated = 0;
        // The constructor sets the start-up going, but the answers wait in the queue, so
        // subscribing before the first pump is early enough.
        remote.onUpdated += () => updated++;
        // Each stage begins from the answer to the one before it, so the chain is given several
        // pumps to run through.
        for (int i = 0; i < 4; i++) platform.events.pump();
        Assert.Equal(new[] { "initialize", "signIn", "environment " + RemoteSettingsManager.ENV, "fetch" }, platform.remote.calls);
        Assert.Equal(1, updated);
        // Index 1 turns rewarded ads off. No level was supplied, so lastAvailableLevel keeps its
        // default of 12.
        Assert.Equal((1, false, "org.example.other", true, 12),
            (remote.rewardedIndex, remote.rewardedAdsAllowed, remote.newAppPromo, remote.bookPromoAvailable, remote.lastAvailableLevel));
    }

    [Theory]
    [InlineData(RemoteConfigOrigin.CACHED)]
    [InlineData(RemoteConfigOrigin.DEFAULT)]
    public void OnlyAFreshAnswerIsApplied(RemoteConfigOrigin origin)
    {
        var platform = new HeadlessPlatform(Path.GetTempPath());
        platform.remote.online = true;
        platform.remote.answerOrigin = origin;
        platform.remote.values["rewardedIndex"] = 0;
        var remote = new RemoteSettingsManager(platform);
        for (int i = 0; i < 4; i++) platform.events.pump();
        // Shows that the fetch did run, so the unchanged −1 below comes from ignoring the answer
        // and not from a missing request.
        Assert.Equal(1, platform.remote.fetchCount);
        Assert.Equal(-1, remote.rewardedIndex);
    }

    [Fact]
    public void AFailedSignInEndsTheStartUpSilently()
    {
        var platform = new HeadlessPlatform(Path.GetTempPath());
        platform.remote.online = true;
        platform.remote.signInWorks = false;
        var remote = new RemoteSettingsManager(platform);
        for (int i = 0; i < 4; i++) platform.events.pump();
        // Neither the environment nor the fetch follows, since both depend on a successful
        // sign-in.
        Assert.Equal(new[] { "initialize", "signIn" }, platform.remote.calls);
        Assert.Equal(-1, remote.rewardedIndex);
    }
}

public class VideoAdManagerTests
{
    private sealed class Fixture
    {
        public readonly HeadlessPlatform platform = new(Path.GetTempPath());
        public readonly RemoteSettingsManager remote;
        public readonly ResourcesManager resources;
        public readonly VideoAdManager video;
        public readonly List<bool> rewards = new();
        public readonly List<bool> shownKinds = new();

        public Fixture(int rewardedIndex)
        {
            remote = new RemoteSettingsManager(platform);
            platform.remote.values["rewardedIndex"] = rewardedIndex;
            // Applies the value directly, with no sign-in or fetch, so remote already holds
            // rewardedIndex when the video manager is built.
            remote.onRemoteSettingsUpdated();
            resources = new ResourcesManager(platform);
            video = new VideoAdManager(platform, resources, remote);
            video.onAdRewarded += skipped => rewards.Add(skipped);
            platform.adService.shown += kind => shownKinds.Add(kind);
        }

        /// <summary>
        /// One game frame: the platform's answers come first, then the manager's update, so update
        /// already sees an ad that has just opened or closed.
        /// </summary>
        public void frame()
        {
            platform.events.pump();
            video.update();
        }
    }

    /// <summary>
    /// rewardedIndex decides the kind of ad: −1, 2 and 5 allow a rewarded one, while 0 and 1 put an
    /// interstitial in its place. The player is paid in both cases, because the reward follows what
    /// was asked for and not what was shown.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(2, true)]
    [InlineData(5, true)]
    [InlineData(0, false)]
    [InlineData(1, false)]
    public void ARewardedRequestShowsTheAllowedKindAndAlwaysPaysOnClose(int rewardedIndex, bool rewardedShown)
    {
        var f = new Fixture(rewardedIndex);
        f.video.showVideo(true);
        f.frame();
        Assert.True(f.video.isVideoOpened());
        Assert.Equal(new[] { rewardedShown }, f.shownKinds);
        // The music is silent while the ad is open and returns to full volume once it closes.
        Assert.Equal(0f, f.resources.musicLoader.audioSource.volume);

        f.platform.adService.closePlaying();
        f.frame();
        Assert.False(f.video.isVideoOpened());
        // Exactly one reward, with skipped false, even where an interstitial was shown.
        Assert.Equal(new[] { false }, f.rewards);
        Assert.Equal(1f, f.resources.musicLoader.audioSource.volume);
    }

    [Fact]
    public void AnInterstitialAskedForPaysNothing()
    {
        var f = new Fixture(-1);
        f.video.showVideo(false);
        f.frame();
        f.platform.adService.closePlaying();
        f.frame();
        Assert.Empty(f.rewards);
        // The hold after a close does not depend on a reward; it starts for this kind as well.
        Assert.True(f.video.isJustClosed());
    }

    [Fact]
    public void WithNothingReadyAShowDoesNothingAndNoHoldFollows()
    {
        var f = new Fixture(-1);
        f.platform.adService.available = false;
        Assert.False(f.video.isVideoLoaded(true));
        f.video.showVideo(true);
        f.frame();
        Assert.Equal(0, f.platform.adService.showCount);
        Assert.False(f.video.isVideoOpened());
        // The hold starts from a close, and nothing was opened here that could close.
        Assert.False(f.video.isJustClosed());
    }

    [Fact]
    public void TheHoldLasts20FramesAfterAClose()
    {
        var f = new Fixture(-1);
        f.video.showVideo(true);
        f.frame();
        f.platform.adService.closePlaying();
        // Only the queue is pumped. Calling frame would also run update and use up one frame of
        // the hold before it is read.
        f.platform.events.pump();
        Assert.Equal(VideoAdManager.CLOSE_HOLD_FRAMES, f.video.closeTimeout);
        int held = 0;
        while (f.video.isJustClosed())
        {
            held++;
            f.video.update();
        }
        // Counts update calls against a literal 20, so changing CLOSE_HOLD_FRAMES fails here even
        // though the check above would still pass.
        Assert.Equal(20, held);
    }

    [Fact]
    public void CheckReloadLoadsAnInterstitialOnlyWhenNoneIsReady()
    {
        // Index 0 rules out rewarded ads, so the request depends on an interstitial. While one is
        // ready no load is made; once none is, a single load follows.
        var f = new Fixture(0);
        f.video.checkReload(true);
        Assert.Equal(0, f.platform.adService.loadCount);
        f.platform.adService.available = false;
        f.video.checkReload(true);
        Assert.Equal(1, f.platform.adService.loadCount);

        // With −1 rewarded ads are allowed, and the same call loads nothing even though no ad is
        // ready.
        var rewarded = new Fixture(-1);
        rewarded.platform.adService.available = false;
        rewarded.video.checkReload(true);
        Assert.Equal(0, rewarded.platform.adService.loadCount);
    }
}

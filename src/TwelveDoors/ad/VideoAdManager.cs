using TwelveDoors.managers;
using TwelveDoors.platform;

namespace TwelveDoors.ad;

/// <summary>Callback type of <see cref="VideoAdManager.onAdRewarded"/>.</summary>
public delegate void AdRewardedAction(bool skipped);

/// <summary>
/// Videos on request: a rewarded video, or an interstitial in its place when the remote settings say so (the reward
/// is paid either way), and a hold of 20 frames without input after a video closed or failed to show.
/// </summary>
public class VideoAdManager
{
    public const int CLOSE_HOLD_FRAMES = 20;

    public event AdRewardedAction? onAdRewarded;

    public readonly ResourcesManager resourcesManager;
    public readonly RemoteSettingsManager remoteSettingsManager;
    public readonly VideoAdMediator videoAdMediator;

    /// <summary>The full-screen picture of a video on screen.</summary>
    public readonly VideoAdPlaceholder videoScreen;

    public int closeTimeout;
    public bool isLastAdRewerded;

    public VideoAdManager(IPlatform activity, ResourcesManager resourcesManager, RemoteSettingsManager remoteSettingsManager)
    {
        this.resourcesManager = resourcesManager;
        this.remoteSettingsManager = remoteSettingsManager;
        remoteSettingsManager.onUpdated += onRemoteSettingsUpdated;
        videoAdMediator = new VideoAdMediator(this, activity.ads);
        videoScreen = new VideoAdPlaceholder(videoAdMediator);
    }

    /// <summary>Rewarded only when asked for and allowed; an interstitial otherwise.</summary>
    private bool effectiveKind(bool rewarded) => rewarded && remoteSettingsManager.rewardedAdsAllowed;

    public bool isVideoLoaded(bool rewarded) => videoAdMediator.isVideoReady(effectiveKind(rewarded));

    /// <summary>Shows a ready video of the effective kind; with none ready nothing happens and no event follows.</summary>
    public void showVideo(bool rewarded)
    {
        isLastAdRewerded = rewarded;
        bool kind = effectiveKind(rewarded);
        if (videoAdMediator.isVideoReady(kind)) videoAdMediator.showVideo(kind);
    }

    public void checkReload(bool rewarded) => videoAdMediator.checkReload(effectiveKind(rewarded));

    public bool isVideoOpened() => videoAdMediator.isVideoOpened();

    public bool isJustClosed() => closeTimeout > 0;

    public bool isVideoFailed(bool rewarded) => false;

    /// <summary>Once per frame: counts the hold down.</summary>
    public void update()
    {
        if (closeTimeout > 0) closeTimeout--;
    }

    public void onShown() => resourcesManager.musicLoader.mute();

    public void onClosed()
    {
        closeTimeout = CLOSE_HOLD_FRAMES;
        if (isLastAdRewerded) onAdRewarded?.Invoke(false);
        resourcesManager.musicLoader.unmute();
    }

    public void onFailed()
    {
        closeTimeout = CLOSE_HOLD_FRAMES;
        resourcesManager.musicLoader.unmute();
    }

    public void onRemoteSettingsUpdated()
    {
    }

    public void pause()
    {
    }

    public void resume()
    {
    }

    public void destroy()
    {
    }
}

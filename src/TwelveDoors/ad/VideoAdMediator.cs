using TwelveDoors.platform;

namespace TwelveDoors.ad;

/// <summary>The only code that talks to the advert service.</summary>
public class VideoAdMediator
{
    public readonly IAdService manager;
    public readonly VideoAdManager videoAdManager;

    /// <summary>A video is on screen.</summary>
    public bool opened;

    public VideoAdMediator(VideoAdManager videoAdManager, IAdService service)
    {
        this.videoAdManager = videoAdManager;
        manager = service;
        manager.shown += _ => onShown();
        manager.closed += _ => onClosed();
        manager.failed += (_, error) => onFailed(error);
    }

    public bool isVideoReady(bool rewarded) => manager.isReady(rewarded);

    public void showVideo(bool rewarded) => manager.show(rewarded);

    public void checkReload(bool rewarded)
    {
        if (!rewarded && !manager.isReady(false)) manager.load(false);
    }

    public bool isVideoOpened() => opened;

    /// <summary>The viewer closed the video on screen.</summary>
    public void closeVideo() => manager.closePlaying();

    /// <summary>How far the video on screen has run, 0 to 1.</summary>
    public float videoProgress() =>
        manager.playing && manager.duration > 0 ? (float)System.Math.Min(1.0, manager.playedSeconds / manager.duration) : 1f;

    public void onShown()
    {
        opened = true;
        videoAdManager.onShown();
    }

    public void onClosed()
    {
        opened = false;
        videoAdManager.onClosed();
    }

    public void onFailed(string error)
    {
        opened = false;
        Log.write("Video failed to show: " + error);
        videoAdManager.onFailed();
    }
}

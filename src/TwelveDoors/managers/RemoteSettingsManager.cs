using TwelveDoors.platform;

namespace TwelveDoors.managers;

/// <summary>Callback type of <see cref="RemoteSettingsManager.onUpdated"/>.</summary>
public delegate void UpdatedAction();

/// <summary>
/// The remote switches with their built-in defaults. When the device reports a connection it starts the remote
/// configuration service and applies a fresh answer once it arrives; otherwise the defaults hold for the whole run.
/// </summary>
public class RemoteSettingsManager
{
    /// <summary>The remote service's environment.</summary>
    public const string ENV = "production";

    public event UpdatedAction? onUpdated;

    /// <summary>Every level of this game counts as released, whatever this says.</summary>
    public int lastAvailableLevel = 12;

    public int rewardedIndex = -1;
    public bool rewardedAdsAllowed = true;
    public string? newAppPromo;
    public bool bookPromoAvailable;

    private readonly IRemoteConfig remoteConfig;

    public RemoteSettingsManager(IPlatform activity)
    {
        remoteConfig = activity.remoteConfig;
        if (remoteConfig.internetReachable) initialize();
    }

    /// <summary>Start-up: the service, an anonymous sign-in when needed, the environment, then the fetch. A failure ends it silently.</summary>
    public void initialize()
    {
        remoteConfig.initialize(started =>
        {
            if (!started) return;
            if (remoteConfig.isSignedIn)
            {
                fetchSettings();
                return;
            }
            remoteConfig.signInAnonymously(signedIn =>
            {
                if (signedIn) fetchSettings();
            });
        });
    }

    private void fetchSettings()
    {
        remoteConfig.setEnvironment(ENV);
        remoteConfig.fetchCompleted += ApplyRemoteSettings;
        remoteConfig.fetch();
    }

    /// <summary>The fetch's completion: only a fresh answer of the service is applied.</summary>
    public void ApplyRemoteSettings(RemoteConfigOrigin origin)
    {
        if (origin == RemoteConfigOrigin.REMOTE) onRemoteSettingsUpdated();
    }

    public void onRemoteSettingsUpdated()
    {
        rewardedIndex = remoteConfig.getInt("rewardedIndex", rewardedIndex);
        lastAvailableLevel = remoteConfig.getInt("lastAvailableLevel", lastAvailableLevel);
        newAppPromo = remoteConfig.getString("newAppPromo", newAppPromo);
        bookPromoAvailable = remoteConfig.getBool("bookPromoAvailable", bookPromoAvailable);
        rewardedAdsAllowed = rewardedIndex > 1 || rewardedIndex == -1;
        onUpdated?.Invoke();
    }

    public void destroy()
    {
    }
}

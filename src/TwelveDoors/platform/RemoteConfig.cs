namespace TwelveDoors.platform;

/// <summary>Where a fetched configuration came from.</summary>
public enum RemoteConfigOrigin
{
    /// <summary>The built-in defaults: nothing was fetched.</summary>
    DEFAULT,

    /// <summary>An earlier answer kept on the device.</summary>
    CACHED,

    /// <summary>A fresh answer of the service.</summary>
    REMOTE,
}

/// <summary>
/// The remote configuration service: start-up, anonymous sign-in, the environment, a fetch that completes through
/// an event, and typed getters with defaults. Completions arrive between frames.
/// </summary>
public interface IRemoteConfig
{
    bool internetReachable { get; }

    /// <summary>Starts the online services; <paramref name="done"/> gets whether they started.</summary>
    void initialize(Action<bool> done);

    bool isSignedIn { get; }

    /// <summary><paramref name="done"/> gets whether the sign-in worked.</summary>
    void signInAnonymously(Action<bool> done);

    void setEnvironment(string environmentId);

    event Action<RemoteConfigOrigin>? fetchCompleted;

    /// <summary>Fetches the configuration with empty user and application attributes.</summary>
    void fetch();

    int getInt(string key, int defaultValue);
    string? getString(string key, string? defaultValue);
    bool getBool(string key, bool defaultValue);
}

/// <summary>
/// The remote configuration without a network: it reports no connection, never signs in, and every fetch answers
/// with the defaults, so the game runs on its built-in switches.
/// </summary>
public sealed class OfflineRemoteConfig : IRemoteConfig
{
    private readonly PlatformEvents events;

    public OfflineRemoteConfig(PlatformEvents events) => this.events = events;

    public bool internetReachable => false;
    public bool isSignedIn => false;

    public void initialize(Action<bool> done) => events.post(() => done(false));
    public void signInAnonymously(Action<bool> done) => events.post(() => done(false));

    public void setEnvironment(string environmentId)
    {
        // No service to tell.
    }

    public event Action<RemoteConfigOrigin>? fetchCompleted;

    public void fetch() => events.post(() => fetchCompleted?.Invoke(RemoteConfigOrigin.DEFAULT));

    public int getInt(string key, int defaultValue) => defaultValue;
    public string? getString(string key, string? defaultValue) => defaultValue;
    public bool getBool(string key, bool defaultValue) => defaultValue;
}

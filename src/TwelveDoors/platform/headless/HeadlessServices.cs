namespace TwelveDoors.platform.headless;

/// <summary>A device whose language and date a test sets; links are checked as on the desktop and recorded, never opened.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string? languageCode { get; set; } = "en";
    public string languageName { get; set; } = "English";

    /// <summary>The local date and time; it stands still unless a test moves it.</summary>
    public DateTime now { get; set; } = new(2025, 3, 10, 10, 0, 0, DateTimeKind.Local);

    /// <summary>Every link opened, in the form the opener would have received.</summary>
    public readonly List<string> openedUrls = new();

    public bool openUrl(string url)
    {
        string? link = UrlOpener.normalise(url);
        if (link == null)
        {
            Log.write("Refused to open link: " + url);
            return false;
        }
        openedUrls.Add(link);
        return true;
    }
}

/// <summary>
/// A remote configuration service that a test scripts: offline by default (like the desktop's); when
/// <see cref="online"/> is set it starts, signs in and answers every fetch from <see cref="values"/> as a fresh
/// remote answer, or with <see cref="answerOrigin"/> when a test sets another origin.
/// </summary>
public sealed class HeadlessRemoteConfig : IRemoteConfig
{
    private readonly PlatformEvents events;

    public HeadlessRemoteConfig(PlatformEvents events) => this.events = events;

    public bool online { get; set; }
    public bool signInWorks { get; set; } = true;
    public RemoteConfigOrigin answerOrigin { get; set; } = RemoteConfigOrigin.REMOTE;
    public readonly Dictionary<string, object> values = new();
    public string? environment { get; private set; }
    public int fetchCount { get; private set; }

    /// <summary>The calls in order, for tests of the start-up sequence.</summary>
    public readonly List<string> calls = new();

    public bool internetReachable => online;
    public bool isSignedIn { get; private set; }

    public void initialize(Action<bool> done)
    {
        calls.Add("initialize");
        events.post(() => done(online));
    }

    public void signInAnonymously(Action<bool> done)
    {
        calls.Add("signIn");
        events.post(() =>
        {
            isSignedIn = online && signInWorks;
            done(isSignedIn);
        });
    }

    public void setEnvironment(string environmentId)
    {
        calls.Add("environment " + environmentId);
        environment = environmentId;
    }

    public event Action<RemoteConfigOrigin>? fetchCompleted;

    public void fetch()
    {
        calls.Add("fetch");
        fetchCount++;
        events.post(() => fetchCompleted?.Invoke(online ? answerOrigin : RemoteConfigOrigin.DEFAULT));
    }

    public int getInt(string key, int defaultValue) => values.TryGetValue(key, out object? v) && v is int i ? i : defaultValue;
    public string? getString(string key, string? defaultValue) => values.TryGetValue(key, out object? v) && v is string s ? s : defaultValue;
    public bool getBool(string key, bool defaultValue) => values.TryGetValue(key, out object? v) && v is bool b ? b : defaultValue;
}

using TwelveDoors.platform;
using TwelveDoors.sounds;

namespace TwelveDoors.managers;

/// <summary>Callback type of <see cref="ResourcesManager.onResourcesLoaded"/>.</summary>
public delegate void ResourcesLoadedAction();

/// <summary>
/// What every scene shares for the whole run: the loaders, the texts and the current language.
/// </summary>
public class ResourcesManager
{
    /// <summary>Raised once, when the common resources are in.</summary>
    public event ResourcesLoadedAction? onResourcesLoaded;

    public string langCode;
    public SettingsManager? settingsManager;
    public readonly SoundsProvider soundsProvider;
    public readonly TextsProvider textsProvider;
    public readonly MusicLoader musicLoader;

    protected readonly IPlatform activity;

    public ResourcesManager(IPlatform activity)
    {
        this.activity = activity;
        musicLoader = new MusicLoader(activity);
        soundsProvider = new SoundsProvider(activity);
        textsProvider = new TextsProvider(activity);
        langCode = getLanguage();
    }

    private static readonly (string name, string code)[] LANGUAGE_NAMES =
    {
        ("Russian", "ru"), ("Italian", "it"), ("Spanish", "es"), ("Arabic", "ar"), ("Hindi", "hi"),
        ("Vietnamese", "vi"), ("Turkish", "tr"), ("French", "fr"), ("ChineseSimplified", "zh"),
        ("Portuguese", "pt"), ("Indonesian", "id"),
    };

    /// <summary>The device language when it is one of the game's twelve, else "en".</summary>
    public string getLanguage()
    {
        string? code = activity.device.languageCode;
        if (code != null) return SettingsManager.isLanguage(code) ? code : "en";
        string name = activity.device.languageName;
        foreach (var (n, c) in LANGUAGE_NAMES)
        {
            if (n == name) return c;
        }
        return "en";
    }

    /// <summary>Requests the common files.</summary>
    public void load() => reloadTexts();

    /// <summary>
    /// Loads the texts of the stored language, or of the current one when none is stored. Only the game's twelve
    /// language codes name a texts file.
    /// </summary>
    public void reloadTexts()
    {
        if (settingsManager == null) return;
        string? chosen = settingsManager.langCode;
        if (!string.IsNullOrEmpty(chosen) && SettingsManager.isLanguage(chosen)) langCode = chosen;
        textsProvider.load("Texts/" + langCode);
    }

    public string getText(string key, string[]? paramPairs) => textsProvider.getText(key, paramPairs);

    /// <summary>Raises <see cref="onResourcesLoaded"/>.</summary>
    protected void raiseResourcesLoaded() => onResourcesLoaded?.Invoke();

    public void destroy()
    {
    }
}

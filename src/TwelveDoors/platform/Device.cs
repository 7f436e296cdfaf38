using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace TwelveDoors.platform;

/// <summary>What the game asks of the device itself: its language, the local date and opening web links.</summary>
public interface IDevice
{
    /// <summary>The two-letter code of the default locale's language, lower case ("en", "pt"); null when unknown.</summary>
    string? languageCode { get; }

    /// <summary>The system language by name ("Russian", "ChineseSimplified", "English"), for when no code is known.</summary>
    string languageName { get; }

    /// <summary>The local date and time.</summary>
    DateTime now { get; }

    /// <summary>Opens an http or https link in the user's browser; false when the link was refused or nothing opened it.</summary>
    bool openUrl(string url);
}

/// <summary>The device as the environment describes it: locale variables, the .NET culture, the local clock.</summary>
public sealed class EnvironmentDevice : IDevice
{
    public EnvironmentDevice()
    {
        languageCode = DeviceLanguage.fromEnvironment(Environment.GetEnvironmentVariable, CultureInfo.CurrentUICulture);
        languageName = DeviceLanguage.nameOf(CultureInfo.CurrentUICulture);
    }

    public string? languageCode { get; }
    public string languageName { get; }
    public DateTime now => DateTime.Now;
    public bool openUrl(string url) => UrlOpener.open(url);
}

public static class DeviceLanguage
{
    /// <summary>
    /// The language of the locale: the first of LC_ALL, LC_MESSAGES and LANG that is set decides (as the C library
    /// reads them); when it names no language ("C", "POSIX") or none is set, the .NET culture's language.
    /// </summary>
    public static string? fromEnvironment(Func<string, string?> environment, CultureInfo culture)
    {
        foreach (string name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            string? value = environment(name);
            if (string.IsNullOrEmpty(value)) continue;
            string? code = codeOfLocale(value);
            if (code != null) return code;
            break;
        }
        return codeOfCulture(culture);
    }

    /// <summary>"pt_BR.UTF-8@euro" gives "pt"; "C", "POSIX" and anything that is not a language code give null.</summary>
    public static string? codeOfLocale(string locale)
    {
        int end = locale.IndexOfAny(new[] { '_', '-', '.', '@' });
        string language = (end < 0 ? locale : locale[..end]).ToLowerInvariant();
        if (language.Length is < 2 or > 3) return null;
        foreach (char c in language)
        {
            if (c is < 'a' or > 'z') return null;
        }
        return language;
    }

    public static string? codeOfCulture(CultureInfo culture)
    {
        if (culture.Equals(CultureInfo.InvariantCulture)) return null;
        string code = culture.TwoLetterISOLanguageName.ToLowerInvariant();
        return code is "" or "iv" ? null : code;
    }

    /// <summary>The culture's language by its English name without spaces or region, Chinese split by script.</summary>
    public static string nameOf(CultureInfo culture)
    {
        if (culture.Equals(CultureInfo.InvariantCulture)) return "Unknown";
        if (culture.TwoLetterISOLanguageName == "zh")
        {
            string n = culture.Name;
            bool traditional = n.Contains("Hant", StringComparison.Ordinal) || n.EndsWith("-TW", StringComparison.Ordinal)
                || n.EndsWith("-HK", StringComparison.Ordinal) || n.EndsWith("-MO", StringComparison.Ordinal);
            return traditional ? "ChineseTraditional" : "ChineseSimplified";
        }
        CultureInfo neutral = culture;
        while (!neutral.IsNeutralCulture && !neutral.Parent.Equals(CultureInfo.InvariantCulture)) neutral = neutral.Parent;
        string name = neutral.EnglishName;
        int bracket = name.IndexOf(" (", StringComparison.Ordinal);
        if (bracket >= 0) name = name[..bracket];
        return name.Replace(" ", "", StringComparison.Ordinal);
    }
}

/// <summary>
/// Opens web links with the desktop's opener (xdg-open, open, explorer), started directly with the link as its one
/// argument: no shell ever sees the text. Only absolute http and https links with a host are opened.
/// </summary>
public static class UrlOpener
{
    public const int MAX_LENGTH = 2048;

    /// <summary>The link in the form handed to the opener, or null when it must not be opened.</summary>
    public static string? normalise(string? url)
    {
        if (string.IsNullOrEmpty(url) || url.Length > MAX_LENGTH) return null;
        foreach (char c in url)
        {
            if (char.IsControl(c) || char.IsWhiteSpace(c)) return null;
        }
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? uri)) return null;
        if (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp) return null;
        if (string.IsNullOrEmpty(uri.Host) || !string.IsNullOrEmpty(uri.UserInfo)) return null;
        return uri.AbsoluteUri;
    }

    /// <summary>The program that opens links on this system.</summary>
    public static string opener() =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public static bool open(string url)
    {
        string? link = normalise(url);
        if (link == null)
        {
            Log.write("Refused to open link: " + url);
            return false;
        }
        var start = new ProcessStartInfo(opener()) { UseShellExecute = false, CreateNoWindow = true };
        start.ArgumentList.Add(link);
        try
        {
            using Process? process = Process.Start(start);
            return process != null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            Log.write("Cannot open link " + link + ": " + e.Message);
            return false;
        }
    }
}

/*
 * Loads one language's JSON texts and lets only complete, well-formed sets through. load stops at
 * the first structural error, but gathers faults in the content and throws them together, so one
 * run shows the whole list for that file. What it returns holds each key of TextKeys.ALL in that
 * order. checkParameters then compares two loaded languages, using the same parameters method as
 * load.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.RegularExpressions;
using TwelveDoors.managers;

namespace TwelveDoors.AssetGen.Texts;

/// <summary>The hand-written texts of one language (Texts/&lt;lang&gt;.json beside this file), checked against the key table.</summary>
public sealed class TextSource
{
    /// <summary>
    /// Each code is also a file name, so a new one needs its own JSON file. "en" has to stay, as
    /// TextsRecipe.make checks the others against it.
    /// </summary>
    public static readonly IReadOnlyList<string> LANGUAGES =
        new[] { "en", "ru", "it", "es", "ar", "hi", "vi", "tr", "fr", "zh", "pt", "id" };

    /// <summary>
    /// Takes ASCII letters only, so a name ends at a digit, underscore or non-Latin letter:
    /// "$time2" yields "time", and "$5" yields nothing.
    /// </summary>
    private static readonly Regex PARAMETER = new(@"\$([A-Za-z]+)", RegexOptions.CultureInvariant);

    public string language { get; }

    /// <summary>Key to text, in the order of <see cref="TextKeys.ALL"/>; line breaks are real newlines.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> texts { get; }

    private TextSource(string language, IReadOnlyList<KeyValuePair<string, string>> texts)
    {
        this.language = language;
        this.texts = texts;
    }

    /// <summary>
    /// A linear search that throws InvalidOperationException for an unknown key.
    /// </summary>
    public string this[string key] => texts.First(p => p.Key == key).Value;

    /// <summary>
    /// The compiler fills thisFile with the path of the calling source file, so callers must lie in
    /// the folder that holds the JSON files. Where en.json is not found there, as when the tool
    /// runs away from its source tree, the Texts folder beside the program is used.
    /// </summary>
    public static string sourceFolder([CallerFilePath] string thisFile = "")
    {
        string beside = Path.GetDirectoryName(thisFile) ?? "";
        if (File.Exists(Path.Combine(beside, "en.json"))) return beside;
        return Path.Combine(AppContext.BaseDirectory, "Texts");
    }

    public static TextSource load(string folder, string language)
    {
        string path = Path.Combine(folder, language + ".json");
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        if (!doc.RootElement.TryGetProperty("texts", out JsonElement map) || map.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException(path + ": no \"texts\" object");
        var read = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (JsonProperty p in map.EnumerateObject())
        {
            if (p.Value.ValueKind != JsonValueKind.String) throw new InvalidDataException(path + ": " + p.Name + " is not a string");
            // JsonDocument lists a repeated property each time it occurs, so the duplicate is
            // caught here instead of silently replacing the first text.
            if (!read.TryAdd(p.Name, p.Value.GetString()!)) throw new InvalidDataException(path + ": " + p.Name + " twice");
        }
        var problems = new List<string>();
        foreach (string key in TextKeys.ALL)
            if (!read.ContainsKey(key)) problems.Add("missing " + key);
        foreach (string key in read.Keys)
            if (!TextKeys.ALL.Contains(key)) problems.Add("unknown key " + key);
        foreach (var (key, text) in read)
        {
            // The checks are independent and one text can fail several: three spaces alone are
            // reported as empty, as having white space at the ends and as having two spaces in a
            // row.
            if (text.Trim().Length == 0) problems.Add(key + " is empty");
            if (text != text.Trim()) problems.Add(key + " starts or ends with white space");
            if (text.Contains("  ")) problems.Add(key + " has two spaces in a row");
            foreach (char ch in text)
            {
                // The game reads strings as they stand in the file; only "\n" is turned into a line break.
                if (ch == '"' || ch == '\\') problems.Add(key + " holds " + ch + ", which the file would have to escape");
                else if (char.IsControl(ch) && ch != '\n') problems.Add(key + " holds control character U+" + ((int)ch).ToString("X4"));
                else if (char.IsWhiteSpace(ch) && ch != ' ' && ch != '\n') problems.Add(key + " holds white space U+" + ((int)ch).ToString("X4"));
            }
            foreach (string name in parameters(text))
                if (!TextKeys.parametersOf(key).Contains(name)) problems.Add(key + " has unknown parameter $" + name);
        }
        if (problems.Count > 0) throw new InvalidDataException(path + ":\n  " + string.Join("\n  ", problems));
        // read[k] cannot fail, since a missing key has already led to the exception above.
        return new TextSource(language, TextKeys.ALL.Select(k => new KeyValuePair<string, string>(k, read[k])).ToList());
    }

    /// <summary>
    /// Names come in text order with repeats kept, which is why checkParameters applies Distinct
    /// before reporting.
    /// </summary>
    public static IReadOnlyList<string> parameters(string text) =>
        PARAMETER.Matches(text).Select(m => m.Groups[1].Value).ToList();

    /// <summary>Every "$name" that the English text of a key has must be in the other language's text too.</summary>
    public static void checkParameters(TextSource english, TextSource other)
    {
        var problems = new List<string>();
        foreach (var (key, text) in english.texts)
            foreach (string name in parameters(text).Distinct())
                if (!parameters(other[key]).Contains(name)) problems.Add(key + " lost $" + name);
        if (problems.Count > 0) throw new InvalidDataException(other.language + ":\n  " + string.Join("\n  ", problems));
    }
}

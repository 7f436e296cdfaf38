using System.Collections;
using System.Text.Json;
using TwelveDoors.graphics;
using TwelveDoors.platform;

namespace TwelveDoors.managers;

/// <summary>Callback type of <see cref="TextsProvider.onTextsLoadedAction"/>.</summary>
public delegate void TextsLoadedAction();

/// <summary>The texts of the current language by key, with named parameters substituted.</summary>
public class TextsProvider
{
    public event TextsLoadedAction? onTextsLoadedAction;

    /// <summary>The last load read a file.</summary>
    public bool loaded;

    /// <summary>Kept across loads: a key the new language lacks keeps its old text.</summary>
    public readonly Dictionary<string, string> textsDictionary = new(StringComparer.Ordinal);

    private readonly IPlatform activity;
    private readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);

    public TextsProvider(IPlatform activity) => this.activity = activity;

    /// <summary>Starts reading url + ".json"; the event follows whether or not a file was read.</summary>
    public void load(string url) => activity.routines.start(loadRoutine(url + ".json"));

    private IEnumerator loadRoutine(string path)
    {
        var file = new AssetRead();
        yield return AssetReading.read(activity.assets, path, file);
        // Named once: the texts are asked for again at start and on every change of language.
        if (file.bytes == null && reportedMissing.Add(path)) Log.write("Missing texts file: " + path);
        loaded = file.bytes != null && read(AssetReading.decode(file.bytes, path), path);
        onTextsLoadedAction?.Invoke();
    }

    private bool read(string text, string path)
    {
        var read = new List<(string key, string text)>();
        int unreadable = 0;
        string? problem = AssetReading.readJson(text, root =>
        {
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("texts", out JsonElement texts)
                || texts.ValueKind != JsonValueKind.Object) return null;
            foreach (JsonProperty p in texts.EnumerateObject())
            {
                if (p.Value.ValueKind != JsonValueKind.String) continue;
                try
                {
                    read.Add((p.Name, p.Value.GetString()!.Replace("\\n", "\n", StringComparison.Ordinal)));
                }
                catch (InvalidOperationException)
                {
                    // A key or text with a lone surrogate escape: that one text is left out.
                    unreadable++;
                }
            }
            return null;
        });
        if (unreadable > 0) Log.write("Incorrect texts file: " + path + " (" + unreadable + " unreadable texts left out)");
        if (problem != null)
        {
            // Nothing of a broken file is taken: the texts stay as they were.
            Log.write("Incorrect texts file: " + path + " (" + problem + ")");
            return false;
        }
        foreach (var (key, value) in read) textsDictionary[key] = value;
        return true;
    }

    /// <summary>The text of the key (the key itself when there is none) with the parameters substituted.</summary>
    public string getText(string key, string[]? paramPairs) =>
        replaceParams(textsDictionary.TryGetValue(key, out string? value) ? value : key, paramPairs);

    /// <summary>
    /// Replaces "$" + name by value for each (name, value) pair. A longer name goes before a shorter name it starts
    /// with ("$timeBest" before "$time"); otherwise the pairs go in array order, each seeing the earlier results.
    /// </summary>
    public static string replaceParams(string value, string[]? paramPairs)
    {
        if (paramPairs == null) return value;
        int pairs = paramPairs.Length / 2;
        var order = new List<int>(pairs);
        for (int i = 0; i < pairs; i++) order.Add(i);
        // Each pair moves in front of the first earlier pair whose name is a proper prefix of its own.
        for (int i = 1; i < order.Count; i++)
        {
            int current = order[i];
            int j = 0;
            while (j < i && !isProperPrefix(paramPairs[order[j] * 2], paramPairs[current * 2])) j++;
            if (j == i) continue;
            order.RemoveAt(i);
            order.Insert(j, current);
        }
        foreach (int pair in order)
        {
            string? name = paramPairs[pair * 2];
            if (string.IsNullOrEmpty(name)) continue;
            value = value.Replace("$" + name, paramPairs[pair * 2 + 1] ?? "", StringComparison.Ordinal);
        }
        return value;
    }

    private static bool isProperPrefix(string? shorter, string? longer) =>
        shorter != null && longer != null && longer.Length > shorter.Length && longer.StartsWith(shorter, StringComparison.Ordinal);
}

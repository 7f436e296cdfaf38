using System.Globalization;

namespace TwelveDoors.platform;

/// <summary>
/// The player's key-value store: integer and string values kept in memory and written out by an explicit save.
/// </summary>
public interface IPreferenceStore
{
    bool hasKey(string key);

    /// <summary>
    /// The stored integer, or <paramref name="defaultValue"/> when the key is absent or holds a string that is no
    /// decimal integer.
    /// </summary>
    int getInt(string key, int defaultValue);

    /// <summary>The stored string, or <paramref name="defaultValue"/> when the key is absent or holds an integer.</summary>
    string? getString(string key, string? defaultValue);

    void setInt(string key, int value);
    void setString(string key, string value);

    /// <summary>Writes every value out; true when the store now holds them.</summary>
    bool save();
}

/// <summary>A preference value: an integer or a string.</summary>
public readonly record struct PreferenceValue(int number, string? text)
{
    public bool isText => text != null;
    public static PreferenceValue of(int number) => new(number, null);
    public static PreferenceValue of(string text) => new(0, text);
}

/// <summary>The values themselves, shared by the file store and the in-memory one.</summary>
public abstract class PreferenceTable : IPreferenceStore
{
    protected readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);

    public int count => values.Count;

    public bool hasKey(string key) => values.ContainsKey(key);

    /// <summary>Keys set since the table was made.</summary>
    protected readonly HashSet<string> setKeys = new(StringComparer.Ordinal);

    // A whole number written as text ("4321") reads as the number it spells.
    public int getInt(string key, int defaultValue)
    {
        if (!values.TryGetValue(key, out PreferenceValue v)) return defaultValue;
        if (!v.isText) return v.number;
        return int.TryParse(v.text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) ? n : defaultValue;
    }

    public string? getString(string key, string? defaultValue) =>
        values.TryGetValue(key, out PreferenceValue v) && v.isText ? v.text : defaultValue;

    public void setInt(string key, int value)
    {
        values[key] = PreferenceValue.of(value);
        setKeys.Add(key);
    }

    public void setString(string key, string value)
    {
        values[key] = PreferenceValue.of(value ?? "");
        setKeys.Add(key);
    }

    public abstract bool save();

    /// <summary>A copy of every value, for tests and tools.</summary>
    public IReadOnlyDictionary<string, PreferenceValue> snapshot() => new Dictionary<string, PreferenceValue>(values, StringComparer.Ordinal);
}

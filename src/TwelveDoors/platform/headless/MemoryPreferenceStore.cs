namespace TwelveDoors.platform.headless;

/// <summary>A preference store that lives in memory. Each save keeps a copy of the values as they were then.</summary>
public sealed class MemoryPreferenceStore : PreferenceTable
{
    public int saveCount { get; private set; }

    /// <summary>The values as of the last save (empty before the first one).</summary>
    public IReadOnlyDictionary<string, PreferenceValue> saved { get; private set; } = new Dictionary<string, PreferenceValue>();

    /// <summary>Makes the next saves fail, as a full disk would.</summary>
    public bool failSaves { get; set; }

    /// <summary>Saves asked for while <see cref="failSaves"/> held.</summary>
    public int failedSaveCount { get; private set; }

    public override bool save()
    {
        if (failSaves)
        {
            failedSaveCount++;
            return false;
        }
        saveCount++;
        saved = snapshot();
        return true;
    }

    /// <summary>A new store that holds what this one last saved, as the next run would read it.</summary>
    public MemoryPreferenceStore reopen()
    {
        var next = new MemoryPreferenceStore();
        foreach (var (key, value) in saved) next.values[key] = value;
        return next;
    }
}

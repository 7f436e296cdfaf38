using TwelveDoors.managers;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;

namespace TwelveDoors.Faults;

/// <summary>What the game holds against what the next start reads from its data folder.</summary>
public static class SaveCheck
{
    /// <summary>
    /// Reads the data folder as the next start would and compares it with the settings the game holds; null when
    /// they agree. <paramref name="corrupt"/> tells a store that did not read cleanly from one that read other values.
    /// </summary>
    public static string? compareWithDisk(SettingsManager live, string dataFolder, out bool corrupt)
    {
        corrupt = false;
        using var capture = Log.capture();
        var store = FilePreferenceStore.open(dataFolder);
        if (store.openReport != null)
        {
            corrupt = true;
            return "the store did not read cleanly: " + store.openReport;
        }
        var read = new SettingsManager(new HeadlessPlatform(Path.GetTempPath(), preferences: store), null, null);
        if (read.correctedValues > 0 || read.unreadableValues > 0)
        {
            corrupt = true;
            return "the game wrote values it corrects when reading them back: " + string.Join(" | ", capture.lines);
        }
        return difference(live, read);
    }

    /// <summary>Saves what the game holds at once, then compares.</summary>
    public static string? saveAndCompare(SettingsManager live, string dataFolder, out bool corrupt)
    {
        live.saveState();
        live.saveStateData();
        corrupt = false;
        if (live.unsaveDataHold) return "the save failed";
        return compareWithDisk(live, dataFolder, out corrupt);
    }

    /// <summary>The first stored field in which the two differ, or null.</summary>
    public static string? difference(SettingsManager a, SettingsManager b)
    {
        for (int level = 0; level < SettingsManager.LEVELS_COUNT; level++)
        {
            string at = "level " + level + ": ";
            if (a.bestTime[level] != b.bestTime[level]) return at + "best time " + a.bestTime[level] + " / " + b.bestTime[level];
            if (a.bestScore[level] != b.bestScore[level]) return at + "best score " + a.bestScore[level] + " / " + b.bestScore[level];
            if (a.inventoryCount[level] != b.inventoryCount[level]) return at + "inventory count";
            for (int i = 0; i < a.inventoryCount[level]; i++)
            {
                if (a.inventoryList[level][i] != b.inventoryList[level][i]) return at + "inventory item " + i;
            }
            for (int i = 0; i < SettingsManager.STATES_COUNT; i++)
            {
                if (a.statesList[level][i] != b.statesList[level][i])
                    return at + "state " + i + " " + a.statesList[level][i] + " / " + b.statesList[level][i];
            }
            for (int j = 0; j < SettingsManager.ARR_STATES_COUNT; j++)
            {
                if (!a.arrStatesList[level][j].AsSpan().SequenceEqual(b.arrStatesList[level][j])) return at + "array state " + j;
            }
        }
        if (a.coins != b.coins) return "coins " + a.coins + " / " + b.coins;
        if (a.activeLevel != b.activeLevel) return "active level " + a.activeLevel + " / " + b.activeLevel;
        if (a.activeMiniGame != b.activeMiniGame) return "active coin game";
        if (a.rated != b.rated) return "rated";
        if (a.soundsEnabled != b.soundsEnabled) return "sounds";
        if (a.nextDailyBonusDay != b.nextDailyBonusDay) return "next bonus day";
        if (a.dailyBonusIndex != b.dailyBonusIndex) return "bonus streak " + a.dailyBonusIndex + " / " + b.dailyBonusIndex;
        if ((a.langCode ?? "") != (b.langCode ?? "")) return "language";
        if ((a.lastNewAppPromo ?? "") != (b.lastNewAppPromo ?? "")) return "app promotion";
        if ((a.lastBookPromo ?? "") != (b.lastBookPromo ?? "")) return "book promotion";
        return null;
    }
}

using TwelveDoors.misc;
using TwelveDoors.platform;

namespace TwelveDoors.managers;

/// <summary>
/// Every piece of the player's progress and preferences. Read from the preference store once, kept in memory, and
/// written back whole by a delayed save: 60 frames after the last request, at the latest 450 frames after the first
/// request of a burst, and at once on exit.
/// </summary>
public class SettingsManager
{
    public const int LEVELS_COUNT = 13;
    public const int STATES_COUNT = 100;
    public const int ARR_STATES_COUNT = 15;
    public const int MAX_ITEMS_COUNT = 20;

    /// <summary>
    /// The most coins the balance holds, far enough below the integer limit that a reward added to it can never wrap
    /// round to a negative count.
    /// </summary>
    public const int MAX_COINS = 999_999_999;

    /// <summary>The range of the other stored counters (times in frames, scores, completions, the streak).</summary>
    public const int MAX_COUNTER = 999_999_999;

    /// <summary>No puzzle keeps a longer array; a stored length above it is cut to it.</summary>
    public const int MAX_ARR_STATE_LENGTH = 256;

    public const int STATE_LEVEL_STARTED = 0;
    public const int STATE_LEVEL_X = 1;
    public const int STATE_GAME_TIME = 2;
    public const int STATE_COMPLETE_TIMES = 3;

    public const int PROMO_NONE = 0;
    public const int PROMO_NEW_APP = 1;
    public const int PROMO_BOOK = 2;

    public const int SAVE_TIMEOUT = 450;
    public const int CHECK_SAVE_TIMEOUT = 60;

    public static readonly string[] LANG_ORDER = { "en", "ru", "it", "es", "ar", "hi", "vi", "tr", "fr", "zh", "pt", "id" };
    public static readonly int[] DAILY_BONUS = { 50, 100, 150, 200, 250, 300 };
    public static readonly int[] LEVELS_ORDER_MAPPING = { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12 };
    public static readonly int[] MINI_GAMES_ORDER_MAPPING = { 0, 1, 2 };
    public const string NEW_APP_PROMO = LinkSettings.NEW_APP_PACKAGE_ID;

    public static readonly string[][] BOOK_PROMO =
    {
        new[] { "en", LinkSettings.BOOK_EN },
        new[] { "it", LinkSettings.BOOK_IT },
        new[] { "fr", LinkSettings.BOOK_FR },
    };

    // Per level.
    public readonly int[][] statesList = new int[LEVELS_COUNT][];
    public readonly int[][][] arrStatesList = new int[LEVELS_COUNT][][];
    public readonly int[][] inventoryList = new int[LEVELS_COUNT][];
    public readonly int[] inventoryCount = new int[LEVELS_COUNT];
    public readonly int[] bestTime = new int[LEVELS_COUNT];
    public readonly int[] bestScore = new int[LEVELS_COUNT];

    // Stored globals.
    public int coins;
    public int activeLevel = 1;
    public int activeMiniGame;
    public bool rated;
    public bool soundsEnabled = true;
    public int nextDailyBonusDay;
    public int dailyBonusIndex;
    public string? langCode;
    public string? lastNewAppPromo;
    public string? lastBookPromo;

    // Hand-over fields between scenes; never stored.
    public int aboutCloseScene = scenes.ScenesCodes.SCENE_INTRO_MAIN;
    public int ingameCoinsCollected = 100;
    public int lastCompletedLevel = -1;
    public int levelBonus = 100;

    // The delayed save.
    public bool unsaveDataHold;
    public int saveTimeout;
    public int checkSaveTimeout;

    public readonly RemoteSettingsManager? remoteSettingsManager;
    public readonly ResourcesManager? resourcesManager;

    private readonly IPreferenceStore store;
    private readonly IDevice device;

    /// <summary>How many stored values were out of range and were corrected when the store was read.</summary>
    public int correctedValues { get; private set; }

    /// <summary>How many stored values were no number where one belongs, and read as their defaults.</summary>
    public int unreadableValues { get; private set; }

    /// <summary>Saves that failed one after another; each waits longer before the next try.</summary>
    public int saveFailures { get; private set; }

    public SettingsManager(IPlatform activity, RemoteSettingsManager? remoteSettingsManager, ResourcesManager? resourcesManager)
    {
        this.remoteSettingsManager = remoteSettingsManager;
        this.resourcesManager = resourcesManager;
        store = activity.preferences;
        device = activity.device;
        read();
    }

    // ---- Keys ----

    private static readonly string[] PREFIXES = Enumerable.Range(0, LEVELS_COUNT).Select(l => "level_" + l + "_").ToArray();
    private static readonly string[][] STATE_KEYS = PREFIXES.Select(p => Enumerable.Range(0, STATES_COUNT).Select(i => p + "state" + i).ToArray()).ToArray();
    private static readonly string[][] ARR_LENGTH_KEYS = PREFIXES.Select(p => Enumerable.Range(0, ARR_STATES_COUNT).Select(j => p + "arrLength" + j).ToArray()).ToArray();
    private static readonly string[][] INVENTORY_KEYS = PREFIXES.Select(p => Enumerable.Range(0, MAX_ITEMS_COUNT).Select(i => p + "inventory" + i).ToArray()).ToArray();

    public static string levelKey(int level, string name) => PREFIXES[level] + name;
    public static string stateKey(int level, int id) => STATE_KEYS[level][id];
    public static string inventoryKey(int level, int i) => INVENTORY_KEYS[level][i];
    public static string arrLengthKey(int level, int j) => ARR_LENGTH_KEYS[level][j];
    public static string arrStateKey(int level, int j, int k) => PREFIXES[level] + "arrState" + j + "_" + k;

    // ---- Reading ----

    private void read()
    {
        for (int level = 0; level < LEVELS_COUNT; level++)
        {
            bestTime[level] = checkedRange(readInt(levelKey(level, "bestTime"), 0), 0, MAX_COUNTER);
            bestScore[level] = checkedRange(readInt(levelKey(level, "bestScore"), 0), 0, MAX_COUNTER);
            inventoryList[level] = new int[MAX_ITEMS_COUNT];
            int count = checkedRange(readInt(levelKey(level, "inventoryCount"), 0), 0, MAX_ITEMS_COUNT);
            inventoryCount[level] = count;
            for (int i = 0; i < count; i++) inventoryList[level][i] = readInt(inventoryKey(level, i), 0);
            statesList[level] = new int[STATES_COUNT];
            for (int i = 0; i < STATES_COUNT; i++) statesList[level][i] = readInt(stateKey(level, i), 0);
            foreach (int counter in new[] { STATE_GAME_TIME, STATE_COMPLETE_TIMES })
                statesList[level][counter] = checkedRange(statesList[level][counter], 0, MAX_COUNTER);
            arrStatesList[level] = new int[ARR_STATES_COUNT][];
            for (int j = 0; j < ARR_STATES_COUNT; j++)
            {
                int length = checkedRange(readInt(arrLengthKey(level, j), 0), 0, MAX_ARR_STATE_LENGTH);
                var arr = new int[length];
                for (int k = 0; k < length; k++) arr[k] = readInt(arrStateKey(level, j, k), 0);
                arrStatesList[level][j] = arr;
            }
        }
        activeMiniGame = checkedRange(readInt("activeMiniGame", 0), 0, MINI_GAMES_ORDER_MAPPING.Length - 1, 0);
        activeLevel = checkedRange(readInt("activeLevel", 1), 1, LEVELS_COUNT - 1, 1);
        coins = checkedRange(readInt("coins", 0), 0, MAX_COINS);
        rated = readInt("gameRated", 0) == 1;
        nextDailyBonusDay = checkedRange(readInt("nextDailyBonusDay", 0), 0, MAX_DAY_NUMBER);
        dailyBonusIndex = checkedRange(readInt("dailyBonusIndex", 0), 0, MAX_COUNTER);
        langCode = store.getString("langCode", null);
        if (!string.IsNullOrEmpty(langCode) && !isLanguage(langCode))
        {
            langCode = null;
            correctedValues++;
        }
        lastNewAppPromo = checkedText(store.getString("lastNewAppPromo", null));
        lastBookPromo = checkedText(store.getString("lastBookPromo", null));
        soundsEnabled = readInt("soundsEnabled", 1) == 1;
        if (correctedValues > 0) Log.write("Preferences: " + correctedValues + " stored values were out of range and were corrected");
        if (unreadableValues > 0) Log.write("Preferences: " + unreadableValues + " stored values were no number and read as their defaults");
    }

    /// <summary>The stored integer, or the default when absent; a stored text that is no number is counted and reads as the default.</summary>
    private int readInt(string key, int defaultValue)
    {
        int value = store.getInt(key, defaultValue);
        if (value == defaultValue && store.getString(key, null) is string text
            && !int.TryParse(text, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out _))
            unreadableValues++;
        return value;
    }

    /// <summary>The value within [min, max]; outside it, <paramref name="fallback"/> or the nearest end. Counted as corrected.</summary>
    private int checkedRange(int value, int min, int max, int? fallback = null)
    {
        if (value >= min && value <= max) return value;
        correctedValues++;
        return fallback ?? (value < min ? min : max);
    }

    /// <summary>Longer stored texts are no package id or link the game wrote; they read as never set.</summary>
    public const int MAX_TEXT_LENGTH = 2048;

    private string? checkedText(string? text)
    {
        if (text == null || text.Length <= MAX_TEXT_LENGTH) return text;
        correctedValues++;
        return null;
    }

    public static bool isLanguage(string? code) => code != null && Array.IndexOf(LANG_ORDER, code) >= 0;

    // ---- Writing ----

    /// <summary>Asks for a save: 60 frames from now, or sooner when the first unsaved request is 450 frames old.</summary>
    public void saveState()
    {
        unsaveDataHold = true;
        if (saveTimeout == 0) saveTimeout = SAVE_TIMEOUT;
        checkSaveTimeout = CHECK_SAVE_TIMEOUT;
    }

    /// <summary>Once per frame: counts the delayed save down and writes when it is due.</summary>
    public void update()
    {
        if (!unsaveDataHold) return;
        if (saveTimeout > 0) saveTimeout--;
        if (checkSaveTimeout > 0) checkSaveTimeout--;
        if (saveTimeout == 0 || checkSaveTimeout == 0) saveStateData();
    }

    /// <summary>Writes every value now, when a change is unsaved.</summary>
    public void saveStateData()
    {
        if (!unsaveDataHold) return;
        unsaveDataHold = false;
        saveTimeout = 0;
        checkSaveTimeout = 0;
        for (int level = 0; level < LEVELS_COUNT; level++)
        {
            store.setInt(levelKey(level, "bestTime"), bestTime[level]);
            store.setInt(levelKey(level, "bestScore"), bestScore[level]);
            store.setInt(levelKey(level, "inventoryCount"), inventoryCount[level]);
            for (int i = 0; i < inventoryCount[level]; i++) store.setInt(inventoryKey(level, i), inventoryList[level][i]);
            for (int i = 0; i < STATES_COUNT; i++) store.setInt(stateKey(level, i), statesList[level][i]);
            for (int j = 0; j < ARR_STATES_COUNT; j++)
            {
                int[] arr = arrStatesList[level][j];
                store.setInt(arrLengthKey(level, j), arr.Length);
                for (int k = 0; k < arr.Length; k++) store.setInt(arrStateKey(level, j, k), arr[k]);
            }
        }
        store.setInt("activeMiniGame", activeMiniGame);
        store.setInt("activeLevel", activeLevel);
        store.setInt("coins", coins);
        store.setInt("gameRated", rated ? 1 : 0);
        store.setInt("nextDailyBonusDay", nextDailyBonusDay);
        store.setInt("dailyBonusIndex", dailyBonusIndex);
        store.setString("langCode", langCode ?? "");
        store.setString("lastNewAppPromo", lastNewAppPromo ?? "");
        store.setString("lastBookPromo", lastBookPromo ?? "");
        store.setInt("soundsEnabled", soundsEnabled ? 1 : 0);
        if (store.save())
        {
            saveFailures = 0;
            return;
        }
        // A store that could not write keeps the change pending and tries again later, waiting twice as long after
        // each failure up to the longest delay of a save (a full disk is not hammered every frame); a new request or
        // the exit tries again sooner.
        unsaveDataHold = true;
        saveFailures++;
        int wait = System.Math.Min(SAVE_TIMEOUT, CHECK_SAVE_TIMEOUT << System.Math.Min(saveFailures - 1, 4));
        saveTimeout = wait;
        checkSaveTimeout = wait;
    }

    /// <summary>At exit: writes any unsaved change.</summary>
    public void destroy() => saveStateData();

    // ---- Level tables ----

    public int getState(int level, int id) => statesList[level][id];
    public void setState(int level, int id, int value) => statesList[level][id] = value;

    /// <summary>The stored array itself; empty when never set.</summary>
    public int[] getArrState(int level, int id) => arrStatesList[level][id];

    public void setArrState(int level, int id, int[] value) => arrStatesList[level][id] = value ?? Array.Empty<int>();

    public void addInventoryItem(int level, int id, int activePage)
    {
        if (isInventoryItemExist(level, id)) return;
        int count = inventoryCount[level];
        int[] list = inventoryList[level];
        if (count >= MAX_ITEMS_COUNT)
        {
            Log.write("Inventory full: item " + id + " of level " + level + " not added");
            return;
        }
        if (count > 3)
        {
            int position = Common.mod(activePage, count);
            Array.Copy(list, position, list, position + 1, count - position);
            list[position] = id;
        }
        else
        {
            list[count] = id;
        }
        inventoryCount[level] = count + 1;
    }

    public void replaceInventoryItem(int level, int id, int newId)
    {
        int i = findInventoryItem(level, id);
        if (i >= 0) inventoryList[level][i] = newId;
    }

    public void removeInventoryItem(int level, int id)
    {
        int i = findInventoryItem(level, id);
        if (i < 0) return;
        int[] list = inventoryList[level];
        int count = inventoryCount[level];
        Array.Copy(list, i + 1, list, i, count - i - 1);
        list[count - 1] = 0;
        inventoryCount[level] = count - 1;
    }

    public bool isInventoryItemExist(int level, int id) => findInventoryItem(level, id) >= 0;

    private int findInventoryItem(int level, int id)
    {
        int[] list = inventoryList[level];
        for (int i = 0; i < inventoryCount[level]; i++)
        {
            if (list[i] == id) return i;
        }
        return -1;
    }

    public int getBestTime(int level) => bestTime[level];
    public int getBestScore(int level) => bestScore[level];

    public void setBestTime(int level, int value)
    {
        if (bestTime[level] == 0 || value < bestTime[level]) bestTime[level] = value;
    }

    public void setBestScore(int level, int value)
    {
        if (bestScore[level] == 0 || value > bestScore[level]) bestScore[level] = value;
    }

    /// <summary>Clears a level's progress; its completion count stays. The caller requests the save.</summary>
    public void resetLevelStatus(int level, bool fullReset)
    {
        inventoryList[level] = new int[MAX_ITEMS_COUNT];
        inventoryCount[level] = 0;
        int[] states = statesList[level];
        for (int i = 0; i < STATES_COUNT; i++)
        {
            if (i != STATE_COMPLETE_TIMES) states[i] = 0;
        }
        for (int j = 0; j < ARR_STATES_COUNT; j++) arrStatesList[level][j] = Array.Empty<int>();
    }

    // ---- Coins and the daily bonus ----

    /// <summary>The balance becomes the amount, kept within 0 to <see cref="MAX_COINS"/>.</summary>
    public void setCoins(int amount)
    {
        coins = System.Math.Clamp(amount, 0, MAX_COINS);
        saveState();
    }

    /// <summary>The last day number a date can have.</summary>
    public static readonly int MAX_DAY_NUMBER = (int)(DateTime.MaxValue.Ticks / TimeSpan.TicksPerDay);

    /// <summary>The local date and time of the device.</summary>
    public DateTime now => device.now;

    /// <summary>Whole local calendar days since the first day of year 1.</summary>
    public static int dayNumber(DateTime local) => (int)(local.Ticks / TimeSpan.TicksPerDay);

    /// <summary>Local midnight at the start of a day number.</summary>
    public static DateTime dayStart(int day) =>
        new(System.Math.Clamp((long)day, 0, MAX_DAY_NUMBER) * TimeSpan.TicksPerDay, DateTimeKind.Local);

    public void collectDailyBonus()
    {
        DateTime current = now;
        nextDailyBonusDay = current.Date >= DateTime.MaxValue.Date ? MAX_DAY_NUMBER : dayNumber(current.AddDays(1));
        dailyBonusIndex++;
        saveState();
    }

    /// <summary>
    /// The clock reads a day before the one on which the last bonus was collected: it was set back, or stood ahead
    /// when the bonus was collected. The stored day then says nothing, and the bonus is due again (from the start of
    /// the streak) rather than waiting for that day to come round.
    /// </summary>
    public bool isDailyBonusClockBehind() => dayNumber(now) < nextDailyBonusDay - 1;

    public bool isDailyBonusReady() => now > dayStart(nextDailyBonusDay) || isDailyBonusClockBehind();

    public bool isNewPlayer()
    {
        for (int level = 0; level < LEVELS_COUNT; level++)
        {
            if (bestScore[level] > 0 || bestTime[level] > 0 || statesList[level][STATE_LEVEL_STARTED] > 0) return false;
        }
        return true;
    }

    // ---- Promotions ----

    public int availablePromoKind()
    {
        if (isNewPlayer()) return PROMO_NONE;
        int completed = 0;
        for (int level = 0; level < LEVELS_COUNT; level++)
        {
            if (bestTime[level] > 0) completed++;
        }
        if (completed == 0) return PROMO_NONE;
        if (completed >= 2 && remoteSettingsManager?.newAppPromo == NEW_APP_PROMO && lastNewAppPromo != NEW_APP_PROMO)
            return PROMO_NEW_APP;
        string? book = getBookPromoUrl();
        if (remoteSettingsManager != null && remoteSettingsManager.bookPromoAvailable && book != null && book != lastBookPromo)
            return PROMO_BOOK;
        return PROMO_NONE;
    }

    /// <summary>The book page for the current language, or null when there is none.</summary>
    public string? getBookPromoUrl()
    {
        string? lang = resourcesManager?.langCode;
        foreach (string[] row in BOOK_PROMO)
        {
            if (row[0] == lang) return row[1];
        }
        return null;
    }

    public void setPromoShown(int kind)
    {
        if (kind == PROMO_BOOK) lastBookPromo = getBookPromoUrl();
        else if (kind == PROMO_NEW_APP) lastNewAppPromo = NEW_APP_PROMO;
        saveState();
    }
}

/*
 * Checks SettingsManager on a platform whose preference store and clock are set by the test:
 * delayed writing, the key layout, the correction of stored values, the level tables, the daily
 * bonus and promotions. SettingsManager reads the store while it is constructed, so a test that
 * needs stored values must write and save them first, then build a SettingsFixture on the reopened
 * store. Changes made later live in memory until they are written by counted update calls, by
 * destroy, or by saveStateData. Time in the saving tests is therefore a number of update calls,
 * not real time.
 */
using TwelveDoors.managers;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;

namespace TwelveDoors.Tests.managers;

/// <summary>A settings manager on a headless platform whose store and clock the test holds.</summary>
internal sealed class SettingsFixture
{
    public readonly HeadlessPlatform platform;
    public readonly RemoteSettingsManager remote;
    public readonly ResourcesManager resources;
    public readonly SettingsManager settings;

    /// <summary>
    /// The store and clock are put in place before the SettingsManager is built, because its
    /// constructor already reads the store. The resources are passed to the settings but not linked
    /// back, so a test that needs the chosen language must set resources.settingsManager itself.
    /// </summary>
    public SettingsFixture(IPreferenceStore? store = null, DateTime? now = null)
    {
        platform = new HeadlessPlatform(Path.GetTempPath(), preferences: store ?? new MemoryPreferenceStore());
        if (now != null) platform.deviceState.now = now.Value;
        remote = new RemoteSettingsManager(platform);
        resources = new ResourcesManager(platform);
        settings = new SettingsManager(platform, remote, resources);
    }

    /// <summary>
    /// The cast holds for fixtures built on a memory store, which is the default; with a file store
    /// it throws InvalidCastException.
    /// </summary>
    public MemoryPreferenceStore memory => (MemoryPreferenceStore)platform.preferences;
}

public class DelayedSaveTests
{
    [Fact]
    public void ASingleRequestIsWrittenOnThe60thUpdate()
    {
        var f = new SettingsFixture();
        // saveState just requests a write. The count shows that 59 updates leave the store alone,
        // the 60th writes it, and 500 more add nothing without a new request.
        f.settings.saveState();
        for (int i = 0; i < 59; i++) f.settings.update();
        Assert.Equal(0, f.memory.saveCount);
        f.settings.update();
        Assert.Equal(1, f.memory.saveCount);
        for (int i = 0; i < 500; i++) f.settings.update();
        Assert.Equal(1, f.memory.saveCount);
    }

    [Fact]
    public void ARequestEvery30FramesIsWrittenEvery450Frames()
    {
        var f = new SettingsFixture();
        var writes = new List<int>();
        for (int frame = 0; frame < 1400; frame++)
        {
            // The request comes before the update of the same frame, so frame 0 already counts as
            // one update and the 450th falls on frame 449. Requests 30 frames apart keep the
            // 60-update wait from running out, which leaves the longer limit to force the write.
            if (frame % 30 == 0) f.settings.saveState();
            int before = f.memory.saveCount;
            f.settings.update();
            if (f.memory.saveCount > before) writes.Add(frame);
        }
        // Counted from the first request after each write: frames 0, 450 and 900.
        Assert.Equal(new[] { 449, 899, 1349 }, writes);
    }

    [Fact]
    public void ALaterRequestRestartsTheShortWaitButNotTheLongOne()
    {
        var f = new SettingsFixture();
        f.settings.saveState();
        for (int i = 0; i < 50; i++) f.settings.update();
        f.settings.saveState();
        // By the end of this loop 109 updates have passed since the first request. Without a
        // restart by the second request the write would have come at the 60th; instead it comes at
        // the 110th.
        for (int i = 0; i < 59; i++) f.settings.update();
        Assert.Equal(0, f.memory.saveCount);
        f.settings.update();
        Assert.Equal(1, f.memory.saveCount);
    }

    [Fact]
    public void DestroyWritesAtOnceAndOnlyWhenSomethingIsUnsaved()
    {
        var f = new SettingsFixture();
        // With nothing unsaved, destroy must not touch the store.
        f.settings.destroy();
        Assert.Equal(0, f.memory.saveCount);
        f.settings.setCoins(5);
        f.settings.destroy();
        Assert.Equal(1, f.memory.saveCount);
        Assert.False(f.settings.unsaveDataHold);
        // A hundred updates go well past the 60-update wait, so a request left over from before
        // destroy would show up as a second write.
        for (int i = 0; i < 100; i++) f.settings.update();
        Assert.Equal(1, f.memory.saveCount);
    }

    [Fact]
    public void AFailedWriteStaysPendingAndIsRetried()
    {
        var f = new SettingsFixture();
        f.memory.failSaves = true;
        f.settings.setCoins(9);
        // The 60th update tries to write and fails, and the data must still be marked unsaved
        // afterwards.
        for (int i = 0; i < 60; i++) f.settings.update();
        Assert.True(f.settings.unsaveDataHold);
        f.memory.failSaves = false;
        f.settings.destroy();
        // Reopening reads what was really saved rather than the manager's memory; the default of 0
        // would appear if the retry had not written.
        Assert.Equal(9, f.memory.reopen().getInt("coins", 0));
    }
}

public class PreferenceKeysTests
{
    // Every key the store must hold after a save, built from the key table independently of the code.
    private static HashSet<string> expectedKeys(SettingsManager s)
    {
        var keys = new HashSet<string>
        {
            "activeMiniGame", "activeLevel", "coins", "gameRated", "nextDailyBonusDay", "dailyBonusIndex", "langCode",
            "lastNewAppPromo", "lastBookPromo", "soundsEnabled",
        };
        // The limits are written out as numbers instead of taken from the manager's constants, so
        // changing a constant alone makes the comparison fail. Levels run from 0 to 12, which
        // makes thirteen sets of keys.
        for (int level = 0; level <= 12; level++)
        {
            string p = "level_" + level + "_";
            keys.Add(p + "bestTime");
            keys.Add(p + "bestScore");
            keys.Add(p + "inventoryCount");
            // Inventory and array element keys exist only up to the current count or length, while
            // the hundred state keys are present for every level. The expected set therefore
            // depends on the contents of the manager passed in.
            for (int i = 0; i < s.inventoryCount[level]; i++) keys.Add(p + "inventory" + i);
            for (int i = 0; i < 100; i++) keys.Add(p + "state" + i);
            for (int j = 0; j < 15; j++)
            {
                keys.Add(p + "arrLength" + j);
                for (int k = 0; k < s.arrStatesList[level][j].Length; k++) keys.Add(p + "arrState" + j + "_" + k);
            }
        }
        return keys;
    }

    private static void fill(SettingsManager s)
    {
        // Values are built from level and index so that a value stored under the wrong level or
        // slot shows up as a difference.
        for (int level = 0; level < SettingsManager.LEVELS_COUNT; level++)
        {
            s.bestTime[level] = 1000 + level;
            s.bestScore[level] = 2000 + level;
            // Levels get 0 to 5 items. On level 5 the last item meets four held ones and goes to
            // slot 0, so its list is 304, 300, 301, 302, 303 and order is tested too.
            for (int item = 0; item < level % 6; item++) s.addInventoryItem(level, 300 + item, 0);
            // Negative values too, except in the play time and the completion count, which are counters.
            for (int i = 0; i < SettingsManager.STATES_COUNT; i++)
                s.setState(level, i, level * 1000 + i - (i is SettingsManager.STATE_GAME_TIME or SettingsManager.STATE_COMPLETE_TIMES ? 0 : 50));
            // Lengths run from 0 to 6, so empty arrays are covered. Level 12, array 14 has 26 % 7
            // = 5 elements, the last being 1200 + 140 + 4 = 1344.
            for (int j = 0; j < SettingsManager.ARR_STATES_COUNT; j++)
                s.setArrState(level, j, Enumerable.Range(0, (level + j) % 7).Select(k => level * 100 + j * 10 + k).ToArray());
        }
        // These values must lie inside the accepted ranges; one outside would be corrected on
        // reading and the round trip would not match.
        s.activeMiniGame = 2;
        s.activeLevel = 7;
        s.coins = 123456;
        s.rated = true;
        s.soundsEnabled = false;
        s.nextDailyBonusDay = 739300;
        s.dailyBonusIndex = 9;
        s.langCode = "tr";
        s.lastNewAppPromo = SettingsManager.NEW_APP_PROMO;
        s.lastBookPromo = LinkSettings.BOOK_IT;
        // saveState requests the write and saveStateData carries it out at once, so the callers
        // can inspect the store without counting updates.
        s.saveState();
        s.saveStateData();
    }

    private static void assertSame(SettingsManager a, SettingsManager b)
    {
        for (int level = 0; level < SettingsManager.LEVELS_COUNT; level++)
        {
            Assert.Equal(a.bestTime[level], b.bestTime[level]);
            Assert.Equal(a.bestScore[level], b.bestScore[level]);
            Assert.Equal(a.inventoryCount[level], b.inventoryCount[level]);
            // The whole list is compared, including the slots past the item count, so those must
            // come back equal as well.
            Assert.Equal(a.inventoryList[level], b.inventoryList[level]);
            Assert.Equal(a.statesList[level], b.statesList[level]);
            for (int j = 0; j < SettingsManager.ARR_STATES_COUNT; j++) Assert.Equal(a.getArrState(level, j), b.getArrState(level, j));
        }
        Assert.Equal(
            (a.activeMiniGame, a.activeLevel, a.coins, a.rated, a.soundsEnabled, a.nextDailyBonusDay, a.dailyBonusIndex, a.langCode, a.lastNewAppPromo, a.lastBookPromo),
            (b.activeMiniGame, b.activeLevel, b.coins, b.rated, b.soundsEnabled, b.nextDailyBonusDay, b.dailyBonusIndex, b.langCode, b.lastNewAppPromo, b.lastBookPromo));
    }

    [Fact]
    public void EveryKeyIsWrittenUnderItsNameAndReadBack()
    {
        var first = new SettingsFixture();
        fill(first.settings);
        var saved = first.memory.saved;
        // Comparing sets catches both a missing key and an unexpected extra one.
        Assert.Equal(expectedKeys(first.settings), saved.Keys.ToHashSet());
        // Switches are stored as the integers 1 and 0, not as text or a separate kind of value.
        Assert.Equal(PreferenceValue.of(1), saved["gameRated"]);
        Assert.Equal(PreferenceValue.of(0), saved["soundsEnabled"]);
        Assert.Equal(PreferenceValue.of("tr"), saved["langCode"]);
        Assert.Equal(PreferenceValue.of(12 * 100 + 14 * 10 + 4), saved["level_12_arrState14_4"]);

        var second = new SettingsFixture(first.memory.reopen());
        assertSame(first.settings, second.settings);
    }

    [Fact]
    public void EveryKeySurvivesTheFileStore()
    {
        string folder = Directory.CreateTempSubdirectory("td-prefs-").FullName;
        try
        {
            var first = new SettingsFixture(FilePreferenceStore.open(folder));
            fill(first.settings);
            // A second store opened on the same folder shares no memory with the first, so equal
            // values must have travelled through the file.
            var second = new SettingsFixture(FilePreferenceStore.open(folder));
            assertSame(first.settings, second.settings);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void AnEmptyStoreGivesTheDefaults()
    {
        var s = new SettingsFixture().settings;
        // The active level starts at 1, since 0 is not accepted as a stored active level either.
        Assert.Equal((0, 1, 0, false, true, 0, 0), (s.coins, s.activeLevel, s.activeMiniGame, s.rated, s.soundsEnabled, s.nextDailyBonusDay, s.dailyBonusIndex));
        Assert.Null(s.langCode);
        Assert.Null(s.lastBookPromo);
        Assert.Empty(s.getArrState(4, 3));
        // These three values are not among the stored keys, so every new manager starts from them.
        Assert.Equal((-1, 100, 100), (s.lastCompletedLevel, s.levelBonus, s.ingameCoinsCollected));
    }

    [Fact]
    public void ANullStringIsWrittenEmptyAndAnEmptyLanguageMeansNoneChosen()
    {
        var first = new SettingsFixture();
        first.settings.saveState();
        first.settings.saveStateData();
        // A null language is stored as an empty string and comes back as one, so after a save and
        // reload it is no longer null. Code that asks whether a language was chosen has to handle
        // both.
        Assert.Equal(PreferenceValue.of(""), first.memory.saved["langCode"]);
        first.platform.deviceState.languageCode = "fr";
        var second = new SettingsFixture(first.memory.reopen());
        Assert.Equal("", second.settings.langCode);
        // reloadTexts takes the chosen language from the linked settings, so the link has to be
        // made first.
        second.resources.settingsManager = second.settings;
        second.resources.reloadTexts();
        Assert.Equal("en", second.resources.langCode);
    }
}

public class StoredValueCheckTests
{
    /// <summary>
    /// Writes raw values into a store, saves it so that the reopened store contains them, and
    /// builds a manager on the result. Capturing starts before construction because corrections are
    /// logged while the values are read. The lines stay readable for the caller after the capture
    /// has ended.
    /// </summary>
    private static SettingsManager readBack(Action<MemoryPreferenceStore> edit, out List<string> log)
    {
        var store = new MemoryPreferenceStore();
        edit(store);
        store.save();
        using var capture = Log.capture();
        var s = new SettingsFixture(store.reopen()).settings;
        log = capture.lines;
        return s;
    }

    /// <summary>
    /// Codes must match exactly, so a different case or a trailing space is refused and reads as
    /// null. An empty string passes unchanged.
    /// </summary>
    [Theory]
    [InlineData("de", null)]
    [InlineData("../../../etc/passwd", null)]
    [InlineData("EN", null)]
    [InlineData("en ", null)]
    [InlineData("zh", "zh")]
    [InlineData("", "")]
    public void OnlyTheTwelveLanguageCodesAreTaken(string stored, string? expected)
    {
        var s = readBack(st => st.setString("langCode", stored), out _);
        Assert.Equal(expected, s.langCode);
    }

    [Fact]
    public void AStrayLanguageNeverNamesTheTextsFile()
    {
        var store = new MemoryPreferenceStore();
        store.setString("langCode", "../secret");
        store.save();
        var f = new SettingsFixture(store.reopen());
        f.platform.deviceState.languageCode = "vi";
        // A separate manager is built with the settings linked from the start. The asset folder is
        // the temp folder, so the test looks at the language picked, not at loaded texts: the
        // stray code is dropped and the device's "vi" is used.
        var resources = new ResourcesManager(f.platform) { settingsManager = f.settings };
        resources.reloadTexts();
        Assert.Equal("vi", resources.langCode);
    }

    [Theory]
    [InlineData(21, 20)]
    [InlineData(int.MaxValue, 20)]
    [InlineData(-4, 0)]
    [InlineData(7, 7)]
    public void InventoryCountsAreClampedToTheList(int stored, int expected)
    {
        var s = readBack(st =>
        {
            st.setInt("level_3_inventoryCount", stored);
            // More items are stored than the list can hold, so a count of 21 trusted as it stands
            // would run past the last of the 20 slots.
            for (int i = 0; i < 25; i++) st.setInt("level_3_inventory" + i, 500 + i);
        }, out _);
        Assert.Equal(expected, s.inventoryCount[3]);
        // The list keeps its full length whatever the count; the count alone says how many slots
        // are in use.
        Assert.Equal(20, s.inventoryList[3].Length);
        for (int i = 0; i < expected; i++) Assert.Equal(500 + i, s.inventoryList[3][i]);
    }

    /// <summary>
    /// Out-of-range lengths go to the nearest bound. Without the clamp a damaged length would
    /// decide the size of the array, up to about two billion elements. In the last row no elements
    /// are stored, yet the length of 36 is kept.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, SettingsManager.MAX_ARR_STATE_LENGTH)]
    [InlineData(1_000_000_000, SettingsManager.MAX_ARR_STATE_LENGTH)]
    [InlineData(-1, 0)]
    [InlineData(int.MinValue, 0)]
    [InlineData(36, 36)]
    public void ArrayLengthsAreClamped(int stored, int expected)
    {
        var s = readBack(st => st.setInt("level_9_arrLength14", stored), out _);
        Assert.Equal(expected, s.getArrState(9, 14).Length);
    }

    /// <summary>
    /// The active level and mini game fall back to their defaults rather than to the nearest bound:
    /// level 13 becomes 1, not 12. The bonus day is clamped instead, so a huge value becomes the
    /// largest accepted day.
    /// </summary>
    [Theory]
    [InlineData("activeLevel", 0, 1)]
    [InlineData("activeLevel", 13, 1)]
    [InlineData("activeLevel", 12, 12)]
    [InlineData("activeMiniGame", 3, 0)]
    [InlineData("activeMiniGame", -1, 0)]
    [InlineData("dailyBonusIndex", -5, 0)]
    [InlineData("nextDailyBonusDay", -100, 0)]
    [InlineData("nextDailyBonusDay", int.MaxValue, 3652058)]
    public void GlobalValuesOutOfRangeAreCorrectedAndReportedOnce(string key, int stored, int expected)
    {
        var s = readBack(st => st.setInt(key, stored), out var log);
        int value = key switch
        {
            "activeLevel" => s.activeLevel,
            "activeMiniGame" => s.activeMiniGame,
            "dailyBonusIndex" => s.dailyBonusIndex,
            _ => s.nextDailyBonusDay,
        };
        Assert.Equal(expected, value);
        // A value within range, such as level 12, must log nothing; a corrected one logs exactly
        // one line.
        Assert.Equal(expected == stored ? 0 : 1, log.Count);
        // A far-off or negative day never breaks the date arithmetic.
        _ = s.isDailyBonusReady();
        s.collectDailyBonus();
    }

    [Fact]
    public void ValuesOfTheWrongKindReadAsAbsentAndWholeNumbersWrittenAsTextAsMeant()
    {
        var s = readBack(st =>
        {
            st.setString("coins", "lots");
            st.setInt("langCode", 5);
            st.setString("level_2_arrLength0", "x9");
            st.setString("level_3_arrLength0", "2");
            st.setString("level_3_arrState0_1", "-7");
            st.setString("activeLevel", "4");
        }, out _);
        Assert.Equal(0, s.coins);
        Assert.Null(s.langCode);
        Assert.Empty(s.getArrState(2, 0));
        // The length stored as the text "2" is accepted. Element 0 has no key and reads as 0,
        // while element 1 is parsed from "-7".
        Assert.Equal(new[] { 0, -7 }, s.getArrState(3, 0));
        Assert.Equal(4, s.activeLevel);
    }
}

public class SaveFailureAndRangeTests
{
    [Fact]
    public void AFailingSaveIsRetriedWithGrowingPausesAtTheDelayedSavePaceAndWritesOnceTheStoreRecovers()
    {
        var f = new SettingsFixture();
        f.memory.failSaves = true;
        f.settings.saveState();
        for (int i = 0; i < 60 + 900; i++) f.settings.update();
        // Tries at 60, then 60, 120, 240 and 450 frames apart: five in all, never one per frame.
        Assert.Equal(5, f.memory.failedSaveCount);
        f.memory.failSaves = false;
        // The loop has to be long enough to reach the next pending try, which is 420 updates away;
        // recovery of the store does not itself trigger a write.
        for (int i = 0; i < SettingsManager.SAVE_TIMEOUT; i++) f.settings.update();
        Assert.Equal(1, f.memory.saveCount);
        Assert.False(f.settings.unsaveDataHold);
        // A successful write clears the failure count.
        Assert.Equal(0, f.settings.saveFailures);
    }

    /// <summary>
    /// These values go to the nearest bound, high or low. Other level states may be negative, as
    /// the key tests store and read back.
    /// </summary>
    [Theory]
    [InlineData("coins", int.MaxValue, SettingsManager.MAX_COINS)]
    [InlineData("coins", -5, 0)]
    [InlineData("dailyBonusIndex", int.MaxValue, SettingsManager.MAX_COUNTER)]
    [InlineData("level_4_bestTime", int.MaxValue, SettingsManager.MAX_COUNTER)]
    [InlineData("level_4_bestScore", -1, 0)]
    [InlineData("level_4_state2", int.MaxValue, SettingsManager.MAX_COUNTER)]
    [InlineData("level_4_state3", int.MinValue, 0)]
    public void StoredCountersAreClampedToTheirRange(string key, int stored, int expected)
    {
        var store = new MemoryPreferenceStore();
        store.setInt(key, stored);
        store.save();
        using var capture = Log.capture();
        var f = new SettingsFixture(store.reopen());
        // Saving again and reading the raw store lets one assertion serve every key, with no need
        // to map each key to its field.
        f.settings.saveState();
        f.settings.saveStateData();
        Assert.Equal(expected, f.memory.saved[key].number);
        Assert.Equal(1, f.settings.correctedValues);
    }

    [Fact]
    public void APromotionTextLongerThanAnyLinkReadsAsNeverShown()
    {
        var store = new MemoryPreferenceStore();
        // One character over the limit is enough for the text to be dropped. The other promotion
        // text is kept, so each is judged separately.
        store.setString("lastBookPromo", new string('x', SettingsManager.MAX_TEXT_LENGTH + 1));
        store.setString("lastNewAppPromo", SettingsManager.NEW_APP_PROMO);
        store.save();
        var s = new SettingsFixture(store.reopen()).settings;
        Assert.Null(s.lastBookPromo);
        Assert.Equal(SettingsManager.NEW_APP_PROMO, s.lastNewAppPromo);
        Assert.Equal(1, s.correctedValues);
    }

    [Fact]
    public void CoinsAtTheLimitPlusARewardStayAtTheLimit()
    {
        var store = new MemoryPreferenceStore();
        store.setInt("coins", int.MaxValue);
        store.save();
        var f = new SettingsFixture(store.reopen());
        // The clamp on reading matters here: adding 300 to int.MaxValue would wrap to a negative
        // number before setCoins could limit it.
        f.settings.setCoins(f.settings.coins + 300);
        f.settings.saveStateData();
        Assert.Equal(SettingsManager.MAX_COINS, f.memory.saved["coins"].number);
    }

    [Fact]
    public void ValuesThatAreNoNumberAreCountedAndLogged()
    {
        var store = new MemoryPreferenceStore();
        store.setString("coins", "lots");
        store.setString("level_1_state7", "x");
        // A whole number written as text can still be read, so this key is not counted and the
        // total stays at two.
        store.setString("activeLevel", "3");
        store.save();
        using var capture = Log.capture();
        var s = new SettingsFixture(store.reopen()).settings;
        Assert.Equal(2, s.unreadableValues);
        Assert.Contains(capture.lines, l => l.Contains("2 stored values were no number", StringComparison.Ordinal));
    }
}

public class LevelTablesTests
{
    /// <summary>
    /// With up to three items held, a new one goes to the end. From four on, the slot is the page
    /// wrapped by the number held: 5 with four held gives 1, and -1 with five held gives 4.
    /// </summary>
    [Theory]
    [InlineData(4, 5, 1)]
    [InlineData(4, 0, 0)]
    [InlineData(5, -1, 4)]
    [InlineData(3, 5, 3)]
    [InlineData(0, 9, 0)]
    public void AddedItemsGoToThePageSlotOnceMoreThanThreeAreHeld(int held, int page, int position)
    {
        var s = new SettingsFixture().settings;
        for (int i = 0; i < held; i++) s.addInventoryItem(1, 10 + i, 0);
        // The items are copied before the insertion, since the list is changed in place. Taking
        // the new item out afterwards must leave the old ones in their old order.
        int[] before = s.inventoryList[1].Take(held).ToArray();
        s.addInventoryItem(1, 99, page);
        Assert.Equal(held + 1, s.inventoryCount[1]);
        Assert.Equal(99, s.inventoryList[1][position]);
        Assert.Equal(before, s.inventoryList[1].Take(held + 1).Where(v => v != 99));
    }

    [Fact]
    public void DuplicatesAbsentIdsAndAFullListChangeNothing()
    {
        var s = new SettingsFixture().settings;
        s.addInventoryItem(2, 5, 0);
        s.addInventoryItem(2, 5, 0);
        s.removeInventoryItem(2, 77);
        s.replaceInventoryItem(2, 77, 8);
        Assert.Equal(1, s.inventoryCount[2]);
        // One item is already held, so 19 of these 30 fit and the other 11 are ignored without an
        // exception.
        for (int i = 0; i < 30; i++) s.addInventoryItem(2, 100 + i, 0);
        Assert.Equal(SettingsManager.MAX_ITEMS_COUNT, s.inventoryCount[2]);

        s.replaceInventoryItem(2, 5, 6);
        Assert.True(s.isInventoryItemExist(2, 6));
        Assert.False(s.isInventoryItemExist(2, 5));
        int[] before = s.inventoryList[2].Take(20).ToArray();
        s.removeInventoryItem(2, before[3]);
        Assert.Equal(19, s.inventoryCount[2]);
        // Removing the fourth item must close the gap: the items before it stay, and those after
        // it move down one slot.
        Assert.Equal(before.Take(3).Concat(before.Skip(4)), s.inventoryList[2].Take(19));
    }

    /// <summary>
    /// A stored time of 0 means that none is recorded yet, so the first offered time is taken
    /// although it is larger.
    /// </summary>
    [Theory]
    [InlineData(0, 600, 600)]
    [InlineData(500, 600, 500)]
    [InlineData(500, 400, 400)]
    public void BestTimeKeepsTheSmallerTime(int stored, int offered, int kept)
    {
        var s = new SettingsFixture().settings;
        s.bestTime[3] = stored;
        s.setBestTime(3, offered);
        Assert.Equal(kept, s.getBestTime(3));
    }

    [Theory]
    [InlineData(0, 10, 10)]
    [InlineData(50, 10, 50)]
    [InlineData(50, 60, 60)]
    public void BestScoreKeepsTheLargerScore(int stored, int offered, int kept)
    {
        var s = new SettingsFixture().settings;
        s.bestScore[3] = stored;
        s.setBestScore(3, offered);
        Assert.Equal(kept, s.getBestScore(3));
    }

    [Fact]
    public void ResettingALevelKeepsOnlyItsCompletionCount()
    {
        var s = new SettingsFixture().settings;
        // Each slot gets a nonzero value, so a slot that was cleared can be told from one that was
        // missed.
        for (int i = 0; i < SettingsManager.STATES_COUNT; i++) s.setState(6, i, i + 1);
        s.setArrState(6, 2, new[] { 1, 2, 3 });
        s.addInventoryItem(6, 4, 0);
        s.setState(7, 9, 77);
        s.resetLevelStatus(6, true);
        Assert.Equal(0, s.inventoryCount[6]);
        Assert.Empty(s.getArrState(6, 2));
        // The completion slot must still hold its index plus one from the loop above. The next
        // check counts the other 99 slots as zero, and level 7 shows that neighbouring levels are
        // left alone.
        Assert.Equal(SettingsManager.STATE_COMPLETE_TIMES + 1, s.getState(6, SettingsManager.STATE_COMPLETE_TIMES));
        Assert.Equal(SettingsManager.STATES_COUNT - 1, Enumerable.Range(0, 100).Count(i => s.getState(6, i) == 0));
        Assert.Equal(77, s.getState(7, 9));
        Assert.False(s.unsaveDataHold);
    }

    [Fact]
    public void ANewPlayerHasNoStartedLevelBestTimeOrScore()
    {
        var s = new SettingsFixture().settings;
        Assert.True(s.isNewPlayer());
        // Starting level 0 is enough to end the new-player state, even with no best time or score.
        s.setState(0, SettingsManager.STATE_LEVEL_STARTED, 1);
        Assert.False(s.isNewPlayer());
    }
}

public class DailyBonusTests
{
    [Fact]
    public void ABonusCollectedAt2359IsDueAgainJustAfterMidnight()
    {
        var evening = new DateTime(2025, 6, 1, 23, 59, 0, DateTimeKind.Local);
        var f = new SettingsFixture(now: evening);
        Assert.True(f.settings.isDailyBonusReady());
        f.settings.collectDailyBonus();
        Assert.Equal(1, f.settings.dailyBonusIndex);
        Assert.True(f.settings.unsaveDataHold);
        Assert.False(f.settings.isDailyBonusReady());
        // Exactly at midnight the bonus is not due yet; one millisecond later it is. The clock
        // must be strictly past the start of the stored day.
        f.platform.deviceState.now = new DateTime(2025, 6, 2, 0, 0, 0, DateTimeKind.Local);
        Assert.False(f.settings.isDailyBonusReady());
        f.platform.deviceState.now = new DateTime(2025, 6, 2, 0, 0, 0, 1, DateTimeKind.Local);
        Assert.True(f.settings.isDailyBonusReady());
        // Collecting on June 1 stores the number of June 2, and dayStart turns that number back
        // into the same date.
        Assert.Equal(SettingsManager.dayNumber(new DateTime(2025, 6, 2)), f.settings.nextDailyBonusDay);
        Assert.Equal(new DateTime(2025, 6, 2), SettingsManager.dayStart(f.settings.nextDailyBonusDay));
    }
}

public class PromotionTests
{
    private static SettingsFixture withCompleted(int levels, string language = "en")
    {
        var f = new SettingsFixture();
        // A nonzero best time is what makes a level count as completed, starting from level 1.
        for (int l = 1; l <= levels; l++) f.settings.bestTime[l] = 900;
        // Marking a level as started keeps the player from being new, so the row with no completed
        // levels tests the level count and not the new-player rule.
        f.settings.setState(1, SettingsManager.STATE_LEVEL_STARTED, 1);
        f.resources.langCode = language;
        return f;
    }

    /// <summary>
    /// One completed level allows the book and two allow the new app, which is preferred. If the
    /// new app is switched off, the book is offered instead, provided that it is switched on and
    /// the language has one; Russian gets none.
    /// </summary>
    [Theory]
    [InlineData(0, "en", true, true, SettingsManager.PROMO_NONE)]
    [InlineData(1, "en", true, true, SettingsManager.PROMO_BOOK)]
    [InlineData(1, "ru", true, true, SettingsManager.PROMO_NONE)]
    [InlineData(1, "en", false, true, SettingsManager.PROMO_NONE)]
    [InlineData(2, "en", true, true, SettingsManager.PROMO_NEW_APP)]
    [InlineData(2, "fr", true, false, SettingsManager.PROMO_BOOK)]
    [InlineData(2, "ru", false, false, SettingsManager.PROMO_NONE)]
    public void ThePromotionFollowsCompletedLevelsLanguageAndRemoteSwitches(int completed, string lang, bool book, bool newApp, int kind)
    {
        var f = withCompleted(completed, lang);
        f.remote.bookPromoAvailable = book;
        f.remote.newAppPromo = newApp ? SettingsManager.NEW_APP_PROMO : null;
        Assert.Equal(kind, f.settings.availablePromoKind());
    }

    [Fact]
    public void AShownPromotionIsNotOfferedAgain()
    {
        var f = withCompleted(2, "it");
        f.remote.bookPromoAvailable = true;
        f.remote.newAppPromo = SettingsManager.NEW_APP_PROMO;
        f.settings.setPromoShown(SettingsManager.PROMO_NEW_APP);
        Assert.Equal(SettingsManager.PROMO_BOOK, f.settings.availablePromoKind());
        f.settings.setPromoShown(SettingsManager.PROMO_BOOK);
        // What is remembered is the link for the current language, here the Italian one, not a
        // plain shown flag.
        Assert.Equal(LinkSettings.BOOK_IT, f.settings.lastBookPromo);
        Assert.Equal(SettingsManager.PROMO_NONE, f.settings.availablePromoKind());
        Assert.True(f.settings.unsaveDataHold);
    }

    [Fact]
    public void ANewPlayerIsOfferedNothing()
    {
        // Nothing is started or completed here, so no promotion may appear even with the book
        // switched on and an English text language.
        var f = new SettingsFixture();
        f.remote.bookPromoAvailable = true;
        f.resources.langCode = "en";
        Assert.Equal(SettingsManager.PROMO_NONE, f.settings.availablePromoKind());
    }
}

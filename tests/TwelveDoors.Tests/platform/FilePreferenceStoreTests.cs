using System.Text;
using TwelveDoors.managers;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;

namespace TwelveDoors.Tests.platform;

public sealed class FilePreferenceStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("td-store-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    private string file => Path.Combine(folder, FilePreferenceStore.FILE_NAME);
    private string previous => file + ".previous";

    private void write(string path, string text) => File.WriteAllText(path, text, new UTF8Encoding(false));

    private static string storeText(int coins) =>
        "{\"format\":\"twelvedoors-preferences\",\"version\":1,\"values\":{\"coins\":" + coins + ",\"langCode\":\"it\"}}";

    [Fact]
    public void SavesRoundTripAndKeepThePreviousCopy()
    {
        var store = FilePreferenceStore.open(folder);
        Assert.Null(store.openReport);
        store.setInt("coins", 10);
        store.setString("langCode", "es");
        Assert.True(store.save());
        store.setInt("coins", 20);
        Assert.True(store.save());

        var again = FilePreferenceStore.open(folder);
        Assert.Equal(20, again.getInt("coins", 0));
        Assert.Equal("es", again.getString("langCode", null));
        Assert.False(File.Exists(again.temporaryPath));
        Assert.Equal(10, FilePreferenceStore.parse(File.ReadAllBytes(previous), out _)!.Single(v => v.key == "coins").value.number);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"values\":{\"coins\":5")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"values\":[]}")]
    [InlineData("not json at all")]
    [InlineData("\u0000\u0001\u0002")]
    public void ACorruptFileIsSetAsideReportedOnceAndTheGameStartsFromDefaults(string content)
    {
        write(file, content);
        byte[] original = File.ReadAllBytes(file);
        using var capture = Log.capture();
        var store = FilePreferenceStore.open(folder);
        Assert.Single(capture.lines);
        Assert.Equal(capture.lines[0], store.openReport);
        Assert.Equal(0, store.count);
        string aside = Assert.Single(store.setAside);
        Assert.StartsWith(file + ".unreadable-", aside);
        Assert.Equal(original, File.ReadAllBytes(aside));
        Assert.False(File.Exists(file));

        var settings = new SettingsManager(new HeadlessPlatform(Path.GetTempPath(), preferences: store), null, null);
        Assert.Equal((0, 1, true), (settings.coins, settings.activeLevel, settings.soundsEnabled));

        // The next start finds no file and says nothing; the set-aside copy stays.
        capture.lines.Clear();
        var next = FilePreferenceStore.open(folder);
        Assert.Empty(capture.lines);
        Assert.Null(next.openReport);
        Assert.True(File.Exists(aside));
    }

    [Fact]
    public void ACorruptFileWithASoundPreviousCopyStartsFromThatCopy()
    {
        write(file, "{ broken");
        write(previous, storeText(77));
        using var capture = Log.capture();
        var store = FilePreferenceStore.open(folder);
        Assert.Equal(77, store.getInt("coins", 0));
        Assert.Contains("previous copy", Assert.Single(capture.lines));
    }

    [Fact]
    public void BothCopiesCorruptAreBothSetAside()
    {
        write(file, "{ broken");
        write(previous, "also broken");
        using var capture = Log.capture();
        var store = FilePreferenceStore.open(folder);
        Assert.Equal(0, store.count);
        Assert.Equal(2, store.setAside.Count);
        Assert.Single(capture.lines);
        Assert.Contains("defaults", capture.lines[0]);
    }

    [Fact]
    public void AMissingFileWithItsPreviousCopyStartsFromTheCopyAndACutSaveLeftoverIsIgnored()
    {
        write(previous, storeText(33));
        write(file + ".tmp", storeText(34).Substring(0, 20));
        var store = FilePreferenceStore.open(folder);
        Assert.Equal(33, store.getInt("coins", 0));
        Assert.Empty(store.setAside);
        store.setInt("coins", 35);
        Assert.True(store.save());
        Assert.Equal(35, FilePreferenceStore.open(folder).getInt("coins", 0));
    }

    [Theory]
    [InlineData(".tmp", false)]
    [InlineData(".previous.tmp", false)]
    [InlineData(".tmp", true)]
    [InlineData(".previous.tmp", true)]
    public void ALinkInPlaceOfATemporaryFileIsReplacedAndItsTargetLeftAlone(string suffix, bool dangling)
    {
        var store = FilePreferenceStore.open(folder);
        store.setInt("coins", 1);
        Assert.True(store.save());
        string other = Path.Combine(folder, "someone-elses.txt");
        if (!dangling) write(other, "not the game's");
        File.CreateSymbolicLink(file + suffix, other);

        store.setInt("coins", 2);
        Assert.True(store.save());

        if (dangling) Assert.False(File.Exists(other));
        else Assert.Equal("not the game's", File.ReadAllText(other));
        foreach (string copy in new[] { file, previous })
        {
            Assert.Null(new FileInfo(copy).LinkTarget);
            Assert.NotNull(FilePreferenceStore.parse(File.ReadAllBytes(copy), out _));
        }
        Assert.False(File.Exists(file + suffix) || new FileInfo(file + suffix).LinkTarget != null);
        Assert.Equal(2, FilePreferenceStore.open(folder).getInt("coins", 0));
    }

    // The file's own flag refuses its rename and its removal, not its reading: what a sticky folder owned by someone
    // else does to the player. Needs root on a file system with the flag; elsewhere nothing here can refuse a removal.
    private static bool setImmutable(string path, bool on)
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root") return false;
        var info = new System.Diagnostics.ProcessStartInfo("chattr", (on ? "+i " : "-i ") + path) { RedirectStandardError = true };
        try
        {
            using var p = System.Diagnostics.Process.Start(info)!;
            p.WaitForExit();
            return p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    [Fact]
    public void ADamagedFileThatCannotBeRemovedLeavesOneCopyHoweverOftenTheGameStarts()
    {
        write(file, "{ broken");
        if (!setImmutable(file, true)) return;
        try
        {
            using var capture = Log.capture();
            for (int start = 0; start < 3; start++)
            {
                var store = FilePreferenceStore.open(folder);
                Assert.Empty(store.setAside);
                store.setInt("coins", 5);
                Assert.False(store.save());
            }
            string copy = Assert.Single(Directory.GetFiles(folder, FilePreferenceStore.FILE_NAME + ".unreadable-*"));
            Assert.Equal("{ broken", File.ReadAllText(copy));
            Assert.Equal("{ broken", File.ReadAllText(file));
            Assert.Equal(3, capture.lines.Count);
            Assert.All(capture.lines, l => Assert.Contains("could not be set aside (saving is off; a copy is kept as " + Path.GetFileName(copy) + ")", l));

            // Once the file can be removed, the copy stands for it and the game saves again.
            Assert.True(setImmutable(file, false));
            var freed = FilePreferenceStore.open(folder);
            Assert.Equal(copy, Assert.Single(freed.setAside));
            Assert.False(File.Exists(file));
            freed.setInt("coins", 6);
            Assert.True(freed.save());
            Assert.Single(Directory.GetFiles(folder, FilePreferenceStore.FILE_NAME + ".unreadable-*"));
        }
        finally
        {
            setImmutable(file, false);
        }
    }

    [Fact]
    public void AnOversizedFileIsNotReadAndIsSetAside()
    {
        using (var stream = File.Create(file)) stream.SetLength(FilePreferenceStore.MAX_FILE_BYTES + 1);
        using var capture = Log.capture();
        var store = FilePreferenceStore.open(folder);
        Assert.Equal(0, store.count);
        Assert.Single(store.setAside);
        Assert.Contains("larger than", capture.lines.Single());
    }

    [Fact]
    public void EntriesThatAreNeitherWholeNumbersNorTextReadAsAbsentAndAreReported()
    {
        write(file, "{\"values\":{\"coins\":12.5,\"a\":true,\"b\":null,\"c\":{\"x\":1},\"d\":99999999999,\"e\":-7,\"f\":\"ok\",\"g\":8.0}}");
        using var capture = Log.capture();
        var store = FilePreferenceStore.open(folder);
        Assert.Equal(capture.lines.Single(), store.openReport);
        Assert.Contains("5 values", store.openReport);
        Assert.Contains("coins", store.openReport);
        Assert.Empty(store.setAside);
        Assert.Equal(8, store.getInt("g", 0));
        Assert.False(store.hasKey("coins"));
        Assert.False(store.hasKey("d"));
        Assert.Equal(-7, store.getInt("e", 0));
        Assert.Equal("ok", store.getString("f", null));
        Assert.Equal(3, store.getInt("f", 3));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenFailsTheSaveAndReportsItOnce()
    {
        string blocked = Path.Combine(folder, "blocked");
        File.WriteAllText(blocked, "a file where the folder should be");
        var store = FilePreferenceStore.open(Path.Combine(blocked, "data"));
        store.setInt("coins", 1);
        using var capture = Log.capture();
        Assert.False(store.save());
        Assert.False(store.save());
        Assert.Single(capture.lines);
    }

    [Fact]
    public void WhenThePreviousCopyCannotBeKeptTheNewValuesAreStillSaved()
    {
        var store = FilePreferenceStore.open(folder);
        store.setInt("coins", 1);
        Assert.True(store.save());
        Directory.CreateDirectory(previous);
        using var capture = Log.capture();
        store.setInt("coins", 2);
        Assert.True(store.save());
        store.setInt("coins", 3);
        Assert.True(store.save());
        Assert.Equal(3, FilePreferenceStore.open(folder).getInt("coins", 0));
        Assert.Contains("previous copy", capture.lines.Single());
    }

    [Fact]
    public void AFileGrownByForeignKeysIsSavedWithTheGameKeysSoThatItReadsBack()
    {
        // Just under the limit as written by hand (no indentation); the store's own layout would pass it.
        var text = new StringBuilder("{\"values\":{\"coins\":5");
        for (int i = 0; text.Length < FilePreferenceStore.MAX_FILE_BYTES - 100; i++) text.Append(",\"k").Append(i).Append("\":1");
        text.Append("}}");
        write(file, text.ToString());
        var store = FilePreferenceStore.open(folder);
        Assert.Null(store.openReport);
        store.setInt("coins", 6);
        Assert.True(store.save());
        Assert.True(new FileInfo(file).Length <= FilePreferenceStore.MAX_FILE_BYTES);
        var again = FilePreferenceStore.open(folder);
        Assert.Null(again.openReport);
        Assert.Equal(6, again.getInt("coins", 0));
    }

    [Theory]
    [InlineData("/tmp/td-explicit", "/xdg", "/home/u", "/tmp/td-explicit")]
    [InlineData(null, "/xdg", "/home/u", "/xdg/twelvedoors")]
    [InlineData(null, "relative/xdg", "/home/u", "/home/u/.local/share/twelvedoors")]
    [InlineData(null, null, "/home/u", "/home/u/.local/share/twelvedoors")]
    [InlineData("", "", "/home/u", "/home/u/.local/share/twelvedoors")]
    public void TheDataFolderComesFromTheVariableThenXdgThenHome(string? explicitFolder, string? xdg, string? home, string expected)
    {
        if (OperatingSystem.IsWindows()) return;
        var env = new Dictionary<string, string?>
        {
            [FilePreferenceStore.ENVIRONMENT_VARIABLE] = explicitFolder, ["XDG_DATA_HOME"] = xdg, ["HOME"] = home,
        };
        Assert.Equal(expected, FilePreferenceStore.locateFolder(name => env.GetValueOrDefault(name)));
    }
}

/*
 * Checks the sound files on disk and the JSON library lists against GameSoundsCatalogue, in both
 * directions: what the catalogue names must be listed and present, and clips in the Sounds folder
 * must be listed. The tests find the assets folder once, through the solution file, and read each
 * list afresh with readList. OggInfo supplies sample rate and length, so clips and tracks are
 * judged by their content and not just their names. The last tests need no files and pin the
 * catalogue's counts and path rules.
 */
using System.Text.Json;
using TwelveDoors.platform;
using TwelveDoors.sounds;

namespace TwelveDoors.Tests.Assets;

/// <summary>The committed sound libraries and music against the game's catalogue of sound ids.</summary>
public class SoundCatalogueTests
{
    private const int CLIP_RATE = 22050;

    /// <summary>
    /// Runs once when the class is first used; if no solution file is found, the exception surfaces
    /// as a type initialisation failure in the tests here.
    /// </summary>
    private static readonly string ASSETS = findAssets();

    // The checkout is the folder above the test's output that holds the solution; the assets sit beside it.
    private static string findAssets()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        // Parent is null at the drive's root, which ends the climb.
        while (dir != null)
        {
            if (File.Exists(Path.Combine(dir.FullName, "TwelveDoors.sln"))) return Path.Combine(dir.FullName, "assets");
            dir = dir.Parent;
        }
        throw new DirectoryNotFoundException("No TwelveDoors.sln above " + AppContext.BaseDirectory);
    }

    /// <summary>A library list as the game reads it: sound name → clip file name ("fileName", else the sound name).</summary>
    private static List<(string sound, string fileName)> readList(SoundLibraryInfo library)
    {
        string path = Path.Combine(ASSETS, library.listFile);
        Assert.True(File.Exists(path), "missing library list " + library.listFile);
        using var doc = JsonDocument.Parse(TextDecoding.utf8(File.ReadAllBytes(path)));
        Assert.True(doc.RootElement.TryGetProperty("sounds", out JsonElement sounds), library.listFile + " has no \"sounds\"");
        var list = new List<(string, string)>();
        // Entries come in document order and repeated names are kept, which the order test and the
        // SingleOrDefault lookup rely on.
        foreach (JsonProperty entry in sounds.EnumerateObject())
        {
            // An entry "a": {"fileName": "b"} gives clip b, while "a": {} or a value that is not
            // an object gives clip a.
            string fileName = entry.Value.ValueKind == JsonValueKind.Object && entry.Value.TryGetProperty("fileName", out JsonElement f)
                ? f.GetString()!
                : entry.Name;
            list.Add((entry.Name, fileName));
        }
        return list;
    }

    public static TheoryData<string, string> sounds()
    {
        var data = new TheoryData<string, string>();
        foreach (var (soundName, library) in GameSoundsCatalogue.allSounds()) data.Add(soundName, library.id);
        return data;
    }

    public static TheoryData<string> music() => new(GameSoundsCatalogue.MUSIC);

    [Theory]
    [MemberData(nameof(sounds))]
    public void every_sound_is_listed_in_its_library_and_its_clip_is_a_short_ogg_vorbis(string soundName, string libraryId)
    {
        // Test cases carry only the library's id, so it is looked up again here; Single throws
        // unless exactly one library has it.
        SoundLibraryInfo library = GameSoundsCatalogue.LIBRARIES.Single(l => l.id == libraryId);
        // With no match this yields a default tuple whose sound is null, hence the null test
        // below. A sound listed twice makes SingleOrDefault throw.
        var entry = readList(library).SingleOrDefault(e => e.sound == soundName);
        Assert.True(entry.sound != null, $"{soundName} is not listed in {library.listFile}");

        string clip = Path.Combine(ASSETS, library.clipFile(entry.fileName));
        Assert.True(File.Exists(clip), "missing clip " + library.clipFile(entry.fileName));
        var info = OggInfo.read(File.ReadAllBytes(clip));
        Assert.NotNull(info);
        Assert.Equal(CLIP_RATE, info.Value.sampleRate);
        // Both ends of the range are allowed, in seconds.
        Assert.InRange(info.Value.seconds, 0.03, 4.0);
    }

    [Theory]
    [MemberData(nameof(music))]
    public void every_music_track_is_an_ogg_vorbis_loop_of_half_a_minute_to_a_minute(string name)
    {
        string path = Path.Combine(ASSETS, GameSoundsCatalogue.musicFile(name));
        Assert.True(File.Exists(path), "missing track " + GameSoundsCatalogue.musicFile(name));
        var info = OggInfo.read(File.ReadAllBytes(path));
        Assert.NotNull(info);
        Assert.Equal(CLIP_RATE, info.Value.sampleRate);
        Assert.InRange(info.Value.seconds, 30, 60);
    }

    [Fact]
    public void each_library_lists_exactly_its_catalogue_sounds_in_catalogue_order()
    {
        foreach (SoundLibraryInfo library in GameSoundsCatalogue.LIBRARIES)
        {
            // Compares the sequences element by element, so a missing, extra, repeated or moved
            // entry fails.
            Assert.Equal(GameSoundsCatalogue.soundsOf(library), readList(library).Select(e => e.sound).ToList());
        }
    }

    [Fact]
    public void the_sound_folder_holds_no_clip_that_no_library_lists()
    {
        // Clip paths are compared by exact case, so a file whose name differs only in case counts
        // as unlisted.
        var listed = GameSoundsCatalogue.LIBRARIES
            .SelectMany(l => readList(l).Select(e => l.clipFile(e.fileName)))
            .ToHashSet(StringComparer.Ordinal);
        // Paths are rebuilt with a forward slash to match clipFile on every platform. Only the top
        // level of the folder is searched.
        var onDisk = Directory.GetFiles(Path.Combine(ASSETS, "Sounds"), "*.ogg")
            .Select(f => "Sounds/" + Path.GetFileName(f));
        var orphans = onDisk.Where(f => !listed.Contains(f)).ToList();
        Assert.True(orphans.Count == 0, "clips that no library lists: " + string.Join(", ", orphans));
    }

    [Fact]
    public void the_catalogue_names_every_field_and_sound_once_and_every_list_has_variants()
    {
        var fields = GameSoundsCatalogue.FIELDS;
        // These totals are pinned, so adding or removing a field or sound means updating them
        // here.
        Assert.Equal(61, fields.Count);
        Assert.Equal(fields.Count, fields.Select(f => f.field).Distinct().Count());

        var names = GameSoundsCatalogue.allSounds().Select(s => s.soundName).ToList();
        Assert.Equal(83, names.Count);
        Assert.Equal(names.Count, names.Distinct().Count());

        Assert.All(fields, f => Assert.Contains(f.library, GameSoundsCatalogue.LIBRARIES));
        // The variant counts follow field order and add up to 32; with the 51 other fields at one
        // sound each, that makes the 83 names above.
        Assert.Equal(new[] { 2, 3, 4, 6, 4, 3, 2, 2, 3, 3 }, fields.Where(f => f.isList).Select(f => f.soundNames.Count));
        Assert.Equal(4, GameSoundsCatalogue.MUSIC.Distinct().Count());
    }

    /// <summary>
    /// "Extra/deeper/lib" keeps only "Extra" for its clips, and a url without a slash serves whole
    /// as the folder. The list file keeps the full url in every case.
    /// </summary>
    [Theory]
    [InlineData("Sounds/levels", "snd_click", "Sounds/snd_click.ogg")]
    [InlineData("Sounds/common", "other_name", "Sounds/other_name.ogg")]
    [InlineData("Extra/deeper/lib", "x", "Extra/x.ogg")]
    [InlineData("flat", "x", "flat/x.ogg")]
    public void a_clip_lives_in_the_folder_before_the_first_slash_of_its_library_url(string url, string fileName, string expected)
    {
        Assert.Equal(expected, new SoundLibraryInfo("any", url).clipFile(fileName));
        Assert.Equal(url + ".json", new SoundLibraryInfo("any", url).listFile);
    }
}

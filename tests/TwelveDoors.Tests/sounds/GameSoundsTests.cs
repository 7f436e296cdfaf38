/*
 * Checks the sound catalogue against the fields of GameSounds, and the random choice among the
 * sounds of a list. The first test compares names and ids by reflection and needs no sound files;
 * the second loads the common library and plays one list thousands of times, counting the clips
 * that the headless audio recorded.
 */
using System.Reflection;
using TwelveDoors.managers;
using TwelveDoors.platform.headless;
using TwelveDoors.sounds;
using TwelveDoors.Tests.Assets;

namespace TwelveDoors.Tests.sounds;

public class GameSoundsTests
{
    [Fact]
    public void EveryFieldOfTheCatalogueIsAFieldOfTheVocabularyWithTheSameIds()
    {
        var sounds = new GameSounds(new ResourcesManager(new HeadlessPlatform(Path.GetTempPath())));
        var fields = typeof(GameSounds).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(string) || f.FieldType == typeof(string[])).ToList();
        var expected = GameSoundsCatalogue.FIELDS.Select(f => f.field)
            .Concat(new[] { "musicIntro", "musicLevel1", "musicMiniGame", "musicPuzzle" });
        // The comparison is also one of order: fields must be declared as the catalogue lists
        // them, with the four music fields last.
        Assert.Equal(expected, fields.Select(f => f.Name));
        foreach (SoundFieldInfo info in GameSoundsCatalogue.FIELDS)
        {
            object? value = typeof(GameSounds).GetField(info.field)!.GetValue(sounds);
            if (info.isList) Assert.Equal(info.soundNames, (string[])value!);
            else Assert.Equal(info.soundNames.Single(), (string)value!);
        }
        Assert.Equal(GameSoundsCatalogue.MUSIC, new[] { sounds.musicIntro, sounds.musicLevel1, sounds.musicMiniGame, sounds.musicPuzzle });
    }

    [Fact]
    public void AListPicksEachOfItsSoundsWithEqualChance()
    {
        var platform = new HeadlessPlatform(LoadedAtlas.assetFolder);
        var resources = new ResourcesManager(platform);
        resources.soundsProvider.setGlobalVolume(1f);
        resources.soundsProvider.loadSoundsLib(GameSoundsCatalogue.COMMON.id, GameSoundsCatalogue.COMMON.url);
        // Loading is queued, so the files have to be pumped through before any sound can play.
        platform.files.pump();
        var sounds = new GameSounds(resources);
        // With four coin sounds each expects 4000 / 4 = 1000 plays, and the deviation is the root
        // of 4000 × 0.25 × 0.75, about 27.4. Five of these are 137, hence the bounds of 860 and
        // 1140; a list of another length needs new ones.
        const int plays = 4000;
        for (int i = 0; i < plays; i++) sounds.playSound(sounds.coin, false);
        var counts = platform.audio.played.GroupBy(p => p.clip).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(sounds.coin.OrderBy(n => n), counts.Keys.OrderBy(n => n));
        // Each share is 1000 ± 5 standard deviations (about 27 each).
        Assert.All(counts.Values, n => Assert.InRange(n, 860, 1140));
    }
}

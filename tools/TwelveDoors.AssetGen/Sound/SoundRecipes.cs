using System.Text;
using System.Text.Json;
using TwelveDoors.sounds;

namespace TwelveDoors.AssetGen.Sound;

/// <summary>
/// The four sound libraries: each list ("Sounds/common.json", ...) names its sounds, and every clip is an Ogg Vorbis
/// file in "Sounds/". Which sound belongs to which library comes from the game's catalogue.
/// </summary>
public sealed class SoundLibrariesRecipe : IRecipe
{
    /// <summary>Vorbis quality for effects (mono, 22.05 kHz).</summary>
    private const float QUALITY = 0.4f;

    public string name => "sound libraries";

    public void write(AssetOutput output)
    {
        var designs = Effects.ALL.ToDictionary(d => d.name, StringComparer.Ordinal);
        var sounds = GameSoundsCatalogue.allSounds().ToList();
        var missing = sounds.Where(s => !designs.ContainsKey(s.soundName)).Select(s => s.soundName).ToList();
        if (missing.Count > 0) throw new InvalidOperationException("No design for " + string.Join(", ", missing));
        var unused = designs.Keys.Except(sounds.Select(s => s.soundName)).ToList();
        if (unused.Count > 0) throw new InvalidOperationException("Designs outside the catalogue: " + string.Join(", ", unused));

        var files = new byte[sounds.Count][];
        Parallel.For(0, sounds.Count, i =>
        {
            var (soundName, library) = sounds[i];
            files[i] = renderClip(designs[soundName], library.clipFile(soundName));
        });
        for (int i = 0; i < sounds.Count; i++) output.writeBytes(sounds[i].library.clipFile(sounds[i].soundName), files[i]);
        foreach (SoundLibraryInfo library in GameSoundsCatalogue.LIBRARIES)
        {
            output.writeText(library.listFile, listJson(GameSoundsCatalogue.soundsOf(library)));
        }
    }

    internal static byte[] renderClip(Effects.Design design, string path)
    {
        double[] clip = Mastering.effect(design.render(new Rng(design.name)), design.loudnessDb);
        return OggEncoding.encode(new[] { clip }, Dsp.OUT_RATE, QUALITY, path);
    }

    /// <summary>{ "sounds": { "name": {}, ... } }: each clip's file is named after its sound, so no "fileName" is needed.</summary>
    internal static string listJson(IEnumerable<string> soundNames)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteStartObject("sounds");
            foreach (string sound in soundNames)
            {
                json.WriteStartObject(sound);
                json.WriteEndObject();
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }
}

/// <summary>The looping music tracks, "Music/" + name + ".ogg", stereo.</summary>
public sealed class MusicRecipe : IRecipe
{
    /// <summary>Vorbis quality for music (stereo, 22.05 kHz): small files, still clean for soft instruments.</summary>
    private const float QUALITY = 0.3f;

    public string name => "music";

    public void write(AssetOutput output)
    {
        var names = Music.ALL.Select(t => t.name).ToList();
        if (!names.SequenceEqual(GameSoundsCatalogue.MUSIC)) throw new InvalidOperationException("Music tracks and catalogue differ");
        var files = new byte[Music.ALL.Count][];
        Parallel.For(0, Music.ALL.Count, i =>
        {
            Music.Track track = Music.ALL[i];
            string path = GameSoundsCatalogue.musicFile(track.name);
            files[i] = OggEncoding.encode(track.render(), Dsp.OUT_RATE, QUALITY, path);
        });
        for (int i = 0; i < files.Length; i++) output.writeBytes(GameSoundsCatalogue.musicFile(Music.ALL[i].name), files[i]);
    }
}

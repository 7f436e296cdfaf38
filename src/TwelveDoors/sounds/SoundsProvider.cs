using System.Collections;
using System.Text.Json;
using TwelveDoors.graphics;
using TwelveDoors.platform;

namespace TwelveDoors.sounds;

/// <summary>Callback type of <see cref="SoundsProvider.onSoundsLibLoaded"/>: the id of the library whose list was read or failed.</summary>
public delegate void SoundsLibLoadedAction(string libId);

/// <summary>Callback type of <see cref="SoundsLibLoader.onSoundsLibDataLoaded"/>.</summary>
public delegate void SoundsLibDataLoadedAction(SoundsLibLoader loader);

/// <summary>One sound of a library: its clip and a voice of its own.</summary>
public class SoundSettings
{
    public string name;
    public float volume = 1f;
    public IAudioClip? audioClip;
    public IAudioSource audioSource;

    public SoundSettings(string name, IAudioSource audioSource)
    {
        this.name = name;
        this.audioSource = audioSource;
    }
}

/// <summary>A named list of sounds, each with its own voice, so that playing a sound only starts its voice.</summary>
public class SoundsLib
{
    public string id;
    public string url;

    /// <summary>At least one sound was listed.</summary>
    public bool initialized;

    public SoundSettings[] soundsList = Array.Empty<SoundSettings>();
    public float globalVolume;

    /// <summary>Set by <see cref="unload"/>: clips that arrive afterwards are dropped, and no sound is added.</summary>
    public bool unloaded { get; private set; }

    private readonly IAudio audio;

    public SoundsLib(IAudio audio, string id, string url, float globalVolume)
    {
        this.audio = audio;
        this.id = id;
        this.url = url;
        this.globalVolume = globalVolume;
    }

    public void addSound(string name)
    {
        if (unloaded) return;
        initialized = true;
        IAudioSource source = audio.createSource();
        source.volume = globalVolume;
        var list = new SoundSettings[soundsList.Length + 1];
        Array.Copy(soundsList, list, soundsList.Length);
        list[^1] = new SoundSettings(name, source);
        soundsList = list;
    }

    private SoundSettings? find(string name)
    {
        foreach (SoundSettings s in soundsList)
        {
            if (s.name == name) return s;
        }
        return null;
    }

    public bool soundExist(string name) => find(name) != null;

    /// <summary>The entry of that name gets the clip. A clip nobody can play any more (no such entry, library unloaded) is destroyed.</summary>
    public void setClip(string name, IAudioClip clip)
    {
        SoundSettings? s = unloaded ? null : find(name);
        if (s == null)
        {
            clip.destroy();
            return;
        }
        if (s.audioClip != null && s.audioClip != clip) s.audioClip.destroy();
        s.audioClip = clip;
        s.audioSource.clip = clip;
    }

    /// <summary>Starts the sound from its beginning (a playing one restarts); without its clip nothing happens.</summary>
    public void playSound(string name, bool loop)
    {
        SoundSettings? s = find(name);
        if (s?.audioClip == null) return;
        s.audioSource.loop = loop;
        s.audioSource.play();
    }

    public void stopSound(string name)
    {
        SoundSettings? s = find(name);
        if (s?.audioClip != null && s.audioSource.isPlaying) s.audioSource.stop();
    }

    public void setSoundVolume(string name, float volume)
    {
        SoundSettings? s = find(name);
        if (s == null) return;
        s.volume = volume;
        s.audioSource.volume = globalVolume * volume;
    }

    public void setGlobalVolume(float g)
    {
        globalVolume = g;
        foreach (SoundSettings s in soundsList) s.audioSource.volume = s.volume * g;
    }

    /// <summary>Destroys every clip and voice and empties the list; the library takes nothing more afterwards.</summary>
    public void unload()
    {
        unloaded = true;
        foreach (SoundSettings s in soundsList)
        {
            s.audioSource.stop();
            s.audioClip?.destroy();
            s.audioSource.destroy();
        }
        soundsList = Array.Empty<SoundSettings>();
    }
}

/// <summary>
/// Reads one library for the provider: the list url + ".json" (an object whose "sounds" maps each sound name to an
/// entry with an optional "fileName"), then each sound's clip through the platform's asynchronous request.
/// </summary>
public class SoundsLibLoader
{
    public event SoundsLibDataLoadedAction? onSoundsLibDataLoaded;

    public readonly string libId;
    public readonly string url;

    /// <summary>The list was read.</summary>
    public bool loaded;

    public readonly SoundsLib soundsLib;
    public readonly IPlatform activity;

    private bool started;

    public SoundsLibLoader(IPlatform activity, string libId, string url, SoundsLib soundsLib)
    {
        this.activity = activity;
        this.libId = libId;
        this.url = url;
        this.soundsLib = soundsLib;
    }

    /// <summary>Starts reading the list; a loader reads its list once.</summary>
    public void load()
    {
        if (started) return;
        started = true;
        activity.routines.start(loading());
    }

    private IEnumerator loading()
    {
        string listPath = url + ".json";
        var list = new AssetRead();
        yield return AssetReading.read(activity.assets, listPath, list);
        if (soundsLib.unloaded)
        {
            // The library went away while its list was read: nothing to fill, nobody to tell.
            yield break;
        }
        if (list.bytes == null)
        {
            Log.write("Missing sound library: " + listPath);
        }
        else
        {
            loaded = readList(list.bytes, listPath);
        }
        onSoundsLibDataLoaded?.Invoke(this);
    }

    private bool readList(byte[] bytes, string listPath)
    {
        var info = new SoundLibraryInfo(libId, url);
        var clips = new List<(string name, string file)>();
        string? problem = AssetReading.readJson(bytes, listPath, root =>
        {
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("sounds", out JsonElement sounds)
                || sounds.ValueKind != JsonValueKind.Object)
                return "no \"sounds\" object";
            foreach (JsonProperty sound in sounds.EnumerateObject())
            {
                string fileName = sound.Name;
                if (sound.Value.ValueKind == JsonValueKind.Object && sound.Value.TryGetProperty("fileName", out JsonElement file)
                    && file.ValueKind == JsonValueKind.String && !string.IsNullOrEmpty(file.GetString()))
                {
                    fileName = file.GetString()!;
                }
                clips.Add((sound.Name, info.clipFile(fileName)));
            }
            return null;
        });
        if (problem != null)
        {
            Log.write("Unreadable sound library: " + listPath + " (" + problem + ")");
            return false;
        }
        foreach (var (name, file) in clips)
        {
            soundsLib.addSound(name);
            requestClip(name, file);
        }
        return true;
    }

    private void requestClip(string name, string path)
    {
        SoundsLib lib = soundsLib;
        IAudio audio = activity.audio;
        activity.assets.request(path, bytes =>
        {
            // A clip for a library that was unloaded meanwhile is never made.
            if (lib.unloaded) return;
            if (bytes == null)
            {
                Log.write("Missing sound clip: " + path);
                return;
            }
            IAudioClip? clip = audio.createClip(Path.GetFileNameWithoutExtension(path), bytes);
            if (clip == null)
            {
                Log.write("Unreadable sound clip: " + path);
                return;
            }
            lib.setClip(name, clip);
        });
    }
}

/// <summary>
/// The loaded sound libraries, in loading order. A sound is played by name from the first library that lists it,
/// whether or not its clip has arrived yet.
/// </summary>
public class SoundsProvider
{
    /// <summary>Raised with the library id once its list has been read or has failed.</summary>
    public event SoundsLibLoadedAction? onSoundsLibLoaded;

    public readonly List<SoundsLib> cachedLibs = new();

    /// <summary>0 until the sound switch is applied.</summary>
    public float globalVolume;

    protected readonly IPlatform activity;

    public SoundsProvider(IPlatform activity) => this.activity = activity;

    /// <summary>
    /// Loads the library at url under the id, replacing one loaded under that id. Subscribe to
    /// <see cref="onSoundsLibLoaded"/> first: the answer can come before this call returns.
    /// </summary>
    public void loadSoundsLib(string libId, string url)
    {
        unloadSoundsLib(libId);
        var lib = new SoundsLib(activity.audio, libId, url, globalVolume);
        var loader = new SoundsLibLoader(activity, libId, url, lib);
        loader.onSoundsLibDataLoaded += onSoundsLibDataLoaded;
        cachedLibs.Add(lib);
        loader.load();
    }

    private void onSoundsLibDataLoaded(SoundsLibLoader loader)
    {
        loader.onSoundsLibDataLoaded -= onSoundsLibDataLoaded;
        if (!loader.loaded) cachedLibs.Remove(loader.soundsLib);
        onSoundsLibLoaded?.Invoke(loader.libId);
    }

    /// <summary>Unloads the first library of that id and drops it; the others keep their order.</summary>
    public void unloadSoundsLib(string libId)
    {
        int at = cachedLibs.FindIndex(l => l.id == libId);
        if (at < 0) return;
        SoundsLib lib = cachedLibs[at];
        cachedLibs.RemoveAt(at);
        lib.unload();
    }

    /// <summary>A library of that id is present and lists at least one sound.</summary>
    public bool isLibLoaded(string libId)
    {
        foreach (SoundsLib lib in cachedLibs)
        {
            if (lib.id == libId) return lib.initialized;
        }
        return false;
    }

    public void setGlobalVolume(float value)
    {
        globalVolume = value;
        foreach (SoundsLib lib in cachedLibs) lib.setGlobalVolume(value);
    }

    private SoundsLib? libraryOf(string name)
    {
        foreach (SoundsLib lib in cachedLibs)
        {
            if (lib.soundExist(name)) return lib;
        }
        return null;
    }

    public void playSound(string name) => playSound(name, false);
    public void playSound(string name, bool loop) => libraryOf(name)?.playSound(name, loop);
    public void stopSound(string name) => libraryOf(name)?.stopSound(name);
    public void setSoundVolume(string name, float volume) => libraryOf(name)?.setSoundVolume(name, volume);
}

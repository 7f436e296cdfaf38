using System.Reflection;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;
using TwelveDoors.Tests.Assets;
using TwelveDoors.Tests.graphics;

namespace TwelveDoors.Tests.sounds;

/// <summary>The headless audio, with every clip it made kept for the test to count.</summary>
internal sealed class CountingAudio : IAudio
{
    private readonly HeadlessAudio inner;
    public readonly List<HeadlessClip> clips = new();

    public CountingAudio(HeadlessAudio inner) => this.inner = inner;

    public IAudioSource createSource() => inner.createSource();

    public IAudioClip? createClip(string name, byte[] ogg)
    {
        IAudioClip? clip = inner.createClip(name, ogg);
        if (clip is HeadlessClip c) clips.Add(c);
        return clip;
    }

    public int liveClips => clips.Count(c => !c.destroyed);
}

/// <summary>Every file the game reads or requests, in order, over the headless asset folder.</summary>
internal sealed class RecordingFiles : IAssetFiles
{
    private readonly DiskAssetFiles inner;
    public readonly List<string> paths = new();

    public RecordingFiles(DiskAssetFiles inner) => this.inner = inner;

    public bool readsAsynchronously => inner.readsAsynchronously;

    public byte[]? readBytes(string path)
    {
        paths.Add(path);
        return inner.readBytes(path);
    }

    public string? readText(string path)
    {
        paths.Add(path);
        return inner.readText(path);
    }

    public void request(string path, Action<byte[]?> done)
    {
        paths.Add(path);
        inner.request(path, done);
    }
}

/// <summary>
/// The headless platform with its audio counted and its file reads recorded; every other member is the headless
/// platform's own.
/// </summary>
internal class CountingPlatform : DispatchProxy
{
    private HeadlessPlatform inner = null!;
    private CountingAudio audio = null!;
    private RecordingFiles files = null!;

    public static (IPlatform platform, HeadlessPlatform inner, CountingAudio audio) create(string folder) =>
        create(folder, out _);

    public static (IPlatform platform, HeadlessPlatform inner, CountingAudio audio) create(string folder, out RecordingFiles files)
    {
        var inner = new HeadlessPlatform(folder);
        var audio = new CountingAudio(inner.audio);
        IPlatform proxy = Create<IPlatform, CountingPlatform>();
        var self = (CountingPlatform)(object)proxy;
        self.inner = inner;
        self.audio = audio;
        self.files = files = new RecordingFiles(inner.files);
        return (proxy, inner, audio);
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        if (targetMethod!.Name == "get_audio") return audio;
        if (targetMethod.Name == "get_assets") return files;
        try
        {
            return targetMethod.Invoke(inner, args);
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            throw e.InnerException;
        }
    }
}

/// <summary>A folder of sound libraries and music tracks made of one real clip of the game under many names.</summary>
internal sealed class SoundFolder : IDisposable
{
    public readonly AssetFolder folder = new();
    private readonly byte[] ogg = File.ReadAllBytes(Path.Combine(LoadedAtlas.assetFolder, "Sounds", "snd_click.ogg"));

    public string root => folder.root;

    public SoundFolder library(string url, string json)
    {
        folder.write(url + ".json", json);
        return this;
    }

    public SoundFolder clip(string path)
    {
        folder.write(path, ogg);
        return this;
    }

    public void Dispose() => folder.Dispose();
}

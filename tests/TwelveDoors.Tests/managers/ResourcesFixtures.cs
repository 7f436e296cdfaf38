using System.Text.Json;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;
using TwelveDoors.Tests.Assets;

namespace TwelveDoors.Tests.managers;

/// <summary>
/// A copy of the game's asset folder made of links to the real files, with some files or folders left out, so that
/// a test can take a piece away without touching the checkout.
/// </summary>
internal sealed class PartialAssets : IDisposable
{
    public readonly string root = Directory.CreateTempSubdirectory("td-partial-assets-").FullName;

    public PartialAssets(params string[] leftOut)
    {
        string source = LoadedAtlas.assetFolder;
        foreach (string file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(source, file).Replace('\\', '/');
            if (leftOut.Any(p => relative == p || relative.StartsWith(p + "/", StringComparison.Ordinal))) continue;
            string target = Path.Combine(root, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.CreateSymbolicLink(target, file);
        }
    }

    public void Dispose() => Directory.Delete(root, true);
}

/// <summary>The real game run headless on an asset folder, with a helper to read what the last frame drew.</summary>
internal sealed class RealGame
{
    public readonly GameManager game = new();
    public readonly HeadlessHost host;

    public RealGame(string? assets = null, string language = "en", IPreferenceStore? preferences = null, int width = 1280, int height = 720)
    {
        host = new HeadlessHost(game, assets ?? LoadedAtlas.assetFolder, width, height, preferences ?? new MemoryPreferenceStore());
        host.platform.deviceState.languageCode = language;
    }

    public HeadlessPlatform platform => host.platform;

    /// <summary>The regions of the textured quads that the last frame drew, in drawing order.</summary>
    public List<string> drawnRegions()
    {
        var names = new List<string>();
        foreach (DrawRecord r in host.graphics.records)
        {
            if (r.kind == DrawKind.TRIANGLES && r.source.region != null) names.Add(r.source.region);
        }
        return names;
    }

    /// <summary>Steps until the condition holds, at most the given number of frames; the frames it took.</summary>
    public int stepUntil(Func<bool> condition, int most = 1000)
    {
        for (int i = 1; i <= most; i++)
        {
            host.step();
            if (condition()) return i;
        }
        throw new Xunit.Sdk.XunitException("The condition did not hold within " + most + " frames");
    }

    /// <summary>Played clip names in order.</summary>
    public List<string> played => platform.audio.played.Select(p => p.clip).ToList();
}

internal static class GameTexts
{
    /// <summary>A text of the language as its file holds it (line breaks written "\n").</summary>
    public static string of(string language, string key)
    {
        using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(LoadedAtlas.assetFolder, "Texts", language + ".json")));
        return doc.RootElement.GetProperty("texts").GetProperty(key).GetString()!.Replace("\\n", "\n", StringComparison.Ordinal);
    }
}

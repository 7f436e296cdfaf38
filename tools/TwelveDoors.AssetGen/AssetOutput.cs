using System.Text;

namespace TwelveDoors.AssetGen;

/// <summary>
/// Where recipes write. Every path is relative to the asset folder; at the end, files that no recipe wrote are
/// removed, so that the folder holds exactly what the generator makes.
/// </summary>
public sealed class AssetOutput
{
    private readonly string root;
    private readonly HashSet<string> written = new(StringComparer.Ordinal);

    /// <param name="root">The asset folder.</param>
    /// <param name="reviewRoot">Where review pictures go (they are never part of the assets).</param>
    public AssetOutput(string root, string reviewRoot)
    {
        this.root = Path.GetFullPath(root);
        this.reviewRoot = Path.GetFullPath(reviewRoot);
        Directory.CreateDirectory(this.root);
    }

    public string folder => root;

    public readonly string reviewRoot;

    /// <summary>A folder of review pictures under <see cref="reviewRoot"/>, made when missing.</summary>
    public string reviewFolder(string name)
    {
        string path = Path.Combine(reviewRoot, name);
        Directory.CreateDirectory(path);
        return path;
    }

    public void writeBytes(string relativePath, byte[] bytes)
    {
        if (!written.Add(relativePath)) throw new InvalidOperationException("Written twice: " + relativePath);
        string full = Path.Combine(root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        if (File.Exists(full) && File.ReadAllBytes(full).AsSpan().SequenceEqual(bytes)) return;
        File.WriteAllBytes(full, bytes);
    }

    /// <summary>UTF-8 without a byte-order mark, "\n" line ends.</summary>
    public void writeText(string relativePath, string text) =>
        writeBytes(relativePath, new UTF8Encoding(false).GetBytes(text.Replace("\r\n", "\n")));

    public bool wrote(string relativePath) => written.Contains(relativePath);

    /// <summary>Deletes every file under the folder that this run did not write, then empty folders.</summary>
    public int removeStale()
    {
        int removed = 0;
        foreach (string file in Directory.GetFiles(root, "*", SearchOption.AllDirectories))
        {
            string rel = Path.GetRelativePath(root, file).Replace('\\', '/');
            if (written.Contains(rel)) continue;
            File.Delete(file);
            removed++;
        }
        foreach (string dir in Directory.GetDirectories(root, "*", SearchOption.AllDirectories).OrderByDescending(d => d.Length))
        {
            if (Directory.GetFileSystemEntries(dir).Length == 0) Directory.Delete(dir);
        }
        return removed;
    }
}

/// <summary>One part of the asset folder (an atlas, a font, a sound library, the texts...).</summary>
public interface IRecipe
{
    string name { get; }
    void write(AssetOutput output);
}

using TwelveDoors.graphics;
using TwelveDoors.graphics.skeleton;
using TwelveDoors.managers;
using TwelveDoors.platform;

namespace TwelveDoors.Desktop;

/// <summary>What keeps a run from starting, told in one line before any window opens.</summary>
internal static class StartCheck
{
    private const string REGENERATE = "dotnet run --project tools/TwelveDoors.AssetGen";

    /// <summary>Null when the folder holds what the game needs to start; otherwise what is wrong.</summary>
    public static string? gameProblem(string? folder)
    {
        string? problem = folderProblem(folder);
        if (problem != null) return problem;
        var files = new DiskAssetFiles(folder!);
        // Only looked for: the game reads them itself once it starts.
        List<string> missing = StartFiles.missing(path => files.resolve(path) is string full && File.Exists(full));
        if (missing.Count == 0) return null;
        if (missing.Count == StartFiles.all().Count())
            return "The asset folder " + files.folder + " holds no game assets (" + missing[0] + " and the rest are missing); make them with `" + REGENERATE + "`.";
        return "The asset folder " + files.folder + " lacks what the game needs to start: " + string.Join(", ", missing) + ".";
    }

    /// <summary>Null when the folder holds the skeleton and, if one is named, the animation; otherwise what is wrong.</summary>
    public static string? skeletonProblem(string? folder, string skeleton, string? animation)
    {
        string? problem = folderProblem(folder);
        if (problem != null) return problem;
        var files = new DiskAssetFiles(folder!);
        string path = OsteonLoader.pathOf(skeleton);
        string? text = files.readText(path);
        if (text == null)
        {
            List<string> known = skeletons(files.folder).ToList();
            return "No skeleton " + path + " in " + files.folder + (known.Count == 0 ? "." : "; there are: " + string.Join(", ", known) + ".");
        }
        SkeletonData? data;
        string? failure;
        using (Log.capture()) data = SkeletonParser.parse(text, skeleton, 1f, out failure);
        if (data == null) return "The skeleton " + path + " cannot be read: " + failure + ".";
        if (animation == null) return null;
        List<string> names = data.armatures.SelectMany(a => a.animations).Select(a => a.name).Distinct().ToList();
        return names.Contains(animation) ? null
            : "The skeleton " + skeleton + " has no animation \"" + animation + "\"; it has: " + string.Join(", ", names) + ".";
    }

    /// <summary>
    /// Null when the screenshot can be written at the path; otherwise what is wrong. Its folder is made now, as the
    /// run's end would make it; a file made to try the path is removed, an existing one is left as it is.
    /// </summary>
    public static string? screenshotProblem(string path)
    {
        string cannot = "The screenshot " + path + " cannot be written: ";
        string full;
        try
        {
            full = Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return cannot + "that is no usable file name.";
        }
        if (Directory.Exists(full)) return cannot + "it is a folder.";
        string folder = Path.GetDirectoryName(full) ?? full;
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return cannot + "its folder " + folder + " cannot be made" + (e is UnauthorizedAccessException ? " (no permission)." : ".");
        }
        bool existed = File.Exists(full);
        try
        {
            using (new FileStream(full, existed ? FileMode.Open : FileMode.CreateNew, FileAccess.Write)) { }
            if (!existed) File.Delete(full);
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return cannot + "no permission to write it in " + folder + ".";
        }
        catch (IOException e)
        {
            return cannot + e.Message;
        }
    }

    private static string? folderProblem(string? folder)
    {
        if (folder == null)
            return "No asset folder found beside the program or above it; give one with --assets <dir> or " + DiskAssetFiles.ENVIRONMENT_VARIABLE + ".";
        if (!Directory.Exists(folder)) return "The asset folder " + folder + " does not exist.";
        return null;
    }

    private static IEnumerable<string> skeletons(string folder)
    {
        string dir = Path.Combine(folder, "Animations");
        return Directory.Exists(dir)
            ? Directory.EnumerateFiles(dir, "*.json").Select(Path.GetFileNameWithoutExtension).OfType<string>().Order(StringComparer.Ordinal)
            : Enumerable.Empty<string>();
    }
}

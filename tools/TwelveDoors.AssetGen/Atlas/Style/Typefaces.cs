using SkiaSharp;

namespace TwelveDoors.AssetGen.Atlas.Style;

/// <summary>
/// The free system fonts the pictures are rasterised from (Debian's fonts-noto-core and fonts-dejavu-core).
/// A missing file stops the generator: another font would silently change every glyph.
/// </summary>
public static class Typefaces
{
    public const string NOTO_FOLDER = "/usr/share/fonts/truetype/noto";
    public const string DEJAVU_FOLDER = "/usr/share/fonts/truetype/dejavu";

    private static readonly Dictionary<string, SKTypeface> loaded = new(StringComparer.Ordinal);

    /// <summary>The bold sans of the sprite fonts.</summary>
    public static SKTypeface bold => load(Path.Combine(NOTO_FOLDER, "NotoSans-Bold.ttf"), "fonts-noto-core");

    /// <summary>Labels of the review pictures.</summary>
    public static SKTypeface label => load(Path.Combine(DEJAVU_FOLDER, "DejaVuSans.ttf"), "fonts-dejavu-core");

    private static SKTypeface load(string path, string package)
    {
        lock (loaded)
        {
            if (loaded.TryGetValue(path, out SKTypeface? face)) return face;
            if (!File.Exists(path)) throw new FileNotFoundException($"Font {path} is missing; install the Debian package {package}.", path);
            face = SKTypeface.FromFile(path) ?? throw new InvalidDataException("Unreadable font " + path);
            loaded[path] = face;
            return face;
        }
    }
}

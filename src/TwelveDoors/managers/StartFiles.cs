using TwelveDoors.graphics;
using TwelveDoors.sounds;

namespace TwelveDoors.managers;

/// <summary>The asset files without which the game cannot get past its first screen.</summary>
public static class StartFiles
{
    /// <summary>The preload picture, the common and font atlases, the common sound list and the three glyph fonts.</summary>
    public static IEnumerable<string> all()
    {
        foreach (string atlas in new[] { AtlasRegions.INTRO_PRELOAD_ATLAS, AtlasRegions.COMMON_ATLAS, AtlasRegions.FONTS_ATLAS })
        {
            var catalogue = new AtlasCatalogue(atlas, Array.Empty<AtlasRegion>());
            yield return catalogue.jsonPath;
            yield return catalogue.pngPath;
        }
        yield return GameSoundsCatalogue.COMMON.listFile;
        foreach (string font in new[] { ResourcesManager.CHINESE_FONT, ResourcesManager.HINDI_FONT, ResourcesManager.ARABIC_FONT })
        {
            yield return BitmapFontLoader.jsonPathOf(font);
            yield return BitmapFontLoader.pngPathOf(font);
        }
    }

    /// <summary>The start files that the folder lacks (those <paramref name="present"/> does not find), in the order of <see cref="all"/>.</summary>
    public static List<string> missing(Func<string, bool> present) => all().Where(path => !present(path)).ToList();
}

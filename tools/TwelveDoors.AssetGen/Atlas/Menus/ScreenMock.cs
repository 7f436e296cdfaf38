using System.Runtime.CompilerServices;
using TwelveDoors.AssetGen.Atlas.Review;
using TwelveDoors.AssetGen.Texts;
using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Atlas.Menus;

/// <summary>
/// What the review pictures of the menu screens share: the common and font atlases as written, the English texts,
/// and the corner buttons at their slots.
/// </summary>
public sealed class ScreenMock : IDisposable
{
    public const int WIDTH = 1137;

    /// <summary>Distance of a corner button's centre from the canvas edges.</summary>
    public const int P = 60;

    private ScreenMock(ReviewAtlas common, ReviewAtlas fonts, TextSource texts)
    {
        this.common = common;
        this.fonts = fonts;
        this.texts = texts;
    }

    public ReviewAtlas common { get; }
    public ReviewAtlas fonts { get; }
    public TextSource texts { get; }

    public static ScreenMock load(AssetOutput output) => new(
        ReviewAtlas.load(output.folder, AtlasRegions.COMMON_ATLAS) ?? throw new InvalidOperationException("The menu mock-ups need the common atlas first."),
        ReviewAtlas.load(output.folder, AtlasRegions.FONTS_ATLAS) ?? throw new InvalidOperationException("The menu mock-ups need the fonts atlas first."),
        TextSource.load(textsFolder(), "en"));

    // The generator's hand-written texts (tools/TwelveDoors.AssetGen/Texts), two folders up from this file.
    private static string textsFolder([CallerFilePath] string thisFile = "") =>
        TextSource.sourceFolder(Path.GetFullPath(Path.Combine(Path.GetDirectoryName(thisFile) ?? "", "..", "..", "Texts", "TextSource.cs")));

    public static ReviewAtlas atlas(AssetOutput output, string name) =>
        ReviewAtlas.load(output.folder, name) ?? throw new InvalidOperationException($"The atlas {name} was not written.");

    /// <summary>A screen of the given width with the menus' backdrop.</summary>
    public MockScreen screen(int width = WIDTH)
    {
        var s = new MockScreen(width, fonts);
        s.backdrop(common);
        return s;
    }

    public string this[string key] => texts[key];

    /// <summary>The corner button of a code in one of the four corner slots (0 top left .. 3 bottom right).</summary>
    public void corner(MockScreen s, int slot, int code)
    {
        float x = slot % 2 == 0 ? P : s.width - P, y = slot < 2 ? P : 640 - P;
        s.sprite(common, AtlasRegions.CONTROLS_MAIN, code, x, y, pivotX: 0.5f, pivotY: 0.5f);
    }

    public void Dispose()
    {
        common.Dispose();
        fonts.Dispose();
    }
}

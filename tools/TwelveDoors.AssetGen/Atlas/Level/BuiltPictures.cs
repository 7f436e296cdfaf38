using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.AssetGen.Atlas.Level;

/// <summary>
/// A level's differences pictures, each built from its layout and theme once, side by side in parallel, on first
/// use, and shared by the level's puzzle atlas and its wall pictures.
/// </summary>
public sealed class BuiltPictures(IReadOnlyList<DiffLayout> layouts, Func<DiffLayout, Theme> themeOf)
{
    /// <summary>Pictures whose copies stand side by side, each laid out by <see cref="sideBySide"/>.</summary>
    public BuiltPictures((int picture, DifferencesLayout layout)[] sideBySideLayouts, Func<DiffLayout, Theme> themeOf)
        : this(sideBySideLayouts.Select(l => sideBySide(l.picture, l.layout)).ToArray(), themeOf)
    {
    }

    private readonly Lazy<IReadOnlyList<BuiltDifferences>> built =
        new(() => layouts.AsParallel().AsOrdered().Select(l => BuiltDifferences.build(l, themeOf(l))).ToList());

    public IReadOnlyList<BuiltDifferences> all => built.Value;

    /// <summary>The built picture K.</summary>
    public BuiltDifferences of(int picture) => all.First(d => d.picture.layout.picture == picture);

    /// <summary>
    /// A picture of 315 wide (390 high in "frame3", 345 in "frame2") whose patches reach from their points to the far
    /// edges of their difference's circles on the right copy (x &gt; 0).
    /// </summary>
    public static DiffLayout sideBySide(int picture, DifferencesLayout l) =>
        new(picture, 315, l.frame == "frame2" ? 345 : 390, l.copies, l.circles, l.patches,
            d => AtlasRegions.differencePatchReach(l.circles, d, l.patches[d], (x, _) => x > 0));
}

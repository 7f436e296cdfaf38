using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.AssetGen.Atlas.Level;

/// <summary>
/// A level's side-by-side differences pictures, built once (in parallel, in order) from their puzzle layouts and
/// the level's themes, and shared by its puzzle atlas and its wall pictures.
/// </summary>
public sealed class DifferencesSet
{
    private readonly Lazy<IReadOnlyList<BuiltDifferences>> built;

    /// <param name="layouts">Each picture's number and puzzle layout.</param>
    /// <param name="themeFor">The level's theme of a picture, at its size.</param>
    public DifferencesSet((int picture, DifferencesLayout layout)[] layouts, Func<DiffLayout, Theme> themeFor)
    {
        DiffLayout[] diffs = layouts.Select(l => sideBySide(l.picture, l.layout)).ToArray();
        built = new(() => diffs.AsParallel().AsOrdered().Select(l => BuiltDifferences.build(l, themeFor(l))).ToList());
    }

    /// <summary>
    /// A picture of 315 wide (390 high in "frame3", 345 in "frame2") whose patches reach from their points to the far
    /// edges of their difference's circles on the right copy (x &gt; 0).
    /// </summary>
    public static DiffLayout sideBySide(int picture, DifferencesLayout l) =>
        new(picture, 315, l.frame == "frame2" ? 345 : 390, l.copies, l.circles, l.patches,
            d => AtlasRegions.differencePatchReach(l.circles, d, l.patches[d], (x, _) => x > 0));

    public IReadOnlyList<BuiltDifferences> pictures => built.Value;

    public BuiltDifferences of(int picture) => pictures.First(d => d.picture.layout.picture == picture);
}

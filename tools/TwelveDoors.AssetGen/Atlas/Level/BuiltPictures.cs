using TwelveDoors.AssetGen.Atlas.Level1.Pictures;

namespace TwelveDoors.AssetGen.Atlas.Level;

/// <summary>A level's differences pictures, each built from its layout and theme once, side by side in parallel, on first use.</summary>
public sealed class BuiltPictures(IReadOnlyList<DiffLayout> layouts, Func<DiffLayout, Theme> themeOf)
{
    private readonly Lazy<IReadOnlyList<BuiltDifferences>> built =
        new(() => layouts.AsParallel().AsOrdered().Select(l => BuiltDifferences.build(l, themeOf(l))).ToList());

    public IReadOnlyList<BuiltDifferences> all => built.Value;

    /// <summary>The built picture K.</summary>
    public BuiltDifferences of(int picture) => all.First(d => d.picture.layout.picture == picture);
}

namespace TwelveDoors.AssetGen.Atlas.Shared;

/// <summary>
/// The regions that one piece of content adds to an atlas that several pieces share (the characters' parts and,
/// later, the rooms' own pictures in a room atlas).
/// </summary>
public interface IAtlasContribution
{
    /// <summary>Adds this content's regions.</summary>
    void draw(AtlasBuilder builder);
}

/// <summary>A contribution that also renders review pictures (to out/contact/) once the atlas has been written.</summary>
public interface IReviewedContribution
{
    IEnumerable<(string fileName, byte[] png)> reviewPictures(AssetOutput output);
}

/// <summary>
/// An atlas filled by several contributions, each drawing its own regions into the one sheet. The table of
/// <see cref="TwelveDoors.graphics.AtlasRegions"/> still checks that together they draw exactly the regions the
/// code cuts. To add pictures to such an atlas, list the regions there and add a contribution to its recipe.
/// </summary>
public abstract class SharedAtlasRecipe : AtlasRecipe
{
    private readonly IReadOnlyList<IAtlasContribution> contributions;

    protected SharedAtlasRecipe(string atlasName, params IAtlasContribution[] contributions) : base(atlasName)
    {
        if (contributions.Length == 0) throw new ArgumentException("An atlas needs at least one contribution.", nameof(contributions));
        this.contributions = contributions;
    }

    protected sealed override void draw(AtlasBuilder builder)
    {
        foreach (IAtlasContribution contribution in contributions) contribution.draw(builder);
    }

    protected sealed override IEnumerable<(string fileName, byte[] png)> reviewPictures(AssetOutput output, IReadOnlyList<PlacedRegion> placed, RgbaImage sheet) =>
        contributions.OfType<IReviewedContribution>().SelectMany(c => c.reviewPictures(output));
}

using SkiaSharp;
using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Atlas.Level1;

/// <summary>
/// "level1_miniGames/images": level 1's puzzle art: the eight differences pictures with their patches, the search
/// picture with its ten objects, the turning picture cut 5 x 5, the vase close-up and the keypad. Everything is
/// drawn from the level's puzzle tables (circles, patch points, copies, object positions).
/// </summary>
public sealed partial class Level1MiniGamesAtlasRecipe : AtlasRecipe
{
    public Level1MiniGamesAtlasRecipe() : base(AtlasRegions.LEVEL1_MINI_GAMES_ATLAS) { }

    protected override void draw(AtlasBuilder b)
    {
        foreach (Level1Puzzles.BuiltDifferences d in Level1Puzzles.differences)
        {
            int n = d.picture.layout.picture;
            b.picture("pic" + n, d.image.Width, d.image.Height, c => c.DrawBitmap(d.image, 0, 0));
            for (int i = 0; i < d.patches.Length; i++)
            {
                SKBitmap patch = d.patches[i];
                b.picture("pic" + n + "_" + (i + 1), patch.Width, patch.Height, c => c.DrawBitmap(patch, 0, 0));
            }
        }
    }
}

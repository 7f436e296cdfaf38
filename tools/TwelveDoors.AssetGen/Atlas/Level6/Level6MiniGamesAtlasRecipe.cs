using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Level5;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.level6.minigames;

namespace TwelveDoors.AssetGen.Atlas.Level6;

/// <summary>
/// "level6_miniGames/images": level 6's puzzle art: the seven differences pictures with their patches, the search
/// picture with its things, the turning picture cut into its grid (framed by the shared "frame5"), and the keypad.
/// Everything is drawn from the level's puzzle tables (circles, patch points, copies, object positions).
/// </summary>
public sealed class Level6MiniGamesAtlasRecipe() : AtlasRecipe(Level6AtlasRegions.LEVEL6_MINI_GAMES_ATLAS)
{
    /// <summary>Least mean colour difference (0 .. 255) between a turning tile and any of its turned copies.</summary>
    public const float MIN_TURN_DISTINCTNESS = 20;

    protected override void draw(AtlasBuilder b)
    {
        Level.PuzzleArt.differences(b, Level6Puzzles.differences);
        Level6Puzzles.search.drawInto(b, 2);
        const int tile = Level6Puzzles.ROTATE_TILE;
        using (SKBitmap whole = Level6Puzzles.rotate(tile))
        {
            RotatePicture.checkShowsWhichWayIsUp(whole, ModelPic5.WIDTH, ModelPic5.HEIGHT, tile, MIN_TURN_DISTINCTNESS);
            b.frames(Level6AtlasRegions.LEVEL6_PUZZLE_PIC5, tile, tile, (c, f) => Level5Puzzles.drawTile(c, whole, f, tile, ModelPic5.WIDTH, true));
        }
        Level.PuzzleArt.keypad(b, Level6AtlasRegions.LEVEL6_ELOCK[0], Level6AtlasRegions.LEVEL6_ELOCK[1], Level6AtlasRegions.LEVEL6_ELOCK[2], Level6AtlasRegions.LEVEL6_ELOCK[3]);
    }
}

using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.level1.minigames;

namespace TwelveDoors.AssetGen.Atlas.Level1;

/// <summary>
/// "level1_miniGames/images": level 1's puzzle art: the eight differences pictures with their patches, the search
/// picture with its ten objects, the turning picture cut 5 x 5, the vase close-up and the keypad. Everything is
/// drawn from the level's puzzle tables (circles, patch points, copies, object positions).
/// </summary>
public sealed partial class Level1MiniGamesAtlasRecipe : AtlasRecipe
{
    public Level1MiniGamesAtlasRecipe() : base(AtlasRegions.LEVEL1_MINI_GAMES_ATLAS) { }

    /// <summary>Least mean colour difference (0 .. 255) between a turning tile and any of its turned copies (the art tests' limit).</summary>
    public const float MIN_TURN_DISTINCTNESS = 20;

    protected override void draw(AtlasBuilder b)
    {
        Level.PuzzleArt.differences(b, Level1Puzzles.differences);

        SearchPicture search = Level1Puzzles.search;
        b.picture("pic7", search.width, search.height, c => c.DrawBitmap(search.image, 0, 0));
        Level.PuzzleArt.searchIcons(b, "pic7", search.icons);

        using (SKBitmap tiles = Level1Puzzles.rotate(Level1Puzzles.ROTATE_TILE))
        {
            RotatePicture.checkShowsWhichWayIsUp(tiles, ModelPic5.WIDTH, ModelPic5.HEIGHT, Level1Puzzles.ROTATE_TILE, MIN_TURN_DISTINCTNESS);
            b.frames(AtlasRegions.LEVEL1_PUZZLE_PIC5, Level1Puzzles.ROTATE_TILE, Level1Puzzles.ROTATE_TILE, (c, f) => Level1Puzzles.drawTile(c, tiles, f, Level1Puzzles.ROTATE_TILE));
        }

        Level1Vase.draw(b, small: false);
        // The star and the arrow on the close-up's table stand under the middles of the two vases.
        float vaseMiddle = Level1Vase.CLOSE_UP["vase"].w / 2f;
        float goalX = MiniGameVase.TARGET_VASE_POSITION.X + vaseMiddle - MiniGameVase.TABLE_POSITION.X;
        float playerX = MiniGameVase.PLAYER_VASE_POSITION.X + vaseMiddle - MiniGameVase.TABLE_POSITION.X;
        b.frames(AtlasRegions.LEVEL1_VASE_TABLE, Level1Furniture.VASE_TABLE_WIDTH, Level1Furniture.VASE_TABLE_HEIGHT, (c, _) => Level1Furniture.vaseTable(c, goalX, playerX));

        Level.PuzzleArt.keypad(b, AtlasRegions.LEVEL1_ELOCK_BG, AtlasRegions.LEVEL1_ELOCK_BUTTONS, AtlasRegions.LEVEL1_ELOCK_LIGHTS,
            AtlasRegions.LEVEL1_ELOCK_LIGHT_BG);
    }
}

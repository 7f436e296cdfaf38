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

    /// <summary>Least mean colour difference (0 .. 255) between a turning tile and any of its turned copies.</summary>
    public const float MIN_TURN_DISTINCTNESS = Level.PuzzleArt.MIN_TURN_DISTINCTNESS;

    /// <summary>Fails when a tile of the turning picture looks nearly the same turned, so that nobody could tell its right way up.</summary>
    private static void checkTilesShowWhichWayIsUp(SKBitmap tiles) =>
        Level.PuzzleArt.checkTilesShowWhichWayIsUp(tiles, ModelPic5.WIDTH, ModelPic5.HEIGHT, Level1Puzzles.ROTATE_TILE);

    protected override void draw(AtlasBuilder b)
    {
        foreach (Level.PuzzleArt.BuiltDifferences d in Level1Puzzles.differences)
        {
            int n = d.picture.layout.picture;
            b.picture("pic" + n, d.image.Width, d.image.Height, c => c.DrawBitmap(d.image, 0, 0));
            for (int i = 0; i < d.patches.Length; i++)
            {
                SKBitmap patch = d.patches[i];
                b.picture("pic" + n + "_" + (i + 1), patch.Width, patch.Height, c => c.DrawBitmap(patch, 0, 0));
            }
        }

        SearchPicture search = Level1Puzzles.search;
        b.picture("pic7", search.width, search.height, c => c.DrawBitmap(search.image, 0, 0));
        for (int i = 0; i < search.icons.Length; i++)
        {
            SKBitmap icon = search.icons[i];
            b.picture("pic7_" + (i + 1), SearchPicture.ICON_SIZE, SearchPicture.ICON_SIZE, c => c.DrawBitmap(icon, 0, 0));
        }

        using (SKBitmap tiles = Level1Puzzles.rotate(Level1Puzzles.ROTATE_TILE))
        {
            checkTilesShowWhichWayIsUp(tiles);
            b.frames(AtlasRegions.LEVEL1_PUZZLE_PIC5, Level1Puzzles.ROTATE_TILE, Level1Puzzles.ROTATE_TILE, (c, f) => Level1Puzzles.drawTile(c, tiles, f, Level1Puzzles.ROTATE_TILE));
        }

        Level1Vase.draw(b, small: false);
        // The star and the arrow on the close-up's table stand under the middles of the two vases.
        float vaseMiddle = Level1Vase.CLOSE_UP["vase"].w / 2f;
        float goalX = MiniGameVase.TARGET_VASE_POSITION.X + vaseMiddle - MiniGameVase.TABLE_POSITION.X;
        float playerX = MiniGameVase.PLAYER_VASE_POSITION.X + vaseMiddle - MiniGameVase.TABLE_POSITION.X;
        b.frames(AtlasRegions.LEVEL1_VASE_TABLE, Level1Furniture.VASE_TABLE_WIDTH, Level1Furniture.VASE_TABLE_HEIGHT, (c, _) => Level1Furniture.vaseTable(c, goalX, playerX));

        b.frames(AtlasRegions.LEVEL1_ELOCK_BG, Level1Keypad.PANEL_WIDTH, Level1Keypad.PANEL_HEIGHT, (c, _) => Level1Keypad.panel(c));
        b.frames(AtlasRegions.LEVEL1_ELOCK_BUTTONS, Level1Keypad.BUTTON_SIZE, Level1Keypad.BUTTON_SIZE, (c, _) => Level1Keypad.button(c));
        b.frames(AtlasRegions.LEVEL1_ELOCK_LIGHTS, Level1Keypad.LIGHT_SIZE, Level1Keypad.LIGHT_SIZE, (c, f) => Level1Keypad.light(c, f));
        b.frames(AtlasRegions.LEVEL1_ELOCK_LIGHT_BG, Level1Keypad.LIGHT_BG_WIDTH, Level1Keypad.LIGHT_BG_HEIGHT, (c, _) => Level1Keypad.lightSocket(c));
    }
}

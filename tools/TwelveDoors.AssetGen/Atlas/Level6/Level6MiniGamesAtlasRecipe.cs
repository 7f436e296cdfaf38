using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1;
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
public sealed class Level6MiniGamesAtlasRecipe : AtlasRecipe
{
    /// <summary>Least mean colour difference (0 .. 255) between a turning tile and any of its turned copies.</summary>
    public const float MIN_TURN_DISTINCTNESS = 14;

    public Level6MiniGamesAtlasRecipe() : base(Level6AtlasRegions.LEVEL6_MINI_GAMES_ATLAS) { }

    /// <summary>Fails when a tile of the turning picture looks nearly the same turned.</summary>
    public static void checkTilesShowWhichWayIsUp(SKBitmap tiles)
    {
        var weak = new List<string>();
        for (int row = 0; row < ModelPic5.HEIGHT; row++)
        {
            for (int col = 0; col < ModelPic5.WIDTH; col++)
            {
                float d = RotatePicture.turnDistinctness(tiles, col, row, Level6Puzzles.ROTATE_TILE);
                if (d < MIN_TURN_DISTINCTNESS) weak.Add($"({col}, {row}): {d:0.0}");
            }
        }
        if (weak.Count > 0) throw new InvalidOperationException("Turning tiles that look alike turned: " + string.Join(", ", weak));
    }

    protected override void draw(AtlasBuilder b)
    {
        foreach (Level5Puzzles.BuiltDifferences d in Level6Puzzles.differences)
        {
            int n = d.picture.layout.picture;
            b.picture("pic" + n, d.image.Width, d.image.Height, c => c.DrawBitmap(d.image, 0, 0));
            for (int i = 0; i < d.patches.Length; i++)
            {
                SKBitmap patch = d.patches[i];
                b.picture("pic" + n + "_" + (i + 1), patch.Width, patch.Height, c => c.DrawBitmap(patch, 0, 0));
            }
        }
        SearchScene search = Level6Puzzles.search;
        b.picture("pic2", search.width, search.height, c => c.DrawBitmap(search.image, 0, 0));
        for (int i = 0; i < search.icons.Length; i++)
        {
            SKBitmap icon = search.icons[i];
            b.picture("pic2_" + (i + 1), SearchScene.ICON_SIZE, SearchScene.ICON_SIZE, c => c.DrawBitmap(icon, 0, 0));
        }
        using (SKBitmap tiles = Level6Puzzles.rotate(Level6Puzzles.ROTATE_TILE))
        {
            checkTilesShowWhichWayIsUp(tiles);
            b.frames(Level6AtlasRegions.LEVEL6_PUZZLE_PIC5, Level6Puzzles.ROTATE_TILE, Level6Puzzles.ROTATE_TILE,
                (c, f) => Level5Puzzles.drawTile(c, tiles, f, Level6Puzzles.ROTATE_TILE, ModelPic5.WIDTH, true));
        }
        AtlasRegion[] keypad = Level6AtlasRegions.LEVEL6_ELOCK;
        b.frames(keypad[0], Level1Keypad.PANEL_WIDTH, Level1Keypad.PANEL_HEIGHT, (c, _) => Level1Keypad.panel(c));
        b.frames(keypad[1], Level1Keypad.BUTTON_SIZE, Level1Keypad.BUTTON_SIZE, (c, _) => Level1Keypad.button(c));
        b.frames(keypad[2], Level1Keypad.LIGHT_SIZE, Level1Keypad.LIGHT_SIZE, (c, f) => Level1Keypad.light(c, f));
        b.frames(keypad[3], Level1Keypad.LIGHT_BG_WIDTH, Level1Keypad.LIGHT_BG_HEIGHT, (c, _) => Level1Keypad.lightSocket(c));
    }
}

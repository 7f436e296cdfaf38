using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Level5;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.level8.minigames;
using S = TwelveDoors.AssetGen.Atlas.Level8.Level8Style;

namespace TwelveDoors.AssetGen.Atlas.Level8;

/// <summary>
/// "level8_miniGames/images": level 8's puzzle art: six differences pictures with their patches, two search
/// pictures with their objects, the swapping picture cut 4 x 4, the turning picture cut 5 x 5 with its own frame,
/// and the keypad. Everything is drawn from the level's puzzle tables.
/// </summary>
public sealed class Level8MiniGamesAtlasRecipe : AtlasRecipe
{
    public const int GRID_FRAME_SIZE = 570;

    public Level8MiniGamesAtlasRecipe() : base(Level8AtlasRegions.LEVEL8_MINI_GAMES_ATLAS) { }

    protected override void draw(AtlasBuilder b)
    {
        Level.PuzzleArt.differences(b, Level8Puzzles.differences);
        foreach (int n in new[] { 3, 9 })
        {
            SearchScene search = Level8Puzzles.searchOf(n);
            b.picture("pic" + n, search.width, search.height, c => c.DrawBitmap(search.image, 0, 0));
            Level.PuzzleArt.searchIcons(b, "pic" + n, search.icons);
        }

        using (SKBitmap tiles = Level8Puzzles.swap(Level8AtlasRegions.SWAP_TILE))
        {
            b.frames(Level8AtlasRegions.LEVEL8_PUZZLE_PIC2, Level8AtlasRegions.SWAP_TILE, Level8AtlasRegions.SWAP_TILE,
                (c, f) => Level5Puzzles.drawTile(c, tiles, f, Level8AtlasRegions.SWAP_TILE, ModelPic2.WIDTH, true));
        }
        using (SKBitmap tiles = Level8Puzzles.rotate(Level8AtlasRegions.ROTATE_TILE))
        {
            RotatePicture.checkShowsWhichWayIsUp(tiles, ModelPic5.WIDTH, ModelPic5.HEIGHT, Level8AtlasRegions.ROTATE_TILE, Level.PuzzleArt.MIN_TURN_DISTINCTNESS);
            b.frames(Level8AtlasRegions.LEVEL8_PUZZLE_PIC5, Level8AtlasRegions.ROTATE_TILE, Level8AtlasRegions.ROTATE_TILE,
                (c, f) => Level5Puzzles.drawTile(c, tiles, f, Level8AtlasRegions.ROTATE_TILE, ModelPic5.WIDTH, true));
        }
        var corner = MiniGamePic5.PIC_POSITION - MiniGamePic5.FRAME_POSITION;
        int grid = Level8AtlasRegions.ROTATE_TILE * ModelPic5.WIDTH;
        b.frames(Level8AtlasRegions.LEVEL8_PUZZLE_PIC5_FRAME, GRID_FRAME_SIZE, GRID_FRAME_SIZE, (c, _) =>
            Level8Room.windowFrame(c, GRID_FRAME_SIZE, GRID_FRAME_SIZE, SKRect.Create(corner.X, corner.Y, grid, grid), S.OAK_DARK, true));

        AtlasRegion[] keypad = Level8AtlasRegions.LEVEL8_ELOCK;
        Level.PuzzleArt.keypad(b, keypad[0], keypad[1], keypad[2], keypad[3]);
    }
}

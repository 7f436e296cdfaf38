/*
 * Fills the atlas of level 7's close-up puzzle art. draw registers a size and a painter with the
 * builder for each group of regions. The differences and search pictures come from Level7Puzzles,
 * which builds them on first use and keeps them, while the two tile bitmaps are made here and
 * disposed after their frames.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Level5;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.level7.minigames;

namespace TwelveDoors.AssetGen.Atlas.Level7;

/// <summary>
/// "level7_miniGames/images": level 7's puzzle art: the seven differences pictures with their patches (picture 9's
/// copies one above the other), the farm kitchen search picture with its objects, the swapping and the turning
/// pictures cut into their grids, the swapping picture's frame, the paper's close-up and the keypad.
/// </summary>
public sealed class Level7MiniGamesAtlasRecipe : AtlasRecipe
{
    /// <summary>
    /// Level7RoomAtlasRecipe has SWAP_FRAME constants of the same names for its smaller wall copy,
    /// 268 x 280.
    /// </summary>
    public const int SWAP_FRAME_WIDTH = 570, SWAP_FRAME_HEIGHT = 576, BIG_PAPER_WIDTH = 280, BIG_PAPER_HEIGHT = 240;

    public Level7MiniGamesAtlasRecipe() : base(Level7AtlasRegions.LEVEL7_MINI_GAMES_ATLAS) { }

    protected override void draw(AtlasBuilder b)
    {
        Level.PuzzleArt.differences(b, Level7Puzzles.differences);
        SearchScene search = Level7Puzzles.search;
        b.picture("pic2", search.width, search.height, c => c.DrawBitmap(search.image, 0, 0));
        for (int i = 0; i < search.icons.Length; i++)
        {
            // A local for each pass gives each painter its own bitmap; reading search.icons[i]
            // inside the lambda would share i between them.
            SKBitmap icon = search.icons[i];
            b.picture("pic2_" + (i + 1), SearchScene.ICON_SIZE, SearchScene.ICON_SIZE, c => c.DrawBitmap(icon, 0, 0));
        }

        // tiles is disposed at the end of this block, so its painter has to run before then.
        // Level7Puzzles.swap built the grid with the same tile size and column count, which keeps
        // the cuts on the tile borders.
        using (SKBitmap tiles = Level7Puzzles.swap(Level7Puzzles.SWAP_TILE))
        {
            b.frames(Level7AtlasRegions.LEVEL7_PUZZLE_PIC4, Level7Puzzles.SWAP_TILE, Level7Puzzles.SWAP_TILE,
                (c, f) => Level5Puzzles.drawTile(c, tiles, f, Level7Puzzles.SWAP_TILE, ModelPic4.WIDTH, true));
        }
        // The picture's offset inside its frame, which is where the window for the live tiles
        // opens.
        var window = MiniGamePic4.PIC_POSITION - MiniGamePic4.FRAME_POSITION;
        int grid = Level7Puzzles.SWAP_TILE * ModelPic4.WIDTH;
        b.frames(Level7AtlasRegions.LEVEL7_PUZZLE_PIC4_FRAME, SWAP_FRAME_WIDTH, SWAP_FRAME_HEIGHT, (c, _) =>
            Level7Room.windowFrame(c, SWAP_FRAME_WIDTH, SWAP_FRAME_HEIGHT, SKRect.Create(window.X, window.Y, grid, grid), Level7RoomAtlasRecipe.frameColour(4)));
        using (SKBitmap tiles = Level7Puzzles.rotate(Level7Puzzles.ROTATE_TILE))
        {
            RotatePicture.checkShowsWhichWayIsUp(tiles, ModelPic10.WIDTH, ModelPic10.HEIGHT, Level7Puzzles.ROTATE_TILE, Level.PuzzleArt.MIN_TURN_DISTINCTNESS);
            b.frames(Level7AtlasRegions.LEVEL7_PUZZLE_PIC10, Level7Puzzles.ROTATE_TILE, Level7Puzzles.ROTATE_TILE,
                (c, f) => Level5Puzzles.drawTile(c, tiles, f, Level7Puzzles.ROTATE_TILE, ModelPic10.WIDTH, true));
        }
        b.frames(Level7AtlasRegions.LEVEL7_BIG_PAPER, BIG_PAPER_WIDTH, BIG_PAPER_HEIGHT, (c, _) =>
            Level7Style.paper(c, new SKRect(8, 8, BIG_PAPER_WIDTH - 8, BIG_PAPER_HEIGHT - 10), 0, 4));

        AtlasRegion[] keypad = Level7AtlasRegions.LEVEL7_ELOCK;
        Level.PuzzleArt.keypad(b, keypad[0], keypad[1], keypad[2], keypad[3]);
    }
}

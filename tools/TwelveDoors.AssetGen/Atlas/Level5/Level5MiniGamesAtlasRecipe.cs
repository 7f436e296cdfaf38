using System.Numerics;
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level;
using TwelveDoors.AssetGen.Atlas.Level1;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.level5.minigames;

namespace TwelveDoors.AssetGen.Atlas.Level5;

/// <summary>
/// "level5_miniGames/images": level 5's puzzle art: the five differences pictures with their patches, the two
/// search pictures with their objects, the turning and the swapping picture cut into their grids with their
/// frames, the drag picture with its twelve pieces, and the keypad. Everything is drawn from the level's puzzle
/// tables (circles, patch points, copies, object positions, piece places).
/// </summary>
public sealed class Level5MiniGamesAtlasRecipe : AtlasRecipe
{
    public const int GRID_FRAME_SIZE = 570;

    /// <summary>Least mean colour difference (0 .. 255) between a turning tile and any of its turned copies.</summary>
    public const float MIN_TURN_DISTINCTNESS = 20;

    public Level5MiniGamesAtlasRecipe() : base(Level5AtlasRegions.LEVEL5_MINI_GAMES_ATLAS) { }

    protected override void draw(AtlasBuilder b)
    {
        Level.PuzzleArt.differences(b, Level5Puzzles.differences);
        foreach (int n in new[] { 1, 7 }) Level5Puzzles.searchOf(n).drawInto(b, n);

        var window = SKRect.Create((MiniGamePic5.PIC_POSITION - MiniGamePic5.FRAME_POSITION).X, (MiniGamePic5.PIC_POSITION - MiniGamePic5.FRAME_POSITION).Y, 0, 0);
        using (SKBitmap tiles = Level5Puzzles.rotate(Level5Puzzles.ROTATE_TILE))
        {
            RotatePicture.checkShowsWhichWayIsUp(tiles, ModelPic5.WIDTH, ModelPic5.HEIGHT, Level5Puzzles.ROTATE_TILE, MIN_TURN_DISTINCTNESS);
            b.frames(Level5AtlasRegions.LEVEL5_PUZZLE_PIC5, Level5Puzzles.ROTATE_TILE, Level5Puzzles.ROTATE_TILE,
                (c, f) => Level5Puzzles.drawTile(c, tiles, f, Level5Puzzles.ROTATE_TILE, ModelPic5.WIDTH, true));
        }
        gridFrame(b, Level5AtlasRegions.LEVEL5_PUZZLE_PIC5_FRAME, window, Level5Puzzles.ROTATE_TILE * ModelPic5.WIDTH, true);
        using (SKBitmap tiles = Level5Puzzles.swap(Level5Puzzles.SWAP_TILE))
        {
            b.frames(Level5AtlasRegions.LEVEL5_PUZZLE_PIC9, Level5Puzzles.SWAP_TILE, Level5Puzzles.SWAP_TILE,
                (c, f) => Level5Puzzles.drawTile(c, tiles, f, Level5Puzzles.SWAP_TILE, ModelPic9.WIDTH, true));
        }
        gridFrame(b, Level5AtlasRegions.LEVEL5_PUZZLE_PIC9_FRAME, window, Level5Puzzles.SWAP_TILE * ModelPic9.WIDTH, false);

        b.frames(Level5AtlasRegions.LEVEL5_PUZZLE_PIC10, DragPicture.WIDTH, DragPicture.HEIGHT, (c, _) =>
        {
            using SKBitmap backdrop = DragPicture.backdrop();
            c.DrawBitmap(backdrop, 0, 0);
        });
        for (int i = 0; i < Level5AtlasRegions.LEVEL5_PUZZLE_PIECES.Length; i++) DragPicture.pieceFrames(b, Level5AtlasRegions.LEVEL5_PUZZLE_PIECES[i], i, 1);

        AtlasRegion[] keypad = Level5AtlasRegions.LEVEL5_ELOCK;
        b.frames(keypad[0], Level1Keypad.PANEL_WIDTH, Level1Keypad.PANEL_HEIGHT, (c, _) => Level1Keypad.panel(c));
        b.frames(keypad[1], Level1Keypad.BUTTON_SIZE, Level1Keypad.BUTTON_SIZE, (c, _) => Level1Keypad.button(c));
        b.frames(keypad[2], Level1Keypad.LIGHT_SIZE, Level1Keypad.LIGHT_SIZE, (c, f) => Level1Keypad.light(c, f));
        b.frames(keypad[3], Level1Keypad.LIGHT_BG_WIDTH, Level1Keypad.LIGHT_BG_HEIGHT, (c, _) => Level1Keypad.lightSocket(c));
    }

    private static void gridFrame(AtlasBuilder b, AtlasRegion region, SKRect corner, int grid, bool turning) =>
        b.frames(region, GRID_FRAME_SIZE, GRID_FRAME_SIZE, (c, _) => Level5Room.windowFrame(c, GRID_FRAME_SIZE, GRID_FRAME_SIZE,
            SKRect.Create(corner.Left, corner.Top, grid, grid), Level5Style.FRAME_WOOD, turning));
}

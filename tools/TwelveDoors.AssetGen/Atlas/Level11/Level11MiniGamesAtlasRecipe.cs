using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Level5;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.level11.minigames;
using R = TwelveDoors.graphics.Level11AtlasRegions;

namespace TwelveDoors.AssetGen.Atlas.Level11;

/// <summary>
/// "level11_miniGames/images": level 11's puzzle art: five differences pictures with their patches, three search
/// pictures with their objects, the turning picture cut 5 x 5, the swapping picture cut 4 x 4 (both shown in the
/// shared "frame5") and the keypad. Everything is drawn from the level's puzzle tables.
/// </summary>
public sealed class Level11MiniGamesAtlasRecipe : AtlasRecipe
{
    public Level11MiniGamesAtlasRecipe() : base(R.LEVEL11_MINI_GAMES_ATLAS) { }

    protected override void draw(AtlasBuilder b)
    {
        Level.PuzzleArt.differences(b, Level11Puzzles.differences);
        foreach (int n in Level11Puzzles.SEARCHES) Level11Puzzles.searchOf(n).drawInto(b, n);

        using (SKBitmap tiles = Level11Puzzles.rotate(R.ROTATE_TILE))
        {
            RotatePicture.checkShowsWhichWayIsUp(tiles, ModelPic5.WIDTH, ModelPic5.HEIGHT, R.ROTATE_TILE, Level.PuzzleArt.MIN_TURN_DISTINCTNESS);
            b.frames(R.LEVEL11_PUZZLE_PIC5, R.ROTATE_TILE, R.ROTATE_TILE, (c, f) => Level5Puzzles.drawTile(c, tiles, f, R.ROTATE_TILE, ModelPic5.WIDTH, true));
        }
        using (SKBitmap tiles = Level11Puzzles.swap(R.SWAP_TILE))
        {
            b.frames(R.LEVEL11_PUZZLE_PIC9, R.SWAP_TILE, R.SWAP_TILE, (c, f) => Level5Puzzles.drawTile(c, tiles, f, R.SWAP_TILE, ModelPic9.WIDTH, true));
        }

        AtlasRegion[] keypad = R.LEVEL11_ELOCK;
        Level.PuzzleArt.keypad(b, keypad[0], keypad[1], keypad[2], keypad[3]);
    }
}

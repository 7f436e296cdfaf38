using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Level5;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.level10.minigames;

namespace TwelveDoors.AssetGen.Atlas.Level10;

/// <summary>
/// "level10_miniGames/images": level 10's puzzle art: the six differences pictures with their patches (picture 9's
/// copies one above the other), the two search pictures with their objects, the swapping and the turning pictures
/// cut into their grids, and the keypad.
/// </summary>
public sealed class Level10MiniGamesAtlasRecipe : AtlasRecipe
{
    public Level10MiniGamesAtlasRecipe() : base(Level10AtlasRegions.LEVEL10_MINI_GAMES_ATLAS) { }

    protected override void draw(AtlasBuilder b)
    {
        Level.PuzzleArt.differences(b, Level10Puzzles.differences);
        foreach (int picture in new[] { 3, 7 })
        {
            SearchScene search = Level10Puzzles.searchOf(picture);
            b.picture("pic" + picture, search.width, search.height, c => c.DrawBitmap(search.image, 0, 0));
            Level.PuzzleArt.searchIcons(b, "pic" + picture, search.icons);
        }
        using (SKBitmap tiles = Level10Puzzles.swap(Level10AtlasRegions.SWAP_TILE))
        {
            b.frames(Level10AtlasRegions.LEVEL10_PUZZLE_PIC5, Level10AtlasRegions.SWAP_TILE, Level10AtlasRegions.SWAP_TILE,
                (c, f) => Level5Puzzles.drawTile(c, tiles, f, Level10AtlasRegions.SWAP_TILE, ModelPic5.WIDTH, true));
        }
        using (SKBitmap tiles = Level10Puzzles.rotate(Level10AtlasRegions.ROTATE_TILE))
        {
            RotatePicture.checkShowsWhichWayIsUp(tiles, ModelPic10.WIDTH, ModelPic10.HEIGHT, Level10AtlasRegions.ROTATE_TILE, Level.PuzzleArt.MIN_TURN_DISTINCTNESS);
            b.frames(Level10AtlasRegions.LEVEL10_PUZZLE_PIC10, Level10AtlasRegions.ROTATE_TILE, Level10AtlasRegions.ROTATE_TILE,
                (c, f) => Level5Puzzles.drawTile(c, tiles, f, Level10AtlasRegions.ROTATE_TILE, ModelPic10.WIDTH, true));
        }
        AtlasRegion[] keypad = Level10AtlasRegions.LEVEL10_ELOCK;
        Level.PuzzleArt.keypad(b, keypad[0], keypad[1], keypad[2], keypad[3]);
    }
}

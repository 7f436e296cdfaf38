using TwelveDoors.graphics;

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
        foreach (int picture in new[] { 3, 7 }) Level.PuzzleArt.searchPicture(b, "pic" + picture, Level10Puzzles.searchOf(picture));
        Level.PuzzleArt.gridTiles(b, Level10AtlasRegions.LEVEL10_PUZZLE_PIC5, Level10Puzzles.swap(Level10AtlasRegions.SWAP_TILE), Level10AtlasRegions.SWAP_TILE, false);
        Level.PuzzleArt.gridTiles(b, Level10AtlasRegions.LEVEL10_PUZZLE_PIC10, Level10Puzzles.rotate(Level10AtlasRegions.ROTATE_TILE), Level10AtlasRegions.ROTATE_TILE, true);
        AtlasRegion[] keypad = Level10AtlasRegions.LEVEL10_ELOCK;
        Level.PuzzleArt.keypad(b, keypad[0], keypad[1], keypad[2], keypad[3]);
    }
}

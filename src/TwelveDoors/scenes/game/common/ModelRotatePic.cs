namespace TwelveDoors.scenes.game.common;

/// <summary>
/// The remembered grid of a turn-the-tiles picture: the quarter turns of each cell's tile (0 upright .. 3). A saved
/// grid of another size, or with a turn outside 0 .. 3, counts as no saved state.
/// </summary>
public class ModelRotatePic : SModelGridPic
{
    public ModelRotatePic(Game game) : base(game)
    {
    }

    protected override int solvedValue(int col, int row) => 0;

    protected override bool isValidSaved(int[] saved) => PuzzleGrid.isValid(saved, width, height, 0, 3);

    /// <summary>A further quarter turn of the cell's tile, stored at once.</summary>
    public void rotateCell(int x, int y)
    {
        field[x][y] = (field[x][y] + 1) % 4;
        saveState();
    }
}

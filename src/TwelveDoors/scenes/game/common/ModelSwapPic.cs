namespace TwelveDoors.scenes.game.common;

/// <summary>
/// The remembered grid of a swap-the-tiles picture: the number of the tile in each cell, where tile
/// width · row + col belongs in cell (col, row). A saved grid of another size, or one that does not hold every tile
/// exactly once, counts as no saved state.
/// </summary>
public class ModelSwapPic : SModelGridPic
{
    public ModelSwapPic(Game game) : base(game)
    {
    }

    protected override int solvedValue(int col, int row) => width * row + col;

    protected override bool isValidSaved(int[] saved) => PuzzleGrid.isPermutation(saved, width, height);

    /// <summary>Exchanges two cells' tiles, stored at once.</summary>
    public void swapCells(int x, int y, int newX, int newY)
    {
        (field[x][y], field[newX][newY]) = (field[newX][newY], field[x][y]);
        saveState();
    }
}

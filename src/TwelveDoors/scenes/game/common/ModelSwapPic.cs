namespace TwelveDoors.scenes.game.common;

/// <summary>
/// The remembered grid of a swap-the-tiles picture: the number of the tile in each cell, where tile
/// width · row + col belongs in cell (col, row), kept row-major in a level array state from the first visit on.
/// </summary>
public class ModelSwapPic : IPuzzleModel
{
    public readonly Game game;
    public int settingsStateId;
    public int settingsArrStateId;

    /// <summary>The start grid, row-major: the tile in each cell.</summary>
    public int[] initialPattern = Array.Empty<int>();

    public bool gameCompleted { get; set; }

    public int width, height;

    /// <summary>field[col][row]: the tile in that cell.</summary>
    public int[][] field = Array.Empty<int[]>();

    public ModelSwapPic(Game game)
    {
        this.game = game;
        initialize();
    }

    /// <summary>
    /// Reads the grid back, or starts from the pattern and stores it. A saved grid of another size, or one that does
    /// not hold every tile exactly once, counts as no saved state.
    /// </summary>
    public virtual void initialize()
    {
        field = PuzzleGrid.empty(width, height);
        gameCompleted = game.getState(settingsStateId) == 1;
        int[] saved = game.getArrState(settingsArrStateId);
        if (PuzzleGrid.isPermutation(saved, width, height))
        {
            PuzzleGrid.read(field, saved, width, height);
            return;
        }
        PuzzleGrid.fill(field, initialPattern, width, height);
        saveState();
    }

    public void saveState()
    {
        game.setArrState(settingsArrStateId, PuzzleGrid.write(field, width, height));
        game.saveState(true);
    }

    /// <summary>Exchanges two cells' tiles, stored at once.</summary>
    public void swapCells(int x, int y, int newX, int newY)
    {
        (field[x][y], field[newX][newY]) = (field[newX][newY], field[x][y]);
        saveState();
    }

    public void checkGameComplete()
    {
        for (int col = 0; col < width; col++)
        {
            for (int row = 0; row < height; row++)
            {
                if (field[col][row] != width * row + col) return;
            }
        }
        setGameComplete();
    }

    /// <summary>Every tile home, stored solved.</summary>
    public void setGameComplete()
    {
        gameCompleted = true;
        for (int col = 0; col < width; col++)
        {
            for (int row = 0; row < height; row++) field[col][row] = width * row + col;
        }
        game.setState(settingsStateId, 1);
        saveState();
    }
}

namespace TwelveDoors.scenes.game.common;

/// <summary>
/// The remembered grid of a turn-the-tiles picture: the quarter turns of each cell's tile (0 upright .. 3), kept
/// row-major in a level array state from the first visit on, and the solved flag in a level state. A level's model
/// sets the ids, the start pattern and the grid size in its <see cref="initialize"/> override.
/// </summary>
public class ModelRotatePic : IPuzzleModel
{
    public readonly Game game;
    public int settingsStateId;
    public int settingsArrStateId;

    /// <summary>The start grid, row-major (entry width · row + col).</summary>
    public int[] initialPattern = Array.Empty<int>();

    public bool gameCompleted { get; set; }

    public int width, height;

    /// <summary>field[col][row]: quarter turns of that cell's tile.</summary>
    public int[][] field = Array.Empty<int[]>();

    public ModelRotatePic(Game game)
    {
        this.game = game;
        initialize();
    }

    /// <summary>
    /// Reads the grid back, or starts from the pattern and stores it. A saved grid of another size, or with a turn
    /// outside 0 .. 3, counts as no saved state.
    /// </summary>
    public virtual void initialize()
    {
        field = PuzzleGrid.empty(width, height);
        gameCompleted = game.getState(settingsStateId) == 1;
        int[] saved = game.getArrState(settingsArrStateId);
        if (PuzzleGrid.isValid(saved, width, height, 0, 3))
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

    /// <summary>A further quarter turn of the cell's tile, stored at once.</summary>
    public void rotateCell(int x, int y)
    {
        field[x][y] = (field[x][y] + 1) % 4;
        saveState();
    }

    public void checkGameComplete()
    {
        for (int col = 0; col < width; col++)
        {
            for (int row = 0; row < height; row++)
            {
                if (field[col][row] != 0) return;
            }
        }
        setGameComplete();
    }

    /// <summary>Every tile upright, stored solved.</summary>
    public void setGameComplete()
    {
        gameCompleted = true;
        for (int col = 0; col < width; col++) Array.Clear(field[col]);
        game.setState(settingsStateId, 1);
        saveState();
    }
}

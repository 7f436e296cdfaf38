namespace TwelveDoors.scenes.game.common;

/// <summary>
/// The remembered grid of a tile picture: one number per cell, kept row-major in a level array state from the first
/// visit on, and the solved flag in a level state. A level's model sets the ids, the start pattern and the grid size
/// in its <see cref="initialize"/> override; the two tile puzzles say what a solved cell holds and which saved grids
/// they accept.
/// </summary>
public abstract class SModelGridPic : IPuzzleModel
{
    public readonly Game game;
    public int settingsStateId;
    public int settingsArrStateId;

    /// <summary>The start grid, row-major (entry width · row + col).</summary>
    public int[] initialPattern = Array.Empty<int>();

    public bool gameCompleted { get; set; }

    public int width, height;

    /// <summary>field[col][row]: the number in that cell.</summary>
    public int[][] field = Array.Empty<int[]>();

    protected SModelGridPic(Game game)
    {
        this.game = game;
        initialize();
    }

    /// <summary>What the cell holds once the picture is solved.</summary>
    protected abstract int solvedValue(int col, int row);

    /// <summary>Whether a stored grid can be read back; any other counts as no saved state.</summary>
    protected abstract bool isValidSaved(int[] saved);

    /// <summary>Reads the grid back, or starts from the pattern and stores it.</summary>
    public virtual void initialize() => readSaved();

    /// <summary>For a level model's <see cref="initialize"/>: its slots, start pattern and grid, then the base's reading.</summary>
    protected void setup(int stateId, int arrStateId, int[] pattern, int gridWidth, int gridHeight)
    {
        settingsStateId = stateId;
        settingsArrStateId = arrStateId;
        initialPattern = pattern;
        width = gridWidth;
        height = gridHeight;
        readSaved();
    }

    /// <summary>
    /// The saved grid and flag, read as one: a grid stored whole but not marked solved is the solve that was not
    /// marked (the picture is marked solved and drops its key), and a picture marked solved shows whole.
    /// </summary>
    private void readSaved()
    {
        field = PuzzleGrid.empty(width, height);
        gameCompleted = game.getState(settingsStateId) == 1;
        int[] saved = game.getArrState(settingsArrStateId);
        if (!isValidSaved(saved))
        {
            PuzzleGrid.fill(field, initialPattern, width, height);
            saveState();
        }
        else
        {
            PuzzleGrid.read(field, saved, width, height);
        }
        if (gameCompleted ? !isSolved() : isSolved()) setGameComplete();
    }

    private bool isSolved()
    {
        for (int col = 0; col < width; col++)
        {
            for (int row = 0; row < height; row++)
            {
                if (field[col][row] != solvedValue(col, row)) return false;
            }
        }
        return width > 0 && height > 0;
    }

    public void saveState()
    {
        game.setArrState(settingsArrStateId, PuzzleGrid.write(field, width, height));
        game.saveState(true);
    }

    public void checkGameComplete()
    {
        if (isSolved()) setGameComplete();
    }

    /// <summary>Every cell solved, stored solved.</summary>
    public void setGameComplete()
    {
        gameCompleted = true;
        for (int col = 0; col < width; col++)
        {
            for (int row = 0; row < height; row++) field[col][row] = solvedValue(col, row);
        }
        game.setState(settingsStateId, 1);
        saveState();
    }
}

namespace TwelveDoors.scenes.game.common;

/// <summary>
/// The remembered state of a spot-the-differences picture: one found flag per difference, kept in a level array
/// state (1 found, 0 not, in difference order), and the solved flag in a level state. A level's model sets
/// <see cref="totalCount"/>, <see cref="settingsStateId"/> and <see cref="settingsArrStateId"/> in its
/// <see cref="initialize"/> override before the base reads the saved state.
/// </summary>
public class ModelDifferencesPic : IPuzzleModel
{
    /// <summary>The level state that is 1 once the puzzle is solved.</summary>
    public int settingsStateId;

    /// <summary>The level array state with the found flags.</summary>
    public int settingsArrStateId;

    public readonly Game game;

    public bool gameCompleted { get; set; }

    /// <summary>One flag per difference: found.</summary>
    public bool[] state = Array.Empty<bool>();

    public int totalCount;

    public int searchedCount;

    public ModelDifferencesPic(Game game)
    {
        this.game = game;
        initialize();
    }

    /// <summary>
    /// Reads the saved state. A saved array of another length than the picture's count, or with a value other than
    /// 0 and 1, counts as no saved progress: the picture starts with nothing found.
    /// </summary>
    public virtual void initialize() => readSaved();

    /// <summary>For a level model's <see cref="initialize"/>: its count and slots, then the base's reading.</summary>
    protected void setup(int count, int stateId, int arrStateId)
    {
        totalCount = count;
        settingsStateId = stateId;
        settingsArrStateId = arrStateId;
        readSaved();
    }

    private void readSaved()
    {
        gameCompleted = game.getState(settingsStateId) == 1;
        state = new bool[totalCount];
        searchedCount = 0;
        int[] saved = game.getArrState(settingsArrStateId);
        if (!isValidSave(saved)) return;
        for (int i = 0; i < totalCount; i++)
        {
            state[i] = saved[i] == 1;
            if (state[i]) searchedCount++;
        }
        // Every difference found is a solved picture, whether or not the flag made it into the save.
        if (!gameCompleted && totalCount > 0 && searchedCount == totalCount) setGameComplete();
    }

    private bool isValidSave(int[] saved)
    {
        if (saved.Length != totalCount) return false;
        foreach (int value in saved)
        {
            if (value != 0 && value != 1) return false;
        }
        return true;
    }

    /// <summary>The lowest difference not found yet; -1 when all are.</summary>
    public int getNextUnsearched() => Array.IndexOf(state, false);

    /// <summary>Marks a difference found and stores the progress; the last one solves the picture.</summary>
    public void setSearched(int picIndex)
    {
        if (picIndex < 0 || picIndex >= state.Length || state[picIndex]) return;
        state[picIndex] = true;
        searchedCount++;
        checkGameComplete();
        saveState();
    }

    public void checkGameComplete()
    {
        if (Array.IndexOf(state, false) < 0) setGameComplete();
    }

    public void saveState()
    {
        var saved = new int[state.Length];
        for (int i = 0; i < state.Length; i++) saved[i] = state[i] ? 1 : 0;
        game.setArrState(settingsArrStateId, saved);
        game.saveState(true);
    }

    public void setGameComplete()
    {
        gameCompleted = true;
        game.setState(settingsStateId, 1);
        game.saveState(true);
    }
}

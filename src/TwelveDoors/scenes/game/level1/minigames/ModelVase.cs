namespace TwelveDoors.scenes.game.level1.minigames;

/// <summary>
/// The player's vase on the table: ten parts, each showing one of a few looks. A tap moves a part to its next look;
/// the vase is solved once every part looks like the goal's. The looks live in array state 10 from the first visit
/// on, the solved flag in state 38.
/// </summary>
public sealed class ModelVase : common.IPuzzleModel
{
    public const int PARTS_COUNT = 10;

    /// <summary>The goal vase's looks, part by part.</summary>
    public static readonly int[] TARGET_STATE = { 0, 0, 0, 4, 0, 1, 2, 0, 3, 1 };

    /// <summary>The player's vase on a first visit.</summary>
    public static readonly int[] INITIAL_STATE = { 1, 0, 1, 0, 1, 2, 0, 1, 0, 2 };

    /// <summary>How many looks each part has.</summary>
    public static readonly int[] MAX_STATE = { 3, 2, 2, 6, 3, 3, 3, 3, 4, 3 };

    public readonly Game game;

    public bool gameCompleted { get; private set; }

    /// <summary>The player's vase, part by part.</summary>
    public readonly int[] state = new int[PARTS_COUNT];

    public ModelVase(Game game)
    {
        this.game = game;
        gameCompleted = game.getState(Level1Constants.STATE_VASE_COMPLETED) == 1;
        int[] saved = game.getArrState(Level1Constants.ARR_STATE_VASE);
        if (isValidSave(saved))
        {
            saved.CopyTo(state, 0);
            return;
        }
        INITIAL_STATE.CopyTo(state, 0);
        saveState();
    }

    /// <summary>Ten looks, each within its part's range; anything else counts as no saved vase.</summary>
    public static bool isValidSave(int[] saved)
    {
        if (saved.Length != PARTS_COUNT) return false;
        for (int i = 0; i < PARTS_COUNT; i++)
        {
            if (saved[i] < 0 || saved[i] >= MAX_STATE[i]) return false;
        }
        return true;
    }

    /// <summary>The part's next look, wrapping to the first; then the goal check, and the vase is stored.</summary>
    public void toggleState(int stateId)
    {
        if (stateId < 0 || stateId >= PARTS_COUNT) return;
        state[stateId]++;
        if (state[stateId] >= MAX_STATE[stateId]) state[stateId] = 0;
        checkGameComplete();
        saveState();
    }

    public void checkGameComplete()
    {
        for (int i = 0; i < PARTS_COUNT; i++)
        {
            if (state[i] != TARGET_STATE[i]) return;
        }
        setGameComplete();
    }

    /// <summary>Solved, also through a hint: the vase then shows the goal.</summary>
    public void setGameComplete()
    {
        gameCompleted = true;
        TARGET_STATE.CopyTo(state, 0);
        game.setState(Level1Constants.STATE_VASE_COMPLETED, 1);
        game.saveState(true);
        saveState();
    }

    /// <summary>Stores a copy of the looks, so that the stored array never changes with the live one.</summary>
    public void saveState()
    {
        game.setArrState(Level1Constants.ARR_STATE_VASE, (int[])state.Clone());
        game.saveState(true);
    }
}

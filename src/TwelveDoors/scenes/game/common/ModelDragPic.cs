using System.Numerics;

namespace TwelveDoors.scenes.game.common;

/// <summary>
/// The remembered state of a drag-the-pieces picture: where each loose piece lies and which pieces are in their
/// places, kept in a level array state as three integers a piece (placed 1 or 0, x, y truncated), and the solved
/// flag in a level state. Points are puzzle points (x from the canvas middle, y from the top). A level's model sets
/// the ids and its two tables in its <see cref="initialize"/> override and then calls the base.
/// </summary>
public abstract class ModelDragPic : IPuzzleModel
{
    /// <summary>The solved flag's level state and the pieces' array state.</summary>
    public int settingsStateId, settingsArrStateId;

    public readonly Game game;

    /// <summary>Where each piece lies at the start, and each piece's place.</summary>
    public Vector2[] INITIAL_POSITIONS = Array.Empty<Vector2>();

    public Vector2[] TARGET_POSITIONS = Array.Empty<Vector2>();

    public bool gameCompleted { get; set; }

    /// <summary>Where each piece is now.</summary>
    public Vector2[] positions = Array.Empty<Vector2>();

    /// <summary>Piece i is in its place.</summary>
    public bool[] state = Array.Empty<bool>();

    protected ModelDragPic(Game game)
    {
        this.game = game;
        initialize();
    }

    public int COUNT => TARGET_POSITIONS.Length;

    /// <summary>Reads the pieces back; a first visit (or a saved array that is not three integers a piece, with 0 or 1 flags and centres in the play area) lays them at their start points and stores that.</summary>
    public virtual void initialize() => readSaved();

    /// <summary>For a level model's <see cref="initialize"/>: its slots and two tables, then the base's reading.</summary>
    protected void setup(int stateId, int arrStateId, Vector2[] initial, Vector2[] target)
    {
        settingsStateId = stateId;
        settingsArrStateId = arrStateId;
        INITIAL_POSITIONS = initial;
        TARGET_POSITIONS = target;
        readSaved();
    }

    private void readSaved()
    {
        int count = COUNT;
        positions = new Vector2[count];
        state = new bool[count];
        gameCompleted = game.getState(settingsStateId) == 1;
        int[] saved = game.getArrState(settingsArrStateId);
        if (isValidSaved(saved))
        {
            for (int i = 0; i < count; i++)
            {
                state[i] = saved[3 * i] == 1;
                positions[i] = new Vector2(saved[3 * i + 1], saved[3 * i + 2]);
            }
            return;
        }
        for (int i = 0; i < count; i++) positions[i] = INITIAL_POSITIONS[i];
        saveState();
    }

    private bool isValidSaved(int[] saved)
    {
        if (saved.Length != 3 * COUNT) return false;
        for (int i = 0; i < COUNT; i++)
        {
            if (saved[3 * i] != 0 && saved[3 * i] != 1) return false;
            // A piece's centre always lies in the play area; one outside it could never be reached again.
            int x = saved[3 * i + 1], y = saved[3 * i + 2];
            if (System.Math.Abs(x) > MiniGameDragPic.AREA_HALF_WIDTH || y < MiniGameDragPic.AREA_TOP || y > MiniGameDragPic.AREA_BOTTOM) return false;
        }
        return true;
    }

    public void saveState()
    {
        var values = new int[3 * COUNT];
        for (int i = 0; i < COUNT; i++)
        {
            values[3 * i] = state[i] ? 1 : 0;
            values[3 * i + 1] = (int)positions[i].X;
            values[3 * i + 2] = (int)positions[i].Y;
        }
        game.setArrState(settingsArrStateId, values);
        game.saveState(true);
    }

    public bool allPlaced()
    {
        foreach (bool placed in state)
        {
            if (!placed) return false;
        }
        return true;
    }

    public void checkGameComplete()
    {
        if (allPlaced()) setGameComplete();
    }

    /// <summary>Every piece in its place, the picture solved and stored.</summary>
    public void setGameComplete()
    {
        gameCompleted = true;
        for (int i = 0; i < COUNT; i++)
        {
            state[i] = true;
            positions[i] = TARGET_POSITIONS[i];
        }
        game.setState(settingsStateId, 1);
        saveState();
    }
}

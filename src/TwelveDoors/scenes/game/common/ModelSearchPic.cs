namespace TwelveDoors.scenes.game.common;

/// <summary>
/// The remembered state of a find-the-objects picture: the objects are found in a fixed order, so one level state
/// holding the number found says everything; the picture is solved when it reaches <see cref="totalCount"/>.
/// </summary>
public class ModelSearchPic : IPuzzleModel
{
    /// <summary>The level state holding the number of objects found.</summary>
    public int settingsStateId;

    public readonly Game game;

    public bool gameCompleted { get; set; }

    /// <summary>Objects to find; 10 unless the level's model changes it.</summary>
    public int totalCount;

    /// <summary>Objects found; the next to find is the one of this index.</summary>
    public int searchesCount;

    public ModelSearchPic(Game game)
    {
        this.game = game;
        totalCount = 10;
        initialize();
    }

    /// <summary>Reads the count found; a stored count outside 0 .. totalCount is held to that range.</summary>
    public virtual void initialize() => readSaved();

    /// <summary>For a level model's <see cref="initialize"/>: its count and slot, then the base's reading.</summary>
    protected void setup(int count, int stateId)
    {
        totalCount = count;
        settingsStateId = stateId;
        readSaved();
    }

    private void readSaved()
    {
        searchesCount = System.Math.Clamp(game.getState(settingsStateId), 0, System.Math.Max(0, totalCount));
        gameCompleted = searchesCount >= totalCount;
    }

    public void incCounter()
    {
        if (searchesCount >= totalCount) return;
        searchesCount++;
        if (searchesCount >= totalCount) gameCompleted = true;
        saveState();
    }

    public void setGameComplete()
    {
        gameCompleted = true;
        searchesCount = totalCount;
        saveState();
    }

    public void saveState()
    {
        game.setState(settingsStateId, searchesCount);
        game.saveState(true);
    }
}

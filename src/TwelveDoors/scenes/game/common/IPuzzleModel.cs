namespace TwelveDoors.scenes.game.common;

/// <summary>What the elements and the hint script read of a puzzle's model: whether it is solved, and solving it.</summary>
public interface IPuzzleModel
{
    bool gameCompleted { get; }

    /// <summary>Solves the puzzle and stores it solved.</summary>
    void setGameComplete();
}

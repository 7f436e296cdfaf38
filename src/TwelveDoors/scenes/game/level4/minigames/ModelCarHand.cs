using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level4.Level4Constants;

namespace TwelveDoors.scenes.game.level4.minigames;

/// <summary>Whether the car's engine has been started with the crank, kept in state 42.</summary>
public sealed class ModelCarHand : IPuzzleModel
{
    public readonly Game game;

    public bool gameCompleted { get; private set; }

    public ModelCarHand(Game game)
    {
        this.game = game;
        gameCompleted = game.getState(C.STATE_CAR_COMPLETED) == 1;
    }

    /// <summary>Started, by turning or by a hint.</summary>
    public void setGameComplete()
    {
        gameCompleted = true;
        game.setState(C.STATE_CAR_COMPLETED, 1);
        game.saveState(true);
    }
}

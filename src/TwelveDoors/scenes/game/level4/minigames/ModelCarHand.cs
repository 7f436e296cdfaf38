using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level4.Level4Constants;

namespace TwelveDoors.scenes.game.level4.minigames;

/// <summary>
/// Whether the car's engine has been started with the crank, kept in state 42. Built before the room's elements, it
/// reads the crank's three stored places as one: at the boy's feet, in the inventory, or fitted in the car.
/// </summary>
public sealed class ModelCarHand : IPuzzleModel
{
    public readonly Game game;

    public bool gameCompleted { get; private set; }

    public ModelCarHand(Game game)
    {
        this.game = game;
        gameCompleted = game.getState(C.STATE_CAR_COMPLETED) == 1;
        placeTheCrankOnce();
    }

    /// <summary>
    /// The furthest place wins: a started engine has its crank fitted, a fitted crank was picked up and is no longer
    /// held, a held crank was picked up; a crank picked up but neither held nor fitted lies at the boy's feet again.
    /// </summary>
    private void placeTheCrankOnce()
    {
        bool placed = gameCompleted || game.getState(C.STATE_CAR_HAND_PLACED) == 1;
        bool held = !placed && game.inventory.isInventoryItemExist(C.INVENTORY_CAR_HAND);
        if (placed) game.inventory.removeItem(C.INVENTORY_CAR_HAND);
        game.setState(C.STATE_CAR_HAND_PLACED, placed ? 1 : 0);
        game.setState(C.STATE_CAR_HAND_TAKEN, placed || held ? 1 : 0);
    }

    /// <summary>Started, by turning or by a hint.</summary>
    public void setGameComplete()
    {
        gameCompleted = true;
        game.setState(C.STATE_CAR_COMPLETED, 1);
        game.saveState(true);
    }
}

using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level2.Level2Constants;

namespace TwelveDoors.scenes.game.level2.minigames;

/// <summary>
/// The clock in the box: its hands (minutes in steps of 5 after a drag, hours 0 .. 11 with 0 for twelve) and whether
/// it has been set to the time the picture above the box shows. Hands 0, 0 in the store mean never set, so the
/// clock starts at 1:40; so does a stored time the hands cannot show.
/// </summary>
public sealed class ModelClocks : IPuzzleModel
{
    public const int START_HOURS = 1, START_MINUTES = 40;
    public const int TARGET_HOURS = 9, TARGET_MINUTES = 20;

    public readonly Game game;
    public int minutes;
    public int hours;

    public bool gameCompleted { get; private set; }

    public ModelClocks(Game game)
    {
        this.game = game;
        minutes = game.getState(C.STATE_CLOCKS_MINUTES);
        hours = game.getState(C.STATE_CLOCKS_HOURS);
        if ((minutes == 0 && hours == 0) || !isTime(hours, minutes)) (minutes, hours) = (START_MINUTES, START_HOURS);
        gameCompleted = game.getState(C.STATE_CLOCKS_COMPLETED) == 1;
        // Solved shows the target time; hands stored at the target time are a solve that was not marked.
        if (gameCompleted ? (hours, minutes) != (TARGET_HOURS, TARGET_MINUTES) : (hours, minutes) == (TARGET_HOURS, TARGET_MINUTES))
            setGameComplete();
    }

    /// <summary>A time the hands can show: hours 0 .. 11, minutes 0 .. 55 in steps of 5.</summary>
    public static bool isTime(int hours, int minutes) => hours is >= 0 and < 12 && minutes is >= 0 and < 60 && minutes % 5 == 0;

    public void saveTime()
    {
        game.setState(C.STATE_CLOCKS_MINUTES, minutes);
        game.setState(C.STATE_CLOCKS_HOURS, hours);
        game.saveState(true);
    }

    /// <summary>Solved, also through a hint: the hands then show the target time.</summary>
    public void setGameComplete()
    {
        gameCompleted = true;
        (minutes, hours) = (TARGET_MINUTES, TARGET_HOURS);
        game.setState(C.STATE_CLOCKS_COMPLETED, 1);
        saveTime();
    }

    public void checkGameComplete()
    {
        if (hours == TARGET_HOURS && minutes == TARGET_MINUTES) setGameComplete();
    }
}

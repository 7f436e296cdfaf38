/*
 * Registers a factory for each of level 4's puzzles under its MINI_GAME id; the lambdas defer
 * construction, so no puzzle is built in this constructor.
 */
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level4.minigames;
using C = TwelveDoors.scenes.game.level4.Level4Constants;

namespace TwelveDoors.scenes.game.level4;

/// <summary>Level 4's puzzles: the keypad of lock 12, the nine pictures and the crank close-up.</summary>
public sealed class Level4MiniGames : SLevelMiniGames
{
    public Level4MiniGames(Level4 level) : base(level)
    {
        add(C.MINI_GAME_ELOCK_12, () => new MiniGameElock12(level), false);
        Func<SMiniGame>[] pictures =
        {
            () => new MiniGamePic1(level), () => new MiniGamePic2(level), () => new MiniGamePic3(level),
            () => new MiniGamePic4(level), () => new MiniGamePic5(level), () => new MiniGamePic6(level),
            () => new MiniGamePic7(level), () => new MiniGamePic8(level), () => new MiniGamePic9(level),
        };
        // Relies on consecutive picture ids and on the array's order: k = 6 gives id 7,
        // MINI_GAME_PIC_7, paired with MiniGamePic7.
        for (int k = 0; k < pictures.Length; k++) add(C.MINI_GAME_PIC_1 + k, pictures[k], true);
        add(C.MINI_GAME_CAR_HAND, () => new MiniGameCarHand(level), true);
    }
}

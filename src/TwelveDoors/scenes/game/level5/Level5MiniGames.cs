using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level5.minigames;
using C = TwelveDoors.scenes.game.level5.Level5Constants;

namespace TwelveDoors.scenes.game.level5;

/// <summary>Level 5's puzzles: picture K under id K with the puzzle music, and the keypad of lock 12 without it.</summary>
public sealed class Level5MiniGames : SLevelMiniGames
{
    public Level5MiniGames(Level5 level) : base(level)
    {
        Func<SMiniGame>[] pictures =
        {
            () => new MiniGamePic1(level), () => new MiniGamePic2(level), () => new MiniGamePic3(level), () => new MiniGamePic4(level),
            () => new MiniGamePic5(level), () => new MiniGamePic6(level), () => new MiniGamePic7(level), () => new MiniGamePic8(level),
            () => new MiniGamePic9(level), () => new MiniGamePic10(level),
        };
        for (int k = 1; k <= pictures.Length; k++) add(C.MINI_GAME_PIC_1 + k - 1, pictures[k - 1], true);
        add(C.MINI_GAME_ELOCK_12, () => new MiniGameElock12(level), false);
    }
}

using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level6.minigames;
using C = TwelveDoors.scenes.game.level6.Level6Constants;

namespace TwelveDoors.scenes.game.level6;

/// <summary>Level 6's puzzles: the keypad of lock 11 (no puzzle music) and the nine pictures, puzzle K under id K; any other id opens nothing.</summary>
public sealed class Level6MiniGames : SLevelMiniGames
{
    public Level6MiniGames(Level6 level) : base(level)
    {
        add(C.MINI_GAME_ELOCK_11, () => new MiniGameElock11(level), false);
        Func<SMiniGame>[] pictures =
        {
            () => new MiniGamePic1(level), () => new MiniGamePic2(level), () => new MiniGamePic3(level), () => new MiniGamePic4(level),
            () => new MiniGamePic5(level), () => new MiniGamePic6(level), () => new MiniGamePic7(level), () => new MiniGamePic8(level),
            () => new MiniGamePic9(level),
        };
        for (int k = 1; k <= pictures.Length; k++) add(C.MINI_GAME_PIC_1 + k - 1, pictures[k - 1], true);
    }
}

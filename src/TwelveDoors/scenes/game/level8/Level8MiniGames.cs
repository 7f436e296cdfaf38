using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level8.minigames;
using C = TwelveDoors.scenes.game.level8.Level8Constants;

namespace TwelveDoors.scenes.game.level8;

/// <summary>Level 8's puzzles: picture K under id K with the puzzle music, and lock 12's keypad under 0 without it.</summary>
public sealed class Level8MiniGames : SLevelMiniGames
{
    public Level8MiniGames(Level8 level) : base(level)
    {
        Func<SMiniGame>[] pictures =
        {
            () => new MiniGamePic1(level), () => new MiniGamePic2(level), () => new MiniGamePic3(level), () => new MiniGamePic4(level),
            () => new MiniGamePic5(level), () => new MiniGamePic6(level), () => new MiniGamePic7(level), () => new MiniGamePic8(level),
            () => new MiniGamePic9(level), () => new MiniGamePic10(level),
        };
        for (int k = 0; k < pictures.Length; k++) add(C.MINI_GAME_PIC_1 + k, pictures[k], true);
        add(C.MINI_GAME_ELOCK_12, () => new MiniGameElock12(level), false);
    }
}

using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level11.minigames;
using C = TwelveDoors.scenes.game.level11.Level11Constants;

namespace TwelveDoors.scenes.game.level11;

/// <summary>Level 11's puzzles: pictures 1 .. 10 under their numbers with the puzzle music, lock 12's keypad under 0 without it.</summary>
public sealed class Level11MiniGames : SLevelMiniGames
{
    public Level11MiniGames(Level11 level) : base(level)
    {
        addPictures(C.MINI_GAME_PIC_1,
            () => new MiniGamePic1(level), () => new MiniGamePic2(level), () => new MiniGamePic3(level), () => new MiniGamePic4(level), () => new MiniGamePic5(level),
            () => new MiniGamePic6(level), () => new MiniGamePic7(level), () => new MiniGamePic8(level), () => new MiniGamePic9(level), () => new MiniGamePic10(level));
        add(C.MINI_GAME_ELOCK_12, () => new MiniGameElock12(level), false);
    }
}

using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level10.minigames;
using C = TwelveDoors.scenes.game.level10.Level10Constants;

namespace TwelveDoors.scenes.game.level10;

/// <summary>Level 10's puzzles: the keypad of lock 12 under 0 without the puzzle music, picture K under id K with it.</summary>
public sealed class Level10MiniGames : SLevelMiniGames
{
    public Level10MiniGames(Level10 level) : base(level)
    {
        add(C.MINI_GAME_ELOCK_12, () => new MiniGameElock12(level), false);
        addPictures(C.MINI_GAME_PIC_1,
            () => new MiniGamePic1(level), () => new MiniGamePic2(level), () => new MiniGamePic3(level), () => new MiniGamePic4(level),
            () => new MiniGamePic5(level), () => new MiniGamePic6(level), () => new MiniGamePic7(level), () => new MiniGamePic8(level),
            () => new MiniGamePic9(level), () => new MiniGamePic10(level));
    }
}

using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level7.minigames;
using C = TwelveDoors.scenes.game.level7.Level7Constants;

namespace TwelveDoors.scenes.game.level7;

/// <summary>Level 7's puzzles: picture K under id K with the puzzle music; the keypad of lock 12 and the paper's close-up without it.</summary>
public sealed class Level7MiniGames : SLevelMiniGames
{
    public Level7MiniGames(Level7 level) : base(level)
    {
        addPictures(C.MINI_GAME_PIC_1,
            () => new MiniGamePic1(level), () => new MiniGamePic2(level), () => new MiniGamePic3(level), () => new MiniGamePic4(level),
            () => new MiniGamePic5(level), () => new MiniGamePic6(level), () => new MiniGamePic7(level), () => new MiniGamePic8(level),
            () => new MiniGamePic9(level), () => new MiniGamePic10(level));
        add(C.MINI_GAME_ELOCK_12, () => new MiniGameElock12(level), false);
        add(C.MINI_GAME_PAPER_CODE, () => new MiniGamePaperCode(level), false);
    }
}

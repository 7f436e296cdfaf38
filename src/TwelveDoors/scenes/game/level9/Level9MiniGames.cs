using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level9.minigames;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9;

/// <summary>Level 9's puzzles: picture K under id K with the puzzle music; the keypad of lock 12 and the paper's close-up without it.</summary>
public sealed class Level9MiniGames : SLevelMiniGames
{
    public Level9MiniGames(Level9 level) : base(level)
    {
        add(C.MINI_GAME_ELOCK_12, () => new MiniGameElock12(level), false);
        addPictures(C.MINI_GAME_PIC_1,
            () => new MiniGamePic1(level), () => new MiniGamePic2(level), () => new MiniGamePic3(level), () => new MiniGamePic4(level),
            () => new MiniGamePic5(level), () => new MiniGamePic6(level), () => new MiniGamePic7(level), () => new MiniGamePic8(level),
            () => new MiniGamePic9(level), () => new MiniGamePic10(level));
        add(C.MINI_GAME_PAPER_CODE, () => new MiniGamePaperCode(level), false);
    }
}

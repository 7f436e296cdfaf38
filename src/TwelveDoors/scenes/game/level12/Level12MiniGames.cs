using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level12.minigames;
using C = TwelveDoors.scenes.game.level12.Level12Constants;

namespace TwelveDoors.scenes.game.level12;

/// <summary>Level 12's puzzles: the keypad of lock 12 (id 0), picture K under id K with the puzzle music, and the paper's close-up (11).</summary>
public sealed class Level12MiniGames : SLevelMiniGames
{
    public Level12MiniGames(Level12 level) : base(level)
    {
        add(C.MINI_GAME_ELOCK_12, () => new MiniGameElock12(level), false);
        addPictures(C.MINI_GAME_PIC_1, () => new MiniGamePic1(level), () => new MiniGamePic2(level), () => new MiniGamePic3(level),
            () => new MiniGamePic4(level), () => new MiniGamePic5(level), () => new MiniGamePic6(level), () => new MiniGamePic7(level),
            () => new MiniGamePic8(level), () => new MiniGamePic9(level), () => new MiniGamePic10(level));
        add(C.MINI_GAME_PAPER_CODE, () => new MiniGamePaperCode(level), false);
    }
}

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
        add(C.MINI_GAME_PIC_1, () => new MiniGamePic1(level), true);
        add(C.MINI_GAME_PIC_2, () => new MiniGamePic2(level), true);
        add(C.MINI_GAME_PIC_3, () => new MiniGamePic3(level), true);
        add(C.MINI_GAME_PIC_4, () => new MiniGamePic4(level), true);
        add(C.MINI_GAME_PIC_5, () => new MiniGamePic5(level), true);
        add(C.MINI_GAME_PIC_6, () => new MiniGamePic6(level), true);
        add(C.MINI_GAME_PIC_7, () => new MiniGamePic7(level), true);
        add(C.MINI_GAME_PIC_8, () => new MiniGamePic8(level), true);
        add(C.MINI_GAME_PIC_9, () => new MiniGamePic9(level), true);
        add(C.MINI_GAME_CAR_HAND, () => new MiniGameCarHand(level), true);
    }
}

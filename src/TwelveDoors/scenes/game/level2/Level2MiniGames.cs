/*
 * Registers a factory for each puzzle under its id from Level2Constants. The lambdas put off
 * building a puzzle until its factory is called, and each passes on the same level.
 */
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level2.minigames;
using C = TwelveDoors.scenes.game.level2.Level2Constants;

namespace TwelveDoors.scenes.game.level2;

/// <summary>Level 2's puzzles: the keypad of lock 12, the nine pictures, the clock close-up and the paper close-up. Id 4 opens nothing.</summary>
public sealed class Level2MiniGames : SLevelMiniGames
{
    public Level2MiniGames(Level2 level) : base(level)
    {
        // ElementDoor names this same id as its keypadGameId, which links lock 12 to the keypad.
        add(C.MINI_GAME_ELOCK_12, () => new MiniGameElock12(level), false);
        add(C.MINI_GAME_PIC_1, () => new MiniGamePic1(level), true);
        add(C.MINI_GAME_PIC_2, () => new MiniGamePic2(level), true);
        add(C.MINI_GAME_PIC_3, () => new MiniGamePic3(level), true);
        add(C.MINI_GAME_PIC_5, () => new MiniGamePic5(level), true);
        add(C.MINI_GAME_PIC_6, () => new MiniGamePic6(level), true);
        add(C.MINI_GAME_PIC_7, () => new MiniGamePic7(level), true);
        add(C.MINI_GAME_PIC_8, () => new MiniGamePic8(level), true);
        add(C.MINI_GAME_PIC_9, () => new MiniGamePic9(level), true);
        add(C.MINI_GAME_PIC_10, () => new MiniGamePic10(level), true);
        // The fourth picture slot holds the box, so its clock and paper have ids 11 and 12 and,
        // like the keypad, pass false where the pictures pass true.
        add(C.MINI_GAME_CLOCKS, () => new MiniGameClocks(level), false);
        add(C.MINI_GAME_PAPER_CODE, () => new MiniGamePaperCode(level), false);
    }
}

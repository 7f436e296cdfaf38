/*
 * Registers a factory for each puzzle under its MINI_GAME id, so that a wall element needs only
 * the id, as the picture elements do with miniGameId.
 */
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level3.minigames;
using C = TwelveDoors.scenes.game.level3.Level3Constants;

namespace TwelveDoors.scenes.game.level3;

/// <summary>Level 3's puzzles: the keypad of lock 12 and the pictures; picture 7 turns on the wall and opens nothing.</summary>
public sealed class Level3MiniGames : SLevelMiniGames
{
    public Level3MiniGames(Level3 level) : base(level)
    {
        // The lambda delays construction: a puzzle, which reads the level's models and resources,
        // is not built while this list is being filled.
        add(C.MINI_GAME_ELOCK_12, () => new MiniGameElock12(level), false);
        add(C.MINI_GAME_PIC_1, () => new MiniGamePic1(level), true);
        add(C.MINI_GAME_PIC_2, () => new MiniGamePic2(level), true);
        add(C.MINI_GAME_PIC_3, () => new MiniGamePic3(level), true);
        add(C.MINI_GAME_PIC_4, () => new MiniGamePic4(level), true);
        add(C.MINI_GAME_PIC_5, () => new MiniGamePic5(level), true);
        add(C.MINI_GAME_PIC_6, () => new MiniGamePic6(level), true);
        // Id 7 is skipped although Level3Constants defines it; ElementPic7 does its own dragging
        // and asks for no puzzle.
        add(C.MINI_GAME_PIC_8, () => new MiniGamePic8(level), true);
        add(C.MINI_GAME_PIC_9, () => new MiniGamePic9(level), true);
        add(C.MINI_GAME_PIC_10, () => new MiniGamePic10(level), true);
    }
}

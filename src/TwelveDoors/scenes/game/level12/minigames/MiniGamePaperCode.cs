using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level12.Level12Constants;

namespace TwelveDoors.scenes.game.level12.minigames;

/// <summary>The fallen paper from behind picture 3 up close, with lock 12's code written on it.</summary>
public sealed class MiniGamePaperCode(Level12 level)
    : MiniGamePaper(level.game, Sprites.cut(level.levelResources.miniGamesAtlas, Level12AtlasRegions.LEVEL12_BIG_PAPER), C.LOCK_12_CODE);

using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level7.Level7Constants;

namespace TwelveDoors.scenes.game.level7.minigames;

/// <summary>The fallen paper up close, with lock 12's code written on it.</summary>
public sealed class MiniGamePaperCode(Level7 level)
    : MiniGamePaper(level.game, Sprites.cut(level.levelResources.miniGamesAtlas, Level7AtlasRegions.LEVEL7_BIG_PAPER), C.LOCK_12_CODE);

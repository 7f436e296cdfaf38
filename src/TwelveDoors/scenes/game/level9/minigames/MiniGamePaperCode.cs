using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9.minigames;

/// <summary>The paper out of gift 4 up close, with lock 12's code on it.</summary>
public sealed class MiniGamePaperCode(Level9 level)
    : MiniGamePaper(level.game, Sprites.cut(level.levelResources.miniGamesAtlas, Level9AtlasRegions.LEVEL9_BIG_PAPER), C.LOCK_12_CODE);

using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level6.Level6Constants;

namespace TwelveDoors.scenes.game.level6.minigames;

/// <summary>Lock 11's keypad, the only one of level 6; its code is written on the wall behind the planet.</summary>
public sealed class MiniGameElock11 : MiniGameElock
{
    public MiniGameElock11(Level6 level) : base(level.game)
    {
        helpSettingsId = C.HELP_ELOCK_11;
        cutSprites(level.levelResources.miniGamesAtlas);
    }

    public override void setupGame() => (targetCode, buttonsColor, settingsStateId) = (C.LOCK_11_CODE, 0, C.STATE_LOCK_11);
}

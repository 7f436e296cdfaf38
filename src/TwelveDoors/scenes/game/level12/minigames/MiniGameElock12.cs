using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level12.Level12Constants;

namespace TwelveDoors.scenes.game.level12.minigames;

/// <summary>Lock 12's keypad; its code is written on the paper behind picture 3.</summary>
public sealed class MiniGameElock12 : MiniGameElock
{
    public MiniGameElock12(Level12 level) : base(level.game)
    {
        helpSettingsId = C.HELP_ELOCK_12;
        cutSprites(level.levelResources.miniGamesAtlas);
    }

    public override void setupGame() => (targetCode, buttonsColor, settingsStateId) = (C.LOCK_12_CODE, 0, C.STATE_LOCK_12);
}

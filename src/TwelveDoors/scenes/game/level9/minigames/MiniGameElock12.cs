using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9.minigames;

/// <summary>Lock 12's keypad; its code is printed on the paper that falls out of gift 4.</summary>
public sealed class MiniGameElock12 : MiniGameElock
{
    public MiniGameElock12(Level9 level) : base(level.game)
    {
        helpSettingsId = C.HELP_ELOCK_12;
        cutSprites(level.levelResources.miniGamesAtlas);
    }

    public override void setupGame() => (targetCode, buttonsColor, settingsStateId) = (C.LOCK_12_CODE, 0, C.STATE_LOCK_12);
}

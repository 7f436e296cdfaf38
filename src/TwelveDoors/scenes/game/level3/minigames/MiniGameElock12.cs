using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.minigames;

/// <summary>Lock 12's keypad; its code is written on the statue's plinth.</summary>
public sealed class MiniGameElock12 : MiniGameElock
{
    public MiniGameElock12(Level3 level) : base(level.game)
    {
        helpSettingsId = Level3Constants.HELP_ELOCK_12;
        cutSprites(level.levelResources.miniGamesAtlas);
    }

    public override void setupGame()
    {
        targetCode = Level3Constants.LOCK_12_CODE;
        buttonsColor = 0;
        settingsStateId = Level3Constants.STATE_LOCK_12;
    }
}

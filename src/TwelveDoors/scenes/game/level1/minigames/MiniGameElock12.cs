using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level1.minigames;

/// <summary>Lock 12's keypad; its code is shown in the box under picture 4.</summary>
public sealed class MiniGameElock12 : MiniGameElock
{
    public MiniGameElock12(Level1 level) : base(level.game)
    {
        helpSettingsId = Level1Constants.HELP_ELOCK_12;
        cutSprites(level.levelResources.miniGamesAtlas);
    }

    public override void setupGame()
    {
        targetCode = Level1Constants.LOCK_12_CODE;
        buttonsColor = 0;
        settingsStateId = Level1Constants.STATE_LOCK_12;
    }
}

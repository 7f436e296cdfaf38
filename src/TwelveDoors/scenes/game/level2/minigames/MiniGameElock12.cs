using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level2.minigames;

/// <summary>Lock 12's keypad; its code is on the paper in the box.</summary>
public sealed class MiniGameElock12 : MiniGameElock
{
    public MiniGameElock12(Level2 level) : base(level.game)
    {
        helpSettingsId = Level2Constants.HELP_ELOCK_12;
        cutSprites(level.levelResources.miniGamesAtlas);
    }

    public override void setupGame() => (targetCode, buttonsColor, settingsStateId) = (Level2Constants.LOCK_12_CODE, 0, Level2Constants.STATE_LOCK_12);
}

/*
 * Configures the inherited keypad: construction supplies its help id and sprites, setupGame its
 * target code, button colour and state id.
 */
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level4.Level4Constants;

namespace TwelveDoors.scenes.game.level4.minigames;

/// <summary>Lock 12's keypad; its code is painted into picture 9.</summary>
public sealed class MiniGameElock12 : MiniGameElock
{
    public MiniGameElock12(Level4 level) : base(level.game)
    {
        helpSettingsId = C.HELP_ELOCK_12;
        cutSprites(level.levelResources.miniGamesAtlas);
    }

    public override void setupGame()
    {
        // Changing this constant also means repainting picture 9, whose art shows the player the
        // digits.
        targetCode = C.LOCK_12_CODE;
        buttonsColor = 0;
        settingsStateId = C.STATE_LOCK_12;
    }
}

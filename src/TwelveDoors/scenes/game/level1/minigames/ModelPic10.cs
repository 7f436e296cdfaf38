/*
 * Configures the shared differences model for picture 10 by handing it a total and two saved-state
 * ids.
 */
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level1.minigames;

/// <summary>Picture 10's found differences.</summary>
public sealed class ModelPic10 : ModelDifferencesPic
{
    public const int DIFFERENCES_COUNT = 11;

    public ModelPic10(Game game) : base(game)
    {
    }

    public override void initialize()
    {
        // These three are set before base.initialize(), so the base code already sees picture 10's
        // values when it runs.
        totalCount = DIFFERENCES_COUNT;
        settingsStateId = Level1Constants.STATE_PIC_10_COMPLETED;
        settingsArrStateId = Level1Constants.ARR_STATE_PIC_10;
        base.initialize();
    }
}

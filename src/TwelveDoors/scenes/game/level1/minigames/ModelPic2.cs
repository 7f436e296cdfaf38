/*
 * Gives the shared differences model picture 2's total and the state slots that belong to it.
 */
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level1.minigames;

/// <summary>Picture 2's found differences.</summary>
public sealed class ModelPic2 : ModelDifferencesPic
{
    public const int DIFFERENCES_COUNT = 10;

    public ModelPic2(Game game) : base(game)
    {
    }

    public override void initialize()
    {
        totalCount = DIFFERENCES_COUNT;
        settingsStateId = Level1Constants.STATE_PIC_2_COMPLETED;
        settingsArrStateId = Level1Constants.ARR_STATE_PIC_2;
        // Runs last, because the inherited setup can only see the total and ids assigned above it.
        base.initialize();
    }
}

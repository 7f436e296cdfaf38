/*
 * Gives the differences base picture 5's total of 12 and its two state ids, all assigned before
 * base.initialize() is called.
 */
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.minigames;

/// <summary>Picture 5's found differences.</summary>
public sealed class ModelPic5 : ModelDifferencesPic
{
    public const int DIFFERENCES_COUNT = 12;

    public ModelPic5(Game game) : base(game)
    {
    }

    public override void initialize()
    {
        totalCount = DIFFERENCES_COUNT;
        settingsStateId = Level3Constants.STATE_PIC_5_COMPLETED;
        settingsArrStateId = Level3Constants.ARR_STATE_PIC_5;
        base.initialize();
    }
}

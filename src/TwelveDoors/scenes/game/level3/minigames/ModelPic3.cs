/*
 * Gives the differences base picture 3's total of 11 and its two state ids, all assigned before
 * base.initialize() is called.
 */
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.minigames;

/// <summary>Picture 3's found differences.</summary>
public sealed class ModelPic3 : ModelDifferencesPic
{
    public const int DIFFERENCES_COUNT = 11;

    public ModelPic3(Game game) : base(game)
    {
    }

    public override void initialize()
    {
        totalCount = DIFFERENCES_COUNT;
        settingsStateId = Level3Constants.STATE_PIC_3_COMPLETED;
        settingsArrStateId = Level3Constants.ARR_STATE_PIC_3;
        base.initialize();
    }
}

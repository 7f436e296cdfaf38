/*
 * Sets up the inherited differences model for picture 4 with its total and its own state ids.
 */
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level1.minigames;

/// <summary>Picture 4's found differences.</summary>
public sealed class ModelPic4 : ModelDifferencesPic
{
    public const int DIFFERENCES_COUNT = 8;

    public ModelPic4(Game game) : base(game)
    {
    }

    public override void initialize()
    {
        totalCount = DIFFERENCES_COUNT;
        // This id and the array id below must stay picture 4's own, or two pictures would share
        // saved progress.
        settingsStateId = Level1Constants.STATE_PIC_4_COMPLETED;
        settingsArrStateId = Level1Constants.ARR_STATE_PIC_4;
        base.initialize();
    }
}

/*
 * Configures the differences base with picture 6's total and state ids.
 */
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.minigames;

/// <summary>Picture 6's found differences.</summary>
public sealed class ModelPic6 : ModelDifferencesPic
{
    /// <summary>
    /// Must match MiniGamePic6's tables: ten patches, and circle ids 0 to 9 on each copy.
    /// </summary>
    public const int DIFFERENCES_COUNT = 10;

    public ModelPic6(Game game) : base(game)
    {
    }

    public override void initialize()
    {
        totalCount = DIFFERENCES_COUNT;
        settingsStateId = Level3Constants.STATE_PIC_6_COMPLETED;
        settingsArrStateId = Level3Constants.ARR_STATE_PIC_6;
        base.initialize();
    }
}

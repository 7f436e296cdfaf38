/*
 * Configures the differences base with picture 9's total and state ids.
 */
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.minigames;

/// <summary>Picture 9's found differences.</summary>
public sealed class ModelPic9 : ModelDifferencesPic
{
    /// <summary>
    /// Must match MiniGamePic9's tables: eleven patches, and circle ids 0 to 10 on each copy.
    /// </summary>
    public const int DIFFERENCES_COUNT = 11;

    public ModelPic9(Game game) : base(game)
    {
    }

    public override void initialize()
    {
        totalCount = DIFFERENCES_COUNT;
        settingsStateId = Level3Constants.STATE_PIC_9_COMPLETED;
        settingsArrStateId = Level3Constants.ARR_STATE_PIC_9;
        base.initialize();
    }
}

/*
 * Configures the differences base with picture 8's total and state ids.
 */
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.minigames;

/// <summary>Picture 8's found differences.</summary>
public sealed class ModelPic8 : ModelDifferencesPic
{
    /// <summary>
    /// Must match MiniGamePic8's tables: ten patches, and circle ids 0 to 9 on each copy.
    /// </summary>
    public const int DIFFERENCES_COUNT = 10;

    public ModelPic8(Game game) : base(game)
    {
    }

    public override void initialize()
    {
        totalCount = DIFFERENCES_COUNT;
        settingsStateId = Level3Constants.STATE_PIC_8_COMPLETED;
        settingsArrStateId = Level3Constants.ARR_STATE_PIC_8;
        base.initialize();
    }
}

/*
 * Fills in picture 9's total and state ids, then lets the inherited differences model initialize
 * itself.
 */
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level1.minigames;

/// <summary>Picture 9's found differences.</summary>
public sealed class ModelPic9 : ModelDifferencesPic
{
    /// <summary>
    /// Matches MiniGamePic9: its circles use ids 0 to 8 and PATCHES has nine entries, though
    /// several circles can share one id.
    /// </summary>
    public const int DIFFERENCES_COUNT = 9;

    public ModelPic9(Game game) : base(game)
    {
    }

    public override void initialize()
    {
        totalCount = DIFFERENCES_COUNT;
        settingsStateId = Level1Constants.STATE_PIC_9_COMPLETED;
        settingsArrStateId = Level1Constants.ARR_STATE_PIC_9;
        base.initialize();
    }
}

/*
 * Binds picture 1's difference count to its completion state and array state through the inherited
 * setup.
 */
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level6.Level6Constants;

namespace TwelveDoors.scenes.game.level6.minigames;

/// <summary>Picture 1's found differences (13).</summary>
public sealed class ModelPic1(Game game) : ModelDifferencesPic(game)
{
    /// <summary>
    /// Matches ids 0 to 12 in MiniGamePic1.LEFT; change both together.
    /// </summary>
    public const int COUNT = 13;

    public override void initialize() => setup(COUNT, C.STATE_PIC_1_COMPLETED, C.ARR_STATE_PIC_1);
}

/*
 * Ties the shared differences model to picture 1: initialize() hands setup the number of
 * differences and two level 9 state constants.
 */
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9.minigames;

/// <summary>Picture 1's found differences (12).</summary>
public sealed class ModelPic1(Game game) : ModelDifferencesPic(game)
{
    public const int COUNT = 12;

    public override void initialize() => setup(COUNT, C.STATE_PIC_1_COMPLETED, C.ARR_STATE_PIC_1);
}

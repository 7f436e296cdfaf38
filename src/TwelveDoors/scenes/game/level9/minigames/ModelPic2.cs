/*
 * Ties the shared differences model to picture 2: initialize() hands setup the number of
 * differences and two level 9 state constants.
 */
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9.minigames;

/// <summary>Picture 2's found differences (11).</summary>
public sealed class ModelPic2(Game game) : ModelDifferencesPic(game)
{
    public const int COUNT = 11;

    public override void initialize() => setup(COUNT, C.STATE_PIC_2_COMPLETED, C.ARR_STATE_PIC_2);
}

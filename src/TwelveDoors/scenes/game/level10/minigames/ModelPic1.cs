/*
 * Binds the shared differences model to picture 1's saved progress: initialize hands setup the
 * difference count and the two state ids.
 */
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level10.Level10Constants;

namespace TwelveDoors.scenes.game.level10.minigames;

/// <summary>Picture 1's found differences (11).</summary>
public sealed class ModelPic1(Game game) : ModelDifferencesPic(game)
{
    public const int COUNT = 11;

    public override void initialize() => setup(COUNT, C.STATE_PIC_1_COMPLETED, C.ARR_STATE_PIC_1);
}

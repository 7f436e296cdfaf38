/*
 * Binds the shared differences model to picture 4's own completed state and array state, so its
 * progress stays apart from other pictures'.
 */
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level10.Level10Constants;

namespace TwelveDoors.scenes.game.level10.minigames;

/// <summary>Picture 4's found differences (10).</summary>
public sealed class ModelPic4(Game game) : ModelDifferencesPic(game)
{
    public const int COUNT = 10;

    public override void initialize() => setup(COUNT, C.STATE_PIC_4_COMPLETED, C.ARR_STATE_PIC_4);
}

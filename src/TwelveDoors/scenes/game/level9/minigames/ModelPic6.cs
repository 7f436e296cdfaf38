/*
 * Ties the shared differences model to picture 6 through setup; MiniGamePic6 also passes COUNT to
 * patchCorners when building its layout.
 */
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9.minigames;

/// <summary>Picture 6's found differences (10).</summary>
public sealed class ModelPic6(Game game) : ModelDifferencesPic(game)
{
    public const int COUNT = 10;

    public override void initialize() => setup(COUNT, C.STATE_PIC_6_COMPLETED, C.ARR_STATE_PIC_6);
}

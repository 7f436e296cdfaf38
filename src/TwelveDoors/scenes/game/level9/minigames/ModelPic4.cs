/*
 * Ties the shared differences model to picture 4 through setup; MiniGamePic4 also passes COUNT to
 * patchCorners when building its layout.
 */
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9.minigames;

/// <summary>Picture 4's found differences (12).</summary>
public sealed class ModelPic4(Game game) : ModelDifferencesPic(game)
{
    public const int COUNT = 12;

    public override void initialize() => setup(COUNT, C.STATE_PIC_4_COMPLETED, C.ARR_STATE_PIC_4);
}

/*
 * Ties the shared differences model to picture 4's count and its two saved states.
 */
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level12.Level12Constants;

namespace TwelveDoors.scenes.game.level12.minigames;

/// <summary>Picture 4's found differences (15).</summary>
public sealed class ModelPic4(Game game) : ModelDifferencesPic(game)
{
    /// <summary>
    /// MiniGamePic4 builds PATCHES with this count, so its circle ids must run 0 to 14.
    /// </summary>
    public const int COUNT = 15;

    public override void initialize() => setup(COUNT, C.STATE_PIC_4_COMPLETED, C.ARR_STATE_PIC_4);
}

/*
 * Sets up the inherited differences model with picture 8's count and state ids.
 */
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level12.Level12Constants;

namespace TwelveDoors.scenes.game.level12.minigames;

/// <summary>Picture 8's found differences (13).</summary>
public sealed class ModelPic8(Game game) : ModelDifferencesPic(game)
{
    /// <summary>
    /// Changing it means changing MiniGamePic8 too: LEFT numbers its differences 0 to 12, and
    /// PATCHES takes this count.
    /// </summary>
    public const int COUNT = 13;

    public override void initialize() => setup(COUNT, C.STATE_PIC_8_COMPLETED, C.ARR_STATE_PIC_8);
}

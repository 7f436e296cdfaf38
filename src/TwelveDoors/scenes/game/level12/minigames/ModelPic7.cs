/*
 * Sets up the inherited differences model for picture 7, which ElementPic7 and MiniGamePic7 share
 * through the level.
 */
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level12.Level12Constants;

namespace TwelveDoors.scenes.game.level12.minigames;

/// <summary>Picture 7's found differences (10).</summary>
public sealed class ModelPic7(Game game) : ModelDifferencesPic(game)
{
    public const int COUNT = 10;

    /// <summary>
    /// Passes STATE_PIC_7_SEARCHES where pictures 4, 6 and 8 pass a COMPLETED id.
    /// </summary>
    public override void initialize() => setup(COUNT, C.STATE_PIC_7_SEARCHES, C.ARR_STATE_PIC_7);
}

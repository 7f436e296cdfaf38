/*
 * Supplies ModelDifferencesPic with picture 6's count and the state ids it is kept under.
 */
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level12.Level12Constants;

namespace TwelveDoors.scenes.game.level12.minigames;

/// <summary>Picture 6's found differences (11).</summary>
public sealed class ModelPic6(Game game) : ModelDifferencesPic(game)
{
    /// <summary>
    /// Must match MiniGamePic6, whose circle ids run 0 to 10 and whose PATCHES use it.
    /// </summary>
    public const int COUNT = 11;

    public override void initialize() => setup(COUNT, C.STATE_PIC_6_COMPLETED, C.ARR_STATE_PIC_6);
}

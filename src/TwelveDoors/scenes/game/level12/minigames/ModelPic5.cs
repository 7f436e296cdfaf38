using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level12.Level12Constants;

namespace TwelveDoors.scenes.game.level12.minigames;

/// <summary>Picture 5's tiles: the quarter turns of each, 0 upright.</summary>
public sealed class ModelPic5(Game game) : ModelRotatePic(game)
{
    public const int WIDTH = 5, HEIGHT = 5;

    /// <summary>The start turns, row by row from the top.</summary>
    public static readonly int[] INITIAL_PATTERN = { 1, 2, 2, 3, 0, 1, 3, 2, 0, 1, 1, 1, 2, 1, 0, 3, 0, 0, 2, 3, 2, 3, 0, 3, 1 };

    public override void initialize() => setup(C.STATE_PIC_5_COMPLETED, C.ARR_STATE_PIC_5, INITIAL_PATTERN, WIDTH, HEIGHT);
}

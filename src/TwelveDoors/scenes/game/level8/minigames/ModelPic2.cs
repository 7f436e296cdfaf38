using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level8.Level8Constants;

namespace TwelveDoors.scenes.game.level8.minigames;

/// <summary>Picture 2's tiles: which tile lies in each cell; whole when cell (col, row) holds 4 · row + col.</summary>
public sealed class ModelPic2(Game game) : ModelSwapPic(game)
{
    public const int WIDTH = 4, HEIGHT = 4;

    /// <summary>The start tiles, row by row from the top.</summary>
    public static readonly int[] INITIAL_PATTERN = { 12, 6, 5, 15, 2, 0, 11, 13, 9, 7, 3, 10, 4, 8, 14, 1 };

    public override void initialize() => setup(C.STATE_PIC_2_COMPLETED, C.ARR_STATE_PIC_2, INITIAL_PATTERN, WIDTH, HEIGHT);
}

using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level5.Level5Constants;

namespace TwelveDoors.scenes.game.level5.minigames;

/// <summary>Picture 9's tiles: which tile lies in each cell; whole when cell (col, row) holds 4 · row + col.</summary>
public sealed class ModelPic9(Game game) : ModelSwapPic(game)
{
    public const int WIDTH = 4, HEIGHT = 4;

    /// <summary>The start tiles, row by row from the top.</summary>
    public static readonly int[] INITIAL_PATTERN = { 12, 15, 2, 7, 14, 5, 3, 1, 4, 9, 6, 0, 11, 8, 13, 10 };

    public override void initialize() => setup(C.STATE_PIC_9_COMPLETED, C.ARR_STATE_PIC_9, INITIAL_PATTERN, WIDTH, HEIGHT);
}

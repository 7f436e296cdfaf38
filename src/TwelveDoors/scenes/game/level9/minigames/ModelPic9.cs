using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9.minigames;

/// <summary>Picture 9's tiles: which tile lies in each cell of the 4 x 5 grid; whole when cell (col, row) holds 4 · row + col.</summary>
public sealed class ModelPic9(Game game) : ModelSwapPic(game)
{
    public const int WIDTH = 4, HEIGHT = 5;

    /// <summary>The start tiles, row by row from the top.</summary>
    public static readonly int[] INITIAL_PATTERN = { 6, 8, 12, 3, 0, 1, 10, 4, 19, 2, 18, 16, 9, 17, 13, 15, 14, 7, 5, 11 };

    public override void initialize() => setup(C.STATE_PIC_9_COMPLETED, C.ARR_STATE_PIC_9, INITIAL_PATTERN, WIDTH, HEIGHT);
}

using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level12.Level12Constants;

namespace TwelveDoors.scenes.game.level12.minigames;

/// <summary>Picture 9's tiles: which tile lies in each cell; whole when cell (col, row) holds 5 · row + col.</summary>
public sealed class ModelPic9(Game game) : ModelSwapPic(game)
{
    public const int WIDTH = 5, HEIGHT = 5;

    /// <summary>The start tiles, row by row from the top.</summary>
    public static readonly int[] INITIAL_PATTERN = { 23, 7, 0, 1, 16, 10, 4, 24, 2, 19, 9, 17, 22, 5, 11, 6, 18, 8, 21, 3, 13, 20, 15, 14, 12 };

    public override void initialize() => setup(C.STATE_PIC_9_COMPLETED, C.ARR_STATE_PIC_9, INITIAL_PATTERN, WIDTH, HEIGHT);
}

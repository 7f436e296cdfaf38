using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level10.Level10Constants;

namespace TwelveDoors.scenes.game.level10.minigames;

/// <summary>Picture 5's tiles: which tile lies in each cell; whole when cell (col, row) holds 4 · row + col.</summary>
public sealed class ModelPic5(Game game) : ModelSwapPic(game)
{
    public const int WIDTH = 4, HEIGHT = 4;

    /// <summary>The start tiles, row by row from the top.</summary>
    public static readonly int[] INITIAL_PATTERN = { 4, 2, 9, 6, 8, 12, 3, 0, 1, 10, 13, 15, 14, 7, 5, 11 };

    public override void initialize() => setup(C.STATE_PIC_5_COMPLETED, C.ARR_STATE_PIC_5, INITIAL_PATTERN, WIDTH, HEIGHT);
}

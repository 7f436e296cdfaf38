using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level7.Level7Constants;

namespace TwelveDoors.scenes.game.level7.minigames;

/// <summary>Picture 4's tiles: which tile lies in each cell; whole when cell (col, row) holds 4 · row + col.</summary>
public sealed class ModelPic4(Game game) : ModelSwapPic(game)
{
    public const int WIDTH = 4, HEIGHT = 4;

    /// <summary>The start tiles, row by row from the top.</summary>
    public static readonly int[] INITIAL_PATTERN = { 11, 13, 9, 7, 3, 10, 4, 8, 12, 6, 5, 15, 14, 1, 2, 0 };

    public override void initialize() => setup(C.STATE_PIC_4_COMPLETED, C.ARR_STATE_PIC_4, INITIAL_PATTERN, WIDTH, HEIGHT);
}

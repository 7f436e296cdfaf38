/*
 * Feeds the shared drag-puzzle model its start points, its goal points and the two state ids it is
 * set up with.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level5.Level5Constants;

namespace TwelveDoors.scenes.game.level5.minigames;

/// <summary>Picture 10's twelve pieces: where each lies at the start and where it belongs (puzzle points).</summary>
public sealed class ModelPic10(Game game) : ModelDragPic(game)
{
    /// <summary>
    /// Entry i here and entry i of TARGET describe the same piece, so reorder both together: piece
    /// 0 goes from (241, 338) to (-234, 169).
    /// </summary>
    public static readonly Vector2[] INITIAL =
    {
        new(241, 338), new(-33, 346), new(-6, 422), new(-96, 514), new(-223, 530), new(-228, 166),
        new(-4, 507), new(-215, 459), new(225, 185), new(-161, 323), new(126, 196), new(-48, 234),
    };

    public static readonly Vector2[] TARGET =
    {
        new(-234, 169), new(-41, 148), new(-15, 243), new(180, 118), new(230, 187), new(88, 342),
        new(-45, 418), new(241, 339), new(241, 436), new(197, 499), new(-201, 460), new(-72, 523),
    };

    public override void initialize() => setup(C.STATE_PIC_10_COMPLETED, C.ARR_STATE_PIC_10, INITIAL, TARGET);
}

/*
 * Hands picture 1's 5 x 5 grid, its start turns and its two state ids to the rotation-puzzle base.
 */
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.minigames;

/// <summary>Picture 1's tiles: the quarter turns of each, 0 upright.</summary>
public sealed class ModelPic1 : ModelRotatePic
{
    public const int WIDTH = 5, HEIGHT = 5;

    /// <summary>The start turns, row by row.</summary>
    public static readonly int[] INITIAL_PATTERN =
    {
        1, 0, 1, 2, 3,
        0, 1, 2, 0, 1,
        1, 3, 1, 1, 1,
        2, 3, 3, 2, 0,
        0, 2, 0, 0, 1,
    };

    public ModelPic1(Game game) : base(game)
    {
    }

    public override void initialize()
    {
        settingsStateId = Level3Constants.STATE_PIC_1_COMPLETED;
        settingsArrStateId = Level3Constants.ARR_STATE_PIC_1;
        // The static array itself is passed, not a copy; its 25 entries must stay equal to WIDTH *
        // HEIGHT.
        initialPattern = INITIAL_PATTERN;
        width = WIDTH;
        height = HEIGHT;
        base.initialize();
    }
}

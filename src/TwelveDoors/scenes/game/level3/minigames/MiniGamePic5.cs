using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.minigames;

/// <summary>
/// Picture 5: 12 differences between two copies side by side. The art is drawn to these tables: each
/// difference's patch "pic5_" + (i + 1) is drawn over the right copy at its point, and the left copy shows the
/// unaltered picture there.
/// </summary>
public sealed class MiniGamePic5 : MiniGameDifferencesPic
{
    public const string PICTURE = "pic5";
    public const string FRAME = "frame3";

    /// <summary>Top-left corners of the left and the right copy; each copy is 315 x 390.</summary>
    public static readonly Vector2[] PIC_POSITIONS = { new(-310, 122), new(8, 122) };

    public static readonly Vector2 FRAME_POSITION = new(-355, 87);
    public static readonly Vector2 COUNTER_POSITION = new(3, 513);

    /// <summary>Touch circles (difference, x, y, radius): the right copy's, then the left copy's.</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        // right
        (0, 196, 306, 24), (1, 124, 351, 16), (2, 186, 461, 24), (3, 139, 282, 23), (4, 156, 207, 20), (5, 60, 276, 24), (6, 254, 195, 17), (7, 205, 240, 19), (8, 93, 421, 14), (9, 66, 362, 18), (10, 91, 203, 18), (11, 213, 379, 14),
        // left
        (0, -122, 306, 24), (1, -194, 351, 16), (2, -132, 461, 24), (3, -179, 282, 23), (4, -162, 207, 20), (5, -258, 276, 24), (6, -64, 195, 17), (7, -113, 240, 19), (8, -225, 421, 14), (9, -252, 362, 18), (10, -227, 203, 18), (11, -105, 379, 14),
    };

    /// <summary>Top-left corner of each difference's patch on the right copy, in difference order.</summary>
    public static readonly Vector2[] PATCHES =
    {
        new(170, 280), new(106, 333), new(160, 435), new(114, 257), new(134, 185), new(34, 250), new(235, 176), new(184, 219), new(77, 405), new(46, 342), new(71, 183), new(197, 363),
    };

    public MiniGamePic5(Level3 level) : base(level.game)
    {
        helpSettingsId = Level3Constants.HELP_PIC_5;
        model = level.modelPic5;
        setupFromTables(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, PICTURE, FRAME,
            CIRCLES, PIC_POSITIONS, PATCHES, FRAME_POSITION, COUNTER_POSITION);
    }
}

using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.minigames;

/// <summary>
/// Picture 6: 10 differences between two copies side by side. The art is drawn to these tables: each
/// difference's patch "pic6_" + (i + 1) is drawn over the right copy at its point, and the left copy shows the
/// unaltered picture there.
/// </summary>
public sealed class MiniGamePic6 : MiniGameDifferencesPic
{
    public const string PICTURE = "pic6";
    public const string FRAME = "frame3";

    /// <summary>Top-left corners of the left and the right copy; each copy is 315 x 390.</summary>
    public static readonly Vector2[] PIC_POSITIONS = { new(-312, 128), new(6, 128) };

    public static readonly Vector2 FRAME_POSITION = new(-355, 87);
    public static readonly Vector2 COUNTER_POSITION = new(3, 513);

    /// <summary>Touch circles (difference, x, y, radius): the right copy's, then the left copy's.</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        // right
        (0, 267, 276, 26), (1, 188, 286, 16), (2, 120, 329, 23), (3, 62, 348, 20), (4, 111, 435, 18), (5, 200, 347, 18), (6, 238, 479, 18), (7, 45, 478, 14), (8, 182, 411, 22), (9, 239, 194, 26),
        // left
        (0, -51, 276, 26), (1, -130, 286, 16), (2, -198, 329, 23), (3, -256, 348, 20), (4, -207, 435, 18), (5, -118, 347, 18), (6, -80, 479, 18), (7, -273, 478, 14), (8, -136, 411, 22), (9, -79, 194, 26),
    };

    /// <summary>Top-left corner of each difference's patch on the right copy, in difference order.</summary>
    public static readonly Vector2[] PATCHES =
    {
        new(239, 248), new(170, 268), new(95, 304), new(40, 326), new(91, 415), new(180, 327), new(218, 459), new(28, 461), new(158, 387), new(211, 166),
    };

    public MiniGamePic6(Level3 level) : base(level.game)
    {
        helpSettingsId = Level3Constants.HELP_PIC_6;
        model = level.modelPic6;
        setupFromTables(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, PICTURE, FRAME,
            CIRCLES, PIC_POSITIONS, PATCHES, FRAME_POSITION, COUNTER_POSITION);
    }
}

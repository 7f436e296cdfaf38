using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.minigames;

/// <summary>
/// Picture 3: 11 differences between two copies side by side. The art is drawn to these tables: each
/// difference's patch "pic3_" + (i + 1) is drawn over the right copy at its point, and the left copy shows the
/// unaltered picture there.
/// </summary>
public sealed class MiniGamePic3 : MiniGameDifferencesPic
{
    public const string PICTURE = "pic3";
    public const string FRAME = "frame3";

    /// <summary>Top-left corners of the left and the right copy; each copy is 315 x 390.</summary>
    public static readonly Vector2[] PIC_POSITIONS = { new(-315, 127), new(3, 127) };

    public static readonly Vector2 FRAME_POSITION = new(-355, 87);
    public static readonly Vector2 COUNTER_POSITION = new(2, 513);

    /// <summary>Touch circles (difference, x, y, radius): the right copy's, then the left copy's.</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        // right
        (0, 56, 279, 45), (1, 57, 436, 18), (2, 119, 349, 20), (3, 174, 396, 21), (4, 163, 330, 15), (5, 190, 352, 15),
        (6, 202, 150, 13), (6, 222, 150, 13), (6, 242, 150, 13), (7, 209, 281, 14), (7, 231, 281, 14), (8, 128, 211, 18),
        (9, 92, 198, 15), (10, 212, 316, 21),
        // left
        (0, -262, 279, 45), (1, -261, 436, 18), (2, -199, 349, 20), (3, -144, 396, 21), (4, -155, 330, 15), (5, -128, 352, 15),
        (6, -116, 150, 13), (6, -96, 150, 13), (6, -76, 150, 13), (7, -109, 281, 14), (7, -87, 281, 14), (8, -190, 211, 18),
        (9, -226, 198, 15), (10, -106, 316, 21),
    };

    /// <summary>Top-left corner of each difference's patch on the right copy, in difference order.</summary>
    public static readonly Vector2[] PATCHES =
    {
        new(9, 229), new(40, 424), new(107, 336), new(162, 384), new(156, 324), new(184, 345), new(191, 140), new(195, 271), new(117, 203), new(84, 190), new(197, 300),
    };

    public MiniGamePic3(Level3 level) : base(level.game)
    {
        helpSettingsId = Level3Constants.HELP_PIC_3;
        model = level.modelPic3;
        setupFromTables(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, PICTURE, FRAME,
            CIRCLES, PIC_POSITIONS, PATCHES, FRAME_POSITION, COUNTER_POSITION);
    }
}

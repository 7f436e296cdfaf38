using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level1.minigames;

/// <summary>
/// Picture 9: 9 differences between two copies side by side. The art is drawn to these tables: each
/// difference's patch "pic9_" + (i + 1) is drawn over the right copy at its point, and the left copy shows the
/// unaltered picture there.
/// </summary>
public sealed class MiniGamePic9 : MiniGameDifferencesPic
{
    public const string PICTURE = "pic9";
    public const string FRAME = "frame3";

    /// <summary>Top-left corners of the left and the right copy; each copy is 315 x 390.</summary>
    public static readonly Vector2[] PIC_POSITIONS = { new(-311, 126), new(4, 126) };

    public static readonly Vector2 FRAME_POSITION = new(-355, 87);
    public static readonly Vector2 COUNTER_POSITION = new(3, 513);

    /// <summary>Touch circles (difference, x, y, radius): the right copy's, then the left copy's.</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        // right
        (0, 131, 249, 23), (1, 192, 379, 16), (2, 114, 381, 23), (2, 114, 411, 23), (3, 211, 316, 17),
        (4, 56, 177, 23), (4, 86, 177, 23), (5, 254, 422, 18), (6, 177, 164, 19), (7, 243, 234, 23),
        (8, 204, 457, 20),
        // left
        (0, -184, 249, 23), (1, -123, 379, 16), (2, -201, 381, 23), (2, -201, 411, 23), (3, -104, 316, 17),
        (4, -259, 177, 23), (4, -229, 177, 23), (5, -61, 422, 18), (6, -138, 164, 19), (7, -72, 222, 19),
        (7, -72, 247, 21), (8, -111, 457, 20),
    };

    /// <summary>Top-left corner of each difference's patch on the right copy, in difference order.</summary>
    public static readonly Vector2[] PATCHES =
    {
        new(108, 226), new(176, 363), new(91, 358), new(194, 299), new(33, 154), new(236, 404), new(158, 145),
        new(220, 211), new(184, 437),
    };

    public MiniGamePic9(Level1 level) : base(level.game)
    {
        helpSettingsId = Level1Constants.HELP_PIC_9;
        model = level.modelPic9;
        setupFromTables(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, PICTURE, FRAME,
            CIRCLES, PIC_POSITIONS, PATCHES, FRAME_POSITION, COUNTER_POSITION);
    }
}

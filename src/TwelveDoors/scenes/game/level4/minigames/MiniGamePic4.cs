using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level4.minigames;

/// <summary>
/// Picture 4: 11 differences between two copies side by side. The art is drawn to these tables: each
/// difference's patch "pic4_" + (i + 1) is drawn over the right copy at its point.
/// </summary>
public sealed class MiniGamePic4 : MiniGameDifferencesPic
{
    public const int COUNT = 11;

    /// <summary>Top-left corners of the left and the right copy.</summary>
    public static readonly Vector2[] PIC_POSITIONS = { new(-311, 148), new(4, 148) };

    /// <summary>Touch circles (difference, x, y, radius) in the order they are added: difference 0, then 9 and on, then 1 .. 8.</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        (0, -103, 249, 21), (0, 208, 249, 21), (9, -39, 189, 15), (9, 276, 189, 15), (10, -71, 367, 14),
        (10, 244, 367, 14), (1, -160, 299, 22), (1, 155, 299, 22), (2, -105, 407, 17), (2, 210, 407, 17),
        (3, -53, 322, 14), (3, 262, 322, 14), (4, -214, 366, 21), (4, 101, 366, 21), (5, -226, 438, 14),
        (5, 89, 438, 14), (6, -249, 221, 16), (6, -221, 221, 16), (6, 66, 221, 16), (6, 94, 221, 16),
        (7, -238, 299, 23), (7, 77, 299, 23), (8, -96, 326, 14), (8, 219, 326, 14),
    };

    /// <summary>Top-left corner of each difference's patch on the right copy, in difference order.</summary>
    public static readonly Vector2[] PATCHES =
    {
        new(183, 224), new(129, 273), new(189, 386), new(244, 304), new(76, 341), new(71, 420), new(46, 201),
        new(50, 272), new(201, 308), new(257, 170), new(226, 349),
    };

    public MiniGamePic4(Level4 level) : base(level.game)
    {
        helpSettingsId = Level4Constants.HELP_PIC_4;
        model = level.modelPic4;
        setupFromTables(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, "pic4", MiniGamePics.DIFFERENCES_FRAME,
            CIRCLES, PIC_POSITIONS, PATCHES, MiniGamePics.DIFFERENCES_FRAME_POSITION, MiniGamePics.DIFFERENCES_COUNTER_POSITION);
    }
}

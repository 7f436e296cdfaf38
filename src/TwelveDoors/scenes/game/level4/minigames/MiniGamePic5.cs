using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level4.minigames;

/// <summary>
/// Picture 5: 10 differences between two copies side by side. The art is drawn to these tables: each
/// difference's patch "pic5_" + (i + 1) is drawn over the right copy at its point.
/// </summary>
public sealed class MiniGamePic5 : MiniGameDifferencesPic
{
    public const int COUNT = 10;

    /// <summary>Top-left corners of the left and the right copy.</summary>
    public static readonly Vector2[] PIC_POSITIONS = { new(-314, 150), new(1, 150) };

    /// <summary>Touch circles (difference, x, y, radius) in the order they are added: difference 0, then 9 and on, then 1 .. 8.</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        (0, -246, 405, 30), (0, 74, 405, 30), (9, -164, 449, 13), (9, 156, 449, 13), (1, -206, 343, 14),
        (1, 114, 343, 14), (2, -259, 297, 15), (2, 61, 297, 15), (3, -59, 380, 20), (3, 261, 380, 20),
        (4, -107, 318, 16), (4, 213, 318, 16), (5, -145, 380, 34), (5, 161, 372, 18), (5, 189, 372, 18),
        (5, 175, 396, 18), (6, -185, 229, 55), (6, -79, 229, 55), (6, 135, 229, 55), (6, 241, 229, 55),
        (7, -177, 312, 13), (7, 143, 312, 13), (8, -41, 429, 12), (8, 279, 429, 12),
    };

    /// <summary>Top-left corner of each difference's patch on the right copy, in difference order.</summary>
    public static readonly Vector2[] PATCHES =
    {
        new(40, 371), new(96, 325), new(42, 278), new(237, 356), new(193, 298), new(139, 350), new(76, 170),
        new(126, 295), new(263, 413), new(139, 432),
    };

    public MiniGamePic5(Level4 level) : base(level.game)
    {
        helpSettingsId = Level4Constants.HELP_PIC_5;
        model = level.modelPic5;
        setupFromTables(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, "pic5", MiniGamePics.DIFFERENCES_FRAME,
            CIRCLES, PIC_POSITIONS, PATCHES, MiniGamePics.DIFFERENCES_FRAME_POSITION, MiniGamePics.DIFFERENCES_COUNTER_POSITION);
    }
}

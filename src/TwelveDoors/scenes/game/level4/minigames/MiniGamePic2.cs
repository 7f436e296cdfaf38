using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level4.minigames;

/// <summary>
/// Picture 2: 10 differences between two copies side by side. The art is drawn to these tables: each
/// difference's patch "pic2_" + (i + 1) is drawn over the right copy at its point.
/// </summary>
public sealed class MiniGamePic2 : MiniGameDifferencesPic
{
    public const int COUNT = 10;

    /// <summary>Top-left corners of the left and the right copy.</summary>
    public static readonly Vector2[] PIC_POSITIONS = { new(-312, 145), new(3, 145) };

    /// <summary>Touch circles (difference, x, y, radius) in the order they are added: difference 0, then 9, then 1 .. 8.</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        (0, -58, 201, 24), (0, 257, 201, 24), (9, -76, 389, 20), (9, 239, 389, 20),
        (1, 133, 214, 13), (1, -182, 214, 13), (1, -212, 214, 13), (1, 103, 214, 13),
        (2, -192, 238, 13), (2, 123, 238, 13), (3, 174, 279, 18), (3, -141, 279, 18), (4, 143, 281, 13), (4, -172, 281, 13),
        (5, -183, 467, 24), (5, 132, 467, 24), (6, 246, 469, 22), (6, -69, 469, 22), (7, 273, 299, 28), (7, -42, 299, 28),
        (8, -127, 396, 20), (8, 188, 396, 20),
    };

    /// <summary>Top-left corner of each difference's patch on the right copy, in difference order.</summary>
    public static readonly Vector2[] PATCHES =
    {
        new(227, 179), new(95, 207), new(111, 228), new(159, 268), new(136, 274), new(112, 443), new(235, 448),
        new(249, 267), new(171, 386), new(227, 376),
    };

    public MiniGamePic2(Level4 level) : base(level.game)
    {
        helpSettingsId = Level4Constants.HELP_PIC_2;
        model = level.modelPic2;
        setupFromTables(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, "pic2", MiniGamePics.DIFFERENCES_FRAME,
            CIRCLES, PIC_POSITIONS, PATCHES, MiniGamePics.DIFFERENCES_FRAME_POSITION, MiniGamePics.DIFFERENCES_COUNTER_POSITION);
    }
}

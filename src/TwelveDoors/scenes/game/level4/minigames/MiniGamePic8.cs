using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level4.minigames;

/// <summary>
/// Picture 8: 13 differences between two copies side by side. The art is drawn to these tables: each
/// difference's patch "pic8_" + (i + 1) is drawn over the right copy at its point.
/// </summary>
public sealed class MiniGamePic8 : MiniGameDifferencesPic
{
    public const int COUNT = 13;

    /// <summary>Top-left corners of the left and the right copy.</summary>
    public static readonly Vector2[] PIC_POSITIONS = { new(-310, 143), new(7, 143) };

    /// <summary>Touch circles (difference, x, y, radius) in the order they are added: difference 0, then 9 and on, then 1 .. 8.</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        (0, -117, 266, 27), (0, 200, 266, 27), (9, -221, 418, 15), (9, 96, 418, 15), (10, -81, 331, 20),
        (10, -45, 331, 20), (10, 236, 331, 20), (10, 272, 331, 20), (11, -249, 191, 13), (11, 68, 191, 13),
        (12, -51, 201, 16), (12, 266, 201, 16), (1, -247, 346, 19), (1, 70, 346, 19), (2, -118, 441, 22),
        (2, 199, 441, 22), (3, -215, 248, 31), (3, 102, 248, 31), (4, -139, 378, 16), (4, 178, 378, 16),
        (5, -265, 403, 16), (5, 52, 403, 16), (6, -45, 412, 13), (6, 272, 412, 13), (7, -48, 259, 19),
        (7, 269, 259, 19), (8, -161, 197, 30), (8, 156, 197, 30),
    };

    /// <summary>Top-left corner of each difference's patch on the right copy, in difference order.</summary>
    public static readonly Vector2[] PATCHES =
    {
        new(169, 235), new(47, 323), new(173, 415), new(67, 213), new(158, 358), new(32, 383), new(255, 395),
        new(246, 236), new(122, 163), new(77, 399), new(212, 307), new(51, 174), new(246, 181),
    };

    public MiniGamePic8(Level4 level) : base(level.game)
    {
        helpSettingsId = Level4Constants.HELP_PIC_8;
        model = level.modelPic8;
        setupFromTables(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, "pic8", MiniGamePics.DIFFERENCES_FRAME,
            CIRCLES, PIC_POSITIONS, PATCHES, MiniGamePics.DIFFERENCES_FRAME_POSITION, MiniGamePics.DIFFERENCES_COUNTER_POSITION);
    }
}

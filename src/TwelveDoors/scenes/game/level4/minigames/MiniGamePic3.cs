using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level4.minigames;

/// <summary>
/// Picture 3: 10 differences between two copies side by side. The art is drawn to these tables: each
/// difference's patch "pic3_" + (i + 1) is drawn over the right copy at its point.
/// </summary>
public sealed class MiniGamePic3 : MiniGameDifferencesPic
{
    public const int COUNT = 10;

    /// <summary>Top-left corners of the left and the right copy.</summary>
    public static readonly Vector2[] PIC_POSITIONS = { new(-315, 149), new(3, 149) };

    /// <summary>Touch circles (difference, x, y, radius) in the order they are added: difference 0, then 9 and on, then 1 .. 8.</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        (0, -162, 434, 28), (0, 158, 434, 28), (9, -47, 214, 25), (9, 273, 214, 25), (1, -155, 251, 18),
        (1, 165, 251, 18), (2, -274, 437, 16), (2, 46, 437, 16), (3, -57, 372, 19), (3, 263, 372, 19),
        (4, -129, 202, 22), (4, 191, 202, 22), (5, -56, 288, 26), (5, 264, 288, 26), (6, -231, 199, 18),
        (6, 89, 199, 18), (7, -225, 444, 19), (7, 95, 444, 19), (8, -248, 371, 18), (8, -216, 371, 18),
        (8, -184, 371, 18), (8, 72, 371, 18), (8, 104, 371, 18), (8, 136, 371, 18),
    };

    /// <summary>Top-left corner of each difference's patch on the right copy, in difference order.</summary>
    public static readonly Vector2[] PATCHES =
    {
        new(126, 402), new(143, 229), new(26, 417), new(240, 349), new(165, 176), new(234, 258), new(67, 177),
        new(72, 421), new(50, 349), new(244, 185),
    };

    public MiniGamePic3(Level4 level) : base(level.game)
    {
        helpSettingsId = Level4Constants.HELP_PIC_3;
        model = level.modelPic3;
        setupFromTables(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, "pic3", MiniGamePics.DIFFERENCES_FRAME,
            CIRCLES, PIC_POSITIONS, PATCHES, MiniGamePics.DIFFERENCES_FRAME_POSITION, MiniGamePics.DIFFERENCES_COUNTER_POSITION);
    }
}

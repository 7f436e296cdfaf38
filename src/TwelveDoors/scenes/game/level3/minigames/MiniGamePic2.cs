using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.minigames;

/// <summary>
/// Picture 2: 10 differences between two copies side by side. The art is drawn to these tables: each
/// difference's patch "pic2_" + (i + 1) is drawn over the right copy at its point, and the left copy shows the
/// unaltered picture there.
/// </summary>
public sealed class MiniGamePic2 : MiniGameDifferencesPic
{
    public const string PICTURE = "pic2";
    public const string FRAME = "frame2";

    /// <summary>Top-left corners of the left and the right copy; each copy is 315 x 345.</summary>
    public static readonly Vector2[] PIC_POSITIONS = { new(-312, 145), new(3, 145) };

    public static readonly Vector2 FRAME_POSITION = new(-355, 110);
    public static readonly Vector2 COUNTER_POSITION = new(2, 486);

    /// <summary>Touch circles (difference, x, y, radius): the right copy's, then the left copy's.</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        // right
        (0, 79, 289, 22), (1, 152, 278, 18), (2, 189, 231, 19), (3, 264, 228, 21), (4, 123, 381, 19), (5, 181, 362, 14), (5, 205, 362, 14), (6, 55, 385, 14), (7, 46, 212, 22), (8, 243, 282, 13), (9, 259, 438, 22),
        // left
        (0, -236, 289, 22), (1, -163, 278, 18), (2, -126, 231, 19), (3, -51, 228, 21), (4, -192, 381, 19), (5, -134, 362, 14), (5, -110, 362, 14), (6, -260, 385, 14), (7, -269, 212, 22), (8, -72, 282, 13), (9, -56, 438, 22),
    };

    /// <summary>Top-left corner of each difference's patch on the right copy, in difference order.</summary>
    public static readonly Vector2[] PATCHES =
    {
        new(55, 265), new(132, 258), new(168, 210), new(241, 205), new(102, 360), new(165, 346), new(39, 369), new(22, 188), new(227, 266), new(235, 414),
    };

    public MiniGamePic2(Level3 level) : base(level.game)
    {
        helpSettingsId = Level3Constants.HELP_PIC_2;
        model = level.modelPic2;
        setupFromTables(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, PICTURE, FRAME,
            CIRCLES, PIC_POSITIONS, PATCHES, FRAME_POSITION, COUNTER_POSITION);
    }
}

using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level1.minigames;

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
        (8, 283, 245, 22), (2, 50, 239, 18), (3, 43, 279, 22), (1, 97, 284, 20), (1, 125, 282, 20),
        (0, 115, 326, 21), (7, 229, 341, 22), (4, 35, 423, 24), (6, 103, 414, 28), (9, 284, 454, 22),
        (5, 250, 243, 18),
        // left
        (8, -32, 245, 22), (2, -265, 239, 18), (3, -272, 279, 22), (1, -218, 284, 20), (1, -190, 282, 20),
        (0, -200, 326, 21), (7, -86, 341, 22), (4, -280, 423, 24), (6, -212, 414, 28), (9, -31, 454, 22),
        (5, -65, 243, 18),
    };

    /// <summary>Top-left corner of each difference's patch on the right copy, in difference order.</summary>
    public static readonly Vector2[] PATCHES =
    {
        new(94, 314), new(80, 270), new(40, 225), new(32, 256), new(7, 401), new(239, 227), new(83, 385),
        new(213, 326), new(264, 231), new(271, 438),
    };

    public MiniGamePic2(Level1 level) : base(level.game)
    {
        helpSettingsId = Level1Constants.HELP_PIC_2;
        model = level.modelPic2;
        setupFromTables(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, PICTURE, FRAME,
            CIRCLES, PIC_POSITIONS, PATCHES, FRAME_POSITION, COUNTER_POSITION);
    }
}

using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level1.minigames;

/// <summary>
/// Picture 6: 11 differences between two copies side by side. The art is drawn to these tables: each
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
        (0, 101, 446, 18), (1, 55, 348, 13), (1, 72, 348, 16), (2, 161, 169, 16), (3, 219, 398, 20),
        (3, 219, 423, 19), (4, 225, 195, 13), (5, 125, 228, 16), (5, 125, 246, 14), (6, 275, 321, 22),
        (7, 151, 306, 18), (8, 206, 298, 13), (8, 221, 290, 13), (9, 64, 255, 16), (10, 47, 186, 22),
        (10, 76, 186, 22),
        // left
        (0, -217, 446, 18), (1, -263, 348, 13), (1, -246, 348, 16), (2, -157, 169, 16), (3, -99, 398, 20),
        (3, -99, 423, 19), (4, -93, 195, 13), (5, -193, 228, 16), (5, -193, 246, 14), (6, -43, 321, 22),
        (7, -167, 306, 18), (8, -112, 298, 13), (8, -97, 290, 13), (9, -254, 255, 16), (10, -271, 186, 22),
        (10, -242, 186, 22),
    };

    /// <summary>Top-left corner of each difference's patch on the right copy, in difference order.</summary>
    public static readonly Vector2[] PATCHES =
    {
        new(83, 428), new(42, 332), new(145, 153), new(199, 378), new(212, 182), new(109, 212), new(253, 299),
        new(133, 288), new(193, 277), new(48, 239), new(25, 164),
    };

    public MiniGamePic6(Level1 level) : base(level.game)
    {
        helpSettingsId = Level1Constants.HELP_PIC_6;
        model = level.modelPic6;
        setupFromTables(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, PICTURE, FRAME,
            CIRCLES, PIC_POSITIONS, PATCHES, FRAME_POSITION, COUNTER_POSITION);
    }
}

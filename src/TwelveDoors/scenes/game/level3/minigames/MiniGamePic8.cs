using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.minigames;

/// <summary>
/// Picture 8: 10 differences between two copies side by side. The art is drawn to these tables: each
/// difference's patch "pic8_" + (i + 1) is drawn over the right copy at its point, and the left copy shows the
/// unaltered picture there.
/// </summary>
public sealed class MiniGamePic8 : MiniGameDifferencesPic
{
    public const string PICTURE = "pic8";
    public const string FRAME = "frame3";

    /// <summary>Top-left corners of the left and the right copy; each copy is 315 x 390.</summary>
    public static readonly Vector2[] PIC_POSITIONS = { new(-313, 124), new(4, 124) };

    public static readonly Vector2 FRAME_POSITION = new(-355, 87);
    public static readonly Vector2 COUNTER_POSITION = new(3, 513);

    /// <summary>Touch circles (difference, x, y, radius): the right copy's, then the left copy's.</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        // right
        (0, 231, 388, 28), (1, 166, 212, 21), (2, 172, 322, 16), (3, 241, 201, 15), (4, 117, 276, 22), (5, 174, 409, 18), (6, 93, 181, 21), (7, 225, 455, 16), (8, 81, 436, 27), (9, 50, 265, 17),
        // left
        (0, -86, 388, 28), (1, -151, 212, 21), (2, -145, 322, 16), (3, -76, 201, 15), (4, -200, 276, 22), (5, -143, 409, 18), (6, -224, 181, 21), (7, -92, 455, 16), (8, -236, 436, 27), (9, -267, 265, 17),
    };

    /// <summary>Top-left corner of each difference's patch on the right copy, in difference order.</summary>
    public static readonly Vector2[] PATCHES =
    {
        new(201, 358), new(143, 189), new(154, 304), new(224, 184), new(93, 252), new(154, 389), new(70, 158), new(207, 437), new(52, 407), new(31, 246),
    };

    public MiniGamePic8(Level3 level) : base(level.game)
    {
        helpSettingsId = Level3Constants.HELP_PIC_8;
        model = level.modelPic8;
        setupFromTables(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, PICTURE, FRAME,
            CIRCLES, PIC_POSITIONS, PATCHES, FRAME_POSITION, COUNTER_POSITION);
    }
}

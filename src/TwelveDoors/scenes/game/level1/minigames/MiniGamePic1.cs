using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level1.minigames;

/// <summary>
/// Picture 1: 10 differences between two copies one above the other. The art is drawn to these tables: each
/// difference's patch "pic1_" + (i + 1) is drawn over the lower copy at its point, and the upper copy shows the
/// unaltered picture there.
/// </summary>
public sealed class MiniGamePic1 : MiniGameDifferencesPic
{
    public const string PICTURE = "pic1";
    public const string FRAME = "frame1";
    public const int SPLIT_Y = 305;

    /// <summary>Top-left corners of the upper and the lower copy; each copy is 400 x 279.</summary>
    public static readonly Vector2[] PIC_POSITIONS = { new(-196, 33), new(-195, 314) };

    public static readonly Vector2 FRAME_POSITION = new(-235, 0);
    public static readonly Vector2 COUNTER_POSITION = new(2, 574);

    /// <summary>Touch circles (difference, x, y, radius): the lower copy's, then the upper copy's.</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        // lower
        (0, 132, 342, 16), (1, -161, 521, 19), (2, 74, 514, 17), (2, 93, 503, 19), (3, -74, 467, 25),
        (4, -107, 361, 22), (5, 23, 354, 18), (6, -17, 425, 22), (6, 6, 438, 20), (7, -144, 429, 21),
        (8, 132, 431, 25), (9, 164, 522, 16),
        // upper
        (0, 132, 62, 16), (1, -161, 241, 19), (2, 74, 234, 17), (2, 93, 223, 19), (3, -74, 187, 25),
        (4, -107, 81, 22), (5, 23, 74, 18), (6, -17, 145, 22), (6, 6, 158, 20), (7, -144, 149, 21),
        (8, 132, 151, 25), (9, 164, 242, 16),
    };

    /// <summary>Top-left corner of each difference's patch on the lower copy, in difference order.</summary>
    public static readonly Vector2[] PATCHES =
    {
        new(116, 326), new(-180, 502), new(57, 484), new(-99, 442), new(-129, 339), new(5, 336), new(-39, 403),
        new(-165, 408), new(107, 406), new(148, 506),
    };

    public MiniGamePic1(Level1 level) : base(level.game)
    {
        helpSettingsId = Level1Constants.HELP_PIC_1;
        model = level.modelPic1;
        setupFromTables(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, PICTURE, FRAME,
            CIRCLES, PIC_POSITIONS, PATCHES, FRAME_POSITION, COUNTER_POSITION);
    }

    /// <summary>The copies lie one above the other: the upper one takes points above y 305, the lower one those below.</summary>
    public override bool validateHelpPoint(int picIndex, Vector2 point) => picIndex == 0 ? point.Y < SPLIT_Y : point.Y > SPLIT_Y;
}

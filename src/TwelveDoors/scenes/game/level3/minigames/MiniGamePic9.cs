using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.minigames;

/// <summary>
/// Picture 9: 11 differences between two copies side by side. The art is drawn to these tables: each
/// difference's patch "pic9_" + (i + 1) is drawn over the right copy at its point, and the left copy shows the
/// unaltered picture there.
/// </summary>
public sealed class MiniGamePic9 : MiniGameDifferencesPic
{
    public const string PICTURE = "pic9";
    public const string FRAME = "frame3";

    /// <summary>Top-left corners of the left and the right copy; each copy is 315 x 390.</summary>
    public static readonly Vector2[] PIC_POSITIONS = { new(-311, 126), new(4, 126) };

    public static readonly Vector2 FRAME_POSITION = new(-355, 87);
    public static readonly Vector2 COUNTER_POSITION = new(3, 513);

    /// <summary>Touch circles (difference, x, y, radius): the right copy's, then the left copy's.</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        // right
        (0, 244, 341, 31), (1, 72, 279, 24), (2, 215, 441, 25), (3, 142, 325, 26), (4, 144, 419, 30), (5, 264, 185, 20), (6, 128, 199, 26), (7, 68, 434, 31), (8, 215, 235, 18), (9, 286, 387, 14), (10, 275, 244, 17),
        // left
        (0, -71, 341, 31), (1, -243, 279, 24), (2, -100, 441, 25), (3, -173, 325, 26), (4, -171, 419, 30), (5, -51, 185, 20), (6, -187, 199, 26), (7, -247, 434, 31), (8, -100, 235, 18), (9, -29, 387, 14), (10, -40, 244, 17),
    };

    /// <summary>Top-left corner of each difference's patch on the right copy, in difference order.</summary>
    public static readonly Vector2[] PATCHES =
    {
        new(211, 308), new(46, 253), new(188, 414), new(114, 297), new(112, 387), new(242, 163), new(100, 171), new(35, 401), new(195, 215), new(270, 371), new(256, 225),
    };

    public MiniGamePic9(Level3 level) : base(level.game)
    {
        helpSettingsId = Level3Constants.HELP_PIC_9;
        model = level.modelPic9;
        setupFromTables(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, PICTURE, FRAME,
            CIRCLES, PIC_POSITIONS, PATCHES, FRAME_POSITION, COUNTER_POSITION);
    }
}

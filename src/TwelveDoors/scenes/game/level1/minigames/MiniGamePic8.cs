using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level1.minigames;

/// <summary>
/// Picture 8: 12 differences between two copies side by side. The art is drawn to these tables: each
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
        (0, 69, 223, 16), (0, 87, 213, 17), (1, 56, 328, 30), (2, 74, 449, 15), (2, 91, 439, 15), (3, 168, 365, 22),
        (3, 194, 365, 20), (4, 270, 257, 24), (5, 211, 441, 22), (5, 237, 441, 20), (6, 186, 264, 18),
        (6, 206, 253, 20), (7, 144, 183, 25), (8, 121, 297, 15), (8, 138, 307, 15), (9, 275, 348, 18),
        (9, 275, 370, 17), (10, 29, 170, 16), (11, 224, 161, 24), (11, 224, 188, 21),
        // left
        (0, -248, 223, 16), (0, -230, 213, 17), (1, -261, 328, 30), (2, -243, 449, 15), (2, -226, 439, 15),
        (3, -149, 365, 22), (3, -123, 365, 20), (4, -47, 257, 24), (5, -106, 441, 22), (5, -80, 441, 20),
        (6, -131, 264, 18), (6, -111, 253, 20), (7, -173, 183, 25), (8, -196, 297, 15), (8, -179, 307, 15),
        (9, -42, 348, 18), (9, -42, 370, 17), (10, -288, 170, 16), (11, -93, 161, 24), (11, -93, 188, 21),
    };

    /// <summary>Top-left corner of each difference's patch on the right copy, in difference order.</summary>
    public static readonly Vector2[] PATCHES =
    {
        new(53, 196), new(26, 298), new(59, 424), new(146, 343), new(246, 233), new(189, 419), new(168, 233),
        new(119, 158), new(106, 282), new(257, 330), new(13, 154), new(200, 137),
    };

    public MiniGamePic8(Level1 level) : base(level.game)
    {
        helpSettingsId = Level1Constants.HELP_PIC_8;
        model = level.modelPic8;
        setupFromTables(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, PICTURE, FRAME,
            CIRCLES, PIC_POSITIONS, PATCHES, FRAME_POSITION, COUNTER_POSITION);
    }
}

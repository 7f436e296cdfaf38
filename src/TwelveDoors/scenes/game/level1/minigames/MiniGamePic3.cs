using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level1.minigames;

/// <summary>
/// Picture 3: 11 differences between two copies side by side. The art is drawn to these tables: each
/// difference's patch "pic3_" + (i + 1) is drawn over the right copy at its point, and the left copy shows the
/// unaltered picture there.
/// </summary>
public sealed class MiniGamePic3 : MiniGameDifferencesPic
{
    public const string PICTURE = "pic3";
    public const string FRAME = "frame2";

    /// <summary>Top-left corners of the left and the right copy; each copy is 315 x 345.</summary>
    public static readonly Vector2[] PIC_POSITIONS = { new(-315, 149), new(3, 149) };

    public static readonly Vector2 FRAME_POSITION = new(-355, 110);
    public static readonly Vector2 COUNTER_POSITION = new(2, 486);

    /// <summary>Touch circles (difference, x, y, radius): the right copy's, then the left copy's.</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        // right
        (0, 282, 402, 22), (1, 89, 364, 15), (1, 109, 364, 15), (2, 54, 306, 20), (3, 228, 234, 18),
        (4, 126, 302, 22), (5, 93, 240, 22), (6, 147, 210, 23), (6, 172, 196, 22), (7, 224, 350, 25),
        (8, 119, 439, 21), (9, 183, 294, 15), (10, 181, 410, 20),
        // left
        (0, -36, 402, 22), (1, -219, 364, 25), (2, -264, 306, 20), (3, -90, 234, 18), (4, -192, 302, 22),
        (5, -225, 240, 22), (6, -171, 210, 23), (6, -146, 196, 22), (7, -94, 350, 25), (8, -199, 439, 21),
        (9, -135, 294, 15), (10, -137, 410, 20),
    };

    /// <summary>Top-left corner of each difference's patch on the right copy, in difference order.</summary>
    public static readonly Vector2[] PATCHES =
    {
        new(260, 380), new(74, 349), new(34, 286), new(210, 216), new(104, 280), new(71, 218), new(124, 174),
        new(199, 325), new(98, 418), new(168, 279), new(161, 390),
    };

    public MiniGamePic3(Level1 level) : base(level.game)
    {
        helpSettingsId = Level1Constants.HELP_PIC_3;
        model = level.modelPic3;
        setupFromTables(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, PICTURE, FRAME,
            CIRCLES, PIC_POSITIONS, PATCHES, FRAME_POSITION, COUNTER_POSITION);
    }
}

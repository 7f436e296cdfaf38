using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level1.minigames;

/// <summary>
/// Picture 4: 8 differences between two copies side by side. The art is drawn to these tables: each
/// difference's patch "pic4_" + (i + 1) is drawn over the right copy at its point, and the left copy shows the
/// unaltered picture there.
/// </summary>
public sealed class MiniGamePic4 : MiniGameDifferencesPic
{
    public const string PICTURE = "pic4";
    public const string FRAME = "frame3";

    /// <summary>Top-left corners of the left and the right copy; each copy is 315 x 390.</summary>
    public static readonly Vector2[] PIC_POSITIONS = { new(-311, 126), new(4, 126) };

    public static readonly Vector2 FRAME_POSITION = new(-355, 87);
    public static readonly Vector2 COUNTER_POSITION = new(3, 513);

    /// <summary>Touch circles (difference, x, y, radius): the right copy's, then the left copy's.</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        // right
        (0, 42, 216, 25), (1, 107, 198, 25), (2, 195, 371, 25), (3, 184, 166, 25), (4, 89, 369, 25),
        (5, 54, 302, 25), (6, 278, 367, 25), (7, 254, 235, 25),
        // left
        (0, -273, 216, 25), (1, -208, 198, 25), (2, -120, 371, 25), (3, -131, 166, 25), (4, -226, 369, 25),
        (5, -261, 302, 25), (6, -37, 367, 25), (7, -61, 235, 25),
    };

    /// <summary>Top-left corner of each difference's patch on the right copy, in difference order.</summary>
    public static readonly Vector2[] PATCHES =
    {
        new(17, 191), new(82, 173), new(170, 346), new(159, 141), new(64, 344), new(29, 277), new(253, 342),
        new(229, 210),
    };

    public MiniGamePic4(Level1 level) : base(level.game)
    {
        helpSettingsId = Level1Constants.HELP_PIC_4;
        model = level.modelPic4;
        setupFromTables(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, PICTURE, FRAME,
            CIRCLES, PIC_POSITIONS, PATCHES, FRAME_POSITION, COUNTER_POSITION);
    }
}

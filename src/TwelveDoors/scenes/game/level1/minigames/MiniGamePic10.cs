using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level1.minigames;

/// <summary>
/// Picture 10: 11 differences between two copies side by side. The art is drawn to these tables: each
/// difference's patch "pic10_" + (i + 1) is drawn over the right copy at its point, and the left copy shows the
/// unaltered picture there.
/// </summary>
public sealed class MiniGamePic10 : MiniGameDifferencesPic
{
    public const string PICTURE = "pic10";
    public const string FRAME = "frame3";

    /// <summary>Top-left corners of the left and the right copy; each copy is 315 x 390.</summary>
    public static readonly Vector2[] PIC_POSITIONS = { new(-316, 125), new(4, 125) };

    public static readonly Vector2 FRAME_POSITION = new(-355, 87);
    public static readonly Vector2 COUNTER_POSITION = new(3, 513);

    /// <summary>Touch circles (difference, x, y, radius): the right copy's, then the left copy's.</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        // right
        (0, 202, 278, 16), (0, 223, 278, 17), (1, 215, 380, 11), (2, 172, 222, 22), (3, 99, 405, 22),
        (3, 125, 405, 20), (4, 40, 179, 22), (4, 69, 179, 23), (5, 44, 283, 14), (6, 117, 254, 13),
        (7, 219, 454, 22), (7, 248, 454, 23), (8, 280, 296, 25), (9, 193, 150, 12), (9, 193, 162, 9),
        (10, 144, 163, 9),
        // left
        (0, -118, 278, 16), (0, -97, 278, 17), (1, -105, 380, 11), (2, -148, 222, 22), (3, -221, 405, 22),
        (3, -195, 405, 20), (4, -280, 179, 22), (4, -251, 179, 23), (5, -276, 283, 14), (6, -203, 254, 13),
        (7, -101, 454, 22), (7, -72, 454, 23), (8, -40, 296, 25), (9, -127, 150, 12), (9, -127, 162, 9),
        (10, -176, 163, 9),
    };

    /// <summary>Top-left corner of each difference's patch on the right copy, in difference order.</summary>
    public static readonly Vector2[] PATCHES =
    {
        new(186, 261), new(204, 369), new(150, 200), new(77, 383), new(18, 156), new(30, 269), new(104, 241),
        new(197, 431), new(255, 271), new(181, 138), new(135, 154),
    };

    public MiniGamePic10(Level1 level) : base(level.game)
    {
        helpSettingsId = Level1Constants.HELP_PIC_10;
        model = level.modelPic10;
        setupFromTables(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, PICTURE, FRAME,
            CIRCLES, PIC_POSITIONS, PATCHES, FRAME_POSITION, COUNTER_POSITION);
    }
}

using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level5.Level5Constants;

namespace TwelveDoors.scenes.game.level5.minigames;

/// <summary>
/// Picture 8: 12 differences between two copies side by side (a hen house at dawn). The circles of a difference stand 317
/// apart on the two copies; patch "pic8_" + (i + 1) is drawn over the right copy at its corner.
/// </summary>
public sealed class MiniGamePic8 : MiniGameDifferencesPic
{
    public const int SHIFT = 317;

    /// <summary>Each difference's circles on the left copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -266, 164, 24), (1, -170, 170, 18), (2, -70, 165, 22), (3, -220, 250, 16), (4, -120, 255, 26),
        (5, -40, 260, 14), (6, -275, 340, 20), (7, -170, 345, 15), (8, -70, 350, 24), (9, -230, 430, 21), (10, -130, 440, 17),
        (11, -45, 450, 19),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT);

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic8.COUNT, 0, 4);

    public static readonly DifferencesLayout LAYOUT = new("pic8", "frame3", CIRCLES, new[] { new Vector2(-310, 125), new Vector2(7, 125) },
        PATCHES, new Vector2(-355, 87), new Vector2(2, 513));

    public MiniGamePic8(Level5 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_8;
        model = level.modelPic8;
        setupFromLayout(level, LAYOUT);
    }
}

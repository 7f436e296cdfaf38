using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level5.Level5Constants;

namespace TwelveDoors.scenes.game.level5.minigames;

/// <summary>
/// Picture 6: 12 differences between two copies side by side (a windmill on the hill). The circles of a difference stand 320
/// apart on the two copies; patch "pic6_" + (i + 1) is drawn over the right copy at its corner.
/// </summary>
public sealed class MiniGamePic6 : MiniGameDifferencesPic
{
    public const int SHIFT = 320;

    /// <summary>Each difference's circles on the left copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -136, 166, 24), (1, -250, 180, 20), (2, -50, 175, 18), (3, -200, 255, 26), (4, -100, 250, 16),
        (5, -270, 330, 15), (6, -160, 335, 22), (7, -55, 320, 25), (8, -240, 420, 28), (9, -130, 430, 19), (10, -45, 420, 17),
        (11, -180, 485, 15),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT);

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic6.COUNT, 0, 4, (0, 166, 142));

    public static readonly DifferencesLayout LAYOUT = new("pic6", "frame3", CIRCLES, new[] { new Vector2(-312, 123), new Vector2(8, 123) },
        PATCHES, new Vector2(-355, 87), new Vector2(2, 513));

    public MiniGamePic6(Level5 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_6;
        model = level.modelPic6;
        setupFromLayout(level, LAYOUT);
    }
}

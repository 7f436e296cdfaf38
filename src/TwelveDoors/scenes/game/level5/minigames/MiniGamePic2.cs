using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level5.Level5Constants;

namespace TwelveDoors.scenes.game.level5.minigames;

/// <summary>
/// Picture 2: 10 differences between two copies side by side (a farmyard at noon). The circles of a difference stand 316
/// apart on the two copies; patch "pic2_" + (i + 1) is drawn over the right copy at its corner.
/// </summary>
public sealed class MiniGamePic2 : MiniGameDifferencesPic
{
    public const int SHIFT = 316;

    /// <summary>Each difference's circles on the left copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -244, 230, 17), (1, -150, 175, 22), (2, -70, 200, 20), (3, -270, 330, 24), (4, -180, 300, 26),
        (5, -60, 320, 18), (6, -250, 440, 21), (7, -150, 420, 28), (8, -60, 460, 19), (9, -110, 250, 15),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT);

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic2.COUNT, 0, 4, (0, 63, 222));

    public static readonly DifferencesLayout LAYOUT = new("pic2", "frame3", CIRCLES, new[] { new Vector2(-312, 125), new Vector2(3, 125) },
        PATCHES, new Vector2(-355, 87), new Vector2(2, 513));

    public MiniGamePic2(Level5 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_2;
        model = level.modelPic2;
        setupFromLayout(level, LAYOUT);
    }
}

using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level12.Level12Constants;

namespace TwelveDoors.scenes.game.level12.minigames;

/// <summary>
/// Picture 1: 10 differences between two copies side by side (a sculptor's courtyard with a fountain). Patch "pic1_" + (i + 1) is drawn over the second copy at its corner.
/// </summary>
public sealed class MiniGamePic1 : MiniGameDifferencesPic
{
    public const int SHIFT = 320;

    /// <summary>Each difference's circles on the first copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -171, 257, 13), (0, -143, 257, 13), (1, -250, 170, 18), (2, -90, 175, 22), (3, -240, 360, 15), (3, -214, 360, 15),
        (4, -120, 330, 24), (5, -60, 270, 20), (6, -204, 176, 17), (7, -40, 426, 19), (8, -262, 458, 14), (8, -234, 458, 14),
        (8, -206, 458, 14), (9, -130, 470, 27),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT, (2, 318, 0), (6, 312, -2), (7, 315, 9));

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic1.COUNT, 0, 4, (0, 138, 250));

    public static readonly DifferencesLayout LAYOUT = new("pic1", "frame3", CIRCLES, new[] { new Vector2(-311, 124), new Vector2(8, 124) },
        PATCHES, new Vector2(-355, 87), new Vector2(2, 513));

    public MiniGamePic1(Level12 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_1;
        model = level.modelPic1;
        setupFromLayout(level, LAYOUT);
    }
}

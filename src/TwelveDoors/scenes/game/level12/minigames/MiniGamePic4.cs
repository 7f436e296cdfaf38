using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level12.Level12Constants;

namespace TwelveDoors.scenes.game.level12.minigames;

/// <summary>
/// Picture 4: 15 differences between two copies side by side (a toy workshop at the top of a tower). Patch "pic4_" + (i + 1) is drawn over the second copy at its corner.
/// </summary>
public sealed class MiniGamePic4 : MiniGameDifferencesPic
{
    public const int SHIFT = 312;

    /// <summary>Each difference's circles on the first copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -147, 157, 17), (1, -260, 165, 20), (2, -230, 260, 12), (2, -203, 260, 12), (3, -60, 170, 22), (4, -120, 230, 15),
        (5, -40, 262, 18), (6, -270, 330, 16), (7, -170, 320, 25), (8, -70, 350, 13), (9, -240, 420, 21), (10, -140, 400, 14),
        (11, -45, 440, 19), (12, -270, 488, 12), (13, -170, 478, 23), (14, -80, 490, 16),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT);

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic4.COUNT, 0, 4, (0, 154, 144));

    public static readonly DifferencesLayout LAYOUT = new("pic4", "frame3", CIRCLES, new[] { new Vector2(-309, 125), new Vector2(3, 125) },
        PATCHES, new Vector2(-355, 87), new Vector2(2, 513));

    public MiniGamePic4(Level12 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_4;
        model = level.modelPic4;
        setupFromLayout(level, LAYOUT);
    }
}

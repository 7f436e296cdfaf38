using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level6.Level6Constants;

namespace TwelveDoors.scenes.game.level6.minigames;

/// <summary>
/// Picture 4: 11 differences between two copies side by side (an observatory on a hill at night; difference 7 has three circles in a row in the sky). The circles of a
/// difference stand 316 apart on the two copies; patch "pic4_" + (i + 1) is drawn over the right copy at its corner.
/// </summary>
public sealed class MiniGamePic4 : MiniGameDifferencesPic
{
    public const int SHIFT = 316;

    /// <summary>Each difference's circles on the left copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -251, 235, 19), (1, -170, 180, 24), (2, -260, 320, 28), (3, -160, 290, 22), (4, -60, 270, 30), (5, -250, 420, 25),
        (6, -150, 390, 32), (7, -66, 146, 17), (7, -77, 170, 17), (7, -95, 193, 17), (8, -50, 380, 20), (9, -230, 490, 21), (10, -110, 480, 26),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT);

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic4.COUNT, 0, 4, (0, 59, 229));

    public static readonly DifferencesLayout LAYOUT = new("pic4", "frame3", CIRCLES, new[] { new Vector2(-311, 126), new Vector2(5, 126) },
        PATCHES, new Vector2(-355, 87), new Vector2(2, 513));

    public MiniGamePic4(Level6 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_4;
        model = level.modelPic4;
        setupFromLayout(level, LAYOUT);
    }
}

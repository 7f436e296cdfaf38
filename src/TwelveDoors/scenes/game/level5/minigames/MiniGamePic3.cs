using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level5.Level5Constants;

namespace TwelveDoors.scenes.game.level5.minigames;

/// <summary>
/// Picture 3: 11 differences between two copies side by side (a duck pond). The circles of a difference stand 318
/// apart on the two copies; patch "pic3_" + (i + 1) is drawn over the right copy at its corner.
/// </summary>
public sealed class MiniGamePic3 : MiniGameDifferencesPic
{
    public const int SHIFT = 318;

    /// <summary>Each difference's circles on the left copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -200, 160, 16), (1, -110, 175, 20), (2, -40, 160, 14), (3, -279, 211, 18), (3, -259, 211, 18),
        (4, -170, 260, 22), (5, -70, 270, 18), (6, -270, 340, 20), (7, -150, 360, 16), (8, -50, 380, 22), (9, -230, 460, 19),
        (10, -110, 470, 21),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT, (4, 319, -2));

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic3.COUNT, 0, 4);

    public static readonly DifferencesLayout LAYOUT = new("pic3", "frame3", CIRCLES, new[] { new Vector2(-312, 125), new Vector2(6, 125) },
        PATCHES, new Vector2(-355, 87), new Vector2(2, 513));

    public MiniGamePic3(Level5 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_3;
        model = level.modelPic3;
        setupFromLayout(level, LAYOUT);
    }
}

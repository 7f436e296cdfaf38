using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level6.Level6Constants;

namespace TwelveDoors.scenes.game.level6.minigames;

/// <summary>
/// Picture 3: 12 differences between two copies side by side (a space station over a blue planet). The circles of a
/// difference stand 317 apart on the two copies; patch "pic3_" + (i + 1) is drawn over the right copy at its corner.
/// </summary>
public sealed class MiniGamePic3 : MiniGameDifferencesPic
{
    public const int SHIFT = 317;

    /// <summary>Each difference's circles on the left copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -183, 138, 26), (1, -270, 200, 24), (2, -90, 190, 30), (3, -200, 260, 36), (4, -60, 290, 22), (5, -280, 330, 20),
        (6, -150, 360, 28), (7, -50, 390, 25), (8, -260, 430, 32), (9, -150, 460, 19), (10, -60, 470, 27), (11, -285, 495, 19),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT);

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic3.COUNT, 0, 4, (0, 112, 127));

    public static readonly DifferencesLayout LAYOUT = new("pic3", "frame3", CIRCLES, new[] { new Vector2(-315, 127), new Vector2(3, 127) },
        PATCHES, new Vector2(-355, 87), new Vector2(2, 513));

    public MiniGamePic3(Level6 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_3;
        model = level.modelPic3;
        setupFromLayout(level, LAYOUT);
    }
}

using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level6.Level6Constants;

namespace TwelveDoors.scenes.game.level6.minigames;

/// <summary>
/// Picture 1: 13 differences between two copies side by side (an astronaut's garden on the moon). The circles of a
/// difference stand 320 apart on the two copies; patch "pic1_" + (i + 1) is drawn over the right copy at its corner.
/// </summary>
public sealed class MiniGamePic1 : MiniGameDifferencesPic
{
    public const int SHIFT = 320;

    /// <summary>Each difference's circles on the left copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -278, 206, 22), (1, -200, 170, 20), (2, -110, 175, 24), (3, -40, 200, 18), (4, -250, 290, 26), (5, -150, 270, 21), (6, -60, 300, 27),
        (7, -280, 390, 19), (8, -190, 370, 23), (9, -100, 400, 25), (10, -30, 390, 20), (11, -240, 470, 22), (12, -130, 475, 24),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT);

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic1.COUNT, 0, 4, (0, 27, 198));

    public static readonly DifferencesLayout LAYOUT = new("pic1", "frame3", CIRCLES, new[] { new Vector2(-313, 124), new Vector2(7, 124) },
        PATCHES, new Vector2(-355, 87), new Vector2(2, 513));

    public MiniGamePic1(Level6 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_1;
        model = level.modelPic1;
        setupFromLayout(level, LAYOUT);
    }
}

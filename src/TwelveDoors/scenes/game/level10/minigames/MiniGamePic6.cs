using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level10.Level10Constants;

namespace TwelveDoors.scenes.game.level10.minigames;

/// <summary>
/// Picture 6: 10 differences between two copies side by side (surfers on the waves at sunset). Patch "pic6_" + (i + 1) is drawn over the second copy at its corner.
/// </summary>
public sealed class MiniGamePic6 : MiniGameDifferencesPic
{
    public const int SHIFT = 318;

    /// <summary>Each difference's circles on the first copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -198, 273, 15), (1, -270, 160, 17), (2, -150, 170, 13), (3, -50, 180, 19), (4, -260, 270, 14), (5, -100, 260, 18),
        (6, -230, 370, 16), (7, -120, 380, 19), (8, -50, 450, 13), (9, -180, 470, 17),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT);

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic6.COUNT, 0, 4, (0, 111, 264));

    public static readonly DifferencesLayout LAYOUT = new("pic6", "frame3", CIRCLES, new[] { new Vector2(-312, 128), new Vector2(6, 128) },
        PATCHES, new Vector2(-355, 87), new Vector2(2, 513));

    public MiniGamePic6(Level10 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_6;
        model = level.modelPic6;
        setupFromLayout(level, LAYOUT);
    }
}

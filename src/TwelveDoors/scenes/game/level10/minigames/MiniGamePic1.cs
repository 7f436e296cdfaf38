using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level10.Level10Constants;

namespace TwelveDoors.scenes.game.level10.minigames;

/// <summary>
/// Picture 1: 11 differences between two copies side by side (a lighthouse on a rocky shore). Differences 5, 7 and 8 show as two spots each. Patch "pic1_" + (i + 1) is drawn over the second copy at its corner.
/// </summary>
public sealed class MiniGamePic1 : MiniGameDifferencesPic
{
    public const int SHIFT = 320;

    /// <summary>Each difference's circles on the first copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -223, 193, 22), (1, -120, 160, 16), (2, -50, 210, 18), (3, -270, 290, 14), (4, -160, 270, 20), (5, -70, 300, 13),
        (5, -40, 300, 13), (6, -250, 380, 23), (7, -150, 364, 12), (7, -150, 384, 12), (8, -56, 410, 15), (8, -36, 424, 15),
        (9, -230, 470, 19), (10, -120, 460, 21),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT);

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic1.COUNT, 0, 4, (0, 68, 171));

    public static readonly DifferencesLayout LAYOUT = new("pic1", "frame3", CIRCLES, new[] { new Vector2(-311, 124), new Vector2(8, 124) },
        PATCHES, new Vector2(-355, 87), new Vector2(2, 513));

    public MiniGamePic1(Level10 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_1;
        model = level.modelPic1;
        setupFromLayout(level, LAYOUT);
    }
}

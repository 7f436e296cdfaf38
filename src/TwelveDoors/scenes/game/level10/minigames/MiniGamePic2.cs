using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level10.Level10Constants;

namespace TwelveDoors.scenes.game.level10.minigames;

/// <summary>
/// Picture 2: 11 differences between two copies side by side (a coral reef with fish). Differences 4, 5 and 8 stand a little apart on the second copy. Patch "pic2_" + (i + 1) is drawn over the second copy at its corner.
/// </summary>
public sealed class MiniGamePic2 : MiniGameDifferencesPic
{
    public const int SHIFT = 320;

    /// <summary>Each difference's circles on the first copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -219, 142, 20), (1, -110, 150, 15), (2, -40, 160, 13), (3, -260, 230, 18), (4, -68, 208, 16), (5, -61, 468, 22),
        (6, -170, 260, 24), (7, -250, 330, 14), (8, -286, 401, 17), (9, -140, 380, 21), (10, -190, 470, 19),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT, (4, 318, -10), (5, 328, -9), (8, 315, 0));

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic2.COUNT, 0, 4, (0, 60, 127));

    public static readonly DifferencesLayout LAYOUT = new("pic2", "frame3", CIRCLES, new[] { new Vector2(-311, 124), new Vector2(8, 124) },
        PATCHES, new Vector2(-355, 87), new Vector2(2, 513));

    public MiniGamePic2(Level10 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_2;
        model = level.modelPic2;
        setupFromLayout(level, LAYOUT);
    }
}

using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level8.Level8Constants;

namespace TwelveDoors.scenes.game.level8.minigames;

/// <summary>
/// Picture 4: 12 differences between two copies side by side (an owl's tree at dusk). The circles of a difference
/// stand 312 apart; patch "pic4_" + (i + 1) is drawn over the right copy at its corner.
/// </summary>
public sealed class MiniGamePic4 : MiniGameDifferencesPic
{
    public const int SHIFT = 312;

    /// <summary>Each difference's circles on the left copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -262, 176, 22), (1, -240, 358, 25), (2, -202, 216, 16), (3, -120, 219, 20), (4, -145, 294, 23), (5, -274, 299, 21), (6, -126, 374, 28), (7, -33, 343, 19), (8, -51, 417, 26), (9, -229, 431, 24), (11, -69, 165, 17),
    };

    /// <summary>Difference 10 has two circles on the first copy and one, lower and further right, on the second.</summary>
    public static readonly (int id, int x, int y, int radius)[] TRIPLE = { (10, 167, 480, 28), (10, -148, 451, 28), (10, -144, 508, 28) };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT).Concat(TRIPLE).ToArray();

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic4.COUNT, 0, 4, (0, 26, 152));

    public static readonly DifferencesLayout LAYOUT = new("pic4", "frame3", CIRCLES, new[] { new Vector2(-309, 125), new Vector2(3, 125) },
        PATCHES, new Vector2(-355, 87), new Vector2(2, 513));

    public MiniGamePic4(Level8 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_4;
        model = level.modelPic4;
        setupFromLayout(level, LAYOUT);
    }
}

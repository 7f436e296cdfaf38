using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level10.Level10Constants;

namespace TwelveDoors.scenes.game.level10.minigames;

/// <summary>
/// Picture 4: 10 differences between two copies side by side (sailing boats in a harbour). Difference 5 shows as two spots. Patch "pic4_" + (i + 1) is drawn over the second copy at its corner.
/// </summary>
public sealed class MiniGamePic4 : MiniGameDifferencesPic
{
    public const int SHIFT = 312;

    /// <summary>Each difference's circles on the first copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -131, 150, 19), (1, -250, 170, 16), (2, -50, 190, 21), (3, -200, 250, 14), (4, -100, 270, 23), (5, -266, 344, 15),
        (5, -248, 356, 15), (6, -150, 360, 18), (7, -40, 350, 17), (8, -220, 450, 20), (9, -90, 460, 22),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT);

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic4.COUNT, 0, 4, (0, 160, 122));

    public static readonly DifferencesLayout LAYOUT = new("pic4", "frame3", CIRCLES, new[] { new Vector2(-309, 125), new Vector2(3, 125) },
        PATCHES, new Vector2(-355, 87), new Vector2(2, 513));

    public MiniGamePic4(Level10 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_4;
        model = level.modelPic4;
        setupFromLayout(level, LAYOUT);
    }
}

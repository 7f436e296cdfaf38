using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level7.Level7Constants;

namespace TwelveDoors.scenes.game.level7.minigames;

/// <summary>
/// Picture 7: 11 differences between two copies side by side (a beehive garden with sunflowers). Patch "pic7_" + (i + 1) is drawn over the second copy at its corner.
/// </summary>
public sealed class MiniGamePic7 : MiniGameDifferencesPic
{
    public const int SHIFT = 320;

    /// <summary>Each difference's circles on the first copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -125, 207, 26), (1, -255, 180, 17), (2, -40, 175, 20), (3, -210, 270, 22), (4, -60, 290, 15), (5, -275, 350, 19),
        (6, -150, 330, 24), (7, -60, 380, 18), (8, -240, 440, 21), (9, -140, 430, 16), (10, -50, 470, 23),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT);

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic7.COUNT, 0, 4);

    public static readonly DifferencesLayout LAYOUT = new("pic7", "frame3", CIRCLES, new[] { new Vector2(-314, 127), new Vector2(6, 127) },
        PATCHES, new Vector2(-355, 87), new Vector2(2, 513));

    public MiniGamePic7(Level7 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_7;
        model = level.modelPic7;
        setupFromLayout(level, LAYOUT);
    }
}

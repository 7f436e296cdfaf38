using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level7.Level7Constants;

namespace TwelveDoors.scenes.game.level7.minigames;

/// <summary>
/// Picture 3: 11 differences between two copies side by side (a pumpkin patch with a scarecrow). Patch "pic3_" + (i + 1) is drawn over the second copy at its corner.
/// </summary>
public sealed class MiniGamePic3 : MiniGameDifferencesPic
{
    public const int SHIFT = 321;

    /// <summary>Each difference's circles on the first copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -203, 294, 19), (1, -260, 180, 22), (2, -150, 175, 20), (2, -120, 175, 20), (3, -50, 190, 24), (4, -270, 290, 21),
        (5, -110, 280, 26), (6, -45, 300, 19), (7, -250, 400, 23), (8, -160, 390, 27), (9, -60, 410, 22), (10, -200, 470, 25),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT, (5, 317, 0), (6, 318, 4), (10, 319, -2));

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic3.COUNT, 0, 4);

    public static readonly DifferencesLayout LAYOUT = new("pic3", "frame3", CIRCLES, new[] { new Vector2(-315, 127), new Vector2(3, 127) },
        PATCHES, new Vector2(-355, 87), new Vector2(2, 513));

    public MiniGamePic3(Level7 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_3;
        model = level.modelPic3;
        setupFromLayout(level, LAYOUT);
    }
}

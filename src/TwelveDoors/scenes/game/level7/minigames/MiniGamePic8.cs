using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level7.Level7Constants;

namespace TwelveDoors.scenes.game.level7.minigames;

/// <summary>
/// Picture 8: 12 differences between two copies side by side (a harvest market under awnings). Patch "pic8_" + (i + 1) is drawn over the second copy at its corner.
/// </summary>
public sealed class MiniGamePic8 : MiniGameDifferencesPic
{
    public const int SHIFT = 317;

    /// <summary>Each difference's circles on the first copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -120, 210, 15), (1, -250, 170, 19), (2, -50, 175, 22), (3, -200, 240, 24), (4, -270, 300, 13), (5, -150, 300, 17),
        (6, -50, 290, 25), (7, -220, 380, 20), (8, -110, 380, 14), (9, -40, 400, 18), (10, -250, 460, 23), (11, -130, 470, 21),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT, (2, 318, 2));

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic8.COUNT, 0, 4);

    public static readonly DifferencesLayout LAYOUT = new("pic8", "frame3", CIRCLES, new[] { new Vector2(-313, 124), new Vector2(4, 124) },
        PATCHES, new Vector2(-355, 87), new Vector2(2, 513));

    public MiniGamePic8(Level7 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_8;
        model = level.modelPic8;
        setupFromLayout(level, LAYOUT);
    }
}

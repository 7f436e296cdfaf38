using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level5.Level5Constants;

namespace TwelveDoors.scenes.game.level5.minigames;

/// <summary>
/// Picture 4: 16 differences between two copies side by side (a village fair). The circles of a difference stand 314
/// apart on the two copies; patch "pic4_" + (i + 1) is drawn over the right copy at its corner.
/// </summary>
public sealed class MiniGamePic4 : MiniGameDifferencesPic
{
    public const int SHIFT = 314;

    /// <summary>Each difference's circles on the left copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -270, 180, 14), (1, -200, 185, 16), (1, -180, 185, 16), (2, -110, 180, 15), (3, -40, 190, 17),
        (4, -260, 250, 18), (5, -170, 255, 20), (6, -90, 250, 13), (7, -30, 270, 15), (8, -240, 320, 15), (8, -240, 345, 15),
        (9, -150, 325, 19), (10, -70, 330, 21), (11, -285, 410, 13), (12, -200, 410, 22), (13, -110, 405, 17), (14, -40, 430, 23),
        (15, -250, 460, 14),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT, (15, 317, 0));

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic4.COUNT, 0, 4);

    public static readonly DifferencesLayout LAYOUT = new("pic4", "frame2", CIRCLES, new[] { new Vector2(-311, 148), new Vector2(4, 148) },
        PATCHES, new Vector2(-355, 110), new Vector2(2, 486));

    public MiniGamePic4(Level5 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_4;
        model = level.modelPic4;
        setupFromLayout(level, LAYOUT);
    }
}

using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9.minigames;

/// <summary>
/// Picture 4: 12 differences between two copies side by side (a puppet show on a little stage). The circles of a difference stand 313 apart;
/// patch "pic4_" + (i + 1) is drawn over the right copy at its corner.
/// </summary>
public sealed class MiniGamePic4 : MiniGameDifferencesPic
{
    public const int SHIFT = 313;

    /// <summary>Each difference's circles on the left copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -178, 218, 22), (1, -221, 295, 19), (2, -62, 162, 21), (3, -128, 296, 24),
        (4, -189, 388, 23), (5, -40, 295, 21), (6, -94, 371, 18), (7, -261, 434, 22),
        (8, -262, 219, 21), (9, -75, 450, 17), (10, -36, 234, 20), (11, -256, 156, 23),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT);

    public static readonly DifferencesLayout LAYOUT = new("pic4", "frame3", new[] { new Vector2(-309, 125), new Vector2(3, 125) }, new Vector2(-355, 87),
        new Vector2(2, 513), CIRCLES, DifferenceSpots.patchCorners(CIRCLES, ModelPic4.COUNT, 0, 4, (0, 105, 196)));

    public MiniGamePic4(Level9 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_4;
        model = level.modelPic4;
        setupFromLayout(level, LAYOUT);
    }
}

using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9.minigames;

/// <summary>
/// Picture 8: 10 differences between two copies side by side (a bouncy castle on the lawn). The circles of a difference stand 320 apart;
/// patch "pic8_" + (i + 1) is drawn over the right copy at its corner.
/// </summary>
public sealed class MiniGamePic8 : MiniGameDifferencesPic
{
    public const int SHIFT = 320;

    /// <summary>Each difference's circles on the left copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -79, 178, 22), (1, -262, 333, 21), (2, -253, 396, 22), (3, -282, 156, 21),
        (4, -128, 325, 22), (5, -38, 249, 19), (6, -195, 361, 23), (7, -220, 262, 21),
        (8, -224, 461, 19), (8, -253, 467, 19), (9, -40, 337, 22),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT);

    public static readonly DifferencesLayout LAYOUT = new("pic8", "frame3", new[] { new Vector2(-311, 124), new Vector2(8, 124) }, new Vector2(-355, 87),
        new Vector2(2, 513), CIRCLES, DifferenceSpots.patchCorners(CIRCLES, ModelPic8.COUNT, 0, 4, (0, 222, 156)));

    public MiniGamePic8(Level9 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_8;
        model = level.modelPic8;
        setupFromLayout(level, LAYOUT);
    }
}

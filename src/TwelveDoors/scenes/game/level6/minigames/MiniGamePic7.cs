using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level6.Level6Constants;

namespace TwelveDoors.scenes.game.level6.minigames;

/// <summary>
/// Picture 7: 8 differences between two copies side by side (a launch field at dawn). The circles of a
/// difference stand 320 apart on the two copies; patch "pic7_" + (i + 1) is drawn over the right copy at its corner.
/// </summary>
public sealed class MiniGamePic7 : MiniGameDifferencesPic
{
    public const int SHIFT = 320;

    /// <summary>Each difference's circles on the left copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -205, 475, 32), (1, -250, 190, 25), (2, -100, 180, 17), (3, -170, 280, 30), (4, -50, 300, 22), (5, -270, 370, 20),
        (6, -110, 400, 33), (7, -40, 480, 24),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT);

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic7.COUNT, 0, 4, (0, 98, 457));

    public static readonly DifferencesLayout LAYOUT = new("pic7", "frame3", CIRCLES, new[] { new Vector2(-314, 127), new Vector2(6, 127) },
        PATCHES, new Vector2(-355, 87), new Vector2(2, 513));

    public MiniGamePic7(Level6 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_7;
        model = level.modelPic7;
        setupFromLayout(level, LAYOUT);
    }
}

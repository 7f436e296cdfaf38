using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level6.Level6Constants;

namespace TwelveDoors.scenes.game.level6.minigames;

/// <summary>
/// Picture 9: 11 differences between two copies side by side (a rocket workshop with its tools). The circles of a
/// difference stand 316 apart on the two copies; patch "pic9_" + (i + 1) is drawn over the right copy at its corner.
/// </summary>
public sealed class MiniGamePic9 : MiniGameDifferencesPic
{
    public const int SHIFT = 316;

    /// <summary>Each difference's circles on the left copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -193, 168, 31), (1, -70, 180, 24), (2, -270, 240, 21), (3, -150, 270, 42), (4, -40, 290, 26), (5, -260, 350, 28),
        (6, -90, 390, 30), (7, -200, 420, 23), (8, -270, 480, 25), (9, -150, 490, 22), (10, -50, 480, 27),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT);

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic9.COUNT, 0, 4, (0, 101, 151));

    public static readonly DifferencesLayout LAYOUT = new("pic9", "frame3", CIRCLES, new[] { new Vector2(-310, 126), new Vector2(5, 126) },
        PATCHES, new Vector2(-355, 87), new Vector2(2, 513));

    public MiniGamePic9(Level6 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_9;
        model = level.modelPic9;
        setupFromLayout(level, LAYOUT);
    }
}

using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level6.Level6Constants;

namespace TwelveDoors.scenes.game.level6.minigames;

/// <summary>
/// Picture 6: 9 differences between two copies side by side (an alien village of round houses). The circles of a
/// difference stand 319 apart on the two copies; patch "pic6_" + (i + 1) is drawn over the right copy at its corner.
/// </summary>
public sealed class MiniGamePic6 : MiniGameDifferencesPic
{
    public const int SHIFT = 319;

    /// <summary>Each difference's circles on the left copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -145, 147, 29), (1, -260, 200, 24), (2, -50, 210, 22), (3, -180, 290, 27), (4, -70, 330, 20), (5, -270, 370, 25),
        (6, -150, 420, 28), (7, -50, 450, 23), (8, -250, 480, 21),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT);

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic6.COUNT, 0, 4, (0, 151, 126));

    public static readonly DifferencesLayout LAYOUT = new("pic6", "frame3", CIRCLES, new[] { new Vector2(-312, 128), new Vector2(6, 128) },
        PATCHES, new Vector2(-355, 87), new Vector2(2, 513));

    public MiniGamePic6(Level6 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_6;
        model = level.modelPic6;
        setupFromLayout(level, LAYOUT);
    }
}

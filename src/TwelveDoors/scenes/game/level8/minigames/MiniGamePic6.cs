using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level8.Level8Constants;

namespace TwelveDoors.scenes.game.level8.minigames;

/// <summary>
/// Picture 6: 10 differences between two copies side by side (a bat cave under the moon). The circles of a difference
/// stand 318 apart; patch "pic6_" + (i + 1) is drawn over the right copy at its corner.
/// </summary>
public sealed class MiniGamePic6 : MiniGameDifferencesPic
{
    public const int SHIFT = 318;

    /// <summary>Each difference's circles on the left copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -203, 178, 19), (1, -71, 169, 17), (2, -273, 199, 16), (3, -171, 277, 22), (4, -27, 463, 19), (5, -271, 443, 20), (6, -167, 460, 23), (7, -144, 157, 18), (8, -209, 366, 14), (9, -104, 446, 15),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT);

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic6.COUNT, 0, 4, (0, 97, 169));

    public static readonly DifferencesLayout LAYOUT = new("pic6", "frame3", CIRCLES, new[] { new Vector2(-312, 128), new Vector2(6, 128) },
        PATCHES, new Vector2(-355, 87), new Vector2(2, 513));

    public MiniGamePic6(Level8 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_6;
        model = level.modelPic6;
        setupFromLayout(level, LAYOUT);
    }
}

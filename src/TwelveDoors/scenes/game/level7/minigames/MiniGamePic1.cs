using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level7.Level7Constants;

namespace TwelveDoors.scenes.game.level7.minigames;

/// <summary>
/// Picture 1: 12 differences between two copies side by side (an apple orchard at harvest). Patch "pic1_" + (i + 1) is drawn over the second copy at its corner.
/// </summary>
public sealed class MiniGamePic1 : MiniGameDifferencesPic
{
    public const int SHIFT = 320;

    /// <summary>Each difference's circles on the first copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -166, 189, 22), (1, -260, 170, 18), (2, -70, 165, 14), (2, -70, 182, 14), (3, -230, 250, 27), (4, -120, 260, 16),
        (5, -40, 250, 20), (6, -270, 340, 13), (7, -180, 330, 19), (8, -80, 345, 24), (9, -240, 440, 21), (10, -140, 430, 17),
        (11, -50, 460, 25),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT, (7, 321, 3))
        .Select(c => c.id == 7 && c.x > 0 ? (c.id, c.x, c.y, 23) : c).ToArray();

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic1.COUNT, 0, 4, (0, 134, 173));

    public static readonly DifferencesLayout LAYOUT = new("pic1", "frame3", CIRCLES, new[] { new Vector2(-313, 124), new Vector2(7, 124) },
        PATCHES, new Vector2(-355, 87), new Vector2(2, 513));

    public MiniGamePic1(Level7 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_1;
        model = level.modelPic1;
        setupFromLayout(level, LAYOUT);
    }
}

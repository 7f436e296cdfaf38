using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level10.Level10Constants;

namespace TwelveDoors.scenes.game.level10.minigames;

/// <summary>
/// Picture 8: 10 differences between two copies side by side (a volcano island in a warm sea). Difference 7 shows as two spots. Patch "pic8_" + (i + 1) is drawn over the second copy at its corner.
/// </summary>
public sealed class MiniGamePic8 : MiniGameDifferencesPic
{
    public const int SHIFT = 320;

    /// <summary>Each difference's circles on the first copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -54, 333, 22), (1, -260, 160, 15), (2, -150, 180, 20), (3, -50, 170, 12), (4, -250, 270, 18), (5, -150, 290, 23),
        (6, -260, 390, 14), (7, -156, 404, 11), (7, -140, 414, 11), (8, -60, 460, 17), (9, -220, 480, 19),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT);

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic8.COUNT, 0, 4, (0, 243, 304));

    public static readonly DifferencesLayout LAYOUT = new("pic8", "frame3", CIRCLES, new[] { new Vector2(-311, 124), new Vector2(8, 124) },
        PATCHES, new Vector2(-355, 87), new Vector2(2, 513));

    public MiniGamePic8(Level10 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_8;
        model = level.modelPic8;
        setupFromLayout(level, LAYOUT);
    }
}

using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level7.Level7Constants;

namespace TwelveDoors.scenes.game.level7.minigames;

/// <summary>
/// Picture 6: 10 differences between two copies side by side (a mill by the wheat field). Patch "pic6_" + (i + 1) is drawn over the second copy at its corner.
/// </summary>
public sealed class MiniGamePic6 : MiniGameDifferencesPic
{
    public const int SHIFT = 319;

    /// <summary>Each difference's circles on the first copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -238, 186, 26), (1, -130, 180, 18), (2, -50, 200, 22), (3, -270, 290, 15), (4, -170, 280, 24), (5, -70, 300, 20),
        (6, -240, 390, 17), (7, -140, 400, 25), (8, -50, 410, 16), (9, -200, 475, 19),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT);

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic6.COUNT, 0, 4);

    public static readonly DifferencesLayout LAYOUT = new("pic6", "frame3", CIRCLES, new[] { new Vector2(-312, 128), new Vector2(6, 128) },
        PATCHES, new Vector2(-355, 87), new Vector2(2, 513));

    public MiniGamePic6(Level7 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_6;
        model = level.modelPic6;
        setupFromLayout(level, LAYOUT);
    }
}

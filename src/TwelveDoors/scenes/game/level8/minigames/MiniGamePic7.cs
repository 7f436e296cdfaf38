using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level8.Level8Constants;

namespace TwelveDoors.scenes.game.level8.minigames;

/// <summary>
/// Picture 7: 11 differences between two copies side by side (a mushroom glade). The circles of a difference
/// stand 321 apart; patch "pic7_" + (i + 1) is drawn over the right copy at its corner.
/// </summary>
public sealed class MiniGamePic7 : MiniGameDifferencesPic
{
    public const int SHIFT = 321;

    /// <summary>Each difference's circles on the left copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -160, 152, 22), (1, -148, 231, 17), (2, -122, 437, 23), (3, -34, 261, 14), (4, -209, 452, 24), (5, -98, 357, 18), (6, -275, 278, 16), (7, -256, 377, 26), (8, -102, 293, 21), (9, -63, 468, 20), (10, -41, 405, 15),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT);

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic7.COUNT, 0, 4, (0, 143, 133));

    public static readonly DifferencesLayout LAYOUT = new("pic7", "frame3", CIRCLES, new[] { new Vector2(-314, 127), new Vector2(6, 127) },
        PATCHES, new Vector2(-355, 87), new Vector2(2, 513));

    public MiniGamePic7(Level8 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_7;
        model = level.modelPic7;
        setupFromLayout(level, LAYOUT);
    }
}

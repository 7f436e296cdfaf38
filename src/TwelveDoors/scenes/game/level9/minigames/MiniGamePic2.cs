using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9.minigames;

/// <summary>
/// Picture 2: 11 differences between two copies side by side (a garden party under paper lanterns). The circles of a difference stand 319 apart;
/// patch "pic2_" + (i + 1) is drawn over the right copy at its corner.
/// </summary>
public sealed class MiniGamePic2 : MiniGameDifferencesPic
{
    public const int SHIFT = 319;

    /// <summary>Each difference's circles on the left copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -170, 227, 20), (1, -147, 398, 25), (2, -248, 443, 18), (3, -118, 331, 26),
        (4, -267, 161, 16), (5, -53, 242, 26), (5, -29, 278, 25), (6, -240, 367, 25),
        (7, -74, 171, 21), (8, -95, 482, 16), (9, -204, 306, 23), (10, -252, 219, 16),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT);

    public static readonly DifferencesLayout LAYOUT = new("pic2", "frame3", new[] { new Vector2(-311, 124), new Vector2(8, 124) }, new Vector2(-355, 87),
        new Vector2(2, 513), CIRCLES, DifferenceSpots.patchCorners(CIRCLES, ModelPic2.COUNT, 0, 4, (0, 118, 207)));

    public MiniGamePic2(Level9 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_2;
        model = level.modelPic2;
        setupFromLayout(level, LAYOUT);
    }
}

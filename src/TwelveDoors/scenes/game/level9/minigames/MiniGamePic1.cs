using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9.minigames;

/// <summary>
/// Picture 1: 12 differences between two copies side by side (a birthday tea table with cake, cups and crackers). The circles of a difference stand 318 apart (difference 11's 320);
/// patch "pic1_" + (i + 1) is drawn over the right copy at its corner.
/// </summary>
public sealed class MiniGamePic1 : MiniGameDifferencesPic
{
    public const int SHIFT = 318;

    /// <summary>Each difference's circles on the left copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -201, 160, 22), (1, -198, 233, 17), (2, -34, 395, 29), (2, -84, 406, 31),
        (3, -172, 352, 23), (4, -242, 380, 19), (5, -181, 443, 26), (6, -44, 195, 33),
        (7, -57, 328, 21), (8, -127, 265, 22), (9, -256, 230, 22), (9, -281, 207, 20),
        (10, -185, 293, 20), (11, -246, 452, 22),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT, (11, 320, 0));

    public static readonly DifferencesLayout LAYOUT = new("pic1", "frame3", new[] { new Vector2(-311, 124), new Vector2(8, 124) }, new Vector2(-355, 87),
        new Vector2(2, 513), CIRCLES, DifferenceSpots.patchCorners(CIRCLES, ModelPic1.COUNT, 0, 4, (0, 99, 141)));

    public MiniGamePic1(Level9 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_1;
        model = level.modelPic1;
        setupFromLayout(level, LAYOUT);
    }
}

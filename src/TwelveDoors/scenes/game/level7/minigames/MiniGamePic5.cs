using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level7.Level7Constants;

namespace TwelveDoors.scenes.game.level7.minigames;

/// <summary>
/// Picture 5: 11 differences between two copies side by side (a duck pond by the barn). Difference 1 has two circles
/// on the second copy and difference 7 two on the first; patch "pic5_" + (i + 1) is drawn over the second copy at its corner.
/// </summary>
public sealed class MiniGamePic5 : MiniGameDifferencesPic
{
    public const int SHIFT = 319;

    /// <summary>Each difference's circles on the first copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -141, 185, 22), (1, -247, 180, 20), (2, -60, 200, 24), (3, -280, 270, 15), (4, -170, 280, 26), (5, -70, 300, 18),
        (6, -250, 360, 21), (7, -200, 400, 16), (7, -176, 400, 16), (8, -80, 390, 23), (9, -260, 460, 17), (10, -130, 470, 25),
    };

    /// <summary>The second copy's circles of the differences that do not pair one to one.</summary>
    public static readonly (int id, int x, int y, int radius)[] SECOND_OWN = { (1, 62, 180, 14), (1, 82, 180, 14), (7, 131, 400, 26) };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
        SECOND_OWN.Concat(DifferenceSpots.sideBySide(LEFT.Where(c => c.id != 1 && c.id != 7).ToArray(), SHIFT))
            .Concat(LEFT.Where(c => c.id == 1 || c.id == 7)).ToArray();

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic5.COUNT, 0, 4);

    public static readonly DifferencesLayout LAYOUT = new("pic5", "frame3", CIRCLES, new[] { new Vector2(-315, 124), new Vector2(6, 124) },
        PATCHES, new Vector2(-355, 87), new Vector2(2, 513));

    public MiniGamePic5(Level7 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_5;
        model = level.modelPic5;
        setupFromLayout(level, LAYOUT);
    }
}

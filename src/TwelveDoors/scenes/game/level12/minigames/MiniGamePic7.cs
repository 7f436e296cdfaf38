using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level12.Level12Constants;

namespace TwelveDoors.scenes.game.level12.minigames;

/// <summary>
/// Picture 7: 10 differences between two copies side by side (a lighthouse island with a rowing boat). Patch "pic7_" + (i + 1) is drawn over the second copy at its corner.
/// </summary>
public sealed class MiniGamePic7 : MiniGameDifferencesPic
{
    public const int SHIFT = 320;

    /// <summary>Each difference's circles on the first copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -220, 186, 18), (1, -110, 190, 15), (2, -40, 230, 25), (3, -280, 260, 20), (4, -170, 290, 22), (5, -70, 330, 16),
        (6, -260, 380, 24), (7, -150, 400, 17), (8, -50, 430, 21), (9, -230, 458, 19),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT);

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic7.COUNT, 0, 4);

    public static readonly DifferencesLayout LAYOUT = new("pic7", "frame2", CIRCLES, new[] { new Vector2(-319, 141), new Vector2(0, 141) },
        PATCHES, new Vector2(-355, 110), new Vector2(2, 486));

    public MiniGamePic7(Level12 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_7;
        model = level.modelPic7;
        setupFromLayout(level, LAYOUT);
    }
}

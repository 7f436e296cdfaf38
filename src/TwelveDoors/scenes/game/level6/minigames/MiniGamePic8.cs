using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level6.Level6Constants;

namespace TwelveDoors.scenes.game.level6.minigames;

/// <summary>
/// Picture 8: 10 differences between two copies side by side (a comet over a frozen sea; the twins of differences 5 and 6 stand 311 and 322 to the right, difference 6's also 6 lower). The circles of a
/// difference stand 317 apart on the two copies; patch "pic8_" + (i + 1) is drawn over the right copy at its corner.
/// </summary>
public sealed class MiniGamePic8 : MiniGameDifferencesPic
{
    public const int SHIFT = 317;

    /// <summary>Each difference's circles on the left copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -285, 168, 54), (1, -170, 170, 30), (2, -60, 200, 36), (3, -250, 290, 28), (4, -260, 440, 40), (5, -111, 350, 22),
        (6, -155, 378, 22), (7, -40, 300, 26), (8, -80, 450, 32), (9, -180, 480, 25),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT, (5, 311, -1), (6, 322, 6));

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic8.COUNT, 0, 4, (0, -1, 124));

    public static readonly DifferencesLayout LAYOUT = new("pic8", "frame3", CIRCLES, new[] { new Vector2(-313, 124), new Vector2(4, 124) },
        PATCHES, new Vector2(-355, 87), new Vector2(2, 513));

    public MiniGamePic8(Level6 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_8;
        model = level.modelPic8;
        setupFromLayout(level, LAYOUT);
    }
}

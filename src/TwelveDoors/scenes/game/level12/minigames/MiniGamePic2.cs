using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level12.Level12Constants;

namespace TwelveDoors.scenes.game.level12.minigames;

/// <summary>
/// Picture 2: 10 differences between two copies side by side (a queen's garden with a hedge maze). Patch "pic2_" + (i + 1) is drawn over the second copy at its corner.
/// </summary>
public sealed class MiniGamePic2 : MiniGameDifferencesPic
{
    public const int SHIFT = 320;

    /// <summary>Each difference's circles on the first copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -237, 176, 22), (1, -126, 165, 16), (2, -45, 200, 33), (4, -160, 260, 14), (5, -70, 320, 24), (7, -270, 440, 18),
        (8, -150, 420, 28), (9, -260, 260, 20),
    };

    /// <summary>Differences 3 and 6 pair otherwise: 3 is larger on the first copy, 6 shows as two spots on the second.</summary>
    public static readonly (int id, int x, int y, int radius)[] OWN = { (3, -229, 354, 26), (3, 91, 361, 19), (6, -52, 467, 22), (6, 251, 463, 20), (6, 273, 464, 20) };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT, (1, 319, -8)).Concat(OWN).ToArray();

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic2.COUNT, 0, 4, (0, 58, 159));

    public static readonly DifferencesLayout LAYOUT = new("pic2", "frame3", CIRCLES, new[] { new Vector2(-311, 124), new Vector2(8, 124) },
        PATCHES, new Vector2(-355, 87), new Vector2(2, 513));

    public MiniGamePic2(Level12 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_2;
        model = level.modelPic2;
        setupFromLayout(level, LAYOUT);
    }
}

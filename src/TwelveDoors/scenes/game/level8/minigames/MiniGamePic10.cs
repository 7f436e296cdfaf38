using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level8.Level8Constants;

namespace TwelveDoors.scenes.game.level8.minigames;

/// <summary>
/// Picture 10: 11 differences between two copies side by side (a witch's kitchen with a cauldron). The circles of a difference
/// stand 317 apart; patch "pic10_" + (i + 1) is drawn over the right copy at its corner.
/// </summary>
public sealed class MiniGamePic10 : MiniGameDifferencesPic
{
    public const int SHIFT = 317;

    /// <summary>Each difference's circles on the left copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -230, 479, 20), (1, -65, 474, 17), (1, -36, 473, 17), (2, -71, 348, 21), (3, -160, 359, 22), (4, -250, 406, 15), (5, -122, 291, 17), (6, -56, 209, 27), (7, -255, 173, 24), (8, -207, 224, 23), (9, -270, 287, 19), (10, -218, 332, 16),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT);

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic10.COUNT, 0, 4, (0, 70, 470));

    public static readonly DifferencesLayout LAYOUT = new("pic10", "frame3", CIRCLES, new[] { new Vector2(-310, 125), new Vector2(8, 125) },
        PATCHES, new Vector2(-355, 87), new Vector2(2, 513));

    public MiniGamePic10(Level8 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_10;
        model = level.modelPic10;
        setupFromLayout(level, LAYOUT);
    }
}

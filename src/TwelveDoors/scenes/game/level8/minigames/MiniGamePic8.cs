using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level8.Level8Constants;

namespace TwelveDoors.scenes.game.level8.minigames;

/// <summary>
/// Picture 8: 13 differences between two copies side by side (a spider's web in the garden shed). The circles of a difference
/// stand 317 apart; patch "pic8_" + (i + 1) is drawn over the right copy at its corner.
/// </summary>
public sealed class MiniGamePic8 : MiniGameDifferencesPic
{
    public const int SHIFT = 317;

    /// <summary>Each difference's circles on the left copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -281, 458, 22), (1, -113, 306, 20), (2, -184, 182, 15), (3, -221, 366, 14), (4, -268, 257, 22), (5, -192, 455, 13), (6, -177, 400, 17), (7, -195, 271, 18), (8, -35, 356, 16), (9, -282, 179, 23), (10, -50, 455, 18), (11, -37, 191, 13), (12, -111, 414, 19),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT);

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic8.COUNT, 0, 4, (0, 17, 441));

    public static readonly DifferencesLayout LAYOUT = new("pic8", "frame2", CIRCLES, new[] { new Vector2(-313, 148), new Vector2(4, 148) },
        PATCHES, new Vector2(-355, 110), new Vector2(2, 486));

    public MiniGamePic8(Level8 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_8;
        model = level.modelPic8;
        setupFromLayout(level, LAYOUT);
    }
}

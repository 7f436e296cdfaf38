using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level8.Level8Constants;

namespace TwelveDoors.scenes.game.level8.minigames;

/// <summary>
/// Picture 1: 11 differences between two copies side by side (a cellar shelf of jam jars and candles). The circles of a difference
/// stand 320 apart; patch "pic1_" + (i + 1) is drawn over the right copy at its corner.
/// </summary>
public sealed class MiniGamePic1 : MiniGameDifferencesPic
{
    public const int SHIFT = 320;

    /// <summary>Each difference's circles on the left copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -143, 214, 22), (1, -46, 418, 27), (2, -244, 371, 17), (3, -219, 203, 25), (4, -140, 373, 24), (5, -256, 440, 19), (6, -251, 269, 23), (7, -88, 171, 14), (8, -70, 226, 21), (9, -193, 338, 16), (10, -67, 312, 20),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT);

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic1.COUNT, 0, 4, (0, 157, 194));

    public static readonly DifferencesLayout LAYOUT = new("pic1", "frame3", CIRCLES, new[] { new Vector2(-313, 124), new Vector2(7, 124) },
        PATCHES, new Vector2(-355, 87), new Vector2(2, 513));

    public MiniGamePic1(Level8 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_1;
        model = level.modelPic1;
        setupFromLayout(level, LAYOUT);
    }
}

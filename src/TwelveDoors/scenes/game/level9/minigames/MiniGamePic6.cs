using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9.minigames;

/// <summary>
/// Picture 6: 10 differences between two copies side by side (a dance floor with a mirror ball). The circles of a difference stand 317 apart;
/// patch "pic6_" + (i + 1) is drawn over the right copy at its corner.
/// </summary>
public sealed class MiniGamePic6 : MiniGameDifferencesPic
{
    public const int SHIFT = 317;

    /// <summary>Each difference's circles on the left copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -215, 154, 22), (1, -124, 359, 21), (2, -238, 329, 19), (3, -279, 237, 16),
        (4, -123, 202, 22), (5, -219, 414, 20), (6, -46, 430, 16), (7, -56, 321, 24),
        (8, -110, 426, 19), (9, -157, 255, 20),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT);

    public static readonly DifferencesLayout LAYOUT = new("pic6", "frame3", new[] { new Vector2(-312, 128), new Vector2(6, 128) }, new Vector2(-355, 87),
        new Vector2(2, 513), CIRCLES, DifferenceSpots.patchCorners(CIRCLES, ModelPic6.COUNT, 0, 4, (0, 81, 136)));

    public MiniGamePic6(Level9 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_6;
        model = level.modelPic6;
        setupFromLayout(level, LAYOUT);
    }
}

using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level12.Level12Constants;

namespace TwelveDoors.scenes.game.level12.minigames;

/// <summary>
/// Picture 8: 13 differences between two copies side by side (a snowy mountain village with a sledge run). Patch "pic8_" + (i + 1) is drawn over the second copy at its corner.
/// </summary>
public sealed class MiniGamePic8 : MiniGameDifferencesPic
{
    public const int SHIFT = 320;

    /// <summary>Each difference's circles on the first copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] LEFT =
    {
        (0, -257, 237, 16), (1, -180, 190, 15), (2, -80, 180, 21), (3, -270, 300, 18), (4, -150, 260, 17), (5, -50, 280, 20),
        (6, -210, 340, 19), (7, -100, 350, 15), (8, -270, 400, 21), (9, -160, 410, 16), (10, -50, 420, 18), (11, -230, 466, 17),
        (12, -110, 462, 20),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.sideBySide(LEFT, SHIFT);

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCorners(CIRCLES, ModelPic8.COUNT, 0, 4);

    public static readonly DifferencesLayout LAYOUT = new("pic8", "frame2", CIRCLES, new[] { new Vector2(-311, 149), new Vector2(8, 149) },
        PATCHES, new Vector2(-355, 110), new Vector2(2, 486));

    public MiniGamePic8(Level12 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_8;
        model = level.modelPic8;
        setupFromLayout(level, LAYOUT);
    }
}

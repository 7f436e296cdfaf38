using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9.minigames;

/// <summary>Picture 10: ten objects hidden in a circus ring, found in a fixed order; object i ("pic10_" + (i + 1)) stands under circle i.</summary>
public sealed class MiniGamePic10 : MiniGameSearchPic
{
    public const int RADIUS = 34;

    /// <summary>Each object's circle (finding order, x from the canvas middle, y, radius); the picture is 620 x 430.</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        (0, -20, 100, RADIUS), (1, -238, 311, RADIUS), (2, 223, 387, RADIUS), (3, -256, 197, RADIUS), (4, 13, 426, RADIUS),
        (5, 230, 259, RADIUS), (6, 98, 114, RADIUS), (7, 92, 287, RADIUS), (8, -3, 325, RADIUS), (9, -93, 247, RADIUS),
    };

    public static readonly SearchLayout LAYOUT = new("pic10", "frame4", CIRCLES, new Vector2(-315, 48), new Vector2(-355, 12), new Vector2(0, 522), 500);

    public MiniGamePic10(Level9 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_10;
        model = level.modelPic10;
        setupFromLayout(level, LAYOUT);
    }
}

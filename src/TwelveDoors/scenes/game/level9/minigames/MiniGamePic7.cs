using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9.minigames;

/// <summary>Picture 7: ten objects hidden in a fairground at dusk, found in a fixed order; object i ("pic7_" + (i + 1)) stands under circle i.</summary>
public sealed class MiniGamePic7 : MiniGameSearchPic
{
    public const int RADIUS = 34;

    /// <summary>Each object's circle (finding order, x from the canvas middle, y, radius); the picture is 620 x 430.</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        (0, -103, 238, RADIUS), (1, 60, 169, RADIUS), (2, 133, 425, RADIUS), (3, -222, 129, RADIUS), (4, -212, 351, RADIUS),
        (5, -52, 111, RADIUS), (6, 157, 127, RADIUS), (7, 44, 378, RADIUS), (8, -61, 346, RADIUS), (9, 166, 252, RADIUS),
    };

    public static readonly SearchLayout LAYOUT = new("pic7", "frame4", CIRCLES, new Vector2(-315, 48), new Vector2(-355, 12), new Vector2(0, 522), 500);

    public MiniGamePic7(Level9 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_7;
        model = level.modelPic7;
        setupFromLayout(level, LAYOUT);
    }
}

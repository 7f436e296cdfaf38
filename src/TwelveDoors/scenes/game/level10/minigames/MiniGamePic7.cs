using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level10.Level10Constants;

namespace TwelveDoors.scenes.game.level10.minigames;

/// <summary>Picture 7: ten objects on a boardwalk with an ice-cream stand, found in a fixed order; object i ("pic7_" + (i + 1)) stands under circle i.</summary>
public sealed class MiniGamePic7 : MiniGameSearchPic
{
    public const int RADIUS = 34;

    /// <summary>Each object's circle (finding order, x, y, radius); the picture is 620 x 430 from (−315, 48).</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        (0, 76, 239, RADIUS), (1, -230, 110, RADIUS), (2, 200, 120, RADIUS), (3, -90, 180, RADIUS), (4, -260, 300, RADIUS),
        (5, 250, 300, RADIUS), (6, -130, 410, RADIUS), (7, 60, 400, RADIUS), (8, -20, 100, RADIUS), (9, 200, 430, RADIUS),
    };

    public static readonly SearchLayout LAYOUT = new("pic7", "frame4", CIRCLES, new Vector2(-315, 48), new Vector2(-355, 12), new Vector2(0, 522), 500);

    public MiniGamePic7(Level10 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_7;
        model = level.modelPic7;
        setupFromLayout(level, LAYOUT);
    }
}

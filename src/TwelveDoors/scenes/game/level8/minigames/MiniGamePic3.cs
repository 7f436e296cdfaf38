using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level8.Level8Constants;

namespace TwelveDoors.scenes.game.level8.minigames;

/// <summary>Picture 3: ten objects in an attic full of toys, found in a fixed order; object i ("pic3_" + (i + 1)) stands under circle i.</summary>
public sealed class MiniGamePic3 : MiniGameSearchPic
{
    public const int RADIUS = 34;

    /// <summary>Each object's circle (finding order, x, y, radius); the picture is 620 x 430.</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        (0, 171, 96, RADIUS), (1, 219, 317, RADIUS), (2, 15, 434, RADIUS), (3, -201, 244, RADIUS), (4, 150, 248, RADIUS), (5, -220, 401, RADIUS), (6, -22, 150, RADIUS), (7, 56, 214, RADIUS), (8, 252, 229, RADIUS), (9, 54, 93, RADIUS),
    };

    public static readonly SearchLayout LAYOUT = new("pic3", "frame4", CIRCLES, new Vector2(-315, 48), new Vector2(-355, 12), new Vector2(0, 522), 500);

    public MiniGamePic3(Level8 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_3;
        model = level.modelPic3;
        setupFromLayout(level, LAYOUT);
    }
}

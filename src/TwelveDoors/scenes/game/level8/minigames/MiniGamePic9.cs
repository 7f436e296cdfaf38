using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level8.Level8Constants;

namespace TwelveDoors.scenes.game.level8.minigames;

/// <summary>Picture 9: ten objects in a pumpkin patch at night, found in a fixed order; object i ("pic9_" + (i + 1)) stands under circle i.</summary>
public sealed class MiniGamePic9 : MiniGameSearchPic
{
    public const int RADIUS = 34;

    /// <summary>Each object's circle (finding order, x, y, radius); the picture is 620 x 430.</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        (0, 11, 85, RADIUS), (1, -11, 289, RADIUS), (2, -177, 412, RADIUS), (3, 233, 195, RADIUS), (4, 163, 406, RADIUS), (5, 129, 201, RADIUS), (6, -113, 329, RADIUS), (7, -225, 230, RADIUS), (8, -47, 175, RADIUS), (9, -156, 104, RADIUS),
    };

    public static readonly SearchLayout LAYOUT = new("pic9", "frame4", CIRCLES, new Vector2(-310, 51), new Vector2(-355, 12), new Vector2(0, 522), 500);

    public MiniGamePic9(Level8 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_9;
        model = level.modelPic9;
        setupFromLayout(level, LAYOUT);
    }
}

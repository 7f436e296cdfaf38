using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level12.Level12Constants;

namespace TwelveDoors.scenes.game.level12.minigames;

/// <summary>Picture 3: ten objects in a museum's store room among crates and plinths, found in a fixed order; object i ("pic3_" + (i + 1)) stands under circle i.</summary>
public sealed class MiniGamePic3 : MiniGameSearchPic
{
    public const int RADIUS = 34;

    /// <summary>Each object's circle (finding order, x, y, radius); the picture is 620 x 430 from (−315, 48).</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        (0, 255, 168, RADIUS), (1, -150, 110, RADIUS), (2, 40, 290, RADIUS), (3, -230, 250, RADIUS), (4, 160, 410, RADIUS),
        (5, -40, 160, RADIUS), (6, 240, 300, RADIUS), (7, -90, 400, RADIUS), (8, 110, 120, RADIUS), (9, -274, 409, RADIUS),
    };

    public static readonly SearchLayout LAYOUT = new("pic3", "frame4", CIRCLES, new Vector2(-315, 48), new Vector2(-355, 12), new Vector2(0, 522), 500);

    public MiniGamePic3(Level12 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_3;
        model = level.modelPic3;
        setupFromLayout(level, LAYOUT);
    }
}

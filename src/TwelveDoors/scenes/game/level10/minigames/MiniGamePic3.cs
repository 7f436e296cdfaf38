using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level10.Level10Constants;

namespace TwelveDoors.scenes.game.level10.minigames;

/// <summary>Picture 3: ten objects on a sandy beach with a sandcastle, found in a fixed order; object i ("pic3_" + (i + 1)) stands under circle i.</summary>
public sealed class MiniGamePic3 : MiniGameSearchPic
{
    public const int RADIUS = 34;

    /// <summary>Each object's circle (finding order, x, y, radius); the picture is 620 x 430 from (−315, 48).</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        (0, -286, 318, RADIUS), (1, -150, 120, RADIUS), (2, 40, 160, RADIUS), (3, 220, 110, RADIUS), (4, -60, 300, RADIUS),
        (5, 150, 260, RADIUS), (6, -200, 420, RADIUS), (7, 30, 420, RADIUS), (8, 250, 400, RADIUS), (9, -240, 200, RADIUS),
    };

    public static readonly SearchLayout LAYOUT = new("pic3", "frame4", CIRCLES, new Vector2(-315, 48), new Vector2(-355, 12), new Vector2(0, 522), 500);

    public MiniGamePic3(Level10 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_3;
        model = level.modelPic3;
        setupFromLayout(level, LAYOUT);
    }
}

using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level7.Level7Constants;

namespace TwelveDoors.scenes.game.level7.minigames;

/// <summary>Picture 2: ten objects in a farm kitchen at harvest time, found in a fixed order; object i ("pic2_" + (i + 1)) stands under circle i.</summary>
public sealed class MiniGamePic2 : MiniGameSearchPic
{
    public const int RADIUS = 34;

    /// <summary>Each object's circle (finding order, x, y, radius); the picture is 620 x 430 from (−312, 49).</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        (0, 75, 98, RADIUS), (1, -230, 130, RADIUS), (2, 180, 200, RADIUS), (3, -120, 300, RADIUS), (4, -260, 400, RADIUS),
        (5, 30, 250, RADIUS), (6, 240, 320, RADIUS), (7, -60, 420, RADIUS), (8, -180, 200, RADIUS), (9, 267, 429, RADIUS),
    };

    public static readonly SearchLayout LAYOUT = new("pic2", "frame4", CIRCLES, new Vector2(-312, 49), new Vector2(-355, 12), new Vector2(0, 522), 500);

    public MiniGamePic2(Level7 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_2;
        model = level.modelPic2;
        setupFromLayout(level, LAYOUT);
    }
}

using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level12.Level12Constants;

namespace TwelveDoors.scenes.game.level12.minigames;

/// <summary>Picture 10: ten objects in a king's treasure cave, found in a fixed order; object i ("pic10_" + (i + 1)) stands under circle i.</summary>
public sealed class MiniGamePic10 : MiniGameSearchPic
{
    public const int RADIUS = 34;

    /// <summary>Each object's circle (finding order, x, y, radius); the picture is 620 x 430 from (−315, 48).</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        (0, 28, 79, RADIUS), (1, -220, 140, RADIUS), (2, 200, 130, RADIUS), (3, -100, 250, RADIUS), (4, 130, 260, RADIUS),
        (5, -260, 380, RADIUS), (6, 250, 400, RADIUS), (7, -120, 430, RADIUS), (8, 120, 420, RADIUS), (9, 3, 337, RADIUS),
    };

    public static readonly SearchLayout LAYOUT = new("pic10", "frame4", CIRCLES, new Vector2(-315, 48), new Vector2(-355, 12), new Vector2(0, 522), 500);

    public MiniGamePic10(Level12 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_10;
        model = level.modelPic10;
        setupFromLayout(level, LAYOUT);
    }
}

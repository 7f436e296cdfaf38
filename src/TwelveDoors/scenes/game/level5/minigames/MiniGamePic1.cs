using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level5.Level5Constants;

namespace TwelveDoors.scenes.game.level5.minigames;

/// <summary>Picture 1: ten objects in an orchard, found in a fixed order; object i ("pic1_" + (i + 1)) stands under circle i.</summary>
public sealed class MiniGamePic1 : MiniGameSearchPic
{
    public const int RADIUS = 34;

    /// <summary>Each object's circle (finding order, x, y, radius); the picture is 620 x 430.</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        (0, 5, 198, RADIUS), (1, -230, 120, RADIUS), (2, 200, 300, RADIUS), (3, -120, 400, RADIUS), (4, 240, 130, RADIUS),
        (5, -250, 300, RADIUS), (6, 90, 420, RADIUS), (7, -60, 110, RADIUS), (8, 130, 230, RADIUS), (9, -140, 250, RADIUS),
    };

    public static readonly SearchLayout LAYOUT = new("pic1", "frame4", CIRCLES, new Vector2(-310, 51), new Vector2(-355, 12), new Vector2(0, 522), 500);

    public MiniGamePic1(Level5 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_1;
        model = level.modelPic1;
        setupFromLayout(level, LAYOUT);
    }
}

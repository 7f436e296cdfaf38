using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level5.Level5Constants;

namespace TwelveDoors.scenes.game.level5.minigames;

/// <summary>Picture 7: ten objects in a vegetable garden, found in a fixed order; object i ("pic7_" + (i + 1)) stands under circle i.</summary>
public sealed class MiniGamePic7 : MiniGameSearchPic
{
    /// <summary>Each object's circle (finding order, x, y, radius); the picture is 620 x 430.</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        (0, 166, 136, MiniGamePic1.RADIUS), (1, -200, 400, MiniGamePic1.RADIUS), (2, -40, 300, MiniGamePic1.RADIUS),
        (3, 250, 420, MiniGamePic1.RADIUS), (4, -260, 150, MiniGamePic1.RADIUS), (5, 60, 420, MiniGamePic1.RADIUS),
        (6, -120, 170, MiniGamePic1.RADIUS), (7, 240, 260, MiniGamePic1.RADIUS), (8, 80, 250, MiniGamePic1.RADIUS),
        (9, -230, 290, MiniGamePic1.RADIUS),
    };

    public static readonly SearchLayout LAYOUT = MiniGamePic1.LAYOUT with { picture = "pic7", circles = CIRCLES };

    public MiniGamePic7(Level5 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_7;
        model = level.modelPic7;
        setupFromLayout(level, LAYOUT);
    }
}

using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level6.Level6Constants;

namespace TwelveDoors.scenes.game.level6.minigames;

/// <summary>Picture 2: ten things lost in a starry sky over the rooftops, found in a fixed order; thing i ("pic2_" + (i + 1)) stands under circle i.</summary>
public sealed class MiniGamePic2 : MiniGameSearchPic
{
    public const int RADIUS = 34;

    /// <summary>Each thing's circle (finding order, x, y, radius); the picture is 620 x 430.</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        (0, -46, 316, RADIUS), (1, -230, 130, RADIUS), (2, 150, 160, RADIUS), (3, -120, 420, RADIUS), (4, 30, 130, RADIUS),
        (5, -260, 300, RADIUS), (6, 110, 430, RADIUS), (7, -140, 210, RADIUS), (8, 190, 260, RADIUS), (9, 257, 314, RADIUS),
    };

    public static readonly SearchLayout LAYOUT = new("pic2", "frame4", CIRCLES, new Vector2(-312, 49), new Vector2(-355, 12), new Vector2(0, 522), 500);

    public MiniGamePic2(Level6 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_2;
        model = level.modelPic2;
        setupFromLayout(level, LAYOUT);
    }
}
